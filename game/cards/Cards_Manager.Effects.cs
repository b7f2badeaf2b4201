using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Cards;

/// <summary>
/// The frame every card effect follows (the lock, the card's own checks, the accepted play or the
/// refusal, the effect, the payment, the button, an item card's ownership) and cards 1 to 9.
/// </summary>
public sealed partial class Cards_Manager
{
    private static Vector3 Stage => Game_Controller.PositionOf(SceneObjects.CardsShowPosition);

    private SFX_Manager? Sfx =>
        sfxManager.Exists() ? sfxManager : sfxManager = GameObject.Find(SFX_Manager.ObjectName)?.GetComponent<SFX_Manager>();

    private Rooms? Map => roomControl.Exists() ? roomControl : roomControl = GameObject.Find(Rooms.ObjectName)?.GetComponent<Rooms>();

    private Dungeon_Room? Room => room.Exists() ? room : room = GameObject.Find(Dungeon_Room.ObjectName)?.GetComponent<Dungeon_Room>();

    /// <summary>
    /// The first steps of an effect: the input lock and the card. Null (nothing happens, nothing is
    /// held) when the card or the battle is missing.
    /// </summary>
    private (Card_Script card, Game_Controller gc)? Begin(GameObject cardObject)
    {
        var card = ScriptOf(cardObject);
        var gc = Gc;
        if (card == null || gc == null)
        {
            Log.Warn("card effect without a card or a battle: " + cardObject?.name);
            return null;
        }
        TakeLock();
        return (card, gc);
    }

    /// <summary>A refused play: nothing paid, nothing changed; the card's shake releases the lock.</summary>
    private static void Refuse(Card_Script card) => card.IncorrectPlay();

    /// <summary>The price paid by the card's name, and its button off.</summary>
    private static void Pay(Card_Script card, Game_Controller gc, string? name = null)
    {
        gc.Transactions(name ?? card.gameObject.name, false);
        ButtonOff(card);
    }

    private static void ButtonOff(Card_Script card)
    {
        var button = card.GetComponent<Button>();
        if (button != null) button.enabled = false;
    }

    /// <summary>A picked-up card becomes owned on its first play and leaves the deck at the next shuffle.</summary>
    private void ItemCard(Card_Script card)
    {
        if (!card.item) return;
        IsItNewCard(card.gameObject, card.cardID - 1);
        card.removeFromDeck = true;
    }

    /// <summary>Health ("H"), attack ("A") or defence ("D") icons fly from the stage to an object.</summary>
    private void Flight(string what, GameObject? where, int amount)
    {
        var sfx = Sfx;
        if (sfx != null) StartCoroutine(sfx.HADeffects(what, where, amount, Stage));
    }

    private void Flames(GameObject? where)
    {
        var sfx = Sfx;
        if (sfx != null && where.Exists()) StartCoroutine(sfx.Flames(where!.transform));
    }

    /// <summary>A template made as a child of the named object, removed after a time when one is given.</summary>
    private static GameObject? EffectAt(GameObject? template, string anchor, float lifetime = 0f) =>
        EffectAt(template, GameObject.Find(anchor), lifetime);

    private static GameObject? EffectAt(GameObject? template, GameObject? anchor, float lifetime = 0f)
    {
        var made = Game_Controller.Spawn(template, anchor.Exists() ? anchor!.transform : null);
        if (made != null && lifetime > 0) GameObject.Destroy(made, lifetime);
        return made;
    }

    private static bool VisibleLiveBoss(Game_Controller gc) => !gc.monsterHidden && !gc.monsterDead;

    /// <summary>
    /// A heal only where there is something to heal: a gain of 0 or less (life at or above the
    /// maximum after GODMODE or FAIRPLAY) would count as damage.
    /// </summary>
    private static void Heal(Game_Controller gc, int amount, string kind)
    {
        if (amount >= 1) gc.ChangePlayerLife(amount, kind);
    }

    // ---- card 1, BASE

    /// <summary>The key of the current dungeon's base slots.</summary>
    public static string BaseSlotsKey => SavedKeys.Dungeon.Get(SavedKeys.FirstDungeon);

    /// <summary>
    /// The four base slots as saved, made safe: a short string is filled with empty slots and a
    /// character that names no room window ("0" to "a") reads as empty.
    /// </summary>
    public static char[] ReadBaseSlots(string saved)
    {
        var slots = new[] { '/', '/', '/', '/' };
        for (var i = 0; i < 4 && i < saved.Length; i++)
            if (saved[i] - 48 is >= 0 and <= 49) slots[i] = saved[i];
        return slots;
    }

    /// <summary>The slots after BASE at a level marks room code <paramref name="room"/>.</summary>
    public static char[] NewBaseSlots(char[] slots, char room, int level)
    {
        var s = (char[])slots.Clone();
        if (level >= 1 && level <= 3)
        {
            var numbers = s.Take(level + 1).Select(c => (int)c).ToArray();
            Log.Info(string.Join(" ", numbers));
            SystemTools.SortArray(numbers);
            Log.Info(string.Join(" ", numbers));
            for (var i = 0; i <= level; i++) s[i] = (char)numbers[i];
        }
        s[0] = room;
        return s;
    }

    public void Base(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        var level = card.cardLevel;
        Log.Info("BASE Card Level " + level);
        var key = SavedKeys.BasesNamed(BaseSlotsKey);
        var slots = ReadBaseSlots(key.Get());
        var map = Map;
        var roomCode = (char)(48 + (map?.activeRoom ?? 0));
        if (slots.Contains(roomCode)) { Refuse(card); return; }
        Log.Info("Strpred=" + new string(slots));
        var after = new string(NewBaseSlots(slots, roomCode, level));
        Log.Info("Strpo=" + after);
        key.Set(after);
        card.CardPlayed();
        var missing = gc.playerLifeAmountMax - gc.playerLifeAmount;
        Heal(gc, missing, "hospital");
        if (missing > 0) Flight("H", gc.playerIco, missing);
        gc.CoinsCalc(-card.priceCoins);
        ButtonOff(card);
        if (map != null)
        {
            map.ShowWindows(false);
            StartCoroutine(map.MarkTheBase());
        }
    }

    // ---- card 2, ATTACK and card 4, MAGIC SHIELD

    public void Attack(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        var n = card.cardLevel + 1;
        card.CardPlayed();
        gc.UpdatePlayerAttack(n);
        Flight("A", gc.pAttack, n);
        Pay(card, gc, "Card ATTACK");
    }

    public void MagicShield(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        var n = card.cardLevel + 1;
        card.CardPlayed();
        gc.UpdatePlayerDeffense(n);
        Flight("D", gc.pDeff, n);
        Pay(card, gc);
    }

    // ---- card 3, FIREBALL

    /// <summary>FIREBALL's damage at levels 1 to 3: a share of the target's life, at least a floor.</summary>
    public static int FireballDamage(int level, int life)
    {
        var (p, least) = level switch { 1 => (0.11f, 2), 2 => (0.26f, 3), _ => (0.51f, 4) };
        return Math.Max(least, (int)((float)life * p));
    }

    private void Fireball()
    {
        var sfx = Sfx;
        EffectAt(sfx?.fireball01, "AttackSpellPosition", 5f);
    }

    public void Fireball(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        var level = card.cardLevel;
        if (level == 0)
        {
            if (gc.minion)
            {
                card.CardPlayed();
                Game_Controller.Sound("fireball01");
                Fireball();
                Flames(gc.minionPrfb);
                gc.ChangeMinionLife(-1, "FIREBALL");
            }
            else if (!VisibleLiveBoss(gc)) { Refuse(card); return; }
            else
            {
                card.CardPlayed();
                Fireball();
                Game_Controller.Sound("fireball01");
                Flames(gc.monsterIco);
                gc.ChangeBossLife(-1, "FIREBALL");
            }
        }
        else
        {
            if (!VisibleLiveBoss(gc) && !gc.minion) { Refuse(card); return; }
            card.CardPlayed();
            Game_Controller.Sound("fireball01");
            if (VisibleLiveBoss(gc))
            {
                Fireball();
                Flames(gc.monsterIco);
                var d = FireballDamage(level, gc.bossLifeAmount);
                Log.Info("Fireball poskozuje bossuv zivot o " + d);
                gc.ChangeBossLife(-d, "FIREBALL");
            }
            if (gc.minion)
            {
                Fireball();
                Flames(gc.minionPrfb);
                var d = FireballDamage(level, gc.minionLifeAmount);
                Log.Info("Fireball poskozuje minionuv zivot o " + d);
                gc.ChangeMinionLife(-d, "FIREBALL");
            }
        }
        Pay(card, gc);
    }

    // ---- card 5, MAGNET

    /// <summary>Whether an enemy has attack or defence to give: defence above 0 or attack of 2 or more.</summary>
    private static bool HasToGive(int attack, int defence) => defence > 0 || attack >= 2;

    public void Magnet(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        // a dead boss has nothing left to give
        var bossGives = VisibleLiveBoss(gc) && HasToGive(gc.bAValue, gc.bDValue);
        var minionGives = gc.minion && HasToGive(gc.minionAValue, gc.minionDValue);
        if (!bossGives && !minionGives) { Refuse(card); return; }
        card.CardPlayed();
        var s = card.cardLevel + 1;
        var t = s;
        var sfx = Sfx;
        void Visual(bool shield, bool sword, string donor)
        {
            if (sfx != null) StartCoroutine(sfx.MagnetCardVisual(shield, sword, donor, Stage));
        }
        if (gc.minionAValue > 1 && gc.minion)
        {
            Game_Controller.Sound("collect01");
            var k = Math.Min(s, gc.minionAValue - 1);
            gc.UpdateMinionAttack(-k);
            gc.UpdatePlayerAttack(k);
            Visual(false, true, "minion");
            s -= k;
        }
        if (gc.bAValue > 1 && s > 0 && VisibleLiveBoss(gc))
        {
            Game_Controller.Sound("collect01");
            var k = Math.Min(s, gc.bAValue - 1);
            gc.UpdateBossAttack(-k);
            gc.UpdatePlayerAttack(k);
            Visual(false, true, "boss");
        }
        if (gc.minionDValue > 0 && gc.minion)
        {
            Game_Controller.Sound("shield01");
            var k = Math.Min(t, gc.minionDValue);
            gc.UpdateMinionDeffense(-k);
            gc.UpdatePlayerDeffense(k);
            Visual(true, false, "minion");
            t -= k;
        }
        if (gc.bDValue > 0 && t > 0 && VisibleLiveBoss(gc))
        {
            Game_Controller.Sound("shield01");
            var k = Math.Min(t, gc.bDValue);
            gc.UpdateBossDeffense(-k);
            gc.UpdatePlayerDeffense(k);
            Visual(true, false, "boss");
        }
        Pay(card, gc);
    }

    // ---- card 6, DETECTION

    public void Detection(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        var found = Room?.ShowItem(card.cardLevel + 1) ?? false;
        if (!found) { Refuse(card); return; }
        card.CardPlayed();
        Pay(card, gc);
    }

    // ---- card 7, SLEEP

    public void Sleep(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        var n = card.cardLevel + 1;
        var sfx = Sfx;
        if (gc.minion)
        {
            Log.Info(">> uspavam miniona <<");
            card.CardPlayed();
            Game_Controller.Sound("sleep01");
            gc.minionSleepTime += n;
            Log.Info("bude spat " + gc.minionSleepTime + " kola");
            Game_Controller.Show(gc.minionSleepCounter, true);
            Game_Controller.SetText(gc.minionSleepCounterText, gc.minionSleepTime.ToString());
            Game_Controller.PlayTagged("minion", "Sleep", true);
            Pay(card, gc);
            if (sfx != null) StartCoroutine(sfx.OtherEffects("Z", gc.minionSleepCounter, 1, Stage));
            return;
        }
        if (!VisibleLiveBoss(gc)) { Refuse(card); return; }
        card.CardPlayed();
        Game_Controller.Sound("sleep01");
        gc.nrOfAtempts += n;
        gc.monsterSleep = true;
        Game_Controller.PlayTagged("boss", "Sleep", true);
        gc.UpdateAttempts();
        Pay(card, gc);
        if (sfx != null) StartCoroutine(sfx.OtherEffects("Z", gc.attemptCircle, 1, Stage));
    }

    // ---- card 8, REGENERATION

    public void Regeneration(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        var n = card.cardLevel + 1;
        if (gc.playerLifeAmount >= gc.playerLifeAmountMax && gc.pPoisoned <= 0) { Refuse(card); return; }
        Flight("H", gc.playerIco, n);
        card.CardPlayed();
        if (gc.playerLifeAmount < gc.playerLifeAmountMax) gc.ChangePlayerLife(n, "cardregen");
        if (gc.pPoisoned > 0) CurePoison(gc);
        Pay(card, gc);
    }

    private static void CurePoison(Game_Controller gc)
    {
        Game_Controller.Sound("heal01");
        gc.pPoisoned = 0;
        Game_Controller.SetText(gc.poisonCounterText, "0");
        Game_Controller.Show(gc.poisonCounter, false);
    }

    // ---- card 9, VAMPIRISE

    public void Vampirise(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        if (gc.playerLifeAmount >= gc.playerLifeAmountMax
            || (!gc.minion && (gc.bossLifeAmount <= 0 || gc.monsterHidden || gc.monsterDead))) { Refuse(card); return; }
        card.CardPlayed();
        var s = card.cardLevel + 1;
        if (gc.minion)
        {
            var k = Math.Min(s, gc.minionLifeAmount);
            gc.ChangeMinionLife(-k, "VAMPIRISE");
            Heal(gc, k, "vampiriseminion");
            s -= k;
        }
        if (s > 0 && VisibleLiveBoss(gc))
        {
            var k = Math.Min(s, gc.bossLifeAmount);
            gc.ChangeBossLife(-k, "VAMPIRISE");
            Heal(gc, k, "vampiriseboss");
        }
        Pay(card, gc);
    }
}

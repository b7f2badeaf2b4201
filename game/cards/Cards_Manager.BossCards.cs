/*
 * Plays the boss cards, one public method per card, called with the card's GameObject. Begin takes
 * the input lock and yields the card script and the battle; the method then tests the battle state
 * and ends in Refuse, or goes on to Accept and the card's effect. Effects write their results into
 * the shared Game_Controller, while sounds, flights and sparkles show them. Where a card can hit
 * either enemy, a present minion is chosen before the boss. Once Begin has succeeded the lock is
 * held, so an early return has to go through Refuse, whose shake releases it.
 */
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Cards;

/// <summary>
/// The boss cards 20 to 35 (BACKUP, 31, is with the hero cards). They pay before they act: the
/// lock, the refusal test, the accepted play, the payment, the button, an item card's
/// ownership, then the effect.
/// </summary>
public sealed partial class Cards_Manager
{
    /// <summary>The accepted play of a boss card up to its effect.</summary>
    private void Accept(Card_Script card, Game_Controller gc)
    {
        card.CardPlayed();
        // Pay charges by the GameObject's name, so renaming a card object changes which price is
        // looked up. It also disables the card's Button.
        Pay(card, gc);
        // Does nothing for an ordinary card. For one with item set, ownership is recorded under
        // cardID - 1 and the card is marked to leave the deck.
        ItemCard(card);
    }

    /// <summary>No minion and no boss in view and alive: nothing to aim at.</summary>
    private static bool NoTarget(Game_Controller gc) => !gc.minion && !VisibleLiveBoss(gc);

    /// <summary>A poison or paralysis badge: shown with its count, or put away when its bearer has just died.</summary>
    private static void Badge(GameObject? badge, Text? text, int count, bool bearerAlive)
    {
        Game_Controller.Show(badge, bearerAlive);
        // A dead bearer's text goes back to "0" whatever count was passed in; the counter field in
        // Game_Controller is the caller's to manage.
        Game_Controller.SetText(text, bearerAlive ? count.ToString() : "0");
    }

    /// <summary>
    /// The result is a scene object name that EffectAt and PositionOf look up, so it must match the
    /// scene's spelling.
    /// </summary>
    private static string AnchorOf(bool onMinion) => onMinion ? "Minion" : SceneObjects.BossIco;

    // ---- card 20, POISONSTAB

    public void PoisonStab(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        if (NoTarget(gc)) { Refuse(card); return; }
        Accept(card, gc);
        Game_Controller.Sound("poison01");
        // Remembered before the stab, because the hit can kill the minion and gc.minion is read
        // again afterwards to learn whether it survived.
        var onMinion = gc.minion;
        var anchor = AnchorOf(onMinion);
        EffectAt(Sfx?.dagger, anchor, 3f);
        EffectAt(gc.poisoning, anchor);
        // Poison grows with the level, from 1 at level 0 to 4 at level 3, while the stab itself
        // stays at 1 damage.
        var added = card.cardLevel + 1;
        if (onMinion)
        {
            gc.ChangeMinionLife(-1, "stab");
            // Read after the damage: poison is added to a survivor, and a minion killed by the
            // stab gets its badge put away instead.
            var alive = gc.minion;
            if (alive) gc.minionPoisoned += added;
            Badge(gc.minionPoisonCounter, gc.minionPoisonCounterText, gc.minionPoisoned, alive);
        }
        else
        {
            gc.ChangeBossLife(-1, "stab");
            // The boss reports its death through monsterDead, so survival is read from that flag
            // and not from a presence flag as with the minion.
            var alive = !gc.monsterDead;
            if (alive) gc.bossPoisoned += added;
            Badge(gc.bossPoisonCounter, gc.bossPoisonCounterText, gc.bossPoisoned, alive);
        }
    }

    // ---- card 21, DEADARM: its effect comes before the accepted play

    public void DeadArm(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        if (NoTarget(gc)) { Refuse(card); return; }
        // The level raises the damage, 1 at level 0 and 4 at level 3; the paralysis added below is
        // 1 at every level.
        var damage = card.cardLevel + 1;
        var sfx = Sfx;
        if (gc.minion)
        {
            Game_Controller.PlayTagged("minion", "Paralyzed", true);
            EffectAt(sfx?.paralyzedSignal, "Minion", 3f);
            EffectAt(sfx?.hand, "Minion", 3f);
            gc.ChangeMinionLife(-damage, "");
            // As with POISONSTAB, the flag is read after the hit, so the paralysis count goes up
            // for a survivor alone.
            var alive = gc.minion;
            if (alive) gc.minionParalyzed += 1;
            Badge(gc.minionParalyzedCounter, gc.minionParalyzedCounterText, gc.minionParalyzed, alive);
        }
        else
        {
            Game_Controller.PlayTagged("boss", "Paralyzed", true);
            EffectAt(sfx?.paralyzedSignal, SceneObjects.BossIco, 3f);
            EffectAt(sfx?.hand, SceneObjects.BossIco, 3f);
            // On the boss the order is reversed: the count and badge go up first and the hit
            // follows, so ChangeBossLife runs with the paralysis already counted. A boss killed by
            // it has the badge hidden again just below.
            gc.bossParalyzed += 1;
            Badge(gc.bossParalyzedCounter, gc.bossParalyzedCounterText, gc.bossParalyzed, true);
            gc.ChangeBossLife(-damage, "");
            if (gc.monsterDead) Badge(gc.bossParalyzedCounter, gc.bossParalyzedCounterText, 0, false);
        }
        // The steps of Accept written out, with the sound between the play and the payment. They
        // can wait until here because the refusal test has already passed.
        card.CardPlayed();
        Game_Controller.Sound("plesk01");
        Pay(card, gc);
        ItemCard(card);
    }

    // ---- card 22, PARALYZE

    public void Paralyze(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        if (NoTarget(gc)) { Refuse(card); return; }
        Accept(card, gc);
        Game_Controller.Sound("spider01");
        var onMinion = gc.minion;
        EffectAt(Sfx?.paralyzedSignal, AnchorOf(onMinion), 3f);
        // Level 0 adds 1 and level 3 adds 4, on top of paralysis already there: a count of 2 with
        // a level 1 card becomes 4.
        var added = card.cardLevel + 1;
        if (onMinion)
        {
            gc.minionParalyzed += added;
            // This card deals no damage, so the target cannot die in between and the badge is
            // shown without a survival test.
            Badge(gc.minionParalyzedCounter, gc.minionParalyzedCounterText, gc.minionParalyzed, true);
        }
        else
        {
            gc.bossParalyzed += added;
            Badge(gc.bossParalyzedCounter, gc.bossParalyzedCounterText, gc.bossParalyzed, true);
        }
        Game_Controller.PlayTagged(onMinion ? "minion" : "boss", "Paralyzed", true);
    }

    // ---- card 23, SWAP

    public void Swap(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        if (NoTarget(gc)) { Refuse(card); return; }
        Accept(card, gc);
        var onMinion = gc.minion;
        // Labels are picked by target once, so the effects and texts below can serve minion and
        // boss alike.
        var attackLabel = onMinion ? gc.minionAttack : gc.bAttack;
        var defenceLabel = onMinion ? gc.minionDeff : gc.bDeff;
        var cloud = gc.itemsManager.Exists() ? gc.itemsManager!.magicCloud : null;
        EffectAt(cloud, defenceLabel);
        EffectAt(cloud, attackLabel);
        Game_Controller.Sound("magic02");
        // These hold the values after the swap: an enemy with attack 5 and defence 2 gives attack
        // 2 and defence 5. The fields are exchanged directly, with no Update method, which is why
        // the labels have to be set by hand below.
        int attack, defence;
        if (onMinion)
        {
            (gc.minionAValue, gc.minionDValue) = (gc.minionDValue, gc.minionAValue);
            (attack, defence) = (gc.minionAValue, gc.minionDValue);
        }
        else
        {
            (gc.bAValue, gc.bDValue) = (gc.bDValue, gc.bAValue);
            (attack, defence) = (gc.bAValue, gc.bDValue);
        }
        BattlefieldInfoManager.Instance?.CreateSmallText(attack.ToString(), Game_Controller.PositionOf(attackLabel));
        BattlefieldInfoManager.Instance?.CreateSmallText(defence.ToString(), Game_Controller.PositionOf(defenceLabel));
        Game_Controller.SetLabel(attackLabel, attack.ToString());
        Game_Controller.SetLabel(defenceLabel, defence.ToString());
        var sfx = Sfx;
        // The animation is optional; without an SFX manager the swap has already taken full
        // effect.
        if (sfx != null)
            StartCoroutine(sfx.SwapValuesVisual(Game_Controller.PositionOf(defenceLabel), Game_Controller.PositionOf(attackLabel),
                Game_Controller.PositionOf(AnchorOf(onMinion))));
    }

    // ---- card 24, EVILBLOOD

    /// <summary>EVILBLOOD's attack and defence gains by level.</summary>
    public static (int attack, int defence) EvilBloodGain(int level) => level switch
    {
        0 => (1, 1), 1 => (1, 2), 2 => (2, 2), _ => (3, 3),
    };

    public void EvilBlood(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        // The card costs 2 life, so at least 3 is needed: 3 leaves 1, while 2 would leave nothing
        // and is refused.
        if (gc.playerLifeAmount <= 2) { Refuse(card); return; }
        Accept(card, gc);
        gc.ChangePlayerLife(-2, "VAMPIRISE");
        // The pair holds amounts to add, not new totals. A level 1 card gives 1 attack and 2
        // defence.
        var (a, d) = EvilBloodGain(card.cardLevel);
        Flight("A", gc.pAttack, a);
        Flight("D", gc.pDeff, d);
        gc.UpdatePlayerAttack(a);
        gc.UpdatePlayerDeffense(d);
    }

    // ---- card 25, MERCENARYPLUS

    /// <summary>MERCENARYPLUS's attack, defence and life gains by level.</summary>
    public static (int attack, int defence, int life) MercenaryPlusGain(int level) => level switch
    {
        0 => (1, 0, 0), 1 => (1, 1, 0), 2 => (2, 1, 1), _ => (2, 2, 2),
    };

    public void MercenaryPlus(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        if (!gc.mercenary) { Refuse(card); return; }
        Accept(card, gc);
        var (a, d, l) = MercenaryPlusGain(card.cardLevel);
        // Parts with a gain of 0 are skipped, so level 0, which gives (1, 0, 0), raises the attack
        // and sends a single flight.
        if (a > 0) { gc.UpdateMercenaryAttack(a); Flight("A", gc.merAttack, a); }
        if (d > 0) { gc.UpdateMercenaryDeffense(d); Flight("D", gc.merDeff, d); }
        if (l > 0) { gc.ChangeMercenaryLife(l, ""); Flight("H", gc.mercenaryPrfb, l); }
    }

    // ---- cards 26 and 27, NIGHTSHADOW and CARDSHRED

    private static readonly (string kind, string letter)[] Runes =
        { ("TP Red", "R"), ("TP Green", "G"), ("TP Blue", "B"), ("TP Yellow", "Y") };

    private void RuneGain(Game_Controller gc, int rune, int amount)
    {
        // The index runs from 0 to 3 in the order of Runes; another value throws. The kind names
        // the power to change, and the letter picks the visual.
        var (kind, letter) = Runes[rune];
        gc.ChangeTPower(kind, amount);
        var sfx = Sfx;
        if (sfx != null) StartCoroutine(sfx.TPupEffects(letter, amount, Stage));
    }

    /// <summary>The rune gain of NIGHTSHADOW and CARDSHRED: 2 or 4 random runes, or 1 or 2 of each colour.</summary>
    private void ShadowRunes(Game_Controller gc, int level)
    {
        if (level <= 1)
        {
            // Draws are independent, so one colour can come up more than once. The minus 1 turns
            // the drawn number into an index into Runes.
            for (var i = 0; i < (level == 0 ? 2 : 4); i++) RuneGain(gc, Rand.Int(1, 4) - 1, 1);
            return;
        }
        // Level 2 gives 1 of each colour, 4 in all as at level 1 but evenly spread; level 3 and
        // above give 2 of each, 8 in all.
        for (var rune = 0; rune < 4; rune++) RuneGain(gc, rune, level == 2 ? 1 : 2);
    }

    public void NightShadow(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        // The boss has to be in view, alive and asleep. A minion plays no part in the test, and
        // the card leaves the boss sleeping.
        if (!VisibleLiveBoss(gc) || !gc.monsterSleep) { Refuse(card); return; }
        Accept(card, gc);
        Game_Controller.Sound("magic01");
        ShadowRunes(gc, card.cardLevel);
    }

    public void CardShred(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        // There must be a card after the top one to shred. With a deck of 10, cardOnTop 8 passes,
        // and 9 is refused because index 10 would lie past the end.
        if (cardOnTop + 1 >= deck.Length) { Refuse(card); return; }
        Accept(card, gc);
        // the shredded card burns until well after this card's flight; its burn is part of this play
        NextCardDiscard(1.5f, "shred");
        Game_Controller.Sound("magic01");
        ShadowRunes(gc, card.cardLevel);
    }

    // ---- card 28, MAXLIFEUP

    public void MaxLifeUp(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        if (gc.playerLifeAmount <= 0) { Refuse(card); return; }
        Accept(card, gc);
        // The maximum goes up before the missing life is worked out, so the new point is healed
        // too: 10 of 10 becomes 11 of 11, and 6 of 10 also becomes 11 of 11.
        gc.playerLifeAmountMax += 1;
        gc.UpdatePlayerLife();
        EffectAt(gc.BigHeartTemplate, gc.playerChar, 3f);
        Game_Controller.Sound("heartbeat01");
        var h = gc.playerLifeAmountMax - gc.playerLifeAmount;
        // life above the maximum (after GODMODE or FAIRPLAY) stays as it is: there is nothing to heal
        Heal(gc, h, "hospital");
        if (h >= 1) Flight("H", gc.playerIco, h);
        BattlefieldInfoManager.Instance?.CreateSmallText("+", Game_Controller.PositionOf(SceneObjects.PlayerIco));
        BattlefieldInfoManager.Instance?.CreateSmallText("+", Game_Controller.PositionOf("Life"));
        EffectAt(gc.magicEffect, "Life");
    }

    // ---- card 29, MINIONFATALKILL

    public void MinionFatalKill(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        // Needs a minion; a boss in view does not make the card playable.
        if (!gc.minion) { Refuse(card); return; }
        Accept(card, gc);
        // Life is set to 0 directly and not through ChangeMinionLife, so this method has to call
        // MinionIsDead itself.
        gc.minionLifeAmount = 0;
        gc.UpdateMinionLife();
        EffectAt(gc.bleeding, "Minion");
        Game_Controller.Sound("explosion01");
        EffectAt(gc.detonation, "Minion");
        // Comes last, so that the bleeding and the detonation are attached to the "Minion" object
        // before its death is handled.
        gc.MinionIsDead();
    }

    // ---- card 30, WENDIGO

    /// <summary>WENDIGO's bites of attack, defence and life: 1, 2 or 3 of each, or everything at level 3, never more than there is.</summary>
    public static (int attack, int defence, int life) WendigoBites(int level, int attack, int defence, int life)
    {
        // The top level takes everything the mercenary has; a negative stat counts as 0, so a bite
        // cannot turn into a gift.
        if (level >= 3) return (Math.Max(0, attack), Math.Max(0, defence), Math.Max(0, life));
        var n = level + 1;
        // Level 1 bites up to 2 of each: attack 5, defence 1 and life 0 give (2, 1, 0).
        return (Math.Clamp(attack, 0, n), Math.Clamp(defence, 0, n), Math.Clamp(life, 0, n));
    }

    public void Wendigo(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        if (!gc.mercenary) { Refuse(card); return; }
        Accept(card, gc);
        EffectAt(gc.bleeding, "Mercenary");
        // The bites are worked out once, from the stats before anything moves, so the transfers
        // below do not affect each other.
        var (a, d, l) = WendigoBites(card.cardLevel, gc.merAValue, gc.merDValue, gc.merLifeAmount);
        var missing = gc.playerLifeAmountMax - gc.playerLifeAmount;
        // Life moves only if the player can take it. At or above the maximum this step is skipped,
        // while attack and defence are still taken.
        if (l > 0 && missing > 0)
        {
            // A bite of 3 with 1 life missing moves 1, and the mercenary loses that same 1, not
            // the whole bite.
            var h = Math.Min(l, missing);
            Flight("H", gc.playerIco, h);
            gc.ChangePlayerLife(h, "");
            gc.ChangeMercenaryLife(-h, "VAMPIRISE");
        }
        if (a > 0)
        {
            Flight("A", gc.playerIco, a);
            gc.UpdatePlayerAttack(a);
            // Attack is lowered by hand, so the red text and the label are updated here too;
            // defence goes through UpdateMercenaryDeffense with a negative amount.
            gc.merAValue -= a;
            BattlefieldInfoManager.Instance?.CreateRedText("-" + a, Game_Controller.PositionOf(gc.merAttack));
            Game_Controller.SetLabel(gc.merAttack, gc.merAValue.ToString());
        }
        if (d > 0)
        {
            Flight("D", gc.playerIco, d);
            gc.UpdatePlayerDeffense(d);
            gc.UpdateMercenaryDeffense(-d);
        }
        // The hit animation is for a mercenary still alive; one drained to 0 gets none from here.
        if (gc.merLifeAmount > 0)
        {
            var sidekick = GameObject.FindWithTag("sidekick");
            var hit = Game_Controller.Play(sidekick, "Hit", false);
            if (hit != null) hit.Complete += _ => Game_Controller.Queue(sidekick, "Idle1", true);
        }
    }

    // ---- card 32, FAIRPLAY

    public void FairPlay(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        if (!VisibleLiveBoss(gc)) { Refuse(card); return; }
        Accept(card, gc);
        // Compared before the copy below, which makes both lives equal. The side with more life is
        // shown hurt, and on a tie neither is.
        if (gc.bossLifeAmount < gc.playerLifeAmount)
        {
            EffectAt(gc.bleeding, SceneObjects.PlayerIco);
            Game_Controller.Sound("ouch01");
            HitThenIdle("hero");
        }
        else if (gc.playerLifeAmount < gc.bossLifeAmount)
        {
            EffectAt(gc.bleeding, SceneObjects.BossIco);
            HitThenIdle("boss");
            Game_Controller.Sound("monsterhit01");
        }
        // The boss's numbers are read and left unchanged; the player takes them over whole. Life
        // is not held to the maximum: a boss at 25 gives a player with a maximum of 10 a life of
        // 25.
        gc.playerLifeAmount = gc.bossLifeAmount;
        gc.pAValue = gc.bAValue;
        gc.pDValue = gc.bDValue;
        Flight("H", gc.playerChar, 0);
        Flight("A", gc.pAttack, 0);
        Flight("D", gc.pDeff, 0);
        Flight("H", gc.monsterIco, 0);
        Flight("A", gc.bAttack, 0);
        Flight("D", gc.bDeff, 0);
        gc.UpdatePlayerLife();
        // The value is already assigned, so the change passed is 0; another amount would break the
        // equality with the boss.
        gc.UpdatePlayerAttack(0);
        gc.UpdatePlayerDeffense(0);
        StatsSparkle(gc);
    }

    /// <summary>
    /// Idle1 is queued from the hit's Complete event, so it follows the hit instead of cutting it
    /// short. When Play returns null there is nothing to wait for and no idle is queued.
    /// </summary>
    private static void HitThenIdle(string tag)
    {
        var figure = GameObject.FindWithTag(tag);
        var hit = Game_Controller.Play(figure, "Hit", false);
        if (hit != null) hit.Complete += _ => Game_Controller.Queue(figure, "Idle1", true);
    }

    /// <summary>
    /// The three names are looked up in the scene, so "Deffense" must keep its spelling here unless
    /// the object is renamed as well.
    /// </summary>
    private static void StatsSparkle(Game_Controller gc)
    {
        EffectAt(gc.magicEffect, "Life");
        EffectAt(gc.magicEffect, "Attack");
        EffectAt(gc.magicEffect, "Deffense");
    }

    // ---- card 33, HEALINGSPREE

    public void HealingSpree(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        // The healingSpree object being shown doubles as the sign that a spree is running, so a
        // second card cannot stack on the first. An active reflect blocks it as well.
        if (gc.reflectLevel > 0 || Game_Controller.IsShown(gc.healingSpree)) { Refuse(card); return; }
        Accept(card, gc);
        EffectAt(Sfx?.spellBubbles, SceneObjects.CardsShowPosition, 3f);
        Game_Controller.Show(gc.healingSpree, true);
        // No life is given here; the level is stored in the battle.
        gc.hSpreeLevel = card.cardLevel;
        // The test keeps the cure's sound from playing for a player who is not poisoned.
        if (gc.pPoisoned >= 1) CurePoison(gc);
    }

    // ---- card 34, BALANCE

    public void Balance(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        if (gc.playerLifeAmount <= 0) { Refuse(card); return; }
        Accept(card, gc);
        // Taken from the three stats before they are overwritten.
        var n = SystemTools.BiggestNumber(gc.playerLifeAmount, gc.pAValue, gc.pDValue);
        gc.pAValue = n;
        gc.pDValue = n;
        // Life alone is held to the maximum. If n is 8 and the maximum 6, attack and defence
        // become 8 and life 6; life that stood above the maximum comes down to it.
        gc.playerLifeAmount = Math.Min(n, gc.playerLifeAmountMax);
        gc.UpdatePlayerLife();
        gc.UpdatePlayerAttack(0);
        gc.UpdatePlayerDeffense(0);
        Flight("H", gc.playerChar, 0);
        Flight("A", gc.pAttack, 0);
        Flight("D", gc.pDeff, 0);
        StatsSparkle(gc);
    }

    // ---- card 35, GODMODE

    /// <summary>GODMODE's life gain from the life held: a quarter, half, three quarters or all of it, with floors 1 to 4.</summary>
    public static int GodModeGain(int level, int life) => level switch
    {
        0 => Math.Max((int)Math.Floor(life * 0.25), 1),
        1 => Math.Max((int)Math.Floor(life * 0.5), 2),
        2 => Math.Max((int)Math.Floor(life * 0.75), 3),
        _ => life < 4 ? 4 : life,
    };

    public void GodMode(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        // There is no refusal test: once Begin succeeds, the card is accepted whatever the state
        // of the battle.
        Accept(card, gc);
        // At level 1 with 7 life, half is 3.5, floored to 3, giving 10. At level 0 with 3 life,
        // the quarter floors to 0 and the minimum of 1 applies. At level 3, 7 life becomes 14.
        var g = GodModeGain(card.cardLevel, gc.playerLifeAmount);
        // Added directly and without a cap, so life may pass the maximum. Code that works out
        // missing life must therefore expect a negative result, as MAXLIFEUP and WENDIGO do.
        gc.playerLifeAmount += g;
        Flight("H", gc.playerIco, g);
        EffectAt(Sfx?.beam, gc.playerChar, 5f);
        Game_Controller.Sound("beam01");
        EffectAt(gc.magicEffect, "Life");
        gc.UpdatePlayerLife();
    }
}

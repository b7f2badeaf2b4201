using System.Collections;
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Cards;

/// <summary>
/// The run's deck and hand, on the object "Cards Manager": the deck built from the hero's deck
/// string, the deal of every room, the draws, discards and reshuffles, ownership of a picked-up
/// card on its first play, the refresh of the cards' levels and their localized names.
/// This file: the deck. The card effects are in the other Cards_Manager files.
/// </summary>
public sealed partial class Cards_Manager : Behaviour
{
    public const string ObjectName = "Cards Manager";
    public const string CardTag = "card";

    /// <summary>A drawn card is still on its way to its slot (the sorcerer's skill waits for it).</summary>
    public bool cardOnMove;
    /// <summary>Level frames of the level-up show, for levels 1, 2 and 3.</summary>
    public GameObject? level1FrameAnim, level2FrameAnim, level3FrameAnim;
    /// <summary>The trash can that bites a dropped card.</summary>
    public GameObject? trashCanAnim;
    /// <summary>A coin flying into the coin counter.</summary>
    public GameObject? coin;
    public GameObject? sorcererSkill;
    public Game_Controller? gControl;
    public Rooms? roomControl;
    public Dungeon_Room? room;
    public Tilepowers_manager? tpManager;
    public SFX_Manager? sfxManager;
    /// <summary>Anchors of hand slots 1 to 4.</summary>
    public GameObject? cardPosition1, cardPosition2, cardPosition3, cardPosition4;
    /// <summary>Where undrawn and removed cards wait out of sight.</summary>
    public GameObject? cardsHideout;
    /// <summary>Deck index of the card last dealt into hand slot 1 to 4.</summary>
    public int cardOnPos1, cardOnPos2, cardOnPos3, cardOnPos4;
    public GameObject? cardTest;
    /// <summary>The ten temporary cards (id 666) a room can hand out.</summary>
    public GameObject? cardRedDown, cardGreenDown, cardBlueDown, cardYellowDown, card10CoinsDown,
        cardRedUp, cardGreenUp, cardBlueUp, cardYellowUp, card5CoinsUp;
    /// <summary>The 35 collectible cards in id order (the MAGNET card is <see cref="cardBarrier"/>).</summary>
    public GameObject? cardBase, cardAttack, cardFireball, cardMagicShield, cardBarrier, cardDetection, cardSleep,
        cardRegeneration, cardVampirise, cardMercenary, cardCoinsup, cardReflection, cardTPChange, cardBossAttack,
        cardBossDeff, cardBarbar01, cardThief01, cardSorcerer01, cardPaladin01, cardPoisonStab, cardDeadArm,
        cardParalyze, cardSwap, cardEvilBlood, cardMercenaryPlus, cardNightShadow, cardCardShred, cardMaxLifeUp,
        cardMinionFatalKill, cardWendigo, cardBackup, cardFairPlay, cardHealingSpree, cardBalance, cardGodMode;
    /// <summary>The run deck in draw order.</summary>
    public GameObject[] deck = Array.Empty<GameObject>();
    /// <summary>allCards[id - 1] is the template of card id.</summary>
    public GameObject?[] allCards = new GameObject?[35];
    /// <summary>Deck index of the next card to draw.</summary>
    public int cardOnTop;

    public GameObject?[] Templates() => new[]
    {
        cardBase, cardAttack, cardFireball, cardMagicShield, cardBarrier, cardDetection, cardSleep, cardRegeneration,
        cardVampirise, cardMercenary, cardCoinsup, cardReflection, cardTPChange, cardBossAttack, cardBossDeff, cardBarbar01,
        cardThief01, cardSorcerer01, cardPaladin01, cardPoisonStab, cardDeadArm, cardParalyze, cardSwap, cardEvilBlood,
        cardMercenaryPlus, cardNightShadow, cardCardShred, cardMaxLifeUp, cardMinionFatalKill, cardWendigo, cardBackup,
        cardFairPlay, cardHealingSpree, cardBalance, cardGodMode,
    };

    /// <summary>The deck key of a run's hero type; any other type reads the barbarian's deck.</summary>
    public static string DeckKey(string heroType) => SavedKeys.DeckOf(heroType).Name;

    /// <summary>The achievement of owning boss card 20 to 35 for the first time.</summary>
    public static string CardAchievementId(int cardID) => "ach_card_" + cardID;

    /// <summary>The card id of a deck code (its character code - 48).</summary>
    public static int NumberOfCard(char ch) => ch - 48;

    public GameObject? SlotAnchor(int slot) => slot switch
    {
        1 => cardPosition1, 2 => cardPosition2, 3 => cardPosition3, 4 => cardPosition4, _ => null,
    };

    public int CardOnPos(int slot) => slot switch { 1 => cardOnPos1, 2 => cardOnPos2, 3 => cardOnPos3, 4 => cardOnPos4, _ => -1 };

    private void SetCardOnPos(int slot, int index)
    {
        switch (slot)
        {
            case 1: cardOnPos1 = index; break;
            case 2: cardOnPos2 = index; break;
            case 3: cardOnPos3 = index; break;
            case 4: cardOnPos4 = index; break;
        }
    }

    private Game_Controller? Gc =>
        gControl.Exists() ? gControl : gControl = GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();

    private Vector3 Hideout => Game_Controller.PositionOf(cardsHideout);

    private static Card_Script? ScriptOf(GameObject? card) => card.Exists() ? card!.GetComponent<Card_Script>() : null;

    /// <summary>The deck's cards that still exist (a card dealt while the hero died is gone).</summary>
    private IEnumerable<(int index, Card_Script card)> Live()
    {
        for (var i = 0; i < deck.Length; i++)
        {
            var s = ScriptOf(deck[i]);
            if (s != null) yield return (i, s);
        }
    }

    // ---- the input lock

    /// <summary>A card play (or the look at the next card) takes the input lock; its motions release it at the end of the exchange.</summary>
    private void TakeLock() => CardPlayLock.Of(this)?.Take();

    /// <summary>A shuffle locks the input and frees it again 1 s after its deal begins.</summary>
    private void LockForDeal()
    {
        var gc = Gc;
        if (gc == null) return;
        gc.BlockInput();
        var blocker = gc.Lock;
        if (blocker != null) StartCoroutine(blocker.UnblockAfterTime(1f));
    }

    // ---- the run deck

    /// <summary>Builds the run deck from the hero's deck string, then prepares the first room.</summary>
    public void CManagerStart()
    {
        gControl = GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();
        roomControl = GameObject.Find(Rooms.ObjectName)?.GetComponent<Rooms>();
        room = GameObject.Find(Dungeon_Room.ObjectName)?.GetComponent<Dungeon_Room>();
        tpManager = gControl.Exists() ? gControl!.GetComponent<Tilepowers_manager>() : null;
        sfxManager = GameObject.Find(SFX_Manager.ObjectName)?.GetComponent<SFX_Manager>();
        allCards = Templates();
        foreach (var t in allCards)
        {
            var image = t?.GetComponent<Image>();
            if (image != null) image.color = Engine.Mathematics.Color.white;
        }

        var codes = SavedKeys.DeckOf(gControl?.heroType ?? "").Get("");
        var hidePlace = Game_Controller.PositionOf("Hide Card Place");
        var built = new List<GameObject>();
        foreach (var code in codes)
        {
            if (code == '0') continue;
            var id = NumberOfCard(code);
            // a damaged saved string must not deal a card that does not exist
            if (id < 1 || id > allCards.Length || allCards[id - 1] == null)
            {
                Log.Warn("deck string: no card for the code '" + code + "', skipped");
                continue;
            }
            var card = GameObject.Instantiate(allCards[id - 1]!, transform);
            card.name = card.name.Replace("(Clone)", "");
            card.transform.position = hidePlace;
            built.Add(card);
        }
        deck = built.ToArray();
        Gc?.NewRoom();
    }

    /// <summary>The room shuffle: the whole deck back in play, shuffled, and a fresh hand of four dealt.</summary>
    public void ShuffleDeck()
    {
        LockForDeal();
        DropRemoved();
        CyclicShuffle(deck, 0, deck.Length);
        Restack();
        Deal(first: 0);
        cardOnTop = Math.Min(4, deck.Length);
        GameObject.Find(heroes_skill_manager.ObjectName)?.GetComponent<heroes_skill_manager>()?.StartMe();
    }

    /// <summary>The cards marked for removal are destroyed and leave the deck; the others keep their order.</summary>
    private void DropRemoved()
    {
        var kept = new List<GameObject>();
        foreach (var card in deck)
        {
            var s = ScriptOf(card);
            if (s == null) continue;
            if (s.removeFromDeck) GameObject.Destroy(card);
            else kept.Add(card);
        }
        deck = kept.ToArray();
    }

    /// <summary>Every card bound again, parked at the hideout, unplayed and pressable.</summary>
    private void Restack()
    {
        for (var i = 0; i < deck.Length; i++)
        {
            var s = ScriptOf(deck[i]);
            if (s == null) { Log.Info("NECO JE V RITI!"); continue; }
            s.AddButtListener(i);
            s.transform.position = Hideout;
            s.cardWasPlayed = false;
            s.cardPosition = 0;
            // a card played by a tap stopped catching the pointer; the new deal makes it pressable again
            var image = s.GetComponent<Image>();
            if (image != null) image.raycastTarget = true;
        }
        foreach (var (_, s) in Live())
        {
            var button = s.GetComponent<Button>();
            if (button != null) button.enabled = true;
        }
    }

    /// <summary>Deals deck indexes first to first + 3 into slots 1 to 4, 0.1 s apart.</summary>
    private void Deal(int first)
    {
        for (var slot = 1; slot <= 4; slot++)
        {
            var index = first + slot - 1;
            SetCardOnPos(slot, index);
            var s = index < deck.Length ? ScriptOf(deck[index]) : null;
            var anchor = SlotAnchor(slot);
            if (s == null || anchor == null) continue;
            s.MoveCard(false, 0.1f * (slot - 1), anchor.transform.position, slot);
        }
    }

    /// <summary>
    /// Sattolo's cyclic shuffle of places from..from+count-1: for n from the last place down to the
    /// second, place n swaps with a random place before it. Every card leaves its place.
    /// </summary>
    public static void CyclicShuffle<T>(IList<T> list, int from, int count) => CyclicShuffle(list, from, count, Rand.Int);

    /// <summary>The cyclic shuffle with its random whole numbers (both ends included) drawn by <paramref name="draw"/>.</summary>
    public static void CyclicShuffle<T>(IList<T> list, int from, int count, Func<int, int, int> draw)
    {
        for (var n = count - 1; n >= 1; n--)
        {
            var j = draw(0, n - 1);
            (list[from + n], list[from + j]) = (list[from + j], list[from + n]);
        }
    }

    /// <summary>Draws the top card into hand slot <paramref name="position"/> (1 to 4); 0 draws nothing.</summary>
    public void NextDeckCard(int position)
    {
        SkipGone();
        if (cardOnTop >= deck.Length)
        {
            SorcererSkillOff();
            return;
        }
        var anchor = SlotAnchor(position);
        if (anchor == null) return;
        cardOnMove = true;
        var card = deck[cardOnTop];
        var button = card.GetComponent<Button>();
        if (button != null) button.enabled = true;
        var image = card.GetComponent<Image>();
        if (image != null) image.raycastTarget = true;
        card.transform.SetAsLastSibling();
        card.GetComponent<Card_Script>()!.MoveCard(false, 0f, anchor.transform.position, position);
        SetCardOnPos(position, cardOnTop);
        cardOnTop++;
    }

    /// <summary>Undrawn cards destroyed with the hero's death are passed over.</summary>
    private void SkipGone()
    {
        while (cardOnTop < deck.Length && !deck[cardOnTop].Exists()) cardOnTop++;
    }

    private void SorcererSkillOff()
    {
        if (Gc?.heroType == "sorcerer") Game_Controller.Show(sorcererSkill, false);
    }

    /// <summary>The top undrawn card goes to the discard pile unplayed, with the discard effect <paramref name="how"/>.</summary>
    public void NextCardDiscard(float waitTime, string how)
    {
        SkipGone();
        if (cardOnTop >= deck.Length)
        {
            SorcererSkillOff();
            return;
        }
        var card = deck[cardOnTop];
        var s = card.GetComponent<Card_Script>()!;
        var button = card.GetComponent<Button>();
        if (button != null) button.enabled = false;
        s.cardWasPlayed = true;
        if (s.cardID == Card_Script.TemporaryId) s.removeFromDeck = true;
        s.cardPosition = 0;
        var image = card.GetComponent<Image>();
        if (image != null) image.raycastTarget = false;
        Log.Info(card.name);
        StartCoroutine(s.CardToDiscard(waitTime, how));
        cardOnTop++;
    }

    /// <summary>The four hand cards burn and the next cards of the deck are drawn into their slots.</summary>
    public void DiscardHand()
    {
        Game_Controller.Sound("burning01");
        for (var slot = 1; slot <= 4; slot++)
        {
            var s = HandCard(slot);
            if (s != null)
            {
                var anchor = SlotAnchor(slot);
                if (!s.cardWasPlayed && anchor != null && sfxManager.Exists())
                {
                    Game_Controller.Spawn(sfxManager!.ash01, anchor.transform);
                    var flame = Game_Controller.Spawn(sfxManager.flames01, anchor.transform);
                    if (flame != null) flame.transform.localScale *= 2f;
                }
                s.cardWasPlayed = true;
                if (s.cardID == Card_Script.TemporaryId) s.removeFromDeck = true;
                Burn(s);
            }
            NextDeckCard(slot);
        }
    }

    /// <summary>The card still held by hand slot K, if that slot holds one.</summary>
    private Card_Script? HandCard(int slot)
    {
        var index = CardOnPos(slot);
        var s = index >= 0 && index < deck.Length ? ScriptOf(deck[index]) : null;
        return s != null && s.cardPosition == slot ? s : null;
    }

    /// <summary>
    /// A burnt hand card (marked played first) is gone at once: a deal still flying it in gives up
    /// on a played card, so it does not land back in its slot, and it can no longer be pressed.
    /// </summary>
    private void Burn(Card_Script s)
    {
        s.cardPosition = 0;
        s.transform.position = Hideout;
        var image = s.GetComponent<Image>();
        if (image != null) image.raycastTarget = false;
        cardOnMove = false;
    }

    /// <summary>
    /// The BACKUP reshuffle, inside the BACKUP show: the whole deck shuffled again with the played
    /// BACKUP card set aside at index 0 (unless it was an item card and is gone), and a new hand
    /// dealt. It is the played card that is set aside: with two BACKUP cards in the deck the other
    /// one comes back into play.
    /// </summary>
    public void ReshuffleBackup(Card_Script played)
    {
        DropRemoved();
        CyclicShuffle(deck, 0, deck.Length);
        var aside = played.Exists() && deck.Contains(played.gameObject) ? played : null;
        var at = aside == null ? 0 : Array.IndexOf(deck, aside.gameObject);
        Log.Info("ID karty BACKUP = " + at);
        if (at > 0) (deck[0], deck[at]) = (deck[at], deck[0]);
        Restack();
        if (aside != null)
        {
            aside.cardWasPlayed = true;
            Log.Info(aside.name + " nastavena na zahranou.");
        }
        var first = aside == null ? 0 : 1;
        Deal(first);
        cardOnTop = Math.Min(first + 4, deck.Length);
    }

    /// <summary>The sorcerer's skill: the hand and the undrawn cards shuffled together and the hand dealt again.</summary>
    public void ShuffleRestOfDeck()
    {
        var m = deck.Length - cardOnTop;
        Log.Info("Karet v balicku a na boardu: " + (m < 1 ? m : m + 4));
        if (m < 1) return;
        LockForDeal();
        var places = new List<int>();
        for (var i = 0; i < deck.Length; i++)
        {
            var s = ScriptOf(deck[i]);
            if (s == null) continue;
            s.transform.position = Hideout;
            if (s.cardWasPlayed) continue;
            s.cardPosition = 0;
            places.Add(i);
        }
        Log.Info("Micham zbytek karet. " + places.Count);
        var cards = places.Select(i => deck[i]).ToList();
        CyclicShuffle(cards, 0, cards.Count);
        for (var k = 0; k < places.Count; k++) deck[places[k]] = cards[k];

        // every slot whose place holds an unplayed card is dealt; a slot emptied earlier takes the
        // next undrawn card, so that no card of the reshuffle is left out of the hand
        for (var slot = 1; slot <= 4; slot++)
        {
            var index = CardOnPos(slot);
            var held = index >= 0 && index < deck.Length && places.Contains(index);
            if (!held)
            {
                SkipGone();
                if (cardOnTop >= deck.Length) continue;
                index = cardOnTop++;
                SetCardOnPos(slot, index);
            }
            var s = ScriptOf(deck[index]);
            var anchor = SlotAnchor(slot);
            if (s == null || anchor == null) continue;
            var image = s.GetComponent<Image>();
            if (image != null) image.raycastTarget = true;
            s.MoveCard(false, 0.1f * (slot - 1), anchor.transform.position, slot);
        }
    }

    /// <summary>The undrawn part of the deck shuffled in place.</summary>
    public void ShuffleUndealed()
    {
        var m = deck.Length - cardOnTop;
        if (m < 2) return;
        CyclicShuffle(deck, cardOnTop, m);
    }

    /// <summary>A card made during the room (already a child of this object) joins the undrawn cards.</summary>
    public void AddCardToDeck(GameObject newCard)
    {
        deck = deck.Append(newCard).ToArray();
        newCard.transform.position = Hideout;
        newCard.name = newCard.name.Replace("(Clone)", "");
        var s = newCard.GetComponent<Card_Script>();
        if (s != null)
        {
            s.AddButtListener(deck.Length - 1);
            s.cardWasPlayed = false;
        }
        ShuffleUndealed();
    }

    /// <summary>The thief's look at the next card: a copy of it shown for a moment.</summary>
    public void NextCardShow()
    {
        var at = GameObject.Find(heroes_skill_manager.ObjectName)?.GetComponent<heroes_skill_manager>()?.skillThief;
        var where = Game_Controller.PositionOf(at);
        SkipGone();
        if (cardOnTop >= deck.Length)
        {
            BattlefieldInfoManager.Instance?.CreateInfoText3(I18n.Fields["thiefSkillUnavailable"], where);
            return;
        }
        if (sfxManager.Exists() && at.Exists()) sfxManager!.BubleBoom(at!.transform);
        BattlefieldInfoManager.Instance?.CreateInfoText3(I18n.Fields["thiefSkillActivated"], where);
        TakeLock();
        var copy = GameObject.Instantiate(deck[cardOnTop], transform);
        copy.tag = "Untagged";
        var s = copy.GetComponent<Card_Script>()!;
        var button = copy.GetComponent<Button>();
        if (button != null) button.enabled = false;
        s.cardWasPlayed = true;
        s.cardPosition = 0;
        var image = copy.GetComponent<Image>();
        if (image != null) image.raycastTarget = false;
        Game_Controller.Sound("magic01");
        Log.Info(copy.name);
        StartCoroutine(s.ShowNextCard());
    }

    /// <summary>Every card goes to the hideout, one after another.</summary>
    public void HideCards()
    {
        var cards = GameObject.FindGameObjectsWithTag(CardTag);
        for (var i = 0; i < cards.Length; i++)
            cards[i].GetComponent<Card_Script>()?.MoveCard(true, 0.05f * i, Hideout, 0);
    }

    /// <summary>Moves this object to "Show Card Place".</summary>
    public void ShowCards()
    {
        var place = GameObject.Find("Show Card Place");
        if (place != null) transform.position = place.transform.position;
    }

    /// <summary>
    /// On a picked-up card's first play: it joins the collection at level 1, shows itself as new
    /// and, for boss cards 20 to 35, unlocks its achievement. False for a card already owned.
    /// </summary>
    public bool IsItNewCard(GameObject card, int index)
    {
        var collection = SavedKeys.CardsColl1.Get();
        if (index < 0 || index >= 35) return false;
        if (index < collection.Length && collection[index] != '0') return false;
        var ui = GameObject.Find(SceneObjects.GameUI);
        var copy = GameObject.Instantiate(card, ui?.transform);
        copy.transform.position = Game_Controller.PositionOf("Cards Mid Hideout");
        copy.transform.localEulerAngles = Vector3.Zero;
        var s = copy.GetComponent<Card_Script>();
        if (s != null) StartCoroutine(s.CardNowOwned());
        ChangeCardStatus("collection1", index, '1');
        if (index is >= 19 and <= 34) Meta.GooglePlayServices.Instance?.UnlockAchievement(CardAchievementId(index + 1));
        return true;
    }

    /// <summary>Writes one character of a saved card string, then refreshes the cards' levels.</summary>
    public void ChangeCardStatus(string kind, int index, char to)
    {
        var key = kind switch
        {
            "collection1" => SavedKeys.CardsColl1,
            "collection2" => SavedKeys.CardsColl2,
            "deck" => SavedKeys.DeckOf(Gc?.heroType ?? ""),
            _ => null,
        };
        if (key == null || index < 0)
        {
            Log.Warn("ChangeCardStatus: nothing to change for " + kind + " at " + index);
            return;
        }
        var saved = key.Get("");
        // a short saved string is padded with empty slots rather than written past its end
        var chars = saved.PadRight(Math.Max(saved.Length, index + 1), '0').ToCharArray();
        chars[index] = to;
        key.Set(new string(chars));
        SetCardLevels();
    }

    /// <summary>Removes every level frame and price badge, then lets every deck card show its level and prices again.</summary>
    public void SetCardLevels()
    {
        foreach (var mark in GameObject.FindGameObjectsWithTag(Card_Script.LevelTag))
        {
            // the level-up show's copy keeps its marks
            if (mark.transform.parent?.gameObject.name == Card_Script.ShowCopyName) continue;
            GameObject.Destroy(mark);
        }
        foreach (var (_, s) in Live()) s.CardLevel();
    }

    /// <summary>The localized name of a card at a level.</summary>
    public string CardName(int cardID, int cardLevel) => CardNameOf(cardID, cardLevel);

    /// <summary>The localized name of a card at a level: key "card" + three-digit id + "name" + (level + 1) + "level".</summary>
    public static string CardNameOf(int cardID, int cardLevel)
    {
        var key = "card" + cardID.ToString("000") + "name" + (cardLevel + 1) + "level";
        Log.Info(cardID.ToString().Length + " " + key);
        return I18n.Fields.TryGetValue(key, out var text) ? text : key;
    }

    /// <summary>The trash-can bite at "Drop Card Position"; any other name does nothing.</summary>
    public void StartAnim(string whichAnim)
    {
        if (whichAnim != "trashcanbite") return;
        Game_Controller.Sound("bite01");
        var can = Game_Controller.Spawn(trashCanAnim, GameObject.Find(SceneObjects.DropCardPosition)?.transform);
        if (can == null) return;
        Game_Controller.PlayThen(can, "Bite1", () => GameObject.Destroy(can));
    }

    /// <summary>Whether the battle's refresh may make an affordable card pressable: always.</summary>
    public bool IsInteractable(GameObject card) => true;

    /// <summary>A coin gain with flying coins.</summary>
    public IEnumerator CoinsUp(int coins)
    {
        var gc = Gc;
        if (coins > 0 && gc != null) gc.gameCoins += coins;
        SavedKeys.Coins.Set(SavedKeys.Coins.Get() + coins);
        gc?.UpdateCoins();
        BattlefieldInfoManager.Instance?.CreateSmallText("+" + coins, Game_Controller.PositionOf(SceneObjects.CardsShowPosition));
        BattlefieldInfoManager.Instance?.CreateSmallText("+" + coins, Game_Controller.PositionOf(SceneObjects.CoinIco));
        Game_Controller.Sound("chestopen01");
        for (var i = 0; i < Math.Min(coins, 3); i++)
        {
            Game_Controller.Spawn(coin, GameObject.Find(SceneObjects.CoinIco)?.transform);
            Game_Controller.Sound("coin01");
            yield return new WaitForSeconds(Rand.Float(0f, 0.2f));
        }
        BattlefieldInfoManager.Instance?.CreateSmallText("+" + coins, Game_Controller.PositionOf("Card COINSUP"));
    }

    public string CardDescription(string cName) => "DESCRIPTION";
}

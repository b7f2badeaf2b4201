using System.Collections;
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Cards;

/// <summary>
/// The run's deck and hand, on the object "Cards Manager". This is the small form the card screens
/// replace: it builds the deck from the hero's deck string, shuffles and deals a fresh hand at every
/// room, parks and discards cards and keeps the draw pointer; playing and dragging cards, their
/// effects and their level badges belong to the full card play.
/// </summary>
public sealed class Cards_Manager : Behaviour
{
    public const string ObjectName = "Cards Manager";

    /// <summary>The run's card objects in draw order.</summary>
    public GameObject[] deck = Array.Empty<GameObject>();
    /// <summary>Index of the next card to draw.</summary>
    public int cardOnTop;
    /// <summary>A drawn card is still moving to its slot.</summary>
    public bool cardOnMove;
    /// <summary>The sorcerer's skill control.</summary>
    public GameObject? sorcererSkill;
    /// <summary>"Cards Hideout": where cards wait out of sight.</summary>
    public GameObject? cardsHideout;
    /// <summary>Card templates by id (index id - 1).</summary>
    public GameObject?[] cardTemplates = new GameObject?[35];
    /// <summary>The four places of the hand, slots 1 to 4.</summary>
    public GameObject?[] cardPositions = new GameObject?[4];
    /// <summary>Where discarded cards fly before they are parked.</summary>
    public GameObject? discardPile;

    /// <summary>Temporary cards a room can hand out (card id 666 each).</summary>
    public GameObject? cardRedDown, cardGreenDown, cardBlueDown, cardYellowDown, cardRedUp, cardGreenUp, cardBlueUp, cardYellowUp,
        card5CoinsUp, card10CoinsDown;
    /// <summary>The sixteen boss cards, card ids 20 to 35 in boss order.</summary>
    public GameObject? cardPoisonStab, cardDeadArm, cardParalyze, cardSwap, cardEvilBlood, cardMercenaryPlus, cardNightShadow,
        cardCardShred, cardMaxLifeUp, cardMinionFatalKill, cardWendigo, cardBackup, cardFairPlay, cardHealingSpree, cardBalance, cardGodMode;
    /// <summary>The effect spawner on "SFX Manager".</summary>
    public SFX_Manager? sfxManager;

    private Game_Controller? _gc;

    /// <summary>Builds the run's deck from the hero's deck string and lets the controller prepare the first room.</summary>
    public void CManagerStart()
    {
        _gc = GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();
        sfxManager = GameObject.Find(SFX_Manager.ObjectName)?.GetComponent<SFX_Manager>();
        var heroType = _gc?.heroType ?? "";
        var codes = SavedKeys.DeckOf(heroType).Get("");
        var collection = SavedKeys.CardsColl1.Get();
        var built = new List<GameObject>();
        foreach (var code in codes)
        {
            var id = code - 48;
            if (id < 1 || id > cardTemplates.Length || cardTemplates[id - 1] == null) continue;
            var template = cardTemplates[id - 1]!;
            var card = GameObject.Instantiate(template, transform);
            card.name = template.name;
            var script = card.GetComponent<Card_Script>();
            if (script != null)
            {
                script.cardID = id;
                var owned = id - 1 < collection.Length ? collection[id - 1] - 49 : 0;
                script.cardLevel = Math.Clamp(owned, 0, 3);
            }
            Park(card);
            built.Add(card);
        }
        deck = built.ToArray();
        _gc?.NewRoom();
    }

    /// <summary>The last step of every room build: the whole deck shuffled, a fresh hand of four dealt, the input released 1 s later.</summary>
    public void ShuffleDeck()
    {
        _gc ??= GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();
        _gc?.BlockInput();
        foreach (var gone in deck.Where(c => c.Exists() && (c.GetComponent<Card_Script>()?.removeFromDeck ?? false)))
            GameObject.Destroy(gone);
        deck = deck.Where(c => c.Exists()).ToArray();
        Shuffle(deck, 0);
        foreach (var card in deck)
        {
            Park(card);
            var s = card.GetComponent<Card_Script>();
            if (s != null) { s.cardWasPlayed = false; s.cardPosition = 0; }
            var b = card.GetComponent<Button>();
            if (b != null) b.interactable = true;
        }
        var dealt = Math.Min(4, deck.Length);
        for (var i = 0; i < dealt; i++) StartCoroutine(Deal(deck[i], i + 1, 0.1f * i));
        cardOnTop = dealt;
        StartCoroutine(ReleaseLater(1f));
        GameObject.Find(heroes_skill_manager.ObjectName)?.GetComponent<heroes_skill_manager>()?.StartMe();
    }

    /// <summary>For n from the last index down to 1, element n swaps with a random element from the start up to n - 1.</summary>
    private static void Shuffle(GameObject[] cards, int from)
    {
        for (var n = cards.Length - 1; n > from; n--)
        {
            var k = Rand.Int(from, n - 1);
            (cards[n], cards[k]) = (cards[k], cards[n]);
        }
    }

    private IEnumerator ReleaseLater(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        _gc?.UnblockInput();
    }

    /// <summary>Every card goes to the hide-out, one after another.</summary>
    public void HideCards() => StartCoroutine(HideOneByOne(GameObject.FindGameObjectsWithTag(Tags.Card)));

    private IEnumerator HideOneByOne(GameObject[] cards)
    {
        for (var i = 0; i < cards.Length; i++)
        {
            if (i > 0) yield return new WaitForSeconds(0.05f);
            if (cards[i].Exists()) Park(cards[i]);
        }
    }

    /// <summary>Every card shows its level again (after a change of coins or teeth).</summary>
    public void SetCardLevels()
    {
        foreach (var card in deck)
        {
            if (!card.Exists()) continue;
            var s = card.GetComponent<Card_Script>();
            var badge = card.transform.Find("Level")?.GetComponent<Text>();
            if (s != null && badge != null) badge.text = (s.cardLevel + 1).ToString();
        }
    }

    /// <summary>Whether a card may be made playable; the full card play decides this per card.</summary>
    public bool IsInteractable(GameObject card) => true;

    /// <summary>The next card of the deck goes to the discard pile unplayed.</summary>
    public void NextCardDiscard(float waitTime, string how)
    {
        if (cardOnTop >= deck.Length)
        {
            if (_gc?.heroType == "sorcerer") Game_Controller.Show(sorcererSkill, false);
            return;
        }
        var card = deck[cardOnTop];
        MarkPlayed(card);
        var b = card.GetComponent<Button>();
        if (b != null) b.interactable = false;
        StartCoroutine(Discard(card, waitTime));
        cardOnTop += 1;
    }

    /// <summary>The four hand cards burn and four new ones are drawn into their slots.</summary>
    public void DiscardHand()
    {
        Game_Controller.Sound("burning01");
        for (var slot = 1; slot <= 4; slot++)
        {
            var card = deck.FirstOrDefault(c => c.Exists() && c.GetComponent<Card_Script>()?.cardPosition == slot);
            if (card == null) continue;
            MarkPlayed(card);
            Park(card);
            if (cardOnTop < deck.Length)
            {
                StartCoroutine(Deal(deck[cardOnTop], slot, 0f));
                cardOnTop += 1;
            }
        }
    }

    /// <summary>A card picked up in a room joins the deck, to be drawn later in the run.</summary>
    public void AddCardToDeck(GameObject newCard)
    {
        deck = deck.Append(newCard).ToArray();
        Park(newCard);
        newCard.name = newCard.name.Replace("(Clone)", "");
        var s = newCard.GetComponent<Card_Script>();
        if (s != null) { s.cardWasPlayed = false; s.cardPosition = 0; }
        Shuffle(deck, cardOnTop);
    }

    /// <summary>The sorcerer's skill: the cards not yet played (hand and undrawn) are shuffled among their places and the hand is dealt again.</summary>
    public void ShuffleRestOfDeck()
    {
        if (cardOnTop >= deck.Length) return;
        _gc ??= GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();
        _gc?.BlockInput();
        foreach (var card in deck) if (card.Exists()) Park(card);
        var places = new List<int>();
        for (var i = 0; i < deck.Length; i++)
            if (deck[i].Exists() && !(deck[i].GetComponent<Card_Script>()?.cardWasPlayed ?? false)) places.Add(i);
        // the hand's places keep their slots: the cards shuffled into them are dealt there again
        var slots = places.Where(i => i < cardOnTop).Select(i => (place: i, slot: deck[i].GetComponent<Card_Script>()?.cardPosition ?? 0)).ToList();
        var unplayed = places.Select(i => deck[i]).ToArray();
        Shuffle(unplayed, 0);
        for (var i = 0; i < places.Count; i++) deck[places[i]] = unplayed[i];
        foreach (var card in unplayed)
        {
            var s = card.GetComponent<Card_Script>();
            if (s != null) s.cardPosition = 0;
        }
        var n = 0;
        foreach (var (place, slot) in slots)
            if (slot is >= 1 and <= 4) StartCoroutine(Deal(deck[place], slot, 0.1f * n++));
        StartCoroutine(ReleaseLater(1f));
    }

    /// <summary>A look at the next card to be drawn: a copy of it shown for a moment, the input held meanwhile.</summary>
    public void NextCardShow()
    {
        var at = GameObject.Find(heroes_skill_manager.ObjectName)?.GetComponent<heroes_skill_manager>()?.skillThief;
        var where = at.Exists() ? at!.transform.position : Vector3.Zero;
        if (cardOnTop >= deck.Length || !deck[cardOnTop].Exists())
        {
            BattlefieldInfoManager.Instance?.CreateInfoText3(I18n.Fields["thiefSkillUnavailable"], where);
            return;
        }
        if (sfxManager.Exists() && sfxManager!.bubbleBoom != null && at.Exists()) BattleVisuals.BubleBoom(sfxManager.bubbleBoom, at!.transform);
        BattlefieldInfoManager.Instance?.CreateInfoText3(I18n.Fields["thiefSkillActivated"], where);
        _gc ??= GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();
        _gc?.BlockInput();
        var copy = GameObject.Instantiate(deck[cardOnTop], transform);
        copy.tag = Tags.Untagged;
        var show = GameObject.Find(SceneObjects.CardsShowPosition);
        if (show != null) copy.transform.position = show.transform.position;
        Game_Controller.Sound("magic01");
        StartCoroutine(ShowCopy(copy));
    }

    private IEnumerator ShowCopy(GameObject copy)
    {
        yield return new WaitForSeconds(1.5f);
        if (copy.Exists()) GameObject.Destroy(copy);
        _gc?.UnblockInput();
    }

    private static void MarkPlayed(GameObject card)
    {
        var s = card.GetComponent<Card_Script>();
        if (s == null) return;
        s.cardWasPlayed = true;
        if (s.cardID == 666) s.removeFromDeck = true;
        s.cardPosition = 0;
    }

    private void Park(GameObject card)
    {
        if (cardsHideout.Exists()) card.transform.position = cardsHideout!.transform.position;
    }

    private IEnumerator Deal(GameObject card, int slot, float delay)
    {
        var s = card.GetComponent<Card_Script>();
        var target = cardPositions[slot - 1];
        if (s == null || !target.Exists()) yield break;
        cardOnMove = true;
        s.MoveCard(false, delay, target!.transform.position, slot);
    }

    private IEnumerator Discard(GameObject card, float delay)
    {
        var s = card.GetComponent<Card_Script>();
        if (s != null) yield return s.CardToDiscard(delay, "");
    }

    /// <summary>Draws the top card of the deck into hand slot <paramref name="position"/> (1 to 4; 0 draws nothing).</summary>
    public void NextDeckCard(int position)
    {
        if (position is < 1 or > 4) return;
        if (cardOnTop >= deck.Length)
        {
            if (_gc?.heroType == "sorcerer") Game_Controller.Show(sorcererSkill, false);
            return;
        }
        var card = deck[cardOnTop];
        if (card.Exists())
        {
            if (card.GetComponent<Button>() is { } b) b.interactable = true;
            if (card.GetComponent<Image>() is { } image) image.raycastTarget = true;
            card.transform.SetAsLastSibling();
            StartCoroutine(Deal(card, position, 0f));
        }
        cardOnTop += 1;
    }

    /// <summary>After BACKUP: the deck shuffled again with the played BACKUP card set aside first, and a new hand dealt.</summary>
    public void ReshuffleBackup(Card_Script? setAside = null)
    {
        foreach (var gone in deck.Where(c => c.Exists() && (c.GetComponent<Card_Script>()?.removeFromDeck ?? false)))
            GameObject.Destroy(gone);
        deck = deck.Where(c => c.Exists() && !(c.GetComponent<Card_Script>()?.removeFromDeck ?? false)).ToArray();
        Shuffle(deck, 0);
        var aside = setAside.Exists() ? Array.IndexOf(deck, setAside!.gameObject) : -1;
        if (aside > 0) (deck[0], deck[aside]) = (deck[aside], deck[0]);
        foreach (var card in deck)
        {
            Park(card);
            if (card.GetComponent<Card_Script>() is { } s) { s.cardWasPlayed = false; s.cardPosition = 0; }
            if (card.GetComponent<Button>() is { } b) b.interactable = true;
        }
        var first = aside >= 0 ? 1 : 0;
        if (aside >= 0) deck[0].GetComponent<Card_Script>()!.cardWasPlayed = true;
        var dealt = Math.Min(4, deck.Length - first);
        for (var i = 0; i < dealt; i++) StartCoroutine(Deal(deck[first + i], i + 1, 0.1f * i));
        cardOnTop = first + dealt;
    }

    /// <summary>The card's name at a level in the player's language (key "card" + three-digit id + "name" + level 1 to 4 + "level").</summary>
    public string CardName(int cardID, int cardLevel) => I18n.Fields["card" + cardID.ToString("000") + "name" + (cardLevel + 1) + "level"];
}

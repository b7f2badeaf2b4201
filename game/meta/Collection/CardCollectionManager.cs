using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Meta.Collection;

/// <summary>
/// The deck screen of the menu, on "Card Collection Manager": the owned cards of one hero as a
/// grid with the cards of that hero's deck lit, a tap opens the card popup that adds or removes the
/// card, and the counter shows the deck against the 15 cards a run needs. Every change is written
/// to the saved strings at once.
/// </summary>
public sealed class CardCollectionManager : Behaviour, IDeckBuilder
{
    public const string ObjectName = "Card Collection Manager";
    public const string PopupName = "CardMenu(Clone)";

    /// <summary>Owned cards outside the deck are dimmed to this grey; deck cards are white.</summary>
    public static readonly Color OutOfDeck = new(0.35f, 0.35f, 0.35f);
    public static readonly Color CounterShort = new(1, 0, 0, 1), CounterEnough = new(0, 1, 0, 1);

    public GameObject? cardMenuButton;
    public GameObject? backButton;
    public GameObject? infoBox;
    public Text? coinsCounter;
    public Text? cardCounter;
    public int level1Price = 100, level2Price = 500, level3Price = 1000;
    /// <summary>"barbarian", "thief", "sorcerer" or "paladin", set by the hero menu's deck button.</summary>
    public string hero = "";
    public GameObject? cardsUI;
    public GameObject? cardsList;
    public GameObject? deckSign;
    public GameObject? emptyCard;

    public GameObject? cardBase, cardAttack, cardFireball, cardMagicShield, cardBarrier, cardDetection, cardSleep, cardRegeneration,
        cardVampirise, cardMercenary, cardCoinsup, cardReflection, cardTPChange, cardBossAttack, cardBossDeff, cardBarbar01, cardThief01,
        cardSorcerer01, cardPaladin01, cardPoisonStab, cardDeadArm, cardParalyze, cardSwap, cardEvilBlood, cardMercenaryPlus,
        cardNightShadow, cardCardShred, cardMaxLifeUp, cardMinionFatalKill, cardWendigo, cardBackup, cardFairPlay, cardHealingSpree,
        cardBalance, cardGodMode;

    string IDeckBuilder.hero { get => hero; set => hero = value; }
    GameObject? IDeckBuilder.infoBox => infoBox;
    GameObject? IDeckBuilder.backButton => backButton;
    GameObject? IDeckBuilder.cardsList => cardsList;
    GameObject? IDeckBuilder.cardsUI => cardsUI;

    /// <summary>The 35 card templates by id − 1, gathered at creation.</summary>
    public GameObject?[] allCards = new GameObject?[CardStrings.Cards];

    public override void Awake()
    {
        ShowTeeth();
        allCards = new[]
        {
            cardBase, cardAttack, cardFireball, cardMagicShield, cardBarrier, cardDetection, cardSleep, cardRegeneration, cardVampirise,
            cardMercenary, cardCoinsup, cardReflection, cardTPChange, cardBossAttack, cardBossDeff, cardBarbar01, cardThief01,
            cardSorcerer01, cardPaladin01, cardPoisonStab, cardDeadArm, cardParalyze, cardSwap, cardEvilBlood, cardMercenaryPlus,
            cardNightShadow, cardCardShred, cardMaxLifeUp, cardMinionFatalKill, cardWendigo, cardBackup, cardFairPlay, cardHealingSpree,
            cardBalance, cardGodMode,
        };
    }

    private string Deck => CardStrings.DeckKeyOf(hero)?.Get("") ?? "";

    /// <summary>The teeth in the screen's counter.</summary>
    public void ShowTeeth()
    {
        if (coinsCounter != null) coinsCounter.text = SavedKeys.Gems.Get().ToString();
    }

    /// <summary>Builds the grid: every card in id order (the hero's own card first), a placeholder for each card not owned, deck cards white.</summary>
    public void ShowPlayersCards()
    {
        ShowTeeth();
        cardsUI?.SetActive(true);
        cardsList?.SetActive(true);
        foreach (var old in GameObject.FindGameObjectsWithTag(Tags.Card)) GameObject.Destroy(old);
        if (!cardsList.Exists()) return;
        var list = cardsList!.transform;
        var collection = CardStrings.CollectionNow;
        var deck = Deck;
        var own = CardStrings.HeroCardOf(hero);
        GameObject? ownShown = null;
        for (var p = 0; p < CardStrings.Cards; p++)
        {
            var id = p + 1;
            if (CardStrings.At(collection, p) == CardStrings.Empty)
            {
                if (emptyCard != null) GameObject.Instantiate(emptyCard, list);
                continue;
            }
            var template = allCards[p];
            if (template == null) continue;
            Tint(template, OutOfDeck);
            // another hero's card never shows in this hero's collection
            if (CardStrings.IsHeroCard(id) && id != own) continue;
            var shown = GameObject.Instantiate(template, list);
            var button = shown.GetComponent<Button>();
            if (button != null) button.interactable = true;
            shown.transform.localScale = System.Numerics.Vector3.One;
            if (id == own) ownShown = shown;
            if (deck.Contains(CardStrings.CodeOf(id))) Tint(shown, Color.white);
        }
        ownShown?.transform.SetAsFirstSibling();
        ShowDeckCount();
    }

    /// <summary>The deck size over 15, red while a run could not start, green once it could.</summary>
    public void ShowDeckCount()
    {
        if (cardCounter == null) return;
        var count = CardStrings.DeckSize(Deck);
        cardCounter.text = count + "/" + CardStrings.MinimumDeck;
        cardCounter.color = count >= CardStrings.MinimumDeck ? CounterEnough : CounterShort;
    }

    /// <summary>Opens the two-button popup on a shown card (the only popup there is).</summary>
    public void ShowCardMenu(int cardIdentity)
    {
        ClosePopup();
        var template = TemplateOf(cardIdentity);
        if (template == null || cardMenuButton == null) return;
        var shownName = template.name + "(Clone)";
        Log.Info("Card Menu Instantion to " + shownName);
        var shown = GameObject.Find(shownName);
        if (shown == null) return;
        var popup = GameObject.Instantiate(cardMenuButton, shown.transform);
        popup.GetComponent<CardMenu>()?.SetCDButtons();
    }

    /// <summary>Whether a card popup is open.</summary>
    public static bool PopupOpen => GameObject.Find(PopupName) != null;

    public static void ClosePopup() => GameObject.Destroy(GameObject.Find(PopupName));

    /// <summary>The popup's deck button: the card leaves the deck when it is in it, else joins it.</summary>
    public void OperateWithCard(int cardIdentity)
    {
        Log.Info("operuju s kartou");
        ClosePopup();
        DeckBuilder(cardIdentity, Deck.Contains(CardStrings.CodeOf(cardIdentity)));
    }

    /// <summary>Removes the card from the hero's deck (its last slot, leaving a hole) or puts it in the first hole.</summary>
    public void DeckBuilder(int idOfCard, bool discard)
    {
        var deck = Deck;
        var code = CardStrings.CodeOf(idOfCard);
        var shown = TemplateOf(idOfCard) is { } template ? GameObject.Find(template.name + "(Clone)") : null;
        if (discard)
        {
            // a card that is not in the deck leaves nothing to remove
            var slot = deck.LastIndexOf(code);
            if (slot >= 0)
            {
                ChangeCardStatus(CardStrings.Deck, slot, CardStrings.Empty);
                if (shown != null) Tint(shown, OutOfDeck);
            }
        }
        else
        {
            var slot = deck.IndexOf(CardStrings.Empty);
            if (slot >= 0 && CardStrings.IsCardCode(code))
            {
                ChangeCardStatus(CardStrings.Deck, slot, code);
                if (shown != null)
                {
                    Tint(shown, Color.white);
                    ArtworkOpaque(shown);
                }
            }
            else SoundsFX.Instance?.Play("incorrect01");
        }
        ShowDeckCount();
    }

    /// <summary>Replaces one character of a saved card string: "deck" the hero's deck, "cardsColl1" or "cardsColl2" a collection.</summary>
    public void ChangeCardStatus(string kind, int id, int to)
    {
        SoundsFX.Instance?.Play("card01");
        Log.Info("Deck: " + kind);
        Log.Info("Nove ASCII karty, se kterou se manipuluje: " + to);
        var saved = CardStrings.StringOf(kind, hero);
        if (saved == null) return;
        var before = saved.Get("");
        Log.Info(before + " Deck PRED zmenou.");
        if (id < 0 || id >= before.Length || to < char.MinValue || to > char.MaxValue) return;
        var after = CardStrings.With(before, id, (char)to);
        saved.Set(after);
        if (kind == CardStrings.Deck) Log.Info(after + " Deck PO zmene.");
        else if (kind == CardStrings.Collection) Log.Info("cardsColl1 po zmene: " + saved.Get(""));
    }

    /// <summary>
    /// Pays the next level of a card and raises its digit. Nothing calls it; it keeps to the same
    /// rules as the card info's purchase (enough teeth, never past level 4).
    /// </summary>
    public void LevelUpCard(int cardIdentity)
    {
        Log.Info("LEVEL UP");
        var kind = CardStrings.Collection;
        if (cardIdentity > 1000)
        {
            kind = CardStrings.SecondCollection;
            cardIdentity -= 1000;
        }
        var saved = CardStrings.StringOf(kind, hero)!.Get("");
        var p = cardIdentity - 1;
        var c = CardStrings.At(saved, p);
        Log.Info("Pozice karty v stringu: " + p);
        Log.Info(c.ToString());
        var price = c switch { '1' => level1Price, '2' => level2Price, '3' => level3Price, _ => -1 };
        var teeth = SavedKeys.Gems.Get();
        if (price < 0 || p >= saved.Length || teeth < price)
        {
            SoundsFX.Instance?.Play("incorrect01");
            return;
        }
        SoundsFX.Instance?.Play("collect01");
        SoundsFX.Instance?.Play("magic01");
        SavedKeys.Gems.Set(teeth - price);
        ShowTeeth();
        Log.Info(kind == CardStrings.Collection ? "menim prvni kopie karet" : "menim DRUHE kopie karet");
        ChangeCardStatus(kind, p, c + 1);
    }

    /// <summary>The card's name at a level in the current language: "card003name2level" is card 3 at level 1.</summary>
    public string CardName(int cardID, int cardLevel)
    {
        var key = CardNameKey(cardID, cardLevel);
        Log.Info(cardID.ToString().Length.ToString());
        Log.Info(key);
        return I18n.Fields[key];
    }

    public static string CardNameKey(int cardID, int cardLevel) => "card" + cardID.ToString("000") + "name" + (cardLevel + 1) + "level";

    /// <summary>The character's code minus 48. Nothing calls it.</summary>
    public int NumberOfCard(char pismeno) => pismeno - 48;

    private GameObject? TemplateOf(int id) => id >= 1 && id <= allCards.Length ? allCards[id - 1] : null;

    /// <summary>The card's face colour, keeping its alpha.</summary>
    public static void Tint(GameObject card, Color color)
    {
        var img = card.GetComponent<Image>();
        if (img != null) img.color = new Color(color.r, color.g, color.b, img.color.a);
    }

    private static void ArtworkOpaque(GameObject card)
    {
        foreach (Transform child in card.transform.children)
        {
            if (child.gameObject.tag != Tags.Artwork) continue;
            var g = child.gameObject.GetComponent<Graphic>();
            if (g != null) g.color = g.color.WithAlpha(1f);
        }
    }

    /// <summary>Shows the card info panel on a card; the screen's back button hides while it is open.</summary>
    public void OpenCardInfo(int id)
    {
        if (!infoBox.Exists()) return;
        infoBox!.SetActive(true);
        infoBox.GetComponent<Infobox>()?.ShowInfo(Infobox.CardKind, id);
        backButton?.SetActive(false);
    }

    public bool CardInfoOpen => infoBox.Exists() && infoBox!.activeSelf;

    public bool ScreenOpen => cardsUI.Exists() && cardsUI!.activeSelf;

    /// <summary>Closes the card info: the back button returns and the grid is drawn afresh (levels may have changed).</summary>
    public void CloseCardInfo()
    {
        infoBox?.SetActive(false);
        backButton?.SetActive(true);
        ShowPlayersCards();
    }

    /// <summary>Hides the grid and the deck screen.</summary>
    public void CloseDeckScreen()
    {
        ClosePopup();
        cardsList?.SetActive(false);
        cardsUI?.SetActive(false);
    }

    /// <summary>
    /// The back key on the deck screen closes its topmost layer, one per press: the card popup,
    /// else the card info, else the screen itself (as its back button does). False when the screen
    /// is not open, so the menu handles the key.
    /// </summary>
    public bool BackKey()
    {
        if (!ScreenOpen && !CardInfoOpen) return false;
        if (PopupOpen)
        {
            SoundsFX.Instance?.Play("confirm01");
            ClosePopup();
        }
        else if (CardInfoOpen) CloseCardInfo();
        else if (backButton.Exists() && backButton!.GetComponent<Button>() is { } back) back.onClick.Invoke();
        else CloseDeckScreen();
        return true;
    }
}

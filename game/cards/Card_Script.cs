using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Shell;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Scenes;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;

namespace Cryptwick.Cards;

/// <summary>
/// One card object: a deck card of a run, a card of the collection grid or a tutorial card. It
/// knows its id, reads its level from the saved collection, works out its play price in the six
/// currencies, shows its level frame and price badges, and can be levelled up with teeth.
/// This file: identity, level and prices (the fields the motions use are with them in
/// Card_Script.Motion.cs). Card_Script.Play.cs: tap and drag dispatch.
/// </summary>
public sealed partial class Card_Script : Behaviour
{
    public const string LevelTag = "cardlevel";
        /// <summary>The id of a card that lives for one run only.</summary>
    public const int TemporaryId = 666;
    /// <summary>The name given to the copy shown in a level-up or new-card show.</summary>
    public const string ShowCopyName = "CardUnderMagicHammer";

    /// <summary>Picked up in a room (a boss card): removed once played; its first play makes it owned.</summary>
    public bool item;
    /// <summary>The next play shows the hero's "Special01" in place of "Spell".</summary>
    public bool specialAnim;
    /// <summary>Teeth for level 0 → 1, 1 → 2 and 2 → 3.</summary>
    public int level1Price = 100, level2Price = 500, level3Price = 1000;
    public GameObject? levelUpButton;
    /// <summary>The collection screen's manager, in the menu.</summary>
    public Meta.Collection.CardCollectionManager? cCManager;
    public GameObject? glassHours;
    /// <summary>1 to 35, or 666 for a temporary card.</summary>
    public int cardID;
    /// <summary>Played or discarded in the current room.</summary>
    public bool cardWasPlayed;
    /// <summary>Leaves the deck at the next shuffle.</summary>
    public bool removeFromDeck;
    /// <summary>Level frames shown on a card of level 1, 2 and 3.</summary>
    public GameObject? cardLevel1, cardLevel2, cardLevel3;
    /// <summary>0 to 3, shown to the player as level 1 to 4.</summary>
    public int cardLevel;
    public GameObject? currentLevelFrame;
    /// <summary>The current play price in teeth, coins and the four runes.</summary>
    public int priceGems, priceCoins, priceRed, priceYellow, priceBlue, priceGreen;
    /// <summary>Price badge templates: teeth, coins, red, yellow, blue, green.</summary>
    public GameObject? goGemPrice, goCoinsPrice, goRedPrice, goYellowPrice, goBluePrice, goGreenPrice;

    /// <summary>
    /// The six cards whose play price depends on the level, tested in this order by their name;
    /// each row is teeth, coins, red, green, blue, yellow at levels 0 to 3.
    /// </summary>
    private static readonly (string name, int[][] byLevel)[] PricesByLevel =
    {
        ("Card SWAP", new[] { P(0, 30, 0, 0, 1, 0), P(0, 10, 0, 0, 1, 0), P(0, 0, 0, 0, 1, 0), P() }),
        ("Card MAXLIFEUP", new[] { P(0, 50, 2, 2, 1, 1), P(0, 50, 1, 1, 0, 0), P(0, 50, 0, 0, 0, 0), P() }),
        ("Card MINIONFATALKILL", new[] { P(0, 20, 1, 1, 1, 1), P(0, 20, 1, 1, 0, 0), P(0, 20, 0, 0, 0, 0), P() }),
        ("Card FAIRPLAY", new[] { P(0, 30, 0, 0, 2, 2), P(0, 30, 0, 0, 1, 1), P(0, 30, 0, 0, 0, 0), P() }),
        ("Card BALANCE", new[] { P(0, 50, 2, 2, 2, 2), P(0, 50, 1, 1, 1, 1), P(0, 50, 0, 0, 0, 0), P() }),
        ("Card BACKUP", new[] { P(0, 20, 0, 1, 0, 1), P(0, 20, 0, 0, 0, 1), P(0, 20, 0, 0, 0, 0), P() }),
    };

    private static int[] P(int teeth = 0, int coins = 0, int red = 0, int green = 0, int blue = 0, int yellow = 0) =>
        new[] { teeth, coins, red, green, blue, yellow };

    private static string ActiveScene => EngineContext.HasCurrent && EngineContext.Current.Scenes.Active != null ? SceneManager.GetActiveScene().name : "";

    /// <summary>The creation of a card object (skipped by a show copy whose behaviour is switched off at once).</summary>
    public override void Start()
    {
        originalRotation = Quaternion.Identity;
        originalSize = transform.localScale;
        if (ActiveScene == "Game")
        {
            cardManager = GameObject.Find(Cards_Manager.ObjectName)?.GetComponent<Cards_Manager>();
            gControl = GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();
        }
        if (ActiveScene == "Menu")
        {
            cCManager = GameObject.Find(Meta.Collection.CardCollectionManager.ObjectName)?.GetComponent<Meta.Collection.CardCollectionManager>();
            DeckButtListener(cardID);
        }
        CardLevel();
    }

    /// <summary>Reads the level from the collection, shows its frame, prices the card and shows its badges.</summary>
    public void CardLevel()
    {
        if (ActiveScene != "Tutorial" && cardID != TemporaryId)
        {
            var collection = SavedKeys.CardsColl1.Get();
            var digit = cardID >= 1 && cardID <= collection.Length ? collection[cardID - 1] : '0';
            var frame = digit switch { '2' => cardLevel1, '3' => cardLevel2, '4' => cardLevel3, _ => null };
            if (digit is >= '1' and <= '4') cardLevel = digit - '1';
            if (frame != null) currentLevelFrame = GameObject.Instantiate(frame, transform);
        }
        PriceOfCard();
        Badge(priceGems, goGemPrice);
        Badge(priceCoins, goCoinsPrice);
        Badge(priceRed, goRedPrice);
        Badge(priceYellow, goYellowPrice);
        Badge(priceBlue, goBluePrice);
        Badge(priceGreen, goGreenPrice);
    }

    private void Badge(int price, GameObject? template)
    {
        if (price < 1 || template == null) return;
        var badge = GameObject.Instantiate(template, transform);
        var text = badge.GetComponentInChildren<Text>(true);
        if (text != null) text.text = price.ToString();
    }

    /// <summary>Sets the six price fields for the current level; card 19 always asks for every coin held.</summary>
    public void PriceOfCard()
    {
        var p = DifferentPriceByLevels(cardLevel);
        (priceGems, priceCoins, priceRed, priceGreen, priceBlue, priceYellow) = (p[0], p[1], p[2], p[3], p[4], p[5]);
        if (cardID == 19) priceCoins = SavedKeys.Coins.Get();
    }

    /// <summary>The play price at a level: teeth, coins, red, green, blue, yellow (not the order of the fields).</summary>
    public int[] DifferentPriceByLevels(int level)
    {
        var own = P(priceGems, priceCoins, priceRed, priceGreen, priceBlue, priceYellow);
        if (level is < 0 or > 3) return own;
        foreach (var (name, byLevel) in PricesByLevel)
            if (gameObject.name.Contains(name, StringComparison.Ordinal)) return (int[])byLevel[level].Clone();
        return own;
    }

    /// <summary>Teeth for the next level; 0 at the top level.</summary>
    public int NextLevelPrice() => cardLevel switch { 0 => level1Price, 1 => level2Price, 2 => level3Price, _ => 0 };

    /// <summary>Whether the saved teeth buy the next level now; never for a temporary card or at the top level.</summary>
    public bool CouldBeLeveled()
    {
        if (cardID == TemporaryId || cardLevel is < 0 or > 2) return false;
        return SavedKeys.Gems.Get() >= NextLevelPrice();
    }

    /// <summary>Levels a deck card up during a run: pays its teeth, raises its digit and plays the anvil show.</summary>
    public void LevelUpCard()
    {
        Game_Controller.Sound("anvil01");
        Game_Controller.Sound("magic01");
        var index = cardID - 1;
        var collection = SavedKeys.CardsColl1.Get();
        var digit = index >= 0 && index < collection.Length ? collection[index] : '0';
        var teeth = SavedKeys.Gems.Get();
        char raised;
        switch (digit)
        {
            case '0' or '1': teeth -= level1Price; raised = '2'; break;
            case '2': teeth -= level2Price; raised = '3'; break;
            case '3': teeth -= level3Price; raised = '4'; break;
            default:
                Log.Warn("LevelUpCard: card " + cardID + " cannot rise from digit '" + digit + "'");
                return;
        }
        var manager = Manager();
        SavedKeys.Gems.Set(teeth);
        Controller()?.UpdateGems();
        // a picked-up boss card levelled before its first play is owned from now on: it earns its achievement here
        if (digit == '0' && cardID is >= 20 and <= 35) Meta.GooglePlayServices.Instance?.UnlockAchievement(Cards_Manager.CardAchievementId(cardID));
        manager?.ChangeCardStatus("collection1", index, raised);
        AnvilShow(GameObject.Find(SceneObjects.GameUI)?.transform, inMenu: false);
    }

    /// <summary>The anvil show in the menu, for a card whose digit the caller has already raised.</summary>
    public void LevelUpCardInMenu() => AnvilShow(GameObject.Find("Infobox Menu")?.transform, inMenu: true);

    private void AnvilShow(Transform? under, bool inMenu)
    {
        if (fireworks01 == null) { Log.Warn("level-up show: card " + gameObject.name + " has no show template"); return; }
        var show = GameObject.Instantiate(fireworks01, under);
        var stage = show.transform.Find("CanvasForCard");
        // the menu's screens are overlays: the show must be one too to stand above the card info
        if (inMenu && show.GetComponent<Canvas>() is { } own) own.renderMode = RenderMode.ScreenSpaceOverlay;
        SortOnTop(show);
        if (stage != null) SortOnTop(stage.gameObject);

        var copy = GameObject.Instantiate(gameObject, stage ?? show.transform);
        copy.name = ShowCopyName;
        copy.tag = PreviewTag;
        var copyScript = copy.GetComponent<Card_Script>();
        var image = copy.GetComponent<Image>();
        var button = copy.GetComponent<Button>();
        if (inMenu)
        {
            copy.transform.localScale *= 1.1f;
            if (image != null) image.color = Engine.Mathematics.Color.white;
        }
        else
        {
            if (copyScript != null) copyScript.enabled = false;
            copy.transform.position = Vector3.Zero;
            foreach (var frame in GameObject.FindGameObjectsWithTag(LevelTag))
                if (frame.transform.parent?.gameObject == copy && frame.name.Contains("Card Level", StringComparison.Ordinal)) frame.SetActive(false);
            var anim = cardLevel switch { 1 => Manager()?.level1FrameAnim, 2 => Manager()?.level2FrameAnim, 3 => Manager()?.level3FrameAnim, _ => null };
            if (anim != null) GameObject.Instantiate(anim, copy.transform);
        }
        if (image != null) image.raycastTarget = false;
        if (button != null) button.enabled = false;

        var skeleton = show.GetComponentInChildren<ISkeletonComponent>(true);
        var entry = skeleton?.Core.AnimationState.SetAnimation(0, "Level Up1", false);
        if (entry == null) { NameShow(show, copyScript); return; }
        entry.Complete += _ =>
        {
            if (!show.Exists()) return;
            skeleton!.Core.AnimationState.AddAnimation(0, "Idle1", true, 0f);
            NameShow(show, copyScript);
        };
    }

    private void NameShow(GameObject show, Card_Script? copy)
    {
        var text = show.GetComponentInChildren<Text>(true);
        if (text == null) return;
        // the copy in the menu reads its level again when it is created; in a run this card already holds the new one
        var level = copy != null && copy.enabled ? copy.cardLevel : cardLevel;
        text.text = Cards_Manager.CardNameOf(cardID, level);
    }

    private static void SortOnTop(GameObject o)
    {
        var canvas = o.GetComponent<Canvas>();
        if (canvas != null) canvas.overrideSorting = true;
    }

    /// <summary>A tap on a card of the collection grid opens its card menu. The argument is not used.</summary>
    public void DeckButtListener(int id) => GetComponent<Button>()?.onClick.AddListener(() => cCManager?.ShowCardMenu(cardID));

    /// <summary>An older coin price by level, outside the price path: BASE 40 - 10 × level, TPCHANGE 5, 4, 2, 1.</summary>
    public int SetPriceByLevel()
    {
        var n = gameObject.name;
        if (n is "Card BASE" or "card001_01" or "Card BASE Copy" or "card001_02") priceCoins = 40 - 10 * cardLevel;
        else if (n is "Card TPCHANGE" or "card013_01")
            priceCoins = cardLevel switch { 0 => 5, 1 => 4, 2 => 2, 3 => 1, _ => priceCoins };
        return priceCoins;
    }
}

/*
 * Draws one card's level table from its template and the saved collection string, and sells the
 * next level. Infobox calls ShowPrice when it opens a preview that has a table; ShowPrice finds
 * the card's template for the current scene, clears the old icons and covers, reads the level and
 * rebuilds the rows. In the menu an affordable next level gets a button wired to LevelUpCard,
 * which takes the teeth, saves the new digit and calls ShowPrice again. LevelUpCard relies on the
 * cardScript and cCManager that ShowPrice stores, so the table has to be drawn before a purchase.
 */
using Cryptwick.Battle;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Scenes;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Meta.Collection;

/// <summary>
/// One card's preview in the card info panel: four level rows with what a play costs at each
/// level, the reached levels bright, and on the next level its price in teeth (a buy button in the
/// menu while the teeth suffice).
/// </summary>
public sealed class CardPreview : Behaviour
{
    public const string LevelTag = "cardlevel";
    public const string CoverTag = "levelcover";
    /// <summary>A level priced above this is never offered in the menu (the hero cards' levels).</summary>
    public const int HighestOffer = 99999;
    public const int Rows = 4;

    public static readonly Color DimRow = new(0.25f, 0.25f, 0.25f, 0.25f);

    /// <summary>
    /// Counts from 1, so the card's digit in the collection string and its template in a manager's
    /// allCards both sit at cardID - 1.
    /// </summary>
    public int cardID;
    /// <summary>
    /// Runs from 0 to 3, one below the saved digit: "1" is level 0 and "4" is level 3.
    /// </summary>
    public int cardLevel;
    public GameObject? levelButton;
    public GameObject? levelText;
    public GameObject? levelCover;
    public GameObject? fireWorks;
    public Card_Script? cardScript;
    public GameObject? cardForPreview;
    public Cards_Manager? cardManager;
    public CardCollectionManager? cCManager;
    public Cards_Manager? cManager;

    private static string SceneName => SceneManager.GetActiveScene().name;

    /// <summary>Row "Level0" to "Level3" of this preview.</summary>
    public GameObject? Row(int level) => FindBelow(transform, "Level" + level);

    /// <summary>
    /// Searches depth first and returns the first exact name match, so a match nested under an
    /// earlier child wins over a later sibling; null when nothing matches.
    /// </summary>
    private static GameObject? FindBelow(Transform t, string name)
    {
        foreach (var child in t.children)
        {
            if (child.gameObject.name == name) return child.gameObject;
            var deeper = FindBelow(child, name);
            if (deeper != null) return deeper;
        }
        return null;
    }

    /// <summary>Fills the level table; <paramref name="effectOn"/> 1 to 3 also plays the level-up show of the card.</summary>
    public void ShowPrice(int effectOn)
    {
        Log.Info(gameObject.name);
        var scene = SceneName;
        if (scene == "Menu")
        {
            // Clears tagged objects across the whole scene, including those under other previews;
            // the row loop further down clears only this preview's rows, but does so in either
            // scene.
            foreach (var o in GameObject.FindGameObjectsWithTag(LevelTag)) GameObject.Destroy(o);
            cCManager = GameObject.Find(CardCollectionManager.ObjectName)?.GetComponent<CardCollectionManager>();
            // An id outside 1 to 35 gives no template, which leaves cardScript null, so the cost
            // icons and the next-level offer are both skipped.
            cardForPreview = cCManager != null && cardID is >= 1 and <= CardStrings.Cards ? cCManager.allCards[cardID - 1] : null;
            cardScript = cardForPreview?.GetComponent<Card_Script>();
        }
        else if (scene == "Game")
        {
            cManager = GameObject.Find(Cards_Manager.ObjectName)?.GetComponent<Cards_Manager>();
            var template = cManager != null && cardID is >= 1 and <= CardStrings.Cards ? cManager.allCards[cardID - 1] : null;
            cardScript = template?.GetComponent<Card_Script>();
        }
        for (var level = 0; level < Rows; level++)
        {
            var row = Row(level);
            if (row == null) continue;
            // Walks a copy of the child list, so destroying a child cannot disturb the loop.
            foreach (Transform child in row.transform.children.ToArray())
                if (child.gameObject.tag == LevelTag) GameObject.Destroy(child.gameObject);
        }
        if (cardScript != null) CostIcons(cardScript);
        // Id 666 keeps the cardLevel already set on the component. Other ids keep it too when
        // their digit is "0" or a stray character, because LevelOfDigit then returns null.
        if (cardID != 666)
        {
            var digit = CardStrings.At(CardStrings.CollectionNow, cardID - 1);
            if (CardStrings.LevelOfDigit(digit) is { } read) cardLevel = read;
        }
        RowLooks();
        // Has to come before NextLevel, since the tag search would also take new covers carrying
        // that tag.
        RemoveCovers();
        if (cardScript != null) NextLevel(scene, cardScript);
        if (effectOn is >= 1 and <= 3) cardForPreview?.GetComponent<Card_Script>()?.LevelUpCardInMenu();
    }

    /// <summary>The play price at each level, one icon per currency that costs anything.</summary>
    private void CostIcons(Card_Script card)
    {
        // This order must match the prices from DifferentPriceByLevels, because icon and price are
        // paired by index alone.
        var icons = new[] { card.goGemPrice, card.goCoinsPrice, card.goRedPrice, card.goGreenPrice, card.goBluePrice, card.goYellowPrice };
        for (var level = 0; level < Rows; level++)
        {
            var row = Row(level);
            if (row == null) continue;
            var prices = card.DifferentPriceByLevels(level);
            for (var i = 0; i < icons.Length && i < prices.Length; i++)
            {
                if (prices[i] <= 0 || icons[i] == null) continue;
                var icon = GameObject.Instantiate(icons[i]!, row.transform);
                SetText(icon, prices[i].ToString());
            }
        }
    }

    /// <summary>Reached levels bright, the others dim.</summary>
    private void RowLooks()
    {
        for (var level = 0; level < Rows; level++)
        {
            var row = Row(level);
            if (row == null) continue;
            // With the digit "2", cardLevel is 1: rows 0 and 1 are bright, rows 2 and 3 dim.
            var reached = level <= cardLevel;
            var img = row.GetComponent<Image>();
            if (img != null) img.color = reached ? Color.white : DimRow;
            ArtworkAlpha(row, reached ? 1f : 0.5f);
        }
    }

    /// <summary>Covers over the locked levels and, on the next one, its price: a buy button in the menu when the teeth suffice.</summary>
    private void NextLevel(string scene, Card_Script card)
    {
        // Level 3 is the last row, so there is nothing left to price or cover.
        if (cardLevel >= 3) return;
        var next = cardLevel + 1;
        var price = PriceOf(card, next);
        var teeth = SavedKeys.Gems.Get();
        if (scene == "Menu")
        {
            // Leaves before any cover or label is placed, so such a card shows only its dimmed
            // rows.
            if (price > HighestOffer) return;
            if (teeth >= price)
            {
                // The row on offer stays uncovered: at cardLevel 1 the button goes on row 2 and
                // only row 3 is covered. Without enough teeth, rows 2 and 3 are both covered and
                // row 2 gets the price label.
                for (var row = next + 1; row < Rows; row++) Cover(row);
                Log.Info("Pridavam levelovaci button " + cardLevel + ">" + next);
                BuyButton(next, price);
            }
            else
            {
                for (var row = next; row < Rows; row++) Cover(row);
                Label(next, price);
            }
        }
        else if (scene == "Game")
        {
            // In this scene the price is only a label, whatever the teeth.
            for (var row = next; row < Rows; row++) Cover(row);
            Label(next, price);
        }
    }

    /// <summary>The teeth that reaching level 1, 2 or 3 costs.</summary>
    public static int PriceOf(Card_Script card, int level) => level switch
    {
        1 => card.level1Price,
        2 => card.level2Price,
        3 => card.level3Price,
        _ => 0,
    };

    private void Cover(int row)
    {
        var r = Row(row);
        if (r != null && levelCover != null) GameObject.Instantiate(levelCover, r.transform);
    }

    private void Label(int row, int price)
    {
        var r = Row(row);
        if (r == null || levelText == null) return;
        SetText(GameObject.Instantiate(levelText, r.transform), price.ToString());
    }

    private void BuyButton(int row, int price)
    {
        var r = Row(row);
        if (r == null || levelButton == null) return;
        var button = GameObject.Instantiate(levelButton, r.transform).GetComponent<CardLevelUpButton>();
        if (button == null) return;
        if (button.upgradeCost != null) button.upgradeCost.text = price.ToString();
        if (button.upgradeCostOnFrame != null) button.upgradeCostOnFrame.text = price.ToString();
        // The price is not handed over with the click; LevelUpCard works it out again from the
        // saved digit.
        button.confirmButton?.onClick.AddListener(LevelUpCard);
    }

    private static void SetText(GameObject o, string text)
    {
        var t = o.GetComponentInChildren<Text>();
        if (t != null) t.text = text;
    }

    /// <summary>The alpha of the object's direct children tagged "artwork", their colours kept.</summary>
    public void ArtworkAlpha(GameObject cardObject, float artworkAlpha)
    {
        foreach (Transform child in cardObject.transform.children)
        {
            if (child.gameObject.tag != Tags.Artwork) continue;
            var g = child.gameObject.GetComponent<Graphic>();
            if (g != null) g.color = g.color.WithAlpha(artworkAlpha);
        }
    }

    public void RemoveCovers()
    {
        foreach (var o in GameObject.FindGameObjectsWithTag(CoverTag)) GameObject.Destroy(o);
    }

    /// <summary>
    /// Buys the next level: the teeth are checked again here (the button may have been offered
    /// before they were spent elsewhere), so a purchase never leaves them below 0.
    /// </summary>
    public void LevelUpCard()
    {
        var p = cardID - 1;
        var c = CardStrings.At(CardStrings.CollectionNow, p);
        // Taken from the saved string, not from cardLevel. "2" is level 1, so next is 2 and
        // level2Price is due; "0" or a stray character gives 0.
        var next = CardStrings.LevelOfDigit(c) is { } level ? level + 1 : 0;
        var price = cardScript != null ? PriceOf(cardScript, next) : 0;
        var teeth = SavedKeys.Gems.Get();
        var scene = SceneName;
        // PriceOf returns 0 outside levels 1 to 3, so the range test on next, not the price, is
        // what refuses a card not owned (next 0) or one already at the top (next 4).
        if (cardScript == null || next is < 1 or > 3 || teeth < price || (scene == "Menu" && price > HighestOffer))
        {
            SoundsFX.Instance?.Play("incorrect01");
            return;
        }
        foreach (var o in GameObject.FindGameObjectsWithTag(LevelTag)) GameObject.Destroy(o);
        RemoveCovers();
        SoundsFX.Instance?.Play("anvil01");
        Log.Info("Pozice karty v stringu: " + p);
        Log.Info(c.ToString());
        // Saved before the counter is refreshed, because ShowTeeth reads the saved amount.
        SavedKeys.Gems.Set(teeth - price);
        if (scene == "Menu") cCManager?.ShowTeeth();
        else if (scene == "Game") GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>()?.UpdateGems();
        Log.Info("menim prvni kopie karet");
        // The digit goes up by one character, "2" to "3". ChangeCardStatus saves it to the
        // collection, which is the same string for every hero.
        if (scene == "Menu") cCManager?.ChangeCardStatus(CardStrings.Collection, p, c + 1);
        else if (scene == "Game")
        {
            // Saves the string directly, and does so before SetCardLevels is called on the
            // manager.
            SavedKeys.CardsColl1.Set(CardStrings.With(CardStrings.CollectionNow, p, (char)(c + 1)));
            GameObject.Find(Cards_Manager.ObjectName)?.GetComponent<Cards_Manager>()?.SetCardLevels();
        }
        // Must follow the save, because ShowPrice reads the level back from the collection string.
        ShowPrice(c + 1 - 48);
    }
}

using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Battle;

/// <summary>
/// Coins (saved "coins", at most 9999), teeth (saved "gems") and the four rune counts: changing
/// and showing them, the falling icon of a spending, paying a card's price, and the refresh of
/// which hand cards can be paid for.
/// </summary>
public sealed partial class Game_Controller
{
    public const int CoinsCap = 9999;

    public int tPowerRed, tPowerGreen, tPowerBlue, tPowerYellow;
    public Text? redTPtext, greenTPtext, blueTPtext, yellowTPtext;

    /// <summary>Caps and shows the coins, then refreshes the cards.</summary>
    public void UpdateCoins()
    {
        if (SavedKeys.Coins.Get() > CoinsCap)
        {
            SavedKeys.Coins.Set(CoinsCap);
            gameCoins = CoinsCap;
        }
        SetText(coinsText, SavedKeys.Coins.Get().ToString());
        cardManager?.SetCardLevels();
        RefreshCards();
    }

    public void UpdateGems()
    {
        SetText(gemsText, SavedKeys.Gems.Get().ToString());
        cardManager?.SetCardLevels();
        RefreshCards();
    }

    public void UpdateTPowers()
    {
        SetText(redTPtext, tPowerRed.ToString());
        SetText(greenTPtext, tPowerGreen.ToString());
        SetText(blueTPtext, tPowerBlue.ToString());
        SetText(yellowTPtext, tPowerYellow.ToString());
        RefreshCards();
    }

    /// <summary>Adds coins, capped at 9999; a spending shows the falling coin and has no floor.</summary>
    public void CoinsCalc(int amount)
    {
        if (amount < 0) Falling(coinFalling, SceneObjects.CoinIco);
        else gameCoins += amount;
        SavedKeys.Coins.Set(Math.Min(SavedKeys.Coins.Get() + amount, CoinsCap));
        UpdateCoins();
    }

    /// <summary>
    /// Every change of the teeth goes through here: the saved count moves by the amount, with no
    /// cap and no floor; a gain counts in the run's tally; a spending shows the falling tooth unless
    /// <paramref name="withEffect"/> is false (the caller shows its own); then the counter and the cards.
    /// </summary>
    public void GemsCalc(int amount, bool withEffect = true)
    {
        if (amount < 0) { if (withEffect) Falling(gemFalling, SceneObjects.GemsIco); }
        else gameTeeth += amount;
        SavedKeys.Gems.Add(amount);
        UpdateGems();
    }

    /// <summary>Adds runes of one colour ("TP Red", "TP Green", "TP Blue", "TP Yellow"), never below 0.</summary>
    public void ChangeTPower(string kind, int amount) => ChangeRunes(kind, amount, withEffect: true);

    public void ChangeTPowerWithoutEffect(string kind, int amount) => ChangeRunes(kind, amount, withEffect: false);

    private void ChangeRunes(string kind, int amount, bool withEffect)
    {
        switch (kind)
        {
            case "TP Red": tPowerRed = Spend(tPowerRed, redTPfalling, "RedTPIco"); break;
            case "TP Green": tPowerGreen = Spend(tPowerGreen, greenTPfalling, "GreenTPIco"); break;
            case "TP Blue": tPowerBlue = Spend(tPowerBlue, blueTPfalling, "BlueTPIco"); break;
            case "TP Yellow": tPowerYellow = Spend(tPowerYellow, yellowTPfalling, "YellowTPIco"); break;
        }
        UpdateTPowers();

        int Spend(int count, GameObject? falling, string icon)
        {
            if (withEffect && amount < 0) Falling(falling, icon);
            return Math.Max(0, count + amount);
        }
    }

    /// <summary>A falling icon under "Game UI" at a counter, marking a spending; it animates and removes itself.</summary>
    private static void Falling(GameObject? template, string counterIcon) =>
        Spawn(template, SceneObjects.GameUI, PositionOf(counterIcon));

    /// <summary>
    /// Pays (add false) or credits back (add true) the six prices of the card object named
    /// <paramref name="cardName"/>: teeth, coins, then red, yellow, blue and green runes.
    /// Whether it can be afforded was settled before the card could be played.
    /// </summary>
    public void Transactions(string cardName, bool add)
    {
        var card = GameObject.Find(cardName)?.GetComponent<Card_Script>();
        if (card == null)
        {
            Engine.Diagnostics.Log.Warn("Transactions: no card named " + cardName);
            return;
        }
        var sign = add ? 1 : -1;
        GemsCalc(sign * card.priceGems);
        CoinsCalc(sign * card.priceCoins);
        ChangeRunes("TP Red", sign * card.priceRed, !add);
        ChangeRunes("TP Yellow", sign * card.priceYellow, !add);
        ChangeRunes("TP Blue", sign * card.priceBlue, !add);
        ChangeRunes("TP Green", sign * card.priceGreen, !add);
    }

    /// <summary>The deck counter, and which cards can be paid for now.</summary>
    public void RefreshCards()
    {
        var cards = GameObject.FindGameObjectsWithTag(Tags.Card);
        var coins = SavedKeys.Coins.Get();
        var teeth = SavedKeys.Gems.Get();

        var deck = cardManager.Exists() ? cardManager!.deck : Array.Empty<GameObject>();
        var unplayed = 0;
        var leaving = 0;
        foreach (var d in deck)
        {
            var s = d.Exists() ? d.GetComponent<Card_Script>() : null;
            if (s == null) continue;
            if (!s.cardWasPlayed) unplayed++;
            if (s.removeFromDeck) leaving++;
        }
        SetText(cardsCounter, Math.Max(unplayed, 0) + "/" + Math.Max(cards.Length - leaving, 0));

        for (var i = cards.Length - 1; i >= 0; i--)
        {
            var card = cards[i];
            var s = card.GetComponent<Card_Script>();
            if (s == null) continue;
            if (s.cardID == 19) s.priceCoins = coins; // the paladin's hero card costs all the coins
            var affordable = teeth >= s.priceGems && coins >= s.priceCoins
                && tPowerRed >= s.priceRed && tPowerYellow >= s.priceYellow
                && tPowerBlue >= s.priceBlue && tPowerGreen >= s.priceGreen;
            var button = card.GetComponent<Button>();
            if (!affordable)
            {
                if (button != null) button.interactable = false;
            }
            else if (cardManager?.IsInteractable(card) ?? true)
            {
                if (button != null) button.interactable = true;
                foreach (var child in card.transform.children)
                {
                    if (!child.gameObject.CompareTag(Tags.Artwork)) continue;
                    var img = child.GetComponent<Image>();
                    if (img != null) img.color = img.color.WithAlpha(1f);
                }
            }
        }
    }
}

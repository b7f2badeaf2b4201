/*
 * Checks the balances the hero pays with: coins and teeth held in Prefs, and four rune counts held
 * as fields of the controller. Amounts go in through CoinsCalc, ChangeTPower or Transactions, and
 * the tests then read the balance, its label or the falling icons added under Game UI.
 * Transactions is given a card's object name, so a test builds the card before it pays.
 * RefreshCards works the other way round: it reads the balances to decide which cards can be
 * pressed.
 */
using Cryptwick.Battle;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tests.Battle;

public sealed class CurrencyTests
{
    /// <summary>A controller whose six falling icons are named after what they mark.</summary>
    private static BattleFixture WithFallingIcons()
    {
        var b = new BattleFixture();
        var gc = b.Gc;
        gc.gemFalling = GameObject.Template("Falling Tooth");
        gc.coinFalling = GameObject.Template("Falling Coin");
        gc.redTPfalling = GameObject.Template("Falling Red");
        gc.yellowTPfalling = GameObject.Template("Falling Yellow");
        gc.blueTPfalling = GameObject.Template("Falling Blue");
        gc.greenTPfalling = GameObject.Template("Falling Green");
        return b;
    }

    /// <summary>
    /// Lists the clones in child order, so the result also tells in which order the icons appeared.
    /// The name prefix leaves out whatever else sits under Game UI.
    /// </summary>
    private static string[] Falling() =>
        GameObject.Find("Game UI")!.transform.children.Select(c => c.gameObject.name).Where(n => n.StartsWith("Falling")).ToArray();

    [Fact]
    public void Coins_stop_at_9999()
    {
        var b = new BattleFixture();
        Prefs.SetInt("coins", 9990);
        // 9990 + 9 lands exactly on the cap, so the 50 added afterwards must change nothing.
        b.Gc.CoinsCalc(9);
        Assert.Equal(9999, Prefs.GetInt("coins", 0));
        b.Gc.CoinsCalc(50);
        Assert.Equal(9999, Prefs.GetInt("coins", 0));
        Assert.Equal("9999", b.Gc.coinsText!.text);
    }

    [Fact]
    public void A_direct_write_past_the_cap_is_cut_back_with_the_tally()
    {
        var b = new BattleFixture();
        b.Gc.gameCoins = 120;
        Prefs.SetInt("coins", 12000);
        // The tally is set to the cap along with the balance, so here it rises from 120 to 9999.
        b.Gc.UpdateCoins();
        Assert.Equal((9999, 9999), (Prefs.GetInt("coins", 0), b.Gc.gameCoins));
    }

    [Fact]
    public void Spending_shows_a_falling_coin_and_has_no_floor()
    {
        var b = WithFallingIcons();
        Prefs.SetInt("coins", 5);
        b.Gc.gameCoins = 5;
        b.Gc.CoinsCalc(0);
        Assert.Empty(Falling());
        // 5 - 8 is stored as -3, while the tally keeps its 5: spending does not count against it.
        b.Gc.CoinsCalc(-8);
        Assert.Equal(-3, Prefs.GetInt("coins", 0));
        Assert.Equal(5, b.Gc.gameCoins);
        Assert.Equal(new[] { "Falling Coin(Clone)" }, Falling());
    }

    [Fact]
    public void Runes_never_go_below_zero_and_a_spending_shows_its_rune_once()
    {
        var b = WithFallingIcons();
        b.Gc.tPowerBlue = 3;
        b.Gc.ChangeTPower("TP Blue", -5);
        Assert.Equal(0, b.Gc.tPowerBlue);
        Assert.Equal("0", b.Gc.blueTPtext!.text);
        Assert.Equal(new[] { "Falling Blue(Clone)" }, Falling());
        // Neither this call nor the next may add an icon. This one is the silent variant, and red
        // stays at 0 instead of reaching -1; the next names a rune the controller does not know,
        // which is ignored without an error.
        b.Gc.ChangeTPowerWithoutEffect("TP Red", -1);
        b.Gc.ChangeTPower("TP Purple", 4);
        Assert.Single(Falling());
        Assert.Equal((0, 0, 0, 0), (b.Gc.tPowerRed, b.Gc.tPowerGreen, b.Gc.tPowerBlue, b.Gc.tPowerYellow));
    }

    /// <summary>
    /// Builds a card with the parts these tests rely on: a button, an artwork child and prices that
    /// default to 0. The artwork starts at alpha 0.4, so a card that RefreshCards lights up can be
    /// told from one left dim.
    /// </summary>
    private static Card_Script Card(string name, int id = 1, int gems = 0, int coins = 0, int red = 0, int yellow = 0, int blue = 0, int green = 0)
    {
        var o = new GameObject(name) { tag = "card" };
        o.AddComponent<Button>();
        var art = GameObject.Child(o.transform, "Artwork");
        art.tag = "artwork";
        art.AddComponent<Image>().color = new Cryptwick.Engine.Mathematics.Color(1, 1, 1, 0.4f);
        var s = o.AddComponent<Card_Script>();
        (s.cardID, s.priceGems, s.priceCoins, s.priceRed, s.priceYellow, s.priceBlue, s.priceGreen) = (id, gems, coins, red, yellow, blue, green);
        return s;
    }

    [Fact]
    public void A_card_pays_teeth_then_coins_then_red_yellow_blue_green()
    {
        var b = WithFallingIcons();
        Prefs.SetInt("gems", 10);
        Prefs.SetInt("coins", 10);
        (b.Gc.tPowerRed, b.Gc.tPowerYellow, b.Gc.tPowerBlue, b.Gc.tPowerGreen) = (5, 5, 5, 5);
        Card("Card Everything", gems: 1, coins: 2, red: 1, yellow: 2, blue: 3, green: 4);
        // Each rune has a different price, so mixed-up colours would show: 5 less 1, 2, 3 and 4
        // leaves 4, 3, 2 and 1.
        b.Gc.Transactions("Card Everything", add: false);
        Assert.Equal(new[] { "Falling Tooth(Clone)", "Falling Coin(Clone)", "Falling Red(Clone)", "Falling Yellow(Clone)", "Falling Blue(Clone)", "Falling Green(Clone)" }, Falling());
        Assert.Equal((9, 8), (Prefs.GetInt("gems", 0), Prefs.GetInt("coins", 0)));
        Assert.Equal((4, 3, 2, 1), (b.Gc.tPowerRed, b.Gc.tPowerYellow, b.Gc.tPowerBlue, b.Gc.tPowerGreen));
    }

    [Fact]
    public void A_free_card_changes_nothing_and_a_refund_shows_no_falling_icons()
    {
        var b = WithFallingIcons();
        Prefs.SetInt("gems", 10);
        Prefs.SetInt("coins", 10);
        Card("Card Free");
        b.Gc.Transactions("Card Free", add: false);
        Assert.Empty(Falling());
        Assert.Equal((10, 10), (Prefs.GetInt("gems", 0), Prefs.GetInt("coins", 0)));

        Card("Card Refund", gems: 2, red: 3);
        // With add set, the price is paid back: 10 + 2 teeth and 0 + 3 red runes.
        b.Gc.Transactions("Card Refund", add: true);
        Assert.Empty(Falling());
        Assert.Equal((12, 3), (Prefs.GetInt("gems", 0), b.Gc.tPowerRed));
    }

    [Fact]
    public void Only_affordable_cards_can_be_pressed_and_the_paladin_card_costs_all_the_coins()
    {
        var b = new BattleFixture();
        Prefs.SetInt("coins", 0);
        Prefs.SetInt("gems", 3);
        b.Gc.tPowerRed = 1;
        var cheap = Card("Card Cheap", red: 1, gems: 3);
        var dear = Card("Card Dear", red: 2);
        var paladin = Card("Card Paladin", id: 19, coins: 40);
        // The cheap card costs exactly what is held, 1 red and 3 teeth, so equality is enough to
        // afford it. The card with id 19 has its price of 40 overwritten with the coin balance;
        // with 0 coins it costs 0 and can still be pressed.
        b.Gc.RefreshCards();
        Assert.True(cheap.GetComponent<Button>()!.interactable);
        Assert.False(dear.GetComponent<Button>()!.interactable);
        Assert.True(paladin.GetComponent<Button>()!.interactable);
        Assert.Equal(0, paladin.priceCoins);
        Assert.Equal(1f, cheap.transform.Find("Artwork")!.GetComponent<Image>()!.color.a);
        Assert.Equal(0.4f, dear.transform.Find("Artwork")!.GetComponent<Image>()!.color.a, 3);
    }

    [Fact]
    public void The_deck_counter_shows_unplayed_cards_over_the_cards_that_stay()
    {
        var b = new BattleFixture();
        var manager = new GameObject("Cards Manager").AddComponent<Cards_Manager>();
        var cards = Enumerable.Range(1, 5).Select(i => Card("Card " + i)).ToArray();
        cards[0].cardWasPlayed = true;
        cards[1].cardWasPlayed = true;
        cards[4].removeFromDeck = true;
        manager.deck = cards.Select(c => c.gameObject).ToArray();
        b.Gc.cardManager = manager;
        b.Gc.RefreshCards();
        // Cards 3, 4 and 5 are unplayed, which gives the 3 even though card 5 is marked for
        // removal. The 4 leaves card 5 out and keeps the two played cards.
        Assert.Equal("3/4", b.Gc.cardsCounter!.text);
    }
}

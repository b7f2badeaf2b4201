/*
 * Checks the card info panel: its four level rows, the purchase of a level and the large card's
 * name. Most tests open the deck screen with Menu, which saves a level digit and an amount of
 * teeth before the scene loads, then call OpenInfo and compare the rows with a short text made by
 * Looks. Purchases go through the level button and its confirm button, and their effect is read
 * back from the saved "gems" and "cardsColl1". The last test builds a dungeon scene of its own,
 * where the same table must offer no button.
 */
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Meta.Collection;
using Cryptwick.Scenes;
using Cryptwick.Scenes.Menu;
using Cryptwick.Tests.Shell;

namespace Cryptwick.Tests.Meta.Collection;

public sealed class CardInfoTests
{
    /// <summary>What one level row shows: a cover, a price label, a level button (its price), and whether it is lit.</summary>
    private sealed record RowLook(bool Cover, string? Label, string? Button, bool Bright);

    /// <summary>
    /// Reads a row from its child objects instead of from the preview's own state. Destroyed
    /// children are passed over, so a label or button that was just replaced is not read in place
    /// of the new one. A part that is not there gives null, and a row counts as bright when its
    /// image is exactly white.
    /// </summary>
    private static RowLook Look(CardPreview preview, int level)
    {
        var row = preview.Row(level)!;
        var children = row.transform.children.Select(c => c.gameObject).Where(o => !o.IsDestroyed).ToList();
        var label = children.FirstOrDefault(o => o.name == "Level Price(Clone)")?.GetComponentInChildren<Text>()?.text;
        var button = children.Select(o => o.GetComponent<CardLevelUpButton>()).FirstOrDefault(b => b != null)?.upgradeCostOnFrame?.text;
        return new RowLook(children.Any(o => o.tag == CardPreview.CoverTag), label, button, row.GetComponent<Image>()!.color == Color.white);
    }

    /// <summary>
    /// Joins the four rows into one line so a test can state the whole table at once. A dim row
    /// with a cover and a price label of 100 reads "dim cover label 100".
    /// </summary>
    private static string Looks(CardPreview p) =>
        string.Join(" | ", Enumerable.Range(0, 4).Select(l => Look(p, l)).Select(r =>
            (r.Bright ? "lit" : "dim") + (r.Cover ? " cover" : "") + (r.Label != null ? " label " + r.Label : "") + (r.Button != null ? " buy " + r.Button : "")));

    private static CardPreview OpenInfo(DeckScreenFixture f, int id)
    {
        f.Manager.OpenCardInfo(id);
        f.Fx.Frames(1);
        return f.Deck.Info.Shown!;
    }

    /// <summary>
    /// Card ids start at 1 and string positions at 0, so card 3 has its level digit at index 2. The
    /// teeth are stored under "gems".
    /// </summary>
    private static DeckScreenFixture Menu(char digit, int teeth, int card = 3) => new DeckScreenFixture(() =>
    {
        Prefs.SetString("cardsColl1", CardStrings.With("11111111111111111110000000000000000", card - 1, digit));
        Prefs.SetInt("gems", teeth);
    }).Open("barbarian");

    /// <summary>
    /// The digit is the level owned, and that many rows are lit. The row after them carries the
    /// next price, 100, 500 or 1000 for this card, and teeth equal to the price are enough. With
    /// '2' and 499, rows 0 and 1 are lit, row 2 is covered with label 500, and row 3 has just a
    /// cover. At '4' nothing is left to buy.
    /// </summary>
    [Theory]
    [InlineData('1', 100, "lit | dim buy 100 | dim cover | dim cover")]
    [InlineData('1', 99, "lit | dim cover label 100 | dim cover | dim cover")]
    [InlineData('2', 500, "lit | lit | dim buy 500 | dim cover")]
    [InlineData('2', 499, "lit | lit | dim cover label 500 | dim cover")]
    [InlineData('3', 1000, "lit | lit | lit | dim buy 1000")]
    [InlineData('3', 0, "lit | lit | lit | dim cover label 1000")]
    [InlineData('4', 99999, "lit | lit | lit | lit")]
    public void The_level_table_in_the_menu_offers_the_next_level_while_the_teeth_suffice(char digit, int teeth, string looks)
    {
        var f = Menu(digit, teeth);
        Assert.Equal(looks, Looks(OpenInfo(f, 3)));
    }

    [Theory]
    [InlineData(100000, 0)]
    [InlineData(100000, 200000)]
    public void A_level_priced_above_99999_is_neither_sold_nor_covered(int price, int teeth)
    {
        var f = Menu('1', teeth);
        // The price is changed on the card the manager holds, id 3 at index 2, and this must
        // happen before the info opens and builds its rows.
        f.Manager.allCards[2]!.GetComponent<Card_Script>()!.level1Price = price;
        Assert.Equal("lit | dim | dim | dim", Looks(OpenInfo(f, 3)));
    }

    /// <summary>
    /// The row after a purchase is judged by the teeth left over: 750 - 100 = 650 still covers the
    /// next price of 500 and gives a button, while 100 - 100 = 0 gives a label.
    /// </summary>
    [Theory]
    [InlineData('1', 100, 0, '2', "lit | lit | dim cover label 500 | dim cover")]
    [InlineData('1', 750, 650, '2', "lit | lit | dim buy 500 | dim cover")]
    [InlineData('2', 600, 100, '3', "lit | lit | lit | dim cover label 1000")]
    [InlineData('3', 1000, 0, '4', "lit | lit | lit | lit")]
    public void Buying_a_level_pays_its_teeth_raises_the_digit_and_shows_the_next_label(char digit, int teeth, int after, char digitAfter, string looks)
    {
        var f = Menu(digit, teeth);
        var preview = OpenInfo(f, 3);
        // Play counts only grow, so the sound is checked as a difference from the count before the
        // purchase.
        var anvil = f.Heard("anvil01");
        var buy = preview.GetComponentsInChildren<CardLevelUpButton>().Single();
        // Buying takes two taps: the first opens the question and the second, on its confirm
        // button, pays.
        f.Tap(buy.gameObject);
        Assert.True(buy.FormOpen);
        f.Tap(buy.confirmButton!.gameObject);
        // The default of -1 keeps an unsaved value from passing as 0 teeth.
        Assert.Equal(after, Prefs.GetInt("gems", -1));
        Assert.Equal(digitAfter, Prefs.GetString("cardsColl1", "")[2]);
        Assert.Equal(after.ToString(), f.Manager.coinsCounter!.text);
        Assert.Equal(1, f.Heard("anvil01") - anvil);
        Assert.Equal(looks, Looks(preview));
    }

    [Fact]
    public void The_large_card_is_named_at_the_level_shown_and_a_bought_level_renames_it()
    {
        var f = Menu('2', 500);
        var preview = OpenInfo(f, 3);
        string Plate() => preview.transform.Find("Card Picture")!.Find(CardFaces.NameName)!.gameObject.GetComponent<Text>()!.text;
        // NameOf takes the level counted from 0, so digit '2' goes with 1 and the bought digit '3'
        // with 2.
        Assert.Equal(CardFace.NameOf(3, 1), Plate());
        var buy = preview.GetComponentsInChildren<CardLevelUpButton>().Single();
        f.Tap(buy.gameObject);
        f.Tap(buy.confirmButton!.gameObject);
        f.Fx.Frames(1);
        Assert.Equal(CardFace.NameOf(3, 2), Plate());
        // Shows that the two levels really have different names. With equal names the check before
        // it would pass even if the plate had not changed.
        Assert.NotEqual(CardFace.NameOf(3, 1), Plate());
    }

    [Fact]
    public void A_purchase_checks_the_teeth_again_and_never_leaves_them_below_0()
    {
        var f = Menu('1', 100);
        var preview = OpenInfo(f, 3);
        var buy = preview.GetComponentsInChildren<CardLevelUpButton>().Single();
        Prefs.SetInt("gems", 40);  // spent elsewhere while the button was offered
        var refused = f.Heard("incorrect01");
        // Invokes the confirm handler directly, without opening the form, so the refusal must come
        // from the purchase itself reading the saved 40 against a price of 100.
        buy.confirmButton!.onClick.Invoke();
        Assert.Equal(1, f.Heard("incorrect01") - refused);
        Assert.Equal(40, Prefs.GetInt("gems", -1));
        Assert.Equal('1', Prefs.GetString("cardsColl1", "")[2]);
    }

    [Fact]
    public void A_hero_card_shows_without_a_level_table_and_an_unknown_id_shows_nothing()
    {
        var f = Menu('1', 5000);
        f.Manager.OpenCardInfo(16);
        var shown = GameObject.FindGameObjectsWithTag(Infobox.PreviewTag);
        Assert.Equal(new[] { "Card Preview 16" }, shown.Select(o => o.name).ToArray());
        Assert.Null(shown[0].GetComponent<CardPreview>());
        // the collection's own cards carry their badges; the panel shows no level row
        Assert.DoesNotContain(GameObject.FindGameObjectsWithTag(CardPreview.LevelTag), o => o.transform.IsChildOf(f.Deck.Info.transform));
        // The hero card's preview is still up at this point, so the empty result shows that an
        // unknown id also clears what was there before.
        f.Deck.Info.ShowInfo("card", 666);
        Assert.Empty(GameObject.FindGameObjectsWithTag(Infobox.PreviewTag));
    }

    [Fact]
    public void Each_level_row_shows_what_a_play_costs_and_a_second_showing_does_not_pile_them_up()
    {
        var f = Menu('1', 0);
        var card = f.Manager.allCards[2]!.GetComponent<Card_Script>()!;
        card.priceCoins = 7;
        card.priceRed = 2;
        card.goCoinsPrice = Badge("Price in Coins");
        card.goRedPrice = Badge("Red TP Price");
        // Opened twice on purpose: if the second showing kept the first one's badges, a row would
        // list four of them instead of two.
        OpenInfo(f, 3);
        var preview = OpenInfo(f, 3);
        for (var level = 0; level < 4; level++)
        {
            // Sorted by text, so the check does not depend on the order in which the badges were
            // added.
            var badges = preview.Row(level)!.transform.children.Select(c => c.gameObject)
                .Where(o => o.name is "Price in Coins(Clone)" or "Red TP Price(Clone)")
                .Select(o => o.name + " " + o.GetComponentInChildren<Text>()!.text).OrderBy(s => s).ToArray();
            Assert.Equal(new[] { "Price in Coins(Clone) 7", "Red TP Price(Clone) 2" }, badges);
        }
    }

    /// <summary>
    /// Makes a price badge template with its number in a child Text, which is where the test reads
    /// it back through GetComponentInChildren.
    /// </summary>
    private static GameObject Badge(string name)
    {
        var t = GameObject.Template(name);
        t.tag = CardPreview.LevelTag;
        GameObject.Child(t.transform, "Text").AddComponent<Text>();
        return t;
    }

    [Fact]
    public void Closing_the_info_brings_the_back_button_and_a_fresh_grid_with_the_new_level()
    {
        var f = Menu('1', 100);
        var preview = OpenInfo(f, 3);
        preview.LevelUpCard();
        f.Manager.CloseCardInfo();
        Assert.True(f.Manager.backButton!.activeSelf);
        Assert.False(f.Manager.CardInfoOpen);
        // Of the 35 places, the three owned cards of the other heroes are left out. A grid added
        // to the old one instead of replacing it would hold more than 32.
        Assert.Equal(35 - 3, f.Grid().Length);
    }

    [Fact]
    public void In_the_dungeon_the_table_shows_the_next_price_but_never_a_level_button()
    {
        var fx = new ShellFixture().Scene("Game", () =>
        {
            var cards = new GameObject("Cards Manager").AddComponent<Cards_Manager>();
            var templates = MenuCardTemplates.Make();
            for (var id = 1; id <= 35; id++) cards.allCards[id - 1] = templates(id);
            var ui = Canvas.Create("Game UI", 10);
            var box = CardInfoPanel.Build(ui.transform, "Infobox", templates, out _);
            box.gameObject.name = "Infobox";
        });
        Cryptwick.Shell.SavedDataCatalog.WriteMissingDefaults();
        // More than enough for the first price of 100, so a covered row with a label cannot be put
        // down to too few teeth.
        Prefs.SetInt("gems", 99999);
        fx.Load("Game");
        fx.Frames(1);
        // closed until a card is dropped on the info target
        Assert.Null(GameObject.Find("Infobox"));
        // Find does not return the closed panel, as the line before shows, so it is looked up from
        // the scene's roots with inactive objects included.
        var info = EngineContext.Current.Scenes.Active!.GetRootGameObjects()
            .SelectMany(r => r.GetComponentsInChildren<Infobox>(true)).Single();
        info.gameObject.SetActive(true);
        info.ShowInfo("card", 3);
        Assert.Equal("lit | dim cover label 100 | dim cover | dim cover", Looks(info.Shown!));
    }
}

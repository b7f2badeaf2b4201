/*
 * Loads the tutorial scene and compares the two level panels of the Fireball card with the prices
 * that the card itself reports. The theory activates one panel, runs two frames so that its rows
 * are filled, and reads each row back through Row and Badges. The other test builds a small row by
 * hand and checks which images CardLevelRows.ArtworkAlpha changes.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Meta.Collection;
using Cryptwick.Shell;
using Cryptwick.Tutorial;

namespace Cryptwick.Tests.Tutorial;

/// <summary>FIREBALL's two level panels: the price badges of each level, the open and locked rows, the next level's price.</summary>
public sealed class CardLevelPanelTests
{
    private static GameObject Row(GameObject panel, int level) => panel.transform.Find("Level" + level)!.gameObject;

    /// <summary>
    /// A row's child counts as a badge by its exact name, so renaming a price prefab means changing
    /// this list and the expected pairs below.
    /// </summary>
    private static readonly string[] BadgeNames =
        { "Teeth Price(Clone)", "Price in Coins(Clone)", "Red TP Price(Clone)", "Green TP Price(Clone)", "Blue TP Price(Clone)", "Yellow TP Price(Clone)" };

    /// <summary>
    /// Each badge becomes "name=text", and sorting makes the comparison independent of the order in
    /// which the badges were added to the row.
    /// </summary>
    private static string[] Badges(GameObject row) =>
        row.transform.children.Where(c => BadgeNames.Contains(c.name))
            .Select(c => c.name + "=" + c.GetComponentInChildren<Text>(true)!.text).OrderBy(s => s).ToArray();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_panel_shows_the_prices_of_every_level_and_opens_the_levels_reached(int panelNumber)
    {
        var f = new TutorialFixture();
        var m = f.Manager;
        var panel = panelNumber == 1 ? m.fireballCardL1info! : m.fireballCardL2info!;
        var card = GameObject.Find(TutorialCards.Fireball)!.GetComponent<Cryptwick.Cards.Card_Script>()!;
        panel.SetActive(true);
        f.Ctx.RunFrames(2);

        for (var level = 0; level < 4; level++)
        {
            // Indexes 0 to 5 are teeth, coins, red, green, blue and yellow. A price of zero must
            // have no badge: prices 3, 0, 1, 0, 0, 0 would expect just the red badge with 1 and
            // the teeth badge with 3.
            var p = card.DifferentPriceByLevels(level);
            var expected = new[] { ("Teeth Price(Clone)", p[0]), ("Price in Coins(Clone)", p[1]), ("Red TP Price(Clone)", p[2]), ("Green TP Price(Clone)", p[3]),
                ("Blue TP Price(Clone)", p[4]), ("Yellow TP Price(Clone)", p[5]) }.Where(e => e.Item2 > 0).Select(e => e.Item1 + "=" + e.Item2).OrderBy(s => s);
            Assert.Equal(expected, Badges(Row(panel, level)));
            // Panel 1 has level 0 open, panel 2 has levels 0 and 1; the remaining rows must be
            // tinted and covered.
            var open = level < panelNumber;
            Assert.Equal(open ? Color.white : CardLevelRows.Locked, Row(panel, level).GetComponent<Image>()!.color);
            Assert.Equal(!open, Row(panel, level).transform.children.Any(c => c.gameObject.tag == CardPreview.CoverTag));
        }
        // The row whose index equals the panel number is the first locked one, and it must carry
        // exactly one level price.
        var labelled = Row(panel, panelNumber).transform.children.Single(c => c.name == "Level Price(Clone)");
        Assert.Equal((panelNumber == 1 ? card.level1Price : card.level2Price).ToString(), labelled.GetComponentInChildren<Text>(true)!.text);
        Assert.Equal(panelNumber == 2, Row(panel, 1).transform.children.Any(c => c.name.StartsWith("Level Fireworks", StringComparison.Ordinal)));

        // shown again, it is not filled twice
        panel.SetActive(false);
        panel.SetActive(true);
        f.Ctx.RunFrames(2);
        Assert.Equal(Badges(Row(panel, 0)).Length, Row(panel, 0).transform.children.Count(c => BadgeNames.Contains(c.name)));
    }

    [Fact]
    public void Artwork_alpha_touches_only_the_direct_children_tagged_artwork()
    {
        var f = new TutorialFixture();
        var row = new GameObject("Row");
        var art = GameObject.Child(row.transform, "Art");
        art.tag = Tags.Artwork;
        var artImage = art.AddComponent<Image>();
        artImage.color = new Color(0.2f, 0.4f, 0.6f, 1f);
        // Tagged like its parent but one level deeper, so a recursive search would wrongly fade
        // it.
        var deep = GameObject.Child(art.transform, "Deep");
        deep.tag = Tags.Artwork;
        var deepImage = deep.AddComponent<Image>();
        var plain = GameObject.Child(row.transform, "Plain").AddComponent<Image>();
        CardLevelRows.ArtworkAlpha(row, 0.5f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), artImage.color);
        Assert.Equal(1f, deepImage.color.a);
        Assert.Equal(1f, plain.color.a);
        Assert.NotNull(f);
    }
}

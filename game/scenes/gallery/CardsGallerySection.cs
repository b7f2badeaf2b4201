using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes.Dungeon;

namespace Cryptwick.Scenes.Gallery;

/// <summary>
/// Every card at every level: a row per card with its four levels side by side, each with the
/// level frame and the price badges of that level, six cards at a time (Up/Down turn the
/// groups); the temporary cards and the test card follow the collection.
/// </summary>
public sealed class CardsGallerySection : IGallerySection
{
    public int Order => 90;
    public string Title => "Cards";

    public const int RowsPerGroup = 6;
    public const float CardScale = 0.72f, ColumnWidth = 170f, RowHeight = 168f, TopRow = 440f;

    public void Build(Transform page, Transform canvas)
    {
        var shows = BattleCardsPart.Shows();
        var rows = Enumerable.Range(1, 35).Select(id => (name: CardCatalog.NameOf(id), id)).ToList();
        var temporary = CardCatalog.Cards.Where(e => e.Id == Card_Script.TemporaryId && e.Name != CardCatalog.TestCardName).Select(e => (name: e.Name, id: e.Id))
            .Append((name: CardCatalog.TestCardName, id: Card_Script.TemporaryId)).Distinct().ToList();

        var groups = new List<GameObject>();
        for (var start = 0; start < rows.Count; start += RowsPerGroup)
        {
            var group = SceneKit.Element(canvas, $"Cards {start + 1}-{Math.Min(start + RowsPerGroup, rows.Count)}", 0, 0, 720, 1280);
            for (var r = 0; r < RowsPerGroup && start + r < rows.Count; r++)
            {
                var (name, id) = rows[start + r];
                var template = BattleCardsPart.Card(name, id, shows);
                var levels = UIElementDragger.IsHeroCard(id) ? 1 : 4;
                for (var level = 0; level < levels; level++)
                    Place(group.transform, template, level, (level - 1.5f) * ColumnWidth, TopRow - r * RowHeight);
            }
            groups.Add(group);
        }
        // the temporary cards have one level each: four to a row
        var temps = SceneKit.Element(canvas, "Temporary cards", 0, 0, 720, 1280);
        for (var i = 0; i < temporary.Count; i++)
        {
            var template = BattleCardsPart.Card(temporary[i].name, temporary[i].id, shows);
            Place(temps.transform, template, 0, (i % 4 - 1.5f) * ColumnWidth, TopRow - i / 4 * RowHeight);
        }
        groups.Add(temps);

        var caption = SceneKit.Label(canvas, "Card Group", "", 0, 560, 600, 40, 24, SceneKit.Bone, outline: 2f);
        var pager = canvas.gameObject.AddComponent<CardGroupPager>();
        pager.groups = groups.ToArray();
        pager.caption = caption;
    }

    /// <summary>A copy of the card shown at one level: its level's frame and its level's price badges, as a hand card shows them.</summary>
    private static void Place(Transform parent, GameObject template, int level, float x, float y)
    {
        var card = GameObject.Instantiate(template, parent);
        card.name = template.name;
        var script = card.GetComponent<Card_Script>()!;
        // the copy shows a chosen level, not the one the saved collection holds
        script.enabled = false;
        script.cardLevel = level;
        if (card.GetComponent<Button>() is { } b) b.enabled = false;
        card.transform.localPosition = new System.Numerics.Vector3(x, y, 0);
        card.transform.localScale = new System.Numerics.Vector3(CardScale, CardScale, 1);
        var frame = level switch { 1 => script.cardLevel1, 2 => script.cardLevel2, 3 => script.cardLevel3, _ => null };
        if (frame != null) GameObject.Instantiate(frame, card.transform);
        var prices = script.DifferentPriceByLevels(level);
        // the array is teeth, coins, red, green, blue, yellow
        foreach (var (price, badge) in new[]
                 {
                     (prices[0], script.goGemPrice), (prices[1], script.goCoinsPrice), (prices[2], script.goRedPrice),
                     (prices[5], script.goYellowPrice), (prices[4], script.goBluePrice), (prices[3], script.goGreenPrice),
                 })
        {
            if (price < 1 || badge == null) continue;
            var made = GameObject.Instantiate(badge, card.transform);
            if (made.GetComponentInChildren<Text>(true) is { } t) t.text = price.ToString();
        }
        card.GetComponent<CardFace>()?.Refresh();
    }
}

using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Tutorial;

/// <summary>
/// What the tutorial's two card-level panels share: the four rows "Level0" to "Level3" of the
/// panel being shown (found among the active objects), filled with the card's price badges at
/// each level and marked open or locked.
/// </summary>
public static class CardLevelRows
{
    public static readonly string[] RowNames = { "Level0", "Level1", "Level2", "Level3" };
    public static readonly Color Locked = new(0.25f, 0.25f, 0.25f, 0.25f);

    /// <summary>The card whose prices the panels show.</summary>
    public static Card_Script? Fireball() => GameObject.Find(TutorialCards.Fireball)?.GetComponent<Card_Script>();

    /// <summary>For each level, a copy of the card's badge of each currency it costs there, with the price on it.</summary>
    public static void PriceBadges(Card_Script? card)
    {
        if (card == null) return;
        for (var level = 0; level < RowNames.Length; level++)
        {
            var row = GameObject.Find(RowNames[level]);
            if (row == null) continue;
            var prices = card.DifferentPriceByLevels(level);
            var templates = new[] { card.goGemPrice, card.goCoinsPrice, card.goRedPrice, card.goGreenPrice, card.goBluePrice, card.goYellowPrice };
            for (var kind = 0; kind < 6; kind++)
            {
                if (prices[kind] <= 0 || templates[kind] == null) continue;
                var badge = GameObject.Instantiate(templates[kind]!, row.transform);
                var text = badge.GetComponentInChildren<Text>(true);
                if (text != null) text.text = prices[kind].ToString();
            }
        }
    }

    /// <summary>Marks a row open (full artwork, white) or locked (half-faded artwork, dark).</summary>
    public static void Mark(string rowName, bool open)
    {
        var row = GameObject.Find(rowName);
        if (row == null) return;
        ArtworkAlpha(row, open ? 1f : 0.5f);
        var image = row.GetComponent<Image>();
        if (image != null) image.color = open ? Color.white : Locked;
    }

    /// <summary>A copy of <paramref name="template"/> as a child of the row.</summary>
    public static GameObject? AddTo(string rowName, GameObject? template)
    {
        var row = GameObject.Find(rowName);
        return row == null || template == null ? null : GameObject.Instantiate(template, row.transform);
    }

    /// <summary>The teeth price label of the next level, on its row.</summary>
    public static void LevelPrice(string rowName, GameObject? levelText, int price)
    {
        var label = AddTo(rowName, levelText);
        var text = label?.GetComponentInChildren<Text>(true);
        if (text != null) text.text = price.ToString();
    }

    /// <summary>Sets the alpha of the images of the direct children tagged "artwork", keeping their colour.</summary>
    public static void ArtworkAlpha(GameObject cardObject, float artworkAlpha)
    {
        foreach (var child in cardObject.transform.children)
        {
            if (child.gameObject.tag != Tags.Artwork) continue;
            var image = child.GetComponent<Image>();
            if (image != null) image.color = image.color.WithAlpha(artworkAlpha);
            // a caption carries its text as its artwork
            var text = child.GetComponent<Text>();
            if (text != null) text.color = text.color.WithAlpha(artworkAlpha);
        }
    }
}

using System.Numerics;
using Cryptwick.Battle.Art;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;

namespace Cryptwick.Meta.Art;

/// <summary>Pictures of the deck screen and the card info panel, drawn by code.</summary>
public static class CollectionArt
{
    private static Sprite Make(string name, float w, float h, Action<Painter, Vector2> draw) => new(name, new Vector2(w, h), draw);

    /// <summary>The place of a card not owned yet: an empty frame with a keyhole.</summary>
    public static readonly Sprite EmptySlot = Make("deck_empty_slot", 150, 210, (p, box) =>
    {
        float w = box.X, h = box.Y;
        p.RoundedRectCentered(0, 0, w - 6, h - 6, 14, Color.Hex("#0d090c").WithAlpha(0.85f));
        p.RoundedRectCentered(0, 0, w - 14, h - 14, 10, Color.Hex("#231a22"));
        p.Circle(0, 12, 16, Color.Hex("#0d090c"));
        p.Quad(new Vector2(-8, 6), new Vector2(8, 6), new Vector2(12, -26), new Vector2(-12, -26), Color.Hex("#0d090c"));
        p.Ring(0, 0, Math.Min(w, h) * 0.34f, 3f, Color.Hex("#3d2f3b"));
    });

    /// <summary>The bar of one level in the card info: a stone strip with a bronze edge.</summary>
    public static readonly Sprite LevelRow = Make("info_level_row", 600, 104, (p, box) =>
    {
        float w = box.X, h = box.Y;
        p.RoundedRectCentered(0, -4, w, h, 18, ArtPalette.Void.WithAlpha(0.45f));
        p.RoundedRectCentered(0, 0, w, h, 18, HudArt.Bronze);
        p.RoundedRectCentered(0, 0, w - 8, h - 8, 14, HudArt.Stone);
        p.RectGradient(-w / 2 + 12, -h / 2 + 10, w - 24, h - 20, HudArt.Stone, HudArt.StoneLight);
    });

    /// <summary>The veil over a level not reached: a darker sheet with a padlock.</summary>
    public static readonly Sprite LevelCover = Make("info_level_cover", 600, 104, (p, box) =>
    {
        float w = box.X, h = box.Y;
        p.RoundedRectCentered(0, 0, w, h, 18, Color.Hex("#07050a").WithAlpha(0.62f));
        var x = w / 2 - 190;
        p.Ring(x, 8, 12, 5, HudArt.BronzeLight.WithAlpha(0.8f), 0, 180);
        p.RoundedRectCentered(x, -6, 34, 26, 5, HudArt.Bronze.WithAlpha(0.85f));
        p.Circle(x, -6, 4, Color.Hex("#07050a"));
    });

    /// <summary>The popup on a collection card.</summary>
    public static readonly Sprite PopupPlate = Make("deck_popup", 150, 120, (p, box) =>
    {
        float w = box.X, h = box.Y;
        p.RoundedRectCentered(0, -4, w, h, 16, ArtPalette.Void.WithAlpha(0.5f));
        p.RoundedRectCentered(0, 0, w, h, 16, ArtPalette.Outline);
        p.RoundedRectCentered(0, 0, w - 6, h - 6, 13, HudArt.Bronze);
        p.RoundedRectCentered(0, 0, w - 14, h - 14, 10, HudArt.Stone);
    });

    /// <summary>The confirm form of a level purchase, over its row.</summary>
    public static readonly Sprite ConfirmPlate = Make("info_confirm", 600, 104, (p, box) =>
    {
        float w = box.X, h = box.Y;
        p.RoundedRectCentered(0, 0, w, h, 18, ArtPalette.Outline);
        p.RoundedRectCentered(0, 0, w - 8, h - 8, 14, HudArt.Parchment);
        p.RoundedRectCentered(0, 0, w - 20, h - 20, 10, HudArt.ParchmentDark.WithAlpha(0.35f));
    });
}

using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Board.Art.IconKit;

namespace Cryptwick.Board.Art;

/// <summary>The board's shared panel pictures: parchment for the info and hint panels.</summary>
internal static class BoardArt
{
    /// <summary>An aged parchment sheet with curled dark edges (drawn in pixels to any box).</summary>
    public static readonly Sprite Parchment = new("parchment", new Vector2(600, 520), (p, box) =>
    {
        float w = box.X, h = box.Y;
        p.RoundedRectCentered(0, -6, w, h, 26, ArtPalette.Void.WithAlpha(0.5f));
        p.RoundedRectCentered(0, 0, w, h, 26, Color.Hex("#6a4a2a"));
        p.RoundedRectCentered(0, 0, w - 12, h - 12, 22, Color.Hex("#c8a878"));
        p.RoundedRectCentered(0, 4, w - 30, h - 34, 18, Color.Hex("#e6d2a6"));
        // stains and fibres
        for (var i = 0; i < 8; i++)
        {
            var x = (FigureKit.Hash01(i * 7) - 0.5f) * (w - 80);
            var y = (FigureKit.Hash01(i * 13 + 3) - 0.5f) * (h - 80);
            p.Ellipse(x, y, 20 + 30 * FigureKit.Hash01(i), 12 + 14 * FigureKit.Hash01(i + 9), Color.Hex("#d4bc8a").WithAlpha(0.6f), i * 40f);
        }
        foreach (var sx in new[] { -1f, 1f })
        {
            p.Ellipse(sx * (w / 2 - 14), 0, 16, h / 2 - 10, Color.Hex("#a8845a").WithAlpha(0.6f));
        }
    });

    /// <summary>A dark stone hint plate with a lit rim, for the in-room tips.</summary>
    public static readonly Sprite HintPlate = new("hint_plate", new Vector2(620, 120), (p, box) =>
    {
        float w = box.X, h = box.Y;
        p.RoundedRectCentered(0, -5, w, h, 30, ArtPalette.Void.WithAlpha(0.5f));
        p.RoundedRectCentered(0, 0, w, h, 30, ArtPalette.Outline);
        p.RoundedRectCentered(0, 0, w - 8, h - 8, 26, ArtPalette.Brass.Shade(-0.2f));
        p.RoundedRectCentered(0, 1, w - 16, h - 18, 22, ArtPalette.DeepPurple);
        p.RoundedRectCentered(0, h * 0.16f, w - 30, h * 0.3f, 14, ArtPalette.Plum.WithAlpha(0.6f));
        Sparkle(p, -w / 2 + 34, 0, 14, ArtPalette.FlameYellow);
    });
}

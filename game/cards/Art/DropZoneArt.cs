/*
 * Paints the sprites for dropping a card from code instead of image files, each a static field
 * holding a name, a size and a drawing callback. The callbacks draw around a centre origin with y
 * upward, mostly in fractions of the box they receive, and later shapes cover earlier ones. The
 * three plates share one builder, which paints the frame and then hands over to an icon method
 * with a size to scale by.
 */
using System.Numerics;
using Cryptwick.Battle.Art;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Cards.Art;

/// <summary>
/// The drop zone a dragged card is shown: the dim veil over the board, the play field with its
/// glowing sigil, and the three small plates of the trash can, the info and the level-up.
/// </summary>
public static class DropZoneArt
{
    public static readonly Color PlayGlow = Color.Hex("#8fd3ff");
    /// <summary>
    /// This colour and the two below are passed by value to the plate fields further down. Static
    /// fields initialise in textual order, so they must stay above the plates, which would
    /// otherwise receive a default colour.
    /// </summary>
    public static readonly Color DropRed = Color.Hex("#c8463a");
    public static readonly Color InfoBlue = Color.Hex("#4f86d8");
    public static readonly Color LevelGold = Color.Hex("#e9b23b");

    public static readonly Sprite Veil = new("dropzone_veil", new Vector2(720, 900), (p, box) =>
        p.RectCentered(0, 0, box.X, box.Y, ArtPalette.Void.WithAlpha(0.55f)));

    /// <summary>The play field: a rune-lit panel with a dashed rim.</summary>
    public static readonly Sprite PlayField = new("dropzone_play", new Vector2(600, 420), (p, box) =>
    {
        float w = box.X, h = box.Y;
        p.RoundedRectCentered(0, 0, w, h, 28, PlayGlow.WithAlpha(0.16f));
        p.RadialGradient(0, 0, w * 0.5f, PlayGlow.WithAlpha(0.22f), PlayGlow.WithAlpha(0f));
        // dashes all round the rim, at even steps of its length
        float x0 = -w * 0.5f + 8, y0 = -h * 0.5f + 8, x1 = w * 0.5f - 8, y1 = h * 0.5f - 8;
        // The corners run in order around the rim, so each one and its successor bound a side, and
        // the modulo below joins the last to the first.
        var corners = new[] { new Vector2(x0, y0), new Vector2(x1, y0), new Vector2(x1, y1), new Vector2(x0, y1) };
        for (var side = 0; side < 4; side++)
        {
            var a = corners[side];
            var b = corners[(side + 1) % 4];
            // Rounding down to whole dashes stretches the step slightly so that each side is
            // filled exactly: 584 / 26 gives 22 dashes across, 404 / 26 gives 15 upright. Each
            // dash covers 0.2 to 0.8 of its step, which leaves the corners open.
            var dashes = (int)(Vector2.Distance(a, b) / 26f);
            for (var i = 0; i < dashes; i++)
                p.Line(Vector2.Lerp(a, b, (i + 0.2f) / dashes), Vector2.Lerp(a, b, (i + 0.8f) / dashes), 4f, PlayGlow.WithAlpha(0.8f));
        }
    });

    /// <summary>The icon inside the play field: a hand casting a star.</summary>
    public static readonly Sprite PlayIcon = new("dropzone_play_icon", new Vector2(150, 150), (p, box) =>
    {
        var r = box.X * 0.5f;
        p.Circle(0, 0, r * 0.95f, PlayGlow.WithAlpha(0.25f));
        p.Ring(0, 0, r * 0.85f, 4f, PlayGlow);
        var star = new List<Vector2>();
        for (var i = 0; i < 10; i++)
        {
            // Ten points 36 degrees apart, starting straight up, alternate between the outer and
            // inner radius (45 and 19.5 for this box), which makes a five-pointed star.
            var a = MathF.PI / 2 + i * MathF.PI / 5;
            var rr = i % 2 == 0 ? r * 0.6f : r * 0.26f;
            star.Add(new Vector2(MathF.Cos(a) * rr, MathF.Sin(a) * rr));
        }
        ShadedPolygon(p, star, Color.Hex("#ffe49a"));
        p.Circle(0, 0, r * 0.12f, Color.white.WithAlpha(0.9f));
    });

    public static readonly Sprite DropPlate = Plate("dropzone_drop", DropRed, DrawTrashCan);
    public static readonly Sprite InfoPlate = Plate("dropzone_info", InfoBlue, DrawInfo);
    public static readonly Sprite LevelUpPlate = Plate("dropzone_levelup", LevelGold, DrawLevelUp);

    /// <summary>
    /// The corner radii shrink by the same 3 and 4 units as the insets (18, 15, 11), so the outline
    /// and rim keep an even width around the corners. The icon gets half the height, 65 here, as
    /// its scale, and its origin is moved up by 15.6 units; Push and Pop keep that shift inside the
    /// icon.
    /// </summary>
    private static Sprite Plate(string name, Color rim, Action<Painter, float> icon) => new(name, new Vector2(170, 130), (p, box) =>
    {
        float w = box.X, h = box.Y;
        p.RoundedRectCentered(3, -5, w, h, 18, ArtPalette.Void.WithAlpha(0.5f));
        p.RoundedRectCentered(0, 0, w, h, 18, ArtPalette.Outline);
        p.RoundedRectCentered(0, 0, w - 6, h - 6, 15, rim);
        p.RoundedRectCentered(0, 0, w - 14, h - 14, 11, HudArt.Stone);
        p.Push();
        p.Translate(0, h * 0.12f);
        icon(p, h * 0.5f);
        p.Pop();
    });

    private static void DrawTrashCan(Painter p, float s)
    {
        var metal = Color.Hex("#9aa3ad");
        p.RoundedRectCentered(0, -s * 0.15f, s * 0.62f, s * 0.62f, 5, ArtPalette.Outline);
        p.RoundedRectCentered(0, -s * 0.15f, s * 0.52f, s * 0.54f, 4, metal);
        // Rect starts at a corner, so subtracting 2, half the bar's width, centres each bar on its
        // step.
        for (var i = -1; i <= 1; i++) p.Rect(i * s * 0.15f - 2, -s * 0.38f, 4, s * 0.44f, metal.Shade(-0.35f));
        p.RoundedRectCentered(0, s * 0.24f, s * 0.74f, s * 0.12f, 4, ArtPalette.Outline);
        p.RoundedRectCentered(0, s * 0.24f, s * 0.68f, s * 0.07f, 3, metal.Shade(0.2f));
        p.RoundedRectCentered(0, s * 0.33f, s * 0.22f, s * 0.08f, 3, ArtPalette.Outline);
    }

    private static void DrawInfo(Painter p, float s)
    {
        p.Circle(0, 0, s * 0.4f, ArtPalette.Outline);
        p.Circle(0, 0, s * 0.34f, InfoBlue.Shade(0.25f));
        p.RoundedRectCentered(0, -s * 0.07f, s * 0.12f, s * 0.3f, 3, ArtPalette.Bone);
        p.Circle(0, s * 0.18f, s * 0.07f, ArtPalette.Bone);
    }

    private static void DrawLevelUp(Painter p, float s)
    {
        // an anvil under an arrow up
        var iron = Color.Hex("#6f6a78");
        // The top, waist and foot overlap by 0.02 of s, so no gap shows between them at any scale.
        p.Polygon(new[] { new Vector2(-s * 0.42f, -s * 0.05f), new Vector2(s * 0.42f, -s * 0.05f), new Vector2(s * 0.25f, -s * 0.2f), new Vector2(-s * 0.3f, -s * 0.2f) }, iron);
        p.Rect(-s * 0.1f, -s * 0.38f, s * 0.2f, s * 0.2f, iron.Shade(-0.2f));
        p.Rect(-s * 0.26f, -s * 0.44f, s * 0.52f, s * 0.08f, iron.Shade(-0.35f));
        // The outline runs clockwise from the tip, and its base at 0.02 of s stays clear of the
        // anvil's top at -0.05.
        var up = new[] { new Vector2(0, s * 0.45f), new Vector2(s * 0.22f, s * 0.18f), new Vector2(s * 0.08f, s * 0.18f),
            new Vector2(s * 0.08f, s * 0.02f), new Vector2(-s * 0.08f, s * 0.02f), new Vector2(-s * 0.08f, s * 0.18f), new Vector2(-s * 0.22f, s * 0.18f) };
        ShadedPolygon(p, up.ToList(), LevelGold);
    }
}

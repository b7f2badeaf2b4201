/*
 * Draws the exit door as layered vector shapes in tile units around the origin, with y pointing
 * up. Closed and Opened both go through Door, which paints from back to front: shadow, stone
 * frame, then the doorway. Arch supplies both the frame and the smaller hole inside it, so the two
 * stay concentric. Nothing is kept between calls; the open door's glow moves only through the
 * clock passed in.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Board.Art.IconKit;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Board.Art;

/// <summary>The exit door on its tile: an arched wooden door, barred shut or swung open on light.</summary>
internal static class DoorArt
{
    public static void Closed(Painter p) => Door(p, false, 0f);

    public static void Opened(Painter p, float clock) => Door(p, true, clock);

    /// <summary>
    /// Lists the bottom corners left to right, then eleven points from the right springing over the
    /// crown to the left, so the outline never crosses itself. With 0.27, 0.12 and 0.36 the points
    /// run from (0.27, 0.12) through (0, 0.36) to (-0.27, 0.12).
    /// </summary>
    private static Vector2[] Arch(float hw, float bottom, float springY, float top)
    {
        var pts = new List<Vector2> { new(-hw, bottom), new(hw, bottom) };
        for (var i = 0; i <= 10; i++)
        {
            var a = MathF.PI * i / 10;
            pts.Add(new Vector2(MathF.Cos(a) * hw, springY + MathF.Sin(a) * (top - springY)));
        }
        return pts.ToArray();
    }

    private static void Door(Painter p, bool open, float clock)
    {
        IconShadow(p, -0.42f, 0.38f);
        ShadedPolygon(p, Arch(0.36f, -0.42f, 0.12f, 0.44f), ArtPalette.SlateLight);
        var hole = Arch(0.27f, -0.42f, 0.12f, 0.36f);
        if (open)
        {
            p.Polygon(hole, ArtPalette.FlameCore);
            BackdropKit.SoftGlow(p, 0, -0.05f, 0.35f + 0.03f * MathF.Sin(clock * 3f), ArtPalette.FlameYellow.WithAlpha(0.7f));
            // the leaf swung inwards, seen edge-on
            ShadedPolygon(p, Pts(-0.27f, -0.42f, -0.16f, -0.36f, -0.16f, 0.24f, -0.27f, 0.3f), ArtPalette.Wood);
            p.Polygon(Pts(-0.1f, -0.42f, 0.1f, -0.42f, 0.3f, -0.5f, -0.3f, -0.5f), ArtPalette.FlameYellow.WithAlpha(0.5f));
            return;
        }
        ShadedPolygon(p, hole, ArtPalette.Wood);
        // The seams stop at 0.3 because the arch is only about that high at x = ±0.18.
        for (var x = -0.18f; x < 0.27f; x += 0.09f) p.Line(new Vector2(x, -0.4f), new Vector2(x, 0.3f), 0.012f, ArtPalette.WoodDark);
        foreach (var y in new[] { -0.22f, 0.1f })
        {
            p.Rect(-0.27f, y - 0.03f, 0.54f, 0.06f, ArtPalette.Iron);
            p.Circle(-0.2f, y, 0.018f, ArtPalette.Brass);
            p.Circle(0.2f, y, 0.018f, ArtPalette.Brass);
        }
        // the lock waits for the boss's key
        ShadedCircle(p, 0.14f, -0.05f, 0.05f, ArtPalette.Brass, glint: false);
        p.Circle(0.14f, -0.04f, 0.015f, ArtPalette.Outline);
        p.Rect(0.135f, -0.08f, 0.01f, 0.03f, ArtPalette.Outline);
    }
}

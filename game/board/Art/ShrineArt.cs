/*
 * Draws the shrine for a given fill level between 0 and 1. Figure fixes full or empty when the
 * figure is built and turns the phase of "drain" into that level, which Draw uses for the light's
 * size and strength. The figure doesn't remember having drained: a full one shows level 1 again in
 * "Idle", so a shrine that is to stay empty needs the empty figure.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Board.Art.IconKit;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Board.Art;

/// <summary>The shrine of a base room: a stone basin brimming with red light that drains ("drain") into the hero.</summary>
internal static class ShrineArt
{
    public static DrawnFigure Figure(bool full) => new(full ? "shrine full" : "shrine empty", new Vector2(1.1f, 1.3f),
        new Dictionary<string, float> { ["drain"] = 1.2f, ["Idle"] = 2f }, (p, pose) =>
        {
            var drain = pose.Animation == "drain" ? pose.Phase : 0f;
            var level = full ? 1f - EaseInOut(drain) : 0f;
            Draw(p, level, (float)pose.Clock);
        });

    private static void Draw(Painter p, float level, float clock)
    {
        GroundShadow(p, 0, -0.55f, 0.45f, 0.09f);
        var stone = ArtPalette.SlateLight;
        ShadedPolygon(p, Pts(-0.16f, -0.55f, 0.16f, -0.55f, 0.1f, -0.1f, -0.1f, -0.1f), stone);
        ShadedPolygon(p, Pts(-0.28f, -0.58f, 0.28f, -0.58f, 0.24f, -0.5f, -0.24f, -0.5f), Darker(stone, 0.1f));
        ShadedEllipse(p, 0, -0.02f, 0.42f, 0.14f, stone);
        p.Ellipse(0, 0.01f, 0.34f, 0.09f, ArtPalette.Void);
        if (level > 0.01f)
        {
            var red = Color.Hex("#e0303e");
            BackdropKit.SoftGlow(p, 0, 0.15f, 0.55f * level, red.WithAlpha(0.45f * level));
            // The square root makes the pool's area follow the level: at 0.25 both radii are
            // halved and a quarter of the surface is left.
            p.Ellipse(0, 0.01f, 0.33f * MathF.Sqrt(level), 0.085f * MathF.Sqrt(level), red);
            LootIcons.Heart(p, 0, 0.3f + 0.03f * MathF.Sin(clock * 3f), 0.12f * level, Color.Hex("#ff8a94").WithAlpha(level));
        }
        // The side runes dim with the level but never go out, from an alpha of 0.8 when full to
        // 0.3 when empty.
        foreach (var x in new[] { -0.3f, 0.3f }) BackdropKit.Rune(p, x > 0 ? 2 : 4, x, -0.3f, 0.14f, 0.02f, ArtPalette.RuneGlow.WithAlpha(0.3f + 0.5f * level));
    }
}

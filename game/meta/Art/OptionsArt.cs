/*
 * Builds the two pictures of a toggle at the same 70 by 70 size, so the tick can be laid over the
 * box without moving or scaling it.
 */
using System.Numerics;
using Cryptwick.Battle.Art;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;

namespace Cryptwick.Meta.Art;

/// <summary>Pictures of the options: the box of a toggle and its tick.</summary>
public static class OptionsArt
{
    private static Sprite Make(string name, float w, float h, Action<Painter, Vector2> draw) => new(name, new Vector2(w, h), draw);

    public static readonly Sprite Box = Make("option_box", 70, 70, (p, box) =>
    {
        float s = box.X;
        p.RoundedRectCentered(0, -3, s, s, 14, ArtPalette.Void.WithAlpha(0.5f));
        // Each plate covers the one before, leaving a 5 pixel bronze rim.
        p.RoundedRectCentered(0, 0, s, s, 14, HudArt.Bronze);
        p.RoundedRectCentered(0, 0, s - 10, s - 10, 10, HudArt.Stone);
    });

    public static readonly Sprite Tick = Make("option_tick", 70, 70, (p, box) =>
    {
        float s = box.X;
        var a = new Vector2(-s * 0.3f, 0);
        var b = new Vector2(-s * 0.06f, -s * 0.24f);
        var c = new Vector2(s * 0.34f, s * 0.3f);
        // Dark strokes go down first, wider and 3 pixels lower, so they edge the green ones. Both
        // strokes meet at b, the tick's low corner.
        p.Line(a + new Vector2(0, -3), b + new Vector2(0, -3), 12, ArtPalette.Outline);
        p.Line(b + new Vector2(0, -3), c + new Vector2(0, -3), 12, ArtPalette.Outline);
        p.Line(a, b, 9, Icons.RuneGreen);
        p.Line(b, c, 9, Icons.RuneGreen);
    });
}

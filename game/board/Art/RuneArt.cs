/*
 * Paints a rune stone in unit coordinates around the origin, from a power string. Draw looks up
 * the colour, lays down the glow and the stone, derives a dark and a light tone from that same
 * colour, and passes both to Symbol for the sign. Symbol can also be called alone with other
 * tones. ColourOf and Symbol each switch on the power, and both treat an unknown string as yellow,
 * so a new power needs a case in both or its colour and sign will disagree.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Board.Art.IconKit;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Board.Art;

/// <summary>
/// The four runes lying on tiles: a coloured stone, each with its own sign so the colours never
/// have to be told apart by hue alone: red a flame, green a leaf, blue a droplet, yellow a sun.
/// </summary>
internal static class RuneArt
{
    public static readonly Color Red = Color.Hex("#d83a34");
    public static readonly Color Green = Color.Hex("#3fae4a");
    public static readonly Color Blue = Color.Hex("#3a7ee0");
    public static readonly Color Yellow = Color.Hex("#f2c230");

    public static Color ColourOf(string power) => power switch
    {
        TilePowers.Red => Red,
        TilePowers.Green => Green,
        TilePowers.Blue => Blue,
        _ => Yellow,
    };

    public static void Draw(Painter p, string power)
    {
        var c = ColourOf(power);
        BackdropKit.SoftGlow(p, 0, 0, 0.5f, c.WithAlpha(0.45f));
        // a rounded stone with a bevel
        var stone = new Vector2[10];
        // Ten points make the outline: the sine moves the radius between 0.33 and 0.39 so the
        // stone looks hewn, and 0.92 flattens it slightly.
        for (var i = 0; i < stone.Length; i++)
        {
            var a = MathF.PI * 2 * i / stone.Length + 0.3f;
            var r = 0.36f + 0.03f * MathF.Sin(i * 2.7f);
            stone[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r * 0.92f);
        }
        ShadedPolygon(p, stone, c);
        // Both tones are mixed from the rune's colour, three quarters of the way to the outline
        // colour and 0.7 of the way to white, so the sign keeps the stone's hue.
        var ink = Color.Lerp(c, ArtPalette.Outline, 0.75f);
        var light = Color.Lerp(c, Color.white, 0.7f);
        Symbol(p, power, ink, light);
    }

    /// <summary>The colour's sign, carved into the stone (a dark groove with a light edge).</summary>
    public static void Symbol(Painter p, string power, Color ink, Color light)
    {
        switch (power)
        {
            case TilePowers.Red:
                // The larger dark shape must come first; the smaller light one covers its middle
                // and leaves the dark as a rim.
                Flame(p, ink, 0.2f);
                Flame(p, light, 0.13f);
                break;
            case TilePowers.Green:
                LeafSign(p, ink, light);
                break;
            case TilePowers.Blue:
                Drop(p, 0.2f, ink);
                Drop(p, 0.13f, light);
                break;
            default:
                Sun(p, ink, light);
                break;
        }
    }

    /// <summary>
    /// All points scale with s around the origin: at 0.2 the flame runs from -0.2 up to a tip at
    /// 0.25.
    /// </summary>
    private static void Flame(Painter p, Color c, float s) =>
        p.Polygon(Pts(0, -s * 1.0f, s * 0.8f, -s * 0.35f, s * 0.6f, s * 0.45f, s * 0.2f, s * 0.2f, 0, s * 1.25f,
            -s * 0.25f, s * 0.35f, -s * 0.6f, s * 0.55f, -s * 0.8f, -s * 0.35f), c);

    private static void LeafSign(Painter p, Color ink, Color light)
    {
        var leaf = new List<Vector2>();
        for (var i = 0; i <= 12; i++)
        {
            var t = i / 12f;
            leaf.Add(new Vector2(-0.2f + 0.4f * t, 0.16f * MathF.Sin(t * MathF.PI)));
        }
        // The lower edge runs back from 11 to 1, because points 0 and 12 are the leaf's tips and
        // already belong to the upper edge; the outline has 24 points.
        for (var i = 11; i >= 1; i--)
        {
            var t = i / 12f;
            leaf.Add(new Vector2(-0.2f + 0.4f * t, -0.16f * MathF.Sin(t * MathF.PI)));
        }
        var turned = Turned(leaf.ToArray(), 0, 0, 40f);
        p.Polygon(turned, ink);
        // The vein is given in already turned coordinates, rising at about 41 degrees to match the
        // leaf's 40; a change of that angle must be made here too.
        p.Line(new Vector2(-0.17f, -0.15f), new Vector2(0.15f, 0.13f), 0.035f, light);
    }

    private static void Drop(Painter p, float s, Color c)
    {
        // The circle is the belly and the triangle the tip: at s = 0.2 the drop reaches from -0.22
        // to 0.24.
        p.Circle(0, -s * 0.35f, s * 0.75f, c);
        p.Triangle(new Vector2(-s * 0.7f, -s * 0.1f), new Vector2(s * 0.7f, -s * 0.1f), new Vector2(0, s * 1.2f), c);
    }

    private static void Sun(Painter p, Color ink, Color light)
    {
        for (var i = 0; i < 8; i++)
        {
            var a = MathF.PI * i / 4;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            p.Line(d * 0.13f, d * 0.25f, 0.05f, ink);
        }
        p.Circle(0, 0, 0.12f, ink);
        p.Circle(0, 0, 0.075f, light);
    }
}

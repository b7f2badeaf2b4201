using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Timing;
using Cryptwick.Shell.Art;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Meta.Art;

/// <summary>
/// The graveyard's pictures: the three graves (a plain headstone, a carved one with a skull, a
/// grand cross on its plinth, each on its mound), the ghost that rises from a tapped grave and
/// the backing of the graveyard's teeth counter. Boxes are in canvas pixels; each grave stands
/// on the bottom of its box.
/// </summary>
public static class GraveyardArt
{
    private static Sprite Make(string name, float w, float h, Action<Painter, Vector2> draw) => new(name, new Vector2(w, h), draw);

    private static readonly Color Earth = Color.Hex("#4a3426");
    private static readonly Color Granite = Color.Hex("#7d7f8f");
    private static readonly Color Marble = Color.Hex("#a9abbb");
    private static readonly Color Moss = ArtPalette.Moss;

    public const float GraveWidth = 64, GraveHeight = 84;

    private static void Mound(Painter p, Vector2 box)
    {
        var y = -box.Y / 2 + 8;
        GroundShadow(p, 0, y - 2, box.X * 0.46f, 7, 0.45f);
        ShadedEllipse(p, 0, y, box.X * 0.42f, 8, Earth, 0f, glint: false);
        foreach (var x in new[] { -0.3f, 0.22f, 0.35f })
            p.Line(new Vector2(box.X * x, y + 4), new Vector2(box.X * x + 2, y + 10), 2, Moss);
    }

    /// <summary>Deaths 1 to 10: a small rounded headstone, a little cracked.</summary>
    public static readonly Sprite Grave01 = Make("grave_01", GraveWidth, GraveHeight, (p, box) =>
    {
        var b = -box.Y / 2 + 10;
        var stone = new List<Vector2> { new(-17, b), new(17, b), new(17, b + 30) };
        for (var a = 0; a <= 180; a += 20) stone.Add(new Vector2(MathF.Cos(a * MathF.PI / 180) * 17, b + 30 + MathF.Sin(a * MathF.PI / 180) * 14));
        stone.Add(new Vector2(-17, b + 30));
        Mound(p, box);
        ShadedPolygon(p, stone, Granite);
        p.Line(new Vector2(-6, b + 30), new Vector2(6, b + 30), 2.5f, Darker(Granite, 0.4f));
        p.Line(new Vector2(0, b + 36), new Vector2(0, b + 24), 2.5f, Darker(Granite, 0.4f));
        p.Polyline(new[] { new Vector2(8, b + 42), new Vector2(4, b + 34), new Vector2(7, b + 28) }, 1.5f, Darker(Granite, 0.5f));
    });

    /// <summary>Deaths 11 to 20: a taller carved headstone with a skull, mossy at its foot.</summary>
    public static readonly Sprite Grave02 = Make("grave_02", GraveWidth, GraveHeight, (p, box) =>
    {
        var b = -box.Y / 2 + 10;
        Mound(p, box);
        ShadedPolygon(p, new[] { new Vector2(-23, b), new Vector2(23, b), new Vector2(23, b + 4), new Vector2(-23, b + 4) }, Darker(Granite, 0.1f));
        var stone = new List<Vector2> { new(-19, b + 4), new(19, b + 4), new(19, b + 40), new(10, b + 52), new(0, b + 56), new(-10, b + 52), new(-19, b + 40) };
        ShadedPolygon(p, stone, Granite);
        // the skull carved in it
        p.Ellipse(0, b + 32, 9, 9, Darker(Granite, 0.25f));
        p.RectCentered(0, b + 23, 9, 5, Darker(Granite, 0.25f));
        p.Circle(-3.5f, b + 32, 2.6f, ArtPalette.Outline);
        p.Circle(3.5f, b + 32, 2.6f, ArtPalette.Outline);
        foreach (var x in new[] { -12f, -4f, 6f, 13f }) p.Ellipse(x, b + 6, 5, 3, Moss);
    });

    /// <summary>Deaths 21 to 30: a grand stone cross on a stepped plinth, its rune glowing.</summary>
    public static readonly Sprite Grave03 = Make("grave_03", GraveWidth, GraveHeight, (p, box) =>
    {
        var b = -box.Y / 2 + 10;
        Mound(p, box);
        ShadedPolygon(p, new[] { new Vector2(-26, b), new Vector2(26, b), new Vector2(24, b + 7), new Vector2(-24, b + 7) }, Darker(Marble, 0.1f));
        ShadedPolygon(p, new[] { new Vector2(-18, b + 7), new Vector2(18, b + 7), new Vector2(16, b + 16), new Vector2(-16, b + 16) }, Marble);
        ShadedPolygon(p, new[]
        {
            new Vector2(-6, b + 16), new Vector2(6, b + 16), new Vector2(6, b + 44), new Vector2(18, b + 44), new Vector2(18, b + 55),
            new Vector2(6, b + 55), new Vector2(6, b + 70), new Vector2(-6, b + 70), new Vector2(-6, b + 55), new Vector2(-18, b + 55),
            new Vector2(-18, b + 44), new Vector2(-6, b + 44),
        }, Marble);
        p.Ring(0, b + 49.5f, 9, 2.5f, Darker(Marble, 0.3f));
        var glow = 0.6f + 0.4f * MathF.Sin((float)Time.timeAsDouble * 2f);
        Glow(p, 0, b + 30, 10, ArtPalette.RuneGlow.WithAlpha(0.35f * glow));
        p.Line(new Vector2(0, b + 36), new Vector2(0, b + 24), 2.5f, ArtPalette.RuneGlow.WithAlpha(0.9f));
        p.Line(new Vector2(-3, b + 33), new Vector2(3, b + 27), 2f, ArtPalette.RuneGlow.WithAlpha(0.9f));
    });

    /// <summary>A small sheet ghost, see-through, with hollow eyes and a wavy hem.</summary>
    public static readonly Sprite Ghost = Make("grave_ghost", 60, 72, (p, box) =>
    {
        var t = (float)Time.timeAsDouble;
        var body = new List<Vector2>();
        for (var a = 0; a <= 180; a += 15) body.Add(new Vector2(MathF.Cos(a * MathF.PI / 180) * 22, 8 + MathF.Sin(a * MathF.PI / 180) * 24));
        for (var i = 0; i <= 8; i++)
        {
            var x = -22 + i * 5.5f;
            body.Add(new Vector2(x, -26 + (i % 2 == 0 ? 0 : 6) + 2 * MathF.Sin(t * 6 + i)));
        }
        Glow(p, 0, 4, 34, Color.Hex("#c9f1ff").WithAlpha(0.3f));
        ShadedPolygon(p, body, Color.Hex("#e8f4ff").WithAlpha(0.82f));
        p.Ellipse(-7, 12, 4.5f, 6.5f, ArtPalette.Outline.WithAlpha(0.85f));
        p.Ellipse(7, 12, 4.5f, 6.5f, ArtPalette.Outline.WithAlpha(0.85f));
        p.Ellipse(0, 0, 4, 5, ArtPalette.Outline.WithAlpha(0.7f));
    });

    /// <summary>The plate behind the graveyard's teeth count.</summary>
    public static readonly Sprite CounterBacking = Make("grave_counter", 150, 56, (p, box) =>
    {
        p.RoundedRectCentered(0, 0, box.X, box.Y, box.Y / 2, ArtPalette.Outline.WithAlpha(0.85f));
        p.RoundedRectCentered(0, 0, box.X - 6, box.Y - 6, box.Y / 2 - 3, Color.Hex("#241d2e"));
    });
}

using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>Pieces the full-canvas backdrops share, in world units (canvas 7.2 x 12.8, origin centre, y up).</summary>
internal static class BackdropKit
{
    public const float HalfWidth = 3.6f;
    public const float HalfHeight = 6.4f;

    /// <summary>Darkens the canvas edges with a soft elliptical falloff.</summary>
    public static void Vignette(Painter p, float strength, Color color, float centreY = 0f)
    {
        const int segments = 40;
        var rings = new (float scale, float alpha)[] { (0.6f, 0f), (0.95f, 0.45f * strength), (1.55f, strength) };
        for (var r = 0; r + 1 < rings.Length; r++)
        {
            var (s0, a0) = rings[r];
            var (s1, a1) = rings[r + 1];
            var c0 = color.WithAlpha(a0);
            var c1 = color.WithAlpha(a1);
            for (var i = 0; i < segments; i++)
            {
                var u0 = MathF.PI * 2 * i / segments;
                var u1 = MathF.PI * 2 * (i + 1) / segments;
                var d0 = new Vector2(MathF.Cos(u0) * HalfWidth, MathF.Sin(u0) * HalfHeight + centreY);
                var d1 = new Vector2(MathF.Cos(u1) * HalfWidth, MathF.Sin(u1) * HalfHeight + centreY);
                Vector2 P(Vector2 d, float s) => new(d.X * s, (d.Y - centreY) * s + centreY);
                p.Triangle(P(d0, s0), c0, P(d0, s1), c1, P(d1, s1), c1);
                p.Triangle(P(d0, s0), c0, P(d1, s1), c1, P(d1, s0), c0);
            }
        }
    }

    /// <summary>A tiny square speck (motes, stars, embers): two triangles, cheap enough by the hundred.</summary>
    public static void Speck(Painter p, float x, float y, float size, Color color, float rotation = 45f)
    {
        var (s, c) = MathF.SinCos(rotation * MathF.PI / 180f);
        var a = new Vector2(c, s) * size;
        var b = new Vector2(-s, c) * size;
        var o = new Vector2(x, y);
        p.Quad(o + a, o + b, o - a, o - b, color);
    }

    /// <summary>A four-pointed twinkle (bright stars, glints).</summary>
    public static void Twinkle(Painter p, float x, float y, float size, Color color)
    {
        var o = new Vector2(x, y);
        var t = size * 0.22f;
        p.Quad(o + new Vector2(0, size), o + new Vector2(t, 0), o + new Vector2(0, -size), o + new Vector2(-t, 0), color);
        p.Quad(o + new Vector2(size, 0), o + new Vector2(0, t), o + new Vector2(-size, 0), o + new Vector2(0, -t), color);
    }

    /// <summary>Embers rising from (x, y) and fading, each on its own repeating path.</summary>
    public static void Embers(Painter p, float x, float y, double time, int count, float rise, float seed)
    {
        for (var i = 0; i < count; i++)
        {
            var speed = 0.35f + 0.3f * Hash01(i * 13 + (int)(seed * 101));
            var k = (float)((time * speed + Hash01(i * 7 + (int)(seed * 37))) % 1.0);
            var drift = MathF.Sin(k * 7f + i * 1.7f) * 0.14f * k + (Hash01(i * 3 + 1) - 0.5f) * 0.25f * k;
            var a = MathF.Sin(k * MathF.PI) * (0.6f + 0.4f * MathF.Sin((float)time * 9f + i));
            var color = Color.Lerp(ArtPalette.FlameYellow, ArtPalette.Ember, k).WithAlpha(Clamp01(a));
            Speck(p, x + drift, y + k * rise, 0.022f * (1 - 0.5f * k), color, k * 200f);
        }
    }

    /// <summary>Pale dust drifting slowly through a box, twinkling as it turns in the light.</summary>
    public static void DustMotes(Painter p, float x0, float y0, float x1, float y1, double time, int count, Color color, float seed)
    {
        var w = x1 - x0;
        var h = y1 - y0;
        for (var i = 0; i < count; i++)
        {
            var hx = Hash01(i * 17 + (int)(seed * 53));
            var hy = Hash01(i * 29 + 5 + (int)(seed * 71));
            var speed = 0.015f + 0.03f * Hash01(i * 11 + 3);
            var px = x0 + w * Frac(hx + (float)(time * speed * 0.6) + 0.04f * MathF.Sin((float)time * 0.7f + i));
            var py = y0 + h * Frac(hy + (float)(time * speed * 0.35));
            var a = color.a * (0.35f + 0.65f * (0.5f + 0.5f * MathF.Sin((float)time * (1.3f + hx) + i * 2.1f)));
            var edge = MathF.Min(MathF.Min(px - x0, x1 - px) / (w * 0.15f), MathF.Min(py - y0, y1 - py) / (h * 0.15f));
            Speck(p, px, py, 0.014f + 0.014f * hy, color.WithAlpha(a * Clamp01(edge)));
        }
    }

    /// <summary>An ellipse with a fixed number of sides, for large soft shapes that need few triangles.</summary>
    public static void Oval(Painter p, float cx, float cy, float rx, float ry, Color color, int segments = 16, float rotation = 0f)
    {
        if (color.a <= 0) return;
        p.ConvexPolygon(Rotated(PolygonMath.Ellipse(Vector2.Zero, rx, ry, segments), cx, cy, rotation), color);
    }

    /// <summary>An ellipse fading from <paramref name="color"/> at its centre to nothing at its rim.</summary>
    public static void SoftOval(Painter p, float cx, float cy, float rx, float ry, Color color, int segments = 16)
    {
        if (color.a <= 0) return;
        var rim = PolygonMath.Ellipse(new Vector2(cx, cy), rx, ry, segments);
        var centre = new Vector2(cx, cy);
        var clear = color.WithAlpha(0f);
        for (var i = 0; i < rim.Length; i++) p.Triangle(centre, color, rim[i], clear, rim[(i + 1) % rim.Length], clear);
    }

    /// <summary>A round glow with a fixed number of sides (a soft rim hides them).</summary>
    public static void SoftGlow(Painter p, float x, float y, float radius, Color color, int segments = 28) =>
        SoftOval(p, x, y, radius, radius, color, segments);

    /// <summary>A pointed leaf: four points, outlined, two triangles a layer.</summary>
    public static void Leaf(Painter p, float x, float y, float length, float width, float degrees, Color color)
    {
        var (s, c) = MathF.SinCos(degrees * MathF.PI / 180f);
        var d = new Vector2(c, s);
        var n = new Vector2(-s, c);
        var o = new Vector2(x, y);
        var ow = OutlineWidth(p);
        p.Quad(o - d * (length / 2 + ow), o + n * (width / 2 + ow), o + d * (length / 2 + ow), o - n * (width / 2 + ow), ArtPalette.Outline.WithAlpha(0.85f * color.a));
        p.Quad(o - d * length / 2, o + n * width / 2, o + d * length / 2, o - n * width / 2, color);
    }

    private static Vector2[] Rotated(Vector2[] pts, float cx, float cy, float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * MathF.PI / 180f);
        for (var i = 0; i < pts.Length; i++)
        {
            var v = pts[i];
            pts[i] = new Vector2(cx + v.X * c - v.Y * s, cy + v.X * s + v.Y * c);
        }
        return pts;
    }

    public static float Frac(float v) => v - MathF.Floor(v);

    /// <summary>How bright a torch burns at a moment, about 1; the seed keeps two torches apart.</summary>
    public static float TorchFlicker(double time, float seed)
    {
        var t = (float)((time + seed * 5.1) % 1000.0);
        return SteadyTorchLight + 0.06f * MathF.Sin(t * 11f) + 0.04f * MathF.Sin(t * 23f + 1.7f) + 0.03f * MathF.Sin(t * 4.3f);
    }

    /// <summary>What a torch's flicker comes to on average: the strength of light that does not flicker.</summary>
    public const float SteadyTorchLight = 0.95f;

    /// <summary>
    /// A wall torch: an iron bracket at (x, y) holding a wooden torch with a live flame, and its
    /// glow on the wall around it. Returns the light's flicker (about 0.85..1.1) for matching glows.
    /// With <paramref name="steadyHalo"/> the wide glow burns evenly and only the flame and the glow
    /// close around it flicker: the wide one spans a good part of the screen, and a window that
    /// paints only what changed would otherwise paint all of that every frame.
    /// </summary>
    public static float WallTorch(Painter p, float x, float y, double time, float seed, float scale = 1f, bool steadyHalo = false)
    {
        var flicker = TorchFlicker(time, seed);
        var halo = steadyHalo ? SteadyTorchLight : flicker;
        var flameBase = new Vector2(x, y + 0.42f * scale);
        SoftGlow(p, flameBase.X, flameBase.Y + 0.2f * scale, 2.1f * scale * halo, ArtPalette.TorchOrange.WithAlpha(0.3f * halo));
        SoftGlow(p, flameBase.X, flameBase.Y + 0.2f * scale, 0.9f * scale * flicker, ArtPalette.FlameYellow.WithAlpha(0.24f * flicker));

        // bracket: a plate on the wall, an arm and a cup
        var iron = ArtPalette.Iron;
        ShadedPolygon(p, new[] { new Vector2(x - 0.09f, y - 0.32f), new Vector2(x + 0.09f, y - 0.32f), new Vector2(x + 0.11f, y + 0.02f), new Vector2(x - 0.11f, y + 0.02f) }.Select(v => Scaled(v, x, y, scale)).ToArray(), iron);
        OutlinedCircle(p, x, y - 0.08f * scale, 0.025f * scale, Lighter(iron, 0.3f));
        OutlinedCircle(p, x, y - 0.24f * scale, 0.025f * scale, Lighter(iron, 0.3f));
        ShadedLimb(p, new Vector2(x, y - 0.1f * scale), new Vector2(x, y + 0.12f * scale), 0.06f * scale, 0.06f * scale, Darker(iron, 0.1f));

        // the torch: a tapered stick with a pitch-wrapped head
        ShadedLimb(p, new Vector2(x, y - 0.05f * scale), new Vector2(x, y + 0.36f * scale), 0.07f * scale, 0.1f * scale, ArtPalette.Wood);
        ShadedPolygon(p, new[]
        {
            new Vector2(x - 0.16f, y + 0.1f), new Vector2(x + 0.16f, y + 0.1f), new Vector2(x + 0.13f, y + 0.2f), new Vector2(x - 0.13f, y + 0.2f),
        }.Select(v => Scaled(v, x, y, scale)).ToArray(), iron);
        ShadedEllipse(p, x, y + 0.36f * scale, 0.11f * scale, 0.07f * scale, Color.Hex("#2a1c18"), 0f, glint: false);
        Flame(p, flameBase.X, flameBase.Y - 0.05f * scale, 0.26f * scale, 0.55f * scale * flicker, time, seed);
        return flicker;
    }

    private static Vector2 Scaled(Vector2 v, float x, float y, float scale) => new(x + (v.X - x) * scale, y + (v.Y - y) * scale);

    /// <summary>
    /// A stone block with a bevel: a lighter top and left lip and a darker bottom and right lip,
    /// on a mortar background drawn by the caller.
    /// </summary>
    public static void StoneBlock(Painter p, float x, float y, float w, float h, Color color, float bevel)
    {
        p.Rect(x, y, w, h, Darker(color, 0.28f));
        p.Rect(x, y + bevel, w - bevel, h - bevel, Lighter(color, 0.12f));
        p.Rect(x + bevel * 0.8f, y + bevel, w - bevel * 1.8f, h - bevel * 1.9f, color);
    }

    /// <summary>A stone quad with a bevel; corners counter-clockwise from bottom-left.</summary>
    public static void StoneQuad(Painter p, Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl, Color color, float bevel)
    {
        p.Quad(bl, br, tr, tl, Darker(color, 0.3f));
        var inset = Inset(bl, br, tr, tl, bevel);
        p.Quad(inset.bl + new Vector2(-bevel * 0.6f, 0), inset.br, inset.tr + new Vector2(0, bevel * 0.6f), inset.tl + new Vector2(-bevel * 0.6f, bevel * 0.6f), Lighter(color, 0.1f));
        p.Quad(inset.bl, inset.br, inset.tr, inset.tl, color);
    }

    private static (Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl) Inset(Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl, float d)
    {
        var c = (bl + br + tr + tl) / 4;
        Vector2 In(Vector2 v)
        {
            var toC = c - v;
            var len = toC.Length();
            return len < 1e-5f ? v : v + toC / len * MathF.Min(d * 1.4f, len * 0.4f);
        }
        return (In(bl), In(br), In(tr), In(tl));
    }

    /// <summary>A hanging tuft of moss or ivy: a few leaf ovals along a droop.</summary>
    public static void MossTuft(Painter p, float x, float y, float length, float seed, double time)
    {
        var sway = 0.03f * MathF.Sin((float)time * 0.8f + seed * 6f);
        var leaves = 5 + (int)(Hash01((int)(seed * 97)) * 4);
        for (var i = 0; i < leaves; i++)
        {
            var k = i / (float)(leaves - 1);
            var lx = x + (Hash01(i * 5 + (int)(seed * 31)) - 0.5f) * 0.16f + sway * k * 2;
            var ly = y - k * length;
            var c = Color.Lerp(ArtPalette.Moss, ArtPalette.MossDark, Hash01(i * 9 + (int)(seed * 13)) * 0.8f);
            Leaf(p, lx, ly, 0.15f * (1 - 0.4f * k), 0.09f * (1 - 0.4f * k), (i % 2 == 0 ? 25 : -25) + 90 * (i % 3 - 1) * 0.4f, c);
        }
    }

    /// <summary>Rune strokes in a unit box centred on (x, y), for carvings and magic circles.</summary>
    public static void Rune(Painter p, int glyph, float x, float y, float size, float width, Color color, float rotation = 0f)
    {
        var strokes = RuneGlyphs[((glyph % RuneGlyphs.Length) + RuneGlyphs.Length) % RuneGlyphs.Length];
        var (s, c) = MathF.SinCos(rotation * MathF.PI / 180f);
        Vector2 P(Vector2 v) => new(x + (v.X * c - v.Y * s) * size, y + (v.X * s + v.Y * c) * size);
        foreach (var stroke in strokes)
        {
            var pts = new Vector2[stroke.Length];
            for (var i = 0; i < stroke.Length; i++) pts[i] = P(stroke[i]);
            for (var i = 0; i + 1 < pts.Length; i++) p.Line(pts[i], pts[i + 1], width, color);
        }
    }

    private static readonly Vector2[][][] RuneGlyphs =
    {
        new[] { new Vector2[] { new(0, -0.5f), new(0, 0.5f) }, new Vector2[] { new(0, 0.2f), new(0.35f, 0.45f) }, new Vector2[] { new(0, -0.05f), new(0.35f, 0.2f) } },
        new[] { new Vector2[] { new(-0.2f, -0.5f), new(-0.2f, 0.5f), new(0.25f, 0.2f), new(-0.2f, 0f), new(0.25f, -0.5f) } },
        new[] { new Vector2[] { new(0, 0.5f), new(0.3f, 0), new(0, -0.5f), new(-0.3f, 0), new(0, 0.5f) } },
        new[] { new Vector2[] { new(0, -0.5f), new(0, 0.5f) }, new Vector2[] { new(-0.3f, 0.45f), new(0, 0.1f), new(0.3f, 0.45f) } },
        new[] { new Vector2[] { new(0, -0.5f), new(0, 0.5f) }, new Vector2[] { new(-0.3f, 0.2f), new(0, 0.5f), new(0.3f, 0.2f) } },
        new[] { new Vector2[] { new(-0.3f, -0.45f), new(0.3f, 0.45f) }, new Vector2[] { new(-0.3f, 0.45f), new(0.3f, -0.45f) } },
        new[] { new Vector2[] { new(-0.3f, -0.5f), new(-0.3f, 0.5f), new(0.3f, -0.5f), new(0.3f, 0.5f) } },
        new[] { new Vector2[] { new(-0.2f, -0.5f), new(-0.2f, 0.5f) }, new Vector2[] { new(-0.2f, 0.3f), new(0.2f, 0f), new(-0.2f, -0.3f) } },
        new[] { new Vector2[] { new(-0.25f, 0.45f), new(0.15f, 0.15f), new(-0.15f, -0.15f), new(0.25f, -0.45f) } },
        new[] { new Vector2[] { new(-0.3f, -0.4f), new(0, 0.45f), new(0.3f, -0.4f), new(-0.3f, -0.4f) } },
        new[] { new Vector2[] { new(-0.3f, 0.5f), new(-0.3f, -0.5f), new(0.3f, -0.5f) }, new Vector2[] { new(-0.3f, 0f), new(0.2f, 0.3f) } },
        new[] { new Vector2[] { new(0, -0.5f), new(0, 0.5f) }, new Vector2[] { new(-0.3f, -0.2f), new(0.3f, 0.2f) }, new Vector2[] { new(-0.3f, 0.2f), new(0.3f, -0.2f) } },
    };
}

using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Board.Art;

/// <summary>
/// Helpers the board's pictures share: a sprite drawn in a unit box (-0.5..0.5 both ways, y up),
/// point lists, gems, sparkles and the soft round plate most icons stand on.
/// </summary>
internal static class IconKit
{
    /// <summary>A sprite of natural size <paramref name="pixels"/> whose picture is drawn in the unit box.</summary>
    public static Sprite Unit(string name, Vector2 pixels, Action<Painter> draw) => new(name, pixels, (p, box) =>
    {
        p.Push();
        p.Scale(box.X, box.Y);
        draw(p);
        p.Pop();
    });

    public static Sprite Unit(string name, float pixels, Action<Painter> draw) => Unit(name, new Vector2(pixels, pixels), draw);

    public static Vector2[] Pts(params float[] xy)
    {
        var pts = new Vector2[xy.Length / 2];
        for (var i = 0; i < pts.Length; i++) pts[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return pts;
    }

    /// <summary>The points turned by <paramref name="degrees"/> about (cx, cy).</summary>
    public static Vector2[] Turned(Vector2[] pts, float cx, float cy, float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * MathF.PI / 180f);
        var o = new Vector2[pts.Length];
        for (var i = 0; i < pts.Length; i++)
        {
            var v = pts[i] - new Vector2(cx, cy);
            o[i] = new Vector2(cx + v.X * c - v.Y * s, cy + v.X * s + v.Y * c);
        }
        return o;
    }

    /// <summary>The faint shadow an icon casts on its tile.</summary>
    public static void IconShadow(Painter p, float y = -0.36f, float rx = 0.34f) =>
        p.Ellipse(0, y, rx, rx * 0.28f, ArtPalette.Void.WithAlpha(0.4f));

    /// <summary>A four-pointed sparkle.</summary>
    public static void Sparkle(Painter p, float x, float y, float size, Color color)
    {
        var o = new Vector2(x, y);
        var t = size * 0.25f;
        p.Quad(o + new Vector2(0, size), o + new Vector2(t, 0), o + new Vector2(0, -size), o + new Vector2(-t, 0), color);
        p.Quad(o + new Vector2(size, 0), o + new Vector2(0, t), o + new Vector2(-size, 0), o + new Vector2(0, -t), color);
    }

    /// <summary>A cut gem: an outlined octagon with a lit upper facet and a glint.</summary>
    public static void Gem(Painter p, float x, float y, float r, Color color)
    {
        var pts = new Vector2[8];
        for (var i = 0; i < 8; i++)
        {
            var a = (22.5f + 45f * i) * MathF.PI / 180f;
            pts[i] = new Vector2(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r);
        }
        ShadedPolygon(p, pts, color);
        p.Polygon(Pts(x - r * 0.5f, y + r * 0.1f, x + r * 0.5f, y + r * 0.1f, x + r * 0.3f, y + r * 0.6f, x - r * 0.3f, y + r * 0.6f), Lighter(color, 0.35f));
        Sparkle(p, x - r * 0.35f, y + r * 0.35f, r * 0.35f, Color.white.WithAlpha(0.85f));
    }

    /// <summary>A small coin with a rim and a tooth mark.</summary>
    public static void CoinDisc(Painter p, float x, float y, float r)
    {
        ShadedCircle(p, x, y, r, ArtPalette.FlameYellow.Shade(-0.1f), glint: false);
        p.Ring(x, y, r * 0.72f, r * 0.1f, ArtPalette.Brass);
        p.Rect(x - r * 0.08f, y - r * 0.38f, r * 0.16f, r * 0.76f, ArtPalette.Brass);
    }

    /// <summary>A tooth, the persistent currency.</summary>
    public static void Tooth(Painter p, float x, float y, float s)
    {
        OutlinedPolygon(p, Pts(x - s * 0.5f, y + s * 0.45f, x + s * 0.5f, y + s * 0.45f, x + s * 0.42f, y - s * 0.1f,
            x + s * 0.25f, y - s * 0.55f, x + s * 0.05f, y - s * 0.15f, x - s * 0.05f, y - s * 0.15f, x - s * 0.25f, y - s * 0.55f, x - s * 0.42f, y - s * 0.1f), ArtPalette.Bone);
        p.Ellipse(x - s * 0.18f, y + s * 0.22f, s * 0.14f, s * 0.09f, Color.white.WithAlpha(0.7f));
    }
}

using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The small drawn effects the bosses play around themselves, each driven by the phase of its
/// animation (0..1) so it loops with it: "z"s, sparks, stars, dust, swooshes, puffs, smoke,
/// hearts, drips and flying bits. The shared ones take the boss's <see cref="BossStyle"/>.
/// </summary>
public static class BossEffects
{
    private static readonly (float start, float end)[] SparkWindows = { (0.04f, 0.2f), (0.3f, 0.44f), (0.56f, 0.7f), (0.8f, 0.94f) };
    private static readonly Color SparkEdge = Color.Hex("#2f5f9c");
    private static readonly Color Dust = Color.Hex("#8c8798");
    private static readonly Color SmokeGrey = Color.Hex("#6c6877");

    /// <summary>How bright the paralysis sparks are at t (0..1), for the body's flash to pulse with them.</summary>
    public static float SparkFlash(float t)
    {
        var f = 0f;
        foreach (var (start, end) in SparkWindows) f = MathF.Max(f, Pulse(t, start, start + 0.03f, end));
        return f;
    }

    /// <summary>
    /// Three "z"s rising from above the head, growing and fading, one after another. A figure
    /// turned round (<paramref name="mirrored"/>) draws each letter flipped back, so it reads.
    /// </summary>
    public static void SleepZs(Painter p, Vector2 head, float t, float alpha, bool mirrored, BossStyle style)
    {
        var o = OutlineWidth(p);
        for (var i = 0; i < 3; i++)
        {
            var k = (t + i / 3f) % 1f;
            var a = alpha * Segment(k, 0f, 0.15f) * (1 - Segment(k, 0.7f, 1f));
            if (a <= 0.01f) continue;
            var s = 0.05f + 0.07f * k;
            // drifting up and back, away from the hero
            var c = head + new Vector2(style.ZStart + style.ZDrift * k + 0.06f * MathF.Sin(k * MathF.PI * 2), 0.05f + style.ZRise * k);
            var f = mirrored ? -1f : 1f;
            var pts = new[] { c + new Vector2(-s * f, s), c + new Vector2(s * f, s), c + new Vector2(-s * f, -s), c + new Vector2(s * f, -s) };
            var w = s * 0.42f;
            p.Polyline(pts, w + 2 * o, ArtPalette.Outline.WithAlpha(a));
            p.Polyline(pts, w, ArtPalette.Bone.WithAlpha(a));
        }
    }

    /// <summary>Crackling zig-zag sparks that flash around the body in four bursts per loop.</summary>
    public static void Sparks(Painter p, Vector2 centre, float radius, float t, float alpha, BossStyle style)
    {
        for (var i = 0; i < SparkWindows.Length; i++)
        {
            var (start, end) = SparkWindows[i];
            var a = Pulse(t, start, start + 0.03f, end) * alpha;
            if (a <= 0.01f) continue;
            var around = i * 2.1f + 0.6f;
            var dir = new Vector2(MathF.Cos(around), MathF.Sin(around));
            var origin = centre + new Vector2(dir.X * radius * 0.85f, dir.Y * radius);
            // (the figure's feet are at y = 0: sparks crackle over the floor, not under it)
            if (style.SparksAboveFloor) origin.Y = MathF.Max(origin.Y, radius * 0.45f);
            var side = new Vector2(-dir.Y, dir.X);
            var pts = new Vector2[5];
            for (var k = 0; k < 5; k++)
                pts[k] = origin + dir * (radius * 0.17f * k - radius * 0.2f) + side * ((k % 2 == 0 ? 1 : -1) * radius * 0.1f * (Hash01(i * 7 + k) + 0.5f));
            Glow(p, pts[2].X, pts[2].Y, radius * 0.6f, ArtPalette.Spark.WithAlpha(0.45f * a));
            p.Polyline(pts, radius * 0.11f, SparkEdge.WithAlpha(a));
            p.Polyline(pts, radius * 0.05f, ArtPalette.Spark.WithAlpha(a));
        }
    }

    /// <summary>A burst of yellow stars where a blow landed, spreading and fading.</summary>
    public static void ImpactStars(Painter p, Vector2 at, float t, float alpha, BossStyle style)
    {
        var a = alpha * (1 - Segment(t, 0.3f, 0.8f)) * Segment(t, 0f, 0.04f);
        if (a <= 0.01f) return;
        var spread = EaseOut(Segment(t, 0f, 0.6f));
        Glow(p, at.X, at.Y, 0.45f * (1 - spread * 0.5f), ArtPalette.FlameCore.WithAlpha(0.5f * a));
        for (var i = 0; i < 5; i++)
        {
            var ang = (i * 72 + 20) * MathF.PI / 180f;
            var c = at + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * (0.1f + 0.38f * spread);
            Star(p, c, 0.065f * (1 - 0.5f * spread), ArtPalette.FlameYellow.WithAlpha(a), style.StarsSpin ? spread * 60f : 0f);
        }
    }

    /// <summary>An outlined four-pointed star, turned by <paramref name="turn"/> degrees.</summary>
    public static void Star(Painter p, Vector2 c, float r, Color color, float turn = 0f)
    {
        var pts = new Vector2[8];
        for (var k = 0; k < 8; k++)
        {
            var ang = (k * 45f + 90f + turn) * MathF.PI / 180f;
            var rr = k % 2 == 0 ? r : r * 0.4f;
            pts[k] = c + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * rr;
        }
        OutlinedPolygon(p, pts, color);
    }

    /// <summary>Dust puffs thrown out to both sides of <paramref name="at"/> as k goes 0..1.</summary>
    public static void DustPuffs(Painter p, Vector2 at, float width, float k, float alpha, BossStyle style)
    {
        if (k <= 0 || k >= 1) return;
        var a = alpha * (1 - k) * 0.8f;
        var grow = style.DustGrowsWithWidth ? 0.6f + width * 0.5f : 1f;
        for (var i = 0; i < 3; i++)
            foreach (var s in new[] { -1f, 1f })
            {
                var c = at + new Vector2(s * (width * style.DustStart + width * 0.5f * EaseOut(k) + i * 0.08f), 0.04f + 0.08f * k + i * style.DustStep);
                OutlinedCircle(p, c.X, c.Y, (style.DustSize - i * 0.015f) * (0.6f + 0.6f * k) * grow, Dust.WithAlpha(a));
            }
    }

    /// <summary>
    /// A bright arc trailing a swing around <paramref name="centre"/>: its head sweeps from
    /// <paramref name="fromDegrees"/> to <paramref name="toDegrees"/> as k goes 0..1, fading at the end.
    /// </summary>
    public static void Swoosh(Painter p, Vector2 centre, float radius, float fromDegrees, float toDegrees, float k, float alpha, Color color)
    {
        if (k <= 0 || k >= 1) return;
        var a = alpha * (1 - Segment(k, 0.55f, 1f));
        if (a <= 0.01f) return;
        var head = fromDegrees + (toDegrees - fromDegrees) * EaseOut(Segment(k, 0f, 0.6f));
        var tailLength = (toDegrees - fromDegrees) * 0.55f;
        const int bands = 7;
        for (var i = 0; i < bands; i++)
        {
            var f = i / (float)bands;
            var b0 = head - tailLength * f;
            var b1 = head - tailLength * (f + 1f / bands);
            var w = radius * (0.16f * (1 - f) + 0.03f);
            p.Ring(centre.X, centre.Y, radius + w * 0.5f, w, color.WithAlpha(0.6f * a * (1 - f)), MathF.Min(b0, b1), MathF.Max(b0, b1));
        }
    }

    /// <summary>Three claw slashes in the air ahead, drawn in and fading (a swipe).</summary>
    public static void ClawMarks(Painter p, Vector2 at, float size, float k, float alpha, Color color)
    {
        if (k <= 0 || k >= 1) return;
        var draw = EaseOut(Segment(k, 0f, 0.35f));
        var a = alpha * (1 - Segment(k, 0.45f, 1f));
        for (var i = -1; i <= 1; i++)
        {
            var start = at + new Vector2(size * 0.35f + i * size * 0.2f, size * 0.5f);
            var end = at + new Vector2(-size * 0.35f + i * size * 0.2f, -size * 0.5f);
            var tip = Vector2.Lerp(start, end, draw);
            p.Limb(start, tip, size * 0.05f, size * 0.13f, ArtPalette.Outline.WithAlpha(a * 0.7f));
            p.Limb(start, tip, size * 0.02f, size * 0.08f, color.WithAlpha(a));
        }
    }

    /// <summary>Little grey puffs rising from <paramref name="at"/> (steam, smoke, dust of a fall).</summary>
    public static void Puffs(Painter p, Vector2 at, float k, float alpha, float size = 1f, Color? color = null, int count = 3)
    {
        if (k <= 0 || k >= 1) return;
        var c0 = color ?? SmokeGrey;
        for (var i = 0; i < count; i++)
        {
            var local = Segment(k, i * 0.16f, i * 0.16f + 0.6f);
            if (local <= 0 || local >= 1) continue;
            var c = at + new Vector2(0.07f * size * MathF.Sin(local * 6 + i * 2.3f) + (i - 1) * 0.05f * size, 0.45f * size * local);
            var a = alpha * 0.6f * MathF.Sin(local * MathF.PI);
            p.Circle(c.X, c.Y, (0.05f + 0.08f * local) * size, c0.WithAlpha(a));
        }
    }

    /// <summary>An outlined heart of half-width <paramref name="r"/>, point down.</summary>
    public static void Heart(Painter p, Vector2 c, float r, Color color)
    {
        var pts = new List<Vector2>(24);
        for (var i = 0; i <= 20; i++)
        {
            var t = i / 20f * MathF.PI * 2;
            var x = 16 * MathF.Pow(MathF.Sin(t), 3);
            var y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            if (i < 20) pts.Add(c + new Vector2(x, y + 2) * (r / 16f));
        }
        ShadedPolygon(p, pts, color);
    }

    /// <summary>A drop hanging from <paramref name="at"/> that stretches, falls and fades as k goes 0..1.</summary>
    public static void Drip(Painter p, Vector2 at, float size, float k, float alpha, Color color)
    {
        if (k <= 0 || k >= 1) return;
        var fall = EaseIn(Segment(k, 0.35f, 1f));
        var c = at + new Vector2(0, -size * (0.6f + 2.5f * EaseOut(Segment(k, 0f, 0.35f)) * 0.2f) - fall * size * 5f);
        var a = alpha * (1 - Segment(k, 0.75f, 1f));
        var r = size * (0.6f + 0.4f * Segment(k, 0f, 0.3f));
        // (the feet stand at y = 0: a drop splashes there rather than sinking through)
        c.Y = MathF.Max(c.Y, r * 1.2f);
        OutlinedPolygon(p, new[] { c + new Vector2(0, r * 2.1f), c + new Vector2(r * 0.9f, 0), c + new Vector2(0, -r), c + new Vector2(-r * 0.9f, 0) }, color.WithAlpha(a));
    }

    /// <summary>A pale arc flaring in front of a guarding boss as the blow is caught.</summary>
    public static void BlockFlash(Painter p, Vector2 at, float radius, float t, float alpha)
    {
        var a = alpha * Pulse(t, 0.12f, 0.22f, 0.55f);
        if (a <= 0.01f) return;
        var grow = 0.85f + 0.25f * EaseOut(Segment(t, 0.12f, 0.55f));
        Glow(p, at.X, at.Y, radius * 0.8f * grow, ArtPalette.Spark.WithAlpha(0.3f * a));
        p.Ring(at.X + radius * 0.5f, at.Y, radius * grow, radius * 0.07f, ArtPalette.Spark.WithAlpha(0.8f * a), 140f, 220f);
        p.Ring(at.X + radius * 0.5f, at.Y, radius * grow * 0.86f, radius * 0.04f, Color.white.WithAlpha(0.6f * a), 150f, 210f);
        for (var i = 0; i < 3; i++)
        {
            var ang = (165f + i * 15f) * MathF.PI / 180f;
            var d = new Vector2(MathF.Cos(ang), MathF.Sin(ang));
            var c = at + new Vector2(radius * 0.5f, 0) + d * radius * grow * 1.08f;
            p.Line(c, c + d * radius * 0.2f * grow, radius * 0.035f, Color.white.WithAlpha(a));
        }
    }

    /// <summary>A fading arc swept round <paramref name="centre"/>, its head at <paramref name="head"/> degrees moving through the stroke.</summary>
    public static void Sweep(Painter p, Vector2 centre, float radius, float head, float sweep, float width, Color color, float alpha)
    {
        if (alpha <= 0.01f) return;
        const int bands = 7;
        var step = sweep / bands;
        for (var i = 0; i < bands; i++)
        {
            var from = head + i * step;
            var k = 1 - i / (float)bands;
            var a0 = MathF.Min(from, from + step);
            p.Ring(centre.X, centre.Y, radius, width * k + width * 0.15f, color.WithAlpha(color.a * alpha * k), a0, a0 + MathF.Abs(step));
        }
    }

    /// <summary>Grey smoke rising from <paramref name="at"/> while k runs 0..1.</summary>
    public static void Smoke(Painter p, Vector2 at, float k, float alpha, float size = 1f, Color? tint = null)
    {
        if (k <= 0 || k >= 1) return;
        var c0 = tint ?? SmokeGrey;
        for (var i = 0; i < 3; i++)
        {
            var local = Segment(k, i * 0.18f, i * 0.18f + 0.64f);
            if (local <= 0 || local >= 1) continue;
            var c = at + new Vector2(0.08f * size * MathF.Sin(local * 6 + i), 0.55f * size * local);
            var a = alpha * 0.55f * MathF.Sin(local * MathF.PI);
            p.Circle(c.X, c.Y, (0.05f + 0.09f * local) * size, c0.WithAlpha(a));
        }
    }

    /// <summary>
    /// Bits thrown from <paramref name="at"/> as k runs 0..1 (leaves, chips, feathers), each
    /// flying out along <paramref name="direction"/> with a spread, falling and fading;
    /// <paramref name="draw"/> paints one bit at a place, a turn in degrees and an opacity.
    /// </summary>
    public static void Burst(Painter p, Vector2 at, Vector2 direction, float spread, float k, int count, int seed, float alpha,
        float gravity, Action<Painter, Vector2, float, float> draw)
    {
        if (k <= 0 || k >= 1 || alpha <= 0.01f) return;
        var baseAngle = MathF.Atan2(direction.Y, direction.X);
        var speed = direction.Length();
        for (var i = 0; i < count; i++)
        {
            var h = Hash01(seed * 131 + i * 17);
            var h2 = Hash01(seed * 71 + i * 29 + 5);
            var ang = baseAngle + (h - 0.5f) * spread;
            var v = new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * speed * (0.55f + 0.6f * h2);
            var e = EaseOut(k);
            var pos = at + v * e - new Vector2(0, gravity * k * k);
            var a = alpha * (1 - Segment(k, 0.55f, 1f));
            draw(p, pos, (h * 360f) + k * (h2 - 0.5f) * 500f, a);
        }
    }

    /// <summary>A leaf, pointed at both ends, turned by <paramref name="degrees"/>.</summary>
    public static void Leaf(Painter p, Vector2 c, float size, float degrees, Color color)
    {
        var (s, co) = MathF.SinCos(degrees * MathF.PI / 180f);
        var d = new Vector2(co, s) * size;
        var n = new Vector2(-s, co) * size * 0.45f;
        OutlinedPolygon(p, new[] { c - d, c - d * 0.3f + n, c + d, c - d * 0.3f - n }, color);
        if (size * p.PixelScale > 9f) p.Line(c - d * 0.8f, c + d * 0.8f, size * 0.12f, Darker(color, 0.3f).WithAlpha(color.a));
    }

    /// <summary>A chip of stone: an outlined shard turned by <paramref name="degrees"/>.</summary>
    public static void Chip(Painter p, Vector2 c, float size, float degrees, Color color)
    {
        var pts = new Vector2[5];
        for (var i = 0; i < 5; i++)
        {
            var a = (degrees + i * 72 + (i % 2) * 20) * MathF.PI / 180f;
            var r = size * (i % 2 == 0 ? 1f : 0.65f);
            pts[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        OutlinedPolygon(p, pts, color);
    }
}

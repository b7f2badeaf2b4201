using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The small drawn effects the upper-crypt bosses play around themselves, each driven by the
/// phase of its animation (0..1) so it loops with it: "z"s, sparks, stars, dust, swooshes,
/// puffs, hearts and drips.
/// </summary>
public static class EarlyBossEffects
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
    public static void SleepZs(Painter p, Vector2 head, float t, float alpha, bool mirrored)
    {
        var o = OutlineWidth(p);
        for (var i = 0; i < 3; i++)
        {
            var k = (t + i / 3f) % 1f;
            var a = alpha * Segment(k, 0f, 0.15f) * (1 - Segment(k, 0.7f, 1f));
            if (a <= 0.01f) continue;
            var s = 0.05f + 0.07f * k;
            // drifting up and back, away from the hero
            var c = head + new Vector2(0.12f + 0.32f * k + 0.06f * MathF.Sin(k * MathF.PI * 2), 0.05f + 0.62f * k);
            var f = mirrored ? -1f : 1f;
            var pts = new[] { c + new Vector2(-s * f, s), c + new Vector2(s * f, s), c + new Vector2(-s * f, -s), c + new Vector2(s * f, -s) };
            var w = s * 0.42f;
            p.Polyline(pts, w + 2 * o, ArtPalette.Outline.WithAlpha(a));
            p.Polyline(pts, w, ArtPalette.Bone.WithAlpha(a));
        }
    }

    /// <summary>Crackling zig-zag sparks that flash around the body in four bursts per loop.</summary>
    public static void Sparks(Painter p, Vector2 centre, float radius, float t, float alpha)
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
            origin.Y = MathF.Max(origin.Y, radius * 0.45f);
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
    public static void ImpactStars(Painter p, Vector2 at, float t, float alpha)
    {
        var a = alpha * (1 - Segment(t, 0.3f, 0.8f)) * Segment(t, 0f, 0.04f);
        if (a <= 0.01f) return;
        var spread = EaseOut(Segment(t, 0f, 0.6f));
        Glow(p, at.X, at.Y, 0.45f * (1 - spread * 0.5f), ArtPalette.FlameCore.WithAlpha(0.5f * a));
        for (var i = 0; i < 5; i++)
        {
            var ang = (i * 72 + 20) * MathF.PI / 180f;
            var c = at + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * (0.1f + 0.38f * spread);
            Star(p, c, 0.065f * (1 - 0.5f * spread), ArtPalette.FlameYellow.WithAlpha(a), spread * 60f);
        }
    }

    /// <summary>An outlined four-pointed star.</summary>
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
    public static void DustPuffs(Painter p, Vector2 at, float width, float k, float alpha)
    {
        if (k <= 0 || k >= 1) return;
        var a = alpha * (1 - k) * 0.8f;
        for (var i = 0; i < 3; i++)
            foreach (var s in new[] { -1f, 1f })
            {
                var c = at + new Vector2(s * (width * 0.5f + width * 0.5f * EaseOut(k) + i * 0.08f), 0.04f + 0.08f * k + i * 0.035f);
                OutlinedCircle(p, c.X, c.Y, (0.075f - i * 0.015f) * (0.6f + 0.6f * k), Dust.WithAlpha(a));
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
}

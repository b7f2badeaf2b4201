using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The little effects drawn with a figure's animations: sleepy "z"s, paralysis sparks,
/// impact stars, dust, weapon swooshes, magic motes, sweat. <c>t</c> is the animation's phase
/// (0..1) and <c>alpha</c> how strongly the effect shows.
/// </summary>
public static class FigureEffects
{
    public static readonly Color Dust = Color.Hex("#8c8798");

    /// <summary>Three "z"s rising and drifting forward from the head, one after another.</summary>
    public static void SleepZs(Painter p, Vector2 head, float t, float alpha, float size = 1f, bool mirrored = false)
    {
        // a figure drawn mirrored still writes its "z"s the right way round
        var flip = mirrored ? -1f : 1f;
        var o = OutlineWidth(p);
        for (var i = 0; i < 3; i++)
        {
            var k = (t + i / 3f) % 1f;
            var a = alpha * Segment(k, 0f, 0.15f) * (1 - Segment(k, 0.7f, 1f));
            if (a <= 0.01f) continue;
            var s = (0.05f + 0.07f * k) * size;
            var c = head + new Vector2(0.25f + 0.35f * k + 0.06f * MathF.Sin(k * MathF.PI * 2), 0.25f + 0.85f * k) * size;
            var pts = new[] { c + new Vector2(-s * flip, s), c + new Vector2(s * flip, s), c + new Vector2(-s * flip, -s), c + new Vector2(s * flip, -s) };
            var w = s * 0.42f;
            p.Polyline(pts, w + 2 * o, ArtPalette.Outline.WithAlpha(a));
            p.Polyline(pts, w, ArtPalette.Bone.WithAlpha(a));
        }
    }

    private static readonly (float start, float end)[] SparkWindows = { (0.04f, 0.2f), (0.3f, 0.44f), (0.56f, 0.7f), (0.8f, 0.94f) };

    /// <summary>How bright the paralysis sparks flash at <paramref name="t"/>, 0..1.</summary>
    public static float SparkFlash(float t)
    {
        var f = 0f;
        foreach (var (start, end) in SparkWindows) f = MathF.Max(f, Pulse(t, start, start + 0.03f, end));
        return f;
    }

    /// <summary>Blue lightning zigzags crackling around <paramref name="centre"/>.</summary>
    public static void Sparks(Painter p, Vector2 centre, float rx, float ry, float t, float alpha)
    {
        for (var i = 0; i < SparkWindows.Length; i++)
        {
            var (start, end) = SparkWindows[i];
            var a = Pulse(t, start, start + 0.03f, end) * alpha;
            if (a <= 0.01f) continue;
            var around = i * 2.1f + 0.6f;
            var dir = new Vector2(MathF.Cos(around), MathF.Sin(around));
            var origin = centre + new Vector2(dir.X * rx, dir.Y * ry);
            var side = new Vector2(-dir.Y, dir.X);
            var pts = new Vector2[5];
            var len = MathF.Min(rx, ry) * 0.28f;
            for (var k = 0; k < 5; k++)
                pts[k] = origin + dir * (len * (k - 1.2f)) + side * ((k % 2 == 0 ? 1 : -1) * len * 0.55f * (Hash01(i * 7 + k) + 0.5f));
            Glow(p, pts[2].X, pts[2].Y, len * 3.5f, ArtPalette.Spark.WithAlpha(0.45f * a));
            p.Polyline(pts, len * 0.65f, Color.Hex("#2f5f9c").WithAlpha(a));
            p.Polyline(pts, len * 0.3f, ArtPalette.Spark.WithAlpha(a));
        }
    }

    /// <summary>Five stars bursting from the point of impact.</summary>
    public static void ImpactStars(Painter p, Vector2 at, float t, float alpha, float size = 1f)
    {
        var a = alpha * (1 - Segment(t, 0.25f, 0.7f)) * Segment(t, 0f, 0.04f);
        if (a <= 0.01f) return;
        var spread = EaseOut(Segment(t, 0f, 0.5f));
        Glow(p, at.X, at.Y, 0.4f * size * (1 - spread * 0.5f), ArtPalette.FlameCore.WithAlpha(0.5f * a));
        for (var i = 0; i < 5; i++)
        {
            var ang = (i * 72 + 20) * MathF.PI / 180f;
            var c = at + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * (0.08f + 0.34f * spread) * size;
            FigureParts.Star(p, c, 0.06f * size * (1 - 0.5f * spread), ArtPalette.FlameYellow.WithAlpha(a));
        }
    }

    /// <summary>Dust puffs spreading both ways from the feet while <paramref name="k"/> runs 0..1.</summary>
    public static void DustPuffs(Painter p, Vector2 at, float k, float alpha, float size = 1f)
    {
        if (k <= 0 || k >= 1) return;
        var a = alpha * (1 - k) * 0.8f;
        for (var i = 0; i < 3; i++)
            foreach (var s in new[] { -1f, 1f })
            {
                var c = at + new Vector2(s * (0.22f + 0.4f * EaseOut(k) + i * 0.07f), 0.03f + 0.07f * k + i * 0.035f) * size;
                OutlinedCircle(p, c.X, c.Y, (0.07f - i * 0.014f) * (0.6f + 0.6f * k) * size, Dust.WithAlpha(a));
            }
    }

    /// <summary>A crescent trail swept from <paramref name="from"/> to <paramref name="to"/> degrees around a pivot.</summary>
    public static void Swoosh(Painter p, Vector2 pivot, float radius, float width, float from, float to, float strength, Color color)
    {
        if (strength <= 0.01f) return;
        const int bands = 7;
        var step = (to - from) / bands;
        for (var i = 0; i < bands; i++)
        {
            var k = (i + 1) / (float)bands; // thin at the tail, full at the head
            var a0 = from + step * i;
            p.Ring(pivot.X, pivot.Y, radius, width * k + 0.015f, color.WithAlpha(color.a * 0.6f * strength * k), MathF.Min(a0, a0 + step), MathF.Max(a0, a0 + step));
        }
    }

    /// <summary>Motes of light rising around <paramref name="centre"/> in the figure's magic colour.</summary>
    public static void Motes(Painter p, Vector2 centre, float spread, float t, float alpha, Color color, int count = 7, float rise = 0.8f)
    {
        if (alpha <= 0.01f) return;
        for (var i = 0; i < count; i++)
        {
            var k = (t * 1.5f + Hash01(i * 13 + 5)) % 1f;
            var a = alpha * MathF.Sin(k * MathF.PI);
            if (a <= 0.01f) continue;
            var x = centre.X + (Hash01(i * 31 + 2) - 0.5f) * 2 * spread + 0.05f * MathF.Sin((k + i) * 6f);
            var y = centre.Y + (Hash01(i * 17 + 9) - 0.5f) * spread + rise * k;
            var r = 0.025f + 0.03f * Hash01(i * 7 + 1);
            Glow(p, x, y, r * 3.5f, color.WithAlpha(0.4f * a));
            FigureParts.Star(p, new Vector2(x, y), r * 1.4f, Color.Lerp(color, Color.white, 0.6f).WithAlpha(a), 4, 0.35f, 90f + k * 90f, outline: false);
        }
    }

    /// <summary>A sweat drop flying off the head.</summary>
    public static void SweatDrop(Painter p, Vector2 at, float t, float alpha)
    {
        var k = Segment(t, 0.1f, 0.6f);
        if (k <= 0 || k >= 1) return;
        var a = alpha * (1 - EaseIn(k));
        var c = at + new Vector2(-0.2f * k, 0.15f * MathF.Sin(k * MathF.PI) - 0.1f * k);
        const float r = 0.045f;
        OutlinedPolygon(p, new[] { c + new Vector2(0, r * 2.2f), c + new Vector2(r * 0.9f, 0), c + new Vector2(0, -r), c + new Vector2(-r * 0.9f, 0) }, Color.Hex("#9fd8f0").WithAlpha(a));
    }

    /// <summary>A ring of light widening from <paramref name="centre"/> while <paramref name="k"/> runs 0..1.</summary>
    public static void Shockwave(Painter p, Vector2 centre, float radius, float k, float alpha, Color color, float squash = 0.35f)
    {
        if (k <= 0 || k >= 1 || alpha <= 0.01f) return;
        p.Push();
        p.Translate(centre.X, centre.Y);
        p.Scale(1, squash);
        var r = radius * EaseOut(k);
        p.Ring(0, 0, r, radius * 0.12f * (1 - k) + 0.02f, color.WithAlpha(color.a * alpha * (1 - k)));
        p.Pop();
    }

    /// <summary>
    /// The trail behind a swung weapon: an arc around <paramref name="pivot"/> through
    /// <paramref name="tip"/>, thick at the tip and thinning over <paramref name="sweep"/> degrees
    /// behind it (+ when the swing turns clockwise, as a forward chop does).
    /// </summary>
    public static void Trail(Painter p, Vector2 pivot, Vector2 tip, float sweep, float width, float strength, Color color)
    {
        var d = tip - pivot;
        var radius = d.Length();
        if (radius < 1e-3f || strength <= 0.01f) return;
        var angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        Swoosh(p, pivot, radius + width * 0.5f, width, angle + sweep, angle, strength, color);
    }
}

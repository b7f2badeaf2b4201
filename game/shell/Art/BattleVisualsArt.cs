using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Timing;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The looks of the battle visuals (the flame, the bubble burst, the card frost, the coin's
/// landing), each drawn at a progress from 0 (spawned) to 1
/// (gone) with a seed that keeps copies apart. Sizes are in the effect's own units, centred on
/// its origin. Sparks and bubbles are worked out from the progress alone, so a look draws the
/// same in the world and on a canvas.
/// </summary>
public static class BattleVisualsArt
{
    public static readonly Color Ice = Color.Hex("#c8f2ff");
    public static readonly Color IceDeep = Color.Hex("#4fa7d8");
    public static readonly Color Bubble = Color.Hex("#8fe3f5");
    public static readonly Color Smoke = Color.Hex("#3a3040");

    /// <summary>Seconds each look is made for (the effect's lifetime).</summary>
    public const float FlameSeconds = 0.95f, BubbleSeconds = 0.9f, FrostSeconds = 1.6f, PlopSeconds = 0.55f;

    /// <summary>One flame: leaps up, flickers, shrinks into a wisp of smoke. Base near y = -0.6, about 1.6 tall.</summary>
    public static void Flame(Painter p, float t, int seed)
    {
        var grow = EaseOutBack(Segment(t, 0f, 0.2f), 2.2f);
        var shrink = 1f - EaseIn(Segment(t, 0.4f, 1f));
        var size = grow * (0.25f + 0.75f * shrink);
        var alpha = 1f - Segment(t, 0.78f, 1f);
        var rise = 0.35f * EaseOut(t);
        var time = Time.timeAsDouble;

        // smoke first, behind the fire
        for (var i = 0; i < 2; i++)
        {
            var s = Segment(t, 0.35f + 0.15f * i, 1f);
            if (s <= 0) continue;
            var x = (Hash01(seed * 7 + i) - 0.5f) * 0.3f + 0.15f * MathF.Sin(s * 5f + i);
            BackdropKit.SoftGlow(p, x, 0.2f + rise + s * 1.1f, 0.2f + 0.3f * s, Smoke.WithAlpha(0.45f * (1 - s)));
        }
        Glow(p, 0, -0.15f + rise, 1.05f * grow, ArtPalette.Ember.WithAlpha(0.4f * alpha));
        FigureKit.Flame(p, 0, -0.6f + rise, 0.9f * size, 1.6f * size, time, seed * 0.013f, alpha);
        Sparks(p, t, seed, 7, 90f, 80f, 1.15f, 0.055f, ArtPalette.FlameYellow, ArtPalette.Ember, rise: 0.5f, originY: -0.25f);
    }

    /// <summary>A bubble burst: a splash ring, bubbles flung out and floating up, each popping in turn.</summary>
    public static void BubbleBurst(Painter p, float t, int seed)
    {
        var ring = EaseOut(Segment(t, 0f, 0.45f));
        if (ring < 1f)
        {
            p.Ring(0, 0, 0.25f + 0.95f * ring, 0.1f * (1 - ring) + 0.01f, Bubble.WithAlpha(0.8f * (1 - ring)));
            Glow(p, 0, 0, 0.7f * (1 - ring * 0.5f), ArtPalette.Spark.WithAlpha(0.45f * (1 - ring)));
        }
        const int count = 13;
        for (var i = 0; i < count; i++)
        {
            var h = seed * 31 + i * 5;
            var angle = (i + Hash01(h)) / count * MathF.PI * 2;
            var reach = 0.6f + 0.7f * Hash01(h + 1);
            var popAt = 0.45f + 0.5f * Hash01(h + 2);
            var r = 0.09f + 0.12f * Hash01(h + 3);
            var fly = EaseOut(Segment(t, 0f, popAt));
            var centre = new Vector2(MathF.Cos(angle), MathF.Sin(angle) * 0.75f) * reach * fly + new Vector2(0, 0.5f * t * t);
            if (t < popAt)
            {
                var wobble = 1f + 0.08f * MathF.Sin((float)Time.timeAsDouble * 14f + i);
                DrawBubble(p, centre.X, centre.Y, r * (0.6f + 0.4f * fly) * wobble, 1f);
            }
            else
            {
                var pop = Segment(t, popAt, popAt + 0.12f);
                if (pop >= 1f) continue;
                for (var k = 0; k < 5; k++)
                {
                    var a = k / 5f * MathF.PI * 2 + i;
                    var d = r * (1f + 1.2f * pop);
                    BackdropKit.Speck(p, centre.X + MathF.Cos(a) * d, centre.Y + MathF.Sin(a) * d, r * 0.22f * (1 - pop), Bubble.WithAlpha(1 - pop));
                }
            }
        }
    }

    /// <summary>One soap bubble: a thin rim, a faint body and two glints.</summary>
    public static void DrawBubble(Painter p, float x, float y, float r, float alpha)
    {
        p.Circle(x, y, r, Bubble.WithAlpha(0.18f * alpha));
        p.Ring(x, y, r, MathF.Max(r * 0.16f, Pixel(p) * 1.5f), Bubble.Shade(0.3f).WithAlpha(0.9f * alpha));
        p.Ellipse(x - r * 0.38f, y + r * 0.4f, r * 0.26f, r * 0.15f, Color.white.WithAlpha(0.9f * alpha), 40f);
        p.Circle(x + r * 0.4f, y - r * 0.35f, r * 0.08f, Color.white.WithAlpha(0.7f * alpha));
    }

    /// <summary>Frost over a card (about 1.5 x 2.1): an icy film, branching crystals from the middle, glints, a thaw.</summary>
    public static void Frost(Painter p, float t, int seed)
    {
        const float w = 1.5f, h = 2.1f;
        var film = Segment(t, 0f, 0.25f) * (1f - Segment(t, 0.72f, 1f));
        if (film <= 0) return;
        p.RoundedRectCentered(0, 0, w, h, 0.14f, Ice.WithAlpha(0.32f * film));
        FrostRim(p, w, h, film);

        var grow = EaseOut(Segment(t, 0f, 0.4f));
        const int spokes = 9;
        for (var i = 0; i < spokes; i++)
        {
            var hsh = seed * 13 + i * 3;
            var a = (i + 0.3f * Hash01(hsh)) / spokes * MathF.PI * 2;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // reach the card's edge, whichever way the spoke points
            var reach = MathF.Min(w * 0.5f / MathF.Max(MathF.Abs(dir.X), 1e-3f), h * 0.5f / MathF.Max(MathF.Abs(dir.Y), 1e-3f)) * (0.75f + 0.2f * Hash01(hsh + 1));
            var len = reach * grow;
            var tip = dir * len;
            var width = 0.045f;
            p.Line(Vector2.Zero, tip, width * 1.8f, IceDeep.WithAlpha(0.55f * film));
            p.Line(Vector2.Zero, tip, width, Color.white.WithAlpha(0.9f * film));
            var normal = new Vector2(-dir.Y, dir.X);
            for (var k = 1; k <= 3; k++)
            {
                var at = dir * (reach * k / 4f);
                if (len < reach * k / 4f) break;
                var twig = 0.16f * (1.1f - k * 0.2f) * Segment(len, reach * k / 4f, reach * k / 4f + 0.2f);
                foreach (var side in new[] { 1f, -1f })
                {
                    var end = at + (dir * 0.6f + normal * side) * twig;
                    p.Line(at, end, width * 0.8f, Color.white.WithAlpha(0.8f * film));
                }
            }
            Crystal(p, tip, 0.07f * grow, a * 57.3f, film);
        }
        Crystal(p, Vector2.Zero, 0.16f * grow, seed % 60, film);

        var glints = Segment(t, 0.3f, 0.95f);
        for (var i = 0; i < 6; i++)
        {
            var hsh = seed * 17 + i * 7;
            var phase = Segment(glints, i / 8f, i / 8f + 0.3f);
            if (phase <= 0 || phase >= 1) continue;
            var x = (Hash01(hsh) - 0.5f) * w * 0.85f;
            var y = (Hash01(hsh + 1) - 0.5f) * h * 0.85f;
            BackdropKit.Twinkle(p, x, y, 0.12f * MathF.Sin(phase * MathF.PI), Color.white.WithAlpha(film));
        }
    }

    private static void FrostRim(Painter p, float w, float h, float alpha)
    {
        // rime creeping in from the edges, kept inside the card
        const float band = 0.32f;
        var rime = Ice.WithAlpha(0.6f * alpha);
        var none = Ice.WithAlpha(0f);
        p.RectGradient(-w / 2, -h / 2, w, band, rime, none);
        p.RectGradient(-w / 2, h / 2 - band, w, band, none, rime);
        p.RectGradientHorizontal(-w / 2, -h / 2, band, h, rime, none);
        p.RectGradientHorizontal(w / 2 - band, -h / 2, band, h, none, rime);
        var rect = new[] { new Vector2(-w / 2, -h / 2), new Vector2(w / 2, -h / 2), new Vector2(w / 2, h / 2), new Vector2(-w / 2, h / 2) };
        p.Polyline(rect, 0.035f, Color.white.WithAlpha(0.7f * alpha), closed: true);
    }

    /// <summary>A six-armed ice crystal.</summary>
    private static void Crystal(Painter p, Vector2 at, float r, float degrees, float alpha)
    {
        if (r <= 0) return;
        for (var k = 0; k < 3; k++)
        {
            var a = (degrees + k * 60f) * MathF.PI / 180f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            p.Line(at - d, at + d, r * 0.28f, Color.white.WithAlpha(0.95f * alpha));
        }
        p.Circle(at.X, at.Y, r * 0.25f, Ice.WithAlpha(alpha));
    }

    /// <summary>The landing of a coin on its counter: a flash, a widening gold ring and stars flung out.</summary>
    public static void Plop(Painter p, float t, int seed)
    {
        var flash = 1f - Segment(t, 0f, 0.35f);
        if (flash > 0) Glow(p, 0, 0, 0.55f, BattleArt.GoldPale.WithAlpha(0.8f * flash));
        var ring = EaseOut(Segment(t, 0f, 0.8f));
        if (ring < 1f) p.Ring(0, 0, 0.15f + 0.45f * ring, 0.07f * (1 - ring) + 0.01f, BattleArt.Gold.WithAlpha(1 - ring));
        Sparks(p, t, seed, 8, 90f, 360f, 0.65f, 0.08f, BattleArt.GoldPale, BattleArt.Gold, rise: 0f, originY: 0f, stars: true);
    }

    /// <summary>
    /// Sparks flung from a point along a cone, slowing as they go, fading from one colour to
    /// another; with <paramref name="rise"/> they drift up as well.
    /// </summary>
    private static void Sparks(Painter p, float t, int seed, int count, float direction, float spread, float reach, float size,
        Color start, Color end, float rise, float originY, bool stars = false)
    {
        for (var i = 0; i < count; i++)
        {
            var h = seed * 97 + i * 11;
            var born = 0.25f * Hash01(h);
            var life = 0.5f + 0.5f * Hash01(h + 1);
            var s = Segment(t, born, born + life);
            if (s <= 0 || s >= 1) continue;
            var a = (direction + (Hash01(h + 2) - 0.5f) * spread) * MathF.PI / 180f;
            var dist = reach * (0.5f + 0.5f * Hash01(h + 3)) * EaseOut(s);
            var x = MathF.Cos(a) * dist;
            var y = originY + MathF.Sin(a) * dist + rise * s;
            var c = Color.Lerp(start, end.WithAlpha(0f), s);
            var r = size * (1f - 0.6f * s);
            if (stars) BackdropKit.Twinkle(p, x, y, r * 1.6f, c);
            else BackdropKit.Speck(p, x, y, r, c, 45f + i * 20f);
        }
    }
}

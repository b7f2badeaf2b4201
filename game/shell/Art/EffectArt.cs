/*
 * Paints a single frame of a battle effect. Draw picks the routine for the given look, and that
 * routine derives positions, sizes and colours from the age, the lifetime and, where copies should
 * differ, the seed, so no state is kept between frames. Segment and the easing helpers cut the age
 * into stages, H supplies the scatter, and Fade supplies opacity. Stage times are mostly fixed
 * seconds inside the routines, so a short lifetime cuts an effect off and does not speed it up.
 * Shapes go down back to front, and a routine that moves the painter restores it with Pop before
 * it returns.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Drawings of the one-shot battle effects, each a function of its age in seconds (and its
/// lifetime, for the fade-out), in world units around the effect's own origin. The seed varies
/// the scatter of each copy.
/// </summary>
public static class EffectArt
{
    private static readonly Color Poison = Color.Hex("#7ad04a");
    private static readonly Color Blood = Color.Hex("#b0182c");
    private static readonly Color Frost = Color.Hex("#bfe6ff");
    private static readonly Color Holy = Color.Hex("#fff2b8");
    private static readonly Color Spell = Color.Hex("#9fe8ff");
    private static readonly Color Ghost = Color.Hex("#9c8fb8");

    /// <summary>
    /// A look without a case here paints nothing and raises no error, so a new look needs its own
    /// line. Detected, Hand and VampireBite take no seed: their copies look alike at the same age.
    /// </summary>
    public static void Draw(EffectLook look, Painter p, float age, float lifetime, int seed)
    {
        switch (look)
        {
            case EffectLook.Paralysed: Paralysed(p, age, lifetime, seed); break;
            case EffectLook.Detected: Detected(p, age, lifetime); break;
            case EffectLook.SpellBubbles: SpellBubbles(p, age, lifetime, seed); break;
            case EffectLook.Dagger: Dagger(p, age, lifetime, seed); break;
            case EffectLook.Hand: Hand(p, age, lifetime); break;
            case EffectLook.BigHeart: BigHeart(p, age, lifetime, seed); break;
            case EffectLook.Beam: Beam(p, age, lifetime, seed); break;
            case EffectLook.Fireball: Fireball(p, age, lifetime, seed); break;
            case EffectLook.DragonFire: DragonFire(p, age, lifetime, seed); break;
            case EffectLook.VampireBite: VampireBite(p, age, lifetime); break;
            case EffectLook.HeartUp: HeartUp(p, age, lifetime, seed); break;
        }
    }

    /// <summary>Opacity that rises over <paramref name="fadeIn"/> s and falls over the last <paramref name="fadeOut"/> s.</summary>
    public static float Fade(float age, float lifetime, float fadeIn, float fadeOut) =>
        Math.Min(fadeIn <= 0 ? 1f : Clamp01(age / fadeIn), fadeOut <= 0 ? 1f : Clamp01((lifetime - age) / fadeOut));

    /// <summary>
    /// Gives the same value for the same seed and item on every frame; a fresh random number would
    /// make the scatter jump about. Callers treat it as 0 to 1 and add an offset to i for each
    /// further property of an item. Those offsets must lie further apart than the item count, or
    /// two properties would share values.
    /// </summary>
    private static float H(int seed, int i) => Hash01(seed * 7919 + i * 104729);

    /// <summary>
    /// Corners alternate between r and r * inner, so inner is a fraction of r and not a length.
    /// With rotation 0 the first tip points straight up.
    /// </summary>
    private static Vector2[] StarShape(float cx, float cy, float r, float inner, float rotation, int points = 5)
    {
        var pts = new Vector2[points * 2];
        for (var i = 0; i < pts.Length; i++)
        {
            // Tips and notches together are points * 2 corners, so one step is pi / points: 36
            // degrees for five points.
            var a = (rotation + 90f) * MathF.PI / 180f + MathF.PI * i / points;
            var rr = i % 2 == 0 ? r : r * inner;
            pts[i] = new Vector2(cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr);
        }
        return pts;
    }

    // ---------------------------------------------------------------- markers

    /// <summary>Stars circling over a stunned head, with little sparks flicking on and off.</summary>
    private static void Paralysed(Painter p, float age, float life, int seed)
    {
        var a = Fade(age, life, 0.15f, 0.4f);
        const float cy = 0.45f, rx = 0.42f, ry = 0.13f;
        var orbit = PolygonMath.Ellipse(new Vector2(0, cy), rx, ry, 32);
        // A wide faint line under a narrow brighter one makes the orbit look lit.
        p.Polyline(orbit, 0.035f, Color.Hex("#ffe27a").WithAlpha(0.2f * a), closed: true);
        p.Polyline(orbit, 0.014f, Color.Hex("#fff6c8").WithAlpha(0.55f * a), closed: true);
        // The first pass draws the stars on the far half of the orbit and the second those on the
        // near half, so near stars cover far ones. The order of i alone could not do this, as the
        // stars keep changing places.
        for (var pass = 0; pass < 2; pass++)
            for (var i = 0; i < 3; i++)
            {
                var t = age * 3.4f + i * MathF.PI * 2 / 3;
                // A positive sine is the upper half of the flattened orbit, which reads as the far
                // side. Stars there are also smaller and darker.
                var behind = MathF.Sin(t) > 0;
                if (behind != (pass == 0)) continue;
                var x = MathF.Cos(t) * rx;
                var y = cy + MathF.Sin(t) * ry;
                var size = behind ? 0.1f : 0.14f;
                var colour = (behind ? Color.Hex("#c9a23a") : Color.Hex("#ffd84a")).WithAlpha(a);
                OutlinedPolygon(p, StarShape(x, y, size, 0.45f, age * 160f + i * 40f), colour);
            }
        // sparks on either side, on and off
        for (var side = -1; side <= 1; side += 2)
        {
            // The whole part of age * 7 changes parity seven times a second, and the extra 1 on
            // the right makes the sides take turns. With seed 0 at age 0.2 the sum is 1 on the
            // left, which draws, and 2 on the right, which is skipped.
            if (((int)(age * 7f) + (side > 0 ? 1 : 0) + seed) % 2 == 0) continue;
            var x = side * 0.55f;
            var bolt = new[] { new Vector2(x, cy + 0.2f), new Vector2(x + side * 0.07f, cy + 0.05f), new Vector2(x - side * 0.02f, cy + 0.02f), new Vector2(x + side * 0.06f, cy - 0.15f) };
            p.Polyline(bolt, 0.05f, ArtPalette.Outline.WithAlpha(a));
            p.Polyline(bolt, 0.025f, Color.Hex("#fff6b0").WithAlpha(a));
        }
    }

    /// <summary>A watching eye that opens over a tile, in a pulsing violet halo.</summary>
    private static void Detected(Painter p, float age, float life)
    {
        var a = Fade(age, life, 0.2f, 0.45f);
        // The opening and the blink are multiplied, so either one can shut the eye.
        var open = EaseOutBack(Segment(age, 0.05f, 0.35f)) * Blink(age, 0.3f, 1.7f, 0.18f);
        var pulse = 0.5f + 0.5f * MathF.Sin(age * 6f);
        Glow(p, 0, 0, 0.55f + 0.05f * pulse, ArtPalette.Violet.WithAlpha(0.55f * a));
        p.Ring(0, 0, 0.4f + 0.04f * pulse, 0.03f, Lighter(ArtPalette.Violet, 0.5f).WithAlpha(0.8f * a));
        for (var i = 0; i < 8; i++)
        {
            var ang = MathF.PI * 2 * i / 8 + age * 0.6f;
            var d = new Vector2(MathF.Cos(ang), MathF.Sin(ang));
            p.Line(d * (0.46f + 0.03f * pulse), d * (0.54f + 0.05f * pulse), 0.025f, Lighter(ArtPalette.Violet, 0.6f).WithAlpha(0.7f * a));
        }
        // The floor of 0.06 leaves a thin slit when the eye is shut, where zero would collapse the
        // outline to a flat line. A quadratic curve peaks at half the height of its control point,
        // so a control at 2h puts the lid at h.
        var h = 0.16f * Math.Max(0.06f, open);
        var upper = PolygonMath.QuadraticCurve(new Vector2(-0.3f, 0), new Vector2(0, h * 2f), new Vector2(0.3f, 0), 10);
        var lower = PolygonMath.QuadraticCurve(new Vector2(0.3f, 0), new Vector2(0, -h * 2f), new Vector2(-0.3f, 0), 10);
        // The upper lid runs left to right and the lower one back again, making one loop. The
        // lower lid's end points are dropped because they repeat the upper lid's corners.
        var almond = upper.Concat(lower[1..^1]).ToArray();
        OutlinedPolygon(p, almond, Color.Hex("#f4efff").WithAlpha(a));
        if (open > 0.3f)
        {
            var look = MathF.Sin(age * 2.3f) * 0.08f;
            // The iris shrinks with the lids so that it does not poke out: at open = 0.35, h is
            // 0.056 and r about 0.05, while a fully open eye gives the full 0.1.
            var r = Math.Min(0.1f, h * 0.9f);
            p.Circle(look, 0, r, ArtPalette.Plum.WithAlpha(a));
            p.Circle(look, 0, r * 0.5f, ArtPalette.Outline.WithAlpha(a));
            p.Circle(look - r * 0.35f, r * 0.35f, r * 0.22f, Color.white.WithAlpha(a));
        }
    }

    /// <summary>Shimmering bubbles rising and swaying from the spot.</summary>
    private static void SpellBubbles(Painter p, float age, float life, int seed)
    {
        var a = Fade(age, life, 0.1f, 0.5f);
        const int count = 26;
        Glow(p, 0, 0.3f, 0.7f, Spell.WithAlpha(0.25f * a));
        for (var i = 0; i < count; i++)
        {
            // Each bubble lives 1.1 s, so births are spread over the lifetime less 1.1 and the
            // last one can still finish. A lifetime of 3 s puts them between 0 and 1.9 s.
            var born = H(seed, i) * (life - 1.1f);
            var k = (age - born) / 1.1f;
            if (k < 0 || k > 1) continue;
            var x = (H(seed, i + 50) - 0.5f) * 1.1f + MathF.Sin(age * 5f + i) * 0.07f;
            var y = -0.2f + k * (1.1f + 0.5f * H(seed, i + 90));
            var r = (0.08f + 0.11f * H(seed, i + 130)) * (0.6f + 0.4f * EaseOut(k * 3f));
            // The tint's alpha holds both the effect's fade and the bubble's own, and the layers
            // below scale from it. One minus k squared keeps a bubble visible for long: 0.75 is
            // left halfway up.
            var tint = Color.Lerp(Spell, Color.Hex("#f5b8ff"), H(seed, i + 170)).WithAlpha(a * (1 - k * k));
            p.Circle(x, y, r, tint.WithAlpha(tint.a * 0.22f));
            p.Ring(x, y, r + 0.012f, 0.012f, ArtPalette.Outline.WithAlpha(tint.a * 0.6f));
            p.Ring(x, y, r, Math.Max(0.018f, r * 0.2f), tint);
            p.Ellipse(x - r * 0.35f, y + r * 0.4f, r * 0.28f, r * 0.16f, Color.white.WithAlpha(tint.a * 0.8f), 35f);
        }
    }

    // ---------------------------------------------------------------- weapons and hands

    private static readonly Vector2[] DaggerBlade = { new(-0.07f, 0f), new(0.07f, 0f), new(0.05f, 0.42f), new(0f, 0.55f), new(-0.05f, 0.42f) };

    /// <summary>A dagger that drops and sticks in, quivering, dripping poison.</summary>
    private static void Dagger(Painter p, float age, float life, int seed)
    {
        var a = Fade(age, life, 0.05f, 0.4f);
        var drop = EaseIn(Segment(age, 0f, 0.18f));
        // Falls from 1.5 to 0.3 in 0.18 s, gaining speed.
        var y = 1.5f - 1.2f * drop;
        // The quiver starts only once the blade has landed, with its clock counted from that
        // moment. The result is in degrees.
        var quiver = age > 0.18f ? DampedSpring((age - 0.18f) / 0.7f, 4f, 3f) * 9f : 0f;
        p.Push();
        p.Translate(0, y);
        // The blade is modelled tip up, from the guard at 0 to 0.55, so a half turn points it
        // down. After landing the tip rests near 0.3 - 0.55 = -0.25, just above where the drips
        // begin.
        p.Rotate(180f + quiver);
        ShadedPolygon(p, DaggerBlade, Icons.Steel.WithAlpha(a));
        p.Line(new Vector2(0, 0.03f), new Vector2(0, 0.42f), 0.02f, Poison.WithAlpha(0.9f * a));
        ShadedLimb(p, new Vector2(-0.15f, -0.02f), new Vector2(0.15f, -0.02f), 0.06f, 0.06f, ArtPalette.Brass.WithAlpha(a));
        ShadedLimb(p, new Vector2(0, -0.06f), new Vector2(0, -0.25f), 0.075f, 0.07f, ArtPalette.Leather.Shade(0.1f).WithAlpha(a));
        ShadedCircle(p, 0, -0.29f, 0.05f, ArtPalette.Brass.WithAlpha(a), glint: false);
        p.Pop();
        // Returns only after Pop, so the painter's state is balanced on both paths. The drips
        // below are therefore placed around the effect's origin and do not shake with the dagger.
        if (age < 0.18f) return;
        // the poison drips from where the blade went in
        for (var i = 0; i < 5; i++)
        {
            // Each drop repeats about every 0.77 s from its own starting phase. It fades by 1 - k,
            // so it is invisible when k wraps and it jumps back to the top.
            var k = ((age - 0.18f) * 1.3f + H(seed, i)) % 1f;
            var dx = (H(seed, i + 20) - 0.5f) * 0.16f;
            var dy = -0.3f - k * k * 0.6f;
            var r = 0.035f * (1 - 0.4f * k);
            p.Circle(dx, dy, r + 0.012f, ArtPalette.Outline.WithAlpha(a * (1 - k)));
            p.Circle(dx, dy, r, Poison.WithAlpha(a * (1 - k)));
        }
    }

    /// <summary>A grey ghostly hand that swoops in and snatches.</summary>
    private static void Hand(Painter p, float age, float life)
    {
        var a = Fade(age, life, 0.1f, 0.5f) * 0.92f;
        var swoop = EaseOut(Segment(age, 0f, 0.3f));
        // The grab waits until 0.35 s, after the swoop has ended at 0.3. The tremble follows once
        // the fist is closed at 0.6.
        var grab = EaseInOut(Segment(age, 0.35f, 0.6f));
        var shake = age > 0.6f ? MathF.Sin(age * 30f) * 0.015f * (1 - Segment(age, 0.6f, 1.2f)) : 0f;
        var colour = Ghost.WithAlpha(a);
        p.Push();
        // Starts 0.7 to the right and 0.3 above its resting place, and both offsets shrink to zero
        // with the swoop.
        p.Translate(0.7f * (1 - swoop) + shake, 0.25f + 0.3f * (1 - swoop));
        p.Rotate(-20f * (1 - swoop) + 10f * grab);
        p.Scale(1.5f);
        Glow(p, 0, 0.1f, 0.5f, Ghost.WithAlpha(0.35f * a));
        // fingers: two bones each, curling as it grabs
        var fingers = new[] { (-0.12f, 0.2f), (-0.04f, 0.24f), (0.04f, 0.24f), (0.12f, 0.2f) };
        foreach (var (x, len) in fingers)
        {
            // seen from the front, a curling finger folds down over the palm
            var root = new Vector2(x, 0.12f);
            var mid = root + new Vector2(-x * 0.15f * grab, len * 0.55f * (1 - 0.35f * grab));
            // The factor 1 - 2 * grab goes from 1 to -1, which folds the end joint over. For a
            // finger of length 0.24 the tip moves from y = 0.36 to about 0.10, below its root at
            // 0.12.
            var tip = mid + new Vector2(-x * 0.2f * grab, len * 0.45f * (1 - 2f * grab));
            ShadedLimbChain(p, new[] { root, mid, tip }, 0.07f, 0.05f, colour);
        }
        var thumbRoot = new Vector2(-0.17f, -0.02f);
        var thumbTip = thumbRoot + new Vector2(-0.14f + 0.1f * grab, 0.1f + 0.04f * grab);
        ShadedLimb(p, thumbRoot, thumbTip, 0.08f, 0.06f, colour);
        // The palm comes after the fingers and the thumb so that it covers their roots.
        ShadedEllipse(p, 0, 0.02f, 0.18f, 0.16f, colour, 0f, glint: false);
        // the wrist trails off into mist
        p.Ellipse(0.02f, -0.17f, 0.12f, 0.08f, colour.WithAlpha(a * 0.6f));
        p.Ellipse(0.05f, -0.27f, 0.08f, 0.06f, colour.WithAlpha(a * 0.35f));
        p.Pop();
    }

    // ---------------------------------------------------------------- hearts, light

    private static void DrawSprite(Painter p, Sprite sprite, float x, float y, float size, Color tint, float rotation = 0f)
    {
        // The hearts start from size zero and end at zero opacity, so there is nothing to paint at
        // those moments.
        if (size <= 0 || tint.a <= 0) return;
        p.Push();
        p.Translate(x, y);
        if (rotation != 0) p.Rotate(rotation);
        // Tint, move and turn all sit between Push and Pop so that they touch only this sprite.
        p.MultiplyTint(tint);
        sprite.Draw(p, new Vector2(size, size));
        p.Pop();
    }

    /// <summary>A big heart that swells in, beats twice and drifts up as it fades.</summary>
    private static void BigHeart(Painter p, float age, float life, int seed)
    {
        var a = Fade(age, life, 0.05f, 0.7f);
        var grow = EaseOutBack(Segment(age, 0f, 0.35f), 2.2f);
        // The beats run from 0.7 to 0.95 s and from 1.05 to 1.3 s. They do not overlap, so their
        // swellings do not add up.
        var beat = 0.1f * (Pulse(age, 0.7f, 0.78f, 0.95f) + Pulse(age, 1.05f, 1.13f, 1.3f));
        var size = 1.3f * grow * (1 + beat);
        var y = 0.4f + age * 0.12f;
        Glow(p, 0, y, size * 0.75f, Icons.HeartRed.Shade(0.3f).WithAlpha(0.45f * a));
        DrawSprite(p, Icons.Heart, 0, y, size, Color.white.WithAlpha(a));
        for (var i = 0; i < 6; i++)
        {
            // The sine below brings a twinkle's size to zero at both ends of its cycle, which
            // hides the jump when k wraps. Its distance is scaled by the heart's size, so the
            // twinkles follow the beat.
            var k = (age * 0.7f + H(seed, i)) % 1f;
            var ang = H(seed, i + 10) * MathF.PI * 2;
            var d = new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * (0.5f + 0.5f * k) * size * 0.7f;
            BackdropKit.Twinkle(p, d.X, y + d.Y, 0.07f * MathF.Sin(k * MathF.PI), Color.Hex("#ffd0da").WithAlpha(a));
        }
    }

    /// <summary>A small heart that pops up and floats away.</summary>
    private static void HeartUp(Painter p, float age, float life, int seed)
    {
        var a = Fade(age, life, 0.05f, 0.9f);
        var size = 0.5f * EaseOutBack(Segment(age, 0f, 0.25f), 2f);
        // The climb from 0.2 to 1.1 is spread over the whole lifetime, which must be above zero
        // for this division.
        var y = 0.2f + 0.9f * EaseOut(age / life);
        var x = MathF.Sin(age * 3.2f + seed) * 0.08f;
        // Sway and tilt use the same sine, so the heart leans furthest where it has drifted
        // furthest. The seed shifts the phase, so copies do not swing in step.
        DrawSprite(p, Icons.Heart, x, y, size, Color.white.WithAlpha(a), MathF.Sin(age * 3.2f + seed) * -10f);
        var plus = Pulse(age, 0.15f, 0.35f, 0.9f);
        if (plus > 0)
        {
            var c = Color.Hex("#ffd0da").WithAlpha(a * plus);
            BackdropKit.Twinkle(p, x + 0.3f, y + 0.2f, 0.08f, c);
            BackdropKit.Twinkle(p, x - 0.28f, y + 0.05f, 0.06f, c);
        }
    }

    /// <summary>A column of holy light from above with motes rising in it.</summary>
    private static void Beam(Painter p, float age, float life, int seed)
    {
        var a = Fade(age, life, 0.3f, 0.9f);
        // Once open, the width breathes between 0.77 and 1.1; during the first 0.3 s it grows from
        // nothing.
        var w = 1.1f * (0.85f + 0.15f * MathF.Sin(age * 5f)) * EaseOut(Segment(age, 0f, 0.3f));
        const float bottom = -0.3f, top = 9f;
        var edge = Holy.WithAlpha(0f);
        var mid = Holy.WithAlpha(0.55f * a);
        // A horizontal gradient joins just two colours, so the column is built from mirrored
        // halves. Both must use the same colour at x = 0, or a seam would show; the white core
        // below works the same way.
        p.RectGradientHorizontal(-w / 2, bottom, w / 2, top - bottom, edge, mid);
        p.RectGradientHorizontal(0, bottom, w / 2, top - bottom, mid, edge);
        var core = Color.white.WithAlpha(0.7f * a);
        p.RectGradientHorizontal(-w * 0.15f, bottom, w * 0.15f, top - bottom, Color.white.WithAlpha(0f), core);
        p.RectGradientHorizontal(0, bottom, w * 0.15f, top - bottom, core, Color.white.WithAlpha(0f));
        Glow(p, 0, bottom + 0.05f, w * 0.9f, Holy.WithAlpha(0.6f * a));
        p.Ellipse(0, bottom + 0.02f, w * 0.55f, 0.1f, Color.white.WithAlpha(0.5f * a));
        for (var i = 0; i < 14; i++)
        {
            // Each mote climbs at its own speed of 0.3 to 0.5 cycles a second and starts at its
            // own phase. Its size is zero at both ends, which hides the wrap.
            var k = (age * (0.3f + 0.2f * H(seed, i)) + H(seed, i + 30)) % 1f;
            var x = (H(seed, i + 60) - 0.5f) * w * 0.8f;
            BackdropKit.Twinkle(p, x, bottom + k * 3f, 0.05f * MathF.Sin(k * MathF.PI), Color.white.WithAlpha(a));
        }
    }

    // ---------------------------------------------------------------- fire

    /// <summary>A fireball that gathers, blazes and bursts.</summary>
    private static void Fireball(Painter p, float age, float life, int seed)
    {
        var form = EaseOutBack(Segment(age, 0f, 0.3f));
        // Zero until the last 0.4 s, then rises to 1 at the end. It drives swelling, ring, sparks
        // and fading together, so this effect needs no call to Fade.
        var burst = Segment(age, life - 0.4f, life);
        var r = 0.42f * form * (1 + 0.4f * burst);
        var alpha = 1 - EaseIn(burst);
        Glow(p, 0, 0, r * 2.1f, ArtPalette.Ember.WithAlpha(0.45f * alpha));
        if (burst > 0)
        {
            p.Ring(0, 0, 0.4f + 1.1f * EaseOut(burst), 0.12f * (1 - burst), ArtPalette.FlameYellow.WithAlpha(1 - burst));
            for (var i = 0; i < 10; i++)
            {
                // The jitter is at most 0.6 of a spark's 36 degree sector, so sparks look uneven
                // but keep their order and do not bunch up.
                var ang = MathF.PI * 2 * (i + H(seed, i) * 0.6f) / 10;
                var d = new Vector2(MathF.Cos(ang), MathF.Sin(ang));
                var from = d * (0.3f + 1.2f * EaseOut(burst));
                p.Limb(from, from + d * 0.25f * (1 - burst), 0.07f * (1 - burst), 0.01f, ArtPalette.FlameYellow.WithAlpha(1 - burst));
            }
        }
        // The ring and the sparks are already painted, so they outlast the ball when it is too
        // small or too faint to draw.
        if (r <= 0.01f || alpha <= 0) return;
        // a ragged corona that swirls
        var corona = new Vector2[24];
        for (var i = 0; i < corona.Length; i++)
        {
            var ang = MathF.PI * 2 * i / corona.Length + age * 3f;
            // The 5 must stay a whole number: only then does the wave meet itself where the ring
            // closes. Odd corners get 0.4 of the swing, which makes the edge ragged.
            var wob = 1 + 0.22f * MathF.Sin(ang * 5f + age * 17f + seed) * (i % 2 == 0 ? 1 : 0.4f);
            corona[i] = new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * r * 1.25f * wob;
        }
        InflatedPolygon(p, corona, OutlineWidth(p), Color.Hex("#7a2410").WithAlpha(alpha));
        p.Polygon(corona, ArtPalette.Ember.WithAlpha(alpha));
        p.Circle(0, 0, r, ArtPalette.TorchOrange.WithAlpha(alpha));
        // The inner circles shift up and to the left as they shrink, and each still fits inside
        // the one beneath it.
        p.Circle(r * -0.1f, r * 0.1f, r * 0.7f, ArtPalette.FlameYellow.WithAlpha(alpha));
        p.Circle(r * -0.2f, r * 0.2f, r * 0.35f, ArtPalette.FlameCore.WithAlpha(alpha));
    }

    /// <summary>A roaring stream of dragon fire, rolling out to the left and turning to smoke.</summary>
    private static void DragonFire(Painter p, float age, float life, int seed)
    {
        const int blobs = 26;
        // Blobs leave 0.045 s apart and fly for 0.75 s, so the last leaves at 1.125 s and is gone
        // at 1.875 s. A shorter lifetime cuts off the tail.
        const float spacing = 0.045f, travel = 0.75f;
        var dir = Vector2.Normalize(new Vector2(-1f, -0.12f));
        // Fading against life - travel puts the glow at the mouth out 0.75 s before the end, while
        // the last flames roll on.
        Glow(p, 0, 0, 0.5f, ArtPalette.TorchOrange.WithAlpha(0.5f * Fade(age, life - travel, 0.1f, 0.3f)));
        // Counting down paints the youngest blobs first, so the older and larger ones further out
        // lie on top.
        for (var i = blobs - 1; i >= 0; i--)
        {
            var k = (age - i * spacing) / travel;
            if (k < 0 || k > 1) continue;
            // The sideways spread grows with k, so the stream leaves as a point and widens into a
            // cone.
            var side = (H(seed, i) - 0.5f) * 0.35f * k;
            var pos = dir * (3.8f * EaseOut(k)) + new Vector2(-dir.Y, dir.X) * side;
            var r = 0.12f + 0.45f * k;
            // Each band stretches its share of k to 0 to 1 for the blend: k = 0.525 lies halfway
            // from TorchOrange to Ember.
            var colour = k < 0.35f ? Color.Lerp(ArtPalette.FlameCore, ArtPalette.FlameYellow, k / 0.35f)
                : k < 0.7f ? Color.Lerp(ArtPalette.TorchOrange, ArtPalette.Ember, (k - 0.35f) / 0.35f)
                : Color.Lerp(ArtPalette.Ember, Color.Hex("#3a2a30"), (k - 0.7f) / 0.3f);
            // Reaches zero exactly at k = 1, so a blob has faded out before the check above drops
            // it.
            var alpha = k < 0.7f ? 0.95f : 0.95f * (1 - (k - 0.7f) / 0.3f);
            Glow(p, pos.X, pos.Y, r * 1.4f, colour.WithAlpha(alpha * 0.35f));
            p.Circle(pos.X, pos.Y, r, colour.WithAlpha(alpha));
            if (k < 0.6f) p.Circle(pos.X + r * 0.15f, pos.Y + r * 0.15f, r * 0.5f, ArtPalette.FlameYellow.WithAlpha(alpha * 0.8f));
        }
    }

    // ---------------------------------------------------------------- frost, bite, bubbles

    /// <summary>Fanged jaws that snap shut and leave two drops of blood.</summary>
    private static void VampireBite(Painter p, float age, float life)
    {
        var a = Fade(age, life, 0.05f, 0.35f);
        var close = EaseIn(Segment(age, 0f, 0.22f));
        var open = EaseOut(Segment(age, 0.35f, 0.6f)) * 0.3f;
        // Measured from the middle line to each jaw, so the mouth opens twice as far. It goes from
        // 0.5 to 0.05 at the snap, then eases back to 0.095.
        var gap = 0.45f * (1 - close) + 0.05f + 0.15f * open;
        // The value of jaw, -1 below and 1 above, multiplies each vertical offset, so one set of
        // numbers draws both halves.
        for (var jaw = -1; jaw <= 1; jaw += 2)
        {
            var y = jaw * gap;
            var lip = PolygonMath.QuadraticCurve(new Vector2(-0.42f, y + jaw * 0.1f), new Vector2(0, y + jaw * 0.02f), new Vector2(0.42f, y + jaw * 0.1f), 10);
            var back = PolygonMath.QuadraticCurve(new Vector2(0.42f, y + jaw * 0.2f), new Vector2(0, y + jaw * 0.16f), new Vector2(-0.42f, y + jaw * 0.2f), 10);
            var shape = lip.Concat(back).ToArray();
            // Mirroring the shape for the other jaw turns its corners the other way round.
            // Reversing on a negative area gives both jaws the same winding; the teeth below need
            // the same step.
            if (PolygonMath.SignedArea(shape) < 0) Array.Reverse(shape);
            ShadedPolygon(p, shape, Color.Hex("#5a1426").WithAlpha(a));
            for (var i = -3; i <= 3; i++)
            {
                var x = i * 0.11f;
                var fang = i is -2 or 2;
                var len = fang ? 0.2f : 0.07f;
                // The gum line follows a parabola, from 0.03 in the middle to 0.1 at x = 0.42,
                // where the lip has its corners.
                var baseY = y + jaw * (0.03f + 0.07f * (x / 0.42f) * (x / 0.42f));
                var tooth = new[] { new Vector2(x - 0.045f, baseY), new Vector2(x, baseY - jaw * len), new Vector2(x + 0.045f, baseY) };
                if (PolygonMath.SignedArea(tooth) < 0) Array.Reverse(tooth);
                OutlinedPolygon(p, tooth, ArtPalette.Bone.WithAlpha(a));
            }
        }
        if (age < 0.22f) return;
        for (var i = 0; i < 2; i++)
        {
            // The second drop starts 0.05 s after the first, and both reach the end of their fall
            // with the lifetime. They start at x = -0.22 and 0.22, directly under the two fangs of
            // the upper jaw.
            var k = Segment(age, 0.22f + i * 0.05f, life);
            var x = (i == 0 ? -0.22f : 0.22f);
            var y = -0.1f - 0.5f * k * k;
            var r = 0.05f * (1 - 0.3f * k);
            p.Circle(x, y, r + 0.012f, ArtPalette.Outline.WithAlpha(a));
            p.Circle(x, y, r, Blood.WithAlpha(a));
            p.Circle(x - r * 0.3f, y + r * 0.3f, r * 0.3f, Color.white.WithAlpha(0.6f * a));
        }
    }
}

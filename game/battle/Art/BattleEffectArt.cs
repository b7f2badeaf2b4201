/*
 * Paints one frame of a short fight effect: Draw picks the private method for the look and passes
 * it the values that method uses. Nothing is kept between calls, so a picture follows from its
 * arguments alone. The seed fixes the scatter through Rnd and has to stay the same for the life of
 * one effect, or its pieces would jump from frame to frame. The mirror shield takes no t and loops
 * on the clock instead. Later shapes cover earlier ones, so the order of the paint calls matters.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Battle.Art;

/// <summary>
/// Draws the fight's short effects at a moment of their life (t from 0 to 1), in world units
/// around the effect's origin, in the house style.
/// </summary>
public static class BattleEffectArt
{
    public static readonly Color Blood = Color.Hex("#b3122a");
    public static readonly Color PoisonGreen = Color.Hex("#7bd04a");
    public static readonly Color ShieldBlue = Color.Hex("#bfe4ff");

    /// <summary>
    /// There is no default case, so a look without a case draws nothing and raises no error; a new
    /// BattleLook member needs a line here.
    /// </summary>
    public static void Draw(BattleLook look, Painter p, float t, int seed, double clock)
    {
        switch (look)
        {
            case BattleLook.Blood: Splash(p, t, seed, Blood, Color.Hex("#ff4a5a")); break;
            case BattleLook.Poison: Bubbles(p, t, seed); break;
            case BattleLook.ShieldBlock: ShieldFlash(p, t); break;
            case BattleLook.SwordCrack: Crack(p, t, seed); break;
            case BattleLook.Sparkle: Sparkle(p, t, seed); break;
            case BattleLook.Explosion: Explosion(p, t, seed); break;
            case BattleLook.ToothSign: ToothSign(p, t); break;
            case BattleLook.SandGlass: SandGlass(p, t); break;
            case BattleLook.MirrorShield: Mirror(p, clock); break;
        }
    }

    /// <summary>
    /// Gives a repeatable number, used as lying between 0 and 1, for a seed and an index. Equal
    /// indices give equal numbers, so the properties of a particle use shifted indices, such as i,
    /// i + 20 and i + 40 in Splash; a shift smaller than the loop count would make particles share
    /// numbers.
    /// </summary>
    private static float Rnd(int seed, int i) => Hash01(seed * 7919 + i * 104729);

    private static void Splash(Painter p, float t, int seed, Color dark, Color light)
    {
        var fade = 1f - Segment(t, 0.55f, 1f);
        for (var i = 0; i < 9; i++)
        {
            var a = Rnd(seed, i) * MathF.PI * 2;
            var speed = 0.35f + Rnd(seed, i + 20) * 0.45f;
            var d = EaseOut(t) * speed;
            // Growing with the square of t, the drop first flies outwards and then sinks: 0.1 at
            // half life, 0.4 at the end.
            var fall = t * t * 0.4f;
            var r = (0.05f + Rnd(seed, i + 40) * 0.05f) * (1f - t * 0.5f);
            var x = MathF.Cos(a) * d;
            var y = MathF.Sin(a) * d - fall;
            OutlinedCircle(p, x, y, r, dark.WithAlpha(fade));
            // The highlight's far edge lies about 0.82 r from the drop's centre, so it stays
            // inside the drop while r shrinks.
            p.Circle(x - r * 0.3f, y + r * 0.3f, r * 0.4f, light.WithAlpha(fade * 0.8f));
        }
        // The guard matters because the alpha reaches 0 at t = 0.25 and would turn negative after
        // it.
        if (t < 0.25f) p.Circle(0, 0, 0.28f * EaseOut(t / 0.25f), light.WithAlpha(0.6f * (1 - t / 0.25f)));
    }

    private static void Bubbles(Painter p, float t, int seed)
    {
        var fade = 1f - Segment(t, 0.6f, 1f);
        for (var i = 0; i < 8; i++)
        {
            var x = (Rnd(seed, i) - 0.5f) * 0.7f;
            // Each bubble starts at its own moment, between t = 0 and 0.3, but all finish at t =
            // 1, having risen 0.5 to 0.9.
            var rise = EaseOut(Segment(t, Rnd(seed, i + 9) * 0.3f, 1f)) * (0.5f + Rnd(seed, i + 30) * 0.4f);
            var r = 0.04f + Rnd(seed, i + 50) * 0.06f;
            OutlinedCircle(p, x + MathF.Sin(t * 9 + i) * 0.04f, rise - 0.1f, r, PoisonGreen.WithAlpha(fade * 0.9f));
            p.Circle(x - r * 0.3f, rise - 0.1f + r * 0.35f, r * 0.3f, Color.white.WithAlpha(fade * 0.7f));
        }
    }

    private static void ShieldFlash(Painter p, float t)
    {
        var a = 1f - EaseIn(t);
        var s = 0.5f + EaseOut(t) * 0.3f;
        var shield = new[]
        {
            new Vector2(-s * 0.6f, s * 0.6f), new Vector2(0, s * 0.75f), new Vector2(s * 0.6f, s * 0.6f),
            new Vector2(s * 0.5f, -s * 0.2f), new Vector2(0, -s * 0.75f), new Vector2(-s * 0.5f, -s * 0.2f),
        };
        Glow(p, 0, 0, s * 1.2f, ShieldBlue.WithAlpha(0.45f * a));
        // Painted before the shield and 0.04 larger, so a dark rim shows around it; the negative
        // amount below shrinks the same shape into an inner sheen.
        p.Polygon(PolygonMath.Inflate(shield, 0.04f), ArtPalette.Outline.WithAlpha(a * 0.8f));
        p.Polygon(shield, ShieldBlue.WithAlpha(a * 0.75f));
        p.Polygon(PolygonMath.Inflate(shield, -0.09f), Color.white.WithAlpha(a * 0.35f));
    }

    private static void Crack(Painter p, float t, int seed)
    {
        var a = 1f - Segment(t, 0.6f, 1f);
        var grow = EaseOut(Segment(t, 0f, 0.25f));
        for (var k = 0; k < 3; k++)
        {
            var pts = new List<Vector2> { Vector2.Zero };
            // Angles are measured from straight up, since x takes the sine and y the cosine. The
            // three branches point to -0.6, 0 and 0.6 radians, each shifted by up to 0.15.
            var dir = -0.6f + k * 0.6f + (Rnd(seed, k) - 0.5f) * 0.3f;
            var at = Vector2.Zero;
            for (var i = 1; i <= 4; i++)
            {
                // Odd steps bend one way and even steps the other, by up to half a radian, which
                // makes the zigzag.
                var ang = dir + (i % 2 == 0 ? 0.5f : -0.5f) * Rnd(seed, k * 10 + i);
                // Since grow scales every step, the whole crack stretches out from the origin
                // instead of gaining pieces. A full branch is four steps of 0.08, so 0.32 along
                // its path.
                at += new Vector2(MathF.Sin(ang), MathF.Cos(ang)) * 0.08f * grow;
                pts.Add(at);
            }
            p.Polyline(pts, 0.045f, ArtPalette.Outline.WithAlpha(a));
            p.Polyline(pts, 0.02f, Color.Hex("#ffe0a0").WithAlpha(a));
        }
    }

    private static void Sparkle(Painter p, float t, int seed)
    {
        var a = 1f - Segment(t, 0.5f, 1f);
        for (var i = 0; i < 7; i++)
        {
            var ang = Rnd(seed, i) * MathF.PI * 2;
            // Stars begin 0.15 from the centre, which leaves the middle to the glow, and end 0.4
            // to 0.7 away before the upward drift.
            var d = 0.15f + EaseOut(t) * (0.25f + Rnd(seed, i + 11) * 0.3f);
            var size = 0.12f * (1 - t * 0.6f) * (0.6f + Rnd(seed, i + 21));
            BackdropKit.Twinkle(p, MathF.Cos(ang) * d, MathF.Sin(ang) * d + t * 0.2f, size, Color.Hex("#fff2a8").WithAlpha(a));
        }
        Glow(p, 0, 0, 0.35f * (1 - t), Color.Hex("#9fe8ff").WithAlpha(0.5f * a));
    }

    private static void Explosion(Painter p, float t, int seed)
    {
        var burst = EaseOut(Segment(t, 0f, 0.35f));
        var fade = 1f - Segment(t, 0.3f, 1f);
        Glow(p, 0, 0, 0.9f * burst, ArtPalette.TorchOrange.WithAlpha(0.6f * fade));
        for (var i = 0; i < 10; i++)
        {
            // Puffs sit 36 degrees apart and shift by at most 0.4 radians, about 23 degrees, so
            // they keep their order and no side is left empty.
            var ang = i / 10f * MathF.PI * 2 + Rnd(seed, i) * 0.4f;
            var d = burst * (0.35f + Rnd(seed, i + 5) * 0.3f);
            var r = (0.14f + Rnd(seed, i + 15) * 0.1f) * (1f - t * 0.4f);
            var smoke = Color.Lerp(ArtPalette.FlameYellow, Color.Hex("#3a3040"), Segment(t, 0.15f, 0.7f));
            OutlinedCircle(p, MathF.Cos(ang) * d, MathF.Sin(ang) * d + t * 0.25f, r, smoke.WithAlpha(fade));
        }
        if (t < 0.3f) p.Circle(0, 0, 0.35f * burst, ArtPalette.FlameCore.WithAlpha(1 - t / 0.3f));
    }

    private static void ToothSign(Painter p, float t)
    {
        var a = 1f - Segment(t, 0.7f, 1f);
        var pop = t < 0.2f ? EaseOutBack(t / 0.2f) : 1f;
        p.Push();
        p.Translate(0, t * 0.25f);
        p.Scale(pop);
        // The tooth and the text take no alpha of their own, so the fade comes from this tint;
        // Push and Pop keep it, the lift and the scale from leaking into later drawing.
        p.MultiplyTint(Color.white.WithAlpha(a));
        BattleArt.DrawTooth(p, 0.45f);
        p.Text("+1", 0.3f, 0.1f, 0.22f, BattleArt.GoldPale, new Vector2(0, 0.5f));
        p.Pop();
    }

    /// <summary>The sand-glass: brass caps, glass bulbs and sand running down over its life.</summary>
    private static void SandGlass(Painter p, float t)
    {
        var a = 1f - Segment(t, 0.85f, 1f);
        p.Push();
        p.MultiplyTint(Color.white.WithAlpha(a));
        const float w = 0.2f, h = 0.28f;
        var glass = Color.Hex("#cfe6ff").WithAlpha(0.55f);
        var sand = Color.Hex("#e8c46a");
        var top = new[] { new Vector2(-w, h), new Vector2(w, h), new Vector2(0.03f, 0.02f), new Vector2(-0.03f, 0.02f) };
        var bottom = new[] { new Vector2(-w, -h), new Vector2(w, -h), new Vector2(0.03f, -0.02f), new Vector2(-0.03f, -0.02f) };
        OutlinedPolygon(p, top, glass);
        OutlinedPolygon(p, bottom, glass);
        // Share of sand still in the top bulb. It reaches 0 at t = 0.8, just before the fade
        // starts at 0.85, so the empty bulb is seen briefly.
        var left = 1f - Segment(t, 0.05f, 0.8f);
        p.Polygon(new[] { new Vector2(-w * left, 0.02f + h * left), new Vector2(w * left, 0.02f + h * left), new Vector2(0.02f, 0.03f), new Vector2(-0.02f, 0.03f) }, sand);
        var filled = 1f - left;
        // The heap rises as the top empties. With half the sand gone, its surface is at -0.28 +
        // 0.28 * 0.5 * 0.8 = -0.168 and its half width is 0.14.
        p.Polygon(new[] { new Vector2(-w, -h), new Vector2(w, -h), new Vector2(w * (1 - filled * 0.6f), -h + h * filled * 0.8f), new Vector2(-w * (1 - filled * 0.6f), -h + h * filled * 0.8f) }, sand);
        // The stream ends on the heap's current surface, so it shortens as the heap rises, and
        // stops once the top is almost empty.
        if (left > 0.02f) p.Line(new Vector2(0, 0.02f), new Vector2(0, -h + h * filled * 0.8f), 0.015f, sand);
        ShadedLimb(p, new Vector2(-w - 0.05f, h + 0.03f), new Vector2(w + 0.05f, h + 0.03f), 0.07f, 0.07f, ArtPalette.Brass);
        ShadedLimb(p, new Vector2(-w - 0.05f, -h - 0.03f), new Vector2(w + 0.05f, -h - 0.03f), 0.07f, 0.07f, ArtPalette.Brass);
        p.Pop();
    }

    /// <summary>A mirror shield hanging before an enemy, slowly turning its sheen.</summary>
    private static void Mirror(Painter p, double clock)
    {
        // The remainder is taken in double before the cast, so a large clock value doesn't lose
        // the fine steps of the motion.
        var phase = (float)(clock % 2.4) / 2.4f;
        Glow(p, 0, 0, 0.85f, ShieldBlue.WithAlpha(0.25f + 0.1f * LoopPulse(phase)));
        p.Ring(0, 0, 0.62f, 0.04f, ShieldBlue.WithAlpha(0.8f));
        // A 60 degree arc that makes one full turn per cycle, so the jump of phase from 1 to 0
        // can't be seen.
        p.Ring(0, 0, 0.62f, 0.02f, Color.white.WithAlpha(0.6f), 20 + phase * 360, 80 + phase * 360);
        p.Ellipse(-0.2f, 0.25f, 0.16f, 0.06f, Color.white.WithAlpha(0.45f), 35f);
    }
}

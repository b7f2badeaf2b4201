using System.Numerics;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// What every boss (1 to 16) shares: their animations, the pose blending, the ground
/// shadow, the hit flash and the common effects (sleepy "z"s, paralysis sparks, impact stars,
/// dust). Each boss gives its poses and draws its own body. Origin: the centre of
/// <see cref="SkeletonData.Size"/>, with the feet a little above its lower edge. Bosses face
/// left, towards the hero; <see cref="Skeleton.ScaleX"/> below 0 turns them to the right, and
/// the "z"s still read the right way round.
/// </summary>
public abstract class BossFigure : SkeletonData
{
    public const string Attack = "Attack";
    public const string Death = "Death";
    public const string Defend = "Defend";
    public const string Hit = "Hit";
    public const string Idle = "Idle1";
    public const string Jump = "Jump";
    public const string Paralyzed = "Paralyzed";
    public const string Sleep = "Sleep";

    /// <summary>Every animation a boss has, in the order a showcase plays them.</summary>
    public static IReadOnlyList<string> AnimationNames { get; } = new[] { Idle, Attack, Defend, Hit, Jump, Paralyzed, Sleep, Death };

    protected BossFigure(float idleSeconds, BossStyle style)
    {
        Style = style;
        Animations = new Dictionary<string, float>
        {
            [Attack] = 0.7f,
            [Death] = 1.2f,
            [Defend] = 0.6f,
            [Hit] = 0.45f,
            [Idle] = idleSeconds,
            [Jump] = 0.9f,
            [Paralyzed] = 1.0f,
            [Sleep] = 2.4f,
        };
    }

    public override IReadOnlyDictionary<string, float> Animations { get; }

    /// <summary>How this boss finishes its shadow, flash and shared effects.</summary>
    protected BossStyle Style { get; }

    /// <summary>The box most bosses fill; a bigger one gives its own.</summary>
    public override Vector2 Size => new(2.6f, 2.6f);

    /// <summary>The boss's number in the dungeon (1 to 16).</summary>
    public abstract int Id { get; }

    /// <summary>Where the feet stand, below the origin at the centre of the box.</summary>
    public float FeetY => -Size.Y / 2 + 0.1f;

    /// <summary>What is being drawn: the animation, how far into it, the clock, how much its effects show, and whether it is turned round.</summary>
    protected readonly record struct Moment(string? Animation, float Phase, double Clock, float Effects, bool Mirrored);

    // ================================================================ poses

    /// <summary>Standing still: the pose every animation starts from and returns to.</summary>
    protected abstract BossPose Rest { get; }

    protected abstract BossPose IdlePose(float t);
    protected abstract BossPose AttackPose(float t);
    protected abstract BossPose DefendPose(float t);
    protected abstract BossPose HitPose(float t);
    protected abstract BossPose JumpPose(float t);
    protected abstract BossPose ParalyzedPose(float t);
    protected abstract BossPose SleepPose(float t);
    /// <summary>The fall, ending in the pose it holds when played once.</summary>
    protected abstract BossPose DeathPose(float t);

    /// <summary>The pose of one animation at t (0..1); looping, Death fades away and back so the loop does not jump.</summary>
    internal BossPose Sample(string? animation, float t, bool loop)
    {
        switch (animation)
        {
            case Attack: return AttackPose(t);
            case Defend: return DefendPose(t);
            case Hit: return HitPose(t);
            case Idle: return IdlePose(t);
            case Jump: return JumpPose(t);
            case Paralyzed: return ParalyzedPose(t);
            case Sleep: return SleepPose(t);
            case Death:
                var q = DeathPose(t);
                if (loop) q.Fade *= Segment(t, 0f, 0.08f) * (1 - Segment(t, 0.86f, 1f));
                return q;
            default: return Rest;
        }
    }

    /// <summary>Breathing about the feet, a whole number of breaths per loop.</summary>
    protected static void Breathe(ref BossPose q, float t, float amount, int cycles = 1)
    {
        var b = LoopWave(t, cycles);
        q.SquashY += amount * b;
        q.SquashX -= amount * 0.6f * b;
    }

    /// <summary>The frozen shiver of a paralysed body: fast small jitters that still join up at the loop.</summary>
    protected void Shiver(ref BossPose q, float t, float amount = 1f)
    {
        q.BodyX += 0.014f * amount * LoopWave(t, 23);
        q.BodyY += 0.006f * amount * LoopWave(t, 17, 0.3f);
        q.HeadX += 0.01f * amount * LoopWave(t, 31, 0.3f);
        q.HeadTilt += 1.5f * amount * LoopWave(t, 19, 0.1f);
        q.FrontHandY += 0.014f * amount * LoopWave(t, 27);
        q.BackHandY += 0.014f * amount * LoopWave(t, 29, 0.5f);
        q.Wings += Style.WingShiver * amount * LoopWave(t, 21, 0.2f);
        q.Tail += 5f * amount * LoopWave(t, 25, 0.6f);
        q.Legs += 0.05f * amount * LoopWave(t, 33, 0.4f);
        q.Glow += 0.35f * BossEffects.SparkFlash(t);
    }

    /// <summary>A quick tremble behind a guard, several times a loop.</summary>
    protected static void Tremble(ref BossPose q, float t, float amount = 1f)
    {
        q.BodyX += 0.01f * amount * LoopWave(t, 6);
        q.HeadX += 0.008f * amount * LoopWave(t, 6, 0.25f);
        q.FrontHandX += 0.008f * amount * LoopWave(t, 6, 0.5f);
    }

    // ================================================================ drawing helpers

    protected static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    /// <summary>The unit vector at <paramref name="degrees"/> from +x.</summary>
    protected static Vector2 Direction(float degrees) => Rotate(Vector2.UnitX, degrees);

    /// <summary>The angle of a vector in degrees from +x.</summary>
    protected static float AngleOf(Vector2 v) => MathF.Atan2(v.Y, v.X) * 180f / MathF.PI;

    /// <summary>A small outlined limb without shading (fingers, toes, twigs), far cheaper than a shaded one.</summary>
    protected static void SmallLimb(Painter p, Vector2 a, Vector2 b, float w0, float w1, Color color)
    {
        var o = OutlineWidth(p);
        p.Limb(a, b, w0 + 2 * o, w1 + 2 * o, ArtPalette.Outline.WithAlpha(color.a));
        p.Limb(a, b, w0, w1, color);
    }

    /// <summary>
    /// A held staff, club or broom from <paramref name="low"/> to <paramref name="high"/>, slid
    /// along itself so its lower end stands on the floor rather than through it.
    /// </summary>
    protected static (Vector2 low, Vector2 high) OnTheFloor(Vector2 low, Vector2 high, float floor = 0.03f)
    {
        var lowest = MathF.Min(low.Y, high.Y);
        if (lowest >= floor) return (low, high);
        var d = high - low;
        var len = d.Length();
        if (len < 1e-5f) return (low, high);
        var dir = d / len;
        var rise = floor - lowest;
        // steep: push it up along its length; flat: lift it straight up
        var shift = MathF.Abs(dir.Y) > 0.3f ? dir * (rise / MathF.Abs(dir.Y)) * MathF.Sign(low.Y <= high.Y ? 1 : -1) : new Vector2(0, rise);
        return (low + shift, high + shift);
    }

    /// <summary>The body's placement: offset, lean and squash about the feet.</summary>
    protected static Affine2D BodyMatrix(in BossPose q) =>
        Affine2D.Translation(q.BodyX, q.BodyY) * Affine2D.Rotation(q.Lean) * Affine2D.Scale(q.SquashX, q.SquashY);

    /// <summary>A two-bone arm or leg from <paramref name="root"/> reaching for <paramref name="target"/>: the elbow and the end it reaches.</summary>
    protected static (Vector2 joint, Vector2 end) Reach(Vector2 root, Vector2 target, float upper, float lower, float bend)
    {
        var joint = SolveJoint(root, target, upper, lower, bend, out var end);
        return (joint, end);
    }

    /// <summary>
    /// The part of an upright ellipse between the heights <paramref name="y0"/> and
    /// <paramref name="y1"/> (stripes, bands, hems), as a polygon; empty when they miss it.
    /// </summary>
    protected static Vector2[] EllipseBand(Vector2 c, float rx, float ry, float y0, float y1, int steps = 6)
    {
        var lo = Math.Clamp((y0 - c.Y) / ry, -1f, 1f);
        var hi = Math.Clamp((y1 - c.Y) / ry, -1f, 1f);
        if (hi - lo < 1e-3f) return Array.Empty<Vector2>();
        var pts = new List<Vector2>(2 * steps + 2);
        for (var i = 0; i <= steps; i++)
        {
            var v = lo + (hi - lo) * i / steps;
            pts.Add(c + new Vector2(rx * MathF.Sqrt(MathF.Max(0, 1 - v * v)), v * ry));
        }
        for (var i = steps; i >= 0; i--)
        {
            var v = lo + (hi - lo) * i / steps;
            var q = c + new Vector2(-rx * MathF.Sqrt(MathF.Max(0, 1 - v * v)), v * ry);
            // where the band reaches the top or bottom both sides meet in one point
            if (Vector2.DistanceSquared(q, pts[^1]) > 1e-10f && Vector2.DistanceSquared(q, pts[0]) > 1e-10f) pts.Add(q);
        }
        return pts.ToArray();
    }

    /// <summary>
    /// How firmly the feet stand on the ground: 1 standing or crouching (feet stay put while the
    /// body sways), 0 in the air or fallen over (feet go with the body).
    /// </summary>
    protected static float Planted(in BossPose q) =>
        (1 - Segment(MathF.Abs(q.Lean), 30f, 70f)) * (1 - Segment(q.BodyY, 0.04f, 0.2f));

    /// <summary>
    /// A foot target in the body's frame: <paramref name="foot"/> held on the ground by
    /// <paramref name="planted"/>, else carried with the body; never sunk into the floor.
    /// </summary>
    protected static Vector2 FootInBody(Vector2 foot, Affine2D body, Affine2D toBody, float planted)
    {
        var inBody = planted <= 0 ? foot : Vector2.Lerp(foot, toBody.Apply(foot), planted);
        // an ankle stays at least its own height above the floor (or the target's, if lower)
        var floor = Math.Clamp(foot.Y, 0f, 0.06f);
        var onFloor = body.Apply(inBody);
        return onFloor.Y >= floor ? inBody : toBody.Apply(new Vector2(onFloor.X, floor));
    }

    /// <summary>A hand target in the body's frame, lifted to stay a hand's breadth above the floor.</summary>
    protected static Vector2 HandInBody(Vector2 target, Affine2D body, Affine2D toBody)
    {
        const float floor = 0.08f;
        var onFloor = body.Apply(target);
        return onFloor.Y >= floor ? target : toBody.Apply(new Vector2(onFloor.X, floor));
    }

    /// <summary>
    /// Lifts the points of a shape drawn in the body's frame (a hem, a cape, a tail) that the
    /// body's lean or crouch would push through the floor, so cloth piles up on it. The floor is
    /// soft: points close to it are squeezed, never flattened into one line, since a row of
    /// points in a line would not cut into triangles.
    /// </summary>
    protected static void KeepAboveFloor(IList<Vector2> pts, Affine2D body, Affine2D toBody, float floor = 0f)
    {
        const float soft = 0.05f;
        for (var i = 0; i < pts.Count; i++)
        {
            var onFloor = body.Apply(pts[i]);
            if (onFloor.Y >= floor + soft) continue;
            var y = floor + soft * MathF.Exp((onFloor.Y - floor - soft) / soft);
            pts[i] = toBody.Apply(new Vector2(onFloor.X, y));
        }
    }

    /// <summary>
    /// A pair of eyes that blink, squeeze in pain, cross out when knocked and close in sleep.
    /// The first eye is the near one, drawn a little larger.
    /// </summary>
    protected static void Eyes(Painter p, in BossPose q, in Moment m, Vector2 far, Vector2 near, float rx, float ry,
        Color sclera, Color pupil, Color? glow, float seed, float pupilSize = 0.5f)
    {
        if (!ShutEyes(p, q.Face, far, new(rx * 1.5f, rx * 1.6f, rx * 1.8f, 0.35f, glow, ry * 0.2f), near, new(rx * 1.7f, rx * 1.8f, rx * 2f, 0.35f, glow, ry * 0.2f)))
        {
            var size = Math.Clamp(q.EyeOpen, 1f, 1.35f);
            var open = Clamp01(q.EyeOpen) * Blink(m.Clock, seed);
            var look = new Vector2(q.LookX, q.LookY);
            Eye(p, far.X, far.Y, rx * 0.88f * size, ry * 0.88f * size, open, look, sclera, pupil, pupilSize / size, glow);
            Eye(p, near.X, near.Y, rx * size, ry * size, open, look, sclera, pupil, pupilSize / size, glow);
        }
    }

    /// <summary>An angry or surprised brow over an eye; <paramref name="brow"/> + raises it, - knits it down towards the nose (front, -x).</summary>
    protected static void Brow(Painter p, Vector2 eye, float width, float brow, Color color)
    {
        var w = width / 2;
        var lift = 0.05f * width * 4 * brow;
        var inner = eye + new Vector2(-w, width * 0.5f + lift + MathF.Min(0, brow) * width * 0.4f);
        var outer = eye + new Vector2(w, width * 0.55f + lift * 0.6f - MathF.Min(0, brow) * width * 0.15f);
        var t = MathF.Max(OutlineWidth(p) * 1.2f, width * 0.22f);
        p.Line(inner, outer, t + 2 * OutlineWidth(p) * 0.6f, ArtPalette.Outline);
        p.Line(inner, outer, t, color);
    }

    // ================================================================ what each boss draws

    /// <summary>Draws the boss's body with the ground at y = 0 (the painter is already placed and tinted).</summary>
    protected abstract void DrawBody(Painter p, in BossPose q, in Moment m);

    /// <summary>Where sleepy "z"s start: just above the head, in figure units.</summary>
    protected abstract Vector2 HeadTop(in BossPose q);

    /// <summary>The middle of the body (sparks play around it), in figure units.</summary>
    protected abstract Vector2 Chest(in BossPose q);

    /// <summary>How far around <see cref="Chest"/> the sparks jump.</summary>
    protected virtual float BodyRadius => 0.7f;

    /// <summary>Where a blow lands (impact stars), in figure units.</summary>
    protected virtual Vector2 HitSpot(in BossPose q) => Chest(q) + new Vector2(-0.35f, 0.15f);

    /// <summary>How much larger than its figure units the boss is drawn, so each fills its box.</summary>
    protected virtual float DrawScale => 1f;

    /// <summary>The ground shadow's half width at rest.</summary>
    protected virtual float ShadowRadius => 0.8f;

    /// <summary>How high the body floats above its shadow (a hovering boss).</summary>
    protected virtual float Hover(in BossPose q) => MathF.Max(0, q.BodyY);

    /// <summary>When, in Jump, the feet leave the ground and land again (dust puffs).</summary>
    protected virtual (float takeOff, float landing) JumpTimes => (0.26f, 0.74f);

    /// <summary>Effects behind the body (auras, lights).</summary>
    protected virtual void DrawBackEffects(Painter p, in BossPose q, in Moment m) { }

    /// <summary>The boss's own effects in front of it (swooshes, venom, hearts, steam, breath, spells, debris).</summary>
    protected virtual void DrawFrontEffects(Painter p, in BossPose q, in Moment m) { }

    public override void Draw(Painter p, in SkeletonPose pose)
    {
        var loop = pose.Loop;
        var animation = pose.Animation;
        var phase = pose.Phase;
        BossPose q;
        if (animation == null)
        {
            // nothing playing: stand breathing, so a bare figure never looks dead
            phase = (float)(pose.Clock / Duration(Idle) % 1.0);
            q = IdlePose(phase);
        }
        else q = SamplePose(pose, (name, at) => Sample(name, at, loop));
        var mirrored = pose.Skeleton is { ScaleX: < 0 };
        var m = new Moment(animation, phase, pose.Clock, pose.Previous == null ? 1f : Clamp01(pose.Mix), mirrored);

        p.Push();
        p.Translate(0, FeetY);
        if (DrawScale != 1f) p.Scale(DrawScale);
        if (q.Fade < 0.999f) p.MultiplyTint(Color.white.WithAlpha(Clamp01(q.Fade)));
        if (q.Fade > 0.001f)
        {
            var lift = Hover(q);
            var shadowX = q.BodyX + BodyMatrix(q).ApplyVector(new Vector2(0, 0.8f)).X * 0.4f;
            GroundShadow(p, shadowX, 0.02f, ShadowRadius * (1 + Style.ShadowStretch * Clamp01(MathF.Abs(q.Lean) / 80f)) / (1 + lift * 1.2f),
                ShadowRadius * 0.16f / (1 + lift), 0.5f / (1 + lift * 1.6f));
            DrawBackEffects(p, q, m);
            p.Push();
            // a flash from the renderer (the battle's hit flash) wins over the figure's own
            var flash = Flash(animation, phase, Style) * m.Effects;
            if (flash > p.FillAlpha) { p.FillColor = animation == Paralyzed ? new Color(0.75f, 0.92f, 1f) : new Color(1f, 0.96f, 0.92f); p.FillAlpha = flash; }
            DrawBody(p, q, m);
            p.Pop();
            DrawCommonEffects(p, q, m);
            DrawFrontEffects(p, q, m);
        }
        p.Pop();
    }

    private static float Flash(string? animation, float phase, BossStyle style) => animation switch
    {
        Hit => 0.5f * (1 - Segment(phase, 0.03f, style.HitFlashEnd)) * Segment(phase, 0f, 0.03f),
        Paralyzed => 0.08f + 0.2f * BossEffects.SparkFlash(phase),
        _ => 0f,
    };

    private void DrawCommonEffects(Painter p, in BossPose q, in Moment m)
    {
        var a = m.Effects;
        if (a <= 0.01f) return;
        var t = m.Phase;
        switch (m.Animation)
        {
            case Sleep: BossEffects.SleepZs(p, HeadTop(q), t, a, m.Mirrored, Style); break;
            case Paralyzed: BossEffects.Sparks(p, Chest(q), BodyRadius, t, a, Style); break;
            case Hit: BossEffects.ImpactStars(p, HitSpot(q), t, a, Style); break;
            case Defend when Style.GuardFlash: BossEffects.BlockFlash(p, HitSpot(q) + new Vector2(-0.12f, 0), BodyRadius * 0.9f, t, a); break;
            case Jump:
                var (up, down) = JumpTimes;
                BossEffects.DustPuffs(p, new Vector2(q.BodyX * 0.5f, 0.02f), ShadowRadius, Segment(t, up - 0.04f, up + 0.26f), a, Style);
                BossEffects.DustPuffs(p, new Vector2(q.BodyX * 0.5f, 0.02f), ShadowRadius, Segment(t, down, down + 0.26f), a, Style);
                break;
        }
    }
}

using System.Numerics;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// What the deep-dungeon bosses (9 to 16) share: their animations, the pose blending, the ground
/// shadow, the hit flash and the common effects (sleepy "z"s, paralysis sparks, impact stars,
/// dust). Each boss gives its poses and draws its own body. Origin: the centre of
/// <see cref="SkeletonData.Size"/>, with the feet a little above its lower edge. Bosses face left,
/// towards the hero.
/// </summary>
public abstract class LateBossFigure : SkeletonData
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

    protected LateBossFigure(float idleSeconds)
    {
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

    /// <summary>The boss's number in the dungeon (9 to 16).</summary>
    public abstract int Id { get; }

    /// <summary>Where the feet stand, below the origin at the centre of the box.</summary>
    public float FeetY => -Size.Y / 2 + 0.1f;

    /// <summary>What is being drawn: the animation, how far into it, the clock, and how much its effects show.</summary>
    protected readonly record struct Moment(string? Animation, float Phase, double Clock, float Effects);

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
    protected static void Shiver(ref BossPose q, float t, float amount = 1f)
    {
        q.BodyX += 0.014f * amount * LoopWave(t, 23);
        q.BodyY += 0.006f * amount * LoopWave(t, 17, 0.3f);
        q.HeadX += 0.01f * amount * LoopWave(t, 31, 0.3f);
        q.HeadTilt += 1.5f * amount * LoopWave(t, 19, 0.1f);
        q.FrontHandY += 0.014f * amount * LoopWave(t, 27);
        q.BackHandY += 0.014f * amount * LoopWave(t, 29, 0.5f);
        q.Wings += 0.06f * amount * LoopWave(t, 21, 0.2f);
        q.Tail += 5f * amount * LoopWave(t, 25, 0.6f);
        q.Glow += 0.35f * LateBossEffects.SparkFlash(t);
    }

    // ================================================================ drawing

    protected static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    /// <summary>The unit vector at <paramref name="degrees"/> from +x.</summary>
    protected static Vector2 Direction(float degrees) => Rotate(Vector2.UnitX, degrees);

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

    /// <summary>The boss's own effects in front of it (breath, spells, debris).</summary>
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
        var m = new Moment(animation, phase, pose.Clock, pose.Previous == null ? 1f : Clamp01(pose.Mix));

        p.Push();
        p.Translate(0, FeetY);
        if (DrawScale != 1f) p.Scale(DrawScale);
        if (q.Fade < 0.999f) p.MultiplyTint(Color.white.WithAlpha(Clamp01(q.Fade)));
        if (q.Fade > 0.001f)
        {
            var lift = Hover(q);
            var shadowX = q.BodyX + BodyMatrix(q).ApplyVector(new Vector2(0, 0.8f)).X * 0.4f;
            GroundShadow(p, shadowX, 0.02f, ShadowRadius * (1 + 0.5f * Clamp01(MathF.Abs(q.Lean) / 80f)) / (1 + lift * 1.2f),
                ShadowRadius * 0.16f / (1 + lift), 0.5f / (1 + lift * 1.6f));
            DrawBackEffects(p, q, m);
            p.Push();
            var flash = Flash(animation, phase) * m.Effects;
            if (flash > p.FillAlpha) { p.FillColor = animation == Paralyzed ? new Color(0.75f, 0.92f, 1f) : new Color(1f, 0.96f, 0.92f); p.FillAlpha = flash; }
            DrawBody(p, q, m);
            p.Pop();
            DrawCommonEffects(p, q, m);
            DrawFrontEffects(p, q, m);
        }
        p.Pop();
    }

    private static float Flash(string? animation, float phase) => animation switch
    {
        Hit => 0.5f * (1 - Segment(phase, 0.03f, 0.24f)) * Segment(phase, 0f, 0.03f),
        Paralyzed => 0.08f + 0.2f * LateBossEffects.SparkFlash(phase),
        _ => 0f,
    };

    private void DrawCommonEffects(Painter p, in BossPose q, in Moment m)
    {
        var a = m.Effects;
        if (a <= 0.01f) return;
        var t = m.Phase;
        switch (m.Animation)
        {
            case Sleep: LateBossEffects.SleepZs(p, HeadTop(q), t, a); break;
            case Paralyzed: LateBossEffects.Sparks(p, Chest(q), BodyRadius, t, a); break;
            case Hit: LateBossEffects.ImpactStars(p, HitSpot(q), t, a); break;
            case Defend: LateBossEffects.BlockFlash(p, HitSpot(q) + new Vector2(-0.12f, 0), BodyRadius * 0.9f, t, a); break;
            case Jump:
                var (up, down) = JumpTimes;
                LateBossEffects.DustPuffs(p, new Vector2(q.BodyX * 0.5f, 0.02f), ShadowRadius, Segment(t, up - 0.04f, up + 0.26f), a);
                LateBossEffects.DustPuffs(p, new Vector2(q.BodyX * 0.5f, 0.02f), ShadowRadius, Segment(t, down, down + 0.26f), a);
                break;
        }
    }
}

using System.Numerics;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// A two-legged figure drawn in the house style: the subclass gives its proportions, its poses
/// per animation and how its body and gear look; this class blends the poses, places the
/// joints, lays the ground shadow and the hit flash, and draws the effects every character
/// shares (sleep, paralysis, impact, dust). Origin: the centre of <see cref="SkeletonData.Size"/>,
/// with the feet <see cref="FeetY"/> below it.
/// </summary>
public abstract class HumanoidFigure : SkeletonData
{
    public const string Idle = "Idle1";
    public const string Attack = "Attack";
    public const string Defend = "Defend";
    public const string Hit = "Hit";
    public const string Death = "Death";
    public const string Sleep = "Sleep";
    public const string Paralyzed = "Paralyzed";
    public const string Jump = "Jump";
    public const string Walk = "Walk";

    protected abstract HumanoidBuild Build { get; }

    /// <summary>Figure units to box units.</summary>
    protected virtual float DrawScale => 1f;

    /// <summary>Where the feet stand, below the origin at the centre of the box.</summary>
    public float FeetY => -Size.Y / 2 + 0.1f;

    /// <summary>Faces -x (the enemies' side looks at the hero).</summary>
    public virtual bool FacesLeft => false;

    /// <summary>What the figure shows when nothing plays.</summary>
    protected virtual string RestingAnimation => Idle;

    /// <summary>Where the middle of the head sits in the head's frame (for the effects).</summary>
    protected virtual Vector2 HeadCentre => new(0.04f, 0.22f);

    protected virtual float ShadowWidth => 0.5f;

    /// <summary>The pose of one animation at t (0..1); looping changes how Death ends.</summary>
    public abstract HumanoidPose Sample(string? animation, float t, bool loop);

    /// <summary>Draws body and gear in figure units (ground at 0, facing +x).</summary>
    protected abstract void DrawCharacter(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m);

    /// <summary>Light that falls behind the figure (auras, halos), drawn before it.</summary>
    protected virtual void DrawBehind(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m) { }

    public override void Draw(Painter p, in SkeletonPose pose)
    {
        var loop = pose.Loop;
        var clock = pose.Clock;
        var resting = RestingAnimation;
        var restingPhase = RestingPhase(clock);
        var q = SamplePose(pose, (name, at) => name == null ? Sample(resting, restingPhase, true) : Sample(name, at, loop));
        var animation = pose.Animation ?? resting;
        var phase = pose.Animation == null ? restingPhase : pose.Phase;
        var m = new FigureMoment(animation, phase, clock, pose.Previous == null ? 1f : Clamp01(pose.Mix), pose.Skeleton);

        p.Push();
        p.Translate(0, FeetY);
        p.Scale(DrawScale);
        if (FacesLeft) p.Scale(-1, 1);
        var r = new HumanoidRig(Build, q);
        if (q.Fade > 0.001f)
        {
            p.Push();
            if (q.Fade < 0.999f) p.MultiplyTint(Color.white.WithAlpha(Clamp01(q.Fade)));
            var lift = MathF.Max(0, q.BodyY);
            var lying = Clamp01(MathF.Abs(q.Lean) / 80f);
            var w = ShadowWidth;
            GroundShadow(p, q.BodyX - lying * w * 0.6f * MathF.Sign(q.Lean), 0.02f, w * (1 + lying * 0.9f) / (1 + lift * 1.6f), w * 0.2f / (1 + lift * 1.2f), 0.5f / (1 + lift * 2f));
            DrawBehind(p, q, r, m);
            var flash = Flash(animation, phase) * m.Effects;
            if (flash > p.FillAlpha) { p.FillColor = new Color(0.9f, 0.95f, 1f); p.FillAlpha = flash; }
            DrawCharacter(p, q, r, m);
            p.Pop();
        }
        // effects keep their own strength: a figure that vanishes in smoke still shows the smoke
        DrawEffects(p, q, r, m);
        p.Pop();
    }

    private float RestingPhase(double clock)
    {
        var d = Math.Max(0.1, Duration(RestingAnimation));
        return (float)(clock / d % 1.0);
    }

    /// <summary>The white flash of a blow and the flicker of paralysis.</summary>
    protected virtual float Flash(string? animation, float phase) => animation switch
    {
        Hit => 0.6f * (1 - Segment(phase, 0.03f, 0.2f)) * Segment(phase, 0f, 0.03f),
        Paralyzed => 0.08f + 0.2f * FigureEffects.SparkFlash(phase),
        _ => 0f,
    };

    /// <summary>The middle of the head in figure units.</summary>
    protected Vector2 HeadPoint(in HumanoidRig r) => r.Head.Apply(HeadCentre);

    /// <summary>The effects every character shares; subclasses add their own and call this.</summary>
    protected virtual void DrawEffects(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m)
    {
        var a = m.Effects;
        if (a <= 0.01f) return;
        var t = m.Phase;
        var head = HeadPoint(r);
        var size = Build.NeckY / 1.2f;
        switch (m.Animation)
        {
            case Sleep: FigureEffects.SleepZs(p, head, t, a, size, FacesLeft); break;
            case Paralyzed: FigureEffects.Sparks(p, (head + r.Pelvis) * 0.5f, 0.55f * size, 0.75f * size, t, a); break;
            case Hit: FigureEffects.ImpactStars(p, head + new Vector2(0.3f, 0.05f) * size, t, a, size); break;
            case Jump:
                FigureEffects.DustPuffs(p, new Vector2(q.BodyX, 0.02f), Segment(t, 0.2f, 0.5f), a, size);
                FigureEffects.DustPuffs(p, new Vector2(q.BodyX, 0.02f), Segment(t, 0.74f, 1f), a, size);
                break;
            case Death: FigureEffects.DustPuffs(p, new Vector2(q.BodyX - 0.3f * size, 0.02f), Segment(t, 0.5f, 0.85f), a * 0.8f, size * 1.2f); break;
        }
    }
}

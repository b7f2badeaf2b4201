namespace Cryptwick.Engine.Animation;

/// <summary>What a figure shows at one moment: the animation, how far into it, and the blend from the one before.</summary>
public readonly record struct SkeletonPose(
    string? Animation, float Time, float Duration, bool Loop,
    string? Previous, float PreviousTime, float Mix, Skeleton Skeleton, double Clock)
{
    /// <summary>0..1 through the current loop (held at 1 once a single play has ended).</summary>
    public float Phase => Duration <= 0 ? 0 : Loop ? (Time % Duration) / Duration : Math.Clamp(Time / Duration, 0, 1);

    public float PreviousPhase(float previousDuration) =>
        previousDuration <= 0 ? 0 : (PreviousTime % previousDuration) / previousDuration;
}

namespace Cryptwick.Shell.Art;

/// <summary>
/// One key of a keyframed animation: the pose at <see cref="At"/> (0..1 through the animation)
/// and the easing used on the way into it (smooth in and out when null).
/// </summary>
public readonly record struct PoseKey<T>(float At, T Pose, Func<float, float>? Ease = null) where T : unmanaged;

/*
 * Forwards figure, playback and drawing to one SkeletonCore, which builds its state and skeleton
 * on first use. Steps advance that core by deltaTime, and Draw paints the pose it has then
 * reached.
 */
using Cryptwick.Engine.Rendering;

namespace Cryptwick.Engine.Animation;

/// <summary>An animated figure in the world (heroes, bosses, decoration).</summary>
public sealed class SkeletonAnimation : Renderer, ISkeletonComponent, IFrameStep
{
    private SkeletonCore _core = new();

    public SkeletonCore Core => _core;
    public bool IsAnimating => enabled;
    bool IFrameStep.StepsNow => IsAnimating;
    void IFrameStep.Step(double deltaTime, double unscaledDeltaTime) => _core.Update(deltaTime);

    /// <summary>
    /// Assigning, even the same figure, discards the state and skeleton, so earlier track entries
    /// no longer play.
    /// </summary>
    public SkeletonData? skeletonDataAsset { get => _core.Data; set => _core.Data = value; }
    /// <summary>The animation played from the start, on track 0.</summary>
    public string? AnimationName { get => _core.startingAnimation; set => _core.startingAnimation = value; }
    /// <summary>
    /// Read only when the core builds its state; a later change leaves the playing entry as it is.
    /// </summary>
    public bool loop { get => _core.startingLoop; set => _core.startingLoop = value; }
    public float timeScale { get => _core.timeScale; set => _core.timeScale = value; }

    public AnimationState AnimationState => _core.AnimationState;
    public AnimationState state => _core.AnimationState;
    public Skeleton Skeleton => _core.Skeleton;
    public Skeleton skeleton => _core.Skeleton;
    public bool valid => _core.IsValid;

    protected internal override void Draw(Painter p) => _core.Draw(p, EngineContext.Current.Clock.Time);

    internal override Component CloneShallow()
    {
        var c = (SkeletonAnimation)base.CloneShallow();
        // The copy needs its own core, or both objects would advance and change one state.
        c._core = _core.CloneFresh();
        return c;
    }
}

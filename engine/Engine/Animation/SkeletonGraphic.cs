/*
 * Fits a figure into a canvas box, while a SkeletonCore keeps its playback and skeleton. Steps
 * advance the core by deltaTime; drawing centres and scales the painter, then lets the core paint
 * its pose.
 */
using System.Numerics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;

namespace Cryptwick.Engine.Animation;

/// <summary>An animated figure on a canvas, drawn to fit its box (loading screen, menus).</summary>
public sealed class SkeletonGraphic : Graphic, ISkeletonComponent, IFrameStep
{
    private SkeletonCore _core = new();

    public SkeletonGraphic() { raycastTarget = false; }

    public SkeletonCore Core => _core;
    public bool IsAnimating => enabled;
    bool IFrameStep.StepsNow => IsAnimating;
    void IFrameStep.Step(double deltaTime, double unscaledDeltaTime) => _core.Update(deltaTime);

    public SkeletonData? skeletonDataAsset { get => _core.Data; set => _core.Data = value; }
    public string? startingAnimation { get => _core.startingAnimation; set => _core.startingAnimation = value; }
    public bool startingLoop { get => _core.startingLoop; set => _core.startingLoop = value; }
    public float timeScale { get => _core.timeScale; set => _core.timeScale = value; }

    public AnimationState AnimationState => _core.AnimationState;
    public Skeleton Skeleton => _core.Skeleton;

    protected internal override void DrawGraphic(Painter p, Vector2 min, Vector2 size)
    {
        var data = _core.Data;
        if (data == null) return;
        // The smaller ratio keeps the proportions and fits both sides: a 200 by 100 box and a 2 by
        // 2.5 figure give min(100, 40) = 40, so it covers 80 by 100.
        var k = Math.Min(size.X / data.Size.X, size.Y / data.Size.Y);
        p.Push();
        p.Translate(min.X + size.X / 2, min.Y + size.Y / 2);
        p.Scale(k);
        p.MultiplyTint(color);
        _core.Draw(p, EngineContext.Current.Clock.Time);
        p.Pop();
    }

    internal override Component CloneShallow()
    {
        var c = (SkeletonGraphic)base.CloneShallow();
        // CloneFresh carries no animation state over, so the copy begins at startingAnimation, not
        // at the moment the source has reached.
        c._core = _core.CloneFresh();
        return c;
    }
}

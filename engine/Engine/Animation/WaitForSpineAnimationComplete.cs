using Cryptwick.Engine.Timing;

namespace Cryptwick.Engine.Animation;

/// <summary>Waits until an animation entry completes (the end of its current loop).</summary>
public sealed class WaitForSpineAnimationComplete : CustomYieldInstruction
{
    private bool _done;

    public WaitForSpineAnimationComplete(TrackEntry entry, bool includeEnd = false)
    {
        entry.Complete += _ => _done = true;
        if (includeEnd) entry.End += _ => _done = true;
    }

    public override bool keepWaiting => !_done;
}

using Cryptwick.Engine.Animation;

namespace Cryptwick.Shell.Art;

/// <summary>
/// What a figure draws besides its joints: the animation and how far into it, the game clock
/// (blinks, flames), how strongly the animation's own effects show while poses mix, and the
/// skeleton whose slots say what the figure carries.
/// </summary>
public readonly record struct FigureMoment(string? Animation, float Phase, double Clock, float Effects, Skeleton? Skeleton)
{
    /// <summary>The attachment a slot shows (the slot's first attachment when there is no skeleton).</summary>
    public string? Attachment(string slot, IReadOnlyDictionary<string, string?> setup) =>
        Skeleton != null ? Skeleton.GetAttachment(slot) : setup.TryGetValue(slot, out var a) ? a : null;
}

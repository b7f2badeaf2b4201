namespace Cryptwick.Engine.Animation;

/// <summary>
/// The figure under an object: the first figure with data on the object or below it, in the
/// world or on a canvas, shown or not. Game code plays animations on holders (a character's slot,
/// an icon) without knowing how deep its figure sits.
/// </summary>
public static class FigureUnder
{
    /// <summary>The figure's core, or null when the object is gone or carries no figure.</summary>
    public static SkeletonCore? FigureOf(this GameObject? o)
    {
        if (!o.Exists()) return null;
        var s = o!.GetComponentInChildren<ISkeletonComponent>(true);
        return s is { Core.IsValid: true } ? s.Core : null;
    }

    /// <summary>Plays an animation on the figure; the entry, or null without a figure.</summary>
    public static TrackEntry? PlayOnFigure(this GameObject? o, string animation, bool loop, int track = 0) =>
        o.FigureOf()?.AnimationState.SetAnimation(track, animation, loop);

    /// <summary>
    /// Plays an animation once and runs <paramref name="then"/> when it completes, once only; with
    /// no figure to play it on, runs it at once so that nothing waits for an animation that never comes.
    /// </summary>
    public static void PlayOnFigureThen(this GameObject? o, string animation, Action then, int track = 0)
    {
        var entry = o.PlayOnFigure(animation, false, track);
        if (entry == null) { then(); return; }
        var done = false;
        entry.Complete += _ =>
        {
            if (done) return;
            done = true;
            then();
        };
    }
}

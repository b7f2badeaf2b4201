namespace Cryptwick.Engine.Animation;

/// <summary>
/// One animation placed on a track. Its Complete event fires at the end of every loop (once for
/// a single play) and never again once the entry has been replaced or cleared.
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry(int track, string animation, float duration, bool loop)
    {
        TrackIndex = track;
        Animation = animation;
        Duration = duration;
        Loop = loop;
    }

    public int TrackIndex { get; }
    public string Animation { get; }
    public float Duration { get; }
    public bool Loop { get; set; }
    /// <summary>Seconds played.</summary>
    public float TrackTime => (float)Elapsed;
    /// <summary>Seconds played, summed in double so a long loop keeps its beat.</summary>
    internal double Elapsed;
    public float TimeScale { get; set; } = 1f;
    /// <summary>Seconds of the previous entry's time after which a queued entry starts.</summary>
    internal double StartAt;
    /// <summary>A first entry queued with a delay waits this long before it plays.</summary>
    internal double Delay;
    internal int CompletedLoops;
    /// <summary>Replaced, cleared or ended: no more events.</summary>
    public bool IsRetired { get; internal set; }
    public bool IsComplete => Duration <= 0 || Elapsed + AnimationState.Tolerance >= Duration;

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry>? End;

    internal void RaiseStart() => Start?.Invoke(this);
    internal void RaiseComplete() { if (!IsRetired) Complete?.Invoke(this); }

    internal void Retire()
    {
        if (IsRetired) return;
        IsRetired = true;
        End?.Invoke(this);
    }

    public override string ToString() => $"{Animation} (track {TrackIndex})";
}

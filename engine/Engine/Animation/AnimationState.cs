using Cryptwick.Engine.Diagnostics;

namespace Cryptwick.Engine.Animation;

/// <summary>
/// Which animation plays on each track, what is queued after it, and the completion events.
/// A queued animation starts when the one before has finished the loop it was in.
/// </summary>
public sealed class AnimationState
{
    private const float MixSeconds = 0.12f;
    /// <summary>A loop end this close counts as reached: sums of frame times round either way.</summary>
    internal const double Tolerance = 1e-6;
    private readonly SkeletonData _data;
    private readonly SortedDictionary<int, TrackEntry> _current = new();
    private readonly Dictionary<int, List<TrackEntry>> _queued = new();
    private readonly Dictionary<int, (string name, float time, float age)> _previous = new();
    // the tracks in use, in order; a new array whenever the set changes, so a pass over one
    // keeps the tracks it began with while a completion handler adds or clears others
    private int[] _tracks = Array.Empty<int>();

    internal AnimationState(SkeletonData data) { _data = data; }

    public float TimeScale = 1f;

    /// <summary>Fires for every entry of this state that completes a loop.</summary>
    public event Action<TrackEntry>? Complete;

    public SkeletonData Data => _data;

    public TrackEntry? GetCurrent(int track) => _current.TryGetValue(track, out var e) ? e : null;

    public IEnumerable<TrackEntry> Tracks => _current.Values;

    /// <summary>The numbers of the tracks in use, lowest first (do not change the array).</summary>
    internal int[] TrackNumbers => _tracks;

    private void Put(int track, TrackEntry entry)
    {
        var added = !_current.ContainsKey(track);
        _current[track] = entry;
        if (added) _tracks = _current.Keys.ToArray();
    }

    private float DurationOf(string name)
    {
        if (_data.HasAnimation(name)) return Math.Max(1f / 60f, _data.Duration(name));
        Log.Warn($"Animation not found: {name} (figure {_data.name})");
        return 1f;
    }

    /// <summary>Plays an animation now, replacing what the track played and dropping its queue.</summary>
    public TrackEntry SetAnimation(int track, string animationName, bool loop)
    {
        var entry = new TrackEntry(track, animationName, DurationOf(animationName), loop);
        if (_queued.TryGetValue(track, out var q)) { foreach (var e in q) e.IsRetired = true; q.Clear(); }
        if (_current.TryGetValue(track, out var old))
        {
            _previous[track] = (old.Animation, old.TrackTime, 0f);
            old.Retire();
        }
        Put(track, entry);
        entry.RaiseStart();
        return entry;
    }

    /// <summary>Queues an animation after the track's current one (or plays it, after the delay, on an empty track).</summary>
    public TrackEntry AddAnimation(int track, string animationName, bool loop, float delay)
    {
        var entry = new TrackEntry(track, animationName, DurationOf(animationName), loop);
        if (!_current.TryGetValue(track, out var last))
        {
            entry.Delay = Math.Max(0, delay);
            Put(track, entry);
            if (entry.Delay <= 0) entry.RaiseStart();
            return entry;
        }
        if (_queued.TryGetValue(track, out var q) && q.Count > 0) last = q[^1];
        else q = _queued[track] = new List<TrackEntry>();
        // after the loop the previous entry is in at this moment (its whole length if it is queued itself)
        double d = last.Duration;
        var end = last.Loop ? d * (last.CompletedLoops + 1) : Math.Max(d, last.Elapsed);
        entry.StartAt = end + Math.Max(0, delay);
        q.Add(entry);
        return entry;
    }

    public void ClearTracks()
    {
        foreach (var t in _tracks) ClearTrack(t);
    }

    public void ClearTrack(int track)
    {
        if (_queued.TryGetValue(track, out var q)) { foreach (var e in q) e.IsRetired = true; q.Clear(); }
        if (_current.Remove(track, out var old))
        {
            _tracks = _current.Keys.ToArray();
            old.Retire();
        }
        _previous.Remove(track);
    }

    /// <summary>Advances every track by <paramref name="delta"/> seconds and fires the events due.</summary>
    internal void Update(double delta)
    {
        delta *= TimeScale;
        foreach (var track in _tracks)
        {
            if (_previous.TryGetValue(track, out var prev))
            {
                prev.age += (float)delta;
                if (prev.age >= MixSeconds) _previous.Remove(track); else _previous[track] = prev;
            }
            if (!_current.TryGetValue(track, out var e)) continue;
            var step = delta * e.TimeScale;
            if (e.Delay > 0)
            {
                e.Delay -= step;
                if (e.Delay > Tolerance) continue;
                step = Math.Max(0, -e.Delay); e.Delay = 0;
                e.RaiseStart();
            }
            Advance(track, e, step);
        }
    }

    private void Advance(int track, TrackEntry e, double step)
    {
        e.Elapsed += step;
        double d = e.Duration;
        // loop ends passed in this step
        var loopsDone = e.Loop ? (int)((e.Elapsed + Tolerance) / d) : (e.Elapsed + Tolerance >= d ? 1 : 0);
        var next = _queued.TryGetValue(track, out var q) && q.Count > 0 ? q[0] : null;
        while (e.CompletedLoops < loopsDone)
        {
            e.CompletedLoops++;
            Fire(e);
            if (!ReferenceEquals(GetCurrent(track), e)) return; // a handler changed the track
            if (next != null && e.CompletedLoops * d >= next.StartAt - Tolerance) break;
        }
        if (next != null && e.Elapsed + Tolerance >= next.StartAt && ReferenceEquals(GetCurrent(track), e))
        {
            q!.RemoveAt(0);
            var over = e.Elapsed - next.StartAt;
            _previous[track] = (e.Animation, e.TrackTime, 0f);
            e.Retire();
            Put(track, next);
            next.RaiseStart();
            if (over > 0) Advance(track, next, over);
        }
    }

    private void Fire(TrackEntry e)
    {
        try
        {
            e.RaiseComplete();
            Complete?.Invoke(e);
        }
        catch (Exception ex) { Log.Exception($"animation completion of {e}", ex); }
    }

    /// <summary>The pose of a track for drawing.</summary>
    internal SkeletonPose PoseOf(int track, Skeleton skeleton, double clock)
    {
        var e = GetCurrent(track);
        if (e == null || e.Delay > 0) return new SkeletonPose(null, 0, 0, true, null, 0, 1, skeleton, clock);
        var mix = 1f;
        string? prevName = null; float prevTime = 0;
        if (_previous.TryGetValue(track, out var p)) { prevName = p.name; prevTime = p.time + p.age; mix = Math.Clamp(p.age / MixSeconds, 0, 1); }
        return new SkeletonPose(e.Animation, e.TrackTime, e.Duration, e.Loop, prevName, prevTime, mix, skeleton, clock);
    }
}

using Cryptwick.Engine.Rendering;

namespace Cryptwick.Engine.Animation;

/// <summary>The figure, its state and its skeleton, shared by the world and user-interface forms.</summary>
public sealed class SkeletonCore
{
    private SkeletonData? _data;
    private AnimationState? _state;
    private Skeleton? _skeleton;

    public string? startingAnimation;
    public bool startingLoop = true;
    public float timeScale = 1f;

    public SkeletonData? Data
    {
        get => _data;
        set { _data = value; _state = null; _skeleton = null; }
    }

    public bool IsValid => _data != null;

    public AnimationState AnimationState
    {
        get
        {
            Init();
            return _state ?? throw new InvalidOperationException("the skeleton has no figure");
        }
    }

    public Skeleton Skeleton
    {
        get
        {
            Init();
            return _skeleton ?? throw new InvalidOperationException("the skeleton has no figure");
        }
    }

    private void Init()
    {
        if (_state != null || _data == null) return;
        _state = new AnimationState(_data);
        _skeleton = new Skeleton(_data);
        if (!string.IsNullOrEmpty(startingAnimation)) _state.SetAnimation(0, startingAnimation, startingLoop);
    }

    internal void Update(double delta)
    {
        if (_data == null) return;
        Init();
        _state!.Update(delta * timeScale);
    }

    /// <summary>
    /// The track whose pose is drawn: the highest one that is playing (a higher track plays over
    /// the ones below); a single play that has ended on a higher track gives way to those below.
    /// </summary>
    internal static int ShownTrack(AnimationState state)
    {
        var tracks = state.TrackNumbers;
        for (var i = tracks.Length - 1; i >= 0; i--)
        {
            var t = state.GetCurrent(tracks[i])!;
            if (t.TrackIndex == 0 || t.Loop || !t.IsComplete) return t.TrackIndex;
        }
        return tracks.Length > 0 ? tracks[0] : 0;
    }

    internal void Draw(Painter p, double clock)
    {
        if (_data == null) return;
        Init();
        var pose = _state!.PoseOf(ShownTrack(_state), _skeleton!, clock);
        p.Push();
        p.MultiplyTint(_skeleton!.Color);
        if (_skeleton.ScaleX < 0) p.Scale(-1, 1);
        _data.Draw(p, pose);
        p.Pop();
    }

    /// <summary>A fresh copy for a cloned object: same figure and settings, state from the start.</summary>
    internal SkeletonCore CloneFresh() => new()
    {
        _data = _data, startingAnimation = startingAnimation, startingLoop = startingLoop, timeScale = timeScale,
        _skeleton = _skeleton?.Copy(),
    };
}

/// <summary>A component that carries a figure.</summary>
public interface ISkeletonComponent
{
    SkeletonCore Core { get; }
    bool IsAnimating { get; }
}

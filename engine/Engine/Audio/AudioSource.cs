using Cryptwick.Engine.Timing;

namespace Cryptwick.Engine.Audio;

/// <summary>
/// Plays one clip. Playing again restarts it; a looping source plays until stopped. Without an
/// audio device the source still keeps time, so isPlaying answers as it would with sound.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private AudioClip? _clip;
    private int _voice = -1;
    private AudioClip? _voiceClip;
    private double _silentEnd = double.NegativeInfinity;
    private bool _playing;

    public float volume = 1f;
    public bool loop;
    public bool playOnAwake;

    /// <summary>How often Play was called (tests and diagnostics).</summary>
    public int PlayCount { get; private set; }

    public AudioClip? clip
    {
        get => _clip;
        set { if (!ReferenceEquals(_clip, value)) { Stop(); _clip = value; } }
    }

    public bool isPlaying
    {
        get
        {
            if (!_playing || _clip == null) return false;
            var audio = EngineContext.Current.Audio;
            if (audio.Backend.IsAvailable && _voice >= 0) return audio.Backend.IsPlaying(_voice) || loop;
            return loop || RealNow + Clock.Epsilon < _silentEnd;
        }
    }

    public override void Awake()
    {
        if (playOnAwake) Play();
    }

    public void Play()
    {
        PlayCount++;
        if (_clip == null) return;
        var audio = EngineContext.Current.Audio;
        if (_voice < 0 || !ReferenceEquals(_voiceClip, _clip))
        {
            _voice = audio.VoiceFor(_clip);
            _voiceClip = _clip;
        }
        audio.Backend.SetVolume(_voice, Math.Clamp(volume, 0f, 1f));
        audio.Backend.SetLooping(_voice, loop);
        audio.Backend.Play(_voice);
        _playing = true;
        _silentEnd = RealNow + _clip.length;
    }

    /// <summary>Sound runs in real time, whatever the time scale.</summary>
    private static double RealNow => EngineContext.Current.Clock.UnscaledTime;

    public void Stop()
    {
        if (_voice >= 0 && EngineContext.HasCurrent) EngineContext.Current.Audio.Backend.Stop(_voice);
        _playing = false;
    }

    internal override void OnRemoved() => Stop();

    internal override Component CloneShallow()
    {
        var c = (AudioSource)base.CloneShallow();
        c._voice = -1; c._voiceClip = null; c._playing = false; c.PlayCount = 0;
        return c;
    }
}

using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Platform;
using Raylib_cs;

namespace Cryptwick.Engine.RaylibBackend;

/// <summary>
/// Clips are raylib sounds made from our own samples; each voice is a sound alias sharing a
/// clip's data, so the same clip can sound several times at once. Without a device the handles
/// are still handed out and checked, but nothing is played.
/// </summary>
internal sealed class RaylibAudio : IAudioBackend, IDisposable
{
    // opening and closing the device twice in one process is known to crash
    private static bool _deviceOpenedInProcess;

    private sealed class Voice
    {
        public Sound Alias;
        public bool Looping;
        /// <summary>Played and not stopped since: a looping voice keeps going while this holds.</summary>
        public bool Started;
    }

    private readonly List<Sound> _clips = new();
    private readonly List<Voice> _voices = new();
    private bool _disposed;

    public bool IsAvailable { get; private set; }

    private RaylibAudio(bool available) => IsAvailable = available;

    public static RaylibAudio Open(bool wanted)
    {
        if (!wanted) return new RaylibAudio(false);
        if (_deviceOpenedInProcess)
        {
            Log.Warn("audio was opened before in this process; staying silent");
            return new RaylibAudio(false);
        }
        _deviceOpenedInProcess = true;
        if (!SoundHardwareLikely())
        {
            // opening audio on a machine without any would only fill the terminal with driver noise
            Log.Warn("no sound device on this machine; the game stays silent");
            return new RaylibAudio(false);
        }
        Raylib.InitAudioDevice();
        bool ready = Raylib.IsAudioDeviceReady();
        if (ready) Log.Info("audio device ready");
        else Log.Warn("no audio device; the game stays silent");
        return new RaylibAudio(ready);
    }

    public unsafe int LoadClip(short[] samples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (samples.Length == 0) throw new ArgumentException("a clip needs at least one sample", nameof(samples));
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        var sound = default(Sound);
        if (IsAvailable)
        {
            // raylib copies and converts the samples into its own buffer while we hold the pin;
            // the wave is ours and must never be unloaded by raylib
            fixed (short* data = samples)
            {
                var wave = new Wave
                {
                    SampleCount = (uint)samples.Length,
                    SampleRate = (uint)sampleRate,
                    SampleSize = 16,
                    Channels = 1,
                    Data = data,
                };
                sound = Raylib.LoadSoundFromWave(wave);
            }
            if (!Raylib.IsSoundValid(sound)) Log.Warn($"could not load a clip of {samples.Length} samples");
        }
        _clips.Add(sound);
        return _clips.Count - 1;
    }

    public int CreateVoice(int clip)
    {
        var source = ClipAt(clip);
        var voice = new Voice();
        if (IsAvailable && Raylib.IsSoundValid(source)) voice.Alias = Raylib.LoadSoundAlias(source);
        _voices.Add(voice);
        return _voices.Count - 1;
    }

    public void Play(int voice)
    {
        var v = VoiceAt(voice);
        v.Started = true;
        if (!CanSound(v)) return;
        Raylib.StopSound(v.Alias);
        Raylib.PlaySound(v.Alias);
    }

    public void Stop(int voice)
    {
        var v = VoiceAt(voice);
        v.Started = false;
        if (CanSound(v)) Raylib.StopSound(v.Alias);
    }

    public bool IsPlaying(int voice)
    {
        var v = VoiceAt(voice);
        if (!CanSound(v)) return false;
        // a looping voice between its end and the restart in Update still counts as playing
        return (v.Looping && v.Started) || Raylib.IsSoundPlaying(v.Alias);
    }

    public void SetVolume(int voice, float volume)
    {
        var v = VoiceAt(voice);
        if (CanSound(v)) Raylib.SetSoundVolume(v.Alias, float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f));
    }

    public void SetLooping(int voice, bool loop) => VoiceAt(voice).Looping = loop;

    public void Update()
    {
        if (!IsAvailable) return;
        foreach (var v in _voices)
            if (v.Looping && v.Started && CanSound(v) && !Raylib.IsSoundPlaying(v.Alias))
                Raylib.PlaySound(v.Alias);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (!IsAvailable) return;
        // aliases share their source's data: they go first
        foreach (var v in _voices)
            if (Raylib.IsSoundValid(v.Alias)) Raylib.UnloadSoundAlias(v.Alias);
        foreach (var clip in _clips)
            if (Raylib.IsSoundValid(clip)) Raylib.UnloadSound(clip);
        _voices.Clear();
        _clips.Clear();
        Raylib.CloseAudioDevice();
        IsAvailable = false;
    }

    private bool CanSound(Voice v) => IsAvailable && Raylib.IsSoundValid(v.Alias);

    private Sound ClipAt(int clip) =>
        (uint)clip < (uint)_clips.Count ? _clips[clip] : throw new ArgumentOutOfRangeException(nameof(clip), clip, "no such clip");

    private Voice VoiceAt(int voice) =>
        (uint)voice < (uint)_voices.Count ? _voices[voice] : throw new ArgumentOutOfRangeException(nameof(voice), voice, "no such voice");

    /// <summary>Linux: a sound card, or a sound server reachable from here.</summary>
    private static bool SoundHardwareLikely()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd").Any()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
    }
}

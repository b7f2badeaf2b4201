namespace Cryptwick.Engine.Platform;

/// <summary>
/// Plays sample buffers. A clip is loaded once; each voice is one playing copy of a clip that
/// restarts when played again. Without a device every call is harmless.
/// </summary>
public interface IAudioBackend
{
    bool IsAvailable { get; }

    /// <summary>Loads mono 16-bit samples; returns a clip handle (any int when unavailable).</summary>
    int LoadClip(short[] samples, int sampleRate);

    /// <summary>Makes a voice of a clip, so one clip can sound several times at once.</summary>
    int CreateVoice(int clip);

    void Play(int voice);
    void Stop(int voice);
    bool IsPlaying(int voice);
    void SetVolume(int voice, float volume);

    /// <summary>A looping voice starts again whenever it ends, until stopped (music).</summary>
    void SetLooping(int voice, bool loop);

    /// <summary>Called once a frame (looping music is restarted here).</summary>
    void Update();
}

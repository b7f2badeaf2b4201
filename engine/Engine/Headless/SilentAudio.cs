/*
 * Ignores playback calls and reports no voice as playing, while clips and voices draw their
 * handles from one shared counter.
 */
using Cryptwick.Engine.Platform;

namespace Cryptwick.Engine.Headless;

/// <summary>An audio backend without a device: every call is harmless.</summary>
public sealed class SilentAudio : IAudioBackend
{
    private int _next;
    public bool IsAvailable => false;
    /// <summary>
    /// Raised before it is returned, so a first clip gets 1 and a voice made next gets 2.
    /// </summary>
    public int LoadClip(short[] samples, int sampleRate) => ++_next;
    public int CreateVoice(int clip) => ++_next;
    public void Play(int voice) { }
    public void Stop(int voice) { }
    public bool IsPlaying(int voice) => false;
    public void SetVolume(int voice, float volume) { }
    public void SetLooping(int voice, bool loop) { }
    public void Update() { }
}

using Cryptwick.Engine.Platform;

namespace Cryptwick.Engine.Audio;

/// <summary>Loads each clip once into the backend and hands out voices for audio sources.</summary>
public sealed class AudioSystem
{
    private readonly Dictionary<AudioClip, int> _clips = new(ReferenceEqualityComparer.Instance);

    internal AudioSystem(IAudioBackend backend) { Backend = backend; }

    public IAudioBackend Backend { get; }

    internal int VoiceFor(AudioClip clip)
    {
        if (!_clips.TryGetValue(clip, out var handle))
        {
            handle = Backend.LoadClip(clip.Samples, clip.frequency);
            _clips[clip] = handle;
        }
        return Backend.CreateVoice(handle);
    }

    internal void Update() => Backend.Update();
}

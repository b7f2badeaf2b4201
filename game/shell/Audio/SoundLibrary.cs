using Cryptwick.Engine.Audio;
using Cryptwick.Shell.Synth;

namespace Cryptwick.Shell;

/// <summary>The game's synthesized clips, made once per process and shared by every scene.</summary>
public static class SoundLibrary
{
    private static readonly Dictionary<string, AudioClip> Clips = new(StringComparer.Ordinal);
    private static AudioClip? _music;
    private static readonly object Gate = new();

    public static AudioClip Effect(string name)
    {
        lock (Gate)
        {
            if (!Clips.TryGetValue(name, out var clip))
                Clips[name] = clip = new AudioClip(name, SoundBank.Get(name), SoundBank.SampleRate);
            return clip;
        }
    }

    /// <summary>Renders every clip ahead of use (on a worker thread at start-up, so no scene waits for it).</summary>
    public static void Warm()
    {
        foreach (var name in SoundBank.Names) SoundBank.Get(name);
        MusicLoop.Get();
    }

    public static AudioClip Music
    {
        get { lock (Gate) return _music ??= new AudioClip("dungeon_theme", MusicLoop.Get(), SoundBank.SampleRate); }
    }
}

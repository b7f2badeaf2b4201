using Cryptwick.Engine.Audio;
using Cryptwick.Shell.Synth;

namespace Cryptwick.Shell;

/// <summary>
/// The game's synthesized clips, shared by every scene. A clip is handed out at once and makes its
/// samples when first needed, so building a scene never waits for the synthesizer.
/// </summary>
public static class SoundLibrary
{
    public const string MusicName = "dungeon_theme";

    private static readonly Dictionary<string, AudioClip> Clips = new(StringComparer.Ordinal);
    private static AudioClip? _music;
    private static readonly object Gate = new();

    /// <exception cref="ArgumentException">The name is not one of the sound bank's.</exception>
    public static AudioClip Effect(string name)
    {
        if (!SoundBank.Names.Contains(name)) throw new ArgumentException($"Unknown sound \"{name}\".", nameof(name));
        lock (Gate)
        {
            if (!Clips.TryGetValue(name, out var clip))
                Clips[name] = clip = new AudioClip(name, () => SoundBank.Get(name), SoundBank.SampleRate);
            return clip;
        }
    }

    public static AudioClip Music
    {
        get { lock (Gate) return _music ??= new AudioClip(MusicName, MusicLoop.Get, SoundBank.SampleRate); }
    }

    /// <summary>Renders every clip ahead of use (on a worker thread at start-up, so no sound waits for it when played).</summary>
    public static void Warm()
    {
        foreach (var name in SoundBank.Names) SoundBank.Get(name);
        MusicLoop.Get();
    }
}

using Cryptwick.Engine;
using Cryptwick.Engine.Audio;

namespace Cryptwick.Shell;

/// <summary>Starts or stops its object's music once, by the music option, when the object starts.</summary>
public sealed class MusicPlayer : Behaviour
{
    public override void Start()
    {
        var source = GetComponent<AudioSource>();
        if (source == null) return;
        if (SavedKeys.MusicOn.Get() == 1) source.Play();
        else source.Stop();
    }
}

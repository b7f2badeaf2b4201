/*
 * Checks that sound lookups hand out one shared clip per name, backed by the synthesizer's own
 * sample arrays, and refuse unknown names.
 */
using Cryptwick.Shell;
using Cryptwick.Shell.Synth;

namespace Cryptwick.Tests.Shell;

public sealed class SoundLibraryTests
{
    [Fact]
    public void Clips_are_shared_and_play_the_sound_banks_samples()
    {
        var clip = SoundLibrary.Effect("plop01");
        Assert.Same(clip, SoundLibrary.Effect("plop01"));
        Assert.Equal("plop01", clip.name);
        Assert.Equal(SoundBank.SampleRate, clip.frequency);
        // The same array, not an equal copy.
        Assert.Same(SoundBank.Get("plop01"), clip.Samples);

        Assert.Same(SoundLibrary.Music, SoundLibrary.Music);
        Assert.Same(MusicLoop.Get(), SoundLibrary.Music.Samples);
    }

    /// <summary>
    /// Lookup is case-sensitive, and Throws accepts exactly ArgumentException, not a type derived
    /// from it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Plop01")]
    [InlineData("dungeon_theme")]
    public void An_unknown_effect_is_refused_when_asked_for(string name) =>
        Assert.Throws<ArgumentException>(() => SoundLibrary.Effect(name));
}

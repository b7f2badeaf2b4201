/*
 * Checks that sound effects and music obey the player's options and that a sound name leads to the
 * right AudioSource. Player builds a scene whose SoundsFX object carries numbered sources, a test
 * sets the preference and calls Play, and Played reports which sources were started. A name's
 * position in SoundsFX.SoundNames is the index of its source, so the order of that list is part of
 * the contract.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Audio;
using Cryptwick.Engine.Storage;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

public sealed class SoundsFXTests
{
    private static (ShellFixture fx, SoundsFX player, AudioSource[] sources) Player(int sources = 70)
    {
        SoundsFX? player = null;
        var fx = new ShellFixture().Scene("S", () =>
        {
            var o = new GameObject("SoundsFX");
            for (var i = 0; i < sources; i++) o.AddComponent<AudioSource>().clip = new AudioClip("c" + i, new short[441]);
            // Added after the sources, so they are already on the object when the player comes to
            // life. The local is filled when the scene is built, which is why it is read only
            // after Load.
            player = o.AddComponent<SoundsFX>();
        }).Load("S");
        fx.Frames(1);
        return (fx, player!, player!.GetComponents<AudioSource>());
    }

    /// <summary>
    /// Goes by play count, so a source that was started and has since finished is still reported.
    /// </summary>
    private static int[] Played(AudioSource[] sources) =>
        Enumerable.Range(0, sources.Length).Where(i => sources[i].PlayCount > 0).ToArray();

    /// <summary>
    /// Only the value 1 turns effects on; unset, 0 and 2 all stay silent. Names are case-sensitive,
    /// "break01" and "brake01" are separate entries, and an unknown name plays nothing and does not
    /// throw.
    /// </summary>
    [Theory]
    [InlineData(null, "confirm01", new int[0])]
    [InlineData(0, "confirm01", new int[0])]
    [InlineData(2, "confirm01", new int[0])]
    [InlineData(1, "confirm01", new[] { 61 })]
    [InlineData(1, "Confirm01", new int[0])]
    [InlineData(1, "lose01", new[] { 0 })]
    [InlineData(1, "reflection01", new[] { 69 })]
    [InlineData(1, "break01", new[] { 31 })]
    [InlineData(1, "brake01", new[] { 57 })]
    [InlineData(1, "nosuchsound", new int[0])]
    public void Plays_the_source_at_the_name_only_when_effects_are_on(int? soundsOn, string name, int[] expected)
    {
        var (_, player, sources) = Player();
        if (soundsOn is { } v) Prefs.SetInt("SoundsOn", v);
        player.Play(name);
        Assert.Equal(expected, Played(sources));
    }

    [Fact]
    public void Playing_again_restarts_the_same_source()
    {
        var (_, player, sources) = Player();
        Prefs.SetInt("SoundsOn", 1);
        player.Play("coin01");
        player.Play("coin01");
        // "coin01" is at index 5.
        Assert.Equal(2, sources[5].PlayCount);
        Assert.True(sources[5].isPlaying);
    }

    [Fact]
    public void A_player_with_too_few_sources_ignores_the_names_beyond_them()
    {
        // Sources 0 to 9 exist. "reflection01" sits at 69 and is passed over, while "coin01" at 5
        // still plays.
        var (_, player, sources) = Player(sources: 10);
        Prefs.SetInt("SoundsOn", 1);
        player.Play("reflection01");
        player.Play("coin01");
        Assert.Equal(new[] { 5 }, Played(sources));
    }

    [Fact]
    public void The_list_has_seventy_distinct_names_in_the_fixed_order()
    {
        Assert.Equal(70, SoundsFX.SoundNames.Count);
        Assert.Equal(70, SoundsFX.SoundNames.Distinct().Count());
        // Spot checks at the start, middle and end catch an insertion or a swap that would shift
        // names onto other sources.
        Assert.Equal(("lose01", "incorrect01", "confirm01", "reflection01"),
            (SoundsFX.SoundNames[0], SoundsFX.SoundNames[27], SoundsFX.SoundNames[61], SoundsFX.SoundNames[69]));
    }

    [Fact]
    public void Every_name_has_its_own_synthesized_clip_in_the_same_order() =>
        Assert.Equal(SoundsFX.SoundNames, Cryptwick.Shell.Synth.SoundBank.Names);

    [Fact]
    public void Instance_finds_the_new_scenes_player_after_a_scene_change()
    {
        var (fx, first, _) = Player();
        // Reading Instance here makes it resolve once before the scene changes, so a stale
        // reference would show up below.
        Assert.Same(first, SoundsFX.Instance);
        SoundsFX? second = null;
        fx.Scene("T", () => second = new GameObject("SoundsFX").AddComponent<SoundsFX>()).Load("T");
        Assert.Same(second, SoundsFX.Instance);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(null, false)]
    public void Music_plays_when_its_object_starts_only_with_the_option_on(int? musicOn, bool plays)
    {
        var fx = new ShellFixture();
        // Set before the scene loads, since the music object decides when it starts.
        if (musicOn is { } v) Prefs.SetInt("MusicOn", v);
        AudioSource? music = null;
        fx.Scene("M", () =>
        {
            var o = new GameObject("Music");
            music = o.AddComponent<AudioSource>();
            music.clip = new AudioClip("theme", new short[44100]);
            music.loop = true;
            o.AddComponent<MusicPlayer>();
        }).Load("M");
        fx.Frames(2);
        Assert.Equal(plays, music!.isPlaying);
    }
}

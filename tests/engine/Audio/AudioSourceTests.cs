/*
 * Checks AudioSource playback when there is no sound device, where isPlaying has to follow the
 * clip's length by itself. The tests share a half-second clip and count frames at 60 a second: the
 * clip still plays after 29 frames and has ended after 30. The fixture comes first in each test,
 * because the Source helper creates a GameObject in the running engine.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Audio;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Tests.Engine.Audio;

public sealed class AudioSourceTests
{
    /// <summary>Half a second of silence at 44.1 kHz.</summary>
    private static AudioClip HalfSecond(string name = "blip") => new(name, new short[22050]);

    /// <summary>
    /// Puts the source on a new object and sets its clip and loop flag without playing it, so
    /// PlayCount counts just the Play calls made by the test.
    /// </summary>
    private static AudioSource Source(AudioClip? clip, bool loop = false)
    {
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = loop;
        return source;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(4f)]
    public void Without_a_device_a_clip_plays_for_its_length_in_real_time(float timeScale)
    {
        var f = EngineFixture.Playing();
        // 22050 samples at 44100 a second give 0.5 s, or 30 frames. The same 30 must hold with
        // game time stopped (0) and four times as fast (4), so playback may not read the scaled
        // clock.
        Time.timeScale = timeScale;
        var source = Source(HalfSecond());

        source.Play();
        Assert.True(source.isPlaying);
        f.Frames(29);
        Assert.True(source.isPlaying);
        f.Frames(1);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Playing_again_restarts_the_clip()
    {
        var f = EngineFixture.Playing();
        var source = Source(HalfSecond());

        source.Play();
        f.Frames(20);
        source.Play();
        // By now 49 frames have passed since the first Play, more than the clip's 30. The source
        // still plays only because the second Play began the count again.
        f.Frames(29);
        Assert.True(source.isPlaying);
        f.Frames(1);
        Assert.False(source.isPlaying);
        Assert.Equal(2, source.PlayCount);
    }

    [Fact]
    public void A_looping_source_plays_until_stopped()
    {
        var f = EngineFixture.Playing();
        var source = Source(HalfSecond(), loop: true);

        source.Play();
        // 600 frames are 10 s, twenty times the clip's length.
        f.Frames(600);
        Assert.True(source.isPlaying);

        source.Stop();
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Everything_a_source_does_without_a_device_is_harmless()
    {
        var f = EngineFixture.Playing();
        var empty = Source(null);
        empty.Play();
        // A Play without a clip still adds to PlayCount, though nothing starts playing.
        Assert.Equal(1, empty.PlayCount);
        Assert.False(empty.isPlaying);
        empty.Stop();

        var source = Source(HalfSecond());
        source.Play();
        // Giving the source another clip while it plays stops it; the new clip waits for its own
        // Play.
        source.clip = HalfSecond("other");
        Assert.False(source.isPlaying);
        source.Play();
        source.volume = 5f;
        source.Play();
        GameObject.Destroy(source.gameObject);
        f.Frames(2);
        Assert.False(source.isPlaying);

        var template = GameObject.Template("Sound");
        var onAwake = template.AddComponent<AudioSource>();
        onAwake.clip = HalfSecond();
        onAwake.playOnAwake = true;
        var copy = GameObject.Instantiate(onAwake);
        // The copy starts itself as it wakes inside Instantiate, before any frame runs. The
        // template does not wake, so its own PlayCount stays 0.
        Assert.True(copy.isPlaying);
        Assert.Equal(1, copy.PlayCount);
        Assert.Equal(0, onAwake.PlayCount);
    }

    [Fact]
    public void A_clip_from_a_recipe_renders_once_on_first_use_whichever_threads_ask()
    {
        var f = EngineFixture.Playing();
        var renders = 0;
        var clip = new AudioClip("recipe", () =>
        {
            // The recipe may be entered from several threads at once, so a plain increment could
            // lose a count. The sleep keeps the first render open long enough for other threads to
            // ask for the length meanwhile.
            Interlocked.Increment(ref renders);
            Thread.Sleep(20);
            return new short[22050];
        });
        var source = Source(clip);
        // Neither making the clip nor handing it to a source runs the recipe; the first read of
        // length does.
        Assert.False(clip.IsRendered);
        Assert.Equal(0, renders);

        var lengths = new float[8];
        Parallel.For(0, lengths.Length, i => lengths[i] = clip.length);
        source.Play();
        Assert.Equal(1, renders);
        Assert.All(lengths, l => Assert.Equal(0.5f, l));
        // it keeps time like a clip made from its samples
        f.Frames(29);
        Assert.True(source.isPlaying);
        f.Frames(1);
        Assert.False(source.isPlaying);
    }
}

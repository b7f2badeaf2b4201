/*
 * Checks the conversion from float samples to 16-bit ones, first on single values and then on a
 * whole sound. One level is 1/32768, so 0.8 becomes 26214.4 and rounds to 26214, while 1 would be
 * 32768 and is held at 32767.
 */
using Cryptwick.Shell.Synth;

namespace Cryptwick.Tests.Shell.Synth;

public class Pcm16Tests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 16384)]
    [InlineData(-0.5f, -16384)]
    [InlineData(0.8f, 26214)]
    [InlineData(1f / 32768 * 0.49f, 0)]
    [InlineData(1f / 32768 * 0.51f, 1)]
    [InlineData(-1f, -32768)]
    [InlineData(1f, 32767)]
    [InlineData(3f, 32767)]
    [InlineData(-3f, -32768)]
    public void Each_sample_goes_to_the_nearest_level_and_is_held_at_full_scale(float sample, short expected)
    {
        Assert.Equal(new[] { expected }, Pcm16.From([sample]));
    }

    [Fact]
    public void A_kept_sound_is_within_half_a_level_of_the_mix()
    {
        var mix = SoundBank.Render("coin01");
        var kept = SoundBank.Get("coin01");
        Assert.Equal(mix.Length, kept.Length);
        // Rounding to the nearest level can be off by half a level at most; cutting decimals off
        // would exceed that.
        for (int i = 0; i < mix.Length; i++)
            Assert.InRange(kept[i] / Pcm16.FullScale - mix[i], -0.5f / Pcm16.FullScale, 0.5f / Pcm16.FullScale);
    }
}

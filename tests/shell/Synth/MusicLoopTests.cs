/*
 * Checks that the music loop has a sensible length and loudness, repeats without a click and is
 * rendered once. Tests read the kept 16-bit samples, turned back into floats by Floats.
 */
using Cryptwick.Shell.Synth;

namespace Cryptwick.Tests.Shell.Synth;

public class MusicLoopTests
{
    [Fact]
    public void Loop_IsTwentyToFortySecondsOfMusicAtAboutPointSix()
    {
        float[] loop = Floats(MusicLoop.Get());

        Assert.InRange(loop.Length / (double)SoundBank.SampleRate, 20.0, 40.0);
        Assert.All(loop, s => Assert.True(float.IsFinite(s)));
        Assert.InRange(loop.Max(Math.Abs), 0.55f, 0.65f);
        // The peak alone could come from a single spike, so the average level is checked too.
        double rms = Math.Sqrt(loop.Sum(s => (double)s * s) / loop.Length);
        Assert.True(rms > 0.05, $"loop is nearly silent (rms {rms})");
    }

    [Fact]
    public void Loop_JoinsItsEndToItsStartWithoutAClick()
    {
        float[] loop = Floats(MusicLoop.Get());

        // The jump across the seam must look like any other step inside the music.
        Assert.InRange(Math.Abs(loop[^1] - loop[0]), 0f, 0.02f);
        // Measures the bend on both sides of the seam. A straight line gives 0, while 0, 0 | 0.02,
        // 0.02 passes the jump check but gives 0.04 here and fails.
        double seamCurve = Math.Abs(loop[^2] - 2 * loop[^1] + loop[0]) + Math.Abs(loop[^1] - 2 * loop[0] + loop[1]);
        Assert.InRange(seamCurve, 0, 0.01);
    }

    [Fact]
    public void KeptLoop_IsAFreshRenderIn16Bit_AndCached()
    {
        Assert.Equal(MusicLoop.Get(), Pcm16.From(MusicLoop.Render()));
        Assert.Same(MusicLoop.Get(), MusicLoop.Get());
    }

    private static float[] Floats(short[] pcm) => pcm.Select(s => s / Pcm16.FullScale).ToArray();
}

/*
 * Checks how a SoundCanvas mixes layers: Add places samples at an offset in seconds with an
 * optional gain, ExtendTo lengthens the canvas, and ToArray takes the mix and ends its use.
 * Constant layers make the expected sums easy to work out.
 */
using Cryptwick.Shell.Synth;

namespace Cryptwick.Tests.Shell.Synth;

public class SoundCanvasTests
{
    private static float[] Constant(int length, float value) => Enumerable.Repeat(value, length).ToArray();

    [Fact]
    public void Layers_sum_at_their_offsets_and_the_mix_is_as_long_as_the_furthest()
    {
        var mix = new SoundCanvas()
            .Add(Constant(3, 0.25f))
            .Add(Constant(2, 0.5f), 2.0 / SoundBank.SampleRate, 2)
            .ToArray();
        // The second layer starts at sample 2 with 0.5 * 2 = 1, so it overlaps once: 0.25 + 1 =
        // 1.25. Sums above 1 are not cut off here.
        Assert.Equal(new[] { 0.25f, 0.25f, 1.25f, 1f }, mix);
    }

    [Fact]
    public void A_canvas_grown_in_buffers_another_canvas_left_dirty_starts_silent()
    {
        // leave loud mixes of many sizes behind in the shared buffers
        foreach (var length in new[] { 500, 3000, 40_000, 100_000 })
            new SoundCanvas().Add(Constant(length, 0.9f)).ToArray();

        // a quiet layer late in a long canvas, grown step by step past every size above
        var mix = new SoundCanvas()
            .Add(Constant(10, 0.1f))
            .ExtendTo(1.0)
            .Add(Constant(10, 0.1f), 120_000.0 / SoundBank.SampleRate)
            .ToArray();

        Assert.Equal(120_010, mix.Length);
        Assert.All(mix[..10], s => Assert.Equal(0.1f, s));
        // The gap was never written to, so any trace of the earlier 0.9 layers would show up here.
        Assert.All(mix[10..120_000], s => Assert.Equal(0f, s));
        Assert.All(mix[120_000..], s => Assert.Equal(0.1f, s));
    }

    [Fact]
    public void A_canvas_is_done_with_once_its_mix_is_taken()
    {
        var canvas = new SoundCanvas().Add(Constant(4, 0.5f));
        canvas.ToArray();
        // Once the mix is taken, both a second take and a further layer must fail.
        Assert.Throws<InvalidOperationException>(() => canvas.ToArray());
        Assert.Throws<InvalidOperationException>(() => canvas.Add(Constant(4, 0.5f)));
    }
}

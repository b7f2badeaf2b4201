/*
 * Checks the random helpers by drawing many values and looking at their range, spread and
 * repeatability. Each test creates an EngineFixture with a fixed seed before drawing, so Rand
 * gives the same sequence on each run and the statistical checks do not fail by chance from one
 * run to the next.
 */
using Cryptwick.Engine;

namespace Cryptwick.Tests.Engine.Core;

public sealed class RandTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 6)]
    [InlineData(-3, 3)]
    [InlineData(5, 5)]
    [InlineData(6, 1)]
    [InlineData(int.MaxValue - 2, int.MaxValue)]
    [InlineData(int.MinValue, int.MinValue + 2)]
    public void Int_covers_both_ends_and_nothing_outside(int a, int b)
    {
        new EngineFixture(seed: 3);
        // The bounds may come in either order: (6, 1) must give the same values as (1, 6).
        var (lo, hi) = (Math.Min(a, b), Math.Max(a, b));
        var seen = new HashSet<int>();

        for (var i = 0; i < 5000; i++) seen.Add(Rand.Int(a, b));

        // Both ends are included, so 1 to 6 means 6 - 1 + 1 = 6 values. The widest row has 7, and
        // 5000 draws are plenty to meet them all. The rows at the int limits would show an
        // overflow in the range arithmetic.
        Assert.Equal(Enumerable.Range(0, hi - lo + 1).Select(k => lo + k), seen.Order());
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-2.5f, 2.5f)]
    [InlineData(0.1f, 0.3f)]
    [InlineData(10f, 10f)]
    public void Float_stays_within_its_bounds_and_spreads_evenly(float min, float max)
    {
        new EngineFixture(seed: 5);
        var values = Enumerable.Range(0, 20000).Select(_ => Rand.Float(min, max)).ToArray();

        Assert.All(values, v => Assert.InRange(v, min, max));
        var span = max - min;
        // The mean must lie within 2% of the span around the middle. When both bounds are 10 the
        // span is 0, and the small constant leaves room for rounding.
        Assert.InRange(values.Average(), min + span * 0.48, min + span * 0.52 + 1e-6);
        if (span > 0)
            for (var q = 0; q < 4; q++)
            {
                var (from, to) = (min + span * q / 4, min + span * (q + 1) / 4);
                // A quarter of 20000 draws is 5000, and 10% either way is allowed. With equal
                // bounds each quarter would be empty, so this check is skipped.
                Assert.InRange(values.Count(v => v >= from && v < to), 4500, 5500);
            }
    }

    [Fact]
    public void A_seed_repeats_its_sequence()
    {
        static int[] Draws(int seed)
        {
            // A new fixture with the same seed starts the sequence over.
            new EngineFixture(seed);
            return Enumerable.Range(0, 50).Select(_ => Rand.Int(0, 1000)).ToArray();
        }

        Assert.Equal(Draws(42), Draws(42));
        Assert.NotEqual(Draws(42), Draws(43));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(13)]
    public void Shuffle_moves_every_element_and_keeps_them_all(int count)
    {
        new EngineFixture(seed: 9);
        var orders = new HashSet<string>();
        for (var round = 0; round < 300; round++)
        {
            // The list begins with each value equal to its index, so list[i] == i would mean an
            // element that stayed in place.
            var list = Enumerable.Range(0, count).ToList();
            Rand.Shuffle(list);
            Assert.Equal(Enumerable.Range(0, count), list.Order());
            for (var i = 0; i < count; i++) Assert.NotEqual(i, list[i]);
            orders.Add(string.Join(",", list));
        }
        // all (count - 1)! single-cycle orders of a small list turn up
        if (count == 5) Assert.Equal(24, orders.Count);
    }
}

/*
 * Compares SynthMath with the runtime's Math functions. The sine and cosine take their phase in
 * whole turns, so 0.25 is a quarter circle, and the negative and large phases check that it wraps.
 */
using Cryptwick.Shell.Synth;

namespace Cryptwick.Tests.Shell.Synth;

/// <summary>Our own deterministic math must still agree with the runtime's to audio precision.</summary>
public class SynthMathTests
{
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.1)]
    [InlineData(0.25)]
    [InlineData(0.6180339)]
    [InlineData(0.999)]
    [InlineData(-0.3)]
    [InlineData(1234.567)]
    public void Sines_MatchMathSin(double phase)
    {
        double expected = Math.Sin(2 * Math.PI * phase);
        Assert.Equal(expected, SynthMath.Sin01(phase), 1e-6);
        Assert.Equal(expected, SynthMath.PreciseSin01(phase), 1e-9);
        Assert.Equal(Math.Cos(2 * Math.PI * phase), SynthMath.Cos01(phase), 1e-6);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    [InlineData(-3.3)]
    [InlineData(7.999)]
    [InlineData(-20.25)]
    public void Exp2_MatchesMathPow(double x)
    {
        double expected = Math.Pow(2, x);
        // Compares by ratio because results can be tiny: 2 to the -20.25 is about 8e-7, where an
        // absolute 1e-9 would allow an error of 0.1 percent.
        Assert.Equal(1.0, SynthMath.Exp2(x) / expected, 1e-9);
        Assert.Equal(1.0, SynthMath.Exp(x) / Math.Exp(x), 1e-9);
    }

    /// <summary>
    /// Uses an absolute tolerance, since the logarithm of 1 is 0 and cannot be divided by.
    /// </summary>
    [Theory]
    [InlineData(1.0)]
    [InlineData(1.5)]
    [InlineData(0.001)]
    [InlineData(3000.0)]
    [InlineData(1.41421)]
    public void Log2_MatchesMathLog2(double x) => Assert.Equal(Math.Log2(x), SynthMath.Log2(x), 1e-9);
}

using System.Runtime.CompilerServices;

namespace Cryptwick.Shell.Synth;

/// <summary>Filtered white-noise layers: hits, hisses, whooshes, rumbles.</summary>
internal static class NoiseLayer
{
    /// <summary>
    /// White noise through a filter whose cutoff follows <paramref name="cutoffAt"/> and whose level
    /// follows <paramref name="gainAt"/>, both given the time in seconds.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Shaped(double seconds, uint seed, NoiseFilter mode, double q,
        Func<double, double> cutoffAt, Func<double, double> gainAt)
    {
        int length = Math.Max(1, (int)(seconds * SoundBank.SampleRate));
        var output = new float[length];
        var random = new Xorshift32(seed);
        var filter = new StateVariableFilter(cutoffAt(0), q);
        var gain = new ControlCurve(gainAt);
        for (int i = 0; i < length; i++)
        {
            // Retuning every block is smooth to the ear and far cheaper than every sample.
            if ((i & (ControlCurve.Block - 1)) == 0) filter.Tune(cutoffAt((double)i / SoundBank.SampleRate), q);
            double x = random.NextSigned();
            double y = mode switch
            {
                NoiseFilter.LowPass => filter.LowPass(x),
                NoiseFilter.BandPass => filter.BandPass(x),
                _ => filter.HighPass(x),
            };
            output[i] = (float)(y * gain.Next());
        }
        return output;
    }

    /// <summary>A struck noise hit: fast attack, exponential fall with time constant <paramref name="decaySeconds"/>.</summary>
    public static float[] Burst(double seconds, uint seed, double centerHz, double q, double decaySeconds,
        double attackSeconds = 0.001, NoiseFilter mode = NoiseFilter.BandPass)
    {
        return Shaped(seconds, seed, mode, q, _ => centerHz,
            t => Attack(t, attackSeconds) * SynthMath.Exp(-t / decaySeconds));
    }

    /// <summary>A swell of noise whose filter glides from one frequency to another (exponentially).</summary>
    public static float[] Whoosh(double seconds, uint seed, double fromHz, double toHz, double q,
        double peakAt = 0.4, NoiseFilter mode = NoiseFilter.BandPass)
    {
        double octaves = SynthMath.Log2(toHz / fromHz);
        return Shaped(seconds, seed, mode, q,
            t => fromHz * SynthMath.Exp2(octaves * t / seconds),
            t => Swell(t / seconds, peakAt));
    }

    /// <summary>0 at the start, 1 at <paramref name="peakAt"/> (a fraction), back to 0 at the end, smoothly.</summary>
    public static double Swell(double u, double peakAt)
    {
        if (u <= 0 || u >= 1) return 0;
        return u < peakAt ? SynthMath.SmoothStep(u / peakAt) : SynthMath.SmoothStep((1 - u) / (1 - peakAt));
    }

    public static double Attack(double t, double attackSeconds) =>
        attackSeconds <= 0 ? 1 : SynthMath.Clamp01(t / attackSeconds);
}

using System.Runtime.CompilerServices;

namespace Cryptwick.Shell.Synth;

/// <summary>
/// The few transcendental functions the synthesizer needs, written as plain arithmetic so every
/// sound comes out bit-identical on every runtime and CPU (Math.Sin and friends may differ in the
/// last bit between platforms, and those bits would pile up over a whole sample buffer).
/// </summary>
internal static class SynthMath
{
    public const double TwoPi = 2.0 * Math.PI;

    private const int SineTableSize = 4096;

    /// <summary>One turn of a sine, plus a guard entry for interpolation.</summary>
    private static readonly double[] SineTable = BuildSineTable();

    /// <summary>Sine of a phase given in cycles (1.0 is a full turn), from an interpolated table.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double Sin01(double phase)
    {
        double p = (phase - Math.Floor(phase)) * SineTableSize;
        int index = (int)p;
        double a = SineTable[index];
        return a + (SineTable[index + 1] - a) * (p - index);
    }

    /// <summary>Sine by series, accurate to about 1e-11; for coefficients and the table, not per sample.</summary>
    public static double PreciseSin01(double phase)
    {
        double p = phase - Math.Floor(phase);
        // Fold onto a quarter turn around zero, where the Taylor series converges fast.
        double x = p < 0.25 ? p : p < 0.75 ? 0.5 - p : p - 1.0;
        double r = x * TwoPi;
        double r2 = r * r;
        return r * (1.0 - r2 / 6.0 * (1.0 - r2 / 20.0 * (1.0 - r2 / 42.0 * (1.0 - r2 / 72.0
            * (1.0 - r2 / 110.0 * (1.0 - r2 / 156.0 * (1.0 - r2 / 210.0)))))));
    }

    private static double[] BuildSineTable()
    {
        var table = new double[SineTableSize + 2];
        for (int i = 0; i < table.Length; i++) table[i] = PreciseSin01((double)i / SineTableSize);
        return table;
    }

    /// <summary>Cosine of a phase given in cycles.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double Cos01(double phase) => Sin01(phase + 0.25);

    /// <summary>2 to the power x.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static double Exp2(double x)
    {
        if (x < -1000) return 0;
        if (x > 1000) return double.MaxValue;
        double n = Math.Floor(x);
        double f = (x - n) * 0.69314718055994531; // e^(f ln2), f in [0, ln2)
        double e = 1.0 + f * (1.0 + f / 2.0 * (1.0 + f / 3.0 * (1.0 + f / 4.0 * (1.0 + f / 5.0
            * (1.0 + f / 6.0 * (1.0 + f / 7.0 * (1.0 + f / 8.0 * (1.0 + f / 9.0 * (1.0 + f / 10.0)))))))));
        return Math.ScaleB(e, (int)n);
    }

    /// <summary>e to the power x.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double Exp(double x) => Exp2(x * 1.4426950408889634);

    /// <summary>Base-2 logarithm of a positive number.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static double Log2(double x)
    {
        if (x <= 0) return double.NegativeInfinity;
        int exponent = Math.ILogB(x);
        double m = Math.ScaleB(x, -exponent); // [1, 2)
        if (m > 1.4142135623730951)
        {
            m *= 0.5;
            exponent++;
        }
        // ln(m) = 2 atanh(z) with |z| < 0.18, a fast-converging odd series.
        double z = (m - 1) / (m + 1), z2 = z * z;
        double series = z * (1 + z2 * (1.0 / 3 + z2 * (1.0 / 5 + z2 * (1.0 / 7 + z2 * (1.0 / 9 + z2 * (1.0 / 11 + z2 / 13))))));
        return exponent + 2 * series * 1.4426950408889634;
    }

    /// <summary>The ratio of a pitch step, e.g. 12 semitones gives 2.</summary>
    public static double Semitones(double steps) => Exp2(steps / 12.0);

    /// <summary>Frequency of a MIDI note number (69 is A4, 440 Hz).</summary>
    public static double MidiHz(double note) => 440.0 * Exp2((note - 69) / 12.0);

    /// <summary>A soft saturator (rational tanh), used to glue loud layers without hard clipping.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double SoftClip(double x)
    {
        if (x > 3) return 1;
        if (x < -3) return -1;
        double x2 = x * x;
        return x * (27 + x2) / (27 + 9 * x2);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double Lerp(double a, double b, double t) => a + (b - a) * t;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double Clamp01(double t) => t < 0 ? 0 : t > 1 ? 1 : t;

    /// <summary>Eases 0..1 into 0..1 with a flat start and end.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double SmoothStep(double t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>
    /// Band-limiting correction for a waveform jump at phase 0 (polynomial BLEP); keeps high
    /// square and saw notes from aliasing into a harsh whine.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double PolyBlep(double phase, double increment)
    {
        if (increment <= 0) return 0;
        if (phase < increment)
        {
            double t = phase / increment;
            return t + t - t * t - 1.0;
        }
        if (phase > 1.0 - increment)
        {
            double t = (phase - 1.0) / increment;
            return t * t + t + t + 1.0;
        }
        return 0;
    }
}

using System.Runtime.CompilerServices;

namespace Cryptwick.Shell.Synth;

/// <summary>
/// A trapezoidal state-variable filter: one structure gives low-, band- and high-pass, stays stable
/// while its cutoff is swept every sample, and keeps resonating cleanly up to near Nyquist.
/// Call exactly one of the filtering methods per sample.
/// A mutable struct on purpose: kept in a local, its state stays in registers and several filters
/// run side by side in the CPU. Never copy one that is in use.
/// </summary>
internal struct StateVariableFilter
{
    private const double Rate = SoundBank.SampleRate;
    private double _a1, _a2, _a3, _k;
    private double _ic1, _ic2;

    public StateVariableFilter(double cutoffHz, double q)
    {
        _ic1 = _ic2 = 0;
        _a1 = _a2 = _a3 = _k = 0;
        Tune(cutoffHz, q);
    }

    /// <summary>Sets cutoff (or centre) frequency and resonance; Q 0.707 is a plain, unpeaked slope.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Tune(double cutoffHz, double q)
    {
        double fc = Math.Clamp(cutoffHz, 10.0, Rate * 0.49);
        double half = fc / Rate * 0.5; // pi*fc/fs expressed in cycles
        double g = SynthMath.Sin01(half) / SynthMath.Cos01(half);
        _k = 1.0 / Math.Max(q, 0.05);
        _a1 = 1.0 / (1.0 + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Step(double input, out double band, out double low)
    {
        double v3 = input - _ic2;
        band = _a1 * _ic1 + _a2 * v3;
        low = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2 * band - _ic1;
        _ic2 = 2 * low - _ic2;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double LowPass(double input)
    {
        Step(input, out _, out double low);
        return low;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double HighPass(double input)
    {
        Step(input, out double band, out double low);
        return input - _k * band - low;
    }

    /// <summary>Band-pass with unity gain at the centre, whatever the Q.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double BandPass(double input)
    {
        Step(input, out double band, out _);
        return _k * band;
    }
}

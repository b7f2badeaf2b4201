/*
 * Conditions a finished sample buffer in place. Finish runs the three steps and hands back the
 * same array, so the caller's data is overwritten. Normalize must come last, because filtering and
 * fading both change the peak.
 */
using System.Runtime.CompilerServices;

namespace Cryptwick.Shell.Synth;

/// <summary>Last step of every buffer: no DC, no clicks at the edges, a fixed peak level.</summary>
internal static class Mastering
{
    public static float[] Finish(float[] samples, double peak, double fadeInSeconds = 0.002, double fadeOutSeconds = 0.015)
    {
        RemoveDc(samples);
        Fade(samples, fadeInSeconds, fadeOutSeconds);
        Normalize(samples, peak);
        return samples;
    }

    /// <summary>Gentle one-pole high-pass near 15 Hz; offsets from lopsided waves waste headroom.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void RemoveDc(float[] samples)
    {
        // The cutoff depends on the sample rate, so this number must change with it. A constant
        // offset decays by this factor per sample, halving in about 330.
        const double pole = 0.9979;
        double lastIn = 0, lastOut = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double x = samples[i];
            double y = x - lastIn + pole * lastOut;
            lastIn = x;
            lastOut = y;
            samples[i] = (float)y;
        }
    }

    public static void Fade(float[] samples, double inSeconds, double outSeconds)
    {
        // Each ramp is limited to half the buffer so the two cannot overlap. A ramp of 4 samples
        // gives gains of 0, 0.25, 0.5 and 0.75.
        int fadeIn = Math.Min(samples.Length / 2, (int)(inSeconds * SoundBank.SampleRate));
        int fadeOut = Math.Min(samples.Length / 2, (int)(outSeconds * SoundBank.SampleRate));
        for (int i = 0; i < fadeIn; i++) samples[i] *= (float)i / fadeIn;
        for (int i = 0; i < fadeOut; i++) samples[samples.Length - 1 - i] *= (float)i / fadeOut;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Normalize(float[] samples, double peak)
    {
        float max = 0;
        foreach (float s in samples) max = Math.Max(max, Math.Abs(s));
        // A silent or empty buffer has no peak to scale and would divide by zero.
        if (max <= 0) return;
        float gain = (float)(peak / max);
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }
}

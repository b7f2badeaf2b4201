using System.Runtime.CompilerServices;

namespace Cryptwick.Shell.Synth;

/// <summary>In-place tools applied to a whole buffer after it is generated.</summary>
internal static class Shaping
{
    /// <summary>Multiplies each sample by a gain that depends on time in seconds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Amplitude(float[] samples, Func<double, double> gainAt)
    {
        var gain = new ControlCurve(gainAt);
        for (int i = 0; i < samples.Length; i++) samples[i] = (float)(samples[i] * gain.Next());
        return samples;
    }

    /// <summary>
    /// Random level changes, a new level every <paramref name="minStep"/>..<paramref name="maxStep"/>
    /// samples: the grain of paper, soil and fire, the sputter of a raspberry. The level glides toward
    /// each new value by <paramref name="slew"/> a sample (1 jumps) and sinks by <paramref name="decay"/>
    /// a sample in between (1 holds).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Grain(float[] samples, uint seed, int minStep, int maxStep, Func<Xorshift32, double> nextLevel,
        double slew = 1, double decay = 1)
    {
        var random = new Xorshift32(seed);
        double level = 1, target = 1;
        int next = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i == next)
            {
                target = nextLevel(random);
                if (slew >= 1) level = target;
                next = i + Math.Max(1, minStep + random.Below(maxStep - minStep + 1));
            }
            else if (slew < 1)
            {
                level += (target - level) * slew;
            }
            level *= decay;
            samples[i] = (float)(samples[i] * level);
        }
        return samples;
    }

    /// <summary>Soft-saturates the buffer after a gain, for grit and glue.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Drive(float[] samples, double gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (float)SynthMath.SoftClip(samples[i] * gain);
        return samples;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] LowPass(float[] samples, double cutoffHz, double q = 0.707)
    {
        var filter = new StateVariableFilter(cutoffHz, q);
        for (int i = 0; i < samples.Length; i++) samples[i] = (float)filter.LowPass(samples[i]);
        return samples;
    }

    /// <summary>
    /// A cheap room: a few damped feedback echoes of unrelated spacing, mixed under the dry sound.
    /// Extends the buffer by <paramref name="tailSeconds"/> so the tail is not cut.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Room(float[] samples, double wet, double tailSeconds, double feedback = 0.55)
    {
        int rate = SoundBank.SampleRate;
        var output = new float[samples.Length + (int)(tailSeconds * rate)];
        Array.Copy(samples, output, samples.Length);
        int[] delays = [(int)(0.0297 * rate), (int)(0.0371 * rate), (int)(0.0411 * rate), (int)(0.0437 * rate)];
        float gain = (float)(wet / delays.Length);
        foreach (int delay in delays)
        {
            var line = new float[delay];
            // One-pole damping in the loop: each echo a little duller, like stone soaking up treble.
            float damp = 0, fb = (float)feedback;
            int at = 0;
            for (int i = 0; i < output.Length; i++)
            {
                float input = i < samples.Length ? samples[i] : 0f;
                float back = line[at];
                damp += (back - damp) * 0.4f;
                line[at] = input + damp * fb;
                output[i] += back * gain;
                if (++at == delay) at = 0;
            }
        }
        return output;
    }
}

/*
 * Renders one oscillator sample by sample while its pitch and loudness follow functions of time
 * given by the caller. Tone wraps both functions in ControlCurve objects and advances each once
 * per sample, so they stay in step. Optional noise, filtered around the current pitch, joins the
 * oscillator before the gain is applied and so fades along with it.
 */
using System.Runtime.CompilerServices;

namespace Cryptwick.Shell.Synth;

/// <summary>A single oscillator that follows free pitch and level curves: whistles, squeaks, squeals.</summary>
internal static class GlideLayer
{
    /// <param name="breath">Noise tuned to the pitch, mixed in for an airy, whistled quality.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Tone(double seconds, Func<double, double> hzAt, Func<double, double> gainAt,
        WaveShape shape = WaveShape.Sine, double breath = 0, uint seed = 1)
    {
        int rate = SoundBank.SampleRate;
        // At least one sample, so a zero or tiny duration still gives a usable buffer.
        int length = Math.Max(1, (int)(seconds * rate));
        var output = new float[length];
        var random = new Xorshift32(seed);
        var pitch = new ControlCurve(hzAt);
        var gain = new ControlCurve(gainAt);
        var air = new StateVariableFilter(hzAt(0), 5);
        double phase = 0;
        for (int i = 0; i < length; i++)
        {
            double hz = pitch.Next();
            // Capped below half the sample rate, which also lets a single subtraction wrap the
            // phase.
            double increment = Math.Min(hz / rate, 0.45);
            phase += increment;
            if (phase >= 1) phase -= 1;
            // Saw and square get PolyBlep at their jumps to soften aliasing; the square needs a
            // second one for its drop at phase 0.5. Any other shape becomes plain noise that
            // ignores the pitch.
            double y = shape switch
            {
                WaveShape.Sine => SynthMath.Sin01(phase),
                WaveShape.Triangle => 4.0 * Math.Abs(phase - 0.5) - 1.0,
                WaveShape.Saw => 2.0 * phase - 1.0 - SynthMath.PolyBlep(phase, increment),
                WaveShape.Square => (phase < 0.5 ? 1.0 : -1.0) + SynthMath.PolyBlep(phase, increment)
                    - SynthMath.PolyBlep(phase < 0.5 ? phase + 0.5 : phase - 0.5, increment),
                _ => random.NextSigned(),
            };
            if (breath > 0)
            {
                // Retuning only every 16 samples saves work while still following the glide.
                if ((i & 15) == 0) air.Tune(hz, 5);
                y += breath * 3 * air.BandPass(random.NextSigned());
            }
            output[i] = (float)(y * gain.Next());
        }
        return output;
    }
}

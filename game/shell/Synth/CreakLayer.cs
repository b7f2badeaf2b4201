/*
 * Renders a creak sample by sample: random targets steer the pitch of a saw, the saw feeds three
 * band-passes side by side, and one swell shapes their mix. State lives in locals and chance comes
 * only from the seed, so equal arguments give equal sound. The draws share one generator, so
 * adding or moving one changes those after it.
 */
using System.Runtime.CompilerServices;

namespace Cryptwick.Shell.Synth;

/// <summary>
/// Wooden creaks: a slowly, unevenly wobbling saw whose cycles vary in strength (stick-slip of a
/// hinge), through resonant band-passes that stand in for the door's wood.
/// </summary>
internal static class CreakLayer
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Creak(double seconds, uint seed, double baseHz, double wobbleSemitones, double wobbleHz,
        double resonanceHz, double q, double peakAt = 0.3)
    {
        int rate = SoundBank.SampleRate;
        int length = Math.Max(1, (int)(seconds * rate));
        var output = new float[length];
        var random = new Xorshift32(seed);
        var body = new StateVariableFilter(resonanceHz, q);
        var grain = new StateVariableFilter(resonanceHz * 2.37, q * 1.3);
        var warmth = new StateVariableFilter(resonanceHz * 0.45, 2);

        double from = random.NextSigned(), to = random.NextSigned();
        double segment = 0, segmentLength = rate / wobbleHz;
        double phase = 0, increment = 0, cycleLevel = 1;
        for (int i = 0; i < length; i++)
        {
            if (++segment >= segmentLength)
            {
                segment = 0;
                from = to;
                to = random.NextSigned();
                segmentLength = rate / wobbleHz * random.Range(0.6, 1.4);
            }
            // The pitch is refreshed once in 16 samples to save work; i = 0 qualifies, so
            // increment is set before its first use.
            if ((i & 15) == 0)
            {
                double wobble = SynthMath.Lerp(from, to, SynthMath.SmoothStep(segment / segmentLength));
                // With baseHz 125, wobbleSemitones 6 and wobble 1 this gives 125 * 2^0.5, about
                // 177 Hz.
                increment = baseHz * SynthMath.Exp2(wobbleSemitones / 12.0 * wobble) / rate;
            }
            phase += increment;
            if (phase >= 1)
            {
                // Keeping the remainder holds the pitch true; one subtraction is enough while
                // increment stays below 1.
                phase -= 1;
                cycleLevel = random.Range(0.35, 1.0);
            }
            double saw = (2 * phase - 1) * cycleLevel;
            double y = body.BandPass(saw) + 0.6 * grain.BandPass(saw) + 0.5 * warmth.BandPass(saw);
            output[i] = (float)(y * NoiseLayer.Swell((double)i / length, peakAt));
        }
        return output;
    }
}

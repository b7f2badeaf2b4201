using System.Runtime.CompilerServices;

namespace Cryptwick.Shell.Synth;

/// <summary>Struck, ringing objects (bells, metal, stone, glass) as sums of decaying sines.</summary>
internal static class StruckLayer
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Strike(double seconds, double attackSeconds, params Partial[] partials)
    {
        int length = Math.Max(1, (int)(seconds * SoundBank.SampleRate));
        var output = new float[length];
        var audible = new List<Partial>(partials.Length);
        foreach (var partial in partials)
            if (partial.Hz < SoundBank.SampleRate * 0.45) audible.Add(partial);
        // Partials ring in pairs so the two recurrences overlap in the CPU instead of waiting on each other.
        for (int k = 0; k < audible.Count; k += 2)
        {
            var a = new DecayingPhasor(audible[k]);
            var b = k + 1 < audible.Count ? new DecayingPhasor(audible[k + 1]) : default;
            int end = Math.Min(length, Math.Max(a.Samples, b.Samples));
            // Locals, not struct fields, so the recurrences stay in registers.
            double aRe = a.Re, aIm = 0, aCos = a.StepRe, aSin = a.StepIm;
            double bRe = b.Re, bIm = 0, bCos = b.StepRe, bSin = b.StepIm;
            for (int i = 0; i < end; i++)
            {
                output[i] += (float)(aIm + bIm);
                double nextA = aRe * aCos - aIm * aSin;
                aIm = aRe * aSin + aIm * aCos;
                aRe = nextA;
                double nextB = bRe * bCos - bIm * bSin;
                bIm = bRe * bSin + bIm * bCos;
                bRe = nextB;
            }
        }
        int attack = (int)(attackSeconds * SoundBank.SampleRate);
        for (int i = 0; i < Math.Min(attack, length); i++) output[i] *= (float)i / attack;
        return output;
    }

    /// <summary>A bell-like tone on <paramref name="hz"/>: hum, fundamental and the bright inharmonic partials.</summary>
    public static float[] Bell(double hz, double seconds, double decaySeconds, double brightness = 1)
    {
        return Strike(seconds, 0.002,
            new Partial(hz * 0.5, 0.35, decaySeconds * 1.3),
            new Partial(hz, 1.0, decaySeconds),
            new Partial(hz * 1.003, 0.5, decaySeconds * 0.9),
            new Partial(hz * 2.0, 0.45 * brightness, decaySeconds * 0.6),
            new Partial(hz * 2.76, 0.35 * brightness, decaySeconds * 0.4),
            new Partial(hz * 5.4, 0.2 * brightness, decaySeconds * 0.2),
            new Partial(hz * 8.9, 0.1 * brightness, decaySeconds * 0.1));
    }
}

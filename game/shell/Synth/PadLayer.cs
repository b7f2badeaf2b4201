using System.Runtime.CompilerServices;

namespace Cryptwick.Shell.Synth;

/// <summary>Warm sustained chords: pairs of slightly detuned saws per note, softened by a low-pass.</summary>
internal static class PadLayer
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Chord(IReadOnlyList<int> midiNotes, double attackSeconds, double holdSeconds, double releaseSeconds,
        double cutoffHz)
    {
        int rate = SoundBank.SampleRate;
        int length = (int)((holdSeconds + releaseSeconds) * rate);
        var output = new float[length];
        int voices = midiNotes.Count * 2;
        var phases = new double[voices];
        var increments = new double[voices];
        for (int v = 0; v < voices; v++)
        {
            // Detuned a few cents either way, for the slow beating that makes a pad breathe.
            double detune = v % 2 == 0 ? 0.9965 : 1.0035;
            increments[v] = SynthMath.MidiHz(midiNotes[v / 2]) * detune / rate;
            phases[v] = (v * 0.37) % 1.0;
        }
        var filter = new StateVariableFilter(cutoffHz, 0.9);
        int attack = (int)(attackSeconds * rate), hold = (int)(holdSeconds * rate), release = (int)(releaseSeconds * rate);
        for (int i = 0; i < length; i++)
        {
            double sum = 0;
            for (int v = 0; v < voices; v++)
            {
                double p = phases[v] + increments[v];
                if (p >= 1) p -= 1;
                phases[v] = p;
                // Plain saws: these low notes under a low-pass alias too little to be worth correcting.
                sum += 2 * p - 1;
            }
            double envelope = i < attack ? SynthMath.SmoothStep((double)i / attack)
                : i < hold ? 1 : 1 - SynthMath.SmoothStep((double)(i - hold) / release);
            output[i] = (float)(filter.LowPass(sum) * envelope);
        }
        return output;
    }
}

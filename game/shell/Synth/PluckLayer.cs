using System.Runtime.CompilerServices;

namespace Cryptwick.Shell.Synth;

/// <summary>Plucked strings by the Karplus-Strong method: a burst of noise circulating in a damped delay line.</summary>
internal static class PluckLayer
{
    /// <param name="brightness">0..1: how bright the pluck's attack is (softens the exciting noise).</param>
    /// <param name="damping">Per-pass loss, just below 1; lower dies away sooner.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Pluck(double hz, double seconds, double brightness, double damping, uint seed)
    {
        int rate = SoundBank.SampleRate;
        int length = Math.Max(1, (int)(seconds * rate));
        int period = Math.Max(2, (int)Math.Round(rate / hz));
        var line = new double[period];
        var random = new Xorshift32(seed);
        double smooth = 0;
        for (int i = 0; i < period; i++)
        {
            smooth += (random.NextSigned() - smooth) * (0.05 + 0.95 * brightness);
            line[i] = smooth;
        }
        // A lopsided burst would leave a slowly dying offset under the note.
        double mean = line.Average();
        for (int i = 0; i < period; i++) line[i] -= mean;
        var output = new float[length];
        int at = 0;
        for (int i = 0; i < length; i++)
        {
            int next = at + 1 == period ? 0 : at + 1;
            double y = line[at];
            line[at] = (y + line[next]) * 0.5 * damping;
            output[i] = (float)y;
            at = next;
        }
        // A few milliseconds of onset and release: the pick's attack stays, its click does not.
        int onset = Math.Min(length, rate / 400);
        for (int i = 0; i < onset; i++) output[i] *= (float)i / onset;
        // Let the string stop cleanly instead of being cut off.
        int release = Math.Min(length, rate / 20);
        for (int i = 0; i < release; i++) output[length - 1 - i] *= (float)i / release;
        return output;
    }
}

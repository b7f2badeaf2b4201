using System.Runtime.CompilerServices;

namespace Cryptwick.Shell.Synth;

/// <summary>
/// A fixed-length mix buffer that wraps around: whatever rings past the end continues at the
/// start, so the buffer plays as a seamless loop.
/// </summary>
internal sealed class LoopCanvas
{
    private readonly float[] _samples;

    public LoopCanvas(int length) => _samples = new float[length];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(float[] clip, int atSample, double gain = 1)
    {
        float g = (float)gain;
        int n = _samples.Length;
        int start = ((atSample % n) + n) % n;
        for (int i = 0; i < clip.Length; i++)
        {
            int at = start + i;
            if (at >= n) at %= n;
            _samples[at] += clip[i] * g;
        }
    }

    /// <summary>The mix itself, not a copy: for the last steps once every layer is in.</summary>
    public float[] Samples => _samples;
}

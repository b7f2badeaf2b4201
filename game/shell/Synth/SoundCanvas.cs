using System.Buffers;
using System.Runtime.CompilerServices;

namespace Cryptwick.Shell.Synth;

/// <summary>
/// A growing mono mix buffer: layers are dropped in at a time offset and summed. The buffer it
/// grows in is borrowed from a pool and given back by <see cref="ToArray"/>, the last call on a
/// canvas: the whole sound bank is mixed in a handful of buffers instead of one per growth step.
/// </summary>
internal sealed class SoundCanvas
{
    private float[]? _samples = ArrayPool<float>.Shared.Rent(1024);
    private int _length;

    /// <summary>Mixes <paramref name="clip"/> in, starting <paramref name="atSeconds"/> from the start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SoundCanvas Add(float[] clip, double atSeconds = 0, double gain = 1)
    {
        // A layer nudged before the start by random timing simply starts with the sound.
        int start = Math.Max(0, (int)Math.Round(atSeconds * SoundBank.SampleRate));
        var samples = Reach(start + clip.Length);
        float g = (float)gain;
        for (int i = 0; i < clip.Length; i++) samples[start + i] += clip[i] * g;
        return this;
    }

    /// <summary>Pads the mix with silence up to at least this length.</summary>
    public SoundCanvas ExtendTo(double seconds)
    {
        Reach((int)(seconds * SoundBank.SampleRate));
        return this;
    }

    /// <summary>The mix, exactly as long as its longest layer reaches; the canvas is done with.</summary>
    public float[] ToArray()
    {
        var samples = _samples ?? throw new InvalidOperationException("the canvas was already taken");
        var mix = samples.AsSpan(0, _length).ToArray();
        _samples = null;
        ArrayPool<float>.Shared.Return(samples);
        return mix;
    }

    /// <summary>Grows the mix to <paramref name="end"/> samples, the new part silent.</summary>
    private float[] Reach(int end)
    {
        var samples = _samples ?? throw new InvalidOperationException("the canvas was already taken");
        if (end <= _length) return samples;
        if (end > samples.Length)
        {
            var bigger = ArrayPool<float>.Shared.Rent(Math.Max(end, samples.Length * 2));
            samples.AsSpan(0, _length).CopyTo(bigger);
            ArrayPool<float>.Shared.Return(samples);
            _samples = samples = bigger;
        }
        // a pooled buffer holds whatever its last user left
        samples.AsSpan(_length, end - _length).Clear();
        _length = end;
        return samples;
    }
}

using System.Runtime.CompilerServices;

namespace Cryptwick.Shell.Synth;

/// <summary>A growing mono mix buffer: layers are dropped in at a time offset and summed.</summary>
internal sealed class SoundCanvas
{
    private float[] _samples = new float[1024];
    private int _length;

    /// <summary>Mixes <paramref name="clip"/> in, starting <paramref name="atSeconds"/> from the start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SoundCanvas Add(float[] clip, double atSeconds = 0, double gain = 1)
    {
        // A layer nudged before the start by random timing simply starts with the sound.
        int start = Math.Max(0, (int)Math.Round(atSeconds * SoundBank.SampleRate));
        int end = start + clip.Length;
        if (end > _samples.Length) Array.Resize(ref _samples, Math.Max(end, _samples.Length * 2));
        float g = (float)gain;
        for (int i = 0; i < clip.Length; i++) _samples[start + i] += clip[i] * g;
        _length = Math.Max(_length, end);
        return this;
    }

    /// <summary>Pads the mix with silence up to at least this length.</summary>
    public SoundCanvas ExtendTo(double seconds) => Add(new float[(int)(seconds * SoundBank.SampleRate)]);

    public float[] ToArray() => _samples.AsSpan(0, _length).ToArray();
}

namespace Cryptwick.Shell.Synth;

/// <summary>
/// The form the game keeps its sounds in once they are made: 16-bit samples take half the memory
/// of the floats they are mixed in, and the step between two levels (1/32768) lies far below hearing.
/// </summary>
public static class Pcm16
{
    public const float FullScale = 32768f;

    /// <summary>Each sample rounded to the nearest 16-bit level; anything past full scale is held at it.</summary>
    public static short[] From(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * FullScale), short.MinValue, short.MaxValue);
        return pcm;
    }
}

namespace Cryptwick.Engine.Audio;

/// <summary>A named sound: mono samples in -1..1.</summary>
public sealed class AudioClip(string name, float[] samples, int frequency = 44100)
{
    public string name { get; } = name;
    public float[] Samples { get; } = samples;
    public int frequency { get; } = frequency;
    public float length => Samples.Length / (float)frequency;
}

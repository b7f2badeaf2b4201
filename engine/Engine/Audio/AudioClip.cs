namespace Cryptwick.Engine.Audio;

/// <summary>
/// A named sound: mono 16-bit samples. A clip made from a recipe renders them the first time
/// they are needed (played, or asked for), so a scene can hold every sound it may play
/// without paying for the ones it never does.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<short[]> _samples;

    public AudioClip(string name, short[] samples, int frequency = 44100)
        : this(name, new Lazy<short[]>(samples ?? throw new ArgumentNullException(nameof(samples))), frequency) { }

    /// <param name="render">makes the samples; called once, on first use, whichever thread asks first</param>
    public AudioClip(string name, Func<short[]> render, int frequency = 44100)
        : this(name, new Lazy<short[]>(render ?? throw new ArgumentNullException(nameof(render)), LazyThreadSafetyMode.ExecutionAndPublication), frequency) { }

    private AudioClip(string name, Lazy<short[]> samples, int frequency)
    {
        this.name = name;
        _samples = samples;
        this.frequency = frequency;
    }

    public string name { get; }
    public int frequency { get; }

    /// <summary>The samples, -32768..32767; rendered here if they were not yet.</summary>
    public short[] Samples => _samples.Value;

    /// <summary>Whether the samples exist yet (a recipe's clip before its first use does not).</summary>
    public bool IsRendered => _samples.IsValueCreated;

    public float length => Samples.Length / (float)frequency;
}

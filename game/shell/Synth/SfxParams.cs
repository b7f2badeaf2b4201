namespace Cryptwick.Shell.Synth;

/// <summary>
/// Settings of one generated effect voice in the spirit of the classic "sfxr" tools, but in real
/// units: hertz, seconds, semitones and octaves per second. Zero turns an optional stage off.
/// </summary>
internal sealed record SfxParams
{
    public WaveShape Shape { get; init; } = WaveShape.Square;

    /// <summary>Starting pitch. For noise it sets how often the noise value changes (brightness).</summary>
    public double FrequencyHz { get; init; } = 440;

    /// <summary>Pitch never slides below this.</summary>
    public double MinFrequencyHz { get; init; } = 20;

    /// <summary>Pitch never slides above this.</summary>
    public double MaxFrequencyHz { get; init; } = 18000;

    /// <summary>Pitch glide in octaves per second (negative falls).</summary>
    public double Slide { get; init; }

    /// <summary>Change of the glide itself, in octaves per second per second.</summary>
    public double DeltaSlide { get; init; }

    public double VibratoSemitones { get; init; }
    public double VibratoHz { get; init; }

    /// <summary>Pitch jump, in semitones, made once after <see cref="ArpeggioSeconds"/>.</summary>
    public double ArpeggioSemitones { get; init; }
    public double ArpeggioSeconds { get; init; }

    /// <summary>Pulse width of the square shape, 0..1.</summary>
    public double Duty { get; init; } = 0.5;

    /// <summary>Pulse width change per second.</summary>
    public double DutySweep { get; init; }

    public double AttackSeconds { get; init; } = 0.005;
    public double SustainSeconds { get; init; } = 0.1;
    public double DecaySeconds { get; init; } = 0.1;

    /// <summary>Extra loudness at the start of the sustain that fades across it (0..1).</summary>
    public double Punch { get; init; }

    /// <summary>Decay curve as a power: 1 is linear, higher falls away faster at first.</summary>
    public int DecayPower { get; init; } = 1;

    public double LowPassHz { get; init; }
    /// <summary>Low-pass cutoff glide in octaves per second.</summary>
    public double LowPassSweep { get; init; }
    public double LowPassQ { get; init; } = 0.707;

    public double HighPassHz { get; init; }
    /// <summary>High-pass cutoff glide in octaves per second.</summary>
    public double HighPassSweep { get; init; }

    /// <summary>Comb "phaser": delay in milliseconds (0 = off) and its glide in milliseconds per second.</summary>
    public double FlangerMs { get; init; }
    public double FlangerSweep { get; init; }

    /// <summary>Restarts pitch, glide and arpeggio this often (0 = never).</summary>
    public double RepeatSeconds { get; init; }

    public double Volume { get; init; } = 1;

    /// <summary>Seed of the noise shape.</summary>
    public uint Seed { get; init; } = 1;

    public float[] Render() => SfxGenerator.Render(this);
}

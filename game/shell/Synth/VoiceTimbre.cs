namespace Cryptwick.Shell.Synth;

/// <summary>Who is talking: the character of a formant voice.</summary>
internal sealed record VoiceTimbre
{
    /// <summary>Pulse width of the vocal source; narrow is nasal and buzzy, wide is hollow.</summary>
    public double Duty { get; init; } = 0.3;

    /// <summary>Scales the mouth resonances: above 1 a small cartoon creature, below 1 a big brute.</summary>
    public double FormantScale { get; init; } = 1;

    public double Q { get; init; } = 7;

    /// <summary>Breath noise mixed into the voiced sound.</summary>
    public double Breath { get; init; } = 0.05;

    /// <summary>Depth (0..1) and rate of a rough throat flutter, for monsters.</summary>
    public double Growl { get; init; }
    public double GrowlHz { get; init; } = 38;

    public double VibratoSemitones { get; init; } = 0.15;
    public double VibratoHz { get; init; } = 5.5;

    /// <summary>Slow random pitch wander, in semitones.</summary>
    public double Wander { get; init; } = 0.2;

    /// <summary>Level of the second resonance against the first.</summary>
    public double Brightness { get; init; } = 0.7;
}

namespace Cryptwick.Shell.Synth;

/// <summary>How a noise layer is coloured.</summary>
internal enum NoiseFilter
{
    LowPass,
    BandPass,
    HighPass,
}

namespace Cryptwick.Shell.Synth;

/// <summary>The raw oscillator shapes of the effect generator.</summary>
internal enum WaveShape
{
    Square,
    Saw,
    Sine,
    Noise,
    Triangle,
}

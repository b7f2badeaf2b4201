namespace Cryptwick.Shell.Synth;

/// <summary>
/// The recurrence of one ringing partial as a decaying phasor: each sample the phasor
/// (<see cref="Re"/>, im) is multiplied by (<see cref="StepRe"/>, <see cref="StepIm"/>), which rotates
/// it by the partial's frequency and shrinks it by its decay: four multiplications a sample instead
/// of a sine and an exponential. The imaginary part, starting at zero, is the sound.
/// </summary>
internal readonly struct DecayingPhasor
{
    public readonly double StepRe, StepIm;

    /// <summary>The starting real part: the partial's level.</summary>
    public readonly double Re;

    /// <summary>Samples until the partial has fallen about 100 dB.</summary>
    public readonly int Samples;

    public DecayingPhasor(Partial partial)
    {
        double fall = SynthMath.Exp(-1.0 / (partial.DecaySeconds * SoundBank.SampleRate));
        double increment = partial.Hz / SoundBank.SampleRate;
        StepRe = fall * SynthMath.PreciseSin01(increment + 0.25);
        StepIm = fall * SynthMath.PreciseSin01(increment);
        Re = partial.Level;
        Samples = (int)Math.Min(int.MaxValue, 11.5 * partial.DecaySeconds * SoundBank.SampleRate);
    }
}

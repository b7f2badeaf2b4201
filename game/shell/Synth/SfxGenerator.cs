/*
 * Renders one set of effect settings into a float buffer, sample by sample. Setup turns seconds
 * into sample counts and sweeps into per-block ratios; the loop then advances the pitch, derives a
 * waveform sample from the phase, and sends it through the optional low-pass, high-pass and
 * flanger before envelope and volume. Glides and filter sweeps move once per 16-sample block,
 * while phase, filters and envelope run at every sample. State lives in locals, so equal settings,
 * seed included, give equal samples.
 */
using System.Runtime.CompilerServices;

namespace Cryptwick.Shell.Synth;

/// <summary>Turns one <see cref="SfxParams"/> into samples.</summary>
internal static class SfxGenerator
{
    private const double Rate = SoundBank.SampleRate;
    private const int Block = 16;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Render(SfxParams p)
    {
        int attack = Samples(p.AttackSeconds);
        int sustain = Samples(p.SustainSeconds);
        int decay = Samples(p.DecaySeconds);
        int length = Math.Max(1, attack + sustain + decay);
        var output = new float[length];
        var random = new Xorshift32(p.Seed);

        // int.MaxValue stands for never here and for the arpeggio; a repeat shorter than one
        // sample is raised to one.
        int repeatEvery = p.RepeatSeconds > 0 ? Math.Max(1, Samples(p.RepeatSeconds)) : int.MaxValue;
        int arpAt = p.ArpeggioSemitones != 0 ? Samples(p.ArpeggioSeconds) : int.MaxValue;
        double arpRatio = SynthMath.Semitones(p.ArpeggioSemitones);

        bool useLowPass = p.LowPassHz > 0, useHighPass = p.HighPassHz > 0;
        var lowPass = new StateVariableFilter(useLowPass ? p.LowPassHz : 1000, p.LowPassQ);
        var highPass = new StateVariableFilter(useHighPass ? p.HighPassHz : 1000, 0.707);
        double lowPassHz = p.LowPassHz, highPassHz = p.HighPassHz;
        // Octaves per second become a ratio per block: a sweep of -1 multiplies the cutoff by
        // 2^(-16/Rate) each block, which halves it over a second.
        double lowPassStep = SynthMath.Exp2(p.LowPassSweep * Block / Rate);
        double highPassStep = SynthMath.Exp2(p.HighPassSweep * Block / Rate);

        float[]? flangerLine = p.FlangerMs > 0 ? new float[4096] : null;
        double flangerMs = p.FlangerMs;

        double punch = p.Punch, volume = p.Volume;
        // With all three stages empty the buffer still has one sample; the floor of 1 keeps its 0
        // * perDecay at 0 instead of NaN.
        double perAttack = 1.0 / Math.Max(1, attack), perSustain = 1.0 / Math.Max(1, sustain), perDecay = 1.0 / Math.Max(1, decay);
        int decayPower = p.DecayPower;
        double frequency = p.FrequencyHz, slide = p.Slide;
        double phase = 0, noiseValue = random.NextSigned(), increment = 0, duty = p.Duty;
        int noiseStep = 0, sinceRepeat = 0, sinceArp = 0;

        for (int i = 0; i < length; i++)
        {
            bool controlTick = (i & (Block - 1)) == 0;
            bool retune = controlTick;
            if (sinceRepeat >= repeatEvery)
            {
                // Only pitch, glide and arpeggio restart. Phase runs on, so the wave does not
                // jump, and envelope, filter sweeps, vibrato and duty sweep keep their course.
                sinceRepeat = 0;
                sinceArp = 0;
                frequency = p.FrequencyHz;
                slide = p.Slide;
                retune = true;
            }
            if (sinceArp == arpAt)
            {
                // The jump lands on its exact sample, but the pitch limits are applied only at the
                // next control tick.
                frequency *= arpRatio;
                retune = true;
            }
            sinceRepeat++;
            sinceArp++;

            if (controlTick)
            {
                // Glides and sweeps move in small steps at a control rate; far too fine to hear as steps.
                slide += p.DeltaSlide * Block / Rate;
                if (slide != 0) frequency *= SynthMath.Exp2(slide * Block / Rate);
                frequency = Math.Clamp(frequency, p.MinFrequencyHz, p.MaxFrequencyHz);
                if (useLowPass && p.LowPassSweep != 0)
                {
                    lowPassHz = Math.Clamp(lowPassHz * lowPassStep, 20, 20000);
                    lowPass.Tune(lowPassHz, p.LowPassQ);
                }
                if (useHighPass && p.HighPassSweep != 0)
                {
                    highPassHz = Math.Clamp(highPassHz * highPassStep, 10, 20000);
                    highPass.Tune(highPassHz, 0.707);
                }
            }
            if (retune)
            {
                double t = i / Rate;
                double heard = frequency;
                if (p.VibratoSemitones != 0)
                    heard *= SynthMath.Exp2(p.VibratoSemitones / 12.0 * SynthMath.Sin01(p.VibratoHz * t));
                // Vibrato bends only the heard pitch, so it never accumulates in frequency; half a
                // cycle per sample is the Nyquist limit.
                increment = Math.Min(heard / Rate, 0.5);
                duty = Math.Clamp(p.Duty + p.DutySweep * t, 0.05, 0.95);
            }

            phase += increment;
            if (phase >= 1.0) phase -= Math.Floor(phase);

            double sample;
            switch (p.Shape)
            {
                case WaveShape.Square:
                    sample = phase < duty ? 1.0 : -1.0;
                    sample += SynthMath.PolyBlep(phase, increment);
                    // Distance past the falling edge, wrapped into 0..1: phase 0.1 with duty 0.5
                    // gives -0.4, hence 0.6. PolyBlep rounds this edge as it does the rising one
                    // at phase 0.
                    double falling = phase - duty;
                    if (falling < 0) falling += 1.0;
                    sample -= SynthMath.PolyBlep(falling, increment);
                    break;
                case WaveShape.Saw:
                    sample = 2.0 * phase - 1.0 - SynthMath.PolyBlep(phase, increment);
                    break;
                case WaveShape.Sine:
                    sample = SynthMath.Sin01(phase);
                    break;
                case WaveShape.Triangle:
                    sample = 4.0 * Math.Abs(phase - 0.5) - 1.0;
                    break;
                default:
                    // Sample-and-hold noise: a new value sixteen times a cycle, so pitch means brightness.
                    int step = (int)(phase * 16);
                    if (step != noiseStep)
                    {
                        noiseStep = step;
                        noiseValue = random.NextSigned();
                    }
                    sample = noiseValue;
                    break;
            }

            if (useLowPass) sample = lowPass.LowPass(sample);
            if (useHighPass) sample = highPass.HighPass(sample);
            if (flangerLine != null)
            {
                // The longest delay plus one interpolation sample must fit the 4096-sample line;
                // 80 ms does so up to a rate of about 51 kHz.
                flangerMs = Math.Clamp(flangerMs + p.FlangerSweep / Rate, 0.05, 80);
                flangerLine[i & 4095] = (float)sample;
                double delay = flangerMs * Rate / 1000.0;
                int whole = (int)delay;
                double frac = delay - whole;
                float a = i - whole >= 0 ? flangerLine[(i - whole) & 4095] : 0f;
                float b = i - whole - 1 >= 0 ? flangerLine[(i - whole - 1) & 4095] : 0f;
                // Linear interpolation lets the delay glide between whole samples: 10.25 samples
                // mixes 0.75 of a with 0.25 of b. The line stores the unmixed signal, so there is
                // one echo and no feedback.
                sample = 0.6 * sample + 0.6 * (a + (b - a) * frac);
            }

            output[i] = (float)(sample * Envelope(i, attack, sustain, perAttack, perSustain, perDecay, punch, decayPower) * volume);
        }
        return output;
    }

    /// <summary>
    /// Rises from 0 to 1, leaps to 1 + punch, sinks back to 1 across the sustain, then decays
    /// towards 0. Punch 0.5 gives 1.25 halfway through the sustain; decay power 3 gives 0.125
    /// halfway through the decay.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double Envelope(int i, int attack, int sustain, double perAttack, double perSustain, double perDecay,
        double punch, int decayPower)
    {
        if (i < attack) return i * perAttack;
        i -= attack;
        if (i < sustain) return 1.0 + punch * (1.0 - i * perSustain);
        i -= sustain;
        double left = 1.0 - i * perDecay;
        if (left <= 0) return 0;
        double level = left;
        for (int k = 1; k < decayPower; k++) level *= left;
        return level;
    }

    /// <summary>
    /// Negative times count as zero, so a stage length is never negative.
    /// </summary>
    private static int Samples(double seconds) => (int)Math.Round(Math.Max(0, seconds) * Rate);
}

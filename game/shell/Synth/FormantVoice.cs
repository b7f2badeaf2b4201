/*
 * Turns a list of syllables into audio samples by running a pulse wave and noise through filters
 * whose tuning follows each syllable's vowels. Gibberish builds such a list from a seed and Render
 * plays it, though a hand-written list works as well. Render walks each syllable as onset, vowel
 * and gap, and carries its oscillator phase, random generator and filter state from one to the
 * next, so nothing restarts at a boundary. OnsetSeconds gives the consonant lengths for both
 * buffer sizing and playback, and Formants gives the resonance targets.
 */
using System.Runtime.CompilerServices;

namespace Cryptwick.Shell.Synth;

/// <summary>
/// Cartoon voices: a pulse-wave "throat" through two band-pass "mouth" resonances that follow the
/// vowels, with pitch contours, breath and growl. Gibberish by design: it emotes, it never speaks.
/// </summary>
internal static class FormantVoice
{
    private const double Rate = SoundBank.SampleRate;
    private const double AttackSeconds = 0.012;
    private const double ReleaseSeconds = 0.035;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Render(VoiceTimbre voice, IReadOnlyList<Syllable> syllables, uint seed)
    {
        // The extra 0.06 s stays silent at the end of the buffer. It also absorbs rounding, since
        // each part of a syllable is cut to whole samples separately below.
        double total = 0.06;
        foreach (var s in syllables) total += OnsetSeconds(s.Onset) + s.Seconds + s.GapAfter;
        var output = new float[(int)(total * Rate)];
        var random = new Xorshift32(seed);

        var first = new StateVariableFilter(500, voice.Q);
        var second = new StateVariableFilter(1500, voice.Q * 1.4);
        var throat = new StateVariableFilter(3200 * voice.FormantScale, 0.707);
        var hiss = new StateVariableFilter(5200, 1.4);
        var click = new StateVariableFilter(2200, 1.5);
        var pop = new StateVariableFilter(300, 1.2);
        double breath = voice.Breath * 4, brightness = voice.Brightness, duty = voice.Duty;

        // The wander starts from 0, so the voice begins on its written pitch and drifts away from
        // there.
        double phase = 0, increment = 0, growl = 1, growlPhase = 0, wanderFrom = 0, wanderTo = random.NextSigned();
        int wanderSegment = (int)(Rate * 0.12), wanderAt = 0;
        int at = 0;

        foreach (var s in syllables)
        {
            int onset = (int)(OnsetSeconds(s.Onset) * Rate);
            int vowel = (int)(s.Seconds * Rate);
            int segment = onset + vowel + (int)(s.GapAfter * Rate);
            double perAttack = 1 / (AttackSeconds * Rate), perRelease = 1 / (ReleaseSeconds * Rate), perOnset = 1.0 / Math.Max(1, onset);
            for (int j = 0; j < segment && at < output.Length; j++, at++)
            {
                bool inOnset = j < onset, inVowel = !inOnset && j < onset + vowel;
                // The j == 0 test retunes at once when a syllable starts between two 16-sample
                // ticks; without it the old pitch and mouth shape would linger for up to 15
                // samples.
                if ((at & 15) == 0 || j == 0)
                {
                    // Pitch, growl and mouth shape move at a control rate; the throat and mouth run every sample.
                    double t = at / Rate;
                    wanderAt += 16;
                    if (wanderAt >= wanderSegment)
                    {
                        wanderAt = 0;
                        // The old target becomes the new starting point, so the drift stays
                        // continuous when a fresh random target is drawn every 0.12 s.
                        wanderFrom = wanderTo;
                        wanderTo = random.NextSigned();
                    }
                    double wander = SynthMath.Lerp(wanderFrom, wanderTo, SynthMath.SmoothStep((double)wanderAt / wanderSegment));
                    // Progress stays at 0 through the onset and at 1 through the gap, so pitch and
                    // mouth move only during the vowel. A vowel of zero samples never sets
                    // inVowel, which keeps the division from meeting a zero.
                    double u = inVowel ? (double)(j - onset) / vowel : inOnset ? 0 : 1;
                    double glide = SynthMath.SmoothStep(u);
                    double pitch = SynthMath.Lerp(s.StartHz, s.EndHz, glide)
                        * SynthMath.Exp2((voice.VibratoSemitones * SynthMath.Sin01(voice.VibratoHz * t) + voice.Wander * wander) / 12.0);
                    // The cap keeps the oscillator below half the sample rate, and a step under 1
                    // means one subtraction is enough to wrap the phase.
                    increment = Math.Min(pitch / Rate, 0.45);
                    // The flutter's rate drifts with the wander, so it never settles into a clean buzz.
                    growlPhase += voice.GrowlHz * (1 + 0.3 * wander) * 16 / Rate;
                    // Swings between 1 - Growl and 1. With Growl at 0 it is exactly 1, which the
                    // vowel branch uses to skip the roughness.
                    growl = 1 - voice.Growl * (0.5 + 0.5 * SynthMath.Sin01(growlPhase));

                    // An "m" onset hums with closed lips, then the vowel opens out of the hum.
                    Vowel from = s.Onset == Consonant.M ? Vowel.Hum : s.From;
                    Vowel to = s.Onset == Consonant.M && inOnset ? Vowel.Hum : s.To;
                    // During the onset only the starting shape counts; in the gap the mix is 1, so
                    // the mouth holds its final shape while the filters ring out.
                    double mix = inOnset ? 0 : glide;
                    Formants(from, out double f1a, out double f2a);
                    Formants(to, out double f1b, out double f2b);
                    first.Tune(SynthMath.Lerp(f1a, f1b, mix) * voice.FormantScale, voice.Q);
                    second.Tune(SynthMath.Lerp(f2a, f2b, mix) * voice.FormantScale, voice.Q * 1.4);
                }

                phase += increment;
                if (phase >= 1) phase -= 1;
                // PolyBlep rounds off the two jumps of the pulse to reduce aliasing: the rise at
                // phase 0 here, the drop at the duty point below.
                double pulse = (phase < duty ? 1.0 : -1.0) + SynthMath.PolyBlep(phase, increment);
                // Distance past the drop, wrapped into one cycle. With a duty of 0.25 and a phase
                // of 0.2 it is -0.05, which becomes 0.95, just before the edge.
                double fall = phase - duty;
                pulse -= SynthMath.PolyBlep(fall < 0 ? fall + 1 : fall, increment);
                double noise = random.NextSigned();

                // What goes into source is shaped by the throat and mouth filters; extra skips
                // them and is added to the output directly, so S, K and B are not coloured by the
                // vowel.
                double source = 0, extra = 0;
                if (inOnset)
                {
                    double k = j * perOnset;
                    switch (s.Onset)
                    {
                        case Consonant.H:
                            source = noise * 0.9 * NoiseLayer.Swell(k, 0.7);
                            break;
                        case Consonant.M:
                            source = pulse * 0.5 * SynthMath.SmoothStep(k * 3);
                            break;
                        case Consonant.S:
                            extra = hiss.BandPass(noise) * 0.25 * NoiseLayer.Swell(k, 0.5);
                            break;
                        case Consonant.K:
                            extra = click.BandPass(noise) * 1.1 * NoiseLayer.Swell(k, 0.12);
                            break;
                        case Consonant.B:
                            extra = pop.LowPass(noise) * 1.4 * NoiseLayer.Swell(k, 0.15);
                            break;
                    }
                }
                else if (inVowel)
                {
                    int fromStart = j - onset, toEnd = onset + vowel - j;
                    // Rises over 12 ms and falls over 35 ms, whichever is lower. A vowel shorter
                    // than 47 ms never reaches full level: one of 23.5 ms peaks at about 0.5.
                    double envelope = Math.Min(1, Math.Min(fromStart * perAttack, toEnd * perRelease));
                    double rough = growl < 1 ? growl * (0.85 + 0.15 * noise) : 1;
                    source = (pulse + noise * breath) * envelope * rough * s.Loudness;
                }

                // A soft throat: the raw pulse's top harmonics would buzz straight past the mouth resonances.
                source = throat.LowPass(source);
                double sound = first.BandPass(source) + brightness * second.BandPass(source);
                output[at] = (float)(sound + extra * s.Loudness);
            }
        }
        return output;
    }

    private static double OnsetSeconds(Consonant onset) => onset switch
    {
        Consonant.H => 0.06,
        Consonant.S => 0.09,
        Consonant.K => 0.03,
        Consonant.B => 0.025,
        Consonant.M => 0.07,
        _ => 0,
    };

    /// <summary>First and second mouth resonance of an adult-sized voice.</summary>
    private static void Formants(Vowel vowel, out double f1, out double f2)
    {
        (f1, f2) = vowel switch
        {
            Vowel.A => (800.0, 1250.0),
            Vowel.E => (520.0, 1850.0),
            Vowel.I => (310.0, 2300.0),
            Vowel.O => (500.0, 880.0),
            Vowel.U => (340.0, 720.0),
            _ => (260.0, 950.0),
        };
    }

    /// <summary>
    /// A run of random gibberish syllables around <paramref name="basePitchHz"/>, phrased like a
    /// sentence: pitch drifts down toward the end, with an upturn when <paramref name="asking"/>.
    /// </summary>
    public static List<Syllable> Gibberish(uint seed, int count, double basePitchHz, double syllableSeconds, bool asking)
    {
        // The draws happen in a fixed order, so adding, removing or moving one changes every later
        // syllable for the same seed.
        var random = new Xorshift32(seed);
        var vowels = new[] { Vowel.A, Vowel.E, Vowel.I, Vowel.O, Vowel.U, Vowel.A, Vowel.E, Vowel.O };
        var onsets = new[] { Consonant.None, Consonant.H, Consonant.K, Consonant.B, Consonant.M, Consonant.S, Consonant.K, Consonant.B };
        var syllables = new List<Syllable>(count);
        for (int i = 0; i < count; i++)
        {
            // Runs from 0 to 1 across the phrase; the Math.Max keeps a single syllable from
            // dividing by zero and leaves it at 0.
            double progress = (double)i / Math.Max(1, count - 1);
            // The pitch factor falls from 1.12 to 0.87, so the middle of five syllables gets
            // 0.995. A question lifts the last one to 1.45 instead.
            double contour = asking && i == count - 1 ? 1.45 : 1.12 - 0.25 * progress;
            double start = basePitchHz * contour * SynthMath.Semitones(random.Range(-2.5, 2.5));
            // A syllable ends between 3 semitones below and 2 above its start; the last one of a
            // question ends 2 to 7 above.
            double end = start * SynthMath.Semitones(random.Range(-3, 2) + (asking && i == count - 1 ? 5 : 0));
            var from = vowels[random.Below(vowels.Length)];
            var to = random.NextDouble() < 0.35 ? vowels[random.Below(vowels.Length)] : from;
            // The first syllable has an even chance of a forced H, and otherwise draws from the
            // table like the rest.
            var onset = i == 0 && random.NextDouble() < 0.5 ? Consonant.H : onsets[random.Below(onsets.Length)];
            // The last syllable is held half as long again, as at the end of a sentence.
            double seconds = syllableSeconds * random.Range(0.7, 1.35) * (i == count - 1 ? 1.5 : 1);
            // About one syllable in four is followed by an audible pause of 50 to 100 ms; the
            // others run on almost directly.
            double gap = random.NextDouble() < 0.25 ? random.Range(0.05, 0.1) : random.Range(0.0, 0.025);
            syllables.Add(new Syllable(seconds, start, end, from, to, onset, random.Range(0.75, 1.0), gap));
        }
        return syllables;
    }
}

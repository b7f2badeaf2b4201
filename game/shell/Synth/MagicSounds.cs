/*
 * Builds the spell and aura clips by layering tones, noise, bells and, for one cue, a voice.
 * Pitched notes come from SfxParams, free glides from GlideLayer and airy parts from NoiseLayer;
 * the layers are usually mixed on a SoundCanvas with start times in seconds, and some clips then
 * pass through Shaping.Room. Random choices and noise use fixed seeds. Layer lengths and offsets
 * are matched by hand within each method, so changing one duration usually means adjusting its
 * neighbours.
 */
namespace Cryptwick.Shell.Synth;

/// <summary>Spells and auras: shimmers, sparkles, swirls and beams.</summary>
internal static class MagicSounds
{
    /// <summary>A shimmering rise: soft chiming arpeggio over a swelling, chorused sweep and airy glitter.</summary>
    public static float[] Heal()
    {
        var canvas = new SoundCanvas();
        // A major arpeggio in MIDI notes. The last chime starts at 0.44 s and its stages run 0.57
        // s, so the run ends about when the one-second sweep does.
        int[] run = [72, 76, 79, 84, 88];
        for (int i = 0; i < run.Length; i++)
        {
            var chime = new SfxParams
            {
                Shape = WaveShape.Sine,
                FrequencyHz = SynthMath.MidiHz(run[i]),
                VibratoSemitones = 0.1,
                VibratoHz = 6,
                AttackSeconds = 0.02,
                SustainSeconds = 0.05,
                DecaySeconds = 0.5,
                DecayPower = 2,
            };
            canvas.Add(chime.Render(), i * 0.11, 0.5);
            // The factor is slightly more than an octave: for the first note, about 1048.1 Hz
            // against an exact 1046.5, a small mistuning that makes the chime shimmer.
            canvas.Add((chime with { FrequencyHz = chime.FrequencyHz * 2.003, Volume = 0.3 }).Render(), i * 0.11, 0.5);
        }
        // Both sweeps climb 1.6 octaves, this one from 520 to about 1576 Hz. Their 3 Hz offset
        // gives a slow beat that quickens to about 9 Hz, because the same ratio is kept while the
        // pitch rises.
        canvas.Add(GlideLayer.Tone(1.0, t => 520 * SynthMath.Exp2(1.6 * t), t => NoiseLayer.Swell(t, 0.6) * 0.25));
        canvas.Add(GlideLayer.Tone(1.0, t => 523 * SynthMath.Exp2(1.6 * t), t => NoiseLayer.Swell(t, 0.6) * 0.25));
        // The sine term opens and closes the noise 14 times a second, which turns a steady hiss
        // into glitter.
        var glitter = NoiseLayer.Shaped(1.0, 1801, NoiseFilter.HighPass, 0.7, _ => 6500,
            t => NoiseLayer.Swell(t, 0.55) * (0.5 + 0.5 * SynthMath.Sin01(14 * t)) * 0.18);
        canvas.Add(glitter);
        return Shaping.Room(canvas.ToArray(), 0.3, 0.3);
    }

    /// <summary>A soft, sleepy descending whistle with a slow waver.</summary>
    public static float[] Sleep()
    {
        // Shared by the clip length and both curves, so the fall and the swell always fit the
        // whole clip.
        const double seconds = 1.05;
        // The pitch falls one octave, from 1250 to 625 Hz, with a waver of 0.02 octave, about a
        // quarter of a semitone, each way.
        return GlideLayer.Tone(seconds,
            t => 1250 * SynthMath.Exp2(-1.0 * SynthMath.SmoothStep(t / seconds) + 0.02 * SynthMath.Sin01(3.5 * t)),
            t => NoiseLayer.Swell(t / seconds, 0.2) * 0.8,
            WaveShape.Sine, 0.12, 2101);
    }

    /// <summary>A minion summoned: rising magic zip, a puff of smoke, and its cheerful "hup!".</summary>
    public static float[] NewMinion()
    {
        // The zip's stages add up to 0.31 s, so the puff at 0.3 s catches its end.
        var zip = new SfxParams
        {
            Shape = WaveShape.Square,
            FrequencyHz = 220,
            Slide = 1.5,
            DeltaSlide = 14,
            Duty = 0.15,
            DutySweep = 1,
            AttackSeconds = 0.03,
            SustainSeconds = 0.2,
            DecaySeconds = 0.08,
            LowPassHz = 3500,
            Volume = 0.6,
        }.Render();
        var poof = NoiseLayer.Burst(0.3, 2301, 1400, 0.8, 0.09, 0.005, NoiseFilter.LowPass);
        // A larger FormantScale raises all mouth resonances, as in a smaller creature. The H takes
        // 0.06 s, so with the voice placed at 0.42 s its vowel begins at about 0.48 s.
        var hup = FormantVoice.Render(new VoiceTimbre { FormantScale = 1.3, Duty = 0.25, Q = 6 },
            [new Syllable(0.1, 360, 470, Vowel.U, Vowel.A, Consonant.H, 1, 0.02)], 2302);
        return new SoundCanvas().Add(zip).Add(poof, 0.3).Add(hup, 0.42, 0.8).ToArray();
    }

    /// <summary>Sickly bubbling brew: rising bubble blips over a hiss and a queasy sagging tone.</summary>
    public static float[] Poison()
    {
        var canvas = new SoundCanvas();
        var random = new Xorshift32(2601);
        for (int i = 0; i < 12; i++)
        {
            // Arguments are evaluated from left to right: pitch, slide and decay draw first, then
            // start time, then gain. Reordering them changes every bubble. The jitter of up to 40
            // ms is less than the 75 ms spacing, so bubbles never swap places.
            canvas.Add(new SfxParams
            {
                Shape = WaveShape.Sine,
                FrequencyHz = random.Range(280, 650),
                Slide = random.Range(5, 9),
                AttackSeconds = 0.003,
                SustainSeconds = 0.01,
                DecaySeconds = random.Range(0.03, 0.06),
                DecayPower = 2,
            }.Render(), 0.04 + i * 0.075 + random.Range(0, 0.04), random.Range(0.4, 0.8));
        }
        canvas.Add(NoiseLayer.Shaped(1.05, 2602, NoiseFilter.LowPass, 0.9, _ => 900, t => NoiseLayer.Swell(t / 1.05, 0.3) * 0.15));
        // A long, quiet drone whose stages add up to one second, holding the separate bubbles
        // together.
        canvas.Add(new SfxParams
        {
            Shape = WaveShape.Saw,
            FrequencyHz = 330,
            Slide = -0.4,
            VibratoSemitones = 0.5,
            VibratoHz = 3,
            AttackSeconds = 0.2,
            SustainSeconds = 0.4,
            DecaySeconds = 0.4,
            LowPassHz = 900,
            FlangerMs = 3,
            FlangerSweep = -2,
            Volume = 0.15,
        }.Render());
        return canvas.ToArray();
    }

    /// <summary>Bright sparkles: scattered high pentatonic pings over a rising sweep.</summary>
    public static float[] MagicSparkle()
    {
        var canvas = new SoundCanvas();
        var random = new Xorshift32(3001);
        // A major pentatonic scale, so randomly chosen notes that overlap still sound agreeable.
        int[] scale = [84, 86, 88, 91, 93, 96, 98, 100];
        for (int i = 0; i < 22; i++)
        {
            // The last ping starts by 0.65 s at the latest and lasts about 0.1 s, so the scatter
            // ends with the 0.75 s sweep and hiss.
            canvas.Add(new SfxParams
            {
                Shape = WaveShape.Sine,
                FrequencyHz = SynthMath.MidiHz(scale[random.Below(scale.Length)]),
                AttackSeconds = 0.002,
                SustainSeconds = 0.01,
                DecaySeconds = 0.09,
                DecayPower = 2,
            }.Render(), i * 0.03 + random.Range(0, 0.02), random.Range(0.2, 0.45));
        }
        // Dividing by 0.75 makes the rise span exactly the clip: 2.2 octaves, from 500 to about
        // 2300 Hz.
        canvas.Add(GlideLayer.Tone(0.75, t => 500 * SynthMath.Exp2(2.2 * t / 0.75), t => NoiseLayer.Swell(t / 0.75, 0.5) * 0.3, WaveShape.Triangle));
        canvas.Add(NoiseLayer.Shaped(0.75, 3002, NoiseFilter.BandPass, 1.5, _ => 9000, t => NoiseLayer.Swell(t / 0.75, 0.3) * 0.1));
        return Shaping.Room(canvas.ToArray(), 0.2, 0.2);
    }

    /// <summary>Darker magic: a swirling, phased low drone with a tolling undertone.</summary>
    public static float[] MagicSwirl()
    {
        var swirl = new SfxParams
        {
            Shape = WaveShape.Saw,
            FrequencyHz = 220,
            Slide = -0.3,
            VibratoSemitones = 0.25,
            VibratoHz = 5,
            AttackSeconds = 0.1,
            SustainSeconds = 0.45,
            DecaySeconds = 0.45,
            LowPassHz = 700,
            LowPassSweep = 1.2,
            LowPassQ = 4,
            FlangerMs = 0.8,
            FlangerSweep = 7,
        }.Render();
        // A fifth above the swirl, 330 to 220 Hz. It uses the same slide so that both sink
        // together, but a slower attack lets it emerge from behind the saw.
        var fifth = new SfxParams
        {
            Shape = WaveShape.Sine,
            FrequencyHz = 330,
            Slide = -0.3,
            AttackSeconds = 0.2,
            SustainSeconds = 0.35,
            DecaySeconds = 0.45,
            Volume = 0.3,
        }.Render();
        // The bell at MIDI note 45 is 110 Hz, an octave below the starting pitch of the swirl.
        return new SoundCanvas()
            .Add(swirl)
            .Add(fifth)
            .Add(StruckLayer.Bell(SynthMath.MidiHz(45), 1.0, 0.4, 0.4), 0, 0.35)
            .ToArray();
    }

    /// <summary>A dark, low rush of air with a sinking drone beneath.</summary>
    public static float[] DarkWhoosh()
    {
        const double seconds = 0.9;
        // The same swell drives both the filter frequency and the level, so the rush is brightest
        // at the moment it is loudest.
        var rush = NoiseLayer.Shaped(seconds, 6301, NoiseFilter.BandPass, 2.2,
            t => 160 + 800 * NoiseLayer.Swell(t / seconds, 0.55), t => NoiseLayer.Swell(t / seconds, 0.55));
        var air = NoiseLayer.Whoosh(seconds, 6302, 600, 2200, 1, 0.55);
        // Falls one octave over the clip, from 92 to 46 Hz.
        var drone = GlideLayer.Tone(seconds, t => 92 * SynthMath.Exp2(-t / seconds), t => NoiseLayer.Swell(t / seconds, 0.5) * 0.35);
        return new SoundCanvas().Add(rush).Add(air, 0, 0.25).Add(drone).ToArray();
    }

    /// <summary>A humming energy beam: fast-wobbling buzz through a sweeping phaser, with crackle.</summary>
    public static float[] Beam()
    {
        var hum = new SfxParams
        {
            Shape = WaveShape.Saw,
            FrequencyHz = 180,
            VibratoSemitones = 0.4,
            VibratoHz = 28,
            AttackSeconds = 0.05,
            SustainSeconds = 0.8,
            DecaySeconds = 0.3,
            LowPassHz = 2800,
            LowPassQ = 2,
            FlangerMs = 0.5,
            FlangerSweep = 4,
        }.Render();
        // Starts three octaves above the 180 Hz hum. The clamp holds the level until 0.85 s and
        // then fades to 0 at 1.15 s, passing 0.5 at 1.0 s, in time with the hum's 0.3 s decay.
        var whine = GlideLayer.Tone(1.15, t => 1440 * SynthMath.Semitones(0.3 * SynthMath.Sin01(9 * t)),
            t => NoiseLayer.Attack(t, 0.05) * SynthMath.Clamp01((1.15 - t) / 0.3) * 0.2);
        // The threshold keeps the noise at 0.12 for about a quarter of each 37 Hz cycle and at
        // 0.03 for the rest, so it spits instead of hissing evenly.
        var crackle = NoiseLayer.Shaped(1.15, 6601, NoiseFilter.HighPass, 0.8, _ => 4000,
            t => SynthMath.Clamp01((1.15 - t) / 0.3) * (SynthMath.Sin01(37 * t) > 0.7 ? 0.12 : 0.03));
        return new SoundCanvas().Add(hum).Add(whine).Add(crackle).ToArray();
    }

    /// <summary>A mirror's glint: a glassy chord swelling in, then a bright chime with its echoes.</summary>
    public static float[] Reflection()
    {
        var canvas = new SoundCanvas();
        foreach (double hz in new[] { 1568.0, 1975.5, 2349.3 })
        {
            // Three notes of a major chord, each with the same slight 6 Hz waver. The swell is set
            // to crest late, leading into the bells that start at 0.48 s.
            canvas.Add(GlideLayer.Tone(0.55, t => hz * SynthMath.Semitones(0.08 * SynthMath.Sin01(6 * t)),
                t => NoiseLayer.Swell(t / 0.55, 0.85) * 0.3));
        }
        for (int echo = 0; echo < 3; echo++)
        {
            // Shifting halves the gain for each echo: 0.7, 0.35, 0.175 at 0.48, 0.62 and 0.76 s.
            // The lower bell answers 50 ms later with the same halving.
            canvas.Add(StruckLayer.Bell(SynthMath.MidiHz(100), 0.6, 0.2, 0.8), 0.48 + echo * 0.14, 0.7 / (1 << echo));
            canvas.Add(StruckLayer.Bell(SynthMath.MidiHz(95), 0.6, 0.2, 0.8), 0.53 + echo * 0.14, 0.4 / (1 << echo));
        }
        return Shaping.Room(canvas.ToArray(), 0.3, 0.25);
    }
}

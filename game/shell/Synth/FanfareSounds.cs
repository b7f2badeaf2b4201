/*
 * Plays short musical phrases by turning MIDI note numbers into frequencies and rendering them
 * through SfxParams templates, StruckLayer bells and noise. A template holds the instrument's
 * shared settings, and "with" copies it for each note, so changing a template changes every note
 * made from it. Rendered notes are placed on a SoundCanvas at fixed times in seconds, which must
 * be kept in step with the lengths of the notes. Some stings then pass the finished mix through
 * Shaping.Room, so that their notes share one room.
 */
namespace Cryptwick.Shell.Synth;

/// <summary>Musical stings: wins, losses, level-ups, the horn and the slot machine.</summary>
internal static class FanfareSounds
{
    /// <summary>Sad "wah-wah-wah-waaah" of a muted trombone, the last note sagging and wobbling.</summary>
    public static float[] Lose()
    {
        var canvas = new SoundCanvas();
        var note = new SfxParams
        {
            Shape = WaveShape.Saw,
            AttackSeconds = 0.04,
            SustainSeconds = 0.17,
            DecaySeconds = 0.08,
            LowPassHz = 1300,
            LowPassQ = 2.2,
            LowPassSweep = -1,
            VibratoSemitones = 0.12,
            VibratoHz = 5,
            Slide = -0.25,
        };
        int[] phrase = [67, 66, 65];
        // A note lasts 0.04 + 0.17 + 0.08 = 0.29 s and the next starts after 0.3 s, so the "wahs"
        // stay separate. The pitches step down by semitones: 67, 66, 65, then 64 below.
        for (int i = 0; i < phrase.Length; i++)
            canvas.Add((note with { FrequencyHz = SynthMath.MidiHz(phrase[i]), Seed = (uint)i }).Render(), i * 0.3);
        // The last note keeps the 0.3 s grid by starting at 0.9 s, but lasts 1.04 s, with a
        // stronger downward slide and nearly four times the vibrato depth.
        canvas.Add((note with
        {
            FrequencyHz = SynthMath.MidiHz(64),
            SustainSeconds = 0.55,
            DecaySeconds = 0.45,
            VibratoSemitones = 0.45,
            VibratoHz = 5.5,
            Slide = -0.45,
            LowPassSweep = -1.2,
        }).Render(), 0.9);
        var dry = canvas.ToArray();
        return Shaping.Room(dry, 0.35, 0.3);
    }

    /// <summary>Quick rising plucks into a ringing major bell chord.</summary>
    public static float[] RoomCleared()
    {
        var canvas = new SoundCanvas();
        int[] run = [67, 72, 76, 79];
        for (int i = 0; i < run.Length; i++)
        {
            // Each pluck lasts about 0.15 s but they start 0.08 s apart, so neighbours overlap and
            // the run sounds connected.
            canvas.Add(new SfxParams
            {
                Shape = WaveShape.Square,
                Duty = 0.25,
                FrequencyHz = SynthMath.MidiHz(run[i]),
                AttackSeconds = 0.002,
                SustainSeconds = 0.03,
                DecaySeconds = 0.12,
                DecayPower = 2,
                LowPassHz = 5000,
            }.Render(), i * 0.08, 0.7);
        }
        // The last pluck starts at 0.24 s, so 0.33 s falls almost on the next beat of the run. The
        // bells repeat the run's C, E and G and add the C above.
        foreach (int n in new[] { 72, 76, 79, 84 })
            canvas.Add(StruckLayer.Bell(SynthMath.MidiHz(n), 1.1, 0.45, 0.6), 0.33, 0.5);
        return Shaping.Room(canvas.ToArray(), 0.3, 0.2);
    }

    /// <summary>Brassy "ta-ta-ta-taaa" fanfare with confetti sparkles.</summary>
    public static float[] Celebration()
    {
        var canvas = new SoundCanvas();
        var brass = new SfxParams
        {
            Shape = WaveShape.Saw,
            AttackSeconds = 0.02,
            SustainSeconds = 0.07,
            DecaySeconds = 0.06,
            LowPassHz = 900,
            LowPassSweep = 3,
            LowPassQ = 1.5,
            Punch = 0.3,
        };
        (int note, double at)[] calls = [(72, 0.0), (72, 0.14), (72, 0.28), (79, 0.42)];
        // The short calls last 0.15 s and start 0.14 s apart, so they just touch.
        foreach (var (note, at) in calls)
        {
            canvas.Add((brass with { FrequencyHz = SynthMath.MidiHz(note) }).Render(), at);
            // The quieter copy is 0.4% sharp; for note 72, 523.3 against 525.3 Hz, the pair beats
            // about twice a second, which thickens the brass like a second player.
            canvas.Add((brass with { FrequencyHz = SynthMath.MidiHz(note) * 1.004, Volume = 0.6 }).Render(), at);
        }
        foreach (int note in new[] { 72, 76, 79, 84 })
        {
            var held = brass with
            {
                FrequencyHz = SynthMath.MidiHz(note),
                AttackSeconds = 0.03,
                SustainSeconds = 0.6,
                DecaySeconds = 0.5,
                LowPassSweep = 1,
                VibratoSemitones = 0.12,
                VibratoHz = 5.5,
                Volume = 0.55,
            };
            canvas.Add(held.Render(), 0.6);
            // The copy differs in vibrato rate as well as pitch: 6 against 5.5 Hz would take 2 s
            // to fall back in step, longer than the 1.13 s chord, so the two keep drifting apart.
            canvas.Add((held with { FrequencyHz = held.FrequencyHz * 1.005, VibratoHz = 6 }).Render(), 0.6, 0.6);
        }
        var random = new Xorshift32(1010);
        // These are only C, E and G over two octaves, so whichever is picked fits the held chord.
        int[] sparkle = [84, 88, 91, 96, 100, 103];
        // Jitter of up to 0.03 s is less than the 0.06 s spacing, so sparkles stay in order, from
        // 0.62 s to at most 1.43 s. The pitch is drawn before the jitter.
        for (int i = 0; i < 14; i++)
        {
            canvas.Add(new SfxParams
            {
                Shape = WaveShape.Sine,
                FrequencyHz = SynthMath.MidiHz(sparkle[random.Below(sparkle.Length)]),
                AttackSeconds = 0.002,
                SustainSeconds = 0.01,
                DecaySeconds = 0.12,
                DecayPower = 2,
            }.Render(), 0.62 + i * 0.06 + random.Range(0, 0.03), 0.25);
        }
        return Shaping.Room(canvas.ToArray(), 0.25, 0.2);
    }

    /// <summary>Chiptune level-up: a two-octave arpeggio climbing into a warbling major chord.</summary>
    public static float[] LevelUp()
    {
        var canvas = new SoundCanvas();
        int[] run = [72, 76, 79, 84, 88, 91];
        var pip = new SfxParams
        {
            Shape = WaveShape.Square,
            Duty = 0.25,
            AttackSeconds = 0.002,
            SustainSeconds = 0.05,
            DecaySeconds = 0.05,
            LowPassHz = 8000,
        };
        // Pips last about 0.1 s but start every 0.065 s; the sixth starts at 0.325 s and fades
        // just as the chord enters at 0.42 s.
        for (int i = 0; i < run.Length; i++)
            canvas.Add((pip with { FrequencyHz = SynthMath.MidiHz(run[i]) }).Render(), i * 0.065);
        // The chord holds the top three notes of the run, so the climb arrives where it ends.
        foreach (int note in new[] { 84, 88, 91 })
        {
            canvas.Add((pip with
            {
                FrequencyHz = SynthMath.MidiHz(note),
                Duty = 0.5,
                DutySweep = -0.3,
                SustainSeconds = 0.35,
                DecaySeconds = 0.5,
                VibratoSemitones = 0.3,
                VibratoHz = 7,
                Volume = 0.45,
            }).Render(), 0.42);
        }
        // The classic power-up whoop, restarting again and again under the chord.
        canvas.Add(new SfxParams
        {
            Shape = WaveShape.Triangle,
            FrequencyHz = 700,
            Slide = 5,
            RepeatSeconds = 0.11,
            AttackSeconds = 0.05,
            SustainSeconds = 0.35,
            DecaySeconds = 0.35,
            Volume = 0.25,
        }.Render(), 0.4);
        return canvas.ToArray();
    }

    /// <summary>A war horn: a low brassy note bending up into pitch, with breath.</summary>
    public static float[] Horn()
    {
        // The note starts 2.5 semitones under its target, at about 95 Hz, and slides up until
        // MaxFrequencyHz stops it at 110 Hz. Without that limit it would bend past the pitch.
        var horn = new SfxParams
        {
            Shape = WaveShape.Saw,
            FrequencyHz = SynthMath.MidiHz(45) * SynthMath.Semitones(-2.5),
            Slide = 1.6,
            MaxFrequencyHz = SynthMath.MidiHz(45),
            AttackSeconds = 0.18,
            SustainSeconds = 0.8,
            DecaySeconds = 0.45,
            LowPassHz = 380,
            LowPassSweep = 1.1,
            LowPassQ = 3,
            VibratoSemitones = 0.08,
            VibratoHz = 4.5,
        };
        // Each added voice needs its own limit as well as its own start, or the voices would slide
        // up to the same pitch. The second stays 0.6% sharp; the third ends a fifth higher, on
        // note 52, near 165 Hz.
        var canvas = new SoundCanvas()
            .Add(horn.Render())
            .Add((horn with { FrequencyHz = horn.FrequencyHz * 1.006, MaxFrequencyHz = SynthMath.MidiHz(45) * 1.006 }).Render(), 0, 0.7)
            .Add((horn with { FrequencyHz = horn.FrequencyHz * 1.5, MaxFrequencyHz = SynthMath.MidiHz(52), Volume = 0.3 }).Render(), 0.05)
            .Add(NoiseLayer.Shaped(1.4, 361, NoiseFilter.BandPass, 1.5, _ => 900, t => NoiseLayer.Swell(t / 1.4, 0.2) * 0.25));
        // Drive comes before Room, so the horn is distorted but its reverberation is not.
        return Shaping.Room(Shaping.Drive(canvas.ToArray(), 1.8), 0.35, 0.4);
    }

    /// <summary>Reels spinning with a slowing rattle, three clunks as they stop, then the win bell.</summary>
    public static float[] SlotMachine()
    {
        var canvas = new SoundCanvas();
        var random = new Xorshift32(4040);
        double t = 0;
        while (t < 1.05)
        {
            // The click rate falls from 26 to 9 a second, so gaps grow from about 38 ms towards
            // 111 ms. It stays positive throughout, so t keeps advancing and the loop ends.
            double rate = SynthMath.Lerp(26, 9, t / 1.05);
            canvas.Add(NoiseLayer.Burst(0.02, random.NextUInt(), 2600, 2, 0.003), t, 0.55);
            canvas.Add(StruckLayer.Strike(0.03, 0.0005, new Partial(1850, 0.4, 0.006), new Partial(3120, 0.25, 0.004)), t);
            t += 1.0 / rate;
        }
        // The motor hum's stages add up to 1.1 s, so it dies away as the first reel stops.
        canvas.Add(new SfxParams
        {
            Shape = WaveShape.Saw,
            FrequencyHz = 90,
            Slide = -0.5,
            AttackSeconds = 0.05,
            SustainSeconds = 0.8,
            DecaySeconds = 0.25,
            LowPassHz = 500,
            Volume = 0.2,
        }.Render());
        for (int i = 0; i < 3; i++)
        {
            // Reels stop at 1.1, 1.23 and 1.36 s, after the last rattle, which starts before 1.05
            // s, and ahead of the bells from 1.5 s.
            double at = 1.1 + i * 0.13;
            canvas.Add(NoiseLayer.Burst(0.06, 4050 + (uint)i, 700, 1.2, 0.015), at, 0.8);
            canvas.Add(StruckLayer.Strike(0.1, 0.001, new Partial(420, 0.6, 0.03), new Partial(1130, 0.3, 0.02)), at);
        }
        canvas.Add(StruckLayer.Bell(SynthMath.MidiHz(88), 0.7, 0.28), 1.5, 0.6);
        canvas.Add(StruckLayer.Bell(SynthMath.MidiHz(91), 0.6, 0.28), 1.6, 0.6);
        return canvas.ToArray();
    }
}

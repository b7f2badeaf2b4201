/*
 * Builds each voice effect from a timbre, a list of syllables with pitches in hertz and lengths in
 * seconds, and a fixed integer, which go to FormantVoice.Render for the samples. Three shared
 * presets supply the timbres; they are init-only records, so a `with` expression makes an adjusted
 * copy and leaves the preset as it was for the other sounds. Richer effects shape the rendered
 * voice afterwards or layer it with noise and tones on a SoundCanvas, and where a room is used it
 * comes last, over the finished mix. The two whistles bypass the voice and are made of gliding
 * sine tones.
 */
namespace Cryptwick.Shell.Synth;

/// <summary>Cartoon voices and mouth sounds: shouts, laughs, gibberish, bleats, roars and whistles.</summary>
internal static class VoiceSounds
{
    /// <summary>A small, squeaky minion.</summary>
    private static readonly VoiceTimbre Imp = new() { FormantScale = 1.28, Duty = 0.25, Q = 6, Brightness = 0.8 };

    /// <summary>An ordinary grown-up adventurer.</summary>
    private static readonly VoiceTimbre Adventurer = new() { FormantScale = 1.0, Duty = 0.32, Q = 7 };

    /// <summary>Something big with a rough throat.</summary>
    private static readonly VoiceTimbre Brute = new()
    {
        FormantScale = 0.74, Duty = 0.4, Q = 5, Breath = 0.12, Growl = 0.5, GrowlHz = 36, Wander = 0.5, Brightness = 0.55,
    };

    /// <summary>An adventurer calling out "hey!", rising.</summary>
    public static float[] HeyCall() => FormantVoice.Render(Adventurer,
        [new Syllable(0.24, 200, 285, Vowel.E, Vowel.I, Consonant.H, 1, 0.02)], 4501);

    /// <summary>A minion's squeaky "hey", falling: "hey, you".</summary>
    public static float[] HeySqueak() => FormantVoice.Render(Imp,
        [new Syllable(0.3, 460, 330, Vowel.A, Vowel.I, Consonant.H, 1, 0.02)], 4601);

    /// <summary>A minion's eager "yes-sir".</summary>
    public static float[] YesSir() => FormantVoice.Render(Imp with { FormantScale = 1.15 },
        [
            new Syllable(0.13, 250, 290, Vowel.I, Vowel.E, Consonant.None, 0.9, 0.0),
            new Syllable(0.24, 300, 220, Vowel.E, Vowel.U, Consonant.S, 1, 0.02),
        ], 2201);

    /// <summary>A sharp "ow!" falling away.</summary>
    public static float[] Ouch() => FormantVoice.Render(Adventurer with { VibratoSemitones = 0.3, Breath = 0.1 },
        [new Syllable(0.32, 400, 230, Vowel.A, Vowel.U, Consonant.None, 1, 0.02)], 1501);

    /// <summary>A high, long, quavering "aaah!".</summary>
    public static float[] ScreamHigh()
    {
        // Properties not listed here keep the preset's values, so Q stays 7 and Wander stays at
        // its default 0.2.
        var voice = Adventurer with { FormantScale = 1.12, VibratoSemitones = 0.8, VibratoHz = 7, Breath = 0.16, Brightness = 1, Duty = 0.22 };
        return FormantVoice.Render(voice,
            [new Syllable(1.05, 720, 640, Vowel.A, Vowel.E, Consonant.H, 1, 0.02)], 4901);
    }

    /// <summary>A falling "aaauugh", like someone dropping down a pit.</summary>
    public static float[] ScreamFalling()
    {
        var voice = Adventurer with { VibratoSemitones = 0.5, VibratoHz = 6, Breath = 0.14, Growl = 0.2, Brightness = 0.9 };
        var scream = FormantVoice.Render(voice,
            [new Syllable(1.25, 540, 240, Vowel.A, Vowel.O, Consonant.None, 1, 0.02)], 5001);
        // The gain eases from 1 down to 0.45 at 1.3 seconds, just past the 1.25-second syllable,
        // so the fade is still settling as the voice ends and never reaches silence by itself.
        // Lengthening the syllable means stretching the 1.3 too, because SmoothStep clamps and the
        // gain would then stay flat.
        return Shaping.Amplitude(scream, t => 1 - 0.55 * SynthMath.SmoothStep(t / 1.3));
    }

    /// <summary>Closed-mouth, questioning "hm?".</summary>
    public static float[] Hm() => FormantVoice.Render(Adventurer with { Brightness = 0.35, Breath = 0.03 },
        [new Syllable(0.42, 135, 185, Vowel.Hum, Vowel.Hum, Consonant.H, 1, 0.02)], 5201);

    /// <summary>High cartoon giggle: "he-he-he-he-he".</summary>
    public static float[] GiggleHigh()
    {
        var syllables = new List<Syllable>();
        for (int i = 0; i < 6; i++)
        {
            // Each "he" starts 16 Hz below the one before, from 440 Hz down to 360 Hz on the last
            // pass (i = 5).
            double pitch = 440 - 16 * i;
            // Pitch also drops 8% inside each syllable, so the first runs from 440 to about 405 Hz
            // and the next jumps back up to 424. Loudness falls in steps of 0.06 and ends at 0.7.
            syllables.Add(new Syllable(0.075, pitch, pitch * 0.92, Vowel.E, Vowel.I, Consonant.H, 1 - 0.06 * i, 0.04));
        }
        return FormantVoice.Render(Imp with { Breath = 0.12 }, syllables, 3701);
    }

    /// <summary>Hearty chuckle: "ho-ho-ho-hooo".</summary>
    public static float[] ChuckleLow()
    {
        var syllables = new List<Syllable>();
        for (int i = 0; i < 4; i++)
        {
            // Starting pitches are 210, 200, 190 and 180 Hz, which leads down to the 175 Hz start
            // of the closing syllable.
            double pitch = 210 - 10 * i;
            syllables.Add(new Syllable(0.11, pitch, pitch * 0.9, Vowel.O, Vowel.O, Consonant.H, 1, 0.05));
        }
        // The long last "hooo" is about three times the length of the others and falls further, to
        // 135 Hz, which closes the phrase.
        syllables.Add(new Syllable(0.34, 175, 135, Vowel.O, Vowel.U, Consonant.H, 0.9, 0.03));
        return FormantVoice.Render(Adventurer with { FormantScale = 0.95, Breath = 0.1 }, syllables, 5601);
    }

    /// <summary>A villain's "muha-ha-ha-haaa", deep and gravelly, in a stone room.</summary>
    public static float[] MonsterLaugh()
    {
        var syllables = new List<Syllable> { new(0.16, 105, 118, Vowel.U, Vowel.A, Consonant.M, 1, 0.02) };
        // Start and end shift down together, so every "ha" falls 10 Hz: 122 to 112 first, 107 to
        // 97 last. Each one starts 5 Hz above the end of the one before, which keeps the laughs
        // separate.
        for (int i = 0; i < 4; i++)
            syllables.Add(new Syllable(0.13, 122 - 5 * i, 112 - 5 * i, Vowel.A, Vowel.A, Consonant.H, 1, 0.06));
        // The closing syllable climbs back to 112 Hz so that it has room for its long fall to 80.
        syllables.Add(new Syllable(0.4, 112, 80, Vowel.A, Vowel.O, Consonant.H, 1, 0.03));
        var laugh = FormantVoice.Render(Brute, syllables, 201);
        return Shaping.Room(laugh, 0.4, 0.25);
    }

    /// <summary>A goat's "meh-eh-eh-eh": nasal, with the bleat's fast pitch and level quiver.</summary>
    public static float[] Goat()
    {
        // Of the values the Imp preset sets, only Q = 6 survives here; formant scale, duty and
        // brightness are all replaced.
        var goat = Imp with { Duty = 0.14, FormantScale = 1.1, VibratoSemitones = 1.1, VibratoHz = 9.5, Brightness = 1.0, Breath = 0.08 };
        var bleat = FormantVoice.Render(goat,
            [new Syllable(0.78, 390, 330, Vowel.E, Vowel.A, Consonant.M, 1, 0.02)], 2801);
        // The quarter-cycle offset turns the sine into a cosine, so the bleat opens at full gain
        // (0.55 + 0.45 = 1) and dips to 0.1 half a cycle later, at about 0.053 seconds. The gain
        // never goes negative. The 9.5 repeats VibratoHz above, so change both to keep the level
        // and pitch quivers at one rate.
        return Shaping.Amplitude(bleat, t => 0.55 + 0.45 * SynthMath.Sin01(9.5 * t + 0.25));
    }

    /// <summary>A beast's roar: two growled vowels over a breathy rumble.</summary>
    public static float[] Roar()
    {
        var beast = Brute with { FormantScale = 0.62, Growl = 0.75, GrowlHz = 44, Breath = 0.25 };
        // The two syllables join into one roar: the first has no gap after it, and the second
        // starts at the 118 Hz and vowel A where the first ended.
        var voice = FormantVoice.Render(beast,
            [
                new Syllable(0.5, 82, 118, Vowel.A, Vowel.A, Consonant.H, 1, 0.0),
                new Syllable(0.72, 118, 62, Vowel.A, Vowel.O, Consonant.None, 1, 0.02),
            ], 3901);
        // Both curves divide t by 1.35, the layer's own duration, to get a 0 to 1 position; all
        // three numbers must change together. The rumble is slightly longer than the 1.24 seconds
        // of syllables and gap, so it outlasts the voice.
        var rumble = NoiseLayer.Shaped(1.35, 3902, NoiseFilter.LowPass, 1.2, t => 500 + 500 * NoiseLayer.Swell(t / 1.35, 0.4),
            t => NoiseLayer.Swell(t / 1.35, 0.35));
        var canvas = new SoundCanvas().Add(voice).Add(rumble, 0, 0.5);
        // Drive acts on voice and rumble together, before the room, so the reverberation is made
        // from the already driven mix.
        return Shaping.Room(Shaping.Drive(canvas.ToArray(), 3), 0.3, 0.25);
    }

    /// <summary>Chirpy, quick gibberish from a small minion.</summary>
    public static float[] ChatterHigh() =>
        FormantVoice.Render(Imp with { FormantScale = 1.2 }, FormantVoice.Gibberish(5801, 9, 270, 0.095, false), 5802);

    /// <summary>Slower, lower gibberish that ends on a question.</summary>
    public static float[] ChatterLow() =>
        FormantVoice.Render(Adventurer with { FormantScale = 0.9, Duty = 0.36 }, FormantVoice.Gibberish(5901, 8, 140, 0.13, true), 5902);

    /// <summary>A droning chant of hummed vowels with a whispered double and a faint ringing fifth.</summary>
    public static float[] Incantation()
    {
        var chanter = Brute with { Growl = 0.15, FormantScale = 0.85, VibratoSemitones = 0.1, Breath = 0.08 };
        Syllable[] chant =
        [
            new(0.36, 110, 110, Vowel.O, Vowel.A, Consonant.M, 1, 0.04),
            new(0.36, 123, 123, Vowel.A, Vowel.E, Consonant.H, 1, 0.04),
            new(0.36, 110, 110, Vowel.U, Vowel.O, Consonant.M, 1, 0.04),
            new(0.5, 98, 92, Vowel.O, Vowel.Hum, Consonant.H, 1, 0.02),
        ];
        var sung = FormantVoice.Render(chanter, chant, 6001);
        // The whisper reuses the chant's durations and gaps, so both voices stay in step; only
        // pitch and loudness differ, with 110 Hz becoming 220. `with` copies each syllable and
        // leaves the sung chant unchanged.
        var whisper = FormantVoice.Render(chanter with { FormantScale = 1.0, Breath = 1.2, Growl = 0 },
            chant.Select(s => s with { StartHz = s.StartHz * 2, EndHz = s.EndHz * 2, Loudness = 0.15 }).ToList(), 6002);
        // The length comes from the rendered samples, so the ringing tone follows the chant if its
        // syllables are edited. The cast prevents integer division from dropping the fraction of a
        // second.
        double length = sung.Length / (double)SoundBank.SampleRate;
        // 330 Hz is three times the chant's 110 Hz home note, an octave and a fifth above it. The
        // factor 0.06 keeps it faint.
        var fifth = GlideLayer.Tone(length, _ => 330, t => NoiseLayer.Swell(t / length, 0.6) * 0.06);
        var canvas = new SoundCanvas().Add(sung).Add(whisper, 0.01, 0.8).Add(fifth);
        return Shaping.Room(canvas.ToArray(), 0.5, 0.45, 0.6);
    }

    /// <summary>A two-note "whee-whit" call whistle.</summary>
    public static float[] WhistleCall()
    {
        // The pitch rises from 1550 to 2250 Hz in the first 0.08 seconds and then holds, because
        // SmoothStep clamps its input at 1.
        var first = GlideLayer.Tone(0.17, t => 1550 + 700 * SynthMath.SmoothStep(t / 0.08),
            t => NoiseLayer.Swell(t / 0.17, 0.3), WaveShape.Sine, 0.05, 4701);
        // The exponent is in semitones: a steady slide down to -1.5 at the end, plus a wobble of a
        // quarter semitone either way, six times a second.
        var second = GlideLayer.Tone(0.28, t => 2350 * SynthMath.Semitones(-1.5 * t / 0.28 + 0.25 * SynthMath.Sin01(6 * t)),
            t => NoiseLayer.Swell(t / 0.28, 0.15), WaveShape.Sine, 0.05, 4702);
        // The second note enters at 0.23 seconds, 0.06 after the 0.17-second first note ends, and
        // that pause separates the two.
        return new SoundCanvas().Add(first).Add(second, 0.23).ToArray();
    }

    /// <summary>A long impressed "wheeeet-wheeooo" glide: up, then up and all the way down.</summary>
    public static float[] WhistleGlide()
    {
        // Exp2 takes octaves, so the rise covers 1.3 of them, from 1100 Hz to about 2709 Hz.
        var rise = GlideLayer.Tone(0.26, t => 1100 * SynthMath.Exp2(1.3 * SynthMath.SmoothStep(t / 0.26)),
            t => NoiseLayer.Swell(t / 0.26, 0.6), WaveShape.Sine, 0.06, 4801);
        var swoop = GlideLayer.Tone(0.62, t =>
            {
                double u = t / 0.62;
                // The two branches must nearly meet at u = 0.3: the climb ends at 1400 * 2^0.95,
                // about 2705 Hz, and the fall starts at 2700. Changing one peak without the other
                // makes the pitch jump. The fall ends near 988 Hz, below where the swoop began.
                return u < 0.3 ? 1400 * SynthMath.Exp2(0.95 * SynthMath.SmoothStep(u / 0.3))
                    : 2700 * SynthMath.Exp2(-1.45 * SynthMath.SmoothStep((u - 0.3) / 0.7));
            },
            t => NoiseLayer.Swell(t / 0.62, 0.3), WaveShape.Sine, 0.06, 4802);
        return new SoundCanvas().Add(rise).Add(swoop, 0.34).ToArray();
    }
}

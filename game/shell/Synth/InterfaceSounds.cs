/*
 * Builds short cues from fixed settings, so each call synthesises its clip afresh. Most methods
 * describe notes as SfxParams, render them and mix the results on a SoundCanvas, where Add takes a
 * clip, a start time in seconds and a gain; Coin renders a single note directly. Where several
 * layers share a character, one record serves as a template and copies made with "with" change
 * only the pitch, shape or length.
 */
namespace Cryptwick.Shell.Synth;

/// <summary>Short menu and pickup cues: bright, clean, over in a blink.</summary>
internal static class InterfaceSounds
{
    /// <summary>Bright two-note blip, the second a fourth above.</summary>
    public static float[] Coin() => new SfxParams
    {
        Shape = WaveShape.Square,
        FrequencyHz = SynthMath.MidiHz(83), // B5
        ArpeggioSemitones = 5,
        ArpeggioSeconds = 0.07,
        Duty = 0.35,
        AttackSeconds = 0.002,
        SustainSeconds = 0.09,
        DecaySeconds = 0.22,
        Punch = 0.45,
        DecayPower = 2,
        LowPassHz = 7500,
    }.Render();

    /// <summary>Soft UI click with a tiny rising blip.</summary>
    public static float[] Confirm()
    {
        var click = NoiseLayer.Burst(0.02, 611, 4200, 1.2, 0.003);
        var blip = new SfxParams
        {
            Shape = WaveShape.Sine,
            FrequencyHz = SynthMath.MidiHz(84),
            Slide = 1.5,
            AttackSeconds = 0.003,
            SustainSeconds = 0.02,
            DecaySeconds = 0.07,
            DecayPower = 2,
        }.Render();
        // The click sits at half level and the blip enters 4 ms later, so the noise supplies the
        // attack and the tone follows.
        return new SoundCanvas().Add(click, 0, 0.5).Add(blip, 0.004).ToArray();
    }

    /// <summary>Short low buzz of two notes, the second lower: "nuh-uh".</summary>
    public static float[] Incorrect()
    {
        // A template without a pitch; every copy below sets its own FrequencyHz.
        var buzz = new SfxParams
        {
            Shape = WaveShape.Square,
            Duty = 0.4,
            AttackSeconds = 0.004,
            SustainSeconds = 0.11,
            DecaySeconds = 0.03,
            LowPassHz = 1600,
            LowPassQ = 1.4,
        };
        var saw = buzz with { Shape = WaveShape.Saw, Volume = 0.5 };
        // Each square is paired with a saw tuned slightly higher, 196 against 197.5 Hz and 147
        // against 148 Hz, so the pair beats slowly and sounds rougher. The second note lies a
        // fourth below the first. The first note's stages add up to 0.144 s, so starting the
        // second at 0.17 s leaves a short break between them.
        return new SoundCanvas()
            .Add((buzz with { FrequencyHz = 196 }).Render())
            .Add((saw with { FrequencyHz = 197.5 }).Render())
            .Add((buzz with { FrequencyHz = 147, SustainSeconds = 0.17, DecaySeconds = 0.06 }).Render(), 0.17)
            .Add((saw with { FrequencyHz = 148, SustainSeconds = 0.17, DecaySeconds = 0.06 }).Render(), 0.17)
            .ToArray();
    }

    /// <summary>Something taken away: two quick falling blips.</summary>
    public static float[] Minus()
    {
        var blip = new SfxParams
        {
            Shape = WaveShape.Triangle,
            Slide = -1.2,
            AttackSeconds = 0.003,
            SustainSeconds = 0.05,
            DecaySeconds = 0.08,
            DecayPower = 2,
        };
        // A thin, quiet pulse that doubles the triangle at the same pitch and times, adding bite
        // to a soft wave. It copies the slide, so a change to blip's slide moves both layers
        // together.
        var edge = blip with { Shape = WaveShape.Square, Duty = 0.125, Volume = 0.25, LowPassHz = 3000 };
        // The second blip is five semitones lower and starts at 0.1 s, before the first one's
        // 0.133 s of stages are over, so the two run into each other. Its longer decay rounds off
        // the cue.
        return new SoundCanvas()
            .Add((blip with { FrequencyHz = SynthMath.MidiHz(74) }).Render())
            .Add((edge with { FrequencyHz = SynthMath.MidiHz(74) }).Render())
            .Add((blip with { FrequencyHz = SynthMath.MidiHz(69), DecaySeconds = 0.14 }).Render(), 0.1)
            .Add((edge with { FrequencyHz = SynthMath.MidiHz(69), DecaySeconds = 0.14 }).Render(), 0.1)
            .ToArray();
    }

    /// <summary>Pickup: three quick rising notes with a sparkle an octave up.</summary>
    public static float[] Collect()
    {
        var canvas = new SoundCanvas();
        // A rising major triad in MIDI note numbers.
        int[] notes = [84, 88, 91];
        for (int i = 0; i < notes.Length; i++)
        {
            // Notes start 55 ms apart but last about 92 ms, so they overlap; only the last gets
            // the long 0.22 s tail.
            var note = new SfxParams
            {
                Shape = WaveShape.Square,
                Duty = 0.3,
                FrequencyHz = SynthMath.MidiHz(notes[i]),
                AttackSeconds = 0.002,
                SustainSeconds = 0.03,
                DecaySeconds = i == notes.Length - 1 ? 0.22 : 0.06,
                DecayPower = 2,
                LowPassHz = 6000,
            };
            canvas.Add(note.Render(), i * 0.055);
            // Derived from the note itself, so the octave sparkle keeps the same start, envelope
            // and final long decay.
            canvas.Add((note with { Shape = WaveShape.Sine, FrequencyHz = note.FrequencyHz * 2 }).Render(), i * 0.055, 0.4);
        }
        return canvas.ToArray();
    }

    /// <summary>Water drop: a sine that leaps upward, over a tiny wet thump.</summary>
    public static float[] Plop()
    {
        var drop = new SfxParams
        {
            Shape = WaveShape.Sine,
            FrequencyHz = 360,
            Slide = 13,
            AttackSeconds = 0.002,
            SustainSeconds = 0.015,
            DecaySeconds = 0.085,
            DecayPower = 2,
        }.Render();
        var thump = new SfxParams
        {
            Shape = WaveShape.Sine,
            FrequencyHz = 160,
            Slide = -4,
            AttackSeconds = 0.001,
            SustainSeconds = 0.0,
            DecaySeconds = 0.05,
            DecayPower = 2,
        }.Render();
        // The thump is over after about 50 ms, half the length of the drop, so it only marks the
        // impact and leaves the rising tone to finish alone.
        return new SoundCanvas().Add(thump, 0, 0.5).Add(drop, 0.003).ToArray();
    }
}

using System.Runtime.CompilerServices;

namespace Cryptwick.Shell.Synth;

/// <summary>
/// The dungeon's background music: a slow A-minor loop of pad chords, a plucked bass, a soft bell
/// tune, a quiet hat and a low drone. Every layer is written into a wrapping buffer, so notes that
/// ring past the end carry on at the start and the loop has no seam.
/// </summary>
public static class MusicLoop
{
    private const int Rate = SoundBank.SampleRate;
    private const double Peak = 0.6;
    private const double DroneGain = 0.07;

    // 80 beats a minute: 0.75 s a beat, 3 s a bar, eight bars make the 24 s loop.
    private const int BeatSamples = Rate * 3 / 4;
    private const int BeatsPerBar = 4;
    private const int Bars = 8;
    private const int LoopSamples = BeatSamples * BeatsPerBar * Bars;

    /// <summary>Pad chords, one a bar (MIDI notes): Am F Dm E | Am F G E.</summary>
    private static readonly int[][] Chords =
    [
        [57, 60, 64], [53, 57, 60], [53, 57, 62], [52, 56, 59],
        [57, 60, 64], [53, 57, 60], [55, 59, 62], [52, 56, 59],
    ];

    private static readonly int[] BassRoots = [45, 41, 38, 40, 45, 41, 43, 40];

    /// <summary>Bell tune as (bar, beat, MIDI note).</summary>
    private static readonly (int Bar, double Beat, int Note)[] Melody =
    [
        (0, 0, 76), (0, 2, 72), (0, 3, 74),
        (1, 0, 72), (1, 1.5, 69), (1, 3, 67),
        (2, 0, 69), (2, 2, 65), (2, 3, 67),
        (3, 0, 71), (3, 2, 68),
        (4, 0, 76), (4, 1.5, 79), (4, 2, 76), (4, 3, 72),
        (5, 0, 77), (5, 2, 76), (5, 3, 72),
        (6, 0, 74), (6, 2, 71), (6, 3, 67),
        (7, 0, 68), (7, 2, 71), (7, 3.5, 64),
    ];

    private static readonly Lazy<short[]> Cached = new(() => Pcm16.From(Render()), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The loop in 16-bit samples, generated on first use and shared afterwards. Callers must not modify it.</summary>
    public static short[] Get() => Cached.Value;

    /// <summary>Generates the loop in floats as it is mixed: mono, <see cref="SoundBank.SampleRate"/> Hz, 24 seconds.</summary>
    public static float[] Render()
    {
        var loop = new LoopCanvas(LoopSamples);
        AddPads(loop);
        AddBass(loop);
        AddBells(loop);
        AddHats(loop);
        AddDrone(loop);
        var mixed = FoldedRoom(loop.Samples);
        Mastering.Normalize(mixed, Peak);
        return mixed;
    }

    private static void AddPads(LoopCanvas loop)
    {
        double barSeconds = (double)BeatSamples * BeatsPerBar / Rate;
        // Chords that come back are rendered once.
        var rendered = new Dictionary<string, float[]>();
        for (int bar = 0; bar < Bars; bar++)
        {
            string key = string.Join(',', Chords[bar]);
            if (!rendered.TryGetValue(key, out var pad))
                rendered[key] = pad = PadLayer.Chord(Chords[bar], 0.9, barSeconds, 1.4, 850);
            loop.Add(pad, bar * BeatSamples * BeatsPerBar, 0.08);
        }
    }

    private static void AddBass(LoopCanvas loop)
    {
        // Root, fifth, root: a slow walking heartbeat under the chords.
        (double beat, int offset, double beats)[] pattern = [(0, 0, 1.8), (2, 7, 0.9), (3, 0, 1.2)];
        for (int bar = 0; bar < Bars; bar++)
        {
            foreach (var (beat, offset, beats) in pattern)
            {
                double hz = SynthMath.MidiHz(BassRoots[bar] + offset);
                var pluck = Shaping.LowPass(PluckLayer.Pluck(hz, beats * BeatSamples / Rate, 0.15, 0.996, (uint)(7000 + bar * 8 + offset)), 700);
                loop.Add(pluck, bar * BeatsPerBar * BeatSamples + (int)(beat * BeatSamples), 0.8);
            }
        }
    }

    private static void AddBells(LoopCanvas loop)
    {
        var rendered = new Dictionary<int, float[]>();
        foreach (var (bar, beat, note) in Melody)
        {
            if (!rendered.TryGetValue(note, out var bell))
                rendered[note] = bell = StruckLayer.Bell(SynthMath.MidiHz(note), 2.0, 0.6, 0.45);
            loop.Add(bell, bar * BeatsPerBar * BeatSamples + (int)(beat * BeatSamples), 0.2);
        }
    }

    private static void AddHats(LoopCanvas loop)
    {
        for (int beat = 0; beat < Bars * BeatsPerBar; beat++)
        {
            var hat = NoiseLayer.Burst(0.06, (uint)(8000 + beat), 8000, 0.8, 0.012, 0.0005, NoiseFilter.HighPass);
            loop.Add(hat, beat * BeatSamples + BeatSamples / 2, beat % 2 == 0 ? 0.08 : 0.055);
        }
        // A soft muffled kick on each bar's downbeat.
        for (int bar = 0; bar < Bars; bar++)
            loop.Add(CombatSounds.Thump(75, -2.5, 0.25), bar * BeatsPerBar * BeatSamples, 0.3);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddDrone(LoopCanvas loop)
    {
        // 55 Hz fits the 24 s loop a whole number of times, and the swell four times, so both meet
        // themselves at the seam. Undamped phasors make the two sines without a sine call a sample.
        // The drone spans the loop exactly, so it goes straight into the mix without a buffer of its own.
        var mix = loop.Samples;
        float gain = (float)DroneGain;
        double loopSeconds = (double)LoopSamples / Rate;
        double step = 55.0 / Rate;
        double cos1 = SynthMath.PreciseSin01(step + 0.25), sin1 = SynthMath.PreciseSin01(step);
        double cos2 = SynthMath.PreciseSin01(2 * step + 0.25), sin2 = SynthMath.PreciseSin01(2 * step);
        double re1 = 1, im1 = 0, re2 = 1, im2 = 0, swell = 0;
        for (int i = 0; i < LoopSamples; i++)
        {
            if ((i & 255) == 0) swell = 0.75 + 0.25 * SynthMath.Sin01(i / (double)Rate * 4 / loopSeconds);
            mix[i] += (float)((im1 + 0.3 * im2) * swell) * gain;
            double next1 = re1 * cos1 - im1 * sin1;
            im1 = re1 * sin1 + im1 * cos1;
            re1 = next1;
            double next2 = re2 * cos2 - im2 * sin2;
            im2 = re2 * sin2 + im2 * cos2;
            re2 = next2;
        }
    }

    /// <summary>Stone-room echoes; the tail past the end is folded back onto the start to keep the seam.</summary>
    private static float[] FoldedRoom(float[] dry)
    {
        var wet = Shaping.Room(dry, 0.3, 1.5, 0.5);
        // the tail (1.5 s) is far shorter than the loop: it wraps once, onto the start
        for (int i = dry.Length; i < wet.Length; i++) wet[i - dry.Length] += wet[i];
        Array.Resize(ref wet, dry.Length);
        return wet;
    }
}

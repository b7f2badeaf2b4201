/*
 * Builds the fight sounds by layering noise bursts, struck metal partials, synthesised tones and,
 * for the monster, a voiced grunt on a canvas. Thump supplies the low body that several blows
 * share. Layer start times are in seconds and are tuned against the lengths of the other layers,
 * so a changed duration usually means moving its neighbours too. The explosion, the fireball and
 * the boss's move drive the finished mix, which makes each layer's gain affect the whole result.
 * Constant seeds keep the random details the same on every call.
 */
namespace Cryptwick.Shell.Synth;

/// <summary>Hits, blades, traps, blasts and the boss's big move.</summary>
internal static class CombatSounds
{
    /// <summary>Low drum-like thump: a sine diving in pitch.</summary>
    internal static float[] Thump(double fromHz, double octavesPerSecond, double seconds) => new SfxParams
    {
        Shape = WaveShape.Sine,
        FrequencyHz = fromHz,
        Slide = octavesPerSecond,
        AttackSeconds = 0.002,
        SustainSeconds = 0.0,
        DecaySeconds = seconds,
        DecayPower = 2,
    }.Render();

    /// <summary>A meaty blow on a monster, with its grunt.</summary>
    public static float[] MonsterHit()
    {
        var grunt = FormantVoice.Render(
            new VoiceTimbre { FormantScale = 0.72, Duty = 0.4, Growl = 0.5, Breath = 0.15, Q = 5 },
            [new Syllable(0.16, 125, 90, Vowel.U, Vowel.O, Consonant.None, 1, 0.02)], 111);
        // The grunt waits 40 ms so the impact is heard first, and its 160 ms still end inside the
        // thump's decay.
        return new SoundCanvas()
            .Add(Thump(150, -5, 0.26))
            .Add(NoiseLayer.Burst(0.12, 112, 1200, 0.8, 0.04, 0.0005, NoiseFilter.LowPass), 0, 0.9)
            .Add(NoiseLayer.Burst(0.06, 113, 850, 2, 0.02), 0.004, 0.7)
            .Add(grunt, 0.04, 0.5)
            .ToArray();
    }

    /// <summary>Blade swish, then the steel ringing.</summary>
    public static float[] Sword()
    {
        var swish = NoiseLayer.Whoosh(0.24, 1601, 700, 4200, 1.6, 0.65);
        // The two lowest partials lie 12 Hz apart and beat about twelve times a second, which
        // gives the steel its shiver. Higher partials die sooner, from 0.3 down to 0.08.
        var ring = StruckLayer.Strike(0.6, 0.001,
            new Partial(2350, 0.6, 0.3), new Partial(2362, 0.45, 0.28), new Partial(3472, 0.4, 0.2),
            new Partial(5210, 0.3, 0.12), new Partial(6890, 0.2, 0.08));
        var scrape = NoiseLayer.Burst(0.08, 1602, 5200, 2, 0.02);
        // Ring and scrape enter at 0.2 s, over the last 40 ms of the swish, so no gap separates
        // swing and contact.
        return new SoundCanvas().Add(swish).Add(ring, 0.2, 0.5).Add(scrape, 0.2, 0.4).ToArray();
    }

    /// <summary>A blow taken on a shield: a dull metal clonk, then a protective shimmer rising.</summary>
    public static float[] Shield()
    {
        // Decays of 0.09 and less, against up to 0.3 for the sword, keep this a clonk rather than
        // a ring.
        var clonk = StruckLayer.Strike(0.3, 0.001,
            new Partial(620, 0.8, 0.09), new Partial(1480, 0.5, 0.07), new Partial(2210, 0.35, 0.05), new Partial(3170, 0.2, 0.03));
        var hit = NoiseLayer.Burst(0.05, 1301, 1500, 1, 0.01);
        // Rises 1.5 octaves a second over its 0.55 s, from 700 to about 1240 Hz; the slow attack
        // lets it emerge from behind the clonk.
        var shimmer = new SfxParams
        {
            Shape = WaveShape.Triangle,
            FrequencyHz = 700,
            Slide = 1.5,
            VibratoSemitones = 0.3,
            VibratoHz = 11,
            AttackSeconds = 0.12,
            SustainSeconds = 0.15,
            DecaySeconds = 0.28,
            FlangerMs = 1.5,
            FlangerSweep = 6,
            HighPassHz = 500,
            HighPassSweep = 2,
        }.Render();
        return new SoundCanvas().Add(clonk).Add(hit, 0, 0.6).Add(shimmer, 0.08, 0.45).ToArray();
    }

    /// <summary>A spring trap: trigger click, jaws clanking shut, the spring going "boing".</summary>
    public static float[] Trap()
    {
        var trigger = NoiseLayer.Burst(0.02, 1701, 5000, 1, 0.002, 0.0002, NoiseFilter.HighPass);
        var jaws = StruckLayer.Strike(0.2, 0.0005,
            new Partial(980, 0.6, 0.05), new Partial(2430, 0.45, 0.04), new Partial(3990, 0.3, 0.025));
        // The pitch sags about half an octave in 0.45 s, from 330 to roughly 234 Hz, while the 17
        // Hz vibrato wobbles it nearly eight times.
        var spring = new SfxParams
        {
            Shape = WaveShape.Saw,
            FrequencyHz = 330,
            Slide = -1.1,
            VibratoSemitones = 1.2,
            VibratoHz = 17,
            AttackSeconds = 0.003,
            SustainSeconds = 0.05,
            DecaySeconds = 0.4,
            DecayPower = 2,
            LowPassHz = 2400,
            LowPassQ = 2,
        }.Render();
        // Jaws, noise and thump share the 30 ms start so they fuse into one clank; the spring
        // follows 10 ms later.
        return new SoundCanvas()
            .Add(trigger)
            .Add(jaws, 0.03)
            .Add(NoiseLayer.Burst(0.06, 1702, 1800, 1.2, 0.012), 0.03, 0.7)
            .Add(Thump(220, -4, 0.08), 0.03, 0.5)
            .Add(spring, 0.04, 0.5)
            .ToArray();
    }

    /// <summary>Blast of noise with a falling envelope, a deep rumble and falling debris.</summary>
    public static float[] Explosion()
    {
        var blast = new SfxParams
        {
            Shape = WaveShape.Noise,
            FrequencyHz = 520,
            Slide = -1.3,
            AttackSeconds = 0.004,
            SustainSeconds = 0.08,
            DecaySeconds = 1.1,
            Punch = 0.6,
            DecayPower = 2,
            LowPassHz = 3200,
            LowPassSweep = -1.8,
            Seed = 2401,
        }.Render();
        // After a 20 ms rise the rumble falls exponentially, reaching about 4% of its level by 1.5
        // s, so it outlasts the blast's 1.18 s.
        var rumble = NoiseLayer.Shaped(1.5, 2402, NoiseFilter.LowPass, 1.1, _ => 140,
            t => NoiseLayer.Attack(t, 0.02) * SynthMath.Exp(-t / 0.45));
        var canvas = new SoundCanvas()
            .Add(blast)
            .Add(rumble, 0, 2.6)
            .Add(Thump(70, -1.2, 0.6), 0, 0.9);
        var random = new Xorshift32(2403);
        // Debris is scattered between 0.25 and 0.95 s in no fixed order. Each piece draws seed,
        // pitch and time in that sequence.
        for (int i = 0; i < 8; i++)
            canvas.Add(NoiseLayer.Burst(0.04, random.NextUInt(), random.Range(900, 2500), 1.5, 0.008), 0.25 + random.Range(0, 0.7), 0.15);
        return Shaping.Drive(canvas.ToArray(), 2.2);
    }

    /// <summary>Whooshing roar of a flung fireball: swept noise with a flickering rumbling core.</summary>
    public static float[] Fireball()
    {
        const double seconds = 1.0;
        // The cutoff moves between 350 and 2950 Hz; its swell is set at 0.35 and the loudness at
        // 0.3, so the roar brightens slightly after it gets loud.
        var roar = NoiseLayer.Shaped(seconds, 2002, NoiseFilter.LowPass, 1.6,
            t => 350 + 2600 * NoiseLayer.Swell(t / seconds, 0.35),
            t => NoiseLayer.Swell(t / seconds, 0.3));
        // Grain alters the roar in place, so it must run before the mix. Levels stay at 0.65 or
        // above, giving a flicker instead of gaps.
        Shaping.Grain(roar, 2001, 300, 500, r => r.Range(0.65, 1.0), 0.05);
        var hiss = NoiseLayer.Whoosh(seconds, 2003, 1200, 3200, 0.9, 0.3);
        var core = new SfxParams
        {
            Shape = WaveShape.Noise,
            FrequencyHz = 160,
            AttackSeconds = 0.15,
            SustainSeconds = 0.35,
            DecaySeconds = 0.45,
            LowPassHz = 400,
            Seed = 2004,
        }.Render();
        return Shaping.Drive(new SoundCanvas().Add(roar).Add(hiss, 0, 0.3).Add(core, 0, 0.8).ToArray(), 1.8);
    }

    /// <summary>Two crunchy chomps.</summary>
    public static float[] Bite()
    {
        var canvas = new SoundCanvas();
        // The second chomp comes 140 ms later and duller, at 1600 Hz instead of 2000. Each has its
        // own generator, so changing one leaves the other's crunches alone.
        for (int i = 0; i < 2; i++)
        {
            double at = i * 0.14;
            canvas.Add(NoiseLayer.Burst(0.07, 5101 + (uint)i, 2000 - 400 * i, 1, 0.018, 0.0005, NoiseFilter.LowPass), at);
            canvas.Add(Thump(190, -5, 0.07), at, 0.6);
            var random = new Xorshift32(5110 + (uint)i);
            for (int c = 0; c < 5; c++)
                canvas.Add(NoiseLayer.Burst(0.01, random.NextUInt(), random.Range(2500, 4500), 2, 0.0015), at + random.Range(0.005, 0.04), 0.5);
        }
        return canvas.ToArray();
    }

    /// <summary>Cloth or flesh ripping: noise torn into rapid irregular fibres, rising in pitch.</summary>
    public static float[] TearApart()
    {
        var canvas = new SoundCanvas();
        (double at, double seconds, double fromHz, uint seed)[] rips = [(0.0, 0.28, 1200, 4201), (0.33, 0.4, 1500, 4202)];
        foreach (var (at, seconds, fromHz, seed) in rips)
        {
            // The pitch climbs 1.2 octaves whatever the rip's length: 1200 to about 2757 Hz, then
            // 1500 to about 3446 Hz.
            var rip = NoiseLayer.Shaped(seconds, seed, NoiseFilter.BandPass, 1.3,
                t => fromHz * SynthMath.Exp2(1.2 * t / seconds), t => NoiseLayer.Swell(t / seconds, 0.25));
            // Each fibre snaps loudly and fades until the next one goes.
            Shaping.Grain(rip, seed + 50, 176, 617, r => r.Range(0.5, 1.0), 1, 0.9992);
            canvas.Add(rip, at);
        }
        // A dull thud at 0.7 s covers the end of the second rip, which runs from 0.33 to 0.73 s.
        canvas.Add(NoiseLayer.Burst(0.08, 4203, 600, 1, 0.02, 0.001, NoiseFilter.LowPass), 0.7, 0.6);
        return canvas.ToArray();
    }

    /// <summary>The boss gathers power over a low growling chord and unleashes it.</summary>
    public static float[] BossSkill()
    {
        var canvas = new SoundCanvas();
        // MIDI notes 33, 40 and 45 are root, fifth and octave (55, 82 and 110 Hz). The doubled top
        // note is detuned to about 109.7 and 110.7 Hz, so it beats roughly once a second.
        foreach (var (note, detune) in new[] { (33, 1.0), (40, 1.003), (45, 0.997), (45, 1.006) })
        {
            canvas.Add(new SfxParams
            {
                Shape = WaveShape.Saw,
                FrequencyHz = SynthMath.MidiHz(note) * detune,
                AttackSeconds = 0.9,
                SustainSeconds = 0.15,
                DecaySeconds = 0.7,
                LowPassHz = 180,
                LowPassSweep = 2.4,
                LowPassQ = 2.5,
                VibratoSemitones = 0.1,
                VibratoHz = 4,
                Volume = 0.5,
            }.Render());
        }
        // The riser sweeps from 300 to about 3170 Hz and is loudest when it stops at 1.05 s, the
        // moment the chord's attack and sustain end and the impact starts. Change these times
        // together.
        canvas.Add(NoiseLayer.Shaped(1.05, 6801, NoiseFilter.BandPass, 2, t => 300 * SynthMath.Exp2(3.4 * t / 1.05),
            t => SynthMath.SmoothStep(t / 1.05) * 0.6));
        canvas.Add(Thump(90, -1.5, 0.6), 1.05);
        canvas.Add(NoiseLayer.Burst(0.6, 6802, 900, 0.8, 0.15, 0.002, NoiseFilter.LowPass), 1.05, 0.9);
        // The bell uses note 45, the chord's top note, so the release stays in tune with the
        // build-up.
        canvas.Add(StruckLayer.Bell(SynthMath.MidiHz(45), 0.7, 0.35, 0.5), 1.05, 0.5);
        // Drive comes before Room, so the reverberation is added to the driven sound and isn't
        // driven itself.
        return Shaping.Room(Shaping.Drive(canvas.ToArray(), 2.5), 0.3, 0.2);
    }

    /// <summary>Crockery smashing: a sharp crack, shards tinkling off, a dull knock.</summary>
    public static float[] Break()
    {
        var canvas = new SoundCanvas()
            .Add(NoiseLayer.Burst(0.2, 3101, 2500, 0.7, 0.05, 0.0005, NoiseFilter.HighPass))
            .Add(Thump(160, -3, 0.1), 0, 0.5);
        var random = new Xorshift32(3102);
        double t = 0.01;
        for (int i = 0; i < 16; i++)
        {
            // Draws run pitch, first decay, ratio, second decay, then the gap; reordering them
            // changes every later shard.
            double hz = random.Range(2200, 6500);
            var shard = StruckLayer.Strike(0.16, 0.0005,
                new Partial(hz, 1, random.Range(0.03, 0.09)),
                new Partial(hz * random.Range(1.4, 2.3), 0.5, random.Range(0.02, 0.05)));
            // Gain falls from 0.35 to about 0.09 at the sixteenth shard; dividing by 20.0 rather
            // than 16 keeps the last ones audible.
            canvas.Add(shard, t, 0.35 * (1 - i / 20.0));
            // Gaps stretch as the shards settle: 8 to 50 ms after the first, 17 to 106 ms before
            // the last.
            t += random.Range(0.008, 0.05) * (1 + i * 0.08);
        }
        return canvas.ToArray();
    }
}

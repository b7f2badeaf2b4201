namespace Cryptwick.Shell.Synth;

/// <summary>Bodies and critters: bones, hearts, splats, skitters, wings and worse.</summary>
internal static class CreatureSounds
{
    /// <summary>A heap of bones dropped: a first clunk and hollow clacks bouncing to rest.</summary>
    public static float[] DropBones()
    {
        var canvas = new SoundCanvas()
            .Add(CombatSounds.Thump(200, -3, 0.08), 0, 0.6)
            .Add(NoiseLayer.Burst(0.05, 6201, 1100, 1, 0.012), 0, 0.8);
        var random = new Xorshift32(6202);
        double t = 0.02, gap = 0.11;
        for (int i = 0; i < 14; i++)
        {
            double hz = random.Range(850, 2100);
            var clack = StruckLayer.Strike(0.06, 0.0003,
                new Partial(hz, 0.7, random.Range(0.012, 0.025)), new Partial(hz * random.Range(2.2, 2.9), 0.35, 0.01));
            canvas.Add(clack, t, random.Range(0.45, 0.9) * (1 - i * 0.04));
            canvas.Add(NoiseLayer.Burst(0.015, random.NextUInt(), hz * 1.5, 1.5, 0.002), t, 0.4);
            // Bounces come quicker and quicker, with a few bones skittering off on their own.
            t += gap * random.Range(0.5, 1.3);
            gap *= 0.86;
        }
        return canvas.ExtendTo(t + 0.1).ToArray();
    }

    /// <summary>"Lub-dub": two low, soft thumps.</summary>
    public static float[] Heartbeat()
    {
        var canvas = new SoundCanvas();
        (double at, double hz, double level)[] beats = [(0.0, 62, 1.0), (0.24, 72, 0.7)];
        foreach (var (at, hz, level) in beats)
        {
            canvas.Add(CombatSounds.Thump(hz, -1.5, 0.16), at, level);
            canvas.Add(NoiseLayer.Burst(0.12, 6501 + (uint)(at * 100), 140, 1, 0.03, 0.006, NoiseFilter.LowPass), at, level * 1.5);
        }
        return canvas.ExtendTo(0.75).ToArray();
    }

    /// <summary>A wet splat: squelching noise falling in pitch, a plop, a few flung droplets.</summary>
    public static float[] Plesk()
    {
        var splat = NoiseLayer.Shaped(0.22, 4301, NoiseFilter.LowPass, 2.2,
            t => 3200 * SynthMath.Exp2(-14 * t), t => NoiseLayer.Attack(t, 0.002) * SynthMath.Exp(-t / 0.06));
        var canvas = new SoundCanvas().Add(splat).Add(InterfaceSounds.Plop(), 0.01, 0.5);
        var random = new Xorshift32(4302);
        for (int i = 0; i < 3; i++)
        {
            canvas.Add(new SfxParams
            {
                Shape = WaveShape.Sine,
                FrequencyHz = random.Range(1100, 1700),
                Slide = 8,
                AttackSeconds = 0.001,
                SustainSeconds = 0.005,
                DecaySeconds = 0.03,
                DecayPower = 2,
            }.Render(), 0.12 + i * 0.07 + random.Range(0, 0.03), 0.25);
        }
        return canvas.ToArray();
    }

    /// <summary>A cartoon raspberry from the wrong end: sputtering, wobbling low buzz.</summary>
    public static float[] Fart()
    {
        const double seconds = 0.7;
        var buzz = GlideLayer.Tone(seconds,
            t => 95 * SynthMath.Semitones(2 * NoiseLayer.Swell(t / seconds, 0.2) - 3 * t + 0.7 * SynthMath.Sin01(13 * t)),
            t => NoiseLayer.Swell(t / seconds, 0.1), WaveShape.Square);
        Shaping.Grain(buzz, 1101, 1000, 1600, r => r.NextDouble() < 0.25 ? 0.3 : 1.0, 0.02);
        Shaping.LowPass(buzz, 850, 2.5);
        var flap = NoiseLayer.Shaped(seconds, 1102, NoiseFilter.LowPass, 1, _ => 600, t => NoiseLayer.Swell(t / seconds, 0.1) * 0.3);
        return new SoundCanvas().Add(buzz).Add(flap).ToArray();
    }

    /// <summary>A spider skittering: a rush of tiny leg clicks and a dry chittering hiss.</summary>
    public static float[] Spider()
    {
        var canvas = new SoundCanvas();
        var random = new Xorshift32(3401);
        double t = 0.005;
        while (t < 0.7)
        {
            canvas.Add(NoiseLayer.Burst(0.006, random.NextUInt(), random.Range(4000, 7500), 1.6, 0.0012, 0.0001),
                t, random.Range(0.3, 1.0) * NoiseLayer.Swell(t / 0.72, 0.3));
            t += random.Range(0.005, 0.016);
        }
        canvas.Add(NoiseLayer.Shaped(0.7, 3402, NoiseFilter.BandPass, 2, _ => 6000,
            time => NoiseLayer.Swell(time / 0.7, 0.4) * (SynthMath.Sin01(24 * time) > 0.3 ? 0.35 : 0.05)));
        return canvas.ToArray();
    }

    /// <summary>A flock of bats: pulsing wing flutter and high squeaks darting about.</summary>
    public static float[] Bats()
    {
        const double seconds = 1.45;
        var canvas = new SoundCanvas();
        foreach (var (rate, seed, level) in new[] { (13.0, 5401u, 1.0), (17.5, 5402u, 0.7) })
        {
            canvas.Add(NoiseLayer.Shaped(seconds, seed, NoiseFilter.LowPass, 1.2, _ => 1100,
                t =>
                {
                    // Cubing the flap cycle makes short, sharp wing beats instead of a steady tremolo.
                    double beat = 0.5 + 0.5 * SynthMath.Sin01(rate * t);
                    return NoiseLayer.Swell(t / seconds, 0.4) * beat * beat * beat * level;
                }));
        }
        var random = new Xorshift32(5403);
        for (int i = 0; i < 7; i++)
        {
            double length = random.Range(0.04, 0.08);
            double top = random.Range(3800, 5200);
            canvas.Add(GlideLayer.Tone(length, t => top * SynthMath.Exp2(-0.6 * Math.Abs(t / length - 0.35)),
                t => NoiseLayer.Swell(t / length, 0.3)), 0.1 + i * 0.17 + random.Range(0, 0.06), random.Range(0.25, 0.45));
        }
        return canvas.ToArray();
    }
}

/*
 * Builds the sounds of rooms, doors and tools by layering short buffers: thumps for weight, struck
 * partials for the material, noise bursts for grit, and creaks or glides for movement. A method
 * renders its layers, places them on a SoundCanvas with a start time in seconds and a level, and
 * returns the mix as samples; the plain door creak comes straight from CreakLayer. Nothing is kept
 * between calls. Seeds are fixed, so a sound does not vary from call to call, and where layers
 * draw from one generator the order of the draws is part of the sound.
 */
namespace Cryptwick.Shell.Synth;

/// <summary>The dungeon itself: stone, wood, doors, metal, tools and fire.</summary>
internal static class DungeonSounds
{
    /// <summary>A stony tap: a dry grit burst and a few quick, stiff stone partials.</summary>
    public static float[] Tile() => new SoundCanvas()
        .Add(NoiseLayer.Burst(0.05, 401, 2600, 1.4, 0.008))
        .Add(StruckLayer.Strike(0.1, 0.0005, new Partial(1270, 0.7, 0.025), new Partial(2930, 0.45, 0.016), new Partial(4380, 0.3, 0.01)))
        .Add(CombatSounds.Thump(320, -4, 0.04), 0, 0.5)
        .ToArray();

    /// <summary>A heavy wooden door slammed shut, its planks rattling.</summary>
    public static float[] DoorThump()
    {
        var canvas = new SoundCanvas()
            .Add(CombatSounds.Thump(95, -2.5, 0.38))
            .Add(NoiseLayer.Burst(0.15, 601, 700, 0.9, 0.05, 0.001, NoiseFilter.LowPass), 0, 0.9)
            .Add(StruckLayer.Strike(0.3, 0.001, new Partial(182, 0.6, 0.1), new Partial(417, 0.4, 0.07), new Partial(693, 0.25, 0.04)));
        var random = new Xorshift32(602);
        // The random spacing is multiplied by i, not summed, so the rattles bunch unevenly: i = 2
        // falls at 0.12 to 0.16 s and i = 3 at 0.145 to 0.205 s, which may even swap them. Levels
        // fall from 0.25 to 0.1.
        for (int i = 0; i < 5; i++)
            canvas.Add(NoiseLayer.Burst(0.03, random.NextUInt(), random.Range(900, 1800), 2, 0.006), 0.07 + i * random.Range(0.025, 0.045), 0.25 * (1 - i * 0.15));
        return canvas.ToArray();
    }

    /// <summary>The latch clicks, the lid creaks up and drops back against its hinges.</summary>
    public static float[] ChestOpen()
    {
        var latch = StruckLayer.Strike(0.06, 0.0003, new Partial(2900, 0.6, 0.012), new Partial(4700, 0.3, 0.008));
        var creak = CreakLayer.Creak(0.6, 701, 125, 6, 4.5, 1500, 5, 0.5);
        // The knock is mixed on a canvas of its own so that one start time and one level move both
        // of its layers together.
        var knock = new SoundCanvas()
            .Add(CombatSounds.Thump(180, -3, 0.1))
            .Add(NoiseLayer.Burst(0.08, 702, 900, 1, 0.02), 0, 0.6)
            .ToArray();
        // The creak runs from 0.08 to 0.68 s, so the knock at 0.7 s follows it directly; a longer
        // creak needs a later knock.
        return new SoundCanvas().Add(latch).Add(NoiseLayer.Burst(0.02, 703, 3500, 1, 0.003), 0, 0.4).Add(creak, 0.08).Add(knock, 0.7, 0.8).ToArray();
    }

    /// <summary>A wooden door creaking open on old hinges.</summary>
    public static float[] DoorOpenCreak() => CreakLayer.Creak(1.3, 801, 78, 7, 3, 950, 6, 0.35);

    /// <summary>A heavy, slow door: deep groaning creak and a boom as it swings against the wall.</summary>
    public static float[] DoorOpenHeavy()
    {
        var creak = CreakLayer.Creak(1.7, 901, 46, 5, 2, 620, 5, 0.5);
        // The groan's stages add up to 1.7 s, as long as the creak, and its 41 Hz lies just under
        // the creak's 46 Hz base.
        var groan = new SfxParams
        {
            Shape = WaveShape.Saw,
            FrequencyHz = 41,
            VibratoSemitones = 0.6,
            VibratoHz = 1.3,
            AttackSeconds = 0.4,
            SustainSeconds = 0.7,
            DecaySeconds = 0.6,
            LowPassHz = 220,
            LowPassQ = 2,
            Volume = 0.4,
        }.Render();
        var boom = new SoundCanvas()
            .Add(CombatSounds.Thump(75, -2, 0.45))
            .Add(NoiseLayer.Burst(0.35, 902, 450, 0.9, 0.08, 0.002, NoiseFilter.LowPass), 0, 1.0)
            .ToArray();
        // The boom starts 0.1 s before the creak ends, so the door is still moving when it hits.
        return new SoundCanvas().Add(creak).Add(groan, 0.1).Add(boom, 1.6, 0.9).ToArray();
    }

    /// <summary>Building work: three hammer knocks on timber, then two saw strokes.</summary>
    public static float[] Construction()
    {
        var canvas = new SoundCanvas();
        for (int i = 0; i < 3; i++)
        {
            double at = i * 0.26;
            canvas.Add(CombatSounds.Thump(230, -3, 0.1), at, 0.7);
            // The lowest partial climbs 520, 535, 550 Hz, which keeps the three knocks from
            // sounding like copies.
            canvas.Add(StruckLayer.Strike(0.12, 0.0005, new Partial(520 + 15 * i, 0.6, 0.04), new Partial(1150, 0.35, 0.025), new Partial(2600, 0.2, 0.012)), at);
            canvas.Add(NoiseLayer.Burst(0.04, 1201 + (uint)i, 1800, 1.2, 0.008), at, 0.6);
        }
        for (int stroke = 0; stroke < 2; stroke++)
        {
            const double seconds = 0.28;
            // Taking the absolute value doubles the 38 Hz sine to 76 rasps a second, about 21 in a
            // stroke, and the 0.45 floor keeps the noise from dropping out between them. The
            // centre rises by 500 Hz in each stroke. The curves capture the loop variable itself,
            // so they must be evaluated before stroke advances.
            var saw = NoiseLayer.Shaped(seconds, 1210 + (uint)stroke, NoiseFilter.BandPass, 2.2,
                t => (stroke == 0 ? 2200 : 1800) + 500 * t / seconds,
                t => NoiseLayer.Swell(t / seconds, 0.5) * (0.45 + 0.55 * Math.Abs(SynthMath.Sin01(38 * t))));
            // Strokes start at 0.85 and 1.17 s; at 0.28 s each, that leaves a gap of 0.04 s.
            canvas.Add(saw, 0.85 + stroke * 0.32, 0.8);
        }
        return canvas.ToArray();
    }

    /// <summary>A clock: tick, tock, tick, tock.</summary>
    public static float[] ClockTick()
    {
        var canvas = new SoundCanvas();
        for (int i = 0; i < 4; i++)
        {
            // Even beats are ticks; odd beats scale the partials and the click down together, so
            // 3300 Hz becomes 2376 Hz and the tock is the same clock, only lower.
            double scale = i % 2 == 0 ? 1.0 : 0.72;
            canvas.Add(StruckLayer.Strike(0.05, 0.0002,
                new Partial(3300 * scale, 0.7, 0.006), new Partial(4800 * scale, 0.4, 0.004), new Partial(820 * scale, 0.35, 0.012)), i * 0.26);
            canvas.Add(NoiseLayer.Burst(0.01, 2501 + (uint)i, 5000 * scale, 1.5, 0.0012), i * 0.26, 0.5);
        }
        return canvas.ExtendTo(0.85).ToArray();
    }

    /// <summary>A hammer on an anvil: a hard strike and a long inharmonic metallic clang.</summary>
    public static float[] Anvil() => new SoundCanvas()
        .Add(StruckLayer.Strike(1.8, 0.0005,
            new Partial(523, 0.8, 0.8), new Partial(526, 0.5, 0.7), new Partial(1231, 0.6, 0.5),
            new Partial(1617, 0.5, 0.35), new Partial(2361, 0.45, 0.25), new Partial(2371, 0.3, 0.22),
            new Partial(3138, 0.35, 0.15), new Partial(4224, 0.25, 0.09), new Partial(5690, 0.2, 0.05)))
        .Add(NoiseLayer.Burst(0.05, 6401, 3000, 0.8, 0.006, 0.0002, NoiseFilter.HighPass), 0, 0.6)
        .ToArray();

    /// <summary>Four footsteps on gritty flagstones, left-right.</summary>
    public static float[] Steps()
    {
        var canvas = new SoundCanvas();
        var random = new Xorshift32(4401);
        for (int i = 0; i < 4; i++)
        {
            // Each step strays up to 15 ms from an even 0.3 s pace: the third lands between 0.585
            // and 0.615 s. This draw comes before the two noise seeds, so removing it would change
            // the grit as well.
            double at = i * 0.3 + random.Range(-0.015, 0.015);
            double weight = i % 2 == 0 ? 1.0 : 0.8;
            // The second foot is softer and slightly higher, 128.8 Hz against 115 Hz, which makes
            // left and right tell apart.
            canvas.Add(CombatSounds.Thump(115 * (i % 2 == 0 ? 1 : 1.12), -3, 0.07), at, 0.8 * weight);
            canvas.Add(NoiseLayer.Burst(0.06, random.NextUInt(), 1500, 0.9, 0.015, 0.001, NoiseFilter.LowPass), at, 0.8 * weight);
            canvas.Add(NoiseLayer.Shaped(0.07, random.NextUInt(), NoiseFilter.BandPass, 1.5, _ => 3500,
                t => NoiseLayer.Swell(t / 0.07, 0.2) * 0.2 * weight), at + 0.01);
        }
        return canvas.ToArray();
    }

    /// <summary>A shovel scraping into earth twice, the soil landing, then a scatter of clods.</summary>
    public static float[] Digging()
    {
        var canvas = new SoundCanvas();
        for (int i = 0; i < 2; i++)
        {
            const double seconds = 0.34;
            // The centre falls from 1700 Hz to about 911 Hz (1700 * 2^-0.9) as the blade sinks in.
            var scrape = NoiseLayer.Shaped(seconds, 5510 + (uint)i, NoiseFilter.BandPass, 2.0,
                t => 1700 * SynthMath.Exp2(-0.9 * t / seconds), t => NoiseLayer.Swell(t / seconds, 0.3));
            // The result is not assigned, so this counts on Grain changing the buffer in place,
            // and it has to come before the mix.
            Shaping.Grain(scrape, 5501 + (uint)i, 120, 240, r => r.Range(0.3, 1.0));
            double at = i * 0.55;
            canvas.Add(scrape, at);
            canvas.Add(StruckLayer.Strike(0.1, 0.0005, new Partial(1900, 0.3, 0.03), new Partial(3100, 0.2, 0.02)), at + 0.01);
            // The soil lands 0.36 s after the stroke begins, just past the end of the 0.34 s
            // scrape.
            canvas.Add(NoiseLayer.Burst(0.12, 5520 + (uint)i, 380, 0.9, 0.04, 0.003, NoiseFilter.LowPass), at + 0.36, 1.2);
            canvas.Add(CombatSounds.Thump(90, -2, 0.1), at + 0.36, 0.5);
        }
        var clods = new Xorshift32(5530);
        // Clods fall at random between 1.05 and 1.23 s, after the second load of soil at 0.91 s.
        for (int i = 0; i < 9; i++)
            canvas.Add(NoiseLayer.Burst(0.03, clods.NextUInt(), clods.Range(500, 1200), 1.2, 0.007), 1.05 + clods.Range(0, 0.18), 0.4);
        return canvas.ToArray();
    }

    /// <summary>A screeching brake: a wobbling metal squeal over friction hiss, then the clunk of stopping.</summary>
    public static float[] Brake()
    {
        const double seconds = 0.95;
        // The pitch sinks by about 1.4 semitones over the sound, from 1950 to near 1796 Hz, while
        // the sine sways it by 0.45 semitones either way, 11 times a second.
        var squeal = GlideLayer.Tone(seconds, t => 1950 * SynthMath.Semitones(-1.5 * t + 0.45 * SynthMath.Sin01(11 * t)),
            t => NoiseLayer.Swell(t / seconds, 0.25) * 0.5, WaveShape.Saw);
        // The cut-off lies near the saw's second harmonic, which starts at about 3900 Hz, so the
        // edge above it is dulled.
        Shaping.LowPass(squeal, 3600, 3);
        var friction = NoiseLayer.Shaped(seconds, 5701, NoiseFilter.BandPass, 1.2, _ => 3000, t => NoiseLayer.Swell(t / seconds, 0.2) * 0.5);
        var clunk = new SoundCanvas()
            .Add(CombatSounds.Thump(140, -3, 0.12))
            .Add(StruckLayer.Strike(0.15, 0.0005, new Partial(700, 0.5, 0.04), new Partial(1650, 0.3, 0.03)))
            .ToArray();
        // The clunk comes in 0.03 s before the squeal ends, leaving no silence between them.
        return new SoundCanvas().Add(squeal).Add(friction).Add(clunk, seconds - 0.03, 0.9).ToArray();
    }

    /// <summary>A fire burning: a soft flickering roar, a hiss, and crackling pops.</summary>
    public static float[] Burning()
    {
        const double seconds = 1.6;
        var roar = NoiseLayer.Shaped(seconds, 4102, NoiseFilter.LowPass, 0.8, _ => 520, t => NoiseLayer.Swell(t / seconds, 0.25));
        // Random levels between 0.45 and 1.0 make the roar flicker without letting it go out.
        Shaping.Grain(roar, 4100, 1500, 2900, r => r.Range(0.45, 1.0), 0.0015);
        var random = new Xorshift32(4101);
        var canvas = new SoundCanvas()
            .Add(roar)
            .Add(NoiseLayer.Shaped(seconds, 4103, NoiseFilter.HighPass, 0.7, _ => 3500, t => NoiseLayer.Swell(t / seconds, 0.3) * 0.06));
        for (int i = 0; i < 26; i++)
        {
            // Pops fall anywhere from 0.1 to 1.45 s, in no order, which leaves the swell's quiet
            // start and end clear. Each pop takes five draws, the seed first and the level last.
            canvas.Add(NoiseLayer.Burst(0.012, random.NextUInt(), random.Range(1800, 5000), 1.3, random.Range(0.0008, 0.003), 0.0001),
                random.Range(0.1, seconds - 0.15), random.Range(0.4, 1.0));
        }
        return canvas.ToArray();
    }
}

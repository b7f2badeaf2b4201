/*
 * Renders the deck's paper sounds as sample arrays built from short filtered noise. Each public
 * method mixes its layers on a canvas of its own, where a layer is added with a start time in
 * seconds and a gain. Seeds are constants, so the random draws repeat on every call. The riffles
 * pass one generator through Flick, which makes the order of draws part of the sound.
 */
namespace Cryptwick.Shell.Synth;

/// <summary>Paper sounds of the deck: flicks, riffles and unfolding.</summary>
internal static class CardSounds
{
    /// <summary>A single card flicked onto the table.</summary>
    public static float[] Card()
    {
        var slide = NoiseLayer.Whoosh(0.11, 191, 2200, 5200, 1.1, 0.35);
        var snap = NoiseLayer.Burst(0.03, 192, 3800, 1.0, 0.004, 0.0005, NoiseFilter.HighPass);
        // The snap enters at 95 ms, while the 110 ms slide is still dying away, so the two join
        // into one movement.
        return new SoundCanvas().Add(slide).Add(snap, 0.095, 0.8).ToArray();
    }

    /// <summary>A riffle: dozens of card-edge flicks that speed up then settle, and the deck squared.</summary>
    public static float[] Shuffle()
    {
        var canvas = new SoundCanvas();
        var random = new Xorshift32(331);
        double t = 0.01;
        for (int i = 0; i < 30; i++)
        {
            // Dividing by 29.0 takes u from 0 to exactly 1 over the 30 flicks.
            double u = i / 29.0;
            canvas.Add(Flick(random, 2800, 5200), t, 0.55 + 0.45 * random.NextDouble());
            // The gap shrinks from 28 ms to 14 ms mid-riffle and widens again; the 3 ms jitter
            // can't make it negative, so t keeps advancing.
            t += 0.028 - 0.014 * SynthMath.Sin01(u * 0.5) + random.Range(-0.003, 0.003);
        }
        // Added after the loop because its length depends on the final t; it starts at 0 to lie
        // under the whole riffle.
        canvas.Add(NoiseLayer.Whoosh(t + 0.05, 332, 1800, 3200, 0.8, 0.5), 0, 0.25);
        canvas.Add(DeckTap(333), t + 0.06);
        return canvas.ToArray();
    }

    /// <summary>A clumsy, wrecked riffle: bunched flicks, cards sliding off and slapping down.</summary>
    public static float[] WreckShuffle()
    {
        var canvas = new SoundCanvas();
        var random = new Xorshift32(441);
        double t = 0.01;
        for (int i = 0; i < 34; i++)
        {
            canvas.Add(Flick(random, 1600, 4200), t, random.Range(0.4, 1.0));
            // Bunches of fast flicks broken by stumbles.
            t += random.NextDouble() < 0.2 ? random.Range(0.05, 0.09) : random.Range(0.008, 0.022);
        }
        canvas.Add(NoiseLayer.Whoosh(0.45, 442, 900, 3500, 0.9, 0.3), 0.05, 0.4);
        // Each slap draws its own step and t stays put: the second lands 60 to 110 ms after t, the
        // fourth 180 to 330 ms.
        for (int i = 0; i < 4; i++)
            canvas.Add(NoiseLayer.Burst(0.07, 443 + (uint)i, random.Range(700, 1400), 0.9, 0.018), t + i * random.Range(0.06, 0.11), 0.8);
        canvas.Add(NoiseLayer.Whoosh(0.3, 449, 3000, 1200, 1.0, 0.2), t + 0.12, 0.5);
        return canvas.ToArray();
    }

    /// <summary>Stiff parchment unfolding: crinkles growing in size, then one soft flap.</summary>
    public static float[] Unfold()
    {
        var canvas = new SoundCanvas();
        double[] starts = [0.0, 0.16, 0.34];
        for (int i = 0; i < starts.Length; i++)
        {
            // Crinkles last 100, 150 and 200 ms, so the last one ends at 0.54 s, just after the
            // flap begins at 0.5 s.
            double seconds = 0.1 + 0.05 * i;
            var crinkle = NoiseLayer.Shaped(seconds, 552 + (uint)i, NoiseFilter.BandPass, 1.1,
                t => 1800 + 900 * i, t => NoiseLayer.Swell(t / seconds, 0.3));
            // Paper crackles in tiny irregular grains.
            Shaping.Grain(crinkle, 551 + (uint)i, 60, 120, r => r.NextDouble() < 0.45 ? r.Range(0.6, 1.0) : r.Range(0.05, 0.2));
            canvas.Add(crinkle, starts[i], 0.6 + 0.2 * i);
        }
        canvas.Add(NoiseLayer.Whoosh(0.28, 559, 500, 1800, 0.9, 0.6, NoiseFilter.LowPass), 0.5, 0.9);
        return canvas.ToArray();
    }

    /// <summary>
    /// Takes two draws from the caller's generator, seed first and pitch second; another draw here
    /// would shift every later flick.
    /// </summary>
    private static float[] Flick(Xorshift32 random, double lowHz, double highHz)
    {
        var seed = random.NextUInt();
        return NoiseLayer.Burst(0.018, seed, random.Range(lowHz, highHz), 1.4, 0.0035, 0.0004);
    }

    private static float[] DeckTap(uint seed)
    {
        var body = NoiseLayer.Burst(0.06, seed, 900, 1.0, 0.012);
        var knock = new SfxParams
        {
            Shape = WaveShape.Sine,
            FrequencyHz = 240,
            Slide = -3,
            AttackSeconds = 0.001,
            SustainSeconds = 0,
            DecaySeconds = 0.05,
            DecayPower = 2,
        }.Render();
        return new SoundCanvas().Add(body).Add(knock, 0, 0.5).ToArray();
    }
}

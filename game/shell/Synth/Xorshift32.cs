using System.Runtime.CompilerServices;

namespace Cryptwick.Shell.Synth;

/// <summary>
/// A tiny seeded random source (Marsaglia xorshift). Ours, so a sound's noise never changes
/// between runtimes the way System.Random's sequence may.
/// </summary>
internal sealed class Xorshift32
{
    private uint _state;

    public Xorshift32(uint seed)
    {
        // Scramble the seed so neighbouring seeds start far apart; zero is a dead state.
        uint s = seed * 2654435761u ^ 0x9E3779B9u;
        _state = s == 0 ? 0x6D2B79F5u : s;
        for (int i = 0; i < 4; i++) NextUInt();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint NextUInt()
    {
        uint x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x;
    }

    /// <summary>Uniform in [0, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double NextDouble() => (NextUInt() >> 8) * (1.0 / 16777216.0);

    /// <summary>Uniform in [-1, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double NextSigned() => NextDouble() * 2.0 - 1.0;

    /// <summary>Uniform in [min, max).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double Range(double min, double max) => min + (max - min) * NextDouble();

    /// <summary>Uniform integer in [0, count).</summary>
    public int Below(int count) => (int)(NextDouble() * count);
}

using System.Numerics;
using System.Runtime.InteropServices;

namespace Cryptwick.Engine.Mathematics;

/// <summary>
/// A quick hash of a shape's exact points, for caches that keep what was worked out for a shape
/// seen before: the same bits give the same hash, and a change of one bit most likely another.
/// </summary>
public static class PointsHash
{
    /// <summary>The hash of the points' bits, mixed with <paramref name="salt"/> (what else the cached result depends on).</summary>
    public static ulong Of(ReadOnlySpan<Vector2> points, ulong salt = 0)
    {
        var words = MemoryMarshal.Cast<Vector2, ulong>(points);
        var h = 0x9E3779B97F4A7C15UL ^ (ulong)words.Length ^ salt * 0xD6E8FEB86659FD93UL;
        foreach (var w in words) h = (h ^ w) * 0xBF58476D1CE4E5B9UL + 0x94D049BB133111EBUL;
        return h ^ (h >> 29);
    }
}

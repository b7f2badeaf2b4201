using System.Numerics;
using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Engine.Rendering;

/// <summary>
/// The cosines and sines of the painter's curves, worked out once instead of for every vertex of
/// every frame. Each table holds exactly what the painter would compute in place (the same angle
/// from the same steps, then the same cosine and sine), so a curve drawn from a table is the same
/// to the last bit. Tables never change once made, so painters on any thread may share them.
/// </summary>
internal static class CircleTables
{
    // the painter cuts a whole turn into at most this many steps
    private const int MostSteps = 96;
    private static readonly Vector2[]?[] Turns = new Vector2[]?[MostSteps + 1];

    /// <summary>A whole turn from +x in <paramref name="n"/> steps, n + 1 points: angle 2π·i/n.</summary>
    public static Vector2[] Turn(int n)
    {
        if (n < 1 || n > MostSteps) return MakeTurn(n);
        return Turns[n] ??= MakeTurn(n);
    }

    private static Vector2[] MakeTurn(int n)
    {
        var t = new Vector2[Math.Max(0, n + 1)];
        for (var i = 0; i <= n; i++)
        {
            var a = MathF.PI * 2 * i / n;
            t[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        return t;
    }

    /// <summary>An arc of one angle range and step count; arcs are looked up by their exact bits.</summary>
    private sealed class Arc(int from, int to, int n, Vector2[] points)
    {
        public readonly int From = from, To = to, N = n;
        public readonly Vector2[] Points = points;
    }

    // a fixed number of places, each holding the arc last asked for there: arcs that change every
    // frame (a timer's pie) only take a place over, nothing grows
    private const int Places = 1024;
    private static readonly Arc?[] Arcs = new Arc?[Places];

    /// <summary>
    /// From <paramref name="from"/> to <paramref name="to"/> degrees in <paramref name="n"/> steps,
    /// n + 1 points: angle Deg2Rad(from + (to - from)·i/n).
    /// </summary>
    public static Vector2[] ArcOf(float from, float to, int n)
    {
        int f = BitConverter.SingleToInt32Bits(from), t = BitConverter.SingleToInt32Bits(to);
        var place = (int)(((uint)f * 2654435761u ^ (uint)t * 2246822519u ^ (uint)n * 3266489917u) >> 22);
        var arc = Arcs[place];
        if (arc != null && arc.From == f && arc.To == t && arc.N == n) return arc.Points;
        var points = new Vector2[Math.Max(0, n + 1)];
        for (var i = 0; i <= n; i++)
        {
            var a = Mathf2.Deg2Rad(from + (to - from) * i / n);
            points[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        Arcs[place] = new Arc(f, t, n, points);
        return points;
    }
}

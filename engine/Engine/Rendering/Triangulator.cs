using Cryptwick.Engine.Mathematics;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Cryptwick.Engine.Rendering;

/// <summary>
/// Ear clipping for simple polygons in either winding. Each round cuts the first ear in the
/// polygon's order, as the plain algorithm does; what it learnt about a corner (a reflex corner, or
/// a point lying inside it) is kept until a neighbour of that corner is cut, so a round does not
/// test the same corners again. One instance keeps its buffers from polygon to polygon, and
/// remembers the cuts of the polygons it has seen, by their exact points: art draws the same
/// shapes frame after frame.
/// </summary>
internal sealed class Triangulator
{
    private enum Corner : byte { Unknown, Reflex, Blocked }

    private int[] _next = new int[64], _prev = new int[64], _blocker = new int[64];
    private Corner[] _corner = new Corner[64];
    private bool[] _alive = new bool[64];
    private int[] _triangles = new int[192];

    /// <summary>The corners of the last polygon's triangles, three indices each.</summary>
    public ReadOnlySpan<int> Triangles => _triangles.AsSpan(0, _count * 3);
    private int _count;

    /// <summary>Cuts the polygon into triangles; returns how many (see <see cref="Triangles"/>).</summary>
    public int Triangulate(ReadOnlySpan<Vector2> pts)
    {
        _count = 0;
        var n = pts.Length;
        if (n < 3) return 0;
        Reserve(n);
        var area = 0f;
        for (var i = 0; i < n; i++) { var a = pts[i]; var b = pts[i + 1 == n ? 0 : i + 1]; area += a.X * b.Y - b.X * a.Y; }

        // a ring of the corners still there, walked counter-clockwise from its head
        var next = _next; var prev = _prev; var corner = _corner; var alive = _alive; var blocker = _blocker;
        var reversed = area < 0;
        for (var i = 0; i < n; i++)
        {
            var up = i + 1 == n ? 0 : i + 1;
            var down = i == 0 ? n - 1 : i - 1;
            next[i] = reversed ? down : up;
            prev[i] = reversed ? up : down;
            corner[i] = Corner.Unknown;
            alive[i] = true;
        }
        var head = reversed ? n - 1 : 0;
        var left = n;

        var guard = 0;
        while (left > 3 && guard++ < n * n)
        {
            var clipped = false;
            var ib = head;
            for (var step = 0; step < left; step++, ib = next[ib])
            {
                var known = corner[ib];
                if (known == Corner.Reflex) continue;
                if (known == Corner.Blocked && alive[blocker[ib]]) continue;
                var ia = prev[ib]; var ic = next[ib];
                var a = pts[ia]; var b = pts[ib]; var c = pts[ic];
                if (known == Corner.Unknown && Cross(b - a, c - b) <= 0) { corner[ib] = Corner.Reflex; continue; }
                var inside = FirstInside(pts, head, left, ia, ib, ic);
                if (inside >= 0) { corner[ib] = Corner.Blocked; blocker[ib] = inside; continue; }

                Add(ia, ib, ic);
                alive[ib] = false;
                next[ia] = ic; prev[ic] = ia;
                if (ib == head) head = ic;
                left--;
                // the neighbours' corners have changed
                corner[ia] = Corner.Unknown; corner[ic] = Corner.Unknown;
                clipped = true;
                break;
            }
            if (!clipped) break; // not simple: give up on the rest rather than loop
        }
        if (left == 3) Add(head, next[head], next[next[head]]);
        return _count;
    }

    /// <summary>A point of the ring other than the corner's own three that lies in its triangle, or -1.</summary>
    private int FirstInside(ReadOnlySpan<Vector2> pts, int head, int left, int ia, int ib, int ic)
    {
        var a = pts[ia]; var b = pts[ib]; var c = pts[ic];
        Vector2 ab = b - a, bc = c - b, ca = a - c;
        var j = head;
        for (var k = 0; k < left; k++, j = _next[j])
        {
            if (j == ia || j == ib || j == ic) continue;
            var p = pts[j];
            if (Cross(ab, p - a) >= 0 && Cross(bc, p - b) >= 0 && Cross(ca, p - c) >= 0) return j;
        }
        return -1;
    }

    private void Add(int a, int b, int c)
    {
        if (_count * 3 + 3 > _triangles.Length) Array.Resize(ref _triangles, _triangles.Length * 2);
        _triangles[_count * 3] = a; _triangles[_count * 3 + 1] = b; _triangles[_count * 3 + 2] = c;
        _count++;
    }

    private void Reserve(int n)
    {
        if (_next.Length >= n) return;
        var size = Math.Max(n, _next.Length * 2);
        _next = new int[size]; _prev = new int[size]; _blocker = new int[size];
        _corner = new Corner[size]; _alive = new bool[size];
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    /// <summary>A polygon seen before (its points exactly) and its triangles.</summary>
    private sealed class Seen
    {
        public Vector2[] Points = [];
        public int PointCount;
        public int[] Corners = [];
        public int CornerCount;
    }

    // a fixed number of places, each holding the polygon last cut there: shapes that change every
    // frame only take a place over, nothing grows
    private const int Places = 1024;
    private Seen?[]? _seen;

    /// <summary>
    /// The triangles of a polygon, three corner indices each, as <see cref="Triangulate"/> makes
    /// them; a polygon with the very same points as one seen before gets the triangles found then.
    /// The span is good until the next call.
    /// </summary>
    public ReadOnlySpan<int> Cut(ReadOnlySpan<Vector2> pts)
    {
        if (pts.Length < 3) return [];
        var bits = MemoryMarshal.AsBytes(pts);
        var place = (int)(PointsHash.Of(pts) >> (64 - 10));
        _seen ??= new Seen?[Places];
        var seen = _seen[place] ??= new Seen();
        if (seen.PointCount == pts.Length && MemoryMarshal.AsBytes(seen.Points.AsSpan(0, seen.PointCount)).SequenceEqual(bits))
            return seen.Corners.AsSpan(0, seen.CornerCount);

        Triangulate(pts);
        var corners = _count * 3;
        if (seen.Points.Length < pts.Length) seen.Points = new Vector2[pts.Length];
        if (seen.Corners.Length < corners) seen.Corners = new int[corners];
        pts.CopyTo(seen.Points);
        seen.PointCount = pts.Length;
        Triangles.CopyTo(seen.Corners);
        seen.CornerCount = corners;
        return Triangles;
    }
}

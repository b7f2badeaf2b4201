using System.Numerics;

namespace Cryptwick.Engine.Rendering;

/// <summary>Ear clipping for simple polygons in either winding.</summary>
internal static class Triangulator
{
    internal static IEnumerable<(Vector2, Vector2, Vector2)> Triangulate(IReadOnlyList<Vector2> pts)
    {
        var n = pts.Count;
        if (n < 3) yield break;
        var idx = new List<int>(Enumerable.Range(0, n));
        var area = 0f;
        for (var i = 0; i < n; i++) { var a = pts[i]; var b = pts[(i + 1) % n]; area += a.X * b.Y - b.X * a.Y; }
        if (area < 0) idx.Reverse(); // work counter-clockwise
        var guard = 0;
        while (idx.Count > 3 && guard++ < n * n)
        {
            var clipped = false;
            for (var i = 0; i < idx.Count; i++)
            {
                var ia = idx[(i + idx.Count - 1) % idx.Count]; var ib = idx[i]; var ic = idx[(i + 1) % idx.Count];
                var a = pts[ia]; var b = pts[ib]; var c = pts[ic];
                if (Cross(b - a, c - b) <= 0) continue; // reflex corner
                var inside = false;
                foreach (var j in idx)
                {
                    if (j == ia || j == ib || j == ic) continue;
                    if (InTriangle(pts[j], a, b, c)) { inside = true; break; }
                }
                if (inside) continue;
                yield return (a, b, c);
                idx.RemoveAt(i);
                clipped = true;
                break;
            }
            if (!clipped) break; // not simple: give up on the rest rather than loop
        }
        if (idx.Count == 3) yield return (pts[idx[0]], pts[idx[1]], pts[idx[2]]);
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
}

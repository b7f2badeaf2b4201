using System.Numerics;
using System.Runtime.InteropServices;

namespace Cryptwick.Shell.Art;

/// <summary>Point-list helpers for outlines and insets of hand-drawn shapes.</summary>
public static class PolygonMath
{
    /// <summary>Twice the signed area: positive for counter-clockwise points (y up).</summary>
    public static float SignedArea(IReadOnlyList<Vector2> pts) => SignedArea(PointsOf(pts));

    public static float SignedArea(ReadOnlySpan<Vector2> pts)
    {
        var area = 0f;
        for (var i = 0; i < pts.Length; i++)
        {
            var a = pts[i];
            var b = pts[i + 1 == pts.Length ? 0 : i + 1];
            area += a.X * b.Y - b.X * a.Y;
        }
        return area;
    }

    /// <summary>The points as one span: arrays and lists as they are, anything else copied.</summary>
    public static ReadOnlySpan<Vector2> PointsOf(IReadOnlyList<Vector2> pts) => pts switch
    {
        Vector2[] array => array,
        List<Vector2> list => CollectionsMarshal.AsSpan(list),
        _ => pts.ToArray(),
    };

    /// <summary>
    /// Moves every edge outwards by <paramref name="distance"/> (inwards when negative). Sharp
    /// corners get a limited miter so spikes do not shoot out of thin tips.
    /// </summary>
    public static Vector2[] Inflate(IReadOnlyList<Vector2> pts, float distance)
    {
        var span = PointsOf(pts);
        var result = new Vector2[span.Length];
        Inflate(span, distance, result);
        return result;
    }

    /// <summary>As <see cref="Inflate(IReadOnlyList{Vector2}, float)"/>, into <paramref name="into"/> (as long as the points).</summary>
    public static void Inflate(ReadOnlySpan<Vector2> pts, float distance, Span<Vector2> into)
    {
        if (pts.Length < 3) { pts.CopyTo(into); return; }
        Inflate(pts, distance, OutwardSign(pts), into);
    }

    /// <summary>Inflated, then moved by <paramref name="by"/> (<see cref="Offset"/> of <see cref="Inflate(IReadOnlyList{Vector2}, float)"/>).</summary>
    public static void InflateOffset(ReadOnlySpan<Vector2> pts, float distance, Vector2 by, Span<Vector2> into)
    {
        if (pts.Length < 3) { for (var i = 0; i < pts.Length; i++) into[i] = pts[i] + by; return; }
        InflateOffset(pts, distance, OutwardSign(pts), by, into);
    }

    /// <summary>Which way is out for <see cref="Inflate(ReadOnlySpan{Vector2}, float, float, Span{Vector2})"/>: a shape inflated several times needs it once.</summary>
    public static float OutwardSign(ReadOnlySpan<Vector2> pts) => SignedArea(pts) >= 0 ? 1f : -1f;

    /// <summary>Inflates a shape of three or more points, out being <paramref name="outwardSign"/>.</summary>
    public static void Inflate(ReadOnlySpan<Vector2> pts, float distance, float outwardSign, Span<Vector2> into)
    {
        // each edge's normal is worked out once and serves the corners at both its ends
        var n = pts.Length;
        var closing = EdgeNormal(pts[n - 1], pts[0]) * outwardSign;
        var before = closing;
        for (var i = 0; i < n; i++)
        {
            var after = i + 1 == n ? closing : EdgeNormal(pts[i], pts[i + 1]) * outwardSign;
            into[i] = pts[i] + Push(before, after, distance);
            before = after;
        }
    }

    /// <summary>As <see cref="Inflate(ReadOnlySpan{Vector2}, float, float, Span{Vector2})"/>, then moved by <paramref name="by"/>.</summary>
    public static void InflateOffset(ReadOnlySpan<Vector2> pts, float distance, float outwardSign, Vector2 by, Span<Vector2> into)
    {
        var n = pts.Length;
        var closing = EdgeNormal(pts[n - 1], pts[0]) * outwardSign;
        var before = closing;
        for (var i = 0; i < n; i++)
        {
            var after = i + 1 == n ? closing : EdgeNormal(pts[i], pts[i + 1]) * outwardSign;
            into[i] = pts[i] + Push(before, after, distance) + by;
            before = after;
        }
    }

    /// <summary>How far a corner moves between edges of outward normals n1 and n2: along their bisector, the miter limited.</summary>
    private static Vector2 Push(Vector2 n1, Vector2 n2, float distance)
    {
        var bisector = n1 + n2;
        var len = bisector.Length();
        var miter = len < 1e-5f ? n1 : bisector / len;
        var cos = Vector2.Dot(miter, n1);
        return miter * (distance / MathF.Max(cos, 0.4f));
    }

    /// <summary>The right-hand normal of the edge a→b (outward for counter-clockwise shapes).</summary>
    private static Vector2 EdgeNormal(Vector2 a, Vector2 b)
    {
        var d = b - a;
        var len = d.Length();
        return len < 1e-6f ? Vector2.Zero : new Vector2(d.Y, -d.X) / len;
    }

    public static Vector2[] Offset(IReadOnlyList<Vector2> pts, Vector2 by)
    {
        var result = new Vector2[pts.Count];
        for (var i = 0; i < pts.Count; i++) result[i] = pts[i] + by;
        return result;
    }

    /// <summary>The smaller side of the bounding box, for sizing rims and outlines to the shape.</summary>
    public static float MinExtent(IReadOnlyList<Vector2> pts) => MinExtent(PointsOf(pts));

    public static float MinExtent(ReadOnlySpan<Vector2> pts)
    {
        if (pts.Length == 0) return 0;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var q in pts)
        {
            minX = MathF.Min(minX, q.X); maxX = MathF.Max(maxX, q.X);
            minY = MathF.Min(minY, q.Y); maxY = MathF.Max(maxY, q.Y);
        }
        return MathF.Min(maxX - minX, maxY - minY);
    }

    /// <summary>Points along a quadratic curve, both ends included.</summary>
    public static Vector2[] QuadraticCurve(Vector2 a, Vector2 control, Vector2 b, int steps)
    {
        steps = Math.Max(1, steps);
        var pts = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            pts[i] = (1 - t) * (1 - t) * a + 2 * (1 - t) * t * control + t * t * b;
        }
        return pts;
    }

    /// <summary>Points along a cubic curve, both ends included.</summary>
    public static Vector2[] CubicCurve(Vector2 a, Vector2 c1, Vector2 c2, Vector2 b, int steps)
    {
        steps = Math.Max(1, steps);
        var pts = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var u = 1 - t;
            pts[i] = u * u * u * a + 3 * u * u * t * c1 + 3 * u * t * t * c2 + t * t * t * b;
        }
        return pts;
    }

    /// <summary>Points around an ellipse, counter-clockwise from +x.</summary>
    public static Vector2[] Ellipse(Vector2 centre, float rx, float ry, int segments, float fromDegrees = 0f, float toDegrees = 360f)
    {
        segments = Math.Max(3, segments);
        var full = MathF.Abs(toDegrees - fromDegrees) >= 359.99f;
        var count = full ? segments : segments + 1;
        var pts = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var a = (fromDegrees + (toDegrees - fromDegrees) * i / segments) * MathF.PI / 180f;
            pts[i] = centre + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry);
        }
        return pts;
    }
}

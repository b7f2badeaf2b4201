/*
 * Holds the polygon insets and the shaded polygons built on them to a simple reference,
 * PlainInflate, with exact equality. One test compares corner positions directly; the other sends
 * the same shapes through FigureKit and through hand-written Polygon calls, on two painters with
 * equal matrices, and compares the recorded vertices as bytes. Because nothing is rounded, even an
 * algebraically equal rewrite of the arithmetic on either side can make the tests fail.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;

namespace Cryptwick.Tests.Shell.Art;

/// <summary>
/// Insets and outlines come out bit for bit as the plain way makes them: both normals of every
/// corner worked out at the corner, a new array for each step. (The kit works them out in place,
/// each edge's normal once.)
/// </summary>
public sealed class PolygonMathTests
{
    /// <summary>
    /// Moves each corner along the bisector of its two edge normals, outward for a positive
    /// distance and inward for a negative one. For the unit square and 0.1, the corner (0, 0) has
    /// normals (-1, 0) and (0, -1) and ends at (-0.1, -0.1). Fewer than three points come back as
    /// an unchanged copy.
    /// </summary>
    private static Vector2[] PlainInflate(IReadOnlyList<Vector2> pts, float distance)
    {
        static Vector2 EdgeNormal(Vector2 a, Vector2 b)
        {
            var d = b - a;
            var len = d.Length();
            // A repeated point makes an edge without direction; a zero normal keeps NaN out of the
            // sum.
            return len < 1e-6f ? Vector2.Zero : new Vector2(d.Y, -d.X) / len;
        }
        var n = pts.Count;
        var result = pts.ToArray();
        if (n < 3) return result;
        var area = 0f;
        for (var i = 0; i < n; i++) area += pts[i].X * pts[(i + 1) % n].Y - pts[(i + 1) % n].X * pts[i].Y;
        // The sum is twice the signed area. Its sign turns the normals outward whichever way round
        // the points are listed.
        var sign = area >= 0 ? 1f : -1f;
        for (var i = 0; i < n; i++)
        {
            var n1 = EdgeNormal(pts[(i + n - 1) % n], pts[i]) * sign;
            var n2 = EdgeNormal(pts[i], pts[(i + 1) % n]) * sign;
            var bisector = n1 + n2;
            var len = bisector.Length();
            // Normals that cancel, as where an edge folds straight back, leave no bisector to
            // normalise.
            var miter = len < 1e-5f ? n1 : bisector / len;
            // Dividing by the cosine between miter and normal moves the edges themselves by the
            // full distance. The floor of 0.4 stops sharp corners from shooting away: a corner
            // moves at most 2.5 times the distance.
            result[i] = pts[i] + miter * (distance / MathF.Max(Vector2.Dot(miter, n1), 0.4f));
        }
        return result;
    }

    private static Vector2[] Pts(params float[] xy) => Enumerable.Range(0, xy.Length / 2).Select(i => new Vector2(xy[2 * i], xy[2 * i + 1])).ToArray();

    /// <summary>
    /// The shapes reach the separate branches: both windings, the miter limit at the spike's tip,
    /// an edge of zero length and the early return for two points. The ragged one has 23 corners
    /// with uneven radii.
    /// </summary>
    public static TheoryData<string, Vector2[]> Shapes() => new()
    {
        { "square", Pts(0, 0, 1, 0, 1, 1, 0, 1) },
        { "clockwise L", Pts(0, 0, 0, 2, 1, 2, 1, 1, 2, 1, 2, 0) },
        { "thin spike", Pts(0, 0, 1, 0, 0.5f, 3f) },
        { "a point twice", Pts(0, 0, 1, 0, 1, 0, 1, 1, 0, 1) },
        { "two points", Pts(0, 0, 1, 1) },
        { "ragged", Enumerable.Range(0, 23).Select(i => new Vector2(MathF.Cos(i * 0.273f), MathF.Sin(i * 0.273f)) * (0.4f + (i * 37 % 11) / 13f)).ToArray() },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Inflated_and_moved_shapes_match_the_plain_way(string shape, Vector2[] pts)
    {
        // Outward, inward, large compared with the shapes, and no movement.
        foreach (var distance in new[] { 0.035f, -0.07f, 0.6f, 0f })
        {
            var plain = PlainInflate(pts, distance);
            Assert.True(plain.AsSpan().SequenceEqual(PolygonMath.Inflate(pts, distance)), shape);
            Assert.True(plain.AsSpan().SequenceEqual(PolygonMath.Inflate(pts.ToList(), distance)), shape);
            var by = new Vector2(0.013f, -0.021f);
            // InflateOffset writes into the caller's array, one entry for each corner.
            var moved = new Vector2[pts.Length];
            PolygonMath.InflateOffset(pts, distance, by, moved);
            Assert.True(PolygonMath.Offset(plain, by).AsSpan().SequenceEqual(moved), shape);
        }
    }

    /// <summary>
    /// Gathers vertices in the order they are drawn and never clears them, so the whole sequence of
    /// polygons can be compared.
    /// </summary>
    private sealed class Drawn : Cryptwick.Engine.Platform.IRenderBackend
    {
        public readonly List<Cryptwick.Engine.Platform.Vertex> All = new();
        public void BeginCanvas(Cryptwick.Engine.Platform.ColorRGBA clear) { }
        public void DrawTriangles(ReadOnlySpan<Cryptwick.Engine.Platform.Vertex> vertices) => All.AddRange(vertices);
        public void DrawText(string text, Vector2 origin, float size, float rotationDegrees, Cryptwick.Engine.Platform.ColorRGBA color) { }
        public Vector2 MeasureText(string text, float size) => new(text.Length * size, size);
        public void PushClip(int x, int y, int width, int height) { }
        public void PopClip() { }
        public void EndCanvas() { }
    }

    /// <summary>
    /// Raw bytes take in colour as well as position and tell 0 from -0, which a float comparison
    /// would not.
    /// </summary>
    private static byte[] Bits(List<Cryptwick.Engine.Platform.Vertex> all) =>
        System.Runtime.InteropServices.MemoryMarshal.AsBytes(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(all)).ToArray();

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_shaded_polygon_is_its_outline_shade_and_rims_made_the_plain_way(string shape, Vector2[] pts)
    {
        var matrix = Affine2D.TRS(new Vector2(300, 500), -12f, new Vector2(140, 130));
        var colour = new Color(0.55f, 0.3f, 0.7f, 0.95f);
        var kit = new Drawn();
        var p = new Painter(kit) { Matrix = matrix };
        FigureKit.ShadedPolygon(p, pts, colour);
        FigureKit.OutlinedPolygon(p, pts, colour);
        // the second time its insets are the ones kept from the first
        FigureKit.ShadedPolygon(p, pts, colour);
        FigureKit.ShadedPolygonFill(p, pts, colour);
        p.Flush();

        var plain = new Drawn();
        var q = new Painter(plain) { Matrix = matrix };
        var outline = FigureKit.OutlineWidth(q);
        // The rim is 7% of the shape's smallest extent, held between one and seven pixels. The
        // painter needs its matrix before this is asked.
        var rim = Math.Clamp(PolygonMath.MinExtent(pts) * 0.07f, FigureKit.Pixel(q), 7f * FigureKit.Pixel(q));
        // Polygons are compared in drawing order, so these calls must follow the order of the kit
        // calls above: outline, dark shade, light rim, then body colour.
        q.Polygon(PlainInflate(pts, outline), ArtPalette.Outline.WithAlpha(colour.a));
        q.Polygon(pts, FigureKit.Darker(colour));
        q.Polygon(PolygonMath.Offset(PlainInflate(pts, -rim), FigureKit.LightDirection * rim * 0.9f), FigureKit.Lighter(colour));
        q.Polygon(PolygonMath.Offset(PlainInflate(pts, -rim * 1.1f), FigureKit.LightDirection * rim * 0.35f), colour);
        q.Polygon(PlainInflate(pts, outline), ArtPalette.Outline.WithAlpha(colour.a));
        q.Polygon(pts, colour);
        // The first pass matches the repeated ShadedPolygon; the second leaves out the outline, as
        // ShadedPolygonFill does.
        for (var again = 0; again < 2; again++)
        {
            if (again == 0) q.Polygon(PlainInflate(pts, outline), ArtPalette.Outline.WithAlpha(colour.a));
            q.Polygon(pts, FigureKit.Darker(colour));
            q.Polygon(PolygonMath.Offset(PlainInflate(pts, -rim), FigureKit.LightDirection * rim * 0.9f), FigureKit.Lighter(colour));
            q.Polygon(PolygonMath.Offset(PlainInflate(pts, -rim * 1.1f), FigureKit.LightDirection * rim * 0.35f), colour);
        }
        q.Flush();

        // Keeps two empty drawings from passing as equal, except for shapes with too few points to
        // fill.
        Assert.True(kit.All.Count > 0 || pts.Length < 3, shape);
        Assert.Equal(Bits(plain.All), Bits(kit.All));
    }
}

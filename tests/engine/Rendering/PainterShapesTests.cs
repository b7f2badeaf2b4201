/*
 * Compares the painter and its triangulator with slow, direct versions of the same shapes kept
 * here as the reference. Polygon tests compare corner indices; painting tests draw the same shapes
 * through two painters with the same matrix and tint, flush both, and compare the raw vertex
 * bytes. A change in triangle order, corner order or floating-point evaluation order can therefore
 * fail a test even if the picture looks the same. When the painter's arithmetic is changed on
 * purpose, the matching Plain method has to change with it.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.Rendering;

namespace Cryptwick.Tests.Engine.Rendering;

/// <summary>
/// The painter's shapes come out bit for bit as the plain way of making them would: ear clipping
/// that cuts the first ear of the ring each round, and every cosine and sine worked out in place.
/// (The painter takes shortcuts: remembered cuts, corners it knows, tables of angles.)
/// </summary>
public sealed class PainterShapesTests
{
    /// <summary>
    /// Stands in for the graphics device and keeps each vertex in the order it arrives. The other
    /// members do nothing, or return a made-up text size, because these tests draw only triangles.
    /// </summary>
    private sealed class Vertices : IRenderBackend
    {
        public readonly List<Vertex> All = new();
        public void BeginCanvas(ColorRGBA clear) { }
        public void DrawTriangles(ReadOnlySpan<Vertex> vertices) => All.AddRange(vertices);
        public void DrawText(string text, Vector2 origin, float size, float rotationDegrees, ColorRGBA color) { }
        public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.5f, size);
        public void PushClip(int x, int y, int width, int height) { }
        public void PopClip() { }
        public void EndCanvas() { }
        /// <summary>
        /// Comparing bytes is stricter than comparing floats: 0 and -0 count as different, and
        /// equal NaN patterns count as the same.
        /// </summary>
        public byte[] Bits => MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(All)).ToArray();
    }

    // a turned, unevenly scaled, moved space: every coordinate goes through all of the matrix
    private static readonly Affine2D Space = Affine2D.TRS(new Vector2(361.7f, 642.3f), 23f, new Vector2(83.1f, -71.9f));

    /// <summary>
    /// Both sides of a comparison come from here, so they share matrix and tint and can differ only
    /// in how the shape was made.
    /// </summary>
    private static (Painter painter, Vertices drawn) NewPainter()
    {
        var drawn = new Vertices();
        return (new Painter(drawn) { Matrix = Space, Tint = new Color(0.9f, 0.8f, 1f, 0.7f) }, drawn);
    }

    // ---------------------------------------------------------------- the plain ways

    private static List<(int, int, int)> PlainEarClipping(IReadOnlyList<Vector2> pts)
    {
        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
        // Zero counts as inside, so a point on an edge blocks the ear. So does a second point at
        // the same place as a corner, since corners are excluded by index and not by position.
        static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
            Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
        var cut = new List<(int, int, int)>();
        var n = pts.Count;
        if (n < 3) return cut;
        var idx = Enumerable.Range(0, n).ToList();
        var area = 0f;
        for (var i = 0; i < n; i++) { var a = pts[i]; var b = pts[(i + 1) % n]; area += a.X * b.Y - b.X * a.Y; }
        // The sum is twice the signed area. Reversing a negative ring makes convex corners turn
        // positive for the test below. The clockwise L sums to -6, so its ring becomes 5, 4, 3, 2,
        // 1, 0 and its first cut is (0, 5, 4).
        if (area < 0) idx.Reverse();
        var guard = 0;
        while (idx.Count > 3 && guard++ < n * n)
        {
            var clipped = false;
            for (var i = 0; i < idx.Count; i++)
            {
                var ia = idx[(i + idx.Count - 1) % idx.Count]; var ib = idx[i]; var ic = idx[(i + 1) % idx.Count];
                var (a, b, c) = (pts[ia], pts[ib], pts[ic]);
                // Reflex corners and corners on a straight line cannot be ears.
                if (Cross(b - a, c - b) <= 0) continue;
                if (idx.Any(j => j != ia && j != ib && j != ic && InTriangle(pts[j], a, b, c))) continue;
                cut.Add((ia, ib, ic));
                idx.RemoveAt(i);
                clipped = true;
                // The search starts again from the front of the ring after each cut. Going on from
                // the current corner could also give a valid cut, but a different list of
                // triangles.
                break;
            }
            // Outlines that cross themselves can run out of ears; what has been cut so far is kept
            // and the rest left uncut.
            if (!clipped) break;
        }
        // The last three corners are taken without a turn check. The crossing outline gives (3, 0,
        // 1) and then (1, 2, 3), which turns the other way. A plain triangle skips the loop and
        // arrives here directly.
        if (idx.Count == 3) cut.Add((idx[0], idx[1], idx[2]));
        return cut;
    }

    private static Vector2 Unit(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    private static void PlainEllipse(Painter p, float cx, float cy, float rx, float ry, Color color, float rotation)
    {
        // The count comes from the painter's own Segments, so the comparison pins where the points
        // fall, not how fine the cut should be.
        var n = p.Segments(Math.Max(rx, ry));
        var c = new Vector2(cx, cy);
        var rot = Mathf2.Deg2Rad(rotation);
        Vector2 P(int i)
        {
            // The last point is worked out from a full turn instead of reusing the first. In
            // floats the sine of 2π is not quite zero, so the two can differ in their last bits.
            var a = MathF.PI * 2 * i / n;
            var q = new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry);
            if (rotation != 0) q = new Vector2(q.X * MathF.Cos(rot) - q.Y * MathF.Sin(rot), q.X * MathF.Sin(rot) + q.Y * MathF.Cos(rot));
            return c + q;
        }
        for (var i = 1; i <= n; i++) p.Triangle(c, P(i - 1), P(i), color);
    }

    private static void PlainRing(Painter p, float cx, float cy, float r, float width, Color color, float from, float to)
    {
        var n = p.Segments(r, MathF.Abs(to - from));
        var c = new Vector2(cx, cy);
        // A width larger than the radius gives an inner radius of 0, so the ring closes to a disc
        // instead of turning inside out.
        var ri = Math.Max(0, r - width);
        for (var i = 0; i < n; i++)
        {
            var d0 = Unit(Mathf2.Deg2Rad(from + (to - from) * i / n));
            var d1 = Unit(Mathf2.Deg2Rad(from + (to - from) * (i + 1) / n));
            // Each segment is a quad split along the diagonal from the inner start to the outer
            // end; the other diagonal would give different vertices.
            p.Triangle(c + d0 * ri, c + d0 * r, c + d1 * r, color);
            p.Triangle(c + d0 * ri, c + d1 * r, c + d1 * ri, color);
        }
    }

    private static void PlainPie(Painter p, float cx, float cy, float r, float from, float to, Color color)
    {
        var n = p.Segments(r, MathF.Abs(to - from));
        var c = new Vector2(cx, cy);
        // A negative sweep works too: from 90 to -147.5 the points run backwards, while Segments
        // receives the absolute 237.5.
        Vector2 P(int i) => c + Unit(Mathf2.Deg2Rad(from + (to - from) * i / n)) * r;
        for (var i = 1; i <= n; i++) p.Triangle(c, P(i - 1), P(i), color);
    }

    private static void PlainRoundedRect(Painter p, float x, float y, float w, float h, float r, Color color)
    {
        var pts = new List<Vector2>();
        void Arc(Vector2 c, float from, float to)
        {
            // Each corner gets at least two segments, however small. With two, the four arcs give
            // 4 * 3 = 12 points and the fan 10 triangles.
            var n = Math.Max(2, p.Segments(r, Math.Abs(to - from)));
            // Both ends of each arc are included, so the straight sides arise between the end of
            // one arc and the start of the next.
            for (var i = 0; i <= n; i++) pts.Add(c + Unit(Mathf2.Deg2Rad(from + (to - from) * i / n)) * r);
        }
        Arc(new(x + w - r, y + h - r), 0, 90);
        Arc(new(x + r, y + h - r), 90, 180);
        Arc(new(x + r, y + r), 180, 270);
        Arc(new(x + w - r, y + r), 270, 360);
        for (var i = 1; i + 1 < pts.Count; i++) p.Triangle(pts[0], pts[i], pts[i + 1], color);
    }

    private static void PlainRadialGradient(Painter p, float cx, float cy, float r, Color centre, Color rim)
    {
        var n = p.Segments(r);
        var c = new Vector2(cx, cy);
        // The angle is formed directly in radians. Going through degrees, as the pie does, could
        // round differently and break the bitwise comparison.
        Vector2 P(int i) => c + Unit(MathF.PI * 2 * i / n) * r;
        for (var i = 1; i <= n; i++) p.Triangle(c, centre, P(i - 1), rim, P(i), rim);
    }

    // ---------------------------------------------------------------- polygons

    private static Vector2[] Pts(params float[] xy) => Enumerable.Range(0, xy.Length / 2).Select(i => new Vector2(xy[2 * i], xy[2 * i + 1])).ToArray();

    /// <summary>A ragged star: every other point pulled in, so most corners are reflex or hide a point.</summary>
    private static Vector2[] RaggedStar(Random random, int points)
    {
        var pts = new Vector2[points * 2];
        for (var i = 0; i < pts.Length; i++)
        {
            var radius = i % 2 == 0 ? 0.6f + (float)random.NextDouble() * 0.5f : 0.1f + (float)random.NextDouble() * 0.35f;
            // The jitter is up to 0.2 radians. Up to 15 points the step is at least 2π / 30 ≈
            // 0.209, so angles keep rising; with more, neighbours can swap and the outline may
            // cross itself.
            pts[i] = Unit(MathF.PI * 2 * i / pts.Length + (float)random.NextDouble() * 0.2f) * radius;
        }
        return pts;
    }

    public static TheoryData<string, Vector2[]> Polygons() => new()
    {
        { "convex", Pts(0, 0, 1, 0, 1.2f, 0.8f, 0.5f, 1.3f, -0.2f, 0.7f) },
        { "L, clockwise", Pts(0, 0, 0, 2, 1, 2, 1, 1, 2, 1, 2, 0) },
        { "comb", Pts(0, 0, 5, 0, 5, 3, 4, 3, 4, 1, 3, 1, 3, 3, 2, 3, 2, 1, 1, 1, 1, 3, 0, 3) },
        { "points on a line", Pts(0, 0, 1, 0, 2, 0, 3, 0, 3, 1, 1.5f, 0.2f, 0, 1) },
        { "a point twice", Pts(0, 0, 2, 0, 2, 2, 1, 0.5f, 1, 0.5f, 0, 2) },
        { "crossing itself", Pts(0, 0, 2, 2, 2, 0, 0, 2) },
        { "triangle, clockwise", Pts(0, 0, 0, 1, 1, 0) },
        { "star of 9", RaggedStar(new Random(3), 9) },
        { "star of 31", RaggedStar(new Random(11), 31) },
    };

    [Theory]
    [MemberData(nameof(Polygons))]
    public void Polygons_are_cut_into_the_very_triangles_of_plain_ear_clipping(string shape, Vector2[] pts)
    {
        var triangulator = new Triangulator();
        var expected = PlainEarClipping(pts);
        triangulator.Triangulate(pts);
        Assert.True(expected.SequenceEqual(Triples(triangulator.Triangles)), shape);
        // remembered, and still right after other polygons have been cut
        Assert.True(expected.SequenceEqual(Triples(triangulator.Cut(pts))), shape);
        // A different polygon goes through the same triangulator in between, so a result left in a
        // shared buffer would show up in the next two checks.
        triangulator.Cut(RaggedStar(new Random(5), 12));
        Assert.True(expected.SequenceEqual(Triples(triangulator.Cut(pts))), shape);
        // The copy has equal points in a new array, so the answer must not depend on which array
        // is passed.
        Assert.True(expected.SequenceEqual(Triples(triangulator.Cut(pts.Select(q => q).ToArray()))), shape);
        // one point moved is a new polygon, not the remembered one
        var moved = (Vector2[])pts.Clone();
        // The clone keeps the shared theory data unchanged.
        moved[^1] += new Vector2(0.001f, 0);
        Assert.True(PlainEarClipping(moved).SequenceEqual(Triples(triangulator.Cut(moved))), shape);
    }

    [Fact]
    public void Random_polygons_are_cut_as_plain_ear_clipping_cuts_them()
    {
        var random = new Random(7);
        var triangulator = new Triangulator();
        // One triangulator serves all 1000 polygons, so remembered cuts pile up while new ones are
        // made. Clouds have 4 to 19 points, stars 6 to 44.
        for (var k = 0; k < 1000; k++)
        {
            // simple ragged stars, and clouds of points whose outlines cross themselves
            var pts = k % 3 == 1
                ? Enumerable.Range(0, 4 + random.Next(16)).Select(_ => new Vector2((float)random.NextDouble(), (float)random.NextDouble())).ToArray()
                : RaggedStar(random, 3 + random.Next(20));
            // About half the polygons are turned round, so both windings are covered.
            if (random.Next(2) == 0) Array.Reverse(pts);
            Assert.True(PlainEarClipping(pts).SequenceEqual(Triples(triangulator.Cut(pts))), $"polygon {k}");
        }
    }

    private static List<(int, int, int)> Triples(ReadOnlySpan<int> corners)
    {
        var list = new List<(int, int, int)>();
        // Takes the flat index list three at a time: 0, 5, 4, 5, ... starts with the triple (0, 5,
        // 4).
        for (var i = 0; i + 2 < corners.Length; i += 3) list.Add((corners[i], corners[i + 1], corners[i + 2]));
        return list;
    }

    [Fact]
    public void A_polygon_is_painted_as_its_plain_cut()
    {
        var pts = RaggedStar(new Random(9), 14);
        var (painter, drawn) = NewPainter();
        var colour = new Color(0.3f, 0.6f, 0.2f);
        painter.Polygon(pts, colour);
        // The same points go in again as a list, so a repeated polygon and another collection type
        // must give the same triangles. The expected side therefore holds the cut twice.
        painter.Polygon(pts.ToList(), colour);
        painter.Flush();
        var (plain, expected) = NewPainter();
        foreach (var (a, b, c) in PlainEarClipping(pts).Concat(PlainEarClipping(pts))) plain.Triangle(pts[a], pts[b], pts[c], colour);
        plain.Flush();
        Assert.Equal(expected.Bits, drawn.Bits);
    }

    // ---------------------------------------------------------------- curves

    public static TheoryData<string> Curves() => new() { "ellipses", "rings", "pies", "rounded rectangles", "glows" };

    [Theory]
    [MemberData(nameof(Curves))]
    public void Curves_are_painted_as_with_every_cosine_worked_out_in_place(string curves)
    {
        var (painter, drawn) = NewPainter();
        var (plain, expected) = NewPainter();
        var colour = new Color(0.8f, 0.4f, 0.1f, 0.9f);
        var rim = new Color(0.1f, 0.2f, 0.9f, 0f);
        // sizes from a few pixels to past the finest cut, whole turns and odd arcs
        foreach (var r in new[] { 0.02f, 0.13f, 0.37f, 0.9f, 2.5f })
            foreach (var (from, to) in new[] { (0f, 360f), (90f, 90f - 237.5f), (-30f, 75.25f) })
            {
                // Five radii and three arcs make 15 shapes for each painter, compared together at
                // the end. Rounded rectangles and glows ignore the arc, so each size is drawn
                // three times and repeats are covered too.
                switch (curves)
                {
                    case "ellipses":
                        // The arc's start serves as the rotation here, giving 0, 90 and -30
                        // degrees.
                        painter.Ellipse(0.1f, -0.2f, r, r * 0.6f, colour, from);
                        PlainEllipse(plain, 0.1f, -0.2f, r, r * 0.6f, colour, from);
                        break;
                    case "rings":
                        painter.Ring(0.3f, 0.1f, r, r * 0.3f, colour, from, to);
                        PlainRing(plain, 0.3f, 0.1f, r, r * 0.3f, colour, from, to);
                        break;
                    case "pies":
                        painter.Pie(-0.4f, 0.2f, r, from, to, colour);
                        PlainPie(plain, -0.4f, 0.2f, r, from, to, colour);
                        break;
                    case "rounded rectangles":
                        painter.RoundedRect(-0.5f, -0.3f, 3 * r, 2 * r, r * 0.4f, colour);
                        PlainRoundedRect(plain, -0.5f, -0.3f, 3 * r, 2 * r, r * 0.4f, colour);
                        break;
                    case "glows":
                        painter.RadialGradient(0.2f, 0.2f, r, colour, rim);
                        PlainRadialGradient(plain, 0.2f, 0.2f, r, colour, rim);
                        break;
                }
            }
        painter.Flush();
        plain.Flush();
        // Two empty lists would compare as equal, so something must have been drawn.
        Assert.True(drawn.All.Count > 0);
        Assert.Equal(expected.Bits, drawn.Bits);
    }

    [Fact]
    public void Colours_round_half_to_even_and_stay_in_range()
    {
        // MathF.Round takes exact halves to the even neighbour: 1.5 and 2.5 both give 2. The cast
        // comes before the clamp, so NaN, infinities and huge values follow the runtime's
        // float-to-int conversion, and ToRGBA must agree with that.
        static byte Plain(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        var values = new[] { 0f, -0f, 1f, 0.5f, 0.5f / 255f, 1.5f / 255f, 2.5f / 255f, 254.5f / 255f, -0.3f, 1.7f, 1e30f, -1e30f,
            float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.Epsilon, 0.99999994f, 0.2f, 0.7333f };
        foreach (var v in values)
        {
            // The channels get different values, so most swaps between them would show.
            var c = new Color(v, 1 - v, v * 0.5f, v).ToRGBA();
            Assert.Equal((Plain(v), Plain(1 - v), Plain(v * 0.5f), Plain(v)), (c.R, c.G, c.B, c.A));
        }
        Assert.Equal(Color.FromBytes(0x7a, 0x24, 0x10), Color.Hex("#7a2410"));
        Assert.Equal(Color.FromBytes(0xAB, 0xcd, 0xEF, 0x80), Color.Hex("##ABcdEF80"));
        // Without a hash the digits are read the same way, and an odd seventh digit is ignored.
        Assert.Equal(Color.FromBytes(1, 2, 3), Color.Hex("0102037"));
        Assert.Throws<FormatException>(() => Color.Hex("#12g456"));
        // Four digits are too few for three channels; the type of exception is left open.
        Assert.ThrowsAny<Exception>(() => Color.Hex("#1234"));
    }
}

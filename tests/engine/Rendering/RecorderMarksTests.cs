using System.Numerics;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.Rendering;

namespace Cryptwick.Tests.Engine.Rendering;

/// <summary>
/// Where a recording reaches and what it marks as changed are the plain boxes of its triangles:
/// the whole pixels around every finite corner, one to spare on each side. (The recorder finds
/// them several corners at a time and passes over unchanged runs at once.)
/// </summary>
public sealed class RecorderMarksTests
{
    private static Vertex V(float x, float y, byte shade = 200) => new(new Vector2(x, y), new ColorRGBA(shade, 10, 10, 255));

    /// <summary>Triangles over the canvas, some with corners at infinity or not a number, some on zeros of either sign.</summary>
    private static Vertex[] Triangles(Random random, int count)
    {
        var odd = new[] { float.NaN, float.PositiveInfinity, float.NegativeInfinity, -0f, 0f, 719.5f, -3.25f };
        var all = new Vertex[count * 3];
        for (var i = 0; i < all.Length; i++)
        {
            float Coordinate(float extent) => random.Next(12) == 0 ? odd[random.Next(odd.Length)] : (float)random.NextDouble() * extent;
            all[i] = V(Coordinate(720), Coordinate(1280));
        }
        return all;
    }

    private static RectInt? PlainBox(IEnumerable<Vertex> corners)
    {
        var finite = corners.Select(v => v.Position).Where(q => float.IsFinite(q.X) && float.IsFinite(q.Y)).ToList();
        if (finite.Count == 0) return null;
        var left = (int)MathF.Floor(finite.Min(q => q.X)) - 1; var top = (int)MathF.Floor(finite.Min(q => q.Y)) - 1;
        return new RectInt(left, top, (int)MathF.Ceiling(finite.Max(q => q.X)) + 1 - left, (int)MathF.Ceiling(finite.Max(q => q.Y)) + 1 - top);
    }

    private static PictureRecorder Recorded(Vertex[] triangles)
    {
        var recorder = new PictureRecorder();
        recorder.DrawTriangles(triangles);
        return recorder;
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 7)]
    [InlineData(3, 400)]
    public void A_recording_reaches_the_box_of_its_finite_corners(int seed, int count)
    {
        var triangles = Triangles(new Random(seed), count);
        Assert.Equal(PlainBox(triangles) ?? new RectInt(0, 0, 0, 0), Recorded(triangles).Bounds());
        // one triangle: an odd number of corners
        Assert.Equal(PlainBox(triangles[..3]) ?? new RectInt(0, 0, 0, 0), Recorded(triangles[..3]).Bounds());
    }

    [Fact]
    public void A_corner_with_one_coordinate_not_finite_is_left_out_altogether()
    {
        Vertex[] triangles = [V(-50, float.NaN), V(100, 200), V(120, 210), V(300, 220), V(float.PositiveInfinity, 900), V(-0f, -0f)];
        Assert.Equal(new RectInt(-1, -1, 302, 222), Recorded(triangles).Bounds());
        Assert.Equal(new RectInt(0, 0, 0, 0), Recorded([V(float.NaN, 1), V(2, float.NegativeInfinity), V(float.NaN, float.NaN)]).Bounds());
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void Changed_triangles_are_marked_where_they_were_and_where_they_are(int seed)
    {
        var random = new Random(seed);
        var before = Triangles(random, 300);
        var after = (Vertex[])before.Clone();
        // runs left alone, single triangles moved, recoloured or turned to the other zero
        for (var t = 0; t < 300; t++)
            switch (random.Next(6))
            {
                case 0: after[3 * t + random.Next(3)] = V(after[3 * t].Position.X + 40.5f, after[3 * t].Position.Y - 7f); break;
                case 1: after[3 * t + 1] = after[3 * t + 1] with { Color = new ColorRGBA(1, 2, 3, 4) }; break;
                case 2: after[3 * t] = V(-0f, after[3 * t].Position.Y); before[3 * t] = V(0f, before[3 * t].Position.Y); break;
            }

        var marked = new DirtyRegion(720, 1280);
        Recorded(after).MarkChanges(Recorded(before), marked, new RectInt(8, 8, 700, 1200));
        var plain = new DirtyRegion(720, 1280);
        for (var t = 0; t < 300; t++)
        {
            var (now, was) = (after.AsSpan(3 * t, 3).ToArray(), before.AsSpan(3 * t, 3).ToArray());
            if (now.SequenceEqual(was)) continue;
            foreach (var box in new[] { PlainBox(now), PlainBox(was) })
                plain.Add(box ?? new RectInt(0, 0, 0, 0), new RectInt(8, 8, 700, 1200));
        }
        Assert.Equal(plain.Rects(), marked.Rects());
        var parts = new List<RectInt>(); var plainParts = new List<RectInt>();
        marked.MarkedWithin(marked.Canvas, parts);
        plain.MarkedWithin(plain.Canvas, plainParts);
        Assert.Equal(plainParts, parts);
    }
}

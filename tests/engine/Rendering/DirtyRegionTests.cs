using Cryptwick.Engine.Rendering;

namespace Cryptwick.Tests.Engine.Rendering;

/// <summary>
/// The rectangles handed out for painting again must cover every pixel marked, share no pixel,
/// stay few, and not paint much more than was marked where the marks allow a close fit.
/// </summary>
public sealed class DirtyRegionTests
{
    private const int Width = 720, Height = 1280;

    public static TheoryData<string, RectInt[], float> Shapes() => new()
    {
        // a round glow, marked triangle by triangle as a fan would be
        { "disc", Disc(200, 300, 130), 1.35f },
        // two blobs far apart must not become one box over the space between them
        { "two blobs", [new(40, 40, 60, 60), new(600, 1100, 70, 50)], 1.2f },
        // motes of dust scattered over the floor
        { "dust", Scatter(60, 7), 3.0f },
        // a wide bar standing on two legs: the box grown over the bar and one leg reaches over the other
        { "table", [new(0, 0, 176, 32), new(0, 32, 48, 16), new(128, 32, 48, 16)], 1.3f },
        // one thin line across the canvas
        { "line", [new(0, 500, 720, 2)], 1.0f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Rectangles_cover_what_is_marked_closely(string shape, RectInt[] marks, float mostOverMarked)
    {
        var region = new DirtyRegion(Width, Height);
        foreach (var m in marks) region.Add(m);
        var rects = region.Rects();

        Assert.InRange(rects.Count, 1, 32);
        // each piece is laid over all of them in turn: a pixel in two would be painted twice
        var covered = new bool[Width * Height];
        foreach (var r in rects)
            for (var y = r.Y; y < r.Y + r.Height; y++)
                for (var x = r.X; x < r.X + r.Width; x++)
                {
                    Assert.False(covered[y * Width + x], $"{shape}: ({x}, {y}) lies in two rectangles");
                    covered[y * Width + x] = true;
                }
        var painted = covered.LongCount(c => c);
        foreach (var m in marks)
            for (var y = Math.Max(0, m.Y); y < Math.Min(Height, m.Y + m.Height); y++)
                for (var x = Math.Max(0, m.X); x < Math.Min(Width, m.X + m.Width); x++)
                    Assert.True(covered[y * Width + x], $"{shape}: ({x}, {y}) is marked but not painted again");

        // against the marked tiles, the least any cover could paint
        var tileArea = MarkedTileArea(marks);
        Assert.True(painted <= mostOverMarked * tileArea, $"{shape}: {painted} pixels painted for {tileArea} in marked tiles");
    }

    [Fact]
    public void Nothing_marked_paints_nothing_and_a_large_share_paints_the_whole_canvas()
    {
        var region = new DirtyRegion(Width, Height);
        Assert.Empty(region.Rects());

        region.Add(new RectInt(0, 0, Width, Height * 2 / 3));
        Assert.Equal([new RectInt(0, 0, Width, Height)], region.Rects());
    }

    private static long MarkedTileArea(RectInt[] marks)
    {
        var t = DirtyRegion.Tile;
        var set = new HashSet<(int, int)>();
        foreach (var m in marks)
        {
            var r = m.Intersect(new RectInt(0, 0, Width, Height));
            if (r.Width <= 0 || r.Height <= 0) continue;
            for (var row = r.Y / t; row <= (r.Y + r.Height - 1) / t; row++)
                for (var col = r.X / t; col <= (r.X + r.Width - 1) / t; col++)
                    set.Add((col, row));
        }
        return set.Count * (long)t * t;
    }

    private static RectInt[] Disc(int cx, int cy, int radius)
    {
        // the bounding boxes of a fan's thin triangles, as a glow is marked
        var boxes = new List<RectInt>();
        const int segments = 28;
        for (var i = 0; i < segments; i++)
        {
            double a0 = 2 * Math.PI * i / segments, a1 = 2 * Math.PI * (i + 1) / segments;
            int x0 = cx + (int)(radius * Math.Cos(a0)), y0 = cy + (int)(radius * Math.Sin(a0));
            int x1 = cx + (int)(radius * Math.Cos(a1)), y1 = cy + (int)(radius * Math.Sin(a1));
            int left = Math.Min(cx, Math.Min(x0, x1)), top = Math.Min(cy, Math.Min(y0, y1));
            boxes.Add(new RectInt(left, top, Math.Max(cx, Math.Max(x0, x1)) - left + 1, Math.Max(cy, Math.Max(y0, y1)) - top + 1));
        }
        return boxes.ToArray();
    }

    private static RectInt[] Scatter(int count, int seed)
    {
        var random = new Random(seed);
        return Enumerable.Range(0, count).Select(_ => new RectInt(random.Next(40, 660), random.Next(300, 1150), 6, 6)).ToArray();
    }
}

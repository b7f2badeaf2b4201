/*
 * Draws the icon sprites into a recording backend at given pixel sizes and checks that they fill
 * their box without spilling out of it, and that the four runes can be told apart by shape alone.
 * Draw is the shared step; the drawing tests then read only what was recorded. The last test
 * checks the lookup from a rune kind to its icon.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;

namespace Cryptwick.Tests.Shell.Art;

public sealed class IconsTests
{
    /// <summary>Draws a sprite into a box of <paramref name="pixels"/> canvas pixels centred on (100, 100).</summary>
    private static RecordingBackend Draw(Sprite sprite, float pixels, Color? tint = null)
    {
        var backend = new RecordingBackend();
        var painter = new Painter(backend) { Matrix = Affine2D.Translation(100, 100) * Affine2D.Scale(pixels, -pixels) };
        if (tint is { } t) painter.MultiplyTint(t);
        sprite.Draw(painter, sprite.size);
        painter.Flush();
        return backend;
    }

    [Fact]
    public void Every_icon_fills_its_box_and_stays_inside_it_at_counter_and_flight_sizes()
    {
        foreach (var sprite in Icons.All)
            foreach (var pixels in new[] { 24f, 55f, 160f })
            {
                var drawn = Draw(sprite, pixels);
                Assert.True(drawn.AllFinite(), sprite.name);
                // Has to come before Min and Max, which would throw on a drawing without vertices.
                Assert.InRange(drawn.Triangles, 20, 4000);
                var xs = drawn.Vertices.Select(v => v.Position.X).ToArray();
                var ys = drawn.Vertices.Select(v => v.Position.Y).ToArray();
                var slack = pixels * 0.04f + 9f; // the outline (a few pixels, more at sharp tips) reaches past the shape
                // For 55 pixels the box runs from 72.5 to 127.5 and slack is 11.2, so x and y may
                // lie between 61.3 and 138.7.
                Assert.True(xs.Min() >= 100 - pixels / 2 - slack && xs.Max() <= 100 + pixels / 2 + slack, $"{sprite.name} at {pixels}px spills sideways");
                Assert.True(ys.Min() >= 100 - pixels / 2 - slack && ys.Max() <= 100 + pixels / 2 + slack, $"{sprite.name} at {pixels}px spills up or down");
                Assert.True(xs.Max() - xs.Min() >= pixels * 0.6f, $"{sprite.name} at {pixels}px is too small in its box");
            }
    }

    [Fact]
    public void The_four_runes_differ_in_shape_not_only_in_colour()
    {
        // seen in grey: where the light symbol's pixels lie, ignoring every colour
        HashSet<(int, int)> Silhouette(Sprite rune)
        {
            var drawn = Draw(rune, 200f, Color.white);
            // Picks vertices by brightness: pure red averages 85 and is dropped.
            var light = drawn.Vertices.Where(v => (v.Color.R + v.Color.G + v.Color.B) / 3 > 170).ToArray();
            var cells = new HashSet<(int, int)>();
            for (var i = 0; i + 2 < light.Length; i += 3)
            {
                var c = (light[i].Position + light[i + 1].Position + light[i + 2].Position) / 3;
                // Cells are 10 pixels wide, so a centre at (123, 87) falls in cell (12, 8).
                cells.Add(((int)(c.X / 10), (int)(c.Y / 10)));
            }
            return cells;
        }
        var runes = new[] { Icons.RedRune, Icons.GreenRune, Icons.BlueRune, Icons.YellowRune };
        var shapes = runes.Select(Silhouette).ToArray();
        for (var a = 0; a < shapes.Length; a++)
            for (var b = a + 1; b < shapes.Length; b++)
            {
                // Compares shared cells with the cells of both runes together: 60 shared out of
                // 100 passes, 80 does not. Two empty silhouettes fail as well, since 0 < 0 is
                // false.
                var same = shapes[a].Intersect(shapes[b]).Count();
                var all = shapes[a].Union(shapes[b]).Count();
                Assert.True(same < all * 0.7f, $"{runes[a].name} and {runes[b].name} look alike without colour");
            }
    }

    /// <summary>
    /// A kind without an icon must give null instead of throwing, which the purple row checks.
    /// </summary>
    [Theory]
    [InlineData("TP Red", "icon_rune_red")]
    [InlineData("TP Green", "icon_rune_green")]
    [InlineData("TP Blue", "icon_rune_blue")]
    [InlineData("TP Yellow", "icon_rune_yellow")]
    [InlineData("TP Purple", null)]
    public void A_rune_kind_names_its_icon(string kind, string? icon) => Assert.Equal(icon, Icons.Rune(kind)?.name);
}

/*
 * Paints the three backdrops into a RecordingBackend and checks the resulting triangles: their
 * number, their reach over the 720 by 1280 canvas and their change over time. Both tests take
 * their names from Names and paint through DrawBackdrop.
 */
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;

namespace Cryptwick.Tests.Shell.Art;

public sealed class BackdropsTests
{
    /// <summary>Drawn every frame behind everything else, so a backdrop keeps to a few thousand triangles.</summary>
    private const int TriangleBudget = 5000;

    public static TheoryData<string> Names => new() { "title", "dungeon", "loading" };

    /// <summary>
    /// The default branch serves "loading", so a new name in Names needs its own case or it would
    /// test the loading backdrop again.
    /// </summary>
    private static void DrawBackdrop(string name, Painter p, double time)
    {
        switch (name)
        {
            case "title": Backdrops.DrawTitleBackdrop(p, time); break;
            case "dungeon": Backdrops.DrawDungeonBackdrop(p, time); break;
            default: Backdrops.DrawLoadingBackdrop(p, time); break;
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Draws_the_whole_canvas_within_the_budget_at_any_time(string name)
    {
        // The last time is 108000 seconds, or thirty hours, where motion computed with too little
        // precision would show.
        foreach (var time in new[] { 0.0, 0.37, 12.5, 3600.0 * 30 })
        {
            var backend = new RecordingBackend();
            // Puts the world's origin at the canvas centre with y pointing up: the point (3.6,
            // 6.4) lands on pixel (720, 0), the top right corner.
            var painter = new Painter(backend) { Matrix = Affine2D.Translation(360, 640) * Affine2D.Scale(100, -100) };
            DrawBackdrop(name, painter, time);
            painter.Flush();

            Assert.True(backend.AllFinite(), $"{name} at {time}");
            Assert.InRange(backend.Triangles, 200, TriangleBudget);
            // Only fully opaque vertices count, since a translucent edge would let the bare canvas
            // show through.
            var opaque = backend.Vertices.Where(v => v.Color.A == 255).ToArray();
            Assert.True(opaque.Min(v => v.Position.X) <= 0 && opaque.Max(v => v.Position.X) >= 720, $"{name} leaves the sides bare");
            Assert.True(opaque.Min(v => v.Position.Y) <= 0 && opaque.Max(v => v.Position.Y) >= 1280, $"{name} leaves the top or bottom bare");
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Moves_over_time(string name)
    {
        float[] Frame(double time)
        {
            var backend = new RecordingBackend();
            var painter = new Painter(backend) { Matrix = Affine2D.Translation(360, 640) * Affine2D.Scale(100, -100) };
            DrawBackdrop(name, painter, time);
            painter.Flush();
            // Alpha is compared along with position, so a backdrop that only fades or twinkles
            // also counts as moving.
            return backend.Vertices.SelectMany(v => new[] { v.Position.X, v.Position.Y, v.Color.A }).ToArray();
        }
        Assert.NotEqual(Frame(1.0), Frame(1.5));
        // Equal times must give equal frames: the picture may depend on the time passed in and on
        // nothing that changes between calls.
        Assert.Equal(Frame(2.0), Frame(2.0));
    }
}

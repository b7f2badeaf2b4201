/*
 * Checks the loading screen's imp by drawing it into a recording backend and examining the
 * triangles that come out. Pose turns an animation name and a phase into a SkeletonPose, Drawn
 * runs it through the figure on a fresh Canvas, and the tests read the recorded vertices. The loop
 * and death tests also look at the raw joint values from LoaderCharacterFigure.Sample. The figure
 * is shared, while a pose gets its own skeleton unless the test hands one in.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;

namespace Cryptwick.Tests.Shell.Art;

public sealed class LoaderCharacterFigureTests
{
    private static readonly LoaderCharacterFigure Figure = new();
    /// <summary>
    /// Fractions of an animation's length; 0 and 0.999 sit on either side of the join of a loop.
    /// </summary>
    private static readonly float[] Phases = { 0f, 0.13f, 0.37f, 0.5f, 0.71f, 0.93f, 0.999f };

    public static TheoryData<string, float> Lengths => new()
    {
        { "Attack", 0.7f }, { "Death", 1.2f }, { "Defend", 0.8f }, { "Hit", 0.5f }, { "Idle1", 1.6f },
        { "Jump", 0.9f }, { "Paralyzed", 1.0f }, { "Sleep", 2.0f }, { "Walk", 0.8f },
    };

    public static IEnumerable<string> Names => Figure.Animations.Keys;

    /// <summary>
    /// Figure units become canvas pixels with Y turned over: the origin lands on (360, 640) and the
    /// point (1, 1) on (490, 510).
    /// </summary>
    private static (RecordingBackend backend, Painter painter) Canvas()
    {
        var backend = new RecordingBackend();
        // the loading screen's box: about 130 canvas pixels per figure unit
        var painter = new Painter(backend) { Matrix = Affine2D.Translation(360, 640) * Affine2D.Scale(130, -130) };
        return (backend, painter);
    }

    /// <summary>
    /// The phase is scaled by the duration, so 0.5 of the 0.7 second Attack is 0.35 seconds in. A
    /// previous animation is held at 40% of its own length, and mix 0 shows it alone. The clock is
    /// fixed so that two drawings with equal arguments can be compared.
    /// </summary>
    private static SkeletonPose Pose(string? animation, float phase, bool loop = true, string? previous = null, float mix = 1f, Skeleton? skeleton = null, double clock = 12.3)
    {
        var d = animation == null ? 0 : Figure.Duration(animation);
        return new SkeletonPose(animation, phase * d, d, loop, previous, previous == null ? 0 : 0.4f * Figure.Duration(previous), mix, skeleton ?? new Skeleton(Figure), clock);
    }

    private static RecordingBackend Drawn(SkeletonPose pose)
    {
        var (backend, painter) = Canvas();
        Figure.Draw(painter, pose);
        // Triangles still held by the painter must reach the backend before anyone counts them.
        painter.Flush();
        return backend;
    }

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Every_animation_exists_with_its_length(string animation, float seconds)
    {
        Assert.Equal("loader_imp", Figure.name);
        Assert.True(Figure.HasAnimation(animation));
        Assert.Equal(seconds, Figure.Duration(animation), 3);
        // Equals the number of rows in Lengths, so an animation added without a row there fails
        // here.
        Assert.Equal(9, Figure.Animations.Count);
    }

    [Fact]
    public void Every_animation_draws_finite_triangles_at_every_phase_looped_or_not_and_blended_from_any_other()
    {
        foreach (var animation in Names)
            foreach (var phase in Phases)
                foreach (var loop in new[] { true, false })
                {
                    var b = Drawn(Pose(animation, phase, loop));
                    Assert.True(b.AllFinite(), $"{animation} at {phase}");
                    // Of the phases used, 0 and 0.999 fall in this exception; they must still give
                    // finite positions.
                    if (!(animation == "Death" && loop && (phase < 0.01f || phase > 0.99f))) // fades through nothing to loop
                        Assert.True(b.Triangles > 500, $"{animation} at {phase} drew {b.Triangles} triangles");
                }
        foreach (var previous in Names)
            foreach (var animation in Names)
                foreach (var mix in new[] { 0f, 0.35f, 0.8f })
                {
                    var b = Drawn(Pose(animation, 0.2f, true, previous, mix));
                    Assert.True(b.AllFinite() && b.Triangles > 0, $"{previous} into {animation} at mix {mix}");
                }
        Assert.True(Drawn(Pose(null, 0)).Triangles > 500); // nothing playing still shows the imp
    }

    [Fact]
    public void Every_pair_of_animations_looks_different_part_way_through()
    {
        var frames = Names.ToDictionary(n => n, n => Drawn(Pose(n, 0.4f)).Vertices.Select(v => v.Position).ToArray());
        // The ordinal comparison takes each unordered pair once and never an animation with
        // itself: 36 pairs for nine names.
        foreach (var a in Names)
            foreach (var b in Names.Where(b => string.CompareOrdinal(a, b) < 0))
                Assert.True(Difference(frames[a], frames[b]) > 0.05f, $"{a} and {b} look alike");
    }

    /// <summary>How far apart two drawings are: share of vertices that moved more than two pixels (or were not matched).</summary>
    private static float Difference(Vector2[] a, Vector2[] b)
    {
        // Vertices are matched by index and surplus ones count as moved: 300 against 330 vertices
        // with 15 shifted gives 45 / 330, about 0.14. Two empty drawings give NaN, which fails
        // both the "greater than" and the "equal to zero" checks.
        var n = Math.Max(a.Length, b.Length);
        var moved = Math.Abs(a.Length - b.Length);
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++) if (Vector2.Distance(a[i], b[i]) > 2f) moved++;
        return moved / (float)n;
    }

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Each_loop_ends_where_it_starts(string animation, float seconds)
    {
        _ = seconds;
        var start = LoaderCharacterFigure.Sample(animation, 0f, loop: true);
        // Just short of 1, to get the tail of the loop and not its start again.
        var end = LoaderCharacterFigure.Sample(animation, 0.9999f, loop: true);
        if (start.Fade < 0.01f && end.Fade < 0.01f) return; // passes through nothing at the join
        var a = Floats(start);
        var b = Floats(end);
        // The tolerance is 0.02 for values up to 1 and 2% of the start value above that, so a
        // joint at 60 may differ by 1.2.
        for (var i = 0; i < a.Length; i++) Assert.True(MathF.Abs(a[i] - b[i]) < 0.02f * MathF.Max(1, MathF.Abs(a[i])), $"{animation}: joint {i} jumps from {b[i]} to {a[i]}");
    }

    [Fact]
    public void Death_played_once_ends_lying_still_with_the_lantern_out()
    {
        // Unlooped, the last frame has to stay fully visible, whereas the looped Death may fade
        // out at its join.
        var end = LoaderCharacterFigure.Sample("Death", 1f, loop: false);
        Assert.Equal(1f, end.Fade);
        Assert.True(end.Lean > 60, "still standing");
        Assert.True(end.LanternGlow < 0.05f);
        Assert.True(Drawn(Pose("Death", 1f, loop: false)).Triangles > 500);
    }

    [Fact]
    public void Blending_out_of_the_previous_animation_starts_at_its_pose_and_ends_at_the_new_one()
    {
        var fromHit = Drawn(Pose("Idle1", 0.2f, true, "Hit", 0f)).Vertices.Select(v => v.Position).ToArray();
        var idle = Drawn(Pose("Idle1", 0.2f)).Vertices.Select(v => v.Position).ToArray();
        var done = Drawn(Pose("Idle1", 0.2f, true, "Hit", 1f)).Vertices.Select(v => v.Position).ToArray();
        Assert.True(Difference(fromHit, idle) > 0.05f, "mix 0 should still show the previous pose");
        // Exactly zero: the vertex counts agree and no vertex is more than two pixels off.
        Assert.Equal(0f, Difference(done, idle));
    }

    [Fact]
    public void Emptying_the_lantern_slot_hides_the_lantern()
    {
        Assert.Equal("lantern", Figure.Slots["lantern"]);
        // Both drawings use this one skeleton, so the emptied slot is the only difference between
        // them.
        var skeleton = new Skeleton(Figure);
        var with = Drawn(Pose("Idle1", 0.3f, skeleton: skeleton)).Triangles;
        skeleton.SetAttachment("lantern", null);
        var without = Drawn(Pose("Idle1", 0.3f, skeleton: skeleton)).Triangles;
        Assert.True(without < with - 50, $"{without} vs {with}");
    }

    [Fact]
    public void Fits_its_box_in_every_animation()
    {
        // a small overhang (a flung lantern, a rising "z") is fine; the body stays inside
        var k = 130f;
        foreach (var animation in Names)
            foreach (var phase in Phases)
            {
                var b = Drawn(Pose(animation, phase));
                // Faint vertices, with alpha of 200 or less, are not held to the box.
                foreach (var v in b.Vertices.Where(v => v.Color.A > 200))
                {
                    // Undoes the Canvas matrix, so k and the two offsets must change together with
                    // it. The overhang allowed is 0.25 units sideways and 0.1 up or down.
                    Assert.InRange((v.Position.X - 360) / k, -Figure.Size.X / 2 - 0.25f, Figure.Size.X / 2 + 0.25f);
                    Assert.InRange((640 - v.Position.Y) / k, -Figure.Size.Y / 2 - 0.1f, Figure.Size.Y / 2 + 0.1f);
                }
            }
    }

    /// <summary>
    /// Views the struct's memory as floats, so the "joint" index in a failure is the float's place
    /// in the layout. This works only while LoaderImpPose holds nothing but floats; a reference
    /// field would make the cast throw. The pose is a by-value copy, and ToArray copies it out
    /// before that goes away.
    /// </summary>
    private static float[] Floats(LoaderImpPose pose) => MemoryMarshal.Cast<LoaderImpPose, float>(MemoryMarshal.CreateSpan(ref pose, 1)).ToArray();
}

/*
 * Holds the eight bosses with ids 9 to 16 to the rules their drawings and poses must keep:
 * complete animations, a triangle budget, joins without jumps, distinct looks and a box they fit
 * in. Boss fetches a figure by id, Pose places it in time, and Drawn records the vertices for that
 * pose. Tests on looks compare recorded vertices through Positions and Difference, while tests on
 * continuity flatten the result of Sample with Floats and compare number by number, without
 * drawing.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using Cryptwick.Tests.Shell.Art;
using ArtFigures = Cryptwick.Shell.Art.Figures;

namespace Cryptwick.Tests.Shell.Art;

public sealed class LateBossFiguresTests
{
    /// <summary>Triangles one boss may cost in a frame.</summary>
    private const int Budget = 4000;

    /// <summary>Canvas pixels per figure unit: a bit larger than the dungeon shows them.</summary>
    private const float PixelsPerUnit = 130f;

    /// <summary>
    /// Stops at 0.999, still above the 0.99 from which a looped Death may be faded out.
    /// </summary>
    private static readonly float[] Phases = { 0f, 0.13f, 0.37f, 0.5f, 0.71f, 0.93f, 0.999f };

    private static readonly string[] Animations = { "Idle1", "Sleep", "Attack", "Defend", "Hit", "Death", "Paralyzed", "Jump" };

    public static TheoryData<int, string> Bosses => new()
    {
        { 9, "treedruid" }, { 10, "stonewall" }, { 11, "witcha" }, { 12, "trollol" },
        { 13, "harpyna" }, { 14, "devul" }, { 15, "dragun" }, { 16, "necrodancer" },
    };

    /// <summary>
    /// Repeats the ids in Bosses for the theories that need no name; a new boss has to be added to
    /// both.
    /// </summary>
    public static TheoryData<int> Ids => new() { 9, 10, 11, 12, 13, 14, 15, 16 };

    /// <summary>
    /// Meant for ids 9 to 16; BossHigh returns null for the ids around that range, as a test below
    /// checks.
    /// </summary>
    private static LateBossFigure Boss(int id) => (LateBossFigure)ArtFigures.BossHigh(id)!;

    /// <summary>
    /// Turns a phase into time by multiplying with the duration: 0.2 of an animation lasting 2 is
    /// 0.4. With no animation both are 0. The previous animation is taken 40% of the way in. Tests
    /// that compare two drawings give both the same clock, so the clock cannot cause a difference.
    /// </summary>
    private static SkeletonPose Pose(SkeletonData figure, string? animation, float phase, bool loop = true, string? previous = null, float mix = 1f, double clock = 12.3)
    {
        var d = animation == null ? 0 : figure.Duration(animation);
        var previousTime = previous == null ? 0 : 0.4f * figure.Duration(previous);
        return new SkeletonPose(animation, phase * d, d, loop, previous, previousTime, mix, new Skeleton(figure), clock);
    }

    private static RecordingBackend Drawn(SkeletonData figure, SkeletonPose pose)
    {
        var backend = new RecordingBackend();
        var painter = new Painter(backend) { Matrix = Affine2D.Translation(360, 640) * Affine2D.Scale(PixelsPerUnit, -PixelsPerUnit) };
        figure.Draw(painter, pose);
        painter.Flush();
        return backend;
    }

    private static Vector2[] Positions(RecordingBackend b) => b.Vertices.Select(v => v.Position).ToArray();

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Each_id_gives_its_boss_with_every_animation(int id, string name)
    {
        var figure = Boss(id);
        Assert.Equal(name, figure.name);
        Assert.Equal(id, figure.Id);
        foreach (var animation in Animations)
            Assert.True(figure.Duration(animation) > 0, $"{name} has no {animation}");
        // With the loop above, the equal count leaves no room for an animation that the list does
        // not name.
        Assert.Equal(Animations.Length, figure.Animations.Count);
        Assert.InRange(figure.Size.X, 2.5f, 3.2f);
        Assert.InRange(figure.Size.Y, 2.5f, 3.2f);
    }

    /// <summary>
    /// Takes the ids just outside the range on both sides, 8 and 17, and a negated valid one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(17)]
    [InlineData(-9)]
    public void Ids_outside_nine_to_sixteen_have_no_figure_here(int id) => Assert.Null(ArtFigures.BossHigh(id));

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_animation_draws_within_budget_at_every_phase_looped_or_not_and_blended_from_any_other(int id)
    {
        var figure = Boss(id);
        var most = 0;
        foreach (var animation in Animations)
            foreach (var phase in Phases)
                foreach (var loop in new[] { true, false })
                {
                    var b = Drawn(figure, Pose(figure, animation, phase, loop));
                    Assert.True(b.AllFinite(), $"{figure.name} {animation} at {phase}");
                    most = Math.Max(most, b.Triangles);
                    // Looped Death at phases 0 and 0.999 is let off this minimum, though its
                    // finite check and its triangle count still stand.
                    if (!(animation == "Death" && loop && (phase < 0.01f || phase > 0.99f))) // fades through nothing to loop
                        Assert.True(b.Triangles > 400, $"{figure.name} {animation} at {phase} drew only {b.Triangles} triangles");
                }
        // Draws 8 x 8 x 3 = 192 blends, self-pairs included. They share the budget through most,
        // but need only draw something.
        foreach (var previous in Animations)
            foreach (var animation in Animations)
                foreach (var mix in new[] { 0f, 0.35f, 0.8f })
                {
                    var b = Drawn(figure, Pose(figure, animation, 0.2f, true, previous, mix));
                    Assert.True(b.AllFinite() && b.Triangles > 0, $"{figure.name}: {previous} into {animation} at mix {mix}");
                    most = Math.Max(most, b.Triangles);
                }
        Assert.True(Drawn(figure, Pose(figure, null, 0)).Triangles > 400, "nothing playing should still show the boss");
        Assert.True(most <= Budget, $"{figure.name} drew {most} triangles in a frame");
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Each_loop_ends_where_it_starts(int id)
    {
        var figure = Boss(id);
        foreach (var animation in Animations)
        {
            var start = figure.Sample(animation, 0f, loop: true);
            var end = figure.Sample(animation, 0.99999f, loop: true);
            // Both ends must be faded to skip. If only one were, the body would pop in or out, so
            // the comparison below still runs.
            if (start.Fade < 0.01f && end.Fade < 0.01f) continue; // passes through nothing at the join
            var a = Floats(start);
            var b = Floats(end);
            // The tolerance is 2% of the value but at least 0.02, so joints near zero are not
            // asked for an exact match: 0.3 may be off by 0.02, 45 by 0.9.
            for (var i = 0; i < a.Length; i++)
                Assert.True(MathF.Abs(a[i] - b[i]) < 0.02f * MathF.Max(1, MathF.Abs(a[i])), $"{figure.name} {animation}: joint {i} jumps from {b[i]} to {a[i]}");
        }
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_single_plays_start_from_standing_so_changes_never_snap(int id)
    {
        var figure = Boss(id);
        // Sampling with no animation gives the standing pose, the reference that each single play
        // must leave from.
        var rest = Floats(figure.Sample(null, 0f, loop: true));
        foreach (var animation in new[] { "Attack", "Defend", "Hit", "Jump", "Death" })
        {
            var start = Floats(figure.Sample(animation, 0f, loop: false));
            for (var i = 0; i < rest.Length; i++)
                Assert.True(MathF.Abs(rest[i] - start[i]) < 0.02f * MathF.Max(1, MathF.Abs(rest[i])), $"{figure.name} {animation} starts off its rest pose at joint {i}");
        }
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Death_played_once_settles_and_holds_its_last_pose(int id)
    {
        var figure = Boss(id);
        var end = figure.Sample("Death", 1f, loop: false);
        Assert.Equal(1f, end.Fade);
        Assert.True(end.Knocked > 0.5f, $"{figure.name} should end knocked out");
        // Compares phase 0.96 with the end, so the last 4% must be nearly still and holding the
        // final pose shows no sudden stop.
        var settled = Floats(figure.Sample("Death", 0.96f, loop: false));
        var last = Floats(end);
        for (var i = 0; i < last.Length; i++)
            Assert.True(MathF.Abs(settled[i] - last[i]) < 0.03f * MathF.Max(1, MathF.Abs(last[i])), $"{figure.name} is still moving at the end of its death (joint {i})");
        var dead = Positions(Drawn(figure, Pose(figure, "Death", 1f, loop: false, clock: 5)));
        Assert.True(Difference(Positions(Drawn(figure, Pose(figure, "Idle1", 0f, clock: 5))), dead) > 0.3f, $"{figure.name} does not look dead");
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_pair_of_animations_looks_different_part_way_through(int id)
    {
        var figure = Boss(id);
        var frames = Animations.ToDictionary(n => n, n => Positions(Drawn(figure, Pose(figure, n, 0.45f, clock: 3))));
        foreach (var a in Animations)
            foreach (var b in Animations.Where(b => string.CompareOrdinal(a, b) < 0))
                Assert.True(Difference(frames[a], frames[b]) > 0.05f, $"{figure.name}: {a} and {b} look alike");
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Bosses_face_left_and_strike_towards_the_hero_there(int id)
    {
        var figure = Boss(id);
        // the face is on the left of the body, and the strike carries the drawing leftwards
        var rest = Drawn(figure, Pose(figure, "Idle1", 0f, clock: 3));
        var strike = Drawn(figure, Pose(figure, "Attack", 0.5f, clock: 3));
        // Left is the smaller X. The mean weighs vertices alike, whatever area they cover, and
        // must fall by more than 2 pixels, about 0.015 figure units.
        Assert.True(MeanX(strike) < MeanX(rest) - 2f, $"{figure.name} strikes at {MeanX(strike)} from {MeanX(rest)}");
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Blending_out_of_the_previous_animation_starts_at_its_pose_and_ends_at_the_new_one(int id)
    {
        var figure = Boss(id);
        var fromHit = Positions(Drawn(figure, Pose(figure, "Idle1", 0.2f, true, "Hit", 0f)));
        var idle = Positions(Drawn(figure, Pose(figure, "Idle1", 0.2f)));
        var done = Positions(Drawn(figure, Pose(figure, "Idle1", 0.2f, true, "Hit", 1f)));
        Assert.True(Difference(fromHit, idle) > 0.05f, "mix 0 should still show the previous pose");
        Assert.Equal(0f, Difference(done, idle));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Fits_its_box_except_for_what_it_flings(int id)
    {
        // the strike may reach out of the box and a jump above it; rising "z"s, sparks and flying
        // bits may overhang a little; the body itself stays inside
        var figure = Boss(id);
        // The box is centred on the figure's origin. For a size of 3 by 3, x may reach 1.8 either
        // way and y from -1.6 to 1.95, or up to 2.3 in a jump.
        var half = figure.Size / 2;
        foreach (var animation in Animations.Where(a => a != "Attack"))
            foreach (var phase in Phases)
                foreach (var v in Drawn(figure, Pose(figure, animation, phase, loop: false)).Vertices.Where(v => v.Color.A > 200))
                {
                    // Undoes the matrix set in Drawn, so the two must change together: canvas
                    // point (490, 510) is (1, 1) in figure units.
                    var x = (v.Position.X - 360) / PixelsPerUnit;
                    var y = (640 - v.Position.Y) / PixelsPerUnit;
                    var above = animation == "Jump" ? 0.8f : 0.45f;
                    Assert.True(MathF.Abs(x) <= half.X + 0.3f && y >= -half.Y - 0.1f && y <= half.Y + above,
                        $"{figure.name} {animation} at {phase} reaches ({x:0.00}, {y:0.00})");
                }
    }

    /// <summary>
    /// Average throws on an empty sequence, so a drawing without vertices counts as 0.
    /// </summary>
    private static float MeanX(RecordingBackend b) => b.Vertices.Count == 0 ? 0 : b.Vertices.Average(v => v.Position.X);

    /// <summary>How far apart two drawings are: share of vertices that moved more than two pixels (or were not matched).</summary>
    private static float Difference(Vector2[] a, Vector2[] b)
    {
        var n = Math.Max(a.Length, b.Length);
        // Two empty drawings count as equal; without this, 0 / 0 would give NaN, which is neither
        // above a threshold nor equal to 0.
        if (n == 0) return 0;
        var moved = Math.Abs(a.Length - b.Length);
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++) if (Vector2.Distance(a[i], b[i]) > 2f) moved++;
        return moved / (float)n;
    }

    /// <summary>
    /// Views the struct as consecutive floats, so BossPose must hold only floats. The joint number
    /// in a failure message is the position in this array.
    /// </summary>
    private static float[] Floats(BossPose pose) => MemoryMarshal.Cast<BossPose, float>(MemoryMarshal.CreateSpan(ref pose, 1)).ToArray();
}

/*
 * Checks the drawn figures of bosses 1 to 8 by painting them into a RecordingBackend and examining
 * the triangles. Pose picks a moment of an animation, Drawn paints it on a 720 by 1280 canvas, and
 * the result is compared either vertex by vertex through Points or by appearance through Picture
 * and Difference. Exact comparison serves where two drawings must be identical, appearance where
 * shapes may be cut differently. The mirror test goes through SkeletonCore instead, because facing
 * is applied there.
 */
using System.Numerics;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;

namespace Cryptwick.Tests.Shell.Art;

public sealed class EarlyBossFiguresTests
{
    /// <summary>Triangles one boss may cost in a frame, at the dungeon's scale.</summary>
    private const int TriangleBudget = 4000;
    /// <summary>Canvas pixels per figure unit: the dungeon shows a boss at 100.</summary>
    private const float DungeonScale = 100f;

    /// <summary>
    /// Must match the animation keys of each boss exactly, as the registry test compares the two
    /// lists; a new animation has to be added here as well.
    /// </summary>
    private static readonly string[] Names = { "Idle1", "Attack", "Defend", "Hit", "Jump", "Paralyzed", "Sleep", "Death" };
    /// <summary>
    /// Includes both ends, 0 and 1, where wrapping and holding the last pose differ.
    /// </summary>
    private static readonly float[] Phases = { 0f, 0.1f, 0.27f, 0.41f, 0.5f, 0.63f, 0.78f, 0.9f, 1f };

    public static TheoryData<int, string> Bosses => new()
    {
        { 1, "crosspider" }, { 2, "skeletoon" }, { 3, "zombiebie" }, { 4, "sukubaba" },
        { 5, "vampirel" }, { 6, "darkolord" }, { 7, "wherewulf" }, { 8, "orcik" },
    };

    /// <summary>
    /// Turns a missing boss into an error with its id, so the tests need no null checks.
    /// </summary>
    private static SkeletonData Boss(int id) => Figures.BossLow(id) ?? throw new InvalidOperationException($"no boss {id}");

    /// <summary>
    /// Builds the pose at a share of an animation's length: phase 0.5 of a 0.7 second Attack gives
    /// time 0.35. Without an animation the length and time are 0. A previous animation is set at 37
    /// % of its own length, and mix runs from 0, the previous pose, to 1, the new one. The clock is
    /// fixed so that equal arguments give equal drawings.
    /// </summary>
    private static SkeletonPose Pose(SkeletonData data, string? animation, float phase, bool loop = true, string? previous = null, float mix = 1f,
        Skeleton? skeleton = null, double clock = 7.7)
    {
        var d = animation == null ? 0 : data.Duration(animation);
        // a looping phase of 1 is the start of the next loop; keep it just inside this one
        var time = loop ? Math.Min(phase, 0.99999f) * d : phase * d;
        return new SkeletonPose(animation, time, d, loop, previous, previous == null ? 0 : 0.37f * data.Duration(previous), mix, skeleton ?? new Skeleton(data), clock);
    }

    /// <summary>
    /// Places the figure's origin at pixel (360, 640) with y pointing up; the box test undoes
    /// exactly this mapping.
    /// </summary>
    private static RecordingBackend Drawn(SkeletonData data, SkeletonPose pose, float scale = DungeonScale)
    {
        var backend = new RecordingBackend();
        var painter = new Painter(backend) { Matrix = Affine2D.Translation(360, 640) * Affine2D.Scale(scale, -scale) };
        data.Draw(painter, pose);
        painter.Flush();
        return backend;
    }

    /// <summary>
    /// Keeps the drawing order, so comparing two results also compares the order in which shapes
    /// were painted.
    /// </summary>
    private static Vector2[] Points(RecordingBackend b) => b.Vertices.Select(v => v.Position).ToArray();

    /// <summary>
    /// The 720 by 1280 canvas becomes 180 by 320 samples. A smaller cell sees finer detail but
    /// makes the many comparisons slower.
    /// </summary>
    private const int Cell = 4;

    /// <summary>
    /// What a drawing looks like on a coarse grid (one sample per 4 x 4 pixels, painted in order
    /// with alpha), so two drawings can be compared however their shapes were cut into triangles.
    /// </summary>
    private static Vector3[] Picture(RecordingBackend b)
    {
        const int w = 720 / Cell, h = 1280 / Cell;
        var img = new Vector3[w * h];
        var v = b.Vertices;
        // Vertices come in threes, one triangle each, and must be taken in order because later
        // triangles paint over earlier ones.
        for (var t = 0; t + 2 < v.Count; t += 3)
        {
            var (p0, p1, p2) = (v[t].Position, v[t + 1].Position, v[t + 2].Position);
            // The first vertex's colour stands for the whole triangle; a gradient across it is not
            // sampled.
            var c = v[t].Color;
            var a = c.A / 255f;
            if (a <= 0) continue;
            var colour = new Vector3(c.R, c.G, c.B) / 255f;
            // Twice the signed area: the sign tells the winding, and a value near zero marks a
            // sliver that covers nothing.
            var area = Cross(p1 - p0, p2 - p0);
            if (MathF.Abs(area) < 1e-6f) continue;
            // Limits the work to the triangle's bounding box, cut to the grid. A triangle wholly
            // to the right, starting at pixel 800, gives x0 = 200 and x1 = 179, so the loop does
            // not run.
            var x0 = Math.Max(0, (int)(MathF.Min(p0.X, MathF.Min(p1.X, p2.X)) / Cell));
            var x1 = Math.Min(w - 1, (int)(MathF.Max(p0.X, MathF.Max(p1.X, p2.X)) / Cell));
            var y0 = Math.Max(0, (int)(MathF.Min(p0.Y, MathF.Min(p1.Y, p2.Y)) / Cell));
            var y1 = Math.Min(h - 1, (int)(MathF.Max(p0.Y, MathF.Max(p1.Y, p2.Y)) / Cell));
            for (var y = y0; y <= y1; y++)
                for (var x = x0; x <= x1; x++)
                {
                    // The sample sits in the middle of the cell: cell (0, 0) is tested at pixel
                    // (2, 2).
                    var q = new Vector2((x + 0.5f) * Cell, (y + 0.5f) * Cell);
                    // Multiplying by the area makes the test independent of winding: a point
                    // inside gives three values of zero or more either way round. Points on an
                    // edge count as inside.
                    var e0 = Cross(p1 - p0, q - p0) * area;
                    var e1 = Cross(p2 - p1, q - p1) * area;
                    var e2 = Cross(p0 - p2, q - p2) * area;
                    if (e0 < 0 || e1 < 0 || e2 < 0) continue;
                    ref var d = ref img[y * w + x];
                    // Ordinary alpha blending over black: white at half alpha on an empty cell
                    // gives 0.5 in each channel.
                    d = colour * a + d * (1 - a);
                }
        }
        return img;
    }

    /// <summary>
    /// Positive or negative depending on the side of a on which b lies, and zero when they are
    /// parallel.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>How far apart two drawings look: the share of the cells either covers whose colour clearly differs.</summary>
    private static float Difference(RecordingBackend a, RecordingBackend b) => Difference(Picture(a), Picture(b));

    /// <summary>
    /// Cells black in both pictures are left out, so the share relates to the figure and not to the
    /// mostly empty canvas: 90 differing cells among 900 covered give 0.1. Two empty pictures give
    /// 0 instead of a division by zero.
    /// </summary>
    private static float Difference(Vector3[] pa, Vector3[] pb)
    {
        int covered = 0, differ = 0;
        for (var i = 0; i < pa.Length; i++)
        {
            if (pa[i] == Vector3.Zero && pb[i] == Vector3.Zero) continue;
            covered++;
            var d = pa[i] - pb[i];
            // The three channel differences are added up, so the limit of 0.12 is about 31 steps
            // of 255 in total.
            if (MathF.Abs(d.X) + MathF.Abs(d.Y) + MathF.Abs(d.Z) > 0.12f) differ++;
        }
        return covered == 0 ? 0 : differ / (float)covered;
    }

    [Fact]
    public void The_registry_holds_bosses_one_to_eight_by_id_and_nothing_else()
    {
        foreach (var id in new[] { int.MinValue, -1, 0, 9, 16, int.MaxValue }) Assert.Null(Figures.BossLow(id));
        var names = Enumerable.Range(1, 8).Select(id => Boss(id).name).ToArray();
        Assert.Equal(new[] { "crosspider", "skeletoon", "zombiebie", "sukubaba", "vampirel", "darkolord", "wherewulf", "orcik" }, names);
        // Two lookups must return the same object: a figure is built once and shared.
        Assert.Same(Boss(3), Figures.BossLow(3));
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Every_boss_has_every_animation_with_a_fitting_length_and_fills_its_box(int id, string name)
    {
        var boss = Boss(id);
        Assert.Equal(name, boss.name);
        // Both sides are sorted because the order of the keys does not matter.
        Assert.Equal(Names.OrderBy(n => n), boss.Animations.Keys.OrderBy(n => n));
        foreach (var (animation, low, high) in new[]
        {
            ("Attack", 0.65f, 0.75f), ("Hit", 0.4f, 0.5f), ("Defend", 0.55f, 0.65f), ("Death", 1.15f, 1.25f),
            ("Idle1", 1.6f, 2.0f), ("Sleep", 2f, 3f), ("Paralyzed", 0.8f, 1.2f), ("Jump", 0.8f, 1f),
        })
            Assert.InRange(boss.Duration(animation), low, high);
        Assert.Equal(new Vector2(2.6f, 2.6f), boss.Size);
        Assert.Empty(boss.Slots);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Every_animation_draws_finite_and_within_budget_at_every_phase_and_blended_from_any_other(int id, string name)
    {
        // The shared theory data supplies a name that this test does not use; the discard keeps
        // the parameter from being reported as unused.
        _ = name;
        var boss = Boss(id);
        foreach (var animation in Names)
            foreach (var phase in Phases)
                foreach (var loop in new[] { true, false })
                {
                    // Each boss is drawn 8 x 9 x 2 = 144 times here and 8 x 8 x 3 = 192 times in
                    // the blends below.
                    var b = Drawn(boss, Pose(boss, animation, phase, loop));
                    Assert.True(b.AllFinite(), $"{animation} at {phase}");
                    Assert.True(b.Triangles <= TriangleBudget, $"{animation} at {phase} drew {b.Triangles} triangles");
                    // only a looping Death passes through nothing, to start again unseen
                    if (!(animation == "Death" && loop && (phase < 0.01f || phase > 0.99f)))
                        Assert.True(b.Triangles > 400, $"{animation} at {phase} drew only {b.Triangles} triangles");
                }
        // Pairs an animation with itself too, as when an attack follows an attack.
        foreach (var previous in Names)
            foreach (var animation in Names)
                foreach (var mix in new[] { 0f, 0.4f, 0.85f })
                {
                    var b = Drawn(boss, Pose(boss, animation, 0.3f, true, previous, mix));
                    Assert.True(b.AllFinite() && b.Triangles > 400 && b.Triangles <= TriangleBudget, $"{previous} into {animation} at mix {mix}: {b.Triangles}");
                }
        // nothing playing still shows the boss standing
        Assert.True(Drawn(boss, Pose(boss, null, 0)).Triangles > 400);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Each_animation_has_its_own_pose_part_way_through(int id, string name)
    {
        _ = name;
        var boss = Boss(id);
        // Hit is over quickly, Attack and Death peak later
        float At(string a) => a switch { "Hit" => 0.15f, "Attack" => 0.48f, "Death" => 0.9f, "Jump" => 0.5f, _ => 0.4f };
        // Death is played once, not looped, because its loop fades the figure and would differ
        // from the others by that alone.
        var frames = Names.ToDictionary(n => n, n => Picture(Drawn(boss, Pose(boss, n, At(n), loop: n != "Death"))));
        // The ordinal comparison takes each pair once and skips equal names, leaving 28 pairs of
        // the eight animations.
        foreach (var a in Names)
            foreach (var b in Names.Where(b => string.CompareOrdinal(a, b) < 0))
                Assert.True(Difference(frames[a], frames[b]) > 0.1f, $"{boss.name}: {a} and {b} look alike");
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Each_loop_ends_where_it_starts_and_moves_in_between(int id, string name)
    {
        _ = name;
        var boss = Boss(id);
        // Death is left out because its loop fades out and back, which has a test of its own.
        foreach (var animation in Names.Where(n => n != "Death"))
        {
            var start = Drawn(boss, Pose(boss, animation, 0f));
            // Just short of a full loop; a phase of exactly 1 would wrap round to the start and
            // prove nothing.
            var end = Drawn(boss, Pose(boss, animation, 0.99999f));
            var jump = Difference(start, end);
            Assert.True(jump < 0.01f, $"{boss.name} {animation} jumps at the loop ({jump:P1} of it changes)");
            var middle = Drawn(boss, Pose(boss, animation, 0.45f));
            Assert.True(Difference(start, middle) > 0.03f, $"{boss.name} {animation} does not move");
        }
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Death_played_once_holds_a_fallen_pose_and_looped_fades_out_and_back(int id, string name)
    {
        _ = name;
        var boss = Boss(id);
        var end = Drawn(boss, Pose(boss, "Death", 1f, loop: false));
        // Five seconds is far past the end of Death, which lasts at most 1.25, and the clock
        // differs from the one in Pose, so neither may move the held pose.
        var later = Drawn(boss, new SkeletonPose("Death", 5f, boss.Duration("Death"), false, null, 0, 1, new Skeleton(boss), 9.1));
        var standing = Drawn(boss, Pose(boss, "Idle1", 0f));
        Assert.True(end.Vertices.Max(v => v.Color.A) == 255, "the last pose is drawn faded");
        Assert.True(Difference(end, standing) > 0.3f, "the last pose looks like standing");
        // the held pose stays put, whatever the clock says (blinks aside: a fallen boss does not blink)
        Assert.Equal(Points(end), Points(later));
        // Alpha below 8 of 255 is as good as invisible, so the loop can restart without a visible
        // jump.
        Assert.True(Drawn(boss, Pose(boss, "Death", 0f, loop: true)).Vertices.All(v => v.Color.A < 8));
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Blending_out_of_the_previous_animation_starts_at_its_pose_and_ends_at_the_new_one(int id, string name)
    {
        _ = name;
        var boss = Boss(id);
        var idle = Drawn(boss, Pose(boss, "Idle1", 0.3f));
        var fromAttack = Drawn(boss, Pose(boss, "Idle1", 0.3f, true, "Attack", 0f));
        // the helper puts the previous animation 37 % of the way through
        var attack = Drawn(boss, Pose(boss, "Attack", 0.37f));
        var done = Drawn(boss, Pose(boss, "Idle1", 0.3f, true, "Attack", 1f));
        Assert.True(Difference(fromAttack, idle) > 0.05f, "mix 0 should still show the previous pose");
        Assert.True(Difference(fromAttack, attack) < Difference(fromAttack, idle), "mix 0 looks more like the idle than like the attack it comes from");
        // At mix 1 nothing of the attack may remain, so the vertices must be equal and not merely
        // look alike.
        Assert.Equal(Points(idle), Points(done));
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Stands_in_its_box_facing_left(int id, string name)
    {
        _ = name;
        var boss = Boss(id);
        var k = DungeonScale;
        // The size of 2.6 gives 1.3 units to each side of the centre.
        var half = boss.Size / 2;
        foreach (var animation in Names)
            foreach (var phase in Phases)
            {
                // solid parts stay in the box, above the floor under the feet; a strike reaches
                // out towards the hero, a jump or a rising "z" above, and a fall passes through
                // a wider sweep on its way down
                var falling = animation == "Death" && phase is > 0.3f and < 0.95f;
                // The room on each side, in units: 1.3 + 0.45 = 1.75 normally, 2.0 while falling,
                // and 2.7 to the left in an attack.
                var (left, right) = animation == "Attack" ? (half.X + 1.4f, half.X + 0.45f) : falling ? (half.X + 0.7f, half.X + 0.7f) : (half.X + 0.45f, half.X + 0.45f);
                // Only an EarlyBossFigure has its own feet line; another kind of figure is
                // measured from the bottom of its box.
                var floor = boss is EarlyBossFigure b ? b.FeetY : -half.Y;
                // (soles and outlines may dip a hair below the feet's line)
                var below = falling ? 0.5f : 0.16f;
                var above = animation is "Attack" or "Jump" ? 0.8f : 0.7f;
                foreach (var v in Drawn(boss, Pose(boss, animation, phase, loop: false)).Vertices)
                {
                    // Faint shapes such as soft glows may spread beyond the box, so only vertices
                    // with alpha above 200 are held to it.
                    if (v.Color.A <= 200) continue;
                    // Turns canvas pixels back into figure units: pixel (185, 540) becomes (-1.75,
                    // 1.0).
                    var x = (v.Position.X - 360) / k;
                    var y = (640 - v.Position.Y) / k;
                    if (x < -left || x > right || y < floor - below || y > half.Y + above)
                        Assert.Fail($"{boss.name} {animation} at {phase}: a solid point at ({x:0.00}, {y:0.00}) is out of its box");
                }
            }
        // it strikes towards the hero on the left: the attack reaches further left than it stands
        float Left(string animation, float phase) => Drawn(boss, Pose(boss, animation, phase)).Vertices.Where(v => v.Color.A > 200).Min(v => v.Position.X);
        // Ten pixels are 0.1 unit, enough that a slight sway does not pass for a strike.
        Assert.True(Left("Attack", 0.5f) < Left("Idle1", 0f) - 10, $"{boss.name} does not strike to the left");
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Turned_round_it_is_its_own_mirror_image_with_the_sleepy_zs_still_reading_forwards(int id, string name)
    {
        _ = name;
        var boss = Boss(id);
        RecordingBackend Through(float scaleX, string animation)
        {
            // drawn the way a scene draws it, so the skeleton's facing is applied by the engine
            var core = new SkeletonCore { Data = boss, startingAnimation = animation };
            core.Skeleton.ScaleX = scaleX;
            // Both facings advance by the same step, so the two drawings show the same moment.
            core.Update(0.4);
            var backend = new RecordingBackend();
            var painter = new Painter(backend) { Matrix = Affine2D.Translation(360, 640) * Affine2D.Scale(DungeonScale, -DungeonScale) };
            core.Draw(painter, 3.3);
            painter.Flush();
            return backend;
        }
        // Reflects about the canvas centre at x = 360, where the figure's origin lies: pixel 300
        // becomes 420.
        Vector2[] Mirrored(RecordingBackend b) => b.Vertices.Select(v => new Vector2(720 - v.Position.X, v.Position.Y)).ToArray();
        bool Same(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        var idle = Through(1, "Idle1");
        var idleTurned = Through(-1, "Idle1");
        // Checked before the points, because Zip pairs by position and stops at the shorter list,
        // which would hide missing triangles.
        Assert.Equal(idle.Triangles, idleTurned.Triangles);
        Assert.True(Mirrored(idle).Zip(Points(idleTurned), Same).All(s => s), "turned round, the idle boss is not its mirror image");

        var sleep = Through(1, "Sleep");
        var sleepTurned = Through(-1, "Sleep");
        Assert.Equal(sleep.Triangles, sleepTurned.Triangles);
        var differing = Mirrored(sleep).Zip(Points(sleepTurned), Same).Count(s => !s);
        // only the "z"s differ, and they do: they are flipped back to read the right way
        Assert.InRange(differing, 1, sleep.Vertices.Count / 4);
    }
}

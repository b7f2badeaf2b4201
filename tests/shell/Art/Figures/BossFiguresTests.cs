/*
 * Checks the sixteen boss figures by drawing them into a recording backend and measuring the
 * triangles, or by sampling their poses as plain floats. A typical test builds a pose with Pose or
 * Pose40, draws it with Drawn or Drawn130, then compares two drawings either as coarse painted
 * pictures (Difference) or vertex by vertex (Moved). The two pose helpers differ in clock, in
 * phase handling and in how far the previous animation has run, so thresholds do not carry over
 * from one to the other. Loop joins and box limits are tested separately for ids 1 to 8 and 9 to
 * 16.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using ArtFigures = Cryptwick.Shell.Art.Figures;

namespace Cryptwick.Tests.Shell.Art;

public sealed class BossFiguresTests
{
    /// <summary>Triangles one boss may cost in a frame, at the dungeon's scale.</summary>
    private const int TriangleBudget = 4000;
    /// <summary>Canvas pixels per figure unit: the dungeon shows a boss at 100.</summary>
    private const float DungeonScale = 100f;
    /// <summary>A bit larger than the dungeon shows them, for the checks that count pixels.</summary>
    private const float PixelsPerUnit = 130f;

    /// <summary>
    /// A boss must have exactly these animations, no fewer and no more. Several tests run over all
    /// ordered pairs, so a ninth name would raise those from 64 combinations to 81.
    /// </summary>
    private static readonly string[] Names = { "Idle1", "Attack", "Defend", "Hit", "Jump", "Paralyzed", "Sleep", "Death" };
    /// <summary>
    /// Both ends are included on purpose of the loop checks: 0 and 1 are where a looping Death is
    /// faded out, and where a single play starts and holds.
    /// </summary>
    private static readonly float[] Phases = { 0f, 0.1f, 0.27f, 0.41f, 0.5f, 0.63f, 0.78f, 0.9f, 1f };
    /// <summary>Other phases, taken as they are (not kept inside the loop), for the checks on the larger drawing.</summary>
    private static readonly float[] RawPhases = { 0f, 0.13f, 0.37f, 0.5f, 0.71f, 0.93f, 0.999f };

    /// <summary>Every boss by id, with its name and the box it stands in.</summary>
    public static TheoryData<int, string, float> Bosses => new()
    {
        { 1, "crosspider", 2.6f }, { 2, "skeletoon", 2.6f }, { 3, "zombiebie", 2.6f }, { 4, "sukubaba", 2.6f },
        { 5, "vampirel", 2.6f }, { 6, "darkolord", 2.6f }, { 7, "wherewulf", 2.6f }, { 8, "orcik", 2.6f },
        { 9, "treedruid", 2.6f }, { 10, "stonewall", 2.6f }, { 11, "witcha", 2.6f }, { 12, "trollol", 2.6f },
        { 13, "harpyna", 2.6f }, { 14, "devul", 2.6f }, { 15, "dragun", 3f }, { 16, "necrodancer", 3f },
    };

    public static TheoryData<int> Ids => new(Enumerable.Range(1, 16));

    // The upper-crypt bosses (1 to 8) and the deep-dungeon ones (9 to 16) were made to slightly
    // different rules for their box, their loop joins and their death; each half keeps its own.
    public static TheoryData<int, string, float> UpperCryptBosses
    {
        get
        {
            var rows = new TheoryData<int, string, float>();
            // The rows come back as untyped cells, so each is cast to the type Bosses declared for
            // that column before being added again.
            foreach (var row in Bosses.Where(row => (int)row[0] <= 8)) rows.Add((int)row[0], (string)row[1], (float)row[2]);
            return rows;
        }
    }
    /// <summary>
    /// The second argument is a count, not an end: eight ids from 9 give 9 to 16.
    /// </summary>
    public static TheoryData<int> DeepDungeonIds => new(Enumerable.Range(9, 8));

    /// <summary>
    /// The cast gives the tests Sample, Id and FeetY, and fails at once if the registry returns
    /// another kind of figure.
    /// </summary>
    private static BossFigure Boss(int id) => (BossFigure)ArtFigures.Boss(id);

    private static SkeletonPose Pose(SkeletonData data, string? animation, float phase, bool loop = true, string? previous = null, float mix = 1f,
        Skeleton? skeleton = null, double clock = 7.7)
    {
        // No animation means length 0 and time 0, the pose of a boss with nothing playing.
        var d = animation == null ? 0 : data.Duration(animation);
        // a looping phase of 1 is the start of the next loop; keep it just inside this one
        var time = loop ? Math.Min(phase, 0.99999f) * d : phase * d;
        // The previous animation is placed 37 % through its own length. Tests that compare a blend
        // with the animation it came from must draw that one at phase 0.37 too.
        return new SkeletonPose(animation, time, d, loop, previous, previous == null ? 0 : 0.37f * data.Duration(previous), mix, skeleton ?? new Skeleton(data), clock);
    }

    /// <summary>A pose with the previous animation 40 % through and the phase taken as it is.</summary>
    private static SkeletonPose Pose40(SkeletonData figure, string? animation, float phase, bool loop = true, string? previous = null, float mix = 1f, double clock = 12.3)
    {
        var d = animation == null ? 0 : figure.Duration(animation);
        // This is a fraction of the previous animation's own length, so two animations of
        // different lengths are both left at phase 0.4.
        var previousTime = previous == null ? 0 : 0.4f * figure.Duration(previous);
        return new SkeletonPose(animation, phase * d, d, loop, previous, previousTime, mix, new Skeleton(figure), clock);
    }

    private static RecordingBackend Drawn(SkeletonData data, SkeletonPose pose, float scale = DungeonScale)
    {
        var backend = new RecordingBackend();
        // The figure's origin goes to (360, 640), the middle of a 720 x 1280 canvas, and y is
        // flipped so that up in the figure is up on the canvas. At scale 100 the point (1, 2)
        // lands on (460, 440). The box tests undo this same mapping by hand, so the two must
        // change together.
        var painter = new Painter(backend) { Matrix = Affine2D.Translation(360, 640) * Affine2D.Scale(scale, -scale) };
        data.Draw(painter, pose);
        // Flush before the backend is read, or triangles still held by the painter could be
        // missing from the recording.
        painter.Flush();
        return backend;
    }

    private static RecordingBackend Drawn130(SkeletonData figure, SkeletonPose pose) => Drawn(figure, pose, PixelsPerUnit);

    private static Vector2[] Points(RecordingBackend b) => b.Vertices.Select(v => v.Position).ToArray();
    private static Vector2[] Positions(RecordingBackend b) => Points(b);

    private const int Cell = 4;

    /// <summary>
    /// What a drawing looks like on a coarse grid (one sample per 4 x 4 pixels, painted in order
    /// with alpha), so two drawings can be compared however their shapes were cut into triangles.
    /// </summary>
    private static Vector3[] Picture(RecordingBackend b)
    {
        // 180 by 320 cells; the cell size divides both canvas sides evenly, so no strip at the
        // edge is lost.
        const int w = 720 / Cell, h = 1280 / Cell;
        var img = new Vector3[w * h];
        var v = b.Vertices;
        // Each three vertices in a row make one triangle, and its first vertex gives the colour
        // for the whole of it.
        for (var t = 0; t + 2 < v.Count; t += 3)
        {
            var (p0, p1, p2) = (v[t].Position, v[t + 1].Position, v[t + 2].Position);
            var c = v[t].Color;
            var a = c.A / 255f;
            if (a <= 0) continue;
            var colour = new Vector3(c.R, c.G, c.B) / 255f;
            // Twice the signed area. Its sign tells the winding, and a value near zero marks a
            // sliver that covers nothing.
            var area = Cross(p1 - p0, p2 - p0);
            if (MathF.Abs(area) < 1e-6f) continue;
            // Only the cells under the triangle's bounding box are visited, clamped to the grid so
            // that parts drawn off the canvas cannot index outside the array.
            var x0 = Math.Max(0, (int)(MathF.Min(p0.X, MathF.Min(p1.X, p2.X)) / Cell));
            var x1 = Math.Min(w - 1, (int)(MathF.Max(p0.X, MathF.Max(p1.X, p2.X)) / Cell));
            var y0 = Math.Max(0, (int)(MathF.Min(p0.Y, MathF.Min(p1.Y, p2.Y)) / Cell));
            var y1 = Math.Min(h - 1, (int)(MathF.Max(p0.Y, MathF.Max(p1.Y, p2.Y)) / Cell));
            for (var y = y0; y <= y1; y++)
                for (var x = x0; x <= x1; x++)
                {
                    var q = new Vector2((x + 0.5f) * Cell, (y + 0.5f) * Cell);
                    // Multiplying by the signed area makes the three edge tests come out
                    // non-negative inside the triangle for either winding. A sample exactly on an
                    // edge gives 0 and counts as inside.
                    var e0 = Cross(p1 - p0, q - p0) * area;
                    var e1 = Cross(p2 - p1, q - p1) * area;
                    var e2 = Cross(p0 - p2, q - p2) * area;
                    if (e0 < 0 || e1 < 0 || e2 < 0) continue;
                    ref var d = ref img[y * w + x];
                    // Ordinary painting over what is there, which is why triangle order matters:
                    // white at alpha 0.5 over black leaves 0.5, and a second coat leaves 0.75.
                    d = colour * a + d * (1 - a);
                }
        }
        return img;
    }

    /// <summary>
    /// Positive when b turns counter-clockwise from a with y up: (1, 0) and (0, 1) give 1, and
    /// swapping them gives -1.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>How far apart two drawings look: the share of the cells either covers whose colour clearly differs.</summary>
    private static float Difference(RecordingBackend a, RecordingBackend b) => Difference(Picture(a), Picture(b));

    private static float Difference(Vector3[] pa, Vector3[] pb)
    {
        int covered = 0, differ = 0;
        for (var i = 0; i < pa.Length; i++)
        {
            // Cells left black in both pictures are background. Counting them would shrink the
            // share with the empty canvas around the boss.
            if (pa[i] == Vector3.Zero && pb[i] == Vector3.Zero) continue;
            covered++;
            var d = pa[i] - pb[i];
            // The three channel differences are summed, so 0.05 in each (0.15 together) counts as
            // different, while 0.1 in one channel alone does not.
            if (MathF.Abs(d.X) + MathF.Abs(d.Y) + MathF.Abs(d.Z) > 0.12f) differ++;
        }
        // Two empty drawings count as alike, which also avoids dividing by zero.
        return covered == 0 ? 0 : differ / (float)covered;
    }

    [Fact]
    public void The_registry_holds_bosses_one_to_sixteen_by_id_and_nothing_else()
    {
        // Both neighbours of the valid range and the two int extremes, so an index computed as id
        // - 1 cannot slip through by wrapping round.
        foreach (var id in new[] { int.MinValue, -9, -1, 0, 17, int.MaxValue })
            Assert.Throws<ArgumentOutOfRangeException>(() => ArtFigures.Boss(id));
        var names = Enumerable.Range(1, 16).Select(id => Boss(id).name).ToArray();
        Assert.Equal(new[]
        {
            "crosspider", "skeletoon", "zombiebie", "sukubaba", "vampirel", "darkolord", "wherewulf", "orcik",
            "treedruid", "stonewall", "witcha", "trollol", "harpyna", "devul", "dragun", "necrodancer",
        }, names);
        // Asking twice must give the same instance, so a figure is shared by whoever asks for its
        // id and should hold no state of a single drawing.
        Assert.Same(ArtFigures.Boss(3), ArtFigures.Boss(3));
        Assert.Same(ArtFigures.Boss(12), ArtFigures.Boss(12));
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Every_boss_has_every_animation_with_a_fitting_length_and_fills_its_box(int id, string name, float size)
    {
        var boss = Boss(id);
        Assert.Equal(name, boss.name);
        // Both lists are sorted first, so the order in which a boss declares its animations does
        // not matter, but a missing or extra one fails.
        Assert.Equal(Names.OrderBy(n => n), boss.Animations.Keys.OrderBy(n => n));
        foreach (var (animation, low, high) in new[]
        {
            ("Attack", 0.65f, 0.75f), ("Hit", 0.4f, 0.5f), ("Defend", 0.55f, 0.65f), ("Death", 1.15f, 1.25f),
            ("Idle1", 1.6f, 2.0f), ("Sleep", 2f, 3f), ("Paralyzed", 0.8f, 1.2f), ("Jump", 0.8f, 1f),
        })
            Assert.InRange(boss.Duration(animation), low, high);
        Assert.Equal(new Vector2(size, size), boss.Size);
        Assert.Empty(boss.Slots);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Every_animation_draws_finite_and_within_budget_at_every_phase_and_blended_from_any_other(int id, string name, float size)
    {
        // The rows carry a name and size for other tests; the discard marks them as used here.
        _ = (name, size);
        var boss = Boss(id);
        foreach (var animation in Names)
            foreach (var phase in Phases)
                foreach (var loop in new[] { true, false })
                {
                    var b = Drawn(boss, Pose(boss, animation, phase, loop));
                    Assert.True(b.AllFinite(), $"{animation} at {phase}");
                    Assert.True(b.Triangles <= TriangleBudget, $"{animation} at {phase} drew {b.Triangles} triangles");
                    // only a looping Death passes through nothing, to start again unseen
                    if (!(animation == "Death" && loop && (phase < 0.01f || phase > 0.99f)))
                        Assert.True(b.Triangles > 400, $"{animation} at {phase} drew only {b.Triangles} triangles");
                }
        // All 64 ordered pairs, an animation blended from itself included, at three mixes: 192
        // drawings for a boss. Phase 0.3 keeps Death clear of its faded ends, so the lower limit
        // of 400 triangles needs no exception here.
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
    public void Each_animation_has_its_own_pose_part_way_through(int id, string name, float size)
    {
        _ = (name, size);
        var boss = Boss(id);
        // Hit is over quickly, Attack and Death peak later
        float At(string a) => a switch { "Hit" => 0.15f, "Attack" => 0.48f, "Death" => 0.9f, "Jump" => 0.5f, _ => 0.4f };
        // Death is played once here because a looped one may already be fading at 0.9, and would
        // then differ by its alpha instead of its pose.
        var frames = Names.ToDictionary(n => n, n => Picture(Drawn(boss, Pose(boss, n, At(n), loop: n != "Death"))));
        // The ordinal comparison keeps one order of each pair and drops an animation paired with
        // itself: 8 * 7 / 2 = 28 comparisons.
        foreach (var a in Names)
            foreach (var b in Names.Where(b => string.CompareOrdinal(a, b) < 0))
                Assert.True(Difference(frames[a], frames[b]) > 0.1f, $"{boss.name}: {a} and {b} look alike");
    }

    [Theory]
    [MemberData(nameof(UpperCryptBosses))]
    public void Each_loop_ends_where_it_starts_and_moves_in_between(int id, string name, float size)
    {
        _ = (name, size);
        var boss = Boss(id);
        // Looped, Death joins by fading through nothing, so comparing its two ends would say
        // little; it has a test of its own.
        foreach (var animation in Names.Where(n => n != "Death"))
        {
            var start = Drawn(boss, Pose(boss, animation, 0f));
            var end = Drawn(boss, Pose(boss, animation, 0.99999f));
            var jump = Difference(start, end);
            Assert.True(jump < 0.01f, $"{boss.name} {animation} jumps at the loop ({jump:P1} of it changes)");
            // Without this second check a figure that never moved would pass the loop test.
            var middle = Drawn(boss, Pose(boss, animation, 0.45f));
            Assert.True(Difference(start, middle) > 0.03f, $"{boss.name} {animation} does not move");
        }
    }

    [Theory]
    [MemberData(nameof(UpperCryptBosses))]
    public void Death_played_once_holds_a_fallen_pose_and_looped_fades_out_and_back(int id, string name, float size)
    {
        _ = (name, size);
        var boss = Boss(id);
        var end = Drawn(boss, Pose(boss, "Death", 1f, loop: false));
        // Five seconds is far past the end of a death of about 1.2 s, and the clock differs from
        // the helper's 7.7. Equal points therefore show that time is held at the end and that the
        // clock moves nothing in the fallen pose.
        var later = Drawn(boss, new SkeletonPose("Death", 5f, boss.Duration("Death"), false, null, 0, 1, new Skeleton(boss), 9.1));
        var standing = Drawn(boss, Pose(boss, "Idle1", 0f));
        Assert.True(end.Vertices.Max(v => v.Color.A) == 255, "the last pose is drawn faded");
        Assert.True(Difference(end, standing) > 0.3f, "the last pose looks like standing");
        // the held pose stays put, whatever the clock says (blinks aside: a fallen boss does not blink)
        Assert.Equal(Points(end), Points(later));
        // Alpha below 8 out of 255 is as good as unseen, which is what lets the looped Death jump
        // from lying to standing.
        Assert.True(Drawn(boss, Pose(boss, "Death", 0f, loop: true)).Vertices.All(v => v.Color.A < 8));
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Blending_out_of_the_previous_animation_starts_at_its_pose_and_ends_at_the_new_one(int id, string name, float size)
    {
        _ = (name, size);
        var boss = Boss(id);
        var idle = Drawn(boss, Pose(boss, "Idle1", 0.3f));
        var fromAttack = Drawn(boss, Pose(boss, "Idle1", 0.3f, true, "Attack", 0f));
        // the helper puts the previous animation 37 % of the way through
        var attack = Drawn(boss, Pose(boss, "Attack", 0.37f));
        var done = Drawn(boss, Pose(boss, "Idle1", 0.3f, true, "Attack", 1f));
        Assert.True(Difference(fromAttack, idle) > 0.05f, "mix 0 should still show the previous pose");
        // A relative check: mix 0 need not match the attack cell for cell, only be nearer to it
        // than to the idle.
        Assert.True(Difference(fromAttack, attack) < Difference(fromAttack, idle), "mix 0 looks more like the idle than like the attack it comes from");
        // At mix 1 the match must be exact, with no trace of the attack left in any vertex.
        Assert.Equal(Points(idle), Points(done));
    }

    [Theory]
    [MemberData(nameof(UpperCryptBosses))]
    public void Stands_in_its_box_facing_left(int id, string name, float size)
    {
        _ = (name, size);
        var boss = Boss(id);
        var k = DungeonScale;
        var half = boss.Size / 2;
        foreach (var animation in Names)
            foreach (var phase in Phases)
            {
                // solid parts stay in the box, above the floor under the feet; a strike reaches
                // out towards the hero, a jump or a rising "z" above, and a fall passes through
                // a wider sweep on its way down
                var falling = animation == "Death" && phase is > 0.3f and < 0.95f;
                // With a 2.6 box half.X is 1.3, so the limits are 2.7 to the left and 1.75 to the
                // right in an attack, 2 either way in a fall, and 1.75 either way otherwise.
                var (left, right) = animation == "Attack" ? (half.X + 1.4f, half.X + 0.45f) : falling ? (half.X + 0.7f, half.X + 0.7f) : (half.X + 0.45f, half.X + 0.45f);
                // The floor is the figure's own feet line, not the bottom of its box, so a boss
                // that stands higher is held to a higher floor.
                var floor = ((BossFigure)boss).FeetY;
                // (soles and outlines may dip a hair below the feet's line)
                var below = falling ? 0.5f : 0.16f;
                var above = animation is "Attack" or "Jump" ? 0.8f : 0.7f;
                foreach (var v in Drawn(boss, Pose(boss, animation, phase, loop: false)).Vertices)
                {
                    // Only nearly opaque vertices count as body; fainter ones may spread beyond
                    // the box.
                    if (v.Color.A <= 200) continue;
                    // Undoes the matrix in Drawn: canvas x 100 becomes (100 - 360) / 100 = -2.6,
                    // allowed in an attack but not while idle.
                    var x = (v.Position.X - 360) / k;
                    var y = (640 - v.Position.Y) / k;
                    if (x < -left || x > right || y < floor - below || y > half.Y + above)
                        Assert.Fail($"{boss.name} {animation} at {phase}: a solid point at ({x:0.00}, {y:0.00}) is out of its box");
                }
            }
        // it strikes towards the hero on the left: the attack reaches further left than it stands
        float Left(string animation, float phase) => Drawn(boss, Pose(boss, animation, phase)).Vertices.Where(v => v.Color.A > 200).Min(v => v.Position.X);
        // Ten canvas pixels are 0.1 figure units at this scale. Smaller x is further left, hence
        // the minimum and the minus.
        Assert.True(Left("Attack", 0.5f) < Left("Idle1", 0f) - 10, $"{boss.name} does not strike to the left");
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Turned_round_it_is_its_own_mirror_image_with_the_sleepy_zs_still_reading_forwards(int id, string name, float size)
    {
        _ = (name, size);
        var boss = Boss(id);
        RecordingBackend Through(float scaleX, string animation)
        {
            // drawn the way a scene draws it, so the skeleton's facing is applied by the engine
            var core = new SkeletonCore { Data = boss, startingAnimation = animation };
            core.Skeleton.ScaleX = scaleX;
            // Both facings advance by the same 0.4 s and are drawn at the same clock, so the
            // facing is the only thing that differs between them.
            core.Update(0.4);
            var backend = new RecordingBackend();
            var painter = new Painter(backend) { Matrix = Affine2D.Translation(360, 640) * Affine2D.Scale(DungeonScale, -DungeonScale) };
            core.Draw(painter, 3.3);
            painter.Flush();
            return backend;
        }
        // Mirrors about x = 360, where the figure's origin is drawn: a vertex at 300 goes to 420.
        Vector2[] Mirrored(RecordingBackend b) => b.Vertices.Select(v => new Vector2(720 - v.Position.X, v.Position.Y)).ToArray();
        bool Same(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        var idle = Through(1, "Idle1");
        var idleTurned = Through(-1, "Idle1");
        // Zip stops at the shorter list, so the counts are compared first; otherwise vertices
        // missing at the end would go unnoticed. Pairing by index also relies on both facings
        // drawing their shapes in the same order.
        Assert.Equal(idle.Triangles, idleTurned.Triangles);
        Assert.True(Mirrored(idle).Zip(Points(idleTurned), Same).All(s => s), "turned round, the idle boss is not its mirror image");

        var sleep = Through(1, "Sleep");
        var sleepTurned = Through(-1, "Sleep");
        Assert.Equal(sleep.Triangles, sleepTurned.Triangles);
        var differing = Mirrored(sleep).Zip(Points(sleepTurned), Same).Count(s => !s);
        // only the "z"s differ, and they do: they are flipped back to read the right way
        Assert.InRange(differing, 1, sleep.Vertices.Count / 4);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Each_id_gives_its_boss_with_every_animation(int id, string name, float size)
    {
        var figure = Boss(id);
        Assert.Equal(name, figure.name);
        Assert.Equal(id, figure.Id);
        foreach (var animation in Names)
            Assert.True(figure.Duration(animation) > 0, $"{name} has no {animation}");
        // Together with the loop above, an equal count proves there is no animation beyond the
        // eight names.
        Assert.Equal(Names.Length, figure.Animations.Count);
        Assert.Equal(new Vector2(size, size), figure.Size);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_animation_draws_within_budget_at_every_phase_looped_or_not_and_blended_from_any_other(int id)
    {
        var figure = Boss(id);
        // The highest count over both sweeps is kept and checked once at the end, so a failure
        // reports the boss's costliest frame and not merely the first one over budget.
        var most = 0;
        foreach (var animation in Names)
            foreach (var phase in RawPhases)
                foreach (var loop in new[] { true, false })
                {
                    var b = Drawn130(figure, Pose40(figure, animation, phase, loop));
                    Assert.True(b.AllFinite(), $"{figure.name} {animation} at {phase}");
                    most = Math.Max(most, b.Triangles);
                    if (!(animation == "Death" && loop && (phase < 0.01f || phase > 0.99f))) // fades through nothing to loop
                        Assert.True(b.Triangles > 400, $"{figure.name} {animation} at {phase} drew only {b.Triangles} triangles");
                }
        foreach (var previous in Names)
            foreach (var animation in Names)
                foreach (var mix in new[] { 0f, 0.35f, 0.8f })
                {
                    var b = Drawn130(figure, Pose40(figure, animation, 0.2f, true, previous, mix));
                    Assert.True(b.AllFinite() && b.Triangles > 0, $"{figure.name}: {previous} into {animation} at mix {mix}");
                    most = Math.Max(most, b.Triangles);
                }
        Assert.True(Drawn130(figure, Pose40(figure, null, 0)).Triangles > 400, "nothing playing should still show the boss");
        Assert.True(most <= TriangleBudget, $"{figure.name} drew {most} triangles in a frame");
    }

    [Theory]
    [MemberData(nameof(DeepDungeonIds))]
    public void Each_loop_ends_where_it_starts(int id)
    {
        var figure = Boss(id);
        foreach (var animation in Names)
        {
            var start = figure.Sample(animation, 0f, loop: true);
            var end = figure.Sample(animation, 0.99999f, loop: true);
            // Where both ends are almost invisible the joints may jump freely, since nobody sees
            // it.
            if (start.Fade < 0.01f && end.Fade < 0.01f) continue; // passes through nothing at the join
            var a = Floats(start);
            var b = Floats(end);
            // The tolerance is 0.02 for small values and 2 % for values above 1, since one pose
            // mixes magnitudes: 0.3 may be off by 0.02, 90 by 1.8.
            for (var i = 0; i < a.Length; i++)
                Assert.True(MathF.Abs(a[i] - b[i]) < 0.02f * MathF.Max(1, MathF.Abs(a[i])), $"{figure.name} {animation}: joint {i} jumps from {b[i]} to {a[i]}");
        }
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_single_plays_start_from_standing_so_changes_never_snap(int id)
    {
        var figure = Boss(id);
        // Sampling with no animation gives the standing pose, which the five single plays below
        // must start from. Idle1, Sleep and Paralyzed are not held to this.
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
        // The last 4 % of the animation must already be at rest, within 0.03 or 3 %, so that
        // holding the final pose shows no sudden stop.
        var settled = Floats(figure.Sample("Death", 0.96f, loop: false));
        var last = Floats(end);
        for (var i = 0; i < last.Length; i++)
            Assert.True(MathF.Abs(settled[i] - last[i]) < 0.03f * MathF.Max(1, MathF.Abs(last[i])), $"{figure.name} is still moving at the end of its death (joint {i})");
        var dead = Positions(Drawn130(figure, Pose40(figure, "Death", 1f, loop: false, clock: 5)));
        // Both drawings use clock 5, so movement driven by the clock cannot make up the
        // difference; over 30 % of the vertices must have moved.
        Assert.True(Moved(Positions(Drawn130(figure, Pose40(figure, "Idle1", 0f, clock: 5))), dead) > 0.3f, $"{figure.name} does not look dead");
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_pair_of_animations_looks_different_part_way_through(int id)
    {
        var figure = Boss(id);
        // The same phase and clock for all eight, so what differs between two frames comes from
        // the animation alone.
        var frames = Names.ToDictionary(n => n, n => Positions(Drawn130(figure, Pose40(figure, n, 0.45f, clock: 3))));
        foreach (var a in Names)
            foreach (var b in Names.Where(b => string.CompareOrdinal(a, b) < 0))
                Assert.True(Moved(frames[a], frames[b]) > 0.05f, $"{figure.name}: {a} and {b} look alike");
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Bosses_face_left_and_strike_towards_the_hero_there(int id)
    {
        var figure = Boss(id);
        // the face is on the left of the body, and the strike carries the drawing leftwards
        var rest = Drawn130(figure, Pose40(figure, "Idle1", 0f, clock: 3));
        var strike = Drawn130(figure, Pose40(figure, "Attack", 0.5f, clock: 3));
        // The mean is taken over all vertices, so a strike that moves one arm shifts it only
        // slightly; 2 pixels are about 0.015 figure units at this scale.
        Assert.True(MeanX(strike) < MeanX(rest) - 2f, $"{figure.name} strikes at {MeanX(strike)} from {MeanX(rest)}");
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Blending_out_of_a_hit_starts_at_its_pose_and_ends_exactly_at_the_idle(int id)
    {
        var figure = Boss(id);
        var fromHit = Positions(Drawn130(figure, Pose40(figure, "Idle1", 0.2f, true, "Hit", 0f)));
        var idle = Positions(Drawn130(figure, Pose40(figure, "Idle1", 0.2f)));
        var done = Positions(Drawn130(figure, Pose40(figure, "Idle1", 0.2f, true, "Hit", 1f)));
        Assert.True(Moved(fromHit, idle) > 0.05f, "mix 0 should still show the previous pose");
        // Zero here means equal vertex counts and no vertex more than two pixels away, a looser
        // match than comparing the points themselves.
        Assert.Equal(0f, Moved(done, idle));
    }

    [Theory]
    [MemberData(nameof(DeepDungeonIds))]
    public void Fits_its_box_except_for_what_it_flings(int id)
    {
        // the strike may reach out of the box and a jump above it; rising "z"s, sparks and flying
        // bits may overhang a little; the body itself stays inside
        var figure = Boss(id);
        // For a 2.6 box half is 1.3, so solid points must stay within 1.6 to either side and
        // between -1.4 and 1.75 in height, or up to 2.1 in a jump.
        var half = figure.Size / 2;
        foreach (var animation in Names.Where(a => a != "Attack"))
            foreach (var phase in RawPhases)
                foreach (var v in Drawn130(figure, Pose40(figure, animation, phase, loop: false)).Vertices.Where(v => v.Color.A > 200))
                {
                    // Divides by the scale Drawn130 draws at; using the dungeon's 100 here would
                    // make each boss look 1.3 times too large.
                    var x = (v.Position.X - 360) / PixelsPerUnit;
                    var y = (640 - v.Position.Y) / PixelsPerUnit;
                    var above = animation == "Jump" ? 0.8f : 0.45f;
                    Assert.True(MathF.Abs(x) <= half.X + 0.3f && y >= -half.Y - 0.1f && y <= half.Y + above,
                        $"{figure.name} {animation} at {phase} reaches ({x:0.00}, {y:0.00})");
                }
    }

    /// <summary>
    /// Average throws on an empty sequence, so a drawing without vertices is given a mean of 0.
    /// </summary>
    private static float MeanX(RecordingBackend b) => b.Vertices.Count == 0 ? 0 : b.Vertices.Average(v => v.Position.X);

    /// <summary>How far apart two drawings are: share of vertices that moved more than two pixels (or were not matched).</summary>
    private static float Moved(Vector2[] a, Vector2[] b)
    {
        var n = Math.Max(a.Length, b.Length);
        if (n == 0) return 0;
        // Vertices without a partner count as moved from the start: with 10 against 8 and one of
        // the shared eight shifted, the result is (2 + 1) / 10 = 0.3. As pairs are matched by
        // index, an extra shape drawn early can shift all that follow.
        var moved = Math.Abs(a.Length - b.Length);
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++) if (Vector2.Distance(a[i], b[i]) > 2f) moved++;
        return moved / (float)n;
    }

    /// <summary>
    /// Views the pose's memory as a row of floats, so a joint number in a failure message is a
    /// position in the struct's layout. This needs BossPose to stay a struct without references,
    /// and a field of another type would be read as float bits. The parameter is a copy and ToArray
    /// copies again, so the caller's pose is untouched.
    /// </summary>
    private static float[] Floats(BossPose pose) => MemoryMarshal.Cast<BossPose, float>(MemoryMarshal.CreateSpan(ref pose, 1)).ToArray();
}

/*
 * Checks the heroes, minions, mercenary, dwarf and flag that Figures hands out by drawing them
 * into a RecordingBackend and comparing vertices. The shared theories receive only a label; Get
 * looks the figure and its expected animation names up again through All, so a figure added to All
 * is covered by them at once. Drawn records one moment of an animation, and Positions and
 * Difference reduce two such drawings to one number. Where pixels are too coarse, Floats lays a
 * sampled pose out as numbers and Close compares them.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;

namespace Cryptwick.Tests.Shell.Art;

public sealed class FiguresTests
{
    private static readonly string[] HeroTypes = { "barbar", "sorcerer", "thief", "paladin" };
    /// <summary>
    /// Static fields initialise in textual order, so Fighter has to stand above the three lists
    /// that concatenate it; below them it would still be null.
    /// </summary>
    private static readonly string[] Fighter = { "Idle1", "Sleep", "Attack", "Defend", "Hit", "Death", "Paralyzed" };
    private static readonly string[] HeroNames = Fighter.Concat(new[] { "Walk", "Spell", "Special01", "Waving", "Jump" }).ToArray();
    private static readonly string[] MercenaryNames = Fighter.Concat(new[] { "Jump", "Walk" }).ToArray();
    private static readonly string[] MinionNames = Fighter.Concat(new[] { "Jump" }).ToArray();
    private static readonly string[] DwarfNames = { "Idle1", "Walk1", "Deal1", "Deal2", "Deal3", "Deal4" };
    private static readonly string[] FlagNames = { "flag up", "flag down", "flag idle" };
    private static readonly string[] Loops = { "Idle1", "Sleep", "Paralyzed", "Walk", "Walk1", "flag idle" };
    private static readonly float[] Phases = { 0f, 0.13f, 0.37f, 0.5f, 0.71f, 0.93f, 1f };

    /// <summary>A generous drawing scale: a hero about 320 canvas pixels tall.</summary>
    private const float PixelsPerUnit = 160f;
    private const int TriangleBudget = 4000;

    /// <summary>
    /// Each label must be unique, since Get searches with Single and throws on a second match.
    /// Minion labels count from 1 while the list counts from 0, so "minion 1" is Minions[0].
    /// </summary>
    private static IEnumerable<(string label, SkeletonData figure, string[] names)> All()
    {
        foreach (var h in HeroTypes) yield return (h, Figures.Hero(h), HeroNames);
        for (var i = 0; i < Figures.Minions.Count; i++) yield return ($"minion {i + 1}", Figures.Minions[i], MinionNames);
        yield return ("mercenary", Figures.Mercenary, MercenaryNames);
        yield return ("dwarf", Figures.Dwarf, DwarfNames);
        yield return ("flag", Figures.Flag, FlagNames);
    }

    public static TheoryData<string> Labels()
    {
        var d = new TheoryData<string>();
        foreach (var (label, _, _) in All()) d.Add(label);
        return d;
    }

    private static (SkeletonData figure, string[] names) Get(string label)
    {
        var (_, figure, names) = All().Single(x => x.label == label);
        return (figure, names);
    }

    /// <summary>
    /// Phase is a share of the duration: 0.5 of an animation lasting 2 gives time 1, and with no
    /// animation both are 0. A previous animation is held 15% of the way in; mix runs from 0 (its
    /// pose) to 1 (the new one). The last pose argument stays fixed so that two drawings differ
    /// only by what the caller changed.
    /// </summary>
    private static RecordingBackend Drawn(SkeletonData figure, string? animation, float phase, bool loop = false,
        string? previous = null, float mix = 1f, Skeleton? skeleton = null)
    {
        var backend = new RecordingBackend();
        // Puts the figure's origin at (360, 640) and flips the vertical axis, because figures
        // count upwards and the canvas downwards: the point (0, 1) lands at (360, 480).
        var painter = new Painter(backend) { Matrix = Affine2D.Translation(360, 640) * Affine2D.Scale(PixelsPerUnit, -PixelsPerUnit) };
        var d = animation == null ? 0 : figure.Duration(animation);
        var pd = previous == null ? 0 : figure.Duration(previous);
        figure.Draw(painter, new SkeletonPose(animation, phase * d, d, loop, previous, 0.15f * pd, mix, skeleton ?? new Skeleton(figure), 12.3));
        painter.Flush();
        return backend;
    }

    private static Vector2[] Positions(RecordingBackend b) => b.Vertices.Select(v => v.Position).ToArray();

    /// <summary>Share of vertices that moved more than two pixels between two drawings (or were not matched).</summary>
    private static float Difference(Vector2[] a, Vector2[] b)
    {
        // Vertices are matched by index, so an extra shape early in a drawing shifts those after
        // it and can count as movement. With 100 and 120 vertices, of which 10 shared ones moved,
        // the result is (20 + 10) / 120 = 0.25.
        var n = Math.Max(a.Length, b.Length);
        var moved = Math.Abs(a.Length - b.Length);
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++) if (Vector2.Distance(a[i], b[i]) > 2f) moved++;
        return moved / (float)n;
    }

    [Theory]
    [MemberData(nameof(Labels))]
    public void Every_figure_has_the_animations_the_game_plays_on_it_at_a_lively_pace(string label)
    {
        var (figure, names) = Get(label);
        Assert.Equal(names.OrderBy(n => n), figure.Animations.Keys.OrderBy(n => n));
        foreach (var n in names) Assert.True(figure.Duration(n) > 0, $"{label} {n}");
        // Limits apply only where the figure has the animation, so the dwarf is held to the Idle1
        // range alone and the flag to none.
        void Range(string n, float lo, float hi)
        {
            if (figure.HasAnimation(n)) Assert.InRange(figure.Duration(n), lo, hi);
        }
        Range("Attack", 0.55f, 0.85f);
        Range("Hit", 0.35f, 0.5f);
        Range("Idle1", 1.4f, 2.1f);
        Range("Defend", 0.55f, 0.8f);
    }

    [Theory]
    [MemberData(nameof(Labels))]
    public void Every_animation_draws_finite_triangles_within_budget_at_every_phase_and_blended_from_any_other(string label)
    {
        var (figure, names) = Get(label);
        var most = 0;
        foreach (var n in names)
            foreach (var phase in Phases)
                foreach (var loop in new[] { true, false })
                {
                    var b = Drawn(figure, n, phase, loop);
                    Assert.True(b.AllFinite(), $"{label} {n} at {phase}");
                    // A looped Death fades out to join its own start, so at phases 0 and 1 it may
                    // draw little or nothing and the minimum is waived. Played once, it must still
                    // meet the minimum there.
                    var fadesToLoop = n == "Death" && loop && (phase < 0.01f || phase > 0.99f);
                    if (!fadesToLoop) Assert.True(b.Triangles > 150, $"{label} {n} at {phase} drew {b.Triangles} triangles");
                    most = Math.Max(most, b.Triangles);
                }
        // Covers each ordered pair, an animation blended into itself included: 12 hero names give
        // 12 x 12 x 3 = 432 drawings. These need only draw something, not the 150 triangles asked
        // above.
        foreach (var previous in names)
            foreach (var n in names)
                foreach (var mix in new[] { 0f, 0.4f, 0.8f })
                {
                    var b = Drawn(figure, n, 0.3f, Loops.Contains(n), previous, mix);
                    Assert.True(b.AllFinite() && b.Triangles > 0, $"{label}: {previous} into {n} at mix {mix}");
                    most = Math.Max(most, b.Triangles);
                }
        Assert.True(Drawn(figure, null, 0).Triangles > 150, "nothing playing should still show the figure");
        Assert.True(most <= TriangleBudget, $"{label} drew {most} triangles in one frame");
    }

    [Theory]
    [MemberData(nameof(Labels))]
    public void Every_pair_of_animations_looks_different_part_way_through(string label)
    {
        var (figure, names) = Get(label);
        // Two moments are kept for each animation and the larger difference counts, so a pair may
        // coincide at one of them and still pass.
        var frames = names.ToDictionary(n => n, n => (Positions(Drawn(figure, n, 0.3f)), Positions(Drawn(figure, n, 0.55f))));
        // The ordinal comparison keeps one order of each pair and drops self-pairs, so 12 names
        // give 66 comparisons.
        foreach (var a in names)
            foreach (var b in names.Where(b => string.CompareOrdinal(a, b) < 0))
            {
                var diff = Math.Max(Difference(frames[a].Item1, frames[b].Item1), Difference(frames[a].Item2, frames[b].Item2));
                Assert.True(diff > 0.05f, $"{label}: {a} and {b} look alike");
            }
    }

    [Theory]
    [MemberData(nameof(Labels))]
    public void Each_loop_ends_where_it_starts_and_blending_in_starts_from_the_previous_pose(string label)
    {
        var (figure, names) = Get(label);
        foreach (var n in names.Where(Loops.Contains))
        {
            // A figure that is not a HumanoidFigure is sampled through AttackFlagFigure, so
            // another kind of figure in All would need a branch of its own. Phase 0.9999 stands
            // just before the join, where the pose must have come back to that of phase 0.
            var (start, end) = figure is HumanoidFigure h
                ? (Floats(h.Sample(n, 0f, true)), Floats(h.Sample(n, 0.9999f, true)))
                : (Floats(AttackFlagFigure.Sample(n, 0f)), Floats(AttackFlagFigure.Sample(n, 0.9999f)));
            for (var i = 0; i < start.Length; i++)
                Assert.True(Close(start[i], end[i]), $"{label}: {n} jumps at its loop (value {i} from {end[i]} to {start[i]})");
        }
        // The flag is recognised by its first name, so FlagNames must keep "flag up" in front. The
        // other animation is the first that is not the resting one: Sleep for a hero, Walk1 for
        // the dwarf.
        var rest = names[0] == "flag up" ? "flag idle" : "Idle1";
        var other = names.First(n => n != rest);
        var fromOther = Positions(Drawn(figure, rest, 0.2f, true, other, 0f));
        var settled = Positions(Drawn(figure, rest, 0.2f, true, other, 1f));
        var plain = Positions(Drawn(figure, rest, 0.2f, true));
        Assert.True(Difference(fromOther, plain) > 0.05f, $"{label}: mix 0 should still show {other}");
        Assert.Equal(0f, Difference(settled, plain));
    }

    [Fact]
    public void The_registry_gives_each_hero_type_its_own_figure_and_one_minion_per_depth()
    {
        var heroes = HeroTypes.Select(Figures.Hero).ToArray();
        Assert.Equal(new[] { "barbar", "sorcerer", "thief", "paladin" }, heroes.Select(h => h.name));
        Assert.Same(Figures.Hero("thief"), Figures.Hero("thief"));
        Assert.Equal(5, Figures.Minions.Count);
        Assert.Equal(5, Figures.Minions.Select(m => m.name).Distinct().Count());
        Assert.Same(Figures.Minions[0], Figures.Minion);
        var idles = Figures.Minions.Select(m => Positions(Drawn(m, "Idle1", 0.2f))).ToArray();
        for (var i = 0; i < idles.Length; i++)
            for (var j = i + 1; j < idles.Length; j++)
                Assert.True(Difference(idles[i], idles[j]) > 0.2f, $"minions {i + 1} and {j + 1} look alike");
    }

    public static TheoryData<string, string> MercenarySlots => new()
    {
        { "Weapon", "Club" }, { "Weapon", "Knife" }, { "Weapon", "Sword" }, { "Helmet", "Helmet" }, { "Armor", "Armor" },
        { "Shoulder Armor", "Shoulder Armor" }, { "Left Knee Protector", "Left Knee Protector" }, { "Right Knee Protector", "Right Knee Protector" },
    };

    [Theory]
    [MemberData(nameof(MercenarySlots))]
    public void The_mercenary_starts_bare_and_shows_each_piece_of_gear_in_its_slot(string slot, string attachment)
    {
        var m = Figures.Mercenary;
        Assert.True(m.Slots.ContainsKey(slot));
        Assert.All(m.Slots.Values, Assert.Null);
        var bare = new Skeleton(m);
        var dressed = new Skeleton(m);
        dressed.SetAttachment(slot, attachment);
        var without = Positions(Drawn(m, "Idle1", 0.3f, true, skeleton: bare));
        var with = Positions(Drawn(m, "Idle1", 0.3f, true, skeleton: dressed));
        Assert.True(Difference(with, without) > 0.03f, $"{attachment} hardly shows");
        // A name the slot does not know must draw like the empty slot, without throwing and
        // without keeping the piece set before.
        dressed.SetAttachment(slot, "Nonsense");
        Assert.Equal(0f, Difference(without, Positions(Drawn(m, "Idle1", 0.3f, true, skeleton: dressed))));
    }

    [Fact]
    public void The_mercenarys_three_weapons_look_different()
    {
        var m = Figures.Mercenary;
        Vector2[] With(string weapon)
        {
            var s = new Skeleton(m);
            s.SetAttachment("Weapon", weapon);
            return Positions(Drawn(m, "Attack", 0.45f, skeleton: s));
        }
        var club = With("Club");
        var knife = With("Knife");
        var sword = With("Sword");
        Assert.True(Difference(club, knife) > 0.01f && Difference(knife, sword) > 0.01f && Difference(club, sword) > 0.01f);
    }

    [Theory]
    [InlineData("Latern")]
    [InlineData("Pickaxe")]
    public void Clearing_a_dwarf_slot_takes_away_what_it_carries(string slot)
    {
        var d = Figures.Dwarf;
        // Unlike the mercenary, the dwarf starts with the slot filled, by an attachment named like
        // the slot itself.
        Assert.Equal(slot, d.Slots[slot]);
        var s = new Skeleton(d);
        var with = Drawn(d, "Deal1", 0.5f, skeleton: s).Triangles;
        s.SetAttachment(slot, null);
        var without = Drawn(d, "Deal1", 0.5f, skeleton: s).Triangles;
        Assert.True(without < with - 20, $"{without} vs {with}");
    }

    [Fact]
    public void The_flag_unrolls_coming_down_and_is_rolled_away_after_going_up()
    {
        var f = Figures.Flag;
        // Spread in canvas pixels between the highest and lowest nearly opaque vertices.
        // DefaultIfEmpty makes a frame with none of them give 0 - 0 = 0, where Max and Min would
        // throw on an empty sequence.
        float Height(string anim, float phase) =>
            Drawn(f, anim, phase).Vertices.Where(v => v.Color.A > 200).Select(v => v.Position.Y).DefaultIfEmpty(0).Max()
            - Drawn(f, anim, phase).Vertices.Where(v => v.Color.A > 200).Select(v => v.Position.Y).DefaultIfEmpty(0).Min();
        Assert.True(Height("flag down", 1f) > 1.5f * Height("flag up", 1f), "up should leave only the bar and the roll");
        Assert.True(Height("flag down", 0.2f) < Height("flag down", 1f));
        // Down ends on the pose where idle begins, and up begins there too, so the three can
        // follow one another without a jump. Whole poses are compared, with no tolerance.
        Assert.Equal(AttackFlagFigure.Sample("flag down", 1f), AttackFlagFigure.Sample("flag idle", 0f));
        Assert.Equal(AttackFlagFigure.Sample("flag up", 0f), AttackFlagFigure.Sample("flag idle", 0f));
    }

    [Theory]
    [InlineData("barbar")]
    [InlineData("sorcerer")]
    [InlineData("thief")]
    [InlineData("paladin")]
    public void A_hero_played_dead_once_ends_lying_and_single_plays_start_and_end_at_rest(string heroType)
    {
        var h = (HumanoidFigure)Figures.Hero(heroType);
        var end = h.Sample("Death", 1f, loop: false);
        Assert.Equal(1f, end.Fade);
        Assert.True(end.Lean > 60, "still standing");
        foreach (var n in new[] { "Attack", "Defend", "Hit", "Spell", "Special01", "Waving" })
        {
            var a = Floats(h.Sample(n, 0f, false));
            var b = Floats(h.Sample(n, 1f, false));
            for (var i = 0; i < a.Length; i++) Assert.True(Close(a[i], b[i]), $"{heroType} {n}: value {i} from {a[i]} to {b[i]}");
        }
    }

    /// <summary>Equal within a little, or whole turns apart (a flipped dagger, a ripple's phase end where they began).</summary>
    private static bool Close(float a, float b)
    {
        var d = MathF.Abs(a - b);
        if (d < 0.06f + 0.02f * MathF.Abs(a)) return true;
        // The flattened floats carry no unit, so the gap is tried both as degrees and as radians:
        // 10 against 370.5 is 1.0014 turns, within 0.002 of a whole one.
        var degrees = d / 360f;
        var radians = d / (2 * MathF.PI);
        return MathF.Abs(degrees - MathF.Round(degrees)) < 0.002f || MathF.Abs(radians - MathF.Round(radians)) < 0.002f;
    }

    /// <summary>
    /// Reads the struct's memory as consecutive floats, so HumanoidPose must hold only floats:
    /// another field type would come through as meaningless bits, and a reference would make Cast
    /// throw. The span covers the by-value parameter, and ToArray copies it out before the method
    /// returns.
    /// </summary>
    private static float[] Floats(HumanoidPose pose) => MemoryMarshal.Cast<HumanoidPose, float>(MemoryMarshal.CreateSpan(ref pose, 1)).ToArray();

    private static float[] Floats(FlagPose pose) => MemoryMarshal.Cast<FlagPose, float>(MemoryMarshal.CreateSpan(ref pose, 1)).ToArray();
}

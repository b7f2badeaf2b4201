/*
 * Drives short battle effects on a small stage and checks what they leave there: tooth bursts, hit
 * flashes, flames, a bubble burst and frost. A test loads a VisualsStage holding the targets,
 * starts a sequence on stage.Spawner, advances time with Frames or Run, then reads the launched
 * teeth, a renderer's property block or the spawned children. A coroutine runs up to its first
 * wait inside StartCoroutine, so its opening state can be read before a frame passes. BubleBoom
 * and FreezeCardEffect are plain calls whose result is read at once.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

public sealed class BattleVisualsTests
{
    /// <summary>
    /// Boss and minion stand 2.7 apart in x, so their scatter ranges of one unit either way (0.2 to
    /// 2.2 and -2.5 to -0.5) don't overlap, and a tooth from the wrong source fails the range
    /// check.
    /// </summary>
    private static readonly Vector3 BossAt = new(1.2f, 2f, 0), MinionAt = new(-1.5f, 1f, 0), GemsAt = new(-3f, 6f, 0);

    private static VisualsStage Battle() => VisualsStage.Load(() =>
    {
        VisualsStage.At("Boss", BossAt.X, BossAt.Y, "boss");
        VisualsStage.At("Minion", MinionAt.X, MinionAt.Y, "minion");
        VisualsStage.At("GemsIco", GemsAt.X, GemsAt.Y);
    });

    /// <summary>
    /// 35 against 20 shows the cap, 20 its edge and 3 the uncapped case; the minion keeps all 35.
    /// Zero and negative amounts launch nothing.
    /// </summary>
    [Theory]
    [InlineData("boss", 35, 20)]
    [InlineData("boss", 20, 20)]
    [InlineData("boss", 3, 3)]
    [InlineData("minion", 35, 35)]
    [InlineData("boss", 0, 0)]
    [InlineData("minion", -4, 0)]
    public void Tooth_bursts_cap_the_boss_at_twenty_and_the_minion_not_at_all(string who, int howmuch, int teeth)
    {
        var stage = Battle();
        var launched = new List<(GameObject tooth, Vector3 to, Vector3 from, Transform? parent)>();
        // Position and parent are copied at the moment of launch, because the assertions only run
        // once the whole burst is over.
        void Fly(GameObject tooth, Vector3 to) => launched.Add((tooth, to, tooth.transform.position, tooth.transform.parent));
        var gem = GameObject.Template("Tooth");
        var burst = who == "boss"
            ? BattleVisuals.BossGemsBonus(stage.Spawner.transform, gem, Fly, 0, howmuch)
            : BattleVisuals.MinionGemsBonus(stage.Spawner.transform, gem, Fly, 0, howmuch);
        var run = stage.Spawner.StartCoroutine(burst);
        // Eight seconds has to outlast the longest burst, the minion's 35 teeth, which allows
        // about 0.23 seconds a tooth.
        stage.Run(8.0);

        Assert.True(run.IsDone);
        Assert.Equal(teeth, launched.Count);
        var source = who == "boss" ? BossAt : MinionAt;
        Assert.All(launched, t =>
        {
            Assert.Same(stage.Spawner.transform, t.parent);
            Assert.Equal(GemsAt, t.to);
            // each offset is drawn afresh from the source, never adding up
            Assert.InRange(t.from.X - source.X, -1f, 1f);
            // Only x is scattered; y and z must match the source exactly.
            Assert.Equal((source.Y, source.Z), (t.from.Y, t.from.Z));
        });
    }

    [Fact]
    public void An_empty_tooth_burst_ends_after_one_frame()
    {
        var stage = Battle();
        var run = stage.Spawner.StartCoroutine(BattleVisuals.BossGemsBonus(stage.Spawner.transform, GameObject.Template("Tooth"), (_, _) => { }, 0, 0));
        // Even with no teeth the sequence yields once, so a caller waiting on it resumes a frame
        // later and not at once.
        Assert.False(run.IsDone);
        stage.Frames(1);
        Assert.True(run.IsDone);
    }

    /// <summary>
    /// The number is the length of the dark red phase. FlashRoutineGO takes no colour, so the
    /// "object" row has to expect white, and its dark red phase is shorter.
    /// </summary>
    public static TheoryData<string, Color, float> Flashes => new()
    {
        { "hero", Color.white, 0.15f },
        { "hero", new Color(0f, 1f, 0f), 0.15f },
        { "object", Color.white, 0.1f },
    };

    [Theory]
    [MemberData(nameof(Flashes))]
    public void A_hit_flash_covers_the_character_then_goes_dark_red_then_clears(string how, Color colour, float darkRedSeconds)
    {
        var stage = VisualsStage.Load(() => VisualsStage.At("Hero", 0, 0, "hero").AddComponent<ShapeRenderer>());
        var hero = GameObject.FindWithTag("hero")!;
        var renderer = hero.GetComponent<ShapeRenderer>()!;
        var taken = new List<Renderer>();
        var start = stage.Time;
        var flash = how == "object" ? BattleVisuals.FlashRoutineGO(hero, taken.Add) : BattleVisuals.FlashRoutine("hero", colour, taken.Add);
        var run = stage.Spawner.StartCoroutine(flash);

        var block = new MaterialPropertyBlock();
        var seen = new List<(double at, float alpha, Color fill)>();
        // Sampling comes before the frame step, so the first entry is the state at time 0 and the
        // last is the final frame before the sequence ended.
        while (!run.IsDone)
        {
            renderer.GetPropertyBlock(block);
            seen.Add((stage.Time - start, block.GetFloat(BattleVisuals.FillAlpha), block.GetColor(BattleVisuals.FillColor)));
            stage.Frames(1);
        }
        // Time grows in steps of 1/60 s, so the 0.2 s change falls on frame 12 and rounding could
        // put it on either side. The slack makes a sample at a boundary count as the next phase.
        const double slack = 1e-6;
        Assert.All(seen, s =>
        {
            // With 0.15 s of dark red the phases start at 0, 0.2 and 0.35 s. Clearing only takes
            // the alpha to 0; the fill colour stays dark red.
            var expected = s.at < 0.2 - slack ? (0.7f, colour)
                : s.at < 0.2 + darkRedSeconds - slack ? (0.35f, BattleVisuals.FlashDarkRed)
                : (0f, BattleVisuals.FlashDarkRed);
            Assert.Equal(expected, (s.alpha, s.fill));
        });
        // the last step leaves the fill at 0, and the flash is over a frame after it
        Assert.InRange(seen[^1].at, 0.2 + darkRedSeconds - slack, 0.2 + darkRedSeconds + 2.5 / 60);
        // The callback is handed the same renderer three times in one flash, as many times as
        // there are fill states.
        Assert.Equal(3, taken.Count);
        Assert.All(taken, r => Assert.Same(renderer, r));
    }

    [Fact]
    public void A_flash_finds_a_figure_below_its_tagged_holder()
    {
        var stage = VisualsStage.Load(() =>
        {
            // The tagged holder has no renderer of its own, so the flash must search its children
            // to find one.
            var holder = VisualsStage.At("Minion", 0, 0, "minion");
            VisualsStage.At("Figure", 0, 0, parent: holder.transform).AddComponent<ShapeRenderer>();
        });
        stage.Spawner.StartCoroutine(BattleVisuals.FlashRoutine("minion", Color.white));
        var block = new MaterialPropertyBlock();
        // No frame has passed since the start, so this also shows that the first fill is applied
        // immediately.
        GameObject.Find("Figure")!.GetComponent<ShapeRenderer>()!.GetPropertyBlock(block);
        Assert.Equal(0.7f, block.GetFloat(BattleVisuals.FillAlpha));
    }

    [Fact]
    public void Flames_are_three_children_of_the_anchor_in_the_world_plane_two_to_three_times_the_template_size()
    {
        var stage = VisualsStage.Load(() =>
        {
            var anchor = VisualsStage.At("Anchor", 1f, -2f);
            // At takes only x and y, so the depth is set here. With the anchor at z = 4, a flame
            // that merely inherited its parent's depth would miss the world z of 0 expected below.
            anchor.transform.localPosition = anchor.transform.localPosition with { Z = 4f };
        });
        var anchor = GameObject.Find("Anchor")!.transform;
        var template = GameObject.Template("Flame");
        template.transform.localScale = new Vector3(0.4f, 0.4f, 1f);
        var run = stage.Spawner.StartCoroutine(BattleVisuals.Flames(template, anchor));
        stage.Run(1.0);

        Assert.True(run.IsDone);
        Assert.Equal(3, anchor.childCount);
        Assert.All(anchor.children, f =>
        {
            Assert.Equal(0f, f.position.Z, 5);
            Assert.InRange(f.position.X - 1f, -0.3f, 0.3f);
            // The spread is lopsided: around the anchor's y of -2 a flame may stand from -2.6 up
            // to -1.7.
            Assert.InRange(f.position.Y + 2f, -0.6f, 0.3f);
            // Dividing by the template's 0.4 gives the growth factor, so the accepted scales run
            // from 0.8 to 1.2.
            Assert.InRange(f.localScale.X / 0.4f, 2f, 3f);
            Assert.Equal(f.localScale.X, f.localScale.Y);
            // a tilt of at most about 28 degrees, or a mirror image
            Assert.True(MathF.Abs(f.eulerAngles.Z) <= 28.1f || f.eulerAngles.Y == 180f);
        });
    }

    [Fact]
    public void The_bubble_burst_stands_at_the_root_and_the_frost_on_its_card()
    {
        var stage = VisualsStage.Load(() =>
        {
            // The button hangs below another object, so a burst that was attached beside it would
            // fail the check for a null parent.
            VisualsStage.At("Skill Button", 2f, -4f, parent: VisualsStage.At("Buttons", 1f, 1f).transform);
            VisualsStage.At("Card", -1f, -3f);
        });
        var bubbles = GameObject.Template("Bubbles");
        var frost = GameObject.Template("Frost");
        // The template's own offset must survive as the local position under the card, wherever
        // the card stands.
        frost.transform.localPosition = new Vector3(0.1f, 0.2f, 0);
        BattleVisuals.BubleBoom(bubbles, GameObject.Find("Skill Button")!.transform);
        BattleVisuals.FreezeCardEffect(frost, GameObject.Find("Card")!);

        var burst = GameObject.Find("Bubbles(Clone)")!;
        Assert.Null(burst.transform.parent);
        Assert.Equal(new Vector3(2f, -4f, 0), burst.transform.position);
        var onCard = GameObject.Find("Card")!.transform.GetChild(0);
        Assert.Equal(new Vector3(0.1f, 0.2f, 0), onCard.localPosition);
    }
}

/*
 * Checks the dungeon's moving decorations and the development-only animation preview. Playing
 * loads a one-scene fixture with a seed, so random choices repeat from run to run, and the tests
 * then step frames and read transforms. BatScene and Preview build on it for the bat and the
 * preview figure. Sixty frames make one second here, which the time limits below depend on.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Platform;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

public sealed class DecorationTests
{
    private static ShellFixture Playing(Action build, int seed = 7)
    {
        var fx = new ShellFixture(seed).Scene("S", build).Load("S");
        return fx;
    }

    [Fact]
    public void The_turning_decorations_turn_at_their_default_speeds()
    {
        rotation_left? left = null; rotation_right? right = null;
        var fx = Playing(() =>
        {
            left = new GameObject("Cog").AddComponent<rotation_left>();
            right = new GameObject("Seal").AddComponent<rotation_right>();
        });

        // One second, so the angles below are also the speeds in degrees per second.
        fx.Run(1.0);

        // counter-clockwise is positive
        Assert.Equal(10f, left!.transform.eulerAngles.Z, 3);
        Assert.Equal(-20f, right!.transform.eulerAngles.Z, 3);
    }

    [Fact]
    public void The_skull_keeps_bobbing_between_its_two_ends_in_the_screen_plane()
    {
        Skull_Sprite? skull = null;
        var fx = Playing(() =>
        {
            var holder = new GameObject("Holder");
            holder.transform.position = new Vector3(0.7f, 2.37f, 0f);
            skull = DecorationPart.Skull(new Vector2(0.7f, 2.37f), holder.transform).GetComponent<Skull_Sprite>();
            // Pushed off the plane on purpose: the check for Z = 0 further down proves that the
            // movement brings it back.
            skull!.transform.localPosition = skull.transform.localPosition with { Z = 0.4f };
        });
        var start = skull!.transform.position.Y;

        var ys = new List<float>();
        for (var i = 0; i < 600; i++) { fx.Frames(1); ys.Add(skull.transform.position.Y); }

        Assert.Equal(0f, skull.transform.position.Z);
        // The skull must come within 0.0006 of the full 0.05 swing and may pass it by no more than
        // rounding.
        Assert.InRange(ys.Min(), start - 0.05f - 1e-4f, start - 0.0494f);
        Assert.InRange(ys.Max(), start + 0.0494f, start + 0.05f + 1e-4f);
        // Counts changes of direction between successive steps. A frame without movement is not
        // counted itself, so heights 1, 2, 2, 1 make one turn, at the last step.
        var turns = 0;
        for (var i = 2; i < ys.Count; i++)
            if (MathF.Sign(ys[i] - ys[i - 1]) != MathF.Sign(ys[i - 1] - ys[i - 2]) && ys[i] != ys[i - 1]) turns++;
        Assert.True(turns >= 6, $"the skull turned only {turns} times in ten seconds");
    }

    private static (ShellFixture fx, bat bat, Vector3 start, float endY) BatScene(int seed)
    {
        bat? b = null;
        var fx = Playing(() =>
        {
            DecorationPart.BatAnchors(new Vector2(0.5f, -7f), new Vector2(0f, 7f));
            var template = DecorationPart.BatTemplate();
            b = GameObject.Instantiate(template).GetComponent<bat>();
        }, seed);
        // The start point and end height repeat the anchors given above and must be changed with
        // them.
        return (fx, b!, new Vector3(0.5f, -7f, 0), 7f);
    }

    /// <summary>
    /// Several seeds, because speed, size, start and end point are drawn at random within ranges.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_bat_starts_along_the_start_heads_for_the_end_height_one_fixed_step_a_frame_and_goes_after_six_seconds(int seed)
    {
        var (fx, b, start, endY) = BatScene(seed);

        fx.Frames(1);
        var speed = b.speed;
        Assert.InRange(speed, 0.05f, 0.1f);
        var p = b.transform.position;
        // The bat has already flown one frame, so the range of 3 around the start is widened by
        // one step.
        Assert.InRange(p.X, start.X - 3f - speed, start.X + 3f + speed);
        Assert.InRange(b.endpoint.X, -2f, 2f);
        Assert.InRange(b.endpoint.Y, endY - 0.1f, endY + 0.1f);
        Assert.InRange(b.transform.localScale.X, 0.6f, 0.65f);
        Assert.Equal(b.transform.localScale.X, b.transform.localScale.Y);
        Assert.Equal(1f, b.transform.localScale.Z);
        var flight = b.GetComponent<SkeletonAnimation>()!.AnimationState.GetCurrent(0)!;
        Assert.Equal("Flying", flight.Animation);
        Assert.False(flight.Loop);
        Assert.InRange(flight.TimeScale, 1.3f, 2f);

        // each frame the same step straight at the end point
        var before = new Vector2(p.X, p.Y);
        fx.Frames(1);
        var after = new Vector2(b.transform.position.X, b.transform.position.Y);
        // The step equals speed itself, not speed times the frame's duration.
        Assert.Equal(speed, Vector2.Distance(before, after), 4);
        Assert.True(Vector2.Distance(after, b.endpoint) < Vector2.Distance(before, b.endpoint));

        // With the two frames already run this comes to about 5.83 seconds; the next 0.2 takes it
        // past the limit of six.
        fx.Run(5.8);
        Assert.False(b.IsDestroyed);
        fx.Run(0.2);
        Assert.True(b.IsDestroyed);
    }

    [Fact]
    public void A_bat_closer_to_its_end_than_one_step_lands_on_it_and_stays()
    {
        var (fx, b, _, _) = BatScene(5);
        fx.Frames(1);
        var p = b.transform.position;
        // About 0.022 away, below the smallest speed of 0.05, so a full step would overshoot.
        b.endpoint = new Vector2(p.X + 0.01f, p.Y - 0.02f);

        fx.Frames(1);
        Assert.Equal(b.endpoint, new Vector2(b.transform.position.X, b.transform.position.Y));
        // Further frames show that the bat rests on the point and does not swing back and forth
        // across it.
        fx.Frames(10);
        Assert.Equal(b.endpoint, new Vector2(b.transform.position.X, b.transform.position.Y));
        Assert.Equal(0f, b.transform.position.Z);
    }

    [Fact]
    public void A_short_lived_object_goes_after_its_seconds()
    {
        GameObject? wisps = null;
        var fx = Playing(() => wisps = DecorationPart.SoulWisps(Vector2.Zero, seconds: 2));
        // The two checks bracket the two seconds: still there at 1.95, gone by 2.05.
        fx.Run(1.95);
        Assert.False(wisps!.IsDestroyed);
        fx.Run(0.1);
        Assert.True(wisps.IsDestroyed);
    }

    /// <summary>
    /// The least skeleton data the preview needs: the animations its keys can ask for, each one
    /// second long, and the equipment slots, all empty at first. It draws nothing.
    /// </summary>
    private sealed class DressedFigure : SkeletonData
    {
        public override string name => "dressed";
        public override IReadOnlyDictionary<string, float> Animations { get; } = new[]
        {
            "Idle1", "Attack", "Defend", "Hit", "Death", "Walk", "Sleep", "Spell", "Jump", "Waving", "Paralyzed",
        }.ToDictionary(n => n, _ => 1f);
        public override IReadOnlyDictionary<string, string?> Slots { get; } =
            Animations_Preview.EquipmentSlots.ToDictionary(s => s, _ => (string?)null);
        public override void Draw(Cryptwick.Engine.Rendering.Painter p, in SkeletonPose pose) { }
    }

    private static (ShellFixture fx, SkeletonAnimation figure, Animations_Preview preview) Preview(bool devMode, string tag)
    {
        SkeletonAnimation? figure = null; Animations_Preview? preview = null;
        var fx = Playing(() =>
        {
            var o = new GameObject("Character") { tag = tag };
            figure = o.AddComponent<SkeletonAnimation>();
            figure.skeletonDataAsset = new DressedFigure();
            figure.AnimationName = "Idle1";
            preview = new GameObject("Preview").AddComponent<Animations_Preview>();
            preview.character = o;
        });
        // Set after loading but before the first frame, so the preview's first update already sees
        // it.
        fx.Ctx.DevMode = devMode;
        fx.Frames(1);
        return (fx, figure!, preview!);
    }

    private static void Tap(ShellFixture fx, Key key)
    {
        // The key takes effect in the next update, so a frame has to follow.
        fx.Ctx.Input.Inject(s => s.KeysPressed.Add(key));
        fx.Frames(1);
    }

    /// <summary>
    /// The tag chooses between two key maps: E plays Walk for "hero" but Sleep for "Untagged". With
    /// development mode off the figure stays in Idle1.
    /// </summary>
    [Theory]
    [InlineData(false, "hero", Key.T, "Idle1")]
    [InlineData(true, "hero", Key.T, "Attack")]
    [InlineData(true, "hero", Key.E, "Walk")]
    [InlineData(true, "Untagged", Key.E, "Sleep")]
    [InlineData(true, "hero", Key.Q, "Spell")]
    [InlineData(true, "Untagged", Key.U, "Paralyzed")]
    public void The_animation_preview_plays_by_key_only_in_development(bool devMode, string tag, Key key, string plays)
    {
        var (fx, figure, _) = Preview(devMode, tag);
        Tap(fx, key);
        var current = figure.AnimationState.GetCurrent(0)!;
        Assert.Equal(plays, current.Animation);
        Assert.True(current.Loop);
    }

    [Fact]
    public void Space_tries_each_piece_on_in_turn_and_strips_the_figure_after_the_tenth()
    {
        var (fx, figure, preview) = Preview(true, "hero");
        var skeleton = figure.Skeleton;
        // Pieces are checked at their own step because later ones replace them: the Weapon slot
        // goes from Club to Knife to Sword. Steps 0, 3 and 9 are not checked for a piece.
        var expected = new (int step, string slot, string piece)[]
        {
            (1, "Weapon", "Club"), (2, "Shoulder Armor", "Shoulder Armor"), (4, "Weapon", "Knife"),
            (5, "Right Knee Protector", "Right Knee Protector"), (6, "Left Knee Protector", "Left Knee Protector"),
            (7, "Weapon", "Sword"), (8, "Helmet", "Helmet"), (10, "Armor", "Armor"),
        };
        // Eleven rounds of one frame held and one released. The piece for a step is on while the
        // key is down, and the release moves the counter on: after step 4 it reads 5.
        for (var step = 0; step <= 10; step++)
        {
            fx.Ctx.Input.Inject(s => s.KeysHeld.Add(Key.Space));
            fx.Frames(1);
            foreach (var e in expected.Where(e => e.step == step)) Assert.Equal(e.piece, skeleton.GetAttachment(e.slot));
            fx.Ctx.Input.Inject(s => s.KeysHeld.Remove(Key.Space));
            fx.Frames(1);
            // Left out for step 10, whose release sets the counter back to 0 instead of 11.
            if (step < 10) Assert.Equal(step + 1, preview.counter);
        }
        // the release after the tenth piece strips every slot and starts the round again
        Assert.Equal(0, preview.counter);
        Assert.All(Animations_Preview.EquipmentSlots, slot => Assert.Null(skeleton.GetAttachment(slot)));
    }
}

/*
 * Checks the shared figure-drawing helpers against numbers that can be worked out on paper: pose
 * blending, keyframes, easings, blinking, two-bone limbs, outline width and polygon inflation. The
 * tests share no state, only two small pose structs and a skeleton data class with two animations
 * that draws nothing. Comparisons given a digit count allow for float rounding, while those
 * without one ask for the exact value.
 */
using System.Numerics;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;

namespace Cryptwick.Tests.Shell.Art;

public sealed class FigureKitTests
{
    private struct ArmPose { public float Angle, Reach; }
    /// <summary>
    /// An int beside the float is what makes this struct unfit for blending: passing it must throw
    /// ArgumentException, where the all-float ArmPose goes through.
    /// </summary>
    private readonly record struct NotAPose(float Angle, int Frame);

    private sealed class TwoAnimations : SkeletonData
    {
        public override string name => "two";
        /// <summary>
        /// The two lengths differ, so seconds and phase cannot be mixed up unnoticed: 1.5 s into
        /// "Down" is phase 0.75.
        /// </summary>
        public override IReadOnlyDictionary<string, float> Animations { get; } = new Dictionary<string, float> { ["Up"] = 1f, ["Down"] = 2f };
        public override void Draw(Painter p, in SkeletonPose pose) { }
    }

    [Fact]
    public void Poses_blend_field_by_field_with_the_weight_clamped()
    {
        var a = new ArmPose { Angle = 10, Reach = 1 };
        var b = new ArmPose { Angle = 30, Reach = 3 };
        // A quarter of the way from a to b: 10 + 20 * 0.25 = 15 and 1 + 2 * 0.25 = 1.5. Weights of
        // 4 and -1 then land exactly on b and a.
        Assert.Equal(new ArmPose { Angle = 15, Reach = 1.5f }, FigureKit.BlendPose(a, b, 0.25f));
        Assert.Equal(b, FigureKit.BlendPose(a, b, 4f));
        Assert.Equal(a, FigureKit.BlendPose(a, b, -1f));
        Assert.Throws<ArgumentException>(() => FigureKit.BlendPose(new NotAPose(1, 2), new NotAPose(3, 4), 0.5f));
    }

    [Fact]
    public void A_pose_mixes_out_of_the_previous_animation_at_its_own_phase()
    {
        var data = new TwoAnimations();
        var skeleton = new Skeleton(data);
        // Up's pose is 100 + phase; Down's is phase * 10; Down was 1.5 s into its 2 s loop
        ArmPose Sample(string? name, float phase) => new() { Angle = name == "Up" ? 100 + phase : phase * 10 };
        SkeletonPose At(float mix) => new("Up", 0.25f, 1f, true, "Down", 1.5f, mix, skeleton, 0);

        // At mix 0 only "Down" counts, at phase 1.5 / 2 = 0.75, giving 7.5. Sampling it at the
        // phase of "Up" would give 2.5 instead.
        Assert.Equal(7.5f, FigureKit.SamplePose(At(0f), Sample).Angle, 4);
        Assert.Equal(100.25f, FigureKit.SamplePose(At(1f), Sample).Angle, 4);
        Assert.Equal((7.5f + 100.25f) / 2, FigureKit.SamplePose(At(0.5f), Sample).Angle, 4);
        // With no previous animation there is nothing to mix from, so even mix 0 must show "Up" in
        // full.
        var none = new SkeletonPose("Up", 0.25f, 1f, true, null, 0, 0f, skeleton, 0);
        Assert.Equal(100.25f, FigureKit.SamplePose(none, Sample).Angle, 4);
    }

    [Theory]
    [InlineData(1f, 1f, 1f, FaceState.KnockedOut)]
    [InlineData(0f, 1f, 1f, FaceState.InPain)]
    [InlineData(0f, 0f, 1f, FaceState.Asleep)]
    [InlineData(0.5f, 0.5f, 0.5f, FaceState.Awake)]
    public void A_knocked_out_face_wins_over_pain_and_pain_over_sleep(float knocked, float pain, float asleep, FaceState face) =>
        Assert.Equal(face, FigureKit.FaceOf(knocked, pain, asleep));

    [Fact]
    public void Keyframes_hold_outside_their_span_hit_each_key_and_use_the_incoming_easing()
    {
        // An easing belongs to the key it leads into, so EaseIn here shapes only the span from 0.2
        // to 0.6.
        var keys = new[]
        {
            new PoseKey<ArmPose>(0.2f, new ArmPose { Angle = 0 }),
            new PoseKey<ArmPose>(0.6f, new ArmPose { Angle = 10 }, FigureKit.EaseIn),
            new PoseKey<ArmPose>(1f, new ArmPose { Angle = 30 }),
        };
        Assert.Equal(0f, FigureKit.Keyframes(0f, keys).Angle);
        Assert.Equal(10f, FigureKit.Keyframes(0.6f, keys).Angle, 4);
        // (0.4 - 0.2) / (0.6 - 0.2) = 0.5 of the span, which EaseIn turns into 0.25 of the way
        // from 0 to 10.
        Assert.Equal(2.5f, FigureKit.Keyframes(0.4f, keys).Angle, 4); // halfway in, eased in: a quarter
        Assert.Equal(20f, FigureKit.Keyframes(0.8f, keys).Angle, 4);  // smooth both ways: symmetric at the middle
        Assert.Equal(30f, FigureKit.Keyframes(1.5f, keys).Angle);
    }

    [Fact]
    public void Easings_start_at_0_end_at_1_and_shape_the_way_between()
    {
        foreach (var ease in new Func<float, float>[] { FigureKit.EaseIn, FigureKit.EaseOut, FigureKit.EaseInOut, t => FigureKit.EaseOutBack(t), t => FigureKit.EaseInBack(t) })
        {
            Assert.Equal(0f, ease(0f), 4);
            Assert.Equal(1f, ease(1f), 4);
        }
        Assert.True(FigureKit.EaseOutBack(0.7f) > 1f, "no overshoot");
        Assert.True(FigureKit.EaseInBack(0.2f) < 0f, "no wind-up");
        Assert.Equal(0.5f, FigureKit.EaseInOut(0.5f), 4);
        // The pulse is 0 outside 0.2 to 0.8 and full at its middle argument, 0.5.
        Assert.Equal(0f, FigureKit.Pulse(0.1f, 0.2f, 0.5f, 0.8f));
        Assert.Equal(1f, FigureKit.Pulse(0.5f, 0.2f, 0.5f, 0.8f), 4);
        Assert.Equal(0f, FigureKit.Pulse(0.9f, 0.2f, 0.5f, 0.8f));
        Assert.Equal(FigureKit.LoopWave(0f, 3), FigureKit.LoopWave(1f, 3), 4);
        Assert.Equal(0f, FigureKit.DampedSpring(1f), 4);
    }

    [Fact]
    public void Eyes_blink_briefly_now_and_then_and_figures_blink_apart()
    {
        var samples = Enumerable.Range(0, 2000).Select(i => i * 0.01).ToArray(); // 20 seconds
        var a = samples.Select(t => FigureKit.Blink(t, 0.1f)).ToArray();
        var b = samples.Select(t => FigureKit.Blink(t, 0.6f)).ToArray();
        Assert.All(a, v => Assert.InRange(v, 0f, 1f));
        Assert.True(a.Count(v => v < 0.2f) > 0, "never blinks");
        // Fewer than 200 of the 2000 samples may be below fully open, which is under 2 of the 20
        // seconds.
        Assert.True(a.Count(v => v < 1f) < a.Length / 10, "eyes shut too long");
        Assert.NotEqual(a, b);
    }

    [Fact]
    public void A_two_bone_limb_reaches_a_target_within_reach_and_stretches_towards_one_beyond()
    {
        var root = new Vector2(0, 0);
        // The target is about 0.36 away, less than the bones' combined 0.45, so the end must land
        // on it with both bone lengths kept.
        var joint = FigureKit.SolveJoint(root, new Vector2(0.3f, -0.2f), 0.25f, 0.2f, -1, out var end);
        Assert.Equal(0.3f, end.X, 4);
        Assert.Equal(-0.2f, end.Y, 4);
        Assert.Equal(0.25f, Vector2.Distance(root, joint), 3);
        Assert.Equal(0.2f, Vector2.Distance(joint, end), 3);
        var other = FigureKit.SolveJoint(root, new Vector2(0.3f, -0.2f), 0.25f, 0.2f, 1, out _);
        Assert.NotEqual(joint, other);

        FigureKit.SolveJoint(root, new Vector2(2f, 0), 0.25f, 0.2f, 1, out var far);
        Assert.Equal(0.45f, far.X, 3);
        // A target on the root gives no direction to aim along, so this guards against a division
        // by zero spreading NaN.
        FigureKit.SolveJoint(root, root, 0.25f, 0.2f, 1, out var same);
        Assert.True(float.IsFinite(same.X) && float.IsFinite(same.Y));
    }

    [Fact]
    public void Outlines_keep_their_pixel_width_at_any_scale()
    {
        var painter = new Painter(new RecordingBackend());
        foreach (var scale in new[] { 40f, 100f, 260f })
        {
            painter.Matrix = Affine2D.Scale(scale, -scale);
            Assert.Equal(FigureKit.OutlinePixels, FigureKit.OutlineWidth(painter) * scale, 3);
        }
    }

    [Fact]
    public void Inflating_grows_a_shape_of_either_winding_and_a_negative_distance_shrinks_it()
    {
        var ccw = new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1) };
        var cw = ccw.Reverse().ToArray();
        Assert.Equal(new Vector2(-0.1f, -0.1f), PolygonMath.Inflate(ccw, 0.1f)[0]);
        // Reversing puts (0, 1) first, so outwards is now left and up: (-0.1, 1.1).
        Assert.Equal(new Vector2(-0.1f, 1.1f), PolygonMath.Inflate(cw, 0.1f)[0]);
        Assert.Equal(new Vector2(0.1f, 0.1f), PolygonMath.Inflate(ccw, -0.1f)[0]);
    }
}

/*
 * Poses and paints one boss as vector shapes in two separate steps. Each pose method turns a
 * progress value t into a BossPose, most by blending key poses and the rest by laying waves or a
 * shiver over one fixed pose. DrawBody then reads that pose, solves the limbs and paints from back
 * to front, and DrawFrontEffects adds trails and loose leaves from the phase in Moment. Nothing is
 * remembered between frames: the fields are read-only, and movement comes from the pose, the phase
 * and the clock. The staff ties the parts together, since StaffPlacement must solve the same front
 * arm that DrawArm later paints.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Boss 9: an old walking tree, a druid of the deep woods. A bark trunk with a face under a heavy
/// brow and a mossy beard, a leafy crown, branch arms and root feet; it leans on a gnarled staff
/// with a glowing seed. Its leaves fly when it is struck and fall away when it dies.
/// </summary>
public sealed class TreedruidFigure : BossFigure
{
    public TreedruidFigure() : base(idleSeconds: 2.0f, BossStyle.DeepDungeon) { }

    public override string name => "treedruid";
    public override int Id => 9;
    protected override float ShadowRadius => 0.85f;
    protected override float BodyRadius => 0.75f;

    /// <summary>
    /// Joints and rest points are in body space, with y up and negative x as the way the figure
    /// faces. The hand and foot values of a pose are offsets added to these rest points, not
    /// positions, so moving a rest point shifts that limb in every animation.
    /// </summary>
    private static readonly Vector2 FrontShoulder = new(-0.34f, 1.02f);
    private static readonly Vector2 BackShoulder = new(0.34f, 1.08f);
    private static readonly Vector2 FrontHandRest = new(-0.66f, 0.62f);
    private static readonly Vector2 BackHandRest = new(0.66f, 0.66f);
    /// <summary>
    /// At rest the front foot is about 0.45 from its hip and the leg is 0.48 long, so it stands
    /// nearly straight. Lowering a foot or raising a hip by much uses up that slack.
    /// </summary>
    private static readonly Vector2 FrontHip = new(-0.18f, 0.5f);
    private static readonly Vector2 BackHip = new(0.2f, 0.5f);
    private static readonly Vector2 FrontFootRest = new(-0.32f, 0.07f);
    private static readonly Vector2 BackFootRest = new(0.3f, 0.07f);
    /// <summary>The upper trunk bends about this point when the head moves.</summary>
    private static readonly Vector2 Neck = new(0f, 1.0f);
    /// <summary>
    /// Lengths handed to SolveJoint. An arm reaches 0.66 in all. The strike pose puts the front
    /// hand target at (-0.94, 0.67), about 0.69 from the shoulder, so drawing code uses the hand
    /// SolveJoint returns rather than the target.
    /// </summary>
    private const float UpperArm = 0.34f, Forearm = 0.32f, Thigh = 0.24f, Shin = 0.24f;

    private static readonly Color Bark = Color.Hex("#7a5433");
    private static readonly Color BarkDark = Color.Hex("#4a3020");
    private static readonly Color Leaves = Color.Hex("#5d8f3e");
    private static readonly Color LeavesDark = Color.Hex("#3c6a30");
    private static readonly Color LeavesLight = Color.Hex("#86b24c");
    private static readonly Color Seed = Color.Hex("#c8f070");
    private static readonly Color Berry = Color.Hex("#d84a5a");

    /// <summary>
    /// The base that the other poses start from: a field that a "with" leaves out keeps its value
    /// here, so recoil still has Glow 0.8 and LookX -0.5. In this figure Wings rustles the crown,
    /// Tail swings the beard in degrees, Cape sways a trunk groove, Prop turns the staff in
    /// degrees, and Break sheds the leaves and drops the staff.
    /// </summary>
    protected override BossPose Rest { get; } = new()
    {
        SquashX = 1, SquashY = 1, Glow = 0.8f, EyeOpen = 1, LookX = -0.5f, Smile = 0.2f, Fade = 1,
    };

    // ================================================================ poses

    protected override BossPose IdlePose(float t)
    {
        var q = Rest;
        Breathe(ref q, t, 0.018f);
        // These are plain assignments, so they replace both the Rest value and anything Breathe
        // wrote to the same field. That is why LookX repeats its -0.5 base below. The differing
        // last arguments keep the parts from moving in step.
        q.Lean = 2.2f * LoopWave(t, 1, 0.1f);
        q.HeadTilt = 3f * LoopWave(t, 1, -0.05f);
        q.HeadX = -0.015f * LoopWave(t, 1, 0.05f);
        q.Wings = 0.5f + 0.5f * LoopWave(t, 2);
        q.Tail = 10 * LoopWave(t, 1, -0.1f);
        q.Cape = 0.04f * LoopWave(t, 1, 0.2f);
        q.FrontHandY = 0.02f * LoopWave(t, 1, 0.3f);
        q.BackHandX = 0.03f * LoopWave(t, 1, 0.4f);
        q.BackHandY = 0.04f * LoopWave(t, 1, 0.15f);
        q.Prop = 3 * LoopWave(t, 1, 0.2f);
        q.Glow = 0.75f + 0.25f * LoopWave(t, 2, 0.25f);
        q.LookX = -0.5f + 0.3f * LoopWave(t, 1, 0.4f);
        return q;
    }

    protected override BossPose AttackPose(float t)
    {
        // The hand offsets lift the staff hand from (-0.66, 0.62) to (-0.24, 1.42), above the
        // shoulder, while Prop tips the staff by 55 degrees ready for the swing to -78.
        var windup = Rest with
        {
            BodyX = 0.08f, Lean = -11, SquashX = 0.96f, SquashY = 1.05f,
            HeadTilt = -8, Wings = 1.2f, Tail = 20, Cape = -0.06f,
            FrontHandX = 0.42f, FrontHandY = 0.8f, BackHandX = 0.1f, BackHandY = 0.3f,
            Prop = 55, Glow = 1.3f, Brow = -1, EyeOpen = 0.8f, MouthOpen = 0.3f, Smile = -0.6f,
        };
        var strike = Rest with
        {
            BodyX = -0.18f, Lean = 16, SquashX = 1.06f, SquashY = 0.94f,
            HeadTilt = 10, HeadX = -0.05f, Wings = -0.6f, Tail = -25, Cape = 0.1f,
            FrontHandX = -0.28f, FrontHandY = 0.05f, BackHandX = 0.2f, BackHandY = -0.05f,
            FrontFootX = -0.12f, BackFootX = 0.05f,
            Prop = -78, Glow = 1.8f, Brow = -1, EyeOpen = 1.15f, MouthOpen = 0.9f, Smile = -0.2f,
        };
        // Built from strike, so the hands and feet stay where the blow put them; settle is built
        // from Rest, which is what brings them home.
        var follow = strike with { BodyX = -0.15f, Lean = 12, Prop = -70, Glow = 1.4f, MouthOpen = 0.5f, Wings = 0.3f, Tail = 8 };
        var settle = Rest with { BodyX = -0.04f, Lean = 3, Prop = -12, Glow = 1f, Smile = 0.5f, Wings = 0.8f };
        // The strike key at 0.48 is tied to numbers in DrawFrontEffects: the trail peaks at 0.5
        // and the leaf burst starts at 0.46. Move them together, or the effects part from the
        // blow.
        return Keyframes(t,
            K(0f, Rest),
            K(0.34f, windup),
            K(0.48f, strike, EaseIn),
            K(0.62f, follow),
            K(0.84f, settle),
            K(1f, Rest));
    }

    protected override BossPose DefendPose(float t)
    {
        // BackHandX is large because it carries the back hand across the body, from x 0.66 to
        // -0.08, at height 1.08.
        var guard = Rest with
        {
            BodyX = 0.05f, Lean = -4, SquashX = 1.06f, SquashY = 0.9f,
            HeadY = -0.1f, HeadTilt = 6, HeadX = 0.03f, Wings = -0.5f, Tail = 6,
            FrontHandX = 0.12f, FrontHandY = 0.5f, BackHandX = -0.74f, BackHandY = 0.42f,
            FrontFootX = -0.04f, Prop = -8, Glow = 1.1f,
            EyeOpen = 0.6f, Brow = -1, Smile = -0.5f, LookX = -0.8f,
        };
        // Takes guard a little further down and back under the blow; the keys then return through
        // guard, so the hands hold still from 0.14 to 0.62.
        var braced = guard with { BodyX = 0.1f, Lean = -7, SquashX = 1.09f, SquashY = 0.87f, HeadTilt = 9, Wings = -0.8f, EyeOpen = 0.4f, Glow = 1.4f };
        return Keyframes(t,
            K(0f, Rest),
            K(0.14f, guard, EaseOut),
            K(0.26f, braced, EaseOut),
            K(0.62f, guard),
            K(1f, Rest));
    }

    protected override BossPose HitPose(float t)
    {
        var recoil = Rest with
        {
            BodyX = 0.12f, Lean = -13, SquashX = 0.94f, SquashY = 1.06f,
            HeadTilt = -14, HeadX = 0.06f, Wings = 1.6f, Tail = 30, Cape = -0.1f,
            FrontHandX = 0.2f, FrontHandY = 0.35f, BackHandX = 0.22f, BackHandY = 0.4f,
            Prop = 25, Pain = 1, MouthOpen = 0.75f, Smile = -0.9f,
        };
        // Pain stays at 1 here as in recoil, so it only eases off on the way back to Rest. Tail
        // changes sign, from 30 to -10, to make the beard swing back.
        var rebound = Rest with { BodyX = 0.05f, Lean = 4, HeadTilt = 5, Wings = 0.2f, Tail = -10, Prop = -6, Pain = 1, MouthOpen = 0.3f, Smile = -0.6f };
        return Keyframes(t,
            K(0f, Rest),
            K(0.1f, recoil, EaseOut),
            K(0.45f, rebound),
            K(1f, Rest));
    }

    protected override BossPose JumpPose(float t)
    {
        var crouch = Rest with
        {
            SquashX = 1.12f, SquashY = 0.84f, HeadY = -0.06f, Wings = -0.4f,
            FrontHandX = -0.05f, FrontHandY = -0.12f, BackHandY = -0.12f, Prop = -6, EyeOpen = 0.8f, Brow = -0.5f,
        };
        // BodyY lifts the whole body, while the foot offsets of -0.04 push the feet down within
        // it. That puts the feet about 0.49 from the front hip and 0.48 from the back one, so the
        // 0.48 legs are at full stretch.
        var launch = Rest with
        {
            BodyY = 0.3f, SquashX = 0.9f, SquashY = 1.14f, Wings = -1f, Tail = -20, Cape = 0.08f,
            FrontHandY = 0.25f, BackHandX = 0.1f, BackHandY = 0.4f,
            FrontFootY = -0.04f, BackFootY = -0.04f, Prop = 8, Glow = 1.2f, MouthOpen = 0.5f, Smile = 0.8f,
        };
        var apex = Rest with
        {
            BodyY = 0.48f, Wings = 0.6f, Tail = 15,
            FrontHandY = 0.3f, BackHandX = 0.14f, BackHandY = 0.5f,
            FrontFootX = 0.06f, FrontFootY = 0.12f, BackFootX = -0.05f, BackFootY = 0.14f,
            Prop = 12, Glow = 1.3f, EyeOpen = 1.2f, MouthOpen = 0.7f, Smile = 1,
        };
        var fall = apex with { BodyY = 0.22f, Wings = 1.6f, Tail = 30, Cape = -0.08f, FrontFootY = -0.02f, BackFootY = -0.02f, MouthOpen = 0.4f };
        // Starts from Rest, so BodyY is back to 0 and the squash happens on the ground. Its key
        // comes only 0.06 after fall, which makes the landing abrupt.
        var land = Rest with { SquashX = 1.16f, SquashY = 0.82f, HeadY = -0.08f, Wings = 1.2f, Tail = -10, FrontHandY = -0.15f, BackHandY = -0.12f, EyeOpen = 0.6f, Smile = 0.6f };
        return Keyframes(t,
            K(0f, Rest),
            K(0.18f, crouch),
            K(0.28f, launch, EaseIn),
            K(0.5f, apex, EaseOut),
            K(0.72f, fall, EaseIn),
            K(0.78f, land, EaseIn),
            K(1f, Rest));
    }

    protected override BossPose ParalyzedPose(float t)
    {
        var q = Rest with
        {
            Lean = -3, SquashX = 0.96f, SquashY = 1.05f, HeadTilt = 4, Wings = 1.3f, Tail = 18,
            FrontHandX = -0.15f, FrontHandY = 0.4f, BackHandX = 0.15f, BackHandY = 0.45f,
            Prop = -20, Glow = 0.5f, EyeOpen = 1.3f, LookX = 0, Brow = 1, MouthOpen = 0.35f, Smile = -0.7f,
        };
        // Shiver is the only part that depends on t; the pose beneath it is fixed.
        Shiver(ref q, t);
        return q;
    }

    protected override BossPose SleepPose(float t)
    {
        var q = Rest with
        {
            BodyY = -0.04f, Lean = 7, SquashX = 1.03f, SquashY = 0.95f,
            HeadY = -0.1f, HeadTilt = 14, HeadX = -0.05f, Wings = -0.2f, Tail = -8,
            FrontHandX = 0.1f, FrontHandY = -0.1f, BackHandX = -0.12f, BackHandY = -0.2f,
            Prop = 10, Glow = 0.3f, EyeOpen = 0, Asleep = 1, MouthOpen = 0.12f, Smile = 0.3f,
        };
        // Waves are added with += from here on so that the sleeping values above stay as the
        // centre. For a wave between -1 and 1, MouthOpen runs from 0.04 to 0.20 and never goes
        // negative.
        Breathe(ref q, t, 0.03f);
        q.HeadY += 0.025f * LoopWave(t, 1, -0.1f);
        q.HeadTilt += 2.5f * LoopWave(t);
        q.Tail += 6 * LoopWave(t, 1, 0.15f);
        q.MouthOpen += 0.08f * LoopWave(t);
        q.Glow += 0.12f * LoopWave(t);
        return q;
    }

    protected override BossPose DeathPose(float t)
    {
        var jolt = Rest with
        {
            BodyX = 0.06f, Lean = -8, SquashX = 0.93f, SquashY = 1.08f, HeadTilt = -12, Wings = 1.8f, Tail = 30,
            FrontHandX = 0.1f, FrontHandY = 0.5f, BackHandX = 0.2f, BackHandY = 0.55f,
            Prop = 20, Glow = 1.2f, Pain = 1, MouthOpen = 0.85f, Smile = -1,
        };
        // Break first rises on the way to this key. At 0.7 the staff is partly fallen and some
        // leaf clumps are already gone, while others are still dropping.
        var sag = Rest with
        {
            BodyX = -0.05f, BodyY = 0f, Lean = 6, SquashX = 1.06f, SquashY = 0.86f, HeadY = -0.14f, HeadTilt = 24,
            Wings = -1, Tail = -5, FrontHandX = 0.05f, FrontHandY = -0.55f, BackHandX = -0.1f, BackHandY = -0.55f,
            FrontFootX = -0.06f, Prop = -60, Glow = 0.15f, Break = 0.7f, Knocked = 1, MouthOpen = 0.4f, Smile = -0.7f, LookX = 0,
        };
        var withered = sag with { BodyY = 0.02f, Lean = 8, SquashY = 0.8f, HeadY = -0.2f, HeadTilt = 30, Prop = -88, Glow = 0, Break = 1, MouthOpen = 0.3f };
        // Unlike the other keyed poses this one doesn't return to Rest: the last key is withered,
        // at 0.86. Break holds at 0.7 through the small bounce at 0.72 and reaches 1 only with
        // withered, when the crown is bare and the staff is down.
        return Keyframes(t,
            K(0f, Rest),
            K(0.1f, jolt, EaseOut),
            K(0.3f, jolt with { Lean = -4, HeadTilt = -6, Wings = 1.2f }),
            K(0.62f, sag, EaseIn),
            K(0.72f, sag with { SquashY = 0.9f, HeadY = -0.1f }, EaseOut),
            K(0.86f, withered, EaseIn));
    }

    // ================================================================ drawing

    protected override Vector2 HeadTop(in BossPose q) => BodyMatrix(q).Apply(Neck + new Vector2(q.HeadX + 0.25f, q.HeadY + 1.2f));
    /// <summary>
    /// Chest and HitSpot follow the body matrix only, so they move with the body but not with
    /// HeadX, HeadY or HeadTilt. HitSpot lies on the front side of the trunk.
    /// </summary>
    protected override Vector2 Chest(in BossPose q) => BodyMatrix(q).Apply(new Vector2(0, 1.1f));
    protected override Vector2 HitSpot(in BossPose q) => BodyMatrix(q).Apply(new Vector2(-0.4f, 1.25f));

    protected override void DrawBody(Painter p, in BossPose q, in Moment m)
    {
        var body = BodyMatrix(q);
        // Worked out before the matrix changes, because the result already has the body matrix
        // applied.
        var staff = StaffPlacement(q, body);
        p.Push();
        p.Matrix *= body;
        // Order decides what covers what: back arm, legs, trunk, crown, face, staff, then the
        // front arm, so that its fingers lie over the staff.
        DrawArm(p, BackShoulder, BackHandRest + new Vector2(q.BackHandX, q.BackHandY), 1, Darker(Bark, 0.14f), false);
        DrawRootLeg(p, BackHip, BackFootRest + new Vector2(q.BackFootX, q.BackFootY), true);
        DrawRootLeg(p, FrontHip, FrontFootRest + new Vector2(q.FrontFootX, q.FrontFootY), false);
        DrawTrunk(p, q);
        p.Push();
        // Turns the crown and face about Neck instead of the origin. Moving back by Neck
        // afterwards lets both be written in plain body coordinates, as they stand when the head
        // is at rest.
        p.Translate(Neck.X + q.HeadX, Neck.Y + q.HeadY);
        p.Rotate(q.HeadTilt);
        p.Translate(-Neck.X, -Neck.Y);
        DrawCrown(p, q, m);
        DrawFace(p, q, m);
        p.Pop();
        p.Pop();
        // Drawn between the two body blocks, after both Pops, because its ends are already placed;
        // inside a block the body matrix would apply twice.
        DrawStaff(p, staff.bottom, staff.top, q.Glow, m.Clock);
        p.Push();
        p.Matrix *= body;
        // The fingers open at Break 0.35, the same value at which StaffPlacement starts the drop.
        // Change both together.
        DrawArm(p, FrontShoulder, FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), -1, Bark, q.Break < 0.35f);
        p.Pop();
    }

    /// <summary>The staff in the front hand, or lying on the ground once dropped.</summary>
    private static (Vector2 bottom, Vector2 top) StaffPlacement(in BossPose q, Affine2D body)
    {
        // Must use the same target, lengths and bend of -1 as the front DrawArm call, or the staff
        // leaves the hand.
        SolveJoint(FrontShoulder, FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), UpperArm, Forearm, -1, out var hand);
        var grip = body.Apply(hand);
        // Prop is the staff's own angle, and it takes on 40% of the body's lean: in the strike
        // that is -78 + 16 * 0.4 = -71.6 degrees.
        var dir = Rotate(Vector2.UnitY, q.Prop + q.Lean * 0.4f);
        // The grip sits 0.6 above the foot of a staff 1.55 long. With the hand at its rest height
        // of 0.62, an upright staff ends 0.02 above the floor; OnTheFloor handles poses that would
        // carry an end elsewhere.
        var held = OnTheFloor(grip - dir * 0.6f, grip + dir * 0.95f);
        // Break from 0.35 to 1 becomes the progress of the drop. A Break of 0.7 is 0.35 / 0.65,
        // about 0.54 of the way before easing. Each end then slides to its own fixed spot, which
        // doesn't depend on the body.
        var drop = Segment(q.Break, 0.35f, 1f);
        if (drop <= 0) return held;
        var lying = (new Vector2(-0.25f, 0.05f), new Vector2(-1.2f, 0.12f));
        var k = EaseIn(drop);
        return (Vector2.Lerp(held.Item1, lying.Item1, k), Vector2.Lerp(held.Item2, lying.Item2, k));
    }

    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 handAt, float bend, Color bark, bool grips)
    {
        var elbow = SolveJoint(shoulder, handAt, UpperArm, Forearm, bend, out var hand);
        ShadedLimbChain(p, new[] { shoulder, elbow, hand }, 0.2f, 0.11f, bark);
        // The tiny downward offset gives Normalize a direction even if hand and elbow coincide; a
        // zero vector would give NaN and spoil the fingers.
        var dir = Vector2.Normalize(hand - elbow + new Vector2(0, -1e-4f));
        var side = new Vector2(-dir.Y, dir.X);
        // a sprig of leaves at the elbow
        BossEffects.Leaf(p, elbow + side * 0.1f + new Vector2(0, 0.04f), 0.07f, 60, Leaves);
        // twig fingers: curled round the staff, or splayed
        for (var i = -1; i <= 1; i++)
        {
            var root = hand + dir * 0.03f + side * 0.035f * i;
            // Gripping fingers are short and all turn to the side given by the sign of bend; open
            // ones reach 0.13 outward and fan apart through i.
            var tip = grips ? root + side * 0.05f * MathF.Sign(bend) + dir * 0.02f : root + dir * 0.13f + side * 0.05f * i;
            SmallLimb(p, root, tip, 0.045f, 0.02f, bark);
        }
    }

    private static void DrawRootLeg(Painter p, Vector2 hip, Vector2 footAt, bool far)
    {
        var bark = far ? Darker(Bark, 0.16f) : Bark;
        var knee = SolveJoint(hip, footAt, Thigh, Shin, -1, out var foot);
        ShadedLimbChain(p, new[] { hip, knee, foot }, 0.26f, 0.2f, bark);
        // splayed root toes
        for (var i = 0; i < 3; i++)
        {
            // Three toes at 195, 165 and 135 degrees, with lengths 0.2, 0.17 and 0.14.
            var a = 195f - i * 30f;
            var tip = foot + Direction(a) * (0.2f - i * 0.03f) + new Vector2(0, -0.04f);
            // Keeps toe tips from going below y 0 in body space.
            SmallLimb(p, foot + new Vector2(0, -0.02f), new Vector2(tip.X, MathF.Max(tip.Y, 0.0f)), 0.1f, 0.035f, bark);
        }
    }

    private static void DrawTrunk(Painter p, in BossPose q)
    {
        // The outline runs from the lower left along the roots, up the right side, over the top
        // and down the left. The array is made anew on each call, so bending its points in place
        // can't carry over into the next frame.
        var pts = new Vector2[]
        {
            new(-0.5f, 0.36f), new(-0.24f, 0.4f), new(0.02f, 0.36f), new(0.26f, 0.4f), new(0.5f, 0.36f),
            new(0.4f, 0.56f), new(0.35f, 0.9f), new(0.38f, 1.25f), new(0.42f, 1.55f), new(0.3f, 1.72f), new(0.05f, 1.76f),
            new(-0.22f, 1.73f), new(-0.4f, 1.58f), new(-0.38f, 1.25f), new(-0.36f, 0.9f), new(-0.41f, 0.56f),
        };
        // the top bends with the head
        for (var i = 0; i < pts.Length; i++)
        {
            var v = pts[i];
            if (v.Y <= Neck.Y) continue;
            // The bend grows with height: 0 at the neck, so the trunk stays joined to its fixed
            // lower half, and 1 at y 1.6. The topmost point, at 1.76, gets about 1.27, so a
            // HeadTilt of 30 turns it by 38 degrees.
            var w = (v.Y - Neck.Y) / 0.6f;
            var turned = Neck + Rotate(v - Neck, q.HeadTilt * w);
            pts[i] = turned + new Vector2(q.HeadX, q.HeadY) * w;
        }
        ShadedPolygon(p, pts, Bark);
        // bark grooves
        var groove = Darker(Bark, 0.3f);
        var sway = q.Cape;
        p.Curve(new Vector2(0.22f, 0.45f), new Vector2(0.28f + sway, 0.8f), new Vector2(0.22f, 1.1f), 0.03f, groove, 6);
        p.Curve(new Vector2(0.05f, 0.45f), new Vector2(0.1f, 0.7f), new Vector2(0.06f, 0.9f), 0.025f, groove, 5);
        p.Curve(new Vector2(-0.26f, 0.48f), new Vector2(-0.2f, 0.66f), new Vector2(-0.26f, 0.82f), 0.025f, groove, 5);
        p.Curve(new Vector2(0.3f, 1.15f), new Vector2(0.35f, 1.3f), new Vector2(0.28f, 1.45f), 0.022f, groove, 5);
        // moss over the shoulders and a knot
        ShadedEllipse(p, 0.22f, 1.48f, 0.18f, 0.07f, ArtPalette.Moss, 10, glint: false);
        ShadedEllipse(p, -0.3f, 0.52f, 0.12f, 0.05f, ArtPalette.Moss, -5, glint: false);
        OutlinedEllipse(p, 0.16f, 0.72f, 0.05f, 0.07f, BarkDark);
        p.Ellipse(0.165f, 0.715f, 0.025f, 0.04f, ArtPalette.Outline);
    }

    /// <summary>
    /// Listed from dark to light because later clumps cover earlier ones: shade 2 lies at the back
    /// and shade 0 in front.
    /// </summary>
    private static readonly (Vector2 at, float rx, float ry, int shade)[] CrownBlobs =
    {
        (new(0.52f, 1.78f), 0.28f, 0.24f, 2), (new(-0.55f, 1.74f), 0.27f, 0.23f, 2),
        (new(0.3f, 2.14f), 0.34f, 0.28f, 1), (new(-0.32f, 2.12f), 0.34f, 0.28f, 1),
        (new(0.0f, 2.28f), 0.36f, 0.26f, 0), (new(0.36f, 1.86f), 0.3f, 0.26f, 0),
        (new(-0.38f, 1.86f), 0.32f, 0.26f, 0), (new(0f, 1.96f), 0.4f, 0.3f, 0),
    };

    private static void DrawCrown(Painter p, in BossPose q, in Moment m)
    {
        // bare branches under the leaves
        var twig = Darker(Bark, 0.08f);
        ShadedLimbChain(p, new[] { new Vector2(0.12f, 1.6f), new Vector2(0.35f, 1.95f), new Vector2(0.55f, 2.2f) }, 0.1f, 0.035f, twig);
        ShadedLimbChain(p, new[] { new Vector2(-0.12f, 1.6f), new Vector2(-0.3f, 1.9f), new Vector2(-0.58f, 2.05f) }, 0.1f, 0.035f, twig);
        ShadedLimbChain(p, new[] { new Vector2(0f, 1.62f), new Vector2(0.05f, 2.0f), new Vector2(-0.06f, 2.36f) }, 0.09f, 0.03f, twig);

        var fall = Clamp01(q.Break);
        var rustle = q.Wings;
        // Wrapping the clock while it is still a double keeps the sine smooth after a long run,
        // when a float would be too coarse.
        var clock = (float)(m.Clock % 1000.0);
        for (var i = 0; i < CrownBlobs.Length; i++)
        {
            var (at, rx, ry, shade) = CrownBlobs[i];
            // Each clump gets its own delay from its index, so it falls at the same moment on
            // every pass. If Hash01 stays within 0 to 1, the latest clump starts at 0.35 and is
            // gone by 0.9, before Break reaches 1.
            var delay = Hash01(i * 13 + 3) * 0.35f;
            var k = Segment(fall, delay, delay + 0.55f);
            if (k >= 1) continue;
            // The clock moves clumps sideways and Wings moves them up or down, more so the higher
            // they sit above y 1.7.
            var drift = new Vector2(0.015f * MathF.Sin(clock * 2.1f + i), 0.02f * rustle * (at.Y - 1.7f));
            // The squared k makes the fall speed up: halfway through, a clump has dropped 0.475 of
            // the full 1.9. It shrinks, browns and fades over the same k.
            var c = at + drift + new Vector2((Hash01(i * 5) - 0.5f) * 0.6f * k, -1.9f * k * k);
            var s = 1 + 0.04f * rustle - 0.4f * k;
            var color = shade switch { 2 => LeavesDark, 1 => Color.Lerp(LeavesDark, Leaves, 0.5f), _ => Leaves };
            if (k > 0) color = Color.Lerp(color, Color.Hex("#a8853a"), k).WithAlpha(1 - k);
            ShadedEllipse(p, c.X, c.Y, rx * s, ry * s, color, (Hash01(i) - 0.5f) * 30, glint: shade == 0 && k <= 0);
        }
        // Tufts and berries have faded out by Break 0.3, so leaving at 0.5 cuts off nothing
        // visible.
        if (fall >= 0.5f) return;
        // light leaf tufts and berries on top
        var a = 1 - Segment(fall, 0f, 0.3f);
        foreach (var (x, y, r) in new[] { (-0.15f, 2.38f, 0.08f), (0.25f, 2.3f, 0.07f), (-0.5f, 2.0f, 0.07f), (0.52f, 2.02f, 0.065f) })
            p.Ellipse(x, y + 0.01f * rustle, r * 1.6f, r, LeavesLight.WithAlpha(a), 15);
        foreach (var (x, y) in new[] { (-0.25f, 1.8f), (0.18f, 2.08f), (0.45f, 1.7f), (-0.05f, 2.22f) })
        {
            OutlinedCircle(p, x, y, 0.04f, Berry.WithAlpha(a));
            p.Circle(x - 0.012f, y + 0.012f, 0.012f, Color.white.WithAlpha(0.7f * a));
        }
    }

    private static void DrawFace(Painter p, in BossPose q, in Moment m)
    {
        p.Push();
        p.Translate(0, 0.1f);
        // the hollow the face sits in
        p.Ellipse(-0.14f, 1.24f, 0.3f, 0.24f, Darker(Bark, 0.18f));
        var eyeBack = new Vector2(-0.03f, 1.3f);
        var eyeFront = new Vector2(-0.27f, 1.29f);
        var glow = Color.Lerp(Color.Hex("#6a7a30"), Seed, Clamp01(q.Glow));
        // The open eyes are drawn only when ShutEyes returns false; otherwise the eyes are already
        // done for this face.
        if (!ShutEyes(p, q.Face, eyeBack, new(0.08f, 0.09f, 0.1f, 0.35f, BarkDark, 0.01f), eyeFront, new(0.09f, 0.1f, 0.11f, 0.35f, BarkDark, 0.01f)))
        {
            // EyeOpen does two jobs: below 1 it closes the lids at normal size, and above 1 it
            // enlarges a fully open eye. So 0.8 gives size 1 and open 0.8, while 1.3 gives size
            // 1.3 and open 1.
            var size = Math.Clamp(q.EyeOpen, 1f, 1.3f);
            var open = Clamp01(q.EyeOpen) * Blink(m.Clock, 0.91f, 3.8f);
            var look = new Vector2(q.LookX, q.LookY);
            Eye(p, eyeBack.X, eyeBack.Y, 0.058f * size, 0.066f * size, open, look, glow, ArtPalette.Outline, 0.45f, glow.WithAlpha(0.3f));
            Eye(p, eyeFront.X, eyeFront.Y, 0.066f * size, 0.074f * size, open, look, glow, ArtPalette.Outline, 0.45f, glow.WithAlpha(0.3f));
        }
        // heavy bark brow
        var brow = q.Brow * 0.03f;
        // The points at x -0.14, between the eyes, move against the others, so Brow bends the
        // ridge as well as shifting it.
        var browPts = new[]
        {
            new Vector2(-0.42f, 1.36f + brow), new Vector2(-0.3f, 1.43f + brow * 1.4f), new Vector2(-0.14f, 1.4f - brow * 0.4f),
            new Vector2(0.03f, 1.43f + brow * 1.4f), new Vector2(0.12f, 1.38f + brow), new Vector2(0.02f, 1.37f + brow * 0.6f),
            new Vector2(-0.14f, 1.34f - brow * 0.6f), new Vector2(-0.3f, 1.36f + brow * 0.6f),
        };
        ShadedPolygon(p, browPts, Darker(Bark, 0.05f));
        // knob nose
        ShadedEllipse(p, -0.23f, 1.2f, 0.07f, 0.055f, Lighter(Bark, 0.05f), 20, glint: false);
        // knothole mouth
        Mouth(p, -0.16f, 1.11f, 0.17f, q.MouthOpen, q.Smile);
        // mossy beard, swaying
        var swing = q.Tail * MathF.PI / 180f;
        var beard = new[]
        {
            new Vector2(-0.32f, 1.0f), new Vector2(-0.22f, 1.05f), new Vector2(-0.1f, 1.02f), new Vector2(0.0f, 1.0f),
            new Vector2(0.0f + swing * 0.06f, 0.86f), new Vector2(-0.06f + swing * 0.12f, 0.7f),
            new Vector2(-0.12f + swing * 0.16f, 0.58f), new Vector2(-0.17f + swing * 0.12f, 0.68f),
            new Vector2(-0.24f + swing * 0.14f, 0.62f), new Vector2(-0.28f + swing * 0.08f, 0.8f),
        };
        ShadedPolygon(p, beard, ArtPalette.Moss);
        p.Curve(new Vector2(-0.14f, 0.98f), new Vector2(-0.1f + swing * 0.05f, 0.82f), new Vector2(-0.12f + swing * 0.14f, 0.64f), 0.018f, ArtPalette.MossDark, 5);
        p.Curve(new Vector2(-0.24f, 0.98f), new Vector2(-0.22f + swing * 0.05f, 0.84f), new Vector2(-0.22f + swing * 0.12f, 0.7f), 0.016f, ArtPalette.MossDark, 5);
        p.Pop();
    }

    private static void DrawStaff(Painter p, Vector2 bottom, Vector2 top, float glow, double clock)
    {
        var d = top - bottom;
        // The small offset keeps Normalize from getting a zero vector if both ends meet; dir below
        // does the same. The normal also pushes the middle out by 0.03, so the staff is slightly
        // crooked.
        var n = Vector2.Normalize(new Vector2(-d.Y, d.X) + new Vector2(1e-5f, 0));
        var mid = bottom + d * 0.5f + n * 0.03f;
        ShadedLimbChain(p, new[] { bottom, mid, top }, 0.075f, 0.09f, ArtPalette.Wood);
        // the gnarled head holding the seed
        var dir = Vector2.Normalize(d + new Vector2(0, 1e-5f));
        var head = top + dir * 0.06f;
        SmallLimb(p, top, head + n * 0.1f + dir * 0.06f, 0.06f, 0.03f, ArtPalette.Wood);
        SmallLimb(p, top, head - n * 0.1f + dir * 0.06f, 0.06f, 0.03f, ArtPalette.Wood);
        // Brightness stops growing at a glow of 1, but the halo keeps widening up to 1.8, where
        // its radius is about 0.47 before the pulse. At glow 0 the halo is fully transparent and
        // the seed takes its dull colour.
        var light = Clamp01(glow);
        var pulse = 1 + 0.06f * MathF.Sin((float)(clock % 1000.0) * 4f);
        Glow(p, head.X, head.Y, 0.32f * pulse * (0.4f + 0.6f * MathF.Min(glow, 1.8f)), Seed.WithAlpha(0.45f * light));
        ShadedCircle(p, head.X, head.Y, 0.075f, Color.Lerp(Color.Hex("#56602c"), Seed, light));
        p.Circle(head.X - 0.02f, head.Y + 0.025f, 0.02f, Color.white.WithAlpha(0.5f + 0.4f * light));
        BossEffects.Leaf(p, top - dir * 0.1f + n * 0.07f, 0.06f, MathF.Atan2(n.Y, n.X) * 180f / MathF.PI + 20, Leaves);
    }

    protected override void DrawFrontEffects(Painter p, in BossPose q, in Moment m)
    {
        // Strength of the effects as a whole; near zero nothing is drawn. Animations other than
        // the three cases below add nothing here.
        var a = m.Effects;
        if (a <= 0.01f) return;
        var t = m.Phase;
        var body = BodyMatrix(q);
        switch (m.Animation)
        {
            case Attack:
            {
                // the staff's sweep leaves a green trail, and leaves fly from where it lands
                var k = Pulse(t, 0.38f, 0.5f, 0.68f);
                if (k > 0.01f)
                {
                    var centre = body.Apply(FrontShoulder);
                    // The trail's leading angle goes from 80 to 200 between phases 0.36 and 0.52,
                    // around the strike key.
                    var head = 80f + 120f * EaseOut(Segment(t, 0.36f, 0.52f));
                    BossEffects.Sweep(p, centre, 1.0f, head, -60f, 0.14f, Seed.WithAlpha(0.7f), a * k);
                }
                // The burst starts at a fixed spot near the ground, not through the body matrix,
                // so the leaves don't shift as the body recovers.
                BossEffects.Burst(p, new Vector2(-0.95f, 0.2f), new Vector2(-0.6f, 0.9f), 1.6f, Segment(t, 0.46f, 0.95f), 7, 9, a, 0.7f,
                    (pp, at, turn, alpha) => BossEffects.Leaf(pp, at, 0.1f, turn, LeavesLight.WithAlpha(alpha)));
                break;
            }
            case Hit:
                BossEffects.Burst(p, body.Apply(new Vector2(0, 2.0f)), new Vector2(0.1f, 0.55f), 3f, Segment(t, 0.04f, 1f), 7, 4, a, 1.1f,
                    (pp, at, turn, alpha) => BossEffects.Leaf(pp, at, 0.1f, turn, LeavesLight.WithAlpha(alpha)));
                break;
            case Death:
                // Begins at 0.3, the last key with Break still at 0, so loose leaves fly as the
                // crown starts to shed. Multiplying by Fade makes them vanish along with the
                // figure.
                BossEffects.Burst(p, body.Apply(new Vector2(0, 1.9f)), new Vector2(0f, 0.6f), 3.4f, Segment(t, 0.3f, 1f), 10, 12, a * q.Fade, 1.5f,
                    (pp, at, turn, alpha) => BossEffects.Leaf(pp, at, 0.1f, turn, Color.Hex("#b08a3a").WithAlpha(alpha)));
                break;
        }
    }
}

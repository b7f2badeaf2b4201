/*
 * Builds the dragon boss from two halves. The pose methods turn an animation time into a BossPose,
 * either from looping waves or by blending keyed variations of Rest, and the drawing methods turn
 * that pose into painted shapes. DrawBody paints from back to front in body space, with the head
 * in a matrix of its own that HeadMatrix builds. The same head matrix places the breath, the
 * nostril smoke and the hit spot, so these follow the snout in each pose. Glow links the halves
 * too: it lights the throat, the mouth and, above 1, the ground.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Boss 15: an old emerald dragon, a size up from the other bosses. A heavy scaled body on
/// clawed hind legs with an amber plated belly, a long neck and a horned head, crimson bat wings,
/// a spined tail curling along the ground, and fire in its throat: its Attack is a roaring breath
/// of flame (the dragon-fire skill plays the same animation). <see cref="BossPose.Glow"/> is
/// the fire inside.
/// </summary>
public sealed class DragunFigure : BossFigure
{
    public DragunFigure() : base(idleSeconds: 2.0f, BossStyle.DeepDungeon) { }

    public override string name => "dragun";
    public override int Id => 15;
    public override Vector2 Size => new(3f, 3f);
    protected override float ShadowRadius => 1.1f;
    protected override float BodyRadius => 0.95f;
    /// <summary>
    /// These times go with the keys in JumpPose: 0.3 falls between the crouch at 0.2 and the wing
    /// beat at 0.4, and 0.74 is exactly the landing key. Move them together, or the squash of the
    /// landing no longer meets the moment of touchdown.
    /// </summary>
    protected override (float takeOff, float landing) JumpTimes => (0.3f, 0.74f);

    /// <summary>
    /// Joints are in body space, with y upwards and the dragon facing towards negative x. Hips,
    /// shoulder, neck base and wing root are fixed there, while the head, hand and foot rests are
    /// shifted by the offsets in the pose.
    /// </summary>
    private static readonly Vector2 NeckBase = new(-0.12f, 1.42f);
    private static readonly Vector2 HeadRest = new(-0.62f, 2.2f);
    private static readonly Vector2 WingRoot = new(0.32f, 1.5f);
    private static readonly Vector2 FrontShoulder = new(-0.3f, 1.2f);
    private static readonly Vector2 FrontHandRest = new(-0.52f, 0.92f);
    private static readonly Vector2 FrontHip = new(0.05f, 0.7f);
    private static readonly Vector2 BackHip = new(0.38f, 0.74f);
    private static readonly Vector2 FrontFootRest = new(-0.2f, 0.1f);
    private static readonly Vector2 BackFootRest = new(0.36f, 0.1f);
    private const float HeadScale = 1.2f;
    /// <summary>
    /// Bone lengths given to SolveJoint. A leg reaches 0.36 + 0.34 = 0.70 and the resting front
    /// foot lies 0.65 from its hip, so the knee is slightly bent at rest. Moving a hip or a foot
    /// rest changes that slack.
    /// </summary>
    private const float Thigh = 0.36f, Shin = 0.34f, UpperArm = 0.2f, Forearm = 0.2f;

    private static readonly Color Scales = Color.Hex("#3b8a5f");
    private static readonly Color ScaleDark = Color.Hex("#275c44");
    private static readonly Color BellyColor = Color.Hex("#e4bd6a");
    private static readonly Color Membrane = Color.Hex("#8a3040");
    private static readonly Color HornColor = Color.Hex("#e9dec3");
    private static readonly Color Fire = ArtPalette.TorchOrange;

    /// <summary>
    /// The neutral pose that the others vary with their own differences. The attack, defend, hit
    /// and jump animations also begin and end on it, so a change here shifts nearly the whole set
    /// at once.
    /// </summary>
    protected override BossPose Rest { get; } = new()
    {
        SquashX = 1, SquashY = 1, Wings = 0.3f, Glow = 0.4f, EyeOpen = 1, LookX = -0.7f, Smile = -0.2f, Fade = 1,
    };

    // ================================================================ poses

    protected override BossPose IdlePose(float t)
    {
        var q = Rest;
        // Breathe comes before the assignments, so the head, wing and tail waves below have the
        // last word on their fields. The waves carry different phase offsets, which keeps the
        // parts from moving in lockstep.
        Breathe(ref q, t, 0.022f);
        q.HeadX = 0.03f * LoopWave(t, 1, 0.1f);
        q.HeadY = 0.05f * LoopWave(t, 1, -0.05f);
        q.HeadTilt = 4 * LoopWave(t, 1, 0.2f);
        q.Wings = 0.3f + 0.2f * LoopWave(t, 1, 0.3f);
        q.Tail = 10 * LoopWave(t, 1, 0.15f);
        q.FrontHandY = 0.03f * LoopWave(t, 1, 0.25f);
        // Only the positive half of the wave counts, so the fire swells from 0.4 and settles back,
        // without ever sinking below its resting value.
        q.Glow = 0.4f + 0.25f * MathF.Max(0, LoopWave(t, 1, -0.1f));
        q.MouthOpen = 0.08f + 0.06f * LoopWave(t, 1);
        q.LookX = -0.7f + 0.3f * LoopWave(t, 1, 0.45f);
        return q;
    }

    protected override BossPose AttackPose(float t)
    {
        var inhale = Rest with
        {
            BodyX = 0.1f, Lean = -8, SquashX = 0.96f, SquashY = 1.05f,
            HeadX = 0.5f, HeadY = 0.18f, HeadTilt = -28, Wings = 1.3f, Tail = 25,
            Glow = 1.5f, EyeOpen = 0.8f, Brow = -1, MouthOpen = 0.15f, Smile = -0.5f,
        };
        var roar = Rest with
        {
            BodyX = -0.1f, Lean = 8, SquashX = 1.04f, SquashY = 0.96f,
            HeadX = -0.18f, HeadY = -0.42f, HeadTilt = 12, Wings = 0.9f, Tail = -10,
            FrontHandX = -0.08f, FrontHandY = 0.06f, Glow = 2.2f, EyeOpen = 1.2f, Brow = -1, MouthOpen = 1, Smile = -0.3f,
        };
        var breath = roar with { HeadX = -0.12f, HeadY = -0.36f, HeadTilt = 8, Glow = 1.8f };
        // The flame in DrawFrontEffects runs from 0.4 to 0.86 of this animation, so it starts just
        // before the roar key at 0.42, when the jaw is almost fully open. Shift the roar or breath
        // keys and that segment has to move with them.
        return Keyframes(t,
            K(0f, Rest),
            K(0.3f, inhale),
            K(0.42f, roar, EaseIn),
            K(0.72f, breath),
            K(1f, Rest));
    }

    protected override BossPose DefendPose(float t)
    {
        var hunker = Rest with
        {
            BodyX = 0.06f, BodyY = -0.05f, Lean = -4, SquashX = 1.06f, SquashY = 0.9f,
            HeadX = 0.28f, HeadY = -0.5f, HeadTilt = 20, Wings = 0.5f, Prop = 1, Tail = 30,
            FrontHandX = 0.1f, FrontHandY = 0.1f, Glow = 0.6f, EyeOpen = 0.6f, Brow = -1, MouthOpen = 0.1f, Smile = -0.7f,
        };
        return Keyframes(t,
            K(0f, Rest),
            K(0.16f, hunker, EaseOut),
            K(0.28f, hunker with { BodyX = 0.11f, Lean = -7, HeadX = 0.32f }, EaseOut),
            K(0.66f, hunker),
            K(1f, Rest));
    }

    protected override BossPose HitPose(float t)
    {
        var recoil = Rest with
        {
            BodyX = 0.1f, Lean = -9, HeadX = 0.4f, HeadY = 0.12f, HeadTilt = -30, Wings = 1.4f, Tail = 30,
            FrontHandX = 0.1f, FrontHandY = 0.2f, Glow = 0.2f, Pain = 1, MouthOpen = 0.8f, Smile = -1,
        };
        var shake = Rest with { BodyX = 0.04f, Lean = 3, HeadX = 0.1f, HeadTilt = 8, Wings = 0.1f, Pain = 1, MouthOpen = 0.3f, Smile = -0.6f };
        return Keyframes(t,
            K(0f, Rest),
            K(0.1f, recoil, EaseOut),
            K(0.45f, shake),
            K(1f, Rest));
    }

    protected override BossPose JumpPose(float t)
    {
        // The Wings values make the flap: 1.5 lifts the wing to 88 degrees in the crouch, -0.9
        // drives it down to -14 in the beat, and 1.2 raises it again for the hang.
        var crouch = Rest with { BodyY = -0.06f, SquashX = 1.1f, SquashY = 0.86f, HeadY = -0.2f, HeadX = 0.1f, Wings = 1.5f, Tail = 15, Brow = -1 };
        var beat = Rest with
        {
            BodyY = 0.45f, SquashX = 0.94f, SquashY = 1.08f, HeadY = 0.1f, HeadTilt = -10, Wings = -0.9f, Tail = -20,
            FrontFootY = 0.1f, BackFootY = 0.12f, FrontHandY = 0.1f, Glow = 1f, MouthOpen = 0.6f,
        };
        var hang = beat with { BodyY = 0.5f, Wings = 1.2f, Tail = 20, SquashX = 1, SquashY = 1, MouthOpen = 0.3f };
        var land = Rest with { BodyY = -0.06f, SquashX = 1.14f, SquashY = 0.84f, HeadY = -0.3f, HeadX = 0.05f, Wings = 0.6f, Tail = -10, EyeOpen = 0.7f };
        return Keyframes(t,
            K(0f, Rest),
            K(0.2f, crouch),
            K(0.4f, beat, EaseIn),
            K(0.56f, hang, EaseOut),
            K(0.74f, land, EaseIn),
            K(1f, Rest));
    }

    protected override BossPose ParalyzedPose(float t)
    {
        var q = Rest with
        {
            SquashX = 0.97f, SquashY = 1.04f, HeadX = 0.12f, HeadY = 0.08f, HeadTilt = -10, Wings = 1.2f, Tail = 35,
            FrontHandX = -0.06f, FrontHandY = 0.14f, Glow = 0.3f, EyeOpen = 1.3f, LookX = 0, Brow = 1, MouthOpen = 0.4f, Smile = -0.8f,
        };
        Shiver(ref q, t);
        return q;
    }

    protected override BossPose SleepPose(float t)
    {
        // lying curled with its chin on the floor
        var q = Rest with
        {
            BodyY = -0.18f, SquashX = 1.08f, SquashY = 0.9f, HeadX = 0.06f, HeadY = -1.72f, HeadTilt = 6,
            FrontFootX = -0.08f, FrontFootY = 0.1f, BackFootX = 0.06f, BackFootY = 0.1f, FrontHandX = -0.16f, FrontHandY = -0.32f,
            Wings = -0.8f, Tail = -20, Glow = 0.25f, EyeOpen = 0, Asleep = 1, MouthOpen = 0, Smile = 0.2f,
        };
        Breathe(ref q, t, 0.035f);
        // These waves are added to the sleeping values rather than assigned, since a plain
        // assignment as in IdlePose would lose the lowered head. Glow stays around 0.25, so the
        // throat, which lights only above 0.32, shows fire just near the top of the wave.
        q.HeadY += 0.015f * LoopWave(t, 1, -0.1f);
        q.Glow += 0.15f * LoopWave(t);
        q.Wings += 0.05f * LoopWave(t);
        q.Tail += 6 * LoopWave(t, 1, 0.2f);
        return q;
    }

    protected override BossPose DeathPose(float t)
    {
        var roar = Rest with
        {
            BodyY = 0.05f, Lean = -6, HeadX = 0.35f, HeadY = 0.28f, HeadTilt = -40, Wings = 1.5f, Tail = 40,
            Glow = 1.2f, Pain = 1, MouthOpen = 1, Smile = -1,
        };
        var slump = Rest with
        {
            BodyY = -0.16f, Lean = 0, SquashX = 1.1f, SquashY = 0.86f, HeadX = -0.02f, HeadY = -1.74f, HeadTilt = 16,
            FrontFootX = -0.08f, FrontFootY = 0.1f, BackFootX = 0.06f, BackFootY = 0.1f, FrontHandX = -0.12f, FrontHandY = -0.3f,
            Wings = -0.6f, Prop = 0.3f, Tail = -35, Glow = 0, Knocked = 1, MouthOpen = 0.35f, Smile = -0.6f, LookX = 0,
        };
        // The last key is the slump and not Rest, so the dragon stays down. The key at 0.74 is a
        // small bounce, with the head 0.12 and the body 0.04 higher, after the fall that ends at
        // 0.66.
        return Keyframes(t,
            K(0f, Rest),
            K(0.14f, roar, EaseOut),
            K(0.34f, roar with { HeadTilt = -30, Wings = 1.2f, Glow = 0.8f }),
            K(0.66f, slump, EaseIn),
            K(0.74f, slump with { HeadY = -1.62f, BodyY = -0.12f }, EaseOut),
            K(0.84f, slump, EaseIn));
    }

    // ================================================================ drawing

    private static Vector2 HeadAt(in BossPose q) => HeadRest + new Vector2(q.HeadX, q.HeadY);

    private static Affine2D HeadMatrix(in BossPose q)
    {
        var h = HeadAt(q);
        // The rightmost step acts first: a head point is scaled, tilted about the head's own
        // origin, moved to its place on the body and then carried along by the body. Tilting after
        // the move would swing the head around the body origin instead.
        return BodyMatrix(q) * Affine2D.Translation(h.X, h.Y) * Affine2D.Rotation(q.HeadTilt) * Affine2D.Scale(HeadScale, HeadScale);
    }

    protected override Vector2 HeadTop(in BossPose q) => HeadMatrix(q).Apply(new Vector2(0.2f, 0.35f));
    protected override Vector2 Chest(in BossPose q) => BodyMatrix(q).Apply(new Vector2(0, 1.15f));
    protected override Vector2 HitSpot(in BossPose q) => HeadMatrix(q).Apply(new Vector2(-0.1f, 0f));

    protected override void DrawBody(Painter p, in BossPose q, in Moment m)
    {
        // Paint order is depth order: far wing, tail and far leg lie behind the torso, while the
        // near leg, neck and arm lie over it. The near wing needs a pass of its own after the
        // head, so that it can cover the body when wrapped.
        var body = BodyMatrix(q);
        p.Push();
        p.Matrix *= body;
        DrawWing(p, WingRoot + new Vector2(0.14f, 0.06f), q.Wings, true, 0f);
        DrawTail(p, q);
        DrawLeg(p, BackHip, BackFootRest + new Vector2(q.BackFootX, q.BackFootY), true);
        DrawTorso(p);
        DrawLeg(p, FrontHip, FrontFootRest + new Vector2(q.FrontFootX, q.FrontFootY), false);
        DrawNeck(p, q);
        DrawArm(p, q);
        p.Pop();

        p.Push();
        // HeadMatrix already contains the body matrix, so the head is drawn after the first Pop.
        // Inside that block the body transform would be applied twice.
        p.Matrix *= HeadMatrix(q);
        DrawHead(p, q, m);
        p.Pop();

        p.Push();
        p.Matrix *= body;
        DrawWing(p, WingRoot, q.Wings, false, Clamp01(q.Prop));
        p.Pop();
    }

    private static void DrawWing(Painter p, Vector2 root, float beat, bool far, float wrap)
    {
        var color = far ? Darker(Membrane, 0.2f) : Membrane;
        var bone = far ? Darker(ScaleDark, 0.15f) : ScaleDark;
        // An upward beat turns 32 degrees per unit and a downward one 60. Both branches give 40 at
        // zero, so the wing passes through its middle without a jump. Wrap then blends whatever
        // angle results towards 150.
        var angle = beat >= 0 ? 40f + 32f * beat : 40f + 60f * beat;
        angle += (150f - angle) * EaseInOut(wrap);
        p.Push();
        p.Translate(root.X, root.Y);
        p.Rotate(angle);
        p.Scale(far ? 0.74f : 0.84f);
        var wrist = new Vector2(0.6f, 0.12f);
        var tips = new[] { new Vector2(1.3f, 0.2f), new Vector2(1.22f, -0.3f), new Vector2(0.98f, -0.66f), new Vector2(0.62f, -0.82f), new Vector2(0.26f, -0.62f) };
        var membrane = new List<Vector2> { new(0f, 0.1f), wrist + new Vector2(0, 0.06f), tips[0] };
        for (var i = 1; i < tips.Length; i++)
        {
            // the membrane sags in a scallop between two finger tips
            var sag = Vector2.Lerp((tips[i - 1] + tips[i]) / 2, wrist, 0.3f);
            var curve = PolygonMath.QuadraticCurve(tips[i - 1], sag, tips[i], 4);
            // Starts at 1 because the curve begins on the previous tip, which is already in the
            // outline.
            for (var k = 1; k < curve.Length; k++) membrane.Add(curve[k]);
        }
        membrane.Add(new Vector2(0.02f, -0.24f));
        ShadedPolygon(p, membrane, color);
        ShadedLimb(p, Vector2.Zero, wrist, 0.11f, 0.08f, bone);
        foreach (var tip in tips) ShadedLimb(p, wrist, tip, 0.05f, 0.025f, bone);
        OutlinedPolygon(p, new[] { wrist + new Vector2(-0.03f, 0.05f), wrist + new Vector2(0.05f, 0.2f), wrist + new Vector2(0.05f, 0.02f) }, HornColor);
        p.Pop();
    }

    private static void DrawTail(Painter p, in BossPose q)
    {
        // Tail is in degrees and is turned into radians, then used as a plain offset. Only the
        // last control point and the tip move, so the root stays fixed on the body. At Tail = 40
        // swing is about 0.7, which lifts the tip by about 0.17.
        var swing = q.Tail * MathF.PI / 180f;
        var a = new Vector2(0.55f, 0.62f);
        var c1 = a + new Vector2(0.4f, -0.4f);
        var c2 = a + new Vector2(0.78f, -0.55f + swing * 0.1f);
        var b = a + new Vector2(0.72f + swing * 0.05f, -0.04f + swing * 0.25f);
        var pts = PolygonMath.CubicCurve(a, c1, c2, b, 5);
        // spines along the top
        for (var i = 1; i < pts.Length - 1; i++)
        {
            var d = Vector2.Normalize(pts[i + 1] - pts[i - 1]);
            var up = new Vector2(-d.Y, d.X);
            // The normal may point either way depending on the run of the curve, so it is flipped
            // to keep the spines on the upper side. The spines are painted before the tail, which
            // hides their bases.
            if (up.Y < 0) up = -up;
            var w = 0.24f - 0.2f * i / pts.Length;
            var basePt = pts[i] + up * w * 0.4f;
            OutlinedPolygon(p, new[] { basePt - d * 0.05f, basePt + up * 0.1f, basePt + d * 0.05f }, BellyColor);
        }
        ShadedLimbChain(p, pts, 0.3f, 0.08f, Scales);
        var dir = Vector2.Normalize(pts[^1] - pts[^2]);
        var side = new Vector2(-dir.Y, dir.X);
        ShadedPolygon(p, new[] { b - dir * 0.02f, b + side * 0.12f - dir * 0.06f, b + dir * 0.2f, b - side * 0.12f - dir * 0.06f }, ScaleDark);
    }

    private static void DrawLeg(Painter p, Vector2 hip, Vector2 footAt, bool far)
    {
        var scale = far ? Darker(Scales, 0.18f) : Scales;
        // The shin and claws use the foot that SolveJoint hands back, not the requested footAt, so
        // they stay attached to the solved leg. The arm does the same with its hand and passes the
        // opposite bend sign.
        var knee = SolveJoint(hip, footAt, Thigh, Shin, 1, out var foot);
        ShadedLimb(p, knee, foot, 0.2f, 0.14f, scale);
        ShadedEllipse(p, (hip.X + knee.X) / 2 + 0.02f, (hip.Y + knee.Y) / 2, 0.26f, 0.3f, scale, -20, glint: !far);
        // a broad clawed foot
        ShadedEllipse(p, foot.X - 0.1f, foot.Y - 0.04f, 0.22f, 0.08f, scale, 0, glint: false);
        for (var i = 0; i < 3; i++)
        {
            var c = foot + new Vector2(-0.28f + i * 0.1f, -0.06f + i * 0.01f);
            OutlinedPolygon(p, new[] { c + new Vector2(0.02f, 0.05f), c + new Vector2(-0.08f, -0.02f), c + new Vector2(0.04f, -0.02f) }, HornColor);
        }
    }

    private static void DrawArm(Painter p, in BossPose q)
    {
        // The target can lie beyond the arm's reach of 0.4: asleep, it is about 0.71 from the
        // shoulder. The claws therefore hang on the returned hand.
        var elbow = SolveJoint(FrontShoulder, FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), UpperArm, Forearm, -1, out var hand);
        ShadedLimbChain(p, new[] { FrontShoulder, elbow, hand }, 0.14f, 0.1f, Scales);
        for (var i = -1; i <= 1; i++)
        {
            var d = Direction(-120f + i * 25f);
            OutlinedPolygon(p, new[] { hand + new Vector2(-d.Y, d.X) * 0.02f, hand + d * 0.1f, hand - new Vector2(-d.Y, d.X) * 0.02f }, HornColor);
        }
    }

    private static void DrawTorso(Painter p)
    {
        // spines down the back
        for (var i = 0; i < 4; i++)
        {
            var c = new Vector2(0.35f + i * 0.12f, 1.6f - i * 0.22f);
            OutlinedPolygon(p, new[] { c + new Vector2(-0.07f, 0.02f), c + new Vector2(0.08f, 0.16f), c + new Vector2(0.06f, -0.06f) }, BellyColor);
        }
        ShadedEllipse(p, 0.16f, 1.02f, 0.62f, 0.66f, Scales, -12);
        // amber belly plates
        ShadedEllipse(p, -0.18f, 0.98f, 0.33f, 0.52f, BellyColor, -8, glint: false);
        for (var i = 0; i < 5; i++)
        {
            var y = 0.62f + i * 0.16f;
            // Shortens each plate line to follow the belly ellipse, whose centre is at 0.98 and
            // whose half height is 0.52. The lowest line at 0.62 gets a half width of about 0.19,
            // the middle one at 0.94 nearly the full 0.26. Max keeps the square root from a
            // negative value if the lines are moved beyond the ellipse.
            var half = 0.26f * MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow((y - 0.98f) / 0.52f, 2)));
            p.Line(new Vector2(-0.18f - half, y + 0.02f), new Vector2(-0.18f + half, y - 0.02f), 0.02f, Darker(BellyColor, 0.3f));
        }
        // a few big scales on the flank
        foreach (var (x, y) in new[] { (0.32f, 1.16f), (0.46f, 0.94f), (0.3f, 0.82f), (0.5f, 1.3f) })
            p.Curve(new Vector2(x - 0.07f, y + 0.03f), new Vector2(x, y - 0.06f), new Vector2(x + 0.07f, y + 0.03f), 0.02f, ScaleDark, 5);
    }

    private static void DrawNeck(Painter p, in BossPose q)
    {
        var head = HeadAt(q);
        var c1 = NeckBase + new Vector2(-0.06f, 0.42f);
        var c2 = head + new Vector2(0.42f, -0.16f);
        // laid on the floor the neck sweeps forward rather than up
        var low = Clamp01(-q.HeadY / 1.6f);
        c1 = Vector2.Lerp(c1, NeckBase + new Vector2(-0.36f, -0.1f), low);
        c2 = Vector2.Lerp(c2, head + new Vector2(0.45f, 0.06f), low);
        var pts = PolygonMath.CubicCurve(NeckBase, c1, c2, head + new Vector2(0.1f, -0.02f), 4);
        for (var i = 1; i < pts.Length - 1; i++)
        {
            var d = Vector2.Normalize(pts[i + 1] - pts[i - 1]);
            var back = new Vector2(d.Y, -d.X);
            // The dragon faces negative x, so the back of the neck is the side with positive x.
            // The throat plates below use the opposite test.
            if (back.X < 0) back = -back;
            var basePt = pts[i] + back * (0.16f - 0.015f * i);
            OutlinedPolygon(p, new[] { basePt - d * 0.05f, basePt + back * 0.1f, basePt + d * 0.05f }, BellyColor);
        }
        ShadedLimbChain(p, pts, 0.4f, 0.26f, Scales);
        // plated throat on the front of the neck
        for (var i = 1; i < pts.Length - 1; i++)
        {
            var d = Vector2.Normalize(pts[i + 1] - pts[i - 1]);
            var front = new Vector2(-d.Y, d.X);
            if (front.X > 0) front = -front;
            var c = pts[i] + front * (0.12f - 0.01f * i);
            p.Ellipse(c.X, c.Y, 0.09f, 0.05f, BellyColor, MathF.Atan2(d.Y, d.X) * 180f / MathF.PI);
        }
        // the fire glows through the throat
        var glow = Clamp01(q.Glow - 0.3f);
        if (glow > 0.02f)
        {
            var mid = pts[pts.Length / 2];
            Glow(p, mid.X - 0.05f, mid.Y, 0.35f, Fire.WithAlpha(0.5f * glow));
        }
    }

    private static void DrawHead(Painter p, in BossPose q, in Moment m)
    {
        var open = Clamp01(q.MouthOpen);
        // swept-back horns and a frill
        ShadedLimbChain(p, new[] { new Vector2(0.1f, 0.16f), new Vector2(0.34f, 0.3f), new Vector2(0.56f, 0.28f) }, 0.1f, 0.02f, Darker(HornColor, 0.15f));
        ShadedPolygon(p, new[] { new Vector2(0.12f, 0.08f), new Vector2(0.42f, 0.02f), new Vector2(0.34f, -0.06f), new Vector2(0.44f, -0.16f), new Vector2(0.14f, -0.12f) }, Membrane);
        if (open > 0.05f)
        {
            // the throat seen through the open mouth, lit by the fire
            var lit = Color.Lerp(ArtPalette.MouthInside, Fire, Clamp01(q.Glow - 0.5f));
            p.Polygon(new[] { new Vector2(0.06f, -0.02f), new Vector2(-0.46f, -0.06f), new Vector2(-0.46f, -0.06f - 0.2f * open), new Vector2(0f, -0.1f - 0.1f * open) }, lit);
        }
        // the lower jaw hinges open for the roar
        p.Push();
        // Moving to the hinge, rotating and moving back makes the jaw turn about (0.08, -0.08)
        // instead of the head origin. It drops 26 degrees at most, and its teeth are drawn before
        // the Pop so that they turn with it.
        p.Translate(0.08f, -0.08f);
        p.Rotate(26f * open);
        p.Translate(-0.08f, 0.08f);
        var jaw = new[] { new Vector2(0.1f, -0.04f), new Vector2(-0.28f, -0.14f), new Vector2(-0.5f, -0.14f), new Vector2(-0.52f, -0.08f), new Vector2(-0.24f, -0.04f) };
        ShadedPolygon(p, new[] { new Vector2(0.12f, -0.02f), new Vector2(0.06f, -0.2f), new Vector2(-0.3f, -0.22f), new Vector2(-0.52f, -0.16f), new Vector2(-0.52f, -0.08f), new Vector2(-0.2f, -0.04f) }, BellyColor);
        if (open > 0.05f)
        {
            p.Polygon(jaw, ArtPalette.MouthInside);
            for (var i = 0; i < 3; i++)
            {
                var x = -0.44f + i * 0.12f;
                OutlinedPolygon(p, new[] { new Vector2(x - 0.03f, -0.1f), new Vector2(x + 0.03f, -0.1f), new Vector2(x, -0.03f) }, ArtPalette.Bone);
            }
        }
        p.Pop();
        // skull and the long snout with its nostrils
        ShadedEllipse(p, 0.04f, 0.06f, 0.24f, 0.19f, Scales, 0);
        ShadedPolygon(p, new[] { new Vector2(-0.08f, 0.18f), new Vector2(-0.38f, 0.1f), new Vector2(-0.56f, 0.06f), new Vector2(-0.6f, -0.02f), new Vector2(-0.52f, -0.07f), new Vector2(-0.1f, -0.06f) }, Scales);
        OutlinedEllipse(p, -0.5f, 0.04f, 0.03f, 0.02f, ScaleDark, 20);
        p.Ellipse(-0.5f, 0.04f, 0.02f, 0.012f, ArtPalette.Outline, 20);
        // upper fangs
        foreach (var x in new[] { -0.46f, -0.26f })
            OutlinedPolygon(p, new[] { new Vector2(x - 0.03f, -0.06f), new Vector2(x + 0.03f, -0.06f), new Vector2(x, -0.14f) }, ArtPalette.Bone);
        // the eye under a heavy brow ridge
        var eye = new Vector2(-0.06f, 0.1f);
        if (!ShutEye(p, q.Face, eye, new(0.08f, 0.08f, 0.09f, 0.3f), pointsRight: true))
        {
            // EyeOpen does two jobs. Up to 1 it only sets the lid, and above 1 it enlarges the
            // eye, up to 1.3: 0.6 gives normal size with a lid at 0.6, while 1.2 gives a fully
            // open eye 1.2 times as large. Blinking scales the lid in both cases.
            var size = Math.Clamp(q.EyeOpen, 1f, 1.3f);
            var lid = Clamp01(q.EyeOpen) * Blink(m.Clock, 0.83f, 4.2f);
            var iris = Color.Hex("#ffb03a");
            Eye(p, eye.X, eye.Y, 0.065f * size, 0.05f * size, lid, new Vector2(q.LookX, q.LookY), iris, ArtPalette.Outline, 0.28f, iris.WithAlpha(0.35f));
        }
        // A negative Brow lowers the snout end of the ridge and raises its middle, which slants it
        // into a scowl; a positive one does the reverse.
        var brow = q.Brow * 0.03f;
        ShadedPolygon(p, new[] { new Vector2(-0.2f, 0.16f + brow), new Vector2(-0.04f, 0.14f - brow), new Vector2(0.12f, 0.2f), new Vector2(0.02f, 0.24f), new Vector2(-0.16f, 0.2f + brow) }, ScaleDark);
        // a short front horn on the snout
        OutlinedPolygon(p, new[] { new Vector2(-0.36f, 0.1f), new Vector2(-0.3f, 0.2f), new Vector2(-0.26f, 0.11f) }, HornColor);
    }

    protected override void DrawBackEffects(Painter p, in BossPose q, in Moment m)
    {
        // the heat of the fire within lights the ground about it
        var glow = Clamp01(q.Glow - 1f);
        if (glow > 0.02f) Glow(p, q.BodyX - 0.3f, 0.6f, 1.4f, Fire.WithAlpha(0.18f * glow * m.Effects));
    }

    protected override void DrawFrontEffects(Painter p, in BossPose q, in Moment m)
    {
        var a = m.Effects;
        if (a <= 0.01f) return;
        var t = m.Phase;
        // No body or head matrix is pushed onto the painter here, so effect positions are carried
        // through the head matrix by hand.
        var head = HeadMatrix(q);
        var nostril = head.Apply(new Vector2(-0.52f, 0.06f));
        switch (m.Animation)
        {
            case Attack:
                Breath(p, head, Segment(t, 0.4f, 0.86f), a, m.Clock);
                break;
            case Idle:
                BossEffects.Smoke(p, nostril, Segment(t, 0.3f, 0.9f), a * 0.7f, 0.55f);
                break;
            case Sleep:
                BossEffects.Smoke(p, nostril, Segment(t, 0.1f, 0.6f), a * 0.6f, 0.45f);
                break;
            case Death:
                BossEffects.Smoke(p, nostril, Segment(t, 0.7f, 1f), a * q.Fade * 0.8f, 0.7f);
                // Dust begins at 0.62, just ahead of the slump key at 0.66, and the smoke follows
                // at 0.7 once the head is down.
                BossEffects.DustPuffs(p, new Vector2(-0.3f, 0.04f), 1f, Segment(t, 0.62f, 1f), a * q.Fade, Style);
                break;
        }
    }

    /// <summary>A roaring cone of fire from the jaws, growing out and then guttering, while k runs 0..1.</summary>
    private static void Breath(Painter p, Affine2D head, float k, float alpha, double clock)
    {
        if (k <= 0 || k >= 1) return;
        var mouth = head.Apply(new Vector2(-0.5f, -0.1f));
        // ApplyVector turns the direction with the head but leaves out its position, and
        // normalizing removes the head scale, so reach alone sets the length of the flame.
        var dir = Vector2.Normalize(head.ApplyVector(new Vector2(-1f, -0.22f)));
        var side = new Vector2(-dir.Y, dir.X);
        // The flame shoots out to 1.5 during the first 30 percent, holds, then draws back to 65
        // percent of that from 0.75 on. Fading starts slightly later, at 0.8.
        var reach = 1.5f * EaseOut(Segment(k, 0f, 0.3f)) * (1 - 0.35f * Segment(k, 0.75f, 1f));
        var fade = alpha * (1 - Segment(k, 0.8f, 1f));
        // The clock is wrapped while still a double, because a large value cast to float would be
        // too coarse for the fast sine below.
        var time = (float)(clock % 1000.0);
        Glow(p, mouth.X + dir.X * reach * 0.5f, mouth.Y + dir.Y * reach * 0.5f, reach * 0.8f + 0.2f, Fire.WithAlpha(0.35f * fade));
        // nested cones, licking at their edges, from the dark rim to the white-hot core
        var layers = new[] { (Color.Hex("#7a2410"), 1.08f), (ArtPalette.Ember, 1f), (Fire, 0.78f), (ArtPalette.FlameYellow, 0.5f), (ArtPalette.FlameCore, 0.24f) };
        for (var l = 0; l < layers.Length; l++)
        {
            var (color, scale) = layers[l];
            // Inner layers are shorter as well as narrower: the core at 0.24 reaches about 0.66 of
            // the full length, so the darker layers stay visible at the tip.
            var length = reach * (0.55f + 0.45f * scale);
            const int steps = 7;
            var pts = new List<Vector2>(2 * steps + 2);
            for (var side0 = 0; side0 < 2; side0++)
                for (var i = 0; i <= steps; i++)
                {
                    // The first side runs from mouth to tip and the second from tip to mouth,
                    // which gives one continuous outline of 16 points. Running both the same way
                    // would make the polygon cross itself.
                    var u = side0 == 0 ? i / (float)steps : 1 - i / (float)steps;
                    var s0 = side0 == 0 ? 1f : -1f;
                    // The layer index and the side shift the phase, so the edges do not flicker in
                    // unison. The width varies by at most 18 percent.
                    var lick = 1 + 0.18f * MathF.Sin(time * 17f + u * 9f + l + s0 * 2f);
                    // Half width before scale and flicker: 0.06 at the jaws, about 0.29 halfway
                    // and 0.14 at the tip, so the cone swells and then closes.
                    var w = (0.06f + 0.42f * MathF.Sqrt(u)) * scale * lick * (1 - 0.7f * u * u);
                    pts.Add(mouth + dir * length * u + side * w * s0);
                }
            p.Polygon(pts, color.WithAlpha(fade));
        }
        // a few tongues curling off the front
        for (var i = 0; i < 3; i++)
        {
            var at = mouth + dir * reach * (0.75f + 0.1f * i) + side * (0.16f * (i - 1));
            p.Push();
            p.Translate(at.X, at.Y);
            // Subtracting 90 degrees points the flame's own upward axis along the breath.
            p.Rotate(MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI - 90f);
            Flame(p, 0, -0.1f, 0.22f, 0.3f, clock, i * 0.37f, fade * 0.9f);
            p.Pop();
        }
    }
}

/*
 * Poses and paints a werewolf boss from a phase and a BossPose. The pose overrides copy Rest,
 * change what differs and either loop it with waves or blend it through keys, and DrawBody and
 * DrawFrontEffects paint the result. Tail, far arm, legs and torso come first, then the head under
 * its own matrix, then the near arm over both. Shag builds the ragged outlines for chest, ruff,
 * mane, skull and tail tip, and the pose's Legs value, limited to 0 to 1, makes them bristle. No
 * field changes between frames, so motion comes entirely from the pose and the moment passed in.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Boss 7, the wherewulf: a hunched, shaggy werewolf with a wolf's long snarling muzzle, yellow
/// eyes, pointed ears, a bristling mane, long arms with big claws, wolf's legs in torn trousers
/// and a bushy tail. It sleeps sitting on its haunches and falls over backwards when it dies.
/// <see cref="BossPose.Wings"/> pricks (+) or flattens (-) the ears, <see cref="BossPose.Tail"/>
/// swings the tail, <see cref="BossPose.Legs"/> bristles the fur.
/// </summary>
public sealed class WherewulfFigure : BossFigure
{
    public WherewulfFigure() : base(1.6f, BossStyle.UpperCrypt) { }

    public override string name => "wherewulf";
    public override int Id => 7;

    protected override float ShadowRadius => 0.8f;
    protected override float BodyRadius => 0.76f;

    private static readonly Color Fur = Color.Hex("#806a60");
    private static readonly Color FurDim = Color.Hex("#5d4b47");
    private static readonly Color FurLight = Color.Hex("#b9a596");
    private static readonly Color Trousers = Color.Hex("#3b4266");
    private static readonly Color Claw = Color.Hex("#e6dcc4");
    private static readonly Color WolfEye = Color.Hex("#ffd23f");
    private static readonly Color Nose = Color.Hex("#1e1622");

    /// <summary>
    /// Body space, facing negative x. Hips and shoulders are fixed joints, and the paws are rest
    /// positions that take the pose's foot offsets.
    /// </summary>
    private static readonly Vector2 FrontHip = new(-0.06f, 0.86f);
    private static readonly Vector2 BackHip = new(0.16f, 0.88f);
    private static readonly Vector2 FrontPaw = new(-0.3f, 0.06f);
    private static readonly Vector2 BackPaw = new(0.28f, 0.06f);
    /// <summary>
    /// Offset from paw to hock, not a point. The front hock rests at (-0.3 + 0.12, 0.06 + 0.26) =
    /// (-0.18, 0.32), so it moves along with the paw.
    /// </summary>
    private static readonly Vector2 Hock = new(0.12f, 0.26f);
    private static readonly Vector2 ChestAt = new(-0.06f, 1.42f);
    private static readonly Vector2 FrontShoulder = new(-0.3f, 1.6f);
    private static readonly Vector2 BackShoulder = new(0.26f, 1.66f);
    private static readonly Vector2 Neck = new(-0.28f, 1.74f);
    private static readonly Vector2 TailRoot = new(0.3f, 0.92f);
    /// <summary>
    /// Offsets from the shoulders, to which the pose's hand offsets are added.
    /// </summary>
    private static readonly Vector2 FrontHandRest = new(-0.16f, -0.78f);
    private static readonly Vector2 BackHandRest = new(0.08f, -0.8f);
    /// <summary>
    /// Thigh and shin span hip to hock, not hip to paw. At rest that is about 0.55 of a possible
    /// 0.78, which keeps the knee clearly bent.
    /// </summary>
    private const float Thigh = 0.4f, Shin = 0.38f, UpperArm = 0.44f, Forearm = 0.44f;

    /// <summary>
    /// Lean = 10 is the hunch. Poses that set Lean replace it rather than add to it, so Lean = 2
    /// means nearly upright and not a deeper stoop.
    /// </summary>
    protected override BossPose Rest { get; } = new()
    {
        SquashX = 1, SquashY = 1, Lean = 10,
        EyeOpen = 1, LookX = -0.6f, Glow = 1, Fade = 1, MouthOpen = 0.25f, Smile = -0.4f, Brow = -0.6f,
    };

    // ================================================================ poses

    protected override BossPose IdlePose(float t)
    {
        var q = Rest;
        // quick panting, twice a loop, the shoulders heaving
        Breathe(ref q, t, 0.028f, 2);
        // Added, since Rest already leans by 10; the panting then rocks the body about that hunch
        // instead of around upright.
        q.Lean += 2 * LoopWave(t, 2, 0.1f);
        q.HeadY = -0.015f * LoopWave(t, 2, 0.05f);
        q.HeadTilt = 4 * LoopWave(t, 1, 0.3f);
        q.MouthOpen = 0.3f + 0.15f * LoopWave(t, 2, 0.2f);
        q.FrontHandY = 0.03f * LoopWave(t, 2, 0.15f);
        q.FrontHandX = 0.02f * LoopWave(t, 1, 0.2f);
        q.BackHandY = 0.03f * LoopWave(t, 2, 0.35f);
        q.Tail = 16 * LoopWave(t, 1, -0.1f);
        // Cutting off the negative half of the wave holds the ears at -2 for part of the time and
        // then pricks them towards 6, which reads as a twitch rather than a steady sway.
        q.Wings = 8 * MathF.Max(0, LoopWave(t, 2, 0.4f)) - 2;
        q.LookX = -0.6f + 0.3f * LoopWave(t, 1, 0.6f);
        return q;
    }

    protected override BossPose AttackPose(float t)
    {
        // Just the front claw goes right up: -0.78 + 1.45 puts it 0.67 above the shoulder, while
        // the back hand stays well below its own.
        var rear = Rest with
        {
            BodyX = 0.12f, Lean = -8, SquashY = 1.06f, SquashX = 0.96f,
            FrontHandX = 0.34f, FrontHandY = 1.45f, BackHandX = -0.05f, BackHandY = 0.4f,
            HeadTilt = -16, MouthOpen = 1, Smile = -1, EyeOpen = 1.25f, Wings = -15, Tail = 30, Legs = 0.6f, Brow = -1,
        };
        // The front hand lands at (-0.66, -0.48) from the shoulder, about 0.82 away and within the
        // arm's reach of 0.88. The claw marks in DrawFrontEffects begin at 0.42 to go with this
        // key at 0.47, so keep the two in step.
        var swipe = Rest with
        {
            BodyX = -0.34f, Lean = 26, SquashY = 0.96f, SquashX = 1.04f,
            FrontHandX = -0.5f, FrontHandY = 0.3f, BackHandX = 0.2f, BackHandY = 0.5f,
            FrontFootX = -0.22f, BackFootX = 0.06f,
            HeadTilt = 12, MouthOpen = 0.9f, Smile = -1, EyeOpen = 1.3f, Wings = -25, Tail = -20, Legs = 0.8f, Glow = 1.4f, Brow = -1,
        };
        var settle = Rest with { BodyX = -0.1f, Lean = 14, FrontHandX = -0.1f, FrontHandY = 0.1f, MouthOpen = 0.5f, Tail = 10, Legs = 0.2f };
        // The slow build-up to 0.34 and the short stretch to 0.47 give the blow its speed. Both
        // ends are Rest, which lets the attack join other animations.
        return Keyframes(t,
            K(0f, Rest),
            K(0.34f, rear),
            K(0.47f, swipe, EaseOut),
            K(0.6f, swipe with { FrontHandY = 0.22f, MouthOpen = 0.6f }),
            K(0.84f, settle),
            K(1f, Rest));
    }

    protected override BossPose DefendPose(float t)
    {
        // Both hands come up in front of the face: with their rest offsets the targets are about
        // (-0.36, 1.77) and (-0.06, 1.81), on either side of the neck at (-0.28, 1.74).
        var q = Rest with
        {
            BodyX = 0.1f, BodyY = -0.1f, Lean = 6, SquashY = 0.92f, SquashX = 1.04f,
            FrontHandX = 0.1f, FrontHandY = 0.95f, BackHandX = -0.4f, BackHandY = 0.95f,
            HeadTilt = 20, HeadY = -0.08f, HeadX = 0.04f,
            Pain = 1, MouthOpen = 0.4f, Smile = -1, Wings = -40, Tail = -30, Legs = 0.3f,
        };
        // Applied before keying, so the trembling grows and fades together with the cower and does
        // not touch the Rest keys.
        Tremble(ref q, t, 1.1f);
        return Keyframes(t, K(0f, Rest), K(0.15f, q, EaseOut), K(0.8f, q), K(1f, Rest));
    }

    protected override BossPose HitPose(float t)
    {
        // Legs = 1 is the full bristle, as DrawBody limits the value there. The pose is reached at
        // 0.1 and takes the rest of the animation to wear off.
        var yelp = Rest with
        {
            BodyX = 0.16f, Lean = -10, SquashX = 1.08f, SquashY = 0.92f,
            FrontHandX = 0.3f, FrontHandY = 0.5f, BackHandX = 0.3f, BackHandY = 0.5f,
            HeadTilt = -30, HeadX = 0.05f, Pain = 1, MouthOpen = 0.9f, Smile = -0.8f, Wings = -45, Tail = 40, Legs = 1f,
        };
        var shake = Rest with { BodyX = 0.05f, Lean = 14, HeadTilt = 10, MouthOpen = 0.5f, Wings = -10, Tail = -15, EyeOpen = 0.7f };
        return Keyframes(t, K(0f, Rest), K(0.1f, yelp, EaseOut), K(0.45f, shake), K(1f, Rest));
    }

    protected override BossPose JumpPose(float t)
    {
        // Crouch and landing both lower, widen and flatten the body, so the leap starts and ends
        // with a similar squash.
        var crouch = Rest with { BodyY = -0.2f, SquashX = 1.1f, SquashY = 0.86f, Lean = 24, FrontHandY = -0.05f, Tail = -20, Wings = -10 };
        var pounce = Rest with
        {
            BodyY = 0.55f, Lean = 6, SquashY = 1.06f,
            FrontHandX = -0.35f, FrontHandY = 0.9f, BackHandX = -0.1f, BackHandY = 0.85f,
            FrontFootX = 0.12f, FrontFootY = 0.1f, BackFootX = 0.2f, BackFootY = 0.18f,
            HeadTilt = -10, MouthOpen = 1, EyeOpen = 1.2f, Wings = 20, Tail = 40, Legs = 0.5f,
        };
        var land = Rest with { BodyY = -0.2f, SquashX = 1.12f, SquashY = 0.85f, Lean = 22, HeadTilt = 8, MouthOpen = 0.6f, Tail = -10, FrontHandY = -0.05f };
        // The body rises to 0.55 with EaseOut and falls with EaseIn, slow at the top and fast near
        // the ground. The feet offsets drop to 0.04 before the landing, so the legs reach down in
        // time.
        return Keyframes(t,
            K(0f, Rest),
            K(0.2f, crouch),
            K(0.32f, pounce with { BodyY = 0.35f }, EaseIn),
            K(0.5f, pounce, EaseOut),
            K(0.72f, pounce with { BodyY = 0.1f, FrontFootY = 0.04f, BackFootY = 0.04f }, EaseIn),
            K(0.78f, land, EaseIn),
            K(0.9f, Rest with { SquashY = 1.03f }),
            K(1f, Rest));
    }

    protected override BossPose ParalyzedPose(float t)
    {
        // The same stiff pose is returned for the whole animation; t affects just the shivering.
        var q = Rest with
        {
            Lean = 2, SquashY = 1.04f,
            FrontHandX = -0.3f, FrontHandY = 0.55f, BackHandX = 0.34f, BackHandY = 0.6f,
            HeadTilt = -4, MouthOpen = 0.7f, EyeOpen = 1.3f, LookX = 0, Wings = 25, Tail = 45, Legs = 1f, Brow = 1,
        };
        Shiver(ref q, t);
        return q;
    }

    /// <summary>
    /// The body drops by 0.4 and the feet move forward by about as much, which folds the legs in
    /// front of it. Changing one without the other breaks the sitting pose.
    /// </summary>
    protected override BossPose SleepPose(float t)
    {
        // sitting back on its haunches, chin on its chest
        var q = Rest with
        {
            BodyX = 0.12f, BodyY = -0.4f, Lean = 4,
            FrontFootX = -0.4f, FrontFootY = 0.02f, BackFootX = -0.38f, BackFootY = 0.02f,
            FrontHandX = -0.14f, FrontHandY = 0.22f, BackHandX = -0.2f, BackHandY = 0.2f,
            HeadTilt = 30, HeadY = -0.08f, HeadX = 0.04f,
            Asleep = 1, EyeOpen = 0, MouthOpen = 0.1f, Smile = 0.3f, Wings = -20, Tail = -40, Brow = 0,
        };
        Breathe(ref q, t, 0.035f);
        // Added to the sleeping values, so head and tail sway around 30 and -40 rather than around
        // zero.
        q.HeadTilt += 3 * LoopWave(t, 1, -0.1f);
        q.Tail += 6 * LoopWave(t, 1, 0.2f);
        // A quick wave cut off below zero and limited by the pulse to between 0.5 and 0.8 of the
        // loop. Outside that window the product is 0 and the ears rest at -20.
        q.Wings += 10 * MathF.Max(0, LoopWave(t, 3, 0.7f)) * Pulse(t, 0.5f, 0.65f, 0.8f);
        return q;
    }

    protected override BossPose DeathPose(float t)
    {
        // Lean goes slightly back here before the fall, and HeadTilt = -50 throws the muzzle up.
        var howl = Rest with
        {
            BodyY = 0.04f, Lean = -12, SquashY = 1.05f,
            FrontHandX = 0.2f, FrontHandY = 0.5f, BackHandX = 0.25f, BackHandY = 0.55f,
            HeadTilt = -50, MouthOpen = 1, Smile = -0.6f, Pain = 1, Wings = -30, Tail = 30, Legs = 0.7f,
        };
        // BodyX moves against the direction of the fall, because tipping the body backwards
        // carries its upper half far towards positive x. Without it the figure would end up well
        // away from its place.
        var fall = Rest with
        {
            BodyX = -0.52f, BodyY = 0.14f, Lean = -50,
            FrontHandX = 0.4f, FrontHandY = 0.9f, BackHandX = 0.3f, BackHandY = 0.9f,
            HeadTilt = -20, MouthOpen = 0.8f, Knocked = 1, Wings = -20, Tail = 20,
        };
        // BodyX = -0.95 balances a Lean of -84, and BodyY = 0.56 lifts the lying body so that its
        // back, not its middle line, meets the floor. The three values belong together.
        var flat = Rest with
        {
            BodyX = -0.95f, BodyY = 0.56f, Lean = -84,
            // the far arm lies along its side, the near one is flung up over its head
            FrontHandX = -0.14f, FrontHandY = 1.58f, BackHandX = -0.08f, BackHandY = -0.08f,
            FrontFootX = -0.1f, BackFootX = 0.1f,
            HeadTilt = 6, MouthOpen = 0.7f, Smile = -0.5f, Knocked = 1, Wings = -30, Tail = -40, Glow = 0,
        };
        // The keys from 0.7 to 0.88 make a small bounce: down at 0.56, up to 0.62 with a slightly
        // smaller lean, then down again. The last two keys are equal, so it stays lying and does
        // not return to Rest.
        return Keyframes(t,
            K(0f, Rest),
            K(0.16f, howl, EaseOut),
            K(0.36f, howl with { HeadTilt = -56, Lean = -16 }),
            K(0.56f, fall, EaseIn),
            K(0.7f, flat, EaseIn),
            K(0.78f, flat with { BodyY = 0.62f, Lean = -80 }, EaseOut),
            K(0.88f, flat, EaseIn),
            K(1f, flat));
    }

    // ================================================================ drawing

    private static Affine2D HeadMatrix(in BossPose q, Affine2D body) =>
        body * Affine2D.Translation(Neck.X + q.HeadX, Neck.Y + q.HeadY) * Affine2D.Rotation(q.HeadTilt - q.Lean * 0.4f);

    /// <summary>
    /// The head matrix takes back 40 percent of the body's lean, so at Lean = 10 the head tips by 6
    /// degrees instead of 10 and the gaze stays more level. Anchors on the head inherit this.
    /// </summary>
    protected override Vector2 HeadTop(in BossPose q) => HeadMatrix(q, BodyMatrix(q)).Apply(new Vector2(0.1f, 0.42f));
    protected override Vector2 Chest(in BossPose q) => BodyMatrix(q).Apply(ChestAt);
    /// <summary>
    /// Placed on the muzzle through the head matrix, so it moves with a tilted head, unlike the
    /// chest anchor.
    /// </summary>
    protected override Vector2 HitSpot(in BossPose q) => HeadMatrix(q, BodyMatrix(q)).Apply(new Vector2(-0.2f, 0.05f));

    protected override void DrawBody(Painter p, in BossPose q, in Moment m)
    {
        var body = BodyMatrix(q);
        var toBody = body.Inverse();
        var planted = Planted(q);
        // Legs drives the fur here and not the legs. Limiting it once lets the helpers use it
        // directly as a 0 to 1 amount.
        var bristle = Clamp01(q.Legs);

        p.Push();
        p.Matrix *= body;
        DrawTail(p, q.Tail, bristle, body, toBody);
        // DrawArm expects the hand relative to the shoulder, so the shoulder is subtracted from
        // the body-space target and added back there.
        DrawArm(p, BackShoulder, HandInBody(BackShoulder + BackHandRest + new Vector2(q.BackHandX, q.BackHandY), body, toBody) - BackShoulder, far: true);
        DrawLeg(p, BackHip, FootInBody(BackPaw + new Vector2(q.BackFootX, q.BackFootY), body, toBody, planted), far: true);
        DrawLeg(p, FrontHip, FootInBody(FrontPaw + new Vector2(q.FrontFootX, q.FrontFootY), body, toBody, planted), far: false);
        DrawTorso(p, bristle);
        p.Pop();

        // The head has its own group because its matrix differs, and it sits between the torso and
        // the near arm so that the front paw can cover the face.
        p.Push();
        p.Matrix *= HeadMatrix(q, body);
        DrawHead(p, q, m, bristle);
        p.Pop();

        p.Push();
        p.Matrix *= body;
        DrawArm(p, FrontShoulder, HandInBody(FrontShoulder + FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), body, toBody) - FrontShoulder, far: false);
        p.Pop();
    }

    /// <summary>A ragged outline of fur: points round an ellipse with tufts sticking out.</summary>
    private static Vector2[] Shag(Vector2 c, float rx, float ry, float rotation, int tufts, float tuft, float seed)
    {
        // Two points per tuft: even indices stick out and odd ones dip in. Nine tufts give 18
        // points, one for every 20 degrees.
        var pts = new Vector2[tufts * 2];
        for (var i = 0; i < pts.Length; i++)
        {
            var a = MathF.PI * 2 * i / pts.Length;
            // With tuft = 0.1 a hash from 0 to 1 gives tips at 1.07 to 1.13 of the radius, and the
            // dips lie at 0.97. The seed shifts the hash index so that shapes differ, yet each
            // keeps its outline from frame to frame while bristle just lengthens the tufts.
            var k = i % 2 == 0 ? 1 + tuft * (0.7f + 0.6f * Hash01(i + (int)(seed * 100))) : 1 - tuft * 0.3f;
            // The radii are scaled before turning, so the ellipse keeps its proportions at any
            // rotation.
            pts[i] = c + Rotate(new Vector2(MathF.Cos(a) * rx * k, MathF.Sin(a) * ry * k), rotation);
        }
        return pts;
    }

    private static void DrawTail(Painter p, float tail, float bristle, Affine2D body, Affine2D toBody)
    {
        // The pose gives degrees; in radians the value acts as a small factor on the offsets
        // below, not as a rotation. Tail = 45 gives about 0.79 and lifts the tip from 0.3 to about
        // 0.52 above the root.
        var wave = tail * MathF.PI / 180f;
        var a = TailRoot;
        var mid = a + new Vector2(0.32f, 0.0f + wave * 0.12f);
        var tip = a + new Vector2(0.5f + wave * 0.05f, 0.3f + wave * 0.28f);
        var pts = PolygonMath.QuadraticCurve(a, mid, tip, 5);
        // (the tuft at the tip is about 0.2 round)
        KeepAboveFloor(pts, body, toBody, 0.22f);
        // Read again because the floor limit may have moved the last point; the tuft would
        // otherwise come away from the tail.
        tip = pts[^1];
        ShadedLimbChain(p, pts, 0.16f, 0.2f, FurDim);
        // The direction of the last segment turns both the tuft and its pale tip to follow the
        // tail.
        var dir = Vector2.Normalize(pts[^1] - pts[^2]);
        ShadedPolygon(p, Shag(tip + dir * 0.06f, 0.14f, 0.11f, AngleOf(dir), 5, 0.25f + 0.2f * bristle, 0.3f), FurDim);
        p.Ellipse(tip.X + dir.X * 0.12f, tip.Y + dir.Y * 0.12f, 0.07f, 0.05f, FurLight, AngleOf(dir));
    }

    private static void DrawLeg(Painter p, Vector2 hip, Vector2 paw, bool far)
    {
        // a wolf's leg: the knee forward, the hock kicked back above the paw
        var hock = paw + Hock;
        // The solve ends at the hock, and h is the point the leg can reach. The lower piece then
        // runs from h to the paw itself, so the paw stays on its target even when the hock falls
        // short.
        var (knee, h) = Reach(hip, hock, Thigh, Shin, -1);
        var fur = far ? FurDim : Fur;
        ShadedLimbChain(p, new[] { h, paw + new Vector2(0.02f, 0.04f) }, 0.12f, 0.1f, fur);
        // torn trouser leg over thigh and shin
        var cloth = far ? Darker(Trousers, 0.18f) : Trousers;
        // The trouser leg stops 60 percent of the way down the shin, where the torn cuff is
        // placed.
        ShadedLimbChain(p, new[] { hip, knee, Vector2.Lerp(knee, h, 0.6f) }, 0.26f, 0.2f, cloth);
        var cuff = Vector2.Lerp(knee, h, 0.6f);
        // The tiny x keeps the vector from being zero, which Normalize would turn into NaN.
        var d = Vector2.Normalize(h - knee + new Vector2(1e-4f, 0));
        var n = new Vector2(-d.Y, d.X);
        // The points along the lower edge reach 0.08, 0.03 and 0.1 down the leg, which makes the
        // tear uneven.
        OutlinedPolygon(p, new[] { cuff + n * 0.12f, cuff + d * 0.08f + n * 0.05f, cuff + d * 0.03f, cuff + d * 0.1f - n * 0.06f, cuff - n * 0.12f, cuff - d * 0.04f }, cloth);
        // a big paw with claws
        ShadedEllipse(p, paw.X - 0.05f, paw.Y, 0.15f, 0.07f, fur, -4, glint: false);
        for (var i = 0; i < 3; i++)
        {
            var c = new Vector2(paw.X - 0.17f + i * 0.05f, paw.Y - 0.01f);
            // A wider dark limb goes down first and the claw is drawn over it, leaving an outline
            // of about OutlineWidth on each side.
            p.Limb(c, c + new Vector2(-0.05f, -0.035f), 0.03f + 2 * OutlineWidth(p), 0.01f, ArtPalette.Outline);
            p.Limb(c, c + new Vector2(-0.05f, -0.035f), 0.03f, 0.008f, Claw);
        }
    }

    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 hand, bool far)
    {
        // The bend of 1 sends the elbow the opposite way from the knee. Everything beyond the
        // wrist is placed from the solved wrist, so the hand stays attached when the target is out
        // of reach.
        var (elbow, wrist) = Reach(shoulder, shoulder + hand, UpperArm, Forearm, 1);
        var fur = far ? FurDim : Fur;
        ShadedLimbChain(p, new[] { shoulder, elbow, wrist }, 0.24f, 0.15f, fur);
        // a tuft at the elbow
        var d = wrist - elbow;
        // If wrist and elbow coincide, the hand points down rather than along an undefined
        // direction.
        d = d.LengthSquared() < 1e-6f ? new Vector2(0, -1) : Vector2.Normalize(d);
        var n = new Vector2(-d.Y, d.X);
        OutlinedPolygon(p, new[] { elbow + n * 0.1f, elbow - d * 0.04f + n * 0.16f + new Vector2(0.06f, 0), elbow + d * 0.06f + n * 0.08f }, fur);
        // a big clawed hand
        var palm = wrist + d * 0.07f;
        ShadedEllipse(p, palm.X, palm.Y, 0.1f, 0.085f, fur, AngleOf(d), glint: false);
        // Three fingers spread by i, while the fixed shift along -n in tip and claw bends them all
        // to the same side, so they look hooked.
        for (var i = -1; i <= 1; i++)
        {
            var root = palm + d * 0.06f + n * (i * 0.045f);
            var tip = root + d * 0.1f + n * (i * 0.02f) - n * 0.03f;
            ShadedLimb(p, root, tip, 0.05f, 0.035f, fur);
            var claw = tip + d * 0.07f - n * 0.025f;
            p.Limb(tip, claw, 0.035f + 2 * OutlineWidth(p), 0.008f + OutlineWidth(p), ArtPalette.Outline);
            p.Limb(tip, claw, 0.035f, 0.008f, Claw);
        }
    }

    private static void DrawTorso(Painter p, float bristle)
    {
        // a thin waist under a huge shaggy chest
        ShadedPolygon(p, new[] { new Vector2(-0.2f, 1.2f), new Vector2(0.3f, 1.24f), new Vector2(0.26f, 0.86f), new Vector2(-0.18f, 0.84f) }, FurDim);
        // The chest reaches down to about 1.02 and covers the top of the waist drawn before it, so
        // the order hides the seam. Bristling lengthens its tufts from 0.08 to 0.18.
        ShadedPolygon(p, Shag(ChestAt, 0.44f, 0.4f, 12, 9, 0.08f + 0.1f * bristle, 0.7f), Fur);
        // a paler ruff down the front
        p.Polygon(Shag(ChestAt + new Vector2(-0.2f, -0.02f), 0.18f, 0.28f, 8, 6, 0.12f + 0.1f * bristle, 0.2f), FurLight);
        // The lower limit keeps the fur strokes visible when the outline gets thin.
        var t = MathF.Max(OutlineWidth(p), 0.022f);
        p.Curve(new Vector2(-0.12f, 1.5f), new Vector2(0.02f, 1.42f), new Vector2(0.06f, 1.3f), t, FurDim, 5);
        p.Curve(new Vector2(-0.08f, 1.26f), new Vector2(0.06f, 1.2f), new Vector2(0.1f, 1.1f), t, FurDim, 5);
        // a belt of rope holding the trousers up
        var o = OutlineWidth(p);
        // The belt lies over the waist, where the trouser legs drawn earlier disappear under the
        // torso. The wider dark line beneath it serves as its outline.
        p.Line(new Vector2(-0.2f, 0.9f), new Vector2(0.3f, 0.93f), 0.07f + 2 * o, ArtPalette.Outline);
        p.Line(new Vector2(-0.2f, 0.9f), new Vector2(0.3f, 0.93f), 0.07f, Trousers);
        // the mane over the shoulders
        ShadedPolygon(p, Shag(new Vector2(-0.02f, 1.7f), 0.34f, 0.16f, 10, 7, 0.2f + 0.2f * bristle, 0.5f), FurDim);
    }

    private static void DrawHead(Painter p, in BossPose q, in Moment m, float bristle)
    {
        // ears, pricked or flattened
        foreach (var (root, far) in new[] { (new Vector2(0.14f, 0.26f), true), (new Vector2(0.02f, 0.28f), false) })
        {
            // Each degree of Wings turns the ear by 0.9 the other way: 25 gives the near ear 55.5
            // degrees and -40 gives it 114. The far ear is 12 degrees lower, so the two do not
            // line up.
            var angle = 78 - q.Wings * 0.9f + (far ? -12 : 0);
            var d = Direction(angle);
            var n = new Vector2(-d.Y, d.X);
            var fur = far ? FurDim : Fur;
            ShadedPolygon(p, new[] { root + n * 0.08f, root + d * 0.26f, root - n * 0.07f }, fur);
            p.Polygon(new[] { root + n * 0.04f + d * 0.03f, root + d * 0.19f, root - n * 0.03f + d * 0.03f }, Color.Lerp(FurDim, ArtPalette.Tongue, 0.35f));
        }
        // the skull with shaggy cheeks
        ShadedPolygon(p, Shag(new Vector2(0.06f, 0.1f), 0.24f, 0.2f, 0, 7, 0.1f + 0.12f * bristle, 0.9f), Fur);

        // the long muzzle with its hinged lower jaw
        var open = Clamp01(q.MouthOpen);
        // Moving to (-0.04, 0), turning and moving back makes that point the hinge, with a turn of
        // up to 26 degrees. The lower teeth are drawn inside the group so that they turn with the
        // jaw.
        p.Push();
        p.Translate(-0.04f, 0.0f);
        p.Rotate(-26 * open);
        p.Translate(0.04f, 0.0f);
        ShadedPolygon(p, new[] { new Vector2(0.02f, 0.0f), new Vector2(-0.38f, -0.04f), new Vector2(-0.42f, -0.08f), new Vector2(-0.3f, -0.12f), new Vector2(-0.02f, -0.1f) }, FurDim);
        for (var i = 0; i < 3; i++)
        {
            var x = -0.34f + i * 0.08f;
            OutlinedPolygon(p, new[] { new Vector2(x - 0.02f, -0.04f), new Vector2(x + 0.02f, -0.04f), new Vector2(x, 0.02f) }, Claw);
        }
        p.Pop();
        // The Rest value of 0.25 passes this test and the sleeping 0.1 does not, so the inside of
        // the mouth is hidden during sleep.
        if (open > 0.15f)
        {
            // The mouth deepens with open: its lowest point goes from -0.06 towards -0.06 - 0.144
            // at full width. It is drawn outside the jaw's group and before the snout, which
            // covers its upper edge.
            var depth = 0.06f * open;
            p.Polygon(new[] { new Vector2(-0.36f, -0.02f), new Vector2(0.0f, -0.01f), new Vector2(-0.04f, -0.02f - depth * 2f), new Vector2(-0.3f, -0.06f - depth * 2.4f) }, ArtPalette.MouthInside);
            p.Ellipse(-0.18f, -0.06f - depth, 0.1f, 0.025f, ArtPalette.Tongue, -6);
        }
        var snout = new[] { new Vector2(0.04f, 0.14f), new Vector2(-0.16f, 0.12f), new Vector2(-0.4f, 0.06f), new Vector2(-0.44f, -0.01f), new Vector2(-0.36f, -0.04f), new Vector2(0.02f, -0.02f) };
        ShadedPolygon(p, snout, Fur);
        // upper fangs
        foreach (var x in new[] { -0.32f, -0.12f })
            OutlinedPolygon(p, new[] { new Vector2(x - 0.022f, -0.02f), new Vector2(x + 0.022f, -0.02f), new Vector2(x, -0.09f - 0.03f * open) }, Claw);
        ShadedEllipse(p, -0.43f, 0.04f, 0.045f, 0.035f, Nose, 0);
        // snarl wrinkles over the nose
        var t = MathF.Max(OutlineWidth(p) * 0.8f, 0.016f);
        p.Curve(new Vector2(-0.3f, 0.1f), new Vector2(-0.26f, 0.13f), new Vector2(-0.22f, 0.1f), t, FurDim, 4);
        p.Curve(new Vector2(-0.24f, 0.12f), new Vector2(-0.2f, 0.15f), new Vector2(-0.16f, 0.12f), t, FurDim, 4);

        // The swipe raises Glow to 1.4, so it is limited before it scales the alpha of the eye
        // glow; the dead pose's 0 removes that glow.
        var glow = Clamp01(q.Glow);
        var near = new Vector2(-0.1f, 0.17f);
        // Named far2 because the ear loop above already uses far, and C# does not allow the same
        // name in an enclosing scope.
        var far2 = new Vector2(0.04f, 0.19f);
        Eyes(p, q, m, far2, near, 0.04f, 0.034f, WolfEye, ArtPalette.Outline, WolfEye.WithAlpha(0.3f * glow), 0.83f, 0.42f);
        Brow(p, near + new Vector2(0.005f, 0.0f), 0.09f, q.Brow, FurDim);
    }

    protected override void DrawFrontEffects(Painter p, in BossPose q, in Moment m)
    {
        // Skips the effects when their strength is practically zero, before any position is worked
        // out.
        if (m.Effects <= 0.01f) return;
        switch (m.Animation)
        {
            case Attack:
                // The marks stay at a fixed spot in front of the figure and do not follow its
                // lunge.
                BossEffects.ClawMarks(p, new Vector2(-1.0f, 1.2f), 0.62f, Segment(m.Phase, 0.42f, 0.85f), m.Effects, Claw);
                break;
            case Idle:
                // breath steaming in the cold crypt
                var head = HeadMatrix(q, BodyMatrix(q));
                // The point goes through the head matrix, so the breath leaves from the tip of the
                // muzzle while the head sways. It is drawn at 60 percent strength during the first
                // part of the loop, up to 0.6.
                BossEffects.Puffs(p, head.Apply(new Vector2(-0.42f, -0.05f)), Segment(m.Phase, 0.05f, 0.6f), m.Effects * 0.6f, 0.6f, FurLight, 2);
                break;
        }
    }
}

/*
 * Poses and draws a boss that faces left, towards -x, with limbs, wings, antennae and a stinger. A
 * pose method turns a time t into a BossPose, either by adding loop waves to Rest or by running
 * Keyframes through variations of Rest. DrawBody turns the pose into matrices and joint positions
 * and hands them to the static Draw helpers, back to front. HeadMatrix builds on BodyMatrix, so
 * the head, anchor points such as HitSpot and the drool in DrawFrontEffects move together. The
 * class adds no changing state of its own: motion comes from the pose and the Moment.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Boss 3, the zombiebie: a hunched green zombie that has turned half bee, in a torn
/// yellow-and-black striped jumper round its belly, with one big glossy bee eye, bobbing
/// antennae, little buzzing wings and a stinger behind. It shambles with its arms out and lunges
/// to bite. <see cref="BossPose.Wings"/> opens the wings (they buzz on their own while
/// <see cref="BossPose.Prop"/> is above 0), <see cref="BossPose.Tail"/> swings the
/// antennae and the stinger.
/// </summary>
public sealed class ZombiebieFigure : BossFigure
{
    public ZombiebieFigure() : base(2.0f, BossStyle.UpperCrypt) { }

    public override string name => "zombiebie";
    public override int Id => 3;

    protected override float ShadowRadius => 0.7f;
    protected override float BodyRadius => 0.66f;

    private static readonly Color Skin = Color.Hex("#93ad6e");
    private static readonly Color SkinDim = Color.Hex("#6f8a55");
    private static readonly Color StripeYellow = Color.Hex("#e3b23c");
    private static readonly Color StripeDark = Color.Hex("#2b2230");
    private static readonly Color Trousers = Color.Hex("#4a4560");
    private static readonly Color WingTint = Color.Hex("#cfe8f5");
    private static readonly Color BeeEye = Color.Hex("#2a1f3a");
    private static readonly Color Drool = Color.Hex("#c6e89a");

    /// <summary>
    /// Joints in body space, y upwards. At rest each hip lies about 0.70 from its ankle, short of
    /// the 0.8 that Thigh plus Shin can span, so the knees stay bent and the feet have room to
    /// step.
    /// </summary>
    private static readonly Vector2 FrontHip = new(-0.08f, 0.75f);
    private static readonly Vector2 BackHip = new(0.14f, 0.77f);
    private static readonly Vector2 FrontAnkle = new(-0.28f, 0.08f);
    private static readonly Vector2 BackAnkle = new(0.28f, 0.08f);
    private static readonly Vector2 Belly = new(0.03f, 1.12f);
    private static readonly Vector2 FrontShoulder = new(-0.2f, 1.42f);
    private static readonly Vector2 BackShoulder = new(0.22f, 1.46f);
    private static readonly Vector2 Neck = new(-0.12f, 1.5f);
    private static readonly Vector2 WingRoot = new(0.24f, 1.38f);
    /// <summary>
    /// Hands are offsets from their own shoulder, unlike the ankles above, which are points in body
    /// space. The front hand reaches about 0.57 of a possible 0.74, nearly level, which gives the
    /// outstretched shamble, while the back arm hangs.
    /// </summary>
    private static readonly Vector2 FrontHandRest = new(-0.56f, -0.12f);
    private static readonly Vector2 BackHandRest = new(-0.06f, -0.6f);
    private const float Thigh = 0.4f, Shin = 0.4f, UpperArm = 0.38f, Forearm = 0.36f;

    /// <summary>
    /// Base of the poses below, so a change here shifts them too wherever they don't set the value
    /// themselves. Prop 1 keeps the wings buzzing until a pose sets it to 0.
    /// </summary>
    protected override BossPose Rest { get; } = new()
    {
        SquashX = 1, SquashY = 1, Lean = 6,
        EyeOpen = 1, LookX = -0.6f, Glow = 1, Fade = 1, MouthOpen = 0.3f, Smile = -0.3f, Prop = 1,
    };

    // ================================================================ poses

    protected override BossPose IdlePose(float t)
    {
        var q = Rest;
        Breathe(ref q, t, 0.02f);
        // a slow drunken sway, the head lolling after it
        q.Lean += 4 * LoopWave(t);
        // From here values are assigned outright, while Lean above adds to what Rest and Breathe
        // left. The differing last arguments shift the waves, so the parts peak at different times
        // instead of swinging as one block.
        q.BodyX = 0.03f * LoopWave(t, 1, 0.1f);
        q.HeadTilt = 10 * LoopWave(t, 1, -0.15f);
        q.HeadX = 0.02f * LoopWave(t, 1, -0.1f);
        q.FrontHandY = 0.05f * LoopWave(t, 1, 0.2f);
        q.FrontHandX = 0.03f * LoopWave(t, 2, 0.1f);
        q.BackHandX = 0.04f * LoopWave(t, 1, 0.35f);
        q.BackFootX = 0.03f * LoopWave(t, 1, 0.5f);
        q.Tail = 12 * LoopWave(t, 2, 0.2f);
        q.Wings = 6 * LoopWave(t, 1);
        // Swings between 0.15 and 0.45 and so crosses the 0.2 limit in DrawHead: the teeth come
        // and go with the jaw.
        q.MouthOpen = 0.3f + 0.15f * LoopWave(t, 1, 0.3f);
        q.LookX = -0.6f + 0.3f * LoopWave(t, 1, 0.6f);
        return q;
    }

    protected override BossPose AttackPose(float t)
    {
        // Wind-up: positive Lean tips the figure forward, towards -x, so -10 with BodyX 0.1 pulls
        // it back and gives the lunge more distance to cover.
        var rear = Rest with
        {
            BodyX = 0.1f, Lean = -10, SquashY = 1.05f, SquashX = 0.96f,
            FrontHandX = 0.22f, FrontHandY = 0.5f, BackHandX = -0.2f, BackHandY = 0.7f,
            HeadTilt = -18, HeadY = 0.03f, MouthOpen = 1, Smile = -0.8f, EyeOpen = 1.25f, Wings = 30, Tail = -20, Brow = -1,
        };
        var lunge = Rest with
        {
            BodyX = -0.32f, Lean = 24, SquashY = 0.96f, SquashX = 1.04f,
            FrontHandX = -0.18f, FrontHandY = 0.1f, BackHandX = -0.62f, BackHandY = 0.5f,
            FrontFootX = -0.2f, BackFootX = 0.04f,
            HeadTilt = 16, HeadX = -0.08f, MouthOpen = 0.05f, Smile = -0.5f, EyeOpen = 1.3f, Wings = 45, Tail = 25, Glow = 1.4f, Brow = -1,
        };
        var settle = Rest with { BodyX = -0.1f, Lean = 10, MouthOpen = 0.5f, Wings = 10 };
        // The bite is the fall of MouthOpen from 1 at 0.34 to 0.05 at 0.48, while BodyX runs from
        // 0.1 to -0.32. DrawFrontEffects times its swoosh around the 0.48 key, so move both
        // together.
        return Keyframes(t,
            K(0f, Rest),
            K(0.34f, rear),
            K(0.48f, lunge, EaseOut),
            K(0.62f, lunge with { MouthOpen = 0.4f, HeadTilt = 10 }),
            K(0.84f, settle),
            K(1f, Rest));
    }

    protected override BossPose DefendPose(float t)
    {
        var q = Rest with
        {
            BodyX = 0.08f, BodyY = -0.06f, Lean = 14, SquashY = 0.92f, SquashX = 1.04f,
            FrontHandX = 0.24f, FrontHandY = 0.6f, BackHandX = -0.16f, BackHandY = 0.95f,
            HeadTilt = 22, HeadY = -0.1f, HeadX = 0.06f,
            Pain = 1, MouthOpen = 0.2f, Smile = -0.8f, Wings = -25, Tail = -25,
        };
        // The shake goes into q before q becomes a key. Both hold keys then carry the same shake
        // for this t, and it fades in and out with the blend from and to Rest.
        Tremble(ref q, t, 1.2f);
        return Keyframes(t, K(0f, Rest), K(0.15f, q, EaseOut), K(0.78f, q), K(1f, Rest));
    }

    protected override BossPose HitPose(float t)
    {
        var snap = Rest with
        {
            BodyX = 0.14f, Lean = -14, SquashX = 1.1f, SquashY = 0.9f,
            HeadTilt = -34, HeadX = 0.06f, HeadY = 0.02f,
            FrontHandX = 0.3f, FrontHandY = 0.35f, BackHandX = 0.2f, BackHandY = 0.3f,
            Pain = 1, MouthOpen = 0.9f, Smile = -1, Wings = 40, Tail = 40,
        };
        var wobble = Rest with { BodyX = 0.04f, Lean = 12, HeadTilt = 14, MouthOpen = 0.6f, Tail = -15, EyeOpen = 0.7f };
        // The blow lands within the first tenth, then the wobble tips the other way, Lean -14 to
        // 12 and HeadTilt -34 to 14, so the figure overshoots before it settles in Rest.
        return Keyframes(t, K(0f, Rest), K(0.1f, snap, EaseOut), K(0.45f, wobble), K(1f, Rest));
    }

    protected override BossPose JumpPose(float t)
    {
        var crouch = Rest with { BodyY = -0.16f, SquashX = 1.08f, SquashY = 0.88f, Lean = 16, Wings = 20, HeadTilt = 8, FrontHandY = -0.1f };
        var air = Rest with
        {
            BodyY = 0.55f, Lean = 2, SquashY = 1.06f,
            FrontHandX = 0.05f, FrontHandY = 0.35f, BackHandX = -0.1f, BackHandY = 0.55f,
            FrontFootX = 0.08f, FrontFootY = 0.14f, BackFootX = 0.02f, BackFootY = 0.2f,
            Wings = 55, Tail = 20, MouthOpen = 0.8f, EyeOpen = 1.2f, HeadTilt = -8,
        };
        var land = Rest with { BodyY = -0.15f, SquashX = 1.1f, SquashY = 0.88f, Lean = 14, HeadTilt = 16, MouthOpen = 0.6f, Wings = 10, Tail = -15 };
        // BodyY traces the leap: -0.16 in the crouch, 0.35, 0.55 at the top, 0.1 just above the
        // ground, then -0.15 on landing. The feet drop to 0.04 before the land key, so they meet
        // the floor as the body sinks.
        return Keyframes(t,
            K(0f, Rest),
            K(0.2f, crouch),
            K(0.32f, air with { BodyY = 0.35f }, EaseIn),
            K(0.5f, air, EaseOut),
            K(0.72f, air with { BodyY = 0.1f, FrontFootY = 0.04f, BackFootY = 0.04f }, EaseIn),
            K(0.78f, land, EaseIn),
            K(0.9f, Rest with { SquashY = 1.03f }),
            K(1f, Rest));
    }

    protected override BossPose ParalyzedPose(float t)
    {
        // No Keyframes here, so the stiff pose applies from t = 0 and Shiver supplies the motion.
        // Prop 0 stops the wing buzz in DrawBody.
        var q = Rest with
        {
            Lean = 0, SquashY = 1.04f,
            FrontHandX = -0.1f, FrontHandY = 0.45f, BackHandX = 0.3f, BackHandY = 0.4f,
            HeadTilt = -6, MouthOpen = 0.9f, EyeOpen = 1.3f, LookX = 0, Wings = 40, Tail = 30, Prop = 0,
        };
        Shiver(ref q, t);
        return q;
    }

    protected override BossPose SleepPose(float t)
    {
        var q = Rest with
        {
            BodyY = -0.05f, Lean = 10, SquashY = 0.96f,
            FrontHandX = 0.46f, FrontHandY = -0.38f, BackHandX = 0.02f, BackHandY = 0.02f,
            HeadTilt = 22, HeadY = -0.06f,
            Asleep = 1, EyeOpen = 0, MouthOpen = 0.5f, Wings = -20, Tail = -30, Prop = 0,
        };
        Breathe(ref q, t, 0.035f);
        q.Lean += 2 * LoopWave(t, 1, 0.1f);
        q.HeadTilt += 3 * LoopWave(t, 1, -0.1f);
        // Uses the unshifted wave that also sizes the bubble in DrawFrontEffects, so jaw and
        // bubble swell together. The range 0.3 to 0.7 stays above 0.2, which keeps the teeth in
        // view.
        q.MouthOpen += 0.2f * LoopWave(t);
        return q;
    }

    protected override BossPose DeathPose(float t)
    {
        var stagger = Rest with
        {
            BodyX = 0.16f, Lean = -14, SquashY = 1.04f, HeadTilt = -30,
            FrontHandX = 0.2f, FrontHandY = 0.5f, BackHandX = 0.05f, BackHandY = 0.7f,
            Pain = 1, MouthOpen = 1, Smile = -1, Wings = 50, Tail = 40,
        };
        var topple = Rest with
        {
            BodyX = 0.4f, BodyY = 0.12f, Lean = 50, HeadTilt = 10, FrontHandX = 0.2f, FrontHandY = 0.6f, BackHandY = 0.4f,
            Knocked = 1, MouthOpen = 0.8f, Wings = 30, Tail = 20, Prop = 0,
        };
        // With Lean at 86 the body lies almost level, so BodyX and BodyY are large here to put the
        // fallen figure in place. They belong to that angle: change one and the others need
        // adjusting.
        var flat = Rest with
        {
            BodyX = 0.75f, BodyY = 0.5f, Lean = 86, SquashY = 0.96f,
            FrontHandX = 0.56f, FrontHandY = 0.35f, BackHandX = 0.3f, BackHandY = 0.5f,
            FrontFootX = 0.1f, BackFootX = -0.1f, HeadTilt = -12,
            Knocked = 1, MouthOpen = 0.6f, Smile = -0.6f, Wings = -30, Tail = -40, Prop = 0, Glow = 0,
        };
        // Ends on flat, not on Rest as the other keyframed poses do, so the body stays down at t =
        // 1. The key at 0.74 lifts it by 0.06 and turns it back 4 degrees, a small bounce before
        // it lies still.
        return Keyframes(t,
            K(0f, Rest),
            K(0.14f, stagger, EaseOut),
            K(0.34f, stagger with { BodyX = 0.22f, Lean = -6 }),
            K(0.52f, topple, EaseIn),
            K(0.66f, flat, EaseIn),
            K(0.74f, flat with { BodyY = 0.56f, Lean = 82 }, EaseOut),
            K(0.84f, flat, EaseIn),
            K(1f, flat));
    }

    // ================================================================ drawing

    private static Affine2D HeadMatrix(in BossPose q, Affine2D body) =>
        body * Affine2D.Translation(Neck.X + q.HeadX, Neck.Y + q.HeadY) * Affine2D.Rotation(q.HeadTilt);

    /// <summary>
    /// HeadMatrix puts the origin at the neck and turns about it, so this point is in head space,
    /// close to the top of the skull at about y 0.57. Going through the drawing matrix keeps it on
    /// the head in any pose.
    /// </summary>
    protected override Vector2 HeadTop(in BossPose q) => HeadMatrix(q, BodyMatrix(q)).Apply(new Vector2(0.05f, 0.55f));
    protected override Vector2 Chest(in BossPose q) => BodyMatrix(q).Apply(Belly + new Vector2(0, 0.1f));
    protected override Vector2 HitSpot(in BossPose q) => HeadMatrix(q, BodyMatrix(q)).Apply(new Vector2(-0.2f, 0.2f));

    protected override void DrawBody(Painter p, in BossPose q, in Moment m)
    {
        var body = BodyMatrix(q);
        // Needed by HandInBody and FootInBody, which receive both directions of the transform to
        // place limb targets while the body leans and squashes.
        var toBody = body.Inverse();
        var planted = Planted(q);
        // A swing of 9 either way at 70 radians a second, about 11 beats a second. It runs on the
        // clock, not the phase, so the length of an animation doesn't change its speed. DrawWing
        // scales it by 0.6, leaving 5.4 degrees, and a Prop between 0 and 1 fades it.
        var buzz = q.Prop > 0 ? 9f * MathF.Sin((float)(m.Clock * 70.0)) * Clamp01(q.Prop) : 0f;

        p.Push();
        p.Matrix *= body;
        // Drawing order is depth order: far wing, arm and leg first, then stinger, near leg, torso
        // and near wing. The extra 14 fans the far wing out behind the near one.
        DrawWing(p, q.Wings + buzz + 14, far: true);
        // The shoulder is subtracted at the end because DrawArm expects an offset and adds the
        // shoulder again. DrawLeg takes the ankle point itself, so the leg calls don't subtract.
        DrawArm(p, BackShoulder, HandInBody(BackShoulder + BackHandRest + new Vector2(q.BackHandX, q.BackHandY), body, toBody) - BackShoulder, far: true);
        DrawLeg(p, BackHip, FootInBody(BackAnkle + new Vector2(q.BackFootX, q.BackFootY), body, toBody, planted), far: true);
        DrawStinger(p, q.Tail);
        DrawLeg(p, FrontHip, FootInBody(FrontAnkle + new Vector2(q.FrontFootX, q.FrontFootY), body, toBody, planted), far: false);
        DrawTorso(p);
        DrawWing(p, q.Wings + buzz, far: false);
        p.Pop();

        // HeadMatrix already contains the body matrix. The Pop above must come first, or the
        // body's lean and squash would apply to the head twice.
        p.Push();
        p.Matrix *= HeadMatrix(q, body);
        DrawHead(p, q, m);
        p.Pop();

        // The near arm waits until after the head, so a raised hand passes in front of the face.
        p.Push();
        p.Matrix *= body;
        DrawArm(p, FrontShoulder, HandInBody(FrontShoulder + FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), body, toBody) - FrontShoulder, far: false);
        p.Pop();
    }

    private static void DrawLeg(Painter p, Vector2 hip, Vector2 ankle, bool far)
    {
        // What follows uses the returned foot, not the requested ankle, so shin, cuff, foot and
        // toes stay joined to the leg that was solved. The last argument sets the bend side,
        // opposite to the arm's.
        var (knee, foot) = Reach(hip, ankle, Thigh, Shin, -1);
        var cloth = far ? Darker(Trousers, 0.18f) : Trousers;
        var skin = far ? SkinDim : Skin;
        // bare shin and foot under ragged trouser legs
        ShadedLimb(p, knee, foot, 0.11f, 0.09f, skin);
        // Drawn over the shin and stopped 35% of the way down it, which leaves the rest of the leg
        // bare. The cuff below starts from the same 0.35, so keep the two equal.
        ShadedLimbChain(p, new[] { hip, knee, Vector2.Lerp(knee, foot, 0.35f) }, 0.2f, 0.17f, cloth);
        var cuff = Vector2.Lerp(knee, foot, 0.35f);
        // The tiny nudge keeps Normalize away from a zero vector: if knee and foot coincide, d
        // becomes (1, 0) instead of NaN.
        var d = Vector2.Normalize(foot - knee + new Vector2(1e-4f, 0));
        var n = new Vector2(-d.Y, d.X);
        OutlinedPolygon(p, new[] { cuff + n * 0.09f, cuff + d * 0.07f + n * 0.04f, cuff + d * 0.02f, cuff + d * 0.08f - n * 0.05f, cuff - n * 0.09f, cuff - d * 0.03f }, cloth);
        ShadedEllipse(p, foot.X - 0.08f, foot.Y - 0.02f, 0.14f, 0.065f, skin, -4, glint: false);
        for (var i = 0; i < 3; i++) OutlinedCircle(p, foot.X - 0.2f + i * 0.045f, foot.Y - 0.035f + i * 0.012f, 0.026f, skin);
    }

    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 hand, bool far)
    {
        // Takes the hand as an offset from the shoulder, so the target is shoulder + hand. Later
        // steps build on the solved wrist.
        var (elbow, wrist) = Reach(shoulder, shoulder + hand, UpperArm, Forearm, 1);
        var skin = far ? SkinDim : Skin;
        ShadedLimb(p, elbow, wrist, 0.1f, 0.085f, skin);
        // a torn striped sleeve to the elbow
        ShadedLimbChain(p, new[] { shoulder, Vector2.Lerp(shoulder, elbow, 0.55f) }, 0.19f, 0.17f, far ? Darker(StripeYellow, 0.2f) : StripeYellow);
        var band = Vector2.Lerp(shoulder, elbow, 0.35f);
        p.Circle(band.X, band.Y, 0.075f, far ? Darker(StripeDark, 0.1f) : StripeDark);
        // Bare skin fills the upper arm from 55%, where the sleeve stops, down to the elbow.
        ShadedLimb(p, Vector2.Lerp(shoulder, elbow, 0.55f), elbow, 0.12f, 0.1f, skin);
        // a limp hand with long grey nails
        var d = wrist - elbow;
        // A forearm shorter than 0.001 has no usable direction, so the hand then points straight
        // down instead of turning into NaN.
        d = d.LengthSquared() < 1e-6f ? new Vector2(0, -1) : Vector2.Normalize(d);
        var n = new Vector2(-d.Y, d.X);
        var palm = wrist + d * 0.05f;
        for (var i = -1; i <= 1; i++)
        {
            var root = palm + n * (i * 0.035f);
            // Fingers spread: neighbours are 0.035 apart at the root and 0.055 at the tip. The
            // fixed -0.03 bends the three of them to the same side, which makes the hand look
            // limp.
            var tip = root + d * 0.1f - n * 0.03f + n * i * 0.02f;
            ShadedLimb(p, root, tip, 0.042f, 0.03f, skin);
            p.Circle(tip.X, tip.Y, 0.016f, ArtPalette.BoneShadow);
        }
        // Last, so the palm covers the roots of the fingers.
        ShadedCircle(p, palm.X, palm.Y, 0.07f, skin, glint: false);
    }

    /// <summary>
    /// Takes no pose: the shape is fixed in body space, and lean, squash and breathing reach it
    /// through the matrix DrawBody has set.
    /// </summary>
    private static void DrawTorso(Painter p)
    {
        // the striped jumper stretched round a round bee belly, torn at the hem
        const float rx = 0.38f, ry = 0.4f;
        ShadedEllipse(p, Belly.X, Belly.Y, rx, ry, StripeYellow, 0, glint: false);
        for (var i = 0; i < 3; i++)
        {
            // Stripes start at y 0.82, 1.06 and 1.30 and are 0.11 high, all inside the belly,
            // which spans 0.72 to 1.52. EllipseBand fits them to the same radii, so change rx and
            // ry for both at once.
            var y0 = Belly.Y - ry + 0.1f + i * 0.24f;
            var band = EllipseBand(Belly, rx, ry, y0, y0 + 0.11f);
            // A band that misses the ellipse could come back with too few points, and a polygon
            // needs three.
            if (band.Length >= 3) p.Polygon(band, StripeDark);
        }
        // light on the upper left of the belly over the stripes
        p.Ellipse(Belly.X - 0.12f, Belly.Y + 0.16f, 0.12f, 0.08f, Color.white.WithAlpha(0.18f), -30);
        var hem = new[]
        {
            new Vector2(-0.33f, 0.86f), new Vector2(-0.24f, 0.7f), new Vector2(-0.17f, 0.8f), new Vector2(-0.07f, 0.68f),
            new Vector2(0.03f, 0.78f), new Vector2(0.14f, 0.69f), new Vector2(0.22f, 0.8f), new Vector2(0.33f, 0.72f), new Vector2(0.38f, 0.9f),
        };
        // The hem points form just the ragged lower edge. The added point at (0.1, 0.95) closes
        // them over the top into an area that can be filled.
        OutlinedPolygon(p, hem.Append(new Vector2(0.1f, 0.95f)).ToArray(), StripeDark);
        // a hole with green skin showing through, and a stitched patch
        ShadedEllipse(p, 0.16f, 1.2f, 0.07f, 0.05f, SkinDim, 20, glint: false);
        // Stitches follow the outline width but never get thinner than 0.014, so they stay visible
        // where outlines are fine.
        var t = MathF.Max(OutlineWidth(p) * 0.7f, 0.014f);
        for (var i = 0; i < 3; i++)
            p.Line(new Vector2(-0.2f + i * 0.05f, 1.05f), new Vector2(-0.18f + i * 0.05f, 0.99f), t, ArtPalette.Outline);
        p.Line(new Vector2(-0.22f, 1.02f), new Vector2(-0.08f, 1.02f), t, ArtPalette.Outline);
    }

    private static void DrawStinger(Painter p, float tail)
    {
        var root = new Vector2(0.33f, 0.9f);
        // The stinger takes 40% of the swing that the antennae get in full: a Tail of 40 turns it
        // by 16.
        var d = Rotate(new Vector2(0.85f, -0.5f), tail * 0.4f);
        var n = new Vector2(-d.Y, d.X);
        ShadedPolygon(p, new[] { root + n * 0.07f, root + d * 0.3f, root - n * 0.07f }, StripeDark);
    }

    private static void DrawWing(Painter p, float degrees, bool far)
    {
        var root = WingRoot + (far ? new Vector2(0.06f, 0.04f) : Vector2.Zero);
        // Wings 0 stands at 62 degrees, 55 in the jump at 95, and -30 in death at 44. The same
        // angle sets the direction from the root and the tilt of the ellipse, so the wing stays in
        // line with its root.
        var angle = 62 + degrees * 0.6f;
        var d = Direction(angle);
        // The centre sits 0.3 out and the half length is 0.32, so the wing overlaps its root
        // slightly and no gap opens as it beats.
        var c = root + d * 0.3f;
        var alpha = far ? 0.42f : 0.55f;
        var o = OutlineWidth(p);
        p.Ellipse(c.X, c.Y, 0.32f + o, 0.14f + o, ArtPalette.Outline.WithAlpha(0.7f), angle);
        p.Ellipse(c.X, c.Y, 0.32f, 0.14f, WingTint.WithAlpha(alpha), angle);
        p.Ellipse(c.X - d.X * 0.05f + 0.02f, c.Y - d.Y * 0.05f + 0.03f, 0.18f, 0.06f, Color.white.WithAlpha(alpha * 0.6f), angle);
        var vein = ArtPalette.Outline.WithAlpha(0.45f);
        p.Line(root, c + d * 0.24f, 0.012f, vein);
        p.Line(c - d * 0.05f, c + d * 0.1f + new Vector2(-d.Y, d.X) * 0.09f, 0.01f, vein);
    }

    private static void DrawHead(Painter p, in BossPose q, in Moment m)
    {
        // antennae bobbing from the brow
        foreach (var (root, side) in new[] { (new Vector2(0.0f, 0.5f), 1f), (new Vector2(-0.16f, 0.48f), -1f) })
        {
            // Degrees to radians, with 6 added for one antenna and taken off for the other so they
            // don't move in step. Tail 40 gives 46 and 34 degrees, about 0.80 and 0.59.
            var sway = (q.Tail + side * 6) * MathF.PI / 180f;
            var mid = root + new Vector2(-0.02f + sway * 0.08f, 0.18f);
            // The tip moves nearly three times as far as the middle, so the antenna bends. The Abs
            // term lowers it for a swing to either side, like a point on an arc.
            var tip = mid + new Vector2(-0.1f + sway * 0.22f, 0.14f - MathF.Abs(sway) * 0.05f);
            ShadedLimbChain(p, new[] { root, mid, tip }, 0.035f, 0.025f, StripeDark);
            ShadedCircle(p, tip.X, tip.Y, 0.05f, StripeYellow, glint: false);
        }
        // a lumpy head, a hair tuft and a slack jaw
        ShadedEllipse(p, -0.04f, 0.12f, 0.25f, 0.17f, SkinDim, -8, glint: false);
        ShadedEllipse(p, -0.02f, 0.3f, 0.3f, 0.27f, Skin, -6);
        ShadedEllipse(p, 0.18f, 0.38f, 0.1f, 0.09f, Skin, 0, glint: false);
        var hair = ArtPalette.Outline;
        p.Curve(new Vector2(0.08f, 0.55f), new Vector2(0.16f, 0.66f), new Vector2(0.22f, 0.58f), 0.03f, hair, 5);
        p.Curve(new Vector2(0.02f, 0.56f), new Vector2(0.04f, 0.7f), new Vector2(0.12f, 0.68f), 0.03f, hair, 5);
        // stitches across the temple
        var st = MathF.Max(OutlineWidth(p) * 0.7f, 0.014f);
        p.Line(new Vector2(0.06f, 0.46f), new Vector2(0.22f, 0.3f), st, Darker(SkinDim, 0.3f));
        for (var i = 0; i < 3; i++)
        {
            // Three cross stitches at 0.2, 0.5 and 0.8 of the seam, set at right angles to it.
            var c = Vector2.Lerp(new Vector2(0.06f, 0.46f), new Vector2(0.22f, 0.3f), 0.2f + i * 0.3f);
            p.Line(c + new Vector2(-0.03f, -0.03f), c + new Vector2(0.03f, 0.03f), st, Darker(SkinDim, 0.3f));
        }

        // mouth: a drooping slack jaw with a couple of teeth
        Mouth(p, -0.17f, 0.1f, 0.16f, q.MouthOpen, q.Smile);
        if (q.MouthOpen > 0.2f)
        {
            OutlinedPolygon(p, new[] { new Vector2(-0.22f, 0.11f), new Vector2(-0.19f, 0.11f), new Vector2(-0.205f, 0.07f) }, ArtPalette.Bone);
            OutlinedPolygon(p, new[] { new Vector2(-0.14f, 0.11f), new Vector2(-0.11f, 0.11f), new Vector2(-0.125f, 0.075f) }, ArtPalette.Bone);
        }

        // the small zombie eye and the big glossy bee eye
        var zombieEye = new Vector2(-0.24f, 0.32f);
        var beeEye = new Vector2(-0.04f, 0.35f);
        // ShutEyes gets first say through q.Face. The open eyes below are drawn when it returns
        // false, so the two versions never overlap.
        if (!ShutEyes(p, q.Face, zombieEye, new(0.07f, 0.07f, 0.08f, 0.3f), beeEye, new(0.13f, 0.12f, 0.16f, 0.35f, StripeYellow, 0.02f), farPointsRight: true))
        {
            // EyeOpen does two jobs: up to 1 it opens the lids, above 1 it enlarges the eye. 0.7
            // gives open 0.7 at size 1, and 1.25 gives open 1 at size 1.25, before the blink.
            var open = Clamp01(q.EyeOpen) * Blink(m.Clock, 0.71f);
            var size = Math.Clamp(q.EyeOpen, 1f, 1.3f);
            Eye(p, zombieEye.X, zombieEye.Y, 0.05f * size, 0.055f * size, open, new Vector2(q.LookX, q.LookY), Color.Hex("#f0ead0"), Color.Hex("#5a3a2a"), 0.4f);
            // The bee eye keeps at least a fifth of its height, 0.026 at size 1, so a blink
            // narrows it to a slit. Facets and highlight scale with h and flatten along with it.
            var h = 0.13f * size * MathF.Max(0.2f, open);
            var o = OutlineWidth(p);
            p.Ellipse(beeEye.X, beeEye.Y, 0.1f * size + o, h + o, ArtPalette.Outline, -15);
            p.Ellipse(beeEye.X, beeEye.Y, 0.1f * size, h, BeeEye, -15);
            // facets catch the light
            for (var i = 0; i < 5; i++)
            {
                // Five facets from 100 to 212 degrees, 28 apart, along the left side of the eye.
                var a = (100 + i * 28) * MathF.PI / 180f;
                var c = beeEye + new Vector2(MathF.Cos(a) * 0.05f, MathF.Sin(a) * h * 0.55f);
                p.Circle(c.X, c.Y, 0.014f, Color.Hex("#7c6aa8").WithAlpha(0.9f));
            }
            p.Ellipse(beeEye.X - 0.035f, beeEye.Y + h * 0.45f, 0.03f, h * 0.2f, Color.white.WithAlpha(0.75f), -30);
        }
        Brow(p, zombieEye + new Vector2(0, 0.01f), 0.1f, q.Brow * 0.6f, SkinDim);
    }

    protected override void DrawFrontEffects(Painter p, in BossPose q, in Moment m)
    {
        if (m.Effects <= 0.01f) return;
        var head = HeadMatrix(q, BodyMatrix(q));
        switch (m.Animation)
        {
            case Idle:
                // The drip lives in the part of the loop from 0.3 to 0.95: at phase 0.625 it is
                // half done. Its start lies in head space, so it hangs from the lolling mouth.
                BossEffects.Drip(p, head.Apply(new Vector2(-0.18f, 0.06f)), 0.025f, Segment(m.Phase, 0.3f, 0.95f), m.Effects, Drool);
                break;
            case Attack:
                BossEffects.Swoosh(p, BodyMatrix(q).Apply(FrontShoulder), 0.62f, 110, 230, Segment(m.Phase, 0.38f, 0.68f), m.Effects, WingTint);
                break;
            case Sleep:
                // Shifts the wave from -1..1 to 0..1, so the bubble's radius runs from 0.02 to
                // 0.07. Its centre moves left and down as it grows, which keeps its edge near the
                // mouth.
                var k = 0.5f + 0.5f * LoopWave(m.Phase);
                var c = head.Apply(new Vector2(-0.22f, 0.05f));
                var r = 0.02f + 0.05f * k;
                p.Circle(c.X - r * 0.5f, c.Y - r * 0.3f, r + OutlineWidth(p) * 0.5f, Color.Hex("#4a7890").WithAlpha(0.6f * m.Effects));
                p.Circle(c.X - r * 0.5f, c.Y - r * 0.3f, r, Drool.WithAlpha(0.45f * m.Effects));
                break;
        }
    }
}

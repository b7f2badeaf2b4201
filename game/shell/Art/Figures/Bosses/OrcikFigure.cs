/*
 * Turns an animation time into a pose and a pose into painter calls for one boss. The pose methods
 * take a time t, start from Rest, change some fields and mostly blend the results with Keyframes.
 * The drawing overrides then read that pose: DrawBody places the limbs, torso, head, helmet and
 * cleaver, while the two effect methods add glow, steam, swoosh and dust. Body and head placement
 * comes from BodyMatrix and HeadMatrix, which the anchor points share, so effects stay attached to
 * the drawn parts. The class keeps no changing state of its own, so a frame depends on the pose
 * and moment passed in.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Boss 8, the orcik: a small, stocky and very angry orc with a big head, knitted brows, an
/// underbite with two tusks, flapping ears, a dented pot helmet, a leather vest over a pot belly
/// and a huge notched cleaver. It huffs steam when it fumes and loses its helmet when it falls.
/// <see cref="BossPose.Prop"/> swings the cleaver, <see cref="BossPose.Wings"/> flaps
/// the ears, <see cref="BossPose.Break"/> knocks the helmet off.
/// </summary>
public sealed class OrcikFigure : BossFigure
{
    public OrcikFigure() : base(1.6f, BossStyle.UpperCrypt) { }

    public override string name => "orcik";
    public override int Id => 8;

    protected override float ShadowRadius => 0.66f;
    protected override float BodyRadius => 0.62f;

    private static readonly Color Skin = Color.Hex("#7aa34a");
    private static readonly Color SkinDim = Color.Hex("#5b7f36");
    private static readonly Color Helmet = Color.Hex("#5f5d6e");
    private static readonly Color Vest = Color.Hex("#6b4a30");
    private static readonly Color Loincloth = Color.Hex("#8f5d34");
    private static readonly Color Steel = Color.Hex("#b9bdcc");
    private static readonly Color Tusk = ArtPalette.Bone;
    private static readonly Color Rage = Color.Hex("#ff5a3a");
    private static readonly Color Steam = Color.Hex("#d8dde6");

    /// <summary>
    /// Joint positions are in body units with y up and the hero towards -x. Hips, shoulders, belly
    /// and neck move with the body matrix.
    /// </summary>
    private static readonly Vector2 FrontHip = new(-0.12f, 0.52f);
    private static readonly Vector2 BackHip = new(0.14f, 0.54f);
    /// <summary>
    /// Ankle rests are full positions to which the pose's foot offsets are added, unlike the hand
    /// rests below, which are measured from their shoulder.
    /// </summary>
    private static readonly Vector2 FrontAnkle = new(-0.3f, 0.08f);
    private static readonly Vector2 BackAnkle = new(0.3f, 0.08f);
    private static readonly Vector2 Belly = new(0.02f, 0.82f);
    private static readonly Vector2 FrontShoulder = new(-0.3f, 1.06f);
    private static readonly Vector2 BackShoulder = new(0.3f, 1.1f);
    private static readonly Vector2 Neck = new(-0.05f, 1.12f);
    /// <summary>
    /// Offset from the shoulder: (-0.3, 1.06) + (-0.3, -0.28) puts the front hand at (-0.6, 0.78)
    /// before the pose adds FrontHandX and FrontHandY.
    /// </summary>
    private static readonly Vector2 FrontHandRest = new(-0.3f, -0.28f);
    private static readonly Vector2 BackHandRest = new(0.16f, -0.34f);
    /// <summary>
    /// Bone lengths handed to Reach. A leg can span 0.54, while the front hip and ankle rest about
    /// 0.475 apart, which leaves slack for a bent knee; moving a hip or ankle changes that slack.
    /// </summary>
    private const float Thigh = 0.27f, Shin = 0.27f, UpperArm = 0.3f, Forearm = 0.28f;
    /// <summary>
    /// Degrees, counted from +x before the body's lean is applied. Prop is added to it, so Prop -40
    /// gives 40 and Prop 112 gives 192, a blade pointing at the hero and slightly down.
    /// </summary>
    private const float CleaverRest = 80f;
    private const float HeadScale = 1.12f;

    /// <summary>
    /// The base of the other poses: whatever a "with" block leaves out comes from here, so a change
    /// to Brow or Smile shows up across the clips. Glow 0.4 stays under the 0.5 and 0.6 thresholds
    /// that light the red aura and the eye glow.
    /// </summary>
    protected override BossPose Rest { get; } = new()
    {
        SquashX = 1, SquashY = 1,
        EyeOpen = 1, LookX = -0.6f, Glow = 0.4f, Fade = 1, Smile = -0.8f, Brow = -1, MouthOpen = 0.1f,
    };

    // ================================================================ poses

    protected override BossPose IdlePose(float t)
    {
        // The offsets below use whole numbers of waves per loop, so the last frame runs into the
        // first without a jump.
        var q = Rest;
        // stamping with impatience: the front foot taps twice a loop, the whole orc bouncing
        var tap = MathF.Max(0, LoopWave(t, 2, 0.1f));
        // The negative half of the wave was cut to 0, so the foot rests on the ground between taps
        // instead of sinking. At tap 0 the body sits 0.02 low; at tap 1 the foot is up 0.06 and
        // the body is back at 0.
        q.FrontFootY = 0.06f * tap;
        q.FrontFootX = -0.02f * tap;
        q.BodyY = -0.02f * (1 - tap);
        q.SquashY = 1 + 0.03f * tap;
        q.SquashX = 1 - 0.02f * tap;
        q.HeadTilt = 4 * LoopWave(t, 2, 0.2f);
        q.Prop = 8 * LoopWave(t, 2, 0.25f);
        q.FrontHandY = 0.03f * LoopWave(t, 2, 0.25f);
        q.BackHandX = 0.02f * LoopWave(t, 2, 0.3f);
        q.Wings = 10 * LoopWave(t, 4, 0.1f);
        q.MouthOpen = 0.1f + 0.2f * MathF.Max(0, LoopWave(t, 1, 0.6f));
        // The pulse carries the glow across the aura threshold: at a pulse of 1 it reaches 0.8, so
        // DrawBackEffects sees a rage of 0.3 and the heat comes and goes with the loop.
        q.Glow = 0.4f + 0.4f * LoopPulse(t);
        q.LookX = -0.6f + 0.3f * LoopWave(t, 1, 0.5f);
        return q;
    }

    protected override BossPose AttackPose(float t)
    {
        // The cleaver is cocked back here: Prop -40 turns it to 40 degrees, away from the hero, so
        // the chop has a long arc to travel.
        var windup = Rest with
        {
            BodyX = 0.08f, BodyY = -0.1f, Lean = -12, SquashX = 1.08f, SquashY = 0.9f,
            FrontHandX = 0.36f, FrontHandY = 0.46f, BackHandX = -0.08f, BackHandY = 0.3f,
            Prop = -40, HeadTilt = -10, MouthOpen = 1, Smile = -1, EyeOpen = 1.25f, Wings = 30, Glow = 1.2f,
        };
        var hop = Rest with
        {
            BodyX = -0.2f, BodyY = 0.3f, Lean = 6, SquashY = 1.05f,
            FrontHandX = 0.2f, FrontHandY = 0.56f, BackHandX = 0.04f, BackHandY = 0.34f,
            FrontFootX = 0.04f, FrontFootY = 0.1f, BackFootX = 0.1f, BackFootY = 0.16f,
            Prop = -30, HeadTilt = -6, MouthOpen = 1, Smile = -1, EyeOpen = 1.3f, Wings = 40, Glow = 1.4f,
        };
        var chop = Rest with
        {
            BodyX = -0.42f, BodyY = -0.08f, Lean = 20, SquashX = 1.1f, SquashY = 0.88f,
            FrontHandX = -0.15f, FrontHandY = 0.4f, BackHandX = 0.22f, BackHandY = 0.24f,
            FrontFootX = -0.12f, BackFootX = 0.06f,
            Prop = 112, HeadTilt = 14, MouthOpen = 0.6f, Smile = -1, EyeOpen = 1.3f, Wings = -10, Glow = 1.6f,
        };
        var settle = Rest with { BodyX = -0.16f, Lean = 6, Prop = 30, FrontHandX = -0.1f, Glow = 1f };
        // The blow lands at 0.5 and is held until 0.64 with a small give. DrawFrontEffects times
        // its swoosh and dust to these keys, so move both together. Rest at both ends leaves no
        // offset behind when the clip is over.
        return Keyframes(t,
            K(0f, Rest),
            K(0.26f, windup),
            K(0.38f, hop, EaseOut),
            K(0.5f, chop, EaseIn),
            K(0.64f, chop with { Prop = 108, BodyY = -0.1f }),
            K(0.86f, settle),
            K(1f, Rest));
    }

    protected override BossPose DefendPose(float t)
    {
        var q = Rest with
        {
            BodyX = 0.06f, BodyY = -0.1f, Lean = -4, SquashX = 1.06f, SquashY = 0.9f,
            FrontHandX = 0.0f, FrontHandY = 0.42f, BackHandX = -0.3f, BackHandY = 0.46f,
            Prop = 14, HeadTilt = 10, HeadY = -0.06f, HeadX = 0.04f,
            EyeOpen = 0.55f, MouthOpen = 0.3f, Smile = -1, Wings = -30,
        };
        // Shaken before the keyframes are built, so both middle keys hold the same trembling pose.
        // The tremble is full from 0.15 to 0.8 and fades in and out with the blend to the still
        // Rest.
        Tremble(ref q, t, 1.2f);
        return Keyframes(t, K(0f, Rest), K(0.15f, q, EaseOut), K(0.8f, q), K(1f, Rest));
    }

    protected override BossPose HitPose(float t)
    {
        // Break 0.12 stays under the 0.25 at which DrawHelmet lets go, so the helmet hops by
        // nearly its full 0.15 and drops back on as the blend returns Break to 0.
        var knock = Rest with
        {
            BodyX = 0.18f, BodyY = 0.04f, Lean = -18, SquashX = 1.1f, SquashY = 0.9f,
            FrontHandX = 0.24f, FrontHandY = 0.35f, BackHandX = 0.26f, BackHandY = 0.4f,
            Prop = -35, HeadTilt = -28, HeadX = 0.05f, Pain = 1, MouthOpen = 0.9f, Wings = 45, Break = 0.12f,
        };
        var wobble = Rest with { BodyX = 0.05f, Lean = 6, HeadTilt = 12, Prop = 12, EyeOpen = 0.7f, MouthOpen = 0.4f, Wings = -10, Brow = 0.5f };
        return Keyframes(t, K(0f, Rest), K(0.1f, knock, EaseOut), K(0.45f, wobble), K(1f, Rest));
    }

    protected override BossPose JumpPose(float t)
    {
        var crouch = Rest with { BodyY = -0.14f, SquashX = 1.12f, SquashY = 0.84f, Lean = 8, FrontHandY = -0.06f, BackHandY = -0.04f, Wings = -10 };
        var air = Rest with
        {
            BodyY = 0.5f, SquashX = 0.94f, SquashY = 1.08f,
            FrontHandX = 0.1f, FrontHandY = 0.62f, BackHandX = -0.1f, BackHandY = 0.56f,
            FrontFootX = 0.06f, FrontFootY = 0.08f, BackFootX = 0.12f, BackFootY = 0.12f,
            Prop = -30, HeadTilt = -8, MouthOpen = 1, EyeOpen = 1.2f, Wings = 50, Glow = 1.2f,
        };
        var stomp = Rest with { BodyY = -0.14f, SquashX = 1.16f, SquashY = 0.82f, Lean = 4, MouthOpen = 0.7f, Wings = -20, Glow = 1f };
        // The rise and fall reuse the air pose at lower heights: 0.32 going up, 0.5 at the top,
        // 0.08 coming down. The feet are drawn in to 0.03 before the stomp at 0.78 so that they
        // meet the ground with little left to travel.
        return Keyframes(t,
            K(0f, Rest),
            K(0.2f, crouch),
            K(0.32f, air with { BodyY = 0.32f }, EaseIn),
            K(0.5f, air, EaseOut),
            K(0.72f, air with { BodyY = 0.08f, FrontFootY = 0.03f, BackFootY = 0.03f }, EaseIn),
            K(0.78f, stomp, EaseIn),
            K(0.9f, Rest with { SquashY = 1.04f }),
            K(1f, Rest));
    }

    protected override BossPose ParalyzedPose(float t)
    {
        // Held for the whole clip with no keyframes, so only Shiver moves it. Brow 1 turns the
        // usual scowl of -1 around, and Glow 0.2 keeps the red heat off.
        var q = Rest with
        {
            SquashY = 1.04f,
            FrontHandX = -0.16f, FrontHandY = 0.4f, BackHandX = 0.22f, BackHandY = 0.44f,
            Prop = 30, HeadTilt = -4, EyeOpen = 1.35f, LookX = 0, MouthOpen = 0.8f, Wings = 40, Brow = 1, Glow = 0.2f,
        };
        Shiver(ref q, t, 1.2f);
        return q;
    }

    protected override BossPose SleepPose(float t)
    {
        // sat down hard, head thrown back, snoring with its mouth wide open
        var q = Rest with
        {
            BodyX = 0.1f, BodyY = -0.28f, Lean = -10,
            FrontFootX = -0.3f, FrontFootY = 0.02f, BackFootX = -0.3f, BackFootY = 0.03f,
            FrontHandX = 0.02f, FrontHandY = -0.02f, BackHandX = 0.1f, BackHandY = 0.04f,
            Prop = 105, HeadTilt = -24, HeadY = -0.02f,
            Asleep = 1, EyeOpen = 0, MouthOpen = 0.6f, Smile = 0.2f, Brow = 0, Wings = -20, Glow = 0,
        };
        Breathe(ref q, t, 0.05f);
        // These add to the pose after Breathe, so they keep whatever it has set. With a wave
        // between -1 and 1 the mouth moves from 0.3 to 0.9, which never reaches the closed-mouth
        // limit in DrawHead.
        q.HeadTilt += 3 * LoopWave(t, 1, 0.2f);
        q.MouthOpen += 0.3f * LoopWave(t);
        return q;
    }

    protected override BossPose DeathPose(float t)
    {
        // Break 0.3 is just past the 0.25 release point, so the helmet has begun to leave the head
        // but has hardly moved; the way to 1 in the flat pose carries the rest of its flight.
        var spin = Rest with
        {
            BodyX = 0.14f, BodyY = 0.08f, Lean = -20, SquashY = 1.06f,
            FrontHandX = 0.3f, FrontHandY = 0.55f, BackHandX = 0.3f, BackHandY = 0.5f,
            Prop = -40, HeadTilt = -30, Pain = 1, MouthOpen = 1, Wings = 50, Break = 0.3f,
        };
        var flat = Rest with
        {
            BodyX = -0.72f, BodyY = 0.36f, Lean = -82,
            FrontHandX = 0.2f, FrontHandY = 0.36f, BackHandX = 0.1f, BackHandY = 0.4f,
            FrontFootX = 0.05f, BackFootX = 0.1f,
            Prop = -90, HeadTilt = -6, Knocked = 1, MouthOpen = 0.6f, Smile = -0.6f, Wings = -30, Brow = 0, Break = 1, Glow = 0,
        };
        // The clip ends on the flat pose and not on Rest, so the body stays down. Break is 1 in
        // the last three keys, so the helmet lies still while the body bounces at 0.7.
        return Keyframes(t,
            K(0f, Rest),
            K(0.14f, spin, EaseOut),
            K(0.32f, spin with { Lean = -30, BodyX = 0.1f }),
            K(0.6f, flat, EaseIn),
            K(0.7f, flat with { BodyY = 0.44f, Lean = -76 }, EaseOut),
            K(0.8f, flat, EaseIn),
            K(1f, flat));
    }

    // ================================================================ drawing

    private static Affine2D HeadMatrix(in BossPose q, Affine2D body) =>
        body * Affine2D.Translation(Neck.X + q.HeadX, Neck.Y + q.HeadY) * Affine2D.Rotation(q.HeadTilt) * Affine2D.Scale(HeadScale, HeadScale);

    /// <summary>
    /// HeadMatrix scales a head point, tilts it about the neck, moves it to the neck and then
    /// applies the body. The neck is therefore the head's origin, and (0.05, 0.62) lies just under
    /// the skull's top at 0.64.
    /// </summary>
    protected override Vector2 HeadTop(in BossPose q) => HeadMatrix(q, BodyMatrix(q)).Apply(new Vector2(0.05f, 0.62f));
    protected override Vector2 Chest(in BossPose q) => BodyMatrix(q).Apply(Belly + new Vector2(0, 0.2f));
    protected override Vector2 HitSpot(in BossPose q) => HeadMatrix(q, BodyMatrix(q)).Apply(new Vector2(-0.2f, 0.4f));

    protected override void DrawBackEffects(Painter p, in BossPose q, in Moment m)
    {
        // seething: a red heat round it when it fumes
        var rage = Clamp01(q.Glow - 0.5f);
        // Rage is the glow above 0.5, cut to 0..1. The windup's 1.2 gives 0.7 and an alpha of
        // about 0.15, while the chop's 1.6 is cut to 1 and gives the full 0.22.
        if (rage < 0.02f) return;
        var c = BodyMatrix(q).Apply(new Vector2(0, 1.0f));
        Glow(p, c.X, c.Y, 1.0f, Rage.WithAlpha(0.22f * rage));
    }

    /// <summary>
    /// Paints from back to front, since later shapes cover earlier ones: far arm, legs, torso,
    /// head, helmet, cleaver and last the near arm, whose fist then closes over the handle.
    /// </summary>
    protected override void DrawBody(Painter p, in BossPose q, in Moment m)
    {
        var body = BodyMatrix(q);
        // Passed with the body matrix to HandInBody and FootInBody, whose results are used as
        // body-space points under the pushed matrix.
        var toBody = body.Inverse();
        var planted = Planted(q);

        p.Push();
        p.Matrix *= body;
        DrawArm(p, BackShoulder, HandInBody(BackShoulder + BackHandRest + new Vector2(q.BackHandX, q.BackHandY), body, toBody) - BackShoulder, far: true, fist: true);
        DrawLeg(p, BackHip, FootInBody(BackAnkle + new Vector2(q.BackFootX, q.BackFootY), body, toBody, planted), far: true);
        DrawLeg(p, FrontHip, FootInBody(FrontAnkle + new Vector2(q.FrontFootX, q.FrontFootY), body, toBody, planted), far: false);
        DrawTorso(p);
        p.Pop();

        var head = HeadMatrix(q, body);
        p.Push();
        p.Matrix *= head;
        DrawHead(p, q, m);
        p.Pop();
        // Called after the head's matrix is popped, because a helmet that has come off must travel
        // on its own path and not follow the head.
        DrawHelmet(p, q, head);

        // Solves the near arm with the same target, bone lengths and bend as the DrawArm call
        // below, so the grip meets the drawn wrist. Change one and the other must follow, or the
        // cleaver leaves the fist.
        var (_, hand) = Reach(FrontShoulder, HandInBody(FrontShoulder + FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), body, toBody), UpperArm, Forearm, 1);
        var grip = body.Apply(hand);
        // The direction goes through the body matrix as a vector, so the lean turns the cleaver
        // but the body's position does not. Drawing it outside that matrix keeps the blade from
        // being squashed with the body.
        DrawCleaver(p, grip, AngleOf(body.ApplyVector(Direction(CleaverRest + q.Prop))));
        p.Push();
        p.Matrix *= body;
        DrawArm(p, FrontShoulder, HandInBody(FrontShoulder + FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), body, toBody) - FrontShoulder, far: false, fist: true);
        p.Pop();
    }

    /// <summary>
    /// Expects the body matrix to be pushed and the ankle in body space. Reach gets -1 here and 1
    /// for the arms, so knees and elbows bend to opposite sides.
    /// </summary>
    private static void DrawLeg(Painter p, Vector2 hip, Vector2 ankle, bool far)
    {
        var (knee, foot) = Reach(hip, ankle, Thigh, Shin, -1);
        var skin = far ? SkinDim : Skin;
        ShadedLimbChain(p, new[] { hip, knee, foot }, 0.2f, 0.17f, skin);
        // a wrap round the shin and a big bare foot
        var wrap = Vector2.Lerp(knee, foot, 0.45f);
        // The added 90 degrees lays the wrap's long side across the shin, however the leg is bent.
        ShadedEllipse(p, wrap.X, wrap.Y, 0.11f, 0.05f, far ? Darker(Loincloth, 0.2f) : Loincloth, AngleOf(foot - knee) + 90, glint: false);
        ShadedEllipse(p, foot.X - 0.08f, foot.Y - 0.01f, 0.17f, 0.08f, skin, -4, glint: false);
        for (var i = 0; i < 3; i++) OutlinedCircle(p, foot.X - 0.22f + i * 0.05f, foot.Y - 0.03f + i * 0.01f, 0.032f, skin);
    }

    /// <summary>
    /// Takes the hand relative to the shoulder and adds the shoulder back before solving, which is
    /// why the callers subtract it.
    /// </summary>
    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 hand, bool far, bool fist)
    {
        var (elbow, wrist) = Reach(shoulder, shoulder + hand, UpperArm, Forearm, 1);
        var skin = far ? SkinDim : Skin;
        ShadedLimbChain(p, new[] { shoulder, elbow, wrist }, 0.2f, 0.17f, skin);
        // a leather bracer and a knobbly fist
        var d = wrist - elbow;
        // Normalizing a zero vector would give NaN and spoil the fist and knuckles, so a forearm
        // of almost no length counts as pointing straight down.
        d = d.LengthSquared() < 1e-6f ? new Vector2(0, -1) : Vector2.Normalize(d);
        ShadedLimb(p, Vector2.Lerp(elbow, wrist, 0.4f), Vector2.Lerp(elbow, wrist, 0.9f), 0.19f, 0.18f, far ? Darker(Vest, 0.2f) : Vest);
        if (fist) ShadedCircle(p, wrist.X + d.X * 0.08f, wrist.Y + d.Y * 0.08f, 0.1f, skin, glint: false);
        // The forearm direction turned by 90 degrees. It spreads the three knuckles 0.05 apart
        // across the fist; for an arm hanging down, d is (0, -1) and n is (1, 0).
        var n = new Vector2(-d.Y, d.X);
        for (var i = -1; i <= 1; i++)
        {
            var k = wrist + d * 0.12f + n * (i * 0.05f);
            p.Circle(k.X, k.Y, 0.03f, Darker(skin, 0.15f));
        }
    }

    private static void DrawTorso(Painter p)
    {
        // the loincloth flap first, then the pot belly in its vest
        ShadedPolygon(p, new[] { new Vector2(-0.22f, 0.6f), new Vector2(0.06f, 0.6f), new Vector2(0.02f, 0.3f), new Vector2(-0.1f, 0.26f), new Vector2(-0.2f, 0.32f) }, Loincloth);
        // Drawn over the top of the loincloth, so the flap seems to come out from under the belly.
        ShadedEllipse(p, Belly.X, Belly.Y, 0.38f, 0.36f, Skin, 0);
        var vest = new[]
        {
            new Vector2(-0.3f, 1.1f), new Vector2(-0.18f, 1.14f), new Vector2(-0.12f, 0.9f), new Vector2(-0.06f, 0.62f),
            new Vector2(0.2f, 0.56f), new Vector2(0.36f, 0.74f), new Vector2(0.36f, 1.04f), new Vector2(0.22f, 1.14f),
        };
        // The vest's front edge runs from x -0.18 at the top to -0.06 at the bottom, while the
        // belly reaches -0.36. That strip stays bare for the belly button.
        ShadedPolygon(p, vest, Vest);
        // stitched seam, a strap and a belt with a bone buckle
        var t = MathF.Max(OutlineWidth(p) * 0.7f, 0.014f);
        for (var i = 0; i < 4; i++)
            p.Line(new Vector2(0.08f + i * 0.02f, 1.02f - i * 0.12f), new Vector2(0.14f + i * 0.02f, 1.0f - i * 0.12f), t, Darker(Vest, 0.35f));
        var o = OutlineWidth(p);
        // A wider dark line under the leather one leaves a border of one outline width on both
        // long sides, so it must be drawn first.
        p.Line(new Vector2(-0.34f, 0.58f), new Vector2(0.38f, 0.62f), 0.09f + 2 * o, ArtPalette.Outline);
        p.Line(new Vector2(-0.34f, 0.58f), new Vector2(0.38f, 0.62f), 0.09f, ArtPalette.Leather);
        OutlinedPolygon(p, new[] { new Vector2(-0.2f, 0.54f), new Vector2(-0.08f, 0.55f), new Vector2(-0.08f, 0.65f), new Vector2(-0.2f, 0.64f) }, ArtPalette.Bone);
        // belly button on the bare belly
        p.Curve(new Vector2(-0.24f, 0.76f), new Vector2(-0.2f, 0.73f), new Vector2(-0.17f, 0.76f), t, SkinDim, 4);
    }

    private static void DrawHead(Painter p, in BossPose q, in Moment m)
    {
        // big ears flapping out to the sides
        foreach (var (root, far) in new[] { (new Vector2(0.24f, 0.3f), true), (new Vector2(-0.26f, 0.3f), false) })
        {
            // Mirrors the ear movement: Wings 50 turns the far ear from 20 to 50 degrees and the
            // near one from 160 to 130, so both rise. Wings -30 gives 2 and 178, nearly level.
            var side = far ? 1f : -1f;
            var angle = (far ? 20f : 160f) + side * q.Wings * 0.6f;
            var d = Direction(angle);
            var n = new Vector2(-d.Y, d.X);
            var skin = far ? SkinDim : Skin;
            // The near ear's n points down where the far ear's points up, so multiplying by side
            // skews both tips upwards.
            ShadedPolygon(p, new[] { root + n * 0.09f, root + d * 0.34f + n * 0.06f * side, root - n * 0.08f }, skin);
            p.Polygon(new[] { root + n * 0.04f + d * 0.06f, root + d * 0.24f + n * 0.03f * side, root - n * 0.03f + d * 0.06f }, Color.Lerp(SkinDim, ArtPalette.Tongue, 0.3f));
        }
        // the big round head with a wide jaw
        ShadedEllipse(p, 0, 0.32f, 0.34f, 0.32f, Skin, 0);
        ShadedEllipse(p, -0.06f, 0.1f, 0.3f, 0.16f, Skin, -4, glint: false);
        // nose: wide with flared nostrils
        ShadedEllipse(p, -0.27f, 0.24f, 0.08f, 0.06f, SkinDim, 0, glint: false);
        p.Circle(-0.3f, 0.22f, 0.017f, ArtPalette.Outline);
        p.Circle(-0.24f, 0.21f, 0.017f, ArtPalette.Outline);

        // underbite: the lower lip juts out with two tusks over the upper
        var open = Clamp01(q.MouthOpen);
        // Below this limit the lip line alone shows the mouth. Rest's 0.1 is just above it and
        // leaves a slit about 0.01 deep.
        if (open > 0.08f)
        {
            var depth = 0.1f * open;
            OutlinedPolygon(p, new[] { new Vector2(-0.32f, 0.12f), new Vector2(0.0f, 0.13f), new Vector2(-0.04f, 0.1f - depth), new Vector2(-0.26f, 0.1f - depth * 1.1f) }, ArtPalette.MouthInside);
            p.Ellipse(-0.16f, 0.1f - depth * 0.7f, 0.08f, 0.02f + 0.01f * open, ArtPalette.Tongue);
        }
        // Uses the same 0.1 factor as the mouth's depth, so lip, tusks and opening move down
        // together. Fully open, the lip's middle goes from 0.06 to -0.04.
        var jawDrop = 0.1f * open;
        var t = MathF.Max(OutlineWidth(p), 0.03f);
        p.Curve(new Vector2(-0.34f, 0.12f - jawDrop * 0.5f), new Vector2(-0.16f, 0.06f - jawDrop), new Vector2(0.02f, 0.12f - jawDrop * 0.4f), t, ArtPalette.Outline, 6);
        // The tusk bases drop by 0.8 of the jaw's movement and the tips by 0.6, so the tusks grow
        // from 0.12 to 0.14 as the mouth opens. Drawn after the lip, they stand in front of it.
        foreach (var x in new[] { -0.28f, -0.06f })
            OutlinedPolygon(p, new[] { new Vector2(x - 0.03f, 0.1f - jawDrop * 0.8f), new Vector2(x + 0.03f, 0.1f - jawDrop * 0.8f), new Vector2(x + 0.01f, 0.22f - jawDrop * 0.6f) }, Tusk);

        var near = new Vector2(-0.18f, 0.36f);
        var far2 = new Vector2(-0.02f, 0.37f);
        // The eye glow starts above Glow 0.6, a little later than the aura, and its alpha reaches
        // 0.25 at 1.6.
        Eyes(p, q, m, far2, near, 0.05f, 0.05f, Color.Hex("#fff6d8"), Color.Hex("#7a1010"), Rage.WithAlpha(0.25f * Clamp01(q.Glow - 0.6f)), 0.29f, 0.42f);
        // thick angry brows, knitted to the nose
        Brow(p, near + new Vector2(0.01f, 0.01f), 0.12f, q.Brow, Darker(SkinDim, 0.3f));
        Brow(p, far2 + new Vector2(0.01f, 0.01f), 0.11f, q.Brow, Darker(SkinDim, 0.3f));
        // a scar over the near eye
        var s = MathF.Max(OutlineWidth(p) * 0.7f, 0.014f);
        p.Line(new Vector2(-0.22f, 0.5f), new Vector2(-0.15f, 0.42f), s, Darker(SkinDim, 0.3f));
    }

    /// <summary>
    /// Works outside the head matrix and uses it just to find the worn position and angle. Break
    /// drives two stages: a hop on the head up to 0.25, then the flight to the ground.
    /// </summary>
    private static void DrawHelmet(Painter p, in BossPose q, Affine2D head)
    {
        // the dented pot helmet: it bounces on a knock and flies off in a fall
        var off = Clamp01(q.Break);
        var worn = head * Affine2D.Translation(0.02f, 0.5f) * Affine2D.Rotation(-8);
        // Half a sine wave over Break 0 to 0.25, with its 0.15 peak at 0.125. It is back at 0 by
        // 0.25 and stays there, so the flight below starts without a jump.
        var at = worn.Apply(Vector2.Zero) + new Vector2(0, 0.15f * MathF.Sin(Clamp01(off * 4) * MathF.PI));
        var angle = AngleOf(worn.ApplyVector(Vector2.UnitX));
        if (off > 0.25f)
        {
            // knocked right off: it tumbles down to land upturned in front
            var k = EaseIn(Segment(off, 0.25f, 1f));
            // A fixed spot that does not depend on the body or head, so the helmet stays put once
            // it is down, whatever the body does.
            var landed = new Vector2(-1.0f, 0.32f);
            // Slides from the head to the landing spot with an arc on top, 0.45 high at k = 0.5.
            // The arc is 0 at both ends, so the helmet lands exactly on the spot.
            at = Vector2.Lerp(at, landed, k) + new Vector2(0, 0.45f * MathF.Sin(k * MathF.PI));
            // Turns steadily towards 170 degrees, almost upside down: from -8 it passes 81 at k =
            // 0.5.
            angle += (170 - angle) * k;
        }
        p.Push();
        p.Translate(at.X, at.Y);
        p.Rotate(angle);
        // The head's scale must be applied again because its matrix is not in force here; without
        // it the helmet would be too small for the skull.
        p.Scale(HeadScale);
        // The upper half of an ellipse. The dent below moves the point at index 4, so changing the
        // point count shifts the dent.
        var dome = PolygonMath.Ellipse(Vector2.Zero, 0.34f, 0.24f, 14, 0, 180);
        // a dent in the dome
        dome[4] += new Vector2(0.02f, -0.04f);
        ShadedPolygon(p, dome, Helmet);
        // The brim covers the dome's flat lower edge, and the rivets sit along its middle at y
        // -0.02.
        ShadedPolygon(p, new[] { new Vector2(-0.38f, 0.02f), new Vector2(0.38f, 0.02f), new Vector2(0.36f, -0.06f), new Vector2(-0.36f, -0.06f) }, Darker(Helmet, 0.1f));
        for (var i = 0; i < 5; i++) OutlinedCircle(p, -0.28f + i * 0.14f, -0.02f, 0.018f, ArtPalette.Brass);
        // a stubby spike on top
        ShadedPolygon(p, new[] { new Vector2(-0.05f, 0.22f), new Vector2(0.05f, 0.22f), new Vector2(0.0f, 0.34f) }, Helmet);
        p.Pop();
    }

    /// <summary>
    /// Puts the fist at the origin and the handle along +x, with 0.12 sticking out behind the hand.
    /// At 80 degrees the edge on +y faces 170, the hero's side; at the chop's 192 it faces 282,
    /// which is down.
    /// </summary>
    private static void DrawCleaver(Painter p, Vector2 grip, float angle)
    {
        p.Push();
        p.Translate(grip.X, grip.Y);
        p.Rotate(angle);
        // the handle runs along +x from the fist; the broad blade hangs off its far end
        ShadedLimb(p, new Vector2(-0.12f, 0), new Vector2(0.42f, 0), 0.07f, 0.07f, ArtPalette.Wood);
        // (its notched edge on the +y side: towards the hero at rest, downwards in the chop)
        var blade = new[]
        {
            new Vector2(0.32f, -0.02f), new Vector2(0.34f, 0.3f), new Vector2(0.55f, 0.36f), new Vector2(0.62f, 0.31f),
            new Vector2(0.7f, 0.36f), new Vector2(0.86f, 0.34f), new Vector2(0.9f, 0.06f), new Vector2(0.86f, -0.04f),
        };
        // The point at (0.62, 0.31) between two at height 0.36 makes the notch in the cutting
        // edge.
        ShadedPolygon(p, blade, Steel);
        p.Line(new Vector2(0.36f, 0.27f), new Vector2(0.85f, 0.3f), 0.025f, Lighter(Steel, 0.3f));
        OutlinedCircle(p, 0.8f, 0.02f, 0.035f, ArtPalette.Void);
        OutlinedCircle(p, 0.4f, 0.04f, 0.02f, ArtPalette.Brass);
        p.Pop();
    }

    protected override void DrawFrontEffects(Painter p, in BossPose q, in Moment m)
    {
        // Effects is passed on as the strength of what is drawn below, so almost nothing would
        // show at this level.
        if (m.Effects <= 0.01f) return;
        var head = HeadMatrix(q, BodyMatrix(q));
        switch (m.Animation)
        {
            case Idle:
                // fuming: puffs of steam snorted from the nose
                BossEffects.Puffs(p, head.Apply(new Vector2(-0.32f, 0.2f)), Segment(m.Phase, 0.45f, 0.95f), m.Effects, 0.6f, Steam, 2);
                break;
            case Attack:
                // Centred on the near shoulder so the trail follows the arm. Its window spans the
                // chop key at 0.5, and the dust on the next line starts right at that key, near
                // the blade's landing place.
                BossEffects.Swoosh(p, BodyMatrix(q).Apply(FrontShoulder), 0.85f, 100, 215, Segment(m.Phase, 0.4f, 0.72f), m.Effects, Steel);
                BossEffects.DustPuffs(p, new Vector2(-0.95f, 0.03f), 0.25f, Segment(m.Phase, 0.5f, 0.82f), m.Effects, Style);
                break;
            case Paralyzed:
                // The steam leaves beside the far ear's root at (0.24, 0.3), not from the nose as
                // in the idle clip.
                BossEffects.Puffs(p, head.Apply(new Vector2(0.3f, 0.4f)), Segment(m.Phase, 0.1f, 0.9f), m.Effects, 0.5f, Steam, 2);
                break;
        }
    }
}

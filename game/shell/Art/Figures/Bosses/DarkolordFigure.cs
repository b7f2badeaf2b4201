/*
 * Draws a plate-armoured boss facing -x and gives him a pose for each animation. The pose methods
 * turn a time t into a BossPose, either by adding waves to Rest or by blending keyframes built
 * from it. The drawing methods work out the geometry afresh from that pose, and no field here
 * changes between frames. DrawBackEffects lays down the aura, DrawBody solves the limbs and paints
 * from back to front, and DrawFrontEffects adds bursts for some animations. The sword hangs on the
 * solved front hand and the back hand on the sword, so they must be worked out in that order.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Boss 6, the darkolord: a towering overlord in black plate armour with spiked pauldrons, a
/// horned great helm whose visor glows violet, a ragged cape and a rune-lit greatsword he rests
/// point-down before him with both hands on the pommel. A dark aura breathes round him.
/// <see cref="BossPose.Prop"/> turns the sword from pointing down, <see cref="BossPose.Legs"/>
/// is how firmly the back hand holds the hilt too (1 = both hands), <see cref="BossPose.Cape"/>
/// swings the cape, <see cref="BossPose.Break"/> lets the sword go.
/// </summary>
public sealed class DarkolordFigure : BossFigure
{
    public DarkolordFigure() : base(2.0f, BossStyle.UpperCrypt) { }

    public override string name => "darkolord";
    public override int Id => 6;

    protected override float ShadowRadius => 0.9f;
    protected override float BodyRadius => 0.85f;

    private static readonly Color Armour = Color.Hex("#3b3a52");
    private static readonly Color ArmourDim = Color.Hex("#2a293c");
    private static readonly Color Trim = Color.Hex("#7a58b0");
    private static readonly Color Rune = Color.Hex("#c39bff");
    private static readonly Color Cloak = Color.Hex("#3c1b44");
    private static readonly Color Blade = Color.Hex("#9297b0");
    private static readonly Color Chain = Color.Hex("#55546a");

    private static readonly Vector2 FrontHip = new(-0.15f, 0.86f);
    private static readonly Vector2 BackHip = new(0.17f, 0.88f);
    /// <summary>
    /// The ankles rest 0.1 above the ground because DrawLeg puts the sole 0.1 below the foot, which
    /// brings it to y 0 in an unmoved body. Changing one without the other lifts or sinks the
    /// boots.
    /// </summary>
    private static readonly Vector2 FrontAnkle = new(-0.34f, 0.1f);
    private static readonly Vector2 BackAnkle = new(0.34f, 0.1f);
    private static readonly Vector2 FrontShoulder = new(-0.36f, 1.66f);
    private static readonly Vector2 BackShoulder = new(0.34f, 1.7f);
    private static readonly Vector2 Neck = new(-0.03f, 1.84f);
    /// <summary>
    /// Both hand rests are offsets from their own shoulder. The front hand thus rests at (-0.36 -
    /// 0.2, 1.66 - 0.58) = (-0.56, 1.08), about 0.61 from the shoulder and inside the arm's full
    /// length of 0.78, which leaves the elbow bent.
    /// </summary>
    private static readonly Vector2 FrontHandRest = new(-0.2f, -0.58f);
    private static readonly Vector2 BackHandRest = new(0.12f, -0.62f);
    /// <summary>
    /// DrawBody and DrawArm both solve the arms with these lengths and must go on sharing them, or
    /// the drawn wrist would part from the sword.
    /// </summary>
    private const float Thigh = 0.46f, Shin = 0.45f, UpperArm = 0.4f, Forearm = 0.38f;
    /// <summary>The sword's rest: pointing straight down, planted before him.</summary>
    private const float SwordRest = 270f;
    /// <summary>From the grip to the sword's point.</summary>
    private const float SwordReach = 1.06f;

    /// <summary>
    /// The other poses are built on this one, so a field they leave out keeps the value given here.
    /// Legs 1 therefore keeps both hands on the sword until a pose lowers it.
    /// </summary>
    protected override BossPose Rest { get; } = new()
    {
        SquashX = 1, SquashY = 1, Legs = 1,
        EyeOpen = 1, LookX = -0.6f, Glow = 1, Fade = 1,
    };

    // ================================================================ poses

    protected override BossPose IdlePose(float t)
    {
        // Idle needs no keyframes: the waves below run a whole number of cycles per loop, so the
        // end meets the beginning. Their different offsets keep head, hand, cape and sword from
        // moving in step.
        var q = Rest;
        // slow, heavy breaths that lift the shoulders
        Breathe(ref q, t, 0.018f);
        q.HeadY = 0.012f * LoopWave(t, 1, -0.1f);
        q.HeadTilt = 3 * LoopWave(t, 1, 0.3f);
        q.FrontHandY = 0.02f * LoopWave(t, 1, -0.05f);
        q.Cape = 0.05f * LoopWave(t, 1, 0.15f);
        q.Prop = 2 * LoopWave(t, 1, 0.2f);
        q.Glow = 1 + 0.3f * LoopWave(t, 2);
        q.LookX = -0.6f + 0.3f * LoopWave(t, 1, 0.55f);
        return q;
    }

    /// <summary>
    /// Prop is added to SwordRest, so in body space the blade swings from 270 degrees to 270 - 165
    /// = 105, almost straight up, and then to 270 - 92 = 178, level and pointing forward. It sinks
    /// through 184 and 220 on its way back to 270.
    /// </summary>
    protected override BossPose AttackPose(float t)
    {
        var heave = Rest with
        {
            BodyX = 0.1f, Lean = -10, SquashY = 1.04f,
            FrontHandX = 0.42f, FrontHandY = 1.05f, BackHandX = 0.1f, BackHandY = 1.0f,
            Prop = -165, Cape = -0.08f, HeadTilt = -10, Glow = 1.7f, LookY = 0.3f,
        };
        var chop = Rest with
        {
            BodyX = -0.3f, BodyY = -0.06f, Lean = 16, SquashX = 1.04f, SquashY = 0.95f,
            FrontHandX = -0.28f, FrontHandY = 0.5f, BackHandX = -0.44f, BackHandY = 0.5f,
            FrontFootX = -0.16f, BackFootX = 0.08f,
            Prop = -92, Cape = 0.16f, HeadTilt = 12, Glow = 2f, LookY = -0.4f,
        };
        var settle = Rest with { BodyX = -0.12f, Lean = 6, FrontHandX = -0.1f, FrontHandY = 0.2f, Prop = -50, Cape = 0.06f, Glow = 1.3f };
        // The heave takes 0.36 of the time and the chop only 0.14, which gives the blow its snap.
        // The attack windows in DrawFrontEffects are set against these times, so move them
        // together.
        return Keyframes(t,
            K(0f, Rest),
            K(0.36f, heave),
            K(0.5f, chop, EaseIn),
            K(0.64f, chop with { Prop = -86, BodyY = -0.08f }),
            K(0.86f, settle),
            K(1f, Rest));
    }

    protected override BossPose DefendPose(float t)
    {
        var q = Rest with
        {
            BodyX = 0.08f, BodyY = -0.08f, Lean = -6, SquashY = 0.95f,
            FrontHandX = -0.06f, FrontHandY = 0.72f, BackHandX = -0.34f, BackHandY = 0.66f,
            Prop = -118, HeadTilt = 8, HeadY = -0.04f, Cape = -0.05f, Glow = 1.5f,
        };
        Tremble(ref q, t, 0.6f);
        // The shake goes into q before q becomes a key, and q is rebuilt for each t. The hold from
        // 0.16 to 0.8 therefore still trembles although both its keys are the same pose, and the
        // tremor blends away towards Rest at either end.
        q.Prop += 2 * LoopWave(t, 6);
        return Keyframes(t, K(0f, Rest), K(0.16f, q, EaseOut), K(0.8f, q), K(1f, Rest));
    }

    protected override BossPose HitPose(float t)
    {
        // Legs 0.2 takes the back hand most of the way off the hilt, so its own offsets show here.
        // The recover pose leaves Legs at Rest's 1, which brings the hand back to the sword.
        var stagger = Rest with
        {
            BodyX = 0.14f, Lean = -10, SquashX = 1.04f, SquashY = 0.96f,
            FrontHandX = 0.2f, FrontHandY = 0.25f, BackHandX = 0.3f, BackHandY = 0.25f, Legs = 0.2f,
            BackFootX = 0.12f, Prop = 25, HeadTilt = -18, HeadX = 0.03f, Cape = -0.12f, Glow = 0.3f, Pain = 1,
        };
        var recover = Rest with { BodyX = 0.06f, Lean = 4, HeadTilt = 6, Prop = -8, Cape = 0.05f, Glow = 1.4f };
        return Keyframes(t, K(0f, Rest), K(0.1f, stagger, EaseOut), K(0.45f, recover), K(1f, Rest));
    }

    protected override BossPose JumpPose(float t)
    {
        var crouch = Rest with { BodyY = -0.18f, SquashX = 1.06f, SquashY = 0.9f, Lean = 8, Prop = -10, Cape = 0.05f };
        var air = Rest with
        {
            BodyY = 0.42f, Lean = -4,
            FrontHandX = 0.1f, FrontHandY = 0.62f, BackHandX = -0.1f, BackHandY = 0.6f,
            FrontFootX = 0.06f, FrontFootY = 0.16f, BackFootX = 0.1f, BackFootY = 0.2f,
            Prop = -40, Cape = -0.18f, Glow = 1.6f,
        };
        var slam = Rest with
        {
            BodyY = -0.2f, SquashX = 1.1f, SquashY = 0.86f, Lean = 12,
            FrontHandX = -0.1f, FrontHandY = 0.1f, Prop = -20, Cape = 0.18f, Glow = 1.8f,
        };
        // The air pose is reused with a smaller BodyY on both sides of its peak at 0.52, so rise
        // and fall share one body shape. The feet drop to 0.04 at 0.72, just ahead of the slam.
        return Keyframes(t,
            K(0f, Rest),
            K(0.22f, crouch),
            K(0.34f, air with { BodyY = 0.25f }, EaseIn),
            K(0.52f, air, EaseOut),
            K(0.72f, air with { BodyY = 0.08f, FrontFootY = 0.04f, BackFootY = 0.04f, Prop = -30 }, EaseIn),
            K(0.78f, slam, EaseIn),
            K(0.9f, Rest with { SquashY = 1.02f }),
            K(1f, Rest));
    }

    protected override BossPose ParalyzedPose(float t)
    {
        var q = Rest with
        {
            Lean = -3, SquashY = 1.02f, Legs = 0,
            FrontHandX = -0.3f, FrontHandY = 0.35f, BackHandX = 0.32f, BackHandY = 0.4f,
            Prop = -22, HeadTilt = 5, Cape = 0.05f, Glow = 0.8f,
        };
        Shiver(ref q, t);
        // The sword rattles on top of the body's shiver, in 21 whole cycles so that the loop still
        // closes.
        q.Prop += 4 * LoopWave(t, 21);
        return q;
    }

    protected override BossPose SleepPose(float t)
    {
        // still standing, slumped over the sword, the visor dark
        var q = Rest with
        {
            BodyY = -0.04f, Lean = 12, SquashY = 0.97f,
            FrontHandX = 0.05f, FrontHandY = 0.02f,
            Prop = 6, HeadTilt = 26, HeadY = -0.05f, Cape = 0.02f, Glow = 0.15f, Asleep = 1,
        };
        Breathe(ref q, t, 0.03f);
        q.HeadTilt += 2 * LoopWave(t, 1, -0.1f);
        // Cutting off the lower half of the wave means it can only add light: the visor stays at
        // 0.15 for half the loop and swells towards 0.25 in the other half.
        q.Glow += 0.1f * MathF.Max(0, LoopWave(t));
        return q;
    }

    protected override BossPose DeathPose(float t)
    {
        var reel = Rest with
        {
            BodyX = 0.1f, Lean = -12, SquashY = 1.03f,
            FrontHandX = 0.15f, FrontHandY = 0.5f, BackHandX = 0.3f, BackHandY = 0.5f, Legs = 0,
            Prop = 40, HeadTilt = -24, Cape = -0.1f, Glow = 2f, Pain = 1,
        };
        // Kneel builds on reel, and fallen on kneel, so Legs 0, Break 1 and Knocked 1 last to the
        // end. Break lets the sword drop as the knees give way, and Knocked gives the helm crossed
        // eyes once it passes 0.5.
        var kneel = reel with
        {
            BodyX = 0.08f, BodyY = -0.38f, Lean = 10, FrontFootX = -0.2f, BackFootX = 0.3f,
            FrontHandX = 0.1f, FrontHandY = 0.1f, BackHandY = 0.0f, HeadTilt = 20, Glow = 0.8f, Pain = 0, Knocked = 1, Break = 1, Cape = 0.06f,
        };
        var fallen = kneel with
        {
            BodyX = 1.1f, BodyY = 0.52f, Lean = 84, SquashY = 1,
            // face down, legs straight out behind, an arm flung out past the helm
            FrontFootX = 0.22f, FrontFootY = -0.12f, BackFootX = -0.1f, BackFootY = -0.12f,
            FrontHandX = 0.2f, FrontHandY = 1.48f, BackHandX = -0.12f, BackHandY = -0.16f,
            HeadTilt = -8, Glow = 0, Cape = -0.05f,
        };
        // The key at 0.88 lifts the fallen body by 0.05 and takes 4 degrees off its lean, a small
        // bounce before it settles. The last two keys are equal and hold him still.
        return Keyframes(t,
            K(0f, Rest),
            K(0.12f, reel, EaseOut),
            K(0.3f, reel with { Lean = -6 }),
            K(0.48f, kneel, EaseIn),
            K(0.62f, kneel with { Lean = 16 }),
            K(0.8f, fallen, EaseIn),
            K(0.88f, fallen with { BodyY = 0.57f, Lean = 80 }, EaseOut),
            K(0.95f, fallen, EaseIn),
            K(1f, fallen));
    }

    // ================================================================ drawing

    private static Affine2D HeadMatrix(in BossPose q, Affine2D body) =>
        body * Affine2D.Translation(Neck.X + q.HeadX, Neck.Y + q.HeadY) * Affine2D.Rotation(q.HeadTilt) * Affine2D.Scale(1.25f, 1.25f);

    /// <summary>
    /// HeadMatrix applies its factors from right to left: scale by 1.25, tilt, move to the neck,
    /// then follow the body. The helm therefore tilts about the neck, and a point 0.5 up in its own
    /// units ends 0.625 above the neck before tilting. These anchors share the drawing's matrices,
    /// so they follow the pose.
    /// </summary>
    protected override Vector2 HeadTop(in BossPose q) => HeadMatrix(q, BodyMatrix(q)).Apply(new Vector2(0.05f, 0.5f));
    protected override Vector2 Chest(in BossPose q) => BodyMatrix(q).Apply(new Vector2(0, 1.3f));
    protected override Vector2 HitSpot(in BossPose q) => BodyMatrix(q).Apply(new Vector2(-0.4f, 1.45f));

    /// <summary>
    /// The pulse runs on m.Clock rather than the animation's phase, so it does not follow the phase
    /// back to zero. A full Break leaves 40 percent of the aura, and a Glow of 0 skips it
    /// altogether.
    /// </summary>
    protected override void DrawBackEffects(Painter p, in BossPose q, in Moment m)
    {
        // a dark aura breathing round him
        var glow = Clamp01(q.Glow) * (1 - Clamp01(q.Break) * 0.6f);
        if (glow < 0.02f) return;
        var c = BodyMatrix(q).Apply(new Vector2(0, 1.3f));
        var pulse = 1 + 0.06f * MathF.Sin((float)(m.Clock * 2.2));
        Glow(p, c.X, c.Y, 1.15f * pulse, Trim.WithAlpha(0.28f * glow));
        Glow(p, c.X, c.Y + 0.2f, 0.7f * pulse, ArtPalette.Plum.WithAlpha(0.35f * glow));
    }

    /// <summary>
    /// Both hands are solved before anything is painted, since the sword and the back arm depend on
    /// them. The near arm comes last so that its fist covers the grip.
    /// </summary>
    protected override void DrawBody(Painter p, in BossPose q, in Moment m)
    {
        var body = BodyMatrix(q);
        var toBody = body.Inverse();
        var planted = Planted(q);

        // the sword's grip is the front hand; the back hand joins it on the hilt by Legs
        var (_, fHand) = Reach(FrontShoulder, HandInBody(FrontShoulder + FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), body, toBody), UpperArm, Forearm, 1);
        var swordDir = Direction(SwordRest + q.Prop);
        var hilt = fHand + swordDir * -0.12f;
        // At Legs 1 the hand goes to the hilt whatever BackHandX and BackHandY say; at 0 it goes
        // to its own rest plus those offsets, and at 0.2 a fifth of the way from there to the
        // hilt. The hilt point lies 0.12 behind the grip, within the handle that DrawSword paints
        // from -0.2 to 0.08.
        var backTarget = Vector2.Lerp(BackShoulder + BackHandRest + new Vector2(q.BackHandX, q.BackHandY), hilt, Clamp01(q.Legs));
        var (_, bHand) = Reach(BackShoulder, HandInBody(backTarget, body, toBody), UpperArm, Forearm, 1);

        p.Push();
        p.Matrix *= body;
        DrawCape(p, q, body, toBody);
        DrawArm(p, BackShoulder, bHand, far: true);
        DrawLeg(p, BackHip, FootInBody(BackAnkle + new Vector2(q.BackFootX, q.BackFootY), body, toBody, planted), far: true);
        DrawLeg(p, FrontHip, FootInBody(FrontAnkle + new Vector2(q.FrontFootX, q.FrontFootY), body, toBody, planted), far: false);
        DrawTorso(p, q);
        DrawPauldron(p, BackShoulder + new Vector2(0.02f, 0.04f), far: true);
        p.Pop();

        // The body matrix has to be popped before this, because HeadMatrix already contains it and
        // it would otherwise apply twice.
        p.Push();
        p.Matrix *= HeadMatrix(q, body);
        DrawHelm(p, q, m);
        p.Pop();

        // dropped, the sword falls and lies on the ground before him
        var drop = EaseIn(Clamp01(q.Break));
        // Grip and angle leave body space here because the place where the sword comes to lie is a
        // fixed spot on the ground, which must not tip over with the body.
        var grip = body.Apply(fHand);
        var angle = AngleOf(body.ApplyVector(swordDir));
        var lying = new Vector2(-0.25f, 0.22f);
        // The sine adds an arc of 0.3 halfway through the drop and nothing at either end. At Break
        // 0 the sword stays in the hand; at 1 it lies at 183 degrees, almost flat, with a fifth of
        // its glow.
        DrawSword(p, Vector2.Lerp(grip, lying, drop) + new Vector2(0, 0.3f * MathF.Sin(drop * MathF.PI)), angle + DeltaAngle(angle, 183) * drop, q.Glow * (1 - drop * 0.8f));

        p.Push();
        p.Matrix *= body;
        DrawArm(p, FrontShoulder, fHand, far: false);
        DrawPauldron(p, FrontShoulder + new Vector2(-0.02f, 0.04f), far: false);
        p.Pop();
    }

    /// <summary>
    /// Gives the signed turn by the shorter way, from -180 to 180. The remainder keeps the sign of
    /// the difference and stays within 360 of zero, so one correction is enough. From -90 to 183
    /// the difference of 273 becomes -87, the same as from 270, so the falling sword does not spin
    /// the long way round.
    /// </summary>
    private static float DeltaAngle(float from, float to)
    {
        var d = (to - from) % 360f;
        if (d > 180) d -= 360;
        if (d < -180) d += 360;
        return d;
    }

    private static void DrawCape(Painter p, in BossPose q, Affine2D body, Affine2D toBody)
    {
        var sway = q.Cape;
        // The points run round the outline in order: shoulders, back edge, hem from back to front,
        // front edge. Out of order, the sides of the polygon would cross.
        var pts = new List<Vector2> { new(-0.3f, 1.78f), new(0.36f, 1.8f), new(0.5f + sway * 0.5f, 1.1f) };
        // ragged hem
        for (var i = 0; i <= 6; i++)
        {
            var u = i / 6f;
            // The back end of the hem swings by 1.4 times sway and the front end by sway alone, so
            // the free edge flares. With sway 0.16 the back point moves from 0.62 to 0.844 and the
            // front one from -0.4 to -0.24.
            var x = 0.62f + sway - u * 1.02f + sway * 0.4f * (1 - u);
            var y = 0.12f + (i % 2 == 0 ? 0f : 0.16f) + 0.05f * Hash01(i * 13);
            pts.Add(new Vector2(x, y));
        }
        pts.Add(new Vector2(-0.36f + sway * 0.2f, 1.0f));
        // This adjusts the points in place, so it has to come before they are painted.
        KeepAboveFloor(pts, body, toBody, 0.03f);
        ShadedPolygon(p, pts, Cloak);
        var fold = Darker(Cloak, 0.25f);
        p.Curve(new Vector2(0.1f, 1.6f), new Vector2(0.3f + sway * 0.3f, 0.9f), new Vector2(0.4f + sway, 0.3f), 0.03f, fold, 6);
        p.Curve(new Vector2(0.3f, 1.6f), new Vector2(0.5f + sway * 0.3f, 1.0f), new Vector2(0.58f + sway, 0.35f), 0.025f, fold, 6);
    }

    private static void DrawLeg(Painter p, Vector2 hip, Vector2 ankle, bool far)
    {
        // The -1 bends the knee to the opposite side from the elbows, which use 1. Knee cop and
        // sabaton hang on the solved points, not on the requested ankle, so they stay attached to
        // the limb.
        var (knee, foot) = Reach(hip, ankle, Thigh, Shin, -1);
        var plate = far ? ArmourDim : Armour;
        ShadedLimbChain(p, new[] { hip, knee, foot }, 0.26f, 0.2f, plate);
        // knee cop with a spike, and a pointed sabaton
        ShadedCircle(p, knee.X, knee.Y, 0.11f, far ? Darker(Trim, 0.3f) : Trim, glint: false);
        OutlinedPolygon(p, new[] { knee + new Vector2(-0.06f, 0.05f), knee + new Vector2(-0.2f, 0.02f), knee + new Vector2(-0.06f, -0.05f) }, plate);
        ShadedPolygon(p, new[] { foot + new Vector2(0.13f, 0.06f), foot + new Vector2(0.14f, -0.1f), foot + new Vector2(-0.32f, -0.1f), foot + new Vector2(-0.2f, 0.0f), foot + new Vector2(-0.08f, 0.08f) }, plate);
    }

    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 hand, bool far)
    {
        var elbow = SolveJoint(shoulder, hand, UpperArm, Forearm, 1, out var wrist);
        var plate = far ? ArmourDim : Armour;
        ShadedLimbChain(p, new[] { shoulder, elbow, wrist }, 0.21f, 0.17f, plate);
        ShadedCircle(p, elbow.X, elbow.Y, 0.09f, far ? Darker(Trim, 0.3f) : Trim, glint: false);
        // a flared gauntlet
        var d = wrist - elbow;
        // Normalizing a zero vector gives NaN, which would spoil the whole gauntlet, so a wrist
        // lying on the elbow counts as a forearm pointing down.
        d = d.LengthSquared() < 1e-6f ? new Vector2(0, -1) : Vector2.Normalize(d);
        var n = new Vector2(-d.Y, d.X);
        ShadedPolygon(p, new[] { wrist - d * 0.12f + n * 0.1f, wrist + n * 0.12f, wrist + d * 0.04f + n * 0.08f, wrist + d * 0.04f - n * 0.08f, wrist - n * 0.12f, wrist - d * 0.12f - n * 0.1f }, plate);
        ShadedCircle(p, wrist.X + d.X * 0.08f, wrist.Y + d.Y * 0.08f, 0.09f, far ? Darker(ArmourDim, 0.1f) : ArmourDim, glint: false);
    }

    private static void DrawTorso(Painter p, in BossPose q)
    {
        // mail skirt and plated tassets
        ShadedPolygon(p, new[] { new Vector2(-0.34f, 1.02f), new Vector2(0.36f, 1.04f), new Vector2(0.38f, 0.62f), new Vector2(-0.36f, 0.6f) }, Chain);
        // The plates start 0.17 apart and are 0.18 wide, so neighbours overlap by 0.01 at the top
        // and leave no gap.
        for (var i = 0; i < 4; i++)
        {
            var x = -0.32f + i * 0.17f;
            ShadedPolygon(p, new[] { new Vector2(x, 1.02f), new Vector2(x + 0.18f, 1.02f), new Vector2(x + 0.16f, 0.7f), new Vector2(x + 0.09f, 0.64f), new Vector2(x + 0.02f, 0.7f) }, i % 2 == 0 ? Armour : ArmourDim);
        }
        // the breastplate, broad at the top, with a ridge and a glowing rune
        var chest = new[]
        {
            new Vector2(-0.4f, 1.78f), new Vector2(0.38f, 1.8f), new Vector2(0.36f, 1.3f), new Vector2(0.26f, 1.02f),
            new Vector2(-0.02f, 0.96f), new Vector2(-0.3f, 1.02f), new Vector2(-0.4f, 1.34f),
        };
        ShadedPolygon(p, chest, Armour);
        p.Curve(new Vector2(-0.06f, 1.76f), new Vector2(-0.1f, 1.4f), new Vector2(-0.04f, 1.0f), 0.03f, Lighter(Armour, 0.18f), 6);
        var glow = Clamp01(q.Glow);
        // Glow is split at 1: the clamped part sets colour and base strength, and the excess
        // widens and brightens the halo. Glow 2 gives radius 0.38 and alpha 0.45, against 0.28 and
        // 0.3 at Glow 1.
        var flare = MathF.Max(0, q.Glow - 1);
        Glow(p, -0.12f, 1.38f, 0.28f + 0.1f * flare, Rune.WithAlpha(0.3f * glow + 0.15f * flare));
        var rune = new[] { new Vector2(-0.12f, 1.54f), new Vector2(-0.2f, 1.38f), new Vector2(-0.12f, 1.22f), new Vector2(-0.04f, 1.38f) };
        p.Polyline(rune, 0.045f, Darker(Trim, 0.3f), closed: true);
        p.Polyline(rune, 0.022f, Color.Lerp(Trim, Rune, glow), closed: true);
        p.Line(new Vector2(-0.12f, 1.5f), new Vector2(-0.12f, 1.26f), 0.02f, Color.Lerp(Trim, Rune, glow));
        // a belt with a skull buckle
        var o = OutlineWidth(p);
        p.Line(new Vector2(-0.33f, 1.02f), new Vector2(0.33f, 1.04f), 0.09f + 2 * o, ArtPalette.Outline);
        p.Line(new Vector2(-0.33f, 1.02f), new Vector2(0.33f, 1.04f), 0.09f, ArtPalette.Leather);
        ShadedEllipse(p, -0.12f, 1.03f, 0.075f, 0.07f, ArtPalette.Bone, 0, glint: false);
        p.Circle(-0.15f, 1.04f, 0.018f, ArtPalette.Outline);
        p.Circle(-0.09f, 1.04f, 0.018f, ArtPalette.Outline);
    }

    private static void DrawPauldron(Painter p, Vector2 at, bool far)
    {
        var plate = far ? ArmourDim : Armour;
        var s = far ? 0.9f : 1f;
        // three spikes fanning up and out
        for (var i = 0; i < 3; i++)
        {
            // The far spikes stand at 50, 85 and 120 degrees and the near ones at 80, 115 and 150,
            // so the near set leans further forward. The plate painted afterwards covers their
            // roots.
            var a = (70 + i * 35 + (far ? -20 : 10)) * MathF.PI / 180f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var n = new Vector2(-d.Y, d.X);
            var root = at + d * 0.16f * s;
            ShadedPolygon(p, new[] { root + n * 0.05f * s, root + d * 0.2f * s, root - n * 0.05f * s }, far ? Darker(Blade, 0.3f) : Darker(Blade, 0.1f));
        }
        ShadedEllipse(p, at.X, at.Y, 0.25f * s, 0.2f * s, plate, 10);
        p.Ring(at.X, at.Y, 0.2f * s, 0.035f, far ? Darker(Trim, 0.3f) : Trim, 20, 200);
    }

    private static void DrawHelm(Painter p, in BossPose q, in Moment m)
    {
        // curved horns sweeping forward from the sides of the helm
        DrawHorn(p, new Vector2(0.14f, 0.34f), far: true);
        ShadedEllipse(p, 0, 0.24f, 0.25f, 0.28f, Armour, 0);
        // the face plate jutting forward, with a crest over the top
        ShadedPolygon(p, new[] { new Vector2(-0.28f, 0.3f), new Vector2(-0.1f, 0.36f), new Vector2(-0.02f, 0.0f), new Vector2(-0.14f, -0.06f), new Vector2(-0.26f, 0.02f) }, ArmourDim);
        ShadedPolygon(p, new[] { new Vector2(-0.06f, 0.5f), new Vector2(0.06f, 0.56f), new Vector2(0.18f, 0.48f), new Vector2(0.06f, 0.46f) }, Trim);
        // the T of the visor and the eyes burning in it
        p.RectCentered(-0.16f, 0.24f, 0.22f, 0.06f, ArtPalette.Void);
        p.RectCentered(-0.18f, 0.12f, 0.05f, 0.16f, ArtPalette.Void);
        var glow = Clamp01(q.Glow);
        var flare = MathF.Max(0, q.Glow - 1);
        // Sleep outranks pain, and pain outranks EyeOpen and the blink, which count only when
        // neither is set.
        var open = q.Asleep > 0.5f ? 0.2f : q.Pain > 0.5f ? 0.35f : Clamp01(q.EyeOpen) * Blink(m.Clock, 0.17f, 4.4f);
        // Knocked is tested before the glow, so the crossed eyes still show on a visor whose Glow
        // has reached 0.
        if (q.Knocked > 0.5f)
        {
            CrossedEye(p, -0.22f, 0.24f, 0.05f, Rune.WithAlpha(0.6f));
            CrossedEye(p, -0.1f, 0.24f, 0.05f, Rune.WithAlpha(0.6f));
        }
        else if (glow > 0.02f)
        {
            foreach (var x in new[] { -0.22f, -0.1f })
            {
                var ex = x + q.LookX * 0.01f;
                Glow(p, ex, 0.24f, 0.09f + 0.05f * flare, Rune.WithAlpha(0.6f * glow));
                p.Ellipse(ex, 0.24f, 0.03f, 0.022f * MathF.Max(0.15f, open), Color.Lerp(Trim, ArtPalette.FlameCore, glow * 0.7f));
            }
        }
        DrawHorn(p, new Vector2(-0.12f, 0.34f), far: false);
    }

    private static void DrawHorn(Painter p, Vector2 root, bool far)
    {
        // a bull's spread: the near horn sweeps out to the front, the far one to the back
        var s = far ? 0.85f : 1f;
        var side = far ? 1f : -1f;
        // Only the offsets are scaled, not the root, so the smaller far horn still starts at the
        // point it was given.
        var pts = PolygonMath.QuadraticCurve(root, root + new Vector2(0.3f * side, 0.04f) * s, root + new Vector2(0.26f * side, 0.36f) * s, 6);
        ShadedLimbChain(p, pts, 0.12f * s, 0.025f, far ? Darker(ArtPalette.Bone, 0.45f) : Darker(ArtPalette.Bone, 0.25f));
    }

    private static void DrawSword(Painter p, Vector2 grip, float angle, float glow)
    {
        // a planted point rests on the floor: the hands slide up the grip rather than the blade sinking in
        var d = Direction(angle);
        var tip = grip + d * SwordReach;
        // Sliding the grip back along the blade keeps the angle and brings the tip to exactly
        // 0.03. Pointing straight down from a grip at 1.0, the tip would be at -0.06, so the grip
        // rises to 1.09. The limit on d.Y leaves nearly level blades alone, where the division
        // would throw the sword far back or divide by zero.
        if (tip.Y < 0.03f && d.Y < -0.2f) grip -= d * ((0.03f - tip.Y) / -d.Y);
        p.Push();
        p.Translate(grip.X, grip.Y);
        p.Rotate(angle);
        // along +x from the grip: the blade; behind it the hilt and pommel
        var light = Clamp01(glow);
        var blade = new[] { new Vector2(0.16f, 0.085f), new Vector2(0.9f, 0.07f), new Vector2(SwordReach, 0f), new Vector2(0.9f, -0.07f), new Vector2(0.16f, -0.085f) };
        ShadedPolygon(p, blade, Blade);
        p.Line(new Vector2(0.22f, 0), new Vector2(0.86f, 0), 0.04f, Color.Lerp(Darker(Trim, 0.3f), Rune, light));
        if (light > 0.05f) Glow(p, 0.6f, 0, 0.45f, Rune.WithAlpha(0.22f * light));
        ShadedPolygon(p, new[] { new Vector2(0.1f, 0.24f), new Vector2(0.2f, 0.22f), new Vector2(0.18f, -0.22f), new Vector2(0.1f, -0.24f), new Vector2(0.05f, 0) }, Trim);
        ShadedLimb(p, new Vector2(-0.2f, 0), new Vector2(0.08f, 0), 0.07f, 0.07f, ArtPalette.Leather);
        ShadedCircle(p, -0.24f, 0, 0.065f, Trim, glint: false);
        p.Pop();
    }

    protected override void DrawFrontEffects(Painter p, in BossPose q, in Moment m)
    {
        if (m.Effects <= 0.01f) return;
        var body = BodyMatrix(q);
        // The windows echo key times in the pose methods: dust starts with the chop at 0.5 and the
        // landing puffs with the slam at 0.78, while the death puffs begin just before he lies
        // flat at 0.8.
        switch (m.Animation)
        {
            case Attack:
                BossEffects.Swoosh(p, body.Apply(FrontShoulder + new Vector2(0.1f, -0.1f)), 1.15f, 95, 200, Segment(m.Phase, 0.38f, 0.7f), m.Effects, Rune);
                BossEffects.DustPuffs(p, new Vector2(-1.05f, 0.03f), 0.3f, Segment(m.Phase, 0.5f, 0.85f), m.Effects, Style);
                break;
            case Jump:
                BossEffects.Puffs(p, new Vector2(0, 0.05f), Segment(m.Phase, 0.78f, 1f), m.Effects, 1.4f, Trim);
                break;
            case Death:
                BossEffects.Puffs(p, body.Apply(new Vector2(0, 1.3f)), Segment(m.Phase, 0.78f, 1f), m.Effects, 1.5f, ArtPalette.Plum, 4);
                break;
        }
    }
}

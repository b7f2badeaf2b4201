/*
 * Builds the poses of an eight-legged spider boss and draws it from them. Each pose method turns a
 * phase t into a BossPose, starting from Rest and usually blending a few key poses with Keyframes.
 * DrawBody then takes one finished pose, works out the body matrix and its inverse, and paints far
 * legs, near legs, abdomen and head from back to front. DrawLeg asks FootAt for a foot position
 * and Reach for the knee. The static tables are only read and no call leaves state behind, so a
 * drawing depends on its pose and moment alone.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Boss 1, the crosspider: a giant plum-dark spider with a bone-white cross on its round back,
/// a cluster of glowing red eyes and dripping fangs, on eight banded legs. Its feet stay planted
/// on the ground while the body rears and sways; rolled over (Death) they curl up in the air.
/// Of the pose's swings, <see cref="BossPose.Legs"/> splays (+) or tucks (-) the legs,
/// <see cref="BossPose.Gait"/> with <see cref="BossPose.Prop"/> as its step height
/// makes the feet shuffle, the hands raise the front and second pairs of legs, and
/// <see cref="BossPose.MouthOpen"/> opens the fangs.
/// </summary>
public sealed class CrosspiderFigure : BossFigure
{
    public CrosspiderFigure() : base(1.8f, BossStyle.UpperCrypt) { }

    public override string name => "crosspider";
    public override int Id => 1;

    protected override float ShadowRadius => 1.15f;
    protected override float BodyRadius => 0.8f;

    private static readonly Color Shell = Color.Hex("#4b2f66");
    private static readonly Color LegColour = Color.Hex("#3a2452");
    private static readonly Color Band = Color.Hex("#8a6aa8");
    private static readonly Color EyeRed = Color.Hex("#ff4f45");
    private static readonly Color Venom = Color.Hex("#9be05a");

    // legs, in the body's frame: where each is rooted and where its foot stands at rest
    private static readonly Vector2[] Roots = { new(-0.5f, 0.56f), new(-0.38f, 0.54f), new(-0.24f, 0.54f), new(-0.1f, 0.56f) };
    /// <summary>
    /// Foot x positions by leg pair, from 0 at the front to 3 at the rear. Entry i goes with the
    /// same entry of Roots, Femur and Tibia, and DrawBody asks for indices 0 to 3, so these tables
    /// must stay the same length and order.
    /// </summary>
    private static readonly float[] NearFeet = { -1.18f, -0.66f, 0.44f, 1.12f };
    private static readonly float[] FarFeet = { -0.98f, -0.42f, 0.62f, 1.22f };
    /// <summary>
    /// Upper and lower leg lengths. Their sum must stay well above the distance from root to foot
    /// or the knee straightens: the near rear leg spans about 1.34 at rest and has 1.12 + 1.18 =
    /// 2.30 to do it with, which gives the high, arched knee.
    /// </summary>
    private static readonly float[] Femur = { 0.74f, 0.55f, 0.86f, 1.12f };
    private static readonly float[] Tibia = { 1.08f, 0.9f, 1.02f, 1.18f };

    /// <summary>
    /// In the body's frame, with the feet at y = 0. The head is drawn around this point, and the
    /// head anchors and bite effects are offsets from it, so moving it moves them all.
    /// </summary>
    private static readonly Vector2 HeadCentre = new(-0.44f, 0.66f);
    private static readonly Vector2 Abdomen = new(0.45f, 0.92f);

    /// <summary>
    /// The neutral pose the others are built from. Squash, eye opening, glow and fade must be set
    /// to 1 here because an unset field is 0, which would mean no size, shut eyes, no light and no
    /// opacity.
    /// </summary>
    protected override BossPose Rest { get; } = new()
    {
        SquashX = 1, SquashY = 1,
        EyeOpen = 1, LookX = -0.5f, Glow = 1, Fade = 1,
    };

    // ================================================================ poses

    protected override BossPose IdlePose(float t)
    {
        // BossPose is a struct, so this is a copy and the changes below do not reach Rest.
        var q = Rest;
        Breathe(ref q, t, 0.025f);
        q.BodyY = 0.02f * LoopWave(t, 2, 0.1f);
        q.BodyX = 0.03f * LoopWave(t, 1, 0.2f);
        q.Lean = 2.5f * LoopWave(t, 1, -0.1f);
        q.HeadTilt = 4 * LoopWave(t, 1, 0.3f);
        // Two full steps per loop. Gait is 2 at t = 1, where the sine in FootAt has the same value
        // as at 0, so the feet do not jump when the loop restarts; a fractional count would make
        // them.
        q.Gait = t * 2;
        // Step height of the shuffle. The other poses leave Prop at 0, which keeps their feet from
        // stepping.
        q.Prop = 0.05f;
        // Cutting off the negative half of the wave keeps the fangs shut between openings.
        q.MouthOpen = 0.25f * MathF.Max(0, LoopWave(t, 3, 0.2f));
        q.LookX = -0.5f + 0.4f * LoopWave(t, 1, 0.45f);
        q.LookY = 0.2f * LoopWave(t, 1, 0.2f);
        q.FrontHandY = 0.04f * MathF.Max(0, LoopWave(t, 2, 0.6f));
        return q;
    }

    /// <summary>
    /// Rears back until 0.36, strikes by 0.5, holds the bite briefly and settles to Rest.
    /// DrawFrontEffects times its swoosh and venom to these keys, so move them together. The rear's
    /// lean of 24 stays below the 30 degrees at which DrawBody starts to release the feet from the
    /// ground.
    /// </summary>
    protected override BossPose AttackPose(float t)
    {
        var rear = Rest with
        {
            BodyX = 0.12f, BodyY = 0.06f, Lean = -24, SquashX = 0.95f, SquashY = 1.06f,
            FrontHandX = 0.05f, FrontHandY = 0.55f, BackHandX = 0.1f, BackHandY = 0.25f,
            HeadTilt = -10, MouthOpen = 1, EyeOpen = 1.2f, Glow = 1.4f, Legs = 0.1f, LookX = -0.8f, LookY = 0.2f,
        };
        var lunge = Rest with
        {
            BodyX = -0.28f, BodyY = 0.04f, Lean = 14, SquashX = 1.08f, SquashY = 0.9f,
            FrontHandX = -0.35f, FrontHandY = 0.1f, BackHandX = -0.15f, BackHandY = 0.04f,
            HeadTilt = 6, MouthOpen = 0.1f, EyeOpen = 1.25f, Glow = 1.6f, Legs = 0.2f, LookX = -1, LookY = -0.4f,
        };
        var settle = Rest with { BodyX = -0.1f, Lean = 4, MouthOpen = 0.35f, Glow = 1.1f, LookX = -0.7f };
        return Keyframes(t,
            K(0f, Rest),
            K(0.36f, rear),
            K(0.5f, lunge, EaseOut),
            K(0.64f, lunge with { BodyX = -0.25f, MouthOpen = 0.5f }),
            K(0.84f, settle),
            K(1f, Rest));
    }

    protected override BossPose DefendPose(float t)
    {
        var q = Rest with
        {
            BodyX = 0.12f, BodyY = -0.12f, Lean = -12, SquashX = 1.06f, SquashY = 0.9f,
            FrontHandX = 0.22f, FrontHandY = 0.62f, BackHandX = 0.2f, BackHandY = 0.36f,
            HeadTilt = 14, HeadY = -0.04f, Legs = -0.25f, MouthOpen = 0.15f, EyeOpen = 0.7f, LookX = -0.9f, LookY = -0.2f, Brow = -1,
        };
        Tremble(ref q, t);
        // The guard is the same q at keys 0.16 and 0.78, so the blend between them adds no motion.
        // Movement during the hold comes from Tremble and this push backwards, both worked out
        // afresh for each t.
        var brace = Pulse(t, 0f, 0.2f, 0.75f);
        q.BodyX += 0.05f * brace;
        return Keyframes(t, K(0f, Rest), K(0.16f, q, EaseOut), K(0.78f, q), K(1f, Rest));
    }

    /// <summary>
    /// Pain blends from 1 at the recoil to 0 at the wobble, and SpiderEye shuts the eyes only above
    /// 0.5, so they reopen partway between 0.1 and 0.45 without a key of their own.
    /// </summary>
    protected override BossPose HitPose(float t)
    {
        var recoil = Rest with
        {
            BodyX = 0.14f, BodyY = 0.05f, Lean = -16, SquashX = 1.12f, SquashY = 0.86f,
            FrontHandX = 0.2f, FrontHandY = 0.35f, BackHandY = 0.18f, Legs = 0.25f,
            HeadTilt = -16, Pain = 1, MouthOpen = 0.9f, Glow = 0.6f,
        };
        var wobble = Rest with { BodyX = 0.06f, Lean = 5, SquashY = 1.04f, HeadTilt = 6, Legs = -0.1f, EyeOpen = 0.8f, MouthOpen = 0.3f };
        return Keyframes(t, K(0f, Rest), K(0.1f, recoil, EaseOut), K(0.45f, wobble), K(1f, Rest));
    }

    /// <summary>
    /// The feet follow from BodyY: DrawBody keeps them planted up to 0.04 and lets them go fully by
    /// 0.2, so they push off from the crouch and then travel with the body. Negative Legs tucks
    /// them in flight, and the key at 0.72 spreads them again just before landing.
    /// </summary>
    protected override BossPose JumpPose(float t)
    {
        var crouch = Rest with { BodyY = -0.12f, SquashX = 1.1f, SquashY = 0.86f, Legs = 0.3f, Lean = -4, HeadTilt = -6, EyeOpen = 0.8f };
        var air = Rest with
        {
            BodyY = 0.62f, SquashX = 0.92f, SquashY = 1.1f, Lean = -6, Legs = -0.55f,
            FrontHandY = 0.12f, HeadTilt = -8, MouthOpen = 0.7f, EyeOpen = 1.2f, Glow = 1.3f,
        };
        var land = Rest with { BodyY = -0.1f, SquashX = 1.14f, SquashY = 0.84f, Legs = 0.3f, Lean = 3, MouthOpen = 0.2f };
        return Keyframes(t,
            K(0f, Rest),
            K(0.2f, crouch),
            K(0.3f, air with { BodyY = 0.4f }, EaseIn),
            K(0.5f, air, EaseOut),
            K(0.72f, air with { BodyY = 0.1f, Legs = 0.1f }, EaseIn),
            K(0.78f, land, EaseIn),
            K(0.9f, Rest with { SquashY = 1.03f }),
            K(1f, Rest));
    }

    /// <summary>
    /// A single held pose with no keyframes; t only drives the shiver.
    /// </summary>
    protected override BossPose ParalyzedPose(float t)
    {
        var q = Rest with
        {
            BodyY = 0.04f, Lean = -6, SquashX = 0.96f, SquashY = 1.05f, Legs = 0.5f,
            FrontHandX = -0.1f, FrontHandY = 0.2f, HeadTilt = 6,
            EyeOpen = 1.3f, LookX = 0, MouthOpen = 0.8f, Glow = 0.8f,
        };
        Shiver(ref q, t);
        return q;
    }

    protected override BossPose SleepPose(float t)
    {
        var q = Rest with
        {
            BodyY = -0.08f, Lean = 6, SquashX = 1.04f, SquashY = 0.94f, Legs = -0.35f,
            FrontHandX = 0.1f, FrontHandY = -0.05f, HeadTilt = 10, HeadY = 0.08f,
            EyeOpen = 0, Asleep = 1, Glow = 0.35f, MouthOpen = 0.05f,
        };
        // Breathing, head sway and mouth are added on top of the values set above, so those act as
        // the middle or lowest point of each movement.
        Breathe(ref q, t, 0.04f);
        q.HeadTilt += 2 * LoopWave(t, 1, -0.1f);
        q.MouthOpen += 0.1f * MathF.Max(0, LoopWave(t));
        return q;
    }

    /// <summary>
    /// Jolts, rolls over backwards through -100 to -180 degrees, and ends on its back instead of
    /// returning to Rest. Since the body turns about its feet, BodyY has to climb as the lean
    /// grows, or the upturned back would end below the ground.
    /// </summary>
    protected override BossPose DeathPose(float t)
    {
        var jolt = Rest with
        {
            BodyY = 0.16f, Lean = -18, SquashX = 0.92f, SquashY = 1.1f, Legs = 0.6f,
            FrontHandY = 0.4f, BackHandY = 0.2f, HeadTilt = -14, Pain = 1, MouthOpen = 1, Glow = 1.2f,
        };
        var rolling = Rest with
        {
            BodyX = 0.05f, BodyY = 0.9f, Lean = -100, Legs = 0.2f, HeadTilt = -10, Knocked = 1, MouthOpen = 0.8f, Glow = 0.6f,
        };
        // The abdomen's top is near 0.92 + 0.5 = 1.42, or about 1.35 after the 0.95 squash, so a
        // lift of 1.36 rests the upside-down back on the floor. Hover uses the same 1.36; change
        // both together.
        var upturned = Rest with
        {
            BodyX = 0.05f, BodyY = 1.36f, Lean = -180, Legs = -0.75f, SquashX = 1, SquashY = 0.95f,
            HeadTilt = 10, Knocked = 1, MouthOpen = 0.6f, Glow = 0,
        };
        var q = Keyframes(t,
            K(0f, Rest),
            K(0.12f, jolt, EaseOut),
            K(0.3f, jolt with { Lean = -10, BodyY = 0.1f }),
            K(0.5f, rolling, EaseIn),
            K(0.66f, upturned, EaseOut),
            K(0.74f, upturned with { BodyY = 1.42f, Legs = -0.4f }),
            K(0.86f, upturned with { Legs = -0.9f }),
            K(1f, upturned));
        // the legs twitch once more before they go still
        q.Legs += 0.12f * Pulse(t, 0.86f, 0.92f, 0.98f);
        return q;
    }

    // ================================================================ drawing

    protected override Vector2 HeadTop(in BossPose q) => BodyMatrix(q).Apply(HeadCentre + new Vector2(0.05f, 0.34f));
    /// <summary>
    /// These anchors follow the body's shift, lean and squash, but not the head's own offset or
    /// tilt.
    /// </summary>
    protected override Vector2 Chest(in BossPose q) => BodyMatrix(q).Apply(new Vector2(0.05f, 0.72f));
    protected override Vector2 HitSpot(in BossPose q) => BodyMatrix(q).Apply(HeadCentre + new Vector2(-0.15f, 0.05f));
    /// <summary>
    /// Height above the ground once the lift that only serves the roll is taken away. Upturned,
    /// 1.36 - 180/180 * 1.36 = 0, so the body counts as lying down; at the top of the jump, 0.62 -
    /// 6/180 * 1.36 is about 0.57. A crouch gives 0, not a negative height.
    /// </summary>
    protected override float Hover(in BossPose q) => MathF.Max(0, q.BodyY - MathF.Abs(q.Lean) / 180f * 1.36f);

    protected override void DrawBody(Painter p, in BossPose q, in Moment m)
    {
        var body = BodyMatrix(q);
        // Legs are painted under the body matrix, so a point fixed to the ground must first be
        // brought into the body's frame with the inverse. Both must come from the same pose, or
        // planted feet would slide.
        var toBody = body.Inverse();
        // planted feet stay on the ground while the body sways; in the air or rolled over they go with it
        var planted = (1 - Segment(MathF.Abs(q.Lean), 30f, 70f)) * (1 - Segment(q.BodyY, 0.04f, 0.2f));

        p.Push();
        p.Matrix *= body;
        // Far legs come first so that the body and the near legs cover them.
        for (var i = 3; i >= 0; i--) DrawLeg(p, q, body, toBody, planted, i, far: true);
        // the near back legs pass under the round back, the near front ones in front of it
        DrawLeg(p, q, body, toBody, planted, 3, far: false);
        DrawLeg(p, q, body, toBody, planted, 2, far: false);
        DrawAbdomen(p, q);
        DrawLeg(p, q, body, toBody, planted, 1, far: false);
        DrawLeg(p, q, body, toBody, planted, 0, far: false);
        // The head gets its own frame inside the body's, so DrawHead works around (0, 0). Each
        // Push needs its Pop, or later drawing would inherit the tilt.
        p.Push();
        p.Translate(HeadCentre.X + q.HeadX, HeadCentre.Y + q.HeadY);
        p.Rotate(q.HeadTilt);
        DrawHead(p, q, m);
        p.Pop();
        p.Pop();
    }

    /// <summary>
    /// Returns the foot of leg i in the body's frame. The order matters: spread or tuck, blend
    /// between grounded and carried, floor limit, then step and hand offsets on top.
    /// </summary>
    private static Vector2 FootAt(in BossPose q, Affine2D body, Affine2D toBody, float planted, int i, bool far)
    {
        var restX = far ? FarFeet[i] : NearFeet[i];
        var spread = 1 + 0.28f * MathF.Max(0, q.Legs);
        var foot = new Vector2(restX * spread, far ? 0.04f : 0f);
        var tuck = Clamp01(-q.Legs);
        // Tucking pulls the foot under the body and up to 0.32. Fully tucked, the near front foot
        // goes from x = -1.18 to -1.18 * 0.42 - 0.5 * 0.3, about -0.65.
        foot = Vector2.Lerp(foot, new Vector2(restX * 0.42f + Roots[i].X * 0.3f, 0.32f), tuck);
        // With planted at 0 the foot is taken as a body position and moves with it; at 1 the same
        // numbers are ground positions, converted through the inverse. Planted feet still follow a
        // quarter of BodyX, so the lunge's -0.28 slides them by only -0.07.
        var inBody = Vector2.Lerp(foot, toBody.Apply(foot + new Vector2(q.BodyX * 0.25f, 0)), planted);
        // a foot never sinks into the floor
        var onFloor = body.Apply(inBody);
        // The test is made in ground space, since a leaning body's own y = 0 is not the floor.
        // Only the height is corrected; x is kept.
        if (onFloor.Y < 0) inBody = toBody.Apply(new Vector2(onFloor.X, 0));
        // the feet shuffle one after another (only where the pose gives them a step height)
        var lift = q.Prop * MathF.Max(0, MathF.Sin((q.Gait + i * 0.37f + (far ? 0.5f : 0f)) * MathF.PI * 2));
        inBody.Y += lift;
        // Added after the planting blend, so the front pairs can be raised while the other feet
        // stay on the ground. The far legs move 85% as far.
        if (i == 0) inBody += new Vector2(q.FrontHandX, q.FrontHandY) * (far ? 0.85f : 1f);
        if (i == 1) inBody += new Vector2(q.BackHandX, q.BackHandY) * (far ? 0.85f : 1f);
        return inBody;
    }

    private static void DrawLeg(Painter p, in BossPose q, Affine2D body, Affine2D toBody, float planted, int i, bool far)
    {
        var root = Roots[i] + (far ? new Vector2(0.06f, 0.06f) : Vector2.Zero);
        var foot = FootAt(q, body, toBody, planted, i, far);
        // Picks which side of the line from root to foot the knee bends to: the two front pairs
        // one way, the two rear pairs the other.
        var bend = i < 2 ? -1f : 1f;
        // rolled over, the knees swing through straight to the other side, so they still point at
        // the sky, and the legs curl up small
        var over = Segment(MathF.Abs(q.Lean), 70f, 110f);
        // Turned over, the legs shrink to 60% of their length, so the near front femur goes from
        // 0.74 to about 0.44.
        var scale = (far ? 0.93f : 1f) * (1 - 0.4f * over);
        var (up, end) = Reach(root, foot, Femur[i] * scale, Tibia[i] * scale, bend);
        var knee = up;
        // Solves the leg again with the opposite bend and blends the two knees. Halfway, the knee
        // lies between the mirrored solutions on the line from root to foot, so it passes through
        // straight and does not jump sides.
        if (over > 0) knee = Vector2.Lerp(up, Reach(root, foot, Femur[i] * scale, Tibia[i] * scale, -bend).joint, over);
        var colour = far ? Darker(LegColour, 0.2f) : LegColour;
        var w = far ? 0.13f : 0.15f;
        ShadedLimbChain(p, new[] { root, knee, end }, w, w * 0.42f, colour);
        var band = far ? Darker(Band, 0.2f) : Band;
        // The tiny offset keeps Normalize from dividing by zero when knee and foot end coincide,
        // which would give the bands invalid positions.
        var along = Vector2.Normalize(end - knee + new Vector2(1e-4f, 0));
        var at = knee + along * 0.12f;
        p.Ellipse(at.X, at.Y, w * 0.34f, 0.03f, band, AngleOf(along) + 90);
        var at2 = knee + (end - knee) * 0.55f;
        p.Ellipse(at2.X, at2.Y, w * 0.26f, 0.024f, band, AngleOf(along) + 90);
    }

    /// <summary>
    /// Paints from back to front in the body's frame: spinnerets and waist first so the round back
    /// overlaps them, then the saddle, cross, spots and bristles on top.
    /// </summary>
    private static void DrawAbdomen(Painter p, in BossPose q)
    {
        var o = OutlineWidth(p);
        // spinnerets at the back end
        ShadedEllipse(p, Abdomen.X + 0.55f, Abdomen.Y - 0.16f, 0.1f, 0.08f, Darker(Shell, 0.15f), 20, glint: false);
        // the thin waist to the head
        ShadedEllipse(p, -0.12f, 0.64f, 0.2f, 0.17f, Darker(Shell, 0.1f), 0, glint: false);
        ShadedEllipse(p, Abdomen.X, Abdomen.Y, 0.6f, 0.5f, Shell, 12);
        // a darker saddle down the back, then the cross
        p.Ellipse(Abdomen.X + 0.03f, Abdomen.Y + 0.04f, 0.42f, 0.33f, Darker(Shell, 0.14f).WithAlpha(0.8f), 12);
        var centre = Abdomen + new Vector2(0.0f, 0.1f);
        // The cross swells slightly with the glow: 4% at the resting glow of 1, about 6% at the
        // lunge's 1.6, and none once Glow reaches 0 in death.
        var pulse = 1 + 0.04f * q.Glow;
        const float arm = 0.065f;
        float up = 0.24f * pulse, down = 0.26f * pulse, side = 0.19f * pulse;
        // Twelve corners in order around the edge, centred on zero so that the 14 degree turn
        // below happens about the cross's own middle before it is moved into place.
        var cross = new[]
        {
            new Vector2(-arm, up), new Vector2(arm, up), new Vector2(arm, arm), new Vector2(side, arm), new Vector2(side, -arm),
            new Vector2(arm, -arm), new Vector2(arm, -down), new Vector2(-arm, -down), new Vector2(-arm, -arm),
            new Vector2(-side, -arm), new Vector2(-side, arm), new Vector2(-arm, arm),
        };
        for (var i = 0; i < cross.Length; i++) cross[i] = centre + Rotate(cross[i], 14);
        ShadedPolygon(p, cross, ArtPalette.Bone);
        foreach (var d in new[] { new Vector2(-0.2f, 0.2f), new Vector2(0.22f, 0.18f), new Vector2(-0.18f, -0.2f), new Vector2(0.2f, -0.22f) })
        {
            var c = centre + Rotate(d, 14);
            OutlinedCircle(p, c.X, c.Y, 0.035f, ArtPalette.BoneShadow);
        }
        // bristles along the top
        for (var k = 0; k < 5; k++)
        {
            // Five bristles from 60 to 148 degrees in steps of 22. They are rooted just inside the
            // abdomen's 0.6 by 0.5 outline so no gap shows at the base.
            var a = (60 + k * 22) * MathF.PI / 180f;
            var root = Abdomen + new Vector2(MathF.Cos(a) * 0.56f, MathF.Sin(a) * 0.46f);
            var tip = root + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.07f;
            p.Limb(root, tip, 0.02f + o, 0.004f, ArtPalette.Outline);
        }
    }

    private static void DrawHead(Painter p, in BossPose q, in Moment m)
    {
        // fangs and feelers under the face
        var open = Clamp01(q.MouthOpen);
        // The two fangs turn in opposite directions, from -6 and 4 degrees when shut to -32 and 30
        // when fully open. The far one is drawn before the head and the near one after it, so the
        // face sits between them.
        DrawFang(p, new Vector2(-0.13f, -0.22f), -6 - 26 * open, far: true);
        DrawPalp(p, new Vector2(-0.02f, -0.16f), q, far: true);
        ShadedEllipse(p, 0, 0, 0.37f, 0.31f, Shell, 10);
        // a paler face plate where the eyes sit
        p.Ellipse(-0.12f, 0.08f, 0.22f, 0.17f, Lighter(Shell, 0.08f), 20);
        DrawFang(p, new Vector2(-0.25f, -0.2f), 4 + 26 * open, far: false);
        DrawPalp(p, new Vector2(-0.3f, -0.1f), q, far: false);

        var glow = Clamp01(q.Glow);
        // Glow up to 1 sets the halo's strength, and only the excess widens it. At the lunge's 1.6
        // the flare is 0.6, giving a radius of 0.49 and an alpha of about 0.29; near 0 no halo is
        // drawn.
        var flare = MathF.Max(0, q.Glow - 1);
        if (glow > 0.02f) Glow(p, -0.16f, 0.1f, 0.4f + 0.15f * flare, EyeRed.WithAlpha(0.22f * glow + 0.12f * flare));
        // two big eyes in front, four small ones above
        SpiderEye(p, q, m, new Vector2(-0.27f, 0.05f), 0.075f, 0f);
        SpiderEye(p, q, m, new Vector2(-0.1f, 0.09f), 0.085f, 0.1f);
        SpiderEye(p, q, m, new Vector2(-0.3f, 0.19f), 0.042f, 0.2f);
        SpiderEye(p, q, m, new Vector2(-0.18f, 0.23f), 0.04f, 0.3f);
        SpiderEye(p, q, m, new Vector2(-0.05f, 0.24f), 0.038f, 0.4f);
        SpiderEye(p, q, m, new Vector2(0.07f, 0.21f), 0.034f, 0.5f);
        if (q.Brow < -0.3f)
            p.Curve(new Vector2(-0.36f, 0.26f), new Vector2(-0.2f, 0.2f), new Vector2(0.02f, 0.32f), 0.035f, ArtPalette.Outline, 6);
    }

    /// <summary>
    /// Draws one eye, first match wins: crossed out, then squeezed or asleep, then nearly shut,
    /// then open. Knocked must come first because Pain can still be above 0.5 while death blends
    /// from one to the other.
    /// </summary>
    private static void SpiderEye(Painter p, in BossPose q, in Moment m, Vector2 c, float r, float seed)
    {
        if (q.Knocked > 0.5f) { CrossedEye(p, c.X, c.Y, r * 1.8f, ArtPalette.Bone); return; }
        if (q.Asleep > 0.5f || q.Pain > 0.5f)
        {
            ClosedEye(p, c.X, c.Y, r * 2.1f, q.Pain > 0.5f ? -0.3f : 0.35f);
            return;
        }
        // The seed differs per eye, which gives each a slightly different blink value so the
        // cluster does not act as one.
        var open = Clamp01(q.EyeOpen) * Blink(m.Clock, 0.61f + seed * 0.02f);
        // EyeOpen below 1 lowers only the eye's height, through open; above 1 it enlarges the
        // whole eye, by at most 1.3 times.
        var size = r * Math.Clamp(q.EyeOpen, 1f, 1.3f);
        if (open < 0.15f) { ClosedEye(p, c.X, c.Y, size * 2f, 0.2f); return; }
        var glow = 0.5f + 0.5f * Clamp01(q.Glow);
        var red = Color.Lerp(Darker(EyeRed, 0.45f), EyeRed, glow);
        var o = OutlineWidth(p);
        p.Ellipse(c.X, c.Y, size + o, size * open + o, ArtPalette.Outline);
        p.Ellipse(c.X, c.Y, size, size * open, Darker(red, 0.25f));
        p.Ellipse(c.X + q.LookX * size * 0.15f, c.Y + q.LookY * size * 0.1f, size * 0.78f, size * 0.78f * open, red);
        p.Ellipse(c.X - size * 0.3f + q.LookX * size * 0.1f, c.Y + size * 0.3f * open, size * 0.28f, size * 0.22f * open, ArtPalette.FlameCore.WithAlpha(0.9f));
    }

    private static void DrawFang(Painter p, Vector2 root, float angle, bool far)
    {
        var shell = far ? Darker(Shell, 0.2f) : Darker(Shell, 0.05f);
        ShadedEllipse(p, root.X, root.Y, 0.085f, 0.1f, shell, angle, glint: false);
        // d points from the fang's root towards its tip and s is at right angles to it, so the
        // shape below is written once and turns with the angle.
        var d = Rotate(new Vector2(0, -1), angle);
        var s = new Vector2(-d.Y, d.X);
        var a = root + d * 0.06f;
        var pts = PolygonMath.QuadraticCurve(a + s * 0.035f, a + d * 0.12f + s * 0.05f, a + d * 0.2f - s * 0.05f, 4);
        var back = PolygonMath.QuadraticCurve(a + d * 0.2f - s * 0.05f, a + d * 0.1f - s * 0.01f, a - s * 0.035f, 4);
        var fang = new List<Vector2>(pts);
        // The second curve starts at the tip where the first one ends, so Skip(1) keeps that point
        // from entering the outline twice.
        fang.AddRange(back.Skip(1).SkipLast(1));
        OutlinedPolygon(p, fang, far ? ArtPalette.BoneShadow : ArtPalette.Bone);
    }

    private static void DrawPalp(Painter p, Vector2 root, in BossPose q, bool far)
    {
        // The feeler waves twice per gait turn, four times in an idle loop, and lifts by up to
        // 0.04 more as the mouth opens. The tip is measured from the middle joint, so it moves
        // along.
        var wave = 0.03f * MathF.Sin((q.Gait + (far ? 0.3f : 0f)) * MathF.PI * 4) + q.MouthOpen * 0.04f;
        var mid = root + new Vector2(-0.12f, -0.02f + wave);
        var tip = mid + new Vector2(-0.06f, -0.1f);
        ShadedLimbChain(p, new[] { root, mid, tip }, 0.06f, 0.04f, far ? Darker(LegColour, 0.2f) : LegColour);
    }

    protected override void DrawFrontEffects(Painter p, in BossPose q, in Moment m)
    {
        if (m.Animation != Attack || m.Effects <= 0.01f) return;
        // The body matrix was popped at the end of DrawBody, so the effect positions are carried
        // through it here to stay at the mouth during the lunge.
        var head = BodyMatrix(q).Apply(HeadCentre + new Vector2(-0.35f, -0.05f));
        BossEffects.Swoosh(p, head + new Vector2(0.25f, 0.05f), 0.42f, 120, 230, Segment(m.Phase, 0.42f, 0.7f), m.Effects, ArtPalette.Bone);
        var fang = BodyMatrix(q).Apply(HeadCentre + new Vector2(-0.3f, -0.42f));
        // The venom starts at 0.5, the moment the lunge lands, and a second, smaller drop follows
        // at 0.6 so the two do not fall together.
        BossEffects.Drip(p, fang, 0.035f, Segment(m.Phase, 0.5f, 0.95f), m.Effects, Venom);
        BossEffects.Drip(p, fang + new Vector2(0.12f, 0.02f), 0.028f, Segment(m.Phase, 0.6f, 1f), m.Effects, Venom);
    }
}

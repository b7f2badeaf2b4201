/*
 * Draws and animates a witch whose body melts in death while her head and staff keep their shape.
 * The pose methods produce a BossPose for a phase t, and DrawBody paints it through two frames:
 * Melted for gown, arms, wings and tail, and HeadMatrix for the head. The staff belongs to
 * neither; its grip and angle are worked out through Melted and it is then drawn in the caller's
 * frame. Break starts the melt, the fall of the staff and the fading of the wings at different
 * thresholds, so these and the keys in DeathPose together set the order of her collapse.
 * DrawFrontEffects is timed by phases that must match the pose keys.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Boss 4, the sukubaba: a sly succubus witch in a long plum gown, curled horns poking through
/// her crooked witch's hat, small bat wings, a heart-tipped tail and a staff crowned with a
/// glowing pink heart. She strikes with a flying heart and melts into a heap of gown and hat
/// when she dies. <see cref="BossPose.Prop"/> tilts the staff, <see cref="BossPose.Cape"/>
/// swings the gown's hem, <see cref="BossPose.Tail"/> the tail and hair,
/// <see cref="BossPose.Break"/> melts her down.
/// </summary>
public sealed class SukubabaFigure : BossFigure
{
    public SukubabaFigure() : base(1.8f, BossStyle.UpperCrypt) { }

    public override string name => "sukubaba";
    public override int Id => 4;

    protected override float ShadowRadius => 0.68f;
    protected override float BodyRadius => 0.62f;

    private static readonly Color Gown = Color.Hex("#6e1f55");
    private static readonly Color GownTrim = Color.Hex("#b8457f");
    private static readonly Color Skin = Color.Hex("#d08aa8");
    private static readonly Color SkinDim = Color.Hex("#a96c8c");
    private static readonly Color Hair = Color.Hex("#2c1634");
    private static readonly Color Hat = Color.Hex("#3a1f48");
    private static readonly Color HatBand = Color.Hex("#c2406e");
    private static readonly Color Horn = Color.Hex("#3b2436");
    private static readonly Color Wing = Color.Hex("#4b2a55");
    private static readonly Color Magic = Color.Hex("#ff7ab8");
    private static readonly Color Lips = Color.Hex("#8c1f4a");

    /// <summary>
    /// Body coordinates, with the floor at y 0 and negative x on the side she faces. The points
    /// drawn in DrawHead use another origin: there (0, 0) is the neck.
    /// </summary>
    private static readonly Vector2 FrontShoulder = new(-0.16f, 1.38f);
    private static readonly Vector2 BackShoulder = new(0.18f, 1.4f);
    private static readonly Vector2 Neck = new(-0.04f, 1.5f);
    private static readonly Vector2 WingRoot = new(0.16f, 1.34f);
    private static readonly Vector2 TailRoot = new(0.34f, 0.62f);
    /// <summary>
    /// Hand rests are offsets from the shoulder, not points in the body. The front hand therefore
    /// rests at (-0.38, 0.96), and the pose's hand values are added on top of that.
    /// </summary>
    private static readonly Vector2 FrontHandRest = new(-0.22f, -0.42f);
    private static readonly Vector2 BackHandRest = new(0.16f, -0.36f);
    /// <summary>
    /// The arm reaches 0.66 from the shoulder at most. DrawBody and DrawArm both solve with these
    /// lengths, which keeps the staff in the hand.
    /// </summary>
    private const float UpperArm = 0.34f, Forearm = 0.32f;
    /// <summary>
    /// The staff's angle in degrees when Prop is 0. As 90 is upright, 96 leans its top slightly to
    /// the front; Prop is added to it.
    /// </summary>
    private const float StaffRest = 96f;

    /// <summary>
    /// The starting point for the poses below and, apart from the idle, sleep, paralysed and death
    /// endings, the pose they return to. Squash and Fade are factors with 1 as neutral, and LookX
    /// is negative because she looks to the front.
    /// </summary>
    protected override BossPose Rest { get; } = new()
    {
        SquashX = 1, SquashY = 1,
        EyeOpen = 0.8f, LookX = -0.7f, Glow = 1, Fade = 1, Smile = 0.7f,
    };

    // ================================================================ poses

    protected override BossPose IdlePose(float t)
    {
        var q = Rest;
        Breathe(ref q, t, 0.018f);
        // Whole wave counts make the loop close on itself. Body, hem, tail and hat get different
        // offsets, so the movement seems to travel through her and not to start everywhere at
        // once.
        q.BodyY = 0.02f * LoopWave(t, 1, 0.1f);
        q.Lean = 2 * LoopWave(t, 1, -0.05f);
        q.Cape = 0.04f * LoopWave(t, 1, -0.1f);
        q.Tail = 14 * LoopWave(t, 1, 0.2f);
        q.Wings = 6 * LoopWave(t, 2, 0.1f);
        q.HeadTilt = -4 + 4 * LoopWave(t, 1, 0.25f);
        q.BackHandX = 0.03f * LoopWave(t, 1, 0.35f);
        q.BackHandY = 0.04f * LoopWave(t, 2, 0.1f);
        q.Prop = 3 * LoopWave(t, 1, 0.3f);
        // This moves between 0.75 and 1.25. DrawStaff treats what lies above 1 as a flare, so the
        // halo swells only in the upper half of each wave.
        q.Glow = 1 + 0.25f * LoopWave(t, 2);
        q.LookX = -0.7f + 0.3f * LoopWave(t, 1, 0.6f);
        return q;
    }

    /// <summary>
    /// She draws back with BodyX 0.1, then thrusts forward to -0.2 at phase 0.46. DrawFrontEffects
    /// releases the heart at 0.44, so the cast key and that start belong together. The softened
    /// copy of cast at 0.62 holds the gesture while the heart is in flight.
    /// </summary>
    protected override BossPose AttackPose(float t)
    {
        var gather = Rest with
        {
            BodyX = 0.1f, Lean = -10, Cape = -0.06f,
            FrontHandX = 0.2f, FrontHandY = 0.28f, BackHandX = -0.1f, BackHandY = 0.5f,
            Prop = 22, Wings = 30, Tail = 30, HeadTilt = 8, EyeOpen = 1.1f, Smile = 1, Glow = 1.8f, LookX = -1,
        };
        var cast = Rest with
        {
            BodyX = -0.2f, Lean = 14, Cape = 0.1f,
            FrontHandX = -0.22f, FrontHandY = 0.34f, BackHandX = -0.6f, BackHandY = 0.5f,
            Prop = -38, Wings = 45, Tail = -10, HeadTilt = -6, EyeOpen = 1.2f, MouthOpen = 0.4f, Smile = 1, Glow = 2f, LookX = -1,
        };
        var after = Rest with { BodyX = -0.06f, Lean = 4, Prop = -8, Glow = 1.2f, Smile = 1, BackHandX = -0.2f, BackHandY = 0.2f };
        return Keyframes(t,
            K(0f, Rest),
            K(0.32f, gather),
            K(0.46f, cast, EaseOut),
            K(0.62f, cast with { Glow = 1.4f, MouthOpen = 0.2f }),
            K(0.84f, after),
            K(1f, Rest));
    }

    protected override BossPose DefendPose(float t)
    {
        var q = Rest with
        {
            BodyX = 0.1f, BodyY = -0.04f, Lean = -6, SquashY = 0.95f, Cape = -0.06f,
            FrontHandX = -0.04f, FrontHandY = 0.5f, BackHandX = -0.36f, BackHandY = 0.62f,
            Prop = -62, Wings = -30, Tail = -20, HeadTilt = 10, HeadX = 0.03f,
            EyeOpen = 0.9f, Smile = -0.5f, Glow = 1.6f, Brow = -1,
        };
        // The tremble is put into the guard pose before the blend, so it grows and fades with the
        // pose and is absent at phases 0 and 1, where Rest alone counts.
        Tremble(ref q, t, 0.8f);
        return Keyframes(t, K(0f, Rest), K(0.15f, q, EaseOut), K(0.8f, q), K(1f, Rest));
    }

    protected override BossPose HitPose(float t)
    {
        var recoil = Rest with
        {
            BodyX = 0.14f, Lean = -14, SquashX = 1.06f, SquashY = 0.94f, Cape = -0.12f,
            FrontHandX = 0.15f, FrontHandY = 0.2f, BackHandX = 0.22f, BackHandY = 0.45f,
            HeadTilt = -22, HeadY = 0.03f, Prop = 24, Wings = 40, Tail = 40,
            Pain = 1, MouthOpen = 0.7f, Smile = -1, Glow = 0.6f,
        };
        // Leans the other way from the recoil, 5 degrees against -14, so that she sways past
        // upright before coming to rest.
        var wobble = Rest with { BodyX = 0.04f, Lean = 5, HeadTilt = 6, Cape = 0.05f, Prop = -6, EyeOpen = 0.6f, Smile = -0.3f };
        return Keyframes(t, K(0f, Rest), K(0.1f, recoil, EaseOut), K(0.45f, wobble), K(1f, Rest));
    }

    /// <summary>
    /// BodyY runs through 0.35, 0.55 and 0.1 before the landing at 0.78. Over the same keys the
    /// wings go from 10 to 60 and back to 20 for a single beat, and the hem changes side between
    /// rise and fall.
    /// </summary>
    protected override BossPose JumpPose(float t)
    {
        var crouch = Rest with { BodyY = -0.1f, SquashX = 1.08f, SquashY = 0.88f, Cape = -0.05f, Wings = 30, HeadTilt = 6 };
        var air = Rest with
        {
            BodyY = 0.55f, SquashY = 1.05f, Cape = -0.16f,
            FrontHandX = -0.06f, FrontHandY = 0.2f, BackHandX = 0.1f, BackHandY = 0.55f,
            Prop = -10, Wings = 60, Tail = 35, HeadTilt = -6, EyeOpen = 1.1f, MouthOpen = 0.4f, Smile = 1, Glow = 1.5f,
        };
        var land = Rest with { BodyY = -0.08f, SquashX = 1.1f, SquashY = 0.88f, Cape = 0.12f, Wings = -10, Tail = -15 };
        return Keyframes(t,
            K(0f, Rest),
            K(0.2f, crouch),
            K(0.32f, air with { BodyY = 0.35f, Wings = 10 }, EaseIn),
            K(0.5f, air, EaseOut),
            K(0.72f, air with { BodyY = 0.1f, Cape = 0.1f, Wings = 20 }, EaseIn),
            K(0.78f, land, EaseIn),
            K(0.9f, Rest with { SquashY = 1.03f }),
            K(1f, Rest));
    }

    /// <summary>
    /// Held as a single pose for the whole phase; Shiver supplies the movement.
    /// </summary>
    protected override BossPose ParalyzedPose(float t)
    {
        var q = Rest with
        {
            SquashY = 1.04f, Cape = 0.04f,
            FrontHandX = -0.1f, FrontHandY = 0.35f, BackHandX = 0.3f, BackHandY = 0.45f,
            Prop = -20, Wings = 50, Tail = 45, HeadTilt = 4,
            EyeOpen = 1.3f, LookX = 0, MouthOpen = 0.6f, Smile = -0.8f, Glow = 0.7f,
        };
        Shiver(ref q, t);
        return q;
    }

    protected override BossPose SleepPose(float t)
    {
        var q = Rest with
        {
            BodyY = -0.04f, Lean = 10, SquashY = 0.96f, Cape = 0.03f,
            FrontHandX = 0.04f, FrontHandY = 0.16f, BackHandX = -0.12f, BackHandY = 0.22f,
            Prop = -4, Wings = -25, Tail = -25, HeadTilt = 24, HeadX = -0.02f, HeadY = -0.04f,
            Asleep = 1, EyeOpen = 0, Smile = 0.4f, Glow = 0.35f,
        };
        Breathe(ref q, t, 0.03f);
        // These sway values are added to the pose above. HeadMatrix adds Lean to HeadTilt, so the
        // head hangs at about 34 degrees in all, give or take 3.
        q.HeadTilt += 3 * LoopWave(t, 1, -0.1f);
        q.Tail += 6 * LoopWave(t, 1, 0.2f);
        return q;
    }

    /// <summary>
    /// Break stays 0 until phase 0.3, reaches 0.55 at 0.62 and 1 at 0.85. The later stages follow
    /// from it: the body starts to melt at Break 0.2, the staff to fall at 0.3 and the wings to
    /// fade at 0.6.
    /// </summary>
    protected override BossPose DeathPose(float t)
    {
        var shock = Rest with
        {
            BodyY = 0.06f, Lean = -8, SquashY = 1.06f, SquashX = 0.96f, Cape = -0.08f,
            FrontHandX = 0.1f, FrontHandY = 0.5f, BackHandX = 0.25f, BackHandY = 0.6f,
            HeadTilt = -16, Prop = 30, Wings = 50, Tail = 50, Pain = 1, MouthOpen = 1, Smile = -1, Glow = 1.4f,
        };
        // Copied from shock, so Pain has to be cleared while Knocked is set; otherwise both states
        // would reach the face at once. The identity easing on this key makes Break rise evenly,
        // so that the melt starts at about phase 0.42.
        var melting = shock with { BodyY = 0, Lean = 4, Break = 0.55f, Pain = 0, Knocked = 1, MouthOpen = 0.8f, HeadTilt = 10, Wings = -20, Tail = -20, Glow = 0.5f };
        var heap = melting with { Break = 1, Lean = 0, Cape = 0.04f, Glow = 0, Tail = -40, MouthOpen = 0.5f };
        return Keyframes(t,
            K(0f, Rest),
            K(0.12f, shock, EaseOut),
            K(0.3f, shock with { Lean = 4 }),
            K(0.62f, melting, x => x),
            K(0.85f, heap, EaseOut),
            K(1f, heap));
    }

    // ================================================================ drawing

    /// <summary>The body's matrix with the melt squashing it down into its gown.</summary>
    private static Affine2D Melted(in BossPose q)
    {
        // The scale is applied before the body's matrix and about the origin on the floor, so she
        // sinks without leaving the ground. At full melt she is 1.5 times as wide and 0.22 as
        // high, which brings the neck from 1.5 down to 0.33. The height never reaches 0, which
        // DrawBody relies on when it inverts this matrix.
        var melt = EaseIn(Segment(q.Break, 0.2f, 1f));
        return BodyMatrix(q) * Affine2D.Scale(1 + 0.5f * melt, 1 - 0.78f * melt);
    }

    /// <summary>Where the head goes: on the neck, sinking with the melt but never squashed.</summary>
    private static Affine2D HeadMatrix(in BossPose q)
    {
        // Only the position of the neck goes through the squashed matrix. The turn is built afresh
        // from Lean and HeadTilt, so neither the melt nor the pose's own squash can distort the
        // face.
        var neck = Melted(q).Apply(Neck + new Vector2(q.HeadX, q.HeadY));
        return Affine2D.Translation(neck.X, neck.Y) * Affine2D.Rotation(q.Lean + q.HeadTilt);
    }

    protected override Vector2 HeadTop(in BossPose q) => HeadMatrix(q).Apply(new Vector2(0.05f, 0.72f));
    /// <summary>
    /// Uses the melted frame, so the point sinks with the gown, from 1.05 to about 0.23 at full
    /// melt.
    /// </summary>
    protected override Vector2 Chest(in BossPose q) => Melted(q).Apply(new Vector2(0, 1.05f));
    protected override Vector2 HitSpot(in BossPose q) => HeadMatrix(q).Apply(new Vector2(-0.25f, 0.15f));

    /// <summary>
    /// Paints from back to front: wings, tail, far arm, gown, head, staff, near arm. The near arm
    /// comes after the staff so that its fingers close over the wood.
    /// </summary>
    protected override void DrawBody(Painter p, in BossPose q, in Moment m)
    {
        var body = Melted(q);
        // HandInBody and KeepAboveFloor take both the matrix and its inverse, as they deal with
        // body points whose place on the ground matters.
        var toBody = body.Inverse();
        // The wings fade between Break 0.6 and 0.95 and are then skipped. They would otherwise
        // stick out of the flattened heap.
        var gone = Segment(q.Break, 0.6f, 0.95f);

        p.Push();
        p.Matrix *= body;
        if (gone < 1)
        {
            DrawWing(p, q.Wings + 10, far: true, 1 - gone);
            DrawWing(p, q.Wings, far: false, 1 - gone);
        }
        DrawTail(p, q.Tail);
        // DrawArm wants the hand as an offset from the shoulder while HandInBody works on points
        // of the body, which is why the shoulder is added before the call and taken off after it.
        DrawArm(p, BackShoulder, HandInBody(BackShoulder + BackHandRest + new Vector2(q.BackHandX, q.BackHandY), body, toBody) - BackShoulder, far: true);
        DrawGown(p, q, body, toBody);
        p.Pop();

        p.Push();
        p.Matrix *= HeadMatrix(q);
        DrawHead(p, q, m);
        p.Pop();

        // Solves the front arm once more, with the same target, bone lengths and bend as the
        // DrawArm call at the end. The two must stay alike, or the staff drifts out of the hand.
        var (_, hand) = Reach(FrontShoulder, HandInBody(FrontShoulder + FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), body, toBody), UpperArm, Forearm, 1);
        var staffDown = Segment(q.Break, 0.3f, 0.8f);
        // Grip and angle are taken out of the body's frame here, so the staff follows her movement
        // but isn't flattened by the melt.
        var grip = body.Apply(hand);
        var staffAngle = AngleOf(body.ApplyVector(Direction(StaffRest + q.Prop)));
        // dying, the staff tips over and falls in front
        var fallAngle = staffAngle + (172 - staffAngle) * EaseIn(staffDown);
        // The staff ends almost level at 172 degrees, with its grip just above the floor in front
        // of her. Both blends use the same eased value, so it tips and drops in one movement.
        var fallGrip = Vector2.Lerp(grip, new Vector2(-0.3f, 0.05f), EaseIn(staffDown));
        DrawStaff(p, fallGrip, fallAngle, q.Glow, m.Clock, staffDown);
        p.Push();
        p.Matrix *= body;
        DrawArm(p, FrontShoulder, HandInBody(FrontShoulder + FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), body, toBody) - FrontShoulder, far: false);
        p.Pop();
    }

    /// <summary>
    /// Builds the gown as one closed outline and lays folds, belt, hem and collar over it. The
    /// steps have an order: the sway comes first, then the floor limit, and only then is the
    /// outline drawn and the hem taken from it.
    /// </summary>
    private static void DrawGown(Painter p, in BossPose q, Affine2D body, Affine2D toBody)
    {
        var sway = q.Cape;
        // The points go round from the neck down the back, along the scalloped hem and up the
        // front. The hem trim below picks points 9 to 16 by index, so adding or removing a point
        // before them means changing that range.
        var pts = new List<Vector2>
        {
            new(-0.08f, 1.52f), new(0.08f, 1.52f), new(0.22f, 1.44f), new(0.2f, 1.22f), new(0.15f, 1.04f),
            new(0.26f, 0.74f), new(0.4f, 0.42f), new(0.56f, 0.12f), new(0.62f, 0.02f),
            new(0.44f, 0.06f), new(0.3f, 0.0f), new(0.14f, 0.05f), new(-0.02f, 0.0f), new(-0.18f, 0.05f),
            new(-0.34f, 0.0f), new(-0.5f, 0.04f), new(-0.6f, 0.02f),
            new(-0.48f, 0.3f), new(-0.32f, 0.66f), new(-0.17f, 1.04f), new(-0.22f, 1.24f), new(-0.22f, 1.42f),
        };
        for (var i = 0; i < pts.Count; i++)
        {
            var v = pts[i];
            // Sway grows from nothing at the waist, y 1, to its full value at y 0.1. With Cape at
            // 0.1 a hem point at y 0.02 moves by about 0.11, while everything above the waist
            // stays put.
            if (v.Y < 1.0f) pts[i] = new Vector2(v.X + sway * (1.0f - v.Y) / 0.9f, v.Y);
        }
        // Works on the list in place and must come after the sway; the hem trim then follows the
        // corrected points.
        KeepAboveFloor(pts, body, toBody);
        ShadedPolygon(p, pts, Gown);
        // folds, the cinched waist and a trim at the hem
        var fold = Darker(Gown, 0.2f);
        // The folds repeat the sway by hand, with 0.3 of it at the middle and all of it at the
        // lower end, so that they bend along with the outline.
        p.Curve(new Vector2(-0.02f, 0.98f), new Vector2(-0.06f + sway * 0.3f, 0.5f), new Vector2(-0.12f + sway, 0.08f), 0.03f, fold, 6);
        p.Curve(new Vector2(0.1f, 0.96f), new Vector2(0.18f + sway * 0.3f, 0.5f), new Vector2(0.3f + sway, 0.08f), 0.025f, fold, 6);
        p.Curve(new Vector2(-0.14f, 0.9f), new Vector2(-0.26f + sway * 0.3f, 0.5f), new Vector2(-0.4f + sway, 0.1f), 0.02f, Lighter(Gown, 0.12f), 6);
        var o = OutlineWidth(p);
        // The same curve is drawn twice, first wider by one outline width on each side, and so
        // leaves a dark rim round the belt.
        p.Curve(new Vector2(-0.2f, 1.06f), new Vector2(0, 1.0f), new Vector2(0.17f, 1.06f), 0.07f + 2 * o, ArtPalette.Outline, 6);
        p.Curve(new Vector2(-0.2f, 1.06f), new Vector2(0, 1.0f), new Vector2(0.17f, 1.06f), 0.07f, HatBand, 6);
        BossEffects.Heart(p, new Vector2(-0.02f, 1.01f), 0.05f, ArtPalette.Brass);
        // Reads the points after sway and floor limit, raised by 0.045 so that the trim lies on
        // the cloth and not across its lower edge.
        var hem = new List<Vector2>();
        for (var i = 9; i <= 16; i++) hem.Add(pts[i] + new Vector2(0, 0.045f));
        p.Polyline(hem, 0.04f, GownTrim);
        // the neckline and collar
        ShadedPolygon(p, new[] { new Vector2(-0.14f, 1.5f), new Vector2(-0.04f, 1.36f), new Vector2(0.06f, 1.5f) }, Skin);
        ShadedPolygon(p, new[] { new Vector2(-0.26f, 1.46f), new Vector2(-0.1f, 1.56f), new Vector2(-0.04f, 1.42f), new Vector2(-0.2f, 1.36f) }, GownTrim);
        ShadedPolygon(p, new[] { new Vector2(0.02f, 1.42f), new Vector2(0.1f, 1.56f), new Vector2(0.26f, 1.48f), new Vector2(0.2f, 1.38f) }, GownTrim);
        // pointed shoe tips peeking under the hem
        if (q.Break < 0.5f)
        {
            // The two front points take 0.9 of the sway and the rear ones none, so the shoe
            // stretches with the hem instead of sliding along the floor.
            OutlinedPolygon(p, new[] { new Vector2(-0.42f + sway * 0.9f, 0.02f), new Vector2(-0.26f, 0.0f), new Vector2(-0.24f, 0.08f), new Vector2(-0.36f + sway * 0.9f, 0.06f) }, Hat);
        }
    }

    /// <summary>
    /// The hand is an offset from the shoulder, and Reach turns it into an elbow and a wrist. The
    /// forearm goes down before the upper sleeve, so the cloth covers the joint at the elbow.
    /// </summary>
    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 hand, bool far)
    {
        var (elbow, wrist) = Reach(shoulder, shoulder + hand, UpperArm, Forearm, 1);
        var skin = far ? SkinDim : Skin;
        var cloth = far ? Darker(Gown, 0.15f) : Gown;
        ShadedLimb(p, elbow, wrist, 0.08f, 0.065f, skin);
        ShadedLimbChain(p, new[] { shoulder, elbow }, 0.14f, 0.12f, cloth);
        // a bell sleeve hanging from the elbow
        var d = wrist - elbow;
        // If elbow and wrist coincide there is no direction to normalize and the result would be
        // NaN, so the hand points straight down instead.
        d = d.LengthSquared() < 1e-6f ? new Vector2(0, -1) : Vector2.Normalize(d);
        var n = new Vector2(-d.Y, d.X);
        // A fixed direction in the body's frame, not one relative to the arm, so the sleeve hangs
        // down however the arm is held.
        var hang = new Vector2(0.03f, -0.14f);
        ShadedPolygon(p, new[] { elbow + n * 0.07f, elbow + d * 0.12f + n * 0.1f + hang * 0.3f, elbow + d * 0.06f - n * 0.12f + hang, elbow - n * 0.07f }, far ? Darker(GownTrim, 0.15f) : GownTrim);
        // long-nailed fingers
        var palm = wrist + d * 0.04f;
        for (var i = -1; i <= 1; i++)
        {
            // The roots lie 0.025 apart and the tips 0.045, which spreads the three fingers into a
            // fan. The palm is drawn afterwards and covers the roots.
            var root = palm + n * (i * 0.025f);
            var tip = root + d * 0.1f + n * (i * 0.02f);
            p.Limb(root, tip, 0.03f + 2 * OutlineWidth(p), 0.012f + 2 * OutlineWidth(p), ArtPalette.Outline);
            p.Limb(root, tip, 0.03f, 0.012f, Lips);
        }
        ShadedCircle(p, palm.X, palm.Y, 0.05f, skin, glint: false);
    }

    /// <summary>
    /// Builds the wing from angles alone: an arm bone at 40 degrees plus the pose's value, then
    /// three fingers at 20, -25 and -65 degrees to it. A pose value of 45 raises the bone to 85
    /// degrees, and -30 lowers it to 10.
    /// </summary>
    private static void DrawWing(Painter p, float degrees, bool far, float alpha)
    {
        var root = WingRoot + (far ? new Vector2(0.05f, 0.05f) : Vector2.Zero);
        var spread = 40 + degrees;
        var arm = root + Direction(spread) * 0.34f;
        var c = far ? Darker(Wing, 0.18f) : Wing;
        var fingers = new[] { arm + Direction(spread + 20) * 0.3f, arm + Direction(spread - 25) * 0.32f, arm + Direction(spread - 65) * 0.26f };
        var membrane = new List<Vector2> { root, arm, fingers[0] };
        // The middle between two fingertips is shifted a little, by an angle that turns with the
        // wing, to break the straight edge of the membrane between them.
        membrane.Add(Vector2.Lerp(fingers[0], fingers[1], 0.5f) + Direction(spread - 90) * 0.06f);
        membrane.Add(fingers[1]);
        membrane.Add(Vector2.Lerp(fingers[1], fingers[2], 0.5f) + Direction(spread - 120) * 0.05f);
        membrane.Add(fingers[2]);
        membrane.Add(root + Direction(spread - 70) * 0.15f);
        ShadedPolygon(p, membrane, c.WithAlpha(alpha));
        foreach (var f in fingers) p.Line(arm, f, 0.022f, Darker(c, 0.3f).WithAlpha(alpha));
        p.Line(root, arm, 0.035f, Darker(c, 0.3f).WithAlpha(alpha));
    }

    private static void DrawTail(Painter p, float tail)
    {
        // Turns degrees into radians to get a small factor. The control points further along the
        // curve move more, so the root stays on the gown while the tip swings.
        var wave = tail * MathF.PI / 180f;
        var a = TailRoot;
        var pts = PolygonMath.CubicCurve(a, a + new Vector2(0.26f, -0.08f + wave * 0.05f), a + new Vector2(0.46f + wave * 0.05f, 0.1f + wave * 0.12f), a + new Vector2(0.4f + wave * 0.1f, 0.36f + wave * 0.12f), 7);
        ShadedLimbChain(p, pts, 0.06f, 0.03f, Horn);
        // Takes the direction from the last two points, so the heart follows the end of the tail;
        // these two must not coincide.
        var dir = Vector2.Normalize(pts[^1] - pts[^2]);
        var tip = pts[^1] + dir * 0.06f;
        p.Push();
        p.Translate(tip.X, tip.Y);
        // The extra half turn sets the heart the opposite way round to the one on the staff, which
        // is turned by the angle less 90.
        p.Rotate(AngleOf(dir) - 90 + 180);
        BossEffects.Heart(p, Vector2.Zero, 0.075f, HatBand);
        p.Pop();
    }

    /// <summary>
    /// Places everything from the grip: 0.86 of wood above it, 0.62 below, and the crook and heart
    /// at the top. As d runs along the staff and n across it, the whole piece turns with the angle.
    /// </summary>
    private static void DrawStaff(Painter p, Vector2 grip, float angle, float glow, double clock, float fallen)
    {
        var d = Direction(angle);
        var n = new Vector2(-d.Y, d.X);
        var top = grip + d * 0.86f;
        var bottom = grip - d * 0.62f;
        ShadedLimb(p, bottom, top, 0.055f, 0.065f, ArtPalette.Wood);
        // a crook curling round the heart
        var crook = PolygonMath.QuadraticCurve(top, top + d * 0.16f + n * 0.02f, top + d * 0.1f - n * 0.14f, 5);
        ShadedLimbChain(p, crook, 0.065f, 0.04f, ArtPalette.Wood);
        var heart = top + d * 0.03f - n * 0.1f;
        // Glow is split in two. Up to 1 it sets the heart's colour, dimmed to 30 percent once the
        // staff has fallen; the part above 1 only widens and strengthens the halo. At a Glow of 2
        // while she stands, the halo has radius 0.46 and opacity 0.55.
        var light = Clamp01(glow) * (1 - fallen * 0.7f);
        var flare = MathF.Max(0, glow - 1);
        Glow(p, heart.X, heart.Y, 0.28f + 0.18f * flare, Magic.WithAlpha(0.35f * light + 0.2f * flare));
        p.Push();
        p.Translate(heart.X, heart.Y);
        p.Rotate(angle - 90);
        // The throb runs on the clock and not on the phase, so it doesn't restart with a new
        // animation. It scales with the light and stops when the heart goes dark.
        BossEffects.Heart(p, Vector2.Zero, 0.09f * (1 + 0.06f * light * MathF.Sin((float)(clock * 5))), Color.Lerp(Darker(Magic, 0.4f), Magic, light));
        p.Pop();
    }

    /// <summary>
    /// Draws round the neck as origin and relies on its order: hair, face, fringe, eyes, mouth, hat
    /// cone, horns and at the end the brim, each covering the edges of what came before.
    /// </summary>
    private static void DrawHead(Painter p, in BossPose q, in Moment m)
    {
        // The tail's swing also moves the lower hair and the tip of the hat, so the loose parts
        // follow one value.
        var swing = q.Tail * MathF.PI / 180f;
        // long hair flowing down the back
        var hair = new[]
        {
            new Vector2(-0.08f, 0.44f), new Vector2(0.18f, 0.4f), new Vector2(0.3f, 0.18f), new Vector2(0.34f + swing * 0.05f, -0.1f),
            new Vector2(0.42f + swing * 0.12f, -0.34f), new Vector2(0.26f + swing * 0.08f, -0.22f), new Vector2(0.2f + swing * 0.06f, -0.4f),
            new Vector2(0.1f, -0.12f), new Vector2(0.06f, 0.06f),
        };
        ShadedPolygon(p, hair, Hair);
        // face with a pointed chin
        var face = new[]
        {
            new Vector2(-0.02f, 0.4f), new Vector2(0.13f, 0.33f), new Vector2(0.15f, 0.14f), new Vector2(0.08f, -0.01f),
            new Vector2(-0.08f, -0.08f), new Vector2(-0.17f, 0.0f), new Vector2(-0.2f, 0.12f), new Vector2(-0.2f, 0.32f),
        };
        ShadedPolygon(p, face, Skin);
        // a sharp nose
        ShadedPolygon(p, new[] { new Vector2(-0.17f, 0.2f), new Vector2(-0.27f, 0.1f), new Vector2(-0.16f, 0.1f) }, Skin);
        // fringe
        ShadedPolygon(p, new[] { new Vector2(-0.22f, 0.34f), new Vector2(-0.08f, 0.46f), new Vector2(0.16f, 0.4f), new Vector2(0.12f, 0.28f), new Vector2(0.02f, 0.34f), new Vector2(-0.08f, 0.27f), new Vector2(-0.16f, 0.3f) }, Hair);

        // heavy-lidded eyes with lashes
        var near = new Vector2(-0.12f, 0.21f);
        var far = new Vector2(0.02f, 0.22f);
        Eyes(p, q, m, far, near, 0.048f, 0.05f, Color.Hex("#fff0f6"), Color.Hex("#7a1f5a"), null, 0.41f, 0.56f);
        // These states are blended numbers, not switches, so the lids and lashes go once any of
        // them reaches one half. They belong to open eyes only.
        if (q.Knocked < 0.5f && q.Pain < 0.5f && q.Asleep < 0.5f)
        {
            // the lids sit low: a sly look
            var lid = Hair;
            // The lower limit of 0.025 keeps the lid visible where the outline is thin.
            var lidT = MathF.Max(OutlineWidth(p) * 1.1f, 0.025f);
            var sly = 0.02f * Clamp01(1.2f - q.EyeOpen) + 0.012f;
            foreach (var e in new[] { far, near })
            {
                p.Curve(e + new Vector2(-0.06f, sly), e + new Vector2(0, sly + 0.025f), e + new Vector2(0.06f, sly + 0.01f), lidT, lid, 5);
                p.Line(e + new Vector2(-0.05f, sly + 0.01f), e + new Vector2(-0.08f, sly + 0.04f), lidT * 0.7f, lid);
            }
        }
        Brow(p, near + new Vector2(0, 0.02f), 0.08f, q.Brow, Hair);
        // painted lips
        var o = OutlineWidth(p);
        var smile = q.Smile;
        // A mouth that is barely open is drawn as painted lips, a dark curve with a thinner
        // coloured one on top. Smile lifts the corners and lowers the middle.
        if (q.MouthOpen > 0.08f) Mouth(p, -0.1f, 0.05f, 0.1f, q.MouthOpen, smile);
        else
        {
            p.Curve(new Vector2(-0.15f, 0.06f + 0.015f * smile), new Vector2(-0.1f, 0.04f - 0.02f * smile), new Vector2(-0.04f, 0.07f + 0.03f * smile), 0.03f + o, ArtPalette.Outline, 6);
            p.Curve(new Vector2(-0.15f, 0.06f + 0.015f * smile), new Vector2(-0.1f, 0.04f - 0.02f * smile), new Vector2(-0.04f, 0.07f + 0.03f * smile), 0.03f, Lips, 6);
        }
        p.Circle(0.02f, 0.07f, 0.012f, Darker(Skin, 0.5f));

        // the crooked hat, horns poking through its brim
        var brim = new Vector2(-0.02f, 0.42f);
        // the hat's tip nods on its own while she lives
        var bend = MathF.Sin((float)(m.Clock * 1.3)) * 0.02f * (1 - Clamp01(q.Break)) + swing * 0.06f;
        // The nod above fades with Break and is still at 1, when only the tail's swing can bend
        // the tip. The cone's two curves share this point and so stay joined.
        var tip = brim + new Vector2(0.34f + bend, 0.5f);
        var cone = new List<Vector2> { brim + new Vector2(-0.2f, 0.02f) };
        cone.AddRange(PolygonMath.QuadraticCurve(brim + new Vector2(-0.17f, 0.05f), brim + new Vector2(-0.02f, 0.42f), tip, 5).Skip(1));
        // The first curve already ends at the tip, so Skip(1) drops the second curve's starting
        // point to keep the tip from appearing twice in the outline.
        cone.AddRange(PolygonMath.QuadraticCurve(tip, brim + new Vector2(0.26f, 0.2f), brim + new Vector2(0.2f, 0.05f), 5).Skip(1));
        ShadedPolygon(p, cone, Hat);
        var band = new[] { brim + new Vector2(-0.18f, 0.04f), brim + new Vector2(0.2f, 0.04f), brim + new Vector2(0.19f, 0.11f), brim + new Vector2(-0.15f, 0.12f) };
        ShadedPolygon(p, band, HatBand);
        OutlinedPolygon(p, new[] { brim + new Vector2(-0.02f, 0.04f), brim + new Vector2(0.06f, 0.04f), brim + new Vector2(0.06f, 0.12f), brim + new Vector2(-0.02f, 0.12f) }, ArtPalette.Brass);
        DrawHorn(p, new Vector2(0.13f, 0.43f), far: true);
        DrawHorn(p, new Vector2(-0.15f, 0.42f), far: false);
        // Drawn last so that it covers the foot of the cone, the band and the roots of both horns.
        ShadedEllipse(p, brim.X, brim.Y, 0.36f, 0.06f, Hat, -4, glint: false);
    }

    private static void DrawHorn(Painter p, Vector2 root, bool far)
    {
        // the near horn curls out to the front, the far one to the back
        var s = far ? 0.85f : 1f;
        var side = far ? -1f : 1f;
        // Only the x parts are multiplied by side, so the far horn is a mirror image, 0.85 as
        // large, that rises the same way.
        var pts = PolygonMath.QuadraticCurve(root, root + new Vector2(-0.2f * side, 0.1f) * s, root + new Vector2(-0.12f * side, 0.3f) * s, 5);
        ShadedLimbChain(p, pts, 0.09f * s, 0.02f, far ? Darker(Horn, 0.2f) : Horn);
        // Puts a ridge on points 1 to 3 and leaves the root and the tip plain, so the curve has to
        // have at least four points.
        for (var i = 1; i < 4; i++)
        {
            var c = pts[i];
            p.Line(c + new Vector2(-0.03f, -0.01f) * s, c + new Vector2(0.03f, 0.015f) * s, 0.012f, Lighter(Horn, 0.25f));
        }
    }

    protected override void DrawFrontEffects(Painter p, in BossPose q, in Moment m)
    {
        if (m.Effects <= 0.01f) return;
        switch (m.Animation)
        {
            case Attack:
            {
                // a heart flung at the hero, trailing sparkles
                var k = Segment(m.Phase, 0.44f, 0.78f);
                // Before its release and after its flight the heart isn't drawn at all; the break
                // leaves the switch.
                if (k <= 0 || k >= 1) break;
                // Worked out again from the current pose in each frame, so the body's return after
                // the cast shifts the heart's path slightly too.
                var from = Melted(q).Apply(FrontShoulder + new Vector2(-0.4f, 0.2f));
                var at = from + new Vector2(-1.6f * EaseOut(k), 0.12f * MathF.Sin(k * MathF.PI));
                // The heart keeps its opacity for three quarters of the flight and fades over the
                // last one.
                var a = m.Effects * (1 - Segment(k, 0.75f, 1f));
                Glow(p, at.X, at.Y, 0.35f, Magic.WithAlpha(0.4f * a));
                for (var i = 1; i <= 3; i++)
                {
                    // The sparkles trail on the side the heart came from, 0.14 apart. Their sizes
                    // are 0.024, 0.018 and 0.012 and their opacity falls to 0.75, 0.5 and 0.25 of
                    // the heart's.
                    var s = at + new Vector2(0.14f * i, 0.05f * MathF.Sin(i * 2.1f + k * 8));
                    BossEffects.Star(p, s, 0.03f * (1 - i * 0.2f), ArtPalette.FlameCore.WithAlpha(a * (1 - i * 0.25f)), k * 200);
                }
                p.Push();
                p.Translate(at.X, at.Y);
                p.Rotate(-10 + 20 * MathF.Sin(k * 9));
                // Grows from 0.6 of its size to full size in the first 30 percent of the flight,
                // so it seems to swell out of the hand.
                BossEffects.Heart(p, Vector2.Zero, 0.13f * (0.6f + 0.4f * EaseOutBack(Segment(k, 0, 0.3f))), Magic.WithAlpha(a));
                p.Pop();
                break;
            }
            case Defend:
            {
                // a pink ward raised before her
                var a = m.Effects * Pulse(m.Phase, 0.05f, 0.25f, 0.95f);
                if (a <= 0.01f) break;
                // Only the centre passes through the body's frame. The rings are drawn in the
                // caller's, so they stay round when she is squashed.
                var c = Melted(q).Apply(new Vector2(-0.55f, 1.1f));
                // Both arcs are centred on 180 degrees, straight ahead of her; the inner one is
                // shorter at each end by 15 degrees.
                p.Ring(c.X, c.Y, 0.6f, 0.05f, Magic.WithAlpha(0.55f * a), 110, 250);
                p.Ring(c.X, c.Y, 0.52f, 0.025f, ArtPalette.FlameCore.WithAlpha(0.5f * a), 125, 235);
                Glow(p, c.X - 0.45f, c.Y, 0.4f, Magic.WithAlpha(0.2f * a));
                break;
            }
            case Death:
                // The puffs begin at phase 0.35, just before the melt becomes visible, and end at
                // 0.95, after the heap has settled at 0.85.
                BossEffects.Puffs(p, new Vector2(0.05f, 0.3f), Segment(m.Phase, 0.35f, 0.95f), m.Effects, 1.4f, Color.Hex("#b06a9a"), 4);
                break;
        }
    }
}

/*
 * Poses and paints the thief. Sample picks a motion by name and returns a pose for the given
 * phase, using shared motions for common actions and local keyframes for the double cut and the
 * vanishing trick. DrawCharacter layers cape, limbs, torso, head and daggers from far to near, and
 * DrawEffects adds blade trails and smoke whose time windows are matched by hand to those
 * keyframes. Cloth is the value that makes cape, hood and mask tail stream backwards. Poses and
 * colours are fixed at start-up, and the methods alter only local copies.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;
using static Cryptwick.Shell.Art.FigureParts;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The thief: a lean, crouching rogue in a deep hood with a mask over the lower face, a short
/// tattered cape and a dagger in each hand. Faces right (+x).
/// </summary>
public sealed class ThiefFigure : HeroFigure
{
    public override string name => "thief";

    /// <summary>
    /// Keep this list and the arms of Sample in step; a name without an arm would just show Rest.
    /// </summary>
    public override IReadOnlyDictionary<string, float> Animations { get; } = new Dictionary<string, float>
    {
        [Idle] = 1.6f, [Attack] = 0.65f, [Defend] = 0.65f, [Hit] = 0.4f, [Death] = 1.2f, [Sleep] = 2.0f,
        [Paralyzed] = 1.0f, [Walk] = 0.75f, [Spell] = 0.85f, [Special] = 1.1f, [Waving] = 1.2f, [Jump] = 0.8f,
    };

    public override Vector2 Size => new(2.6f, 2.6f);

    /// <summary>
    /// Thigh and shin add up to 0.61 against a drop of 0.53 from hip to ankle. The thief crouches
    /// in nearly every pose, and the slack lets the feet stand wide without overstretching the leg.
    /// </summary>
    protected override HumanoidBuild Build { get; } = new(
        HipY: 0.6f, HipSpread: 0.07f, Thigh: 0.31f, Shin: 0.3f, AnkleY: 0.07f, FootSpread: 0.15f,
        NeckY: 1.16f, FrontShoulder: new(0.11f, 1.08f), BackShoulder: new(-0.11f, 1.1f), UpperArm: 0.26f, Forearm: 0.25f);

    protected override Color MagicColor => Color.Hex("#9dff8a");
    protected override float ShadowWidth => 0.5f;

    private const float HeadScale = 1.22f;
    /// <summary>
    /// Multiplied by the same constant that DrawCharacter passes to Scale, so the point stays on
    /// the face if the head is resized.
    /// </summary>
    protected override Vector2 HeadCentre => new Vector2(0.05f, 0.2f) * HeadScale;

    private static readonly Color Skin = Color.Hex("#d6a47c");
    private static readonly Color Cloak = Color.Hex("#3d4b3a");
    private static readonly Color CloakDark = Color.Hex("#29332a");
    private static readonly Color Vest = Color.Hex("#5b4030");
    /// <summary>
    /// A colour, despite sharing its name with the pose's Cloth. Inside the braces of a pose, Cloth
    /// sets the movement value; in the drawing methods a bare Cloth is this fabric colour and
    /// q.Cloth is the movement.
    /// </summary>
    private static readonly Color Cloth = Color.Hex("#2b2631");
    private static readonly Color Mask = Color.Hex("#7b2a35");
    private static readonly Color Steel = Color.Hex("#c3cad8");
    private static readonly Color HoodInside = Color.Hex("#151219");

    /// <summary>
    /// The poses below are copies of this one, so it has to be initialised first and therefore stay
    /// above them. An edit to the stance or face here carries into each pose that does not override
    /// it.
    /// </summary>
    private static readonly HumanoidPose Rest = new()
    {
        SquashX = 1, SquashY = 1, Crouch = 0.08f, Torso = -8,
        FrontHandX = 0.18f, FrontHandY = -0.32f, FrontGrip = 25,
        BackHandX = 0.02f, BackHandY = -0.38f, BackGrip = -110,
        FrontFootX = 0.04f, BackFootX = -0.04f,
        EyeOpen = 0.8f, LookX = 0.5f, Smile = 0.3f, Brow = 0.4f, Fade = 1,
    };

    /// <summary>
    /// The phase is what drives each motion, and loop matters to Death only. Null and unlisted
    /// names give Rest.
    /// </summary>
    public override HumanoidPose Sample(string? animation, float t, bool loop) => animation switch
    {
        Idle => IdlePose(t),
        Attack => AttackPose(t),
        Defend => HumanoidMotions.Defend(Rest, Guard, t),
        Hit => HumanoidMotions.Hit(Rest, t, 1.2f),
        Death => HumanoidMotions.Death(Rest, Fallen, t, loop),
        Sleep => HumanoidMotions.Sleep(Asleep, t),
        Paralyzed => HumanoidMotions.Paralyzed(Stunned, t),
        Walk => HumanoidMotions.Walk(Rest with { Crouch = 0.14f, Torso = -10 }, t, 0.15f, 0.13f, 0.03f),
        Spell => HumanoidMotions.Spell(Rest, SpellGather, SpellRelease, t),
        Special => VanishPose(t),
        Waving => HumanoidMotions.Wave(Rest, t),
        Jump => HumanoidMotions.Jump(Rest, t, 0.4f),
        _ => Rest,
    };

    /// <summary>Light on the toes, flipping the dagger once per loop.</summary>
    private static HumanoidPose IdlePose(float t)
    {
        var q = HumanoidMotions.Idle(Rest, t, 0.8f, 1.2f);
        // The absolute value folds two waves into four small hops per loop. It also keeps the
        // offset at zero or above, so the body never dips below the idle height.
        q.BodyY += 0.02f * MathF.Abs(LoopWave(t, 2));
        // The turn has to be a whole 360: after 0.8 the grip stays at its idle angle plus 360,
        // which looks the same as the start of the next loop. Any other amount would make the
        // dagger jump at the seam.
        q.FrontGrip += 360f * EaseInOut(Segment(t, 0.55f, 0.8f));
        // The hand lifts from 0.5 to 0.85, a little wider than the spin's 0.55 to 0.8, so the
        // blade is already on its way up when it starts to turn.
        q.FrontHandY += 0.08f * Pulse(t, 0.5f, 0.65f, 0.85f);
        // Overwrites the shared motion's gaze: the eyes swing between 0.1 and 0.9 and so stay
        // turned forward.
        q.LookX = 0.5f + 0.4f * LoopWave(t, 1, 0.1f);
        return q;
    }

    private static readonly HumanoidPose Guard = Rest with
    {
        Crouch = 0.14f, Lean = 5, Torso = -4,
        FrontHandX = 0.26f, FrontHandY = 0.02f, FrontGrip = 60,
        BackHandX = 0.36f, BackHandY = 0.02f, BackGrip = 122,
        FrontFootX = 0.08f, BackFootX = -0.1f, HeadTilt = -8, HeadY = -0.02f,
        EyeOpen = 1, Brow = 0.9f, Smile = -0.3f,
    };

    private static readonly HumanoidPose Fallen = Rest with
    {
        BodyX = 0.64f, BodyY = 0.2f, Lean = 86, Crouch = 0.02f, Torso = 4, HeadTilt = 10,
        FrontHandX = 0.22f, FrontHandY = 0.25f, FrontGrip = 130, BackHandX = -0.25f, BackHandY = 0.05f, BackGrip = 200,
        FrontFootX = 0.1f, FrontFootY = 0.1f, BackFootX = 0.02f, FrontFootTilt = 20,
        Knocked = 1, LookX = 0, Smile = -0.5f, Brow = -0.4f,
    };

    /// <summary>
    /// Passed to Sleep on its own, so it must be complete by itself. Brow is set back to 0 because
    /// Rest's 0.4 would otherwise carry over into the sleeping face.
    /// </summary>
    private static readonly HumanoidPose Asleep = Rest with
    {
        Crouch = 0.44f, Torso = 12, BodyX = -0.12f,
        FrontFootX = 0.3f, FrontFootY = 0.1f, BackFootX = 0.4f, BackFootY = 0.03f, FrontFootTilt = 50, BackFootTilt = 60,
        FrontHandX = 0.2f, FrontHandY = -0.2f, FrontGrip = -20, BackHandX = 0.14f, BackHandY = -0.3f, BackGrip = -150,
        HeadTilt = -20, HeadY = -0.03f, EyeOpen = 0, Asleep = 1, Smile = 0.2f, Brow = 0,
    };

    private static readonly HumanoidPose Stunned = Rest with
    {
        Crouch = 0.02f, Torso = 2, SquashX = 0.95f, SquashY = 1.05f,
        FrontHandX = 0.28f, FrontHandY = -0.15f, FrontGrip = 70, BackHandX = -0.28f, BackHandY = -0.15f, BackGrip = -60,
        FrontFootX = 0.06f, BackFootX = -0.06f, HeadTilt = 4,
        EyeOpen = 1.3f, LookX = 0, Brow = -0.9f, Smile = -0.6f,
    };

    /// <summary>
    /// Glow is not read by this class's own drawing. It reaches the screen, if at all, through the
    /// pose that DrawEffects passes on to its base.
    /// </summary>
    private static readonly HumanoidPose SpellGather = Rest with
    {
        Crouch = 0.12f, Torso = -4,
        FrontHandX = 0.02f, FrontHandY = -0.05f, FrontGrip = 140, BackHandX = 0.22f, BackHandY = -0.05f, BackGrip = 40,
        HeadTilt = -6, EyeOpen = 0.7f, Brow = 0.8f, Glow = 0.6f,
    };

    private static readonly HumanoidPose SpellRelease = Rest with
    {
        Crouch = 0.02f, Torso = 4, BodyY = 0.04f,
        FrontHandX = 0.32f, FrontHandY = 0.12f, FrontGrip = 70, BackHandX = -0.3f, BackHandY = 0.1f, BackGrip = 110,
        HeadTilt = 6, EyeOpen = 1.1f, Brow = 0.2f, Smile = 1, Glow = 1.2f,
    };

    /// <summary>A dash forward with two quick cuts: one high, one low.</summary>
    private static HumanoidPose AttackPose(float t)
    {
        // Squash before the leap: 1.05 × 0.95 is about 1, so he is pressed down without seeming to
        // gain or lose bulk.
        var coil = Rest with
        {
            BodyX = -0.06f, Crouch = 0.18f, Torso = -14, SquashX = 1.05f, SquashY = 0.95f,
            FrontHandX = -0.08f, FrontHandY = 0.05f, FrontGrip = 120, BackHandX = -0.2f, BackHandY = -0.2f, BackGrip = -160,
            FrontFootX = 0.06f, BackFootX = -0.1f, EyeOpen = 0.7f, Brow = 1, LookX = 1,
        };
        var cut = Rest with
        {
            BodyX = 0.3f, Crouch = 0.12f, Torso = -22, Lean = -6,
            FrontHandX = 0.42f, FrontHandY = -0.1f, FrontGrip = -40, BackHandX = -0.2f, BackHandY = -0.05f, BackGrip = -150,
            FrontFootX = 0.22f, BackFootX = -0.18f, BackFootTilt = -14, Cloth = 0.12f,
            EyeOpen = 1.1f, Brow = 1, LookX = 1,
        };
        // Built on cut, not on Rest, so feet, crouch and lean hold still and only the arms trade
        // places: the front hand pulls in while the back one shoots forward.
        var stab = cut with
        {
            BodyX = 0.34f, Torso = -18,
            FrontHandX = 0.12f, FrontHandY = -0.3f, FrontGrip = -80, BackHandX = 0.45f, BackHandY = 0.0f, BackGrip = -10,
            Cloth = 0.14f,
        };
        var back = Rest with { BodyX = 0.08f, Crouch = 0.1f, FrontGrip = 40, Smile = 0.9f, EyeOpen = 0.7f };
        // The cuts land at 0.38 and 0.52, and the two trails in DrawEffects peak at exactly those
        // phases. Shift one and the other has to move with it.
        return Keyframes(t,
            K(0f, Rest),
            K(0.24f, coil),
            K(0.38f, cut, EaseOut),
            K(0.52f, stab, EaseOut),
            K(0.78f, back),
            K(1f, Rest));
    }

    /// <summary>A puff of smoke, gone for a heartbeat, and back again with a bow.</summary>
    private static HumanoidPose VanishPose(float t)
    {
        var duck = Rest with { Crouch = 0.2f, Torso = -16, FrontHandX = 0.0f, FrontHandY = -0.1f, BackHandX = 0.1f, BackHandY = 0.1f, EyeOpen = 0.6f, Smile = 0.8f };
        // Fade 0 is what removes him. He also narrows and stretches on the way, so he seems drawn
        // upwards into the smoke. Hands and face are inherited from duck to avoid a second change
        // of pose in the middle.
        var gone = duck with { BodyY = 0.2f, SquashX = 0.7f, SquashY = 1.3f, Fade = 0.0f };
        var bow = Rest with
        {
            BodyX = 0.05f, Torso = -24, Crouch = 0.06f, HeadTilt = -10,
            FrontHandX = 0.25f, FrontHandY = -0.2f, FrontGrip = -30, BackHandX = -0.3f, BackHandY = 0.1f, BackGrip = 150,
            EyeOpen = 0.7f, Smile = 1, Glow = 0.8f,
        };
        // Using gone at both 0.3 and 0.55 holds him invisible in between, and bow is held in the
        // same way from 0.66 to 0.85. The smoke windows in DrawEffects cover both changes.
        return Keyframes(t,
            K(0f, Rest),
            K(0.2f, duck),
            K(0.3f, gone, EaseIn),
            K(0.55f, gone),
            K(0.66f, bow, EaseOut),
            K(0.85f, bow),
            K(1f, Rest));
    }

    // ================================================================ drawing

    protected override void DrawCharacter(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m)
    {
        // Later calls cover earlier ones, so the cape goes first and lies behind everything. The
        // legs come before the torso so that vest and belt hide the tops of the thighs.
        DrawCape(p, q, r);
        // On both sides the dagger comes before its arm, so the fist wraps round the handle.
        DrawDagger(p, r.BackHand, r.BackGrip, dim: true);
        DrawArm(p, r.BackShoulder, r.BackElbow, r.BackHand, dim: true);
        DrawLeg(p, r.BackHip, r.BackKnee, r.BackAnkle, r.BackFootTilt, dim: true);
        DrawLeg(p, r.FrontHip, r.FrontKnee, r.FrontAnkle, r.FrontFootTilt, dim: false);
        DrawTorso(p, q, r);
        // Push and Pop confine the head's placement and scale. The front dagger and arm that
        // follow use rig points in figure space and must not inherit them.
        p.Push();
        p.Matrix *= r.Head;
        p.Scale(HeadScale);
        DrawHead(p, q, m.Clock);
        p.Pop();
        DrawDagger(p, r.FrontHand, r.FrontGrip, dim: false);
        DrawArm(p, r.FrontShoulder, r.FrontElbow, r.FrontHand, dim: false);
    }

    private static void DrawCape(Painter p, in HumanoidPose q, in HumanoidRig r)
    {
        var sway = q.Cloth;
        var pts = new List<Vector2>
        {
            new(-0.14f, 1.18f), new(0.06f, 1.18f), new(-0.02f, 0.9f), new(-0.1f, 0.62f), new(-0.18f, 0.7f),
            new(-0.26f, 0.58f), new(-0.32f, 0.7f), new(-0.4f, 0.62f), new(-0.36f, 0.9f),
        };
        // The first two points are the collar and stay fixed, hence the start at 2. The others
        // move back in proportion to how far they hang below 1.15: with a sway of 0.12, a point at
        // 0.9 shifts by 0.054 and the one at 0.58 by about 0.12.
        for (var i = 2; i < pts.Count; i++) pts[i] = new Vector2(pts[i].X - sway * (1.15f - pts[i].Y) * 1.8f, pts[i].Y);
        p.Push();
        p.Matrix *= r.Upper;
        ShadedPolygon(p, pts, CloakDark);
        p.Pop();
    }

    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 elbow, Vector2 hand, bool dim)
    {
        var sleeve = dim ? Darker(Cloth, 0.15f) : Cloth;
        BentLimb(p, shoulder, elbow, hand, 0.13f, 0.1f, sleeve);
        // leather bracer and a gloved fist
        ShadedLimb(p, elbow + (hand - elbow) * 0.35f, elbow + (hand - elbow) * 0.85f, 0.12f, 0.11f, dim ? Darker(Vest, 0.15f) : Vest);
        // Drawn last so that the fist covers the end of the sleeve and the dagger's handle. The
        // bracer above spans only 35 to 85 per cent of the forearm, leaving cloth visible at the
        // elbow.
        Fist(p, hand, 0.062f, dim ? Darker(ArtPalette.Leather, 0.1f) : Lighter(ArtPalette.Leather, 0.1f));
    }

    private static void DrawLeg(Painter p, Vector2 hip, Vector2 knee, Vector2 ankle, float tilt, bool dim)
    {
        BentLimb(p, hip, knee, ankle, 0.15f, 0.11f, dim ? Darker(Cloth, 0.2f) : Lighter(Cloth, 0.05f));
        var wrap = dim ? Darker(Vest, 0.2f) : Vest;
        // Measured from the ankle toward the knee, so the wraps keep to the shin however the leg
        // bends.
        var up = Along(ankle, knee);
        for (var i = 0; i < 2; i++)
        {
            // Two bands, 0.07 and 0.13 up the shin. The boot is painted after them and overlaps
            // the ankle.
            var c = ankle + up * (0.07f + 0.06f * i);
            p.Line(c + Perp(up) * 0.065f, c - Perp(up) * 0.065f + up * 0.02f, 0.03f, wrap);
        }
        Boot(p, ankle, tilt, 0.24f, 0.11f, dim ? Darker(ArtPalette.Leather, 0.2f) : ArtPalette.Leather);
    }

    private static void DrawTorso(Painter p, in HumanoidPose q, in HumanoidRig r)
    {
        p.Push();
        // From here on the coordinates belong to the upper body, so vest, belt and strap lean and
        // twist as one.
        p.Matrix *= r.Upper;
        var vest = new Vector2[]
        {
            new(-0.17f, 0.56f), new(0.17f, 0.56f), new(0.2f, 0.8f), new(0.18f, 1.06f), new(0.08f, 1.16f),
            new(-0.1f, 1.16f), new(-0.18f, 1.06f), new(-0.19f, 0.8f),
        };
        ShadedPolygon(p, vest, Vest);
        // laced front, belt with pouches, a strap with throwing knives
        var o = OutlineWidth(p);
        p.Line(new Vector2(0.1f, 1.1f), new Vector2(0.12f, 0.7f), 0.02f, Darker(Vest, 0.35f));
        for (var i = 0; i < 3; i++) p.Line(new Vector2(0.07f, 1.0f - i * 0.1f), new Vector2(0.15f, 0.97f - i * 0.1f), 0.014f, ArtPalette.Bone);
        // The outline is a larger dark rectangle underneath, wider by o on each side.
        p.Rect(-0.2f - o, 0.6f - o, 0.41f + 2 * o, 0.07f + 2 * o, ArtPalette.Outline);
        p.Rect(-0.2f, 0.6f, 0.41f, 0.07f, ArtPalette.Leather);
        OutlinedCircle(p, 0.1f, 0.635f, 0.028f, ArtPalette.Brass);
        ShadedEllipse(p, -0.1f, 0.56f, 0.07f, 0.065f, Lighter(ArtPalette.Leather, 0.15f), 0f, glint: false);
        ShadedEllipse(p, 0.17f, 0.55f, 0.05f, 0.055f, Lighter(ArtPalette.Leather, 0.1f), 0f, glint: false);
        // The same trick for a line: adding 2 * o to the thickness leaves a border of o along both
        // edges once the leather is drawn over it.
        p.Line(new Vector2(-0.16f, 1.1f), new Vector2(0.17f, 0.66f), 0.05f + 2 * o, ArtPalette.Outline);
        p.Line(new Vector2(-0.16f, 1.1f), new Vector2(0.17f, 0.66f), 0.05f, ArtPalette.Leather);
        foreach (var k in new[] { 0.3f, 0.5f })
        {
            // Placing the knives by fraction along the strap keeps them on it. At 0.5 the centre
            // is (0.005, 0.88). The endpoints repeat those of the strap, so change them together.
            var c = Vector2.Lerp(new Vector2(-0.16f, 1.1f), new Vector2(0.17f, 0.66f), k);
            p.Line(c + new Vector2(-0.02f, 0.05f), c + new Vector2(0.02f, -0.05f), 0.025f, Steel);
        }
        p.Pop();
    }

    private static void DrawHead(Painter p, in HumanoidPose q, double clock)
    {
        var sway = q.Cloth;
        // the hood: a deep cowl with its point falling back
        var hood = new List<Vector2>
        {
            new(-0.22f, 0.0f), new(0.26f, 0.02f), new(0.3f, 0.2f), new(0.24f, 0.4f), new(0.08f, 0.5f),
            new(-0.12f, 0.48f), new(-0.3f - sway * 0.4f, 0.38f), new(-0.42f - sway, 0.22f), new(-0.27f, 0.18f),
        };
        // Only the two rearmost points of the hood react to sway; those framing the face are
        // fixed, so the opening stays lined up with the eyes and mask.
        ShadedPolygon(p, hood, Cloak);
        var o = OutlineWidth(p);
        p.Ellipse(0.1f, 0.2f, 0.19f + o, 0.2f + o, ArtPalette.Outline, -8);
        p.Ellipse(0.1f, 0.2f, 0.19f, 0.2f, HoodInside, -8);
        ShadedEllipseFill(p, 0.12f, 0.18f, 0.15f, 0.16f, Skin, 0f, glint: false);
        // A nearly opaque shadow over the upper face. It has to come before the eyes, which then
        // stand out bright against the dark of the hood.
        p.Ellipse(0.1f, 0.32f, 0.18f, 0.07f, HoodInside.WithAlpha(0.85f), -8);
        FigureParts.Eyes(p, q, clock, 0.77f, new Vector2(0.08f, 0.22f), new Vector2(0.18f, 0.215f), 0.07f,
            Color.Hex("#f3ead2"), Color.Hex("#2d5a2a"), ArtPalette.Outline, pupilSize: 0.6f);
        // the mask over nose and mouth, with its knot tails flying behind
        var mask = new Vector2[] { new(-0.03f, 0.17f), new(0.26f, 0.17f), new(0.3f, 0.1f), new(0.22f, 0.0f), new(0.06f, -0.02f), new(-0.02f, 0.06f) };
        ShadedPolygon(p, mask, Mask);
        // No mouth is painted. The seam's middle point rises by 0.03 of MouthOpen, which is the
        // one hint of speech through the cloth.
        p.Curve(new Vector2(0.0f, 0.1f), new Vector2(0.12f, 0.08f + q.MouthOpen * 0.03f), new Vector2(0.25f, 0.1f), 0.014f, Darker(Mask, 0.3f), 5);
        // The tail streams back with sway and flutters by 0.04 up and down. The clock is wrapped
        // before the cast to float, so long running times do not coarsen the motion.
        ShadedLimb(p, new Vector2(-0.08f, 0.12f), new Vector2(-0.26f - sway * 0.8f, 0.08f + 0.04f * MathF.Sin((float)(clock % 100) * 6)), 0.05f, 0.03f, Mask);
        // cowl's rim over the brow
        p.Curve(new Vector2(-0.05f, 0.4f), new Vector2(0.18f, 0.42f), new Vector2(0.3f, 0.2f), 0.05f, Lighter(Cloak, 0.12f), 6);
    }

    private static void DrawDagger(Painter p, Vector2 hand, float grip, bool dim)
    {
        var d = HumanoidRig.Direction(grip);
        var n = Perp(d);
        var steel = dim ? Darker(Steel, 0.2f) : Steel;
        ShadedLimb(p, hand - d * 0.1f, hand + d * 0.04f, 0.04f, 0.04f, ArtPalette.Leather);
        // The guard starts 0.06 beyond the hand and the blade sits on its outer edge at 0.09. With
        // the point at 0.06 + 0.34, the dagger reaches 0.4 past the fist.
        var baseC = hand + d * 0.06f;
        OutlinedPolygon(p, new[] { baseC + n * 0.07f, baseC + n * 0.07f + d * 0.03f, baseC - n * 0.07f + d * 0.03f, baseC - n * 0.07f }, ArtPalette.Brass);
        // The outline is lopsided on purpose of shape: one side runs out to 0.28 before it turns
        // in to the point, the other goes there directly. The highlight lies along the longer
        // side.
        var blade = new[] { baseC + d * 0.03f + n * 0.035f, baseC + d * 0.28f + n * 0.01f, baseC + d * 0.34f, baseC + d * 0.03f - n * 0.035f };
        ShadedPolygon(p, blade, steel);
        p.Line(baseC + d * 0.05f + n * 0.012f, baseC + d * 0.28f, 0.012f, Color.white.WithAlpha(0.8f));
    }

    // ================================================================ effects

    protected override void DrawEffects(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m)
    {
        base.DrawEffects(p, q, r, m);
        var a = m.Effects;
        var t = m.Phase;
        switch (m.Animation)
        {
            case Attack:
                // Each trail follows a spot 0.3 along the blade, a little short of its 0.4 tip,
                // and fades in and out around its own cut. The front hand's comes first, then the
                // back hand's.
                FigureEffects.Trail(p, r.FrontShoulder, r.FrontHand + HumanoidRig.Direction(r.FrontGrip) * 0.3f, 110f, 0.1f, Pulse(t, 0.28f, 0.38f, 0.5f) * a, Color.white);
                FigureEffects.Trail(p, r.BackShoulder, r.BackHand + HumanoidRig.Direction(r.BackGrip) * 0.3f, -60f, 0.08f, Pulse(t, 0.42f, 0.52f, 0.62f) * a, Color.white);
                break;
            case Special:
                // The first puff is already about a fifth of the way through when he is gone at
                // 0.3, so the cloud has opened by the time he disappears.
                Smoke(p, new Vector2(q.BodyX, 0.5f), Segment(t, 0.22f, 0.6f), a);
                // The second begins at 0.52, just before he starts to return at 0.55, so that he
                // steps out of smoke. It is a little weaker than the first.
                Smoke(p, new Vector2(q.BodyX + 0.05f, 0.5f), Segment(t, 0.52f, 0.85f), a * 0.8f);
                FigureEffects.Motes(p, new Vector2(q.BodyX + 0.1f, 0.9f), 0.4f, t, a * Pulse(t, 0.6f, 0.7f, 1f), MagicColor, 6);
                break;
        }
    }

    private static void Smoke(Painter p, Vector2 at, float k, float alpha)
    {
        // The lower check is needed for the picture: at k = 0 the opacity is at its highest, so
        // the cloud would otherwise hang there before its time. At the upper end it has already
        // faded out.
        if (k <= 0 || k >= 1) return;
        for (var i = 0; i < 7; i++)
        {
            // Seven puffs 51 degrees apart go almost exactly once round, 357 degrees in all.
            var ang = i * 51f * MathF.PI / 180f;
            var spread = EaseOut(k);
            // They burst outward fast and then slow down, spreading slightly more in height than
            // in width, while the whole cloud climbs by up to 0.2.
            var c = at + new Vector2(MathF.Cos(ang) * 0.45f * spread, MathF.Sin(ang) * 0.55f * spread + 0.2f * k);
            var a = alpha * (1 - EaseIn(k)) * 0.85f;
            // The puffs grow as they thin out, and i % 3 gives three sizes so the ring looks
            // uneven. Halfway through, the second has a radius of 0.16 + 0.06 - 0.02 = 0.2.
            OutlinedCircle(p, c.X, c.Y, 0.16f + 0.12f * k - 0.02f * (i % 3), Color.Hex("#6d6878").WithAlpha(a));
        }
    }
}

/*
 * Defines one HumanoidFigure: its proportions, key poses, equipment slots and drawing. The base
 * class's Draw calls Sample for a pose, builds a HumanoidRig from that pose and Build, then calls
 * DrawCharacter and finally DrawEffects. Sample passes the static key poses to HumanoidMotions and
 * handles only the attack itself. Slots never affect the pose; they only decide which pieces are
 * painted and how far the attack effects reach. The class holds no changing state, so a frame
 * depends only on the arguments.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;
using static Cryptwick.Shell.Art.FigureParts;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The mercenary who fights at the hero's side: a scruffy sellsword in a padded jacket whose
/// gear follows its slots: "Weapon" ("Club", "Knife" or "Sword"; bare fists when empty),
/// "Helmet", "Armor", "Shoulder Armor", "Left Knee Protector" (the near leg) and
/// "Right Knee Protector" (the far leg), each shown by the attachment of its own name.
/// All slots start empty. Faces right (+x).
/// </summary>
public sealed class MercenaryFigure : HumanoidFigure
{
    public const string WeaponSlot = "Weapon";
    public const string Club = "Club";
    public const string Knife = "Knife";
    public const string Sword = "Sword";
    /// <summary>
    /// For the armour slots the constant serves as both slot and attachment name: Wears compares
    /// the two, so any other attachment in such a slot shows nothing. Only the weapon slot chooses
    /// between several names.
    /// </summary>
    public const string HelmetSlot = "Helmet";
    public const string ArmorSlot = "Armor";
    public const string ShoulderSlot = "Shoulder Armor";
    public const string LeftKneeSlot = "Left Knee Protector";
    public const string RightKneeSlot = "Right Knee Protector";

    public override string name => "mercenary";

    /// <summary>
    /// These keys match the cases in Sample one for one; a new animation needs both, since a name
    /// without a case shows the plain rest pose.
    /// </summary>
    public override IReadOnlyDictionary<string, float> Animations { get; } = new Dictionary<string, float>
    {
        [Idle] = 1.7f, [Attack] = 0.7f, [Defend] = 0.65f, [Hit] = 0.45f, [Death] = 1.2f, [Sleep] = 2.0f,
        [Paralyzed] = 1.0f, [Jump] = 0.8f, [Walk] = 0.8f,
    };

    /// <summary>
    /// Also handed to every Attachment lookup along with the slot name, so each slot queried when
    /// drawing has an entry here.
    /// </summary>
    public override IReadOnlyDictionary<string, string?> Slots { get; } = new Dictionary<string, string?>
    {
        [WeaponSlot] = null, [HelmetSlot] = null, [ArmorSlot] = null, [ShoulderSlot] = null, [LeftKneeSlot] = null, [RightKneeSlot] = null,
    };

    /// <summary>
    /// The height also sets the ground line: FeetY is -2.6 / 2 + 0.1 = -1.2. The width leaves room
    /// for the fallen body and a swung weapon.
    /// </summary>
    public override Vector2 Size => new(2.5f, 2.6f);

    /// <summary>
    /// Thigh and shin total 0.59, while hip to ankle is 0.53 in height, so the knees have some bend
    /// to spare even before Crouch. The arm reaches 0.52, which bounds useful hand offsets. NeckY
    /// also scales the shared effects, by 1.16 / 1.2.
    /// </summary>
    protected override HumanoidBuild Build { get; } = new(
        HipY: 0.6f, HipSpread: 0.08f, Thigh: 0.3f, Shin: 0.29f, AnkleY: 0.07f, FootSpread: 0.13f,
        NeckY: 1.16f, FrontShoulder: new(0.13f, 1.07f), BackShoulder: new(-0.12f, 1.1f), UpperArm: 0.27f, Forearm: 0.25f);

    /// <summary>
    /// DrawCharacter applies this scale after the head frame, but HeadPoint uses the frame alone.
    /// HeadCentre therefore has to include it, or sleep and impact effects would miss the enlarged
    /// head.
    /// </summary>
    private const float HeadScale = 1.2f;
    protected override Vector2 HeadCentre => new Vector2(0.05f, 0.2f) * HeadScale;

    private static readonly Color Skin = Color.Hex("#c99872");
    private static readonly Color Jacket = Color.Hex("#9a7b4f");
    private static readonly Color Trousers = Color.Hex("#4a4036");
    private static readonly Color Bandana = Color.Hex("#3f6a86");
    private static readonly Color Stubble = Color.Hex("#5a4636");
    private static readonly Color Iron = Color.Hex("#8d93a3");
    private static readonly Color Steel = Color.Hex("#c6ccd8");

    /// <summary>
    /// SquashX, SquashY and Fade must be set to 1, because a struct's default of zero would flatten
    /// the figure and make Draw skip it. The other key poses copy this one, so a change here
    /// reaches all of them.
    /// </summary>
    private static readonly HumanoidPose Rest = new()
    {
        SquashX = 1, SquashY = 1, Crouch = 0.04f,
        FrontHandX = 0.16f, FrontHandY = -0.38f, FrontGrip = 60,
        BackHandX = -0.04f, BackHandY = -0.44f, BackGrip = -90,
        FrontFootX = 0.03f, BackFootX = -0.03f,
        EyeOpen = 0.9f, LookX = 0.5f, Smile = 0.4f, Brow = 0.2f, Fade = 1,
    };

    /// <summary>
    /// Only Death looks at loop; the other motions are the same either way. Draw replaces a null
    /// name with the resting animation before calling, so the last case serves unknown names.
    /// </summary>
    public override HumanoidPose Sample(string? animation, float t, bool loop) => animation switch
    {
        Idle => HumanoidMotions.Idle(Rest, t, 1f, 1f),
        Attack => AttackPose(t),
        Defend => HumanoidMotions.Defend(Rest, Guard, t),
        Hit => HumanoidMotions.Hit(Rest, t),
        Death => HumanoidMotions.Death(Rest, Fallen, t, loop),
        Sleep => HumanoidMotions.Sleep(Asleep, t),
        Paralyzed => HumanoidMotions.Paralyzed(Stunned, t),
        Jump => HumanoidMotions.Jump(Rest, t, 0.45f),
        Walk => HumanoidMotions.Walk(Rest, t),
        _ => Rest,
    };

    /// <summary>
    /// Static initialisers run in the order written, so this and the poses below must stay after
    /// Rest; placed earlier they would copy an all-zero pose.
    /// </summary>
    private static readonly HumanoidPose Guard = Rest with
    {
        Crouch = 0.1f, Lean = 4, Torso = -4,
        FrontHandX = 0.26f, FrontHandY = 0.0f, FrontGrip = 110, BackHandX = 0.3f, BackHandY = -0.05f,
        FrontFootX = 0.08f, BackFootX = -0.08f, HeadTilt = -8, HeadY = -0.03f, Brow = 0.8f, Smile = -0.4f,
    };

    /// <summary>
    /// A lean of 86 degrees about the feet lays the body out towards -x: the neck, 1.14 up after
    /// the crouch, swings to about -1.14. BodyX of 0.64 brings it back to about -0.5 so the body
    /// lies near the middle of the box, and BodyY lifts the back off the ground.
    /// </summary>
    private static readonly HumanoidPose Fallen = Rest with
    {
        BodyX = 0.64f, BodyY = 0.21f, Lean = 86, Crouch = 0.02f, HeadTilt = 10,
        FrontHandX = 0.25f, FrontHandY = 0.2f, FrontGrip = 140, BackHandX = -0.25f, BackHandY = 0.1f,
        FrontFootX = 0.08f, FrontFootY = 0.06f, FrontFootTilt = 15, Knocked = 1, MouthOpen = 0.4f, Smile = -0.6f, LookX = 0,
    };

    /// <summary>
    /// Sitting: a crouch of 0.44 drops the hips from 0.6 to 0.16, and both feet are moved forward
    /// so the legs stretch out in front. The upper body leans back while the head nods forward.
    /// </summary>
    private static readonly HumanoidPose Asleep = Rest with
    {
        Crouch = 0.44f, Torso = 10, BodyX = -0.1f,
        FrontFootX = 0.32f, FrontFootY = 0.06f, BackFootX = 0.4f, BackFootY = 0.03f, FrontFootTilt = 55, BackFootTilt = 60,
        FrontHandX = 0.24f, FrontHandY = -0.3f, FrontGrip = 10, BackHandX = 0.1f, BackHandY = -0.38f,
        HeadTilt = -18, HeadY = -0.03f, EyeOpen = 0, Asleep = 1, MouthOpen = 0.2f, Smile = 0.2f,
    };

    /// <summary>
    /// Arms flung out to both sides and eyes wide; HumanoidMotions.Paralyzed adds the tremble on
    /// top.
    /// </summary>
    private static readonly HumanoidPose Stunned = Rest with
    {
        SquashX = 0.96f, SquashY = 1.04f,
        FrontHandX = 0.28f, FrontHandY = -0.15f, FrontGrip = 30, BackHandX = -0.28f, BackHandY = -0.16f,
        HeadTilt = 5, EyeOpen = 1.3f, LookX = 0, MouthOpen = 0.4f, Smile = -0.8f, Brow = -0.8f,
    };

    /// <summary>A wide swing from behind the shoulder: a bonk, a jab or a slash by what the hand holds (a hook with bare fists).</summary>
    private static HumanoidPose AttackPose(float t)
    {
        // Grip is measured in the upper body's frame, so the weapon's angle on screen adds Lean
        // and Torso: 140 + 6 + 12 = 158 degrees, pointing back over the shoulder.
        var windup = Rest with
        {
            BodyX = -0.06f, Lean = 6, Torso = 12, Crouch = 0.08f,
            FrontHandX = -0.14f, FrontHandY = 0.12f, FrontGrip = 140, BackHandX = 0.12f, BackHandY = -0.2f,
            FrontFootX = 0.05f, BackFootX = -0.08f, HeadTilt = 6, Brow = 0.9f, MouthOpen = 0.2f, Smile = -0.4f, LookX = 1,
        };
        // The same sum gives -10 - 8 - 18 = -36 degrees, so the weapon sweeps about 194 degrees
        // from the windup, with the front foot stepping into the blow.
        var strike = Rest with
        {
            BodyX = 0.16f, Lean = -8, Torso = -18, Crouch = 0.1f,
            FrontHandX = 0.44f, FrontHandY = -0.05f, FrontGrip = -10, BackHandX = -0.2f, BackHandY = -0.25f,
            FrontFootX = 0.18f, BackFootX = -0.12f, BackFootTilt = -10, HeadTilt = -6,
            EyeOpen = 1.1f, Brow = 1, MouthOpen = 0.8f, Smile = 0.2f, LookX = 1,
        };
        var follow = strike with { FrontGrip = -30, FrontHandY = -0.15f, MouthOpen = 0.4f };
        // The blow lands at 0.44. DrawEffects peaks its trail and starts its stars at that same
        // number, so change them together.
        return Keyframes(t,
            K(0f, Rest),
            K(0.32f, windup),
            K(0.44f, strike, EaseIn),
            K(0.6f, follow),
            K(1f, Rest));
    }

    // ================================================================ drawing

    private bool Wears(in FigureMoment m, string slot) => m.Attachment(slot, Slots) == slot;

    /// <summary>
    /// Later shapes cover earlier ones, so the order runs from the far side to the near side. The
    /// weapon comes before the front arm so that the fist closes over its handle. One shoulder slot
    /// covers both arms, whereas each knee has its own slot.
    /// </summary>
    protected override void DrawCharacter(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m)
    {
        DrawArm(p, r.BackShoulder, r.BackElbow, r.BackHand, dim: true, Wears(m, ShoulderSlot));
        DrawLeg(p, r.BackHip, r.BackKnee, r.BackAnkle, r.BackFootTilt, dim: true, Wears(m, RightKneeSlot));
        DrawLeg(p, r.FrontHip, r.FrontKnee, r.FrontAnkle, r.FrontFootTilt, dim: false, Wears(m, LeftKneeSlot));
        DrawTorso(p, q, r, Wears(m, ArmorSlot));
        p.Push();
        // The head frame puts the neck joint at the origin, so DrawHead works in small local
        // coordinates; Push and Pop keep the frame and scale from reaching the weapon and front
        // arm.
        p.Matrix *= r.Head;
        p.Scale(HeadScale);
        DrawHead(p, q, m.Clock, Wears(m, HelmetSlot));
        p.Pop();
        DrawWeapon(p, r.FrontHand, r.FrontGrip, m.Attachment(WeaponSlot, Slots));
        DrawArm(p, r.FrontShoulder, r.FrontElbow, r.FrontHand, dim: false, Wears(m, ShoulderSlot));
    }

    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 elbow, Vector2 hand, bool dim, bool pauldron)
    {
        var jacket = dim ? Darker(Jacket, 0.18f) : Jacket;
        var skin = dim ? Darker(Skin, 0.14f) : Skin;
        // The bare forearm goes first, so the sleeve, which runs 0.3 of the way past the elbow,
        // overlaps it and leaves skin showing only towards the hand.
        BentLimb(p, elbow, Vector2.Lerp(elbow, hand, 0.5f), hand, 0.12f, 0.1f, skin);
        ShadedLimbChain(p, new[] { shoulder, elbow, Vector2.Lerp(elbow, hand, 0.3f) }, 0.15f, 0.14f, jacket);
        Fist(p, hand, 0.068f, skin);
        if (!pauldron) return;
        var iron = dim ? Darker(Iron, 0.2f) : Iron;
        ShadedEllipse(p, shoulder.X, shoulder.Y + 0.01f, 0.13f, 0.09f, iron, -12f);
        ShadedEllipse(p, shoulder.X + 0.02f, shoulder.Y - 0.06f, 0.11f, 0.06f, iron, -12f, glint: false);
        p.Circle(shoulder.X + 0.05f, shoulder.Y + 0.03f, 0.015f, Lighter(iron, 0.4f));
    }

    private static void DrawLeg(Painter p, Vector2 hip, Vector2 knee, Vector2 ankle, float tilt, bool dim, bool kneeGuard)
    {
        BentLimb(p, hip, knee, ankle, 0.17f, 0.13f, dim ? Darker(Trousers, 0.2f) : Trousers);
        Boot(p, ankle, tilt, 0.26f, 0.13f, dim ? Darker(ArtPalette.Leather, 0.2f) : Lighter(ArtPalette.Leather, 0.08f));
        if (!kneeGuard) return;
        var iron = dim ? Darker(Iron, 0.22f) : Iron;
        var d = Along(hip, knee);
        // Turns the guard with the thigh. A thigh pointing straight down has an angle of -90, and
        // adding 90 leaves the ellipse upright.
        ShadedEllipse(p, knee.X + 0.02f, knee.Y, 0.085f, 0.095f, iron, MathF.Atan2(d.Y, d.X) * 180f / MathF.PI + 90f);
        p.Line(knee + new Vector2(-0.07f, -0.07f), knee + new Vector2(0.08f, -0.06f), 0.025f, ArtPalette.Leather);
    }

    private static void DrawTorso(Painter p, in HumanoidPose q, in HumanoidRig r, bool armour)
    {
        p.Push();
        // The upper-body frame rotates about the hips but keeps figure units measured from the
        // ground, so the numbers below are heights on the standing figure: the belt sits at 0.6,
        // the hip height.
        p.Matrix *= r.Upper;
        var sway = q.Cloth;
        // Only the hem follows Cloth: at 0.1 its front corner moves back by 0.03 and its rear
        // corner drops by 0.01, while waist and shoulders stay with the body.
        var jacket = new Vector2[]
        {
            new(-0.19f, 0.5f - sway * 0.1f), new(0.19f - sway * 0.3f, 0.48f), new(0.21f, 0.8f), new(0.19f, 1.06f), new(0.09f, 1.16f),
            new(-0.11f, 1.16f), new(-0.2f, 1.06f), new(-0.21f, 0.8f),
        };
        ShadedPolygon(p, jacket, Jacket);
        // quilted stitching and a rope belt
        var stitch = Darker(Jacket, 0.25f);
        foreach (var x in new[] { -0.08f, 0.04f, 0.15f }) p.Line(new Vector2(x, 1.08f), new Vector2(x + 0.01f, 0.52f), 0.014f, stitch);
        var o = OutlineWidth(p);
        // A rectangle larger by the outline width on each side lies under the belt and shows as
        // its border; it must be painted first.
        p.Rect(-0.21f - o, 0.6f - o, 0.42f + 2 * o, 0.06f + 2 * o, ArtPalette.Outline);
        p.Rect(-0.21f, 0.6f, 0.42f, 0.06f, ArtPalette.Leather);
        OutlinedCircle(p, 0.12f, 0.63f, 0.028f, ArtPalette.Brass);
        if (armour)
        {
            // The plate starts at 0.68, just above the belt's top edge at 0.66, so the belt stays
            // visible when armour is worn.
            var plate = new Vector2[] { new(-0.18f, 0.68f), new(0.19f, 0.68f), new(0.22f, 0.9f), new(0.18f, 1.1f), new(0.05f, 1.14f), new(-0.14f, 1.1f), new(-0.2f, 0.9f) };
            ShadedPolygon(p, plate, Iron);
            p.Ellipse(0.06f, 0.98f, 0.06f, 0.08f, Lighter(Iron, 0.4f), -20);
            p.Line(new Vector2(0.04f, 1.12f), new Vector2(0.05f, 0.7f), 0.018f, Darker(Iron, 0.3f));
            foreach (var y in new[] { 0.74f, 1.05f }) { p.Circle(-0.13f, y, 0.014f, Lighter(Iron, 0.5f)); p.Circle(0.16f, y, 0.014f, Lighter(Iron, 0.5f)); }
        }
        p.Pop();
    }

    private static void DrawHead(Painter p, in HumanoidPose q, double clock, bool helmet)
    {
        ShadedEllipse(p, 0.05f, 0.19f, 0.19f, 0.21f, Skin);
        // An ear set towards the back of the skull, slightly darker than the face so it stands
        // out.
        ShadedEllipse(p, -0.1f, 0.18f, 0.045f, 0.065f, Darker(Skin, 0.08f), 0f, glint: false);
        // stubble along the jaw and a scar over the eye
        p.Polygon(new[] { new Vector2(-0.06f, 0.12f), new Vector2(0.04f, 0.0f), new Vector2(0.16f, -0.02f), new Vector2(0.24f, 0.06f), new Vector2(0.2f, 0.1f), new Vector2(0.04f, 0.08f) }, Stubble.WithAlpha(0.55f));
        // Follows the skull and stubble because it has to lie on top of them; the scar comes after
        // it for the same reason and crosses the eye.
        FigureParts.Eyes(p, q, clock, 0.63f, new Vector2(0.09f, 0.2f), new Vector2(0.19f, 0.195f), 0.07f,
            ArtPalette.Bone, Color.Hex("#4a3424"), Stubble, pupilSize: 0.55f);
        p.Line(new Vector2(0.17f, 0.3f), new Vector2(0.21f, 0.13f), 0.014f, Color.Hex("#a8604e"));
        ShadedEllipse(p, 0.25f, 0.14f, 0.05f, 0.045f, Darker(Skin, 0.04f), 0f, glint: false);
        Mouth(p, 0.16f, 0.07f, 0.09f, q.MouthOpen, q.Smile);
        if (helmet)
        {
            // an iron kettle hat with a wide brim
            ShadedEllipse(p, 0.05f, 0.31f, 0.3f, 0.06f, Iron, -3f, glint: false);
            var o = OutlineWidth(p);
            p.Pie(0.05f, 0.32f, 0.2f + o, -5, 185, ArtPalette.Outline);
            p.Pie(0.05f, 0.32f, 0.2f, -5, 185, Darker(Iron, 0.15f));
            p.Pie(0.04f, 0.33f, 0.17f, 0, 180, Iron);
            p.Ellipse(-0.02f, 0.43f, 0.05f, 0.03f, Lighter(Iron, 0.45f), -30);
            p.Line(new Vector2(0.05f, 0.34f), new Vector2(0.05f, 0.51f), 0.02f, Darker(Iron, 0.3f));
        }
        else
        {
            // a knotted bandana
            var o = OutlineWidth(p);
            p.Pie(0.05f, 0.26f, 0.2f + o, 0, 180, ArtPalette.Outline);
            p.Pie(0.05f, 0.26f, 0.2f, 0, 180, Bandana);
            p.Pie(0.04f, 0.27f, 0.16f, 20, 160, Lighter(Bandana, 0.15f));
            var sway = q.Cloth;
            // The two tails hang from a knot at the back of the head and trail further back as
            // Cloth grows: at 0.1 the lower one ends at -0.34 instead of -0.28.
            ShadedLimb(p, new Vector2(-0.14f, 0.3f), new Vector2(-0.28f - sway * 0.6f, 0.2f), 0.06f, 0.04f, Bandana);
            ShadedLimb(p, new Vector2(-0.14f, 0.3f), new Vector2(-0.26f - sway * 0.5f, 0.32f), 0.05f, 0.035f, Bandana);
        }
    }

    /// <summary>
    /// Builds each weapon from the hand along the grip direction and its perpendicular, so it turns
    /// as one piece. The grip passed in is already in figure space. Null or an unknown name draws
    /// nothing, leaving the bare fist.
    /// </summary>
    private static void DrawWeapon(Painter p, Vector2 hand, float grip, string? weapon)
    {
        var d = HumanoidRig.Direction(grip);
        var n = Perp(d);
        switch (weapon)
        {
            case Club:
                var tip = hand + d * 0.55f;
                ShadedLimb(p, hand - d * 0.1f, tip, 0.06f, 0.15f, ArtPalette.Wood);
                foreach (var k in new[] { 0.3f, 0.45f })
                {
                    // Places the two studs 0.265 and 0.3475 from the hand, between the fist and
                    // the club's tip at 0.55.
                    var c = hand + d * (0.55f * k + 0.1f);
                    OutlinedPolygon(p, new[] { c + n * 0.05f, c + n * 0.1f + d * 0.02f, c + n * 0.05f + d * 0.04f }, ArtPalette.Bone);
                }
                break;
            case Knife:
                ShadedLimb(p, hand - d * 0.08f, hand + d * 0.04f, 0.04f, 0.04f, ArtPalette.WoodDark);
                var b = hand + d * 0.06f;
                ShadedPolygon(p, new[] { b + n * 0.04f, b + d * 0.24f + n * 0.03f, b + d * 0.3f, b - n * 0.03f }, Steel);
                break;
            case Sword:
                ShadedLimb(p, hand - d * 0.1f, hand + d * 0.05f, 0.045f, 0.045f, ArtPalette.Leather);
                OutlinedCircle(p, (hand - d * 0.12f).X, (hand - d * 0.12f).Y, 0.035f, ArtPalette.Brass);
                var g = hand + d * 0.07f;
                OutlinedPolygon(p, new[] { g + n * 0.1f, g + n * 0.1f + d * 0.035f, g - n * 0.1f + d * 0.035f, g - n * 0.1f }, ArtPalette.Brass);
                // The blade begins where the crossguard ends, 0.105 from the hand, and its point
                // lies 0.64 further on, at 0.745. DrawEffects has its own reach number, which does
                // not follow changes made here.
                var s = g + d * 0.035f;
                ShadedPolygon(p, new[] { s + n * 0.035f, s + d * 0.56f + n * 0.03f, s + d * 0.64f, s + d * 0.56f - n * 0.03f, s - n * 0.035f }, Steel);
                p.Line(s + d * 0.03f, s + d * 0.55f, 0.012f, Color.white.WithAlpha(0.7f));
                break;
        }
    }

    /// <summary>
    /// Runs after the body's fade has been undone, so these effects are tinted only by their own
    /// strength.
    /// </summary>
    protected override void DrawEffects(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m)
    {
        base.DrawEffects(p, q, r, m);
        // The base call has no case for Attack, so the swing's effects come entirely from the
        // lines below.
        if (m.Animation != Attack) return;
        // Distance from the hand to the point that draws the trail, a little short of each
        // weapon's tip: 0.62 against 0.745 for the sword, 0.28 against 0.36 for the knife. Bare
        // fists use a spot just past the knuckles.
        var reach = m.Attachment(WeaponSlot, Slots) switch { Sword => 0.62f, Club => 0.5f, Knife => 0.28f, _ => 0.05f };
        // The trail shows only around the strike, from 0.34 to 0.58, and is weakened by Effects
        // while animations blend.
        FigureEffects.Trail(p, r.FrontShoulder, r.FrontHand + HumanoidRig.Direction(r.FrontGrip) * reach, 80f, 0.12f, Pulse(m.Phase, 0.34f, 0.44f, 0.58f) * m.Effects, Color.white);
        // Stars burst slightly ahead of the weapon's point from the moment of the blow and run on
        // to 0.85, into the return to rest.
        FigureEffects.ImpactStars(p, r.FrontHand + HumanoidRig.Direction(r.FrontGrip) * reach + new Vector2(0.1f, 0), Segment(m.Phase, 0.44f, 0.85f), m.Effects, 0.7f);
    }
}

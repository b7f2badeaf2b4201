/*
 * Draws and animates one goblin whose colours, gear and size come from the MinionLook given at
 * construction. Sample turns an animation name and a phase into a pose, either through keyframes
 * written here or by handing the static poses to HumanoidMotions. The drawing overrides then take
 * that pose, with a rig of joint positions, and paint from far to near, so the order of their
 * calls decides what hides what. Shapes and poses are written facing +x, although the finished
 * figure faces left.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;
using static Cryptwick.Shell.Art.FigureParts;

namespace Cryptwick.Shell.Art;

/// <summary>
/// A minion of the boss: a big-eared, pot-bellied dungeon goblin, dressed and armed by its
/// depth (<see cref="MinionLook"/>). Stands on the enemies' side, so it faces left (-x).
/// </summary>
public sealed class MinionFigure : HumanoidFigure
{
    private readonly MinionLook _look;

    public MinionFigure(MinionLook look) { _look = look; }

    public MinionLook Look => _look;

    public override string name => "minion_" + _look.Name;

    public override bool FacesLeft => true;

    /// <summary>
    /// The keys are the eight names that Sample handles, so a new animation needs an entry here and
    /// an arm there; a name Sample lacks shows Rest.
    /// </summary>
    public override IReadOnlyDictionary<string, float> Animations { get; } = new Dictionary<string, float>
    {
        [Idle] = 1.5f, [Attack] = 0.6f, [Defend] = 0.6f, [Hit] = 0.4f, [Death] = 1.1f, [Sleep] = 2.0f,
        [Paralyzed] = 1.0f, [Jump] = 0.8f,
    };

    public override Vector2 Size => new(1.9f, 1.9f);

    protected override float DrawScale => _look.Scale;

    /// <summary>
    /// Thigh and shin add up to 0.4 while hip and ankle are 0.34 apart in height, which leaves
    /// slack for a bent knee. DrawBody paints belly, rope and plate at fixed heights that fit these
    /// hips and this neck, so changing HipY or NeckY means moving those shapes too.
    /// </summary>
    protected override HumanoidBuild Build { get; } = new(
        HipY: 0.4f, HipSpread: 0.07f, Thigh: 0.2f, Shin: 0.2f, AnkleY: 0.06f, FootSpread: 0.12f,
        NeckY: 0.76f, FrontShoulder: new(0.11f, 0.7f), BackShoulder: new(-0.1f, 0.72f), UpperArm: 0.2f, Forearm: 0.19f);

    /// <summary>
    /// DrawHead works in unscaled units and DrawCharacter enlarges the result by this factor, so
    /// the centre below has to grow with it, from (0.05, 0.18) to about (0.07, 0.26).
    /// </summary>
    private const float HeadScale = 1.45f;
    protected override Vector2 HeadCentre => new Vector2(0.05f, 0.18f) * HeadScale;
    protected override float ShadowWidth => 0.42f;

    private static readonly Color Steel = Color.Hex("#b9c0cf");
    private static readonly Color Rust = Color.Hex("#8a6a5a");

    /// <summary>
    /// The base that the other poses copy and override. SquashX, SquashY, EyeOpen and Fade are
    /// neutral at 1, not 0, so a pose built without Rest has to set them. Keep it above Guard,
    /// Fallen, Asleep and Stunned: static initialisers run in textual order, and those copy its
    /// values at that moment.
    /// </summary>
    private static readonly HumanoidPose Rest = new()
    {
        SquashX = 1, SquashY = 1, Crouch = 0.04f, Torso = -10,
        FrontHandX = 0.14f, FrontHandY = -0.26f, FrontGrip = 70,
        BackHandX = 0.02f, BackHandY = -0.28f, BackGrip = 80,
        FrontFootX = 0.03f, BackFootX = -0.03f,
        EyeOpen = 1, LookX = 0.5f, Smile = 0.7f, Brow = 0.5f, Fade = 1,
    };

    /// <summary>
    /// Asleep and Stunned are passed without Rest, so those motions work from the held pose alone,
    /// while Defend, Hit, Death and Jump receive Rest as well. Only Death is told whether it loops.
    /// A null or unknown name falls through to Rest.
    /// </summary>
    public override HumanoidPose Sample(string? animation, float t, bool loop) => animation switch
    {
        Idle => IdlePose(t),
        Attack => AttackPose(t),
        Defend => HumanoidMotions.Defend(Rest, Guard, t),
        Hit => HumanoidMotions.Hit(Rest, t, 1.3f),
        Death => HumanoidMotions.Death(Rest, Fallen, t, loop),
        Sleep => HumanoidMotions.Sleep(Asleep, t),
        Paralyzed => HumanoidMotions.Paralyzed(Stunned, t),
        Jump => HumanoidMotions.Jump(Rest, t, 0.4f),
        _ => Rest,
    };

    /// <summary>Shifting from foot to foot, snickering.</summary>
    private static HumanoidPose IdlePose(float t)
    {
        // The sway below is added to the BodyX, Lean and BodyY of the shared idle motion, so that
        // motion still shows; MouthOpen is overwritten instead.
        var q = HumanoidMotions.Idle(Rest, t, 1.3f, 1.5f);
        var shift = LoopWave(t, 1);
        q.BodyX += 0.02f * shift;
        q.Lean += 3 * shift;
        // The absolute value turns the downward half of the wave into another rise, so the bob
        // lifts the body and does not sink it below the idle height.
        q.BodyY += 0.015f * MathF.Abs(LoopWave(t, 2));
        // Clipping at zero keeps the mouth shut through the negative half of the wave, which
        // breaks the snicker into bursts.
        q.MouthOpen = 0.2f * MathF.Max(0, LoopWave(t, 3));
        return q;
    }

    /// <summary>
    /// The shield hangs on the back hand, so moving BackHandX from 0.02 to 0.22 is what brings it
    /// forward.
    /// </summary>
    private static readonly HumanoidPose Guard = Rest with
    {
        Crouch = 0.1f, Lean = 10, Torso = -4,
        FrontHandX = 0.2f, FrontHandY = 0.04f, FrontGrip = 100, BackHandX = 0.22f, BackHandY = 0.0f,
        HeadTilt = -10, HeadY = -0.04f, EyeOpen = 1.25f, Brow = -0.7f, MouthOpen = 0.3f, Smile = -0.8f,
    };

    /// <summary>
    /// AttackPose lunges forward with negative Lean, so the positive 86 tips the goblin the other
    /// way, onto its back and nearly flat.
    /// </summary>
    private static readonly HumanoidPose Fallen = Rest with
    {
        BodyX = 0.45f, BodyY = 0.16f, Lean = 86, Crouch = 0.02f, Torso = 0, HeadTilt = 10,
        FrontHandX = 0.2f, FrontHandY = 0.2f, FrontGrip = 150, BackHandX = -0.2f, BackHandY = 0.05f,
        FrontFootX = 0.1f, FrontFootY = 0.12f, FrontFootTilt = 30, Knocked = 1, MouthOpen = 0.5f, Smile = -0.3f, LookX = 0,
    };

    /// <summary>
    /// A crouch of 0.3 against a hip height of 0.4, with both feet moved forward and tipped up,
    /// reads as sitting. FrontGrip drops from 70 to 10, so the weapon lies almost level.
    /// </summary>
    private static readonly HumanoidPose Asleep = Rest with
    {
        Crouch = 0.3f, Torso = 8, BodyX = -0.06f,
        FrontFootX = 0.22f, FrontFootY = 0.04f, BackFootX = 0.28f, BackFootY = 0.02f, FrontFootTilt = 55, BackFootTilt = 60,
        FrontHandX = 0.16f, FrontHandY = -0.22f, FrontGrip = 10, BackHandX = 0.1f, BackHandY = -0.25f, BackGrip = 20,
        HeadTilt = -20, HeadY = -0.03f, EyeOpen = 0, Asleep = 1, MouthOpen = 0.25f, Smile = 0.3f, Brow = 0,
    };

    /// <summary>
    /// Narrower by 0.05 and taller by 0.05, so the stiffened body keeps nearly the same area.
    /// </summary>
    private static readonly HumanoidPose Stunned = Rest with
    {
        Torso = 0, SquashX = 0.95f, SquashY = 1.05f,
        FrontHandX = 0.2f, FrontHandY = -0.1f, FrontGrip = 30, BackHandX = -0.2f, BackHandY = -0.1f,
        HeadTilt = 6, EyeOpen = 1.35f, LookX = 0, MouthOpen = 0.5f, Smile = -0.6f, Brow = -1,
    };

    /// <summary>A hop forward with an overhead whack.</summary>
    private static HumanoidPose AttackPose(float t)
    {
        // The wind-up holds the weapon back at 150 degrees and the leap has -20, so interpolating
        // the number carries it through 90, over the head. Writing the end angle as 340 would name
        // the same direction but swing it the other way round.
        var crouch = Rest with
        {
            BodyX = -0.05f, Crouch = 0.12f, Torso = -4, SquashX = 1.08f, SquashY = 0.92f,
            FrontHandX = -0.08f, FrontHandY = 0.2f, FrontGrip = 150, BackHandX = -0.1f, BackHandY = -0.1f,
            Brow = 1, MouthOpen = 0.3f, Smile = 1, LookX = 1,
        };
        var leap = Rest with
        {
            BodyX = 0.18f, BodyY = 0.14f, Torso = -18, Lean = -8,
            FrontHandX = 0.3f, FrontHandY = 0.0f, FrontGrip = -20, BackHandX = -0.18f, BackHandY = 0.05f,
            FrontFootX = 0.08f, FrontFootY = 0.05f, BackFootY = 0.1f, BackFootTilt = -20,
            EyeOpen = 1.2f, Brow = 1, MouthOpen = 0.9f, Smile = 1, LookX = 1,
        };
        // Copied from the leap to keep the forward travel of 0.18 and the shouting face. The body
        // and both feet must return to height 0, or the goblin would land in mid-air.
        var land = leap with { BodyY = 0, Crouch = 0.08f, FrontGrip = -45, FrontHandY = -0.1f, SquashX = 1.06f, SquashY = 0.94f, FrontFootY = 0, BackFootY = 0 };
        // Phases rise from 0 to 1 with Rest at both ends, so the attack starts and finishes in the
        // standing pose. The leap at 0.46 is also the middle time of the trail pulse in
        // DrawEffects; move the two together.
        return Keyframes(t,
            K(0f, Rest),
            K(0.28f, crouch),
            K(0.46f, leap, EaseOut),
            K(0.58f, land, EaseIn),
            K(1f, Rest));
    }

    // ================================================================ drawing

    protected override void DrawCharacter(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m)
    {
        // The shield goes over the back hand but under the body, and the weapon comes before the
        // front arm so that the fist closes over its handle. The far limbs are darkened by 0.15 to
        // set them back.
        var look = _look;
        var skin = look.Skin;
        DrawArm(p, r.BackShoulder, r.BackElbow, r.BackHand, Darker(skin, 0.15f));
        if (look.Shield) DrawShield(p, r.BackHand, look);
        DrawLeg(p, r.BackHip, r.BackKnee, r.BackAnkle, r.BackFootTilt, Darker(skin, 0.15f));
        DrawLeg(p, r.FrontHip, r.FrontKnee, r.FrontAnkle, r.FrontFootTilt, skin);
        DrawBody(p, q, r, look);
        // The head transform has to be undone before the weapon is painted: the rig's hand and
        // shoulder points are used untransformed, and would otherwise be moved and enlarged along
        // with the head.
        p.Push();
        p.Matrix *= r.Head;
        p.Scale(HeadScale);
        DrawHead(p, q, m.Clock, look);
        p.Pop();
        DrawWeapon(p, r.FrontHand, r.FrontGrip, look.Weapon);
        DrawArm(p, r.FrontShoulder, r.FrontElbow, r.FrontHand, skin);
    }

    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 elbow, Vector2 hand, Color skin)
    {
        BentLimb(p, shoulder, elbow, hand, 0.09f, 0.07f, skin);
        Fist(p, hand, 0.055f, skin);
    }

    private static void DrawLeg(Painter p, Vector2 hip, Vector2 knee, Vector2 ankle, float tilt, Color skin)
    {
        BentLimb(p, hip, knee, ankle, 0.1f, 0.08f, skin);
        // bare, clawed feet
        var toe = HumanoidRig.Direction(tilt);
        // Centred 0.06 along the toe direction from the ankle, so a tilted foot swings about the
        // ankle and not about its own middle.
        ShadedEllipse(p, ankle.X + toe.X * 0.06f, ankle.Y - 0.02f + toe.Y * 0.06f, 0.1f, 0.045f, skin, tilt, glint: false);
        for (var i = 0; i < 2; i++)
        {
            // The claws are staggered: the first starts 0.14 along the toe and 0.035 below the
            // ankle, the second 0.12 along and 0.005 below.
            var c = ankle + toe * (0.14f - 0.02f * i) + new Vector2(0, -0.035f + 0.03f * i);
            p.Limb(c, c + toe * 0.04f - new Vector2(0, 0.01f), 0.022f, 0.005f, ArtPalette.Bone);
        }
    }

    private static void DrawBody(Painter p, in HumanoidPose q, in HumanoidRig r, MinionLook look)
    {
        p.Push();
        p.Matrix *= r.Upper;
        ShadedEllipse(p, 0.02f, 0.56f, 0.19f, 0.22f, look.Skin);
        p.Ellipse(0.07f, 0.5f, 0.1f, 0.11f, Lighter(look.Skin, 0.12f));
        // ragged loincloth on a rope
        var sway = q.Cloth;
        // Two waist points stay fixed, and the hem has three tips with two notches between them.
        // Sway moves the tips alone: a Cloth of 0.1 pushes them 0.04 towards -x while the notches
        // hold still, which makes the edge flap.
        var rags = new Vector2[] { new(-0.17f, 0.44f), new(0.19f, 0.44f), new(0.16f - sway * 0.4f, 0.28f), new(0.07f, 0.33f), new(0.0f - sway * 0.4f, 0.26f), new(-0.08f, 0.32f), new(-0.16f - sway * 0.4f, 0.27f) };
        ShadedPolygon(p, rags, look.Rags);
        p.Line(new Vector2(-0.18f, 0.44f), new Vector2(0.2f, 0.44f), 0.03f, ArtPalette.Leather);
        if (look.Armour)
        {
            // The plate begins at 0.5, above the rope at 0.44, so the loincloth stays visible
            // below it.
            var plate = new Vector2[] { new(-0.16f, 0.5f), new(0.18f, 0.5f), new(0.2f, 0.66f), new(0.12f, 0.76f), new(-0.1f, 0.77f), new(-0.18f, 0.66f) };
            ShadedPolygon(p, plate, look.Headgear == MinionHeadgear.SkullMask ? Color.Hex("#3a3346") : Rust);
            foreach (var x in new[] { -0.1f, 0.02f, 0.13f }) p.Circle(x, 0.6f, 0.016f, Lighter(Steel, 0.2f));
            ShadedEllipse(p, 0.12f, 0.72f, 0.09f, 0.06f, Darker(Steel, 0.25f), -15f, glint: false);
        }
        p.Pop();
    }

    private static void DrawHead(Painter p, in HumanoidPose q, double clock, MinionLook look)
    {
        var skin = look.Skin;
        // The clock drives the twitch, not the animation phase, so the ears keep moving in held
        // poses. The remainder is taken in double before the cast, because a large clock value
        // would lose its fine steps as a float.
        var ears = 6f * MathF.Sin((float)(clock % 100.0) * 2.1f) + q.Cloth * 40f;
        // The back ear subtracts the angle and the front ear adds it, so they mirror each other:
        // at 6 degrees they point to 159 and 36, both nearer upright. The head is painted between
        // them and covers the back ear's root.
        DrawEar(p, new Vector2(-0.14f, 0.22f), 165f - ears, Darker(skin, 0.1f));
        ShadedEllipse(p, 0.04f, 0.17f, 0.2f, 0.18f, skin);
        DrawEar(p, new Vector2(0.12f, 0.26f), 30f + ears, skin);
        var glow = look.Headgear == MinionHeadgear.SkullMask ? look.Eyes.WithAlpha(0.5f) : (Color?)null;
        FigureParts.Eyes(p, q, clock, 0.91f + look.Scale, new Vector2(0.05f, 0.2f), new Vector2(0.16f, 0.2f), 0.085f,
            look.Eyes, ArtPalette.Outline, Darker(skin, 0.45f), glow, 0.45f);
        // a long hooked nose and a toothy grin
        ShadedPolygon(p, new[] { new Vector2(0.18f, 0.17f), new Vector2(0.3f, 0.11f), new Vector2(0.25f, 0.07f), new Vector2(0.17f, 0.1f) }, Darker(skin, 0.05f));
        Mouth(p, 0.12f, 0.05f, 0.15f, q.MouthOpen, q.Smile, fangs: true);
        DrawHeadgear(p, q, look);
    }

    private static void DrawEar(Painter p, Vector2 root, float degrees, Color skin)
    {
        // The outline is built from a direction along the ear and one across it, so the same shape
        // serves both ears at any angle.
        var d = HumanoidRig.Direction(degrees);
        var n = Perp(d);
        ShadedPolygon(p, new[] { root + n * 0.06f, root + d * 0.16f + n * 0.045f, root + d * 0.3f, root + d * 0.12f - n * 0.04f, root - n * 0.05f }, skin);
        p.Polygon(new[] { root + n * 0.03f + d * 0.03f, root + d * 0.2f + n * 0.01f, root + d * 0.1f - n * 0.015f }, Color.Lerp(Darker(skin, 0.3f), ArtPalette.Tongue, 0.4f));
    }

    private static void DrawHeadgear(Painter p, in HumanoidPose q, MinionLook look)
    {
        var o = OutlineWidth(p);
        // The five enum values have cases and there is no default, so a new headgear leaves the
        // head bare until it gets one. Pies are outlined by hand: the same pie goes first in the
        // outline colour, with its radius grown by o.
        switch (look.Headgear)
        {
            case MinionHeadgear.Tuft:
                ShadedPolygon(p, new[] { new Vector2(-0.06f, 0.33f), new Vector2(0.0f, 0.44f), new Vector2(0.03f, 0.36f), new Vector2(0.08f, 0.46f), new Vector2(0.1f, 0.34f) }, Darker(look.Rags, 0.2f));
                break;
            case MinionHeadgear.LeatherCap:
                p.Pie(0.04f, 0.25f, 0.19f + o, -5, 185, ArtPalette.Outline);
                p.Pie(0.04f, 0.25f, 0.19f, -5, 185, ArtPalette.Leather);
                p.Pie(0.03f, 0.26f, 0.15f, 15, 165, Lighter(ArtPalette.Leather, 0.15f));
                p.Line(new Vector2(0.04f, 0.26f), new Vector2(0.04f, 0.43f), 0.016f, Darker(ArtPalette.Leather, 0.3f));
                break;
            case MinionHeadgear.SpikedHelm:
                // The spike's base at 0.4 lies under the top of the dome at 0.45, so the dome has
                // to be painted after it to hide the join.
                OutlinedPolygon(p, new[] { new Vector2(0.0f, 0.4f), new Vector2(0.08f, 0.4f), new Vector2(0.04f, 0.56f) }, Steel);
                p.Pie(0.04f, 0.25f, 0.2f + o, -5, 185, ArtPalette.Outline);
                p.Pie(0.04f, 0.25f, 0.2f, -5, 185, Darker(Steel, 0.2f));
                p.Pie(0.03f, 0.26f, 0.17f, 0, 180, Steel);
                p.Ellipse(-0.03f, 0.36f, 0.04f, 0.025f, Color.white.WithAlpha(0.7f), -30);
                p.Rect(-0.16f, 0.23f, 0.4f, 0.04f, Darker(Steel, 0.3f));
                break;
            case MinionHeadgear.HornedHelm:
                // The side factor mirrors one curve: the left horn starts at (-0.1, 0.32), bends
                // by way of (-0.24, 0.32) and ends at (-0.22, 0.52). The helm painted next covers
                // the roots.
                foreach (var (root, side) in new[] { (new Vector2(-0.1f, 0.32f), -1f), (new Vector2(0.16f, 0.33f), 1f) })
                    ShadedLimbChain(p, PolygonMath.QuadraticCurve(root, root + new Vector2(0.14f * side, 0.0f), root + new Vector2(0.12f * side, 0.2f), 4), 0.07f, 0.02f, ArtPalette.Bone);
                p.Pie(0.04f, 0.25f, 0.2f + o, -5, 185, ArtPalette.Outline);
                p.Pie(0.04f, 0.25f, 0.2f, -5, 185, Darker(Rust, 0.2f));
                p.Pie(0.03f, 0.26f, 0.17f, 0, 180, Rust);
                p.Rect(-0.16f, 0.23f, 0.4f, 0.045f, Darker(Rust, 0.35f));
                break;
            case MinionHeadgear.SkullMask:
                // a horned beast skull worn over the brow
                foreach (var (root, side) in new[] { (new Vector2(-0.12f, 0.34f), -1f), (new Vector2(0.14f, 0.36f), 1f) })
                    ShadedLimbChain(p, PolygonMath.QuadraticCurve(root, root + new Vector2(0.2f * side, 0.08f), root + new Vector2(0.06f * side, 0.26f), 4), 0.07f, 0.02f, Darker(ArtPalette.Bone, 0.1f));
                // The lower edge runs at about 0.25 to 0.28, above the centres of the goblin's own
                // eyes at 0.2, so they look out from under the mask.
                var skull = new Vector2[] { new(-0.16f, 0.26f), new(-0.12f, 0.4f), new(0.04f, 0.46f), new(0.2f, 0.4f), new(0.26f, 0.28f), new(0.2f, 0.25f), new(0.1f, 0.28f), new(-0.02f, 0.25f) };
                ShadedPolygon(p, skull, ArtPalette.Bone);
                p.Ellipse(0.02f, 0.33f, 0.04f, 0.035f, ArtPalette.Outline);
                p.Ellipse(0.15f, 0.33f, 0.04f, 0.035f, ArtPalette.Outline);
                p.Line(new Vector2(0.09f, 0.41f), new Vector2(0.1f, 0.36f), 0.014f, ArtPalette.BoneShadow);
                break;
        }
    }

    private static void DrawShield(Painter p, Vector2 hand, MinionLook look)
    {
        // The offset sets the disc ahead of the fist. The plank lines reach 0.13 to either side,
        // just inside the 0.14 face, and leave the dark rim clear.
        var c = hand + new Vector2(0.08f, 0.04f);
        OutlinedCircle(p, c.X, c.Y, 0.17f, ArtPalette.WoodDark);
        ShadedCircle(p, c.X, c.Y, 0.14f, ArtPalette.Wood, glint: false);
        p.Line(c + new Vector2(-0.13f, 0.04f), c + new Vector2(0.13f, 0.04f), 0.02f, ArtPalette.WoodDark);
        p.Line(c + new Vector2(-0.13f, -0.05f), c + new Vector2(0.13f, -0.05f), 0.02f, ArtPalette.WoodDark);
        OutlinedCircle(p, c.X, c.Y, 0.05f, look.Armour ? Steel : Rust);
    }

    private static void DrawWeapon(Painter p, Vector2 hand, float grip, MinionWeapon weapon)
    {
        // Weapons are built from distances along and across the grip, with negative lengths behind
        // the fist, so one grip angle turns the whole shape. A weapon without a case here leaves
        // the hand empty.
        var d = HumanoidRig.Direction(grip);
        var n = Perp(d);
        switch (weapon)
        {
            case MinionWeapon.Club:
                ShadedLimb(p, hand - d * 0.07f, hand + d * 0.42f, 0.045f, 0.12f, ArtPalette.Wood);
                break;
            case MinionWeapon.Knife:
                ShadedLimb(p, hand - d * 0.06f, hand + d * 0.04f, 0.035f, 0.035f, ArtPalette.WoodDark);
                ShadedPolygon(p, new[] { hand + d * 0.05f + n * 0.035f, hand + d * 0.26f + n * 0.04f, hand + d * 0.32f, hand + d * 0.05f - n * 0.03f }, Rust);
                break;
            case MinionWeapon.ShortSword:
                ShadedLimb(p, hand - d * 0.07f, hand + d * 0.04f, 0.035f, 0.035f, ArtPalette.Leather);
                OutlinedPolygon(p, new[] { hand + d * 0.05f + n * 0.07f, hand + d * 0.08f + n * 0.07f, hand + d * 0.08f - n * 0.07f, hand + d * 0.05f - n * 0.07f }, ArtPalette.Brass);
                ShadedPolygon(p, new[] { hand + d * 0.08f + n * 0.03f, hand + d * 0.42f + n * 0.025f, hand + d * 0.48f, hand + d * 0.42f - n * 0.025f, hand + d * 0.08f - n * 0.03f }, Steel);
                break;
            case MinionWeapon.Axe:
                ShadedLimb(p, hand - d * 0.07f, hand + d * 0.44f, 0.04f, 0.04f, ArtPalette.Wood);
                var h = hand + d * 0.36f;
                ShadedPolygon(p, new[] { h + d * 0.06f, h + d * 0.14f - n * 0.16f, h - d * 0.1f - n * 0.17f, h - d * 0.05f }, Steel);
                break;
            case MinionWeapon.Mace:
                ShadedLimb(p, hand - d * 0.07f, hand + d * 0.36f, 0.04f, 0.04f, ArtPalette.WoodDark);
                var c = hand + d * 0.42f;
                for (var i = 0; i < 6; i++)
                {
                    // The six flanges stand at fixed angles of 30, 90 and so on to 330, and do not
                    // turn with the grip. Their inner edges at 0.06 vanish under the 0.085 ball
                    // painted last.
                    var a = HumanoidRig.Direction(i * 60f + 30f);
                    OutlinedPolygon(p, new[] { c + Perp(a) * 0.035f + a * 0.06f, c + a * 0.14f, c - Perp(a) * 0.035f + a * 0.06f }, Steel);
                }
                ShadedCircle(p, c.X, c.Y, 0.085f, Color.Hex("#4a4658"));
                break;
        }
    }

    protected override void DrawEffects(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m)
    {
        base.DrawEffects(p, q, r, m);
        if (m.Animation != Attack) return;
        // One reach of 0.4 stands for every weapon, although their drawn lengths differ, from 0.32
        // for the knife to 0.48 for the sword.
        var tip = r.FrontHand + HumanoidRig.Direction(r.FrontGrip) * 0.4f;
        FigureEffects.Trail(p, r.FrontShoulder, tip, 90f, 0.1f, Pulse(m.Phase, 0.34f, 0.46f, 0.6f) * m.Effects, Color.white);
    }
}

/*
 * Draws and animates the paladin, who carries the shield on the front arm and the hammer in the
 * back hand, so BackGrip aims the weapon. Sample picks a pose for an animation name and phase, and
 * the drawing overrides paint it in layers. DrawBehind lays down the far half of the halo before
 * the body, and DrawCharacter closes with the near half. The pose's Glow links halo, shield and
 * hammer, which brighten from different thresholds. DrawEffects adds trails, stars and light at
 * phases that match the keyframes.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;
using static Cryptwick.Shell.Art.FigureParts;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The paladin: a knight in polished plate and a blue sun tabard, open-faced helm with a red
/// plume, a kite shield on the near arm and a war hammer, with a glinting halo overhead.
/// Faces right (+x).
/// </summary>
public sealed class PaladinFigure : HeroFigure
{
    public override string name => "paladin";

    /// <summary>
    /// The keys are the twelve names that Sample handles; keep both lists in step, since a name
    /// without an arm there shows Rest.
    /// </summary>
    public override IReadOnlyDictionary<string, float> Animations { get; } = new Dictionary<string, float>
    {
        [Idle] = 1.9f, [Attack] = 0.8f, [Defend] = 0.7f, [Hit] = 0.45f, [Death] = 1.25f, [Sleep] = 2.0f,
        [Paralyzed] = 1.0f, [Walk] = 0.85f, [Spell] = 0.95f, [Special] = 1.2f, [Waving] = 1.2f, [Jump] = 0.8f,
    };

    public override Vector2 Size => new(2.7f, 2.8f);

    /// <summary>
    /// DrawTorso paints the cuirass from 0.62 to 1.24, matching the hips at 0.64 and the neck at
    /// 1.24, so a change of proportions has to be made in both places.
    /// </summary>
    protected override HumanoidBuild Build { get; } = new(
        HipY: 0.64f, HipSpread: 0.08f, Thigh: 0.32f, Shin: 0.31f, AnkleY: 0.08f, FootSpread: 0.13f,
        NeckY: 1.24f, FrontShoulder: new(0.15f, 1.14f), BackShoulder: new(-0.14f, 1.17f), UpperArm: 0.28f, Forearm: 0.26f);

    protected override Color MagicColor => HolyLight;
    protected override float ShadowWidth => 0.56f;

    /// <summary>
    /// Used in three places that must agree: the head centre below, the scale around DrawHead, and
    /// the halo's position, which is worked out without that scale in force.
    /// </summary>
    private const float HeadScale = 1.2f;
    protected override Vector2 HeadCentre => new Vector2(0.05f, 0.2f) * HeadScale;

    private static readonly Color Skin = Color.Hex("#efc39c");
    private static readonly Color Plate = Color.Hex("#a9b3c6");
    private static readonly Color PlateDark = Color.Hex("#717b93");
    private static readonly Color Gold = Color.Hex("#e1b243");
    private static readonly Color Tabard = Color.Hex("#2e58a6");
    private static readonly Color Plume = Color.Hex("#c2392f");
    private static readonly Color Hair = Color.Hex("#e4bd5c");
    private static readonly Color HammerIron = Color.Hex("#7f8496");
    private static readonly Color HolyLight = Color.Hex("#ffe07a");

    /// <summary>
    /// FrontGrip is not read by the drawing here, because the shield takes its place from the elbow
    /// and hand. A Glow of 0.3 lies under the thresholds of shield (0.5) and hammer (0.8), so at
    /// rest the halo alone shines. The poses below copy this one, so it must stay above them in the
    /// text.
    /// </summary>
    private static readonly HumanoidPose Rest = new()
    {
        SquashX = 1, SquashY = 1, Crouch = 0.03f,
        FrontHandX = 0.16f, FrontHandY = -0.34f, FrontGrip = 0,
        BackHandX = 0.02f, BackHandY = -0.42f, BackGrip = 100,
        FrontFootX = 0.03f, BackFootX = -0.02f,
        EyeOpen = 1, LookX = 0.4f, Smile = 0.45f, Fade = 1, Glow = 0.3f,
    };

    /// <summary>
    /// Sleep and Paralyzed get their held pose without Rest; the other motions start from Rest or a
    /// variation of it. Only Death uses the loop flag, and a null or unknown name gives Rest.
    /// </summary>
    public override HumanoidPose Sample(string? animation, float t, bool loop) => animation switch
    {
        Idle => IdlePose(t),
        Attack => AttackPose(t),
        Defend => HumanoidMotions.Defend(Rest, Guard, t),
        Hit => HumanoidMotions.Hit(Rest, t, 0.8f),
        Death => HumanoidMotions.Death(Rest, Fallen, t, loop),
        Sleep => HumanoidMotions.Sleep(Asleep, t),
        Paralyzed => HumanoidMotions.Paralyzed(Stunned, t),
        Walk => HumanoidMotions.Walk(Rest, t, 0.15f, 0.09f, 0.035f),
        Spell => HumanoidMotions.Spell(Rest, SpellGather, SpellRelease, t),
        Special => NovaPose(t),
        Waving => HumanoidMotions.Wave(Rest with { BackHandX = 0.12f }, t),
        Jump => HumanoidMotions.Jump(Rest, t, 0.4f),
        _ => Rest,
    };

    private static HumanoidPose IdlePose(float t)
    {
        var q = HumanoidMotions.Idle(Rest, t, 0.9f, 0.6f);
        // At a pulse of 1 Glow reaches 0.6, just past the shield's threshold of 0.5 and short of
        // the hammer's 0.8, so idling adds at most a faint gleam to the shield.
        q.Glow = 0.3f + 0.3f * LoopPulse(t);
        return q;
    }

    /// <summary>
    /// The front hand rises from -0.34 to -0.02 and moves out to 0.3, which carries the shield up
    /// and forward, since DrawShield follows that arm.
    /// </summary>
    private static readonly HumanoidPose Guard = Rest with
    {
        Crouch = 0.1f, Lean = 3, Torso = -5,
        FrontHandX = 0.3f, FrontHandY = -0.02f, BackHandX = -0.04f, BackHandY = -0.3f, BackGrip = 120,
        FrontFootX = 0.1f, BackFootX = -0.08f, HeadTilt = -6, HeadY = -0.03f,
        Brow = 0.8f, Smile = -0.2f, Glow = 0.9f,
    };

    /// <summary>
    /// A positive Lean tips the body backwards, opposite to the strike's -8. Glow 0 takes the light
    /// off shield and hammer, but DrawHalo still paints the ring and a faint aura.
    /// </summary>
    private static readonly HumanoidPose Fallen = Rest with
    {
        BodyX = 0.68f, BodyY = 0.24f, Lean = 84, Crouch = 0.02f, Torso = 3, HeadTilt = 8,
        FrontHandX = 0.1f, FrontHandY = 0.05f, BackHandX = -0.25f, BackHandY = 0.15f, BackGrip = 170,
        FrontFootX = 0.06f, FrontFootY = 0.04f, FrontFootTilt = 10,
        Knocked = 1, MouthOpen = 0.35f, Smile = -0.5f, LookX = 0, Glow = 0,
    };

    /// <summary>
    /// The crouch of 0.47 against hips at 0.64, with both feet forward and tipped up, makes a
    /// sitting pose.
    /// </summary>
    private static readonly HumanoidPose Asleep = Rest with
    {
        Crouch = 0.47f, Torso = 8, BodyX = -0.12f,
        FrontFootX = 0.34f, FrontFootY = 0.06f, BackFootX = 0.42f, BackFootY = 0.03f, FrontFootTilt = 60, BackFootTilt = 55,
        FrontHandX = 0.22f, FrontHandY = -0.3f, BackHandX = 0.05f, BackHandY = -0.36f, BackGrip = 70,
        HeadTilt = -18, HeadY = -0.04f, EyeOpen = 0, Asleep = 1, MouthOpen = 0.12f, Smile = 0.4f, Glow = 0.1f,
    };

    private static readonly HumanoidPose Stunned = Rest with
    {
        SquashX = 0.96f, SquashY = 1.04f,
        FrontHandX = 0.3f, FrontHandY = -0.15f, BackHandX = -0.28f, BackHandY = -0.16f, BackGrip = 60,
        HeadTilt = 4, EyeOpen = 1.3f, LookX = 0, MouthOpen = 0.35f, Smile = -0.7f, Brow = -0.8f, Glow = 0.1f,
    };

    /// <summary>
    /// Asleep 1 with EyeOpen 0 serves here to close the eyes in prayer; the same pair is used for
    /// kneeling in NovaPose, so it does not mean that the Sleep animation is playing.
    /// </summary>
    private static readonly HumanoidPose SpellGather = Rest with
    {
        Crouch = 0.08f, Torso = -4,
        FrontHandX = 0.2f, FrontHandY = -0.12f, BackHandX = 0.16f, BackHandY = -0.1f, BackGrip = 95,
        HeadTilt = -10, EyeOpen = 0, Asleep = 1, Smile = 0.2f, Glow = 0.9f,
    };

    /// <summary>
    /// BackHandY 0.46 and BackGrip 92 hold the hammer almost straight up, which the light beam in
    /// DrawEffects relies on: it starts at the hammer head and rises vertically.
    /// </summary>
    private static readonly HumanoidPose SpellRelease = Rest with
    {
        Torso = 8, BodyY = 0.03f,
        FrontHandX = 0.24f, FrontHandY = -0.2f, BackHandX = 0.06f, BackHandY = 0.46f, BackGrip = 92,
        HeadTilt = 14, LookY = 0.5f, EyeOpen = 1.15f, MouthOpen = 0.5f, Smile = 0.8f, Glow = 1.5f,
    };

    /// <summary>The hammer overhead and down, the shield held close while it falls.</summary>
    private static HumanoidPose AttackPose(float t)
    {
        // The grip goes from 160 here to -30 in the strike, so the interpolated angle falls
        // through 90 and the hammer passes overhead. Keep the end angle negative; 330 would turn
        // it the other way.
        var windup = Rest with
        {
            BodyX = -0.06f, Lean = 6, Torso = 12, Crouch = 0.06f,
            BackHandX = 0.0f, BackHandY = 0.36f, BackGrip = 160, FrontHandX = 0.22f, FrontHandY = -0.16f,
            FrontFootX = 0.06f, BackFootX = -0.08f, HeadTilt = 6, Brow = 0.9f, MouthOpen = 0.25f, Smile = -0.3f, LookX = 1,
        };
        var strike = Rest with
        {
            BodyX = 0.16f, Lean = -8, Torso = -18, Crouch = 0.12f,
            BackHandX = 0.5f, BackHandY = -0.12f, BackGrip = -30, FrontHandX = 0.12f, FrontHandY = -0.3f,
            FrontFootX = 0.18f, BackFootX = -0.14f, BackFootTilt = -10, HeadTilt = -6,
            EyeOpen = 1.1f, Brow = 1, MouthOpen = 0.8f, Smile = 0.1f, Glow = 1.2f, LookX = 1,
        };
        // Copied from the strike so that the stance holds while the hammer sinks a little further
        // and the light fades from 1.2 to 0.9, which gives the blow weight.
        var follow = strike with { BackGrip = -40, BackHandY = -0.18f, Glow = 0.9f, MouthOpen = 0.4f };
        var settle = Rest with { BodyX = 0.04f, Torso = -3, BackGrip = 60, Smile = 0.6f };
        // The strike at 0.48 is also the middle time of the trail pulse and the start of the
        // impact stars in DrawEffects, so these numbers have to move together.
        return Keyframes(t,
            K(0f, Rest),
            K(0.36f, windup),
            K(0.48f, strike, EaseIn),
            K(0.62f, follow),
            K(0.84f, settle),
            K(1f, Rest));
    }

    /// <summary>Down on one knee behind the shield, then up in a burst of holy light.</summary>
    private static HumanoidPose NovaPose(float t)
    {
        var kneel = Rest with
        {
            Crouch = 0.3f, Torso = -6, BodyX = -0.04f,
            FrontFootX = 0.18f, FrontFootY = 0.02f, BackFootX = -0.22f, BackFootY = 0.02f, BackFootTilt = -60,
            FrontHandX = 0.22f, FrontHandY = -0.05f, BackHandX = 0.14f, BackHandY = -0.1f, BackGrip = 90,
            HeadTilt = -14, EyeOpen = 0, Asleep = 1, Smile = 0.3f, Glow = 1.1f,
        };
        var burst = Rest with
        {
            BodyY = 0.05f, Torso = 6, SquashY = 1.05f,
            FrontHandX = 0.32f, FrontHandY = 0.1f, BackHandX = -0.05f, BackHandY = 0.46f, BackGrip = 90,
            HeadTilt = 10, EyeOpen = 1.2f, MouthOpen = 0.6f, Smile = 0.9f, Glow = 1.6f,
        };
        // The kneel is held from 0.25 to 0.45 with nothing but Glow rising, from 1.1 to 1.4, to
        // build up the burst. The burst at 0.56 meets the first shockwave, which starts at 0.55,
        // and is then held to 0.8 while its light fades.
        return Keyframes(t,
            K(0f, Rest),
            K(0.25f, kneel),
            K(0.45f, kneel with { Glow = 1.4f }),
            K(0.56f, burst, EaseOut),
            K(0.8f, burst with { Glow = 1.1f }),
            K(1f, Rest));
    }

    // ================================================================ drawing

    protected override void DrawBehind(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m)
    {
        base.DrawBehind(p, q, r, m);
        // Painted before the character, so the helm and plume can cover the far half.
        // DrawCharacter calls the same method with the same pose, rig and clock, which makes the
        // two halves meet.
        DrawHalo(p, q, r, m.Clock, back: true);
    }

    protected override void DrawCharacter(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m)
    {
        // The hammer comes first, so the back fist closes over its shaft and the body hides what
        // passes behind. The shield follows the front arm because it covers the forearm it is
        // strapped to.
        DrawHammer(p, r.BackHand, r.BackGrip, q.Glow);
        DrawArm(p, r.BackShoulder, r.BackElbow, r.BackHand, dim: true);
        DrawLeg(p, r.BackHip, r.BackKnee, r.BackAnkle, r.BackFootTilt, dim: true);
        DrawLeg(p, r.FrontHip, r.FrontKnee, r.FrontAnkle, r.FrontFootTilt, dim: false);
        DrawTorso(p, q, r);
        // Push and Pop confine the head transform to DrawHead; the arm, shield and halo after it
        // use rig points that must not be scaled again.
        p.Push();
        p.Matrix *= r.Head;
        p.Scale(HeadScale);
        DrawHead(p, q, m.Clock);
        p.Pop();
        DrawArm(p, r.FrontShoulder, r.FrontElbow, r.FrontHand, dim: false);
        DrawShield(p, r, q.Glow, m.Clock);
        DrawHalo(p, q, r, m.Clock, back: false);
    }

    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 elbow, Vector2 hand, bool dim)
    {
        var plate = dim ? Darker(Plate, 0.2f) : Plate;
        BentLimb(p, shoulder, elbow, hand, 0.16f, 0.13f, plate);
        // The elbow disc covers the bend in the limb, as the knee disc does in DrawLeg. Dimmed
        // colours mark the far arm.
        ShadedCircle(p, elbow.X, elbow.Y, 0.07f, dim ? Darker(PlateDark, 0.1f) : PlateDark, glint: false);
        Fist(p, hand, 0.075f, dim ? Darker(PlateDark, 0.15f) : PlateDark);
        // the pauldron
        ShadedEllipse(p, shoulder.X, shoulder.Y + 0.02f, 0.13f, 0.1f, plate, -10f);
        p.Line(shoulder + new Vector2(-0.1f, -0.04f), shoulder + new Vector2(0.1f, -0.02f), 0.025f, Gold);
    }

    private static void DrawLeg(Painter p, Vector2 hip, Vector2 knee, Vector2 ankle, float tilt, bool dim)
    {
        var plate = dim ? Darker(Plate, 0.22f) : Darker(Plate, 0.05f);
        BentLimb(p, hip, knee, ankle, 0.18f, 0.14f, plate);
        ShadedCircle(p, knee.X, knee.Y, 0.08f, dim ? Darker(Plate, 0.3f) : Plate, glint: false);
        Boot(p, ankle, tilt, 0.28f, 0.13f, dim ? Darker(PlateDark, 0.2f) : PlateDark);
    }

    private static void DrawTorso(Painter p, in HumanoidPose q, in HumanoidRig r)
    {
        p.Push();
        // The torso shapes are written at standing heights; r.Upper leans them together, so chest,
        // tabard and belt stay aligned.
        p.Matrix *= r.Upper;
        var cuirass = new Vector2[]
        {
            new(-0.2f, 0.62f), new(0.2f, 0.62f), new(0.25f, 0.9f), new(0.23f, 1.12f), new(0.12f, 1.24f),
            new(-0.14f, 1.24f), new(-0.24f, 1.12f), new(-0.23f, 0.9f),
        };
        ShadedPolygon(p, cuirass, Plate);
        p.Ellipse(0.06f, 1.02f, 0.08f, 0.1f, Lighter(Plate, 0.35f), -20);
        // the tabard with its sun, hanging below the belt
        var sway = q.Cloth;
        // Only the two hem points follow the sway; a Cloth of 0.1 moves them 0.06 towards -x while
        // chest and waist stay put. The gold trim further down uses the same factor of 0.6, or it
        // would slide off the cloth.
        var tabard = new Vector2[]
        {
            new(-0.1f, 1.16f), new(0.16f, 1.16f), new(0.17f, 0.66f), new(0.15f - sway * 0.6f, 0.36f),
            new(-0.09f - sway * 0.6f, 0.36f), new(-0.11f, 0.66f),
        };
        ShadedPolygon(p, tabard, Tabard);
        var sun = new Vector2(0.03f, 0.9f);
        Star(p, sun, 0.1f, Gold, 8, 0.55f, 90f);
        OutlinedCircle(p, sun.X, sun.Y, 0.045f, Lighter(Gold, 0.3f));
        var o = OutlineWidth(p);
        // The outline is a larger rectangle beneath the belt: it starts o lower and further left,
        // so its width and height need 2 * o to show the same edge on all sides. Painting the belt
        // after the tabard makes the cloth look tied in.
        p.Rect(-0.24f - o, 0.62f - o, 0.49f + 2 * o, 0.08f + 2 * o, ArtPalette.Outline);
        p.Rect(-0.24f, 0.62f, 0.49f, 0.08f, ArtPalette.Leather);
        OutlinedCircle(p, 0.03f, 0.66f, 0.035f, Gold);
        p.Line(new Vector2(0.13f - sway * 0.6f, 0.4f), new Vector2(-0.07f - sway * 0.6f, 0.4f), 0.025f, Gold);
        // gorget
        ShadedEllipse(p, 0.0f, 1.22f, 0.17f, 0.07f, PlateDark, 0f, glint: false);
        p.Pop();
    }

    private static void DrawHead(Painter p, in HumanoidPose q, double clock)
    {
        var sway = q.Cloth;
        // plume streaming back from the crest
        var plume = new List<Vector2> { new(0.0f, 0.5f), new(0.06f, 0.6f), new(-0.1f, 0.64f), new(-0.3f - sway, 0.56f), new(-0.42f - sway * 1.4f, 0.36f), new(-0.28f - sway, 0.4f), new(-0.16f, 0.46f) };
        ShadedPolygon(p, plume, Plume);
        // helm shell around the face
        ShadedEllipse(p, 0.03f, 0.23f, 0.23f, 0.27f, Plate);
        p.Ellipse(-0.04f, 0.36f, 0.06f, 0.04f, Lighter(Plate, 0.45f), -30);
        var o = OutlineWidth(p);
        // The face opening is outlined by a larger ellipse of the same tilt, and the fill variant
        // then paints the skin inside it, over the helm shell.
        p.Ellipse(0.11f, 0.17f, 0.16f + o, 0.18f + o, ArtPalette.Outline, -5);
        ShadedEllipseFill(p, 0.11f, 0.17f, 0.16f, 0.18f, Skin, -5, glint: false);
        // fringe of hair under the brow band
        p.Polygon(new[] { new Vector2(0.0f, 0.3f), new Vector2(0.24f, 0.3f), new Vector2(0.2f, 0.25f), new Vector2(0.12f, 0.27f), new Vector2(0.05f, 0.24f) }, Hair);
        FigureParts.Eyes(p, q, clock, 0.11f, new Vector2(0.08f, 0.19f), new Vector2(0.18f, 0.185f), 0.072f,
            ArtPalette.Bone, Color.Hex("#2c5aa0"), Darker(Hair, 0.3f), pupilSize: 0.55f);
        ShadedEllipse(p, 0.25f, 0.14f, 0.04f, 0.045f, Darker(Skin, 0.04f), 0f, glint: false);
        // a short golden beard along the jaw
        p.Polygon(new[] { new Vector2(-0.01f, 0.12f), new Vector2(0.05f, 0.02f), new Vector2(0.16f, -0.01f), new Vector2(0.25f, 0.04f), new Vector2(0.22f, 0.08f), new Vector2(0.06f, 0.06f) }, Hair);
        // Painted after the beard, which would otherwise cover part of the mouth.
        Mouth(p, 0.16f, 0.075f, 0.08f, q.MouthOpen, q.Smile);
        // brow band with a gold line, and the cheek guard
        p.Curve(new Vector2(-0.08f, 0.34f), new Vector2(0.12f, 0.37f), new Vector2(0.27f, 0.3f), 0.05f + 2 * o, ArtPalette.Outline, 6);
        p.Curve(new Vector2(-0.08f, 0.34f), new Vector2(0.12f, 0.37f), new Vector2(0.27f, 0.3f), 0.05f, PlateDark, 6);
        p.Curve(new Vector2(-0.06f, 0.35f), new Vector2(0.12f, 0.38f), new Vector2(0.25f, 0.31f), 0.015f, Gold, 6);
        ShadedPolygon(p, new[] { new Vector2(-0.08f, 0.3f), new Vector2(0.0f, 0.28f), new Vector2(0.02f, 0.04f), new Vector2(-0.1f, 0.06f) }, Darker(Plate, 0.1f));
    }

    /// <summary>The halo's back half goes behind the helm, its front half in front; a glint runs around it.</summary>
    private void DrawHalo(Painter p, in HumanoidPose q, in HumanoidRig r, double clock, bool back)
    {
        // Only the halo's centre goes through the head transform, so the ring follows the head but
        // stays level when the head tilts. HeadScale is multiplied in by hand because
        // DrawCharacter applies it separately from r.Head.
        var c = r.Head.Apply(new Vector2(0.05f, 0.74f) * HeadScale);
        var glow = Math.Clamp(q.Glow, 0f, 1.6f);
        var rx = 0.22f;
        var ry = 0.06f;
        var o = OutlineWidth(p);
        // The colour stays plain gold up to a glow of 0.5 and reaches the flame colour at 1.5.
        var gold = Color.Lerp(Gold, ArtPalette.FlameCore, Clamp01(glow - 0.5f));
        if (back)
        {
            Glow(p, c.X, c.Y, 0.3f + 0.25f * glow, MagicColor.WithAlpha(0.18f + 0.2f * Clamp01(glow)));
            p.Push();
            p.Translate(c.X, c.Y);
            // Squashing a circle of radius 0.22 by about 0.27 gives the flat ellipse 0.06 high.
            // The ring's thickness of about 0.05 is squashed too, so the band is thin at front and
            // back and wider at the sides. Angles 0 to 180 are the upper, far half.
            p.Scale(1, ry / rx);
            p.Ring(0, 0, rx + o, 0.045f * rx / ry * 0.3f + 2 * o, ArtPalette.Outline, 0, 180);
            p.Ring(0, 0, rx, 0.045f * rx / ry * 0.3f, Darker(gold, 0.15f), 0, 180);
            p.Pop();
            return;
        }
        p.Push();
        p.Translate(c.X, c.Y);
        p.Scale(1, ry / rx);
        p.Ring(0, 0, rx + o, 0.045f * rx / ry * 0.3f + 2 * o, ArtPalette.Outline, 180, 360);
        p.Ring(0, 0, rx, 0.045f * rx / ry * 0.3f, gold, 180, 360);
        p.Pop();
        // The remainder is taken in double before the cast to keep the motion fine at large clock
        // values. One round takes 1 / 0.45, about 2.2 units of the clock.
        var k = (float)(clock * 0.45 % 1.0);
        var ang = k * MathF.PI * 2;
        // Placed after Pop and worked out on the ellipse with rx and ry directly, so the star
        // follows the ring without being squashed itself.
        var glint = c + new Vector2(MathF.Cos(ang) * rx, MathF.Sin(ang) * ry);
        // Two full waves per round, so the shine has the same value when the angle wraps back to
        // 0.
        var shine = 0.5f + 0.5f * MathF.Sin(ang * 2 + 1);
        Star(p, glint, 0.04f + 0.04f * shine + 0.03f * glow, Color.white.WithAlpha(0.6f + 0.4f * shine), 4, 0.3f, 90f, outline: false);
    }

    private static void DrawShield(Painter p, in HumanoidRig r, float glow, double clock)
    {
        // strapped to the forearm, facing the enemy
        var c = Vector2.Lerp(r.FrontElbow, r.FrontHand, 0.55f) + new Vector2(0.06f, 0.0f);
        var up = new Vector2(0, 1);
        var shield = new Vector2[]
        {
            c + up * 0.26f + new Vector2(-0.14f, 0), c + up * 0.3f, c + up * 0.26f + new Vector2(0.14f, 0),
            c + new Vector2(0.15f, 0.02f), c + new Vector2(0.08f, -0.22f), c + up * -0.36f, c + new Vector2(-0.08f, -0.22f), c + new Vector2(-0.15f, 0.02f),
        };
        ShadedPolygon(p, shield, Gold);
        // A negative inflation shrinks the outline, leaving a gold rim of 0.035 around the blue
        // field.
        var inner = PolygonMath.Inflate(shield, -0.035f);
        ShadedPolygonFill(p, inner, Tabard);
        // a white cross with the sun at its heart
        p.Rect(c.X - 0.022f, c.Y - 0.26f, 0.044f, 0.5f, Color.Hex("#eef1f7"));
        // The crossbar spans 0.05 to 0.094 above the centre, so its middle is 0.072, where the sun
        // is placed; move both together.
        p.Rect(c.X - 0.1f, c.Y + 0.05f, 0.2f, 0.044f, Color.Hex("#eef1f7"));
        OutlinedCircle(p, c.X, c.Y + 0.072f, 0.05f, Gold);
        var shine = Clamp01(glow - 0.5f);
        if (shine > 0.01f) Glow(p, c.X, c.Y + 0.05f, 0.4f, HolyLight.WithAlpha(0.35f * shine));
        // The gleam crosses during the first quarter of each cycle and rests for the remainder.
        // Its alpha follows half a sine wave, 0 at both ends and 0.35 midway, so it neither pops
        // in nor cuts off.
        var sweep = (float)(clock * 0.3 % 1.0);
        if (sweep < 0.25f)
        {
            var k = sweep / 0.25f;
            var a = c + new Vector2(-0.14f + 0.28f * k, 0.26f);
            p.Line(a, a + new Vector2(-0.1f, -0.2f), 0.03f, Color.white.WithAlpha(0.35f * MathF.Sin(k * MathF.PI)));
        }
    }

    private static void DrawHammer(Painter p, Vector2 hand, float grip, float glow)
    {
        var (_, tip) = Shaft(p, hand, grip, 0.12f, 0.68f, 0.055f, ArtPalette.Wood);
        var d = HumanoidRig.Direction(grip);
        var n = Perp(d);
        // The head sits 0.06 back from the tip of the 0.68 shaft, which gives the 0.62 that
        // DrawEffects uses to find it. A different shaft length has to be carried over there.
        var h = tip - d * 0.06f;
        var head = new[] { h + d * 0.1f + n * 0.18f, h + d * 0.1f - n * 0.2f, h - d * 0.1f - n * 0.2f, h - d * 0.1f + n * 0.18f };
        ShadedPolygon(p, head, HammerIron);
        p.Line(h + d * 0.1f + n * 0.06f, h - d * 0.1f + n * 0.06f, 0.03f, Gold);
        p.Line(h + d * 0.1f - n * 0.1f, h - d * 0.1f - n * 0.1f, 0.03f, Gold);
        // Light starts above a Glow of 0.8 and grows from nothing: the strike's 1.2 gives an alpha
        // of 0.16 and the nova's 1.6 gives 0.32.
        if (glow > 0.8f) Glow(p, h.X, h.Y, 0.35f, Color.Hex("#ffe07a").WithAlpha(0.4f * Clamp01(glow - 0.8f)));
        var pommel = hand - d * 0.13f;
        OutlinedCircle(p, pommel.X, pommel.Y, 0.035f, Gold);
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
                var head = r.BackHand + HumanoidRig.Direction(r.BackGrip) * 0.62f;
                FigureEffects.Trail(p, r.BackShoulder, head, 80f, 0.16f, Pulse(t, 0.38f, 0.48f, 0.6f) * a, Color.Hex("#fff3c4"));
                FigureEffects.ImpactStars(p, head, Segment(t, 0.48f, 0.9f), a, 0.9f);
                break;
            case Defend:
                // Follows the same forearm point as DrawShield but further out, so the sparks
                // appear on the shield's face; keep the 0.55 equal in both.
                var c = Vector2.Lerp(r.FrontElbow, r.FrontHand, 0.55f) + new Vector2(0.2f, 0.08f);
                FigureEffects.ImpactStars(p, c, Segment(t, 0.38f, 0.8f), a, 0.8f);
                break;
            case Spell:
                var top = r.BackHand + HumanoidRig.Direction(r.BackGrip) * 0.62f;
                var beam = a * Pulse(t, 0.45f, 0.6f, 0.85f);
                // Skips the painting while the pulse is close to nothing. The beam widens upwards
                // from 0.08 to 0.26 on either side of the hammer head.
                if (beam > 0.01f)
                {
                    p.Polygon(new[] { top + new Vector2(-0.08f, 0), top + new Vector2(0.08f, 0), top + new Vector2(0.26f, 0.9f), top + new Vector2(-0.26f, 0.9f) }, MagicColor.WithAlpha(0.3f * beam));
                    Glow(p, top.X, top.Y, 0.45f, Color.white.WithAlpha(0.5f * beam));
                }
                break;
            case Special:
                // Both rings start from BodyX near the ground, so they stay under the paladin if
                // the pose shifts him. The smaller white one begins at 0.62, after the coloured
                // one at 0.55, and reads as a second wave.
                FigureEffects.Shockwave(p, new Vector2(q.BodyX, 0.05f), 1.3f, Segment(t, 0.55f, 0.95f), a, MagicColor, 0.32f);
                FigureEffects.Shockwave(p, new Vector2(q.BodyX, 0.05f), 0.9f, Segment(t, 0.62f, 1f), a, Color.white, 0.32f);
                FigureEffects.Motes(p, new Vector2(q.BodyX, 0.8f), 0.55f, t, a * Pulse(t, 0.2f, 0.55f, 1f), MagicColor, 10, 1.2f);
                break;
        }
    }
}

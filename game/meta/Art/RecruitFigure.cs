/*
 * Draws and animates a crowd of villagers whose looks come from data. A RecruitLook fixes colours,
 * hat, gear and height; the constructor turns the height into body measures, Sample turns an
 * animation name and a time into a pose, and DrawCharacter paints a pose and its rig back to
 * front. The poses start from Rest, either directly or through HumanoidMotions. An animation's
 * name has to agree in three places: the constants or Idles, the Animations table and the switch
 * in Sample.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Shell.Art.FigureKit;
using static Cryptwick.Shell.Art.FigureParts;

namespace Cryptwick.Meta.Art;

/// <summary>
/// DrawHead has a case for each of these; a new value without one would leave the head without hair
/// or hat.
/// </summary>
public enum RecruitHat { Bare, Hood, Straw, Pot, Cap }
public enum RecruitGear { None, Pitchfork, Torch, WoodenSword, Pan, Broom }

/// <summary>How one would-be hero of the crowd looks.</summary>
public sealed record RecruitLook(Color Tunic, Color Trousers, Color Skin, Color Hair, RecruitHat Hat, RecruitGear Gear, float Height);

/// <summary>
/// A villager who queues to become a hero: a peasant in a tunic with whatever they brought to
/// fight with. Faces left (-x), the way the queue walks in. Idles in seven ways ("Idle01" to
/// "Idle07": looking about, standing, scratching, waving, a hop of eagerness, a yawn, a shrug),
/// walks in ("Walk01") and runs off in a panic ("Run01" arms flailing, "Run02" hands on the head).
/// </summary>
public sealed class RecruitFigure : HumanoidFigure
{
    public const string Walk01 = "Walk01", Run01 = "Run01", Run02 = "Run02";
    public static readonly string[] Idles = { "Idle01", "Idle02", "Idle03", "Idle04", "Idle05", "Idle06", "Idle07" };

    /// <summary>The crowd: ten villagers, each their own.</summary>
    public static IReadOnlyList<RecruitLook> Crowd { get; } = new RecruitLook[]
    {
        new(Color.Hex("#8a5a3a"), Color.Hex("#4a4036"), Color.Hex("#e0b08a"), Color.Hex("#6a4024"), RecruitHat.Straw, RecruitGear.Pitchfork, 1f),
        new(Color.Hex("#4f7a8a"), Color.Hex("#3d3a44"), Color.Hex("#c99872"), Color.Hex("#2a1a14"), RecruitHat.Pot, RecruitGear.Pan, 0.95f),
        new(Color.Hex("#7a3b5e"), Color.Hex("#3a2e40"), Color.Hex("#f0c8a0"), Color.Hex("#d8a040"), RecruitHat.Bare, RecruitGear.WoodenSword, 0.9f),
        new(Color.Hex("#5a6e3a"), Color.Hex("#4a3a2a"), Color.Hex("#a87650"), Color.Hex("#1c1410"), RecruitHat.Hood, RecruitGear.Torch, 1.02f),
        new(Color.Hex("#a0643a"), Color.Hex("#2e3446"), Color.Hex("#e8b890"), Color.Hex("#a03a1e"), RecruitHat.Cap, RecruitGear.Broom, 0.97f),
        new(Color.Hex("#3f5a8a"), Color.Hex("#4a4036"), Color.Hex("#d0a07a"), Color.Hex("#8a8a8a"), RecruitHat.Bare, RecruitGear.Pitchfork, 0.92f),
        new(Color.Hex("#8a7a3a"), Color.Hex("#3d3a44"), Color.Hex("#b88660"), Color.Hex("#3a2418"), RecruitHat.Straw, RecruitGear.None, 1.04f),
        new(Color.Hex("#6a4a8a"), Color.Hex("#2e2a36"), Color.Hex("#f0c8a0"), Color.Hex("#4a2a18"), RecruitHat.Hood, RecruitGear.WoodenSword, 0.94f),
        new(Color.Hex("#8a3a3a"), Color.Hex("#4a4036"), Color.Hex("#c99872"), Color.Hex("#e0c070"), RecruitHat.Pot, RecruitGear.Torch, 1f),
        new(Color.Hex("#4a7a5a"), Color.Hex("#3a3040"), Color.Hex("#dca888"), Color.Hex("#5a3a24"), RecruitHat.Cap, RecruitGear.Pan, 0.96f),
    };

    private readonly RecruitLook _look;

    /// <summary>
    /// Heights and leg lengths grow with the look; widths, ankles and arm lengths stay fixed. At
    /// height 0.9 the hip is at 0.495 and the leg measures 0.252 + 0.234 = 0.486, more than the
    /// 0.425 from hip to ankle, so the knee has slack to bend. DrawTunic scales its own points by
    /// the same height and has to follow changes made here.
    /// </summary>
    public RecruitFigure(RecruitLook look)
    {
        _look = look;
        Build = new HumanoidBuild(
            HipY: 0.55f * look.Height, HipSpread: 0.08f, Thigh: 0.28f * look.Height, Shin: 0.26f * look.Height, AnkleY: 0.07f, FootSpread: 0.11f,
            NeckY: 1.06f * look.Height, FrontShoulder: new(0.12f, 0.98f * look.Height), BackShoulder: new(-0.11f, 1.0f * look.Height), UpperArm: 0.25f, Forearm: 0.23f);
    }

    public override string name => "recruit";

    public override IReadOnlyDictionary<string, float> Animations { get; } = new Dictionary<string, float>
    {
        ["Idle01"] = 2.4f, ["Idle02"] = 1.8f, ["Idle03"] = 2.0f, ["Idle04"] = 1.8f, ["Idle05"] = 0.9f, ["Idle06"] = 2.4f, ["Idle07"] = 1.4f,
        [Walk01] = 0.8f, [Run01] = 0.45f, [Run02] = 0.45f,
    };

    public override Vector2 Size => new(1.4f, 1.9f);

    /// <summary>
    /// The head and its nose are drawn looking toward +x; the left-facing direction is declared
    /// here and not in the coordinates below.
    /// </summary>
    public override bool FacesLeft => true;

    protected override string RestingAnimation => "Idle02";

    protected override HumanoidBuild Build { get; }

    /// <summary>
    /// Used twice: here to place the head's centre and in DrawCharacter to enlarge the drawing.
    /// Both need the same value, or the centre would drift off the painted face.
    /// </summary>
    private const float HeadScale = 1.15f;
    protected override Vector2 HeadCentre => new Vector2(0.05f, 0.2f) * HeadScale;

    /// <summary>
    /// The stance the other poses depart from. Hands hang at negative heights, so a pose raises
    /// them by increasing the value, past zero to reach the head.
    /// </summary>
    private static readonly HumanoidPose Rest = new()
    {
        SquashX = 1, SquashY = 1, Crouch = 0.03f,
        FrontHandX = 0.12f, FrontHandY = -0.36f, FrontGrip = 80,
        BackHandX = -0.04f, BackHandY = -0.42f, BackGrip = -90,
        FrontFootX = 0.02f, BackFootX = -0.02f,
        EyeOpen = 1f, LookX = 0.4f, Smile = 0.5f, Fade = 1,
    };

    /// <summary>
    /// A null or unlisted name lands on Rest. t counts one pass from 0 to 1, as the segments and
    /// sines below assume.
    /// </summary>
    public override HumanoidPose Sample(string? animation, float t, bool loop) => animation switch
    {
        "Idle01" => LookAbout(t),
        "Idle02" => HumanoidMotions.Idle(Rest, t),
        "Idle03" => Scratch(t),
        "Idle04" => HumanoidMotions.Wave(Rest, t),
        "Idle05" => HumanoidMotions.Jump(Rest, t, 0.22f),
        "Idle06" => Yawn(t),
        "Idle07" => Shrug(t),
        Walk01 => HumanoidMotions.Walk(Rest, t),
        Run01 => Run(t, handsOnHead: false),
        Run02 => Run(t, handsOnHead: true),
        _ => Rest,
    };

    /// <summary>
    /// One full sine per pass, so gaze and head are centred at t = 0, 0.5 and 1 and the loop closes
    /// without a jump. At 0.25, turn is 1: LookX is 0.9 and the head tilts 6 further than the idle
    /// motion has it.
    /// </summary>
    private static HumanoidPose LookAbout(float t)
    {
        var q = HumanoidMotions.Idle(Rest, t, 0.6f, 0.5f);
        var turn = MathF.Sin(t * MathF.PI * 2);
        q.LookX = 0.9f * turn;
        q.HeadTilt += 6 * turn;
        q.HeadX += 0.02f * turn;
        q.LookY = 0.15f;
        return q;
    }

    private static HumanoidPose Scratch(float t)
    {
        var up = EaseInOut(Segment(t, 0f, 0.2f)) * (1 - EaseInOut(Segment(t, 0.8f, 1f)));
        var q = HumanoidMotions.Idle(Rest, t, 0.5f, 0.3f);
        // PI * 8 is four full rubs in the middle of the pass; the sine is 0 at both ends of that
        // stretch, so the rubbing starts and stops without a jerk.
        var rub = MathF.Sin(Segment(t, 0.2f, 0.8f) * MathF.PI * 8) * up;
        // Blends from the resting place to (0.14, 0.42) by the head. With up at 0.5 the height is
        // -0.42 + 0.84 * 0.5 = 0 before the rub is added.
        q.BackHandX = Rest.BackHandX + (0.14f - Rest.BackHandX) * up + 0.03f * rub;
        q.BackHandY = Rest.BackHandY + (0.42f - Rest.BackHandY) * up + 0.02f * rub;
        q.HeadTilt += -10 * up;
        q.Smile = 0.1f;
        q.Brow = -0.5f * up;
        q.LookY = 0.4f * up;
        return q;
    }

    private static HumanoidPose Yawn(float t)
    {
        // Peaks at 0.5, when the mouth is at 0.9 and the eyes at 0.1. Mouth and eyes are set
        // outright, replacing what Idle gave; torso, head and hands are added to its motion.
        var open = Pulse(t, 0.15f, 0.5f, 0.85f);
        var q = HumanoidMotions.Idle(Rest, t, 1.5f, 0.5f);
        q.MouthOpen = 0.9f * open;
        q.EyeOpen = 1 - 0.9f * open;
        q.Torso += 8 * open;
        q.HeadTilt += 14 * open;
        q.FrontHandX += 0.1f * open;
        q.FrontHandY += 0.5f * open;
        q.BackHandY += 0.55f * open;
        q.SquashY += 0.03f * open;
        return q;
    }

    private static HumanoidPose Shrug(float t)
    {
        var up = Pulse(t, 0.1f, 0.45f, 0.9f);
        // Starts from Rest and not from Idle, so the shrug is the only motion. At the peak the
        // hands are 0.18 higher and 0.18 farther out each way, and the smile has gone from 0.5 to
        // -0.4.
        var q = Rest;
        q.FrontHandX = Rest.FrontHandX + 0.18f * up;
        q.FrontHandY = Rest.FrontHandY + 0.18f * up;
        q.BackHandX = Rest.BackHandX - 0.18f * up;
        q.BackHandY = Rest.BackHandY + 0.18f * up;
        q.HeadY -= 0.04f * up;
        q.HeadTilt += 10 * up;
        q.Smile = 0.5f - 0.9f * up;
        q.Brow = -0.8f * up;
        return q;
    }

    private static HumanoidPose Run(float t, bool handsOnHead)
    {
        // Running reuses the walk cycle with its own stride, lift and bounce, and adds a lean and
        // a fixed frightened face. The hands are set after it, which replaces the positions the
        // walk gave them.
        var q = HumanoidMotions.Walk(Rest, t, stride: 0.26f, lift: 0.18f, bounce: 0.08f);
        q.Torso -= 10;
        q.Lean -= 6;
        q.EyeOpen = 1.35f;
        q.MouthOpen = 0.9f;
        q.Smile = -0.8f;
        q.Brow = -1f;
        q.LookX = 1f;
        // Two beats per pass. The hands move in opposition: at flail = 1 the front one is at
        // (0.24, 0.38) and the back one at (-0.28, 0.22).
        var flail = MathF.Sin(t * MathF.PI * 4);
        if (handsOnHead)
        {
            q.FrontHandX = 0.06f; q.FrontHandY = 0.36f;
            q.BackHandX = -0.02f; q.BackHandY = 0.38f;
        }
        else
        {
            q.FrontHandX = 0.16f + 0.08f * flail; q.FrontHandY = 0.3f + 0.08f * flail;
            q.BackHandX = -0.2f - 0.08f * flail; q.BackHandY = 0.3f - 0.08f * flail;
        }
        return q;
    }

    // ================================================================ drawing

    protected override void DrawCharacter(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m)
    {
        // Paint order is depth: the back arm and leg come first in darker shades, then the front
        // leg, body, head and gear. The front arm is last so its fist closes over the handle.
        var look = _look;
        DrawArm(p, r.BackShoulder, r.BackElbow, r.BackHand, Darker(look.Tunic, 0.18f), Darker(look.Skin, 0.14f));
        DrawLeg(p, r.BackHip, r.BackKnee, r.BackAnkle, r.BackFootTilt, Darker(look.Trousers, 0.2f));
        DrawLeg(p, r.FrontHip, r.FrontKnee, r.FrontAnkle, r.FrontFootTilt, look.Trousers);
        DrawTunic(p, q, r, look);
        p.Push();
        p.Matrix *= r.Head;
        p.Scale(HeadScale);
        DrawHead(p, q, m.Clock, look);
        p.Pop();
        DrawGear(p, r.FrontHand, r.FrontGrip, look.Gear, m.Clock);
        DrawArm(p, r.FrontShoulder, r.FrontElbow, r.FrontHand, look.Tunic, look.Skin);
    }

    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 elbow, Vector2 hand, Color sleeve, Color skin)
    {
        // The bare forearm goes first, the sleeve then covers the elbow and a quarter of the way
        // to the hand, and the fist hides the wrist. The forearm is straight, so its midpoint
        // serves as the middle joint BentLimb takes.
        BentLimb(p, elbow, Vector2.Lerp(elbow, hand, 0.5f), hand, 0.1f, 0.085f, skin);
        ShadedLimbChain(p, new[] { shoulder, elbow, Vector2.Lerp(elbow, hand, 0.25f) }, 0.13f, 0.12f, sleeve);
        Fist(p, hand, 0.06f, skin);
    }

    private static void DrawLeg(Painter p, Vector2 hip, Vector2 knee, Vector2 ankle, float tilt, Color trousers)
    {
        BentLimb(p, hip, knee, ankle, 0.15f, 0.11f, trousers);
        Boot(p, ankle, tilt, 0.22f, 0.11f, ArtPalette.Leather);
    }

    private void DrawTunic(Painter p, in HumanoidPose q, in HumanoidRig r, RecruitLook look)
    {
        p.Push();
        p.Matrix *= r.Upper;
        var h = look.Height;
        var sway = q.Cloth;
        // Only the two hem points follow the cloth, the right one more than the left: at sway 0.2
        // they lie at -0.22 and 0.15. The points at 0.98 and 1.06 of the height match the front
        // shoulder and neck set in the constructor.
        var tunic = new Vector2[]
        {
            new(-0.2f - sway * 0.1f, 0.4f * h), new(0.2f - sway * 0.25f, 0.4f * h), new(0.19f, 0.75f * h), new(0.16f, 0.98f * h),
            new(0.07f, 1.06f * h), new(-0.1f, 1.06f * h), new(-0.18f, 0.98f * h), new(-0.2f, 0.75f * h),
        };
        ShadedPolygon(p, tunic, look.Tunic);
        // a patch and a rope belt
        p.RoundedRectCentered(0.06f, 0.82f * h, 0.08f, 0.08f, 0.015f, Lighter(look.Tunic, 0.2f));
        p.Line(new Vector2(-0.2f, 0.58f * h), new Vector2(0.19f, 0.58f * h), 0.035f, Color.Hex("#c2a26a"));
        p.Pop();
    }

    private static void DrawHead(Painter p, in HumanoidPose q, double clock, RecruitLook look)
    {
        ShadedEllipse(p, 0.05f, 0.19f, 0.18f, 0.2f, look.Skin);
        ShadedEllipse(p, -0.09f, 0.18f, 0.04f, 0.06f, Darker(look.Skin, 0.08f), 0f, glint: false);
        // Made from the look alone, so a villager keeps the same value from frame to frame; height
        // 0.9 gives 6.39 before the red is added.
        var seed = look.Height * 7.1f + look.Tunic.r;
        Eyes(p, q, clock, seed, new Vector2(0.09f, 0.21f), new Vector2(0.18f, 0.205f), 0.065f,
            ArtPalette.Bone, Color.Hex("#3a2a20"), look.Hair, pupilSize: 0.55f);
        ShadedEllipse(p, 0.24f, 0.15f, 0.045f, 0.04f, Darker(look.Skin, 0.04f), 0f, glint: false);
        Mouth(p, 0.15f, 0.07f, 0.09f, q.MouthOpen, q.Smile);
        // The pies below are outlined by hand: a dark one, larger by o, is painted just under the
        // coloured one.
        var o = OutlineWidth(p);
        switch (look.Hat)
        {
            case RecruitHat.Bare:
                p.Pie(0.04f, 0.24f, 0.19f + o, 10, 185, ArtPalette.Outline);
                p.Pie(0.04f, 0.24f, 0.19f, 10, 185, look.Hair);
                ShadedEllipse(p, -0.1f, 0.28f, 0.07f, 0.06f, look.Hair, 0f, glint: false);
                break;
            case RecruitHat.Hood:
                ShadedPolygon(p, new[] { new Vector2(-0.2f, 0.02f), new Vector2(-0.18f, 0.34f), new Vector2(0.02f, 0.48f), new Vector2(0.22f, 0.36f), new Vector2(0.24f, 0.3f), new Vector2(0.04f, 0.36f), new Vector2(-0.1f, 0.2f), new Vector2(-0.08f, 0.02f) }, Darker(look.Tunic, 0.1f));
                break;
            case RecruitHat.Straw:
                ShadedEllipse(p, 0.05f, 0.32f, 0.3f, 0.05f, Color.Hex("#d8b45a"), -4f, glint: false);
                p.Pie(0.05f, 0.33f, 0.15f + o, 0, 180, ArtPalette.Outline);
                p.Pie(0.05f, 0.33f, 0.15f, 0, 180, Color.Hex("#e6c46a"));
                p.Line(new Vector2(-0.09f, 0.36f), new Vector2(0.19f, 0.36f), 0.03f, Color.Hex("#9a3a2a"));
                break;
            case RecruitHat.Pot:
                p.Pie(0.05f, 0.27f, 0.2f + o, -5, 185, ArtPalette.Outline);
                p.Pie(0.05f, 0.27f, 0.2f, -5, 185, Color.Hex("#6d717d"));
                p.Ellipse(-0.02f, 0.38f, 0.05f, 0.03f, Color.Hex("#b8bcc8"), -30);
                ShadedLimb(p, new Vector2(0.25f, 0.29f), new Vector2(0.36f, 0.31f), 0.04f, 0.035f, ArtPalette.Iron);
                break;
            case RecruitHat.Cap:
                p.Pie(0.04f, 0.26f, 0.19f + o, 0, 180, ArtPalette.Outline);
                p.Pie(0.04f, 0.26f, 0.19f, 0, 180, Darker(look.Trousers, -0.2f));
                ShadedEllipse(p, 0.2f, 0.27f, 0.12f, 0.03f, Darker(look.Trousers, -0.1f), 0f, glint: false);
                break;
        }
    }

    private static void DrawGear(Painter p, Vector2 hand, float grip, RecruitGear gear, double clock)
    {
        // d points along the grip and n across it. Heads and blades are placed in these two
        // directions from the hand or the shaft's end, so they turn with the hand.
        var d = HumanoidRig.Direction(grip);
        var n = Perp(d);
        switch (gear)
        {
            case RecruitGear.Pitchfork:
            {
                var (_, tip) = Shaft(p, hand, grip, 0.45f, 0.45f, 0.04f, ArtPalette.Wood);
                OutlinedPolygon(p, new[] { tip - n * 0.09f, tip + n * 0.09f, tip + n * 0.09f + d * 0.03f, tip - n * 0.09f + d * 0.03f }, Color.Hex("#8d93a3"));
                foreach (var k in new[] { -0.08f, 0f, 0.08f })
                    ShadedLimb(p, tip + n * k + d * 0.02f, tip + n * k + d * 0.18f, 0.025f, 0.012f, Color.Hex("#a8aebb"));
                break;
            }
            case RecruitGear.Torch:
            {
                var (_, tip) = Shaft(p, hand, grip, 0.1f, 0.3f, 0.05f, ArtPalette.Wood);
                ShadedEllipse(p, tip.X, tip.Y, 0.05f, 0.04f, Color.Hex("#6a4a2a"), 0f, glint: false);
                // The offset is straight up and not along d, so the flame starts above the tip
                // however the torch is held.
                Flame(p, tip.X, tip.Y + 0.02f, 0.16f, 0.26f, clock, 0.3f);
                break;
            }
            case RecruitGear.WoodenSword:
            {
                Shaft(p, hand, grip, 0.08f, 0.04f, 0.04f, ArtPalette.WoodDark);
                // Measured along d from the hand, the guard spans 0.05 to 0.08 and the blade runs
                // from there to its point at 0.54, so the parts meet without a gap.
                var g = hand + d * 0.05f;
                OutlinedPolygon(p, new[] { g + n * 0.08f, g + n * 0.08f + d * 0.03f, g - n * 0.08f + d * 0.03f, g - n * 0.08f }, ArtPalette.Wood);
                var s = g + d * 0.03f;
                ShadedPolygon(p, new[] { s + n * 0.035f, s + d * 0.4f + n * 0.03f, s + d * 0.46f, s + d * 0.4f - n * 0.03f, s - n * 0.035f }, Color.Hex("#b08a5a"));
                break;
            }
            case RecruitGear.Pan:
            {
                var (_, tip) = Shaft(p, hand, grip, 0.05f, 0.2f, 0.035f, ArtPalette.Iron);
                var c = tip + d * 0.12f;
                ShadedEllipse(p, c.X, c.Y, 0.13f, 0.13f, Color.Hex("#3d3a44"));
                p.Circle(c.X, c.Y, 0.09f, Color.Hex("#26242c"));
                break;
            }
            case RecruitGear.Broom:
            {
                // The broom uses the shaft's other end: the bristles hang from the butt, away from
                // d, spreading from 0.06 to 0.2 wide.
                var (butt, _) = Shaft(p, hand, grip, 0.55f, 0.25f, 0.035f, ArtPalette.Wood);
                var down = -d;
                ShadedPolygon(p, new[] { butt + n * 0.03f, butt - n * 0.03f, butt + down * 0.2f - n * 0.1f, butt + down * 0.22f + n * 0.1f }, Color.Hex("#c9a85a"));
                break;
            }
        }
    }
}

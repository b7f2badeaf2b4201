/*
 * Defines an axe fighter as body measurements, a set of key poses and the painting of one posed
 * frame. Sample maps an animation name and time to a HumanoidPose, either through the shared
 * HumanoidMotions or through the keyframes of AttackPose and RagePose. DrawCharacter then paints
 * that pose from back to front, using the joints and matrices of a HumanoidRig, and DrawEffects
 * adds trails and impacts. The effects are timed by hand against the keyframes, so a moved key
 * needs its effect window moved too. Nearly all poses are copies of Rest with some fields changed.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;
using static Cryptwick.Shell.Art.FigureParts;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The barbarian: a big, bare-chested fighter in a fur mantle and horned helm with a
/// double-bitted axe. Faces right (+x).
/// </summary>
public sealed class BarbarianFigure : HeroFigure
{
    public override string name => "barbar";

    /// <summary>
    /// Each key here has an arm in Sample. A new animation needs both entries, since a name without
    /// an arm just holds Rest.
    /// </summary>
    public override IReadOnlyDictionary<string, float> Animations { get; } = new Dictionary<string, float>
    {
        [Idle] = 1.8f, [Attack] = 0.75f, [Defend] = 0.7f, [Hit] = 0.45f, [Death] = 1.2f, [Sleep] = 2.0f,
        [Paralyzed] = 1.0f, [Walk] = 0.8f, [Spell] = 0.9f, [Special] = 1.1f, [Waving] = 1.2f, [Jump] = 0.8f,
    };

    public override Vector2 Size => new(2.7f, 2.7f);

    /// <summary>
    /// Thigh and shin add up to 0.65, while hip to ankle is a drop of only 0.58, which leaves slack
    /// for bent knees. Upper arm and forearm together reach 0.58.
    /// </summary>
    protected override HumanoidBuild Build { get; } = new(
        HipY: 0.66f, HipSpread: 0.09f, Thigh: 0.33f, Shin: 0.32f, AnkleY: 0.08f, FootSpread: 0.14f,
        NeckY: 1.3f, FrontShoulder: new(0.17f, 1.2f), BackShoulder: new(-0.15f, 1.23f), UpperArm: 0.3f, Forearm: 0.28f);

    /// <summary>
    /// DrawAxe repeats this colour as a literal, because it is static and cannot read an instance
    /// property; change both together.
    /// </summary>
    protected override Color MagicColor => Color.Hex("#ff5a2a");
    protected override float ShadowWidth => 0.62f;

    /// <summary>
    /// Used twice, to scale the painted head in DrawCharacter and to place HeadCentre, so the two
    /// stay in step.
    /// </summary>
    private const float HeadScale = 1.22f;
    /// <summary>
    /// The point is given in the head's unscaled coordinates, near the middle of the face, and then
    /// scaled to (0.073, 0.268).
    /// </summary>
    protected override Vector2 HeadCentre => new Vector2(0.06f, 0.22f) * HeadScale;

    private static readonly Color Skin = Color.Hex("#c68a5b");
    private static readonly Color Hair = Color.Hex("#9a3f1c");
    private static readonly Color Fur = Color.Hex("#7d6853");
    private static readonly Color FurDark = Color.Hex("#554538");
    private static readonly Color Hide = Color.Hex("#5a3d2c");
    private static readonly Color AxeIron = Color.Hex("#858396");
    private static readonly Color Edge = Color.Hex("#dfe4ee");
    private static readonly Color Helm = Color.Hex("#666b80");

    /// <summary>
    /// Must stay above the poses that copy it: static fields are initialised in the order they are
    /// written, so a pose placed earlier would copy an unset Rest. Fields not named here keep their
    /// default, such as BodyX and BodyY at 0. FrontGrip is the angle of the axe in degrees, here
    /// 72, nearly upright.
    /// </summary>
    private static readonly HumanoidPose Rest = new()
    {
        SquashX = 1, SquashY = 1, Crouch = 0.03f,
        FrontHandX = 0.14f, FrontHandY = -0.46f, FrontGrip = 72,
        BackHandX = -0.07f, BackHandY = -0.5f, BackGrip = -90,
        FrontFootX = 0.02f, BackFootX = -0.02f,
        EyeOpen = 1, LookX = 0.4f, Smile = 0.15f, Brow = 0.6f, Fade = 1,
    };

    /// <summary>
    /// Only Death uses loop. An unknown or null name gives a motionless Rest instead of an error.
    /// </summary>
    public override HumanoidPose Sample(string? animation, float t, bool loop) => animation switch
    {
        Idle => HumanoidMotions.Idle(Rest, t, 1.4f, 0.8f),
        Attack => AttackPose(t),
        Defend => HumanoidMotions.Defend(Rest, Guard, t),
        Hit => HumanoidMotions.Hit(Rest, t, 0.8f),
        Death => HumanoidMotions.Death(Rest, Fallen, t, loop),
        Sleep => HumanoidMotions.Sleep(Asleep, t),
        Paralyzed => HumanoidMotions.Paralyzed(Stunned, t),
        Walk => HumanoidMotions.Walk(Rest with { Crouch = 0.05f }, t, 0.17f, 0.1f, 0.05f),
        Spell => HumanoidMotions.Spell(Rest, SpellGather, SpellRoar, t),
        Special => RagePose(t),
        Waving => HumanoidMotions.Wave(Rest, t),
        Jump => HumanoidMotions.Jump(Rest, t, 0.4f),
        _ => Rest,
    };

    /// <summary>
    /// Brings both hands forward and the axe almost upright at 96 degrees, so the shaft stands in
    /// front of the body.
    /// </summary>
    private static readonly HumanoidPose Guard = Rest with
    {
        Crouch = 0.1f, Lean = 4, Torso = -4,
        FrontHandX = 0.28f, FrontHandY = -0.05f, FrontGrip = 96,
        BackHandX = 0.3f, BackHandY = -0.3f,
        FrontFootX = 0.1f, BackFootX = -0.08f, HeadTilt = -6, HeadY = -0.03f,
        Brow = 1, MouthOpen = 0.15f, Smile = -0.5f,
    };

    /// <summary>
    /// A Lean of 84 degrees lays the body almost flat. BodyX and BodyY shift it along with the
    /// turn, so the three need tuning together.
    /// </summary>
    private static readonly HumanoidPose Fallen = Rest with
    {
        BodyX = 0.7f, BodyY = 0.24f, Lean = 84, Crouch = 0.02f, Torso = 4, HeadTilt = 12,
        FrontHandX = 0.2f, FrontHandY = 0.3f, FrontGrip = 160, BackHandX = -0.3f, BackHandY = 0.05f,
        FrontFootX = 0.06f, FrontFootY = 0.04f, BackFootX = 0.04f, FrontFootTilt = 8, BackFootTilt = -5,
        Cloth = -0.05f, Knocked = 1, MouthOpen = 0.45f, Smile = -0.6f, Brow = -0.3f, LookX = 0,
    };

    /// <summary>
    /// Sits him down: a deep Crouch lowers the body while both feet go well forward with their toes
    /// tilted up. This copies no standing foot position from Rest, so changes to Rest's feet do not
    /// reach it.
    /// </summary>
    private static readonly HumanoidPose Asleep = Rest with
    {
        Crouch = 0.5f, Torso = 10, BodyX = -0.12f,
        FrontFootX = 0.36f, FrontFootY = 0.06f, BackFootX = 0.44f, BackFootY = 0.04f, FrontFootTilt = 60, BackFootTilt = 55,
        FrontHandX = 0.22f, FrontHandY = -0.42f, FrontGrip = 15, BackHandX = 0.12f, BackHandY = -0.44f,
        HeadTilt = -18, HeadY = -0.04f, EyeOpen = 0, Asleep = 1, MouthOpen = 0.15f, Smile = 0.2f, Brow = 0,
    };

    /// <summary>
    /// Stretches the body by as much as it narrows it, 0.96 by 1.04, for a stiff, startled look
    /// with the hands held out from the sides.
    /// </summary>
    private static readonly HumanoidPose Stunned = Rest with
    {
        Lean = -2, SquashX = 0.96f, SquashY = 1.04f,
        FrontHandX = 0.3f, FrontHandY = -0.18f, FrontGrip = 40, BackHandX = -0.3f, BackHandY = -0.15f,
        FrontFootX = 0.06f, BackFootX = -0.06f, HeadTilt = 4,
        EyeOpen = 1.3f, LookX = 0, MouthOpen = 0.35f, Smile = -0.8f, Brow = -0.8f, Cloth = 0.06f,
    };

    /// <summary>
    /// First half of the spell: low and hunched, the axe held close, with a Glow of 0.6 that
    /// SpellRoar doubles.
    /// </summary>
    private static readonly HumanoidPose SpellGather = Rest with
    {
        Crouch = 0.12f, Torso = -8, SquashX = 1.05f, SquashY = 0.95f,
        FrontHandX = 0.1f, FrontHandY = -0.2f, FrontGrip = 110, BackHandX = 0.1f, BackHandY = -0.25f,
        HeadTilt = -8, Brow = 1, MouthOpen = 0.2f, Smile = -0.6f, Glow = 0.6f,
    };

    /// <summary>
    /// The release reverses the gather: Torso goes from -8 to 10 and the front hand from -0.2 to
    /// 0.5, which throws the axe up overhead.
    /// </summary>
    private static readonly HumanoidPose SpellRoar = Rest with
    {
        BodyY = 0.02f, Torso = 10, SquashY = 1.05f,
        FrontHandX = 0.12f, FrontHandY = 0.5f, FrontGrip = 92, BackHandX = -0.3f, BackHandY = 0.25f,
        HeadTilt = 16, HeadY = 0.02f, EyeOpen = 1.2f, MouthOpen = 1, Smile = 0.3f, Brow = 1, Glow = 1.2f, Cloth = -0.06f,
    };

    /// <summary>The chop: the axe goes up behind the head and comes down in front with the whole body.</summary>
    private static HumanoidPose AttackPose(float t)
    {
        // Positive Lean and Torso go with the wind-up and negative ones with the blow. The squash,
        // 1.04 by 0.96, keeps the body's area about the same.
        var windup = Rest with
        {
            BodyX = -0.08f, Lean = 8, Torso = 14, Crouch = 0.08f, SquashX = 1.04f, SquashY = 0.96f,
            FrontHandX = -0.12f, FrontHandY = 0.38f, FrontGrip = 150, BackHandX = -0.1f, BackHandY = 0.25f,
            FrontFootX = 0.06f, BackFootX = -0.1f, HeadTilt = 8, Cloth = -0.05f,
            Brow = 1, MouthOpen = 0.3f, Smile = -0.5f, LookX = 1,
        };
        // The grip goes from 150 to -35, a swing of 185 degrees. Writing -35 as 325 would name the
        // same direction but give different numbers to interpolate, and so another path for the
        // axe.
        var strike = Rest with
        {
            BodyX = 0.18f, Lean = -10, Torso = -20, Crouch = 0.14f, SquashX = 0.97f, SquashY = 1.02f,
            FrontHandX = 0.42f, FrontHandY = -0.22f, FrontGrip = -35, BackHandX = 0.38f, BackHandY = -0.32f,
            FrontFootX = 0.2f, FrontFootTilt = 6, BackFootX = -0.14f, BackFootTilt = -12, HeadTilt = -8, Cloth = 0.12f,
            EyeOpen = 1.1f, Brow = 1, MouthOpen = 0.9f, Smile = 0.2f, LookX = 1,
        };
        // Copied from strike rather than Rest, so the feet stay planted while the axe sinks a
        // little further.
        var follow = strike with { BodyX = 0.15f, Torso = -16, FrontGrip = -48, FrontHandY = -0.3f, Cloth = 0.08f, MouthOpen = 0.5f };
        var settle = Rest with { BodyX = 0.05f, Torso = -4, FrontGrip = 40, MouthOpen = 0.1f, Smile = 0.5f };
        // The blow takes only 0.12 of the animation, about 0.09 at a length of 0.75, which gives
        // it its snap. Starting and ending on Rest lets it join the other motions. DrawEffects
        // peaks its trail at the strike key, 0.46.
        return Keyframes(t,
            K(0f, Rest),
            K(0.34f, windup),
            K(0.46f, strike, EaseIn),
            K(0.6f, follow),
            K(0.82f, settle),
            K(1f, Rest));
    }

    /// <summary>The berserker's leap: up with the axe raised, down into a ground-shaking smash.</summary>
    private static HumanoidPose RagePose(float t)
    {
        // Gathers low and wide before the leap; the stretched pose in the air gains its force from
        // this contrast.
        var crouch = Rest with
        {
            Crouch = 0.16f, Torso = -10, SquashX = 1.08f, SquashY = 0.9f,
            FrontHandX = 0.05f, FrontHandY = -0.25f, FrontGrip = 120, BackHandX = 0.05f, BackHandY = -0.3f,
            Brow = 1, MouthOpen = 0.4f, Smile = -0.6f, Glow = 0.5f,
        };
        // BodyY lifts the whole figure by 0.5, and the foot offsets tuck the legs up on top of
        // that.
        var air = Rest with
        {
            BodyX = 0.12f, BodyY = 0.5f, Torso = 12, SquashY = 1.08f, Crouch = 0.08f,
            FrontHandX = -0.05f, FrontHandY = 0.5f, FrontGrip = 120, BackHandX = -0.02f, BackHandY = 0.42f,
            FrontFootX = 0.12f, FrontFootY = 0.12f, BackFootY = 0.16f, FrontFootTilt = 20, BackFootTilt = 10,
            EyeOpen = 1.2f, Brow = 1, MouthOpen = 1, Smile = 0.4f, Glow = 1.2f, Cloth = -0.1f,
        };
        // Copying Rest puts BodyY back to 0, which is what lands him. BodyX of 0.25 carries the
        // leap forward, and DrawEffects places the impact from it.
        var smash = Rest with
        {
            BodyX = 0.25f, Lean = -8, Torso = -28, Crouch = 0.24f, SquashX = 1.1f, SquashY = 0.9f,
            FrontHandX = 0.45f, FrontHandY = -0.42f, FrontGrip = -60, BackHandX = 0.42f, BackHandY = -0.5f,
            FrontFootX = 0.22f, BackFootX = -0.16f, HeadTilt = -10,
            Brow = 1, MouthOpen = 0.9f, Smile = -0.2f, Glow = 1.3f, Cloth = 0.14f,
        };
        var hold = smash with { Torso = -24, Crouch = 0.2f, Glow = 0.8f, MouthOpen = 0.6f };
        // The fall from air to smash takes a tenth of the time. The ground effects in DrawEffects
        // start at 0.5, just ahead of the smash key at 0.52.
        return Keyframes(t,
            K(0f, Rest),
            K(0.2f, crouch),
            K(0.42f, air, EaseOut),
            K(0.52f, smash, EaseIn),
            K(0.75f, hold),
            K(1f, Rest));
    }

    // ================================================================ drawing

    protected override void DrawCharacter(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m)
    {
        // Order is depth here: later shapes cover earlier ones. The far arm and leg go behind the
        // torso, and the front arm comes last so that its fist closes over the axe shaft. Limbs
        // use joints the rig has already placed, while torso, cape and mantle apply r.Upper
        // themselves.
        DrawCape(p, q, r);
        DrawArm(p, r.BackShoulder, r.BackElbow, r.BackHand, dim: true);
        DrawLeg(p, r.BackHip, r.BackKnee, r.BackAnkle, r.BackFootTilt, dim: true);
        DrawLeg(p, r.FrontHip, r.FrontKnee, r.FrontAnkle, r.FrontFootTilt, dim: false);
        DrawTorso(p, q, r);
        DrawMantle(p, q, r);
        // Push and Pop keep the head's matrix and scale away from the axe and arm painted
        // afterwards.
        p.Push();
        p.Matrix *= r.Head;
        p.Scale(HeadScale);
        DrawHead(p, q, m.Clock);
        p.Pop();
        DrawAxe(p, r.FrontHand, r.FrontGrip, q.Glow);
        DrawArm(p, r.FrontShoulder, r.FrontElbow, r.FrontHand, dim: false);
    }

    private static void DrawCape(Painter p, in HumanoidPose q, in HumanoidRig r)
    {
        var sway = q.Cloth;
        // The heights are those of the standing body, with the neck at 1.3, and r.Upper carries
        // them into the current pose.
        var pts = new List<Vector2>
        {
            new(-0.16f, 1.34f), new(0.06f, 1.34f), new(0.0f, 1.0f), new(-0.04f, 0.62f),
            new(-0.12f, 0.52f), new(-0.2f, 0.6f), new(-0.28f, 0.5f), new(-0.36f, 0.6f), new(-0.44f, 0.54f),
            new(-0.42f, 0.8f), new(-0.34f, 1.1f),
        };
        // The shift grows with the distance below 1.2, so the collar stays fixed. With Cloth at
        // 0.12, a point at height 0.5 moves back by 0.12 * 0.7 * 1.6 = 0.134.
        for (var i = 0; i < pts.Count; i++)
            if (pts[i].Y < 1.2f) pts[i] = new Vector2(pts[i].X - sway * (1.2f - pts[i].Y) * 1.6f, pts[i].Y);
        p.Push();
        p.Matrix *= r.Upper;
        ShadedPolygon(p, pts, FurDark);
        p.Pop();
    }

    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 elbow, Vector2 hand, bool dim)
    {
        // The dim flag marks the far limb, whose darker tones set it apart from the near one.
        var skin = dim ? Darker(Skin, 0.14f) : Skin;
        BentLimb(p, shoulder, elbow, hand, 0.19f, 0.14f, skin);
        var d = Along(elbow, hand);
        var hide = dim ? Darker(Hide, 0.12f) : Hide;
        // The bracer runs from just past the elbow to 82% of the forearm, leaving bare skin at the
        // wrist before the fist.
        ShadedLimb(p, elbow + d * 0.09f, elbow + (hand - elbow) * 0.82f, 0.155f, 0.145f, hide);
        p.Line(elbow + d * 0.14f + Perp(d) * 0.07f, elbow + d * 0.14f - Perp(d) * 0.07f, 0.02f, Lighter(hide, 0.2f));
        Fist(p, hand, 0.085f, skin);
    }

    private static void DrawLeg(Painter p, Vector2 hip, Vector2 knee, Vector2 ankle, float tilt, bool dim)
    {
        var hide = dim ? Darker(Hide, 0.2f) : Darker(Hide, 0.06f);
        BentLimb(p, hip, knee, ankle, 0.22f, 0.16f, hide);
        var fur = dim ? Darker(Fur, 0.15f) : Fur;
        Boot(p, ankle, tilt, 0.28f, 0.15f, dim ? Darker(Hide, 0.3f) : Darker(Hide, 0.15f));
        // The fur cuff sits a little up the shin from the ankle and is painted after the boot to
        // cover its top edge. Taking the direction from the joints keeps it there when the knee
        // bends.
        var up = Along(ankle, knee);
        ShadedEllipse(p, ankle.X + up.X * 0.09f, ankle.Y + up.Y * 0.09f, 0.1f, 0.06f, fur, tilt, glint: false);
    }

    private static void DrawTorso(Painter p, in HumanoidPose q, in HumanoidRig r)
    {
        // Everything up to Pop is in upper-body space, so the belt and kilt tilt with the chest
        // and not with the legs.
        p.Push();
        p.Matrix *= r.Upper;
        // bare chest, broad at the shoulders
        var chest = new Vector2[]
        {
            new(-0.2f, 0.66f), new(0.2f, 0.66f), new(0.27f, 0.92f), new(0.29f, 1.15f), new(0.2f, 1.3f),
            new(-0.16f, 1.32f), new(-0.26f, 1.18f), new(-0.24f, 0.9f),
        };
        ShadedPolygon(p, chest, Skin);
        var line = Darker(Skin, 0.28f);
        p.Curve(new Vector2(0.02f, 1.12f), new Vector2(0.12f, 1.02f), new Vector2(0.26f, 1.08f), 0.022f, line, 5);
        p.Curve(new Vector2(-0.2f, 1.12f), new Vector2(-0.1f, 1.02f), new Vector2(0.0f, 1.1f), 0.02f, line, 5);
        p.Line(new Vector2(0.07f, 0.96f), new Vector2(0.08f, 0.76f), 0.018f, line);
        p.Line(new Vector2(0.0f, 0.9f), new Vector2(0.15f, 0.9f), 0.016f, line);
        p.Line(new Vector2(0.0f, 0.82f), new Vector2(0.15f, 0.82f), 0.016f, line);
        // bandolier with studs
        var o = OutlineWidth(p);
        var a = new Vector2(-0.2f, 1.24f);
        var b = new Vector2(0.24f, 0.72f);
        p.Line(a, b, 0.085f + 2 * o, ArtPalette.Outline);
        p.Line(a, b, 0.085f, Hide);
        p.Line(a + new Vector2(0.01f, 0.02f), b + new Vector2(0.01f, 0.02f), 0.02f, Lighter(Hide, 0.2f));
        for (var i = 1; i <= 3; i++)
        {
            // Dividing by 4 places the three studs at the quarter points of the strap and none at
            // its ends; the first lands at (-0.09, 1.11).
            var s = Vector2.Lerp(a, b, i / 4f);
            OutlinedCircle(p, s.X, s.Y, 0.022f, ArtPalette.Brass);
        }
        // fur kilt under the belt
        var sway = q.Cloth;
        var kilt = new List<Vector2>
        {
            new(-0.24f, 0.74f), new(0.24f, 0.74f), new(0.27f, 0.5f), new(0.18f, 0.54f), new(0.1f, 0.44f),
            new(0.02f, 0.52f), new(-0.07f, 0.42f), new(-0.14f, 0.52f), new(-0.22f, 0.45f), new(-0.27f, 0.56f),
        };
        // Starts at 2 because the first two points are the waist, which must stay under the belt.
        // The rest of the hem shifts by one equal amount, unlike the cape.
        for (var i = 2; i < kilt.Count; i++) kilt[i] = new Vector2(kilt[i].X - sway * 0.5f, kilt[i].Y);
        ShadedPolygon(p, kilt, Fur);
        p.Curve(new Vector2(-0.1f, 0.66f), new Vector2(-0.12f, 0.58f), new Vector2(-0.1f - sway * 0.4f, 0.5f), 0.02f, FurDark, 4);
        p.Curve(new Vector2(0.12f, 0.66f), new Vector2(0.14f, 0.58f), new Vector2(0.13f - sway * 0.4f, 0.52f), 0.02f, FurDark, 4);
        // belt and skull buckle
        p.RoundedRect(-0.26f - o, 0.68f - o, 0.53f + 2 * o, 0.1f + 2 * o, 0.03f, ArtPalette.Outline);
        p.RoundedRect(-0.26f, 0.68f, 0.53f, 0.1f, 0.03f, Hide);
        p.Rect(-0.25f, 0.755f, 0.51f, 0.015f, Lighter(Hide, 0.18f));
        ShadedEllipse(p, 0.12f, 0.72f, 0.07f, 0.065f, ArtPalette.Bone, 0f, glint: false);
        p.Circle(0.1f, 0.73f, 0.016f, ArtPalette.Outline);
        p.Circle(0.145f, 0.73f, 0.016f, ArtPalette.Outline);
        p.Rect(0.105f, 0.675f, 0.035f, 0.012f, ArtPalette.BoneShadow);
        p.Pop();
    }

    private static void DrawMantle(Painter p, in HumanoidPose q, in HumanoidRig r)
    {
        p.Push();
        p.Matrix *= r.Upper;
        var tufts = new List<Vector2>();
        const int n = 11;
        for (var i = 0; i <= n; i++)
        {
            // Sweeps from about 176 degrees to -7, from the back shoulder over to the front one.
            var ang = MathF.PI * (0.98f - 1.02f * i / n);
            var rr = i % 2 == 0 ? 1f : 0.82f;
            // Even points reach full radius but hang 0.06 lower, and odd ones are drawn in, which
            // makes the ragged edge. The first tuft lands near (-0.32, 1.17), the notch after it
            // near (-0.24, 1.25).
            tufts.Add(new Vector2(0.01f + MathF.Cos(ang) * 0.33f * rr, 1.22f + MathF.Sin(ang) * 0.1f * rr - (i % 2 == 0 ? 0.06f : 0f)));
        }
        // These four points return from front to back along the top of the shoulders and close the
        // shape; reversed, they would make the outline cross itself.
        tufts.Add(new Vector2(0.3f, 1.3f));
        tufts.Add(new Vector2(0.14f, 1.4f));
        tufts.Add(new Vector2(-0.14f, 1.41f));
        tufts.Add(new Vector2(-0.32f, 1.3f));
        ShadedPolygon(p, tufts, Fur);
        p.Curve(new Vector2(-0.2f, 1.3f), new Vector2(-0.14f, 1.24f), new Vector2(-0.16f, 1.17f), 0.02f, FurDark, 4);
        p.Curve(new Vector2(0.15f, 1.31f), new Vector2(0.2f, 1.24f), new Vector2(0.17f, 1.17f), 0.02f, FurDark, 4);
        // the claws of the pelt at the shoulder
        foreach (var x in new[] { 0.2f, 0.25f, 0.3f })
            OutlinedPolygon(p, new[] { new Vector2(x - 0.018f, 1.17f), new Vector2(x + 0.018f, 1.17f), new Vector2(x + 0.005f, 1.1f) }, ArtPalette.Bone);
        p.Pop();
    }

    private static void DrawHead(Painter p, in HumanoidPose q, double clock)
    {
        // mane behind
        var mane = new Vector2[]
        {
            new(-0.06f, 0.42f), new(-0.24f, 0.36f), new(-0.34f, 0.2f), new(-0.3f, 0.08f), new(-0.38f, -0.02f),
            new(-0.24f, -0.04f), new(-0.28f, -0.14f), new(-0.12f, -0.06f), new(-0.02f, 0.1f),
        };
        ShadedPolygon(p, mane, Hair);
        ShadedLimb(p, new Vector2(0.0f, -0.1f), new Vector2(0.02f, 0.08f), 0.17f, 0.17f, Darker(Skin, 0.1f));
        // face
        ShadedEllipse(p, 0.06f, 0.2f, 0.2f, 0.22f, Skin);
        ShadedEllipse(p, -0.1f, 0.2f, 0.05f, 0.07f, Darker(Skin, 0.08f), 0f, glint: false);
        // braided beard
        var beard = new Vector2[]
        {
            new(-0.06f, 0.16f), new(0.03f, 0.08f), new(0.26f, 0.11f), new(0.25f, 0.0f), new(0.18f, -0.1f),
            new(0.12f, -0.22f), new(0.06f, -0.12f), new(-0.04f, -0.04f),
        };
        ShadedPolygon(p, beard, Hair);
        foreach (var y in new[] { -0.05f, -0.13f })
            p.Line(new Vector2(0.08f, y), new Vector2(0.16f, y + 0.02f), 0.02f, Color.Hex("#c9a44a"));
        FigureParts.Eyes(p, q, clock, 0.21f, new Vector2(0.1f, 0.195f), new Vector2(0.2f, 0.19f), 0.075f,
            ArtPalette.Bone, ArtPalette.Outline, Darker(Hair, 0.2f), pupilSize: 0.55f);
        // nose and mouth inside the beard
        ShadedEllipse(p, 0.265f, 0.15f, 0.045f, 0.05f, Darker(Skin, 0.05f), 0f, glint: false);
        // Lowering Smile by 0.2 gives him a sterner mouth in every pose: Rest's 0.15 becomes
        // -0.05.
        Mouth(p, 0.17f, 0.085f, 0.1f, q.MouthOpen, q.Smile - 0.2f);
        // moustache
        p.Curve(new Vector2(0.09f, 0.1f), new Vector2(0.17f, 0.14f), new Vector2(0.26f, 0.1f), 0.04f, Hair, 5);
        // horned helm
        var o = OutlineWidth(p);
        // The far horn goes before the dome, which covers its root, while the near horn is painted
        // last, on top of the helm.
        DrawHorn(p, new Vector2(-0.14f, 0.39f), -1);
        p.Pie(0.04f, 0.33f, 0.22f + o, -8, 188, ArtPalette.Outline);
        p.Pie(0.04f, 0.33f, 0.22f, -8, 188, Darker(Helm, 0.2f));
        p.Pie(0.03f, 0.34f, 0.19f, 0, 180, Helm);
        p.Ellipse(-0.03f, 0.46f, 0.06f, 0.035f, Lighter(Helm, 0.35f), -30);
        p.Rect(-0.19f - o, 0.3f - o, 0.47f + 2 * o, 0.065f + 2 * o, ArtPalette.Outline);
        p.Rect(-0.19f, 0.3f, 0.47f, 0.065f, Darker(Helm, 0.1f));
        foreach (var x in new[] { -0.13f, -0.01f, 0.11f, 0.23f }) p.Circle(x, 0.332f, 0.013f, Lighter(Helm, 0.3f));
        // nose guard
        p.Line(new Vector2(0.24f, 0.32f), new Vector2(0.26f, 0.2f), 0.04f + 2 * o, ArtPalette.Outline);
        p.Line(new Vector2(0.24f, 0.32f), new Vector2(0.26f, 0.2f), 0.04f, Helm);
        DrawHorn(p, new Vector2(0.2f, 0.41f), 1);
    }

    private static void DrawHorn(Painter p, Vector2 root, float side)
    {
        // The middle point lies almost straight out and the end 0.26 up, so the horn leaves
        // sideways and then curls upward. A side of -1 mirrors it.
        var pts = PolygonMath.QuadraticCurve(root, root + new Vector2(0.2f * side, 0.04f), root + new Vector2(0.22f * side, 0.26f), 5);
        ShadedLimbChain(p, pts, 0.1f, 0.025f, side < 0 ? ArtPalette.BoneShadow : ArtPalette.Bone);
    }

    private static void DrawAxe(Painter p, Vector2 hand, float grip, float glow)
    {
        // The grip length 0.24 appears again in the pommel below, and AxeHead's 0.7 is close to
        // 0.82 - 0.14 = 0.68, where the head sits. Change these together, or pommel and trail
        // drift off the axe.
        var (_, tip) = Shaft(p, hand, grip, 0.24f, 0.82f, 0.065f, ArtPalette.Wood);
        var d = HumanoidRig.Direction(grip);
        var n = Perp(d);
        var h = tip - d * 0.14f;
        // the big bit faces forward (-n when raised), the small one back
        var big = new Vector2[]
        {
            h + d * 0.1f - n * 0.03f, h + d * 0.24f - n * 0.3f, h + d * 0.05f - n * 0.36f,
            h - d * 0.18f - n * 0.32f, h - d * 0.1f - n * 0.03f,
        };
        var small = new Vector2[]
        {
            h + d * 0.07f + n * 0.03f, h + d * 0.15f + n * 0.2f, h + n * 0.23f, h - d * 0.12f + n * 0.2f, h - d * 0.07f + n * 0.03f,
        };
        ShadedPolygon(p, small, Darker(AxeIron, 0.1f));
        ShadedPolygon(p, big, AxeIron);
        p.Polyline(new[] { big[1], big[2], big[3] }, 0.03f, Edge);
        // Poses set Glow as high as 1.3; the clamp holds the halo to a radius of 0.35 and an
        // opacity of 0.45.
        if (glow > 0.05f) Glow(p, big[2].X, big[2].Y, 0.35f * Clamp01(glow), Color.Hex("#ff5a2a").WithAlpha(0.45f * Clamp01(glow)));
        OutlinedCircle(p, h.X, h.Y, 0.05f, Darker(AxeIron, 0.25f));
        var pommel = hand - d * 0.24f;
        OutlinedCircle(p, pommel.X, pommel.Y, 0.04f, Darker(AxeIron, 0.2f));
        p.Line(hand - d * 0.05f + n * 0.04f, hand - d * 0.1f - n * 0.04f, 0.02f, ArtPalette.Leather);
    }

    // ================================================================ effects

    private static readonly Color TrailColor = Color.Hex("#fff1cf");

    /// <summary>
    /// Gives the point that the trails follow, roughly the middle of the axe head.
    /// </summary>
    private static Vector2 AxeHead(in HumanoidRig r) => r.FrontHand + HumanoidRig.Direction(r.FrontGrip) * 0.7f;

    protected override void DrawEffects(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m)
    {
        base.DrawEffects(p, q, r, m);
        var a = m.Effects;
        var t = m.Phase;
        switch (m.Animation)
        {
            case Attack:
                // The trail swells from 0.36, just after the wind-up key at 0.34, peaks with the
                // strike at 0.46 and ends with the follow-through at 0.6.
                FigureEffects.Trail(p, r.FrontShoulder, AxeHead(r), 80f, 0.16f, Pulse(t, 0.36f, 0.46f, 0.6f) * a, TrailColor);
                break;
            case Special:
                // The impact point lies 0.9 ahead of the body, at 0.25 + 0.9 = 1.15 when the smash
                // lands, and just above the ground line.
                var ground = new Vector2(q.BodyX + 0.9f, 0.03f);
                FigureEffects.Trail(p, r.FrontShoulder, AxeHead(r), 90f, 0.18f, Pulse(t, 0.44f, 0.52f, 0.62f) * a, MagicColor);
                FigureEffects.Shockwave(p, ground, 1.2f, Segment(t, 0.5f, 0.85f), a, MagicColor);
                FigureEffects.DustPuffs(p, ground, Segment(t, 0.5f, 0.85f), a, 1.3f);
                FigureEffects.ImpactStars(p, ground + new Vector2(0, 0.1f), Segment(t, 0.5f, 0.9f), a, 1.4f);
                break;
        }
    }
}

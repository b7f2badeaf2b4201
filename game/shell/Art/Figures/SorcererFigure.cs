/*
 * Poses and paints the sorcerer. Sample turns an animation name and a phase running from 0 to 1
 * into a pose, either by handing fixed poses to the shared HumanoidMotions or by running keyframes
 * of its own. DrawCharacter paints that pose and its rig from back to front, and DrawEffects adds
 * the bolt, the shield and the rune ring. Two pose values link the separate parts: Glow lights the
 * crystal, the hat and the free hand together, while Cloth swings robe, beard and hat tip. The
 * class keeps no state between frames, so a picture follows from the arguments alone.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;
using static Cryptwick.Shell.Art.FigureParts;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The sorcerer: a white-bearded mage in a starry robe and a tall hat whose band of runes
/// glows, carrying a gnarled staff with a shining crystal. Faces right (+x).
/// </summary>
public sealed class SorcererFigure : HeroFigure
{
    public override string name => "sorcerer";

    /// <summary>
    /// The names here match the arms of Sample one for one. A name added here without an arm there
    /// would fall to the default and show the motionless Rest pose.
    /// </summary>
    public override IReadOnlyDictionary<string, float> Animations { get; } = new Dictionary<string, float>
    {
        [Idle] = 2.0f, [Attack] = 0.7f, [Defend] = 0.7f, [Hit] = 0.45f, [Death] = 1.2f, [Sleep] = 2.0f,
        [Paralyzed] = 1.0f, [Walk] = 0.85f, [Spell] = 0.9f, [Special] = 1.2f, [Waving] = 1.2f, [Jump] = 0.8f,
    };

    public override Vector2 Size => new(2.6f, 2.8f);

    /// <summary>
    /// The leg bones must be able to span the drop from hip to ankle: 0.3 + 0.29 = 0.59 against 0.6
    /// - 0.07 = 0.53, which leaves a little slack for a bent knee. Raising HipY without lengthening
    /// the bones uses that slack up.
    /// </summary>
    protected override HumanoidBuild Build { get; } = new(
        HipY: 0.6f, HipSpread: 0.07f, Thigh: 0.3f, Shin: 0.29f, AnkleY: 0.07f, FootSpread: 0.1f,
        NeckY: 1.2f, FrontShoulder: new(0.12f, 1.12f), BackShoulder: new(-0.12f, 1.14f), UpperArm: 0.27f, Forearm: 0.25f);

    protected override Color MagicColor => Color.Hex("#7fd8ff");
    protected override float ShadowWidth => 0.5f;

    private const float HeadScale = 1.2f;
    /// <summary>
    /// Given in scaled units because DrawCharacter enlarges the head by the same HeadScale: (0.05,
    /// 0.2) becomes (0.06, 0.24). Sharing the constant keeps this point on the painted face when
    /// the head size changes.
    /// </summary>
    protected override Vector2 HeadCentre => new Vector2(0.05f, 0.2f) * HeadScale;

    private static readonly Color Skin = Color.Hex("#e2b48f");
    private static readonly Color Robe = Color.Hex("#3b4aa0");
    private static readonly Color RobeDark = Color.Hex("#28306e");
    private static readonly Color Trim = Color.Hex("#d9a93e");
    private static readonly Color Beard = Color.Hex("#e6e4ea");
    private static readonly Color Hat = Color.Hex("#2c2f7a");
    private static readonly Color Staff = Color.Hex("#6b4a2e");
    private static readonly Color Crystal = Color.Hex("#8fe4ff");

    /// <summary>
    /// The base for the other poses, which copy it and name only what differs. Static fields are
    /// initialised in textual order, so this must stay above Guard, Fallen and the rest; moved
    /// below them, they would copy a Rest that is not set yet. A change here also shifts each value
    /// those poses leave out.
    /// </summary>
    private static readonly HumanoidPose Rest = new()
    {
        SquashX = 1, SquashY = 1, Crouch = 0.02f,
        BackHandX = 0.06f, BackHandY = -0.42f, BackGrip = 0,
        FrontHandX = 0.3f, FrontHandY = -0.36f, FrontGrip = 88,
        EyeOpen = 1, LookX = 0.45f, Smile = 0.35f, Fade = 1, Glow = 0.35f,
    };

    /// <summary>
    /// An unknown or null name falls through to Rest, so there is no failing input here. Only Death
    /// receives the loop flag; the other motions depend on the phase alone.
    /// </summary>
    public override HumanoidPose Sample(string? animation, float t, bool loop) => animation switch
    {
        Idle => IdlePose(t),
        Attack => AttackPose(t),
        Defend => HumanoidMotions.Defend(Rest, Guard, t),
        Hit => HumanoidMotions.Hit(Rest, t, 1.1f),
        Death => HumanoidMotions.Death(Rest, Fallen, t, loop),
        Sleep => HumanoidMotions.Sleep(Asleep, t),
        Paralyzed => HumanoidMotions.Paralyzed(Stunned, t),
        Walk => HumanoidMotions.Walk(Rest with { FrontGrip = 80 }, t, 0.13f, 0.07f, 0.03f),
        Spell => HumanoidMotions.Spell(Rest, SpellGather, SpellRelease, t),
        Special => LevitatePose(t),
        Waving => HumanoidMotions.Wave(Rest, t),
        Jump => HumanoidMotions.Jump(Rest, t, 0.4f),
        _ => Rest,
    };

    private static HumanoidPose IdlePose(float t)
    {
        // Start from the shared idle motion and layer on top of it. The hand offsets are added, so
        // they keep whatever movement that motion already gave the hand.
        var q = HumanoidMotions.Idle(Rest, t, 0.9f, 1f);
        // the free hand stirs a little light now and then
        q.BackHandX += 0.05f * LoopWave(t, 1, 0.25f);
        q.BackHandY += 0.06f * LoopPulse(t);
        // Assigned rather than added, so it replaces the glow that came back from the shared
        // motion. The 0.35 repeats Rest's value, which keeps the crystal level when another
        // animation hands over to idle.
        q.Glow = 0.35f + 0.25f * LoopPulse(t);
        return q;
    }

    private static readonly HumanoidPose Guard = Rest with
    {
        Crouch = 0.06f, Lean = 5, Torso = -3,
        BackHandX = 0.34f, BackHandY = 0.02f, FrontHandX = 0.32f, FrontHandY = -0.12f, FrontGrip = 100,
        HeadTilt = -5, Brow = 0.6f, MouthOpen = 0.2f, Smile = -0.4f, Glow = 1,
    };

    private static readonly HumanoidPose Fallen = Rest with
    {
        BodyX = 0.66f, BodyY = 0.22f, Lean = 85, Crouch = 0.02f, HeadTilt = 8,
        BackHandX = 0.25f, BackHandY = 0.2f, FrontHandX = -0.1f, FrontHandY = 0.3f, FrontGrip = 150,
        FrontFootX = 0.05f, FrontFootY = 0.05f, Cloth = -0.04f,
        Knocked = 1, MouthOpen = 0.4f, Smile = -0.5f, LookX = 0, Glow = 0,
    };

    /// <summary>
    /// Sleep is handed this pose without Rest beside it, so what is not named here, such as SquashX
    /// or Fade, comes through only because of the copy.
    /// </summary>
    private static readonly HumanoidPose Asleep = Rest with
    {
        Crouch = 0.45f, Torso = 8, BodyX = -0.1f,
        FrontFootX = 0.34f, FrontFootY = 0.05f, BackFootX = 0.42f, BackFootY = 0.03f, FrontFootTilt = 60, BackFootTilt = 55,
        BackHandX = 0.2f, BackHandY = -0.36f, FrontHandX = 0.02f, FrontHandY = -0.3f, FrontGrip = 100,
        HeadTilt = -20, HeadY = -0.03f, EyeOpen = 0, Asleep = 1, MouthOpen = 0.12f, Smile = 0.3f, Glow = 0.1f,
    };

    /// <summary>
    /// The stretch nearly keeps the body's area: 0.96 × 1.04 is about 0.998, so he looks pulled
    /// taut rather than grown.
    /// </summary>
    private static readonly HumanoidPose Stunned = Rest with
    {
        SquashX = 0.96f, SquashY = 1.04f,
        BackHandX = 0.28f, BackHandY = -0.12f, FrontHandX = -0.1f, FrontHandY = -0.2f, FrontGrip = 70,
        HeadTilt = 5, EyeOpen = 1.3f, LookX = 0, MouthOpen = 0.4f, Smile = -0.8f, Brow = -0.8f, Glow = 0.2f, Cloth = 0.05f,
    };

    private static readonly HumanoidPose SpellGather = Rest with
    {
        Torso = 6, Crouch = 0.04f,
        BackHandX = 0.05f, BackHandY = 0.1f, FrontHandX = 0.12f, FrontHandY = 0.12f, FrontGrip = 92,
        HeadTilt = 8, LookY = 0.4f, EyeOpen = 1.1f, MouthOpen = 0.3f, Smile = 0.2f, Glow = 1.1f,
    };

    /// <summary>
    /// Glow may go past 1. The staff and hat clamp it at 1.6 and use the surplus for larger halos,
    /// while their colours and opacities are clamped separately to the 0 to 1 range.
    /// </summary>
    private static readonly HumanoidPose SpellRelease = Rest with
    {
        Torso = -6, BodyX = 0.04f,
        BackHandX = 0.4f, BackHandY = 0.05f, FrontHandX = 0.2f, FrontHandY = 0.15f, FrontGrip = 78,
        HeadTilt = -2, EyeOpen = 1.15f, MouthOpen = 0.6f, Smile = 0.6f, Glow = 1.4f, Cloth = 0.06f,
    };

    /// <summary>The staff swung forward like a wand: the crystal flares and a bolt flies.</summary>
    private static HumanoidPose AttackPose(float t)
    {
        var windup = Rest with
        {
            BodyX = -0.05f, Lean = 6, Torso = 10, Crouch = 0.04f,
            FrontHandX = -0.02f, FrontHandY = 0.18f, FrontGrip = 130, BackHandX = -0.05f, BackHandY = -0.1f,
            HeadTilt = 4, Brow = 0.7f, MouthOpen = 0.2f, Smile = -0.2f, Glow = 0.9f, LookX = 1,
        };
        var strike = Rest with
        {
            BodyX = 0.1f, Lean = -8, Torso = -14, Crouch = 0.06f,
            FrontHandX = 0.42f, FrontHandY = 0.08f, FrontGrip = 12, BackHandX = 0.2f, BackHandY = -0.2f,
            FrontFootX = 0.12f, BackFootX = -0.08f, HeadTilt = -5, Cloth = 0.1f,
            EyeOpen = 1.15f, Brow = 0.8f, MouthOpen = 0.8f, Smile = 0.3f, Glow = 1.5f, LookX = 1,
        };
        // Copied from strike so that feet, lean and reach stay put; only the staff, glow, mouth
        // and cloth settle while the bolt is in flight.
        var hold = strike with { FrontGrip = 18, Glow = 1.1f, MouthOpen = 0.4f, Cloth = 0.06f };
        // The times are tied to DrawEffects: the strike lands at 0.44, the bolt starts at 0.42 and
        // the flash peaks at 0.45. Moving a key here means moving those windows too. The first and
        // last keys are both Rest, so the swing joins other animations without a jump.
        return Keyframes(t,
            K(0f, Rest),
            K(0.3f, windup),
            K(0.44f, strike, EaseOut),
            K(0.66f, hold),
            K(1f, Rest));
    }

    /// <summary>Rising off the ground inside a ring of runes, staff high, robe rippling.</summary>
    private static HumanoidPose LevitatePose(float t)
    {
        var up = Rest with
        {
            BodyY = 0.32f, Torso = 4, Crouch = 0.06f,
            FrontFootX = 0.02f, FrontFootY = 0.04f, BackFootY = 0.06f, FrontFootTilt = -30, BackFootTilt = -30,
            BackHandX = 0.3f, BackHandY = 0.22f, FrontHandX = 0.04f, FrontHandY = 0.3f, FrontGrip = 92,
            HeadTilt = 10, LookY = 0.5f, EyeOpen = 1.2f, MouthOpen = 0.5f, Smile = 0.6f, Glow = 1.5f, Cloth = -0.06f,
        };
        // He climbs by 0.3, then drifts on from 0.32 to 0.38 until 0.72 instead of hanging still,
        // and drops back to Rest at the end.
        var q = Keyframes(t,
            K(0f, Rest),
            K(0.3f, up),
            K(0.72f, up with { BodyY = 0.38f, BackHandY = 0.32f }),
            K(1f, Rest, EaseIn));
        // Eight half turns make four full ripples over the animation. The pulse fades them in
        // after 0.2 and out by 0.9, so the cloth is still again when the pose returns to Rest.
        q.Cloth += 0.05f * MathF.Sin(t * MathF.PI * 8) * Pulse(t, 0.2f, 0.5f, 0.9f);
        return q;
    }

    // ================================================================ drawing

    protected override void DrawCharacter(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m)
    {
        // Painting order is the only depth there is: later calls cover earlier ones. The far arm
        // and the feet come first so that the robe hides the shoulder and ankles.
        DrawArm(p, r.BackShoulder, r.BackElbow, r.BackHand, dim: true);
        // The hand glow grows from a small start: at 0.6 the radius is 0.3 × 0.2 = 0.06, and from
        // 1.4 upward it stays at 0.3. Attack also glows strongly but is left out, since its magic
        // comes from the staff.
        if (q.Glow > 0.6f && m.Animation is Spell or Special or Defend)
            Glow(p, r.BackHand.X, r.BackHand.Y, 0.3f * Clamp01(q.Glow - 0.4f), MagicColor.WithAlpha(0.6f));
        DrawFoot(p, r.BackAnkle, r.BackFootTilt, dim: true);
        DrawFoot(p, r.FrontAnkle, r.FrontFootTilt, dim: false);
        DrawRobe(p, q, r);
        // The head is drawn in its own scaled space. The Pop must come before the staff and front
        // arm, whose points are in figure space and would otherwise be moved and enlarged with the
        // head.
        p.Push();
        p.Matrix *= r.Head;
        p.Scale(HeadScale);
        DrawHead(p, q, m.Clock);
        p.Pop();
        // Staff before arm, so that the fist and sleeve close over the shaft.
        DrawStaff(p, r.FrontHand, r.FrontGrip, q.Glow, m.Clock);
        DrawArm(p, r.FrontShoulder, r.FrontElbow, r.FrontHand, dim: false);
    }

    private static void DrawStaff(Painter p, Vector2 hand, float grip, float glow, double clock)
    {
        var (_, tip) = Shaft(p, hand, grip, 0.68f, 0.75f, 0.055f, Staff);
        // d runs along the staff and n across it. Prongs, gem and highlight are all built from
        // these two, so they turn with the grip without a matrix of their own.
        var d = HumanoidRig.Direction(grip);
        var n = Perp(d);
        // gnarled prongs around the crystal
        ShadedLimbChain(p, new[] { tip - d * 0.04f, tip + n * 0.09f + d * 0.06f, tip + n * 0.06f + d * 0.17f }, 0.045f, 0.02f, Staff);
        ShadedLimbChain(p, new[] { tip - d * 0.04f, tip - n * 0.09f + d * 0.06f, tip - n * 0.05f + d * 0.18f }, 0.045f, 0.02f, Staff);
        var c = tip + d * 0.1f;
        // Wrapping the clock while it is still a double keeps its fine steps; a large time cast
        // straight to float would make the flicker stutter. The factor runs from 0.7 to 1, so it
        // only ever dims the glow.
        var pulse = 0.85f + 0.15f * MathF.Sin((float)(clock % 1000.0) * 5f);
        var g = Math.Clamp(glow, 0f, 1.6f) * pulse;
        // The radius follows g up to 1.6, but the opacity stops at 0.25 + 0.25 = 0.5. With g at
        // 0.35 that gives a radius of about 0.31 and an opacity of about 0.34.
        Glow(p, c.X, c.Y, 0.2f + 0.3f * g, Crystal.WithAlpha(0.25f + 0.25f * Clamp01(g)));
        var gem = new[] { c + d * 0.1f, c + n * 0.06f, c - d * 0.08f, c - n * 0.06f };
        OutlinedPolygon(p, gem, Color.Lerp(Darker(Crystal, 0.3f), Crystal, Clamp01(g)));
        p.Polygon(new[] { c + d * 0.08f, c + n * 0.04f, c }, Color.Lerp(Crystal, Color.white, 0.6f));
    }

    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 elbow, Vector2 hand, bool dim)
    {
        var robe = dim ? Darker(Robe, 0.16f) : Robe;
        var skin = dim ? Darker(Skin, 0.14f) : Skin;
        // The fist goes down first because the sleeve ends 0.07 short of the hand and its wide
        // mouth should overlap the wrist. The trim line then covers the sleeve's open end.
        Fist(p, hand, 0.065f, skin);
        var d = Along(elbow, hand);
        var cuff = hand - d * 0.07f;
        // a wide sleeve that flares toward the wrist
        ShadedLimbChain(p, new[] { shoulder, elbow, cuff }, 0.15f, 0.2f, robe);
        p.Line(cuff + Perp(d) * 0.1f, cuff - Perp(d) * 0.1f, 0.035f, Trim);
    }

    private static void DrawFoot(Painter p, Vector2 ankle, float tilt, bool dim) =>
        Boot(p, ankle + new Vector2(0, -0.01f), tilt, 0.24f, 0.11f, dim ? Darker(ArtPalette.Plum, 0.25f) : ArtPalette.Plum);

    private static void DrawRobe(Painter p, in HumanoidPose q, in HumanoidRig r)
    {
        // The skirt is worked out in figure space because it joins two frames: the waist moves
        // with the upper body, the knees and hem with the legs. Only the waist points need r.Upper
        // applied.
        var sway = q.Cloth;
        // the skirt hangs from the waist to just above the feet, following the legs
        var waistBack = r.Upper.Apply(new Vector2(-0.2f, 0.72f));
        var waistFront = r.Upper.Apply(new Vector2(0.2f, 0.72f));
        var front = r.FrontAnkle + new Vector2(0.12f, 0.1f);
        var back = r.BackAnkle + new Vector2(-0.14f, 0.1f);
        var kneeFront = r.FrontKnee + new Vector2(0.1f, 0);
        var kneeBack = r.BackKnee + new Vector2(-0.14f - sway * 0.5f, 0);
        // Positive sway pushes the cloth backwards, more toward the rear: the front hem moves by
        // 0.3 of it, the middle by 0.6 and the back by all of it. A sway of 0.1 shifts them 0.03,
        // 0.06 and 0.1.
        var hemMid = (front + back) * 0.5f + new Vector2(-sway * 0.6f, -0.02f);
        // The points must go round the outline in order: waist, front knee, front hem, along the
        // hem to the back, then the back knee. Added out of order, the polygon would cross itself.
        var skirt = new List<Vector2> { waistBack, waistFront, kneeFront, front + new Vector2(0.03f - sway * 0.3f, 0) };
        skirt.AddRange(PolygonMath.QuadraticCurve(front + new Vector2(-sway * 0.3f, -0.01f), hemMid + new Vector2(0, -0.04f), back + new Vector2(-sway, 0), 5));
        skirt.Add(kneeBack);
        ShadedPolygon(p, skirt, RobeDark);
        // hem trim and a few stars
        p.Curve(front + new Vector2(-sway * 0.3f, 0.02f), hemMid + new Vector2(0, -0.02f), back + new Vector2(-sway, 0.02f), 0.035f, Trim, 8);
        var mid = (waistFront + waistBack) * 0.5f;
        Star(p, Vector2.Lerp(mid, hemMid, 0.45f) + new Vector2(0.06f, 0), 0.04f, Trim, 4, 0.4f, 90f, outline: false);
        Star(p, Vector2.Lerp(mid, hemMid, 0.75f) + new Vector2(-0.1f, 0), 0.03f, Trim, 4, 0.4f, 90f, outline: false);

        // The chest reaches down to 0.6 while the skirt starts at 0.72 in the same space, so
        // painting it afterwards hides the join at the waist.
        p.Push();
        p.Matrix *= r.Upper;
        var chest = new Vector2[]
        {
            new(-0.2f, 0.6f), new(0.2f, 0.6f), new(0.22f, 0.85f), new(0.2f, 1.12f), new(0.1f, 1.22f),
            new(-0.12f, 1.22f), new(-0.22f, 1.1f), new(-0.23f, 0.85f),
        };
        ShadedPolygon(p, chest, Robe);
        p.Line(new Vector2(0.12f, 1.18f), new Vector2(0.15f, 0.62f), 0.035f, Trim);
        // sash with a hanging end
        var o = OutlineWidth(p);
        // A dark rectangle larger by o on each side, then the coloured one on top, leaves an even
        // outline.
        p.Rect(-0.23f - o, 0.66f - o, 0.46f + 2 * o, 0.08f + 2 * o, ArtPalette.Outline);
        p.Rect(-0.23f, 0.66f, 0.46f, 0.08f, ArtPalette.Violet);
        ShadedLimb(p, new Vector2(0.04f, 0.68f), new Vector2(0.06f - sway * 0.5f, 0.48f), 0.06f, 0.05f, ArtPalette.Violet);
        OutlinedCircle(p, 0.04f, 0.7f, 0.035f, Trim);
        p.Pop();
    }

    private static void DrawHead(Painter p, in HumanoidPose q, double clock)
    {
        ShadedEllipse(p, 0.05f, 0.19f, 0.19f, 0.21f, Skin);
        ShadedEllipse(p, -0.1f, 0.18f, 0.045f, 0.065f, Darker(Skin, 0.08f), 0f, glint: false);
        // long beard over the chest
        var sway = q.Cloth;
        // The sway factor grows down the beard, from none at the cheeks to 0.4 at the lowest
        // point, so it swings from the chin instead of sliding off the face.
        var beard = new List<Vector2>
        {
            new(-0.08f, 0.16f), new(0.0f, 0.1f), new(0.12f, 0.09f), new(0.25f, 0.12f), new(0.24f, -0.02f),
            new(0.2f - sway * 0.2f, -0.2f), new(0.12f - sway * 0.4f, -0.42f), new(0.06f - sway * 0.3f, -0.26f),
            new(-0.02f - sway * 0.2f, -0.18f), new(-0.06f, -0.02f),
        };
        ShadedPolygon(p, beard, Beard);
        p.Curve(new Vector2(0.1f, 0.0f), new Vector2(0.12f - sway * 0.2f, -0.15f), new Vector2(0.11f - sway * 0.35f, -0.3f), 0.016f, Darker(Beard, 0.2f), 4);
        FigureParts.Eyes(p, q, clock, 0.53f, new Vector2(0.09f, 0.2f), new Vector2(0.19f, 0.195f), 0.075f,
            ArtPalette.Bone, Color.Hex("#26407a"), Beard, pupilSize: 0.55f);
        ShadedEllipse(p, 0.25f, 0.15f, 0.05f, 0.045f, Darker(Skin, 0.04f), 0f, glint: false);
        Mouth(p, 0.16f, 0.08f, 0.09f, q.MouthOpen, q.Smile);
        // The moustache follows the mouth so that it lies over the upper lip, and the hat comes
        // last to cover the top of the head.
        p.Curve(new Vector2(0.07f, 0.1f), new Vector2(0.16f, 0.14f), new Vector2(0.26f, 0.1f), 0.04f, Beard, 5);
        DrawHat(p, q, clock);
    }

    private static void DrawHat(Painter p, in HumanoidPose q, double clock)
    {
        var glow = Math.Clamp(q.Glow, 0f, 1.6f);
        // A slow nod of up to 0.06 either way plus the pose's cloth movement. At 0.06 the tip sits
        // at (-0.28, 0.842), so it falls back and down together.
        var droop = 0.06f * MathF.Sin((float)(clock % 1000.0) * 1.3f) + q.Cloth * 0.6f;
        // brim, cone with a bent tip, and a band of runes
        ShadedEllipse(p, 0.04f, 0.33f, 0.34f, 0.075f, Hat, -4f, glint: false);
        var cone = new List<Vector2> { new(-0.17f, 0.35f), new(0.23f, 0.35f), new(0.13f, 0.6f), new(0.02f, 0.78f) };
        var tip = new Vector2(-0.22f - droop, 0.86f - droop * 0.3f);
        // Both curves share tip, one arriving and one leaving, so the cone stays closed however
        // far the tip droops. The star below is placed on the same point.
        cone.AddRange(PolygonMath.QuadraticCurve(new Vector2(0.0f, 0.8f), new Vector2(-0.08f, 0.9f), tip, 4));
        cone.AddRange(PolygonMath.QuadraticCurve(tip, new Vector2(-0.1f, 0.76f), new Vector2(-0.09f, 0.6f), 4));
        ShadedPolygon(p, cone, Hat);
        var band = Color.Lerp(Darker(Trim, 0.2f), ArtPalette.RuneGlow, Clamp01(glow));
        var o = OutlineWidth(p);
        p.Polygon(new[] { new Vector2(-0.17f, 0.36f), new Vector2(0.23f, 0.36f), new Vector2(0.21f, 0.43f), new Vector2(-0.15f, 0.43f) }, ArtPalette.Outline);
        p.Polygon(new[] { new Vector2(-0.16f, 0.365f + o * 0.3f), new Vector2(0.22f, 0.365f + o * 0.3f), new Vector2(0.2f, 0.425f - o * 0.3f), new Vector2(-0.14f, 0.425f - o * 0.3f) }, Darker(Hat, 0.3f));
        foreach (var x in new[] { -0.1f, 0.0f, 0.1f, 0.18f })
        {
            // The rune stars are drawn even without magic, in dulled trim colour; only their halo
            // depends on the glow.
            if (glow > 0.1f) Glow(p, x, 0.395f, 0.07f, ArtPalette.RuneGlow.WithAlpha(0.5f * Clamp01(glow)));
            Star(p, new Vector2(x, 0.395f), 0.022f, band, 4, 0.45f, 45f, outline: false);
        }
        // the star on the tip shines with the magic
        if (glow > 0.05f) Glow(p, tip.X, tip.Y, 0.12f + 0.2f * glow, ArtPalette.FlameYellow.WithAlpha(0.35f * Clamp01(glow)));
        // The colour starts to turn only above a glow of 0.3, so at Rest's 0.35 the star is still
        // almost plain trim.
        Star(p, tip, 0.055f + 0.015f * glow, Color.Lerp(Trim, ArtPalette.FlameCore, Clamp01(glow - 0.3f)), 5, 0.45f, 90f);
    }

    // ================================================================ effects

    protected override void DrawEffects(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m)
    {
        base.DrawEffects(p, q, r, m);
        var a = m.Effects;
        var t = m.Phase;
        // 0.85 is the 0.75 given to Shaft plus the 0.1 by which DrawStaff sets the gem beyond the
        // tip. Change the staff there and this must follow, or the bolt will not leave from the
        // crystal.
        var crystal = r.FrontHand + HumanoidRig.Direction(r.FrontGrip) * 0.85f;
        switch (m.Animation)
        {
            case Attack:
                // a bolt leaves the crystal and flies ahead
                var k = Segment(t, 0.42f, 0.8f);
                // The check matters at the start: at k = 0 the fade is still full, so without it a
                // bolt would sit on the crystal before the strike.
                if (k > 0 && k < 1)
                {
                    var at = crystal + new Vector2(1.1f * EaseIn(k), 0.05f * MathF.Sin(k * 12));
                    // The fade is measured on the bolt's own progress, not on the animation. It
                    // begins at k = 0.7, which is a phase of about 0.69, and is down to half at k
                    // = 0.85.
                    var fade = a * (1 - Segment(k, 0.7f, 1f));
                    Glow(p, at.X, at.Y, 0.32f, MagicColor.WithAlpha(0.55f * fade));
                    // Three tail dots trail behind, shrinking with distance: radii 0.038, 0.026
                    // and 0.014.
                    for (var i = 1; i <= 3; i++)
                    {
                        var back = at - new Vector2(0.09f * i, 0);
                        p.Circle(back.X, back.Y, 0.05f - 0.012f * i, MagicColor.WithAlpha(0.5f * fade));
                    }
                    Star(p, at, 0.1f, Color.Lerp(MagicColor, Color.white, 0.6f).WithAlpha(fade), 4, 0.35f, 90f + t * 360f);
                }
                Glow(p, crystal.X, crystal.Y, 0.45f, Color.white.WithAlpha(0.5f * a * Pulse(t, 0.38f, 0.45f, 0.6f)));
                break;
            case Defend:
                var shield = Pulse(t, 0.1f, 0.3f, 0.9f) * a;
                if (shield > 0.01f)
                {
                    // Centred between the hands and recomputed from the rig, so the shield travels
                    // with them. Both arcs are open at the back and bulge toward +x, the way he
                    // faces.
                    var c = (r.FrontHand + r.BackHand) * 0.5f + new Vector2(0.12f, 0.05f);
                    p.Ring(c.X, c.Y, 0.6f, 0.05f, MagicColor.WithAlpha(0.7f * shield), -70, 70);
                    p.Ring(c.X, c.Y, 0.55f, 0.14f, MagicColor.WithAlpha(0.22f * shield), -75, 75);
                    FigureEffects.ImpactStars(p, c + new Vector2(0.5f, 0.1f), Segment(t, 0.36f, 0.8f), a, 0.8f);
                }
                break;
            case Special:
                var ring = Pulse(t, 0.1f, 0.35f, 0.95f) * a;
                if (ring > 0.01f)
                {
                    p.Push();
                    // Follows BodyX but not BodyY, so the ring stays on the ground while he rises
                    // out of it.
                    p.Translate(q.BodyX, 0.05f);
                    // Squash first, then rotate: the stars then circle inside a fixed flat
                    // ellipse. The other way round, the ellipse itself would tilt and tumble.
                    p.Scale(1f, 0.3f);
                    p.Rotate(t * 120f);
                    p.Ring(0, 0, 0.7f, 0.05f, MagicColor.WithAlpha(0.8f * ring));
                    p.Ring(0, 0, 0.55f, 0.02f, MagicColor.WithAlpha(0.6f * ring));
                    for (var i = 0; i < 6; i++)
                    {
                        var ang = i * 60f * MathF.PI / 180f;
                        Star(p, new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * 0.62f, 0.06f, Color.Lerp(MagicColor, Color.white, 0.5f).WithAlpha(ring), 4, 0.4f, 0f, outline: false);
                    }
                    p.Pop();
                }
                // The motes reuse ring as their strength, so they swell and fade together with the
                // circle on the ground.
                FigureEffects.Motes(p, new Vector2(q.BodyX, 0.5f), 0.5f, t, ring, MagicColor, 10, 1.4f);
                break;
        }
    }
}

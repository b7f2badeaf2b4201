/*
 * Poses and draws the dwarf, with an optional lantern and pickaxe. Sample maps an animation name
 * and a time to a HumanoidPose: idle and walk come from HumanoidMotions, while the four deal
 * gestures blend keys that start and end at Rest and then layer quick waves on top. DrawCharacter
 * takes the pose with its solved rig and paints back to front, and DrawEffects adds dust and motes
 * timed to the same phase. The coordinates have the face towards +x, with the nose at x 0.26,
 * although FacesLeft is true, so edit them as a figure looking right.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;
using static Cryptwick.Shell.Art.FigureParts;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The tunnel-digging dwarf: short, stout, bearded to the belt, in a miner's cap, with a
/// pickaxe over the shoulder ("Pickaxe" slot) and a lantern in the other hand ("Latern"
/// slot). It talks with its hands ("Deal1" to "Deal4") and stomps along ("Walk1"). It walks in
/// from the right towards the hero, so it faces left (-x).
/// </summary>
public sealed class DwarfFigure : HumanoidFigure
{
    public const string Walk1 = "Walk1";
    public const string Deal1 = "Deal1";
    public const string Deal2 = "Deal2";
    public const string Deal3 = "Deal3";
    public const string Deal4 = "Deal4";
    public const string LanternSlot = "Latern";
    public const string PickaxeSlot = "Pickaxe";

    public override string name => "dwarf";

    public override bool FacesLeft => true;

    /// <summary>
    /// Each name here has its own arm in Sample. One added here alone would fall through to Rest
    /// and stand still.
    /// </summary>
    public override IReadOnlyDictionary<string, float> Animations { get; } = new Dictionary<string, float>
    {
        [Idle] = 1.8f, [Walk1] = 0.7f, [Deal1] = 1.6f, [Deal2] = 1.4f, [Deal3] = 1.7f, [Deal4] = 1.5f,
    };

    /// <summary>
    /// DrawCharacter asks for these slots and tests the answer for null, nothing more: an
    /// attachment shows or hides the prop but doesn't change its look.
    /// </summary>
    public override IReadOnlyDictionary<string, string?> Slots { get; } = new Dictionary<string, string?>
    {
        [LanternSlot] = LanternSlot, [PickaxeSlot] = PickaxeSlot,
    };

    public override Vector2 Size => new(2.0f, 2.0f);

    /// <summary>
    /// Thigh plus Shin span 0.37, while hip and ankle are 0.29 apart in height, so the knees are
    /// bent even when standing and the stride has slack.
    /// </summary>
    protected override HumanoidBuild Build { get; } = new(
        HipY: 0.36f, HipSpread: 0.09f, Thigh: 0.19f, Shin: 0.18f, AnkleY: 0.07f, FootSpread: 0.13f,
        NeckY: 0.88f, FrontShoulder: new(0.16f, 0.8f), BackShoulder: new(-0.15f, 0.83f), UpperArm: 0.22f, Forearm: 0.2f);

    private const float HeadScale = 1.25f;
    /// <summary>
    /// DrawHead puts the skull at (0.05, 0.2) before scaling, and DrawCharacter scales by
    /// HeadScale. The same factor here gives (0.0625, 0.25), the centre as it is drawn.
    /// </summary>
    protected override Vector2 HeadCentre => new Vector2(0.05f, 0.2f) * HeadScale;
    protected override float ShadowWidth => 0.5f;

    private static readonly Color Skin = Color.Hex("#e0a98a");
    private static readonly Color Beard = Color.Hex("#b8642a");
    private static readonly Color Jerkin = Color.Hex("#6b4a2f");
    private static readonly Color Shirt = Color.Hex("#5a6e3a");
    private static readonly Color Cap = Color.Hex("#8a8f9e");
    private static readonly Color Iron = Color.Hex("#8a8c98");

    /// <summary>
    /// Grips are angles in degrees. 128 points the pickaxe up and back over the shoulder; the
    /// gestures swing it from there, and the deal poses return to this one.
    /// </summary>
    private static readonly HumanoidPose Rest = new()
    {
        SquashX = 1, SquashY = 1, Crouch = 0.02f,
        FrontHandX = 0.06f, FrontHandY = -0.16f, FrontGrip = 128,
        BackHandX = -0.2f, BackHandY = -0.26f, BackGrip = -90,
        FrontFootX = 0.02f, BackFootX = -0.02f,
        EyeOpen = 0.9f, LookX = 0.6f, Smile = 0.6f, Brow = 0.2f, Fade = 1, Glow = 1,
    };

    /// <summary>
    /// A null or unknown name gives Rest through the last arm, so an unexpected animation shows a
    /// standing dwarf instead of failing.
    /// </summary>
    public override HumanoidPose Sample(string? animation, float t, bool loop) => animation switch
    {
        Idle => HumanoidMotions.Idle(Rest, t, 1.3f, 1f),
        Walk1 => HumanoidMotions.Walk(Rest with { FrontGrip = 122 }, t, 0.13f, 0.08f, 0.04f),
        Deal1 => Offer(t),
        Deal2 => RubHands(t),
        Deal3 => Ponder(t),
        Deal4 => Laugh(t),
        _ => Rest,
    };

    /// <summary>A flapping jaw for <paramref name="syllables"/> beats while <paramref name="k"/> runs.</summary>
    private static float Talk(float k, int syllables) => k <= 0 || k >= 1 ? 0 : 0.15f + 0.5f * MathF.Abs(MathF.Sin(k * MathF.PI * syllables));

    /// <summary>"Dig here?": the pickaxe points down at the floor ahead, the head nods.</summary>
    private static HumanoidPose Offer(float t)
    {
        var point = Rest with
        {
            Torso = -10, Crouch = 0.04f,
            FrontHandX = 0.26f, FrontHandY = -0.05f, FrontGrip = -25, BackHandX = 0.08f, BackHandY = -0.28f,
            HeadTilt = -6, EyeOpen = 1.05f, Brow = -0.4f, Smile = 0.8f, LookX = 1, LookY = -0.4f,
        };
        // Keyframes comes first and the waves are added to its result. As extra keys they would be
        // smoothed into the blend; on top they keep their own rhythm.
        var q = Keyframes(t,
            K(0f, Rest),
            K(0.2f, point, EaseOut),
            K(0.75f, point with { FrontGrip = -15, LookY = 0.1f }),
            K(1f, Rest));
        var talk = Segment(t, 0.15f, 0.85f);
        // Talk gives 0 at and beyond both ends of the window and 0.15 to 0.65 inside it, so the
        // mouth is shut before 0.15 and after 0.85 and opens six times between.
        q.MouthOpen = Talk(talk, 6);
        // Two full nods, and three hand bobs below. Both sines are zero at talk 0 and at 1, so
        // they join the keyed pose without a jump.
        q.HeadTilt += 6 * MathF.Sin(talk * MathF.PI * 4);
        q.FrontHandY += 0.03f * MathF.Sin(talk * MathF.PI * 6);
        return q;
    }

    /// <summary>A good bargain: rubbing the hands, brows waggling.</summary>
    private static HumanoidPose RubHands(float t)
    {
        var rub = Rest with
        {
            Crouch = 0.05f, Torso = -4,
            FrontHandX = -0.04f, FrontHandY = -0.3f, FrontGrip = 100, BackHandX = 0.24f, BackHandY = -0.32f,
            HeadTilt = 4, EyeOpen = 0.8f, Smile = 1, Brow = -0.6f,
        };
        var q = Keyframes(t,
            K(0f, Rest),
            K(0.15f, rub),
            K(0.85f, rub),
            K(1f, Rest));
        var k = Segment(t, 0.15f, 0.85f);
        // Five rubs across the hold, faded at both ends by Pulse. The two hands take it with
        // opposite signs, so they slide against each other, up to 0.04 each.
        var scrub = MathF.Sin(k * MathF.PI * 10) * Pulse(t, 0.1f, 0.2f, 0.9f);
        q.FrontHandX += 0.04f * scrub;
        q.BackHandX -= 0.04f * scrub;
        // Three raises of up to 0.8 lift the brow from -0.6 to 0.2. Abs makes the wave push
        // upwards only.
        q.Brow += 0.8f * MathF.Abs(MathF.Sin(k * MathF.PI * 3));
        q.BodyY += 0.015f * MathF.Abs(scrub);
        q.MouthOpen = Talk(Segment(t, 0.5f, 0.85f), 3);
        return q;
    }

    /// <summary>Stroking the beard, thinking it over, then a fist up: deal.</summary>
    private static HumanoidPose Ponder(float t)
    {
        // The back hand goes to the beard because the front one holds the pickaxe, which stays
        // near its resting angle.
        var think = Rest with
        {
            Torso = 4, HeadTilt = 12,
            BackHandX = 0.26f, BackHandY = -0.06f, FrontHandX = 0.0f, FrontHandY = -0.24f, FrontGrip = 110,
            EyeOpen = 0.6f, LookX = 0.2f, LookY = 0.6f, Smile = -0.1f, Brow = 0.5f,
        };
        var deal = Rest with
        {
            Torso = -4, BodyY = 0.02f,
            FrontHandX = 0.14f, FrontHandY = 0.26f, FrontGrip = 95, BackHandX = 0.05f, BackHandY = -0.3f,
            HeadTilt = -4, EyeOpen = 1.1f, Smile = 1, MouthOpen = 0.5f, Brow = -0.3f,
        };
        // Thinking holds until 0.55 and turns into the deal by 0.66. The stroke, the spoken words
        // and the motes in DrawEffects are timed to these keys, so shift them together.
        var q = Keyframes(t,
            K(0f, Rest),
            K(0.18f, think),
            K(0.55f, think with { HeadTilt = 16, BackHandY = -0.12f }),
            K(0.66f, deal, EaseOut),
            K(0.88f, deal),
            K(1f, Rest));
        var stroke = Segment(t, 0.18f, 0.55f);
        // Three downward strokes of up to 0.06. The sine is back at zero at 0.55, so the hand
        // leaves the beard from its keyed place.
        q.BackHandY -= 0.06f * MathF.Abs(MathF.Sin(stroke * MathF.PI * 3));
        // Adds to the mouth instead of replacing it, because the deal key already holds it at 0.5.
        // At half strength Talk brings it to 0.825 at most.
        q.MouthOpen += Talk(Segment(t, 0.66f, 0.9f), 2) * 0.5f;
        return q;
    }

    /// <summary>A belly laugh: leaning back, shaking, eyes squeezed in glee.</summary>
    private static HumanoidPose Laugh(float t)
    {
        // The closed eyes come from EyeOpen 0 together with Asleep 1, used here for glee and not
        // for sleep.
        var laugh = Rest with
        {
            Torso = 12, Lean = 3,
            FrontHandX = 0.1f, FrontHandY = -0.36f, FrontGrip = 120, BackHandX = 0.16f, BackHandY = -0.36f,
            HeadTilt = 16, EyeOpen = 0, Asleep = 1, Smile = 1, MouthOpen = 0.8f,
        };
        var q = Keyframes(t,
            K(0f, Rest),
            K(0.16f, laugh, EaseOut),
            K(0.82f, laugh),
            K(1f, Rest));
        var shake = MathF.Sin(Segment(t, 0.16f, 0.82f) * MathF.PI * 9) * Pulse(t, 0.1f, 0.3f, 0.9f);
        q.BodyY += 0.02f * MathF.Abs(shake);
        // The squash follows the signed shake, so the belly stretches and shrinks in turn, while
        // BodyY above takes Abs and only bounces up.
        q.SquashY += 0.03f * shake;
        q.HeadTilt += 3 * shake;
        // Takes off at most 0.3, so in the hold the mouth moves between 0.5 and 0.8 and the laugh
        // never closes.
        q.MouthOpen -= 0.3f * MathF.Abs(shake) * Pulse(t, 0.1f, 0.3f, 0.9f);
        return q;
    }

    // ================================================================ drawing

    protected override void DrawCharacter(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m)
    {
        var lantern = m.Attachment(LanternSlot, Slots) != null;
        var pickaxe = m.Attachment(PickaxeSlot, Slots) != null;
        // Before the back arm, so that the fist covers the lantern's handle. The pickaxe goes in
        // before the front arm for the same reason, but after the head, so it lies over the face.
        if (lantern) DrawLantern(p, r.BackHand, q, m.Clock);
        DrawArm(p, r.BackShoulder, r.BackElbow, r.BackHand, dim: true);
        DrawLeg(p, r.BackHip, r.BackKnee, r.BackAnkle, r.BackFootTilt, dim: true);
        DrawLeg(p, r.FrontHip, r.FrontKnee, r.FrontAnkle, r.FrontFootTilt, dim: false);
        DrawBody(p, q, r);
        p.Push();
        p.Matrix *= r.Head;
        // Follows the head matrix, so the head grows from its own origin and stays attached at the
        // neck.
        p.Scale(HeadScale);
        DrawHead(p, q, m.Clock);
        p.Pop();
        if (pickaxe) DrawPickaxe(p, r.FrontHand, r.FrontGrip);
        DrawArm(p, r.FrontShoulder, r.FrontElbow, r.FrontHand, dim: false);
    }

    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 elbow, Vector2 hand, bool dim)
    {
        BentLimb(p, shoulder, elbow, Vector2.Lerp(elbow, hand, 0.6f), 0.15f, 0.13f, dim ? Darker(Shirt, 0.18f) : Shirt);
        // Starts at half the forearm while the sleeve runs to 60%, so the two overlap and no gap
        // shows when the elbow bends.
        ShadedLimb(p, Vector2.Lerp(elbow, hand, 0.5f), hand, 0.12f, 0.12f, dim ? Darker(ArtPalette.Leather, 0.1f) : Lighter(ArtPalette.Leather, 0.1f));
        Fist(p, hand, 0.075f, dim ? Darker(Skin, 0.14f) : Skin);
    }

    private static void DrawLeg(Painter p, Vector2 hip, Vector2 knee, Vector2 ankle, float tilt, bool dim)
    {
        BentLimb(p, hip, knee, ankle, 0.16f, 0.14f, dim ? Darker(Jerkin, 0.3f) : Darker(Jerkin, 0.12f));
        Boot(p, ankle, tilt, 0.3f, 0.16f, dim ? Darker(ArtPalette.Leather, 0.2f) : ArtPalette.Leather);
    }

    private static void DrawBody(Painter p, in HumanoidPose q, in HumanoidRig r)
    {
        p.Push();
        p.Matrix *= r.Upper;
        // a barrel of a body in a leather jerkin over a green shirt
        ShadedEllipse(p, 0.0f, 0.6f, 0.26f, 0.3f, Jerkin);
        p.Polygon(new[] { new Vector2(0.04f, 0.88f), new Vector2(0.2f, 0.84f), new Vector2(0.16f, 0.5f), new Vector2(0.08f, 0.42f) }, Shirt);
        var o = OutlineWidth(p);
        // Outlines here are the same shape drawn first and larger: the corner moves out by o, so
        // the size has to grow by 2 * o to stay even on both sides.
        p.Rect(-0.26f - o, 0.42f - o, 0.52f + 2 * o, 0.08f + 2 * o, ArtPalette.Outline);
        p.Rect(-0.26f, 0.42f, 0.52f, 0.08f, Darker(ArtPalette.Leather, 0.1f));
        p.RoundedRect(0.07f - o, 0.4f - o, 0.12f + 2 * o, 0.12f + 2 * o, 0.02f, ArtPalette.Outline);
        p.RoundedRect(0.07f, 0.4f, 0.12f, 0.12f, 0.02f, ArtPalette.Brass);
        p.Rect(0.1f, 0.43f, 0.06f, 0.06f, Darker(ArtPalette.Brass, 0.35f));
        p.Pop();
    }

    private static void DrawHead(Painter p, in HumanoidPose q, double clock)
    {
        var sway = q.Cloth;
        ShadedEllipse(p, 0.05f, 0.2f, 0.19f, 0.2f, Skin);
        ShadedEllipse(p, -0.1f, 0.2f, 0.045f, 0.06f, Darker(Skin, 0.08f), 0f, glint: false);
        // the great beard, braided at its end, falls to the belt
        var jaw = q.MouthOpen * 0.05f;
        // The sway factor rises from 0 at the jaw to 0.35 at the tip, so the beard swings from a
        // fixed root: a sway of 0.1 moves the tip by 0.035. The third point drops with the jaw.
        var beard = new List<Vector2>
        {
            new(-0.1f, 0.2f), new(-0.04f, 0.12f), new(0.1f, 0.1f - jaw), new(0.26f, 0.14f), new(0.28f, 0.02f),
            new(0.24f - sway * 0.2f, -0.16f), new(0.18f - sway * 0.3f, -0.34f), new(0.1f - sway * 0.35f, -0.42f),
            new(0.02f - sway * 0.3f, -0.34f), new(-0.08f - sway * 0.2f, -0.18f), new(-0.12f, 0.02f),
        };
        ShadedPolygon(p, beard, Beard);
        p.Curve(new Vector2(0.04f, -0.02f), new Vector2(0.08f - sway * 0.2f, -0.18f), new Vector2(0.09f - sway * 0.3f, -0.32f), 0.016f, Darker(Beard, 0.25f), 4);
        p.Curve(new Vector2(0.18f, 0.0f), new Vector2(0.17f - sway * 0.2f, -0.16f), new Vector2(0.14f - sway * 0.3f, -0.3f), 0.016f, Darker(Beard, 0.25f), 4);
        // The clasp uses factor 0.3, the same as the beard points beside it at y -0.34, so it
        // stays on the braid as it swings.
        p.Line(new Vector2(0.04f - sway * 0.3f, -0.33f), new Vector2(0.16f - sway * 0.3f, -0.33f), 0.03f, ArtPalette.Brass);
        // After the beard, or the beard would cover the mouth. Below 0.06 nothing is drawn, and
        // Talk's lowest speaking value, 0.15, lies above that.
        if (q.MouthOpen > 0.06f) Mouth(p, 0.17f, 0.1f, 0.1f, q.MouthOpen, q.Smile);
        FigureParts.Eyes(p, q, clock, 0.41f, new Vector2(0.1f, 0.22f), new Vector2(0.19f, 0.215f), 0.06f,
            ArtPalette.Bone, Color.Hex("#3a2a1a"), Darker(Beard, 0.1f), pupilSize: 0.62f);
        // a round red nose and a moustache over the mouth
        ShadedCircle(p, 0.26f, 0.15f, 0.06f, Color.Hex("#e48a7a"));
        ShadedPolygon(p, new[] { new Vector2(0.08f, 0.13f), new Vector2(0.2f, 0.12f), new Vector2(0.3f, 0.1f), new Vector2(0.32f, 0.04f), new Vector2(0.22f, 0.07f), new Vector2(0.12f, 0.06f), new Vector2(0.04f, 0.08f) }, Lighter(Beard, 0.08f));
        // miner's cap with a candle
        var o = OutlineWidth(p);
        p.Pie(0.05f, 0.3f, 0.2f + o, -5, 185, ArtPalette.Outline);
        p.Pie(0.05f, 0.3f, 0.2f, -5, 185, Darker(Cap, 0.2f));
        p.Pie(0.04f, 0.31f, 0.17f, 0, 180, Cap);
        p.Ellipse(-0.02f, 0.41f, 0.05f, 0.03f, Lighter(Cap, 0.45f), -30);
        // The brim comes after the dome and hides its lower edge, including the 5 degrees by which
        // the outer arcs pass the half circle.
        p.Rect(-0.16f - o, 0.28f - o, 0.44f + 2 * o, 0.05f + 2 * o, ArtPalette.Outline);
        p.Rect(-0.16f, 0.28f, 0.44f, 0.05f, Darker(Cap, 0.3f));
        p.Rect(0.13f - o, 0.33f - o, 0.05f + 2 * o, 0.1f + 2 * o, ArtPalette.Outline);
        p.Rect(0.13f, 0.33f, 0.05f, 0.1f, ArtPalette.Bone);
        // Sits on the candle drawn above: 0.155 is the middle of its width and 0.43 its top, so
        // move the two together.
        Flame(p, 0.155f, 0.43f, 0.05f, 0.09f, clock, 0.7f);
    }

    private static void DrawPickaxe(Painter p, Vector2 hand, float grip)
    {
        var (_, tip) = Shaft(p, hand, grip, 0.14f, 0.5f, 0.05f, ArtPalette.Wood);
        var d = HumanoidRig.Direction(grip);
        var n = Perp(d);
        // Slightly back from the end of the shaft, so the wood reaches into the iron head.
        var h = tip - d * 0.03f;
        // a curved iron head, pointed both ways
        var pts = new List<Vector2>();
        // The outline is one loop: the outer edge runs from +n to -n and the next curve comes back
        // from -n to +n. Built in the same direction, the edges would cross.
        pts.AddRange(PolygonMath.QuadraticCurve(h + n * 0.34f - d * 0.12f, h + n * 0.14f + d * 0.1f, h - n * 0.34f - d * 0.12f, 6));
        pts.AddRange(PolygonMath.QuadraticCurve(h - n * 0.3f - d * 0.1f, h + d * 0.02f, h + n * 0.3f - d * 0.1f, 6));
        ShadedPolygon(p, pts, Iron);
        OutlinedCircle(p, h.X, h.Y, 0.035f, Darker(Iron, 0.3f));
    }

    private static void DrawLantern(Painter p, Vector2 hand, in HumanoidPose q, double clock)
    {
        // The remainder is taken in double before the cast, which keeps the float argument small
        // and the swing smooth however long the clock has run. Cloth adds to the 12 degrees of
        // idle swing as the dwarf moves.
        var swing = 12f * MathF.Sin((float)(clock % 1000.0) * 2.4f) + q.Cloth * 60f;
        // -90 is straight down, so with no swing the lantern hangs plumb below the hand.
        var hang = HumanoidRig.Direction(-90f + swing);
        var top = hand + new Vector2(0, -0.05f);
        var body = top + hang * 0.16f;
        var flicker = 0.9f + 0.1f * MathF.Sin((float)(clock % 1000.0) * 13f);
        Glow(p, body.X, body.Y, 0.5f * flicker, ArtPalette.TorchOrange.WithAlpha(0.3f));
        p.Line(top, top + hang * 0.08f, 0.02f, ArtPalette.Outline);
        var o = OutlineWidth(p);
        p.Push();
        // Moves to the lantern's centre before turning, so the box turns about itself. It uses the
        // same swing as hang and stays in line with its handle.
        p.Translate(body.X, body.Y);
        p.Rotate(swing);
        p.RoundedRect(-0.07f - o, -0.09f - o, 0.14f + 2 * o, 0.16f + 2 * o, 0.03f, ArtPalette.Outline);
        p.RectGradient(-0.07f, -0.09f, 0.14f, 0.16f, ArtPalette.TorchOrange, ArtPalette.FlameCore);
        Flame(p, 0, -0.07f, 0.05f, 0.1f, clock, 0.2f);
        foreach (var x in new[] { -0.07f, 0.07f }) p.Line(new Vector2(x, 0.07f), new Vector2(x, -0.09f), 0.025f, ArtPalette.Brass);
        ShadedPolygon(p, new[] { new Vector2(-0.09f, 0.07f), new Vector2(0.09f, 0.07f), new Vector2(0.05f, 0.12f), new Vector2(-0.05f, 0.12f) }, ArtPalette.Brass);
        ShadedPolygon(p, new[] { new Vector2(-0.09f, -0.09f), new Vector2(0.09f, -0.09f), new Vector2(0.07f, -0.13f), new Vector2(-0.07f, -0.13f) }, ArtPalette.Brass);
        p.Pop();
    }

    protected override void DrawEffects(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m)
    {
        base.DrawEffects(p, q, r, m);
        if (m.Animation == Walk1)
        {
            var t = m.Phase;
            // Doubling the phase gives two puffs per walk cycle: at phase 0.75 the second one is
            // half done. The x follows BodyX, so the dust stays by the feet.
            FigureEffects.DustPuffs(p, new Vector2(q.BodyX + 0.1f, 0.02f), (t * 2) % 1f, m.Effects * 0.35f, 0.6f);
        }
        // Motes rise around the raised fist: the pulse begins at 0.64, just before Ponder reaches
        // its deal key at 0.66, and ends at 0.95.
        if (m.Animation == Deal3)
            FigureEffects.Motes(p, HeadPoint(r) + new Vector2(0.05f, 0.45f), 0.15f, m.Phase, m.Effects * Pulse(m.Phase, 0.64f, 0.72f, 0.95f), ArtPalette.FlameYellow, 4, 0.3f);
    }
}

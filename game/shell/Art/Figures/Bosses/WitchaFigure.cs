/*
 * Turns an animation phase into a pose, and a pose into layered shapes, for one boss. The pose
 * methods blend variations of Rest over t from 0 to 1; the drawing methods read the BossPose
 * together with the clock, phase and effect strength in Moment. DrawBody paints from back to
 * front, and DrawFrontEffects adds the bolt, sparkles or smoke. Dress and arms are laid out in
 * body space and the head in a space nested inside it, while broom, hat and puddle are placed in
 * the figure's own space, so the body's squash does not flatten them.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Boss 11: a cackling swamp witch. A tall crooked hat with a buckle, wild orange hair, green
/// skin, a long warty nose, a ragged purple dress and a shawl; she hexes with one clawed hand and
/// holds her broom in the other. When she dies she melts into a bubbling puddle under her hat.
/// </summary>
public sealed class WitchaFigure : BossFigure
{
    public WitchaFigure() : base(idleSeconds: 1.8f, BossStyle.DeepDungeon) { }

    public override string name => "witcha";
    public override int Id => 11;
    protected override float ShadowRadius => 0.7f;
    protected override float BodyRadius => 0.6f;

    /// <summary>
    /// Shoulders and resting hands are points in body space, with negative x towards the hero. A
    /// pose's hand values are offsets added to these rests, so moving a rest point shifts that hand
    /// in all the poses.
    /// </summary>
    private static readonly Vector2 FrontShoulder = new(-0.17f, 1.34f);
    private static readonly Vector2 BackShoulder = new(0.18f, 1.37f);
    private static readonly Vector2 FrontHandRest = new(-0.46f, 1.0f);
    private static readonly Vector2 BackHandRest = new(0.44f, 0.98f);
    private static readonly Vector2 Neck = new(-0.02f, 1.5f);
    /// <summary>
    /// The two bones reach 0.52 together. The resting hands lie about 0.45 (front) and 0.47 (back)
    /// from their shoulders, which leaves both elbows slightly bent.
    /// </summary>
    private const float UpperArm = 0.26f, Forearm = 0.26f;

    private static readonly Color Skin = Color.Hex("#9cc46e");
    private static readonly Color Dress = Color.Hex("#4a2f66");
    private static readonly Color Shawl = Color.Hex("#2f5446");
    private static readonly Color Hair = Color.Hex("#e0702e");
    private static readonly Color HatColor = Color.Hex("#2e2240");
    private static readonly Color HexLight = Color.Hex("#8cff6a");
    private static readonly Color Straw = Color.Hex("#c9a050");

    /// <summary>
    /// Base for the other poses; whatever a pose leaves out comes from here. The squash factors
    /// must be 1, since 0 would collapse the body. Several shared pose fields have a special use on
    /// this figure: Wings pops the hat up, Tail swings hair and hat tip in degrees, Cape sways the
    /// hem, Prop tilts the broom in degrees and Break drives the melting.
    /// </summary>
    protected override BossPose Rest { get; } = new()
    {
        SquashX = 1, SquashY = 1, Glow = 0.5f, EyeOpen = 1, LookX = -0.6f, Smile = 0.7f, Fade = 1,
    };

    // ================================================================ poses

    protected override BossPose IdlePose(float t)
    {
        // The waves below run a whole number of cycles over the loop, so the pose at t = 1 meets
        // the one at t = 0 without a jump. Keep the counts whole when changing them; the third
        // argument can shift freely to put the parts out of step.
        var q = Rest;
        Breathe(ref q, t, 0.02f, 2);
        q.BodyY = 0.015f * LoopWave(t, 2, 0.25f);
        q.Lean = 2.5f * LoopWave(t, 1);
        q.HeadTilt = 5f * LoopWave(t, 2, 0.1f);
        q.HeadX = -0.01f * LoopWave(t, 1);
        q.Tail = 12 * LoopWave(t, 1, -0.15f);
        q.Cape = 0.04f * LoopWave(t, 1, 0.2f);
        // the hexing hand waggles its fingers
        q.FrontHandX = -0.03f + 0.03f * LoopWave(t, 1, 0.1f);
        q.FrontHandY = 0.1f + 0.05f * LoopWave(t, 2);
        q.Prop = 4 * LoopWave(t, 1, 0.3f);
        q.Glow = 0.6f + 0.3f * LoopWave(t, 2, 0.2f);
        // The negative half of the wave is cut to 0, so the mouth rests at 0.15 between chuckles.
        // That stays above the 0.1 at which DrawHead shows the tooth.
        q.MouthOpen = 0.15f + 0.15f * MathF.Max(0, LoopWave(t, 4));
        q.LookX = -0.6f + 0.3f * LoopWave(t, 1, 0.4f);
        return q;
    }

    protected override BossPose AttackPose(float t)
    {
        // The front hand goes from its rest at (-0.46, 1.0) to (0.06, 1.55), up and back past its
        // own shoulder, to wind up for the throw.
        var gather = Rest with
        {
            BodyX = 0.06f, Lean = -10, HeadTilt = -10, HeadX = 0.02f, Tail = 25, Cape = -0.06f,
            FrontHandX = 0.52f, FrontHandY = 0.55f, BackHandX = 0.05f, BackHandY = 0.1f,
            Prop = -12, Glow = 1.4f, EyeOpen = 1.2f, Brow = -1, MouthOpen = 0.45f, Smile = 1,
        };
        // This asks for a hand at (-0.8, 1.22), about 0.64 from the shoulder and beyond the 0.52
        // the arm can span. Anything attached to the hand must therefore use the position
        // SolveJoint returns, not the requested one.
        var cast = Rest with
        {
            BodyX = -0.12f, Lean = 12, HeadTilt = 8, HeadX = -0.04f, Tail = -20, Cape = 0.1f,
            FrontHandX = -0.34f, FrontHandY = 0.22f, BackHandX = -0.05f, BackHandY = -0.02f,
            Prop = 14, Glow = 2f, EyeOpen = 1.25f, Brow = -1, MouthOpen = 1f, Smile = 1,
        };
        // Built from cast, so the arm stays stretched towards the hero while the head is thrown
        // back.
        var cackle = cast with { BodyX = -0.08f, Lean = 4, HeadTilt = -12, Tail = 18, FrontHandY = 0.3f, Glow = 1.2f, MouthOpen = 0.8f };
        // The cast key at 0.46 is tied to the bolt in DrawFrontEffects, which appears just after
        // 0.44. Move one and the other has to follow, or the bolt leaves a hand that is still
        // winding up.
        return Keyframes(t,
            K(0f, Rest),
            K(0.32f, gather),
            K(0.46f, cast, EaseIn),
            K(0.66f, cackle),
            K(1f, Rest));
    }

    protected override BossPose DefendPose(float t)
    {
        // The back hand crosses to x = -0.28, on the hero's side, and Prop 72 lays the broom
        // almost level, so it bars the way in front of her.
        var duck = Rest with
        {
            BodyX = 0.06f, BodyY = -0.04f, Lean = -6, SquashX = 1.06f, SquashY = 0.9f,
            HeadY = -0.1f, HeadTilt = 10, HeadX = 0.04f, Tail = -12,
            FrontHandX = 0.2f, FrontHandY = 0.3f, BackHandX = -0.72f, BackHandY = 0.28f,
            Prop = 72, Glow = 0.3f, EyeOpen = 0.55f, Brow = -1, MouthOpen = 0.2f, Smile = -0.8f,
        };
        return Keyframes(t,
            K(0f, Rest),
            K(0.16f, duck, EaseOut),
            K(0.28f, duck with { BodyX = 0.1f, Lean = -9, HeadTilt = 13 }, EaseOut),
            K(0.64f, duck),
            K(1f, Rest));
    }

    protected override BossPose HitPose(float t)
    {
        // Wings 0.8 throws the hat 0.24 up off the head and tips it by a further 9.6 degrees; see
        // DrawHatPlaced.
        var jolt = Rest with
        {
            BodyX = 0.08f, BodyY = 0.03f, Lean = -9, HeadTilt = -12, HeadX = 0.04f, Wings = 0.8f, Tail = 40, Cape = -0.12f,
            FrontHandX = 0.25f, FrontHandY = 0.45f, BackHandX = 0.12f, BackHandY = 0.3f,
            Prop = -20, Glow = 0.2f, Pain = 1, MouthOpen = 0.85f, Smile = -1,
        };
        // Starts from Rest rather than jolt, so both hands are back at rest here. Pain has to be
        // set again to keep the hurt face until she recovers.
        var after = Rest with { BodyX = 0.04f, Lean = 4, HeadTilt = 6, Wings = 0.2f, Tail = -10, Prop = 8, Pain = 1, MouthOpen = 0.3f, Smile = -0.6f };
        return Keyframes(t,
            K(0f, Rest),
            K(0.1f, jolt, EaseOut),
            K(0.3f, jolt with { Wings = 0.7f, BodyX = 0.1f }),
            K(0.55f, after),
            K(1f, Rest));
    }

    protected override BossPose JumpPose(float t)
    {
        var crouch = Rest with { SquashX = 1.1f, SquashY = 0.86f, HeadY = -0.05f, Cape = 0.05f, FrontHandY = -0.05f, Smile = 1, MouthOpen = 0.3f };
        var up = Rest with
        {
            BodyY = 0.32f, SquashX = 0.92f, SquashY = 1.1f, Cape = -0.12f, Tail = -25, Wings = 0.2f,
            FrontHandX = -0.1f, FrontHandY = 0.6f, BackHandY = 0.2f, Prop = -10, Glow = 1.2f,
            EyeOpen = 1.2f, MouthOpen = 0.9f, Smile = 1,
        };
        // Keeps the raised arms of the leap but flips the signs of Cape and Tail, so hem, hair and
        // hat tip swing the other way on the descent.
        var fall = up with { BodyY = 0.16f, Cape = 0.12f, Tail = 30, Wings = 0.3f, SquashX = 1, SquashY = 1 };
        var land = Rest with { SquashX = 1.14f, SquashY = 0.84f, HeadY = -0.06f, Cape = 0.1f, Tail = -10, EyeOpen = 0.7f, MouthOpen = 0.4f, Smile = 1 };
        return Keyframes(t,
            K(0f, Rest),
            K(0.18f, crouch),
            K(0.48f, up, EaseOut),
            K(0.68f, fall, EaseIn),
            K(0.76f, land, EaseIn),
            K(1f, Rest));
    }

    protected override BossPose ParalyzedPose(float t)
    {
        // There are no keyframes here: the pose is held from the first instant, and the shiver is
        // laid over the finished values.
        var q = Rest with
        {
            SquashX = 0.96f, SquashY = 1.05f, HeadTilt = 6, Tail = 35, Wings = 0.15f,
            FrontHandX = -0.05f, FrontHandY = 0.42f, BackHandX = 0.1f, BackHandY = 0.25f,
            Prop = -8, Glow = 0.3f, EyeOpen = 1.3f, LookX = 0, Brow = 1, MouthOpen = 0.5f, Smile = -0.8f,
        };
        Shiver(ref q, t);
        return q;
    }

    protected override BossPose SleepPose(float t)
    {
        var q = Rest with
        {
            BodyY = -0.03f, Lean = 6, SquashX = 1.03f, SquashY = 0.96f, HeadY = -0.12f, HeadTilt = 22, HeadX = -0.04f,
            FrontHandX = 0.2f, FrontHandY = -0.12f, BackHandX = -0.08f, BackHandY = 0.05f, Tail = -15,
            Prop = 14, Glow = 0.15f, EyeOpen = 0, Asleep = 1, MouthOpen = 0.2f, Smile = 0.2f,
        };
        Breathe(ref q, t, 0.025f);
        // These lines add to the pose instead of assigning as IdlePose does, so the nodding
        // happens around the drooped head tilt of 22 degrees and does not replace it.
        q.HeadTilt += 4 * LoopWave(t);
        q.HeadY += 0.02f * LoopWave(t, 1, -0.1f);
        q.MouthOpen += 0.12f * LoopWave(t);
        q.Tail += 8 * LoopWave(t, 1, 0.2f);
        return q;
    }

    protected override BossPose DeathPose(float t)
    {
        var shriek = Rest with
        {
            BodyY = 0.04f, Lean = -6, SquashX = 0.9f, SquashY = 1.1f, HeadTilt = -16, Tail = 40, Wings = 0.3f,
            FrontHandX = 0.05f, FrontHandY = 0.7f, BackHandX = 0.1f, BackHandY = 0.5f,
            Prop = -15, Glow = 1.5f, Pain = 1, MouthOpen = 1, Smile = -1,
        };
        // Break 0.5 lies inside all three melting windows: the puddle starts at 0.2, the broom
        // begins to fall at 0.3 and the hat to sink at 0.35. Pain and the slight hat lift carry
        // over from shriek.
        var melting = shriek with { BodyY = 0, Lean = 0, SquashX = 1.3f, SquashY = 0.5f, HeadTilt = 10, FrontHandY = 0.2f, Prop = 40, Glow = 0.6f, Break = 0.5f, MouthOpen = 0.7f };
        // Starts from Rest so that the lift, pain and raised hands of the earlier keys are gone.
        // SquashY 0.06 leaves the dress and arms as a thin smear, and Break 1 hides the head and
        // brings hat and broom to their final places.
        var puddle = Rest with
        {
            SquashX = 1.7f, SquashY = 0.06f, Tail = 0, Prop = 88, Glow = 0, Break = 1, Knocked = 1, MouthOpen = 0.3f, Smile = -1, LookX = 0,
        };
        // Unlike the other keyframed poses this one does not return to Rest; the repeated puddle
        // key holds the remains still from 0.88 to the end.
        return Keyframes(t,
            K(0f, Rest),
            K(0.12f, shriek, EaseOut),
            K(0.3f, shriek with { SquashX = 0.96f, SquashY = 1.04f }),
            K(0.6f, melting, EaseIn),
            K(0.88f, puddle, EaseOut),
            K(1f, puddle));
    }

    // ================================================================ drawing

    private static Affine2D HeadMatrix(in BossPose q) =>
        BodyMatrix(q) * Affine2D.Translation(Neck.X + q.HeadX, Neck.Y + q.HeadY) * Affine2D.Rotation(q.HeadTilt);

    /// <summary>
    /// Head anchors go through the head matrix and so follow nods and tilts about the neck, while
    /// Chest follows the body alone. HeadMatrix rotates first, then moves to the neck, then applies
    /// the body, and that order makes the neck the pivot.
    /// </summary>
    protected override Vector2 HeadTop(in BossPose q) => HeadMatrix(q).Apply(new Vector2(0.35f, 0.55f));
    protected override Vector2 Chest(in BossPose q) => BodyMatrix(q).Apply(new Vector2(0, 1.0f));
    protected override Vector2 HitSpot(in BossPose q) => HeadMatrix(q).Apply(new Vector2(-0.3f, 0.05f));

    protected override void DrawBody(Painter p, in BossPose q, in Moment m)
    {
        var body = BodyMatrix(q);
        var melt = Clamp01(q.Break);
        if (melt > 0.01f) DrawPuddle(p, melt, m.Clock);

        // Painted before the back arm so the hand closes over the stick, and outside the body
        // matrix because BroomPlacement has already applied it to the grip.
        var broom = BroomPlacement(q, body);
        DrawBroom(p, broom.bottom, broom.top);

        p.Push();
        p.Matrix *= body;
        DrawArm(p, BackShoulder, BackHandRest + new Vector2(q.BackHandX, q.BackHandY), 1, true, q, m);
        DrawDress(p, q);
        p.Pop();

        // the head, and the hat that stays whole when the rest melts
        var head = HeadMatrix(q);
        // Once the melt is all but complete the head is left out, as its features would show as
        // flat streaks. The hat is drawn outside this test and so outlasts it.
        if (melt < 0.98f)
        {
            p.Push();
            p.Matrix *= head;
            DrawHair(p, q, back: true);
            DrawHead(p, q, m);
            DrawHair(p, q, back: false);
            p.Pop();
        }
        DrawHatPlaced(p, q, head, melt);

        // Last of all, so the hexing hand and its glow pass in front of the dress, face and hat.
        p.Push();
        p.Matrix *= body;
        DrawArm(p, FrontShoulder, FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), -1, false, q, m);
        p.Pop();
    }

    /// <summary>
    /// Sends just the seat of the hat through the head matrix, then builds a fresh matrix from that
    /// point and the head's angle. Body squash therefore moves the hat but does not flatten it.
    /// </summary>
    private static void DrawHatPlaced(Painter p, in BossPose q, Affine2D head, float melt)
    {
        // popped up by a blow; when she melts it settles flat on the puddle
        var lift = new Vector2(-0.04f, 0.3f) * q.Wings;
        var onHead = head.Apply(new Vector2(0.03f, 0.38f) + lift);
        var angle = head.RotationDegrees - 12f * q.Wings;
        // k goes from 0 on the head to 1 on the puddle. Position and angle are blended with the
        // same k, so the hat arrives at (0.1, 0.12) just as its tilt reaches 8 degrees.
        var k = EaseInOut(Segment(melt, 0.35f, 1f));
        var landed = new Vector2(0.1f, 0.12f);
        var at = Vector2.Lerp(onHead, landed, k);
        p.Push();
        p.Matrix *= Affine2D.Translation(at.X, at.Y) * Affine2D.Rotation(angle * (1 - k) + 8 * k) * Affine2D.Scale(0.95f, 0.86f);
        DrawHat(p, q.Tail);
        p.Pop();
    }

    /// <summary>
    /// Gives the two ends of the broom in figure space. It repeats the joint solve DrawArm does for
    /// the back arm, and shoulder, target, bone lengths and bend of 1 must match that call, or the
    /// broom drifts out of the hand.
    /// </summary>
    private static (Vector2 bottom, Vector2 top) BroomPlacement(in BossPose q, Affine2D body)
    {
        SolveJoint(BackShoulder, BackHandRest + new Vector2(q.BackHandX, q.BackHandY), UpperArm, Forearm, 1, out var hand);
        var grip = body.Apply(hand);
        // The angle is measured from upright and takes up half the body's lean. In DefendPose that
        // is 72 - 3 = 69 degrees.
        var dir = Rotate(Vector2.UnitY, q.Prop + q.Lean * 0.5f);
        var held = (grip - dir * 0.85f, grip + dir * 0.55f);
        // Between Break 0.3 and 0.9 the ends slide from the held position to fixed points near the
        // ground. From then on Prop and the hand no longer matter.
        var drop = Segment(q.Break, 0.3f, 0.9f);
        if (drop <= 0) return held;
        var lying = (new Vector2(0.95f, 0.06f), new Vector2(-0.35f, 0.05f));
        var e = EaseIn(drop);
        return (Vector2.Lerp(held.Item1, lying.Item1, e), Vector2.Lerp(held.Item2, lying.Item2, e));
    }

    private static void DrawBroom(Painter p, Vector2 bottom, Vector2 top)
    {
        var d = top - bottom;
        // The tiny offset keeps Normalize from dividing by zero if both ends coincide. n is the
        // perpendicular used for the widths of the straw head and its binding.
        var dir = Vector2.Normalize(d + new Vector2(0, 1e-5f));
        var n = new Vector2(-dir.Y, dir.X);
        var bind = bottom + dir * 0.26f;
        ShadedLimb(p, bind, top, 0.055f, 0.05f, ArtPalette.Wood);
        // the straw head, fanned out and bound
        var tip = bottom - dir * 0.06f;
        ShadedPolygon(p, new[] { bind + n * 0.07f, tip + n * 0.19f, tip + n * 0.07f - dir * 0.03f, tip - n * 0.07f - dir * 0.03f, tip - n * 0.19f, bind - n * 0.07f }, Straw);
        for (var i = -2; i <= 2; i++)
            p.Line(bind + n * 0.03f * i - dir * 0.04f, tip + n * 0.075f * i, 0.012f, Darker(Straw, 0.3f));
        p.Line(bind + n * 0.085f, bind - n * 0.085f, 0.045f, ArtPalette.Outline);
        p.Line(bind + n * 0.075f, bind - n * 0.075f, 0.025f, ArtPalette.Tongue);
    }

    private static void DrawDress(Painter p, in BossPose q)
    {
        var sway = q.Cape;
        var pts = new List<Vector2>
        {
            new(-0.2f, 1.02f), new(-0.3f, 0.7f), new(-0.42f, 0.36f), new(-0.56f, 0.06f),
            new(-0.42f, 0.12f), new(-0.3f, 0.02f), new(-0.16f, 0.1f), new(0f, 0.01f), new(0.14f, 0.1f),
            new(0.28f, 0.02f), new(0.4f, 0.12f), new(0.52f, 0.04f),
            new(0.42f, 0.36f), new(0.32f, 0.7f), new(0.2f, 1.02f), new(0.22f, 1.36f), new(-0.2f, 1.36f),
        };
        // Shears the skirt below y = 0.9 in proportion to the distance down, with the full sway at
        // y = 0.1. With a sway of 0.1 the hem point at y = 0.06 moves 0.105, while the waist at
        // 1.02 stays under the belt.
        for (var i = 0; i < pts.Count; i++)
        {
            var v = pts[i];
            if (v.Y < 0.9f) pts[i] = new Vector2(v.X + sway * (0.9f - v.Y) / 0.8f, v.Y);
        }
        // pointed shoes peek out under the hem
        foreach (var (x, far) in new[] { (-0.2f, false), (0.12f, true) })
        {
            var shoe = far ? Darker(ArtPalette.Leather, 0.2f) : ArtPalette.Leather;
            ShadedPolygon(p, new[] { new Vector2(x + 0.12f, 0.0f), new Vector2(x - 0.18f, 0.0f), new Vector2(x - 0.3f, 0.09f), new Vector2(x - 0.2f, 0.05f), new Vector2(x - 0.02f, 0.12f), new Vector2(x + 0.12f, 0.1f) }, shoe);
        }
        // Comes after the shoes so that the hem covers their tops, and before the belt and shawl
        // that lie over it.
        ShadedPolygon(p, pts, Dress);
        var fold = Darker(Dress, 0.25f);
        p.Curve(new Vector2(-0.08f, 0.95f), new Vector2(-0.14f + sway * 0.4f, 0.5f), new Vector2(-0.2f + sway, 0.12f), 0.024f, fold, 6);
        p.Curve(new Vector2(0.1f, 0.95f), new Vector2(0.16f + sway * 0.4f, 0.5f), new Vector2(0.2f + sway, 0.12f), 0.022f, fold, 6);
        // a patch stitched on the skirt
        var patch = new Vector2(0.18f + sway * 0.5f, 0.42f);
        OutlinedPolygon(p, new[] { patch + new Vector2(-0.08f, -0.07f), patch + new Vector2(0.08f, -0.06f), patch + new Vector2(0.07f, 0.08f), patch + new Vector2(-0.07f, 0.07f) }, Color.Hex("#6a4a2a"));
        p.Line(patch + new Vector2(-0.05f, 0.0f), patch + new Vector2(0.05f, 0.01f), 0.012f, ArtPalette.Bone);
        // belt and buckle
        p.Line(new Vector2(-0.22f, 1.02f), new Vector2(0.22f, 1.02f), 0.07f, ArtPalette.Outline);
        p.Line(new Vector2(-0.21f, 1.02f), new Vector2(0.21f, 1.02f), 0.045f, ArtPalette.Leather);
        OutlinedPolygon(p, new[] { new Vector2(-0.09f, 0.98f), new Vector2(0.01f, 0.98f), new Vector2(0.01f, 1.06f), new Vector2(-0.09f, 1.06f) }, ArtPalette.Brass);
        // the shawl over her shoulders, knotted at the front
        ShadedPolygon(p, new[]
        {
            new Vector2(-0.27f, 1.4f), new Vector2(0.27f, 1.42f), new Vector2(0.3f, 1.2f), new Vector2(0.12f, 1.16f),
            new Vector2(-0.06f, 1.05f), new Vector2(-0.2f, 1.16f), new Vector2(-0.3f, 1.22f),
        }, Shawl);
        var knot = new Vector2(-0.12f, 1.2f);
        ShadedPolygon(p, new[] { knot, knot + new Vector2(-0.1f - sway * 0.3f, -0.16f), knot + new Vector2(-0.03f - sway * 0.3f, -0.14f) }, Shawl);
        ShadedPolygon(p, new[] { knot, knot + new Vector2(0.03f - sway * 0.3f, -0.17f), knot + new Vector2(0.09f - sway * 0.3f, -0.13f) }, Shawl);
        ShadedCircle(p, knot.X, knot.Y, 0.045f, Shawl, glint: false);
    }

    /// <summary>
    /// Solves the elbow from shoulder and target, with the sign of bend choosing the side it points
    /// to. The far arm is darkened and ends with a plain round hand; the near arm goes on to the
    /// glow and the fingers.
    /// </summary>
    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 handAt, float bend, bool far, in BossPose q, in Moment m)
    {
        var skin = far ? Darker(Skin, 0.14f) : Skin;
        var sleeve = far ? Darker(Dress, 0.14f) : Dress;
        var elbow = SolveJoint(shoulder, handAt, UpperArm, Forearm, bend, out var hand);
        ShadedLimb(p, elbow, hand, 0.055f, 0.045f, skin);
        // a wide sleeve that flares at the elbow
        var d = Vector2.Normalize(hand - elbow + new Vector2(0, -1e-4f));
        var s = new Vector2(-d.Y, d.X);
        var cuff = elbow + d * 0.1f;
        ShadedPolygon(p, new[] { shoulder + s * 0.07f, cuff + s * 0.11f, cuff - s * 0.11f + d * 0.04f, shoulder - s * 0.07f }, sleeve);
        ShadedCircle(p, hand.X, hand.Y, 0.05f, skin, glint: false);
        if (far) return;
        // long crooked fingers, lit by the hex while it gathers
        var glow = Clamp01(q.Glow);
        if (glow > 0.05f)
        {
            // The clock is wrapped while still a double, because a large value cast to float would
            // lose the fine steps the sine needs.
            var pulse = 1 + 0.1f * MathF.Sin((float)(m.Clock % 1000.0) * 9f);
            // Size follows Glow up to 2 but opacity stops growing at 1. At the cast, Glow 2 gives
            // a radius of 0.54 to 0.66 through the pulse, at an opacity of 0.45.
            Glow(p, hand.X + d.X * 0.08f, hand.Y + d.Y * 0.08f, 0.3f * pulse * MathF.Min(q.Glow, 2f), HexLight.WithAlpha(0.45f * glow));
        }
        var wiggle = MathF.Sin((float)(m.Clock % 1000.0) * 7f) * 12f;
        for (var i = -1; i <= 2; i++)
        {
            // Four fingers spread at -22, 0, 22 and 44 degrees from the forearm. Neighbours turn
            // in opposite directions by up to 6 degrees, so they ripple instead of waving as one.
            var baseDir = Rotate(d, i * 22f + wiggle * (i % 2 == 0 ? 1 : -1) * 0.5f);
            var root = hand + baseDir * 0.04f;
            var knuckle = root + baseDir * 0.06f;
            var tip = knuckle + Rotate(baseDir, -25f) * 0.05f;
            // The same line is drawn wider in the outline colour first, leaving a dark rim around
            // the skin stroke.
            p.Polyline(new[] { root, knuckle, tip }, 0.022f + 2 * OutlineWidth(p) * 0.7f, ArtPalette.Outline);
            p.Polyline(new[] { root, knuckle, tip }, 0.022f, skin);
        }
    }

    /// <summary>
    /// Called once before the head and once after it, so the mane lies behind the face and the
    /// locks in front. Lower points get larger swing factors: at Tail 40, about 0.7 radians, the
    /// lowest mane point moves about 0.1.
    /// </summary>
    private static void DrawHair(Painter p, in BossPose q, bool back)
    {
        var swing = q.Tail * MathF.PI / 180f;
        var hair = back ? Darker(Hair, 0.15f) : Hair;
        if (back)
        {
            // a wild mane down her back
            ShadedPolygon(p, new[]
            {
                new Vector2(-0.05f, 0.42f), new Vector2(0.3f, 0.36f), new Vector2(0.42f + swing * 0.05f, 0.12f), new Vector2(0.48f + swing * 0.1f, -0.15f),
                new Vector2(0.38f + swing * 0.12f, -0.06f), new Vector2(0.34f + swing * 0.14f, -0.26f), new Vector2(0.24f + swing * 0.1f, -0.12f),
                new Vector2(0.14f + swing * 0.08f, -0.22f), new Vector2(0.08f, 0.05f),
            }, hair);
            return;
        }
        // a few locks in front of the ear
        ShadedPolygon(p, new[] { new Vector2(0.02f, 0.36f), new Vector2(0.14f, 0.32f), new Vector2(0.16f + swing * 0.04f, 0.06f), new Vector2(0.1f + swing * 0.06f, -0.08f), new Vector2(0.06f, 0.1f) }, hair);
    }

    private static void DrawHead(Painter p, in BossPose q, in Moment m)
    {
        // long pointed chin and the face
        ShadedPolygon(p, new[]
        {
            new Vector2(-0.08f, 0.42f), new Vector2(0.16f, 0.34f), new Vector2(0.2f, 0.12f), new Vector2(0.08f, -0.04f),
            new Vector2(-0.12f, -0.1f), new Vector2(-0.26f, -0.12f), new Vector2(-0.22f, 0.0f), new Vector2(-0.28f, 0.14f), new Vector2(-0.24f, 0.32f),
        }, Skin);
        // ear
        ShadedPolygon(p, new[] { new Vector2(0.12f, 0.2f), new Vector2(0.3f, 0.3f), new Vector2(0.18f, 0.1f) }, Darker(Skin, 0.05f));

        var eyeBack = new Vector2(-0.06f, 0.22f);
        var eyeFront = new Vector2(-0.2f, 0.21f);
        var look = new Vector2(q.LookX, q.LookY);
        // ShutEyes reports whether it has taken care of the eyes; open ones are drawn when it
        // returns false.
        if (!ShutEyes(p, q.Face, eyeBack, new(0.06f, 0.065f, 0.07f, 0.35f), eyeFront, new(0.065f, 0.07f, 0.075f, 0.35f)))
        {
            // Values above 1 enlarge the eye, up to 1.3, while those below 1 lower the lid and
            // leave the size alone. The duck's 0.55 is thus a normal eye nearly half closed.
            var size = Math.Clamp(q.EyeOpen, 1f, 1.3f);
            var open = Clamp01(q.EyeOpen) * Blink(m.Clock, 0.19f, 3f);
            var sclera = Color.Hex("#f4e48a");
            Eye(p, eyeBack.X, eyeBack.Y, 0.045f * size, 0.055f * size, open, look, sclera, ArtPalette.Outline, 0.42f);
            Eye(p, eyeFront.X, eyeFront.Y, 0.05f * size, 0.06f * size, open, look, sclera, ArtPalette.Outline, 0.42f);
        }
        // arched, wicked brows
        var brow = q.Brow * 0.025f;
        // Inner and outer ends move in opposite directions. At Brow -1 the inner end drops to
        // 0.2425 and the outer rises to 0.295, a scowl; at 1 the slope reverses into a look of
        // fright.
        p.Curve(new Vector2(-0.27f, 0.27f - brow), new Vector2(-0.21f, 0.31f + brow), new Vector2(-0.14f, 0.28f + brow * 1.5f), 0.022f, ArtPalette.Outline, 5);
        p.Curve(new Vector2(-0.1f, 0.28f + brow * 1.5f), new Vector2(-0.04f, 0.31f + brow), new Vector2(0.01f, 0.28f - brow), 0.02f, ArtPalette.Outline, 5);
        // the long hooked nose with its wart
        ShadedPolygon(p, new[] { new Vector2(-0.16f, 0.2f), new Vector2(-0.24f, 0.14f), new Vector2(-0.4f, 0.04f), new Vector2(-0.44f, -0.01f), new Vector2(-0.34f, 0.02f), new Vector2(-0.2f, 0.06f) }, Skin);
        OutlinedCircle(p, -0.3f, 0.08f, 0.022f, Darker(Skin, 0.2f));
        Mouth(p, -0.14f, 0.0f, 0.15f, q.MouthOpen, q.Smile);
        // her one tooth
        if (q.MouthOpen > 0.1f) OutlinedPolygon(p, new[] { new Vector2(-0.12f, 0.0f), new Vector2(-0.09f, 0.0f), new Vector2(-0.105f, -0.035f) }, ArtPalette.Bone);
    }

    /// <summary>
    /// Drawn around the centre of the brim. Brim, band and lower cone stay put and the bend grows
    /// towards the tip, which shifts by about 0.11 at a tail of 40 degrees.
    /// </summary>
    private static void DrawHat(Painter p, float tail)
    {
        var flop = tail * MathF.PI / 180f;
        var o = OutlineWidth(p);
        // crooked cone with a bent tip
        var cone = new List<Vector2>
        {
            new(-0.26f, 0.02f), new(-0.18f, 0.3f), new(-0.08f, 0.56f), new(0.02f + flop * 0.04f, 0.74f),
            new(0.16f + flop * 0.1f, 0.82f), new(0.32f + flop * 0.16f, 0.74f + flop * 0.05f),
            new(0.17f + flop * 0.08f, 0.7f), new(0.1f, 0.54f), new(0.14f, 0.28f), new(0.24f, 0.02f),
        };
        p.Ellipse(0f, 0f, 0.48f + o, 0.1f + o, ArtPalette.Outline, 4);
        p.Ellipse(0f, 0f, 0.48f, 0.1f, Darker(HatColor, 0.1f), 4);
        ShadedPolygon(p, cone, HatColor);
        // band and buckle
        ShadedPolygon(p, new[] { new Vector2(-0.25f, 0.04f), new Vector2(0.24f, 0.04f), new Vector2(0.21f, 0.13f), new Vector2(-0.23f, 0.13f) }, Color.Hex("#6a3a7a"));
        p.RoundedRect(-0.09f - o, 0.035f - o, 0.12f + 2 * o, 0.1f + 2 * o, 0.015f, ArtPalette.Outline);
        p.RoundedRect(-0.09f, 0.035f, 0.12f, 0.1f, 0.015f, ArtPalette.Brass);
        p.Rect(-0.06f, 0.06f, 0.06f, 0.05f, Color.Hex("#6a3a7a"));
        // the brim's front edge over the band
        p.Ellipse(-0.03f, -0.025f, 0.47f, 0.05f, Lighter(HatColor, 0.12f), 4);
    }

    /// <summary>
    /// Grows from a half-width of 0.2 to 0.95 as the melt goes from 0.2 to 1, and draws nothing
    /// before that. It is painted in figure space beneath everything else.
    /// </summary>
    private static void DrawPuddle(Painter p, float melt, double clock)
    {
        var k = EaseOut(Segment(melt, 0.2f, 1f));
        if (k <= 0) return;
        var rx = 0.2f + 0.75f * k;
        var c = new Vector2(0.02f, 0.04f);
        var goo = Color.Lerp(Skin, Dress, 0.45f);
        OutlinedEllipse(p, c.X, c.Y, rx, 0.1f * (0.5f + 0.5f * k), goo);
        p.Ellipse(c.X - rx * 0.2f, c.Y + 0.02f, rx * 0.6f, 0.04f * k, Lighter(goo, 0.2f));
        // slow bubbles
        var time = (float)(clock % 1000.0);
        for (var i = 0; i < 3; i++)
        {
            // Phase of one bubble, repeating about every 1.4 seconds, with 0.37 between neighbours
            // to stagger them. Opacity falls to 0 as the phase nears 1, which hides the jump back
            // to the start.
            var ph = (time * 0.7f + i * 0.37f) % 1f;
            var r = 0.025f + 0.03f * ph;
            var x = c.X + (i - 1) * rx * 0.45f;
            OutlinedCircle(p, x, c.Y + 0.03f + 0.02f * ph, r * k, Lighter(goo, 0.1f).WithAlpha(1 - ph * ph));
        }
    }

    protected override void DrawFrontEffects(Painter p, in BossPose q, in Moment m)
    {
        var a = m.Effects;
        if (a <= 0.01f) return;
        var t = m.Phase;
        var body = BodyMatrix(q);
        switch (m.Animation)
        {
            case Attack:
            {
                // a green hex bolt flies off towards the hero, trailing sparkles
                var k = Segment(t, 0.44f, 0.8f);
                if (k <= 0 || k >= 1) break;
                // The same solve as for the front arm in DrawBody, including the bend of -1, so
                // the bolt leaves from the drawn hand. It is repeated each frame, so the flight
                // path shifts a little with the arm.
                SolveJoint(FrontShoulder, FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), UpperArm, Forearm, -1, out var hand);
                var from = body.Apply(hand);
                // Starts 0.1 ahead of the hand, ends 1.5 ahead, and rises by 0.12 midway. The fade
                // covers the last quarter of the flight, from about t = 0.71.
                var at = from + new Vector2(-1.4f * EaseIn(k) - 0.1f, 0.12f * MathF.Sin(k * MathF.PI));
                var fade = a * (1 - Segment(k, 0.75f, 1f));
                for (var i = 1; i <= 4; i++)
                {
                    // Positive x is behind the bolt, as it flies towards negative x. The stars
                    // shrink and dim along the trail, the fourth having a size of 0.018 and a
                    // fifth of the opacity.
                    var trail = at + new Vector2(0.12f * i, 0.03f * MathF.Sin(i * 1.7f + k * 12f));
                    BossEffects.Star(p, trail, 0.05f - i * 0.008f, HexLight.WithAlpha(fade * (1 - i * 0.2f)), (k * 6 + i) * 180f / MathF.PI);
                }
                Glow(p, at.X, at.Y, 0.35f, HexLight.WithAlpha(0.5f * fade));
                ShadedCircle(p, at.X, at.Y, 0.1f, HexLight.WithAlpha(fade), glint: false);
                p.Circle(at.X - 0.03f, at.Y + 0.03f, 0.035f, Color.white.WithAlpha(0.8f * fade));
                break;
            }
            case Idle:
            {
                // a few sparkles drift up from the hexing hand
                SolveJoint(FrontShoulder, FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), UpperArm, Forearm, -1, out var hand);
                var from = body.Apply(hand) + new Vector2(-0.06f, 0.05f);
                for (var i = 0; i < 3; i++)
                {
                    // Each sparkle rises twice per idle loop, a third of a cycle apart. The whole
                    // number 2 keeps the loop seamless, and the sine in the opacity is 0 at both
                    // ends, so the restart at the hand is not seen.
                    var k = (t * 2 + i / 3f) % 1f;
                    var c = from + new Vector2(0.05f * MathF.Sin(k * 9 + i), 0.35f * k);
                    BossEffects.Star(p, c, 0.03f * (1 - k) + 0.01f, HexLight.WithAlpha(a * 0.9f * MathF.Sin(k * MathF.PI)), (k * 3) * 180f / MathF.PI);
                }
                break;
            }
            case Death:
                // Two puffs, the second starting later and smaller, begin while the body is
                // collapsing. Multiplying by Fade makes them vanish along with the figure.
                BossEffects.Smoke(p, new Vector2(-0.1f, 0.2f), Segment(t, 0.45f, 1f), a * q.Fade, 1.3f, Color.Hex("#8aa880"));
                BossEffects.Smoke(p, new Vector2(0.3f, 0.15f), Segment(t, 0.55f, 1f), a * q.Fade, 1.0f, Color.Hex("#8aa880"));
                break;
        }
    }
}

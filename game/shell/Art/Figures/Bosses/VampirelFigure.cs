/*
 * Turns a moment of animation into a drawn vampire boss in two stages. The pose overrides map a
 * phase t, keyed from 0 to 1, to a BossPose built from Rest, and the drawing overrides read such a
 * pose and paint it. DrawBody works from back to front: open cape, far arm, legs, torso, head,
 * wrapped cape front, near arm and last the ash heap. Body parts are drawn under BodyMatrix, and
 * HeadMatrix stacks the neck offset and head tilt on it. No field changes between frames, so the
 * pose must carry whatever differs from one frame to the next.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Boss 5, the vampirel: a tall, pale vampire lord with slicked-back hair, pointed ears, red
/// eyes, fangs and a smirk, in a black tail coat with a ruby medallion and a high-collared cape
/// lined in blood red. He sleeps standing with his arms crossed, hides behind his cape, slashes
/// with his claws and crumbles to ash under his empty cape. <see cref="BossPose.Wings"/>
/// spreads the cape (+) or wraps it round him (-), <see cref="BossPose.Cape"/> swings its
/// hem, <see cref="BossPose.Break"/> turns him to ash.
/// </summary>
public sealed class VampirelFigure : BossFigure
{
    public VampirelFigure() : base(1.9f, BossStyle.UpperCrypt) { }

    public override string name => "vampirel";
    public override int Id => 5;

    protected override float ShadowRadius => 0.72f;
    protected override float BodyRadius => 0.7f;

    private static readonly Color Skin = Color.Hex("#cfd4e8");
    private static readonly Color SkinDim = Color.Hex("#a4a9c4");
    private static readonly Color Hair = Color.Hex("#1b1626");
    private static readonly Color CapeOut = Color.Hex("#231d31");
    private static readonly Color Lining = Color.Hex("#a3213a");
    private static readonly Color Coat = Color.Hex("#2f2842");
    private static readonly Color Vest = Color.Hex("#5a1f33");
    private static readonly Color Cravat = Color.Hex("#ece4da");
    private static readonly Color Ruby = Color.Hex("#e0324a");
    private static readonly Color EyeRed = Color.Hex("#ff3b3b");
    private static readonly Color Ash = Color.Hex("#8a8494");

    /// <summary>
    /// Joints in body space, with the floor near y = 0 and the figure facing negative x. Hips and
    /// shoulders are fixed, while the ankles are rest positions to which the pose adds its foot
    /// offsets.
    /// </summary>
    private static readonly Vector2 FrontHip = new(-0.07f, 0.95f);
    private static readonly Vector2 BackHip = new(0.1f, 0.97f);
    private static readonly Vector2 FrontAnkle = new(-0.16f, 0.08f);
    private static readonly Vector2 BackAnkle = new(0.18f, 0.08f);
    private static readonly Vector2 FrontShoulder = new(-0.24f, 1.66f);
    private static readonly Vector2 BackShoulder = new(0.24f, 1.68f);
    private static readonly Vector2 Neck = new(-0.03f, 1.76f);
    /// <summary>
    /// Hand rests are offsets from the shoulder, not points. The front hand hangs at (-0.24 - 0.1,
    /// 1.66 - 0.66) = (-0.34, 1.0), and a pose's FrontHandX and FrontHandY are added to that.
    /// </summary>
    private static readonly Vector2 FrontHandRest = new(-0.1f, -0.66f);
    private static readonly Vector2 BackHandRest = new(0.14f, -0.64f);
    /// <summary>
    /// Bone lengths must stay longer than the rest distances or the limbs lock straight. The front
    /// hand rests about 0.67 from its shoulder against a reach of 0.78, and the front ankle about
    /// 0.87 from its hip against 0.93.
    /// </summary>
    private const float Thigh = 0.47f, Shin = 0.46f, UpperArm = 0.4f, Forearm = 0.38f;

    /// <summary>
    /// Baseline that the other poses copy with "with", so a field they leave out keeps the value
    /// given here. The squash, Fade and Glow fields are neutral at 1 and have to be set, since a
    /// field left at zero would not mean "unchanged" for them.
    /// </summary>
    protected override BossPose Rest { get; } = new()
    {
        SquashX = 1, SquashY = 1,
        EyeOpen = 0.9f, LookX = -0.7f, Glow = 1, Fade = 1, Smile = 0.6f, Brow = -0.3f,
    };

    // ================================================================ poses

    protected override BossPose IdlePose(float t)
    {
        // The waves run a whole number of cycles per loop, so the last frame meets the first.
        // Their different offsets keep cape, head, hand and eyes from moving in step.
        var q = Rest;
        Breathe(ref q, t, 0.015f);
        q.Cape = 0.05f * LoopWave(t, 1, -0.1f);
        // Small swings matter here because DrawCapeFront reacts to negative Wings: at -4 the wrap
        // is 4 / 35, about 0.11, so a narrow edge of the cape front shows, and it vanishes again
        // near 0.
        q.Wings = 4 * LoopWave(t, 1, 0.15f);
        q.HeadTilt = -3 + 3 * LoopWave(t, 1, 0.3f);
        // a lordly hand gesture, fingers flexing
        q.FrontHandX = 0.04f * LoopWave(t, 1, 0.2f);
        q.FrontHandY = 0.05f * LoopPulse(t);
        q.BackHandX = 0.02f * LoopWave(t, 1, 0.4f);
        q.Glow = 1 + 0.2f * LoopWave(t, 2);
        q.LookX = -0.7f + 0.3f * LoopWave(t, 1, 0.55f);
        q.Smile = 0.6f + 0.3f * LoopPulse(t);
        return q;
    }

    protected override BossPose AttackPose(float t)
    {
        // The hand offsets add to the rest offset, so FrontHandY = 0.95 puts the claw at -0.66 +
        // 0.95 = 0.29 above the shoulder, ready to come down.
        var rise = Rest with
        {
            BodyX = 0.1f, BodyY = 0.04f, Lean = -8, SquashY = 1.04f,
            FrontHandX = 0.25f, FrontHandY = 0.95f, BackHandX = 0.1f, BackHandY = 0.95f,
            Wings = 40, Cape = -0.1f, HeadTilt = -10, MouthOpen = 0.7f, Smile = 0.4f, EyeOpen = 1.25f, Glow = 1.7f, Brow = -1,
        };
        // The strike drops the hand to (-0.52, -0.56) from the shoulder, about 0.76 away and just
        // inside the arm's reach of 0.78, so the arm is almost straight. A larger offset would not
        // carry the claw further. The key at 0.48 belongs with the claw marks in DrawFrontEffects,
        // which begin at 0.44, so move both together.
        var slash = Rest with
        {
            BodyX = -0.3f, Lean = 18, SquashX = 1.02f,
            FrontHandX = -0.42f, FrontHandY = 0.1f, BackHandX = 0.05f, BackHandY = 0.6f,
            FrontFootX = -0.22f, BackFootX = 0.06f,
            Wings = 55, Cape = 0.14f, HeadTilt = 10, MouthOpen = 0.9f, Smile = 0.2f, EyeOpen = 1.3f, Glow = 2f, Brow = -1,
        };
        var settle = Rest with { BodyX = -0.08f, Lean = 4, Wings = 10, Cape = 0.04f, Smile = 1, FrontHandX = -0.15f, FrontHandY = 0.2f };
        // The ease given to a key shapes the way into it. Beginning and ending on Rest lets the
        // attack join other animations without a jump.
        return Keyframes(t,
            K(0f, Rest),
            K(0.34f, rise),
            K(0.48f, slash, EaseOut),
            K(0.62f, slash with { Wings = 40, MouthOpen = 0.5f }),
            K(0.84f, settle),
            K(1f, Rest));
    }

    protected override BossPose DefendPose(float t)
    {
        // Wings = -40 is beyond the -35 at which the cape front is fully wrapped, so he is covered
        // completely. The raised front hand, 0.22 above its shoulder, is what holds the cape edge
        // up, because DrawCapeFront ties that edge to the hand.
        var q = Rest with
        {
            BodyX = 0.08f, Lean = -6, SquashY = 0.97f,
            FrontHandX = -0.12f, FrontHandY = 0.88f, BackHandX = -0.3f, BackHandY = 0.7f,
            Wings = -40, HeadTilt = 10, HeadY = -0.04f, EyeOpen = 1.1f, LookX = -1, LookY = 0.2f, Smile = -0.3f, Brow = -1,
        };
        // Trembling goes into the guard pose before it is keyed, so it fades in and out with the
        // guard and is absent at both ends, where the pose is Rest.
        Tremble(ref q, t, 0.7f);
        return Keyframes(t, K(0f, Rest), K(0.16f, q, EaseOut), K(0.8f, q), K(1f, Rest));
    }

    protected override BossPose HitPose(float t)
    {
        // Reached after a tenth of the animation, so the blow reads as sudden. The remaining time
        // goes to a small swing the other way, Lean from -14 to 4, and back to Rest.
        var recoil = Rest with
        {
            BodyX = 0.14f, Lean = -14, SquashX = 1.05f, SquashY = 0.95f,
            FrontHandX = 0.25f, FrontHandY = 0.45f, BackHandX = 0.2f, BackHandY = 0.4f,
            Wings = 30, Cape = -0.15f, HeadTilt = -20, HeadX = 0.04f,
            Pain = 1, MouthOpen = 0.8f, Smile = -1, Glow = 0.6f,
        };
        var wobble = Rest with { BodyX = 0.04f, Lean = 4, Cape = 0.06f, HeadTilt = 6, EyeOpen = 0.6f, Smile = -0.2f };
        return Keyframes(t, K(0f, Rest), K(0.1f, recoil, EaseOut), K(0.45f, wobble), K(1f, Rest));
    }

    protected override BossPose JumpPose(float t)
    {
        // Both this and the landing press the body down while widening it, which keeps its bulk
        // looking constant.
        var crouch = Rest with { BodyY = -0.16f, SquashX = 1.05f, SquashY = 0.9f, Lean = 8, Wings = 20, Cape = 0.05f };
        var air = Rest with
        {
            BodyY = 0.5f, Lean = -4,
            FrontHandX = -0.2f, FrontHandY = 0.7f, BackHandX = 0.25f, BackHandY = 0.72f,
            FrontFootX = 0.06f, FrontFootY = 0.16f, BackFootX = 0.1f, BackFootY = 0.2f,
            Wings = 42, Cape = -0.14f, HeadTilt = -6, MouthOpen = 0.5f, Smile = 1, EyeOpen = 1.2f, Glow = 1.5f,
        };
        var land = Rest with { BodyY = -0.16f, SquashX = 1.06f, SquashY = 0.9f, Lean = 6, Wings = 5, Cape = 0.15f };
        // EaseOut into the top key slows the rise and EaseIn into the later keys speeds up the
        // fall, which gives the feel of gravity. The feet offsets shrink to 0.04 by 0.72, so the
        // legs are stretched out again before the landing at 0.78.
        return Keyframes(t,
            K(0f, Rest),
            K(0.2f, crouch),
            K(0.32f, air with { BodyY = 0.3f }, EaseIn),
            K(0.5f, air, EaseOut),
            K(0.72f, air with { BodyY = 0.1f, FrontFootY = 0.04f, BackFootY = 0.04f, Wings = 30 }, EaseIn),
            K(0.78f, land, EaseIn),
            K(0.9f, Rest with { SquashY = 1.02f }),
            K(1f, Rest));
    }

    protected override BossPose ParalyzedPose(float t)
    {
        // Held for the whole animation without keys, so t drives only the shivering and the pose
        // does not blend from or to Rest here.
        var q = Rest with
        {
            Lean = -3, SquashY = 1.03f,
            FrontHandX = -0.3f, FrontHandY = 0.5f, BackHandX = 0.3f, BackHandY = 0.55f,
            Wings = 24, HeadTilt = 4, EyeOpen = 1.3f, LookX = 0, MouthOpen = 0.7f, Smile = -0.8f, Glow = 0.8f, Brow = 1,
        };
        Shiver(ref q, t);
        return q;
    }

    /// <summary>
    /// The hand offsets carry each hand past the other: the front one aims for x = -0.24 - 0.1 +
    /// 0.44 = 0.10 and the back one for 0.24 + 0.14 - 0.36 = 0.02, both near y = 1.5. Changing
    /// either X alone can uncross the arms. Wings = -25 leaves the cape about 71 percent wrapped.
    /// </summary>
    protected override BossPose SleepPose(float t)
    {
        // upright as in his coffin, arms crossed over the chest
        var q = Rest with
        {
            BodyY = 0.02f, SquashY = 1.01f,
            FrontHandX = 0.44f, FrontHandY = 0.5f, BackHandX = -0.36f, BackHandY = 0.45f,
            Wings = -25, HeadTilt = 4, Asleep = 1, EyeOpen = 0, Smile = 0.5f, Glow = 0.3f, Brow = 0,
        };
        Breathe(ref q, t, 0.02f);
        // Added rather than assigned, so the slow float swings around the raised BodyY and keeps
        // whatever is already in the field.
        q.BodyY += 0.03f * LoopWave(t, 1, -0.1f);
        q.Cape += 0.03f * LoopWave(t, 1, 0.2f);
        return q;
    }

    protected override BossPose DeathPose(float t)
    {
        // Start of a chain: knees is copied from clutch and ash from knees, so a change to the
        // hands here carries through to the end.
        var clutch = Rest with
        {
            BodyX = 0.06f, Lean = -6, SquashY = 1.02f,
            FrontHandX = 0.3f, FrontHandY = 0.52f, BackHandX = -0.22f, BackHandY = 0.55f,
            Wings = 20, HeadTilt = -26, Pain = 1, MouthOpen = 1, Smile = -1, Glow = 1.3f,
        };
        var knees = clutch with { BodyY = -0.4f, Lean = 8, HeadTilt = 18, FrontFootX = -0.1f, BackFootX = 0.22f, Knocked = 1, Pain = 0, MouthOpen = 0.7f, Glow = 0.5f, Wings = -10 };
        // Break rises only on the way into this pose, from 0.52 to 0.92, and the identity ease
        // makes it rise evenly, since DrawBody applies its own timing to it. The last two keys are
        // equal, so he stays a heap and does not return to Rest.
        var ash = knees with { Break = 1, Glow = 0 };
        return Keyframes(t,
            K(0f, Rest),
            K(0.14f, clutch, EaseOut),
            K(0.36f, clutch with { BodyY = -0.06f }),
            K(0.52f, knees, EaseIn),
            K(0.92f, ash, x => x),
            K(1f, ash));
    }

    // ================================================================ drawing

    private static Affine2D HeadMatrix(in BossPose q, Affine2D body) =>
        body * Affine2D.Translation(Neck.X + q.HeadX, Neck.Y + q.HeadY) * Affine2D.Rotation(q.HeadTilt);

    /// <summary>
    /// Anchor just above the hair, whose highest points lie at y = 0.5 in head space. It goes
    /// through HeadMatrix and so follows the head's tilt, while the chest and hit spot follow just
    /// the body.
    /// </summary>
    protected override Vector2 HeadTop(in BossPose q) => HeadMatrix(q, BodyMatrix(q)).Apply(new Vector2(0.05f, 0.52f));
    protected override Vector2 Chest(in BossPose q) => BodyMatrix(q).Apply(new Vector2(0, 1.35f));
    protected override Vector2 HitSpot(in BossPose q) => BodyMatrix(q).Apply(new Vector2(-0.3f, 1.5f));

    protected override void DrawBody(Painter p, in BossPose q, in Moment m)
    {
        var body = BodyMatrix(q);
        // The inverse lets the helpers take hand, foot and floor positions between figure space
        // and the leaning, squashed body space in which the limbs are drawn.
        var toBody = body.Inverse();
        var planted = Planted(q);
        // turning to ash: the body fades from the feet up, the cape sinks empty to the ground
        var dust = Clamp01(q.Break);
        // One opacity shared by limbs, torso and head. It is full until Break reaches 0.1 and gone
        // by 0.85, so the heap below, which starts at 0.05, grows while he is still fading.
        var flesh = 1 - Segment(dust, 0.1f, 0.85f);

        // The back of the cape is drawn outside the fading groups, so it stays opaque and sinks
        // instead of vanishing with the body.
        p.Push();
        p.Matrix *= body;
        DrawCapeBack(p, q, dust, body, toBody);
        p.Pop();

        // The body takes three groups because the head needs its own matrix and must land between
        // the torso and the cape front. Each group sets the tint again, as the previous Pop has
        // restored it.
        if (flesh > 0.01f)
        {
            p.Push();
            p.MultiplyTint(Color.white.WithAlpha(flesh));
            p.Matrix *= body;
            var (_, bHand) = Reach(BackShoulder, HandInBody(BackShoulder + BackHandRest + new Vector2(q.BackHandX, q.BackHandY), body, toBody), UpperArm, Forearm, 1);
            DrawArm(p, BackShoulder, bHand, far: true);
            DrawLeg(p, BackHip, FootInBody(BackAnkle + new Vector2(q.BackFootX, q.BackFootY), body, toBody, planted), far: true);
            DrawLeg(p, FrontHip, FootInBody(FrontAnkle + new Vector2(q.FrontFootX, q.FrontFootY), body, toBody, planted), far: false);
            DrawTorso(p, q);
            p.Pop();

            p.Push();
            p.MultiplyTint(Color.white.WithAlpha(flesh));
            p.Matrix *= HeadMatrix(q, body);
            DrawHead(p, q, m);
            p.Pop();

            p.Push();
            p.MultiplyTint(Color.white.WithAlpha(flesh));
            p.Matrix *= body;
            // The hand is solved before the cape front is drawn, because the cape edge must meet
            // the place the arm can really reach rather than the requested target. The arm comes
            // afterwards and lies over the cloth it holds.
            var (_, fHand) = Reach(FrontShoulder, HandInBody(FrontShoulder + FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), body, toBody), UpperArm, Forearm, 1);
            DrawCapeFront(p, q, fHand);
            DrawArm(p, FrontShoulder, fHand, far: false);
            p.Pop();
        }

        if (dust > 0.05f)
        {
            // the ash heap, with the medallion left lying on it
            var k = EaseOut(Segment(dust, 0.1f, 0.9f));
            // Drawn without the body matrix, so the heap lies level however he leans. It follows
            // 60 percent of BodyX; at the 0.06 of the death pose that gives x = 0.036 - 0.04,
            // nearly the centre.
            var c = new Vector2(q.BodyX * 0.6f - 0.04f, 0.04f);
            // three soft mounds of ash, the middle one highest
            foreach (var (dx, w, h) in new[] { (0.32f, 0.32f, 0.14f), (-0.34f, 0.3f, 0.12f), (0f, 0.4f, 0.24f) })
            {
                // The arc from 0 to 180 degrees is the upper half of an ellipse, which gives the
                // mound a flat base. The small constants keep it from having no size at k = 0. At
                // k = 1 the middle mound is 0.25 high and, drawn last, overlaps the other two.
                var mound = PolygonMath.Ellipse(c + new Vector2(dx * k, 0), w * k + 0.02f, h * k + 0.01f, 12, 0, 180);
                ShadedPolygon(p, mound, Ash);
            }
            // Hashing the index gives every speck a fixed place, so the specks spread out with k
            // instead of flickering from frame to frame.
            for (var i = 0; i < 5; i++)
                p.Circle(c.X + (Hash01(i * 3) - 0.5f) * 0.8f * k, c.Y + 0.03f + Hash01(i * 7 + 1) * 0.12f * k, 0.016f, Darker(Ash, 0.3f));
            if (k > 0.5f)
            {
                // The height follows the middle mound as it grows: at k = 1 the medallion sits
                // 0.24 above c, just under the mound's top at 0.25.
                var g = c + new Vector2(-0.05f, 0.24f * k);
                OutlinedCircle(p, g.X, g.Y, 0.06f, ArtPalette.Brass);
                ShadedCircle(p, g.X, g.Y, 0.035f, Ruby);
            }
        }
    }

    private static void DrawCapeBack(Painter p, in BossPose q, float dust, Affine2D body, Affine2D toBody)
    {
        // fallen empty, the cape sinks into a crumpled heap under the ash
        var sink = EaseIn(Segment(dust, 0.2f, 0.8f));
        var open = q.Wings;
        var sway = q.Cape;
        // The back corner turns by 0.9 of Wings and the front one by 0.25, so the cape opens
        // mainly behind him. Wings = 0 puts the back corner at (0.74, 0.18); Wings = 40 turns it
        // 36 degrees, out to about (1.53, 0.76).
        var backCorner = BackShoulder + Rotate(new Vector2(0.5f + sway, -1.5f), open * 0.9f);
        var frontCorner = FrontShoulder + Rotate(new Vector2(-0.16f + sway * 0.5f, -1.5f), open * 0.25f);
        backCorner.Y = MathF.Max(backCorner.Y, 0.1f);
        frontCorner.Y = MathF.Max(frontCorner.Y, 0.1f);
        // The order of these points matters, since the band and the fold below pick them by index:
        // 0 to 2 run down the back edge, 3 is the first notch, ^2 the front corner and ^1 the
        // front shoulder.
        var pts = new List<Vector2> { new(0.12f, 1.8f), BackShoulder + new Vector2(0.1f, 0.0f), backCorner };
        // a scalloped hem like a bat's wing
        const int scallops = 4;
        for (var i = 1; i < scallops; i++)
        {
            var u = i / (float)scallops;
            // Notches sit halfway between hem points, at 0.125, 0.375 and 0.625 of the hem, with
            // the last at 0.875 added after the loop. They rise by 0.07 when the cape hangs and
            // 0.14 once Wings reaches 40, as if stretched.
            pts.Add(Vector2.Lerp(backCorner, frontCorner, u - 0.5f / scallops) + new Vector2(0, 0.07f + 0.07f * Clamp01(open / 40f)));
            pts.Add(Vector2.Lerp(backCorner, frontCorner, u));
        }
        pts.Add(Vector2.Lerp(backCorner, frontCorner, 1 - 0.5f / scallops) + new Vector2(0, 0.07f + 0.07f * Clamp01(open / 40f)));
        pts.Add(frontCorner);
        pts.Add(FrontShoulder + new Vector2(-0.06f, -0.02f));
        // Sinking flattens heights to 0.44 + 0.2 y: a point at 1.8 ends at 0.8 and one at 0.1 at
        // 0.46. With the kneeling body 0.4 lower, the hem lies close to the floor. The floor limit
        // has to come afterwards, because it works on the final points and changes them in place.
        for (var i = 0; i < pts.Count; i++) pts[i] = Sunk(pts[i], sink);
        KeepAboveFloor(pts, body, toBody, 0.02f);
        ShadedPolygon(p, pts, Lining);
        // the cape's black outside shows as a band folding round its back edge
        var strip = new List<Vector2> { pts[0], pts[1], pts[2] };
        // A width of 0.12 measured along the hem. The band is built from points already sunk and
        // lifted off the floor, so it stays attached to the cape.
        var inward = Vector2.Normalize(pts[3] - pts[2]) * 0.12f;
        strip.Add(pts[2] + inward);
        strip.Add(pts[1] + new Vector2(-0.1f, -0.1f));
        strip.Add(pts[0] + new Vector2(-0.06f, -0.08f));
        p.Polygon(strip, CapeOut);
        p.Curve(Vector2.Lerp(pts[1], pts[^1], 0.3f), Vector2.Lerp(pts[2], pts[^2], 0.4f) + new Vector2(0, 0.5f), Vector2.Lerp(pts[4], pts[^3], 0.35f), 0.025f, Darker(Lining, 0.2f), 6);
        // the tall pointed collar, standing clear of the head
        var collar = new[] { new Vector2(-0.26f, 1.7f), new Vector2(-0.46f, 2.16f), new Vector2(-0.14f, 1.96f), new Vector2(0.12f, 2.22f), new Vector2(0.36f, 1.76f) };
        for (var i = 0; i < collar.Length; i++) collar[i] = Sunk(collar[i], sink);
        KeepAboveFloor(collar, body, toBody, 0.04f);
        ShadedPolygon(p, collar, CapeOut);
        // The lining is inset from the moved collar points, so it keeps inside the collar while
        // that sinks.
        var lin = new[] { collar[0] + new Vector2(0.07f, 0.02f), collar[1] + new Vector2(0.07f, -0.12f), collar[2] + new Vector2(0, -0.06f), collar[3] + new Vector2(-0.02f, -0.13f), collar[4] + new Vector2(-0.07f, 0.02f) };
        p.Polygon(lin, Lining);
    }

    /// <summary>A point of the cape as it sinks into a heap on the ground (he is on his knees by then, 0.4 lower).</summary>
    private static Vector2 Sunk(Vector2 v, float sink) =>
        sink <= 0 ? v : new Vector2(v.X * (1 + 0.4f * sink), v.Y + (0.44f + v.Y * 0.2f - v.Y) * sink);

    private static void DrawCapeFront(Painter p, in BossPose q, Vector2 hand)
    {
        // wrapped (Wings below 0), the front of the cape is drawn across him by the front hand
        var wrap = Clamp01(-q.Wings / 35f);
        if (wrap < 0.02f) return;
        // The leading edge travels from his back side towards the front hand as wrap grows, and
        // the lower end follows the hand's x. The sleeping pose, with its hand across the chest,
        // therefore pulls the cape less far forward than the guard.
        var edgeTop = Vector2.Lerp(new Vector2(0.26f, 1.5f), hand + new Vector2(0.0f, 0.04f), wrap);
        var edgeLow = Vector2.Lerp(new Vector2(0.3f, 0.2f), new Vector2(hand.X - 0.05f, 0.18f), wrap);
        var hem = PolygonMath.QuadraticCurve(edgeLow, (edgeLow + new Vector2(0.36f, 0.14f)) * 0.5f + new Vector2(0, -0.08f), new Vector2(0.36f, 0.14f), 4);
        var pts = new List<Vector2> { FrontShoulder + new Vector2(0.02f, 0.06f), edgeTop };
        pts.AddRange(hem);
        pts.Add(BackShoulder + new Vector2(0.08f, 0.02f));
        ShadedPolygon(p, pts, CapeOut);
        var fold = Lighter(CapeOut, 0.12f);
        for (var i = 1; i <= 2; i++)
        {
            var u = i / 3f;
            var top = Vector2.Lerp(pts[1], pts[^1], u);
            var low = Vector2.Lerp(edgeLow, new Vector2(0.36f, 0.14f), u);
            p.Curve(top, Vector2.Lerp(top, low, 0.5f) + new Vector2(0.04f, 0), low, 0.024f, fold, 6);
        }
        p.Line(pts[1], edgeLow, 0.035f, Lining);
    }

    private static void DrawLeg(Painter p, Vector2 hip, Vector2 ankle, bool far)
    {
        // The bend of -1 sends the knee forward, opposite to the elbow's 1. Boots hang on the
        // solved foot rather than the target, so they stay joined to a leg that is too short to
        // reach.
        var (knee, foot) = Reach(hip, ankle, Thigh, Shin, -1);
        var cloth = far ? Darker(Hair, 0.1f) : Hair;
        ShadedLimbChain(p, new[] { hip, knee, foot }, 0.17f, 0.13f, cloth);
        // tall boots with a pointed toe
        var boot = far ? Darker(ArtPalette.Leather, 0.3f) : Darker(ArtPalette.Leather, 0.15f);
        ShadedLimb(p, Vector2.Lerp(knee, foot, 0.45f), foot, 0.15f, 0.14f, boot);
        // The toe points along negative x. The sole lies 0.07 below the ankle, which at the rest
        // height of 0.08 leaves it just above the floor.
        ShadedPolygon(p, new[] { foot + new Vector2(0.07f, 0.04f), foot + new Vector2(0.08f, -0.07f), foot + new Vector2(-0.28f, -0.07f), foot + new Vector2(-0.12f, 0.02f) }, boot);
    }

    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 hand, bool far)
    {
        // DrawBody already limited the hand, so this second solve serves to find the elbow. Tuple
        // elements are evaluated left to right, which is why end is set before it is read.
        var (elbow, wrist) = (FigureKit.SolveJoint(shoulder, hand, UpperArm, Forearm, 1, out var end), end);
        var sleeve = far ? Darker(Coat, 0.15f) : Coat;
        var skin = far ? SkinDim : Skin;
        ShadedLimbChain(p, new[] { shoulder, elbow, wrist }, 0.16f, 0.12f, sleeve);
        // lace at the cuff, then a clawed hand
        var d = wrist - elbow;
        // When wrist and elbow coincide there is no direction to normalize, and the hand points
        // straight down instead of becoming NaN.
        d = d.LengthSquared() < 1e-6f ? new Vector2(0, -1) : Vector2.Normalize(d);
        var n = new Vector2(-d.Y, d.X);
        ShadedPolygon(p, new[] { wrist + n * 0.08f, wrist + d * 0.06f + n * 0.05f, wrist + d * 0.03f, wrist + d * 0.06f - n * 0.05f, wrist - n * 0.08f }, far ? Darker(Cravat, 0.2f) : Cravat);
        var palm = wrist + d * 0.08f;
        // Four fingers, with i from -1 to 2 placing their roots from -0.035 to 0.04 across the
        // palm. The tips spread further by the same index, and the palm is drawn last to cover the
        // roots.
        for (var i = -1; i <= 2; i++)
        {
            var root = palm + n * (i * 0.025f - 0.01f);
            var tip = root + d * 0.11f + n * (i * 0.022f);
            ShadedLimb(p, root, tip, 0.032f, 0.022f, skin);
            p.Limb(tip, tip + d * 0.04f, 0.02f, 0.004f, ArtPalette.Outline);
        }
        ShadedCircle(p, palm.X, palm.Y, 0.055f, skin, glint: false);
    }

    private static void DrawTorso(Painter p, in BossPose q)
    {
        var coat = new[]
        {
            new Vector2(-0.27f, 1.72f), new Vector2(0.27f, 1.74f), new Vector2(0.27f, 1.4f), new Vector2(0.2f, 1.1f),
            new Vector2(0.34f, 0.6f), new Vector2(0.14f, 0.76f), new Vector2(0.02f, 0.93f), new Vector2(-0.2f, 0.9f), new Vector2(-0.26f, 1.3f),
        };
        ShadedPolygon(p, coat, Coat);
        // the red waistcoat down the front, gold buttons
        var vest = new[] { new Vector2(-0.2f, 1.6f), new Vector2(-0.04f, 1.58f), new Vector2(-0.02f, 0.98f), new Vector2(-0.17f, 0.95f), new Vector2(-0.21f, 1.3f) };
        ShadedPolygon(p, vest, Vest);
        for (var i = 0; i < 3; i++) OutlinedCircle(p, -0.08f, 1.38f - i * 0.14f, 0.022f, ArtPalette.Brass);
        // lapels
        ShadedPolygon(p, new[] { new Vector2(-0.04f, 1.7f), new Vector2(0.06f, 1.66f), new Vector2(0.0f, 1.3f), new Vector2(-0.04f, 1.36f) }, Darker(Coat, 0.15f));
        // a frilled cravat with the ruby medallion
        ShadedPolygon(p, new[] { new Vector2(-0.16f, 1.72f), new Vector2(0.0f, 1.74f), new Vector2(-0.02f, 1.58f), new Vector2(-0.1f, 1.48f), new Vector2(-0.18f, 1.58f) }, Cravat);
        // Poses raise Glow as high as 2, so it is limited to 1 before it scales an alpha and a
        // colour blend. At 0 the ruby is left dull and without a halo.
        var glow = Clamp01(q.Glow);
        Glow(p, -0.1f, 1.5f, 0.14f, Ruby.WithAlpha(0.35f * glow));
        OutlinedCircle(p, -0.1f, 1.5f, 0.055f, ArtPalette.Brass);
        ShadedCircle(p, -0.1f, 1.5f, 0.035f, Color.Lerp(Darker(Ruby, 0.4f), Ruby, glow));
    }

    /// <summary>
    /// Works in head space with the origin at the neck. Later shapes cover earlier ones, so the
    /// face must follow the back hair and ear, and the widow's peak must follow the face.
    /// </summary>
    private static void DrawHead(Painter p, in BossPose q, in Moment m)
    {
        // slicked-back hair behind, the pointed ear, then the long pale face
        ShadedPolygon(p, new[] { new Vector2(-0.14f, 0.46f), new Vector2(0.12f, 0.48f), new Vector2(0.24f, 0.34f), new Vector2(0.26f, 0.1f), new Vector2(0.14f, 0.0f), new Vector2(0.04f, 0.18f) }, Hair);
        ShadedPolygon(p, new[] { new Vector2(0.06f, 0.26f), new Vector2(0.22f, 0.36f), new Vector2(0.12f, 0.16f) }, Skin);
        var face = new[]
        {
            new Vector2(-0.16f, 0.42f), new Vector2(0.08f, 0.42f), new Vector2(0.1f, 0.22f), new Vector2(0.06f, 0.04f),
            new Vector2(-0.06f, -0.08f), new Vector2(-0.16f, -0.04f), new Vector2(-0.21f, 0.1f), new Vector2(-0.21f, 0.3f),
        };
        ShadedPolygon(p, face, Skin);
        // hollow cheek and a long nose
        p.Curve(new Vector2(-0.02f, 0.16f), new Vector2(0.02f, 0.08f), new Vector2(-0.02f, 0.0f), 0.018f, SkinDim, 5);
        ShadedPolygon(p, new[] { new Vector2(-0.19f, 0.26f), new Vector2(-0.27f, 0.12f), new Vector2(-0.18f, 0.11f) }, Skin);
        // widow's peak
        ShadedPolygon(p, new[] { new Vector2(-0.22f, 0.36f), new Vector2(-0.18f, 0.5f), new Vector2(0.14f, 0.5f), new Vector2(0.12f, 0.34f), new Vector2(-0.04f, 0.38f), new Vector2(-0.09f, 0.3f), new Vector2(-0.14f, 0.37f) }, Hair);
        p.Curve(new Vector2(-0.12f, 0.46f), new Vector2(0.0f, 0.49f), new Vector2(0.1f, 0.44f), 0.014f, Color.Hex("#4a5a8a"), 5);

        // The same limit as for the medallion, so eyes and ruby brighten and go dark together.
        var glow = Clamp01(q.Glow);
        var near = new Vector2(-0.13f, 0.25f);
        var far = new Vector2(0.0f, 0.26f);
        Eyes(p, q, m, far, near, 0.042f, 0.04f, Color.Hex("#ffe9e0"), EyeRed, EyeRed.WithAlpha(0.35f * glow), 0.53f, 0.55f);
        Brow(p, near + new Vector2(0, 0.015f), 0.08f, q.Brow, Hair);
        Brow(p, far + new Vector2(0, 0.015f), 0.07f, q.Brow * 0.8f, Hair);
        Mouth(p, -0.12f, 0.06f, 0.11f, q.MouthOpen, q.Smile, fangs: true);
    }

    protected override void DrawFrontEffects(Painter p, in BossPose q, in Moment m)
    {
        if (m.Effects <= 0.01f) return;
        switch (m.Animation)
        {
            case Attack:
                // The marks follow 30 percent of the lunge: at BodyX = -0.3 they sit at x = -1.09.
                BossEffects.ClawMarks(p, new Vector2(-1.0f + q.BodyX * 0.3f, 1.25f), 0.5f, Segment(m.Phase, 0.44f, 0.85f), m.Effects, Ruby);
                break;
            case Death:
                // The ash clouds start at 0.5, close to the key at 0.52 where he is on his knees
                // and Break begins to rise.
                BossEffects.Puffs(p, new Vector2(0.0f, 0.6f), Segment(m.Phase, 0.5f, 1f), m.Effects, 1.6f, Ash, 4);
                break;
        }
    }
}

/*
 * Poses and draws one hovering boss as layered 2D shapes, facing towards negative x. Each pose
 * method turns a phase t into a BossPose, either by adding waves to Rest or by blending between
 * keyed variants of it, and the drawing methods read that pose together with the Moment's clock
 * and phase. Body parts are laid out in body space under BodyMatrix, while the head has its own
 * matrix built on top of it. Nothing declared here changes between frames. The times in JumpTimes
 * and DrawFrontEffects are tied by hand to the keyframe times, so they have to be edited together.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Boss 13: a shrieking harpy. A woman's face with raptor eyes and a wild crimson crest, a
/// feathered body, two great wings with clawed wrists, a fan of tail feathers and yellow talons.
/// She hovers on beating wings, dives talons first, wraps herself in her wings to guard, perches
/// to sleep and tumbles out of the air when she dies. <see cref="BossPose.Prop"/> is how far
/// the near wing wraps forward (0..1).
/// </summary>
public sealed class HarpynaFigure : BossFigure
{
    /// <summary>
    /// IdlePose fits two wing beats into its loop, so an idle of 1.6 seconds gives one beat every
    /// 0.8 seconds.
    /// </summary>
    public HarpynaFigure() : base(idleSeconds: 1.6f, BossStyle.DeepDungeon) { }

    public override string name => "harpyna";
    public override int Id => 13;
    protected override float ShadowRadius => 0.7f;
    protected override float BodyRadius => 0.65f;
    /// <summary>
    /// Matched to the keys in JumpPose: 0.22 falls just after the gather at 0.2, and 0.8 is the
    /// settle key. Move these when those keys move.
    /// </summary>
    protected override (float takeOff, float landing) JumpTimes => (0.22f, 0.8f);

    /// <summary>How high she hovers at rest.</summary>
    private const float HoverHeight = 0.3f;

    /// <summary>
    /// The joints and foot rests below are in body space, before BodyMatrix moves, leans or
    /// squashes them, so they hold for every pose. The back wing and hip sit slightly higher and
    /// further towards positive x than the front ones.
    /// </summary>
    private static readonly Vector2 FrontWingRoot = new(0.12f, 1.36f);
    private static readonly Vector2 BackWingRoot = new(0.22f, 1.42f);
    private static readonly Vector2 FrontHip = new(-0.1f, 0.72f);
    private static readonly Vector2 BackHip = new(0.1f, 0.74f);
    /// <summary>
    /// The pose's foot values are offsets from these points, not positions. At Rest the front foot
    /// is at (-0.14 + 0.04, 0.06 + 0.08) = (-0.10, 0.14) and the back foot at (0.12 + 0.08, 0.08 +
    /// 0.06) = (0.20, 0.14).
    /// </summary>
    private static readonly Vector2 FrontFootRest = new(-0.14f, 0.06f);
    private static readonly Vector2 BackFootRest = new(0.12f, 0.08f);
    private static readonly Vector2 Neck = new(-0.08f, 1.5f);
    /// <summary>
    /// Together they give the leg a reach of 0.66 from the hip. The stretched front leg of the dive
    /// needs about 0.61 of it, so longer foot offsets there soon run out of leg.
    /// </summary>
    private const float Thigh = 0.32f, Shin = 0.34f;

    private static readonly Color Feather = Color.Hex("#3f6f8a");
    private static readonly Color FeatherDark = Color.Hex("#2a4a66");
    private static readonly Color FeatherTip = Color.Hex("#8fb6c8");
    private static readonly Color Breast = Color.Hex("#d8c6dc");
    private static readonly Color Skin = Color.Hex("#e8c0ae");
    private static readonly Color Crest = Color.Hex("#c8344e");
    private static readonly Color Talon = Color.Hex("#e2b445");

    /// <summary>
    /// The pose the others are built from, and the first and last key of the attack, defend, hit
    /// and jump animations, which lets them start and end alike. A change here therefore shows in
    /// each animation wherever a pose doesn't set the value itself.
    /// </summary>
    protected override BossPose Rest { get; } = new()
    {
        BodyY = HoverHeight, SquashX = 1, SquashY = 1, Wings = 0.4f,
        FrontFootX = 0.04f, FrontFootY = 0.08f, BackFootX = 0.08f, BackFootY = 0.06f,
        EyeOpen = 1, LookX = -0.6f, Smile = 0.3f, Fade = 1,
    };

    // ================================================================ poses

    protected override BossPose IdlePose(float t)
    {
        // The waves below run a whole number of cycles over t, so the pose at t = 1 meets the one
        // at t = 0 and the loop has no seam. Their differing offsets keep the parts from moving in
        // lockstep.
        var q = Rest;
        // two wing beats a loop; the body bobs against them
        var beat = LoopWave(t, 2, 0.25f);
        // A beat of 1 gives 1.1 and a beat of -1 gives -0.4, which WingAngle turns into 60.6 and 0
        // degrees. The negative side is steeper (80 degrees a unit against 26), so small changes
        // to the low end show much more.
        q.Wings = 0.35f + 0.75f * beat;
        q.BodyY = HoverHeight + 0.06f * LoopWave(t, 2, -0.05f);
        q.Lean = 4 + 2f * LoopWave(t, 2, 0.1f);
        q.SquashY = 1 + 0.02f * beat;
        q.HeadTilt = 3 * LoopWave(t, 1, 0.2f);
        q.HeadY = -0.01f * beat;
        q.Tail = 10 * LoopWave(t, 2, 0.05f);
        q.Cape = 0.04f * LoopWave(t, 2, 0.3f);
        q.FrontFootY = 0.08f + 0.03f * LoopWave(t, 2, 0.35f);
        q.BackFootY = 0.06f + 0.03f * LoopWave(t, 2, 0.45f);
        q.LookX = -0.6f + 0.3f * LoopWave(t, 1, 0.4f);
        return q;
    }

    protected override BossPose AttackPose(float t)
    {
        // The wind-up goes backwards and up, away from the target at negative x, with wings lifted
        // and feet tucked, so that the dive has a distance to cover.
        var rise = Rest with
        {
            BodyX = 0.14f, BodyY = HoverHeight + 0.25f, Lean = -10, Wings = 1.3f, Tail = 20, Cape = -0.05f,
            FrontFootX = 0.1f, FrontFootY = 0.2f, BackFootX = 0.14f, BackFootY = 0.18f,
            HeadTilt = -8, EyeOpen = 1.2f, Brow = -1, MouthOpen = 0.4f, Smile = -0.4f,
        };
        // The feet go further forward than the body does (front foot offset -0.5 in body space, on
        // top of BodyX -0.42), which is what makes the talons arrive first.
        var dive = Rest with
        {
            BodyX = -0.42f, BodyY = 0.12f, Lean = 28, Wings = 1.45f, Tail = -15, Cape = 0.1f,
            FrontFootX = -0.5f, FrontFootY = 0.38f, BackFootX = -0.36f, BackFootY = 0.32f,
            HeadTilt = 10, HeadX = -0.03f, EyeOpen = 1.25f, Brow = -1, MouthOpen = 1f, Smile = -0.6f,
        };
        // Built from the dive rather than from Rest, so the tail, head tilt, brow and wide eyes
        // carry over. Only the wings swing through, from 1.45 to -0.7, while the feet are pulled
        // back in.
        var rake = dive with { BodyX = -0.34f, BodyY = 0.18f, Lean = 14, Wings = -0.7f, FrontFootX = -0.2f, FrontFootY = 0.05f, BackFootX = -0.1f, BackFootY = 0.06f, MouthOpen = 0.7f };
        var away = Rest with { BodyX = -0.08f, BodyY = HoverHeight + 0.1f, Wings = 1.2f, Lean = -2, Smile = 0.8f, MouthOpen = 0.3f };
        // The rake key at 0.58 lies inside the slash effect of DrawFrontEffects, which starts at
        // 0.5 and peaks at 0.56. Shifting the dive or the rake means shifting those times too.
        return Keyframes(t,
            K(0f, Rest),
            K(0.3f, rise),
            K(0.46f, dive, EaseIn),
            K(0.58f, rake),
            K(0.78f, away),
            K(1f, Rest));
    }

    protected override BossPose DefendPose(float t)
    {
        // Prop = 1 folds the near wing right round the body in DrawWing. Rest doesn't set Prop, so
        // the blends from and to Rest also do the folding and unfolding.
        var wrap = Rest with
        {
            BodyX = 0.02f, BodyY = HoverHeight - 0.06f, Lean = -3, SquashX = 1.04f, SquashY = 0.94f,
            Wings = 0.5f, Prop = 1, Tail = -10, HeadY = -0.08f, HeadTilt = 12, HeadX = 0.04f,
            FrontFootY = 0.14f, BackFootY = 0.12f, EyeOpen = 0.6f, Brow = -1, MouthOpen = 0.1f, Smile = -0.7f,
        };
        // Both middle poses keep Prop at 1, so the guard stays closed from 0.16 to 0.66. The
        // variant at 0.28 only pushes her back a little, as if taking the blow.
        return Keyframes(t,
            K(0f, Rest),
            K(0.16f, wrap, EaseOut),
            K(0.28f, wrap with { BodyX = 0.06f, Lean = -5 }, EaseOut),
            K(0.66f, wrap),
            K(1f, Rest));
    }

    protected override BossPose HitPose(float t)
    {
        // Only the front foot is thrown up; the back one keeps its Rest offset, so the legs come
        // apart and the recoil looks unbalanced.
        var jolt = Rest with
        {
            BodyX = 0.06f, BodyY = HoverHeight + 0.04f, Lean = -8, Wings = 0.9f, Tail = 30, Cape = -0.1f,
            HeadTilt = -18, HeadX = 0.05f, FrontFootX = 0.12f, FrontFootY = 0.2f,
            Pain = 1, MouthOpen = 0.9f, Smile = -1,
        };
        var drop = Rest with { BodyX = 0.06f, BodyY = HoverHeight - 0.08f, Lean = 6, Wings = -0.5f, HeadTilt = 6, Pain = 1, MouthOpen = 0.3f, Smile = -0.6f };
        return Keyframes(t,
            K(0f, Rest),
            K(0.1f, jolt, EaseOut),
            K(0.45f, drop),
            K(1f, Rest));
    }

    protected override BossPose JumpPose(float t)
    {
        // The wings alternate between high and low to read as real strokes: 1.5 here, -0.9 in the
        // thrust, 1.4 in the soar and -0.6 in the settle, or about 71, -40, 68 and -16 degrees.
        var gather = Rest with { BodyY = HoverHeight - 0.12f, SquashX = 1.08f, SquashY = 0.9f, Wings = 1.5f, Tail = 15, FrontFootY = 0.16f, BackFootY = 0.14f, EyeOpen = 0.8f };
        var thrust = Rest with { BodyY = HoverHeight + 0.45f, SquashX = 0.92f, SquashY = 1.1f, Wings = -0.9f, Tail = -15, Lean = -4, FrontFootY = 0f, BackFootY = -0.02f, MouthOpen = 0.6f, Smile = 1 };
        var soar = thrust with { BodyY = HoverHeight + 0.55f, Wings = 1.4f, SquashX = 1, SquashY = 1, Tail = 10, EyeOpen = 1.2f };
        var settle = Rest with { BodyY = HoverHeight + 0.05f, Wings = -0.6f, Lean = 3 };
        // BodyY runs 0.18, 0.75, 0.85, 0.35 and back to 0.3, so the lift comes from the pose
        // itself and the highest point is at 0.56.
        return Keyframes(t,
            K(0f, Rest),
            K(0.2f, gather),
            K(0.34f, thrust, EaseIn),
            K(0.56f, soar, EaseOut),
            K(0.8f, settle, EaseIn),
            K(1f, Rest));
    }

    protected override BossPose ParalyzedPose(float t)
    {
        var q = Rest with
        {
            BodyY = HoverHeight - 0.1f, Lean = -3, Wings = 1.1f, Tail = 25, HeadTilt = 6,
            FrontFootX = 0.1f, FrontFootY = 0.12f, BackFootX = -0.04f, BackFootY = 0.1f,
            EyeOpen = 1.3f, LookX = 0, Brow = 1, MouthOpen = 0.5f, Smile = -0.8f,
        };
        Shiver(ref q, t);
        // Added on top of the pose after Shiver, not assigned, so whatever is already in Wings is
        // kept. At 21 cycles a loop a change of 0.08 moves the wing about 2 degrees, a tremble
        // rather than a beat.
        q.Wings += 0.08f * LoopWave(t, 21, 0.2f);
        return q;
    }

    protected override BossPose SleepPose(float t)
    {
        // perched on the ground, wings folded, head sunk in the feathers
        var q = Rest with
        {
            BodyY = 0, Lean = 2, SquashX = 1.04f, SquashY = 0.94f, Wings = -0.75f, Tail = -12,
            FrontFootX = 0, FrontFootY = 0, BackFootX = 0, BackFootY = 0,
            HeadY = -0.14f, HeadTilt = 18, HeadX = 0.04f, EyeOpen = 0, Asleep = 1, MouthOpen = 0.05f, Smile = 0.3f,
        };
        // The lines after this use += so that the slow head, tail and wing movements add to the
        // breathing instead of replacing it. Wings stay below zero here, where 0.04 is worth 3.2
        // degrees.
        Breathe(ref q, t, 0.03f);
        q.HeadY += 0.02f * LoopWave(t, 1, -0.1f);
        q.Tail += 6 * LoopWave(t, 1, 0.2f);
        q.Wings += 0.04f * LoopWave(t);
        return q;
    }

    protected override BossPose DeathPose(float t)
    {
        var screech = Rest with
        {
            BodyY = HoverHeight + 0.1f, Lean = -6, Wings = 1.1f, Tail = 35, HeadTilt = -24, HeadX = 0.04f,
            FrontFootX = 0.12f, FrontFootY = 0.25f, Pain = 1, MouthOpen = 1, Smile = -1,
        };
        var falling = screech with { BodyX = 0.2f, BodyY = 0.25f, Lean = 40, Wings = 1.3f, HeadTilt = 10, Tail = 30 };
        // she crashes face down, wings sprawled
        var lying = Rest with
        {
            BodyX = 0.62f, BodyY = 0.3f, Lean = 82, SquashX = 1, SquashY = 1, Wings = 0.5f, Tail = 30, Cape = -0.06f,
            HeadTilt = -14, FrontFootX = 0.2f, FrontFootY = 0.2f, BackFootX = 0.26f, BackFootY = 0.3f,
            Knocked = 1, MouthOpen = 0.5f, Smile = -0.6f, LookX = 0,
        };
        // There is no key back to Rest: the last one, at 0.86, leaves her lying. The small lift at
        // 0.76 (BodyY 0.36, Lean 76) is a single bounce after the crash at 0.68.
        return Keyframes(t,
            K(0f, Rest),
            K(0.12f, screech, EaseOut),
            K(0.34f, screech with { Wings = 0.8f, BodyY = HoverHeight + 0.14f }),
            K(0.54f, falling, EaseIn),
            K(0.68f, lying, EaseIn),
            K(0.76f, lying with { BodyY = 0.36f, Lean = 76 }, EaseOut),
            K(0.86f, lying, EaseIn));
    }

    // ================================================================ drawing

    private static Affine2D HeadMatrix(in BossPose q) =>
        BodyMatrix(q) * Affine2D.Translation(Neck.X + q.HeadX, Neck.Y + q.HeadY) * Affine2D.Rotation(q.HeadTilt);

    /// <summary>
    /// Clamped so that a body dipping below the ground line counts as no height at all. At Rest
    /// this gives 0.3 * 1.3 = 0.39, and asleep, with BodyY at 0, it gives 0.
    /// </summary>
    protected override float Hover(in BossPose q) => MathF.Max(0, q.BodyY) * 1.3f;
    /// <summary>
    /// Taken through the head's matrix, so the point follows the neck offset and head tilt as well
    /// as the body. The chest and hit spot below follow the body only.
    /// </summary>
    protected override Vector2 HeadTop(in BossPose q) => HeadMatrix(q).Apply(new Vector2(0.3f, 0.4f));
    protected override Vector2 Chest(in BossPose q) => BodyMatrix(q).Apply(new Vector2(0, 1.1f));
    protected override Vector2 HitSpot(in BossPose q) => BodyMatrix(q).Apply(new Vector2(-0.3f, 1.3f));

    /// <summary>
    /// Draws from back to front, so the order of calls is the depth order: far wing, tail, far leg,
    /// torso, near leg, head, near wing. Each Push needs its Pop, or the matrix of one group leaks
    /// into the next.
    /// </summary>
    protected override void DrawBody(Painter p, in BossPose q, in Moment m)
    {
        var body = BodyMatrix(q);
        p.Push();
        p.Matrix *= body;
        // The far wing is turned 8 degrees further and drawn smaller (0.76 against 0.88) so it
        // shows behind the near one. Its wrap is fixed at 0, so it stays open while she guards.
        DrawWing(p, BackWingRoot, WingAngle(q.Wings) + 8, 0.76f, true, 0f, m);
        DrawTail(p, q);
        DrawLeg(p, BackHip, BackFootRest + new Vector2(q.BackFootX, q.BackFootY), true, q);
        DrawTorso(p, q);
        DrawLeg(p, FrontHip, FrontFootRest + new Vector2(q.FrontFootX, q.FrontFootY), false, q);
        p.Pop();

        // The body's matrix is popped first because HeadMatrix already contains it; nesting the
        // two would apply the body's movement twice.
        p.Push();
        p.Matrix *= HeadMatrix(q);
        DrawHead(p, q, m);
        p.Pop();

        p.Push();
        p.Matrix *= body;
        // Drawn after the head so that, when wrapped, the wing covers the body and face in front
        // of it.
        DrawWing(p, FrontWingRoot, WingAngle(q.Wings), 0.88f, false, Clamp01(q.Prop), m);
        p.Pop();
    }

    /// <summary>Wing beat to the angle of the arm bone: low values sweep down, high ones lift the wing high.</summary>
    private static float WingAngle(float wings) => wings >= 0 ? 32f + 26f * wings : 32f + 80f * wings;

    /// <summary>
    /// Draws one wing in its own space, with the arm running along x from the root. The wrap blends
    /// the beat's angle towards 205 degrees, so at wrap 1 the beat no longer matters and the wing
    /// points forward and slightly down.
    /// </summary>
    private static void DrawWing(Painter p, Vector2 root, float angle, float size, bool far, float wrap, in Moment m)
    {
        // wrapped, the near wing folds forward round the body
        var a = angle + (205f - angle) * EaseInOut(wrap);
        var feather = far ? Darker(Feather, 0.16f) : Feather;
        var tip = far ? Darker(FeatherTip, 0.16f) : FeatherTip;
        p.Push();
        p.Translate(root.X, root.Y);
        p.Rotate(a);
        p.Scale(size);
        // a wrapped wing hangs its feathers the other way
        var side = wrap > 0.5f ? 1f : -1f;
        // With side at -1 the scale is (1, 1) and nothing changes; at 1 it mirrors the wing across
        // its arm. Without this the feathers would stand upwards once the arm has turned past half
        // a circle. The switch is sudden, at wrap 0.5, in the middle of the fold.
        p.Scale(1, -side);
        // flight feathers, longest towards the tip, swept back from the arm
        for (var i = 5; i >= 0; i--)
        {
            // Counting down from 5 draws the outer feathers first, so the shorter inner ones
            // overlap them. From i = 0 to 5 the length grows from 0.32 to 0.72 and the direction
            // turns from -112 to -37 degrees, which fans them out.
            var u = 0.12f + i * 0.16f;
            var along = new Vector2(u, 0.02f - 0.12f * (1 - u));
            var len = 0.32f + i * 0.08f;
            var dir = Direction(-112f + i * 15f);
            var c = along + dir * len * 0.5f;
            var rot = MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI;
            OutlinedEllipse(p, c.X, c.Y, len * 0.56f, 0.1f, i % 2 == 0 ? feather : Darker(feather, 0.1f), rot);
            p.Ellipse(c.X + dir.X * len * 0.28f, c.Y + dir.Y * len * 0.28f, len * 0.24f, 0.065f, tip, rot);
        }
        // the arm with its rows of covert feathers
        ShadedPolygon(p, new[]
        {
            new Vector2(-0.06f, 0.06f), new Vector2(0.4f, 0.16f), new Vector2(0.82f, 0.12f), new Vector2(1.0f, 0.04f),
            new Vector2(0.86f, -0.06f), new Vector2(0.74f, -0.14f), new Vector2(0.6f, -0.16f), new Vector2(0.46f, -0.24f),
            new Vector2(0.32f, -0.24f), new Vector2(0.18f, -0.3f), new Vector2(0.04f, -0.26f), new Vector2(-0.06f, -0.14f),
        }, Darker(feather, 0.04f));
        for (var i = 0; i < 4; i++)
        {
            var c = new Vector2(0.1f + i * 0.2f, -0.08f - 0.02f * (3 - i));
            p.Curve(c + new Vector2(-0.08f, 0.04f), c + new Vector2(0, -0.06f), c + new Vector2(0.08f, 0.04f), 0.018f, Darker(feather, 0.25f), 5);
        }
        // the clawed hand at the wrist
        if (!far)
        {
            var wrist = new Vector2(0.96f, 0.06f);
            // The remainder is taken in double before the cast to float, so a large clock value
            // doesn't cost the sine its precision. The claws swing up to 8 degrees either way.
            var flex = MathF.Sin((float)(m.Clock % 1000.0) * 3f) * 8f;
            for (var i = -1; i <= 1; i++)
            {
                var d = Direction(30f + i * 28f + flex);
                ShadedLimb(p, wrist, wrist + d * 0.11f, 0.04f, 0.03f, Skin);
                OutlinedPolygon(p, new[] { wrist + d * 0.1f + new Vector2(-d.Y, d.X) * 0.018f, wrist + d * 0.17f, wrist + d * 0.1f - new Vector2(-d.Y, d.X) * 0.018f }, ArtPalette.Outline);
            }
        }
        p.Pop();
    }

    private static void DrawTail(Painter p, in BossPose q)
    {
        var root = new Vector2(0.2f, 0.78f);
        for (var i = 0; i < 4; i++)
        {
            // Four feathers 14 degrees apart, from -35 to 7 when Tail is 0. Tail turns the whole
            // fan, by 0.8 degrees a unit, and the middle two are longer (0.515 against 0.445),
            // which rounds its edge.
            var ang = -35f + i * 14f + q.Tail * 0.8f;
            var d = Direction(ang);
            var len = 0.55f - MathF.Abs(i - 1.5f) * 0.07f;
            var c = root + d * len * 0.5f;
            var rot = ang;
            ShadedEllipse(p, c.X, c.Y, len * 0.55f, 0.07f, i % 2 == 0 ? FeatherDark : Feather, rot, glint: false);
            p.Ellipse(c.X + d.X * len * 0.32f, c.Y + d.Y * len * 0.32f, len * 0.16f, 0.05f, FeatherTip, rot);
        }
    }

    private static void DrawTorso(Painter p, in BossPose q)
    {
        // Cape moves just the lower edge of the torso, fully at the three lowest points and by
        // half at the next one, so the feathers swing while the shoulders stay joined to the neck
        // and wings.
        var sway = q.Cape;
        ShadedPolygon(p, new[]
        {
            new Vector2(-0.2f, 1.5f), new Vector2(0.18f, 1.52f), new Vector2(0.3f, 1.25f), new Vector2(0.32f, 0.95f),
            new Vector2(0.22f + sway, 0.7f), new Vector2(0.1f + sway, 0.6f), new Vector2(-0.06f + sway, 0.62f), new Vector2(-0.2f + sway * 0.5f, 0.78f),
            new Vector2(-0.3f, 1.05f), new Vector2(-0.3f, 1.32f),
        }, Feather);
        // the pale breast with chevron markings
        ShadedEllipse(p, -0.1f, 1.05f, 0.2f, 0.36f, Breast, 8, glint: false);
        for (var i = 0; i < 4; i++)
        {
            var c = new Vector2(-0.1f + 0.01f * i, 1.28f - i * 0.14f);
            p.Polyline(new[] { c + new Vector2(-0.07f, 0.03f), c, c + new Vector2(0.07f, 0.03f) }, 0.018f, Darker(Breast, 0.3f));
        }
        // a ruff of feathers round the neck
        for (var i = 0; i < 5; i++)
        {
            var c = new Vector2(-0.24f + i * 0.11f, 1.47f - MathF.Abs(i - 2) * 0.02f);
            ShadedEllipse(p, c.X, c.Y - 0.04f, 0.07f, 0.1f, i % 2 == 0 ? FeatherTip : Feather, -10 + i * 5, glint: false);
        }
    }

    private static void DrawLeg(Painter p, Vector2 hip, Vector2 footAt, bool far, in BossPose q)
    {
        var feather = far ? Darker(FeatherDark, 0.1f) : FeatherDark;
        var talon = far ? Darker(Talon, 0.15f) : Talon;
        // The shin and toes hang on the foot that SolveJoint hands back rather than on the
        // requested footAt, so the drawn parts stay joined to the solved leg.
        var knee = SolveJoint(hip, footAt, Thigh, Shin, 1, out var foot);
        // feathered thigh, bare scaly shin
        ShadedLimb(p, knee, foot, 0.06f, 0.05f, talon);
        // Drawn after the shin so the feathers cover the knee. The 90 degrees are needed because
        // the ellipse is longer in its second radius (0.2 against 0.13), and that axis has to lie
        // along the thigh.
        ShadedEllipse(p, (hip.X + knee.X) / 2, (hip.Y + knee.Y) / 2, 0.13f, 0.2f, feather, MathF.Atan2(knee.Y - hip.Y, knee.X - hip.X) * 180f / MathF.PI + 90, glint: false);
        // the talons close on the ground and open in the air
        var open = Clamp01((q.BodyY + (footAt.Y - 0.06f)) / 0.3f);
        // With open at 0 the toes point at 200, 222 and 244 degrees; at 1 they spread to 180, 216
        // and 252. Asleep, the front foot gives (0 + 0.06 - 0.06) / 0.3 = 0, while at Rest 0.38 /
        // 0.3 is clamped to 1.
        for (var i = 0; i < 3; i++)
        {
            var ang = 200f + i * 22f - open * (20f - i * 14f);
            var d = Direction(ang);
            var toe = foot + d * 0.13f;
            ShadedLimb(p, foot, toe, 0.045f, 0.035f, talon);
            var c = Direction(ang - 70f);
            OutlinedPolygon(p, new[] { toe + new Vector2(-d.Y, d.X) * 0.016f, toe + d * 0.04f + c * 0.05f, toe - new Vector2(-d.Y, d.X) * 0.016f }, ArtPalette.Outline);
        }
        // The hind toe points the other way and turns from -20 to 10 degrees as the foot opens, so
        // it closes against the front ones.
        ShadedLimb(p, foot, foot + Direction(-20f + open * 30f) * 0.09f, 0.04f, 0.03f, talon);
    }

    private static void DrawHead(Painter p, in BossPose q, in Moment m)
    {
        // The hair borrows the tail's swing, turned into radians, so both lag the body together. A
        // Tail of 20 gives about 0.35, which shifts the lowest lock by 0.16 * 0.35, or roughly
        // 0.06.
        var swing = q.Tail * MathF.PI / 180f;
        // a long crimson mane streaming back, with a spiky crest on top
        ShadedPolygon(p, new[]
        {
            new Vector2(-0.12f, 0.34f), new Vector2(0.12f, 0.36f), new Vector2(0.3f, 0.22f), new Vector2(0.44f + swing * 0.08f, 0.0f),
            new Vector2(0.5f + swing * 0.14f, -0.3f), new Vector2(0.38f + swing * 0.12f, -0.18f), new Vector2(0.34f + swing * 0.16f, -0.4f),
            new Vector2(0.24f + swing * 0.1f, -0.22f), new Vector2(0.14f + swing * 0.1f, -0.34f), new Vector2(0.1f, -0.08f), new Vector2(0.02f, 0.04f),
        }, Darker(Crest, 0.1f));
        for (var i = 0; i < 3; i++)
        {
            var root = new Vector2(-0.08f + i * 0.1f, 0.3f - i * 0.02f);
            var d = Direction(115f - i * 25f + swing * 10f);
            ShadedPolygon(p, new[] { root + new Vector2(-0.05f, 0), root + d * (0.24f - i * 0.02f), root + new Vector2(0.06f, -0.02f) }, Crest);
        }
        // face: round skull and a pointed chin
        ShadedEllipse(p, -0.02f, 0.13f, 0.19f, 0.2f, Skin, 0);
        ShadedEllipse(p, -0.08f, 0.0f, 0.13f, 0.12f, Skin, -20, glint: false);
        // a pointed ear
        ShadedPolygon(p, new[] { new Vector2(0.08f, 0.14f), new Vector2(0.26f, 0.26f), new Vector2(0.13f, 0.04f) }, Darker(Skin, 0.06f));
        // fringe locks over the brow
        ShadedPolygon(p, new[] { new Vector2(-0.2f, 0.24f), new Vector2(-0.1f, 0.34f), new Vector2(0.12f, 0.32f), new Vector2(0.02f, 0.24f), new Vector2(-0.06f, 0.27f), new Vector2(-0.14f, 0.2f) }, Crest);
        var eyeBack = new Vector2(-0.04f, 0.14f);
        var eyeFront = new Vector2(-0.16f, 0.13f);
        // ShutEyes gets the first say: when it returns true the open eyes are skipped, so the two
        // kinds are not drawn over each other.
        if (!ShutEyes(p, q.Face, eyeBack, new(0.06f, 0.06f, 0.065f, 0.35f), eyeFront, new(0.065f, 0.065f, 0.07f, 0.35f)))
        {
            // EyeOpen does two jobs. Up to 1 it only sets how far the lids open, and above 1 it
            // enlarges the eye: 0.6 gives normal size and lids at 0.6, 1.25 gives full lids and an
            // eye 1.25 times as large.
            var size = Math.Clamp(q.EyeOpen, 1f, 1.3f);
            var open = Clamp01(q.EyeOpen) * Blink(m.Clock, 0.47f, 2.9f);
            var look = new Vector2(q.LookX, q.LookY);
            Eye(p, eyeBack.X, eyeBack.Y, 0.045f * size, 0.05f * size, open, look, ArtPalette.EyeGlow, ArtPalette.Outline, 0.34f, ArtPalette.EyeGlow.WithAlpha(0.25f));
            Eye(p, eyeFront.X, eyeFront.Y, 0.05f * size, 0.055f * size, open, look, ArtPalette.EyeGlow, ArtPalette.Outline, 0.34f, ArtPalette.EyeGlow.WithAlpha(0.25f));
        }
        // sharp brows and a small hooked nose
        var brow = q.Brow * 0.025f;
        // The two ends of each brow move in opposite directions, 0.025 for each unit of Brow, so
        // the value tilts the brows instead of raising them.
        p.Line(new Vector2(-0.23f, 0.2f + brow), new Vector2(-0.12f, 0.18f - brow), 0.022f, Crest);
        p.Line(new Vector2(-0.08f, 0.19f - brow), new Vector2(0.02f, 0.21f + brow), 0.02f, Crest);
        ShadedPolygon(p, new[] { new Vector2(-0.2f, 0.1f), new Vector2(-0.29f, 0.02f), new Vector2(-0.22f, 0.0f) }, Skin);
        Mouth(p, -0.12f, -0.05f, 0.12f, q.MouthOpen, q.Smile, fangs: true);
    }

    /// <summary>
    /// Works outside the body's matrix: the slashes and the dust have fixed places in front of or
    /// below her, while the feather bursts pass their origin through BodyMatrix to start from
    /// wherever the pose has put the body.
    /// </summary>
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
                // three claw slashes raked through the air ahead
                var k = Pulse(t, 0.5f, 0.56f, 0.74f);
                if (k <= 0.01f) break;
                var centre = new Vector2(-0.95f, 0.75f);
                // The slashes reach full length at 0.62, while k fades them out until 0.74, so
                // they are complete before they vanish.
                var grow = EaseOut(Segment(t, 0.5f, 0.62f));
                for (var i = 0; i < 3; i++)
                {
                    var off = new Vector2(i * 0.12f - 0.12f, i * 0.06f);
                    var from = centre + off + new Vector2(0.25f, 0.35f);
                    var to = centre + off + new Vector2(-0.15f, -0.35f);
                    var end = Vector2.Lerp(from, to, grow);
                    // The dark, wider stroke goes first and leaves a rim around the white one.
                    // Both are thinnest at the fixed start and widest at the moving end.
                    p.Limb(from, end, 0.02f, 0.06f, ArtPalette.Outline.WithAlpha(0.7f * a * k));
                    p.Limb(from, end, 0.008f, 0.035f, Color.white.WithAlpha(a * k));
                }
                break;
            }
            case Hit:
                BossEffects.Burst(p, body.Apply(new Vector2(-0.1f, 1.2f)), new Vector2(0.3f, 0.6f), 3f, Segment(t, 0.05f, 1f), 6, 13, a, 0.9f,
                    (pp, c, turn, alpha) => DrawLooseFeather(pp, c, turn, alpha));
                break;
            case Death:
                // Feathers and dust are multiplied by Fade as well, so they disappear along with
                // the figure.
                BossEffects.Burst(p, body.Apply(new Vector2(0, 1.2f)), new Vector2(0, 0.6f), 3.2f, Segment(t, 0.1f, 0.9f), 8, 21, a * q.Fade, 1.3f,
                    (pp, c, turn, alpha) => DrawLooseFeather(pp, c, turn, alpha));
                // Starts at 0.66, just ahead of the key at 0.68 where DeathPose has her down, so
                // the dust rises with the impact.
                BossEffects.DustPuffs(p, new Vector2(-0.2f, 0.04f), 0.8f, Segment(t, 0.66f, 1f), a * q.Fade, Style);
                break;
        }
    }

    private static void DrawLooseFeather(Painter p, Vector2 c, float turn, float alpha)
    {
        var d = Direction(turn) * 0.08f;
        // The outline is a slightly larger ellipse under the coloured one, which keeps its rim
        // even on both axes. The quill line then runs 0.104 forward from the centre, just past the
        // feather's 0.1.
        p.Ellipse(c.X, c.Y, 0.1f + OutlineWidth(p), 0.035f + OutlineWidth(p), ArtPalette.Outline.WithAlpha(alpha), turn);
        p.Ellipse(c.X, c.Y, 0.1f, 0.035f, FeatherTip.WithAlpha(alpha), turn);
        p.Line(c - d, c + d * 1.3f, 0.012f, FeatherDark.WithAlpha(alpha));
    }
}

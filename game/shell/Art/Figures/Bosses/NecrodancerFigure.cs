/*
 * Poses and draws a dancing skeleton boss from simple shapes. The pose methods turn a 0..1 phase
 * into a BossPose, either by wave offsets on Rest or by keyframes that begin and, except for
 * Death, end on it. The drawing overrides then read that pose: lights behind, the layered body,
 * and effects in front. Limbs, torso and cape are drawn inside the body matrix, while the skull,
 * orb and bone pile place themselves so that a collapsing body does not flatten them. Break drives
 * that collapse, and the clock drives motion that is independent of the pose.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Boss 16, the last one: the Necrodancer, a skeleton lord of the crypt with a disco soul. A
/// crowned skull with green-lit sockets, a towering collar and a sequinned purple cape, white
/// flares on platform boots, and a floating mirror-ball orb of necromancy; coloured stage lights
/// sweep behind him while he grooves. He strikes with a spin and a flung ghost-skull, wraps
/// himself in his cape to guard, and falls apart into a heap of bones when beaten.
/// <see cref="BossPose.Prop"/> is how far the cape wraps round him (0..1).
/// </summary>
public sealed class NecrodancerFigure : BossFigure
{
    /// <summary>
    /// An idle loop lasts 1.6 s; IdlePose fits two beats into it, so this also sets the dance tempo
    /// at 0.8 s a beat.
    /// </summary>
    public NecrodancerFigure() : base(idleSeconds: 1.6f, BossStyle.DeepDungeon) { }

    public override string name => "necrodancer";
    public override int Id => 16;
    public override Vector2 Size => new(3f, 3f);
    protected override float ShadowRadius => 0.8f;
    protected override float BodyRadius => 0.8f;

    /// <summary>
    /// Joints and resting spots are in body space, feet near y = 0 and -x towards the hero. Poses
    /// store offsets that DrawBody adds to the rests, so moving a rest shifts that limb in all
    /// poses.
    /// </summary>
    private static readonly Vector2 FrontShoulder = new(-0.22f, 1.76f);
    private static readonly Vector2 BackShoulder = new(0.24f, 1.78f);
    /// <summary>
    /// The hands rest above the shoulders, which is why most poses carry a negative hand Y: an
    /// offset of -1.1 brings this one from 2.3 down to 1.2.
    /// </summary>
    private static readonly Vector2 FrontHandRest = new(-0.6f, 2.3f);
    private static readonly Vector2 BackHandRest = new(0.52f, 2.24f);
    private static readonly Vector2 FrontHip = new(-0.12f, 1.0f);
    private static readonly Vector2 BackHip = new(0.14f, 1.0f);
    /// <summary>
    /// DrawLeg puts the underside of the sole 0.16 below the foot point, so a rest Y of 0.16 stands
    /// the boots exactly on the ground.
    /// </summary>
    private static readonly Vector2 FrontFootRest = new(-0.24f, 0.16f);
    private static readonly Vector2 BackFootRest = new(0.26f, 0.16f);
    private static readonly Vector2 Neck = new(0.0f, 1.9f);
    private static readonly Vector2 OrbRest = new(0.6f, 2.56f);
    /// <summary>
    /// Arms reach 0.64 and legs 0.88. The resting front hand lies about 0.66 from its shoulder,
    /// just past the arm's length, so the drawing code uses the hand that SolveJoint returns and
    /// not the requested spot.
    /// </summary>
    private const float UpperArm = 0.32f, Forearm = 0.32f, Thigh = 0.44f, Shin = 0.44f;

    private static readonly Color Robe = Color.Hex("#3e1f60");
    private static readonly Color Lining = Color.Hex("#c4307c");
    private static readonly Color Gold = Color.Hex("#e6bc48");
    private static readonly Color Flares = Color.Hex("#ece6f4");
    private static readonly Color Boot = Color.Hex("#6a2a8a");
    private static readonly Color Necro = ArtPalette.RuneGlow;
    /// <summary>
    /// Indexed modulo its length by the lights and trailing notes, but directly at 0, 1 and 2 by
    /// the crown gems and idle notes, so it needs at least three entries.
    /// </summary>
    private static readonly Color[] StageColors = { Color.Hex("#ff4fb0"), Color.Hex("#4fe0ff"), Color.Hex("#ffe04f"), Color.Hex("#8a6bff") };

    /// <summary>
    /// The base of all the poses here. Squash, Glow, EyeOpen and Fade have to be set, because a
    /// float left at its default of 0 would mean a flat, dark, closed-eyed or invisible figure.
    /// </summary>
    protected override BossPose Rest { get; } = new()
    {
        SquashX = 1, SquashY = 1, Glow = 1, Wings = 0.2f, EyeOpen = 1, LookX = -0.6f, Smile = 0.8f, Fade = 1,
    };

    // ================================================================ poses

    protected override BossPose IdlePose(float t)
    {
        // Fields not assigned below keep their Rest values. The waves run a whole number of cycles
        // per loop (1, 2 or 4), so the end of the loop meets its start.
        var q = Rest;
        // two beats a loop: point to the sky, point to the floor, hips swinging with it
        var beat = LoopWave(t, 2);
        // Maps a -1..1 wave to 0..1 at half the tempo of the beat, so the front hand makes one
        // trip per loop: from (-0.6, 2.3) at 0 to (-0.1, 1.2) at 1.
        var down = 0.5f - 0.5f * LoopWave(t, 1, 0.25f);
        q.BodyX = 0.05f * beat;
        q.Lean = -4f * beat;
        // The absolute value lifts the body on both sides of the swing, giving two bounces per
        // beat cycle.
        q.BodyY = 0.03f * MathF.Abs(beat);
        q.HeadTilt = 7f * LoopWave(t, 2, 0.12f);
        q.HeadX = -0.02f * beat;
        q.FrontHandX = 0.5f * down;
        q.FrontHandY = -1.1f * down;
        q.BackHandX = 0.02f * beat;
        // The front foot slides forwards while beat is positive and lifts while it is negative;
        // the back foot lifts while it is positive. One foot therefore stays down at any moment.
        q.FrontFootX = -0.06f * MathF.Max(0, beat);
        q.FrontFootY = 0.06f * MathF.Max(0, -beat);
        q.BackFootY = 0.06f * MathF.Max(0, beat);
        q.Cape = 0.08f * LoopWave(t, 2, 0.2f);
        q.Wings = 0.2f + 0.15f * LoopWave(t, 2, 0.3f);
        q.Glow = 0.9f + 0.2f * LoopWave(t, 4);
        q.MouthOpen = 0.1f + 0.15f * MathF.Max(0, LoopWave(t, 2, 0.1f));
        q.LookX = -0.6f + 0.3f * beat;
        return q;
    }

    /// <summary>
    /// Wind up, spin, fling, hold, recover. The fling lands at 0.5, the same phase at which
    /// DrawFrontEffects releases the ghost skull, so the two numbers have to move together.
    /// </summary>
    protected override BossPose AttackPose(float t)
    {
        // SquashX is 1 here, -1 in spin and 1 again at 0.4. Blending passes through 0 on the way
        // there and back, so the flat figure narrows to an edge, shows mirrored, and narrows
        // again, which reads as a full turn.
        var gather = Rest with
        {
            BodyX = 0.08f, Lean = -8, SquashY = 1.03f, HeadTilt = -10, Wings = 0.8f, Cape = -0.1f,
            FrontHandX = 0.7f, FrontHandY = -0.45f, BackHandX = -0.05f, BackHandY = 0.1f,
            Glow = 1.6f, EyeOpen = 1.2f, Brow = -1, MouthOpen = 0.4f, Smile = 1,
        };
        // the spin: the body turns edge-on and round again
        var spin = gather with { BodyX = 0f, Lean = 0, SquashX = -1f, Wings = 1.4f, Cape = 0.14f, HeadTilt = 0, Glow = 1.8f };
        var fling = Rest with
        {
            BodyX = -0.16f, Lean = 12, SquashX = 1, HeadTilt = 10, HeadX = -0.04f, Wings = 1.2f, Cape = 0.16f,
            FrontHandX = -0.16f, FrontHandY = -0.6f, BackHandX = 0.2f, BackHandY = 0.1f, FrontFootX = -0.2f, BackFootX = 0.1f,
            Glow = 2f, EyeOpen = 1.25f, Brow = -1, MouthOpen = 0.9f, Smile = 1,
        };
        // A softer follow-through of the fling, reached at 0.72, so he settles with the arm out
        // before returning to Rest.
        var pose = fling with { BodyX = -0.1f, Lean = 6, Wings = 0.6f, Glow = 1.3f, MouthOpen = 0.5f, Brow = 0.5f };
        return Keyframes(t,
            K(0f, Rest),
            K(0.2f, gather),
            K(0.3f, spin, EaseIn),
            K(0.4f, gather with { SquashX = 1, Wings = 1.2f }, EaseOut),
            K(0.5f, fling, EaseIn),
            K(0.72f, pose),
            K(1f, Rest));
    }

    /// <summary>
    /// Prop rises to 1 by 0.16 and holds until 0.66, and DrawCape turns it into the front fold. The
    /// extra lean and step back at 0.28 are the push of the blow, taken while already wrapped.
    /// </summary>
    protected override BossPose DefendPose(float t)
    {
        // The hand offsets cross both arms over the chest: the front hand goes to (-0.6 + 0.5, 2.3
        // - 0.62) = (-0.1, 1.68) and the back hand to (-0.03, 1.64).
        var wrap = Rest with
        {
            BodyX = 0.06f, BodyY = -0.03f, Lean = -5, SquashX = 1.04f, SquashY = 0.94f, HeadY = -0.08f, HeadTilt = 10, HeadX = 0.04f,
            Prop = 1, Wings = 0.6f, FrontHandX = 0.5f, FrontHandY = -0.62f, BackHandX = -0.55f, BackHandY = -0.6f,
            Glow = 1.3f, EyeOpen = 0.6f, Brow = -1, MouthOpen = 0.05f, Smile = -0.3f,
        };
        return Keyframes(t,
            K(0f, Rest),
            K(0.16f, wrap, EaseOut),
            K(0.28f, wrap with { BodyX = 0.11f, Lean = -9 }, EaseOut),
            K(0.66f, wrap),
            K(1f, Rest));
    }

    /// <summary>
    /// Snaps back, away from the hero, within the first tenth, then swings slightly past upright to
    /// a forward lean of 4. Pain stays at 1 between those two keys, so the face does not flicker
    /// during the swing.
    /// </summary>
    protected override BossPose HitPose(float t)
    {
        var jolt = Rest with
        {
            BodyX = 0.14f, Lean = -14, HeadTilt = -20, HeadX = 0.06f, HeadY = 0.04f, Wings = 1.3f, Cape = -0.14f,
            FrontHandX = 0.5f, FrontHandY = -0.7f, BackHandX = 0.15f, BackHandY = 0.05f, FrontFootX = 0.08f,
            Glow = 0.5f, Pain = 1, MouthOpen = 1, Smile = -0.8f,
        };
        var after = Rest with { BodyX = 0.05f, Lean = 4, HeadTilt = 6, Wings = 0.1f, Cape = 0.06f, FrontHandX = 0.3f, FrontHandY = -0.5f, Pain = 1, MouthOpen = 0.3f, Smile = -0.5f };
        return Keyframes(t,
            K(0f, Rest),
            K(0.1f, jolt, EaseOut),
            K(0.45f, after),
            K(1f, Rest));
    }

    /// <summary>
    /// The split keys at 0.46 and 0.56 differ by 0.02 in BodyY, so he drifts at the top of the leap
    /// and does not freeze. Foot offsets add to BodyY: the front boot rises by 0.42 relative to the
    /// body and the body by another 0.36.
    /// </summary>
    protected override BossPose JumpPose(float t)
    {
        var dip = Rest with { BodyY = -0.04f, SquashX = 1.08f, SquashY = 0.9f, FrontHandX = 0.4f, FrontHandY = -0.8f, Wings = 0.1f, MouthOpen = 0.3f };
        // a leap into the splits, both arms thrown up
        var split = Rest with
        {
            BodyY = 0.36f, SquashX = 0.96f, SquashY = 1.05f, Wings = 1.4f, Cape = -0.12f,
            FrontFootX = -0.36f, FrontFootY = 0.42f, BackFootX = 0.34f, BackFootY = 0.4f,
            FrontHandX = -0.05f, FrontHandY = 0.05f, BackHandX = 0.2f, BackHandY = 0.12f,
            Glow = 1.6f, EyeOpen = 1.2f, MouthOpen = 1f, Smile = 1,
        };
        var land = Rest with { BodyY = -0.05f, SquashX = 1.12f, SquashY = 0.88f, Wings = 0.8f, Cape = 0.1f, FrontHandX = 0.2f, FrontHandY = -0.4f, Smile = 1, MouthOpen = 0.5f };
        return Keyframes(t,
            K(0f, Rest),
            K(0.2f, dip),
            K(0.46f, split, EaseOut),
            K(0.56f, split with { BodyY = 0.38f }),
            K(0.74f, land, EaseIn),
            K(1f, Rest));
    }

    /// <summary>
    /// The pose itself does not depend on t; the movement comes from Shiver, which adds its jitter
    /// to the fields in place and so must run after they are set.
    /// </summary>
    protected override BossPose ParalyzedPose(float t)
    {
        // frozen mid-groove
        var q = Rest with
        {
            BodyX = 0.04f, Lean = -5, HeadTilt = 8, Wings = 0.9f, Cape = 0.1f,
            FrontHandX = 0.05f, FrontHandY = -0.15f, BackHandX = 0.1f, BackHandY = 0f, FrontFootX = -0.08f,
            Glow = 0.6f, EyeOpen = 1.3f, LookX = 0, Brow = 1, MouthOpen = 0.6f, Smile = -0.6f,
        };
        Shiver(ref q, t);
        return q;
    }

    /// <summary>
    /// Lowers both raised hands to about hip height and adds small waves to the slumped pose. Glow
    /// swings around 0.25 by 0.1, so it stays above zero and the eyes and stage lights dim without
    /// going out.
    /// </summary>
    protected override BossPose SleepPose(float t)
    {
        var q = Rest with
        {
            BodyY = -0.05f, Lean = 8, SquashX = 1.03f, SquashY = 0.95f, HeadY = -0.12f, HeadTilt = 24, HeadX = -0.04f,
            FrontHandX = 0.5f, FrontHandY = -1.2f, BackHandX = -0.2f, BackHandY = -1.1f, Wings = -0.2f, Cape = -0.04f,
            Glow = 0.25f, EyeOpen = 0, Asleep = 1, MouthOpen = 0.25f, Smile = 0.2f,
        };
        Breathe(ref q, t, 0.025f);
        q.HeadTilt += 3 * LoopWave(t);
        q.HeadY += 0.02f * LoopWave(t, 1, -0.1f);
        q.MouthOpen += 0.1f * LoopWave(t);
        q.Glow += 0.1f * LoopWave(t);
        return q;
    }

    /// <summary>
    /// Staggers back, sways forwards, then collapses. Break is what takes him apart: it is just 0.1
    /// at 0.46, below the point where any part starts to fall, and reaches 1 at 0.78. The last two
    /// keys are both heap, so the remains lie still to the end, and Glow at 0 puts out the lights.
    /// </summary>
    protected override BossPose DeathPose(float t)
    {
        var stagger = Rest with
        {
            BodyX = 0.08f, Lean = -12, HeadTilt = -24, Wings = 1.4f, Cape = -0.1f,
            FrontHandX = 0.3f, FrontHandY = -0.2f, BackHandX = 0.2f, BackHandY = -0.1f,
            Glow = 1.6f, Pain = 1, MouthOpen = 1, Smile = -1,
        };
        var sway = stagger with { BodyX = -0.04f, Lean = 8, HeadTilt = 14, Glow = 0.9f, FrontHandX = 0.6f, FrontHandY = -1f };
        var heap = Rest with
        {
            SquashX = 1.2f, SquashY = 0.1f, Wings = -0.3f, Cape = 0.1f, FrontHandX = 0.5f, FrontHandY = -1.2f, BackHandX = -0.2f, BackHandY = -1.1f,
            Glow = 0, Break = 1, Knocked = 1, MouthOpen = 0.6f, Smile = -0.5f, LookX = 0,
        };
        return Keyframes(t,
            K(0f, Rest),
            K(0.12f, stagger, EaseOut),
            K(0.34f, sway),
            K(0.46f, sway with { Break = 0.1f, SquashY = 0.92f }),
            K(0.78f, heap, EaseIn),
            K(1f, heap));
    }

    // ================================================================ drawing

    private static Affine2D HeadMatrix(in BossPose q) =>
        BodyMatrix(q) * Affine2D.Translation(Neck.X + q.HeadX, Neck.Y + q.HeadY) * Affine2D.Rotation(q.HeadTilt);

    /// <summary>
    /// Once Break passes 0.6 the head matrix no longer tells where the skull is, since
    /// DrawSkullPlaced moves it towards the heap. A fixed point 0.3 above its final spot is used
    /// from then on.
    /// </summary>
    protected override Vector2 HeadTop(in BossPose q) => q.Break > 0.6f ? new Vector2(0.2f, 0.6f) : HeadMatrix(q).Apply(new Vector2(0.3f, 0.6f));
    protected override Vector2 Chest(in BossPose q) => BodyMatrix(q).Apply(new Vector2(0, 1.4f));
    /// <summary>
    /// Follows the head through lean and tilt. In head space the point is 0.03 in front of the
    /// skull's edge, which lies at x = -0.22.
    /// </summary>
    protected override Vector2 HitSpot(in BossPose q) => HeadMatrix(q).Apply(new Vector2(-0.25f, 0.2f));

    /// <summary>
    /// Works in figure space, outside the body matrix, so the beams do not lean or squash with the
    /// dancer. Glow scales the brightness, so they flare no further than full and vanish as he
    /// dies.
    /// </summary>
    protected override void DrawBackEffects(Painter p, in BossPose q, in Moment m)
    {
        // stage lights sweeping from above, fading as the party dies
        var lights = Clamp01(q.Glow) * m.Effects;
        if (lights <= 0.02f) return;
        // Wrapping the double clock before the cast keeps the float fine enough for smooth motion
        // after a long run. The price is one jump in the animation each time the clock passes a
        // multiple of 1000.
        var time = (float)(m.Clock % 1000.0);
        for (var i = 0; i < 3; i++)
        {
            // The colours move on one step every 1.25 clock units. At time 2, (int)1.6 is 1, so
            // the beams take entries 1, 2 and 3; with four colours, three neighbouring beams never
            // match.
            var color = StageColors[(i + (int)(time * 0.8f)) % StageColors.Length];
            var from = new Vector2(-1.2f + i * 1.2f, 2.95f);
            // The beams sweep at rates 0.9, 1.2 and 1.5 from different starting angles, so they
            // drift in and out of step and do not swing as a block.
            var sweep = MathF.Sin(time * (0.9f + 0.3f * i) + i * 2.1f) * 0.7f;
            var to = new Vector2(from.X * 0.3f + sweep, 0.02f);
            var d = to - from;
            // The beam's half width, at right angles to it. The lamp is always 2.93 above the
            // landing point, so the vector being normalised cannot have zero length.
            var side = Vector2.Normalize(new Vector2(-d.Y, d.X)) * 0.34f;
            // A wide cone that fades to nothing at the floor, then a core two fifths as wide over
            // it, which gives the beam soft edges.
            p.Triangle(from, color.WithAlpha(0.22f * lights), to + side, color.WithAlpha(0f), to - side, color.WithAlpha(0f));
            p.Triangle(from, color.WithAlpha(0.16f * lights), to + side * 0.4f, color.WithAlpha(0.06f * lights), to - side * 0.4f, color.WithAlpha(0.06f * lights));
        }
        // a glowing dance floor spot under his feet
        var floor = StageColors[(int)(time * 2f) % StageColors.Length];
        // Squashing the vertical scale to 0.22 lays the round glow flat on the floor. It follows
        // BodyX but not BodyY, so it stays on the ground when he jumps.
        p.Push();
        p.Translate(q.BodyX, 0.02f);
        p.Scale(1f, 0.22f);
        Glow(p, 0, 0, 1.1f, floor.WithAlpha(0.35f * lights));
        p.Pop();
    }

    /// <summary>
    /// Painted from back to front, so the call order is the layering: bone pile, rear cape, far
    /// arm, legs, torso, skull, cape fold, near arm, orb. The body matrix is pushed twice because
    /// the skull sits between the two halves and must not receive that matrix a second time.
    /// </summary>
    protected override void DrawBody(Painter p, in BossPose q, in Moment m)
    {
        var body = BodyMatrix(q);
        var heap = Clamp01(q.Break);
        if (heap > 0.01f) DrawBonePile(p, heap);

        // collapsing, the clothes crumple away and leave the bones
        var clothes = 1 - Segment(heap, 0.45f, 0.85f);
        // With the clothes fully faded, at Break of about 0.85, the cloth and limbs are skipped
        // and the skull and orb are left on the pile. Halfway, at 0.65, clothes is 0.5.
        if (clothes <= 0.01f) { DrawSkullPlaced(p, q, m, heap); DrawOrb(p, q, m, heap); return; }
        p.Push();
        if (clothes < 0.999f) p.MultiplyTint(Color.white.WithAlpha(clothes));
        p.Matrix *= body;
        DrawCape(p, q, back: true);
        DrawArm(p, BackShoulder, BackHandRest + new Vector2(q.BackHandX, q.BackHandY), 1, true, m);
        DrawLeg(p, BackHip, BackFootRest + new Vector2(q.BackFootX, q.BackFootY), true);
        DrawLeg(p, FrontHip, FrontFootRest + new Vector2(q.FrontFootX, q.FrontFootY), false);
        DrawTorso(p, q);
        p.Pop();

        DrawSkullPlaced(p, q, m, heap);

        p.Push();
        if (clothes < 0.999f) p.MultiplyTint(Color.white.WithAlpha(clothes));
        p.Matrix *= body;
        DrawCape(p, q, back: false);
        DrawArm(p, FrontShoulder, FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), -1, false, m);
        p.Pop();

        DrawOrb(p, q, m, heap);
    }

    /// <summary>
    /// Blends position, angle and scale separately from the neck to the heap. The scale has to
    /// return to 1 because the dying body's SquashY falls to 0.1 and would otherwise crush the
    /// skull. At k = 0.5 it is midway, 0.3 higher from the sine arc, with half its former angle
    /// plus 9 degrees.
    /// </summary>
    private static void DrawSkullPlaced(Painter p, in BossPose q, in Moment m, float heap)
    {
        // the skull rides the neck, then drops onto the heap and stays whole
        var head = HeadMatrix(q);
        var k = EaseIn(Segment(heap, 0.3f, 0.9f));
        var onNeck = head.Apply(Vector2.Zero);
        var rest = new Vector2(-0.05f, 0.3f);
        var at = Vector2.Lerp(onNeck, rest, k) + new Vector2(0, 0.3f * MathF.Sin(k * MathF.PI));
        var angle = head.RotationDegrees * (1 - k) + 18f * k;
        var scale = Vector2.Lerp(head.ScaleFactors, Vector2.One, k);
        p.Push();
        p.Matrix *= Affine2D.TRS(at, angle, scale);
        DrawHead(p, q, m, crownFallen: k);
        p.Pop();
    }

    /// <summary>
    /// Called twice per body: with back set it draws the cape and collar behind him, otherwise the
    /// fold in front, which needs Prop above zero. Wings widens the cape and Cape swings its hem.
    /// </summary>
    private static void DrawCape(Painter p, in BossPose q, bool back)
    {
        var flare = q.Wings;
        var sway = q.Cape;
        var wrap = EaseInOut(Clamp01(q.Prop));
        if (back)
        {
            // the great cape behind, sequinned lining showing where it flares
            var pts = new List<Vector2>
            {
                new(-0.3f, 1.86f), new(0.34f, 1.88f), new(0.62f + 0.3f * flare + sway, 1.1f), new(0.82f + 0.45f * flare + sway * 1.4f, 0.16f),
                new(0.5f + 0.3f * flare + sway, 0.24f), new(0.2f + sway, 0.12f), new(-0.1f + sway * 0.6f, 0.22f), new(-0.36f + sway * 0.3f, 0.14f),
                new(-0.5f - 0.12f * flare, 0.9f),
            };
            ShadedPolygon(p, pts, Lining);
            // The same outline, pulled in at the sides and hem, is painted over the lining so that
            // a rim of lining shows. It picks points by index, so the order of pts matters. The
            // two neck points are shared and show no rim.
            ShadedPolygon(p, new[] { pts[0], pts[1], pts[2] + new Vector2(-0.06f, 0), pts[3] + new Vector2(-0.14f, 0.08f), pts[4] + new Vector2(-0.08f, 0.06f), pts[5] + new Vector2(0, 0.08f), pts[6] + new Vector2(0, 0.08f), pts[7] + new Vector2(0.06f, 0.1f), pts[8] + new Vector2(0.08f, 0) }, Robe);
            // the towering collar
            ShadedPolygon(p, new[] { new Vector2(-0.3f, 1.82f), new Vector2(-0.5f, 2.32f), new Vector2(-0.16f, 2.04f), new Vector2(0.02f, 2.4f), new Vector2(0.18f, 2.04f), new Vector2(0.56f, 2.34f), new Vector2(0.36f, 1.84f) }, Lining);
            p.Polyline(new[] { new Vector2(-0.5f, 2.32f), new Vector2(-0.16f, 2.04f), new Vector2(0.02f, 2.4f), new Vector2(0.18f, 2.04f), new Vector2(0.56f, 2.34f) }, 0.03f, Gold);
            return;
        }
        if (wrap <= 0.01f) return;
        // wrapped, a fold of the cape sweeps round in front of him
        var front = new[]
        {
            new Vector2(0.3f, 1.84f), new Vector2(-0.2f, 1.84f), new Vector2(-0.55f, 1.5f), new Vector2(-0.62f, 0.9f), new Vector2(-0.5f, 0.3f),
            new Vector2(-0.2f, 0.24f), new Vector2(0.1f, 0.34f), new Vector2(0.3f, 0.9f),
        };
        // Starts the fold as a vertical line at x = 0.32 and opens it towards the front, keeping
        // each height. With wrap at 0.5, the point at x = -0.62 stands at -0.15.
        for (var i = 0; i < front.Length; i++) front[i] = Vector2.Lerp(new Vector2(0.32f, front[i].Y), front[i], wrap);
        ShadedPolygon(p, front, Robe);
        p.Polyline(new[] { front[1], front[2], front[3], front[4] }, 0.035f, Gold);
        Sequins(p, front[2], front[4], 5);
    }

    /// <summary>
    /// Places dots at the middle of equal steps, so neither end gets one: a count of 5 gives 0.1,
    /// 0.3, 0.5, 0.7 and 0.9 of the way. All are shifted 0.05 to the right of the line.
    /// </summary>
    private static void Sequins(Painter p, Vector2 a, Vector2 b, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var c = Vector2.Lerp(a, b, (i + 0.5f) / count) + new Vector2(0.05f, 0);
            p.Circle(c.X, c.Y, 0.018f, Color.white.WithAlpha(0.8f));
        }
    }

    private static void DrawTorso(Painter p, in BossPose q)
    {
        var sway = q.Cape;
        // the jacket: wide shoulders, gold trim, tails that swing with the hips
        var jacket = new[]
        {
            new Vector2(-0.3f, 1.86f), new Vector2(0.32f, 1.88f), new Vector2(0.3f, 1.4f), new Vector2(0.24f, 1.02f),
            new Vector2(0.34f + sway, 0.72f), new Vector2(0.14f + sway, 0.84f), new Vector2(0f, 0.98f), new Vector2(-0.16f, 0.84f),
            new Vector2(-0.32f + sway * 0.5f, 0.74f), new Vector2(-0.24f, 1.02f), new Vector2(-0.3f, 1.4f),
        };
        ShadedPolygon(p, jacket, Robe);
        // Trims the lower edge from the front hip round both tails to the back hip, by index into
        // jacket, so added or reordered points must be matched here. The back tail takes the full
        // sway and the front tail half.
        p.Polyline(new[] { jacket[9], jacket[8], jacket[7], jacket[6], jacket[5], jacket[4], jacket[3] }, 0.03f, Gold);
        // an open shirt collar, bare ribs and a gold medallion
        ShadedPolygon(p, new[] { new Vector2(-0.14f, 1.86f), new Vector2(0.14f, 1.86f), new Vector2(0.02f, 1.42f) }, Flares);
        // The ribs shrink on the way down, with half widths of 0.08, 0.06 and 0.04, to stay within
        // the narrowing V of the shirt.
        for (var i = 0; i < 3; i++)
        {
            var y = 1.76f - i * 0.1f;
            var w = 0.08f - i * 0.02f;
            p.Line(new Vector2(0.02f - w, y), new Vector2(0.02f + w, y - 0.01f), 0.022f, ArtPalette.Bone);
        }
        p.Curve(new Vector2(-0.12f, 1.84f), new Vector2(0.02f, 1.56f), new Vector2(0.14f, 1.84f), 0.02f, Gold, 6);
        ShadedCircle(p, 0.02f, 1.54f, 0.075f, Gold, glint: true);
        p.Circle(0.0f, 1.555f, 0.018f, ArtPalette.Outline);
        p.Circle(0.04f, 1.555f, 0.018f, ArtPalette.Outline);
        // sequins sparkling on the lapels
        Sequins(p, new Vector2(-0.28f, 1.8f), new Vector2(-0.22f, 1.1f), 4);
        Sequins(p, new Vector2(0.24f, 1.8f), new Vector2(0.2f, 1.1f), 4);
        // a belt with a skull buckle
        p.Line(new Vector2(-0.25f, 1.02f), new Vector2(0.25f, 1.02f), 0.07f, ArtPalette.Outline);
        p.Line(new Vector2(-0.24f, 1.02f), new Vector2(0.24f, 1.02f), 0.045f, Gold);
        ShadedCircle(p, -0.02f, 1.02f, 0.05f, ArtPalette.Bone, glint: false);
    }

    /// <summary>
    /// Finds the knee from hip and foot, then builds the trouser and boot on the returned foot, so
    /// they stay joined when the target cannot be reached. The far leg is darkened to set it behind
    /// the near one.
    /// </summary>
    private static void DrawLeg(Painter p, Vector2 hip, Vector2 footAt, bool far)
    {
        var cloth = far ? Darker(Flares, 0.2f) : Flares;
        var boot = far ? Darker(Boot, 0.2f) : Boot;
        var knee = SolveJoint(hip, footAt, Thigh, Shin, -1, out var foot);
        ShadedLimb(p, hip, knee, 0.17f, 0.15f, cloth);
        // the flare widens below the knee
        var d = Vector2.Normalize(foot - knee + new Vector2(0, -1e-4f));
        var s = new Vector2(-d.Y, d.X);
        ShadedPolygon(p, new[] { knee + s * 0.075f, foot + s * 0.17f + d * 0.02f, foot - s * 0.17f + d * 0.02f, knee - s * 0.075f }, cloth);
        // platform boots with a gold sole
        ShadedPolygon(p, new[] { foot + new Vector2(-0.2f, -0.06f), foot + new Vector2(0.12f, -0.06f), foot + new Vector2(0.12f, 0.06f), foot + new Vector2(-0.14f, 0.06f) }, boot);
        // Boot and sole are offset along the body's axes, not along the shin, so the soles stay
        // level however the leg bends. The longer side points to -x, the way he faces.
        ShadedPolygon(p, new[] { foot + new Vector2(-0.22f, -0.16f), foot + new Vector2(0.14f, -0.16f), foot + new Vector2(0.14f, -0.06f), foot + new Vector2(-0.22f, -0.06f) }, Gold);
    }

    /// <summary>
    /// The forearm bone goes down first and the sleeve over it, ending 0.08 past the elbow, so the
    /// bone seems to come out of the cuff. bend chooses the side the elbow goes to; DrawBody passes
    /// opposite signs for the two arms.
    /// </summary>
    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 handAt, float bend, bool far, in Moment m)
    {
        var sleeve = far ? Darker(Robe, 0.15f) : Robe;
        var bone = far ? ArtPalette.BoneShadow : ArtPalette.Bone;
        var elbow = SolveJoint(shoulder, handAt, UpperArm, Forearm, bend, out var hand);
        // a bony forearm out of a flared, gold-cuffed sleeve
        ShadedLimb(p, elbow, hand, 0.06f, 0.05f, bone);
        var d = Vector2.Normalize(hand - elbow + new Vector2(0, -1e-4f));
        var s = new Vector2(-d.Y, d.X);
        var cuff = elbow + d * 0.08f;
        ShadedPolygon(p, new[] { shoulder + s * 0.1f, cuff + s * 0.14f, cuff - s * 0.14f, shoulder - s * 0.1f }, sleeve);
        p.Line(cuff + s * 0.14f, cuff - s * 0.14f, 0.04f, Gold);
        ShadedCircle(p, hand.X, hand.Y, 0.055f, bone, glint: false);
        if (far) return;
        // the pointing finger, with a glint of necromancy at its tip
        var tip = hand + d * 0.16f;
        ShadedLimb(p, hand, tip, 0.03f, 0.022f, bone);
        ShadedLimb(p, hand + s * 0.03f, hand + s * 0.05f + d * 0.04f, 0.028f, 0.02f, bone);
        // Runs from 0 to 1, which makes the star's size pulse between 0.035 and 0.055.
        var twinkle = 0.5f + 0.5f * MathF.Sin((float)(m.Clock % 1000.0) * 8f);
        BossEffects.Star(p, tip + d * 0.05f, 0.035f + 0.02f * twinkle, Necro.WithAlpha(0.9f));
    }

    /// <summary>
    /// Draws in head space, with the origin at the neck joint and the face towards -x. crownFallen
    /// is the skull's fall progress from DrawSkullPlaced, so the crown slides and tips in step with
    /// it.
    /// </summary>
    private static void DrawHead(Painter p, in BossPose q, in Moment m, float crownFallen)
    {
        var glow = Clamp01(q.Glow);
        // a crown of bone spikes set with gems (it tips off as he falls)
        p.Push();
        p.Translate(0.02f + 0.3f * crownFallen, 0.36f - 0.42f * crownFallen);
        p.Rotate(-70f * crownFallen);
        // The outline goes along the base from left to right, then back over the top from right to
        // left. Peaks alternate between 0.22 and 0.16 high with dips at 0.07, so points must be
        // added in this order for the edge not to cross itself.
        var crown = new List<Vector2> { new(-0.2f, 0f), new(0.22f, 0f) };
        for (var i = 0; i < 5; i++)
        {
            var x = 0.2f - i * 0.1f;
            crown.Add(new Vector2(x, 0.12f + 0.1f * (i % 2 == 0 ? 1 : 0.4f)));
            crown.Add(new Vector2(x - 0.05f, 0.07f));
        }
        ShadedPolygon(p, crown, Gold);
        foreach (var (x, c) in new[] { (-0.1f, StageColors[0]), (0.1f, StageColors[1]), (0f, Necro) })
            OutlinedCircle(p, x, 0.06f, 0.03f, c);
        p.Pop();
        // the skull
        ShadedEllipse(p, 0f, 0.2f, 0.22f, 0.2f, ArtPalette.Bone, 0);
        ShadedEllipse(p, -0.05f, 0.04f, 0.14f, 0.1f, ArtPalette.Bone, -8, glint: false);
        // green fire in the sockets
        var back = new Vector2(0.02f, 0.19f);
        var front = new Vector2(-0.12f, 0.18f);
        p.Ellipse(back.X, back.Y, 0.065f, 0.06f, ArtPalette.Outline);
        p.Ellipse(front.X, front.Y, 0.07f, 0.065f, ArtPalette.Outline);
        // asleep, the sockets only glow dimly; no lids to close
        if (q.Face == FaceState.Asleep)
        {
            p.Ellipse(back.X, back.Y - 0.02f, 0.03f, 0.01f, Necro.WithAlpha(0.4f));
            p.Ellipse(front.X, front.Y - 0.02f, 0.035f, 0.012f, Necro.WithAlpha(0.4f));
        }
        else if (!ShutEyes(p, q.Face, back, new(0.055f, 0.05f, 0f, 0f, Necro.WithAlpha(0.5f)), front, new(0.06f, 0.055f, 0f, 0f, Necro.WithAlpha(0.5f))))
        {
            // EyeOpen is split in two: above 1 it enlarges the eye, up to 1.3, and below 1 it
            // narrows it. So 1.3 gives a large, fully open eye and 0.6 a normal-sized one at 0.6
            // height, before Blink lowers it further.
            var size = Math.Clamp(q.EyeOpen, 1f, 1.3f);
            var open = Clamp01(q.EyeOpen) * Blink(m.Clock, 0.71f, 3.6f);
            var look = new Vector2(q.LookX, q.LookY) * 0.02f;
            foreach (var (c, r) in new[] { (back, 0.03f), (front, 0.034f) })
            {
                Glow(p, c.X, c.Y, r * 3.2f, Necro.WithAlpha(0.45f * glow));
                p.Ellipse(c.X + look.X, c.Y + look.Y, r * size, r * size * open, Color.Lerp(Color.Hex("#2a5a50"), Necro, glow));
                p.Circle(c.X + look.X - r * 0.3f, c.Y + look.Y + r * 0.3f * open, r * 0.3f, Color.white.WithAlpha(0.8f * open));
            }
        }
        var brow = q.Brow * 0.02f;
        p.Line(new Vector2(-0.2f, 0.26f + brow), new Vector2(-0.06f, 0.25f - brow), 0.022f, ArtPalette.BoneShadow);
        // nose hole and the grinning jaw that drops open
        OutlinedPolygon(p, new[] { new Vector2(-0.13f, 0.1f), new Vector2(-0.09f, 0.1f), new Vector2(-0.11f, 0.06f) }, ArtPalette.Outline);
        var open2 = Clamp01(q.MouthOpen);
        // Lowers the jaw and the bottom teeth by up to 0.1 while the top teeth stay on the skull;
        // the dark rectangle fills the gap that opens between them.
        var jawDrop = 0.1f * open2;
        ShadedPolygon(p, new[] { new Vector2(-0.2f, 0.0f - jawDrop), new Vector2(0.04f, 0.0f - jawDrop), new Vector2(0.06f, -0.08f - jawDrop), new Vector2(-0.16f, -0.1f - jawDrop) }, ArtPalette.Bone);
        if (open2 > 0.05f) p.Rect(-0.19f, -jawDrop, 0.22f, jawDrop + 0.01f, ArtPalette.MouthInside);
        for (var i = 0; i < 5; i++)
        {
            var x = -0.17f + i * 0.045f;
            p.Rect(x, 0.005f, 0.035f, 0.04f, Color.white);
            p.Rect(x, -0.04f - jawDrop, 0.035f, 0.035f, Color.white);
        }
        // a gold tooth, of course
        p.Rect(-0.17f + 2 * 0.045f, 0.005f, 0.035f, 0.04f, Gold);
        // The corners move by 0.02 for a Smile of 1 while the middle control point stays put, so a
        // negative Smile turns them down.
        p.Curve(new Vector2(-0.2f, 0.045f + q.Smile * 0.02f), new Vector2(-0.07f, 0.03f), new Vector2(0.05f, 0.05f + q.Smile * 0.02f), 0.016f, ArtPalette.BoneShadow, 5);
    }

    /// <summary>
    /// Hovers in body space, so it leans and sways with him, then from Break 0.2 to 0.8 it moves to
    /// a floor spot at x = 0.95. The height of 0.16 there nearly equals the radius, so it rests on
    /// the ground.
    /// </summary>
    private static void DrawOrb(Painter p, in BossPose q, in Moment m, float heap)
    {
        var time = (float)(m.Clock % 1000.0);
        var body = BodyMatrix(q);
        var hover = OrbRest + new Vector2(0.03f * MathF.Sin(time * 1.3f), 0.06f * MathF.Sin(time * 2.1f));
        var at = body.Apply(hover);
        // it drops and rolls away when he falls
        var fall = EaseIn(Segment(heap, 0.2f, 0.8f));
        at = Vector2.Lerp(at, new Vector2(0.95f, 0.16f), fall);
        var r = 0.17f;
        var glow = Clamp01(q.Glow);
        Glow(p, at.X, at.Y, r * 3f, Necro.WithAlpha(0.3f * glow));
        // a mirror ball: a grid of facets that catch the light as it turns
        OutlinedCircle(p, at.X, at.Y, r, Color.Hex("#5a6a88"));
        var spin = time * 1.7f;
        for (var row = -2; row <= 2; row++)
        {
            // Rows are 0.36 radians apart, from -0.72 to 0.72. Their cosine shrinks the outer rows
            // to about 0.75 of full width, which gives the flat circle its roundness.
            var lat = row * 0.36f;
            var ring = MathF.Cos(lat);
            var y = at.Y + MathF.Sin(lat) * r * 0.85f;
            for (var col = 0; col < 6; col++)
            {
                var lon = spin + col * MathF.PI / 3f;
                var facing = MathF.Cos(lon);
                // Six columns circle the ball 60 degrees apart, and those with a negative cosine
                // are on the far side. The visible ones also get narrower near the edge, down to
                // 0.4 of their width.
                if (facing < 0) continue;
                var x = at.X + MathF.Sin(lon) * r * 0.85f * ring;
                // Varies from 0.4 to 1: facing sets how strong the glint can be and the sine
                // flickers it differently for each facet.
                var shine = Clamp01(0.4f + 0.6f * facing * (0.5f + 0.5f * MathF.Sin(lon * 3 + row + time * 4)));
                var c = Color.Lerp(Color.Hex("#8a9ab8"), Color.white, shine);
                p.RectCentered(x, y, 0.05f * ring * (0.4f + 0.6f * facing), 0.045f, c);
            }
        }
        p.Circle(at.X - r * 0.35f, at.Y + r * 0.4f, r * 0.18f, Color.white.WithAlpha(0.9f));
    }

    /// <summary>
    /// Grows out of the ground as Break goes from 0.3 to 1, and draws nothing earlier. It uses
    /// figure space, so the body's squash does not flatten it.
    /// </summary>
    private static void DrawBonePile(Painter p, float heap)
    {
        var k = EaseOut(Segment(heap, 0.3f, 1f));
        if (k <= 0) return;
        // the robe in a crumpled heap, bones poking out
        var o = new Vector2(0.05f, 0.04f);
        ShadedPolygon(p, new[]
        {
            o + new Vector2(-0.7f * k, 0f), o + new Vector2(0.7f * k, 0f), o + new Vector2(0.5f * k, 0.18f * k),
            o + new Vector2(0.2f * k, 0.26f * k), o + new Vector2(-0.15f * k, 0.22f * k), o + new Vector2(-0.5f * k, 0.16f * k),
        }, Robe);
        var bones = new[] { (new Vector2(-0.55f, 0.1f), 20f), (new Vector2(0.48f, 0.08f), -15f), (new Vector2(0.15f, 0.22f), 70f), (new Vector2(-0.3f, 0.2f), -50f) };
        foreach (var (c, ang) in bones)
        {
            // Half the bone's length along its angle. It grows with k, as does the distance from
            // the middle of the pile, so the bones spread outwards as they appear.
            var d = Direction(ang) * 0.16f * k;
            var a = o + c * k;
            ShadedLimb(p, a - d, a + d, 0.04f, 0.04f, ArtPalette.Bone);
            foreach (var end in new[] { a - d, a + d })
            {
                OutlinedCircle(p, end.X + 0.015f, end.Y + 0.015f, 0.03f * k, ArtPalette.Bone);
                OutlinedCircle(p, end.X - 0.015f, end.Y - 0.015f, 0.03f * k, ArtPalette.Bone);
            }
        }
        ShadedPolygon(p, new[] { o + new Vector2(0.2f, 0.02f), o + new Vector2(0.55f, 0.02f), o + new Vector2(0.5f, 0.14f), o + new Vector2(0.22f, 0.1f) }, Gold);
    }

    /// <summary>
    /// Ties effects to the phase of the current animation, scaled by Effects so that they come in
    /// with a blend and are skipped when close to zero.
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
                // a ghostly skull, trailing notes, sent spinning at the hero
                var k = Segment(t, 0.5f, 0.9f);
                if (k <= 0 || k >= 1) break;
                // Repeats the near arm's solve from DrawBody with the same lengths and bend, so
                // the skull leaves from the hand as drawn. A change to one call must be made to
                // the other.
                SolveJoint(FrontShoulder, FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), UpperArm, Forearm, -1, out var hand);
                var from = body.Apply(hand);
                // Flies 1.3 towards the hero, gathering speed, with one full up-and-down wave on
                // the way. The start is taken from the current hand, so the path also shifts a
                // little as the arm recovers.
                var at = from + new Vector2(-1.3f * EaseIn(k), 0.1f * MathF.Sin(k * MathF.PI * 2));
                // Fades over the last fifth of the flight, phase 0.82 to 0.9, so it does not blink
                // out when the k >= 1 test ends it.
                var fade = a * (1 - Segment(k, 0.8f, 1f));
                for (var i = 1; i <= 3; i++) Note(p, at + new Vector2(0.18f * i, 0.1f * MathF.Sin(i * 2f + k * 10f)), 0.06f, StageColors[i % StageColors.Length].WithAlpha(fade * (1 - i * 0.2f)));
                Glow(p, at.X, at.Y, 0.35f, Necro.WithAlpha(0.5f * fade));
                p.Push();
                p.Translate(at.X, at.Y);
                p.Rotate(k * 360f);
                OutlinedCircle(p, 0, 0.02f, 0.11f, Necro.WithAlpha(0.85f * fade));
                p.Rect(-0.07f, -0.1f, 0.14f, 0.06f, Necro.WithAlpha(0.85f * fade));
                p.Circle(-0.04f, 0.02f, 0.03f, ArtPalette.Outline.WithAlpha(fade));
                p.Circle(0.04f, 0.02f, 0.03f, ArtPalette.Outline.WithAlpha(fade));
                p.Pop();
                break;
            }
            case Idle:
            {
                // music notes bob up off the beat
                var head = HeadMatrix(q).Apply(new Vector2(0.3f, 0.3f));
                for (var i = 0; i < 2; i++)
                {
                    // Two notes half a cycle apart, each rising twice per loop. At t = 1, k is
                    // back to its value at t = 0, and the sine alpha is 0 at both ends of the
                    // rise, so the jump back down is not seen.
                    var k = (t * 2 + i * 0.5f) % 1f;
                    var c = head + new Vector2(0.2f + 0.25f * k + 0.06f * MathF.Sin(k * 8), 0.5f * k);
                    Note(p, c, 0.055f, StageColors[i * 2].WithAlpha(a * MathF.Sin(k * MathF.PI)));
                }
                break;
            }
            case Death:
                // The smoke starts at 0.5, just after the collapse begins, and is multiplied by
                // Fade so it does not outlast a figure that is fading out.
                BossEffects.Smoke(p, new Vector2(0f, 0.3f), Segment(t, 0.5f, 1f), a * q.Fade, 1.3f, Necro.WithAlpha(0.6f));
                break;
        }
    }

    /// <summary>A quaver: an outlined note head with its stem and flag.</summary>
    private static void Note(Painter p, Vector2 at, float size, Color color)
    {
        if (color.a <= 0.01f) return;
        // Stem and head are each drawn first in the outline colour, wider by o on each side, then
        // in their own colour. Both passes use the note's alpha, so the outline fades with it.
        var o = OutlineWidth(p);
        var stemTop = at + new Vector2(size * 0.9f, size * 3f);
        p.Line(at + new Vector2(size * 0.9f, 0), stemTop, size * 0.35f + 2 * o, ArtPalette.Outline.WithAlpha(color.a));
        p.Line(at + new Vector2(size * 0.9f, 0), stemTop, size * 0.35f, color);
        p.Ellipse(at.X, at.Y, size * 1.1f + o, size * 0.8f + o, ArtPalette.Outline.WithAlpha(color.a), 20);
        p.Ellipse(at.X, at.Y, size * 1.1f, size * 0.8f, color, 20);
        p.Curve(stemTop, stemTop + new Vector2(size * 0.9f, -size * 0.5f), stemTop + new Vector2(size * 0.6f, -size * 1.6f), size * 0.35f, color, 5);
    }
}

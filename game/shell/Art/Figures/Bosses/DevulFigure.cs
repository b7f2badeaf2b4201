/*
 * Draws a small horned boss facing -x and gives him a pose for each animation. The pose methods
 * turn a time t into a BossPose, from waves for idle, paralysis and sleep and from keyframes for
 * the rest. DrawBody paints that pose from back to front, under the body matrix for trunk and
 * limbs and under HeadMatrix for the head. TridentPlacement works out where the trident is, and
 * both DrawBody and the fireball in DrawFrontEffects ask it, so the shot leaves the prongs that
 * are drawn. No field here changes between frames.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Boss 14: a little devil, all grin and mischief. A round red body on goat legs and hooves, a
/// big horned head with a wicked smile and a goatee, small bat wings, an arrow-tipped tail and a
/// trident with red-hot prongs that spits fire when he jabs.
/// </summary>
public sealed class DevulFigure : BossFigure
{
    public DevulFigure() : base(idleSeconds: 1.6f, BossStyle.DeepDungeon) { }

    public override string name => "devul";
    public override int Id => 14;
    protected override float ShadowRadius => 0.65f;
    protected override float BodyRadius => 0.65f;

    private static readonly Vector2 FrontShoulder = new(-0.22f, 0.98f);
    private static readonly Vector2 BackShoulder = new(0.24f, 1.0f);
    /// <summary>
    /// The hand rests are points in body space, not offsets from the shoulder. This one lies about
    /// 0.35 from its shoulder, and the arm is only 0.42 long, so a large offset can ask for more
    /// than the arm can span.
    /// </summary>
    private static readonly Vector2 FrontHandRest = new(-0.52f, 0.8f);
    private static readonly Vector2 BackHandRest = new(0.46f, 0.72f);
    private static readonly Vector2 FrontHip = new(-0.14f, 0.46f);
    private static readonly Vector2 BackHip = new(0.16f, 0.46f);
    /// <summary>
    /// The feet rest at 0.08 because DrawLeg puts the bottom of the hoof 0.08 below the foot, which
    /// brings it to y 0 in an unmoved body.
    /// </summary>
    private static readonly Vector2 FrontFootRest = new(-0.18f, 0.08f);
    private static readonly Vector2 BackFootRest = new(0.2f, 0.08f);
    private static readonly Vector2 Neck = new(-0.02f, 1.08f);
    private static readonly Vector2 WingRoot = new(0.2f, 1.04f);
    private const float UpperArm = 0.22f, Forearm = 0.2f, Thigh = 0.2f, Shin = 0.22f;

    private static readonly Color Skin = Color.Hex("#cf4433");
    private static readonly Color Belly = Color.Hex("#ec8a62");
    private static readonly Color Horn = Color.Hex("#3a2a36");
    private static readonly Color Wing = Color.Hex("#7a2430");
    private static readonly Color Fur = Color.Hex("#4a2a2a");

    /// <summary>
    /// The other poses are built on this one, so a field they leave out keeps its value from here,
    /// such as the grin of Smile 1 and the faint heat of Glow 0.7.
    /// </summary>
    protected override BossPose Rest { get; } = new()
    {
        SquashX = 1, SquashY = 1, Glow = 0.7f, EyeOpen = 1, LookX = -0.6f, Smile = 1, MouthOpen = 0.2f, Fade = 1,
    };

    // ================================================================ poses

    protected override BossPose IdlePose(float t)
    {
        var q = Rest;
        // a bouncy, impatient bob, twice a loop
        var bob = LoopWave(t, 2);
        // Shifting the wave to run from 0 to 1 keeps the bob at or above the ground, at most 0.03
        // up. The body stretches as it rises and narrows at the same time, which makes it look
        // springy rather than merely larger.
        q.BodyY = 0.03f * (0.5f + 0.5f * bob);
        q.SquashY = 1 + 0.03f * bob;
        q.SquashX = 1 - 0.02f * bob;
        q.HeadTilt = 6 * LoopWave(t, 1, 0.1f);
        q.HeadY = 0.01f * LoopWave(t, 2, 0.2f);
        q.Wings = 0.5f + 0.5f * LoopWave(t, 4);
        q.Tail = 25 * LoopWave(t, 1, -0.1f);
        q.Prop = 6 * LoopWave(t, 1, 0.25f);
        q.FrontHandY = 0.02f * bob;
        q.BackHandX = 0.04f * LoopWave(t, 1, 0.3f);
        q.BackHandY = 0.05f * LoopWave(t, 2, 0.1f);
        // Only the upper half of the wave counts, so the hoof taps: it lifts by up to 0.03 and
        // otherwise stays down instead of sinking into the floor.
        q.FrontFootY = 0.03f * MathF.Max(0, LoopWave(t, 2, 0.5f));
        q.Glow = 0.7f + 0.3f * LoopWave(t, 2, 0.3f);
        q.LookX = -0.6f + 0.4f * LoopWave(t, 1, 0.4f);
        q.Brow = 0.3f * LoopWave(t, 2, 0.1f);
        return q;
    }

    /// <summary>
    /// TridentPlacement adds Prop and Lean to 90 degrees, so the two have to be chosen together.
    /// The cocked trident stands at 90 + 62 - 10 = 142, the jab at 90 + 78 + 16 = 184, almost level
    /// towards the hero, and the snicker at 90 + 66 + 6 = 162.
    /// </summary>
    protected override BossPose AttackPose(float t)
    {
        var cock = Rest with
        {
            BodyX = 0.1f, Lean = -10, SquashX = 1.06f, SquashY = 0.93f, HeadTilt = -8, Wings = 1.2f, Tail = 40,
            FrontHandX = 0.4f, FrontHandY = 0.12f, BackHandX = -0.1f, BackHandY = 0.25f, BackFootX = 0.06f,
            Prop = 62, Glow = 1.3f, Brow = -1, EyeOpen = 1.1f, MouthOpen = 0.4f, Smile = 1,
        };
        var jab = Rest with
        {
            BodyX = -0.22f, Lean = 16, SquashX = 0.94f, SquashY = 1.06f, HeadTilt = 8, HeadX = -0.03f, Wings = -0.5f, Tail = -20,
            FrontHandX = -0.26f, FrontHandY = 0.12f, BackHandX = -0.3f, BackHandY = 0.25f, FrontFootX = -0.16f, BackFootX = 0.06f,
            Prop = 78, Glow = 2f, Brow = -1, EyeOpen = 1.2f, MouthOpen = 0.9f, Smile = 1,
        };
        var snicker = jab with { BodyX = -0.14f, Lean = 6, HeadTilt = -10, Wings = 1f, Tail = 30, Prop = 66, Glow = 1.3f, MouthOpen = 0.6f, Brow = 0.5f };
        // The jab lands at 0.44, the same phase at which DrawFrontEffects releases the fireball.
        // Moving this key alone would let the fire leave before or after the thrust.
        return Keyframes(t,
            K(0f, Rest),
            K(0.32f, cock),
            K(0.44f, jab, EaseIn),
            K(0.66f, snicker),
            K(1f, Rest));
    }

    protected override BossPose DefendPose(float t)
    {
        var cower = Rest with
        {
            BodyX = 0.07f, BodyY = -0.02f, Lean = -8, SquashX = 1.08f, SquashY = 0.88f, HeadY = -0.08f, HeadTilt = 12, HeadX = 0.04f,
            Wings = -1f, Tail = -25, FrontHandX = 0.16f, FrontHandY = 0.3f, BackHandX = -0.6f, BackHandY = 0.35f,
            Prop = 40, Glow = 0.5f, EyeOpen = 0.6f, Brow = -1, MouthOpen = 0.15f, Smile = -0.7f,
        };
        // The key at 0.26 pushes him a little further back than the cower and the next one returns
        // to it, so the guard gives under the blow and recovers.
        return Keyframes(t,
            K(0f, Rest),
            K(0.14f, cower, EaseOut),
            K(0.26f, cower with { BodyX = 0.12f, Lean = -12, HeadTilt = 15 }, EaseOut),
            K(0.64f, cower),
            K(1f, Rest));
    }

    protected override BossPose HitPose(float t)
    {
        var ouch = Rest with
        {
            BodyX = 0.14f, BodyY = 0.06f, Lean = -18, SquashX = 0.9f, SquashY = 1.1f, HeadTilt = -20, HeadX = 0.05f, Wings = 1.5f, Tail = 60,
            FrontHandX = 0.2f, FrontHandY = 0.35f, BackHandX = 0.12f, BackHandY = 0.4f, FrontFootX = 0.1f, FrontFootY = 0.08f,
            Prop = -20, Glow = 0.3f, Pain = 1, MouthOpen = 0.9f, Smile = -1,
        };
        // Pain stays at 1 here, so it starts to fade only after 0.45, on the way back to Rest.
        var after = Rest with { BodyX = 0.05f, Lean = 5, HeadTilt = 8, Tail = -15, Prop = -6, Pain = 1, MouthOpen = 0.3f, Smile = -0.6f };
        return Keyframes(t,
            K(0f, Rest),
            K(0.1f, ouch, EaseOut),
            K(0.45f, after),
            K(1f, Rest));
    }

    protected override BossPose JumpPose(float t)
    {
        var crouch = Rest with { BodyY = -0.02f, SquashX = 1.14f, SquashY = 0.82f, HeadY = -0.05f, Wings = -0.5f, Tail = -10, MouthOpen = 0.4f, Brow = 1 };
        var leap = Rest with
        {
            BodyY = 0.55f, SquashX = 0.9f, SquashY = 1.12f, Lean = 8, Wings = 1.5f, Tail = 50,
            FrontHandX = -0.05f, FrontHandY = 0.35f, BackHandX = 0.12f, BackHandY = 0.5f,
            FrontFootX = 0.1f, FrontFootY = 0.12f, BackFootX = 0.16f, BackFootY = 0.2f,
            Prop = 10, Glow = 1.4f, EyeOpen = 1.2f, MouthOpen = 1f, Smile = 1,
        };
        // a kick of the heels at the top
        var click = leap with { BodyY = 0.62f, Lean = -6, FrontFootX = 0.2f, BackFootX = 0.05f, FrontFootY = 0.2f, BackFootY = 0.2f, Wings = 0.2f, Tail = 10 };
        var land = Rest with { SquashX = 1.16f, SquashY = 0.84f, HeadY = -0.06f, Wings = 1.2f, Tail = -20, EyeOpen = 0.7f, MouthOpen = 0.5f };
        // The click pose is the top of the jump, at BodyY 0.62. The landing pose sets no BodyY and
        // so is back at Rest's 0, with a wide, low squash to take the impact.
        return Keyframes(t,
            K(0f, Rest),
            K(0.18f, crouch),
            K(0.38f, leap, EaseOut),
            K(0.52f, click),
            K(0.74f, land, EaseIn),
            K(1f, Rest));
    }

    protected override BossPose ParalyzedPose(float t)
    {
        // EyeOpen 1.3 does more than open the lids: DrawHead also enlarges the eyes by that
        // factor. LookX 0 replaces the usual glance forward with a blank stare.
        var q = Rest with
        {
            SquashX = 0.95f, SquashY = 1.06f, HeadTilt = 5, Wings = 1.3f, Tail = 70,
            FrontHandX = -0.06f, FrontHandY = 0.3f, BackHandX = 0.15f, BackHandY = 0.4f,
            Prop = 8, Glow = 0.4f, EyeOpen = 1.3f, LookX = 0, Brow = 1, MouthOpen = 0.5f, Smile = -0.7f,
        };
        Shiver(ref q, t);
        return q;
    }

    protected override BossPose SleepPose(float t)
    {
        // sitting on his tail, hugging the trident
        var q = Rest with
        {
            BodyY = -0.16f, Lean = -6, SquashX = 1.04f, SquashY = 0.96f, HeadY = -0.08f, HeadTilt = -16, HeadX = 0.02f,
            FrontFootX = -0.2f, FrontFootY = 0.1f, BackFootX = -0.14f, BackFootY = 0.12f,
            FrontHandX = 0.14f, FrontHandY = 0.14f, BackHandX = -0.5f, BackHandY = 0.16f,
            Wings = -0.8f, Tail = -10, Prop = -12, Glow = 0.2f, EyeOpen = 0, Asleep = 1, MouthOpen = 0.15f, Smile = 0.5f,
        };
        // Breathing and the waves after it are added on top of the values set above, so the
        // slumped pose is the middle of the motion. Assigning instead of adding would lose the
        // head tilt and the tail's droop.
        Breathe(ref q, t, 0.03f);
        q.HeadTilt += 3 * LoopWave(t);
        q.HeadY += 0.02f * LoopWave(t, 1, -0.1f);
        q.Tail += 10 * LoopWave(t, 1, 0.2f);
        q.MouthOpen += 0.1f * LoopWave(t);
        return q;
    }

    protected override BossPose DeathPose(float t)
    {
        var yelp = Rest with
        {
            BodyY = 0.1f, Lean = -10, SquashX = 0.9f, SquashY = 1.12f, HeadTilt = -18, Wings = 1.5f, Tail = 70,
            FrontHandX = 0.12f, FrontHandY = 0.45f, BackHandX = 0.1f, BackHandY = 0.5f, Prop = 30, Glow = 1.5f,
            Pain = 1, MouthOpen = 1, Smile = -1,
        };
        // flat on his belly, cheek on the floor, tail limp in the air
        var flat = Rest with
        {
            BodyX = 0.74f, BodyY = 0.36f, Lean = 84, HeadTilt = -80, HeadX = 0.04f, Wings = -0.6f, Tail = 50,
            FrontHandX = 0.45f, FrontHandY = 0.2f, BackHandX = 0.1f, BackHandY = 0.3f,
            FrontFootX = 0.1f, FrontFootY = 0.06f, BackFootX = 0.16f, BackFootY = 0.1f,
            Prop = -84, Break = 1, Glow = 0, Knocked = 1, MouthOpen = 0.5f, Smile = -0.5f, LookX = 0,
        };
        // Prop cancels Lean as he topples, -40 against 40 and then -84 against 84, so the trident
        // stays near upright while the body goes down. Break 0.3 at the 0.46 key is just where
        // TridentPlacement begins the drop, and the flat pose completes it. The key at 0.68 is a
        // small bounce, and the last one at 0.78 leaves him lying.
        return Keyframes(t,
            K(0f, Rest),
            K(0.12f, yelp, EaseOut),
            K(0.32f, yelp with { BodyY = 0.16f, Lean = -20 }),
            K(0.46f, yelp with { BodyX = 0.4f, BodyY = 0.24f, Lean = 40, HeadTilt = -30, Prop = -40, Break = 0.3f }),
            K(0.6f, flat, EaseIn),
            K(0.68f, flat with { BodyY = 0.42f, Lean = 78 }, EaseOut),
            K(0.78f, flat, EaseIn));
    }

    // ================================================================ drawing

    private static Affine2D HeadMatrix(in BossPose q) =>
        BodyMatrix(q) * Affine2D.Translation(Neck.X + q.HeadX, Neck.Y + q.HeadY) * Affine2D.Rotation(q.HeadTilt);

    /// <summary>
    /// HeadMatrix applies its factors from right to left: tilt about the head's own origin, move to
    /// the neck, then follow the body. Points given in head units therefore stay on the face
    /// however he leans, which holds for this anchor, the hit spot and the smoke.
    /// </summary>
    protected override Vector2 HeadTop(in BossPose q) => HeadMatrix(q).Apply(new Vector2(0.35f, 0.8f));
    protected override Vector2 Chest(in BossPose q) => BodyMatrix(q).Apply(new Vector2(0, 1.0f));
    protected override Vector2 HitSpot(in BossPose q) => HeadMatrix(q).Apply(new Vector2(-0.3f, 0.35f));

    /// <summary>
    /// The order of calls is the depth order. The far wing, tail and back arm go under the torso,
    /// the near wing over it, and the front arm comes last so that its hand closes over the shaft.
    /// The head needs its own push after the body's pop, because HeadMatrix already contains the
    /// body matrix.
    /// </summary>
    protected override void DrawBody(Painter p, in BossPose q, in Moment m)
    {
        var body = BodyMatrix(q);
        p.Push();
        p.Matrix *= body;
        DrawBatWing(p, WingRoot + new Vector2(0.06f, 0.04f), q.Wings, true);
        DrawTail(p, q);
        DrawArm(p, BackShoulder, BackHandRest + new Vector2(q.BackHandX, q.BackHandY), 1, true);
        // The feet are given in body space, so they move and lean with the body. The sleeping pose
        // shows the effect: it lowers the body by 0.16 and lifts the feet by 0.1 and 0.12 to make
        // up for part of it.
        DrawLeg(p, BackHip, BackFootRest + new Vector2(q.BackFootX, q.BackFootY), true);
        DrawLeg(p, FrontHip, FrontFootRest + new Vector2(q.FrontFootX, q.FrontFootY), false);
        DrawTorso(p);
        DrawBatWing(p, WingRoot, q.Wings, false);
        p.Pop();

        p.Push();
        p.Matrix *= HeadMatrix(q);
        DrawHead(p, q, m);
        p.Pop();

        var fork = TridentPlacement(q, body);
        DrawTrident(p, fork.grip, fork.angle, q.Glow, m.Clock);

        p.Push();
        p.Matrix *= body;
        DrawArm(p, FrontShoulder, FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), -1, false);
        p.Pop();
    }

    /// <summary>
    /// Returns grip and angle in the figure's space, outside the body matrix, because the dropped
    /// trident has to stay put while the body falls.
    /// </summary>
    private static (Vector2 grip, float angle) TridentPlacement(in BossPose q, Affine2D body)
    {
        // The target, lengths and bend of -1 must match the front DrawArm call in DrawBody, or
        // hand and shaft would separate. The solved hand is used, not the target: the jab asks for
        // a point 0.56 from the shoulder, beyond an arm of 0.42.
        SolveJoint(FrontShoulder, FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), UpperArm, Forearm, -1, out var hand);
        var grip = body.Apply(hand);
        // upright at rest; Prop tips the prongs forward, towards the hero
        var angle = 90f + q.Prop + q.Lean;
        // dropped, it ends up stuck in the floor in front of him
        var drop = Segment(q.Break, 0.3f, 0.9f);
        // Nothing moves until Break passes 0.3, and from 0.9 on the trident is fully in its final
        // place. Up to then the hand still decides the grip.
        if (drop > 0)
        {
            var e = EaseIn(drop);
            grip = Vector2.Lerp(grip, new Vector2(-1.0f, 0.62f), e);
            // A plain difference is enough for this blend, with no wrapping at 360, since the
            // death poses keep the angle close to the final 76 degrees.
            angle += (76f - angle) * e;
        }
        var d = Direction(angle);
        // The butt is 0.7 behind the grip here and in DrawTrident, and the two must agree. Only
        // the corrected lower end is kept, and the grip is rebuilt from it, so the shaft keeps its
        // length and angle.
        var (low, _) = OnTheFloor(grip - d * 0.7f, grip + d * 1.2f, 0.0f);
        return (low + d * 0.7f, angle);
    }

    private static void DrawTrident(Painter p, Vector2 grip, float angle, float glow, double clock)
    {
        var d = Direction(angle);
        var n = new Vector2(-d.Y, d.X);
        var bottom = grip - d * 0.7f;
        var top = grip + d * 0.9f;
        ShadedLimb(p, bottom, top, 0.05f, 0.05f, ArtPalette.Wood);
        ShadedCircle(p, bottom.X, bottom.Y, 0.04f, ArtPalette.Iron, glint: false);
        // the cross-bar and three barbed prongs, glowing from the tips
        var hot = Color.Lerp(ArtPalette.Iron, ArtPalette.Ember, Clamp01(glow * 0.8f));
        var bar = top;
        ShadedLimb(p, bar - n * 0.15f, bar + n * 0.15f, 0.06f, 0.06f, ArtPalette.Iron);
        // The factor s places the prongs at -0.14, 0 and 0.14 along the bar and also splays the
        // outer tips by 0.03. The middle prong is longer, 0.34 against 0.26.
        foreach (var s in new[] { -1f, 0f, 1f })
        {
            var root = bar + n * 0.14f * s;
            var tip = root + d * (s == 0 ? 0.34f : 0.26f) + n * 0.03f * s;
            ShadedLimb(p, root, tip - d * 0.06f, 0.05f, 0.04f, ArtPalette.Iron);
            // The fourth point lies 0.05 behind the tip, ahead of the two barbs at 0.08, which
            // notches the back of the head like an arrow's.
            OutlinedPolygon(p, new[] { tip - d * 0.08f + n * 0.045f, tip, tip - d * 0.08f - n * 0.045f, tip - d * 0.05f }, hot);
        }
        if (glow > 0.05f)
        {
            // The remainder is taken while the clock is still a double, so the float handed to the
            // sine keeps its precision however long the clock has run.
            var flicker = 1 + 0.08f * MathF.Sin((float)(clock % 1000.0) * 11f);
            var head = bar + d * 0.24f;
            // The halo goes on growing up to Glow 2, while its strength is already full at 1, so
            // the jab's Glow 2 makes it wider but no more opaque.
            Glow(p, head.X, head.Y, 0.32f * flicker * MathF.Min(glow, 2f), ArtPalette.TorchOrange.WithAlpha(0.35f * Clamp01(glow)));
        }
    }

    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 handAt, float bend, bool far)
    {
        var skin = far ? Darker(Skin, 0.16f) : Skin;
        var elbow = SolveJoint(shoulder, handAt, UpperArm, Forearm, bend, out var hand);
        ShadedLimbChain(p, new[] { shoulder, elbow, hand }, 0.12f, 0.1f, skin);
        ShadedCircle(p, hand.X, hand.Y, 0.07f, skin, glint: false);
        // The tiny downward nudge gives the normalization a usable direction if hand and elbow
        // coincide, where a zero vector would turn the claws into NaN.
        var d = Vector2.Normalize(hand - elbow + new Vector2(0, -1e-4f));
        var s = new Vector2(-d.Y, d.X);
        // Stepping by 2 from -1 runs the body for -1 and 1 only, one claw on each side of the
        // hand.
        for (var i = -1; i <= 1; i += 2)
        {
            var c = hand + d * 0.06f + s * 0.035f * i;
            OutlinedPolygon(p, new[] { c + s * 0.012f, c + d * 0.05f, c - s * 0.012f }, Horn);
        }
    }

    private static void DrawLeg(Painter p, Vector2 hip, Vector2 footAt, bool far)
    {
        var fur = far ? Darker(Fur, 0.15f) : Fur;
        // goat legs: bent back at the hock, ending in a cloven hoof
        var knee = SolveJoint(hip, footAt, Thigh, Shin, 1, out var foot);
        ShadedLimbChain(p, new[] { hip, knee, foot }, 0.17f, 0.09f, fur);
        ShadedPolygon(p, new[] { foot + new Vector2(-0.1f, -0.08f), foot + new Vector2(0.07f, -0.08f), foot + new Vector2(0.06f, 0.03f), foot + new Vector2(-0.06f, 0.04f) }, Horn);
        p.Line(foot + new Vector2(-0.02f, -0.08f), foot + new Vector2(-0.01f, -0.01f), 0.014f, Lighter(Horn, 0.3f));
    }

    private static void DrawTorso(Painter p)
    {
        ShadedEllipse(p, 0.02f, 0.72f, 0.33f, 0.36f, Skin, 0);
        ShadedEllipse(p, -0.06f, 0.68f, 0.2f, 0.25f, Belly, 0, glint: false);
        p.Curve(new Vector2(-0.1f, 0.66f), new Vector2(-0.07f, 0.63f), new Vector2(-0.04f, 0.66f), 0.016f, Darker(Belly, 0.35f), 4);
        // a furry loin
        ShadedPolygon(p, new[] { new Vector2(-0.3f, 0.52f), new Vector2(0.3f, 0.52f), new Vector2(0.26f, 0.38f), new Vector2(0.12f, 0.42f), new Vector2(0f, 0.34f), new Vector2(-0.14f, 0.42f), new Vector2(-0.28f, 0.38f) }, Fur);
    }

    private static void DrawBatWing(Painter p, Vector2 root, float beat, bool far)
    {
        var color = far ? Darker(Wing, 0.18f) : Wing;
        // A beat of -1 folds the wing down to 8 degrees, 0 holds it at 38 and 1.5 throws it up to
        // 83. Both wings get the same beat and flap together.
        var angle = 38f + 30f * beat;
        p.Push();
        p.Translate(root.X, root.Y);
        p.Rotate(angle);
        // finger bones spread from the wrist, the membrane scalloped between them
        var wrist = new Vector2(0.4f, 0.06f);
        var tips = new[] { new Vector2(0.82f, 0.2f), new Vector2(0.8f, -0.14f), new Vector2(0.58f, -0.38f), new Vector2(0.26f, -0.36f) };
        var membrane = new List<Vector2> { new(0f, 0.06f), wrist + new Vector2(0, 0.05f), tips[0] };
        for (var i = 1; i < tips.Length; i++)
        {
            var mid = (tips[i - 1] + tips[i]) / 2;
            // Pulling each midpoint 22 percent of the way to the wrist hollows the edge between
            // two fingers. The first pair has its middle at (0.81, 0.03), which moves to about
            // (0.72, 0.037).
            membrane.Add(Vector2.Lerp(mid, wrist, 0.22f));
            membrane.Add(tips[i]);
        }
        membrane.Add(new Vector2(0.04f, -0.12f));
        ShadedPolygon(p, membrane, color);
        var bone = Darker(color, 0.3f);
        p.Line(Vector2.Zero, wrist, 0.04f, bone);
        foreach (var tip in tips) p.Line(wrist, tip, 0.022f, bone);
        OutlinedPolygon(p, new[] { wrist + new Vector2(0, 0.03f), wrist + new Vector2(0.08f, 0.1f), wrist + new Vector2(0.03f, -0.01f) }, Horn);
        p.Pop();
    }

    private static void DrawTail(Painter p, in BossPose q)
    {
        // Tail is in degrees, but its radian value serves here as a plain scale for shifting the
        // curve. The root a stays fixed while the end moves most: Tail 50 gives about 0.87, which
        // shifts the end by 0.1 in x and 0.14 in y.
        var swing = q.Tail * MathF.PI / 180f;
        var a = new Vector2(0.26f, 0.5f);
        var c1 = a + new Vector2(0.3f, -0.2f);
        var c2 = a + new Vector2(0.55f + swing * 0.05f, 0.0f + swing * 0.15f);
        var b = a + new Vector2(0.52f + swing * 0.12f, 0.34f + swing * 0.16f);
        var pts = PolygonMath.CubicCurve(a, c1, c2, b, 6);
        ShadedLimbChain(p, pts, 0.06f, 0.035f, Skin);
        // The last stretch of the curve gives the arrowhead its direction, so it points along the
        // tail however the tail bends.
        var dir = Vector2.Normalize(pts[^1] - pts[^2]);
        var side = new Vector2(-dir.Y, dir.X);
        ShadedPolygon(p, new[] { b - dir * 0.02f, b + side * 0.08f - dir * 0.04f, b + dir * 0.14f, b - side * 0.08f - dir * 0.04f }, Skin);
    }

    private static void DrawHead(Painter p, in BossPose q, in Moment m)
    {
        // curled horns behind and in front
        DrawHorn(p, new Vector2(0.14f, 0.58f), false);
        // pointed ears
        ShadedPolygon(p, new[] { new Vector2(0.26f, 0.36f), new Vector2(0.52f, 0.5f), new Vector2(0.3f, 0.24f) }, Darker(Skin, 0.06f));
        // the big round head
        ShadedEllipse(p, 0f, 0.38f, 0.36f, 0.33f, Skin, 0);
        // a widow's peak of dark hair
        ShadedPolygon(p, new[] { new Vector2(-0.26f, 0.56f), new Vector2(-0.1f, 0.7f), new Vector2(0.2f, 0.68f), new Vector2(0.3f, 0.52f), new Vector2(0.12f, 0.58f), new Vector2(-0.06f, 0.52f), new Vector2(-0.16f, 0.58f) }, Fur);
        DrawHorn(p, new Vector2(-0.16f, 0.6f), true);

        var eyeBack = new Vector2(-0.02f, 0.42f);
        var eyeFront = new Vector2(-0.2f, 0.41f);
        // ShutEyes paints the closed or crossed eyes itself and returns true when it has, so the
        // open eyes are drawn only when it returns false.
        if (!ShutEyes(p, q.Face, eyeBack, new(0.07f, 0.075f, 0.08f, 0.4f), eyeFront, new(0.075f, 0.08f, 0.085f, 0.4f)))
        {
            // Values above 1 enlarge the eye, up to 1.3, and values below 1 only lower the lid.
            // EyeOpen 0.6 thus gives size 1 and an opening of 0.6 before blinking; 1.3 gives size
            // 1.3 and a full opening.
            var size = Math.Clamp(q.EyeOpen, 1f, 1.3f);
            var open = Clamp01(q.EyeOpen) * Blink(m.Clock, 0.29f, 3.1f);
            var look = new Vector2(q.LookX, q.LookY);
            Eye(p, eyeBack.X, eyeBack.Y, 0.055f * size, 0.065f * size, open, look, ArtPalette.EyeGlow, ArtPalette.Outline, 0.4f, ArtPalette.EyeGlow.WithAlpha(0.25f));
            Eye(p, eyeFront.X, eyeFront.Y, 0.062f * size, 0.072f * size, open, look, ArtPalette.EyeGlow, ArtPalette.Outline, 0.4f, ArtPalette.EyeGlow.WithAlpha(0.25f));
        }
        // sly slanted brows
        var brow = q.Brow * 0.03f;
        // The outer ends move with Brow and the inner ends 1.4 times as far the other way, so one
        // value tilts both brows as mirror images. Brow 1 puts the front brow's outer end at 0.52
        // and its inner end at 0.428.
        p.Line(new Vector2(-0.3f, 0.49f + brow), new Vector2(-0.14f, 0.47f - brow * 1.4f), 0.03f, ArtPalette.Outline);
        p.Line(new Vector2(-0.08f, 0.47f - brow * 1.4f), new Vector2(0.06f, 0.51f + brow), 0.028f, ArtPalette.Outline);
        // snub nose
        ShadedEllipse(p, -0.28f, 0.33f, 0.06f, 0.05f, Lighter(Skin, 0.04f), 0, glint: false);
        Mouth(p, -0.12f, 0.22f, 0.27f, q.MouthOpen, q.Smile, fangs: true);
        // pointed goatee
        ShadedPolygon(p, new[] { new Vector2(-0.2f, 0.12f), new Vector2(-0.04f, 0.12f), new Vector2(-0.14f + q.Tail * 0.0008f, -0.06f) }, Fur);
    }

    private static void DrawHorn(Painter p, Vector2 root, bool near)
    {
        var color = near ? Horn : Darker(Horn, 0.15f);
        var sign = near ? -1f : 1f;
        // The terms with sign mirror the two horns, and the fixed 0.06 and 0.12 sweep both of them
        // backwards. The near tip ends 0.1 in front of its root and the far one 0.34 behind.
        var pts = PolygonMath.CubicCurve(root, root + new Vector2(0.04f * sign, 0.16f), root + new Vector2(0.16f * sign + 0.06f, 0.3f), root + new Vector2(0.22f * sign + 0.12f, 0.36f), 5);
        ShadedLimbChain(p, pts, 0.13f, 0.02f, color);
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
                // a hissing fireball leaves the prongs and flies at the hero
                var k = Segment(t, 0.44f, 0.86f);
                // Outside its window there is no fireball, and the break leaves the switch before
                // any placement is worked out.
                if (k <= 0 || k >= 1) break;
                var fork = TridentPlacement(q, body);
                var from = fork.grip + Direction(fork.angle) * 1.15f;
                // The flight starts slowly and covers 1.1 towards the hero, with a rise of 0.06
                // halfway. The starting point is worked out from the current pose each frame, so
                // it shifts slightly as the jab turns into the snicker.
                var at = from + new Vector2(-1.1f * EaseIn(k), 0.06f * MathF.Sin(k * MathF.PI));
                var fade = a * (1 - Segment(k, 0.8f, 1f));
                p.Push();
                p.Translate(at.X, at.Y);
                // A quarter turn points the flame's upward axis along -x, its direction of flight.
                p.Rotate(90f);
                Flame(p, 0, -0.06f, 0.2f, 0.36f, m.Clock, 0.7f, fade);
                p.Pop();
                Glow(p, at.X, at.Y, 0.4f, ArtPalette.TorchOrange.WithAlpha(0.4f * fade));
                break;
            }
            case Death:
                // Both death effects are multiplied by q.Fade, so they vanish along with a figure
                // that fades out.
                BossEffects.Smoke(p, HeadMatrix(q).Apply(new Vector2(0.1f, 0.6f)), Segment(t, 0.6f, 1f), a * q.Fade, 0.9f);
                BossEffects.DustPuffs(p, new Vector2(-0.1f, 0.04f), 0.7f, Segment(t, 0.58f, 0.95f), a * q.Fade, Style);
                break;
            case Idle:
                // wisps of brimstone curl off his horns
                BossEffects.Smoke(p, HeadMatrix(q).Apply(new Vector2(-0.05f, 0.95f)), t, a * 0.5f, 0.5f, Color.Hex("#a07070"));
                break;
        }
    }
}

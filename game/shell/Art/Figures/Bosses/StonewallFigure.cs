/*
 * Draws and animates a wall-shaped boss from a fixed table of blocks and a pose that changes over
 * time. The pose methods turn a phase t into a BossPose, and DrawBody and DrawFrontEffects paint
 * that pose through the hooks of the base class. Blocks is built once when the type is initialized
 * and only read afterwards, so frames share a layout but no changing state. DrawBody works from
 * back to front, and q.Break drives the change from standing wall to heap. Timing lives in two
 * places: the phases in DrawFrontEffects have to match the keys in the pose methods.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Boss 10: a living stretch of castle wall. A body of mortared blocks with battlements on top,
/// a face of glowing rune eyes under a stone ledge, boulder fists on short stone arms and pillar
/// legs; moss and ivy grow in its cracks. Struck, it sheds chips; it dies by tumbling into a heap
/// of loose blocks.
/// </summary>
public sealed class StonewallFigure : BossFigure
{
    public StonewallFigure() : base(idleSeconds: 2.0f, BossStyle.DeepDungeon) { }

    public override string name => "stonewall";
    public override int Id => 10;
    protected override float DrawScale => 1.12f;
    protected override float ShadowRadius => 0.95f;
    protected override float BodyRadius => 0.8f;
    /// <summary>
    /// The landing at 0.7 is also the phase of the land key in JumpPose and the start of the stone
    /// chips in DrawFrontEffects, so the three have to change together. The take-off at 0.3 falls
    /// between the crouch key at 0.22 and the top at 0.5.
    /// </summary>
    protected override (float takeOff, float landing) JumpTimes => (0.3f, 0.7f);

    /// <summary>
    /// Joints are points in the body's frame, with negative x on the side the figure faces and
    /// strikes towards. Hand and foot rests are points in that frame too, not offsets from the
    /// shoulder or hip; DrawBody adds the pose's hand and foot values to them.
    /// </summary>
    private static readonly Vector2 FrontShoulder = new(-0.58f, 1.12f);
    private static readonly Vector2 BackShoulder = new(0.58f, 1.18f);
    /// <summary>
    /// This lies about 0.66 from the front shoulder while the two arm bones span 0.6, so the target
    /// is slightly out of reach even at rest. DrawArm therefore draws the hand that SolveJoint
    /// gives back, not the target.
    /// </summary>
    private static readonly Vector2 FrontHandRest = new(-0.86f, 0.52f);
    private static readonly Vector2 BackHandRest = new(0.86f, 0.58f);
    private static readonly Vector2 FrontHip = new(-0.3f, 0.5f);
    private static readonly Vector2 BackHip = new(0.3f, 0.5f);
    /// <summary>
    /// The sole drawn in DrawLeg reaches 0.1 below the foot point, so a foot at y 0.1 stands on the
    /// floor at y 0.
    /// </summary>
    private static readonly Vector2 FrontFootRest = new(-0.34f, 0.1f);
    private static readonly Vector2 BackFootRest = new(0.34f, 0.1f);
    /// <summary>The top courses (the head) turn about this point.</summary>
    private static readonly Vector2 Neck = new(0f, 1.28f);
    /// <summary>
    /// Thigh and shin add up to 0.44 and the rest pose puts hip and foot about 0.40 apart, which
    /// leaves the knee a slight bend.
    /// </summary>
    private const float UpperArm = 0.3f, Forearm = 0.3f, Thigh = 0.22f, Shin = 0.22f;
    private const float FistRadius = 0.2f;

    private static readonly Color Stone = Color.Hex("#8e889a");
    private static readonly Color StoneDark = Color.Hex("#615b70");
    private static readonly Color StoneWarm = Color.Hex("#9a8e88");
    private static readonly Color Rune = ArtPalette.RuneGlow;

    /// <summary>A block of the wall: its box (lower-left and size), whether it belongs to the head, and where it lands in the heap.</summary>
    private readonly record struct Block(float X, float Y, float W, float H, bool Head, Vector2 Heap, float HeapTurn);

    /// <summary>
    /// The position of a block in this array seeds its shade, its marks and its falling delay in
    /// DrawBody and DrawBlock. Inserting a block anywhere but at the end changes the look of the
    /// blocks after it.
    /// </summary>
    private static readonly Block[] Blocks = BuildBlocks();

    /// <summary>
    /// Lays out five courses of 3, 4, 3, 3 and 3 blocks and then three battlements, 19 in all, and
    /// gives each a resting place in the heap. Hash01 is fed only the running number, so the same
    /// wall comes out of each run.
    /// </summary>
    private static Block[] BuildBlocks()
    {
        var list = new List<Block>();
        // Each row is its bottom edge, its height and the x positions of its joints. Neighbouring
        // cuts bound one block, so a row has one block fewer than cuts, and the inner cuts shift
        // from row to row to stagger the joints.
        var rows = new (float y, float h, float[] cuts, bool head)[]
        {
            (0.42f, 0.28f, new[] { -0.6f, -0.22f, 0.18f, 0.6f }, false),
            (0.7f, 0.28f, new[] { -0.6f, -0.4f, 0.0f, 0.4f, 0.6f }, false),
            (0.98f, 0.28f, new[] { -0.6f, -0.2f, 0.22f, 0.6f }, false),
            (1.28f, 0.26f, new[] { -0.6f, -0.34f, 0.34f, 0.6f }, true),
            (1.54f, 0.26f, new[] { -0.6f, -0.1f, 0.3f, 0.6f }, true),
        };
        // Runs on across rows and battlements without a reset, so it equals the block's index in
        // the finished array and gives each block its own hash seeds.
        var n = 0;
        foreach (var (y, h, cuts, head) in rows)
            for (var i = 0; i + 1 < cuts.Length; i++, n++)
            {
                // In the bottom row the cuts -0.6 and -0.22 give a block 0.38 wide.
                var w = cuts[i + 1] - cuts[i];
                // the heap: blocks settle in two rough layers, spread about the feet
                var layer = n % 3 == 0 ? 1 : 0;
                // Heap holds the block's centre in x but its underside in y; DrawBody adds half
                // the height. With hashes from 0 to 1, x falls between -0.85 and 0.85, and each
                // third block lies 0.22 higher to form the upper layer.
                var heap = new Vector2(-0.85f + 1.7f * Hash01(n * 7 + 1), 0.03f + layer * 0.22f + 0.04f * Hash01(n * 3));
                // Taking 0.5 off centres the hash on zero, so a block comes to rest up to 25
                // degrees either way. The battlements below use a factor of 80 and turn up to 40.
                list.Add(new Block(cuts[i], y, w, h, head, heap, (Hash01(n * 11) - 0.5f) * 50f));
            }
        // battlements
        for (var i = 0; i < 3; i++, n++)
            list.Add(new Block(-0.6f + i * 0.46f, 1.8f, 0.28f, 0.2f, true,
                new Vector2(-0.5f + 0.55f * i, 0.38f + 0.06f * Hash01(n)), (Hash01(n * 5) - 0.5f) * 80f));
        return list.ToArray();
    }

    /// <summary>
    /// The pose that the others vary with "with" expressions. The squash values are scale factors
    /// and Fade multiplies opacity, so 1 is their neutral value.
    /// </summary>
    protected override BossPose Rest { get; } = new()
    {
        SquashX = 1, SquashY = 1, Glow = 0.8f, EyeOpen = 1, LookX = -0.5f, Smile = -0.1f, Fade = 1,
    };

    // ================================================================ poses

    protected override BossPose IdlePose(float t)
    {
        var q = Rest;
        Breathe(ref q, t, 0.014f);
        // The wave counts are whole numbers so that the loop ends where it began; a fraction here
        // would make the idle jump at the seam. The differing offsets keep the parts from moving
        // in step.
        q.BodyY = 0.008f * LoopWave(t, 2);
        q.Lean = 1.2f * LoopWave(t, 1, 0.2f);
        q.HeadTilt = 2f * LoopWave(t, 1, -0.1f);
        q.HeadY = 0.012f * LoopWave(t, 1, 0.1f);
        q.FrontHandX = 0.02f * LoopWave(t, 1, 0.3f);
        q.FrontHandY = 0.03f * LoopWave(t, 1, 0.15f);
        q.BackHandY = 0.03f * LoopWave(t, 1, 0.4f);
        // For a wave between -1 and 1 the runes swing between 0.4 and 1, the brightest that
        // DrawDetails can show.
        q.Glow = 0.7f + 0.3f * LoopWave(t, 1, 0.25f);
        q.LookX = -0.5f + 0.35f * LoopWave(t, 1, 0.45f);
        q.Tail = 8 * LoopWave(t, 1);
        return q;
    }

    /// <summary>
    /// Both fists go up over the head, to about (-0.24, 1.87) and (0.26, 1.90), then crash down in
    /// front. The drop takes only 0.12 of the phase after a wind-up of 0.36, which gives the blow
    /// its weight. DrawFrontEffects starts the shock ring at 0.47, so moving the slam key means
    /// moving that too.
    /// </summary>
    protected override BossPose AttackPose(float t)
    {
        var raise = Rest with
        {
            BodyX = 0.05f, BodyY = 0.04f, Lean = -9, SquashX = 0.95f, SquashY = 1.07f,
            HeadTilt = -7, HeadY = 0.03f,
            FrontHandX = 0.62f, FrontHandY = 1.35f, BackHandX = -0.6f, BackHandY = 1.32f,
            Glow = 1.3f, Brow = -1, EyeOpen = 1.1f, MouthOpen = 0.5f, Smile = -0.8f, Tail = -10,
        };
        var slam = Rest with
        {
            BodyX = -0.16f, BodyY = -0.03f, Lean = 14, SquashX = 1.1f, SquashY = 0.9f,
            HeadTilt = 9, HeadX = -0.04f, HeadY = -0.04f,
            FrontHandX = -0.2f, FrontHandY = -0.3f, BackHandX = -1.25f, BackHandY = -0.28f,
            FrontFootX = -0.1f, Glow = 1.9f, Brow = -1, EyeOpen = 1.2f, MouthOpen = 0.9f, Smile = -0.5f, Tail = 15,
        };
        var hold = slam with { BodyX = -0.13f, Lean = 11, SquashX = 1.04f, SquashY = 0.96f, MouthOpen = 0.4f, Glow = 1.4f };
        return Keyframes(t,
            K(0f, Rest),
            K(0.36f, raise),
            K(0.48f, slam, EaseIn),
            K(0.66f, hold),
            K(1f, Rest));
    }

    /// <summary>
    /// The offsets bring both fists to y 1.02 in front of the body, at x -0.64 and -0.34, while
    /// HeadY sinks the top courses into the ones below. The braced key leans a little further into
    /// the blow before easing back to the guard.
    /// </summary>
    protected override BossPose DefendPose(float t)
    {
        var wall = Rest with
        {
            BodyX = 0.04f, BodyY = -0.04f, Lean = -2, SquashX = 1.08f, SquashY = 0.9f,
            HeadY = -0.14f, HeadTilt = 3,
            FrontHandX = 0.22f, FrontHandY = 0.5f, BackHandX = -1.2f, BackHandY = 0.44f,
            Glow = 1.6f, EyeOpen = 0.45f, Brow = -1, Smile = -0.6f,
        };
        var braced = wall with { BodyX = 0.09f, SquashX = 1.1f, SquashY = 0.88f, HeadTilt = 5, Glow = 2f };
        return Keyframes(t,
            K(0f, Rest),
            K(0.14f, wall, EaseOut),
            K(0.24f, braced, EaseOut),
            K(0.64f, wall),
            K(1f, Rest));
    }

    /// <summary>
    /// Pain stays at 1 through the settle key, so the hurt look lasts until well into the return to
    /// Rest instead of ending with the jolt.
    /// </summary>
    protected override BossPose HitPose(float t)
    {
        var jolt = Rest with
        {
            BodyX = 0.09f, Lean = -8, SquashX = 1.05f, SquashY = 0.95f, HeadTilt = -10, HeadX = 0.05f, HeadY = 0.03f,
            FrontHandX = 0.15f, FrontHandY = 0.3f, BackHandX = -0.08f, BackHandY = 0.35f,
            Glow = 0.4f, Pain = 1, MouthOpen = 0.6f, Smile = -1, Tail = 20,
        };
        var settle = Rest with { BodyX = 0.04f, Lean = 3, HeadTilt = 4, Glow = 0.6f, Pain = 1, MouthOpen = 0.2f, Smile = -0.6f };
        return Keyframes(t,
            K(0f, Rest),
            K(0.1f, jolt, EaseOut),
            K(0.45f, settle),
            K(1f, Rest));
    }

    protected override BossPose JumpPose(float t)
    {
        // The fists sink with the crouch and again on landing, and fly up in between, so the heavy
        // arms seem to lag behind the body.
        var crouch = Rest with { BodyY = -0.03f, SquashX = 1.1f, SquashY = 0.86f, HeadY = -0.05f, FrontHandY = -0.12f, BackHandY = -0.12f, Brow = -1, EyeOpen = 0.8f };
        var up = Rest with
        {
            BodyY = 0.3f, SquashX = 0.95f, SquashY = 1.06f, FrontHandX = 0.1f, FrontHandY = 0.45f, BackHandX = -0.1f, BackHandY = 0.5f,
            FrontFootY = 0.06f, BackFootY = 0.08f, Glow = 1.3f, EyeOpen = 1.2f, Brow = 1, MouthOpen = 0.5f, Smile = 0.4f,
        };
        var land = Rest with { BodyY = -0.05f, SquashX = 1.15f, SquashY = 0.84f, HeadY = -0.08f, FrontHandY = -0.2f, BackHandY = -0.2f, Glow = 1.2f, EyeOpen = 0.6f, Brow = -1 };
        return Keyframes(t,
            K(0f, Rest),
            K(0.22f, crouch),
            K(0.5f, up, EaseOut),
            K(0.7f, land, EaseIn),
            K(0.84f, Rest with { SquashX = 0.97f, SquashY = 1.03f }),
            K(1f, Rest));
    }

    protected override BossPose ParalyzedPose(float t)
    {
        // One held pose without keyframes: it doesn't pass through Rest, and the movement comes
        // from Shiver alone.
        var q = Rest with
        {
            SquashX = 0.97f, SquashY = 1.04f, HeadTilt = -3,
            FrontHandX = -0.12f, FrontHandY = 0.3f, BackHandX = 0.14f, BackHandY = 0.34f,
            Glow = 0.5f, EyeOpen = 1.3f, LookX = 0, Brow = 1, MouthOpen = 0.3f, Smile = -0.8f,
        };
        Shiver(ref q, t, 0.8f);
        return q;
    }

    protected override BossPose SleepPose(float t)
    {
        var q = Rest with
        {
            BodyY = -0.03f, SquashX = 1.03f, SquashY = 0.96f, HeadY = -0.08f, HeadTilt = 8, HeadX = -0.03f,
            FrontHandX = 0.12f, FrontHandY = -0.2f, BackHandX = -0.1f, BackHandY = -0.22f,
            Glow = 0.15f, EyeOpen = 0, Asleep = 1, MouthOpen = 0.1f, Smile = 0.2f,
        };
        Breathe(ref q, t, 0.025f);
        // These waves are added to the values set above, not put in their place. MouthOpen moves
        // between 0.02 and 0.18 and so crosses the 0.06 limit in DrawDetails, which turns the
        // mouth from a closed crack to a lit gap and back with the breath.
        q.HeadY += 0.02f * LoopWave(t, 1, -0.1f);
        q.HeadTilt += 2f * LoopWave(t);
        q.MouthOpen += 0.08f * LoopWave(t);
        q.Glow += 0.1f * LoopWave(t);
        return q;
    }

    /// <summary>
    /// The wall shudders with Break below 0.1, then Break climbs to 1 between phases 0.34 and 0.82.
    /// DrawBody reads Break as the progress of the collapse, while the dust and smoke in
    /// DrawFrontEffects go by the phase and begin before the heap has settled.
    /// </summary>
    protected override BossPose DeathPose(float t)
    {
        var crack = Rest with
        {
            BodyX = 0.05f, Lean = -5, SquashX = 1.04f, SquashY = 0.97f, HeadTilt = -12, HeadY = 0.03f,
            FrontHandX = 0.1f, FrontHandY = 0.4f, BackHandX = 0.1f, BackHandY = 0.4f,
            Glow = 1.6f, Pain = 1, MouthOpen = 0.85f, Smile = -1, Tail = 25,
        };
        var wobble = crack with { Lean = 4, HeadTilt = 10, Glow = 0.8f, Break = 0.05f };
        // Built from Rest and not from crack, which clears Pain and sets lean and squash back to
        // neutral. The arms stay in the body's frame after the fall, so a leftover lean would tilt
        // them against blocks that lie in the ground's frame.
        var heap = Rest with
        {
            BodyY = 0, Lean = 0, FrontHandY = -0.4f, FrontHandX = -0.15f, BackHandY = -0.42f, BackHandX = 0.1f,
            Glow = 0, Break = 1, Knocked = 1, MouthOpen = 0.2f, Smile = -0.6f, LookX = 0,
        };
        return Keyframes(t,
            K(0f, Rest),
            K(0.1f, crack, EaseOut),
            K(0.26f, wobble),
            K(0.34f, crack with { Lean = -3, Glow = 1.2f, Break = 0.08f }),
            K(0.82f, heap, EaseIn),
            K(0.9f, heap with { Break = 0.97f }, EaseOut),
            K(1f, heap));
    }

    // ================================================================ drawing

    protected override Vector2 HeadTop(in BossPose q) =>
        q.Break > 0.5f ? new Vector2(0.2f, 0.7f) : BodyMatrix(q).Apply(Neck + new Vector2(q.HeadX + 0.3f, q.HeadY + 0.78f));

    /// <summary>
    /// Unlike HeadTop, this point and HitSpot have no separate place for the broken wall; they
    /// follow the body's matrix at any value of Break.
    /// </summary>
    protected override Vector2 Chest(in BossPose q) => BodyMatrix(q).Apply(new Vector2(0, 1.1f));
    protected override Vector2 HitSpot(in BossPose q) => BodyMatrix(q).Apply(new Vector2(-0.55f, 1.25f));

    /// <summary>
    /// Paints from back to front: far arm, legs, mortar, blocks, face and ivy, near arm. The near
    /// arm has to come last to pass in front of the wall.
    /// </summary>
    protected override void DrawBody(Painter p, in BossPose q, in Moment m)
    {
        var body = BodyMatrix(q);
        var crumble = Clamp01(q.Break);
        // once apart, the heap is drawn in the ground's frame, not the body's
        var headMatrix = body * Affine2D.Translation(Neck.X + q.HeadX, Neck.Y + q.HeadY) * Affine2D.Rotation(q.HeadTilt) * Affine2D.Translation(-Neck.X, -Neck.Y);
        // Kept before anything is pushed, so that later steps can set p.Matrix outright from the
        // caller's frame instead of multiplying onto whatever is current.
        var ground = p.Matrix;

        p.Push();
        p.Matrix *= body;
        DrawArm(p, BackShoulder, BackHandRest + new Vector2(q.BackHandX, q.BackHandY), 1, true, crumble);
        DrawLeg(p, BackHip, BackFootRest + new Vector2(q.BackFootX, q.BackFootY), true, crumble);
        DrawLeg(p, FrontHip, FrontFootRest + new Vector2(q.FrontFootX, q.FrontFootY), false, crumble);
        p.Pop();

        // the backing that holds the blocks together fades as they part
        if (crumble < 0.3f)
        {
            p.Push();
            p.Matrix *= body;
            // The mortar thins from the first sign of breaking and is gone at 0.3, before the
            // blocks are far enough apart to show an empty panel between them.
            var a = 1 - Segment(crumble, 0f, 0.3f);
            // This panel ends at 1.28 and the head's panel starts at 1.26, so they overlap and
            // cover the narrow gap between the third and fourth courses.
            OutlinedPolygon(p, new[] { new Vector2(-0.6f, 0.42f), new Vector2(0.6f, 0.42f), new Vector2(0.6f, 1.28f), new Vector2(-0.6f, 1.28f) }, ArtPalette.Mortar.WithAlpha(a));
            p.Matrix = ground * headMatrix;
            // The outline goes round the top with two notches, from 0.14 to 0.32 on either side,
            // which match the spaces between the battlement blocks. Moving the battlements in
            // BuildBlocks means moving these points as well.
            OutlinedPolygon(p, new[]
            {
                new Vector2(-0.6f, 1.26f), new Vector2(0.6f, 1.26f), new Vector2(0.6f, 2f), new Vector2(0.32f, 2f), new Vector2(0.32f, 1.82f),
                new Vector2(0.14f, 1.82f), new Vector2(0.14f, 2f), new Vector2(-0.14f, 2f), new Vector2(-0.14f, 1.82f), new Vector2(-0.32f, 1.82f),
                new Vector2(-0.32f, 2f), new Vector2(-0.6f, 2f),
            }, ArtPalette.Mortar.WithAlpha(a));
            p.Pop();
        }

        for (var i = 0; i < Blocks.Length; i++)
        {
            var b = Blocks[i];
            var frame = b.Head ? headMatrix : body;
            // The block's centre is carried into the ground's frame here, because from this point
            // on position, turn and scale are blended towards the heap separately.
            var centre = frame.Apply(new Vector2(b.X + b.W / 2, b.Y + b.H / 2));
            // Higher blocks go first: without the hash part the delay is 0.25 for the bottom row
            // at y 0.42 and about 0.03 for the battlements at 1.8. The latest start is 0.37, and
            // with the fall of 0.6 that block lands at 0.97. The sum must stay at or below 1, or
            // blocks would hang short of the heap when Break is 1.
            var delay = (1 - (b.Y - 0.42f) / 1.6f) * 0.25f + Hash01(i * 19) * 0.12f;
            var k = EaseIn(Segment(crumble, delay, delay + 0.6f));
            var angle = frame.RotationDegrees + (b.HeapTurn - frame.RotationDegrees) * k;
            // The sine term is zero at both ends of the fall, so it adds a hop without moving the
            // start or the landing. Halfway, a battlement rises by about 0.38 and a bottom block
            // by only 0.03.
            var at = Vector2.Lerp(centre, b.Heap + new Vector2(0, b.H / 2), k) + new Vector2(0, 0.25f * MathF.Sin(k * MathF.PI) * (b.Y - 0.3f));
            p.Push();
            // The scale runs from the frame's squash to 1, so a block that has left the wall
            // regains its true size.
            p.Matrix = ground * Affine2D.TRS(at, angle, Vector2.Lerp(frame.ScaleFactors, Vector2.One, k));
            DrawBlock(p, b.W, b.H, i, crumble > 0);
            p.Pop();
        }

        if (crumble < 0.6f)
        {
            p.Push();
            p.Matrix = ground * headMatrix;
            // Face, runes and ivy are full until Break 0.1 and gone at 0.5. They are one drawing
            // on the head's frame and can't follow single blocks, so they have to vanish before
            // the courses have scattered.
            var fade = 1 - Segment(crumble, 0.1f, 0.5f);
            if (fade < 0.999f) p.MultiplyTint(Color.white.WithAlpha(fade));
            DrawDetails(p, q, m);
            p.Pop();
        }

        p.Push();
        p.Matrix *= body;
        DrawArm(p, FrontShoulder, FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), -1, false, crumble);
        p.Pop();
    }

    /// <summary>
    /// Draws one block centred on the origin, with the caller's matrix placing it. Three rounded
    /// boxes, dark, light and plain, leave a shadow along the bottom edge and a highlight along the
    /// top.
    /// </summary>
    private static void DrawBlock(Painter p, float w, float h, int index, bool loose)
    {
        var o = OutlineWidth(p);
        var shade = Hash01(index * 23 + 7);
        var color = Color.Lerp(Stone, StoneWarm, shade * 0.6f).Shade((Hash01(index * 5) - 0.5f) * 0.12f);
        // An inset of 0.012 on each side leaves a joint 0.024 wide between neighbours, through
        // which the mortar panel shows.
        var x = -w / 2 + 0.012f;
        var y = -h / 2 + 0.012f;
        var bw = w - 0.024f;
        var bh = h - 0.024f;
        var r = MathF.Min(bw, bh) * 0.22f;
        // In the standing wall the mortar panels carry the outline. Loose blocks need one of their
        // own, drawn first and larger by the line width on each side.
        if (loose) p.RoundedRect(x - o, y - o, bw + 2 * o, bh + 2 * o, r + o, ArtPalette.Outline);
        p.RoundedRect(x, y, bw, bh, r, Darker(color, 0.3f));
        p.RoundedRect(x + bw * 0.03f, y + bh * 0.1f, bw * 0.95f, bh * 0.88f, r, Lighter(color, 0.18f));
        p.RoundedRect(x + bw * 0.06f, y + bh * 0.14f, bw * 0.9f, bh * 0.74f, r * 0.8f, color);
        // a chip or a crack on some blocks
        if (index % 4 == 1) p.Line(new Vector2(x + bw * 0.2f, y + bh * 0.7f), new Vector2(x + bw * 0.35f, y + bh * 0.35f), 0.014f, Darker(color, 0.35f));
        // Indices 3, 8, 13 and 18 get this chip. Block 13 also passes the test above and carries
        // both marks.
        if (index % 5 == 3) p.Ellipse(x + bw * 0.75f, y + bh * 0.3f, bw * 0.08f, bh * 0.1f, Darker(color, 0.2f));
    }

    /// <summary>
    /// Draws in the body's coordinates, but DrawBody sets the head's matrix first, so the chest
    /// runes turn with the head too. A change in the neck or in the block layout has to be matched
    /// by hand in the fixed points here.
    /// </summary>
    private static void DrawDetails(Painter p, in BossPose q, in Moment m)
    {
        // moss in the joints and ivy hanging off a battlement
        ShadedEllipse(p, 0.42f, 1.8f, 0.17f, 0.06f, ArtPalette.Moss, 0, glint: false);
        ShadedEllipse(p, -0.5f, 1.3f, 0.12f, 0.05f, ArtPalette.Moss, 8, glint: false);
        // Tail is in degrees. The 25 of the death pose is about 0.44 radians and moves the ivy's
        // tip by 0.03; the top point has no swing term and stays fixed to the battlement.
        var swing = q.Tail * MathF.PI / 180f;
        var ivy = new[] { new Vector2(0.5f, 1.82f), new Vector2(0.56f + swing * 0.03f, 1.55f), new Vector2(0.52f + swing * 0.07f, 1.3f) };
        p.Polyline(ivy, 0.03f, ArtPalette.MossDark);
        for (var i = 0; i < 3; i++)
        {
            // Leaves sit at 1/6, 1/2 and 5/6 of the straight line between the ends of the vine, on
            // alternate sides, so they swing with its tip.
            var c = Vector2.Lerp(ivy[0], ivy[2], (i + 0.5f) / 3f) + new Vector2(i % 2 == 0 ? 0.05f : -0.04f, 0);
            BossEffects.Leaf(p, c, 0.055f, i % 2 == 0 ? -30 : 210, ArtPalette.Moss);
        }

        // carved runes that glow with its anger
        var glow = Clamp01(q.Glow);
        // Glow is clamped to 1 above, so the 1.9 of the slam looks no brighter than 1 here; the
        // excess only keeps the runes at full light for longer while poses blend.
        var rune = Color.Lerp(Darker(Stone, 0.4f), Rune, glow);
        if (glow > 0.05f) Glow(p, 0.05f, 1.1f, 0.32f, Rune.WithAlpha(0.25f * glow));
        var w = 0.022f;
        p.Polyline(new[] { new Vector2(0f, 0.98f), new Vector2(0.05f, 1.08f), new Vector2(0f, 1.18f), new Vector2(0.1f, 1.18f) }, w, rune);
        p.Polyline(new[] { new Vector2(0.16f, 0.98f), new Vector2(0.16f, 1.18f), new Vector2(0.24f, 1.1f) }, w, rune);

        // face: a stone ledge for a brow over two rune-lit sockets
        var eyeBack = new Vector2(-0.02f, 1.53f);
        var eyeFront = new Vector2(-0.36f, 1.52f);
        p.Ellipse(eyeBack.X, eyeBack.Y, 0.13f, 0.1f, ArtPalette.Mortar);
        p.Ellipse(eyeFront.X, eyeFront.Y, 0.14f, 0.11f, ArtPalette.Mortar);
        var lit = Color.Lerp(Color.Hex("#3e6a62"), Rune, glow);
        // ShutEyes returns whether it has dealt with the eyes itself, in which case the open ones
        // are left out.
        if (!ShutEyes(p, q.Face, eyeBack, new(0.08f, 0.09f, 0.12f, 0.3f, Stone, 0.01f), eyeFront, new(0.09f, 0.1f, 0.13f, 0.3f, Stone, 0.01f)))
        {
            // EyeOpen does two jobs. Above 1 it enlarges the eye, and below 1 it closes the lid:
            // 1.2 gives size 1.2 fully open, and 0.45 gives size 1 not quite half open.
            var size = Math.Clamp(q.EyeOpen, 1f, 1.3f);
            var open = Clamp01(q.EyeOpen) * Blink(m.Clock, 0.53f, 4.4f);
            var look = new Vector2(q.LookX, q.LookY);
            Eye(p, eyeBack.X, eyeBack.Y, 0.085f * size, 0.07f * size, open, look, lit, Darker(lit, 0.6f), 0.42f, Rune.WithAlpha(0.45f * glow));
            Eye(p, eyeFront.X, eyeFront.Y, 0.095f * size, 0.078f * size, open, look, lit, Darker(lit, 0.6f), 0.42f, Rune.WithAlpha(0.45f * glow));
        }
        // The outer ends of the ledges take the whole shift and the inner ends 0.6 of it the other
        // way, so the ledges tip instead of sliding up and down.
        var brow = q.Brow * 0.03f;
        // two heavy ledges that meet in a frown over the nose
        ShadedPolygon(p, new[]
        {
            new Vector2(-0.56f, 1.66f + brow), new Vector2(-0.2f, 1.6f - brow * 0.6f), new Vector2(-0.17f, 1.67f - brow * 0.3f), new Vector2(-0.54f, 1.74f + brow),
        }, StoneDark);
        ShadedPolygon(p, new[]
        {
            new Vector2(-0.16f, 1.6f - brow * 0.6f), new Vector2(0.14f, 1.65f + brow), new Vector2(0.14f, 1.72f + brow), new Vector2(-0.14f, 1.67f - brow * 0.3f),
        }, StoneDark);
        // the mouth is a crack that opens onto rune light
        var open2 = Clamp01(q.MouthOpen);
        if (open2 > 0.06f)
        {
            // The upper lip runs from front to back and the lower lip returns, which closes the
            // loop; the points must keep that order or the outline crosses itself. Smile moves
            // only the two corners, by up to 0.03.
            var pts = new[]
            {
                new Vector2(-0.42f, 1.38f + q.Smile * 0.03f), new Vector2(-0.3f, 1.4f), new Vector2(-0.17f, 1.37f), new Vector2(-0.04f, 1.4f), new Vector2(0.06f, 1.38f + q.Smile * 0.03f),
                new Vector2(-0.02f, 1.38f - 0.1f * open2), new Vector2(-0.17f, 1.37f - 0.16f * open2), new Vector2(-0.34f, 1.38f - 0.1f * open2),
            };
            OutlinedPolygon(p, pts, ArtPalette.Mortar);
            p.Ellipse(-0.17f, 1.37f - 0.07f * open2, 0.12f, 0.045f * open2, Rune.WithAlpha(0.55f * glow));
            // blunt stone teeth
            foreach (var x in new[] { -0.3f, -0.04f })
                OutlinedPolygon(p, new[] { new Vector2(x - 0.035f, 1.395f), new Vector2(x + 0.035f, 1.395f), new Vector2(x + 0.02f, 1.395f - 0.05f * open2), new Vector2(x - 0.02f, 1.395f - 0.05f * open2) }, StoneWarm);
        }
        else p.Polyline(new[] { new Vector2(-0.42f, 1.38f + q.Smile * 0.03f), new Vector2(-0.3f, 1.4f), new Vector2(-0.17f, 1.36f), new Vector2(-0.04f, 1.4f), new Vector2(0.06f, 1.38f + q.Smile * 0.03f) }, 0.03f, ArtPalette.Outline);
    }

    /// <summary>
    /// Draws upper arm, elbow, forearm and fist from back to front. The parameter bend picks the
    /// side the elbow goes to, and crumble pulls the joints from the solved pose towards the floor.
    /// </summary>
    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 handAt, float bend, bool far, float crumble)
    {
        var stone = far ? Darker(Stone, 0.16f) : Stone;
        var elbow = SolveJoint(shoulder, handAt, UpperArm, Forearm, bend, out var hand);
        var drop = EaseIn(Segment(crumble, 0.2f, 0.75f));
        // Resting at 0.9 of the fist's radius lets the boulder sink slightly into the floor
        // instead of balancing on it.
        var heap = new Vector2(shoulder.X * 1.05f, FistRadius * 0.9f);
        elbow = Vector2.Lerp(elbow, new Vector2(shoulder.X * 1.2f, 0.12f), drop);
        hand = Vector2.Lerp(hand, heap, drop);
        // the arm is a string of rough stones
        if (drop < 0.5f)
        {
            // The shoulder and upper arm are dropped once the fall is half done, because the wall
            // they hang from has come apart by then.
            ShadedCircle(p, shoulder.X, shoulder.Y, 0.15f, stone, glint: false);
            Chunk(p, shoulder, elbow, 0.12f, stone);
        }
        ShadedCircle(p, elbow.X, elbow.Y, 0.1f, Darker(stone, 0.05f), glint: false);
        Chunk(p, elbow, hand, 0.11f, Lighter(stone, 0.04f));
        // the boulder fist with knuckle ridges
        ShadedEllipse(p, hand.X, hand.Y, FistRadius * 1.08f, FistRadius, stone, 0, glint: !far);
        // The tiny downward push keeps Normalize from getting a zero vector, which would give NaN,
        // when hand and elbow meet.
        var dir = Vector2.Normalize(hand - elbow + new Vector2(0, -1e-4f));
        var side = new Vector2(-dir.Y, dir.X);
        for (var i = -1; i <= 1; i++)
        {
            // Three knuckles lie across the fist, 0.084 apart, just over half a radius out from
            // its centre along the forearm.
            var k = hand + dir * FistRadius * 0.55f + side * FistRadius * 0.42f * i;
            p.Ellipse(k.X, k.Y, FistRadius * 0.22f, FistRadius * 0.18f, Darker(stone, 0.18f));
        }
        if (!far) ShadedEllipse(p, hand.X + side.X * FistRadius * 0.7f, hand.Y + side.Y * FistRadius * 0.7f, FistRadius * 0.35f, FistRadius * 0.28f, stone, 0, glint: false);
    }

    private static void Chunk(Painter p, Vector2 a, Vector2 b, float half, Color stone)
    {
        var d = b - a;
        var angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        var mid = (a + b) / 2;
        // The extra 0.02 of half-length makes neighbouring stones overlap at the joints. If a and
        // b are equal, Atan2 gives 0 and a short stone is still drawn.
        ShadedEllipse(p, mid.X, mid.Y, d.Length() / 2 + 0.02f, half, stone, angle, glint: false);
    }

    private static void DrawLeg(Painter p, Vector2 hip, Vector2 footAt, bool far, float crumble)
    {
        var stone = far ? Darker(StoneDark, 0.1f) : StoneDark;
        var knee = SolveJoint(hip, footAt, Thigh, Shin, -1, out var foot);
        // The legs start to fold at Break 0.3, after the arms at 0.2. Near the end the leg is left
        // out, since its hip point would stay up in the air.
        var sink = EaseIn(Segment(crumble, 0.3f, 0.8f));
        if (sink > 0.98f) return;
        knee = Vector2.Lerp(knee, foot, sink);
        ShadedLimbChain(p, new[] { hip, knee, foot }, 0.3f, 0.28f, stone);
        ShadedPolygon(p, new[] { foot + new Vector2(-0.24f, -0.1f), foot + new Vector2(0.18f, -0.1f), foot + new Vector2(0.14f, 0.06f), foot + new Vector2(-0.16f, 0.08f) }, stone);
    }

    protected override void DrawFrontEffects(Painter p, in BossPose q, in Moment m)
    {
        var a = m.Effects;
        if (a <= 0.01f) return;
        var t = m.Phase;
        switch (m.Animation)
        {
            case Attack:
            {
                // the fists hit the floor: a shock ring, dust and flying stones
                var at = new Vector2(-1.0f, 0.05f);
                // Opens 0.01 before the slam key at 0.48, so the ring is already spreading as the
                // fists arrive.
                var k = Segment(t, 0.47f, 0.85f);
                if (k > 0 && k < 1)
                {
                    p.Push();
                    p.Translate(at.X, at.Y);
                    // Squashing y to 0.3 lays the round ring flat on the floor. Its radius grows
                    // from 0.2 to 0.8 while its width and opacity shrink to nothing.
                    p.Scale(1f, 0.3f);
                    p.Ring(0, 0, 0.2f + 0.6f * EaseOut(k), 0.08f * (1 - k), Rune.WithAlpha(0.7f * a * (1 - k)));
                    p.Pop();
                }
                BossEffects.DustPuffs(p, at, 0.6f, k, a, Style);
                BossEffects.Burst(p, at + new Vector2(0, 0.1f), new Vector2(0, 0.9f), 2.4f, Segment(t, 0.47f, 0.95f), 6, 3, a, 1.2f,
                    (pp, c, turn, alpha) => BossEffects.Chip(pp, c, 0.06f, turn, StoneWarm.WithAlpha(alpha)));
                break;
            }
            case Hit:
                BossEffects.Burst(p, HitSpot(q), new Vector2(-0.5f, 0.5f), 2f, Segment(t, 0.04f, 1f), 6, 8, a, 1f,
                    (pp, c, turn, alpha) => BossEffects.Chip(pp, c, 0.055f, turn, Stone.WithAlpha(alpha)));
                break;
            case Jump:
                // The chips start at 0.7, together with the land key in JumpPose.
                BossEffects.Burst(p, new Vector2(0, 0.05f), new Vector2(0, 0.5f), 2.6f, Segment(t, 0.7f, 1f), 5, 6, a, 0.6f,
                    (pp, c, turn, alpha) => BossEffects.Chip(pp, c, 0.04f, turn, StoneDark.WithAlpha(alpha)));
                break;
            case Death:
                // Dust starts at 0.62, while blocks are still falling, and smoke follows at 0.7.
                // Both are multiplied by Fade so that they disappear along with the figure.
                BossEffects.DustPuffs(p, new Vector2(0, 0.05f), 0.9f, Segment(t, 0.62f, 1f), a * q.Fade, Style);
                BossEffects.Smoke(p, new Vector2(0.1f, 0.4f), Segment(t, 0.7f, 1f), a * q.Fade, 1.4f, Color.Hex("#8c8798"));
                break;
        }
    }
}

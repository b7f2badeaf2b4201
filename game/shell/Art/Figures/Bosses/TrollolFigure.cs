/*
 * Animates and paints the troll boss in two stages that share only a BossPose value. The pose
 * methods turn a time t into a pose by changing fields of Rest, either blended through keyframes
 * or driven by looping waves. DrawBody then reads that pose and paints from back to front, placing
 * limbs by adding the pose's hand and foot offsets to the static anchors and solving the joints.
 * ClubPlacement repeats the front arm's solve so that the weapon follows the hand.
 * DrawFrontEffects adds dust, stars and a swing arc on its own timings, which have to be kept in
 * step with the keyframes.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Boss 12: a huge grinning cave troll. A hunched barrel of a body with a pot belly, a small head
/// thrust forward with a wide toothy grin, tusks, a bulbous nose and a tuft of hair, long
/// knuckle-dragging arms and a spiked club. It snores with a bubble and dies sitting down hard.
/// </summary>
public sealed class TrollolFigure : BossFigure
{
    public TrollolFigure() : base(idleSeconds: 2.0f, BossStyle.DeepDungeon) { }

    public override string name => "trollol";
    public override int Id => 12;
    protected override float DrawScale => 1.08f;
    protected override float ShadowRadius => 0.95f;
    protected override float BodyRadius => 0.85f;

    /// <summary>
    /// Anchors are in body space, with the troll facing negative X. Poses store hand and foot
    /// movement relative to the rest anchors, so moving one shifts that limb in every animation.
    /// </summary>
    private static readonly Vector2 FrontShoulder = new(-0.14f, 1.4f);
    private static readonly Vector2 BackShoulder = new(0.42f, 1.58f);
    private static readonly Vector2 FrontHandRest = new(-0.8f, 0.86f);
    private static readonly Vector2 BackHandRest = new(0.84f, 0.66f);
    private static readonly Vector2 FrontHip = new(-0.24f, 0.58f);
    private static readonly Vector2 BackHip = new(0.3f, 0.58f);
    private static readonly Vector2 FrontFootRest = new(-0.36f, 0.1f);
    private static readonly Vector2 BackFootRest = new(0.38f, 0.1f);
    private static readonly Vector2 Neck = new(-0.4f, 1.72f);
    /// <summary>
    /// Arm reach is 0.46 + 0.44 = 0.9 and leg reach 0.28 + 0.26 = 0.54. The back hand's rest target
    /// lies about 1.01 from its shoulder, beyond that reach, which is why drawing uses the hand
    /// position SolveJoint hands back and not the target itself.
    /// </summary>
    private const float UpperArm = 0.46f, Forearm = 0.44f, Thigh = 0.28f, Shin = 0.26f;

    private static readonly Color Skin = Color.Hex("#7fa38c");
    private static readonly Color Belly = Color.Hex("#b5c79a");
    private static readonly Color HairColor = Color.Hex("#3b2a4a");
    private static readonly Color Fur = Color.Hex("#7a5a3c");

    /// <summary>
    /// The base of all the poses below: a field that a pose leaves out keeps the value given here,
    /// so a change to the smile or gaze spreads to those poses too.
    /// </summary>
    protected override BossPose Rest { get; } = new()
    {
        SquashX = 1, SquashY = 1, EyeOpen = 1, LookX = -0.6f, Smile = 1, MouthOpen = 0.25f, Fade = 1,
    };

    // ================================================================ poses

    protected override BossPose IdlePose(float t)
    {
        var q = Rest;
        Breathe(ref q, t, 0.025f);
        // a heavy sway from foot to foot
        q.Lean = 2.5f * LoopWave(t, 1);
        // From here on the fields are assigned, not added to, so anything Breathe wrote into the
        // same field is replaced. SleepPose uses += where it wants to keep the earlier value.
        q.BodyX = 0.02f * LoopWave(t, 1);
        q.HeadTilt = 4f * LoopWave(t, 1, -0.1f);
        q.HeadY = 0.015f * LoopWave(t, 2);
        q.FrontHandY = 0.03f * LoopWave(t, 1, 0.2f);
        q.BackHandX = 0.04f * LoopWave(t, 1, 0.35f);
        q.BackHandY = 0.05f * LoopWave(t, 1, 0.1f);
        q.Prop = 4 * LoopWave(t, 1, 0.2f);
        q.Tail = 8 * LoopWave(t, 1, 0.1f);
        q.Cape = 0.02f * LoopWave(t, 1, 0.25f);
        // The 0.25 here and the -0.6 for LookX repeat Rest's values because these assignments
        // overwrite them; change both places together or the idle will drift away from the other
        // animations' start and end pose.
        q.MouthOpen = 0.25f + 0.1f * LoopWave(t, 2, 0.3f);
        q.LookX = -0.6f + 0.3f * LoopWave(t, 1, 0.4f);
        return q;
    }

    protected override BossPose AttackPose(float t)
    {
        // Prop is subtracted in ClubPlacement, so the club angle here is -100 - 200 - 12 = -312
        // degrees, the same direction as 48: up and behind the head.
        var heave = Rest with
        {
            BodyX = 0.1f, BodyY = 0.04f, Lean = -12, SquashX = 0.95f, SquashY = 1.07f,
            HeadTilt = -12, HeadX = 0.04f, HeadY = 0.04f,
            FrontHandX = 0.74f, FrontHandY = 1.25f, BackHandX = -0.4f, BackHandY = 0.6f,
            FrontFootX = 0.04f, Prop = 200, Tail = 20, Brow = -1, EyeOpen = 1.1f, MouthOpen = 0.6f, Smile = 1,
        };
        // Prop falls from 200 to 28, taking the club angle from -312 to -100 - 28 + 18 = -110,
        // which passes straight up and then forward. Writing the heave as -160 would give the same
        // raised direction but swing the club down behind the troll instead.
        var smash = Rest with
        {
            BodyX = -0.2f, BodyY = -0.04f, Lean = 18, SquashX = 1.1f, SquashY = 0.9f,
            HeadTilt = 12, HeadX = -0.06f, HeadY = -0.06f,
            FrontHandX = -0.24f, FrontHandY = -0.12f, BackHandX = -0.3f, BackHandY = 0.2f,
            FrontFootX = -0.14f, Prop = 28, Tail = -15, Brow = -1, EyeOpen = 1.2f, MouthOpen = 1f, Smile = 0.4f,
        };
        // Built from smash so that the hands, foot and Prop stay put and the club remains down
        // while the body and face recover.
        var gloat = smash with { BodyX = -0.14f, Lean = 10, SquashX = 1, SquashY = 1, HeadTilt = -6, MouthOpen = 0.7f, Smile = 1, Brow = 0.5f };
        // The smash lands at 0.48. DrawFrontEffects starts its stars at 0.46 and dust at 0.47, so
        // moving this key means moving those as well.
        return Keyframes(t,
            K(0f, Rest),
            K(0.36f, heave),
            K(0.48f, smash, EaseIn),
            K(0.7f, gloat),
            K(1f, Rest));
    }

    protected override BossPose DefendPose(float t)
    {
        var block = Rest with
        {
            BodyX = 0.06f, BodyY = -0.04f, Lean = -6, SquashX = 1.06f, SquashY = 0.92f,
            HeadY = -0.1f, HeadTilt = 8, HeadX = 0.05f,
            FrontHandX = 0.18f, FrontHandY = 0.78f, BackHandX = -0.9f, BackHandY = 0.86f,
            Prop = 120, Brow = -1, EyeOpen = 0.6f, MouthOpen = 0.15f, Smile = -0.6f,
        };
        // The second block key pushes the body further back, from 0.06 to 0.11, and easing back to
        // block by 0.64 reads as absorbing a blow before the guard is lowered.
        return Keyframes(t,
            K(0f, Rest),
            K(0.15f, block, EaseOut),
            K(0.26f, block with { BodyX = 0.11f, Lean = -9, SquashY = 0.89f }, EaseOut),
            K(0.64f, block),
            K(1f, Rest));
    }

    protected override BossPose HitPose(float t)
    {
        var jolt = Rest with
        {
            BodyX = 0.1f, Lean = -10, SquashX = 1.1f, SquashY = 0.9f, HeadTilt = -20, HeadX = 0.08f, HeadY = 0.05f,
            FrontHandX = 0.2f, FrontHandY = 0.3f, BackHandX = 0.1f, BackHandY = 0.35f, Prop = 20, Tail = 25,
            Pain = 1, MouthOpen = 0.9f, Smile = -1,
        };
        // the belly keeps wobbling after the blow
        var q = Keyframes(t,
            K(0f, Rest),
            K(0.1f, jolt, EaseOut),
            K(0.5f, Rest with { BodyX = 0.04f, Lean = 3, Pain = 1, MouthOpen = 0.4f, Smile = -0.5f }),
            K(1f, Rest));
        // The spring is multiplied by a fade-in over 0.08 to 0.2 and a fade-out over 0.85 to 1.
        // Without the first the belly would jump as the blow lands, and without the second the
        // pose might not finish exactly on Rest.
        var wobble = DampedSpring(Segment(t, 0.1f, 1f), 3f, 3f) * Segment(t, 0.08f, 0.2f) * (1 - Segment(t, 0.85f, 1f));
        q.SquashX += 0.05f * wobble;
        // The opposite sign to SquashX makes the body grow wider as it grows shorter, so its bulk
        // seems to stay the same.
        q.SquashY -= 0.05f * wobble;
        return q;
    }

    protected override BossPose JumpPose(float t)
    {
        var crouch = Rest with { BodyY = -0.06f, SquashX = 1.12f, SquashY = 0.84f, HeadY = -0.06f, FrontHandY = -0.1f, BackHandY = -0.15f, Brow = -1, MouthOpen = 0.4f };
        var up = Rest with
        {
            BodyY = 0.4f, SquashX = 0.92f, SquashY = 1.1f, FrontHandX = 0.1f, FrontHandY = 0.5f, BackHandX = -0.1f, BackHandY = 0.8f,
            FrontFootY = 0.05f, BackFootY = 0.07f, FrontFootX = 0.06f, Prop = 8, Tail = -20, EyeOpen = 1.25f, MouthOpen = 1f, Smile = 1,
        };
        var land = Rest with { BodyY = -0.07f, SquashX = 1.18f, SquashY = 0.8f, HeadY = -0.1f, FrontHandY = -0.15f, BackHandY = -0.2f, Tail = 20, EyeOpen = 0.6f, MouthOpen = 0.6f };
        // Touchdown is the land key at 0.72; the landing stars in DrawFrontEffects begin at 0.7 to
        // meet it.
        return Keyframes(t,
            K(0f, Rest),
            K(0.2f, crouch),
            K(0.5f, up, EaseOut),
            K(0.72f, land, EaseIn),
            K(0.86f, Rest with { SquashX = 0.96f, SquashY = 1.04f }),
            K(1f, Rest));
    }

    protected override BossPose ParalyzedPose(float t)
    {
        // A held pose with no keyframes: the only motion comes from Shiver. Tail at 40 pushes the
        // hair and ear tips well over, since DrawHead uses that field for them.
        var q = Rest with
        {
            SquashX = 0.96f, SquashY = 1.05f, HeadTilt = 5, FrontHandX = -0.1f, FrontHandY = 0.35f, BackHandX = 0.15f, BackHandY = 0.45f,
            Prop = -10, Tail = 40, EyeOpen = 1.3f, LookX = 0, Brow = 1, MouthOpen = 0.5f, Smile = -0.5f,
        };
        Shiver(ref q, t);
        return q;
    }

    protected override BossPose SleepPose(float t)
    {
        var q = Rest with
        {
            BodyY = -0.05f, Lean = 6, SquashX = 1.04f, SquashY = 0.95f, HeadY = -0.14f, HeadTilt = 16, HeadX = -0.02f,
            FrontHandX = 0.14f, FrontHandY = -0.14f, BackHandX = -0.15f, BackHandY = -0.05f, Prop = 8, Tail = -10,
            EyeOpen = 0, Asleep = 1, MouthOpen = 0.35f, Smile = 0.3f,
        };
        Breathe(ref q, t, 0.035f);
        // Added on top of the slumped head values set above, so the nodding swings around the
        // sleeping posture and not around Rest.
        q.HeadY += 0.025f * LoopWave(t, 1, -0.1f);
        q.HeadTilt += 3 * LoopWave(t);
        q.MouthOpen += 0.2f * LoopWave(t);
        return q;
    }

    protected override BossPose DeathPose(float t)
    {
        var reel = Rest with
        {
            BodyX = 0.08f, Lean = -10, HeadTilt = -22, HeadX = 0.06f, FrontHandX = 0.3f, FrontHandY = 0.5f, BackHandX = 0.2f, BackHandY = 0.6f,
            Prop = 30, Tail = 30, Pain = 1, MouthOpen = 1, Smile = -1,
        };
        var totter = reel with { BodyX = -0.04f, Lean = 8, HeadTilt = 14, Tail = -20, Prop = -20 };
        // Feet are placed in body space, so lowering the body by 0.4 would carry them underground;
        // the foot offsets of 0.32 and 0.3 bring them back up to about floor level. BodyY of -0.4
        // also gives the full seated leg shape in DrawBody.
        var sat = Rest with
        {
            BodyX = 0.05f, BodyY = -0.4f, Lean = -8, SquashX = 1.06f, SquashY = 0.94f, HeadTilt = -30, HeadX = 0.08f, HeadY = -0.04f,
            FrontHandX = 0.2f, FrontHandY = -0.3f, BackHandX = -0.05f, BackHandY = 0.14f,
            FrontFootX = -0.4f, FrontFootY = 0.32f, BackFootX = -0.55f, BackFootY = 0.3f,
            Prop = -75, Break = 1, Tail = -30, Knocked = 1, MouthOpen = 0.75f, Smile = -0.4f, LookX = 0,
        };
        // Ends on the seated pose and not on Rest, so the troll stays down. Break rises from 0 to
        // 1 between the totter and sat keys, which is when the club leaves the hand; the key at
        // 0.64 is a small bounce.
        return Keyframes(t,
            K(0f, Rest),
            K(0.1f, reel, EaseOut),
            K(0.32f, totter),
            K(0.56f, sat, EaseIn),
            K(0.64f, sat with { BodyY = -0.34f, SquashX = 1, SquashY = 1, HeadTilt = -24 }, EaseOut),
            K(0.74f, sat, EaseIn),
            K(1f, sat with { HeadTilt = -34 }));
    }

    // ================================================================ drawing

    private static Affine2D HeadMatrix(in BossPose q) =>
        BodyMatrix(q) * Affine2D.Translation(Neck.X + q.HeadX, Neck.Y + q.HeadY) * Affine2D.Rotation(q.HeadTilt);

    /// <summary>
    /// These points go through the same matrices as the drawing, so they follow lean, tilt and head
    /// offsets. Move them if the head or torso shapes are moved.
    /// </summary>
    protected override Vector2 HeadTop(in BossPose q) => HeadMatrix(q).Apply(new Vector2(0.3f, 0.42f));
    protected override Vector2 Chest(in BossPose q) => BodyMatrix(q).Apply(new Vector2(0, 1.15f));
    protected override Vector2 HitSpot(in BossPose q) => HeadMatrix(q).Apply(new Vector2(-0.2f, 0.05f));

    protected override void DrawBody(Painter p, in BossPose q, in Moment m)
    {
        var body = BodyMatrix(q);
        p.Push();
        p.Matrix *= body;
        // The far arm and leg go first so that the torso covers their upper ends.
        DrawArm(p, BackShoulder, BackHandRest + new Vector2(q.BackHandX, q.BackHandY), 1, true);
        // sitting, the legs reach forward along the ground instead of bending under the hips
        var seat = Clamp01(-q.BodyY / 0.4f);
        // Seat is 0 for a raised body, 1 at BodyY -0.4 and 0.85 at the bounce's -0.34. Shallow
        // crouches count as well: -0.06 gives 0.15, so the legs change shape slightly there too.
        DrawLeg(p, BackHip, BackFootRest + new Vector2(q.BackFootX, q.BackFootY), true, seat);
        DrawTorso(p, q);
        DrawLeg(p, FrontHip, FrontFootRest + new Vector2(q.FrontFootX, q.FrontFootY), false, seat);
        p.Pop();

        p.Push();
        p.Matrix *= HeadMatrix(q);
        DrawHead(p, q, m);
        p.Pop();

        // Placed outside the body matrix because ClubPlacement has already applied it to the grip;
        // drawing inside would apply it twice. The front arm follows so that its fingers close
        // over the handle.
        var club = ClubPlacement(q, body);
        DrawClub(p, club.grip, club.angle);

        p.Push();
        p.Matrix *= body;
        DrawArm(p, FrontShoulder, FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), -1, false);
        p.Pop();
    }

    private static (Vector2 grip, float angle) ClubPlacement(in BossPose q, Affine2D body)
    {
        // Anchors, lengths and the -1 bend must match the front DrawArm call, or the grip will
        // part from the drawn hand.
        SolveJoint(FrontShoulder, FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), UpperArm, Forearm, -1, out var hand);
        var grip = body.Apply(hand);
        // at rest it hangs forward with its head on the floor; Prop swings it up and over
        var angle = -100f - q.Prop + q.Lean;
        // Break does nothing up to 0.2 and completes the drop at 0.7. By then the grip target is a
        // fixed spot on the ground and the angle is -178, almost flat, whatever Prop says.
        var drop = Segment(q.Break, 0.2f, 0.7f);
        if (drop > 0)
        {
            var e = EaseIn(drop);
            grip = Vector2.Lerp(grip, new Vector2(-0.35f, 0.1f), e);
            angle += (-178f - angle) * e;
        }
        // its head rests on the floor, never through it
        var (low, _) = OnTheFloor(grip + Direction(angle) * 0.95f, grip, 0.1f + 0.16f * drop);
        // Steps back the same 0.95 used to find the head point, so the club is shifted whole and
        // keeps its angle. This matters even at rest: a hand at 0.86 and an angle of -100 put that
        // point near 0.86 - 0.94 = -0.08, below the ground.
        return (low - Direction(angle) * 0.95f, angle);
    }

    private static void DrawClub(Painter p, Vector2 grip, float angle)
    {
        var d = Direction(angle);
        var n = new Vector2(-d.Y, d.X);
        var butt = grip - d * 0.14f;
        var end = grip + d * 0.74f;
        ShadedLimb(p, butt, grip + d * 0.4f, 0.08f, 0.14f, ArtPalette.Wood);
        // knobbly head with iron spikes
        for (var i = 0; i < 4; i++)
        {
            // Spikes sit at 0.44, 0.54, 0.64 and 0.74 along the shaft on alternating sides, and
            // the 0.3 share of d in their direction tilts them towards the tip.
            var at = grip + d * (0.44f + 0.1f * i) + n * (i % 2 == 0 ? 0.05f : -0.05f);
            var spikeDir = Vector2.Normalize(n * (i % 2 == 0 ? 1 : -1) + d * 0.3f);
            OutlinedPolygon(p, new[] { at + spikeDir * 0.1f - d * 0.035f, at + spikeDir * 0.24f, at + spikeDir * 0.1f + d * 0.035f }, ArtPalette.Iron);
        }
        OutlinedPolygon(p, new[] { end - n * 0.03f, end + d * 0.16f, end + n * 0.03f }, ArtPalette.Iron);
        // Painted after the spikes so that the wood overlaps them and they seem to grow out of it.
        ShadedLimb(p, grip + d * 0.34f, end, 0.17f, 0.24f, Lighter(ArtPalette.Wood, 0.06f));
        p.Line(grip + d * 0.48f + n * 0.02f, grip + d * 0.62f - n * 0.02f, 0.02f, ArtPalette.WoodDark);
        // leather grip wrapping
        for (var i = 0; i < 3; i++)
        {
            var c = grip + d * (-0.08f + 0.07f * i);
            p.Line(c + n * 0.05f, c - n * 0.05f + d * 0.03f, 0.025f, ArtPalette.Leather);
        }
    }

    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 handAt, float bend, bool far)
    {
        var skin = far ? Darker(Skin, 0.15f) : Skin;
        var elbow = SolveJoint(shoulder, handAt, UpperArm, Forearm, bend, out var hand);
        ShadedLimbChain(p, new[] { shoulder, elbow, hand }, 0.3f, 0.24f, skin);
        // the big hand, knuckles and thumb
        var d = Vector2.Normalize(hand - elbow + new Vector2(0, -1e-4f));
        // The perpendicular to the forearm spreads the knuckles. For a hand hanging straight down,
        // d is (0, -1) and s is (1, 0), so the near arm's bend of -1 puts the thumb at -0.11, on
        // the side the troll faces.
        var s = new Vector2(-d.Y, d.X);
        ShadedEllipse(p, hand.X + d.X * 0.06f, hand.Y + d.Y * 0.06f, 0.15f, 0.13f, skin, MathF.Atan2(d.Y, d.X) * 180f / MathF.PI, glint: false);
        for (var i = -1; i <= 1; i++)
        {
            var k = hand + d * 0.16f + s * 0.07f * i;
            ShadedCircle(p, k.X, k.Y, 0.05f, skin, glint: false);
        }
        if (!far) ShadedCircle(p, hand.X + s.X * 0.11f * bend, hand.Y + s.Y * 0.11f * bend, 0.05f, skin, glint: false);
    }

    private static void DrawLeg(Painter p, Vector2 hip, Vector2 footAt, bool far, float seat)
    {
        var skin = far ? Darker(Skin, 0.15f) : Skin;
        var knee = SolveJoint(hip, footAt, Thigh, Shin, -1, out var foot);
        // Seat slides the solved knee towards a point 0.08 above the middle of the leg, so a
        // seated leg lies nearly straight and no longer keeps the exact thigh and shin lengths.
        knee = Vector2.Lerp(knee, (hip + foot) / 2 + new Vector2(0, 0.08f), seat);
        ShadedLimbChain(p, new[] { hip, knee, foot }, 0.3f, 0.22f, skin);
        // broad flat feet with stubby toes; sitting, the soles turn up
        var tilt = seat * -70f;
        p.Push();
        p.Translate(foot.X, foot.Y - 0.04f);
        // The foot is laid out from the ankle towards negative X, so turning by -70 degrees sends
        // the toe direction (-1, 0) to about (-0.34, 0.94), pointing up.
        p.Rotate(tilt);
        ShadedEllipse(p, -0.1f, 0f, 0.22f, 0.09f, skin, 0, glint: false);
        for (var i = 0; i < 3; i++) ShadedCircle(p, -0.28f + i * 0.06f, -0.01f + i * 0.01f, 0.045f, skin, glint: false);
        p.Pop();
    }

    private static void DrawTorso(Painter p, in BossPose q)
    {
        // the hunched back and shoulders
        ShadedEllipse(p, 0.08f, 1.18f, 0.62f, 0.62f, Skin, -10);
        ShadedEllipse(p, 0.18f, 1.56f, 0.42f, 0.24f, Skin, -20, glint: false);
        // the pot belly
        ShadedEllipse(p, -0.14f, 0.95f, 0.46f, 0.42f, Belly, 0, glint: false);
        p.Curve(new Vector2(-0.2f, 0.92f), new Vector2(-0.16f, 0.88f), new Vector2(-0.12f, 0.92f), 0.02f, Darker(Belly, 0.35f), 4);
        // warts and a scar
        OutlinedCircle(p, 0.34f, 1.3f, 0.03f, Darker(Skin, 0.2f));
        OutlinedCircle(p, 0.42f, 1.22f, 0.02f, Darker(Skin, 0.2f));
        p.Line(new Vector2(0.22f, 1.45f), new Vector2(0.38f, 1.38f), 0.02f, Darker(Skin, 0.3f));
        for (var i = 0; i < 3; i++)
        {
            var c = new Vector2(0.25f + i * 0.05f, 1.47f - i * 0.03f);
            p.Line(c + new Vector2(0, 0.025f), c + new Vector2(0.01f, -0.025f), 0.012f, Darker(Skin, 0.3f));
        }
        // a fur loincloth on a rope belt
        var sway = q.Cape;
        // Only the hem points take the sway; the two waist corners stay fixed so the cloth keeps
        // hanging from the belt, which is painted over them later.
        ShadedPolygon(p, new[]
        {
            new Vector2(-0.5f, 0.66f), new Vector2(0.52f, 0.66f), new Vector2(0.46f + sway, 0.36f), new Vector2(0.28f + sway, 0.42f),
            new Vector2(0.14f + sway, 0.3f), new Vector2(-0.02f + sway, 0.4f), new Vector2(-0.18f + sway, 0.28f), new Vector2(-0.34f + sway, 0.4f), new Vector2(-0.46f + sway, 0.34f),
        }, Fur);
        for (var i = 0; i < 4; i++)
        {
            var x = -0.36f + i * 0.22f;
            p.Line(new Vector2(x, 0.62f), new Vector2(x + 0.03f + sway, 0.44f), 0.016f, Darker(Fur, 0.3f));
        }
        // The same curve is drawn twice: first wider by two outline widths in the outline colour,
        // then at belt width, leaving one outline width showing on each side. Keep both sets of
        // points identical.
        p.Curve(new Vector2(-0.52f, 0.66f), new Vector2(0f, 0.62f), new Vector2(0.54f, 0.68f), 0.06f + OutlineWidth(p) * 2, ArtPalette.Outline, 8);
        p.Curve(new Vector2(-0.52f, 0.66f), new Vector2(0f, 0.62f), new Vector2(0.54f, 0.68f), 0.06f, Color.Hex("#8c6b45"), 8);
        // a bone through the belt
        var bone = new Vector2(-0.12f, 0.64f);
        ShadedLimb(p, bone + new Vector2(-0.1f, 0.02f), bone + new Vector2(0.1f, -0.02f), 0.04f, 0.04f, ArtPalette.Bone);
        foreach (var e in new[] { bone + new Vector2(-0.11f, 0.02f), bone + new Vector2(0.11f, -0.02f) })
        {
            OutlinedCircle(p, e.X, e.Y + 0.02f, 0.028f, ArtPalette.Bone);
            OutlinedCircle(p, e.X, e.Y - 0.02f, 0.028f, ArtPalette.Bone);
        }
    }

    private static void DrawHead(Painter p, in BossPose q, in Moment m)
    {
        // The pose's Tail angle drives the ear tip and hair here. Tail 40 is about 0.7 radians,
        // which moves the hair tips 0.7 * 0.12 = 0.084 sideways.
        var swing = q.Tail * MathF.PI / 180f;
        // long pointed ears
        ShadedPolygon(p, new[] { new Vector2(0.12f, 0.2f), new Vector2(0.5f, 0.34f + swing * 0.1f), new Vector2(0.16f, 0.06f) }, Darker(Skin, 0.06f));
        // the tuft of hair on top
        var tuft = new List<Vector2> { new(-0.14f, 0.3f), new(0.2f, 0.3f) };
        // Works from right to left after the two base points, so the outline closes without
        // crossing itself. Tips alternate between 0.52 and 0.56 high and take the swing, while the
        // notches at 0.36 stay rooted.
        for (var i = 0; i < 5; i++)
        {
            var x = 0.18f - i * 0.08f;
            tuft.Add(new Vector2(x + 0.06f + swing * 0.12f, 0.52f + 0.04f * (i % 2) + swing * 0.03f));
            tuft.Add(new Vector2(x - 0.02f, 0.36f));
        }
        ShadedPolygon(p, tuft, HairColor);
        // skull and jaw
        ShadedEllipse(p, 0f, 0.16f, 0.3f, 0.26f, Skin, 0);
        ShadedEllipse(p, -0.06f, -0.02f, 0.32f, 0.2f, Skin, 8, glint: false);

        var eyeBack = new Vector2(0.0f, 0.25f);
        var eyeFront = new Vector2(-0.16f, 0.24f);
        // A true result means the eyes have been dealt with as shut, so the open ones must not be
        // painted over them.
        if (!ShutEyes(p, q.Face, eyeBack, new(0.06f, 0.065f, 0.07f, 0.35f), eyeFront, new(0.065f, 0.07f, 0.075f, 0.35f)))
        {
            // EyeOpen above 1 enlarges the eye, up to 1.3, while below 1 it only lowers the lid:
            // 1.2 gives size 1.2 fully open, and 0.6 gives size 1 with open 0.6 before blinking.
            var size = Math.Clamp(q.EyeOpen, 1f, 1.3f);
            var open = Clamp01(q.EyeOpen) * Blink(m.Clock, 0.66f, 3.5f);
            var look = new Vector2(q.LookX, q.LookY);
            var sclera = Color.Hex("#f0e6b8");
            Eye(p, eyeBack.X, eyeBack.Y, 0.04f * size, 0.048f * size, open, look, sclera, Color.Hex("#b8401e"), 0.5f);
            Eye(p, eyeFront.X, eyeFront.Y, 0.045f * size, 0.052f * size, open, look, sclera, Color.Hex("#b8401e"), 0.5f);
        }
        // one bushy brow across both eyes
        var brow = q.Brow * 0.025f;
        // The middle points move against the ends. With Brow at -1 the lower edge is 0.325 at the
        // front end and 0.275 in the middle, a scowling V; positive values arch it.
        ShadedPolygon(p, new[] { new Vector2(-0.26f, 0.3f - brow), new Vector2(-0.08f, 0.3f + brow), new Vector2(0.08f, 0.33f - brow), new Vector2(0.08f, 0.37f - brow), new Vector2(-0.08f, 0.35f + brow), new Vector2(-0.27f, 0.35f - brow) }, HairColor);

        DrawGrin(p, q);

        // the big bulbous nose, over the grin
        ShadedEllipse(p, -0.3f, 0.14f, 0.11f, 0.09f, Lighter(Skin, 0.04f), -10, glint: true);
        ShadedCircle(p, -0.22f, 0.1f, 0.05f, Lighter(Skin, 0.04f), glint: false);
        p.Circle(-0.31f, 0.09f, 0.02f, Darker(Skin, 0.45f));

        if (q.Asleep > 0.5f)
        {
            // a snot bubble that swells with each breath
            var b = MathF.Max(0, LoopWave(m.Phase));
            // Only the positive half of the wave is used, so the bubble vanishes for the rest of
            // the cycle. SleepPose opens the mouth with the same wave, which keeps the two
            // together.
            if (b > 0.02f)
            {
                var r = 0.03f + 0.09f * b;
                // The centre moves away as the radius grows, from about -0.40 to -0.45 in X, so
                // the bubble swells outward from the nose and not over the face.
                var c = new Vector2(-0.38f - r * 0.6f, 0.08f - r * 0.3f);
                p.Circle(c.X, c.Y, r + OutlineWidth(p) * 0.5f, Color.Hex("#4a7890").WithAlpha(0.7f));
                p.Circle(c.X, c.Y, r, Color.Hex("#c8ecc0").WithAlpha(0.45f));
                p.Circle(c.X - r * 0.35f, c.Y + r * 0.35f, r * 0.25f, Color.white.WithAlpha(0.8f));
            }
        }
    }

    private static void DrawGrin(Painter p, in BossPose q)
    {
        var open = Clamp01(q.MouthOpen);
        var smile = q.Smile;
        // the wide crescent of a mouth, corners up when it grins
        const int steps = 8;
        var pts = new List<Vector2>(2 * steps + 2);
        float left = -0.42f, right = 0.16f, y = 0.0f;
        for (var i = 0; i <= steps; i++)
        {
            var u = i / (float)steps;
            // Bow is 0 at the mouth corners and 1 in the middle. Smile therefore lifts only the
            // corners, by 0.06 at full grin, and a negative smile pulls them down.
            var bow = 1 - (2 * u - 1) * (2 * u - 1);
            pts.Add(new Vector2(left + (right - left) * u, y + 0.06f * smile * (1 - bow) - 0.01f * bow));
        }
        // The lower lip runs back from right to left so that the points form one closed loop; only
        // its bow term takes the opening, dropping the middle by 0.03 + 0.14 * open.
        for (var i = steps; i >= 0; i--)
        {
            var u = i / (float)steps;
            var bow = 1 - (2 * u - 1) * (2 * u - 1);
            pts.Add(new Vector2(left + 0.03f + (right - left - 0.06f) * u, y + 0.06f * smile * (1 - bow) - (0.03f + 0.14f * open) * bow));
        }
        OutlinedPolygon(p, pts, ArtPalette.MouthInside);
        if (open > 0.3f) p.Ellipse(-0.1f, y - 0.03f - 0.1f * open, 0.1f, 0.035f * open, ArtPalette.Tongue);
        // a row of square upper teeth
        for (var i = 0; i < 5; i++)
        {
            var x = -0.33f + i * 0.1f;
            // Repeats the upper lip formula so the teeth hang from the lip in any expression;
            // change both together. For the first tooth at full smile, u is about 0.155, bow 0.52
            // and top 0.023.
            var u = (x - left) / (right - left);
            var bow = 1 - (2 * u - 1) * (2 * u - 1);
            var top = y + 0.06f * smile * (1 - bow) - 0.01f * bow;
            p.Rect(x - 0.032f, top - 0.05f, 0.064f, 0.045f, ArtPalette.Bone);
            p.Line(new Vector2(x + 0.034f, top - 0.005f), new Vector2(x + 0.034f, top - 0.05f), 0.008f, ArtPalette.BoneShadow);
        }
        // two tusks from the lower jaw
        var jaw = y - 0.03f - 0.14f * open;
        foreach (var x in new[] { -0.34f, 0.08f })
            OutlinedPolygon(p, new[] { new Vector2(x - 0.035f, jaw), new Vector2(x + 0.035f, jaw), new Vector2(x + 0.012f, jaw + 0.12f + 0.04f * (1 - open)) }, ArtPalette.Bone);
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
                // A fixed impact point, not taken from ClubPlacement, so it has to be moved by
                // hand if the smash pose changes.
                var at = new Vector2(-1.05f, 0.05f);
                var k = Segment(t, 0.47f, 0.85f);
                BossEffects.DustPuffs(p, at, 0.7f, k, a, Style);
                BossEffects.ImpactStars(p, at + new Vector2(0, 0.2f), Segment(t, 0.46f, 1f), a, Style);
                var sweep = Pulse(t, 0.38f, 0.47f, 0.56f);
                if (sweep > 0.01f)
                {
                    var c = BodyMatrix(q).Apply(FrontShoulder);
                    // The arc's start angle runs from 95 to 205 degrees between 0.36 and 0.5,
                    // following the club over the top, and the -70 span trails behind it.
                    BossEffects.Sweep(p, c, 1.15f, 95f + 110f * EaseOut(Segment(t, 0.36f, 0.5f)), -70f, 0.16f, ArtPalette.Bone.WithAlpha(0.6f), a * sweep);
                }
                break;
            }
            case Jump:
                // Scaling the progress by 0.8 and the strength by 0.6 keeps the landing weaker
                // than the club's impact.
                BossEffects.ImpactStars(p, new Vector2(0, 0.1f), Segment(t, 0.7f, 1f) * 0.8f, a * 0.6f, Style);
                break;
            case Death:
                // Starts just before the sat key at 0.56 and is multiplied by Fade, so the dust
                // dims along with the body.
                BossEffects.DustPuffs(p, new Vector2(0.1f, 0.04f), 0.9f, Segment(t, 0.54f, 0.95f), a * q.Fade, Style);
                break;
        }
    }
}

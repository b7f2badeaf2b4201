/*
 * Poses and draws a skeleton boss that can fall apart. The pose methods turn a time t into a
 * BossPose built from Rest, by blending keyframes or adding loop waves, and the drawing methods
 * turn that pose into shapes. DrawBody solves the limbs in the body's frame, carries the joints to
 * ground space, then moves each piece towards its place in a heap as Break rises from 0 to 1.
 * Broken staggers those falls; Fallen and Bone apply them. Rigid parts are drawn in local frames,
 * roughly back to front. DrawFrontEffects uses time windows that must agree with the keys in
 * AttackPose and HitPose.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Boss 2, the skeletoon: a goofy, rattling skeleton with a skull too big for it, a loose jaw,
/// mismatched glowing eye sockets, a crooked red bow tie, a stolen coin purse at the hip and a
/// big thigh-bone club. Hit knocks its skull clean off the neck for a moment; Death drops it into
/// a heap of bones with the skull on top. <see cref="BossPose.Prop"/> swings the club,
/// <see cref="BossPose.Break"/> scatters the bones.
/// </summary>
public sealed class SkeletoonFigure : BossFigure
{
    public SkeletoonFigure() : base(1.7f, BossStyle.UpperCrypt) { }

    public override string name => "skeletoon";
    public override int Id => 2;

    protected override float ShadowRadius => 0.62f;
    protected override float BodyRadius => 0.62f;

    private static readonly Color BoneLit = ArtPalette.Bone;
    /// <summary>
    /// The duller bone tone goes on the back limbs, the spine, the jaw and the club's butt, so that
    /// they read as lying behind the parts in BoneLit.
    /// </summary>
    private static readonly Color BoneDim = Color.Lerp(ArtPalette.Bone, ArtPalette.BoneShadow, 0.55f);
    private static readonly Color SocketGlow = Color.Hex("#8ff0c8");
    private static readonly Color Tie = Color.Hex("#c23b3b");
    private static readonly Color Purse = Color.Hex("#6b4a2c");

    // the frame, in body units (ground at 0)
    private static readonly Vector2 FrontHip = new(-0.1f, 0.8f);
    private static readonly Vector2 BackHip = new(0.12f, 0.82f);
    /// <summary>
    /// Ankles are positions, not offsets from the hip. Front hip to front ankle is about 0.74 at
    /// rest, while Thigh plus Shin is 0.84, so the knee starts bent and has about 0.1 of slack
    /// before the leg is straight. Moving a hip or an ankle uses up that slack.
    /// </summary>
    private static readonly Vector2 FrontAnkle = new(-0.2f, 0.07f);
    private static readonly Vector2 BackAnkle = new(0.22f, 0.07f);
    private static readonly Vector2 PelvisAt = new(0.01f, 0.86f);
    private static readonly Vector2 RibsAt = new(0f, 1.4f);
    private static readonly Vector2 FrontShoulder = new(-0.2f, 1.58f);
    private static readonly Vector2 BackShoulder = new(0.22f, 1.6f);
    private static readonly Vector2 Neck = new(-0.02f, 1.7f);
    /// <summary>
    /// Hand rests are offsets from their shoulders, unlike the ankles. The front one is about 0.58
    /// long and the back one about 0.61, against an arm length of 0.7, which leaves both elbows
    /// bent.
    /// </summary>
    private static readonly Vector2 FrontHandRest = new(-0.16f, -0.56f);
    private static readonly Vector2 BackHandRest = new(0.12f, -0.6f);
    private const float Thigh = 0.42f, Shin = 0.42f, UpperArm = 0.36f, Forearm = 0.34f;
    /// <summary>
    /// The club's angle in degrees when Prop is 0. DrawBody adds Prop to it, so Prop values in the
    /// poses are swings away from this angle and not directions in themselves.
    /// </summary>
    private const float ClubRest = 235f;

    /// <summary>
    /// The base that the other poses change using "with", so a field they leave out takes its value
    /// from here. Changing a value here therefore shifts the other animations too, including the
    /// ends of those that return to Rest.
    /// </summary>
    protected override BossPose Rest { get; } = new()
    {
        SquashX = 1, SquashY = 1,
        EyeOpen = 1, LookX = -0.5f, Glow = 1, Fade = 1, Smile = 0.6f,
    };

    // ================================================================ poses

    protected override BossPose IdlePose(float t)
    {
        // Whole numbers of waves per loop make the last frame meet the first; a fractional count
        // would show as a jump where the loop restarts.
        var q = Rest;
        // a jaunty bounce on the knees, twice a loop, with the skull bobbling after it
        var bob = LoopWave(t, 2);
        // Mapping the wave from -1..1 to 0..1 makes the body dip by up to 0.025 and come back to
        // rest height, without rising above it and pulling the legs straight.
        q.BodyY = -0.025f * (0.5f + 0.5f * bob);
        q.Lean = 3 * LoopWave(t, 1, 0.1f);
        q.HeadTilt = 6 * LoopWave(t, 1, -0.05f);
        q.HeadY = 0.015f * LoopWave(t, 2, -0.15f);
        q.HeadX = 0.01f * LoopWave(t, 1, 0.3f);
        // The Max cuts off the lower half of the wave, so the jaw rests at 0.12 for half of each
        // cycle and opens to 0.24 in the other half, which looks like chatter and not a steady
        // swing.
        q.MouthOpen = 0.12f + 0.12f * MathF.Max(0, LoopWave(t, 4, 0.2f));
        q.FrontHandY = 0.02f * bob;
        q.BackHandX = 0.04f * LoopWave(t, 1, 0.25f);
        q.BackHandY = 0.03f * LoopWave(t, 2, 0.4f);
        q.Prop = 5 * LoopWave(t, 1, 0.15f);
        q.LookX = -0.5f + 0.45f * LoopWave(t, 1, 0.5f);
        return q;
    }

    protected override BossPose AttackPose(float t)
    {
        // Prop 208 puts the club at 235 + 208 = 443, or 83 degrees, almost upright. The smash's
        // 330 gives 565, or 205 degrees, forward and a little below level. Going up from 208 to
        // 330 takes the club over the top; writing the smash as -30 would give the same end angle
        // but send the blend round the other way.
        var windup = Rest with
        {
            BodyX = 0.08f, Lean = -12, SquashX = 1.04f, SquashY = 0.94f,
            FrontHandX = 0.3f, FrontHandY = 0.72f, BackHandX = -0.06f, BackHandY = 0.2f,
            BackFootX = 0.04f, Prop = 208, HeadTilt = -12, MouthOpen = 0.8f, Smile = 1, EyeOpen = 1.2f, LookX = -1, LookY = 0.3f,
        };
        var smash = Rest with
        {
            BodyX = -0.26f, Lean = 20, SquashX = 0.96f, SquashY = 1.04f,
            FrontHandX = -0.38f, FrontHandY = 0.18f, BackHandX = 0.16f, BackHandY = 0.12f,
            FrontFootX = -0.2f, BackFootX = 0.08f, Prop = 330, HeadTilt = 14, HeadY = -0.02f,
            MouthOpen = 1, Smile = 1, EyeOpen = 1.3f, LookX = -1, LookY = -0.5f, Glow = 1.5f,
        };
        var settle = Rest with { BodyX = -0.08f, Lean = 5, FrontHandX = -0.1f, FrontHandY = 0.1f, Prop = 350, MouthOpen = 0.6f, Smile = 1 };
        // The smash lands at 0.48, the moment DrawFrontEffects starts the dust, and its swoosh
        // starts at 0.36, just after the windup key. Move these keys and those windows together.
        return Keyframes(t,
            K(0f, Rest),
            K(0.34f, windup),
            K(0.48f, smash, EaseIn),
            K(0.62f, smash with { BodyY = -0.03f, HeadY = -0.05f, MouthOpen = 0.7f }),
            K(0.84f, settle),
            K(1f, Rest));
    }

    protected override BossPose DefendPose(float t)
    {
        var q = Rest with
        {
            BodyX = 0.08f, BodyY = -0.1f, Lean = -8, SquashY = 0.94f,
            FrontHandX = 0.02f, FrontHandY = 0.72f, BackHandX = -0.32f, BackHandY = 0.78f,
            FrontFootX = 0.04f, BackFootX = -0.04f,
            Prop = -95, HeadTilt = 10, HeadY = -0.07f, HeadX = 0.04f,
            MouthOpen = 0.35f, Smile = -0.6f, EyeOpen = 1.25f, LookX = -0.8f, LookY = -0.3f, Brow = 1,
        };
        // knocking knees
        q.FrontFootX += 0.03f * LoopWave(t, 6);
        q.BackFootX -= 0.03f * LoopWave(t, 6);
        Tremble(ref q, t, 1.4f);
        // The pose q is rebuilt with its shaking on each call, so the hold between 0.15 and 0.8
        // keeps moving although both of its keys are the same pose.
        return Keyframes(t, K(0f, Rest), K(0.15f, q, EaseOut), K(0.8f, q), K(1f, Rest));
    }

    protected override BossPose HitPose(float t)
    {
        // HeadY lifts the skull off the neck, since SkullMatrix adds it to the neck position while
        // the ribs stay put. It rises to 0.34, then to 0.4 in the next key, and drops to -0.06 on
        // landing, which presses the skull into the neck before it settles.
        var pop = Rest with
        {
            BodyX = 0.1f, Lean = -10, SquashX = 1.08f, SquashY = 0.92f,
            HeadY = 0.34f, HeadX = 0.1f, HeadTilt = -40,
            FrontHandX = 0.1f, FrontHandY = 0.35f, BackHandX = 0.2f, BackHandY = 0.45f, Prop = 30,
            Pain = 1, MouthOpen = 1, Smile = -0.5f,
        };
        var land = Rest with { BodyX = 0.06f, Lean = 4, SquashY = 0.9f, SquashX = 1.06f, HeadY = -0.06f, HeadTilt = 12, EyeOpen = 0.7f, MouthOpen = 0.5f, Smile = -0.2f, Prop = -6 };
        return Keyframes(t,
            K(0f, Rest),
            K(0.14f, pop, EaseOut),
            K(0.3f, pop with { HeadY = 0.4f, HeadTilt = -70 }, EaseOut),
            K(0.55f, land, EaseIn),
            K(0.75f, Rest with { HeadY = 0.04f, HeadTilt = -4, MouthOpen = 0.3f }),
            K(1f, Rest));
    }

    protected override BossPose JumpPose(float t)
    {
        var crouch = Rest with { BodyY = -0.14f, SquashY = 0.92f, Lean = 8, FrontHandX = 0.2f, FrontHandY = 0.1f, BackHandX = 0.18f, BackHandY = -0.05f, HeadTilt = 8, Prop = -10 };
        var air = Rest with
        {
            BodyY = 0.55f, Lean = -6, SquashY = 1.05f,
            FrontHandX = -0.05f, FrontHandY = 0.7f, BackHandX = 0.1f, BackHandY = 0.72f,
            FrontFootX = 0.08f, FrontFootY = 0.18f, BackFootX = 0.2f, BackFootY = 0.24f,
            HeadY = 0.06f, HeadTilt = -8, Prop = 30, MouthOpen = 1, Smile = 1, EyeOpen = 1.2f,
        };
        var land = Rest with { BodyY = -0.18f, SquashX = 1.08f, SquashY = 0.88f, HeadY = -0.12f, HeadTilt = 10, MouthOpen = 0.5f, FrontHandX = 0.15f, BackHandX = 0.15f };
        // The body is moving up by 0.32 and still at 0.1 by 0.72, with the feet nearly back at
        // their rest offsets. That leaves a short step to the landing key at 0.78, where the body
        // sinks to -0.18 over the feet.
        return Keyframes(t,
            K(0f, Rest),
            K(0.2f, crouch),
            K(0.32f, air with { BodyY = 0.35f }, EaseIn),
            K(0.5f, air, EaseOut),
            K(0.72f, air with { BodyY = 0.1f, FrontFootY = 0.04f, BackFootY = 0.06f }, EaseIn),
            K(0.78f, land, EaseIn),
            K(0.9f, Rest with { HeadY = 0.06f }),
            K(1f, Rest));
    }

    protected override BossPose ParalyzedPose(float t)
    {
        var q = Rest with
        {
            Lean = -4, SquashY = 1.03f,
            FrontHandX = -0.3f, FrontHandY = 0.3f, BackHandX = 0.34f, BackHandY = 0.32f,
            FrontFootX = -0.06f, BackFootX = 0.06f, Prop = 20,
            HeadTilt = 4, HeadY = 0.03f, MouthOpen = 0.9f, Smile = -0.4f, EyeOpen = 1.3f, LookX = 0, Glow = 1.3f,
        };
        // The result is returned without keyframes, so there is no blend from or to Rest inside
        // this method. The fast jaw wave below keeps MouthOpen between 0.8 and 1, inside the range
        // DrawSkull clamps to.
        Shiver(ref q, t, 1.3f);
        q.MouthOpen += 0.1f * LoopWave(t, 25);
        return q;
    }

    protected override BossPose SleepPose(float t)
    {
        // The body drops by 0.42, which brings the hips to about 0.4 above the ground, and both
        // feet go forward by a similar amount, so the legs stretch out in front as if it were
        // sitting.
        var q = Rest with
        {
            BodyY = -0.42f, BodyX = 0.12f, Lean = -8,
            FrontFootX = -0.42f, FrontFootY = 0.02f, BackFootX = -0.46f, BackFootY = 0.04f,
            FrontHandX = 0.08f, FrontHandY = 0.1f, BackHandX = 0.02f, BackHandY = 0.14f,
            HeadTilt = 22, HeadX = -0.02f, HeadY = -0.05f, Prop = -45,
            Asleep = 1, EyeOpen = 0, MouthOpen = 0.45f, Smile = 0.2f, Glow = 0.25f,
        };
        Breathe(ref q, t, 0.025f);
        q.HeadTilt += 3 * LoopWave(t, 1, -0.1f);
        q.MouthOpen += 0.15f * LoopWave(t);
        return q;
    }

    protected override BossPose DeathPose(float t)
    {
        var jolt = Rest with
        {
            BodyY = 0.05f, Lean = -8, SquashY = 1.06f, HeadY = 0.12f, HeadTilt = -20,
            FrontHandX = 0.0f, FrontHandY = 0.5f, BackHandX = 0.25f, BackHandY = 0.5f, Prop = 50,
            Pain = 1, MouthOpen = 1, Smile = -1,
        };
        // Knocked goes up as Pain goes back to 0, which moves DrawSkull from its pain eyes to the
        // crossed ones. Break is still at its Rest value here, so the skeleton sags in one piece
        // before it comes apart.
        var sag = jolt with { BodyY = -0.14f, Lean = 6, HeadY = -0.04f, HeadTilt = 14, FrontHandY = 0.0f, BackHandY = 0.0f, Knocked = 1, Pain = 0, MouthOpen = 0.8f };
        var heap = sag with { Break = 1, MouthOpen = 0.6f, Smile = 0.3f };
        // The identity ease keeps Break rising evenly from 0.3 to 0.8, because Broken already
        // eases each piece and a second curve would distort the stagger. The skull, starting at
        // Break 0.42, leaves the neck at about 0.3 + 0.42 * 0.5 = 0.51 of the animation and lands
        // at about 0.76. The last two keys are equal, so the heap holds.
        return Keyframes(t,
            K(0f, Rest),
            K(0.12f, jolt, EaseOut),
            K(0.3f, sag),
            K(0.8f, heap, x => x),
            K(1f, heap));
    }

    // ================================================================ drawing

    protected override Vector2 HeadTop(in BossPose q) => SkullMatrix(q, BodyMatrix(q), Broken(q.Break, 0.42f)).Apply(new Vector2(0.05f, 0.55f));
    protected override Vector2 Chest(in BossPose q) => BodyMatrix(q).Apply(RibsAt + new Vector2(0, 0.1f));
    protected override Vector2 HitSpot(in BossPose q) => BodyMatrix(q).Apply(Neck + new Vector2(-0.3f, 0.2f));

    /// <summary>How far one piece has fallen into the heap, its fall starting at <paramref name="start"/> of the break.</summary>
    private static float Broken(float breakAmount, float start) => EaseIn(Segment(breakAmount, start, start + 0.5f));

    /// <summary>A piece's placement between standing (its own matrix) and lying in the heap, hopping on the way.</summary>
    private static Affine2D Fallen(Affine2D standing, Vector2 heapAt, float heapAngle, float k)
    {
        // Before the fall the standing matrix is returned whole, with the body's squash in it.
        // Once k is above 0 the placement is rebuilt from a position and an angle alone, so any
        // squash is dropped. The sine hop is 0 at both ends and adds 0.25 at k = 0.5, so the piece
        // still lands exactly on heapAt.
        if (k <= 0) return standing;
        var from = standing.Apply(Vector2.Zero);
        var angle = AngleOf(standing.ApplyVector(Vector2.UnitX));
        var to = Vector2.Lerp(from, heapAt, k) + new Vector2(0, 0.25f * MathF.Sin(k * MathF.PI));
        var turn = angle + DeltaAngle(angle, heapAngle) * k;
        return Affine2D.Translation(to.X, to.Y) * Affine2D.Rotation(turn);
    }

    /// <summary>
    /// The signed shorter turn between two angles in degrees, so that a falling piece doesn't spin
    /// the long way round. From 170 to -170 the difference is -340, which is below -180 and becomes
    /// 20.
    /// </summary>
    private static float DeltaAngle(float from, float to)
    {
        var d = (to - from) % 360f;
        if (d > 180) d -= 360;
        if (d < -180) d += 360;
        return d;
    }

    /// <summary>
    /// The skull's local origin sits at the neck, moved by HeadX and HeadY. Rotation comes last in
    /// the product, so HeadTilt turns the skull about that point and not about the body's origin.
    /// </summary>
    private static Affine2D SkullMatrix(in BossPose q, Affine2D body, float broken) =>
        Fallen(body * Affine2D.Translation(Neck.X + q.HeadX, Neck.Y + q.HeadY) * Affine2D.Rotation(q.HeadTilt), new Vector2(0.06f, 0.3f), -18, broken);

    /// <summary>A bone from a to b, falling to lie from ha to hb in the heap.</summary>
    private static (Vector2 a, Vector2 b) Bone(Vector2 a, Vector2 b, Vector2 ha, Vector2 hb, float k)
    {
        // The ends travel separately but share one hop, so a bone turns by the difference between
        // its ends' paths. Two bones that meet at a knee or elbow come apart because their k
        // values and heap positions differ.
        if (k <= 0) return (a, b);
        var hop = new Vector2(0, 0.22f * MathF.Sin(k * MathF.PI));
        return (Vector2.Lerp(a, ha, k) + hop, Vector2.Lerp(b, hb, k) + hop);
    }

    protected override void DrawBody(Painter p, in BossPose q, in Moment m)
    {
        var body = BodyMatrix(q);
        var toBody = body.Inverse();
        var planted = Planted(q);
        var brk = q.Break;

        // the limbs, worked out in the body's frame and carried to the ground's
        var (fKnee, fAnkle) = Reach(FrontHip, FootInBody(FrontAnkle + new Vector2(q.FrontFootX, q.FrontFootY), body, toBody, planted), Thigh, Shin, -1);
        // The final argument is -1 for legs and 1 for arms, which makes knees and elbows bend
        // opposite ways. The limits are the two bone lengths passed before it.
        var (bKnee, bAnkle) = Reach(BackHip, FootInBody(BackAnkle + new Vector2(q.BackFootX, q.BackFootY), body, toBody, planted), Thigh, Shin, -1);
        var (fElbow, fHand) = Reach(FrontShoulder, HandInBody(FrontShoulder + FrontHandRest + new Vector2(q.FrontHandX, q.FrontHandY), body, toBody), UpperArm, Forearm, 1);
        var (bElbow, bHand) = Reach(BackShoulder, HandInBody(BackShoulder + BackHandRest + new Vector2(q.BackHandX, q.BackHandY), body, toBody), UpperArm, Forearm, 1);
        Vector2 W(Vector2 v) => body.Apply(v);

        // where each bone lies once it has fallen
        var backThigh = Bone(W(BackHip), W(bKnee), new(0.42f, 0.05f), new(0.02f, 0.1f), Broken(brk, 0.05f));
        // The starts decide the order of collapse: shins first, then thighs, pelvis, club, arms,
        // ribs and last the skull at 0.42. Each fall lasts 0.5 of Break, so a start above 0.5
        // would leave its piece still in the air when Break reaches 1.
        var backShin = Bone(W(bKnee), W(bAnkle), new(0.5f, 0.1f), new(0.64f, 0.12f), Broken(brk, 0f));
        var backUpper = Bone(W(BackShoulder), W(bElbow), new(-0.36f, 0.05f), new(-0.02f, 0.16f), Broken(brk, 0.18f));
        var backFore = Bone(W(bElbow), W(bHand), new(0.22f, 0.04f), new(0.5f, 0.2f), Broken(brk, 0.22f));
        var frontThigh = Bone(W(FrontHip), W(fKnee), new(-0.5f, 0.06f), new(-0.12f, 0.2f), Broken(brk, 0.08f));
        var frontShin = Bone(W(fKnee), W(fAnkle), new(-0.6f, 0.08f), new(-0.74f, 0.14f), Broken(brk, 0.02f));
        var frontUpper = Bone(W(FrontShoulder), W(fElbow), new(-0.22f, 0.26f), new(0.22f, 0.12f), Broken(brk, 0.2f));
        var frontFore = Bone(W(fElbow), W(fHand), new(0.3f, 0.28f), new(0.6f, 0.12f), Broken(brk, 0.26f));
        var pelvis = Fallen(body * Affine2D.Translation(PelvisAt.X, PelvisAt.Y), new Vector2(-0.3f, 0.2f), -60, Broken(brk, 0.1f));
        var ribs = Fallen(body * Affine2D.Translation(RibsAt.X, RibsAt.Y), new Vector2(0.26f, 0.2f), -78, Broken(brk, 0.3f));
        var skull = SkullMatrix(q, body, Broken(brk, 0.42f));
        // The club's direction passes through the body matrix, so Lean tips the club too, but its
        // own matrix holds a plain angle and the hand's position. The body's squash therefore
        // doesn't deform the club.
        var clubAngle = body.ApplyVector(Direction(ClubRest + q.Prop));
        var grip = W(fHand);
        var club = Fallen(Affine2D.Translation(grip.X, grip.Y) * Affine2D.Rotation(AngleOf(clubAngle)), new Vector2(-0.95f, 0.08f), 4, Broken(brk, 0.15f));
        var feetFall = Broken(brk, 0f);

        // back limbs
        DrawBoneLimb(p, backUpper, backFore, BoneDim);
        DrawHand(p, backFore, BoneDim);
        DrawBoneLimb(p, backThigh, backShin, BoneDim);
        DrawFoot(p, backShin.b, feetFall, BoneDim);

        // spine between the pelvis and the ribs
        var spineLow = pelvis.Apply(new Vector2(0.04f, 0.06f));
        var spineHigh = ribs.Apply(new Vector2(0.12f, -0.18f));
        // The middle control point bows the standing spine by 0.05. The bow goes once Break is
        // above 0, and the spine is then a straight row between the pelvis and ribs, following
        // both as they fall.
        var spineMid = (spineLow + spineHigh) * 0.5f + (brk > 0 ? Vector2.Zero : body.ApplyVector(new Vector2(0.05f, 0)));
        for (var i = 0; i <= 4; i++)
        {
            // Five vertebrae at u = 0, 0.25, 0.5, 0.75 and 1 on a quadratic curve. Adding 90
            // degrees to the spine's angle lays each one's longer axis across it.
            var u = i / 4f;
            var v = (1 - u) * (1 - u) * spineLow + 2 * (1 - u) * u * spineMid + u * u * spineHigh;
            ShadedEllipse(p, v.X, v.Y, 0.055f, 0.04f, BoneDim, AngleOf(spineHigh - spineLow) + 90, glint: false);
        }

        p.Push(); p.Matrix *= pelvis; DrawPelvis(p); p.Pop();
        p.Push(); p.Matrix *= ribs; DrawRibs(p, brk); p.Pop();

        DrawBoneLimb(p, frontThigh, frontShin, BoneLit);
        DrawFoot(p, frontShin.b, feetFall, BoneLit);

        p.Push(); p.Matrix *= skull; DrawSkull(p, q, m); p.Pop();

        // The club goes down before the front arm and hand, so the fingers cover the handle and
        // appear to grip it.
        p.Push(); p.Matrix *= club; DrawClub(p); p.Pop();
        DrawBoneLimb(p, frontUpper, frontFore, BoneLit);
        DrawHand(p, frontFore, BoneLit);
    }

    private static void DrawBoneLimb(Painter p, (Vector2 a, Vector2 b) upper, (Vector2 a, Vector2 b) lower, Color c)
    {
        DrawBone(p, upper.a, upper.b, 0.075f, c);
        DrawBone(p, lower.a, lower.b, 0.065f, c);
    }

    /// <summary>A long bone with knobbly ends.</summary>
    private static void DrawBone(Painter p, Vector2 a, Vector2 b, float w, Color c)
    {
        var d = b - a;
        // Ends closer than 0.001 give no direction to normalize; dividing by a zero length would
        // put NaN into the knob positions.
        if (d.LengthSquared() < 1e-6f) return;
        var n = Vector2.Normalize(new Vector2(-d.Y, d.X));
        var o = OutlineWidth(p);
        // The knobs' dark rims go under the shaft and their fills over it, so the shaft hides the
        // inner part of the rims and the bone reads as one outlined shape. The rims take the
        // bone's alpha.
        foreach (var end in new[] { a, b })
            foreach (var s in new[] { -1f, 1f })
                p.Circle(end.X + n.X * s * w * 0.42f, end.Y + n.Y * s * w * 0.42f, w * 0.5f + o, ArtPalette.Outline.WithAlpha(c.a));
        ShadedLimb(p, a, b, w, w * 0.9f, c);
        foreach (var end in new[] { a, b })
            foreach (var s in new[] { -1f, 1f })
                p.Circle(end.X + n.X * s * w * 0.42f, end.Y + n.Y * s * w * 0.42f, w * 0.5f, s > 0 ? Lighter(c, 0.08f) : c);
    }

    private static void DrawHand(Painter p, (Vector2 a, Vector2 b) forearm, Color c)
    {
        var d = forearm.b - forearm.a;
        // A forearm with almost no length gives no direction, so the hand falls back to pointing
        // straight down.
        if (d.LengthSquared() < 1e-6f) d = new Vector2(0, -1);
        d = Vector2.Normalize(d);
        var n = new Vector2(-d.Y, d.X);
        var palm = forearm.b + d * 0.04f;
        for (var i = -1; i <= 1; i++)
        {
            // The three fingers fan out: the outer ones start 0.03 from the middle and end 0.055
            // from it. Each rim is drawn just before its own finger, which keeps a dark line
            // between neighbours.
            var root = palm + n * (i * 0.03f);
            var tip = root + d * 0.09f + n * (i * 0.025f);
            p.Limb(root, tip, 0.03f + 2 * OutlineWidth(p), 0.025f + 2 * OutlineWidth(p), ArtPalette.Outline);
            p.Limb(root, tip, 0.03f, 0.025f, c);
        }
        ShadedCircle(p, palm.X, palm.Y, 0.045f, c, glint: false);
    }

    private static void DrawFoot(Painter p, Vector2 ankle, float fallen, Color c)
    {
        // The foot ignores the shin's angle. It lies level, toes towards -x, the way the figure
        // faces, and turns by up to 20 degrees as it falls.
        var tilt = 20f * fallen;
        var toe = Direction(180 + tilt);
        var heel = ankle + new Vector2(0.04f, -0.03f);
        var tip = ankle + toe * 0.17f + new Vector2(0, -0.04f);
        ShadedLimb(p, heel, tip, 0.075f, 0.05f, c);
        ShadedCircle(p, ankle.X, ankle.Y, 0.045f, c, glint: false);
    }

    private static void DrawPelvis(Painter p)
    {
        var pts = new[]
        {
            new Vector2(-0.2f, 0.1f), new Vector2(-0.08f, 0.05f), new Vector2(0f, 0.09f), new Vector2(0.09f, 0.05f), new Vector2(0.22f, 0.1f),
            new Vector2(0.18f, -0.05f), new Vector2(0.06f, -0.1f), new Vector2(-0.05f, -0.1f), new Vector2(-0.17f, -0.05f),
        };
        // Coordinates are relative to PelvisAt. The purse is drawn in the same frame, so it swings
        // and falls with the pelvis and needs no placement in the heap.
        ShadedPolygon(p, pts, BoneLit);
        p.Ellipse(-0.09f, -0.01f, 0.04f, 0.03f, Darker(ArtPalette.Outline, 0), -10);
        p.Ellipse(0.1f, -0.01f, 0.04f, 0.03f, Darker(ArtPalette.Outline, 0), 10);
        // the stolen coin purse on its string
        var o = OutlineWidth(p);
        p.Line(new Vector2(-0.16f, 0.02f), new Vector2(-0.22f, -0.08f), 0.015f + o, ArtPalette.Outline);
        ShadedEllipse(p, -0.25f, -0.18f, 0.11f, 0.1f, Purse, 0, glint: false);
        ShadedPolygon(p, new[] { new Vector2(-0.33f, -0.08f), new Vector2(-0.17f, -0.08f), new Vector2(-0.21f, -0.13f), new Vector2(-0.29f, -0.13f) }, Darker(Purse, 0.1f));
        OutlinedCircle(p, -0.25f, -0.06f, 0.038f, ArtPalette.FlameYellow);
    }

    private static void DrawRibs(Painter p, float brk)
    {
        ShadedEllipse(p, 0, 0, 0.3f, 0.29f, BoneLit, -6);
        var gap = ArtPalette.Outline;
        var t = MathF.Max(OutlineWidth(p) * 1.2f, 0.035f);
        for (var i = 0; i < 3; i++)
        {
            // Three gaps at heights 0.12, 0.01 and -0.1; the middle one is wider, 0.22 against
            // 0.19, to follow the round of the rib cage.
            var y = 0.12f - i * 0.11f;
            var w = 0.22f - MathF.Abs(i - 1) * 0.03f;
            p.Curve(new Vector2(-w + 0.06f, y + 0.02f), new Vector2(0.02f, y - 0.07f), new Vector2(w + 0.02f, y + 0.01f), t, gap, 8);
        }
        // breastbone down the front
        p.Limb(new Vector2(-0.17f, 0.16f), new Vector2(-0.19f, -0.16f), 0.06f + 2 * OutlineWidth(p), 0.05f + 2 * OutlineWidth(p), ArtPalette.Outline);
        p.Limb(new Vector2(-0.17f, 0.16f), new Vector2(-0.19f, -0.16f), 0.06f, 0.05f, BoneLit);
        // collar bones and the bow tie (not once it has all fallen down)
        if (brk < 0.5f)
        {
            // The tie fades as Break grows: alpha is 0.5 at 0.25 and reaches 0 at 0.5, where the
            // test above stops drawing it, so it doesn't pop out.
            var a = Clamp01(1 - brk * 2);
            var knot = new Vector2(-0.12f, 0.28f);
            var left = new[] { knot, knot + new Vector2(-0.13f, 0.07f), knot + new Vector2(-0.12f, -0.08f) };
            var right = new[] { knot, knot + new Vector2(0.12f, 0.09f), knot + new Vector2(0.13f, -0.06f) };
            ShadedPolygon(p, right, Tie.WithAlpha(a));
            ShadedPolygon(p, left, Tie.WithAlpha(a));
            ShadedCircle(p, knot.X, knot.Y, 0.04f, Darker(Tie, 0.1f).WithAlpha(a), glint: false);
        }
    }

    private static void DrawSkull(Painter p, in BossPose q, in Moment m)
    {
        var jawOpen = Clamp01(q.MouthOpen);
        // the lower jaw swings down from its hinge under the ear
        var hinge = new Vector2(0.12f, 0.1f);
        // Moving to the hinge, turning and moving back makes the jaw swing about the ear.
        // MouthOpen 0.5 gives 12 degrees. The jaw and lower teeth are drawn inside this push,
        // before the cranium, which covers the joint; the upper teeth come after the pop and stay
        // still.
        p.Push();
        p.Translate(hinge.X, hinge.Y);
        p.Rotate(24 * jawOpen);
        p.Translate(-hinge.X, -hinge.Y);
        var jaw = new[]
        {
            new Vector2(0.16f, 0.12f), new Vector2(0.1f, -0.06f), new Vector2(-0.06f, -0.12f), new Vector2(-0.26f, -0.1f),
            new Vector2(-0.34f, -0.02f), new Vector2(-0.3f, 0.04f), new Vector2(-0.08f, 0.02f), new Vector2(0.06f, 0.06f),
        };
        ShadedPolygon(p, jaw, BoneDim);
        for (var i = 0; i < 5; i++)
        {
            var x = -0.27f + i * 0.06f;
            p.Rect(x - 0.022f, 0.0f, 0.044f, 0.05f, ArtPalette.Outline);
            p.Rect(x - 0.017f, 0.005f, 0.034f, 0.042f, BoneLit);
        }
        p.Pop();

        ShadedEllipse(p, -0.02f, 0.34f, 0.37f, 0.33f, BoneLit, 0);
        // the face front: cheeks and the upper teeth with a tooth missing
        ShadedEllipse(p, -0.16f, 0.13f, 0.2f, 0.1f, BoneLit, -8, glint: false);
        p.Ellipse(-0.02f, 0.34f, 0.34f, 0.3f, BoneLit);
        for (var i = 0; i < 6; i++)
        {
            if (i == 2) continue;
            var x = -0.3f + i * 0.055f;
            p.Rect(x - 0.024f, 0.03f, 0.048f, 0.065f, ArtPalette.Outline);
            p.Rect(x - 0.019f, 0.036f, 0.038f, 0.055f, BoneLit);
        }
        // a crack over the brow
        p.Polyline(new[] { new Vector2(0.1f, 0.62f), new Vector2(0.06f, 0.54f), new Vector2(0.11f, 0.49f), new Vector2(0.07f, 0.42f) }, MathF.Max(OutlineWidth(p) * 0.8f, 0.018f), ArtPalette.Outline);
        // nose hole
        p.Polygon(new[] { new Vector2(-0.28f, 0.2f), new Vector2(-0.22f, 0.19f), new Vector2(-0.24f, 0.27f) }, ArtPalette.Outline);

        // mismatched sockets with glowing pupils
        var far = new Vector2(-0.06f, 0.33f);
        var near = new Vector2(-0.27f, 0.35f);
        p.Ellipse(far.X, far.Y, 0.085f, 0.1f, ArtPalette.Outline, 10);
        p.Ellipse(near.X, near.Y, 0.11f, 0.125f, ArtPalette.Outline, -8);
        var glow = Clamp01(q.Glow);
        // The order of the tests sets the priority: Knocked beats Pain, and Pain beats normal
        // eyes. Blended poses switch when a value passes 0.5, so eye styles change in one frame
        // and don't mix.
        if (q.Knocked > 0.5f)
        {
            CrossedEye(p, far.X, far.Y, 0.09f, SocketGlow);
            CrossedEye(p, near.X, near.Y, 0.11f, SocketGlow);
        }
        else if (q.Pain > 0.5f)
        {
            PinchedEye(p, far.X, far.Y, 0.08f, false);
            PinchedEye(p, near.X, near.Y, 0.1f, true);
            p.Ellipse(far.X, far.Y, 0.075f, 0.09f, ArtPalette.Outline);
            p.Ellipse(near.X, near.Y, 0.1f, 0.115f, ArtPalette.Outline);
            foreach (var e in new[] { far, near }) p.Polyline(new[] { e + new Vector2(-0.04f, 0.03f), e, e + new Vector2(-0.04f, -0.03f) }, 0.022f, SocketGlow);
        }
        else
        {
            var asleep = q.Asleep > 0.5f ? 0.25f : 1f;
            // Closing changes a pupil's height alone, while EyeOpen above 1 enlarges it both ways.
            // At 0.7 the size stays 1 and the height is 70 percent; at 1.3 the near pupil grows
            // from 0.045 to about 0.059. Sleep multiplies both openness and halo by 0.25, and the
            // 0.006 floor below leaves a glowing slit when the eye is shut.
            var open = Clamp01(q.EyeOpen) * Blink(m.Clock, 0.23f) * asleep;
            var size = Math.Clamp(q.EyeOpen, 1f, 1.4f);
            foreach (var (e, r) in new[] { (far, 0.034f), (near, 0.045f) })
            {
                var c = e + new Vector2(q.LookX * 0.025f, q.LookY * 0.025f);
                Glow(p, c.X, c.Y, r * 3.2f, SocketGlow.WithAlpha(0.35f * glow * asleep));
                p.Ellipse(c.X, c.Y, r * size, MathF.Max(0.006f, r * size * open), SocketGlow.WithAlpha(0.4f + 0.6f * glow));
                if (open > 0.3f) p.Circle(c.X - r * 0.3f, c.Y + r * 0.3f, r * 0.3f, Color.white.WithAlpha(0.8f));
            }
        }
        if (q.Brow > 0.3f)
        {
            var t = MathF.Max(OutlineWidth(p), 0.025f);
            p.Curve(near + new Vector2(-0.1f, 0.15f), near + new Vector2(0, 0.22f), near + new Vector2(0.09f, 0.16f), t, ArtPalette.BoneShadow, 6);
        }
    }

    private static void DrawClub(Painter p)
    {
        // a thigh bone as big as the skeleton's own, knobbed at the far end
        var end = new Vector2(0.78f, 0);
        var o = OutlineWidth(p);
        foreach (var s in new[] { -1f, 1f }) p.Circle(end.X + 0.02f, s * 0.085f, 0.1f + o, ArtPalette.Outline);
        foreach (var s in new[] { -1f, 1f }) p.Circle(-0.08f, s * 0.045f, 0.065f + o, ArtPalette.Outline);
        ShadedLimb(p, new Vector2(-0.06f, 0), end, 0.12f, 0.15f, BoneLit);
        foreach (var s in new[] { -1f, 1f }) ShadedCircle(p, end.X + 0.02f, s * 0.085f, 0.1f, BoneLit, glint: false);
        foreach (var s in new[] { -1f, 1f }) ShadedCircle(p, -0.08f, s * 0.045f, 0.065f, BoneDim, glint: false);
        // a couple of nicks
        p.Line(new Vector2(0.45f, 0.05f), new Vector2(0.48f, 0.01f), 0.018f, ArtPalette.BoneShadow);
        p.Line(new Vector2(0.3f, -0.04f), new Vector2(0.33f, -0.01f), 0.018f, ArtPalette.BoneShadow);
    }

    protected override void DrawFrontEffects(Painter p, in BossPose q, in Moment m)
    {
        if (m.Effects <= 0.01f) return;
        var body = BodyMatrix(q);
        switch (m.Animation)
        {
            case Attack:
                // The arc from 90 to 210 degrees follows the club's path, about 83 to 205 before
                // Lean, round the front shoulder. The dust is placed in ground units, not through
                // the body matrix, so it stays where the blow lands.
                BossEffects.Swoosh(p, body.Apply(FrontShoulder), 1.0f, 90, 210, Segment(m.Phase, 0.36f, 0.66f), m.Effects, ArtPalette.Bone);
                BossEffects.DustPuffs(p, new Vector2(-1.0f, 0.03f), 0.25f, Segment(m.Phase, 0.48f, 0.8f), m.Effects, Style);
                break;
            case Hit:
                // a tooth knocked loose
                var k = Segment(m.Phase, 0.1f, 0.7f);
                if (k > 0 && k < 1)
                {
                    // The tooth flies towards +x and drops below its start: at k = 0.5 it is 0.25
                    // across and 0.225 up, and near k = 1 it is 0.5 across and 0.5 down. It fades
                    // over the last fifth of the flight, so it has vanished by the time the test
                    // above stops drawing it.
                    var at = body.Apply(Neck + new Vector2(-0.3f, 0.1f)) + new Vector2(0.5f * k, 0.35f * MathF.Sin(k * MathF.PI) - 0.5f * k * k);
                    p.Push(); p.Translate(at.X, at.Y); p.Rotate(400 * k);
                    OutlinedPolygon(p, new[] { new Vector2(-0.025f, -0.035f), new Vector2(0.025f, -0.035f), new Vector2(0.025f, 0.035f), new Vector2(-0.025f, 0.035f) }, ArtPalette.Bone.WithAlpha(m.Effects * (1 - Segment(k, 0.8f, 1f))));
                    p.Pop();
                }
                break;
        }
    }
}

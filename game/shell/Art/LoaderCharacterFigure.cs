/*
 * Draws a hooded imp with a lantern and moves it through nine named animations, all computed in
 * code. Draw gets a pose from SamplePose, which is given Sample as its source, then switches to
 * figure units with the ground at y = 0 and passes the pose to DrawImp and DrawEffects. The pose
 * methods take a phase from 0 to 1 and build on Rest. Body parts are painted inside BodyMatrix,
 * while the lantern and the effects are placed in figure units outside it. Effects run on the same
 * phase as the poses, so their time windows must move together with the keyframes they accompany.
 */
using System.Numerics;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The loading screen's character: a small hooded dungeon imp carrying a flickering lantern.
/// Origin: the centre of <see cref="Size"/>; the imp stands with its feet at
/// <see cref="FeetY"/> below it, which leaves room above for jumps and sleepy "z"s.
/// It faces right (+x). The "lantern" slot hides the lantern when emptied.
/// </summary>
public sealed class LoaderCharacterFigure : SkeletonData
{
    /// <summary>
    /// These strings are the keys of Animations and the cases in Sample, Flash and DrawEffects. A
    /// name that Sample does not know gives the Rest pose rather than an error.
    /// </summary>
    public const string Attack = "Attack";
    public const string Death = "Death";
    public const string Defend = "Defend";
    public const string Hit = "Hit";
    /// <summary>
    /// The value differs from the constant's name, so code that passes plain strings has to use
    /// "Idle1".
    /// </summary>
    public const string Idle = "Idle1";
    public const string Jump = "Jump";
    public const string Paralyzed = "Paralyzed";
    public const string Sleep = "Sleep";
    public const string Walk = "Walk";

    /// <summary>
    /// Draw tests just whether this slot holds an attachment, not which one, so any attachment
    /// shows the same lantern.
    /// </summary>
    public const string LanternSlot = "lantern";

    /// <summary>Where the feet stand, below the origin at the centre of the box.</summary>
    public const float FeetY = -1.16f;

    /// <summary>Figure units to box units (the parts are laid out for an imp about 1.5 tall).</summary>
    private const float DrawScale = 1.2f;

    public override string name => "loader_imp";

    /// <summary>
    /// The pose methods work on a phase from 0 to 1, so a length here sets the speed without
    /// touching the keyframes. The Idle length is repeated as a number in IdlePhase, and the two
    /// must stay equal.
    /// </summary>
    public override IReadOnlyDictionary<string, float> Animations { get; } = new Dictionary<string, float>
    {
        [Attack] = 0.7f,
        [Death] = 1.2f,
        [Defend] = 0.8f,
        [Hit] = 0.5f,
        [Idle] = 1.6f,
        [Jump] = 0.9f,
        [Paralyzed] = 1.0f,
        [Sleep] = 2.0f,
        [Walk] = 0.8f,
    };

    public override IReadOnlyDictionary<string, string?> Slots { get; } = new Dictionary<string, string?> { [LanternSlot] = "lantern" };

    /// <summary>
    /// The box is centred on the origin, so it reaches 1.3 up and down. The feet at -1.16 leave
    /// 0.14 below them. Above the ground there are 2.46 box units, or 2.05 figure units after
    /// DrawScale.
    /// </summary>
    public override Vector2 Size => new(2.2f, 2.6f);

    // ---- the imp's frame, in figure units (ground at y = 0) ----
    private static readonly Vector2 FrontShoulder = new(0.16f, 0.74f);
    /// <summary>
    /// Front parts are nearer the viewer and are painted later than back parts. Hand values in a
    /// pose are offsets from these shoulders, while foot values are offsets from the ankles below.
    /// </summary>
    private static readonly Vector2 BackShoulder = new(-0.15f, 0.76f);
    private static readonly Vector2 FrontHip = new(0.1f, 0.3f);
    private static readonly Vector2 BackHip = new(-0.1f, 0.3f);
    /// <summary>
    /// At rest the ankle is about 0.23 from the hip, less than the 0.28 that thigh and shin reach
    /// together, so the knees stay slightly bent and the legs have room to move.
    /// </summary>
    private static readonly Vector2 FrontAnkle = new(0.13f, 0.07f);
    private static readonly Vector2 BackAnkle = new(-0.13f, 0.07f);
    private static readonly Vector2 Neck = new(0.02f, 0.82f);
    private static readonly Vector2 TailRoot = new(-0.26f, 0.3f);
    private const float UpperArm = 0.19f, Forearm = 0.19f, Thigh = 0.14f, Shin = 0.14f;
    /// <summary>
    /// Used both to paint the lantern and to work out its middle in LanternPlacement, so that the
    /// glow stays on the glass when the size changes.
    /// </summary>
    private const float LanternScale = 0.85f;
    /// <summary>The lantern's middle below its handle (lantern units).</summary>
    private const float LanternMiddle = -0.24f;

    private static readonly Color Cloak = ArtPalette.Plum;
    private static readonly Color Skin = ArtPalette.ImpSkin;
    private static readonly Color HoodInside = Color.Hex("#120a18");
    private static readonly Color Rope = Color.Hex("#8c6b45");

    /// <summary>
    /// The neutral pose the others start from. Scales, glow, eyes and Fade need 1 here: a Fade of 0
    /// would make Draw skip the whole figure, and a squash of 0 would flatten it. The pose methods
    /// must not let their edits reach this shared value.
    /// </summary>
    private static readonly LoaderImpPose Rest = new()
    {
        SquashX = 1, SquashY = 1,
        FrontHandX = 0.18f, FrontHandY = -0.29f,
        BackHandX = -0.1f, BackHandY = -0.32f,
        LanternGlow = 1,
        LanternFreeX = 0.8f, LanternFreeY = 0.1f, LanternFreeTilt = 90,
        EyeOpen = 1, LookX = 0.35f,
        Smile = 0.5f,
        Fade = 1,
    };

    public override void Draw(Painter p, in SkeletonPose pose)
    {
        // Taken into a local because a lambda cannot capture an in parameter. Sample gets this
        // same flag for each animation SamplePose asks about.
        var loop = pose.Loop;
        var q = SamplePose(pose, (name, at) => Sample(name, at, loop));
        var animation = pose.Animation;
        var phase = pose.Phase;
        if (animation == null) phase = IdlePhase(pose.Clock);
        // While a previous animation is still blending out, the effects of the new one grow in
        // with the mix instead of popping up at full strength.
        var effects = pose.Previous == null ? 1f : Clamp01(pose.Mix);
        // A pose without a skeleton keeps the lantern, so the figure can be drawn on its own. With
        // a skeleton, an empty slot hides it.
        var lantern = pose.Skeleton == null || pose.Skeleton.GetAttachment(LanternSlot) != null;

        p.Push();
        p.Translate(0, FeetY);
        p.Scale(DrawScale);
        // The tint applies to everything painted up to Pop, so the body, glows and effects fade as
        // one. It is skipped when the figure is practically opaque, and below 0.001 nothing is
        // painted at all.
        if (q.Fade < 0.999f) p.MultiplyTint(Color.white.WithAlpha(Clamp01(q.Fade)));
        if (q.Fade > 0.001f)
        {
            var flash = Flash(animation, phase) * effects;
            DrawImp(p, q, pose.Clock, lantern, flash, animation == Sleep ? SleepBubble(phase) * effects : 0f);
            DrawEffects(p, q, animation, phase, effects, lantern);
        }
        p.Pop();
    }

    /// <summary>
    /// Divides and wraps as a double before the cast, so a large clock keeps its fraction. A clock
    /// of 4.0 gives 2.5 loops and so a phase of 0.5.
    /// </summary>
    private static float IdlePhase(double clock) => (float)(clock / 1.6 % 1.0);

    // ================================================================ poses

    /// <summary>The pose of one animation at t (0..1); looping changes how Death ends.</summary>
    internal static LoaderImpPose Sample(string? animation, float t, bool loop) => animation switch
    {
        Attack => AttackPose(t),
        Death => DeathPose(t, loop),
        Defend => DefendPose(t),
        Hit => HitPose(t),
        Idle => IdlePose(t),
        Jump => JumpPose(t),
        Paralyzed => ParalyzedPose(t),
        Sleep => SleepPose(t),
        Walk => WalkPose(t),
        _ => Rest,
    };

    private static LoaderImpPose IdlePose(float t)
    {
        // Body and hands follow one breath, while head, hood, ears, lantern and tail use the same
        // slow wave with other offsets. The loose parts therefore trail or lead the chest instead
        // of moving as one block.
        var q = Rest;
        var breath = LoopWave(t);
        q.SquashY += 0.028f * breath;
        q.SquashX -= 0.018f * breath;
        q.HeadY = 0.016f * LoopWave(t, 1, -0.12f);
        q.HeadTilt = 2.5f * LoopWave(t, 1, 0.15f);
        q.HoodDroop = 0.035f * LoopWave(t, 1, -0.25f);
        q.Ears = 5 * LoopWave(t, 1, -0.3f);
        q.FrontHandY += 0.018f * breath;
        q.BackHandX += 0.02f * LoopWave(t, 1, 0.25f);
        q.BackHandY += 0.012f * breath;
        q.LanternSwing = 8 * LoopWave(t, 1, 0.1f);
        q.Tail = 14 * LoopWave(t, 1, -0.1f);
        q.Sway = 0.018f * LoopWave(t, 1, 0.3f);
        q.LookX = 0.35f + 0.25f * LoopWave(t, 1, 0.4f);
        q.LookY = -0.25f * LoopPulse(t);
        return q;
    }

    private static LoaderImpPose WalkPose(float t)
    {
        var q = Rest;
        var a = t * MathF.PI * 2;
        var (s, c) = MathF.SinCos(a);
        // For the first half of the phase the front foot is lifted and travels from -0.14 to 0.14.
        // In the second half it is on the ground and slides back while the other foot swings. At t
        // = 0.25 it passes the middle at its full lift of 0.1.
        q.FrontFootX = -0.14f * c;
        q.FrontFootY = 0.1f * MathF.Max(0, s);
        q.FrontFootTilt = 20 * MathF.Max(0, s) - 6 * MathF.Max(0, -s);
        q.BackFootX = 0.14f * c;
        q.BackFootY = 0.1f * MathF.Max(0, -s);
        q.BackFootTilt = 20 * MathF.Max(0, -s) - 6 * MathF.Max(0, s);
        // Runs at double rate because one loop holds two steps. The body is lowest with the feet
        // apart, at t = 0 and 0.5, and 0.04 higher as they pass, at 0.25 and 0.75.
        q.BodyY = 0.04f * (0.5f - 0.5f * MathF.Cos(2 * a));
        q.SquashY = 1 + 0.025f * MathF.Cos(2 * a);
        q.SquashX = 1 - 0.015f * MathF.Cos(2 * a);
        q.Lean = -7;
        q.BackHandX = -0.08f + 0.11f * c;
        q.BackHandY = -0.31f + 0.04f * MathF.Max(0, c);
        q.FrontHandX = 0.19f - 0.05f * c;
        // The 0.7 radian delay makes the lantern lag behind the steps by about a ninth of the
        // loop, as a hanging weight does. The 6 moves the middle of its swing to one side.
        q.LanternSwing = -14 * MathF.Sin(a - 0.7f) + 6;
        q.Tail = 18 * s;
        q.Sway = 0.05f + 0.03f * MathF.Sin(2 * a);
        q.HeadTilt = -3 + 2.5f * MathF.Sin(2 * a + 0.5f);
        q.HeadY = -0.01f * MathF.Cos(2 * a);
        q.Ears = -8 + 6 * MathF.Sin(2 * a + 1.2f);
        q.HoodDroop = 0.04f * MathF.Sin(2 * a + 1.6f);
        q.Smile = 0.7f;
        q.LookX = 0.7f;
        return q;
    }

    private static LoaderImpPose AttackPose(float t)
    {
        // Key poses name just the fields that differ and take the others from Rest.
        var windup = Rest with
        {
            BodyX = -0.07f, Lean = 12, SquashX = 1.08f, SquashY = 0.9f,
            FrontHandX = -0.2f, FrontHandY = 0.16f, BackHandX = 0.12f, BackHandY = -0.16f,
            BackFootX = -0.05f, FrontFootTilt = 10,
            LanternSwing = -35, HeadTilt = 8, HeadX = -0.02f, Ears = -12, Sway = -0.03f, Tail = -15,
            EyeOpen = 0.75f, LookX = 0.9f, MouthOpen = 0.15f, Smile = -0.4f,
        };
        var strike = Rest with
        {
            BodyX = 0.12f, Lean = -16, SquashX = 0.92f, SquashY = 1.08f,
            FrontHandX = 0.3f, FrontHandY = 0.1f, BackHandX = -0.28f, BackHandY = -0.12f,
            FrontFootX = 0.12f, FrontFootY = 0.02f, FrontFootTilt = 12, BackFootX = -0.08f, BackFootTilt = -10,
            LanternSwing = 105, LanternGlow = 1.4f, HeadTilt = -6, HeadX = 0.03f, Ears = -22, Sway = 0.09f, Tail = 30,
            EyeOpen = 1.1f, LookX = 1, MouthOpen = 0.85f, Smile = 0.9f,
        };
        // Built on strike rather than Rest, so feet, ears and tail hold their lunge while the body
        // recovers. A change to those fields in strike carries over to here.
        var follow = strike with
        {
            BodyX = 0.1f, Lean = -10, SquashX = 1, SquashY = 1,
            FrontHandX = 0.3f, FrontHandY = -0.04f, LanternSwing = 55, LanternGlow = 1.2f, Sway = 0.05f, MouthOpen = 0.5f,
        };
        var settle = Rest with { BodyX = 0.04f, Lean = -2, LanternSwing = -18, MouthOpen = 0.1f, Smile = 0.8f };
        // The strike lands at 0.44, and Swoosh times its arc to this: it sweeps from 0.3 to 0.46
        // and is brightest at 0.42. Starting and ending on Rest lets the animation join up with
        // itself.
        return Keyframes(t,
            K(0f, Rest),
            K(0.3f, windup),
            K(0.44f, strike, EaseOut),
            K(0.58f, follow),
            K(0.8f, settle),
            K(1f, Rest));
    }

    private static LoaderImpPose HitPose(float t)
    {
        // Reached at 0.08, almost at once, so the blow reads as sudden. The white flash in Flash
        // and the stars in ImpactStars start in that same short stretch.
        var recoil = Rest with
        {
            BodyX = -0.06f, Lean = 14, SquashX = 1.16f, SquashY = 0.84f,
            HeadTilt = 14, HeadX = -0.04f, HoodDroop = -0.08f, Ears = 28,
            FrontHandX = 0.3f, FrontHandY = -0.08f, BackHandX = -0.32f, BackHandY = -0.04f,
            FrontFootX = 0.04f, FrontFootTilt = 18,
            LanternSwing = 48, Sway = -0.08f, Tail = -22,
            Pain = 1, MouthOpen = 0.7f, Smile = -0.8f,
        };
        var rebound = Rest with
        {
            BodyX = -0.06f, Lean = -5, SquashX = 0.95f, SquashY = 1.05f, HeadTilt = -4, Ears = -8,
            LanternSwing = -26, Pain = 1, MouthOpen = 0.3f, Smile = -0.6f, Sway = 0.04f,
        };
        var wobble = Rest with { BodyX = -0.02f, Lean = 3, LanternSwing = 12, Pain = 0.2f, Smile = -0.2f, EyeOpen = 0.8f };
        return Keyframes(t,
            K(0f, Rest),
            K(0.08f, recoil, EaseOut),
            K(0.32f, rebound),
            K(0.6f, wobble),
            K(1f, Rest));
    }

    private static LoaderImpPose DefendPose(float t)
    {
        // The crouch is held for the whole phase, with no keyframes from or to Rest, so the first
        // and last frames match.
        var q = Rest with
        {
            BodyX = -0.05f, Lean = 9, SquashX = 1.1f, SquashY = 0.85f,
            HeadX = 0.02f, HeadY = -0.07f, HeadTilt = -8, HoodDroop = 0.12f, Ears = -30,
            FrontHandX = 0.1f, FrontHandY = 0.32f, BackHandX = -0.27f, BackHandY = 0.3f,
            FrontFootX = -0.03f, BackFootX = 0.02f, FrontFootTilt = -8,
            Tail = -20, Sway = -0.02f,
            EyeOpen = 1.2f, LookX = 0.7f, LookY = 0.5f, MouthOpen = 0.22f, Smile = -0.9f,
        };
        // The parts share a rate of eight waves per loop but have different offsets, so head,
        // hand, ears and lantern shiver against each other.
        var tremble = LoopWave(t, 8);
        q.BodyX += 0.012f * tremble;
        q.HeadX += 0.01f * LoopWave(t, 8, 0.25f);
        q.FrontHandX += 0.008f * LoopWave(t, 8, 0.5f);
        q.LanternSwing = 7 * LoopWave(t, 8, 0.1f);
        q.SquashY += 0.02f * LoopWave(t, 2);
        q.Ears += 4 * LoopWave(t, 8, 0.4f);
        // One peek in the middle of the loop, strongest at 0.5. The head rises from -0.07 to -0.02
        // and the look drops from (0.7, 0.5) to (0.2, 0.2). It is over by 0.72, well before the
        // loop closes.
        var peek = Pulse(t, 0.3f, 0.5f, 0.72f);
        q.HeadY += 0.05f * peek;
        q.LookX -= 0.5f * peek;
        q.LookY -= 0.3f * peek;
        return q;
    }

    private static LoaderImpPose JumpPose(float t)
    {
        // The squash values carry the weight of the jump: wide and low before take-off and on
        // landing, narrow and tall while rising and falling.
        var crouch = Rest with
        {
            SquashX = 1.16f, SquashY = 0.8f, Lean = -4,
            FrontHandX = 0.22f, FrontHandY = -0.34f, BackHandX = -0.22f, BackHandY = -0.28f,
            HeadTilt = -6, Ears = -12, LanternSwing = 6, EyeOpen = 0.85f, Smile = 0.4f, Tail = -10,
        };
        var launch = Rest with
        {
            BodyY = 0.22f, SquashX = 0.86f, SquashY = 1.2f, Lean = 2,
            FrontHandX = 0.2f, FrontHandY = 0.06f, BackHandX = -0.25f, BackHandY = 0.22f,
            FrontFootY = -0.02f, FrontFootTilt = -25, BackFootTilt = -25,
            LanternSwing = -22, Ears = 22, HoodDroop = -0.08f, Sway = -0.05f, Tail = 20,
            MouthOpen = 0.6f, Smile = 1,
        };
        var apex = Rest with
        {
            BodyY = 0.46f,
            FrontFootX = 0.05f, FrontFootY = 0.1f, BackFootX = 0.03f, BackFootY = 0.13f, FrontFootTilt = 15, BackFootTilt = 15,
            FrontHandX = 0.3f, FrontHandY = 0.04f, BackHandX = -0.32f, BackHandY = 0.1f,
            LanternSwing = 22, Ears = 32, HoodDroop = 0.1f, Sway = 0.02f, Tail = 35,
            EyeOpen = 1.15f, MouthOpen = 0.7f, Smile = 1,
        };
        var fall = Rest with
        {
            BodyY = 0.2f, SquashX = 0.92f, SquashY = 1.1f,
            FrontFootY = -0.03f, BackFootY = -0.02f, FrontFootTilt = -15, BackFootTilt = -15,
            FrontHandX = 0.24f, FrontHandY = 0.16f, BackHandX = -0.3f, BackHandY = 0.3f,
            LanternSwing = 30, Ears = 36, HoodDroop = -0.1f, Sway = -0.06f, Tail = 10,
            EyeOpen = 1.1f, MouthOpen = 0.45f, Smile = 0.8f,
        };
        var land = Rest with
        {
            SquashX = 1.2f, SquashY = 0.78f, Lean = -3,
            FrontHandX = 0.24f, FrontHandY = -0.34f, BackHandX = -0.24f, BackHandY = -0.3f,
            LanternSwing = -25, Ears = -16, HoodDroop = 0.12f, Sway = 0.04f, Tail = -15,
            EyeOpen = 0.55f, MouthOpen = 0.2f, Smile = 0.6f,
        };
        var rebound = Rest with { SquashX = 0.96f, SquashY = 1.04f, LanternSwing = 14, Ears = 6 };
        // The feet leave the ground after 0.18 and land at 0.77. DrawEffects starts its two dust
        // bursts at 0.2 and 0.76 to match, so moving these keys means moving those windows as
        // well.
        return Keyframes(t,
            K(0f, Rest),
            K(0.18f, crouch),
            K(0.28f, launch, EaseIn),
            K(0.5f, apex, EaseOut),
            K(0.7f, fall, EaseIn),
            K(0.77f, land, EaseIn),
            K(0.89f, rebound),
            K(1f, Rest));
    }

    private static LoaderImpPose ParalyzedPose(float t)
    {
        var q = Rest with
        {
            Lean = -3, SquashX = 0.95f, SquashY = 1.05f,
            FrontHandX = 0.3f, FrontHandY = -0.1f, BackHandX = -0.3f, BackHandY = -0.08f,
            FrontFootX = 0.04f, BackFootX = -0.04f,
            HeadTilt = 5, HoodDroop = -0.06f, Ears = 32, Tail = 42,
            LanternSwing = 20, LanternGlow = 0.85f,
            EyeOpen = 1.25f, LookX = 0, LookY = 0, MouthOpen = 0.3f, Smile = -0.7f,
        };
        // The wave counts all differ, so the twitches do not fall into step and look like a
        // tremor. They are whole numbers, which lets each wave finish where it began and the loop
        // close without a jump.
        q.BodyX += 0.014f * LoopWave(t, 23);
        q.BodyY += 0.006f * LoopWave(t, 17, 0.3f);
        q.HeadX += 0.01f * LoopWave(t, 31, 0.3f);
        q.FrontHandY += 0.012f * LoopWave(t, 27);
        q.BackHandY += 0.012f * LoopWave(t, 29, 0.5f);
        q.Ears += 5 * LoopWave(t, 19);
        q.Tail += 6 * LoopWave(t, 21, 0.2f);
        // The lantern flares in the same windows as the body flash and the sparks, up to 0.85 +
        // 0.4 = 1.25.
        q.LanternGlow += 0.4f * SparkFlash(t);
        return q;
    }

    private static LoaderImpPose SleepPose(float t)
    {
        // Sitting puts the front ankle about 0.40 from its hip, beyond the normal leg reach of
        // 0.28. LegStretch lengthens the leg to 0.28 * 1.45, about 0.41, which is enough. The
        // negative BodyY also switches on the pooled hem in DrawCloak.
        var q = Rest with
        {
            BodyY = -0.2f, Lean = 10, SquashX = 1.04f, SquashY = 0.96f,
            FrontFootX = 0.36f, FrontFootY = 0.13f, FrontFootTilt = 70, BackFootX = 0.44f, BackFootY = 0.16f, BackFootTilt = 60, LegStretch = 0.45f,
            HeadTilt = -14, HeadY = -0.04f, HoodDroop = 0.16f, Ears = -26,
            FrontHandX = 0.26f, FrontHandY = -0.26f, BackHandX = 0.1f, BackHandY = -0.36f,
            LanternDrop = 1, LanternFreeX = 0.66f, LanternFreeY = 0.19f, LanternFreeTilt = 0, LanternGlow = 0.55f,
            Sway = -0.03f, Tail = -10,
            EyeOpen = 0, Asleep = 1, MouthOpen = 0.1f, Smile = 0.3f,
        };
        // The same wave drives SleepBubble, so the bubble swells while the chest is rising.
        var breath = LoopWave(t);
        q.SquashY += 0.035f * breath;
        q.SquashX -= 0.02f * breath;
        q.HeadY += 0.02f * LoopWave(t, 1, -0.1f);
        q.HeadTilt += 2.5f * breath;
        q.MouthOpen += 0.07f * breath;
        q.Ears += 3 * LoopWave(t, 1, -0.2f);
        q.Tail += 6 * LoopWave(t, 1, 0.2f);
        q.LanternGlow += 0.06f * LoopWave(t, 2);
        return q;
    }

    /// <summary>
    /// Plays a jolt, a totter, a fall and a small bounce, then overrides the lantern fields by
    /// their own timing. When looping, Fade is 0 at both ends, rising until 0.08 and falling from
    /// 0.86, which hides the cut from lying to standing. Otherwise it stays 1 and the body remains.
    /// </summary>
    private static LoaderImpPose DeathPose(float t, bool loop)
    {
        var jolt = Rest with
        {
            BodyY = 0.04f, Lean = -6, SquashX = 0.9f, SquashY = 1.12f,
            HeadTilt = 10, Ears = 30, FrontHandX = 0.3f, FrontHandY = 0.06f, BackHandX = -0.3f, BackHandY = 0.1f,
            LanternSwing = 40, Pain = 1, MouthOpen = 0.8f, Smile = -1,
        };
        var totter = jolt with
        {
            BodyX = 0.06f, BodyY = 0, Lean = 14, SquashX = 1, SquashY = 1, HeadTilt = 16,
            FrontHandX = 0.22f, FrontHandY = 0.26f, BackHandX = -0.2f, BackHandY = 0.32f,
            FrontFootX = 0.06f, FrontFootTilt = 20, LanternSwing = -30, MouthOpen = 0.6f,
        };
        var fallen = Rest with
        {
            BodyX = 0.5f, BodyY = 0.36f, Lean = 80, SquashX = 0.92f, SquashY = 0.88f,
            HeadTilt = 14, HoodDroop = 0.22f, Ears = 60,
            FrontHandX = 0.08f, FrontHandY = -0.34f, BackHandX = -0.3f, BackHandY = 0.22f,
            FrontFootX = 0.42f, FrontFootY = 0.06f, BackFootX = 0.5f, BackFootY = 0.0f, FrontFootTilt = 5, BackFootTilt = -5, LegStretch = 0.5f,
            Tail = 40, Sway = -0.06f,
            LanternDrop = 1, LanternFreeX = 0.76f, LanternFreeY = 0.09f, LanternFreeTilt = -88,
            Knocked = 1, MouthOpen = 0.45f, Smile = -0.6f, LookX = 0,
        };
        var bounce = fallen with { BodyY = 0.42f, Lean = 76, FrontFootX = 0.5f, FrontFootY = 0.1f, BackFootX = 0.56f, FrontHandX = 0.16f };
        // The last key is at 0.7 instead of 1, which leaves the remaining time for the lantern to
        // die and smoke beside the fallen body.
        var q = Keyframes(t,
            K(0f, Rest),
            K(0.1f, jolt, EaseOut),
            K(0.25f, totter),
            K(0.52f, fallen, EaseIn),
            K(0.6f, bounce, EaseOut),
            K(0.7f, fallen, EaseIn));
        // the lantern slips at the top of the totter and lands ahead of the feet
        q.LanternDrop = EaseIn(Segment(t, 0.24f, 0.5f));
        // Set to the landing values for the whole phase. Blended between keyframes, the landing
        // spot would itself wander from Rest's values while the lantern is falling towards it.
        q.LanternFreeX = fallen.LanternFreeX;
        q.LanternFreeY = fallen.LanternFreeY;
        q.LanternFreeTilt = fallen.LanternFreeTilt;
        // The quick sine makes the light stutter, by up to half, and the pulse confines this to
        // 0.55 to 0.8 with its peak at 0.66. The light is gone entirely at 0.92.
        var sputter = 1 - 0.5f * Pulse(t, 0.55f, 0.66f, 0.8f) * MathF.Abs(MathF.Sin(t * 90));
        q.LanternGlow = (1 - EaseIn(Segment(t, 0.5f, 0.92f))) * sputter;
        // looping, it fades away and back so the start does not jump
        q.Fade = loop ? Segment(t, 0f, 0.08f) * (1 - Segment(t, 0.86f, 1f)) : 1f;
        return q;
    }

    // ================================================================ effect timings

    private static float SparkFlash(float t)
    {
        // Takes the strongest pulse, and as the windows do not overlap, this is the one running
        // now. Each peaks 0.03 after its start, so t = 0.07 gives the first full flash.
        var f = 0f;
        foreach (var (start, end) in SparkWindows) f = MathF.Max(f, Pulse(t, start, start + 0.03f, end));
        return f;
    }

    /// <summary>
    /// Shared by the lantern flare, the body flash and Sparks, so editing a window keeps the three
    /// in step. Sparks also paints one bolt per entry.
    /// </summary>
    private static readonly (float start, float end)[] SparkWindows = { (0.04f, 0.2f), (0.3f, 0.44f), (0.56f, 0.7f), (0.8f, 0.94f) };

    /// <summary>
    /// Strength of the pale overlay on the figure. Hit jumps to 0.55 by 0.02 and is gone at 0.18.
    /// Paralyzed keeps a faint 0.1 and rises to 0.28 with the sparks.
    /// </summary>
    private static float Flash(string? animation, float phase) => animation switch
    {
        Hit => 0.55f * (1 - Segment(phase, 0.02f, 0.18f)) * Segment(phase, 0f, 0.02f),
        Paralyzed => 0.1f + 0.18f * SparkFlash(phase),
        _ => 0f,
    };

    /// <summary>
    /// The falling half of the breath wave is cut to 0, so there is no bubble for about half of the
    /// loop.
    /// </summary>
    private static float SleepBubble(float phase) => MathF.Max(0, LoopWave(phase));

    // ================================================================ drawing

    private static Affine2D BodyMatrix(in LoaderImpPose q) =>
        Affine2D.Translation(q.BodyX, q.BodyY) * Affine2D.Rotation(q.Lean) * Affine2D.Scale(q.SquashX, q.SquashY);

    /// <summary>
    /// Paints from back to front: shadow, wide glow, tail, back arm, legs, cloak, head, lantern,
    /// front arm, near glow. The lantern lies between head and front arm so that the hand closes
    /// over its handle.
    /// </summary>
    private static void DrawImp(Painter p, in LoaderImpPose q, double clock, bool lantern, float flash, float bubble)
    {
        // Scales first, then turns, then moves, all about the point on the ground between the
        // feet. Squash therefore follows the body's own axes even when it leans, and the feet stay
        // put as it stretches.
        var body = BodyMatrix(q);
        var lanternPlace = LanternPlacement(q, body);
        var flicker = LanternFlicker(clock) * Math.Clamp(q.LanternGlow, 0, 1.5f);
        var lift = MathF.Max(0, q.BodyY);
        var lying = Clamp01(MathF.Abs(q.Lean) / 80f);

        // Moves the shadow halfway along the body's lean. Fallen, with BodyX at 0.5 and a lean of
        // 80, the body reaches about 0.61 to the left, so the shadow sits near 0.2, under the
        // middle. Height shrinks and fades it: at a jump's 0.46 its width drops from 0.5 to about
        // 0.29.
        var shadowX = q.BodyX + body.ApplyVector(new Vector2(0, 0.7f)).X * 0.5f;
        GroundShadow(p, shadowX, 0.02f, (0.5f + 0.5f * lying) / (1 + lift * 1.6f), 0.1f / (1 + lift * 1.2f), 0.5f / (1 + lift * 2f));
        if (lantern && flicker > 0.01f)
            Glow(p, lanternPlace.middle.X, lanternPlace.middle.Y, 0.95f * MathF.Min(flicker, 1.3f), ArtPalette.TorchOrange.WithAlpha(0.3f * MathF.Min(flicker, 1.2f)));

        // This is painter state that stays on for the shapes that follow, so the whole imp and the
        // lantern flash together.
        if (flash > 0) { p.FillColor = new Color(0.82f, 0.95f, 1f); p.FillAlpha = flash; }

        p.Push();
        p.Matrix *= body;
        DrawTail(p, q);
        DrawArm(p, BackShoulder, new Vector2(q.BackHandX, q.BackHandY), Darker(Cloak, 0.12f), Darker(Skin, 0.12f), holding: false);
        // Legs can be lengthened but not shortened, since a negative stretch counts as 0.
        var legScale = 1 + MathF.Max(0, q.LegStretch);
        DrawLeg(p, BackHip, BackAnkle + new Vector2(q.BackFootX, q.BackFootY), q.BackFootTilt, legScale, dim: true);
        DrawLeg(p, FrontHip, FrontAnkle + new Vector2(q.FrontFootX, q.FrontFootY), q.FrontFootTilt, legScale, dim: false);
        DrawCloak(p, q);
        p.Push();
        p.Translate(Neck.X + q.HeadX, Neck.Y + q.HeadY);
        p.Rotate(q.HeadTilt);
        DrawHead(p, q, clock, bubble);
        p.Pop();
        p.Pop();

        // Painted between the two body sections, outside the body matrix, because its placement
        // already includes that matrix. Inside, lean and squash would apply twice.
        if (lantern) DrawLantern(p, lanternPlace.handle, lanternPlace.angle, flicker, clock);

        p.Push();
        p.Matrix *= body;
        // Once the drop is halfway the hand counts as empty: the thumb changes sides and the claws
        // appear.
        DrawArm(p, FrontShoulder, new Vector2(q.FrontHandX, q.FrontHandY), Cloak, Skin, holding: lantern && q.LanternDrop < 0.5f);
        p.Pop();

        // Cleared whether or not it was set, so the flash does not colour the near glow, the
        // effects or later painting.
        p.FillAlpha = 0;
        if (lantern && flicker > 0.01f)
            Glow(p, lanternPlace.middle.X, lanternPlace.middle.Y, 0.5f * MathF.Min(flicker, 1.3f), ArtPalette.FlameYellow.WithAlpha(0.16f * MathF.Min(flicker, 1.2f)));
    }

    /// <summary>A lively unsteady light, from game time so it flickers in every animation.</summary>
    private static float LanternFlicker(double clock)
    {
        // Wrapped while still a double, because a float of a long running clock would be too
        // coarse for the fast sines. The result stays between 0.8 and 1.0.
        var t = (float)(clock % 1000.0);
        return 0.9f + 0.06f * MathF.Sin(t * 13f) + 0.04f * MathF.Sin(t * 31f + 1.1f);
    }

    /// <summary>Where the lantern's handle is, its angle, and its middle, in figure units.</summary>
    private static (Vector2 handle, float angle, Vector2 middle) LanternPlacement(in LoaderImpPose q, Affine2D body)
    {
        // Uses the same shoulder, lengths and bend as DrawArm does for the front arm, so the hand
        // found here is the one painted. Changing one call without the other takes the lantern out
        // of the hand.
        FigureKit.SolveJoint(FrontShoulder, FrontShoulder + new Vector2(q.FrontHandX, q.FrontHandY), UpperArm, Forearm, -1, out var hand);
        var inHand = body.Apply(hand + new Vector2(0.01f, -0.02f));
        var drop = Clamp01(q.LanternDrop);
        var freeAngle = q.LanternFreeTilt;
        // The pose gives the free lantern's middle, so the handle is found by stepping back from
        // it. Asleep, with the middle at (0.66, 0.19) and no tilt, the handle is 0.204 higher, at
        // about 0.394.
        var freeHandle = new Vector2(q.LanternFreeX, q.LanternFreeY) - Rotate(new Vector2(0, LanternMiddle * LanternScale), freeAngle);
        // Slides from hand to resting place as drop goes from 0 to 1. The sine adds a hop that is
        // 0 at both ends and 0.3 at the halfway point, so the path is an arc.
        var handle = Vector2.Lerp(inHand, freeHandle, drop) + new Vector2(0, 0.3f * MathF.Sin(drop * MathF.PI));
        // LanternSwing is measured in figure space, so the body's lean moves the handle but does
        // not tip the hanging lantern.
        var angle = q.LanternSwing + (freeAngle - q.LanternSwing) * drop;
        var middle = handle + Rotate(new Vector2(0, LanternMiddle * LanternScale), angle);
        return (handle, angle, middle);
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        // Positive degrees turn counter-clockwise with y up: (1, 0) turned by 90 becomes (0, 1).
        // It has to agree with the painter's own rotation, as LanternPlacement and DrawLantern use
        // the same angle.
        var (s, c) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    private static void DrawTail(Painter p, in LoaderImpPose q)
    {
        var wave = q.Tail * MathF.PI / 180f;
        var a = TailRoot;
        // The wave hardly moves this first control point and moves the later ones more, so the
        // root stays on the body while the end swings.
        var c1 = a + new Vector2(-0.19f, -0.11f + wave * 0.07f);
        var c2 = a + new Vector2(-0.36f + wave * 0.04f, 0.02f + wave * 0.14f);
        var b = a + new Vector2(-0.36f + wave * 0.08f, 0.26f + wave * 0.15f);
        var pts = PolygonMath.CubicCurve(a, c1, c2, b, 8);
        ShadedLimbChain(p, pts, 0.075f, 0.032f, Darker(Skin, 0.1f));
        // The direction is taken over the last two segments, so the pointed tip follows the bend
        // of the tail.
        var dir = Vector2.Normalize(pts[^1] - pts[^3]);
        var side = new Vector2(-dir.Y, dir.X);
        var tip = b + dir * 0.13f;
        ShadedPolygon(p, new[] { b - dir * 0.02f + side * 0.065f, tip, b - dir * 0.02f - side * 0.065f, b + dir * 0.03f }, Darker(Skin, 0.1f));
    }

    private static void DrawArm(Painter p, Vector2 shoulder, Vector2 handOffset, Color sleeve, Color skin, bool holding)
    {
        // The painted hand is the one SolveJoint returns, not the requested offset, so it stays
        // joined to the forearm when a pose asks for more than the arm's 0.38 reach.
        var elbow = FigureKit.SolveJoint(shoulder, shoulder + handOffset, UpperArm, Forearm, -1, out var hand);
        ShadedLimb(p, elbow, hand, 0.07f, 0.06f, skin);
        // The sleeve ends 30 percent of the way down the forearm. It is painted after the bare
        // forearm, so it covers the elbow and leaves the rest showing.
        var cuff = elbow + (hand - elbow) * 0.3f;
        ShadedLimbChain(p, new[] { shoulder, elbow, cuff }, 0.12f, 0.135f, sleeve);
        ShadedCircle(p, hand.X, hand.Y, 0.062f, skin, glint: false);
        var dir = hand - elbow;
        // With hand and elbow at the same spot there is no direction, and normalising would give
        // NaN. Straight down is used instead.
        if (dir.LengthSquared() < 1e-6f) dir = new Vector2(0, -1);
        dir = Vector2.Normalize(dir);
        var thumb = hand + new Vector2(-dir.Y, dir.X) * 0.045f * (holding ? 1 : -1) + dir * 0.03f;
        ShadedCircle(p, thumb.X, thumb.Y, 0.028f, skin, glint: false);
        if (!holding)
            for (var i = -1; i <= 1; i++)
            {
                // Three claws, 0.03 apart at the fingers and fanning out by another 0.01 at the
                // tips.
                var claw = hand + dir * 0.06f + new Vector2(-dir.Y, dir.X) * 0.03f * i;
                p.Limb(claw, claw + dir * 0.035f + new Vector2(-dir.Y, dir.X) * 0.01f * i, 0.018f, 0.004f, ArtPalette.Bone);
            }
    }

    private static void DrawLeg(Painter p, Vector2 hip, Vector2 ankle, float tilt, float lengthScale, bool dim)
    {
        var skin = dim ? Darker(Skin, 0.12f) : Skin;
        var shoe = dim ? Darker(ArtPalette.Leather, 0.15f) : ArtPalette.Leather;
        // The bend is opposite to the arms', so knees point the other way from elbows. Both
        // segments take the same length scale.
        var knee = FigureKit.SolveJoint(hip, ankle, Thigh * lengthScale, Shin * lengthScale, 1, out var foot);
        ShadedLimbChain(p, new[] { hip, knee, foot }, 0.085f, 0.07f, skin);
        // The shoe turns by its own tilt and not by the shin, so a pose can set the foot flat or
        // lift the heel whatever the leg does.
        var toeDir = Rotate(new Vector2(1, 0), tilt);
        var up = new Vector2(-toeDir.Y, toeDir.X);
        var centre = foot + toeDir * 0.04f - up * 0.02f;
        var toe = centre + toeDir * 0.1f;
        ShadedLimbChain(p, new[] { toe - toeDir * 0.02f, toe + toeDir * 0.04f + up * 0.025f, toe + toeDir * 0.03f + up * 0.06f }, 0.05f, 0.022f, shoe);
        ShadedEllipse(p, centre.X, centre.Y, 0.11f, 0.058f, shoe, tilt, glint: false);
        var bandC = Lighter(Rope, 0.05f);
        p.Line(foot - toeDir * 0.05f + up * 0.035f, foot + toeDir * 0.03f + up * 0.045f, 0.018f, bandC);
    }

    private static void DrawCloak(Painter p, in LoaderImpPose q)
    {
        var pts = new List<Vector2>
        {
            new(-0.15f, 0.86f), new(0.15f, 0.86f),
            new(0.23f, 0.72f), new(0.31f, 0.52f), new(0.38f, 0.33f), new(0.43f, 0.19f),
            new(0.35f, 0.23f), new(0.29f, 0.13f), new(0.2f, 0.2f), new(0.1f, 0.12f), new(0f, 0.19f),
            new(-0.1f, 0.12f), new(-0.2f, 0.19f), new(-0.29f, 0.13f), new(-0.37f, 0.21f), new(-0.45f, 0.15f),
            new(-0.4f, 0.33f), new(-0.32f, 0.53f), new(-0.24f, 0.72f),
        };
        // Cloth below 0.6 shifts against Sway, more the lower it is, and by exactly Sway at 0.15.
        // A Sway of 0.05 moves the hem there 0.05 back, while the shoulders stay fixed.
        for (var i = 0; i < pts.Count; i++)
        {
            var v = pts[i];
            if (v.Y < 0.6f) pts[i] = new Vector2(v.X - q.Sway * (0.6f - v.Y) / 0.45f, v.Y);
        }
        // sitting, the hem pools on the ground rather than sinking into it
        if (q.BodyY < -0.02f && MathF.Abs(q.Lean) < 30)
        {
            // The ground's height in body units, undoing drop and squash. Asleep this is 0.2 /
            // 0.96, about 0.21. The lower limit of 0.5 keeps a strong squash from blowing the
            // result up.
            var ground = -q.BodyY / MathF.Max(0.5f, q.SquashY);
            for (var i = 0; i < pts.Count; i++)
            {
                var v = pts[i];
                // Raises low points to just about the ground but keeps some of the scalloped edge,
                // and pushes them outwards by 1.4 times the rise. Asleep, a point at 0.12 goes to
                // about 0.22 and moves about 0.14 out, while one at 0.33 stays.
                var pooled = MathF.Max(v.Y, ground + (v.Y - 0.1f) * 0.5f);
                pts[i] = new Vector2(v.X + MathF.Sign(v.X) * (pooled - v.Y) * 1.4f, pooled);
            }
        }
        ShadedPolygon(p, pts, Cloak);
        var fold = Darker(Cloak, 0.22f);
        var sway = -q.Sway * 0.8f;
        p.Curve(new Vector2(0.02f, 0.66f), new Vector2(0.08f + sway * 0.3f, 0.4f), new Vector2(0.1f + sway, 0.16f), 0.022f, fold, 6);
        p.Curve(new Vector2(-0.14f, 0.64f), new Vector2(-0.2f + sway * 0.3f, 0.4f), new Vector2(-0.2f + sway, 0.2f), 0.02f, fold, 6);
        p.Curve(new Vector2(0.18f, 0.62f), new Vector2(0.26f + sway * 0.3f, 0.42f), new Vector2(0.29f + sway, 0.2f), 0.016f, Lighter(Cloak, 0.1f), 6);

        // rope belt with a knot and a pouch
        var o = OutlineWidth(p);
        var beltL = new Vector2(-0.33f, 0.47f);
        var beltR = new Vector2(0.32f, 0.49f);
        var beltC = new Vector2(0f, 0.42f);
        // Outline, rope and highlight run along the same curve in falling width. The first is
        // wider by two outline widths, one for each side.
        p.Curve(beltL, beltC, beltR, 0.04f + 2 * o, ArtPalette.Outline, 8);
        p.Curve(beltL, beltC, beltR, 0.04f, Rope, 8);
        p.Curve(beltL + new Vector2(0, 0.008f), beltC + new Vector2(0, 0.008f), beltR + new Vector2(0, 0.008f), 0.014f, Lighter(Rope, 0.25f), 8);
        var knot = new Vector2(0.14f, 0.44f);
        ShadedLimb(p, knot, knot + new Vector2(0.03f - q.Sway * 0.3f, -0.13f), 0.03f, 0.022f, Rope);
        ShadedLimb(p, knot, knot + new Vector2(-0.03f - q.Sway * 0.3f, -0.11f), 0.03f, 0.022f, Rope);
        ShadedCircle(p, knot.X, knot.Y, 0.04f, Rope, glint: false);
        var pouch = new Vector2(-0.21f - q.Sway * 0.2f, 0.36f);
        var leather = Lighter(ArtPalette.Leather, 0.12f);
        ShadedEllipse(p, pouch.X, pouch.Y, 0.07f, 0.07f, leather, 0f, glint: false);
        ShadedPolygon(p, new[] { pouch + new Vector2(-0.075f, 0.05f), pouch + new Vector2(0.075f, 0.05f), pouch + new Vector2(0.05f, -0.005f), pouch + new Vector2(0f, -0.025f), pouch + new Vector2(-0.05f, -0.005f) }, Darker(leather, 0.12f));
        OutlinedCircle(p, pouch.X, pouch.Y - 0.012f, 0.014f, ArtPalette.Bone);

        // the hood's drape over the shoulders
        ShadedEllipse(p, 0.01f, 0.82f, 0.25f, 0.1f, Cloak, 0f, glint: false);
    }

    private static void DrawHead(Painter p, in LoaderImpPose q, double clock, float bubble)
    {
        // hood tip flopping back, with a bone bead
        var droop = q.HoodDroop;
        // The tip drops by the full droop and the middle by 0.4 of it, so the hood bends instead
        // of turning stiffly. A negative droop lifts it.
        var tipChain = new[] { new Vector2(-0.1f, 0.48f), new Vector2(-0.36f, 0.56f - droop * 0.4f), new Vector2(-0.54f, 0.42f - droop) };
        ShadedLimbChain(p, tipChain, 0.3f, 0.05f, Darker(Cloak, 0.06f));
        ShadedCircle(p, tipChain[2].X - 0.02f, tipChain[2].Y - 0.035f, 0.038f, ArtPalette.Bone, glint: false);

        // The angles mirror each other about the vertical, so a positive Ears value raises both:
        // 30 gives 136 and 44 degrees. Painted before the hood, which covers their roots.
        DrawEar(p, new Vector2(-0.3f, 0.25f), 166 - q.Ears, 0.3f, true);
        DrawEar(p, new Vector2(0.34f, 0.28f), 14 + q.Ears, 0.3f, false);

        ShadedEllipse(p, 0.03f, 0.27f, 0.38f, 0.34f, Cloak);

        // opening with its brim, the face inside, and the hood's shadow over the brow
        var o = OutlineWidth(p);
        p.Ellipse(0.12f, 0.21f, 0.285f + o, 0.255f + o, ArtPalette.Outline, -10);
        p.Ellipse(0.12f, 0.21f, 0.285f, 0.255f, Lighter(Cloak, 0.14f), -10);
        p.Ellipse(0.128f, 0.205f, 0.245f, 0.215f, HoodInside, -10);
        Glow(p, 0.15f, 0.2f, 0.26f, ArtPalette.EyeGlow.WithAlpha(0.12f));
        ShadedEllipseFill(p, 0.15f, 0.16f, 0.19f, 0.155f, Skin, 0f, glint: false);
        p.Ellipse(0.12f, 0.35f, 0.24f, 0.085f, HoodInside.WithAlpha(0.8f), -10);

        var back = new Vector2(0.065f, 0.215f);
        var front = new Vector2(0.215f, 0.22f);
        var look = new Vector2(q.LookX, q.LookY);
        // The open eyes are painted only when ShutEyes returns false; otherwise both sets would
        // lie on top of each other.
        if (!ShutEyes(p, q.Face, back, new(0.075f, 0.08f, 0.09f, 0.35f, ArtPalette.EyeGlow, 0.01f), front, new(0.085f, 0.09f, 0.1f, 0.35f, ArtPalette.EyeGlow, 0.01f), farPointsRight: true))
        {
            // Above 1, EyeOpen enlarges the eye; below 1, it closes the lid. So 1.25 gives a
            // larger, fully open eye, and 0.55 a normal one about half shut. Blink then scales the
            // opening as well.
            var size = Math.Clamp(q.EyeOpen, 1f, 1.35f);
            var open = Clamp01(q.EyeOpen) * Blink(clock, 0.37f);
            var glow = ArtPalette.EyeGlow.WithAlpha(0.35f);
            Eye(p, back.X, back.Y, 0.052f * size, 0.068f * size, open, look, ArtPalette.EyeGlow, ArtPalette.Outline, 0.46f / size, glow);
            Eye(p, front.X, front.Y, 0.062f * size, 0.08f * size, open, look, ArtPalette.EyeGlow, ArtPalette.Outline, 0.46f / size, glow);
        }

        ShadedPolygon(p, new[] { new Vector2(0.245f, 0.19f), new Vector2(0.33f, 0.16f), new Vector2(0.395f, 0.105f), new Vector2(0.32f, 0.115f), new Vector2(0.25f, 0.11f) }, Skin);
        Mouth(p, 0.2f, 0.075f, 0.13f, q.MouthOpen, q.Smile, fangs: true);

        if (bubble > 0.02f)
        {
            var r = 0.02f + 0.06f * bubble;
            // The centre moves away as the radius grows from 0.02 to 0.08, so the bubble stays
            // attached near the nose tip and swells outwards.
            var c = new Vector2(0.38f + r * 0.7f, 0.12f - r * 0.3f);
            p.Circle(c.X, c.Y, r + OutlineWidth(p) * 0.5f, Color.Hex("#4a7890").WithAlpha(0.7f));
            p.Circle(c.X, c.Y, r, Color.Hex("#bfe6f2").WithAlpha(0.45f));
            p.Circle(c.X - r * 0.35f, c.Y + r * 0.35f, r * 0.25f, Color.white.WithAlpha(0.8f));
        }
    }

    /// <summary>
    /// The root, direction and length define the ear: d runs along it and n across it, so the
    /// outline turns with the angle. The far ear gets darker skin, and the lining colour follows
    /// from that.
    /// </summary>
    private static void DrawEar(Painter p, Vector2 root, float degrees, float length, bool far)
    {
        var d = Rotate(new Vector2(1, 0), degrees);
        var n = new Vector2(-d.Y, d.X);
        var skin = far ? Darker(Skin, 0.12f) : Skin;
        var outer = new[]
        {
            root + n * 0.085f, root + d * length * 0.55f + n * 0.06f + d * 0.02f, root + d * length,
            root + d * length * 0.5f - n * 0.045f, root - n * 0.075f,
        };
        ShadedPolygon(p, outer, skin);
        var inner = new[] { root + n * 0.045f + d * 0.04f, root + d * length * 0.7f + n * 0.012f, root + d * length * 0.45f - n * 0.02f, root - n * 0.035f + d * 0.04f };
        p.Polygon(inner, Color.Lerp(Darker(skin, 0.25f), ArtPalette.Tongue, 0.35f));
    }

    /// <summary>
    /// The handle is the origin and everything hangs below it, down to -0.41 before scaling, so
    /// turning by the angle swings the lantern from the hand. The glass is painted first, and the
    /// posts over it form the cage.
    /// </summary>
    private static void DrawLantern(Painter p, Vector2 handle, float angle, float glow, double clock)
    {
        var o = OutlineWidth(p);
        p.Push();
        p.Translate(handle.X, handle.Y);
        p.Rotate(angle);
        p.Scale(LanternScale);
        var brass = ArtPalette.Brass;
        // Flicker can go above 1 in an attack. The glows in DrawImp use that extra, but colours
        // and flame size here stop at 1.
        var light = Clamp01(glow);

        p.Ring(0, -0.035f, 0.05f + o, 0.022f + 2 * o, ArtPalette.Outline);
        p.Ring(0, -0.035f, 0.05f, 0.022f, brass);
        ShadedCircle(p, 0, -0.08f, 0.028f, brass, glint: false);
        ShadedPolygon(p, new[] { new Vector2(-0.05f, -0.085f), new Vector2(0.05f, -0.085f), new Vector2(0.12f, -0.14f), new Vector2(-0.12f, -0.14f) }, brass);

        // glass, lit from within
        p.RoundedRect(-0.095f - o, -0.36f - o, 0.19f + 2 * o, 0.22f + 2 * o, 0.03f, ArtPalette.Outline);
        var dark = Color.Hex("#2a1e1c");
        var bottom = Color.Lerp(dark, ArtPalette.TorchOrange, light * 0.9f);
        var top = Color.Lerp(dark, ArtPalette.FlameCore, light * 0.85f);
        p.RectGradient(-0.095f, -0.36f, 0.19f, 0.22f, bottom, Color.Lerp(bottom, top, 0.7f));
        // The flame shrinks with the light: at 0.5 it is 0.068 wide and 0.075 high. At 0.02 or
        // less a bare wick is painted instead.
        if (light > 0.02f) Flame(p, 0, -0.33f, 0.085f * (0.6f + 0.4f * light), 0.15f * light, clock, 0.3f, MathF.Min(1, light * 1.5f));
        else p.Line(new Vector2(0, -0.33f), new Vector2(0, -0.29f), 0.012f, ArtPalette.Outline);
        p.Rect(-0.075f, -0.34f, 0.025f, 0.18f, Color.white.WithAlpha(0.18f));

        foreach (var x in new[] { -0.095f, 0.095f })
        {
            p.Line(new Vector2(x, -0.14f), new Vector2(x, -0.36f), 0.026f + 2 * o, ArtPalette.Outline);
            p.Line(new Vector2(x, -0.14f), new Vector2(x, -0.36f), 0.026f, brass);
        }
        p.Line(new Vector2(0, -0.14f), new Vector2(0, -0.36f), 0.012f, Darker(brass, 0.25f));
        ShadedPolygon(p, new[] { new Vector2(-0.12f, -0.355f), new Vector2(0.12f, -0.355f), new Vector2(0.095f, -0.41f), new Vector2(-0.095f, -0.41f) }, brass);
        p.Pop();
    }

    // ================================================================ effects

    private static void DrawEffects(Painter p, in LoaderImpPose q, string? animation, float t, float alpha, bool lantern)
    {
        if (alpha <= 0.01f) return;
        var body = BodyMatrix(q);
        // The body matrix is no longer on the painter, so anchor points are carried through it by
        // hand. Effects follow the body's place but are not tilted or squashed with it.
        var head = body.Apply(Neck + new Vector2(q.HeadX, q.HeadY) + new Vector2(0.1f, 0.3f));
        switch (animation)
        {
            case Sleep: SleepZs(p, head, t, alpha); break;
            case Paralyzed: Sparks(p, body, t, alpha); break;
            case Hit: ImpactStars(p, head + new Vector2(0.3f, 0.05f), t, alpha); break;
            // Without the lantern there is no light to leave a trail, so the attack has no arc;
            // the smoke in Death has the same condition.
            case Attack when lantern: Swoosh(p, body, t, alpha); break;
            case Jump:
                DustPuffs(p, new Vector2(0, 0.02f), Segment(t, 0.2f, 0.5f), alpha);
                DustPuffs(p, new Vector2(0, 0.02f), Segment(t, 0.76f, 1f), alpha);
                break;
            case Defend: SweatDrop(p, head + new Vector2(-0.25f, 0.22f), t, alpha); break;
            case Death when lantern: Smoke(p, LanternPlacement(q, body).middle + new Vector2(0.02f, 0.12f), Segment(t, 0.62f, 1f), alpha * q.Fade); break;
        }
    }

    private static void SleepZs(Painter p, Vector2 head, float t, float alpha)
    {
        var o = OutlineWidth(p);
        for (var i = 0; i < 3; i++)
        {
            // The three letters are a third of a loop apart. At t = 0.5 they stand at 0.5, 0.83
            // and 0.17. Each is invisible at 0 and at 1, so its jump from the top back to the head
            // is not seen.
            var k = (t + i / 3f) % 1f;
            var a = alpha * Segment(k, 0f, 0.15f) * (1 - Segment(k, 0.7f, 1f));
            if (a <= 0.01f) continue;
            var s = 0.045f + 0.06f * k;
            var c = head + new Vector2(0.22f + 0.3f * k + 0.05f * MathF.Sin(k * MathF.PI * 2), 0.2f + 0.75f * k);
            var pts = new[] { c + new Vector2(-s, s), c + new Vector2(s, s), c + new Vector2(-s, -s), c + new Vector2(s, -s) };
            var w = s * 0.42f;
            p.Polyline(pts, w + 2 * o, ArtPalette.Outline.WithAlpha(a));
            p.Polyline(pts, w, ArtPalette.Bone.WithAlpha(a));
        }
    }

    private static void Sparks(Painter p, Affine2D body, float t, float alpha)
    {
        for (var i = 0; i < SparkWindows.Length; i++)
        {
            var (start, end) = SparkWindows[i];
            var a = Pulse(t, start, start + 0.03f, end) * alpha;
            if (a <= 0.01f) continue;
            // Steps of 2.1 radians, about 120 degrees, put successive bolts on different sides of
            // the body.
            var around = i * 2.1f + 0.6f;
            var origin = body.Apply(new Vector2(0.05f, 0.75f) + new Vector2(MathF.Cos(around) * 0.42f, MathF.Sin(around) * 0.5f));
            // Measured from a point inside the ring of origins, so the difference has a length and
            // can be normalised. The bolt points outwards from the body.
            var dir = Vector2.Normalize(origin - body.Apply(new Vector2(0.05f, 0.7f)));
            var side = new Vector2(-dir.Y, dir.X);
            // A zigzag from 0.12 inside its origin to 0.28 outside. The hash depends just on bolt
            // and point, so a bolt keeps its shape while it fades instead of changing on each
            // frame.
            var pts = new Vector2[5];
            for (var k = 0; k < 5; k++)
                pts[k] = origin + dir * (0.1f * k - 0.12f) + side * ((k % 2 == 0 ? 1 : -1) * 0.06f * (Hash01(i * 7 + k) + 0.5f));
            Glow(p, pts[2].X, pts[2].Y, 0.4f, ArtPalette.Spark.WithAlpha(0.45f * a));
            p.Polyline(pts, 0.075f, Color.Hex("#2f5f9c").WithAlpha(a));
            p.Polyline(pts, 0.035f, ArtPalette.Spark.WithAlpha(a));
        }
    }

    private static void ImpactStars(Painter p, Vector2 at, float t, float alpha)
    {
        var a = alpha * (1 - Segment(t, 0.25f, 0.7f)) * Segment(t, 0f, 0.04f);
        if (a <= 0.01f) return;
        // The stars fly fast and then slow down: over the first half of the phase their distance
        // grows from 0.08 to 0.38 and their radius halves from 0.05.
        var spread = EaseOut(Segment(t, 0f, 0.5f));
        Glow(p, at.X, at.Y, 0.35f * (1 - spread * 0.5f), ArtPalette.FlameCore.WithAlpha(0.5f * a));
        for (var i = 0; i < 5; i++)
        {
            var ang = (i * 72 + 20) * MathF.PI / 180f;
            var c = at + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * (0.08f + 0.3f * spread);
            Star(p, c, 0.05f * (1 - 0.5f * spread), ArtPalette.FlameYellow.WithAlpha(a));
        }
    }

    private static void Star(Painter p, Vector2 c, float r, Color color)
    {
        // Long and short radii alternate, starting at the top, which gives four points.
        var pts = new Vector2[8];
        for (var k = 0; k < 8; k++)
        {
            var ang = k * MathF.PI / 4 + MathF.PI / 2;
            var rr = k % 2 == 0 ? r : r * 0.4f;
            pts[k] = c + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * rr;
        }
        OutlinedPolygon(p, pts, color);
    }

    private static void Swoosh(Painter p, Affine2D body, float t, float alpha)
    {
        var a = alpha * Pulse(t, 0.32f, 0.42f, 0.6f);
        if (a <= 0.01f) return;
        var centre = body.Apply(FrontShoulder);
        // The bright front of the arc sweeps from 150 degrees down to 0 over the strike.
        var head = 150f - 150f * EaseOut(Segment(t, 0.3f, 0.46f));
        const int bands = 7;
        for (var i = 0; i < bands; i++)
        {
            // Seven bands trail behind the front, 14 degrees apiece and 98 in all. Each is thinner
            // and fainter than the one before: k falls from 1 to 1/7.
            var from = head + i * 14f;
            var k = 1 - i / (float)bands;
            p.Ring(centre.X, centre.Y, 0.68f, 0.1f * k + 0.02f, ArtPalette.FlameYellow.WithAlpha(0.55f * a * k), from, from + 14f);
        }
    }

    private static void DustPuffs(Painter p, Vector2 at, float k, float alpha)
    {
        // Segment gives 0 before its window and 1 after it, so both bursts of the jump can be
        // called on each frame and the one that is not running paints nothing.
        if (k <= 0 || k >= 1) return;
        var a = alpha * (1 - k) * 0.8f;
        for (var i = 0; i < 3; i++)
            foreach (var s in new[] { -1f, 1f })
            {
                var c = at + new Vector2(s * (0.2f + 0.35f * EaseOut(k) + i * 0.06f), 0.03f + 0.06f * k + i * 0.03f);
                OutlinedCircle(p, c.X, c.Y, (0.06f - i * 0.012f) * (0.6f + 0.6f * k), Color.Hex("#8c8798").WithAlpha(a));
            }
    }

    private static void SweatDrop(Painter p, Vector2 at, float t, float alpha)
    {
        var k = Segment(t, 0.1f, 0.6f);
        if (k <= 0 || k >= 1) return;
        var a = alpha * (1 - EaseIn(k));
        // The drop arcs up and then falls as it flies back. Halfway it is 0.1 behind its start and
        // 0.1 above it; at the end it is 0.2 behind and 0.1 below, faded out.
        var c = at + new Vector2(-0.2f * k, 0.15f * MathF.Sin(k * MathF.PI) - 0.1f * k);
        var r = 0.04f;
        OutlinedPolygon(p, new[] { c + new Vector2(0, r * 2.2f), c + new Vector2(r * 0.9f, 0), c + new Vector2(0, -r), c + new Vector2(-r * 0.9f, 0) }, Color.Hex("#9fd8f0").WithAlpha(a));
    }

    private static void Smoke(Painter p, Vector2 at, float k, float alpha)
    {
        if (k <= 0 || k >= 1) return;
        for (var i = 0; i < 3; i++)
        {
            // Puffs start 0.18 apart and last 0.64 each, so the third ends at 0.36 + 0.64 = 1,
            // just as the effect does. The half sine in their alpha lets them appear and vanish
            // softly.
            var local = Segment(k, i * 0.18f, i * 0.18f + 0.64f);
            if (local <= 0 || local >= 1) continue;
            var c = at + new Vector2(0.06f * MathF.Sin(local * 6 + i), 0.45f * local);
            var a = alpha * 0.55f * MathF.Sin(local * MathF.PI);
            p.Circle(c.X, c.Y, 0.04f + 0.07f * local, Color.Hex("#6c6877").WithAlpha(a));
        }
    }
}

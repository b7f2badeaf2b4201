/*
 * Paints a hanging banner that can unroll, ripple and roll up again. Sample turns an animation
 * name and a time from 0 to 1 into a FlagPose; Draw gets its pose through SamplePose and hands it
 * to DrawBanner, which paints cloth, emblem and roll, then the bar over them. Unroll drives most
 * of the picture: cloth length, swallow tails, emblem and roll thickness all follow from it.
 * DownPose and UpPose are both built on IdlePose(0), so they share their resting values with the
 * idle's first frame.
 */
using System.Numerics;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The battle banner over the attack button: a red swallow-tailed banner with crossed swords,
/// hanging from an iron-capped bar. "flag down" unrolls it (the party may strike), "flag idle"
/// lets it ripple, "flag up" rolls it away again. Origin: the centre of <see cref="Size"/>.
/// </summary>
public sealed class AttackFlagFigure : SkeletonData
{
    public const string Up = "flag up";
    public const string Down = "flag down";
    public const string FlagIdle = "flag idle";

    public override string name => "attack_flag";

    /// <summary>
    /// Lengths are in the unit of pose.Clock, because Draw divides that clock by the idle's
    /// duration.
    /// </summary>
    public override IReadOnlyDictionary<string, float> Animations { get; } = new Dictionary<string, float>
    {
        [Up] = 0.5f, [Down] = 0.6f, [FlagIdle] = 1.6f,
    };

    public override Vector2 Size => new(1.3f, 1.9f);

    /// <summary>
    /// The cloth starts 0.04 below BarY, so the fully open hem rests at 0.78 - 0.04 - 1.34 = -0.60,
    /// before the tails.
    /// </summary>
    private const float BarY = 0.78f, Width = 0.82f, Length = 1.34f;

    private static readonly Color Cloth = Color.Hex("#a8262e");
    private static readonly Color Trim = Color.Hex("#e0b043");
    private static readonly Color Blade = Color.Hex("#e3e7ef");

    /// <summary>
    /// IdlePose copies this, and the other two poses copy IdlePose(0), so a field set here reaches
    /// all three unless they override it.
    /// </summary>
    private static readonly FlagPose Hanging = new() { Unroll = 1, Ripple = 1 };
    private static readonly FlagPose Rolled = new() { Unroll = 0, Ripple = 0 };

    /// <summary>The pose of one animation at t (0..1).</summary>
    public static FlagPose Sample(string? animation, float t) => animation switch
    {
        Down => DownPose(t),
        Up => UpPose(t),
        FlagIdle => IdlePose(t),
        _ => IdlePose(0),
    };

    /// <summary>
    /// Wave runs through 4 pi, two whole sine cycles, so the ripple at t = 1 meets the one at t = 0
    /// without a jump.
    /// </summary>
    private static FlagPose IdlePose(float t) => Hanging with
    {
        Wave = t * MathF.PI * 4,
        Ripple = 0.8f + 0.2f * LoopWave(t, 1),
        Swing = 0.04f * LoopWave(t, 1, 0.2f),
        Shine = Pulse(t, 0.5f, 0.62f, 0.8f),
    };

    /// <summary>Drops open with a bounce, landing on the idle ripple's first frame.</summary>
    private static FlagPose DownPose(float t)
    {
        // Wave stays at the idle's first value throughout; only the ripple's strength grows, from
        // 40% of the time on, once there is cloth to move. EaseOutBack overshoots, so Unroll
        // briefly exceeds 1 and stretches the cloth.
        var end = IdlePose(0);
        var u = EaseOutBack(Segment(t, 0f, 0.75f), 1.4f);
        return end with
        {
            Unroll = u,
            Ripple = end.Ripple * Segment(t, 0.4f, 1f),
            Swing = 0.12f * DampedSpring(Segment(t, 0.45f, 1f), 1.5f, 3f) + end.Swing,
            Shine = Pulse(t, 0.6f, 0.8f, 1f),
        };
    }

    /// <summary>Rolls up from the hem and stays tucked under the bar.</summary>
    private static FlagPose UpPose(float t)
    {
        // The ripple is gone by 40% of the time, well before the roll reaches the bar at 85%, so
        // the cloth goes up flat.
        var start = IdlePose(0);
        return start with
        {
            Unroll = 1 - EaseInOut(Segment(t, 0f, 0.85f)),
            Ripple = start.Ripple * (1 - Segment(t, 0f, 0.4f)),
            Swing = start.Swing - 0.06f * Pulse(t, 0f, 0.3f, 0.9f),
            Shine = 0,
        };
    }

    public override void Draw(Painter p, in SkeletonPose pose)
    {
        // With no animation set, the idle runs off the clock: at a duration of 1.6, clock 2.0
        // gives 1.25 and so phase 0.25. It is a local because a lambda cannot capture the in
        // parameter pose.
        var phase = pose.Animation == null ? (float)(pose.Clock / Duration(FlagIdle) % 1.0) : pose.Phase;
        var q = SamplePose(pose, (name, at) => name == null ? Sample(FlagIdle, phase) : Sample(name, at));
        DrawBanner(p, q, pose.Clock);
    }

    private static void DrawBanner(Painter p, in FlagPose q, double clock)
    {
        // A negative Unroll would put the hem above its top edge. Values over 1 pass, to keep the
        // overshoot.
        var u = MathF.Max(0, q.Unroll);
        var hang = Length * u;
        // cloth: a strip from the bar down to the hem, rippling more towards the hem
        const int rows = 10;
        var left = new Vector2[rows + 1];
        var right = new Vector2[rows + 1];
        for (var i = 0; i <= rows; i++)
        {
            var k = i / (float)rows;
            var y = BarY - 0.04f - hang * k;
            // The factor k is 0 at the bar and 1 at the hem, so the top edge stays pinned however
            // far the banner swings.
            var sway = (MathF.Sin(q.Wave + k * 3.2f) * 0.05f * q.Ripple + q.Swing) * k;
            var narrow = 1 - 0.08f * k;
            left[i] = new Vector2(-Width / 2 * narrow + sway, y);
            right[i] = new Vector2(Width / 2 * narrow + sway * 1.15f, y + 0.02f * MathF.Sin(q.Wave + k * 3.2f + 1) * q.Ripple * k);
        }
        if (hang > 0.02f)
        {
            // The tails grow from u = 0.2 and are full at about 0.87; at u = 0.5 they are 0.22 *
            // 0.45 = 0.099 long.
            var tail = 0.22f * Clamp01(u * 1.5f - 0.3f);
            // The outline runs down the right edge, through tail, notch and tail, then up the left
            // edge; another order would make it cross itself.
            var outline = new List<Vector2>(right);
            var hem = (left[rows] + right[rows]) * 0.5f;
            outline.Add(right[rows] + new Vector2(0, -tail));
            outline.Add(hem + new Vector2(0, tail * 0.2f));
            outline.Add(left[rows] + new Vector2(0, -tail));
            for (var i = rows; i >= 0; i--) outline.Add(left[i]);
            ShadedPolygon(p, outline, Cloth);
            // folds from the ripple
            for (var i = 1; i < rows; i += 3)
            {
                var c = Vector2.Lerp(left[i], right[i], 0.5f);
                // This is the same sine as the sway, so the light and dark folds travel with the
                // cloth.
                var shade = 0.12f * MathF.Sin(q.Wave + i / (float)rows * 3.2f) * q.Ripple;
                if (MathF.Abs(shade) > 0.02f)
                    p.Line(Vector2.Lerp(left[i], c, 0.2f), Vector2.Lerp(c, right[i], 0.8f), 0.04f, (shade > 0 ? Color.white : Color.black).WithAlpha(MathF.Abs(shade)));
            }
            // gold border stripes
            p.Line(left[0] + new Vector2(0.06f, -0.06f), right[0] + new Vector2(-0.06f, -0.06f), 0.035f, Trim);
            // Averaging rows 4 and 5 puts the emblem 45% down the cloth and lets it ride the
            // ripple. These indexes depend on rows being 10. It grows in between u = 0.55 and
            // 0.90.
            if (u > 0.55f) DrawEmblem(p, Vector2.Lerp(Vector2.Lerp(left[5], right[5], 0.5f), Vector2.Lerp(left[4], right[4], 0.5f), 0.5f), Clamp01((u - 0.55f) / 0.35f), q.Shine);
        }
        // the roll of cloth at the bottom of what hangs, thinner the more is let down
        var rollR = 0.05f + 0.07f * (1 - Clamp01(u));
        var rollY = BarY - 0.04f - hang;
        // This is the hem's sway (k = 1) scaled by u, so the roll follows the hem yet sits still
        // under the bar at u = 0.
        var rollSway = (MathF.Sin(q.Wave + 3.2f) * 0.05f * q.Ripple + q.Swing) * Clamp01(u);
        if (u < 0.97f)
        {
            var o = OutlineWidth(p);
            p.RoundedRect(-Width / 2 - 0.02f - o + rollSway, rollY - rollR - o, Width + 0.04f + 2 * o, rollR * 2 + 2 * o, rollR, ArtPalette.Outline);
            p.RoundedRect(-Width / 2 - 0.02f + rollSway, rollY - rollR, Width + 0.04f, rollR * 2, rollR, Darker(Cloth, 0.15f));
            p.Rect(-Width / 2 + rollSway, rollY, Width, rollR * 0.5f, Lighter(Cloth, 0.15f));
            p.Line(new Vector2(-Width / 2 + rollSway, rollY - rollR * 0.4f), new Vector2(Width / 2 + rollSway, rollY - rollR * 0.4f), 0.02f, Trim);
        }
        DrawBar(p);
    }

    private static void DrawEmblem(Painter p, Vector2 c, float show, float shine)
    {
        // The same value sets opacity and size, so the emblem fades in as it grows.
        var a = show;
        var r = 0.26f;
        OutlinedCircle(p, c.X, c.Y, r * show, Darker(Cloth, 0.3f).WithAlpha(a));
        p.Ring(c.X, c.Y, r * show, 0.03f, Trim.WithAlpha(a));
        // crossed swords
        foreach (var sign in new[] { -1f, 1f })
        {
            // The blades point along 50 and 130 degrees, mirrored about 90. Their tips lie 0.26
            // from the centre, the radius of the disc.
            var d = HumanoidRig.Direction(90f + 40f * sign);
            var tip = c + d * 0.26f * show;
            var hilt = c - d * 0.18f * show;
            var n = FigureParts.Perp(d);
            FigureKit.ShadedPolygon(p, new[] { hilt + n * 0.03f * show, tip, hilt - n * 0.03f * show }, Blade.WithAlpha(a));
            p.Line(hilt + n * 0.07f * show, hilt - n * 0.07f * show, 0.035f * show, Trim.WithAlpha(a));
            p.Line(hilt, hilt - d * 0.07f * show, 0.03f * show, ArtPalette.Leather.WithAlpha(a));
        }
        if (shine > 0.01f)
        {
            Glow(p, c.X, c.Y + 0.1f, 0.35f, Color.white.WithAlpha(0.35f * shine * a));
            FigureParts.Star(p, c + new Vector2(0.02f, 0.2f), 0.08f * shine, Color.white.WithAlpha(a), 4, 0.3f, 90f, outline: false);
        }
    }

    private static void DrawBar(Painter p)
    {
        // The bar takes no pose, so it stays still while the cloth swings. Being painted last, it
        // hides the cloth's top edge.
        var o = OutlineWidth(p);
        var half = Width / 2 + 0.12f;
        p.Line(new Vector2(-half, BarY), new Vector2(half, BarY), 0.09f + 2 * o, ArtPalette.Outline);
        p.Line(new Vector2(-half, BarY), new Vector2(half, BarY), 0.09f, ArtPalette.Wood);
        p.Line(new Vector2(-half, BarY + 0.015f), new Vector2(half, BarY + 0.015f), 0.025f, Lighter(ArtPalette.Wood, 0.2f));
        foreach (var x in new[] { -half, half })
        {
            ShadedCircle(p, x, BarY, 0.075f, ArtPalette.Iron);
            FigureParts.Star(p, new Vector2(x + MathF.Sign(x) * 0.07f, BarY), 0.07f, Lighter(ArtPalette.Iron, 0.2f), 2, 0.5f, 0f);
        }
        // the cord it hangs from
        p.Polyline(new[] { new Vector2(-half + 0.05f, BarY), new Vector2(0, BarY + 0.16f), new Vector2(half - 0.05f, BarY) }, 0.025f, ArtPalette.Bone);
        ShadedCircle(p, 0, BarY + 0.16f, 0.04f, ArtPalette.Brass, glint: false);
    }
}

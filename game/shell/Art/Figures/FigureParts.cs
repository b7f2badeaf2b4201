using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>Body parts the two-legged figures share: bent limbs, hands, boots and shapes placed in a frame.</summary>
public static class FigureParts
{
    /// <summary>The points carried into figure space by <paramref name="frame"/>.</summary>
    public static Vector2[] Place(Affine2D frame, params Vector2[] pts)
    {
        var r = new Vector2[pts.Length];
        for (var i = 0; i < pts.Length; i++) r[i] = frame.Apply(pts[i]);
        return r;
    }

    /// <summary>A two-bone limb through its joint, tapering, under one outline.</summary>
    public static void BentLimb(Painter p, Vector2 root, Vector2 joint, Vector2 end, float w0, float w1, Color color) =>
        ShadedLimbChain(p, new[] { root, joint, end }, w0, w1, color);

    /// <summary>A round fist or mitten.</summary>
    public static void Fist(Painter p, Vector2 at, float r, Color color) => ShadedCircle(p, at.X, at.Y, r, color, glint: false);

    /// <summary>A boot standing on the ankle, toes along <paramref name="tilt"/>.</summary>
    public static void Boot(Painter p, Vector2 ankle, float tilt, float length, float height, Color color, Color? sole = null)
    {
        var toe = HumanoidRig.Direction(tilt);
        var up = new Vector2(-toe.Y, toe.X);
        var c = ankle + toe * length * 0.28f - up * height * 0.35f;
        var pts = new[]
        {
            ankle - toe * length * 0.3f + up * height * 0.7f,
            ankle + toe * length * 0.2f + up * height * 0.65f,
            c + toe * length * 0.55f + up * height * 0.2f,
            c + toe * length * 0.62f - up * height * 0.35f,
            c - toe * length * 0.45f - up * height * 0.35f,
            ankle - toe * length * 0.34f - up * height * 0.1f,
        };
        ShadedPolygon(p, pts, color);
        var s = sole ?? Darker(color, 0.45f);
        p.Line(c + toe * length * 0.6f - up * height * 0.3f, c - toe * length * 0.43f - up * height * 0.3f, height * 0.16f, s);
    }

    /// <summary>The direction from <paramref name="a"/> to <paramref name="b"/> (down when they meet).</summary>
    public static Vector2 Along(Vector2 a, Vector2 b)
    {
        var d = b - a;
        return d.LengthSquared() < 1e-8f ? new Vector2(0, -1) : Vector2.Normalize(d);
    }

    public static Vector2 Perp(Vector2 d) => new(-d.Y, d.X);

    /// <summary>A straight handle with a grip wrap, as held at <paramref name="hand"/> along <paramref name="degrees"/>.</summary>
    public static (Vector2 butt, Vector2 tip) Shaft(Painter p, Vector2 hand, float degrees, float below, float above, float width, Color wood)
    {
        var d = HumanoidRig.Direction(degrees);
        var butt = hand - d * below;
        var tip = hand + d * above;
        ShadedLimb(p, butt, tip, width, width * 0.9f, wood);
        return (butt, tip);
    }

    /// <summary>A star of <paramref name="points"/> points.</summary>
    public static void Star(Painter p, Vector2 c, float r, Color color, int points = 4, float inner = 0.4f, float turn = 90f, bool outline = true)
    {
        var pts = new Vector2[points * 2];
        for (var k = 0; k < pts.Length; k++)
        {
            var ang = (turn + k * 180f / points) * MathF.PI / 180f;
            var rr = k % 2 == 0 ? r : r * inner;
            pts[k] = c + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * rr;
        }
        if (outline) OutlinedPolygon(p, pts, color); else p.Polygon(pts, color);
    }

    /// <summary>
    /// A pair of eyes as the pose feels: crossed out, squeezed, peacefully shut or open with a
    /// blink; <paramref name="brow"/> colour draws brows that anger (+) or worry (-) with the pose.
    /// </summary>
    public static void Eyes(Painter p, in HumanoidPose q, double clock, float seed, Vector2 back, Vector2 front, float size,
        Color sclera, Color pupil, Color? brow = null, Color? glow = null, float pupilSize = 0.5f)
    {
        var look = new Vector2(q.LookX, q.LookY);
        if (!ShutEyes(p, q.Face, back, new(size * 1.1f, size * 1.1f, size * 1.2f, 0.35f, Drop: size * 0.1f), front, new(size * 1.25f, size * 1.25f, size * 1.35f, 0.35f, Drop: size * 0.1f), farPointsRight: true))
        {
            var wide = Math.Clamp(q.EyeOpen, 1f, 1.35f);
            var open = Clamp01(q.EyeOpen) * Blink(clock, seed);
            Eye(p, back.X, back.Y, size * 0.42f * wide, size * 0.55f * wide, open, look, sclera, pupil, pupilSize / wide, glow);
            Eye(p, front.X, front.Y, size * 0.5f * wide, size * 0.62f * wide, open, look, sclera, pupil, pupilSize / wide, glow);
        }
        if (brow is not { } bc) return;
        var t = MathF.Max(OutlineWidth(p) * 1.1f, size * 0.22f);
        var tilt = Math.Clamp(q.Brow, -1f, 1f) * size * 0.35f;
        var lift = q.Pain > 0.5f ? -size * 0.1f : q.EyeOpen > 1.05f ? size * 0.25f : 0f;
        // the inner ends (between the eyes) dip with anger and rise with worry
        var yb = back.Y + size * 0.72f + lift;
        var yf = front.Y + size * 0.78f + lift;
        var wb = size * 0.5f;
        var wf = size * 0.6f;
        p.Line(new Vector2(back.X - wb, yb + tilt * 0.5f), new Vector2(back.X + wb, yb - tilt * 0.5f), t, bc);
        p.Line(new Vector2(front.X - wf, yf - tilt * 0.5f), new Vector2(front.X + wf, yf + tilt * 0.5f), t, bc);
    }
}

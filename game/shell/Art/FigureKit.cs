using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Runtime.InteropServices;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The house style of every drawn figure: each part is a dark outline shape behind a fill with a
/// darker shade rim and a lighter rim towards the light (up-left), plus eyes, mouths, shadows,
/// easing and pose blending. Outlines keep the same thickness in canvas pixels at any scale.
/// </summary>
public static class FigureKit
{
    /// <summary>Outline thickness in canvas pixels.</summary>
    public const float OutlinePixels = 3.5f;

    /// <summary>Where the light comes from (up and to the left).</summary>
    public static readonly Vector2 LightDirection = Vector2.Normalize(new Vector2(-0.55f, 0.83f));

    private const float ShadeAmount = 0.34f;
    private const float LightAmount = 0.2f;

    /// <summary>The outline thickness in the painter's local units.</summary>
    public static float OutlineWidth(Painter p)
    {
        var s = p.PixelScale;
        return s > 1e-4f ? OutlinePixels / s : 0.035f;
    }

    /// <summary>One canvas pixel in the painter's local units.</summary>
    public static float Pixel(Painter p)
    {
        var s = p.PixelScale;
        return s > 1e-4f ? 1f / s : 0.01f;
    }

    public static Color Darker(Color c, float amount = ShadeAmount) => c.Shade(-amount);
    public static Color Lighter(Color c, float amount = LightAmount) => c.Shade(amount);

    // ---------------------------------------------------------------- ellipses

    public static void OutlinedEllipse(Painter p, float cx, float cy, float rx, float ry, Color color, float rotation = 0f)
    {
        var o = OutlineWidth(p);
        p.Ellipse(cx, cy, rx + o, ry + o, ArtPalette.Outline.WithAlpha(color.a), rotation);
        p.Ellipse(cx, cy, rx, ry, color, rotation);
    }

    public static void OutlinedCircle(Painter p, float cx, float cy, float r, Color color) => OutlinedEllipse(p, cx, cy, r, r, color);

    /// <summary>An outlined ellipse with a shade rim away from the light, a light rim towards it and a glint.</summary>
    public static void ShadedEllipse(Painter p, float cx, float cy, float rx, float ry, Color color, float rotation = 0f, bool glint = true)
    {
        var o = OutlineWidth(p);
        p.Ellipse(cx, cy, rx + o, ry + o, ArtPalette.Outline.WithAlpha(color.a), rotation);
        ShadedEllipseFill(p, cx, cy, rx, ry, color, rotation, glint);
    }

    /// <summary>The shading of <see cref="ShadedEllipse"/> without the outline (parts merged under one outline).</summary>
    public static void ShadedEllipseFill(Painter p, float cx, float cy, float rx, float ry, Color color, float rotation = 0f, bool glint = true)
    {
        p.Ellipse(cx, cy, rx, ry, Darker(color), rotation);
        var light = LightOffsetInEllipse(rx, ry, rotation);
        p.Ellipse(cx + light.X * 0.09f, cy + light.Y * 0.09f, rx * 0.9f, ry * 0.9f, Lighter(color), rotation);
        p.Ellipse(cx + light.X * 0.03f, cy + light.Y * 0.03f, rx * 0.84f, ry * 0.84f, color, rotation);
        if (glint && Math.Min(rx, ry) * p.PixelScale > 7f)
            p.Ellipse(cx + light.X * 0.5f, cy + light.Y * 0.5f, rx * 0.22f, ry * 0.16f, Lighter(color, 0.5f).WithAlpha(color.a * 0.8f), rotation - 35f);
    }

    public static void ShadedCircle(Painter p, float cx, float cy, float r, Color color, bool glint = true) =>
        ShadedEllipse(p, cx, cy, r, r, color, 0f, glint);

    /// <summary>The light direction in the ellipse's own frame, scaled to its radii (the offset that stays inside it).</summary>
    private static Vector2 LightOffsetInEllipse(float rx, float ry, float rotation)
    {
        var r = rotation * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(r);
        var local = new Vector2(LightDirection.X * c + LightDirection.Y * s, -LightDirection.X * s + LightDirection.Y * c);
        var scaled = new Vector2(local.X * rx, local.Y * ry);
        return new Vector2(scaled.X * c - scaled.Y * s, scaled.X * s + scaled.Y * c);
    }

    // ---------------------------------------------------------------- polygons

    /// <summary>A shape grown by <paramref name="distance"/> (shrunk when negative) and drawn, as <see cref="PolygonMath.Inflate(IReadOnlyList{Vector2}, float)"/> makes it.</summary>
    public static void InflatedPolygon(Painter p, IReadOnlyList<Vector2> pts, float distance, Color color)
    {
        var shape = PolygonMath.PointsOf(pts);
        if (shape.Length < 3) return; // nothing to fill
        p.Polygon(ShapeInsets.Of(shape, distance, null).Outline, color);
    }

    public static void OutlinedPolygon(Painter p, IReadOnlyList<Vector2> pts, Color color)
    {
        var shape = PolygonMath.PointsOf(pts);
        if (shape.Length < 3) return;
        p.Polygon(ShapeInsets.Of(shape, OutlineWidth(p), null).Outline, ArtPalette.Outline.WithAlpha(color.a));
        p.Polygon(shape, color);
    }

    /// <summary>An outlined polygon with shade and light rims sized to the shape.</summary>
    public static void ShadedPolygon(Painter p, IReadOnlyList<Vector2> pts, Color color)
    {
        var shape = PolygonMath.PointsOf(pts);
        if (shape.Length < 3) return; // nothing to fill
        var insets = ShapeInsets.Of(shape, OutlineWidth(p), Pixel(p));
        p.Polygon(insets.Outline, ArtPalette.Outline.WithAlpha(color.a));
        Shade(p, shape, color, insets);
    }

    /// <summary>The shading of <see cref="ShadedPolygon"/> without the outline.</summary>
    public static void ShadedPolygonFill(Painter p, IReadOnlyList<Vector2> pts, Color color)
    {
        var shape = PolygonMath.PointsOf(pts);
        if (shape.Length < 3) return;
        Shade(p, shape, color, ShapeInsets.Of(shape, null, Pixel(p)));
    }

    /// <summary>The shade, then the light rim, then the fill: each rim sized to the shape (see <see cref="ShapeInsets"/>).</summary>
    private static void Shade(Painter p, ReadOnlySpan<Vector2> pts, Color color, ShapeInsets insets)
    {
        p.Polygon(pts, Darker(color));
        p.Polygon(insets.Light, Lighter(color));
        p.Polygon(insets.Fill, color);
    }

    // ---------------------------------------------------------------- limbs

    /// <summary>A tapered, outlined, shaded limb from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static void ShadedLimb(Painter p, Vector2 a, Vector2 b, float w0, float w1, Color color)
    {
        var o = OutlineWidth(p);
        p.Limb(a, b, w0 + 2 * o, w1 + 2 * o, ArtPalette.Outline.WithAlpha(color.a));
        ShadedLimbFill(p, a, b, w0, w1, color);
    }

    private static void ShadedLimbFill(Painter p, Vector2 a, Vector2 b, float w0, float w1, Color color)
    {
        var lit = LitNormal(a, b);
        p.Limb(a, b, w0, w1, Darker(color));
        p.Limb(a + lit * w0 * 0.1f, b + lit * w1 * 0.1f, w0 * 0.78f, w1 * 0.78f, Lighter(color));
        p.Limb(a + lit * w0 * 0.06f, b + lit * w1 * 0.06f, w0 * 0.62f, w1 * 0.62f, color);
    }

    /// <summary>
    /// A bent limb, tail or tentacle through <paramref name="joints"/>, tapering from
    /// <paramref name="startWidth"/> to <paramref name="endWidth"/>, with one outline around it all.
    /// </summary>
    public static void ShadedLimbChain(Painter p, IReadOnlyList<Vector2> joints, float startWidth, float endWidth, Color color)
    {
        if (joints.Count < 2) return;
        var o = OutlineWidth(p);
        ChainLayer(p, joints, startWidth, endWidth, 2 * o, 0f, 1f, ArtPalette.Outline.WithAlpha(color.a));
        ChainLayer(p, joints, startWidth, endWidth, 0f, 0f, 1f, Darker(color));
        ChainLayer(p, joints, startWidth, endWidth, 0f, 0.1f, 0.78f, Lighter(color));
        ChainLayer(p, joints, startWidth, endWidth, 0f, 0.06f, 0.62f, color);
    }

    private static void ChainLayer(Painter p, IReadOnlyList<Vector2> joints, float w0, float w1, float extra, float litShift, float widthScale, Color color)
    {
        var n = joints.Count;
        float Width(int i) => (w0 + (w1 - w0) * i / (n - 1)) * widthScale + extra;
        for (var i = 0; i + 1 < n; i++)
        {
            var a = joints[i];
            var b = joints[i + 1];
            var lit = LitNormal(a, b);
            float wa = Width(i), wb = Width(i + 1);
            var sa = lit * (wa - extra) * litShift;
            var sb = lit * (wb - extra) * litShift;
            p.Limb(a + sa, b + sb, wa, wb, color, roundEnds: false);
            p.Circle(a.X + sa.X, a.Y + sa.Y, wa / 2, color);
            if (i + 2 == n) p.Circle(b.X + sb.X, b.Y + sb.Y, wb / 2, color);
        }
    }

    /// <summary>The side normal of a→b that faces the light.</summary>
    private static Vector2 LitNormal(Vector2 a, Vector2 b)
    {
        var d = b - a;
        var len = d.Length();
        if (len < 1e-6f) return LightDirection;
        var n = new Vector2(-d.Y, d.X) / len;
        return Vector2.Dot(n, LightDirection) >= 0 ? n : -n;
    }

    /// <summary>
    /// Where the middle joint of a two-bone limb goes so the end reaches <paramref name="target"/>
    /// (clamped to the limb's reach); <paramref name="bendSign"/> picks the side it bends to.
    /// </summary>
    public static Vector2 SolveJoint(Vector2 root, Vector2 target, float upperLength, float lowerLength, float bendSign, out Vector2 end)
    {
        var d = target - root;
        var dist = d.Length();
        var reach = upperLength + lowerLength;
        if (dist < 1e-5f) { d = new Vector2(0, -1); dist = 1e-5f; }
        var dir = d / dist;
        var clamped = Math.Clamp(dist, Math.Abs(upperLength - lowerLength) + 1e-4f, reach * 0.9999f);
        end = root + dir * clamped;
        var along = (upperLength * upperLength - lowerLength * lowerLength + clamped * clamped) / (2 * clamped);
        var side = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - along * along));
        var normal = new Vector2(-dir.Y, dir.X) * MathF.Sign(bendSign == 0 ? 1 : bendSign);
        return root + dir * along + normal * side;
    }

    // ---------------------------------------------------------------- faces

    /// <summary>
    /// How open an eye is, 0..1, blinking every few seconds of <paramref name="clock"/> at
    /// moments that vary; <paramref name="seed"/> keeps figures from blinking in step.
    /// </summary>
    public static float Blink(double clock, float seed = 0f, float interval = 3.2f, float duration = 0.16f)
    {
        var t = clock + seed * 7.31;
        var cycle = Math.Floor(t / interval);
        var local = (float)(t - cycle * interval);
        var start = interval * (0.15f + 0.6f * Hash01((int)cycle + (int)(seed * 977)));
        var x = (local - start) / duration;
        if (x < 0 || x > 1) return 1f;
        return 1f - MathF.Sin(x * MathF.PI);
    }

    /// <summary>
    /// A cartoon eye: outlined white with a pupil and glint. <paramref name="openness"/> squashes
    /// it for a blink (a lid line below 0.15); <paramref name="look"/> (-1..1) moves the pupil.
    /// </summary>
    public static void Eye(Painter p, float x, float y, float rx, float ry, float openness, Vector2 look,
        Color sclera, Color pupil, float pupilSize = 0.5f, Color? glow = null)
    {
        openness = Clamp01(openness);
        if (glow is { } g) Glow(p, x, y, MathF.Max(rx, ry) * 2.2f, g.WithAlpha(g.a * (0.3f + 0.7f * openness)));
        if (openness < 0.15f)
        {
            ClosedEye(p, x, y - ry * 0.1f, rx * 2.1f, 0f);
            return;
        }
        var o = OutlineWidth(p);
        var h = ry * openness;
        p.Ellipse(x, y, rx + o, h + o, ArtPalette.Outline.WithAlpha(sclera.a));
        p.Ellipse(x, y, rx, h, Darker(sclera, 0.2f));
        p.Ellipse(x, y + h * 0.1f, rx * 0.92f, h * 0.86f, sclera);
        var px = x + look.X * rx * 0.38f;
        var py = y + look.Y * h * 0.3f;
        var prx = rx * pupilSize;
        var pry = MathF.Min(ry * pupilSize * 1.15f, h * 0.82f);
        p.Ellipse(px, py, prx, pry, pupil);
        var glintR = MathF.Min(prx, pry) * 0.38f;
        p.Circle(px - prx * 0.35f, py + pry * 0.4f, glintR, Color.white.WithAlpha(0.9f * sclera.a));
    }

    /// <summary>Which face a character makes over its open eyes: knocked out, in pain and asleep win in that order.</summary>
    public static FaceState FaceOf(float knocked, float pain, float asleep) =>
        knocked > 0.5f ? FaceState.KnockedOut : pain > 0.5f ? FaceState.InPain : asleep > 0.5f ? FaceState.Asleep : FaceState.Awake;

    /// <summary>
    /// The eye of a knocked-out, hurting or sleeping face: crossed, pinched (pointing right when
    /// <paramref name="pointsRight"/>) or closed. False, drawing nothing, when the face is awake:
    /// open eyes are each figure's own.
    /// </summary>
    public static bool ShutEye(Painter p, FaceState face, Vector2 at, in ShutEyeSizes eye, bool pointsRight)
    {
        switch (face)
        {
            case FaceState.KnockedOut: CrossedEye(p, at.X, at.Y, eye.Crossed, eye.CrossedColor); return true;
            case FaceState.InPain: PinchedEye(p, at.X, at.Y, eye.Pinched, pointsRight); return true;
            case FaceState.Asleep: ClosedEye(p, at.X, at.Y - eye.Drop, eye.Closed, eye.Curve); return true;
            default: return false;
        }
    }

    /// <summary>
    /// A pair of <see cref="ShutEye"/>s, the far one first; pinched eyes point away from each other
    /// (the far one left unless <paramref name="farPointsRight"/>). False when the face is awake.
    /// </summary>
    public static bool ShutEyes(Painter p, FaceState face, Vector2 far, in ShutEyeSizes farEye, Vector2 near, in ShutEyeSizes nearEye,
        bool farPointsRight = false)
    {
        if (!ShutEye(p, face, far, farEye, farPointsRight)) return false;
        ShutEye(p, face, near, nearEye, !farPointsRight);
        return true;
    }

    /// <summary>A shut eye as a curved lid line; <paramref name="curve"/> &gt; 0 bows it down (content), &lt; 0 up.</summary>
    public static void ClosedEye(Painter p, float x, float y, float width, float curve)
    {
        var w = width / 2;
        var thickness = MathF.Max(OutlineWidth(p) * 0.9f, width * 0.12f);
        p.Curve(new Vector2(x - w, y), new Vector2(x, y - curve * width * 0.6f), new Vector2(x + w, y), thickness, ArtPalette.Outline, 8);
    }

    /// <summary>An "x" eye (knocked out).</summary>
    public static void CrossedEye(Painter p, float x, float y, float size, Color? color = null)
    {
        var c = color ?? ArtPalette.Outline;
        var t = MathF.Max(OutlineWidth(p), size * 0.3f);
        var h = size / 2;
        p.Line(new Vector2(x - h, y - h), new Vector2(x + h, y + h), t, c);
        p.Line(new Vector2(x - h, y + h), new Vector2(x + h, y - h), t, c);
    }

    /// <summary>A squeezed "&gt;" or "&lt;" eye (pain, effort); <paramref name="pointsRight"/> picks the way it points.</summary>
    public static void PinchedEye(Painter p, float x, float y, float size, bool pointsRight)
    {
        var t = MathF.Max(OutlineWidth(p), size * 0.28f);
        var h = size / 2;
        var s = pointsRight ? 1f : -1f;
        var tip = new Vector2(x + s * h, y);
        p.Polyline(new[] { new Vector2(x - s * h, y + h * 0.8f), tip, new Vector2(x - s * h, y - h * 0.8f) }, t, ArtPalette.Outline);
    }

    /// <summary>
    /// A mouth: a smile line when closed, an outlined open mouth with a tongue and optional fangs
    /// when <paramref name="open"/> &gt; 0. <paramref name="smile"/> (-1..1) bends the corners up or down.
    /// </summary>
    public static void Mouth(Painter p, float x, float y, float width, float open, float smile, bool fangs = false)
    {
        open = Clamp01(open);
        var w = width / 2;
        var corner = smile * width * 0.22f;
        if (open < 0.06f)
        {
            var t = MathF.Max(OutlineWidth(p) * 0.9f, width * 0.08f);
            p.Curve(new Vector2(x - w, y + corner), new Vector2(x, y - corner), new Vector2(x + w, y + corner), t, ArtPalette.Outline, 8);
            if (fangs) Fangs(p, x, y - corner * 0.5f, width, 0.55f);
            return;
        }
        const int steps = 8;
        var pts = new List<Vector2>(2 * steps + 2);
        var depth = open * width * 0.75f;
        for (var i = 0; i <= steps; i++)
        {
            var u = i / (float)steps;
            var bow = 1 - (2 * u - 1) * (2 * u - 1);
            pts.Add(new Vector2(x - w + width * u, y + corner * (1 - bow) - corner * bow * 0.3f));
        }
        for (var i = steps; i >= 0; i--)
        {
            var u = i / (float)steps;
            var bow = 1 - (2 * u - 1) * (2 * u - 1);
            pts.Add(new Vector2(x - w * 0.8f + width * 0.8f * u, y + corner * (1 - bow) - depth * bow - corner * 0.3f * bow));
        }
        OutlinedPolygon(p, pts, ArtPalette.MouthInside);
        p.Ellipse(x + w * 0.1f, y - depth * 0.72f, w * 0.5f, depth * 0.28f, ArtPalette.Tongue);
        if (fangs) Fangs(p, x, y - corner * 0.3f, width, 1f);
    }

    private static void Fangs(Painter p, float x, float y, float width, float length)
    {
        var fw = width * 0.13f;
        var fh = width * 0.26f * length;
        foreach (var fx in new[] { x - width * 0.22f, x + width * 0.22f })
            OutlinedPolygon(p, new[] { new Vector2(fx - fw, y + fw * 0.2f), new Vector2(fx + fw, y + fw * 0.2f), new Vector2(fx, y - fh) }, ArtPalette.Bone);
    }

    // ---------------------------------------------------------------- light and shadow

    /// <summary>A soft dark oval on the ground under a figure.</summary>
    public static void GroundShadow(Painter p, float x, float y, float rx, float ry, float alpha = 0.45f)
    {
        if (rx <= 0 || ry <= 0 || alpha <= 0) return;
        p.Push();
        p.Translate(x, y);
        p.Scale(1f, ry / rx);
        p.RadialGradient(0, 0, rx, ArtPalette.Void.WithAlpha(alpha), ArtPalette.Void.WithAlpha(0f));
        p.RadialGradient(0, 0, rx * 0.6f, ArtPalette.Void.WithAlpha(alpha * 0.5f), ArtPalette.Void.WithAlpha(0f));
        p.Pop();
    }

    /// <summary>A soft round glow fading to nothing at its rim.</summary>
    public static void Glow(Painter p, float x, float y, float radius, Color color)
    {
        if (radius <= 0 || color.a <= 0) return;
        p.RadialGradient(x, y, radius, color, color.WithAlpha(0f));
    }

    /// <summary>
    /// A flickering flame standing on (x, y): an ember-edged orange tongue, a yellow heart and a
    /// pale core, swaying with <paramref name="time"/>; <paramref name="seed"/> keeps flames apart.
    /// </summary>
    public static void Flame(Painter p, float x, float y, float width, float height, double time, float seed = 0f, float alpha = 1f)
    {
        if (alpha <= 0 || width <= 0 || height <= 0) return;
        var t = (float)((time + seed * 3.7) % 1000.0);
        var flicker = 1f + 0.1f * MathF.Sin(t * 17f) + 0.07f * MathF.Sin(t * 29f + 1.3f);
        var flicker2 = 1f + 0.12f * MathF.Sin(t * 23f + 2.1f) + 0.06f * MathF.Sin(t * 37f);
        var lean = 0.16f * MathF.Sin(t * 5.3f) + 0.09f * MathF.Sin(t * 11.7f + 0.7f);
        var outer = FlameTongue(x, y, width, height * flicker, lean);
        p.Polygon(PolygonMath.Inflate(outer, OutlineWidth(p) * 0.8f), Color.Hex("#7a2410").WithAlpha(alpha));
        p.Polygon(outer, ArtPalette.Ember.WithAlpha(alpha));
        p.Polygon(FlameTongue(x, y + width * 0.04f, width * 0.78f, height * 0.78f * flicker2, lean * 0.85f), ArtPalette.TorchOrange.WithAlpha(alpha));
        p.Polygon(FlameTongue(x, y + width * 0.1f, width * 0.52f, height * 0.5f * flicker, lean * 0.6f), ArtPalette.FlameYellow.WithAlpha(alpha));
        p.Ellipse(x + lean * height * 0.08f, y + width * 0.32f, width * 0.16f, width * 0.22f, ArtPalette.FlameCore.WithAlpha(alpha));
    }

    private static Vector2[] FlameTongue(float x, float y, float w, float h, float lean)
    {
        var r = w / 2;
        var pts = new List<Vector2>(24);
        var c = new Vector2(x, y + r);
        for (var i = 0; i <= 8; i++)
        {
            var a = MathF.PI + MathF.PI * i / 8f; // left, through the bottom, to the right
            pts.Add(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
        }
        var tip = new Vector2(x + lean * h, y + MathF.Max(h, w));
        var right = PolygonMath.QuadraticCurve(new Vector2(x + r, y + r), new Vector2(x + r * 1.05f + lean * h * 0.25f, y + h * 0.5f), tip, 6);
        for (var i = 1; i < right.Length; i++) pts.Add(right[i]);
        var left = PolygonMath.QuadraticCurve(tip, new Vector2(x - r * 0.95f + lean * h * 0.45f, y + h * 0.5f), new Vector2(x - r, y + r), 6);
        for (var i = 1; i + 1 < left.Length; i++) pts.Add(left[i]);
        return pts.ToArray();
    }

    // ---------------------------------------------------------------- easing

    public static float Clamp01(float t) => t < 0 ? 0 : t > 1 ? 1 : t;

    /// <summary>0 before <paramref name="start"/>, 1 after <paramref name="end"/>, straight between.</summary>
    public static float Segment(float t, float start, float end) => end <= start ? (t >= end ? 1 : 0) : Clamp01((t - start) / (end - start));

    public static float EaseIn(float t) { t = Clamp01(t); return t * t; }
    public static float EaseOut(float t) { t = Clamp01(t); return 1 - (1 - t) * (1 - t); }

    /// <summary>Slow at both ends (cubic smoothstep).</summary>
    public static float EaseInOut(float t) { t = Clamp01(t); return t * t * (3 - 2 * t); }

    /// <summary>Overshoots past 1 and settles back (pops, landings).</summary>
    public static float EaseOutBack(float t, float overshoot = 1.70158f)
    {
        t = Clamp01(t) - 1;
        return 1 + t * t * ((overshoot + 1) * t + overshoot);
    }

    /// <summary>Pulls back below 0 before going (wind-ups).</summary>
    public static float EaseInBack(float t, float overshoot = 1.70158f)
    {
        t = Clamp01(t);
        return t * t * ((overshoot + 1) * t - overshoot);
    }

    /// <summary>0 outside start..end, rising smoothly to 1 at <paramref name="peak"/> and back.</summary>
    public static float Pulse(float t, float start, float peak, float end)
    {
        if (t <= start || t >= end) return 0;
        return t < peak ? EaseInOut(Segment(t, start, peak)) : 1 - EaseInOut(Segment(t, peak, end));
    }

    /// <summary>A smooth 0→1→0 bump over the whole loop (0 at phase 0 and 1, 1 at the middle).</summary>
    public static float LoopPulse(float phase) => 0.5f - 0.5f * MathF.Cos(phase * MathF.PI * 2);

    /// <summary>A sine that repeats a whole number of <paramref name="cycles"/> per loop, so loops join.</summary>
    public static float LoopWave(float phase, int cycles = 1, float offset = 0f) => MathF.Sin((phase * cycles + offset) * MathF.PI * 2);

    /// <summary>A spring released at t = 0: 1 falling to 0 while it swings <paramref name="swings"/> times.</summary>
    public static float DampedSpring(float t, float swings = 2.5f, float damping = 4f)
    {
        t = Clamp01(t);
        return MathF.Exp(-damping * t) * MathF.Cos(t * swings * MathF.PI * 2) * (1 - t);
    }

    /// <summary>A repeatable 0..1 value for an integer (scatter, jitter, blink timing).</summary>
    public static float Hash01(int n)
    {
        unchecked
        {
            var h = (uint)n * 0x9E3779B1u;
            h ^= h >> 15; h *= 0x85EBCA77u; h ^= h >> 13; h *= 0xC2B2AE3Du; h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0x1000000;
        }
    }

    // ---------------------------------------------------------------- poses

    private static readonly ConcurrentDictionary<Type, bool> FloatOnlyPoses = new();

    /// <summary>
    /// Blends two poses field by field. A pose is a struct of float fields only (joint angles,
    /// offsets, weights); anything else is refused, since it cannot be blended.
    /// </summary>
    public static T BlendPose<T>(T from, T to, float t) where T : unmanaged
    {
        if (!FloatOnlyPoses.GetOrAdd(typeof(T), HasOnlyFloatFields))
            throw new ArgumentException($"{typeof(T).Name} has fields that are not floats and cannot be blended");
        return LerpPose(from, to, Clamp01(t));
    }

    /// <summary>Like <see cref="BlendPose{T}"/> but lets t leave 0..1 (eased overshoots).</summary>
    private static T LerpPose<T>(T from, T to, float t) where T : unmanaged
    {
        var a = MemoryMarshal.Cast<T, float>(MemoryMarshal.CreateSpan(ref from, 1));
        var b = MemoryMarshal.Cast<T, float>(MemoryMarshal.CreateSpan(ref to, 1));
        for (var i = 0; i < a.Length; i++) a[i] += (b[i] - a[i]) * t;
        return from;
    }

    /// <summary>A key of <see cref="Keyframes{T}"/>: the pose at <paramref name="at"/> and the easing into it.</summary>
    public static PoseKey<T> K<T>(float at, T pose, Func<float, float>? ease = null) where T : unmanaged => new(at, pose, ease);

    /// <summary>
    /// The pose at <paramref name="t"/> (0..1) between keys sorted by time; before the first key
    /// and after the last their poses hold. Each stretch uses the easing of the key it leads to.
    /// </summary>
    public static T Keyframes<T>(float t, params PoseKey<T>[] keys) where T : unmanaged
    {
        if (keys.Length == 0) throw new ArgumentException("no keys", nameof(keys));
        if (!FloatOnlyPoses.GetOrAdd(typeof(T), HasOnlyFloatFields))
            throw new ArgumentException($"{typeof(T).Name} has fields that are not floats and cannot be blended");
        if (t <= keys[0].At) return keys[0].Pose;
        for (var i = 0; i + 1 < keys.Length; i++)
        {
            var next = keys[i + 1];
            if (t > next.At) continue;
            var local = Segment(t, keys[i].At, next.At);
            return LerpPose(keys[i].Pose, next.Pose, (next.Ease ?? EaseInOut)(local));
        }
        return keys[^1].Pose;
    }

    private static bool HasOnlyFloatFields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).All(f => f.FieldType == typeof(float));

    /// <summary>
    /// The pose to draw: <paramref name="sample"/> (animation name, phase 0..1) for the current
    /// animation, blended out of the previous one while the state mixes, so changes never snap.
    /// </summary>
    public static T SamplePose<T>(in SkeletonPose pose, Func<string?, float, T> sample) where T : unmanaged
    {
        var current = sample(pose.Animation, pose.Phase);
        if (pose.Previous == null || pose.Mix >= 1f) return current;
        var data = pose.Skeleton?.Data;
        var previousDuration = data?.Duration(pose.Previous) ?? 0f;
        var previous = sample(pose.Previous, pose.PreviousPhase(previousDuration));
        return BlendPose(previous, current, EaseInOut(pose.Mix));
    }
}

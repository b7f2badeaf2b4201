using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Platform;

namespace Cryptwick.Engine.Rendering;

/// <summary>
/// Turns shapes into coloured triangles for the backend. Shapes are given in the current local
/// space (y up); <see cref="Matrix"/> maps that space to canvas pixels. A tint multiplies every
/// colour and a fill colour can be blended over it (the hit flash).
/// Every frame's art runs through here, so a shape works out its colour once, takes its cosines
/// and sines from <see cref="CircleTables"/> and writes its vertices straight into one buffer.
/// </summary>
public sealed class Painter
{
    private readonly IRenderBackend _backend;
    // grown as a piece needs (most draw a few hundred vertices; every piece has a painter of its own)
    private Vertex[] _vertices = new Vertex[256];
    private int _count;
    private readonly Triangulator _triangulator = new();
    // points of a shape built here before it is cut into triangles (rounded rectangles, curves)
    private Vector2[] _points = new Vector2[64];
    private readonly Stack<(Affine2D m, Color tint, Color fill, float fillAlpha)> _stack = new();
    private readonly Stack<RectInt> _clips = new();

    public Painter(IRenderBackend backend) { _backend = backend; }

    public Affine2D Matrix = Affine2D.Identity;
    public Color Tint = Color.white;
    public Color FillColor = Color.white;
    public float FillAlpha;

    public IRenderBackend Backend => _backend;

    public void Push() => _stack.Push((Matrix, Tint, FillColor, FillAlpha));

    public void Pop()
    {
        var s = _stack.Pop();
        Matrix = s.m; Tint = s.tint; FillColor = s.fill; FillAlpha = s.fillAlpha;
    }

    public void Translate(float x, float y) => Matrix *= Affine2D.Translation(x, y);
    public void Rotate(float degrees) => Matrix *= Affine2D.Rotation(degrees);
    public void Scale(float sx, float sy) => Matrix *= Affine2D.Scale(sx, sy);
    public void Scale(float s) => Scale(s, s);
    public void MultiplyTint(Color c) => Tint *= c;

    /// <summary>Pixels per local unit, for choosing how finely to cut curves.</summary>
    public float PixelScale
    {
        get { var s = Matrix.ScaleFactors; return Math.Max(s.X, s.Y); }
    }

    private ColorRGBA Final(Color c)
    {
        if (FillAlpha > 0f)
        {
            var t = c * Tint;
            t = new Color(t.r + (FillColor.r - t.r) * FillAlpha, t.g + (FillColor.g - t.g) * FillAlpha, t.b + (FillColor.b - t.b) * FillAlpha, t.a);
            return t.ToRGBA();
        }
        // the colour times the tint, channel by channel, in one vector
        return Color.ToRGBA(Unsafe.BitCast<Color, Vector128<float>>(c) * Unsafe.BitCast<Color, Vector128<float>>(Tint));
    }

    /// <summary>Room for <paramref name="more"/> vertices in the buffer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Reserve(int more)
    {
        if (_count + more > _vertices.Length) Grow(_count + more);
    }

    private void Grow(int needed) => Array.Resize(ref _vertices, Math.Max(needed, _vertices.Length * 2));

    /// <summary>One vertex, the buffer reserved for it already.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void V(Vector2 p, ColorRGBA c) => _vertices[_count++] = new Vertex(Matrix.Apply(p), c);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void V3(Vector2 a, Vector2 b, Vector2 c, ColorRGBA k)
    {
        Reserve(3);
        V(a, k); V(b, k); V(c, k);
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        var k = Final(color);
        if (k.A == 0) return;
        V3(a, b, c, k);
    }

    public void Triangle(Vector2 a, Color ca, Vector2 b, Color cb, Vector2 c, Color cc)
    {
        Reserve(3);
        V(a, Final(ca)); V(b, Final(cb)); V(c, Final(cc));
    }

    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color)
    {
        var k = Final(color);
        if (k.A == 0) return;
        Quad(a, b, c, d, k);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, ColorRGBA k)
    {
        Reserve(6);
        V(a, k); V(b, k); V(c, k);
        V(a, k); V(c, k); V(d, k);
    }

    /// <summary>A rectangle by its lower-left corner and size.</summary>
    public void Rect(float x, float y, float w, float h, Color color) =>
        Quad(new(x, y), new(x + w, y), new(x + w, y + h), new(x, y + h), color);

    /// <summary>A rectangle around a centre.</summary>
    public void RectCentered(float cx, float cy, float w, float h, Color color) => Rect(cx - w / 2, cy - h / 2, w, h, color);

    /// <summary>A rectangle shaded from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    public void RectGradient(float x, float y, float w, float h, Color bottom, Color top)
    {
        Vector2 a = new(x, y), b = new(x + w, y), c = new(x + w, y + h), d = new(x, y + h);
        Triangle(a, bottom, b, bottom, c, top);
        Triangle(a, bottom, c, top, d, top);
    }

    public void RectGradientHorizontal(float x, float y, float w, float h, Color left, Color right)
    {
        Vector2 a = new(x, y), b = new(x + w, y), c = new(x + w, y + h), d = new(x, y + h);
        Triangle(a, left, b, right, c, right);
        Triangle(a, left, c, right, d, left);
    }

    public void RoundedRect(float x, float y, float w, float h, float r, Color color)
    {
        r = Math.Clamp(r, 0, Math.Min(w, h) / 2);
        if (r <= 0.0001f) { Rect(x, y, w, h, color); return; }
        var k = Final(color);
        if (k.A == 0) return;
        var count = 0;
        AddArc(ref count, new(x + w - r, y + h - r), r, 0, 90);
        AddArc(ref count, new(x + r, y + h - r), r, 90, 180);
        AddArc(ref count, new(x + r, y + r), r, 180, 270);
        AddArc(ref count, new(x + w - r, y + r), r, 270, 360);
        Fan(_points.AsSpan(0, count), k);
    }

    public void RoundedRectCentered(float cx, float cy, float w, float h, float r, Color color) => RoundedRect(cx - w / 2, cy - h / 2, w, h, r, color);

    /// <summary>A rounded rectangle with an outline of <paramref name="border"/> units.</summary>
    public void Panel(float cx, float cy, float w, float h, float r, Color fill, Color outline, float border)
    {
        RoundedRectCentered(cx, cy, w, h, r, outline);
        RoundedRectCentered(cx, cy, w - 2 * border, h - 2 * border, Math.Max(0, r - border), fill);
    }

    public int Segments(float radius, float degrees = 360f)
    {
        var px = radius * PixelScale;
        var n = (int)Math.Clamp(px * 0.6f, 8, 96);
        return Math.Max(3, (int)(n * degrees / 360f));
    }

    /// <summary>Adds an arc's points to <see cref="_points"/>.</summary>
    private void AddArc(ref int count, Vector2 c, float r, float from, float to)
    {
        var n = Math.Max(2, Segments(r, Math.Abs(to - from)));
        var unit = CircleTables.ArcOf(from, to, n);
        if (count + n + 1 > _points.Length) Array.Resize(ref _points, Math.Max(count + n + 1, _points.Length * 2));
        for (var i = 0; i <= n; i++) _points[count++] = c + unit[i] * r;
    }

    public void Circle(float cx, float cy, float r, Color color) => Ellipse(cx, cy, r, r, color);

    public void Ellipse(float cx, float cy, float rx, float ry, Color color, float rotation = 0f)
    {
        var n = Segments(Math.Max(rx, ry));
        var k = Final(color);
        if (k.A == 0) return;
        var c = new Vector2(cx, cy);
        var unit = CircleTables.Turn(n);
        Reserve(3 * n);
        var cc = Matrix.Apply(c);
        if (rotation == 0)
        {
            var prev = Matrix.Apply(c + new Vector2(unit[0].X * rx, unit[0].Y * ry));
            for (var i = 1; i <= n; i++)
            {
                var p = Matrix.Apply(c + new Vector2(unit[i].X * rx, unit[i].Y * ry));
                Put(cc, prev, p, k);
                prev = p;
            }
            return;
        }
        var rot = Mathf2.Deg2Rad(rotation);
        var (cr, sr) = (MathF.Cos(rot), MathF.Sin(rot));
        Vector2 Turned(Vector2 u)
        {
            var p = new Vector2(u.X * rx, u.Y * ry);
            return Matrix.Apply(c + new Vector2(p.X * cr - p.Y * sr, p.X * sr + p.Y * cr));
        }
        var before = Turned(unit[0]);
        for (var i = 1; i <= n; i++)
        {
            var p = Turned(unit[i]);
            Put(cc, before, p, k);
            before = p;
        }
    }

    /// <summary>One triangle already in canvas pixels, the buffer reserved for it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Put(Vector2 a, Vector2 b, Vector2 c, ColorRGBA k)
    {
        _vertices[_count] = new Vertex(a, k);
        _vertices[_count + 1] = new Vertex(b, k);
        _vertices[_count + 2] = new Vertex(c, k);
        _count += 3;
    }

    /// <summary>A disc shaded from its centre colour to its rim colour (glows, shading).</summary>
    public void RadialGradient(float cx, float cy, float r, Color centre, Color rim)
    {
        var n = Segments(r);
        var c = new Vector2(cx, cy);
        var unit = CircleTables.Turn(n);
        var (kc, kr) = (Final(centre), Final(rim));
        Reserve(3 * n);
        var cc = Matrix.Apply(c);
        var prev = Matrix.Apply(c + unit[0] * r);
        for (var i = 1; i <= n; i++)
        {
            var p = Matrix.Apply(c + unit[i] * r);
            _vertices[_count] = new Vertex(cc, kc);
            _vertices[_count + 1] = new Vertex(prev, kr);
            _vertices[_count + 2] = new Vertex(p, kr);
            _count += 3;
            prev = p;
        }
    }

    /// <summary>A pie slice from <paramref name="from"/> to <paramref name="to"/> degrees (counter-clockwise from +x).</summary>
    public void Pie(float cx, float cy, float r, float from, float to, Color color)
    {
        if (MathF.Abs(to - from) < 0.01f) return;
        var n = Segments(r, MathF.Abs(to - from));
        var k = Final(color);
        if (k.A == 0) return;
        var c = new Vector2(cx, cy);
        var unit = CircleTables.ArcOf(from, to, n);
        Reserve(3 * n);
        var cc = Matrix.Apply(c);
        var prev = Matrix.Apply(c + unit[0] * r);
        for (var i = 1; i <= n; i++) { var p = Matrix.Apply(c + unit[i] * r); Put(cc, prev, p, k); prev = p; }
    }

    public void Ring(float cx, float cy, float r, float width, Color color, float from = 0f, float to = 360f)
    {
        var n = Segments(r, MathF.Abs(to - from));
        var k = Final(color);
        if (k.A == 0) return;
        var c = new Vector2(cx, cy);
        var ri = Math.Max(0, r - width);
        var unit = CircleTables.ArcOf(from, to, n);
        Reserve(6 * n);
        // each step's outer end is the next one's start
        var inner = Matrix.Apply(c + unit[0] * ri); var outer = Matrix.Apply(c + unit[0] * r);
        for (var i = 0; i < n; i++)
        {
            var d1 = unit[i + 1];
            var outer1 = Matrix.Apply(c + d1 * r); var inner1 = Matrix.Apply(c + d1 * ri);
            Put(inner, outer, outer1, k);
            Put(inner, outer1, inner1, k);
            (inner, outer) = (inner1, outer1);
        }
    }

    /// <summary>A convex polygon (fan from the first point).</summary>
    public void ConvexPolygon(IReadOnlyList<Vector2> pts, Color color)
    {
        if (pts.Count < 3) return;
        var k = Final(color);
        if (k.A == 0) return;
        Fan(PointsOf(pts), k);
    }

    private void Fan(ReadOnlySpan<Vector2> pts, ColorRGBA k)
    {
        if (pts.Length < 3) return;
        Reserve(3 * (pts.Length - 2));
        var first = Matrix.Apply(pts[0]);
        var prev = Matrix.Apply(pts[1]);
        for (var i = 2; i < pts.Length; i++)
        {
            var p = Matrix.Apply(pts[i]);
            Put(first, prev, p, k);
            prev = p;
        }
    }

    /// <summary>Any simple polygon (ear clipping), for hand-drawn silhouettes.</summary>
    public void Polygon(IReadOnlyList<Vector2> pts, Color color)
    {
        if (pts.Count < 3) return;
        Polygon(PointsOf(pts), color);
    }

    /// <summary>As <see cref="Polygon(IReadOnlyList{Vector2}, Color)"/>, from points worked out in place.</summary>
    public void Polygon(ReadOnlySpan<Vector2> span, Color color)
    {
        if (span.Length < 3) return;
        var k = Final(color);
        if (k.A == 0) return;
        var corners = _triangulator.Cut(span);
        Reserve(corners.Length);
        for (var i = 0; i < corners.Length; i++) V(span[corners[i]], k);
    }

    /// <summary>The points of a list as one span (copied into <see cref="_points"/> unless they are an array or a list).</summary>
    private ReadOnlySpan<Vector2> PointsOf(IReadOnlyList<Vector2> pts)
    {
        if (pts is Vector2[] array) return array;
        if (pts is List<Vector2> list) return CollectionsMarshal.AsSpan(list);
        var n = pts.Count;
        if (n > _points.Length) _points = new Vector2[Math.Max(n, _points.Length * 2)];
        for (var i = 0; i < n; i++) _points[i] = pts[i];
        return _points.AsSpan(0, n);
    }

    public void Line(Vector2 a, Vector2 b, float width, Color color)
    {
        var d = b - a;
        var len = d.Length();
        if (len < 1e-6f) return;
        var n = new Vector2(-d.Y, d.X) / len * (width / 2);
        Quad(a + n, b + n, b - n, a - n, color);
    }

    /// <summary>Connected segments with round joints.</summary>
    public void Polyline(IReadOnlyList<Vector2> pts, float width, Color color, bool closed = false) =>
        Polyline(PointsOf(pts), width, color, closed);

    private void Polyline(ReadOnlySpan<Vector2> pts, float width, Color color, bool closed)
    {
        for (var i = 0; i + 1 < pts.Length; i++) Line(pts[i], pts[i + 1], width, color);
        if (closed && pts.Length > 2) Line(pts[^1], pts[0], width, color);
        for (var i = 0; i < pts.Length; i++) Circle(pts[i].X, pts[i].Y, width / 2, color);
    }

    /// <summary>A line that tapers from <paramref name="w0"/> to <paramref name="w1"/> (limbs, horns, tails).</summary>
    public void Limb(Vector2 a, Vector2 b, float w0, float w1, Color color, bool roundEnds = true)
    {
        var d = b - a;
        var len = d.Length();
        if (len < 1e-6f) return;
        var n = new Vector2(-d.Y, d.X) / len;
        Quad(a + n * w0 / 2, b + n * w1 / 2, b - n * w1 / 2, a - n * w0 / 2, color);
        if (roundEnds) { Circle(a.X, a.Y, w0 / 2, color); Circle(b.X, b.Y, w1 / 2, color); }
    }

    /// <summary>A quadratic curve as a polyline.</summary>
    public void Curve(Vector2 a, Vector2 control, Vector2 b, float width, Color color, int steps = 12)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(steps + 1, nameof(steps));
        Span<Vector2> pts = steps < 64 ? stackalloc Vector2[steps + 1] : new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            pts[i] = (1 - t) * (1 - t) * a + 2 * (1 - t) * t * control + t * t * b;
        }
        Polyline(pts, width, color, false);
    }

    // ---- text ----

    /// <summary>Width and height of a line of text in local units at a size in local units.</summary>
    public Vector2 MeasureText(string text, float size)
    {
        var s = PixelScale;
        if (s <= 0) return Vector2.Zero;
        return _backend.MeasureText(text, size * s) / s;
    }

    /// <summary>
    /// One line of text. <paramref name="pivot"/> picks the point of the text box that lands on
    /// (x, y): (0,0) its lower-left corner, (0.5,0.5) its centre, (1,1) its upper-right.
    /// </summary>
    public void Text(string text, float x, float y, float size, Color color, Vector2 pivot)
    {
        if (string.IsNullOrEmpty(text)) return;
        var k = Final(color);
        if (k.A == 0) return;
        var scale = Matrix.ScaleFactors.Y;
        if (scale <= 0.01f) return;
        var box = MeasureText(text, size);
        var topLeft = new Vector2(x - box.X * pivot.X, y + box.Y * (1 - pivot.Y));
        var origin = Matrix.Apply(topLeft);
        var axis = Matrix.ApplyVector(new Vector2(1, 0));
        var rotation = MathF.Atan2(axis.Y, axis.X) * 180f / MathF.PI;
        if (Matrix.Determinant > 0) rotation = MathF.Atan2(axis.Y, MathF.Abs(axis.X)) * 180f / MathF.PI; // mirrored: keep it readable
        Flush();
        _backend.DrawText(text, origin, size * scale, rotation, k);
    }

    // ---- clipping and flushing ----

    /// <summary>Limits drawing to a canvas-pixel rectangle (intersected with the current one).</summary>
    public void PushClip(RectInt r)
    {
        Flush();
        if (_clips.Count > 0) r = r.Intersect(_clips.Peek());
        _clips.Push(r);
        _backend.PushClip(r.X, r.Y, Math.Max(0, r.Width), Math.Max(0, r.Height));
    }

    public void PopClip()
    {
        Flush();
        _clips.Pop();
        _backend.PopClip();
    }

    public RectInt? CurrentClip => _clips.Count > 0 ? _clips.Peek() : null;

    public void Flush()
    {
        if (_count == 0) return;
        _backend.DrawTriangles(_vertices.AsSpan(0, _count));
        _count = 0;
    }

    internal void Reset()
    {
        _count = 0; _stack.Clear();
        while (_clips.Count > 0) { _clips.Pop(); _backend.PopClip(); }
        Matrix = Affine2D.Identity; Tint = Color.white; FillAlpha = 0; FillColor = Color.white;
    }
}

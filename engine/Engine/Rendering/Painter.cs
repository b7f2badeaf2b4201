using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Platform;

namespace Cryptwick.Engine.Rendering;

/// <summary>
/// Turns shapes into coloured triangles for the backend. Shapes are given in the current local
/// space (y up); <see cref="Matrix"/> maps that space to canvas pixels. A tint multiplies every
/// colour and a fill colour can be blended over it (the hit flash).
/// </summary>
public sealed class Painter
{
    private readonly IRenderBackend _backend;
    private readonly List<Vertex> _vertices = new(4096);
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
    public float PixelScale => Math.Max(Matrix.ScaleFactors.X, Matrix.ScaleFactors.Y);

    private ColorRGBA Final(Color c)
    {
        var t = c * Tint;
        if (FillAlpha > 0f) t = new Color(
            t.r + (FillColor.r - t.r) * FillAlpha, t.g + (FillColor.g - t.g) * FillAlpha, t.b + (FillColor.b - t.b) * FillAlpha, t.a);
        return t.ToRGBA();
    }

    private void V(Vector2 p, ColorRGBA c) => _vertices.Add(new Vertex(Matrix.Apply(p), c));

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        var k = Final(color);
        if (k.A == 0) return;
        V(a, k); V(b, k); V(c, k);
    }

    public void Triangle(Vector2 a, Color ca, Vector2 b, Color cb, Vector2 c, Color cc)
    {
        V(a, Final(ca)); V(b, Final(cb)); V(c, Final(cc));
    }

    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color)
    {
        Triangle(a, b, c, color); Triangle(a, c, d, color);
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
        var pts = new List<Vector2>();
        AddArc(pts, new(x + w - r, y + h - r), r, 0, 90);
        AddArc(pts, new(x + r, y + h - r), r, 90, 180);
        AddArc(pts, new(x + r, y + r), r, 180, 270);
        AddArc(pts, new(x + w - r, y + r), r, 270, 360);
        ConvexPolygon(pts, color);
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

    private void AddArc(List<Vector2> pts, Vector2 c, float r, float from, float to)
    {
        var n = Math.Max(2, Segments(r, Math.Abs(to - from)));
        for (var i = 0; i <= n; i++)
        {
            var a = Mathf2.Deg2Rad(from + (to - from) * i / n);
            pts.Add(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
        }
    }

    public void Circle(float cx, float cy, float r, Color color) => Ellipse(cx, cy, r, r, color);

    public void Ellipse(float cx, float cy, float rx, float ry, Color color, float rotation = 0f)
    {
        var n = Segments(Math.Max(rx, ry));
        var k = Final(color);
        if (k.A == 0) return;
        var c = new Vector2(cx, cy);
        var rot = Mathf2.Deg2Rad(rotation);
        Vector2 P(int i)
        {
            var a = MathF.PI * 2 * i / n;
            var p = new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry);
            if (rotation != 0) p = new Vector2(p.X * MathF.Cos(rot) - p.Y * MathF.Sin(rot), p.X * MathF.Sin(rot) + p.Y * MathF.Cos(rot));
            return c + p;
        }
        var prev = P(0);
        for (var i = 1; i <= n; i++)
        {
            var p = P(i);
            V(c, k); V(prev, k); V(p, k);
            prev = p;
        }
    }

    /// <summary>A disc shaded from its centre colour to its rim colour (glows, shading).</summary>
    public void RadialGradient(float cx, float cy, float r, Color centre, Color rim)
    {
        var n = Segments(r);
        var c = new Vector2(cx, cy);
        Vector2 P(int i) { var a = MathF.PI * 2 * i / n; return c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r; }
        var prev = P(0);
        for (var i = 1; i <= n; i++)
        {
            var p = P(i);
            Triangle(c, centre, prev, rim, p, rim);
            prev = p;
        }
    }

    /// <summary>A pie slice from <paramref name="from"/> to <paramref name="to"/> degrees (counter-clockwise from +x).</summary>
    public void Pie(float cx, float cy, float r, float from, float to, Color color)
    {
        if (MathF.Abs(to - from) < 0.01f) return;
        var n = Segments(r, MathF.Abs(to - from));
        var c = new Vector2(cx, cy);
        Vector2 P(int i) { var a = Mathf2.Deg2Rad(from + (to - from) * i / n); return c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r; }
        var prev = P(0);
        for (var i = 1; i <= n; i++) { var p = P(i); Triangle(c, prev, p, color); prev = p; }
    }

    public void Ring(float cx, float cy, float r, float width, Color color, float from = 0f, float to = 360f)
    {
        var n = Segments(r, MathF.Abs(to - from));
        var c = new Vector2(cx, cy);
        var ri = Math.Max(0, r - width);
        for (var i = 0; i < n; i++)
        {
            var a0 = Mathf2.Deg2Rad(from + (to - from) * i / n);
            var a1 = Mathf2.Deg2Rad(from + (to - from) * (i + 1) / n);
            var d0 = new Vector2(MathF.Cos(a0), MathF.Sin(a0)); var d1 = new Vector2(MathF.Cos(a1), MathF.Sin(a1));
            Quad(c + d0 * ri, c + d0 * r, c + d1 * r, c + d1 * ri, color);
        }
    }

    /// <summary>A convex polygon (fan from the first point).</summary>
    public void ConvexPolygon(IReadOnlyList<Vector2> pts, Color color)
    {
        for (var i = 1; i + 1 < pts.Count; i++) Triangle(pts[0], pts[i], pts[i + 1], color);
    }

    /// <summary>Any simple polygon (ear clipping), for hand-drawn silhouettes.</summary>
    public void Polygon(IReadOnlyList<Vector2> pts, Color color)
    {
        foreach (var (a, b, c) in Triangulator.Triangulate(pts)) Triangle(a, b, c, color);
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
    public void Polyline(IReadOnlyList<Vector2> pts, float width, Color color, bool closed = false)
    {
        for (var i = 0; i + 1 < pts.Count; i++) Line(pts[i], pts[i + 1], width, color);
        if (closed && pts.Count > 2) Line(pts[^1], pts[0], width, color);
        var joints = closed ? pts.Count : pts.Count;
        for (var i = 0; i < joints; i++) Circle(pts[i].X, pts[i].Y, width / 2, color);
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
        var pts = new List<Vector2>(steps + 1);
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            pts.Add((1 - t) * (1 - t) * a + 2 * (1 - t) * t * control + t * t * b);
        }
        Polyline(pts, width, color);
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
        if (_vertices.Count == 0) return;
        _backend.DrawTriangles(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_vertices));
        _vertices.Clear();
    }

    internal void Reset()
    {
        _vertices.Clear(); _stack.Clear();
        while (_clips.Count > 0) { _clips.Pop(); _backend.PopClip(); }
        Matrix = Affine2D.Identity; Tint = Color.white; FillAlpha = 0; FillColor = Color.white;
    }
}

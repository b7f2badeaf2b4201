/*
 * Rasterises triangles, text boxes and pictures into arrays of 720 by 1280 pixels. Drawing goes to
 * _target, which is the canvas itself or, between BeginPicture and EndPicture, the array of one
 * picture. Triangle and Fill stay within the top of the clip stack and hand their pixels to Blend.
 * DrawPicture has a sum of its own, since a picture's colours are already multiplied by their
 * coverage.
 */
using System.Numerics;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.Rendering;

namespace Cryptwick.Tests.Engine.Rendering;

/// <summary>
/// A small software canvas that keeps its pixels between frames, as the window's does: flat
/// triangles by pixel centres, text as its measured box, clips, clears and pictures, all blended
/// in whole numbers so that the same drawing always gives the same pixels.
/// </summary>
internal sealed class PixelCanvas : IRenderBackend
{
    public const int Width = 720, Height = 1280;

    /// <summary>
    /// Each array is canvas-sized and indexed like the canvas, y * Width + x; Opaque is set anew
    /// whenever the picture is begun.
    /// </summary>
    private readonly Dictionary<int, (ColorRGBA[] Pixels, bool Opaque)> _pictures = new();
    private readonly Stack<RectInt> _clips = new();
    private ColorRGBA[] _target;
    private int _next;

    public ColorRGBA[] Pixels { get; } = new ColorRGBA[Width * Height];
    public int PicturesPainted { get; private set; }

    public PixelCanvas() { _target = Pixels; }

    public bool RetainsCanvas => true;
    public bool SupportsPictures => true;

    /// <summary>
    /// Fills the whole canvas whatever the clip, while ResumeCanvas leaves the earlier pixels to be
    /// painted over.
    /// </summary>
    public void BeginCanvas(ColorRGBA clear) { Array.Fill(Pixels, clear); _target = Pixels; }
    public void ResumeCanvas() => _target = Pixels;
    public void EndCanvas() => _clips.Clear();

    /// <summary>
    /// Overwrites instead of blending, so a translucent colour replaces what was there, alpha
    /// included.
    /// </summary>
    public void ClearClip(ColorRGBA color)
    {
        var r = Clip();
        for (var y = r.Y; y < r.Y + r.Height; y++) Array.Fill(_target, color, y * Width + r.X, r.Width);
    }

    /// <summary>
    /// Cut to the clip in force before it is pushed, so a nested clip can only shrink and the top
    /// entry alone is the whole answer.
    /// </summary>
    public void PushClip(int x, int y, int width, int height) => _clips.Push(new RectInt(x, y, width, height).Intersect(Clip()));
    public void PopClip() => _clips.Pop();
    private RectInt Clip() => _clips.Count > 0 ? _clips.Peek() : new RectInt(0, 0, Width, Height);

    public Vector2 MeasureText(string text, float size) => new(text.Length * size / 2, size);

    /// <summary>
    /// The box stays upright whatever the rotation, and its corner and size are cut to whole
    /// pixels: "abc" at size 20 fills 30 by 20.
    /// </summary>
    public void DrawText(string text, Vector2 origin, float size, float rotationDegrees, ColorRGBA color)
    {
        var box = MeasureText(text, size);
        Fill(new RectInt((int)origin.X, (int)origin.Y, (int)box.X, (int)box.Y), color);
    }

    public void DrawTriangles(ReadOnlySpan<Vertex> v)
    {
        // The first corner's colour paints the whole triangle, and one or two corners left over at
        // the end are ignored.
        for (var i = 0; i + 2 < v.Length; i += 3) Triangle(v[i].Position, v[i + 1].Position, v[i + 2].Position, v[i].Color);
    }

    private void Triangle(Vector2 a, Vector2 b, Vector2 c, ColorRGBA color)
    {
        var area = Cross(a, b, c);
        // With all three corners on one point, every cross product below would be zero and the
        // whole box would pass the test.
        if (area == 0) return;
        var clip = Clip();
        var x0 = Math.Max(clip.X, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        var x1 = Math.Min(clip.X + clip.Width - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        var y0 = Math.Max(clip.Y, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        var y1 = Math.Min(clip.Y + clip.Height - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var (w0, w1, w2) = (Cross(b, c, p), Cross(c, a, p), Cross(a, b, p));
                // The sign of the area gives the winding, so both windings paint, and a centre
                // exactly on an edge counts as inside.
                if (area > 0 ? w0 >= 0 && w1 >= 0 && w2 >= 0 : w0 <= 0 && w1 <= 0 && w2 <= 0) Blend(y * Width + x, color);
            }
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    private void Fill(RectInt r, ColorRGBA color)
    {
        r = r.Intersect(Clip());
        for (var y = r.Y; y < r.Y + r.Height; y++)
            for (var x = r.X; x < r.X + r.Width; x++) Blend(y * Width + x, color);
    }

    /// <summary>
    /// Takes a colour not yet multiplied by its alpha; adding 127 rounds to nearest. Red 200 at
    /// alpha 128 over 100 gives (25600 + 12700 + 127) / 255 = 150.
    /// </summary>
    private void Blend(int at, ColorRGBA s)
    {
        var d = _target[at];
        int a = s.A, keep = 255 - a;
        static byte Mix(int src, int dst, int keep) => (byte)Math.Min(255, (src + dst * keep + 127) / 255);
        // in a picture the colours stay premultiplied by this same sum; the coverage adds up
        _target[at] = new ColorRGBA(Mix(s.R * a, d.R, keep), Mix(s.G * a, d.G, keep), Mix(s.B * a, d.B, keep), Mix(a * 255, d.A, keep));
    }

    public int CreatePicture()
    {
        _pictures[++_next] = (new ColorRGBA[Width * Height], false);
        return _next;
    }

    public void BeginPicture(int picture, ColorRGBA? opaqueBackground)
    {
        var pixels = _pictures[picture].Pixels;
        _pictures[picture] = (pixels, opaqueBackground != null);
        // Without a background the picture starts fully transparent; with one, alpha is forced to
        // 255 because DrawPicture copies opaque pictures without blending.
        Array.Fill(pixels, opaqueBackground is { } bg ? bg with { A = 255 } : default);
        _target = pixels;
        PicturesPainted++;
    }

    public void EndPicture() => _target = Pixels;

    /// <summary>
    /// The rectangle picks which part to show and does not move or scale it: each pixel lands where
    /// it was painted.
    /// </summary>
    public void DrawPicture(int picture, int x, int y, int width, int height)
    {
        var (pixels, opaque) = _pictures[picture];
        var r = new RectInt(x, y, width, height).Intersect(Clip());
        for (var py = r.Y; py < r.Y + r.Height; py++)
            for (var px = r.X; px < r.X + r.Width; px++)
            {
                var at = py * Width + px;
                var s = pixels[at];
                if (opaque) { _target[at] = s; continue; }
                var d = _target[at];
                var keep = 255 - s.A;
                // The source is not multiplied by alpha again. Red 200 at alpha 128 is stored as
                // 100, and over 100 gives 100 + 50 = 150, as Blend does directly.
                static byte Over(int src, int dst, int keep) => (byte)Math.Min(255, src + (dst * keep + 127) / 255);
                _target[at] = new ColorRGBA(Over(s.R, d.R, keep), Over(s.G, d.G, keep), Over(s.B, d.B, keep), Over(s.A, d.A, keep));
            }
    }

    public void ReleasePicture(int picture) => _pictures.Remove(picture);
}

using System.Runtime.InteropServices;
using Cryptwick.Engine.Platform;

namespace Cryptwick.Engine.Rendering;

/// <summary>
/// Marks art that seldom changes (backdrops, frames, tiles at rest): what this object and those
/// below it draw, where it comes one after another in the drawing order, is kept in a picture
/// and shown from there. The art is still worked out every frame and compared with the picture;
/// the picture is painted again only once a change has settled, and art that keeps changing is
/// simply drawn as usual. So it can never show anything but what live drawing would.
/// </summary>
public sealed class StaticArt : Component
{
    // what the art drew the frame before (the picture holds it once painted), and this frame
    internal PictureRecorder Last = new(), Now = new();
    internal int Picture = -1;
    internal bool Painted;
    internal ColorRGBA? Background;
    internal RectInt Bounds;
    internal int DrawnInFrame = -1;

    /// <summary>Times the picture was painted (tests and benchmarks).</summary>
    public int Paints { get; internal set; }

    internal override Component CloneShallow()
    {
        // a copy starts without a picture of its own
        var c = (StaticArt)base.CloneShallow();
        c.Last = new PictureRecorder();
        c.Now = new PictureRecorder();
        c.Picture = -1;
        c.Painted = false;
        c.Background = null;
        c.DrawnInFrame = -1;
        c.Paints = 0;
        return c;
    }
}

/// <summary>Takes down what a stretch of art draws, to compare it with another frame's and to play it back.</summary>
internal sealed class PictureRecorder : IRenderBackend
{
    private readonly record struct Step(int VertexStart, int VertexCount, string? Text, System.Numerics.Vector2 Origin, float Size,
        float Rotation, ColorRGBA Color, int ClipX, int ClipY, int ClipW, int ClipH, StepKind Kind);

    private enum StepKind : byte { Triangles, Text, PushClip, PopClip }

    private readonly List<Vertex> _vertices = new();
    private readonly List<Step> _steps = new();

    /// <summary>Text is measured by the backend that will show it.</summary>
    public IRenderBackend? Measurer;

    public bool IsEmpty => _steps.Count == 0;

    public void Clear() { _vertices.Clear(); _steps.Clear(); }

    public void BeginCanvas(ColorRGBA clear) { }
    public void EndCanvas() { }

    public void DrawTriangles(ReadOnlySpan<Vertex> vertices)
    {
        var usable = vertices.Length - vertices.Length % 3;
        if (usable == 0) return;
        _steps.Add(new Step(_vertices.Count, usable, null, default, 0, 0, default, 0, 0, 0, 0, StepKind.Triangles));
        foreach (var v in vertices[..usable]) _vertices.Add(v);
    }

    public void DrawText(string text, System.Numerics.Vector2 origin, float size, float rotationDegrees, ColorRGBA color) =>
        _steps.Add(new Step(0, 0, text, origin, size, rotationDegrees, color, 0, 0, 0, 0, StepKind.Text));

    public System.Numerics.Vector2 MeasureText(string text, float size) =>
        Measurer?.MeasureText(text, size) ?? new System.Numerics.Vector2(text.Length * size * 0.56f, size);

    public void PushClip(int x, int y, int width, int height) =>
        _steps.Add(new Step(0, 0, null, default, 0, 0, default, x, y, width, height, StepKind.PushClip));

    public void PopClip() => _steps.Add(new Step(0, 0, null, default, 0, 0, default, 0, 0, 0, 0, StepKind.PopClip));

    /// <summary>The whole canvas pixels the drawing can touch (text is given its measured box, turned either way).</summary>
    public RectInt Bounds()
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        void Take(System.Numerics.Vector2 q) { x0 = MathF.Min(x0, q.X); y0 = MathF.Min(y0, q.Y); x1 = MathF.Max(x1, q.X); y1 = MathF.Max(y1, q.Y); }
        foreach (var v in _vertices) Take(v.Position);
        foreach (var s in _steps)
            if (s.Kind == StepKind.Text)
            {
                var box = MeasureText(s.Text!, s.Size);
                var reach = box.Length() + s.Size;
                Take(s.Origin - new System.Numerics.Vector2(reach)); Take(s.Origin + new System.Numerics.Vector2(reach));
            }
        if (x0 > x1) return new RectInt(0, 0, 0, 0);
        var left = (int)MathF.Floor(x0) - 1; var top = (int)MathF.Floor(y0) - 1;
        return new RectInt(left, top, (int)MathF.Ceiling(x1) + 1 - left, (int)MathF.Ceiling(y1) + 1 - top);
    }

    /// <summary>Exactly the same drawing, vertex for vertex.</summary>
    public bool SameAs(PictureRecorder other) =>
        _steps.Count == other._steps.Count && _vertices.Count == other._vertices.Count
        && CollectionsMarshal.AsSpan(_steps).SequenceEqual(CollectionsMarshal.AsSpan(other._steps))
        && MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(_vertices)).SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(other._vertices)));

    /// <summary>Hands the drawing to a backend as it was taken down.</summary>
    public void PlayBack(IRenderBackend target)
    {
        var all = CollectionsMarshal.AsSpan(_vertices);
        foreach (var s in _steps)
            switch (s.Kind)
            {
                case StepKind.Triangles: target.DrawTriangles(all.Slice(s.VertexStart, s.VertexCount)); break;
                case StepKind.Text: target.DrawText(s.Text!, s.Origin, s.Size, s.Rotation, s.Color); break;
                case StepKind.PushClip: target.PushClip(s.ClipX, s.ClipY, s.ClipW, s.ClipH); break;
                case StepKind.PopClip: target.PopClip(); break;
            }
    }

    private Painter? _painter;

    /// <summary>A painter that draws into this recorder.</summary>
    public Painter Painter => _painter ??= new Painter(this);
}

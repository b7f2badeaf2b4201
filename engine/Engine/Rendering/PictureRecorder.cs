using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Cryptwick.Engine.Platform;

namespace Cryptwick.Engine.Rendering;

/// <summary>Takes down what a stretch of art draws, to compare it with another frame's and to play it back.</summary>
internal sealed class PictureRecorder : IRenderBackend
{
    private readonly record struct Step(int VertexStart, int VertexCount, string? Text, Vector2 Origin, float Size,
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
        _vertices.AddRange(vertices[..usable]);
    }

    public void DrawText(string text, Vector2 origin, float size, float rotationDegrees, ColorRGBA color) =>
        _steps.Add(new Step(0, 0, text, origin, size, rotationDegrees, color, 0, 0, 0, 0, StepKind.Text));

    public Vector2 MeasureText(string text, float size)
    {
        if (Measurer == null) return new Vector2(text.Length * size * 0.56f, size);
        // a backend's measure depends on the text and the size alone, and the same few texts are
        // measured every frame (to lay them out and to find where they reach): each once
        if (!ReferenceEquals(Measurer, _measuredBy)) { _measured.Clear(); Array.Clear(_lastMeasured); _measuredBy = Measurer; }
        var bits = BitConverter.SingleToInt32Bits(size);
        // mostly the very same string as last frame: known by reference before it is hashed
        var slot = (int)((uint)RuntimeHelpers.GetHashCode(text) % (uint)_lastMeasured.Length);
        var last = _lastMeasured[slot];
        if (last.Text != null && ReferenceEquals(last.Text, text) && last.Size == bits) return last.Measure;
        var key = (text, bits);
        if (!_measured.TryGetValue(key, out var measure))
        {
            if (_measured.Count >= MostMeasured) _measured.Clear();
            _measured[key] = measure = Measurer.MeasureText(text, size);
        }
        _lastMeasured[slot] = (text, bits, measure);
        return measure;
    }

    private readonly (string? Text, int Size, Vector2 Measure)[] _lastMeasured = new (string?, int, Vector2)[16];

    private const int MostMeasured = 64;
    private readonly Dictionary<(string, int), Vector2> _measured = new();
    private IRenderBackend? _measuredBy;

    public void PushClip(int x, int y, int width, int height) =>
        _steps.Add(new Step(0, 0, null, default, 0, 0, default, x, y, width, height, StepKind.PushClip));

    public void PopClip() => _steps.Add(new Step(0, 0, null, default, 0, 0, default, 0, 0, 0, 0, StepKind.PopClip));

    /// <summary>The whole canvas pixels the drawing can touch (text is given its measured box, turned either way).</summary>
    public RectInt Bounds()
    {
        var box = new Box();
        box.TakeAll(CollectionsMarshal.AsSpan(_vertices));
        foreach (var s in _steps)
            if (s.Kind == StepKind.Text) TakeText(ref box, s);
        return box.ToRect();
    }

    /// <summary>Exactly the same drawing, vertex for vertex.</summary>
    public bool SameAs(PictureRecorder other) =>
        _steps.Count == other._steps.Count && _vertices.Count == other._vertices.Count
        && CollectionsMarshal.AsSpan(_steps).SequenceEqual(CollectionsMarshal.AsSpan(other._steps))
        && MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(_vertices)).SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(other._vertices)));

    /// <summary>
    /// Marks the canvas pixels where this drawing can differ from <paramref name="before"/>: each
    /// triangle that moved or changed colour, where it was and where it is. A drawing that kept its
    /// shape is compared triangle for triangle; otherwise everything between the common start and
    /// the common end counts, and so does all text of both.
    /// </summary>
    public void MarkChanges(PictureRecorder before, DirtyRegion region, RectInt? clip)
    {
        var now = CollectionsMarshal.AsSpan(_vertices);
        var was = CollectionsMarshal.AsSpan(before._vertices);
        if (SameShape(before))
        {
            var steps = CollectionsMarshal.AsSpan(_steps);
            var old = CollectionsMarshal.AsSpan(before._steps);
            for (var i = 0; i < steps.Length; i++)
            {
                var s = steps[i];
                switch (s.Kind)
                {
                    case StepKind.Triangles:
                        MarkChangedTriangles(now, was, s.VertexStart, s.VertexStart + s.VertexCount, region, clip);
                        break;
                    case StepKind.Text:
                        if (!s.Equals(old[i])) { MarkText(s, region, clip); before.MarkText(old[i], region, clip); }
                        break;
                    default:
                        if (!s.Equals(old[i])) { region.Add(Bounds(), clip); region.Add(before.Bounds(), clip); return; }
                        break;
                }
            }
            return;
        }

        // a different shape: what lies between the triangles both start and end with
        var front = 0;
        var limit = Math.Min(now.Length, was.Length) / 3 * 3;
        while (front < limit && SameTriangle(now.Slice(front, 3), was.Slice(front, 3))) front += 3;
        var back = 0;
        while (back < limit - front && SameTriangle(now.Slice(now.Length - back - 3, 3), was.Slice(was.Length - back - 3, 3))) back += 3;
        for (var v = front; v < now.Length - back; v += 3) MarkTriangle(now.Slice(v, 3), region, clip);
        for (var v = front; v < was.Length - back; v += 3) MarkTriangle(was.Slice(v, 3), region, clip);
        foreach (var s in _steps) if (s.Kind == StepKind.Text) MarkText(s, region, clip);
        foreach (var s in before._steps) if (s.Kind == StepKind.Text) before.MarkText(s, region, clip);
    }

    /// <summary>Marks every pixel the drawing can touch, triangle by triangle.</summary>
    public void MarkAll(DirtyRegion region, RectInt? clip = null)
    {
        var all = CollectionsMarshal.AsSpan(_vertices);
        for (var v = 0; v + 2 < all.Length; v += 3) MarkTriangle(all.Slice(v, 3), region, clip);
        foreach (var s in _steps) if (s.Kind == StepKind.Text) MarkText(s, region, clip);
    }

    /// <summary>The same steps with the same vertex counts, so triangles can be compared one for one.</summary>
    private bool SameShape(PictureRecorder other)
    {
        if (_steps.Count != other._steps.Count || _vertices.Count != other._vertices.Count) return false;
        for (var i = 0; i < _steps.Count; i++)
        {
            var (a, b) = (_steps[i], other._steps[i]);
            if (a.Kind != b.Kind || a.VertexStart != b.VertexStart || a.VertexCount != b.VertexCount) return false;
        }
        return true;
    }

    private const int TriangleBytes = 3 * 12;

    /// <summary>Marks the triangles between <paramref name="from"/> and <paramref name="end"/> that differ, where they were and where they are.</summary>
    private static void MarkChangedTriangles(ReadOnlySpan<Vertex> now, ReadOnlySpan<Vertex> was, int from, int end, DirtyRegion region, RectInt? clip)
    {
        var v = from;
        while (v < end)
        {
            // the run of triangles that kept their bits is passed over at once
            var same = MemoryMarshal.AsBytes(now[v..end]).CommonPrefixLength(MemoryMarshal.AsBytes(was[v..end]));
            v += same / TriangleBytes * 3;
            if (v >= end) return;
            var a = now.Slice(v, 3); var b = was.Slice(v, 3);
            if (!a.SequenceEqual(b))
            {
                var (ra, rb) = TriangleBoxes(a, b);
                region.Add(ra, clip);
                // marking the same place twice changes nothing
                if (!rb.Equals(ra)) region.Add(rb, clip);
            }
            v += 3;
        }
    }

    /// <summary>
    /// Equal vertex for vertex (as <see cref="Vertex"/> compares them); the same bits are the
    /// usual case and are equal for certain, so only triangles whose bits differ are compared by value.
    /// </summary>
    private static bool SameTriangle(ReadOnlySpan<Vertex> a, ReadOnlySpan<Vertex> b) =>
        MemoryMarshal.AsBytes(a).SequenceEqual(MemoryMarshal.AsBytes(b)) || a.SequenceEqual(b);

    private static void MarkTriangle(ReadOnlySpan<Vertex> t, DirtyRegion region, RectInt? clip) => region.Add(TriangleBox(t), clip);

    /// <summary>
    /// <see cref="TriangleBox"/> of two triangles at once, both in one vector (x and y of the one,
    /// x and y of the other); corners that are not finite are left to the one-by-one way.
    /// </summary>
    private static (RectInt, RectInt) TriangleBoxes(ReadOnlySpan<Vertex> a, ReadOnlySpan<Vertex> b)
    {
        static Vector128<float> Corner(ReadOnlySpan<Vertex> a, ReadOnlySpan<Vertex> b, int i) =>
            Vector128.Create(a[i].Position.X, a[i].Position.Y, b[i].Position.X, b[i].Position.Y);
        var (c0, c1, c2) = (Corner(a, b, 0), Corner(a, b, 1), Corner(a, b, 2));
        var limit = Vector128.Create(0x7F800000);
        var finite = Vector128.LessThan(c0.AsInt32() & Vector128.Create(0x7FFFFFFF), limit)
            & Vector128.LessThan(c1.AsInt32() & Vector128.Create(0x7FFFFFFF), limit)
            & Vector128.LessThan(c2.AsInt32() & Vector128.Create(0x7FFFFFFF), limit);
        if (finite != Vector128<int>.AllBitsSet) return (TriangleBox(a), TriangleBox(b));
        // of two equal zeros either may be kept: the whole pixels are the same
        var low = Vector128.ConvertToInt32(Vector128.Floor(Vector128.MinNative(Vector128.MinNative(c0, c1), c2))) - Vector128<int>.One;
        var high = Vector128.ConvertToInt32(Vector128.Ceiling(Vector128.MaxNative(Vector128.MaxNative(c0, c1), c2))) + Vector128<int>.One;
        var size = high - low;
        return (new RectInt(low[0], low[1], size[0], size[1]), new RectInt(low[2], low[3], size[2], size[3]));
    }

    /// <summary>As a <see cref="Box"/> taking the triangle's three corners, with less to do: a changed figure marks thousands a frame.</summary>
    private static RectInt TriangleBox(ReadOnlySpan<Vertex> t)
    {
        float x0 = float.PositiveInfinity, y0 = float.PositiveInfinity, x1 = float.NegativeInfinity, y1 = float.NegativeInfinity;
        for (var i = 0; i < 3; i++)
        {
            var (x, y) = (t[i].Position.X, t[i].Position.Y);
            if (!float.IsFinite(x) || !float.IsFinite(y)) continue;
            // which of two equal zeros is kept makes no difference to the whole pixels
            if (x < x0) x0 = x;
            if (x > x1) x1 = x;
            if (y < y0) y0 = y;
            if (y > y1) y1 = y;
        }
        if (x0 > x1) return new RectInt(0, 0, 0, 0);
        var left = (int)MathF.Floor(x0) - 1; var top = (int)MathF.Floor(y0) - 1;
        return new RectInt(left, top, (int)MathF.Ceiling(x1) + 1 - left, (int)MathF.Ceiling(y1) + 1 - top);
    }

    private void MarkText(Step s, DirtyRegion region, RectInt? clip)
    {
        var box = new Box();
        TakeText(ref box, s);
        region.Add(box.ToRect(), clip);
    }

    private void TakeText(ref Box box, Step s)
    {
        var size = MeasureText(s.Text!, s.Size);
        var reach = size.Length() + s.Size;
        box.Take(s.Origin - new Vector2(reach));
        box.Take(s.Origin + new Vector2(reach));
    }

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

    /// <summary>
    /// Plays back only the triangles that can reach into <paramref name="area"/> (the backend is
    /// clipped to it already): the others would not change a pixel there, and leaving them out
    /// keeps a small repaint cheap.
    /// </summary>
    public void PlayBack(IRenderBackend target, RectInt area)
    {
        var all = CollectionsMarshal.AsSpan(_vertices);
        float ax0 = area.X - 1, ay0 = area.Y - 1, ax1 = area.X + area.Width + 1, ay1 = area.Y + area.Height + 1;
        foreach (var s in _steps)
            switch (s.Kind)
            {
                case StepKind.Triangles:
                    var run = -1;
                    var end = s.VertexStart + s.VertexCount;
                    for (var v = s.VertexStart; v < end; v += 3)
                    {
                        var (a, b, c) = (all[v].Position, all[v + 1].Position, all[v + 2].Position);
                        var outside = MathF.Max(a.X, MathF.Max(b.X, c.X)) < ax0 || MathF.Min(a.X, MathF.Min(b.X, c.X)) > ax1
                            || MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < ay0 || MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) > ay1;
                        if (!outside) { if (run < 0) run = v; continue; }
                        if (run >= 0) { target.DrawTriangles(all[run..v]); run = -1; }
                    }
                    if (run >= 0) target.DrawTriangles(all[run..end]);
                    break;
                case StepKind.Text: target.DrawText(s.Text!, s.Origin, s.Size, s.Rotation, s.Color); break;
                case StepKind.PushClip: target.PushClip(s.ClipX, s.ClipY, s.ClipW, s.ClipH); break;
                case StepKind.PopClip: target.PopClip(); break;
            }
    }

    /// <summary>As <see cref="PlayBack(IRenderBackend, RectInt)"/>, inside <paramref name="clip"/> when there is one.</summary>
    public void PlayBackClipped(RectInt? clip, RectInt area, IRenderBackend target)
    {
        if (clip is { } c) target.PushClip(c.X, c.Y, c.Width, c.Height);
        PlayBack(target, area);
        if (clip != null) target.PopClip();
    }

    private Painter? _painter;

    /// <summary>A painter that draws into this recorder.</summary>
    public Painter Painter => _painter ??= new Painter(this);

    /// <summary>Grows around points; whole pixels with one to spare on each side, as a rasterizer may touch them.</summary>
    private struct Box
    {
        private float _x0, _y0, _x1, _y1;
        private bool _any;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Take(Vector2 q)
        {
            if (!float.IsFinite(q.X) || !float.IsFinite(q.Y)) return;
            if (!_any) { _x0 = _x1 = q.X; _y0 = _y1 = q.Y; _any = true; return; }
            _x0 = MathF.Min(_x0, q.X); _y0 = MathF.Min(_y0, q.Y); _x1 = MathF.Max(_x1, q.X); _y1 = MathF.Max(_y1, q.Y);
        }

        /// <summary>As <see cref="Take"/> for every vertex, two at a time in one vector (whole pictures, every frame).</summary>
        public void TakeAll(ReadOnlySpan<Vertex> vertices)
        {
            // lanes x, y of one vertex and x, y of the next; a vertex whose x or y is not finite is left out
            var low = Vector128.Create(float.PositiveInfinity); var high = Vector128.Create(float.NegativeInfinity);
            var i = 0;
            for (; i + 1 < vertices.Length; i += 2)
            {
                var c = Vector128.Create(vertices[i].Position.X, vertices[i].Position.Y, vertices[i + 1].Position.X, vertices[i + 1].Position.Y);
                var finite = Vector128.LessThan(c.AsInt32() & Vector128.Create(0x7FFFFFFF), Vector128.Create(0x7F800000));
                finite &= Vector128.Shuffle(finite, Vector128.Create(1, 0, 3, 2));
                // which of two equal zeros is kept makes no difference to the whole pixels
                low = Vector128.MinNative(low, Vector128.ConditionalSelect(finite.AsSingle(), c, Vector128.Create(float.PositiveInfinity)));
                high = Vector128.MaxNative(high, Vector128.ConditionalSelect(finite.AsSingle(), c, Vector128.Create(float.NegativeInfinity)));
            }
            float x0 = MathF.Min(low[0], low[2]), y0 = MathF.Min(low[1], low[3]), x1 = MathF.Max(high[0], high[2]), y1 = MathF.Max(high[1], high[3]);
            if (i < vertices.Length)
            {
                var (x, y) = (vertices[i].Position.X, vertices[i].Position.Y);
                if (float.IsFinite(x) && float.IsFinite(y)) { x0 = MathF.Min(x0, x); x1 = MathF.Max(x1, x); y0 = MathF.Min(y0, y); y1 = MathF.Max(y1, y); }
            }
            if (x0 > x1) return; // nothing finite
            Take(new Vector2(x0, y0));
            Take(new Vector2(x1, y1));
        }

        public readonly RectInt ToRect()
        {
            if (!_any) return new RectInt(0, 0, 0, 0);
            var left = (int)MathF.Floor(_x0) - 1; var top = (int)MathF.Floor(_y0) - 1;
            return new RectInt(left, top, (int)MathF.Ceiling(_x1) + 1 - left, (int)MathF.Ceiling(_y1) + 1 - top);
        }
    }
}

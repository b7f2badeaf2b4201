using Cryptwick.Engine.Mathematics;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The outline and the two rims of a shaded (or only outlined) shape, kept by the shape's exact
/// points and the sizes they were made for: art draws the same shapes at the same scale frame
/// after frame, and these insets take the longest of its parts to work out. A shape seen again
/// gets the very points made the first time. Each thread keeps its own.
/// </summary>
internal sealed class ShapeInsets
{
    private Vector2[] _points = [], _outline = [], _light = [], _fill = [];
    private int _count, _outlineBits, _pixelBits;
    private bool _outlined, _rimmed;

    /// <summary>The shape grown by the outline width (none when it was asked for without one).</summary>
    public ReadOnlySpan<Vector2> Outline => _outline.AsSpan(0, _count);
    /// <summary>The light rim: shrunk by the rim and moved towards the light.</summary>
    public ReadOnlySpan<Vector2> Light => _light.AsSpan(0, _count);
    /// <summary>The fill: shrunk a little more, moved less.</summary>
    public ReadOnlySpan<Vector2> Fill => _fill.AsSpan(0, _count);

    // a fixed number of places, each holding the shape last seen there: shapes that change every
    // frame only take a place over, nothing grows
    private const int Places = 512;
    [ThreadStatic] private static ShapeInsets?[]? _places;

    /// <summary>
    /// The insets of a shape of three or more points: its outline for a width of
    /// <paramref name="outline"/>, its rims for a canvas pixel of <paramref name="pixel"/> local
    /// units (each only when given). Good until the next call on this thread.
    /// </summary>
    public static ShapeInsets Of(ReadOnlySpan<Vector2> pts, float? outline, float? pixel)
    {
        int outlineBits = BitConverter.SingleToInt32Bits(outline ?? 0), pixelBits = BitConverter.SingleToInt32Bits(pixel ?? 0);
        var place = (int)(PointsHash.Of(pts, (ulong)(uint)outlineBits << 32 | (uint)pixelBits) >> (64 - 9));
        _places ??= new ShapeInsets?[Places];
        var known = _places[place] ??= new ShapeInsets();
        if (known._count == pts.Length && known._outlined == outline.HasValue && known._rimmed == pixel.HasValue
            && known._outlineBits == outlineBits && known._pixelBits == pixelBits
            && MemoryMarshal.AsBytes(known._points.AsSpan(0, known._count)).SequenceEqual(MemoryMarshal.AsBytes(pts)))
            return known;
        known.Make(pts, outline, pixel);
        (known._outlineBits, known._pixelBits, known._outlined, known._rimmed) = (outlineBits, pixelBits, outline.HasValue, pixel.HasValue);
        return known;
    }

    private void Make(ReadOnlySpan<Vector2> pts, float? outline, float? pixelOrNone)
    {
        var n = pts.Length;
        if (_points.Length < n) { _points = new Vector2[n]; _outline = new Vector2[n]; _light = new Vector2[n]; _fill = new Vector2[n]; }
        pts.CopyTo(_points);
        _count = n;
        var sign = PolygonMath.OutwardSign(pts);
        if (outline is { } width) PolygonMath.Inflate(pts, width, sign, _outline);
        if (pixelOrNone is not { } pixel) return;
        var rim = Math.Clamp(PolygonMath.MinExtent(pts) * 0.07f, pixel, 7f * pixel);
        PolygonMath.InflateOffset(pts, -rim, sign, FigureKit.LightDirection * rim * 0.9f, _light);
        PolygonMath.InflateOffset(pts, -rim * 1.1f, sign, FigureKit.LightDirection * rim * 0.35f, _fill);
    }
}

/*
 * Overlaps and hit-tests pixel rectangles whose right and bottom edges lie just outside them.
 */
namespace Cryptwick.Engine.Rendering;

/// <summary>A rectangle of canvas pixels (origin top-left, y down).</summary>
public readonly record struct RectInt(int X, int Y, int Width, int Height)
{
    public RectInt Intersect(RectInt o)
    {
        var x0 = Math.Max(X, o.X); var y0 = Math.Max(Y, o.Y);
        var x1 = Math.Min(X + Width, o.X + o.Width); var y1 = Math.Min(Y + Height, o.Y + o.Height);
        // Without the clamp, rectangles that miss each other get negative sizes: spans 0–10 and
        // 15–20 give 10 - 15 = -5, kept as width 0.
        return new RectInt(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    public bool Contains(System.Numerics.Vector2 p) => p.X >= X && p.X < X + Width && p.Y >= Y && p.Y < Y + Height;
}

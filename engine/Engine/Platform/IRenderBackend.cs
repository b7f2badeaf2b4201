using System.Numerics;

namespace Cryptwick.Engine.Platform;

/// <summary>
/// Draws on the 720 x 1280 canvas. Everything the game shows is tessellated by the engine into
/// coloured triangles, plus text, so a backend stays small.
/// </summary>
public interface IRenderBackend
{
    void BeginCanvas(ColorRGBA clear);

    /// <summary>Draws triangles: every three vertices make one, counter-clockwise or not.</summary>
    void DrawTriangles(ReadOnlySpan<Vertex> vertices);

    /// <summary>Draws one line of text with its top-left corner at <paramref name="origin"/>
    /// before rotating about that point by <paramref name="rotationDegrees"/> (clockwise on screen).</summary>
    void DrawText(string text, Vector2 origin, float size, float rotationDegrees, ColorRGBA color);

    /// <summary>Width and height of one line of text at the given size.</summary>
    Vector2 MeasureText(string text, float size);

    /// <summary>Limits drawing to a rectangle of the canvas until <see cref="PopClip"/>.</summary>
    void PushClip(int x, int y, int width, int height);
    void PopClip();

    void EndCanvas();
}

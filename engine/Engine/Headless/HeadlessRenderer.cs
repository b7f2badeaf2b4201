using System.Numerics;
using Cryptwick.Engine.Platform;

namespace Cryptwick.Engine.Headless;

/// <summary>Takes the drawing and throws it away, counting it; text is measured by a fixed rule.</summary>
public sealed class HeadlessRenderer : IRenderBackend
{
    public long Triangles { get; private set; }
    public long Texts { get; private set; }
    private int _clipDepth;

    public void BeginCanvas(ColorRGBA clear) { Triangles = 0; Texts = 0; }
    public void DrawTriangles(ReadOnlySpan<Vertex> vertices) => Triangles += vertices.Length / 3;
    public void DrawText(string text, Vector2 origin, float size, float rotationDegrees, ColorRGBA color) => Texts++;

    /// <summary>About the proportions of a sans-serif bold face.</summary>
    public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.56f, size);

    public void PushClip(int x, int y, int width, int height) => _clipDepth++;
    public void PopClip() => _clipDepth = Math.Max(0, _clipDepth - 1);
    public void EndCanvas() { }
}

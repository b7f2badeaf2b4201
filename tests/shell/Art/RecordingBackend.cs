/*
 * Collects painter output in one list that BeginCanvas empties; text and clip calls leave no
 * trace, so triangles outside a clip still count.
 */
using System.Numerics;
using Cryptwick.Engine.Platform;

namespace Cryptwick.Tests.Shell.Art;

/// <summary>Keeps every vertex drawn, so a test can count triangles and look at where they landed.</summary>
public sealed class RecordingBackend : IRenderBackend
{
    public List<Vertex> Vertices { get; } = new();
    public int Triangles => Vertices.Count / 3;

    public void BeginCanvas(ColorRGBA clear) => Vertices.Clear();
    public void DrawTriangles(ReadOnlySpan<Vertex> vertices) => Vertices.AddRange(vertices.ToArray());
    public void DrawText(string text, Vector2 origin, float size, float rotationDegrees, ColorRGBA color) { }
    /// <summary>
    /// Half the size per character: ten characters at size 20 measure 100 by 20.
    /// </summary>
    public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.5f, size);
    public void PushClip(int x, int y, int width, int height) { }
    public void PopClip() { }
    public void EndCanvas() { }

    /// <summary>
    /// True for an empty list, so callers check the triangle count too.
    /// </summary>
    public bool AllFinite() => Vertices.All(v => float.IsFinite(v.Position.X) && float.IsFinite(v.Position.Y));
}

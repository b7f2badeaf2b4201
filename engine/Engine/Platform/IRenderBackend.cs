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

    // ---- pictures: canvas-sized off-screen textures for art that seldom changes ----

    /// <summary>Whether this backend keeps pictures (a headless one does not: nothing is seen).</summary>
    bool SupportsPictures => false;

    /// <summary>A new picture, or -1 when none can be made.</summary>
    int CreatePicture() => -1;

    /// <summary>Drawing goes into the picture, cleared first, until <see cref="EndPicture"/>. With
    /// <paramref name="opaqueBackground"/> it starts from that colour and is later copied as it is
    /// (the bottom of the canvas); otherwise it starts transparent and keeps its colours
    /// premultiplied, to be laid over whatever lies below it.</summary>
    void BeginPicture(int picture, ColorRGBA? opaqueBackground) => throw new NotSupportedException();

    /// <summary>Drawing goes back to the canvas.</summary>
    void EndPicture() => throw new NotSupportedException();

    /// <summary>Draws the part of a picture inside a canvas rectangle where it belongs (copied when
    /// it was made opaque); the rest of it is empty.</summary>
    void DrawPicture(int picture, int x, int y, int width, int height) => throw new NotSupportedException();

    /// <summary>Draws several parts of a picture at once, each where it belongs.</summary>
    void DrawPictureParts(int picture, ReadOnlySpan<Rendering.RectInt> parts)
    {
        foreach (var r in parts) DrawPicture(picture, r.X, r.Y, r.Width, r.Height);
    }

    void ReleasePicture(int picture) { }

    // ---- a canvas that keeps its pixels from one frame to the next ----

    /// <summary>Whether the canvas keeps last frame's pixels, so a frame can draw only what changed.</summary>
    bool RetainsCanvas => false;

    /// <summary>Drawing goes onto the canvas as the last frame left it, until <see cref="EndCanvas"/>.</summary>
    void ResumeCanvas() => throw new NotSupportedException();

    /// <summary>Sets every pixel inside the current clip to <paramref name="color"/>, alpha and all.</summary>
    void ClearClip(ColorRGBA color) => throw new NotSupportedException();
}

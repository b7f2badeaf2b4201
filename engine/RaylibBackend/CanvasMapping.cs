using System.Numerics;

namespace Cryptwick.Engine.RaylibBackend;

/// <summary>
/// Where the 720 x 1280 canvas sits in a window of any size: scaled to fit, centred, bars beside
/// it. Drawing and the mouse both go through these two functions so they can never disagree.
/// </summary>
public static class CanvasMapping
{
    public const int CanvasWidth = 720;
    public const int CanvasHeight = 1280;

    /// <summary>Scale of the canvas and the window position of its top-left corner. A window with
    /// no area (minimised) gets scale 0.</summary>
    public static (float Scale, Vector2 Offset) Layout(int windowW, int windowH)
    {
        if (windowW <= 0 || windowH <= 0) return (0f, Vector2.Zero);
        float scale = MathF.Min(windowW / (float)CanvasWidth, windowH / (float)CanvasHeight);
        // whole-pixel offsets keep the canvas edges sharp
        var offset = new Vector2(
            MathF.Floor((windowW - CanvasWidth * scale) / 2f),
            MathF.Floor((windowH - CanvasHeight * scale) / 2f));
        return (scale, offset);
    }

    /// <summary>Maps a window position to canvas pixels; points on the bars land outside the canvas.
    /// With no window area the result is (-1, -1), off the canvas.</summary>
    public static Vector2 WindowToCanvas(Vector2 mouse, int windowW, int windowH)
    {
        var (scale, offset) = Layout(windowW, windowH);
        if (scale <= 0f) return new Vector2(-1f, -1f);
        return (mouse - offset) / scale;
    }
}

using System.Numerics;
using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Engine.Rendering;

/// <summary>
/// The scene's orthographic camera: 100 canvas pixels per world unit, the canvas centre at the
/// camera's position. Moving the camera's object (a shake) moves the world, not overlay UI.
/// </summary>
public sealed class Camera : Component
{
    public const float PixelsPerUnit = 100f;
    public Color backgroundColor = new(0.05f, 0.04f, 0.06f);

    /// <summary>The first camera of the playing scene.</summary>
    public static Camera? main => EngineContext.HasCurrent ? GameObject.FindObjectOfType<Camera>() : null;

    private static Vector2 Offset
    {
        get
        {
            var cam = main;
            if (cam == null) return Vector2.Zero;
            var p = cam.transform.position;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>World to canvas pixels, camera included.</summary>
    public static Affine2D WorldToCanvasMatrix
    {
        get
        {
            var o = Offset;
            return Affine2D.Translation(Input.Screen.width / 2f, Input.Screen.height / 2f)
                 * Affine2D.Scale(PixelsPerUnit, -PixelsPerUnit)
                 * Affine2D.Translation(-o.X, -o.Y);
        }
    }

    /// <summary>World to canvas pixels for overlay canvases, which ignore the camera.</summary>
    public static Affine2D OverlayMatrix =>
        Affine2D.Translation(Input.Screen.width / 2f, Input.Screen.height / 2f) * Affine2D.Scale(PixelsPerUnit, -PixelsPerUnit);

    public static Vector3 CanvasToWorld(Vector2 canvas)
    {
        var p = WorldToCanvasMatrix.Inverse().Apply(canvas);
        return new Vector3(p.X, p.Y, 0);
    }

    public static Vector2 WorldToCanvas(Vector3 world) => WorldToCanvasMatrix.Apply(new Vector2(world.X, world.Y));

    /// <summary>Screen pixels (origin bottom-left) to world units.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => CanvasToWorld(new Vector2(screen.X, Input.Screen.height - screen.Y));

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var c = WorldToCanvas(world);
        return new Vector3(c.X, Input.Screen.height - c.Y, world.Z);
    }
}

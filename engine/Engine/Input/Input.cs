using System.Numerics;
using Cryptwick.Engine.Platform;

namespace Cryptwick.Engine.Input;

/// <summary>
/// Keyboard and pointer as the game reads them. The mouse is the phone's finger; Escape is the
/// phone's back key. Positions are screen pixels of the 720 x 1280 canvas, origin bottom-left.
/// </summary>
public static class Input
{
    private static InputState S => EngineContext.Current.Input;

    public static bool GetKey(Key k) => S.Held(k);
    public static bool GetKeyDown(Key k) => S.WentDown(k);
    public static bool GetKeyUp(Key k) => S.WentUp(k);

    /// <summary>Button 0 is the left mouse button (the touch); no other button exists.</summary>
    public static bool GetMouseButton(int button) => button == 0 && S.PointerHeld;
    public static bool GetMouseButtonDown(int button) => button == 0 && S.PointerWentDown;
    public static bool GetMouseButtonUp(int button) => button == 0 && S.PointerWentUp;

    public static Vector3 mousePosition => new(S.Pointer.X, Screen.height - S.Pointer.Y, 0);

    /// <summary>The pointer in world units.</summary>
    public static Vector3 pointerWorld => Rendering.Camera.CanvasToWorld(S.Pointer);

    public static bool anyKeyDown => S.PointerWentDown;
}

using System.Numerics;

namespace Cryptwick.Engine.Platform;

/// <summary>The mouse and keyboard as one frame saw them.</summary>
public sealed class InputSnapshot
{
    /// <summary>Pointer in canvas pixels (origin top-left, y down); may lie outside the canvas.</summary>
    public Vector2 Pointer;
    public bool PointerHeld;
    /// <summary>Mouse wheel movement since the last poll (positive = away from the user).</summary>
    public float Scroll;
    public readonly HashSet<Key> KeysHeld = new();
    /// <summary>Keys that went down since the last poll even if already up again.</summary>
    public readonly HashSet<Key> KeysPressed = new();
}

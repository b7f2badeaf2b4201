using System.Numerics;

namespace Cryptwick.Engine.UI;

/// <summary>One pointer event: where (screen pixels, origin bottom-left, like Input.mousePosition) and on what.</summary>
public sealed class PointerEventData
{
    public Vector2 position;
    /// <summary>The same point in canvas pixels (origin top-left).</summary>
    public Vector2 canvasPosition;
    public Vector2 delta;
    public Vector2 pressPosition;
    public Vector3 worldPosition;
    public float scrollDelta;
    public GameObject? pointerPress;
    public GameObject? pointerEnter;
    public GameObject? pointerDrag;
    public bool dragging;
    public int clickCount;
}

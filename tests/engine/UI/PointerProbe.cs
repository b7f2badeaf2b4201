/*
 * Appends a fixed word to one list as each event arrives, so a test can compare the whole
 * sequence, with its order and repeats, in a single assertion.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tests.Engine.UI;

/// <summary>Records the pointer events it is sent.</summary>
public sealed class PointerProbe : Behaviour,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public readonly List<string> Events = new();
    /// <summary>
    /// Holds one entry for each "drag" in Events, in the same order.
    /// </summary>
    public readonly List<float> DragDeltasX = new();
    /// <summary>
    /// Stays null until the first release, and each later release overwrites it.
    /// </summary>
    public GameObject? PressedOnUp;

    public void OnPointerEnter(PointerEventData e) => Events.Add("enter");
    public void OnPointerExit(PointerEventData e) => Events.Add("exit");
    public void OnPointerDown(PointerEventData e) => Events.Add("down");

    public void OnPointerUp(PointerEventData e)
    {
        Events.Add("up");
        PressedOnUp = e.pointerPress;
    }

    public void OnBeginDrag(PointerEventData e) => Events.Add("begin drag");

    public void OnDrag(PointerEventData e)
    {
        Events.Add("drag");
        DragDeltasX.Add(e.delta.X);
    }

    public void OnEndDrag(PointerEventData e) => Events.Add("end drag");
}

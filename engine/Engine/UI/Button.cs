namespace Cryptwick.Engine.UI;

/// <summary>A control that runs its click listeners, in order, when pressed and released over it.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public ButtonClickedEvent onClick = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        onClick.Invoke();
    }
}

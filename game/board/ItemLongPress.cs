using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.Board;

/// <summary>On an item icon: a press held for <see cref="holdTime"/> opens the item's info panel instead of tapping it.</summary>
public sealed class ItemLongPress : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public float holdTime = 0.6f;
    public Items_Manager? itemManager;
    public bool held;
    public ActionEvent onLongPress = new();

    public void OnPointerDown(PointerEventData eventData) { }
    public void OnPointerUp(PointerEventData eventData) { }
    public void OnPointerExit(PointerEventData eventData) { }
    public void OnLongPress() { }
}

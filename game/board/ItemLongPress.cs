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

    public override void Awake() => itemManager = BoardObjects.FindComponent<Items_Manager>(Items_Manager.ObjectName);

    private Button? IconButton => GetComponent<Button>() ?? BoardObjects.FirstButton(gameObject);

    public void OnPointerDown(PointerEventData eventData)
    {
        held = false;
        var b = IconButton;
        if (b != null) b.interactable = false;
        Invoke(nameof(OnLongPress), holdTime);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        CancelInvoke(nameof(OnLongPress));
        // a short press still counts as a tap on the icon
        if (held) return;
        var b = IconButton;
        if (b != null) b.interactable = true;
    }

    public void OnPointerExit(PointerEventData eventData) => CancelInvoke(nameof(OnLongPress));

    public void OnLongPress()
    {
        held = true;
        onLongPress.Invoke();
        (itemManager ??= BoardObjects.FindComponent<Items_Manager>(Items_Manager.ObjectName))?.ShowInfoAbout(gameObject.name);
    }
}

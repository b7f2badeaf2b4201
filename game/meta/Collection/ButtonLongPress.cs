using System.Numerics;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.UI;

namespace Cryptwick.Meta.Collection;

/// <summary>
/// On every collection card: holding it for <see cref="holdTime"/> opens its card info instead of
/// the popup that a short tap opens.
/// </summary>
public sealed class ButtonLongPress : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public float holdTime = 0.6f;
    public CardCollectionManager? cardManager;
    public bool held;
    /// <summary>Further actions of the scene data, run when the hold completes.</summary>
    public ActionEvent onLongPress = new();

    /// <summary>A press that wanders this far (canvas pixels) is scrolling the grid, not holding a card.</summary>
    public const float ScrollSlack = 12f;

    private Vector2 _pressedAt;

    public override void Awake() =>
        cardManager = GameObject.Find(CardCollectionManager.ObjectName)?.GetComponent<CardCollectionManager>();

    private Button? OwnButton => GetComponent<Button>();

    public void OnPointerDown(PointerEventData eventData)
    {
        held = false;
        _pressedAt = eventData.position;
        if (OwnButton != null) OwnButton.interactable = false;
        CancelInvoke(nameof(OnLongPress));
        Invoke(nameof(OnLongPress), holdTime);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        CancelInvoke(nameof(OnLongPress));
        // a short tap stays a tap and opens the popup
        if (!held && OwnButton != null) OwnButton.interactable = true;
    }

    public void OnPointerExit(PointerEventData eventData) => CancelInvoke(nameof(OnLongPress));

    public override void Update()
    {
        if (!IsInvoking(nameof(OnLongPress))) return;
        var pointer = Engine.Input.Input.mousePosition;
        var at = new Vector2(pointer.X, pointer.Y);
        if (Vector2.Distance(at, _pressedAt) > ScrollSlack) CancelInvoke(nameof(OnLongPress));
    }

    public void OnLongPress()
    {
        Log.Info("LongPressName " + gameObject.name);
        held = true;
        onLongPress.Invoke();
        Log.Info(gameObject.name + " Long Press");
        var id = GetComponent<Card_Script>()?.cardID ?? 0;
        cardManager ??= GameObject.Find(CardCollectionManager.ObjectName)?.GetComponent<CardCollectionManager>();
        cardManager?.OpenCardInfo(id);
    }
}

/*
 * Holds the pointer and enabled state of a control and turns it into one tint on its target
 * graphic. Pointer handlers, the interactable setter and the enable and disable hooks change the
 * state and then call ApplyTint, which recomputes the colour from scratch. IsInteractable is a
 * separate query that also consults the parents, and the handlers here record the pointer without
 * asking it.
 */
using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Engine.UI;

/// <summary>
/// A control that can be switched off for input without hiding it. Its target graphic is tinted
/// by state: normal, hovered, pressed, disabled.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _interactable = true;
    protected bool isPointerInside, isPointerDown;

    public Graphic? targetGraphic;
    public Color normalColor = Color.white;
    public Color highlightedColor = new(0.96f, 0.96f, 0.96f);
    public Color pressedColor = new(0.78f, 0.78f, 0.78f);
    public Color disabledColor = new(0.55f, 0.55f, 0.55f, 0.8f);
    /// <summary>Whether the state tints the target graphic.</summary>
    public bool tintTransition = true;

    public bool interactable
    {
        get => _interactable;
        set { _interactable = value; ApplyTint(); }
    }

    /// <summary>Interactable, enabled and not inside a group that refuses input.</summary>
    public bool IsInteractable()
    {
        if (!_interactable || !isActiveAndEnabled) return false;
        // The walk starts at the control's own object and goes up to the root, so one refusing
        // group at any level is enough.
        for (var t = transform; t != null; t = t.parent)
        {
            var g = t.gameObject.GetComponent<CanvasGroup>();
            if (g != null && !g.interactable) return false;
        }
        return true;
    }

    public override void Awake() { targetGraphic ??= GetComponent<Graphic>(); }
    public override void OnEnable() => ApplyTint();
    /// <summary>
    /// The flags are cleared before tinting, so a control disabled while pressed does not come back
    /// looking pressed.
    /// </summary>
    public override void OnDisable() { isPointerDown = isPointerInside = false; ApplyTint(); }

    private void ApplyTint()
    {
        // The first match wins: disabled, pressed, hovered, normal. A press dragged off the
        // control therefore keeps pressedColor until the pointer is released.
        if (!tintTransition || targetGraphic == null || targetGraphic.IsDestroyed) return;
        targetGraphic.StateTint = !_interactable ? disabledColor : isPointerDown ? pressedColor : isPointerInside ? highlightedColor : normalColor;
    }

    public virtual void OnPointerDown(PointerEventData eventData) { isPointerDown = true; ApplyTint(); }
    public virtual void OnPointerUp(PointerEventData eventData) { isPointerDown = false; ApplyTint(); }
    public virtual void OnPointerEnter(PointerEventData eventData) { isPointerInside = true; ApplyTint(); }
    public virtual void OnPointerExit(PointerEventData eventData) { isPointerInside = false; ApplyTint(); }

    internal override Component CloneShallow()
    {
        var s = (Selectable)base.CloneShallow();
        s.isPointerDown = s.isPointerInside = false;
        return s;
    }
}

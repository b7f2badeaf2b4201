using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.App;

/// <summary>Whether an object can be clicked right now, and where: the way a player would find it.</summary>
public static class Clicks
{
    /// <summary>Handles a click (an interactable button or a pointer handler) and is what the pointer finds at its centre.</summary>
    /// <param name="targets">what the pointer finds now, when many objects are asked about in one go</param>
    public static bool CanClick(EngineContext ctx, GameObject o, EventSystem.PointerTargets? targets = null) => ClickPoint(ctx, o, targets) != null;

    public static Vector2? ClickPoint(EngineContext ctx, GameObject o, EventSystem.PointerTargets? targets = null)
    {
        if (o.IsDestroyed || !o.activeInHierarchy) return null;
        var button = o.GetComponent<Button>();
        if (button != null && !button.IsInteractable()) return null;
        var handles = o.GetComponents<Component>().Any(c =>
            c is (IPointerClickHandler or IPointerDownHandler or IPointerUpHandler) && (c is not Behaviour b || b.isActiveAndEnabled));
        if (!handles) return null;
        targets ??= ctx.Events.Targets();
        var centre = targets.CanvasCenterOf(o);
        if (centre is not { } point) return null;
        // the pointer must reach it: what lies on top, up through its parents, leads to this object
        var top = targets.RaycastTop(point);
        for (var t = top?.transform; t != null; t = t.parent)
            if (t.gameObject == o) return point;
        return null;
    }
}

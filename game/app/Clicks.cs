using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.App;

/// <summary>
/// Whether an object can be clicked right now, and where: the way a player would find it. The
/// scene dump, the script's click and the monkey all ask this, and it asks the pointer's own hit
/// test, so "clickable" means a click there reaches the object.
/// </summary>
public static class Clicks
{
    /// <summary>Handles a click (an interactable button or a pointer handler) and a press at its centre reaches it.</summary>
    /// <param name="targets">what the pointer finds now, when many objects are asked about in one go</param>
    public static bool CanClick(EngineContext ctx, GameObject o, EventSystem.PointerTargets? targets = null) => ClickPoint(ctx, o, targets) != null;

    public static Vector2? ClickPoint(EngineContext ctx, GameObject o, EventSystem.PointerTargets? targets = null)
    {
        if (o.IsDestroyed || !o.activeInHierarchy) return null;
        var button = o.GetComponent<Button>();
        if (button != null && !button.IsInteractable()) return null;
        var handles = o.GetComponents<Component>().Any(c =>
            c is (IPointerClickHandler or IPointerDownHandler) && (c is not Behaviour b || b.isActiveAndEnabled));
        if (!handles) return null;
        return (targets ?? ctx.Events.Targets()).TapPointOf(o);
    }
}

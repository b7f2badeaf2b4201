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
    public static bool CanClick(EngineContext ctx, GameObject o) => ClickPoint(ctx, o) != null;

    public static Vector2? ClickPoint(EngineContext ctx, GameObject o)
    {
        if (o.IsDestroyed || !o.activeInHierarchy) return null;
        var button = o.GetComponent<Button>();
        if (button != null && !button.IsInteractable()) return null;
        var handles = o.GetComponents<Component>().Any(c =>
            c is (IPointerClickHandler or IPointerDownHandler) && (c is not Behaviour b || b.isActiveAndEnabled));
        return handles ? ctx.Events.TapPointOf(o) : null;
    }
}

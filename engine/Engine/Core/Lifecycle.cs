using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Scenes;

namespace Cryptwick.Engine;

/// <summary>
/// The rules of coming alive and going away: Awake and OnEnable when an object becomes active in
/// a playing scene, OnDisable when it stops being so, OnDestroy when it is destroyed. Every call
/// into game code is guarded so one faulty behaviour cannot stop the frame.
/// </summary>
internal static class Lifecycle
{
    internal static void Call(Behaviour b, string what, Action action)
    {
        try { action(); }
        catch (Exception e) { Log.Exception($"{what} of {b}", e); }
    }

    /// <summary>Wakes every active object of a scene that has just begun to play.</summary>
    internal static void SceneActivated(Scene scene)
    {
        foreach (var o in scene.AllObjects().ToArray())
            if (!o.IsDestroyed && o.activeInHierarchy) WakeObject(o);
    }

    internal static void ComponentAdded(Component c)
    {
        if (c is Behaviour b && c.gameObject.activeInHierarchy) Wake(b);
    }

    internal static void HierarchyActiveChanged(GameObject root, bool active)
    {
        foreach (var o in RootAndActiveDescendants(root).ToArray())
        {
            if (o.IsDestroyed) continue;
            if (active) WakeObject(o);
            else SleepObject(o);
        }
    }

    /// <summary>
    /// The root whose state changed (inactive itself when just switched off) and the descendants
    /// that follow it; those switched off on their own were asleep before and stay so.
    /// </summary>
    private static IEnumerable<GameObject> RootAndActiveDescendants(GameObject root)
    {
        yield return root;
        foreach (var child in root.transform._children.ToArray())
            foreach (var o in child.gameObject.SelfAndDescendants(false))
                yield return o;
    }

    private static void WakeObject(GameObject o)
    {
        foreach (var c in o.Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            if (c is Behaviour b) Wake(b);
            if (!o.activeInHierarchy) return; // a behaviour switched its own object off
        }
    }

    private static void SleepObject(GameObject o)
    {
        var ctx = EngineContext.Current;
        foreach (var c in o.Components.ToArray())
            if (c is Behaviour b && !b.IsDestroyed)
            {
                ctx.Scheduler.StopAll(b);
                if (b.EnabledLive) Disable(b);
            }
    }

    private static void Wake(Behaviour b)
    {
        var ctx = EngineContext.Current;
        if (!b.Awoken)
        {
            b.Awoken = true;
            ctx.Register(b);
            Call(b, "Awake", b.Awake);
        }
        if (b.enabled && !b.EnabledLive && !b.IsDestroyed && b.gameObject.activeInHierarchy) Enable(b);
    }

    internal static void Enable(Behaviour b)
    {
        b.EnabledLive = true;
        Call(b, "OnEnable", b.OnEnable);
        if (!b.Started && !b.StartQueued) { b.StartQueued = true; EngineContext.Current.QueueStart(b); }
    }

    internal static void Disable(Behaviour b)
    {
        b.EnabledLive = false;
        Call(b, "OnDisable", b.OnDisable);
    }

    internal static void DestroyObject(GameObject root, bool unloading = false)
    {
        if (root.IsDestroyed) return;
        var all = root.SelfAndDescendants(true).ToArray();
        var hasEngine = EngineContext.HasCurrent;
        foreach (var o in all) o.IsDestroyed = true;
        root.scene?.ShapeChanged();
        // leave the hierarchy first, so the object is gone from every lookup at once
        var t = root.transform;
        if (t._parent != null) t._parent._children.Remove(t);
        else root.scene?.RemoveRoot(root);
        foreach (var o in all)
            foreach (var c in o.Components.ToArray())
                FinishComponent(c, hasEngine);
        _ = unloading;
    }

    internal static void DestroyComponent(Component c)
    {
        c.gameObject.RemoveComponent(c);
        FinishComponent(c, EngineContext.HasCurrent);
    }

    private static void FinishComponent(Component c, bool hasEngine)
    {
        if (c.SelfDestroyed) return;
        c.SelfDestroyed = true;
        if (c is Behaviour b)
        {
            if (hasEngine) EngineContext.Current.Scheduler.StopAll(b);
            if (b.EnabledLive) Disable(b);
            if (b.Awoken) Call(b, "OnDestroy", b.OnDestroy);
            if (hasEngine) EngineContext.Current.Scheduler.CancelInvoke(b, null);
        }
        c.OnRemoved();
    }
}

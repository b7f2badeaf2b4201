using System.Numerics;
using Cryptwick.Engine.Scenes;

namespace Cryptwick.Engine;

/// <summary>
/// A scene object: a name, a tag, an active flag, a transform and components. An object made with
/// <see cref="Template"/> belongs to no scene: it is never updated or found, only copied.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    public string name;
    public string tag = "Untagged";
    public Transform transform { get; private set; }
    /// <summary>The scene this object lives in; null for templates.</summary>
    public Scene? scene { get; internal set; }
    public bool IsDestroyed { get; internal set; }
    /// <summary>Creation order, used for lookups "in creation order".</summary>
    internal long Serial;

    /// <summary>A new object at the root of the scene being built or played.</summary>
    public GameObject(string name = "GameObject") : this(name, EngineContext.HasCurrent ? EngineContext.Current.Scenes.CreationScene : null) { }

    private GameObject(string name, Scene? target)
    {
        this.name = name;
        transform = new Transform();
        transform.Attach(this);
        _components.Add(transform);
        Serial = EngineContext.NextSerial();
        target?.AddRoot(this);
    }

    /// <summary>A template: an object outside every scene, to be copied with Instantiate.</summary>
    public static GameObject Template(string name) => new(name, null);

    /// <summary>A new object as a child of <paramref name="parent"/> (same scene or template).</summary>
    public static GameObject Child(Transform parent, string name)
    {
        var o = new GameObject(name, parent.gameObject.scene);
        o.Reparent(parent);
        return o;
    }

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy
    {
        get
        {
            if (IsDestroyed) return false;
            for (var t = transform; t != null; t = t._parent)
                if (!t.gameObject._activeSelf) return false;
            return true;
        }
    }

    /// <summary>Live: in a scene that is running (not a template, not a scene still loading).</summary>
    internal bool IsLive => !IsDestroyed && scene != null && scene.IsLive;

    public void SetActive(bool value)
    {
        if (IsDestroyed || _activeSelf == value) return;
        var before = activeInHierarchy;
        _activeSelf = value;
        var after = activeInHierarchy;
        if (before != after && IsLive) Lifecycle.HierarchyActiveChanged(this, after);
    }

    // ---- components ----

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AddComponent(c);
        return c;
    }

    public Component AddComponent(Component c)
    {
        if (IsDestroyed) throw new InvalidOperationException($"cannot add a component to destroyed '{name}'");
        c.Attach(this);
        _components.Add(c);
        scene?.ShapeChanged();
        if (IsLive) Lifecycle.ComponentAdded(c);
        return c;
    }

    // the list itself, so the engine's loops over it take no enumerator from the heap; nothing outside the engine changes it
    internal List<Component> Components => _components;

    internal void RemoveComponent(Component c)
    {
        _components.Remove(c);
        scene?.ShapeChanged();
    }

    internal void AddClonedComponent(Component c)
    {
        _components.Add(c);
        scene?.ShapeChanged();
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components) if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components) if (c is T t && !c.IsDestroyed) list.Add(t);
        return list.ToArray();
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // depth first, parents before children, as SelfAndDescendants lists them, without the list
        if (IsDestroyed || (!includeInactive && !_activeSelf)) return null;
        var c = GetComponent<T>();
        if (c != null) return c;
        var kids = transform._children;
        for (var i = 0; i < kids.Count; i++)
            if (kids[i].gameObject.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectComponentsInChildren(list, includeInactive);
        return list.ToArray();
    }

    private void CollectComponentsInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (IsDestroyed || (!includeInactive && !_activeSelf)) return;
        foreach (var c in _components) if (c is T t && !c.IsDestroyed) into.Add(t);
        var kids = transform._children;
        for (var i = 0; i < kids.Count; i++) kids[i].gameObject.CollectComponentsInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t._parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Depth-first, parents before children, in sibling order.</summary>
    internal List<GameObject> SelfAndDescendants(bool includeInactive)
    {
        var list = new List<GameObject>();
        CollectSelfAndDescendants(list, includeInactive);
        return list;
    }

    internal void CollectSelfAndDescendants(List<GameObject> into, bool includeInactive)
    {
        if (IsDestroyed || (!includeInactive && !_activeSelf)) return;
        into.Add(this);
        var kids = transform._children;
        for (var i = 0; i < kids.Count; i++) kids[i].gameObject.CollectSelfAndDescendants(into, includeInactive);
    }

    /// <summary>
    /// The first object, depth first from this one, that is active in the hierarchy and matches;
    /// inactive objects are passed over with everything below them. The caller has checked that
    /// everything above this object is active.
    /// </summary>
    internal GameObject? FirstActive(Func<GameObject, bool> match)
    {
        if (IsDestroyed || !_activeSelf) return null;
        if (match(this)) return this;
        var kids = transform._children;
        for (var i = 0; i < kids.Count; i++)
            if (kids[i].gameObject.FirstActive(match) is { } found) return found;
        return null;
    }

    public bool CompareTag(string t) => tag == t;

    /// <summary>Calls the method of this name (no arguments) on every behaviour of the object that has one.</summary>
    public void SendMessage(string methodName)
    {
        var found = false;
        foreach (var c in _components.ToArray())
        {
            if (c is not Behaviour b || c.IsDestroyed) continue;
            var m = b.GetType().GetMethod(methodName, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic, Type.EmptyTypes);
            if (m == null) continue;
            found = true;
            try { m.Invoke(b, null); }
            catch (System.Reflection.TargetInvocationException e) { Diagnostics.Log.Exception($"{b.GetType().Name}.{methodName}", e.InnerException ?? e); }
        }
        if (!found) Diagnostics.Log.Warn($"SendMessage {methodName} has no receiver on '{name}'");
    }

    // ---- hierarchy ----

    internal int SceneRootIndex() => scene?.RootIndex(this) ?? 0;
    internal void SetRootIndex(int index) => scene?.MoveRoot(this, index);

    internal void Reparent(Transform? newParent)
    {
        var wasActive = activeInHierarchy;
        var t = transform;
        scene?.ShapeChanged();
        if (t._parent != null) t._parent._children.Remove(t);
        else scene?.RemoveRoot(this);
        t._parent = newParent;
        if (newParent != null)
        {
            newParent._children.Add(t);
            if (newParent.gameObject.scene != scene) MoveToScene(newParent.gameObject.scene);
        }
        else scene?.AddRoot(this);
        scene?.ShapeChanged();
        t.MarkWorldDirty();
        var nowActive = activeInHierarchy;
        if (wasActive != nowActive && IsLive) Lifecycle.HierarchyActiveChanged(this, nowActive);
    }

    private void MoveToScene(Scene? target)
    {
        foreach (var o in SelfAndDescendants(true)) o.scene = target;
    }

    // ---- statics: lookups ----

    // The lookups walk the playing scene in place: nothing they call changes it, so they need
    // no copy of it, and they skip inactive branches whole.

    /// <summary>The first active object with exactly this name in the playing scene.</summary>
    public static GameObject? Find(string name) =>
        EngineContext.Current.Scenes.FirstActiveObject(o => o.name == name);

    /// <summary>The active object with this tag created first.</summary>
    public static GameObject? FindWithTag(string tag)
    {
        GameObject? first = null;
        EngineContext.Current.Scenes.FirstActiveObject(o =>
        {
            if (o.tag == tag && (first == null || o.Serial < first.Serial)) first = o;
            return false;
        });
        return first;
    }

    public static GameObject[] FindGameObjectsWithTag(string tag)
    {
        var list = new List<GameObject>();
        EngineContext.Current.Scenes.FirstActiveObject(o => { if (o.tag == tag) list.Add(o); return false; });
        list.Sort((a, b) => a.Serial.CompareTo(b.Serial));
        return list.ToArray();
    }

    /// <summary>The first component of a type on an active object of the playing scene.</summary>
    public static T? FindObjectOfType<T>() where T : class
    {
        T? found = null;
        EngineContext.Current.Scenes.FirstActiveObject(o =>
        {
            var c = o.GetComponent<T>();
            if (c != null && (c is not Behaviour b || b.enabled)) { found = c; return true; }
            return false;
        });
        return found;
    }

    public static T[] FindObjectsOfType<T>() where T : class
    {
        var list = new List<T>();
        EngineContext.Current.Scenes.FirstActiveObject(o =>
        {
            foreach (var c in o._components) if (c is T t && !c.IsDestroyed) list.Add(t);
            return false;
        });
        return list.ToArray();
    }

    // ---- statics: create and destroy ----

    /// <summary>A deep copy named "(Clone)" at the root of the playing scene, where the original stood.</summary>
    public static GameObject Instantiate(GameObject original) => Cloner.Clone(original, null, null, null);

    public static GameObject Instantiate(GameObject original, Transform? parent, bool worldPositionStays = false) =>
        Cloner.Clone(original, parent, worldPositionStays ? null : original.transform.localPosition, null, worldPositionStays);

    public static GameObject Instantiate(GameObject original, Vector3 position, float rotationZ = 0f, Transform? parent = null) =>
        Cloner.Clone(original, parent, null, (position, rotationZ));

    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component
    {
        var copy = Instantiate(original.gameObject, parent);
        return (T)Cloner.Counterpart(original, copy);
    }

    public static T Instantiate<T>(T original, Vector3 position, float rotationZ = 0f, Transform? parent = null) where T : Component
    {
        var copy = Instantiate(original.gameObject, position, rotationZ, parent);
        return (T)Cloner.Counterpart(original, copy);
    }

    /// <summary>Destroys the object (and its children) now, or after <paramref name="delay"/> game seconds.</summary>
    public static void Destroy(GameObject? obj, float delay = 0f)
    {
        if (obj == null || obj.IsDestroyed) return;
        if (delay > 0f && EngineContext.HasCurrent) { EngineContext.Current.Scheduler.DestroyLater(obj, delay); return; }
        Lifecycle.DestroyObject(obj);
    }

    /// <summary>Destroys one component (a transform takes its whole object along).</summary>
    public static void Destroy(Component? c, float delay = 0f)
    {
        if (c == null || c.IsDestroyed) return;
        if (c is Transform t) { Destroy(t.gameObject, delay); return; }
        if (delay > 0f && EngineContext.HasCurrent) { EngineContext.Current.Scheduler.DestroyLater(c, delay); return; }
        Lifecycle.DestroyComponent(c);
    }

    public override string ToString() => name;
}

namespace Cryptwick.Engine.Scenes;

/// <summary>A loaded scene: its root objects in order. Live once it has been activated.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    public string name { get; }
    /// <summary>True from activation until the scene is unloaded.</summary>
    public bool IsLive { get; internal set; }
    public bool IsUnloaded { get; internal set; }

    /// <summary>The colour of the window bars beside the canvas while this scene plays.</summary>
    public Mathematics.Color background = new(0.05f, 0.04f, 0.06f);

    internal Scene(string name) { this.name = name; }

    public IReadOnlyList<GameObject> GetRootGameObjects() => _roots.ToArray();

    /// <summary>The root objects themselves, for walks that do not change the scene.</summary>
    internal IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>
    /// Goes up whenever an object of the scene comes, goes or moves, or gains or loses a
    /// component: a walk of the whole scene done before can be kept while it stays the same.
    /// </summary>
    internal long Shape { get; private set; }

    internal void ShapeChanged() => Shape++;

    internal void AddRoot(GameObject o) { o.scene = this; _roots.Add(o); Shape++; }
    internal void RemoveRoot(GameObject o) { _roots.Remove(o); Shape++; }
    internal int RootIndex(GameObject o) => _roots.IndexOf(o);

    internal void MoveRoot(GameObject o, int index)
    {
        _roots.Remove(o);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), o);
        Shape++;
    }

    /// <summary>Every object of the scene, depth first in hierarchy order.</summary>
    internal List<GameObject> AllObjects()
    {
        var list = new List<GameObject>();
        CollectObjects(list);
        return list;
    }

    internal void CollectObjects(List<GameObject> into)
    {
        for (var i = 0; i < _roots.Count; i++) _roots[i].CollectSelfAndDescendants(into, true);
    }

    /// <summary>The first active object in hierarchy order that matches.</summary>
    internal GameObject? FirstActive(Func<GameObject, bool> match)
    {
        for (var i = 0; i < _roots.Count; i++)
            if (_roots[i].FirstActive(match) is { } found) return found;
        return null;
    }
}

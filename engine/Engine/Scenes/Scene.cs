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

    internal void AddRoot(GameObject o) { o.scene = this; _roots.Add(o); }
    internal void RemoveRoot(GameObject o) => _roots.Remove(o);
    internal int RootIndex(GameObject o) => _roots.IndexOf(o);

    internal void MoveRoot(GameObject o, int index)
    {
        _roots.Remove(o);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), o);
    }

    /// <summary>Every object of the scene, depth first in hierarchy order.</summary>
    internal IEnumerable<GameObject> AllObjects()
    {
        foreach (var r in _roots.ToArray())
            foreach (var o in r.SelfAndDescendants(true))
                yield return o;
    }
}

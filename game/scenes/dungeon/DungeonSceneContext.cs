using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>What the pieces of the dungeon scene share while it is being built.</summary>
public sealed class DungeonSceneContext
{
    private readonly Dictionary<string, GameObject> _named = new(StringComparer.Ordinal);

    /// <summary>"Game UI": the overlay canvas of counters, labels and buttons (pixel units).</summary>
    public Canvas GameUI { get; internal set; } = null!;

    /// <summary>Objects made by earlier pieces, by name (anchors, holders, labels).</summary>
    public GameObject Get(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"the dungeon scene has no '{name}' yet");

    /// <summary>An object by name: one made known with <see cref="Add"/>, else any object of the scene being built.</summary>
    public GameObject? Find(string name)
    {
        if (_named.TryGetValue(name, out var o)) return o;
        var scene = EngineContext.Current.Scenes.CreationScene;
        if (scene == null) return null;
        foreach (var root in scene.GetRootGameObjects())
            foreach (var t in root.GetComponentsInChildren<Transform>(includeInactive: true))
                if (t.gameObject.name == name) return t.gameObject;
        return null;
    }

    /// <summary>Makes an object known to later pieces by its name.</summary>
    public GameObject Add(GameObject o)
    {
        _named[o.name] = o;
        return o;
    }

    /// <summary>Components other pieces need to wire (for example the run controller).</summary>
    public T Component<T>() where T : class
    {
        foreach (var o in _named.Values)
        {
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        throw new KeyNotFoundException($"the dungeon scene has no {typeof(T).Name} yet");
    }
}

using System.Runtime.CompilerServices;
using Cryptwick.Engine;

namespace Cryptwick.Scenes;

/// <summary>
/// What the pieces of a scene share while it is being built. A scene's own context adds typed
/// handles (its controller, its canvases, ...), each set by the piece that creates it; reading one
/// before that piece has run is a fault of the scene's order and says so. Plain objects later
/// pieces only place things at (anchors, holders) are made known by name with <see cref="Add"/>.
/// </summary>
public abstract class SceneContext
{
    private readonly Dictionary<string, GameObject> _named = new(StringComparer.Ordinal);

    /// <summary>An object an earlier piece made known by its name.</summary>
    public GameObject Get(string name) =>
        _named.TryGetValue(name, out var o) ? o : throw new KeyNotFoundException($"the scene has no '{name}' yet");

    /// <summary>Makes an object known to later pieces by its name.</summary>
    public GameObject Add(GameObject o)
    {
        _named[o.name] = o;
        return o;
    }

    /// <summary>A handle's value, or a clear error when the piece that sets it has not run yet.</summary>
    protected static T Need<T>(T? value, [CallerMemberName] string handle = "") where T : class =>
        value ?? throw new InvalidOperationException($"the scene's {handle} is not built yet: its piece comes later in the scene's list");
}

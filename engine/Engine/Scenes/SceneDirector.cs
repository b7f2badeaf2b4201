using Cryptwick.Engine.Diagnostics;

namespace Cryptwick.Engine.Scenes;

/// <summary>
/// Scenes by name. A scene is built by a registered builder, a sequence that creates the scene's
/// objects step by step (each step is one frame of a background load) and yields its progress.
/// Loading a scene replaces the playing one once it is built.
/// </summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Func<IEnumerable<float>>> _builders = new(StringComparer.Ordinal);
    private Scene? _active;
    private PendingLoad? _pending;

    private sealed class PendingLoad
    {
        public required Scene Scene;
        public required IEnumerator<float> Steps;
        public required AsyncOperation Operation;
        public bool Built;
    }

    /// <summary>The scene whose objects play now.</summary>
    public Scene? Active => _active;

    /// <summary>Where new objects go: the scene being built, else the playing one.</summary>
    public Scene? CreationScene => _building ?? _active;
    private Scene? _building;

    /// <summary>Raised after a scene became active (its objects awake).</summary>
    public event Action<Scene>? SceneActivated;

    public void Register(string sceneName, Func<IEnumerable<float>> builder) => _builders[sceneName] = builder;
    public bool IsRegistered(string sceneName) => _builders.ContainsKey(sceneName);
    public IReadOnlyCollection<string> RegisteredNames => _builders.Keys;

    /// <summary>Loads a scene at once: built now, playing from the start of the next frame.</summary>
    public void LoadScene(string sceneName)
    {
        var (scene, steps) = Begin(sceneName);
        if (scene == null) return;
        BuildAll(scene, steps!);
        // a direct load wins over a background one
        _pending = new PendingLoad { Scene = scene, Steps = Enumerable.Empty<float>().GetEnumerator(), Operation = new AsyncOperation(sceneName), Built = true };
    }

    /// <summary>Builds and activates a scene before returning (start-up and tests).</summary>
    public void LoadSceneNow(string sceneName)
    {
        LoadScene(sceneName);
        Step();
    }

    /// <summary>Starts a background load: one building step per frame, activation when built.</summary>
    public AsyncOperation LoadSceneAsync(string sceneName)
    {
        var op = new AsyncOperation(sceneName);
        var (scene, steps) = Begin(sceneName);
        if (scene == null) { op.isDone = true; return op; }
        _pending = new PendingLoad { Scene = scene, Steps = steps!, Operation = op };
        return op;
    }

    /// <summary>One frame of the background load (engine loop).</summary>
    internal void Step()
    {
        var p = _pending;
        if (p == null) return;
        if (!p.Built)
        {
            _building = p.Scene;
            try
            {
                if (p.Steps.MoveNext()) p.Operation.progress = Math.Clamp(p.Steps.Current, 0f, 0.9f);
                else { p.Built = true; p.Operation.progress = 0.9f; }
            }
            catch (Exception e)
            {
                Log.Exception($"building scene '{p.Scene.name}'", e);
                p.Built = true;
            }
            finally { _building = null; }
        }
        if (p.Built && p.Operation.allowSceneActivation && _pending == p)
        {
            _pending = null;
            Activate(p.Scene);
            p.Operation.progress = 1f;
            p.Operation.isDone = true;
        }
    }

    private (Scene?, IEnumerator<float>?) Begin(string sceneName)
    {
        if (!_builders.TryGetValue(sceneName, out var builder))
        {
            Log.Error($"Scene '{sceneName}' couldn't be loaded because it has not been added to the build");
            return (null, null);
        }
        return (new Scene(sceneName), builder().GetEnumerator());
    }

    private void BuildAll(Scene scene, IEnumerator<float> steps)
    {
        _building = scene;
        try { while (steps.MoveNext()) { } }
        catch (Exception e) { Log.Exception($"building scene '{scene.name}'", e); }
        finally { _building = null; }
    }

    private void Activate(Scene scene)
    {
        var old = _active;
        if (old != null)
        {
            old.IsLive = false;
            foreach (var r in old.GetRootGameObjects()) Lifecycle.DestroyObject(r, unloading: true);
            old.IsUnloaded = true;
        }
        _active = scene;
        scene.IsLive = true;
        Lifecycle.SceneActivated(scene);
        SceneActivated?.Invoke(scene);
    }

    /// <summary>Objects of the playing scene, depth first in hierarchy order.</summary>
    /// <summary>The first active object of the playing scene, in hierarchy order, that matches.</summary>
    internal GameObject? FirstActiveObject(Func<GameObject, bool> match) => _active?.FirstActive(match);
}

using Cryptwick.Engine.Audio;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Input;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Scenes;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;

namespace Cryptwick.Engine;

/// <summary>
/// Everything one running engine owns: clock, scenes, saved data, random numbers, input, audio,
/// its log and the game's state kept per engine (<see cref="State{T}"/>).
/// The game reaches it through static facades; it is per thread so tests can run side by side.
/// </summary>
public sealed class EngineContext
{
    [ThreadStatic] private static EngineContext? _current;
    private static long _serial;

    // each pass goes through the behaviours whose class does something in it (most do nothing
    // there: images, texts, buttons), in the order they came alive
    private readonly List<Behaviour> _fixedUpdaters = new(), _updaters = new(), _lateUpdaters = new();
    private readonly List<Behaviour> _pendingStarts = new();
    /// <summary>User-interface elements of this engine in the middle of a cross-fade.</summary>
    internal readonly List<UI.Graphic> FadingGraphics = new();

    public EngineContext(IPlatform? platform = null, int? seed = null)
    {
        Platform = platform ?? new Headless.HeadlessPlatform();
        Clock = new Clock();
        Scheduler = new Scheduler(Clock);
        Scenes = new SceneDirector();
        Random = seed is { } s ? new System.Random(s) : new System.Random();
        Audio = new AudioSystem(Platform.Audio);
        Events = new EventSystem(this);
        Renderer = new SceneRenderer(this);
    }

    public static EngineContext Current =>
        _current ?? throw new InvalidOperationException("no engine is running on this thread");

    public static bool HasCurrent => _current != null;

    public IPlatform Platform { get; }
    public Clock Clock { get; }
    public Scheduler Scheduler { get; }
    public SceneDirector Scenes { get; }
    public PrefsStore Prefs { get; set; } = PrefsStore.InMemory();
    public System.Random Random { get; set; }
    public InputState Input { get; } = new();
    public AudioSystem Audio { get; }
    public EventSystem Events { get; }
    public SceneRenderer Renderer { get; }
    /// <summary>Web pages and mail links handed to the desktop; off unless the host switches it on.</summary>
    public SystemLinks Links { get; set; } = SystemLinks.Off;
    /// <summary>The window had the input focus at the start of this frame.</summary>
    public bool Focused { get; private set; } = true;
    /// <summary>Development aids (extra keys and previews) are on.</summary>
    public bool DevMode { get; set; }
    /// <summary>This engine's log: its file and its count of errors.</summary>
    public LogBook Log { get; set; } = new();
    /// <summary>The folder the text resources are read from.</summary>
    public string ResourcesRoot { get; set; } = Resources.ShippedRoot;

    private readonly Dictionary<Type, object> _state = new();

    /// <summary>
    /// State the game keeps per engine rather than per process (its language table, its
    /// command-line options): one <typeparamref name="T"/> made at first use.
    /// </summary>
    public T State<T>() where T : class, new()
    {
        if (!_state.TryGetValue(typeof(T), out var value)) _state[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>The game asked to end (the main menu's quit); the host stops after this frame.</summary>
    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Makes this engine the one the static facades reach on this thread.</summary>
    public void MakeCurrent() => _current = this;

    public static void ClearCurrent() => _current = null;

    internal static long NextSerial() => Interlocked.Increment(ref _serial);

    internal void Register(Behaviour b)
    {
        var passes = BehaviourPasses.Of(b.GetType());
        if (passes.FixedUpdate) _fixedUpdaters.Add(b);
        if (passes.Update) _updaters.Add(b);
        if (passes.LateUpdate) _lateUpdaters.Add(b);
    }
    internal void QueueStart(Behaviour b) => _pendingStarts.Add(b);

    /// <summary>Time spent in the last frame's update and draw phases (for --stats).</summary>
    public double LastUpdateMs { get; private set; }
    public double LastDrawMs { get; private set; }

    /// <summary>
    /// One frame: clock, input and pointer events, scene loading, Start, fixed steps, Update,
    /// timed sequences, animation, LateUpdate, drawing, end-of-frame sequences, saving.
    /// </summary>
    public void Frame(bool draw = true)
    {
        MakeCurrent();
        var t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        Clock.Advance();

        Platform.PollInput(Input.Raw);
        Focused = Platform.IsFocused;
        Input.BeginFrame();
        Events.Process();

        Scenes.Step();
        RunStarts();

        while (Clock.FixedTime + Clock.FixedStepSeconds <= Clock.Time + Clock.Epsilon)
        {
            Clock.FixedTime += Clock.FixedStepSeconds;
            ForEachLive(_fixedUpdaters, b => b.FixedUpdate(), "FixedUpdate");
            Scheduler.AfterFixedStep();
        }

        ForEachLive(_updaters, b => b.Update(), "Update");
        Scheduler.AfterUpdate();
        StepEngineComponents();
        UI.Graphic.UpdateFades(this);
        ForEachLive(_lateUpdaters, b => b.LateUpdate(), "LateUpdate");
        Audio.Update();
        var t1 = System.Diagnostics.Stopwatch.GetTimestamp();

        // a frame nobody sees is not painted, but its draw list is still taken at this point:
        // the pointer finds things in what the frame would have shown
        if (draw) Renderer.Render();
        else Renderer.Collect();
        var t2 = System.Diagnostics.Stopwatch.GetTimestamp();

        Scheduler.AtEndOfFrame();
        if (Prefs.IsDirty) Prefs.Flush();
        LastUpdateMs = (t1 - t0) * 1000.0 / System.Diagnostics.Stopwatch.Frequency;
        LastDrawMs = (t2 - t1) * 1000.0 / System.Diagnostics.Stopwatch.Frequency;
    }

    private readonly List<GameObject> _stepObjects = new();
    private readonly List<IFrameStep> _steppers = new();
    private readonly List<GameObject> _stepperOwners = new();
    private Scenes.Scene? _steppersOf;
    private long _steppersShape;

    /// <summary>Figures and particles of the playing scene move on by one frame.</summary>
    private void StepEngineComponents()
    {
        var scene = Scenes.Active;
        if (scene == null) return;
        var dt = Clock.DeltaTime; var udt = Clock.UnscaledDeltaTime;
        // who steps is settled before the first step (a figure's event may add or remove objects):
        // the scene's steppers in hierarchy order, found again only once the scene changed shape
        if (!ReferenceEquals(scene, _steppersOf) || scene.Shape != _steppersShape) FindSteppers(scene);
        for (var i = 0; i < _steppers.Count; i++)
        {
            var o = _stepperOwners[i]; var s = _steppers[i];
            if (o.IsDestroyed || !o.activeInHierarchy) continue;
            var c = (Component)s;
            if (c.IsDestroyed || !s.StepsNow) continue;
            try { s.Step(dt, udt); }
            catch (Exception e) { Log.Exception($"animating {c}", e); }
        }
    }

    private void FindSteppers(Scenes.Scene scene)
    {
        _steppers.Clear();
        _stepperOwners.Clear();
        _stepObjects.Clear();
        scene.CollectObjects(_stepObjects);
        foreach (var o in _stepObjects)
            foreach (var c in o.Components)
                if (c is IFrameStep s) { _steppers.Add(s); _stepperOwners.Add(o); }
        _stepObjects.Clear();
        _steppersOf = scene;
        _steppersShape = scene.Shape;
    }

    private void RunStarts()
    {
        // starts queued by other starts run in the same pass
        for (var i = 0; i < _pendingStarts.Count; i++)
        {
            var b = _pendingStarts[i];
            b.StartQueued = false;
            if (b.Started || b.IsDestroyed || !b.enabled || !b.gameObject.IsLive || !b.gameObject.activeInHierarchy) continue;
            b.Started = true;
            Lifecycle.Call(b, "Start", b.Start);
        }
        _pendingStarts.Clear();
    }

    private void ForEachLive(List<Behaviour> behaviours, Action<Behaviour> call, string what)
    {
        behaviours.RemoveAll(b => b.IsDestroyed);
        // behaviours registered during the pass are appended past the end and wait for the next
        // one; nothing else changes the list while it runs
        var count = behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var b = behaviours[i];
            if (!b.Started || b.IsDestroyed || !b.EnabledLive || !b.gameObject.IsLive) continue;
            try { call(b); }
            catch (Exception e) { Log.Exception($"{what} of {b}", e); }
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed (tests).</summary>
    public void Run(double seconds, bool draw = false)
    {
        var end = Clock.Time + seconds - Clock.Epsilon;
        while (Clock.Time < end)
        {
            if (Clock.TimeScale <= 0f) throw new InvalidOperationException("game time is frozen (time scale 0): run frames instead");
            Frame(draw);
        }
    }

    public void RunFrames(int frames, bool draw = false)
    {
        for (var i = 0; i < frames; i++) Frame(draw);
    }
}

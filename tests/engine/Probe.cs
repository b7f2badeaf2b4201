using Cryptwick.Engine;

namespace Cryptwick.Tests.Engine;

/// <summary>A behaviour that records what the engine calls on it, with hooks for the test's own code.</summary>
public sealed class Probe : Behaviour
{
    public readonly List<string> Calls = new();
    public int Updates, LateUpdates, FixedUpdates;
    public long StartFrame = -1, FirstUpdateFrame = -1;
    public Action<Probe>? OnUpdate;

    private static long FrameNow => EngineContext.Current.Clock.FrameCount;

    protected internal override void Awake() => Calls.Add("Awake");
    protected internal override void OnEnable() => Calls.Add("OnEnable");
    protected internal override void OnDisable() => Calls.Add("OnDisable");
    protected internal override void OnDestroy() => Calls.Add("OnDestroy");

    protected internal override void Start()
    {
        Calls.Add("Start");
        StartFrame = FrameNow;
    }

    protected internal override void Update()
    {
        if (Updates++ == 0) FirstUpdateFrame = FrameNow;
        OnUpdate?.Invoke(this);
    }

    protected internal override void LateUpdate() => LateUpdates++;
    protected internal override void FixedUpdate() => FixedUpdates++;

    /// <summary>Target of delayed calls by name.</summary>
    public int Pings;
    public void Ping() => Pings++;
}

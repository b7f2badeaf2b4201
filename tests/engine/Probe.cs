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

    public override void Awake() => Calls.Add("Awake");
    public override void OnEnable() => Calls.Add("OnEnable");
    public override void OnDisable() => Calls.Add("OnDisable");
    public override void OnDestroy() => Calls.Add("OnDestroy");

    public override void Start()
    {
        Calls.Add("Start");
        StartFrame = FrameNow;
    }

    public override void Update()
    {
        if (Updates++ == 0) FirstUpdateFrame = FrameNow;
        OnUpdate?.Invoke(this);
    }

    public override void LateUpdate() => LateUpdates++;
    public override void FixedUpdate() => FixedUpdates++;

    /// <summary>Target of delayed calls by name.</summary>
    public int Pings;
    public void Ping() => Pings++;
}

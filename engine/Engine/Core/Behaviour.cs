using System.Collections;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Engine;

/// <summary>
/// A game behaviour: the engine calls Awake and OnEnable when it comes alive in a playing scene,
/// Start before its first Update, Update and LateUpdate every frame, FixedUpdate at each fixed
/// step, OnDisable and OnDestroy on the way out. It owns timed sequences (coroutines).
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    internal bool Awoken, Started, EnabledLive, StartQueued;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!IsDestroyed && Awoken && gameObject.IsLive && gameObject.activeInHierarchy)
            {
                if (value) Lifecycle.Enable(this);
                else Lifecycle.Disable(this);
            }
        }
    }

    /// <summary>Enabled and on an active object.</summary>
    public bool isActiveAndEnabled => _enabled && !IsDestroyed && gameObject.activeInHierarchy;

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void LateUpdate() { }
    public virtual void FixedUpdate() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }

    /// <summary>Runs the sequence to its first wait now, then on from frame to frame.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => EngineContext.Current.Scheduler.Start(this, routine);

    public void StopCoroutine(Coroutine? routine) { if (routine != null) EngineContext.Current.Scheduler.Stop(routine); }

    public void StopCoroutine(IEnumerator routine) => EngineContext.Current.Scheduler.Stop(this, routine);

    public void StopAllCoroutines() => EngineContext.Current.Scheduler.StopAll(this);

    /// <summary>Calls the method of this name (no arguments) after <paramref name="time"/> game seconds.</summary>
    public void Invoke(string methodName, float time) => EngineContext.Current.Scheduler.Invoke(this, methodName, time);

    public void CancelInvoke() => EngineContext.Current.Scheduler.CancelInvoke(this, null);
    public void CancelInvoke(string methodName) => EngineContext.Current.Scheduler.CancelInvoke(this, methodName);
    public bool IsInvoking(string methodName) => EngineContext.Current.Scheduler.IsInvoking(this, methodName);

    internal override Component CloneShallow()
    {
        var b = (Behaviour)base.CloneShallow();
        b.Awoken = b.Started = b.EnabledLive = b.StartQueued = false;
        b.SelfDestroyed = false;
        return b;
    }
}

using Cryptwick.Engine.Diagnostics;

namespace Cryptwick.Engine.UI;

/// <summary>
/// An ordered list of listeners. Persistent listeners belong to the scene data: they name a
/// target object and are pointed at the copy when the object is cloned. Runtime listeners are
/// added by code and stay with the object they were added to.
/// </summary>
public class ActionEvent : ICloneRemappable
{
    private readonly List<(object target, Action<object> call)> _persistent = new();
    private readonly List<Action> _runtime = new();

    public void AddListener(Action call) => _runtime.Add(call);
    public void RemoveListener(Action call) => _runtime.Remove(call);
    /// <summary>Removes the listeners added by code (the scene data's stay).</summary>
    public void RemoveAllListeners() => _runtime.Clear();

    /// <summary>A listener of the scene data: calls <paramref name="call"/> on the target (or its copy).</summary>
    public void AddPersistentListener<T>(T target, Action<T> call) where T : class =>
        _persistent.Add((target, o => call((T)o)));

    public int GetPersistentEventCount() => _persistent.Count;
    public int ListenerCount => _persistent.Count + _runtime.Count;

    /// <summary>Calls the scene data's listeners, then the code's, in the order they were added.</summary>
    public void Invoke()
    {
        foreach (var (target, call) in _persistent.ToArray())
        {
            if (target is GameObject g && g.IsDestroyed) continue;
            if (target is Component c && c.IsDestroyed) continue;
            Guard(() => call(target));
        }
        foreach (var call in _runtime.ToArray()) Guard(call);
    }

    private static void Guard(Action a)
    {
        try { a(); }
        catch (Exception e) { Log.Exception("click listener", e); }
    }

    public object CloneRemapped(Func<object, object> map)
    {
        var copy = (ActionEvent)Activator.CreateInstance(GetType())!;
        foreach (var (target, call) in _persistent) copy._persistent.Add((map(target), call));
        return copy;
    }
}

/*
 * Drives sequences, delayed calls and delayed destroys from three passes: AfterFixedStep,
 * AfterUpdate and AtEndOfFrame, which resume different kinds of wait. Start runs a sequence at
 * once up to its first wait; Advance does this and the later runs too, turning the yielded value
 * into a Kind plus the data a pass checks. A sequence that ends goes through Finish, which runs
 * its waiters on straight away, so Advance and Finish can nest. Due times come from the shared
 * Clock, whose frame count must rise between AfterUpdate calls for frame waits to end.
 */
using System.Collections;
using System.Reflection;
using Cryptwick.Engine.Diagnostics;

namespace Cryptwick.Engine.Timing;

/// <summary>
/// Runs the timed sequences, the delayed calls by method name and the delayed destroys of one
/// engine. A sequence resumes at the earliest in the frame after the one in which it waited.
/// </summary>
public sealed class Scheduler
{
    private readonly Clock _clock;
    private readonly List<Coroutine> _running = new();
    /// <summary>
    /// Due times are game time, so a time scale of 0 holds these calls back, as it does the
    /// destroys below.
    /// </summary>
    private readonly List<(Behaviour owner, string method, double due)> _invokes = new();
    private readonly List<(object target, double due)> _destroys = new();
    private long _fixedSteps;
    /// <summary>
    /// The value of _fixedSteps when each sequence began its fixed-step wait; it tells an older
    /// wait from one begun during the current pass.
    /// </summary>
    private readonly Dictionary<Coroutine, long> _fixedYield = new();
    // A pass over the sequences goes through a copy of the running list: a sequence may start,
    // stop or finish others while it runs. The copies are kept for reuse, one for each pass in
    // progress (a finishing sequence wakes its waiters from inside another pass).
    private readonly List<List<Coroutine>> _copies = new();
    /// <summary>
    /// Doubles as the index of the next free copy, so copies must go back innermost first;
    /// otherwise a list still being walked would be handed out again. The try/finally around each
    /// pass keeps that order.
    /// </summary>
    private int _copiesInUse;

    internal Scheduler(Clock clock) { _clock = clock; }

    public int RunningCount => _running.Count(c => !c.IsDone);

    internal Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var co = new Coroutine(owner, routine);
        // The refused sequence never runs a step and comes back already done, so another sequence
        // that yields it carries on without waiting.
        if (owner.IsDestroyed || !owner.gameObject.activeInHierarchy)
        {
            Log.Warn($"Coroutine couldn't be started because the game object '{(owner.IsDestroyed ? "(destroyed)" : owner.name)}' is inactive");
            co.IsDone = true;
            return co;
        }
        // Listed before its first run, so that code in that run can already find and stop it.
        _running.Add(co);
        Advance(co);
        return co;
    }

    /// <summary>
    /// Does not wake waiters as Finish does: a sequence waiting for this one sees IsDone in a later
    /// ResumeDue. IsDone also makes passes skip it where their copies still hold it.
    /// </summary>
    internal void Stop(Coroutine co)
    {
        co.IsDone = true;
        _running.Remove(co);
        _fixedYield.Remove(co);
    }

    /// <summary>
    /// Matches the very enumerator given to Start; calling the same method again yields a different
    /// object, which stops nothing.
    /// </summary>
    internal void Stop(Behaviour owner, IEnumerator routine)
    {
        // stopping runs no game code: only the stopped sequence leaves the list
        for (var i = _running.Count - 1; i >= 0; i--)
            if (_running[i].Owner == owner && ReferenceEquals(_running[i].Root, routine)) Stop(_running[i]);
    }

    private List<Coroutine> CopyRunning()
    {
        if (_copiesInUse == _copies.Count) _copies.Add(new List<Coroutine>());
        var copy = _copies[_copiesInUse++];
        copy.AddRange(_running);
        return copy;
    }

    private void Return(List<Coroutine> copy)
    {
        copy.Clear();
        _copiesInUse--;
    }

    internal void StopAll(Behaviour owner)
    {
        for (var i = _running.Count - 1; i >= 0; i--)
            if (_running[i].Owner == owner) { _running[i].IsDone = true; _fixedYield.Remove(_running[i]); _running.RemoveAt(i); }
    }

    /// <summary>Runs the sequence until it waits or ends.</summary>
    private void Advance(Coroutine co)
    {
        while (!co.IsDone)
        {
            if (co.Stack.Count == 0) { Finish(co); return; }
            var top = co.Stack.Peek();
            bool moved;
            // An exception in a nested sequence ends the whole stack, and the outer levels get no
            // chance to catch it. Waiters still go on, since this path also uses Finish.
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception($"timed sequence {Describe(top)} of {co.Owner}", e);
                Finish(co);
                return;
            }
            if (co.IsDone) return; // it stopped itself
            // The outer sequence continues in this same call, so returning from a nested one costs
            // no frame.
            if (!moved) { co.Stack.Pop(); continue; }

            var now = _clock.Time;
            switch (top.Current)
            {
                case null:
                    co.Kind = Coroutine.WaitKind.NextFrame; break;
                case WaitForSeconds w:
                    co.Kind = Coroutine.WaitKind.GameSeconds;
                    // Counting from the carried time keeps chains on schedule. With two waits of
                    // 0.04 s from time 0, the first ends at 0.05 (frame 3) but carries 0.04, so
                    // the second is due at 0.08 and ends in frame 5; counted from 0.05 it would
                    // need frame 6.
                    co.WaitUntilTime = (co.CarriedTime ?? now) + w.Seconds;
                    break;
                case WaitForSecondsRealtime w:
                    co.Kind = Coroutine.WaitKind.RealSeconds;
                    co.WaitUntilTime = _clock.UnscaledTime + w.Seconds;
                    break;
                case WaitForEndOfFrame:
                    co.Kind = Coroutine.WaitKind.EndOfFrame; break;
                case WaitForFixedUpdate:
                    co.Kind = Coroutine.WaitKind.FixedStep;
                    _fixedYield[co] = _fixedSteps;
                    break;
                case CustomYieldInstruction c:
                    co.Kind = Coroutine.WaitKind.Custom; co.Custom = c; break;
                case IEnumerator nested:
                    // Skips the reset below, so the nested sequence's first wait still counts from
                    // the carried time.
                    co.Stack.Push(nested);
                    continue;
                case Coroutine inner:
                    if (inner.IsDone) continue;
                    co.Kind = Coroutine.WaitKind.Inner; co.Inner = inner; break;
                case Scenes.AsyncOperation op:
                    if (op.isDone) continue;
                    co.Kind = Coroutine.WaitKind.Operation; co.Operation = op; break;
                default:
                    co.Kind = Coroutine.WaitKind.NextFrame; break;
            }
            co.CarriedTime = null;
            // Only ResumeDue checks this stamp; fixed-step and end-of-frame waits can end in the
            // frame they began.
            co.YieldFrame = _clock.FrameCount;
            return;
        }
    }

    private void Finish(Coroutine co)
    {
        co.IsDone = true;
        _running.Remove(co);
        _fixedYield.Remove(co);
        // a sequence waiting for this one goes on in the same frame, as if it had waited itself
        if (!HasWaiterOn(co)) return;
        var copy = CopyRunning();
        try
        {
            foreach (var waiter in copy)
                if (!waiter.IsDone && waiter.Kind == Coroutine.WaitKind.Inner && ReferenceEquals(waiter.Inner, co))
                {
                    // Cleared before running on, so a nested Finish of the same sequence cannot
                    // match this waiter again.
                    waiter.Inner = null;
                    Advance(waiter);
                }
        }
        finally { Return(copy); }
    }

    private bool HasWaiterOn(Coroutine co)
    {
        foreach (var waiter in _running)
            if (!waiter.IsDone && waiter.Kind == Coroutine.WaitKind.Inner && ReferenceEquals(waiter.Inner, co)) return true;
        return false;
    }

    private static string Describe(IEnumerator e)
    {
        var n = e.GetType().Name; // compiler names look like <Name>d__3
        var a = n.IndexOf('<'); var b = n.IndexOf('>');
        return a >= 0 && b > a ? n.Substring(a + 1, b - a - 1) : n;
    }

    /// <summary>After a fixed step: sequences waiting for it go on.</summary>
    internal void AfterFixedStep()
    {
        // Raised before the pass: a wait recorded at 5 is resumed when the count becomes 6, while
        // one begun during this pass records 6 and is held for the next step.
        _fixedSteps++;
        if (_fixedYield.Count == 0) return; // none waits for a fixed step
        var copy = CopyRunning();
        try
        {
            foreach (var co in copy)
            {
                if (co.IsDone || co.Kind != Coroutine.WaitKind.FixedStep) continue;
                if (_fixedYield.TryGetValue(co, out var at) && at >= _fixedSteps) continue;
                // Must precede Advance, which may record a new wait under the same key; removing
                // afterwards would erase it.
                _fixedYield.Remove(co);
                Advance(co);
            }
        }
        finally { Return(copy); }
    }

    /// <summary>After Update: waits that are over resume, delayed calls and destroys fall due.</summary>
    internal void AfterUpdate()
    {
        var frame = _clock.FrameCount;
        var copy = CopyRunning();
        try { ResumeDue(copy, frame); }
        finally { Return(copy); }

        var now = _clock.Time;
        for (var i = 0; i < _invokes.Count; i++)
        {
            var (owner, method, due) = _invokes[i];
            if (now + Clock.Epsilon < due) continue;
            // Removed before the call, so the method can schedule itself again. Calls added
            // meanwhile go to the end and are reached by this same loop, running now if already
            // due.
            _invokes.RemoveAt(i--);
            CallByName(owner, method);
        }
        for (var i = 0; i < _destroys.Count; i++)
        {
            var (target, due) = _destroys[i];
            if (now + Clock.Epsilon < due) continue;
            _destroys.RemoveAt(i--);
            if (target is GameObject o) GameObject.Destroy(o);
            else if (target is Component c) GameObject.Destroy(c);
        }
    }

    private void ResumeDue(List<Coroutine> sequences, long frame)
    {
        foreach (var co in sequences)
        {
            if (co.IsDone || co.YieldFrame >= frame) continue;
            bool ready;
            switch (co.Kind)
            {
                case Coroutine.WaitKind.NextFrame: ready = true; break;
                case Coroutine.WaitKind.GameSeconds:
                    ready = _clock.Time + Clock.Epsilon >= co.WaitUntilTime;
                    // the overshoot carried is under a frame: waits shorter than a frame still take one,
                    // and must not leave the next wait counting from further back
                    if (ready) co.CarriedTime = Math.Max(co.WaitUntilTime, _clock.Time - _clock.DeltaTime);
                    break;
                case Coroutine.WaitKind.RealSeconds: ready = _clock.UnscaledTime + Clock.Epsilon >= co.WaitUntilTime; break;
                case Coroutine.WaitKind.Custom:
                    // keepWaiting may run game code; if it throws, the sequence ends rather than
                    // failing again each frame, and the rest of the pass continues.
                    try { ready = !co.Custom!.keepWaiting; }
                    catch (Exception e) { Log.Exception($"wait condition of {co.Owner}", e); Finish(co); continue; }
                    break;
                case Coroutine.WaitKind.Inner: ready = co.Inner!.IsDone; break;
                case Coroutine.WaitKind.Operation: ready = co.Operation!.isDone; break;
                // Fixed-step and end-of-frame waits land here and are left to their own passes.
                default: ready = false; break;
            }
            if (ready) { co.Custom = null; co.Inner = null; co.Operation = null; Advance(co); }
        }
    }

    /// <summary>After drawing: end-of-frame waits resume.</summary>
    internal void AtEndOfFrame()
    {
        var copy = CopyRunning();
        try
        {
            foreach (var co in copy)
                if (!co.IsDone && co.Kind == Coroutine.WaitKind.EndOfFrame) Advance(co);
        }
        finally { Return(copy); }
    }

    // ---- delayed calls ----

    internal void Invoke(Behaviour owner, string method, float delay) =>
        _invokes.Add((owner, method, _clock.Time + Math.Max(0f, delay)));

    /// <summary>
    /// A null method drops all the delayed calls of the owner.
    /// </summary>
    internal void CancelInvoke(Behaviour owner, string? method) =>
        _invokes.RemoveAll(x => x.owner == owner && (method == null || x.method == method));

    internal bool IsInvoking(Behaviour owner, string method) => _invokes.Any(x => x.owner == owner && x.method == method);

    private static void CallByName(Behaviour owner, string method)
    {
        // Entries are not dropped when their owner is destroyed, so a late call ends here
        // silently.
        if (owner.IsDestroyed) return;
        var m = MethodsByName.Find(owner.GetType(), method);
        if (m == null) { Log.Error($"Trying to Invoke method: {owner.GetType().Name}.{method} couldn't be called."); return; }
        // Reflection wraps what the method throws; the inner exception is logged as the real
        // cause, and the remaining due calls still run.
        try { m.Invoke(owner, null); }
        catch (TargetInvocationException e) { Log.Exception($"{owner.GetType().Name}.{method}", e.InnerException ?? e); }
    }

    internal void DestroyLater(object target, float delay) => _destroys.Add((target, _clock.Time + delay));
}

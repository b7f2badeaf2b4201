using System.Collections;

namespace Cryptwick.Engine.Timing;

/// <summary>A running timed sequence: a stack of nested sequences and what the top one waits for.</summary>
public sealed class Coroutine
{
    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Root = routine;
        Stack.Push(routine);
    }

    internal readonly Behaviour Owner;
    internal readonly IEnumerator Root;
    internal readonly Stack<IEnumerator> Stack = new();

    internal WaitKind Kind;
    internal double WaitUntilTime;
    internal CustomYieldInstruction? Custom;
    internal Coroutine? Inner;
    internal Scenes.AsyncOperation? Operation;
    /// <summary>Frame in which the current wait began; a sequence never resumes in that frame.</summary>
    internal long YieldFrame;
    /// <summary>When the wait just finished was due: the next wait counts from there, so chains do not drift.</summary>
    internal double? CarriedTime;

    public bool IsDone { get; internal set; }

    internal enum WaitKind { NextFrame, GameSeconds, RealSeconds, EndOfFrame, FixedStep, Custom, Inner, Operation }
}

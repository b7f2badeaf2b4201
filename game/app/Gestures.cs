using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.App;

/// <summary>
/// Presses, holds and drags the way a finger makes them, as queued pointer frames: where an
/// object can be pressed, and the frames of a drag from a point to another.
/// </summary>
public static class Gestures
{
    /// <summary>Frames a drag takes to reach its target, and the first short move that lifts the card.</summary>
    public const int DragFrames = 12, LiftFrames = 4;
    public const float LiftPixels = 40f;

    /// <summary>
    /// The centre of an object that the pointer can press now (it is drawn and what the pointer
    /// meets there leads to it), whether or not it is a button that can be clicked.
    /// </summary>
    public static Vector2? PressPoint(EngineContext ctx, GameObject o)
    {
        if (o.IsDestroyed || !o.activeInHierarchy) return null;
        var centre = ctx.Events.CanvasCenterOf(o);
        if (centre is not { } point) return null;
        var top = ctx.Events.RaycastTop(point);
        for (var t = top?.transform; t != null; t = t.parent)
            if (t.gameObject == o) return point;
        return null;
    }

    /// <summary>The centre of an active, drawn object of that name (the pointer may meet something above it).</summary>
    public static Vector2? CentreOf(EngineContext ctx, string name)
    {
        foreach (var o in Objects(ctx))
            if (o.name == name && o.activeInHierarchy && ctx.Events.CanvasCenterOf(o) is { } c) return c;
        return null;
    }

    public static IEnumerable<GameObject> Objects(EngineContext ctx) =>
        ctx.Scenes.Active?.GetRootGameObjects().SelectMany(r => r.GetComponentsInChildren<Transform>()).Select(t => t.gameObject)
        ?? Enumerable.Empty<GameObject>();

    /// <summary>Press at a point and lift the pressed thing a little upwards, past what a tap allows.</summary>
    public static Vector2 PressAndLift(EngineContext ctx, Vector2 from)
    {
        ctx.Input.InjectPointer(from, false);
        ctx.Input.InjectPointer(from, true);
        var lifted = from - new Vector2(0, LiftPixels);
        Move(ctx, from, lifted, LiftFrames);
        return lifted;
    }

    /// <summary>A held pointer moved in even steps, one a frame.</summary>
    public static void Move(EngineContext ctx, Vector2 from, Vector2 to, int frames)
    {
        for (var i = 1; i <= frames; i++) ctx.Input.InjectPointer(Vector2.Lerp(from, to, i / (float)frames), true);
    }

    /// <summary>Let go where the pointer is, and hand the pointer back.</summary>
    public static void Release(EngineContext ctx, Vector2 at)
    {
        ctx.Input.InjectPointer(at, true);
        ctx.Input.InjectPointer(at, false);
        ctx.Input.ReleaseInjectedPointer();
    }
}

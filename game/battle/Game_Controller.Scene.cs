using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Battle;

/// <summary>Small helpers the controller's parts share: animations, sounds, labels, the lock, lookups.</summary>
public sealed partial class Game_Controller
{
    /// <summary>The figure's animation state on the object or below it, if it has a figure.</summary>
    internal static AnimationState? AnimOf(GameObject? o) => o.FigureOf()?.AnimationState;

    internal static TrackEntry? Play(GameObject? o, string animation, bool loop, int track = 0) => o.PlayOnFigure(animation, loop, track);

    internal static TrackEntry? PlayTagged(string tag, string animation, bool loop, int track = 0) =>
        Play(GameObject.FindWithTag(tag), animation, loop, track);

    /// <summary>Queues an animation after the current one.</summary>
    internal static void Queue(GameObject? o, string animation, bool loop, int track = 0) =>
        AnimOf(o)?.AddAnimation(track, animation, loop, 0f);

    internal static void QueueTagged(string tag, string animation, bool loop) => Queue(GameObject.FindWithTag(tag), animation, loop);

    /// <summary>Plays an animation once and runs <paramref name="then"/> when it completes (at once without a figure).</summary>
    internal static void PlayThen(GameObject? o, string animation, Action then, int track = 0) => o.PlayOnFigureThen(animation, then, track);

    internal static Skeleton? SkeletonOf(GameObject? o) => o.FigureOf()?.Skeleton;

    internal static void Sound(string name) => SoundsFX.Instance?.Play(name);

    internal Blocking_Canvas_Script? Lock => blockingCanvas.Exists() ? blockingCanvas!.GetComponent<Blocking_Canvas_Script>() : null;

    internal void BlockInput() => Lock?.Block();

    internal void UnblockInput() => Lock?.Unblock();

    internal static void Show(GameObject? o, bool shown)
    {
        if (o.Exists()) o!.SetActive(shown);
    }

    internal static bool IsShown(GameObject? o) => o.Exists() && o!.activeSelf;

    /// <summary>Sets the text of a label object (its first text, on it or below it).</summary>
    internal static void SetLabel(GameObject? label, string text)
    {
        if (!label.Exists()) return;
        var t = label!.GetComponentInChildren<Text>(true);
        if (t != null) t.text = text;
    }

    internal static void SetText(Text? t, string text)
    {
        if (t.Exists()) t!.text = text;
    }

    internal static Vector3 PositionOf(GameObject? o) => o.Exists() ? o!.transform.position : Vector3.Zero;

    /// <summary>World position of the scene object with this name (the origin if there is none).</summary>
    internal static Vector3 PositionOf(string name) => PositionOf(GameObject.Find(name));

    internal static void MoveTo(string what, string where)
    {
        var o = GameObject.Find(what);
        var target = GameObject.Find(where);
        if (o != null && target != null) o.transform.position = target.transform.position;
    }

    /// <summary>A copy of a template under a parent, placed at a world position when given.</summary>
    internal static GameObject? Spawn(GameObject? template, Transform? parent, Vector3? at = null)
    {
        if (template == null) return null;
        var copy = GameObject.Instantiate(template, parent);
        if (at is { } p) copy.transform.position = p;
        return copy;
    }

    internal static GameObject? Spawn(GameObject? template, string parentName, Vector3? at = null) =>
        Spawn(template, GameObject.Find(parentName)?.transform, at);
}

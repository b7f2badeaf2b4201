/*
 * Builds an engine with a fixed seed, loads the tutorial scene and hands its manager and card
 * dragger to the tests. Drag turns the names of a card and a zone into injected pointer events at
 * their canvas positions, and Zone maps the gate's zone names to the scene's objects.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes;
using Cryptwick.Shell;
using Cryptwick.Tutorial;

namespace Cryptwick.Tests.Tutorial;

/// <summary>The tutorial scene loaded on a fresh engine, with pointer helpers.</summary>
public sealed class TutorialFixture
{
    public EngineContext Ctx { get; }
    public Tutorial_Manager Manager { get; }
    public TutorElementDragger Dragger { get; }

    public TutorialFixture(Cryptwick.Engine.Platform.IPlatform? platform = null)
    {
        Ctx = new EngineContext(platform, seed: 5);
        // The context must be current before the saved data and GameObject.Find are used, since
        // both are reached through static calls that take no context.
        Ctx.MakeCurrent();
        GameScenes.RegisterAll(Ctx.Scenes);
        SavedDataCatalog.WriteMissingDefaults();
        Ctx.Scenes.LoadSceneNow(GameScenes.Tutorial);
        Ctx.RunFrames(3, draw: true);
        Manager = GameObject.Find(Tutorial_Manager.ObjectName)!.GetComponent<Tutorial_Manager>()!;
        Dragger = GameObject.Find("Main Camera")!.GetComponent<TutorElementDragger>()!;
    }

    public static Vector2 At(GameObject o) => Camera.WorldToCanvas(o.transform.position);

    /// <summary>Press on a card, move it onto a zone over a few frames and let go there.</summary>
    public void Drag(string card, string zone)
    {
        var from = At(GameObject.Find(card)!);
        var to = At(Zone(zone));
        // The pointer is first placed unpressed, so that the next event is a fresh press on the
        // card.
        Ctx.Input.InjectPointer(from, false);
        Ctx.Input.InjectPointer(from, true);
        Cryptwick.App.Gestures.Move(Ctx, from, to, 6);
        Cryptwick.App.Gestures.Release(Ctx, to);
        Ctx.RunFrames(12, draw: true);
    }

    /// <summary>
    /// Any name other than the first three falls through to the level-up zone.
    /// </summary>
    public GameObject Zone(string zone) => zone switch
    {
        TutorStepGate.PlayCard => Dragger.playCard!,
        TutorStepGate.DropCard => Dragger.dropCard!,
        TutorStepGate.InfoCard => Dragger.infoAboutCard!,
        _ => Dragger.levelUpCard!,
    };
}

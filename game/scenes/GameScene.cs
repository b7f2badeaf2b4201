/*
 * Sets up the dungeon scene step by step as an iterator: each yield returns a loading fraction,
 * and the code after it runs only when the caller asks for the next value. The interface canvas
 * sorts at 10, the blocking canvas at 20000 and the loader's canvas at 30000, so the lock covers
 * the controls and the loading screen covers the lock.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes;

/// <summary>The dungeon scene: the backdrop, the game's interface canvas and the input lock.</summary>
public static class GameScene
{
    public static IEnumerable<float> Build()
    {
        SceneKit.MainCamera(new Color(0.06f, 0.05f, 0.07f));
        SceneKit.Backdrop("Dungeon Backdrop", Backdrops.DrawDungeonBackdrop);
        yield return 0.2f;
        SceneKit.Sound();
        yield return 0.5f;
        Canvas.Create("Game UI", sortingOrder: 10);
        BlockingCanvas();
        SceneKit.SceneLoader();
        yield return 0.9f;
    }

    /// <summary>"Blocking Canvas": the full-screen lock above every control, and the enter button.</summary>
    public static Blocking_Canvas_Script BlockingCanvas()
    {
        var canvas = Canvas.Create("Blocking Canvas", sortingOrder: 20000);
        var script = canvas.gameObject.AddComponent<Blocking_Canvas_Script>();
        // Color.clear makes the image invisible, but as a raycast target it still takes the taps.
        var block = SceneKit.Image(canvas.transform, "Blocking Button", 0, 0, Engine.Input.Screen.width, Engine.Input.Screen.height,
            Color.clear, raycast: true);
        var enter = SceneKit.Button(canvas.transform, "Enter Button", "enter_door", 0, -420, 360, 120);
        enter.onClick.AddPersistentListener(script, s => s.UnblockAndEnter());
        // The button starts inactive, and the script holds both objects through the two fields set
        // below.
        enter.gameObject.SetActive(false);
        script.blockingButton = block.gameObject;
        script.enterButton = enter.gameObject;
        return script;
    }
}

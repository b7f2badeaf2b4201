/*
 * Creates an invisible full-screen click catcher and a hidden enter button, and gives both to the
 * canvas's script, whose UnblockAndEnter runs when the button is pressed.
 */
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>"Blocking Canvas": the full-screen lock above every control, and the enter button.</summary>
public static class BlockingCanvasPart
{
    public static Blocking_Canvas_Script BlockingCanvas()
    {
        var canvas = Canvas.Create("Blocking Canvas", sortingOrder: 20000);
        var script = canvas.gameObject.AddComponent<Blocking_Canvas_Script>();
        var block = SceneKit.Image(canvas.transform, "Blocking Button", 0, 0, Engine.Input.Screen.width, Engine.Input.Screen.height,
            Color.clear, raycast: true);
        // Created after the blocking image so that it lies over it; in the reverse order the image
        // would take its clicks.
        var enter = SceneKit.Button(canvas.transform, "Enter Button", "enter_door", 0, -420, 360, 120);
        enter.onClick.AddPersistentListener(script, s => s.UnblockAndEnter());
        enter.gameObject.SetActive(false);
        script.blockingButton = block.gameObject;
        script.enterButton = enter.gameObject;
        return script;
    }
}

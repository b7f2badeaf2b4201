using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;
using Cryptwick.Tutorial;
using Cryptwick.Tutorial.Art;

namespace Cryptwick.Scenes.Tutorial;

/// <summary>
/// The four text boxes, in the band between the fight and the board: each a scroll with its text, which the script fades in, and a close mark.
/// Box 1 opens the lesson, box 2 is the plain hint, box 3 speaks of the fight, box 4 of the board. The blocking control
/// the script hides with a box starts hidden.
/// </summary>
public sealed class TutorialBoxesPart : IScenePart<TutorialSceneContext>
{
    public const string CloseName = "Close Tutor Box";
    public const float BandY = 168, BandHeight = 156, BoxWidth = 690;

    public void Build(TutorialSceneContext scene)
    {
        var m = scene.Manager;
        var ui = scene.UI.transform;
        var blocker = SceneKit.Image(ui, "Blocking Button", 0, 0, Engine.Input.Screen.width, Engine.Input.Screen.height, Color.clear, raycast: true);
        blocker.gameObject.SetActive(false);
        m.blockingButton = blocker.gameObject;

        m.tutbox01 = Box(ui, m, "Tutor Box 1", BandY, BandHeight, Color.Hex("#4a3a1a"), 28);
        m.tutbox02 = Box(ui, m, "Tutor Box 2", BandY, BandHeight, Color.Hex("#6a4a14"), 27);
        m.tutbox03 = Box(ui, m, "Tutor Box 3", BandY, BandHeight, Color.Hex("#7a2424"), 27);
        m.tutbox04 = Box(ui, m, "Tutor Box 4", BandY, BandHeight, Color.Hex("#24406e"), 27);
    }

    private static GameObject Box(Transform ui, Tutorial_Manager m, string name, float y, float h, Color frame, int fontSize)
    {
        var box = SceneKit.Image(ui, name, 0, y, BoxWidth, h, Color.white, TutorialArt.Scroll("tutor_" + name, frame, BoxWidth, h));
        var text = SceneKit.Label(box.transform, "Text", "", -14, 0, BoxWidth - 110, h - 30, fontSize, TutorialArt.Ink);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        var close = SceneKit.Image(box.transform, CloseName, BoxWidth / 2 - 48, h / 2 - 34, 52, 52, Color.white, TutorialArt.CloseMark, raycast: true);
        var b = close.gameObject.AddComponent<Button>();
        b.targetGraphic = close;
        b.onClick.AddPersistentListener(m, t => t.OffTutorWindow());
        box.gameObject.SetActive(false);
        return box.gameObject;
    }
}

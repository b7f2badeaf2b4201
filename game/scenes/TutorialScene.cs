/*
 * Builds the tutorial's frame in two stages, yielding 0.3 once the camera and backdrop exist and
 * 0.9 after sound, the empty "Tutorial" canvas and the loader are in place.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes;

/// <summary>The tutorial scene's frame: backdrop, sound, interface root and loader.</summary>
public static class TutorialScene
{
    public static IEnumerable<float> Build()
    {
        SceneKit.MainCamera(new Color(0.06f, 0.05f, 0.07f));
        SceneKit.Backdrop("Dungeon Backdrop", Backdrops.DrawDungeonBackdrop);
        yield return 0.3f;
        SceneKit.Sound();
        Canvas.Create("Tutorial", sortingOrder: 10);
        SceneKit.SceneLoader();
        yield return 0.9f;
    }
}

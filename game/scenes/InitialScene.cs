using Cryptwick.Engine;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes;

/// <summary>The start scene: the launch pass and the loading screen that takes the player to the menu.</summary>
public static class InitialScene
{
    public static IEnumerable<float> Build()
    {
        SceneKit.MainCamera(new Engine.Mathematics.Color(0.04f, 0.03f, 0.06f));
        SceneKit.Backdrop("Backdrop", Backdrops.DrawLoadingBackdrop);
        yield return 0.3f;
        SceneKit.SceneLoader();
        new GameObject("Initial Manager").AddComponent<Initial_Manager>();
        yield return 0.9f;
    }
}

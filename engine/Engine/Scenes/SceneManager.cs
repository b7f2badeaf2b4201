namespace Cryptwick.Engine.Scenes;

/// <summary>Scene changes as the game calls them.</summary>
public static class SceneManager
{
    public static Scene GetActiveScene() => EngineContext.Current.Scenes.Active ?? throw new InvalidOperationException("no scene is playing");

    /// <summary>Replaces the playing scene from the next frame on.</summary>
    public static void LoadScene(string sceneName) => EngineContext.Current.Scenes.LoadScene(sceneName);

    /// <summary>Builds the scene over the next frames and replaces the playing one when built.</summary>
    public static AsyncOperation LoadSceneAsync(string sceneName) => EngineContext.Current.Scenes.LoadSceneAsync(sceneName);
}

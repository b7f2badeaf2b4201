namespace Cryptwick.Engine.Scenes;

/// <summary>A scene loading in the background: progress up to 0.9 while it builds, done once active.</summary>
public sealed class AsyncOperation
{
    internal AsyncOperation(string sceneName) { SceneName = sceneName; }

    public string SceneName { get; }
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    /// <summary>When false the built scene waits at 0.9 until this is set.</summary>
    public bool allowSceneActivation = true;
}

using System.Collections;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Scenes;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;

namespace Cryptwick.Shell;

/// <summary>
/// Scene changes the player sees: the loading screen with its character, a two-second pause,
/// then the background load with its progress in per cent until the new scene takes over.
/// </summary>
public sealed class scene_loader : Behaviour
{
    public const string ObjectName = "Scene Loader";

    public GameObject? loadingScreen;
    public SkeletonGraphic? skeleton;
    public Text? progressText;

    /// <summary>The loading screen's animations by the number drawn, 1 to 9.</summary>
    public static readonly string[] LoaderAnimations = { "Attack", "Death", "Defend", "Hit", "Idle1", "Jump", "Paralyzed", "Sleep", "Walk" };

    /// <summary>Starts the background load; tests swap it for a load of their own.</summary>
    internal Func<string, AsyncOperation> BeginLoad = SceneManager.LoadSceneAsync;

    /// <summary>A scene change is under way; another call waits for nothing and changes nothing.</summary>
    public bool Loading { get; private set; }

    public void LoadScene(string sceneIndex)
    {
        // a second call (a back key during the change, a double tap) must not start a second load
        if (Loading) return;
        Loading = true;
        if (progressText != null) progressText.text = "";
        loadingScreen?.SetActive(true);
        var r = Rand.Int(1, 9);
        skeleton?.AnimationState.AddAnimation(0, AnimationFor(r), true, 0f);
        StartCoroutine(LoadAsynchronously(sceneIndex));
    }

    public static string AnimationFor(int r) => LoaderAnimations[r - 1];

    public IEnumerator LoadAsynchronously(string scene)
    {
        yield return new WaitForSeconds(2f);
        var operation = BeginLoad(scene);
        while (!operation.isDone)
        {
            if (progressText != null) progressText.text = ProgressText(operation.progress);
            yield return null;
        }
    }

    /// <summary>The per-cent text of a load progress (the engine reports at most 0.9 until activation).</summary>
    public static string ProgressText(float progress)
    {
        var p = Math.Clamp(progress / 0.9f, 0f, 1f);
        return (int)(p * 100f) + "%";
    }
}

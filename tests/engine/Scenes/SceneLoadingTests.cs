/*
 * Checks how a scene loads in the background while another one keeps playing. BuildInSteps creates
 * two probes and yields progress between them, and the tests run frames to move the load along.
 * Until activation the new objects stay asleep and cannot be found; activation wakes them and
 * destroys the old scene with its objects.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Scenes;

namespace Cryptwick.Tests.Engine.Scenes;

public sealed class SceneLoadingTests
{
    /// <summary>
    /// An iterator, so nothing is built until the loader asks for the next step. Loaded B does not
    /// exist yet while progress is 0.3.
    /// </summary>
    private static IEnumerable<float> BuildInSteps(List<Probe> built)
    {
        built.Add(new GameObject("Loaded A").AddComponent<Probe>());
        yield return 0.3f;
        built.Add(new GameObject("Loaded B").AddComponent<Probe>());
        yield return 0.6f;
    }

    [Fact]
    public void A_scene_loading_in_the_background_wakes_only_when_it_is_activated()
    {
        var (f, old) = EngineFixture.Playing(() => new GameObject("Old").AddComponent<Probe>());
        var built = new List<Probe>();
        f.Ctx.Scenes.Register("Next", () => BuildInSteps(built));

        var op = SceneManager.LoadSceneAsync("Next");
        op.allowSceneActivation = false;
        f.Frames(1);
        Assert.Equal(0.3f, op.progress);
        f.Frames(4);
        // With activation held back, the finished load waits at 0.9 and isDone stays false,
        // however many frames pass.
        Assert.Equal(0.9f, op.progress);
        Assert.False(op.isDone);
        Assert.Equal(2, built.Count);
        Assert.All(built, p => Assert.Empty(p.Calls));
        Assert.Null(GameObject.Find("Loaded A"));
        // One frame plus four: the old scene missed no update during the load.
        Assert.Equal(5, old.Updates);
        Assert.Equal(EngineFixture.SceneName, SceneManager.GetActiveScene().name);

        op.allowSceneActivation = true;
        // This single frame wakes the new probes, updates them once and destroys the old scene.
        f.Frames(1);
        Assert.True(op.isDone);
        Assert.Equal("Next", SceneManager.GetActiveScene().name);
        Assert.All(built, p => Assert.Equal(new[] { "Awake", "OnEnable", "Start" }, p.Calls));
        Assert.All(built, p => Assert.Equal(1, p.Updates));
        Assert.NotNull(GameObject.Find("Loaded B"));
        Assert.Equal("OnDestroy", old.Calls[^1]);
        Assert.Null(GameObject.Find("Old"));
    }

    [Fact]
    public void Objects_made_by_the_playing_scene_during_a_background_load_stay_in_it()
    {
        var (f, spawner) = EngineFixture.Playing(() => new GameObject("Spawner").AddComponent<Probe>());
        f.Ctx.Scenes.Register("Next", () => BuildInSteps(new List<Probe>()));
        var op = SceneManager.LoadSceneAsync("Next");
        GameObject? made = null;
        // The ??= creates the object in the first update only, so later frames keep checking the
        // same one.
        spawner.OnUpdate = _ => made ??= new GameObject("Made during load");

        f.Frames(1);
        Assert.Same(f.Ctx.Scenes.Active, made!.scene);
        Assert.Same(made, GameObject.Find("Made during load"));
        f.Frames(3);
        Assert.True(op.isDone);
        // The object belonged to the old scene, so it went away with it on activation.
        Assert.True(made.IsDestroyed);
    }
}

/*
 * Starts at the menu, enters the tutorial through the Play button and lets a seeded script tap and
 * drag at random. The test runs the script one tick and one frame at a time, and records the
 * furthest step and the largest number of active hands. It ends when the script finishes or fails,
 * or when the tutorial scene is left.
 */
using Cryptwick.App;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Storage;
using Cryptwick.Scenes;
using Cryptwick.Shell;
using Cryptwick.Tutorial;

namespace Cryptwick.Tests.Tutorial;

/// <summary>The script's monkey let loose on the tutorial from a first launch, as a restless player.</summary>
public sealed class TutorialMonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Taps_and_drags_get_past_the_card_steps_with_one_pointing_hand_at_most_and_no_error(int seed)
    {
        var ctx = new EngineContext(seed: seed);
        ctx.MakeCurrent();
        GameScenes.RegisterAll(ctx.Scenes);
        SavedDataCatalog.WriteMissingDefaults();
        ctx.Scenes.LoadSceneNow(GameScenes.Menu);
        ctx.Run(0.2);
        Cryptwick.Tests.Scenes.MenuRoute.Click("Play");
        // Gives the scene change up to 600 frames; the assertion after it reports a change that
        // did not arrive.
        for (var f = 0; f < 600 && ctx.Scenes.Active?.name != GameScenes.Tutorial; f++) ctx.Frame(draw: false);
        Assert.Equal(GameScenes.Tutorial, ctx.Scenes.Active?.name);
        var manager = GameObject.Find(Tutorial_Manager.ObjectName)!.GetComponent<Tutorial_Manager>()!;
        // Errors are counted from here, so those logged earlier do not fail the test.
        var errors = Log.ErrorCount;
        var (runner, error) = ScriptRunner.Parse($"monkey 180 {seed}", ".");
        Assert.Null(error);
        var mostHands = 0;
        var furthest = 0;
        while (!runner!.Finished && runner.Failure == null && ctx.Scenes.Active?.name == GameScenes.Tutorial)
        {
            runner.Tick(ctx);
            ctx.Frame(draw: false);
            // The frame may have left the tutorial, and the manager belongs to that scene, so it
            // is not read after that.
            if (ctx.Scenes.Active?.name != GameScenes.Tutorial) break;
            furthest = Math.Max(furthest, manager.tutSteps);
            mostHands = Math.Max(mostHands, ctx.Scenes.Active!.GetRootGameObjects()
                .SelectMany(r => r.GetComponentsInChildren<Tutorhand>()).Count(h => h.gameObject.activeInHierarchy));
        }
        Assert.Null(runner.Failure);
        Assert.True(Log.ErrorCount == errors, Log.FirstError);
        Assert.True(runner.MonkeyDrags > 0, "the monkey never picked up a tutorial card");
        // Random input need not finish the tutorial, but it has to reach step 8.
        Assert.True(furthest >= 8, $"the tutorial stopped at step {furthest}");
        Assert.True(mostHands <= 1, $"{mostHands} pointing hands at once");
    }
}

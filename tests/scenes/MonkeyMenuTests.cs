using Cryptwick.App;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Storage;
using Cryptwick.Scenes;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Scenes;

/// <summary>
/// The script's monkey let loose on the menu scene, frame by frame as the program runs it: its
/// screens, forms and popups, with teeth to spend and every card owned. A tap that leaves the
/// menu (a run, the tutorial) is followed a few seconds later by the menu again, so the session
/// stays where it is meant to be. Nothing may log an error or throw.
/// </summary>
public sealed class MonkeyMenuTests
{
    private const double AwayFromMenu = 3;

    [Theory]
    [InlineData(61)]
    [InlineData(62)]
    [InlineData(63)]
    public void Random_taps_in_the_menu_log_no_error(int seed)
    {
        var seconds = double.TryParse(Environment.GetEnvironmentVariable("CRYPTWICK_MONKEY_SECONDS"), out var s) ? s : 60;
        var ctx = MenuRoute.InMenu(() =>
        {
            SavedKeys.Gems.Set(20000);
            SavedKeys.CardsColl1.Set(new string(Enumerable.Range(1, 35).Select(id => (char)('1' + id % 4)).ToArray()));
        }, seed);
        var (runner, error) = ScriptRunner.Parse($"monkey {seconds} {seed}", ".");
        Assert.Null(error);
        var away = 0.0;
        var menuFrames = 0;
        while (!runner!.Finished && runner.Failure == null)
        {
            runner.Tick(ctx);
            ctx.Frame(draw: false);
            if (ctx.Scenes.Active?.name == GameScenes.Menu) { menuFrames++; away = 0; continue; }
            away += 1.0 / 60;
            if (away < AwayFromMenu) continue;
            ctx.Scenes.LoadSceneNow(GameScenes.Menu);
            away = 0;
        }
        Console.WriteLine($"menu monkey seed {seed}: {runner.MonkeyClicks} taps, {menuFrames / 60} s in the menu, errors {Log.ErrorCount}");
        Assert.Null(runner.Failure);
        Assert.True(Log.ErrorCount == 0, Log.FirstError);
        Assert.True(menuFrames > seconds * 60 / 2, $"only {menuFrames / 60} s in the menu");
    }
}

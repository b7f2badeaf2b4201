/*
 * Ends a run by death or by victory, then keeps tapping the closing map. If each tap restarted the
 * fold, the statistics paper and exit button would be held back, so both must be showing and the
 * map gone once the taps are over.
 */
using Cryptwick.App;
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes;

namespace Cryptwick.Tests.Scenes;

/// <summary>The maps that end a run, tapped as an impatient player taps them: the fold starts once and the statistics follow.</summary>
public sealed class EndMapTests
{
    /// <summary>
    /// The click point is looked up afresh for each tap, since a folding map may move or stop
    /// taking clicks. Without a point the same six frames still pass, so 30 rounds last 210 frames,
    /// or 3.5 seconds at 60 frames a second, either way.
    /// </summary>
    private static void TapEveryFewFrames(EngineContext ctx, GameObject target, int taps)
    {
        for (var i = 0; i < taps; i++)
        {
            ctx.RunFrames(1, draw: true);
            if (Clicks.ClickPoint(ctx, target) is not { } at) { ctx.RunFrames(6); continue; }
            ctx.Input.InjectPointer(at, false);
            ctx.Input.InjectPointer(at, true);
            ctx.Input.InjectPointer(at, false);
            ctx.Input.ReleaseInjectedPointer();
            ctx.RunFrames(6);
        }
    }

    [Theory]
    [InlineData("death")]
    [InlineData("victory")]
    public void Taps_on_the_end_map_while_it_folds_do_not_hold_the_statistics_back(string end)
    {
        var ctx = MenuRoute.InMenu(() => Prefs.SetInt("SelectedHero", 1));
        MenuRoute.StartRun(ctx);
        var gc = GameObject.Find(Game_Controller.ObjectName)!.GetComponent<Game_Controller>()!;
        GameObject paper, exit, map;
        if (end == "death")
        {
            // The wait lets the end map button appear, as MenuRoute.Click throws when no active
            // object has that name.
            gc.ChangePlayerLife(-999, "trap");
            ctx.Run(3);
            MenuRoute.Click("To End Map Button");
            ctx.Run(4);
            (map, paper, exit) = (GameObject.Find("End Map")!, gc.gameoverPaper!, gc.exitToMainMenuButton!);
        }
        else
        {
            var outro = gc.outroManager!;
            outro.Victory("map");
            ctx.Run(4);
            (map, paper, exit) = (GameObject.Find("Outro Map")!, outro.outroPaper!, outro.exitToMainMenuButton!);
        }
        // Without this check a map that never took clicks would make every tap a silent skip.
        Assert.True(Clicks.CanClick(ctx, map));

        TapEveryFewFrames(ctx, map, 30);
        Assert.True(paper.activeInHierarchy);
        Assert.True(exit.activeInHierarchy);
        Assert.False(map.activeInHierarchy);
    }
}

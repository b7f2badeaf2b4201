/*
 * Opens each of four map panels in its own way, then taps it repeatedly while it folds. The switch
 * picks the panel and a condition for what should follow, and the shared code below waits, taps
 * and checks both. The pause map is opened a second time, to show that the guard against repeated
 * taps does not outlast one closing.
 */
using Cryptwick.App;
using Cryptwick.Battle;
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes;

namespace Cryptwick.Tests.Scenes;

/// <summary>The map panels a tap closes, tapped as an impatient player taps them: the fold starts once and what follows it comes.</summary>
public sealed class MapPanelTapTests
{
    /// <summary>
    /// A round costs seven frames whether or not a tap lands: one drawn to find the current point,
    /// then six to run. The fold therefore gets the same time even after the map stops being
    /// clickable.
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
    [InlineData("pause")]
    [InlineData("bases")]
    public void Taps_on_a_map_panel_while_it_folds_do_not_hold_back_what_follows(string panel)
    {
        var ctx = MenuRoute.InMenu(() => Prefs.SetInt("SelectedHero", 1));
        MenuRoute.StartRun(ctx);
        var gc = GameObject.Find(Game_Controller.ObjectName)!.GetComponent<Game_Controller>()!;
        var rooms = GameObject.Find(Rooms.ObjectName)!.GetComponent<Rooms>()!;
        GameObject map;
        // Kept as a delegate because it must be evaluated after the taps, not when the panel
        // opens.
        Func<bool> followed;
        switch (panel)
        {
            case "death":
                gc.ChangePlayerLife(-999, "trap");
                ctx.Run(3);
                MenuRoute.Click("To End Map Button");
                map = rooms.mapEnd!;
                followed = () => gc.gameoverPaper!.activeInHierarchy && gc.exitToMainMenuButton!.activeInHierarchy;
                break;
            case "victory":
                gc.outroManager!.Victory("map");
                map = rooms.mapOutro!;
                followed = () => gc.outroManager.outroPaper!.activeInHierarchy && gc.outroManager.exitToMainMenuButton!.activeInHierarchy;
                break;
            case "pause":
                // The flag is set by hand before the map opens, so finding it cleared later shows
                // that closing the map resumed the game.
                gc.pause = true;
                rooms.PauseMap();
                map = rooms.mapPause!;
                followed = () => !gc.pause;
                break;
            default:
                // MarkTheBase is a coroutine and needs StartCoroutine to advance; the four seconds
                // run below carry it to the point where the map takes clicks.
                rooms.StartCoroutine(rooms.MarkTheBase());
                map = rooms.mapBases!;
                followed = () => gc.shrineFull!.activeInHierarchy;
                break;
        }
        ctx.Run(4);
        Assert.True(Clicks.CanClick(ctx, map));

        TapEveryFewFrames(ctx, map, 30);
        Assert.False(map.activeInHierarchy);
        Assert.True(followed());

        // opened again, it takes a tap again
        if (panel != "pause") return;
        // If the first closing left its tap guard set, the reopened map would refuse the click
        // here.
        gc.pause = true;
        rooms.PauseMap();
        ctx.Run(4);
        Assert.True(Clicks.CanClick(ctx, map));
    }
}

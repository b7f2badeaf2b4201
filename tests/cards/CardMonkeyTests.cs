using Cryptwick.App;
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Storage;
using Cryptwick.Meta;
using Cryptwick.Scenes;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Cards;

/// <summary>
/// Seeded random play of the four heroes, with the script's monkey tapping and dragging hand
/// cards onto the drop zone's targets: no error is logged and no exchange holds the input lock
/// for long.
/// </summary>
[Collection("Engine log")]
public sealed class CardMonkeyTests
{
    private const double MonkeySeconds = 90, LongestLock = 10;

    [Theory]
    [InlineData(1, 11)]
    [InlineData(2, 12)]
    [InlineData(3, 13)]
    [InlineData(4, 14)]
    public void Random_taps_and_card_drags_log_no_error_and_never_hold_the_lock_long(int hero, int seed)
    {
        Log.ResetErrors();
        var ctx = new EngineContext(seed: seed);
        ctx.MakeCurrent();
        GameScenes.RegisterAll(ctx.Scenes);
        SavedDataCatalog.WriteMissingDefaults();
        Prefs.SetInt("Tutorial", 0);
        Prefs.SetInt("SelectedHero", hero);
        // coins and runes to spend, teeth for the anvil
        foreach (var type in new[] { "barbar", "sorcerer", "thief", "paladin" }) SavedKeys.LevelsOf(type).Set("Z55933333");
        Prefs.SetInt("gems", 3000);
        var (script, err) = ScriptRunner.Parse(
            $"scene Menu\nclick Play\nclick {Select_Hero_Manager.HeroButtonNames[hero - 1]}\nscene Game\nmonkey {MonkeySeconds} {seed}\n", ".");
        Assert.Null(err);
        ctx.Scenes.LoadScene(GameScenes.Menu);
        double lockedSince = -1, longest = 0;
        while (!script!.Finished && script.Failure == null)
        {
            script.Tick(ctx);
            ctx.Frame(draw: false);
            var locked = GameObject.Find("Blocking Canvas")?.GetComponent<Blocking_Canvas_Script>()?.IsBlocked ?? false;
            // the hero's fall ends the run with the lock on for good: only a living hero's locks count
            var alive = GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>() is { playerLifeAmount: > 0 };
            if (locked && alive) { if (lockedSince < 0) lockedSince = ctx.Clock.Time; longest = Math.Max(longest, ctx.Clock.Time - lockedSince); }
            else lockedSince = -1;
        }
        Assert.Null(script.Failure);
        Assert.True(Log.FirstError == null, Log.FirstError);
        Assert.True(script.MonkeyDrags > 0, $"the monkey dragged no card (scene {ctx.Scenes.Active?.name}, {script.MonkeyClicks} clicks)");
        Assert.True(longest <= LongestLock, $"the input lock was held for {longest:0.0} s at a stretch");
    }
}

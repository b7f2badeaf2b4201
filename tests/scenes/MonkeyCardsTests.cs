using Cryptwick.App;
using Cryptwick.Battle;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Storage;
using Cryptwick.Scenes;
using Cryptwick.Meta;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Scenes;

/// <summary>
/// The script's monkey, taps and drags, let loose on a run of each hero with every card in its
/// deck at a level of its own and the stocks to play them, frame by frame as the program runs it:
/// nothing may log an error, and no card play, shuffle or turn may keep the input locked for
/// long. (Longer runs: CRYPTWICK_MONKEY_SECONDS, or the program's --script.)
/// </summary>
public sealed class MonkeyCardsTests
{
    /// <summary>Longer than any exchange of the game holds the input lock.</summary>
    private const double LongestLock = 10;

    private sealed record Outcome(double LongestLock, int Clicks, int Drags, int Errors, string? FirstError, string? Failure, int Runs, int Rooms, string Scenes, int CardsPlayed);

    /// <summary>The hero's own card, cards 1 to 15 and boss cards 20 to 35, each owned at a level of its own.</summary>
    private static void EveryCardAtSomeLevel()
    {
        var others = new string(Enumerable.Range(1, 15).Concat(Enumerable.Range(20, 16)).Select(id => (char)(48 + id)).ToArray());
        var decks = new[] { SavedKeys.CardsDeck1, SavedKeys.CardsDeck2, SavedKeys.CardsDeck3, SavedKeys.CardsDeck4 };
        for (var i = 0; i < 4; i++) decks[i].Set((char)(48 + 16 + i) + others + "000");
        SavedKeys.CardsColl1.Set(new string(Enumerable.Range(1, 35).Select(id => (char)('1' + id % 4)).ToArray()));
        SavedKeys.Gems.Set(5000);
    }

    /// <summary>Play, the hero, and the stocks to play every card for a while.</summary>
    private static void StartRun(EngineContext ctx)
    {
        MenuRoute.StartRun(ctx);
        var g = GameObject.Find(Game_Controller.ObjectName)!.GetComponent<Game_Controller>()!;
        SavedKeys.Coins.Set(2000);
        g.UpdateCoins();
        (g.tPowerRed, g.tPowerGreen, g.tPowerBlue, g.tPowerYellow) = (40, 40, 40, 40);
        g.UpdateTPowers();
    }

    /// <summary>Seconds a session may spend out of the dungeon (the statistics, the menu) before the next run starts.</summary>
    private const double AwayFromDungeon = 5;

    private static Outcome Monkey(int hero, double seconds, int seed)
    {
        var ctx = MenuRoute.InMenu(() =>
        {
            Prefs.SetInt("SelectedHero", hero);
            EveryCardAtSomeLevel();
        }, seed);
        StartRun(ctx);
        var (runner, error) = ScriptRunner.Parse($"monkey {seconds} {seed}", ".");
        Assert.Null(error);
        double lockedSince = double.NaN, longest = 0;
        var (rooms, runs, away) = (0, 1, 0.0);
        var scenes = new Dictionary<string, int>();
        var played = new HashSet<Card_Script>();
        var end = ctx.Clock.Time + seconds + 1;
        while (ctx.Clock.Time < end && !runner!.Finished && runner.Failure == null)
        {
            runner.Tick(ctx);
            ctx.Frame(draw: false);
            // a run that ended (or a tap that left it) is followed by the next run, so the session stays with the cards
            away = ctx.Scenes.Active?.name == GameScenes.Game ? 0 : away + 1.0 / 60;
            if (away >= AwayFromDungeon && !ctx.Input.HasPendingInjections)
            {
                // a fresh menu: the monkey may have left this one in any of its screens
                SavedKeys.SaveContinue.Set(0);
                ctx.Scenes.LoadSceneNow(GameScenes.Menu);
                for (var t = 0; t < 50 && GameObject.Find("Play") == null; t++) ctx.Run(0.1);
                StartRun(ctx);
                runs++;
                away = 0;
            }
            var blocker = GameObject.Find("Blocking Canvas")?.GetComponent<Blocking_Canvas_Script>();
            var gc = GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();
            if (gc != null) rooms = Math.Max(rooms, gc.roomsCounter);
            var name = ctx.Scenes.Active?.name ?? "-";
            scenes[name] = scenes.GetValueOrDefault(name) + 1;
            var cm = GameObject.Find(Cards_Manager.ObjectName)?.GetComponent<Cards_Manager>();
            if (cm != null) foreach (var c in cm.deck) { var cs = c.Exists() ? c.GetComponent<Card_Script>() : null; if (cs is { cardWasPlayed: true }) played.Add(cs); }
            if (blocker is { IsBlocked: true })
            {
                if (double.IsNaN(lockedSince)) lockedSince = ctx.Clock.Time;
                longest = Math.Max(longest, ctx.Clock.Time - lockedSince);
            }
            else lockedSince = double.NaN;
        }
        return new Outcome(longest, runner!.MonkeyClicks, runner.MonkeyDrags, Log.ErrorCount, Log.FirstError, runner.Failure, runs, rooms, string.Join(' ', scenes.Select(kv => kv.Key + "=" + kv.Value / 60)), played.Count);
    }

    [Theory]
    [InlineData(1, 21)]
    [InlineData(2, 22)]
    [InlineData(3, 23)]
    [InlineData(4, 24)]
    public void Random_taps_and_drags_of_every_card_log_no_error_and_never_keep_the_input_locked_long(int hero, int seed)
    {
        var seconds = double.TryParse(Environment.GetEnvironmentVariable("CRYPTWICK_MONKEY_SECONDS"), out var s) ? s : 60;
        var o = Monkey(hero, seconds, seed);
        Console.WriteLine($"monkey hero {hero} seed {seed}: {o}");
        Assert.Null(o.Failure);
        Assert.True(o.Errors == 0, o.FirstError);
        Assert.True(o.LongestLock <= LongestLock, $"the input lock was held for {o.LongestLock:0.0} s");
        Assert.True(o.Clicks > 50);
        Assert.True(o.Drags > 0, "the monkey dragged no hand card");
    }
}

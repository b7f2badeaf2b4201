using Cryptwick.App;
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Storage;
using Cryptwick.Meta;
using Cryptwick.Scenes;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Scenes;

/// <summary>
/// Seeded sessions of random taps through the real game, the four heroes in turn, as the
/// script's monkey makes them: rooms are left through their doors on the way (and tapped on
/// while the next is prepared), and no session ends with an error logged or the input lock held
/// for good.
/// </summary>
public sealed class MonkeyDoorTests
{
    private const int Sessions = 6;
    private const double MonkeySeconds = 40;
    /// <summary>A seasoned hero (much life and attack) clears rooms fast enough for random taps to reach many doors.</summary>
    private const string SeasonedLevels = "ZZ5312222";

    private static (int rooms, int turnsOnRoomsLeft, string? error, bool lockedForGood) Session(int seed)
    {
        var ctx = new EngineContext(seed: seed);
        ctx.MakeCurrent();
        GameScenes.RegisterAll(ctx.Scenes);
        SavedDataCatalog.WriteMissingDefaults();
        Prefs.SetInt("Tutorial", 0);
        var hero = seed % 4 + 1;
        Prefs.SetInt("SelectedHero", hero);
        foreach (var type in new[] { "barbar", "sorcerer", "thief", "paladin" }) SavedKeys.LevelsOf(type).Set(SeasonedLevels);
        var (script, err) = ScriptRunner.Parse(
            $"scene Menu\nclick Play\nclick {Select_Hero_Manager.HeroButtonNames[hero - 1]}\nscene Game\nmonkey {MonkeySeconds} {seed}\n", ".");
        Assert.Null(err);
        ctx.Scenes.LoadScene(GameScenes.Menu);
        var (rooms, turnsOnRoomsLeft) = (0, 0);
        // from the door until the next room's tiles are laid, no tap may count as a turn
        GameObject[]? left = null;
        var tilesAtDoor = 0;
        while (!script!.Finished && script.Failure == null)
        {
            script.Tick(ctx);
            ctx.Frame(draw: false);
            if (GameObject.Find("Game Controller")?.GetComponent<Game_Controller>() is not { room: { } room } gc) continue;
            if (gc.gameRooms > rooms) (rooms, left, tilesAtDoor) = (gc.gameRooms, room.roomArrayV, gc.gameTiles);
            if (left == null) continue;
            if (!ReferenceEquals(left, room.roomArrayV)) left = null;
            else if (gc.gameTiles != tilesAtDoor) { turnsOnRoomsLeft++; tilesAtDoor = gc.gameTiles; }
        }
        Assert.Null(script.Failure);
        // left alone, whatever runs comes to its end and gives the input back
        ctx.Run(10);
        var locked = GameObject.Find("Blocking Canvas")?.GetComponent<Blocking_Canvas_Script>()?.IsBlocked ?? false;
        return (rooms, turnsOnRoomsLeft, Log.FirstError, locked);
    }

    [Fact]
    public void Random_taps_through_doors_end_without_an_error_or_a_lock_held_for_good()
    {
        var rooms = 0;
        for (var seed = 1; seed <= Sessions; seed++)
        {
            Log.ResetErrors();
            var (r, turnsOnRoomsLeft, error, locked) = Session(seed);
            Assert.True(turnsOnRoomsLeft == 0, $"seed {seed}: {turnsOnRoomsLeft} tap(s) on a room already left ran a turn");
            Assert.True(error == null, $"seed {seed}: {error}");
            Assert.False(locked, $"seed {seed}: the input lock is held for good");
            rooms += r;
        }
        // cards played at random take turns too, so not every session reaches a door
        Assert.True(rooms >= Sessions / 2, $"only {rooms} doors were gone through");
    }
}

/*
 * Starts a run through MenuRoute and checks when the door may be used and what it shuts off. One
 * test taps the old room's screen points after EnterDoor and compares the controller's state
 * before and after; the other kills the hero first and expects both the door and the save to
 * refuse.
 */
using Cryptwick.App;
using Cryptwick.Battle;
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Scenes;

/// <summary>Going through the door in the real dungeon scene: the room left behind takes no tap.</summary>
public sealed class DoorTests
{
    private static (EngineContext ctx, Game_Controller gc) InFirstRoom(int seed = 9)
    {
        var ctx = MenuRoute.InMenu(() => Prefs.SetInt("SelectedHero", 1), seed);
        MenuRoute.StartRun(ctx);
        Assert.Equal(GameScenes.Game, ctx.Scenes.Active?.name);
        return (ctx, GameObject.Find("Game Controller")!.GetComponent<Game_Controller>()!);
    }

    /// <summary>
    /// Hover, press and release are queued as separate pointer samples, and the drawn frames that
    /// follow play them out.
    /// </summary>
    private static void Tap(EngineContext ctx, System.Numerics.Vector2 at)
    {
        ctx.Input.InjectPointer(at, false);
        ctx.Input.InjectPointer(at, true);
        ctx.Input.InjectPointer(at, false);
        ctx.Input.ReleaseInjectedPointer();
        ctx.RunFrames(4, draw: true);
    }

    [Fact]
    public void A_tap_on_the_room_left_behind_does_nothing_until_the_next_room_stands()
    {
        var (ctx, gc) = InFirstRoom();
        var room = GameObject.Find(Dungeon_Room.ObjectName)!.GetComponent<Dungeon_Room>()!;
        var tiles = room.roomArrayV.ToArray();
        ctx.RunFrames(1, draw: true);
        // The points must be taken before EnterDoor, because the tiles stop being clickable
        // afterwards and would yield none.
        var points = tiles.Select(t => Clicks.ClickPoint(ctx, t)).ToArray();
        Assert.All(points, p => Assert.NotNull(p));
        var attack = Clicks.ClickPoint(ctx, gc.attackButton!);

        gc.EnterDoor();
        ctx.RunFrames(1, draw: true);
        Assert.All(tiles, t => Assert.False(Clicks.CanClick(ctx, t), t.name));
        Assert.False(Clicks.CanClick(ctx, gc.attackButton!));

        var before = (gc.gameTiles, gc.playerLifeAmount, gc.turnBy);
        // The attack button's point was not asserted, so a null one is simply skipped.
        foreach (var p in points.Append(attack)) if (p is { } at) Tap(ctx, at);
        Assert.Equal(before, (gc.gameTiles, gc.playerLifeAmount, gc.turnBy));
        Assert.Empty(GameObject.FindGameObjectsWithTag("item"));
        Assert.Equal(1, gc.roomsCounter);
    }

    [Fact]
    public void A_fallen_hero_neither_leaves_through_the_door_nor_is_saved_as_a_run_to_continue()
    {
        var (ctx, gc) = InFirstRoom();
        gc.roomsCounter = 3;
        // The damage exceeds the hero's whole life by 5, so death is certain whatever the starting
        // amount.
        gc.ChangePlayerLife(-gc.playerLifeAmount - 5, "trap");
        Assert.True(gc.playerDead);
        gc.EnterDoor();
        Assert.Equal(3, gc.roomsCounter);

        GameObject.Find(Dungeon_Room.ObjectName)!.GetComponent<Dungeon_Room>()!.SaveGame();
        ctx.RunFrames(2);
        // The fallback of -1 tells a missing key from a stored 0, so the key has to exist and hold
        // 0.
        Assert.Equal(0, Prefs.GetInt("saveContinue", -1));
    }
}

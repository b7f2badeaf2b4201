using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Scenes;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Scenes;

/// <summary>
/// A player's evening, headless, through the real scenes: the launch on a fresh data folder, the
/// hero selection refusing a short deck, a run with a full one, the hero's death, the statistics
/// paying their teeth once, back in the menu; then a saved run continued and another cleared.
/// </summary>
public sealed class MenuRunEndToEndTests
{
    private const string ShortThiefDeck = "123456789:;<A00000000000000000000000";

    private static EngineContext Fresh()
    {
        var ctx = new EngineContext(seed: 11);
        ctx.MakeCurrent();
        GameScenes.RegisterAll(ctx.Scenes);
        // a data folder that has only the tutorial switched off and a thief who lent out some cards
        Prefs.SetInt("ResetGame", SavedDataCatalog.CurrentGeneration);
        Prefs.SetInt("Tutorial", 0);
        Prefs.SetString("cardsDeck2", ShortThiefDeck);
        ctx.Scenes.LoadScene(GameScenes.Initial);
        return ctx;
    }

    private static void Until(EngineContext ctx, string scene, double atMost = 20)
    {
        for (var t = 0.0; t < atMost && ctx.Scenes.Active?.name != scene; t += 0.1) ctx.Run(0.1);
        Assert.Equal(scene, ctx.Scenes.Active?.name);
        ctx.Run(0.2);
    }

    private static void Click(EngineContext ctx, string name, double thenRun = 0.1)
    {
        MenuRoute.Click(name);
        ctx.Run(thenRun);
    }

    private static void Press(EngineContext ctx, Key key)
    {
        ctx.Input.Inject(s => s.KeysPressed.Add(key));
        ctx.Run(1);
    }

    private static Game_Controller Controller() => GameObject.Find(Game_Controller.ObjectName)!.GetComponent<Game_Controller>()!;

    [Fact]
    public void From_a_fresh_start_through_a_run_and_its_death_back_to_the_menu_then_a_saved_run_continued_and_one_cleared()
    {
        var ctx = Fresh();
        Until(ctx, GameScenes.Menu);
        Assert.Equal((100, 3), (SavedKeys.Gems.Get(), SavedKeys.SelectedHero.Get()));

        // the thief's deck is three cards short; the paladin's is full
        Click(ctx, "Play");
        Assert.Equal("13/15", GameObject.Find("Thief Deck Button")!.transform.Find("Cards")!.gameObject.GetComponent<Text>()!.text);
        Click(ctx, "Button Thief", 3);
        Assert.Equal(GameScenes.Menu, ctx.Scenes.Active?.name);
        Press(ctx, Key.Right);
        Assert.Equal(4, SavedKeys.SelectedHero.Get());
        Click(ctx, "Button Paladin");
        Until(ctx, GameScenes.Game);
        var gc = Controller();
        Assert.Equal(("paladin", "dng001"), (gc.heroType, SavedKeys.Dungeon.Get()));

        // the run ends in death
        (gc.gameKills, gc.gameRooms, gc.gameTiles, gc.gameCoins) = (3, 2, 150, 120);
        gc.ChangePlayerLife(-999, "trap");
        ctx.Run(3);
        Click(ctx, "To End Map Button", 3);
        Click(ctx, "End Map", 1);
        Assert.False(GameObject.Find("Exit To Main Menu Button")!.GetComponent<Button>()!.interactable);
        ctx.Run(5);
        // 2 coin points + 3 kills + 2 rooms + 150 tiles: one tooth
        Assert.Equal((157, 157, 1), (SavedKeys.ScoreRecord.Get(), SavedKeys.TotalScore.Get(), SavedKeys.BonusRecord.Get()));
        Assert.Equal((150, 3), (SavedKeys.Records[2].Get(), SavedKeys.Records[3].Get()));
        var teeth = SavedKeys.Gems.Get();
        Click(ctx, "Exit To Main Menu Button");
        Until(ctx, GameScenes.Menu);
        Assert.Equal(teeth, SavedKeys.Gems.Get());
        Assert.Equal(157, SavedKeys.TotalScore.Get());
        Assert.Equal(0, SavedKeys.SaveContinue.Get());

        // a new run, saved as the next room saves it; the game is left and started again
        Click(ctx, "Play");
        Click(ctx, "Button Paladin");
        Until(ctx, GameScenes.Game);
        ctx.Run(2);
        var run = Controller();
        run.roomsCounter = 3;
        Cryptwick.Board.RunSnapshot.Write(run, GameObject.Find(Cryptwick.Board.Dungeon_Room.ObjectName)!.GetComponent<Cryptwick.Board.Dungeon_Room>()!.kindOfRoom);
        Assert.Equal(3, SavedKeys.SaveContinue.Get());
        SavedKeys.Gems.Set(999);
        ctx.Scenes.LoadScene(GameScenes.Initial);
        Until(ctx, GameScenes.Menu);
        Click(ctx, "Play");
        Assert.True(Tests.Meta.MenuFixture.Shown("Load Form"));
        Click(ctx, "Continue Button");
        Assert.Equal(teeth, SavedKeys.Gems.Get());
        Until(ctx, GameScenes.Game);
        Assert.Equal("paladin", Controller().heroType);

        // and the next time it is cleared instead
        ctx.Scenes.LoadScene(GameScenes.Initial);
        Until(ctx, GameScenes.Menu);
        var room = SavedKeys.SaveContinue.Get();
        Click(ctx, "Play");
        Click(ctx, "Clear Button");
        Assert.Equal(0, SavedKeys.SaveContinue.Get());
        Assert.True(SavedKeys.RoomMaximum.Get() >= room);
        Assert.True(Tests.Meta.MenuFixture.Shown("Select Hero Menu"));
    }
}

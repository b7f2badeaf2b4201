/*
 * Follows a saved run from the live game into Prefs and back. Take collects the entries from the
 * controller and the live Prefs keys, Write stores them, and continuing from the menu loads them
 * into a new controller. The round-trip test compares two Take results, one before saving and one
 * after continuing. The remaining tests damage the stored values and check that KeepIfSound, the
 * menu and the dungeon's start refuse such a run. A saveContinue of 0 means there is no saved run,
 * so dropping a run comes down to that key.
 */
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Board;

public sealed class RunSnapshotTests
{
    /// <summary>
    /// The order is compared too, so a new entry in RunSnapshot must be added here at the same
    /// position. These are the stored key names, and spellings such as saveHeroPosion have to match
    /// exactly.
    /// </summary>
    private static readonly string[] KeyOrder =
    {
        "gemsSave", "cardsCollSave", "saveContinue", "savedng001", "savedng002", "savedng003", "savedng004", "savedng005",
        "saveRoom", "usedTunnels", "saveCoins", "saveRed", "saveGreen", "saveBlue", "saveYellow", "HeroType",
        "saveHeroLife", "saveHeroMaxLife", "saveHeroAttack", "saveHeroDeffense", "saveHeroPosion", "saveHeroParalyse",
        "saveHeroReflection", "saveHeroHealing", "saveMercsLife", "saveMercsMaxLife", "saveMercsAttack", "saveMercsDeffense",
        "saveBossID", "saveBossLife", "saveBossAttack", "saveBossDeffense", "saveBossLifeBonus", "saveBossAttackBonus",
        "saveBossDeffenseBonus", "savecoinsRecord", "saveteethRecord", "savetilesRecord", "savekillsRecord",
        "saveroomsRecord", "savelootRecord", "savelostlifesRecord", "savedamageRecord",
    };

    [Fact]
    public void All_43_keys_are_written_in_order_from_their_sources()
    {
        var f = new BoardFixture();
        var gc = f.Gc;
        Prefs.SetInt("gems", 250);
        Prefs.SetString("cardsColl1", "12340000000000000000000000000000000");
        Prefs.SetString("dng003", "5///");
        Prefs.SetInt("coins", 42);
        (gc.roomsCounter, gc.usedTunnels, gc.heroType) = (9, "10000", "thief");
        (gc.tPowerRed, gc.tPowerGreen, gc.tPowerBlue, gc.tPowerYellow) = (1, 2, 3, 4);
        (gc.playerLifeAmount, gc.playerLifeAmountMax, gc.pAValue, gc.pDValue, gc.pPoisoned, gc.pParalyzed) = (7, 11, 5, 3, 2, 1);
        (gc.bossID, gc.bossLifeAmount, gc.bAValue, gc.bDValue) = (6, 30, 9, 4);
        (gc.bossHealthBonus, gc.bossAttackBonus, gc.bossDeffenseBonus) = (3, 2, 1);
        (gc.gameCoins, gc.gameTeeth, gc.gameTiles, gc.gameKills, gc.gameRooms, gc.gameLoot, gc.gameLives, gc.gameDamage) = (1, 2, 3, 4, 5, 6, -7, -8);

        var entries = RunSnapshot.Take(gc, kindOfRoom: 4);

        Assert.Equal(KeyOrder, entries.Select(e => e.Key));
        // An entry carries either a text or a number. Single makes a missing or doubled key fail,
        // and an entry with neither value throws.
        object V(string key) { var e = entries.Single(x => x.Key == key); return (object?)e.Text ?? e.Int!.Value; }
        Assert.Equal(250, V("gemsSave"));
        Assert.Equal("12340000000000000000000000000000000", V("cardsCollSave"));
        Assert.Equal(9, V("saveContinue"));
        Assert.Equal("5///", V("savedng003"));
        // This dungeon is not set in the test; its four empty slots are saved like any other
        // layout.
        Assert.Equal("////", V("savedng001"));
        Assert.Equal(4, V("saveRoom"));
        Assert.Equal("10000", V("usedTunnels"));
        Assert.Equal(42, V("saveCoins"));
        Assert.Equal("thief", V("HeroType"));
        Assert.Equal(3, V("saveBlue"));
        Assert.Equal(2, V("saveHeroPosion"));
        Assert.Equal(7, V("saveBossAttack"));
        Assert.Equal(3, V("saveBossDeffense"));
        Assert.Equal(3, V("saveBossLifeBonus"));
        Assert.Equal(-8, V("savedamageRecord"));
    }

    [Fact]
    public void Companion_and_effect_values_are_zero_while_absent_or_hidden()
    {
        var f = new BoardFixture();
        var gc = f.Gc;
        (gc.merLifeAmount, gc.merLifeAmountMax, gc.merAValue, gc.merDValue) = (5, 6, 7, 8);
        gc.reflectLevel = 3;
        gc.hSpreeLevel = 2;
        gc.reflectEffect = new GameObject("Reflect");
        gc.reflectEffect.SetActive(false);
        gc.healingSpree = new GameObject("Spree");

        var off = RunSnapshot.Take(gc, 1).ToDictionary(e => e.Key, e => e.Int);
        Assert.Equal(0, off["saveMercsLife"]);
        Assert.Equal(0, off["saveMercsDeffense"]);
        Assert.Equal(0, off["saveHeroReflection"]);
        Assert.Equal(2, off["saveHeroHealing"]);

        gc.mercenary = true;
        gc.reflectEffect.SetActive(true);
        var on = RunSnapshot.Take(gc, 1).ToDictionary(e => e.Key, e => e.Int);
        Assert.Equal(new int?[] { 5, 6, 7, 8 }, new[] { on["saveMercsLife"], on["saveMercsMaxLife"], on["saveMercsAttack"], on["saveMercsDeffense"] });
        Assert.Equal(3, on["saveHeroReflection"]);
    }

    [Fact]
    public void Room_zero_leaves_no_saved_run_and_room_one_makes_one()
    {
        var f = new BoardFixture();
        f.Build(0);
        // The default of -1 tells a written 0 from a missing key: room 0 does write its snapshot,
        // but with a counter that means no saved run.
        Assert.Equal(0, Prefs.GetInt("saveContinue", -1));
        Assert.Equal(11, Prefs.GetInt("saveRoom"));
        f.Build(1);
        Assert.Equal(1, Prefs.GetInt("saveContinue"));
    }

    /// <summary>
    /// Every entry makes the round trip: a snapshot written from a run with a distinct value in
    /// each key comes back through the menu's continue, the dungeon's start, the first room and
    /// the first boss as the same values.
    /// </summary>
    [Fact]
    public void Every_entry_comes_back_when_the_run_is_continued()
    {
        // The run is started through the real menu, so the later return passes through the same
        // scenes and start-up steps that a player would use.
        var ctx = Tests.Scenes.MenuRoute.InMenu();
        Tests.Scenes.MenuRoute.StartRun(ctx);

        var gc = Controller();
        Prefs.SetInt("gems", 321);
        Prefs.SetInt("coins", 45);
        Prefs.SetString("cardsColl1", "21111111111111111110000000000000000");
        for (var i = 1; i <= 5; i++) Prefs.SetString("dng00" + i, i + "///");
        (gc.roomsCounter, gc.usedTunnels, gc.heroType) = (9, "10100", "thief");
        (gc.tPowerRed, gc.tPowerGreen, gc.tPowerBlue, gc.tPowerYellow) = (1, 2, 3, 4);
        (gc.playerLifeAmount, gc.playerLifeAmountMax, gc.pAValue, gc.pDValue, gc.pPoisoned, gc.pParalyzed) = (7, 13, 5, 6, 2, 1);
        (gc.reflectLevel, gc.hSpreeLevel) = (3, 2);
        // Both effects must be showing, or Take would save their levels as 0 and the round trip
        // would prove nothing about them.
        gc.reflectEffect!.SetActive(true);
        gc.healingSpree!.SetActive(true);
        (gc.mercenary, gc.merLifeAmount, gc.merLifeAmountMax, gc.merAValue, gc.merDValue) = (true, 8, 9, 4, 3);
        (gc.bossHealthBonus, gc.bossAttackBonus, gc.bossDeffenseBonus) = (5, 2, 1);
        (gc.bossID, gc.bossLifeAmount, gc.bAValue, gc.bDValue) = (11, 17, 12, 10);
        (gc.gameCoins, gc.gameTeeth, gc.gameTiles, gc.gameKills, gc.gameRooms, gc.gameLoot, gc.gameLives, gc.gameDamage) = (21, 22, 23, 24, 25, 26, -27, -28);
        // The expected entries are taken before the live keys change, because Take reads gems,
        // coins, cards and dungeon layouts straight from Prefs.
        var written = RunSnapshot.Take(gc, kindOfRoom: 5);
        RunSnapshot.Write(gc, kindOfRoom: 5);

        // the live keys move on before the player comes back
        Prefs.SetInt("gems", 1);
        Prefs.SetInt("coins", 2);
        Prefs.SetString("cardsColl1", SavedDataCatalog.FullCollection);
        for (var i = 1; i <= 5; i++) Prefs.SetString("dng00" + i, "////");
        ctx.Scenes.LoadSceneNow(GameScenes.Menu);
        ctx.Run(0.2);
        // with a saved run, Play offers the saved-run form
        Tests.Scenes.MenuRoute.Click("Play");
        Tests.Scenes.MenuRoute.Click("Continue Button");
        ctx.Run(6);

        var continued = Controller();
        // A different controller proves that the values came back through Prefs and not from an
        // object that outlived the scene change.
        Assert.NotSame(gc, continued);
        var room = GameObject.Find(Dungeon_Room.ObjectName)!.GetComponent<Dungeon_Room>()!;
        // The lists are compared entry by entry. Since Take reads the live keys again, this also
        // requires continuing to have put 321 gems and 45 coins back over the 1 and 2 set above.
        Assert.Equal(written, RunSnapshot.Take(continued, room.kindOfRoom));
    }

    /// <summary>A saved run at room 9 that can be gone on from.</summary>
    private static void SoundSnapshot()
    {
        // These values lie inside the limits probed by DamagedValues: life 7 of 12, room kind 5,
        // boss 4. Keys not written here keep what Prefs already holds, so the caller needs sound
        // defaults in place.
        Prefs.SetInt("saveContinue", 9);
        Prefs.SetInt("saveRoom", 5);
        Prefs.SetString("HeroType", "thief");
        Prefs.SetString("usedTunnels", "00100");
        Prefs.SetInt("saveHeroLife", 7);
        Prefs.SetInt("saveHeroMaxLife", 12);
        Prefs.SetInt("saveBossID", 4);
        Prefs.SetInt("saveBossLife", 9);
        Prefs.SetInt("saveCoins", 40);
    }

    /// <summary>
    /// Each row spoils one key of the sound snapshot; the null row is the control that must go on.
    /// Many values sit just past a limit: kinds run 1 to 12, so 0 and 13 fail, room 50 is past the
    /// last, and hero life 13 exceeds the maximum of 12. The text "5" checks a wrong type under a
    /// number key. Lost lives are counted downwards, so a positive 3 is as wrong as a negative coin
    /// record.
    /// </summary>
    public static TheoryData<string, object?> DamagedValues => new()
    {
        { "nothing damaged", null },
        { "saveRoom", 0 }, { "saveRoom", 13 }, { "saveRoom", 99 }, { "saveRoom", -1 }, { "saveRoom", "5" },
        { "saveContinue", 50 }, { "saveContinue", -3 },
        { "saveHeroLife", 0 }, { "saveHeroLife", 13 }, { "saveHeroMaxLife", 0 },
        { "saveBossID", 0 }, { "saveBossID", 17 }, { "saveBossLife", 0 },
        { "saveCoins", -1 }, { "saveCoins", 10000 },
        { "saveRed", -2 }, { "saveHeroAttack", -1 }, { "saveHeroPosion", int.MinValue }, { "saveMercsLife", -4 },
        { "saveBossAttack", -5 }, { "saveBossLifeBonus", int.MaxValue },
        { "savecoinsRecord", -1 }, { "savelostlifesRecord", 3 },
        { "HeroType", "" }, { "HeroType", "wizard" }, { "usedTunnels", "0010" }, { "usedTunnels", "00x00" },
    };

    /// <summary>
    /// A damaged snapshot (a hand-edited or broken file) is dropped with a log line and the game
    /// starts a new run in its place; a sound one goes on. Nothing fails on the way.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void A_damaged_snapshot_value_drops_the_saved_run_and_a_new_run_starts(string key, object? value)
    {
        // Used twice: the menu gets it as its starting state, and it is called again after the
        // menu has dropped the run, so that the dungeon's own check is met with the same damage. A
        // null value matches neither type test and leaves the snapshot sound.
        void Saved()
        {
            SoundSnapshot();
            if (value is int i) Prefs.SetInt(key, i);
            else if (value is string text) Prefs.SetString(key, text);
        }
        var ctx = Tests.Scenes.MenuRoute.InMenu(Saved);
        Tests.Scenes.MenuRoute.Click("Play");
        ctx.Run(0.1);
        var offered = GameObject.Find("Continue Button");
        if (value == null)
        {
            Assert.NotNull(offered);
            Tests.Scenes.MenuRoute.Click("Continue Button");
            ctx.Run(6);
            var room = GameObject.Find(Dungeon_Room.ObjectName)!.GetComponent<Dungeon_Room>()!;
            var gc = Controller();
            Assert.Equal((9, 5, "thief", 7), (gc.roomsCounter, room.kindOfRoom, gc.heroType, gc.playerLifeAmount));
            return;
        }
        // the menu offers no saved run, and the dungeon, reached with one anyway, starts afresh
        Assert.Null(offered);
        // The menu does more than hide the button: the stored run is already dropped by the time
        // Play has been answered.
        Assert.Equal(0, Prefs.GetInt("saveContinue", -1));
        Saved();
        ctx.Scenes.LoadSceneNow(GameScenes.Game);
        ctx.Run(6);
        Assert.Equal(GameScenes.Game, ctx.Scenes.Active?.name);
        var newRoom = GameObject.Find(Dungeon_Room.ObjectName)!.GetComponent<Dungeon_Room>()!;
        var newRun = Controller();
        Assert.NotEmpty(newRoom.roomArrayV);
        // Room 0 with the first room's kind shows a fresh run; a half-loaded one would keep
        // counter 9 or the damaged kind.
        Assert.Equal((0, RoomShapes.FirstRoomKind), (newRun.roomsCounter, newRoom.kindOfRoom));
        Assert.Equal(0, Prefs.GetInt("saveContinue", -1));
        // This matters most for the rows with a saved life of 0, which must not carry over into
        // the new hero.
        Assert.True(newRun.playerLifeAmount > 0);
    }

    [Fact]
    public void The_defaults_of_the_snapshot_keys_are_no_run_to_go_on_from()
    {
        // No menu or dungeon is loaded: the check works on Prefs alone, so an engine context and
        // the default keys are enough.
        var ctx = new EngineContext(seed: 9);
        ctx.MakeCurrent();
        SavedDataCatalog.WriteMissingDefaults();
        // only the room counter set: every other key at its first-start value
        Prefs.SetInt("saveContinue", 4);
        Assert.False(RunSnapshot.KeepIfSound());
        Assert.Equal(0, Prefs.GetInt("saveContinue", -1));
        // This also writes the counter again, which the refusal has just set to 0. That no problem
        // is then reported shows that the defaults of the remaining keys are acceptable.
        SoundSnapshot();
        Assert.Empty(RunSnapshot.Problems());
        Assert.True(RunSnapshot.KeepIfSound());
    }

    /// <summary>
    /// Looks the controller up afresh on each call, since loading the dungeon again creates a new
    /// one and an earlier reference would point at the old run.
    /// </summary>
    private static Cryptwick.Battle.Game_Controller Controller() =>
        GameObject.Find("Game Controller")!.GetComponent<Cryptwick.Battle.Game_Controller>()!;
}

/*
 * Follows a run from its start or its restored save, through entering rooms and pausing, to the
 * hero's death. Stored preferences are the input: a callback given to BattleFixture writes them,
 * and the battle takes its starting values from them. Tests then read the fields of b.Gc, or set
 * them by hand and call NewRoom or PlayerIsDead directly. Records, coins and the saved run are
 * checked in the preferences again, since that is where they outlive the scene.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Tests.Battle;

public sealed class RunLifecycleTests
{
    /// <summary>
    /// Each character is worth its distance from '0', so ':' is 10 and '&gt;' is 14. In 8230412:3
    /// the first three give life 8, attack 2 and defence 3, the fourth gives the coins in tens, and
    /// the last four give the runes 1, 2, 10 and 3.
    /// </summary>
    [Theory]
    [InlineData(">10010000", 14, 1, 0, 0, new[] { 0, 0, 0, 0 })]
    [InlineData(">33110000", 14, 3, 3, 10, new[] { 0, 0, 0, 0 })]
    [InlineData("8230412:3", 8, 2, 3, 0, new[] { 1, 2, 10, 3 })]
    public void A_new_run_starts_from_the_hero_levels(string levels, int life, int attack, int defence, int coins, int[] runes)
    {
        var b = new BattleFixture(() => Prefs.SetString("barbarLevels", levels));
        var gc = b.Gc;
        Assert.Equal((life, life), (gc.playerLifeAmount, gc.playerLifeAmountMax));
        Assert.Equal((attack, defence), (gc.pAValue, gc.pDValue));
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(coins, Prefs.GetInt("coins", -1));
        Assert.Equal(coins, gc.gameCoins);
        Assert.Equal(runes, new[] { gc.tPowerRed, gc.tPowerGreen, gc.tPowerBlue, gc.tPowerYellow });
        Assert.Equal(levels, gc.heroLevelString);
        Assert.NotNull(BattleFixture.Tagged("hero"));
        // gains greet the run; the first-run levels give none
        Assert.Equal(attack > 1 || defence > 0 ? 1 : 0, Math.Sign(b.Heard("collect01")));
        Assert.Equal("hidden", gc.attackBStatus);
    }

    [Fact]
    public void Coins_character_3_starts_with_30_coins_in_the_count_and_the_tally()
    {
        // The fourth character is 3 and counts tens, giving 30.
        var b = new BattleFixture(() => Prefs.SetString("barbarLevels", ">10310000"));
        Assert.Equal(30, Prefs.GetInt("coins", 0));
        Assert.Equal(30, b.Gc.gameCoins);
    }

    /// <summary>
    /// Writes a complete saved run. The parameters are the parts that may be absent, with 0 meaning
    /// the run had none. It has to be called from the fixture's callback, so that the keys exist
    /// when the battle reads them.
    /// </summary>
    private static void SavedRun(int mercLife, int poison, int paralysis, int reflection, int healing)
    {
        // This value comes back as roomsCounter; saveRoom below is a separate number.
        Prefs.SetInt("saveContinue", 12);
        Prefs.SetInt("saveRoom", 3);
        Prefs.SetInt("saveBossLife", 6);
        Prefs.SetString("HeroType", "thief");
        Prefs.SetString("thiefLevels", ":10020000");
        Prefs.SetInt("saveHeroLife", 7);
        Prefs.SetInt("saveHeroMaxLife", 11);
        // Saved as 0, but the restored run is expected to have an attack of 1.
        Prefs.SetInt("saveHeroAttack", 0);
        Prefs.SetInt("saveHeroDeffense", 4);
        Prefs.SetInt("saveCoins", 55);
        Prefs.SetInt("saveBlue", 3);
        Prefs.SetInt("saveBossAttackBonus", 2);
        Prefs.SetInt("saveBossDeffenseBonus", 3);
        Prefs.SetInt("saveBossLifeBonus", 4);
        Prefs.SetString("usedTunnels", "01000");
        // The saved copy of a dungeon's bases. Restoring puts it back under the plain key dng002.
        Prefs.SetString("savedng002", "3://");
        Prefs.SetInt("saveMercsLife", mercLife);
        Prefs.SetInt("saveMercsMaxLife", 5);
        Prefs.SetInt("saveMercsAttack", 2);
        Prefs.SetInt("saveMercsDeffense", 3);
        Prefs.SetInt("saveHeroPosion", poison);
        Prefs.SetInt("saveHeroParalyse", paralysis);
        Prefs.SetInt("saveHeroReflection", reflection);
        Prefs.SetInt("saveHeroHealing", healing);
        Prefs.SetInt("savetilesRecord", 40);
        // Lost lives add up as a negative number during a run, and the save keeps that sign.
        Prefs.SetInt("savelostlifesRecord", -9);
    }

    [Fact]
    public void A_continued_run_restores_the_snapshot()
    {
        var b = new BattleFixture(() => SavedRun(mercLife: 4, poison: 2, paralysis: 1, reflection: 3, healing: 2));
        var gc = b.Gc;
        Assert.Equal(("thief", ":10020000"), (gc.heroType, gc.heroLevelString));
        Assert.Equal((7, 11, 1, 4), (gc.playerLifeAmount, gc.playerLifeAmountMax, gc.pAValue, gc.pDValue));
        // These two flags decide how the next NewRoom behaves: this is not a first room, but one
        // that comes from a save.
        Assert.Equal((12, false, true), (gc.roomsCounter, gc.firstRoomNow, gc.roomAfterLoad));
        Assert.Equal(55, Prefs.GetInt("coins", 0));
        Assert.Equal(3, gc.tPowerBlue);
        Assert.Equal((2, 3, 4), (gc.bossAttackBonus, gc.bossDeffenseBonus, gc.bossHealthBonus));
        Assert.Equal("01000", gc.usedTunnels);
        Assert.Equal("3:/" + "/", Prefs.GetString("dng002", ""));
        // A saved mercenary life above 0 is what brings the mercenary back, with its life of 4
        // kept apart from its maximum of 5.
        Assert.Equal((true, 4, 5, 2, 3), (gc.mercenary, gc.merLifeAmount, gc.merLifeAmountMax, gc.merAValue, gc.merDValue));
        Assert.True(gc.mercenaryPrfb!.activeSelf);
        // The status has to return together with its visible counter and text, not only as a
        // number.
        Assert.Equal((2, true, "2"), (gc.pPoisoned, gc.poisonCounter!.activeSelf, gc.poisonCounterText!.text));
        Assert.Equal((1, true), (gc.pParalyzed, gc.paralyzedCounter!.activeSelf));
        Assert.Equal((3, true), (gc.reflectLevel, gc.reflectEffect!.activeSelf));
        Assert.Equal((2, true), (gc.hSpreeLevel, gc.healingSpree!.activeSelf));
        Assert.Equal((40, -9), (gc.gameTiles, gc.gameLives));
    }

    [Fact]
    public void A_continued_run_brings_back_only_what_was_there()
    {
        // With every optional part at 0, none of the matching objects may appear.
        var b = new BattleFixture(() => SavedRun(mercLife: 0, poison: 0, paralysis: 0, reflection: 0, healing: 0));
        var gc = b.Gc;
        Assert.False(gc.mercenary);
        Assert.False(gc.mercenaryPrfb!.activeSelf);
        Assert.False(gc.poisonCounter!.activeSelf);
        Assert.False(gc.paralyzedCounter!.activeSelf);
        Assert.False(gc.reflectEffect!.activeSelf);
        Assert.False(gc.healingSpree!.activeSelf);
    }

    /// <summary>
    /// A room has a base when the string holds its digit: 3 in the first row, 0 in the second, none
    /// in the third. The shrine raises the maximum from 11 to 12 and fills life up to it, from 10
    /// to 12.
    /// </summary>
    [Theory]
    [InlineData(true, 3, "3:/" + "/", 12, 12)]  // the restored room 3 holds a base
    [InlineData(false, 0, "0///", 12, 12)]       // the first room of a run is a base room
    [InlineData(false, 0, "////", 11, 10)]       // no base: nothing happens
    public void The_first_or_restored_room_raises_its_shrine(bool restored, int room, string bases, int max, int life)
    {
        var b = new BattleFixture(() =>
        {
            Prefs.SetString("Dungeon", "dng001");
            Prefs.SetString("dng001", bases);
        });
        var gc = b.Gc;
        // Set after the battle is built, so that NewRoom sees exactly this combination. One of the
        // two flags is on in each row.
        gc.roomsCounter = room;
        gc.roomAfterLoad = restored;
        gc.firstRoomNow = !restored;
        b.Hero(life: 10, max: 11);
        gc.NewRoom();
        Assert.Equal((max, life), (gc.playerLifeAmountMax, gc.playerLifeAmount));
        // NewRoom uses up the first-room flag even when there is no base.
        Assert.False(gc.firstRoomNow);
    }

    [Fact]
    public void A_later_room_waits_for_the_map_instead_of_being_built()
    {
        // Room 2 does have a base here, so the unchanged life shows that a later room skips the
        // building step, not that a base was missing.
        var b = new BattleFixture(() => { Prefs.SetString("Dungeon", "dng001"); Prefs.SetString("dng001", "2///"); });
        var gc = b.Gc;
        gc.firstRoomNow = false;
        gc.roomsCounter = 2;
        b.Hero(life: 5, max: 9);
        gc.NewRoom();
        Assert.Equal((9, 5), (gc.playerLifeAmountMax, gc.playerLifeAmount));
        Assert.True(gc.canDropCard);
        Assert.True(gc.monsterHidden);
    }

    [Fact]
    public void The_hero_dies_once_and_writes_the_records_as_sizes()
    {
        var b = new BattleFixture(() =>
        {
            Prefs.SetInt("saveContinue", 0);
            Prefs.SetInt("coinsRecord", 50);
            Prefs.SetInt("tilesRecord", 10);
            Prefs.SetInt("lostlifesRecord", 3);
            Prefs.SetInt("damageRecord", 20);
            Prefs.SetInt("RoomMaximum", 4);
        });
        var gc = b.Gc;
        // Four records cover the outcomes: coins below, tiles equal, lives and damage beaten. Only
        // a strictly larger size replaces a record.
        gc.gameCoins = 30;      // below the record
        gc.gameTiles = 10;      // equal: untouched
        gc.gameLives = -7;      // negative sums during the run
        gc.gameDamage = -25;
        gc.roomsCounter = 6;
        Prefs.SetString("Dungeon", "dng001");
        gc.PlayerIsDead();
        // The repeated call must change nothing; dead and the laugh both staying at 1 show it.
        gc.PlayerIsDead();

        Assert.Equal(1, Prefs.GetInt("dead", 0));
        Assert.Equal(1, b.Heard("monsterlaugh01"));
        // The OR field holds the old record only when it was beaten, so it is 0 here and for
        // tiles, but 3 for lives and 20 for damage.
        Assert.Equal((50, 0), (Prefs.GetInt("coinsRecord", 0), gc.gameCoinsOR));
        Assert.Equal((10, 0), (Prefs.GetInt("tilesRecord", 0), gc.gameTilesOR));
        Assert.Equal((7, 3), (Prefs.GetInt("lostlifesRecord", 0), gc.gameLivesOR));
        Assert.Equal((25, 20), (Prefs.GetInt("damageRecord", 0), gc.gameDamageOR));
        // Death also flips the running sums to positive in the fields, so -7 is compared and kept
        // as 7.
        Assert.Equal((7, 25), (gc.gameLives, gc.gameDamage));
        Assert.Equal(6, Prefs.GetInt("RoomMaximum", 0));
        // The defaults differ from the expected values, so a missing key would fail as well.
        Assert.Equal(("", 0, 0), (Prefs.GetString("Dungeon", "x"), Prefs.GetInt("coins", -1), Prefs.GetInt("saveContinue", -1)));
        Assert.True(gc.againButton!.activeSelf);
        Assert.Equal("hidden", gc.attackBStatus);
    }

    [Fact]
    public void The_bones_drop_before_the_death_map_can_be_opened()
    {
        var b = new BattleFixture();
        // Input is locked beforehand to show that death keeps the lock until the bones have
        // dropped, and then releases it together with the map button.
        b.Gc.BlockInput();
        b.Gc.PlayerIsDead();
        Assert.True(b.Lock.IsBlocked);
        Assert.False(b.Gc.toEndMapButton!.interactable);
        b.Run(0.5);
        Assert.False(b.Lock.IsBlocked);
        Assert.True(b.Gc.toEndMapButton.interactable);
        Assert.Equal("Idle", BattleFixture.Playing(b.Gc.gameoverBones));
    }

    [Fact]
    public void An_unknown_game_over_command_does_nothing()
    {
        var b = new BattleFixture();
        // Sums the plays of all sounds, so any sound at all would show up in the comparison.
        var before = b.Sounds.Sum(s => s.PlayCount);
        b.Gc.EndOfGame("menu");
        Assert.Equal(before, b.Sounds.Sum(s => s.PlayCount));
        Assert.True(GameObject.Find("Game UI")!.activeSelf);
    }

    /// <summary>
    /// Changes the set of held keys, which lasts across frames until it is called again with false.
    /// </summary>
    private static void HoldEscape(BattleFixture b, bool held) =>
        b.Fx.Ctx.Input.Inject(s => { if (held) s.KeysHeld.Add(Key.Escape); else s.KeysHeld.Remove(Key.Escape); });

    [Fact]
    public void The_back_key_opens_the_pause_map_and_closes_it_once_unfolded()
    {
        var b = new BattleFixture();
        var gc = b.Gc;
        b.Hero(life: 5);

        // ignored in the first second of the scene
        HoldEscape(b, true);
        b.Fx.Frames(2);
        Assert.False(gc.pause);

        // The key is still down from before, so the map opens once the first second is over,
        // without a new press.
        b.Run(1.0);
        Assert.True(gc.pause);
        HoldEscape(b, false);
        b.Fx.Frames(1);

        // a press while the panel unfolds does nothing
        HoldEscape(b, true);
        b.Fx.Frames(1);
        Assert.True(gc.pause);

        // held on, it closes the panel as soon as it has unfolded and stays quiet for a second
        gc.canUnpause = true;
        b.Fx.Frames(1);
        Assert.False(gc.pause);
        var closedAt = Time.time;
        Assert.Equal(closedAt + 1f, gc.timeToEscape, 3);
        // The quiet second lasts until timeToEscape. At 0.9 s the map is still closed; at 1.1 s
        // the held key opens it again.
        b.Run(0.9);
        Assert.False(gc.pause);
        b.Run(0.2);
        Assert.True(gc.pause);
    }

    [Theory]
    [InlineData(0, false)]  // the dead hero
    [InlineData(5, true)]   // between rooms the map panel has set the pause
    public void The_back_key_never_acts_for_the_dead_or_between_rooms(int life, bool betweenRooms)
    {
        var b = new BattleFixture();
        b.Hero(life);
        b.Gc.pause = betweenRooms;
        b.Gc.canUnpause = false;
        // Gets past the scene's first second, when the key is ignored anyway, so that the refusal
        // comes from the case under test.
        b.Run(1.1);
        HoldEscape(b, true);
        b.Run(0.5);
        // The pause must keep its starting value: off for the dead hero, on between rooms.
        Assert.Equal(betweenRooms, b.Gc.pause);
    }
}

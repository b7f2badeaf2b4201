/*
 * Reveals one item on tile 4 of room 3, taps its icon as the pointer would, and checks the pay,
 * the loot count and whether the icon stays. Random results are checked by range or over several
 * seeds, never by one exact roll. Coins live in Prefs and are shared by the handlers, so tests
 * that need a known balance set it just before the tap. Battle state is set on the controller
 * after the reveal, so it affects only the tap.
 */
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tests.Board;

public sealed class ItemHandlerTests
{
    /// <summary>
    /// The seed fixes the engine's random rolls, so a loop over seeds repeats the same item with
    /// different outcomes.
    /// </summary>
    private static (BoardFixture f, GameObject icon) Revealed(int id, int seed = 1)
    {
        var f = new BoardFixture(seed);
        f.Build(3);
        return (f, f.Reveal(4, id)!);
    }

    /// <summary>A click as the pointer gives it: refused while the icon's button is off.</summary>
    private static void Tap(GameObject icon) => icon.GetComponent<Button>()!.OnPointerClick(new PointerEventData());

    [Fact]
    public void The_purse_pays_three_to_six_coins_once_and_goes()
    {
        var (f, icon) = Revealed(ItemCatalog.Purse);
        Prefs.SetInt("coins", 10);
        var (coins, loot) = (f.Gc.gameCoins, f.Gc.gameLoot);
        Tap(icon);
        // Starting from 10 coins, a pay of 3 to 6 gives 13 to 16; the next check ties the run's
        // own counter to the same pay.
        Assert.InRange(Prefs.GetInt("coins"), 13, 16);
        Assert.Equal(Prefs.GetInt("coins") - 10, f.Gc.gameCoins - coins);
        Assert.Equal(loot + 1, f.Gc.gameLoot);
        Assert.Empty(f.IconsOn(4));
        Assert.True(f.Tile(4).drained);
    }

    [Fact]
    public void The_chest_shows_three_coins_and_adds_its_whole_amount_once()
    {
        var (f, icon) = Revealed(ItemCatalog.Chest);
        Tap(icon);
        // The second tap comes before any frame has run and must count neither the coins nor the
        // loot again.
        Tap(icon);
        f.Engine.Frames(60);
        // No balance is set beforehand, so the range applies to everything the chest paid, read
        // after the frames that finish the payout.
        Assert.InRange(Prefs.GetInt("coins"), 8, 20);
        Assert.Equal(1, f.Gc.gameLoot);
        Assert.Empty(f.IconsOn(4));
    }

    [Fact]
    public void The_key_is_taken_with_three_to_seven_coins()
    {
        var (f, icon) = Revealed(ItemCatalog.Boss);
        // The boss is marked dead only after its icon is on the tile, so this tap takes the key.
        f.Gc.monsterDead = true;
        Tap(icon);
        Assert.InRange(Prefs.GetInt("coins"), 3, 7);
        Assert.Empty(f.IconsOn(4));
    }

    [Fact]
    public void A_potion_tapped_without_life_counts_the_loot_and_stays()
    {
        var (f, icon) = Revealed(ItemCatalog.HealthPotion);
        f.Gc.playerLifeAmount = 0;
        Tap(icon);
        // Loot is counted even though the potion can't be used at zero life, so a rise in loot
        // doesn't prove that an item was consumed.
        Assert.Equal(1, f.Gc.gameLoot);
        Assert.Single(f.IconsOn(4));
    }

    [Fact]
    public void The_poison_icon_goes_before_its_roll()
    {
        // The icon must be gone right after the tap with no frame run, whichever way the roll
        // falls.
        for (var seed = 1; seed <= 8; seed++)
        {
            var (f, icon) = Revealed(ItemCatalog.Poison, seed);
            Tap(icon);
            Assert.Empty(f.IconsOn(4));
        }
    }

    [Fact]
    public void Every_roll_of_the_bonus_removes_the_icon()
    {
        for (var seed = 1; seed <= 12; seed++)
        {
            var (f, icon) = Revealed(ItemCatalog.BarbedWire, seed);
            Tap(icon);
            // Two frames are allowed before the check, since the removal needn't be finished when
            // the tap returns.
            f.Engine.Frames(2);
            Assert.Empty(f.IconsOn(4));
        }
    }

    [Fact]
    public void The_lottery_takes_ten_coins_a_pull_and_passes_left_pulls_to_the_next_machine()
    {
        var (f, icon) = Revealed(ItemCatalog.Lotery);
        // Nine coins are one short of a pull, so the rounds stay at 5.
        Prefs.SetInt("coins", 9);
        Tap(icon);
        Assert.Equal(5, f.Items.loteryRounds);

        Prefs.SetInt("coins", 10);
        Tap(icon);
        Assert.Equal(4, f.Items.loteryRounds);
        // The balance is refilled before each pull so that coins never stop it: 4 rounds drop to 1
        // and the machine stays.
        for (var i = 0; i < 3; i++) { Prefs.SetInt("coins", 100); Tap(icon); }
        Assert.Equal(1, f.Items.loteryRounds);
        Assert.Single(f.IconsOn(4));
        Prefs.SetInt("coins", 100);
        Tap(icon);
        Assert.Empty(f.IconsOn(4));
        // The last pull removes the machine and sets the manager's count back to 5. The count
        // lives in the manager, not on the icon, which is how a machine left early hands its
        // remaining pulls on.
        Assert.Equal(5, f.Items.loteryRounds);
    }

    [Fact]
    public void The_idol_loses_a_hit_a_tap_and_goes_with_no_roll_when_none_is_left()
    {
        var (f, icon) = Revealed(ItemCatalog.EvilIdol);
        var counter = icon.GetComponent<Counter>()!;
        Tap(icon);
        Assert.Equal(2, counter.counter01);
        Assert.True(counter.sprite02!.activeSelf);
        Assert.False(counter.sprite01!.activeSelf);
        // Set directly to 0 to reach the used-up case without further rolls; the loot is read
        // after the first tap, so only the second is judged.
        counter.counter01 = 0;
        var loot = f.Gc.gameLoot;
        Tap(icon);
        Assert.Empty(f.IconsOn(4));
        Assert.Equal(loot, f.Gc.gameLoot);
    }

    [Theory]
    [InlineData(3, "sprite01")]
    [InlineData(2, "sprite02")]
    [InlineData(1, "sprite03")]
    [InlineData(0, "sprite04")]
    public void The_idol_counter_shows_one_look_per_value(int value, string shown)
    {
        var (_, icon) = Revealed(ItemCatalog.EvilIdol);
        var c = icon.GetComponent<Counter>()!;
        c.counter01 = value;
        c.ChangeByCounter();
        var looks = new[] { ("sprite01", c.sprite01!), ("sprite02", c.sprite02!), ("sprite03", c.sprite03!), ("sprite04", c.sprite04!) };
        Assert.All(looks, l => Assert.Equal(l.Item1 == shown, l.Item2.activeSelf));
        // A value outside 0 to 3 must leave the look as it was, not blank it.
        c.counter01 = 7;
        c.ChangeByCounter();
        Assert.All(looks, l => Assert.Equal(l.Item1 == shown, l.Item2.activeSelf));
    }

    [Theory]
    [InlineData("barbar", 10, 50)]
    [InlineData("sorcerer", 50, 60)]
    [InlineData("thief", 25, 75)]
    [InlineData("paladin", 30, 50)]
    public void The_bomb_s_odds_follow_the_hero(string hero, int defuse, int setOff) =>
        Assert.Equal(new BombOdds(defuse, setOff), BombOdds.Of(hero));

    [Fact]
    public void The_moonstone_is_rejected_and_stays_while_the_boss_is_unfound_and_no_minion_is_there()
    {
        var (f, icon) = Revealed(ItemCatalog.Moonstone);
        (f.Gc.monsterHidden, f.Gc.minion) = (true, false);
        Tap(icon);
        Assert.Single(f.IconsOn(4));
        // A rejected tap still counts as loot although the icon stays.
        Assert.Equal(1, f.Gc.gameLoot);
    }

    [Fact]
    public void The_moonstone_with_the_boss_dead_puts_only_the_minion_to_sleep()
    {
        var (f, icon) = Revealed(ItemCatalog.Moonstone);
        (f.Gc.monsterDead, f.Gc.minion, f.Gc.nrOfAtempts) = (true, true, 2);
        Tap(icon);
        Assert.Equal(3, f.Gc.minionSleepTime);
        // The attempt count stays at 2, which shows that the boss's side was left untouched while
        // the minion got its 3 of sleep.
        Assert.Equal(2, f.Gc.nrOfAtempts);
        Assert.Empty(f.IconsOn(4));
    }

    [Fact]
    public void The_doll_does_nothing_and_stays_when_neither_enemy_has_life_left()
    {
        var (f, icon) = Revealed(ItemCatalog.WoodooDoll);
        (f.Gc.monsterHidden, f.Gc.minion, f.Gc.minionLifeAmount) = (true, true, 0);
        Tap(icon);
        Assert.Single(f.IconsOn(4));
        // The button has to stay usable so that the doll can be tapped later, when an enemy has
        // life again.
        Assert.True(icon.GetComponent<Button>()!.interactable);
    }

    [Fact]
    public void A_steroids_tap_adds_three_to_paralysis_already_counted()
    {
        var (f, icon) = Revealed(ItemCatalog.Steroids);
        (f.Gc.playerLifeAmount, f.Gc.playerLifeAmountMax, f.Gc.pParalyzed) = (5, 5, 2);
        Tap(icon);
        // The 2 already counted and the 3 added make 5; setting the value to 3 would lose the
        // earlier part.
        Assert.Equal(5, f.Gc.pParalyzed);
    }
}

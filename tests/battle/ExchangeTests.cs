/*
 * Plays whole exchanges, the chain of strikes that follows a tap on a tile (ButtonPressed) or on
 * the attack button (AttackViaButt). An exchange locks the input, and poison, bombs and the boss's
 * countdown take their turn in it; the strikes come later, each after its animation, so tests call
 * Run before reading them. CanCharacterAttack decides who takes part. When the chain ends, the
 * lock is released, except where the hero has died. The tests follow these steps through the
 * controller's fields, the lock and the figures' current animation.
 */
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tests.Battle;

public sealed class ExchangeTests
{
    /// <summary>
    /// This figure and the next are looked up by tag at every use, so a test sees the current
    /// object and not one kept from an earlier step.
    /// </summary>
    private static GameObject HeroFigure => BattleFixture.Tagged("hero")!;
    private static GameObject BossFigure => BattleFixture.Tagged("boss")!;

    [Theory]
    [InlineData("boss", 0, false, 5, false, false, 5, true)]
    [InlineData("boss", 1, false, 5, false, false, 5, false)] // paralysed
    [InlineData("boss", 0, true, 5, false, false, 5, false)]  // asleep
    [InlineData("boss", 0, false, 0, false, false, 5, false)] // no life
    [InlineData("boss", 0, false, 5, true, false, 5, false)]  // hidden
    [InlineData("boss", 0, false, 5, false, true, 5, false)]  // just woken
    [InlineData("boss", 0, false, 5, false, false, 0, false)] // the hero is dead
    [InlineData("hero", 0, false, 5, false, false, 5, true)]
    [InlineData("hero", 0, false, 5, false, false, 0, false)]
    [InlineData("Hero", 0, false, 5, false, false, 5, false)] // names are exact
    [InlineData("dragon", 0, false, 5, false, false, 5, false)]
    public void Who_may_strike(string who, int paralysis, bool asleep, int bossLife, bool hidden, bool justWoken, int heroLife, bool expected)
    {
        // The first row is a boss able to strike; the boss rows below it each change a single
        // condition, so any one of them is enough to stop it. An unknown name gives false and no
        // error.
        var b = new BattleFixture();
        b.FightingBoss(bossLife);
        b.Hero(heroLife);
        b.Gc.bossParalyzed = paralysis;
        b.Gc.monsterSleep = asleep;
        b.Gc.monsterHidden = hidden;
        b.Gc.monsterAwake = justWoken;
        Assert.Equal(expected, b.Gc.CanCharacterAttack(who));
    }

    [Fact]
    public void The_hero_may_not_strike_while_paralysed_nor_an_absent_mercenary()
    {
        var b = new BattleFixture();
        b.Hero(5);
        b.Gc.pParalyzed = 1;
        Assert.False(b.Gc.CanCharacterAttack("hero"));
        Assert.False(b.Gc.CanCharacterAttack("sidekick"));
        // Before this hire the sidekick is refused simply for being absent; the hero's paralysis
        // does not hold it back afterwards.
        b.Gc.MercenaryControl("hire", 1);
        Assert.True(b.Gc.CanCharacterAttack("sidekick"));
    }

    [Fact]
    public void Asking_whether_an_able_minion_may_strike_wakes_its_sleeping_boss_without_a_stun()
    {
        var b = new BattleFixture();
        b.FightingBoss(5);
        b.Hero(10);
        b.Gc.MinionControl("hire");
        b.Run(2);
        b.Gc.monsterSleep = true;
        b.Gc.nrOfAtempts = 3;
        b.Gc.attemptCircle!.SetActive(true);

        // The question changes state: asking for the minion wakes the boss, clears its countdown
        // and hides the circle. Because no stun is set, the boss can strike in the same chain,
        // which the last line of the test confirms. Calling this as a harmless check would wake
        // the boss.
        Assert.True(b.Gc.CanCharacterAttack("minion"));
        Assert.False(b.Gc.monsterSleep);
        Assert.False(b.Gc.monsterAwake);
        Assert.Equal(0, b.Gc.bossParalyzed);
        Assert.Equal((0, "0"), (b.Gc.nrOfAtempts, b.Gc.attemptCounter!.text));
        Assert.False(b.Gc.attemptCircle.activeSelf);
        Assert.True(b.Gc.CanCharacterAttack("boss"));
    }

    [Fact]
    public void An_attack_exchange_strikes_after_each_attack_animation_and_ends_unlocked()
    {
        var b = new BattleFixture();
        b.FightingBoss(life: 10, attack: 2);
        b.Hero(life: 10, attack: 3);
        b.Gc.attackBStatus = "active";

        // Only the animation starts in this call. Boss life is still 10 right after it, because
        // the damage belongs to the end of the animation.
        b.Gc.AttackViaButt();
        Assert.True(b.Lock.IsBlocked);
        Assert.Equal("Attack", BattleFixture.Playing(HeroFigure));
        Assert.Equal(10, b.Gc.bossLifeAmount);
        Assert.False(b.Gc.attackButton!.activeSelf);

        // Enough time for one strike: the boss loses the hero's 3, and its own animation starts
        // only now, so strikes never overlap here.
        b.Run(0.35);
        Assert.Equal(7, b.Gc.bossLifeAmount);
        Assert.Equal(2, b.Gc.pAValue); // each strike wears the attack by 1
        Assert.Equal("Attack", BattleFixture.Playing(BossFigure));
        Assert.True(b.Lock.IsBlocked);

        // The second strike takes 2 from the hero and wears the boss's attack to 1. As the last in
        // the chain, it also frees the input and brings the button back.
        b.Run(0.35);
        Assert.Equal(8, b.Gc.playerLifeAmount);
        Assert.Equal(1, b.Gc.bAValue);
        Assert.Equal(1, b.Gc.bossAttackCounter);
        Assert.False(b.Lock.IsBlocked);
        Assert.True(b.Gc.attackButton.activeSelf);
        Assert.Equal("active", b.Gc.attackBStatus);
    }

    [Fact]
    public void A_striker_that_vanishes_before_its_strike_ends_the_exchange_and_frees_the_input()
    {
        var b = new BattleFixture();
        b.FightingBoss(life: 10);
        b.Hero(life: 10, attack: 3);
        b.Gc.AttackViaButt();
        // The hero is removed while its animation is still running. Without an end for this case
        // the chain would wait for a strike that never comes, with the input locked.
        GameObject.Destroy(HeroFigure);
        b.Run(1);
        Assert.False(b.Lock.IsBlocked);
        Assert.Equal(10, b.Gc.bossLifeAmount);
    }

    [Fact]
    public void With_a_mercenary_the_enemies_strike_it_and_never_the_hero()
    {
        var b = new BattleFixture();
        b.FightingBoss(life: 10, attack: 2);
        b.Hero(life: 10);
        b.Gc.MercenaryControl("hire", 1);
        b.Gc.MinionControl("hire");
        // Three seconds cover the blows that follow the minion's hire; with a mercenary of life 1
        // present, they fall on it and leave the hero at 10.
        b.Run(3);
        Assert.Equal(10, b.Gc.playerLifeAmount);
        Assert.True(b.Gc.merLifeAmount < 1);
        Assert.False(b.Lock.IsBlocked);
    }

    [Fact]
    public void The_mercenary_opening_strike_that_kills_the_boss_ends_the_chain_at_once()
    {
        var b = new BattleFixture(() => Prefs.SetString("bosses", "2222222222222222"));
        b.FightingBoss(life: 2, attack: 3, id: 2);
        b.Hero(life: 10, attack: 2);
        b.Gc.pParalyzed = 2;
        b.Gc.MercenaryControl("hire", 3);
        b.Run(1);
        // The mercenary opens the exchange, and its attack of 3 beats the boss's life of 2. The
        // rest of the chain is dropped: the hero keeps an attack of 2, which a strike would have
        // worn, and the paralysis of 2 is not counted down.
        b.Gc.AttackViaButt();
        b.Run(2);
        Assert.True(b.Gc.monsterDead);
        Assert.Equal(10, b.Gc.playerLifeAmount);
        Assert.Equal(2, b.Gc.pAValue);     // the hero did not strike
        Assert.Equal(2, b.Gc.pParalyzed);  // no countdown in this exchange
        Assert.False(b.Lock.IsBlocked);
        Assert.Equal("hidden", b.Gc.attackBStatus);
    }

    [Fact]
    public void A_boss_counting_down_from_4_sleeps_through_four_exchanges_and_strikes_in_the_fifth()
    {
        var b = new BattleFixture();
        b.FightingBoss(life: 10, attack: 1);
        b.Gc.monsterSleep = true;
        b.Gc.nrOfAtempts = 4;
        b.Hero(life: 10);
        // Each exchange takes 1 from the countdown, so it reaches 0 in the fourth. The boss wakes
        // there with a stun that keeps it from striking, and the stun is used up as that exchange
        // ends. The fifth is the first in which it can strike, for 10 - 1 = 9.
        for (var i = 1; i <= 4; i++)
        {
            b.Gc.ButtonPressed(i);
            b.Run(0.5);
            Assert.Equal(10, b.Gc.playerLifeAmount);
            Assert.Equal(i < 4, b.Gc.monsterSleep);
        }
        Assert.Equal(0, b.Gc.bossParalyzed);   // the stun was spent at the end of the fourth
        Assert.False(b.Gc.monsterAwake);
        b.Gc.ButtonPressed(5);
        b.Run(0.5);
        Assert.Equal(9, b.Gc.playerLifeAmount);
        Assert.False(b.Lock.IsBlocked);
    }

    [Fact]
    public void A_boss_woken_by_damage_between_exchanges_sits_the_next_one_out()
    {
        var b = new BattleFixture();
        b.FightingBoss(life: 10, attack: 1);
        b.Gc.monsterSleep = true;
        b.Gc.nrOfAtempts = 5;
        b.Hero(life: 10);
        // Here the boss wakes outside an exchange, so the stun is still unspent when the next one
        // begins. That exchange uses it up, and the one after it costs the hero 1.
        b.Gc.ChangeBossLife(-1, "FIREBALL");
        Assert.True(b.Gc.monsterAwake);
        b.Gc.ButtonPressed(1);
        b.Run(0.5);
        Assert.Equal(10, b.Gc.playerLifeAmount);
        b.Gc.ButtonPressed(2);
        b.Run(0.5);
        Assert.Equal(9, b.Gc.playerLifeAmount);
    }

    [Fact]
    public void Poison_ticks_once_an_exchange_of_either_kind_and_its_badge_goes_with_the_last()
    {
        var b = new BattleFixture();
        b.Hero(life: 10);
        b.Gc.pPoisoned = 3;
        // Poison is taken inside the call itself, so no Run is needed. The badge shows the turns
        // left after the tick, 2 of 3. A tile, an attack and a tile make three ticks, from 10 to
        // 7, and the fourth exchange costs nothing.
        b.Gc.ButtonPressed(1);
        Assert.True(b.Gc.poisonCounter!.activeSelf);
        Assert.Equal("2", b.Gc.poisonCounterText!.text);
        b.Gc.AttackViaButt();
        b.Gc.ButtonPressed(2);
        Assert.Equal(7, b.Gc.playerLifeAmount);
        Assert.False(b.Gc.poisonCounter.activeSelf);
        b.Gc.ButtonPressed(3);
        Assert.Equal(7, b.Gc.playerLifeAmount);
    }

    [Fact]
    public void A_tile_exchange_that_kills_the_hero_by_poison_strikes_nothing_and_keeps_the_lock()
    {
        var b = new BattleFixture();
        b.FightingBoss(life: 10, attack: 4);
        b.Hero(life: 1);
        b.Gc.pPoisoned = 2;
        // The tick takes the last point of life before the boss gets its turn. The exchange stops
        // there and does not release the input, since no further move may be made.
        b.Gc.ButtonPressed(1);
        Assert.True(b.Gc.playerDead);
        Assert.NotEqual("Attack", BattleFixture.Playing(BossFigure));
        Assert.True(b.Lock.IsBlocked);
        b.Run(1);
        Assert.Equal(1, Prefs.GetInt("dead", 0));
    }

    [Fact]
    public void An_idol_grows_the_boss_in_view_by_one_of_each_every_exchange()
    {
        var b = new BattleFixture();
        b.FightingBoss(life: 5, attack: 1, defence: 0);
        // The boss sleeps through both exchanges, so no strike wears its attack and the sums stay
        // plain: 1 + 2, 0 + 2, 5 + 2, with the maximum rising alongside the life.
        b.Gc.monsterSleep = true;
        b.Gc.nrOfAtempts = 9;
        b.Hero(life: 10);
        new GameObject("Evil Idol") { tag = "idol" };
        b.Gc.ButtonPressed(1);
        b.Run(0.5);
        b.Gc.ButtonPressed(2);
        b.Run(0.5);
        Assert.Equal((3, 2, 7, 7), (b.Gc.bAValue, b.Gc.bDValue, b.Gc.bossLifeAmount, b.Gc.bossLifeAmountMax));
    }

    /// <summary>
    /// Builds a tile with a bomb icon under it. The tag sits on a child of the object that holds
    /// BombItem, and the countdown label on another, so code that starts from the tagged object has
    /// to climb to its parent to reach the script.
    /// </summary>
    private static BombItem Bomb(int countdown)
    {
        var tile = new GameObject("Tile 7");
        var icon = GameObject.Child(tile.transform, "Bomb");
        var bomb = icon.AddComponent<BombItem>();
        bomb.countdown = countdown;
        GameObject.Child(icon.transform, "Countdown").AddComponent<Text>();
        GameObject.Child(icon.transform, "Marker").tag = "bombitem";
        return bomb;
    }

    [Fact]
    public void A_bomb_counts_tile_exchanges_only_and_its_blast_hurts_everyone_and_reveals_the_boss()
    {
        var b = new BattleFixture();
        b.FightingBoss(life: 5);
        b.Gc.monsterHidden = true;
        b.Gc.monsterSleep = true;
        b.Gc.nrOfAtempts = 9;
        b.Hero(life: 10);
        var bomb = Bomb(3);
        // Only taps on tiles count, so the bomb goes 3, 2, then stays at 2 through the attack,
        // then 1 and 0. The last tap sets it off inside the call, before any Run: hero and boss
        // each lose 1, and the hidden boss is moved into view.
        b.Gc.ButtonPressed(1);
        b.Run(0.2);
        Assert.Equal("2", bomb.GetComponentInChildren<Text>()!.text);
        b.Gc.AttackViaButt();
        b.Run(0.2);
        Assert.Equal(2, bomb.countdown);
        b.Gc.ButtonPressed(2);
        b.Run(0.2);
        Assert.Equal(1, bomb.countdown);
        var explosions = b.Heard("explosion01");
        b.Gc.ButtonPressed(3);
        Assert.Equal(1, b.Heard("explosion01") - explosions);
        Assert.False(bomb.Exists());
        Assert.Equal(9, b.Gc.playerLifeAmount);
        Assert.Equal(4, b.Gc.bossLifeAmount);
        Assert.False(b.Gc.monsterHidden);
        Assert.Equal(GameObject.Find("Zero Position")!.transform.position, GameObject.Find("Boss")!.transform.position);
    }

    /// <summary>
    /// Sets up a room with a single tile at index 0, so only ButtonPressed(0) meets it. Room and
    /// controller must point at each other.
    /// </summary>
    private static void Tiles(BattleFixture b, bool drained)
    {
        var room = new GameObject("Room").AddComponent<Dungeon_Room>();
        var tile = new GameObject("Tile 0");
        tile.AddComponent<Tile_script>().drained = drained;
        room.roomArrayV = new[] { tile };
        room.gControl = b.Gc;
        b.Gc.room = room;
    }

    [Theory]
    [InlineData("barbar", false, new[] { 0, 1 })]
    [InlineData("thief", false, new[] { 0, 1, 2 })]
    [InlineData("barbar", true, new[] { 0 })]
    public void A_tap_on_a_fresh_tile_may_drop_coins(string hero, bool drained, int[] possible)
    {
        var seen = new HashSet<int>();
        // The drop is random, so forty seeds collect the amounts that occur. The comparison is
        // exact and fails both on an amount that should not occur and on one that never turned up.
        // A drained tile leaves just 0.
        for (var seed = 1; seed <= 40; seed++)
        {
            var b = new BattleFixture(seed: seed);
            b.Gc.heroType = hero;
            b.Hero(life: 10);
            Tiles(b, drained);
            // With the boss dead no strike follows the tap, so the coins are the only result to
            // look at.
            b.Gc.monsterDead = true;
            Prefs.SetInt("coins", 0);
            b.Gc.gameCoins = 0;
            b.Gc.ButtonPressed(0);
            var coins = Prefs.GetInt("coins", 0);
            Assert.Equal(coins, b.Gc.gameCoins);
            seen.Add(coins);
        }
        Assert.Equal(possible, seen.OrderBy(c => c).ToArray());
    }

    [Fact]
    public void An_attack_exchange_never_drops_coins()
    {
        var b = new BattleFixture();
        b.FightingBoss(life: 10);
        b.Hero(life: 10);
        Tiles(b, drained: false);
        Prefs.SetInt("coins", 0);
        // Ten attacks beside an undrained tile, each given a second to finish, so a drop by chance
        // would have had many openings.
        for (var i = 0; i < 10; i++)
        {
            b.Gc.AttackViaButt();
            b.Run(1);
        }
        Assert.Equal(0, Prefs.GetInt("coins", 0));
    }

    [Fact]
    public void With_no_enemy_left_a_tile_exchange_releases_at_once_and_the_flag_stays_up()
    {
        var b = new BattleFixture();
        b.Hero(life: 10);
        b.Gc.monsterDead = true;
        b.Gc.attackBStatus = "hidden";
        b.Gc.ButtonPressed(1);
        // No Run comes before this: with nobody to strike, the exchange ends inside the call.
        Assert.False(b.Lock.IsBlocked);
        Assert.Equal("hidden", b.Gc.attackBStatus);
        Assert.False(b.Gc.attackButton!.activeSelf);
    }

    [Fact]
    public void Two_turns_of_the_sand_glass_run_side_by_side_and_each_puts_it_back()
    {
        var b = new BattleFixture();
        var glass = new GameObject("Glass").AddComponent<Glasshours>();
        b.Fx.Frames(1);
        glass.StartRotation();
        b.Fx.Frames(45);
        glass.StartRotation();
        // The first turn is now 90 frames old and the second 45. After the next 100 they stand at
        // 190 and 145, and after the last 50 the second is at 195 and has ended too. A turn thus
        // lasts longer than 145 frames, and changing its length means changing these counts.
        b.Fx.Frames(45);
        Assert.NotEqual(0f, glass.transform.localEulerAngles.Z);
        b.Fx.Frames(100);
        // the first turn has ended and put the glass back; the second turns on from there
        Assert.NotEqual(0f, glass.transform.localEulerAngles.Z);
        b.Fx.Frames(50);
        Assert.Equal(0f, glass.transform.localEulerAngles.Z);
    }

    [Fact]
    public void In_the_party_chain_a_boss_woken_by_its_minion_strikes_right_after_it()
    {
        var b = new BattleFixture();
        b.FightingBoss(life: 10, attack: 2);
        b.Hero(life: 20, attack: 1);
        b.Gc.MinionControl("hire");
        b.Run(2);
        // The fresh minion may strike the hero in the time after its hire, so the loss is measured
        // from here and not from 20.
        var lifeAfterHire = b.Gc.playerLifeAmount;
        b.Gc.monsterSleep = true;
        b.Gc.nrOfAtempts = 5;
        // The life of 10 lets the minion outlast the hero's strike and answer. Both attack values
        // are set again because earlier strikes wear them, which makes the expected loss 1 + 2 =
        // 3.
        b.Gc.minionLifeAmount = 10;
        b.Gc.minionAValue = 1;
        b.Gc.bAValue = 2;
        b.Gc.AttackViaButt();
        b.Run(2);
        // the hero strikes the minion; the minion answers (1), then the woken boss (2)
        Assert.Equal(lifeAfterHire - 3, b.Gc.playerLifeAmount);
        Assert.False(b.Gc.monsterSleep);
        Assert.False(b.Lock.IsBlocked);
    }
}

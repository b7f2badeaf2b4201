/*
 * Pins how a hired minion and a hired mercenary get their values, grow with a second hire and die,
 * by driving the controller of a BattleFixture and reading its fields. The birth values come from
 * a static function that is checked alone; the other tests hire through MinionControl or
 * MercenaryControl, change life directly and use Run to let time pass. Order matters: a fresh
 * minion strikes in the time after its hire and that wears its attack, so values read before and
 * after Run differ. Death has two stages as well, since the flag falls at once and the figure goes
 * later.
 */
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;

namespace Cryptwick.Tests.Battle;

public sealed class CompanionTests
{
    /// <summary>
    /// Growth is uneven: rooms 0 and 9 give the same minion, while room 12 adds a point of attack
    /// and defence but none of life.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1)]
    [InlineData(9, 1, 0, 1)]
    [InlineData(12, 2, 1, 1)]
    [InlineData(19, 2, 2, 2)]
    [InlineData(29, 3, 2, 3)]
    [InlineData(48, 3, 3, 3)]
    public void A_minion_is_born_stronger_the_deeper_the_run(int room, int attack, int defence, int life) =>
        Assert.Equal((attack, defence, life), Minion_Script.BirthValues(room));

    /// <summary>
    /// In room 49 the kind decides the attack alone, as kind plus 5: 1 gives 6 and 15 gives 20.
    /// </summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(15, 20)]
    public void A_final_room_minion_has_5_defence_5_life_and_attack_by_its_kind(int kind, int attack) =>
        Assert.Equal((attack, 5, 5), Minion_Script.BirthValues(49, kind));

    [Fact]
    public void A_minion_hired_twice_is_strengthened_over_its_bar()
    {
        var b = new BattleFixture();
        b.Hero(life: 30);
        b.FightingBoss(life: 5);
        b.Gc.monsterSleep = true;
        b.Gc.nrOfAtempts = 5;
        b.Gc.roomsCounter = 12;
        b.Gc.MinionControl("hire");
        Assert.True(b.Gc.minion);
        Assert.Equal((2, 1, 1, 1), (b.Gc.minionAValue, b.Gc.minionDValue, b.Gc.minionLifeAmount, b.Gc.minionLifeAmountMax));
        b.Run(2);
        Assert.Equal(1, b.Gc.minionAValue); // it struck at once and wore its attack
        b.Gc.MinionControl("hire");
        // The second hire adds room 12's birth values to what is left: attack 1 + 2, defence 1 +
        // 1, life 1 + 1. The maximum stays 1, so life may stand above it.
        Assert.Equal((3, 2, 2, 1), (b.Gc.minionAValue, b.Gc.minionDValue, b.Gc.minionLifeAmount, b.Gc.minionLifeAmountMax));
        Assert.Single(GameObject.FindGameObjectsWithTag("minion"));
        Assert.Equal("active", b.Gc.attackBStatus);
    }

    [Fact]
    public void A_minion_arriving_beside_an_awake_hidden_boss_brings_it_out_dazed()
    {
        var b = new BattleFixture();
        b.Hero(life: 30);
        b.FightingBoss(life: 5);
        b.Gc.monsterHidden = true;
        b.Gc.MinionControl("hire");
        Assert.False(b.Gc.monsterHidden);
        Assert.Equal(1, b.Gc.bossParalyzed);
        Assert.True(b.Gc.bossParalyzedCounter!.activeSelf);
        Assert.Equal(GameObject.Find("Zero Position")!.transform.position, GameObject.Find("Boss")!.transform.position);
    }

    [Theory]
    [InlineData(true, "hidden", false)]   // the boss still hidden: the flag goes up and the input is free
    [InlineData(false, "active", true)]   // a boss in view: the flag stays
    public void The_minion_dies(bool bossHidden, string flag, bool locked)
    {
        var b = new BattleFixture();
        b.Hero(life: 30);
        b.FightingBoss(life: 5);
        b.Gc.monsterSleep = true;
        b.Gc.nrOfAtempts = 5;
        b.Gc.MinionControl("hire");
        b.Run(2);
        b.Gc.monsterHidden = bossHidden;
        // The lock is taken by hand so that the death can be seen to release it, or to leave it
        // alone when the boss is in view.
        b.Gc.BlockInput();
        var kills = b.Gc.gameKills;
        // With defence at 0 nothing of the blow of 5 is absorbed before it reaches the life.
        b.Gc.minionDValue = 0;
        b.Gc.ChangeMinionLife(-5, "heroweapon");
        Assert.False(b.Gc.minion);
        Assert.Equal(kills + 1, b.Gc.gameKills);
        Assert.Equal((flag, locked), (b.Gc.attackBStatus, b.Lock.IsBlocked));
        Assert.NotNull(BattleFixture.Tagged("minion")); // falls first
        b.Run(1);
        Assert.Null(BattleFixture.Tagged("minion"));
        b.Run(1);
        // the portrait eases back toward its place beside no minion
        var x = b.Gc.monsterIco!.transform.position.X;
        // Holds only while x is below 2.5, that is nearer to 2 than to 3.
        Assert.True(Math.Abs(x - 2f) < Math.Abs(x - 3f));
    }

    [Fact]
    public void A_mercenary_takes_the_card_level_and_grows_with_a_second_card()
    {
        var b = new BattleFixture();
        b.Gc.MercenaryControl("hire", 3);
        Assert.True(b.Gc.mercenary);
        Assert.True(b.Gc.mercenaryPrfb!.activeSelf);
        Assert.Equal((3, 3, 3, 3), (b.Gc.merLifeAmount, b.Gc.merLifeAmountMax, b.Gc.merAValue, b.Gc.merDValue));
        var skeleton = b.Gc.mercenaryPrfb.GetComponent<Cryptwick.Engine.Animation.SkeletonAnimation>()!.Skeleton;
        Assert.Equal("Knife", skeleton.GetAttachment("Weapon"));
        Assert.Equal("Left Knee Protector", skeleton.GetAttachment("Left Knee Protector"));
        Assert.Null(skeleton.GetAttachment("Helmet"));

        // Level 2 is added to the 3 already there, maxima included, unlike a minion's second hire.
        // At 5 the knife gives way to the sword.
        b.Gc.MercenaryControl("hire", 2);
        Assert.Equal((5, 5, 5, 5), (b.Gc.merLifeAmount, b.Gc.merLifeAmountMax, b.Gc.merAValue, b.Gc.merDValue));
        Assert.Equal("Sword", skeleton.GetAttachment("Weapon"));
        Assert.Equal("Helmet", skeleton.GetAttachment("Helmet"));
        Assert.Equal("Armor", skeleton.GetAttachment("Armor"));
    }

    [Fact]
    public void Any_other_state_only_sets_the_mercenary_maxima()
    {
        var b = new BattleFixture();
        b.Gc.MercenaryControl("fire", 4);
        Assert.False(b.Gc.mercenary);
        Assert.Equal((4, 4, 4), (b.Gc.merLifeAmountMax, b.Gc.merAValueMax, b.Gc.merDValueMax));
        b.Gc.MinionControl("fire");
        Assert.False(b.Gc.minion);
    }

    [Fact]
    public void The_mercenary_dies_once_and_leaves_after_its_fall()
    {
        var b = new BattleFixture();
        b.Gc.MercenaryControl("hire", 1);
        b.Run(1);
        var laughs = b.Heard("monsterlaugh01");
        b.Gc.ChangeMercenaryLife(-5, "bomb");
        // This blow lands on a mercenary that is already dead; the single laugh shows that the
        // death does not run again.
        b.Gc.ChangeMercenaryLife(-5, "bomb");
        Assert.False(b.Gc.mercenary);
        Assert.Equal(1, b.Heard("monsterlaugh01") - laughs);
        b.Run(1);
        Assert.False(b.Gc.mercenaryPrfb!.activeSelf);
    }
}

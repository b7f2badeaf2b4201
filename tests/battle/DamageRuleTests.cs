/*
 * Pins what a single change of life does to hero, boss or minion, depending on the kind of damage,
 * defence, reflection, mirror shield and healing spree. Tests set the state with Hero and
 * FightingBoss, call ChangePlayerLife, ChangeBossLife or ChangeMinionLife once or twice, and read
 * the fields straight away, since these results need no time to pass. Damage is a negative amount
 * and healing a positive one. The effects chain: a reflected blow goes on to the boss and a
 * mirrored one comes back to the hero, so one call can change both sides. Rounding rules are
 * checked apart, through static functions.
 */
using Cryptwick.Battle;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tests.Battle;

public sealed class DamageRuleTests
{
    /// <summary>
    /// The numbers are defence, attack and amount, then the expected life, defence and attack; life
    /// starts at 10 of 12. A boss blow of 5 on defence 3 loses 3 to the armour and takes 2 life,
    /// leaving 8 and no defence. A bomb of 1 on defence 4 and attack 10 still takes 1 life, then
    /// leaves 3 and 8, while an attack of 1 is not worn further.
    /// </summary>
    [Theory]
    // armour kinds: defence is a pool the hit is taken from first, and what it absorbs is gone
    [InlineData("boss", 3, 1, -5, 8, 0, 1)]
    [InlineData("boss", 5, 1, -3, 10, 2, 1)]
    [InlineData("minion", 2, 1, -2, 10, 0, 1)]
    [InlineData("", 1, 1, -3, 8, 0, 1)]
    [InlineData("poison", 1, 1, -1, 10, 0, 1)]
    [InlineData("heroweapon", 0, 1, -4, 6, 0, 1)]
    // kinds that go past defence
    [InlineData("POISON", 3, 1, -1, 9, 3, 1)]
    [InlineData("dragonfire", 3, 1, -3, 7, 3, 1)]
    [InlineData("sukubaskill", 2, 1, -1, 9, 2, 1)]
    [InlineData("VAMPIRISE", 2, 1, -2, 8, 2, 1)]
    // a trap takes a point of defence first, then bypasses the rest
    [InlineData("trap", 1, 1, -1, 9, 0, 1)]
    [InlineData("trap", 2, 1, -1, 9, 1, 1)]
    // a bomb bypasses defence and then wears attack and defence
    [InlineData("bomb", 0, 1, -1, 9, 0, 1)]
    [InlineData("bomb", 4, 10, -1, 9, 3, 8)]
    // healing stops at the maximum
    [InlineData("potion", 0, 1, 5, 12, 0, 1)]
    public void The_hero_takes_each_damage_kind(string kind, int defence, int attack, int amount, int life, int defenceAfter, int attackAfter)
    {
        var b = new BattleFixture();
        b.Hero(life: 10, attack: attack, defence: defence, max: 12);
        b.Gc.ChangePlayerLife(amount, kind);
        Assert.Equal((life, defenceAfter, attackAfter), (b.Gc.playerLifeAmount, b.Gc.pDValue, b.Gc.pAValue));
    }

    [Theory]
    [InlineData(1, 1, 1)]  // defence gone: the blow bleeds
    [InlineData(2, 2, 0)]  // defence left: the shield blocks again
    public void A_trap_takes_defence_first_then_the_hero_reacts(int defence, int shieldSounds, int ouch)
    {
        var b = new BattleFixture();
        b.Hero(life: 10, defence: defence);
        // Sound counts are read before the blow and subtracted later, so only what this call plays
        // is counted. The shield sounds once for the point the trap strips; with defence 2 it
        // sounds a second time, because the point left over blocks.
        var shield = b.Heard("shield01");
        var hurt = b.Heard("ouch01");
        b.Gc.ChangePlayerLife(-1, "trap");
        Assert.Equal(shieldSounds, b.Heard("shield01") - shield);
        Assert.Equal(ouch, b.Heard("ouch01") - hurt);
        Assert.Equal(ouch == 1 ? "Hit" : "Defend", BattleFixture.Playing(BattleFixture.Tagged("hero")));
    }

    [Fact]
    public void Lost_life_counts_into_the_tally_as_a_negative_sum()
    {
        var b = new BattleFixture();
        b.Hero(life: 10, defence: 2);
        b.Gc.gameLives = 0;
        b.Gc.ChangePlayerLife(-5, "boss");
        b.Gc.ChangePlayerLife(3, "potion");
        // The whole blow of 5 is counted, including the 2 points that defence absorbed, and the
        // later healing of 3 is not set against it.
        Assert.Equal(-5, b.Gc.gameLives);
    }

    [Theory]
    [InlineData(1, new[] { 1, 0, 0, 1 })]
    [InlineData(2, new[] { 1, 2, 1, 2 })]
    [InlineData(3, new[] { 1, 2, 3, 3 })]
    [InlineData(5, new[] { 2, 3, 4, 5 })]
    [InlineData(10, new[] { 4, 6, 8, 10 })]
    public void The_reflected_part_by_level(int damage, int[] byLevel)
    {
        // Level 4 returns everything; at 10 damage levels 1 to 3 return 4, 6 and 8. Small blows do
        // not grow evenly with the level: 1 damage returns 1 at level 1 but 0 at levels 2 and 3,
        // and 2 damage returns 2 at level 2 but 1 at level 3. Level 0, no reflection, returns 0.
        for (var level = 1; level <= 4; level++) Assert.Equal(byLevel[level - 1], Game_Controller.ReflectedPart(level, damage));
        Assert.Equal(0, Game_Controller.ReflectedPart(0, damage));
    }

    [Fact]
    public void A_reflected_blow_hurts_the_boss_and_ends_the_reflection()
    {
        var b = new BattleFixture();
        b.FightingBoss(life: 10);
        b.Hero(life: 10);
        b.Gc.ReflectionCast(2);
        // Level 2 returns 3 of the 5, so the boss falls from 10 to 7 and the hero takes the other
        // 2.
        b.Gc.ChangePlayerLife(-5, "boss");
        Assert.Equal((7, 8), (b.Gc.bossLifeAmount, b.Gc.playerLifeAmount));
        Assert.Equal(0, b.Gc.reflectLevel);
        Assert.False(b.Gc.reflectEffect!.activeSelf);
    }

    [Fact]
    public void A_reflection_that_returns_nothing_is_still_spent_and_wakes_the_boss()
    {
        var b = new BattleFixture();
        b.FightingBoss(life: 10);
        b.Gc.monsterSleep = true;
        b.Gc.nrOfAtempts = 3;
        b.Hero(life: 10);
        b.Gc.ReflectionCast(2);
        // Level 2 returns 0 of 1, so the hero takes the full point and the boss loses none. The
        // boss is still woken and its countdown cleared, although the blow came from a minion.
        b.Gc.ChangePlayerLife(-1, "minion");
        Assert.Equal(9, b.Gc.playerLifeAmount);
        Assert.Equal(10, b.Gc.bossLifeAmount);
        Assert.Equal(0, b.Gc.reflectLevel);
        Assert.False(b.Gc.monsterSleep);
        Assert.Equal(0, b.Gc.nrOfAtempts);
    }

    [Fact]
    public void A_whole_reflection_takes_the_healing_path()
    {
        var b = new BattleFixture();
        b.FightingBoss(life: 10);
        b.Hero(life: 8, max: 10);
        b.Gc.pPoisoned = 2;
        b.Gc.ReflectionCast(4);
        var heal = b.Heard("heal01");
        // Level 4 returns all 3, which leaves a change of 0 for the hero. Zero is handled as
        // healing and not as damage: the heal sound plays and the poison is cleared, though life
        // stays at 8.
        b.Gc.ChangePlayerLife(-3, "boss");
        Assert.Equal((8, 7), (b.Gc.playerLifeAmount, b.Gc.bossLifeAmount));
        Assert.Equal(1, b.Heard("heal01") - heal);
        Assert.Equal(0, b.Gc.pPoisoned);
    }

    [Theory]
    [InlineData("POISON", 10, 0)]  // absorbed whole, and the reflection is spent
    [InlineData("poison", 9, 3)]   // passes through and leaves the reflection on
    public void Poison_meets_the_reflection(string kind, int life, int levelAfter)
    {
        var b = new BattleFixture();
        b.Hero(life: 10);
        b.Gc.ReflectionCast(3);
        // The reflection is level 3 in both rows, so the difference comes from the spelling of the
        // kind alone.
        b.Gc.ChangePlayerLife(-1, kind);
        Assert.Equal((life, levelAfter), (b.Gc.playerLifeAmount, b.Gc.reflectLevel));
    }

    [Fact]
    public void A_mirror_shield_bounces_part_of_a_weapon_hit_and_the_bounce_never_comes_back()
    {
        // The size of the bounce is random, so the range is tried over twelve seeds.
        for (var seed = 1; seed <= 12; seed++)
        {
            var b = new BattleFixture(seed: seed);
            b.FightingBoss(life: 20);
            b.Hero(life: 10);
            b.Gc.reflectEffBoss!.SetActive(true);
            b.Gc.ReflectionCast(4);
            b.Gc.ChangeBossLife(-10, "heroweapon");
            // What the boss did not lose of the 10 is what bounced. The hero's life cannot tell,
            // because the reflection cast above swallows the bounce.
            var bounced = 10 - (20 - b.Gc.bossLifeAmount);
            Assert.InRange(bounced, 1, 5);
            // the bounce carries no kind, which the hero's reflection absorbs whole
            Assert.Equal(10, b.Gc.playerLifeAmount);
            Assert.Equal(0, b.Gc.reflectLevel);
            Assert.False(b.Gc.reflectEffBoss.activeSelf);
        }
    }

    /// <summary>
    /// Hits this small leave no room for chance, so no seed is needed.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_small_weapon_hit_bounces_exactly_one(int hit) => Assert.Equal(1, Game_Controller.MirrorBounce(hit));

    [Fact]
    public void A_fireball_only_breaks_the_mirror_and_the_boss_sleeps_on()
    {
        var b = new BattleFixture();
        b.FightingBoss(life: 10);
        b.Gc.monsterSleep = true;
        b.Gc.nrOfAtempts = 3;
        b.Gc.reflectEffBoss!.SetActive(true);
        // The mirror takes the entire fireball and is used up by it. Since nothing reaches the
        // boss, neither its sleep nor its countdown changes, unlike a spent hero's reflection,
        // which wakes it.
        b.Gc.ChangeBossLife(-4, "FIREBALL");
        Assert.Equal(10, b.Gc.bossLifeAmount);
        Assert.True(b.Gc.monsterSleep);
        Assert.Equal(3, b.Gc.nrOfAtempts);
        Assert.False(b.Gc.reflectEffBoss.activeSelf);
    }

    [Fact]
    public void The_key_only_wakes_the_boss()
    {
        var b = new BattleFixture();
        b.FightingBoss(life: 6, defence: 2);
        b.Gc.monsterSleep = true;
        b.Gc.nrOfAtempts = 4;
        var shield = b.Heard("shield01");
        var hit = b.Heard("monsterhit01");
        // The amount is 0 and the key does not touch defence, so no shield sounds, yet the hit
        // sound plays. Waking this way also leaves a stun of 1.
        b.Gc.ChangeBossLife(0, "key");
        Assert.Equal((6, 2), (b.Gc.bossLifeAmount, b.Gc.bDValue));
        Assert.False(b.Gc.monsterSleep);
        Assert.True(b.Gc.monsterAwake);
        Assert.Equal(1, b.Gc.bossParalyzed);
        Assert.Equal(0, b.Heard("shield01") - shield);
        Assert.Equal(1, b.Heard("monsterhit01") - hit);
    }

    [Fact]
    public void Boss_healing_is_not_capped()
    {
        var b = new BattleFixture();
        b.FightingBoss(life: 10);
        b.Gc.ChangeBossLife(2, "bossskill");
        Assert.Equal("12/10", BattleFixture.LabelOf(b.Gc.bossLife));
        // The bar is filled by life over maximum without a clamp: 12 / 10 gives 1.2.
        Assert.Equal(1.2f, b.Gc.bossLife!.GetComponent<Image>()!.fillAmount, 3);
    }

    [Theory]
    [InlineData(0, 1)]  // no defence: a hero-weapon hit pays a tooth
    [InlineData(2, 0)]  // defence takes it: no tooth
    public void A_hero_weapon_hit_on_a_bare_boss_pays_a_tooth(int defence, int teeth)
    {
        var b = new BattleFixture(() => Prefs.SetInt("gems", 10));
        b.FightingBoss(life: 10, defence: defence);
        b.Gc.ChangeBossLife(-1, "heroweapon");
        Assert.Equal(10 + teeth, Prefs.GetInt("gems", 0));
        // The tooth goes both to the stored balance and to the tally, so the two must move
        // together.
        Assert.Equal(teeth, b.Gc.gameTeeth);
    }

    [Theory]
    [InlineData("barbar", 1, -1, 1)]  // the hit strips exactly the last point
    [InlineData("barbar", 0, -1, 1)]  // no defence before
    [InlineData("barbar", 3, -1, 0)]  // defence left
    [InlineData("thief", 0, -1, 0)]   // only the barbarian earns it
    [InlineData("barbar", 0, -1, 0, "FIREBALL")]
    public void The_barbarian_earns_a_tooth_for_each_hit_that_leaves_the_minion_bare(string hero, int defence, int hit, int teeth, string kind = "heroweapon")
    {
        var b = new BattleFixture(() => Prefs.SetInt("gems", 0));
        b.FightingBoss(life: 5);
        b.Gc.heroType = hero;
        b.Gc.MinionControl("hire");
        // Defence and life are overwritten after the hire, because the hire sets its own birth
        // values. A life of 5 lets the minion survive the hit, so a tooth can only come from the
        // bare-minion rule and not from a death.
        b.Gc.minionDValue = defence;
        b.Gc.minionLifeAmount = 5;
        b.Gc.ChangeMinionLife(hit, kind);
        Assert.Equal(teeth, Prefs.GetInt("gems", 0));
    }

    [Theory]
    [InlineData(0, 3, 1)]   // a quarter, raised to 1
    [InlineData(0, 8, 2)]
    [InlineData(1, 3, 2)]   // a half, raised to 2
    [InlineData(2, 4, 3)]   // three quarters, raised to 3
    [InlineData(2, 8, 6)]
    [InlineData(3, 1, 6)]   // a full heal
    public void The_healing_spree_turns_the_next_damage_into_healing(int level, int damage, int healed)
    {
        var b = new BattleFixture();
        b.Hero(life: 4, max: 10);
        b.Gc.healingSpree!.SetActive(true);
        b.Gc.hSpreeLevel = level;
        // The damage becomes healing before it is taken, so life rises from 4. At level 0, a
        // quarter of 3 is below 1 and is raised to 1; at level 2, three quarters of 8 give 6.
        // Level 3 ignores the damage and heals the missing 6. The spree is used up by this one
        // hit.
        b.Gc.ChangePlayerLife(-damage, "POISON");
        Assert.Equal(4 + healed, b.Gc.playerLifeAmount);
        Assert.False(b.Gc.healingSpree.activeSelf);
    }

    [Fact]
    public void Spree_healing_stops_at_the_maximum()
    {
        var b = new BattleFixture();
        b.Hero(life: 9, max: 10);
        b.Gc.healingSpree!.SetActive(true);
        b.Gc.hSpreeLevel = 2;
        // Three quarters of 8 would be 6, but at 9 of 10 there is room for only 1.
        Assert.Equal(1, b.Gc.HealingSpreeAmount(8));
    }

    [Fact]
    public void A_dead_boss_takes_no_more_blows_and_pays_its_reward_once()
    {
        var b = new BattleFixture(() => { Prefs.SetInt("gems", 0); Prefs.SetInt("TeethBonus", 0); });
        b.FightingBoss(life: 2, id: 3);
        b.Gc.bossReward = 4;
        b.Gc.ChangeBossLife(-2, "FIREBALL");
        Assert.True(b.Gc.monsterDead);
        // The balance is noted right after the death, so the test does not depend on how large the
        // reward is, only on its not growing again.
        var paid = Prefs.GetInt("gems", 0);
        // Two kinds are tried on the dead boss, one of which normally goes past defence; neither
        // may add a kill, pay again or push life below 0.
        b.Gc.ChangeBossLife(-2, "FIREBALL");
        b.Gc.ChangeBossLife(-1, "POISON");
        Assert.Equal(paid, Prefs.GetInt("gems", 0));
        Assert.Equal(1, b.Gc.gameKills);
        Assert.Equal(1, Prefs.GetInt("boss03", 0));
        Assert.Equal(0, b.Gc.bossLifeAmount);
    }

    [Fact]
    public void After_the_final_boss_falls_no_blow_of_the_same_chain_kills_the_hero()
    {
        var b = new BattleFixture(() => Prefs.SetString("bosses", "2222222222222222"));
        b.FightingBoss(life: 1, attack: 5, id: 16);
        b.Hero(life: 3);
        // the hero's reflection kills the boss inside the boss's own blow
        b.Gc.ReflectionCast(1);
        // Level 1 returns 2 of the 5, enough for the boss's single point of life. The remaining 3
        // still bring the hero to 0, but the boss has died first in the same call, so the hero's
        // death is not started and nothing is recorded in Prefs.
        b.Gc.ChangePlayerLife(-5, "boss");
        Assert.True(b.Gc.monsterDead);
        Assert.Equal(0, b.Gc.playerLifeAmount);
        Assert.False(b.Gc.playerDead);
        Assert.Equal(0, Prefs.GetInt("dead", 0));
    }

    [Theory]
    [InlineData(1, null, new string[0])]
    [InlineData(2, "Club", new[] { "Shoulder Armor" })]
    [InlineData(3, "Knife", new[] { "Shoulder Armor", "Right Knee Protector", "Left Knee Protector" })]
    [InlineData(4, "Sword", new[] { "Shoulder Armor", "Right Knee Protector", "Left Knee Protector", "Helmet" })]
    [InlineData(7, "Sword", new[] { "Shoulder Armor", "Right Knee Protector", "Left Knee Protector", "Helmet", "Armor" })]
    public void The_mercenary_is_dressed_by_its_values(int value, string? weapon, string[] armour)
    {
        // The weapon changes at 2, 3 and 4, and armour pieces only add up, in a fixed order that
        // the comparison checks too. A value of 1 has neither, and the null stands for empty
        // hands.
        Assert.Equal(weapon, Game_Controller.MercenaryWeapon(value));
        Assert.Equal(armour, Game_Controller.MercenaryArmour(value));
    }

    [Fact]
    public void Attack_never_drops_below_1_and_defence_never_below_0()
    {
        var b = new BattleFixture();
        b.Hero(life: 5, attack: 2, defence: 1);
        // Each loss is larger than the value it is taken from, so the floors must cut it: 2 - 5
        // stops at 1 and 1 - 5 stops at 0. Hero and boss follow the same floors.
        b.Gc.UpdatePlayerAttack(-5);
        b.Gc.UpdatePlayerDeffense(-5);
        b.Gc.UpdateBossAttack(-3);
        b.Gc.UpdateBossDeffense(-3);
        Assert.Equal((1, 0, 1, 0), (b.Gc.pAValue, b.Gc.pDValue, b.Gc.bAValue, b.Gc.bDValue));
        Assert.Equal("1", BattleFixture.LabelOf(b.Gc.pAttack));
    }

    [Fact]
    public void The_key_opens_a_found_door_once_the_boss_is_dead()
    {
        var b = new BattleFixture();
        b.Gc.dDoorOpened = Cryptwick.Engine.GameObject.Template("Door Opened");
        b.Gc.doorsDiscovered = true;
        b.Gc.monsterDead = false;
        // The door is found but the boss still lives, so taking the key must open nothing yet.
        b.Gc.KeyTaken();
        Assert.Null(Cryptwick.Engine.GameObject.Find("Door Opened(Clone)"));
        b.Gc.monsterDead = true;
        // The same call with the boss dead spawns the open door, so both conditions are looked at
        // when the key is taken.
        b.Gc.KeyTaken();
        Assert.True(b.Gc.key);
        Assert.NotNull(Cryptwick.Engine.GameObject.Find("Door Opened(Clone)"));
    }
}

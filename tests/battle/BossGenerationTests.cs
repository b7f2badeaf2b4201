/*
 * Checks how the controller chooses a boss for a room and works out its life, attack, defence and
 * reward. Room numbers map to tiers, a tier limits which bosses can be drawn, and
 * BossAttribsDefinition turns the draw, the hero's values, the bonuses and the saved data into a
 * boss. Because the draw is random, Generate rebuilds the whole scene with successive seeds until
 * the wanted boss or bonus turns up. Restored bosses skip that search, since their id comes from
 * the saved data.
 */
using Cryptwick.Battle;
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;

namespace Cryptwick.Tests.Battle;

public sealed class BossGenerationTests
{
    /// <summary>
    /// The rows sit on both sides of most tier borders. Room 6 is still tier 1 and room 7 is tier
    /// 2; room 48 is tier 7 and room 49 alone reaches tier 8.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    [InlineData(13, 2)]
    [InlineData(14, 3)]
    [InlineData(27, 4)]
    [InlineData(28, 5)]
    [InlineData(35, 5)]
    [InlineData(36, 6)]
    [InlineData(42, 6)]
    [InlineData(43, 7)]
    [InlineData(48, 7)]
    [InlineData(49, 8)]
    public void Rooms_fall_into_tiers(int room, int tier) => Assert.Equal(tier, Game_Controller.RoomTier(room));

    /// <summary>
    /// The last column is the lower id of the tier's own pair, so tier 3 with own 6 checks bosses 6
    /// and 7. The values 0 and 16 skip the frequency check: the first row names no pair, and the
    /// last can draw only boss 16.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3, 0)]
    [InlineData(3, 1, 7, 6)]
    [InlineData(7, 1, 15, 14)]
    [InlineData(8, 16, 16, 16)]
    public void A_tier_draws_its_own_two_bosses_a_third_of_the_time_each(int tier, int lowest, int highest, int own)
    {
        // The instance isn't kept, because DrawBoss is static; only the surroundings that the
        // fixture sets up, with its default seed, are needed.
        new BattleFixture();
        var counts = new Dictionary<int, int>();
        const int draws = 3000;
        for (var i = 0; i < draws; i++)
        {
            var id = Game_Controller.DrawBoss(tier);
            Assert.InRange(id, lowest, highest);
            counts[id] = counts.GetValueOrDefault(id) + 1;
        }
        if (own is > 0 and < 16)
        {
            // With 3000 draws a third is 1000, so 850 to 1150 is accepted. The spread of such a
            // count is about 26, which keeps the limits far from chance. A boss never drawn counts
            // as 0 and fails here.
            Assert.InRange(counts.GetValueOrDefault(own), draws / 3 - 150, draws / 3 + 150);
            Assert.InRange(counts.GetValueOrDefault(own + 1), draws / 3 - 150, draws / 3 + 150);
        }
    }

    /// <summary>Generates the boss of a room, trying seeds until the draw fits; returns the controller.</summary>
    private static Game_Controller Generate(int room, Func<Game_Controller, bool> drawn, Action<Game_Controller>? party = null,
        Action? savedData = null, int width = 5)
    {
        // Each attempt builds a new scene and runs savedData again, so nothing from a rejected
        // draw carries over. A condition that accepts everything returns the result of seed 1. If
        // all 399 seeds miss, the exception below points at a condition that can't be met.
        for (var seed = 1; seed < 400; seed++)
        {
            var b = new BattleFixture(savedData, seed: seed);
            var gc = b.Gc;
            gc.room = new GameObject("Room").AddComponent<Dungeon_Room>();
            gc.room.xSquares = width;
            gc.roomsCounter = room;
            // The hero's values and the run bonuses must be set before BossAttribsDefinition,
            // which reads them while it builds the boss.
            party?.Invoke(gc);
            gc.BossAttribsDefinition();
            if (drawn(gc)) return gc;
        }
        throw new InvalidOperationException("no seed gave the draw");
    }

    [Theory]
    [InlineData("dng001", 1, 1, 1)]
    [InlineData("", 1, 1, 1)]
    [InlineData("dng002", 2, 1, 1)]
    [InlineData("dng003", 2, 2, 2)]
    [InlineData("dng004", 3, 3, 2)]
    [InlineData("dng005", 4, 3, 3)]
    public void The_first_room_boss_comes_from_the_dungeon_and_sets_the_run_bonuses(string dungeon, int life, int defence, int attack)
    {
        var gc = Generate(0, _ => true, savedData: () => Prefs.SetString("Dungeon", dungeon));
        // The tuples follow the parameter order life, defence, attack. For "dng004" that means a
        // boss with 3 life, 3 defence and 2 attack.
        Assert.Equal((life, life, defence, attack), (gc.bossLifeAmount, gc.bossLifeAmountMax, gc.bDValue, gc.bAValue));
        Assert.Equal((life, attack, defence, ""), (gc.bossHealthBonus, gc.bAValue, gc.bossDeffenseBonus, gc.lastAddedBonus));
        Assert.InRange(gc.bossID, 1, 3);
        // In room 0 the reward is one more than the boss id, so bosses 1 to 3 give 2 to 4.
        Assert.Equal(1 + gc.bossID, gc.bossReward);
        Assert.False(gc.monsterDead);
        // A boss may come out asleep or awake, so either is accepted, but an awake one must have
        // no attempts left on its counter.
        Assert.True(gc.monsterSleep || gc.nrOfAtempts == 0);
    }

    [Fact]
    public void An_early_room_grows_one_bonus_point_on_the_previous_room_width()
    {
        // The extra point lands on a randomly chosen bonus, so the search waits for a seed where
        // health goes from 2 to 3. Attack and defence keep their bonuses of 2 and 1, and the boss
        // takes exactly those values.
        var gc = Generate(3, g => g.bossHealthBonus == 3, g => (g.bossAttackBonus, g.bossDeffenseBonus, g.bossHealthBonus) = (2, 1, 2));
        Assert.Equal((7, 7, 1, 2), (gc.bossLifeAmount, gc.bossLifeAmountMax, gc.bDValue, gc.bAValue));
        Assert.Equal((2, 1), (gc.bossAttackBonus, gc.bossDeffenseBonus));
    }

    private static void Hero(Game_Controller g, int life, int defence, int attack)
    {
        g.playerLifeAmount = life;
        g.pDValue = defence;
        g.pAValue = attack;
    }

    [Fact]
    public void A_boss_met_for_the_first_time_deep_in_is_measured_on_the_hero_and_a_quarter_harder()
    {
        var gc = Generate(15, g => g.bossID == 6, g => Hero(g, 10, 2, 3));
        Assert.Equal((7, 7, 16), (gc.bAValue, gc.bDValue, gc.bossLifeAmount));
        // The saved string holds one character per boss, starting with boss 1, so boss 6 is at
        // index 5. Meeting it here turns that character into '1'.
        Assert.Equal('1', Prefs.GetString("bosses", "")[5]);
    }

    [Fact]
    public void A_boss_met_only_in_the_first_rooms_stays_unmet()
    {
        Generate(4, _ => true, savedData: () => Prefs.SetString("bosses", "0000000000000000"));
        Assert.Equal("0000000000000000", Prefs.GetString("bosses", ""));
    }

    [Theory]
    [InlineData(20, 10, 9, 12)]  // above the record: five rooms past it
    [InlineData(30, 2, 4, 5)]    // below the record
    public void A_defeated_boss_past_room_18_depends_on_the_record(int record, int attack, int defence, int life)
    {
        // Each of the sixteen characters is '2', the mark that a first defeat leaves, so whichever
        // boss is drawn counts as defeated. The search settles on boss 9 to keep the numbers
        // fixed. Room 25 is five past a record of 20, and below a record of 30, where the same
        // hero meets a far weaker boss.
        var gc = Generate(25, g => g.bossID == 9, g => Hero(g, 10, 2, 3),
            () => { Prefs.SetString("bosses", "2222222222222222"); Prefs.SetInt("RoomMaximum", record); });
        Assert.Equal((attack, defence, life), (gc.bAValue, gc.bDValue, gc.bossLifeAmount));
        Assert.Equal(life, gc.bossLifeAmountMax);
    }

    [Fact]
    public void A_small_hero_faces_a_defeated_boss_of_attack_1()
    {
        // The hero's values are so low that the boss's attack comes out at 1, the least this case
        // expects. Any boss fits, so no particular draw is awaited.
        var gc = Generate(10, _ => true, g => Hero(g, 2, 2, 1), () => Prefs.SetString("bosses", "3333333333333333"));
        Assert.Equal(1, gc.bAValue);
    }

    [Fact]
    public void The_final_room_always_holds_boss_16_and_pays_24_fresh_or_16_restored()
    {
        var fresh = Generate(49, _ => true);
        Assert.Equal((16, 24), (fresh.bossID, fresh.bossReward));

        // With roomAfterLoad set, the boss comes from the saved id instead of a draw. The same
        // boss in the same room then carries a reward of 16, not the 24 of a fresh one.
        var b = new BattleFixture(() => Prefs.SetInt("saveBossID", 16));
        b.Gc.roomsCounter = 49;
        b.Gc.roomAfterLoad = true;
        b.Gc.BossAttribsDefinition();
        Assert.Equal((16, 16), (b.Gc.bossID, b.Gc.bossReward));
    }

    [Fact]
    public void A_restored_boss_takes_its_saved_values_and_the_bonuses()
    {
        var b = new BattleFixture(() =>
        {
            // A saved id of 0 still has to give a valid boss, and the assertion expects boss 1.
            Prefs.SetInt("saveBossID", 0);
            Prefs.SetInt("saveBossLife", 6);
            Prefs.SetInt("saveBossAttack", 2);
            Prefs.SetInt("saveBossDeffense", 1);
        });
        var gc = b.Gc;
        (gc.bossAttackBonus, gc.bossDeffenseBonus) = (3, 4);
        gc.roomsCounter = 8;
        gc.roomAfterLoad = true;
        gc.BossAttribsDefinition();
        // Saved life is used unchanged for both current and maximum, 6 and 6. Attack is the saved
        // 2 plus the bonus 3, and defence the saved 1 plus the bonus 4, so both come to 5.
        Assert.Equal((1, 6, 6, 5, 5), (gc.bossID, gc.bossLifeAmount, gc.bossLifeAmountMax, gc.bAValue, gc.bDValue));
        Assert.Equal(1, gc.bossReward);
    }

    [Fact]
    public void A_new_boss_replaces_the_old_figure_asleep_out_of_sight_with_the_flag_up()
    {
        var b = new BattleFixture();
        var gc = b.Gc;
        gc.BossAttribsDefinition();
        var first = BattleFixture.Tagged("boss");
        // Both values are moved away from their starting state, so the last assertion proves that
        // the second definition resets them.
        gc.attackBStatus = "active";
        gc.bossAttackCounter = 4;
        gc.BossAttribsDefinition();
        // The variable still refers to the first figure, so Exists shows that this very object was
        // destroyed. The count on the next line shows that exactly one figure took its place.
        Assert.False(first.Exists());
        Assert.Single(GameObject.FindGameObjectsWithTag("boss"));
        Assert.Equal("Sleep", BattleFixture.Playing(BattleFixture.Tagged("boss")));
        Assert.Equal(GameObject.Find("Boss Hideout")!.transform.position, GameObject.Find("Boss")!.transform.position);
        Assert.Equal(("hidden", 0), (gc.attackBStatus, gc.bossAttackCounter));
    }
}

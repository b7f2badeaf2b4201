/*
 * Checks the special skill that each boss builds up during a fight. Battle code reports events by
 * name to CheckSkill, Matches decides whether the current boss reacts to one, and each match
 * lowers waitingTime until the skill fires and the count starts again. SkillFixture adds the skill
 * object to the battle scene, and its Boss method puts a chosen boss in view with its skill shown.
 * Some tests send events to the skill directly, while others act through the controller to see
 * that attacks, healing and waking report the right ones.
 */
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Battle;

/// <summary>The battle with the boss's skill object: sixteen signs and three pips, all hidden at first.</summary>
internal sealed class SkillFixture
{
    public BattleFixture B { get; }
    public Boss_Skill_Script Skill { get; }
    public Game_Controller Gc => B.Gc;

    public SkillFixture(Action? savedData = null, int seed = 7)
    {
        // The callback runs inside the constructor of BattleFixture. C# doesn't allow a lambda to
        // assign a get-only property, so the script is kept in a local and copied to Skill
        // afterwards.
        Boss_Skill_Script? skill = null;
        B = new BattleFixture(savedData, b =>
        {
            var o = new GameObject("Boss Skill");
            skill = o.AddComponent<Boss_Skill_Script>();
            // Collects the numbered sign fields by their name prefix; bossSkillSign doesn't match
            // it. Each field gets an inactive child of its own, so a test can tell exactly which
            // sign is shown.
            var signs = typeof(Boss_Skill_Script).GetFields().Where(f => f.Name.StartsWith("bossSkill0")).ToArray();
            foreach (var f in signs)
            {
                var sign = GameObject.Child(o.transform, f.Name);
                sign.SetActive(false);
                f.SetValue(skill, sign);
            }
            // The current sign needs a value before any skill is activated, so it starts at the
            // sign of boss 1.
            skill.bossSkillSign = skill.bossSkill001;
            skill.waitingTimeIco1 = Hidden(o, "Pip 1");
            skill.waitingTimeIco2 = Hidden(o, "Pip 2");
            skill.waitingTimeIco3 = Hidden(o, "Pip 3");
            skill.coinDown = GameObject.Template("Coin Down");
            // the top-row loss text, to read what the coin halving says
            var info = new GameObject("Battlefield Info Manager").AddComponent<BattlefieldInfoManager>();
            var minus = GameObject.Template("Top Row Minus");
            minus.AddComponent<Text>();
            info.topRowMinusText = minus;
            new GameObject("Coins Text");
        }, seed);
        Skill = skill!;
        // Connected only after the battle fixture is complete, so the controller's first frame has
        // run by then.
        Gc.bossSkill = Skill;
    }

    private static GameObject Hidden(GameObject parent, string name)
    {
        var o = GameObject.Child(parent.transform, name);
        o.SetActive(false);
        return o;
    }

    /// <summary>Boss <paramref name="id"/> in view and awake with its skill shown.</summary>
    public void Boss(int id, int life = 20, int attack = 1)
    {
        // The boss's values come first, since FightingBoss also clears sleep and hiding. The skill
        // is then activated for the same id.
        B.FightingBoss(life: life, attack: attack, id: id);
        Skill.ActivateSkill(id);
    }

    /// <summary>
    /// Reads the three pips afresh on each access, in order. Three waits left show as true, true,
    /// true and one as true, false, false.
    /// </summary>
    public bool[] Pips => new[] { Skill.waitingTimeIco1!.activeSelf, Skill.waitingTimeIco2!.activeSelf, Skill.waitingTimeIco3!.activeSelf };
}

public sealed class BossSkillTests
{
    /// <summary>
    /// Most bosses get an event they react to, and several also get a close one they must ignore.
    /// Boss 2 hears "bossattack" but not "bossattacktoanyone", and boss 15 the other way round.
    /// </summary>
    [Theory]
    [InlineData(1, "life", true)]
    [InlineData(1, "heroshield", false)]
    [InlineData(2, "bossattack", true)]
    [InlineData(2, "bossattacktoanyone", false)]
    [InlineData(3, "heroattack", true)]
    [InlineData(4, "heroshield", true)]
    [InlineData(5, "bosslife-", true)]
    [InlineData(6, "herolife+", true)]
    [InlineData(7, "bosssleep", true)]
    [InlineData(7, "tiletap", false)]
    [InlineData(8, "cardplayed", true)]
    [InlineData(9, "cardplayed", true)]
    [InlineData(10, "cardplayed", true)]
    [InlineData(10, "tiletap", false)]
    [InlineData(11, "tiletap", true)]
    [InlineData(11, "attacktap", true)]
    [InlineData(11, "cardplayed", true)]
    [InlineData(12, "cardplayed", true)]
    [InlineData(13, "attacktap", true)]
    [InlineData(14, "bossattack", true)]
    [InlineData(15, "bossattacktoanyone", true)]
    [InlineData(15, "bossattack", false)]
    [InlineData(16, "heroshield", true)]
    [InlineData(16, "life", false)]
    public void Each_boss_hears_its_own_events(int boss, string evnt, bool matches)
    {
        var s = new SkillFixture();
        // Attack 3, defence 2 and two runes in the room satisfy the extra conditions of bosses 12,
        // 13 and 14, so only the event name decides the result.
        s.B.Hero(life: 10, attack: 3, defence: 2);
        s.Gc.tpInRoom = 2;
        s.Boss(boss);
        Assert.Equal(matches, s.Skill.Matches(evnt));
    }

    [Theory]
    [InlineData(6, "herolife+")]
    [InlineData(8, "cardplayed")]
    [InlineData(11, "tiletap")]
    [InlineData(12, "attacktap")]
    public void Awake_bosses_do_not_count_while_asleep(int boss, string evnt)
    {
        var s = new SkillFixture();
        s.B.Hero(life: 10, defence: 2);
        s.Boss(boss);
        // Must follow the call to Boss, which wakes the boss. Bosses 6, 8 and 11 match these same
        // events when awake, so sleep alone makes the difference.
        s.Gc.monsterSleep = true;
        Assert.False(s.Skill.Matches(evnt));
    }

    [Fact]
    public void The_extra_conditions_of_the_wall_the_harpy_and_the_devil()
    {
        var s = new SkillFixture();
        s.B.Hero(life: 10, attack: 1, defence: 0);
        s.Boss(12);
        Assert.False(s.Skill.Matches("tiletap")); // no defence to break
        // Writing the id directly switches the boss for Matches without activating another skill,
        // so one scene serves all three cases.
        s.Skill.bossID = 14;
        Assert.False(s.Skill.Matches("bossattack")); // attack 1 cannot crack
        s.Skill.bossID = 13;
        s.Gc.monsterSleep = true;
        s.Gc.monsterHidden = true;
        // One rune in the room is enough for the match, and with none left the same event is
        // ignored.
        s.Gc.tpInRoom = 1;
        Assert.True(s.Skill.Matches("cardplayed")); // the harpy blows runes away asleep or hidden
        s.Gc.tpInRoom = 0;
        Assert.False(s.Skill.Matches("cardplayed"));
    }

    [Fact]
    public void The_third_matching_event_fires_and_the_pips_count_3_2_1_then_3_again()
    {
        var s = new SkillFixture();
        s.B.Hero(life: 10);
        s.Boss(1);
        Assert.Equal(new[] { true, true, true }, s.Pips);
        // The first "life" takes the wait from 3 to 2, the foreign event leaves it there, and the
        // second "life" takes it to 1. The third fires the skill, which poisons the hero for 3 and
        // puts the wait back to 3.
        s.Skill.CheckSkill("life");
        Assert.Equal(new[] { true, true, false }, s.Pips);
        s.Skill.CheckSkill("bossattack"); // not the spider's
        s.Skill.CheckSkill("life");
        Assert.Equal(new[] { true, false, false }, s.Pips);
        Assert.Equal(0, s.Gc.pPoisoned);
        s.Skill.CheckSkill("life");
        Assert.Equal(3, s.Gc.pPoisoned);
        Assert.True(s.Gc.poisonCounter!.activeSelf);
        Assert.Equal(3, s.Skill.waitingTime);
        Assert.Equal(new[] { true, true, true }, s.Pips);
        Assert.Equal(1, s.B.Heard("bossskill01"));
    }

    [Fact]
    public void Activation_keeps_a_shown_skill_and_the_sorcerers_card_keeps_it_off()
    {
        var s = new SkillFixture();
        s.Boss(3);
        s.Skill.CheckSkill("heroattack");
        // Activating the skill that is already shown must not restart it: the wait stays at 2,
        // where the one event left it, instead of going back to 3.
        s.Skill.ActivateSkill(3);
        Assert.Equal((3, 2), (s.Skill.bossID, s.Skill.waitingTime));
        s.Skill.DeactivateSkill();
        // With this flag off, activation leaves the sign hidden even though the skill was
        // deactivated just before.
        s.Skill.canBossSkill = false;
        s.Skill.ActivateSkill(3);
        Assert.False(s.Skill.bossSkill003!.activeSelf);
    }

    [Fact]
    public void The_skeleton_halves_seven_coins_to_three()
    {
        var s = new SkillFixture();
        s.B.Hero(life: 10);
        s.Boss(2);
        Prefs.SetInt("coins", 7);
        // Setting the wait to 1 makes the next matching event fire the skill, which saves the
        // first two events.
        s.Skill.waitingTime = 1;
        s.Skill.CheckSkill("bossattack");
        // Halving 7 rounds down to 3, so the loss shown is 4 and not 3.
        Assert.Equal(3, Prefs.GetInt("coins", 0));
        var loss = GameObject.Find("Top Row Minus(Clone)")!.GetComponent<Text>()!;
        Assert.Equal("-4", loss.text);
    }

    /// <summary>
    /// The loss grows with the attack: 1 point at 2 and 18, 2 points at 19 and 27, and 3 points at
    /// 28. The rows stand on both sides of the steps after 18 and after 27.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(18, 17)]
    [InlineData(19, 17)]
    [InlineData(27, 25)]
    [InlineData(28, 25)]
    public void The_devil_cracks_the_attack_in_bands(int attack, int after)
    {
        var s = new SkillFixture();
        s.B.Hero(life: 10, attack: attack);
        s.Boss(14);
        // A single event is enough to fire this boss's skill, so the wait isn't shortened first.
        s.Skill.CheckSkill("bossattack");
        Assert.Equal(after, s.Gc.pAValue);
    }

    [Fact]
    public void The_witch_never_takes_red_first_and_takes_red_when_only_red_is_held()
    {
        // The order is random, so one shuffle would prove little; 200 of them make a red start
        // very likely to show up if it were possible.
        for (var i = 0; i < 200; i++) Assert.NotEqual("red", Boss_Skill_Script.ShuffledColours()[0]);

        var s = new SkillFixture();
        s.B.Hero(life: 10);
        s.Boss(11);
        (s.Gc.tPowerRed, s.Gc.tPowerGreen, s.Gc.tPowerBlue, s.Gc.tPowerYellow) = (2, 0, 0, 0);
        // Only red is held, so red has to pay and drops from 2 to 1.
        s.Skill.CheckSkill("tiletap");
        Assert.Equal(1, s.Gc.tPowerRed);
        (s.Gc.tPowerRed, s.Gc.tPowerGreen, s.Gc.tPowerBlue, s.Gc.tPowerYellow) = (1, 1, 1, 1);
        s.Skill.CheckSkill("tiletap");
        // With one rune of each colour, red stays untouched and one of the other three is lost,
        // which leaves 2 of them. Which one goes is random, so only their sum is checked.
        Assert.Equal(1, s.Gc.tPowerRed);
        Assert.Equal(2, s.Gc.tPowerGreen + s.Gc.tPowerBlue + s.Gc.tPowerYellow);
    }

    [Fact]
    public void The_werewolf_heals_twice_from_a_sleep_of_3_and_wakes_without_its_skill()
    {
        var s = new SkillFixture();
        s.B.Hero(life: 10);
        s.B.FightingBoss(life: 5, id: 7);
        // Sleep and the attempts are set after FightingBoss, which clears both. The skill isn't
        // activated by hand: UpdateAttempts has to show it for the sleeping boss.
        s.Gc.monsterSleep = true;
        s.Gc.nrOfAtempts = 3;
        s.Gc.UpdateAttempts();
        Assert.True(s.Skill.bossSkill007!.activeSelf);
        // Each attempt that leaves the boss asleep heals it by 1 and raises the maximum too, so 5
        // of 5 becomes 7 of 7 after two. The third brings the attempts to 0 and wakes the boss,
        // with no healing and with the sign gone.
        s.Gc.ChangeAttempts(-1);
        s.Gc.ChangeAttempts(-1);
        Assert.Equal((7, 7), (s.Gc.bossLifeAmount, s.Gc.bossLifeAmountMax));
        s.Gc.ChangeAttempts(-1);
        Assert.Equal(7, s.Gc.bossLifeAmount);
        Assert.False(s.Skill.bossSkill007.activeSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(16)]
    public void Only_the_dragon_counts_a_strike_at_the_mercenary(int boss)
    {
        var s = new SkillFixture();
        // Attack 5 and defence 2 meet the conditions of bosses 14 and 16, so their skills stay
        // still because of who is struck and not because the hero has nothing to lose.
        s.B.Hero(life: 10, attack: 5, defence: 2);
        s.Gc.MercenaryControl("hire", 3);
        s.Boss(boss);
        // Bosses don't all begin with the same wait, so the result is compared with the value read
        // just before the strike.
        var before = s.Skill.waitingTime;
        s.Gc.BossAttack();
        Assert.Equal(boss == 15 ? before - 1 : before, s.Skill.waitingTime);
        Assert.Equal(5, s.Gc.pAValue); // the devil did not crack it either
    }

    [Fact]
    public void A_boss_the_tunnel_replaces_takes_its_skill_along()
    {
        // The saved id stands for the boss that takes over. With roomAfterLoad set,
        // BossAttribsDefinition puts boss 13 in place of boss 7, and the skill must follow with
        // its id and sign.
        var s = new SkillFixture(() => Prefs.SetInt("saveBossID", 13));
        s.Boss(7);
        s.Gc.roomsCounter = 12;
        s.Gc.roomAfterLoad = true;
        s.Gc.BossAttribsDefinition();
        Assert.Equal(13, s.Skill.bossID);
        Assert.False(s.Skill.bossSkill007!.activeSelf);
        Assert.True(s.Skill.bossSkill013!.activeSelf);

        Prefs.SetInt("saveBossID", 4);
        s.Gc.BossAttribsDefinition();
        Assert.False(s.Skill.bossSkill013.activeSelf);
        // The second replacement starts with a full wait of 3, so no progress passes from one boss
        // to the next.
        Assert.Equal(3, s.Skill.waitingTime);
    }

    [Fact]
    public void A_minion_raised_inside_the_bosss_strike_strikes_once_at_the_end_and_the_exchange_ends_once()
    {
        var s = new SkillFixture();
        s.B.Hero(life: 30, defence: 1);
        // Paralysis drops by 1 at the end of an exchange, which makes it a counter of endings: 2
        // at the finish means one ending, while 1 would mean two.
        s.Gc.pParalyzed = 3;
        s.Boss(16, attack: 1);
        // The boss's blow against the shield is now the event that fires the skill, so the minion
        // appears in the middle of the exchange.
        s.Skill.waitingTime = 1;
        s.Gc.ButtonPressed(0);
        Assert.True(s.B.Lock.IsBlocked);
        s.B.Run(0.45); // past the boss's strike: the necromancer's dance raises a minion
        Assert.True(s.Gc.minion);
        Assert.True(s.B.Lock.IsBlocked); // the exchange waits for the newcomer's strike
        s.B.Run(2);
        Assert.False(s.B.Lock.IsBlocked);
        Assert.Equal(1, s.Gc.bossAttackCounter);
        Assert.Equal(2, s.Gc.pParalyzed); // one end of the exchange
        Assert.Equal(29, s.Gc.playerLifeAmount); // the boss's blow on the shield, the minion's one on the hero
    }

    [Fact]
    public void A_potion_tap_that_wakes_the_dark_lords_skill_brings_a_minion_but_no_strike()
    {
        var s = new SkillFixture();
        // Life has to be below the maximum, so that the potion really heals: 5 + 2 = 7 of 10.
        s.B.Hero(life: 5, max: 10);
        s.Boss(6);
        s.Skill.waitingTime = 1;
        s.Gc.ChangePlayerLife(2, "");
        Assert.True(s.Gc.minion);
        s.B.Run(2);
        Assert.False(s.B.Lock.IsBlocked);
        // A life of 7 after two seconds shows that the new minion didn't strike. The cleared
        // arrival flag below shows that no strike is still owed for a later exchange.
        Assert.Equal(7, s.Gc.playerLifeAmount);
        Assert.Equal(s.Gc.minionAValueMax, s.Gc.minionAValue);
        Assert.False(s.Gc.minionArrivalDue);
    }
}

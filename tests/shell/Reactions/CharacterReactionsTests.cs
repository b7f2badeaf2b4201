/*
 * Drives the hero, boss, minion and mercenary through bombs, poison, blows, death and directly
 * named animations, then checks what they play, which sounds start and what the battle controller
 * is told. A test sets values on the fake controller, triggers a reaction, calls Note to record
 * the animation it started, lets frames pass with Run and reads back Played, Calls and Sounds. The
 * controller calls are expected when an animation ends, so some tests stop shortly before that
 * point to find the list empty and then step past it.
 */
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Tests.Shell.Reactions;

public sealed class CharacterReactionsTests
{
    // every test animation lasts 0.5 s; a little more than that lets one complete
    private const double OneAnimation = 0.52;

    /// <summary>
    /// Any name but the first three falls through to the mercenary, so a new character needs an arm
    /// of its own before rows can name it.
    /// </summary>
    private static CharacterAnimScript Member(ReactionStage s, string who) => who switch
    {
        "hero" => s.Hero,
        "boss" => s.Boss,
        "minion" => s.Minion,
        _ => s.Mercenary,
    };

    public static TheoryData<string, string, string[]> Chains()
    {
        var data = new TheoryData<string, string, string[]>();
        // The lists leave out the idle the stage starts with, so an empty one means the figure
        // stayed in that idle. "idle1" differs from a known name by case alone and must be ignored
        // like "Walk". Four characters times eight names make 32 cases.
        var chains = new Dictionary<string, string[]>
        {
            ["Sleep"] = new[] { "Sleep loop" },
            ["Idle1"] = new[] { "Idle1 loop" },
            ["Attack"] = new[] { "Attack", "Idle1 loop" },
            ["Defend"] = new[] { "Defend", "Attack", "Idle1 loop" },
            ["Hit"] = new[] { "Hit", "Attack", "Idle1 loop" },
            ["Death"] = new[] { "Death" },
            ["Walk"] = Array.Empty<string>(),
            ["idle1"] = Array.Empty<string>(),
        };
        foreach (var who in new[] { "hero", "boss", "minion", "mercenary" })
            foreach (var (name, chain) in chains) data.Add(who, name, chain);
        return data;
    }

    [Theory]
    [MemberData(nameof(Chains))]
    public void Each_member_plays_the_named_chain_to_its_end_and_ignores_unknown_names(string who, string name, string[] chain)
    {
        var s = new ReactionStage();
        var member = Member(s, who);
        member.StartBossAnim(name);
        s.Note();
        // The longest chain starts its last animation after about 1 s, so running for 3 s also
        // shows that nothing follows it.
        s.Run(3);
        Assert.Equal(chain, s.Played(member));
        Assert.Empty(s.Calls);
        Assert.Empty(s.Sounds());
    }

    /// <summary>
    /// A defence above zero gives the shield sound and Defend, while 0 and -1 give the hit. Either
    /// way one life is lost, so a parry changes what is shown and not the cost.
    /// </summary>
    [Theory]
    [InlineData("boss", 0, "monsterhit01", "Hit", "ChangeBossLife -1 bomb")]
    [InlineData("boss", 3, "shield01", "Defend", "ChangeBossLife -1 bomb")]
    [InlineData("minion", 0, "monsterhit01", "Hit", "ChangeMinionLife -1 bomb")]
    [InlineData("minion", 1, "shield01", "Defend", "ChangeMinionLife -1 bomb")]
    [InlineData("mercenary", -1, "monsterhit01", "Hit", "ChangeMercenaryLife -1 bomb")]
    [InlineData("mercenary", 2, "shield01", "Defend", "ChangeMercenaryLife -1 bomb")]
    public void A_bomb_shows_hit_or_parry_by_defence_and_takes_the_life_when_that_ends(string who, int defence, string sound, string animation, string lifeLost)
    {
        var s = new ReactionStage();
        var c = s.Controller!;
        c.bDValue = c.minionDValue = c.merDValue = defence;
        c.pDValue = 5; // only the character's own defence counts
        switch (who)
        {
            case "boss": s.Boss.BombExploded(); break;
            case "minion": s.Minion.BombExploded(); break;
            default: s.Mercenary.BombExploded(); break;
        }
        s.Note();
        Assert.Equal(new[] { sound }, s.Sounds());
        // 0.4 s is 24 of the animation's 30 frames, so no life may be gone yet. The 0.2 s that
        // follow add 12 frames and carry it past the end.
        s.Run(0.4);
        Assert.Empty(s.Calls);
        s.Run(0.2);
        Assert.Equal(new[] { lifeLost }, s.Calls);
        Assert.Equal(new[] { animation, "Idle1 loop" }, s.Played(Member(s, who)));
    }

    [Theory]
    [InlineData(0, "ouch01", "Hit")]
    [InlineData(2, "shield01", "Defend")]
    public void The_heros_bomb_costs_a_life_and_then_goes_on_with_the_exchange_from_the_tile(int defence, string sound, string animation)
    {
        var s = new ReactionStage();
        s.Controller!.pDValue = defence;
        // Keeps the boss's value above zero in both rows. With a hero defence of 0 the boss has 4,
        // so a reaction that read the boss's value would show Defend and fail the first row.
        s.Controller.bDValue = 4 - defence;
        s.Hero.BombExploded(17);
        s.Note();
        s.Run(OneAnimation);
        Assert.Equal(new[] { sound }, s.Sounds());
        Assert.Equal(new[] { animation, "Idle1 loop" }, s.Played(s.Hero));
        // The order matters: the life is taken before the exchange goes on, and 17 is the number
        // given to BombExploded, passed through unchanged.
        Assert.Equal(new[] { "ChangePlayerLife -1 bomb", "PoisonCheck 17" }, s.Calls);
    }

    /// <summary>
    /// What follows the poison depends on turnBy: "button" lets the heroes attack first, while
    /// "tile" and an empty text let the enemies. The badge hides when the count reaches 0, so 3
    /// becomes a visible "2" and 1 a hidden "0". A count of 0 still costs a life and drops to -1,
    /// with the badge left at "0".
    /// </summary>
    [Theory]
    [InlineData(1, "tile", "0", false, "EnemiesAttackingFirst")]
    [InlineData(1, "button", "0", false, "HeroesAttackingFirst")]
    [InlineData(3, "button", "2", true, "HeroesAttackingFirst")]
    [InlineData(0, "", "0", false, "EnemiesAttackingFirst")]
    public void Poison_takes_a_life_counts_down_on_the_badge_and_goes_on_by_what_started_the_turn(int poisoned, string turnBy, string badge, bool badgeShown, string next)
    {
        var s = new ReactionStage();
        var c = s.Controller!;
        c.pPoisoned = poisoned;
        c.turnBy = turnBy;
        c.poisonCounterText!.text = poisoned.ToString();
        s.Hero.CharacterPoisoned();
        s.Note();
        s.Run(0.4);
        Assert.Empty(c.Calls);
        s.Run(0.2);
        Assert.Equal(new[] { "Hit", "Idle1 loop" }, s.Played(s.Hero));
        Assert.Equal(new[] { "ChangePlayerLife -1 poison", next }, c.Calls);
        Assert.Equal(poisoned - 1, c.pPoisoned);
        Assert.Equal(badge, c.poisonCounterText.text);
        Assert.Equal(badgeShown, c.poisonCounter!.activeSelf);
    }

    /// <summary>
    /// Follows two blows in a row. The minion reacts as soon as the mercenary swings, but the
    /// MercenaryAttack call and the hero's own swing wait for that swing to end. The hero's blow
    /// then brings PlayerAttack, the minion's second reaction and the attack button with its flag.
    /// </summary>
    [Fact]
    public void The_mercenarys_blow_lets_the_minion_react_at_once_then_strikes_and_hands_on_to_the_heros()
    {
        var s = new ReactionStage();
        var c = s.Controller!;
        c.minion = true;
        c.minionDValue = 0;
        // A boss value above zero beside the minion's 0 tells the two apart: the minion must show
        // Hit, and the boss must not move while a minion stands.
        c.bDValue = 3;
        s.Mercenary.AttackFirst(true);
        s.Note();
        Assert.Equal(new[] { "Hit" }, s.Played(s.Minion));
        Assert.Empty(s.Played(s.Boss));
        s.Run(OneAnimation);
        Assert.Equal(new[] { "MercenaryAttack" }, c.Calls);
        Assert.Equal(new[] { "Attack", "Idle1 loop" }, s.Played(s.Mercenary));
        Assert.Equal(new[] { "Attack" }, s.Played(s.Hero));
        // The button stays hidden between the two blows and appears after the hero's.
        Assert.False(s.AttackButton.activeSelf);

        c.minionDValue = 2; // the minion's defence at the hero's blow decides its second reaction
        s.Run(OneAnimation);
        Assert.Equal(new[] { "MercenaryAttack", "PlayerAttack" }, c.Calls);
        Assert.Equal(new[] { "Attack", "Idle1 loop" }, s.Played(s.Hero));
        Assert.Equal(new[] { "Hit", "Idle1 loop", "Defend" }, s.Played(s.Minion));
        Assert.Empty(s.Played(s.Boss));
        Assert.True(s.AttackButton.activeSelf);
        Assert.Equal(new[] { "flag down" }, s.Played(s.Flag));
        // "flag down" started when the button appeared, so one more animation length brings the
        // flag to its loop.
        s.Run(OneAnimation);
        Assert.Equal(new[] { "flag down", "flag idle loop" }, s.Played(s.Flag));
        Assert.Empty(s.Sounds());
    }

    /// <summary>
    /// The boss reacts when the hero's Attack ends, unlike the minion, which reacts as the
    /// mercenary's swing begins. The first Run ends that swing and the second ends the reaction.
    /// PlayerAttack is the sole call, since the mercenary takes no part.
    /// </summary>
    [Theory]
    [InlineData(0, "Hit")]
    [InlineData(2, "Defend")]
    public void Without_a_minion_the_boss_takes_the_heros_blow_when_the_swing_ends(int bossDefence, string reaction)
    {
        var s = new ReactionStage();
        s.Controller!.bDValue = bossDefence;
        s.Hero.AttackFirst(false);
        s.Note();
        Assert.Empty(s.Played(s.Boss));
        s.Run(OneAnimation);
        Assert.Equal(new[] { reaction }, s.Played(s.Boss));
        s.Run(OneAnimation);
        Assert.Equal(new[] { reaction, "Idle1 loop" }, s.Played(s.Boss));
        Assert.Empty(s.Played(s.Minion));
        Assert.Equal(new[] { "PlayerAttack" }, s.Calls);
    }

    /// <summary>
    /// Sounds are read after each group of triggers, so a new name can be traced to its cause:
    /// death plays "ouch01", the parry and the hit add nothing, and the mercenary's idle adds
    /// "monsterhit01". CharacterDefense also returns straight to idle, whereas
    /// StartBossAnim("Defend") goes through Attack first.
    /// </summary>
    [Fact]
    public void Death_idle_parry_and_hit_make_their_own_sounds_only()
    {
        var s = new ReactionStage();
        s.Hero.CharacterDeath();
        Assert.Equal(new[] { "ouch01" }, s.Sounds());
        s.Boss.CharacterDefense();
        s.Minion.CharacterHit();
        s.Note();
        Assert.Equal(new[] { "ouch01" }, s.Sounds());
        s.Mercenary.CharacterIdle();
        s.Note();
        Assert.Equal(new[] { "monsterhit01", "ouch01" }, s.Sounds().OrderBy(n => n));
        s.Run(3);
        Assert.Equal(new[] { "Death" }, s.Played(s.Hero));
        Assert.Equal(new[] { "Defend", "Idle1 loop" }, s.Played(s.Boss));
        Assert.Equal(new[] { "Hit", "Idle1 loop" }, s.Played(s.Minion));
        Assert.Equal(new[] { "Idle1 loop" }, s.Played(s.Mercenary));
        Assert.Empty(s.Calls);
    }

    [Fact]
    public void Playing_something_else_before_the_end_drops_the_rest_of_the_chain()
    {
        var s = new ReactionStage();
        s.Boss.BombExploded();
        s.Hero.CharacterPoisoned();
        // 15 of the 30 frames pass, so both Hit animations are cut off halfway with their life
        // loss still pending. The empty call list after 2 more seconds shows that the replaced
        // animation no longer triggers it.
        s.Run(0.25);
        s.Boss.StartBossAnim("Sleep");
        s.Hero.StartBossAnim("Idle1");
        s.Note();
        s.Run(2);
        Assert.Equal(new[] { "Hit", "Sleep loop" }, s.Played(s.Boss));
        Assert.Equal(new[] { "Hit", "Idle1 loop" }, s.Played(s.Hero));
        Assert.Empty(s.Calls);
    }

    /// <summary>
    /// Real hero figures have their own Hit length, so the wait is taken from the figure instead of
    /// OneAnimation. It stops about three frames before the end and then runs six more. The
    /// controller's default turnBy of "tile" is why the enemies go next.
    /// </summary>
    [Theory]
    [InlineData("barbar")]
    [InlineData("sorcerer")]
    [InlineData("thief")]
    [InlineData("paladin")]
    public void A_heros_own_figure_carries_the_poison_chain_at_its_own_pace(string heroType)
    {
        var figure = Figures.Hero(heroType);
        var s = new ReactionStage(heroFigure: figure);
        s.Controller!.pPoisoned = 2;
        s.Hero.CharacterPoisoned();
        s.Note();
        s.Run(figure.Duration("Hit") - 0.05);
        Assert.Empty(s.Calls);
        s.Run(0.1);
        Assert.Equal(new[] { "Hit", "Idle1 loop" }, s.Played(s.Hero));
        Assert.Equal(new[] { "ChangePlayerLife -1 poison", "EnemiesAttackingFirst" }, s.Calls);
    }
}

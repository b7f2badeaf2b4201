/*
 * Exercises each hero's room skill inside a live battle scene. The fixture stores the hero and
 * levels as preferences, adds the skill manager and a deck to the scene, and hands all three back.
 * A test then calls a skill method directly, moves time on with Run, and reads the effect in the
 * battle's status fields, the remaining uses in skillLevel, and the button and counter objects.
 * The delayed return of the button links many of the checks, so times are picked just short of 2 s
 * and just past it.
 */
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Shell;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tests.Battle;

public sealed class HeroSkillTests
{
    /// <summary>The battle with the skill buttons, the counter and a deck of <paramref name="cards"/> plain cards, four of them in hand.</summary>
    private static (BattleFixture b, heroes_skill_manager skills, Cards_Manager deck) Fixture(string hero, string levels, int cards = 9)
    {
        // Filled inside the second callback. The return below dereferences them at once, so
        // BattleFixture has to run that callback before its constructor returns.
        heroes_skill_manager? skills = null;
        Cards_Manager? deck = null;
        var b = new BattleFixture(() =>
        {
            // The manager gets no hero or levels as arguments; it finds them through these stored
            // keys.
            Prefs.SetString("hero", hero);
            SavedKeys.LevelsOf(hero).Set(levels);
        }, f =>
        {
            skills = new GameObject("Heroes Skill Manager").AddComponent<heroes_skill_manager>();
            var ui = GameObject.Find("Game UI")!.transform;
            skills.skillBarbar = Hidden(ui, "Barbar Skill");
            skills.skillSorcerer = Hidden(ui, "Sorcerer Skill");
            skills.skillThief = Hidden(ui, "Thief Skill");
            skills.skillPaladin = Hidden(ui, "Paladin Skill");
            skills.skillCounter = Hidden(ui, "Skill Counter");
            skills.skillCounterText = GameObject.Child(skills.skillCounter.transform, "Count").AddComponent<Text>();

            deck = new GameObject("Cards Manager").AddComponent<Cards_Manager>();
            deck.cardsHideout = new GameObject("Cards Hideout");
            deck.cardsHideout.transform.position = new Vector3(0, -9, 0);
            // IDs count from 1 while the array counts from 0, so deck[4] is the card with ID 5.
            // All cards start at the hideout, which makes any later difference in position proof
            // that a card was sent off.
            deck.deck = Enumerable.Range(1, cards).Select(i =>
            {
                var c = GameObject.Child(deck.transform, "Card " + i);
                c.AddComponent<Card_Script>().cardID = i;
                c.transform.position = deck.cardsHideout.transform.position;
                return c;
            }).ToArray();
            // Index of the next card to draw. With 9 cards it is 4, so deck[4] goes next; with 4
            // cards it equals the deck length, which means nothing is left.
            deck.cardOnTop = Math.Min(4, cards);
        });
        return (b, skills!, deck!);
    }

    /// <summary>
    /// Starts the object switched off, so a later activeSelf of true can only come from the skill
    /// code.
    /// </summary>
    private static GameObject Hidden(Transform parent, string name)
    {
        var o = GameObject.Child(parent, name);
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// The fifth character holds the uses: 3 5 5 1 3 gives 3. A string that ends right there, as in
    /// 35517, is still long enough.
    /// </summary>
    [Theory]
    [InlineData("355111111", 1)]
    [InlineData("355131111", 3)]
    [InlineData("35517", 7)]
    public void Uses_per_room_come_from_the_skill_place_of_the_levels(string levels, int uses) =>
        Assert.Equal(uses, heroes_skill_manager.UsesPerRoom(levels));

    [Fact]
    public void Two_uses_a_room_the_button_returns_after_2_s_and_stays_away_after_the_last()
    {
        var (b, skills, _) = Fixture("barbar", "355121111");
        Assert.Equal(2, skills.skillLevel);
        Assert.False(skills.skillBarbar!.activeSelf);
        // A tenth past the 2 s delay, so the check doesn't hang on the exact frame.
        b.Run(2.1);
        Assert.True(skills.skillBarbar.activeSelf);
        Assert.Equal("2", skills.skillCounterText!.text);
        Assert.False(skills.skillPaladin!.activeSelf); // only the run's hero's button

        // Without paralysis the skill would be refused, so each use in this test sets it first.
        b.Gc.pParalyzed = 2;
        skills.BarbarSkill();
        Assert.Equal((0, false, "1"), (b.Gc.pParalyzed, skills.skillBarbar.activeSelf, skills.skillCounterText.text));
        // 1.9 s and then 0.2 s more put the checks on either side of the 2 s return.
        b.Run(1.9);
        Assert.False(skills.skillBarbar.activeSelf);
        b.Run(0.2);
        Assert.True(skills.skillBarbar.activeSelf);

        // The second of two uses brings the count to 0. Waiting 3 s, longer than the delay, shows
        // that no return was scheduled.
        b.Gc.pParalyzed = 1;
        skills.BarbarSkill();
        b.Run(3);
        Assert.False(skills.skillBarbar.activeSelf);
        Assert.False(skills.skillCounter!.activeSelf);

        skills.StartMe(); // the next room
        b.Run(2.1);
        Assert.True(skills.skillBarbar.activeSelf);
        Assert.Equal(2, skills.skillLevel);
    }

    [Theory]
    [InlineData("barbar")]  // not paralysed
    [InlineData("paladin")] // not poisoned
    [InlineData("thief")]   // every colour held
    public void A_use_with_no_purpose_is_refused_and_costs_nothing(string hero)
    {
        var (b, skills, _) = Fixture(hero, "355121111");
        // The button has to be out before the refused use; otherwise the last assertion could not
        // show that it stayed.
        b.Run(2.1);
        (b.Gc.tPowerRed, b.Gc.tPowerGreen, b.Gc.tPowerBlue, b.Gc.tPowerYellow) = (1, 1, 1, 1);
        switch (hero)
        {
            case "barbar": skills.BarbarSkill(); break;
            case "paladin": skills.PaladinSkill(); break;
            default: skills.ThiefSkill(); break;
        }
        // A refusal leaves three traces: one sound, an unchanged count and a button still showing.
        Assert.Equal(1, b.Heard("fart01"));
        Assert.Equal(2, skills.skillLevel);
        Assert.True(skills.HeroButton!.activeSelf);
    }

    [Fact]
    public void The_thief_refuses_when_the_deck_is_spent()
    {
        // Four cards are all in hand, so cardOnTop equals the deck length and there is no card to
        // pay with.
        var (b, skills, deck) = Fixture("thief", "355121111", cards: 4);
        skills.ThiefSkill();
        Assert.Equal((1, 2, 4), (b.Heard("fart01"), skills.skillLevel, deck.cardOnTop));
    }

    [Fact]
    public void The_thief_refills_the_colours_it_lacks_for_cards_off_the_top_0_3_s_apart()
    {
        var (b, skills, deck) = Fixture("thief", "355121111", cards: 9);
        (b.Gc.tPowerRed, b.Gc.tPowerGreen, b.Gc.tPowerBlue, b.Gc.tPowerYellow) = (2, 0, 1, 0);
        // The next two cards, picked out before the use. Green and yellow are at 0, so exactly
        // these two are spent and cardOnTop goes from 4 to 6.
        var first = deck.deck[4];
        var second = deck.deck[5];
        skills.ThiefSkill();
        Assert.Equal((2, 1, 1, 1), (b.Gc.tPowerRed, b.Gc.tPowerGreen, b.Gc.tPowerBlue, b.Gc.tPowerYellow));
        Assert.Equal(6, deck.cardOnTop);
        Assert.True(first.GetComponent<Card_Script>()!.cardWasPlayed);
        // Two colours cost two cards but only one use.
        Assert.Equal(1, skills.skillLevel);
        var rest = deck.cardsHideout!.transform.position;
        b.Run(0.15);
        Assert.NotEqual(rest, first.transform.position); // on its way to the pile
        Assert.Equal(rest, second.transform.position);   // still waiting its 0.3 s
        // Now 0.45 s after the use, past the second card's 0.3 s wait.
        b.Run(0.3);
        Assert.NotEqual(rest, second.transform.position);
    }

    [Fact]
    public void The_thief_with_no_runes_and_two_cards_left_refills_red_and_green_only()
    {
        // Six cards less four in hand leave two for four missing colours. They are filled in the
        // order red, green, blue, yellow, so the last two stay at 0.
        var (b, skills, deck) = Fixture("thief", "355121111", cards: 6);
        (b.Gc.tPowerRed, b.Gc.tPowerGreen, b.Gc.tPowerBlue, b.Gc.tPowerYellow) = (0, 0, 0, 0);
        skills.ThiefSkill();
        Assert.Equal((1, 1, 0, 0), (b.Gc.tPowerRed, b.Gc.tPowerGreen, b.Gc.tPowerBlue, b.Gc.tPowerYellow));
        Assert.Equal(6, deck.cardOnTop);
        Assert.Equal(1, skills.skillLevel);
    }

    [Fact]
    public void The_paladin_cures_poison_and_its_counter_goes()
    {
        // These levels allow a single use, so a successful cure leaves 0.
        var (b, skills, _) = Fixture("paladin", "355111111");
        b.Gc.pPoisoned = 3;
        b.Gc.poisonCounter!.SetActive(true);
        skills.PaladinSkill();
        Assert.Equal((0, "0", false), (b.Gc.pPoisoned, b.Gc.poisonCounterText!.text, b.Gc.poisonCounter.activeSelf));
        Assert.Equal(0, skills.skillLevel);
    }

    [Fact]
    public void The_sorcerer_spends_a_use_even_with_nothing_left_to_shuffle()
    {
        // All four cards are in hand, so there is nothing to shuffle, yet the count still drops
        // from 2 to 1.
        var (b, skills, deck) = Fixture("sorcerer", "355121111", cards: 4);
        skills.SorcererSkill();
        Assert.Equal(1, skills.skillLevel);
        Assert.False(b.Lock.IsBlocked); // no reshuffle, no lock
        deck.cardOnMove = true;
        skills.SorcererSkill();
        Assert.Equal(1, skills.skillLevel); // silent while a card moves
    }

    [Fact]
    public void Hiding_the_skill_calls_off_a_return_still_waiting()
    {
        var (b, skills, _) = Fixture("barbar", "355121111");
        // Halfway through the 2 s delay. The run after hiding ends at 3 s, well past the moment
        // the button would have come.
        b.Run(1);
        skills.HideSkill(); // the hero dies or leaves before the button came
        b.Run(2);
        Assert.False(skills.skillBarbar!.activeSelf);
        Assert.False(skills.skillCounter!.activeSelf);
    }
}

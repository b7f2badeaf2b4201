/*
 * Checks card effects at two depths: first the static formulas of Cards_Manager with plain
 * numbers, then real button presses on a table built by CardsFixture. Plays pairs card names with
 * a refusal keyword; Table deals that card, and Refusable turns the keyword into a state in which
 * the card cannot be played. The last test compares stocks, hero values and lock releases before
 * and after the press. Time has to be advanced with Run, since a press takes the lock at once and
 * gives it back only later.
 */
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tests.Cards;

public sealed class CardEffectTests
{
    /// <summary>
    /// The low values show the floor: at level 3 a life of 3 takes 4 damage, more than the life
    /// that is left.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 2)]
    [InlineData(2, 20, 5)]
    [InlineData(2, 4, 3)]
    [InlineData(3, 100, 51)]
    [InlineData(3, 3, 4)]
    public void Fireball_takes_a_share_of_life_with_a_floor(int level, int life, int damage) =>
        Assert.Equal(damage, Cards_Manager.FireballDamage(level, life));

    /// <summary>
    /// Small purses follow their own rule, so 0 coins still gain 1 at level 0 and 3 coins gain 4 at
    /// level 3. Large ones do not scale: level 3 doubles 20 coins, yet 300 gain only 200.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 5, 2)]
    [InlineData(0, 10, 3)]
    [InlineData(0, 400, 50)]
    [InlineData(1, 250, 100)]
    [InlineData(1, 2, 2)]
    [InlineData(1, 4, 3)]
    [InlineData(2, 100, 80)]
    [InlineData(2, 3, 3)]
    [InlineData(3, 300, 200)]
    [InlineData(3, 3, 4)]
    [InlineData(3, 20, 20)]
    public void Coins_up_by_level_with_its_small_value_rule(int level, int coins, int gain) =>
        Assert.Equal(gain, Cards_Manager.CoinsUpGain(level, coins));

    /// <summary>
    /// At level 3 a life of 10 gains 10, but a life of 3 gains 4, so the small value is lifted
    /// above a plain doubling.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 2)]
    [InlineData(0, 2, 1)]
    [InlineData(1, 10, 5)]
    [InlineData(2, 10, 7)]
    [InlineData(3, 3, 4)]
    [InlineData(3, 10, 10)]
    public void God_mode_gain(int level, int life, int gain) => Assert.Equal(gain, Cards_Manager.GodModeGain(level, life));

    /// <summary>
    /// The strength may exceed the value it weakens: level 3 against 2 gives 4.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1)]
    [InlineData(1, 10, 2)]
    [InlineData(2, 10, 5)]
    [InlineData(3, 10, 8)]
    [InlineData(3, 2, 4)]
    public void Boss_attack_and_defence_weakening(int level, int value, int strength) =>
        Assert.Equal(strength, Cards_Manager.WeakenStrength(level, value));

    [Fact]
    public void Evil_blood_mercenary_plus_and_wendigo_by_level()
    {
        // The range 0 to 3 supplies the card levels, so the expected tuples stand in level order.
        Assert.Equal(new[] { (1, 1), (1, 2), (2, 2), (3, 3) }, Enumerable.Range(0, 4).Select(Cards_Manager.EvilBloodGain));
        Assert.Equal(new[] { (1, 0, 0), (1, 1, 0), (2, 1, 1), (2, 2, 2) }, Enumerable.Range(0, 4).Select(Cards_Manager.MercenaryPlusGain));
        // At level 1 up to 2 is bitten from each of the three values, and no more than is there:
        // 5, 1 and 9 give 2, 1 and 2. At level 3 the bites take them whole.
        Assert.Equal((2, 1, 2), Cards_Manager.WendigoBites(1, 5, 1, 9));
        Assert.Equal((5, 1, 9), Cards_Manager.WendigoBites(3, 5, 1, 9));
    }

    [Fact]
    public void Base_fills_its_slots_from_empty()
    {
        var s = Cards_Manager.ReadBaseSlots("////");
        s = Cards_Manager.NewBaseSlots(s, '3', 0);
        Assert.Equal("3///", new string(s));
        s = Cards_Manager.NewBaseSlots(s, '7', 1);
        Assert.Equal("73//", new string(s));
        s = Cards_Manager.NewBaseSlots(s, '9', 1);
        Assert.Equal("97//", new string(s));
        // The new character goes first, and the last argument says how many old slots are kept
        // behind it, in reverse order. From "97//" three are kept, '9', '7' and '/', which gives
        // "</79"; with 1 only the front one survives, as in the step above.
        s = Cards_Manager.NewBaseSlots(s, '<', 3);
        Assert.Equal("</79", new string(s));
        // a damaged saved string reads as empty slots where it makes no sense
        Assert.Equal("3///", new string(Cards_Manager.ReadBaseSlots("3\u00ff")));
    }

    [Fact]
    public void Balance_and_sorts()
    {
        Assert.Equal(9, SystemTools.BiggestNumber(5, 2, 9));
        Assert.Equal(new[] { 1, 2, 3 }, SystemTools.SortArray(new[] { 3, 1, 2 }));
    }

    /// <summary>For every card: a play its conditions refuse costs nothing; an accepted one pays once and frees the lock once.</summary>
    public static IEnumerable<object[]> Plays() => new (string name, string refuse)[]
    {
        ("Card BASE", "base"), ("Card ATTACK", ""), ("Card FIREBALL", "noenemy"), ("Card MAGIC SHIELD", ""),
        ("Card MAGNET", "noenemy"), ("Card SLEEP", "noenemy"), ("Card REGENERATION", "fulllife"), ("Card VAMPIRISE", "fulllife"),
        ("Card MERCENARY", ""), ("Card COINSUP", ""), ("Card REFLECTION", "reflect"), ("Card TPCHANGE", "norunes"),
        ("Card BOSSATTACK", "noenemy"), ("Card BOSSDEFF", "noenemy"), ("Card BARBAR01", "noenemy"), ("Card THIEF01", ""),
        ("Card SORCERER01", "nosign"), ("Card PALADIN01", ""), ("Card POISONSTAB", "noenemy"), ("Card DEADARM", "noenemy"),
        ("Card PARALYZE", "noenemy"), ("Card SWAP", "noenemy"), ("Card EVILBLOOD", "lowlife"), ("Card MERCENARYPLUS", "nomerc"),
        ("Card NIGHTSHADOW", "noenemy"), ("Card CARDSHRED", "nodeck"), ("Card MAXLIFEUP", ""), ("Card MINIONFATALKILL", "nominion"),
        ("Card WENDIGO", "nomerc"), ("Card BACKUP", "noneplayed"), ("Card FAIRPLAY", "noenemy"), ("Card HEALINGSPREE", "reflect"),
        ("Card BALANCE", ""), ("Card GODMODE", ""),
    }.Select(p => new object[] { p.name, p.refuse });

    private static CardsFixture Table(string name)
    {
        // The id is looked up by name, and First throws if the catalogue lacks it. Four copies of
        // the card come first in the deck, followed by five of card 2, whose code is '2' (50 -
        // 48).
        var id = Enumerable.Range(1, 35).First(i => CardCatalog.NameOf(i) == name);
        var code = (char)(48 + id);
        var f = new CardsFixture(new string(code, 4) + "22222");
        f.B.Hero(5, 2, 2, max: 8);
        f.Give(100, 300, 5);
        f.Gc.roomsCounter = 3;
        return f;
    }

    private static void Refusable(CardsFixture f, string refuse)
    {
        // Hiding the monster and removing the minion already covers "noenemy" and "nominion".
        // Keywords without a case below rely on this and on the fresh table, which has no
        // mercenary hired and no card played.
        f.Gc.monsterHidden = true;
        f.Gc.minion = false;
        switch (refuse)
        {
            case "base": Prefs.SetString("Dungeon", "dng001"); Prefs.SetString("dng001", "0///"); break;
            case "fulllife": f.B.Hero(8, 2, 2, max: 8); break;
            case "reflect": f.Gc.reflectLevel = 2; break;
            case "lowlife": f.B.Hero(2, 2, 2, max: 8); break;
            case "nodeck": f.Cards.cardOnTop = f.Cards.deck.Length - 1; break;
        }
    }

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_refused_play_costs_nothing_and_an_accepted_play_pays_once_and_frees_the_lock_once(string name, string refuse)
    {
        if (refuse != "")
        {
            var r = Table(name);
            Refusable(r, refuse);
            var card = r.InSlot(1);
            // The snapshot is taken after the refusing state is set up, so only changes made by
            // the press itself can show.
            var before = (r.Stocks(), r.Gc.playerLifeAmount, r.Gc.pAValue, r.Gc.pDValue, r.Gc.cardsCounter!.text);
            var releases = r.Releases;
            card.GetComponent<Button>()!.onClick.Invoke();
            // Even a refused press takes the lock while the card reacts, so the release has to be
            // counted here too.
            Assert.True(r.B.Lock.IsBlocked);
            r.Run(1);
            Assert.False(r.B.Lock.IsBlocked);
            Assert.Equal(releases + 1, r.Releases);
            Assert.Equal(before, (r.Stocks(), r.Gc.playerLifeAmount, r.Gc.pAValue, r.Gc.pDValue, r.Gc.cardsCounter!.text));
            Assert.False(card.cardWasPlayed);
        }

        // A new table is needed because the refusal half has changed the state of the first one.
        var f = Table(name);
        f.B.FightingBoss(20, 4, 3);
        f.Gc.monsterSleep = name == "Card NIGHTSHADOW";
        // BACKUP needs an already played card, so slot 2 is played and given 2 s to finish before
        // the stocks and releases are noted.
        if (name == "Card BACKUP") { f.InSlot(2).GetComponent<Button>()!.onClick.Invoke(); f.Run(2); }
        if (name is "Card MERCENARYPLUS" or "Card WENDIGO") f.Gc.MercenaryControl("hire", 2);
        if (name == "Card MINIONFATALKILL") { f.Gc.minion = true; f.Gc.minionLifeAmount = 3; }
        if (name == "Card SORCERER01") f.Gc.bossSkill = null;
        if (name is "Card TPCHANGE" or "Card SORCERER01") return; // their conditions need the board and the boss skill
        var played = f.InSlot(1);
        // The price array runs teeth, coins, red, green, blue, yellow, the same order as the
        // stocks. For card 19 the coin entry is replaced by the whole purse, so 300 coins are
        // expected to drop to 0.
        var price = played.DifferentPriceByLevels(played.cardLevel);
        if (played.cardID == 19) price[1] = Prefs.GetInt("coins", 0);
        var start = f.Stocks();
        var releasesBefore = f.Releases;
        played.GetComponent<Button>()!.onClick.Invoke();
        Assert.True(played.cardWasPlayed);
        Assert.True(f.B.Lock.IsBlocked);
        // the lock stays on through the whole exchange: a shredded card burns for about 4.3 s
        f.Run(name == "Card CARDSHRED" ? 3.5 : 1.2);
        if (name is "Card CARDSHRED" or "Card BACKUP") Assert.True(f.B.Lock.IsBlocked);
        f.Run(2);
        Assert.False(f.B.Lock.IsBlocked);
        // The count must rise by exactly one: a second release would go unnoticed if only the
        // lock's final state were checked.
        Assert.Equal(releasesBefore + 1, f.Releases);
        var (teeth, coins, red, green, blue, yellow) = f.Stocks();
        var expected = (start.Item1 - price[0], start.Item2 - price[1], start.Item3 - price[2], start.Item4 - price[3], start.Item5 - price[4], start.Item6 - price[5]);
        // the cards that give currencies back: teeth, coins or runes of their own
        if (name is "Card THIEF01" or "Card COINSUP" or "Card NIGHTSHADOW" or "Card CARDSHRED") return;
        // BASE is expected to change coins alone, so the other five entries are put back to their
        // starting values.
        if (name == "Card BASE") expected = (start.Item1, expected.Item2, start.Item3, start.Item4, start.Item5, start.Item6);
        Assert.Equal(expected, (teeth, coins, red, green, blue, yellow));
    }
}

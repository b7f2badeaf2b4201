/*
 * Checks what a card costs to play and to level up. Template makes a shell fixture and returns the
 * Card_Script of a freshly built card. The tests that need stocks then write them to Prefs, with
 * teeth under "gems", and only afterwards ask the card for its price or whether it can be
 * levelled.
 */
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Tests.Shell;

namespace Cryptwick.Tests.Cards;

public sealed class CardPriceTests
{
    /// <summary>
    /// The fixture is built for its effects alone and dropped; the card comes after it, and so must
    /// every Prefs write a test makes.
    /// </summary>
    private static Card_Script Template(string name, int id)
    {
        _ = new ShellFixture();
        return BattleCardsPart.Card(name, id).GetComponent<Card_Script>()!;
    }

    // teeth, coins, red, green, blue, yellow
    [Theory]
    [InlineData("Card SWAP", 0, "0 30 0 0 1 0")]
    [InlineData("Card SWAP", 1, "0 10 0 0 1 0")]
    [InlineData("Card SWAP", 2, "0 0 0 0 1 0")]
    [InlineData("Card MAXLIFEUP", 0, "0 50 2 2 1 1")]
    [InlineData("Card MAXLIFEUP", 1, "0 50 1 1 0 0")]
    [InlineData("Card MAXLIFEUP", 2, "0 50 0 0 0 0")]
    [InlineData("Card MINIONFATALKILL", 0, "0 20 1 1 1 1")]
    [InlineData("Card MINIONFATALKILL", 1, "0 20 1 1 0 0")]
    [InlineData("Card MINIONFATALKILL", 2, "0 20 0 0 0 0")]
    [InlineData("Card FAIRPLAY", 0, "0 30 0 0 2 2")]
    [InlineData("Card FAIRPLAY", 1, "0 30 0 0 1 1")]
    [InlineData("Card FAIRPLAY", 2, "0 30 0 0 0 0")]
    [InlineData("Card BALANCE", 0, "0 50 2 2 2 2")]
    [InlineData("Card BALANCE", 1, "0 50 1 1 1 1")]
    [InlineData("Card BALANCE", 2, "0 50 0 0 0 0")]
    [InlineData("Card BACKUP", 0, "0 20 0 1 0 1")]
    [InlineData("Card BACKUP", 1, "0 20 0 0 0 1")]
    [InlineData("Card BACKUP", 2, "0 20 0 0 0 0")]
    [InlineData("Card BACKUP", 3, "0 0 0 0 0 0")]
    [InlineData("Card SWAP", 3, "0 0 0 0 0 0")]
    // outside the table and outside the levels: the template's own prices
    [InlineData("Card ATTACK", 2, "0 20 1 0 0 0")]
    [InlineData("Card SWAP", 7, "0 30 0 0 1 0")]
    public void The_per_level_price_table(string name, int level, string expected)
    {
        // Every row uses id 1 whichever card it names, so only the name and the level tell the
        // rows apart.
        var card = Template(name, 1);
        Assert.Equal(expected, string.Join(" ", card.DifferentPriceByLevels(level)));
    }

    [Theory]
    [InlineData(137, 137)]
    [InlineData(0, 0)]
    public void Card_19_asks_for_every_coin_held(int coins, int price)
    {
        // PriceOfCard returns nothing but leaves its result in priceCoins, so the coins must be
        // stored before the call: 137 held gives a price of 137.
        var card = Template("Card PALADIN01", 19);
        Prefs.SetInt("coins", coins);
        card.PriceOfCard();
        Assert.Equal(price, card.priceCoins);
    }

    [Theory]
    [InlineData(0, 99, 100, false)]
    [InlineData(0, 100, 100, true)]
    [InlineData(1, 499, 500, false)]
    [InlineData(1, 500, 500, true)]
    [InlineData(2, 1000, 1000, true)]
    [InlineData(3, 99999, 0, false)]
    public void Next_level_price_and_whether_the_teeth_buy_it(int level, int teeth, int price, bool can)
    {
        // Holding exactly the price is enough, as 500 teeth at level 1 show. At level 3 the price
        // of 0 means there is no further level, not a free one, so even 99999 teeth buy nothing.
        var card = Template("Card FIREBALL", 3);
        card.cardLevel = level;
        Prefs.SetInt("gems", teeth);
        Assert.Equal((price, can), (card.NextLevelPrice(), card.CouldBeLeveled()));
    }

    [Fact]
    public void A_temporary_card_and_a_hero_card_are_never_levelled()
    {
        var temp = Template("Card REDUP", Card_Script.TemporaryId);
        var hero = Template("Card BARBAR01", 16);
        // This is more than the dearest level costs, so a refusal can only come from the kind of
        // card.
        Prefs.SetInt("gems", 99999);
        Assert.False(temp.CouldBeLeveled());
        Assert.False(hero.CouldBeLeveled());
    }
}

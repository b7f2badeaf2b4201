/*
 * Covers how saved strings become a deck and a collection, and how the deck is shuffled, dealt and
 * played. The deck key and the cyclic shuffle are static and called directly. The other tests go
 * through CardsFixture, whose constructor has already started the manager and finished the first
 * deal, so they see a shuffled deck.
 */
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tests.Cards;

public sealed class DeckTests
{
    [Theory]
    [InlineData("barbar", "cardsDeck1")]
    [InlineData("thief", "cardsDeck2")]
    [InlineData("sorcerer", "cardsDeck3")]
    [InlineData("paladin", "cardsDeck4")]
    [InlineData("nobody", "cardsDeck1")]
    public void The_deck_key_by_hero(string hero, string key) => Assert.Equal(key, Cards_Manager.DeckKey(hero));

    [Fact]
    public void The_cyclic_shuffle_follows_its_random_draws_and_moves_every_card()
    {
        // n = 3 draws j in 0..2, n = 2 in 0..1, n = 1 in 0..0: with draws 0, 1, 0
        var draws = new Queue<int>(new[] { 0, 1, 0 });
        var list = new List<char> { 'a', 'b', 'c', 'd' };
        // The draws swap index 3 with 0 (dbca), 2 with 1 (dcba) and 1 with 0 (cdba). The partner
        // is always below the current index, which is why no card can stay in its place.
        Cards_Manager.CyclicShuffle(list, 0, 4, (lo, hi) => { var j = draws.Dequeue(); Assert.InRange(j, lo, hi); return j; });
        Assert.Equal("cdba", new string(list.ToArray()));
        for (var seed = 0; seed < 20; seed++)
        {
            new EngineContext(seed: seed).MakeCurrent();
            var three = new List<int> { 0, 1, 2 };
            Cards_Manager.CyclicShuffle(three, 0, 3);
            Assert.All(Enumerable.Range(0, 3), i => Assert.NotEqual(i, three[i]));
            // Two cards have only one order in which both move, so the result is the same for
            // every seed.
            var two = new List<int> { 0, 1 };
            Cards_Manager.CyclicShuffle(two, 0, 2);
            Assert.Equal(new[] { 1, 0 }, two);
        }
    }

    [Fact]
    public void A_damaged_deck_string_deals_only_cards_that_exist()
    {
        // Less 48, 'z' gives 74, '~' 78, the built character 36 and the accented letter 185, all
        // above the last id, 35, while '0' is an empty place. Only 1, 2 and 35 remain, and they
        // are compared sorted because the fixture has shuffled them.
        var f = new CardsFixture("1z2~" + (char)(48 + 36) + "0S\u00e9");
        Assert.Equal(new[] { 1, 2, 35 }, f.Cards.deck.Select(c => c.GetComponent<Card_Script>()!.cardID).OrderBy(x => x).ToArray());
        Assert.Equal(new[] { "Card BASE", "Card ATTACK", "Card GODMODE" }.OrderBy(x => x), f.Cards.deck.Select(c => c.name).OrderBy(x => x));
    }

    [Fact]
    public void Every_room_starts_from_the_whole_deck_with_the_spent_cards_gone()
    {
        var f = new CardsFixture("222222222");
        f.Give(0, 500, 5);
        var played = f.InSlot(2);
        played.GetComponent<Button>()!.onClick.Invoke();
        f.Run(2);
        Assert.True(played.cardWasPlayed);
        // Slot 2 held deck index 1. The next undealt card, index 4, takes its place, and cardOnTop
        // moves on to 5.
        Assert.Equal(5, f.Cards.cardOnTop);
        Assert.Equal(4, f.Cards.CardOnPos(2));
        // Marking one undealt card brings the nine down to eight at the next shuffle, while the
        // card played above comes back.
        f.Cards.deck[6].GetComponent<Card_Script>()!.removeFromDeck = true;
        f.Cards.ShuffleDeck();
        Assert.True(f.B.Lock.IsBlocked);
        f.Run(1.1);
        Assert.False(f.B.Lock.IsBlocked);
        Assert.Equal(8, f.Cards.deck.Length);
        Assert.Equal(4, f.Cards.cardOnTop);
        Assert.Equal(new[] { 0, 1, 2, 3 }, new[] { 1, 2, 3, 4 }.Select(f.Cards.CardOnPos));
        Assert.All(f.Cards.deck, c => Assert.False(c.GetComponent<Card_Script>()!.cardWasPlayed));
        // a card played by a tap is pressable again after the deal
        Assert.All(f.Cards.deck, c => Assert.True(c.GetComponent<Image>()!.raycastTarget));
    }

    [Fact]
    public void Picking_up_a_boss_card_owns_it_on_its_first_play_only()
    {
        var f = new CardsFixture("222222222", collection: "11111111111111111110000000000000000");
        var card = GameObject.Instantiate(f.Cards.cardGodMode!, f.Cards.transform);
        card.GetComponent<Card_Script>()!.item = true;
        // 34 is the index in the collection string, one less than the id of cardGodMode. The first
        // call turns that character into '1', so the second finds the card owned.
        Assert.True(f.Cards.IsItNewCard(card, 34));
        Assert.Equal('1', Prefs.GetString("cardsColl1", "")[34]);
        Assert.False(f.Cards.IsItNewCard(card, 34));
        Assert.Equal("card012name2level", "card" + 12.ToString("000") + "name" + 2 + "level");
        // Levels count from 0, so level 1 is shown as II.
        Assert.Equal("Fireball II", Cards_Manager.CardNameOf(3, 1));
    }

    [Fact]
    public void A_short_collection_string_reads_as_not_owned_and_grows_when_written()
    {
        var f = new CardsFixture("222222222", collection: "12");
        // Each slot holds card 2, whose status is the second character; '2' there reads as level
        // 1.
        Assert.Equal(1, f.InSlot(1).cardLevel);
        // Writing index 30 of a two-character string has to lengthen it to 31 first.
        f.Cards.ChangeCardStatus("collection1", 30, '1');
        Assert.Equal(31, Prefs.GetString("cardsColl1", "").Length);
        f.Cards.ChangeCardStatus("deck", 3, 'A');
        Assert.Equal('A', Prefs.GetString("cardsDeck1", "")[3]);
    }
}

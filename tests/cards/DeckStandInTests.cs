/*
 * Runs Cards_Manager on bare cards that have only a tag, a Button and a Card_Script, to check the
 * deck's order and bookkeeping. Deck saves the deck string, fills the hideout, the four slots and
 * the 35 templates, and sets the hero and room. Each test must then call CManagerStart to build
 * the deck, and ShuffleDeck if it needs cards dealt.
 */
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Tests.Battle;

namespace Cryptwick.Tests.Cards;

public sealed class DeckStandInTests
{
    private static (BattleFixture b, Cards_Manager cards) Deck(string codes)
    {
        var b = new BattleFixture(() => Prefs.SetString("cardsDeck1", codes));
        var cards = new GameObject("Cards Manager").AddComponent<Cards_Manager>();
        cards.cardsHideout = new GameObject("Cards Hideout");
        for (var i = 0; i < 4; i++) cards.cardPositions[i] = new GameObject("Slot " + (i + 1));
        for (var id = 1; id <= 35; id++)
        {
            var t = GameObject.Template("Card " + id);
            t.tag = "card";
            t.AddComponent<Button>();
            t.AddComponent<Card_Script>();
            // Templates are indexed from 0 and ids from 1, so card 35 sits at index 34.
            cards.cardTemplates[id - 1] = t;
        }
        b.Gc.heroType = "barbar";
        b.Gc.firstRoomNow = false;
        b.Gc.roomsCounter = 3;
        return (b, cards);
    }

    [Fact]
    public void The_deck_is_built_in_string_order_and_the_controller_prepares_one_room()
    {
        var (b, cards) = Deck("12S0000B");
        cards.CManagerStart();
        // A character's code less 48 is the card id: '1' gives 1, 'S' (83) gives 35 and 'B' (66)
        // gives 18. The zeros stand for empty places and add no card.
        Assert.Equal(new[] { 1, 2, 35, 18 }, cards.deck.Select(c => c.GetComponent<Card_Script>()!.cardID).ToArray());
        Assert.Equal(new[] { "Card 1", "Card 2", "Card 35", "Card 18" }, cards.deck.Select(c => c.name).ToArray());
        // one room prepared: one boss generated, one run bonus point added
        Assert.Equal(1, b.Gc.bossAttackBonus + b.Gc.bossDeffenseBonus + b.Gc.bossHealthBonus);
    }

    [Fact]
    public void A_shuffle_drops_the_leaving_cards_moves_every_card_deals_four_and_frees_the_input_a_second_later()
    {
        var (b, cards) = Deck("123456789");
        cards.CManagerStart();
        // The marked card is the last of nine, so dropping it leaves the other eight at their
        // indices and before[i] can be compared with deck[i].
        cards.deck[8].GetComponent<Card_Script>()!.removeFromDeck = true;
        var before = cards.deck.Take(8).ToArray();
        cards.ShuffleDeck();
        Assert.True(b.Lock.IsBlocked);
        Assert.Equal(8, cards.deck.Length);
        for (var i = 0; i < 8; i++) Assert.NotSame(before[i], cards.deck[i]);
        Assert.Equal(4, cards.cardOnTop);
        b.Run(1.05);
        Assert.False(b.Lock.IsBlocked);
        Assert.Equal(new[] { 1, 2, 3, 4 }, cards.deck.Take(4).Select(c => c.GetComponent<Card_Script>()!.cardPosition).ToArray());
        Assert.Equal(cards.cardPositions[0]!.transform.position, cards.deck[0].transform.position);
    }

    [Fact]
    public void A_discard_from_the_deck_marks_the_next_card_played_and_a_temporary_one_for_removal()
    {
        var (_, cards) = Deck("123456");
        cards.CManagerStart();
        cards.ShuffleDeck();
        // Four of the six cards are dealt, so index 4 is the next to leave the deck. Changing its
        // id to 666 makes it count as temporary.
        var next = cards.deck[4].GetComponent<Card_Script>()!;
        next.cardID = 666;
        cards.NextCardDiscard(0f, "freeze");
        Assert.Equal(5, cards.cardOnTop);
        Assert.True(next.cardWasPlayed && next.removeFromDeck);
        cards.NextCardDiscard(0f, "");
        // The call before this one takes the last card, at index 5; this one finds the deck used
        // up and leaves cardOnTop at 6.
        cards.NextCardDiscard(0f, "");
        Assert.Equal(6, cards.cardOnTop);
    }
}

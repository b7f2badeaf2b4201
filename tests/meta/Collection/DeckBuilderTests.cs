/*
 * Checks how the deck screen turns two saved strings into a grid and a counter, and how taps,
 * holds and the back key change them. In a collection string the position stands for the card and
 * the digit for its level; in a deck string a slot holds a card's code or '0' when empty. Tests
 * save strings before DeckScreenFixture loads the scene, open a hero's screen, act through the
 * manager or the pointer, and compare the saved string, the grid and the counter. In a grid
 * written as numbers, 0 is a placeholder.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Meta.Collection;

namespace Cryptwick.Tests.Meta.Collection;

public sealed class DeckBuilderTests
{
    /// <summary>
    /// A card's code is the character '0' plus its id, so id 10 is ':', 16 is '@', 20 is 'D' and 35
    /// is 'S'. The character '0' itself marks an empty slot.
    /// </summary>
    private const string DefaultDeck1 = "123456789:;<=>?@0000000000000000000";

    [Fact]
    public void The_default_collection_shows_the_barbarian_card_first_then_the_starters_lit_then_placeholders()
    {
        var f = new DeckScreenFixture().Open("barbarian");
        // The hero's own card leads, the 15 starters follow, and 16 cards not owned stand as
        // placeholders, 32 places in all. The owned cards of the three other heroes take no place.
        var expected = new[] { 16 }.Concat(Enumerable.Range(1, 15)).Concat(Enumerable.Repeat(0, 16)).ToArray();
        Assert.Equal(expected, f.Grid());
        Assert.All(Enumerable.Range(1, 16), id => Assert.True(f.White(id)));
        Assert.Equal("16/15", f.Manager.cardCounter!.text);
        Assert.Equal(CardCollectionManager.CounterEnough, f.Manager.cardCounter.color);
        Assert.Equal("100", f.Manager.coinsCounter!.text);
    }

    /// <summary>
    /// With cards 1 to 16 owned, the other heroes' cards still take up placeholders: 16 + 19 = 35.
    /// Once cards 17 to 19 are owned as well, the thief's grid drops the three that are not his and
    /// has 32. The paladin row owns four cards and not his own, so no hero card leads.
    /// </summary>
    [Theory]
    // another hero's card: a placeholder while not owned, absent once owned
    [InlineData("11111111111111110000000000000000000", "barbarian", new[] { 16, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 0, 0, 0 }, 35)]
    [InlineData("11111111111111111110000000000000000", "thief", new[] { 17, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 0 }, 32)]
    // a collection string cut short reads as not owned past its end
    [InlineData("1111", "paladin", new[] { 1, 2, 3, 4, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, 35)]
    public void The_grid_follows_the_collection(string collection, string hero, int[] start, int places)
    {
        var f = new DeckScreenFixture(() => Prefs.SetString("cardsColl1", collection)).Open(hero);
        Assert.Equal(start, f.Grid().Take(start.Length).ToArray());
        Assert.Equal(places, f.Grid().Length);
    }

    [Fact]
    public void Owned_cards_outside_the_deck_are_grey_and_a_rebuilt_grid_holds_each_card_once()
    {
        // Six cards at the front and '@', card 16, in the last slot make seven, so the counter
        // must look through the whole string and not stop at the first '0'.
        var f = new DeckScreenFixture(() => Prefs.SetString("cardsDeck1", "1234560000000000000000000000000000@")).Open("barbarian");
        Assert.True(f.White(6));
        Assert.False(f.White(7));
        Assert.Equal(CardCollectionManager.OutOfDeck, f.Shown(7).GetComponent<Image>()!.color);
        Assert.Equal("7/15", f.Manager.cardCounter!.text);
        Assert.Equal(CardCollectionManager.CounterShort, f.Manager.cardCounter.color);
        // A second build on the open screen must clear the first, or the grid would hold 64
        // places.
        f.Manager.ShowPlayersCards();
        Assert.Equal(35 - 3, f.Grid().Length);
    }

    /// <summary>
    /// Holes are skipped and do not end the count, and 15 is a minimum, not a cap: 16 cards read
    /// "16/15" in the colour for enough, 14 in the colour for too few.
    /// </summary>
    [Theory]
    [InlineData("123456789:;<=>?@0000000000000000000", 16)]
    [InlineData("123456789:;<=>00000000000000000000", 14)]
    [InlineData("1203405607809:0;<0=>0?00000000000000", 15)]
    // stray characters are no cards: only the codes of ids 1 to 35 count
    [InlineData("123456789:;<=>?xyz~!0000000000000", 15)]
    [InlineData("", 0)]
    public void The_counter_counts_valid_card_codes_wherever_they_stand(string deck, int count)
    {
        Assert.Equal(count, CardStrings.DeckSize(deck));
        var f = new DeckScreenFixture(() => Prefs.SetString("cardsDeck2", deck)).Open("thief");
        Assert.Equal(count + "/15", f.Manager.cardCounter!.text);
        Assert.Equal(count >= 15 ? CardCollectionManager.CounterEnough : CardCollectionManager.CounterShort, f.Manager.cardCounter.color);
    }

    [Fact]
    public void Removing_leaves_a_hole_that_the_next_added_card_fills()
    {
        var f = new DeckScreenFixture(() => Prefs.SetString("cardsColl1", "11111111111111111111000000000000000")).Open("barbarian");
        // OperateWithCard switches a card in or out of the deck. Card 5 leaves a '0' in its slot
        // and the cards behind it do not move up; card 20, which this collection owns, then goes
        // into that first hole as 'D'.
        f.Manager.OperateWithCard(5);
        Assert.Equal("1234" + "0" + "6789:;<=>?@0000000000000000000", f.DeckString);
        Assert.False(f.White(5));
        f.Manager.OperateWithCard(20);
        Assert.Equal("1234D6789:;<=>?@0000000000000000000", f.DeckString);
        Assert.True(f.White(20));
        Assert.Equal("16/15", f.Manager.cardCounter!.text);
    }

    [Theory]
    // the last of two copies goes (only stored data can hold two)
    [InlineData("1231000000000000000000000000000000", 1, true, "1230000000000000000000000000000000")]
    // a card that is not in the deck: nothing is removed, slot 0 keeps its card
    [InlineData(DefaultDeck1, 20, true, DefaultDeck1)]
    // a full deck takes no more
    [InlineData("123456789:;<=>?@ABCDEFGHIJKLMNOPQRS", 5, false, "123456789:;<=>?@ABCDEFGHIJKLMNOPQRS")]
    public void Deck_changes_at_their_edges(string deck, int id, bool discard, string after)
    {
        var f = new DeckScreenFixture(() => Prefs.SetString("cardsDeck1", deck)).Open("barbarian");
        var refused = f.Heard("incorrect01");
        f.Manager.DeckBuilder(id, discard);
        Assert.Equal(after, f.DeckString);
        // The refusal sound is expected when a card is added to a deck with no '0' left.
        // Discarding makes no such sound, even when the card was not in the deck.
        Assert.Equal(deck.Contains('0') || discard ? 0 : 1, f.Heard("incorrect01") - refused);
    }

    [Fact]
    public void A_change_outside_the_strings_or_for_an_unknown_hero_writes_nothing()
    {
        // No deck string belongs to this hero, so the change to "deck" has nowhere to go. Index 35
        // is one past the last card's 34, and "bases" names neither string.
        var f = new DeckScreenFixture().Open("fighter");
        f.Manager.ChangeCardStatus("deck", 0, '5');
        f.Manager.ChangeCardStatus("cardsColl1", 35, '2');
        f.Manager.ChangeCardStatus("bases", 0, '2');
        Assert.Equal(DefaultDeck1, Prefs.GetString("cardsDeck1", ""));
        Assert.Equal("11111111111111111110000000000000000", Prefs.GetString("cardsColl1", ""));
        // Cards 16 to 19 are owned here but belong to other heroes, so this hero sees none of
        // them.
        Assert.Equal(0, f.Grid().Count(id => id is >= 16 and <= 19));
    }

    [Fact]
    public void A_tap_opens_the_popup_whose_deck_button_takes_the_card_out_and_whose_info_button_opens_the_info()
    {
        var f = new DeckScreenFixture().Open("barbarian");
        f.Tap(f.Shown(3));
        var popup = GameObject.Find(CardCollectionManager.PopupName);
        Assert.NotNull(popup);
        // The popup is made a child of the tapped card, so its parent tells which card it serves.
        // Tapping card 4 has to leave one popup in total, not one per card.
        Assert.Equal(f.Shown(3).transform, popup!.transform.parent);
        f.Tap(f.Shown(4));
        Assert.Equal(f.Shown(4).transform, GameObject.Find(CardCollectionManager.PopupName)!.transform.parent);
        Assert.Single(f.Shown(3).transform.children.Concat(f.Shown(4).transform.children), c => c.gameObject.name == CardCollectionManager.PopupName);

        f.Tap(GameObject.Find(CardCollectionManager.PopupName)!.GetComponent<CardMenu>()!.deckButt!.gameObject);
        // Card 4's slot, index 3, becomes '0'. The same tap closes the popup.
        Assert.Equal("123056789:;<=>?@0000000000000000000", f.DeckString);
        Assert.False(CardCollectionManager.PopupOpen);

        f.Tap(f.Shown(8));
        f.Tap(GameObject.Find(CardCollectionManager.PopupName)!.GetComponent<CardMenu>()!.infoButt!.gameObject);
        Assert.True(f.Manager.CardInfoOpen);
        Assert.False(f.Manager.backButton!.activeSelf);
        Assert.Equal("Card Preview 08", f.Deck.Info.Shown?.gameObject.name);
    }

    [Fact]
    public void Holding_a_card_for_0_6_s_opens_its_info_without_the_popup_and_a_shorter_hold_is_a_tap()
    {
        var f = new DeckScreenFixture().Open("barbarian");
        // The two holds lie on either side of the 0.6 s limit. Press adds a few frames to the time
        // given, so values closer to the limit could tip over.
        f.Press(f.Shown(2), 0.5);
        Assert.False(f.Manager.CardInfoOpen);
        Assert.True(CardCollectionManager.PopupOpen);
        // Closed here so that the popup check after the long hold speaks for that hold alone.
        CardCollectionManager.ClosePopup();

        f.Press(f.Shown(2), 0.65);
        Assert.True(f.Manager.CardInfoOpen);
        Assert.False(CardCollectionManager.PopupOpen);
        Assert.False(f.Manager.backButton!.activeSelf);
        Assert.True(f.Shown(2).GetComponent<ButtonLongPress>()!.held);
    }

    [Fact]
    public void The_back_key_closes_one_layer_per_press_popup_then_info_then_the_screen()
    {
        var f = new DeckScreenFixture().Open("barbarian");
        var left = 0;
        // The last layer is left through the back button's own click, so this listener counts it
        // and closes the screen. The count must stay 0 while the popup and the info are closing.
        f.Deck.Back.onClick.AddListener(() => { left++; f.Manager.CloseDeckScreen(); });
        f.Tap(f.Shown(8));
        f.Tap(GameObject.Find(CardCollectionManager.PopupName)!.GetComponent<CardMenu>()!.infoButt!.gameObject);
        f.Tap(f.Shown(8));  // under the info: the veil takes the tap, no popup opens
        Assert.False(CardCollectionManager.PopupOpen);
        // Called directly because the veil stops taps on the grid while the info is open.
        f.Manager.ShowCardMenu(9);

        Assert.True(f.Manager.BackKey());
        Assert.False(CardCollectionManager.PopupOpen);
        Assert.True(f.Manager.CardInfoOpen);

        Assert.True(f.Manager.BackKey());
        Assert.False(f.Manager.CardInfoOpen);
        Assert.True(f.Manager.backButton!.activeSelf);
        Assert.True(f.Manager.ScreenOpen);
        Assert.Equal(0, left);

        Assert.True(f.Manager.BackKey());
        Assert.Equal(1, left);
        Assert.False(f.Manager.ScreenOpen);
        // With the screen closed there is nothing left to take, and false tells the caller the key
        // was not used.
        Assert.False(f.Manager.BackKey());
    }
}

/*
 * Plays whole dungeon runs through injected pointer input and checks cards, counters and saved
 * values afterwards. Run writes the saved hero, deck, collection, levels and teeth, enters the
 * dungeon from the menu and waits for the opening deal; its helpers then turn a card and a target
 * name into pointer moves and frames. A drag is split into Lift and Let so that a test can look at
 * previews while the card hovers. Tests call Settle between actions, because a running motion or a
 * held input lock would disturb the next press.
 */
using System.Numerics;
using Cryptwick.App;
using Cryptwick.Battle;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Tests.Scenes;

namespace Cryptwick.Tests.Cards;

/// <summary>
/// Hand cards in the real dungeon scene, pressed, tapped and dragged the way the mouse does it:
/// the four outcomes of a drag, the previews over the trash can, and a tap that plays.
/// </summary>
public sealed class CardDragTests
{
    /// <summary>Deck codes: the character 48 + id.</summary>
    private static string Deck(int id, int count = 15) => new((char)(48 + id), count);

    /// <summary>The collection with every card owned at level 0, and the given ones at the given digit.</summary>
    private static string Collection(params (int id, char digit)[] levels)
    {
        // Card id n sits at index n - 1, and the digit is one above the level: '1' is level 0, so
        // (28, '2') writes '2' at index 27 and makes card 28 level 1.
        var c = new string('1', 35).ToCharArray();
        foreach (var (id, digit) in levels) c[id - 1] = digit;
        return new string(c);
    }

    /// <summary>
    /// Owns one running game and the gestures on it. The constructor needs a hero from 1 to 4 and
    /// returns only after the first hand has had time to settle.
    /// </summary>
    private sealed class Run
    {
        public readonly EngineContext Ctx;
        public readonly Game_Controller Gc;
        public readonly Cards_Manager Cards;

        /// <param name="levels">the hero-levels string: life, attack, defence, coins / 10, skill, red, green, blue, yellow</param>
        public Run(int hero, string deck, string collection, string levels, int teeth, int seed = 5)
        {
            var type = new[] { "barbar", "sorcerer", "thief", "paladin" }[hero - 1];
            // These values are written while still in the menu, before StartRun, so that the
            // dungeon starts from them.
            Ctx = MenuRoute.InMenu(() =>
            {
                Prefs.SetInt("SelectedHero", hero);
                Prefs.SetString(Cards_Manager.DeckKey(type), deck);
                Prefs.SetString("cardsColl1", collection);
                SavedKeys.LevelsOf(type).Set(levels);
                Prefs.SetInt("gems", teeth);
            }, seed);
            MenuRoute.StartRun(Ctx);
            Gc = GameObject.Find("Game Controller")!.GetComponent<Game_Controller>()!;
            Cards = GameObject.Find("Cards Manager")!.GetComponent<Cards_Manager>()!;
            Settle();
        }

        /// <summary>Lets every running motion end and the input come free.</summary>
        public void Settle(double most = 8)
        {
            // Advances in steps of 0.1 s while the input is locked or a card is moving or being
            // dealt. After the given number of seconds it stops without failing, so a test that
            // depends on the settled state has to assert it.
            for (var t = 0.0; t < most && (Locked || Cards.cardOnMove || Cards.deck.Any(c => c.Exists() && c.GetComponent<Card_Script>()!.IsBeingDealt)); t += 0.1)
                Ctx.Run(0.1);
            // Centre throws for an object that is not drawn, so drawn frames come before the next
            // gesture.
            Ctx.RunFrames(2, draw: true);
        }

        public bool Locked => Gc.Lock?.IsBlocked ?? false;

        /// <summary>
        /// Rebuilt at each call from unplayed cards in slots 1 to 4, ordered by slot. With a full
        /// hand, index 0 is slot 1; once a card is played the later indices shift, so tests keep
        /// the card in a variable before acting on it.
        /// </summary>
        public Card_Script[] Hand => Cards.deck.Select(c => c.Exists() ? c.GetComponent<Card_Script>() : null)
            .Where(c => c is { cardWasPlayed: false, cardPosition: >= 1 and <= 4 }).Select(c => c!).OrderBy(c => c.cardPosition).ToArray();

        public Vector2 Centre(GameObject o) => Ctx.Events.CanvasCenterOf(o) ?? throw new InvalidOperationException(o.name + " is not drawn");

        public void Tap(Card_Script card, float wander = 0)
        {
            // The centre is read once, before the press, so the whole tap is measured from the
            // same point even if the card begins to move. The wander is a sideways shift made
            // while the pointer is down.
            var at = Centre(card.gameObject);
            Ctx.Input.InjectPointer(at, false);
            Ctx.Input.InjectPointer(at, true);
            Ctx.Input.InjectPointer(at + new Vector2(wander, 0), true);
            Ctx.Input.InjectPointer(at + new Vector2(wander, 0), false);
            Ctx.Input.ReleaseInjectedPointer();
            Ctx.RunFrames(5, draw: true);
        }

        /// <summary>Press the card, lift it past a tap and hold it over the target's centre (the release follows with <see cref="Let"/>).</summary>
        public Vector2 Lift(Card_Script card, string target)
        {
            var lifted = Gestures.PressAndLift(Ctx, Centre(card.gameObject));
            Ctx.RunFrames(Gestures.LiftFrames + 3, draw: true);
            // If the target has no centre, the pointer stays where the card was lifted. The
            // returned point is therefore where the pointer really ended, and it is the one to
            // hand to Let.
            var to = Gestures.CentreOf(Ctx, target) ?? lifted;
            Gestures.Move(Ctx, lifted, to, Gestures.DragFrames);
            Ctx.RunFrames(Gestures.DragFrames + 2, draw: true);
            return to;
        }

        public void Let(Vector2 at)
        {
            // Four frames are enough for the release to be handled but not for a played card's
            // flight to finish, so a test can still see the lock held afterwards.
            Gestures.Release(Ctx, at);
            Ctx.RunFrames(4, draw: true);
        }

        public void Drag(Card_Script card, string target) => Let(Lift(card, target));

        /// <summary>
        /// An object that cannot be found counts as hidden, just like an inactive one.
        /// </summary>
        public bool Shown(string name) => GameObject.Find(name) is { activeInHierarchy: true };
        public string Text(Text? t) => t!.text;
        public string LifeText => Gc.playerLife!.GetComponentInChildren<Text>()!.text;
        public float LifeFill => Gc.playerLife!.GetComponent<Image>()!.fillAmount;
    }

    /// <summary>
    /// Uses the same character code as the decks: '&lt;' is 60, and 60 - 48 = 12 life. The fourth
    /// character, 5, stands for 50 coins because coins are stored in tens.
    /// </summary>
    private const string Barbarian12 = "<10512222"; // 12 life, 50 coins, two runes of each colour

    [Fact]
    public void A_run_of_MAXLIFEUP_cards_tapped_dropped_levelled_and_dealt_again_keeps_exact_counters()
    {
        var r = new Run(1, Deck(28), Collection((28, '2')), Barbarian12, 600);
        Assert.Equal(4, r.Hand.Length);
        // The starting figures are asserted first, since the later ones are exact differences from
        // them.
        Assert.Equal((12, 12, 50, 2, 2, 2, 2), (r.Gc.playerLifeAmount, r.Gc.playerLifeAmountMax, Prefs.GetInt("coins", 0), r.Gc.tPowerRed, r.Gc.tPowerGreen, r.Gc.tPowerBlue, r.Gc.tPowerYellow));

        // a tap plays it: level 1 costs 50 coins, 1 red and 1 green, and the maximum grows by one, healed
        var tapped = r.Hand[0];
        r.Tap(tapped);
        Assert.True(tapped.cardWasPlayed);
        Assert.Equal((13, 13, 0, 1, 1, 2, 2), (r.Gc.playerLifeAmount, r.Gc.playerLifeAmountMax, Prefs.GetInt("coins", 0), r.Gc.tPowerRed, r.Gc.tPowerGreen, r.Gc.tPowerBlue, r.Gc.tPowerYellow));
        // Tap has already run 5 frames of 1/60 s, so they are taken off here. The lock is thus
        // checked at 1.5 s and at 1.7 s after the tap, on either side of its release.
        r.Ctx.Run(1.5 - 5 / 60.0);
        Assert.True(r.Locked);
        r.Ctx.Run(0.2);
        Assert.False(r.Locked);
        r.Settle();
        Assert.Equal(4, r.Hand.Length);

        // a drop on the trash can refunds its whole price and costs one life
        var dropped = r.Hand[1];
        r.Drag(dropped, UIElementDragger.DropCardName);
        Assert.True(dropped.cardWasPlayed);
        Assert.False(r.Gc.canDropCard);
        // Only current life pays for the drop: 13 - 1 = 12 while the maximum stays 13. Coins go
        // from 0 back to 50, and red and green from 1 back to 2.
        Assert.Equal((12, 13, 50, 2, 2), (r.Gc.playerLifeAmount, r.Gc.playerLifeAmountMax, Prefs.GetInt("coins", 0), r.Gc.tPowerRed, r.Gc.tPowerGreen));
        r.Settle();

        // the anvil: level 1 to 2 costs 500 teeth, and the saved digit goes from "2" to "3"
        var levelled = r.Hand[0];
        // The card is held over the anvil first, because the price is read from the target before
        // the release spends the teeth.
        var anvil = r.Lift(levelled, UIElementDragger.LevelUpCardName);
        Assert.Equal("-500", GameObject.Find(UIElementDragger.LevelUpCardName)!.GetComponentInChildren<Text>()!.text);
        r.Let(anvil);
        // 600 - 500 leaves 100 teeth, and index 27 below is card 28. Levelling does not count as
        // playing, so the card stays in the hand.
        Assert.Equal(100, Prefs.GetInt("gems", 0));
        Assert.Equal('3', Prefs.GetString("cardsColl1", "")[27]);
        Assert.False(levelled.cardWasPlayed);
        r.Settle();

        // the next room deals a fresh hand and allows one drop again
        r.Gc.canDropCard = false;
        r.Gc.NewRoom();
        r.Cards.ShuffleDeck();
        r.Settle();
        // The flag was false before the room changed, so finding it true shows that the new room
        // or its shuffle has reset it.
        Assert.True(r.Gc.canDropCard);
        Assert.Equal(4, r.Hand.Length);
        Assert.All(r.Cards.deck, c => Assert.False(c.GetComponent<Card_Script>()!.cardWasPlayed));
    }

    [Fact]
    public void Over_the_trash_can_the_counters_preview_the_refund_and_the_life_it_costs_and_come_back_off_it()
    {
        var r = new Run(1, Deck(2), Collection(), "<10512222", 100);
        // Life is set below its maximum so that the text and the bar's fill have different numbers
        // to show. The fields and saved coins are changed directly, hence the two update calls
        // that bring the counters in line.
        r.Gc.playerLifeAmount = 12;
        r.Gc.playerLifeAmountMax = 20;
        r.Gc.UpdatePlayerLife();
        Prefs.SetInt("coins", 35);
        r.Gc.UpdateCoins();
        var card = r.Hand[0]; // ATTACK: 20 coins and 1 red
        var over = r.Lift(card, UIElementDragger.DropCardName);
        Assert.Equal("12-1/20", r.LifeText);
        // The fill previews the life after the drop, 12 - 1 = 11 of 20, while the text spells out
        // the subtraction. Green stays a plain 2 because this card costs no green rune.
        Assert.Equal(11f / 20f, r.LifeFill, 3);
        Assert.Equal("35+20", r.Text(r.Gc.coinsText));
        Assert.Equal("2+1", r.Text(r.Gc.redTPtext));
        Assert.Equal("2", r.Text(r.Gc.greenTPtext));
        // moved off the trash can, everything reads as it is
        Gestures.Move(r.Ctx, over, over + new Vector2(-300, -620), 6);
        r.Ctx.RunFrames(8, draw: true);
        Assert.Equal("12/20", r.LifeText);
        Assert.Equal(12f / 20f, r.LifeFill, 3);
        Assert.Equal("35", r.Text(r.Gc.coinsText));
        Assert.Equal("2", r.Text(r.Gc.redTPtext));
        // The release happens away from the trash can, so the preview must leave no trace and the
        // card stays unplayed.
        r.Let(over + new Vector2(-300, -620));
        Assert.False(card.cardWasPlayed);
        Assert.False(r.Shown(CardStagePart.DropZoneName));
    }

    [Fact]
    public void The_sorcerer_drops_for_no_life_and_the_preview_leaves_his_life_bar_alone()
    {
        var r = new Run(2, Deck(2), Collection(), "<10512222", 100);
        var life = r.Gc.playerLifeAmount;
        var before = r.LifeText;
        var over = r.Lift(r.Hand[0], UIElementDragger.DropCardName);
        Assert.Equal(before, r.LifeText);
        r.Let(over);
        Assert.Equal(life, r.Gc.playerLifeAmount);
        // The refund still applies to this hero: 50 starting coins + 20 for the card = 70.
        Assert.Equal(70, Prefs.GetInt("coins", 0));
    }

    [Fact]
    public void One_drop_a_room_then_the_trash_can_stays_hidden_and_a_release_there_puts_the_card_back()
    {
        var r = new Run(1, Deck(2), Collection(), "<10512222", 100);
        // Uses up the room's single drop, so the next lift must not bring the trash can back.
        r.Drag(r.Hand[0], UIElementDragger.DropCardName);
        r.Settle();
        var card = r.Hand[0];
        // The slot is noted before the lift, because the card's position follows the pointer
        // afterwards.
        var slot = card.transform.position;
        var at = r.Lift(card, UIElementDragger.InfoCardName);
        Assert.False(r.Shown(UIElementDragger.DropCardName));
        r.Let(at);
        r.Settle();
        Assert.Equal(slot, card.transform.position);
        Assert.False(card.cardWasPlayed);
    }

    [Theory]
    [InlineData(16, false, true)] // a hero card: no trash can
    [InlineData(2, true, true)]
    public void The_targets_a_card_is_shown_by_what_it_is(int id, bool trash, bool info)
    {
        // Zero teeth keep the anvil hidden in both cases, so the cases differ only in the trash
        // can.
        var r = new Run(1, Deck(id), Collection(), "<10512222", 0);
        var at = r.Lift(r.Hand[0], UIElementDragger.PlayCardName);
        Assert.True(r.Shown(UIElementDragger.PlayCardName));
        Assert.Equal(trash, r.Shown(UIElementDragger.DropCardName));
        Assert.Equal(info, r.Shown(UIElementDragger.InfoCardName));
        Assert.False(r.Shown(UIElementDragger.LevelUpCardName)); // no teeth
        r.Let(at);
    }

    [Fact]
    public void A_temporary_card_shows_no_info_target_and_a_drop_marks_it_for_removal()
    {
        var r = new Run(1, Deck(2), Collection(), "<10512222", 100);
        // The copy is placed under the cards manager and added to the deck first, so that it is
        // dealt and dragged like the others.
        var temp = GameObject.Instantiate(r.Cards.cardRedUp!, r.Cards.transform);
        r.Cards.AddCardToDeck(temp);
        var card = temp.GetComponent<Card_Script>()!;
        // deal it into the first slot in place of the card there
        var first = r.Hand[0];
        // Played and slot 0 together take the old card out of the hand, leaving slot 1 to the
        // temporary one.
        first.cardWasPlayed = true;
        first.cardPosition = 0;
        card.MoveCard(false, 0f, r.Cards.cardPosition1!.transform.position, 1);
        r.Settle();
        var at = r.Lift(card, UIElementDragger.DropCardName);
        Assert.False(r.Shown(UIElementDragger.InfoCardName));
        r.Let(at);
        Assert.True(card.removeFromDeck);
    }

    [Fact]
    public void A_release_on_the_info_target_opens_the_card_info_and_puts_the_card_back()
    {
        var r = new Run(1, Deck(2), Collection(), "<10512222", 100);
        var card = r.Hand[2];
        var slot = card.transform.position;
        r.Drag(card, UIElementDragger.InfoCardName);
        Assert.True(r.Shown(CardInfoPart.PanelName));
        Assert.Equal(slot, card.transform.position);
        // The image must catch the pointer again after the drag, or the card could not be pressed
        // a second time.
        Assert.True(card.GetComponent<Image>()!.raycastTarget);
        Assert.False(card.cardWasPlayed);
    }

    [Fact]
    public void A_press_that_wanders_a_little_is_a_tap_and_plays_once_one_that_moves_on_is_a_drag_that_never_plays()
    {
        var r = new Run(1, Deck(2), Collection(), "<10512222", 100);
        var coins = Prefs.GetInt("coins", 0);
        var tapped = r.Hand[0];
        // A shift of 6 units is still a tap. The coins fall by exactly 20, one ATTACK price, which
        // shows that it played only once.
        r.Tap(tapped, wander: 6);
        Assert.True(tapped.cardWasPlayed);
        Assert.Equal(coins - 20, Prefs.GetInt("coins", 0));
        Assert.False(r.Shown(CardStagePart.DropZoneName));
        r.Settle();

        // the same press moved far and let go over nothing: back to its slot, nothing paid
        coins = Prefs.GetInt("coins", 0);
        var card = r.Hand[1];
        var slot = card.transform.position;
        var lifted = Gestures.PressAndLift(r.Ctx, r.Centre(card.gameObject));
        r.Ctx.RunFrames(Gestures.LiftFrames + 3, draw: true);
        // The drop zone appears only for a drag, so seeing it here proves that the press was no
        // longer a tap.
        Assert.True(r.Shown(CardStagePart.DropZoneName));
        // back down onto the card's own slot before letting go
        Gestures.Move(r.Ctx, lifted, r.Ctx.Events.CanvasCenterOf(r.Cards.cardPosition2!) ?? lifted, 4);
        r.Let(lifted);
        r.Settle();
        Assert.False(card.cardWasPlayed);
        Assert.Equal(coins, Prefs.GetInt("coins", 0));
        Assert.Equal(slot, card.transform.position);
    }

    [Fact]
    public void A_card_dropped_on_the_play_target_plays_and_one_it_cannot_pay_for_is_refused_for_nothing()
    {
        var r = new Run(1, Deck(2), Collection(), "<10012222", 100); // no coins
        var card = r.Hand[0];
        r.Drag(card, UIElementDragger.PlayCardName);
        // With no coins the play is refused, and the red runes stay at 2: no part of the price is
        // taken when the whole cannot be paid.
        Assert.False(card.cardWasPlayed);
        Assert.Equal(2, r.Gc.tPowerRed);
        r.Settle();
        Assert.False(r.Locked);

        // The same card is tried again with 40 coins. It now plays and leaves 40 - 20 = 20, so the
        // earlier refusal has not spoilt it.
        Prefs.SetInt("coins", 40);
        r.Gc.UpdateCoins();
        r.Drag(card, UIElementDragger.PlayCardName);
        Assert.True(card.cardWasPlayed);
        Assert.Equal(20, Prefs.GetInt("coins", 0));
        Assert.True(r.Locked);
        r.Settle();
        Assert.False(r.Locked);
    }

    [Fact]
    public void Pressing_a_played_card_or_while_the_input_is_locked_starts_no_drag()
    {
        var r = new Run(1, Deck(2), Collection(), "<10512222", 100);
        var card = r.Hand[0];
        // Two separate reasons to ignore a press are tested in turn. The lock is lifted before the
        // card is marked as played, so the second half can fail only through that mark.
        r.Gc.BlockInput();
        Gestures.PressAndLift(r.Ctx, r.Centre(card.gameObject));
        r.Ctx.RunFrames(Gestures.LiftFrames + 3, draw: true);
        Assert.False(r.Shown(CardStagePart.DropZoneName));
        r.Let(r.Centre(card.gameObject));
        r.Gc.UnblockInput();
        card.cardWasPlayed = true;
        Gestures.PressAndLift(r.Ctx, r.Centre(card.gameObject));
        r.Ctx.RunFrames(Gestures.LiftFrames + 3, draw: true);
        Assert.False(r.Shown(CardStagePart.DropZoneName));
    }
}

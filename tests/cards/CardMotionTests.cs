/*
 * Runs single card coroutines on a small stage and checks where the card ends and when the input
 * lock opens. A typical test takes the lock through Exchange, starts a motion and advances the
 * fixture's clock to just before and just after the expected release. The motions themselves give
 * the lock back when they end, so the tests never release an exchange by hand. Stage supplies the
 * named anchor objects that the motions use as destinations, plus a slot for the card.
 */
using System.Numerics;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Tests.Battle;

namespace Cryptwick.Tests.Cards;

/// <summary>The card motions: where they leave a card, and how a card exchange holds and gives back the input lock.</summary>
public sealed class CardMotionTests
{
    private sealed class Stage
    {
        public readonly BattleFixture B = new();
        public readonly Cards_Manager Manager;
        public readonly CardPlayLock Exchange;
        public readonly GameObject Hideout, MidHideout, Show, Slot;

        public Stage()
        {
            // The anchors carry the names held as constants in Card_Script and are placed before
            // the manager is created. The show position already exists once the battle fixture is
            // built, so it is only moved.
            Hideout = Anchor(Card_Script.CardsHideoutName, 0, -9.5f);
            MidHideout = Anchor(Card_Script.CardsMidHideoutName, 2.5f, -9.5f);
            Show = GameObject.Find(Card_Script.CardsShowPositionName)!;
            Show.transform.position = new Vector3(0, 0.4f, 0);
            Slot = Anchor("Slot 1", -2.55f, -5.15f);
            Manager = new GameObject("Cards Manager").AddComponent<Cards_Manager>();
            Exchange = CardPlayLock.Of(Manager)!;
            B.Fx.Frames(1);
        }

        public bool Locked => B.Lock.IsBlocked;

        /// <summary>
        /// Builds a minimal pressable card under the manager, resting in slot 1. The name matters,
        /// because a test passes BackupName to get the card with its own shuffle.
        /// </summary>
        public Card_Script Card(string name = "Card ATTACK")
        {
            var o = new GameObject(name) { tag = "card" };
            o.transform.SetParent(Manager.transform);
            o.AddComponent<Image>();
            o.AddComponent<Button>();
            var c = o.AddComponent<Card_Script>();
            c.cardID = 2;
            o.transform.position = Slot.transform.position;
            c.cardPosition = 1;
            return c;
        }

        private static GameObject Anchor(string name, float x, float y)
        {
            var o = new GameObject(name);
            o.transform.position = new Vector3(x, y, 0);
            return o;
        }
    }

    [Fact]
    public void A_played_card_holds_the_lock_through_its_flight_and_is_parked_when_it_gives_it_back()
    {
        var s = new Stage();
        var card = s.Card();
        // The exchange is taken before the coroutine starts, so the motion has a held lock to join
        // and to give back.
        s.Exchange.Take();
        card.StartCoroutine(card.CardToCenter());
        s.B.Fx.Run(1.5);
        Assert.True(s.Locked);
        // The card gives up its slot number during the flight, before the lock opens.
        Assert.Equal(0, card.cardPosition);
        s.B.Fx.Run(0.2);
        Assert.False(s.Locked);
        Assert.False(s.Exchange.IsHeld);
        Assert.Equal(s.MidHideout.transform.position, card.transform.position);
        Assert.Equal(card.originalSize, card.transform.localScale);
        Assert.Equal(Vector3.Zero, card.transform.localEulerAngles);
    }

    [Fact]
    public void BACKUP_keeps_the_lock_until_its_shuffle_has_dealt_not_when_its_flight_ends()
    {
        var s = new Stage();
        var backup = s.Card(Card_Script.BackupName);
        s.Exchange.Take();
        backup.StartCoroutine(backup.CardToCenter());
        // Both coroutines belong to one exchange. The flight alone would be over by 1.7 s, so a
        // lock still held at 2.0 s is due to the shuffle, which finishes within 3.2 s.
        s.Manager.StartCoroutine(backup.BackupCard());
        s.B.Fx.Run(2.0);
        Assert.True(s.Locked);
        s.B.Fx.Run(1.2);
        Assert.False(s.Locked);
        Assert.True(backup.cardWasPlayed);
    }

    [Fact]
    public void A_discard_outside_a_card_exchange_never_releases_a_lock_someone_else_holds()
    {
        var s = new Stage();
        var card = s.Card();
        card.cardWasPlayed = true;
        // No exchange is taken here, so the discard has nothing to give back. The lock blocked on
        // the next step belongs to someone else and must outlast the whole motion.
        s.Manager.StartCoroutine(card.CardToDiscard(0f, "drop"));
        s.B.Gc.BlockInput(); // a turn that began meanwhile
        s.B.Fx.Run(4);
        Assert.True(s.Locked);
        Assert.Equal(s.Hideout.transform.position, card.transform.position);
        Assert.Equal(Color.white, card.GetComponent<Image>()!.color);
        Assert.True(card.GetComponent<Image>()!.raycastTarget);
    }

    [Theory]
    [InlineData("drop")]
    [InlineData("shred")]
    [InlineData("")]
    [InlineData("freeze")]
    public void A_discard_in_a_card_exchange_ends_at_the_hideout_with_its_colour_and_gives_the_lock_back(string kind)
    {
        var s = new Stage();
        var card = s.Card();
        // An unusual tint tells restoring the card's own colour apart from simply resetting it to
        // white.
        card.GetComponent<Image>()!.color = new Color(0.9f, 0.8f, 0.7f);
        s.Exchange.Take();
        s.Manager.StartCoroutine(card.CardToDiscard(0.5f, kind));
        s.B.Fx.Run(2.5);
        Assert.True(s.Locked);
        s.B.Fx.Run(2.5);
        Assert.False(s.Locked);
        Assert.Equal(s.Hideout.transform.position, card.transform.position);
        Assert.Equal(new Color(0.9f, 0.8f, 0.7f), card.GetComponent<Image>()!.color);
    }

    [Fact]
    public void A_card_burnt_while_it_is_dealt_does_not_land_in_its_slot()
    {
        var s = new Stage();
        var card = s.Card();
        card.transform.position = s.Hideout.transform.position;
        card.MoveCard(false, 0f, s.Slot.transform.position, 1);
        s.B.Fx.Run(0.1);
        Assert.True(card.IsBeingDealt);
        // the magic fire burns the hand: the card is marked played and put at the hideout at once
        card.cardWasPlayed = true;
        card.transform.position = s.Hideout.transform.position;
        s.B.Fx.Run(1);
        // The motion has to notice that the card was played and stop. Otherwise it would carry the
        // card on to the slot, and its two moving flags have to be cleared as well.
        Assert.Equal(s.Hideout.transform.position, card.transform.position);
        Assert.False(card.IsBeingDealt);
        Assert.False(s.Manager.cardOnMove);
    }

    [Fact]
    public void A_dealt_card_lands_at_its_slot_pressable_with_the_button_state_it_had()
    {
        var s = new Stage();
        var card = s.Card();
        card.GetComponent<Image>()!.raycastTarget = false; // as a tap-played card of the last room
        card.GetComponent<Button>()!.interactable = true;
        card.MoveCard(false, 0.2f, s.Slot.transform.position, 3);
        // The slot number is assigned at once, while the card itself jumps to the hideout and
        // flies from there. The button is off until landing, then returns to its earlier state.
        Assert.Equal(3, card.cardPosition);
        Assert.Equal(s.Hideout.transform.position, card.transform.position);
        Assert.False(card.GetComponent<Button>()!.interactable);
        s.B.Fx.Run(1.3);
        Assert.Equal(s.Slot.transform.position, card.transform.position);
        Assert.True(card.GetComponent<Button>()!.interactable);
        Assert.True(card.GetComponent<Image>()!.raycastTarget);
    }

    [Fact]
    public void A_refused_card_shakes_back_to_the_turn_it_had_and_ends_the_exchange()
    {
        var s = new Stage();
        var card = s.Card();
        // A tilt of 7 degrees shows that the shake restores the earlier turn instead of levelling
        // the card to zero.
        card.transform.localEulerAngles = new Vector3(0, 0, 7);
        s.Exchange.Take();
        card.StartCoroutine(card.ShakeCard());
        s.B.Fx.Run(0.3);
        Assert.True(s.Locked);
        s.B.Fx.Run(0.5);
        Assert.False(s.Locked);
        Assert.Equal(7f, card.transform.localEulerAngles.Z, 3);
    }

    [Fact]
    public void An_exchange_whose_card_is_destroyed_midway_or_that_nothing_joins_still_gives_the_lock_back()
    {
        var s = new Stage();
        var card = s.Card();
        s.Exchange.Take();
        card.StartCoroutine(card.CardToCenter());
        s.B.Fx.Run(0.3);
        // Destroying the card cuts its coroutine short, so the exchange has to end without the
        // motion reaching its last step.
        GameObject.Destroy(card.gameObject);
        s.B.Fx.Frames(2);
        Assert.False(s.Locked);

        s.Exchange.Take();
        // Nothing joins this exchange, so it must expire by itself: it is still held 0.1 s before
        // the grace time and free 0.1 s after it.
        s.B.Fx.Run(CardPlayLock.UnjoinedGrace - 0.1);
        Assert.True(s.Locked);
        s.B.Fx.Run(0.2);
        Assert.False(s.Locked);
    }

    [Fact]
    public void The_look_at_the_next_card_destroys_its_copy_and_ends_the_exchange()
    {
        var s = new Stage();
        var copy = s.Card();
        s.Exchange.Take();
        s.Manager.StartCoroutine(copy.ShowNextCard());
        s.B.Fx.Run(3.4);
        Assert.True(s.Locked);
        s.B.Fx.Run(0.4);
        Assert.False(s.Locked);
        // The shown card is only a copy, so it must be gone once the look is over.
        Assert.False(copy.Exists());
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 30f)]
    [InlineData(35f, -11f)]
    [InlineData(150f, 0f)]
    public void A_turn_written_as_a_quaternion_reads_back_the_same(float y, float z)
    {
        // The stage is built only for its side effects, which set up the surroundings the new
        // object needs.
        _ = new Stage();
        var o = new GameObject("turned");
        CardTurn.Set(o.transform, CardTurn.Of(y, z));
        // The angles must come back with their sign, so -11 is expected as -11 and not as 349.
        Assert.Equal(y, o.transform.localEulerAngles.Y, 2);
        Assert.Equal(z, o.transform.localEulerAngles.Z, 2);
    }
}

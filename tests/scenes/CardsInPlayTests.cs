using System.Numerics;
using Cryptwick.App;
using Cryptwick.Battle;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Scenes;

/// <summary>
/// Cards played in the real dungeon scene through the pointer, as a player plays them: a barbarian
/// whose deck is fifteen MAXLIFEUP cards at level 1, with 50 coins, two runes of each colour and
/// 600 teeth, counted to the last coin.
/// </summary>
public sealed class CardsInPlayTests
{
    private const int MaxLifeUp = 28;

    private sealed class Run
    {
        public required EngineContext Ctx;
        public required Game_Controller Gc;
        public required Cards_Manager Cards;
        public required Blocking_Canvas_Script Lock;

        public Card_Script InSlot(int slot) => Cards.deck[Cards.CardOnPos(slot)].GetComponent<Card_Script>()!;

        /// <summary>Coins, teeth and the four runes: red, green, blue, yellow.</summary>
        public (int coins, int teeth, int r, int g, int b, int y) Stocks() =>
            (SavedKeys.Coins.Get(), SavedKeys.Gems.Get(), Gc.tPowerRed, Gc.tPowerGreen, Gc.tPowerBlue, Gc.tPowerYellow);

        public (int life, int max) Life() => (Gc.playerLifeAmount, Gc.playerLifeAmountMax);

        public string LifeText => Gc.playerLife!.GetComponentInChildren<Text>()!.text;

        /// <summary>Press and release at a point (one frame each), the click landing in the last one.</summary>
        public void Tap(Vector2 at)
        {
            Ctx.Input.InjectPointer(at, false);
            Ctx.Input.InjectPointer(at, true);
            Ctx.Input.InjectPointer(at, false);
            Ctx.Input.ReleaseInjectedPointer();
            Ctx.RunFrames(3, draw: true);
        }

        public Vector2 PointOf(GameObject o)
        {
            Ctx.RunFrames(1, draw: true);
            return Clicks.ClickPoint(Ctx, o) ?? throw new InvalidOperationException($"'{o.name}' cannot be clicked now");
        }
    }

    private static Run InFirstRoom()
    {
        var ctx = MenuRoute.InMenu(() =>
        {
            Prefs.SetInt("SelectedHero", 1);
            SavedKeys.CardsDeck1.Set(new string((char)(48 + MaxLifeUp), 15) + new string('0', 20));
            var collection = SavedKeys.CardsColl1.Get().ToCharArray();
            collection[MaxLifeUp - 1] = '2';
            SavedKeys.CardsColl1.Set(new string(collection));
            SavedKeys.Gems.Set(600);
        });
        MenuRoute.StartRun(ctx);
        Assert.Equal(GameScenes.Game, ctx.Scenes.Active?.name);
        var gc = GameObject.Find(Game_Controller.ObjectName)!.GetComponent<Game_Controller>()!;
        SavedKeys.Coins.Set(50);
        gc.UpdateCoins();
        (gc.tPowerRed, gc.tPowerGreen, gc.tPowerBlue, gc.tPowerYellow) = (2, 2, 2, 2);
        gc.UpdateTPowers();
        var run = new Run
        {
            Ctx = ctx,
            Gc = gc,
            Cards = GameObject.Find(Cards_Manager.ObjectName)!.GetComponent<Cards_Manager>()!,
            Lock = GameObject.Find("Blocking Canvas")!.GetComponent<Blocking_Canvas_Script>()!,
        };
        Assert.Equal(15, run.Cards.deck.Length);
        Assert.All(run.Cards.deck, c => Assert.Equal(1, c.GetComponent<Card_Script>()!.cardLevel));
        Assert.False(run.Lock.IsBlocked);
        return run;
    }

    [Fact]
    public void A_tapped_card_pays_its_level_price_once_heals_to_the_raised_maximum_and_holds_the_lock_to_the_end_of_its_flight()
    {
        var run = InFirstRoom();
        Assert.Equal((50, 600, 2, 2, 2, 2), run.Stocks());
        Assert.Equal((14, 14), run.Life());
        var card = run.InSlot(2);
        var other = run.InSlot(3);
        var otherAt = run.PointOf(other.gameObject);

        run.Tap(run.PointOf(card.gameObject));
        // level 1: 50 coins, one red and one green rune; the maximum rises by one and the hero heals to it
        Assert.Equal((0, 600, 1, 1, 2, 2), run.Stocks());
        Assert.Equal((15, 15), run.Life());
        Assert.Equal("15/15", run.LifeText);
        Assert.True(card.cardWasPlayed);
        Assert.True(run.Lock.IsBlocked);

        // a second tap meanwhile, on another card, does nothing
        run.Tap(otherAt);
        Assert.False(other.cardWasPlayed);
        run.Ctx.Run(1.5 - 6.0 / 60);
        Assert.True(run.Lock.IsBlocked);
        run.Ctx.Run(0.2);
        Assert.False(run.Lock.IsBlocked);
        Assert.Equal((0, 600, 1, 1, 2, 2), run.Stocks());
        Assert.False(other.cardWasPlayed);

        // the next card of the deck took the played one's slot
        Assert.Equal(5, run.Cards.cardOnTop);
        var next = run.InSlot(2);
        Assert.NotSame(card, next);
        Assert.Equal((2, false), (next.cardPosition, next.cardWasPlayed));
        Assert.Equal(0, card.cardPosition);
    }

    [Fact]
    public void The_next_room_deals_the_whole_deck_again_with_every_card_pressable()
    {
        var run = InFirstRoom();
        SavedKeys.Coins.Set(100);
        run.Gc.UpdateCoins();
        var played = run.InSlot(1);
        run.Tap(run.PointOf(played.gameObject));
        run.Ctx.Run(2);
        Assert.True(played.cardWasPlayed);

        run.Gc.EnterDoor();
        run.Ctx.Run(5);
        run.Tap(run.PointOf(GameObject.Find("Map Background")!));
        run.Ctx.Run(4);

        Assert.Equal(1, run.Gc.roomsCounter);
        Assert.True(run.Gc.canDropCard);
        Assert.False(run.Lock.IsBlocked);
        Assert.Equal(15, run.Cards.deck.Length);
        Assert.Equal(4, run.Cards.cardOnTop);
        Assert.All(run.Cards.deck, c => Assert.False(c.GetComponent<Card_Script>()!.cardWasPlayed));
        var hand = Enumerable.Range(1, 4).Select(run.InSlot).ToArray();
        Assert.Equal(new[] { 1, 2, 3, 4 }, hand.Select(c => c.cardPosition));
        Assert.All(hand, c => Assert.True(Clicks.CanClick(run.Ctx, c.gameObject), c.name));

        // a card of the new hand pays and plays as the first did
        var (_, max) = run.Life();
        run.Tap(run.PointOf(hand[0].gameObject));
        Assert.Equal((max + 1, max + 1), run.Life());
        Assert.Equal((0, 600, 0, 0, 2, 2), run.Stocks());
    }
}

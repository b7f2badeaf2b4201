/*
 * Follows the route from the title into the first room and checks the state a new run starts with.
 * Saved data decides the outcome: the selected hero sets the type and life, and a deck with too
 * few cards keeps the player in the menu.
 */
using Cryptwick.Battle;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Scenes;

/// <summary>The title's Play button, through the loading screen, into the first room of a run.</summary>
public sealed class DungeonRunTests
{
    /// <summary>
    /// The saved data is applied before the menu loads; StartRun then clicks through and lets six
    /// seconds pass, enough for loading and dealing.
    /// </summary>
    private static EngineContext FromTitle(Action savedData)
    {
        var ctx = MenuRoute.InMenu(savedData);
        MenuRoute.StartRun(ctx);
        return ctx;
    }

    [Theory]
    [InlineData(1, "barbar", "14/14")]
    [InlineData(2, "sorcerer", "8/8")]
    [InlineData(4, "paladin", "12/12")]
    public void Play_starts_a_run_for_the_selected_hero_and_builds_its_first_room(int selected, string hero, string life)
    {
        var ctx = FromTitle(() => Prefs.SetInt("SelectedHero", selected));
        Assert.Equal(GameScenes.Game, ctx.Scenes.Active?.name);
        var gc = GameObject.Find("Game Controller")!.GetComponent<Game_Controller>()!;
        Assert.Equal(hero, gc.heroType);
        Assert.Equal("dng001", Prefs.GetString("Dungeon", ""));
        Assert.NotNull(GameObject.FindWithTag("hero"));
        Assert.Equal(life, gc.playerLife!.GetComponentInChildren<Text>()!.text);
        Assert.InRange(gc.bossID, 1, 3);
        Assert.False(gc.firstRoomNow);

        var cards = GameObject.Find("Cards Manager")!.GetComponent<Cards_Manager>()!;
        Assert.Equal(16, cards.deck.Length);
        // Four of the sixteen cards hold a hand position, and cardOnTop stands at 4, the index of
        // the next card to deal.
        Assert.Equal(4, cards.cardOnTop);
        Assert.Equal(4, cards.deck.Count(c => c.GetComponent<Card_Script>()!.cardPosition > 0));
        Assert.False(GameObject.Find("Blocking Canvas")!.GetComponent<Blocking_Canvas_Script>()!.IsBlocked);
        Assert.Equal("16/16", gc.cardsCounter!.text);
    }

    [Fact]
    public void A_hero_whose_deck_is_too_small_stays_on_the_title()
    {
        var ctx = FromTitle(() =>
        {
            Prefs.SetInt("SelectedHero", 1);
            // Characters other than '0' are cards, so this deck has 14, one fewer than the fifteen
            // needed.
            Prefs.SetString("cardsDeck1", "123456789:;<=>00000000000000000000");
        });
        Assert.Equal(GameScenes.Menu, ctx.Scenes.Active?.name);
        Assert.Equal("barbar", Prefs.GetString("hero", ""));
    }
}

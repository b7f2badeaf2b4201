/*
 * Walks through the real menu scene to the deck builder and back out again, to check that the
 * screen is wired into the menu and not just working in a scene built for tests. Clicks and calls
 * open the layers, and injected Escape keys then close them in turn: popup, card info, deck
 * screen.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.UI;
using Cryptwick.Meta.Collection;
using Cryptwick.Tests.Scenes;

namespace Cryptwick.Tests.Meta.Collection;

/// <summary>The deck builder inside the real menu scene, reached as a player reaches it.</summary>
public sealed class DeckBuilderInMenuTests
{
    /// <summary>
    /// Adds the key to the input and then runs a tenth of a second, because the press takes effect
    /// when frames are processed and not at the moment it is injected.
    /// </summary>
    private static void Escape(EngineContext ctx)
    {
        ctx.Input.Inject(s => s.KeysPressed.Add(Key.Escape));
        ctx.Run(0.1);
    }

    [Fact]
    public void The_hero_menus_deck_button_opens_the_grid_and_each_escape_closes_one_layer()
    {
        var ctx = MenuRoute.InMenu();
        MenuRoute.Click("Play");
        ctx.Run(0.1);
        // Takes the first button whose name ends this way. The checks below rely on that being the
        // thief's: his hero card, id 17, must stand first in the grid.
        var deckButton = GameObject.FindObjectsOfType<Button>().First(b => b.gameObject.name.EndsWith(" Deck Button"));
        deckButton.onClick.Invoke();
        ctx.Run(0.1);
        var manager = GameObject.Find(CardCollectionManager.ObjectName)!.GetComponent<CardCollectionManager>()!;
        Assert.True(manager.ScreenOpen);
        Assert.Equal("thief", manager.hero);
        Assert.Equal(17, manager.cardsList!.transform.GetChild(0).gameObject.GetComponent<Cryptwick.Cards.Card_Script>()!.cardID);

        // Opened by direct calls so that the popup lies over the info, which gives three layers to
        // close one by one.
        manager.OpenCardInfo(5);
        manager.ShowCardMenu(5);
        Assert.True(CardCollectionManager.PopupOpen);
        Escape(ctx);
        Assert.False(CardCollectionManager.PopupOpen);
        Assert.True(manager.CardInfoOpen);
        Escape(ctx);
        Assert.False(manager.CardInfoOpen);
        Assert.True(manager.ScreenOpen);
        Assert.True(manager.backButton!.activeSelf);
        Escape(ctx);
        Assert.False(manager.ScreenOpen);
        // Accepts either the hero selection by name or a deck button as proof of being back there.
        Assert.NotNull(GameObject.Find("Select Hero Menu") ?? GameObject.FindObjectsOfType<Button>().FirstOrDefault(b => b.gameObject.name.EndsWith(" Deck Button"))?.gameObject);
        Assert.Equal("Menu", ctx.Scenes.Active?.name);
    }
}

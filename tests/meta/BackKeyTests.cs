/*
 * Drives the menu through MenuFixture as a player would, clicking buttons by object name and
 * pressing Escape, and after a press asks by name which screens still show. The tests open layers
 * in a known order and expect them to close in the reverse order, down to the main menu, where a
 * further press raises the quit question. They also cover the deck screen, which has its own state
 * in inMenu, and the loading screen, during which the key does nothing.
 */
using Cryptwick.Engine;
using Cryptwick.Meta;
using Cryptwick.Scenes;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Meta;

/// <summary>The back key in the menu: one press closes exactly the topmost open layer; nothing quits without the question.</summary>
public sealed class BackKeyTests
{
    [Fact]
    public void Each_press_closes_one_layer_from_the_top_down_to_the_quit_question()
    {
        var m = new MenuFixture(() => SavedKeys.Gems.Set(500));
        m.Click("Play");
        m.Click("Thief Info Button");
        m.Click("Lifes Plus Button");
        // Listed from the top layer down, the reverse of the opening order. The loop depends on
        // that: after "Heroes Info Box" closes, SkipWhile and Skip(1) leave "Select Hero Menu" as
        // the layer that must still show.
        var layers = new[] { "Add Point Form", "Heroes Info Box", "Select Hero Menu" };
        foreach (var layer in layers)
        {
            Assert.True(MenuFixture.Shown(layer));
            m.Escape();
            Assert.False(MenuFixture.Shown(layer));
            // the layers below are still there
            foreach (var below in layers.SkipWhile(l => l != layer).Skip(1)) Assert.True(MenuFixture.Shown(below));
        }
        Assert.True(MenuFixture.Shown("Main Menu"));
        Assert.False(MenuFixture.Shown("Quit Form"));

        m.Escape();
        Assert.True(MenuFixture.Shown("Quit Form"));
        Assert.False(m.Ctx.QuitRequested);
        // The question is itself a layer, so a second press takes it away without quitting. The
        // third press brings it back so that its Yes button can be clicked, and that click is what
        // sets QuitRequested.
        m.Escape();
        Assert.False(MenuFixture.Shown("Quit Form"));
        Assert.False(m.Ctx.QuitRequested);
        m.Escape();
        m.Click("Quit Yes Button");
        Assert.True(m.Ctx.QuitRequested);
    }

    [Theory]
    [InlineData("Trophies Button", "Trophies Menu")]
    [InlineData("Goods Button", "Shop Menu")]
    [InlineData("Options Button", "Options Menu")]
    [InlineData("Achievements Button", "Services Menu")]
    public void A_screen_of_the_main_menu_closes_back_to_it(string button, string screen)
    {
        var m = new MenuFixture();
        m.Click(button);
        Assert.True(MenuFixture.Shown(screen));
        m.Escape();
        Assert.False(MenuFixture.Shown(screen));
        Assert.True(MenuFixture.Shown("Main Menu"));
        Assert.False(MenuFixture.Shown("Quit Form"));
    }

    [Fact]
    public void The_language_choice_closes_to_the_options_and_the_forms_before_anything_under_them()
    {
        var m = new MenuFixture();
        m.Click("Options Button");
        m.Click("Language Button");
        m.Escape();
        Assert.True(MenuFixture.Shown("Options Menu"));
        m.Click("Reset Button");
        // The reset form lies over the options, so this press may take the form but must leave the
        // options showing.
        m.Escape();
        Assert.False(MenuFixture.Shown("Reset Form"));
        Assert.True(MenuFixture.Shown("Options Menu"));
    }

    [Fact]
    public void The_deck_builder_is_left_for_the_hero_selection_and_the_back_key_still_works_after()
    {
        var m = new MenuFixture();
        m.Click("Play");
        m.Click("Thief Deck Button");
        Assert.Equal("deck", m.Menu.inMenu);
        // Switched on by hand, so that the later check on activeSelf sees the back key turn it
        // off.
        m.Menu.cardsManagerUI!.SetActive(true);
        m.Escape();
        Assert.False(m.Menu.cardsManagerUI.activeSelf);
        Assert.True(MenuFixture.Shown("Select Hero Menu"));
        // The first of these presses leaves the hero selection and the second asks about quitting.
        // Both would fail if the menu still believed it was in the deck screen.
        m.Escape();
        m.Escape();
        Assert.True(MenuFixture.Shown("Quit Form"));
    }

    [Fact]
    public void Nothing_happens_while_the_loading_screen_shows()
    {
        var m = new MenuFixture();
        m.Click("Play");
        // The load is started and no time is run before the key is pressed. Without the block this
        // press would close the hero selection, as it does in the other tests.
        m.Menu.LoadScene(GameScenes.Game);
        m.Escape();
        Assert.True(MenuFixture.Shown("Select Hero Menu"));
        Assert.False(MenuFixture.Shown("Quit Form"));
    }
}

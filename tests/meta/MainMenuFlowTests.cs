/*
 * Checks the ways through the main menu: whether a run may start, which screen Play leads to, what
 * the saved-run form does, and how the reset wipes and rebuilds the saved data. The tests store
 * their starting values in the MenuFixture callback, since the menu reads them as it opens. They
 * then click or call the menu and compare SavedKeys, the sounds heard, the objects shown and the
 * scene last loaded. Scene changes take time, so a test that expects one runs the clock for some
 * seconds first.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Meta;
using Cryptwick.Scenes;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Meta;

/// <summary>The main menu's gates, the start of a run, the saved-run form and the reset of all progress.</summary>
public sealed class MainMenuFlowTests
{
    private const string Full = "123456789:;<=>?A0000000000000000000";

    [Theory]
    // the thief's deck: 15 cards start the run, 14 are one short, holes and stray characters are not cards
    [InlineData("123456789:;<=>?00000000000000000000", true, "")]
    [InlineData("123456789:;<=>000000000000000000000", false, "-1")]
    [InlineData("1020304050607080900:0;0<0=0>0?0000", true, "")]
    [InlineData("123456789:;<=>zz~~0000000000000000", false, "-1")]
    [InlineData("12300000000000000000000000000000000", false, "-12")]
    public void A_run_starts_only_with_fifteen_cards_in_the_deck(string deck, bool starts, string missing)
    {
        // Cards are counted wherever they stand, so gaps do no harm. The floating text tells how
        // many are short: three cards give 3 - 15 = -12.
        var m = new MenuFixture(() => SavedKeys.CardsDeck2.Set(deck));
        m.Menu.SelectHero("thief");
        // The hero is stored even when the deck is refused; the dungeon is written only when the
        // run starts.
        Assert.Equal("thief", SavedKeys.Hero.Get());
        Assert.Equal(starts ? 1 : 0, m.Heard("dooropen02"));
        Assert.Equal(starts ? 0 : 1, m.Heard("incorrect01"));
        Assert.Equal(starts ? "dng001" : "", SavedKeys.Dungeon.Get());
        if (!starts) Assert.Contains(missing, MenuFixture.FloatingTexts());
        m.Run(4);
        Assert.Equal(starts ? GameScenes.Game : GameScenes.Menu, m.Loading);
    }

    [Fact]
    public void An_unknown_hero_only_refuses()
    {
        // Unlike a short deck, an unknown name must leave the stored hero alone and show no
        // number.
        var m = new MenuFixture(() => SavedKeys.Hero.Set("thief"));
        m.Menu.SelectHero("fighter");
        Assert.Equal(1, m.Heard("incorrect01"));
        Assert.Equal("thief", SavedKeys.Hero.Get());
        Assert.Empty(MenuFixture.FloatingTexts());
    }

    [Theory]
    [InlineData(1, 5, "tutorial")]
    [InlineData(1, 0, "tutorial")]
    [InlineData(0, 5, "form")]
    [InlineData(0, 0, "heroes")]
    public void Play_goes_to_the_tutorial_then_the_saved_run_form_then_the_hero_selection(int tutorial, int saved, string where)
    {
        // The gates are tried in order: a pending tutorial wins even over a saved run, and a saved
        // run wins over the hero selection.
        var m = new MenuFixture(() => { SavedKeys.Tutorial.Set(tutorial); if (saved > 0) MenuFixture.SavedRun(saved); });
        m.Click("Play");
        m.Run(4);
        Assert.Equal(where == "tutorial" ? GameScenes.Tutorial : GameScenes.Menu, m.Loading);
        if (where == "tutorial") return;
        Assert.Equal(where == "form", MenuFixture.Shown("Load Form"));
        Assert.Equal(where == "heroes", MenuFixture.Shown("Select Hero Menu"));
        // the hero selection is a toggle
        if (where != "heroes") return;
        // The default thief deck has 16 cards, one more than a run needs.
        Assert.Equal("16/15", GameObject.Find("Thief Deck Button")!.transform.Find("Cards")!.gameObject.GetComponent<Cryptwick.Engine.UI.Text>()!.text);
        m.Menu.HeroMenuOn();
        Assert.False(MenuFixture.Shown("Select Hero Menu"));
        Assert.True(MenuFixture.Shown("Main Menu"));
    }

    [Theory]
    [InlineData(12, 9, "heroes", 12)]
    [InlineData(12, 20, "heroes", 20)]
    [InlineData(7, 3, "trophies", 7)]
    public void Clearing_a_saved_run_keeps_the_furthest_room_and_lands_where_the_form_was_opened(int room, int maximum, string from, int after)
    {
        // The larger of the two rooms is kept: 12 against 9 gives 12, and 12 against 20 stays 20.
        var m = new MenuFixture(() => { MenuFixture.SavedRun(room); SavedKeys.RoomMaximum.Set(maximum); });
        if (from == "heroes") m.Click("Play"); else m.Click("Trophies Button");
        Assert.True(MenuFixture.Shown("Load Form"));
        // The form takes the place of the screen that was asked for, which appears once the saved
        // run is cleared.
        Assert.False(MenuFixture.Shown(from == "heroes" ? "Select Hero Menu" : "Trophies Menu"));
        m.Click("Clear Button");
        Assert.Equal((0, after), (SavedKeys.SaveContinue.Get(), SavedKeys.RoomMaximum.Get()));
        Assert.False(MenuFixture.Shown("Load Form"));
        Assert.True(MenuFixture.Shown(from == "heroes" ? "Select Hero Menu" : "Trophies Menu"));
    }

    [Fact]
    public void Continuing_restores_the_snapshots_teeth_and_collection_and_closing_the_form_changes_nothing()
    {
        var m = new MenuFixture(() =>
        {
            // The live teeth (500) and those of the snapshot (120) differ, so the checks can tell
            // closing the form from continuing the run.
            MenuFixture.SavedRun(4);
            SavedKeys.Gems.Set(500);
            SavedKeys.GemsSave.Set(120);
            SavedKeys.CardsCollSave.Set("21111111111111111110000000000000000");
        });
        m.Click("Play");
        m.Click("Close Load Form Button");
        Assert.Equal((500, 4), (SavedKeys.Gems.Get(), SavedKeys.SaveContinue.Get()));
        m.Click("Play");
        m.Click("Continue Button");
        Assert.Equal(120, SavedKeys.Gems.Get());
        Assert.Equal("21111111111111111110000000000000000", SavedKeys.CardsColl1.Get());
        m.Run(4);
        Assert.Equal(GameScenes.Game, m.Loading);
    }

    [Fact]
    public void The_reset_deletes_every_key_but_the_eight_kept_and_the_launch_writes_the_defaults_again()
    {
        // Every key first gets a recognisable 7 or "x". The tutorial and the saved run are then
        // set to 0 so that they do not get in the way.
        var m = new MenuFixture(() =>
        {
            foreach (var key in SavedKeys.All)
                if (key.Type == SavedKeyType.Int) Prefs.SetInt(key.Key, 7); else Prefs.SetString(key.Key, "x");
            SavedKeys.ResetGame.Set(SavedDataCatalog.CurrentGeneration);
            SavedKeys.SoundsOn.Set(1);
            SavedKeys.Tutorial.Set(0);
            SavedKeys.SaveContinue.Set(0);
        });
        m.Click("Options Button");
        m.Click("Reset Button");
        // no frame yet: the launch pass would write the defaults again
        Cryptwick.Tests.Scenes.MenuRoute.Click("Reset Yes Button");
        // Ordinal order puts capitals before small letters, which is why "countpos" comes after
        // "TeethBonus".
        var kept = EngineContext.Current.Prefs.Snapshot().Keys.Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(new[] { "GamesServiceOn", "Launch", "ResetGame", "TeethBonus", "countpos", "language", "runepos", "saveBossID" }, kept);
        // A new key that the reset deletes changes this number; one it spares turns up in the list
        // above.
        Assert.Equal(97, SavedDataCatalog.DeletedOnReset.Count());
        Assert.Equal(1, m.Heard("monsterlaugh01"));

        m.Run(0.1);
        Assert.Equal(GameScenes.Initial, m.Loading);
        m.Run(5);
        Assert.Equal(GameScenes.Menu, m.Loading);
        Assert.Equal((100, 3, "0000000000000000"), (SavedKeys.Gems.Get(), SavedKeys.SelectedHero.Get(), SavedKeys.Bosses.Get()));
        // The launch fills in what is missing but must not overwrite the keys that were kept.
        Assert.Equal((7, "x"), (SavedKeys.TeethBonus.Get(), SavedKeys.Language.Get()));
    }

    [Theory]
    [InlineData("0000000000000002", true)]
    [InlineData("0000000000000003", true)]
    [InlineData("0000000000000001", false)]
    [InlineData("22", false)]
    [InlineData("", false)]
    public void The_left_portal_opens_once_the_final_boss_has_fallen_and_a_short_progress_string_reads_as_padded(string bosses, bool open)
    {
        // The sixteenth character decides: 2 or 3 opens the portal, 1 does not. "22" is filled up
        // behind its end, so its last place reads as 0.
        new MenuFixture(() => SavedKeys.Bosses.Set(bosses));
        Assert.Equal(open, MenuFixture.Shown("Portal Left Discovered"));
        Assert.Equal(!open, MenuFixture.Shown("Portal Left Undiscovered"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(6, false)]
    public void Back_from_the_tutorial_the_hero_selection_opens_by_itself(int saved, bool heroes)
    {
        // The "yes" is used up as the menu opens and becomes "no", so the selection opens by
        // itself just once. A saved run still puts its form first.
        new MenuFixture(() => { SavedKeys.TutorialDone.Set("yes"); if (saved > 0) MenuFixture.SavedRun(saved); });
        Assert.Equal("no", SavedKeys.TutorialDone.Get());
        Assert.Equal(heroes, MenuFixture.Shown("Select Hero Menu"));
        Assert.Equal(!heroes, MenuFixture.Shown("Load Form"));
    }

    [Fact]
    public void The_tutorial_banner_follows_the_option_when_the_options_close()
    {
        var m = new MenuFixture();
        Assert.False(MenuFixture.Shown("Tutorial Button Block"));
        m.Click("Options Button");
        // The key changes while the options are open, so the banner can be right only if closing
        // them reads it again.
        SavedKeys.Tutorial.Set(1);
        m.Click("Options Back Button");
        Assert.True(MenuFixture.Shown("Tutorial Button Block"));
    }
}

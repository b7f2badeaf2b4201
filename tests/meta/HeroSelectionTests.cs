/*
 * Drives the hero selection through a complete menu: turning the carousel, the places of the small
 * icons, and the reading and buying of hero levels. OnHeroes stores the values, builds the menu
 * and clicks Play; the tests then act by swipe, key or click and usually run a second so that the
 * slide can end. Results are read from SavedKeys and from the scene objects. Levels are a string
 * with one character per attribute, and a character's distance from its starting value is the
 * number of points bought.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Platform;
using Cryptwick.Meta;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Meta;

/// <summary>The hero carousel: swipes, arrows and keys, the small icons' places, levels and the "+".</summary>
public sealed class HeroSelectionTests
{
    /// <summary>
    /// The saved data must be set in the callback, before the menu is built. Play leads to the
    /// heroes only while no tutorial or saved run stands in the way.
    /// </summary>
    private static MenuFixture OnHeroes(Action? savedData = null)
    {
        var m = new MenuFixture(savedData);
        m.Click("Play");
        return m;
    }

    /// <summary>
    /// Counts on Find answering null for a hero that is not shown. At rest the result should hold a
    /// single name.
    /// </summary>
    private static string[] ActiveHeroes() =>
        Select_Hero_Manager.HeroButtonNames.Where(n => GameObject.Find(n) != null).ToArray();

    [Theory]
    [InlineData(-200f, 2)]
    [InlineData(200f, 4)]
    [InlineData(-199f, 1)]
    [InlineData(199f, 1)]
    public void A_swipe_of_more_than_199_pixels_slides_the_next_or_previous_hero_in(float dx, int selected)
    {
        // From hero 1, a swipe of 200 to the left gives 2 and one to the right wraps round to 4.
        // At 199 either way nothing turns, and the 40 pixels of vertical drift do not matter.
        var m = OnHeroes(() => SavedKeys.SelectedHero.Set(1));
        m.Swipe(new Vector2(0, -100), new Vector2(dx, -60));
        m.Run(1);
        Assert.Equal(selected, SavedKeys.SelectedHero.Get());
        Assert.Equal(new[] { Select_Hero_Manager.HeroButtonNames[selected - 1] }, ActiveHeroes());
        Assert.False(m.Heroes.moving);
    }

    [Theory]
    [InlineData(1, "Button Barbar", "barbar")]
    [InlineData(2, "Button Sorcerer", "sorcerer")]
    [InlineData(3, "Button Thief", "thief")]
    [InlineData(4, "Button Paladin", "paladin")]
    public void The_saved_hero_stands_at_the_centre_and_a_click_on_it_starts_that_hero(int selected, string button, string run)
    {
        var m = OnHeroes(() => SavedKeys.SelectedHero.Set(selected));
        m.Run(1);
        Assert.Equal(new[] { button }, ActiveHeroes());
        Assert.Equal(m.Heroes.positionCenter!.transform.position, GameObject.Find(button)!.transform.position);
        Assert.Equal(Menu_Manager.HeroOf(selected), run);
        // Opening the selection must not alter the saved choice.
        Assert.Equal(selected, SavedKeys.SelectedHero.Get());
        m.Click(button);
        Assert.Equal(run, SavedKeys.Hero.Get());
    }

    [Fact]
    public void A_full_turn_of_the_carousel_passes_the_heroes_in_their_numbers_order()
    {
        var m = OnHeroes(() => SavedKeys.SelectedHero.Set(1));
        var seen = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            m.Click("Right Arrow");
            m.Run(1);
            seen.Add(SavedKeys.SelectedHero.Get());
            // Hero numbers start at 1 and the names array at 0, hence the minus one.
            Assert.Equal(new[] { Select_Hero_Manager.HeroButtonNames[seen[^1] - 1] }, ActiveHeroes());
        }
        Assert.Equal(new[] { 2, 3, 4, 1 }, seen);
    }

    [Fact]
    public void A_release_whose_press_came_before_the_carousel_opened_is_no_swipe()
    {
        var m = new MenuFixture(() => SavedKeys.SelectedHero.Set(1));
        // The pointer travels 400 pixels to the right, enough for a turn to hero 4 if the press
        // were counted. The menu opens while the pointer is still held.
        m.Ctx.Input.InjectPointer(new Vector2(-300, -250), held: true);
        m.Ctx.Frame(draw: false);
        m.Menu.HeroMenuOn();
        m.Run(0.1);
        m.Ctx.Input.InjectPointer(new Vector2(100, -250), held: false);
        m.Run(1);
        Assert.Equal(1, SavedKeys.SelectedHero.Get());
        Assert.False(m.Heroes.moving);
    }

    [Fact]
    public void Keys_and_arrows_turn_it_but_a_second_turn_during_a_slide_is_refused()
    {
        var m = OnHeroes(() => SavedKeys.SelectedHero.Set(3));
        m.Press(Key.Right);
        Assert.True(m.Heroes.moving);
        // Both the direct call and the Left key come during the slide. Had either been queued
        // instead of dropped, the hero would end at 3 again rather than 4.
        m.Heroes.SwitchHero("left");
        m.Press(Key.Left);
        m.Run(1);
        Assert.Equal(4, SavedKeys.SelectedHero.Get());
        Assert.Equal(new[] { "Button Paladin" }, ActiveHeroes());
        m.Click("Left Arrow");
        m.Run(1);
        Assert.Equal(3, SavedKeys.SelectedHero.Get());
    }

    [Fact]
    public void Under_the_hero_information_swipes_and_keys_do_nothing()
    {
        var m = OnHeroes(() => SavedKeys.SelectedHero.Set(1));
        m.Click("Barbar Info Button");
        // This swipe is twice the needed length, so only the open information form can be holding
        // it back.
        m.Swipe(new Vector2(200, 0), new Vector2(-200, 0));
        m.Press(Key.Right);
        m.Run(1);
        Assert.Equal(1, SavedKeys.SelectedHero.Get());
    }

    [Theory]
    [InlineData(3, "Thief Small", "Paladin Small", "Barbar Small", "Sorcerer Small")]
    [InlineData(1, "Barbar Small", "Sorcerer Small", "Thief Small", "Paladin Small")]
    public void The_small_icons_rest_behind_right_centre_and_left_with_the_centre_drawn_behind(int selected, string behind, string right, string centre, string left)
    {
        // The icons follow the hero numbers from the selected one on: behind, right, centre, left.
        // For hero 3 that is 3, 4, 1, 2.
        var m = OnHeroes(() => SavedKeys.SelectedHero.Set(selected));
        var h = m.Heroes;
        Assert.Equal(h.positionSmallLeftBehind!.transform.position, GameObject.Find(behind)!.transform.position);
        Assert.Equal(h.positionSmallRight!.transform.position, GameObject.Find(right)!.transform.position);
        Assert.Equal(h.positionSmallCenter!.transform.position, GameObject.Find(centre)!.transform.position);
        Assert.Equal(h.positionSmallLeft!.transform.position, GameObject.Find(left)!.transform.position);
        Assert.Equal(4, GameObject.Find(centre)!.GetComponent<IconSortingOrder>()!.sortingOrder);
        // Being the first sibling puts the centre icon behind the others in drawing order.
        Assert.Equal(0, GameObject.Find(centre)!.transform.GetSiblingIndex());
    }

    [Theory]
    // teeth, barbarian levels: every attribute bought once costs 200 next
    [InlineData(199, "?21121111", false)]
    [InlineData(200, "?21121111", true)]
    [InlineData(99, ">10010000", false)]
    [InlineData(100, ">10010000", true)]
    [InlineData(999, "A43343333", false)]
    [InlineData(1000, "A43343333", true)]
    public void The_plus_shows_while_the_teeth_cover_the_cheapest_next_point(int teeth, string levels, bool plus)
    {
        // Against the starting string ">10010000", the characters of "?21121111" are each one step
        // up and those of "A43343333" three steps, so the cheapest next points cost 200 and 1000.
        OnHeroes(() => { SavedKeys.SelectedHero.Set(1); SavedKeys.Gems.Set(teeth); SavedKeys.BarbarLevels.Set(levels); });
        Assert.Equal(plus, GameObject.Find("Button Barbar")!.transform.Find("Plus")!.gameObject.activeSelf);
    }

    /// <summary>
    /// From three points on the price stays at 1000, however many more are bought.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 200)]
    [InlineData(2, 500)]
    [InlineData(3, 1000)]
    [InlineData(7, 1000)]
    public void A_point_costs_100_200_500_then_1000_by_the_points_bought(int bought, int price) =>
        Assert.Equal(price, HeroLevels.PriceAfter(bought));

    [Theory]
    [InlineData(">10010000", 1)]
    [InlineData("?10010000", 2)]
    [InlineData("?21121111", 10)]
    public void A_heros_level_is_one_plus_the_points_bought(string levels, int level)
    {
        // "?21121111" has one point in each of its nine attributes, so the level is 1 + 9 = 10.
        OnHeroes(() => { SavedKeys.SelectedHero.Set(1); SavedKeys.BarbarLevels.Set(levels); });
        Assert.Equal(level, HeroLevels.Level(levels, HeroLevels.Barbar));
        Assert.Equal("Level " + level, GameObject.Find("Button Barbar")!.transform.Find("Level")!.gameObject.GetComponent<Cryptwick.Engine.UI.Text>()!.text);
    }

    [Fact]
    public void Buying_a_point_writes_the_next_character_pays_the_shown_price_and_shows_the_new_level()
    {
        // No levels are stored, so the starting string ">10010000" applies and the first point
        // costs 100, which is exactly what is there.
        var m = OnHeroes(() => { SavedKeys.SelectedHero.Set(1); SavedKeys.Gems.Set(100); });
        m.Click("Barbar Info Button");
        m.Click("Lifes Plus Button");
        var values = GameObject.Find("Barbar Value Manager")!.GetComponent<Values_Manager_Script>()!;
        Assert.Equal("Price: 100", values.price!.text);
        m.Click("Doit Button");
        Assert.Equal("?10010000", SavedKeys.BarbarLevels.Get());
        Assert.Equal(0, SavedKeys.Gems.Get());
        // A character's value is its distance from '0': '>' is 14 and '?' is 15.
        Assert.Equal("15 life", values.lifeValue!.text);
        Assert.True(values.levelUp!.activeSelf);
        Assert.True(values.barbarPortret!.activeSelf);
        m.Run(2);
        Assert.Equal("Level 2", values.heroLevelUpText!.text);
        // With no teeth left the plus buttons must go dead at once.
        Assert.All(new[] { values.lifePlusButton, values.attackPlusButton }, b => Assert.False(b!.interactable));
    }

    [Fact]
    public void A_purchase_checks_the_teeth_again_and_never_buys_on_credit()
    {
        // 150 teeth are enough when the form opens; the price is checked again at the moment of
        // buying, and a refusal leaves both levels and teeth alone.
        var m = OnHeroes(() => { SavedKeys.SelectedHero.Set(1); SavedKeys.Gems.Set(150); });
        m.Click("Barbar Info Button");
        m.Click("Coins Plus Button");
        // the teeth went elsewhere while the form was open
        SavedKeys.Gems.Set(40);
        m.Click("Doit Button");
        Assert.Equal((">10010000", 40), (SavedKeys.BarbarLevels.Get(), SavedKeys.Gems.Get()));
        Assert.Equal(1, m.Heard("incorrect01"));
        Assert.False(GameObject.Find("Barbar Value Manager")!.GetComponent<Values_Manager_Script>()!.levelUp!.activeSelf);
    }

    [Fact]
    public void Coins_show_ten_times_the_stored_value_and_an_unknown_price_is_zero()
    {
        // The fourth character holds the coins. Its 1 shows as 10 coins and is one point above the
        // start, so the next costs 200.
        var m = OnHeroes(() => { SavedKeys.SelectedHero.Set(1); SavedKeys.BarbarLevels.Set(">10110000"); });
        m.Click("Barbar Info Button");
        var values = GameObject.Find("Barbar Value Manager")!.GetComponent<Values_Manager_Script>()!;
        Assert.Equal("10 starting coins", values.coinsValue!.text);
        // An unknown attribute name gives 0 instead of throwing.
        Assert.Equal(0, values.ShowPrice("nothingValue"));
        Assert.Equal(200, values.ShowPrice("coinsValue"));
    }
}

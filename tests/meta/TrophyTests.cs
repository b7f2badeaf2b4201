/*
 * Checks what trophies and teeth rewards do on two fixtures. The trophy room tests prepare saved
 * keys in the callback given to MenuFixture, open the room through its button, then read the
 * results back from the saved keys, the sounds heard and the scene objects. The window, popup and
 * stand tests build a BattleFixture and attach the component under test by hand. Time passes only
 * through the fixtures' Run, so expected counts and delays follow from the seconds run.
 */
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Shell;
using Cryptwick.Tests.Battle;

namespace Cryptwick.Tests.Meta;

/// <summary>The trophy room's payouts, its counter and mark, the dungeon's trophy window and teeth popup.</summary>
public sealed class TrophyTests
{
    /// <summary>
    /// The first character of bosses is boss 1's state and kills1 its unpaid kills. The default of
    /// 50 gems is the base that the payout test adds to.
    /// </summary>
    private static MenuFixture InTrophyRoom(string bosses, int kills1, int gems = 50)
    {
        var m = new MenuFixture(() => { SavedKeys.Bosses.Set(bosses); SavedKeys.BossKillsOf(1).Set(kills1); SavedKeys.Gems.Set(gems); });
        m.Click("Trophies Button");
        return m;
    }

    /// <summary>
    /// The two-digit format matters, since boss 1's object is "Trophy 01". A null result means that
    /// the trophy offers nothing to collect, while a missing trophy object throws.
    /// </summary>
    private static GameObject? BonusButton(int boss) =>
        GameObject.Find("Trophy " + boss.ToString("00"))!.GetComponentsInChildren<Button>().FirstOrDefault()?.gameObject;

    /// <summary>
    /// State 2 pays the base as well as the kills: 10 + 3 = 13 takes 50 gems to 63 and turns the
    /// state into 3. From then on only kills count, so 2 kills pay 2. State 1 offers nothing even
    /// with 4 kills.
    /// </summary>
    [Theory]
    // boss 1's base bonus is 10
    [InlineData("2", 3, "+13", 13)]
    [InlineData("3", 2, "+2", 2)]
    [InlineData("3", 0, null, 0)]
    [InlineData("1", 4, null, 0)]
    [InlineData("0", 0, null, 0)]
    public void A_won_trophy_pays_its_base_and_unpaid_kills_then_only_the_kills(string state, int kills, string? offer, int paid)
    {
        var m = InTrophyRoom(state, kills);
        var trophy = GameObject.Find("Trophy 01")!;
        var won = state is "2" or "3";
        Assert.Equal(won, trophy.GetComponent<Trophy_Script>()!.container!.activeSelf);
        var button = BonusButton(1);
        Assert.Equal(offer, button?.transform.Find("Bonus Text")!.gameObject.GetComponent<Text>()!.text);
        // Rows that expect no offer end here; the comparison above has already failed if a button
        // was present for them, or absent for the others.
        if (button == null) return;
        button.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(50 + paid, SavedKeys.Gems.Get());
        Assert.Equal('3', SavedKeys.Bosses.Get()[0]);
        Assert.Equal(0, SavedKeys.BossKillsOf(1).Get());
        // One confirm01 is discounted, so the sound must have been heard twice in total, and
        // celebration01 once.
        Assert.Equal((1, 1), (m.Heard("celebration01"), m.Heard("confirm01") - 1));
        Assert.Null(BonusButton(1));
        Assert.NotNull(trophy.transform.Find("Stamp(Clone)"));
    }

    [Fact]
    public void The_counter_climbs_a_tooth_every_fifth_of_a_second_after_a_payment()
    {
        var m = InTrophyRoom("2", 0, gems: 5);
        BonusButton(1)!.GetComponent<Button>()!.onClick.Invoke();
        var counter = GameObject.Find("Gems Counter")!.GetComponent<Text>()!;
        // The payment takes 5 gems to 15. At 0.2 seconds a tooth, 1.05 seconds gives about five
        // steps, so the text is near 10 and the range allows one step either way. Two more seconds
        // are enough to reach 15, where it must stop.
        m.Run(1.05);
        var shown = int.Parse(counter.text);
        Assert.InRange(shown, 9, 11);
        m.Run(2);
        Assert.Equal("15", counter.text);
    }

    [Fact]
    public void The_menus_mark_shows_while_kills_are_unpaid_and_goes_when_the_room_closes_after_paying()
    {
        var m = InTrophyRoom("2", 1);
        BonusButton(1)!.GetComponent<Button>()!.onClick.Invoke();
        m.Click("Trophies Back Button");
        Assert.False(MenuFixture.Shown("Teeth Indicator"));

        // A second menu is built with a kill of another boss, showing that the mark does not
        // depend on boss 1 alone.
        new MenuFixture(() => SavedKeys.BossKillsOf(7).Set(1));
        Assert.True(MenuFixture.Shown("Teeth Indicator"));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(16, true)]
    public void Closing_the_trophy_window_unlocks_the_bosses_achievement_and_after_the_final_boss_starts_the_outro(int boss, bool outro)
    {
        var b = new BattleFixture();
        var services = new GameObject("Games Service").AddComponent<GooglePlayServices>();
        b.Run(0.1);
        // Handing this manager to the controller lets the test read outroStarted from the same
        // instance that closing the window uses.
        var manager = new GameObject(Outro_Manager.ObjectName).AddComponent<Outro_Manager>();
        b.Gc.outroManager = manager;
        b.Gc.bossID = boss;
        b.Gc.trophyScreen!.SetActive(true);
        GameObject.Find(Buttons_Manager.ObjectName)!.GetComponent<Buttons_Manager>()!.CloseTrophyWindow();
        Assert.False(b.Gc.trophyScreen.activeSelf);
        Assert.Equal(outro, manager.outroStarted);
        Assert.True(services.Client.IsUnlocked(ServiceCatalog.TrophyAchievement(boss)));
        Assert.Equal(1, b.Heard("collect01"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_teeth_popup_names_the_raised_reward_only_when_it_was_not_paid_and_goes_after_10_seconds(int teethBonus, bool hint)
    {
        var b = new BattleFixture(() => SavedKeys.TeethBonus.Set(teethBonus));
        var popup = new GameObject("Popup").AddComponent<TeetCountPreview_Script>();
        popup.normal = new GameObject("Normal");
        popup.nobles = new GameObject("Nobles");
        popup.normalTeethText = GameObject.Child(popup.normal.transform, "Text").AddComponent<Text>();
        // The checks bracket two moments: at 4.9 seconds the hint is hidden and at 5.2 it is
        // decided; at 9.95 the popup still exists and at 10.05 it is gone.
        b.Run(4.9);
        Assert.False(popup.nobles.activeSelf);
        b.Run(0.3);
        Assert.Equal(hint, popup.nobles.activeSelf);
        Assert.Equal(hint ? 2 : 1, b.Heard("magic01"));
        b.Run(4.75);
        Assert.True(popup.Exists());
        b.Run(0.1);
        Assert.False(popup.Exists());
    }

    [Fact]
    public void The_trophy_stand_shows_one_bosses_trophy_at_a_time()
    {
        new BattleFixture();
        var stand = new GameObject("Stand").AddComponent<trophy_show>();
        for (var i = 0; i < 16; i++) { stand.trophies[i] = GameObject.Template("Trophy " + (i + 1)); stand.trophies[i]!.tag = Tags.Trophy; }
        stand.ShowBossTrophy(3);
        stand.ShowBossTrophy(7);
        Assert.Equal(new[] { "Trophy 7(Clone)" }, GameObject.FindGameObjectsWithTag(Tags.Trophy).Select(t => t.name).ToArray());
        // Boss 17 has no entry among the sixteen, yet the call must still clear trophy 7 from the
        // stand.
        stand.ShowBossTrophy(17);
        Assert.Empty(GameObject.FindGameObjectsWithTag(Tags.Trophy));
    }
}

/*
 * Checks battle and menu screens in small scenes built by hand. A BattleFixture supplies the
 * running battle, its callback the saved data, and a test adds bare objects under the names, tags
 * or fields the managers use. Results are read from preferences, the battle's fields and the state
 * of the objects. The last test needs no scene and only counts the cards in a deck string.
 */
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Tests.Battle;

namespace Cryptwick.Tests.Meta;

public sealed class MenuStandInTests
{
    [Fact]
    public void Closing_the_between_rooms_map_is_refused_while_a_tunnel_offer_is_shown()
    {
        var b = new BattleFixture();
        var panel = new GameObject("Map Background");
        panel.AddComponent<Button>();
        // An object of this name in the scene is enough to make TurnOffMap refuse; it needs no
        // component.
        var offer = new GameObject("Digging Button(Clone)");
        b.Gc.pause = true;
        var buttons = GameObject.Find("Buttons Manager")!.GetComponent<Buttons_Manager>()!;
        // The count is taken beforehand, so the check measures only the sound of this one refusal.
        var refused = b.Heard("incorrect01");
        buttons.TurnOffMap(panel);
        Assert.Equal(1, b.Heard("incorrect01") - refused);
        Assert.True(b.Gc.pause);
        Assert.True(panel.GetComponent<Button>()!.interactable);

        // No frame passes before the second call, so the offer must be out of the manager's sight
        // as soon as it is destroyed.
        GameObject.Destroy(offer);
        buttons.TurnOffMap(panel);
        Assert.False(panel.GetComponent<Button>()!.interactable);
        Assert.False(b.Gc.pause);   // no fold to wait for without a figure
        Assert.False(panel.activeSelf);
    }

    /// <summary>
    /// The window closes for both bosses, but only boss 16 sets off the outro.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(16, true)]
    public void Closing_the_trophy_window_after_the_final_boss_starts_the_outro(int boss, bool outro)
    {
        var b = new BattleFixture();
        var manager = new GameObject("Outro Manager").AddComponent<Outro_Manager>();
        b.Gc.outroManager = manager;
        b.Gc.bossID = boss;
        b.Gc.trophyScreen!.SetActive(true);
        GameObject.Find("Buttons Manager")!.GetComponent<Buttons_Manager>()!.CloseTrophyWindow();
        Assert.False(b.Gc.trophyScreen.activeSelf);
        Assert.Equal(outro, manager.outroStarted);
    }

    [Fact]
    public void The_trophy_stand_shows_one_boss_trophy_at_a_time()
    {
        new BattleFixture();
        var stand = new GameObject("Stand").AddComponent<trophy_show>();
        // A trophy sits one place below its boss number: boss 7 takes index 6, which holds Trophy
        // 7. The copy on the stand keeps the tag, and the tag is how the checks find it.
        for (var i = 0; i < 16; i++) { stand.trophies[i] = GameObject.Template("Trophy " + (i + 1)); stand.trophies[i]!.tag = "trophy"; }
        stand.ShowBossTrophy(3);
        stand.ShowBossTrophy(7);
        Assert.Equal(new[] { "Trophy 7(Clone)" }, GameObject.FindGameObjectsWithTag("trophy").Select(t => t.name).ToArray());
        // Boss 17 lies past the 16 trophies, so trophy 7 is cleared away and nothing takes its
        // place.
        stand.ShowBossTrophy(17);
        Assert.Empty(GameObject.FindGameObjectsWithTag("trophy"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_reward_popup_names_the_raised_reward_only_when_it_was_not_paid_and_goes_after_10_seconds(int teethBonus, bool hint)
    {
        var b = new BattleFixture(() => Prefs.SetInt("TeethBonus", teethBonus));
        var popup = new GameObject("Popup").AddComponent<TeetCountPreview_Script>();
        popup.mainPart = new GameObject("Main");
        popup.hintPart = new GameObject("Hint");
        // The checks fall at 4.9, 5.2 and 10.2 s, just around the popup's two steps at 5 and 10 s.
        // The hint appears at the first step only if TeethBonus is 0.
        b.Run(4.9);
        Assert.False(popup.hintPart.activeSelf);
        b.Run(0.3);
        Assert.Equal(hint, popup.hintPart.activeSelf);
        b.Run(5);
        Assert.False(popup.Exists());
    }

    [Fact]
    public void The_victory_statistics_count_the_final_room_once_and_raise_the_beaten_records()
    {
        var b = new BattleFixture(() => { Prefs.SetInt("roomsRecord", 30); Prefs.SetInt("damageRecord", 10); Prefs.SetInt("coinsRecord", 500); });
        var gc = b.Gc;
        (gc.gameRooms, gc.gameDamage, gc.gameCoins) = (48, -60, 200);
        var panel = new GameObject("Outro Paper");
        // Hidden before the component is added, so that its counting waits for the first showing.
        panel.SetActive(false);
        var stats = panel.AddComponent<Statistics_Outro>();
        panel.SetActive(true);
        panel.SetActive(false);
        // Showing the panel again must not count again: 48 rooms become 49, not 50. Damage of -60
        // meets the record as 60, and 200 coins leave the record of 500 as it was.
        panel.SetActive(true);
        Assert.Equal(49, gc.gameRooms);
        Assert.Equal((49, 30), (Prefs.GetInt("roomsRecord", 0), gc.gameRoomsOR));
        Assert.Equal((60, 10), (Prefs.GetInt("damageRecord", 0), gc.gameDamageOR));
        Assert.Equal((500, 0), (Prefs.GetInt("coinsRecord", 0), gc.gameCoinsOR));
        Assert.NotNull(stats);
    }

    [Fact]
    public void Continuing_a_saved_run_puts_back_the_teeth_and_the_collection_of_its_snapshot()
    {
        new BattleFixture(() =>
        {
            // The present value differs from the snapshot on purpose: 500 must fall back to 120.
            Prefs.SetInt("gems", 500);
            Prefs.SetInt("gemsSave", 120);
            Prefs.SetString("cardsCollSave", "21111111111111111110000000000000000");
        });
        new GameObject("Menu Manager").AddComponent<Menu_Manager>().ContinueAdventure();
        Assert.Equal(120, Prefs.GetInt("gems", 0));
        Assert.Equal("21111111111111111110000000000000000", Prefs.GetString("cardsColl1", ""));
    }

    /// <summary>
    /// Codes run in character order from 1 to S, and 0 is an empty place. The first deck holds 1 to
    /// 9 and the six characters from : to ?, which makes 15.
    /// </summary>
    [Theory]
    [InlineData("123456789:;<=>?00000000000000000000", 15)]
    [InlineData("1234000000000000000000000000000000S", 5)]
    [InlineData("", 0)]
    public void Cards_in_a_deck_string_are_its_codes_1_to_S(string deck, int cards) => Assert.Equal(cards, Menu_Manager.NoZerosInString(deck));
}

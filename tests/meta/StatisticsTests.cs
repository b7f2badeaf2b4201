/*
 * Tests the end of a run from the bare arithmetic up to the panels. RunScore gives the score, the
 * bonus and the comparison with a record; the two panels add the saved data, the texts and the
 * exit button. Panel builds a hidden panel with its parts, and showing it starts a timed sequence:
 * tallies first, then score, payment and exit. Hiding and showing it again must not count or pay
 * twice.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Shell;
using Cryptwick.Tests.Battle;

namespace Cryptwick.Tests.Meta;

/// <summary>The end-of-run panels: tallies against records, the score and its bonus, paid once.</summary>
public sealed class StatisticsTests
{
    /// <summary>
    /// After a defeat only full hundreds of coins count, two points each: 350 coins give 6, the
    /// other tallies 83 and damage of 40 another 80, together 169. After a victory each coin is a
    /// point. The bonus drops the remainder, so 99 points pay nothing.
    /// </summary>
    [Theory]
    // victory, coins, kills, rooms, teeth, loot, tiles, damage → S, B
    [InlineData(false, 199, 0, 0, 0, 0, 0, 0, 2, 0)]
    [InlineData(true, 199, 0, 0, 0, 0, 0, 0, 199, 1)]
    [InlineData(false, 350, 4, 6, 20, 3, 50, -40, 169, 1)]
    [InlineData(false, 350, 4, 6, 20, 3, 50, 40, 169, 1)]
    [InlineData(false, 0, 10, 9, 30, 10, 40, 0, 99, 0)]
    [InlineData(true, 1000, 12, 49, 300, 40, 600, -500, 3001, 30)]
    public void The_score_counts_coins_by_the_ending_and_damage_twice_and_pays_a_tooth_per_hundred(
        bool victory, int coins, int kills, int rooms, int teeth, int loot, int tiles, int damage, int score, int bonus)
    {
        var s = RunScore.Score(victory, coins, kills, rooms, teeth, loot, tiles, damage);
        Assert.Equal(score, s);
        Assert.Equal(bonus, RunScore.Bonus(s));
    }

    /// <summary>
    /// An equal tally does not beat the record and gives null. Beating a record of 0 does count,
    /// but its suffix is empty, as there was nothing worth naming.
    /// </summary>
    [Theory]
    [InlineData(12, 15, 15, " >12")]
    [InlineData(0, 15, 15, "")]
    [InlineData(15, 15, 15, null)]
    [InlineData(20, 15, 20, null)]
    public void A_record_falls_only_to_a_higher_tally_and_names_what_it_beat_from_1(int record, int tally, int after, string? suffix)
    {
        var r = record;
        var beaten = RunScore.Beat(tally, ref r);
        Assert.Equal(after, r);
        Assert.Equal(suffix, beaten is { } b ? RunScore.Suffix(b) : null);
    }

    /// <summary>
    /// Builds the panel hidden and fills in its texts and button before handing it over, since the
    /// sequence needs them once the panel is shown. The caller sets the tallies in between.
    /// </summary>
    private static (BattleFixture b, T panel, Button exit) Panel<T>(Action savedData) where T : StatisticsPanel, new()
    {
        var b = new BattleFixture(savedData);
        var paper = new GameObject("Paper");
        paper.SetActive(false);
        var panel = paper.AddComponent<T>();
        panel.statisticsText = GameObject.Child(paper.transform, "Statistics Text").AddComponent<Text>();
        panel.scoreText = GameObject.Child(paper.transform, "Score Text").AddComponent<Text>();
        panel.teethText = GameObject.Child(paper.transform, "Teeth Counter").AddComponent<Text>();
        var exit = new GameObject("Exit").AddComponent<Button>();
        panel.exitButton = exit;
        return (b, panel, exit);
    }

    [Fact]
    public void Game_over_shows_the_tallies_then_scores_writes_the_records_and_pays_its_teeth_once()
    {
        var (b, panel, exit) = Panel<Statistics>(() =>
        {
            SavedKeys.Gems.Set(40);
            SavedKeys.Records[3].Set(12);
            SavedKeys.ScoreRecord.Set(150);
            SavedKeys.BonusRecord.Set(0);
            SavedKeys.TotalScore.Set(1000);
        });
        // gameKillsOR keeps the old record of 12, while the saved one is raised to 15 below, as if
        // during the run. The panel can then show both: record 15 and >12.
        var gc = b.Gc;
        (gc.gameKills, gc.gameKillsOR, gc.gameCoins, gc.gameRooms, gc.gameTeeth, gc.gameLoot, gc.gameTiles, gc.gameDamage) = (15, 12, 250, 8, 30, 5, 60, 40);
        SavedKeys.Records[3].Set(15);
        panel.gameObject.SetActive(true);
        // At 1.5 s only the tallies stand; the exit stays locked until the score is written and
        // paid, which the next check finds done at 2.5 s.
        b.Run(1.5);
        Assert.StartsWith("Monsters slain ... 15 (record 15) >12\n\nRooms ... 8 (record 0)\n\n", panel.statisticsText!.text);
        Assert.False(exit.interactable);

        b.Run(1);
        // 2 × 2 coin points + 15 + 8 + 30 + 5 + 60 + 2 × 40
        Assert.Equal((202, 1202, 2), (SavedKeys.ScoreRecord.Get(), SavedKeys.TotalScore.Get(), SavedKeys.BonusRecord.Get()));
        // The score of 202 pays 2 teeth on top of the 40 saved.
        Assert.Equal(42, SavedKeys.Gems.Get());
        Assert.Contains("Score ... 202 (record 202) >150", panel.scoreText!.text);
        Assert.Contains("Bonus ... 2 teeth (record 2)\n", panel.scoreText.text);
        Assert.EndsWith("Total score... 1202", panel.scoreText.text);
        Assert.True(exit.interactable);
        // The counter on the panel reaches the new sum later than the saved value does, hence one
        // more second.
        b.Run(1);
        Assert.Equal("42", panel.teethText!.text);

        // A second showing, given time for the whole sequence, must leave teeth and total score as
        // they were.
        panel.gameObject.SetActive(false);
        panel.gameObject.SetActive(true);
        b.Run(3);
        Assert.Equal((42, 1202), (SavedKeys.Gems.Get(), SavedKeys.TotalScore.Get()));
    }

    [Fact]
    public void Victory_counts_the_final_room_once_raises_the_beaten_records_and_waits_with_its_exit()
    {
        // The saved records belong to rooms (4), damage (7) and coins (0), as the checks below
        // pair them.
        var (b, panel, exit) = Panel<Statistics_Outro>(() => { SavedKeys.Records[4].Set(30); SavedKeys.Records[7].Set(10); SavedKeys.Records[0].Set(500); });
        var gc = b.Gc;
        (gc.gameRooms, gc.gameDamage, gc.gameCoins) = (48, -60, 200);
        panel.gameObject.SetActive(true);
        // Hiding and showing the panel before any frame has run must still add the final room just
        // once, 48 to 49.
        panel.gameObject.SetActive(false);
        panel.gameObject.SetActive(true);
        b.Run(0.5);
        Assert.Equal(49, gc.gameRooms);
        Assert.Equal((49, 30), (SavedKeys.Records[4].Get(), gc.gameRoomsOR));
        Assert.Equal((60, 10), (SavedKeys.Records[7].Get(), gc.gameDamageOR));
        // 200 coins do not reach the record of 500, so the record stays and the old-record field
        // is left at 0.
        Assert.Equal((500, 0), (SavedKeys.Records[0].Get(), gc.gameCoinsOR));
        Assert.False(exit.interactable);
        b.Run(2);
        // 200 coin points + 49 rooms + 2 × 60
        Assert.Equal(369, SavedKeys.ScoreRecord.Get());
        Assert.True(exit.interactable);
    }
}

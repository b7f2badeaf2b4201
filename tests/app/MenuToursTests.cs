/*
 * Runs scripts from the docs folder against prepared prefs.json files and checks the saved values
 * afterwards. Each test seeds a TempDir, starts the game headless through GameProcess.Run and
 * requires exit code 0 before reading the store. The second test makes two runs on one folder, so
 * the later run starts from what the earlier one saved.
 */
using System.Text.Json;

namespace Cryptwick.Tests.App;

/// <summary>The README's menu tours, run by the real program headless on the data folders the README prepares.</summary>
public sealed class MenuToursTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(180);

    /// <summary>
    /// Reads the file anew on each call, so the values are those of the latest finished run.
    /// </summary>
    private static JsonElement Prefs(TempDir dir) => JsonDocument.Parse(File.ReadAllText(dir.File("prefs.json"))).RootElement;

    private static string Doc(string name) => Path.Combine(GameProcess.RepoRoot(), "docs", name);

    [Fact]
    public void The_menu_tour_refuses_the_short_deck_and_ends_the_paladins_run_in_its_statistics_back_in_the_menu()
    {
        using var dir = new TempDir();
        File.WriteAllText(dir.File("prefs.json"),
            """{"ResetGame": 10, "Tutorial": 0, "cardsDeck2": "123456789:;<A0000000000000000000000", "paladynLevels": "110010000"}""");
        var r = GameProcess.Run(["--headless", "--seed", "4", "--data-dir", dir.Path, "--script", Doc("menu-tour.txt")], Timeout);
        Assert.True(r.ExitCode == 0, r.Stderr);
        var prefs = Prefs(dir);
        Assert.Equal("paladin", prefs.GetProperty("hero").GetString());
        Assert.Equal(1, prefs.GetProperty("dead").GetInt32());
        var score = prefs.GetProperty("scoreRecord").GetInt32();
        Assert.True(score > 0);
        // The seeded store holds no earlier score, so after one run the total and the record must
        // agree.
        Assert.Equal(score, prefs.GetProperty("totalScore").GetInt32());
        Assert.True(prefs.GetProperty("tilesRecord").GetInt32() > 0);
        // The starting 100 gems grow by one per full hundred points plus the teeth. A score of
        // 1234 with 7 teeth gives 100 + 12 + 7 = 119, the division dropping the remainder.
        Assert.Equal(100 + score / 100 + prefs.GetProperty("teethRecord").GetInt32(), prefs.GetProperty("gems").GetInt32());
    }

    [Fact]
    public void The_saved_run_is_continued_with_its_teeth_and_cleared_on_the_next_start()
    {
        using var dir = new TempDir();
        File.WriteAllText(dir.File("prefs.json"),
            """{"ResetGame": 10, "Tutorial": 0, "gems": 500, "gemsSave": 140, "saveContinue": 6, "saveRoom": 3, "HeroType": "thief", "Dungeon": "dng001", "saveHeroLife": 9, "saveHeroMaxLife": 10, "saveHeroAttack": 2, "saveBossID": 2, "saveBossLife": 6, "saveBossAttack": 2}""");
        var continued = GameProcess.Run(["--headless", "--data-dir", dir.Path, "--script", Doc("saved-run.txt")], Timeout);
        Assert.True(continued.ExitCode == 0, continued.Stderr);
        // The purse goes from 500 to the run's saved 140, while saveContinue keeps its 6.
        Assert.Equal((140, 6), (Prefs(dir).GetProperty("gems").GetInt32(), Prefs(dir).GetProperty("saveContinue").GetInt32()));

        var cleared = GameProcess.Run(["--headless", "--data-dir", dir.Path, "--script", Doc("clear-run.txt")], Timeout);
        Assert.True(cleared.ExitCode == 0, cleared.Stderr);
        // Clearing zeroes saveContinue, and RoomMaximum takes the 6 it held, not the 3 of
        // saveRoom.
        Assert.Equal((0, 6), (Prefs(dir).GetProperty("saveContinue").GetInt32(), Prefs(dir).GetProperty("RoomMaximum").GetInt32()));
    }
}

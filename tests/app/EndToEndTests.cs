/*
 * Starts the built game through GameProcess.Run with a fresh TempDir as its data folder, then
 * judges the run from outside: exit code, error output, and the files left in the folder. Tests
 * that need a certain starting state write prefs.json or a script before the start. The failure
 * cases expect a non-zero status together with a readable reason. The last test opens a real
 * window, under xvfb when DISPLAY is empty, and inspects its screenshot.
 */
using System.Text.Json;

namespace Cryptwick.Tests.App;

/// <summary>The real program, started as a player or a benchmark would start it.</summary>
public sealed class EndToEndTests
{
    /// <summary>
    /// A limit for one process, not for a whole test; when it passes, Run kills the game and
    /// throws.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);

    [Fact]
    public void A_fresh_headless_start_runs_the_launch_pass_reaches_the_menu_and_saves()
    {
        using var dir = new TempDir();
        // a player who has been through the tutorial already; everything else is fresh
        File.WriteAllText(dir.File("prefs.json"), "{\"ResetGame\": 10, \"Tutorial\": 0}");
        // The paths are filled in by interpolation, so the dumps land in the test's own folder and
        // vanish with it.
        File.WriteAllText(dir.File("tour.txt"), $"""
            # launch, menu, the hero selection, into the dungeon and out
            scene Menu
            dump-prefs {dir.File("menu-prefs.json")}
            dump-scene {dir.File("menu-scene.json")}
            click Play
            click Button Thief
            scene Game
            quit
            """);
        var r = GameProcess.Run(["--headless", "--data-dir", dir.Path, "--script", dir.File("tour.txt"), "--seed", "3",
            "--device-language", "German", "--stats", dir.File("stats.json")], Timeout);
        // Checked before the files are opened, so a failed run reports the game's own error output
        // instead of a missing or stale file.
        Assert.True(r.ExitCode == 0, r.Stderr);

        using var prefs = JsonDocument.Parse(File.ReadAllText(dir.File("prefs.json")));
        var root = prefs.RootElement;
        // The seeded value must survive the run, while the keys checked below were not in the
        // seeded file and so come from the game.
        Assert.Equal(10, root.GetProperty("ResetGame").GetInt32());
        // Follows from the device language German given on the command line; the caption check
        // further down shows that the menu uses it too.
        Assert.Equal("de", root.GetProperty("language").GetString());
        // 1 from the launch until the dungeon first starts, which the tour enters
        Assert.Equal(0, root.GetProperty("Launch").GetInt32());
        Assert.Equal("thief", root.GetProperty("hero").GetString());
        Assert.Equal("dng001", root.GetProperty("Dungeon").GetString());
        Assert.Equal(100, root.GetProperty("gems").GetInt32());
        Assert.Equal(":10010000", root.GetProperty("thiefLevels").GetString());
        Assert.Equal(JsonValueKind.Number, root.GetProperty("SelectedHero").ValueKind);
        // The key must be absent altogether; a stored zero or empty value would fail here.
        Assert.False(root.TryGetProperty("runepos", out _));

        var scene = File.ReadAllText(dir.File("menu-scene.json"));
        Assert.Contains("\"Play\"", scene);
        Assert.Contains("Spielen", scene); // the German caption
        using var stats = JsonDocument.Parse(File.ReadAllText(dir.File("stats.json")));
        Assert.True(stats.RootElement.GetProperty("frames").GetInt64() > 120);
        Assert.True(stats.RootElement.GetProperty("startToMenuMs").GetDouble() > 0);
        Assert.True(File.Exists(dir.File("cryptwick.log")));
    }

    [Fact]
    public void A_damaged_store_is_moved_aside_and_the_game_starts_fresh()
    {
        using var dir = new TempDir();
        // The text breaks off after a readable gems value of 5. Expecting 100 below proves that
        // the game takes nothing from the damaged file and falls back to its starting amount.
        File.WriteAllText(dir.File("prefs.json"), "{\"gems\": 5, broken");
        var r = GameProcess.Run(["--headless", "--data-dir", dir.Path, "--seconds", "1"], Timeout);
        Assert.True(r.ExitCode == 0, r.Stderr);
        // Exactly one moved copy must exist; its suffix is left open by the pattern.
        Assert.Single(Directory.GetFiles(dir.Path, "prefs.json.damaged-*"));
        using var prefs = JsonDocument.Parse(File.ReadAllText(dir.File("prefs.json")));
        Assert.Equal(100, prefs.RootElement.GetProperty("gems").GetInt32());
    }

    [Fact]
    public void A_save_that_cannot_be_written_ends_with_a_non_zero_status_and_says_why()
    {
        using var dir = new TempDir();
        // A folder occupying the file's name makes the write fail whatever rights the user running
        // the test has.
        Directory.CreateDirectory(dir.File("prefs.json"));
        var r = GameProcess.Run(["--headless", "--data-dir", dir.Path, "--seconds", "2"], Timeout);
        Assert.NotEqual(0, r.ExitCode);
        Assert.Contains("saved data could not be written", r.Stderr);
        Assert.Contains("saved data could not be written", File.ReadAllText(dir.File("cryptwick.log")));
    }

    [Fact]
    public void Without_a_display_the_reason_is_logged_and_no_data_folder_is_made()
    {
        using var dir = new TempDir();
        // Both variables are blanked because the child otherwise inherits the environment of the
        // test run, which may well have a display.
        var noDisplay = new Dictionary<string, string?> { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "" };
        // Only a path is formed here; the folder must still be missing after the refused start.
        var fresh = dir.File("never-made");
        var r = GameProcess.Run(["--data-dir", fresh, "--seconds", "1"], Timeout, env: noDisplay);
        Assert.NotEqual(0, r.ExitCode);
        Assert.Contains("DISPLAY is not set", r.Stderr);
        Assert.False(Directory.Exists(fresh));

        // Run again with a folder that already exists, because the log can be checked only where
        // there is a place to write it.
        r = GameProcess.Run(["--data-dir", dir.Path, "--seconds", "1"], Timeout, env: noDisplay);
        Assert.NotEqual(0, r.ExitCode);
        Assert.Contains("DISPLAY is not set", File.ReadAllText(dir.File("cryptwick.log")));

        // a display that is named but cannot be reached is refused the same way, not a crash
        r = GameProcess.Run(["--data-dir", dir.Path, "--seconds", "1"], Timeout, env: new Dictionary<string, string?> { ["DISPLAY"] = ":97531" });
        // The exact status 1 separates an orderly refusal from a crash, which would end with some
        // other code.
        Assert.Equal(1, r.ExitCode);
        Assert.Contains(":97531 cannot be opened", File.ReadAllText(dir.File("cryptwick.log")));
    }

    [Theory]
    [InlineData("--no-such-option")]
    [InlineData("--seconds", "soon")]
    [InlineData("--device-language", "Klingon")]
    public void Bad_options_are_refused_with_a_reason(params string[] args)
    {
        using var dir = new TempDir();
        // The tested words follow options that are valid in the other tests, so a refusal can be
        // put down to them.
        var r = GameProcess.Run(["--headless", "--data-dir", dir.Path, .. args], Timeout);
        Assert.NotEqual(0, r.ExitCode);
        Assert.Contains("cryptwick:", r.Stderr);
    }

    [Fact]
    public void A_click_on_nothing_fails_the_script_clearly()
    {
        using var dir = new TempDir();
        // The name holds a space and no quotes, and the error must repeat the command as written
        // so that the failing script line can be found.
        File.WriteAllText(dir.File("s.txt"), "scene Menu\nclick Nonexistent Button\n");
        var r = GameProcess.Run(["--headless", "--data-dir", dir.Path, "--script", dir.File("s.txt")], Timeout);
        Assert.NotEqual(0, r.ExitCode);
        Assert.Contains("click Nonexistent Button", r.Stderr);
    }

    [WindowFact]
    public void The_window_opens_reaches_the_menu_and_draws_a_picture()
    {
        // The return value is dropped because WindowFact has already skipped the test where
        // neither display exists; just the choice of xvfb is needed.
        GameProcess.HasDisplayOrXvfb(out var needXvfb);
        using var dir = new TempDir();
        var shot = dir.File("menu.png");
        File.WriteAllText(dir.File("s.txt"), $"scene Menu\nwait 1\nscreenshot {shot}\nquit\n");
        var r = GameProcess.Run(["--data-dir", dir.Path, "--script", dir.File("s.txt"), "--stats", dir.File("stats.json")], Timeout, underXvfb: needXvfb);
        Assert.True(r.ExitCode == 0, r.Stderr);
        Assert.True(File.Exists(shot), "no screenshot");
        // A picture of one flat colour would count 1, so more than 50 shows that real content was
        // drawn.
        Assert.True(PngProbe.DistinctColours(shot) > 50, "the screenshot is blank");
        Assert.True(File.Exists(dir.File("window.json")), "the window's place was not remembered");
    }
}

using System.Text.Json;
using Cryptwick.Tests.App;

namespace Cryptwick.Tests.Tutorial;

/// <summary>The repository's tutorial script, run by the real program from a first launch.</summary>
public sealed class TutorialWalkthroughScriptTests
{
    [Fact]
    public void The_walkthrough_script_plays_the_tutorial_from_a_first_launch_to_the_hero_selection()
    {
        using var dir = new TempDir();
        var script = Path.Combine(GameProcess.RepoRoot(), "docs", "tutorial-walkthrough.txt");
        var r = GameProcess.Run(["--headless", "--data-dir", dir.Path, "--script", script, "--seed", "4"], TimeSpan.FromSeconds(120));
        Assert.True(r.ExitCode == 0, r.Stderr);
        Assert.DoesNotContain("key escape", File.ReadAllText(script));
        using var prefs = JsonDocument.Parse(File.ReadAllText(dir.File("prefs.json")));
        Assert.Equal(0, prefs.RootElement.GetProperty("Tutorial").GetInt32());
        // the menu turned the tutorial's "yes" back when it opened the hero selection
        Assert.Equal("no", prefs.RootElement.GetProperty("TutorialDone").GetString());
        Assert.Contains("Tutorial Step 31", File.ReadAllText(dir.File("cryptwick.log")));
    }
}

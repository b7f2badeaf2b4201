using Cryptwick.App;

namespace Cryptwick.Tests.App;

/// <summary>
/// The real window paints again only what changed from frame to frame: the title, a room at rest
/// and a room after random play must look exactly as when every frame is painted whole.
/// </summary>
public sealed class WindowRepaintTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(3);
    private static readonly string[] Shots = ["title", "room", "played"];

    [WindowFact]
    public void Partial_repaints_look_exactly_like_whole_frames()
    {
        GameProcess.HasDisplayOrXvfb(out var needXvfb);
        using var partial = new TempDir();
        using var whole = new TempDir();
        var runs = new[] { (partial, (string?)null), (whole, "1") }.AsParallel().Select(run =>
        {
            var (dir, paintWhole) = run;
            File.WriteAllText(dir.File("prefs.json"), "{ \"ResetGame\": 10, \"Tutorial\": 0, \"SelectedHero\": 3 }\n");
            File.WriteAllText(dir.File("s.txt"),
                $"scene Menu\nwait 2\nscreenshot {dir.File("title.png")}\nclick Play\nwait 1\nclick Button Thief\nscene Game\nwait 3\n" +
                $"screenshot {dir.File("room.png")}\nmonkey 6 3\nwait 1\nscreenshot {dir.File("played.png")}\nquit\n");
            return GameProcess.Run(["--seed", "7", "--data-dir", dir.Path, "--script", dir.File("s.txt")], Timeout, underXvfb: needXvfb,
                env: new Dictionary<string, string?> { [GameHost.PaintWholeFramesVariable] = paintWhole });
        }).ToList();
        foreach (var r in runs) Assert.True(r.ExitCode == 0, r.Stderr);

        foreach (var shot in Shots)
        {
            var (difference, x, y) = PngProbe.LargestDifference(partial.File(shot + ".png"), whole.File(shot + ".png"));
            // art shown from a picture may round a colour by a step or two; a missed repaint is far off
            Assert.True(difference <= 2, $"{shot}: painted in parts it differs by {difference}/255 at ({x}, {y}) from whole frames");
        }
    }
}

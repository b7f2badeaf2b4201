using System.Globalization;
using System.Text.Json;
using static Cryptwick.Benchmark.Figures;

namespace Cryptwick.Benchmark;

/// <summary>The five figures, the bare window beside the game, and the goal of each.</summary>
internal static class Report
{
    private const double MiB = 1024 * 1024;

    public static void Print(List<JsonElement> bare, List<JsonElement> start, JsonElement monkey, double monkeyWall,
        double monkeySeconds, JsonElement window)
    {
        var bareStart = Median(bare.Select(b => Number(b, "startToFirstFrameMs"))) / 1000;
        var gameStart = Median(start.Select(s => Number(s, "startToFirstFrameMs"))) / 1000;
        var bareRss = Median(bare.Select(b => Number(b, "peakRssBytes"))) / MiB;
        var gameRss = Median(start.Select(s => Number(s, "peakRssToMenuBytes"))) / MiB;
        var bareFps = Median(bare.Select(b => Number(b, "framesPerSecond")));
        var bareCpu = Median(bare.Select(b => Number(b, "cpuMsPerFrame")));
        var gameFps = Number(window, "dungeonFramesPerSecond");
        var gameCpu = Number(window, "dungeonCpuMsPerFrame");

        var rows = new List<string[]>
        {
            new[] { "figure", "bare window", "Cryptwick", "ratio", "goal" },
            new[] { "1 start to first drawn frame", $"{F(bareStart, 2)} s", $"{F(gameStart, 2)} s", X(gameStart / bareStart), "at most 2.5 x" },
            new[] { "2 peak RSS to first Menu frame", $"{F(bareRss, 0)} MiB", $"{F(gameRss, 0)} MiB", X(gameRss / bareRss), "at most 1.5 x" },
            new[] { $"3 headless monkey, {F(monkeySeconds, 0)} game s", "",
                $"{F(monkeyWall, 1)} s wall ({F(monkeySeconds / monkeyWall, 1)} game s a second); update {F(Number(monkey, "updateMsMean"), 2)} ms, draw {F(Number(monkey, "drawMsMean"), 2)} ms a frame",
                "", "under 10 s wall" },
            new[] { "4 headless update in the dungeon, p99", "",
                $"first minute {F(Number(monkey, "dungeonUpdateMsP99FirstMinute"), 2)} ms, five minutes {F(Number(monkey, "dungeonUpdateMsP99"), 2)} ms (mean {F(Number(monkey, "dungeonUpdateMsMean"), 2)})",
                "", "under 2 ms over both" },
            new[] { "6 headless update+draw in the dungeon, p99", "",
                $"{F(Number(monkey, "dungeonFrameMsP99"), 2)} ms over the five minutes, cards tapped and dragged by the monkey", "", "under 4 ms" },
            new[] { "5 window in the dungeon (fps, CPU a frame)", $"{F(bareFps, 0)} fps, {F(bareCpu, 1)} ms", $"{F(gameFps, 0)} fps, {F(gameCpu, 1)} ms",
                X(gameCpu / bareCpu), "60 fps, at most 1.5 x" },
        };
        var widths = Enumerable.Range(0, 5).Select(c => rows.Max(r => r[c].Length)).ToArray();
        foreach (var r in rows)
            Console.WriteLine(string.Join("  ", r.Select((cell, c) => cell.PadRight(widths[c]))).TrimEnd());
    }

    private static string F(double v, int digits) => double.IsNaN(v) ? "?" : v.ToString("F" + digits, CultureInfo.InvariantCulture);
    private static string X(double v) => double.IsNaN(v) || double.IsInfinity(v) ? "?" : $"{v.ToString("F1", CultureInfo.InvariantCulture)} x";
}

using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Cryptwick.Benchmark;

/// <summary>
/// Runs the bare window probe and the game side by side and prints the six figures we hold the
/// game to: start-up, memory, a long headless run, update spikes in the dungeon and the window's
/// frame rate and processor time. Every run is a fresh process with a fresh data folder.
/// </summary>
public static class Program
{
    private const int StartRuns = 3;
    private const double MonkeySeconds = 300;
    // as a player starts a run: Play, then the hero at the centre of the selection (the thief, the one saved as selected)
    private const string StartRun = "click Play\nwait 1\nclick Button Thief\nscene Game\n";

    public static int Main(string[] args)
    {
        if (args.Length == 3 && args[0] == "--bare-window")
            return BareWindow.Run(double.Parse(args[1], CultureInfo.InvariantCulture), args[2]);

        string? game = null;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--game" && i + 1 < args.Length) game = args[++i];
            else { Console.Error.WriteLine("usage: Cryptwick.Benchmark [--game PATH/Cryptwick.dll]   (run it under xvfb-run -a)"); return 2; }
        }
        game ??= DefaultGame();
        if (game == null || !File.Exists(game))
        {
            Console.Error.WriteLine("benchmark: no Release build of the game (dotnet build -c Release game), or give --game PATH");
            return 2;
        }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("benchmark: the window figures need a display: run it under xvfb-run -a");
            return 2;
        }

        var work = Directory.CreateTempSubdirectory("cw-bench-");
        try { return Measure(game, work.FullName); }
        finally { try { work.Delete(true); } catch (IOException) { } }
    }

    private static int Measure(string game, string work)
    {
        var self = typeof(Program).Assembly.Location;
        Console.WriteLine($"game: {game}");

        // 1 and 2: start-up and memory, the median of a few fresh starts each
        var bare = new List<JsonElement>();
        var start = new List<JsonElement>();
        for (var i = 0; i < StartRuns; i++)
        {
            var bareOut = Path.Combine(work, $"bare-{i}.json");
            Run(self, ["--bare-window", "4", bareOut], out _);
            bare.Add(Read(bareOut));
            var stats = Path.Combine(work, $"start-{i}.json");
            var script = Write(work, "start.txt", "scene Menu\nwait 1\nquit\n");
            Run(game, ["--data-dir", Path.Combine(work, $"start-data-{i}"), "--script", script, "--stats", stats], out _);
            start.Add(Read(stats));
        }

        // 3 and 4: the headless monkey, five minutes of game time from the title's Play button
        var monkeyStats = Path.Combine(work, "monkey.json");
        var monkeyScript = Write(work, "monkey.txt", $"scene Menu\n{StartRun}monkey {MonkeySeconds} 7\n");
        var monkeyWall = Run(game, ["--headless", "--seed", "7", "--seconds", MonkeySeconds.ToString(CultureInfo.InvariantCulture),
            "--data-dir", PastTutorial(work, "monkey-data"), "--script", monkeyScript, "--stats", monkeyStats], out _);
        var monkey = Read(monkeyStats);

        // 5: the window in the dungeon, ten seconds after it settled
        var windowStats = Path.Combine(work, "window.json");
        var windowScript = Write(work, "window.txt", $"scene Menu\n{StartRun}wait 11\nquit\n");
        Run(game, ["--seed", "7", "--data-dir", PastTutorial(work, "window-data"), "--script", windowScript, "--stats", windowStats], out _);
        var window = Read(windowStats);

        Report.Print(bare, start, monkey, monkeyWall, MonkeySeconds, window);
        return 0;
    }

    /// <summary>Runs a .NET program to its end; the wall time in seconds.</summary>
    private static double Run(string dll, string[] args, out int exitCode)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        psi.ArgumentList.Add(dll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(psi) ?? throw new InvalidOperationException($"cannot start {dll}");
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        p.WaitForExit();
        var wall = clock.Elapsed.TotalSeconds;
        exitCode = p.ExitCode;
        if (exitCode != 0)
            Console.Error.WriteLine($"benchmark: {Path.GetFileName(dll)} {string.Join(' ', args)} exited {exitCode}: {stderr.Result.Trim()} {stdout.Result.Trim()}");
        return wall;
    }

    /// <summary>A fresh data folder of a player who has been through the tutorial: Play goes to the dungeon.</summary>
    private static string PastTutorial(string work, string name)
    {
        var folder = Path.Combine(work, name);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "prefs.json"), "{ \"ResetGame\": 10, \"Tutorial\": 0, \"SelectedHero\": 3 }\n");
        return folder;
    }

    private static string Write(string work, string name, string text)
    {
        var path = Path.Combine(work, name);
        File.WriteAllText(path, text);
        return path;
    }

    private static JsonElement Read(string path)
    {
        try { return JsonDocument.Parse(File.ReadAllText(path)).RootElement.Clone(); }
        catch (Exception e) when (e is IOException or JsonException) { return JsonDocument.Parse("{}").RootElement.Clone(); }
    }

    private static string? DefaultGame()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Cryptwick.slnx")))
                return Path.Combine(d.FullName, "game", "bin", "Release", "net10.0", "Cryptwick.dll");
        return null;
    }
}

/*
 * Finds the game's build output, starts it with the given arguments and environment, and returns
 * its exit code and captured output. Run resolves the program through GameDll, which in turn
 * relies on RepoRoot. HasDisplayOrXvfb tells window tests whether they can run and whether to pass
 * underXvfb.
 */
using System.Diagnostics;

namespace Cryptwick.Tests.App;

/// <summary>Runs the real game program as a child process (the window may only live on its own main thread).</summary>
public static class GameProcess
{
    public static string RepoRoot()
    {
        // Climbs from the test binaries towards the root until a folder holds the solution file,
        // so the working directory does not matter.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Cryptwick.slnx"))) return dir.FullName;
        throw new InvalidOperationException("cannot find the repository root");
    }

    /// <summary>The game's own build output, in the configuration the tests were built in.</summary>
    public static string GameDll()
    {
        var config = AppContext.BaseDirectory.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
        var dll = Path.Combine(RepoRoot(), "game", "bin", config, "net10.0", "Cryptwick.dll");
        Assert.True(File.Exists(dll), $"the game is not built at {dll}");
        return dll;
    }

    public sealed record Result(int ExitCode, string Stdout, string Stderr);

    public static Result Run(IEnumerable<string> args, TimeSpan timeout, bool underXvfb = false, IDictionary<string, string?>? env = null)
    {
        var psi = new ProcessStartInfo(underXvfb ? "xvfb-run" : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (underXvfb)
        {
            // With -a, xvfb-run picks a free display number, so runs side by side do not collide.
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet" }) psi.ArgumentList.Add(a);
        }
        psi.ArgumentList.Add(GameDll());
        foreach (var a in args) psi.ArgumentList.Add(a);
        if (env != null) foreach (var (k, v) in env) psi.Environment[k] = v;
        using var p = Process.Start(psi)!;
        // Both streams are drained while the game runs; waiting first could hang, because a child
        // blocks once a pipe is full.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            // The whole tree must go, since under xvfb-run the game is a descendant of the started
            // process.
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not finish within {timeout}: {stderr.Result}");
        }
        return new Result(p.ExitCode, stdout.Result, stderr.Result);
    }

    public static bool HasDisplayOrXvfb(out bool needXvfb)
    {
        // This is set even when the method returns false, so check the result before relying on
        // it.
        needXvfb = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (!needXvfb) return true;
        return File.Exists("/usr/bin/xvfb-run") || File.Exists("/usr/local/bin/xvfb-run");
    }
}

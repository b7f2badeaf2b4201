using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Headless;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.RaylibBackend;
using Cryptwick.Engine.Storage;
using Cryptwick.Scenes;
using Cryptwick.Shell;

namespace Cryptwick.App;

/// <summary>
/// Sets the game up from the command line (data folder, log, saved data, window or headless),
/// runs its frames until the player closes it, the script quits or the time is up, then saves.
/// </summary>
public sealed class GameHost
{
    private readonly CommandLine _options;

    public GameHost(CommandLine options) { _options = options; }

    public int Run()
    {
        var o = _options;
        var folder = DataFolder.Prepare(DataFolder.Resolve(o.DataDir, Environment.GetEnvironmentVariable));
        Log.Verbose = o.Verbose;
        Log.OpenFile(Path.Combine(folder, "cryptwick.log"));
        Log.Info($"data folder {folder}");

        if (o.DeviceLanguage != null)
        {
            var language = SystemLanguageNames.ParseName(o.DeviceLanguage);
            if (language == null) { Console.Error.WriteLine($"cryptwick: unknown --device-language '{o.DeviceLanguage}' (for example German, French, English)"); return 2; }
            SystemLanguageCodes.DeviceLanguageOverride = language;
        }

        ScriptRunner? script = null;
        if (o.Script != null)
        {
            string text;
            try { text = File.ReadAllText(o.Script); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Console.Error.WriteLine($"cryptwick: cannot read the script: {e.Message}"); return 2; }
            var (runner, err) = ScriptRunner.Parse(text, Environment.CurrentDirectory);
            if (runner == null) { Console.Error.WriteLine($"cryptwick: {err}"); return 2; }
            script = runner;
        }

        IPlatform platform;
        if (o.Headless) platform = new HeadlessPlatform();
        else
        {
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            {
                Console.Error.WriteLine("cryptwick: no display to open a window on (run it under a desktop, or with --headless, or under xvfb-run)");
                return 1;
            }
            platform = RaylibPlatform.Create(new RaylibOptions
            {
                Title = "Cryptwick",
                WindowSettingsPath = Path.Combine(folder, "window.json"),
                Codepoints = Glyphs.OfShippedTexts(),
                Audio = true,
            });
        }

        // the sounds take a moment to synthesize; do it while the launch and loading screen run
        _ = Task.Run(SoundLibrary.Warm);

        var stats = new RunStats();
        var ctx = new EngineContext(platform, o.Seed) { DevMode = o.Dev };
        // links leave the game only from a window a player sits at; headless and scripted runs log them
        if (!o.Headless && script == null) ctx.Links = SystemLinks.Desktop();
        Battle.DevOptions.ForcedBoss = o.Dev ? o.ForcedBoss : null;
        ctx.MakeCurrent();
        ctx.Prefs = PrefsStore.Open(folder);
        GameScenes.RegisterAll(ctx.Scenes);
        var first = o.StartScene ?? GameScenes.Initial;
        if (!ctx.Scenes.IsRegistered(first)) { Console.Error.WriteLine($"cryptwick: no scene named '{first}'"); platform.Dispose(); return 2; }
        ctx.Scenes.LoadScene(first);

        try
        {
            while (!platform.CloseRequested)
            {
                script?.Tick(ctx);
                if (script is { Failure: not null } || script is { QuitRequested: true }) break;
                ctx.Frame();
                stats.Record(ctx);
                if (o.Seconds is { } limit && ctx.Clock.Time + 1e-7 >= limit) break;
            }
        }
        finally
        {
            if (!ctx.Prefs.Flush()) Console.Error.WriteLine("cryptwick: the saved data could not be written (see the log)");
            if (o.StatsFile != null)
            {
                try { File.WriteAllText(o.StatsFile, stats.ToJson(o.Headless)); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Console.Error.WriteLine($"cryptwick: cannot write the stats: {e.Message}"); }
            }
            platform.Dispose();
            EngineContext.ClearCurrent();
        }

        if (script?.Failure is { } failure) { Console.Error.WriteLine($"cryptwick: {failure}"); return 1; }
        if (Log.ErrorCount > 0)
        {
            Console.Error.WriteLine($"cryptwick: {Log.ErrorCount} error(s) were logged; the first: {Log.FirstError}");
            return 1;
        }
        return 0;
    }
}

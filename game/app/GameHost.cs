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
    /// <summary>Set to 1, the window paints every frame whole (to compare with its partial repaints).</summary>
    public const string PaintWholeFramesVariable = "CRYPTWICK_PAINT_WHOLE_FRAMES";

    private readonly CommandLine _options;

    public GameHost(CommandLine options) { _options = options; }

    /// <summary>The game's log, opened in the data folder; the engine writes to it once it runs.</summary>
    public LogBook Log { get; } = new();

    public int Run()
    {
        var o = _options;
        // the data folder is made only once the game is sure to run; until then a refusal is
        // logged only where a log already exists
        var folderPath = DataFolder.Resolve(o.DataDir, Environment.GetEnvironmentVariable);

        SystemLanguage? deviceLanguage = null;
        if (o.DeviceLanguage != null)
        {
            deviceLanguage = SystemLanguageNames.ParseName(o.DeviceLanguage);
            if (deviceLanguage == null) return Refuse(folderPath, 2, $"unknown --device-language '{o.DeviceLanguage}' (for example German, French, English)");
        }

        ScriptRunner? script = null;
        if (o.Script != null)
        {
            string text;
            try { text = File.ReadAllText(o.Script); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return Refuse(folderPath, 2, $"cannot read the script: {e.Message}"); }
            var (runner, err) = ScriptRunner.Parse(text, Environment.CurrentDirectory);
            if (runner == null) return Refuse(folderPath, 2, err!);
            script = runner;
        }

        if (!o.Headless && X11Display.WhyNoWindow(Environment.GetEnvironmentVariable) is { } noWindow)
            return Refuse(folderPath, 1, noWindow);

        var folder = DataFolder.Prepare(folderPath);
        Log.Verbose = o.Verbose;
        Log.OpenFile(Path.Combine(folder, "cryptwick.log"));
        Log.Info($"data folder {folder}");

        IPlatform platform;
        if (o.Headless) platform = new HeadlessPlatform();
        else
        {
            platform = RaylibPlatform.Create(new RaylibOptions
            {
                Title = "Cryptwick",
                WindowSettingsPath = Path.Combine(folder, "window.json"),
                Codepoints = Glyphs.OfShippedTexts,
                Audio = true,
            });
        }

        var stats = new RunStats(o.Headless);
        var ctx = new EngineContext(platform, o.Seed) { DevMode = o.Dev, Log = Log };
        // links leave the game only from a window a player sits at; headless and scripted runs log them
        if (!o.Headless && script == null) ctx.Links = SystemLinks.Desktop();
        ctx.MakeCurrent();
        // a check of the window's partial repaints: every frame painted whole instead, pixel for pixel the same
        ctx.Renderer.PaintWholeFrames = Environment.GetEnvironmentVariable(PaintWholeFramesVariable) == "1";
        Battle.DevOptions.Current.ForcedBoss = o.Dev ? o.ForcedBoss : null;
        SystemLanguageCodes.DeviceLanguageOverride = deviceLanguage;
        ctx.Prefs = PrefsStore.Open(folder);
        GameScenes.RegisterAll(ctx.Scenes);
        var first = o.StartScene ?? GameScenes.Initial;
        if (!ctx.Scenes.IsRegistered(first)) { platform.Dispose(); return Stop(2, $"no scene named '{first}'"); }
        ctx.Scenes.LoadScene(first);

        var saveWatch = new SaveFailureWatch();
        var saved = true;
        try
        {
            while (!platform.CloseRequested && !ctx.QuitRequested)
            {
                script?.Tick(ctx);
                if (script is { Failure: not null } || script is { QuitRequested: true }) break;
                // headless, nothing can see a frame: it runs without painting
                ctx.Frame(draw: !platform.IsHeadless);
                saveWatch.Check(ctx);
                stats.Record(ctx);
                // the sounds take a moment to synthesize: on a worker while the launch and loading
                // screens run, once the first frame is up (a sound wanted sooner is made on the spot)
                if (stats.Frames == 1) _ = Task.Run(SoundLibrary.Warm);
                if (o.Seconds is { } limit && ctx.Clock.Time + 1e-7 >= limit) break;
            }
        }
        finally
        {
            saved = ctx.Prefs.Flush();
            if (o.StatsFile != null)
            {
                try { File.WriteAllText(o.StatsFile, stats.ToJson()); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Console.Error.WriteLine($"cryptwick: cannot write the stats: {e.Message}"); }
            }
            platform.Dispose();
            EngineContext.ClearCurrent();
        }

        if (script?.Failure is { } failure) return Stop(1, failure);
        if (!saved) return Stop(1, "the saved data could not be written: this session's progress is lost (the log says why)");
        if (Log.ErrorCount > 0) return Stop(1, $"{Log.ErrorCount} error(s) were logged; the first: {Log.FirstError}");
        return 0;
    }

    /// <summary>Ends the run with a reason, on standard error and in the log.</summary>
    private int Stop(int status, string reason)
    {
        Console.Error.WriteLine($"cryptwick: {reason}");
        Log.Info($"stopped (exit status {status}): {reason}");
        return status;
    }

    /// <summary>Refuses to start: the reason goes to standard error, and to the log when its folder is already there.</summary>
    private int Refuse(string folder, int status, string reason)
    {
        if (Directory.Exists(folder)) Log.OpenFile(Path.Combine(folder, "cryptwick.log"));
        return Stop(status, reason);
    }
}

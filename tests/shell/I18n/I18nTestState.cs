using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Storage;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

/// <summary>
/// Gives a test its own resources folder and saved language, and puts the shipped English table
/// back afterwards.
/// </summary>
public sealed class I18nTestState : IDisposable
{
    private readonly string _savedRoot = Resources.Root;
    private readonly SystemLanguage? _savedOverride = SystemLanguageCodes.DeviceLanguageOverride;
    private readonly List<string> _folders = [];

    /// <summary>A fresh resources folder holding the given I18n files (name without ".txt" → content).</summary>
    public string UseResources(params (string Name, string Content)[] files)
    {
        var folder = Path.Combine(Path.GetTempPath(), "cryptwick-i18n-" + Guid.NewGuid().ToString("N"));
        _folders.Add(folder);
        var root = Path.Combine(folder, "resources");
        Directory.CreateDirectory(Path.Combine(root, "I18n"));
        foreach (var (name, content) in files) WriteFile(Path.Combine(root, "I18n", name + ".txt"), content);
        Resources.Root = root;
        return root;
    }

    public static void WriteFile(string path, string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
    }

    /// <summary>
    /// A running engine on this thread whose saved language is <paramref name="language"/> (null: none saved).
    /// Made inside the test body because the engine is per thread.
    /// </summary>
    public static void UseSavedLanguage(string? language)
    {
        var engine = new EngineContext();
        if (language != null) engine.Prefs.SetString(SavedKeys.Language.Name, language);
        engine.MakeCurrent();
    }

    /// <summary>The log lines written while <paramref name="action"/> ran.</summary>
    public string[] CaptureLog(Action action)
    {
        var folder = Path.Combine(Path.GetTempPath(), "cryptwick-i18n-log-" + Guid.NewGuid().ToString("N"));
        _folders.Add(folder);
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "debug.log");
        Log.OpenFile(file);
        try { action(); }
        finally { Log.Close(); }
        return File.ReadAllLines(file);
    }

    public void Dispose()
    {
        Resources.Root = _savedRoot;
        SystemLanguageCodes.DeviceLanguageOverride = _savedOverride;

        var previous = EngineContext.HasCurrent ? EngineContext.Current : null;
        new EngineContext().MakeCurrent();
        I18n.LoadLanguage();
        if (previous != null) previous.MakeCurrent(); else EngineContext.ClearCurrent();

        foreach (var folder in _folders)
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { /* left for the OS to clean */ }
        }
    }
}

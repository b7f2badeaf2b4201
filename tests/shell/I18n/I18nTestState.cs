using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

/// <summary>
/// Gives a test its own resources folder and saved language in an engine of its own, so the
/// language table it loads is its own too.
/// </summary>
public sealed class I18nTestState : IDisposable
{
    private readonly List<string> _folders = [];
    private string? _root;

    /// <summary>A fresh resources folder holding the given I18n files (name without ".txt" → content), for the engine of <see cref="UseSavedLanguage"/>.</summary>
    public string UseResources(params (string Name, string Content)[] files)
    {
        var folder = Path.Combine(Path.GetTempPath(), "cryptwick-i18n-" + Guid.NewGuid().ToString("N"));
        _folders.Add(folder);
        var root = Path.Combine(folder, "resources");
        Directory.CreateDirectory(Path.Combine(root, "I18n"));
        foreach (var (name, content) in files) WriteFile(Path.Combine(root, "I18n", name + ".txt"), content);
        _root = root;
        return root;
    }

    public static void WriteFile(string path, string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
    }

    /// <summary>
    /// A running engine on this thread whose saved language is <paramref name="language"/> (null: none saved),
    /// reading the resources of <see cref="UseResources"/> when given. Made inside the test body because the engine is per thread.
    /// </summary>
    public void UseSavedLanguage(string? language)
    {
        var engine = new EngineContext();
        if (_root != null) engine.ResourcesRoot = _root;
        if (language != null) engine.Prefs.SetString(SavedKeys.Language.Name, language);
        engine.MakeCurrent();
    }

    /// <summary>The lines the running engine logged while <paramref name="action"/> ran.</summary>
    public string[] CaptureLog(Action action)
    {
        var folder = Path.Combine(Path.GetTempPath(), "cryptwick-i18n-log-" + Guid.NewGuid().ToString("N"));
        _folders.Add(folder);
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "debug.log");
        var log = EngineContext.Current.Log;
        log.OpenFile(file);
        try { action(); }
        finally { log.Close(); }
        return File.ReadAllLines(file);
    }

    public void Dispose()
    {
        foreach (var folder in _folders)
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { /* left for the OS to clean */ }
        }
    }
}

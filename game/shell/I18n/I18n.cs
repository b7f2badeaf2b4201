using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Storage;

namespace Cryptwick.Shell;

/// <summary>
/// The game's texts in the player's language. <see cref="Fields"/> is the table of the engine
/// running on this thread (a thread without one keeps its own); its first use loads the saved
/// language into it.
/// </summary>
public static class I18n
{
    internal const string ResourceFolder = "I18n/";
    internal const string EnglishResource = "I18n/en";

    /// <summary>The table of a thread with no running engine (tests, early start-up).</summary>
    [ThreadStatic] private static LanguageTable? _withoutEngine;

    /// <summary>The language table, loaded at its first use. Kept for the engine's life; only <see cref="ReloadLanguage"/> replaces it.</summary>
    public static LanguageTable Fields
    {
        get
        {
            if (Table is { } table) return table;
            LoadLanguage();
            return Table!;
        }
    }

    private static LanguageTable? Table
    {
        get => EngineContext.HasCurrent ? EngineContext.Current.State<LanguageState>().Table : _withoutEngine;
        set
        {
            if (EngineContext.HasCurrent) EngineContext.Current.State<LanguageState>().Table = value;
            else _withoutEngine = value;
        }
    }

    /// <summary>Refills the current table from the saved language's file, or English when there is none.</summary>
    public static void LoadLanguage()
    {
        var table = Table ??= new LanguageTable();
        table.Clear();

        var setting = GetLanguage();
        var source = ResourceFolder + setting;
        var content = NamesLanguageFile(setting) ? Resources.LoadText(source) : null;
        if (content == null)
        {
            source = EnglishResource;
            content = Resources.LoadText(source);
        }
        if (content == null)
        {
            // not even English was shipped: the build is broken
            Log.Error("File not found for I18n: Assets/Resources/I18n/" + setting + ".txt");
            return;
        }
        table.Fill(content, source);
        Log.Info($"I18n: {table.Count} texts from {source}");
    }

    /// <summary>Loads into a new table, so anyone holding the old one keeps the old texts.</summary>
    public static void ReloadLanguage()
    {
        Table = new LanguageTable();
        LoadLanguage();
    }

    /// <summary>The saved language setting (<see cref="SavedKeys.Language"/>: "de" is resources/I18n/de.txt), "" when there is none.</summary>
    public static string GetLanguage() =>
        // the table may first be touched on a thread without a running engine (tests, early start-up)
        EngineContext.HasCurrent ? SavedKeys.Language.Get() : "";

    /// <summary>The upper-case two-letter code of the device language; "EN" when it is unknown.</summary>
    public static string Get2LetterISOCodeFromSystemLanguage() => SystemLanguageCodes.Get2LetterISOCode();

    /// <summary>
    /// The setting is outside input: anything that could leave the I18n folder names no file.
    /// An empty setting names none either.
    /// </summary>
    private static bool NamesLanguageFile(string setting) =>
        setting.Length > 0
        && !setting.Contains('/')
        && !setting.Contains('\\')
        && !setting.Contains("..", StringComparison.Ordinal);
}

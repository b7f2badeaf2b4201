/*
 * Checks how the language table is loaded from text files: which file the saved language picks,
 * how missing keys and files fall back, and what is logged. A test first writes its files with
 * UseResources, if it needs any, then calls UseSavedLanguage, which makes the engine that reads
 * them, and then loads. This order matters, because the engine takes the resources folder when it
 * is made. Tests that load again rewrite a file in the same folder in between.
 */
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

/// <summary>
/// The test framework makes a new instance for each test case, so each has its own state, and
/// Dispose deletes the folders it created.
/// </summary>
public sealed class I18nLoadingTests : IDisposable
{
    private readonly I18nTestState _state = new();

    public void Dispose() => _state.Dispose();

    /// <summary>
    /// GetLanguage reports the saved setting and not the file in use: "fo" is still reported
    /// although the texts are English, and with nothing saved it is empty.
    /// </summary>
    [Theory]
    [InlineData(null, "", "Play")]
    [InlineData("en", "en", "Play")]
    [InlineData("de", "de", "Spielen")]
    [InlineData("fo", "fo", "Play")]
    public void Saved_language_picks_the_shipped_file_or_English(string? saved, string reported, string play)
    {
        _state.UseSavedLanguage(saved);

        I18n.LoadLanguage();

        Assert.Equal(play, I18n.Fields["menu_play"]);
        Assert.Equal(reported, I18n.GetLanguage());
    }

    [Fact]
    public void Missing_key_shows_English_or_the_key_and_is_logged_once()
    {
        _state.UseResources(("en", "shared=Shared\nonly_en=Only in English"), ("de", "shared=Geteilt"));
        _state.UseSavedLanguage("de");
        I18n.LoadLanguage();

        var texts = new List<string>();
        // Capturing starts after the load, so the log holds just what the nine lookups wrote.
        var log = _state.CaptureLog(() =>
        {
            for (var i = 0; i < 3; i++) texts.AddRange([I18n.Fields["shared"], I18n.Fields["only_en"], I18n.Fields["nowhere"]]);
        });

        Assert.Equal(["Geteilt", "Only in English", "nowhere"], texts.Take(3));
        Assert.Equal(texts.Take(3).Concat(texts.Take(3)).Concat(texts.Take(3)), texts);
        // A text borrowed from English is not added to the table, so ContainsKey still tells which
        // keys the language itself has.
        Assert.False(I18n.Fields.ContainsKey("only_en"));
        Assert.Single(log, line => line.Contains("warn:") && line.Contains("\"only_en\""));
        Assert.Single(log, line => line.Contains("warn:") && line.Contains("\"nowhere\""));
        Assert.DoesNotContain(log, line => line.Contains("\"shared\""));
    }

    [Fact]
    public void Keys_are_exact_and_case_sensitive()
    {
        _state.UseResources(("en", "Menu=Upper\nmenu=lower"));
        _state.UseSavedLanguage(null);
        I18n.LoadLanguage();

        Assert.Equal("Upper", I18n.Fields["Menu"]);
        Assert.Equal("lower", I18n.Fields["menu"]);
        // The indexer answers an unknown key with the key itself, while TryGetValue below reports
        // it as missing.
        Assert.Equal("MENU", I18n.Fields["MENU"]);
        Assert.Equal(2, I18n.Fields.Count);
        Assert.True(I18n.Fields.TryGetValue("menu", out var text));
        Assert.Equal("lower", text);
        Assert.False(I18n.Fields.TryGetValue("menu ", out _));
    }

    [Theory]
    [InlineData("../../outside")]
    [InlineData("..")]
    [InlineData("sub/inside")]
    [InlineData("sub\\inside")]
    public void Setting_that_leaves_the_I18n_folder_falls_back_to_English(string setting)
    {
        // The files these settings point at are really created. "../../outside" leads from the
        // I18n folder to outside.txt beside the resources folder, so getting "Hello" shows that
        // the path was refused and not just that nothing was found.
        var root = _state.UseResources(("en", "greeting=Hello"), ("sub/inside", "greeting=Sub"));
        I18nTestState.WriteFile(Path.Combine(root, "..", "outside.txt"), "greeting=Outside");
        // on Unix a backslash is an ordinary file-name character, so this file could be reached too
        if (Path.DirectorySeparatorChar == '/') I18nTestState.WriteFile(Path.Combine(root, "I18n", "sub\\inside.txt"), "greeting=Sub");
        _state.UseSavedLanguage(setting);

        I18n.LoadLanguage();

        Assert.Equal("Hello", I18n.Fields["greeting"]);
        Assert.Equal(setting, I18n.GetLanguage());
    }

    [Fact]
    public void Without_any_file_the_table_is_empty_and_an_error_is_logged()
    {
        // With no arguments this makes an empty I18n folder, so neither the saved language nor
        // English can be found.
        _state.UseResources();
        _state.UseSavedLanguage("fo");

        try
        {
            var log = _state.CaptureLog(I18n.LoadLanguage);

            Assert.Equal(0, I18n.Fields.Count);
            Assert.Contains(log, line => line.EndsWith("error: File not found for I18n: Assets/Resources/I18n/fo.txt", StringComparison.Ordinal));
            Assert.True(Log.ErrorCount > 0);
            Assert.Equal("menu_play", I18n.Fields["menu_play"]);
        }
        finally
        {
            // In a finally block, so the error count is reset even if an assertion above fails.
            Log.ResetErrors(); // provoked on purpose
        }
    }

    [Fact]
    public void Load_refills_the_same_table_and_reload_makes_a_new_one()
    {
        var root = _state.UseResources(("en", "a=1\nold=only before"));
        _state.UseSavedLanguage(null);
        I18n.LoadLanguage();
        // Kept to compare identity later: code that holds on to the table sees the result of
        // LoadLanguage but not that of ReloadLanguage.
        var first = I18n.Fields;

        File.WriteAllText(Path.Combine(root, "I18n", "en.txt"), "a=2");
        I18n.LoadLanguage();

        Assert.Same(first, I18n.Fields);
        Assert.Equal("2", first["a"]);
        // Refilling also drops keys that the new file no longer has.
        Assert.False(first.ContainsKey("old"));

        File.WriteAllText(Path.Combine(root, "I18n", "en.txt"), "a=3");
        I18n.ReloadLanguage();

        Assert.NotSame(first, I18n.Fields);
        // The old table is left as it was, so its holder keeps reading "2" while Fields gives "3".
        Assert.Equal("2", first["a"]);
        Assert.Equal("3", I18n.Fields["a"]);
    }

    [Fact]
    public void English_fallback_follows_the_resources_of_the_latest_load()
    {
        var root = _state.UseResources(("en", "k=English one"), ("de", "other=x"));
        _state.UseSavedLanguage("de");
        I18n.LoadLanguage();
        // This lookup has to come before the file changes: it makes the fallback get used once, so
        // English texts kept from the first load would show up below as "English one".
        Assert.Equal("English one", I18n.Fields["k"]);

        File.WriteAllText(Path.Combine(root, "I18n", "en.txt"), "k=English two");
        I18n.LoadLanguage();

        Assert.Equal("English two", I18n.Fields["k"]);
    }
}

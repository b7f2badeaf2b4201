/*
 * Compares the game's source and its language files, read from the repository on disk.
 * KeysReferencedIn scans C# text with regular expressions for literal keys, and one test first
 * checks the scanner on a small sample. The other tests find the repository root, parse the
 * shipped files and check that looked-up keys exist, that the languages agree with each other, and
 * that the files hold no stray, repeated or empty entries. Only keys written as string literals
 * are seen, so a key held in a variable is not covered.
 */
using System.Text.RegularExpressions;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

/// <summary>Every key the game's code looks up must be in every shipped language, and they must agree.</summary>
public sealed partial class LanguageKeyCoverageTests
{
    /// <summary>
    /// Matches one quoted C# string and captures what is between the quotes. An escaped character
    /// is taken as a pair, so \" does not end the match. Each use adds one capture group, which
    /// decides the group numbers read in KeysReferencedIn.
    /// </summary>
    private const string Literal = "\"((?:[^\"\\\\]|\\\\.)*)\"";

    // I18n.Fields["key"], TextId = "key", Tr("key")
    [GeneratedRegex(@"\bI18n\s*\.\s*Fields\s*\[\s*" + Literal + @"\s*\]")]
    private static partial Regex FieldsLookup();

    /// <summary>
    /// After "=" only white space may come before the quote, so a comparison with "==" does not
    /// match.
    /// </summary>
    [GeneratedRegex(@"\bTextId\s*=\s*" + Literal)]
    private static partial Regex TextIdAssignment();

    /// <summary>
    /// The closing bracket must follow the literal, so a call that joins the key to something else
    /// is not matched.
    /// </summary>
    [GeneratedRegex(@"\bTr\s*\(\s*" + Literal + @"\s*\)")]
    private static partial Regex TrCall();

    // scene construction: SceneKit.TranslatedLabel(parent, "Name", "key", ...) and SceneKit.Button(parent, "Name", "key", ...)
    [GeneratedRegex(@"\b(?:TranslatedLabel|Button)\s*\(\s*[\w.]+\s*,\s*" + Literal + @"\s*,\s*" + Literal)]
    private static partial Regex SceneKitCaption();

    /// <summary>
    /// Adding a language means extending this list as well as the folder, since
    /// Every_shipped_file_parses_cleanly compares the two.
    /// </summary>
    private static readonly string[] ShippedLanguages = ["en", "de"];

    /// <summary>
    /// Yields keys grouped by pattern, not in source order, and keeps duplicates. The first three
    /// patterns hold the key in group 1. A scene caption has the object's name there and the key in
    /// group 2.
    /// </summary>
    public static IEnumerable<string> KeysReferencedIn(string source) =>
        new[] { FieldsLookup(), TextIdAssignment(), TrCall() }
            .SelectMany(pattern => pattern.Matches(source))
            .Select(match => Regex.Unescape(match.Groups[1].Value))
            .Concat(SceneKitCaption().Matches(source).Select(match => Regex.Unescape(match.Groups[2].Value)));

    [Fact]
    public void Key_scanner_finds_each_kind_of_literal_lookup()
    {
        const string source = """
            label.Text = I18n.Fields["menu_play"];
            var hint = Cryptwick.Shell.I18n.Fields[ "menu_quit_hint" ] + I18n.Fields[key];
            new Label { TextId = "loading" };
            if (label.TextId == "not_a_lookup") { }
            Say(Tr("dig_price"));
            SceneKit.Button(ui.transform, "Play", "menu_tagline", 0, -380, 380, 124);
            """;

        // Fields[key] and the "==" line add nothing, and "Play" is left out because it is the
        // button's name.
        Assert.Equal(["menu_play", "menu_quit_hint", "loading", "dig_price", "menu_tagline"], KeysReferencedIn(source));
    }

    [Fact]
    public void Every_key_the_game_looks_up_is_in_every_shipped_language()
    {
        var root = RepoRoot();
        var game = Path.Combine(root, "game");
        // Build folders are judged on the path below "game", so a "bin" folder higher up on the
        // machine does not exclude the sources.
        var referenced = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Where(file => !IsBuildOutput(Path.GetRelativePath(game, file)))
            .SelectMany(file => KeysReferencedIn(File.ReadAllText(file)).Select(key => (Key: key, File: Path.GetRelativePath(root, file))))
            .ToList();

        foreach (var language in ShippedLanguages)
        {
            var texts = LanguageFile.Parse(ReadShipped(root, language));
            // Distinct gives one line per key and file, however often that file looks the key up.
            var missing = referenced.Where(r => !texts.ContainsKey(r.Key)).Select(r => $"{r.Key} ({r.File})").Distinct();
            Assert.True(!missing.Any(), $"missing in {language}.txt: {string.Join(", ", missing)}");
        }
    }

    [Fact]
    public void Shipped_languages_have_the_same_keys_and_the_same_edge_spaces()
    {
        var root = RepoRoot();
        var english = LanguageFile.Parse(ReadShipped(root, "en"));
        var german = LanguageFile.Parse(ReadShipped(root, "de"));

        // Must come before the loop, which indexes the German texts by English keys and would
        // throw on a missing one.
        Assert.Equal(english.Keys.Order(StringComparer.Ordinal), german.Keys.Order(StringComparer.Ordinal));
        // texts glued to numbers ("Dig: " + price) lose their gap when an editor trims a line
        foreach (var (key, text) in english)
        {
            Assert.True(text.StartsWith(' ') == german[key].StartsWith(' ') && text.EndsWith(' ') == german[key].EndsWith(' '),
                $"\"{key}\": en \"{text}\" and de \"{german[key]}\" differ in leading or trailing spaces");
        }
    }

    [Fact]
    public void Every_shipped_file_parses_cleanly()
    {
        var folder = Path.Combine(RepoRoot(), "game", "resources", "I18n");
        var files = Directory.GetFiles(folder, "*.txt");
        // Fails both for a listed language without a file and for an extra .txt file nobody
        // listed.
        Assert.Equal(ShippedLanguages.Order(), files.Select(Path.GetFileNameWithoutExtension).Order());

        foreach (var file in files)
        {
            var content = File.ReadAllText(file);
            var repeated = new List<string>();
            var texts = LanguageFile.Parse(content, file, repeated);

            Assert.True(repeated.Count == 0, $"{Path.GetFileName(file)} repeats {string.Join(", ", repeated)}");
            Assert.StartsWith("#", content);
            // a line that is neither comment nor entry is a typo the game would silently drop
            var strays = LanguageFile.SplitLines(content).Where(line => line.Length > 0 && !line.StartsWith('#') && !line.Contains('='));
            Assert.True(!strays.Any(), $"{Path.GetFileName(file)} has lines without \"=\": {string.Join(" | ", strays)}");
            // A line "=x" would give an empty key and "key=" an empty text; both parse, so only
            // this check catches them.
            Assert.DoesNotContain(texts, entry => entry.Key.Length == 0 || entry.Value.Length == 0);
        }
    }

    private static string ReadShipped(string root, string language) =>
        File.ReadAllText(Path.Combine(root, "game", "resources", "I18n", language + ".txt"));

    private static bool IsBuildOutput(string relativePath)
    {
        // Compares whole path segments, so a folder such as "cabinet" is not taken for "bin".
        var parts = relativePath.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);
        return parts.Contains("bin") || parts.Contains("obj");
    }

    private static string RepoRoot()
    {
        // Tests run from a build output folder, so the search climbs until it meets the solution
        // file. Parent is null at the drive's root, which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Cryptwick.slnx"))) return dir.FullName;
        }
        throw new InvalidOperationException("Cryptwick.slnx not found above " + AppContext.BaseDirectory);
    }
}

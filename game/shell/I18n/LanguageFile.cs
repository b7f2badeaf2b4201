using Cryptwick.Engine.Diagnostics;

namespace Cryptwick.Shell;

/// <summary>
/// The format of the language files: one "key=text" a line, "#" at the start of a line for comments.
/// Nothing is trimmed, so spaces around "=" belong to the key and the text.
/// </summary>
public static class LanguageFile
{
    /// <summary>
    /// Splits at "\r\n" and at a lone "\n". A lone "\r" is no line break and stays in the text,
    /// which is how the files have always been read.
    /// </summary>
    public static List<string> SplitLines(string content)
    {
        var lines = content.Split('\n');
        for (var i = 0; i < lines.Length - 1; i++)
        {
            if (lines[i].EndsWith('\r')) lines[i] = lines[i][..^1]; // the "\r" of a "\r\n" pair
        }
        return [.. lines];
    }

    /// <summary>
    /// The entries of a language file; a repeated key keeps its last text, is logged, and is added to
    /// <paramref name="repeatedKeys"/> when given. <paramref name="source"/> names the file in the log.
    /// </summary>
    public static Dictionary<string, string> Parse(string content, string source = "", ICollection<string>? repeatedKeys = null)
    {
        var entries = new Dictionary<string, string>(StringComparer.Ordinal);
        ParseInto(content, entries, source, repeatedKeys);
        return entries;
    }

    internal static void ParseInto(string content, IDictionary<string, string> entries, string source, ICollection<string>? repeatedKeys)
    {
        foreach (var line in SplitLines(content))
        {
            if (!TryParseLine(line, out var key, out var text)) continue;
            if (entries.ContainsKey(key))
            {
                Log.Warn($"I18n: key \"{key}\" appears more than once in {source}, the last text wins");
                repeatedKeys?.Add(key);
            }
            entries[key] = text;
        }
    }

    /// <summary>The key and text of an entry line; false for comments and lines without "=".</summary>
    public static bool TryParseLine(string line, out string key, out string text)
    {
        key = text = "";
        if (line.StartsWith('#')) return false;
        var separator = line.IndexOf('=');
        if (separator < 0) return false;
        key = line[..separator];
        text = Unescape(line[(separator + 1)..]);
        return true;
    }

    /// <summary>Every backslash followed by "n" becomes a line break ("\n" on every platform); other backslashes stay.</summary>
    public static string Unescape(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);
}

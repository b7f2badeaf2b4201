using System.Diagnostics.CodeAnalysis;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Storage;

namespace Cryptwick.Shell;

/// <summary>
/// The texts of one language by exact key. Looking up a key the language lacks never fails:
/// it gives the English text, or the key itself, and logs the gap once.
/// </summary>
public sealed class LanguageTable
{
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private Dictionary<string, string>? _english;

    /// <summary>The text of <paramref name="key"/>; for a missing key the English text, else the key.</summary>
    public string this[string key]
    {
        get
        {
            if (key is null) return ""; // a null from unchecked callers must not take a screen down
            if (_texts.TryGetValue(key, out var text)) return text;
            _english ??= LoadEnglish();
            var inEnglish = _english.TryGetValue(key, out var english);
            if (_reportedMissing.Add(key)) // once per key: lookups happen every frame
            {
                Log.Warn(inEnglish
                    ? $"I18n: no text for key \"{key}\", showing the English one"
                    : $"I18n: no text for key \"{key}\" in any language, showing the key");
            }
            return inEnglish ? english! : key;
        }
    }

    public bool ContainsKey(string key) => _texts.ContainsKey(key);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out string text) => _texts.TryGetValue(key, out text);

    public int Count => _texts.Count;

    public IReadOnlyCollection<string> Keys => _texts.Keys;

    /// <summary>Forgets all texts, and the English fallback too, so the next load starts clean.</summary>
    internal void Clear()
    {
        _texts.Clear();
        _reportedMissing.Clear();
        _english = null;
    }

    internal void Fill(string content, string source) => LanguageFile.ParseInto(content, _texts, source, null);

    private static Dictionary<string, string> LoadEnglish()
    {
        var content = Resources.LoadText(I18n.EnglishResource);
        return content == null
            ? new Dictionary<string, string>(StringComparer.Ordinal)
            : LanguageFile.Parse(content, I18n.EnglishResource);
    }
}

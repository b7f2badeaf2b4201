using System.Text.Json;
using Cryptwick.Engine.Diagnostics;

namespace Cryptwick.Meta.Options;

/// <summary>
/// The addresses behind the menu's links, read from "resources/links.json" beside the game: one
/// per link handler, the feedback mail address and the store page named in shared texts. An
/// empty or missing address means the game has no such page: its button is hidden.
/// </summary>
public sealed class LinkSettings
{
    public const string FileName = "links.json";

    /// <summary>The link handlers, in the order of the options' buttons.</summary>
    public static readonly IReadOnlyList<string> Handlers = new[]
    {
        "FacebookLink", "GooglePlusLink", "TwitterLink", "BrindleLink", "QuorlLink", "RateUs", "Subreddit", "PrivacyLink", "Varnok", "Lumbrin",
    };

    public const string Feedback = "Feedback", StorePage = "StorePage";

    private readonly Dictionary<string, string> _addresses;

    public LinkSettings(IReadOnlyDictionary<string, string> addresses) =>
        _addresses = addresses.ToDictionary(p => p.Key, p => p.Value.Trim(), StringComparer.Ordinal);

    public static LinkSettings None { get; } = new(new Dictionary<string, string>());

    /// <summary>The address of a handler or setting, "" when the game has none.</summary>
    public string this[string name] => _addresses.TryGetValue(name, out var a) ? a : "";

    public bool Has(string name) => this[name].Length > 0;

    private static LinkSettings? _shipped;

    /// <summary>The file shipped with the game, read once; a missing or damaged file leaves every address empty.</summary>
    public static LinkSettings Shipped => _shipped ??= Load(Path.Combine(AppContext.BaseDirectory, "resources", FileName));

    public static LinkSettings Load(string path)
    {
        try
        {
            if (!File.Exists(path)) return None;
            return Parse(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"the link settings could not be read: {e.Message}");
            return None;
        }
    }

    public static LinkSettings Parse(string json)
    {
        try
        {
            using var doc = JsonDocument.Parse(json);
            var found = new Dictionary<string, string>(StringComparer.Ordinal);
            if (doc.RootElement.ValueKind == JsonValueKind.Object)
                foreach (var p in doc.RootElement.EnumerateObject())
                    if (p.Value.ValueKind == JsonValueKind.String && !p.Name.StartsWith('_')) found[p.Name] = p.Value.GetString() ?? "";
            return new LinkSettings(found);
        }
        catch (JsonException e)
        {
            Log.Warn($"the link settings are damaged: {e.Message}");
            return None;
        }
    }
}

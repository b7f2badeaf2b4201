namespace Cryptwick.Engine.Storage;

/// <summary>The persistent key-value store (in-memory stand-in; the file-backed store replaces it).</summary>
public sealed class PrefsStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    /// <summary>A store kept only in memory (tests, or when the data folder cannot be used).</summary>
    public static PrefsStore InMemory() => new();

    public bool IsDirty { get; private set; }

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) { _values[key] = value; IsDirty = true; }
    public void SetString(string key, string value) { _values[key] = value; IsDirty = true; }
    public bool HasKey(string key) => _values.ContainsKey(key);
    public void DeleteKey(string key) { if (_values.Remove(key)) IsDirty = true; }
    public void DeleteAll() { _values.Clear(); IsDirty = true; }

    /// <summary>Writes the store out when it changed; false when the write failed.</summary>
    public bool Flush() { IsDirty = false; return true; }

    public IReadOnlyDictionary<string, object> Snapshot() => new Dictionary<string, object>(_values);
}

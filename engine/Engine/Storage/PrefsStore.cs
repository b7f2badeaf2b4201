using System.Text.Encodings.Web;
using System.Text.Json;
using Cryptwick.Engine.Diagnostics;

namespace Cryptwick.Engine.Storage;

/// <summary>
/// The persistent key-value store. Each key holds an int or a string. A file-backed store lives in
/// prefs.json in the data folder and is replaced atomically on every write, so a crash or a full
/// disk never leaves half a file behind.
/// </summary>
public sealed class PrefsStore
{
    public const string FileName = "prefs.json";
    private const string TempPrefix = FileName + ".tmp-";
    private const string DamagedPrefix = FileName + ".damaged-";

    // Ordered so the file keeps a stable key order from one write to the next.
    private readonly OrderedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly string? _file;
    private readonly Action<string> _warn;
    private readonly Func<DateTime> _utcNow;
    private readonly HashSet<string> _reportedFailures = new(StringComparer.Ordinal);

    private PrefsStore(string? file, Action<string> warn, Func<DateTime> utcNow)
    {
        _file = file;
        _warn = warn;
        _utcNow = utcNow;
    }

    /// <summary>A store kept only in memory (tests, or when the data folder cannot be used).</summary>
    public static PrefsStore InMemory() => new(null, Log.Warn, () => DateTime.UtcNow);

    /// <summary>The store kept in prefs.json in the folder; a missing file is an empty store.</summary>
    public static PrefsStore Open(string folder) => Open(folder, Log.Warn);

    /// <summary>Same as <see cref="Open(string)"/> with the warnings and the clock supplied (tests).</summary>
    internal static PrefsStore Open(string folder, Action<string> warn, Func<DateTime>? utcNow = null)
    {
        var store = new PrefsStore(Path.Combine(Path.GetFullPath(folder), FileName), warn, utcNow ?? (() => DateTime.UtcNow));
        store.RemoveLeftoverTempFiles();
        store.Load();
        return store;
    }

    /// <summary>The temp file this process writes before renaming it over prefs.json.</summary>
    internal static string TempFileName => TempPrefix + Environment.ProcessId;

    public bool IsDirty { get; private set; }

    /// <summary>The data folder of a file-backed store; null for one kept in memory.</summary>
    public string? Folder => _file == null ? null : Path.GetDirectoryName(_file);

    /// <summary>The last write failed: what the player changed since is not on disk.</summary>
    public bool LastFlushFailed { get; private set; }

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
    public bool Flush()
    {
        if (!IsDirty) return true;
        if (_file == null) { IsDirty = false; return true; }

        var folder = Path.GetDirectoryName(_file)!;
        var temp = Path.Combine(folder, TempFileName);
        try
        {
            var bytes = Serialize();
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, _file, overwrite: true);
            IsDirty = false;
            LastFlushFailed = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            LastFlushFailed = true;
            // The game retries every frame while dirty; one line per cause keeps the log readable.
            if (_reportedFailures.Add(e.GetType().FullName + ": " + e.Message))
                _warn($"cannot save prefs to {_file} ({e.Message}); the previous file is kept and saving will be retried");
            return false;
        }
    }

    public IReadOnlyDictionary<string, object> Snapshot() => new OrderedDictionary<string, object>(_values);

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        // Relaxed escaping keeps non-ASCII text readable in the file; quotes, backslashes and
        // control characters are still escaped; an unpaired surrogate is written as U+FFFD.
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                if (value is int i) writer.WriteNumber(key, i);
                else writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private void Load()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(_file) && !Directory.Exists(_file)) return; // first run
            bytes = File.ReadAllBytes(_file!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException)
        {
            MoveAsideDamaged($"cannot be read: {e.Message}");
            return;
        }

        var problem = Parse(bytes);
        if (problem != null)
        {
            _values.Clear();
            MoveAsideDamaged(problem);
        }
    }

    /// <summary>Fills the store from the file's bytes; the reason when they are not a valid prefs file.</summary>
    private string? Parse(byte[] bytes)
    {
        ReadOnlyMemory<byte> json = bytes;
        if (json.Span.StartsWith("\uFEFF"u8)) json = json[3..]; // editors may add a byte order mark
        // The parser checks the structure, not the text inside strings.
        if (!System.Text.Unicode.Utf8.IsValid(json.Span)) return "the file is not valid UTF-8 text";
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return $"the top level is {document.RootElement.ValueKind}, not an object";
            foreach (var property in document.RootElement.EnumerateObject())
            {
                var value = property.Value;
                if (value.ValueKind == JsonValueKind.String)
                    _values[property.Name] = value.GetString()!;
                else if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number))
                    _values[property.Name] = number;
                else
                    return $"the value of \"{property.Name}\" is not a 32-bit integer or a string: {value.GetRawText()}";
            }
            return null;
        }
        catch (JsonException e)
        {
            return $"invalid JSON: {e.Message}";
        }
        catch (InvalidOperationException e)
        {
            // an escaped lone surrogate ("\ud800") parses but cannot become a .NET string
            return $"a text in it cannot be read: {e.Message}";
        }
    }

    private void MoveAsideDamaged(string problem)
    {
        var file = _file!;
        var stamp = _utcNow().ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        var target = Path.Combine(Path.GetDirectoryName(file)!, DamagedPrefix + stamp);
        for (var n = 1; File.Exists(target) || Directory.Exists(target); n++)
            target = Path.Combine(Path.GetDirectoryName(file)!, $"{DamagedPrefix}{stamp}-{n}");
        try
        {
            File.Move(file, target);
            _warn($"prefs file {file} is damaged ({problem}); moved it aside to {target} and started with empty prefs");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _warn($"prefs file {file} is damaged ({problem}) and could not be moved aside to {target} ({e.Message}); started with empty prefs");
        }
    }

    /// <summary>Temp files left by a crash mid-write; prefs.json itself is still the last good copy.</summary>
    private void RemoveLeftoverTempFiles()
    {
        var folder = Path.GetDirectoryName(_file)!;
        try
        {
            if (!Directory.Exists(folder)) return;
            foreach (var leftover in Directory.EnumerateFiles(folder, TempPrefix + "*"))
                TryDelete(leftover);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { /* only tidying */ }
    }

    private static void TryDelete(string file)
    {
        try { if (File.Exists(file)) File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { /* best effort */ }
    }
}

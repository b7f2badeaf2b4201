using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;

namespace Cryptwick.Meta;

/// <summary>
/// The games service the game reports to, kept on this machine like an online account: the
/// achievements and the two leaderboards live in services.json in the data folder (written
/// atomically: a temporary file, flushed, then renamed over the old one), apart from the saved
/// progress, so resetting the progress leaves them. Only a signed-in player's reports are kept.
/// One service per engine; it outlives the scenes.
/// </summary>
public sealed class LocalGamesService
{
    public const string FileName = "services.json";
    /// <summary>Entries a leaderboard keeps, best first.</summary>
    public const int BoardLength = 10;

    private static readonly ConditionalWeakTable<EngineContext, LocalGamesService> PerEngine = new();

    private readonly string? _file;
    private readonly Dictionary<string, Unlock> _achievements = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<BoardEntry>> _boards = new(StringComparer.Ordinal);
    private readonly Func<DateTime> _now;

    public sealed record Unlock(double Progress, DateTime? UnlockedAt);
    public sealed record BoardEntry(long Score, DateTime At);

    public bool SignedIn { get; private set; }

    /// <summary>Set to make every sign-in fail (a player who cancels the sign-in; tests).</summary>
    public bool RefuseSignIn { get; set; }

    /// <summary>An achievement was unlocked just now (the toast shows it).</summary>
    public event Action<string>? Unlocked;

    private LocalGamesService(string? file, Func<DateTime>? now)
    {
        _file = file;
        _now = now ?? (() => DateTime.UtcNow);
        Load();
    }

    /// <summary>The service of an engine: kept beside its saved data, or in memory when the data is.</summary>
    public static LocalGamesService For(EngineContext ctx) =>
        PerEngine.GetValue(ctx, c => new LocalGamesService(c.Prefs.Folder is { } f ? Path.Combine(f, FileName) : null, null));

    /// <summary>A service on its own file (tests).</summary>
    public static LocalGamesService Open(string folder, Func<DateTime>? now = null) => new(Path.Combine(folder, FileName), now);

    /// <summary>The answer to a sign-in: true unless refused.</summary>
    public bool Authenticate()
    {
        SignedIn = !RefuseSignIn;
        return SignedIn;
    }

    public void SignOut() => SignedIn = false;

    public double ProgressOf(string id) => _achievements.TryGetValue(id, out var u) ? u.Progress : 0;

    public bool IsUnlocked(string id) => ProgressOf(id) >= 100.0;

    public DateTime? UnlockedAt(string id) => _achievements.TryGetValue(id, out var u) ? u.UnlockedAt : null;

    public IReadOnlyList<BoardEntry> Board(string id) => _boards.TryGetValue(id, out var b) ? b : Array.Empty<BoardEntry>();

    /// <summary>Sets an achievement's progress (100 unlocks it); false when signed out or unknown.</summary>
    public bool ReportProgress(string id, double progress)
    {
        if (!SignedIn || !ServiceCatalog.IsAchievement(id)) return false;
        var was = ProgressOf(id);
        var now = Math.Clamp(Math.Max(was, progress), 0, 100);
        if (now == was) return true;
        var unlockedNow = now >= 100 && was < 100;
        _achievements[id] = new Unlock(now, unlockedNow ? _now() : UnlockedAt(id));
        Save();
        if (unlockedNow) Unlocked?.Invoke(id);
        return true;
    }

    /// <summary>Adds steps to an achievement, a step being one per cent.</summary>
    public bool Increment(string id, int steps) => steps > 0 && ReportProgress(id, ProgressOf(id) + steps);

    /// <summary>Enters a score on a leaderboard; false when signed out or unknown.</summary>
    public bool ReportScore(string board, long score)
    {
        if (!SignedIn || !ServiceCatalog.IsBoard(board)) return false;
        if (!_boards.TryGetValue(board, out var list)) _boards[board] = list = new List<BoardEntry>();
        list.Add(new BoardEntry(score, _now()));
        list.Sort((a, b) => b.Score != a.Score ? b.Score.CompareTo(a.Score) : a.At.CompareTo(b.At));
        if (list.Count > BoardLength) list.RemoveRange(BoardLength, list.Count - BoardLength);
        Save();
        return true;
    }

    private void Load()
    {
        if (_file == null || !File.Exists(_file)) return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(_file)) as JsonObject ?? throw new JsonException("not an object");
            if (root["achievements"] is JsonObject achievements)
                foreach (var (id, node) in achievements)
                {
                    if (node is not JsonObject a || !ServiceCatalog.IsAchievement(id)) continue;
                    var progress = a["progress"]?.GetValue<double>() ?? 0;
                    DateTime? at = a["unlocked"] is JsonValue v && v.TryGetValue<DateTime>(out var d) ? d : null;
                    _achievements[id] = new Unlock(Math.Clamp(progress, 0, 100), at);
                }
            if (root["boards"] is JsonObject boards)
                foreach (var (id, node) in boards)
                {
                    if (node is not JsonArray entries || !ServiceCatalog.IsBoard(id)) continue;
                    _boards[id] = entries.OfType<JsonObject>()
                        .Select(e => new BoardEntry(e["score"]?.GetValue<long>() ?? 0, e["at"]?.GetValue<DateTime>() ?? DateTime.MinValue))
                        .OrderByDescending(e => e.Score).Take(BoardLength).ToList();
                }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException or FormatException)
        {
            // a damaged file is kept aside for a look and the account starts empty
            _achievements.Clear();
            _boards.Clear();
            var aside = _file + ".damaged-" + _now().ToString("yyyyMMdd-HHmmss");
            try { File.Move(_file, aside, overwrite: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            Log.Warn($"the games service file {_file} could not be read ({e.Message}); it was moved aside and starts empty");
        }
    }

    private void Save()
    {
        if (_file == null) return;
        var achievements = new JsonObject();
        foreach (var (id, u) in _achievements.OrderBy(a => a.Key, StringComparer.Ordinal))
        {
            var a = new JsonObject { ["progress"] = u.Progress };
            if (u.UnlockedAt is { } at) a["unlocked"] = at;
            achievements[id] = a;
        }
        var boards = new JsonObject();
        foreach (var (id, list) in _boards.OrderBy(b => b.Key, StringComparer.Ordinal))
            boards[id] = new JsonArray(list.Select(e => (JsonNode)new JsonObject { ["score"] = e.Score, ["at"] = e.At }).ToArray());
        var text = new JsonObject { ["achievements"] = achievements, ["boards"] = boards }.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n";
        var temp = _file + ".tmp-" + Environment.ProcessId;
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, _file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { if (File.Exists(temp)) File.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            Log.Warn($"cannot save the games service file {_file} ({e.Message}); the previous file is kept");
        }
    }
}

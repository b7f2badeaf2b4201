/*
 * Gathers frame timings and process figures while the game runs and writes them out as one JSON
 * object. Record is called after each frame; it appends the timings to lists that grow for the
 * whole run, notes the first arrival at the menu and passes frames of the game scene on to the
 * dungeon figures. One dungeon stay is also timed by wall clock and processor time, from the
 * settled state until the scene is left. ToJson closes a stay that is still open, so it belongs
 * after the last Record.
 */
using System.Diagnostics;
using System.Text.Json;
using Cryptwick.Engine;
using Cryptwick.Scenes;

namespace Cryptwick.App;

/// <summary>Frame and start-up figures for --stats (benchmarks read them).</summary>
public sealed class RunStats
{
    // the dungeon's loading frames are not its steady state
    private const int DungeonSettleFrames = 60;
    /// <summary>
    /// One minute at 60 frames a second; the first-minute percentile takes this many dungeon
    /// frames, however long they really took.
    /// </summary>
    private const int FramesPerMinute = 3600;

    private readonly bool _headless;
    private readonly List<double> _update = new(), _draw = new();
    private readonly List<double> _dungeonUpdate = new(), _dungeonFrame = new();
    // how much of the canvas the window painted again in each dungeon frame
    private double _dungeonPainted;
    private int _dungeonPaintedFrames;
    private long _peakManaged;
    /// <summary>
    /// Null until the moment is reached, and written as null if it never is; headless runs leave
    /// the first-frame time null.
    /// </summary>
    private double? _startToMenuMs, _startToFirstFrameMs;
    private long? _peakRssToMenu;
    // the first stay in the dungeon after it settled: wall clock and processor time
    private long _dungeonWallStart, _dungeonWallEnd;
    private TimeSpan _dungeonCpuStart, _dungeonCpuEnd;
    /// <summary>
    /// -1 until the clocks of the stay start, 0 at that moment, then the number of frames recorded
    /// since.
    /// </summary>
    private int _dungeonFrames = -1;
    private bool _dungeonStayOver;

    public RunStats(bool headless) { _headless = headless; }

    public long Frames => _update.Count;

    public void Record(EngineContext ctx)
    {
        _update.Add(ctx.LastUpdateMs);
        _draw.Add(ctx.LastDrawMs);
        // Sampled on frames 1, 31, 61 and so on, without forcing a collection; ToJson takes one
        // last sample.
        if (_update.Count % 30 == 1) _peakManaged = Math.Max(_peakManaged, GC.GetTotalMemory(false));
        if (_startToFirstFrameMs == null && !_headless) _startToFirstFrameMs = SinceProcessStartMs();
        var scene = ctx.Scenes.Active?.name;
        if (_startToMenuMs == null && scene == GameScenes.Menu)
        {
            _startToMenuMs = SinceProcessStartMs();
            _peakRssToMenu = PeakResidentBytes();
        }
        if (scene == GameScenes.Game) RecordDungeonFrame(ctx);
        else if (_dungeonFrames >= 0) EndDungeonStay();
    }

    private void RecordDungeonFrame(EngineContext ctx)
    {
        _dungeonUpdate.Add(ctx.LastUpdateMs);
        _dungeonFrame.Add(ctx.LastUpdateMs + ctx.LastDrawMs);
        // Averaged over the frames that report a share, from the 61st dungeon frame on, hence the
        // separate frame count.
        if (ctx.Renderer.PaintedShare is { } share && _dungeonUpdate.Count > DungeonSettleFrames) { _dungeonPainted += share; _dungeonPaintedFrames++; }
        if (_dungeonStayOver) return;
        // The clocks start at the end of the 60th dungeon frame, so the 61st is the first one
        // counted: after 160 frames in the dungeon, _dungeonFrames is 100.
        if (_dungeonFrames < 0 && _dungeonUpdate.Count == DungeonSettleFrames)
        {
            _dungeonFrames = 0;
            _dungeonWallStart = Stopwatch.GetTimestamp();
            _dungeonCpuStart = Process.GetCurrentProcess().TotalProcessorTime;
        }
        else if (_dungeonFrames >= 0) _dungeonFrames++;
    }

    private void EndDungeonStay()
    {
        // Both Record and ToJson may call this; the flag keeps a later call from moving the end of
        // a stay already closed.
        if (_dungeonStayOver || _dungeonFrames < 0) return;
        _dungeonStayOver = true;
        _dungeonWallEnd = Stopwatch.GetTimestamp();
        _dungeonCpuEnd = Process.GetCurrentProcess().TotalProcessorTime;
    }

    private static double SinceProcessStartMs() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    /// <summary>The most memory the process has held so far (VmHWM), where the system tells it.</summary>
    public static long? PeakResidentBytes()
    {
        // Where /proc does not exist, opening the file throws an IOException and the result is
        // null. The line gives kilobytes: "VmHWM: 2000 kB" becomes 2000 * 1024 = 2048000 bytes.
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal)
                    && long.TryParse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), out var kb))
                    return kb * 1024;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return null;
    }

    /// <summary>
    /// Nearest-rank percentile: for 10 values and p = 99, the ceiling of 9.9 is 10, so index 9, the
    /// largest, is returned. The clamp catches p = 0, which would give index -1. Sorting a copy
    /// keeps the caller's list in frame order, which the first-minute figure relies on.
    /// </summary>
    public static double Percentile(List<double> values, double p)
    {
        if (values.Count == 0) return 0;
        var sorted = values.OrderBy(v => v).ToList();
        var rank = (int)Math.Ceiling(p / 100.0 * sorted.Count) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Count - 1)];
    }

    public string ToJson()
    {
        _peakManaged = Math.Max(_peakManaged, GC.GetTotalMemory(false));
        EndDungeonStay();
        // Null when no settled frame was counted, which turns the per-frame figures below into
        // null instead of dividing by zero.
        var stay = _dungeonFrames > 0 ? (double?)_dungeonFrames : null;
        var stayWallS = (_dungeonWallEnd - _dungeonWallStart) / (double)Stopwatch.Frequency;
        var doc = new Dictionary<string, object?>
        {
            ["mode"] = _headless ? "headless" : "window",
            ["frames"] = Frames,
            ["updateMsMean"] = Math.Round(_update.DefaultIfEmpty(0).Average(), 4),
            ["updateMsP99"] = Math.Round(Percentile(_update, 99), 4),
            ["drawMsMean"] = Math.Round(_draw.DefaultIfEmpty(0).Average(), 4),
            ["drawMsP99"] = Math.Round(Percentile(_draw, 99), 4),
            ["peakManagedBytes"] = _peakManaged,
            ["startToMenuMs"] = _startToMenuMs is { } v ? Math.Round(v, 1) : null,
            ["startToFirstFrameMs"] = _startToFirstFrameMs is { } f ? Math.Round(f, 1) : null,
            ["peakRssToMenuBytes"] = _peakRssToMenu,
            ["peakRssBytes"] = PeakResidentBytes(),
            ["dungeonFrames"] = _dungeonUpdate.Count,
            ["dungeonUpdateMsMean"] = Math.Round(_dungeonUpdate.DefaultIfEmpty(0).Average(), 4),
            ["dungeonUpdateMsP99FirstMinute"] = Math.Round(Percentile(_dungeonUpdate.Take(FramesPerMinute).ToList(), 99), 4),
            ["dungeonUpdateMsP99"] = Math.Round(Percentile(_dungeonUpdate, 99), 4),
            ["dungeonFrameMsP99"] = Math.Round(Percentile(_dungeonFrame, 99), 4),
            ["dungeonFramesPerSecond"] = stay is { } n && stayWallS > 0 ? Math.Round(n / stayWallS, 2) : null,
            ["dungeonCanvasPaintedShare"] = _dungeonPaintedFrames > 0 ? Math.Round(_dungeonPainted / _dungeonPaintedFrames, 3) : null,
            ["dungeonCpuMsPerFrame"] = stay is { } m ? Math.Round((_dungeonCpuEnd - _dungeonCpuStart).TotalMilliseconds / m, 2) : null,
        };
        return JsonSerializer.Serialize(doc, new JsonSerializerOptions { WriteIndented = true });
    }
}

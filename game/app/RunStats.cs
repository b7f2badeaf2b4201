using System.Diagnostics;
using System.Text.Json;
using Cryptwick.Engine;

namespace Cryptwick.App;

/// <summary>Frame and start-up figures for --stats (benchmarks read them).</summary>
public sealed class RunStats
{
    private readonly List<double> _update = new(), _draw = new();
    private long _peakManaged;
    private double? _startToMenuMs;

    public long Frames => _update.Count;

    public void Record(EngineContext ctx)
    {
        _update.Add(ctx.LastUpdateMs);
        _draw.Add(ctx.LastDrawMs);
        if (_update.Count % 30 == 1) _peakManaged = Math.Max(_peakManaged, GC.GetTotalMemory(false));
        if (_startToMenuMs == null && ctx.Scenes.Active?.name == "Menu")
            _startToMenuMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    }

    public static double Percentile(List<double> values, double p)
    {
        if (values.Count == 0) return 0;
        var sorted = values.OrderBy(v => v).ToList();
        var rank = (int)Math.Ceiling(p / 100.0 * sorted.Count) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Count - 1)];
    }

    public string ToJson(bool headless)
    {
        _peakManaged = Math.Max(_peakManaged, GC.GetTotalMemory(false));
        var doc = new Dictionary<string, object?>
        {
            ["mode"] = headless ? "headless" : "window",
            ["frames"] = Frames,
            ["updateMsMean"] = Math.Round(_update.DefaultIfEmpty(0).Average(), 4),
            ["updateMsP99"] = Math.Round(Percentile(_update, 99), 4),
            ["drawMsMean"] = Math.Round(_draw.DefaultIfEmpty(0).Average(), 4),
            ["drawMsP99"] = Math.Round(Percentile(_draw, 99), 4),
            ["peakManagedBytes"] = _peakManaged,
            ["startToMenuMs"] = _startToMenuMs is { } v ? Math.Round(v, 1) : null,
        };
        return JsonSerializer.Serialize(doc, new JsonSerializerOptions { WriteIndented = true });
    }
}

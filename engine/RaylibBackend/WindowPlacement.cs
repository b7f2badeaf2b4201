namespace Cryptwick.Engine.RaylibBackend;

/// <summary>Where the window opens: the first time sized to the monitor, later where it was left
/// as long as that still fits a monitor.</summary>
public static class WindowPlacement
{
    public const int MinWidth = CanvasMapping.CanvasWidth / 5;
    public const int MinHeight = CanvasMapping.CanvasHeight / 5;

    /// <summary>Used when the monitor reports no size.</summary>
    public static readonly WindowSettings Fallback = new(0, 0, CanvasMapping.CanvasWidth * 3 / 4, CanvasMapping.CanvasHeight * 3 / 4, false);

    /// <summary>A portrait window 90% of the monitor's height (narrower if the monitor is), centred.</summary>
    public static WindowSettings FirstWindow(MonitorArea monitor)
    {
        if (monitor.IsEmpty) return Fallback;
        float scale = MathF.Min(monitor.Height * 0.9f / CanvasMapping.CanvasHeight, monitor.Width * 0.9f / CanvasMapping.CanvasWidth);
        int width = Math.Max(MinWidth, (int)MathF.Round(CanvasMapping.CanvasWidth * scale));
        int height = Math.Max(MinHeight, (int)MathF.Round(CanvasMapping.CanvasHeight * scale));
        return new WindowSettings(
            monitor.X + (monitor.Width - width) / 2,
            monitor.Y + (monitor.Height - height) / 2,
            width, height, false);
    }

    /// <summary>The monitor holding the centre of the saved window, else the first one.</summary>
    public static MonitorArea MonitorFor(WindowSettings saved, IReadOnlyList<MonitorArea> monitors)
    {
        int cx = saved.X + saved.Width / 2, cy = saved.Y + saved.Height / 2;
        foreach (var m in monitors)
            if (!m.IsEmpty && m.Contains(cx, cy)) return m;
        return monitors.Count > 0 ? monitors[0] : default;
    }

    /// <summary>The saved window made to fit inside <paramref name="monitor"/>: no larger than it,
    /// no smaller than the minimum, and moved fully onto it.</summary>
    public static WindowSettings Clamp(WindowSettings saved, MonitorArea monitor)
    {
        int width = Math.Max(MinWidth, saved.Width);
        int height = Math.Max(MinHeight, saved.Height);
        if (monitor.IsEmpty) return saved with { Width = width, Height = height };
        width = Math.Min(width, Math.Max(MinWidth, monitor.Width));
        height = Math.Min(height, Math.Max(MinHeight, monitor.Height));
        int x = Math.Clamp(saved.X, monitor.X, Math.Max(monitor.X, monitor.X + monitor.Width - width));
        int y = Math.Clamp(saved.Y, monitor.Y, Math.Max(monitor.Y, monitor.Y + monitor.Height - height));
        return saved with { X = x, Y = y, Width = width, Height = height };
    }
}

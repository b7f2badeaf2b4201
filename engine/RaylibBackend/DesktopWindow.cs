/*
 * Opens the raylib window, switches it between windowed and borderless fullscreen, and saves its
 * place on closing. Open picks a place from the saved settings or the current monitor, applies it
 * while the window is hidden, and only then shows it. From there _windowed holds the place to
 * return to and _fullscreen the present mode; Track refreshes the first, and Close joins both into
 * the saved settings. These are raylib window calls, so Open must come first and nothing here
 * should run after Close.
 */
using System.Numerics;
using Cryptwick.Engine.Diagnostics;
using Raylib_cs;

namespace Cryptwick.Engine.RaylibBackend;

/// <summary>
/// The desktop window: opened where it was left, toggled into borderless fullscreen (a plain
/// window covering the monitor; exclusive fullscreen on X11 switches video modes and drops focus),
/// and its place written back to window.json when it closes.
/// </summary>
internal sealed class DesktopWindow
{
    private readonly string _settingsPath;
    /// <summary>
    /// The last known windowed place, with its Fullscreen flag kept false; the real mode lives in
    /// _fullscreen. LeaveFullscreen restores this place and Close saves it.
    /// </summary>
    private WindowSettings _windowed;
    private bool _fullscreen;
    private bool _closed;

    private DesktopWindow(string settingsPath, WindowSettings windowed)
    {
        _settingsPath = settingsPath;
        _windowed = windowed;
    }

    public bool IsFullscreen => _fullscreen;

    public static DesktopWindow Open(string title, string settingsPath)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException("no X display (DISPLAY is not set); the window cannot open");

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // hidden until it has its real size and place, so it does not jump on screen
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(WindowPlacement.Fallback.Width, WindowPlacement.Fallback.Height, title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the window could not be opened");
        // Escape belongs to the game; it must never close the window
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        Raylib.SetWindowMinSize(WindowPlacement.MinWidth, WindowPlacement.MinHeight);

        var saved = WindowSettingsFile.Load(settingsPath);
        var monitors = Monitors();
        var place = saved != null
            ? WindowPlacement.Clamp(saved, WindowPlacement.MonitorFor(saved, monitors))
            : WindowPlacement.FirstWindow(CurrentMonitor());
        // The flag is stripped only from the remembered copy; place keeps it for the check below.
        // With a place of 600x900 at 100,50 and Fullscreen true, _windowed becomes the same box
        // with false, the window then covers the monitor, and leaving fullscreen brings back
        // 600x900 at 100,50.
        var window = new DesktopWindow(settingsPath, place with { Fullscreen = false });
        Raylib.SetWindowSize(place.Width, place.Height);
        Raylib.SetWindowPosition(place.X, place.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetWindowFocused();
        // This comes after positioning because EnterFullscreen covers whichever monitor the window
        // is on at that moment.
        if (place.Fullscreen) window.EnterFullscreen();
        Log.Info($"window {place.Width}x{place.Height} at {place.X},{place.Y}{(place.Fullscreen ? ", fullscreen" : "")}");
        return window;
    }

    public void ToggleFullscreen()
    {
        if (_fullscreen) LeaveFullscreen();
        else
        {
            // Restoring comes before Current is read, since the remembered place is meant to be
            // the normal size, not the maximized one.
            if (Raylib.IsWindowMaximized()) Raylib.RestoreWindow();
            _windowed = Current();
            EnterFullscreen();
        }
    }

    /// <summary>Remembers the windowed place once a frame, so closing from any state saves a sane one.</summary>
    public void Track()
    {
        // In these states the window's geometry is not its normal place, so the last good one is
        // kept.
        if (_fullscreen || Raylib.IsWindowMinimized() || Raylib.IsWindowMaximized()) return;
        var now = Current();
        if (now.Width > 0 && now.Height > 0) _windowed = now;
    }

    /// <summary>Writes window.json and closes the window.</summary>
    public void Close()
    {
        if (_closed) return;
        _closed = true;
        // Picks up a move or resize made since the last call, and must run while the window still
        // exists to be measured.
        Track();
        WindowSettingsFile.Save(_settingsPath, _windowed with { Fullscreen = _fullscreen });
        Raylib.CloseWindow();
    }

    private void EnterFullscreen()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var area = MonitorArea(monitor);
        // With no usable monitor area the window and _fullscreen stay as they were, so the next
        // toggle tries to enter again.
        if (area.IsEmpty) return;
        Raylib.SetWindowState(ConfigFlags.UndecoratedWindow);
        Raylib.SetWindowPosition(area.X, area.Y);
        Raylib.SetWindowSize(area.Width, area.Height);
        _fullscreen = true;
        Log.Info($"fullscreen on monitor {monitor} ({area.Width}x{area.Height})");
    }

    /// <summary>
    /// Relies on _windowed, which Track leaves alone during fullscreen, so it still holds the place
    /// from before entering.
    /// </summary>
    private void LeaveFullscreen()
    {
        Raylib.ClearWindowState(ConfigFlags.UndecoratedWindow);
        Raylib.SetWindowSize(_windowed.Width, _windowed.Height);
        Raylib.SetWindowPosition(_windowed.X, _windowed.Y);
        _fullscreen = false;
        Log.Info($"windowed {_windowed.Width}x{_windowed.Height} at {_windowed.X},{_windowed.Y}");
    }

    private static WindowSettings Current()
    {
        Vector2 position = Raylib.GetWindowPosition();
        return new WindowSettings((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false);
    }

    private static MonitorArea CurrentMonitor() => MonitorArea(Raylib.GetCurrentMonitor());

    private static MonitorArea MonitorArea(int monitor)
    {
        Vector2 position = Raylib.GetMonitorPosition(monitor);
        return new MonitorArea((int)position.X, (int)position.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
    }

    private static List<MonitorArea> Monitors()
    {
        var list = new List<MonitorArea>();
        for (int i = 0; i < Raylib.GetMonitorCount(); i++) list.Add(MonitorArea(i));
        return list;
    }
}

using System.Runtime.InteropServices;

namespace Cryptwick.Engine.RaylibBackend;

/// <summary>
/// Whether an X display can be reached, asked of Xlib before raylib tries: raylib carries on after
/// a failed window system start and the process then crashes instead of reporting it.
/// </summary>
public static class X11Display
{
    [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(string? name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);

    /// <summary>Null when a window can open; otherwise why not, for the player.</summary>
    public static string? WhyNoWindow(Func<string, string?> getEnv)
    {
        if (!OperatingSystem.IsLinux()) return null;
        var name = getEnv("DISPLAY");
        if (string.IsNullOrEmpty(name))
            return "no display to open a window on: DISPLAY is not set (run it under a desktop, or with --headless, or under xvfb-run)";
        try
        {
            var display = XOpenDisplay(name);
            if (display == IntPtr.Zero)
                return $"the display {name} cannot be opened (is the X server running, and may this user use it?); try --headless or xvfb-run";
            XCloseDisplay(display);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return $"the X11 library libX11.so.6 is missing ({e.Message}); install it, or run with --headless";
        }
    }
}

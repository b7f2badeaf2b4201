/*
 * Checks the arithmetic that places the game window: the first size and position, the choice of
 * monitor for a saved window, and the clamping onto that monitor. MonitorFor runs before Clamp,
 * because Clamp only knows the one area it is given.
 */
using Cryptwick.Engine.RaylibBackend;

namespace Cryptwick.Tests.Engine.RaylibBackend;

public class WindowPlacementTests
{
    private static readonly MonitorArea FullHd = new(0, 0, 1920, 1080);

    [Fact]
    public void First_window_is_portrait_at_nine_tenths_of_the_monitor_height_and_centred()
    {
        var first = WindowPlacement.FirstWindow(FullHd);
        // Height is 1080 * 0.9 = 972 and width 972 * 9 / 16 = 546.75, rounded to 547. The leftover
        // halves are (1920 - 547) / 2 = 686.5, cut to 686, and (1080 - 972) / 2 = 54.
        Assert.Equal(new WindowSettings(686, 54, 547, 972, false), first);
    }

    [Fact]
    public void First_window_on_a_narrow_monitor_is_limited_by_its_width()
    {
        var first = WindowPlacement.FirstWindow(new MonitorArea(100, 0, 600, 2000));
        // Nine tenths of the height would be 1800 and need a width of about 1012, so width
        // decides: 600 * 0.9 = 540, and 540 * 16 / 9 = 960.
        Assert.Equal(540, first.Width);
        Assert.Equal(960, first.Height);
        Assert.True(first.X >= 100 && first.X + first.Width <= 700);
    }

    [Fact]
    public void First_window_without_monitor_size_uses_the_fallback() =>
        Assert.Equal(WindowPlacement.Fallback, WindowPlacement.FirstWindow(default));

    [Theory]
    // fits: unchanged
    [InlineData(100, 50, 500, 900, 100, 50, 500, 900)]
    // larger than the monitor: shrunk to it and moved onto it
    [InlineData(-300, -200, 3000, 2000, 0, 0, 1920, 1080)]
    // hanging off the right and bottom edges: pulled back in
    [InlineData(1800, 1000, 500, 900, 1420, 180, 500, 900)]
    // far off to the left and above: pulled back in
    [InlineData(-5000, -5000, 500, 900, 0, 0, 500, 900)]
    // too small to use: grown to the minimum
    [InlineData(10, 10, 1, 1, 10, 10, WindowPlacement.MinWidth, WindowPlacement.MinHeight)]
    public void Clamp_keeps_the_saved_window_on_the_monitor(int x, int y, int w, int h, int ex, int ey, int ew, int eh)
    {
        var clamped = WindowPlacement.Clamp(new WindowSettings(x, y, w, h, true), FullHd);
        // The last flag is true on both sides: clamping moves and resizes but must carry it
        // through.
        Assert.Equal(new WindowSettings(ex, ey, ew, eh, true), clamped);
    }

    [Fact]
    public void A_window_left_on_the_second_monitor_stays_there()
    {
        var monitors = new[] { FullHd, new MonitorArea(1920, 0, 1280, 1024) };
        var saved = new WindowSettings(2200, 100, 500, 800, false);

        var monitor = WindowPlacement.MonitorFor(saved, monitors);

        Assert.Equal(monitors[1], monitor);
        Assert.Equal(saved, WindowPlacement.Clamp(saved, monitor));
    }

    [Fact]
    public void A_window_left_on_a_monitor_that_is_gone_comes_back_to_the_first()
    {
        var saved = new WindowSettings(2200, 100, 500, 800, false);
        var monitor = WindowPlacement.MonitorFor(saved, new[] { FullHd });
        Assert.Equal(FullHd, monitor);
        // X is pulled back to 1920 - 500 = 1420; y stays, since 100 + 800 fits within 1080.
        Assert.Equal(new WindowSettings(1420, 100, 500, 800, false), WindowPlacement.Clamp(saved, monitor));
    }
}

namespace Cryptwick.Tests.App;

/// <summary>A test that opens a real window: skipped, and reported so, on a machine with no display and no xvfb-run.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!GameProcess.HasDisplayOrXvfb(out _)) Skip = "no display and no virtual one (xvfb-run) on this machine";
    }
}

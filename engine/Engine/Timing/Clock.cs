namespace Cryptwick.Engine.Timing;

/// <summary>
/// The pinned game clock: every frame is exactly 1/60 s of unscaled time and 1/60 s times the
/// time scale of game time, however long the frame really took.
/// </summary>
public sealed class Clock
{
    public const double FrameSeconds = 1.0 / 60.0;
    public const double FixedStepSeconds = 0.02;

    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public double DeltaTime { get; private set; }
    public double UnscaledDeltaTime { get; private set; }
    public long FrameCount { get; private set; }
    public double FixedTime { get; internal set; }
    public float TimeScale { get; set; } = 1f;

    internal void Advance()
    {
        FrameCount++;
        UnscaledDeltaTime = FrameSeconds;
        DeltaTime = FrameSeconds * Math.Max(0f, TimeScale);
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;
    }

    /// <summary>Time comparisons allow for the rounding of the 1/60 s sums.</summary>
    internal const double Epsilon = 1e-7;
}

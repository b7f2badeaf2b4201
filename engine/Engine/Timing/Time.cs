/*
 * Reads the clock of the current engine context on each access and stores nothing, so all but the
 * fixed step follow a context switch.
 */
namespace Cryptwick.Engine.Timing;

/// <summary>The game clock as the game reads it.</summary>
public static class Time
{
    private static Clock C => EngineContext.Current.Clock;

    /// <summary>Game seconds since start.</summary>
    public static float time => (float)C.Time;
    /// <summary>
    /// Avoids float rounding: from 131072 seconds on, neighbouring floats are at least 1/64 second
    /// apart.
    /// </summary>
    public static double timeAsDouble => C.Time;
    public static float deltaTime => (float)C.DeltaTime;
    public static float unscaledTime => (float)C.UnscaledTime;
    public static float unscaledDeltaTime => (float)C.UnscaledDeltaTime;
    public static float realtimeSinceStartup => (float)C.UnscaledTime;
    /// <summary>
    /// Comes from the Clock type, not the current context's instance.
    /// </summary>
    public static float fixedDeltaTime => (float)Clock.FixedStepSeconds;
    public static long frameCount => C.FrameCount;
    public static float timeScale { get => C.TimeScale; set => C.TimeScale = value; }
}

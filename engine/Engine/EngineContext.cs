using Cryptwick.Engine.Storage;

namespace Cryptwick.Engine;

/// <summary>
/// Everything one running engine owns: clock, scenes, saved data, random numbers, input, audio.
/// The game reaches it through static facades; it is per thread so tests can run side by side.
/// </summary>
public sealed partial class EngineContext
{
    [ThreadStatic] private static EngineContext? _current;

    public static EngineContext Current =>
        _current ?? throw new InvalidOperationException("no engine is running on this thread");

    public static bool HasCurrent => _current != null;

    public PrefsStore Prefs { get; set; } = PrefsStore.InMemory();

    /// <summary>Makes this engine the one the static facades reach on this thread.</summary>
    public void MakeCurrent() => _current = this;

    public static void ClearCurrent() => _current = null;
}

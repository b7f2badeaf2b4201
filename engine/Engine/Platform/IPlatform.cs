namespace Cryptwick.Engine.Platform;

/// <summary>
/// What the engine needs from the machine it runs on: a place to draw, a place to play sound,
/// and the state of the mouse and keyboard. Two backends exist: a real window and a headless one.
/// </summary>
public interface IPlatform : IDisposable
{
    bool IsHeadless { get; }
    IRenderBackend Renderer { get; }
    IAudioBackend Audio { get; }

    /// <summary>Reads mouse and keyboard into <paramref name="state"/>; pointer in canvas pixels.</summary>
    void PollInput(InputSnapshot state);

    /// <summary>The user closed the window (never true headless).</summary>
    bool CloseRequested { get; }

    /// <summary>Shows the finished canvas; the bars beside it get <paramref name="letterbox"/>.</summary>
    void Present(ColorRGBA letterbox);

    /// <summary>Saves the last presented canvas as a PNG; false when the backend cannot.</summary>
    bool SaveScreenshot(string path);

    /// <summary>The window has the input focus (always, without a window).</summary>
    bool IsFocused => true;
}

using Cryptwick.Engine.Platform;
using Raylib_cs;

namespace Cryptwick.Engine.RaylibBackend;

/// <summary>
/// The desktop platform: one resizable window showing the portrait canvas, mouse and keyboard,
/// and sound when a device exists. Every call belongs to the thread that created it.
/// </summary>
public sealed class RaylibPlatform : IPlatform
{
    private readonly DesktopWindow _window;
    private readonly RaylibRenderer _renderer;
    private readonly RaylibAudio _audio;
    private bool _disposed;

    private RaylibPlatform(DesktopWindow window, RaylibRenderer renderer, RaylibAudio audio)
    {
        _window = window;
        _renderer = renderer;
        _audio = audio;
    }

    /// <summary>Opens the window, loads the font and, when asked, the audio device.</summary>
    public static RaylibPlatform Create(RaylibOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        // raylib's own chatter stays quiet from the first call on, the worker's included
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // the glyph set is gathered, the font found and its glyphs rasterized while the window opens
        var codepoints = Task.Run(() => FontCodepoints.Build(options.Codepoints()));
        var atlas = FontAtlas.Prepare(codepoints, RaylibRenderer.FontSize);
        var window = DesktopWindow.Open(options.Title, options.WindowSettingsPath);
        RaylibRenderer? renderer = null;
        try
        {
            renderer = new RaylibRenderer(codepoints.GetAwaiter().GetResult(), atlas);
            var audio = RaylibAudio.Open(options.Audio);
            return new RaylibPlatform(window, renderer, audio);
        }
        catch
        {
            renderer?.Dispose();
            window.Close();
            throw;
        }
    }

    public bool IsHeadless => false;
    public IRenderBackend Renderer => _renderer;
    public IAudioBackend Audio => _audio;
    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool IsFullscreen => _window.IsFullscreen;

    public void PollInput(InputSnapshot state)
    {
        ArgumentNullException.ThrowIfNull(state);
        _window.Track();
        state.Pointer = CanvasMapping.WindowToCanvas(Raylib.GetMousePosition(), Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // raylib reports a touch screen's first touch as the left button too
        state.PointerHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        state.Scroll += Raylib.GetMouseWheelMove();
        state.KeysHeld.Clear();
        state.KeysPressed.Clear();
        foreach (var (key, raylibKey) in KeyMapping.All)
        {
            if (Raylib.IsKeyDown(raylibKey)) state.KeysHeld.Add(key);
            if (Raylib.IsKeyPressed(raylibKey)) state.KeysPressed.Add(key);
        }
        if (Raylib.IsKeyDown(KeyboardKey.KpEnter)) state.KeysHeld.Add(Key.Enter);
        // the press queue also holds keys tapped and released within one frame
        for (var pressed = (KeyboardKey)Raylib.GetKeyPressed(); pressed != KeyboardKey.Null; pressed = (KeyboardKey)Raylib.GetKeyPressed())
        {
            var key = KeyMapping.FromRaylib(pressed);
            if (key != Key.None) state.KeysPressed.Add(key);
        }

        // Alt counts when held or when it went down in the same frame as Enter (a fast chord)
        bool alt = state.KeysHeld.Contains(Key.LeftAlt) || state.KeysHeld.Contains(Key.RightAlt)
                   || state.KeysPressed.Contains(Key.LeftAlt) || state.KeysPressed.Contains(Key.RightAlt);
        if ((alt && state.KeysPressed.Contains(Key.Enter)) || state.KeysPressed.Contains(Key.F11))
            _window.ToggleFullscreen();
    }

    public void Present(ColorRGBA letterbox) =>
        _renderer.Present(letterbox, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool SaveScreenshot(string path) => _renderer.SaveCanvas(path);

    public bool IsFocused => Raylib.IsWindowFocused();

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _renderer.Dispose();
        _audio.Dispose();
        _window.Close();
    }
}

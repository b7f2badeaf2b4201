using Cryptwick.Engine.Platform;

namespace Cryptwick.Engine.Headless;

/// <summary>No window and no sound: frames run as fast as the machine allows.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public bool IsHeadless => true;
    public IRenderBackend Renderer { get; } = new HeadlessRenderer();
    public IAudioBackend Audio { get; } = new SilentAudio();
    public bool CloseRequested => false;
    public void PollInput(InputSnapshot state) { }
    public void Present(ColorRGBA letterbox) { }
    public bool SaveScreenshot(string path) => false;
    public void Dispose() { }
}

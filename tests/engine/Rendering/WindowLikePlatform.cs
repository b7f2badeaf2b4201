using Cryptwick.Engine.Headless;
using Cryptwick.Engine.Platform;

namespace Cryptwick.Tests.Engine.Rendering;

/// <summary>A platform that paints like a window (not headless) into the backend a test gives it.</summary>
internal sealed class WindowLikePlatform(IRenderBackend renderer) : IPlatform
{
    public bool IsHeadless => false;
    public IRenderBackend Renderer { get; } = renderer;
    public IAudioBackend Audio { get; } = new SilentAudio();
    public bool CloseRequested => false;
    public void PollInput(InputSnapshot state) { }
    public void Present(ColorRGBA letterbox) { }
    public bool SaveScreenshot(string path) => false;
    public void Dispose() { }
}

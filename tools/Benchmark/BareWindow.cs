using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Raylib_cs;

namespace Cryptwick.Benchmark;

/// <summary>
/// The baseline: a bare raylib window opened the way the game opens its own (same size rule,
/// vsync, 60 frames a second), presenting an empty 720 x 1280 canvas scaled into it, and nothing
/// else. Whatever the game costs beyond this is the game's own.
/// </summary>
internal static class BareWindow
{
    private const int CanvasWidth = 720, CanvasHeight = 1280;
    private const int WarmUpFrames = 60;

    public static int Run(double seconds, string outFile)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(CanvasWidth * 3 / 4, CanvasHeight * 3 / 4, "bare window");
        if (!Raylib.IsWindowReady()) { Console.Error.WriteLine("bare window: cannot open a window"); return 1; }
        Raylib.SetTargetFPS(60);
        // the game's first window: 90% of the monitor's height, portrait, centred
        var monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor), mh = Raylib.GetMonitorHeight(monitor);
        if (mw > 0 && mh > 0)
        {
            var s = MathF.Min(mh * 0.9f / CanvasHeight, mw * 0.9f / CanvasWidth);
            int w = (int)MathF.Round(CanvasWidth * s), h = (int)MathF.Round(CanvasHeight * s);
            Raylib.SetWindowSize(w, h);
            Raylib.SetWindowPosition((mw - w) / 2, (mh - h) / 2);
        }
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        var canvas = Raylib.LoadRenderTexture(CanvasWidth, CanvasHeight);
        Raylib.SetTextureFilter(canvas.Texture, TextureFilter.Bilinear);

        double? firstFrameMs = null;
        long frames = 0, measuredFrames = 0;
        long wallStart = 0;
        TimeSpan cpuStart = default;
        var end = Stopwatch.StartNew();
        while (end.Elapsed.TotalSeconds < seconds && !Raylib.WindowShouldClose())
        {
            Raylib.BeginTextureMode(canvas);
            Raylib.ClearBackground(new Color(20, 16, 24, 255));
            Raylib.EndTextureMode();

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            int ww = Raylib.GetScreenWidth(), wh = Raylib.GetScreenHeight();
            var scale = MathF.Min(ww / (float)CanvasWidth, wh / (float)CanvasHeight);
            var target = new Rectangle(MathF.Floor((ww - CanvasWidth * scale) / 2), MathF.Floor((wh - CanvasHeight * scale) / 2), CanvasWidth * scale, CanvasHeight * scale);
            Raylib.DrawTexturePro(canvas.Texture, new Rectangle(0, 0, CanvasWidth, -CanvasHeight), target, Vector2.Zero, 0f, Color.White);
            Raylib.EndDrawing();

            frames++;
            firstFrameMs ??= (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            if (frames == WarmUpFrames)
            {
                wallStart = Stopwatch.GetTimestamp();
                cpuStart = Process.GetCurrentProcess().TotalProcessorTime;
            }
            else if (frames > WarmUpFrames) measuredFrames++;
        }
        var wallS = (Stopwatch.GetTimestamp() - wallStart) / (double)Stopwatch.Frequency;
        var cpu = Process.GetCurrentProcess().TotalProcessorTime - cpuStart;
        Raylib.UnloadRenderTexture(canvas);
        Raylib.CloseWindow();

        var doc = new Dictionary<string, object?>
        {
            ["startToFirstFrameMs"] = firstFrameMs,
            ["peakRssBytes"] = Figures.PeakResidentBytes(),
            ["framesPerSecond"] = measuredFrames > 0 ? measuredFrames / wallS : null,
            ["cpuMsPerFrame"] = measuredFrames > 0 ? cpu.TotalMilliseconds / measuredFrames : null,
        };
        File.WriteAllText(outFile, JsonSerializer.Serialize(doc));
        return 0;
    }
}

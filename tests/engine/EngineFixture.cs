using System.Numerics;
using Cryptwick.Engine;

namespace Cryptwick.Tests.Engine;

/// <summary>
/// A fresh headless engine on the test's own thread, playing one scene built by a lambda.
/// Every test makes its own: engines are never shared between tests.
/// </summary>
public sealed class EngineFixture
{
    public const string SceneName = "T";

    public EngineContext Ctx { get; }

    public EngineFixture(int seed = 1)
    {
        Ctx = new EngineContext(seed: seed);
        Ctx.MakeCurrent();
    }

    /// <summary>An engine playing the scene that <paramref name="build"/> makes (objects awake, no frame run yet).</summary>
    public static EngineFixture Playing(Action? build = null, int seed = 1)
    {
        var f = new EngineFixture(seed);
        f.Ctx.Scenes.Register(SceneName, () => Steps(build));
        f.Ctx.Scenes.LoadSceneNow(SceneName);
        return f;
    }

    /// <summary>As <see cref="Playing(Action?, int)"/>, handing back what the builder returned.</summary>
    public static (EngineFixture fixture, T built) Playing<T>(Func<T> build)
    {
        T built = default!;
        var f = Playing(() => { built = build(); });
        return (f, built);
    }

    private static IEnumerable<float> Steps(Action? build)
    {
        build?.Invoke();
        yield return 1f;
    }

    /// <summary>Frames run so far.</summary>
    public long Frame => Ctx.Clock.FrameCount;

    public void Frames(int n) => Ctx.RunFrames(n);

    /// <summary>Presses the pointer at a canvas point and releases it there over the next two frames.</summary>
    public void Click(Vector2 canvasPoint) => Click(canvasPoint, canvasPoint);

    public void Click(Vector2 pressAt, Vector2 releaseAt)
    {
        Pointer(pressAt, held: true);
        Pointer(releaseAt, held: false);
    }

    /// <summary>Puts the pointer at a canvas point, held or not, and runs one frame.</summary>
    public void Pointer(Vector2 canvasPoint, bool held)
    {
        Ctx.Input.InjectPointer(canvasPoint, held);
        Ctx.Frame(draw: false);
    }
}

using Cryptwick.Engine;
using Cryptwick.Engine.Storage;

namespace Cryptwick.Tests.Shell;

/// <summary>An engine on the test's thread with scenes built from small builders of the test's own.</summary>
public sealed class ShellFixture
{
    public EngineContext Ctx { get; }

    public ShellFixture(int seed = 7, PrefsStore? prefs = null)
    {
        Ctx = new EngineContext(seed: seed);
        if (prefs != null) Ctx.Prefs = prefs;
        Ctx.MakeCurrent();
    }

    /// <summary>Registers a scene whose builder is one action.</summary>
    public ShellFixture Scene(string name, Action build)
    {
        Ctx.Scenes.Register(name, () => Once(build));
        return this;
    }

    private static IEnumerable<float> Once(Action build)
    {
        build();
        yield return 0.9f;
    }

    public ShellFixture Load(string name)
    {
        Ctx.Scenes.LoadSceneNow(name);
        return this;
    }

    public string? ActiveScene => Ctx.Scenes.Active?.name;

    public void Run(double seconds) => Ctx.Run(seconds);
    public void Frames(int n) => Ctx.RunFrames(n);
}

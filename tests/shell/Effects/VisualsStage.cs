using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Engine;

namespace Cryptwick.Tests.Shell;

/// <summary>
/// A battle scene cut down to what the visuals look up: "SFX Manager" (which runs the sequences
/// the way their callers do), "Game Controller" with a controller stand-in, and whatever else the
/// test adds. Objects made after loading are awake at once, like those spawned in play.
/// </summary>
public sealed class VisualsStage
{
    /// <summary>Runs timed sequences, like the behaviour of a caller.</summary>
    public sealed class Runner : Behaviour;

    /// <summary>Stands in for the battle controller and the room builder: counts the calls they get.</summary>
    public sealed class ControllerProbe : Behaviour
    {
        public int CoinRefreshes, RoomTilts;
        public void UpdateCoins() => CoinRefreshes++;
        public void ExplosionRotateEffect() => RoomTilts++;
    }

    public ShellFixture Fx { get; }
    public Runner Spawner { get; }
    public ControllerProbe Controller { get; }
    /// <summary>The real battle controller on "Game Controller", switched off so its scene start does not run.</summary>
    public Game_Controller Battle { get; }

    private VisualsStage(ShellFixture fx, Runner spawner, ControllerProbe controller, Game_Controller battle)
    {
        Fx = fx;
        Spawner = spawner;
        Controller = controller;
        Battle = battle;
    }

    public static VisualsStage Load(Action? build = null, int seed = 7)
    {
        Runner? spawner = null;
        ControllerProbe? controller = null;
        Game_Controller? battle = null;
        var fx = new ShellFixture(seed).Scene("Battle", () =>
        {
            spawner = new GameObject("SFX Manager").AddComponent<Runner>();
            controller = new GameObject("Game Controller").AddComponent<ControllerProbe>();
            battle = controller.gameObject.AddComponent<Game_Controller>();
            battle.enabled = false;
            build?.Invoke();
        }).Load("Battle");
        return new VisualsStage(fx, spawner!, controller!, battle!);
    }

    public static GameObject At(string name, float x, float y, string tag = "Untagged", Transform? parent = null)
    {
        var o = parent == null ? new GameObject(name) : GameObject.Child(parent, name);
        o.tag = tag;
        o.transform.position = new Vector3(x, y, 0);
        return o;
    }

    public double Time => Fx.Ctx.Clock.Time;

    public void Frames(int n) => Fx.Frames(n);

    public void Run(double seconds) => Fx.Run(seconds);

    /// <summary>Objects of the playing scene whose name says they were copied from a template.</summary>
    public int Clones() => Fx.Ctx.Scenes.Active!.GetRootGameObjects()
        .SelectMany(r => r.GetComponentsInChildren<Cryptwick.Engine.Transform>(true)).Count(t => t.gameObject.name.Contains("(Clone)"));
}

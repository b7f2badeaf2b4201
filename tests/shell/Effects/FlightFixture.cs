using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Audio;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

/// <summary>
/// A playing scene with the effect spawner, the floating texts, the sound player (switched on)
/// and whichever counters a test asks for, standing at known places.
/// </summary>
public sealed class FlightFixture
{
    public static readonly Vector3 Coins = new(1f, 5f, 0), Teeth = new(2f, 5f, 0), Red = new(-3f, 5f, 0),
        Green = new(-2f, 5f, 0), Blue = new(-1f, 5f, 0), Yellow = new(0f, 5f, 0), Graves = new(3f, 5f, 0);

    public ShellFixture Shell { get; }
    public SFX_Manager Sfx { get; private set; } = null!;
    public Transform Canvas { get; private set; } = null!;
    public AudioSource[] Sounds { get; private set; } = null!;

    public FlightFixture(params string[] anchors)
    {
        var wanted = anchors.Length == 0
            ? new[] { "CoinIco", "GemsIco", "RedTPIco", "GreenTPIco", "BlueTPIco", "YellowTPIco", "GemsIco Graves" }
            : anchors;
        Shell = new ShellFixture().Scene("S", () =>
        {
            var fx = new GameObject("SoundsFX");
            foreach (var _ in SoundsFX.SoundNames) fx.AddComponent<AudioSource>().clip = new AudioClip("c", new short[441]);
            fx.AddComponent<SoundsFX>();
            Canvas = Cryptwick.Engine.UI.Canvas.Create("Game UI", 10).transform;
            BattlefieldInfoPart.Build(Canvas);
            Sfx = EffectsPart.Build();
            foreach (var name in wanted) Anchor(name, At(name));
        }).Load("S");
        Prefs.SetInt("SoundsOn", 1);
        Sounds = GameObject.Find("SoundsFX")!.GetComponents<AudioSource>();
    }

    private static Vector3 At(string name) => name switch
    {
        "CoinIco" => Coins,
        "GemsIco" => Teeth,
        "RedTPIco" => Red,
        "GreenTPIco" => Green,
        "BlueTPIco" => Blue,
        "YellowTPIco" => Yellow,
        "GemsIco Graves" => Graves,
        _ => Vector3.Zero,
    };

    public static GameObject Anchor(string name, Vector3 at)
    {
        var o = new GameObject(name);
        o.transform.position = at;
        return o;
    }

    /// <summary>A behaviour of its own to start sequences on, as a caller would.</summary>
    public Caller NewCaller() => new GameObject("Caller").AddComponent<Caller>();

    /// <summary>The icons flying right now (children of the spawner that carry a flight).</summary>
    public Effect_Plus[] Icons => Sfx.GetComponentsInChildren<Effect_Plus>();

    /// <summary>Every floating text shown so far and still there.</summary>
    public string[] Texts => Canvas.GetComponentsInChildren<Text>(true).Select(t => t.text).ToArray();

    public int Played(string sound) => Sounds[SoundsFX.SoundNames.ToList().IndexOf(sound)].PlayCount;

    public void Frames(int n) => Shell.Frames(n);
}

/// <summary>Any behaviour that starts a sequence on itself.</summary>
public sealed class Caller : Behaviour { }

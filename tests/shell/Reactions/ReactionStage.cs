/*
 * Provides the miniature battle that the reaction tests run on. ReactionStage builds a scene with
 * the characters, sounds, attack button and flag, starts the figures in idle and takes that as the
 * baseline. From then on Run steps frames and Note compares the current track entry of each figure
 * with the last one seen, adding new ones to the list that Played returns. FakeBattleController
 * supplies the values that reactions read and logs their calls in one list, so the order between
 * different calls can be checked too.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Audio;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell.Reactions;

/// <summary>A figure with the characters' and the flag's animation names, 0.5 s each (30 frames).</summary>
public sealed class ReactionTestFigure : SkeletonData
{
    public override string name => "reaction_test";
    /// <summary>
    /// Reactions look animations up by these names, so a chain that uses another name needs an
    /// entry here. The equal lengths let tests count frames: 0.5 s is 30.
    /// </summary>
    public override IReadOnlyDictionary<string, float> Animations { get; } =
        new[] { "Idle1", "Sleep", "Attack", "Defend", "Hit", "Death", "flag up", "flag down", "flag idle" }.ToDictionary(n => n, _ => 0.5f);
    public override void Draw(Painter p, in SkeletonPose pose) { }
}

/// <summary>A battle controller that keeps the values the reactions read and writes down what they call.</summary>
public sealed class FakeBattleController : Behaviour, IReactionsBattleController
{
    /// <summary>
    /// Entries hold the method name and its arguments separated by spaces, such as
    /// "ChangePlayerLife -1 bomb", and tests compare them as exact text. The methods change no
    /// other state, so a life loss has no further effect.
    /// </summary>
    public readonly List<string> Calls = new();
    public int pDValue { get; set; }
    public int bDValue { get; set; }
    public int minionDValue { get; set; }
    public int merDValue { get; set; }
    public bool minion { get; set; }
    public int pPoisoned { get; set; }
    public GameObject? poisonCounter { get; set; }
    public Text? poisonCounterText { get; set; }
    /// <summary>
    /// Tests that leave this alone get the turn order of a tile, with the enemies attacking first
    /// after poison.
    /// </summary>
    public string turnBy { get; set; } = "tile";
    public GameObject? attackButton { get; set; }
    public GameObject? attackButtonAnimation { get; set; }

    public void ChangePlayerLife(int amount, string kind) => Calls.Add($"ChangePlayerLife {amount} {kind}");
    public void ChangeBossLife(int amount, string kind) => Calls.Add($"ChangeBossLife {amount} {kind}");
    public void ChangeMinionLife(int amount, string kind) => Calls.Add($"ChangeMinionLife {amount} {kind}");
    public void ChangeMercenaryLife(int amount, string kind) => Calls.Add($"ChangeMercenaryLife {amount} {kind}");
    public void PoisonCheck(int nrOfButton) => Calls.Add($"PoisonCheck {nrOfButton}");
    public void HeroesAttackingFirst() => Calls.Add("HeroesAttackingFirst");
    public void EnemiesAttackingFirst() => Calls.Add("EnemiesAttackingFirst");
    public void PlayerAttack() => Calls.Add("PlayerAttack");
    public void MercenaryAttack() => Calls.Add("MercenaryAttack");
}

/// <summary>
/// A dungeon in miniature: hero, boss, minion and mercenary with their reactions, a sound
/// player, the attack button with its flag and (unless left out) the battle controller. Every
/// frame it notes which animation each figure starts, so a test reads the chains back.
/// </summary>
public sealed class ReactionStage
{
    public readonly ShellFixture Fx;
    public FakeBattleController? Controller;
    public HeroAnimScript Hero = null!;
    public BossAnimScript Boss = null!;
    public MinionAnimScript Minion = null!;
    public SidekickAnimScript Mercenary = null!;
    public GameObject AttackButton = null!;
    public SkeletonGraphic Flag = null!;
    private SoundsFX _sounds = null!;
    private readonly Dictionary<object, List<string>> _played = new();
    private readonly Dictionary<object, TrackEntry?> _last = new();

    public ReactionStage(bool withController = true, SkeletonData? heroFigure = null)
    {
        Fx = new ShellFixture().Scene("Game", () =>
        {
            var sfx = new GameObject("SFX");
            // Adds one AudioSource per name, in the order of SoundNames. Sounds() turns a source's
            // position back into a name, so neither the order nor the number of sources may
            // change.
            foreach (var n in SoundsFX.SoundNames) sfx.AddComponent<AudioSource>().clip = new AudioClip(n, new short[64]);
            _sounds = sfx.AddComponent<SoundsFX>();
            Hero = Character<HeroAnimScript>("Hero", "hero", heroFigure);
            Boss = Character<BossAnimScript>("Boss", "boss");
            Minion = Character<MinionAnimScript>("Minion", "minion");
            Mercenary = Character<SidekickAnimScript>("Mercenary", "sidekick");
            AttackButton = new GameObject("Attack Button");
            AttackButton.SetActive(false);
            Flag = new GameObject("Attack Flag").AddComponent<SkeletonGraphic>();
            Flag.skeletonDataAsset = new ReactionTestFigure();
            // Leaves the builder but not the constructor, so Controller stays null while the
            // figures, button and flag exist and can still be noted.
            if (!withController) return;
            // The object carries the name from the interface, so it can be found by that name.
            Controller = new GameObject(IReactionsBattleController.ObjectName).AddComponent<FakeBattleController>();
            Controller.attackButton = AttackButton;
            Controller.attackButtonAnimation = Flag.gameObject;
            Controller.poisonCounter = new GameObject("Poison Counter");
            Controller.poisonCounterText = Controller.poisonCounter.AddComponent<Text>();
        }).Load("Game");
        // A missing SoundsOn reads as 0, so it is stored as 1 before any reaction runs.
        Prefs.SetInt("SoundsOn", 1);
        Fx.Frames(1);
        foreach (var c in new CharacterAnimScript[] { Hero, Boss, Minion, Mercenary }) Idle(c);
        // The first look stores the entries without listing them, which keeps the starting idle
        // out of Played.
        Note();
    }

    private static T Character<T>(string name, string tag, SkeletonData? figure = null) where T : CharacterAnimScript, new()
    {
        var o = new GameObject(name) { tag = tag };
        // The skeleton and its figure are in place before the script is added, so the script can
        // find them from its first moment.
        o.AddComponent<SkeletonAnimation>().skeletonDataAsset = figure ?? new ReactionTestFigure();
        return o.AddComponent<T>();
    }

    /// <summary>
    /// Sets the track directly because CharacterIdle can play a sound, which would show up in
    /// Sounds() before the test begins.
    /// </summary>
    private static void Idle(CharacterAnimScript c) => c.skeletonAnimation!.AnimationState.SetAnimation(0, "Idle1", true);

    private static AnimationState StateOf(object who) =>
        who is CharacterAnimScript c ? c.skeletonAnimation!.AnimationState : ((SkeletonGraphic)who).AnimationState;

    /// <summary>Notes the animations that started since the last look.</summary>
    public void Note()
    {
        foreach (var who in new object[] { Hero, Boss, Minion, Mercenary, Flag })
        {
            var e = StateOf(who).GetCurrent(0);
            _last.TryGetValue(who, out var last);
            if (!_played.ContainsKey(who)) { _played[who] = new List<string>(); _last[who] = e; continue; }
            // Compares entries by reference, so the same animation started again counts as new,
            // while one that goes on playing is listed once. If two start between looks, the
            // earlier one is missed.
            if (e == null || ReferenceEquals(e, last)) continue;
            _played[who].Add(e.Animation + (e.Loop ? " loop" : ""));
            _last[who] = e;
        }
    }

    /// <summary>Runs frames, noting after each.</summary>
    public void Run(double seconds)
    {
        // Rounds to whole frames at 60 a second: 0.52 s gives 31 frames, one more than a test
        // animation needs. Noting after every frame catches each step of a chain.
        for (var i = 0; i < (int)Math.Round(seconds * 60); i++) { Fx.Frames(1); Note(); }
    }

    /// <summary>What the figure started since the stage was set up ("Idle1 loop" for a looped one).</summary>
    public List<string> Played(object who) => _played[who];

    /// <summary>
    /// Needs a controller; on a stage built without one this throws.
    /// </summary>
    public List<string> Calls => Controller!.Calls;

    public string[] Sounds()
    {
        var sources = _sounds.GetComponents<AudioSource>();
        // Names come in table order and once each, whatever the order or number of plays.
        return Enumerable.Range(0, sources.Length).Where(i => sources[i].PlayCount > 0).Select(i => SoundsFX.SoundNames[i]).ToArray();
    }
}

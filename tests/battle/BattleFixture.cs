/*
 * Builds a complete battle scene in code, so that tests can call the controller directly and read
 * the outcome from its fields, labels, sounds and figures. The constructor registers Build as
 * scene "G", writes the saved data, loads the scene, lets the caller add objects and then runs one
 * frame. That order matters, because saved data must be in place before the controller starts, and
 * added objects must exist before the first frame. Afterwards a test sets up the fighters with
 * FightingBoss and Hero, acts on Gc, and lets time pass with Run.
 */
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Audio;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Shell;
using Cryptwick.Tests.Shell;

namespace Cryptwick.Tests.Battle;

/// <summary>
/// A small dungeon scene around the battle controller: sound, the input lock, the anchors, the
/// labels and bars, and figures for hero, boss, minion and mercenary. No board: tests drive the
/// exchange and the life changes directly.
/// </summary>
public sealed class BattleFixture
{
    public ShellFixture Fx { get; }
    /// <summary>
    /// Assigned inside Build, as are the lock, the sounds and the hero template, so they stay null
    /// until the scene has been built.
    /// </summary>
    public Game_Controller Gc { get; private set; } = null!;
    public Blocking_Canvas_Script Lock { get; private set; } = null!;
    public AudioSource[] Sounds { get; private set; } = null!;
    public GameObject HeroTemplate { get; private set; } = null!;

    /// <summary>Builds the scene with the saved data given and runs the controller's scene start.</summary>
    public BattleFixture(Action? savedData = null, Action<BattleFixture>? before = null, int seed = 7)
    {
        Fx = new ShellFixture(seed).Scene("G", Build);
        // Defaults are written before savedData runs, so a test can override either of them with
        // its own value.
        Prefs.SetInt("SoundsOn", 1);
        Prefs.SetString("hero", "barbar");
        savedData?.Invoke();
        Fx.Load("G");
        // Runs between the load and the first frame, so components added here are already in the
        // scene when that frame runs.
        before?.Invoke(this);
        Fx.Frames(1);
    }

    private void Build()
    {
        var fx = new GameObject("SoundsFX");
        // One source is added per sound name, in the order of SoundNames. Heard turns a name into
        // an index into Sounds, so the two must stay in the same order.
        foreach (var n in SoundsFX.SoundNames) fx.AddComponent<AudioSource>().clip = new AudioClip(n, new short[64]);
        fx.AddComponent<SoundsFX>();
        Sounds = fx.GetComponents<AudioSource>();

        var lockObject = new GameObject("Blocking Canvas");
        Lock = lockObject.AddComponent<Blocking_Canvas_Script>();
        Lock.blockingButton = GameObject.Child(lockObject.transform, "Blocking Button");

        var ui = Canvas.Create("Game UI");
        var anchors = new Dictionary<string, GameObject>();
        // These objects are plain named markers. Some are handed to the controller below, and
        // tests look up others by name, such as "Boss Hideout", so the spelling must be kept.
        foreach (var name in new[]
                 {
                     "Player pos1", "Player pos2", "Player pos3", "Boss pos1", "Boss pos2", "Zero Position", "Boss Hideout",
                     "Boss Skill Place", "Cards Show Position", "CoinIco", "GemsIco", "RedTPIco", "GreenTPIco", "BlueTPIco", "YellowTPIco",
                     "Player Ico", "Boss Ico", "Mercenary", "Boss Skill Placement",
                 })
            anchors[name] = new GameObject(name);
        // Only anchors whose place has to differ get a position of their own. The distinct values
        // let a test tell whether a figure stands in view or at the hideout.
        anchors["Boss pos2"].transform.position = new Vector3(3, 5, 0);
        anchors["Boss pos1"].transform.position = new Vector3(2, 5, 0);
        anchors["Player pos2"].transform.position = new Vector3(-3, 5, 0);
        anchors["Zero Position"].transform.position = new Vector3(1.7f, 2.5f, 0);
        anchors["Boss Hideout"].transform.position = new Vector3(9, 2.5f, 0);

        var gcObject = new GameObject("Game Controller");
        Gc = gcObject.AddComponent<Game_Controller>();
        Gc.blockingCanvas = lockObject;
        Gc.coinsText = Label(ui.transform, "Coins");
        Gc.gemsText = Label(ui.transform, "Gems");
        Gc.redTPtext = Label(ui.transform, "Red");
        Gc.greenTPtext = Label(ui.transform, "Green");
        Gc.blueTPtext = Label(ui.transform, "Blue");
        Gc.yellowTPtext = Label(ui.transform, "Yellow");
        Gc.cardsCounter = Label(ui.transform, "Cards Counter");
        Gc.attemptCircle = GameObject.Child(ui.transform, "Attempt Circle");
        Gc.attemptCounter = Label(Gc.attemptCircle.transform, "Attempts");
        Gc.pAttack = LabelObject("P Attack");
        Gc.pDeff = LabelObject("P Deff");
        Gc.bAttack = LabelObject("B Attack");
        Gc.bDeff = LabelObject("B Deff");
        Gc.minionAttack = LabelObject("M Attack");
        Gc.minionDeff = LabelObject("M Deff");
        Gc.merAttack = LabelObject("Mer Attack");
        Gc.merDeff = LabelObject("Mer Deff");
        // Each life bar is a filled image with its own text child, so LabelOf can read the number
        // from the bar object itself.
        Gc.playerLife = Bar("Player Life");
        Gc.bossLife = Bar("Boss Life");
        Gc.minionLife = Bar("Minion Life");
        Gc.merLife = Bar("Mer Life");
        (Gc.poisonCounter, Gc.poisonCounterText) = Badge("Poison");
        (Gc.paralyzedCounter, Gc.paralyzedCounterText) = Badge("Paralysis");
        (Gc.bossPoisonCounter, Gc.bossPoisonCounterText) = Badge("Boss Poison");
        (Gc.bossParalyzedCounter, Gc.bossParalyzedCounterText) = Badge("Boss Paralysis");
        (Gc.minionPoisonCounter, Gc.minionPoisonCounterText) = Badge("Minion Poison");
        (Gc.minionParalyzedCounter, Gc.minionParalyzedCounterText) = Badge("Minion Paralysis");
        (Gc.minionSleepCounter, Gc.minionSleepCounterText) = Badge("Minion Sleep");
        // The effect objects start inactive, so a test that finds one active knows that the battle
        // switched it on.
        Gc.reflectEffect = Hidden("Reflection");
        Gc.healingSpree = Hidden("Healing Spree");
        Gc.reflectEffBoss = Hidden("Boss Mirror");
        Gc.reflectEffMinion = Hidden("Minion Mirror");
        Gc.playerIco = anchors["Player Ico"];
        Gc.monsterIco = anchors["Boss Ico"];
        Gc.attackButton = GameObject.Child(ui.transform, "Attack Button");
        Gc.attackButton.AddComponent<Button>();
        Gc.attackButtonAnimation = FigureObject("Flag", "flag");
        Gc.againButton = Hidden("Again");
        Gc.gameoverBones = FigureObject("Bones", "Untagged");
        Gc.toEndMapButton = GameObject.Child(ui.transform, "To End Map").AddComponent<Button>();
        // Starts disabled, so any later interactable state comes from the battle code and not from
        // the setup.
        Gc.toEndMapButton.interactable = false;
        Gc.trophyScreen = Hidden("Trophy Screen");
        Gc.trophyScreen.AddComponent<trophy_show>();

        // The tag is what Tagged searches for. All four hero classes share this one template, so
        // the figure on screen doesn't tell which class was chosen; the saved "hero" value does.
        HeroTemplate = GameObject.Template("Hero");
        HeroTemplate.tag = "hero";
        HeroTemplate.AddComponent<SkeletonAnimation>().skeletonDataAsset = new BattleFigure();
        Gc.barbar = Gc.sorcerer = Gc.thief = Gc.paladin = HeroTemplate;
        new GameObject("Player Guy");

        var boss = new GameObject("Boss");
        var bossTemplate = GameObject.Template("Boss Figure");
        bossTemplate.tag = "boss";
        bossTemplate.AddComponent<SkeletonAnimation>().skeletonDataAsset = new BattleFigure();
        // All sixteen boss fields point to the same template. Tests therefore tell bosses apart by
        // bossID and not by their figure.
        Gc.boss001 = Gc.boss002 = Gc.boss003 = Gc.boss004 = Gc.boss005 = Gc.boss006 = Gc.boss007 = Gc.boss008 = bossTemplate;
        Gc.boss009 = Gc.boss010 = Gc.boss011 = Gc.boss012 = Gc.boss013 = Gc.boss014 = Gc.boss015 = Gc.boss016 = bossTemplate;
        // The same coordinates as the "Boss Hideout" anchor, so the boss holder begins out of
        // view. Change both together.
        boss.transform.position = new Vector3(9, 2.5f, 0);

        var minionHolder = new GameObject("Minion");
        var minionScript = minionHolder.AddComponent<Minion_Script>();
        minionScript.minionValues = Hidden("Minion Values");
        var minionTemplate = GameObject.Template("Minion Figure");
        minionTemplate.tag = "minion";
        minionTemplate.AddComponent<SkeletonAnimation>().skeletonDataAsset = new BattleFigure();
        minionScript.minion01 = minionScript.minion02 = minionScript.minion03 = minionScript.minion04 = minionScript.minion05 = minionTemplate;
        minionScript.finalminion01 = minionTemplate;
        // Fills each public field whose name starts with "finalminion" by reflection, including
        // the one set just above. A new field with that prefix is covered without a change here,
        // but it must be able to hold a GameObject or SetValue throws.
        foreach (var f in typeof(Minion_Script).GetFields().Where(f => f.Name.StartsWith("finalminion"))) f.SetValue(minionScript, minionTemplate);
        Gc.minionPrfb = minionHolder;

        Gc.mercenaryPrfb = FigureObject("Mercenary Figure", "sidekick");
        // The figure is switched off once it is built, so no mercenary is present until a test
        // hires one.
        Gc.mercenaryPrfb.SetActive(false);

        var buttons = new GameObject("Buttons Manager");
        buttons.AddComponent<Buttons_Manager>();
        // Hidden returns the object switched off, so it is switched on again here; this map object
        // has to be active from the start.
        Hidden("Pause Map").SetActive(true);
    }

    private static Text Label(Transform parent, string name) => GameObject.Child(parent, name).AddComponent<Text>();

    private static GameObject LabelObject(string name)
    {
        var o = new GameObject(name);
        GameObject.Child(o.transform, "Text").AddComponent<Text>();
        return o;
    }

    private static GameObject Bar(string name)
    {
        var o = new GameObject(name);
        o.AddComponent<Image>().type = Image.Type.Filled;
        GameObject.Child(o.transform, "Text").AddComponent<Text>();
        return o;
    }

    /// <summary>
    /// Returns the badge and its text together, so both controller fields are filled by one
    /// assignment. The badge starts inactive, and a test can check activeSelf to see whether a
    /// status effect has been shown.
    /// </summary>
    private static (GameObject badge, Text text) Badge(string name)
    {
        var o = Hidden(name);
        return (o, GameObject.Child(o.transform, "Text").AddComponent<Text>());
    }

    private static GameObject Hidden(string name)
    {
        var o = new GameObject(name);
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// Sets the tag while creating the object, then gives it its own BattleFigure, so the figure
    /// can be found by tag and has the shared set of animation names.
    /// </summary>
    private static GameObject FigureObject(string name, string tag)
    {
        var o = new GameObject(name) { tag = tag };
        o.AddComponent<SkeletonAnimation>().skeletonDataAsset = new BattleFigure();
        return o;
    }

    // ---- reading the scene

    public int Heard(string sound) => Sounds[SoundsFX.SoundNames.ToList().IndexOf(sound)].PlayCount;

    /// <summary>
    /// Takes the first text found under the label object. A null label or one without a text
    /// throws, which fails the test at once.
    /// </summary>
    public static string LabelOf(GameObject? label) => label!.GetComponentInChildren<Text>(true)!.text;

    public static GameObject? Tagged(string tag) => GameObject.FindWithTag(tag);

    /// <summary>
    /// Gives null when the figure, its skeleton component or an animation on that track is missing,
    /// so a comparison with an expected name fails cleanly instead of throwing.
    /// </summary>
    public static string? Playing(GameObject? figure, int track = 0) =>
        figure?.GetComponentInChildren<ISkeletonComponent>(true)?.Core.AnimationState.GetCurrent(track)?.Animation;

    /// <summary>A boss in view and awake, ready to fight, with the values given.</summary>
    public void FightingBoss(int life, int attack = 1, int defence = 0, int id = 1)
    {
        // A figure is created only if none is tagged "boss", so calling this twice in a test
        // changes the values without adding a second figure.
        if (Tagged("boss") == null) GameObject.Instantiate(Gc.boss001!, GameObject.Find("Boss")!.transform);
        Gc.bossID = id;
        // Life and maximum are set to the same number, so the boss starts at full health.
        Gc.bossLifeAmount = Gc.bossLifeAmountMax = life;
        Gc.bAValue = attack;
        Gc.bDValue = defence;
        // These flags are cleared on each call. A test that needs a sleeping or hidden boss must
        // set the flag after calling this method.
        Gc.monsterDead = false;
        Gc.monsterHidden = false;
        Gc.monsterSleep = false;
        Gc.monsterAwake = false;
        Gc.nrOfAtempts = 0;
    }

    /// <summary>
    /// A negative max means that the maximum equals the current life: Hero(10) gives 10 of 10,
    /// while Hero(5, max: 10) gives 5 of 10 and leaves room for healing.
    /// </summary>
    public void Hero(int life, int attack = 1, int defence = 0, int max = -1)
    {
        Gc.playerLifeAmount = life;
        Gc.playerLifeAmountMax = max < 0 ? life : max;
        Gc.pAValue = attack;
        Gc.pDValue = defence;
    }

    public void Run(double seconds) => Fx.Run(seconds);
}

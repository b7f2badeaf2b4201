using System.Collections;
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Input;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Shell;

namespace Cryptwick.Tutorial;

/// <summary>
/// The tutorial's mock battle on "Tutorial Manager". There is no battle model: one step counter,
/// <see cref="tutSteps"/>, says which action the script waits for, and every number the player
/// sees is a literal the script writes into a counter that bears the battle scene's name, so the
/// shared effects and floating texts find their anchors. This file: the opening, the way out, the
/// text boxes and the hand cues. The shapes the steps share are in Tutorial_Manager.Shapes.cs,
/// the steps in Tutorial_Manager.FirstSteps.cs (1 to 11) and Tutorial_Manager.LaterSteps.cs (12 to 32).
/// </summary>
public sealed partial class Tutorial_Manager : Behaviour
{
    public const string ObjectName = "Tutorial Manager";

    /// <summary>Escape has started the way back to the menu.</summary>
    public bool escaping;
    public GameObject? detectEffect;
    public GameObject? cardLevelUpEffect;
    public Text? cardLevelUpText;
    public GameObject? dropZoneC;
    public int tutSteps = 1;
    public GameObject? boss;
    public GameObject? attack01;
    public GameObject? currentTutorWindow;
    public GameObject? blockingButton;
    public GameObject? tutbox01, tutbox02, tutbox03, tutbox04;
    public SFX_Manager? sfxManager;
    public Text? playerLife, playerAttack, playerDeffense;
    public GameObject? shieldCrack;
    public GameObject? redTPfalling, greenTPfalling, blueTPfalling, yellowTPfalling, coinFalling, gemFalling;
    public GameObject? tutorHand;
    public GameObject? plopParticle;
    public GameObject? okMark;
    public GameObject? tileLight;
    public GameObject? coin, gem;
    public GameObject? tileStep01, tileStep02;
    public GameObject? tpStep02;
    public GameObject? itemStep02, itemStep03;
    public GameObject? tpStep07;
    public GameObject? itemStep07;
    public GameObject? tileStep07, tileStep09;
    public GameObject? itemStep09;
    public GameObject? fireballCardL1info, fireballCardL2info;
    public GameObject? tileStep24, itemStep24, itemStep26, itemStep27, openedDoor;

    /// <summary>The tutorial has started its way back to the menu (by Escape or by its last step): only one scene change is started.</summary>
    public bool Leaving { get; private set; }

    /// <summary>The opening: the tutorial is off from now on, and the first cue points at the red rune.</summary>
    public override void Start()
    {
        SavedKeys.Tutorial.Set(0);
        sfxManager = GameObject.Find(SFX_Manager.ObjectName)?.GetComponent<SFX_Manager>();
        TapCue(Find(Board.TilePowers.Red));
        Sound("monsterlaugh01");
        TextBox(tutbox01, "tutotext001");
    }

    /// <summary>Escape is read as released, so a press held through the scene change counts once.</summary>
    public override void Update()
    {
        if (Input.GetKeyUp(Key.Escape) && !escaping)
        {
            escaping = true;
            Leave();
        }
    }

    /// <summary>Back to the menu through the loading screen, once, whichever way out asked first.</summary>
    private void Leave()
    {
        if (Leaving) return;
        Leaving = true;
        Find(Buttons_Manager.ObjectName)?.GetComponent<Buttons_Manager>()?.LoadScene("Menu");
    }

    // ---- text boxes ----

    /// <summary>Opens a box with the text of <paramref name="key"/> fading in.</summary>
    private void TextBox(GameObject? box, string key)
    {
        if (box == null) return;
        currentTutorWindow = box;
        box.SetActive(true);
        StartCoroutine(NewTutorText(I18n.Fields[key], box));
    }

    /// <summary>Fades a box's text in over about half a second, in the colour of box 1's text.</summary>
    public IEnumerator NewTutorText(string tutortext, GameObject tutbox)
    {
        var model = tutbox01?.GetComponentInChildren<Text>(true)?.color ?? Engine.Mathematics.Color.white;
        var text = tutbox.GetComponentInChildren<Text>(true);
        var alpha = 0f;
        if (text != null)
        {
            text.color = model.WithAlpha(alpha);
            text.text = tutortext;
        }
        yield return new WaitForSeconds(0.03f);
        for (var i = 0; i < 50; i++)
        {
            alpha += 0.02f;
            if (text != null) text.color = model.WithAlpha(alpha);
            yield return new WaitForSeconds(0.01f);
        }
        yield return null;
    }

    /// <summary>Closes the open box; while the first step waits, the second box follows with the next hint.</summary>
    public void OffTutorWindow()
    {
        currentTutorWindow?.SetActive(false);
        blockingButton?.SetActive(false);
        Sound("unfold");
        if (tutSteps == 1) TextBox(tutbox02, "tutotext002");
    }

    // ---- the pointing hand ----

    /// <summary>What the pointing hand shows the player now (none between a step's action and its next cue).</summary>
    public Tutorhand? CurrentHand => GameObject.FindWithTag(Tags.TutorHand)?.GetComponent<Tutorhand>();

    private static void RemoveHand() => GameObject.Destroy(GameObject.FindWithTag(Tags.TutorHand));

    /// <summary>A hand under "Tutorial" at <paramref name="at"/> that blinks a tap.</summary>
    private void TapCue(GameObject? at) => PutHand(at, long_: false);

    /// <summary>A hand under "Tutorial" at <paramref name="at"/> that presses and holds.</summary>
    private void LongTapCue(GameObject? at) => PutHand(at, long_: true);

    private void PutHand(GameObject? at, bool long_)
    {
        if (tutorHand == null || !at.Exists()) return;
        var hand = GameObject.Instantiate(tutorHand, Find(SceneObjects.Tutorial)?.transform);
        hand.transform.position = at!.transform.position with { Z = 0 };
        var motion = hand.GetComponent<Tutorhand>()!;
        motion.target = at;
        if (long_) motion.LongTapIE(); else motion.SimpleTapIE();
    }

    /// <summary>A hand on a hand card, at its slot, moving toward a drop zone ("play", "discard", "info", "levelup").</summary>
    private void CardCue(string card, int slot, string zone, bool showDropZone)
    {
        var c = Find(card);
        if (tutorHand == null || c == null) return;
        var hand = GameObject.Instantiate(tutorHand, c.transform);
        hand.transform.position = (Find(SceneObjects.CardPosition(slot))?.transform.position ?? c.transform.position) with { Z = 0 };
        var motion = hand.GetComponent<Tutorhand>()!;
        motion.target = c;
        motion.ShiftCardIE(zone);
        if (showDropZone) dropZoneC?.SetActive(true);
    }

    // ---- small helpers the steps share ----

    private static GameObject? Find(string name) => GameObject.Find(name);

    private static Vector3 PositionOf(string name) => Find(name)?.transform.position ?? Vector3.Zero;

    private static void Sound(string name) => SoundsFX.Instance?.Play(name);

    private static void Step(int value) => Log.Info("Tutorial Step " + value.ToString("00"));

    private static void SetText(Text? text, string value)
    {
        if (text != null) text.text = value;
    }

    /// <summary>Writes into the first text of the object named <paramref name="name"/> (a counter's own text).</summary>
    private static void SetText(string name, string value) => SetText(Find(name)?.GetComponent<Text>() ?? Find(name)?.GetComponentInChildren<Text>(), value);

    private static void Interactable(GameObject? o, bool on)
    {
        if (!o.Exists()) return;
        var b = o!.GetComponent<Button>();
        if (b != null) b.interactable = on;
    }

    private static void Interactable(string name, bool on) => Interactable(Find(name), on);

    private static void Fill(string bar, float amount)
    {
        var image = Find(bar)?.GetComponent<Image>();
        if (image != null) image.fillAmount = amount;
    }

    private static void BigText(string text, Vector3 at) => BattlefieldInfoManager.Instance?.CreateBigText(text, at);

    private static void BigText(string text, Component? at)
    {
        if (at != null) BigText(text, at.transform.position);
    }

    /// <summary>A plop particle as a child of <paramref name="under"/>.</summary>
    private void Plop(GameObject? under)
    {
        if (plopParticle != null && under.Exists()) GameObject.Instantiate(plopParticle, under!.transform);
    }

    private void Plop(string under) => Plop(Find(under));

    /// <summary>A plop under "Tutorial" at the place of an object that is about to go.</summary>
    private void PlopAt(Vector3 at)
    {
        if (plopParticle == null) return;
        var p = GameObject.Instantiate(plopParticle, Find(SceneObjects.Tutorial)?.transform);
        p.transform.position = at;
    }

    private static void Show(GameObject? o, bool on)
    {
        if (o.Exists()) o!.SetActive(on);
    }

    private static Engine.Animation.AnimationState? Figure(string tag) =>
        (GameObject.FindWithTag(tag)?.GetComponent<Engine.Animation.ISkeletonComponent>())?.Core.AnimationState;

    private static Engine.Animation.AnimationState? FigureNamed(string name) =>
        (Find(name)?.GetComponent<Engine.Animation.ISkeletonComponent>() ?? Find(name)?.GetComponentInChildren<Engine.Animation.ISkeletonComponent>())?.Core.AnimationState;

    /// <summary>Plays an animation once and runs <paramref name="then"/> when it completes.</summary>
    private static void Once(Engine.Animation.AnimationState? state, string animation, Action? then = null)
    {
        if (state == null) { then?.Invoke(); return; }
        var entry = state.SetAnimation(0, animation, false);
        if (then != null) entry.Complete += _ => then();
    }

    private static void Looped(Engine.Animation.AnimationState? state, string animation) => state?.SetAnimation(0, animation, true);

    private void Flash(string tag) => StartEffect(sfxManager?.FlashRoutine(tag, Engine.Mathematics.Color.white));

    private void StartEffect(IEnumerator? effect)
    {
        if (effect != null) StartCoroutine(effect);
    }
}

using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// The graveyard of the main menu: ten slots that the dead heroes fill, plain graves for the
/// first ten deaths and grander ones, slot by slot, for deaths 11 to 30. A grave tapped while no
/// saved run waits rocks and may give a tooth (one in four) or show its ghost (one in two,
/// the tooth's included); each grave gives one try per visit.
/// </summary>
public sealed class Graveyard_Manager_Script : Behaviour
{
    public const string GraveTag = "grave";
    public const int SlotCount = 10;
    /// <summary>Deaths beyond this change nothing: every slot already holds the grandest grave.</summary>
    public const int GravesShown = 30;
    public const float GhostSeconds = 3f;
    public const string ToothName = "SIGNAL";

    public int deadHeroes;
    public GameObject? ghost, gemIco;
    public Text? toothText;
    /// <summary>The graves for deaths 1-10, 11-20 and 21-30.</summary>
    public GameObject? grave01, grave02, grave03;
    /// <summary>The scene's ten slots, "Grave Position 01" to "Grave Position 10".</summary>
    public GameObject?[] gravePositions = new GameObject?[SlotCount];
    public GameObject?[] gravesField = new GameObject?[SlotCount];

    public override void Start()
    {
        deadHeroes = SavedKeys.Dead.Get();
        RefreshCounter();
        for (var k = 0; k < SlotCount; k++) gravesField[k] = k < gravePositions.Length ? gravePositions[k] : null;
        ShowGraves();
    }

    public void RefreshCounter()
    {
        if (toothText != null) toothText.text = SavedKeys.Gems.Get().ToString();
    }

    /// <summary>Slot k ends with the grave of the last death that fell on it: deaths k+1, k+11 and k+21.</summary>
    public void ShowGraves()
    {
        foreach (var old in GameObject.FindGameObjectsWithTag(GraveTag)) GameObject.Destroy(old);
        var deaths = Math.Min(deadHeroes, GravesShown);
        for (var i = 0; i < deaths; i++)
        {
            var slot = gravesField[i % SlotCount];
            var template = i < 10 ? grave01 : i < 20 ? grave02 : grave03;
            if (slot == null || template == null) continue;
            for (var c = slot.transform.childCount - 1; c >= 0; c--) GameObject.Destroy(slot.transform.GetChild(c).gameObject);
            var grave = GameObject.Instantiate(template, slot.transform);
            grave.tag = GraveTag;
            grave.GetComponent<GraveAnimation>()?.Play(GraveAnimation.State, 0.5f);
            grave.GetComponentInChildren<Button>()?.onClick.AddListener(() => GraveBonus(grave));
        }
    }

    /// <summary>A tap on a grave: nothing at all while a saved run waits.</summary>
    public void GraveBonus(GameObject grave)
    {
        if (SavedKeys.SaveContinue.Get() != 0) return;
        SoundsFX.Instance?.Play("magic01");
        grave.GetComponent<GraveAnimation>()?.Play(GraveAnimation.State, 0f);
        if (grave.GetComponentInChildren<Button>() is { } button) button.interactable = false;
        switch (Rand.Int(1, 4))
        {
            case 1:
                GiveTooth(grave);
                ShowGhost(grave);
                break;
            case 2:
                ShowGhost(grave);
                break;
        }
        grave.transform.localEulerAngles = System.Numerics.Vector3.Zero;
    }

    private void GiveTooth(GameObject grave)
    {
        SavedKeys.Gems.Set(SavedKeys.Gems.Get() + 1);
        Log.Info("a grave gave a tooth");
        var icon = GameObject.Find(SceneObjects.GemsIcoGraves);
        if (gemIco != null && icon != null)
        {
            var tooth = GameObject.Instantiate(gemIco, icon.transform);
            tooth.name = ToothName;
            tooth.transform.position = grave.transform.position;
            if (tooth.GetComponent<Effect_Plus>() is { } flight)
            {
                if (GameObject.Find(SceneObjects.GemsGPosition) is { } target) flight.where = target.transform.position;
                flight.StartEffectPlus();
            }
        }
        // the counter comes back at full strength and waits 2 s before it fades again
        var counter = GameObject.Find(SceneObjects.GemsCounterGraves);
        counter?.GetComponent<Graveyard_gemscounter>()?.ShowAgain();
        if (counter?.GetComponent<Text>() is { } text) text.text = SavedKeys.Gems.Get().ToString();
    }

    private void ShowGhost(GameObject grave)
    {
        if (ghost == null) return;
        var shown = GameObject.Instantiate(ghost, grave.transform.parent);
        shown.transform.position = grave.transform.position;
        GameObject.Destroy(shown, GhostSeconds);
    }
}

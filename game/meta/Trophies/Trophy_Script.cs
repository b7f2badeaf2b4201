using System.Collections;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// One trophy of the menu's trophy room. A won trophy offers a bonus button: first its base
/// bonus plus the unpaid kills of its boss, later the unpaid kills alone; paying flies that many
/// teeth to the counter, which climbs a tooth every 0.2 s, and leaves a stamp where the button was.
/// </summary>
public sealed class Trophy_Script : Behaviour
{
    public int bossID = 1;
    /// <summary>The base bonus in teeth; the unpaid kills are added when the room opens.</summary>
    public int bonus;
    public GameObject? gemIco;
    /// <summary>The teeth this trophy has shown on the counter.</summary>
    public int gems;
    public float timer;
    public GameObject? container, shadow;
    public GameObject? bonusButton;
    public GameObject? canvasForButt;
    public GameObject? stamp;

    private bool _paid;

    private static bool InMenu => EngineContext.Current.Scenes.Active?.name == "Menu";

    public override void Start()
    {
        if (!InMenu) return;
        timer = Time.time + 0.1f;
        gems = SavedKeys.Gems.Get(0);
        SetCounter(gems);
        var c = BossProgress.Saved[bossID];
        var kills = SavedKeys.BossKillsOf(bossID).Get(0);
        bonus += kills;
        switch (c)
        {
            case '2':
                Won(true);
                Offer(bonus);
                Log.Info("trophy " + bossID + ": won, its bonus can be taken");
                break;
            case '3':
                Won(true);
                if (kills >= 1) Offer(kills);
                Log.Info("trophy " + bossID + ": won, bonus taken");
                break;
            default:
                Won(false);
                Log.Info("trophy " + bossID + ": not won yet");
                break;
        }
    }

    private void Won(bool won)
    {
        container?.SetActive(won);
        shadow?.SetActive(won);
    }

    /// <summary>A bonus button offering <paramref name="amount"/> teeth.</summary>
    private void Offer(int amount)
    {
        if (bonusButton == null) return;
        var parent = canvasForButt.Exists() ? canvasForButt!.transform : transform;
        var button = GameObject.Instantiate(bonusButton, parent);
        var label = button.transform.Find("Bonus Text")?.gameObject.GetComponent<Text>();
        if (label != null) label.text = "+" + amount;
        button.GetComponent<Button>()?.onClick.AddListener(() =>
        {
            AddBonusTeeth(amount);
            RemoveButton(button);
        });
    }

    public override void Update()
    {
        if (!InMenu) return;
        var saved = SavedKeys.Gems.Get(0);
        if (Time.time <= timer || gems >= saved) return;
        gems += 1;
        SetCounter(gems);
        timer = Time.time + 0.2f;
    }

    private static void SetCounter(int value)
    {
        var text = GameObject.Find("Gems Counter")?.GetComponent<Text>();
        if (text != null) text.text = value.ToString();
    }

    /// <summary>Pays a trophy's teeth once and marks its bonus as taken.</summary>
    public void AddBonusTeeth(int howmuch)
    {
        // a second press in the same frame finds the bonus already paid
        if (_paid) return;
        _paid = true;
        SavedKeys.Gems.Set(SavedKeys.Gems.Get(0) + howmuch);
        BossProgress.Save(BossProgress.Saved.With(bossID, '3'));
        SoundsFX.Instance?.Play("celebration01");
        SavedKeys.BossKillsOf(bossID).Set(0);
        StartCoroutine(GemsUpEffects(howmuch));
    }

    /// <summary>Replaces the paid bonus button by the stamp, in the same place on the screen.</summary>
    public void RemoveButton(GameObject removeThis)
    {
        SoundsFX.Instance?.Play("confirm01");
        if (stamp != null)
        {
            var mark = GameObject.Instantiate(stamp, removeThis.transform);
            mark.transform.SetParent(transform, worldPositionStays: true);
        }
        GameObject.Destroy(removeThis);
    }

    /// <summary>Flies one tooth icon per tooth from the trophy to the counter's tooth.</summary>
    public IEnumerator GemsUpEffects(int howmuch)
    {
        var target = GameObject.Find("GemsIco");
        yield return new WaitForSeconds(0.5f);
        var room = GameObject.Find("Trophies");
        for (var i = 0; i < howmuch; i++)
        {
            if (gemIco != null)
            {
                var icon = GameObject.Instantiate(gemIco, room.Exists() ? room!.transform : transform.parent);
                icon.transform.position = transform.position;
                var r = icon.GetComponent<Renderer>();
                if (r != null) { r.sortingLayerName = "Top UI"; r.sortingOrder = 15; }
                var flight = icon.GetComponent<Effect_Plus>();
                if (flight != null)
                {
                    flight.where = target.Exists() ? target!.transform.position : transform.position;
                    StartCoroutine(flight.EffectPlusTrophies());
                }
            }
            yield return new WaitForSeconds(Rand.Float(0.1f, 0.2f));
        }
        yield return null;
    }

    /// <summary>Marks the trophy as won when it was not (for the scene to bind; no code calls it).</summary>
    public void TakeYourBonus()
    {
        var progress = BossProgress.Saved;
        if (progress[bossID] is not ('0' or '1')) return;
        SoundsFX.Instance?.Play("celebration01");
        BossProgress.Save(progress.With(bossID, '2'));
    }
}

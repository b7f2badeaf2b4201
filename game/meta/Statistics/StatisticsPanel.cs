using System.Collections;
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// What the two end-of-run panels share: a second after the panel first shows, its own step
/// (bones or the hero's photo), the eight tallies against their records; a second later the
/// score step: the run score and its records, the total score and the two leaderboards, and the
/// bonus in teeth, written at once and flown to the counter a tooth at a time. It all happens
/// once per panel, however often the panel is shown again.
/// </summary>
public abstract class StatisticsPanel : Behaviour
{
    public Game_Controller? gControl;
    public GameObject? gemIco;
    public Text? statisticsText, scoreText, teethText;
    public GameObject? bones, banner, scoreBackground;
    public string statisticsString = "";
    /// <summary>The way out of the panel; it works from the score step on.</summary>
    public Button? exitButton;

    /// <summary>The score step has run: the score, records and teeth are written.</summary>
    public bool Scored { get; private set; }

    protected abstract bool Victory { get; }

    /// <summary>The panel's own look before the tallies.</summary>
    protected abstract void PanelStep();

    public override void Start()
    {
        gControl = GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();
        BeforeShowing();
        if (exitButton != null) exitButton.interactable = false;
        StartCoroutine(ShowStatistics());
    }

    /// <summary>What happens the moment the panel is first shown (the victory's final room and records).</summary>
    protected virtual void BeforeShowing() { }

    public IEnumerator ShowStatistics()
    {
        yield return new WaitForSeconds(1f);
        PanelStep();
        var gc = gControl;
        if (gc != null)
        {
            statisticsString += StatisticsTable.Text(gc);
            if (statisticsText.Exists()) statisticsText!.text = statisticsString;
        }
        yield return new WaitForSeconds(1f);
        ScoreStep();
        yield return null;
    }

    private void ScoreStep()
    {
        scoreBackground?.SetActive(true);
        var gc = gControl;
        if (gc == null) return;
        var coinTerm = RunScore.CoinTerm(Victory, gc.gameCoins);
        if (!Victory) Log.Info("Coins bonus " + coinTerm);
        var s = RunScore.Score(Victory, gc.gameCoins, gc.gameKills, gc.gameRooms, gc.gameTeeth, gc.gameLoot, gc.gameTiles, gc.gameDamage);

        var scoreSuffix = "";
        var bestScore = SavedKeys.ScoreRecord.Get(0);
        if (RunScore.Beat(s, ref bestScore) is { } oldScore)
        {
            SavedKeys.ScoreRecord.Set(bestScore);
            scoreSuffix = RunScore.Suffix(oldScore);
        }
        var total = SavedKeys.TotalScore.Get(0) + s;
        SavedKeys.TotalScore.Set(total);
        Log.Info("Total Score: " + total);
        var services = GooglePlayServices.Instance;
        services?.AddScoreToLeaderboard(ServiceCatalog.RunScoreBoard, s);
        services?.AddScoreToLeaderboard(ServiceCatalog.TotalScoreBoard, total);

        var b = RunScore.Bonus(s);
        var bonusSuffix = "";
        var bestBonus = SavedKeys.BonusRecord.Get(0);
        if (RunScore.Beat(b, ref bestBonus) is { } oldBonus)
        {
            SavedKeys.BonusRecord.Set(bestBonus);
            bonusSuffix = RunScore.Suffix(oldBonus);
        }
        var f = I18n.Fields;
        var block = f["go_score"] + " ... " + s + " (" + f["go_record"] + " " + SavedKeys.ScoreRecord.Get(0) + ")" + scoreSuffix + "\n"
            + f["go_bonus"] + " ... " + b + " " + f["go_bonus2"] + " (" + f["go_record"] + " " + SavedKeys.BonusRecord.Get(0) + ")" + bonusSuffix + "\n"
            + f["go_totalscore"] + "... " + SavedKeys.TotalScore.Get(0);
        if (scoreText.Exists()) scoreText!.text = block;
        StartCoroutine(GemsUpEffects(b));
        Scored = true;
        if (exitButton != null) exitButton.interactable = true;
    }

    /// <summary>Pays the bonus at once, then flies one tooth per tooth from the score to the counter.</summary>
    public IEnumerator GemsUpEffects(int howmuch)
    {
        var counter = GameObject.Find("Teeth Counter");
        var t = SavedKeys.Gems.Get(0);
        SavedKeys.Gems.Set(t + howmuch);
        yield return new WaitForSeconds(0.5f);
        var ui = GameObject.Find(SceneObjects.GameUI);
        for (var i = 1; i <= howmuch; i++)
        {
            if (gemIco != null)
            {
                var parent = ui.Exists() ? ui!.transform : transform;
                var icon = GameObject.Instantiate(gemIco, parent);
                icon.transform.position = scoreBackground.Exists() ? scoreBackground!.transform.position : transform.position;
                var r = icon.GetComponent<Renderer>();
                if (r != null) { r.sortingLayerName = "Top UI"; r.sortingOrder = 5; }
                var flight = icon.GetComponent<Effect_Plus>();
                if (flight != null)
                {
                    flight.where = counter.Exists() ? counter!.transform.position : transform.position;
                    StartCoroutine(flight.EffectPlusStatistics());
                }
            }
            if (teethText.Exists()) teethText!.text = (t + i).ToString();
            yield return new WaitForSeconds(Rand.Float(0.1f, 0.2f));
        }
        yield return null;
    }
}

using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// The menu's screen of the games service: every achievement with its state, and the two local
/// leaderboards with their best entries. Read from the service each time it opens.
/// </summary>
public sealed class ServicesScreen : Behaviour
{
    public enum Page { Achievements, Leaderboards }

    public GameObject? achievementsPage, leaderboardsPage;
    /// <summary>One row per achievement, in the catalog's order: its name, its description and its seal.</summary>
    public List<Text?> names = new(), descriptions = new();
    public List<GameObject?> seals = new();
    public Text? unlockedCount;
    /// <summary>The two boards' entry lists, run score first.</summary>
    public Text? runBoard, totalBoard;
    /// <summary>Shown instead of the entries while signed out.</summary>
    public GameObject? signedOutNote;

    public static readonly Color LockedInk = new(0.62f, 0.58f, 0.55f), UnlockedInk = new(1f, 0.88f, 0.55f);

    public void Open(Page page)
    {
        SoundsFX.Instance?.Play("unfold");
        gameObject.SetActive(true);
        Show(page);
    }

    public void ShowAchievements() => Show(Page.Achievements);

    public void ShowLeaderboards() => Show(Page.Leaderboards);

    public void Close()
    {
        SoundsFX.Instance?.Play("unfold");
        gameObject.SetActive(false);
    }

    private void Show(Page page)
    {
        achievementsPage?.SetActive(page == Page.Achievements);
        leaderboardsPage?.SetActive(page == Page.Leaderboards);
        var client = LocalGamesService.For(EngineContext.Current);
        signedOutNote?.SetActive(!client.SignedIn);
        var unlocked = 0;
        for (var i = 0; i < ServiceCatalog.Achievements.Count; i++)
        {
            var id = ServiceCatalog.Achievements[i];
            var open = client.IsUnlocked(id);
            if (open) unlocked++;
            if (i < names.Count && names[i].Exists()) { names[i]!.text = I18n.Fields[id]; names[i]!.color = open ? UnlockedInk : LockedInk; }
            if (i < descriptions.Count && descriptions[i].Exists()) descriptions[i]!.text = I18n.Fields[id + "_desc"];
            if (i < seals.Count) seals[i]?.SetActive(open);
        }
        if (unlockedCount.Exists()) unlockedCount!.text = unlocked + "/" + ServiceCatalog.Achievements.Count;
        if (runBoard.Exists()) runBoard!.text = Entries(client, ServiceCatalog.RunScoreBoard);
        if (totalBoard.Exists()) totalBoard!.text = Entries(client, ServiceCatalog.TotalScoreBoard);
    }

    private static string Entries(LocalGamesService client, string board)
    {
        var entries = client.Board(board);
        if (entries.Count == 0) return I18n.Fields["services_noscores"];
        return string.Join("\n", entries.Select((e, i) => (i + 1) + ".  " + e.Score + "   " + e.At.ToLocalTime().ToString("yyyy-MM-dd")));
    }
}

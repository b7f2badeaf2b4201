namespace Cryptwick.Meta;

/// <summary>
/// The games service's configuration: the sixteen boss-trophy achievements, the sixteen
/// boss-card achievements (cards 20 to 35) and the two leaderboards. Their names and
/// descriptions are texts of the language files under the identifier and the identifier + "_desc".
/// </summary>
public static class ServiceCatalog
{
    public const string RunScoreBoard = "lb_run_score", TotalScoreBoard = "lb_total_score";

    public static readonly IReadOnlyList<string> Boards = new[] { RunScoreBoard, TotalScoreBoard };

    /// <summary>The trophy achievement of boss 1 to 16: "ach_trophy_01" … "ach_trophy_16".</summary>
    public static string TrophyAchievement(int bossId) => "ach_trophy_" + bossId.ToString("00");

    /// <summary>The achievement of boss card 20 to 35: "ach_card_20" … "ach_card_35"; null for other cards.</summary>
    public static string? CardAchievement(int cardId) => cardId is >= 20 and <= 35 ? "ach_card_" + cardId : null;

    /// <summary>Every achievement in the order the achievements screen lists them.</summary>
    public static readonly IReadOnlyList<string> Achievements =
        Enumerable.Range(1, 16).Select(TrophyAchievement).Concat(Enumerable.Range(20, 16).Select(c => CardAchievement(c)!)).ToArray();

    public static bool IsAchievement(string id) => Achievements.Contains(id);

    public static bool IsBoard(string id) => Boards.Contains(id);
}

namespace Cryptwick.Meta;

/// <summary>
/// The arithmetic of the end of a run: the record rule for the eight tallies, the run score and
/// its bonus in teeth, and the suffix that names a beaten record.
/// </summary>
public static class RunScore
{
    /// <summary>
    /// The run score: the coin term, one point per kill, room, tooth, item and tile, and two per
    /// point of damage dealt (counted positive). Life lost is not scored. The coin term is two
    /// points per full 100 coins at game over, one point per coin at victory.
    /// </summary>
    public static int Score(bool victory, int coins, int kills, int rooms, int teeth, int loot, int tiles, int damage) =>
        CoinTerm(victory, coins) + kills + rooms + teeth + loot + tiles + 2 * Math.Abs(damage);

    public static int CoinTerm(bool victory, int coins) => victory ? coins : 2 * (coins / 100);

    /// <summary>The bonus in teeth: one per full 100 points.</summary>
    public static int Bonus(int score) => Math.Max(0, score) / 100;

    /// <summary>" >" and the beaten value when it was at least 1; a first record shows nothing.</summary>
    public static string Suffix(int beaten) => beaten >= 1 ? " >" + beaten : "";

    /// <summary>
    /// The record rule for one tally: a tally strictly above its record becomes the record and the
    /// old record is handed back (to show beside it); otherwise null and nothing changes.
    /// </summary>
    public static int? Beat(int tally, ref int record)
    {
        if (record >= tally) return null;
        var old = record;
        record = tally;
        return old;
    }
}

using Cryptwick.Battle;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>The eight lines of a statistics panel, in their order: text key, the run's tally, its record, the beaten record.</summary>
public static class StatisticsTable
{
    public sealed record Line(string TextKey, Func<Game_Controller, int> Tally, SavedInt Record, Func<Game_Controller, int> Beaten);

    public static readonly IReadOnlyList<Line> Lines = new Line[]
    {
        new("go_monsters", g => g.gameKills, SavedKeys.Records[3], g => g.gameKillsOR),
        new("go_rooms", g => g.gameRooms, SavedKeys.Records[4], g => g.gameRoomsOR),
        new("go_coins", g => g.gameCoins, SavedKeys.Records[0], g => g.gameCoinsOR),
        new("go_teeth", g => g.gameTeeth, SavedKeys.Records[1], g => g.gameTeethOR),
        new("go_loot", g => g.gameLoot, SavedKeys.Records[5], g => g.gameLootOR),
        new("go_tiles", g => g.gameTiles, SavedKeys.Records[2], g => g.gameTilesOR),
        new("go_dmggiven", g => g.gameDamage, SavedKeys.Records[7], g => g.gameDamageOR),
        new("go_dmgreceived", g => g.gameLives, SavedKeys.Records[6], g => g.gameLivesOR),
    };

    /// <summary>The tally text: each line "name ... tally (record R)" with its suffix, a blank line between lines.</summary>
    public static string Text(Game_Controller gc) => string.Join("\n\n", Lines.Select(l =>
        I18n.Fields[l.TextKey] + " ... " + l.Tally(gc) + " (" + I18n.Fields["go_record"] + " " + l.Record.Get(0) + ")" + RunScore.Suffix(l.Beaten(gc))));

    /// <summary>
    /// The end-of-run record rule over the eight tallies in the order coins, teeth, tiles, kills,
    /// rooms, loot, lives, damage; lives and damage are made positive first. Beaten records land
    /// in the controller's old-record fields.
    /// </summary>
    public static void ApplyRecords(Game_Controller gc)
    {
        gc.gameLives = Math.Abs(gc.gameLives);
        gc.gameDamage = Math.Abs(gc.gameDamage);
        Apply(gc.gameCoins, SavedKeys.Records[0], ref gc.gameCoinsOR);
        Apply(gc.gameTeeth, SavedKeys.Records[1], ref gc.gameTeethOR);
        Apply(gc.gameTiles, SavedKeys.Records[2], ref gc.gameTilesOR);
        Apply(gc.gameKills, SavedKeys.Records[3], ref gc.gameKillsOR);
        Apply(gc.gameRooms, SavedKeys.Records[4], ref gc.gameRoomsOR);
        Apply(gc.gameLoot, SavedKeys.Records[5], ref gc.gameLootOR);
        Apply(gc.gameLives, SavedKeys.Records[6], ref gc.gameLivesOR);
        Apply(gc.gameDamage, SavedKeys.Records[7], ref gc.gameDamageOR);
    }

    private static void Apply(int tally, SavedInt key, ref int beaten)
    {
        var record = key.Get(0);
        if (RunScore.Beat(tally, ref record) is not { } old) return;
        beaten = old;
        key.Set(record);
    }
}

using Cryptwick.Battle;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>The eight run tallies with their record keys, and how a statistics panel shows them.</summary>
public static class StatisticsTable
{
    public static readonly Cryptwick.Engine.Mathematics.Color NewRecordGold = Cryptwick.Engine.Mathematics.Color.Hex("#b5730f");

    /// <summary>Text keys of the rows' names.</summary>
    public static readonly string[] NameKeys =
        { "stat_coins", "stat_teeth", "stat_tiles", "stat_kills", "stat_rooms", "stat_loot", "stat_lostlives", "stat_damage" };

    /// <summary>The run's tallies in row order; lost lives and damage as sizes.</summary>
    public static int[] Tallies(Game_Controller gc) => new[]
    {
        gc.gameCoins, gc.gameTeeth, gc.gameTiles, gc.gameKills, gc.gameRooms, gc.gameLoot, Math.Abs(gc.gameLives), Math.Abs(gc.gameDamage),
    };

    /// <summary>The old records this run beat, in row order (meaningful where the run set a record).</summary>
    public static int[] OldRecords(Game_Controller gc) => new[]
    {
        gc.gameCoinsOR, gc.gameTeethOR, gc.gameTilesOR, gc.gameKillsOR, gc.gameRoomsOR, gc.gameLootOR, gc.gameLivesOR, gc.gameDamageOR,
    };

    /// <summary>Fills the rows: each tally and beside it the record, marked when this run set it.</summary>
    public static void Show(Game_Controller gc, Text?[] values, Text?[] records)
    {
        var tallies = Tallies(gc);
        var old = OldRecords(gc);
        for (var i = 0; i < SavedKeys.Records.Count; i++)
        {
            var record = SavedKeys.Records[i].Get();
            if (i < values.Length && values[i] != null) values[i]!.text = tallies[i].ToString();
            if (i >= records.Length || records[i] == null) continue;
            // a record this run set shows in gold, with the one it beat
            var newRecord = tallies[i] > 0 && record == tallies[i] && old[i] < tallies[i];
            records[i]!.text = newRecord ? record + " (" + old[i] + ")" : record.ToString();
            if (newRecord) records[i]!.color = NewRecordGold;
        }
    }
}

using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// The victory statistics: when first shown it counts the final room, raises the records this run
/// beat (keeping the old ones for the panel) and shows the tallies. The small form the statistics
/// screens replace.
/// </summary>
public sealed class Statistics_Outro : Behaviour
{
    public Text?[] values = new Text?[8];
    public Text?[] records = new Text?[8];

    private bool _counted;

    public override void OnEnable()
    {
        var gc = GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();
        if (gc == null) return;
        if (!_counted)
        {
            _counted = true;
            gc.gameRooms += 1;
            gc.gameLives = Math.Abs(gc.gameLives);
            gc.gameDamage = Math.Abs(gc.gameDamage);
            var tallies = StatisticsTable.Tallies(gc);
            var old = new int[tallies.Length];
            for (var i = 0; i < tallies.Length; i++)
            {
                var record = SavedKeys.Records[i].Get();
                old[i] = record;
                if (record < tallies[i]) SavedKeys.Records[i].Set(tallies[i]);
            }
            if (old[0] < tallies[0]) gc.gameCoinsOR = old[0];
            if (old[1] < tallies[1]) gc.gameTeethOR = old[1];
            if (old[2] < tallies[2]) gc.gameTilesOR = old[2];
            if (old[3] < tallies[3]) gc.gameKillsOR = old[3];
            if (old[4] < tallies[4]) gc.gameRoomsOR = old[4];
            if (old[5] < tallies[5]) gc.gameLootOR = old[5];
            if (old[6] < tallies[6]) gc.gameLivesOR = old[6];
            if (old[7] < tallies[7]) gc.gameDamageOR = old[7];
        }
        StatisticsTable.Show(gc, values, records);
    }
}

using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.Meta;

/// <summary>
/// The game-over statistics on the paper: the run's tallies beside the saved records (the records
/// were written at the hero's death). The small form the statistics screens replace.
/// </summary>
public sealed class Statistics : Behaviour
{
    /// <summary>One text per tally and one per record, in the order coins, teeth, tiles, kills, rooms, loot, lost lives, damage.</summary>
    public Text?[] values = new Text?[8];
    public Text?[] records = new Text?[8];

    public override void OnEnable()
    {
        var gc = GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();
        if (gc != null) StatisticsTable.Show(gc, values, records);
    }
}

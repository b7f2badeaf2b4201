using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.Meta;

/// <summary>
/// The game-over statistics on the paper: the run's tallies beside the saved records. The small
/// form the statistics screens replace.
/// </summary>
public sealed class Statistics : Behaviour
{
    /// <summary>One text per tally, in the order coins, teeth, tiles, kills, rooms, loot, lost lives, damage.</summary>
    public Text?[] values = new Text?[8];
}

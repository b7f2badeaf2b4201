using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.Meta;

/// <summary>
/// The victory statistics: counts the final room, raises the records this run beat and shows the
/// tallies. The small form the statistics screens replace.
/// </summary>
public sealed class Statistics_Outro : Behaviour
{
    public Text?[] values = new Text?[8];
}

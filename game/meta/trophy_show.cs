using Cryptwick.Engine;

namespace Cryptwick.Meta;

/// <summary>
/// The trophy window's stand: shows one boss's trophy. This is the small form the trophy room
/// replaces.
/// </summary>
public sealed class trophy_show : Behaviour
{
    /// <summary>Trophy templates of bosses 1 to 16, index id - 1.</summary>
    public GameObject?[] trophies = new GameObject?[16];
    public GameObject? placeForTrophy;

    public void ShowBossTrophy(int bossNumber) { }
}

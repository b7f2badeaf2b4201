using Cryptwick.Engine;
using Cryptwick.Shell;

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

    /// <summary>Clears the stand and puts the trophy of boss 1 to 16 on it; any other number leaves it empty.</summary>
    public void ShowBossTrophy(int bossNumber)
    {
        foreach (var old in GameObject.FindGameObjectsWithTag(Tags.Trophy)) GameObject.Destroy(old);
        if (bossNumber < 1 || bossNumber > trophies.Length) return;
        var template = trophies[bossNumber - 1];
        if (template == null) return;
        var place = placeForTrophy.Exists() ? placeForTrophy!.transform : transform;
        GameObject.Instantiate(template, place);
    }
}

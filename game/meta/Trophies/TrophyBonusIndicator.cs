using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>The main menu's mark on the trophy button: shown while any boss has unpaid kills.</summary>
public sealed class TrophyBonusIndicator : Behaviour
{
    public const string ObjectName = "Trophy Bonus Indikator";

    public GameObject? teethIndicator;

    public override void Start() => Refresh();

    public void Refresh()
    {
        var unpaid = 0;
        for (var id = 1; id <= BossProgress.Bosses; id++) unpaid += SavedKeys.BossKillsOf(id).Get(0);
        teethIndicator?.SetActive(unpaid > 0);
    }
}

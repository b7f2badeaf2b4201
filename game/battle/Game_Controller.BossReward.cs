using System.Collections;

namespace Cryptwick.Battle;

/// <summary>The boss's death: the kill, the first-defeat trophy, the teeth reward and its count-up, the door.</summary>
public sealed partial class Game_Controller
{
    /// <summary>The room's base reward (tier + id), turned into the plain reward at the boss's death.</summary>
    public int bossReward;
    /// <summary>The raised reward, paid instead when the teeth bonus is switched on.</summary>
    public int bossRewardBonus;

    public void BossIsDead() { }

    public IEnumerator GemsUp(int gems) { yield break; }
}

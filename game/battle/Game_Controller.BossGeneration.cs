using Cryptwick.Engine;

namespace Cryptwick.Battle;

/// <summary>
/// The room's boss: chosen from sixteen by the room's tier, with values that grow with the run
/// (from the dungeon in the first room, from run-long bonuses in rooms 1 to 6, from the hero's
/// own values, the trophy progress and the record of rooms reached from room 7 on).
/// </summary>
public sealed partial class Game_Controller
{
    public GameObject? boss001, boss002, boss003, boss004, boss005, boss006, boss007, boss008,
        boss009, boss010, boss011, boss012, boss013, boss014, boss015, boss016;
    /// <summary>Run-long bonuses: the first room sets them, every later boss adds one point to one.</summary>
    public int bossAttackBonus, bossDeffenseBonus, bossHealthBonus;
    public string lastAddedBonus = "";

    public void BossAttribsDefinition() { }
}

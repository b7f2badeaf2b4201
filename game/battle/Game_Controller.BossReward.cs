using System.Collections;
using Cryptwick.Engine;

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

    /// <summary>The exit door opens on its tile: the closed door goes, the open one takes its place.</summary>
    private void OpenDoor()
    {
        foreach (var door in GameObject.FindGameObjectsWithTag("roomdoor")) GameObject.Destroy(door);
        var tile = room.Exists() && doorOnNumber >= 0 && doorOnNumber < room!.roomArrayV.Length ? room.ButtObject(doorOnNumber) : null;
        Spawn(dDoorOpened, tile.Exists() ? tile!.transform : null);
        Sound("dooropen02");
    }
}

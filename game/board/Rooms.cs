using System.Collections;
using System.Numerics;
using Cryptwick.Engine;

namespace Cryptwick.Board;

/// <summary>
/// The dungeon map on "Rooms": a window per room with its marks, the five tunnels, the offers
/// to dig or go through them, and the five panels that unfold over the room.
/// </summary>
public sealed partial class Rooms : Behaviour
{
    public GameObject? tunnel01_01, tunnel01_02, tunnel01_03, tunnel01_04, tunnel01_05;
    public GameObject? barricade01, barricade02, barricade03, barricade04, barricade05;
    public GameObject? goThru;
    public GameObject? roomBase;
    public GameObject? roomOk;
    public GameObject? roomFight;
    public GameObject? roomDeath;
    public GameObject? roomRecord;
    public GameObject? digIt;
    public GameObject? digEffect;
    public GameObject? mapBackground;
    public GameObject? mapPause;
    public GameObject? mapBases;
    public GameObject? mapEnd;
    public GameObject? mapOutro;
    public GameObject? reviewButton;
    public GameObject? roomsIcons;
    public Vector3 startPosition;
    public GameObject? mapPosition;
    public GameObject? dust;
    public GameObject? stampStain;
    public GameObject? hidePosition;
    public GameObject? lightOn;
    public GameObject[] windows = Array.Empty<GameObject>();
    public int activeRoom;
    public GameObject? bat;

    public void StartMap() { }
    public void ShowWindows(bool doorEnter) { }
    public void ResetActiveRoom() { }
    public IEnumerator WaitBeforeLights() { yield break; }
    public void RoomLight() { }
    public void MapButtonOn() { }
    public void PauseMap() { }
    public void EndMap() { }
    public void OutroMap() { }
    public IEnumerator MarkTheBase() { yield break; }
    public IEnumerator Bats() { yield break; }

    // tunnels
    public void DigTunnel(GameObject button) { }
    public void GoThruTunnel(GameObject button) { }
    public void GoNormal(GameObject button) { }
}

using System.Collections;
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Board;

/// <summary>
/// The board on "Room": cuts each room's shape out of the 49 tile slots, has the tiles set up
/// and the items placed, writes the run snapshot, builds a base room's shrine and grows the
/// board into place; answers which tile has which number, narrows the paladin's door hint,
/// tilts the board and clears it when the hero leaves.
/// </summary>
public sealed class Dungeon_Room : Behaviour
{
    public int kindOfRoom;
    public Vector3 originalSize = Vector3.One;
    /// <summary>The board's resting rotation about the screen axis, in degrees (0, the identity).</summary>
    public float originalRotation;
    public Vector3 originalPosition;
    /// <summary>The tiles of the current room in play order; the index is the tile number.</summary>
    public GameObject[] roomArrayV = Array.Empty<GameObject>();
    public TileColorBlock buttBasicColors;
    public Color childImageColor = Color.white;
    public Items_Manager? itemsManager;
    public GameObject? tileGlow;
    public GameObject? Tile01, Tile02, Tile03, Tile04, Tile05, Tile06, Tile07,
        Tile08, Tile09, Tile10, Tile11, Tile12, Tile13, Tile14,
        Tile15, Tile16, Tile17, Tile18, Tile19, Tile20, Tile21,
        Tile22, Tile23, Tile24, Tile25, Tile26, Tile27, Tile28,
        Tile29, Tile30, Tile31, Tile32, Tile33, Tile34, Tile35,
        Tile36, Tile37, Tile38, Tile39, Tile40, Tile41, Tile42,
        Tile43, Tile44, Tile45, Tile46, Tile47, Tile48, Tile49;
    public int xSquares;
    public int ySquares;

    public void StartMe() { }
    public void CreateRoom() { }
    public IEnumerator WaitBeforeBuild(float t) { yield break; }
    public void CreatingRoom() { }
    public IEnumerator ResizeRoom(Vector3 start, Vector3 end, string roomsize, float totalTime) { yield break; }
    public void DestroyRoom() { }
    public void InterButtsOff() { }
    public void ColorArea(int nrOfButton) { }
    public void TapRotateEffect() { }
    public void ExplosionRotateEffect() { }
    public IEnumerator RerotateRoom() { yield break; }
    public GameObject ButtObject(int number) => roomArrayV[number];
    public int ButtNrInArray(string nameofbutt) => 1;
    public void GenerateItems(Vector3 resize, string roomsize) { }
    public bool ShowItem(int howMany) => false;
    public void SaveGame() { }
}

using System.Collections;
using System.Numerics;
using Cryptwick.Engine;

namespace Cryptwick.Board;

/// <summary>The three background layers behind the board, by floor; shrunk a little while a companion stands.</summary>
public sealed class Room_Background : Behaviour
{
    public Vector3 initialSize = Vector3.One;
    public bool resizedBackgroundDown;
    public Transform? roomBackground;
    public Transform? tilesBackground;
    public Transform? road;
    public GameObject? floor1RoomBckg, floor1TilesBckg, floor1road;
    public GameObject? floor2RoomBckg, floor2TilesBckg, floor2road;
    public GameObject? floor3RoomBckg, floor3TilesBckg, floor3road;
    public GameObject? floor4RoomBckg, floor4TilesBckg, floor4road;
    public GameObject? floor5RoomBckg, floor5TilesBckg, floor5road;
    public GameObject? floor6RoomBckg, floor6TilesBckg, floor6road;
    public GameObject? treasureRoomBckg, treasureTilesBckg, treasureRoad;
    public GameObject? finalRoomBckg, finalTilesBckg, finalRoad;

    public override void Start() { initialSize = transform.localScale; }
    public void SwitchBackgrounds() { }
    public void ScaleIfPossible(bool scaleDown) { }
    public IEnumerator ScaleBackground(Vector3 size) { yield break; }
}

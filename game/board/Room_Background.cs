using System.Collections;
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Timing;
using Cryptwick.Shell;

namespace Cryptwick.Board;

/// <summary>The three background layers behind the board, by floor; shrunk a little while a companion stands.</summary>
public sealed class Room_Background : Behaviour
{
    public const string ObjectName = "Room Backgrounds";
    public const float ShrunkScale = 0.9f;
    public const float ScaleSeconds = 3f;

    public Vector3 initialSize = Vector3.One;
    public Game_Controller? gControl;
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

    /// <summary>Also run by the run controller before it shrinks the background for a restored mercenary.</summary>
    public override void Start()
    {
        initialSize = transform.localScale;
        gControl = BoardObjects.FindComponent<Game_Controller>(Game_Controller.ObjectName);
    }

    /// <summary>The room, tiles and road layers of a floor.</summary>
    public (GameObject? room, GameObject? tiles, GameObject? road) LayersOf(FloorArt floor) => floor switch
    {
        FloorArt.Floor1 => (floor1RoomBckg, floor1TilesBckg, floor1road),
        FloorArt.Floor2 => (floor2RoomBckg, floor2TilesBckg, floor2road),
        FloorArt.Floor3 => (floor3RoomBckg, floor3TilesBckg, floor3road),
        FloorArt.Floor4 => (floor4RoomBckg, floor4TilesBckg, floor4road),
        FloorArt.Floor5 => (floor5RoomBckg, floor5TilesBckg, floor5road),
        FloorArt.Floor6 => (floor6RoomBckg, floor6TilesBckg, floor6road),
        FloorArt.Treasure => (treasureRoomBckg, treasureTilesBckg, treasureRoad),
        FloorArt.Final => (finalRoomBckg, finalTilesBckg, finalRoad),
        _ => (null, null, null),
    };

    /// <summary>Replaces the layers by those of the room's floor (none outside every floor).</summary>
    public void SwitchBackgrounds()
    {
        BoardObjects.DestroyAllTagged(Tags.Background);
        gControl ??= BoardObjects.FindComponent<Game_Controller>(Game_Controller.ObjectName);
        var floor = DungeonFloors.Of(gControl?.roomsCounter ?? 0);
        if (floor == FloorArt.None) return;
        var (roomLayer, tilesLayer, roadLayer) = LayersOf(floor);
        BoardObjects.Spawn(roomLayer, roomBackground);
        BoardObjects.Spawn(tilesLayer, tilesBackground);
        BoardObjects.Spawn(roadLayer, road);
    }

    /// <summary>Shrinks the background while a companion stands and grows it back at the first departure.</summary>
    public void ScaleIfPossible(bool scaleDown)
    {
        if (scaleDown == resizedBackgroundDown) return;
        resizedBackgroundDown = scaleDown;
        StartCoroutine(ScaleBackground(scaleDown ? ShrunkScale * initialSize : initialSize));
    }

    public IEnumerator ScaleBackground(Vector3 size)
    {
        for (var c = 0f; c <= ScaleSeconds; c += Time.deltaTime)
        {
            transform.localScale = Mathf2.Lerp(transform.localScale, size, c / ScaleSeconds);
            yield return null;
        }
    }
}

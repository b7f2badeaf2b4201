/*
 * Creates the room's three floor layers and, for every floor kind except None, a room, a tiles and
 * a road template. The templates are stored in Room_Background's fields by reflection, with field
 * names built from the enum value, so those names and the enum's order are part of the contract.
 */
using System.Numerics;
using Cryptwick.Board;
using Cryptwick.Board.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>"Room Backgrounds": the floor layers behind the board (room, tiles, road) with their templates per floor, and the room's shake.</summary>
public sealed class BackgroundsPart : IScenePart<DungeonSceneContext>
{
    public void Build(DungeonSceneContext scene)
    {
        var o = scene.Add(new GameObject(Room_Background.ObjectName));
        var bg = scene.Backgrounds = o.AddComponent<Room_Background>();
        o.AddComponent<ShakeClip>();
        // the floor layers change only with the room (and shake with it)
        o.AddComponent<StaticArt>();
        bg.roomBackground = GameObject.Child(o.transform, "Room Layer").transform;
        bg.tilesBackground = GameObject.Child(o.transform, "Tiles Layer").transform;
        bg.tilesBackground.localPosition = new Vector3(DungeonLayout.BoardCentre.X, DungeonLayout.BoardCentre.Y, 0);
        bg.road = GameObject.Child(o.transform, "Road Layer").transform;
        bg.road.localPosition = new Vector3(0, DungeonLayout.FightFeetY - 0.1f, 0);
        foreach (var floor in Enum.GetValues<FloorArt>().Where(f => f != FloorArt.None))
        {
            // Orders rise from room (-900) to tiles (-890) to road (-880), so each is drawn over
            // the one before.
            var room = Layer("Room " + floor, FloorBackgroundArt.Room(floor), -900);
            var tiles = Layer("Tiles " + floor, FloorBackgroundArt.Tiles(floor), -890);
            var road = Layer("Road " + floor, FloorBackgroundArt.Road(floor), -880);
            // Numbered floors count from Floor1: Floor1 gives "floor1", and a value two higher
            // gives "floor3". The numbered values must therefore stay consecutive.
            var n = floor switch
            {
                FloorArt.Treasure => "treasure",
                FloorArt.Final => "final",
                _ => "floor" + ((int)floor - (int)FloorArt.Floor1 + 1),
            };
            // The road fields differ in case: "treasureRoad" and "finalRoad", but "floor1road".
            var roadField = floor is FloorArt.Treasure or FloorArt.Final ? n + "Road" : n + "road";
            // GetField finds public fields only and matches case. A renamed field still compiles
            // but returns null, and SetValue then throws while the scene is being built.
            typeof(Room_Background).GetField(n + "RoomBckg")!.SetValue(bg, room);
            typeof(Room_Background).GetField(n + "TilesBckg")!.SetValue(bg, tiles);
            typeof(Room_Background).GetField(roadField)!.SetValue(bg, road);
        }
    }

    private static GameObject Layer(string name, Sprite sprite, int order)
    {
        var o = GameObject.Template(name);
        o.tag = Tags.Background;
        var sr = o.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.sortingOrder = order;
        return o;
    }
}

using Cryptwick.Engine.Rendering;
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Board;
using Cryptwick.Board.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// The board of the dungeon scene: "Room" (a canvas in the world at the board's centre) with its
/// 49 tile slots "Tile01" ... "Tile49", the twelve room-kind placeholders where each shape is
/// put, the tiles' art and rune templates, the door-hint glow, and the shrine of a base room.
/// </summary>
public sealed class BoardPart : IScenePart<DungeonSceneContext>
{
    /// <summary>A slot's side in the board's pixels (the board canvas is 100 pixels a world unit).</summary>
    public const float SlotPixels = DungeonLayout.TileSize * 100f;
    /// <summary>Above the backdrop and the floor layers, below "Game UI" (10) with the hand.</summary>
    public const int BoardSortingOrder = 5;
    /// <summary>Roughly how much larger than its end scale the board lands (see the resize).</summary>
    private const float LandingOvershoot = 1.07f;

    public void Build(DungeonSceneContext scene)
    {
        var canvas = Canvas.Create(Dungeon_Room.ObjectName, BoardSortingOrder, RenderMode.WorldSpace);
        var boardObject = canvas.gameObject;
        boardObject.transform.position = new Vector3(DungeonLayout.BoardCentre.X, DungeonLayout.BoardCentre.Y, 0);
        var room = scene.Room = boardObject.AddComponent<Dungeon_Room>();
        // tiles at rest look the same frame after frame: shown from a picture until one moves
        boardObject.AddComponent<StaticArt>();
        scene.Add(boardObject);

        var art = TileTemplates();
        var runes = RuneTemplates();
        var cloud = BoardTemplates.Puff("Tile Dust", PuffArt.Dust, SlotPixels * 1.2f, 1f);
        var slots = new List<GameObject>();
        for (var slot = 1; slot <= RoomShapes.SlotCount; slot++)
        {
            var o = GameObject.Child(boardObject.transform, RoomShapes.SlotName(slot));
            o.tag = Tags.TileButton;
            BoardTemplates.Rect(o, new Vector2(SlotPixels, SlotPixels));
            o.transform.localPosition = SlotPosition(slot);
            // a slot shows nothing of its own: outside the room it stays invisible
            var img = o.AddComponent<Image>();
            img.color = Color.white.WithAlpha(0f);
            var b = o.AddComponent<Button>();
            b.targetGraphic = img;
            b.interactable = false;
            var t = o.AddComponent<Tile_script>();
            t.cloud01Particle = cloud;
            WireArt(t, art);
            (t.tpowerRed, t.tpowerGreen, t.tpowerBlue, t.tpowerYellow) = runes;
            slots.Add(o);
        }
        room.SetSlots(slots);
        room.tileGlow = BoardTemplates.Picture("Tile Glow", Tags.TileGlow, SlotPixels, IconKit.Unit("tile_glow", SlotPixels, TileArt.Glow));

        foreach (var shape in RoomShapes.All) scene.Add(Placeholder(shape));

        var gc = scene.Controller;
        var powers = gc.GetComponent<Tilepowers_manager>()!;
        powers.fadeParticle = BoardTemplates.Puff("Rune Fade", PuffArt.Fade, 70f, 1.2f);

        var full = Shrine("Shrine Full", true);
        var empty = Shrine("Shrine Empty", false);
        scene.Add(full);
        scene.Add(empty);
        gc.shrineFull = full;
        gc.shrineEmpty = empty;
    }

    /// <summary>Slot NN's place on the board, in the board's pixels (the grid's middle slot at the origin).</summary>
    public static Vector3 SlotPosition(int slot) =>
        new((RoomShapes.ColumnOf(slot) - 3) * SlotPixels, (3 - RoomShapes.RowOf(slot)) * SlotPixels, 0);

    /// <summary>
    /// Where a kind's board stands so that its shape lands centred on the board's centre, at the
    /// scale it grows to.
    /// </summary>
    public static Vector2 PlaceholderPosition(RoomShape shape)
    {
        var cols = shape.Slots.Select(RoomShapes.ColumnOf).ToList();
        var rows = shape.Slots.Select(RoomShapes.RowOf).ToList();
        var cx = (cols.Min() + cols.Max()) / 2f;
        var cy = (rows.Min() + rows.Max()) / 2f;
        var scale = MathF.Pow(shape.Factor, shape.TileCount) * LandingOvershoot;
        var tile = DungeonLayout.TileSize * scale;
        return DungeonLayout.BoardCentre - new Vector2((cx - 3) * tile, (3 - cy) * tile);
    }

    private static GameObject Placeholder(RoomShape shape)
    {
        var o = new GameObject(shape.Placeholder);
        var at = PlaceholderPosition(shape);
        o.transform.position = new Vector3(at.X, at.Y, 0);
        return o;
    }

    private static Dictionary<(FloorArt, int), GameObject> TileTemplates()
    {
        var d = new Dictionary<(FloorArt, int), GameObject>();
        foreach (var floor in Enum.GetValues<FloorArt>().Where(f => f != FloorArt.None))
            for (var v = 0; v < 3; v++)
                // covered tiles are a shade darker; uncovering lights them up
                d[(floor, v)] = BoardTemplates.Picture($"Tile Art {floor} {v + 1}", Tags.TileArt, TileArt.Pixels, TileArt.Sprite(floor, v),
                    new Color(0.64f, 0.64f, 0.72f));
        return d;
    }

    private static void WireArt(Tile_script t, Dictionary<(FloorArt, int), GameObject> a)
    {
        (t.tile1floor1, t.tile2floor1, t.tile3floor1) = (a[(FloorArt.Floor1, 0)], a[(FloorArt.Floor1, 1)], a[(FloorArt.Floor1, 2)]);
        (t.tile1floor2, t.tile2floor2, t.tile3floor2) = (a[(FloorArt.Floor2, 0)], a[(FloorArt.Floor2, 1)], a[(FloorArt.Floor2, 2)]);
        (t.tile1floor3, t.tile2floor3, t.tile3floor3) = (a[(FloorArt.Floor3, 0)], a[(FloorArt.Floor3, 1)], a[(FloorArt.Floor3, 2)]);
        (t.tile1floor4, t.tile2floor4, t.tile3floor4) = (a[(FloorArt.Floor4, 0)], a[(FloorArt.Floor4, 1)], a[(FloorArt.Floor4, 2)]);
        (t.tile1floor5, t.tile2floor5, t.tile3floor5) = (a[(FloorArt.Floor5, 0)], a[(FloorArt.Floor5, 1)], a[(FloorArt.Floor5, 2)]);
        (t.tile1floor6, t.tile2floor6, t.tile3floor6) = (a[(FloorArt.Floor6, 0)], a[(FloorArt.Floor6, 1)], a[(FloorArt.Floor6, 2)]);
        (t.treasureTile1floor, t.treasureTile2floor, t.treasureTile3floor) = (a[(FloorArt.Treasure, 0)], a[(FloorArt.Treasure, 1)], a[(FloorArt.Treasure, 2)]);
        (t.finalTile1floor, t.finalTile2floor, t.finalTile3floor) = (a[(FloorArt.Final, 0)], a[(FloorArt.Final, 1)], a[(FloorArt.Final, 2)]);
    }

    private static (GameObject, GameObject, GameObject, GameObject) RuneTemplates()
    {
        GameObject Rune(string power) =>
            BoardTemplates.Picture(power, Tags.TilePower, 46f, IconKit.Unit("rune_" + TilePowers.Letter(power), 46f, p => RuneArt.Draw(p, power)));
        return (Rune(TilePowers.Red), Rune(TilePowers.Green), Rune(TilePowers.Blue), Rune(TilePowers.Yellow));
    }

    private static GameObject Shrine(string name, bool full)
    {
        var o = new GameObject(name);
        o.transform.position = new Vector3(-2.3f, 3.55f, 0);
        o.transform.localScale = new Vector3(0.9f, 0.9f, 1);
        var sk = o.AddComponent<SkeletonAnimation>();
        sk.skeletonDataAsset = ShrineArt.Figure(full);
        sk.AnimationName = "Idle";
        sk.sortingOrder = 4;
        o.SetActive(false);
        return o;
    }
}

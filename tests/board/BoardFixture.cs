using Cryptwick.Battle;
using Cryptwick.Board;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Tests.Engine;

namespace Cryptwick.Tests.Board;

/// <summary>
/// A headless dungeon scene with the board's pieces and the run controller, cards and item
/// manager they talk to; rooms are built directly through the builder.
/// </summary>
public sealed class BoardFixture
{
    public EngineFixture Engine { get; }
    public Game_Controller Gc { get; private set; } = null!;
    public Dungeon_Room Room { get; private set; } = null!;
    public Items_Manager Items { get; private set; } = null!;
    public Tilepowers_manager Powers { get; private set; } = null!;
    public DungeonSceneContext Scene { get; private set; } = null!;
    public Rooms Map => Scene.Map;

    public BoardFixture(int seed = 1, Action<DungeonSceneContext>? more = null)
    {
        Engine = EngineFixture.Playing(() =>
        {
            Scene = new DungeonSceneContext { GameUI = Cryptwick.Engine.UI.Canvas.Create("Game UI", 10) };
            Scene.Add(Scene.GameUI.gameObject);
            var gco = Scene.Add(new GameObject("Game Controller"));
            Gc = Scene.Controller = gco.AddComponent<Game_Controller>();
            gco.AddComponent<Tilepowers_manager>();
            Scene.Cards = Scene.Add(new GameObject("Cards Manager")).AddComponent<Cards_Manager>();
            new BoardPart().Build(Scene);
            new ItemsPart().Build(Scene);
            new MapPart().Build(Scene);
            new BackgroundsPart().Build(Scene);
            new TipsPart().Build(Scene);
            Items = Scene.Items;
            more?.Invoke(Scene);
        }, seed);
        Room = Scene.Room;
        Powers = Gc.GetComponent<Tilepowers_manager>()!;
        Engine.Frames(1);
        Room.gControl = Gc;
        Room.itemsManager = Items;
        Room.originalSize = Room.transform.localScale;
        Room.originalPosition = Room.transform.position;
    }

    /// <summary>Builds the room of number <paramref name="room"/> now (as the end of frame would).</summary>
    public Dungeon_Room Build(int room, int bossID = 1)
    {
        Room.DestroyRoom();
        Gc.roomsCounter = room;
        Gc.bossID = bossID;
        Room.CreatingRoom();
        return Room;
    }

    /// <summary>The icons lying on tile <paramref name="n"/> (direct children tagged "item").</summary>
    public List<GameObject> IconsOn(int n) =>
        Room.roomArrayV[n].transform.children.Where(c => !c.IsDestroyed && c.gameObject.tag == "item").Select(c => c.gameObject).ToList();

    /// <summary>
    /// Reveals item <paramref name="id"/> under tile <paramref name="n"/> (a used-up tile, so the
    /// exchange that follows drops no coin of its own).
    /// </summary>
    public GameObject? Reveal(int n, int id)
    {
        Tile(n).drained = true;
        Tile(n).itemsID = id;
        Tile(n).keepItID = id;
        Items.CheckItems(n);
        return IconsOn(n).LastOrDefault();
    }

    public Tile_script Tile(int n) => Room.roomArrayV[n].GetComponent<Tile_script>()!;

    public IEnumerable<Tile_script> Tiles => Room.roomArrayV.Select(t => t.GetComponent<Tile_script>()!);
}

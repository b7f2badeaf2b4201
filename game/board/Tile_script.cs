using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Board;

/// <summary>
/// One of the 49 tile slots: set up per room with floor art and perhaps a rune; a tap collects
/// the rune, shows the tile uncovered and hands its number to the exchange.
/// </summary>
public sealed class Tile_script : Behaviour
{
    public GameObject? cloud01Particle;
    public bool tpActive = true;
    /// <summary>Item still hidden under the tile: 0 none, 1 boss, 2 door, 3..29 items.</summary>
    public int itemsID;
    /// <summary>The item placed at the build; kept after the reveal.</summary>
    public int keepItID;
    /// <summary>The tile's content is used up (no coin for a tap on it).</summary>
    public bool drained;
    public GameObject? tile, tile1, tile2;
    public GameObject? tile1floor1, tile2floor1, tile3floor1;
    public GameObject? tile1floor2, tile2floor2, tile3floor2;
    public GameObject? tile1floor3, tile2floor3, tile3floor3;
    public GameObject? tile1floor4, tile2floor4, tile3floor4;
    public GameObject? tile1floor5, tile2floor5, tile3floor5;
    public GameObject? tile1floor6, tile2floor6, tile3floor6;
    public GameObject? treasureTile1floor, treasureTile2floor, treasureTile3floor;
    public GameObject? finalTile1floor, finalTile2floor, finalTile3floor;
    /// <summary>The art made for the current room (tag "tileart").</summary>
    public GameObject? tilenow;
    public Color initTileSpriteColor = Color.white;
    public Color initTileImageColor = Color.white;
    public Tilepowers_manager? tilesManager;
    public Game_Controller? gControl;
    public Dungeon_Room? room;
    /// <summary>The colour name of the rune lying on the tile, or null.</summary>
    public string? tilePower;
    public GameObject? tpowerRed, tpowerGreen, tpowerBlue, tpowerYellow;

    public override void Start()
    {
        FindNeighbours();
        var button = GetComponent<Button>();
        if (button == null) return;
        button.onClick.AddListener(TpowerActivation);
        button.onClick.AddListener(ThisButtPress);
        button.onClick.AddListener(ForPressButton);
    }

    private void FindNeighbours()
    {
        var gc = GameObject.Find(Game_Controller.ObjectName);
        gControl = gc?.GetComponent<Game_Controller>();
        tilesManager = gc?.GetComponent<Tilepowers_manager>();
        room = BoardObjects.FindComponent<Dungeon_Room>(Dungeon_Room.ObjectName);
    }

    /// <summary>The three art variants of a floor.</summary>
    public (GameObject? v1, GameObject? v2, GameObject? v3) ArtOf(FloorArt floor) => floor switch
    {
        FloorArt.Floor1 => (tile1floor1, tile2floor1, tile3floor1),
        FloorArt.Floor3 => (tile1floor3, tile2floor3, tile3floor3),
        FloorArt.Floor4 => (tile1floor4, tile2floor4, tile3floor4),
        FloorArt.Floor5 => (tile1floor5, tile2floor5, tile3floor5),
        FloorArt.Floor6 => (tile1floor6, tile2floor6, tile3floor6),
        FloorArt.Treasure => (treasureTile1floor, treasureTile2floor, treasureTile3floor),
        FloorArt.Final => (finalTile1floor, finalTile2floor, finalTile3floor),
        _ => (tile1floor2, tile2floor2, tile3floor2),
    };

    /// <summary>Sets the tile up for the room being built: fresh floor art and perhaps a rune.</summary>
    public void InitializeTile()
    {
        drained = false;
        tpActive = true;
        FindNeighbours();
        (tile1, tile2, tile) = ArtOf(DungeonFloors.TileArtOf(gControl?.roomsCounter ?? 0));
        var chosen = Rand.Int(1, 3) switch { 1 => tile1, 2 => tile2, _ => tile };
        tilenow = BoardObjects.Spawn(chosen, transform);
        if (tilenow != null)
        {
            initTileSpriteColor = tilenow.GetComponentInChildren<SpriteRenderer>()?.color ?? Color.white;
            initTileImageColor = tilenow.GetComponentInChildren<Image>()?.color ?? Color.white;
            tilenow.transform.Rotate(Rand.Float(-3f, 3f));
        }
        tilePower = tilesManager?.WhichPower();
        ShowNewTP();
    }

    public GameObject? RuneTemplate(string? power) => power switch
    {
        TilePowers.Red => tpowerRed,
        TilePowers.Green => tpowerGreen,
        TilePowers.Blue => tpowerBlue,
        TilePowers.Yellow => tpowerYellow,
        _ => null,
    };

    /// <summary>Collects the rune lying on the tile into the hero's rune counts.</summary>
    public void TpowerActivation()
    {
        SetInteractable(false);
        if (!TestChildTag(Tags.TilePower) || !tpActive || !TilePowers.IsColour(tilePower)) return;
        var power = tilePower!;
        var rune = transform.children.FirstOrDefault(c => !c.IsDestroyed && c.gameObject.name == power + "(Clone)");
        gControl?.ChangeTPower(power, 1);
        if (rune != null) GameObject.Destroy(rune.gameObject);
        BoardFx.TPupEffects(this, TilePowers.Letter(power), 1, transform.position);
        tilePower = null;
        if (gControl != null) gControl.gameLoot += 1;
    }

    /// <summary>Shows the tile uncovered (also for tiles opened without a tap).</summary>
    public void ThisButtPress()
    {
        SetInteractable(false);
        BoardObjects.Spawn(cloud01Particle, transform);
        var images = gameObject.GetComponentsInChildren<Image>();
        if (images.Length > 1) images[1].color = Color.white;
        var sr = gameObject.GetComponentInChildren<SpriteRenderer>();
        if (sr != null) sr.color = Color.white;
    }

    /// <summary>Hands the tile's number to the exchange.</summary>
    public void ForPressButton()
    {
        SetInteractable(false);
        if (room == null || gControl == null) FindNeighbours();
        gControl?.ButtonPressed(room?.ButtNrInArray(gameObject.name) ?? 1);
    }

    /// <summary>Puts the rune of the current colour on the tile (nothing without a colour).</summary>
    public void ShowNewTP() => BoardObjects.Spawn(RuneTemplate(tilePower), transform);

    public bool TestChildTag(string tag) => BoardObjects.HasChildTagged(gameObject, tag);

    private void SetInteractable(bool on)
    {
        var b = GetComponent<Button>();
        if (b != null) b.interactable = on;
    }
}

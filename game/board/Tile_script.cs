using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Board;

/// <summary>
/// One of the 49 tile slots: set up per room with floor art and perhaps a rune; a tap collects
/// the rune, shows the tile uncovered and hands its number to the exchange.
/// </summary>
public sealed class Tile_script : Behaviour
{
    public GameObject? cloud01Particle;
    public bool tpActive = true;
    public int itemsID;
    public int keepItID;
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
    public GameObject? tilenow;
    public Color initTileSpriteColor = Color.white;
    public Color initTileImageColor = Color.white;
    public Tilepowers_manager? tilesManager;
    public Dungeon_Room? room;
    public string? tilePower;
    public GameObject? tpowerRed, tpowerGreen, tpowerBlue, tpowerYellow;

    public void InitializeTile() { }
    public void TpowerActivation() { }
    public void ThisButtPress() { }
    public void ForPressButton() { }
    public void ShowNewTP() { }
    public bool TestChildTag(string tag) => false;
}

/*
 * Lays out the tutorial room and wires it to the Tutorial_Manager, whose steps drive it. Tiles
 * come first, then the runes as children of their tiles, then the items as children of the board,
 * so that items draw above the tiles. Taps on tiles, runes and items call the manager's TutStep
 * methods, and the manager also gets references to the objects its steps change. Most buttons
 * start switched off and all items start hidden, so a listener wired here has no effect until its
 * object is shown and enabled.
 */
using System.Numerics;
using Cryptwick.Board;
using Cryptwick.Board.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;
using Cryptwick.Tutorial;

namespace Cryptwick.Scenes.Tutorial;

/// <summary>
/// The tutorial's room in the board's art: covered tiles (their picture the child "Tile Training 1"),
/// the runes lying on some of them, and the items the steps uncover: the closed and the open door,
/// the chest (and its glimpse under DETECTION), the boss's key, the potion and the trap.
/// </summary>
public sealed class TutorialBoardPart : IScenePart<TutorialSceneContext>
{
    public static readonly Color Covered = new(0.64f, 0.64f, 0.72f);

    public void Build(TutorialSceneContext scene)
    {
        var m = scene.Manager;
        var board = SceneKit.Element(scene.UI.transform, "Tutorial Board", 0, 0, 10, 10);
        // One element longer than the 36 tiles, so that tiles[n] matches the tile numbers, which
        // start at 1. Index 0 stays null and must not be used.
        var tiles = new GameObject[TutorialBoard.Columns * TutorialBoard.Rows + 1];
        for (var n = 1; n < tiles.Length; n++) tiles[n] = scene.Add(Tile(board.transform, n));
        // Looks the picture up by its name under the tile, so it works only after the loop above,
        // and Tile must keep giving the child that same name.
        GameObject Art(int n) => tiles[n].transform.Find(SceneObjects.TutorialTileArt)!.gameObject;

        // The listeners are attached now although Tile leaves its buttons off; a step has to make
        // the tile interactable before a tap counts.
        Button(tiles[TutorialBoard.ChestTile]).onClick.AddPersistentListener(m, t => t.TutStep10());
        var potionTile = tiles[TutorialBoard.PotionTile];
        Button(potionTile).onClick.AddPersistentListener(m, t => t.TutStep24(potionTile));
        Button(tiles[TutorialBoard.TrapTile]).onClick.AddPersistentListener(m, t => t.TutStep27());
        (m.tileStep01, m.tileStep02, m.tileStep07, m.tileStep09, m.tileStep24) =
            (Art(TutorialBoard.RedRuneTile), Art(TutorialBoard.BlueRuneTile), Art(TutorialBoard.GreenRuneTile), Art(TutorialBoard.ChestTile), Art(TutorialBoard.PotionTile));

        // The one rune that can be tapped from the start; the blue and green ones get their
        // buttons now but switched off.
        var red = Rune(tiles[TutorialBoard.RedRuneTile], TilePowers.Red, tappable: true);
        red.GetComponent<Button>()!.onClick.AddPersistentListener(m, t => t.TutStep01(red));
        var blue = Rune(tiles[TutorialBoard.BlueRuneTile], TilePowers.Blue, tappable: false);
        blue.GetComponent<Button>()!.onClick.AddPersistentListener(m, t => t.TutStep02(blue));
        var green = Rune(tiles[TutorialBoard.GreenRuneTile], TilePowers.Green, tappable: false);
        green.GetComponent<Button>()!.onClick.AddPersistentListener(m, t => t.TutStep07(green));
        m.tpStep02 = blue;
        m.tpStep07 = green;
        // Null makes these two runes plain pictures that take no raycast. On the trap's tile this
        // matters: the tap passes through the yellow rune to the tile's own button, which calls
        // TutStep27.
        Rune(tiles[TutorialBoard.SpentRuneTile], TilePowers.Blue, tappable: null);
        Rune(tiles[TutorialBoard.TrapTile], TilePowers.Yellow, tappable: null);

        // The door shares its tile with the blue rune, and the closed and opened doors lie at the
        // same place. The closed one has no handler; tapping the opened one leads to TutStep32.
        m.itemStep02 = Item(board.transform, "Closed Door", TutorialBoard.DoorTile, Still("tutor_door", DoorArt.Closed), 78);
        m.openedDoor = Item(board.transform, "Opened Door", TutorialBoard.DoorTile, Still("tutor_open_door", p => DoorArt.Opened(p, 0.5f)), 78, m, (t, o) => t.TutStep32(o));
        m.itemStep03 = Item(board.transform, "Chest Glimpse", TutorialBoard.ChestTile, Still("tutor_chest", p => LootIcons.Chest(p, 0f, 0f)), 64);
        // The glimpse uses the same drawing as the real chest below; the bluish, partly
        // transparent tint sets it apart, and it has no tap handler.
        m.itemStep03.GetComponent<Image>()!.color = new Color(0.7f, 0.9f, 1f, 0.7f);
        m.itemStep09 = Item(board.transform, "Chest", TutorialBoard.ChestTile, Still("tutor_chest", p => LootIcons.Chest(p, 0f, 0f)), 64, m, (t, o) => t.TutStep12(o));
        m.itemStep07 = Item(board.transform, "Boss Key", TutorialBoard.KeyTile, Still("tutor_key", LootIcons.BossKey), 64, m, (t, o) => t.TutStep31(o));
        var potion = Still("tutor_potion", LootIcons.Potion);
        m.itemStep24 = Item(board.transform, "Potion Info", TutorialBoard.PotionTile, potion, 64);
        // This potion answers to a long press instead of a tap: it has no click handler, and its
        // button stays off.
        m.itemStep24.AddComponent<TutorLongPress>();
        m.itemStep26 = Item(board.transform, "Potion", TutorialBoard.PotionTile, potion, 64, m, (t, _) => t.TutStep26());
        // Switched on in advance, unlike the other items with a handler, so this potion can be
        // tapped as soon as it is shown.
        Interactable(m.itemStep26, true);
        m.itemStep27 = Item(board.transform, "Trap", TutorialBoard.TrapTile, Still("tutor_trap", p => HazardIcons.Trap(p, 1f)), 64);
    }

    /// <summary>A tile: a clear button over its covered picture, not tappable until a step says so.</summary>
    private static GameObject Tile(Transform board, int n)
    {
        // For tile 8 this is column 1, row 1: x = (1 - 2.5) * 72 = -108 and y = -135 + (2.5 - 1) *
        // 72 = -27.
        var at = TutorialBoard.TileAt(n);
        var size = TutorialBoard.TilePixels;
        // Invisible but a raycast target, so the tile catches taps independently of its picture.
        // The picture is a separate child, which lets a step change it without touching the
        // button.
        var clear = SceneKit.Image(board, SceneObjects.TutorialTile(n), at.X, at.Y, size, size, Color.white.WithAlpha(0f), raycast: true);
        clear.gameObject.tag = Tags.TileButton;
        var b = clear.gameObject.AddComponent<Button>();
        b.targetGraphic = clear;
        b.interactable = false;
        // Picks one of three floor variants. Six columns is a multiple of three, so a column keeps
        // its variant all the way down: tiles 1, 7 and 13 all give 1.
        var floor = n % 3;
        var art = SceneKit.Image(clear.transform, SceneObjects.TutorialTileArt, 0, 0, size - 2, size - 2, Covered, TileArt.Sprite(FloorArt.Floor1, floor));
        art.gameObject.tag = Tags.TileArt;
        return clear.gameObject;
    }

    private static Button Button(GameObject o) => o.GetComponent<Button>()!;

    /// <summary>A rune lying on a tile; a tappable one (true or false: whether it is tappable from the start) is a button.</summary>
    private static GameObject Rune(GameObject tile, string power, bool? tappable)
    {
        var sprite = IconKit.Unit("rune_" + TilePowers.Letter(power), 46f, p => RuneArt.Draw(p, power));
        // Both true and false ask for raycasts; null lets taps through to the tile beneath.
        var img = SceneKit.Image(tile.transform, power, 0, 0, 46, 46, Color.white, sprite, raycast: tappable != null);
        img.gameObject.tag = Tags.TilePower;
        // The pattern matches any non-null value, so false also gets a button, just one that is
        // not interactable yet.
        if (tappable is { } on)
        {
            var b = img.gameObject.AddComponent<Button>();
            b.targetGraphic = img;
            b.interactable = on;
        }
        return img.gameObject;
    }

    /// <summary>An item over its tile, hidden until its step; one with a handler is a button, off until its step.</summary>
    private static GameObject Item(Transform board, string name, int tile, Sprite sprite, float pixels,
        Tutorial_Manager? manager = null, Action<Tutorial_Manager, GameObject>? tapped = null)
    {
        var at = TutorialBoard.TileAt(tile);
        // Takes raycasts even when it has no handler, so a shown item can keep taps from the tile
        // it covers. At 78 pixels the doors reach 3 past the 72-pixel tile on each side.
        var img = SceneKit.Image(board, name, at.X, at.Y, pixels, pixels, Color.white, sprite, raycast: true);
        img.gameObject.tag = Tags.Item;
        var o = img.gameObject;
        var b = o.AddComponent<Button>();
        b.targetGraphic = img;
        b.interactable = false;
        // Needs both the manager and the handler; with either missing the button exists but does
        // nothing. The captured o lets a step receive the very item that was tapped.
        if (manager != null && tapped != null) b.onClick.AddPersistentListener(manager, t => tapped(t, o));
        o.SetActive(false);
        return o;
    }

    private static void Interactable(GameObject o, bool on) => o.GetComponent<Button>()!.interactable = on;

    /// <summary>
    /// The size given here is the same 96 for all items; the size on the board comes from Item's
    /// pixels argument.
    /// </summary>
    private static Sprite Still(string name, Action<Painter> draw) => IconKit.Unit(name, 96f, draw);
}

/*
 * Carries out the three finds that act on the whole room: the thief, the root of lost and the war
 * horn. Each reveal puts its own icon on tile buttNr through Icon, then changes other tiles. Two
 * Tile_script fields drive this: itemsID is what a tile still hides, with 0 for nothing, and
 * keepItID remembers what it held, so that the root can hide it again. ThiefReveal finds its
 * targets by tag, while the other two walk room.roomArrayV and need room to be set.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;
using Id = Cryptwick.Board.ItemCatalog;

namespace Cryptwick.Board;

public sealed partial class Items_Manager
{
    /// <summary>What the root of lost may hide again under an opened tile: nothing half the time, else a hazard.</summary>
    public static readonly IReadOnlyList<int> ReRollTable = new[] { 0, 0, 0, 0, 0, Id.Trap, Id.Poison, Id.Magnet, Id.Bomb, Id.Web };

    /// <summary>An icon whose tile kept the boss, the door or a thief is not stolen.</summary>
    private static bool Stealable(GameObject icon)
    {
        // An icon without a parent, or whose parent has no Tile_script, gives null and counts as
        // not stealable. ThiefReveal relies on this when it uses both without a null check.
        var tile = icon.transform.parent?.gameObject.GetComponent<Tile_script>();
        return tile != null && tile.keepItID is not (Id.Boss or Id.Door or Id.Thief);
    }

    /// <summary>The thief steals every other revealed item and hops over up to three of their places.</summary>
    private void ThiefReveal(int buttNr)
    {
        var thief = Icon(thiefIcon, buttNr, Bonus);
        var found = GameObject.FindGameObjectsWithTag(Tags.Item);
        var n = found.Count(Stealable);
        Log.Info("ukradnutelnych predmetu v mistnosti: " + n);
        // The first pass sizes the array and the second fills it from the end, so both must use
        // the same test. With n = 3 the slots are written 2, 1, 0; with n = 0 the thief gets an
        // empty array.
        var positions = new Vector3[n];
        var k = n;
        foreach (var icon in found)
        {
            if (!Stealable(icon)) continue;
            k--;
            positions[k] = icon.transform.position;
            var tile = icon.transform.parent!.gameObject;
            tile.GetComponent<Tile_script>()!.drained = true;
            BoardObjects.Spawn(magicCloud, tile.transform);
            GameObject.Destroy(icon);
        }
        Log.Info("Zlodejicek se muze zobrazit az na " + n + " pozicich.");
        thief?.GetComponentInChildren<Thief>(true)?.ThiefAction(positions);
        Sound("funnylaugh01");
    }

    /// <summary>The root of lost clears the board of revealed items and hides new ones under the opened tiles.</summary>
    private void RootReveal(int buttNr)
    {
        var gc = Gc;
        BoardObjects.DestroyAllTagged(Tags.Item);
        var door = GameObject.FindWithTag(Tags.RoomDoor);
        if (door != null) GameObject.Destroy(door);
        // Placed after the wipe by tag, so that the wipe cannot take the root's own icon.
        Icon(rootIcon, buttNr, Bonus);
        Sound("magic01");
        for (var j = 0; j < room!.roomArrayV.Length; j++)
        {
            if (j == buttNr) continue;
            var tileObject = room.roomArrayV[j];
            var b = tileObject.GetComponent<Button>();
            if (b != null) b.interactable = true;
            var tile = tileObject.GetComponent<Tile_script>();
            if (tile == null) continue;
            if (tile.tilenow != null)
            {
                var sr = tile.tilenow.GetComponentInChildren<Cryptwick.Engine.Rendering.SpriteRenderer>();
                if (sr != null) sr.color = tile.initTileSpriteColor;
                var img = tile.tilenow.GetComponentInChildren<Image>();
                if (img != null) img.color = tile.initTileImageColor;
            }
            // Only a tile that gave up its item is refilled: a set itemsID is still hidden there,
            // and a keepItID of 0 leaves nothing to bring back.
            if (tile.itemsID != 0 || tile.keepItID == 0) continue;
            BoardObjects.Spawn(magicCloud, tileObject.transform);
            switch (tile.keepItID)
            {
                case Id.Boss:
                    tile.itemsID = gc.key ? 0 : Id.Boss;
                    break;
                case Id.Door:
                    gc.doorsDiscovered = false;
                    tile.itemsID = Id.Door;
                    break;
                default:
                    // The bounds are the first and last index of ReRollTable, so they must change
                    // with its length. A rolled 0 also goes into keepItID, and a later root then
                    // skips this tile.
                    var id = ReRollTable[Rand.Int(0, 9)];
                    tile.itemsID = id;
                    tile.keepItID = id;
                    break;
            }
        }
    }

    /// <summary>The war horn uncovers the boss and every nest of the room at once.</summary>
    private void HornReveal(int buttNr)
    {
        var gc = Gc;
        var horn = Icon(hornIcon, buttNr, Bonus);
        if (horn != null)
        {
            var mesh = horn.GetComponentInChildren<Cryptwick.Engine.Rendering.Renderer>();
            // Raised only while "toot" plays; the Complete handler sets it back to 0.
            if (mesh != null) mesh.sortingOrder = 2;
            var toot = BoardObjects.Play(horn, "toot", false);
            if (toot != null)
                toot.Complete += _ =>
                {
                    if (mesh != null) mesh.sortingOrder = 0;
                    BoardObjects.Anim(horn)?.AddAnimation(0, "Idle", true, 0f);
                };
        }
        Sound("horn01");
        for (var j = 0; j < room!.roomArrayV.Length; j++)
        {
            var tile = room.roomArrayV[j].GetComponent<Tile_script>();
            if (tile == null || tile.itemsID is not (Id.Nest or Id.Boss)) continue;
            tile.ThisButtPress();
            DeleteTilePower(j);
            Sound("minus01");
            GameObject? template;
            Action<GameObject, int> handler;
            if (tile.itemsID == Id.Nest)
            {
                gc.MinionControl("hire");
                template = minion01Icon;
                handler = (icon, _) => DeleteWithEffect(icon);
            }
            else if (gc.monsterDead)
            {
                // A dead boss's icon is there to give the key, so once the key is taken no icon is
                // placed.
                if (gc.key) continue;
                template = bossIcon;
                handler = Key;
            }
            else
            {
                gc.monsterSleep = false;
                gc.monsterAhead = true;
                // Zeroed before UpdateAttempts, so that the call works with the new count.
                gc.nrOfAtempts = 0;
                gc.UpdateAttempts();
                BossIntoView(gc);
                BossJump();
                template = bossIcon;
                handler = Key;
            }
            Icon(template, j, handler);
            // Cleared only now, because the choice of icon above still reads it.
            tile.itemsID = 0;
            BoardObjects.Spawn(magicCloud, room.roomArrayV[j].transform);
        }
    }
}

using System.Collections;
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Board;

/// <summary>
/// The rune rules not tied to one tile, on "Game Controller": a new tile's rune, the recolouring
/// card, boss 13's theft of a rune and the fading of most runes at the hero's death.
/// </summary>
public sealed class Tilepowers_manager : Behaviour
{
    public GameObject? fadeParticle;
    public Game_Controller? gControl;

    public override void Start() => gControl = BoardObjects.FindComponent<Game_Controller>(Game_Controller.ObjectName);

    private Game_Controller? Gc => gControl ??= BoardObjects.FindComponent<Game_Controller>(Game_Controller.ObjectName);

    /// <summary>
    /// The rune of a new tile: a draw from 1 to S + 20, S the hero's life, attack and defence,
    /// the room number and the runes held; 12 of the draws give a rune, 3 each colour.
    /// </summary>
    public string? WhichPower()
    {
        var gc = Gc;
        var s = gc == null ? 0 : gc.playerLifeAmount + gc.pAValue + gc.pDValue + gc.roomsCounter
            + gc.tPowerRed + gc.tPowerGreen + gc.tPowerBlue + gc.tPowerYellow;
        return TilePowers.FromDraw(Rand.Int(1, s + 20));
    }

    /// <summary>The hero has died: all but two or three runes fade away.</summary>
    public void TPowerOff()
    {
        var runes = GameObject.FindGameObjectsWithTag(Tags.TilePower).ToList();
        Rand.Shuffle(runes);
        var k = Rand.Int(2, 3);
        for (var i = k; i < runes.Count; i++)
        {
            var tile = runes[i].transform.parent?.gameObject.GetComponent<Tile_script>();
            if (tile != null)
            {
                tile.tpActive = false;
                tile.tilePower = null;
            }
            StartCoroutine(TPLeaving(runes[i]));
        }
    }

    /// <summary>The rune-change card of level 1..4: every rune on the room's tiles takes a new colour.</summary>
    public void TPowerChange(int cardLevel)
    {
        Log.Info(cardLevel.ToString());
        var room = BoardObjects.FindComponent<Dungeon_Room>(Dungeon_Room.ObjectName);
        var noted = (room?.roomArrayV ?? Array.Empty<GameObject>())
            .Select(t => t.GetComponent<Tile_script>())
            .Where(t => t != null && t.TestChildTag(Tags.TilePower) && TilePowers.IsColour(t.tilePower))
            .ToList();
        BoardObjects.DestroyAllTagged(Tags.TilePower);
        foreach (var tile in noted)
        {
            var a = Rand.Int(1, 3);
            tile!.tilePower = TilePowers.Recolour(tile.tilePower!, cardLevel, a);
            BoardObjects.Spawn(fadeParticle, tile.transform);
            tile.ShowNewTP();
        }
    }

    /// <summary>Boss 13's skill: one rune of the room leaves.</summary>
    public void OneRoomTPminus()
    {
        var room = BoardObjects.FindComponent<Dungeon_Room>(Dungeon_Room.ObjectName);
        var tiles = new List<Tile_script>();
        foreach (var o in room?.roomArrayV ?? Array.Empty<GameObject>())
        {
            var t = o.GetComponent<Tile_script>();
            if (t == null || !TilePowers.IsColour(t.tilePower)) continue;
            Log.Info(t.tilePower!);
            tiles.Add(t);
        }
        Log.Info("Existujicich TP " + tiles.Count);
        if (Gc != null) Gc.tpInRoom = tiles.Count - 1;
        if (tiles.Count == 0) return;
        Rand.Shuffle(tiles);
        var chosen = tiles[0];
        foreach (var child in chosen.transform.children.ToArray())
            if (!child.IsDestroyed && child.gameObject.tag == Tags.TilePower) StartCoroutine(TPLeaving(child.gameObject));
        var skill = GameObject.Find(Boss_Skill_Script.ObjectName);
        if (skill != null) BoardObjects.Spawn(Gc?.bleeding, skill.transform);
        chosen.tpActive = false;
        chosen.tilePower = null;
    }

    /// <summary>A rune fades away after a random moment and goes.</summary>
    public IEnumerator TPLeaving(GameObject tpower)
    {
        yield return new WaitForSeconds(Rand.Float(0f, 1f));
        if (!tpower.Exists()) yield break;
        BoardObjects.Spawn(fadeParticle, tpower.transform);
        SoundsFX.Instance?.Play("magic01");
        BoardObjects.FirstImage(tpower)?.CrossFadeAlpha(0f, 1f, true);
        GameObject.Destroy(tpower, 1f);
    }
}

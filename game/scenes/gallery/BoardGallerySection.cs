/*
 * Shows the board's artwork as one captioned grid, seven to a row. Build gathers a list of cells
 * from fixed entries, the tile powers, the floor kinds and the map marks, then a single loop turns
 * each into a sprite or a looping skeleton with a label below. A new rune or floor in its source
 * list gets a cell without a change here, and the later cells move along.
 */
using System.Numerics;
using Cryptwick.Board;
using Cryptwick.Board.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Scenes.Gallery;

/// <summary>The board's pictures in the development gallery: every item icon with its animations, the runes, the floors' slabs and the map's marks.</summary>
public sealed class BoardGallerySection : IGallerySection
{
    public int Order => 70;
    public string Title => "Board: items, runes, tiles, map";

    /// <summary>
    /// Column step in page units. Rows are 0.28 further apart, 1.23 in all, which leaves room for
    /// the caption.
    /// </summary>
    private const float Cell = 0.95f;

    public void Build(Transform page, Transform canvas)
    {
        // Each entry fills either draw or figure with anim, and leaves the rest null; the loop
        // tests draw first. Lambdas that use Time read it whenever they are called, not when the
        // list is made, while idol 0 is given a fixed time of 0.
        var cells = new List<(string name, Action<Painter>? draw, SkeletonData? figure, string? anim)>
        {
            ("boss key", LootIcons.BossKey, null, null), ("door", DoorArt.Closed, null, null),
            ("open door", p => DoorArt.Opened(p, (float)Time.timeAsDouble), null, null),
            ("chest", null, LootIcons.ChestFigure, "Open"), ("trap", null, HazardIcons.TrapFigure, "trapped"),
            ("shield", LootIcons.ShieldIcon, null, null), ("sword", LootIcons.SwordIcon, null, null),
            ("potion", LootIcons.Potion, null, null), ("poison", HazardIcons.Poison, null, null),
            ("magnet", HazardIcons.Magnet, null, null), ("bomb", p => HazardIcons.Bomb(p, (float)Time.timeAsDouble), null, null),
            ("cocoon", LootIcons.Cocoon, null, null), ("web", HazardIcons.Web, null, null), ("purse", LootIcons.Purse, null, null),
            ("card", p => LootIcons.CardBack(p, Color.Hex("#3a5a8a"), 3), null, null), ("nest", HazardIcons.Nest, null, null),
            ("steroids", LootIcons.Steroids, null, null), ("rainbow hole", p => HazardIcons.RainbowHole(p, (float)Time.timeAsDouble), null, null),
            ("thief", null, ThiefIconFigure.Figure, "Theft2"), ("moonstone", p => MagicIcons.Moonstone(p, (float)Time.timeAsDouble), null, null),
            ("doll", null, MagicIcons.DollFigure, "Doll Stab"), ("root", MagicIcons.Root, null, null),
            ("lottery", null, MagicIcons.LoteryFigure, "Rotation1"), ("wire", HazardIcons.BarbedWire, null, null),
            ("horn", null, MagicIcons.HornFigure, "toot"), ("idol 3", p => MagicIcons.Idol(p, 3, (float)Time.timeAsDouble), null, null),
            ("idol 1", p => MagicIcons.Idol(p, 1, (float)Time.timeAsDouble), null, null), ("idol 0", p => MagicIcons.Idol(p, 0, 0), null, null),
            ("mirror", p => MagicIcons.Mirror(p, (float)Time.timeAsDouble), null, null), ("fire", p => MagicIcons.Fire(p, Time.timeAsDouble), null, null),
            ("switch", MagicIcons.ReflectSwitch, null, null), ("boss card", p => LootIcons.CardBack(p, Color.Hex("#7a2a3a"), 9), null, null),
            ("heart", LootIcons.HeartIcon, null, null),
        };
        // The loop variable is new on each pass, so each lambda keeps its own power.
        foreach (var power in TilePowers.All) cells.Add((power, p => RuneArt.Draw(p, power), null, null));
        // None is left out as it stands for no floor. The remainder by 3 gives neighbouring floors
        // different third arguments from 0 to 2: a floor with value 4 gets 1.
        foreach (var floor in Enum.GetValues<FloorArt>().Where(f => f != FloorArt.None))
            cells.Add((floor.ToString(), p => TileArt.Draw(p, floor, (int)floor % 3), null, null));
        // The "cleared" entry tints the painter before drawing the tick; the other order would
        // leave the tick untinted. The tint keeps only green, at 70%.
        cells.AddRange(new (string, Action<Painter>?, SkeletonData?, string?)[]
        {
            ("window", MapArt.Window, null, null), ("cleared", p => { p.MultiplyTint(new Color(0, 0.7f, 0)); MapArt.Tick(p); }, null, null),
            ("current", MapArt.Fight, null, null), ("death", MapArt.Death, null, null), ("best", MapArt.Record, null, null),
            ("base", MapArt.Base, null, null), ("barricade", MapArt.Barricade, null, null), ("dig sign", DwarfArt.DigSign, null, null),
        });

        for (var i = 0; i < cells.Count; i++)
        {
            var (name, draw, figure, anim) = cells[i];
            // Columns run from -3 to 3 around the page's centre, and i / 7 is a whole-number
            // division giving the row. Cell 8 is column 1 of row 1: x = -2 * 0.95 = -1.9, y = 5.2
            // - 1.23 = 3.97.
            var x = (i % 7 - 3) * Cell;
            var y = 5.2f - i / 7 * (Cell + 0.28f);
            var o = GameObject.Child(page, "Board " + name);
            o.transform.localPosition = new Vector3(x, y, 0);
            if (draw != null)
            {
                // Drawn cells get their 0.8 size from the sprite, so the object keeps scale 1;
                // skeleton cells are scaled to 0.8 instead.
                var sr = o.AddComponent<SpriteRenderer>();
                sr.sprite = IconKit.Unit(name, new Vector2(0.8f, 0.8f), draw);
                sr.sortingOrder = 1;
            }
            else
            {
                o.transform.localScale = new Vector3(0.8f, 0.8f, 1);
                var sk = o.AddComponent<SkeletonAnimation>();
                sk.skeletonDataAsset = figure;
                sk.AnimationName = anim;
                sk.loop = true;
                sk.sortingOrder = 1;
            }
            // Captions live on the canvas at 100 pixels a unit, half a unit under the picture: the
            // first cell's is at (-285, 470). The width of 96 nearly equals the 95 pixel column
            // step, so a wider box would run into its neighbours.
            SceneKit.Label(canvas, "Label " + name, name, x * 100, (y - 0.5f) * 100, 96, 24, 14, SceneKit.Bone, outline: 2f);
        }
    }
}

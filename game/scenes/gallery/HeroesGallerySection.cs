/*
 * Lays out a three-column grid of animated figures: heroes, mercenary, dwarf, minions and the
 * attack flag. Build first collects Cell records, then turns each into a figure object, a canvas
 * label and a FigureCycler that receives the animation names, outfits and captions. Humanoid
 * figures also get a floor tile from Floor, whose draw callback reads the clock for its flicker.
 * MercenaryLevels and DwarfLoads supply outfit tables whose rows must line up by index with the
 * caption arrays given beside them in Build.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Timing;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Gallery;

/// <summary>
/// The heroes, the minions of the five depths, the mercenary (changing its gear level by
/// level), the dwarf (with what each of the outro's dwarves carries) and the attack flag, each
/// on a lit floor tile, cycling through all its animations.
/// </summary>
public sealed class HeroesGallerySection : IGallerySection
{
    public int Order => 20;
    public string Title => "Heroes and companions";

    private const float CellWidth = 2.4f, CellHeight = 2.72f, TopRow = 4.25f;
    /// <summary>
    /// One array shared by all the cyclers, so it mixes names for different figures, such as the
    /// flag's "flag idle".
    /// </summary>
    private static readonly string[] Loops = { "Idle1", "Sleep", "Paralyzed", "Walk", "Walk1", "flag idle" };

    /// <summary>
    /// A null Order means every animation the figure has, and null Outfits or OutfitNames become
    /// empty arrays. Each outfit is a row of slot and attachment pairs, and a null attachment
    /// leaves the slot bare.
    /// </summary>
    private sealed record Cell(string Title, SkeletonData Figure, float Scale, string[]? Order = null,
        (string slot, string? attachment)[][]? Outfits = null, string[]? OutfitNames = null);

    public void Build(Transform page, Transform canvas)
    {
        // Paired by index with Figures.Minions, so a sixth minion there would run past the end of
        // this array until a name is added.
        var minionNames = new[] { "Goblin", "Cutthroat", "Guard", "Raider", "Shade" };
        var cells = new List<Cell>
        {
            new("Barbarian", Figures.Hero("barbar"), 0.93f),
            new("Sorcerer", Figures.Hero("sorcerer"), 0.93f),
            new("Thief", Figures.Hero("thief"), 0.98f),
            new("Paladin", Figures.Hero("paladin"), 0.93f),
            new("Mercenary", Figures.Mercenary, 1f, null, MercenaryLevels(), new[] { "lvl 1", "lvl 2", "lvl 3", "lvl 4", "lvl 5" }),
            new("Dwarf", Figures.Dwarf, 1.12f, null, DwarfLoads(), new[] { "digger", "outro 1", "outro 2", "outro 3" }),
        };
        for (var i = 0; i < Figures.Minions.Count; i++) cells.Add(new($"Minion {i + 1}: {minionNames[i]}", Figures.Minions[i], 1.12f));
        cells.Add(new("Attack flag", Figures.Flag, 0.95f, new[] { "flag down", "flag idle", "flag up" }));

        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            // The remainder picks the column and the whole-number division the row. Cell 7 lands
            // in column 1, row 2: x = 0 and y = 4.25 - 2 * 2.72 = -1.19.
            var x = (i % 3 - 1) * CellWidth;
            var y = TopRow - i / 3 * CellHeight;
            var floorY = y - 1.0f;
            if (cell.Figure is HumanoidFigure) Floor(page, "Floor " + cell.Title, x, floorY);
            var o = GameObject.Child(page, "Figure " + cell.Title);
            // FeetY is measured before scaling, so it is scaled here and then subtracted, which
            // puts the feet 0.06 above the tile's centre at any scale. A FeetY of -1 at scale 0.93
            // would place the origin at floorY + 0.99. Other figures have no feet to align and
            // hang from the cell's centre instead.
            var feet = cell.Figure is HumanoidFigure h ? h.FeetY * cell.Scale : 0f;
            o.transform.localPosition = new Vector3(x, cell.Figure is HumanoidFigure ? floorY + 0.06f - feet : y + 0.1f, 0);
            o.transform.localScale = new Vector3(cell.Scale, cell.Scale, 1);
            var figure = o.AddComponent<SkeletonAnimation>();
            figure.skeletonDataAsset = cell.Figure;
            figure.sortingOrder = 1;
            // Canvas labels use 100 units to one world unit. The text starts empty because the
            // cycler is given both the label and the title.
            var label = SceneKit.Label(canvas, "Label " + cell.Title, "", x * 100, (floorY - 0.26f) * 100, 236, 46, 18, SceneKit.Bone, outline: 2f);
            var cycler = o.AddComponent<FigureCycler>();
            cycler.figure = figure;
            cycler.label = label;
            cycler.title = cell.Title;
            cycler.animations = cell.Order ?? cell.Figure.Animations.Keys.ToArray();
            cycler.loops = Loops;
            cycler.outfits = cell.Outfits ?? Array.Empty<(string, string?)[]>();
            cycler.outfitNames = cell.OutfitNames ?? Array.Empty<string>();
            // Staggers the cells so that they don't all change in step: cell 5 starts 0.6 after
            // cell 0.
            cycler.startDelay = 0.12f * i;
        }
    }

    /// <summary>The mercenary's gear at levels 1 to 5, as its attack and defence dress it.</summary>
    private static (string, string?)[][] MercenaryLevels()
    {
        // In pairs such as (s, s) the slot's name also serves as the attachment's name.
        const string w = MercenaryFigure.WeaponSlot, s = MercenaryFigure.ShoulderSlot, l = MercenaryFigure.LeftKneeSlot,
            r = MercenaryFigure.RightKneeSlot, h = MercenaryFigure.HelmetSlot, a = MercenaryFigure.ArmorSlot;
        // Each row lists the whole outfit and not just what the level adds: level 4 repeats the
        // shoulder and both knees before the helmet. The empty first row changes no slot.
        return new[]
        {
            Array.Empty<(string, string?)>(),
            new (string, string?)[] { (w, MercenaryFigure.Club), (s, s) },
            new (string, string?)[] { (w, MercenaryFigure.Knife), (s, s), (l, l), (r, r) },
            new (string, string?)[] { (w, MercenaryFigure.Sword), (s, s), (l, l), (r, r), (h, h) },
            new (string, string?)[] { (w, MercenaryFigure.Sword), (s, s), (l, l), (r, r), (h, h), (a, a) },
        };
    }

    /// <summary>The digger carries both; the outro's dwarves 1, 2 and 3 put down the lantern, the pickaxe, or both.</summary>
    private static (string, string?)[][] DwarfLoads() => new[]
    {
        Array.Empty<(string, string?)>(),
        new (string, string?)[] { (DwarfFigure.LanternSlot, null) },
        new (string, string?)[] { (DwarfFigure.PickaxeSlot, null) },
        new (string, string?)[] { (DwarfFigure.LanternSlot, null), (DwarfFigure.PickaxeSlot, null) },
    };

    /// <summary>A worn flagstone with a pool of torchlight for a figure to stand on.</summary>
    private static void Floor(Transform page, string name, float x, float y)
    {
        var o = GameObject.Child(page, name);
        o.transform.localPosition = new Vector3(x, y, 0);
        var r = o.AddComponent<ShapeRenderer>();
        r.draw = p =>
        {
            // The remainder keeps the sine's argument small enough for float precision after a
            // long run. The x term shifts the phase so that tiles in different columns flicker
            // apart. The result runs from 0.8 to 1, giving the glow an alpha of 0.072 to 0.09.
            var flicker = 0.9f + 0.1f * MathF.Sin((float)(Time.timeAsDouble % 1000.0) * 7f + x * 3f);
            FigureKit.Glow(p, 0, 0.7f, 1.15f, ArtPalette.TorchOrange.WithAlpha(0.09f * flicker));
            p.Push();
            // Squashes the circles into ellipses, so the radius of 1.02 is only about 0.27 high.
            // The cracks are drawn after Pop, otherwise they would be flattened too.
            p.Scale(1f, 0.26f);
            p.Circle(0, 0, 1.02f, ArtPalette.Outline);
            p.Circle(0, 0, 0.98f, ArtPalette.SlateDark);
            p.Circle(0, 0.08f, 0.86f, ArtPalette.Slate);
            p.Circle(-0.2f, 0.22f, 0.4f, ArtPalette.SlateLight.WithAlpha(0.35f));
            p.Pop();
            p.Line(new Vector2(-0.5f, -0.05f), new Vector2(0.1f, 0.12f), 0.015f, ArtPalette.Mortar);
            p.Line(new Vector2(0.3f, 0.0f), new Vector2(0.6f, -0.1f), 0.015f, ArtPalette.Mortar);
        };
    }
}

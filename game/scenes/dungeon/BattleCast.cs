using Cryptwick.Engine.Animation;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>The figures the battle's templates wear: heroes, bosses, minions, the mercenary, the flag.</summary>
public static class BattleCast
{
    public static SkeletonData Hero(string heroType) => Figures.Hero(heroType);

    /// <summary>The figure of boss 1 to 16.</summary>
    public static SkeletonData Boss(int id) => Figures.Boss(Math.Clamp(id, 1, 16));

    /// <summary>The minion of a depth, 1 (rooms 0-9) to 5 (rooms 39-48).</summary>
    public static SkeletonData Minion(int depth) => Figures.Minions[Math.Clamp(depth, 1, Figures.Minions.Count) - 1];

    /// <summary>One of the fifteen minions of the final room.</summary>
    public static SkeletonData FinalMinion(int kind) => FinalMinions[(kind - 1) % FinalMinions.Length];

    private static readonly MinionFigure[] FinalMinions = BuildFinalMinions();

    /// <summary>The final room's minions: the deepest kinds in darker, larger forms.</summary>
    private static MinionFigure[] BuildFinalMinions()
    {
        var skins = new[] { "#5a3a7a", "#7a2a3a", "#2a5a6a", "#3a3a4a", "#6a5a2a" };
        var rags = new[] { "#1a1226", "#2a1010", "#0e2228", "#15151c", "#2a200c" };
        var headgear = new[] { MinionHeadgear.SkullMask, MinionHeadgear.HornedHelm, MinionHeadgear.SpikedHelm };
        var weapons = new[] { MinionWeapon.Mace, MinionWeapon.Axe, MinionWeapon.ShortSword, MinionWeapon.Knife, MinionWeapon.Club };
        var list = new MinionFigure[15];
        for (var i = 0; i < 15; i++)
        {
            var look = new MinionLook("fallen" + (i + 1), Engine.Mathematics.Color.Hex(skins[i % 5]), Engine.Mathematics.Color.Hex(rags[(i + 2) % 5]),
                headgear[i % 3], weapons[i % 5], i % 2 == 0, true, Engine.Mathematics.Color.Hex("#ff4a3a"), 1.1f + 0.01f * i);
            list[i] = new MinionFigure(look);
        }
        return list;
    }

    public static SkeletonData Mercenary => Figures.Mercenary;

    public static SkeletonData Flag => Figures.Flag;
}

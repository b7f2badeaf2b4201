using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The game's figures, made once and shared: the four heroes by their hero type, the minions
/// by depth, the mercenary, the tunnel-digging dwarf and the attack flag.
/// </summary>
public static partial class Figures
{
    private static readonly BarbarianFigure BarbarianFigure = new();
    private static readonly SorcererFigure SorcererFigure = new();
    private static readonly ThiefFigure ThiefFigure = new();
    private static readonly PaladinFigure PaladinFigure = new();

    /// <summary>The boss's minions by depth: rooms 0-9, 10-18, 19-28, 29-38 and 39-48.</summary>
    public static IReadOnlyList<MinionFigure> Minions { get; } = new[]
    {
        new MinionFigure(new MinionLook("goblin", Color.Hex("#7fae52"), Color.Hex("#7a5a3a"), MinionHeadgear.Tuft, MinionWeapon.Club, false, false, ArtPalette.EyeGlow, 0.95f)),
        new MinionFigure(new MinionLook("cutthroat", Color.Hex("#c8794a"), Color.Hex("#5a4a6a"), MinionHeadgear.LeatherCap, MinionWeapon.Knife, false, false, Color.Hex("#ffd0a0"), 1f)),
        new MinionFigure(new MinionLook("guard", Color.Hex("#7d96a8"), Color.Hex("#3f4a66"), MinionHeadgear.SpikedHelm, MinionWeapon.ShortSword, true, false, Color.Hex("#f4f0d0"), 1.03f)),
        new MinionFigure(new MinionLook("raider", Color.Hex("#4f8a5a"), Color.Hex("#6a3a2a"), MinionHeadgear.HornedHelm, MinionWeapon.Axe, false, true, Color.Hex("#ffb347"), 1.08f)),
        new MinionFigure(new MinionLook("shade", Color.Hex("#7d5aa0"), Color.Hex("#2a2238"), MinionHeadgear.SkullMask, MinionWeapon.Mace, true, true, Color.Hex("#ff5a6a"), 1.12f)),
    };

    /// <summary>The first depth's minion.</summary>
    public static SkeletonData Minion => Minions[0];

    /// <summary>The battle banner over the attack button.</summary>
    public static SkeletonData Flag { get; } = new AttackFlagFigure();

    /// <summary>The tunnel-digging dwarf (also the outro's three dwarves, told apart by their slots).</summary>
    public static SkeletonData Dwarf { get; } = new DwarfFigure();

    /// <summary>The mercenary; dress it through its slots (<see cref="MercenaryFigure"/>).</summary>
    public static SkeletonData Mercenary { get; } = new MercenaryFigure();

    /// <summary>The hero of a hero type ("barbar", "sorcerer", "thief", "paladin"); the barbarian for any other.</summary>
    public static SkeletonData Hero(string heroType) => heroType switch
    {
        "sorcerer" => SorcererFigure,
        "thief" => ThiefFigure,
        "paladin" => PaladinFigure,
        _ => BarbarianFigure,
    };
}

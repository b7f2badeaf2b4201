using Cryptwick.Engine.Animation;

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

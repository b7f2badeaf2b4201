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

    /// <summary>The hero of a hero type ("barbar", "sorcerer", "thief", "paladin"); the barbarian for any other.</summary>
    public static SkeletonData Hero(string heroType) => heroType switch
    {
        "sorcerer" => SorcererFigure,
        _ => BarbarianFigure,
    };
}

using Cryptwick.Engine.Animation;

namespace Cryptwick.Shell.Art;

public static partial class Figures
{
    /// <summary>The upper-crypt bosses by id, 1 first; one shared figure each, since figures keep no state.</summary>
    private static readonly EarlyBossFigure[] BossFigures1 =
    {
        new CrosspiderFigure(),
        new SkeletoonFigure(),
        new ZombiebieFigure(),
        new SukubabaFigure(),
        new VampirelFigure(),
        new DarkolordFigure(),
        new WherewulfFigure(),
        new OrcikFigure(),
    };

    /// <summary>The figure of boss <paramref name="id"/> when it is one of 1 to 8, else null.</summary>
    internal static SkeletonData? BossLow(int id)
    {
        var i = id - 1;
        return i >= 0 && i < BossFigures1.Length ? BossFigures1[i] : null;
    }
}

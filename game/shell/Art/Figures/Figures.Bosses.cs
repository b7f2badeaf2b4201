using Cryptwick.Engine.Animation;

namespace Cryptwick.Shell.Art;

public static partial class Figures
{
    /// <summary>The bosses by id, 1 first; one shared figure each, since figures keep no state.</summary>
    private static readonly BossFigure[] BossFigures =
    {
        new CrosspiderFigure(),
        new SkeletoonFigure(),
        new ZombiebieFigure(),
        new SukubabaFigure(),
        new VampirelFigure(),
        new DarkolordFigure(),
        new WherewulfFigure(),
        new OrcikFigure(),
        new TreedruidFigure(),
        new StonewallFigure(),
        new WitchaFigure(),
        new TrollolFigure(),
        new HarpynaFigure(),
        new DevulFigure(),
        new DragunFigure(),
        new NecrodancerFigure(),
    };

    /// <summary>The figure of boss 1 to 16 (facing left, towards the hero).</summary>
    public static SkeletonData Boss(int id) =>
        id >= 1 && id <= BossFigures.Length ? BossFigures[id - 1] : throw new ArgumentOutOfRangeException(nameof(id), id, "bosses are numbered 1 to 16");
}

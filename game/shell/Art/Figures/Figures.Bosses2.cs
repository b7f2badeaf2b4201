using Cryptwick.Engine.Animation;

namespace Cryptwick.Shell.Art;

public static partial class Figures
{
    /// <summary>The deep-dungeon bosses by id, 9 first; one shared figure each, since figures keep no state.</summary>
    private static readonly LateBossFigure[] LateBosses =
    {
        new TreedruidFigure(),
        new StonewallFigure(),
        new WitchaFigure(),
        new TrollolFigure(),
        new HarpynaFigure(),
        new DevulFigure(),
        new DragunFigure(),
        new NecrodancerFigure(),
    };

    /// <summary>The figure of boss <paramref name="id"/> when it is one of 9 to 16, else null.</summary>
    internal static SkeletonData? BossHigh(int id)
    {
        var i = id - 9;
        return i >= 0 && i < LateBosses.Length ? LateBosses[i] : null;
    }
}

using Cryptwick.Engine.Animation;

namespace Cryptwick.Shell.Art;

public static partial class Figures
{
    /// <summary>The figure of boss 1 to 16 (facing left, towards the hero).</summary>
    public static SkeletonData Boss(int id) =>
        BossLow(id) ?? BossHigh(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "bosses are numbered 1 to 16");
}

/*
 * Supplies the settings for one page of bosses, from the first id and scale to row spacing and
 * timing, to the inherited BossesGallerySection.
 */
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Gallery;

/// <summary>The deep-dungeon bosses, 9 to 16.</summary>
public sealed class LateBossesGallerySection : BossesGallerySection
{
    public override int Order => 21;
    public override string Title => "Bosses 9-16";
    protected override int FirstId => 9;
    /// <summary>
    /// LabelBelow multiplies by this as well, so a FeetY of -1 would give 0.2 + 0.84 = 1.04.
    /// </summary>
    protected override float Scale => 0.84f;
    protected override float Top => 4.3f;
    protected override float RowStep => 2.76f;
    // the label sits just under the feet
    protected override float LabelBelow(BossFigure boss) => 0.2f - boss.FeetY * Scale;
    protected override float LoopSeconds => 2.6f;
    protected override float RestSeconds => 0.5f;
}

/*
 * Sets up the shared boss page for ids from 1, with its own scale and row spacing; LabelBelow
 * ignores the boss it is given and returns one distance.
 */
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Gallery;

/// <summary>The upper-crypt bosses, 1 to 8.</summary>
public sealed class EarlyBossesGallerySection : BossesGallerySection
{
    public override int Order => 20;
    public override string Title => "Bosses 1-8";
    protected override int FirstId => 1;
    protected override float Scale => 0.86f;
    protected override float Top => 4.15f;
    protected override float RowStep => 2.78f;
    protected override float LabelBelow(BossFigure boss) => 1.22f;
}

/*
 * Loads the real menu scene and collects its figures, hidden ones included, listing by name those
 * whose skeleton asset lacks their starting animation.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;

namespace Cryptwick.Tests.Meta;

/// <summary>The figures the menu shows, shown or waiting in a hidden panel.</summary>
public sealed class MenuFiguresTests
{
    [Fact]
    public void Every_figure_of_the_menu_has_the_animation_it_starts_with()
    {
        var m = new MenuFixture();
        // Figures without an asset or a starting animation are passed over, having nothing to look
        // up.
        var missing = m.Ctx.Scenes.Active!.GetRootGameObjects()
            .SelectMany(r => r.GetComponentsInChildren<SkeletonGraphic>(includeInactive: true))
            .Where(f => f.skeletonDataAsset != null && f.startingAnimation != null && !f.skeletonDataAsset.HasAnimation(f.startingAnimation))
            .Select(f => $"{f.gameObject.name}: {f.startingAnimation}")
            .ToList();
        Assert.Empty(missing);
    }
}

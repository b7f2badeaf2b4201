/*
 * Checks which animation track counts as the shown one while tracks 0 and 1 are both in use, by
 * setting animations on a TestFigure and running frames.
 */
using Cryptwick.Engine.Animation;

namespace Cryptwick.Tests.Engine.Animation;

public sealed class ShownTrackTests
{
    [Fact]
    public void A_higher_track_shows_while_it_plays_then_gives_way_to_the_body_track()
    {
        var fx = EngineFixture.Playing();
        var figure = new Cryptwick.Engine.GameObject("F").AddComponent<SkeletonAnimation>();
        figure.skeletonDataAsset = new TestFigure();
        figure.AnimationState.SetAnimation(0, "Idle1", true);
        Assert.Equal(0, SkeletonCore.ShownTrack(figure.AnimationState));
        figure.AnimationState.SetAnimation(1, "Attack", false);
        Assert.Equal(1, SkeletonCore.ShownTrack(figure.AnimationState));
        // Attack takes 0.5 s and does not loop, so 60 frames outlast it and track 0 shows again.
        fx.Frames(60);
        Assert.Equal(0, SkeletonCore.ShownTrack(figure.AnimationState));
    }
}

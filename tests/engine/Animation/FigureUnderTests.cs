/*
 * Checks how a figure is found below a holder object and how a follow-up runs after one of its
 * animations. Both tests start the engine through the fixture, hang a SkeletonAnimation with
 * TestFigure data under a holder, and then move time by asking for a number of frames.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;

namespace Cryptwick.Tests.Engine.Animation;

public sealed class FigureUnderTests
{
    [Fact]
    public void The_figure_is_found_below_its_holder_even_when_hidden_and_is_gone_with_it()
    {
        var f = EngineFixture.Playing();
        var holder = new GameObject("Holder");
        var deep = GameObject.Child(GameObject.Child(holder.transform, "Body").transform, "Figure");
        var figure = deep.AddComponent<SkeletonAnimation>();
        figure.skeletonDataAsset = new TestFigure();
        deep.SetActive(false);
        var empty = new GameObject("Empty");
        empty.AddComponent<SkeletonAnimation>();

        Assert.Same(figure.Core, holder.FigureOf());
        Assert.Null(empty.FigureOf());
        Assert.Null(((GameObject?)null).FigureOf());
        GameObject.Destroy(holder);
        f.Frames(1);
        Assert.Null(holder.FigureOf());
    }

    [Fact]
    public void Play_then_runs_its_follow_up_once_at_the_end_or_at_once_without_a_figure()
    {
        var f = EngineFixture.Playing();
        var holder = new GameObject("Holder");
        var figure = GameObject.Child(holder.transform, "Figure").AddComponent<SkeletonAnimation>();
        figure.skeletonDataAsset = new TestFigure();
        var runs = 0;
        var bare = 0;

        // Attack lasts 0.5 s, about 30 frames at 60 a second. 120 frames go well past its end, so
        // a follow-up that fired a second time would show up as 2.
        holder.PlayOnFigureThen("Attack", () => runs++);
        new GameObject("Bare").PlayOnFigureThen("Attack", () => bare++);
        Assert.Equal(1, bare);
        Assert.Equal(0, runs);
        f.Frames(120);
        Assert.Equal(1, runs);
    }
}

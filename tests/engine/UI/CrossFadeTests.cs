/*
 * Checks which clock drives a graphic's alpha fade, and that a fade advances with its own engine's
 * frames and not another's.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using static Cryptwick.Tests.Engine.UI.Ui;

namespace Cryptwick.Tests.Engine.UI;

public sealed class CrossFadeTests
{
    /// <summary>
    /// 30 frames make half a second, so a one-second fade from 1 to 0 stands at 0.5 in real time;
    /// in game time a scale of 2 completes it (0) and a scale of 0 holds it at 1.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0.5f)]
    [InlineData(false, 0f, 1f)]
    [InlineData(false, 2f, 0f)]
    [InlineData(true, 0f, 0.5f)]
    [InlineData(true, 2f, 0.5f)]
    public void A_fade_runs_over_game_or_real_time(bool ignoreTimeScale, float timeScale, float alphaAfterHalfASecond)
    {
        var f = EngineFixture.Playing();
        var image = Box(Canvas.Create("Canvas").transform, "Image", 0, 0, 10, 10);
        Time.timeScale = timeScale;

        image.CrossFadeAlpha(0f, 1f, ignoreTimeScale);
        f.Frames(30);
        Assert.Equal(alphaAfterHalfASecond, image.canvasAlpha, 4);

        Time.timeScale = 1f;
        f.Frames(60);
        Assert.Equal(0f, image.canvasAlpha);
        image.CrossFadeAlpha(1f, 0f, ignoreTimeScale);
        Assert.Equal(1f, image.canvasAlpha);
    }

    [Fact]
    public void Another_engine_running_frames_leaves_this_engines_fades_alone()
    {
        var f = EngineFixture.Playing();
        var image = Box(Canvas.Create("Canvas").transform, "Image", 0, 0, 10, 10);
        image.CrossFadeAlpha(0f, 1f, false);

        var other = EngineFixture.Playing();
        other.Frames(45);
        // The first engine must be current again before its own frames run. Had its fade followed
        // the other's 45 frames, alpha would now be 0.25.
        f.Ctx.MakeCurrent();

        Assert.Equal(1f, image.canvasAlpha);
        f.Frames(30);
        Assert.Equal(0.5f, image.canvasAlpha, 4);
    }
}

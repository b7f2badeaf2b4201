/*
 * Tests the loading screen that covers a change of scene. Loader builds scene "A" with a loader, a
 * hidden screen and its text, plus an empty scene "B" to go to. LoadScene shows the screen, waits
 * two seconds of game time, starts the load through BeginLoad and writes the progress until the
 * load is done. Some tests replace BeginLoad to control the load's progress by hand.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Scenes;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

public sealed class SceneLoaderTests
{
    /// <summary>
    /// Progress counts as complete at 0.9: 0.45 / 0.9 gives 50%. 0.899 gives 99.9, which is cut to
    /// 99 and not rounded. Results are held between 0 and 100, so 1 does not show 111%.
    /// </summary>
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.45f, "50%")]
    [InlineData(0.899f, "99%")]
    [InlineData(0.9f, "100%")]
    [InlineData(1f, "100%")]
    [InlineData(-0.2f, "0%")]
    public void Progress_text_is_the_cut_per_cent_of_progress_over_nine_tenths(float progress, string expected) =>
        Assert.Equal(expected, scene_loader.ProgressText(progress));

    [Theory]
    [InlineData(1, "Attack")]
    [InlineData(5, "Idle1")]
    [InlineData(9, "Walk")]
    public void Draws_pick_the_animation(int r, string animation) => Assert.Equal(animation, scene_loader.AnimationFor(r));

    private static (ShellFixture fx, scene_loader loader, Text text, GameObject screen) Loader()
    {
        scene_loader? loader = null; Text? text = null; GameObject? screen = null;
        var fx = new ShellFixture()
            .Scene("A", () =>
            {
                var o = new GameObject("Scene Loader");
                loader = o.AddComponent<scene_loader>();
                screen = GameObject.Child(o.transform, "Loading Screen");
                text = screen.AddComponent<Text>();
                screen.SetActive(false);
                loader.loadingScreen = screen;
                loader.progressText = text;
            })
            .Scene("B", () => new GameObject("B marker"))
            .Load("A");
        // One frame passes before a test calls the loader, so the scene has started.
        fx.Frames(1);
        return (fx, loader!, text!, screen!);
    }

    [Fact]
    public void Shows_the_screen_waits_two_seconds_counts_up_and_hands_over()
    {
        var (fx, loader, text, screen) = Loader();
        loader.LoadScene("B");
        Assert.True(screen.activeSelf);
        Assert.Equal("", text.text);
        fx.Run(1.95);
        // At 1.95 s the wait is still running, so there is no text and no change of scene; by 2.15
        // s both are over.
        Assert.Equal("", text.text);
        Assert.Equal("A", fx.ActiveScene);
        fx.Run(0.2);
        Assert.Equal("B", fx.ActiveScene);
        Assert.NotNull(GameObject.Find("B marker"));
        // The loader belongs to scene "A" and goes away with it.
        Assert.Null(GameObject.Find("Scene Loader"));
    }

    [Fact]
    public void A_load_done_in_its_first_frame_never_shows_a_per_cent()
    {
        var (fx, loader, text, _) = Loader();
        var done = new AsyncOperation("B");
        // Marked done before it is returned, so the loader finds nothing to wait for and writes no
        // per cent.
        loader.BeginLoad = _ => { MarkDone(done); return done; };
        loader.LoadScene("B");
        fx.Run(2.5);
        Assert.Equal("", text.text);
    }

    [Fact]
    public void A_load_in_progress_shows_its_per_cent_each_frame()
    {
        var (fx, loader, text, _) = Loader();
        var op = new AsyncOperation("B");
        // This operation is never marked done, so the loader keeps polling and the test can set
        // the progress between frames.
        loader.BeginLoad = _ => op;
        loader.LoadScene("B");
        // Uses up the two-second wait first; before that the loader does not read the progress.
        fx.Run(2.0);
        SetProgress(op, 0.45f);
        fx.Frames(1);
        Assert.Equal("50%", text.text);
        SetProgress(op, 0.9f);
        fx.Frames(1);
        Assert.Equal("100%", text.text);
    }

    [Fact]
    public void The_wait_runs_in_game_time()
    {
        var (fx, loader, _, _) = Loader();
        // With game time stopped, frames alone must not end the wait. Setting the scale back to 1
        // lets the same pending load finish.
        Cryptwick.Engine.Timing.Time.timeScale = 0f;
        loader.LoadScene("B");
        fx.Frames(300);
        Assert.Equal("A", fx.ActiveScene);
        Cryptwick.Engine.Timing.Time.timeScale = 1f;
        fx.Run(2.5);
        Assert.Equal("B", fx.ActiveScene);
    }

    private static void MarkDone(AsyncOperation op) => op.isDone = true;
    private static void SetProgress(AsyncOperation op, float p) => op.progress = p;
}

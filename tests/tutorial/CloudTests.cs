/*
 * Drives a Cloud component through its cycle of waiting, five hints and a pause, on an engine the
 * tests step by hand. The Cloud helper builds the component with its two durations and hidden
 * parts, and Shown turns the active hint into a number that the tests collect frame by frame. The
 * last test skips the waiting and sets the state and its time directly.
 */
using Cryptwick.Engine;
using Cryptwick.Tests.Engine;
using Cryptwick.Tutorial;

namespace Cryptwick.Tests.Tutorial;

/// <summary>The speech cloud's timed states: five hints of 5 s each, then the pause, round and round.</summary>
public sealed class CloudTests
{
    private static (EngineFixture f, Cloud cloud) Cloud(float showTime, float pause)
    {
        var (f, cloud) = EngineFixture.Playing(() =>
        {
            var c = new GameObject("Speech Cloud").AddComponent<Cloud>();
            c.showTime = showTime;
            c.showTimePause = pause;
            GameObject Part(string name) { var o = new GameObject(name); o.SetActive(false); return o; }
            c.cloudBackground = Part("Cloud");
            (c.tip111, c.tip112, c.tip113, c.tip114, c.tip115) = (Part("1"), Part("2"), Part("3"), Part("4"), Part("5"));
            return c;
        });
        return (f, cloud);
    }

    /// <summary>The hint shown now, 0 for none; the cloud shows exactly while a hint does.</summary>
    private static int Shown(Cloud c)
    {
        var tips = new[] { c.tip111, c.tip112, c.tip113, c.tip114, c.tip115 };
        var on = tips.Select((t, i) => t!.activeSelf ? i + 1 : 0).Where(i => i > 0).ToArray();
        Assert.True(on.Length <= 1);
        Assert.Equal(on.Length == 1, c.cloudBackground!.activeSelf);
        // No active hint leaves the array empty, and SingleOrDefault then gives 0.
        return on.SingleOrDefault();
    }

    [Fact]
    public void The_hints_come_one_after_another_then_pause_and_start_again()
    {
        var (f, c) = Cloud(showTime: 2f, pause: 5f);
        f.Ctx.Run(1.9);
        Assert.Equal(0, Shown(c));
        var seen = new List<int>();
        // With the 1.9 s already run, 33 s more at 60 frames a second ends near 34.9 s. The second
        // showing of hint 1 starts at 32 s and lasts until 37 s, so the list stops there.
        for (var i = 0; i < 60 * 33; i++)
        {
            f.Frames(1);
            var s = Shown(c);
            if (seen.Count == 0 || seen[^1] != s) seen.Add(s);
        }
        // 2 s wait, 25 s of hints, 5 s of pause, then the first hint again
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 0, 1 }, seen);
    }

    [Fact]
    public void With_no_wait_the_first_hint_comes_on_the_first_frame_that_moves_the_clock_and_with_no_pause_right_after_the_fifth()
    {
        var (f, c) = Cloud(showTime: 0f, pause: 0f);
        f.Frames(1);
        Assert.Equal(0, Shown(c));
        f.Frames(1);
        Assert.Equal(1, Shown(c));
        f.Ctx.Run(25.05);
        var seen = new List<int>();
        for (var i = 0; i < 6; i++) { f.Frames(1); seen.Add(Shown(c)); }
        // Even a pause of zero length shows as a frame without a hint before hint 1 returns.
        Assert.Contains(0, seen);
        Assert.Equal(1, seen[^1]);
    }

    [Fact]
    public void A_state_ends_only_once_its_time_has_strictly_passed()
    {
        var (f, c) = Cloud(showTime: 0f, pause: 5f);
        f.Frames(1);
        c.tipCounter = 112;
        // Equal to the clock means no time has passed beyond the limit, so the state stays at 112;
        // one millisecond earlier moves it on to 113.
        c.time = Cryptwick.Engine.Timing.Time.time;
        c.Update();
        Assert.Equal(112, c.tipCounter);
        c.time -= 0.001f;
        c.Update();
        Assert.Equal(113, c.tipCounter);
    }
}

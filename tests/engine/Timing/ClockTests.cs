/*
 * Checks the engine's fixed frame clock. Each frame adds a sixtieth of a second of real time and
 * that amount times the time scale of game time, whatever the machine's speed. Run counts game
 * time, so it depends on the time scale, while RunFrames counts frames.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Tests.Engine.Timing;

public sealed class ClockTests
{
    [Theory]
    [InlineData(1f, 1.0)]
    [InlineData(0.5f, 0.5)]
    [InlineData(2f, 2.0)]
    [InlineData(0f, 0.0)]
    public void Every_frame_is_a_sixtieth_of_a_second_times_the_time_scale(float timeScale, double gameSeconds)
    {
        var (f, probe) = EngineFixture.Playing(() => new GameObject("P").AddComponent<Probe>());
        Time.timeScale = timeScale;
        var deltas = new List<float>();
        probe.OnUpdate = _ => deltas.Add(Time.deltaTime);

        f.Frames(60);

        Assert.Equal(60, Time.frameCount);
        Assert.Equal(gameSeconds, Time.timeAsDouble, 9);
        Assert.Equal(1.0, Time.unscaledTime, 5);
        Assert.All(deltas, d => Assert.Equal(timeScale / 60f, d, 6));
        Assert.Equal(1f / 60f, Time.unscaledDeltaTime, 6);
        // Fixed updates follow game time at 50 a second: 25 at scale 0.5, 100 at scale 2 and none
        // at 0.
        Assert.Equal((int)Math.Round(gameSeconds * 50), probe.FixedUpdates);
    }

    [Fact]
    public void Run_stops_at_the_asked_game_time()
    {
        var f = EngineFixture.Playing();
        f.Ctx.Run(1.0);
        Assert.Equal(60, f.Frame);
        // The time is relative to now: 0.25 s is 15 more frames, 75 in all.
        f.Ctx.Run(0.25);
        Assert.Equal(75, f.Frame);
        Assert.Equal(1.25, Time.timeAsDouble, 9);

        // a frozen clock would never get there (run aside, so a regression fails instead of hanging)
        Time.timeScale = 0f;
        Exception? thrown = null;
        var run = new Thread(() => thrown = Record.Exception(() => f.Ctx.Run(0.5))) { IsBackground = true };
        run.Start();
        Assert.True(run.Join(TimeSpan.FromSeconds(20)), "Run did not return under a frozen clock");
        Assert.IsType<InvalidOperationException>(thrown);
        // Makes the context current again before this thread goes on. Ending at 75 + 3 = 78 shows
        // that the refused Run played no frame.
        f.Ctx.MakeCurrent();
        f.Ctx.RunFrames(3);
        Assert.Equal(78, f.Frame);
    }
}

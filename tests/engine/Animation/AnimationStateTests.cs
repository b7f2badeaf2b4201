/*
 * Checks to the frame when a figure's animations start, complete, queue up and stop. Figure
 * supplies a playing engine and a figure with TestFigure data, in which Idle1 lasts 60 frames and
 * Attack 30 at 60 frames a second. Tests place entries on numbered tracks, attach handlers to
 * Start or Complete, and then step the engine with Frames. Each test has its own engine counting
 * from frame 0, so expected values can be compared with Time.frameCount directly.
 */
using System.Collections;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Tests.Engine.Animation;

public sealed class AnimationStateTests
{
    private static (EngineFixture f, SkeletonAnimation figure) Figure()
    {
        var f = EngineFixture.Playing();
        var figure = new GameObject("Figure").AddComponent<SkeletonAnimation>();
        figure.skeletonDataAsset = new TestFigure();
        return (f, figure);
    }

    /// <summary>
    /// The list is returned empty and fills as the engine steps, so this must be called before the
    /// frames in which a completion is expected.
    /// </summary>
    private static List<long> CompletionFrames(TrackEntry entry)
    {
        var frames = new List<long>();
        entry.Complete += _ => frames.Add(Time.frameCount);
        return frames;
    }

    /// <summary>
    /// The third row runs on to frame 120 to show that a single play does not complete twice; the
    /// last stops one frame before Idle1 would end.
    /// </summary>
    [Theory]
    [InlineData("Idle1", true, 200, new long[] { 60, 120, 180 })]
    [InlineData("Attack", true, 100, new long[] { 30, 60, 90 })]
    [InlineData("Attack", false, 120, new long[] { 30 })]
    [InlineData("Idle1", false, 59, new long[0])]
    public void Complete_fires_at_the_end_of_every_loop_or_once_for_a_single_play(string animation, bool loop, int frames, long[] expected)
    {
        var (f, figure) = Figure();
        var entry = figure.state.SetAnimation(0, animation, loop);
        var fromEntry = CompletionFrames(entry);
        var fromState = new List<long>();
        figure.state.Complete += e => { Assert.Same(entry, e); fromState.Add(Time.frameCount); };

        f.Frames(frames);

        Assert.Equal(expected, fromEntry);
        Assert.Equal(expected, fromState);
    }

    [Fact]
    public void A_long_loop_keeps_completing_on_the_beat()
    {
        var (f, figure) = Figure();
        var completions = CompletionFrames(figure.state.SetAnimation(0, "Idle1", true));

        // After 18000 steps of a sixtieth of a second, any rounding that built up in the track
        // time would move a completion off its multiple of 60.
        f.Frames(60 * 300);

        Assert.Equal(Enumerable.Range(1, 300).Select(i => 60L * i), completions);
    }

    [Fact]
    public void A_replaced_or_cleared_entry_never_completes_again()
    {
        var (f, figure) = Figure();
        var idle = figure.state.SetAnimation(0, "Idle1", true);
        var idleDone = CompletionFrames(idle);
        // Idle1 has completed once and is 10 frames into its second loop when Attack replaces it
        // at frame 70. Attack completes at 100, and the tracks are cleared at 110, before its next
        // completion at 130.
        f.Frames(70);

        var attack = figure.state.SetAnimation(0, "Attack", true);
        var attackDone = CompletionFrames(attack);
        Assert.True(idle.IsRetired);
        Assert.Same(attack, figure.state.GetCurrent(0));
        f.Frames(40);

        figure.state.ClearTracks();
        f.Frames(120);

        Assert.Equal(new long[] { 60 }, idleDone);
        Assert.Equal(new long[] { 100 }, attackDone);
        Assert.True(attack.IsRetired);
        Assert.Null(figure.state.GetCurrent(0));
    }

    // the queued animation starts at the end of the loop in progress when it was queued
    [Theory]
    [InlineData("Idle1", true, 15, 0f, 60)]
    [InlineData("Idle1", true, 90, 0f, 120)]
    [InlineData("Idle1", true, 60, 0f, 120)]
    [InlineData("Idle1", true, 15, 0.5f, 90)]
    [InlineData("Attack", false, 6, 0f, 30)]
    [InlineData("Attack", false, 6, 0.25f, 45)]
    [InlineData("Attack", false, 45, 0f, 46)]
    public void A_queued_animation_follows_the_loop_in_progress(string current, bool loop, int queuedAtFrame, float delay, long startFrame)
    {
        var (f, figure) = Figure();
        figure.state.SetAnimation(0, current, loop);
        f.Frames(queuedAtFrame);

        // The delay is added to the end of the loop: Idle1 queued at 15 with 0.5 seconds starts at
        // 60 + 30 = 90. Queuing exactly at frame 60 counts as being in the new loop, so the start
        // is 120. A single Attack that ended at 30 has no loop left to wait for, so queuing at 45
        // starts at 46.
        var queued = figure.state.AddAnimation(0, "Attack", false, delay);
        long started = -1;
        queued.Start += _ => started = Time.frameCount;
        var queuedDone = CompletionFrames(queued);
        // Stops one frame short of the start, so the checks on both sides of the next frame fix
        // the exact moment of the change.
        f.Frames((int)(startFrame - queuedAtFrame) - 1);
        Assert.Equal(current, figure.state.GetCurrent(0)!.Animation);
        Assert.NotSame(queued, figure.state.GetCurrent(0));
        f.Frames(1);
        Assert.Same(queued, figure.state.GetCurrent(0));
        Assert.Equal(startFrame, started);

        f.Frames(40);
        Assert.Single(queuedDone);
        // Attack lasts 30 frames; the range leaves open whether the frame in which it starts
        // already counts towards them.
        Assert.InRange(queuedDone[0], startFrame + 29, startFrame + 30);
    }

    [Fact]
    public void Queued_animations_play_one_after_the_other()
    {
        var (f, figure) = Figure();
        var state = figure.state;
        state.SetAnimation(0, "Attack", false);
        state.AddAnimation(0, "Idle1", false, 0f);
        // This waits for the queued Idle1, not for the Attack now playing: Attack ends at 30,
        // Idle1 at 90, and this loop then completes at 120 and 150.
        var last = state.AddAnimation(0, "Attack", true, 0f);
        var lastDone = CompletionFrames(last);

        f.Frames(29);
        Assert.Equal("Attack", state.GetCurrent(0)!.Animation);
        f.Frames(1);
        Assert.Equal("Idle1", state.GetCurrent(0)!.Animation);
        f.Frames(60);
        Assert.Same(last, state.GetCurrent(0));
        f.Frames(60);
        Assert.Equal(new long[] { 120, 150 }, lastDone);
    }

    // the tracks a step goes through are the ones it began with
    [Fact]
    public void Tracks_opened_or_cleared_by_a_completion_take_effect_from_the_next_step()
    {
        var (f, figure) = Figure();
        var state = figure.state;
        var first = state.SetAnimation(0, "Attack", false);
        var cleared = state.SetAnimation(2, "Attack", false);
        var clearedDone = CompletionFrames(cleared);
        TrackEntry? opened = null;
        // Both Attacks would complete at frame 30, but track 0 is stepped first, so its handler
        // clears track 2 before that one's turn. Track 1, opened in the same handler, is not
        // stepped until the next frame and still stands at 0.
        first.Complete += _ =>
        {
            opened = state.SetAnimation(1, "Idle1", true);
            state.ClearTrack(2);
        };

        f.Frames(30);
        Assert.NotNull(opened);
        Assert.Equal(0f, opened!.TrackTime);
        Assert.Empty(clearedDone);
        Assert.Null(state.GetCurrent(2));

        f.Frames(1);
        Assert.Equal(1f / 60f, opened.TrackTime, 5);
    }

    // the engine keeps its list of figures from frame to frame: each way a figure comes or goes,
    // made alone in a frame, must show in the next one
    [Theory]
    [InlineData("added to an object", true)]
    [InlineData("copied under an object", true)]
    [InlineData("copied at the root", true)]
    [InlineData("removed", false)]
    [InlineData("its object destroyed", false)]
    [InlineData("moved under a switched-off object", false)]
    public void A_figure_steps_from_the_frame_after_it_arrives_and_not_after_it_leaves(string change, bool steps)
    {
        var (f, figure) = Figure();
        figure.state.SetAnimation(0, "Idle1", true);
        var holder = new GameObject("Holder");
        var off = new GameObject("Off");
        off.SetActive(false);
        var template = GameObject.Template("Copied");
        var templateFigure = template.AddComponent<SkeletonAnimation>();
        templateFigure.skeletonDataAsset = new TestFigure();
        templateFigure.AnimationName = "Idle1";
        // Lets the engine step with its list of figures already made, so that the change below has
        // to be noticed against an existing list.
        f.Frames(2);

        // The three arrivals yield a new figure to watch; the departures watch the one already
        // playing.
        SkeletonAnimation target = change switch
        {
            "added to an object" => holder.AddComponent<SkeletonAnimation>(),
            "copied under an object" => GameObject.Instantiate(templateFigure, holder.transform),
            "copied at the root" => GameObject.Instantiate(templateFigure),
            _ => figure,
        };
        // Copies bring their data from the template, but a newly added component has none and
        // needs it before an animation can be set.
        if (change == "added to an object") target.skeletonDataAsset = new TestFigure();
        // A copy may already be playing Idle1 through the template's AnimationName; that entry is
        // then kept rather than restarted.
        var entry = target.state.GetCurrent(0) ?? target.state.SetAnimation(0, "Idle1", true);
        // The entry is held in a local, so its time can still be read once the figure or its
        // object is destroyed.
        var before = entry.TrackTime;
        if (change == "removed") GameObject.Destroy(figure);
        if (change == "its object destroyed") GameObject.Destroy(figure.gameObject);
        if (change == "moved under a switched-off object") figure.transform.SetParent(off.transform);
        f.Frames(1);

        Assert.Equal(steps ? before + 1f / 60f : before, entry.TrackTime, 5);
    }

    [Fact]
    public void On_an_empty_track_a_queued_animation_plays_after_its_delay()
    {
        var (f, figure) = Figure();
        // With nothing to wait for, the delay counts from the moment of queuing: half a second is
        // 30 frames, and Attack then completes at 60. Track 0 stays empty, as tracks are
        // independent.
        var entry = figure.state.AddAnimation(1, "Attack", false, 0.5f);
        long started = -1;
        entry.Start += _ => started = Time.frameCount;
        var done = CompletionFrames(entry);

        f.Frames(90);

        Assert.Equal(30, started);
        Assert.Equal(new long[] { 60 }, done);
        Assert.Null(figure.state.GetCurrent(0));
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 1f, 60)]
    [InlineData(2f, 1f, 1f, 1f, 30)]
    [InlineData(1f, 2f, 1f, 1f, 30)]
    [InlineData(2f, 2f, 1f, 1f, 15)]
    [InlineData(1f, 1f, 0.5f, 1f, 120)]
    [InlineData(1f, 1f, 1f, 0.5f, 120)]
    public void Time_scales_multiply(float stateScale, float componentScale, float entryScale, float gameScale, long firstCompletion)
    {
        // The first completion comes at 60 divided by the product of the four scales: 2 × 2 gives
        // 15 and a single 0.5 gives 120. The run ends on that very frame, so a late completion is
        // caught as well as an early one.
        var (f, figure) = Figure();
        figure.state.TimeScale = stateScale;
        figure.timeScale = componentScale;
        Time.timeScale = gameScale;
        var entry = figure.state.SetAnimation(0, "Idle1", true);
        entry.TimeScale = entryScale;
        var done = CompletionFrames(entry);

        f.Frames((int)firstCompletion);

        Assert.Equal(new[] { firstCompletion }, done);
    }

    [Fact]
    public void Slots_show_their_setup_attachments_until_changed()
    {
        var (_, figure) = Figure();
        var skeleton = figure.skeleton;
        Assert.Equal("sword", skeleton.GetAttachment("weapon"));
        // An empty slot and a missing one differ: "hat" exists with nothing attached, while "cape"
        // is not a slot at all. Attaching null likewise empties a slot without removing it, and
        // the setup pose brings back the sword.
        Assert.Null(skeleton.GetAttachment("hat"));
        Assert.True(skeleton.HasSlot("hat"));
        Assert.False(skeleton.HasSlot("cape"));

        skeleton.SetAttachment("weapon", "axe");
        skeleton.SetAttachment("hat", "crown");
        skeleton.SetAttachment("weapon", null);
        Assert.Null(skeleton.GetAttachment("weapon"));
        Assert.Equal("crown", skeleton.GetAttachment("hat"));

        skeleton.SetToSetupPose();
        Assert.Equal("sword", skeleton.GetAttachment("weapon"));
        Assert.Null(skeleton.GetAttachment("hat"));
    }

    [Fact]
    public void A_sequence_can_wait_for_an_animation_to_complete()
    {
        var (f, figure) = Figure();
        var host = figure.gameObject.AddComponent<Probe>();
        var attack = figure.state.SetAnimation(0, "Attack", false);
        var done = CompletionFrames(attack);
        var replaced = figure.state.SetAnimation(1, "Idle1", true);
        long resumed = -1, resumedOnEnd = -1, neverResumed = -1;
        IEnumerator Wait(TrackEntry entry, bool includeEnd, Action<long> resume)
        {
            // With includeEnd the wait is also over when the entry is replaced; without it, only a
            // completion ends it.
            yield return new WaitForSpineAnimationComplete(entry, includeEnd);
            resume(Time.frameCount);
        }
        host.StartCoroutine(Wait(attack, false, t => resumed = t));
        host.StartCoroutine(Wait(replaced, true, t => resumedOnEnd = t));
        host.StartCoroutine(Wait(replaced, false, t => neverResumed = t));
        f.Frames(10);
        // Replaces the Idle1 entry at frame 10, before it can complete. The wait that includes the
        // end resumes at 11; the other never does, and the completions of the new Attack do not
        // wake it because it is bound to the old entry.
        figure.state.SetAnimation(1, "Attack", true);

        f.Frames(60);

        // animations advance after the timed sequences, so the wait ends in the next frame
        Assert.Equal(new long[] { 30 }, done);
        Assert.Equal(31, resumed);
        Assert.Equal(11, resumedOnEnd);
        Assert.Equal(-1, neverResumed);
    }
}

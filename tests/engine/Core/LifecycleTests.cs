/*
 * Checks when behaviours get their lifecycle calls: waking on being added, starting before the
 * first update, the order of passes within a frame, fixed steps, and the effects of switching
 * objects or behaviours off and on. Probe records the calls in order with frame numbers, and the
 * private Logged classes write to a shared list where the order between objects matters. Two forms
 * of Playing are used: one starts an empty scene, the other takes a callback that sets up the
 * scene.
 */
using Cryptwick.Engine;

namespace Cryptwick.Tests.Engine.Core;

public sealed class LifecycleTests
{
    [Fact]
    public void A_behaviour_added_live_wakes_at_once_and_starts_before_its_first_update()
    {
        var f = EngineFixture.Playing();
        f.Frames(3);
        var probe = new GameObject("Live").AddComponent<Probe>();
        // Awake and OnEnable run inside AddComponent, so they are recorded before another frame
        // passes.
        Assert.Equal(new[] { "Awake", "OnEnable" }, probe.Calls);

        f.Frames(5);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start" }, probe.Calls);
        // Three frames had passed, so the next one is number 4; Start and the first Update both
        // fall in it.
        Assert.Equal(4, probe.StartFrame);
        Assert.Equal(4, probe.FirstUpdateFrame);
        Assert.Equal(5, probe.Updates);
        Assert.Equal(5, probe.LateUpdates);
    }

    [Fact]
    public void Objects_made_while_a_frame_runs_start_in_the_next_frame()
    {
        var (f, spawner) = EngineFixture.Playing(() => new GameObject("Spawner").AddComponent<Probe>());
        Probe? spawned = null;
        // The ??= spawns on the first update only; later updates find the field filled.
        spawner.OnUpdate = _ => spawned ??= new GameObject("Spawned").AddComponent<Probe>();

        f.Frames(1);
        Assert.Equal(new[] { "Awake", "OnEnable" }, spawned!.Calls);
        // An object made during a frame wakes at once but gets no Update in that frame, even
        // though the update pass is still running.
        Assert.Equal(0, spawned.Updates);

        f.Frames(1);
        Assert.Equal(2, spawned.StartFrame);
        Assert.Equal(1, spawned.Updates);
    }

    /// <summary>
    /// Update is overridden here and not in LoggedLate, so the test also covers a pass method
    /// inherited from a class in between.
    /// </summary>
    private abstract class Logged : Behaviour
    {
        public List<string>? Log;
        public override void Update() => Log!.Add(name + " update");
    }

    private sealed class LoggedLate : Logged
    {
        public override void LateUpdate() => Log!.Add(name + " late");
    }

    private sealed class LoggedFixed : Behaviour
    {
        public List<string>? Log;
        public override void FixedUpdate() => Log!.Add(name + " fixed");
    }

    [Fact]
    public void Each_pass_reaches_the_behaviours_with_code_for_it_from_any_class_above_in_the_order_they_came_alive()
    {
        var log = new List<string>();
        var f = EngineFixture.Playing(() =>
        {
            new GameObject("A").AddComponent<LoggedLate>().Log = log;
            new GameObject("B").AddComponent<LoggedFixed>().Log = log;
            new GameObject("C").AddComponent<LoggedLate>().Log = log;
        });
        f.Frames(1);
        // The first frame is only 1/60 s, shorter than a fixed step of 1/50 s, so it has no fixed
        // pass. Clearing the list leaves the second frame, which has all three.
        log.Clear();

        f.Frames(1);

        // Passes run one after another over the whole scene, not object by object: fixed first,
        // then updates, then late updates. Within a pass the objects keep their order, A before C.
        Assert.Equal(new[] { "B fixed", "A update", "C update", "A late", "C late" }, log);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(6, 5)]
    [InlineData(60, 50)]
    [InlineData(600, 500)]
    public void Fixed_steps_follow_game_time_in_fiftieths_of_a_second(int frames, int steps)
    {
        var (f, probe) = EngineFixture.Playing(() => new GameObject("P").AddComponent<Probe>());
        f.Frames(frames);
        // The step count is the game time divided by 0.02 s, rounded down. 3 frames are 0.05 s and
        // give 2 steps; 6 frames are 0.1 s and give 5. The long rows would show drift if the
        // remainder between frames were lost.
        Assert.Equal(steps, probe.FixedUpdates);
    }

    [Fact]
    public void Switching_an_object_off_and_on_disables_and_enables_it_without_a_second_start()
    {
        var f = EngineFixture.Playing();
        var parent = new GameObject("Parent");
        var probe = parent.AddComponent<Probe>();
        var child = GameObject.Child(parent.transform, "Child").AddComponent<Probe>();
        var offChild = GameObject.Child(parent.transform, "Off child");
        var offProbe = offChild.AddComponent<Probe>();
        // The child was awake when its Probe was added, so it has Awake and OnEnable, but it is
        // switched off before any frame and so gets no Start.
        offChild.SetActive(false);
        f.Frames(1);

        parent.SetActive(false);
        f.Frames(2);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "OnDisable" }, probe.Calls);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "OnDisable" }, child.Calls);
        Assert.Equal(new[] { "Awake", "OnEnable", "OnDisable" }, offProbe.Calls);
        Assert.Equal((1, 1), (probe.Updates, child.Updates));

        parent.SetActive(true);
        f.Frames(2);
        // Coming back gives a second OnEnable but no second Start. The child that was switched off
        // itself stays asleep, because its own flag is still off.
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "OnDisable", "OnEnable" }, probe.Calls);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "OnDisable", "OnEnable" }, child.Calls);
        Assert.Equal(new[] { "Awake", "OnEnable", "OnDisable" }, offProbe.Calls);
        Assert.Equal((3, 3, 0), (probe.Updates, child.Updates, offProbe.Updates));
    }

    [Fact]
    public void Moving_an_object_under_an_inactive_parent_puts_it_to_sleep_and_out_again_wakes_it()
    {
        var f = EngineFixture.Playing();
        var asleep = new GameObject("Asleep");
        asleep.SetActive(false);
        var probe = new GameObject("Mover").AddComponent<Probe>();
        f.Frames(1);

        // Moving under an inactive parent counts as being switched off, though the object's own
        // flag does not change.
        probe.transform.SetParent(asleep.transform);
        f.Frames(2);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "OnDisable" }, probe.Calls);
        Assert.Equal(1, probe.Updates);

        probe.transform.SetParent(null);
        f.Frames(1);
        Assert.Equal("OnEnable", probe.Calls[^1]);
        Assert.Equal(2, probe.Updates);
    }

    [Fact]
    public void Disabling_a_behaviour_stops_its_updates_only()
    {
        var f = EngineFixture.Playing();
        var o = new GameObject("O");
        var off = o.AddComponent<Probe>();
        var on = o.AddComponent<Probe>();
        f.Frames(1);

        off.enabled = false;
        f.Frames(3);
        Assert.Equal("OnDisable", off.Calls[^1]);
        Assert.False(off.isActiveAndEnabled);
        // Both Probes sit on the same object, so the counts differ only through the enabled flag:
        // 1 update before the switch for one, 1 + 3 for the other.
        Assert.Equal((1, 4), (off.Updates, on.Updates));

        off.enabled = true;
        f.Frames(1);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "OnDisable", "OnEnable" }, off.Calls);
        Assert.Equal(2, off.Updates);
    }

    [Fact]
    public void A_behaviour_added_disabled_to_a_sleeping_object_wakes_but_stays_disabled()
    {
        var f = EngineFixture.Playing();
        var o = new GameObject("O");
        o.SetActive(false);
        var probe = o.AddComponent<Probe>();
        probe.enabled = false;
        Assert.Empty(probe.Calls);

        o.SetActive(true);
        f.Frames(1);
        // Awake depends on the object being active and OnEnable also on the behaviour being
        // enabled, so a disabled behaviour gets the first without the second. Start follows once
        // it has been enabled.
        Assert.Equal(new[] { "Awake" }, probe.Calls);
        probe.enabled = true;
        f.Frames(1);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start" }, probe.Calls);
    }
}

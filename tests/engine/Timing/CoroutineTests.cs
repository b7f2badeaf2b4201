/*
 * Checks when sequences started with StartCoroutine resume, and what ends them. Starting one runs
 * it at once up to its first wait; the tests then step whole frames and compare frame numbers,
 * tick counts or the order of steps. At time scale 1 a frame is a sixtieth of a second, so a wait
 * of one second is 60 frames. The last test covers Invoke, which calls a method by name after a
 * delay.
 */
using System.Collections;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Tests.Engine.Timing;

public sealed class CoroutineTests
{
    /// <summary>
    /// Read anew at each use, so the conditions passed to WaitUntil and WaitWhile see the current
    /// frame.
    /// </summary>
    private static long FrameNow => Time.frameCount;

    /// <summary>
    /// Each wait with the frame in which its sequence goes on, counted from a start in frame 0. At
    /// scale 0.5, half a game second takes 60 frames; half a real second takes 30 even when game
    /// time is frozen. Fixed updates come every 0.02 s, so the first falls in frame 2 (0.033 s),
    /// not frame 1 (0.017 s).
    /// </summary>
    public static TheoryData<string, int> Waits => new()
    {
        { "null", 1 },
        { "seconds 0", 1 },
        { "seconds 1", 60 },
        { "seconds 0.5 at time scale 0.5", 60 },
        { "nested sequence waiting 1 s", 60 },
        { "started sequence waiting 1 s", 60 },
        { "started sequence already done", 0 },
        { "realtime 0.5 at time scale 0", 30 },
        { "until frame + 5", 5 },
        { "while before frame + 5", 5 },
        { "fixed update", 2 },
        { "end of frame", 1 },
        { "unknown object", 1 },
    };

    /// <summary>
    /// Called from inside the running sequence, so a time scale set here already applies to the
    /// first frame stepped afterwards.
    /// </summary>
    private static object WaitFor(string kind, Behaviour host, long startFrame)
    {
        IEnumerator OneSecond() { yield return new WaitForSeconds(1f); }
        IEnumerator Nothing() { yield break; }
        switch (kind)
        {
            case "null": return null!;
            case "seconds 0": return new WaitForSeconds(0f);
            case "seconds 1": return new WaitForSeconds(1f);
            case "seconds 0.5 at time scale 0.5": Time.timeScale = 0.5f; return new WaitForSeconds(0.5f);
            case "nested sequence waiting 1 s": return OneSecond();
            case "started sequence waiting 1 s": return host.StartCoroutine(OneSecond());
            // This sequence ends inside StartCoroutine, so waiting for it costs no frame.
            case "started sequence already done": return host.StartCoroutine(Nothing());
            case "realtime 0.5 at time scale 0": Time.timeScale = 0f; return new WaitForSecondsRealtime(0.5f);
            case "until frame + 5": return new WaitUntil(() => FrameNow >= startFrame + 5);
            case "while before frame + 5": return new WaitWhile(() => FrameNow < startFrame + 5);
            case "fixed update": return new WaitForFixedUpdate();
            case "end of frame": return new WaitForEndOfFrame();
            default: return "a string";
        }
    }

    [Theory]
    [MemberData(nameof(Waits))]
    public void Each_wait_resumes_its_sequence_in_the_expected_frame(string kind, int frames)
    {
        var (f, host) = EngineFixture.Playing(() => new GameObject("Host").AddComponent<Probe>());
        // Frame 0 is a valid result, so -1 stands for not resumed yet.
        long resumed = -1;
        IEnumerator Sequence()
        {
            yield return WaitFor(kind, host, 0);
            resumed = FrameNow;
        }

        var co = host.StartCoroutine(Sequence());
        if (frames > 0)
        {
            // Stopping one frame short and then stepping once more catches a wait that ends early
            // as well as one that ends late.
            f.Frames(frames - 1);
            Assert.Equal(-1, resumed);
            f.Frames(1);
        }
        Assert.Equal(frames, resumed);
        Assert.True(co.IsDone);
    }

    [Fact]
    public void A_sequence_runs_to_its_first_wait_at_once_and_never_resumes_in_the_frame_it_waited()
    {
        var (f, host) = EngineFixture.Playing(() => new GameObject("Host").AddComponent<Probe>());
        var steps = new List<string>();
        IEnumerator Sequence(string name)
        {
            steps.Add($"{name} begins {FrameNow}");
            yield return null;
            steps.Add($"{name} next {FrameNow}");
            yield return new WaitForEndOfFrame();
            steps.Add($"{name} end of frame {FrameNow} after {host.LateUpdates} late updates");
        }
        // Starts the second sequence once, in the middle of frame 2. Its yield of null must hold
        // until frame 3, though frame 2 is still running.
        host.OnUpdate = p => { if (p.Updates == 2) p.StartCoroutine(Sequence("from update")); };

        host.StartCoroutine(Sequence("from test"));
        Assert.Equal(new[] { "from test begins 0" }, steps);
        f.Frames(3);

        Assert.Equal(new[]
        {
            "from test begins 0",
            "from test next 1",
            "from test end of frame 1 after 1 late updates",
            "from update begins 2",
            "from update next 3",
            "from update end of frame 3 after 3 late updates",
        }, steps);
    }

    [Fact]
    public void A_chain_of_short_waits_carries_the_overshoot_and_does_not_drift()
    {
        var (f, host) = EngineFixture.Playing(() => new GameObject("Host").AddComponent<Probe>());
        double ended = -1;
        IEnumerator Chain()
        {
            // 0.07 s is 4.2 frames. Rounding each wait up to 5 frames would take 100 frames, about
            // 1.67 s; carrying the overshoot forward ends the chain within one frame after 1.4 s.
            for (var i = 0; i < 20; i++) yield return new WaitForSeconds(0.07f);
            ended = Time.timeAsDouble;
        }

        host.StartCoroutine(Chain());
        f.Frames(120);

        Assert.InRange(ended, 1.4 - 1e-6, 1.4 + 1.0 / 60 + 1e-6);
    }

    [Fact]
    public void Waits_shorter_than_a_frame_do_not_shorten_the_wait_after_them()
    {
        var (f, host) = EngineFixture.Playing(() => new GameObject("Host").AddComponent<Probe>());
        long longWaitBegan = -1, longWaitEnded = -1;
        IEnumerator Sequence()
        {
            // Each wait still costs a full frame and overshoots by about 0.0157 s. Saved up over
            // 120 waits that would be about 1.9 s, enough to swallow the one-second wait that
            // follows.
            for (var i = 0; i < 120; i++) yield return new WaitForSeconds(0.001f);
            longWaitBegan = FrameNow;
            yield return new WaitForSeconds(1f);
            longWaitEnded = FrameNow;
        }

        host.StartCoroutine(Sequence());
        f.Frames(300);

        Assert.Equal(120, longWaitBegan);
        // One frame of play either way leaves room for the overshoot of a single wait.
        Assert.InRange(longWaitEnded - longWaitBegan, 59, 61);
    }

    [Fact]
    public void Stopping_ends_the_chosen_sequences_only()
    {
        var f = EngineFixture.Playing();
        var host = new GameObject("Host").AddComponent<Probe>();
        var other = new GameObject("Other").AddComponent<Probe>();
        var ticks = new Dictionary<string, int> { ["handle"] = 0, ["routine"] = 0, ["all"] = 0, ["other"] = 0 };
        // Counts once on starting and once for each frame after that, so a tick total is one more
        // than the frames lived through.
        IEnumerator Tick(string name) { while (true) { ticks[name]++; yield return null; } }

        var byHandle = host.StartCoroutine(Tick("handle"));
        // Kept in a variable because StopCoroutine is also given the routine itself, not just the
        // handle that StartCoroutine returned.
        var routine = Tick("routine");
        var byRoutine = host.StartCoroutine(routine);
        var otherSequence = other.StartCoroutine(Tick("other"));
        f.Frames(2);

        host.StopCoroutine(byHandle);
        host.StopCoroutine(routine);
        host.StartCoroutine(Tick("all"));
        f.Frames(2);
        host.StopAllCoroutines();
        f.Frames(3);

        Assert.True(byHandle.IsDone);
        Assert.True(byRoutine.IsDone);
        Assert.False(otherSequence.IsDone);
        // The first two ran for 2 frames after their start tick, as did the third, which started
        // later. The other owner's sequence went on through all 7 frames, which makes 8.
        Assert.Equal(new Dictionary<string, int> { ["handle"] = 3, ["routine"] = 3, ["all"] = 3, ["other"] = 8 }, ticks);
    }

    [Theory]
    [InlineData("switch the owner's object off", false)]
    [InlineData("switch the owner's parent off", false)]
    [InlineData("destroy the owner", false)]
    [InlineData("destroy the owner's object", false)]
    [InlineData("disable the owner", true)]
    public void Switching_the_owner_off_ends_its_sequences(string change, bool goesOn)
    {
        var f = EngineFixture.Playing();
        var parent = new GameObject("Parent");
        var owner = GameObject.Child(parent.transform, "Owner").AddComponent<Probe>();
        var ticks = 0;
        IEnumerator Tick() { while (true) { ticks++; yield return null; } }
        var co = owner.StartCoroutine(Tick());
        f.Frames(1);

        switch (change)
        {
            case "switch the owner's object off": owner.gameObject.SetActive(false); break;
            case "switch the owner's parent off": parent.SetActive(false); break;
            case "destroy the owner": GameObject.Destroy(owner); break;
            case "destroy the owner's object": GameObject.Destroy(owner.gameObject); break;
            // Disabling only the component leaves the object active, and the sequence runs on: 2
            // ticks before the change and 3 after it make 5.
            default: owner.enabled = false; break;
        }
        f.Frames(3);

        Assert.Equal(goesOn ? 5 : 2, ticks);
        Assert.Equal(!goesOn, co.IsDone);
        // Only the two switched-off cases can be switched on again; a destroyed owner cannot. The
        // root and the object are both set active because each case turned off a different one.
        if (change.StartsWith("switch"))
        {
            // switched on again, the old sequence stays over
            owner.transform.root.gameObject.SetActive(true);
            owner.gameObject.SetActive(true);
            f.Frames(2);
            Assert.Equal(2, ticks);
        }
    }

    [Fact]
    public void A_sequence_cannot_start_on_an_inactive_object()
    {
        EngineFixture.Playing();
        var o = new GameObject("Off");
        var owner = o.AddComponent<Probe>();
        o.SetActive(false);
        var ran = false;
        IEnumerator Sequence() { ran = true; yield break; }

        // The caller still gets a handle, already done, and the body does not run even up to its
        // first wait.
        var co = owner.StartCoroutine(Sequence());

        Assert.True(co.IsDone);
        Assert.False(ran);
    }

    [Fact]
    public void Invoke_calls_the_method_by_name_after_the_delay_unless_cancelled()
    {
        var f = EngineFixture.Playing();
        var called = new GameObject("Called").AddComponent<Probe>();
        var cancelled = new GameObject("Cancelled").AddComponent<Probe>();
        var cancelledAll = new GameObject("Cancelled all").AddComponent<Probe>();
        var destroyed = new GameObject("Destroyed").AddComponent<Probe>();

        called.Invoke(nameof(Probe.Ping), 0.5f);
        cancelled.Invoke(nameof(Probe.Ping), 0.5f);
        cancelledAll.Invoke(nameof(Probe.Ping), 0.5f);
        destroyed.Invoke(nameof(Probe.Ping), 0.5f);
        Assert.True(called.IsInvoking(nameof(Probe.Ping)));
        Assert.False(called.IsInvoking("Other"));

        cancelled.CancelInvoke(nameof(Probe.Ping));
        cancelledAll.CancelInvoke();
        GameObject.Destroy(destroyed.gameObject);
        Assert.False(cancelled.IsInvoking(nameof(Probe.Ping)));
        // Destroying the object drops the pending call at once, before any frame has run.
        Assert.False(destroyed.IsInvoking(nameof(Probe.Ping)));

        // 0.5 s is 30 frames, so the call must be absent after 29 and made in the next one.
        f.Frames(29);
        Assert.Equal(0, called.Pings);
        f.Frames(1);
        Assert.Equal(1, called.Pings);
        Assert.False(called.IsInvoking(nameof(Probe.Ping)));
        // Far more than another delay passes, which shows that Invoke calls once and does not
        // repeat.
        f.Frames(60);
        Assert.Equal((1, 0, 0, 0), (called.Pings, cancelled.Pings, cancelledAll.Pings, destroyed.Pings));
    }
}

/*
 * Breaks a coroutine, wait condition, update, delayed call or click listener on purpose and checks
 * that the code around it goes on. A test builds a playing engine through the fixture, lets the
 * faulty code run, mostly by stepping frames, then reads the static error log. The exact error
 * count matters as much as the text: a broken piece that ran again on a later frame would log
 * again and fail the test.
 */
using System.Collections;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tests.Engine.Timing;

/// <summary>A fault in game code is logged and stops only the piece of code it happened in.</summary>
public sealed class FaultIsolationTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this clears the count and first error an
    /// earlier test may have left in the shared log.
    /// </summary>
    public FaultIsolationTests() => Log.ResetErrors();

    private static void LoggedOnce(string text)
    {
        Assert.Equal(1, Log.ErrorCount);
        Assert.Contains(text, Log.FirstError);
    }

    [Fact]
    public void An_exception_in_a_sequence_ends_that_sequence_only()
    {
        var (f, host) = EngineFixture.Playing(() => new GameObject("Host").AddComponent<Probe>());
        var steadyTicks = 0;
        IEnumerator Faulty()
        {
            yield return new WaitForSeconds(0.1f);
            throw new InvalidOperationException("the sequence broke");
        }
        IEnumerator Steady() { while (true) { steadyTicks++; yield return null; } }

        var faulty = host.StartCoroutine(Faulty());
        host.StartCoroutine(Steady());
        f.Frames(30);

        LoggedOnce("the sequence broke");
        Assert.Contains("Faulty", Log.FirstError);
        Assert.True(faulty.IsDone);
        // StartCoroutine runs the loop up to its first yield at once, and the 30 frames resume it
        // once each: 1 + 30 = 31.
        Assert.Equal(31, steadyTicks);
        Assert.Equal(30, host.Updates);
    }

    [Fact]
    public void An_exception_in_a_nested_sequence_ends_the_whole_sequence()
    {
        var (f, host) = EngineFixture.Playing(() => new GameObject("Host").AddComponent<Probe>());
        var outerResumed = false;
        // The throw comes on a resumed step, when the outer sequence is already waiting for the
        // inner one.
        IEnumerator Inner() { yield return null; throw new InvalidOperationException("inner broke"); }
        IEnumerator Outer() { yield return Inner(); outerResumed = true; }

        var co = host.StartCoroutine(Outer());
        f.Frames(5);

        LoggedOnce("inner broke");
        Assert.True(co.IsDone);
        Assert.False(outerResumed);
    }

    [Fact]
    public void A_faulty_wait_condition_ends_its_sequence()
    {
        var (f, host) = EngineFixture.Playing(() => new GameObject("Host").AddComponent<Probe>());
        // The condition throws whenever it is tested, so a single logged error over three frames
        // shows that the wait is not tried again.
        IEnumerator Sequence() { yield return new WaitUntil(() => throw new InvalidOperationException("condition broke")); }

        var co = host.StartCoroutine(Sequence());
        f.Frames(3);

        LoggedOnce("condition broke");
        Assert.True(co.IsDone);
    }

    [Fact]
    public void A_faulty_update_leaves_the_other_behaviours_running()
    {
        var f = EngineFixture.Playing();
        var faulty = new GameObject("Faulty").AddComponent<Probe>();
        var fine = new GameObject("Fine").AddComponent<Probe>();
        faulty.OnUpdate = p => { if (p.Updates == 1) throw new InvalidOperationException("update broke"); };

        f.Frames(3);

        LoggedOnce("update broke");
        Assert.Equal(3, fine.Updates);
        // The frame that threw is counted too: the exception costs the faulty behaviour the rest
        // of that one call, not its later updates.
        Assert.Equal(3, faulty.Updates);
    }

    [Fact]
    public void Invoking_a_method_that_does_not_exist_is_logged()
    {
        var f = EngineFixture.Playing();
        var host = new GameObject("Host").AddComponent<Probe>();

        host.Invoke("NoSuchMethod", 0f);
        f.Frames(1);

        LoggedOnce("NoSuchMethod");
    }

    [Fact]
    public void A_faulty_click_listener_does_not_keep_the_next_ones_from_running()
    {
        EngineFixture.Playing();
        var button = new GameObject("Button").AddComponent<Button>();
        var calls = new List<string>();
        // The faulty listener is added first, so "second" is recorded only if the event carries on
        // past the exception.
        button.onClick.AddListener(() => throw new InvalidOperationException("listener broke"));
        button.onClick.AddListener(() => calls.Add("second"));

        button.onClick.Invoke();

        LoggedOnce("listener broke");
        Assert.Equal(new[] { "second" }, calls);
    }
}

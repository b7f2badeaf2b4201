/*
 * Checks what destroying an object, a delayed destroy and destroying a single component do to
 * lookups, lifecycle calls and running coroutines. Probe components record their calls and
 * updates, and the tests compare those records before and after the destroy. Most checks after an
 * immediate destroy come before the next frame, since the object must be gone by the time the call
 * returns.
 */
using System.Collections;
using Cryptwick.Engine;

namespace Cryptwick.Tests.Engine.Core;

public sealed class DestroyTests
{
    /// <summary>
    /// Adds the frame number each time it is resumed and has no end of its own, so the list stops
    /// growing only when something outside stops the coroutine.
    /// </summary>
    private static IEnumerator Forever(List<long> ticks)
    {
        while (true)
        {
            ticks.Add(EngineContext.Current.Clock.FrameCount);
            yield return null;
        }
    }

    [Fact]
    public void A_destroyed_object_is_gone_at_once_and_goes_quiet()
    {
        var f = EngineFixture.Playing();
        var holder = new GameObject("Holder");
        var o = GameObject.Child(holder.transform, "Doomed");
        o.tag = "Doomed";
        var probe = o.AddComponent<Probe>();
        var childProbe = GameObject.Child(o.transform, "Doomed child").AddComponent<Probe>();
        var ticks = new List<long>();
        var sequence = probe.StartCoroutine(Forever(ticks));
        f.Frames(2);
        // Both counts are taken just before the destroy and compared again after three more
        // frames, to show that neither updates nor coroutine steps go on.
        var (updates, tickCount) = (probe.Updates, ticks.Count);

        GameObject.Destroy(o);

        Assert.True(o.IsDestroyed);
        Assert.False(o.Exists());
        Assert.False(childProbe.Exists());
        Assert.Null(GameObject.Find("Doomed"));
        Assert.Null(GameObject.Find("Doomed child"));
        Assert.Empty(GameObject.FindGameObjectsWithTag("Doomed"));
        Assert.Null(GameObject.FindObjectOfType<Probe>());
        Assert.Equal(0, holder.transform.childCount);
        Assert.True(sequence.IsDone);
        // OnDisable comes before OnDestroy, for the child as well as for the object destroyed.
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "OnDisable", "OnDestroy" }, probe.Calls);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "OnDisable", "OnDestroy" }, childProbe.Calls);

        // Switching a destroyed object off and on must neither throw nor wake it: the call list
        // stays at its five entries.
        o.SetActive(false);
        o.SetActive(true);
        f.Frames(3);
        Assert.False(o.activeInHierarchy);
        Assert.Equal(5, probe.Calls.Count);
        Assert.Equal(updates, probe.Updates);
        Assert.Equal(tickCount, ticks.Count);
    }

    [Fact]
    public void A_destroy_with_a_delay_happens_when_the_game_time_is_up()
    {
        var f = EngineFixture.Playing();
        var o = new GameObject("Later");
        var probe = o.AddComponent<Probe>();

        GameObject.Destroy(o, 0.5f);
        // 0.5 s is 30 frames at 60 a second, so the object is still found after 29 and gone after
        // one more.
        f.Frames(29);
        Assert.Same(o, GameObject.Find("Later"));
        Assert.DoesNotContain("OnDestroy", probe.Calls);

        f.Frames(1);
        Assert.Null(GameObject.Find("Later"));
        Assert.Equal("OnDestroy", probe.Calls[^1]);
    }

    [Fact]
    public void Destroying_a_component_leaves_the_object()
    {
        var f = EngineFixture.Playing();
        var o = new GameObject("Keeper");
        var gone = o.AddComponent<Probe>();
        var kept = o.AddComponent<Holder>();

        GameObject.Destroy(gone);
        f.Frames(1);

        Assert.Same(o, GameObject.Find("Keeper"));
        Assert.Same(kept, o.GetComponent<Holder>());
        Assert.Null(o.GetComponent<Probe>());
        // Start is missing because the component was destroyed before its first frame, which is
        // also why Updates is 0.
        Assert.Equal(new[] { "Awake", "OnEnable", "OnDisable", "OnDestroy" }, gone.Calls);
        Assert.Equal(0, gone.Updates);
    }
}

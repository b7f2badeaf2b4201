/*
 * Drives the hint step machine with a hand-made clock and checks when its panels first become
 * active. Fresh hands out a Tips component set to counter 111 and time 3, and Run advances it
 * frame by frame with door and dead flags chosen from the current second. The tests compare the
 * recorded first showings, keyed by panel name, with the expected order and times.
 */
using Cryptwick.Board;

namespace Cryptwick.Tests.Board;

public sealed class TipsTests
{
    private static Tips Fresh()
    {
        var f = new BoardFixture();
        var tips = f.Gc.tips!.GetComponent<Tips>()!;
        tips.tipCounter = 111;
        tips.time = 3f;
        return tips;
    }

    /// <summary>Runs the step machine from <paramref name="from"/> to <paramref name="to"/> seconds in 0.1 s frames, noting when each hint first shows.</summary>
    private static Dictionary<string, float> Run(Tips tips, float from, float to, Func<float, (bool door, bool dead)> flags)
    {
        var shown = new Dictionary<string, float>();
        // Adding 0.1f repeatedly drifts, so the recorded time is rounded to one decimal and the
        // tests allow a range instead of an exact second.
        for (var t = from; t <= to; t += 0.1f)
        {
            var (door, dead) = flags(t);
            tips.Advance(door, dead, t);
            foreach (var p in tips.Panels)
                if (p!.activeSelf && !shown.ContainsKey(p.name)) shown[p.name] = MathF.Round(t, 1);
        }
        return shown;
    }

    [Fact]
    public void A_fresh_room_shows_its_first_triplet_then_waits_ten_seconds()
    {
        var tips = Fresh();
        var shown = Run(tips, 0f, 23f, _ => (false, false));
        Assert.InRange(shown["Tip 111"], 3f, 3.2f);
        Assert.InRange(shown["Tip 112"], 6f, 6.3f);
        Assert.InRange(shown["Tip 113"], 9f, 9.4f);
        // The third hint starts at 9 and would end at 12; ten seconds of waiting bring the next
        // triplet to 22.
        Assert.InRange(shown["Tip 121"], 22f, 22.6f);
        Assert.False(shown.ContainsKey("Tip 122"));
    }

    [Fact]
    public void Finding_the_door_switches_group_when_the_current_hint_would_have_ended()
    {
        var tips = Fresh();
        var shown = Run(tips, 0f, 10f, t => (t >= 7f, false));
        // The door is found at 7, during the hint that began at 6, so the new group waits until 9
        // and takes the place of 113.
        Assert.InRange(shown["Tip 211"], 9f, 9.4f);
        Assert.False(shown.ContainsKey("Tip 113"));
    }

    [Fact]
    public void The_fourth_group_has_a_single_hint_in_its_second_triplet()
    {
        var tips = Fresh();
        var shown = Run(tips, 0f, 40f, _ => (true, true));
        Assert.Equal(new[] { "Tip 411", "Tip 412", "Tip 413", "Tip 421" }, shown.Keys.OrderBy(k => k));
        Assert.Equal(411, TipSchedule.Steps(4)[0]);
    }

    [Fact]
    public void A_gap_in_group_one_runs_to_its_end_before_group_three_starts()
    {
        var tips = Fresh();
        var shown = Run(tips, 0f, 25f, t => (false, t >= 15f));
        // The flag rises at 15, inside the gap from 12 to 22.
        Assert.InRange(shown["Tip 311"], 22f, 22.6f);
    }
}

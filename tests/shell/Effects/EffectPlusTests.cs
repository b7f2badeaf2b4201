/*
 * Steps flying icons through their sequences frame by frame and checks scale, opacity, sounds and
 * floating text. Icon clones a template under the effect spawner and sets its target; the test
 * then starts one of the Effect_Plus sequences on the spawner, or lets the icon run itself, and
 * advances with FlightFixture.Frames. An icon destroys itself when its flight is over, so
 * IsDestroyed serves as the end signal, and the loops waiting for it have a frame limit so that a
 * stuck icon fails instead of hanging.
 */
using System.Collections;
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

public sealed class EffectPlusTests
{
    /// <summary>
    /// The target is assigned here, before a sequence is started, so the flight already knows its
    /// destination. The spawner is the parent, which is also where the dust puffs are counted.
    /// </summary>
    private static Effect_Plus Icon(FlightFixture f, GameObject? template, Vector3 at, Vector3 to)
    {
        var o = GameObject.Instantiate(template!, f.Sfx.transform);
        o.transform.position = at;
        var e = o.GetComponent<Effect_Plus>()!;
        e.where = to;
        return e;
    }

    private static float Width(Effect_Plus e) => e.transform.localScale.X;
    private static float Alpha(Effect_Plus e) => e.GetComponent<SpriteRenderer>()!.color.a;

    [Fact]
    public void The_gain_doubles_shrinks_by_40_plops_bounces_by_15_and_settles_at_half()
    {
        var f = new FlightFixture();
        var e = Icon(f, f.Sfx.healthIco, Vector3.Zero, new Vector3(0, 5, 0));
        Assert.Equal(100f, Width(e));

        f.Sfx.StartCoroutine(e.EffectPlus(0));
        // Doubling takes 100 to 200 and the first cut of 40 gives 160, all inside StartCoroutine.
        // Three more cuts lead to 40, two bounces of 15 to 55 and 70, and then the width rests at
        // 50, half the template's.
        var widths = new List<float> { Width(e) }; // frame 1 is the set-up frame
        var plopAt = 0;
        for (var frame = 2; frame <= 8; frame++)
        {
            f.Frames(1);
            widths.Add(Width(e));
            // Records only the first frame with the sound: frame 5, where the width turns from 40
            // to 55.
            if (plopAt == 0 && f.Played("plop01") > 0) plopAt = frame;
        }
        Assert.Equal(new[] { 160f, 120f, 80f, 40f, 55f, 70f, 50f, 50f }, widths);
        Assert.Equal(5, plopAt);
        Assert.Equal(e.transform.localScale.X, e.transform.localScale.Y);
    }

    [Fact]
    public void A_slower_icon_settles_by_half_the_remaining_distance_per_frame()
    {
        var f = new FlightFixture();
        var e = Icon(f, f.Sfx.healthIco, Vector3.Zero, new Vector3(0, 5, 0));
        // At this speed the gap to 50 halves per frame: 20, 10, 5, 2.5. At the template's own
        // speed the same drop from 70 takes a single frame, as the test above shows.
        e.speed = 0.1f;
        f.Sfx.StartCoroutine(e.EffectPlus(0));
        f.Frames(5); // frame 6: the second bounce, 70
        Assert.Equal(70f, Width(e));
        var settle = new List<float>();
        for (var i = 0; i < 3; i++) { f.Frames(1); settle.Add(Width(e)); }
        Assert.Equal(new[] { 60f, 55f, 52.5f }, settle);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(3, "+3")]
    [InlineData(12, "+12")]
    public void The_gain_shows_its_amount_where_the_icon_popped_and_nothing_for_0(int howmuch, string? expected)
    {
        var f = new FlightFixture();
        var e = Icon(f, f.Sfx.coinIco, new Vector3(-1, -2, 0), new Vector3(2, 5, 0));
        f.Sfx.StartCoroutine(e.EffectPlus(howmuch));
        var popped = e.transform.position;
        // For an amount of 0 the loop runs all 120 frames, which gives a wrong text time to appear
        // before the check that there is none.
        for (var i = 0; i < 120 && f.Texts.Length == 0; i++)
        {
            // Read before the frame step, so on leaving the loop it holds the icon's place just
            // before the text appeared.
            popped = e.transform.position;
            f.Frames(1);
        }
        if (expected == null)
        {
            Assert.Empty(f.Texts);
            return;
        }
        Assert.Equal(new[] { expected }, f.Texts);
        // Only x and y are compared below, so a different depth for the text is accepted.
        var text = f.Canvas.GetComponentInChildren<Text>()!.transform.position;
        Assert.True(Vector2.Distance(new(text.X, text.Y), new(popped.X, popped.Y)) < 1e-4f, $"text at {text}, icon popped at {popped}");
        // The target is more than 7 units from the start, so staying within 0.36 shows that the
        // text comes up at the pop and not on arrival.
        Assert.True(Vector2.Distance(new(popped.X, popped.Y), new(-1, -2)) <= 0.36f);
    }

    /// <summary>
    /// The fade counts frames while the flight counts game time: 60 frames take 0.6 off the alpha
    /// and leave 0.4, but at double speed only 30 frames fit and 0.7 is left.
    /// </summary>
    [Theory]
    [InlineData(1f, 60, 0.4f)]
    [InlineData(2f, 30, 0.7f)] // game time twice as fast: 30 frames to the second
    public void The_flight_lasts_a_second_of_game_time_fading_by_a_hundredth_per_frame(float timeScale, int frames, float endAlpha)
    {
        var f = new FlightFixture();
        f.Shell.Ctx.Clock.TimeScale = timeScale;
        var e = Icon(f, f.Sfx.attackIco, Vector3.Zero, new Vector3(0, 5, 0));
        // Fetched up front because the alpha is read once more after the icon has been destroyed.
        var sprite = e.GetComponent<SpriteRenderer>()!;
        f.Sfx.StartCoroutine(e.EffectPlus(0));
        var flying = 0;
        var alpha = sprite.color.a;
        for (var i = 0; i < 400 && !e.IsDestroyed; i++)
        {
            f.Frames(1);
            // A changed alpha marks a frame of flight, which keeps the growing and settling frames
            // out of the count.
            if (sprite.color.a != alpha) flying++;
            alpha = sprite.color.a;
        }
        Assert.True(e.IsDestroyed);
        Assert.Equal(frames, flying);
        Assert.Equal(endAlpha, sprite.color.a, 3);
    }

    [Fact]
    public void The_loss_grows_plops_and_closes_a_tenth_of_the_distance_per_frame_whatever_the_speed()
    {
        var f = new FlightFixture();
        var to = new Vector3(10, 0, 0);
        var e = Icon(f, f.Sfx.redTPIco, Vector3.Zero, to);
        // An unusual speed, to show that the loss ignores it and still moves by tenths.
        e.speed = 0.7f;
        f.Sfx.StartCoroutine(e.EffectMinus(5));
        Assert.Equal(120f, Width(e));
        f.Frames(1);
        Assert.Equal(140f, Width(e));
        Assert.Equal(0, f.Played("plop01"));
        f.Frames(1);
        Assert.Equal(1, f.Played("plop01"));
        Assert.Equal(140f, Width(e));

        var xs = new List<float>();
        for (var i = 0; i < 30 && xs.Count < 5; i++)
        {
            f.Frames(1);
            // Alpha below 1 means the flight has begun, so the growing frames are left out of the
            // samples.
            if (Alpha(e) < 1f) xs.Add(e.transform.position.X);
        }
        Assert.Equal(1f, xs[0], 4);
        // Each step leaves 0.9 of the remaining way: from 10 to 9, then 8.1, so x goes 1, 1.9,
        // 2.71.
        for (var i = 1; i < xs.Count; i++) Assert.Equal(0.9f * (10 - xs[i - 1]), 10 - xs[i], 4);
        f.Frames(120);
        Assert.True(e.IsDestroyed);
        // An amount of 5 was passed, yet a loss puts up no floating text.
        Assert.Empty(f.Texts);
    }

    [Fact]
    public void The_quiet_pop_drops_a_dust_puff_each_bounce_frame_and_shows_no_text()
    {
        var f = new FlightFixture();
        var e = Icon(f, f.Sfx.gemIco, Vector3.Zero, new Vector3(0, 5, 0));
        f.Sfx.StartCoroutine(e.EffectPlusNoText());
        var widths = new List<float> { Width(e) };
        for (var i = 0; i < 7; i++) { f.Frames(1); widths.Add(Width(e)); }
        // no doubling: shrinks by 20 (80, 60, 40), bounces by 7 (47, 54, 61, 68), settles at 50
        Assert.Equal(new[] { 80f, 60f, 40f, 47f, 54f, 61f, 68f, 50f }, widths);
        Assert.Equal(1, f.Played("magic01"));
        Assert.Equal(0, f.Played("plop01"));
        // Four puffs for the four bounce widths 47, 54, 61 and 68. The name is matched by its
        // beginning, so a suffix on the copies doesn't matter.
        Assert.Equal(4, f.Sfx.transform.children.Count(c => c.name.StartsWith("Icon Sparkle")));
        f.Frames(120);
        Assert.True(e.IsDestroyed);
        Assert.Empty(f.Texts);
    }

    [Fact]
    public void A_tooth_from_an_enemy_keeps_its_random_turn_to_the_end()
    {
        var f = new FlightFixture();
        // The turn is random, so a single run could pass by luck; six runs try different angles.
        for (var n = 0; n < 6; n++)
        {
            var e = Icon(f, f.Sfx.gemIco, Vector3.Zero, new Vector3(0, 5, 0));
            f.Sfx.StartCoroutine(e.EffectGemsFromEnemy());
            // The turn is already set when StartCoroutine returns, so this is the starting angle.
            var turn = e.transform.localEulerAngles.Z;
            var last = turn;
            for (var i = 0; i < 200 && !e.IsDestroyed; i++)
            {
                // Read before the frame step, so the last value comes from an icon that still
                // exists.
                last = e.transform.localEulerAngles.Z;
                f.Frames(1);
            }
            Assert.True(e.IsDestroyed);
            Assert.Equal(turn, last);
        }
    }

    public static TheoryData<string> Variants => new() { "plus", "minus", "notext", "statistics", "trophies", "enemy" };

    /// <summary>
    /// "enemy" is caught by the default arm, as would be a name added to Variants without an arm of
    /// its own.
    /// </summary>
    private static IEnumerator Run(Effect_Plus e, string variant) => variant switch
    {
        "plus" => e.EffectPlus(1),
        "minus" => e.EffectMinus(1),
        "notext" => e.EffectPlusNoText(),
        "statistics" => e.EffectPlusStatistics(),
        "trophies" => e.EffectPlusTrophies(),
        _ => e.EffectGemsFromEnemy(),
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void No_icon_template_turns_inside_out_in_any_variant(string variant)
    {
        var f = new FlightFixture();
        var templates = new[] { f.Sfx.zzzIco, f.Sfx.healthIco, f.Sfx.attackIco, f.Sfx.deffenseIco, f.Sfx.redTPIco, f.Sfx.greenTPIco,
            f.Sfx.blueTPIco, f.Sfx.yellowTPIco, f.Sfx.coinIco, f.Sfx.gemIco };
        var icons = new List<Effect_Plus>();
        foreach (var t in templates)
            for (var copy = 0; copy < 4; copy++) // the tooth's random size spreads over the copies
            {
                // Ten templates with four copies make 40 icons, all flying at the same time.
                var e = Icon(f, t, Vector3.Zero, new Vector3(1, 4, 0));
                f.Sfx.StartCoroutine(Run(e, variant));
                icons.Add(e);
            }
        var smallest = float.MaxValue;
        // All the icons must be gone within 200 frames. Up to then the smallest x or y scale is
        // kept, since a value below zero would draw the icon mirrored.
        for (var i = 0; i < 200 && icons.Any(e => !e.IsDestroyed); i++)
        {
            foreach (var e in icons.Where(e => !e.IsDestroyed))
                smallest = Math.Min(smallest, Math.Min(e.transform.localScale.X, e.transform.localScale.Y));
            f.Frames(1);
        }
        Assert.All(icons, e => Assert.True(e.IsDestroyed));
        Assert.True(smallest > 0f, $"an icon reached a scale of {smallest}");
    }

    [Fact]
    public void An_icon_run_on_itself_is_removed_after_5_seconds_even_when_its_flight_stops()
    {
        var f = new FlightFixture();
        var e = Icon(f, f.Sfx.gemIco, Vector3.Zero, new Vector3(0, 5, 0));
        e.StartEffectPlus();
        f.Frames(3);
        var holder = new GameObject("Hidden Holder");
        e.transform.SetParent(holder.transform);
        // An inactive parent stops the icon's coroutine, so the removal below has to be timed by
        // something that doesn't depend on it.
        holder.SetActive(false); // its flight ends with it
        f.Frames(60 * 4);
        // 243 frames, about 4.05 s, have passed. The next 61 bring it to 304, just over the 300
        // frames that make 5 s.
        Assert.False(e.IsDestroyed);
        f.Frames(61);
        Assert.True(e.IsDestroyed);
    }
}

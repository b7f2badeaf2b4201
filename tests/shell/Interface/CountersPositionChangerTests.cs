/*
 * Tests how the dungeon's rune counters and its coin and teeth counters move between saved
 * layouts. Scene fills an in-memory store, builds the counters away from their places and runs one
 * frame, so the changer has applied the saved choice. RunePlaces and CounterPlaces turn a layout
 * number into expected positions, and the assert helpers compare these with where the counters
 * stand. The two settings, "runepos" and "countpos", are tested apart from each other, and a last
 * test checks the places themselves for overlap.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

public sealed class CountersPositionChangerTests
{
    /// <summary>
    /// Must differ from the places of all layouts: a counter still standing here shows that the
    /// changer did not move it.
    /// </summary>
    private static readonly Vector3 Parked = new(-9f, -9f, 0f);

    /// <summary>
    /// Runes is ordered red, green, blue, yellow, the same as RunePlaces, because the two are
    /// compared by index.
    /// </summary>
    private sealed record Counters(ShellFixture Fx, CountersPositionChanger Changer, GameObject Teeth, GameObject Coins, GameObject[] Runes);

    /// <summary>The dungeon's counters, all parked away from every place, with the saved layouts given (null: none saved).</summary>
    private static Counters Scene(int? runepos, int? countpos)
    {
        var prefs = PrefsStore.InMemory();
        // Written only when given, so a missing key and a saved 0 remain different cases.
        if (runepos is { } r) prefs.SetInt("runepos", r);
        if (countpos is { } c) prefs.SetInt("countpos", c);
        CountersPositionChanger? changer = null;
        GameObject Counter(Transform canvas, string name)
        {
            var o = GameObject.Child(canvas, name);
            o.transform.position = Parked;
            return o;
        }
        GameObject? teeth = null, coins = null; GameObject[] runes = Array.Empty<GameObject>();
        var fx = new ShellFixture(prefs: prefs).Scene("Game", () =>
        {
            var canvas = Canvas.Create("Game UI").transform;
            teeth = Counter(canvas, "Teeth Counter");
            coins = Counter(canvas, "Coin Counter");
            runes = new[] { Counter(canvas, "TP Red"), Counter(canvas, "TP Green"), Counter(canvas, "TP Blue"), Counter(canvas, "TP Yellow") };
            // Yellow is passed before blue, hence index 3 before 2, although the array holds blue
            // first.
            changer = CountersLayoutPart.Build(canvas, teeth, coins, runes[0], runes[1], runes[3], runes[2]);
        }).Load("Game");
        fx.Frames(1);
        return new Counters(fx, changer!, teeth!, coins!, runes);
    }

    /// <summary>Red, green, blue and yellow places of a rune layout.</summary>
    private static Vector3[] RunePlaces(CountersPositionChanger c, int layout) => layout switch
    {
        1 => new[] { c.runeRedP1, c.runeGreenP1, c.runeBlueP1, c.runeYellowP1 }.Select(p => p!.transform.position).ToArray(),
        2 => new[] { c.runeRedP2, c.runeGreenP2, c.runeBlueP2, c.runeYellowP2 }.Select(p => p!.transform.position).ToArray(),
        3 => new[] { c.runeRedP3, c.runeGreenP3, c.runeBlueP3, c.runeYellowP3 }.Select(p => p!.transform.position).ToArray(),
        _ => Enumerable.Repeat(Parked, 4).ToArray(),
    };

    /// <summary>Teeth and coin places of a coin-and-teeth layout.</summary>
    private static (Vector3 teeth, Vector3 coins) CounterPlaces(CountersPositionChanger c, int layout) => layout switch
    {
        1 => (c.teethCP1!.transform.position, c.coinsCP1!.transform.position),
        2 => (c.teethCP2!.transform.position, c.coinsCP2!.transform.position),
        3 => (c.teethCP3!.transform.position, c.coinsCP3!.transform.position),
        4 => (c.teethCP4!.transform.position, c.coinsCP4!.transform.position),
        _ => (Parked, Parked),
    };

    private static void AssertRunesAt(Counters s, int layout)
    {
        var places = RunePlaces(s.Changer, layout);
        // The small tolerance absorbs float rounding in the transforms.
        for (var i = 0; i < 4; i++) Assert.True(Vector3.Distance(places[i], s.Runes[i].transform.position) < 1e-4f, $"{s.Runes[i].name} not at layout {layout}");
    }

    private static void AssertCountersAt(Counters s, int layout)
    {
        var (teeth, coins) = CounterPlaces(s.Changer, layout);
        Assert.True(Vector3.Distance(teeth, s.Teeth.transform.position) < 1e-4f, $"teeth not at layout {layout}");
        Assert.True(Vector3.Distance(coins, s.Coins.transform.position) < 1e-4f, $"coins not at layout {layout}");
    }

    /// <summary>
    /// With nothing saved, layout 2 shows and a change goes on to 3. From 3 it wraps round to 1. 7
    /// is not a layout, so the counters stay parked and the change leaves the saved number as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(null, 2, 3)]
    [InlineData(1, 1, 2)]
    [InlineData(2, 2, 3)]
    [InlineData(3, 3, 1)]
    [InlineData(7, 7, 7)]
    public void The_rune_layout_shown_at_start_and_after_a_change(int? saved, int shownAtStart, int afterChange)
    {
        var s = Scene(saved, null);
        AssertRunesAt(s, shownAtStart);
        // The setting that was not saved shows its own default, layout 2.
        AssertCountersAt(s, 2);

        s.Changer.ChangeRunes();

        Assert.Equal(afterChange, Prefs.GetInt("runepos"));
        AssertRunesAt(s, afterChange);
        // Neither showing the default layout nor changing the runes may save the other setting.
        Assert.False(Prefs.HasKey("countpos"));
    }

    /// <summary>
    /// There are four layouts here, so 3 goes on to 4, and 4 wraps to 1. A saved 0 is not treated
    /// as missing: it shows no layout and stays 0, while a missing key shows layout 2.
    /// </summary>
    [Theory]
    [InlineData(null, 2, 3)]
    [InlineData(1, 1, 2)]
    [InlineData(3, 3, 4)]
    [InlineData(4, 4, 1)]
    [InlineData(7, 7, 7)]
    [InlineData(0, 0, 0)]
    public void The_coin_and_teeth_layout_shown_at_start_and_after_a_change(int? saved, int shownAtStart, int afterChange)
    {
        var s = Scene(null, saved);
        AssertCountersAt(s, shownAtStart);
        AssertRunesAt(s, 2);

        s.Changer.ChangeTC();

        Assert.Equal(afterChange, Prefs.GetInt("countpos"));
        AssertCountersAt(s, afterChange);
        Assert.False(Prefs.HasKey("runepos"));
    }

    [Fact]
    public void No_two_counters_overlap_in_any_pair_of_layouts()
    {
        // Only the places are read below, so the counters need not be moved through the twelve
        // pairs of layouts.
        var s = Scene(null, null);
        // counters' footprints in canvas pixels: rune counters about 64 wide, coin and teeth about 110, 44 tall
        for (var runes = 1; runes <= 3; runes++)
            for (var counters = 1; counters <= 4; counters++)
            {
                // Widths are in world units, 100 canvas pixels to one unit, so 64 pixels become
                // 0.64. In a failure message, indexes 0 to 3 are the runes, 4 is the teeth and 5
                // the coins.
                var boxes = RunePlaces(s.Changer, runes).Select(p => (p: p, w: 0.64f))
                    .Append((p: CounterPlaces(s.Changer, counters).teeth, w: 1.1f))
                    .Append((p: CounterPlaces(s.Changer, counters).coins, w: 1.1f)).ToArray();
                for (var i = 0; i < boxes.Length; i++)
                    for (var j = i + 1; j < boxes.Length; j++)
                    {
                        // Positions are taken as centres, so two boxes are clear once their
                        // distance reaches half the sum of their widths: 0.87 for a rune beside
                        // the coins. All heights are equal, so 0.44 is enough vertically. Being
                        // clear on one axis will do.
                        var apart = MathF.Abs(boxes[i].p.X - boxes[j].p.X) >= (boxes[i].w + boxes[j].w) / 2
                                 || MathF.Abs(boxes[i].p.Y - boxes[j].p.Y) >= 0.44f;
                        Assert.True(apart, $"runes {runes}, counters {counters}: counters {i} and {j} overlap");
                    }
            }
    }
}

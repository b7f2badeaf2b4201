/*
 * Runs the effect sequences of the SFX manager in a simulated scene and checks which icons they
 * make, when, from where to where, and with which texts. Most tests start a sequence as a
 * coroutine on a separate caller, step the clock by counted frames and read the live icons from
 * the fixture between frames. Operation turns a table row into the matching sequence, so the
 * theories share their data format, and Pictures reduces icons to sprite names for comparison. The
 * last two tests start no sequence: they inspect the icon templates and let copies of the effect
 * templates run out.
 */
using System.Collections;
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Tests.Shell;

public sealed class SFXManagerTests
{
    /// <summary>
    /// The point handed to each sequence. Gains fly away from it and losses fly towards it, so
    /// Routes uses it as the start in some rows and as the end in others.
    /// </summary>
    private static readonly Vector3 Tile = new(-1f, -2f, 0);

    /// <summary>
    /// The target reaches just HAD and the default case, and Menu drops the letters too. An op that
    /// matches no name runs OtherEffects, so a misspelt op in a table fails on its icons and not on
    /// its name.
    /// </summary>
    private static IEnumerator Operation(FlightFixture f, string op, string what, int howmuch, GameObject? target) => op switch
    {
        "HAD" => f.Sfx.HADeffects(what, target, howmuch, Tile),
        "TPup" => f.Sfx.TPupEffects(what, howmuch, Tile),
        "TPdown" => f.Sfx.TPdownEffects(what, howmuch, Tile),
        "CGup" => f.Sfx.CGupEffects(what, howmuch, Tile),
        "CGdown" => f.Sfx.CGdownEffects(what, howmuch, Tile),
        "Menu" => f.Sfx.GupEffectsMenu(howmuch, Tile),
        _ => f.Sfx.OtherEffects(what, target, howmuch, Tile),
    };

    /// <summary>
    /// Keeps the order of the icons it is given, so comparing the result with an array also checks
    /// the order.
    /// </summary>
    private static string[] Pictures(IEnumerable<Effect_Plus> icons) =>
        icons.Select(i => i.GetComponent<SpriteRenderer>()!.sprite!.name).ToArray();

    /// <summary>
    /// Icons come in a fixed order per operation, not in the order of the letters: "YBxGR" still
    /// gives red, green, blue, yellow. A repeated letter counts once ("RRGG" gives two icons),
    /// unknown or lower-case letters give nothing, and Z alone makes three. Teeth are E when gained
    /// but G when lost, so each of the two is also tried with the other's letter.
    /// </summary>
    public static TheoryData<string, string, string[]> Letters => new()
    {
        { "HAD", "HAD", new[] { "icon_heart", "icon_sword", "icon_shield" } },
        { "HAD", "DDA", new[] { "icon_sword", "icon_shield" } },
        { "HAD", "", new string[0] },
        { "HAD", "had", new string[0] },
        { "TPup", "RRGG", new[] { "icon_rune_red", "icon_rune_green" } },
        { "TPup", "YBxGR", new[] { "icon_rune_red", "icon_rune_green", "icon_rune_blue", "icon_rune_yellow" } },
        { "TPdown", "B", new[] { "icon_rune_blue" } },
        { "CGup", "EC", new[] { "icon_coin", "icon_tooth" } },
        { "CGup", "G", new string[0] },
        { "CGdown", "GC", new[] { "icon_coin", "icon_tooth" } },
        { "CGdown", "E", new string[0] },
        { "Menu", "", new[] { "icon_tooth" } },
        { "Other", "Z", new[] { "icon_sleep", "icon_sleep", "icon_sleep" } },
        { "Other", "z", new string[0] },
    };

    [Theory]
    [MemberData(nameof(Letters))]
    public void Each_letter_makes_one_icon_of_its_kind_under_the_spawner(string op, string what, string[] expected)
    {
        var f = new FlightFixture();
        var target = FlightFixture.Anchor("Player Ico", new Vector3(-2.5f, 4f, 0));
        var made = new List<Effect_Plus>();
        f.NewCaller().StartCoroutine(Operation(f, op, what, 1, target));
        // Looking before stepping catches icons that StartCoroutine makes at once. Forty frames
        // also outlast the longest wait in the table, the lost tooth that appears on frame 24.
        for (var i = 0; i < 40; i++)
        {
            // The list keeps icons in order of first appearance, however many frames they stay
            // alive.
            foreach (var icon in f.Icons) if (!made.Contains(icon)) made.Add(icon);
            f.Frames(1);
        }
        Assert.Equal(expected, Pictures(made));
        // Icons hang under the spawner and not under the caller, so removing the caller does not
        // take them along.
        Assert.All(made, i => Assert.Same(f.Sfx.transform, i.transform.parent));
    }

    /// <summary>
    /// Columns are operation, letters, start and end. Z ends half a unit above its target (4
    /// becomes 4.5), while H ends exactly on it.
    /// </summary>
    public static TheoryData<string, string, Vector3, Vector3> Routes => new()
    {
        { "HAD", "H", Tile, new Vector3(-2.5f, 4f, 0) },
        { "Other", "Z", Tile, new Vector3(-2.5f, 4.5f, 0) },
        { "TPup", "G", Tile, FlightFixture.Green },
        { "TPdown", "Y", FlightFixture.Yellow, Tile },
        { "CGup", "E", Tile, FlightFixture.Teeth },
        { "CGdown", "C", FlightFixture.Coins, Tile },
        { "Menu", "", Tile, FlightFixture.Graves },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void Icons_start_and_end_where_their_letter_says(string op, string what, Vector3 from, Vector3 to)
    {
        var f = new FlightFixture();
        var target = FlightFixture.Anchor("Player Ico", new Vector3(-2.5f, 4f, 0));
        f.NewCaller().StartCoroutine(Operation(f, op, what, 1, target));
        Effect_Plus? icon = null;
        // Stops at the first frame that shows an icon, because its position is near the start just
        // then. Losses wait before they make one, the coin for nine frames, so thirty leave room.
        for (var i = 0; i < 30 && icon == null; i++)
        {
            icon = f.Icons.FirstOrDefault();
            if (icon == null) f.Frames(1);
        }
        Assert.NotNull(icon);
        // The destination is compared exactly, but the start may be up to 0.36 units off.
        Assert.Equal(to, icon!.where);
        Assert.True(Vector3.Distance(from, icon.transform.position) <= 0.36f, $"starts at {icon.transform.position}");
    }

    /// <summary>
    /// An amount of 0 makes no text at all, not "+0". With a larger amount there is one text per
    /// icon, so Z with 4 gives "+4" three times.
    /// </summary>
    [Theory]
    [InlineData("HAD", "HAD", 2, new[] { "+2", "+2", "+2" })]
    [InlineData("HAD", "HAD", 0, new string[0])]
    [InlineData("TPup", "R", 1, new[] { "+1" })]
    [InlineData("CGup", "C", 15, new[] { "+15" })]
    [InlineData("Other", "Z", 4, new[] { "+4", "+4", "+4" })]
    [InlineData("Menu", "", 3, new[] { "+3" })]
    [InlineData("TPdown", "RGBY", 3, new string[0])]
    [InlineData("CGdown", "CG", 7, new string[0])]
    public void Gains_show_plus_the_amount_for_each_icon_and_losses_show_nothing(string op, string what, int howmuch, string[] texts)
    {
        var f = new FlightFixture();
        var target = FlightFixture.Anchor("Boss Ico", new Vector3(2.5f, 4f, 0));
        f.NewCaller().StartCoroutine(Operation(f, op, what, howmuch, target));
        var seen = new List<string>();
        // Remembers the text objects and not their strings: three icons that all say "+2" count as
        // three, while one text that stays for many frames counts once.
        var known = new HashSet<object>();
        for (var i = 0; i < 120; i++)
        {
            f.Frames(1);
            // Passing true includes inactive objects, so a text that is hidden when first met is
            // still recorded.
            foreach (var t in f.Canvas.GetComponentsInChildren<Cryptwick.Engine.UI.Text>(true))
                if (known.Add(t)) seen.Add(t.text);
        }
        Assert.Equal(texts, seen);
    }

    [Fact]
    public void The_losses_of_coins_and_teeth_come_after_their_waits_and_the_sequence_ends_after_about_0_4_s()
    {
        var f = new FlightFixture();
        var caller = f.NewCaller();
        var run = caller.StartCoroutine(f.Sfx.CGdownEffects("CG", 1, Tile));
        // -1 means not seen yet, and the checks below write a value just once, so each variable
        // keeps the first frame. Frames count from 1: a 9 means the icon was there after the ninth
        // step.
        var coinAt = -1; var toothAt = -1; var endAt = -1;
        for (var frame = 1; frame <= 40; frame++)
        {
            f.Frames(1);
            var pics = Pictures(f.Icons);
            if (coinAt < 0 && pics.Contains("icon_coin")) coinAt = frame;
            if (toothAt < 0 && pics.Contains("icon_tooth")) toothAt = frame;
            if (endAt < 0 && run.IsDone) endAt = frame;
        }
        // The waits add up as 9 + 15 = 24 frames, and the end on frame 25 is about 0.42 s.
        Assert.Equal(9, coinAt); // 0.15 s at 60 frames a second
        Assert.Equal(24, toothAt); // 0.25 s later
        Assert.Equal(25, endAt); // and one more frame
    }

    [Fact]
    public void Sleep_makes_one_icon_then_two_at_once_a_quarter_second_later()
    {
        var f = new FlightFixture();
        var counter = FlightFixture.Anchor("Attempt Circle", new Vector3(2f, 3f, 0));
        f.NewCaller().StartCoroutine(f.Sfx.OtherEffects("Z", counter, 1, Tile));
        // No frame has run yet: the first icon is made inside StartCoroutine itself.
        Assert.Single(f.Icons);
        // A quarter second is 15 frames at 60 a second, so 14 must change nothing and one more
        // must bring both remaining icons together.
        f.Frames(14);
        Assert.Single(f.Icons);
        f.Frames(1);
        Assert.Equal(3, f.Icons.Length);
    }

    [Fact]
    public void Icons_finish_their_flight_when_their_caller_is_gone_and_waiting_ones_are_never_made()
    {
        var f = new FlightFixture();
        var target = FlightFixture.Anchor("Player Ico", new Vector3(-2.5f, 4f, 0));
        var caller = f.NewCaller();
        caller.StartCoroutine(f.Sfx.HADeffects("HAD", target, 1, Tile));
        var late = f.NewCaller();
        late.StartCoroutine(f.Sfx.CGdownEffects("CG", 1, Tile));
        // Taken before any frame runs, so it holds the three HAD icons and nothing from the loss
        // sequence, which is still waiting.
        var icons = f.Icons;
        Assert.Equal(3, icons.Length);
        GameObject.Destroy(caller.gameObject);
        GameObject.Destroy(late.gameObject); // still in its 0.15 s wait
        // Despite the name this holds the last distance seen, overwritten each frame until the
        // icon is destroyed. An icon that vanished before its first measurement would keep
        // MaxValue and fail the check.
        var closest = icons.ToDictionary(i => i, _ => float.MaxValue);
        for (var i = 0; i < 150; i++)
        {
            f.Frames(1);
            foreach (var icon in icons.Where(x => !x.IsDestroyed))
                closest[icon] = Vector3.Distance(icon.transform.position, target.transform.position);
        }
        Assert.All(icons, i => Assert.True(i.IsDestroyed));
        Assert.All(closest.Values, d => Assert.True(d < 0.05f, $"an icon stopped {d} short"));
        // Also shows that the loss sequence left nothing behind, as its caller went before the
        // first wait was over.
        Assert.Empty(f.Icons);
    }

    [Fact]
    public void Missing_counters_targets_and_templates_are_skipped_quietly()
    {
        var f = new FlightFixture("GemsIco"); // no coin counter, no rune counters
        var caller = f.NewCaller();
        // C has no counter to fly to and is skipped, but the E after it must still give its tooth:
        // one missing counter does not end the sequence.
        caller.StartCoroutine(f.Sfx.CGupEffects("CE", 1, Tile));
        Assert.Equal(new[] { "icon_tooth" }, Pictures(f.Icons));
        caller.StartCoroutine(f.Sfx.TPupEffects("RGBY", 1, Tile));
        caller.StartCoroutine(f.Sfx.TPdownEffects("RGBY", 1, Tile));
        caller.StartCoroutine(f.Sfx.HADeffects("HAD", null, 1, Tile));
        var gone = FlightFixture.Anchor("Gone", Vector3.One);
        // A destroyed target is tried as well as the null one above, since a caller may still hold
        // a reference to an object that is gone.
        GameObject.Destroy(gone);
        caller.StartCoroutine(f.Sfx.OtherEffects("Z", gone, 1, Tile));
        // With the heart template missing, "HA" must skip H and still make the sword.
        f.Sfx.healthIco = null;
        caller.StartCoroutine(f.Sfx.HADeffects("HA", FlightFixture.Anchor("Player Ico", Vector3.One), 1, Tile));
        f.Frames(30);
        // The tooth from the first call is still flying after half a second. The sword is the one
        // icon added since, so the calls between them made nothing.
        Assert.Equal(new[] { "icon_tooth", "icon_sword" }, Pictures(f.Icons));
    }

    [Fact]
    public void Every_icon_template_carries_its_picture_and_flight_and_nothing_that_pays()
    {
        var f = new FlightFixture();
        var icons = new (GameObject? template, Sprite sprite)[]
        {
            (f.Sfx.zzzIco, Icons.Sleep), (f.Sfx.healthIco, Icons.Heart), (f.Sfx.attackIco, Icons.Sword),
            (f.Sfx.deffenseIco, Icons.Shield), (f.Sfx.redTPIco, Icons.RedRune), (f.Sfx.greenTPIco, Icons.GreenRune),
            (f.Sfx.blueTPIco, Icons.BlueRune), (f.Sfx.yellowTPIco, Icons.YellowRune), (f.Sfx.coinIco, Icons.Coin),
            (f.Sfx.gemIco, Icons.Tooth),
        };
        foreach (var (template, sprite) in icons)
        {
            Assert.NotNull(template);
            Assert.Same(sprite, template!.GetComponent<SpriteRenderer>()!.sprite);
            Assert.NotNull(template.GetComponent<Effect_Plus>()!.dust);
            // only what an icon needs: the flown coin is shown beside a gain its caller already credited
            Assert.Equal(new[] { "SpriteRenderer", "Effect_Plus" },
                template.GetComponents<Component>().Where(c => c is not Transform).Select(c => c.GetType().Name));
        }
    }

    [Fact]
    public void Every_effect_template_removes_itself_so_nothing_piles_up()
    {
        var f = new FlightFixture();
        var s = f.Sfx;
        var templates = new[]
        {
            s.paralyzedSignal, s.detected, s.spellBubbles, s.dagger, s.hand, s.bigHeart, s.beam, s.flames01, s.fireball01,
            s.dragonfire01, s.freezeCardEffect, s.ash01, s.dust01, s.vampireBite, s.heartUp, s.bubbleBoom,
        };
        var holder = FlightFixture.Anchor("Holder", Vector3.Zero);
        var copies = templates.Select(t => GameObject.Instantiate(t!, holder.transform)).ToArray();
        // Six seconds at 60 frames a second, which sets the longest life an effect may have: one
        // that lasts longer needs a larger number here.
        f.Frames(60 * 6);
        Assert.All(copies, c => Assert.True(c.IsDestroyed, $"{c.name} is still there"));
        // Counts children as well as copies, so something a copy leaves beside itself under the
        // holder is noticed too.
        Assert.Equal(0, holder.transform.childCount);
    }
}

/*
 * Plays the tutorial from the menu to its end, and compares the recorded counters and steps with
 * fixed sequences. The main loop runs a frame, notes the values, then either follows the current
 * hand or looks for a panel to close. Follow turns a hand into pointer input through Tap or
 * Gestures, while Readers and Note supply and collect the values. A step that stops showing its
 * hand or its close control therefore ends in a wrong sequence or a timeout.
 */
using System.Numerics;
using Cryptwick.App;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Scenes;
using Cryptwick.Shell;
using Cryptwick.Tutorial;

namespace Cryptwick.Tests.Tutorial;

/// <summary>
/// A first-time player's whole tutorial, played through the real pointer events by following the
/// pointing hand: a tap where a tapping hand is, a hold where a pressing hand is, a drag of the
/// hand's card onto its zone, and without a hand the close control of the open panel.
/// </summary>
public sealed class TutorialWalkthroughTests
{
    /// <summary>What the steps write into each counter, in order, starting from the scene's own values.</summary>
    private static readonly Dictionary<string, string[]> Expected = new()
    {
        [SceneObjects.CoinsText] = new[] { "0", "1", "2" }.Concat(Enumerable.Range(3, 80).Select(c => c.ToString()))
            .Concat(new[] { "83", "63", "64", "44", "43", "18", "19", "20", "0" }).ToArray(),
        [SceneObjects.GemsText] = new[] { "98", "99", "100", "101", "1", "11" },
        [SceneObjects.RedTPText] = new[] { "0", "1", "0", "1", "0" },
        [SceneObjects.GreenTPText] = new[] { "0", "1", "0" },
        [SceneObjects.BlueTPText] = new[] { "0", "1", "0" },
        [SceneObjects.YellowTPText] = new[] { "0", "1", "0" },
        ["life"] = new[] { "3/8", "2/8", "3/8", "2/8", "3/8", "2/8" },
        ["life fill"] = new[] { "0.3", "0.1", "0.3", "0.1", "0.4", "0.1" },
        ["attack"] = new[] { "2", "3", "2" },
        ["defence"] = new[] { "2", "0", "1" },
        ["boss life"] = new[] { "4/4", "2/4", "0/4" },
        ["boss life fill"] = new[] { "1", "0.5", "0" },
        ["boss attack"] = new[] { "3", "2" },
        ["boss defence"] = new[] { "1", "0" },
    };

    /// <summary>
    /// The order matters when several controls can be clicked at once, because the loop taps the
    /// first one that can.
    /// </summary>
    private static readonly string[] PanelCloses = { "Close Level Panel", "Close Health Info", "Card Level Up", "Close Tutor Box" };

    [Fact]
    public void Following_the_hand_plays_every_step_writes_every_counter_value_in_order_and_returns_to_the_hero_selection()
    {
        var ctx = new EngineContext(seed: 3);
        ctx.MakeCurrent();
        GameScenes.RegisterAll(ctx.Scenes);
        SavedDataCatalog.WriteMissingDefaults();
        ctx.Scenes.LoadSceneNow(GameScenes.Menu);
        ctx.RunFrames(12, draw: true);
        // Drawn frames come first, and ClickPoint then supplies a point on the button, so the game
        // is entered through a real tap and not a direct scene load.
        Tap(ctx, Clicks.ClickPoint(ctx, GameObject.Find("Play")!)!.Value);
        RunUntil(ctx, () => ctx.Scenes.Active?.name == GameScenes.Tutorial, 600);
        ctx.RunFrames(2, draw: true);
        Assert.Equal(0, SavedKeys.Tutorial.Get());

        var seen = new Dictionary<string, List<string>>();
        var readers = Readers();
        var manager = GameObject.Find(Tutorial_Manager.ObjectName)!.GetComponent<Tutorial_Manager>()!;
        var steps = new List<int>();
        // handSince is the hand whose frames are being counted, lastHand the one already acted on.
        // Keeping them apart stops a hand that stays on screen from being followed twice.
        GameObject? lastHand = null, handSince = null;
        var handFrames = 0;
        var panelFrames = 0;
        // The limit is 14,400 frames, or 240 s at 60 frames a second. Frames run inside Follow are
        // not counted here, and the counters are not noted during them.
        for (var frame = 0; frame < 60 * 240 && ctx.Scenes.Active?.name == GameScenes.Tutorial; frame++)
        {
            ctx.RunFrames(1);
            // The frame just run may have changed the scene, and the readers and the manager
            // belong to the tutorial.
            if (ctx.Scenes.Active?.name != GameScenes.Tutorial) break;
            foreach (var (key, read) in readers) Note(seen, key, read());
            if (steps.Count == 0 || steps[^1] != manager.tutSteps) steps.Add(manager.tutSteps);
            var hand = manager.CurrentHand;
            if (hand != null)
            {
                panelFrames = 0;
                // A new hand starts its count again, so each one gets its own 20 frames before it
                // is followed.
                if (hand.gameObject != handSince) { handSince = hand.gameObject; handFrames = 0; }
                // give the cue a moment to settle, as a player reads before acting
                if (++handFrames == 20 && hand.gameObject != lastHand)
                {
                    lastHand = hand.gameObject;
                    Follow(ctx, hand);
                }
                continue;
            }
            // Clearing this makes the next hand start from zero frames, whichever object it is.
            handSince = null;
            // without a hand, look for an open panel's close control now and then (a player reads the panel first)
            if (frame % 15 != 0) continue;
            var close = PanelCloses.Select(GameObject.Find).FirstOrDefault(o => o != null && Clicks.CanClick(ctx, o));
            if (close == null) { panelFrames = 0; continue; }
            // The tap comes at the second check in a row that finds a control, about 15 frames
            // after the first. Further checks raise the count past 2 and do not tap again; it
            // starts over when a hand appears or no control can be clicked.
            if (++panelFrames == 2) Tap(ctx, Clicks.ClickPoint(ctx, close)!.Value);
        }
        RunUntil(ctx, () => ctx.Scenes.Active?.name == GameScenes.Menu, 600);
        ctx.RunFrames(10, draw: true);

        // The whole sequence must match, so a skipped, extra or swapped value fails. For the
        // coins, Range(3, 80) supplies 3 to 82, which means that each single coin has to be seen
        // on its way up to 83.
        foreach (var (counter, values) in Expected)
            Assert.True(seen.TryGetValue(counter, out var got) && values.SequenceEqual(got),
                $"{counter}: expected {string.Join(",", values)} but saw {string.Join(",", got ?? new List<string>())}");
        // The step goes from 10 back to 9 and then on to 12, so 11 is never seen at the end of a
        // frame. Changing how these steps advance means changing this list.
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 9, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 31, 32 }, steps);
        Assert.Equal(0, Log.ErrorCount);
        Assert.Equal(GameScenes.Menu, ctx.Scenes.Active?.name);
        var menu = GameObject.FindObjectOfType<Menu_Manager>()!;
        Assert.True(menu.selectHeroMenu!.activeInHierarchy, "the hero selection is open");
        // The tutorial ends with "yes" here, and the menu sets it to "no" on opening the hero
        // selection.
        Assert.Equal("no", SavedKeys.TutorialDone.Get());
        Assert.Equal(0, SavedKeys.Tutorial.Get());
    }

    /// <summary>Acts on what the hand shows: a tap, a hold of 0.8 s, or a drag of its card onto its zone.</summary>
    private static void Follow(EngineContext ctx, Tutorhand hand)
    {
        var at = Camera.WorldToCanvas(hand.transform.position);
        switch (hand.motion)
        {
            case Tutorhand.Tap:
                Tap(ctx, at);
                break;
            case Tutorhand.LongPress:
                ctx.Input.InjectPointer(at, false);
                ctx.Input.InjectPointer(at, true);
                // 48 frames at 60 a second are 0.8 s, comfortably longer than the 0.6 s a long
                // press needs.
                ctx.RunFrames(48, draw: true);
                Gestures.Release(ctx, at);
                break;
            case Tutorhand.Move:
                // The drag starts at the card and not at the hand, whose own position may differ
                // from it while it points the way.
                var from = Camera.WorldToCanvas(hand.target!.transform.position);
                var to = Camera.WorldToCanvas(hand.zone!.transform.position);
                ctx.Input.InjectPointer(from, false);
                ctx.Input.InjectPointer(from, true);
                Gestures.Move(ctx, from, to, Gestures.DragFrames);
                Gestures.Release(ctx, to);
                break;
            default:
                // A hand with an unknown motion stops the test at once instead of leaving it to
                // run into the frame limit.
                throw new InvalidOperationException("a hand with no motion");
        }
    }

    private static void Tap(EngineContext ctx, Vector2 at)
    {
        ctx.Input.InjectPointer(at, false);
        ctx.Input.InjectPointer(at, true);
        // The release is injected at the same place as the press, which makes it a click;
        // afterwards the injected pointer is given up.
        ctx.Input.InjectPointer(at, false);
        ctx.Input.ReleaseInjectedPointer();
    }

    private static void RunUntil(EngineContext ctx, Func<bool> done, int frames)
    {
        // The condition is checked before each frame, so nothing runs if it already holds, and
        // once more after the last frame.
        for (var i = 0; i < frames && !done(); i++) ctx.RunFrames(1, draw: true);
        Assert.True(done(), "timed out");
    }

    /// <summary>
    /// Keeps changes, not samples: readings of 3/8, 3/8, 2/8, 3/8 are stored as 3/8, 2/8, 3/8. A
    /// null reading is skipped and creates no entry, so a counter that was never readable fails the
    /// final comparison.
    /// </summary>
    private static void Note(Dictionary<string, List<string>> seen, string key, string? value)
    {
        if (value == null) return;
        if (!seen.TryGetValue(key, out var list)) seen[key] = list = new List<string>();
        if (list.Count == 0 || list[^1] != value) list.Add(value);
    }

    /// <summary>How to read each counter: its text, or the fill of its bar.</summary>
    private static (string key, Func<string?> read)[] Readers()
    {
        // The component is looked up once and its text is read anew on each call; a missing
        // component gives null.
        Func<string?> TextOf(Text? t) => () => t?.text;
        Func<string?> FillOf(string name)
        {
            var image = GameObject.Find(name)!.GetComponent<Image>()!;
            // At most three decimals in the invariant culture, so half a bar reads "0.5" and a
            // full one "1" whatever the machine's language.
            return () => image.fillAmount.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture);
        }
        Text? ChildText(string name) => GameObject.Find(name)?.transform.Find("Text")?.GetComponent<Text>();
        var list = new List<(string, Func<string?>)>();
        foreach (var counter in new[] { SceneObjects.CoinsText, SceneObjects.GemsText, SceneObjects.RedTPText, SceneObjects.GreenTPText, SceneObjects.BlueTPText, SceneObjects.YellowTPText })
            list.Add((counter, TextOf(GameObject.Find(counter)!.GetComponent<Text>())));
        list.Add(("life", TextOf(ChildText(SceneObjects.Life))));
        list.Add(("life fill", FillOf(SceneObjects.Life)));
        // The attack text sits one level deeper than the others, under the player icon's "Attack"
        // child, so ChildText cannot reach it.
        list.Add(("attack", TextOf(GameObject.Find(SceneObjects.PlayerIco)!.transform.Find("Attack")!.Find("Text")!.GetComponent<Text>())));
        list.Add(("defence", TextOf(ChildText(SceneObjects.Deffense))));
        list.Add(("boss life", TextOf(ChildText(SceneObjects.BossLife))));
        list.Add(("boss life fill", FillOf(SceneObjects.BossLife)));
        list.Add(("boss attack", TextOf(ChildText(SceneObjects.AttackBoss))));
        list.Add(("boss defence", TextOf(ChildText(SceneObjects.DeffenseBoss))));
        return list.ToArray();
    }
}

/*
 * Builds one canvas scene of buttons that are covered, uncovered, off the canvas or switched off,
 * and checks the dump's "clickable" flag against real input. Board lays the scene out, one drawn
 * frame gives the dump a picture to answer from, and ClickLands then injects a pointer press at an
 * object's centre to see whether its listener fires. The second test asks Clicks.CanClick
 * directly, before and after the blocker grows.
 */
using System.Text.Json;
using Cryptwick.App;
using Cryptwick.Engine;
using Cryptwick.Engine.UI;
using Cryptwick.Tests.Engine;
using Cryptwick.Tests.Engine.UI;

namespace Cryptwick.Tests.App;

/// <summary>"clickable" in the scene dump is exactly whether a click reaches the object.</summary>
public sealed class ClicksTests
{
    private static readonly string[] Names = ["Free", "Under Panel", "Under Blocker", "Off Canvas", "Parent", "Child", "Switched Off"];

    /// <summary>
    /// Two kinds of cover are set up: Panel is created after Under Panel on the same canvas, while
    /// Blocking Button sits on a canvas of order 20000 against the UI's 10. Child lies at the
    /// middle of Parent, so a click at Parent's centre meets Child, which is why Parent is expected
    /// to be false.
    /// </summary>
    private static EngineFixture Board()
    {
        return EngineFixture.Playing(() =>
        {
            var ui = Canvas.Create("UI", 10);
            Ui.ButtonBox(ui.transform, "Free", -200, 400);
            Ui.ButtonBox(ui.transform, "Under Panel", 0, 400);
            Ui.Box(ui.transform, "Panel", 0, 400, 300, 200).raycastTarget = true;
            Ui.ButtonBox(ui.transform, "Under Blocker", 0, 0);
            Ui.ButtonBox(ui.transform, "Off Canvas", 420, -200);
            var parent = Ui.ButtonBox(ui.transform, "Parent", -200, -400, 200, 100);
            Ui.ButtonBox(parent.transform, "Child", 0, 0, 120, 60);
            Ui.ButtonBox(ui.transform, "Switched Off", 200, 400).interactable = false;
            var blocker = Canvas.Create("Blocker", 20000);
            Ui.Box(blocker.transform, "Blocking Button", 0, 0, 200, 200).raycastTarget = true;
        });
    }

    private static bool ClickLands(EngineContext ctx, GameObject o)
    {
        var hit = false;
        o.GetComponent<Button>()!.onClick.AddListener(() => hit = true);
        var at = ctx.Events.CanvasCenterOf(o)!.Value;
        // The pointer first arrives unpressed, so the next injection is a change from up to down,
        // and the third completes the click.
        ctx.Input.InjectPointer(at, false);
        ctx.Input.InjectPointer(at, true);
        ctx.Input.InjectPointer(at, false);
        ctx.Input.ReleaseInjectedPointer();
        // The result is read after these frames, since the injected pointer states take effect as
        // frames run.
        ctx.RunFrames(4, draw: true);
        return hit;
    }

    [Fact]
    public void Clickable_in_the_dump_is_what_a_click_reaches()
    {
        var f = Board();
        f.Ctx.RunFrames(1, draw: true);
        using var dump = JsonDocument.Parse(SceneDump.ToJson(f.Ctx));
        var clickable = dump.RootElement.GetProperty("objects").EnumerateArray()
            .Where(o => Names.Contains(o.GetProperty("name").GetString()))
            .ToDictionary(o => o.GetProperty("name").GetString()!, o => o.GetProperty("clickable").GetBoolean());
        Assert.Equal(new Dictionary<string, bool>
        {
            ["Free"] = true, ["Under Panel"] = false, ["Under Blocker"] = false, ["Off Canvas"] = false,
            ["Parent"] = false, ["Child"] = true, ["Switched Off"] = false,
        }, clickable);

        // on the canvas, a real press and release agrees with every answer
        foreach (var name in Names.Where(n => n != "Off Canvas"))
            Assert.True(clickable[name] == ClickLands(f.Ctx, GameObject.Find(name)!), name);
    }

    [Fact]
    public void A_blocker_switched_on_after_the_last_drawing_counts_from_the_next_drawing_as_for_the_pointer()
    {
        var f = Board();
        f.Ctx.RunFrames(1, draw: true);
        var free = GameObject.Find("Free")!;
        Assert.True(Clicks.CanClick(f.Ctx, free));
        // At 200 by 200 around the centre the blocker reaches 100 units each way and misses Free
        // at (-200, 400). At 720 by 1280 it reaches 360 and 640, so it covers Free.
        GameObject.Find("Blocking Button")!.GetComponent<RectTransform>()!.sizeDelta = new System.Numerics.Vector2(720, 1280);
        f.Ctx.RunFrames(1, draw: true);
        Assert.False(Clicks.CanClick(f.Ctx, free));
        Assert.False(ClickLands(f.Ctx, free));
    }
}

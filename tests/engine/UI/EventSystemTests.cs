/*
 * Moves a pointer over small scenes and checks what it hits and which events follow. Positions
 * mostly go through At, which turns centre-origin, y-up canvas pixels into the top-left, y-down
 * points the event system takes, so At(0, 0) is (360, 640). Click tests use the fixture's Click;
 * hover and drag tests feed Pointer one position and button state at a time, and the change
 * between calls makes the event. The order of events is then read from a PointerProbe or a list of
 * calls.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using static Cryptwick.Tests.Engine.UI.Ui;

namespace Cryptwick.Tests.Engine.UI;

public sealed class EventSystemTests
{
    [Fact]
    public void Raycasts_find_what_catches_the_pointer_topmost_first()
    {
        var f = EngineFixture.Playing();
        var high = Canvas.Create("High", sortingOrder: 5);
        var low = Canvas.Create("Low", sortingOrder: 0);
        Box(low.transform, "Back", 0, 0, 300, 300);
        Box(low.transform, "Front", 0, 0, 100, 100);
        Box(low.transform, "Raised", 0, 300, 100, 100);
        Box(high.transform, "Top", 0, 0, 50, 50);
        // This box and the three 400-pixel elements after it lie on the higher canvas and cover
        // the first two points tested, so any of them that caught the pointer would show up ahead
        // of "Front" and "Back".
        Box(high.transform, "Ghost", 0, 0, 400, 400).raycastTarget = false;
        var label = GameObject.Child(high.transform, "Label");
        label.AddComponent<RectTransform>().sizeDelta = new(400, 400);
        label.AddComponent<Text>().text = "words do not catch the pointer";
        Box(high.transform, "Disabled", 0, 0, 400, 400).enabled = false;
        Box(high.transform, "Hidden", 0, 0, 400, 400).gameObject.SetActive(false);
        var events = f.Ctx.Events;

        Assert.Equal(new[] { "Top", "Front", "Back" }, Names(events.RaycastAll(At(0, 0))));
        // "Front" reaches 50 pixels from the centre and "Back" 150, so 100 hits just the latter
        // and 200 misses both.
        Assert.Equal(new[] { "Back" }, Names(events.RaycastAll(At(100, 0))));
        Assert.Empty(events.RaycastAll(At(200, 0)));
        // "Raised" sits 300 above the centre, which is 640 - 300 = 340 with y down. The mirrored
        // point, 940, must be empty; it would hit if the y axis were not flipped.
        Assert.Equal(new[] { "Raised" }, Names(events.RaycastAll(new(360, 340))));
        Assert.Empty(events.RaycastAll(new(360, 940)));

        // the canvas with the higher order draws later, so on top
        var drawn = f.Ctx.Renderer.BuildDrawList().Select(i => i.Graphic!.name).ToList();
        Assert.True(drawn.IndexOf("Back") < drawn.IndexOf("Top"));

        // Order -1 puts this canvas below the other one's 0, so "Top" moves from first to last
        // without a frame being run.
        high.sortingOrder = -1;
        Assert.Equal(new[] { "Front", "Back", "Top" }, Names(events.RaycastAll(At(0, 0))));
    }

    [Fact]
    public void Targets_taken_from_the_last_frame_pass_over_elements_destroyed_since()
    {
        var f = EngineFixture.Playing();
        var canvas = Canvas.Create("Canvas");
        var button = ButtonBox(canvas.transform, "Button", 0, 0);
        var badge = Box(button.transform, "Badge", 0, 100, 40, 40);
        // The frame records a draw list that still holds the badge, which is what makes its later
        // destruction a case to test.
        f.Frames(1);
        // as at the end of a frame, after its draw list was taken
        GameObject.Destroy(badge.gameObject);

        var targets = f.Ctx.Events.Targets();
        Assert.Equal(At(0, 0), targets.TapPointOf(button.gameObject));
        Assert.Null(targets.CanvasCenterOf(badge.gameObject));
    }

    /// <summary>
    /// The text is both the case's label and the key the test branches on, and the bool says
    /// whether a click is expected. A text that matches no branch gets a plain press and release on
    /// an unchanged button.
    /// </summary>
    public static TheoryData<string, bool> ClickCases => new()
    {
        { "press and release over it", true },
        { "release elsewhere", false },
        { "press elsewhere, release over it", false },
        { "not interactable", false },
        { "button disabled", false },
        { "in a group that refuses input", false },
        { "in a group that lets the pointer through", false },
        { "under a full-screen blocking image", false },
        { "under an image that does not catch the pointer", true },
        { "blocker switched off", true },
    };

    [Theory]
    [MemberData(nameof(ClickCases))]
    public void A_button_is_clicked_by_a_press_and_release_over_it(string situation, bool clicked)
    {
        var f = EngineFixture.Playing();
        var canvas = Canvas.Create("Canvas");
        var button = ButtonBox(canvas.transform, "Button", 0, 0);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        var over = At(0, 0);
        var elsewhere = At(0, -300);
        switch (situation)
        {
            case "not interactable": button.interactable = false; break;
            case "button disabled": button.enabled = false; break;
            case "in a group that refuses input": canvas.gameObject.AddComponent<CanvasGroup>().interactable = false; break;
            case "in a group that lets the pointer through": canvas.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false; break;
            case "under a full-screen blocking image":
            case "under an image that does not catch the pointer":
            case "blocker switched off":
                // 720 x 1280 covers the whole canvas, and order 10 puts it over the button. The
                // three cases share this blocker: left as it is it takes the click, while either
                // change below lets the click through.
                var blocker = Box(Canvas.Create("Overlay", sortingOrder: 10).transform, "Blocker", 0, 0, 720, 1280);
                blocker.raycastTarget = situation != "under an image that does not catch the pointer";
                blocker.gameObject.SetActive(situation != "blocker switched off");
                break;
        }

        // With two points Click presses at the first and releases at the second; with one it does
        // both there.
        if (situation == "release elsewhere") f.Click(over, elsewhere);
        else if (situation.StartsWith("press elsewhere")) f.Click(elsewhere, over);
        else f.Click(over);

        Assert.Equal(clicked ? 1 : 0, clicks);
        // A button that is not interactable is still the topmost hit: it swallows the press
        // instead of letting it through to what lies behind.
        if (situation == "not interactable") Assert.Same(button.gameObject, f.Ctx.Events.RaycastTop(over));
    }

    [Fact]
    public void Click_listeners_run_persistent_first_then_runtime_each_in_the_order_added()
    {
        var f = EngineFixture.Playing();
        var button = ButtonBox(Canvas.Create("Canvas").transform, "Button", 0, 0);
        var calls = new List<string>();
        // The two kinds are added alternately, so plain order of adding would give a different
        // list from the one expected.
        button.onClick.AddListener(() => calls.Add("runtime 1"));
        button.onClick.AddPersistentListener(button, _ => calls.Add("persistent 1"));
        button.onClick.AddListener(() => calls.Add("runtime 2"));
        button.onClick.AddPersistentListener(button, _ => calls.Add("persistent 2"));

        f.Click(At(0, 0));

        Assert.Equal(new[] { "persistent 1", "persistent 2", "runtime 1", "runtime 2" }, calls);
    }

    [Fact]
    public void Pointer_events_reach_the_nearest_handler_up_from_the_element_hit()
    {
        var f = EngineFixture.Playing();
        var canvas = Canvas.Create("Canvas");
        var card = GameObject.Child(canvas.transform, "Card");
        var probe = card.AddComponent<PointerProbe>();
        // The probe sits on the card while the graphic that gets hit is this child, so events must
        // climb one level to be recorded.
        Box(card.transform, "Face", 0, 0, 100, 100);

        f.Pointer(At(0, 0), held: false);
        f.Pointer(At(0, 0), held: true);
        f.Pointer(At(2, 2), held: false);
        f.Pointer(At(0, -300), held: false);
        // A second move outside shows that "exit" is sent on leaving and not repeated while the
        // pointer stays away.
        f.Pointer(At(0, -310), held: false);

        Assert.Equal(new[] { "enter", "down", "up", "exit" }, probe.Events);
        // The press is credited to the object that handled it, the card, and not to the face that
        // was hit.
        Assert.Same(card, probe.PressedOnUp);
    }

    [Fact]
    public void A_drag_begins_once_the_pointer_moves_beyond_the_threshold()
    {
        var f = EngineFixture.Playing();
        var face = Box(Canvas.Create("Canvas").transform, "Handle", 0, 0, 100, 100);
        var probe = face.gameObject.AddComponent<PointerProbe>();

        f.Pointer(At(0, 0), held: true);
        f.Pointer(At(5, 0), held: true);
        Assert.DoesNotContain("begin drag", probe.Events);
        // This one move passes the threshold and yields both "begin drag" and the first "drag".
        // Its delta is taken from the previous position, 30 - 5 = 25, so the 5 pixels moved before
        // the drag began are not made up; the next delta is 40 - 30 = 10.
        f.Pointer(At(30, 0), held: true);
        f.Pointer(At(40, 0), held: true);
        f.Pointer(At(40, 0), held: false);

        Assert.Equal(new[] { "enter", "down", "begin drag", "drag", "drag", "up", "end drag" }, probe.Events);
        Assert.Equal(new[] { 25f, 10f }, probe.DragDeltasX);
    }

    [Fact]
    public void A_rect_mask_clips_the_hit_test_of_what_lies_below_it()
    {
        var f = EngineFixture.Playing();
        var canvas = Canvas.Create("Canvas");
        var view = GameObject.Child(canvas.transform, "View");
        view.AddComponent<RectTransform>().sizeDelta = new(200, 200);
        var mask = view.AddComponent<RectMask2D>();
        Box(view.transform, "Content", 0, 0, 600, 600);
        var events = f.Ctx.Events;

        // The view reaches 100 pixels from the centre and the content 300, so (90, 90) passes the
        // mask while 150 on either axis is cut off, though the content extends there.
        Assert.Equal(new[] { "Content" }, Names(events.RaycastAll(At(90, 90))));
        Assert.Empty(events.RaycastAll(At(150, 0)));
        Assert.Empty(events.RaycastAll(At(0, -150)));

        mask.enabled = false;
        Assert.Equal(new[] { "Content" }, Names(events.RaycastAll(At(150, 0))));
    }
}

/*
 * Drags, flings and taps a vertical list to check that it follows the pointer, stops at its ends
 * and does not mistake a drag for a click. The content's position can range over (1000 - 400) / 2
 * = 300 pixels either way: -300 shows the top (normalized 0) and 300 the bottom (normalized 1).
 */
using Cryptwick.Engine;
using Cryptwick.Engine.UI;
using static Cryptwick.Tests.Engine.UI.Ui;

namespace Cryptwick.Tests.Engine.UI;

public sealed class ScrollRectTests
{
    /// <summary>A 400 x 400 view on a 400 x 1000 list, shown from its top; a button sits near the list's top.</summary>
    private static (EngineFixture f, ScrollRect scroll, Button button) ScrollView()
    {
        var f = EngineFixture.Playing();
        // The view's own image gives the pointer something to hit where the content has no
        // graphic, as when a drag starts at the centre.
        var view = Box(Canvas.Create("Canvas").transform, "View", 0, 0, 400, 400).gameObject;
        view.AddComponent<RectMask2D>();
        var scroll = view.AddComponent<ScrollRect>();
        var content = GameObject.Child(view.transform, "Content").AddComponent<RectTransform>();
        content.sizeDelta = new(400, 1000);
        scroll.content = content;
        scroll.verticalNormalizedPosition = 0;
        // With the content at -300 the button appears at 450 - 300 = 150, the height the tests
        // press at.
        var button = ButtonBox(content.transform, "Button", 0, 450);
        return (f, scroll, button);
    }

    [Fact]
    public void Dragging_moves_the_content_with_the_pointer_and_a_drag_is_no_click()
    {
        var (f, scroll, button) = ScrollView();
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        Assert.Equal(-300f, scroll.content!.anchoredPosition.Y);

        f.Pointer(At(0, 150), held: true);
        f.Pointer(At(0, 155), held: true);
        f.Pointer(At(30, 200), held: true);
        f.Pointer(At(60, 260), held: true);
        // The first 5 pixels stay under the drag threshold and are not made up, so the content
        // moves by 45 and 60 alone. The sideways movement is ignored.
        Assert.Equal(-300f + 45f + 60f, scroll.content.anchoredPosition.Y, 3);
        Assert.Equal(0f, scroll.content.anchoredPosition.X);

        f.Pointer(At(60, 260), held: false);
        Assert.Equal(0, clicks);

        // back at the top once the list has come to rest, a tap without moving is a click
        f.Frames(300);
        scroll.verticalNormalizedPosition = 0;
        // the pointer finds what the last frame showed: the jump back is seen first
        f.Frames(1);
        f.Click(At(0, 150));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_content_stays_within_its_bounds_however_far_it_is_dragged_or_flung()
    {
        var (f, scroll, _) = ScrollView();

        f.Pointer(At(0, 0), held: true);
        // The pointer travels 1200 pixels, twice the 600 the content can move, so the end stop has
        // to hold.
        for (var y = 20; y <= 1200; y += 20) f.Pointer(At(0, y), held: true);
        Assert.Equal(300f, scroll.content!.anchoredPosition.Y, 3);
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);

        for (var y = 1180; y >= -1200; y -= 40) f.Pointer(At(0, y), held: true);
        f.Pointer(At(0, -1200), held: false);
        // The minimum is taken over every frame after the release, because an overshoot that
        // sprang back would not show in the final position.
        var lowest = float.MaxValue;
        for (var i = 0; i < 300; i++)
        {
            f.Frames(1);
            lowest = Math.Min(lowest, scroll.content.anchoredPosition.Y);
        }
        Assert.Equal(-300f, lowest, 3);
        Assert.Equal(-300f, scroll.content.anchoredPosition.Y, 3);
        Assert.Equal(0f, scroll.velocity.Length());
    }
}

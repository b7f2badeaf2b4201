/*
 * Tests card dragging and the long press with injected pointer events on the loaded tutorial
 * scene. The gate tests set tutSteps, drag cards through the fixture and compare positions and
 * steps before and after. The focus test swaps in FocusPlatform, whose focus can be switched off
 * in the middle of a drag, and the potion test uses Hold to press for a chosen time.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Headless;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;
using Cryptwick.Tutorial;

namespace Cryptwick.Tests.Tutorial;

/// <summary>The step gate of the card drag, the long press and the drag cut short by a lost focus.</summary>
public sealed class TutorialInputTests
{
    /// <summary>Armed steps, with the card and zone each accepts.</summary>
    public static TheoryData<int, string, string> GateRows()
    {
        // Reads the gate's own table, so a step added there becomes a test case without a change
        // here; a new kind of outcome still needs a branch in the switch below.
        var d = new TheoryData<int, string, string>();
        foreach (var r in TutorStepGate.Rows) d.Add(r.Step, r.Card, r.Zone);
        return d;
    }

    /// <summary>The armed card onto its zone reaches the step; any other card or zone, or the right drop at a wrong step, puts the card back.</summary>
    [Theory]
    [MemberData(nameof(GateRows))]
    public void Each_armed_step_takes_only_its_card_on_its_zone(int step, string card, string zone)
    {
        var f = new TutorialFixture();
        var m = f.Manager;
        // every zone shown, so that a wrong drop lands on a real zone
        foreach (var z in new[] { f.Dragger.playCard, f.Dragger.dropCard, f.Dragger.infoAboutCard, f.Dragger.levelUpCard }) z!.SetActive(true);
        // Base serves as the wrong card unless it is the armed one, and then Attack takes its
        // place. The wrong zone is chosen in the same way, so neither can match the row by
        // accident.
        var other = card == TutorialCards.Base ? TutorialCards.Attack : TutorialCards.Base;
        var wrongZone = zone == TutorStepGate.PlayCard ? TutorStepGate.InfoCard : TutorStepGate.PlayCard;
        var o = GameObject.Find(card)!;
        // a card still waiting out of sight is brought into the hand, on top of what lies there
        o.transform.position = GameObject.Find(SceneObjects.CardPosition(3))!.transform.position;
        // Last among its siblings means drawn on top, so the press lands on this card and not on
        // one sharing the same place.
        o.transform.SetAsLastSibling();
        var home = o.transform.position;

        // Two refused drops come first: the wrong card on the right zone, then the right card on
        // the wrong zone. Neither may move the card for good or change the step.
        m.tutSteps = step;
        f.Drag(other, zone);
        f.Drag(card, wrongZone);
        Assert.Equal(home, o.transform.position);
        Assert.Equal(step, m.tutSteps);
        // The third refusal uses the right card and zone at a step that is not the row's own: step
        // 14 is tried at 3, and step 3 at 2.
        m.tutSteps = step == 3 ? 2 : 3;
        f.Drag(card, zone);
        Assert.Equal(home, o.transform.position);

        m.tutSteps = step;
        f.Drag(card, zone);
        switch (zone)
        {
            case TutorStepGate.InfoCard:
                Assert.True((step == 14 ? m.fireballCardL1info : m.fireballCardL2info)!.activeSelf);
                // Step 14 opens the level 1 panel and moves on to 15; the other information step
                // opens the level 2 panel and ends at 17.
                Assert.Equal(step == 14 ? 15 : 17, m.tutSteps);
                Assert.Equal(home, o.transform.position);
                break;
            case TutorStepGate.LevelUpCard:
                Assert.True(m.cardLevelUpEffect!.activeSelf);
                Assert.Equal(home, o.transform.position);
                break;
            default:
                // the step's sequence has taken the card over
                Assert.NotEqual(home, o.transform.position);
                // Within the frames that Drag runs, step 4 has already become 5, while the other
                // play and drop steps keep their number.
                Assert.Equal(step == 4 ? 5 : step, m.tutSteps);
                break;
        }
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(5), InlineData(9), InlineData(12), InlineData(15), InlineData(19), InlineData(24), InlineData(30), InlineData(32)]
    public void No_card_can_be_picked_up_at_a_step_outside_the_gate(int step)
    {
        var f = new TutorialFixture();
        f.Manager.tutSteps = step;
        var o = GameObject.Find(TutorialCards.Detection)!;
        var at = TutorialFixture.At(o);
        f.Ctx.Input.InjectPointer(at, false);
        f.Ctx.Input.InjectPointer(at, true);
        // The button stays down for three frames, which would be enough to pick the card up if the
        // gate allowed this step.
        f.Ctx.RunFrames(3, draw: true);
        Assert.False(f.Dragger.dragging);
        Assert.Null(f.Dragger.objectToDrag);
    }

    [Fact]
    public void A_drag_cut_short_by_the_window_losing_its_focus_puts_the_card_back()
    {
        var platform = new FocusPlatform();
        var f = new TutorialFixture(platform);
        f.Manager.tutSteps = 3;
        var card = GameObject.Find(TutorialCards.Detection)!;
        var home = card.transform.position;
        // The scale is kept along with the position because both must be back to their old values
        // once the drag is cancelled.
        var scale = card.transform.localScale;
        var from = TutorialFixture.At(card);
        f.Ctx.Input.InjectPointer(from, false);
        f.Ctx.Input.InjectPointer(from, true);
        Cryptwick.App.Gestures.Move(f.Ctx, from, from + new Vector2(0, -300), 6);
        f.Ctx.RunFrames(8, draw: true);
        // Proves that the drag was really running; without this the checks after the lost focus
        // could pass with nothing to cancel.
        Assert.True(f.Dragger.dragging);
        platform.Focused = false;
        f.Ctx.RunFrames(2, draw: true);
        Assert.False(f.Dragger.dragging);
        Assert.Equal(home, card.transform.position);
        Assert.Equal(scale, card.transform.localScale);
        // The card must receive pointer events again, or it could not be picked up a second time.
        Assert.True(card.GetComponent<Image>()!.raycastTarget);
        // A drop zone that cannot be found counts as hidden, the same as an inactive one.
        Assert.False(GameObject.Find("Tutorial Drop Zone")?.activeSelf ?? false);
    }

    [Fact]
    public void A_press_held_for_0_6_s_opens_the_potion_information_only_at_step_24_and_an_early_release_cancels_it()
    {
        var f = new TutorialFixture();
        var m = f.Manager;
        var potion = m.itemStep24!;
        potion.SetActive(true);
        var press = potion.GetComponent<TutorLongPress>()!;
        var info = press.healthInfo!;
        var at = TutorialFixture.At(potion);

        m.tutSteps = 24;
        // Half a second is below the 0.6 s limit, so letting go must cancel the press.
        Hold(f, at, 0.5);
        Assert.False(press.held);
        Assert.False(info.activeSelf);
        Assert.True(potion.GetComponent<Button>()!.interactable || !press.held);

        // At step 23 the press itself completes, but it must neither open the information nor
        // advance the step. This case runs before the last one, which destroys the potion.
        m.tutSteps = 23;
        Hold(f, at, 0.7);
        Assert.True(press.held);
        Assert.False(info.activeSelf);
        Assert.Equal(23, m.tutSteps);

        m.tutSteps = 24;
        Hold(f, at, 0.7);
        Assert.True(info.activeSelf);
        Assert.Equal(25, m.tutSteps);
        Assert.False(potion.Exists());
    }

    /// <summary>
    /// The pointer is placed unpressed before the press and let go at the end, so one call leaves
    /// no button down for the next.
    /// </summary>
    private static void Hold(TutorialFixture f, Vector2 at, double seconds)
    {
        f.Ctx.Input.InjectPointer(at, false);
        f.Ctx.Input.InjectPointer(at, true);
        f.Ctx.Run(seconds, draw: true);
        Cryptwick.App.Gestures.Release(f.Ctx, at);
        f.Ctx.RunFrames(3, draw: true);
    }

    /// <summary>
    /// A headless platform whose focus the test controls. PollInput adds nothing, so the input
    /// comes from the injected events alone, while rendering and audio are passed on to the inner
    /// platform.
    /// </summary>
    private sealed class FocusPlatform : IPlatform
    {
        private readonly HeadlessPlatform _inner = new();
        public bool Focused = true;
        public bool IsHeadless => true;
        public IRenderBackend Renderer => _inner.Renderer;
        public IAudioBackend Audio => _inner.Audio;
        public bool CloseRequested => false;
        public bool IsFocused => Focused;
        public void PollInput(InputSnapshot state) { }
        public void Present(ColorRGBA letterbox) { }
        public bool SaveScreenshot(string path) => false;
        public void Dispose() { }
    }
}

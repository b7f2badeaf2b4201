/*
 * Calls the tutorial manager's handlers directly on a loaded tutorial scene, without playing up to
 * them. Each test sets tutSteps to the step it needs, calls a handler, and checks the boxes,
 * hands, items and step that result. Several tests call the same handler twice or at a wrong step,
 * because repeated clicks must not advance the tutorial or create a second hand.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes;
using Cryptwick.Shell;
using Cryptwick.Tutorial;

namespace Cryptwick.Tests.Tutorial;

/// <summary>The opening, the text boxes, the way out and the handlers that must act only once.</summary>
public sealed class TutorialControllerTests
{
    private static Text BoxText(GameObject box) => box.GetComponentInChildren<Text>(true)!;

    [Fact]
    public void The_opening_switches_the_tutorial_off_and_points_at_the_red_rune_with_the_first_box()
    {
        var f = new TutorialFixture();
        Assert.Equal(0, SavedKeys.Tutorial.Get());
        Assert.Equal(1, f.Manager.tutSteps);
        var hand = f.Manager.CurrentHand!;
        Assert.Equal((Tutorhand.Tap, Cryptwick.Board.TilePowers.Red), (hand.motion, hand.target!.name));
        Assert.True(f.Manager.tutbox01!.activeSelf);
        Assert.Equal(I18n.Fields["tutotext001"], BoxText(f.Manager.tutbox01).text);
        // the scene dump tells a script what the hand shows
        var dump = System.Text.Json.JsonDocument.Parse(Cryptwick.App.SceneDump.ToJson(f.Ctx));
        // Every dumped object needs a "hand" property, and just one may hold an object there;
        // Single fails on none or on two.
        var shown = dump.RootElement.GetProperty("objects").EnumerateArray()
            .Single(o => o.GetProperty("hand").ValueKind == System.Text.Json.JsonValueKind.Object).GetProperty("hand");
        Assert.Equal(("tap", "TP Red"), (shown.GetProperty("motion").GetString(), shown.GetProperty("target").GetString()));
    }

    /// <summary>While the first step waits, closing any box opens box 2 again; afterwards closing only closes.</summary>
    [Fact]
    public void The_second_box_follows_every_close_at_step_1_and_only_then()
    {
        var f = new TutorialFixture();
        var m = f.Manager;
        m.OffTutorWindow();
        Assert.False(m.tutbox01!.activeSelf);
        Assert.True(m.tutbox02!.activeSelf);
        m.OffTutorWindow();
        Assert.True(m.tutbox02.activeSelf);
        Assert.Equal(I18n.Fields["tutotext002"], BoxText(m.tutbox02).text);
        // Moving past step 1 is what stops box 2 from coming back when a box is closed.
        m.tutSteps = 2;
        m.OffTutorWindow();
        Assert.False(m.tutbox02.activeSelf);
    }

    [Fact]
    public void A_box_fades_in_with_the_colour_of_the_first_box_and_overlapping_fades_both_end_opaque()
    {
        var f = new TutorialFixture();
        var m = f.Manager;
        var model = BoxText(m.tutbox01!).color;
        // White text in box 4 makes the later colour check meaningful: the colour of box 1 can
        // then come only from the fade itself.
        m.tutbox04!.GetComponentInChildren<Text>(true)!.color = Cryptwick.Engine.Mathematics.Color.white;
        m.tutbox02!.SetActive(true);
        m.tutbox04.SetActive(true);
        m.StartCoroutine(m.NewTutorText("two", m.tutbox02));
        // The four frames let the first fade get under way but not finish, so the second one
        // starts while it is still running.
        f.Ctx.RunFrames(4);
        m.StartCoroutine(m.NewTutorText("four", m.tutbox04));
        // Read without running a frame, so the coroutine must set the colour and the low alpha in
        // its first stretch, before it first waits.
        var early = BoxText(m.tutbox04).color;
        Assert.Equal((model.r, model.g, model.b), (early.r, early.g, early.b));
        Assert.True(early.a < 0.1f);
        Assert.True(BoxText(m.tutbox02).color.a is > 0f and < 1f);
        f.Ctx.Run(1.0);
        Assert.Equal(1f, BoxText(m.tutbox02).color.a, 3);
        Assert.Equal(1f, BoxText(m.tutbox04).color.a, 3);
        Assert.Equal("four", BoxText(m.tutbox04).text);
    }

    [Fact]
    public void Escape_pressed_twice_or_after_the_last_step_starts_one_scene_change()
    {
        var f = new TutorialFixture();
        var loader = GameObject.Find(scene_loader.ObjectName)!.GetComponent<scene_loader>()!;
        var loads = 0;
        // Counts each load that gets past the loader's own checks and still starts the real one,
        // so the scene change runs as usual.
        loader.BeginLoad = name => { loads++; return Cryptwick.Engine.Scenes.SceneManager.LoadSceneAsync(name); };
        // The last step marks the tutorial as done and begins the way out, so the two Escape
        // presses below arrive while a change is already pending.
        f.Manager.TutStep32(f.Manager.openedDoor!);
        Assert.Equal("yes", SavedKeys.TutorialDone.Get());
        for (var i = 0; i < 2; i++)
        {
            f.Ctx.Input.Inject(s => { s.KeysHeld.Add(Key.Escape); s.KeysPressed.Add(Key.Escape); });
            f.Ctx.Input.Inject(s => s.KeysHeld.Remove(Key.Escape));
            f.Ctx.RunFrames(4);
        }
        f.Ctx.Run(3.5);
        // A direct request after the wait must be ignored too, which keeps the count at 1.
        loader.LoadScene(GameScenes.Menu);
        f.Ctx.Run(1);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void The_level_up_close_acts_once_and_the_health_close_only_at_step_25()
    {
        var f = new TutorialFixture();
        var m = f.Manager;
        m.tutSteps = 16;
        // Closing before TutStep16 has run must leave the step at 16; after it, the same call
        // moves on to 17.
        m.TutStep16a();
        Assert.Equal(16, m.tutSteps);
        m.TutStep16();
        m.TutStep16a();
        Assert.Equal(17, m.tutSteps);
        var hand = m.CurrentHand;
        // Putting the step back shows that the guard does not rest on the step number alone: the
        // second close still adds no hand.
        m.tutSteps = 16;
        m.TutStep16a();
        Assert.Single(GameObject.FindGameObjectsWithTag(Tags.TutorHand));
        Assert.Same(hand, m.CurrentHand);

        m.tutSteps = 12;
        m.TutStep25();
        Assert.False(m.itemStep26!.activeSelf);
        m.tutSteps = 25;
        m.TutStep25();
        Assert.True(m.itemStep26.activeSelf);
        var cue = m.CurrentHand;
        // The handler has already acted, so the hand must be the same object and not a new one.
        m.TutStep25();
        Assert.Same(cue, m.CurrentHand);
    }

    [Fact]
    public void Opening_the_door_leaves_the_key_that_is_gone_alone()
    {
        var f = new TutorialFixture();
        var m = f.Manager;
        var key = m.itemStep07!;
        key.SetActive(true);
        m.TutStep31(key);
        // Gives the engine time to remove the key, so that any later use of the destroyed object
        // would show up as a logged error.
        f.Ctx.RunFrames(2);
        Assert.False(key.Exists());
        Assert.True(m.openedDoor!.activeSelf);
        Assert.True(m.openedDoor.GetComponent<Button>()!.interactable);
        Assert.Equal(32, m.tutSteps);
        Assert.Equal(0, f.Ctx.Log.ErrorCount);
    }
}

/*
 * Checks the menu's graveyard: which graves the death count puts in the ten slots, what a tap on a
 * grave yields, and how the teeth counter returns and fades. A test stores its values through the
 * MenuFixture callback, and the menu built from them lays the graves. Some tests call GraveBonus
 * directly to get many tries, while TapAndWait sends real pointer input so that the button's own
 * state counts. ShowGraves lays fresh, pressable graves again, which is how the tests start
 * another visit.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Meta.Graveyard;

public sealed class GraveyardTests
{
    private static Graveyard_Manager_Script Yard => GameObject.Find("Graveyard")!.GetComponent<Graveyard_Manager_Script>()!;

    /// <summary>The grave each slot holds, left to right: 0 none, 1 "Grave 01", 2 "Grave 02", 3 "Grave 03".</summary>
    private static string Slots()
    {
        // Index 7 of a name such as "Grave 02" is its last digit. A slot with more than one grave
        // gives '?', so old graves that were not cleared away would fail the comparison.
        var yard = Yard;
        return string.Concat(yard.gravesField.Select(slot => slot!.transform.childCount switch
        {
            0 => '0',
            1 => slot.transform.GetChild(0).gameObject.name[7],
            _ => '?',
        }));
    }

    /// <summary>
    /// Turns world units into canvas pixels: 100 pixels to the unit, the world origin at (360,
    /// 640), and y turned over because canvas y grows downwards. World (1, 2) becomes (460, 440).
    /// </summary>
    private static Vector2 CanvasPointOf(GameObject o) => new(360 + o.transform.position.X * 100, 640 - o.transform.position.Y * 100);

    /// <summary>Slot k holds grave 3 above 20 + k deaths, grave 2 above 10 + k, grave 1 above k.</summary>
    [Theory]
    [InlineData(0, "0000000000")]
    [InlineData(1, "1000000000")]
    [InlineData(7, "1111111000")]
    [InlineData(10, "1111111111")]
    [InlineData(11, "2111111111")]
    [InlineData(13, "2221111111")]
    [InlineData(20, "2222222222")]
    [InlineData(21, "3222222222")]
    [InlineData(25, "3333322222")]
    [InlineData(30, "3333333333")]
    [InlineData(40, "3333333333")]
    public void The_graves_follow_the_deaths(int dead, string expected)
    {
        // Slots count from 0. With 13 deaths, slots 0 to 2 pass 13 > 10 + k and hold grave 2,
        // while slot 3 fails 13 > 13 and falls back to grave 1.
        _ = new MenuFixture(() => SavedKeys.Dead.Set(dead));
        Assert.Equal(expected, Slots());
        Assert.Equal(expected.Count(c => c != '0'), GameObject.FindGameObjectsWithTag(Graveyard_Manager_Script.GraveTag).Length);
    }

    /// <summary>
    /// Over 600 taps on fresh graves, about a quarter give a tooth (each with its ghost) and about
    /// half show a ghost; every tap is heard and leaves its grave unpressable.
    /// </summary>
    [Fact]
    public void A_grave_tap_gives_a_tooth_one_time_in_four_and_a_ghost_one_time_in_two()
    {
        // Thirty deaths fill all ten slots, so 60 visits make the 600 taps.
        var f = new MenuFixture(() => SavedKeys.Dead.Set(30));
        var yard = Yard;
        var (taps, teeth, ghosts) = (0, 0, 0);
        for (var visit = 0; visit < 60; visit++)
        {
            yard.ShowGraves();
            foreach (var grave in GameObject.FindGameObjectsWithTag(Graveyard_Manager_Script.GraveTag))
            {
                var gems = SavedKeys.Gems.Get();
                // Ghosts are counted as a difference, because those from earlier taps may still be
                // around.
                var ghostsBefore = GameObject.FindObjectsOfType<GraveGhost>().Length;
                var heard = f.Heard("magic01");
                yard.GraveBonus(grave);
                taps++;
                var gained = SavedKeys.Gems.Get() - gems;
                var ghost = GameObject.FindObjectsOfType<GraveGhost>().Length - ghostsBefore;
                Assert.InRange(gained, 0, 1);
                // A tooth must come with a ghost, but a ghost may come without a tooth.
                if (gained == 1) Assert.Equal(1, ghost);
                teeth += gained;
                ghosts += ghost;
                Assert.Equal(heard + 1, f.Heard("magic01"));
                Assert.False(grave.GetComponentInChildren<Button>()!.interactable);
            }
            f.Ctx.Frame(draw: false);
        }
        Assert.Equal(600, taps);
        // At one in four, 150 teeth are expected with a spread of about 10.6; at one in two, 300
        // ghosts with about 12.2. The ranges allow 30 and 45 either way.
        Assert.InRange(teeth, 120, 180);
        Assert.InRange(ghosts, 255, 345);
    }

    [Fact]
    public void A_grave_gives_one_try_per_visit_and_nothing_while_a_saved_run_waits()
    {
        var f = new MenuFixture(() => SavedKeys.Dead.Set(3));
        var grave = GameObject.FindGameObjectsWithTag(Graveyard_Manager_Script.GraveTag)[0];
        var stone = grave.GetComponentInChildren<Button>()!.gameObject;

        // With a saved run waiting, the tap does nothing and leaves the stone pressable, so the
        // same stone can be tried again below.
        SavedKeys.SaveContinue.Set(4);
        var gems = SavedKeys.Gems.Get();
        TapAndWait(f, stone);
        Assert.Equal(0, f.Heard("magic01"));
        Assert.Equal(gems, SavedKeys.Gems.Get());
        Assert.True(stone.GetComponent<Button>()!.interactable);
        Assert.Empty(GameObject.FindObjectsOfType<GraveGhost>());

        SavedKeys.SaveContinue.Set(0);
        TapAndWait(f, stone);
        // The second tap lands on a stone that is no longer pressable, so the sound stays at one.
        TapAndWait(f, stone);
        Assert.Equal(1, f.Heard("magic01"));
        Assert.False(stone.GetComponent<Button>()!.interactable);
    }

    private static void TapAndWait(MenuFixture f, GameObject stone)
    {
        // The point lies 20 pixels above the stone's own. Press and release go into separate
        // frames so that both are seen, and one more frame follows before the caller checks.
        var at = CanvasPointOf(stone) + new Vector2(0, -20);
        f.Ctx.Input.InjectPointer(at, held: true);
        f.Ctx.Frame(draw: false);
        f.Ctx.Input.InjectPointer(at, held: false);
        f.Ctx.Frame(draw: false);
        f.Ctx.Frame(draw: false);
    }

    /// <summary>A tooth from a grave: one more tooth, the counter back at full strength, fading 2 s later over 50 frames.</summary>
    [Fact]
    public void A_tooth_brings_the_counter_back_and_it_fades_again_two_seconds_later()
    {
        var f = new MenuFixture(() => { SavedKeys.Dead.Set(10); SavedKeys.Gems.Set(250); });
        var tooth = GameObject.Find(SceneObjects.GemsIcoGraves)!.GetComponent<Image>()!;
        var backing = GameObject.Find(SceneObjects.GemsIcoBackg)!.GetComponent<Image>()!;
        var text = GameObject.Find(SceneObjects.GemsCounterGraves)!.GetComponent<Text>()!;
        Assert.Equal("250", text.text);
        // shown when the menu opens, gone 2 s and 50 frames later
        f.Run(2.0 + 51 / 60.0);
        Assert.Equal(0f, tooth.color.a);
        Assert.Equal(0f, backing.color.a);
        Assert.Equal(0f, text.color.a);

        // tap fresh graves until one gives a tooth
        var yard = Yard;
        // Up to 20 visits of ten graves give 200 tries for one tooth. No frame runs in between, so
        // the counter is checked at the very moment of the gain.
        for (var round = 0; round < 20 && SavedKeys.Gems.Get() == 250; round++)
        {
            yard.ShowGraves();
            foreach (var grave in GameObject.FindGameObjectsWithTag(Graveyard_Manager_Script.GraveTag))
            {
                yard.GraveBonus(grave);
                if (SavedKeys.Gems.Get() > 250) break;
            }
        }
        Assert.Equal(251, SavedKeys.Gems.Get());
        Assert.Equal("251", text.text);
        Assert.Equal(1f, tooth.color.a);
        Assert.Equal(1f, backing.color.a);
        Assert.Equal(1f, text.color.a);
        Assert.NotNull(GameObject.Find(Graveyard_Manager_Script.ToothName));

        f.Run(1.9);
        Assert.Equal(1f, tooth.color.a);
        f.Run(0.1 + 25 / 60.0);
        // Two seconds have passed plus 25 of the 50 fading frames, so about half the strength is
        // left.
        Assert.InRange(tooth.color.a, 0.3f, 0.7f);
        f.Run(27 / 60.0);
        Assert.Equal(0f, tooth.color.a);
        Assert.Equal(0f, text.color.a);
        // the flying tooth is gone after its 5 s
        f.Run(3);
        // By now 2 s, 52 frames and 3 s have passed since the tap, about 5.9 s.
        Assert.Null(GameObject.Find(Graveyard_Manager_Script.ToothName));
    }
}

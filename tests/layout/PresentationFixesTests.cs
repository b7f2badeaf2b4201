/*
 * Checks timing and placement on screen by building either a small scene around one widget or a
 * real dungeon run reached through the menu, then reading positions, active flags and texts. Time
 * moves on when a test runs frames or seconds, so where an assertion stands between those calls is
 * part of what it checks. InDungeon supplies the running game for the tests that need one. The
 * rune check builds no scene and compares layout constants, while the title check draws a frame
 * and measures the text that came out.
 */
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Board;
using Cryptwick.Board.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Scenes.Menu;
using Cryptwick.Shell;
using Cryptwick.Tests.Scenes;
using Cryptwick.Tests.Shell;

namespace Cryptwick.Tests.Layout;

/// <summary>What the player sees in the first moments of a room, and of the title.</summary>
public sealed class PresentationFixesTests
{
    private static (EngineContext ctx, Game_Controller gc) InDungeon()
    {
        var ctx = MenuRoute.InMenu();
        MenuRoute.StartRun(ctx);
        return (ctx, GameObject.Find(Game_Controller.ObjectName)!.GetComponent<Game_Controller>()!);
    }

    [Fact]
    public void A_panel_switched_on_shows_its_text_in_the_same_frame()
    {
        GameObject? panel = null;
        var fx = new ShellFixture().Scene("S", () =>
        {
            var ui = Canvas.Create("UI");
            panel = SceneKit.Element(ui.transform, "Panel", 0, 0, 300, 100);
            SceneKit.TranslatedLabel(panel.transform, "Title", "gamesaved", 0, 0, 300, 100, 30, Color.white);
            panel.SetActive(false);
        }).Load("S");
        fx.Frames(2);
        // No frame runs between this switch and the assertion, so the label has to take its
        // translation while it is being activated. The two frames before it passed with the panel
        // off.
        panel!.SetActive(true);
        Assert.Equal(I18n.Fields["gamesaved"], panel.GetComponentInChildren<Text>()!.text);
    }

    [Fact]
    public void Texts_started_together_in_one_place_stack_and_a_moment_later_start_there_again()
    {
        BattlefieldInfoManager? texts = null;
        var fx = new ShellFixture().Scene("S", () => texts = BattlefieldInfoPart.Build(Canvas.Create("UI").transform)).Load("S");
        var at = new Vector3(1f, 2f, 0f);
        // StackedPosition remembers what it hands out, so the order of the calls matters: 2, then
        // 2 - 0.32 = 1.68, then 1.36. The second call lies 0.1 to the side and still counts as the
        // same place.
        var ys = new[] { texts!.StackedPosition(at), texts.StackedPosition(at + new Vector3(0.1f, 0, 0)), texts.StackedPosition(at) }.Select(p => p.Y);
        Assert.Equal(new[] { 2f, 1.68f, 1.36f }, ys.Select(y => MathF.Round(y, 4)));
        // Four units to the left a separate stack begins, at exactly the point asked for.
        Assert.Equal(new Vector3(-3f, 2f, 0f), texts.StackedPosition(new Vector3(-3f, 2f, 0f)));
        fx.Run(BattlefieldInfoManager.StackSeconds + 0.1);
        Assert.Equal(at, texts.StackedPosition(at));
    }

    [Fact]
    public void A_value_change_starts_beside_its_plate_toward_the_middle_and_a_coin_theft_at_the_coin_counter()
    {
        var (_, gc) = InDungeon();
        foreach (var label in new[] { gc.pAttack!, gc.pDeff!, gc.bAttack!, gc.bDeff! })
        {
            var plate = label.transform.position;
            // Dividing by 200 halves the width and turns canvas units into world units at 100 to
            // one: a width of 120 gives 0.6.
            var half = label.GetComponent<RectTransform>()!.sizeDelta.X / 200f;
            // The start must lie outside the label yet nearer to x = 0 than the plate. The
            // absolute values let one check serve plates on the left and on the right.
            var start = Game_Controller.BesideLabel(label);
            Assert.True(MathF.Abs(start.X - plate.X) > half, label.name);
            Assert.True(MathF.Abs(start.X) < MathF.Abs(plate.X), label.name);
            Assert.Equal(plate.Y, start.Y);
        }
        // the numbers the costs are shown at stand in their counters, not at the origin
        foreach (var (number, counter) in new[] { (SceneObjects.CoinsText, SceneObjects.CoinIco), (SceneObjects.GemsText, SceneObjects.GemsIco) })
        {
            var o = GameObject.Find(number)!;
            Assert.Same(GameObject.Find(counter)!.transform, o.transform.parent);
            Assert.True(Vector3.Distance(o.transform.position, GameObject.Find(counter)!.transform.position) < 1f);
        }
    }

    [Fact]
    public void The_run_saved_message_has_the_rooms_start_to_itself()
    {
        var (ctx, gc) = InDungeon();
        var tips = gc.tips!.GetComponent<Tips>()!;
        // A tip has to be showing first, or its absence during the message would prove nothing.
        ctx.Run(3.2);
        Assert.Contains(tips.Panels, p => p!.activeSelf);
        gc.roomsCounter = 2;
        GameObject.Find(Dungeon_Room.ObjectName)!.GetComponent<Dungeon_Room>()!.SaveGame();
        // Looks again after each tenth of a second. The 0.05 taken off keeps rounding in t from
        // adding a step: a message of 2 s would give 20 steps, t running from 0 to about 1.9.
        for (var t = 0.0; t < Dungeon_Room.SavedMessageSeconds - 0.05; t += 0.1)
        {
            ctx.Run(0.1);
            Assert.DoesNotContain(tips.Panels, p => p!.activeSelf);
        }
        ctx.Run(0.2);
        Assert.Contains(tips.Panels, p => p!.activeSelf);
    }

    [Fact]
    public void The_boards_upper_runes_lie_clear_below_the_roads_stones()
    {
        var runesTop = DungeonLayout.BoardCentre.Y + FloorBackgroundArt.RuneRowY + FloorBackgroundArt.RuneSize / 2;
        // Heights grow upward, so the runes' top adds half their size and the stones' bottom
        // subtracts their half height. Edges that merely touch fail, since the comparison is
        // strict.
        var stonesBottom = DungeonLayout.FightFeetY - 0.1f + FloorBackgroundArt.StoneY - 0.02f - FloorBackgroundArt.StoneHalfHeight;
        Assert.True(runesTop < stonesBottom, $"runes reach {runesTop}, stones come down to {stonesBottom}");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void The_titles_tagline_breaks_between_its_sentences_and_the_version_keeps_off_the_edge(string language)
    {
        var font = GameFont.Load();
        // With no font to measure by, the test ends here without asserting anything.
        if (font == null) return;
        var ctx = MenuRoute.InMenu(() => Prefs.SetString(SavedKeys.Language.Name, language));
        ctx.RunFrames(1, draw: true);
        var texts = DrawnLayout.Texts(ctx, font);
        var tagline = texts.Single(t => t.Text.gameObject.name == "Tagline");
        Assert.True(tagline.Fits);
        // Lays the tagline out again at its own width and drawn size. Two lines that both end in a
        // full stop mean the break fell between the sentences.
        var lines = tagline.Text.Layout(new Cryptwick.Engine.Rendering.Painter(font), tagline.Text.rectTransform.sizeDelta.X, tagline.Size);
        Assert.Equal(2, lines.Count);
        Assert.All(lines, l => Assert.EndsWith(".", l));
        var version = texts.Single(t => t.Text.gameObject.name == "Version");
        // The margins are taken from the right and bottom edges of a 720 by 1280 screen: ink
        // ending at x = 700 just passes, at 701 it fails.
        Assert.True(720 - version.Ink.Right >= 20 && 1280 - version.Ink.Bottom >= 20, $"the version stands at {version.Ink}");
    }
}

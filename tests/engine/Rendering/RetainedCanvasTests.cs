/*
 * Runs a scene on a PixelCanvas that keeps its pixels and compares it, frame by frame, with the
 * same scene painted from nothing. Scene builds the art and hands back a Room, through whose
 * fields a test changes one thing at a time. FrameMatchesAWholeOne then advances the engine one
 * frame and compares the canvases. The remaining tests read PaintedShare to see how much of the
 * canvas was painted, or that this way of painting was not used at all.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Audio;
using Cryptwick.Engine.Headless;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tests.Engine.Rendering;

/// <summary>
/// A window canvas that keeps its pixels and paints again only where something changed must
/// come out, every frame, exactly as a frame painted whole.
/// </summary>
public sealed class RetainedCanvasTests
{
    /// <summary>A room of art that moves, blinks, fades, swaps places, changes its clip and settles.</summary>
    private sealed class Room
    {
        /// <summary>
        /// Filled in by the scene's builder, so these are null until the scene is loaded and point
        /// to new objects after it is loaded again.
        /// </summary>
        public ShapeRenderer Board = null!, Mover = null!, Fader = null!, PairA = null!, PairB = null!;
        public GameObject Blinker = null!, View = null!;
        public Behaviour Spinner = null!;
        /// <summary>
        /// FaderAlpha and BoardColour are read by draw callbacks at painting time; setting them
        /// touches no component, so the change has to be noticed from what is drawn.
        /// </summary>
        public float FaderAlpha = 1f;
        public Color BoardColour = new(0.2f, 0.5f, 0.3f);
    }

    /// <summary>
    /// The scene is already loaded on return, but no frame has been run or drawn yet.
    /// </summary>
    private static (EngineContext ctx, PixelCanvas canvas, Room room) Scene()
    {
        var canvas = new PixelCanvas();
        var ctx = new EngineContext(new WindowLikePlatform(canvas), seed: 1);
        ctx.MakeCurrent();
        var room = new Room();
        // Registered as a builder so that loading "T" a second time makes the objects afresh and
        // refills the same Room.
        ctx.Scenes.Register("T", () => Build());
        IEnumerable<float> Build()
        {
            var backdrop = new GameObject("Backdrop");
            backdrop.AddComponent<StaticArt>();
            var stripes = backdrop.AddComponent<ShapeRenderer>();
            stripes.sortingOrder = -10;
            stripes.draw = p =>
            {
                for (var i = 0; i < 8; i++) p.Rect(-3.6f + i * 0.9f, -6.4f, 0.9f, 12.8f, new Color(0.1f * i, 0.2f, 0.5f - 0.05f * i));
            };
            var board = new GameObject("Board");
            board.AddComponent<StaticArt>();
            room.Board = board.AddComponent<ShapeRenderer>();
            room.Board.sortingOrder = -5;
            // Translucent over the stripes, so a repaint that failed to restore the backdrop first
            // would show as a wrong colour.
            room.Board.draw = p => p.Rect(-1.5f, -1.5f, 3f, 3f, room.BoardColour.WithAlpha(0.6f));

            room.Mover = Square("Mover", 0.3f, new Color(1f, 0.8f, 0.2f), 1);
            room.Blinker = Square("Blinker", 0.5f, new Color(0.9f, 0.1f, 0.1f, 0.7f), 2).gameObject;
            room.Blinker.transform.localPosition = new Vector3(2f, 3f, 0);
            // something turns all the time, so the art below and above it settles into runs kept in pictures
            var spinner = Square("Spinner", 0.6f, new Color(0.3f, 0.3f, 1f, 0.6f), 3);
            room.Spinner = spinner.gameObject.AddComponent<Spin>();
            room.Fader = new GameObject("Fader").AddComponent<ShapeRenderer>();
            room.Fader.sortingOrder = 4;
            // Two squares in one renderer: only the left one follows FaderAlpha, so part of its
            // drawing changes while the rest stays the same.
            room.Fader.draw = p =>
            {
                p.Rect(-3f, -5f, 1f, 1f, Color.white.WithAlpha(room.FaderAlpha));
                p.Rect(2f, -5f, 1f, 1f, Color.black.WithAlpha(0.5f));
            };
            room.PairA = Square("Pair A", 0.8f, new Color(0.2f, 0.9f, 0.9f), 5);
            room.PairB = Square("Pair B", 0.8f, new Color(0.9f, 0.2f, 0.9f, 0.8f), 6);
            room.PairA.transform.localPosition = new Vector3(-2f, 2f, 0);
            // The pair overlaps from -2.4 to -1.2 across and 1.5 to 2.8 up, so swapping their
            // order changes pixels though neither moves.
            room.PairB.transform.localPosition = new Vector3(-1.6f, 2.3f, 0);

            var ui = Canvas.Create("Canvas");
            room.View = GameObject.Child(ui.transform, "View");
            room.View.AddComponent<RectTransform>().sizeDelta = new Vector2(200, 120);
            room.View.AddComponent<RectMask2D>();
            room.View.transform.localPosition = new Vector3(0, -300, 0);
            var content = GameObject.Child(room.View.transform, "Content");
            // Larger than the 200 by 120 view around it, so the mask cuts it on all sides and
            // moving the view moves the clip.
            content.AddComponent<RectTransform>().sizeDelta = new Vector2(500, 500);
            content.AddComponent<Image>().color = new Color(0.95f, 0.95f, 0.7f, 0.9f);
            yield return 1f;
        }
        ctx.Scenes.LoadSceneNow("T");
        return (ctx, canvas, room);
    }

    /// <summary>
    /// Gives each frame a change while enabled; a test that needs a still scene has to switch it
    /// off.
    /// </summary>
    private sealed class Spin : Behaviour
    {
        public override void Update() => transform.Rotate(7f);
    }

    private static ShapeRenderer Square(string name, float half, Color colour, int order)
    {
        var r = new GameObject(name).AddComponent<ShapeRenderer>();
        r.sortingOrder = order;
        r.draw = p => p.Rect(-half, -half, 2 * half, 2 * half, colour);
        return r;
    }

    /// <summary>
    /// Paints the frame as it comes, then the same frame whole on a canvas of its own, every piece
    /// as it is and no picture used, and compares the two (art shown from a picture may round a
    /// colour by a step or two; a missed repaint is far off).
    /// </summary>
    private static void FrameMatchesAWholeOne(EngineContext ctx, PixelCanvas canvas, string when)
    {
        ctx.RunFrames(1, draw: true);
        var whole = new PixelCanvas();
        // A new painter and an empty canvas hold nothing from earlier frames, so a repaint missed
        // by the engine cannot be missed here too. The scene is not advanced in between, so both
        // show the same moment.
        var painter = new RetainedCanvas();
        painter.Invalidate(plain: true);
        painter.Render(ctx.Renderer.BuildDrawList(), ctx.Renderer.BackgroundColour(), ctx.Scenes.Active, whole);
        for (var i = 0; i < whole.Pixels.Length; i++)
            if (Distance(canvas.Pixels[i], whole.Pixels[i]) > 2)
                Assert.Fail($"{when}: pixel ({i % PixelCanvas.Width}, {i / PixelCanvas.Width}) is {canvas.Pixels[i]}, a whole frame paints {whole.Pixels[i]}");
    }

    /// <summary>
    /// The largest difference in any one channel, alpha included: (10, 20, 30, 255) and (12, 19,
    /// 30, 255) are 2 apart, which still passes.
    /// </summary>
    private static int Distance(ColorRGBA a, ColorRGBA b) =>
        Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Max(Math.Abs(a.B - b.B), Math.Abs(a.A - b.A)));

    /// <summary>
    /// Each name must match a case in the test's switch; one without a case would change nothing
    /// and test only the spinner.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "moves", "blinks", "fades to nothing", "swaps places", "clip moves", "static art changes", "canvas colour",
        "destroyed", "scene again",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_frame_comes_out_as_one_painted_whole(string change)
    {
        var (ctx, canvas, room) = Scene();
        // changes, a quiet spell long enough for settled art to be kept in pictures, changes again
        for (var frame = 0; frame < 24; frame++)
        {
            // Busy in frames 0 to 5 and 18 to 23, leaving twelve quiet ones; the single changes
            // fall in frames 3 and 20, one before the quiet spell and one after it.
            var busy = frame < 6 || frame >= 18;
            var once = frame is 3 or 20;
            switch (change)
            {
                case "moves": if (busy) room.Mover.transform.localPosition = new Vector3(-2f + frame % 8 * 0.45f, frame % 8 * 0.7f - 2f, 0); break;
                // Frame 5 is odd, so the blinker stays hidden through the quiet spell and comes
                // back in frame 18.
                case "blinks": if (busy) room.Blinker.SetActive(frame % 2 == 0); break;
                // Runs 1, 0.7, 0.4, 0.1, 0, 0: the square is invisible through the quiet spell and
                // returns at full strength in frame 18.
                case "fades to nothing": if (busy) room.FaderAlpha = Math.Max(0, 1 - frame % 6 * 0.3f); break;
                // Every third busy frame puts A on top; frame 5 leaves B on top for the quiet
                // spell.
                case "swaps places": if (busy) (room.PairA.sortingOrder, room.PairB.sortingOrder) = frame % 3 == 0 ? (6, 5) : (5, 6); break;
                case "clip moves": if (busy) room.View.transform.localPosition = new Vector3(frame % 8 * 40 - 150, -300 + frame % 8 * 25, 0); break;
                case "static art changes": if (once) room.BoardColour = new Color(0.01f * frame, 0.3f, 0.6f); break;
                case "canvas colour": if (once) ctx.Scenes.Active!.background = new Color(0.01f * frame, 0.1f, 0.1f); break;
                // Comes after the quiet spell, so what lay beneath the square has to be painted
                // again where it stood.
                case "destroyed": if (frame == 20) GameObject.Destroy(room.PairB.gameObject); break;
                case "scene again": if (once) ctx.Scenes.LoadSceneNow("T"); break;
            }
            FrameMatchesAWholeOne(ctx, canvas, $"{change}, frame {frame}");
        }
    }

    [Fact]
    public void A_frame_where_nothing_changed_paints_nothing_and_a_small_change_paints_little()
    {
        var (ctx, canvas, room) = Scene();
        // The spinner would otherwise change the picture in each frame and the share could not
        // fall to zero.
        room.Spinner.enabled = false;
        ctx.RunFrames(3, draw: true);
        Assert.Equal(0, ctx.Renderer.PaintedShare);
        // the seldom-changing art has settled into its pictures
        Assert.Equal(2, canvas.PicturesPainted);
        Assert.Equal(0, ctx.Renderer.PaintedShare);

        // The square is 0.6 by 0.6 and its old and new places do not overlap: 0.72 square units
        // against a backdrop of 7.2 by 12.8, about 0.8 percent. The lower limit shows that
        // something was painted at all.
        room.Mover.transform.localPosition = new Vector3(1f, 1f, 0);
        ctx.RunFrames(1, draw: true);
        Assert.InRange(ctx.Renderer.PaintedShare!.Value, 0.001, 0.05);
        // The move must be paid for once only; the next frame is quiet again.
        ctx.RunFrames(1, draw: true);
        Assert.Equal(0, ctx.Renderer.PaintedShare);
    }

    [Fact]
    public void Headless_and_without_a_keeping_canvas_nothing_takes_this_path()
    {
        var f = EngineFixture.Playing(() => { Square("Mover", 0.3f, Color.white, 1); });
        f.Ctx.RunFrames(2, draw: true);
        // Null means that no share was measured, unlike the 0 of a quiet frame on a canvas that
        // keeps its pixels.
        Assert.Null(f.Ctx.Renderer.PaintedShare);
        Assert.Equal(2, ((HeadlessRenderer)f.Ctx.Platform.Renderer).Triangles);
    }
}

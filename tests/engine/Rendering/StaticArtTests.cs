/*
 * Checks when StaticArt paints its renderer's shapes into a picture, when that picture is shown
 * and when it is given back. Scene builds a white backdrop with StaticArt and a red figure above
 * it, on an engine whose backend is a PictureBackend that only counts calls. Each test runs drawn
 * frames, changes something between them and reads the counters. Some counters restart with the
 * canvas and others add up over the test, so the number of frames run before each assertion
 * matters.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Headless;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.Rendering;

namespace Cryptwick.Tests.Engine.Rendering;

/// <summary>Seldom-changing art shown from a picture: painted once it has settled, never showing anything stale.</summary>
public sealed class StaticArtTests
{
    /// <summary>A window-like backend (it keeps its canvas, it has pictures) that notes where the still art's white triangles went.</summary>
    private sealed class PictureBackend : IRenderBackend
    {
        /// <summary>
        /// StillOnCanvas, StillInPictures and PicturesShown restart at each ResumeCanvas, so they
        /// describe the latest canvas only. PicturesPainted and Released add up over the whole
        /// test.
        /// </summary>
        public int StillOnCanvas, StillInPictures, PicturesShown, PicturesPainted, Released;
        public readonly List<ColorRGBA?> Backgrounds = new();
        private bool _inPicture;
        private int _next;

        public void BeginCanvas(ColorRGBA clear) => ResumeCanvas();
        public bool RetainsCanvas => true;
        public void ResumeCanvas() => StillOnCanvas = StillInPictures = PicturesShown = 0;
        public void ClearClip(ColorRGBA color) { }
        public void DrawTriangles(ReadOnlySpan<Vertex> v)
        {
            // Steps one triangle at a time and judges it by its first vertex alone. White is the
            // backdrop's colour, so the red figure is not counted.
            for (var i = 0; i + 2 < v.Length; i += 3)
                if (v[i].Color.Equals(Color.white.ToRGBA())) { if (_inPicture) StillInPictures++; else StillOnCanvas++; }
        }
        public void DrawText(string text, Vector2 origin, float size, float rotationDegrees, ColorRGBA color) { }
        public Vector2 MeasureText(string text, float size) => new(text.Length * size / 2, size);
        public void PushClip(int x, int y, int width, int height) { }
        public void PopClip() { }
        public void EndCanvas() { }
        public bool SupportsPictures => true;
        public int CreatePicture() => ++_next;
        public void BeginPicture(int picture, ColorRGBA? opaqueBackground) { _inPicture = true; PicturesPainted++; Backgrounds.Add(opaqueBackground); }
        public void EndPicture() => _inPicture = false;
        public void DrawPicture(int picture, int x, int y, int width, int height) => PicturesShown++;
        public void ReleasePicture(int picture) => Released++;
    }

    /// <summary>
    /// LoadSceneNow has to run Build to its end, because still and live are assigned in there and
    /// returned as non-null. No frame has been drawn yet when the tuple comes back.
    /// </summary>
    private static (EngineContext ctx, PictureBackend backend, ShapeRenderer still, ShapeRenderer live) Scene()
    {
        var backend = new PictureBackend();
        var ctx = new EngineContext(new WindowLikePlatform(backend), seed: 1);
        ctx.MakeCurrent();
        ShapeRenderer? still = null, live = null;
        ctx.Scenes.Register("T", () => Build());
        IEnumerable<float> Build()
        {
            var backdrop = new GameObject("Backdrop");
            backdrop.AddComponent<StaticArt>();
            still = backdrop.AddComponent<ShapeRenderer>();
            still.draw = p => p.Rect(-1, -1, 2, 2, Color.white);
            live = new GameObject("Figure").AddComponent<ShapeRenderer>();
            live.sortingOrder = 1;
            live.draw = p => p.Rect(-0.2f, -0.2f, 0.4f, 0.4f, Color.red);
            yield return 1f;
        }
        ctx.Scenes.LoadSceneNow("T");
        return (ctx, backend, still!, live!);
    }

    [Fact]
    public void Art_that_stays_the_same_is_painted_once_and_then_shown_from_its_picture()
    {
        var (ctx, backend, _, live) = Scene();
        ctx.RunFrames(1, draw: true);
        // One rectangle is two triangles. In the first frame there is no earlier frame to compare
        // with, so they go straight to the canvas.
        Assert.Equal((2, 0, 0), (backend.StillOnCanvas, backend.PicturesPainted, backend.PicturesShown));

        // settled: painted into its picture, and the canvas already shows it
        ctx.RunFrames(1, draw: true);
        Assert.Equal((1, 2, 0), (backend.PicturesPainted, backend.StillInPictures, backend.StillOnCanvas));
        // at the bottom of the canvas the picture starts from the scene's colour
        Assert.NotNull(backend.Backgrounds[0]);

        // what moves over it is drawn again over a copy of the picture
        live.transform.localPosition = new Vector3(0.5f, 0, 0);
        ctx.RunFrames(10, draw: true);
        Assert.Equal(1, backend.PicturesPainted);
        // PicturesShown covers only the latest canvas, so the figure is moved again right before
        // the frame that is checked.
        live.transform.localPosition = new Vector3(0.2f, 0, 0);
        ctx.RunFrames(1, draw: true);
        Assert.Equal(0, backend.StillOnCanvas);
        Assert.True(backend.PicturesShown > 0);
    }

    public static TheoryData<string> Changes => new() { "moved", "drawn differently", "scene colour" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_is_drawn_live_at_once_and_painted_again_when_it_settles(string change)
    {
        var (ctx, backend, still, _) = Scene();
        // The first frame draws live, the second paints the picture and the third changes nothing,
        // so exactly one picture has been painted before the change.
        ctx.RunFrames(3, draw: true);
        Assert.Equal(1, backend.PicturesPainted);

        switch (change)
        {
            case "moved": still.transform.localPosition = new Vector3(0.5f, 0, 0); break;
            case "drawn differently": still.draw = p => p.Rect(-1, -1, 2, 1, Color.white); break;
            // The picture was painted over the scene's colour, so a new colour makes it stale
            // although the art itself is the same.
            case "scene colour": ctx.Scenes.Active!.background = new Color(0.3f, 0.1f, 0.1f); break;
        }
        ctx.RunFrames(1, draw: true);
        Assert.Equal(0, backend.PicturesShown);
        Assert.True(backend.StillOnCanvas > 0);

        // Nothing changes before this frame, so the art counts as settled again and the total goes
        // from 1 to 2.
        ctx.RunFrames(1, draw: true);
        Assert.Equal(2, backend.PicturesPainted);
    }

    [Fact]
    public void Art_that_keeps_changing_is_drawn_live_and_never_painted()
    {
        var (ctx, backend, still, _) = Scene();
        for (var i = 0; i < 10; i++)
        {
            // A new x each round means that no two frames in a row show the same art, so it never
            // settles.
            still.transform.localPosition = new Vector3(i * 0.1f, 0, 0);
            ctx.RunFrames(1, draw: true);
            Assert.Equal((0, 0), (backend.PicturesPainted, backend.PicturesShown));
            Assert.True(backend.StillOnCanvas > 0);
        }
    }

    [Fact]
    public void Headless_the_art_is_drawn_as_it_is_and_a_destroyed_one_gives_its_picture_back()
    {
        var f = EngineFixture.Playing(() =>
        {
            new GameObject("Backdrop").AddComponent<StaticArt>().gameObject.AddComponent<ShapeRenderer>().draw = p => p.Rect(0, 0, 1, 1, Color.white);
        });
        f.Ctx.RunFrames(3, draw: true);
        // Three frames were drawn, yet the count is the 2 triangles of one rectangle.
        Assert.Equal(2, ((HeadlessRenderer)f.Ctx.Platform.Renderer).Triangles);

        var (ctx, backend, still, _) = Scene();
        // Running past the second frame makes sure that a picture exists to be released.
        ctx.RunFrames(3, draw: true);
        GameObject.Destroy(still.gameObject);
        ctx.RunFrames(1, draw: true);
        Assert.Equal(1, backend.Released);
    }
}

using System.Numerics;
using Cryptwick.Engine.RaylibBackend;

namespace Cryptwick.Tests.Engine.RaylibBackend;

public class CanvasMappingTests
{
    [Theory]
    // window exactly the canvas: identity
    [InlineData(720, 1280, 0f, 0f, 0f, 0f)]
    [InlineData(720, 1280, 720f, 1280f, 720f, 1280f)]
    // half size: every window pixel is two canvas pixels
    [InlineData(360, 640, 180f, 320f, 360f, 640f)]
    // landscape window: height decides (scale 0.84375), bars left and right, offset x = 656
    [InlineData(1920, 1080, 656f, 0f, 0f, 0f)]
    [InlineData(1920, 1080, 959.75f, 540f, 360f, 640f)]
    [InlineData(1920, 1080, 1263.5f, 1080f, 720f, 1280f)]
    // a click on the left bar lands left of the canvas
    [InlineData(1920, 1080, 100f, 540f, -658.963f, 640f)]
    // tall window: width decides (scale 1), bars above and below, offset y = 360
    [InlineData(720, 2000, 0f, 360f, 0f, 0f)]
    [InlineData(720, 2000, 360f, 1640f, 360f, 1280f)]
    [InlineData(720, 2000, 360f, 100f, 360f, -260f)]
    // odd leftover width: the offset is floored to a whole pixel (scale 1, offset 0)
    [InlineData(721, 1280, 360f, 640f, 360f, 640f)]
    public void WindowToCanvas_maps_through_the_fitted_and_centred_canvas(int w, int h, float mx, float my, float cx, float cy)
    {
        var canvas = CanvasMapping.WindowToCanvas(new Vector2(mx, my), w, h);
        Assert.Equal(cx, canvas.X, 0.01f);
        Assert.Equal(cy, canvas.Y, 0.01f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 800)]
    [InlineData(800, 0)]
    [InlineData(-5, 600)]
    public void A_window_without_area_puts_the_pointer_off_the_canvas(int w, int h)
    {
        Assert.Equal((0f, Vector2.Zero), CanvasMapping.Layout(w, h));
        var canvas = CanvasMapping.WindowToCanvas(new Vector2(10, 10), w, h);
        Assert.True(float.IsFinite(canvas.X) && float.IsFinite(canvas.Y));
        Assert.True(canvas.X < 0 && canvas.Y < 0);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1920, 1080)]
    [InlineData(1080, 1920)]
    [InlineData(1001, 777)]
    [InlineData(333, 1999)]
    public void Layout_fits_the_canvas_inside_the_window_and_inverts_the_pointer_mapping(int w, int h)
    {
        var (scale, offset) = CanvasMapping.Layout(w, h);
        float drawnW = CanvasMapping.CanvasWidth * scale, drawnH = CanvasMapping.CanvasHeight * scale;

        // it fills one direction and fits the other
        Assert.True(drawnW <= w + 0.01f && drawnH <= h + 0.01f);
        Assert.True(MathF.Abs(drawnW - w) < 0.01f || MathF.Abs(drawnH - h) < 0.01f);
        // centred: the offset is the half leftover floored to a whole pixel
        Assert.InRange(w - drawnW - 2 * offset.X, -0.01f, 1.99f);
        Assert.InRange(h - drawnH - 2 * offset.Y, -0.01f, 1.99f);

        foreach (var point in new[] { Vector2.Zero, new Vector2(720, 1280), new Vector2(123.5f, 987.25f) })
        {
            var window = offset + point * scale;
            var back = CanvasMapping.WindowToCanvas(window, w, h);
            Assert.Equal(point.X, back.X, 0.01f);
            Assert.Equal(point.Y, back.Y, 0.01f);
        }
    }
}

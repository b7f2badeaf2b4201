using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Battle.Art;

/// <summary>
/// The victory outro's pictures, in world units (the screen is 7.2 x 12.8, the fighters stand on
/// y 2.55): the final room's hall with its torches, the key on its plinth, the dark way out, the
/// speech cloud.
/// </summary>
public static class OutroArt
{
    public const float FloorY = 2.55f;
    private static readonly Color Wall = Color.Hex("#2a2238");
    private static readonly Color WallDark = Color.Hex("#120d1a");
    private static readonly Color Floor = Color.Hex("#3a3046");
    private static readonly Color Gold = Color.Hex("#f2c14e");

    /// <summary>The hall: a vaulted wall, pillars, two torches (flame strength 0 to 1) and the floor.</summary>
    public static void Hall(Painter p, float flicker)
    {
        p.RectGradient(-3.6f, -6.4f, 7.2f, 12.8f, WallDark, Wall);
        for (var row = 0; row < 9; row++)
        for (var col = 0; col < 6; col++)
        {
            var x = -3.6f + col * 1.3f + (row % 2) * 0.65f;
            var y = FloorY + 0.2f + row * 0.45f;
            p.Rect(x, y, 1.2f, 0.38f, Color.Hex("#30283f"));
        }
        foreach (var x in new[] { -3.0f, 3.0f })
        {
            p.Rect(x - 0.35f, FloorY, 0.7f, 4.2f, Color.Hex("#3d3452"));
            p.Rect(x - 0.45f, FloorY + 4.0f, 0.9f, 0.3f, Color.Hex("#4a4063"));
            Torch(p, x, FloorY + 2.6f, flicker);
        }
        p.RectGradient(-3.6f, -6.4f, 7.2f, FloorY + 6.4f, Color.Hex("#0c0912"), Floor);
        p.Rect(-3.6f, FloorY - 0.05f, 7.2f, 0.08f, Color.Hex("#5a4d6e"));
    }

    private static void Torch(Painter p, float x, float y, float flicker)
    {
        p.RadialGradient(x, y + 0.35f, 1.3f * flicker, ArtPalette.TorchOrange.WithAlpha(0.28f * flicker), ArtPalette.TorchOrange.WithAlpha(0f));
        p.Rect(x - 0.06f, y - 0.4f, 0.12f, 0.45f, ArtPalette.Wood);
        p.Ellipse(x, y + 0.2f, 0.16f, 0.3f * flicker, ArtPalette.TorchOrange);
        p.Ellipse(x, y + 0.15f, 0.08f, 0.16f * flicker, ArtPalette.FlameYellow);
    }

    /// <summary>The great key of the crypt on a stone plinth, shining (0 to 1).</summary>
    public static void Key(Painter p, float shine)
    {
        p.Rect(-0.45f, -0.9f, 0.9f, 0.9f, Color.Hex("#4a4063"));
        p.Rect(-0.55f, -0.05f, 1.1f, 0.12f, Color.Hex("#5a4d6e"));
        p.RadialGradient(0, 0.55f, 0.9f, Gold.WithAlpha(0.2f + 0.25f * shine), Gold.WithAlpha(0f));
        p.Ring(-0.3f, 0.55f, 0.22f, 0.09f, Gold);
        p.Line(new(-0.1f, 0.55f), new(0.45f, 0.55f), 0.1f, Gold);
        p.Rect(0.25f, 0.35f, 0.07f, 0.18f, Gold);
        p.Rect(0.38f, 0.38f, 0.07f, 0.15f, Gold);
    }

    /// <summary>The way out: darkness swallowing the right of the hall.</summary>
    public static void WayOut(Painter p) =>
        p.RectGradientHorizontal(1.2f, -6.4f, 2.4f, 12.8f, WallDark.WithAlpha(0f), Color.black.WithAlpha(0.92f));

    /// <summary>A speech cloud, canvas pixels.</summary>
    public static readonly Sprite Cloud = new("outro_cloud", new Vector2(300, 140), (p, box) =>
    {
        var w = box.X * 0.48f;
        var h = box.Y * 0.38f;
        OutlinedPolygon(p, new[] { new Vector2(-w * 0.2f, -h * 0.6f), new Vector2(w * 0.1f, -h * 0.6f), new Vector2(-w * 0.35f, -h * 1.25f) }, ArtPalette.Bone);
        OutlinedEllipse(p, 0, 0, w, h, ArtPalette.Bone);
    });
}

using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.BackdropKit;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The battle room, empty: a brick back wall with a barred gate and two torches across the
/// top, and a tiled stone floor seen from above, its rows widening towards the viewer. The
/// middle of the floor stays open and evenly lit for the board and the figures on it.
/// </summary>
internal static class DungeonBackdrop
{
    private const float WallBaseY = 3.75f;
    private const float TorchX = 2.35f;
    private const float TorchY = 4.75f;
    private static readonly Vector2 Vanish = new(0, 17f);

    private static readonly Color Brick = Color.Hex("#383a56");
    private static readonly Color BrickWarm = Color.Hex("#47405a");
    private static readonly Color Tile = Color.Hex("#3a3b52");
    private static readonly Color TileWarm = Color.Hex("#443e50");

    public static void Draw(Painter p, double time)
    {
        DrawStill(p);
        DrawLive(p, time);
    }

    /// <summary>What never moves: walls, gate and floor (kept in a picture in the window).</summary>
    public static void DrawStill(Painter p)
    {
        BackWall(p);
        Gate(p);
        Floor(p);
        FloorDetails(p);
        SideWalls(p);
        WallFoot(p);
    }

    /// <summary>What moves, over the still part: the eyes behind the gate, the torches and their
    /// light, the dust, and the vignette that lies over it all.</summary>
    public static void DrawLive(Painter p, double time)
    {
        foreach (var (_, draw) in LiveLayers) draw(p, time);
    }

    /// <summary>
    /// The moving part in drawing order, a layer each, so that the window paints again only the
    /// layers that changed: the dust and the flames move every frame, the floor light and the vignette never.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Action<Painter, double> Draw)> LiveLayers =
    [
        // nothing of the still part covers the eyes, so they can come after it
        ("Gate Eyes", (p, time) => GateEyes(p, time)),
        ("Torches", (p, time) =>
        {
            WallTorch(p, -TorchX, TorchY, time, LeftTorchSeed, TorchScale, steadyHalo: true);
            WallTorch(p, TorchX, TorchY, time, RightTorchSeed, TorchScale, steadyHalo: true);
            Embers(p, -TorchX, TorchY + 0.6f, time, 6, 1.3f, LeftTorchSeed);
            Embers(p, TorchX, TorchY + 0.6f, time, 6, 1.3f, RightTorchSeed);
        }),
        // the light the torches throw on the floor lies under much of the room: it burns evenly
        ("Torch Light", (p, _) => FloorLight(p, SteadyTorchLight, SteadyTorchLight)),
        ("Dust", (p, time) => DustMotes(p, -3.2f, -5.5f, 3.2f, 3.4f, time, 40, Color.Hex("#c8bedc").WithAlpha(0.35f), 0.6f)),
        ("Vignette", (p, _) => Vignette(p, 0.72f, ArtPalette.Void, 0.4f)),
    ];

    private const float LeftTorchSeed = 0.35f, RightTorchSeed = 0.85f, TorchScale = 0.9f;

    // ---------------------------------------------------------------- wall

    private static void BackWall(Painter p)
    {
        p.Rect(-HalfWidth, WallBaseY, 2 * HalfWidth, HalfHeight - WallBaseY, ArtPalette.Mortar);
        const float rowH = 0.34f;
        const float brickW = 0.72f;
        var rows = (int)MathF.Ceiling((HalfHeight - WallBaseY) / rowH);
        for (var r = 0; r < rows; r++)
        {
            var y = WallBaseY + r * rowH;
            var offset = r % 2 == 0 ? 0 : brickW / 2;
            for (var x = -HalfWidth - offset; x < HalfWidth; x += brickW)
            {
                var cx = x + brickW / 2;
                if (MathF.Abs(cx) < 0.55f && y + rowH < GateTop(cx) - 0.1f) continue; // behind the gate
                var h = Hash01(r * 23 + (int)((x + 10) * 11));
                var c = Color.Lerp(Brick, BrickWarm, h).Shade((h - 0.5f) * 0.18f - r * 0.03f);
                StoneBlock(p, x + 0.022f, y + 0.022f, brickW - 0.044f, rowH - 0.044f, c, 0.035f);
            }
        }
        // the top of the room sinks into darkness
        p.RectGradient(-HalfWidth, WallBaseY + 1.1f, 2 * HalfWidth, HalfHeight - WallBaseY - 1.1f, ArtPalette.Void.WithAlpha(0f), ArtPalette.Void.WithAlpha(0.85f));
        foreach (var (x, len, seed) in new[] { (-3.2f, 0.45f, 0.2f), (-1.4f, 0.3f, 0.5f), (1.1f, 0.38f, 0.7f), (3.05f, 0.5f, 0.9f) })
            MossTuft(p, x, WallBaseY + 1.55f + Hash01((int)(seed * 50)) * 0.3f, len, seed, 0);
    }

    private static float GateTop(float x) => 5.05f + MathF.Sqrt(MathF.Max(0, 0.62f * 0.62f - x * x)) * 0.9f;

    private static void GateEyes(Painter p, double time)
    {
        // something in the dark blinks now and then
        var open = Blink(time, 0.77f, 5.5f, 0.3f);
        if (open > 0.2f)
            foreach (var ex in new[] { -0.09f, 0.09f })
                p.Ellipse(ex, 4.55f, 0.035f, 0.022f * open, ArtPalette.Ember.WithAlpha(0.55f));
    }

    private static void Gate(Painter p)
    {
        const float half = 0.62f;
        var arch = new List<Vector2> { new(-half, WallBaseY), new(half, WallBaseY) };
        for (var i = 0; i <= 16; i++)
        {
            var x = half - 2 * half * i / 16f;
            arch.Add(new Vector2(x, GateTop(x)));
        }
        p.ConvexPolygon(PolygonMath.Inflate(arch, 0.09f), ArtPalette.Outline);
        p.ConvexPolygon(PolygonMath.Inflate(arch, 0.06f), Color.Lerp(Brick, BrickWarm, 0.5f).Shade(0.08f));
        p.ConvexPolygon(arch, Color.Hex("#07050b"));
        var iron = ArtPalette.Iron;
        for (var k = -3; k <= 3; k++)
        {
            var x = k * 0.17f;
            var top = GateTop(x) - 0.02f;
            p.Rect(x - 0.035f, WallBaseY, 0.07f, top - WallBaseY, ArtPalette.Outline);
            p.RectGradientHorizontal(x - 0.02f, WallBaseY, 0.04f, top - WallBaseY, Lighter(iron, 0.3f), Darker(iron, 0.2f));
        }
        foreach (var y in new[] { WallBaseY + 0.45f, WallBaseY + 1.05f })
        {
            p.Rect(-half, y - 0.04f, 2 * half, 0.08f, ArtPalette.Outline);
            p.Rect(-half, y - 0.02f, 2 * half, 0.04f, Lighter(iron, 0.2f));
        }
    }

    private static void WallFoot(Painter p)
    {
        // a stone ledge along the wall's foot and the shadow it throws on the floor
        p.RectGradient(-HalfWidth, WallBaseY - 0.55f, 2 * HalfWidth, 0.55f, ArtPalette.Void.WithAlpha(0f), ArtPalette.Void.WithAlpha(0.55f));
        p.Rect(-HalfWidth, WallBaseY - 0.06f, 2 * HalfWidth, 0.22f, ArtPalette.Outline);
        p.RectGradient(-HalfWidth, WallBaseY - 0.03f, 2 * HalfWidth, 0.16f, Darker(Brick, 0.2f), Lighter(Brick, 0.12f));
        p.Rect(-HalfWidth, WallBaseY + 0.1f, 2 * HalfWidth, 0.025f, Lighter(Brick, 0.3f));
    }

    // ---------------------------------------------------------------- floor

    /// <summary>Row edges from the wall down past the bottom, each row a little deeper than the one above.</summary>
    private static List<float> FloorRows()
    {
        var rows = new List<float> { WallBaseY };
        var y = WallBaseY;
        while (y > -HalfHeight)
        {
            y -= 0.6f + (WallBaseY - y) * 0.035f;
            rows.Add(y);
        }
        return rows;
    }

    /// <summary>Where a seam that meets the bottom edge at <paramref name="bottomX"/> crosses height y.</summary>
    private static float SeamX(float bottomX, float y) => Vanish.X + (bottomX - Vanish.X) * (Vanish.Y - y) / (Vanish.Y + HalfHeight);

    private static void Floor(Painter p)
    {
        p.Rect(-HalfWidth, -HalfHeight, 2 * HalfWidth, WallBaseY + HalfHeight, ArtPalette.Mortar);
        var rows = FloorRows();
        const float tileW = 1.08f;
        for (var r = 0; r + 1 < rows.Count; r++)
        {
            var yTop = rows[r];
            var yBottom = rows[r + 1];
            var shift = r % 2 == 0 ? 0 : 0.5f;
            for (var c = -5; c <= 4; c++)
            {
                var b0 = (c + shift) * tileW;
                var b1 = b0 + tileW;
                const float g = 0.024f;
                var bl = new Vector2(SeamX(b0, yBottom) + g, yBottom + g);
                var br = new Vector2(SeamX(b1, yBottom) - g, yBottom + g);
                var tr = new Vector2(SeamX(b1, yTop) - g, yTop - g);
                var tl = new Vector2(SeamX(b0, yTop) + g, yTop - g);
                if (br.X < -HalfWidth - 0.1f || bl.X > HalfWidth + 0.1f) continue;
                var h = Hash01(r * 19 + c * 7 + 300);
                var depth = (WallBaseY - yTop) / (WallBaseY + HalfHeight);
                var stone = Color.Lerp(Tile, TileWarm, h).Shade((h - 0.5f) * 0.14f + 0.04f - depth * 0.06f);
                StoneQuad(p, bl, br, tr, tl, stone, 0.032f + 0.012f * depth);
            }
        }
    }

    private static void FloorDetails(Painter p)
    {
        var rows = FloorRows();
        var crack = Color.Hex("#1c1a28");
        for (var i = 0; i < 9; i++)
        {
            var r = 1 + (int)(Hash01(i * 3 + 7) * (rows.Count - 3));
            var y = (rows[r] + rows[r + 1]) / 2;
            var x = SeamX(-3.4f + 6.8f * Hash01(i * 5 + 1), y);
            var a = new Vector2(x, y + 0.12f);
            var b = a + new Vector2(0.14f * (Hash01(i) - 0.5f) + 0.08f, -0.13f);
            var c = b + new Vector2(0.12f * (Hash01(i + 40) - 0.3f), -0.12f);
            p.Line(a, b, 0.03f, crack);
            p.Line(b, c, 0.024f, crack);
            p.Line(b, b + new Vector2(0.1f, 0.02f), 0.018f, crack);
        }
        // moss in the seams, mostly along the walls where it is damp
        for (var i = 0; i < 12; i++)
        {
            var r = (int)(Hash01(i * 11 + 2) * (rows.Count - 2));
            var y = rows[r + 1] + 0.02f;
            var nearWall = i % 2 == 0 ? -1 : 1;
            var bottomX = nearWall * (2.2f + 1.6f * Hash01(i * 13)) - nearWall * (i % 3 == 0 ? 2.4f : 0);
            var x = SeamX(bottomX, y);
            Oval(p, x, y, 0.26f, 0.05f, ArtPalette.MossDark.WithAlpha(0.85f), 10);
            Oval(p, x + 0.04f, y + 0.01f, 0.15f, 0.028f, ArtPalette.Moss.WithAlpha(0.75f), 8);
        }
        // pebbles and a couple of old bones
        for (var i = 0; i < 14; i++)
        {
            var x = -3.3f + 6.6f * Hash01(i * 17 + 9);
            var y = -6f + 9.4f * Hash01(i * 23 + 4);
            if (MathF.Abs(x) < 1.6f && y > -4f && y < 2.5f) continue; // keep the middle clear
            Speck(p, x, y, 0.045f, ArtPalette.Outline, 20 + i * 30);
            Speck(p, x, y + 0.01f, 0.03f, Color.Hex("#5a5870"), 20 + i * 30);
        }
        Bone(p, new Vector2(-2.7f, -4.6f), 25f);
        Bone(p, new Vector2(2.6f, 1.9f), -40f);
        Bone(p, new Vector2(-2.9f, 2.6f), 70f);
    }

    private static void Bone(Painter p, Vector2 at, float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * MathF.PI / 180f);
        var d = new Vector2(c, s) * 0.16f;
        var n = new Vector2(-s, c) * 0.035f;
        ShadedLimb(p, at - d, at + d, 0.05f, 0.05f, ArtPalette.BoneShadow);
        foreach (var end in new[] { at - d * 1.05f, at + d * 1.05f })
        {
            OutlinedCircle(p, end.X + n.X, end.Y + n.Y, 0.035f, ArtPalette.BoneShadow);
            OutlinedCircle(p, end.X - n.X, end.Y - n.Y, 0.035f, ArtPalette.BoneShadow);
        }
    }

    private static void SideWalls(Painter p)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            float Inner(float y) => side * (HalfWidth - 0.22f - (WallBaseY - y) * 0.03f);
            var outer = side * (HalfWidth + 0.05f);
            var top = WallBaseY;
            var bottom = -HalfHeight;
            var face = Color.Hex("#25263a");
            p.Quad(new Vector2(outer, bottom), new Vector2(Inner(bottom), bottom), new Vector2(Inner(top), top), new Vector2(outer, top), face);
            var rows = FloorRows();
            for (var r = 0; r < rows.Count; r++)
                p.Line(new Vector2(outer, rows[r]), new Vector2(Inner(rows[r]), rows[r]), 0.03f, ArtPalette.Mortar);
            var rim = 0.05f;
            p.Quad(new Vector2(Inner(bottom), bottom), new Vector2(Inner(bottom) - side * rim, bottom), new Vector2(Inner(top) - side * rim, top), new Vector2(Inner(top), top), Lighter(face, 0.2f));
            p.Quad(new Vector2(Inner(bottom) + side * 0.03f, bottom), new Vector2(Inner(bottom), bottom), new Vector2(Inner(top), top), new Vector2(Inner(top) + side * 0.03f, top), ArtPalette.Outline);
        }
    }

    private static void FloorLight(Painter p, float left, float right)
    {
        // an even cool light over the middle keeps the board readable
        SoftOval(p, 0, -0.6f, 3.4f, 4.6f, Color.Hex("#6a6a9a").WithAlpha(0.1f), 28);
        SoftOval(p, -TorchX * 0.8f, WallBaseY - 0.8f, 2.4f * left, 1.7f * left, ArtPalette.TorchOrange.WithAlpha(0.26f * left), 24);
        SoftOval(p, TorchX * 0.8f, WallBaseY - 0.8f, 2.4f * right, 1.7f * right, ArtPalette.TorchOrange.WithAlpha(0.26f * right), 24);
    }
}

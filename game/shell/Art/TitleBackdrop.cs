/*
 * Paints the scene back to front, since later shapes cover earlier ones: sky, hills, masonry,
 * doorway and arch, ground, and finally light, weeds, mist and vignette. Draw fixes that order,
 * and several steps count on it, such as the wall, which leaves out blocks that the doorway, arch
 * and pillars are to cover. The parts fit together through the shared measurements at the top and
 * through ArchTop, which gives the door leaves the arch's curve. Movement comes from the time
 * argument, variation from hashes that leave time out, so blocks keep their look between frames.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.BackdropKit;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The title screen: a moonlit night over a crypt's stone front, a rune-carved arch with a
/// heavy door ajar and warm light inside, two wall torches, steps down to a mossy floor. The
/// sky above the pediment stays quiet for the title; the doorway is where the eye rests.
/// </summary>
internal static class TitleBackdrop
{
    /// <summary>
    /// Height where wall and floor meet. Pillars, jambs and door stand on it and the steps descend
    /// from it, but the lower floor rows in Floor are absolute heights and do not follow a change
    /// here.
    /// </summary>
    private const float FloorY = -3.3f;
    /// <summary>
    /// Centre height of the arch's circles. Below it the opening has straight sides; above it the
    /// half circle rises to -0.45 + 1.45 = 1.0 at the middle.
    /// </summary>
    private const float SpringY = -0.45f;
    private const float InnerR = 1.45f;
    private const float OuterR = 2.05f;
    private const float CorniceY = 1.9f;
    private const float PillarX = 2.58f;
    private const float TorchY = -0.75f;
    /// <summary>
    /// Free edge of the open right leaf. The lit gap runs from x = 0, where the left leaf ends, to
    /// here.
    /// </summary>
    private const float GapRight = 0.62f;

    private static readonly Color Stone = Color.Hex("#3a3c58");
    private static readonly Color StoneWarm = Color.Hex("#46405a");
    private static readonly Color Interior = Color.Hex("#0d0812");

    public static void Draw(Painter p, double time)
    {
        Sky(p, time);
        Hills(p);
        Wall(p);
        Pediment(p, time);
        Pillars(p);
        Doorway(p, time);
        Arch(p, time);
        Floor(p);
        Steps(p);
        LightSpill(p, time);
        // Each torch hands back its current flicker, which later sizes and brightens its pool of
        // light on the floor, so flame and pool change together. The floor has to be painted
        // before those pools, or it would cover them.
        var left = WallTorch(p, -PillarX, TorchY, time, 0.2f);
        var right = WallTorch(p, PillarX, TorchY, time, 0.7f);
        Embers(p, -PillarX, TorchY + 0.7f, time, 7, 1.6f, 0.2f);
        Embers(p, PillarX, TorchY + 0.7f, time, 7, 1.6f, 0.7f);
        TorchFloorLight(p, -PillarX, left);
        TorchFloorLight(p, PillarX, right);
        Weeds(p, time);
        Mist(p, time);
        Vignette(p, 0.78f, ArtPalette.Void, -0.6f);
    }

    /// <summary>
    /// Height of the opening's upper edge at x, from the circle equation. Clamping at zero keeps
    /// the square root from giving NaN beyond the radius, where the result is simply SpringY.
    /// </summary>
    private static float ArchTop(float x) => SpringY + MathF.Sqrt(MathF.Max(0, InnerR * InnerR - x * x));

    // ---------------------------------------------------------------- sky

    private static void Sky(Painter p, double time)
    {
        // Starts at 0.6 because the broken wall sides never drop below 1.05 - 0.2 - 0.12 = 0.73,
        // so the wall painted later hides the sky's lower edge.
        p.RectGradient(-HalfWidth, 0.6f, 2 * HalfWidth, HalfHeight - 0.6f, Color.Hex("#2c1d44"), Color.Hex("#08060e"));
        var moon = new Vector2(1.75f, 4.75f);
        SoftGlow(p, moon.X, moon.Y, 2.6f, Color.Hex("#a898d8").WithAlpha(0.16f));
        SoftGlow(p, moon.X, moon.Y, 0.95f, Color.Hex("#d8ccf0").WithAlpha(0.22f));
        p.Circle(moon.X, moon.Y, 0.46f, Color.Hex("#e6def0"));
        p.Circle(moon.X - 0.05f, moon.Y + 0.05f, 0.4f, Color.Hex("#f3eef8"));
        p.Ellipse(moon.X + 0.14f, moon.Y + 0.1f, 0.09f, 0.08f, Color.Hex("#d4cae4"));
        p.Ellipse(moon.X - 0.16f, moon.Y - 0.12f, 0.12f, 0.1f, Color.Hex("#d8cfe6"));
        p.Ellipse(moon.X + 0.06f, moon.Y - 0.22f, 0.06f, 0.05f, Color.Hex("#d4cae4"));

        for (var i = 0; i < 46; i++)
        {
            var x = -HalfWidth + 2 * HalfWidth * Hash01(i * 3 + 11);
            var y = 2.5f + (HalfHeight - 2.6f) * Hash01(i * 7 + 5);
            // Keeps stars off the moon's disc and out of nearly all of its inner glow, whose
            // radius is 0.95.
            if (Vector2.Distance(new Vector2(x, y), moon) < 0.9f) continue;
            // The twinkle swings between 0.1 and 1, which keeps the star's opacity between about
            // 0.4 and 0.9, so it dims without vanishing. Speed and phase depend on i, so the stars
            // do not blink in step.
            var tw = 0.55f + 0.45f * MathF.Sin((float)time * (0.8f + Hash01(i) * 1.6f) + i * 2.3f);
            var size = 0.012f + 0.02f * Hash01(i * 13 + 1);
            var c = Color.Lerp(Color.Hex("#d6d0ff"), Color.Hex("#ffe6c8"), Hash01(i * 5)).WithAlpha(0.35f + 0.55f * tw);
            if (i % 9 == 0) Twinkle(p, x, y, size * 3.2f, c);
            else Speck(p, x, y, size, c);
        }

        // thin clouds drifting across
        for (var i = 0; i < 4; i++)
        {
            var span = 10f;
            // Frac wraps each cloud from x = 5 back to -5. Later clouds sit higher, are fainter
            // and move faster: the first drifts 0.06 units a second, the last 0.114.
            var x = -5f + Frac(Hash01(i * 19) + (float)time * 0.006f * (1 + i * 0.3f)) * span;
            var y = 3.3f + i * 0.75f + Hash01(i * 23) * 0.3f;
            var c = Color.Hex("#3a2a58").WithAlpha(0.32f - i * 0.04f);
            for (var k = 0; k < 4; k++)
                Oval(p, x + k * 0.42f - 0.6f, y + MathF.Sin(k * 1.9f + i) * 0.06f, 0.55f - MathF.Abs(k - 1.5f) * 0.12f, 0.09f + 0.03f * (k % 2), c, 10);
        }
    }

    private static void Hills(Painter p)
    {
        var far = new List<Vector2> { new(-HalfWidth, 0.5f) };
        for (var i = 0; i <= 12; i++)
        {
            var x = -HalfWidth + 2 * HalfWidth * i / 12f;
            far.Add(new Vector2(x, 1.75f + 0.3f * MathF.Sin(x * 0.9f + 0.4f) + 0.14f * MathF.Sin(x * 2.3f)));
        }
        far.Add(new Vector2(HalfWidth, 0.5f));
        p.Polygon(far, Color.Hex("#1a1128"));

        var silhouette = Color.Hex("#120b1c");
        // graves and a crooked dead tree on the ridge
        foreach (var (x, h, cross) in new[] { (-3.2f, 0.32f, true), (-2.95f, 0.22f, false), (3.05f, 0.28f, false), (3.3f, 0.36f, true) })
        {
            // The same waves as the ridge above, but from 1.6 instead of 1.75, so each grave's
            // foot is sunk 0.15 into the hill and no gap shows under it. A stone 0.32 tall stands
            // out by about 0.17. Change the two formulas together.
            var y = 1.6f + 0.3f * MathF.Sin(x * 0.9f + 0.4f) + 0.14f * MathF.Sin(x * 2.3f);
            if (cross)
            {
                p.Rect(x - 0.035f, y, 0.07f, h, silhouette);
                p.Rect(x - 0.11f, y + h * 0.62f, 0.22f, 0.06f, silhouette);
            }
            else p.RoundedRect(x - 0.09f, y, 0.18f, h, 0.08f, silhouette);
        }
        var root = new Vector2(-2.55f, 1.6f);
        p.Limb(root, root + new Vector2(0.08f, 0.7f), 0.1f, 0.05f, silhouette, false);
        p.Limb(root + new Vector2(0.07f, 0.55f), root + new Vector2(-0.3f, 0.95f), 0.05f, 0.015f, silhouette, false);
        p.Limb(root + new Vector2(0.08f, 0.68f), root + new Vector2(0.35f, 1.0f), 0.04f, 0.012f, silhouette, false);
        p.Limb(root + new Vector2(-0.18f, 0.8f), root + new Vector2(-0.22f, 1.05f), 0.02f, 0.008f, silhouette, false);
    }

    // ---------------------------------------------------------------- stonework

    /// <summary>The wall's top: level over the crypt front, broken and lower to the sides.</summary>
    private static float WallTop(float x)
    {
        var ax = MathF.Abs(x);
        // The level part ends at 2.88, a little inside the cornice ledge, which reaches 3.03 to
        // each side and so covers the place where the wall drops to its broken height.
        if (ax < PillarX + 0.3f) return CorniceY;
        return 1.05f + 0.2f * MathF.Sin(x * 3.1f) + 0.12f * MathF.Sin(x * 7.3f);
    }

    private static void Wall(Painter p)
    {
        var outline = new List<Vector2> { new(-HalfWidth, FloorY) , new(HalfWidth, FloorY) };
        // Runs from right to left so the outline goes on counter-clockwise from the two floor
        // corners. The extra 0.03 lets a lip of mortar show above the top stones.
        for (var i = 0; i <= 24; i++)
        {
            var x = HalfWidth - 2 * HalfWidth * i / 24f;
            outline.Add(new Vector2(x, WallTop(x) + 0.03f));
        }
        p.Polygon(outline, ArtPalette.Mortar);

        const float rowH = 0.42f;
        const float blockW = 0.82f;
        var rows = (int)MathF.Ceiling((CorniceY - FloorY) / rowH);
        for (var r = 0; r < rows; r++)
        {
            var y = FloorY + r * rowH;
            var offset = r % 2 == 0 ? 0 : blockW / 2;
            for (var x = -HalfWidth - offset; x < HalfWidth; x += blockW)
            {
                var cx = x + blockW / 2;
                if (HiddenByFront(cx, y + rowH / 2)) continue;
                // Cuts a block at the wall top measured at its centre, so the stones end in flat
                // steps while the mortar behind them slopes. The thirteenth row starts at 1.74 and
                // is cut at 1.9, leaving 0.16, which is enough to draw; slivers under 0.12, and
                // rows wholly above the broken sides, where the difference is negative, are
                // skipped.
                var top = MathF.Min(y + rowH, WallTop(cx));
                if (top - y < 0.12f) continue;
                // One block further along adds 0.82 * 7 = 5.74 to the scaled position, so
                // neighbours in a row get different keys and usually different tints.
                var h = Hash01(r * 31 + (int)((x + 10) * 7));
                var c = Color.Lerp(Stone, StoneWarm, h).Shade((h - 0.5f) * 0.16f);
                StoneBlock(p, x + 0.025f, y + 0.025f, blockW - 0.05f, top - y - 0.05f, c, 0.04f);
            }
        }
        // moss creeping up from the ground and down from the broken top
        for (var i = 0; i < 7; i++)
        {
            var x = -3.4f + i * 1.15f + Hash01(i * 3) * 0.3f;
            // The wider jamb stones end at 1.45 + 0.72 = 2.17, or 2.2 with their outline, so moss
            // grows only outside the arch.
            if (MathF.Abs(x) < 2.2f) continue;
            Oval(p, x, FloorY + 0.12f, 0.35f, 0.13f, ArtPalette.MossDark.WithAlpha(0.7f), 12);
            Oval(p, x + 0.05f, FloorY + 0.15f, 0.22f, 0.07f, ArtPalette.Moss.WithAlpha(0.6f), 10);
        }
    }

    /// <summary>Whether a wall block sits wholly behind the doorway, the arch or a pillar (not worth drawing).</summary>
    private static bool HiddenByFront(float x, float y)
    {
        // Everything is judged by the block's centre, and mirrored through the absolute value. A
        // block dropped here leaves bare mortar, so whatever stands in front must still be painted
        // after the wall.
        var ax = MathF.Abs(x);
        if (ax < InnerR - 0.25f && y < ArchTop(x) - 0.25f) return true;
        if (MathF.Abs(ax - PillarX) < 0.18f) return true;
        // Below the spring line the arch's stones are upright jambs, so the test is a band in x,
        // from 1.70 to 1.80. Higher up they follow the circle, and the same band is measured as a
        // distance from the arch's centre.
        if (y < SpringY - 0.2f) return ax > InnerR + 0.25f && ax < OuterR - 0.25f;
        var r = new Vector2(x, y - SpringY).Length();
        return r > InnerR + 0.25f && r < OuterR - 0.25f;
    }

    private static void Pediment(Painter p, double time)
    {
        var stone = Color.Lerp(Stone, StoneWarm, 0.5f);
        // The triangle's base, at 2.02, lies just under the upper edge of the cornice outline at
        // 2.06, so the ledge has to be painted afterwards to close the joint. The smaller, darker
        // triangle on top makes the middle look recessed.
        ShadedPolygon(p, new[] { new Vector2(-2.85f, CorniceY + 0.12f), new Vector2(2.85f, CorniceY + 0.12f), new Vector2(0, 2.9f) }, stone);
        ShadedPolygon(p, new[] { new Vector2(-2.3f, CorniceY + 0.2f), new Vector2(2.3f, CorniceY + 0.2f), new Vector2(0, 2.68f) }, Darker(stone, 0.15f));
        // medallion with a rune, faintly alive
        var m = new Vector2(0, 2.28f);
        OutlinedCircle(p, m.X, m.Y, 0.24f, Darker(stone, 0.1f));
        p.Ring(m.X, m.Y, 0.2f, 0.03f, Darker(stone, 0.35f));
        var pulse = 0.35f + 0.25f * MathF.Sin((float)time * 1.2f);
        SoftGlow(p, m.X, m.Y, 0.35f, ArtPalette.RuneGlow.WithAlpha(0.15f * pulse));
        // The rune is painted twice: a broad dark stroke reads as the carved groove, and a thin
        // glowing one lies within it. The arch stones use the same pair.
        Rune(p, 3, m.X, m.Y, 0.26f, 0.05f, Darker(stone, 0.45f));
        Rune(p, 3, m.X, m.Y, 0.26f, 0.022f, ArtPalette.RuneGlow.WithAlpha(pulse));

        // cornice: a heavy ledge with a lit top
        p.Rect(-3.0f - 0.03f, CorniceY - 0.13f, 6.06f, 0.29f, ArtPalette.Outline);
        p.RectGradient(-3.0f, CorniceY - 0.1f, 6.0f, 0.23f, Darker(stone, 0.3f), Lighter(stone, 0.15f));
        p.Rect(-3.0f, CorniceY + 0.1f, 6.0f, 0.03f, Lighter(stone, 0.3f));
        for (var i = 0; i < 13; i++)
        {
            var x = -2.88f + i * 0.48f;
            p.Rect(x, CorniceY - 0.22f, 0.16f, 0.1f, ArtPalette.Outline);
            p.Rect(x + 0.02f, CorniceY - 0.2f, 0.12f, 0.08f, Darker(stone, 0.2f));
        }
        foreach (var (x, len, seed) in new[] { (-2.7f, 0.5f, 0.1f), (-1.2f, 0.3f, 0.4f), (0.9f, 0.42f, 0.6f), (2.45f, 0.62f, 0.8f) })
            MossTuft(p, x, CorniceY - 0.15f, len, seed, time);
    }

    private static void Pillars(Painter p)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var cx = side * PillarX;
            var stone = Color.Lerp(Stone, StoneWarm, 0.3f);
            const float w = 0.52f;
            p.Rect(cx - w / 2 - 0.035f, FloorY, w + 0.07f, CorniceY - FloorY, ArtPalette.Outline);
            p.RectGradientHorizontal(cx - w / 2, FloorY, w, CorniceY - FloorY, Lighter(stone, 0.12f), Darker(stone, 0.3f));
            // Three dark flutes, starting 0.45 above the floor, clear of the base, and ending at
            // 1.5. The capital reaches down to 1.47 and is painted later, so it covers their upper
            // ends.
            for (var k = -1; k <= 1; k++)
                p.Rect(cx + k * 0.13f - 0.018f, FloorY + 0.45f, 0.036f, CorniceY - FloorY - 0.85f, Darker(stone, 0.35f));
            // base and capital
            p.Panel(cx, FloorY + 0.18f, w + 0.22f, 0.36f, 0.04f, stone, ArtPalette.Outline, 0.035f);
            p.Rect(cx - w / 2 - 0.08f, FloorY + 0.3f, w + 0.16f, 0.04f, Lighter(stone, 0.2f));
            p.Panel(cx, CorniceY - 0.3f, w + 0.2f, 0.26f, 0.03f, stone, ArtPalette.Outline, 0.035f);
            p.Rect(cx - w / 2 - 0.07f, CorniceY - 0.22f, w + 0.14f, 0.04f, Lighter(stone, 0.2f));
        }
    }

    private static void Doorway(Painter p, double time)
    {
        var opening = new List<Vector2> { new(-InnerR, FloorY), new(InnerR, FloorY) };
        // Goes round the half circle from right to left, continuing the two floor corners
        // counter-clockwise. The shape stays convex, as the fill below requires.
        for (var i = 0; i <= 24; i++)
        {
            var a = MathF.PI * i / 24f;
            opening.Add(new Vector2(MathF.Cos(a) * InnerR, SpringY + MathF.Sin(a) * InnerR));
        }
        p.ConvexPolygon(opening, Interior);

        // the lit room behind the gap, with stairs going down into it
        var flicker = 0.92f + 0.05f * MathF.Sin((float)time * 7.1f) + 0.03f * MathF.Sin((float)time * 17.3f);
        // The strip is a plain rectangle up to 0.95, while the arch at x = 0.62 is only about 0.86
        // high. Its corner therefore pokes above the curve, and the arch stones painted after the
        // doorway cover it.
        var gapTop = ArchTop(0) - 0.05f;
        var warmTop = Color.Hex("#7a3418");
        var warmBottom = Color.Lerp(Color.Hex("#ff9c3a"), Color.Hex("#ffc45e"), flicker - 0.9f);
        p.RectGradient(0, FloorY, GapRight, gapTop - FloorY, warmBottom, warmTop);
        for (var k = 0; k < 6; k++)
        {
            var y = FloorY + 0.1f + k * 0.22f;
            p.Rect(0, y, GapRight, 0.05f, Color.Hex("#5a2812").WithAlpha(0.55f - k * 0.07f));
        }
        SoftGlow(p, 0.3f, FloorY + 0.9f, 1.3f * flicker, ArtPalette.FlameYellow.WithAlpha(0.45f));

        LeftLeaf(p);
        RightLeaf(p, flicker);
    }

    private static void LeftLeaf(Painter p)
    {
        const int planks = 5;
        var x0 = -InnerR + 0.02f;
        var o = 0.035f;
        for (var i = 0; i < planks; i++)
        {
            var a = x0 + (0 - x0) * i / planks;
            var b = x0 + (0 - x0) * (i + 1) / planks;
            var m = (a + b) / 2;
            // Five points, so that the top follows the arch through both sides and the middle of
            // the plank. They go counter-clockwise from the lower left, and the inset copy below
            // relies on that order to move each corner the right way; its lower corners stay on
            // the floor, so no outline shows there.
            var plank = new[] { new Vector2(a, FloorY), new Vector2(b, FloorY), new Vector2(b, ArchTop(b)), new Vector2(m, ArchTop(m)), new Vector2(a, ArchTop(a)) };
            var c = Color.Lerp(ArtPalette.Wood, ArtPalette.WoodDark, 0.25f + 0.4f * Hash01(i * 5 + 2));
            p.ConvexPolygon(plank, ArtPalette.Outline);
            p.ConvexPolygon(new[] { plank[0] + new Vector2(o * 0.6f, 0), plank[1] + new Vector2(-o * 0.6f, 0), plank[2] + new Vector2(-o * 0.6f, -o), plank[3] + new Vector2(0, -o), plank[4] + new Vector2(o * 0.6f, -o) }, c);
            p.Rect(a + 0.05f, FloorY, 0.03f, ArchTop(m) - FloorY - 0.1f, Lighter(c, 0.08f));
            // wood grain
            p.Line(new Vector2(m + 0.03f, FloorY + 0.4f + i * 0.3f), new Vector2(m + 0.01f, FloorY + 1.2f + i * 0.3f), 0.015f, Darker(c, 0.2f));
        }
        // Both iron bands, at -2.75 and -0.95, lie below the spring line, where the leaf still has
        // its full width, so they can be plain rectangles.
        foreach (var y in new[] { FloorY + 0.55f, -0.95f })
        {
            p.Rect(x0, y - 0.11f, -x0, 0.22f, ArtPalette.Outline);
            p.RectGradient(x0, y - 0.08f, -x0, 0.16f, Darker(ArtPalette.Iron, 0.2f), Lighter(ArtPalette.Iron, 0.15f));
            for (var k = 0; k < 5; k++)
            {
                Speck(p, x0 + 0.15f + k * 0.28f, y, 0.05f, ArtPalette.Outline, 0);
                Speck(p, x0 + 0.15f + k * 0.28f, y, 0.032f, Lighter(ArtPalette.Iron, 0.35f), 0);
            }
        }
        // ring pull
        var ring = new Vector2(-0.28f, -1.95f);
        p.Panel(ring.X, ring.Y + 0.1f, 0.2f, 0.2f, 0.05f, ArtPalette.Iron, ArtPalette.Outline, 0.03f);
        p.Ring(ring.X, ring.Y - 0.06f, 0.16f, 0.07f, ArtPalette.Outline);
        p.Ring(ring.X, ring.Y - 0.06f, 0.14f, 0.035f, Lighter(ArtPalette.Iron, 0.25f));
        // A thin warm line down the leaf's meeting edge, where the light of the gap catches it. It
        // comes last so that planks and bands do not cover it.
        p.Line(new Vector2(-0.01f, FloorY), new Vector2(-0.01f, ArchTop(0)), 0.05f, Color.Hex("#ffb04a").WithAlpha(0.5f));
    }

    private static void RightLeaf(Painter p, float flicker)
    {
        // swung inwards: the hinge side stays full height, the free edge sits further away
        var hinge = InnerR - 0.02f;
        const int planks = 4;
        var freeBottom = FloorY + 0.2f;
        // Upper edge of the swung leaf, which is 1.43 wide when closed but drawn from 0.62 to
        // 1.43. Here u goes from 0 at the hinge to 1 at the free edge; the curve is read at the
        // closed position and then lowered. At the hinge it is ArchTop(1.43) = -0.21; at the free
        // edge it comes to -0.21 + 1.21 * 0.88 - 0.05, about 0.8, against 1.0 when closed.
        float Top(float x)
        {
            var u = (hinge - x) / (hinge - GapRight);
            var closedX = hinge - u * hinge; // where this point sat when closed
            return ArchTop(hinge) + (ArchTop(closedX) - ArchTop(hinge)) * (1 - 0.12f * u) - 0.05f * u;
        }
        // The lower edge rises evenly from the floor at the hinge to 0.2 above it at the free
        // edge, which together with the lowered top makes that edge look further away.
        float Bottom(float x) => FloorY + (freeBottom - FloorY) * (hinge - x) / (hinge - GapRight);
        for (var i = 0; i < planks; i++)
        {
            var a = GapRight + (hinge - GapRight) * i / planks;
            var b = GapRight + (hinge - GapRight) * (i + 1) / planks;
            var quad = new[] { new Vector2(a, Bottom(a)), new Vector2(b, Bottom(b)), new Vector2(b, Top(b)), new Vector2(a, Top(a)) };
            p.ConvexPolygon(quad, ArtPalette.Outline);
            var c = Color.Lerp(ArtPalette.WoodDark, ArtPalette.Outline, 0.25f + 0.2f * Hash01(i * 3 + 1));
            p.ConvexPolygon(PolygonMath.Inflate(quad, -0.02f), c);
        }
        foreach (var k in new[] { 0.2f, 0.72f })
        {
            // Takes the same fraction of the height at both edges, so the band slants with the
            // leaf. It is also 0.14 thick at the far edge and 0.2 at the hinge, for the same
            // perspective.
            var ya = Bottom(GapRight) + (Top(GapRight) - Bottom(GapRight)) * k;
            var yb = Bottom(hinge) + (Top(hinge) - Bottom(hinge)) * k;
            p.Quad(new Vector2(GapRight, ya - 0.07f), new Vector2(hinge, yb - 0.1f), new Vector2(hinge, yb + 0.1f), new Vector2(GapRight, ya + 0.07f), Darker(ArtPalette.Iron, 0.4f));
        }
        // the free edge catching the light within
        var edge = new[] { new Vector2(GapRight - 0.06f, Bottom(GapRight) - 0.02f), new Vector2(GapRight, Bottom(GapRight)), new Vector2(GapRight, Top(GapRight)), new Vector2(GapRight - 0.06f, Top(GapRight) + 0.02f) };
        p.ConvexPolygon(edge, Color.Lerp(ArtPalette.TorchOrange, ArtPalette.FlameYellow, flicker - 0.9f));
    }

    private static void Arch(Painter p, double time)
    {
        p.Ring(0, SpringY, OuterR + 0.05f, OuterR - InnerR + 0.1f, ArtPalette.Mortar, 0, 180);
        // jambs
        foreach (var side in new[] { -1f, 1f })
        {
            var y = FloorY;
            var k = 0;
            // Stacks stones up to the spring line. The last one is trimmed to the height left, and
            // the loop ends when 0.05 or less would remain, so no sliver is added.
            while (y < SpringY - 0.05f)
            {
                var h = MathF.Min(0.7f, SpringY - y);
                // Widths alternate between 0.72 and 0.56. The inner face stays at InnerR on both
                // sides, so only the outer edge is toothed.
                var w = k % 2 == 0 ? OuterR - InnerR + 0.12f : OuterR - InnerR - 0.04f;
                var x = side > 0 ? InnerR : -InnerR - w;
                p.Rect(x - 0.03f, y - 0.015f, w + 0.06f, h + 0.03f, ArtPalette.Outline);
                StoneBlock(p, x, y, w, h - 0.02f, Color.Lerp(Stone, StoneWarm, 0.6f).Shade(0.05f * (k % 3 - 1)), 0.05f);
                y += h;
                k++;
            }
        }
        // voussoirs with glowing runes, the keystone carved as a skull
        const int stones = 9;
        for (var i = 0; i < stones; i++)
        {
            var key = i == stones / 2;
            // Nine stones share the half circle at 20 degrees each, counted from the left. Taking
            // 0.8 off both ends leaves 1.6 degrees of mortar between neighbours. The keystone, i =
            // 4, runs from 99.2 to 80.8 and so is centred on 90.
            var a0 = 180f - 180f * i / stones - 0.8f;
            var a1 = 180f - 180f * (i + 1) / stones + 0.8f;
            var ro = OuterR + (key ? 0.2f : 0);
            var ri = InnerR - (key ? 0.08f : 0);
            var pts = new List<Vector2>();
            for (var k = 0; k <= 3; k++) pts.Add(Polar(ro, a0 + (a1 - a0) * k / 3));
            for (var k = 3; k >= 0; k--) pts.Add(Polar(ri, a0 + (a1 - a0) * k / 3));
            var c = Color.Lerp(Stone, StoneWarm, 0.35f + 0.4f * Hash01(i * 7 + 3)).Shade(0.04f);
            ShadedPolygon(p, pts, c);
            var mid = Polar((ro + ri) / 2, (a0 + a1) / 2);
            if (key)
            {
                Skull(p, mid.X, mid.Y + 0.02f, 0.2f, time);
                continue;
            }
            // A lag of 0.8 per stone at a speed of 1.6 moves the bright crest two stones a second
            // from left to right. The skull keeps its turn in the count, so the wave passes it
            // without losing time.
            var wave = 0.5f + 0.5f * MathF.Sin((float)time * 1.6f - i * 0.8f);
            var glow = ArtPalette.RuneGlow.WithAlpha(0.3f + 0.55f * wave);
            var rot = (a0 + a1) / 2 - 90f;
            SoftGlow(p, mid.X, mid.Y, 0.3f, ArtPalette.RuneGlow.WithAlpha(0.12f * wave), 12);
            Rune(p, i * 5 + 1, mid.X, mid.Y, 0.27f, 0.055f, Darker(c, 0.5f), rot);
            Rune(p, i * 5 + 1, mid.X, mid.Y, 0.27f, 0.024f, glow, rot);
        }
    }

    /// <summary>
    /// A point at this angle about the arch's centre, which is at (0, SpringY) and not at the
    /// origin.
    /// </summary>
    private static Vector2 Polar(float r, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(a) * r, SpringY + MathF.Sin(a) * r);
    }

    private static void Skull(Painter p, float x, float y, float s, double time)
    {
        var bone = Color.Lerp(ArtPalette.Bone, Stone, 0.45f);
        ShadedEllipse(p, x, y + s * 0.15f, s * 0.85f, s * 0.75f, bone);
        ShadedPolygon(p, new[] { new Vector2(x - s * 0.5f, y - s * 0.35f), new Vector2(x + s * 0.5f, y - s * 0.35f), new Vector2(x + s * 0.4f, y - s * 0.8f), new Vector2(x - s * 0.4f, y - s * 0.8f) }, bone);
        // All sizes scale with s. The eye embers swing between 0.45 and 0.95 opacity, so they
        // never go out.
        var ember = 0.5f + 0.5f * MathF.Sin((float)time * 2.1f);
        foreach (var ex in new[] { -0.35f, 0.35f })
        {
            p.Ellipse(x + ex * s, y + s * 0.05f, s * 0.24f, s * 0.22f, ArtPalette.Outline);
            p.Circle(x + ex * s, y + s * 0.03f, s * 0.08f, ArtPalette.TorchOrange.WithAlpha(0.45f + 0.5f * ember));
        }
        p.ConvexPolygon(new[] { new Vector2(x, y - s * 0.15f), new Vector2(x + s * 0.1f, y - s * 0.32f), new Vector2(x - s * 0.1f, y - s * 0.32f) }, ArtPalette.Outline);
        for (var k = -1; k <= 1; k++) p.Line(new Vector2(x + k * s * 0.18f, y - s * 0.42f), new Vector2(x + k * s * 0.18f, y - s * 0.72f), s * 0.06f, Darker(bone, 0.45f));
    }

    // ---------------------------------------------------------------- ground

    private static void Floor(Painter p)
    {
        p.Rect(-HalfWidth, -HalfHeight, 2 * HalfWidth, FloorY + HalfHeight, ArtPalette.Mortar);
        var vanish = new Vector2(0, 2.2f);
        // The rows get taller towards the viewer, from 0.32 up to 0.82, to suggest depth.
        float[] rows = { FloorY, -3.62f, -4.0f, -4.48f, -5.08f, -5.78f, -6.6f };
        const int cols = 10;
        // Moves a seam's x on the line y = -6.6 towards the vanishing point. At the wall the
        // factor is 5.5 / 8.8 = 0.625, so a block 1.2 wide in front is 0.75 wide there. The 6.6
        // has to match the last row.
        float SeamX(float bottomX, float y) => vanish.X + (bottomX - vanish.X) * (vanish.Y - y) / (vanish.Y + 6.6f);
        for (var r = 0; r + 1 < rows.Length; r++)
        {
            var yTop = rows[r];
            var yBottom = rows[r + 1];
            var shift = r % 2 == 0 ? 0 : 0.5f;
            // Begins one column early because odd rows are shifted half a block to the right and
            // would otherwise start at -4.8 instead of -6.
            for (var c = -1; c < cols; c++)
            {
                var b0 = -5.4f + (c + shift) * 1.2f;
                var b1 = b0 + 1.2f;
                var g = 0.025f;
                var bl = new Vector2(SeamX(b0, yBottom) + g, yBottom + g);
                var br = new Vector2(SeamX(b1, yBottom) - g, yBottom + g);
                var tr = new Vector2(SeamX(b1, yTop) - g, yTop - g);
                var tl = new Vector2(SeamX(b0, yTop) + g, yTop - g);
                if (br.X < -HalfWidth - 0.5f || bl.X > HalfWidth + 0.5f) continue;
                // One hash sets tint, brightness and moss, so the mossy blocks are the ones
                // nearest the second colour.
                var h = Hash01(r * 17 + c * 5 + 100);
                var stone = Color.Lerp(Color.Hex("#34364c"), Color.Hex("#3e3a4c"), h).Shade(-0.05f * r + (h - 0.5f) * 0.12f);
                StoneQuad(p, bl, br, tr, tl, stone, 0.035f + 0.005f * r);
                if (h > 0.62f)
                {
                    var m = (bl + tr) / 2;
                    Oval(p, m.X + (h - 0.8f), tl.Y - 0.04f, 0.25f + 0.05f * r, 0.05f + 0.01f * r, ArtPalette.MossDark.WithAlpha(0.8f), 10);
                    Oval(p, m.X + (h - 0.8f) + 0.05f, tl.Y - 0.035f, 0.15f + 0.03f * r, 0.03f + 0.006f * r, ArtPalette.Moss.WithAlpha(0.7f), 8);
                }
            }
        }
    }

    private static void Steps(Painter p)
    {
        var stone = Color.Lerp(Stone, StoneWarm, 0.5f);
        (float half, float top)[] steps = { (1.75f, FloorY), (2.05f, FloorY - 0.34f), (2.35f, FloorY - 0.68f) };
        // Painted from the lowest step up, so the outline of each higher step falls on the tread
        // below. Tread and riser add up to 0.13 + 0.21 = 0.34, the spacing of the tops, so the
        // steps join without a gap.
        for (var i = steps.Length - 1; i >= 0; i--)
        {
            var (half, top) = steps[i];
            var treadBottom = top - 0.13f;
            var riserBottom = treadBottom - 0.21f;
            p.Rect(-half - 0.04f, riserBottom - 0.03f, 2 * half + 0.08f, top - riserBottom + 0.06f, ArtPalette.Outline);
            p.RectGradient(-half, treadBottom, 2 * half, top - treadBottom, Lighter(stone, 0.06f), Lighter(stone, 0.2f));
            var blocks = 3 + i;
            for (var k = 0; k < blocks; k++)
            {
                var x0 = -half + 2 * half * k / blocks;
                var x1 = -half + 2 * half * (k + 1) / blocks;
                var c = stone.Shade(-0.12f - 0.08f * Hash01(i * 9 + k));
                p.Rect(x0 + 0.02f, riserBottom, x1 - x0 - 0.04f, treadBottom - riserBottom - 0.02f, c);
                p.Rect(x0 + 0.02f, riserBottom, x1 - x0 - 0.04f, 0.04f, Darker(c, 0.25f));
            }
            Oval(p, -half + 0.2f + 0.3f * i, treadBottom - 0.02f, 0.28f, 0.05f, ArtPalette.MossDark, 10);
            Oval(p, half - 0.35f, treadBottom - 0.02f, 0.2f, 0.04f, ArtPalette.Moss.WithAlpha(0.8f), 10);
        }
    }

    private static void LightSpill(Painter p, double time)
    {
        var flicker = 0.9f + 0.06f * MathF.Sin((float)time * 7.1f) + 0.04f * MathF.Sin((float)time * 17.3f);
        var warm = ArtPalette.TorchOrange;
        var top = warm.WithAlpha(0.34f * flicker);
        var bottom = warm.WithAlpha(0f);
        Vector2 a = new(0.02f, FloorY), b = new(GapRight, FloorY), c = new(2.6f, -HalfHeight), d = new(-1.2f, -HalfHeight);
        // The two triangles share the edge from a to c and its colours, so the pool of light fades
        // from the threshold to nothing without a visible seam.
        p.Triangle(a, top, b, top, c, bottom);
        p.Triangle(a, top, c, bottom, d, bottom);
        // light shafts slanting out of the gap, and dust turning in them
        for (var i = 0; i < 3; i++)
        {
            var s = 0.5f + 0.5f * MathF.Sin((float)time * (0.6f + i * 0.25f) + i * 2f);
            var alpha = (0.05f + 0.035f * s) * flicker;
            var x0 = 0.05f + i * 0.2f;
            Vector2 q0 = new(x0, 0.6f - i * 0.3f), q1 = new(x0 + 0.16f, 0.5f - i * 0.3f), q2 = new(1.3f + i * 0.55f, FloorY - 0.3f), q3 = new(0.4f + i * 0.45f, FloorY - 0.3f);
            var lit = ArtPalette.FlameYellow.WithAlpha(alpha);
            var fade = ArtPalette.FlameYellow.WithAlpha(0f);
            p.Triangle(q0, lit, q1, lit, q2, fade);
            p.Triangle(q0, lit, q2, fade, q3, fade);
        }
        DustMotes(p, -0.1f, FloorY - 0.6f, 1.9f, 0.7f, time, 34, ArtPalette.FlameCore.WithAlpha(0.7f), 0.3f);
    }

    private static void TorchFloorLight(Painter p, float x, float flicker)
    {
        p.Push();
        // Moving before scaling keeps the position itself unsquashed; only the glow is flattened,
        // to about a third of its height, so that it lies on the floor. Push and Pop keep this
        // from reaching later drawing.
        p.Translate(x * 0.92f, FloorY - 0.5f);
        p.Scale(1f, 0.35f);
        SoftGlow(p, 0, 0, 1.5f * flicker, ArtPalette.TorchOrange.WithAlpha(0.16f * flicker));
        p.Pop();
    }

    private static void Weeds(Painter p, double time)
    {
        foreach (var (x, y, seed) in new[] { (-2.15f, FloorY, 0.1f), (2.2f, FloorY, 0.5f), (-2.4f, FloorY - 0.68f - 0.34f, 0.3f), (2.45f, FloorY - 1.02f, 0.8f), (-3.2f, -5.2f, 0.6f), (3.1f, -4.6f, 0.2f), (-1.0f, -5.9f, 0.9f) })
        {
            var sway = 0.04f * MathF.Sin((float)time * 1.1f + seed * 9);
            for (var k = 0; k < 5; k++)
            {
                var lean = (k - 2) * 0.07f + sway;
                // The seeds lie at least 0.1 apart, which is 10 keys, so the five blades of one
                // tuft never share a key with another tuft.
                var h = 0.18f + 0.14f * Hash01((int)(seed * 100) + k);
                var root = new Vector2(x + (k - 2) * 0.035f, y);
                p.Limb(root, root + new Vector2(lean, h), 0.045f, 0.012f, ArtPalette.Outline, false);
                p.Limb(root, root + new Vector2(lean, h), 0.028f, 0.005f, k % 2 == 0 ? ArtPalette.Moss : ArtPalette.MossDark, false);
            }
        }
    }

    private static void Mist(Painter p, double time)
    {
        for (var i = 0; i < 6; i++)
        {
            // Drifts like the clouds, wrapping from x = 5 to -5, at 0.12 to 0.216 units a second.
            // The remainder of i by three picks both speed and height, so lower banks move faster.
            var x = -5f + Frac(Hash01(i * 41) + (float)time * 0.012f * (1 + 0.4f * (i % 3))) * 10f;
            var y = -3.6f - (i % 3) * 0.8f - Hash01(i * 3) * 0.3f;
            SoftOval(p, x, y, 1.9f, 0.32f, Color.Hex("#8a7aa8").WithAlpha(0.11f), 18);
            SoftOval(p, x + 0.6f, y + 0.08f, 1.2f, 0.2f, Color.Hex("#8a7aa8").WithAlpha(0.08f), 14);
        }
    }
}

/*
 * Paints one frame from the time passed to Draw and keeps no state between calls. The layers go
 * back to front: background and glow, the outer rings with their ticks and runes, the star, then
 * motes and a vignette over everything. One pulse value brightens and dims the line work together,
 * and one spin angle in degrees drives both directions of turning.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.BackdropKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The loading screen: a deep purple dark with a faint rune circle turning slowly about the
/// centre, its inner star turning the other way, and a few motes drifting.
/// </summary>
internal static class LoadingBackdrop
{
    private const float OuterRadius = 2.7f;
    private const float RuneRadius = 2.44f;
    private const float InnerRadius = 2.18f;
    private const float StarRadius = 1.7f;
    private const int Runes = 18;

    public static void Draw(Painter p, double time)
    {
        var middle = Color.Hex("#1c1330");
        p.RectGradient(-HalfWidth, -HalfHeight, 2 * HalfWidth, HalfHeight, Color.Hex("#05040a"), middle);
        p.RectGradient(-HalfWidth, 0, 2 * HalfWidth, HalfHeight, middle, Color.Hex("#07050d"));
        SoftGlow(p, 0, 0, 3.6f, Color.Hex("#3b2766").WithAlpha(0.35f), 32);

        // Wrapping every hour keeps the float precise. Both turns meet the wrap without a jump:
        // 3600 * 6 degrees is 60 full turns, and the star, at one and a half times the speed,
        // makes 90.
        var t = (float)(time % 3600.0);
        var pulse = 0.75f + 0.25f * MathF.Sin(t * 1.3f);
        var line = Color.Lerp(ArtPalette.RuneGlow, ArtPalette.Violet, 0.35f);
        var faint = line.WithAlpha(0.22f * pulse);
        var spin = t * 6f;

        p.Ring(0, 0, OuterRadius, 0.035f, faint);
        p.Ring(0, 0, InnerRadius, 0.025f, faint);
        for (var i = 0; i < 48; i++)
        {
            var a = (spin + i * 7.5f) * MathF.PI / 180f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var len = i % 4 == 0 ? 0.11f : 0.05f;
            p.Line(d * (OuterRadius - 0.04f), d * (OuterRadius - 0.04f - len), 0.02f, faint);
        }
        for (var i = 0; i < Runes; i++)
        {
            var deg = spin + i * 360f / Runes;
            var a = deg * MathF.PI / 180f;
            var at = new Vector2(MathF.Cos(a), MathF.Sin(a)) * RuneRadius;
            // Each rune lags the one before it by 0.9 radians, so the brightness travels round the
            // ring towards increasing angles.
            var wave = 0.5f + 0.5f * MathF.Sin(t * 1.7f - i * 0.9f);
            SoftGlow(p, at.X, at.Y, 0.22f, line.WithAlpha(0.1f * wave), 10);
            Rune(p, i * 7 + 2, at.X, at.Y, 0.24f, 0.026f, line.WithAlpha((0.2f + 0.25f * wave) * pulse), deg - 90f);
        }

        // inner star, turning the other way
        var back = -spin * 1.5f;
        var corners = new Vector2[6];
        for (var i = 0; i < 6; i++)
        {
            var a = (back + 90f + i * 60f) * MathF.PI / 180f;
            corners[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * StarRadius;
        }
        var star = line.WithAlpha(0.18f * pulse);
        // Joins every second corner: k = 0 links 0, 2, 4 and k = 1 links 1, 3, 5, which gives two
        // overlapping triangles.
        for (var k = 0; k < 2; k++)
            for (var i = 0; i < 3; i++)
                p.Line(corners[k + 2 * i], corners[k + 2 * ((i + 1) % 3)], 0.022f, star);
        p.Ring(0, 0, StarRadius + 0.02f, 0.018f, star);
        foreach (var c in corners)
        {
            p.Ring(c.X, c.Y, 0.12f, 0.018f, star);
            Speck(p, c.X, c.Y, 0.03f, line.WithAlpha(0.4f * pulse));
        }
        p.Ring(0, 0, 0.62f, 0.016f, star);

        DustMotes(p, -3.4f, -6.2f, 3.4f, 6.2f, time, 36, Color.Hex("#b8a8e0").WithAlpha(0.4f), 0.9f);
        Vignette(p, 0.8f, ArtPalette.Void);
    }
}

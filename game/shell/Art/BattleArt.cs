using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Small battle pictures drawn by code: the coin, the tooth (the lasting currency) and the
/// sword and shield of the attack and defence values. Each draws into the box it is given,
/// so the same sprite serves a world sprite renderer (box in units) and an image (box in pixels).
/// </summary>
public static class BattleArt
{
    public static readonly Color Gold = Color.Hex("#f2b43a");
    public static readonly Color GoldDeep = Color.Hex("#b9771d");
    public static readonly Color GoldPale = Color.Hex("#ffe9a3");
    public static readonly Color Steel = Color.Hex("#b8c2d6");
    public static readonly Color SteelDark = Color.Hex("#6f7a92");
    public static readonly Color ShieldWood = Color.Hex("#8a5630");
    public static readonly Color ShieldRed = Color.Hex("#a8323a");

    /// <summary>A fat gold coin with a rim, a stamped skull and a glint.</summary>
    public static readonly Sprite Coin = new("coin", new Vector2(0.5f, 0.5f), (p, box) => DrawCoin(p, box.X));

    /// <summary>A big fang, root up, the currency of the crypt.</summary>
    public static readonly Sprite Tooth = new("tooth", new Vector2(0.5f, 0.5f), (p, box) => DrawTooth(p, box.X));

    /// <summary>A short broad sword, point up: the attack value.</summary>
    public static readonly Sprite Sword = new("sword", new Vector2(0.55f, 0.55f), (p, box) => DrawSword(p, box.X));

    /// <summary>A round wooden shield with an iron boss: the defence value.</summary>
    public static readonly Sprite Shield = new("shield", new Vector2(0.55f, 0.55f), (p, box) => DrawShield(p, box.X));

    public static void DrawCoin(Painter p, float size)
    {
        var r = size * 0.44f;
        p.Ellipse(size * 0.03f, -size * 0.04f, r, r, ArtPalette.Void.WithAlpha(0.35f));
        OutlinedCircle(p, 0, 0, r, GoldDeep);
        p.Circle(-r * 0.06f, r * 0.06f, r * 0.86f, Gold);
        p.Ring(0, 0, r * 0.7f, r * 0.07f, GoldDeep);
        // the stamp: a little skull
        var s = r * 0.42f;
        p.Ellipse(0, s * 0.18f, s * 0.78f, s * 0.7f, GoldDeep);
        p.RectCentered(0, -s * 0.5f, s * 0.8f, s * 0.42f, GoldDeep);
        p.Ellipse(-s * 0.32f, s * 0.12f, s * 0.2f, s * 0.24f, Gold.Shade(0.2f));
        p.Ellipse(s * 0.32f, s * 0.12f, s * 0.2f, s * 0.24f, Gold.Shade(0.2f));
        p.Triangle(new Vector2(-s * 0.1f, -s * 0.28f), new Vector2(s * 0.1f, -s * 0.28f), new Vector2(0, -s * 0.08f), Gold.Shade(0.2f));
        // glint
        p.Ellipse(-r * 0.45f, r * 0.45f, r * 0.2f, r * 0.11f, GoldPale.WithAlpha(0.9f), 45f);
        BackdropKit.Twinkle(p, r * 0.55f, r * 0.6f, r * 0.32f, GoldPale.WithAlpha(0.85f));
    }

    public static void DrawTooth(Painter p, float size)
    {
        var h = size * 0.44f;
        var w = size * 0.3f;
        // crown at the top, two roots at the bottom would read as a molar; a fang reads better
        var outline = new[]
        {
            new Vector2(-w, h * 0.55f), new Vector2(-w * 0.8f, h * 0.92f), new Vector2(-w * 0.2f, h),
            new Vector2(w * 0.35f, h * 0.96f), new Vector2(w, h * 0.7f), new Vector2(w * 0.92f, h * 0.1f),
            new Vector2(w * 0.55f, -h * 0.5f), new Vector2(w * 0.12f, -h), new Vector2(-w * 0.22f, -h * 0.62f),
            new Vector2(-w * 0.7f, -h * 0.05f),
        };
        p.Polygon(PolygonMath.Offset(outline, new Vector2(size * 0.03f, -size * 0.04f)), ArtPalette.Void.WithAlpha(0.35f));
        ShadedPolygon(p, outline, ArtPalette.Bone);
        // enamel shine and a worn groove
        p.Curve(new Vector2(-w * 0.45f, h * 0.7f), new Vector2(-w * 0.5f, h * 0.1f), new Vector2(-w * 0.05f, -h * 0.55f),
            size * 0.035f, Color.white.WithAlpha(0.75f), 8);
        p.Curve(new Vector2(w * 0.45f, h * 0.55f), new Vector2(w * 0.55f, 0), new Vector2(w * 0.25f, -h * 0.45f),
            size * 0.025f, ArtPalette.BoneShadow, 8);
    }

    public static void DrawSword(Painter p, float size)
    {
        var s = size * 0.5f;
        p.Push();
        p.Rotate(-35f);
        var blade = new[]
        {
            new Vector2(-s * 0.13f, -s * 0.28f), new Vector2(s * 0.13f, -s * 0.28f), new Vector2(s * 0.13f, s * 0.62f),
            new Vector2(0, s * 0.9f), new Vector2(-s * 0.13f, s * 0.62f),
        };
        OutlinedPolygon(p, blade, SteelDark);
        p.Polygon(new[] { new Vector2(-s * 0.09f, -s * 0.26f), new Vector2(0, -s * 0.26f), new Vector2(0, s * 0.84f), new Vector2(-s * 0.09f, s * 0.62f) },
            Steel.Shade(0.25f));
        p.Line(new Vector2(0, -s * 0.2f), new Vector2(0, s * 0.7f), s * 0.03f, SteelDark);
        ShadedLimb(p, new Vector2(-s * 0.36f, -s * 0.32f), new Vector2(s * 0.36f, -s * 0.32f), s * 0.13f, s * 0.13f, ArtPalette.Brass);
        ShadedLimb(p, new Vector2(0, -s * 0.38f), new Vector2(0, -s * 0.72f), s * 0.12f, s * 0.11f, ArtPalette.Leather);
        ShadedCircle(p, 0, -s * 0.8f, s * 0.1f, ArtPalette.Brass, glint: false);
        p.Pop();
    }

    public static void DrawShield(Painter p, float size)
    {
        var r = size * 0.42f;
        p.Ellipse(size * 0.03f, -size * 0.04f, r, r, ArtPalette.Void.WithAlpha(0.35f));
        OutlinedCircle(p, 0, 0, r, ArtPalette.Iron);
        p.Circle(0, 0, r * 0.86f, ShieldWood);
        // planks and the painted band
        for (var i = -1; i <= 1; i++)
            p.Line(new Vector2(i * r * 0.33f, -r * 0.8f), new Vector2(i * r * 0.33f, r * 0.8f), r * 0.04f, ShieldWood.Shade(-0.35f));
        p.Push();
        p.Rotate(35f);
        p.RectCentered(0, 0, r * 1.7f, r * 0.36f, ShieldRed);
        p.Pop();
        p.Ring(0, 0, r * 0.86f, r * 0.1f, ArtPalette.Iron);
        ShadedCircle(p, 0, 0, r * 0.3f, Steel);
        foreach (var a in new[] { 45f, 135f, 225f, 315f })
        {
            var (sn, cs) = MathF.SinCos(a * MathF.PI / 180f);
            p.Circle(cs * r * 0.72f, sn * r * 0.72f, r * 0.06f, Steel.Shade(0.2f));
        }
        p.Ellipse(-r * 0.45f, r * 0.48f, r * 0.2f, r * 0.09f, Color.white.WithAlpha(0.35f), 40f);
    }
}

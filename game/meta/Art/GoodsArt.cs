using System.Numerics;
using Cryptwick.Battle.Art;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Meta.Art;

/// <summary>
/// The goods screen's pictures: the card of a good, the teeth bonus's picture (a crowned purse
/// spilling teeth), the switch's plate with its box, and the tick that shows the switch is on.
/// Boxes are in canvas pixels.
/// </summary>
public static class GoodsArt
{
    private static Sprite Make(string name, float w, float h, Action<Painter, Vector2> draw) => new(name, new Vector2(w, h), draw);

    private static readonly Color Purse = Color.Hex("#7a3b5e");
    private static readonly Color Crown = Color.Hex("#f2c14e");
    private static readonly Color Tick = Color.Hex("#6fdc6a");

    /// <summary>The card one good sits on: parchment in a bronze frame.</summary>
    public static readonly Sprite Card = Make("goods_card", 600, 560, (p, box) =>
    {
        float w = box.X, h = box.Y;
        p.RoundedRectCentered(5, -8, w, h, 26, ArtPalette.Void.WithAlpha(0.5f));
        p.RoundedRectCentered(0, 0, w, h, 26, ArtPalette.Outline);
        p.RoundedRectCentered(0, 0, w - 10, h - 10, 22, MenuArt.Bronze);
        p.RoundedRectCentered(0, 0, w - 22, h - 22, 16, HudArt.ParchmentDark);
        p.RoundedRectCentered(0, 3, w - 30, h - 34, 14, HudArt.Parchment);
    });

    /// <summary>The teeth bonus: a fat purse with a crown on it, teeth spilling out before it.</summary>
    public static readonly Sprite BonusPicture = Make("goods_bonus_picture", 240, 200, (p, box) =>
    {
        GroundShadow(p, 0, -box.Y / 2 + 22, 100, 16, 0.35f);
        // the purse, tied at the neck
        ShadedPolygon(p, new[]
        {
            new Vector2(-70, -70), new Vector2(70, -70), new Vector2(86, -30), new Vector2(70, 20), new Vector2(28, 44),
            new Vector2(-28, 44), new Vector2(-70, 20), new Vector2(-86, -30),
        }, Purse);
        ShadedPolygon(p, new[] { new Vector2(-30, 44), new Vector2(30, 44), new Vector2(44, 70), new Vector2(-44, 70) }, Lighter(Purse, 0.1f));
        p.Rect(-32, 40, 64, 9, ArtPalette.Brass);
        // a crown sitting on the purse
        var crown = new List<Vector2> { new(-42, 66), new(42, 66), new(48, 100), new(24, 82), new(0, 108), new(-24, 82), new(-48, 100) };
        ShadedPolygon(p, crown, Crown);
        foreach (var x in new[] { -48f, 0f, 48f }) OutlinedCircle(p, x, x == 0 ? 110 : 102, 6, Crown);
        OutlinedCircle(p, 0, 76, 7, Color.Hex("#d2384a"));
        // a tooth sewn on the purse, and the teeth spilling out in front
        p.Push(); p.Translate(0, -18); p.Scale(0.7f); DrawTooth(p); p.Pop();
        foreach (var (x, y, a, s) in new[] { (-88f, -72f, -25f, 0.45f), (-58f, -82f, 15f, 0.5f), (70f, -78f, 30f, 0.48f), (96f, -68f, -10f, 0.4f) })
        {
            p.Push(); p.Translate(x, y); p.Rotate(a); p.Scale(s); DrawTooth(p); p.Pop();
        }
    });

    /// <summary>The switch: a bronze plate with a box on its left for the tick.</summary>
    public static readonly Sprite SwitchPlate = Make("goods_switch", 440, 100, (p, box) =>
    {
        float w = box.X, h = box.Y;
        p.RoundedRectCentered(3, -6, w, h, 22, ArtPalette.Void.WithAlpha(0.45f));
        p.RoundedRectCentered(0, 0, w, h, 22, ArtPalette.Outline);
        p.RoundedRectCentered(0, 0, w - 8, h - 8, 18, MenuArt.Bronze);
        p.RectGradient(-(w - 20) / 2, -(h - 20) / 2, w - 20, h - 20, MenuArt.Stone, MenuArt.StoneLight);
        var bx = -w / 2 + 56;
        p.RoundedRectCentered(bx, 0, 60, 60, 10, ArtPalette.Outline);
        p.RoundedRectCentered(bx, 0, 52, 52, 8, Color.Hex("#1d1826"));
    });

    /// <summary>The switch's "on" mark: a green tick that overhangs its box.</summary>
    public static readonly Sprite OnMark = Make("goods_on_mark", 80, 80, (p, box) =>
    {
        var pts = new[] { new Vector2(-30, 4), new Vector2(-10, -22), new Vector2(34, 30) };
        p.Polyline(pts, 22, ArtPalette.Outline);
        p.Polyline(pts, 13, Tick);
        p.Line(new Vector2(-10, -18), new Vector2(30, 28), 4, Lighter(Tick, 0.4f));
    });

    /// <summary>A tooth in the house style, about 60 × 70 around the origin.</summary>
    private static void DrawTooth(Painter p)
    {
        ShadedPolygon(p, new[]
        {
            new Vector2(-28, 26), new Vector2(-20, 34), new Vector2(-6, 30), new Vector2(6, 30), new Vector2(20, 34), new Vector2(28, 26),
            new Vector2(24, -4), new Vector2(16, -34), new Vector2(8, -34), new Vector2(2, -10), new Vector2(-2, -10), new Vector2(-8, -34),
            new Vector2(-16, -34), new Vector2(-24, -4),
        }, ArtPalette.Bone);
    }
}

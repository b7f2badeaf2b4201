/*
 * Builds the menu's sprites from code: Make pairs a name and a size with a drawing delegate, and
 * the delegates paint around the box's centre with y pointing up. Pictures are layered back to
 * front, usually shadow, outline, metal, then filling, so the order of the calls is what makes
 * rims and edges. The two portals share Portal, and the round buttons come from RoundButton, which
 * hands its symbol to Symbol. Portal alone reads the clock, so its light moves while the other
 * pictures hold still.
 */
using System.Numerics;
using Cryptwick.Battle.Art;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Timing;
using Cryptwick.Shell.Art;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Meta.Art;

/// <summary>
/// The menu's pictures in the house style (outlined shapes, the dark crypt palette with bronze
/// and bone): the screens' stone frame, the left portal sealed and open, the trophy shelf, the
/// hero's bag with its "+", the round icon buttons, the carousel arrows, the bonus stamp and the
/// seals of the achievements screen. Boxes are in canvas pixels.
/// </summary>
public static class MenuArt
{
    /// <summary>
    /// These four are taken from HudArt, so a change there recolours the menu too. The colours
    /// below belong to the menu, and LevelUpShowFigure borrows Gold.
    /// </summary>
    public static readonly Color Stone = HudArt.Stone, StoneLight = HudArt.StoneLight, Bronze = HudArt.Bronze, BronzeLight = HudArt.BronzeLight;
    public static readonly Color Gold = Color.Hex("#f2d28a");
    public static readonly Color PortalViolet = Color.Hex("#8f5bff");
    public static readonly Color Wood = Color.Hex("#6b4326"), WoodLight = Color.Hex("#9a673c");

    private static Sprite Make(string name, float w, float h, Action<Painter, Vector2> draw) => new(name, new Vector2(w, h), draw);

    /// <summary>A full screen of the menu: dark stone with a bronze rim and corner studs.</summary>
    public static readonly Sprite Screen = Make("menu_screen", 680, 1180, (p, box) =>
    {
        float w = box.X, h = box.Y;
        p.RoundedRectCentered(6, -10, w, h, 36, ArtPalette.Void.WithAlpha(0.5f));
        // Each plate is smaller than the last and covers its middle. The insets of 10, 22 and 28,
        // halved and subtracted, leave 5 pixels of outline, 6 of bronze and 3 of inner outline in
        // view.
        p.RoundedRectCentered(0, 0, w, h, 36, ArtPalette.Outline);
        p.RoundedRectCentered(0, 0, w - 10, h - 10, 32, Bronze);
        p.RoundedRectCentered(0, 0, w - 22, h - 22, 26, ArtPalette.Outline);
        p.RectGradient(-(w - 28) / 2, -(h - 28) / 2, w - 28, h - 28, Color.Hex("#15111c"), Color.Hex("#2a2434"));
        // faint mortar lines
        for (var y = -h / 2 + 90; y < h / 2 - 40; y += 90)
            p.Rect(-(w - 40) / 2, y, w - 40, 2, StoneLight.WithAlpha(0.25f));
        foreach (var (sx, sy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            OutlinedCircle(p, sx * (w / 2 - 26), sy * (h / 2 - 26), 11, BronzeLight);
            p.Circle(sx * (w / 2 - 28), sy * (h / 2 - 24), 4, Gold.WithAlpha(0.8f));
        }
    });

    /// <summary>A small window (the forms): parchment inside a bronze frame.</summary>
    public static readonly Sprite Form = Make("menu_form", 560, 420, (p, box) =>
    {
        float w = box.X, h = box.Y;
        p.RoundedRectCentered(5, -8, w, h, 24, ArtPalette.Void.WithAlpha(0.5f));
        p.RoundedRectCentered(0, 0, w, h, 24, ArtPalette.Outline);
        p.RoundedRectCentered(0, 0, w - 10, h - 10, 20, Bronze);
        p.RoundedRectCentered(0, 0, w - 22, h - 22, 14, HudArt.ParchmentDark);
        // Shifted up 3 and cut shorter, so the dark parchment shows 3 pixels at the top, 9 at the
        // bottom and 4 at each side, which reads as thickness.
        p.RoundedRectCentered(0, 3, w - 30, h - 34, 12, HudArt.Parchment);
    });

    /// <summary>The left portal while sealed: a stone arch bricked up, chained, with a dim rune.</summary>
    public static readonly Sprite PortalSealed = Make("portal_sealed", 200, 280, (p, box) => Portal(p, box, open: false));

    /// <summary>The left portal once the final boss has fallen: the arch open on a swirling violet light.</summary>
    public static readonly Sprite PortalOpen = Make("portal_open", 200, 280, (p, box) => Portal(p, box, open: true));

    /// <summary>
    /// Draws both portals: the shadow and the hole first, then the light or the brickwork, and last
    /// the stones of the frame, which hide the edges of what fills the hole. Sizes follow the box:
    /// at 200 by 280, inner is 60, half the width of the opening, and top is 22.4, the height where
    /// the arch starts to curve.
    /// </summary>
    private static void Portal(Painter p, Vector2 box, bool open)
    {
        float w = box.X, h = box.Y;
        var t = (float)Time.timeAsDouble;
        GroundShadow(p, 0, -h / 2 + 10, w * 0.5f, 14, 0.5f);
        // the arch: two pillars and a half ring of stones
        var inner = w * 0.30f;
        var top = h * 0.08f;
        // The outline runs up from the left foot, over the arch from 180 degrees down to 0 and
        // down to the right foot. Sweeping the other way would make the polygon cross itself.
        var hole = new List<Vector2> { new(-inner, -h / 2 + 16) };
        for (var a = 180; a >= 0; a -= 15) hole.Add(new Vector2(MathF.Cos(a * MathF.PI / 180) * inner, top + MathF.Sin(a * MathF.PI / 180) * inner));
        hole.Add(new Vector2(inner, -h / 2 + 16));
        if (open)
        {
            p.Polygon(hole, Color.Hex("#1a0c33"));
            Glow(p, 0, top - 20, inner * 1.4f, PortalViolet.WithAlpha(0.55f + 0.15f * MathF.Sin(t * 2)));
            for (var i = 0; i < 5; i++)
            {
                // Five rings shrink from 54 to 15.6 pixels when inner is 60. Start and end angle
                // differ by 220, so each is an open arc; the sign flips with i to turn neighbours
                // against each other, and i * 40 staggers the gaps.
                var r = inner * (0.9f - i * 0.16f);
                p.Ring(0, top - 20, r, 5, Color.Lerp(PortalViolet, Color.white, i * 0.15f).WithAlpha(0.8f), t * 90 * (i % 2 == 0 ? 1 : -1) + i * 40, t * 90 * (i % 2 == 0 ? 1 : -1) + i * 40 + 220);
            }
        }
        else
        {
            // The bricks are 24 by 17 on a pitch of 28 by 22, which leaves dark joints of 4 and 5
            // pixels. They are not clipped to the hole, so the side bricks run under the pillars
            // drawn later.
            p.Polygon(hole, Color.Hex("#2c2630"));
            for (var y = -h / 2 + 22f; y < top + inner; y += 22)
                for (var x = -inner + ((int)(y / 22) % 2) * 14; x < inner; x += 28)
                    p.RoundedRectCentered(x + 7, y, 24, 17, 4, Color.Hex("#4a4250"));
            p.Circle(0, top - 10, 18, ArtPalette.Outline);
            p.Circle(0, top - 10, 13, PortalViolet.WithAlpha(0.25f + 0.1f * MathF.Sin(t * 1.5f)));
            // the chains across
            foreach (var s in new[] { -1f, 1f })
                for (var i = 0; i < 7; i++)
                {
                    // x runs from -inner to inner in steps of a third of it, seven links in all. s
                    // mirrors the slope of 0.35, so the two chains cross in the middle, and the
                    // tilt of 20 degrees is close to the angle of that slope, about 19.3.
                    var x = -inner + i * inner / 3f;
                    OutlinedEllipse(p, x, top - 40 + s * (x * 0.35f), 9, 6, Color.Hex("#8a8f99"), s * 20);
                }
        }
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * (inner + 18);
            OutlinedPolygon(p, new[] { new Vector2(x - 18, -h / 2 + 14), new Vector2(x + 18, -h / 2 + 14), new Vector2(x + 16, top), new Vector2(x - 16, top) }, Color.Hex("#5c5566"));
        }
        for (var a = 0; a <= 180; a += 30)
        {
            // Seven stones sit on a half circle that ends on the pillars' centre lines. Turning by
            // a - 90 lays each one along the curve; at the top, a is 90 and the stone is level.
            var rad = a * MathF.PI / 180;
            var r = inner + 18;
            OutlinedEllipse(p, MathF.Cos(rad) * r, top + MathF.Sin(rad) * r, 20, 15, Color.Hex("#6a6274"), a - 90);
        }
        // Drawn last to cover the top stone as a keystone; its colour is the one part of the frame
        // that tells the two states apart.
        OutlinedCircle(p, 0, top + inner + 18, 15, open ? Gold : Color.Hex("#8a8292"));
    }

    /// <summary>One shelf board of the trophy room with its brackets.</summary>
    public static readonly Sprite Shelf = Make("trophy_shelf", 640, 40, (p, box) =>
    {
        float w = box.X, h = box.Y;
        p.Rect(-w / 2 + 8, -h / 2 - 8, w - 16, 10, ArtPalette.Void.WithAlpha(0.35f));
        p.RoundedRectCentered(0, 0, w, h * 0.55f, 6, ArtPalette.Outline);
        p.RoundedRectCentered(0, 1, w - 6, h * 0.55f - 6, 4, Wood);
        p.Rect(-w / 2 + 3, 2, w - 6, 4, WoodLight);
        // The brackets reach down to -34 while the box ends at -20, so something placed under a
        // shelf needs 14 pixels more room than the box shows.
        foreach (var x in new[] { -w * 0.36f, w * 0.36f })
            OutlinedPolygon(p, new[] { new Vector2(x - 10, -h / 2 + 4), new Vector2(x + 10, -h / 2 + 4), new Vector2(x + 2, -h / 2 - 14), new Vector2(x - 2, -h / 2 - 14) }, Bronze);
    });

    /// <summary>The soft shadow a won trophy casts on its shelf.</summary>
    public static readonly Sprite TrophyShadow = Make("trophy_shadow", 140, 30, (p, box) => GroundShadow(p, 0, 0, box.X * 0.45f, box.Y * 0.4f, 0.55f));

    /// <summary>An empty place on the shelf: a faint outline of a cup.</summary>
    public static readonly Sprite TrophyGhost = Make("trophy_ghost", 130, 150, (p, box) =>
    {
        var c = StoneLight.WithAlpha(0.55f);
        p.Ring(0, 20, 36, 4, c, 180, 360);
        p.Line(new Vector2(-36, 20), new Vector2(36, 20), 4, c);
        p.Line(new Vector2(0, -18), new Vector2(0, -40), 4, c);
        p.Line(new Vector2(-24, -44), new Vector2(24, -44), 4, c);
        p.Text("?", 0, 36, 34, c, new Vector2(0.5f, 0.5f));
    });

    /// <summary>The hero's travel bag, where the "+" shows.</summary>
    public static readonly Sprite Bag = Make("hero_bag", 90, 90, (p, box) =>
    {
        GroundShadow(p, 0, -36, 34, 8, 0.4f);
        OutlinedPolygon(p, new[] { new Vector2(-34, -34), new Vector2(34, -34), new Vector2(28, 18), new Vector2(-28, 18) }, Color.Hex("#8a5a32"));
        p.Rect(-30, -4, 60, 8, Color.Hex("#5c3a20"));
        OutlinedCircle(p, 0, 0, 7, BronzeLight);
        p.Ring(0, 22, 16, 5, Color.Hex("#5c3a20"), 0, 180);
    });

    /// <summary>The "+" badge: a point can be bought.</summary>
    public static readonly Sprite PlusBadge = Make("plus_badge", 48, 48, (p, box) =>
    {
        var r = box.X * 0.46f;
        OutlinedCircle(p, 0, 0, r, Color.Hex("#3fae4a"));
        p.Circle(-r * 0.25f, r * 0.3f, r * 0.3f, Color.white.WithAlpha(0.25f));
        p.RectCentered(0, 0, r * 1.1f, r * 0.34f, Color.white);
        p.RectCentered(0, 0, r * 0.34f, r * 1.1f, Color.white);
    });

    /// <summary>The carousel's arrow, pointing right (mirror it for left).</summary>
    public static readonly Sprite Arrow = Make("menu_arrow", 80, 100, (p, box) =>
        OutlinedPolygon(p, new[] { new Vector2(-26, 40), new Vector2(30, 0), new Vector2(-26, -40), new Vector2(-14, 0) }, BronzeLight));

    /// <summary>A round bronze button with a symbol.</summary>
    public static Sprite RoundButton(string symbol) => Make("round_button_" + symbol, 96, 96, (p, box) =>
    {
        // Each call builds a new sprite named after its symbol, so a caller that needs the same
        // button often should hold on to the result.
        var r = box.X * 0.46f;
        p.Circle(3, -5, r, ArtPalette.Void.WithAlpha(0.45f));
        OutlinedCircle(p, 0, 0, r, Bronze);
        p.RadialGradient(0, 0, r * 0.8f, StoneLight, Stone);
        Symbol(p, symbol, r * 0.6f);
    });

    /// <summary>
    /// Paints an icon around the centre, scaled by s, which is about its half size. A symbol
    /// without a case draws nothing, so a misspelt one leaves a bare button.
    /// </summary>
    private static void Symbol(Painter p, string symbol, float s)
    {
        switch (symbol)
        {
            case "gear":
                // Push and Pop keep each tooth's turn from adding to the next. The teeth span 0.6
                // to 1.0 of s, so the gold disc of 0.72 buries their roots. The hole is a dark
                // disc painted on top, not a gap.
                for (var a = 0; a < 360; a += 45)
                {
                    p.Push(); p.Rotate(a); p.RectCentered(0, s * 0.8f, s * 0.38f, s * 0.4f, Gold); p.Pop();
                }
                p.Circle(0, 0, s * 0.72f, Gold);
                p.Circle(0, 0, s * 0.32f, Stone);
                break;
            case "star":
                Star(p, s, Gold);
                break;
            case "close":
                p.Line(new Vector2(-s * 0.6f, -s * 0.6f), new Vector2(s * 0.6f, s * 0.6f), s * 0.3f, Gold);
                p.Line(new Vector2(-s * 0.6f, s * 0.6f), new Vector2(s * 0.6f, -s * 0.6f), s * 0.3f, Gold);
                break;
            case "info":
                p.Circle(0, s * 0.55f, s * 0.16f, Gold);
                p.RoundedRectCentered(0, -s * 0.15f, s * 0.28f, s * 0.9f, s * 0.1f, Gold);
                break;
            case "cards":
                p.Push(); p.Rotate(12); p.RoundedRectCentered(s * 0.15f, 0, s * 0.9f, s * 1.3f, 4, Color.Hex("#c9b27a")); p.Pop();
                p.Push(); p.Rotate(-10); p.RoundedRectCentered(-s * 0.1f, 0, s * 0.9f, s * 1.3f, 4, Gold); p.Pop();
                break;
            case "back":
                OutlinedPolygon(p, new[] { new Vector2(-s * 0.8f, 0), new Vector2(0, s * 0.7f), new Vector2(0, s * 0.25f), new Vector2(s * 0.8f, s * 0.25f), new Vector2(s * 0.8f, -s * 0.25f), new Vector2(0, -s * 0.25f), new Vector2(0, -s * 0.7f) }, Gold);
                break;
            case "trophy":
                p.Ring(0, s * 0.2f, s * 0.6f, s * 0.5f, Gold, 180, 360);
                p.RectCentered(0, s * 0.3f, s * 1.2f, s * 0.22f, Gold);
                p.RectCentered(0, -s * 0.5f, s * 0.2f, s * 0.5f, Gold);
                p.RectCentered(0, -s * 0.78f, s * 0.8f, s * 0.18f, Gold);
                break;
            case "chest":
                p.RoundedRectCentered(0, -s * 0.15f, s * 1.5f, s * 0.9f, 4, Color.Hex("#9a673c"));
                p.RectCentered(0, s * 0.12f, s * 1.5f, s * 0.12f, Gold);
                p.RectCentered(0, -s * 0.1f, s * 0.24f, s * 0.36f, Gold);
                break;
        }
    }

    /// <summary>
    /// Ten points, 36 degrees apart from straight up, alternate between radius s and 0.45 s, which
    /// gives five tips. For i = 0 the point is (0, s); for i = 1, at 126 degrees, it is about
    /// (-0.26 s, 0.36 s).
    /// </summary>
    private static void Star(Painter p, float s, Color color)
    {
        var pts = new List<Vector2>();
        for (var i = 0; i < 10; i++)
        {
            var a = (90 + i * 36) * MathF.PI / 180;
            var rr = i % 2 == 0 ? s : s * 0.45f;
            pts.Add(new Vector2(MathF.Cos(a) * rr, MathF.Sin(a) * rr));
        }
        p.Polygon(pts, color);
    }

    /// <summary>The stamp that replaces a bonus button once it was paid: a red wax seal with a tick.</summary>
    public static readonly Sprite Stamp = Make("bonus_stamp", 90, 90, (p, box) =>
    {
        var r = box.X * 0.42f;
        // Twelve blobs sit on the rim before the disc is painted, so only their outer parts show
        // and the edge looks like pressed wax.
        for (var a = 0; a < 360; a += 30) p.Circle(MathF.Cos(a * MathF.PI / 180) * r, MathF.Sin(a * MathF.PI / 180) * r, r * 0.3f, Color.Hex("#8e1f24"));
        OutlinedCircle(p, 0, 0, r, Color.Hex("#b3282e"));
        p.Ring(0, 0, r * 0.72f, 3, Color.Hex("#e06a5e"));
        p.Line(new Vector2(-r * 0.4f, 0), new Vector2(-r * 0.08f, -r * 0.35f), 7, Color.Hex("#ffe0c0"));
        p.Line(new Vector2(-r * 0.08f, -r * 0.35f), new Vector2(r * 0.45f, r * 0.35f), 7, Color.Hex("#ffe0c0"));
    });

    /// <summary>The bonus button's plate: a tooth beside its number.</summary>
    public static readonly Sprite BonusPlate = Make("bonus_plate", 130, 54, (p, box) =>
    {
        // Only the green pill and its gloss are painted here, without the tooth or the number. A
        // corner radius of half the height rounds the ends fully.
        float w = box.X, h = box.Y;
        p.RoundedRectCentered(2, -4, w, h, h / 2, ArtPalette.Void.WithAlpha(0.45f));
        p.RoundedRectCentered(0, 0, w, h, h / 2, ArtPalette.Outline);
        p.RoundedRectCentered(0, 0, w - 6, h - 6, h / 2 - 3, Color.Hex("#3fae4a"));
        p.RoundedRectCentered(0, h * 0.14f, w - 16, h * 0.3f, h * 0.15f, Color.white.WithAlpha(0.18f));
    });

    /// <summary>The main menu's mark of unpaid trophy kills.</summary>
    public static readonly Sprite BonusMark = Make("bonus_mark", 44, 44, (p, box) =>
    {
        var r = box.X * 0.45f;
        OutlinedCircle(p, 0, 0, r, Color.Hex("#e0402f"));
        p.Text("!", 0, 0, r * 1.5f, Color.white, new Vector2(0.5f, 0.5f));
    });

    /// <summary>An achievement's seal: gold when unlocked.</summary>
    public static readonly Sprite Seal = Make("achievement_seal", 56, 56, (p, box) =>
    {
        var r = box.X * 0.44f;
        OutlinedCircle(p, 0, 0, r, Gold);
        p.Ring(0, 0, r * 0.74f, 3, BronzeLight);
        Star(p, r * 0.55f, Bronze);
    });

    /// <summary>A locked achievement's place.</summary>
    public static readonly Sprite SealLocked = Make("achievement_locked", 56, 56, (p, box) =>
    {
        // Same radii as Seal, so swapping one for the other leaves the rim in place.
        var r = box.X * 0.44f;
        OutlinedCircle(p, 0, 0, r, StoneLight);
        p.Ring(0, 0, r * 0.74f, 3, Stone);
    });

    /// <summary>A row's backing on the lists.</summary>
    public static readonly Sprite Row = Make("menu_row", 600, 80, (p, box) =>
    {
        p.RoundedRectCentered(0, 0, box.X, box.Y, 14, Color.Hex("#000000").WithAlpha(0.28f));
        p.RoundedRectCentered(0, box.Y / 2 - 2, box.X - 20, 2, 1, StoneLight.WithAlpha(0.6f));
    });

    /// <summary>The toast's plate.</summary>
    public static readonly Sprite Toast = Make("menu_toast", 600, 110, (p, box) =>
    {
        // Insets of 8 and 18 leave 4 pixels of outline and 5 of bronze around the dark middle.
        float w = box.X, h = box.Y;
        p.RoundedRectCentered(4, -6, w, h, 24, ArtPalette.Void.WithAlpha(0.5f));
        p.RoundedRectCentered(0, 0, w, h, 24, ArtPalette.Outline);
        p.RoundedRectCentered(0, 0, w - 8, h - 8, 20, Bronze);
        p.RoundedRectCentered(0, 0, w - 18, h - 18, 16, Color.Hex("#241d2e"));
    });
}

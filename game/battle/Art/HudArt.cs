/*
 * Supplies the battle's interface pictures as sprites, each joining a name and a pixel size to a
 * callback that paints around the centre of its box. Pieces with a fixed look are static fields,
 * while those that depend on a hero type, colour, badge kind or boss number are built anew on each
 * call. The callbacks share the palette at the top and the emblem painters at the end, which scale
 * with the size they are given. Shapes are layered from back to front: shadow, outline, body, then
 * highlights.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Battle.Art;

/// <summary>
/// The battle's interface pieces drawn in the house style (outlined shapes, dark dungeon
/// palette): portrait frames and emblems, life bars, value plates, status badges, counter
/// plates, the attack button, the game-over paper and the trophy window. Boxes are in canvas pixels.
/// </summary>
public static class HudArt
{
    public static readonly Color Stone = Color.Hex("#2b2736");
    public static readonly Color StoneLight = Color.Hex("#443d55");
    public static readonly Color Bronze = Color.Hex("#a0672e");
    public static readonly Color BronzeLight = Color.Hex("#d39a4c");
    public static readonly Color LifeRed = Color.Hex("#d3384a");
    public static readonly Color LifeRedDark = Color.Hex("#7c1a2c");
    public static readonly Color MinionOrange = Color.Hex("#d7772e");
    public static readonly Color Parchment = Color.Hex("#e6d3a8");
    public static readonly Color ParchmentDark = Color.Hex("#b99b66");
    public static readonly Color Ink = Color.Hex("#3a2418");

    /// <summary>
    /// Callbacks should take their measures from the box they receive, so that a piece's size is
    /// written only once, here in the arguments.
    /// </summary>
    private static Sprite Make(string name, float w, float h, Action<Painter, Vector2> draw) => new(name, new Vector2(w, h), draw);

    /// <summary>The round stone frame of a portrait with its bronze ring.</summary>
    public static readonly Sprite PortraitFrame = Make("hud_portrait", 96, 96, (p, box) =>
    {
        var r = box.X * 0.46f;
        // The shadow is moved right and down and painted first, so only a sliver of it shows
        // beside the frame.
        p.Circle(3, -5, r, ArtPalette.Void.WithAlpha(0.45f));
        OutlinedCircle(p, 0, 0, r, Bronze);
        p.Ring(0, 0, r * 0.93f, r * 0.08f, BronzeLight);
        p.RadialGradient(0, 0, r * 0.82f, StoneLight, ArtPalette.Void);
        // This ring has the radius at which the gradient ends, so it hides the seam between the
        // hollow and the bronze.
        p.Ring(0, 0, r * 0.82f, r * 0.05f, ArtPalette.Outline);
    });

    /// <summary>A hero's emblem inside the portrait: axe, star, dagger or cross-shield by hero type.</summary>
    public static Sprite HeroEmblem(string heroType) => heroType switch
    {
        "sorcerer" => Make("emblem_sorcerer", 64, 64, (p, box) => DrawStar(p, box.X, Color.Hex("#8fb7ff"))),
        "thief" => Make("emblem_thief", 64, 64, (p, box) => DrawDagger(p, box.X)),
        "paladin" => Make("emblem_paladin", 64, 64, (p, box) => DrawCrossShield(p, box.X)),
        _ => Make("emblem_barbar", 64, 64, (p, box) => DrawAxe(p, box.X)),
    };

    /// <summary>The horned skull of the room's boss.</summary>
    public static readonly Sprite BossEmblem = Make("emblem_boss", 64, 64, (p, box) => DrawHornedSkull(p, box.X, ArtPalette.Bone, horns: true));

    /// <summary>The small skull of a minion.</summary>
    public static readonly Sprite MinionEmblem = Make("emblem_minion", 48, 48, (p, box) => DrawHornedSkull(p, box.X, Color.Hex("#b7cf8a"), horns: false));

    /// <summary>The helmet of the mercenary.</summary>
    public static readonly Sprite MercenaryEmblem = Make("emblem_mercenary", 48, 48, (p, box) => DrawHelmet(p, box.X));

    /// <summary>The trough of a life bar.</summary>
    public static readonly Sprite BarFrame = Make("hud_bar_frame", 160, 26, (p, box) =>
    {
        var r = box.Y * 0.5f;
        p.RoundedRectCentered(2, -3, box.X, box.Y, r, ArtPalette.Void.WithAlpha(0.45f));
        p.RoundedRectCentered(0, 0, box.X, box.Y, r, ArtPalette.Outline);
        // The inset of 3 pixels per side leaves a trough of 154 by 20, exactly the size of
        // BarFill; change the two together.
        p.RoundedRectCentered(0, 0, box.X - 6, box.Y - 6, r - 3, Color.Hex("#1a1420"));
    });

    /// <summary>The filling of a life bar in a colour, lit along its top.</summary>
    public static Sprite BarFill(Color color) => Make("hud_bar_fill", 154, 20, (p, box) =>
    {
        var r = box.Y * 0.5f;
        p.RoundedRectCentered(0, 0, box.X, box.Y, r, Darker(color, 0.25f));
        // The colour sits slightly high over the darker base. In a box 20 high it covers -3.8 to
        // 8.6, so the dark strip is wider below than above and the bar looks round.
        p.RoundedRectCentered(0, box.Y * 0.12f, box.X - 4, box.Y * 0.62f, r * 0.7f, color);
        p.RoundedRectCentered(0, box.Y * 0.26f, box.X - 14, box.Y * 0.18f, r * 0.3f, Lighter(color, 0.35f).WithAlpha(0.8f));
    });

    /// <summary>A small dark plate under a value (attack, defence, a counter).</summary>
    public static readonly Sprite ValuePlate = Make("hud_value_plate", 70, 32, (p, box) =>
    {
        var r = box.Y * 0.42f;
        p.RoundedRectCentered(2, -3, box.X, box.Y, r, ArtPalette.Void.WithAlpha(0.4f));
        p.RoundedRectCentered(0, 0, box.X, box.Y, r, ArtPalette.Outline);
        // A smaller inset than the life bar's, 2.5 pixels per side, with the corner radius reduced
        // to follow the outline.
        p.RoundedRectCentered(0, 0, box.X - 5, box.Y - 5, r - 2, Stone);
        p.RoundedRectCentered(0, box.Y * 0.18f, box.X - 12, box.Y * 0.24f, r * 0.4f, StoneLight.WithAlpha(0.6f));
    });

    /// <summary>What a status badge shows.</summary>
    public enum BadgeKind { Poison, Paralysis, Sleep, Reflection, HealingSpree, Countdown }

    /// <summary>A round status badge: coloured disc, symbol, room below for its count.</summary>
    public static Sprite Badge(BadgeKind kind) => Make("hud_badge_" + kind, 40, 40, (p, box) =>
    {
        var r = box.X * 0.46f;
        // Countdown has no arm here and no case below, so it takes both defaults. A new kind would
        // look like a countdown until it gets a colour and a symbol of its own.
        var color = kind switch
        {
            BadgeKind.Poison => Color.Hex("#4f9a3a"),
            BadgeKind.Paralysis => Color.Hex("#c9a020"),
            BadgeKind.Sleep => Color.Hex("#4a62b8"),
            BadgeKind.Reflection => Color.Hex("#8aa4c0"),
            BadgeKind.HealingSpree => Color.Hex("#3aa07a"),
            _ => Color.Hex("#6a4a8a"),
        };
        p.Circle(2, -3, r, ArtPalette.Void.WithAlpha(0.4f));
        ShadedCircle(p, 0, 0, r, color, glint: false);
        // Unit for the symbols, chosen so they fit the disc: the furthest corner of the drawn
        // shapes, on the hourglass caps, is 0.65 s across and 0.93 s up, about 0.7 r from the
        // centre.
        var s = r * 0.62f;
        var ink = Color.Hex("#f6efd8");
        switch (kind)
        {
            case BadgeKind.Poison:
                p.Circle(0, -s * 0.25f, s * 0.55f, ink);
                // The corners of the triangle's base lie inside the circle, so the two merge into
                // one drop without a visible step.
                p.Triangle(new Vector2(-s * 0.45f, -s * 0.05f), new Vector2(s * 0.45f, -s * 0.05f), new Vector2(0, s * 0.85f), ink);
                p.Circle(-s * 0.18f, -s * 0.2f, s * 0.14f, color);
                break;
            case BadgeKind.Paralysis:
                p.Polygon(new[]
                {
                    new Vector2(s * 0.2f, s), new Vector2(-s * 0.55f, -s * 0.08f), new Vector2(-s * 0.02f, -s * 0.08f),
                    new Vector2(-s * 0.25f, -s), new Vector2(s * 0.55f, s * 0.12f), new Vector2(s * 0.02f, s * 0.12f),
                }, ink);
                break;
            case BadgeKind.Sleep:
                p.Text("Z", 0, 0, s * 1.7f, ink, new Vector2(0.5f, 0.5f));
                break;
            case BadgeKind.Reflection:
                p.Ellipse(0, 0, s * 0.6f, s * 0.85f, ink);
                // Shifted up and left inside the pale ellipse, it leaves a rim of 0.08 s on the
                // left and 0.32 s on the right, like the thickness of a mirror.
                p.Ellipse(-s * 0.12f, s * 0.15f, s * 0.4f, s * 0.6f, Color.Hex("#b9d6f2"));
                p.Line(new Vector2(-s * 0.3f, s * 0.5f), new Vector2(s * 0.1f, -s * 0.1f), s * 0.12f, ink.WithAlpha(0.9f));
                break;
            case BadgeKind.HealingSpree:
                // Two equal bars crossing at the centre, in one opaque ink, read as a single plus
                // sign.
                p.RectCentered(0, 0, s * 0.5f, s * 1.5f, ink);
                p.RectCentered(0, 0, s * 1.5f, s * 0.5f, ink);
                break;
            default:
                // an hourglass
                p.Triangle(new Vector2(-s * 0.55f, s * 0.8f), new Vector2(s * 0.55f, s * 0.8f), new Vector2(0, 0), ink);
                p.Triangle(new Vector2(-s * 0.55f, -s * 0.8f), new Vector2(s * 0.55f, -s * 0.8f), new Vector2(0, 0), ink);
                p.RectCentered(0, s * 0.85f, s * 1.3f, s * 0.16f, BronzeLight);
                p.RectCentered(0, -s * 0.85f, s * 1.3f, s * 0.16f, BronzeLight);
                break;
        }
    });

    /// <summary>The round attack button: a bronze disc with a raised sword.</summary>
    public static readonly Sprite AttackButton = Make("hud_attack_button", 110, 110, (p, box) =>
    {
        var r = box.X * 0.45f;
        p.Circle(3, -6, r, ArtPalette.Void.WithAlpha(0.5f));
        OutlinedCircle(p, 0, 0, r, Bronze);
        p.RadialGradient(0, 2, r * 0.86f, Color.Hex("#8a2430"), Color.Hex("#3e0d18"));
        p.Ring(0, 0, r * 0.86f, r * 0.07f, BronzeLight);
        p.Push();
        // The scale multiplies the size passed to the sword: with r = 49.5, 59.4 becomes about 77.
        // Push and Pop confine it to the sword.
        p.Scale(1.3f);
        BattleArt.DrawSword(p, r * 1.2f);
        p.Pop();
    });

    /// <summary>A sheet of parchment with a ragged edge, for the game-over statistics.</summary>
    public static readonly Sprite Paper = Make("hud_paper", 560, 720, (p, box) =>
    {
        float w = box.X * 0.5f, h = box.Y * 0.5f;
        var edge = new List<Vector2>();
        const int steps = 28;
        // The four loops trace the sheet as one closed outline: top to the right, right side down,
        // bottom to the left, left side up. Each stops one step short of its corner because the
        // next side starts there, so no corner is entered twice.
        for (var i = 0; i < steps; i++) edge.Add(new Vector2(-w + 2 * w * i / steps, h - Wobble(i, 1) * 10));
        // The wobble is taken off the half width, so tears only cut inwards and the sheet doesn't
        // outgrow its box. Each side passes its own number to Wobble and so gets its own tears.
        for (var i = 0; i < steps; i++) edge.Add(new Vector2(w - Wobble(i, 2) * 8, h - 2 * h * i / steps));
        for (var i = 0; i < steps; i++) edge.Add(new Vector2(w - 2 * w * i / steps, -h + Wobble(i, 3) * 12));
        for (var i = 0; i < steps; i++) edge.Add(new Vector2(-w + Wobble(i, 4) * 8, -h + 2 * h * i / steps));
        // Reusing the finished edge gives the shadow the same tears as the sheet.
        p.Polygon(PolygonMath.Offset(edge, new Vector2(8, -10)), ArtPalette.Void.WithAlpha(0.45f));
        OutlinedPolygon(p, edge, ParchmentDark);
        // Shrinking by 10 leaves a darker band along the ragged edge, as on aged paper.
        p.Polygon(PolygonMath.Inflate(edge, -10), Parchment);
        // stains and a fold
        p.Ellipse(-w * 0.45f, h * 0.55f, w * 0.22f, h * 0.08f, ParchmentDark.WithAlpha(0.35f), 15f);
        p.Ellipse(w * 0.5f, -h * 0.6f, w * 0.18f, h * 0.06f, ParchmentDark.WithAlpha(0.3f), -20f);
        p.Line(new Vector2(-w * 0.9f, 0), new Vector2(w * 0.9f, h * 0.02f), 2f, ParchmentDark.WithAlpha(0.5f));
    });

    /// <summary>
    /// Repeatable, so the tears stay in place on every redraw. With i below 28, i * 31 reaches at
    /// most 837, less than the 977 between two sides, so no two sides share an input.
    /// </summary>
    private static float Wobble(int i, int seed) => Hash01(i * 31 + seed * 977);

    /// <summary>A wide dark stone panel with a bronze rim (the trophy window).</summary>
    public static readonly Sprite Panel = Make("hud_panel", 560, 640, (p, box) =>
    {
        float w = box.X, h = box.Y, r = 40;
        p.RoundedRectCentered(8, -12, w, h, r, ArtPalette.Void.WithAlpha(0.5f));
        p.RoundedRectCentered(0, 0, w, h, r, ArtPalette.Outline);
        // The insets leave 5 pixels of outline, and the next layer then leaves 7 of bronze; the
        // radius shrinks along with them.
        p.RoundedRectCentered(0, 0, w - 10, h - 10, r - 4, Bronze);
        p.RoundedRectCentered(0, 0, w - 24, h - 24, r - 10, Stone);
        // This call takes a corner and a size, unlike the centred ones around it: starting 30
        // pixels in and cutting 60 from each measure gives an even margin.
        p.RectGradient(-w / 2 + 30, -h / 2 + 30, w - 60, h - 60, Stone, StoneLight);
        // The sign pairs mirror one rivet into the four corners, 26 pixels in from both edges; the
        // smaller light disc leaves a dark rim of 3.
        foreach (var (x, y) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            p.Circle(x * (w / 2 - 26), y * (h / 2 - 26), 9, ArtPalette.Outline);
            p.Circle(x * (w / 2 - 26), y * (h / 2 - 26), 6, BronzeLight);
        }
    });

    /// <summary>A full-screen dark veil that keeps the dungeon faintly visible.</summary>
    public static readonly Sprite DeathVeil = Make("hud_death_veil", 720, 1280, (p, box) =>
    {
        // At 0.72 opacity, 28 percent of the scene beneath still shows through.
        p.RectCentered(0, 0, box.X, box.Y, Color.Hex("#0b0610").WithAlpha(0.72f));
        // The red ends in the veil's own colour at zero alpha, so the glow has no visible border.
        p.RadialGradient(0, 80, box.X * 0.75f, Color.Hex("#4a0f1a").WithAlpha(0.55f), Color.Hex("#0b0610").WithAlpha(0f));
    });

    /// <summary>The back of a card, for the deck counter.</summary>
    public static readonly Sprite CardBack = Make("hud_card_back", 44, 60, (p, box) =>
    {
        float w = box.X, h = box.Y;
        p.RoundedRectCentered(2, -3, w, h, 6, ArtPalette.Void.WithAlpha(0.4f));
        p.RoundedRectCentered(0, 0, w, h, 6, ArtPalette.Outline);
        p.RoundedRectCentered(0, 0, w - 5, h - 5, 4, Color.Hex("#5a2436"));
        p.RoundedRectCentered(0, 0, w - 14, h - 14, 3, Color.Hex("#7a3448"));
        // Half the card's width makes a skull of size 22, which fits within the inner panel of 30
        // by 46.
        DrawHornedSkull(p, w * 0.5f, ParchmentDark, horns: false);
    });

    /// <summary>A boss's trophy: a cup on a plinth, its gem coloured by the boss and its number engraved.</summary>
    public static Sprite Trophy(int bossNumber) => Make("trophy_" + bossNumber, 220, 260, (p, box) =>
    {
        // The measures below are written for a box 220 wide. Height follows this factor too, so a
        // box of other proportions would not stretch the cup.
        var s = box.X / 220f;
        // Each boss moves about 49 degrees round the colour wheel, so neighbours differ clearly;
        // the remainder wraps the hue, so boss 8 gets 0.096.
        var gem = Hue((bossNumber * 0.137f) % 1f);
        var gold = bossNumber == 16 ? Color.Hex("#ffd45a") : BattleArt.Gold;
        p.Ellipse(0, -112 * s, 90 * s, 14 * s, ArtPalette.Void.WithAlpha(0.45f));
        ShadedPolygon(p, new[] { new Vector2(-70 * s, -110 * s), new Vector2(70 * s, -110 * s), new Vector2(58 * s, -72 * s), new Vector2(-58 * s, -72 * s) }, ArtPalette.WoodDark);
        p.Text(Roman(bossNumber), 0, -92 * s, 26 * s, BattleArt.GoldPale, new Vector2(0.5f, 0.5f));
        ShadedLimb(p, new Vector2(0, -72 * s), new Vector2(0, -18 * s), 18 * s, 12 * s, BattleArt.GoldDeep);
        ShadedPolygon(p, new[]
        {
            new Vector2(-80 * s, 96 * s), new Vector2(80 * s, 96 * s), new Vector2(64 * s, 20 * s),
            new Vector2(28 * s, -18 * s), new Vector2(-28 * s, -18 * s), new Vector2(-64 * s, 20 * s),
        }, gold);
        // handles
        p.Ring(-86 * s, 52 * s, 26 * s, 9 * s, BattleArt.GoldDeep, 60, 300);
        // Each handle is an arc of 240 degrees whose gap faces the cup; this one mirrors the left
        // handle.
        p.Ring(86 * s, 52 * s, 26 * s, 9 * s, BattleArt.GoldDeep, -120, 120);
        // Painted over the straight upper edge of the cup, so that edge turns into a round mouth.
        p.Ellipse(0, 96 * s, 80 * s, 12 * s, BattleArt.GoldDeep);
        ShadedEllipse(p, 0, 46 * s, 22 * s, 26 * s, gem);
        BackdropKit.Twinkle(p, 44 * s, 80 * s, 16 * s, BattleArt.GoldPale);
    });

    /// <summary>A strong colour of a hue from 0 to 1.</summary>
    private static Color Hue(float h)
    {
        // One formula serves all three channels, each reading the wheel at its own offset. The
        // result stays between 0.29 and 0.95. For h = 0 the offsets give k = 5, 3 and 1, so red is
        // 0.95 and green and blue are 0.29.
        float Channel(float offset)
        {
            var k = (h * 6f + offset) % 6f;
            return 0.95f - 0.66f * Math.Clamp(Math.Min(k, 4f - k), 0f, 1f);
        }
        return new Color(Channel(5f), Channel(3f), Channel(1f));
    }

    /// <summary>
    /// Takes the largest value that still fits until nothing is left: 14 gives X, then IV. Zero and
    /// negative numbers give an empty text, and with X as the largest sign the table suits numbers
    /// up to 39.
    /// </summary>
    public static string Roman(int n)
    {
        // The order must stay descending with the pairs in place; if V came before IX, 9 would
        // become VIV.
        var parts = new[] { (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I") };
        var s = "";
        foreach (var (v, r) in parts)
            while (n >= v) { s += r; n -= v; }
        return s;
    }

    // ---- emblems

    private static void DrawAxe(Painter p, float size)
    {
        var s = size * 0.5f;
        p.Push();
        // The axe is described upright and tilted as a whole, so its points can be edited without
        // thinking of the angle; Pop then restores the painter for the caller.
        p.Rotate(-30f);
        ShadedLimb(p, new Vector2(0, -s * 0.85f), new Vector2(0, s * 0.75f), s * 0.16f, s * 0.14f, ArtPalette.Wood);
        ShadedPolygon(p, new[]
        {
            new Vector2(s * 0.05f, s * 0.65f), new Vector2(s * 0.7f, s * 0.9f), new Vector2(s * 0.82f, s * 0.2f),
            new Vector2(s * 0.05f, s * 0.35f),
        }, BattleArt.Steel);
        p.Pop();
    }

    private static void DrawStar(Painter p, float size, Color color)
    {
        var pts = new List<Vector2>();
        for (var i = 0; i < 10; i++)
        {
            // Ten corners 36 degrees apart, starting at the top and switching between the outer
            // and inner radius, make five points.
            var a = MathF.PI / 2 + i * MathF.PI / 5;
            var r = size * (i % 2 == 0 ? 0.42f : 0.18f);
            pts.Add(new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r));
        }
        Glow(p, 0, 0, size * 0.5f, color.WithAlpha(0.5f));
        ShadedPolygon(p, pts, color);
    }

    private static void DrawDagger(Painter p, float size)
    {
        var s = size * 0.5f;
        p.Push();
        p.Rotate(40f);
        ShadedPolygon(p, new[] { new Vector2(-s * 0.12f, -s * 0.1f), new Vector2(s * 0.12f, -s * 0.1f), new Vector2(0, s * 0.9f) }, BattleArt.Steel);
        // The guard and then the grip come after the blade, so they cover its lower end.
        ShadedLimb(p, new Vector2(-s * 0.32f, -s * 0.14f), new Vector2(s * 0.32f, -s * 0.14f), s * 0.11f, s * 0.11f, ArtPalette.Brass);
        ShadedLimb(p, new Vector2(0, -s * 0.2f), new Vector2(0, -s * 0.6f), s * 0.12f, s * 0.1f, ArtPalette.Leather);
        p.Pop();
    }

    private static void DrawCrossShield(Painter p, float size)
    {
        var s = size * 0.45f;
        ShadedPolygon(p, new[]
        {
            new Vector2(-s * 0.8f, s * 0.8f), new Vector2(s * 0.8f, s * 0.8f), new Vector2(s * 0.7f, -s * 0.2f), new Vector2(0, -s), new Vector2(-s * 0.7f, -s * 0.2f),
        }, Color.Hex("#d6dbe6"));
        p.RectCentered(0, s * 0.05f, s * 0.26f, s * 1.3f, Color.Hex("#c23a3a"));
        // The bar sits above the middle of the upright, which runs from -0.6 s to 0.7 s, so the
        // cross has a longer foot.
        p.RectCentered(0, s * 0.3f, s * 1.0f, s * 0.26f, Color.Hex("#c23a3a"));
    }

    private static void DrawHelmet(Painter p, float size)
    {
        var s = size * 0.45f;
        ShadedEllipse(p, 0, s * 0.1f, s * 0.8f, s * 0.75f, BattleArt.SteelDark);
        p.RectCentered(0, -s * 0.05f, s * 1.1f, s * 0.2f, ArtPalette.Outline);
        // Painted after the dark slit in the helmet's own colour, the nose guard cuts into the
        // slit's lower half and suggests two eye openings.
        p.RectCentered(0, -s * 0.35f, s * 0.2f, s * 0.6f, BattleArt.SteelDark);
        p.Ellipse(-s * 0.3f, s * 0.45f, s * 0.22f, s * 0.1f, Color.white.WithAlpha(0.35f), 20f);
    }

    /// <summary>A skull, with curved horns for a boss.</summary>
    public static void DrawHornedSkull(Painter p, float size, Color bone, bool horns)
    {
        // With this unit the horn tips, at 1.15 s, reach 0.46 of the size, just inside half the
        // box; a larger factor would push them out.
        var s = size * 0.4f;
        if (horns)
        {
            // Horns come first because their roots lie within the skull's ellipse, which then
            // covers the joins.
            ShadedLimbChain(p, new[] { new Vector2(-s * 0.6f, s * 0.4f), new Vector2(-s * 1.0f, s * 0.8f), new Vector2(-s * 0.85f, s * 1.15f) }, s * 0.3f, s * 0.05f, Color.Hex("#6b4a3a"));
            ShadedLimbChain(p, new[] { new Vector2(s * 0.6f, s * 0.4f), new Vector2(s * 1.0f, s * 0.8f), new Vector2(s * 0.85f, s * 1.15f) }, s * 0.3f, s * 0.05f, Color.Hex("#6b4a3a"));
        }
        ShadedEllipse(p, 0, s * 0.15f, s * 0.8f, s * 0.72f, bone, glint: false);
        ShadedPolygon(p, new[] { new Vector2(-s * 0.45f, -s * 0.35f), new Vector2(s * 0.45f, -s * 0.35f), new Vector2(s * 0.35f, -s * 0.8f), new Vector2(-s * 0.35f, -s * 0.8f) }, bone);
        p.Ellipse(-s * 0.3f, s * 0.1f, s * 0.2f, s * 0.24f, ArtPalette.Outline);
        p.Ellipse(s * 0.3f, s * 0.1f, s * 0.2f, s * 0.24f, ArtPalette.Outline);
        p.Circle(-s * 0.3f, s * 0.08f, s * 0.06f, Color.Hex("#ff5a4a"));
        p.Circle(s * 0.3f, s * 0.08f, s * 0.06f, Color.Hex("#ff5a4a"));
        p.Triangle(new Vector2(-s * 0.1f, -s * 0.25f), new Vector2(s * 0.1f, -s * 0.25f), new Vector2(0, -s * 0.05f), ArtPalette.Outline);
        // Five strokes, the outer ones 0.28 s from the middle, which keeps them inside the
        // narrowing jaw.
        for (var i = -2; i <= 2; i++) p.Line(new Vector2(i * s * 0.14f, -s * 0.45f), new Vector2(i * s * 0.14f, -s * 0.75f), s * 0.05f, ArtPalette.Outline);
    }
}

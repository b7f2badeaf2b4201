/*
 * Builds ten small game pictures as sprites drawn from polygons, circles and lines, laid out in a
 * box from -0.5 to 0.5 with y pointing up. Make wraps a draw method in a scale to the caller's
 * box, so the draw methods work in unit coordinates and need not know the final size. The larger
 * outlines are static arrays computed once when the type initialises, and the draw methods read
 * them on each paint. The four runes share DrawRune and differ in a colour and a symbol callback.
 * Static fields initialise from top to bottom, so a value that another initialiser reads must
 * stand above it.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// The value icons of the game (life, attack, defence, the four runes, coin, tooth, sleep) in the
/// figures' outlined, shaded style. Each is a sprite of one world unit square that draws itself
/// into whatever box it is given, so counters, cards and flying icons share the same pictures.
/// Every rune carries its own symbol as well as its colour, so the four tell apart without colour.
/// </summary>
public static class Icons
{
    public static readonly Color HeartRed = Color.Hex("#d9304a");
    public static readonly Color Steel = Color.Hex("#c9d2de");
    /// <summary>
    /// The four rune colours are used twice: the rune sprites pass them to DrawRune as the stone
    /// colour, and the matching symbol method reads them again for details such as the flame's core
    /// or the leaf's veins. Changing one shifts both places together.
    /// </summary>
    public static readonly Color RuneRed = Color.Hex("#d8452c");
    public static readonly Color RuneGreen = Color.Hex("#4ea83c");
    public static readonly Color RuneBlue = Color.Hex("#3b7ee0");
    public static readonly Color RuneYellow = Color.Hex("#e8bd2e");
    public static readonly Color Gold = Color.Hex("#e9b23b");
    public static readonly Color ToothWhite = Color.Hex("#f3ecd8");
    public static readonly Color SleepBlue = Color.Hex("#a8c2ff");

    /// <summary>
    /// Make reads this while the sprite fields below are being initialised, so it has to stay above
    /// them. Moved below, it would still be (0, 0) when the sprites are built.
    /// </summary>
    private static readonly Vector2 UnitSize = new(1f, 1f);

    /// <summary>
    /// Make wraps the draw methods without calling them, which is why the shape arrays they read
    /// can be declared further down. This holds as long as nothing paints an icon while the type is
    /// still initialising.
    /// </summary>
    public static readonly Sprite Heart = Make("icon_heart", DrawHeart);
    public static readonly Sprite Sword = Make("icon_sword", DrawSword);
    public static readonly Sprite Shield = Make("icon_shield", DrawShield);
    public static readonly Sprite RedRune = Make("icon_rune_red", p => DrawRune(p, RuneRed, DrawFlameSymbol));
    public static readonly Sprite GreenRune = Make("icon_rune_green", p => DrawRune(p, RuneGreen, DrawLeafSymbol));
    public static readonly Sprite BlueRune = Make("icon_rune_blue", p => DrawRune(p, RuneBlue, DrawDropSymbol));
    public static readonly Sprite YellowRune = Make("icon_rune_yellow", p => DrawRune(p, RuneYellow, DrawSunSymbol));
    public static readonly Sprite Coin = Make("icon_coin", DrawCoin);
    public static readonly Sprite Tooth = Make("icon_tooth", DrawTooth);
    public static readonly Sprite Sleep = Make("icon_sleep", DrawSleep);

    /// <summary>Every icon with its name, for galleries and checks.</summary>
    public static IReadOnlyList<Sprite> All => new[] { Heart, Sword, Shield, RedRune, GreenRune, BlueRune, YellowRune, Coin, Tooth, Sleep };

    /// <summary>The rune icon of a rune kind ("TP Red", "TP Green", "TP Blue", "TP Yellow"); null for anything else.</summary>
    public static Sprite? Rune(string kind) => kind switch
    {
        "TP Red" => RedRune,
        "TP Green" => GreenRune,
        "TP Blue" => BlueRune,
        "TP Yellow" => YellowRune,
        _ => null,
    };

    /// <summary>A sprite drawn in a unit box (-0.5 to 0.5 on both axes) stretched to the box it is given.</summary>
    private static Sprite Make(string name, Action<Painter> draw) => new(name, UnitSize, (p, box) =>
    {
        // The scale is separate per axis, so a box that is not square stretches the picture. In a
        // 64 by 32 box the unit point (0.5, 0.5) lands at (32, 16). Push and Pop keep the scale
        // from reaching whatever is painted next.
        p.Push();
        p.Scale(box.X, box.Y);
        draw(p);
        p.Pop();
    });

    // ---------------------------------------------------------------- life, attack, defence

    private static readonly Vector2[] HeartShape = BuildHeart();

    /// <summary>
    /// Samples the curve at 40 even steps and divides by 36 so that it fits the unit box. At i = 0
    /// the raw y is 13 - 5 - 2 - 1 = 5, which puts the notch at about 0.20. At i = 20 it is -17,
    /// which puts the point at about -0.41. The widest x is 16 / 36, about 0.44. The 0.06 lift
    /// centres the shape.
    /// </summary>
    private static Vector2[] BuildHeart()
    {
        // the classic heart curve, fitted into the box
        var pts = new Vector2[40];
        for (var i = 0; i < pts.Length; i++)
        {
            var t = MathF.PI * 2 * i / pts.Length;
            var s = MathF.Sin(t);
            var x = 16 * s * s * s;
            var y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            pts[i] = new Vector2(x / 36f, y / 36f + 0.06f);
        }
        // The samples run from the notch over the right lobe first, which is clockwise with y up,
        // so the order is turned round.
        Array.Reverse(pts); // counter-clockwise
        return pts;
    }

    private static void DrawHeart(Painter p)
    {
        ShadedPolygon(p, HeartShape, HeartRed);
        p.Ellipse(-0.2f, 0.17f, 0.09f, 0.06f, Lighter(HeartRed, 0.65f).WithAlpha(0.9f), 35f);
        p.Circle(-0.1f, 0.24f, 0.025f, Lighter(HeartRed, 0.8f));
    }

    /// <summary>
    /// The sword is laid out upright around x = 0, and DrawSword turns it. The blade's flat base at
    /// y = -0.12 lies inside the guard's span of -0.17 to -0.1, so the guard hides the joint.
    /// </summary>
    private static readonly Vector2[] Blade = { new(-0.07f, -0.12f), new(0.07f, -0.12f), new(0.07f, 0.38f), new(0f, 0.5f), new(-0.07f, 0.38f) };
    private static readonly Vector2[] Guard = { new(-0.23f, -0.17f), new(0.23f, -0.17f), new(0.26f, -0.12f), new(0.2f, -0.1f), new(-0.2f, -0.1f), new(-0.26f, -0.12f) };

    private static void DrawSword(Painter p)
    {
        // Points are scaled first, then turned, then shifted. The blade tip at 0.5 grows to 0.56,
        // which on the diagonal is about 0.40 along each axis, and the shift brings its height to
        // about 0.42. That leaves a margin for the outline inside the half unit box.
        p.Push();
        p.Translate(0.02f, 0.02f);
        p.Rotate(-45f);
        p.Scale(1.12f);
        ShadedPolygon(p, Blade, Steel);
        p.Line(new Vector2(0, -0.1f), new Vector2(0, 0.36f), 0.025f, Darker(Steel, 0.25f));
        p.Line(new Vector2(-0.045f, -0.08f), new Vector2(-0.045f, 0.36f), 0.015f, Lighter(Steel, 0.6f));
        ShadedLimb(p, new Vector2(0, -0.2f), new Vector2(0, -0.36f), 0.08f, 0.075f, ArtPalette.Leather.Shade(0.15f));
        p.Line(new Vector2(-0.04f, -0.26f), new Vector2(0.04f, -0.24f), 0.012f, ArtPalette.Leather.Shade(-0.3f));
        p.Line(new Vector2(-0.04f, -0.32f), new Vector2(0.04f, -0.3f), 0.012f, ArtPalette.Leather.Shade(-0.3f));
        // Guard and pommel come last because they cover the ends of the blade and the grip.
        // Painted earlier, they would show those joints on top.
        ShadedPolygon(p, Guard, ArtPalette.Brass);
        ShadedCircle(p, 0, -0.41f, 0.065f, ArtPalette.Brass);
        p.Pop();
    }

    /// <summary>
    /// The rim and the inner field come from the same builder with both half sizes 0.09 apart, so
    /// the steel shows as a border round the wood. Changing one pair alone changes the border's
    /// width.
    /// </summary>
    private static readonly Vector2[] ShieldShape = BuildShield(0.42f, 0.46f);
    private static readonly Vector2[] ShieldField = BuildShield(0.33f, 0.37f);

    private static Vector2[] BuildShield(float halfWidth, float halfHeight)
    {
        // a heater shield: a gently arched top, straight upper sides, a curved point below
        var pts = new List<Vector2>();
        // The arch takes seven points from right to left, highest in the middle. With a half
        // height of 0.46 the corners sit at about 0.396 and the middle at about 0.442.
        var top = halfHeight * 0.86f;
        for (var i = 0; i <= 6; i++)
        {
            var x = halfWidth - 2 * halfWidth * i / 6f;
            pts.Add(new Vector2(x, top + halfHeight * 0.1f * (1 - (x / halfWidth) * (x / halfWidth))));
        }
        // The left side runs down to the point and keeps its last sample, the tip. The right side
        // then starts from that same tip, so its first sample is cut to avoid a doubled point. Its
        // last sample is cut too, and the outline closes straight to the first arch point.
        pts.AddRange(PolygonMath.QuadraticCurve(new Vector2(-halfWidth, top - halfHeight * 0.05f),
            new Vector2(-halfWidth, -halfHeight * 0.45f), new Vector2(0, -halfHeight), 8)[1..]);
        pts.AddRange(PolygonMath.QuadraticCurve(new Vector2(0, -halfHeight),
            new Vector2(halfWidth, -halfHeight * 0.45f), new Vector2(halfWidth, top - halfHeight * 0.05f), 8)[1..^1]);
        var arr = pts.ToArray();
        // Gives callers one winding whatever order the points were gathered in: a negative signed
        // area is reversed.
        if (PolygonMath.SignedArea(arr) < 0) Array.Reverse(arr);
        return arr;
    }

    private static void DrawShield(Painter p)
    {
        var steel = Color.Hex("#8c95a8");
        var wood = Color.Hex("#8a5632");
        // The steel goes down first, then a slightly grown dark copy of the field, then the wood.
        // The dark copy stays visible as a thin line between rim and planks.
        ShadedPolygon(p, ShieldShape, steel);
        InflatedPolygon(p, ShieldField, OutlineWidth(p) * 0.6f, ArtPalette.Outline);
        ShadedPolygonFill(p, ShieldField, wood);
        // planks
        foreach (var x in new[] { -0.11f, 0.11f })
            p.Line(new Vector2(x, 0.36f), new Vector2(x, -0.26f + MathF.Abs(x) * 0.4f), 0.018f, Darker(wood, 0.35f));
        // the brass band and boss
        p.Rect(-0.33f, 0.02f, 0.66f, 0.09f, ArtPalette.Outline);
        // The dark bar behind spans 0.02 to 0.11 and this brass spans 0.035 to 0.095, which leaves
        // an edge of 0.015 above and below. The highlight fills the top 0.02 of the brass.
        p.Rect(-0.33f, 0.035f, 0.66f, 0.06f, ArtPalette.Brass);
        p.Rect(-0.33f, 0.075f, 0.66f, 0.02f, Lighter(ArtPalette.Brass, 0.4f));
        ShadedCircle(p, 0, 0.065f, 0.1f, ArtPalette.Brass);
        foreach (var (x, y) in new[] { (-0.3f, 0.3f), (0.3f, 0.3f), (0f, -0.38f) })
            p.Circle(x, y, 0.025f, Lighter(steel, 0.5f));
    }

    // ---------------------------------------------------------------- runes

    private static readonly Vector2[] RuneStone = BuildRuneStone();

    // the stone's face and the carving inside it
    private static readonly Vector2[] RuneFace = PolygonMath.Inflate(RuneStone, -0.07f);
    /// <summary>
    /// Inset a little more than the face and shifted right and down, so the darker face shows as a
    /// wider edge at the upper left, like the shaded side of a hollow. Both this and RuneFace read
    /// RuneStone and must follow it.
    /// </summary>
    private static readonly Vector2[] RuneCarving = PolygonMath.Offset(PolygonMath.Inflate(RuneStone, -0.09f), new Vector2(0.01f, -0.01f));

    private static Vector2[] BuildRuneStone()
    {
        // a slightly irregular cut stone, so the runes look carved rather than printed
        var radii = new[] { 0.47f, 0.44f, 0.47f, 0.45f, 0.47f, 0.44f, 0.46f, 0.45f };
        var pts = new Vector2[radii.Length];
        for (var i = 0; i < radii.Length; i++)
        {
            // The extra eighth of pi turns the eight corners by 22.5 degrees, so the stone has
            // edges rather than corners at its top, bottom and sides. The largest radius, 0.47,
            // keeps it inside the half unit box.
            var a = MathF.PI * 2 * i / radii.Length + MathF.PI / 8;
            pts[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radii[i];
        }
        return pts;
    }

    private static void DrawRune(Painter p, Color color, Action<Painter, Color> symbol)
    {
        // The order makes the depth: stone, dark face, lighter carving, glow, symbol, then the
        // gloss over everything. The symbol receives a much lightened rune colour so that it
        // stands out on its own stone.
        ShadedPolygon(p, RuneStone, color.Shade(-0.15f));
        p.Polygon(RuneFace, Darker(color, 0.45f));
        p.Polygon(RuneCarving, color.Shade(-0.1f));
        p.RadialGradient(0, 0, 0.34f, Lighter(color, 0.35f).WithAlpha(0.9f), color.WithAlpha(0f));
        symbol(p, Lighter(color, 0.82f));
        p.Ellipse(-0.2f, 0.26f, 0.08f, 0.04f, Color.white.WithAlpha(0.45f), 35f);
    }

    /// <summary>
    /// The outline is a grown copy of the shape painted underneath, so the fill keeps its full size
    /// and the dark edge lies outside it.
    /// </summary>
    private static void Symbol(Painter p, IReadOnlyList<Vector2> shape, Color color)
    {
        InflatedPolygon(p, shape, OutlineWidth(p) * 0.8f, ArtPalette.Outline.WithAlpha(0.85f));
        p.Polygon(shape, color);
    }

    private static readonly Vector2[] FlameSymbol = BuildFlame();

    /// <summary>
    /// The ellipse arc from 180 to 360 degrees gives the lower half from left to right. The listed
    /// points then climb the right side and come back down the left, which keeps the whole outline
    /// in one direction without crossing itself.
    /// </summary>
    private static Vector2[] BuildFlame()
    {
        // a round base with three tongues, the middle one tallest
        var pts = new List<Vector2>();
        pts.AddRange(PolygonMath.Ellipse(new Vector2(0, -0.1f), 0.17f, 0.15f, 12, 180f, 360f));
        pts.AddRange(new Vector2[]
        {
            new(0.18f, 0.0f), new(0.2f, 0.12f), new(0.13f, 0.25f), new(0.11f, 0.12f), new(0.06f, 0.06f),
            new(0.05f, 0.2f), new(0f, 0.32f), new(-0.06f, 0.2f), new(-0.07f, 0.08f),
            new(-0.12f, 0.14f), new(-0.14f, 0.22f), new(-0.2f, 0.1f), new(-0.18f, 0f),
        });
        return pts.ToArray();
    }

    private static void DrawFlameSymbol(Painter p, Color color)
    {
        Symbol(p, FlameSymbol, color);
        p.Ellipse(0, -0.1f, 0.07f, 0.08f, RuneRed.Shade(0.3f));
    }

    private static readonly Vector2[] LeafSymbol = BuildLeaf();

    private static Vector2[] BuildLeaf()
    {
        var tip = new Vector2(0.2f, 0.24f);
        var stem = new Vector2(-0.17f, -0.2f);
        // Two curves join stem and tip, one bulging to the lower right and one to the upper left.
        // The second drops both ends, since the first already holds the stem and the tip.
        var side = PolygonMath.QuadraticCurve(stem, new Vector2(0.26f, -0.18f), tip, 9);
        var other = PolygonMath.QuadraticCurve(tip, new Vector2(-0.22f, 0.22f), stem, 9);
        return side.Concat(other[1..^1]).ToArray();
    }

    private static void DrawLeafSymbol(Painter p, Color color)
    {
        // Painted before the leaf so that the blade covers the stalk's upper end.
        p.Line(new Vector2(-0.25f, -0.29f), new Vector2(-0.14f, -0.17f), 0.05f, ArtPalette.Outline);
        Symbol(p, LeafSymbol, color);
        var vein = RuneGreen.Shade(-0.2f);
        p.Line(new Vector2(-0.14f, -0.17f), new Vector2(0.15f, 0.19f), 0.025f, vein);
        p.Line(new Vector2(-0.03f, -0.03f), new Vector2(0.09f, -0.06f), 0.018f, vein);
        p.Line(new Vector2(0.05f, 0.07f), new Vector2(0.17f, 0.05f), 0.018f, vein);
        p.Line(new Vector2(-0.05f, -0.05f), new Vector2(-0.08f, 0.07f), 0.018f, vein);
        p.Line(new Vector2(0.04f, 0.06f), new Vector2(0.0f, 0.17f), 0.018f, vein);
    }

    private static readonly Vector2[] DropSymbol = BuildDrop();

    private static Vector2[] BuildDrop()
    {
        // a smooth drop: a round belly and a single point, no tongues
        var pts = new List<Vector2>();
        // The belly sweeps 220 degrees, from 160 to 380, so both ends lie a little above its
        // centre, at about (-0.16, -0.04) and (0.16, -0.04). The two curves start and end on those
        // samples and meet at (0, 0.31). The slices drop the points the list already has.
        pts.AddRange(PolygonMath.Ellipse(new Vector2(0, -0.1f), 0.17f, 0.17f, 18, 160f, 380f));
        pts.AddRange(PolygonMath.QuadraticCurve(pts[^1], new Vector2(0.08f, 0.15f), new Vector2(0, 0.31f), 6)[1..]);
        pts.AddRange(PolygonMath.QuadraticCurve(new Vector2(0, 0.31f), new Vector2(-0.08f, 0.15f), pts[0], 6)[1..^1]);
        return pts.ToArray();
    }

    private static void DrawDropSymbol(Painter p, Color color)
    {
        Symbol(p, DropSymbol, color);
        p.Ellipse(-0.07f, -0.08f, 0.035f, 0.07f, RuneBlue.Shade(0.15f), 20f);
    }

    private static void DrawSunSymbol(Painter p, Color color)
    {
        var o = OutlineWidth(p) * 0.8f;
        // Each ray is a triangle with its base 0.15 from the centre, where the disc ends, and its
        // tip at 0.31. For i = 0 the corners are (0.15, -0.06), (0.31, 0) and (0.15, 0.06).
        var rays = new Vector2[8][];
        for (var i = 0; i < 8; i++)
        {
            var a = MathF.PI * 2 * i / 8;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var n = new Vector2(-d.Y, d.X);
            rays[i] = new[] { d * 0.15f - n * 0.06f, d * 0.31f, d * 0.15f + n * 0.06f };
        }
        // every outline first, so no ray's outline cuts into its neighbour
        foreach (var ray in rays) InflatedPolygon(p, ray, o, ArtPalette.Outline.WithAlpha(0.85f));
        p.Circle(0, 0, 0.15f + o, ArtPalette.Outline.WithAlpha(0.85f));
        foreach (var ray in rays) p.Polygon(ray, color);
        p.Circle(0, 0, 0.15f, color);
        p.Circle(0, 0, 0.09f, RuneYellow.Shade(0.25f));
    }

    // ---------------------------------------------------------------- coin, tooth, sleep

    private static void DrawCoin(Painter p)
    {
        var rim = Gold.Shade(-0.28f);
        ShadedCircle(p, 0, 0, 0.44f, Gold, glint: false);
        p.Ring(0, 0, 0.34f, 0.035f, rim);
        p.Ring(0, 0, 0.305f, 0.015f, Lighter(Gold, 0.45f));
        // an embossed four-pointed star
        var star = new Vector2[8];
        // Radii alternate between 0.2 and 0.065. The added quarter turn puts the first long point
        // straight up at (0, 0.2), so the long points fall on the axes.
        for (var i = 0; i < 8; i++)
        {
            var a = MathF.PI * 2 * i / 8 + MathF.PI / 2;
            var r = i % 2 == 0 ? 0.2f : 0.065f;
            star[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        // The rim-coloured copy, shifted right and down, must go first: the light star then covers
        // all but a thin edge of it, which reads as a shadow.
        p.Polygon(PolygonMath.Offset(star, new Vector2(0.015f, -0.015f)), rim);
        p.Polygon(star, Lighter(Gold, 0.5f));
        p.Ellipse(-0.2f, 0.24f, 0.09f, 0.045f, Color.white.WithAlpha(0.55f), 40f);
    }

    /// <summary>
    /// The outline starts at a root tip, dips up to the gap between the two roots at (0, -0.12),
    /// then goes round the right side, over the crown and down the left.
    /// </summary>
    private static readonly Vector2[] ToothShape =
    {
        new(-0.08f, -0.42f), new(-0.04f, -0.2f), new(0f, -0.12f), new(0.04f, -0.2f), new(0.08f, -0.42f),
        new(0.15f, -0.42f), new(0.22f, -0.22f), new(0.29f, 0.02f), new(0.32f, 0.2f), new(0.3f, 0.33f),
        new(0.22f, 0.41f), new(0.11f, 0.4f), new(0f, 0.33f), new(-0.11f, 0.4f), new(-0.22f, 0.41f),
        new(-0.3f, 0.33f), new(-0.32f, 0.2f), new(-0.29f, 0.02f), new(-0.22f, -0.22f), new(-0.15f, -0.42f),
    };

    private static void DrawTooth(Painter p)
    {
        ShadedPolygon(p, ToothShape, ToothWhite);
        p.Curve(new Vector2(-0.18f, 0.05f), new Vector2(0, -0.02f), new Vector2(0.18f, 0.05f), 0.02f, ArtPalette.BoneShadow);
        p.Ellipse(-0.16f, 0.25f, 0.06f, 0.1f, Color.white.WithAlpha(0.8f), -15f);
    }

    private static Vector2[] Zed(float cx, float cy, float size)
    {
        // a Z as one outline: top bar, diagonal, bottom bar
        float h = size / 2, t = size * 0.22f;
        // The points trace the bar at -h first, run up the diagonal's lower edge to the bar at +h,
        // and return along the other edge. The 1.5 * t offsets set the diagonal's width: for size
        // 0.28, t is about 0.062 and the diagonal is about 0.092 wide, measured level.
        var pts = new Vector2[]
        {
            new(-h, -h), new(h, -h), new(h, -h + t), new(-h + t * 1.5f, -h + t), new(h, h - t), new(h, h),
            new(-h, h), new(-h, h - t), new(h - t * 1.5f, h - t), new(-h, -h + t),
        };
        return PolygonMath.Offset(pts, new Vector2(cx, cy));
    }

    private static readonly Vector2[][] Zeds = { Zed(-0.18f, -0.18f, 0.42f), Zed(0.13f, 0.1f, 0.28f), Zed(0.32f, 0.33f, 0.18f) };

    private static void DrawSleep(Painter p)
    {
        // Runs backwards so that the first and largest Z is painted last and lies over its
        // neighbour where they overlap. The shade goes from -0.24 on the smallest to none on the
        // largest.
        for (var i = Zeds.Length - 1; i >= 0; i--)
        {
            var shade = SleepBlue.Shade(-0.12f * i);
            ShadedPolygon(p, Zeds[i], shade);
        }
    }
}

/*
 * Draws the card sprites from code: one shared frame, and a picture chosen by a card object's
 * name. A picture's drawing callback reduces the name to a bare kind, looks up that kind's colour,
 * paints a glow in it and then scales the painter so that Draw and its helpers work in fractions
 * of the picture's height. Draw combines small piece methods, and since later shapes cover earlier
 * ones, the order of calls is part of each design. The methods share only the painter, so whoever
 * moves, turns or scales it does so between Push and Pop.
 */
using System.Numerics;
using Cryptwick.Battle.Art;
using Cryptwick.Board.Art;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Board.Art.IconKit;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Cards.Art;

/// <summary>
/// The faces of the cards: the bronze frame with the name plate, and for every card a picture of
/// its own, on a glow in the colour of what it does (red attack, yellow defence, green life, blue
/// control, gold for coins and the heroes). Pictures are drawn in a unit box, y up.
/// </summary>
public static class CardFaceArt
{
    /// <summary>
    /// Static fields are initialised in textual order and Face reads FaceSize in its initialiser,
    /// so this line has to stay above it; below it, Face would be built with a zero size.
    /// </summary>
    public static readonly Vector2 FaceSize = new(150, 210), PictureSize = new(124, 112);

    /// <summary>
    /// These short names keep Draw readable; the four rune colours also serve as theme colours, so
    /// the gem on a rune card matches its glow.
    /// </summary>
    private static readonly Color Red = Icons.RuneRed, Green = Icons.RuneGreen, Blue = Icons.RuneBlue, Yellow = Icons.RuneYellow, Gold = Icons.Gold;
    private static readonly Color Steel = Icons.Steel, Blood = Color.Hex("#a01c2c"), Poison = Color.Hex("#7fcf3a"), Night = Color.Hex("#5b3f8f");

    /// <summary>The card's frame: a bronze rim, the stone field of the picture and the parchment plate of the name.</summary>
    public static readonly Sprite Face = new("card_face_plain", FaceSize, (p, box) =>
    {
        // The widths and rim heights follow the box, but the picture field and name plate use
        // fixed heights and centres made for a height of 210, so a change of FaceSize means
        // working those out again.
        float w = box.X, h = box.Y;
        // Shifted right and down and painted first, this half-transparent copy shows only as a
        // shadow past the rim.
        p.RoundedRectCentered(4, -6, w, h, 14, ArtPalette.Void.WithAlpha(0.45f));
        // Each following rectangle is smaller than the one before, and what stays visible of the
        // larger one forms the border: 150 by 210 outline, 144 by 204 bronze, 134 by 194 stone.
        p.RoundedRectCentered(0, 0, w, h, 14, ArtPalette.Outline);
        p.RoundedRectCentered(0, 0, w - 6, h - 6, 11, HudArt.Bronze);
        p.RoundedRectCentered(0, 1, w - 10, h - 12, 10, HudArt.BronzeLight.WithAlpha(0.35f));
        p.RoundedRectCentered(0, 0, w - 16, h - 16, 8, HudArt.Stone);
        // The field spans y from -31 to 93 and the plate's outline below spans -74 to -30, so the
        // two dark borders overlap by one unit and read as a single dividing line.
        p.RoundedRectCentered(0, 31, w - 22, 124, 7, ArtPalette.Outline);
        p.RoundedRectCentered(0, -52, w - 20, 44, 6, ArtPalette.Outline);
        // Four units smaller each way than the outline under it, which leaves a dark edge of two
        // units around the parchment.
        p.RoundedRectCentered(0, -52, w - 24, 40, 5, HudArt.Parchment);
        // rivets at the corners of the frame
        foreach (var (x, y) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
            p.Circle(x * (w * 0.5f - 9), y * (h * 0.5f - 9), 3.2f, HudArt.BronzeLight);
    });

    /// <summary>The colour a card's picture glows in.</summary>
    public static Color Theme(string name) => Kind(name) switch
    {
        "ATTACK" or "FIREBALL" or "BOSSATTACK" or "BARBAR01" or "POISONSTAB" or "DEADARM" or "EVILBLOOD" or "WENDIGO" or "REDDOWN" or "REDUP" => Red,
        "MAGIC SHIELD" or "BOSSDEFF" or "REFLECTION" or "PALADIN01" or "GODMODE" or "YELLOWDOWN" or "YELLOWUP" => Yellow,
        "REGENERATION" or "VAMPIRISE" or "MERCENARY" or "MERCENARYPLUS" or "MAXLIFEUP" or "HEALINGSPREE" or "GREENDOWN" or "GREENUP" => Green,
        "COINSUP" or "THIEF01" or "10COINSDOWN" or "5COINSUP" or "BASE" => Gold,
        _ => Blue,
    };

    /// <summary>The card's name without "Card " (and without " Copy").</summary>
    public static string Kind(string objectName)
    {
        // Both markers are removed wherever they stand, so "Card FIREBALL Copy(Clone)" becomes
        // "Card FIREBALL" here and "FIREBALL" after the next line.
        var n = objectName.Replace("(Clone)", "").Replace(" Copy", "");
        // The prefix is five characters long, hence the slice; a name without it comes back as it
        // is, so passing a bare kind is harmless. Case counts, here and in the switches that use
        // the result.
        return n.StartsWith("Card ", StringComparison.Ordinal) ? n[5..] : n;
    }

    /// <summary>The picture of the card with this object name.</summary>
    public static Sprite Picture(string objectName) => new("card_picture_" + Kind(objectName), PictureSize, (p, box) =>
    {
        // Theme gets the full object name because it calls Kind itself.
        var kind = Kind(objectName);
        var theme = Theme(objectName);
        // Painted before the scaling, so the radius is in sprite units: 124 * 0.62 is about 77,
        // past the side edges at 62 but short of the corners at about 84. The outer colour has
        // alpha 0, so the glow ends without a visible rim.
        p.RadialGradient(0, 0, box.X * 0.62f, theme.WithAlpha(0.55f), HudArt.Stone.WithAlpha(0f));
        p.Push();
        // One unit becomes the picture's height of 112, so y runs from -0.5 to 0.5, while x
        // reaches about 0.55 either way because the picture is wider than it is high.
        p.Scale(box.Y);
        Draw(p, kind, theme);
        p.Pop();
    });

    /// <summary>
    /// The labels must match what Kind returns and what Theme lists. A kind absent here gets the
    /// question mark and one absent in Theme glows blue, so a new card that is not blue needs an
    /// entry in both.
    /// </summary>
    private static void Draw(Painter p, string kind, Color theme)
    {
        switch (kind)
        {
            case "BASE": Camp(p); break;
            case "ATTACK": Sword(p, 0f, Steel); break;
            case "FIREBALL": Fireball(p); break;
            case "MAGIC SHIELD": Glow(p, 0, 0, 0.46f, Yellow.WithAlpha(0.5f)); LootIcons.ShieldIcon(p); break;
            case "MAGNET": HazardIcons.Magnet(p); break;
            case "DETECTION": Eye(p); break;
            case "SLEEP": Moon(p, Icons.SleepBlue); Zs(p); break;
            case "REGENERATION": LootIcons.Heart(p, 0, 0f, 0.42f, Icons.HeartRed); Plus(p, 0.25f, 0.22f, 0.16f, Green); break;
            case "VAMPIRISE": Fangs(p); break;
            case "MERCENARY": Helmet(p); break;
            case "COINSUP": Coins(p); Arrow(p, 0.3f, 0.02f, 0.3f, true, Green); break;
            case "REFLECTION": MagicIcons.Mirror(p, 0f); break;
            case "TPCHANGE": RuneWheel(p); break;
            // Sword adds its own -35 degrees, so -40 here lays the blade at -75 across the skull.
            case "BOSSATTACK": Skull(p); Sword(p, -40f, Steel.Shade(-0.1f)); Arrow(p, 0.3f, -0.05f, 0.26f, false, Red); break;
            case "BOSSDEFF": Skull(p); CrackedShield(p); break;
            case "BARBAR01": Axe(p); break;
            case "THIEF01": Dagger(p, 30f, Steel, null); Tooth(p, 0.2f, -0.12f, 0.2f); break;
            case "SORCERER01": Staff(p); break;
            case "PALADIN01": Hammer(p); break;
            case "POISONSTAB": Dagger(p, -35f, Steel, Poison); break;
            case "DEADARM": BoneArm(p); break;
            case "PARALYZE": Bolt(p); break;
            case "SWAP": SwapArrows(p); break;
            case "EVILBLOOD": Drop(p, 0, -0.1f, 0.3f, Blood); Horns(p); break;
            case "MERCENARYPLUS": Helmet(p); Plus(p, 0.28f, 0.26f, 0.15f, Green); break;
            // The moon has to come first, because it paints a stone-coloured disc that would hide
            // part of the figure.
            case "NIGHTSHADOW": Moon(p, Night.Shade(0.45f)); Shadow(p); break;
            case "CARDSHRED": ShreddedCard(p); break;
            case "MAXLIFEUP": LootIcons.Heart(p, 0, 0f, 0.42f, Icons.HeartRed); Arrow(p, 0f, 0.06f, 0.32f, true, Color.white.WithAlpha(0.9f)); break;
            case "MINIONFATALKILL": SmallSkull(p); Cross(p); break;
            case "WENDIGO": AntlerSkull(p); break;
            case "BACKUP": CardStack(p); break;
            case "FAIRPLAY": Scales(p); break;
            // The hearts stand at x -0.22, 0 and 0.22; the middle one is raised by 0.16 to y 0.08
            // and gets its own shade, so the overlapping shapes stay distinct.
            case "HEALINGSPREE": for (var i = 0; i < 3; i++) LootIcons.Heart(p, -0.22f + i * 0.22f, -0.08f + (i == 1 ? 0.16f : 0f), 0.3f, Icons.HeartRed.Shade(i == 1 ? 0.1f : -0.05f)); break;
            case "BALANCE": Pillars(p); break;
            case "GODMODE": Crown(p); break;
            // The gem takes the theme colour, so one case serves four cards; BLUEDOWN gets its
            // blue from Theme's default branch.
            case "REDDOWN" or "GREENDOWN" or "BLUEDOWN" or "YELLOWDOWN": Rune(p, theme); Arrow(p, 0.3f, -0.08f, 0.26f, false, Blood.Shade(0.2f)); break;
            case "REDUP" or "GREENUP" or "BLUEUP" or "YELLOWUP": Rune(p, theme); Arrow(p, 0.3f, 0.02f, 0.26f, true, Color.white.WithAlpha(0.9f)); break;
            case "10COINSDOWN": Coins(p); Arrow(p, 0.3f, -0.08f, 0.3f, false, Blood.Shade(0.2f)); break;
            case "5COINSUP": CoinDisc(p, 0, 0, 0.3f); Arrow(p, 0.3f, 0.02f, 0.26f, true, Green); break;
            default: Question(p); break;
        }
    }

    // ---- the pieces the pictures are made of ----

    private static void Sword(Painter p, float degrees, Color blade)
    {
        // The angle is added to a resting tilt of -35 degrees, so 0 gives the normal pose. The
        // sword is drawn upright around the origin, from y -0.42 at the pommel to 0.45 at the tip,
        // and then turned as a whole.
        p.Push();
        p.Rotate(degrees - 35f);
        ShadedPolygon(p, Pts(-0.05f, -0.12f, 0.05f, -0.12f, 0.05f, 0.36f, 0f, 0.45f, -0.05f, 0.36f), blade);
        p.Line(new Vector2(0, -0.1f), new Vector2(0, 0.36f), 0.015f, Color.white.WithAlpha(0.6f));
        // The guard reaches up to -0.11 and the blade starts at -0.12, so the guard covers the
        // seam.
        ShadedPolygon(p, Pts(-0.18f, -0.15f, 0.18f, -0.15f, 0.18f, -0.11f, -0.18f, -0.11f), ArtPalette.Brass);
        ShadedPolygon(p, Pts(-0.03f, -0.34f, 0.03f, -0.34f, 0.03f, -0.15f, -0.03f, -0.15f), ArtPalette.Leather);
        ShadedCircle(p, 0, -0.37f, 0.05f, ArtPalette.Brass);
        p.Pop();
    }

    /// <summary>
    /// Unlike Sword, this has no tilt of its own: the angle given is the whole turn, made about a
    /// point slightly left of the centre.
    /// </summary>
    private static void Dagger(Painter p, float degrees, Color blade, Color? drip)
    {
        p.Push();
        p.Translate(-0.06f, 0.02f);
        p.Rotate(degrees);
        ShadedPolygon(p, Pts(-0.06f, -0.06f, 0.06f, -0.06f, 0f, 0.4f), blade);
        ShadedPolygon(p, Pts(-0.15f, -0.09f, 0.15f, -0.09f, 0.15f, -0.05f, -0.15f, -0.05f), ArtPalette.Brass);
        ShadedPolygon(p, Pts(-0.03f, -0.28f, 0.03f, -0.28f, 0.03f, -0.09f, -0.03f, -0.09f), ArtPalette.Leather);
        // A null colour leaves the blade clean. Otherwise the coating and the drop are drawn
        // inside the turned frame, so they stay on the blade at any angle.
        if (drip is { } d)
        {
            p.Polygon(Pts(-0.05f, 0.05f, 0.05f, 0.05f, 0.03f, 0.28f, -0.02f, 0.3f), d.WithAlpha(0.85f));
            Drop(p, 0.07f, 0.02f, 0.08f, d);
        }
        p.Pop();
    }

    private static void Fireball(Painter p)
    {
        // The tail runs to the lower left, each ellipse smaller and fainter than the last: alpha
        // falls from 0.75 to 0.3 over the four. The ball is painted afterwards and covers the
        // tail's near end.
        for (var i = 0; i < 4; i++)
            p.Ellipse(-0.16f - i * 0.07f, -0.12f - i * 0.07f, 0.16f - i * 0.03f, 0.08f - i * 0.012f, ArtPalette.TorchOrange.WithAlpha(0.75f - i * 0.15f), 45f);
        ShadedCircle(p, 0.06f, 0.06f, 0.24f, ArtPalette.TorchOrange);
        // Each inner disc moves 0.02 further up and right, away from the tail, so the hottest spot
        // sits at the leading side.
        p.Circle(0.08f, 0.08f, 0.16f, ArtPalette.FlameYellow);
        p.Circle(0.1f, 0.1f, 0.08f, ArtPalette.FlameCore);
    }

    private static void Camp(Painter p)
    {
        // a tent with a banner: the base the hero can return to
        ShadedPolygon(p, Pts(-0.36f, -0.3f, 0.36f, -0.3f, 0f, 0.2f), ArtPalette.Leather.Shade(0.2f));
        p.Polygon(Pts(-0.08f, -0.3f, 0.08f, -0.3f, 0f, -0.08f), ArtPalette.Outline);
        // The pole starts at 0.18, just under the tent's peak at 0.2, so no gap shows between
        // them.
        p.Line(new Vector2(0, 0.18f), new Vector2(0, 0.42f), 0.025f, ArtPalette.WoodDark);
        ShadedPolygon(p, Pts(0.01f, 0.42f, 0.24f, 0.36f, 0.01f, 0.29f), Red);
        p.Ellipse(0, -0.32f, 0.42f, 0.05f, ArtPalette.Void.WithAlpha(0.4f));
    }

    private static void Eye(Painter p)
    {
        // The lids open to 0.18 above and below the centre, leaving room for the iris of radius
        // 0.15.
        ShadedPolygon(p, Pts(-0.42f, 0f, -0.2f, 0.18f, 0.2f, 0.18f, 0.42f, 0f, 0.2f, -0.18f, -0.2f, -0.18f), ArtPalette.Bone);
        ShadedCircle(p, 0, 0, 0.15f, Blue);
        p.Circle(0, 0, 0.07f, ArtPalette.Outline);
        p.Circle(-0.04f, 0.05f, 0.03f, Color.white);
        // The lashes fan out because their tips are spaced wider than their roots: the outer ones
        // go from x 0.24 to 0.32 on either side.
        for (var i = -2; i <= 2; i++) p.Line(new Vector2(i * 0.12f, 0.22f), new Vector2(i * 0.16f, 0.32f), 0.025f, Blue.Shade(0.4f));
    }

    private static void Moon(Painter p, Color c)
    {
        ShadedCircle(p, -0.05f, 0.02f, 0.3f, c);
        // The crescent is made by covering part of the lit disc with the background's stone
        // colour, not by cutting it. Anything drawn earlier in that area disappears too, and a
        // change of background colour has to be made here as well.
        p.Circle(0.1f, 0.1f, 0.26f, HudArt.Stone);
    }

    private static void Zs(Painter p)
    {
        // Here s is half a letter's side, so the first Z is 0.24 wide; the letters shrink as they
        // rise to the right.
        foreach (var (x, y, s) in new[] { (0.16f, -0.05f, 0.12f), (0.28f, 0.14f, 0.09f), (0.36f, 0.3f, 0.07f) })
            p.Polyline(new[] { new Vector2(x - s, y + s), new Vector2(x + s, y + s), new Vector2(x - s, y - s), new Vector2(x + s, y - s) }, 0.03f, Icons.SleepBlue);
    }

    private static void Plus(Painter p, float x, float y, float s, Color c)
    {
        // The disc sets the sign off from the picture behind it. Its radius of 1.05 s exceeds the
        // bars' reach of about 0.68 s, so a dark ring remains around the sign.
        p.Circle(x, y, s * 1.05f, ArtPalette.Outline);
        p.RectCentered(x, y, s * 1.3f, s * 0.38f, c);
        p.RectCentered(x, y, s * 0.38f, s * 1.3f, c);
    }

    private static void Arrow(Painter p, float x, float y, float s, bool up, Color c)
    {
        // The sign mirrors the heights around y, so one list of points serves both directions; the
        // mirrored list runs round the shape the other way.
        var d = up ? 1 : -1;
        // The tip lies 0.9 s from y and the tail 0.5 s, so the given point is not the middle. With
        // y 0.02, s 0.3 and up, the arrow spans y from -0.13 to 0.29.
        var pts = Pts(x, y + d * s * 0.9f, x + s * 0.45f, y + d * s * 0.3f, x + s * 0.18f, y + d * s * 0.3f, x + s * 0.18f, y - d * s * 0.5f,
            x - s * 0.18f, y - d * s * 0.5f, x - s * 0.18f, y + d * s * 0.3f, x - s * 0.45f, y + d * s * 0.3f);
        ShadedPolygon(p, pts, c);
    }

    private static void Fangs(Painter p)
    {
        ShadedPolygon(p, Pts(-0.38f, 0.12f, 0.38f, 0.12f, 0.3f, 0.24f, -0.3f, 0.24f), Blood.Shade(0.15f));
        foreach (var x in new[] { -0.16f, 0.16f }) ShadedPolygon(p, Pts(x - 0.07f, 0.12f, x + 0.07f, 0.12f, x, -0.16f), ArtPalette.Bone);
        // The drop's top reaches about -0.13, slightly above the right fang's tip at -0.16, so it
        // seems to hang from the tooth.
        Drop(p, 0.16f, -0.27f, 0.08f, Blood);
    }

    private static void Drop(Painter p, float x, float y, float r, Color c)
    {
        // The point given is the centre of the round part: the tip is 1.8 r above it and the
        // bottom r below. The evil blood card's y -0.1 and r 0.3 thus fill y from -0.4 to 0.44.
        ShadedPolygon(p, Pts(x, y + r * 1.8f, x + r * 0.75f, y + r * 0.3f, x + r, y - r * 0.3f, x + r * 0.6f, y - r * 0.85f, x, y - r,
            x - r * 0.6f, y - r * 0.85f, x - r, y - r * 0.3f, x - r * 0.75f, y + r * 0.3f), c);
    }

    private static void Helmet(Painter p)
    {
        // The face opening is a notch in the outline itself, between x -0.1 and 0.1 up to y -0.05,
        // so the glow behind shows through it.
        ShadedPolygon(p, Pts(-0.28f, -0.28f, -0.3f, 0.05f, -0.2f, 0.25f, 0f, 0.33f, 0.2f, 0.25f, 0.3f, 0.05f, 0.28f, -0.28f, 0.1f, -0.28f, 0.1f, -0.05f, -0.1f, -0.05f, -0.1f, -0.28f), Steel.Shade(-0.1f));
        p.Rect(-0.3f, 0.0f, 0.6f, 0.05f, ArtPalette.Brass);
        ShadedPolygon(p, Pts(-0.04f, 0.33f, 0.04f, 0.33f, 0.02f, 0.46f, -0.02f, 0.46f), Red);
    }

    private static void Coins(Painter p)
    {
        // The coins are painted from the bottom up, so each lies over the one below, and the two
        // alternating colours keep the edges apart.
        for (var i = 0; i < 4; i++) p.Ellipse(-0.1f, -0.3f + i * 0.09f, 0.2f, 0.07f, i % 2 == 0 ? ArtPalette.Brass : ArtPalette.FlameYellow.Shade(-0.1f));
        CoinDisc(p, -0.02f, 0.14f, 0.17f);
    }

    private static void RuneWheel(Painter p)
    {
        p.Ring(0, 0, 0.3f, 0.035f, ArtPalette.RuneGlow.WithAlpha(0.8f), 20, 340);
        // The order is that of the full cycle in TilePowers.Recolour. With the first gem at 45
        // degrees and steps of 90, red stands upper right, green upper left, blue lower left and
        // yellow lower right.
        var colours = new[] { Red, Green, Blue, Yellow };
        for (var i = 0; i < 4; i++)
        {
            var a = MathF.PI / 4 + i * MathF.PI / 2;
            Gem(p, MathF.Cos(a) * 0.3f, MathF.Sin(a) * 0.3f, 0.11f, colours[i]);
        }
    }

    /// <summary>
    /// The gem sits left of the centre to leave room for the arrow that Draw adds at x 0.3.
    /// </summary>
    private static void Rune(Painter p, Color c) => Gem(p, -0.06f, 0f, 0.26f, c);

    private static void Skull(Painter p)
    {
        // The skull is built around x -0.08, with the eyes 0.09 to either side, because the boss
        // cards put an arrow or a shield at its right. Moving it means moving all of its parts.
        ShadedCircle(p, -0.08f, 0.05f, 0.24f, ArtPalette.Bone, glint: false);
        ShadedPolygon(p, Pts(-0.2f, -0.1f, 0.04f, -0.1f, 0.02f, -0.26f, -0.18f, -0.26f), ArtPalette.Bone);
        p.Circle(-0.17f, 0.04f, 0.06f, ArtPalette.Outline);
        p.Circle(0.01f, 0.04f, 0.06f, ArtPalette.Outline);
        p.Polygon(Pts(-0.08f, -0.06f, -0.05f, -0.12f, -0.11f, -0.12f), ArtPalette.Outline);
    }

    private static void SmallSkull(Painter p)
    {
        p.Push();
        // Shifting by 0.08 cancels the skull's own offset and brings it to about x 0, where the
        // strokes of Cross meet.
        p.Translate(0.08f, 0.02f);
        p.Scale(0.85f);
        Skull(p);
        p.Pop();
    }

    private static void Cross(Painter p)
    {
        p.Line(new Vector2(-0.34f, -0.3f), new Vector2(0.34f, 0.3f), 0.07f, Blood.Shade(0.1f));
        p.Line(new Vector2(-0.34f, 0.3f), new Vector2(0.34f, -0.3f), 0.07f, Blood.Shade(0.1f));
    }

    private static void CrackedShield(Painter p)
    {
        p.Push();
        p.Translate(0.18f, -0.08f);
        p.Scale(0.6f);
        LootIcons.ShieldIcon(p);
        // The crack is drawn before Pop, so it shrinks and moves with the shield.
        p.Polyline(new[] { new Vector2(0, 0.3f), new Vector2(-0.06f, 0.1f), new Vector2(0.05f, -0.02f), new Vector2(-0.03f, -0.25f) }, 0.04f, ArtPalette.Outline);
        p.Pop();
    }

    private static void Axe(Painter p)
    {
        p.Push();
        p.Rotate(-25f);
        p.Line(new Vector2(0, -0.42f), new Vector2(0, 0.36f), 0.07f, ArtPalette.WoodDark);
        // Both blades begin at 0.02 from the axis, inside the handle's half width of 0.035, so
        // they join it without a gap.
        ShadedPolygon(p, Pts(0.02f, 0.3f, 0.3f, 0.42f, 0.36f, 0.14f, 0.3f, -0.08f, 0.02f, 0.06f), Steel);
        ShadedPolygon(p, Pts(-0.02f, 0.28f, -0.18f, 0.34f, -0.2f, 0.08f, -0.02f, 0.12f), Steel.Shade(-0.15f));
        p.Pop();
    }

    private static void Tooth(Painter p, float x, float y, float s)
    {
        // The outline climbs to y - 0.1 s between two points at y - 0.6 s, which gives the tooth
        // its two roots.
        ShadedPolygon(p, Pts(x - s * 0.5f, y + s * 0.4f, x - s * 0.3f, y + s * 0.55f, x, y + s * 0.45f, x + s * 0.3f, y + s * 0.55f, x + s * 0.5f, y + s * 0.4f,
            x + s * 0.35f, y - s * 0.2f, x + s * 0.2f, y - s * 0.6f, x + s * 0.05f, y - s * 0.1f, x - s * 0.05f, y - s * 0.1f, x - s * 0.2f, y - s * 0.6f, x - s * 0.35f, y - s * 0.2f), Icons.ToothWhite);
    }

    private static void Staff(Painter p)
    {
        p.Line(new Vector2(-0.2f, -0.42f), new Vector2(0.08f, 0.24f), 0.05f, ArtPalette.WoodDark);
        Glow(p, 0.12f, 0.3f, 0.22f, Blue.WithAlpha(0.7f));
        // The orb's radius of 0.1 covers the end of the staff, which lies about 0.07 from its
        // centre. The glow and the rays repeat the centre (0.12, 0.3), so these move together.
        ShadedCircle(p, 0.12f, 0.3f, 0.1f, Blue.Shade(0.3f));
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            // The rays run from 0.14 to 0.22 out from the orb's centre, leaving a gap of 0.04
            // around it.
            p.Line(new Vector2(0.12f + MathF.Cos(a) * 0.14f, 0.3f + MathF.Sin(a) * 0.14f), new Vector2(0.12f + MathF.Cos(a) * 0.22f, 0.3f + MathF.Sin(a) * 0.22f), 0.02f, ArtPalette.FlameCore);
        }
    }

    private static void Hammer(Painter p)
    {
        // Drawn before Push, so the glow keeps its place while the hammer is turned.
        Glow(p, 0, 0.12f, 0.4f, Yellow.WithAlpha(0.5f));
        p.Push();
        p.Rotate(20f);
        p.Line(new Vector2(0, -0.42f), new Vector2(0, 0.18f), 0.07f, ArtPalette.WoodDark);
        ShadedPolygon(p, Pts(-0.24f, 0.12f, 0.24f, 0.12f, 0.24f, 0.34f, -0.24f, 0.34f), Steel);
        p.Rect(-0.04f, 0.12f, 0.08f, 0.22f, Yellow);
        p.Pop();
    }

    private static void BoneArm(Painter p)
    {
        ShadedLimb(p, new Vector2(-0.32f, -0.34f), new Vector2(0.02f, -0.02f), 0.09f, 0.07f, ArtPalette.Bone);
        ShadedLimb(p, new Vector2(0.02f, -0.02f), new Vector2(0.12f, 0.2f), 0.06f, 0.05f, ArtPalette.Bone);
        for (var i = 0; i < 4; i++)
        {
            // The fingers spread from the wrist at 60, 85, 110 and 135 degrees.
            var a = (60f + i * 25f) * MathF.PI / 180f;
            p.Line(new Vector2(0.12f, 0.2f), new Vector2(0.12f + MathF.Cos(a) * 0.2f, 0.2f + MathF.Sin(a) * 0.2f), 0.035f, ArtPalette.BoneShadow);
        }
        // Painted last to cover the joint where the two limbs meet.
        p.Circle(0.02f, -0.02f, 0.06f, ArtPalette.BoneShadow);
    }

    private static void Bolt(Painter p)
    {
        Glow(p, 0, 0, 0.42f, Blue.WithAlpha(0.45f));
        ShadedPolygon(p, Pts(0.06f, 0.44f, -0.22f, 0.02f, -0.02f, 0.02f, -0.1f, -0.42f, 0.22f, 0.06f, 0.02f, 0.06f), ArtPalette.FlameYellow);
    }

    private static void SwapArrows(Painter p)
    {
        p.Curve(new Vector2(-0.3f, 0.05f), new Vector2(0f, 0.42f), new Vector2(0.3f, 0.1f), 0.06f, Yellow);
        ShadedPolygon(p, Pts(0.36f, 0.22f, 0.38f, -0.02f, 0.16f, 0.06f), Yellow);
        // The red arrow is the yellow one with both coordinates negated, so a change to one shape
        // needs the same change in the other.
        p.Curve(new Vector2(0.3f, -0.05f), new Vector2(0f, -0.42f), new Vector2(-0.3f, -0.1f), 0.06f, Red);
        ShadedPolygon(p, Pts(-0.36f, -0.22f, -0.38f, 0.02f, -0.16f, -0.06f), Red);
    }

    private static void Horns(Painter p)
    {
        // The horns are mirror images, placed for the drop that the evil blood card draws first.
        ShadedPolygon(p, Pts(-0.2f, 0.2f, -0.36f, 0.42f, -0.1f, 0.3f), ArtPalette.Outline.Shade(0.2f));
        ShadedPolygon(p, Pts(0.2f, 0.2f, 0.36f, 0.42f, 0.1f, 0.3f), ArtPalette.Outline.Shade(0.2f));
    }

    private static void Shadow(Painter p)
    {
        ShadedPolygon(p, Pts(-0.28f, -0.42f, -0.22f, -0.05f, -0.1f, 0.08f, 0.05f, 0.05f, 0.12f, -0.12f, 0.3f, -0.42f), Night);
        p.Circle(-0.06f, -0.02f, 0.025f, ArtPalette.EyeGlow);
        p.Circle(0.04f, -0.02f, 0.025f, ArtPalette.EyeGlow);
    }

    private static void ShreddedCard(Painter p)
    {
        for (var i = 0; i < 4; i++)
        {
            // The strips are about 0.14 wide and 0.16 apart, which leaves narrow slits; every
            // second one hangs 0.06 lower and each is darker than the one before.
            var x = -0.24f + i * 0.16f;
            var drop = i % 2 == 0 ? 0f : -0.06f;
            ShadedPolygon(p, Pts(x - 0.07f, -0.36f + drop, x + 0.07f, -0.32f + drop, x + 0.06f, 0.36f + drop, x - 0.07f, 0.34f + drop), ArtPalette.Bone.Shade(-0.05f * i));
        }
        p.Line(new Vector2(-0.36f, 0.3f), new Vector2(0.36f, 0.3f), 0.04f, Steel);
    }

    private static void AntlerSkull(Painter p)
    {
        // The sign mirrors one antler to the other side. The skull is painted after the loop and
        // hides the antlers' roots.
        foreach (var s in new[] { -1f, 1f })
        {
            p.Polyline(new[] { new Vector2(s * 0.12f, 0.16f), new Vector2(s * 0.26f, 0.32f), new Vector2(s * 0.4f, 0.44f) }, 0.04f, ArtPalette.BoneShadow);
            p.Line(new Vector2(s * 0.26f, 0.32f), new Vector2(s * 0.22f, 0.46f), 0.035f, ArtPalette.BoneShadow);
            p.Line(new Vector2(s * 0.33f, 0.38f), new Vector2(s * 0.44f, 0.3f), 0.03f, ArtPalette.BoneShadow);
        }
        ShadedPolygon(p, Pts(-0.16f, 0.18f, 0.16f, 0.18f, 0.12f, -0.2f, 0f, -0.34f, -0.12f, -0.2f), ArtPalette.Bone);
        p.Circle(-0.07f, 0.04f, 0.045f, Red);
        p.Circle(0.07f, 0.04f, 0.045f, Red);
    }

    private static void CardStack(Painter p)
    {
        for (var i = 0; i < 3; i++)
        {
            // Push and Pop inside the loop keep the turns from adding up, so the cards lie at -18,
            // 0 and 18 degrees; the last, in bronze, is on top.
            p.Push();
            p.Rotate(-18f + i * 18f);
            p.RoundedRectCentered(0, -0.02f, 0.3f, 0.42f, 0.04f, ArtPalette.Outline);
            p.RoundedRectCentered(0, -0.02f, 0.26f, 0.38f, 0.03f, i == 2 ? HudArt.Bronze : HudArt.StoneLight);
            p.Pop();
        }
        p.Ring(0, 0, 0.4f, 0.04f, Blue.Shade(0.3f), 30, 300);
        ShadedPolygon(p, Pts(0.4f, 0.16f, 0.46f, -0.04f, 0.28f, 0.04f), Blue.Shade(0.3f));
    }

    private static void Scales(Painter p)
    {
        p.Line(new Vector2(0, -0.36f), new Vector2(0, 0.32f), 0.04f, ArtPalette.Brass);
        p.Line(new Vector2(-0.34f, 0.22f), new Vector2(0.34f, 0.22f), 0.035f, ArtPalette.Brass);
        foreach (var s in new[] { -1f, 1f })
        {
            p.Line(new Vector2(s * 0.34f, 0.22f), new Vector2(s * 0.22f, -0.06f), 0.015f, ArtPalette.Brass);
            p.Line(new Vector2(s * 0.34f, 0.22f), new Vector2(s * 0.46f, -0.06f), 0.015f, ArtPalette.Brass);
            // The half disc's radius of 0.13 is slightly more than the 0.12 by which the cords
            // spread, so the cords end on the pan.
            p.Pie(s * 0.34f, -0.06f, 0.13f, 180, 360, ArtPalette.Brass.Shade(0.15f));
        }
        p.Rect(-0.14f, -0.4f, 0.28f, 0.06f, ArtPalette.Brass.Shade(-0.2f));
    }

    private static void Pillars(Painter p)
    {
        var colours = new[] { Icons.HeartRed, Steel, Yellow };
        for (var i = 0; i < 3; i++)
        {
            var x = -0.24f + i * 0.24f;
            ShadedPolygon(p, Pts(x - 0.08f, -0.3f, x + 0.08f, -0.3f, x + 0.08f, 0.22f, x - 0.08f, 0.22f), colours[i]);
        }
        p.Line(new Vector2(-0.4f, 0.28f), new Vector2(0.4f, 0.28f), 0.04f, ArtPalette.Bone);
        p.Line(new Vector2(-0.4f, -0.34f), new Vector2(0.4f, -0.34f), 0.04f, ArtPalette.Bone);
    }

    private static void Crown(Painter p)
    {
        // Ten rays, 36 degrees apart, are painted before the crown so that it covers the inner
        // ends.
        for (var i = 0; i < 10; i++)
        {
            var a = i * MathF.PI / 5;
            p.Line(new Vector2(MathF.Cos(a) * 0.3f, 0.02f + MathF.Sin(a) * 0.3f), new Vector2(MathF.Cos(a) * 0.46f, 0.02f + MathF.Sin(a) * 0.46f), 0.025f, ArtPalette.FlameCore.WithAlpha(0.8f));
        }
        ShadedPolygon(p, Pts(-0.3f, -0.22f, 0.3f, -0.22f, 0.34f, 0.2f, 0.16f, 0.02f, 0f, 0.26f, -0.16f, 0.02f, -0.34f, 0.2f), Yellow);
        Gem(p, 0, -0.1f, 0.06f, Red);
        Gem(p, -0.18f, -0.12f, 0.045f, Blue);
        Gem(p, 0.18f, -0.12f, 0.045f, Green);
    }

    private static void Question(Painter p)
    {
        p.Ring(0, 0.1f, 0.16f, 0.07f, ArtPalette.Bone, -60, 200);
        // The tail starts close to where the arc ends at -60 degrees, about (0.08, -0.04), so the
        // two strokes join into one hook.
        p.Line(new Vector2(0.06f, -0.02f), new Vector2(0, -0.14f), 0.07f, ArtPalette.Bone);
        p.Circle(0, -0.3f, 0.05f, ArtPalette.Bone);
    }
}

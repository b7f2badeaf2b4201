/*
 * Builds square sprites whose pictures are drawn by code from simple shapes, with no image files.
 * Each public sprite goes through Make, which hands the drawing callback one side length, and all
 * further measures are fractions of that side. The medallions first lay down shadow, disc,
 * gradient and ring, then a symbol picked by boss number or hero type. The symbol helpers work
 * around the origin with y pointing up and take a scale g. Later shapes cover earlier ones, so the
 * order of calls is part of each picture.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Battle.Art;

/// <summary>
/// The pictures of the skills: the sixteen boss-skill signs (a dark medallion with the skill's
/// glyph), the waiting pips, and the four hero-skill buttons. Boxes are in canvas pixels.
/// </summary>
public static class SkillArt
{
    private static readonly Color Rim = Color.Hex("#8a3a52");
    private static readonly Color RimLight = Color.Hex("#d46a7e");

    /// <summary>
    /// Passes on the box's width as the side length, so a drawing follows the box it is given
    /// rather than the size captured here. Height is ignored, which holds only because the box is
    /// built square.
    /// </summary>
    private static Sprite Make(string name, float size, Action<Painter, float> draw) =>
        new(name, new Vector2(size, size), (p, box) => draw(p, box.X));

    /// <summary>The sign of boss 1 to 16.</summary>
    public static Sprite BossSign(int boss) => Make("skill_sign_" + boss.ToString("00"), 72, (p, s) =>
    {
        // With s = 72 the radius is about 33.1, leaving nearly 3 pixels to each edge for the
        // outline. The shadow's offset is in fixed pixels and does not scale with s.
        var r = s * 0.46f;
        p.Circle(2, -4, r, ArtPalette.Void.WithAlpha(0.5f));
        OutlinedCircle(p, 0, 0, r, Rim);
        // The gradient stops at 0.82 r, so a band of the rim colour stays visible around it, and
        // the lighter ring is laid on that band.
        p.RadialGradient(0, 0, r * 0.82f, ArtPalette.Plum, ArtPalette.Void);
        p.Ring(0, 0, r * 0.9f, r * 0.07f, RimLight);
        Glyph(p, boss, r * 0.62f);
    });

    /// <summary>A waiting pip: a small glowing ember.</summary>
    public static readonly Sprite Pip = Make("skill_pip", 18, (p, s) =>
    {
        // At s = 18 the ember's radius is 7.2 and the highlight's 3.24; moved 1.44 up and left,
        // the highlight still lies wholly inside.
        OutlinedCircle(p, 0, 0, s * 0.4f, ArtPalette.Ember);
        p.Circle(-s * 0.08f, s * 0.08f, s * 0.18f, ArtPalette.FlameYellow);
    });

    /// <summary>The hero-skill button of a hero type: a bronze medallion with the hero's remedy.</summary>
    public static Sprite HeroSkill(string heroType) => Make("hero_skill_" + heroType, 84, (p, s) =>
    {
        var r = s * 0.46f;
        p.Circle(2, -4, r, ArtPalette.Void.WithAlpha(0.5f));
        OutlinedCircle(p, 0, 0, r, HudArt.Bronze);
        p.RadialGradient(0, 0, r * 0.82f, HudArt.StoneLight, ArtPalette.Void);
        p.Ring(0, 0, r * 0.9f, r * 0.07f, HudArt.BronzeLight);
        var g = r * 0.6f;
        switch (heroType)
        {
            case "sorcerer": Cards(p, g); break;
            case "thief": Runes(p, g); break;
            case "paladin": Drop(p, 0, 0, g, Color.Hex("#9be36b")); Cross(p, g * 0.45f, ArtPalette.Bone); break;
            // Any type not named above lands here, and the match is case-sensitive, so a misspelt
            // type gets this picture instead of an error.
            default: Bolt(p, g, Color.Hex("#ffe27a")); Cross(p, g * 0.45f, Color.Hex("#ff5a5a")); break;
        }
    });

    private static void Glyph(Painter p, int boss, float g)
    {
        // Where a case makes two calls, the second is the overlay: a crack drawn before its shield
        // or sword would be hidden by it.
        switch (boss)
        {
            case 1: Drop(p, 0, 0, g, Color.Hex("#7fd35a")); break;
            case 2: Coin(p, -g * 0.25f, 0, g * 0.55f); Coin(p, g * 0.3f, -g * 0.2f, g * 0.45f); break;
            case 3: Bolt(p, g, Color.Hex("#ffe27a")); break;
            case 4: Heart(p, 0, 0, g, Color.Hex("#ff6b9a")); p.Line(new(-g * 0.2f, g * 0.5f), new(g * 0.15f, -g * 0.6f), g * 0.12f, ArtPalette.Void); break;
            case 5: Fangs(p, g); break;
            case 6: Skull(p, 0, 0, g * 0.8f, Color.Hex("#b7cf8a")); break;
            case 7: Moon(p, g); break;
            case 8: Sword(p, g, ArtPalette.Bone); Arrow(p, g * 0.6f, g * 0.3f, g * 0.35f, Color.Hex("#ffb347")); break;
            case 9: Heart(p, 0, 0, g, Color.Hex("#6fbf5a")); break;
            case 10: Shield(p, g, Color.Hex("#8a8c98")); break;
            case 11: Rune(p, 0, 0, g * 0.7f, Color.Hex("#c86bff")); Claw(p, g); break;
            case 12: Shield(p, g, Color.Hex("#8a8c98")); Crack(p, g); break;
            case 13: Feather(p, g); break;
            case 14: Sword(p, g, ArtPalette.Bone); Crack(p, g); break;
            case 15: Flame(p, g); break;
            // Serves 16 and also any number outside 1 to 15, so a further boss shows this skull
            // until it has its own case.
            default: Skull(p, 0, g * 0.1f, g * 0.7f, ArtPalette.Bone); Note(p, g); break;
        }
    }

    private static void Drop(Painter p, float x, float y, float g, Color c)
    {
        // The tip is at y + g and the triangle's base at y - 0.1 g. The circle rises to y + 0.3 g,
        // so the two overlap and leave no gap.
        OutlinedPolygon(p, new[] { new Vector2(x, y + g), new Vector2(x - g * 0.55f, y - g * 0.1f), new Vector2(x + g * 0.55f, y - g * 0.1f) }, c);
        OutlinedCircle(p, x, y - g * 0.25f, g * 0.55f, c);
        p.Circle(x - g * 0.2f, y - g * 0.1f, g * 0.14f, Color.white.WithAlpha(0.6f));
    }

    private static void Coin(Painter p, float x, float y, float r)
    {
        OutlinedCircle(p, x, y, r, ArtPalette.Brass);
        p.Ring(x, y, r * 0.7f, r * 0.12f, ArtPalette.FlameYellow);
    }

    /// <summary>
    /// The points run down the left edge to the lower tip and back up the right; in another order
    /// the edges would cross.
    /// </summary>
    private static void Bolt(Painter p, float g, Color c) => OutlinedPolygon(p, new[]
    {
        new Vector2(g * 0.15f, g), new Vector2(-g * 0.5f, -g * 0.05f), new Vector2(-g * 0.05f, -g * 0.05f),
        new Vector2(-g * 0.2f, -g), new Vector2(g * 0.5f, g * 0.15f), new Vector2(g * 0.05f, g * 0.15f),
    }, c);

    private static void Heart(Painter p, float x, float y, float g, Color c)
    {
        // The lobes reach 0.74 g to each side, close to the triangle's 0.72 g, which keeps the
        // sides smooth. Change these numbers together.
        OutlinedCircle(p, x - g * 0.32f, y + g * 0.2f, g * 0.42f, c);
        OutlinedCircle(p, x + g * 0.32f, y + g * 0.2f, g * 0.42f, c);
        OutlinedPolygon(p, new[] { new Vector2(x - g * 0.72f, y + g * 0.1f), new Vector2(x + g * 0.72f, y + g * 0.1f), new Vector2(x, y - g * 0.85f) }, c);
    }

    private static void Fangs(Painter p, float g)
    {
        p.Ellipse(0, g * 0.2f, g * 0.9f, g * 0.35f, Color.Hex("#7c1a2c"));
        OutlinedPolygon(p, new[] { new Vector2(-g * 0.55f, g * 0.25f), new Vector2(-g * 0.15f, g * 0.25f), new Vector2(-g * 0.35f, -g * 0.75f) }, ArtPalette.Bone);
        OutlinedPolygon(p, new[] { new Vector2(g * 0.15f, g * 0.25f), new Vector2(g * 0.55f, g * 0.25f), new Vector2(g * 0.35f, -g * 0.75f) }, ArtPalette.Bone);
        // The drop's top is at -0.85 g + 0.1 g = -0.75 g, exactly the tip of the left fang.
        p.Circle(-g * 0.35f, -g * 0.85f, g * 0.1f, Color.Hex("#d3384a"));
    }

    private static void Skull(Painter p, float x, float y, float g, Color c)
    {
        OutlinedCircle(p, x, y + g * 0.15f, g * 0.8f, c);
        OutlinedEllipse(p, x, y - g * 0.6f, g * 0.45f, g * 0.3f, c);
        p.Circle(x - g * 0.3f, y + g * 0.1f, g * 0.2f, ArtPalette.Void);
        p.Circle(x + g * 0.3f, y + g * 0.1f, g * 0.2f, ArtPalette.Void);
    }

    private static void Moon(Painter p, float g)
    {
        OutlinedCircle(p, 0, 0, g * 0.8f, Color.Hex("#f4e9b0"));
        // Cuts the crescent by painting over the disc in the medallion's inner gradient colour. On
        // another background, the cut would show as a plum disc.
        p.Circle(g * 0.35f, g * 0.2f, g * 0.65f, ArtPalette.Plum);
        p.Text("z", g * 0.45f, g * 0.35f, g * 0.7f, ArtPalette.Bone, new Vector2(0.5f, 0.5f));
    }

    private static void Sword(Painter p, float g, Color c)
    {
        // A wider, slightly longer dark line under the blade serves as its outline, showing 0.04 g
        // on each side.
        p.Line(new(-g * 0.6f, -g * 0.6f), new(g * 0.55f, g * 0.55f), g * 0.2f, ArtPalette.Outline);
        p.Line(new(-g * 0.55f, -g * 0.55f), new(g * 0.5f, g * 0.5f), g * 0.12f, c);
        p.Line(new(-g * 0.55f, -g * 0.15f), new(-g * 0.15f, -g * 0.55f), g * 0.14f, ArtPalette.Brass);
    }

    /// <summary>
    /// Only a head pointing up; y is its base, not its centre.
    /// </summary>
    private static void Arrow(Painter p, float x, float y, float g, Color c) =>
        OutlinedPolygon(p, new[] { new Vector2(x, y + g), new Vector2(x - g * 0.7f, y), new Vector2(x + g * 0.7f, y) }, c);

    private static void Shield(Painter p, float g, Color c)
    {
        OutlinedPolygon(p, new[]
        {
            new Vector2(-g * 0.7f, g * 0.75f), new Vector2(g * 0.7f, g * 0.75f), new Vector2(g * 0.6f, -g * 0.2f),
            new Vector2(0, -g * 0.9f), new Vector2(-g * 0.6f, -g * 0.2f),
        }, c);
        p.Line(new(0, g * 0.7f), new(0, -g * 0.8f), g * 0.08f, Color.white.WithAlpha(0.35f));
    }

    private static void Crack(Painter p, float g) => p.Polyline(new[]
    {
        new Vector2(-g * 0.1f, g * 0.8f), new Vector2(g * 0.15f, g * 0.3f), new Vector2(-g * 0.15f, 0), new Vector2(g * 0.2f, -g * 0.5f),
    }, g * 0.12f, ArtPalette.Void);

    private static void Rune(Painter p, float x, float y, float g, Color c)
    {
        OutlinedPolygon(p, new[] { new Vector2(x, y + g), new Vector2(x - g * 0.7f, y), new Vector2(x, y - g), new Vector2(x + g * 0.7f, y) }, c);
        p.Circle(x, y, g * 0.25f, Color.white.WithAlpha(0.6f));
    }

    private static void Claw(Painter p, float g)
    {
        // Three parallel strokes 0.2 g apart: the tops are at x = 0.3, 0.5 and 0.7 g, the bottoms
        // 0.4 g further left.
        for (var i = -1; i <= 1; i++)
            p.Line(new(g * (0.5f + 0.2f * i), g * 0.9f), new(g * (0.1f + 0.2f * i), g * 0.3f), g * 0.1f, ArtPalette.Bone);
    }

    private static void Feather(Painter p, float g)
    {
        OutlinedEllipse(p, 0, 0, g * 0.35f, g * 0.9f, Color.Hex("#c9b6e8"), 30f);
        // The shaft leans about 29.5 degrees (0.85 across, 1.5 up) to match the vane's 30-degree
        // tilt; turn both together.
        p.Line(new(g * 0.45f, -g * 0.8f), new(-g * 0.4f, g * 0.7f), g * 0.07f, ArtPalette.Outline);
    }

    private static void Flame(Painter p, float g)
    {
        OutlinedPolygon(p, new[]
        {
            new Vector2(0, g), new Vector2(-g * 0.6f, -g * 0.1f), new Vector2(-g * 0.45f, -g * 0.7f),
            new Vector2(0, -g * 0.9f), new Vector2(g * 0.45f, -g * 0.7f), new Vector2(g * 0.6f, -g * 0.1f),
        }, ArtPalette.TorchOrange);
        p.Ellipse(0, -g * 0.4f, g * 0.3f, g * 0.4f, ArtPalette.FlameYellow);
    }

    private static void Note(Painter p, float g)
    {
        p.Line(new(g * 0.75f, g * 0.9f), new(g * 0.75f, g * 0.2f), g * 0.08f, ArtPalette.FlameYellow);
        // The head's right edge, 0.65 g + 0.14 g = 0.79 g, is flush with the stem's, 0.75 g + 0.04
        // g.
        p.Circle(g * 0.65f, g * 0.15f, g * 0.14f, ArtPalette.FlameYellow);
    }

    private static void Cross(Painter p, float g, Color c)
    {
        // The centre is offset by the cross's own g, so scaling also moves it. Called with 0.45 of
        // a button's g, it sits about 0.5 g right of and below the middle.
        p.RectCentered(g * 1.1f, -g * 1.1f, g * 0.9f, g * 0.3f, c);
        p.RectCentered(g * 1.1f, -g * 1.1f, g * 0.3f, g * 0.9f, c);
    }

    private static void Cards(Painter p, float g)
    {
        // Each card turns inside its own Push and Pop. Without the first Pop the rotations would
        // add up, and the second card would stand at -2 degrees instead of 12.
        p.Push();
        p.Rotate(-14f);
        p.Panel(-g * 0.25f, 0, g * 0.9f, g * 1.3f, g * 0.12f, Color.Hex("#5a4a8a"), ArtPalette.Outline, g * 0.08f);
        p.Pop();
        p.Push();
        p.Rotate(12f);
        p.Panel(g * 0.25f, 0, g * 0.9f, g * 1.3f, g * 0.12f, Color.Hex("#8fb7ff"), ArtPalette.Outline, g * 0.08f);
        p.Pop();
    }

    private static void Runes(Painter p, float g)
    {
        // Each rune is 0.49 g wide and 0.7 g high, so these centres leave gaps of 0.41 g across
        // and 0.1 g between the rows.
        Rune(p, -g * 0.45f, g * 0.4f, g * 0.35f, Color.Hex("#e04848"));
        Rune(p, g * 0.45f, g * 0.4f, g * 0.35f, Color.Hex("#58c060"));
        Rune(p, -g * 0.45f, -g * 0.4f, g * 0.35f, Color.Hex("#4a8ae0"));
        Rune(p, g * 0.45f, -g * 0.4f, g * 0.35f, Color.Hex("#f0c840"));
    }
}

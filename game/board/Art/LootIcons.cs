/*
 * Paints each icon with a fixed run of Painter calls in a unit box centred on (0, 0) with y up, so
 * coordinates stay near -0.5 to 0.5 whatever the final size. Later strokes cover earlier ones,
 * which makes the order of calls part of the picture: shadow first, then body, then trim and
 * glints. Tilted parts sit between Push and Pop so that what follows is drawn upright again. Only
 * the chest moves: its figure turns a pose into a lid amount and a clock, and Chest draws from
 * those two numbers. No drawing method keeps anything between calls.
 */
using System.Numerics;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Board.Art.IconKit;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Board.Art;

/// <summary>The icons of the good finds: chest, purse, cocoon, potion, steroids, shield, sword, the boss's key, cards, heart.</summary>
internal static class LootIcons
{
    public const float Pixels = 74f;

    /// <summary>The chest, shut ("Idle") or flinging its lid open ("Open").</summary>
    public static readonly DrawnFigure ChestFigure = new("chest", Vector2.One,
        new Dictionary<string, float> { ["Idle"] = 2f, ["Open"] = 0.6f }, (p, pose) =>
        {
            // Progress gives null when "Open" has no progress to report, and the fallback of 0
            // then draws the lid shut.
            var open = DrawnFigure.Progress(pose, "Open") ?? 0f;
            // The lid takes its movement from the first 0.7 of the progress, leaving the last 0.3
            // for the open chest to be seen.
            Chest(p, EaseOutBack(Segment(open, 0f, 0.7f)), (float)pose.Clock);
        });

    /// <summary>
    /// Draws the chest for a lid amount where 0 is shut and 1 is fully open. The glow, the coins
    /// and the idle sparkle all switch at 0.05, so keep those three tests in step. The clock
    /// matters only while the chest counts as shut.
    /// </summary>
    public static void Chest(Painter p, float lidOpen, float clock)
    {
        IconShadow(p, -0.33f, 0.4f);
        var wood = ArtPalette.Wood;
        // glow from inside once the lid lifts
        if (lidOpen > 0.05f) BackdropKit.SoftGlow(p, 0, 0.05f, 0.45f * lidOpen, ArtPalette.FlameYellow.WithAlpha(0.6f * lidOpen));
        ShadedPolygon(p, Pts(-0.38f, -0.3f, 0.38f, -0.3f, 0.38f, 0.06f, -0.38f, 0.06f), wood);
        // The loop steps from -1 to 1, giving one strap on each side; taking off 0.035, half the
        // strap's width, centres it on x = -0.26 or 0.26.
        for (var i = -1; i <= 1; i += 2) p.Rect(i * 0.26f - 0.035f, -0.3f, 0.07f, 0.36f, ArtPalette.Brass);
        if (lidOpen > 0.05f)
            for (var i = 0; i < 4; i++) CoinDisc(p, -0.2f + i * 0.13f, 0.08f + 0.03f * MathF.Sin(i * 2f), 0.07f);
        // the lid turns about its back edge
        var h = 0.24f * MathF.Cos(lidOpen * 1.7f);
        // The turn is faked with height and lift. At 0 the lid is 0.24 high and rests on the body
        // at y = 0.06. At 1 the angle is 1.7 radians, just past a quarter turn, so h is about
        // -0.03 and lift about 0.3: the narrow edge drops below the wide one and the lid looks
        // tipped over.
        var lift = 0.3f * MathF.Sin(lidOpen * 1.7f);
        var lid = Pts(-0.4f, 0.06f + lift, 0.4f, 0.06f + lift, 0.36f, 0.06f + lift + h, -0.36f, 0.06f + lift + h);
        ShadedPolygon(p, lid, Lighter(wood, 0.05f));
        // The lid's straps reuse lift and h, so they stay fixed to it at any opening, and lean
        // inwards from 0.26 to 0.24 to follow its taper.
        for (var i = -1; i <= 1; i += 2) p.Line(new Vector2(i * 0.26f, 0.06f + lift), new Vector2(i * 0.24f, 0.06f + lift + h), 0.07f, ArtPalette.Brass);
        // the lock
        ShadedPolygon(p, Pts(-0.07f, -0.06f, 0.07f, -0.06f, 0.07f, 0.09f, -0.07f, 0.09f), ArtPalette.FlameYellow.Shade(-0.15f));
        p.Circle(0, 0.02f, 0.022f, ArtPalette.Outline);
        // The factor runs from 0.2 to 1, so the sparkle shrinks to 0.012 but never vanishes or
        // turns inside out.
        if (lidOpen <= 0.05f) Sparkle(p, 0.3f, 0.28f, 0.06f * (0.6f + 0.4f * MathF.Sin(clock * 3f)), ArtPalette.FlameCore);
    }

    public static void Purse(Painter p)
    {
        IconShadow(p, -0.34f, 0.3f);
        var leather = ArtPalette.Leather.Shade(0.15f);
        ShadedEllipse(p, 0, -0.08f, 0.3f, 0.26f, leather);
        ShadedPolygon(p, Pts(-0.13f, 0.12f, 0.13f, 0.12f, 0.2f, 0.3f, 0.05f, 0.22f, 0f, 0.32f, -0.05f, 0.22f, -0.2f, 0.3f), leather);
        // The cord goes on last of the leather parts because it hides the seam where the ruffled
        // neck overlaps the bag, and it is slightly wider than the neck's 0.13 on either side.
        p.Line(new Vector2(-0.15f, 0.13f), new Vector2(0.15f, 0.13f), 0.05f, ArtPalette.Brass);
        CoinDisc(p, 0.02f, -0.1f, 0.1f);
    }

    public static void Cocoon(Painter p)
    {
        IconShadow(p, -0.38f, 0.22f);
        // The thread ends at y = 0.3 while the silk reaches 0.31, so the cocoon drawn next covers
        // the loose end.
        p.Line(new Vector2(0, 0.5f), new Vector2(0, 0.3f), 0.02f, Color.white.WithAlpha(0.7f));
        var silk = Color.Hex("#d8d2c4");
        ShadedEllipse(p, 0, -0.02f, 0.2f, 0.33f, silk);
        for (var i = 0; i < 5; i++)
        {
            // Five bands run from -0.24 to 0.2, evenly spaced about the cocoon's middle at -0.02.
            var y = -0.24f + i * 0.11f;
            // Solves the ellipse for its half-width at this height, 0.11 being roughly 0.33
            // squared. The middle band gets the full 0.2 and the outermost ones, 0.22 away, about
            // 0.15. Max keeps the root from becoming NaN if a band is moved beyond the silk.
            var w = 0.2f * MathF.Sqrt(MathF.Max(0, 1 - (y + 0.02f) * (y + 0.02f) / 0.11f));
            p.Curve(new Vector2(-w, y - 0.03f), new Vector2(0, y + 0.05f), new Vector2(w, y + 0.02f), 0.018f, Darker(silk, 0.25f));
        }
        // a tooth glints through the silk
        Tooth(p, 0.02f, -0.02f, 0.12f);
    }

    public static void Potion(Painter p)
    {
        IconShadow(p, -0.38f, 0.26f);
        var glass = Color.Hex("#9fc4d8").WithAlpha(0.9f);
        ShadedCircle(p, 0, -0.12f, 0.26f, glass);
        p.Pie(0, -0.12f, 0.21f, 200f, 340f, Color.Hex("#d63a4a"));
        // Levels the brew's surface: the pie's sides meet in a point at the flask's centre, y =
        // -0.12, and this ellipse, reaching up to -0.1, covers it.
        p.Ellipse(0, -0.2f, 0.2f, 0.1f, Color.Hex("#d63a4a"));
        // The neck starts at 0.1, below the flask's top at 0.14, so no gap shows between them; the
        // cork overlaps the neck by 0.01 in the same way.
        ShadedPolygon(p, Pts(-0.08f, 0.1f, 0.08f, 0.1f, 0.08f, 0.28f, -0.08f, 0.28f), glass);
        ShadedPolygon(p, Pts(-0.1f, 0.27f, 0.1f, 0.27f, 0.09f, 0.38f, -0.09f, 0.38f), ArtPalette.Wood);
        // a heart on the flask
        Heart(p, 0, -0.16f, 0.09f, Color.Hex("#ffb0b8"));
        p.Ellipse(-0.1f, -0.02f, 0.05f, 0.08f, Color.white.WithAlpha(0.55f), -20f);
    }

    public static void Steroids(Painter p)
    {
        IconShadow(p, -0.38f, 0.28f);
        // a syringe of green brew, leaning
        p.Push();
        // The syringe is laid out upright along x = 0 and leans through this one turn, so its
        // parts can be edited with plain vertical coordinates.
        p.Rotate(-35f);
        var glass = Color.Hex("#b9d6cf");
        ShadedPolygon(p, Pts(-0.09f, -0.2f, 0.09f, -0.2f, 0.09f, 0.25f, -0.09f, 0.25f), glass);
        // The brew stops at y = 0.1 in a barrel that reaches 0.25, which leaves the syringe partly
        // full.
        p.Rect(-0.065f, -0.18f, 0.13f, 0.28f, Color.Hex("#7ad34a"));
        for (var i = 0; i < 4; i++) p.Rect(0.02f, -0.12f + i * 0.08f, 0.06f, 0.015f, ArtPalette.Outline);
        ShadedPolygon(p, Pts(-0.14f, 0.25f, 0.14f, 0.25f, 0.14f, 0.3f, -0.14f, 0.3f), ArtPalette.Iron);
        ShadedLimb(p, new Vector2(0, 0.3f), new Vector2(0, 0.42f), 0.05f, 0.05f, ArtPalette.Iron);
        ShadedPolygon(p, Pts(-0.1f, 0.42f, 0.1f, 0.42f, 0.1f, 0.46f, -0.1f, 0.46f), ArtPalette.Iron);
        p.Line(new Vector2(0, -0.2f), new Vector2(0, -0.42f), 0.025f, Color.Hex("#c8c8d0"));
        p.Pop();
        Sparkle(p, 0.24f, 0.22f, 0.07f, Color.Hex("#b8ff8a"));
    }

    public static void ShieldIcon(Painter p)
    {
        IconShadow(p, -0.4f, 0.3f);
        var rim = Color.Hex("#8f97a8");
        var shield = Pts(-0.32f, 0.36f, 0.32f, 0.36f, 0.3f, 0.02f, 0.16f, -0.24f, 0f, -0.38f, -0.16f, -0.24f, -0.3f, 0.02f);
        ShadedPolygon(p, shield, rim);
        // Lists its corners in the same order as the shield but pulled inwards; the strip left
        // showing between the two shapes is the rim. Move a corner in both lists or the rim
        // becomes uneven.
        var inner = Pts(-0.25f, 0.29f, 0.25f, 0.29f, 0.23f, 0.03f, 0.12f, -0.18f, 0f, -0.29f, -0.12f, -0.18f, -0.23f, 0.03f);
        ShadedPolygon(p, inner, Color.Hex("#3f64a8"));
        p.Line(new Vector2(0, 0.29f), new Vector2(0, -0.29f), 0.06f, ArtPalette.Brass);
        // At y = 0.08 the inner field is about 0.23 wide on either side, so the bar just reaches
        // the rim.
        p.Line(new Vector2(-0.23f, 0.08f), new Vector2(0.23f, 0.08f), 0.06f, ArtPalette.Brass);
    }

    public static void SwordIcon(Painter p)
    {
        IconShadow(p, -0.4f, 0.3f);
        p.Push();
        p.Rotate(-40f);
        var steel = Color.Hex("#c9cfdc");
        ShadedPolygon(p, Pts(-0.05f, -0.15f, 0.05f, -0.15f, 0.05f, 0.36f, 0f, 0.46f, -0.05f, 0.36f), steel);
        p.Line(new Vector2(0, -0.12f), new Vector2(0, 0.38f), 0.015f, Lighter(steel, 0.4f));
        // Drawn after the blade so that the guard hides the blade's square base at y = -0.15.
        ShadedPolygon(p, Pts(-0.18f, -0.2f, 0.18f, -0.2f, 0.18f, -0.14f, -0.18f, -0.14f), ArtPalette.Brass);
        ShadedLimb(p, new Vector2(0, -0.2f), new Vector2(0, -0.38f), 0.06f, 0.06f, ArtPalette.Leather.Shade(0.2f));
        ShadedCircle(p, 0, -0.42f, 0.05f, ArtPalette.Brass, glint: false);
        p.Pop();
    }

    /// <summary>The boss's icon: the key it carried, on a skull tag.</summary>
    public static void BossKey(Painter p)
    {
        IconShadow(p, -0.4f, 0.3f);
        ShadedEllipse(p, -0.12f, 0.16f, 0.2f, 0.19f, ArtPalette.Bone);
        p.Ellipse(-0.19f, 0.17f, 0.05f, 0.06f, ArtPalette.Outline);
        p.Ellipse(-0.05f, 0.17f, 0.05f, 0.06f, ArtPalette.Outline);
        p.Circle(-0.19f, 0.17f, 0.018f, ArtPalette.Ember);
        p.Circle(-0.05f, 0.17f, 0.018f, ArtPalette.Ember);
        for (var i = 0; i < 3; i++) p.Rect(-0.19f + i * 0.06f, 0f, 0.035f, 0.05f, ArtPalette.Outline);
        // the key hangs through the jaw
        var gold = ArtPalette.FlameYellow.Shade(-0.12f);
        p.Push();
        // Moving before turning makes the key swing about (0.1, -0.08), at the jaw; the other way
        // round it would swing about the icon's centre and land elsewhere.
        p.Translate(0.1f, -0.08f);
        p.Rotate(-45f);
        ShadedLimb(p, new Vector2(0, 0.02f), new Vector2(0, -0.38f), 0.06f, 0.06f, gold);
        ShadedPolygon(p, Pts(0.03f, -0.28f, 0.14f, -0.28f, 0.14f, -0.22f, 0.03f, -0.22f), gold);
        ShadedPolygon(p, Pts(0.03f, -0.37f, 0.12f, -0.37f, 0.12f, -0.32f, 0.03f, -0.32f), gold);
        ShadedCircle(p, 0, 0.1f, 0.1f, gold, glint: false);
        // The hole is a painted dark disc, not a cut-out, so it has to follow the bow it sits on.
        p.Circle(0, 0.1f, 0.045f, ArtPalette.Outline);
        p.Pop();
    }

    /// <summary>A face-down card with a rune on its back (the card found under a tile).</summary>
    public static void CardBack(Painter p, Color back, int glyph)
    {
        IconShadow(p, -0.42f, 0.28f);
        p.Push();
        p.Rotate(8f);
        var shape = Pts(-0.26f, -0.38f, 0.26f, -0.38f, 0.26f, 0.38f, -0.26f, 0.38f);
        ShadedPolygon(p, shape, back);
        // The border keeps 0.06 from each edge of the card. Pts names each corner once, so closed
        // is needed to draw the fourth side.
        p.Polyline(Pts(-0.2f, -0.32f, 0.2f, -0.32f, 0.2f, 0.32f, -0.2f, 0.32f), 0.025f, ArtPalette.Brass, closed: true);
        BackdropKit.Rune(p, glyph, 0, 0, 0.34f, 0.045f, ArtPalette.RuneGlow);
        p.Pop();
    }

    /// <summary>
    /// Draws a flat heart without an outline. It is not centred on (x, y): the lobes rise 0.8 s
    /// above that point and the tip falls a full s below it.
    /// </summary>
    public static void Heart(Painter p, float x, float y, float s, Color color)
    {
        p.Circle(x - s * 0.5f, y + s * 0.25f, s * 0.55f, color);
        p.Circle(x + s * 0.5f, y + s * 0.25f, s * 0.55f, color);
        // The upper corners at 1.02 s lie just inside the lobes, which reach about 1.03 s at that
        // height, so the sides run on without a step.
        p.Triangle(new Vector2(x - s * 1.02f, y + s * 0.1f), new Vector2(x + s * 1.02f, y + s * 0.1f), new Vector2(x, y - s * 1.0f), color);
    }

    public static void HeartIcon(Painter p)
    {
        IconShadow(p, -0.4f, 0.26f);
        Heart(p, 0, 0.02f, 0.34f, ArtPalette.Outline);
        // The same heart, smaller and at the same centre, leaves the dark one showing as an
        // outline.
        Heart(p, 0, 0.02f, 0.29f, Color.Hex("#d63a4a"));
        p.Ellipse(-0.14f, 0.14f, 0.07f, 0.05f, Color.white.WithAlpha(0.6f), 30f);
    }
}

/*
 * Paints simple props from layered shapes, where each later shape covers part of the one before,
 * so the order of calls decides what is seen. Borders come from this too: a smaller shape over a
 * larger one leaves a rim. The methods keep no state, don't call one another and draw around the
 * origin, leaving placement to the caller.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Scenes.Gallery;

/// <summary>Plain stand-ins the effects pages play on: a floor, a card, a skill button, a little board, counter plates, a magnet.</summary>
public static class GalleryStandInArt
{
    /// <summary>A dungeon floor panel with flagstones, centred, <paramref name="w"/> x <paramref name="h"/>.</summary>
    public static void Floor(Painter p, float w, float h)
    {
        p.RoundedRectCentered(0, 0, w + 0.12f, h + 0.12f, 0.3f, ArtPalette.Outline);
        p.RoundedRectCentered(0, 0, w, h, 0.25f, ArtPalette.Mortar);
        const float stone = 0.9f;
        // Only whole stones are laid, and the rest stays mortar. A width of 4 gives 4 columns, 3.6
        // wide, with 0.2 over at each side; below 0.9 either way there are no stones at all.
        var cols = (int)(w / stone);
        var rows = (int)(h / stone);
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < cols; c++)
            {
                // Centres the grid on the origin: with 4 columns the first stone sits at -1.8 +
                // 0.45 = -1.35.
                var x = -cols * stone / 2 + (c + 0.5f) * stone;
                var y = -rows * stone / 2 + (r + 0.5f) * stone;
                // Hashing the cell rather than drawing a random number keeps a stone's shade the
                // same on every repaint. Keys differ between cells up to 31 columns; past that,
                // column 31 of one row shares its key with column 0 of the next.
                var shade = 0.08f * (Hash01(r * 31 + c) - 0.5f);
                p.RoundedRectCentered(x, y, stone - 0.07f, stone - 0.07f, 0.08f, ArtPalette.SlateDark.Shade(shade));
                p.RoundedRectCentered(x - 0.02f, y + 0.02f, stone - 0.2f, stone - 0.2f, 0.06f, ArtPalette.Slate.Shade(shade - 0.1f));
            }
    }

    /// <summary>A face-down card, about 1.5 x 2.1.</summary>
    public static void Card(Painter p)
    {
        // The shadow goes first and slightly off centre, so only its right and lower edges show
        // past the card.
        p.RoundedRectCentered(0.04f, -0.05f, 1.5f, 2.1f, 0.14f, ArtPalette.Void.WithAlpha(0.4f));
        p.RoundedRectCentered(0, 0, 1.5f, 2.1f, 0.14f, ArtPalette.Outline);
        p.RoundedRectCentered(0, 0, 1.4f, 2.0f, 0.11f, ArtPalette.Brass);
        p.RoundedRectCentered(0, 0, 1.24f, 1.84f, 0.09f, ArtPalette.DeepPurple);
        p.Ring(0, 0, 0.42f, 0.05f, ArtPalette.Brass);
        BackdropKit.Rune(p, 3, 0, 0, 0.5f, 0.05f, ArtPalette.RuneGlow);
    }

    /// <summary>A round skill button.</summary>
    public static void SkillButton(Painter p)
    {
        OutlinedCircle(p, 0, 0, 0.55f, ArtPalette.Iron);
        ShadedCircle(p, 0, 0.02f, 0.45f, ArtPalette.Plum);
        BackdropKit.Twinkle(p, 0, 0, 0.28f, ArtPalette.Spark);
    }

    /// <summary>A board of three by three tiles, 0.62 apart.</summary>
    public static void Board(Painter p)
    {
        for (var r = -1; r <= 1; r++)
            for (var c = -1; c <= 1; c++)
            {
                p.RoundedRectCentered(c * 0.62f, r * 0.62f, 0.58f, 0.58f, 0.08f, ArtPalette.Outline);
                // The shade follows r + c, running from -0.12 in one corner to 0.12 in the
                // opposite one, with 0 along the diagonal between.
                p.RoundedRectCentered(c * 0.62f, r * 0.62f, 0.5f, 0.5f, 0.06f, ArtPalette.SlateLight.Shade(0.06f * (r + c)));
            }
    }

    /// <summary>A dark plate behind a counter icon.</summary>
    public static void CounterPlate(Painter p, float w)
    {
        // The corner radius is just under half the height, 0.3 of 0.31, which makes the ends
        // almost round.
        p.RoundedRectCentered(0, 0, w, 0.62f, 0.3f, ArtPalette.Outline.WithAlpha(0.85f));
        p.RoundedRectCentered(0, 0, w - 0.08f, 0.54f, 0.26f, ArtPalette.NightPurple);
    }

    /// <summary>A horseshoe magnet, poles down.</summary>
    public static void Magnet(Painter p)
    {
        var arc = PolygonMath.Ellipse(new Vector2(0, 0.1f), 0.42f, 0.42f, 14, 0f, 180f);
        // The joints must run in one line along the magnet: up from the right pole, over the arc
        // from 0 to 180 degrees, then down to the left pole. Added in another order, the limb
        // would cross itself.
        var joints = new List<Vector2> { new(0.42f, -0.35f) };
        joints.AddRange(arc);
        joints.Add(new Vector2(-0.42f, -0.35f));
        ShadedLimbChain(p, joints, 0.24f, 0.24f, BattleArt.ShieldRed);
        foreach (var sx in new[] { -0.42f, 0.42f })
        {
            // Painted after the limb so that the steel tips cover its ends.
            p.RectCentered(sx, -0.42f, 0.28f, 0.2f, ArtPalette.Outline);
            p.RectCentered(sx, -0.42f, 0.22f, 0.15f, BattleArt.Steel);
        }
    }
}

/*
 * Draws a floor slab in unit coordinates by layering from the bottom up. StoneOf turns the floor
 * into a face colour, an accent and a detail number; Draw paints the slab and its mottling, then
 * the variant's crack or sign, and last calls Detail for the floor's own ornament. Sprite wraps
 * the same drawing as a named sprite. All scatter is hashed from a seed made of floor and variant,
 * so a given pair gets the same pattern on every drawing.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Board.Art.IconKit;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Board.Art;

/// <summary>
/// The floor slabs of the board, three variants per floor: plain, cracked and marked. Each floor
/// has its own stone (grey slate, mossy, sandstone, frost, ember, bone-dark), the treasure rooms
/// gilded slabs and the final room obsidian veined with fire.
/// </summary>
internal static class TileArt
{
    public const float Pixels = 84f;

    /// <summary>
    /// Detail is the case number that the Detail method switches on; 0 has no case there and leaves
    /// the slab without ornament.
    /// </summary>
    private readonly record struct Stone(Color Face, Color Accent, int Detail);

    /// <summary>
    /// Any floor not listed falls to the last arm, the dark stone with fire veins.
    /// </summary>
    private static Stone StoneOf(FloorArt floor) => floor switch
    {
        FloorArt.Floor1 => new(Color.Hex("#5a5e78"), Color.Hex("#8a8fae"), 0),
        FloorArt.Floor2 => new(Color.Hex("#4d6250"), ArtPalette.Moss, 1),
        FloorArt.Floor3 => new(Color.Hex("#7a6248"), Color.Hex("#b09066"), 2),
        FloorArt.Floor4 => new(Color.Hex("#4f6a88"), Color.Hex("#a8d0ee"), 3),
        FloorArt.Floor5 => new(Color.Hex("#5a3a3a"), ArtPalette.Ember, 4),
        FloorArt.Floor6 => new(Color.Hex("#3e3450"), ArtPalette.Bone, 5),
        FloorArt.Treasure => new(Color.Hex("#8a6a2a"), ArtPalette.FlameYellow, 6),
        _ => new(Color.Hex("#24202e"), Color.Hex("#e0482a"), 7),
    };

    /// <summary>
    /// The name holds both floor and variant, such as tile_Floor2_1, so that different drawings
    /// don't share one name.
    /// </summary>
    public static Sprite Sprite(FloorArt floor, int variant) =>
        Unit($"tile_{floor}_{variant}", Pixels, p => Draw(p, floor, variant));

    public static void Draw(Painter p, FloorArt floor, int variant)
    {
        var s = StoneOf(floor);
        // The seed uses the enum's numeric value, so renumbering FloorArt changes the patterns:
        // value 2 with variant 1 gives 39.
        var seed = (int)floor * 17 + variant * 5;
        // the slab: dark rim, lit bevel on top-left, face
        p.RoundedRectCentered(0, -0.02f, 0.98f, 0.98f, 0.1f, ArtPalette.Outline);
        p.RoundedRectCentered(0, 0, 0.94f, 0.94f, 0.09f, Darker(s.Face, 0.35f));
        // Shifting the light layer by 0.015 up and left leaves 0.035 of it showing beside the face
        // on the left but only 0.005 on the right, which reads as light from the top left.
        p.RoundedRectCentered(-0.015f, 0.015f, 0.9f, 0.9f, 0.08f, Lighter(s.Face, 0.12f));
        p.RoundedRectCentered(0, 0, 0.86f, 0.86f, 0.07f, s.Face);
        // mottling
        for (var i = 0; i < 6; i++)
        {
            // The index is multiplied by 3, 7 and 11 for place and shade so that these values
            // don't move in step from one blotch to the next.
            var x = -0.32f + 0.64f * Hash01(seed + i * 3);
            var y = -0.32f + 0.64f * Hash01(seed + i * 7 + 1);
            p.Ellipse(x, y, 0.08f + 0.06f * Hash01(seed + i), 0.05f, s.Face.Shade((Hash01(seed + i * 11) - 0.5f) * 0.2f), 30f * i);
        }
        // Variant 0, like any number other than 1 and 2, adds nothing here and stays plain.
        switch (variant)
        {
            case 1:
                p.Polyline(Pts(-0.3f, 0.34f, -0.12f, 0.1f, -0.16f, -0.08f, 0.05f, -0.3f), 0.025f, Darker(s.Face, 0.45f));
                // The side crack starts at the main crack's second point, (-0.12, 0.1), so the two
                // join.
                p.Line(new Vector2(-0.12f, 0.1f), new Vector2(0.06f, 0.16f), 0.018f, Darker(s.Face, 0.45f));
                break;
            case 2:
                BackdropKit.Rune(p, seed, 0, 0, 0.42f, 0.03f, Darker(s.Face, 0.3f));
                // The same seed is passed twice so both strokes trace one sign; the thinner,
                // lighter one is offset up and left to make an edge.
                BackdropKit.Rune(p, seed, -0.01f, 0.01f, 0.42f, 0.015f, Lighter(s.Face, 0.15f));
                break;
        }
        Detail(p, s, variant, seed);
    }

    private static void Detail(Painter p, Stone s, int variant, int seed)
    {
        switch (s.Detail)
        {
            case 1: // moss along an edge
                for (var i = 0; i < 4; i++)
                    p.Ellipse(-0.34f + i * 0.09f, -0.36f + 0.03f * Hash01(seed + i), 0.07f, 0.035f, s.Accent.WithAlpha(0.85f));
                break;
            case 2: // sand grains
                for (var i = 0; i < 10; i++)
                    p.Circle(-0.38f + 0.76f * Hash01(seed + i * 5), -0.38f + 0.76f * Hash01(seed + i * 9), 0.012f, s.Accent.WithAlpha(0.7f));
                break;
            case 3: // frost in the corners
                // The outer corners lie at 0.43, half the face's width of 0.86, so the frost ends
                // at the edge of the face.
                p.Triangle(new Vector2(-0.43f, 0.43f), new Vector2(-0.2f, 0.43f), new Vector2(-0.43f, 0.2f), s.Accent.WithAlpha(0.45f));
                p.Triangle(new Vector2(0.43f, -0.43f), new Vector2(0.22f, -0.43f), new Vector2(0.43f, -0.22f), s.Accent.WithAlpha(0.35f));
                break;
            case 4: // glowing seams
                p.Polyline(Pts(0.4f, -0.1f, 0.15f, -0.18f, 0.05f, -0.4f), 0.02f, s.Accent.WithAlpha(0.8f));
                break;
            case 5: // a small bone
                // The marked variant goes without the bone, which would otherwise lie across its
                // sign.
                if (variant != 2) p.Line(new Vector2(0.12f, -0.28f), new Vector2(0.32f, -0.2f), 0.035f, s.Accent.WithAlpha(0.75f));
                break;
            case 6: // gilded rim and a coin
                p.Ring(0, 0, 0.4f, 0.02f, s.Accent.WithAlpha(0.5f));
                // Only the plain slab gets the coin, while the gilded ring is drawn on every
                // variant.
                if (variant == 0) CoinDisc(p, 0.26f, -0.26f, 0.07f);
                break;
            case 7: // fire veins
                p.Polyline(Pts(-0.4f, 0.2f, -0.1f, 0.05f, 0.1f, 0.18f, 0.4f, -0.05f), 0.018f, s.Accent.WithAlpha(0.75f));
                break;
        }
    }

    /// <summary>The glow of the paladin's door hint, drawn over a tile.</summary>
    public static void Glow(Painter p)
    {
        p.Ring(0, 0, 0.44f, 0.06f, ArtPalette.FlameYellow.WithAlpha(0.5f));
        BackdropKit.SoftGlow(p, 0, 0, 0.5f, ArtPalette.FlameCore.WithAlpha(0.28f));
    }
}

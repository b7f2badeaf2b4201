/*
 * Supplies the card pictures as sprites with painting callbacks. Face is a single shared sprite,
 * while Artwork builds a new one per call and derives its name, colour and shape from the id
 * alone.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Battle.Art;

/// <summary>The deck's plain cards: a bronze-framed face and, per card, an artwork of a rune-coloured sigil.</summary>
public static class CardArt
{
    public static readonly Sprite Face = new("card_face", new Vector2(150, 210), (p, box) =>
    {
        float w = box.X, h = box.Y;
        p.RoundedRectCentered(4, -6, w, h, 14, ArtPalette.Void.WithAlpha(0.45f));
        p.RoundedRectCentered(0, 0, w, h, 14, ArtPalette.Outline);
        // Each layer is smaller than the last, leaving 3 pixels of outline and then 5 of bronze on
        // every side.
        p.RoundedRectCentered(0, 0, w - 6, h - 6, 11, HudArt.Bronze);
        p.RoundedRectCentered(0, 0, w - 16, h - 16, 8, HudArt.Stone);
        p.RoundedRectCentered(0, -h * 0.3f, w - 26, h * 0.26f, 6, HudArt.Parchment);
    });

    /// <summary>The sigil of a card id, in the colour of one of the four runes.</summary>
    public static Sprite Artwork(int id) => new("card_art_" + id, new Vector2(120, 110), (p, box) =>
    {
        var colours = new[] { Icons.RuneRed, Icons.RuneGreen, Icons.RuneBlue, Icons.RuneYellow };
        // Ids count from 1; an id of 0 would give index -1 and throw. Id 5 returns to the first
        // colour.
        var c = colours[(id - 1) % 4];
        var r = box.Y * 0.38f;
        p.RadialGradient(0, 0, box.X * 0.5f, c.WithAlpha(0.35f), HudArt.Stone.WithAlpha(0f));
        // Gives 3 to 7 points: id 7 has 5 points in the third colour. Colour and shape repeat
        // together only after 20 ids.
        var points = 3 + id % 5;
        var pts = new List<Vector2>();
        for (var i = 0; i < points * 2; i++)
        {
            var a = MathF.PI / 2 + i * MathF.PI / points;
            var rr = i % 2 == 0 ? r : r * 0.45f;
            pts.Add(new Vector2(MathF.Cos(a) * rr, MathF.Sin(a) * rr));
        }
        ShadedPolygon(p, pts, c);
        p.Circle(0, 0, r * 0.22f, ArtPalette.Outline);
    });
}

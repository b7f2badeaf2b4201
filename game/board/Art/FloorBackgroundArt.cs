using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Board.Art.IconKit;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Board.Art;

/// <summary>
/// The floor layers over the dungeon backdrop, in world units like it (origin at the screen's
/// centre): the room layer tints the crypt and hangs the floor's own dressing on the walls, the
/// tiles layer is the worn stone apron the board lies on, the road the strip the figures walk.
/// Each floor deepens the colour: grey slate, moss, sand, frost, embers, bone; gold in the
/// treasure rooms and fire in the final room.
/// </summary>
internal static class FloorBackgroundArt
{
    private readonly record struct Mood(Color Tint, Color Apron, Color Road, Color Accent);

    private static Mood MoodOf(FloorArt floor) => floor switch
    {
        FloorArt.Floor1 => new(Color.Hex("#1a1830").WithAlpha(0.05f), Color.Hex("#2c2d44"), Color.Hex("#3a3650"), Color.Hex("#8a8fae")),
        FloorArt.Floor2 => new(Color.Hex("#10301a").WithAlpha(0.18f), Color.Hex("#25362a"), Color.Hex("#34402e"), ArtPalette.Moss),
        FloorArt.Floor3 => new(Color.Hex("#40280c").WithAlpha(0.2f), Color.Hex("#3e3222"), Color.Hex("#4e3e2a"), Color.Hex("#c8a066")),
        FloorArt.Floor4 => new(Color.Hex("#0c2a48").WithAlpha(0.24f), Color.Hex("#24344a"), Color.Hex("#34485e"), Color.Hex("#b8e0ff")),
        FloorArt.Floor5 => new(Color.Hex("#4a0c08").WithAlpha(0.26f), Color.Hex("#3a2222"), Color.Hex("#4a2a26"), ArtPalette.Ember),
        FloorArt.Floor6 => new(Color.Hex("#200c30").WithAlpha(0.3f), Color.Hex("#2a2036"), Color.Hex("#3a2e44"), ArtPalette.Bone),
        FloorArt.Treasure => new(Color.Hex("#503a00").WithAlpha(0.22f), Color.Hex("#3e3220"), Color.Hex("#5a4628"), ArtPalette.FlameYellow),
        _ => new(Color.Hex("#300404").WithAlpha(0.36f), Color.Hex("#1e1418"), Color.Hex("#2e1a1a"), Color.Hex("#ff5a2a")),
    };

    /// <summary>The carved runes along the apron's upper and lower edge (y from the apron's centre) and their height.</summary>
    public const float RuneRowY = 3.0f, RuneSize = 0.18f;
    /// <summary>The road's stones: their centres lie this high above the road's centre, plus up to <see cref="StoneRise"/>.</summary>
    public const float StoneY = 0.07f, StoneRise = 0.06f, StoneHalfHeight = 0.09f;

    public static Sprite Room(FloorArt floor) => new("bg_room_" + floor, new Vector2(7.2f, 12.8f), (p, _) => DrawRoom(p, floor));
    public static Sprite Tiles(FloorArt floor) => new("bg_tiles_" + floor, new Vector2(6.6f, 6.9f), (p, _) => DrawTiles(p, floor));
    public static Sprite Road(FloorArt floor) => new("bg_road_" + floor, new Vector2(7.4f, 1.3f), (p, _) => DrawRoad(p, floor));

    private static void DrawRoom(Painter p, FloorArt floor)
    {
        var m = MoodOf(floor);
        p.Rect(-3.6f, -6.4f, 7.2f, 12.8f, m.Tint);
        var k = (int)floor;
        switch (floor)
        {
            case FloorArt.Floor2:
                foreach (var x in new[] { -3.3f, -1.1f, 1.6f, 3.2f }) BackdropKit.MossTuft(p, x, 5.9f - 0.2f * Hash01((int)(x * 10)), 0.8f, x + 4f, 0);
                break;
            case FloorArt.Floor4:
                for (var i = 0; i < 9; i++)
                {
                    var x = -3.4f + i * 0.85f;
                    var len = 0.3f + 0.4f * Hash01(i * 7 + k);
                    p.Triangle(new Vector2(x - 0.1f, 6.4f), new Vector2(x + 0.1f, 6.4f), new Vector2(x, 6.4f - len), m.Accent.WithAlpha(0.6f));
                }
                break;
            case FloorArt.Floor5:
            case FloorArt.Final:
                for (var i = 0; i < 6; i++)
                {
                    var x = -3.2f + i * 1.3f;
                    p.Polyline(Pts(x, 3.8f, x + 0.2f, 4.4f, x - 0.1f, 5f, x + 0.15f, 5.8f), 0.035f, m.Accent.WithAlpha(0.55f));
                }
                break;
            case FloorArt.Floor6:
                foreach (var (x, y) in new[] { (-3.1f, 5.2f), (3.0f, 4.8f), (-2.6f, 4.2f) })
                {
                    p.Circle(x, y, 0.14f, m.Accent.WithAlpha(0.7f));
                    p.Circle(x - 0.05f, y + 0.02f, 0.03f, ArtPalette.Outline);
                    p.Circle(x + 0.05f, y + 0.02f, 0.03f, ArtPalette.Outline);
                }
                break;
            case FloorArt.Treasure:
                for (var i = 0; i < 7; i++) CoinDisc(p, -3.3f + Hash01(i * 5) * 0.6f + (i % 2) * 6f, 3.2f + 0.12f * i, 0.12f);
                break;
        }
    }

    private static void DrawTiles(Painter p, FloorArt floor)
    {
        var m = MoodOf(floor);
        p.RoundedRectCentered(0, -0.05f, 6.6f, 6.9f, 0.35f, ArtPalette.Void.WithAlpha(0.45f));
        p.RoundedRectCentered(0, 0, 6.4f, 6.7f, 0.3f, Darker(m.Apron, 0.3f).WithAlpha(0.85f));
        p.RoundedRectCentered(0, 0, 6.2f, 6.5f, 0.26f, m.Apron.WithAlpha(0.8f));
        // a carved border of runes, the upper row clear below the road's stones
        for (var i = 0; i < 10; i++)
        {
            var x = -2.8f + i * 0.62f;
            BackdropKit.Rune(p, i + (int)floor, x, RuneRowY, RuneSize, 0.025f, m.Accent.WithAlpha(0.35f));
            BackdropKit.Rune(p, i * 3 + (int)floor, x, -RuneRowY, RuneSize, 0.025f, m.Accent.WithAlpha(0.35f));
        }
    }

    private static void DrawRoad(Painter p, FloorArt floor)
    {
        var m = MoodOf(floor);
        p.RectGradient(-3.7f, -0.65f, 7.4f, 1.3f, m.Road.WithAlpha(0f), m.Road.WithAlpha(0.75f));
        for (var i = 0; i < 12; i++)
        {
            var x = -3.5f + i * 0.62f;
            StoneOval(p, x, StoneY + StoneRise * Hash01(i * 3 + (int)floor), Lighter(m.Road, 0.1f));
        }
    }

    private static void StoneOval(Painter p, float x, float y, Color c)
    {
        p.Ellipse(x, y - 0.02f, 0.27f, StoneHalfHeight, ArtPalette.Outline.WithAlpha(0.6f));
        p.Ellipse(x, y, 0.25f, 0.08f, c);
    }
}

using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;

namespace Cryptwick.Tutorial.Art;

/// <summary>
/// The tutorial's own pictures: the pointing hand, the text boxes' scrolls, the drop zones'
/// plates, the sorcerer's skill orb, the check mark, the tile light and the speech cloud.
/// Each is drawn about the centre of its box, in the box's pixels.
/// </summary>
public static class TutorialArt
{
    public static readonly Color Parchment = Color.Hex("#ecdcb4");
    public static readonly Color ParchmentShade = Color.Hex("#c7ad7a");
    public static readonly Color Ink = Color.Hex("#3a2418");
    public static readonly Color Skin = Color.Hex("#f6d7b8");
    public static readonly Color SkinShade = Color.Hex("#d9a982");

    /// <summary>A gloved pointing hand, its fingertip at the top centre of the box.</summary>
    public static readonly Sprite Hand = new("tutor_hand", new Vector2(100, 100), (p, box) =>
    {
        var s = box.X / 100f;
        p.Push();
        p.Scale(s, s);
        // shadow, palm, the pointing finger and the folded ones
        p.RoundedRectCentered(6, -26, 46, 50, 14, ArtPalette.Void.WithAlpha(0.35f));
        p.RoundedRectCentered(2, -22, 46, 48, 14, Ink);
        p.RoundedRectCentered(2, -22, 42, 44, 12, Skin);
        p.RoundedRectCentered(-6, 14, 16, 62, 8, Ink);
        p.RoundedRectCentered(-6, 14, 12, 58, 6, Skin);
        p.Circle(-6, 42, 6, Skin);
        for (var i = 0; i < 3; i++)
        {
            p.RoundedRectCentered(8 + i * 8, -4 - i * 3, 12, 20, 6, Ink);
            p.RoundedRectCentered(8 + i * 8, -4 - i * 3, 9, 17, 5, SkinShade);
        }
        p.RoundedRectCentered(-22, -20, 12, 26, 6, Ink);
        p.RoundedRectCentered(-22, -20, 9, 23, 5, SkinShade);
        p.RoundedRectCentered(2, -44, 44, 10, 4, Color.Hex("#7a2a2a"));
        p.Pop();
    });

    /// <summary>A text box's scroll: parchment with rolled ends, tinted by its frame colour.</summary>
    public static Sprite Scroll(string name, Color frame, float w, float h) => new(name, new Vector2(w, h), (p, box) =>
    {
        var (bw, bh) = (box.X, box.Y);
        p.RoundedRectCentered(6, -6, bw - 10, bh - 8, 18, ArtPalette.Void.WithAlpha(0.4f));
        p.RoundedRectCentered(0, 0, bw - 12, bh - 10, 18, frame);
        p.RoundedRectCentered(0, 0, bw - 22, bh - 20, 14, ParchmentShade);
        p.RectGradient(-(bw - 30) / 2, -(bh - 28) / 2, bw - 30, bh - 28, Parchment, Color.Lerp(Parchment, Color.white, 0.25f));
        foreach (var x in new[] { -(bw / 2 - 14), bw / 2 - 14 })
        {
            p.RoundedRectCentered(x, 0, 20, bh - 6, 10, frame);
            p.RoundedRectCentered(x, 0, 10, bh - 18, 5, ParchmentShade);
        }
    });

    /// <summary>The close mark in a box's corner.</summary>
    public static readonly Sprite CloseMark = new("tutor_close", new Vector2(56, 56), (p, box) =>
    {
        p.Circle(0, 0, box.X * 0.46f, Ink);
        p.Circle(0, 0, box.X * 0.40f, Color.Hex("#a3452e"));
        p.Line(new Vector2(-10, -10), new Vector2(10, 10), 5, Parchment);
        p.Line(new Vector2(-10, 10), new Vector2(10, -10), 5, Parchment);
    });

    /// <summary>A drop zone's plate: a glowing rounded frame in the zone's colour.</summary>
    public static Sprite ZonePlate(string name, Color colour, float w, float h) => new(name, new Vector2(w, h), (p, box) =>
    {
        p.RoundedRectCentered(0, 0, box.X, box.Y, 20, colour.WithAlpha(0.25f));
        p.RoundedRectCentered(0, 0, box.X - 8, box.Y - 8, 16, colour.WithAlpha(0.18f));
        p.Polyline(RoundedOutline(box.X - 6, box.Y - 6), 4, colour.WithAlpha(0.9f), closed: true);
    });

    private static Vector2[] RoundedOutline(float w, float h)
    {
        var pts = new List<Vector2>();
        var r = 16f;
        foreach (var (cx, cy, a0) in new[] { (w / 2 - r, h / 2 - r, 0f), (-w / 2 + r, h / 2 - r, 90f), (-w / 2 + r, -h / 2 + r, 180f), (w / 2 - r, -h / 2 + r, 270f) })
            for (var i = 0; i <= 6; i++)
            {
                var a = (a0 + i * 15f) * MathF.PI / 180f;
                pts.Add(new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r));
            }
        return pts.ToArray();
    }

    /// <summary>An open book: the info zone's mark.</summary>
    public static readonly Sprite InfoMark = new("tutor_info", new Vector2(80, 80), (p, box) =>
    {
        p.Circle(0, 0, 34, Color.Hex("#23406e"));
        p.Text("?", 0, 2, 48, Parchment, new Vector2(0.5f, 0.5f));
    });

    /// <summary>An anvil: the level-up zone's mark.</summary>
    public static readonly Sprite AnvilMark = new("tutor_anvil", new Vector2(80, 80), (p, box) =>
    {
        p.Circle(0, 0, 34, Color.Hex("#6a4a14"));
        p.Quad(new Vector2(-24, 8), new Vector2(24, 8), new Vector2(16, -2), new Vector2(-14, -2), Color.Hex("#cfd6de"));
        p.RectCentered(0, -10, 14, 16, Color.Hex("#9aa4b0"));
        p.RectCentered(0, -20, 30, 6, Color.Hex("#9aa4b0"));
        p.Polygon(new[] { new Vector2(0, 30), new Vector2(6, 16), new Vector2(-6, 16) }, Icons.Gold);
    });

    /// <summary>A star burst: the play zone's mark.</summary>
    public static readonly Sprite PlayMark = new("tutor_play", new Vector2(120, 120), (p, box) =>
    {
        var pts = new List<Vector2>();
        for (var i = 0; i < 16; i++)
        {
            var a = i * MathF.PI / 8f;
            var r = i % 2 == 0 ? 52f : 24f;
            pts.Add(new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r));
        }
        p.Polygon(pts, Color.Hex("#8fd3ff").WithAlpha(0.8f));
        p.Circle(0, 0, 18, Color.white.WithAlpha(0.9f));
    });

    /// <summary>The sorcerer's skill: a violet orb with a star.</summary>
    public static readonly Sprite SkillOrb = new("tutor_skill", new Vector2(90, 90), (p, box) =>
    {
        p.Circle(3, -4, 40, ArtPalette.Void.WithAlpha(0.4f));
        p.Circle(0, 0, 40, Color.Hex("#2a1446"));
        p.RadialGradient(0, 0, 36, Color.Hex("#b98cff"), Color.Hex("#4a1e82"));
        var pts = new List<Vector2>();
        for (var i = 0; i < 10; i++)
        {
            var a = MathF.PI / 2 + i * MathF.PI / 5f;
            var r = i % 2 == 0 ? 20f : 8f;
            pts.Add(new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r));
        }
        p.Polygon(pts, Color.Hex("#fff2b0"));
    });

    /// <summary>A green tick in a ring: a price that can be paid now.</summary>
    public static readonly Sprite CheckMark = new("tutor_check", new Vector2(60, 60), (p, box) =>
    {
        p.Circle(0, 0, 26, Color.Hex("#14361a"));
        p.Circle(0, 0, 22, Color.Hex("#3fae4a"));
        p.Polyline(new[] { new Vector2(-11, 0), new Vector2(-3, -9), new Vector2(12, 10) }, 6, Color.white);
    });

    /// <summary>The soft light of a tile being uncovered.</summary>
    public static readonly Sprite TileLight = new("tutor_tile_light", new Vector2(120, 120), (p, box) =>
        p.RadialGradient(0, 0, 58, Color.Hex("#fff3c4").WithAlpha(0.9f), Color.Hex("#ffcf5a").WithAlpha(0f)));

    /// <summary>The speech cloud: a round white bubble with a tail toward the hero below it.</summary>
    public static readonly Sprite SpeechCloud = new("tutor_cloud", new Vector2(320, 130), (p, box) =>
    {
        p.Polygon(new[] { new Vector2(-90, -50), new Vector2(-120, -70), new Vector2(-60, -40) }, Ink);
        foreach (var (x, y, r) in new[] { (-100f, 0f, 40f), (-40f, 20f, 48f), (30f, 18f, 48f), (95f, 0f, 40f), (0f, -18f, 46f) })
            p.Circle(x, y, r + 3, Ink);
        foreach (var (x, y, r) in new[] { (-100f, 0f, 40f), (-40f, 20f, 48f), (30f, 18f, 48f), (95f, 0f, 40f), (0f, -18f, 46f) })
            p.Circle(x, y, r, Parchment);
    });
}

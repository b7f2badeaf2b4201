using System.Numerics;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Board.Art.IconKit;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Board.Art;

/// <summary>
/// The dungeon map: a parchment that unrolls over the room ("Unfold", "Fold"), the path of room
/// windows winding up it with the five tunnels along its right edge, and the marks stamped on
/// the windows (cleared, current, base, best, death).
/// </summary>
internal static class MapArt
{
    public const float PaperWidth = 680f, PaperHeight = 1140f;
    public const float WindowPixels = 62f, MarkPixels = 58f;
    public const int Columns = 5;
    public const float ColumnStep = 104f, RowStep = 98f;
    public const float TunnelX = 292f;

    /// <summary>The paper's centre sits this far below the panel's (pixels); its rolled ends are <see cref="RollerThickness"/> thick.</summary>
    public const float PaperY = -10f, RollerThickness = 34f;
    /// <summary>The panel's title: centred on the paper, between the upper roller and the top row of windows.</summary>
    public const float TitleY = 505f, TitleWidth = 440f, TitleHeight = 52f;
    /// <summary>The compass in the upper right corner, clear of the title, the windows and the tunnels.</summary>
    public static readonly Vector2 CompassAt = new(262f, 478f);
    public const float CompassRadius = 40f;

    /// <summary>Where window <paramref name="room"/> stands on the map (pixels, the map's centre at 0): a path winding up from the bottom left.</summary>
    public static Vector2 WindowAt(int room)
    {
        var row = room / Columns;
        var k = room % Columns;
        var col = row % 2 == 0 ? k : Columns - 1 - k;
        return new Vector2(-2 * ColumnStep + col * ColumnStep - 36f, -470f + row * RowStep);
    }

    /// <summary>Tunnel k's place beside the path, between its entry and exit rows.</summary>
    public static Vector2 TunnelAt(Tunnel t) => new(TunnelX, (WindowAt(t.EntryRoom).Y + WindowAt(t.ExitRoom).Y) / 2f);

    public static readonly DrawnFigure Paper = new("map paper", new Vector2(PaperWidth, PaperHeight),
        new Dictionary<string, float> { ["Idle"] = 2f, ["Unfold"] = 0.55f, ["Fold"] = 0.45f }, (p, pose) =>
        {
            var open = pose.Animation switch
            {
                "Unfold" => EaseOutBack(pose.Phase, 1.2f),
                "Fold" => 1f - EaseIn(pose.Phase),
                _ => 1f,
            };
            DrawPaper(p, Math.Clamp(open, 0.02f, 1.05f));
        });

    private static void DrawPaper(Painter p, float open)
    {
        var h = PaperHeight * open;
        var w = PaperWidth;
        p.RoundedRectCentered(0, -10, w, h, 30, ArtPalette.Void.WithAlpha(0.5f));
        p.RoundedRectCentered(0, 0, w, h, 30, Color.Hex("#5a3a1e"));
        p.RoundedRectCentered(0, 0, w - 14, h - 14, 26, Color.Hex("#c4a070"));
        p.RoundedRectCentered(0, 0, w - 34, h - 40, 20, Color.Hex("#e2cc9c"));
        if (open > 0.6f)
        {
            var a = Math.Clamp((open - 0.6f) / 0.4f, 0f, 1f);
            for (var i = 0; i < 10; i++)
            {
                var x = (Hash01(i * 7) - 0.5f) * (w - 100);
                var y = (Hash01(i * 13 + 3) - 0.5f) * (h - 120);
                p.Ellipse(x, y, 30 + 40 * Hash01(i), 18 + 20 * Hash01(i + 9), Color.Hex("#cfb482").WithAlpha(0.5f * a), i * 40f);
            }
            // the paper is drawn about its own centre, which lies PaperY below the panel's
            Compass(p, CompassAt.X, CompassAt.Y - PaperY, CompassRadius, a);
        }
        // the rolled ends
        foreach (var s in new[] { -1f, 1f })
        {
            var y = s * h / 2;
            ShadedLimb(p, new Vector2(-w / 2 - 6, y), new Vector2(w / 2 + 6, y), RollerThickness, RollerThickness, Color.Hex("#b08a58"));
            ShadedCircle(p, -w / 2 - 10, y, 20, ArtPalette.WoodDark, glint: false);
            ShadedCircle(p, w / 2 + 10, y, 20, ArtPalette.WoodDark, glint: false);
        }
    }

    private static void Compass(Painter p, float x, float y, float r, float alpha)
    {
        var ink = Color.Hex("#6a4a2a").WithAlpha(alpha);
        p.Ring(x, y, r, 3, ink);
        p.Polygon(Pts(x, y + r * 0.95f, x + r * 0.18f, y, x, y - r * 0.95f, x - r * 0.18f, y), ink);
        p.Polygon(Pts(x + r * 0.95f, y, x, y + r * 0.18f, x - r * 0.95f, y, x, y - r * 0.18f), ink.WithAlpha(alpha * 0.5f));
    }

    /// <summary>The path between the windows and the tunnels' dotted ways, drawn once under the windows.</summary>
    public static void DrawPath(Painter p, int windowCount)
    {
        var ink = Color.Hex("#7a5a36");
        for (var i = 0; i + 1 < windowCount; i++)
            Dashes(p, WindowAt(i), WindowAt(i + 1), 8f, 14f, ink.WithAlpha(0.75f));
        foreach (var t in Tunnels.All)
        {
            var anchor = TunnelAt(t);
            var c = Color.Hex("#3a2a4a").WithAlpha(0.7f);
            p.Curve(WindowAt(t.EntryRoom), new Vector2(TunnelX, WindowAt(t.EntryRoom).Y), anchor, 7f, c, 16);
            p.Curve(anchor, new Vector2(TunnelX, WindowAt(t.ExitRoom).Y), WindowAt(t.ExitRoom), 7f, c, 16);
            p.Ellipse(anchor.X, anchor.Y, 26, 20, Color.Hex("#2a1e30").WithAlpha(0.8f));
        }
    }

    private static void Dashes(Painter p, Vector2 a, Vector2 b, float width, float dash, Color c)
    {
        var d = b - a;
        var len = d.Length();
        if (len < 1) return;
        var dir = d / len;
        for (var s = 0f; s < len; s += dash * 2) p.Line(a + dir * s, a + dir * MathF.Min(s + dash, len), width, c);
    }

    /// <summary>A room window: a small arched opening into the dark.</summary>
    public static void Window(Painter p)
    {
        var arch = new List<Vector2> { new(-0.36f, -0.42f), new(0.36f, -0.42f) };
        for (var i = 0; i <= 10; i++)
        {
            var a = MathF.PI * i / 10;
            arch.Add(new Vector2(MathF.Cos(a) * 0.36f, 0.08f + MathF.Sin(a) * 0.34f));
        }
        ShadedPolygon(p, arch.Select(v => v * 1.22f).ToArray(), ArtPalette.SlateLight);
        p.Polygon(arch, Color.Hex("#1a1424"));
        p.Line(new Vector2(0, -0.42f), new Vector2(0, 0.42f), 0.05f, ArtPalette.Iron);
        p.Line(new Vector2(-0.36f, 0f), new Vector2(0.36f, 0f), 0.05f, ArtPalette.Iron);
    }

    /// <summary>The cleared mark: a tick drawn white, tinted by its colour.</summary>
    public static void Tick(Painter p)
    {
        var pts = Pts(-0.34f, 0.02f, -0.12f, -0.22f, 0.36f, 0.32f);
        p.Polyline(pts, 0.2f, Color.white.WithAlpha(0.4f));
        p.Polyline(pts, 0.13f, Color.white);
    }

    /// <summary>The current room: two crossed swords.</summary>
    public static void Fight(Painter p)
    {
        foreach (var a in new[] { -45f, 45f })
        {
            p.Push();
            p.Rotate(a);
            ShadedPolygon(p, Pts(-0.05f, -0.2f, 0.05f, -0.2f, 0.05f, 0.36f, 0f, 0.44f, -0.05f, 0.36f), Color.Hex("#d8dce6"));
            ShadedPolygon(p, Pts(-0.15f, -0.24f, 0.15f, -0.24f, 0.15f, -0.18f, -0.15f, -0.18f), ArtPalette.Brass);
            ShadedLimb(p, new Vector2(0, -0.24f), new Vector2(0, -0.4f), 0.06f, 0.06f, ArtPalette.Leather);
            p.Pop();
        }
    }

    public static void Death(Painter p)
    {
        ShadedEllipse(p, 0, 0.06f, 0.3f, 0.28f, ArtPalette.Bone);
        p.Rect(-0.15f, -0.3f, 0.3f, 0.16f, ArtPalette.Bone);
        p.Ellipse(-0.11f, 0.06f, 0.08f, 0.09f, ArtPalette.Outline);
        p.Ellipse(0.11f, 0.06f, 0.08f, 0.09f, ArtPalette.Outline);
        p.Triangle(new Vector2(-0.03f, -0.08f), new Vector2(0.03f, -0.08f), new Vector2(0, -0.02f), ArtPalette.Outline);
        for (var i = 0; i < 3; i++) p.Rect(-0.11f + i * 0.08f, -0.3f, 0.03f, 0.1f, ArtPalette.Outline);
    }

    /// <summary>The best room reached: a pennant.</summary>
    public static void Record(Painter p)
    {
        ShadedLimb(p, new Vector2(-0.2f, -0.42f), new Vector2(-0.2f, 0.42f), 0.05f, 0.05f, ArtPalette.WoodDark);
        ShadedPolygon(p, Pts(-0.18f, 0.42f, 0.34f, 0.26f, -0.18f, 0.08f), Color.Hex("#e0b030"));
        Sparkle(p, 0.02f, 0.26f, 0.08f, Color.white);
    }

    /// <summary>A base: a red shrine stamp.</summary>
    public static void Base(Painter p)
    {
        var red = Color.Hex("#b8283a");
        p.Ring(0, 0, 0.4f, 0.07f, red);
        p.Polygon(Pts(-0.22f, -0.18f, 0.22f, -0.18f, 0.22f, 0.06f, 0f, 0.26f, -0.22f, 0.06f), red);
        LootIcons.Heart(p, 0, -0.03f, 0.08f, Color.Hex("#f4dcc0"));
    }

    public static void Light(Painter p)
    {
        BackdropKit.SoftGlow(p, 0, 0, 0.5f, ArtPalette.FlameYellow.WithAlpha(0.8f));
        BackdropKit.SoftGlow(p, 0, 0, 0.25f, ArtPalette.FlameCore.WithAlpha(0.9f));
    }

    public static void Stain(Painter p)
    {
        var ink = Color.Hex("#8a1a2a").WithAlpha(0.55f);
        p.Circle(0, 0, 0.3f, ink);
        for (var i = 0; i < 7; i++)
        {
            var a = i * 0.9f;
            var r = 0.3f + 0.12f * Hash01(i * 5);
            p.Circle(MathF.Cos(a) * r, MathF.Sin(a) * r, 0.05f + 0.04f * Hash01(i), ink);
        }
    }

    /// <summary>Planks nailed across a tunnel that is not dug yet.</summary>
    public static void Barricade(Painter p)
    {
        foreach (var a in new[] { -28f, 28f })
        {
            p.Push();
            p.Rotate(a);
            ShadedPolygon(p, Pts(-0.46f, -0.09f, 0.46f, -0.09f, 0.46f, 0.09f, -0.46f, 0.09f), ArtPalette.Wood);
            p.Circle(-0.36f, 0, 0.03f, ArtPalette.Iron);
            p.Circle(0.36f, 0, 0.03f, ArtPalette.Iron);
            p.Pop();
        }
    }
}

using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;

namespace Cryptwick.Cards.Art;

/// <summary>What is drawn over a card face: the price badges, the level frames and the pieces of the level-up show.</summary>
public static class CardMarksArt
{
    private static readonly Color Outline = Color.Hex("#1a1220");

    /// <summary>The round plate a price number sits on, rimmed in the currency's colour.</summary>
    public static Sprite Badge(string name, Color rim) => new("card_badge_" + name, new Vector2(40, 40), (p, box) =>
    {
        var r = box.X * 0.5f;
        p.Circle(1, -2, r, Outline.WithAlpha(0.5f));
        p.Circle(0, 0, r, Outline);
        p.Circle(0, 0, r - 2.5f, rim);
        p.Circle(0, 0, r - 6f, Color.Hex("#241c2e"));
    });

    /// <summary>The frame of a card's level 2, 3 or 4: bronze, silver or gold, with as many pips.</summary>
    public static Sprite LevelFrame(int shownLevel) => new("card_level_frame_" + shownLevel, new Vector2(156, 216), (p, box) =>
    {
        var metal = shownLevel switch { 2 => Color.Hex("#c98a47"), 3 => Color.Hex("#d7dde6"), _ => Color.Hex("#f1c347") };
        float w = box.X, h = box.Y;
        for (var k = 0; k < 3; k++)
        {
            var inset = k * 2f;
            var c = k == 1 ? metal : Outline;
            var x0 = -w / 2 + inset; var y0 = -h / 2 + inset; var x1 = w / 2 - inset; var y1 = h / 2 - inset;
            p.Line(new Vector2(x0, y0), new Vector2(x1, y0), 2.5f, c);
            p.Line(new Vector2(x1, y0), new Vector2(x1, y1), 2.5f, c);
            p.Line(new Vector2(x1, y1), new Vector2(x0, y1), 2.5f, c);
            p.Line(new Vector2(x0, y1), new Vector2(x0, y0), 2.5f, c);
        }
        for (var i = 0; i < shownLevel; i++)
        {
            var x = (i - (shownLevel - 1) / 2f) * 16f;
            p.Circle(x, h / 2 - 3, 6f, Outline);
            p.Circle(x, h / 2 - 3, 4f, metal);
        }
    });

    /// <summary>The anvil of the level-up and new-card shows, with sparks while it strikes.</summary>
    public static void DrawAnvilShow(Painter p, float phase, bool striking)
    {
        p.RadialGradient(0, 0, 3.2f, Color.Hex("#f1c347").WithAlpha(striking ? 0.35f * (1 - phase) + 0.1f : 0.12f), Color.Hex("#f1c347").WithAlpha(0f));
        var count = 14;
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.Tau / count + phase * 1.3f;
            var d = 1.4f + (striking ? phase * 1.6f : 0.2f * MathF.Sin(phase * MathF.Tau + i));
            p.Circle(MathF.Cos(a) * d, MathF.Sin(a) * d, 0.06f, Color.Hex("#ffe49a").WithAlpha(striking ? 1 - phase : 0.6f));
        }
        Anvil(p, 0, -2.75f);
        // the hammer, held up at the right, comes down on the card's edge twice while it strikes
        var raised = striking ? MathF.Abs(MathF.Sin(phase * MathF.PI * 2)) : 1f;
        Hammer(p, 3.0f, 1.2f, -raised * 35f);
    }

    private static void Anvil(Painter p, float x, float y)
    {
        var iron = Color.Hex("#4a4752");
        p.Polygon(new[] { new Vector2(x - 1.1f, y + 0.3f), new Vector2(x + 1.3f, y + 0.3f), new Vector2(x + 0.7f, y - 0.05f), new Vector2(x - 0.7f, y - 0.05f) }, Outline);
        p.RoundedRectCentered(x, y + 0.38f, 2.1f, 0.3f, 0.06f, Outline);
        p.RoundedRectCentered(x, y + 0.38f, 2.0f, 0.22f, 0.05f, iron.Shade(0.15f));
        p.Polygon(new[] { new Vector2(x + 1.0f, y + 0.49f), new Vector2(x + 1.55f, y + 0.45f), new Vector2(x + 1.0f, y + 0.27f) }, iron.Shade(0.15f));
        p.RoundedRectCentered(x, y - 0.2f, 0.7f, 0.4f, 0.05f, iron);
        p.RoundedRectCentered(x, y - 0.5f, 1.3f, 0.22f, 0.05f, iron.Shade(-0.1f));
        p.Line(new Vector2(x - 0.85f, y + 0.46f), new Vector2(x + 0.85f, y + 0.46f), 0.04f, Color.white.WithAlpha(0.25f));
    }

    /// <summary>A smith's hammer held at (<paramref name="handX"/>, <paramref name="handY"/>), its head down and to the left, turned up by <paramref name="degrees"/>.</summary>
    private static void Hammer(Painter p, float handX, float handY, float degrees)
    {
        var head = new Vector2(-1.55f, -0.6f);
        p.Push();
        p.Translate(handX, handY);
        p.Rotate(degrees);
        p.Line(Vector2.Zero, head, 0.22f, Outline);
        p.Line(Vector2.Zero, head, 0.14f, Color.Hex("#8a5a32"));
        p.Push();
        p.Translate(head.X, head.Y);
        p.Rotate(21.2f);
        p.RoundedRectCentered(0, 0, 0.5f, 0.95f, 0.07f, Outline);
        p.RoundedRectCentered(0, 0, 0.41f, 0.86f, 0.06f, Color.Hex("#9a98a6"));
        p.Pop();
        p.Pop();
    }

    /// <summary>The trash can that bites a dropped card: its lid opens and snaps shut.</summary>
    public static void DrawTrashCan(Painter p, float phase)
    {
        var open = MathF.Sin(Math.Clamp(phase, 0, 1) * MathF.PI);
        p.RoundedRectCentered(0, -0.1f, 0.7f, 0.8f, 0.08f, Outline);
        p.RoundedRectCentered(0, -0.1f, 0.62f, 0.72f, 0.06f, Color.Hex("#6d6a7a"));
        for (var i = -1; i <= 1; i++) p.Line(new Vector2(i * 0.16f, -0.4f), new Vector2(i * 0.16f, 0.2f), 0.04f, Outline);
        p.Push();
        p.Translate(-0.36f, 0.32f);
        p.Rotate(open * 55f);
        p.RoundedRectCentered(0.36f, 0.05f, 0.8f, 0.12f, 0.04f, Outline);
        p.RoundedRectCentered(0.36f, 0.05f, 0.74f, 0.07f, 0.03f, Color.Hex("#8b8799"));
        p.Pop();
    }

    public static readonly Color CoinRim = Icons.Gold;
    public static readonly Color TeethRim = Icons.ToothWhite;
}

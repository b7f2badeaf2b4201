using System.Numerics;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Meta.Art;

/// <summary>Who peeks over the goods button: a dragon's skull, the king or the queen.</summary>
public enum GoodsKeeper { DragonSkull, King, Queen }

/// <summary>
/// A head that peeks over the menu's goods button: it rises from below its box (the box is
/// clipped at the button's edge, so it seems to come up from behind it), bobs and looks about
/// while it idles, and sinks back. Origin at the middle of the box; the head rests a little above.
/// </summary>
public sealed class GoodsKeeperFigure : SkeletonData
{
    private readonly GoodsKeeper _keeper;
    private readonly string _enter, _idle, _leave;

    public GoodsKeeperFigure(GoodsKeeper keeper, string enter, string idle, string leave)
    {
        _keeper = keeper;
        (_enter, _idle, _leave) = (enter, idle, leave);
        Animations = new Dictionary<string, float> { [enter] = 0.7f, [idle] = 2.6f, [leave] = 0.5f };
    }

    public override string name => "goods " + _keeper;

    public override IReadOnlyDictionary<string, float> Animations { get; }

    public override Vector2 Size => new(0.85f, 0.85f);

    private static readonly Color Skull = ArtPalette.Bone;
    private static readonly Color Skin = Color.Hex("#e0b08a");
    private static readonly Color Beard = Color.Hex("#d8d2c8");
    private static readonly Color QueenHair = Color.Hex("#b0482e");
    private static readonly Color Crown = Color.Hex("#f2c14e");
    private static readonly Color Ruby = Color.Hex("#d2384a");
    private static readonly Color Emerald = Color.Hex("#3fbf7a");

    public override void Draw(Painter p, in SkeletonPose pose)
    {
        var t = pose.Phase;
        var clock = (float)pose.Clock;
        // how far the head has come up (1 = resting over the edge) and its tilt
        float rise, tilt = 0f, bob = 0f;
        if (pose.Animation == _enter) { rise = EaseOutBack(t, 2.2f); tilt = 14f * (1 - t) * MathF.Sin(t * 9f); }
        else if (pose.Animation == _leave) { rise = 1 - EaseInBack(t, 1.4f); tilt = -8f * t; }
        else if (pose.Animation == _idle) { rise = 1f; bob = 0.03f * LoopWave(t); tilt = 7f * LoopWave(t, 1, 0.25f); }
        else rise = 0f;

        p.Push();
        p.Translate(0, -1.05f + rise * 0.97f + bob);
        p.Rotate(tilt);
        var look = new Vector2(0.8f * LoopWave(t, 1, 0.1f), -0.2f);
        var open = Blink(clock, (int)_keeper * 0.31f, 2.8f);
        switch (_keeper)
        {
            case GoodsKeeper.DragonSkull: DrawSkull(p, clock, open); break;
            case GoodsKeeper.King: DrawKing(p, look, open); break;
            default: DrawQueen(p, look, open); break;
        }
        p.Pop();
    }

    private static void DrawSkull(Painter p, float clock, float open)
    {
        // two swept horns behind the skull
        foreach (var s in new[] { -1f, 1f })
            ShadedLimbChain(p, new[] { new Vector2(0.16f * s, 0.2f), new Vector2(0.33f * s, 0.36f), new Vector2(0.4f * s, 0.5f) }, 0.11f, 0.02f, ArtPalette.BoneShadow);
        // the long snout and the brow
        ShadedPolygon(p, new[]
        {
            new Vector2(-0.26f, 0.22f), new Vector2(-0.3f, 0.02f), new Vector2(-0.18f, -0.2f), new Vector2(0.18f, -0.2f),
            new Vector2(0.3f, 0.02f), new Vector2(0.26f, 0.22f), new Vector2(0.1f, 0.3f), new Vector2(-0.1f, 0.3f),
        }, Skull);
        // fangs over the edge
        foreach (var x in new[] { -0.13f, -0.05f, 0.05f, 0.13f })
            OutlinedPolygon(p, new[] { new Vector2(x - 0.03f, -0.18f), new Vector2(x + 0.03f, -0.18f), new Vector2(x, -0.27f) }, Skull);
        // nostrils and the sockets with their glow
        p.Ellipse(-0.05f, -0.08f, 0.025f, 0.018f, ArtPalette.Outline);
        p.Ellipse(0.05f, -0.08f, 0.025f, 0.018f, ArtPalette.Outline);
        foreach (var s in new[] { -1f, 1f })
        {
            p.Ellipse(0.12f * s, 0.1f, 0.08f, 0.07f, ArtPalette.Outline, -12f * s);
            var glow = 0.6f + 0.4f * MathF.Sin(clock * 3f + s);
            Glow(p, 0.12f * s, 0.1f, 0.12f, ArtPalette.RuneGlow.WithAlpha(0.35f * glow * open));
            p.Circle(0.12f * s, 0.1f, 0.03f * open, ArtPalette.RuneGlow);
        }
        // a crack over one socket
        p.Polyline(new[] { new Vector2(0.04f, 0.29f), new Vector2(0.08f, 0.22f), new Vector2(0.06f, 0.17f) }, 0.014f, ArtPalette.BoneShadow);
    }

    private static void DrawFace(Painter p, Vector2 look, float open, Color skin)
    {
        ShadedEllipse(p, 0, 0.02f, 0.24f, 0.26f, skin);
        foreach (var s in new[] { -1f, 1f })
            Eye(p, 0.09f * s, 0.06f, 0.055f, 0.065f, open, look, ArtPalette.Bone, Color.Hex("#3a2a50"));
        p.Ellipse(0, -0.03f, 0.04f, 0.035f, Darker(skin, 0.12f));
        p.Circle(-0.15f, -0.06f, 0.04f, Ruby.WithAlpha(0.25f));
        p.Circle(0.15f, -0.06f, 0.04f, Ruby.WithAlpha(0.25f));
    }

    private static void DrawCrown(Painter p, float y, float w, float h, bool tall)
    {
        var pts = new List<Vector2> { new(-w / 2, y), new(w / 2, y) };
        var peaks = tall ? 5 : 3;
        for (var i = peaks; i >= 0; i--)
        {
            var x = -w / 2 + w * i / peaks;
            pts.Add(new Vector2(x, y + h));
            if (i > 0) pts.Add(new Vector2(x - w / peaks / 2, y + h * 0.45f));
        }
        ShadedPolygon(p, pts, Crown);
        for (var i = 0; i <= peaks; i++) OutlinedCircle(p, -w / 2 + w * i / peaks, y + h + 0.015f, 0.022f, Crown);
        OutlinedCircle(p, 0, y + h * 0.28f, 0.035f, Ruby);
        OutlinedCircle(p, -w * 0.3f, y + h * 0.28f, 0.025f, Emerald);
        OutlinedCircle(p, w * 0.3f, y + h * 0.28f, 0.025f, Emerald);
    }

    private static void DrawKing(Painter p, Vector2 look, float open)
    {
        DrawFace(p, look, open, Skin);
        // the beard that spills over the edge, and the moustache
        ShadedPolygon(p, new[]
        {
            new Vector2(-0.23f, -0.02f), new Vector2(-0.16f, -0.22f), new Vector2(0f, -0.32f), new Vector2(0.16f, -0.22f), new Vector2(0.23f, -0.02f),
            new Vector2(0.1f, -0.1f), new Vector2(-0.1f, -0.1f),
        }, Beard);
        ShadedEllipse(p, -0.06f, -0.07f, 0.07f, 0.03f, Beard, 10f, glint: false);
        ShadedEllipse(p, 0.06f, -0.07f, 0.07f, 0.03f, Beard, -10f, glint: false);
        DrawCrown(p, 0.2f, 0.4f, 0.17f, tall: false);
    }

    private static void DrawQueen(Painter p, Vector2 look, float open)
    {
        // her hair falls behind the face and down past her shoulders
        ShadedPolygon(p, new[]
        {
            new Vector2(-0.3f, -0.42f), new Vector2(-0.3f, 0.08f), new Vector2(-0.22f, 0.26f), new Vector2(0f, 0.32f), new Vector2(0.22f, 0.26f),
            new Vector2(0.3f, 0.08f), new Vector2(0.3f, -0.42f), new Vector2(0.16f, -0.36f), new Vector2(-0.16f, -0.36f),
        }, QueenHair);
        DrawFace(p, look, open, Skin);
        ShadedPolygon(p, new[] { new Vector2(-0.25f, 0.12f), new Vector2(-0.05f, 0.24f), new Vector2(0.25f, 0.14f), new Vector2(0.2f, 0.26f), new Vector2(-0.2f, 0.26f) }, QueenHair);
        Mouth(p, 0, -0.13f, 0.09f, 0f, 0.7f);
        p.Ellipse(0, -0.13f, 0.035f, 0.015f, Ruby);
        DrawCrown(p, 0.22f, 0.32f, 0.2f, tall: true);
    }
}

using System.Numerics;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Board.Art.IconKit;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Board.Art;

/// <summary>
/// The digger dwarf at a tunnel's exit: a stout bearded dwarf with a pickaxe who stands ("Idle")
/// and talks the hero into digging ("Deal1" waving the pick, "Deal2" rubbing his hands).
/// </summary>
internal static class DwarfArt
{
    public static readonly DrawnFigure Figure = new("digger dwarf", new Vector2(1.6f, 1.9f),
        new Dictionary<string, float> { ["Idle"] = 1.4f, ["Deal1"] = 1.5f, ["Deal2"] = 1.3f }, Draw);

    private static void Draw(Painter p, SkeletonPose pose)
    {
        var t = pose.Phase;
        var deal1 = pose.Animation == "Deal1";
        var deal2 = pose.Animation == "Deal2";
        var bob = 0.02f * LoopWave(t, deal1 || deal2 ? 3 : 1);
        var pickSwing = deal1 ? 40f * MathF.Sin(t * MathF.PI * 3) : 0f;
        var rub = deal2 ? 0.05f * MathF.Sin(t * MathF.PI * 8) : 0f;
        GroundShadow(p, 0, -0.9f, 0.5f, 0.09f);
        p.Push();
        p.Translate(0, bob);
        var tunic = Color.Hex("#7a3a2a");
        var skin = Color.Hex("#e0b08a");
        var beard = Color.Hex("#d8d0c0");
        // legs and boots
        foreach (var x in new[] { -0.17f, 0.17f })
        {
            ShadedLimb(p, new Vector2(x, -0.45f), new Vector2(x, -0.8f), 0.16f, 0.15f, ArtPalette.Leather);
            ShadedEllipse(p, x + 0.04f, -0.84f, 0.13f, 0.07f, ArtPalette.WoodDark);
        }
        // body
        ShadedEllipse(p, 0, -0.25f, 0.42f, 0.36f, tunic);
        p.Rect(-0.4f, -0.38f, 0.8f, 0.08f, ArtPalette.Leather);
        ShadedCircle(p, 0, -0.34f, 0.05f, ArtPalette.Brass, glint: false);
        // the pickaxe in the right hand
        p.Push();
        p.Translate(0.38f, -0.15f);
        p.Rotate(-20f + pickSwing);
        ShadedLimb(p, new Vector2(0, -0.3f), new Vector2(0, 0.5f), 0.06f, 0.06f, ArtPalette.Wood);
        ShadedPolygon(p, Pts(-0.28f, 0.46f, 0.0f, 0.56f, 0.28f, 0.46f, 0.0f, 0.5f), Color.Hex("#9aa0b0"));
        p.Pop();
        // arms
        ShadedLimb(p, new Vector2(0.3f, 0f), new Vector2(0.38f - rub, -0.15f), 0.13f, 0.11f, tunic);
        ShadedLimb(p, new Vector2(-0.3f, 0f), new Vector2(-0.2f + rub, -0.2f), 0.13f, 0.11f, tunic);
        OutlinedCircle(p, 0.38f - rub, -0.16f, 0.07f, skin);
        OutlinedCircle(p, -0.2f + rub, -0.21f, 0.07f, skin);
        // head, big nose, beard, helmet
        ShadedCircle(p, 0, 0.35f, 0.26f, skin, glint: false);
        ShadedPolygon(p, Pts(-0.3f, 0.3f, 0.3f, 0.3f, 0.24f, 0.02f, 0.1f, -0.2f, 0f, -0.28f, -0.1f, -0.2f, -0.24f, 0.02f), beard);
        ShadedEllipse(p, 0.02f, 0.32f, 0.08f, 0.07f, Color.Hex("#d88a6a"));
        var open = Blink(pose.Clock, 0.2f);
        Eye(p, -0.1f, 0.42f, 0.045f, 0.05f, open, new Vector2(0.3f, 0), Color.white, ArtPalette.Outline);
        Eye(p, 0.12f, 0.42f, 0.045f, 0.05f, open, new Vector2(0.3f, 0), Color.white, ArtPalette.Outline);
        var talk = deal1 || deal2 ? 0.5f + 0.5f * MathF.Sin(t * MathF.PI * 10) : 0f;
        p.Ellipse(0.02f, 0.2f, 0.06f, 0.015f + 0.03f * talk, ArtPalette.MouthInside);
        ShadedPolygon(p, Pts(-0.3f, 0.46f, 0.3f, 0.46f, 0.26f, 0.62f, 0.1f, 0.7f, -0.1f, 0.7f, -0.26f, 0.62f), Color.Hex("#8a8fa0"));
        p.Rect(-0.32f, 0.44f, 0.64f, 0.06f, ArtPalette.Brass);
        // a candle on the helmet for the tunnels
        p.Rect(-0.03f, 0.7f, 0.06f, 0.1f, ArtPalette.Bone);
        Flame(p, 0, 0.8f, 0.08f, 0.14f, pose.Clock, 0.4f);
        p.Pop();
    }

    /// <summary>The dig sign beside the dwarf: a shovel crossed with a pick over a tooth.</summary>
    public static void DigSign(Painter p)
    {
        ShadedCircle(p, 0, 0, 0.46f, Color.Hex("#e8d8b0"));
        foreach (var a in new[] { -40f, 40f })
        {
            p.Push();
            p.Rotate(a);
            ShadedLimb(p, new Vector2(0, -0.32f), new Vector2(0, 0.26f), 0.06f, 0.06f, ArtPalette.Wood);
            ShadedPolygon(p, a < 0 ? Pts(-0.1f, 0.22f, 0.1f, 0.22f, 0.08f, 0.38f, 0f, 0.42f, -0.08f, 0.38f) : Pts(-0.22f, 0.26f, 0f, 0.34f, 0.22f, 0.26f, 0f, 0.29f), Color.Hex("#9aa0b0"));
            p.Pop();
        }
        Tooth(p, 0, -0.22f, 0.2f);
    }
}

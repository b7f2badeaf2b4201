using System.Numerics;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Board.Art.IconKit;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Board.Art;

/// <summary>What the digger dwarf shows beside him (the dwarf himself is the game's shared dwarf figure).</summary>
internal static class DwarfArt
{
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

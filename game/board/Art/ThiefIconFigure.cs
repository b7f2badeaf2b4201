/*
 * Draws the thief afresh for each pose from three values: hop lifts him, grab drives the snatch,
 * and lean tilts him. The three theft animations share one drawing and differ in their length and
 * in the angle and side of the lean. Parts are painted back to front, so the sack lies behind the
 * body and the mask over the face.
 */
using System.Numerics;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Board.Art.IconKit;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Board.Art;

/// <summary>The little hooded thief on its icon: waits ("Idle1") and snatches with a hop ("Theft1" to "Theft3").</summary>
internal static class ThiefIconFigure
{
    public static readonly DrawnFigure Figure = new("thief", Vector2.One,
        new Dictionary<string, float> { ["Idle1"] = 1.6f, ["Theft1"] = 0.55f, ["Theft2"] = 0.6f, ["Theft3"] = 0.65f }, Draw);

    private static void Draw(Painter p, SkeletonPose pose)
    {
        var theft = pose.Animation is "Theft1" or "Theft2" or "Theft3";
        var t = pose.Phase;
        // The half sine starts and ends a theft on the ground and peaks at 0.16 halfway; while
        // waiting, only a slight bob of 0.01 remains.
        var hop = theft ? MathF.Sin(t * MathF.PI) * 0.16f : 0.01f * LoopWave(t);
        var grab = theft ? Pulse(t, 0.2f, 0.5f, 0.85f) : 0f;
        // Multiplying by grab lets the tilt come and go with the snatch, so he stands upright
        // whenever grab is 0.
        var lean = pose.Animation switch { "Theft1" => -12f, "Theft2" => 10f, "Theft3" => -6f, _ => 0f } * grab;
        // The shadow is drawn before Push so that it stays on the ground, and it narrows from 0.24
        // to 0.176 at the top of a theft hop.
        IconShadow(p, -0.4f, 0.24f - hop * 0.4f);
        p.Push();
        p.Translate(0, hop);
        p.Rotate(lean);
        var cloak = Color.Hex("#3a3450");
        // the sack over the shoulder
        ShadedEllipse(p, 0.18f, -0.02f, 0.16f, 0.15f, Color.Hex("#9a7a4a"));
        p.Line(new Vector2(0.1f, 0.1f), new Vector2(0.2f, 0.12f), 0.03f, ArtPalette.Leather);
        // legs and body
        ShadedLimb(p, new Vector2(-0.07f, -0.2f), new Vector2(-0.1f - grab * 0.05f, -0.38f), 0.08f, 0.07f, ArtPalette.Leather);
        ShadedLimb(p, new Vector2(0.05f, -0.2f), new Vector2(0.08f + grab * 0.05f, -0.38f), 0.08f, 0.07f, ArtPalette.Leather);
        ShadedPolygon(p, Pts(-0.16f, -0.24f, 0.14f, -0.24f, 0.1f, 0.12f, -0.12f, 0.12f), cloak);
        // the snatching hand
        ShadedLimb(p, new Vector2(-0.1f, 0.02f), new Vector2(-0.22f - grab * 0.14f, -0.05f + grab * 0.12f), 0.06f, 0.05f, cloak);
        // The hand uses the same grab offsets as the end of the arm above; change them together or
        // it comes off the sleeve.
        OutlinedCircle(p, -0.23f - grab * 0.14f, -0.06f + grab * 0.12f, 0.035f, Color.Hex("#d8b890"));
        // hooded head with a mask
        ShadedPolygon(p, Pts(-0.15f, 0.08f, 0.13f, 0.08f, 0.12f, 0.26f, 0.02f, 0.38f, -0.14f, 0.28f), cloak);
        p.Ellipse(-0.01f, 0.18f, 0.09f, 0.07f, Color.Hex("#d8b890"));
        p.Rect(-0.1f, 0.18f, 0.18f, 0.04f, ArtPalette.Outline);
        // Blinking follows the clock rather than the phase, so its rhythm doesn't depend on the
        // length of the animation.
        var open = Blink(pose.Clock, 0.4f);
        p.Circle(-0.05f, 0.2f, 0.014f * open, ArtPalette.EyeGlow);
        p.Circle(0.03f, 0.2f, 0.014f * open, ArtPalette.EyeGlow);
        p.Curve(new Vector2(-0.05f, 0.13f), new Vector2(-0.01f, 0.11f - grab * 0.02f), new Vector2(0.04f, 0.13f), 0.012f, ArtPalette.Outline);
        p.Pop();
    }
}

using System.Numerics;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// A small crypt bat seen from the front, wings spread, head turned right (+x). "Flying" is one
/// long flight of wing beats, long enough for a bat's whole trip across the map even when it is
/// played fast; without an animation it hovers. Origin at the middle of its body.
/// </summary>
public sealed class BatFigure : SkeletonData
{
    public const string Flying = "Flying";

    /// <summary>Seconds of one wing beat at normal speed.</summary>
    public const float BeatSeconds = 0.42f;

    public override string name => "bat";

    public override IReadOnlyDictionary<string, float> Animations { get; } = new Dictionary<string, float> { [Flying] = 14f };

    public override Vector2 Size => new(1.9f, 1.2f);

    private static readonly Color Fur = ArtPalette.DeepPurple;
    private static readonly Color Membrane = Color.Hex("#3b2458");
    private static readonly Color Bones = ArtPalette.Violet;
    private static readonly Color Ear = Color.Hex("#8a5a86");

    public override void Draw(Painter p, in SkeletonPose pose)
    {
        // seconds into the flight drive the beats; a bat with nothing to play hovers slowly
        var seconds = pose.Animation == Flying ? pose.Time : (float)(pose.Clock * 0.6);
        var beat = seconds / BeatSeconds;
        var stroke = MathF.Sin(beat * MathF.PI * 2);            // +1 wings up, -1 wings down
        var fold = 0.5f + 0.5f * MathF.Cos(beat * MathF.PI * 2); // wings draw in on the way up
        var bob = -0.05f * stroke;

        p.Push();
        p.Translate(0, bob);
        Glow(p, 0, 0, 0.55f, ArtPalette.Plum.WithAlpha(0.18f));
        DrawWing(p, side: -1, stroke, fold);
        DrawWing(p, side: 1, stroke, fold);
        DrawBody(p, pose.Clock, stroke);
        p.Pop();
    }

    private static void DrawWing(Painter p, float side, float stroke, float fold)
    {
        var shoulder = new Vector2(0.1f * side, 0.06f);
        var lift = stroke * 38f;
        var reach = 1f - 0.28f * (1f - fold) * 0.5f - 0.22f * MathF.Max(0, stroke);
        Vector2 W(float x, float y)
        {
            // the wing turns about the shoulder and draws in towards it
            var local = new Vector2(x * reach, y);
            var a = lift * MathF.PI / 180f;
            var (s, c) = MathF.SinCos(a);
            var turned = new Vector2(local.X * c - local.Y * s, local.X * s + local.Y * c);
            return shoulder + new Vector2(turned.X * side, turned.Y);
        }

        var wrist = W(0.42f, 0.2f);
        var tips = new[] { W(0.86f, 0.12f), W(0.8f, -0.12f), W(0.58f, -0.3f), W(0.28f, -0.3f) };
        var root = W(0.02f, -0.16f);

        var outline = new List<Vector2> { W(0f, 0.02f), W(0.2f, 0.16f), wrist, W(0.64f, 0.22f), tips[0] };
        // scalloped trailing edge: each stretch of skin sags towards the body between two fingers
        var from = tips[0];
        for (var i = 1; i < tips.Length; i++)
        {
            var to = tips[i];
            var sag = Vector2.Lerp(from, to, 0.5f) + (Vector2.Lerp(from, to, 0.5f) - wrist) * -0.28f;
            var curve = PolygonMath.QuadraticCurve(from, sag, to, 5);
            for (var k = 1; k < curve.Length; k++) outline.Add(curve[k]);
            from = to;
        }
        var last = PolygonMath.QuadraticCurve(from, Vector2.Lerp(from, root, 0.5f) + new Vector2(0, 0.06f), root, 4);
        for (var k = 1; k < last.Length; k++) outline.Add(last[k]);
        if (side < 0) outline.Reverse();

        var skin = Membrane.Shade(0.05f * stroke);
        ShadedPolygon(p, outline, skin);
        var px = Pixel(p);
        // finger bones from the wrist, arm bone to the shoulder
        p.Line(W(0.02f, 0.03f), wrist, 5 * px, Bones);
        foreach (var tip in tips) p.Line(wrist, tip, 3 * px, Bones.WithAlpha(0.85f));
        p.Circle(wrist.X, wrist.Y, 4 * px, Bones);
        // a little claw at the wrist
        var claw = wrist + new Vector2(0.03f * side, 0.05f);
        OutlinedPolygon(p, new[] { wrist + new Vector2(-0.02f * side, 0.01f), claw, wrist + new Vector2(0.03f * side, 0f) }, ArtPalette.Bone);
    }

    private static void DrawBody(Painter p, double clock, float stroke)
    {
        // feet tucked under
        foreach (var s in new[] { -1f, 1f })
            ShadedLimb(p, new Vector2(0.04f * s, -0.14f), new Vector2(0.07f * s, -0.25f - 0.02f * stroke), 0.035f, 0.025f, Darker(Fur, 0.1f));
        ShadedEllipse(p, 0, -0.02f, 0.15f, 0.19f, Fur, glint: false);
        p.Ellipse(0.01f, -0.06f, 0.08f, 0.1f, Lighter(Fur, 0.12f));

        // head, turned a little to the right
        var head = new Vector2(0.03f, 0.17f);
        foreach (var s in new[] { -1f, 1f })
        {
            var baseX = head.X + 0.06f * s;
            var ear = new[] { new Vector2(baseX - 0.045f, head.Y + 0.05f), new Vector2(baseX + 0.075f * s, head.Y + 0.22f), new Vector2(baseX + 0.05f, head.Y + 0.04f) };
            ShadedPolygon(p, ear, Fur);
            p.Polygon(new[] { Vector2.Lerp(ear[0], ear[2], 0.3f) + new Vector2(0, 0.01f), Vector2.Lerp(ear[1], head, 0.2f), Vector2.Lerp(ear[0], ear[2], 0.75f) + new Vector2(0, 0.01f) }, Ear);
        }
        ShadedEllipse(p, head.X, head.Y, 0.12f, 0.105f, Fur, glint: false);

        var open = Blink(clock, 0.37f, 2.6f, 0.12f);
        foreach (var s in new[] { -1f, 1f })
        {
            var ex = head.X + 0.045f * s + 0.015f;
            if (open < 0.2f) { ClosedEye(p, ex, head.Y + 0.02f, 0.04f, 0.3f); continue; }
            Glow(p, ex, head.Y + 0.02f, 0.06f, ArtPalette.EyeGlow.WithAlpha(0.35f));
            p.Ellipse(ex, head.Y + 0.02f, 0.022f, 0.026f * open, ArtPalette.EyeGlow);
            p.Circle(ex + 0.006f, head.Y + 0.022f, 0.009f * open, ArtPalette.Outline);
        }
        // snout and fangs
        p.Ellipse(head.X + 0.02f, head.Y - 0.045f, 0.035f, 0.022f, Darker(Fur, 0.15f));
        foreach (var s in new[] { -1f, 1f })
        {
            var fx = head.X + 0.02f + 0.022f * s;
            OutlinedPolygon(p, new[] { new Vector2(fx - 0.012f, head.Y - 0.06f), new Vector2(fx + 0.012f, head.Y - 0.06f), new Vector2(fx, head.Y - 0.1f) }, ArtPalette.Bone);
        }
    }
}

/*
 * Paints icons in the same centred unit box, with y up, by layering shapes from the shadow
 * forwards, so moving a call can hide a detail. The doll, the lottery machine and the war horn
 * each have a DrawnFigure whose callback reads the progress of one named animation and hands it,
 * with the pose's clock, to the matching drawing method. Those methods tell rest from action by
 * the values they receive: zero for the doll, a separate flag for the machine, a negative number
 * for the horn. The other icons are called directly, some with a clock for a slow pulse. Nothing
 * is remembered from one frame to the next.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Board.Art.IconKit;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Board.Art;

/// <summary>The icons of the strange finds: moonstone, doll, root, lottery machine, horn, idol, mirror, fire, switch.</summary>
internal static class MagicIcons
{
    public static void Moonstone(Painter p, float clock)
    {
        IconShadow(p, -0.38f, 0.28f);
        // The glow's alpha swings between 0.25 and 0.45, so the stone breathes but is never
        // without its halo.
        BackdropKit.SoftGlow(p, 0, 0, 0.45f, Color.Hex("#a8c8ff").WithAlpha(0.35f + 0.1f * MathF.Sin(clock * 2f)));
        ShadedEllipse(p, 0, -0.02f, 0.26f, 0.3f, Color.Hex("#c6d6f2"));
        // a crescent in the stone
        p.Circle(-0.03f, 0.02f, 0.14f, Color.Hex("#f4f0d8"));
        // Cuts the crescent by covering part of the pale disc with a smaller one shifted up and
        // right. Its colour must stay equal to the stone's, or the cover shows as a disc of its
        // own.
        p.Circle(0.03f, 0.06f, 0.12f, Color.Hex("#c6d6f2"));
        Sparkle(p, 0.16f, 0.2f, 0.07f, Color.white);
        // sleep marks
        p.Text("z", 0.3f, 0.3f, 0.14f, Color.Hex("#e8eeff"), new Vector2(0.5f, 0.5f));
    }

    /// <summary>The voodoo doll, idle or stabbed by a pin ("Doll Stab").</summary>
    public static readonly DrawnFigure DollFigure = new("woodoo doll", Vector2.One,
        new Dictionary<string, float> { ["Idle"] = 2f, ["Doll Stab"] = 0.8f }, (p, pose) =>
        {
            var stab = DrawnFigure.Progress(pose, "Doll Stab");
            // Without a stab the amount is 0, which Doll takes as rest.
            Doll(p, stab ?? 0f, (float)pose.Clock);
        });

    /// <summary>
    /// Expects stab from 0 to 1. Exactly 0 means idle, so the first instant of a stab still looks
    /// idle and the extra pin appears just after it.
    /// </summary>
    public static void Doll(Painter p, float stab, float clock)
    {
        IconShadow(p, -0.4f, 0.26f);
        // A stab shakes the doll by up to 6 degrees and the factor (1 - stab) calms it to nothing
        // by the end; halfway through, the angle is about 2 degrees. At rest it rocks slowly by 3
        // degrees either way.
        var sway = stab > 0 ? 6f * MathF.Sin(stab * 30f) * (1 - stab) : 3f * MathF.Sin(clock * 1.5f);
        p.Push();
        p.Rotate(sway);
        var burlap = Color.Hex("#b08a5a");
        // One set of numbers serves both sides, with side flipping x. Limbs come before the body
        // so that the body overlaps their inner ends.
        foreach (var side in new[] { -1f, 1f })
        {
            ShadedLimb(p, new Vector2(side * 0.1f, -0.2f), new Vector2(side * 0.14f, -0.38f), 0.1f, 0.08f, burlap);
            ShadedLimb(p, new Vector2(side * 0.12f, 0.04f), new Vector2(side * 0.3f, -0.06f), 0.09f, 0.07f, burlap);
        }
        ShadedEllipse(p, 0, -0.08f, 0.15f, 0.18f, burlap);
        ShadedCircle(p, 0, 0.2f, 0.15f, burlap);
        // stitched eyes and mouth
        foreach (var x in new[] { -0.06f, 0.06f })
        {
            p.Line(new Vector2(x - 0.03f, 0.19f), new Vector2(x + 0.03f, 0.25f), 0.018f, ArtPalette.Outline);
            p.Line(new Vector2(x - 0.03f, 0.25f), new Vector2(x + 0.03f, 0.19f), 0.018f, ArtPalette.Outline);
        }
        for (var i = 0; i < 4; i++) p.Line(new Vector2(-0.06f + i * 0.04f, 0.12f), new Vector2(-0.06f + i * 0.04f, 0.15f), 0.012f, ArtPalette.Outline);
        p.Curve(new Vector2(-0.07f, -0.05f), new Vector2(0, -0.1f), new Vector2(0.07f, -0.05f), 0.014f, Color.Hex("#6a4020"));
        // pins: one more drives in while stabbed
        var pins = new[] { (new Vector2(0.22f, 0.34f), new Vector2(0.06f, 0.22f)), (new Vector2(-0.3f, 0.02f), new Vector2(-0.1f, -0.06f)) };
        // The two standing pins are drawn within the doll's rotation, so they sway with the cloth
        // they are stuck in.
        foreach (var (head, tip) in pins)
        {
            p.Line(head, tip, 0.02f, Color.Hex("#d0d0dc"));
            OutlinedCircle(p, head.X, head.Y, 0.035f, Color.Hex("#d03040"));
        }
        if (stab > 0)
        {
            // The pin travels during the first 0.4 of the stab and then stays in place while the
            // shaking dies down.
            var depth = EaseOut(Segment(stab, 0f, 0.4f));
            // The head moves from (0.4, 0.1) to (0.2, 0.02), nearly along the pin's own direction,
            // so the pin seems to slide in rather than sideways. Its tip starts at x = 0.18,
            // outside the body, and ends at -0.02, near the middle.
            var head = new Vector2(0.4f - 0.2f * depth, 0.1f - 0.08f * depth);
            p.Line(head, head + new Vector2(-0.22f, -0.09f), 0.02f, Color.Hex("#d0d0dc"));
            OutlinedCircle(p, head.X, head.Y, 0.04f, Color.Hex("#30a0d0"));
        }
        p.Pop();
    }

    public static void Root(Painter p)
    {
        IconShadow(p, -0.38f, 0.36f);
        var wood = Color.Hex("#7a5030");
        // The trunk comes first, narrowing from 0.14 to 0.05. The three branches below begin close
        // to its middle line, so their thick ends merge with it instead of hanging beside it.
        ShadedLimbChain(p, Pts(0f, 0.4f, 0.02f, 0.18f, -0.04f, -0.05f, 0.02f, -0.3f), 0.14f, 0.05f, wood);
        ShadedLimbChain(p, Pts(-0.02f, 0.05f, -0.2f, -0.08f, -0.3f, -0.3f), 0.08f, 0.03f, wood);
        ShadedLimbChain(p, Pts(0f, -0.05f, 0.2f, -0.15f, 0.32f, -0.34f), 0.07f, 0.025f, wood);
        ShadedLimbChain(p, Pts(0.01f, 0.2f, 0.18f, 0.22f, 0.3f, 0.12f), 0.05f, 0.02f, wood);
        // a face grown into the wood
        p.Circle(-0.03f, 0.2f, 0.025f, ArtPalette.EyeGlow);
        p.Circle(0.05f, 0.19f, 0.025f, ArtPalette.EyeGlow);
        foreach (var (x, y) in new[] { (-0.3f, 0.2f), (0.3f, 0.3f), (-0.22f, -0.36f) }) Sparkle(p, x, y, 0.05f, Color.Hex("#c890ff"));
    }

    /// <summary>The lottery machine: a drum that turns ("Rotation1") and waits ("Idle1").</summary>
    public static readonly DrawnFigure LoteryFigure = new("lotery", Vector2.One,
        new Dictionary<string, float> { ["Idle1"] = 2f, ["Rotation1"] = 1f }, (p, pose) =>
        {
            var spin = DrawnFigure.Progress(pose, "Rotation1");
            // The drum makes two eased turns, 720 degrees in all. The flag is passed separately
            // because an angle of 0 also occurs at the very start of a spin and cannot tell the
            // two states apart.
            Lotery(p, spin is { } s ? EaseInOut(s) * 720f : 0f, spin.HasValue, (float)pose.Clock);
        });

    public static void Lotery(Painter p, float drumAngle, bool spinning, float clock)
    {
        IconShadow(p, -0.4f, 0.38f);
        var body = Color.Hex("#a0303a");
        ShadedPolygon(p, Pts(-0.32f, -0.38f, 0.32f, -0.38f, 0.28f, 0.3f, -0.28f, 0.3f), body);
        ShadedPolygon(p, Pts(-0.24f, 0.3f, 0.24f, 0.3f, 0.2f, 0.4f, -0.2f, 0.4f), ArtPalette.Brass);
        // the window with three reels
        p.RoundedRectCentered(0, 0.02f, 0.46f, 0.24f, 0.04f, ArtPalette.Outline);
        string[] faces = { "7", "$", "*" };
        for (var i = 0; i < 3; i++)
        {
            // The reels stand at -0.15, 0 and 0.15; at 0.12 wide each, they leave dark gaps
            // between them and a margin inside the 0.46 window.
            var x = -0.15f + i * 0.15f;
            p.Rect(x - 0.06f, -0.08f, 0.12f, 0.2f, ArtPalette.Bone);
            // A spinning reel shows a new face every 40 degrees, and i * 2 sets the reels apart.
            // At 100 degrees the middle one gets 2.5 + 2 = 4.5, cut to 4, and 4 % 3 = 1 gives "$".
            // At rest each reel shows the face of its own index.
            var k = spinning ? (int)((drumAngle / 40f) + i * 2) % faces.Length : i;
            // In C# the remainder of a negative number is negative, so adding the length before
            // the second remainder keeps the index valid even for a drum turned backwards: -1
            // becomes 2.
            p.Text(faces[(k + faces.Length) % faces.Length], x, 0.02f, 0.14f, Color.Hex("#a0303a"), new Vector2(0.5f, 0.5f));
        }
        // the lever drops while the reels turn
        var lever = spinning ? -0.1f : 0.16f;
        p.Line(new Vector2(0.32f, -0.05f), new Vector2(0.42f, lever), 0.04f, ArtPalette.Outline);
        // The thinner light line over the thicker dark one leaves an outline along the lever, so
        // both must share the same ends.
        p.Line(new Vector2(0.32f, -0.05f), new Vector2(0.42f, lever), 0.022f, Color.Hex("#c8c8d0"));
        OutlinedCircle(p, 0.42f, lever, 0.05f, Color.Hex("#e03040"));
        // coin slot and lights
        p.Rect(-0.06f, -0.26f, 0.12f, 0.03f, ArtPalette.Outline);
        for (var i = 0; i < 5; i++)
        {
            // Neighbouring lamps have opposite parity, so every other one is lit, and the pattern
            // flips 3 times per unit of clock at rest and 12 times in a spin. At clock 0.5 at rest
            // the count is 1, which lights the second and fourth lamps.
            var on = ((int)(clock * (spinning ? 12 : 3)) + i) % 2 == 0;
            p.Circle(-0.2f + i * 0.1f, 0.22f, 0.025f, on ? ArtPalette.FlameYellow : ArtPalette.Brass.Shade(-0.3f));
        }
    }

    /// <summary>The war horn: resting ("Idle") or blown with sound rings ("toot").</summary>
    public static readonly DrawnFigure HornFigure = new("war horn", Vector2.One,
        new Dictionary<string, float> { ["Idle"] = 2f, ["toot"] = 1.2f }, (p, pose) =>
        {
            var toot = DrawnFigure.Progress(pose, "toot");
            // Rest is passed as -1 because 0 is a real moment, the start of the blast.
            Horn(p, toot ?? -1f, (float)pose.Clock);
        });

    public static void Horn(Painter p, float toot, float clock)
    {
        IconShadow(p, -0.38f, 0.36f);
        // Shakes the horn sideways by at most 0.02, some nine or ten times over a whole blast.
        var shake = toot >= 0 ? 0.02f * MathF.Sin(toot * 60f) : 0f;
        p.Push();
        p.Translate(shake, 0);
        var bone = ArtPalette.Bone;
        ShadedLimbChain(p, Pts(-0.34f, -0.12f, -0.12f, -0.2f, 0.12f, -0.1f, 0.28f, 0.12f), 0.06f, 0.3f, bone);
        foreach (var k in new[] { 0.3f, 0.55f, 0.8f })
        {
            // Places the bands along a straight line close to the curved horn, at the fractions k.
            // The same k lengthens them, from 0.075 either side at 0.3 to 0.1 at 0.8, to suit the
            // widening bone.
            var a = Vector2.Lerp(new Vector2(-0.3f, -0.14f), new Vector2(0.24f, 0.06f), k);
            p.Line(a + new Vector2(-0.02f, -0.06f - k * 0.05f), a + new Vector2(0.03f, 0.06f + k * 0.05f), 0.03f, ArtPalette.Brass);
        }
        p.Ellipse(0.29f, 0.14f, 0.1f, 0.14f, ArtPalette.Outline, -40f);
        p.Pop();
        // The rings come after Pop, so they spread from a steady point while the horn trembles.
        if (toot >= 0)
            for (var i = 0; i < 3; i++)
            {
                // Each ring grows from 0.1 towards 0.4 three times per blast, a third of a cycle
                // apart from the next. At toot 0.5 the radii are 0.25, 0.35 and 0.15.
                var r = 0.1f + ((toot * 3 + i / 3f) % 1f) * 0.3f;
                // Alpha falls from 0.75 at the smallest radius to 0 at 0.4, so a ring has faded
                // out by the time it jumps back to the start.
                p.Ring(0.3f, 0.15f, r, 0.02f, ArtPalette.Bone.WithAlpha(1 - r / 0.4f), -20f, 110f);
            }
    }

    /// <summary>The evil idol's look with <paramref name="hits"/> hits left (3 whole ... 0 crumbled).</summary>
    public static void Idol(Painter p, int hits, float clock)
    {
        IconShadow(p, -0.4f, 0.3f);
        var stone = Color.Hex("#5a7a58");
        ShadedPolygon(p, Pts(-0.28f, -0.4f, 0.28f, -0.4f, 0.24f, -0.28f, -0.24f, -0.28f), ArtPalette.SlateLight);
        // Zero or less counts as crumbled. The plinth is already drawn, so the rubble lies on it,
        // and the return below keeps the face and cracks off the heap.
        if (hits <= 0)
        {
            // rubble
            foreach (var (x, y, r) in new[] { (-0.15f, -0.3f, 0.1f), (0.1f, -0.32f, 0.08f), (0f, -0.2f, 0.09f), (0.2f, -0.22f, 0.06f) })
                ShadedCircle(p, x, y, r, stone, glint: false);
            return;
        }
        ShadedPolygon(p, Pts(-0.2f, -0.28f, 0.2f, -0.28f, 0.22f, 0.2f, 0.12f, 0.36f, -0.12f, 0.36f, -0.22f, 0.2f), stone);
        // The eyes pulse between alpha 0.4 and 1, so they never go dark while the idol stands.
        var glow = ArtPalette.Ember.WithAlpha(0.7f + 0.3f * MathF.Sin(clock * 4f));
        p.Polygon(Pts(-0.14f, 0.1f, -0.03f, 0.06f, -0.04f, 0.14f), glow);
        p.Polygon(Pts(0.14f, 0.1f, 0.03f, 0.06f, 0.04f, 0.14f), glow);
        p.Rect(-0.1f, -0.1f, 0.2f, 0.05f, ArtPalette.Outline);
        for (var i = 0; i < 4; i++) p.Triangle(new Vector2(-0.09f + i * 0.05f, -0.05f), new Vector2(-0.05f + i * 0.05f, -0.05f), new Vector2(-0.07f + i * 0.05f, -0.1f), ArtPalette.Bone);
        // each lost hit leaves a crack
        var cracks = new[] { Pts(-0.2f, 0.2f, -0.1f, 0.12f, -0.12f, 0f), Pts(0.2f, -0.05f, 0.1f, -0.15f, 0.14f, -0.26f), Pts(0.02f, 0.36f, -0.02f, 0.25f, 0.05f, 0.18f) };
        // Cracks add up in list order: 3 hits left shows none, 2 the first, 1 the first two. More
        // than 3 makes the count negative and also draws none, and the length test keeps the index
        // inside the list.
        for (var i = 0; i < 3 - hits && i < cracks.Length; i++) p.Polyline(cracks[i], 0.025f, ArtPalette.Outline);
    }

    public static void Mirror(Painter p, float clock)
    {
        IconShadow(p, -0.42f, 0.22f);
        ShadedEllipse(p, 0, 0.06f, 0.24f, 0.32f, ArtPalette.Brass);
        p.Ellipse(0, 0.06f, 0.18f, 0.26f, Color.Hex("#9ab8d8"));
        // A second, paler layer over the same glass changes alpha between 0.1 and 0.5, which makes
        // the mirror shimmer without moving.
        p.Ellipse(0, 0.06f, 0.18f, 0.26f, Color.Hex("#d8e8ff").WithAlpha(0.3f + 0.2f * MathF.Sin(clock * 2f)));
        p.Line(new Vector2(-0.1f, 0.2f), new Vector2(0.04f, 0.3f), 0.03f, Color.white.WithAlpha(0.7f));
        ShadedLimb(p, new Vector2(0, -0.26f), new Vector2(0, -0.42f), 0.07f, 0.06f, ArtPalette.Brass);
        // the two swapped signs
        var ink = ArtPalette.Outline.WithAlpha(0.8f);
        p.Line(new Vector2(-0.1f, 0.1f), new Vector2(0.1f, 0.1f), 0.03f, ink);
        // The head's base sits where the shaft ends, at x = 0.1, and its point at 0.16 stays
        // within the glass, which is 0.18 wide on either side. The lower arrow mirrors it.
        p.Triangle(new Vector2(0.1f, 0.15f), new Vector2(0.16f, 0.1f), new Vector2(0.1f, 0.05f), ink);
        p.Line(new Vector2(0.1f, 0f), new Vector2(-0.1f, 0f), 0.03f, ink);
        p.Triangle(new Vector2(-0.1f, 0.05f), new Vector2(-0.16f, 0f), new Vector2(-0.1f, -0.05f), ink);
    }

    public static void Fire(Painter p, double clock)
    {
        IconShadow(p, -0.38f, 0.32f);
        // The flat middle log comes last in the list so that it lies over the two slanted ones.
        foreach (var (x, a) in new[] { (-0.2f, -20f), (0.2f, 20f), (0f, 0f) })
        {
            p.Push();
            // Shifting first puts the origin at the log's own middle, so the turn tilts it in
            // place instead of swinging it about the icon's centre.
            p.Translate(x, -0.3f);
            p.Rotate(a);
            ShadedLimb(p, new Vector2(-0.14f, 0), new Vector2(0.14f, 0), 0.07f, 0.07f, ArtPalette.Wood);
            p.Pop();
        }
        Flame(p, 0, -0.28f, 0.5f, 0.68f, clock, 0.3f);
        BackdropKit.SoftGlow(p, 0, -0.05f, 0.4f, Color.Hex("#a050ff").WithAlpha(0.3f));
        // The inner flame is drawn after the violet glow, so the glow tints only the outer one.
        // Its clock runs 1.3 times as fast, which keeps the two from flickering in step.
        Flame(p, 0, -0.26f, 0.26f, 0.4f, clock * 1.3, 0.7f, 0.8f);
    }

    public static void ReflectSwitch(Painter p)
    {
        IconShadow(p, -0.38f, 0.34f);
        ShadedPolygon(p, Pts(-0.3f, -0.36f, 0.3f, -0.36f, 0.3f, -0.18f, -0.3f, -0.18f), ArtPalette.Iron);
        p.Push();
        // Puts the pivot at y = -0.22, inside the iron base, so the handle appears to rise out of
        // it.
        p.Translate(0, -0.22f);
        p.Rotate(-25f);
        ShadedLimb(p, new Vector2(0, 0), new Vector2(0, 0.4f), 0.06f, 0.05f, Color.Hex("#c8c8d0"));
        p.Pop();
        // The handle's tip, worked out by hand because Pop has dropped the turned frame: 0.4 * sin
        // 25 is about 0.17 sideways, and -0.22 + 0.4 * cos 25 is about 0.14 up. Change the pivot,
        // angle or length and this point must be worked out again, or the shield leaves the
        // handle.
        var top = new Vector2(-0.17f, 0.14f);
        // a little mirror shield on the handle
        ShadedCircle(p, top.X, top.Y, 0.14f, Color.Hex("#88b8e8"));
        p.Ring(top.X, top.Y, 0.1f, 0.025f, Color.white.WithAlpha(0.7f));
        foreach (var (x, y) in new[] { (0.2f, 0.2f), (0.28f, 0.02f) }) Sparkle(p, x, y, 0.06f, ArtPalette.Spark);
    }
}

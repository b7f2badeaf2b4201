/*
 * Paints the hazard pictures from simple shapes in tile units, centred on the origin and reaching
 * about half a unit each way. Every method draws back to front on the painter it is given, so the
 * order of calls decides what covers what. No state is kept between draws: the bomb and the
 * rainbow hole move by the clock passed in, and the trap by the animation pose that TrapFigure
 * turns into a degree of closing.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Board.Art.IconKit;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Board.Art;

/// <summary>The icons of the bad finds: trap, poison, magnet, bomb, web, minion nest, rainbow hole, barbed wire.</summary>
internal static class HazardIcons
{
    /// <summary>A jaw trap, open ("Idle") or snapping shut ("trapped").</summary>
    public static readonly DrawnFigure TrapFigure = new("trap", Vector2.One,
        new Dictionary<string, float> { ["Idle"] = 2f, ["trapped"] = 0.5f }, (p, pose) =>
        {
            // Any animation other than "trapped" gives null and so counts as progress 0. Of the
            // 0.5 s snap, the first 35% (0.175 s) drives the closing and the rest the rebound. A
            // spring value of 1 takes 0.15 off the closing, which tips each jaw back by 12
            // degrees.
            var snap = DrawnFigure.Progress(pose, "trapped") ?? 0f;
            Trap(p, EaseIn(Segment(snap, 0f, 0.35f)) - 0.15f * DampedSpring(Segment(snap, 0.35f, 1f)));
        });

    /// <summary>A jaw trap; <paramref name="shut"/> 0 lies open, 1 has snapped.</summary>
    public static void Trap(Painter p, float shut)
    {
        IconShadow(p, -0.3f, 0.42f);
        var iron = Color.Hex("#9a8a7a");
        ShadedEllipse(p, 0, -0.12f, 0.34f, 0.11f, Color.Hex("#6a4a3a"));
        ShadedCircle(p, 0, -0.12f, 0.08f, Color.Hex("#8a6a3a"), glint: false);
        // The two jaws mirror each other: at shut 0 they lean 80 degrees to either side, at 0.5
        // they lean 40, at 1 they stand upright. The clamp lets shut reach 1.2, which is 16
        // degrees past upright. Push and Pop keep the first jaw's turn from carrying over to the
        // second.
        foreach (var side in new[] { -1f, 1f })
        {
            // each jaw turns up from flat to upright
            var a = (1 - Math.Clamp(shut, 0f, 1.2f)) * 80f * side;
            p.Push();
            p.Translate(side * 0.02f, -0.12f);
            // Turning after the move makes the jaw swing about its hinge near the plate, not about
            // the tile's centre.
            p.Rotate(a);
            var jaw = new List<Vector2> { new(-0.3f, 0), new(0.3f, 0) };
            // Walks back from right to left, alternating heights 0.22 and 0.3, which gives three
            // teeth at x = 0.2, 0 and -0.2.
            for (var i = 0; i <= 6; i++)
            {
                var x = 0.3f - i * 0.1f;
                jaw.Add(new Vector2(x, i % 2 == 0 ? 0.22f : 0.3f));
            }
            p.Polyline(jaw, 0.07f, ArtPalette.Outline);
            p.Polyline(jaw, 0.045f, Lighter(iron, 0.25f));
            p.Pop();
        }
    }

    public static void Poison(Painter p)
    {
        IconShadow(p, -0.38f, 0.26f);
        var glass = Color.Hex("#5b3f78");
        ShadedPolygon(p, Pts(-0.24f, -0.36f, 0.24f, -0.36f, 0.26f, 0.02f, 0.1f, 0.18f, -0.1f, 0.18f, -0.26f, 0.02f), glass);
        // The liquid goes over the filled glass, inset by 0.04 at the base so that a rim of bottle
        // stays visible.
        p.Polygon(Pts(-0.2f, -0.32f, 0.2f, -0.32f, 0.22f, -0.05f, -0.22f, -0.05f), Color.Hex("#7be04a"));
        ShadedPolygon(p, Pts(-0.08f, 0.16f, 0.08f, 0.16f, 0.08f, 0.32f, -0.08f, 0.32f), glass);
        ShadedPolygon(p, Pts(-0.1f, 0.3f, 0.1f, 0.3f, 0.09f, 0.4f, -0.09f, 0.4f), ArtPalette.Wood);
        // skull
        p.Circle(0, -0.16f, 0.08f, ArtPalette.Bone);
        p.Rect(-0.04f, -0.26f, 0.08f, 0.05f, ArtPalette.Bone);
        p.Circle(-0.03f, -0.16f, 0.02f, ArtPalette.Outline);
        p.Circle(0.03f, -0.16f, 0.02f, ArtPalette.Outline);
        foreach (var (x, y) in new[] { (0.2f, 0.3f), (0.28f, 0.42f), (0.15f, 0.44f) }) p.Circle(x, y, 0.03f, Color.Hex("#7be04a").WithAlpha(0.8f));
    }

    public static void Magnet(Painter p)
    {
        IconShadow(p, -0.4f, 0.3f);
        var red = Color.Hex("#c8323a");
        var arc = new List<Vector2>();
        for (var i = 0; i <= 12; i++)
        {
            var a = MathF.PI * i / 12;
            arc.Add(new Vector2(MathF.Cos(a) * 0.2f, 0.02f + MathF.Sin(a) * 0.2f));
        }
        // The chain must run up the right leg, over the arc and down the left, the way the arc was
        // built; an arc in the other direction would cross the legs.
        var pts = new List<Vector2> { new(0.2f, -0.28f) };
        pts.AddRange(arc);
        pts.Add(new Vector2(-0.2f, -0.28f));
        ShadedLimbChain(p, pts, 0.16f, 0.16f, red);
        // The pole tips are as wide as the limb (0.16) and overlap its ends by 0.01, so no gap
        // shows.
        foreach (var side in new[] { -1f, 1f })
            ShadedPolygon(p, Pts(side * 0.2f - 0.08f, -0.38f, side * 0.2f + 0.08f, -0.38f, side * 0.2f + 0.08f, -0.27f, side * 0.2f - 0.08f, -0.27f), Color.Hex("#d9dbe4"));
        foreach (var (x, y) in new[] { (-0.34f, -0.18f), (0.34f, -0.2f) }) Sparkle(p, x, y, 0.05f, ArtPalette.Spark);
    }

    /// <summary>A round bomb with a lit fuse (the countdown number is the icon's own text).</summary>
    public static void Bomb(Painter p, float clock)
    {
        IconShadow(p, -0.38f, 0.3f);
        ShadedCircle(p, -0.02f, -0.08f, 0.28f, Color.Hex("#2b2b36"));
        ShadedPolygon(p, Pts(0.08f, 0.16f, 0.2f, 0.12f, 0.24f, 0.22f, 0.12f, 0.27f), ArtPalette.Iron);
        p.Curve(new Vector2(0.18f, 0.24f), new Vector2(0.24f, 0.4f), new Vector2(0.34f, 0.36f), 0.03f, Color.Hex("#c8a46a"));
        // Flickers between 0.4 and 1, scaling the glow and the spark together.
        var f = 0.7f + 0.3f * MathF.Sin(clock * 18f);
        BackdropKit.SoftGlow(p, 0.35f, 0.37f, 0.1f * f, ArtPalette.TorchOrange.WithAlpha(0.8f));
        Sparkle(p, 0.35f, 0.37f, 0.07f * f, ArtPalette.FlameCore);
    }

    public static void Web(Painter p)
    {
        var silk = Color.white.WithAlpha(0.85f);
        for (var k = 0; k < 8; k++)
        {
            var a = k * MathF.PI / 4 + 0.2f;
            p.Line(Vector2.Zero, new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.46f, 0.018f, silk);
        }
        for (var ring = 1; ring <= 4; ring++)
        {
            var r = ring * 0.105f;
            for (var k = 0; k < 8; k++)
            {
                // These angles repeat the spokes' step and 0.2 offset, so each thread ends on two
                // neighbouring spokes; change both loops together. The middle point lies at 0.86
                // of the radius, inside the straight chord's 0.92, so the thread sags towards the
                // centre.
                var a0 = k * MathF.PI / 4 + 0.2f;
                var a1 = a0 + MathF.PI / 4;
                var m = (a0 + a1) / 2;
                p.Curve(new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * r, new Vector2(MathF.Cos(m), MathF.Sin(m)) * r * 0.86f,
                    new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * r, 0.014f, silk, 5);
            }
        }
        // the spider
        ShadedEllipse(p, 0.1f, -0.08f, 0.07f, 0.09f, Color.Hex("#2a1e30"), 0, glint: false);
        // The tips are spaced twice as far apart as the roots, so the legs fan out: the lowest
        // drops from -0.12 to -0.18, the highest rises from -0.03 to 0.
        for (var i = 0; i < 4; i++)
            foreach (var side in new[] { -1f, 1f })
                p.Line(new Vector2(0.1f, -0.08f + i * 0.03f - 0.04f), new Vector2(0.1f + side * 0.14f, -0.12f + i * 0.06f - 0.06f), 0.016f, Color.Hex("#2a1e30"));
        p.Circle(0.08f, -0.04f, 0.012f, Color.Hex("#e04040"));
        p.Circle(0.12f, -0.04f, 0.012f, Color.Hex("#e04040"));
    }

    /// <summary>A nest of twigs with an egg hatching a minion.</summary>
    public static void Nest(Painter p)
    {
        IconShadow(p, -0.34f, 0.4f);
        // The egg comes before the nest, whose ellipse then hides everything below about -0.02 at
        // the middle. The crack and the eyes sit above that edge.
        ShadedEllipse(p, 0, 0.02f, 0.17f, 0.22f, Color.Hex("#cfe0b8"));
        p.Polyline(Pts(-0.15f, 0.08f, -0.07f, 0.14f, 0f, 0.06f, 0.07f, 0.14f, 0.15f, 0.08f), 0.03f, ArtPalette.Outline);
        Eye(p, -0.05f, 0.18f, 0.035f, 0.035f, 1f, new Vector2(0.2f, -0.2f), Color.white, ArtPalette.Outline);
        Eye(p, 0.06f, 0.18f, 0.035f, 0.035f, 1f, new Vector2(0.2f, -0.2f), Color.white, ArtPalette.Outline);
        var twig = Color.Hex("#6b4a2a");
        ShadedEllipse(p, 0, -0.16f, 0.38f, 0.14f, twig);
        for (var i = 0; i < 7; i++)
        {
            var x = -0.32f + i * 0.1f;
            p.Line(new Vector2(x, -0.24f), new Vector2(x + 0.16f, -0.06f), 0.025f, Darker(twig, 0.3f));
            p.Line(new Vector2(x + 0.1f, -0.25f), new Vector2(x - 0.05f, -0.08f), 0.02f, Lighter(twig, 0.2f));
        }
    }

    public static void RainbowHole(Painter p, float clock)
    {
        var colours = new[] { Color.Hex("#e84040"), Color.Hex("#f0a030"), Color.Hex("#f0e040"), Color.Hex("#50c050"), Color.Hex("#4080e0"), Color.Hex("#9050d0") };
        p.Ellipse(0, 0, 0.46f, 0.4f, ArtPalette.Outline);
        for (var i = 0; i < colours.Length; i++)
        {
            // The float cast matters: integer division would give 0 for each band and make them
            // all full size. The scale falls from 1 to 1/6, and drawing the largest first leaves
            // each colour showing as a ring.
            var k = 1 - i / (float)colours.Length;
            p.Ellipse(0, -0.03f * i, 0.43f * k, 0.37f * k, colours[i], clock * 40f + i * 12f);
        }
        p.Ellipse(0, -0.2f, 0.1f, 0.08f, ArtPalette.Void);
        for (var i = 0; i < 3; i++)
        {
            // 2.1 radians is about a third of a turn, which spaces the three sparkles almost
            // evenly on their orbit.
            var a = clock * 2f + i * 2.1f;
            Sparkle(p, MathF.Cos(a) * 0.3f, MathF.Sin(a) * 0.26f, 0.04f, Color.white.WithAlpha(0.8f));
        }
    }

    public static void BarbedWire(Painter p)
    {
        IconShadow(p, -0.36f, 0.4f);
        var wire = Color.Hex("#9a9aa8");
        var coil = new List<Vector2>();
        for (var i = 0; i <= 40; i++)
        {
            var t = i / 40f;
            // Four full turns over 41 points, ten steps to a turn. The sideways swing is at times
            // faster than the advance along x, so the wire doubles back into loops instead of
            // forming a plain wave.
            var a = t * MathF.PI * 8;
            coil.Add(new Vector2(-0.4f + 0.8f * t + MathF.Cos(a) * 0.06f, MathF.Sin(a) * 0.2f));
        }
        p.Polyline(coil, 0.06f, ArtPalette.Outline);
        p.Polyline(coil, 0.035f, wire);
        for (var i = 0; i < 6; i++)
        {
            var x = -0.32f + i * 0.13f;
            // Barbs alternate between top and bottom, just inside the coil's height of 0.2.
            var y = (i % 2 == 0 ? 0.16f : -0.16f);
            p.Line(new Vector2(x - 0.05f, y - 0.05f), new Vector2(x + 0.05f, y + 0.05f), 0.03f, Lighter(wire, 0.3f));
            p.Line(new Vector2(x - 0.05f, y + 0.05f), new Vector2(x + 0.05f, y - 0.05f), 0.03f, Lighter(wire, 0.3f));
        }
    }
}

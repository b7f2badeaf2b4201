/*
 * Paints four decorations, each held as a static sprite that pairs a name and its own size in
 * world units with a drawing callback. The callback gets a painter and the box to fill, and works
 * out the whole picture afresh on each draw, back to front, because later shapes cover earlier
 * ones. The skull and the seal read the engine clock for their glow, while the cog and the cobweb
 * stand still.
 */
using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Timing;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// Pictures for the scenes' decoration, in world units: a bobbing skull, a turning rune seal,
/// an iron cog and a corner cobweb.
/// </summary>
public static class DecorationArt
{
    /// <summary>A cracked old skull with embers glowing in its sockets.</summary>
    public static readonly Sprite Skull = new("skull", new Vector2(0.9f, 0.95f), (p, box) =>
    {
        // The numbers below are laid out for a height of 0.95, so a box 1.9 high gives k = 2 and
        // doubles them all. The box's width is not read, so a box of other proportions does not
        // stretch the skull.
        var k = box.Y / 0.95f;
        p.Push();
        p.Scale(k);
        var t = Time.timeAsDouble;
        Glow(p, 0, 0.05f, 0.5f, ArtPalette.Ember.WithAlpha(0.12f));

        // jaw behind the cranium
        var jaw = new[]
        {
            new Vector2(-0.22f, -0.1f), new Vector2(0.22f, -0.1f), new Vector2(0.2f, -0.26f),
            new Vector2(0.12f, -0.36f), new Vector2(-0.12f, -0.36f), new Vector2(-0.2f, -0.26f),
        };
        ShadedPolygon(p, jaw, ArtPalette.BoneShadow);
        ShadedEllipse(p, 0, 0.1f, 0.34f, 0.32f, ArtPalette.Bone, glint: true);
        // cheekbones
        foreach (var s in new[] { -1f, 1f })
            ShadedEllipse(p, 0.2f * s, -0.07f, 0.11f, 0.09f, ArtPalette.Bone, glint: false);
        p.Ellipse(0, -0.08f, 0.2f, 0.09f, ArtPalette.Bone);

        // sockets with a slow ember glow
        var ember = 0.65f + 0.25f * MathF.Sin((float)(t * 2.1)) + 0.1f * MathF.Sin((float)(t * 5.3));
        foreach (var s in new[] { -1f, 1f })
        {
            var sx = 0.13f * s;
            OutlinedEllipse(p, sx, 0.04f, 0.095f, 0.085f, ArtPalette.Void, rotation: -12f * s);
            // The two sines keep ember between 0.3 and 1, so the glow's alpha runs from 0.165 to
            // 0.55 and the sockets do not go fully dark.
            Glow(p, sx, 0.035f, 0.09f, ArtPalette.TorchOrange.WithAlpha(0.55f * ember));
            p.Circle(sx, 0.035f, 0.025f, ArtPalette.FlameYellow.WithAlpha(0.9f * ember));
        }
        // nose
        OutlinedPolygon(p, new[] { new Vector2(0, -0.04f), new Vector2(-0.045f, -0.12f), new Vector2(0.045f, -0.12f) }, ArtPalette.Void);

        // teeth, upper and lower rows
        var px = Pixel(p);
        for (var i = 0; i < 6; i++)
        {
            var x = -0.125f + i * 0.05f;
            foreach (var (y, h) in new[] { (-0.185f, 0.06f), (-0.26f, 0.055f) })
            {
                // The dark plate is as wide as the 0.05 step between teeth, so neighbours touch.
                // The bone on top is 0.038 wide, which leaves a dark gap of 0.012 between teeth.
                p.RoundedRectCentered(x, y, 0.05f, h + 2 * px, 0.012f, ArtPalette.Outline);
                p.RoundedRectCentered(x, y + px * 0.5f, 0.038f, h - px, 0.01f, ArtPalette.Bone);
            }
        }
        // The rows end at -0.215 and begin again at -0.2325, so this line fills the slit between
        // them.
        p.Line(new Vector2(-0.16f, -0.222f), new Vector2(0.16f, -0.222f), 2.5f * px, ArtPalette.Outline);

        // a crack across the brow
        p.Polyline(new[] { new Vector2(-0.05f, 0.4f), new Vector2(-0.02f, 0.31f), new Vector2(-0.07f, 0.25f), new Vector2(-0.03f, 0.18f) }, 2.5f * px, ArtPalette.Outline);
        p.Pop();
    });

    /// <summary>A round stone seal carved with glowing runes (it reads as turning).</summary>
    public static readonly Sprite RuneSeal = new("rune_seal", new Vector2(1.5f, 1.5f), (p, box) =>
    {
        var r = box.X / 2 * 0.92f;
        var t = Time.timeAsDouble;
        // Stays between 0.5 and 1, so the runes dim to half but do not go out.
        var pulse = 0.75f + 0.25f * MathF.Sin((float)(t * 1.7));
        Glow(p, 0, 0, r * 1.3f, ArtPalette.RuneGlow.WithAlpha(0.14f * pulse));
        ShadedCircle(p, 0, 0, r, ArtPalette.Slate, glint: false);
        p.Ring(0, 0, r * 0.86f, r * 0.05f, ArtPalette.SlateDark);
        p.Ring(0, 0, r * 0.5f, r * 0.04f, ArtPalette.SlateDark);
        var px = Pixel(p);
        // the outer band of runes, each one different so the turn shows
        for (var i = 0; i < 10; i++)
        {
            // The angle has no time term: this drawing only pulses, and a turn must come from
            // whoever places the sprite.
            var a = i * 36f;
            var (s, c) = MathF.SinCos(a * MathF.PI / 180f);
            var at = new Vector2(c, s) * r * 0.68f;
            // The same rune is stroked twice, wide and dark and then half as wide and bright,
            // which leaves a dark edge. Subtracting 90 gives no rotation at the top of the ring,
            // so each rune keeps the same stance towards the centre.
            BackdropKit.Rune(p, i, at.X, at.Y, r * 0.2f, 5 * px, ArtPalette.Outline, a - 90f);
            BackdropKit.Rune(p, i, at.X, at.Y, r * 0.2f, 2.5f * px, ArtPalette.RuneGlow.WithAlpha(pulse), a - 90f);
        }
        // a three-pointed star in the middle, one arm longer to lead the eye round
        var star = new List<Vector2>();
        for (var i = 0; i < 6; i++)
        {
            var a = (90f + i * 60f) * MathF.PI / 180f;
            // Even corners are tips and odd ones the notches between them. With r = 0.69 the first
            // tip reaches 0.317, the other two 0.248 and the notches 0.083.
            var len = i % 2 == 0 ? (i == 0 ? r * 0.46f : r * 0.36f) : r * 0.12f;
            star.Add(new Vector2(MathF.Cos(a), MathF.Sin(a)) * len);
        }
        InflatedPolygon(p, star, OutlineWidth(p), ArtPalette.Outline);
        p.Polygon(star, ArtPalette.RuneGlow.WithAlpha(0.55f + 0.4f * pulse));
        p.Circle(0, 0, r * 0.07f, ArtPalette.Spark);
    });

    /// <summary>A heavy iron cog with a brass hub.</summary>
    public static readonly Sprite IronCog = new("iron_cog", new Vector2(1.1f, 1.1f), (p, box) =>
    {
        // The teeth reach 1.22 r, so 0.8 keeps them inside the box: 0.8 * 1.22 = 0.976 of half its
        // width.
        var r = box.X / 2 * 0.8f;
        const int teeth = 10;
        var pts = new List<Vector2>();
        for (var i = 0; i < teeth; i++)
        {
            var a0 = i * 360f / teeth;
            // Four corners make a tooth, 22 degrees wide at the foot and 12 at the tip, out of a
            // 36 degree pitch. They must stay in rising angle order or the outline would cross
            // itself.
            foreach (var (da, rr) in new[] { (-11f, r), (-6f, r * 1.22f), (6f, r * 1.22f), (11f, r) })
            {
                var a = (a0 + da) * MathF.PI / 180f;
                pts.Add(new Vector2(MathF.Cos(a), MathF.Sin(a)) * rr);
            }
        }
        ShadedPolygon(p, pts, ArtPalette.Iron);
        p.Ring(0, 0, r * 0.72f, r * 0.08f, Darker(ArtPalette.Iron, 0.2f));
        // spokes cut through
        for (var i = 0; i < 5; i++)
        {
            var a = (i * 72f + 36f) * MathF.PI / 180f;
            var c = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.5f;
            // Dark discs painted on the iron, not real openings, so the background does not show
            // through. They span 0.37 r to 0.63 r and so clear the hub at 0.28 r.
            OutlinedEllipse(p, c.X, c.Y, r * 0.13f, r * 0.13f, ArtPalette.Void);
        }
        ShadedCircle(p, 0, 0, r * 0.28f, ArtPalette.Brass);
        p.Circle(0, 0, r * 0.09f, ArtPalette.Outline);
        var px = Pixel(p);
        for (var i = 0; i < teeth; i++)
        {
            // 18 degrees is half a tooth's pitch, which puts each rivet in line with the valley
            // between two teeth.
            var a = (i * 360f / teeth + 18f) * MathF.PI / 180f;
            var at = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.86f;
            p.Circle(at.X, at.Y, 3.5f * px, ArtPalette.Brass);
        }
    });

    /// <summary>A cobweb spun in the top-left corner of its box (mirror it for the other corner).</summary>
    public static readonly Sprite Cobweb = new("cobweb", new Vector2(1.3f, 1.3f), (p, box) =>
    {
        var corner = new Vector2(-box.X / 2, box.Y / 2);
        var px = Pixel(p);
        var thread = ArtPalette.Bone.WithAlpha(0.5f);
        const int spokes = 6;
        var length = box.X * 0.95f;
        var ends = new Vector2[spokes];
        for (var i = 0; i < spokes; i++)
        {
            // Runs from -90 degrees, straight down the left edge, to 0, along the top edge, in
            // steps of 18.
            var a = (-90f + 90f * i / (spokes - 1)) * MathF.PI / 180f;
            ends[i] = corner + new Vector2(MathF.Cos(a), MathF.Sin(a)) * length * (i % 2 == 0 ? 1f : 0.9f);
            p.Line(corner, ends[i], 2.5f * px, thread);
        }
        // sagging rings between the spokes
        for (var ring = 1; ring <= 4; ring++)
        {
            // Dividing by 4.6 and not 4 stops the outermost ring at 0.87 of the spokes, so their
            // ends stick out as loose threads.
            var f = ring / 4.6f;
            for (var i = 0; i + 1 < spokes; i++)
            {
                var a = Vector2.Lerp(corner, ends[i], f);
                var b = Vector2.Lerp(corner, ends[i + 1], f);
                var mid = Vector2.Lerp(a, b, 0.5f);
                // The curve's middle point is pulled 18% towards the corner, so each thread bows
                // inwards.
                var sag = Vector2.Lerp(mid, corner, 0.18f);
                p.Curve(a, sag, b, 2f * px, thread, 8);
            }
        }
        // a dewdrop catching the torchlight
        var drop = Vector2.Lerp(corner, ends[3], 0.62f);
        // At 0.62 along its spoke the drop hangs between the second ring (0.43) and the third
        // (0.65).
        Glow(p, drop.X, drop.Y, 0.06f, ArtPalette.FlameYellow.WithAlpha(0.4f));
        p.Circle(drop.X, drop.Y, 4 * px, ArtPalette.FlameCore.WithAlpha(0.85f));
    });
}

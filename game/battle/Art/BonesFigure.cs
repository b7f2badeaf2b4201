/*
 * Paints a skull over crossed bones from the animation name and phase in the pose, with nothing
 * stored between frames. Draw first turns these into a height, an opacity, a tilt and a socket
 * glow, then runs one shared set of paint calls with them. A name other than Drop or Out gets the
 * idle look.
 */
using System.Numerics;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Battle.Art;

/// <summary>
/// The hero's bones on the death screen: a skull and crossed bones that "Drop" from above and
/// clatter down, lie still with a flicker in the sockets ("Idle"), and sink away ("Out").
/// Origin at the centre; the pile rests on y = <see cref="RestY"/>.
/// </summary>
public sealed class BonesFigure : SkeletonData
{
    /// <summary>
    /// These serve both as keys of Animations and as case labels in Draw, which is why they must be
    /// constants.
    /// </summary>
    public const string Drop = "Drop", Idle = "Idle", Out = "Out";
    public const float RestY = -0.4f;

    public override string name => "death_bones";

    public override IReadOnlyDictionary<string, float> Animations { get; } = new Dictionary<string, float>
    {
        [Drop] = 0.9f,
        [Idle] = 2.4f,
        [Out] = 0.7f,
    };

    public override Vector2 Size => new(3f, 3f);

    public override void Draw(Painter p, in SkeletonPose pose)
    {
        var t = pose.Phase;
        // Values for a pile at rest; each case changes only what it animates, so Out keeps the
        // steady glow of 0.5.
        float fall = 0, alpha = 1, tilt = 0, glow = 0.5f;
        switch (pose.Animation)
        {
            case Drop:
                // from above the screen, two bounces, then still
                var k = Segment(t, 0f, 0.55f);
                // Starts 7 units up and lands at t = 0.55, the moment from which the next line
                // takes over with bounces that also start at 0.
                fall = (1 - EaseIn(k)) * 7f;
                // One full sine turn made positive gives two hops, and the shrinking factor lowers
                // them to about 0.19 and then 0.06.
                if (t > 0.55f) fall = MathF.Abs(MathF.Sin((t - 0.55f) / 0.45f * MathF.PI * 2)) * 0.25f * (1 - Segment(t, 0.55f, 1f));
                // The tilt runs over the whole animation, so 11.25 degrees are left at landing and
                // the skull rights itself during the bounces.
                tilt = (1 - t) * 25f;
                break;
            case Out:
                fall = -EaseIn(t) * 1.5f;
                alpha = 1 - t;
                break;
            default:
                glow = 0.35f + 0.35f * LoopPulse(t);
                tilt = LoopWave(t) * 2f;
                break;
        }
        p.Push();
        p.MultiplyTint(Color.white.WithAlpha(alpha));
        // Drawn before the move by fall, so the shadow stays on the ground; it is narrower while
        // the pile is more than 3 units up.
        GroundShadow(p, 0, RestY - 0.05f, 1.1f * (fall > 3 ? 0.4f : 1f), 0.18f, 0.45f * alpha);
        p.Translate(0, RestY + fall);
        // crossed bones behind the skull
        Bone(p, new Vector2(-0.95f, 0.05f), new Vector2(0.95f, 0.75f));
        Bone(p, new Vector2(-0.95f, 0.75f), new Vector2(0.95f, 0.05f));
        // The bones are already painted, so only the skull rocks.
        p.Rotate(tilt);
        ShadedEllipse(p, 0, 0.72f, 0.52f, 0.46f, ArtPalette.Bone, glint: true);
        ShadedPolygon(p, new[] { new Vector2(-0.3f, 0.4f), new Vector2(0.3f, 0.4f), new Vector2(0.24f, 0.12f), new Vector2(-0.24f, 0.12f) }, ArtPalette.Bone);
        p.Ellipse(-0.19f, 0.7f, 0.13f, 0.15f, ArtPalette.Outline);
        p.Ellipse(0.19f, 0.7f, 0.13f, 0.15f, ArtPalette.Outline);
        Glow(p, -0.19f, 0.69f, 0.1f, ArtPalette.Ember.WithAlpha(glow));
        Glow(p, 0.19f, 0.69f, 0.1f, ArtPalette.Ember.WithAlpha(glow));
        p.Triangle(new Vector2(-0.06f, 0.48f), new Vector2(0.06f, 0.48f), new Vector2(0, 0.6f), ArtPalette.Outline);
        for (var i = -2; i <= 2; i++) p.Line(new Vector2(i * 0.09f, 0.35f), new Vector2(i * 0.09f, 0.17f), 0.03f, ArtPalette.Outline);
        p.Pop();
    }

    /// <summary>
    /// The two ends must differ, because normalising a zero vector gives NaN. Each end gets two
    /// knobs, set 0.08 to either side of the shaft; with a radius of 0.1 they overlap.
    /// </summary>
    private static void Bone(Painter p, Vector2 a, Vector2 b)
    {
        ShadedLimb(p, a, b, 0.16f, 0.16f, ArtPalette.Bone);
        foreach (var end in new[] { a, b })
        {
            var d = Vector2.Normalize(b - a);
            var n = new Vector2(-d.Y, d.X);
            ShadedCircle(p, end.X + n.X * 0.08f, end.Y + n.Y * 0.08f, 0.1f, ArtPalette.Bone, glint: false);
            ShadedCircle(p, end.X - n.X * 0.08f, end.Y - n.Y * 0.08f, 0.1f, ArtPalette.Bone, glint: false);
        }
    }
}

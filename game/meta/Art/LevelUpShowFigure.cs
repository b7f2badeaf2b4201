/*
 * Paints a golden glow with twelve turning rays behind a hero, as a one-shot burst or a steady
 * loop. Draw compares the pose's animation name with LevelUp, and a different name gets the idle
 * look. The phase drives the burst's growth and fading while the clock drives turning and the idle
 * pulse, so the idle look does not depend on the phase.
 */
using System.Numerics;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Meta.Art;

/// <summary>
/// The light behind a hero who has just gained a level: "Hero Level Up1" bursts rays and
/// sparks out from the centre once; "Hero Idle1" keeps a slow golden glow turning.
/// </summary>
public sealed class LevelUpShowFigure : SkeletonData
{
    public const string LevelUp = "Hero Level Up1", Idle = "Hero Idle1";

    public override string name => "level_up_show";

    public override IReadOnlyDictionary<string, float> Animations { get; } = new Dictionary<string, float>
    {
        [LevelUp] = 1.4f,
        [Idle] = 3f,
    };

    public override Vector2 Size => new(4f, 4f);

    public override void Draw(Painter p, in SkeletonPose pose)
    {
        var t = pose.Phase;
        var clock = (float)pose.Clock;
        var burst = pose.Animation == LevelUp;
        // Eases out: the burst is at 0.75 of its reach when t is 0.5, and idle stays at full
        // reach.
        var grow = burst ? 1 - (1 - t) * (1 - t) : 1f;
        Glow(p, 0, 0, 1.6f * grow + 0.1f, MenuArt.Gold.WithAlpha(burst ? 0.6f * (1 - t * 0.4f) : 0.35f + 0.08f * MathF.Sin(clock * 2)));
        var turn = clock * (burst ? 60 : 14);
        for (var i = 0; i < 12; i++)
        {
            var a = (turn + i * 30) * MathF.PI / 180;
            var len = (i % 2 == 0 ? 1.9f : 1.4f) * grow;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-dir.Y, dir.X) * 0.09f;
            p.Triangle(side * 0.3f, dir * len + side, dir * len - side, MenuArt.Gold.WithAlpha(0.35f));
        }
        if (!burst) return;
        for (var i = 0; i < 16; i++)
        {
            // The extra i, in radians, breaks the even 22.5 degree spacing, and i % 3 gives the
            // sparks three speeds.
            var a = i * 22.5f * MathF.PI / 180 + i;
            var r = 0.3f + t * (1.4f + (i % 3) * 0.25f);
            p.Circle(MathF.Cos(a) * r, MathF.Sin(a) * r, 0.07f * (1 - t), Color.white.WithAlpha(1 - t));
        }
        p.Ring(0, 0, 0.4f + t * 1.6f, 0.06f * (1 - t), ArtPalette.Bone.WithAlpha(1 - t));
    }
}

/*
 * Builds the board's short effect figures, each drawn purely from how far its animation has run.
 * Make wraps a drawing callback in a unit-sized figure with one timed animation and hands it only
 * phases below 1. The dust and the cloud share Balls, while the sparkles shrink and fade by 1 - t.
 * Scatter comes from Hash01 on the loop index and no state is kept between frames, so a particle
 * holds its course as t advances.
 */
using System.Numerics;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;
using static Cryptwick.Board.Art.IconKit;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Board.Art;

/// <summary>One-shot puffs played once ("Puff") and then gone: tile dust, magic clouds, rune fades, sparkle bursts.</summary>
internal static class PuffArt
{
    public const string Animation = "Puff";

    private static DrawnFigure Make(string name, float seconds, Action<Painter, float> draw) =>
        new(name, Vector2.One, new Dictionary<string, float> { [Animation] = seconds }, (p, pose) =>
        {
            // From phase 1 on, or in any other animation, nothing is painted, so a finished puff
            // leaves no last frame standing.
            if (pose.Animation != Animation || pose.Phase >= 1f) return;
            draw(p, pose.Phase);
        });

    /// <summary>Grey dust rolling out from the middle.</summary>
    public static readonly DrawnFigure Dust = Make("dust puff", 0.7f, (p, t) => Balls(p, t, Color.Hex("#b8b0c0"), 7, 0.42f));

    /// <summary>A violet cloud with sparkles (an item acting or going).</summary>
    public static readonly DrawnFigure MagicCloud = Make("magic cloud", 0.8f, (p, t) =>
    {
        Balls(p, t, Color.Hex("#b890ff"), 6, 0.38f);
        for (var i = 0; i < 5; i++)
        {
            // Steps of 1.26 are close to a fifth of a turn, which spaces the five sparkles evenly;
            // t * 2 swings their ring by 2 radians over the run.
            var a = i * 1.26f + t * 2f;
            var r = 0.15f + 0.3f * EaseOut(t);
            Sparkle(p, MathF.Cos(a) * r, MathF.Sin(a) * r, 0.08f * (1 - t), Color.white.WithAlpha(1 - t));
        }
    });

    /// <summary>Sparkles rising as a rune fades or changes colour.</summary>
    public static readonly DrawnFigure Fade = Make("rune fade", 1f, (p, t) =>
    {
        for (var i = 0; i < 7; i++)
        {
            var x = (Hash01(i * 13) - 0.5f) * 0.6f;
            var y = -0.2f + t * (0.4f + 0.3f * Hash01(i * 7));
            Sparkle(p, x, y, 0.07f * (1 - t), ArtPalette.RuneGlow.WithAlpha(1 - t));
        }
    });

    /// <summary>Gold glints over an opened chest or a coin gain.</summary>
    public static readonly DrawnFigure Glint = Make("glint", 0.6f, (p, t) =>
    {
        for (var i = 0; i < 6; i++)
        {
            var a = i * 1.05f;
            var r = 0.1f + 0.35f * EaseOut(t);
            Sparkle(p, MathF.Cos(a) * r, MathF.Sin(a) * r, 0.1f * (1 - t), ArtPalette.FlameYellow.WithAlpha(1 - t));
        }
    });

    private static void Balls(Painter p, float t, Color c, int n, float reach)
    {
        var alpha = 1 - EaseIn(t);
        for (var i = 0; i < n; i++)
        {
            // Seven balls stand about 0.9 radians apart before the hash nudges each angle, which
            // keeps the cloud from looking like a neat ring.
            var a = MathF.PI * 2 * i / n + Hash01(i * 3) * 0.6f;
            var r = reach * EaseOut(t) * (0.6f + 0.4f * Hash01(i * 5));
            var size = 0.12f + 0.12f * EaseOut(t) * (0.5f + Hash01(i * 7));
            p.Circle(MathF.Cos(a) * r, MathF.Sin(a) * r, size, c.WithAlpha(0.65f * alpha));
            // The highlight lies up and to the left, about 0.35 of the ball's size off centre;
            // with its own 0.55 it reaches 0.9 and stays inside the ball.
            p.Circle(MathF.Cos(a) * r - size * 0.25f, MathF.Sin(a) * r + size * 0.25f, size * 0.55f, Lighter(c, 0.3f).WithAlpha(0.5f * alpha));
        }
    }
}

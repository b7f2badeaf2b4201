using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using static Cryptwick.Shell.Art.FigureKit;

namespace Cryptwick.Shell.Art;

/// <summary>
/// A playable hero: the shared animations plus the card casts ("Spell", and the hero card's
/// "Special01") and a friendly "Waving". Each hero's magic glows in its own colour.
/// </summary>
public abstract class HeroFigure : HumanoidFigure
{
    public const string Spell = "Spell";
    public const string Special = "Special01";
    public const string Waving = "Waving";

    /// <summary>The colour of the hero's magic (spell motes, glows).</summary>
    protected abstract Color MagicColor { get; }

    protected override void DrawBehind(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m)
    {
        var glow = Clamp01(q.Glow);
        if (glow <= 0.02f || m.Animation is not (Spell or Special)) return;
        var c = (r.Neck + r.Pelvis) * 0.5f;
        Glow(p, c.X, c.Y, 1.1f * (0.7f + 0.3f * glow), MagicColor.WithAlpha(0.28f * glow));
    }

    protected override void DrawEffects(Painter p, in HumanoidPose q, in HumanoidRig r, in FigureMoment m)
    {
        base.DrawEffects(p, q, r, m);
        if (m.Animation == Spell)
        {
            var c = (r.FrontHand + r.BackHand) * 0.5f;
            FigureEffects.Motes(p, c + new System.Numerics.Vector2(0, 0.1f), 0.35f, m.Phase, m.Effects * Pulse(m.Phase, 0.1f, 0.5f, 0.95f), MagicColor, 8);
        }
    }
}

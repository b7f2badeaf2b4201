using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;

namespace Cryptwick.Engine.UI;

/// <summary>
/// A user-interface element that draws into its box and can catch the pointer. Its alpha can
/// be cross-faded over time on top of its colour.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color color = Color.white;
    /// <summary>Whether the element catches the pointer (and so hides what lies below).</summary>
    public bool raycastTarget = true;
    /// <summary>The tint of a control's state (hovered, pressed, disabled), on top of the colour.</summary>
    internal Color StateTint = Color.white;

    private float _fadeAlpha = 1f, _fadeFrom = 1f, _fadeTo = 1f;
    private double _fadeStart, _fadeDuration;
    private bool _fadeRealtime, _fading;

    public RectTransform rectTransform => GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>The fade multiplier on top of the colour's own alpha.</summary>
    public float canvasAlpha => _fadeAlpha;

    /// <summary>Fades the element's alpha to <paramref name="alpha"/> over <paramref name="duration"/> seconds, starting from where it is.</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        var clock = EngineContext.Current.Clock;
        _fadeFrom = _fadeAlpha;
        _fadeTo = alpha;
        _fadeRealtime = ignoreTimeScale;
        _fadeStart = ignoreTimeScale ? clock.UnscaledTime : clock.Time;
        _fadeDuration = duration;
        if (duration <= 0) { _fadeAlpha = alpha; _fading = false; return; }
        if (!_fading) { _fading = true; EngineContext.Current.FadingGraphics.Add(this); }
    }

    /// <summary>Advances the cross-fades of one engine (each engine keeps its own, on its own clock).</summary>
    internal static void UpdateFades(EngineContext ctx)
    {
        var fading = ctx.FadingGraphics;
        for (var i = fading.Count - 1; i >= 0; i--)
        {
            var g = fading[i];
            if (g.IsDestroyed || !g._fading) { g._fading = false; fading.RemoveAt(i); continue; }
            var now = g._fadeRealtime ? ctx.Clock.UnscaledTime : ctx.Clock.Time;
            var t = (float)Math.Clamp((now - g._fadeStart) / g._fadeDuration, 0, 1);
            g._fadeAlpha = g._fadeFrom + (g._fadeTo - g._fadeFrom) * t;
            if (t >= 1f) { g._fading = false; fading.RemoveAt(i); }
        }
    }

    /// <summary>Draws into the box (lower-left corner and size, in the object's own space).</summary>
    protected internal abstract void DrawGraphic(Painter p, Vector2 min, Vector2 size);

    internal void Render(Painter p, float groupAlpha)
    {
        var (min, size) = rectTransform.rect;
        p.Push();
        p.MultiplyTint(StateTint * Color.white.WithAlpha(_fadeAlpha * groupAlpha));
        DrawGraphic(p, min, size);
        p.Pop();
    }

    /// <summary>Whether a point of the object's own space lies in the box.</summary>
    public virtual bool Contains(Vector2 local)
    {
        var (min, size) = rectTransform.rect;
        return local.X >= min.X && local.X <= min.X + size.X && local.Y >= min.Y && local.Y <= min.Y + size.Y;
    }

    internal override Component CloneShallow()
    {
        var g = (Graphic)base.CloneShallow();
        g._fading = false;
        return g;
    }
}

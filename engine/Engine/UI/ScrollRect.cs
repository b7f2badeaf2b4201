using System.Numerics;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Engine.UI;

/// <summary>
/// A scroll view: its content moves inside the viewport by dragging or the mouse wheel, glides
/// on after a flick, and is held within its bounds.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public RectTransform? content;
    public RectTransform? viewport;
    public bool horizontal;
    public bool vertical = true;
    public float scrollSensitivity = 60f;
    public float decelerationRate = 0.135f;

    private Vector2 _velocity;
    private bool _dragging;

    public Vector2 velocity => _velocity;

    private RectTransform? View => viewport ?? GetComponent<RectTransform>();

    /// <summary>0 at the top (or left) end, 1 at the other; for vertical lists the usual reading.</summary>
    public float verticalNormalizedPosition
    {
        get { var (lo, hi) = Bounds(); return hi - lo < 0.001f ? 0f : (content!.anchoredPosition.Y - lo) / (hi - lo); }
        set { var (lo, hi) = Bounds(); if (content != null) content.anchoredPosition = content.anchoredPosition with { Y = lo + (hi - lo) * Math.Clamp(value, 0, 1) }; }
    }

    /// <summary>The range the content's y may take so that it covers the viewport (top-aligned).</summary>
    private (float lo, float hi) Bounds()
    {
        if (content == null || View == null) return (0, 0);
        var overflow = Math.Max(0, content.sizeDelta.Y - View.sizeDelta.Y);
        var start = ContentStartY();
        return (start, start + overflow);
    }

    private float ContentStartY()
    {
        // content top edge on the viewport's top edge
        var v = View!;
        var viewTop = v.rect.min.Y + v.sizeDelta.Y;
        var contentTopOffset = (1 - content!.pivot.Y) * content.sizeDelta.Y;
        return viewTop - contentTopOffset;
    }

    private (float lo, float hi) BoundsX()
    {
        if (content == null || View == null) return (0, 0);
        var overflow = Math.Max(0, content.sizeDelta.X - View.sizeDelta.X);
        var v = View;
        var start = v.rect.min.X + content.pivot.X * content.sizeDelta.X;
        return (start - overflow, start);
    }

    public void OnBeginDrag(PointerEventData e) { _dragging = true; _velocity = Vector2.Zero; }

    public void OnDrag(PointerEventData e)
    {
        if (content == null) return;
        var d = new Vector2(horizontal ? e.delta.X : 0, vertical ? e.delta.Y : 0);
        Move(d);
        var dt = Math.Max(Time.unscaledDeltaTime, 1e-4f);
        _velocity = Vector2.Lerp(_velocity, d / dt, 0.5f);
    }

    public void OnEndDrag(PointerEventData e) => _dragging = false;

    public void OnScroll(PointerEventData e)
    {
        _velocity = Vector2.Zero;
        Move(new Vector2(0, -e.scrollDelta * scrollSensitivity));
    }

    private void Move(Vector2 d)
    {
        var p = content!.anchoredPosition + d;
        var (lo, hi) = Bounds();
        var (xlo, xhi) = BoundsX();
        if (vertical) p.Y = Math.Clamp(p.Y, lo, hi);
        if (horizontal) p.X = Math.Clamp(p.X, xlo, xhi);
        content.anchoredPosition = p;
    }

    public override void LateUpdate()
    {
        if (_dragging || content == null || _velocity.LengthSquared() < 1f) { if (!_dragging) _velocity = Vector2.Zero; return; }
        var dt = Time.unscaledDeltaTime;
        Move(_velocity * dt);
        _velocity *= MathF.Pow(decelerationRate, dt);
    }
}

using System.Numerics;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Rendering;

namespace Cryptwick.Engine.UI;

/// <summary>
/// Turns the pointer into events for the element under it. The element found is the topmost
/// one that catches the pointer; each event goes to the nearest object, from that element up
/// through its parents, that handles it. A press and release over the same click handler is a
/// click; moving a held pointer past a few pixels starts a drag.
/// </summary>
public sealed class EventSystem
{
    private const float DragThreshold = 10f;
    private readonly EngineContext _ctx;
    private GameObject? _pressTarget, _clickTarget, _dragTarget;
    private bool _dragging;
    private Vector2 _pressPos;
    private readonly List<GameObject> _hovered = new();
    private readonly List<GameObject> _chain = new();
    // the handlers of an object are called from a copy of its components (a handler may add or
    // remove some); the copies are kept for reuse, one for each call in progress
    private readonly List<List<Component>> _handlerCopies = new();
    private int _handlerCopiesInUse;

    internal EventSystem(EngineContext ctx) { _ctx = ctx; }

    public static EventSystem current => EngineContext.Current.Events;

    /// <summary>Every element that catches the pointer at a canvas point, topmost first.</summary>
    public List<GameObject> RaycastAll(Vector2 canvasPoint) => RaycastAll(canvasPoint, _ctx.Renderer.BuildDrawList());

    private static List<GameObject> RaycastAll(Vector2 canvasPoint, List<DrawItem> items)
    {
        var hits = new List<GameObject>();
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var it = items[i];
            if (it.Graphic is not { } g || !g.raycastTarget || !it.BlocksRaycasts || !g.isActiveAndEnabled) continue;
            if (it.Clip is { } clip && !clip.Contains(canvasPoint)) continue;
            var local = it.Matrix.Inverse().Apply(canvasPoint);
            if (g.Contains(local) && !hits.Contains(g.gameObject)) hits.Add(g.gameObject);
        }
        return hits;
    }

    public GameObject? RaycastTop(Vector2 canvasPoint) => Top(canvasPoint, _ctx.Renderer.BuildDrawList());

    private static GameObject? Top(Vector2 canvasPoint, List<DrawItem> items)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var it = items[i];
            if (it.Graphic is not { } g || !g.raycastTarget || !it.BlocksRaycasts || !g.isActiveAndEnabled) continue;
            if (it.Clip is { } clip && !clip.Contains(canvasPoint)) continue;
            if (g.Contains(it.Matrix.Inverse().Apply(canvasPoint))) return g.gameObject;
        }
        return null;
    }

    /// <summary>The canvas point at the centre of an element's box, or null when it is not drawn.</summary>
    public Vector2? CanvasCenterOf(GameObject o) => CenterOf(o, _ctx.Renderer.BuildDrawList());

    private static Vector2? CenterOf(GameObject o, List<DrawItem> items)
    {
        foreach (var it in items)
            if (it.Graphic is { } g && g.gameObject == o)
                return it.Matrix.Apply(g.rectTransform.LocalCenter);
        return null;
    }

    /// <summary>
    /// What the pointer finds in the scene as it stands now, kept for many questions about a
    /// scene that does not change in between (a script looking for what it can click). It looks
    /// at the same list the next pointer event will.
    /// </summary>
    public PointerTargets Targets() => new(_ctx.Renderer.DrawnOrFresh());

    /// <summary>The scene's pointer targets at one moment; see <see cref="Targets"/>.</summary>
    public sealed class PointerTargets
    {
        private readonly List<DrawItem> _items;
        private Dictionary<GameObject, Vector2>? _centres;

        internal PointerTargets(List<DrawItem> items) { _items = items; }

        public GameObject? RaycastTop(Vector2 canvasPoint) => Top(canvasPoint, _items);

        /// <summary>As <see cref="EventSystem.CanvasCenterOf"/>: the centre of the object's first element drawn.</summary>
        public Vector2? CanvasCenterOf(GameObject o)
        {
            if (_centres == null)
            {
                _centres = new Dictionary<GameObject, Vector2>();
                // the list may be a frame old: what was destroyed since (at the end of that frame) is passed over
                foreach (var it in _items)
                    if (it.Graphic is { IsDestroyed: false } g && !g.gameObject.IsDestroyed)
                        _centres.TryAdd(g.gameObject, it.Matrix.Apply(g.rectTransform.LocalCenter));
            }
            return _centres.TryGetValue(o, out var c) ? c : null;
        }

        /// <summary>
        /// Where a tap on <paramref name="o"/> can be made, or null when none can reach it: the
        /// centre of its box must lie on the canvas, and the press there must go to
        /// <paramref name="o"/> itself, found the way <see cref="Process"/> finds it (the topmost
        /// element, then the nearest handler upwards), so nothing covers it.
        /// </summary>
        public Vector2? TapPointOf(GameObject o)
        {
            if (CanvasCenterOf(o) is not { } point) return null;
            if (point.X < 0 || point.Y < 0 || point.X > Input.Screen.width || point.Y > Input.Screen.height) return null;
            var top = RaycastTop(point);
            return FindHandler<IPointerClickHandler>(top) == o || FindHandler<IPointerDownHandler>(top) == o ? point : null;
        }
    }

    /// <summary>Whether the pointer is over an element that catches it.</summary>
    public bool IsPointerOverGameObject() => RaycastTop(_ctx.Input.Pointer) != null;

    /// <summary>The nearest object from <paramref name="o"/> upwards with a handler of this kind.</summary>
    public static GameObject? FindHandler<T>(GameObject? o) where T : class
    {
        for (var t = o?.transform; t != null; t = t.parent)
            foreach (var c in t.gameObject.Components)
                if (c is T && !c.IsDestroyed && (c is not Behaviour b || b.isActiveAndEnabled)) return t.gameObject;
        return null;
    }

    private void Send<T>(GameObject? target, PointerEventData e, Action<T, PointerEventData> call) where T : class
    {
        if (target == null || target.IsDestroyed) return;
        if (_handlerCopiesInUse == _handlerCopies.Count) _handlerCopies.Add(new List<Component>());
        var copy = _handlerCopies[_handlerCopiesInUse++];
        copy.AddRange(target.Components);
        try
        {
            foreach (var c in copy)
            {
                if (c is not T h || c.IsDestroyed || (c is Behaviour b && !b.isActiveAndEnabled)) continue;
                try { call(h, e); }
                catch (Exception ex) { Log.Exception($"{typeof(T).Name} of {c}", ex); }
            }
        }
        finally
        {
            copy.Clear();
            _handlerCopiesInUse--;
        }
    }

    private PointerEventData Data(Vector2 canvas, Vector2 delta) => new()
    {
        canvasPosition = canvas,
        position = new Vector2(canvas.X, Input.Screen.height - canvas.Y),
        delta = new Vector2(delta.X, -delta.Y),
        pressPosition = new Vector2(_pressPos.X, Input.Screen.height - _pressPos.Y),
        worldPosition = Camera.CanvasToWorld(canvas),
        pointerPress = _pressTarget,
        pointerDrag = _dragTarget,
        dragging = _dragging,
        clickCount = 1,
    };

    internal void Process()
    {
        var input = _ctx.Input;
        if (_ctx.Scenes.Active == null) return;
        var quiet = !input.PointerWentDown && !input.PointerWentUp && !input.PointerHeld && input.PointerDelta == Vector2.Zero && input.ScrollWheel == 0;
        if (quiet && _hovered.Count == 0) return;
        var p = input.Pointer;
        // the frame's pointer events use what was drawn last, instead of walking the scene a second time
        var top = Top(p, _ctx.Renderer.DrawnOrFresh());
        var e = Data(p, input.PointerDelta);
        e.pointerEnter = top;

        UpdateHover(top, e);

        if (input.PointerWentDown)
        {
            _pressPos = p;
            e.pressPosition = new Vector2(p.X, Input.Screen.height - p.Y);
            var down = FindHandler<IPointerDownHandler>(top);
            _clickTarget = FindHandler<IPointerClickHandler>(top);
            _pressTarget = down ?? _clickTarget;
            _dragTarget = FindHandler<IDragHandler>(top);
            _dragging = false;
            e.pointerPress = _pressTarget;
            Send<IPointerDownHandler>(down, e, (h, d) => h.OnPointerDown(d));
        }

        if (input.PointerHeld && _dragTarget != null && !_dragTarget.IsDestroyed)
        {
            if (!_dragging && Vector2.Distance(p, _pressPos) > DragThreshold)
            {
                _dragging = true;
                e.dragging = true;
                Send<IBeginDragHandler>(FindHandler<IBeginDragHandler>(_dragTarget), e, (h, d) => h.OnBeginDrag(d));
            }
            if (_dragging && input.PointerDelta != Vector2.Zero)
                Send<IDragHandler>(_dragTarget, e, (h, d) => h.OnDrag(d));
        }

        if (input.PointerWentUp)
        {
            Send<IPointerUpHandler>(_pressTarget, e, (h, d) => h.OnPointerUp(d));
            var overSame = _clickTarget != null && FindHandler<IPointerClickHandler>(top) == _clickTarget;
            if (overSame && !(_dragging && _dragTarget != _clickTarget))
                Send<IPointerClickHandler>(_clickTarget, e, (h, d) => h.OnPointerClick(d));
            if (_dragging) Send<IEndDragHandler>(FindHandler<IEndDragHandler>(_dragTarget), e, (h, d) => h.OnEndDrag(d));
            _pressTarget = _clickTarget = _dragTarget = null;
            _dragging = false;
        }

        if (input.ScrollWheel != 0)
        {
            e.scrollDelta = input.ScrollWheel;
            Send<IScrollHandler>(FindHandler<IScrollHandler>(top), e, (h, d) => h.OnScroll(d));
        }
    }

    private void UpdateHover(GameObject? top, PointerEventData e)
    {
        // the handlers cannot reach either list, so both are walked in place
        var chain = _chain;
        chain.Clear();
        for (var t = top?.transform; t != null; t = t.parent) chain.Add(t.gameObject);
        foreach (var old in _hovered)
            if (!chain.Contains(old)) Send<IPointerExitHandler>(old, e, (h, d) => h.OnPointerExit(d));
        foreach (var now in chain)
            if (!_hovered.Contains(now)) Send<IPointerEnterHandler>(now, e, (h, d) => h.OnPointerEnter(d));
        _hovered.Clear();
        foreach (var o in chain)
            if (!o.IsDestroyed) _hovered.Add(o);
        chain.Clear();
    }
}

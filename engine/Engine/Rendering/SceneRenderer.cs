using Cryptwick.Engine.Platform;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;

namespace Cryptwick.Engine.Rendering;

/// <summary>
/// Collects what the playing scene shows, in drawing order, and paints it. World renderers sort
/// by layer, order and hierarchy; a canvas draws its elements in hierarchy order as one group;
/// overlay canvases come last, by their sorting order. The same order, reversed, is the order
/// in which the pointer finds things.
/// </summary>
public sealed class SceneRenderer
{
    private readonly EngineContext _ctx;
    private Painter? _painter;

    internal SceneRenderer(EngineContext ctx) { _ctx = ctx; }

    /// <summary>A world renderer alone (<see cref="Single"/>) or a canvas with its elements (<see cref="Items"/>).</summary>
    private readonly record struct Group(int Layer, int Order, long Seq, DrawItem Single, List<DrawItem>? Items);

    private static readonly Comparison<Group> BackToFront = (a, b) =>
        a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer) : a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Seq.CompareTo(b.Seq);

    private int _lastItemCount = 64;
    // kept from one list to the next: the groups, and the lists of the canvases' elements
    private readonly List<Group> _groups = new(64);
    private readonly List<List<DrawItem>> _canvasLists = new();
    private int _canvasListsTaken;

    /// <summary>Everything to draw, back to front.</summary>
    internal List<DrawItem> BuildDrawList()
    {
        var scene = _ctx.Scenes.Active;
        if (scene == null) return new List<DrawItem>();
        var groups = _groups;
        groups.Clear();
        _canvasListsTaken = 0;
        var world = Camera.WorldToCanvasMatrix;
        var overlay = Camera.OverlayMatrix;
        long seq = 0;
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
            Walk(roots[i], null, false, null, 1f, true, null, world, overlay, groups, ref seq);
        groups.Sort(BackToFront);
        var all = new List<DrawItem>(_lastItemCount);
        foreach (var g in groups)
            if (g.Items == null) all.Add(g.Single);
            else all.AddRange(g.Items);
        _lastItemCount = all.Count;
        // nothing drawn is held on to until the next list
        groups.Clear();
        for (var i = 0; i < _canvasListsTaken; i++) _canvasLists[i].Clear();
        return all;
    }

    private List<DrawItem> TakeCanvasList()
    {
        if (_canvasListsTaken == _canvasLists.Count) _canvasLists.Add(new List<DrawItem>());
        return _canvasLists[_canvasListsTaken++];
    }

    private void Walk(GameObject o, List<DrawItem>? canvasItems, bool overlayCanvas, RectInt? clip, float alpha, bool raycasts, StaticArt? art,
        in Affine2D world, in Affine2D overlay, List<Group> groups, ref long seq)
    {
        if (o.IsDestroyed || !o.activeSelf) return;
        // the first live component of each kind, in one pass over them
        var components = o.Components;
        StaticArt? ownArt = null; CanvasGroup? cg = null; Canvas? canvas = null; RectMask2D? mask = null; RectTransform? rt = null;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            switch (c)
            {
                case StaticArt a: if (ownArt == null && !a.IsDestroyed) ownArt = a; break;
                case CanvasGroup g: if (cg == null && !g.IsDestroyed) cg = g; break;
                case Canvas v: if (canvas == null && !v.IsDestroyed) canvas = v; break;
                case RectMask2D k: if (mask == null && !k.IsDestroyed) mask = k; break;
                case RectTransform r: if (rt == null && !r.IsDestroyed) rt = r; break;
            }
        }
        if (ownArt != null) art = ownArt;
        if (cg != null) { alpha *= cg.alpha; raycasts &= cg.blocksRaycasts; }

        if (canvas is { enabled: true } && (canvasItems == null || canvas.overrideSorting))
        {
            overlayCanvas = canvas.renderMode == RenderMode.ScreenSpaceOverlay;
            var layer = overlayCanvas ? 1_000_000 : SortingLayers.Rank(canvas.sortingLayerName);
            canvasItems = TakeCanvasList();
            groups.Add(new Group(layer, canvas.sortingOrder, seq++, default, canvasItems));
            clip = null;
        }

        var m = (canvasItems != null && overlayCanvas ? overlay : world) * o.transform.WorldMatrix;

        if (canvasItems != null)
        {
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Graphic g && g.enabled && !g.IsDestroyed)
                    canvasItems.Add(new DrawItem(null, g, m, clip, alpha, raycasts, art));
            if (mask is { enabled: true } && rt != null)
            {
                var box = ToCanvasRect(m, rt);
                clip = clip is { } outer ? box.Intersect(outer) : box;
            }
        }
        else
        {
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Renderer r && r.enabled && !r.IsDestroyed)
                    groups.Add(new Group(SortingLayers.Rank(r.sortingLayerName), r.sortingOrder, seq++,
                        new DrawItem(r, null, m, null, 1f, false, art), null));
        }

        var children = o.transform.children;
        for (var i = 0; i < children.Count; i++)
            Walk(children[i].gameObject, canvasItems, overlayCanvas, clip, alpha, raycasts, art, world, overlay, groups, ref seq);
    }

    internal static RectInt ToCanvasRect(Affine2D m, RectTransform rt)
    {
        var (min, size) = rt.rect;
        var a = m.Apply(min); var b = m.Apply(min + size);
        var c = m.Apply(new(min.X, min.Y + size.Y)); var d = m.Apply(new(min.X + size.X, min.Y));
        var x0 = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)); var x1 = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        var y0 = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)); var y1 = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new RectInt((int)MathF.Floor(x0), (int)MathF.Floor(y0), (int)MathF.Ceiling(x1 - x0), (int)MathF.Ceiling(y1 - y0));
    }

    /// <summary>What the last frame drew, in drawing order (null before the first drawn frame or after a scene change).</summary>
    internal List<DrawItem>? LastDrawn { get; private set; }
    private Scenes.Scene? _lastDrawnScene;

    /// <summary>The last drawn list while the same scene plays, else a fresh one: the pointer finds what the player saw.</summary>
    internal List<DrawItem> DrawnOrFresh() =>
        LastDrawn != null && ReferenceEquals(_lastDrawnScene, _ctx.Scenes.Active) ? LastDrawn : BuildDrawList();

    private RetainedCanvas? _retained;

    /// <summary>Every window frame paints the whole canvas, every piece as it is and no picture used (a check of the partial repaints).</summary>
    public bool PaintWholeFrames { get; set; }

    /// <summary>The share of the canvas the last window frame painted again (benchmarks and tests); null when every frame paints all of it.</summary>
    public double? PaintedShare => _retained is { } r ? r.PixelsPainted / (double)(Input.Screen.width * Input.Screen.height) : null;

    /// <summary>The colour under everything: the camera's, else the scene's.</summary>
    internal ColorRGBA BackgroundColour() => (Camera.main?.backgroundColor ?? _ctx.Scenes.Active?.background ?? Color.black).ToRGBA();

    /// <summary>Takes the frame's draw list without painting it (frames nobody sees).</summary>
    internal void Collect()
    {
        LastDrawn = BuildDrawList();
        _lastDrawnScene = _ctx.Scenes.Active;
    }

    /// <summary>
    /// Paints the playing scene and shows it: on a canvas that keeps its pixels, only where
    /// something changed (seldom-changing art shown from pictures); otherwise all of it as it is.
    /// </summary>
    internal void Render()
    {
        var backend = _ctx.Platform.Renderer;
        _painter ??= new Painter(backend);
        var p = _painter;
        var bg = BackgroundColour();
        Collect();
        var items = LastDrawn!;
        if (backend.RetainsCanvas)
        {
            _retained ??= new RetainedCanvas();
            if (PaintWholeFrames) _retained.Invalidate(plain: true);
            _retained.Render(items, bg, _ctx.Scenes.Active, backend);
            _ctx.Platform.Present(bg);
            return;
        }
        backend.BeginCanvas(bg);
        RectInt? currentClip = null;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Clip != currentClip)
            {
                if (currentClip != null) p.PopClip();
                if (item.Clip is { } c) p.PushClip(c);
                currentClip = item.Clip;
            }
            // a failed drawing resets the painter, clips and all
            if (!item.Paint(p)) currentClip = null;
        }
        if (currentClip != null) p.PopClip();
        p.Flush();
        backend.EndCanvas();
        _ctx.Platform.Present(bg);
    }
}

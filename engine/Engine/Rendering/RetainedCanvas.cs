using Cryptwick.Engine.Platform;

namespace Cryptwick.Engine.Rendering;

/// <summary>
/// Paints a frame on a canvas that keeps last frame's pixels: every piece of art (a stretch of
/// seldom-changing art, or one live renderer) is taken down as it would be drawn and compared
/// with the frame before, and only the parts of the canvas where something changed are cleared
/// and drawn again, with everything that lies there, in the same order as a full frame. A frame
/// where nothing moved costs almost nothing to paint, and every pixel comes out exactly as a
/// full redraw would make it.
/// </summary>
internal sealed class RetainedCanvas
{
    /// <summary>What the last frame drew of one piece, to compare with this frame's.</summary>
    private sealed class PieceState
    {
        public PictureRecorder Last = new(), Now = new();
        public bool HasLast;
        public RectInt LastBounds, LastRawBounds, NowRawBounds;
        public bool Same;
        public RectInt? LastClip;
        public ColorRGBA? LastBackground;
        public int LastOrder, SeenInFrame;
        // drawn this frame exactly as the frame before
        public bool Settled;
    }

    /// <summary>One piece of this frame: a stretch of seldom-changing art, or one item of the draw list.</summary>
    private readonly record struct Piece(object Key, StaticArt? Art, RectInt? Clip, ColorRGBA? Background, PieceState State, RectInt Bounds);

    private readonly Dictionary<object, PieceState> _states = new(ReferenceEqualityComparer.Instance);
    private readonly List<Piece> _pieces = new();
    private readonly List<object> _gone = new();
    private readonly DirtyRegion _dirty = new(Input.Screen.width, Input.Screen.height);
    private readonly List<StaticArt> _withPictures = new();
    private readonly HashSet<StaticArt> _artsThisFrame = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<StaticArt, DirtyRegion> _content = new(ReferenceEqualityComparer.Instance);
    private readonly List<RectInt> _parts = new(), _allParts = new();

    /// <summary>
    /// Pieces next to each other that have all stayed the same for a while, kept in one picture:
    /// where something under or over them is drawn again, they cost one copy instead of a pass
    /// each (laying premultiplied colours over what lies below gives what they would, one by one).
    /// </summary>
    private sealed class SettledRun
    {
        public readonly List<object> Keys = new();
        public int Picture = -1, StableFrames, SeenInFrame, End;
        public bool Painted;
        public DirtyRegion? Content;
    }

    // fewer pieces than this are not worth a picture of their own; a run must last this long before it is painted
    private const int ShortestRun = 2, FramesBeforeRunPicture = 10;
    private readonly Dictionary<object, SettledRun> _runs = new(ReferenceEqualityComparer.Instance);
    private readonly List<SettledRun?> _runAt = new();
    private Scenes.Scene? _scene;
    private ColorRGBA _background;
    private bool _drawnOnce, _plain;
    private int _frame;

    /// <summary>Canvas pixels painted in the last frame (benchmarks and tests).</summary>
    public long PixelsPainted { get; private set; }

    /// <summary>
    /// Forgets what the canvas holds: the next frame is drawn whole; <paramref name="plain"/>, with
    /// every piece drawn as it is, no picture used (what the pictures must look like).
    /// </summary>
    public void Invalidate(bool plain = false) { _drawnOnce = false; _plain = plain; }

    public void Render(List<DrawItem> items, ColorRGBA background, Scenes.Scene? scene, IRenderBackend backend)
    {
        _frame++;
        TakeDown(items, background, backend);
        _dirty.Clear();
        if (!_drawnOnce || !ReferenceEquals(scene, _scene) || !background.Equals(_background)) _dirty.AddAll();
        CompareWithLastFrame();
        var rects = _dirty.Rects();
        PixelsPainted = 0;

        backend.ResumeCanvas();
        // a plain frame shows what the pictures must look like, so it neither paints nor uses any
        if (!_plain) PaintSettledPictures(backend);
        FindSettledRuns(backend);
        // an opaque picture at the bottom covers the whole canvas anyway
        var bottomCovers = !_plain && _pieces.Count > 0 && _pieces[0].Background != null
            && (_pieces[0].Art is { Painted: true, Picture: >= 0 } || _runAt[0] is { Painted: true });
        foreach (var r in rects)
        {
            PixelsPainted += (long)r.Width * r.Height;
            if (bottomCovers) continue;
            backend.PushClip(r.X, r.Y, r.Width, r.Height);
            backend.ClearClip(background);
            backend.PopClip();
        }
        // the rectangles share no pixel, so each piece laid over all of them in turn gives every
        // pixel the same order as a whole frame; a picture then costs one copy for all of them
        for (var n = 0; n < _pieces.Count; n++)
        {
            if (!_plain && _runAt[n] is { Painted: true } run)
            {
                CopyPicture(run.Picture, run.Content!, rects, backend);
                n = run.End - 1;
            }
            else if (!_plain && _pieces[n].Art is { Painted: true, Picture: >= 0 } art && _content.TryGetValue(art, out var content))
                CopyPicture(art.Picture, content, rects, backend);
            else
                foreach (var r in rects)
                {
                    if (!Overlaps(_pieces[n].Bounds, r)) continue;
                    backend.PushClip(r.X, r.Y, r.Width, r.Height);
                    _pieces[n].State.Last.PlayBackClipped(_pieces[n].Clip, r, backend);
                    backend.PopClip();
                }
        }
        ReleaseUnusedPictures(scene, backend);
        backend.EndCanvas();

        _scene = scene;
        _background = background;
        _drawnOnce = true;
        _plain = false;
    }

    /// <summary>Cuts the draw list into pieces and takes down what each draws this frame.</summary>
    private void TakeDown(List<DrawItem> items, ColorRGBA background, IRenderBackend backend)
    {
        _pieces.Clear();
        _artsThisFrame.Clear();
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var end = i + 1;
            StaticArt? art = null;
            object key;
            if (item.Art is { } a && item.Clip == null && _artsThisFrame.Add(a))
            {
                // a stretch of seldom-changing art; items of it that come later are drawn one by one
                art = a;
                while (end < items.Count && items[end].Art == art && items[end].Clip == null) end++;
                key = art;
            }
            else key = (object?)item.Renderer ?? item.Graphic!;

            if (!_states.TryGetValue(key, out var state)) _states[key] = state = new PieceState();
            state.SeenInFrame = _frame;
            var now = state.Now;
            now.Clear();
            now.Measurer = backend;
            var rp = now.Painter;
            for (var k = i; k < end; k++) items[k].Paint(rp);
            rp.Flush();
            // the bottom stretch starts from the canvas colour and is copied as it is
            var bg = art != null && i == 0 ? background : (ColorRGBA?)null;
            state.Same = state.HasLast && now.SameAs(state.Last);
            state.NowRawBounds = state.Same ? state.LastRawBounds : now.Bounds();
            var bounds = item.Clip is { } clip ? state.NowRawBounds.Intersect(clip) : state.NowRawBounds;
            _pieces.Add(new Piece(key, art, item.Clip, bg, state, bounds));
            i = end - 1;
        }
    }

    /// <summary>Marks what changed since the last frame and keeps this frame's drawing for the next.</summary>
    private void CompareWithLastFrame()
    {
        var lastOrder = -1;
        for (var n = 0; n < _pieces.Count; n++)
        {
            var p = _pieces[n];
            var s = p.State;
            if (!s.HasLast) _dirty.Add(p.Bounds);
            else
            {
                // pieces that swapped places change what lies on top where they overlap
                if (s.LastOrder < lastOrder) _dirty.AddAll();
                lastOrder = s.LastOrder;
                if (!Nullable.Equals(p.Clip, s.LastClip) || !Nullable.Equals(p.Background, s.LastBackground))
                {
                    _dirty.Add(s.LastBounds);
                    _dirty.Add(p.Bounds);
                }
                else if (!s.Same) s.Now.MarkChanges(s.Last, _dirty, p.Clip);
            }
            s.Settled = s.Same && Nullable.Equals(p.Background, s.LastBackground) && Nullable.Equals(p.Clip, s.LastClip);
            if (p.Art is { } art && !s.Settled) art.Painted = false;
            (s.Last, s.Now) = (s.Now, s.Last);
            s.HasLast = true;
            s.LastBounds = p.Bounds;
            s.LastRawBounds = s.NowRawBounds;
            s.LastClip = p.Clip;
            s.LastBackground = p.Background;
            s.LastOrder = n;
        }

        // what is gone leaves its place to be drawn again
        _gone.Clear();
        foreach (var (key, s) in _states)
            if (s.SeenInFrame != _frame) { _dirty.Add(s.LastBounds); _gone.Add(key); }
        foreach (var key in _gone) _states.Remove(key);
    }

    /// <summary>Seldom-changing art that came out as the frame before is painted into its picture, once.</summary>
    private void PaintSettledPictures(IRenderBackend backend)
    {
        foreach (var p in _pieces)
        {
            if (p.Art is not { } art || art.Painted || !p.State.Settled) continue;
            if (art.Picture < 0)
            {
                art.Picture = backend.CreatePicture();
                if (art.Picture < 0) continue;
                _withPictures.Add(art);
            }
            backend.BeginPicture(art.Picture, p.Background);
            p.State.Last.PlayBack(backend);
            backend.EndPicture();
            art.Painted = true;
            art.Paints++;
            // where the picture holds anything (the bottom one all of the canvas): the rest need never be copied
            if (!_content.TryGetValue(art, out var content)) _content[art] = content = new DirtyRegion(Input.Screen.width, Input.Screen.height);
            content.Clear();
            if (p.Background != null) content.AddAll();
            else p.State.Last.MarkAll(content);
        }
    }

    /// <summary>
    /// Finds this frame's runs of settled pieces, keeps those that were there the frame before
    /// (a run is known by its first piece and must hold the same pieces), and paints the ones that
    /// have lasted; runs that are gone give their pictures back.
    /// </summary>
    private void FindSettledRuns(IRenderBackend backend)
    {
        _runAt.Clear();
        for (var n = 0; n < _pieces.Count; n++) _runAt.Add(null);
        for (var n = 0; n < _pieces.Count && !_plain;)
        {
            if (!_pieces[n].State.Settled) { n++; continue; }
            var end = n;
            while (end < _pieces.Count && _pieces[end].State.Settled) end++;
            if (end - n >= ShortestRun) _runAt[n] = RunOf(n, end, backend);
            n = end;
        }
        _gone.Clear();
        foreach (var (key, run) in _runs)
            if (run.SeenInFrame != _frame) { _gone.Add(key); if (run.Picture >= 0) backend.ReleasePicture(run.Picture); }
        foreach (var key in _gone) _runs.Remove(key);
    }

    private SettledRun RunOf(int start, int end, IRenderBackend backend)
    {
        var first = _pieces[start].Key;
        if (!_runs.TryGetValue(first, out var run) || !SameKeys(run.Keys, start, end))
        {
            if (run is { Picture: >= 0 }) backend.ReleasePicture(run.Picture);
            _runs[first] = run = new SettledRun();
            for (var n = start; n < end; n++) run.Keys.Add(_pieces[n].Key);
        }
        else run.StableFrames++;
        run.SeenInFrame = _frame;
        run.End = end;
        if (!run.Painted && run.StableFrames >= FramesBeforeRunPicture) PaintRun(run, start, end, backend);
        return run;
    }

    private bool SameKeys(List<object> keys, int start, int end)
    {
        if (keys.Count != end - start) return false;
        for (var n = start; n < end; n++)
            if (!ReferenceEquals(keys[n - start], _pieces[n].Key)) return false;
        return true;
    }

    private void PaintRun(SettledRun run, int start, int end, IRenderBackend backend)
    {
        if (run.Picture < 0) run.Picture = backend.CreatePicture();
        if (run.Picture < 0) return;
        var background = _pieces[start].Background;
        backend.BeginPicture(run.Picture, background);
        run.Content ??= new DirtyRegion(Input.Screen.width, Input.Screen.height);
        run.Content.Clear();
        if (background != null) run.Content.AddAll();
        for (var n = start; n < end; n++)
        {
            var p = _pieces[n];
            p.State.Last.PlayBackClipped(p.Clip, run.Content.Canvas, backend);
            p.State.Last.MarkAll(run.Content, p.Clip);
        }
        backend.EndPicture();
        run.Painted = true;
    }

    /// <summary>Copies a picture into every rectangle, only where it holds anything, in one go.</summary>
    private void CopyPicture(int picture, DirtyRegion content, IReadOnlyList<RectInt> rects, IRenderBackend backend)
    {
        _allParts.Clear();
        foreach (var r in rects)
        {
            content.MarkedWithin(r, _parts);
            _allParts.AddRange(_parts);
        }
        if (_allParts.Count > 0) backend.DrawPictureParts(picture, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_allParts));
    }

    /// <summary>Pictures of art that is gone, or of a scene no longer playing, are given back.</summary>
    private void ReleaseUnusedPictures(Scenes.Scene? active, IRenderBackend backend)
    {
        for (var i = _withPictures.Count - 1; i >= 0; i--)
        {
            var art = _withPictures[i];
            if (!art.IsDestroyed && art.gameObject.scene == active) continue;
            backend.ReleasePicture(art.Picture);
            art.Picture = -1;
            art.Painted = false;
            _withPictures.RemoveAt(i);
            _content.Remove(art);
        }
    }

    private static bool Overlaps(RectInt a, RectInt b) =>
        a.Width > 0 && a.Height > 0 && a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}

namespace Cryptwick.Engine.Rendering;

/// <summary>
/// The parts of the canvas that must be drawn again this frame, kept as a grid of small tiles
/// and handed out as a few rectangles: every rectangle costs a pass over the art under it, so
/// near ones are joined even where that redraws a little more than needed.
/// </summary>
internal sealed class DirtyRegion
{
    public const int Tile = 16;
    // more rectangles than this cost more in passes than the pixels they save
    private const int MostRects = 32;
    // gaps (in tiles) along a row not worth a rectangle of their own
    private const int BridgedGap = 1;
    // a box grows into the next row as long as no more than this share of it is unmarked
    private const float WastedShare = 0.25f;
    // picture contents are looked up in bands of this many tile rows
    private const int BandRows = 4;
    // past this share of the canvas one full pass is cheaper than the pieces
    private const float WholeShare = 0.6f;

    private readonly int _width, _height, _columns, _rows;
    private readonly bool[] _marked;
    private bool _any, _whole;
    private readonly List<RectInt> _rects = new();

    public DirtyRegion(int width, int height)
    {
        _width = width; _height = height;
        _columns = (width + Tile - 1) / Tile; _rows = (height + Tile - 1) / Tile;
        _marked = new bool[_columns * _rows];
    }

    public RectInt Canvas => new(0, 0, _width, _height);

    public bool IsEmpty => !_any && !_whole;

    public void Clear() { Array.Clear(_marked); _any = false; _whole = false; }

    /// <summary>The whole canvas, whatever else was marked.</summary>
    public void AddAll() => _whole = true;

    /// <summary>Marks a rectangle, only as far as <paramref name="clip"/> lets drawing reach.</summary>
    public void Add(RectInt r, RectInt? clip = null)
    {
        if (_whole) return;
        if (clip is { } c) r = r.Intersect(c);
        r = r.Intersect(Canvas);
        if (r.Width <= 0 || r.Height <= 0) return;
        int c0 = r.X / Tile, c1 = (r.X + r.Width - 1) / Tile, r0 = r.Y / Tile, r1 = (r.Y + r.Height - 1) / Tile;
        for (var row = r0; row <= r1; row++)
            Array.Fill(_marked, true, row * _columns + c0, c1 - c0 + 1);
        _any = true;
    }

    /// <summary>The rectangles to draw again, in no particular order and sharing no pixel; the whole canvas when that is cheaper.</summary>
    public IReadOnlyList<RectInt> Rects()
    {
        _rects.Clear();
        if (_whole) { _rects.Add(Canvas); return _rects; }
        if (!_any) return _rects;

        // row by row, runs of marked tiles (short gaps bridged); a run that lies under a rectangle
        // of the row above extends it when that adds few unmarked tiles, so round shapes come out
        // as a stack of a few boxes hugging them
        _open.Clear();
        for (var row = 0; row < _rows; row++)
        {
            _next.Clear();
            var runStart = -1; var runEnd = -1;
            for (var col = 0; col <= _columns; col++)
            {
                var marked = col < _columns && _marked[row * _columns + col];
                if (marked && runStart >= 0 && col - runEnd > BridgedGap) { Extend(runStart, runEnd, row); runStart = -1; }
                if (marked) { if (runStart < 0) runStart = col; runEnd = col + 1; }
            }
            if (runStart >= 0) Extend(runStart, runEnd, row);
            // what no run of this row went on with is finished
            foreach (var open in _open)
                if (open.Row1 == row) _rects.Add(TileRect(open.Col0, open.Col1, open.Row0, open.Row1));
            (_open, _next) = (_next, _open);
        }
        foreach (var open in _open) _rects.Add(TileRect(open.Col0, open.Col1, open.Row0, open.Row1));

        while (_rects.Count > MostRects) JoinCheapestPair();
        MergeOverlapping();
        var area = 0L;
        foreach (var r in _rects) area += (long)r.Width * r.Height;
        if (area > WholeShare * _width * _height) { _rects.Clear(); _rects.Add(Canvas); }
        return _rects;
    }

    /// <summary>A box of tiles still growing downwards: columns [Col0, Col1), rows [Row0, Row1).</summary>
    private record struct OpenBox(int Col0, int Col1, int Row0, int Row1, int Marked);

    private List<OpenBox> _open = new(), _next = new();

    /// <summary>Takes the run [c0, c1) of <paramref name="row"/> into a box of the row above, or starts one.</summary>
    private void Extend(int c0, int c1, int row)
    {
        for (var i = 0; i < _open.Count; i++)
        {
            var box = _open[i];
            if (box.Row1 != row || box.Col1 <= c0 || c1 <= box.Col0) continue;
            int n0 = Math.Min(box.Col0, c0), n1 = Math.Max(box.Col1, c1);
            var marked = box.Marked + (c1 - c0);
            var tiles = (n1 - n0) * (row + 1 - box.Row0);
            if (tiles - marked > WastedShare * tiles) continue;
            // the box goes on into this row; it is no longer open for the row above's other runs
            _open[i] = box with { Row1 = -1 };
            _next.Add(new OpenBox(n0, n1, box.Row0, row + 1, marked));
            return;
        }
        _next.Add(new OpenBox(c0, c1, row, row + 1, c1 - c0));
    }

    /// <summary>
    /// Where inside <paramref name="area"/> anything is marked, as runs along bands of tile rows
    /// (for a picture: the parts worth copying; the rest of it is empty).
    /// </summary>
    public void MarkedWithin(RectInt area, List<RectInt> into)
    {
        into.Clear();
        area = area.Intersect(Canvas);
        if (area.Width <= 0 || area.Height <= 0 || IsEmpty) return;
        if (_whole) { into.Add(area); return; }
        int c0 = area.X / Tile, c1 = (area.X + area.Width - 1) / Tile, r0 = area.Y / Tile, r1 = (area.Y + area.Height - 1) / Tile;
        for (var band = r0; band <= r1; band += BandRows)
        {
            var lastRow = Math.Min(r1 + 1, band + BandRows);
            var runStart = -1; var runEnd = -1;
            for (var col = c0; col <= c1; col++)
            {
                var marked = false;
                for (var row = band; row < lastRow && !marked; row++) marked = _marked[row * _columns + col];
                if (!marked) continue;
                if (runStart >= 0 && col - runEnd > BridgedGap) { into.Add(TileRect(runStart, runEnd, band, lastRow).Intersect(area)); runStart = -1; }
                if (runStart < 0) runStart = col;
                runEnd = col + 1;
            }
            if (runStart >= 0) into.Add(TileRect(runStart, runEnd, band, lastRow).Intersect(area));
        }
    }

    private RectInt TileRect(int c0, int c1, int row0, int row1)
    {
        var x = c0 * Tile; var y = row0 * Tile;
        return new RectInt(x, y, Math.Min(c1 * Tile, _width) - x, Math.Min(row1 * Tile, _height) - y);
    }

    /// <summary>
    /// Joins rectangles that share pixels until none do (a box can reach into a later run's row,
    /// and a joint box over others): the canvas paints each piece over all of them in turn, and a
    /// pixel in two of them would be painted twice.
    /// </summary>
    private void MergeOverlapping()
    {
        // a grown box may reach others already passed, so look again until a round joins nothing
        for (var joined = true; joined;)
        {
            joined = false;
            for (var i = 0; i < _rects.Count; i++)
                for (var j = _rects.Count - 1; j > i; j--)
                {
                    if (!Overlap(_rects[i], _rects[j])) continue;
                    _rects[i] = Union(_rects[i], _rects[j]);
                    _rects.RemoveAt(j);
                    joined = true;
                }
        }
    }

    private static bool Overlap(RectInt a, RectInt b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>Joins the two rectangles whose joint box adds the fewest pixels.</summary>
    private void JoinCheapestPair()
    {
        var (best, bi, bj) = (long.MaxValue, 0, 1);
        for (var i = 0; i < _rects.Count; i++)
            for (var j = i + 1; j < _rects.Count; j++)
            {
                var u = Union(_rects[i], _rects[j]);
                var waste = (long)u.Width * u.Height - (long)_rects[i].Width * _rects[i].Height - (long)_rects[j].Width * _rects[j].Height;
                if (waste < best) (best, bi, bj) = (waste, i, j);
            }
        _rects[bi] = Union(_rects[bi], _rects[bj]);
        _rects.RemoveAt(bj);
    }

    private static RectInt Union(RectInt a, RectInt b)
    {
        int x0 = Math.Min(a.X, b.X), y0 = Math.Min(a.Y, b.Y);
        int x1 = Math.Max(a.X + a.Width, b.X + b.Width), y1 = Math.Max(a.Y + a.Height, b.Y + b.Height);
        return new RectInt(x0, y0, x1 - x0, y1 - y0);
    }
}

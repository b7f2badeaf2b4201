/*
 * Turns the renderer's draw list into boxes that layout tests can compare. Texts lays out each
 * visible text with the given font and returns its frame and the area of its letters; Bounds
 * encloses the graphics drawn under one object. Both work in the graphic's local space, where y
 * points up, and then apply the item's matrix to reach canvas pixels with y down. The draw list is
 * built anew on each call, so results describe the scene as it stands at that moment.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tests.Layout;

/// <summary>A box on the canvas (pixels, y down).</summary>
public readonly record struct Box(float Left, float Top, float Right, float Bottom)
{
    /// <summary>
    /// The boxes must share more than the margin on both axes: a right edge at 100 and a left edge
    /// at 99.5 do not overlap with a margin of 1, but do with 0.
    /// </summary>
    public bool Overlaps(Box o, float margin = 1f) =>
        Left + margin < o.Right && o.Left + margin < Right && Top + margin < o.Bottom && o.Top + margin < Bottom;

    /// <summary>
    /// Takes the points in any order but needs at least one, since Min and Max throw on an empty
    /// list.
    /// </summary>
    public static Box Around(IEnumerable<Vector2> points)
    {
        var p = points.ToList();
        return new Box(p.Min(v => v.X), p.Min(v => v.Y), p.Max(v => v.X), p.Max(v => v.Y));
    }

    public override string ToString() => $"({Left:0},{Top:0})-({Right:0},{Bottom:0})";
}

/// <summary>A text as drawn: where its box is, and where its letters are, measured with the game's font.</summary>
public sealed record DrawnText(Text Text, Box Frame, Box Ink, bool Fits, int Size)
{
    public string Name => Path(Text.gameObject);

    public static string Path(GameObject o)
    {
        var names = new List<string>();
        for (var t = o.transform; t != null; t = t.parent) names.Add(t.gameObject.name);
        names.Reverse();
        return string.Join("/", names);
    }
}

/// <summary>What the playing scene draws this frame, read back as boxes on the canvas.</summary>
public static class DrawnLayout
{
    private static List<DrawItem> Items(EngineContext ctx) => ctx.Renderer.BuildDrawList();

    /// <summary>Every text with letters in it that is drawn now.</summary>
    public static List<DrawnText> Texts(EngineContext ctx, GameFont font)
    {
        var painter = new Painter(font);
        var list = new List<DrawnText>();
        foreach (var it in Items(ctx))
        {
            // Text and group opacity multiply, so 0.2 in a group at 0.2 gives 0.04 and counts as
            // not seen.
            if (it.Graphic is not Text t || string.IsNullOrWhiteSpace(t.text) || t.color.a * it.GroupAlpha < 0.05f) continue;
            var size = t.rectTransform.sizeDelta;
            var centre = t.rectTransform.LocalCenter;
            var min = centre - size / 2;
            var fs = t.SizeIn(painter, size);
            var lines = t.Layout(painter, size.X, fs);
            var width = lines.Max(l => painter.MeasureText(l, fs).X);
            var height = t.LineHeight(fs) * lines.Count;
            // The alignment value counts through a 3 x 3 grid row by row: 5 gives column 2 and row
            // 1, which is right and middle.
            var col = (int)t.alignment % 3; var row = (int)t.alignment / 3;
            var left = col switch { 0 => min.X, 1 => centre.X - width / 2, _ => min.X + size.X - width };
            // Local y points up, so the top is the larger value; in the last row the block stands
            // on the lower edge of the box.
            var top = row switch { 0 => min.Y + size.Y, 1 => centre.Y + height / 2, _ => min.Y + height };
            // the letters' own height, not the line's leading
            var ink = new[] { new Vector2(left, top - (t.LineHeight(fs) - fs) / 2), new Vector2(left + width, top - height + (t.LineHeight(fs) - fs) / 2) };
            var frame = new[] { min, min + size };
            list.Add(new DrawnText(t, Box.Around(frame.Select(it.Matrix.Apply)), Box.Around(ink.Select(it.Matrix.Apply)), t.Fits(painter, size, fs), fs));
        }
        return list;
    }

    /// <summary>The box around everything drawn of an object and its children.</summary>
    public static Box? Bounds(EngineContext ctx, GameObject o)
    {
        var points = new List<Vector2>();
        foreach (var it in Items(ctx))
        {
            if (it.Graphic is not { } g || !IsWithin(g.gameObject, o)) continue;
            var rt = g.rectTransform;
            var min = rt.LocalCenter - rt.sizeDelta / 2;
            // All four corners are mapped, so that a rotated graphic is enclosed as well.
            points.AddRange(new[] { min, min + rt.sizeDelta, new Vector2(min.X, min.Y + rt.sizeDelta.Y), new Vector2(min.X + rt.sizeDelta.X, min.Y) }.Select(it.Matrix.Apply));
        }
        // Null means that nothing of the object was drawn, which a caller must tell apart from a
        // box.
        return points.Count == 0 ? null : Box.Around(points);
    }

    /// <summary>
    /// The walk starts at the object itself, so an object counts as within itself.
    /// </summary>
    public static bool IsWithin(GameObject o, GameObject ancestor)
    {
        for (var t = o.transform; t != null; t = t.parent) if (t.gameObject == ancestor) return true;
        return false;
    }
}

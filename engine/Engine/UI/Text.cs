using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;

namespace Cryptwick.Engine.UI;

/// <summary>Text in a box: aligned, wrapped at the box's width unless told to overflow, with an optional outline.</summary>
public sealed class Text : Graphic
{
    public string text = "";
    public int fontSize = 32;
    public TextAnchor alignment = TextAnchor.MiddleCenter;
    public HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    public float lineSpacing = 1f;
    public Color outlineColor = new(0, 0, 0, 0);
    public float outlineWidth;

    /// <summary>Shrinks the text, down to <see cref="minFontSize"/>, until it fits its box.</summary>
    public bool bestFit;
    public int minFontSize = 12;

    public Text() { raycastTarget = false; }

    /// <summary>The lines as drawn in a box of the given width.</summary>
    public List<string> Layout(Painter p, float width) => Layout(p, width, fontSize);

    /// <summary>The lines at font size <paramref name="size"/> in a box of the given width.</summary>
    public List<string> Layout(Painter p, float width, int size)
    {
        var lines = new List<string>();
        foreach (var para in (text ?? "").Replace("\r\n", "\n").Split('\n'))
        {
            if (horizontalOverflow == HorizontalWrapMode.Overflow) { lines.Add(para); continue; }
            var words = para.Split(' ');
            var line = "";
            foreach (var w in words)
            {
                var candidate = line.Length == 0 ? w : line + " " + w;
                if (line.Length > 0 && p.MeasureText(candidate, size).X > width) { lines.Add(line); line = w; }
                else line = candidate;
            }
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>Height of one line at a font size.</summary>
    public float LineHeight(int size) => size * 1.15f * lineSpacing;

    /// <summary>Whether the text, at font size <paramref name="size"/>, fits a box: no line wider, the lines no taller.</summary>
    public bool Fits(Painter p, Vector2 box, int size)
    {
        var lines = Layout(p, box.X, size);
        return LineHeight(size) * lines.Count <= box.Y + 0.5f && lines.All(l => p.MeasureText(l, size).X <= box.X + 0.5f);
    }

    /// <summary>The font size the text is drawn at in a box: its own, or with <see cref="bestFit"/> the largest that fits.</summary>
    public int SizeIn(Painter p, Vector2 box)
    {
        if (!bestFit || string.IsNullOrEmpty(text)) return fontSize;
        // the same text in the same box keeps its size: measured once, not every frame
        var key = (p, text, box, fontSize, minFontSize, p.PixelScale);
        if (_fitted is { } f && f.key == key) return f.size;
        var size = fontSize;
        while (size > minFontSize && !Fits(p, box, size)) size--;
        _fitted = (key, size);
        return size;
    }

    private ((Painter, string, Vector2, int, int, float) key, int size)? _fitted;

    protected internal override void DrawGraphic(Painter p, Vector2 min, Vector2 size)
    {
        if (string.IsNullOrEmpty(text)) return;
        var fs = SizeIn(p, size);
        var lines = Layout(p, size.X, fs);
        var lineHeight = LineHeight(fs);
        var blockHeight = lineHeight * lines.Count;
        var col = (int)alignment % 3; var row = (int)alignment / 3;
        var top = row switch
        {
            0 => min.Y + size.Y,
            1 => min.Y + size.Y / 2 + blockHeight / 2,
            _ => min.Y + blockHeight,
        };
        var px = col switch { 0 => min.X, 1 => min.X + size.X / 2, _ => min.X + size.X };
        var pivot = new Vector2(col * 0.5f, 1f);
        for (var i = 0; i < lines.Count; i++)
        {
            var y = top - i * lineHeight - (lineHeight - fs) / 2;
            if (outlineWidth > 0 && outlineColor.a > 0)
            {
                var o = outlineWidth;
                foreach (var (dx, dy) in new[] { (-o, 0f), (o, 0f), (0f, -o), (0f, o), (-o, -o), (o, o), (-o, o), (o, -o) })
                    p.Text(lines[i], px + dx, y + dy, fs, outlineColor.WithAlpha(outlineColor.a * color.a), pivot);
            }
            p.Text(lines[i], px, y, fs, color, pivot);
        }
    }
}

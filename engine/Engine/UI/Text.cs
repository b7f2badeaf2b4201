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

    public Text() { raycastTarget = false; }

    /// <summary>The lines as drawn in a box of the given width.</summary>
    public List<string> Layout(Painter p, float width)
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
                if (line.Length > 0 && p.MeasureText(candidate, fontSize).X > width) { lines.Add(line); line = w; }
                else line = candidate;
            }
            lines.Add(line);
        }
        return lines;
    }

    protected internal override void DrawGraphic(Painter p, Vector2 min, Vector2 size)
    {
        if (string.IsNullOrEmpty(text)) return;
        var lines = Layout(p, size.X);
        var lineHeight = fontSize * 1.15f * lineSpacing;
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
            var y = top - i * lineHeight - (lineHeight - fontSize) / 2;
            if (outlineWidth > 0 && outlineColor.a > 0)
            {
                var o = outlineWidth;
                foreach (var (dx, dy) in new[] { (-o, 0f), (o, 0f), (0f, -o), (0f, o), (-o, -o), (o, o), (-o, o), (o, -o) })
                    p.Text(lines[i], px + dx, y + dy, fontSize, outlineColor.WithAlpha(outlineColor.a * color.a), pivot);
            }
            p.Text(lines[i], px, y, fontSize, color, pivot);
        }
    }
}

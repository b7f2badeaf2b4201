using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.Meta.Collection;

/// <summary>
/// Lays the active children of the deck screen's list out in rows from the top, in their order,
/// and makes the list as tall as its rows so that the scroll view knows how far it reaches. The
/// list's pivot is its top edge, so growing it keeps the first row where it is.
/// </summary>
public sealed class CardGrid : Behaviour
{
    public int columns = 4;
    public Vector2 cell = new(150, 210);
    public Vector2 spacing = new(14, 16);
    /// <summary>Free space above the first row and below the last.</summary>
    public float padding = 12;

    public override void LateUpdate() => Arrange();

    public void Arrange()
    {
        var rt = GetComponent<RectTransform>();
        var shown = transform.children.Where(c => c.gameObject.activeSelf).ToList();
        var rows = (shown.Count + columns - 1) / columns;
        var height = 2 * padding + rows * cell.Y + Math.Max(0, rows - 1) * spacing.Y;
        if (rt != null) rt.sizeDelta = rt.sizeDelta with { Y = height };
        var width = columns * cell.X + (columns - 1) * spacing.X;
        var top = -padding - cell.Y / 2;
        for (var i = 0; i < shown.Count; i++)
        {
            int col = i % columns, row = i / columns;
            shown[i].localPosition = new Vector3(-width / 2 + cell.X / 2 + col * (cell.X + spacing.X), top - row * (cell.Y + spacing.Y), 0);
        }
    }
}

using System.Numerics;

namespace Cryptwick.Engine.UI;

/// <summary>
/// The size of a user-interface element in canvas pixels and the point of it that sits on the
/// object's position (the pivot: (0.5, 0.5) is the centre).
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 sizeDelta = new(100, 100);
    public Vector2 pivot = new(0.5f, 0.5f);

    /// <summary>The element's box in its own space: lower-left corner and size.</summary>
    public (Vector2 min, Vector2 size) rect => (new Vector2(-pivot.X * sizeDelta.X, -pivot.Y * sizeDelta.Y), sizeDelta);

    public Vector2 anchoredPosition
    {
        get => new(transform.localPosition.X, transform.localPosition.Y);
        set => transform.localPosition = new Vector3(value.X, value.Y, transform.localPosition.Z);
    }

    /// <summary>The box's centre in the object's own space.</summary>
    public Vector2 LocalCenter => new((0.5f - pivot.X) * sizeDelta.X, (0.5f - pivot.Y) * sizeDelta.Y);
}

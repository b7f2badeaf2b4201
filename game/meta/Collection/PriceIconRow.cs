using System.Numerics;
using Cryptwick.Engine;

namespace Cryptwick.Meta.Collection;

/// <summary>
/// Sets the cost icons that the card info adds to a level row side by side, from the row's left
/// part; the row's caption, cover, price label and level button keep their own places.
/// </summary>
public sealed class PriceIconRow : Behaviour
{
    public float startX = -90;
    public float step = 66;
    public float y;
    /// <summary>The card's badges are drawn for the card; in a row they read better larger.</summary>
    public float scale = 1.35f;
    /// <summary>Names of the children that are not cost icons.</summary>
    public List<string> fixedNames = new();

    public override void LateUpdate()
    {
        var i = 0;
        foreach (var child in transform.children)
        {
            var o = child.gameObject;
            if (!o.activeSelf || o.tag != CardPreview.LevelTag || fixedNames.Contains(o.name)) continue;
            child.localPosition = new Vector3(startX + i++ * step, y, 0);
            child.localScale = new Vector3(scale, scale, 1);
        }
    }
}

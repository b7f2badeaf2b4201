using Cryptwick.Engine;

namespace Cryptwick.Meta;

/// <summary>
/// The sorting order of a small hero icon on the canvas: a higher order draws in front. The
/// canvas draws its elements in hierarchy order, so setting an order re-sorts the icon's siblings.
/// </summary>
public sealed class IconSortingOrder : Behaviour
{
    public int sortingOrder;

    public static void Set(GameObject icon, int order)
    {
        var o = icon.GetComponent<IconSortingOrder>() ?? icon.AddComponent<IconSortingOrder>();
        o.sortingOrder = order;
        var parent = icon.transform.parent;
        if (parent == null) return;
        var sorted = parent.children
            .Select((t, i) => (t, i, order: t.gameObject.GetComponent<IconSortingOrder>()?.sortingOrder ?? int.MinValue))
            .OrderBy(x => x.order).ThenBy(x => x.i).Select(x => x.t).ToList();
        for (var i = 0; i < sorted.Count; i++) sorted[i].SetSiblingIndex(i);
    }
}

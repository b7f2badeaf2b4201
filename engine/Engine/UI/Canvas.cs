namespace Cryptwick.Engine.UI;

public enum RenderMode { ScreenSpaceOverlay, ScreenSpaceCamera, WorldSpace }

/// <summary>
/// The root of a user interface. Its children are laid out in canvas pixels (the canvas object
/// is scaled by 1/100 world units), drawn in hierarchy order as one group. Overlay canvases draw
/// above the world, by sorting order; camera canvases sort among the world's renderers.
/// </summary>
public sealed class Canvas : Component
{
    public RenderMode renderMode = RenderMode.ScreenSpaceOverlay;
    public int sortingOrder;
    public string sortingLayerName = "Default";
    /// <summary>A nested canvas that sorts on its own instead of inside its parent canvas.</summary>
    public bool overrideSorting;
    public bool enabled = true;

    /// <summary>A new canvas object at the world origin with pixel units.</summary>
    public static Canvas Create(string name, int sortingOrder = 0, RenderMode mode = RenderMode.ScreenSpaceOverlay)
    {
        var o = new GameObject(name);
        o.transform.localScale = new System.Numerics.Vector3(0.01f, 0.01f, 1f);
        var rt = o.AddComponent<RectTransform>();
        rt.sizeDelta = new System.Numerics.Vector2(Input.Screen.width, Input.Screen.height);
        var c = o.AddComponent<Canvas>();
        c.sortingOrder = sortingOrder;
        c.renderMode = mode;
        return c;
    }
}

using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tests.Engine.UI;

/// <summary>Small builders for user-interface tests. Canvas children are placed in canvas pixels, origin at the centre, y up.</summary>
public static class Ui
{
    /// <summary>The canvas point (origin top-left, y down) of a point given in a canvas's own pixels.</summary>
    public static Vector2 At(float x, float y) => new(360 + x, 640 - y);

    public static Image Box(Transform parent, string name, float x, float y, float width, float height)
    {
        var o = GameObject.Child(parent, name);
        o.transform.localPosition = new Vector3(x, y, 0);
        o.AddComponent<RectTransform>().sizeDelta = new Vector2(width, height);
        return o.AddComponent<Image>();
    }

    public static Button ButtonBox(Transform parent, string name, float x, float y, float width = 100, float height = 50) =>
        Box(parent, name, x, y, width, height).gameObject.AddComponent<Button>();

    public static string[] Names(IEnumerable<GameObject> objects) => objects.Select(o => o.name).ToArray();
}

/*
 * Checks the order of the renderer's draw list without painting anything. Tests build objects in a
 * scene, then Drawn reduces the list to names that can be compared in order. World renderers sort
 * by layer, order and hierarchy; camera canvases take part in that sort, while overlay canvases
 * follow it.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using Cryptwick.Tests.Engine.UI;

namespace Cryptwick.Tests.Engine.Rendering;

public sealed class DrawOrderTests
{
    private const string Back = "DrawOrderTests.Back", Front = "DrawOrderTests.Front";

    /// <summary>
    /// The static constructor runs once, before the first test, so the layers exist when a shape
    /// names them. The class name in each layer name keeps them apart from other layers.
    /// </summary>
    static DrawOrderTests() => SortingLayers.Define(Back, Front);

    private static ShapeRenderer Shape(string name, string layer = "Default", int order = 0, Transform? parent = null)
    {
        var o = parent == null ? new GameObject(name) : GameObject.Child(parent, name);
        var r = o.AddComponent<ShapeRenderer>();
        r.sortingLayerName = layer;
        r.sortingOrder = order;
        return r;
    }

    /// <summary>
    /// A draw item without a Renderer must carry a Graphic, whose name is used instead.
    /// </summary>
    private static string[] Drawn(EngineFixture f) =>
        f.Ctx.Renderer.BuildDrawList().Select(i => i.Renderer?.name ?? i.Graphic!.name).ToArray();

    [Fact]
    public void Renderers_draw_by_layer_then_order_then_hierarchy()
    {
        var f = EngineFixture.Playing();
        Shape("front layer", Front, order: -100);
        Shape("order 5 first", order: 5);
        var parent = Shape("order 5 parent", order: 5);
        Shape("order 5 child", order: 5, parent: parent.transform);
        Shape("order -1", order: -1);
        Shape("back layer", Back, order: 100);
        Shape("unknown layer counts as default", "No such layer", order: 0);
        Shape("disabled").enabled = false;
        Shape("inactive").gameObject.SetActive(false);

        // Layer outranks order: the front layer comes last despite -100, and the back layer
        // follows Default despite 100. Disabled and inactive shapes are left out.
        Assert.Equal(new[]
        {
            "order -1", "unknown layer counts as default", "order 5 first", "order 5 parent", "order 5 child", "back layer", "front layer",
        }, Drawn(f));

        // Equal orders fall back to the hierarchy, so moving the parent first takes its child
        // along, ahead of the sibling created earlier.
        parent.transform.SetAsFirstSibling();
        Assert.Equal(new[] { "order 5 parent", "order 5 child", "order 5 first" }, Drawn(f).Where(n => n.StartsWith("order 5")));
    }

    [Fact]
    public void Overlay_canvases_draw_over_the_world_and_camera_canvases_sort_among_it()
    {
        var f = EngineFixture.Playing();
        var overlay = Canvas.Create("Overlay", sortingOrder: -5);
        Ui.Box(overlay.transform, "overlay image", 0, 0, 10, 10);
        var cameraCanvas = Canvas.Create("Camera canvas", sortingOrder: 3, RenderMode.ScreenSpaceCamera);
        Ui.Box(cameraCanvas.transform, "camera canvas image", 0, 0, 10, 10);
        Ui.Box(cameraCanvas.transform, "camera canvas image 2", 0, 0, 10, 10);
        Shape("world 1000", order: 1000);
        Shape("world 0");

        // The camera canvas at 3 falls between world orders 0 and 1000, and its images keep
        // creation order. The overlay comes last even at -5.
        Assert.Equal(new[] { "world 0", "camera canvas image", "camera canvas image 2", "world 1000", "overlay image" }, Drawn(f));
    }
}

using System.Numerics;
using Cryptwick.Battle.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>Builders of the battle's interface pieces (canvas pixels): bars, value plates, badges, counters.</summary>
public static class BattleHud
{
    public static readonly Color Bone = SceneKit.Bone;

    public static GameObject Group(Transform parent, string name, float x, float y)
    {
        var o = GameObject.Child(parent, name);
        o.transform.localPosition = new Vector3(x, y, 0);
        return o;
    }

    /// <summary>A life bar: the trough, and on it the bar itself (the filled image with its text child).</summary>
    public static GameObject LifeBar(Transform parent, string name, float x, float y, float w, float h, Color fill, int textSize)
    {
        SceneKit.Image(parent, name + " Frame", x, y, w, h, Color.white, HudArt.BarFrame);
        var bar = SceneKit.Image(parent, name, x, y, w - 6, h - 6, Color.white, HudArt.BarFill(fill));
        bar.type = Image.Type.Filled;
        bar.fillMethod = Image.FillMethod.Horizontal;
        SceneKit.Label(bar.transform, "Text", "", 0, 1, w, h + 6, textSize, Bone, outline: 2.5f);
        return bar.gameObject;
    }

    /// <summary>A value label: a plate with an icon and the number; its text is the label's first.</summary>
    public static GameObject ValueLabel(Transform parent, string name, float x, float y, Sprite icon, float w = 66, float h = 30)
    {
        var plate = SceneKit.Image(parent, name, x, y, w, h, Color.white, HudArt.ValuePlate).gameObject;
        SceneKit.Label(plate.transform, "Text", "0", w * 0.16f, 1, w * 0.6f, h, (int)(h * 0.72f), Bone, TextAnchor.MiddleCenter, 2.5f);
        SceneKit.Image(plate.transform, "Icon", -w * 0.3f, 0, h * 1.05f, h * 1.05f, Color.white, icon);
        return plate;
    }

    /// <summary>A status badge with its count below, hidden until the status comes.</summary>
    public static (GameObject badge, Text count) Badge(Transform parent, string name, float x, float y, HudArt.BadgeKind kind, float size = 38)
    {
        var img = SceneKit.Image(parent, name, x, y, size, size, Color.white, HudArt.Badge(kind));
        var count = SceneKit.Label(img.transform, "Count", "", size * 0.34f, -size * 0.3f, size * 0.8f, size * 0.6f, (int)(size * 0.5f),
            Bone, TextAnchor.MiddleCenter, 2.5f);
        img.gameObject.SetActive(false);
        return (img.gameObject, count);
    }

    /// <summary>A portrait: the stone frame and the emblem in it.</summary>
    public static GameObject Portrait(Transform parent, string name, float x, float y, float size, Sprite emblem)
    {
        var o = Group(parent, name, x, y);
        SceneKit.Rect(o, x, y, size, size);
        SceneKit.Image(o.transform, "Frame", 0, 0, size, size, Color.white, HudArt.PortraitFrame);
        SceneKit.Image(o.transform, "Emblem", 0, 0, size * 0.64f, size * 0.64f, Color.white, emblem);
        return o;
    }

    /// <summary>A counter: its icon, named for the flights that head to it, and its number beside it.</summary>
    /// <param name="numberName">the name of its number, which the costs taken from the counter are shown at</param>
    public static (GameObject counter, Text number) Counter(Transform parent, string name, string numberName, float x, float y, Sprite icon, float textWidth)
    {
        var o = Group(parent, name, x, y);
        SceneKit.Rect(o, x, y, 40, 40);
        SceneKit.Image(o.transform, "Plate", textWidth * 0.5f - 4, 0, textWidth + 34, 30, Color.white, HudArt.ValuePlate);
        SceneKit.Image(o.transform, "Icon", 0, 0, 40, 40, Color.white, icon);
        var number = SceneKit.Label(o.transform, numberName, "0", 20 + textWidth * 0.5f, 1, textWidth, 30, 24, Bone, TextAnchor.MiddleLeft, 2.5f);
        // the trash can's preview ("35+20") is longer than a count: it shrinks to the box rather than lose its end
        number.bestFit = true;
        number.minFontSize = 11;
        return (o, number);
    }
}

using System.Numerics;
using Cryptwick.Board;
using Cryptwick.Board.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>Makers of the board's templates: pictures on the board canvas, one-shot puffs, tappable item icons.</summary>
internal static class BoardTemplates
{
    public static RectTransform Rect(GameObject o, Vector2 size)
    {
        var rt = o.GetComponent<RectTransform>() ?? o.AddComponent<RectTransform>();
        rt.sizeDelta = size;
        return rt;
    }

    /// <summary>A picture on a canvas (no pointer target unless asked).</summary>
    public static GameObject Picture(string name, string tag, float pixels, Sprite sprite, Color? color = null, bool raycast = false) =>
        Picture(name, tag, new Vector2(pixels, pixels), sprite, color, raycast);

    public static GameObject Picture(string name, string tag, Vector2 size, Sprite sprite, Color? color = null, bool raycast = false)
    {
        var o = GameObject.Template(name);
        o.tag = tag;
        Rect(o, size);
        var img = o.AddComponent<Image>();
        img.sprite = sprite;
        img.color = color ?? Color.white;
        img.raycastTarget = raycast;
        return o;
    }

    /// <summary>A figure on a canvas, playing <paramref name="animation"/> from the start.</summary>
    public static SkeletonGraphic Figure(GameObject o, SkeletonData figure, Vector2 size, string? animation, bool loop)
    {
        Rect(o, size);
        var g = o.AddComponent<SkeletonGraphic>();
        g.skeletonDataAsset = figure;
        g.startingAnimation = animation;
        g.startingLoop = loop;
        return g;
    }

    /// <summary>A one-shot puff that plays once and removes itself.</summary>
    public static GameObject Puff(string name, SkeletonData figure, float pixels, float seconds)
    {
        var o = GameObject.Template(name);
        Figure(o, figure, new Vector2(pixels, pixels), PuffArt.Animation, false);
        o.AddComponent<SelfDestruct>().seconds = seconds;
        return o;
    }

    /// <summary>
    /// A tappable item icon: a button on a picture (or a figure in a child), tagged "item", with
    /// the long-press detector that opens its info panel.
    /// </summary>
    public static GameObject Icon(string name, float pixels, Sprite? sprite, SkeletonData? figure = null, string? idle = null)
    {
        var o = GameObject.Template(name);
        o.tag = Tags.Item;
        Rect(o, new Vector2(pixels, pixels));
        var img = o.AddComponent<Image>();
        img.sprite = sprite;
        img.color = sprite == null ? Color.clear : Color.white;
        img.raycastTarget = true;
        var b = o.AddComponent<Button>();
        b.targetGraphic = img;
        if (figure != null)
        {
            var f = GameObject.Child(o.transform, name + " Figure");
            Figure(f, figure, new Vector2(pixels, pixels), idle, true);
        }
        o.AddComponent<ItemLongPress>();
        return o;
    }
}

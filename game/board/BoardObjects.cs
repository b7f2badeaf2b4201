using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;

namespace Cryptwick.Board;

/// <summary>Small look-ups on scene objects the board code repeats: animations, the first button, image or sprite, tagged children.</summary>
internal static class BoardObjects
{
    /// <summary>The animation state of the first figure in the object or below it (world or canvas), or null.</summary>
    public static AnimationState? Anim(GameObject? o) => o.FigureOf()?.AnimationState;

    /// <summary>Plays an animation on track 0 of the object's figure; the entry, or null without a figure.</summary>
    public static TrackEntry? Play(GameObject? o, string animation, bool loop) => o.PlayOnFigure(animation, loop);

    /// <summary>Plays an animation once and runs <paramref name="then"/> when it completes (at once without a figure).</summary>
    public static void PlayThen(GameObject? o, string animation, Action then) => o.PlayOnFigureThen(animation, then);

    public static GameObject? Find(string name) => GameObject.Find(name);

    public static T? FindComponent<T>(string objectName) where T : class => GameObject.Find(objectName)?.GetComponent<T>();

    public static Button? FirstButton(GameObject? o) => o?.GetComponentInChildren<Button>(true);

    public static Image? FirstImage(GameObject? o) => o?.GetComponentInChildren<Image>(true);

    public static SpriteRenderer? FirstSprite(GameObject? o) => o?.GetComponentInChildren<SpriteRenderer>(true);

    public static Text? FirstText(GameObject? o) => o?.GetComponentInChildren<Text>(true);

    /// <summary>The last direct child with the tag, or null.</summary>
    public static GameObject? LastChildTagged(GameObject? o, string tag)
    {
        if (o == null) return null;
        GameObject? found = null;
        foreach (var c in o.transform.children)
            if (!c.IsDestroyed && c.gameObject.tag == tag) found = c.gameObject;
        return found;
    }

    public static bool HasChildTagged(GameObject? o, string tag)
    {
        if (o == null) return false;
        foreach (var c in o.transform.children)
            if (!c.IsDestroyed && c.gameObject.tag == tag) return true;
        return false;
    }

    public static void DestroyAllTagged(string tag)
    {
        foreach (var o in GameObject.FindGameObjectsWithTag(tag)) GameObject.Destroy(o);
    }

    public static void Show(GameObject? o, bool shown) => o?.SetActive(shown);

    /// <summary>An instance of the template under <paramref name="parent"/>, or null without a template.</summary>
    public static GameObject? Spawn(GameObject? template, Transform? parent) =>
        template == null ? null : GameObject.Instantiate(template, parent);

    /// <summary>Stops an icon from taking taps: its button and its image are switched off for the pointer.</summary>
    public static void Disable(GameObject? icon)
    {
        if (icon == null) return;
        var b = FirstButton(icon);
        if (b != null) b.interactable = false;
        var img = icon.GetComponent<Image>() ?? FirstImage(icon);
        if (img != null) img.raycastTarget = false;
    }

    public static void SetColor(GameObject? o, Color c)
    {
        var img = FirstImage(o);
        if (img != null) img.color = c;
    }
}

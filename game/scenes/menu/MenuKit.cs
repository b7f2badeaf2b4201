using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Meta.Art;

namespace Cryptwick.Scenes.Menu;

/// <summary>The menu's recurring controls: a screen with its title, round icon buttons, plain groups.</summary>
public static class MenuKit
{
    public static readonly Color Gold = MenuArt.Gold;

    /// <summary>An empty group at a canvas point.</summary>
    public static GameObject Group(Transform parent, string name, float x = 0, float y = 0, float w = 10, float h = 10) =>
        SceneKit.Element(parent, name, x, y, w, h);

    /// <summary>A full screen (hidden until opened): the stone frame, a veil that catches taps behind it, and its title.</summary>
    public static GameObject Screen(Transform parent, string name, string titleKey)
    {
        var screen = Group(parent, name, 0, 0, 720, 1280);
        SceneKit.Image(screen.transform, "Veil", 0, 0, 720, 1280, Color.Hex("#07040a").WithAlpha(0.75f), raycast: true);
        SceneKit.Image(screen.transform, "Frame", 0, 0, 680, 1180, Color.white, MenuArt.Screen);
        SceneKit.TranslatedLabel(screen.transform, "Title", titleKey, 0, 520, 600, 80, 50, Gold, 4f);
        screen.SetActive(false);
        return screen;
    }

    /// <summary>A small window over the screens (hidden until opened), with its message.</summary>
    public static GameObject Form(Transform parent, string name, string messageKey, float h = 420)
    {
        var form = Group(parent, name, 0, 0, 720, 1280);
        SceneKit.Image(form.transform, "Veil", 0, 0, 720, 1280, Color.Hex("#07040a").WithAlpha(0.6f), raycast: true);
        SceneKit.Image(form.transform, "Window", 0, 20, 560, h, Color.white, MenuArt.Form);
        var text = SceneKit.TranslatedLabel(form.transform, "Message", messageKey, 0, 20 + h * 0.18f, 480, h * 0.45f, 32, Battle.Art.HudArt.Ink);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        form.SetActive(false);
        return form;
    }

    /// <summary>A round icon button ("gear", "star", "close", "info", "cards", "back", "trophy", "chest").</summary>
    public static Button Round(Transform parent, string name, string symbol, float x, float y, float size = 96)
    {
        var img = SceneKit.Image(parent, name, x, y, size, size, Color.white, MenuArt.RoundButton(symbol), raycast: true);
        var b = img.gameObject.AddComponent<Button>();
        b.targetGraphic = img;
        return b;
    }

    /// <summary>A text in the screens' bone colour, left-aligned by choice.</summary>
    public static Text Text(Transform parent, string name, string text, float x, float y, float w, float h, int size, TextAnchor align = TextAnchor.MiddleCenter) =>
        SceneKit.Label(parent, name, text, x, y, w, h, size, SceneKit.Bone, align, 3f);
}

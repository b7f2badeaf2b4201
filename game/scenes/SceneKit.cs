using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Audio;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes;

/// <summary>The pieces every scene is built from: camera, backdrop, canvases and controls, loader, sound.</summary>
public static class SceneKit
{
    public static readonly Color Ink = new(0.07f, 0.05f, 0.09f);
    public static readonly Color Bone = new(0.95f, 0.91f, 0.80f);

    public static Camera MainCamera(Color background)
    {
        var o = new GameObject(SceneObjects.MainCamera) { tag = "MainCamera" };
        var cam = o.AddComponent<Camera>();
        cam.backgroundColor = background;
        return cam;
    }

    /// <summary>A full-screen animated backdrop drawn in world units behind everything.</summary>
    public static GameObject Backdrop(string name, Action<Painter, double> draw)
    {
        var o = new GameObject(name);
        var r = o.AddComponent<ShapeRenderer>();
        r.sortingOrder = -1000;
        r.draw = p => draw(p, Time.timeAsDouble);
        return o;
    }

    /// <summary>
    /// A backdrop in layers under one object: "Still", what never moves, kept in a picture in the
    /// window, and over it "Live" with the moving layers, each drawn every frame by its own
    /// renderer in the order given.
    /// </summary>
    public static GameObject Backdrop(string name, Action<Painter> still, IReadOnlyList<(string Name, Action<Painter, double> Draw)> live)
    {
        var o = new GameObject(name);
        var stillLayer = GameObject.Child(o.transform, "Still");
        stillLayer.AddComponent<StaticArt>();
        var s = stillLayer.AddComponent<ShapeRenderer>();
        s.sortingOrder = -1000;
        s.draw = still;
        var liveLayers = GameObject.Child(o.transform, "Live");
        foreach (var (layerName, draw) in live)
        {
            var l = GameObject.Child(liveLayers.transform, layerName).AddComponent<ShapeRenderer>();
            l.sortingOrder = -1000;
            l.draw = p => draw(p, Time.timeAsDouble);
        }
        return o;
    }

    public static RectTransform Rect(GameObject o, float x, float y, float w, float h)
    {
        var rt = o.GetComponent<RectTransform>() ?? o.AddComponent<RectTransform>();
        rt.sizeDelta = new Vector2(w, h);
        o.transform.localPosition = new Vector3(x, y, 0);
        return rt;
    }

    public static GameObject Element(Transform parent, string name, float x, float y, float w, float h)
    {
        var o = GameObject.Child(parent, name);
        Rect(o, x, y, w, h);
        return o;
    }

    public static Image Image(Transform parent, string name, float x, float y, float w, float h, Color color, Sprite? sprite = null, bool raycast = false)
    {
        var img = Element(parent, name, x, y, w, h).AddComponent<Image>();
        img.color = color;
        img.sprite = sprite;
        img.raycastTarget = raycast;
        return img;
    }

    public static Text Label(Transform parent, string name, string text, float x, float y, float w, float h, int size, Color color,
        TextAnchor align = TextAnchor.MiddleCenter, float outline = 0f)
    {
        var t = Element(parent, name, x, y, w, h).AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.alignment = align;
        if (outline > 0) { t.outlineWidth = outline; t.outlineColor = Ink; }
        return t;
    }

    /// <summary>A label filled from the language file when it starts.</summary>
    public static Text TranslatedLabel(Transform parent, string name, string key, float x, float y, float w, float h, int size, Color color, float outline = 0f)
    {
        var t = Label(parent, name, "", x, y, w, h, size, color, TextAnchor.MiddleCenter, outline);
        // a language's longer words shrink the text to its box rather than spill out of it
        t.bestFit = true;
        t.minFontSize = Math.Max(10, size * 3 / 5);
        t.gameObject.AddComponent<I18nTextTranslator>().TextId = key;
        return t;
    }

    /// <summary>Space kept free at each end of a button's caption.</summary>
    public const float CaptionMargin = 40;

    /// <summary>A stone-plate button with a translated caption.</summary>
    public static Button Button(Transform parent, string name, string captionKey, float x, float y, float w, float h)
    {
        var img = Image(parent, name, x, y, w, h, Color.white, UiArt.StonePlate, raycast: true);
        var b = img.gameObject.AddComponent<Button>();
        b.targetGraphic = img;
        // the caption keeps clear of the plate's rounded ends and rivets
        TranslatedLabel(img.transform, "Text", captionKey, 0, 4, w - CaptionMargin * 2, h - 20, (int)(h * 0.42f), Bone, 3f);
        return b;
    }

    /// <summary>"Scene Loader" with its loading screen: backdrop, character and progress text (hidden until a load).</summary>
    public static scene_loader SceneLoader()
    {
        var canvas = Canvas.Create(scene_loader.ObjectName, sortingOrder: 30000);
        var loader = canvas.gameObject.AddComponent<scene_loader>();
        var screen = Element(canvas.transform, "Loading Screen", 0, 0, Engine.Input.Screen.width, Engine.Input.Screen.height);
        // the screen swallows every tap while it shows
        var back = screen.AddComponent<Image>();
        back.sprite = UiArt.LoadingBackdrop;
        back.raycastTarget = true;
        var figure = Element(screen.transform, "Loading Character", 0, 40, 320, 380).AddComponent<SkeletonGraphic>();
        figure.skeletonDataAsset = new LoaderCharacterFigure();
        figure.startingAnimation = "Idle1";
        TranslatedLabel(screen.transform, "Loading Title", "loading", 0, -250, 600, 70, 44, Bone, 3f);
        var progress = Label(screen.transform, "Progress Text", "", 0, -320, 400, 60, 40, new Color(1f, 0.78f, 0.35f), outline: 3f);
        screen.SetActive(false);
        loader.loadingScreen = screen;
        loader.skeleton = figure;
        loader.progressText = progress;
        return loader;
    }

    /// <summary>"SoundsFX" with one audio source per effect, in order, and "Music" with the looping theme.</summary>
    public static (GameObject effects, GameObject music) Sound()
    {
        var fx = new GameObject(SoundsFX.ObjectName);
        foreach (var name in SoundsFX.SoundNames)
        {
            var src = fx.AddComponent<AudioSource>();
            src.clip = SoundLibrary.Effect(name);
            src.volume = 0.8f;
        }
        fx.AddComponent<SoundsFX>();

        var music = new GameObject(SceneObjects.Music);
        var m = music.AddComponent<AudioSource>();
        m.clip = SoundLibrary.Music;
        m.loop = true;
        m.volume = 0.45f;
        music.AddComponent<MusicPlayer>();
        return (fx, music);
    }
}

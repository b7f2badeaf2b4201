using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Meta.Art;

namespace Cryptwick.Scenes;

/// <summary>The games service's objects every scene that reports to it holds: the wrapper and the unlock toast.</summary>
public static class ServicesKit
{
    public const string ObjectName = "Games Service";
    public const int ToastOrder = 20000;

    public static GooglePlayServices GamesService()
    {
        var services = new GameObject(ObjectName).AddComponent<GooglePlayServices>();
        Toast();
        return services;
    }

    /// <summary>The toast that slides down from the top when an achievement unlocks.</summary>
    public static AchievementToast Toast()
    {
        var canvas = Canvas.Create("Achievement Toast", ToastOrder);
        var toast = canvas.gameObject.AddComponent<AchievementToast>();
        toast.panel = SceneKit.Image(canvas.transform, "Toast", 0, toast.hiddenY, 600, 110, Color.white, MenuArt.Toast).gameObject;
        SceneKit.Image(toast.panel.transform, "Seal", -240, 0, 70, 70, Color.white, MenuArt.Seal);
        SceneKit.TranslatedLabel(toast.panel.transform, "Heading", "services_unlocked", 40, 22, 460, 40, 24, MenuArt.Gold, 2f);
        toast.title = SceneKit.Label(toast.panel.transform, "Name", "", 40, -18, 460, 46, 32, SceneKit.Bone, TextAnchor.MiddleCenter, 3f);
        return toast;
    }
}

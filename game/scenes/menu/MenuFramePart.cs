using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Meta.Art;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Menu;

/// <summary>
/// The menu's frame: camera, the crypt backdrop, sound and music, the "Menu UI" canvas with the
/// floating texts, the loader, the three managers ("Menu Manager", "Buttons Manager", the games
/// service) and the toast that tells of an unlocked achievement.
/// </summary>
public sealed class MenuFramePart : IScenePart<MenuSceneContext>
{
    public const int MenuOrder = 10, ToastOrder = 20000;

    public void Build(MenuSceneContext scene)
    {
        SceneKit.MainCamera(new Color(0.05f, 0.04f, 0.07f));
        SceneKit.Backdrop("Backdrop", Backdrops.DrawTitleBackdrop);
        SceneKit.Sound();
        scene.UI = Canvas.Create("Menu UI", sortingOrder: MenuOrder);
        Dungeon.BattlefieldInfoPart.Build(scene.UI.transform);
        SceneKit.SceneLoader();

        scene.Menu = new GameObject(Menu_Manager.ObjectName).AddComponent<Menu_Manager>();
        scene.Buttons = new GameObject(Buttons_Manager.ObjectName).AddComponent<Buttons_Manager>();
        scene.Services = new GameObject("Games Service").AddComponent<GooglePlayServices>();
        scene.Menu.buttonManager = scene.Buttons.gameObject;
        scene.Buttons.menuManager = scene.Menu.gameObject;

        var toastCanvas = Canvas.Create("Achievement Toast", ToastOrder);
        var toast = toastCanvas.gameObject.AddComponent<AchievementToast>();
        toast.panel = SceneKit.Image(toastCanvas.transform, "Toast", 0, toast.hiddenY, 600, 110, Color.white, MenuArt.Toast).gameObject;
        SceneKit.Image(toast.panel.transform, "Seal", -240, 0, 70, 70, Color.white, MenuArt.Seal);
        SceneKit.TranslatedLabel(toast.panel.transform, "Heading", "services_unlocked", 40, 22, 460, 40, 24, MenuKit.Gold, 2f);
        toast.title = MenuKit.Text(toast.panel.transform, "Name", "", 40, -18, 460, 46, 32);
    }
}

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
/// service with its toast).
/// </summary>
public sealed class MenuFramePart : IScenePart<MenuSceneContext>
{
    public const int MenuOrder = 10;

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
        scene.Services = ServicesKit.GamesService();
        scene.Menu.buttonManager = scene.Buttons.gameObject;
        scene.Buttons.menuManager = scene.Menu.gameObject;
    }
}

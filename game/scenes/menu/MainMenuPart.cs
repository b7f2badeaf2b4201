using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Meta.Art;

namespace Cryptwick.Scenes.Menu;

/// <summary>
/// The main menu over the crypt entrance: the game's name, the left portal (sealed until the
/// final boss has fallen), "Play", the trophy room with its mark of unpaid kills, the goods, the
/// options and the achievements, and the tutorial's banner while the tutorial is on.
/// </summary>
public sealed class MainMenuPart : IScenePart<MenuSceneContext>
{
    public void Build(MenuSceneContext scene)
    {
        var menu = scene.Menu;
        var main = MenuKit.Group(scene.UI.transform, "Main Menu", 0, 0, 720, 1280);
        scene.MainMenu = main;
        menu.mainMenu = main;
        scene.Buttons.mainMenu = main;
        var root = main.transform;

        SceneKit.Label(root, "Title", "CRYPTWICK", 0, 470, 700, 150, 104, new Color(0.98f, 0.86f, 0.55f), outline: 6f);
        SceneKit.TranslatedLabel(root, "Tagline", "menu_tagline", 0, 375, 640, 90, 30, SceneKit.Bone, 3f)
            .horizontalOverflow = HorizontalWrapMode.Wrap;

        var sealed_ = SceneKit.Image(root, "Portal Left Undiscovered", -250, 40, 200, 280, Color.white, MenuArt.PortalSealed);
        var open = SceneKit.Image(root, "Portal Left Discovered", -250, 40, 200, 280, Color.white, MenuArt.PortalOpen, raycast: true);
        var portal = open.gameObject.AddComponent<Button>();
        portal.targetGraphic = open;
        portal.onClick.AddPersistentListener(menu, m => m.UnderConstructionButton());
        open.gameObject.SetActive(false);
        menu.portalLeftUndiscovered = sealed_.gameObject;
        menu.portalLeftDiscovered = open.gameObject;

        var play = SceneKit.Button(root, "Play", "menu_play", 0, -250, 380, 124);
        play.onClick.AddPersistentListener(menu, m => m.HeroMenuOn());
        scene.PlayButton = play.gameObject;
        // the tutorial's banner hangs on the play button while the tutorial is on
        var block = SceneKit.Image(play.transform, "Tutorial Button Block", 0, 64, 220, 40, Color.Hex("#3fae4a"));
        SceneKit.TranslatedLabel(block.transform, "Text", "menu_tutorial", 0, 0, 210, 36, 24, Color.white, 2f);
        menu.TutorialButtonBlock = block.gameObject;

        var trophies = SceneKit.Button(root, "Trophies Button", "menu_trophies", -170, -400, 300, 104);
        trophies.onClick.AddPersistentListener(menu, m => m.ShowTrophiesInMenu());
        var indicator = MenuKit.Group(trophies.transform, TrophyBonusIndicator.ObjectName).AddComponent<TrophyBonusIndicator>();
        indicator.teethIndicator = SceneKit.Image(trophies.transform, "Teeth Indicator", 130, 38, 44, 44, Color.white, MenuArt.BonusMark).gameObject;

        var goods = SceneKit.Button(root, "Goods Button", "menu_goods", 170, -400, 300, 104);
        goods.onClick.AddPersistentListener(menu, m => m.ShowShop());
        scene.GoodsButton = goods.gameObject;

        var options = MenuKit.Round(root, "Options Button", "gear", 290, 590);
        options.onClick.AddPersistentListener(menu, m => m.OptionsMenuOnOff());
        var services = MenuKit.Round(root, "Achievements Button", "star", -290, 590);
        services.onClick.AddPersistentListener(scene.Services, s => s.ShowAchievementsUI());

        // a margin from the screen's corner, as every other control keeps
        SceneKit.Label(root, "Version", "v" + typeof(MenuScene).Assembly.GetName().Version?.ToString(3), VersionX, VersionY, 110, 40, 20,
            SceneKit.Bone.WithAlpha(0.5f), TextAnchor.MiddleRight);
    }

    /// <summary>The version's box: its right edge 30 pixels from the screen's, its bottom 20 above the screen's.</summary>
    public const float VersionX = 275, VersionY = -600;
}

using Cryptwick.Engine;

namespace Cryptwick.Scenes.Menu;

/// <summary>
/// The options ("Options Menu") with the ways to the language choice ("Language Menu"), the
/// credits ("Credits Menu") and the reset of all progress, each screen with its way back. The
/// toggles and the languages are the options' own pieces.
/// </summary>
public sealed class OptionsPanelPart : IScenePart<MenuSceneContext>
{
    public void Build(MenuSceneContext scene)
    {
        var menu = scene.Menu;
        var options = MenuKit.Screen(scene.UI.transform, "Options Menu", "options_title");
        scene.OptionsMenu = options;
        menu.optionsMenu = options;
        var language = SceneKit.Button(options.transform, "Language Button", "options_language", 0, -200, 400, 100);
        language.onClick.AddPersistentListener(menu, m => m.LanguageMenuOnOff());
        var credits = SceneKit.Button(options.transform, "Credits Button", "options_credits", 0, -310, 400, 100);
        credits.onClick.AddPersistentListener(menu, m => m.CreditsMenuOnOff());
        var reset = SceneKit.Button(options.transform, "Reset Button", "options_reset", 0, -420, 400, 100);
        reset.onClick.AddPersistentListener(menu, m => m.CloseOpenResetForm());
        var back = MenuKit.Round(options.transform, "Options Back Button", "back", -270, -520, 88);
        back.onClick.AddPersistentListener(menu, m => m.OptionsMenuOnOff());

        scene.LanguageMenu = Sub(scene, "Language Menu", "language_title", m => m.LanguageMenuOnOff());
        menu.languageMenu = scene.LanguageMenu;
        scene.CreditsMenu = Sub(scene, "Credits Menu", "credits_title", m => m.CreditsMenuOnOff());
        menu.creditsMenu = scene.CreditsMenu;
    }

    private static GameObject Sub(MenuSceneContext scene, string name, string titleKey, Action<Meta.Menu_Manager> back)
    {
        var screen = MenuKit.Screen(scene.UI.transform, name, titleKey);
        MenuKit.Round(screen.transform, name + " Back Button", "back", -270, -520, 88).onClick.AddPersistentListener(scene.Menu, back);
        return screen;
    }
}

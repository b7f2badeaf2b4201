using Cryptwick.Engine;

namespace Cryptwick.Scenes.Menu;

/// <summary>
/// The forms over every screen: the saved run ("Load Form": "Continue Button", "Clear Button",
/// "Close Load Form Button"), the reset of all progress ("Reset Form": "Reset Yes Button",
/// "Reset No Button") and the question before leaving ("Quit Form": "Quit Yes Button", "Quit No Button").
/// </summary>
public sealed class FormsPart : IScenePart<MenuSceneContext>
{
    public void Build(MenuSceneContext scene)
    {
        var menu = scene.Menu;
        var root = scene.UI.transform;

        var load = MenuKit.Form(root, "Load Form", "form_saved_run", 480);
        var go = SceneKit.Button(load.transform, "Continue Button", "form_continue", -120, -90, 220, 96);
        go.onClick.AddPersistentListener(menu, m => m.ContinueAdventure());
        var clear = SceneKit.Button(load.transform, "Clear Button", "form_clear", 120, -90, 220, 96);
        clear.onClick.AddPersistentListener(menu, m => m.ClearAdventure());
        MenuKit.Round(load.transform, "Close Load Form Button", "close", 240, 230, 72).onClick.AddPersistentListener(menu, m => m.TurnOffLoadForm());
        scene.LoadForm = load;
        menu.loadForm = load;

        var reset = MenuKit.Form(root, "Reset Form", "form_reset");
        SceneKit.Button(reset.transform, "Reset Yes Button", "form_yes", -120, -90, 220, 96).onClick.AddPersistentListener(menu, m => m.ConfirmReset());
        SceneKit.Button(reset.transform, "Reset No Button", "form_no", 120, -90, 220, 96).onClick.AddPersistentListener(menu, m => m.CloseOpenResetForm());
        scene.ResetForm = reset;
        menu.resetForm = reset;

        var quit = MenuKit.Form(root, "Quit Form", "form_quit");
        SceneKit.Button(quit.transform, "Quit Yes Button", "form_yes", -120, -90, 220, 96).onClick.AddPersistentListener(menu, m => m.ExitGame());
        SceneKit.Button(quit.transform, "Quit No Button", "form_no", 120, -90, 220, 96).onClick.AddPersistentListener(menu, m => m.QuitFormOnOff());
        scene.QuitForm = quit;
        menu.quitForm = quit;
    }
}

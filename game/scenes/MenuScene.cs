/*
 * Builds the title screen in stages, yielding a loading fraction after each so that the caller can
 * show progress. The play button's listener is bound to the Menu_Manager, so the manager is
 * created before the listener is added.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes;

/// <summary>The title screen: the game's name over the crypt entrance and the way in.</summary>
public static class MenuScene
{
    public static IEnumerable<float> Build()
    {
        SceneKit.MainCamera(new Color(0.05f, 0.04f, 0.07f));
        SceneKit.Backdrop("Backdrop", Backdrops.DrawTitleBackdrop);
        yield return 0.2f;
        SceneKit.Sound();
        yield return 0.5f;

        var ui = Canvas.Create("Menu UI", sortingOrder: 10);
        SceneKit.Label(ui.transform, "Title", "CRYPTWICK", 0, 470, 700, 150, 104, new Color(0.98f, 0.86f, 0.55f), outline: 6f);
        // The label's best fit lets the text shrink from 30 to 18 (30 * 3 / 5), and wrapping lets
        // it use several lines of the box first.
        SceneKit.TranslatedLabel(ui.transform, "Tagline", "menu_tagline", 0, 375, 640, 90, 30, SceneKit.Bone, 3f)
            .horizontalOverflow = HorizontalWrapMode.Wrap;
        Dungeon.BattlefieldInfoPart.Build(ui.transform);
        var play = SceneKit.Button(ui.transform, "Play", "menu_play", 0, -380, 380, 124);
        SceneKit.SceneLoader();
        var menu = new GameObject("Menu Manager").AddComponent<Menu_Manager>();
        menu.deckButton = play.gameObject;
        // a saved run goes on where it stopped; otherwise a new run for the chosen hero
        play.onClick.AddPersistentListener(menu, m =>
        {
            // Both saved keys are read at the click, not while the scene is built, so the choice
            // follows the values at that moment. Zero or less starts a new run.
            if (SavedKeys.SaveContinue.Get() > 0) m.ContinueAdventure();
            else m.SelectHero(Menu_Manager.HeroOf(SavedKeys.SelectedHero.Get()));
        });
        SceneKit.Label(ui.transform, "Version", "v" + typeof(MenuScene).Assembly.GetName().Version?.ToString(3), 300, -615, 110, 40, 20,
            SceneKit.Bone.WithAlpha(0.5f), TextAnchor.MiddleRight);
        yield return 0.9f;
    }
}

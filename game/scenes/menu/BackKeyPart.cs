using Cryptwick.Engine;
using Cryptwick.Meta;

namespace Cryptwick.Scenes.Menu;

/// <summary>
/// The back key's order of layers, topmost first: each press closes the first one open through
/// its own handler; with none open on the main menu it asks whether to quit. Also the panels
/// that lie over the hero carousel, under which its swipes and keys do nothing.
/// </summary>
public sealed class BackKeyPart : IScenePart<MenuSceneContext>
{
    public void Build(MenuSceneContext scene)
    {
        var menu = scene.Menu;
        var buttons = scene.Buttons;
        var values = scene.Values;
        menu.backLayers = new List<BackLayer>
        {
            new("quit form", scene.QuitForm, () => menu.QuitFormOnOff()),
            new("reset form", scene.ResetForm, () => menu.CloseOpenResetForm()),
            new("saved-run form", scene.LoadForm, () => menu.TurnOffLoadForm()),
            new("card popup", () => scene.CardPopup(), () => scene.CardPopup()?.SetActive(false)),
            new("card info", () => scene.CardInfo(), () =>
            {
                foreach (var o in GameObject.FindGameObjectsWithTag("cardlevel")) GameObject.Destroy(o);
                buttons.OffInfoBOx();
            }),
            new("deck builder", scene.CardsManagerUI, () => buttons.ToMainMenu()),
            new("level-up show", () => values.Select(v => v.levelUp).FirstOrDefault(o => o.Exists() && o!.activeInHierarchy), () =>
            {
                foreach (var v in values) { v.LevelUpEffectOff(); v.levelUp?.SetActive(false); }
            }),
            new("attribute form", () => values.Select(v => v.addPointForm).FirstOrDefault(o => o.Exists() && o!.activeInHierarchy), () =>
            {
                foreach (var v in values) v.addPointForm?.SetActive(false);
            }),
            new("hero info", scene.HeroesInfoBox, () => buttons.HeroInfoOff()),
            new("services", scene.ServicesScreen.gameObject, () => scene.ServicesScreen.Close()),
            new("language", scene.LanguageMenu, () => menu.LanguageMenuOnOff()),
            new("credits", scene.CreditsMenu, () => menu.CreditsMenuOnOff()),
            new("options", scene.OptionsMenu, () => menu.OptionsMenuOnOff()),
            new("trophies", scene.TrophiesMenu, () => menu.CloseTrophiesMenu()),
            new("goods", scene.ShopMenu, () => menu.CloseShop()),
            new("hero selection", scene.SelectHeroMenu, () => menu.CloseHeroMenu()),
        };
        scene.Heroes.covers = new List<GameObject?> { scene.HeroesInfoBox, scene.LoadForm, scene.ResetForm, scene.QuitForm, scene.CardsManagerUI, scene.ServicesScreen.gameObject };
    }
}

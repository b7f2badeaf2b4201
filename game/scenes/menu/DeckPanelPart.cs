using Cryptwick.Engine;

namespace Cryptwick.Scenes.Menu;

/// <summary>
/// The deck builder's place in the menu: "Deck Menu", the object that carries the card
/// collection and deck builder, and its panel "Cards Manager UI" (hidden until a hero's deck
/// button opens it). The collection's own pieces fill them.
/// </summary>
public sealed class DeckPanelPart : IScenePart<MenuSceneContext>
{
    public const string BackButtonName = "Deck Back Button";

    public void Build(MenuSceneContext scene)
    {
        var deckMenu = MenuKit.Group(scene.UI.transform, "Deck Menu", 0, 0, 720, 1280);
        scene.DeckMenu = deckMenu;
        scene.Buttons.deckMenu = deckMenu;
        var panel = MenuKit.Screen(deckMenu.transform, "Cards Manager UI", "deck_title");
        scene.CardsManagerUI = panel;
        scene.Menu.cardsManagerUI = panel;
        var back = MenuKit.Round(panel.transform, BackButtonName, "back", -270, -520, 88);
        back.onClick.AddPersistentListener(scene.Buttons, b => b.ToMainMenu());
    }
}

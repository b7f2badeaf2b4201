namespace Cryptwick.Scenes.Menu;

/// <summary>
/// The scene "Menu", the game's home between runs, built from its pieces in this order: the
/// frame and managers first, then each screen, then the forms over them, and last the back
/// key's order of layers, which needs every screen.
/// </summary>
public static class MenuScene
{
    public static IReadOnlyList<IScenePart<MenuSceneContext>> Parts() =>
    [
        new MenuFramePart(),
        new MainMenuPart(),
        new GraveyardPart(),
        new RecruitsPart(),
        new HeroSelectionPart(),
        new HeroInfoPart(),
        new DeckPanelPart(),
        new DeckBuilderPart(),
        new TrophyRoomPart(),
        new GoodsPanelPart(),
        new OptionsPanelPart(),
        new OptionsContentPart(),
        new ServicesScreenPart(),
        new FormsPart(),
        new BackKeyPart(),
    ];

    public static IEnumerable<float> Build() => SceneComposition.Build(new MenuSceneContext(), Parts());
}

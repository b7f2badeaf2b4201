namespace Cryptwick.Scenes.Dungeon;

/// <summary>The dungeon scene, built from its pieces in the order of <see cref="Parts"/>.</summary>
public static class GameScene
{
    /// <summary>
    /// The pieces in build order. Each may use only what the pieces above it published on the
    /// context: the frame first, then the services, the controller and what hangs on it, the
    /// board, the map, the skills and the outro, and last the visuals that join them.
    /// </summary>
    public static IReadOnlyList<IScenePart<DungeonSceneContext>> Parts() =>
    [
        new LayoutPart(),
        new PresentationPart(),
        new GamesServicePart(),
        new BattleControllerPart(),
        new BattleFightStripPart(),
        new BattlePortraitsPart(),
        new BattleCountersPart(),
        new BattleAttackPart(),
        new BattleGameOverPart(),
        new BattleTrophyPart(),
        new BattleCardsPart(),
        new BoardPart(),
        new ItemsPart(),
        new BackgroundsPart(),
        new MapPart(),
        new TipsPart(),
        new BossSkillPart(),
        new HeroSkillPart(),
        new OutroPart(),
        new CardInfoPart(),
        new ShareButtonPart(),
        new CardStagePart(),
        new BattleVisualsScenePart(),
    ];

    public static IEnumerable<float> Build() => SceneComposition.Build(new DungeonSceneContext(), Parts());
}

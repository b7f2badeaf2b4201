namespace Cryptwick.Scenes.Tutorial;

/// <summary>The tutorial's mock battle, built from its pieces in the order of <see cref="Parts"/>.</summary>
public static class TutorialScene
{
    /// <summary>
    /// The pieces in build order: the frame and the script's object first, then the counters,
    /// the fighters, the board, the hand with its drop zones, the panels, the templates of the
    /// script's effects, the text boxes over everything and the speech cloud.
    /// </summary>
    public static IReadOnlyList<IScenePart<TutorialSceneContext>> Parts() =>
    [
        new TutorialFramePart(),
        new TutorialCountersPart(),
        new TutorialFightPart(),
        new TutorialBoardPart(),
        new TutorialHandPart(),
        new TutorialPanelsPart(),
        new TutorialTemplatesPart(),
        new TutorialBoxesPart(),
        new TutorialCloudPart(),
    ];

    public static IEnumerable<float> Build() => SceneComposition.Build(new TutorialSceneContext(), Parts());
}

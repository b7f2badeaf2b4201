namespace Cryptwick.Scenes.Menu;

/// <summary>
/// One piece of the menu scene (the frame, the main menu, the hero selection, ...). It creates
/// the objects it owns under the names the behaviours look them up by, and hands the ones later
/// pieces need to the scene's context.
/// </summary>
public interface IMenuScenePart
{
    void Build(MenuSceneContext scene);
}

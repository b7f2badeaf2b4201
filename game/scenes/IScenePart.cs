namespace Cryptwick.Scenes;

/// <summary>
/// One piece of a scene's data (the board, the counters, the effects, ...). It creates the objects
/// it owns, under the names the game's behaviours look them up by, sets the fields of the
/// behaviours it owns, and publishes on the context what later pieces need of it.
/// </summary>
public interface IScenePart<in TContext> where TContext : SceneContext
{
    void Build(TContext scene);
}

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// One piece of the dungeon scene's data (the board, the counters, the effects, ...). Pieces are
/// found by type and built in <see cref="Order"/>; each creates the objects it owns, under the
/// names the game's behaviours look them up by, and sets the fields of the behaviours it owns.
/// </summary>
public interface IDungeonScenePart
{
    /// <summary>Lower builds first: 0 the layout (anchors, canvases), 10 the controller, then the rest.</summary>
    int Order { get; }

    void Build(DungeonSceneContext scene);
}

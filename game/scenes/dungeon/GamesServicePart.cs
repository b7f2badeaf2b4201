namespace Cryptwick.Scenes.Dungeon;

/// <summary>The games service of the dungeon (boss trophies, new cards and the end-of-run scores) with its unlock toast.</summary>
public sealed class GamesServicePart : IScenePart<DungeonSceneContext>
{
    public void Build(DungeonSceneContext scene) => ServicesKit.GamesService();
}

using Cryptwick.Scenes.Dungeon;

namespace Cryptwick.Scenes;

/// <summary>The dungeon scene, built from its pieces in order (layout first).</summary>
public static class GameScene
{
    public static IEnumerable<float> Build()
    {
        var parts = typeof(GameScene).Assembly.GetTypes()
            .Where(t => typeof(IDungeonScenePart).IsAssignableFrom(t) && t is { IsInterface: false, IsAbstract: false })
            .Select(t => (IDungeonScenePart)Activator.CreateInstance(t)!)
            .OrderBy(p => p.Order).ThenBy(p => p.GetType().Name, StringComparer.Ordinal)
            .ToList();
        var scene = new DungeonSceneContext();
        for (var i = 0; i < parts.Count; i++)
        {
            parts[i].Build(scene);
            yield return 0.9f * (i + 1) / parts.Count;
        }
    }
}

namespace Cryptwick.Scenes;

/// <summary>
/// Builds a scene from its pieces, one after another in the order given, reporting progress to the
/// loading screen after each. The order is the scene's own list: a piece may use only what the
/// pieces before it published on the context.
/// </summary>
public static class SceneComposition
{
    /// <summary>Share of the loading bar the pieces fill (the engine's load takes the rest).</summary>
    public const float BuildShare = 0.9f;

    public static IEnumerable<float> Build<TContext>(TContext scene, IReadOnlyList<IScenePart<TContext>> parts)
        where TContext : SceneContext
    {
        for (var i = 0; i < parts.Count; i++)
        {
            parts[i].Build(scene);
            yield return BuildShare * (i + 1) / parts.Count;
        }
    }
}

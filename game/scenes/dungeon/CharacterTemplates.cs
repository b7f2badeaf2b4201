using Cryptwick.Engine;

namespace Cryptwick.Scenes.Dungeon;

internal static class CharacterTemplates
{
    /// <summary>Adds the character's animation reactions to its template.</summary>
    public static GameObject WithReactions<T>(this GameObject template) where T : Component, new()
    {
        template.AddComponent<T>();
        return template;
    }
}

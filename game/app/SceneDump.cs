/*
 * Flattens the active scene's object tree into one JSON list, with each parent ahead of its
 * children, and adds the scene's name and the game time. Entries carry an active flag and do not
 * filter on it, so a reader has to check it. Without an active scene the name is null and the list
 * empty.
 */
using System.Text.Json;
using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.App;

/// <summary>The playing scene's objects as JSON, for scripts and tests to check what is on screen.</summary>
public static class SceneDump
{
    public static string ToJson(EngineContext ctx)
    {
        var list = new List<Dictionary<string, object?>>();
        var scene = ctx.Scenes.Active;
        if (scene != null)
            foreach (var root in scene.GetRootGameObjects())
                foreach (var o in AllOf(root))
                {
                    var p = o.transform.position;
                    // Keys are written even when they do not apply: text is null without a Text
                    // component, and hand is null without a Tutorhand.
                    list.Add(new Dictionary<string, object?>
                    {
                        ["name"] = o.name,
                        ["tag"] = o.tag,
                        ["active"] = o.activeInHierarchy,
                        ["position"] = new[] { Math.Round(p.X, 3), Math.Round(p.Y, 3), Math.Round(p.Z, 3) },
                        ["text"] = o.GetComponent<Text>()?.text,
                        ["clickable"] = Clicks.CanClick(ctx, o),
                        ["hand"] = HandOf(o),
                    });
                }
        var doc = new Dictionary<string, object?> { ["scene"] = scene?.name, ["time"] = Math.Round(ctx.Clock.Time, 4), ["objects"] = list };
        return JsonSerializer.Serialize(doc, new JsonSerializerOptions { WriteIndented = true });
    }

    /// <summary>What the tutorial's pointing hand shows: its motion, what it points at and, for a move, the zone.</summary>
    private static Dictionary<string, string?>? HandOf(GameObject o) =>
        o.GetComponent<Tutorial.Tutorhand>() is { } hand
            ? new Dictionary<string, string?> { ["motion"] = hand.motion, ["target"] = hand.target?.name, ["zone"] = hand.zone?.name }
            : null;

    /// <summary>
    /// Walks depth first and lazily. The children are copied to an array first, so a change to the
    /// child list between two yields cannot upset the enumeration.
    /// </summary>
    private static IEnumerable<GameObject> AllOf(GameObject o)
    {
        yield return o;
        foreach (var c in o.transform.children.ToArray())
            foreach (var d in AllOf(c.gameObject)) yield return d;
    }
}

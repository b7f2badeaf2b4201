using Cryptwick.Battle;
using Cryptwick.Board;
using Cryptwick.Board.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Scenes;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// "Tips": the 25 hint plates of the room on "Game UI", in the gap between the hero's and the
/// boss's values, under the coin row and above the life bars, where they hide no counter, bar
/// or figure in any counter layout.
/// </summary>
public sealed class TipsPart : IScenePart<DungeonSceneContext>
{
    /// <summary>The hint plate's box, in canvas pixels from the screen's centre.</summary>
    public const float X = 0, Y = 502, Width = 244, Height = 72;

    public void Build(DungeonSceneContext scene)
    {
        var holder = SceneKit.Element(scene.GameUI.transform, "Tips", X, Y, Width, Height);
        var tips = holder.AddComponent<Tips>();
        foreach (var step in TipSchedule.Group1.Concat(TipSchedule.Group2).Concat(TipSchedule.Group3).Concat(TipSchedule.Group4))
        {
            if (!TipSchedule.IsHint(step)) continue;
            var plate = SceneKit.Image(holder.transform, "Tip " + step, 0, 0, Width, Height, Color.white.WithAlpha(0.92f), BoardArt.HintPlate);
            var key = TipKey(step);
            SceneKit.TranslatedLabel(plate.transform, "Text", key, 10, 0, Width - 44, Height - 12, 18, SceneKit.Bone, 2f);
            plate.gameObject.SetActive(false);
            typeof(Tips).GetField("tip" + step)!.SetValue(tips, plate.gameObject);
        }
        scene.Add(holder);
        scene.Controller.tips = holder;
    }

    public static string TipKey(int step) => $"tip{step}";
}

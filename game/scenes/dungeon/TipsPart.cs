using Cryptwick.Battle;
using Cryptwick.Board;
using Cryptwick.Board.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Scenes;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>"Tips": the 25 hint plates of the room on "Game UI", between the portraits and the fight.</summary>
public sealed class TipsPart : IScenePart<DungeonSceneContext>
{
    public void Build(DungeonSceneContext scene)
    {
        var holder = SceneKit.Element(scene.GameUI.transform, "Tips", 0, 445, 440, 70);
        var tips = holder.AddComponent<Tips>();
        foreach (var step in TipSchedule.Group1.Concat(TipSchedule.Group2).Concat(TipSchedule.Group3).Concat(TipSchedule.Group4))
        {
            if (!TipSchedule.IsHint(step)) continue;
            var plate = SceneKit.Image(holder.transform, "Tip " + step, 0, 0, 440, 70, Color.white.WithAlpha(0.92f), BoardArt.HintPlate);
            var key = TipKey(step);
            SceneKit.TranslatedLabel(plate.transform, "Text", key, 8, 2, 400, 60, 22, SceneKit.Bone, 2f);
            plate.gameObject.SetActive(false);
            typeof(Tips).GetField("tip" + step)!.SetValue(tips, plate.gameObject);
        }
        scene.Add(holder);
        scene.Controller.tips = holder;
    }

    public static string TipKey(int step) => $"tip{step}";
}

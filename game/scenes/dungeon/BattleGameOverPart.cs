using Cryptwick.Battle;
using Cryptwick.Battle.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// The game-over screens over everything but the map: the death screen (veil, the falling bones,
/// the way to the death map), the paper with the run's statistics and the way back to the menu.
/// </summary>
public sealed class BattleGameOverPart : IScenePart<DungeonSceneContext>
{
    /// <summary>Above the dungeon and its interface, below the map panels and the input lock.</summary>
    public const int GameOverOrder = 12000;

    public void Build(DungeonSceneContext scene)
    {
        var gc = scene.Controller;
        var canvas = Canvas.Create("Game Over", GameOverOrder);
        scene.Add(canvas.gameObject);
        var root = canvas.transform;

        var again = BattleHud.Group(root, "Again", 0, 0);
        var veil = SceneKit.Image(again.transform, "Gameover Bones Background", 0, 0, 720, 1280, Color.white, HudArt.DeathVeil, raycast: true);
        gc.gameoverBonesBackground = veil.gameObject;
        // the title goes with the veil when the death map opens
        SceneKit.TranslatedLabel(veil.transform, "Title", "gameover_title", 0, 330, 640, 110, 76, Color.Hex("#e8d9b0"), 5f);
        var bones = SceneKit.Element(again.transform, "Gameover Bones", 0, 40, 420, 420).AddComponent<SkeletonGraphic>();
        bones.skeletonDataAsset = new BonesFigure();
        gc.gameoverBones = bones.gameObject;
        var toMap = SceneKit.Button(again.transform, "To End Map Button", "gameover_map", 0, -330, 320, 110);
        toMap.interactable = false;
        toMap.onClick.AddPersistentListener(gc, g => g.EndOfGame("map"));
        gc.toEndMapButton = toMap;
        again.SetActive(false);
        gc.againButton = again;

        var paper = SceneKit.Image(root, "Gameover Paper", 0, 60, 560, 720, Color.white, HudArt.Paper);
        var stats = paper.gameObject.AddComponent<Statistics>();
        StatisticsRows(paper.transform, stats.values, stats.records);
        paper.gameObject.SetActive(false);
        gc.gameoverPaper = paper.gameObject;

        var exit = SceneKit.Button(root, "Exit To Main Menu Button", "gameover_menu", 0, -460, 340, 110);
        exit.onClick.AddPersistentListener(gc, g => g.EndOfGame("exit"));
        exit.gameObject.SetActive(false);
        gc.exitToMainMenuButton = exit.gameObject;
    }

    /// <summary>The paper's rows: a tally's name, this run's value and the record, under their headings.</summary>
    public static void StatisticsRows(Transform paper, Text?[] values, Text?[] records)
    {
        var ink = HudArt.Ink;
        SceneKit.TranslatedLabel(paper, "Heading", "stat_title", 0, 292, 460, 60, 40, ink);
        SceneKit.TranslatedLabel(paper, "Run Heading", "stat_run", 70, 232, 140, 40, 24, ink);
        SceneKit.TranslatedLabel(paper, "Record Heading", "stat_record", 185, 232, 140, 40, 24, ink);
        for (var i = 0; i < StatisticsTable.NameKeys.Length; i++)
        {
            var y = 180 - i * 58;
            var name = SceneKit.TranslatedLabel(paper, "Name " + (i + 1), StatisticsTable.NameKeys[i], -110, y, 260, 46, 26, ink);
            name.alignment = TextAnchor.MiddleLeft;
            values[i] = SceneKit.Label(paper, "Value " + (i + 1), "0", 70, y, 120, 46, 30, ink);
            records[i] = SceneKit.Label(paper, "Record " + (i + 1), "0", 185, y, 150, 46, 24, ink.WithAlpha(0.8f));
            SceneKit.Image(paper, "Rule " + (i + 1), 0, y - 27, 460, 2, HudArt.ParchmentDark.WithAlpha(0.7f));
        }
    }
}

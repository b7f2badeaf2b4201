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
        Paper(paper.transform, stats);
        var skull = SceneKit.Element(paper.transform, "Paper Bones", -205, 300, 120, 120).AddComponent<SkeletonGraphic>();
        skull.skeletonDataAsset = new BonesFigure();
        stats.bones = skull.gameObject;
        paper.gameObject.SetActive(false);
        gc.gameoverPaper = paper.gameObject;

        var exit = SceneKit.Button(root, "Exit To Main Menu Button", "gameover_menu", 0, -460, 340, 110);
        exit.onClick.AddPersistentListener(gc, g => g.EndOfGame("exit"));
        // the way out waits for the score step, so the score and its teeth are never skipped
        exit.interactable = false;
        stats.exitButton = exit;
        exit.gameObject.SetActive(false);
        gc.exitToMainMenuButton = exit.gameObject;
    }

    /// <summary>
    /// A statistics paper's parts: the banner, the teeth counter ("Teeth Counter", the flights'
    /// target), the tallies, and the score block on its plate, hidden until the score step.
    /// </summary>
    public static void Paper(Transform paper, StatisticsPanel stats)
    {
        var ink = HudArt.Ink;
        var banner = SceneKit.Image(paper, "Banner", 0, 300, 420, 70, HudArt.LifeRedDark);
        SceneKit.TranslatedLabel(banner.transform, "Heading", "stat_title", 0, 2, 400, 60, 38, HudArt.Parchment, 3f);
        banner.gameObject.SetActive(false);
        stats.banner = banner.gameObject;
        SceneKit.Image(paper, "Teeth Ico", 150, 240, 40, 40, Color.white, Shell.Art.Icons.Tooth);
        stats.teethText = SceneKit.Label(paper, "Teeth Counter", "", 220, 240, 110, 44, 30, ink, TextAnchor.MiddleLeft);
        var tallies = SceneKit.Label(paper, "Statistics Text", "", 0, 20, 500, 400, 21, ink, TextAnchor.UpperLeft);
        // one tally a line in every language: a longer language shrinks the lines instead of breaking them
        tallies.horizontalOverflow = HorizontalWrapMode.Overflow;
        tallies.bestFit = true;
        tallies.minFontSize = 14;
        stats.statisticsText = tallies;
        var plate = SceneKit.Image(paper, "Score Background", 0, -265, 500, 130, HudArt.ParchmentDark.WithAlpha(0.8f));
        stats.scoreText = SceneKit.Label(plate.transform, "Score Text", "", 0, 0, 480, 120, 22, ink, TextAnchor.MiddleLeft);
        stats.scoreText.horizontalOverflow = HorizontalWrapMode.Overflow;
        stats.scoreText.bestFit = true;
        stats.scoreText.minFontSize = 14;
        plate.gameObject.SetActive(false);
        stats.scoreBackground = plate.gameObject;
        var tooth = GameObject.Template("Statistics Tooth");
        SceneKit.Rect(tooth, 0, 0, 36, 36);
        tooth.AddComponent<Image>().sprite = Shell.Art.Icons.Tooth;
        tooth.AddComponent<Shell.Effect_Plus>();
        stats.gemIco = tooth;
    }
}

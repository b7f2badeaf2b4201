/*
 * Builds the trophy window on a canvas of its own, hidden until it is needed, and a template for
 * the reward popup. The window's trophy_show component receives the stand and the sixteen trophy
 * templates, while the close button calls CloseTrophyWindow on the scene's buttons object. The
 * controller and that object share the same window. The scene's controller, buttons and effects
 * must exist before Build runs.
 */
using Cryptwick.Battle;
using Cryptwick.Battle.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// The trophy window that a boss's first defeat opens, with the sixteen trophies it can stand
/// on it, and the reward popup that rises at the boss's portrait.
/// </summary>
public sealed class BattleTrophyPart : IScenePart<DungeonSceneContext>
{
    /// <summary>
    /// Above the board (5) and below the blocking canvas (20000), so that lock still covers an open
    /// trophy window.
    /// </summary>
    public const int TrophyOrder = 11000;

    public void Build(DungeonSceneContext scene)
    {
        var gc = scene.Controller;
        var canvas = Canvas.Create("Trophy Window", TrophyOrder);
        scene.Add(canvas.gameObject);

        var window = BattleHud.Group(canvas.transform, "Trophy Screen", 0, 0);
        // Takes the clicks that miss the button, keeping them from the controls beneath; it is
        // created first so that the panel and the button lie over it.
        SceneKit.Image(window.transform, "Veil", 0, 0, 720, 1280, Color.Hex("#07040a").WithAlpha(0.7f), raycast: true);
        SceneKit.Image(window.transform, "Panel", 0, 40, 560, 640, Color.white, HudArt.Panel);
        SceneKit.TranslatedLabel(window.transform, "Title", "trophy_title", 0, 300, 500, 80, 52, Color.Hex("#f2d28a"), 4f);
        var stand = BattleHud.Group(window.transform, "Place For Trophy", 0, 40);
        var show = window.AddComponent<trophy_show>();
        show.placeForTrophy = stand;
        for (var id = 1; id <= 16; id++)
        {
            var t = GameObject.Template("Trophy " + id.ToString("00"));
            t.tag = Tags.Trophy;
            SceneKit.Rect(t, 0, 0, 260, 320);
            TrophyPicture.Build(t.transform, id, 260, 320);
            // Ids start at 1 and places at 0: "Trophy 01" goes to place 0 and "Trophy 16" to 15.
            // The loop writes by index, so trophies must already have sixteen places.
            show.trophies[id - 1] = t;
        }
        var close = SceneKit.Button(window.transform, "Close Trophy Button", "trophy_take", 0, -210, 320, 110);
        var buttons = scene.Buttons;
        close.onClick.AddPersistentListener(buttons, b => b.CloseTrophyWindow());
        // Only the window is switched off, not its canvas, so activating the window alone is
        // enough to show it.
        window.SetActive(false);
        gc.trophyScreen = window;
        buttons.trophyScreen = window;
        buttons.trophyDust = scene.Effects.dust01;

        gc.teetBonusPreview = RewardPopup();
    }

    /// <summary>The reward popup: "+" and the teeth paid beside a tooth, and below it the hint of the raised reward.</summary>
    private static GameObject RewardPopup()
    {
        var t = GameObject.Template("Teeth Bonus Preview");
        SceneKit.Rect(t, 0, 0, 10, 10);
        var popup = t.AddComponent<TeetCountPreview_Script>();
        var main = BattleHud.Group(t.transform, "Main", -40, -30);
        popup.goldTooth = SceneKit.Image(main.transform, "Tooth", -46, 0, 52, 52, Color.white, Shell.Art.Icons.Tooth);
        popup.normalTeethText = SceneKit.Label(main.transform, "Teeth", "", 30, 0, 140, 60, 44, Color.Hex("#fff0c2"), TextAnchor.MiddleLeft, 4f);
        var hint = BattleHud.Group(t.transform, "Hint", -150, -100);
        popup.noblesTeethText = SceneKit.Label(hint.transform, "Bonus", "", 0, 0, 380, 90, 24, Color.Hex("#ffd27a"), TextAnchor.MiddleCenter, 3f);
        // The script gets the two groups separately, so the hint can be shown or hidden without
        // touching the payout.
        popup.normal = main;
        popup.nobles = hint;
        return t;
    }
}

/*
 * Builds the services screen and hands its changing parts to a ServicesScreen component, which the
 * tabs and the back button call. The name, description, count and board texts are created empty
 * here, for other code to fill through the view. The view's seals, names and descriptions are
 * parallel lists in the order of ServiceCatalog.Achievements, so one index means the same
 * achievement in all three. The games service must already be on the context, since it is given
 * the view here.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Meta.Art;

namespace Cryptwick.Scenes.Menu;

/// <summary>
/// The games service's screen ("Services Menu"): two tabs, the achievements (all 32 with their
/// seals, in a scrolling list) and the two leaderboards with their best entries.
/// </summary>
public sealed class ServicesScreenPart : IScenePart<MenuSceneContext>
{
    /// <summary>
    /// The distance from one row's centre to the next; the row picture is 8 less, which leaves the
    /// gap between rows.
    /// </summary>
    public const float RowHeight = 86;

    public void Build(MenuSceneContext scene)
    {
        var screen = MenuKit.Screen(scene.UI.transform, "Services Menu", "services_title");
        var view = screen.AddComponent<ServicesScreen>();
        scene.ServicesScreen = view;
        scene.Services.screen = view;
        var root = screen.transform;

        var achievementsTab = SceneKit.Button(root, "Achievements Tab", "services_achievements", -150, 440, 280, 84);
        achievementsTab.onClick.AddPersistentListener(view, v => v.ShowAchievements());
        var boardsTab = SceneKit.Button(root, "Leaderboards Tab", "services_leaderboards", 150, 440, 280, 84);
        boardsTab.onClick.AddPersistentListener(view, v => v.ShowLeaderboards());
        view.signedOutNote = SceneKit.TranslatedLabel(root, "Signed Out", "services_signedout", 0, 375, 600, 40, 24, Color.Hex("#ff9a7a"), 2f).gameObject;

        // the achievements: a list that scrolls under a mask
        var page = MenuKit.Group(root, "Achievements Page", 0, 0, 720, 1280);
        view.achievementsPage = page;
        view.unlockedCount = MenuKit.Text(page.transform, "Unlocked Count", "", 250, 375, 140, 40, 28);
        // Fully transparent but still a raycast target, so a drag that starts between two rows can
        // reach the ScrollRect. Its height of 800 is tied to the 400 in the content's position
        // below: change both together.
        var viewport = SceneKit.Image(page.transform, "Viewport", 0, -60, 620, 800, Color.white.WithAlpha(0f), raycast: true);
        viewport.gameObject.AddComponent<RectMask2D>();
        var count = ServiceCatalog.Achievements.Count;
        // With 32 achievements the height is 2752, so the content's centre is at 400 - 1376 = -976
        // and its top at 400, half the viewport's height.
        var height = count * RowHeight;
        // the list starts with its top at the viewport's top
        var content = MenuKit.Group(viewport.transform, "Content", 0, 400 - height / 2, 600, height);
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.content = content.GetComponent<RectTransform>();
        scroll.viewport = viewport.rectTransform;
        for (var i = 0; i < count; i++)
        {
            // Positions count from the content's centre, so the first row sits half a row below
            // the top edge: with 32 rows, y runs from 1333 down to -1333.
            var y = height / 2 - RowHeight / 2 - i * RowHeight;
            var row = SceneKit.Image(content.transform, "Achievement " + (i + 1), 0, y, 600, RowHeight - 8, Color.white, MenuArt.Row);
            SceneKit.Image(row.transform, "Locked", -255, 0, 56, 56, Color.white, MenuArt.SealLocked);
            // Made after the locked seal and at the same spot, so it covers that one while active;
            // hiding it uncovers the locked picture.
            var seal = SceneKit.Image(row.transform, "Seal", -255, 0, 56, 56, Color.white, MenuArt.Seal);
            view.seals.Add(seal.gameObject);
            view.names.Add(MenuKit.Text(row.transform, "Name", "", 30, 14, 480, 36, 26, TextAnchor.MiddleLeft));
            var desc = SceneKit.Label(row.transform, "Description", "", 30, -18, 480, 30, 19, SceneKit.Bone.WithAlpha(0.75f), TextAnchor.MiddleLeft);
            view.descriptions.Add(desc);
        }

        var boards = MenuKit.Group(root, "Leaderboards Page", 0, 0, 720, 1280);
        view.leaderboardsPage = boards;
        SceneKit.TranslatedLabel(boards.transform, "Run Heading", ServiceCatalog.RunScoreBoard, 0, 300, 600, 50, 34, MenuKit.Gold, 3f);
        view.runBoard = MenuKit.Text(boards.transform, "Run Board", "", 0, 90, 520, 360, 26, TextAnchor.UpperCenter);
        SceneKit.TranslatedLabel(boards.transform, "Total Heading", ServiceCatalog.TotalScoreBoard, 0, -140, 600, 50, 34, MenuKit.Gold, 3f);
        view.totalBoard = MenuKit.Text(boards.transform, "Total Board", "", 0, -330, 520, 340, 26, TextAnchor.UpperCenter);
        // Hidden while the achievements page stays active, so the two pages, which share the same
        // area, do not start out on top of each other.
        boards.SetActive(false);

        var back = MenuKit.Round(root, "Services Back Button", "back", -270, -520, 88);
        back.onClick.AddPersistentListener(view, v => v.Close());
    }
}

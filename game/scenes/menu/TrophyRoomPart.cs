/*
 * Builds the trophy screen, gives it to both the context and Menu_Manager, and lays out sixteen
 * trophies on a grid of four shelves by four places. Each trophy is a holder whose Trophy_Script
 * receives its boss number, its base bonus and the objects it works with. The bonus button, the
 * stamp and the flying tooth are templates made once, before the loop, and shared by all sixteen
 * scripts, so a change to a template is not limited to one boss.
 */
using Cryptwick.Battle.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Meta.Art;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Menu;

/// <summary>
/// The trophy room ("Trophies Menu"): the teeth counter ("Gems Counter" beside "GemsIco") and
/// four shelves with the sixteen bosses' trophies ("Trophy 01" … "Trophy 16"), each a cup under
/// its boss cast in gold, with its bonus button ("Bonus Button(Clone)") while teeth are to be
/// taken. Base bonuses by boss: 10 × the boss number, the final boss 500.
/// </summary>
public sealed class TrophyRoomPart : IScenePart<MenuSceneContext>
{
    /// <summary>
    /// Boss 1 gives 10 and boss 15 gives 150, but boss 16 gives 500 instead of 160. The number is
    /// not range-checked.
    /// </summary>
    public static int BaseBonus(int bossId) => bossId == 16 ? 500 : 10 * bossId;

    /// <summary>
    /// Centres of the trophy places from top to bottom, 208 apart. Together with TrophyX this must
    /// offer a place for each of the sixteen ids, or the indexing in Build runs out of range.
    /// </summary>
    public static readonly float[] ShelfY = { 270, 62, -146, -354 };
    public static readonly float[] TrophyX = { -225, -75, 75, 225 };

    public void Build(MenuSceneContext scene)
    {
        var screen = MenuKit.Screen(scene.UI.transform, "Trophies Menu", "trophies_title");
        scene.TrophiesMenu = screen;
        scene.Menu.trophiesMenu = screen;
        var room = MenuKit.Group(screen.transform, "Trophies", 0, 0, 720, 1280);

        SceneKit.Image(room.transform, "GemsIco", 160, 440, 50, 50, Color.white, Icons.Tooth);
        var counter = MenuKit.Text(room.transform, "Gems Counter", "0", 250, 440, 140, 50, 38, TextAnchor.MiddleLeft);
        scene.Menu.trophiesGemscounter = counter.gameObject.AddComponent<trophies_gemscounter>();
        SceneKit.TranslatedLabel(room.transform, "Hint", "trophies_hint", 0, 380, 600, 40, 22, SceneKit.Bone.WithAlpha(0.7f));

        var bonusButton = BonusButton();
        var stamp = GameObject.Template("Stamp");
        SceneKit.Rect(stamp, 0, 0, 64, 64);
        stamp.AddComponent<Image>().sprite = MenuArt.Stamp;
        var tooth = GameObject.Template("Tooth Flight");
        SceneKit.Rect(tooth, 0, 0, 40, 40);
        tooth.AddComponent<Image>().sprite = Icons.Tooth;
        tooth.AddComponent<Effect_Plus>();

        // The shelves are made before the holders so that the trophies draw in front of them. The
        // offset of 88 puts a shelf under the trophy's foot, with the name label, at -102, across
        // its face.
        foreach (var y in ShelfY) SceneKit.Image(room.transform, "Shelf", 0, y - 88, 640, 40, Color.white, MenuArt.Shelf);
        for (var id = 1; id <= 16; id++)
        {
            // Ids start at 1, hence the subtraction: id 7 gives 6, so column 2 (x = 75) and shelf
            // 1 (y = 62).
            var x = TrophyX[(id - 1) % 4];
            var y = ShelfY[(id - 1) / 4];
            var holder = MenuKit.Group(room.transform, "Trophy " + id.ToString("00"), x, y, 140, 170);
            // The ghost stays outside the container, so it remains visible when the container is
            // hidden.
            SceneKit.Image(holder.transform, "Ghost", 0, 0, 110, 130, Color.white, MenuArt.TrophyGhost);
            var shadow = SceneKit.Image(holder.transform, "Shadow", 0, -72, 130, 28, Color.white, MenuArt.TrophyShadow);
            var container = MenuKit.Group(holder.transform, "Container", 0, 0, 140, 170);
            TrophyPicture.Build(container.transform, id, 130, 160);
            // The translation key is built from the name of the boss's saved kill counter, so
            // renaming that saved key also changes which text is looked up here.
            var nameKey = SavedKeys.BossKillsOf(id).Name + "name";
            SceneKit.TranslatedLabel(holder.transform, "Name", nameKey, 0, -102, 150, 30, 18, SceneKit.Bone, 2f);
            // An empty group of the same size as the bonus button's template, handed to the script
            // as canvasForButt.
            var place = MenuKit.Group(holder.transform, "Button Place", 0, -40, 130, 54);

            var trophy = holder.AddComponent<Trophy_Script>();
            trophy.bossID = id;
            trophy.bonus = BaseBonus(id);
            trophy.container = container;
            trophy.shadow = shadow.gameObject;
            trophy.bonusButton = bonusButton;
            trophy.canvasForButt = place;
            trophy.stamp = stamp;
            trophy.gemIco = tooth;
        }

        var back = MenuKit.Round(screen.transform, "Trophies Back Button", "back", -270, -520, 88);
        back.onClick.AddPersistentListener(scene.Menu, m => m.CloseTrophiesMenu());
    }

    /// <summary>The bonus button: a green plate with a tooth and "Bonus Text".</summary>
    private static GameObject BonusButton()
    {
        var t = GameObject.Template("Bonus Button");
        SceneKit.Rect(t, 0, 0, 130, 54);
        var img = t.AddComponent<Image>();
        img.sprite = MenuArt.BonusPlate;
        // Set by hand because this image is added directly to the template, not through
        // SceneKit.Image with its raycast argument; without it the plate could not be tapped.
        img.raycastTarget = true;
        t.AddComponent<Button>().targetGraphic = img;
        SceneKit.Image(t.transform, "Tooth", -38, 0, 36, 36, Color.white, Icons.Tooth);
        SceneKit.Label(t.transform, "Bonus Text", "", 18, 0, 90, 44, 30, Color.white, outline: 3f);
        return t;
    }
}

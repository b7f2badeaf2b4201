/*
 * Builds the hero information screen once and wires its controls to behaviours; the code here
 * changes no value afterwards. Build makes the box and calls Panel once per hero. Panel creates
 * that hero's Values_Manager_Script, fills its fields with the texts, buttons, forms and figures
 * it makes, and returns it for Build to pass to the button script and the scene context.
 * Everything is matched by index: heroes follow HeroSelectionPart.Heroes, attributes follow
 * Values_Manager_Script.Kinds. The scene's UI and Buttons must be set before Build runs.
 */
using Cryptwick.Battle.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Meta.Art;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Menu;

/// <summary>
/// The hero information ("Heroes Info Box"): the teeth held ("Teeth Counter Text") and one
/// panel per hero with its portrait, level and nine attributes, each with a plus button
/// ("Lifes Plus Button" … "Yellowrunes Plus Button"); the confirm form ("Add Point Form" with its
/// "Doit Button") and the level-up show ("Level Up", closed by a tap).
/// </summary>
public sealed class HeroInfoPart : IScenePart<MenuSceneContext>
{
    public void Build(MenuSceneContext scene)
    {
        var buttons = scene.Buttons;
        var box = MenuKit.Screen(scene.UI.transform, "Heroes Info Box", "heroinfo_title");
        scene.HeroesInfoBox = box;
        buttons.heroesInfoBox = box;
        var root = box.transform;
        SceneKit.Image(root, "Teeth Ico", 180, 440, 50, 50, Color.white, Icons.Tooth);
        var counter = MenuKit.Text(root, "Teeth Counter Text", "0", 260, 440, 120, 50, 36, TextAnchor.MiddleLeft);
        var close = MenuKit.Round(root, "Hero Info Close Button", "close", 280, 520, 80);
        close.onClick.AddPersistentListener(buttons, b => b.HeroInfoOff());

        // Both arrays share the index of Heroes (0 barbar, 1 sorcerer, 2 thief, 3 paladin). The
        // tuple assignments after the loop rely on that order, so reordering Heroes would hand one
        // hero's panel to another hero's field without a compile error.
        var values = new Values_Manager_Script[4];
        var panels = new GameObject[4];
        for (var i = 0; i < 4; i++)
        {
            var (run, _, nameKey) = HeroSelectionPart.Heroes[i];
            var panel = MenuKit.Group(root, HeroSelectionPart.Title(run) + " Info Box", 0, 0, 680, 1180);
            // HeroLevels.Keys is read with the same index, so its entries have to stand in the
            // order of Heroes, or a panel would work on another hero's levels.
            values[i] = Panel(panel.transform, run, nameKey, HeroLevels.Keys[i]);
            // The four managers share this one counter, because the teeth label sits on the box
            // and not on a panel.
            values[i].teethCounter = counter;
            panel.SetActive(false);
            panels[i] = panel;
        }
        (buttons.barbarInfoBox, buttons.sorcererInfoBox, buttons.thiefInfoBox, buttons.paladinInfoBox) = (panels[0], panels[1], panels[2], panels[3]);
        (buttons.barbarValueManager, buttons.sorcererValueManager, buttons.thiefValueManager, buttons.paladynValueManager) =
            (values[0].gameObject, values[1].gameObject, values[2].gameObject, values[3].gameObject);
        scene.Values = values;
    }

    /// <summary>
    /// Builds one hero's panel and returns the manager that drives it. The manager sits on its own
    /// child object, which is why Build passes on its gameObject rather than the panel.
    /// </summary>
    private static Values_Manager_Script Panel(Transform panel, string run, string nameKey, string levelsKey)
    {
        var manager = MenuKit.Group(panel, HeroSelectionPart.Title(run) + " Value Manager").AddComponent<Values_Manager_Script>();
        manager.heroLevels = levelsKey;

        var portrait = SceneKit.Element(panel, "Portrait", -170, 300, 260, 260).AddComponent<SkeletonGraphic>();
        portrait.skeletonDataAsset = Figures.Hero(run);
        portrait.startingAnimation = HumanoidFigure.Idle;
        SceneKit.TranslatedLabel(panel, "Name", nameKey, 120, 340, 340, 60, 46, MenuKit.Gold, 4f);
        manager.heroLevelTitle = MenuKit.Text(panel, "Level Title", "", 120, 280, 340, 46, 32);

        var icons = AttributeIcons();
        // Slots 0 to 8 are life, attack, deffense, coins, skill, then the red, green, blue and
        // yellow runes, as the assignments after the loop unpack them. Kinds and AttributeIcons
        // must keep this order, or a plus button would sit beside another attribute's value or
        // icon.
        var texts = new Text[9];
        var plus = new Button[9];
        for (var a = 0; a < 9; a++)
        {
            var kind = Values_Manager_Script.Kinds[a];
            // Rows step down by 68 and are 62 high, leaving a gap of 6: row 0 lies at 150, row 8
            // at 150 - 8 * 68 = -394.
            var y = 150 - a * 68;
            SceneKit.Image(panel, "Row " + (a + 1), 0, y, 600, 62, Color.white, MenuArt.Row);
            SceneKit.Image(panel, "Ico " + (a + 1), -250, y, 48, 48, Color.white, icons[a]);
            texts[a] = MenuKit.Text(panel, Capital(kind.Kind) + " Value", "", -20, y, 360, 50, 30, TextAnchor.MiddleLeft);
            var img = SceneKit.Image(panel, Capital(kind.Kind) + " Plus Button", 250, y, 56, 56, Color.white, MenuArt.PlusBadge, raycast: true);
            var b = img.gameObject.AddComponent<Button>();
            b.targetGraphic = img;
            // Declared inside the loop, so each button's listener holds the kind of its own row.
            var k = kind.Kind;
            b.onClick.AddPersistentListener(manager, m => m.AddPoint(k));
            plus[a] = b;
        }
        (manager.lifeValue, manager.attackValue, manager.deffenseValue, manager.coinsValue, manager.skillValue) = (texts[0], texts[1], texts[2], texts[3], texts[4]);
        (manager.redRValue, manager.greenRValue, manager.blueRValue, manager.yellowRValue) = (texts[5], texts[6], texts[7], texts[8]);
        (manager.lifePlusButton, manager.attackPlusButton, manager.deffensePlusButton, manager.coinsPlusButton, manager.skillPlusButton) = (plus[0], plus[1], plus[2], plus[3], plus[4]);
        (manager.redRPlusButton, manager.greenRPlusButton, manager.blueRPlusButton, manager.yellowRPlusButton) = (plus[5], plus[6], plus[7], plus[8]);

        // the confirm form
        var form = MenuKit.Form(panel, "Add Point Form", "heroinfo_confirm", 460);
        // The nine icons lie on the same spot and start hidden; the manager holds each one, so the
        // icon of the chosen attribute can be shown alone.
        var formIcons = new GameObject[9];
        for (var a = 0; a < 9; a++)
        {
            formIcons[a] = SceneKit.Image(form.transform, "Form Ico " + (a + 1), 0, 170, 80, 80, Color.white, icons[a]).gameObject;
            formIcons[a].SetActive(false);
        }
        (manager.icoLife, manager.icoAttack, manager.icoDeffense, manager.icoCoins, manager.icoSkill) = (formIcons[0], formIcons[1], formIcons[2], formIcons[3], formIcons[4]);
        (manager.icoRedR, manager.icoGreenR, manager.icoBlueR, manager.icoYellowR) = (formIcons[5], formIcons[6], formIcons[7], formIcons[8]);
        var ink = HudArt.Ink;
        var info = SceneKit.Label(form.transform, "Info Text", "", 0, 60, 460, 120, 28, ink);
        info.horizontalOverflow = HorizontalWrapMode.Wrap;
        manager.infoTextValue = info;
        manager.price = SceneKit.Label(form.transform, "Price", "", 0, -30, 460, 50, 32, ink);
        var doit = SceneKit.Button(form.transform, "Doit Button", "heroinfo_buy", -110, -130, 200, 90);
        // AddPointConfirmed takes no argument, unlike AddPoint on the plus buttons, so the
        // attribute being bought has to come from the manager's own state.
        doit.onClick.AddPersistentListener(manager, m => m.AddPointConfirmed());
        manager.doitButton = doit.gameObject;
        var cancel = SceneKit.Button(form.transform, "Cancel Point Button", "form_no", 110, -130, 200, 90);
        // Cancelling only hides the form and does not call the manager.
        cancel.onClick.AddPersistentListener(form, f => f.SetActive(false));
        manager.addPointForm = form;
        // the message key of a form is not needed here: the info text says what is bought
        form.transform.Find("Message")?.gameObject.SetActive(false);

        // the level-up show
        var show = MenuKit.Group(panel, "Level Up", 0, 0, 720, 1280);
        // The veil is as large as the show and takes raycasts, so a tap anywhere on it closes the
        // show.
        var veil = SceneKit.Image(show.transform, "Veil", 0, 0, 720, 1280, Color.Hex("#07040a").WithAlpha(0.8f), raycast: true);
        var tap = veil.gameObject.AddComponent<Button>();
        tap.targetGraphic = veil;
        // The effect is ended before its group is hidden. levelUp is assigned only at the end of
        // this method, which is fine because the listener reads it when the tap comes.
        tap.onClick.AddPersistentListener(manager, m => { m.LevelUpEffectOff(); m.levelUp?.SetActive(false); });
        var light = SceneKit.Element(show.transform, "Level Up Light", 0, 60, 600, 600).AddComponent<SkeletonGraphic>();
        light.skeletonDataAsset = new LevelUpShowFigure();
        light.startingAnimation = LevelUpShowFigure.Idle;
        manager.levelUpAnim = light;
        // Each panel gets the portraits of all four heroes, not just its own, since the manager
        // has a field for each. They overlap at one place and start hidden.
        var portraits = new GameObject[4];
        for (var h = 0; h < 4; h++)
        {
            var hero = HeroSelectionPart.Heroes[h].run;
            var p = SceneKit.Element(show.transform, HeroSelectionPart.Title(hero) + " Portret", 0, 60, 380, 380).AddComponent<SkeletonGraphic>();
            p.skeletonDataAsset = Figures.Hero(hero);
            p.startingAnimation = HumanoidFigure.Jump;
            p.gameObject.SetActive(false);
            portraits[h] = p.gameObject;
        }
        (manager.barbarPortret, manager.sorcererPortret, manager.thiefPortret, manager.paladynPortret) = (portraits[0], portraits[1], portraits[2], portraits[3]);
        SceneKit.TranslatedLabel(show.transform, "Heading", "heroinfo_levelup", 0, 400, 600, 80, 56, MenuKit.Gold, 5f);
        manager.heroLevelUpText = SceneKit.Label(show.transform, "Level Up Text", "", 0, -220, 500, 70, 48, SceneKit.Bone, outline: 4f);
        SceneKit.TranslatedLabel(show.transform, "Tap", "heroinfo_tap", 0, -420, 500, 40, 24, SceneKit.Bone.WithAlpha(0.7f));
        show.SetActive(false);
        manager.levelUp = show;
        return manager;
    }

    /// <summary>The attribute icons in the kinds' order: heart, sword, shield, coin, star, the four runes.</summary>
    private static Sprite[] AttributeIcons() => new[]
    {
        Icons.Heart, Icons.Sword, Icons.Shield, Icons.Coin, MenuArt.Seal, Icons.RedRune, Icons.GreenRune, Icons.BlueRune, Icons.YellowRune,
    };

    /// <summary>
    /// Raises the first letter for object names, "coins" to "Coins". An empty kind would throw at
    /// kind[0].
    /// </summary>
    private static string Capital(string kind) => char.ToUpperInvariant(kind[0]) + kind[1..];
}

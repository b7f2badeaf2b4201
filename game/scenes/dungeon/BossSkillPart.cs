/*
 * Builds the boss skill's display and its info box, then hands the finished objects to the
 * components that use them in play. Build takes the Boss_Skill_Script already held by the context,
 * hangs a world-space canvas under it and fills its fields with signs, pips and effects; InfoBox
 * does the same for Boss_Skill_Info on a canvas of its own. BossSkill, Buttons and the placement
 * object must therefore exist before Build runs. Signs and description panels share the ids 1 to
 * 16, each stored at index id - 1, and start inactive.
 */
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Battle.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// The boss skill's pieces: "Boss Skill" rides on "Boss Skill Placement" (which comes out with
/// the boss) and carries the sixteen signs and three waiting pips on a small world canvas; a tap
/// on a sign opens the skill info box with the sixteen description panels.
/// </summary>
public sealed class BossSkillPart : IScenePart<DungeonSceneContext>
{
    /// <summary>The sign stands above the characters.</summary>
    public const int SignOrder = 8;
    /// <summary>The info box: above the interface, below the game-over screens.</summary>
    public const int InfoOrder = 10500;
    /// <summary>
    /// Pixels on the world canvas; the row of pips is placed from both values, so changing either
    /// one moves it.
    /// </summary>
    public const float SignPixels = 72, PipPixels = 18;

    public void Build(DungeonSceneContext scene)
    {
        var skill = scene.BossSkill;
        var skillObject = skill.gameObject;
        // Passing false keeps the local transform instead of the world one, and the zero position
        // below then puts the skill exactly on its placement, so it follows wherever that goes.
        skillObject.transform.SetParent(scene.Get(SceneObjects.BossSkillPlacement).transform, false);
        skillObject.transform.localPosition = Vector3.Zero;
        var buttons = scene.Buttons;

        var area = Canvas.Create("Boss Skill Area", SignOrder, RenderMode.WorldSpace);
        area.gameObject.transform.SetParent(skillObject.transform, false);
        // The animator sits on the canvas rather than on a sign, so switching signs on and off
        // leaves it active.
        skill.bossSkillAnims = area.gameObject.AddComponent<SkillSignAnimator>();

        var signs = new GameObject[16];
        for (var id = 1; id <= 16; id++)
        {
            // The id is padded to two digits, so id 7 becomes "Boss Skill 07". The image takes
            // raycasts because it is the surface the button is tapped on.
            var img = SceneKit.Image(area.transform, "Boss Skill " + id.ToString("00"), 0, 0, SignPixels, SignPixels, Color.white, SkillArt.BossSign(id), raycast: true);
            var b = img.gameObject.AddComponent<Button>();
            b.targetGraphic = img;
            // The handler receives no id: all sixteen signs make the same call.
            b.onClick.AddPersistentListener(buttons, m => m.BossSkillInfo());
            img.gameObject.SetActive(false);
            signs[id - 1] = img.gameObject;
        }
        (skill.bossSkill001, skill.bossSkill002, skill.bossSkill003, skill.bossSkill004) = (signs[0], signs[1], signs[2], signs[3]);
        (skill.bossSkill005, skill.bossSkill006, skill.bossSkill007, skill.bossSkill008) = (signs[4], signs[5], signs[6], signs[7]);
        (skill.bossSkill009, skill.bossSkill010, skill.bossSkill011, skill.bossSkill012) = (signs[8], signs[9], signs[10], signs[11]);
        (skill.bossSkill013, skill.bossSkill014, skill.bossSkill015, skill.bossSkill016) = (signs[12], signs[13], signs[14], signs[15]);
        // a hidden sign to start from, so the first activation finds none shown
        skill.bossSkillSign = signs[0];

        var pips = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            // The pips stand in a centred row under the sign: a step of 18 + 4 gives x = -22, 0
            // and 22, a gap of 4 pixels. Their y is -36 - 10.8 = -46.8, which leaves 1.8 pixels
            // between the sign's lower edge and the pips.
            var pip = SceneKit.Image(area.transform, "Waiting Time " + (i + 1), (i - 1) * (PipPixels + 4), -SignPixels * 0.5f - PipPixels * 0.6f,
                PipPixels, PipPixels, Color.white, SkillArt.Pip);
            pip.gameObject.SetActive(false);
            pips[i] = pip.gameObject;
        }
        (skill.waitingTimeIco1, skill.waitingTimeIco2, skill.waitingTimeIco3) = (pips[0], pips[1], pips[2]);

        skill.skillUsedEffect = BattleControllerPart.Effect("Skill Used", BattleLook.Sparkle, 0.8f, 1.2f);
        skill.skillEffect = BattleControllerPart.Effect("Skill Effect", BattleLook.Sparkle, 0.8f);
        skill.coinDown = CoinDown();

        InfoBox(scene, buttons);
    }

    /// <summary>A coin that tumbles down from the coin counter and fades.</summary>
    private static GameObject CoinDown()
    {
        var t = GameObject.Template("Coin Down");
        SceneKit.Rect(t, 0, 0, 40, 40);
        var img = t.AddComponent<Image>();
        img.sprite = Shell.Art.Icons.Coin;
        // The falling coin is only for show, so it must not catch taps meant for what lies beneath
        // it.
        img.raycastTarget = false;
        t.AddComponent<FallingIcon>();
        return t;
    }

    /// <summary>
    /// Boss_Skill_Info goes on the canvas and the visible pieces go in a box below it, so the box
    /// can be hidden while the component's own object stays active.
    /// </summary>
    private static void InfoBox(DungeonSceneContext scene, Buttons_Manager buttons)
    {
        var canvas = Canvas.Create("Boss Skill Info", InfoOrder);
        scene.Add(canvas.gameObject);
        var info = canvas.gameObject.AddComponent<Boss_Skill_Info>();
        var box = BattleHud.Group(canvas.transform, "Skill Info Box", 0, 0);
        // The veil spans the full 720 x 1280 screen and takes raycasts, so a tap outside the panel
        // closes the box instead of reaching the scene behind.
        var veil = SceneKit.Image(box.transform, "Veil", 0, 0, 720, 1280, Color.Hex("#07040a").WithAlpha(0.6f), raycast: true);
        var veilButton = veil.gameObject.AddComponent<Button>();
        veilButton.onClick.AddPersistentListener(buttons, m => m.OffSkillInfoBox());
        SceneKit.Image(box.transform, "Panel", 0, 40, 560, 460, Color.white, HudArt.Panel);
        var panels = new GameObject[16];
        for (var id = 1; id <= 16; id++)
        {
            // The translation keys are built from the padded id: id 7 reads "skill_boss07_name"
            // and "skill_boss07_text", so both must exist for each id.
            var key = "skill_boss" + id.ToString("00");
            var panel = BattleHud.Group(box.transform, "Skill Boss " + id.ToString("00"), 0, 40);
            SceneKit.Image(panel.transform, "Sign", 0, 130, 110, 110, Color.white, SkillArt.BossSign(id));
            SceneKit.TranslatedLabel(panel.transform, "Name", key + "_name", 0, 40, 500, 60, 38, Color.Hex("#f2d28a"), 3f);
            var text = SceneKit.TranslatedLabel(panel.transform, "Text", key + "_text", 0, -80, 480, 170, 26, SceneKit.Bone, 2f);
            text.alignment = TextAnchor.UpperCenter;
            panel.SetActive(false);
            panels[id - 1] = panel;
        }
        (info.skillBoss01, info.skillBoss02, info.skillBoss03, info.skillBoss04) = (panels[0], panels[1], panels[2], panels[3]);
        (info.skillBoss05, info.skillBoss06, info.skillBoss07, info.skillBoss08) = (panels[4], panels[5], panels[6], panels[7]);
        (info.skillBoss09, info.skillBoss10, info.skillBoss11, info.skillBoss12) = (panels[8], panels[9], panels[10], panels[11]);
        (info.skillBoss13, info.skillBoss14, info.skillBoss15, info.skillBoss16) = (panels[12], panels[13], panels[14], panels[15]);
        // The panel's lower edge is at 40 - 230 = -190 and the button's upper edge at -230 + 45 =
        // -185, so the button hangs from the panel with 5 pixels of overlap.
        var close = SceneKit.Button(box.transform, "Close Skill Info Button", "skill_info_close", 0, -230, 260, 90);
        close.onClick.AddPersistentListener(buttons, m => m.OffSkillInfoBox());
        box.SetActive(false);
    }
}

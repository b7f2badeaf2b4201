/*
 * Places the hero, the boss and the flag as world objects, then adds the attack and skill buttons
 * to the interface and wires both to steps of the manager. Holder makes an empty object at a
 * position and Stand hangs a copy of a figure in it, so the outer object carries the name and
 * place and its child the look. The manager and the interface root must be in the scene context
 * before Build runs.
 */
using System.Numerics;
using Cryptwick.Battle.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;
using Cryptwick.Tutorial.Art;

namespace Cryptwick.Scenes.Tutorial;

/// <summary>
/// The fight strip of the mock battle: the sorcerer on "Player Guy", the spider boss (hidden
/// until it jumps in at step 7), the battle flag, the attack button with the hand's mark
/// "Flag Mark", and the sorcerer's skill button.
/// </summary>
public sealed class TutorialFightPart : IScenePart<TutorialSceneContext>
{
    /// <summary>The tutorial's boss: the spider, the first boss of a run.</summary>
    public const int BossId = 1;
    /// <summary>
    /// In interface units, passed on unscaled, unlike the DungeonLayout positions used for the
    /// world objects here.
    /// </summary>
    public static readonly Vector2 SkillButton = new(-300, 330);

    public void Build(TutorialSceneContext scene)
    {
        var m = scene.Manager;
        var guy = scene.Add(Holder(SceneObjects.PlayerGuy, DungeonLayout.PlayerGuy));
        Stand(guy, BattleFightStripPart.Character("Sorcerer", Tags.Hero, BattleCast.Hero("sorcerer"), BattleFightStripPart.HeroScale));

        var bossHolder = scene.Add(Holder(SceneObjects.Boss, DungeonLayout.ZeroPosition));
        Stand(bossHolder, BattleFightStripPart.Character("Boss 01", Tags.Boss, BattleCast.Boss(BossId), BattleFightStripPart.BossScale));
        // Switching off the holder hides the figure inside it too, so the manager needs to switch
        // only this one object.
        bossHolder.SetActive(false);
        m.boss = bossHolder;

        var flag = new GameObject(SceneObjects.Battleflag) { tag = Tags.Flag };
        flag.transform.position = new Vector3(DungeonLayout.AttackFlag.X, DungeonLayout.AttackFlag.Y, 0);
        flag.transform.localScale = new Vector3(BattleAttackPart.FlagScale, BattleAttackPart.FlagScale, 1);
        var anim = flag.AddComponent<SkeletonAnimation>();
        anim.skeletonDataAsset = BattleCast.Flag;
        anim.AnimationName = "flag up";
        // Without looping, "flag up" plays through once instead of starting over.
        anim.loop = false;
        anim.sortingOrder = BattleFightStripPart.CharacterOrder;
        scene.Add(flag);

        var ui = scene.UI.transform;
        var img = SceneKit.Image(ui, "Attack Button", 0, BattleAttackPart.ButtonY, BattleAttackPart.ButtonSize, BattleAttackPart.ButtonSize,
            Color.white, HudArt.AttackButton, raycast: true);
        var button = img.gameObject.AddComponent<Button>();
        button.targetGraphic = img;
        // The lambda captures the image, so the step receives the button's own object.
        button.onClick.AddPersistentListener(m, t => t.TutStep22(img.gameObject));
        img.gameObject.SetActive(false);
        m.attack01 = scene.Add(img.gameObject);
        // Has no picture: it only marks a point. It shares x 0 and ButtonY with the attack button,
        // so the two must be moved together.
        scene.Add(SceneKit.Element(ui, SceneObjects.FlagMark, 0, BattleAttackPart.ButtonY, 10, 10));

        var skill = SceneKit.Image(ui, SceneObjects.SorcererSkill, SkillButton.X, SkillButton.Y, 90, 90, Color.white, TutorialArt.SkillOrb, raycast: true);
        var skillButton = skill.gameObject.AddComponent<Button>();
        skillButton.targetGraphic = skill;
        // The skill stays visible, but a tap does not reach step 28 until the button is made
        // interactable.
        skillButton.interactable = false;
        skillButton.onClick.AddPersistentListener(m, t => t.TutStep28(skill.gameObject));
        scene.Add(skill.gameObject);
    }

    private static GameObject Holder(string name, Vector2 at)
    {
        var o = new GameObject(name);
        o.transform.position = new Vector3(at.X, at.Y, 0);
        return o;
    }

    private static void Stand(GameObject holder, GameObject template)
    {
        // A copy gets "(Clone)" added to its name, so the template's name is put back for lookups
        // by name.
        var figure = GameObject.Instantiate(template, holder.transform);
        figure.name = template.name;
    }
}

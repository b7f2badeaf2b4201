using Cryptwick.Battle;
using Cryptwick.Battle.Art;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// The hero's skill: one button per hero kind beside the hero (only the run's hero's is ever
/// shown) and the counter of uses left on its rim, all hidden until the room's skill starts.
/// </summary>
public sealed class HeroSkillPart : IScenePart<DungeonSceneContext>
{
    /// <summary>Left of the hero, above the mercenary's place, clear of the badges.</summary>
    public const float ButtonX = -300, ButtonY = 352, ButtonPixels = 84;

    public void Build(DungeonSceneContext scene)
    {
        var skills = scene.HeroSkills;
        var ui = scene.GameUI.transform;

        skills.skillBarbar = SkillButton(ui, "Barbar Skill", "barbar", skills, s => s.BarbarSkill());
        skills.skillSorcerer = SkillButton(ui, "Sorcerer Skill", "sorcerer", skills, s => s.SorcererSkill());
        skills.skillThief = SkillButton(ui, "Thief Skill", "thief", skills, s => s.ThiefSkill());
        skills.skillPaladin = SkillButton(ui, "Paladin Skill", "paladin", skills, s => s.PaladinSkill());

        var counter = SceneKit.Image(ui, "Skill Counter", ButtonX + ButtonPixels * 0.36f, ButtonY - ButtonPixels * 0.36f, 34, 34, Color.white,
            HudArt.Badge(HudArt.BadgeKind.Countdown));
        skills.skillCounterText = SceneKit.Label(counter.transform, "Count", "", 0, 1, 34, 34, 22, SceneKit.Bone, TextAnchor.MiddleCenter, 2.5f);
        counter.gameObject.SetActive(false);
        skills.skillCounter = counter.gameObject;

        // the card services hide the sorcerer's control when the deck runs dry and at the hero's death
        scene.Cards.sorcererSkill = skills.skillSorcerer;
    }

    private static GameObject SkillButton(Transform ui, string name, string heroType, heroes_skill_manager skills, Action<heroes_skill_manager> use)
    {
        var img = SceneKit.Image(ui, name, ButtonX, ButtonY, ButtonPixels, ButtonPixels, Color.white, SkillArt.HeroSkill(heroType), raycast: true);
        var b = img.gameObject.AddComponent<Button>();
        b.targetGraphic = img;
        b.onClick.AddPersistentListener(skills, use);
        img.gameObject.SetActive(false);
        return img.gameObject;
    }
}

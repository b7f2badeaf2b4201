/*
 * Sets up the places where the fighters stand and the character templates that go with them. Build
 * needs scene.Controller to be set already, because it stores the holders, the hero and boss
 * templates and the mirror shields there; the minion templates go to the Minion_Script it adds to
 * the minion's holder. Holder makes a bare positioned object, Character makes a template whose
 * offset is relative to such a holder, and Mirror hangs an inactive shield under one. Only the
 * mercenary's figure is placed during the build; the heroes, bosses and minions stay templates.
 */
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Battle.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// The fight strip: where the hero ("Player Guy"), the mercenary, the boss ("Boss", which waits
/// at "Boss Hideout" until found), its skill sign's place and the minion stand, with the
/// templates of every character and the enemies' mirror shields.
/// </summary>
public sealed class BattleFightStripPart : IScenePart<DungeonSceneContext>
{
    /// <summary>Characters stand over the board and under the interface.</summary>
    public const int CharacterOrder = 6;
    /// <summary>
    /// Character applies these to both width and height, and also to the offset that lifts the
    /// feet, so changing one keeps the figure on its place.
    /// </summary>
    public const float HeroScale = 0.62f, BossScale = 0.78f, MinionScale = 0.7f;

    public void Build(DungeonSceneContext scene)
    {
        var gc = scene.Controller;

        var guy = scene.Add(Holder(SceneObjects.PlayerGuy, DungeonLayout.PlayerGuy, mirrored: false));
        gc.playerChar = guy;
        gc.barbar = Character("Barbar", Tags.Hero, BattleCast.Hero("barbar"), HeroScale).WithReactions<HeroAnimScript>();
        gc.sorcerer = Character("Sorcerer", Tags.Hero, BattleCast.Hero("sorcerer"), HeroScale).WithReactions<HeroAnimScript>();
        gc.thief = Character("Thief", Tags.Hero, BattleCast.Hero("thief"), HeroScale).WithReactions<HeroAnimScript>();
        gc.paladin = Character("Paladin", Tags.Hero, BattleCast.Hero("paladin"), HeroScale).WithReactions<HeroAnimScript>();

        var mercenary = scene.Add(Holder(SceneObjects.Mercenary, DungeonLayout.Mercenary, mirrored: false));
        // Unlike the heroes, the mercenary is copied into its holder right here. The reaction
        // script goes on the copy, not on the template, and the copy stays inactive until other
        // code turns it on. So gc.mercenaryPrfb refers to an object already in the scene.
        var merc = Character("Mercenary Figure", Tags.Sidekick, BattleCast.Mercenary, HeroScale);
        var placed = GameObject.Instantiate(merc, mercenary.transform);
        placed.name = "Mercenary Figure";
        placed.AddComponent<SidekickAnimScript>();
        placed.SetActive(false);
        gc.mercenaryPrfb = placed;

        var boss = scene.Add(Holder(SceneObjects.Boss, DungeonLayout.BossHideout, mirrored: false));
        // The skill sign's place starts at the same hideout as the boss but is a separate object,
        // not a child of it, so moving the boss does not carry it along.
        scene.Add(Holder(SceneObjects.BossSkillPlacement, DungeonLayout.BossHideout, mirrored: false));
        var templates = new GameObject[16];
        // Ids run from 1 and the array from 0, so boss 1 lands in templates[0] and is named "Boss
        // 01". BattleCast.Boss clamps ids to 1 to 16, so a higher id would repeat the last figure
        // instead of failing.
        for (var id = 1; id <= 16; id++)
            templates[id - 1] = Character("Boss " + id.ToString("00"), Tags.Boss, BattleCast.Boss(id), BossScale).WithReactions<BossAnimScript>();
        (gc.boss001, gc.boss002, gc.boss003, gc.boss004, gc.boss005, gc.boss006, gc.boss007, gc.boss008) =
            (templates[0], templates[1], templates[2], templates[3], templates[4], templates[5], templates[6], templates[7]);
        (gc.boss009, gc.boss010, gc.boss011, gc.boss012, gc.boss013, gc.boss014, gc.boss015, gc.boss016) =
            (templates[8], templates[9], templates[10], templates[11], templates[12], templates[13], templates[14], templates[15]);
        gc.reflectEffBoss = Mirror(boss.transform, "Boss Mirror");

        var minion = scene.Add(Holder(Minion_Script.ObjectName, DungeonLayout.Minion, mirrored: false));
        var minions = scene.Minion = minion.AddComponent<Minion_Script>();
        // This is the holder in the scene that carries Minion_Script, not one of the character
        // templates.
        gc.minionPrfb = minion;
        minions.minion01 = Character("Minion 01", Tags.Minion, BattleCast.Minion(1), MinionScale).WithReactions<MinionAnimScript>();
        minions.minion02 = Character("Minion 02", Tags.Minion, BattleCast.Minion(2), MinionScale).WithReactions<MinionAnimScript>();
        minions.minion03 = Character("Minion 03", Tags.Minion, BattleCast.Minion(3), MinionScale).WithReactions<MinionAnimScript>();
        minions.minion04 = Character("Minion 04", Tags.Minion, BattleCast.Minion(4), MinionScale).WithReactions<MinionAnimScript>();
        minions.minion05 = Character("Minion 05", Tags.Minion, BattleCast.Minion(5), MinionScale).WithReactions<MinionAnimScript>();
        var finals = new GameObject[15];
        // FinalMinion wraps around after its fifteen figures, so 1 to 15 give fifteen separate
        // ones and a 16 would give the first again.
        for (var k = 1; k <= 15; k++)
            finals[k - 1] = Character("Final Minion " + k.ToString("00"), Tags.Minion, BattleCast.FinalMinion(k), MinionScale).WithReactions<MinionAnimScript>();
        (minions.finalminion01, minions.finalminion02, minions.finalminion03, minions.finalminion04, minions.finalminion05) =
            (finals[0], finals[1], finals[2], finals[3], finals[4]);
        (minions.finalminion06, minions.finalminion07, minions.finalminion08, minions.finalminion09, minions.finalminion10) =
            (finals[5], finals[6], finals[7], finals[8], finals[9]);
        (minions.finalminion11, minions.finalminion12, minions.finalminion13, minions.finalminion14, minions.finalminion15) =
            (finals[10], finals[11], finals[12], finals[13], finals[14]);
        gc.reflectEffMinion = Mirror(minion.transform, "Minion Mirror");
    }

    /// <summary>A place in the fight strip; the enemies' figures face the hero by themselves.</summary>
    private static GameObject Holder(string name, Vector2 at, bool mirrored)
    {
        var o = new GameObject(name);
        o.transform.position = new Vector3(at.X, at.Y, 0);
        // A half turn about the vertical axis also turns whatever is parented to the holder.
        if (mirrored) o.transform.localEulerAngles = new Vector3(0, 180, 0);
        return o;
    }

    /// <summary>A character template standing with its feet on its holder's place, idling.</summary>
    public static GameObject Character(string name, string tag, SkeletonData figure, float scale)
    {
        var t = GameObject.Template(name);
        t.tag = tag;
        // Distance from the figure's origin down to its feet, before scaling. A humanoid figure
        // states it through FeetY; for other figures 46% of the height is used, so a height of 4
        // gives 1.84.
        var feet = figure is Shell.Art.HumanoidFigure h ? -h.FeetY : figure.Size.Y * 0.46f;
        // The object's own scale does not affect its local position, so the lift is scaled by
        // hand. With FeetY at -1 and scale 0.62 the figure rises by 0.62, and its feet, drawn at
        // -0.62, meet the holder's origin.
        t.transform.localPosition = new Vector3(0, feet * scale, 0);
        t.transform.localScale = new Vector3(scale, scale, 1);
        var anim = t.AddComponent<SkeletonAnimation>();
        anim.skeletonDataAsset = figure;
        anim.AnimationName = "Idle1";
        anim.loop = true;
        anim.sortingOrder = CharacterOrder;
        return t;
    }

    private static GameObject Mirror(Transform holder, string name)
    {
        // The shield is a child of the holder, so it follows the holder when that moves. Its
        // effect template sorts at EffectOrder, 3000, well above the characters' 6.
        var shield = GameObject.Instantiate(BattleControllerPart.Effect(name, BattleLook.MirrorShield, 0f), holder);
        shield.name = name;
        shield.transform.localPosition = new Vector3(0, 0.7f, 0);
        // Hidden from the start; the controller keeps the reference through which it can be shown.
        shield.SetActive(false);
        return shield;
    }
}

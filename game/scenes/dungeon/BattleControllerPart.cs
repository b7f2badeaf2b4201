using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Battle.Art;
using Cryptwick.Board;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// "Game Controller" with the components it carries (the battle controller, the rune rules, the
/// card helpers), the neighbours it finds at start ("Boss Skill", "Heroes Skill Manager",
/// "Outro Manager", "Buttons Manager") and the templates of the fight's effects.
/// </summary>
public sealed class BattleControllerPart : IScenePart<DungeonSceneContext>
{
    public void Build(DungeonSceneContext scene)
    {
        var o = scene.Add(new GameObject(Game_Controller.ObjectName));
        var gc = scene.Controller = o.AddComponent<Game_Controller>();
        o.AddComponent<Tilepowers_manager>();
        o.AddComponent<SystemTools>();
        gc.blockingCanvas = scene.BlockingCanvas.gameObject;

        scene.BossSkill = scene.Add(new GameObject(Boss_Skill_Script.ObjectName)).AddComponent<Boss_Skill_Script>();
        scene.HeroSkills = scene.Add(new GameObject(heroes_skill_manager.ObjectName)).AddComponent<heroes_skill_manager>();
        scene.Outro = scene.Add(new GameObject(Outro_Manager.ObjectName)).AddComponent<Outro_Manager>();
        scene.Buttons = scene.Add(new GameObject(Buttons_Manager.ObjectName)).AddComponent<Buttons_Manager>();

        gc.bleeding = Effect("Bleeding", BattleLook.Blood, 0.6f);
        gc.poisoning = Effect("Poisoning", BattleLook.Poison, 0.9f);
        gc.shieldBlock = Effect("Shield Block", BattleLook.ShieldBlock, 0.45f);
        gc.swordCrack = Effect("Sword Crack", BattleLook.SwordCrack, 0.8f, 0.9f);
        gc.magicEffect = Effect("Magic Effect", BattleLook.Sparkle, 0.8f);
        gc.detonation = Effect("Detonation", BattleLook.Explosion, 0.8f);
        gc.toothplus = Effect("Tooth Plus", BattleLook.ToothSign, 1f, 0.8f);
        gc.glassTimes = Effect("Glass Times", BattleLook.SandGlass, 3.2f);
        gc.glassTimes.AddComponent<Glasshours>();

        gc.coinFalling = Falling("Coin Falling", Icons.Coin);
        gc.gemFalling = Falling("Gem Falling", Icons.Tooth);
        gc.redTPfalling = Falling("Red TP Falling", Icons.RedRune);
        gc.greenTPfalling = Falling("Green TP Falling", Icons.GreenRune);
        gc.blueTPfalling = Falling("Blue TP Falling", Icons.BlueRune);
        gc.yellowTPfalling = Falling("Yellow TP Falling", Icons.YellowRune);
    }

    /// <summary>Effects draw above the characters and the counters.</summary>
    public const int EffectOrder = 3000;

    /// <summary>An effect template that draws in the world and inside a canvas alike.</summary>
    public static GameObject Effect(string name, BattleLook look, float lifetime, float size = 1f)
    {
        var t = GameObject.Template(name);
        t.AddComponent<ShapeRenderer>().sortingOrder = EffectOrder;
        t.AddComponent<ShapeGraphic>();
        var fx = t.AddComponent<BattleEffect>();
        fx.look = look;
        fx.lifetime = lifetime;
        fx.size = size;
        return t;
    }

    /// <summary>A counter's falling icon, made under "Game UI".</summary>
    public static GameObject Falling(string name, Sprite icon)
    {
        var t = GameObject.Template(name);
        SceneKit.Rect(t, 0, 0, 44, 44);
        var img = t.AddComponent<Image>();
        img.sprite = icon;
        img.raycastTarget = false;
        t.AddComponent<FallingIcon>();
        return t;
    }
}

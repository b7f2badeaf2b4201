/*
 * Creates the attack button, the flag and the countdown badge, and hands each to the game
 * controller's fields. The controller and the game's canvas must already be on the context, so
 * their pieces come earlier in the scene's list. Button, flag and circle are also published by
 * name for later pieces.
 */
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Battle.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>The attack button between the fighters, the battle flag above it and the wake-up countdown badge.</summary>
public sealed class BattleAttackPart : IScenePart<DungeonSceneContext>
{
    public const float ButtonY = 262, ButtonSize = 96;
    public const float FlagScale = 0.55f;

    public void Build(DungeonSceneContext scene)
    {
        var gc = scene.Controller;
        var ui = scene.GameUI.transform;

        var img = SceneKit.Image(ui, "Attack Button", 0, ButtonY, ButtonSize, ButtonSize, Color.white, HudArt.AttackButton, raycast: true);
        var button = img.gameObject.AddComponent<Button>();
        button.targetGraphic = img;
        button.onClick.AddPersistentListener(gc, g => g.AttackViaButt());
        img.gameObject.SetActive(false);
        // Add returns the object it registers, so one line both publishes the button and gives it
        // to the controller. It is already inactive here.
        gc.attackButton = scene.Add(img.gameObject);

        var flag = new GameObject("Attack Flag");
        // The flag is placed in world units while the button uses canvas pixels; 100 pixels make
        // one unit, which is why the badge's x below multiplies by 100.
        flag.transform.position = new Vector3(DungeonLayout.AttackFlag.X, DungeonLayout.AttackFlag.Y, 0);
        flag.transform.localScale = new Vector3(FlagScale, FlagScale, 1);
        var anim = flag.AddComponent<SkeletonAnimation>();
        anim.skeletonDataAsset = BattleCast.Flag;
        anim.sortingOrder = BattleFightStripPart.CharacterOrder;
        gc.attackButtonAnimation = scene.Add(flag);

        // the countdown sits beside the boss's place
        var (circle, counter) = BattleHud.Badge(ui, "Attempt Circle", DungeonLayout.ZeroPosition.X * 100 - 90, BattlePortraitsPart.BadgeY - 4,
            HudArt.BadgeKind.Countdown, 46);
        counter.fontSize = 24;
        gc.attemptCircle = scene.Add(circle);
        gc.attemptCounter = counter;
    }
}

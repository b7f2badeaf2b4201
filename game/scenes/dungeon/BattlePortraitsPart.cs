/*
 * Builds the fighters' readouts on the game UI canvas and stores them in the battle controller's
 * fields. Hero and boss get a portrait that parents its life bar and value labels, so these move
 * with it. The two companions get smaller panels that start hidden and are wired differently: the
 * mercenary's through a ShownWithFigure component, the minion's through a reference held by
 * scene.Minion. The scene's controller, UI and minion are read here, so they must be set before
 * Build runs.
 */
using Cryptwick.Battle;
using Cryptwick.Battle.Art;
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// The portraits row: "Player Ico" and "Boss Ico" with their life bars and attack and defence
/// labels, the companions' value panels that appear inward of them, and the status badges
/// above the fighters (poison, paralysis, sleep, reflection, the healing spree).
/// </summary>
public sealed class BattlePortraitsPart : IScenePart<DungeonSceneContext>
{
    public const float PortraitSize = 84, BarWidth = 150, BarHeight = 24;
    /// <summary>Badges float above the fighters' heads.</summary>
    public const float BadgeY = 408;

    public void Build(DungeonSceneContext scene)
    {
        var gc = scene.Controller;
        var ui = scene.GameUI.transform;
        // Layout positions are in world units and the canvas counts 100 pixels to a unit, so an X
        // of -2.5 becomes -250.
        var px = DungeonLayout.PlayerIco * 100;
        var bx = DungeonLayout.BossIco * 100;

        // the hero: portrait, bar below, values on the inner side
        var heroType = RunSnapshot.KeepIfSound() ? SavedKeys.HeroType.Get() : SavedKeys.Hero.Get("barbar");
        // The hero type comes from the saved run when KeepIfSound returns true, otherwise from the
        // Hero key with "barbar" as its default; here it only picks the emblem.
        var player = scene.Add(BattleHud.Portrait(ui, SceneObjects.PlayerIco, px.X, px.Y, PortraitSize, HudArt.HeroEmblem(heroType)));
        gc.playerIco = player;
        gc.playerLife = BattleHud.LifeBar(player.transform, "Life", 0, -56, BarWidth, BarHeight, HudArt.LifeRed, 18);
        // At the default width of 66, a label centred at 82 spans 49 to 115 and clears the
        // portrait's edge at 42; rows at 18 and -16 leave 4 pixels between the plates.
        gc.pAttack = BattleHud.ValueLabel(player.transform, "Attack", 82, 18, Icons.Sword);
        gc.pDeff = BattleHud.ValueLabel(player.transform, "Deffense", 82, -16, Icons.Shield);

        var boss = scene.Add(BattleHud.Portrait(ui, SceneObjects.BossIco, bx.X, bx.Y, PortraitSize, HudArt.BossEmblem));
        gc.monsterIco = boss;
        gc.bossLife = BattleHud.LifeBar(boss.transform, "Boss Life", 0, -56, BarWidth, BarHeight, HudArt.LifeRed, 18);
        gc.bAttack = BattleHud.ValueLabel(boss.transform, "Attack Boss", -82, 18, Icons.Sword);
        gc.bDeff = BattleHud.ValueLabel(boss.transform, "Deffense Boss", -82, -16, Icons.Shield);

        // the companions' panels, shown while they stand beside their leader
        var merPanel = BattleHud.Group(ui, "Mercenary Values", -112, px.Y);
        // Values is a separate child so that it can be hidden while the panel carrying
        // ShownWithFigure stays active; a component on the hidden object would be switched off
        // along with it.
        var merValues = BattleHud.Group(merPanel.transform, "Values", 0, 0);
        BattleHud.Portrait(merValues.transform, "Mercenary Ico", 0, 8, 52, HudArt.MercenaryEmblem);
        gc.merLife = BattleHud.LifeBar(merValues.transform, "Mercenary Life", 0, -34, 78, 20, HudArt.LifeRed, 15);
        gc.merAttack = BattleHud.ValueLabel(merValues.transform, "Mercenary Attack", 58, 20, Icons.Sword, 56, 26);
        gc.merDeff = BattleHud.ValueLabel(merValues.transform, "Mercenary Deffense", 58, -8, Icons.Shield, 56, 26);
        merValues.SetActive(false);
        var shownWhile = merPanel.AddComponent<ShownWithFigure>();
        // The reference is copied once, so the controller's mercenaryPrfb must be assigned before
        // this part is built.
        shownWhile.figure = gc.mercenaryPrfb;
        shownWhile.content = merValues;

        var minionPanel = BattleHud.Group(ui, "Minion Values", 112, bx.Y);
        BattleHud.Portrait(minionPanel.transform, "Minion Ico", 0, 8, 52, HudArt.MinionEmblem);
        gc.minionLife = BattleHud.LifeBar(minionPanel.transform, "Minion Life", 0, -34, 78, 20, HudArt.MinionOrange, 15);
        gc.minionAttack = BattleHud.ValueLabel(minionPanel.transform, "Minion Attack", -58, 20, Icons.Sword, 56, 26);
        gc.minionDeff = BattleHud.ValueLabel(minionPanel.transform, "Minion Deffense", -58, -8, Icons.Shield, 56, 26);
        (gc.minionPoisonCounter, gc.minionPoisonCounterText) = BattleHud.Badge(minionPanel.transform, "Minion Poison", -34, -64, HudArt.BadgeKind.Poison, 30);
        (gc.minionParalyzedCounter, gc.minionParalyzedCounterText) = BattleHud.Badge(minionPanel.transform, "Minion Paralysis", 0, -64, HudArt.BadgeKind.Paralysis, 30);
        (gc.minionSleepCounter, gc.minionSleepCounterText) = BattleHud.Badge(minionPanel.transform, "Minion Sleep", 34, -64, HudArt.BadgeKind.Sleep, 30);
        // Hides the whole panel, with no watcher to bring it back: that is left to the holder of
        // minionValues. The badges inside are also inactive on their own, so showing the panel
        // does not reveal them.
        minionPanel.SetActive(false);
        scene.Minion.minionValues = minionPanel;

        // status badges over the fighters
        var heroX = DungeonLayout.PlayerGuy.X * 100;
        // Hung on the UI rather than on the portrait, so the badges line up with the hero's
        // figure; steps of 40 leave 2 pixels between badges 38 wide.
        var statuses = scene.Add(BattleHud.Group(ui, "Player Statuses", heroX, BadgeY));
        gc.playerStatuses = statuses;
        (gc.poisonCounter, gc.poisonCounterText) = BattleHud.Badge(statuses.transform, "Poison Counter", -60, 0, HudArt.BadgeKind.Poison);
        (gc.paralyzedCounter, gc.paralyzedCounterText) = BattleHud.Badge(statuses.transform, "Paralyzed Counter", -20, 0, HudArt.BadgeKind.Paralysis);
        gc.reflectEffect = BattleHud.Badge(statuses.transform, "Reflection", 20, 0, HudArt.BadgeKind.Reflection).badge;
        gc.healingSpree = BattleHud.Badge(statuses.transform, "Healing Spree", 60, 0, HudArt.BadgeKind.HealingSpree).badge;

        gc.mercenaryStatuses = scene.Add(BattleHud.Group(ui, "Mercenary Statuses", DungeonLayout.Mercenary.X * 100, BadgeY));

        var bossX = DungeonLayout.ZeroPosition.X * 100;
        var bossStatuses = BattleHud.Group(ui, "Boss Statuses", bossX, BadgeY);
        (gc.bossPoisonCounter, gc.bossPoisonCounterText) = BattleHud.Badge(bossStatuses.transform, "Boss Poison Counter", -22, 0, HudArt.BadgeKind.Poison);
        (gc.bossParalyzedCounter, gc.bossParalyzedCounterText) = BattleHud.Badge(bossStatuses.transform, "Boss Paralyzed Counter", 22, 0, HudArt.BadgeKind.Paralysis);
    }
}

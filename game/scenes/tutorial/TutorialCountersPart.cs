/*
 * Lays out the rune, coin and teeth counters and the two portraits with their life, attack and
 * defence, taking positions and sizes from the dungeon scene's own layout classes. Build sends the
 * row items through Counter and the portrait values through Number, which both write the starting
 * text. The hero's three texts are handed to the manager; the boss's are not, so they can be
 * reached only through their objects. The interface root and the manager must be in the scene
 * context first.
 */
using Cryptwick.Battle.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Tutorial;

/// <summary>
/// The battle's counters and portraits, under the battle's names, with the literal values the
/// script starts from: no coins or runes, 98 teeth, the hero at 3 of 8 life with attack 2 and
/// defence 2, the boss at 4 of 4 with attack 3 and defence 1.
/// </summary>
public sealed class TutorialCountersPart : IScenePart<TutorialSceneContext>
{
    public void Build(TutorialSceneContext scene)
    {
        var ui = scene.UI.transform;
        var runeY = CountersLayoutPart.RuneRowY;
        // The same index, 1, picks the coin and teeth positions below. This entry must hold at
        // least four x positions, one for each rune colour.
        var row = CountersLayoutPart.RuneLayouts[1];
        Counter(scene, SceneObjects.RedTPIco, SceneObjects.RedTPText, row[0], runeY, Icons.RedRune, 22, "0");
        Counter(scene, SceneObjects.GreenTPIco, SceneObjects.GreenTPText, row[1], runeY, Icons.GreenRune, 22, "0");
        Counter(scene, SceneObjects.BlueTPIco, SceneObjects.BlueTPText, row[2], runeY, Icons.BlueRune, 22, "0");
        Counter(scene, SceneObjects.YellowTPIco, SceneObjects.YellowTPText, row[3], runeY, Icons.YellowRune, 22, "0");
        var (coinX, teethX) = CountersLayoutPart.CounterLayouts[1];
        Counter(scene, SceneObjects.CoinIco, SceneObjects.CoinsText, coinX, CountersLayoutPart.CounterRowY, Icons.Coin, 60, "0");
        Counter(scene, SceneObjects.GemsIco, SceneObjects.GemsText, teethX, CountersLayoutPart.CounterRowY, Icons.Tooth, 60, "98");

        var m = scene.Manager;
        // Portrait positions are kept in layout units and the interface counts 100 to a unit, so
        // an x of 1.5 becomes 150.
        var px = DungeonLayout.PlayerIco * 100;
        var bx = DungeonLayout.BossIco * 100;
        var player = scene.Add(BattleHud.Portrait(ui, SceneObjects.PlayerIco, px.X, px.Y, BattlePortraitsPart.PortraitSize, HudArt.HeroEmblem("sorcerer")));
        var life = BattleHud.LifeBar(player.transform, SceneObjects.Life, 0, -56, BattlePortraitsPart.BarWidth, BattlePortraitsPart.BarHeight, HudArt.LifeRed, 18);
        // The bar's fill is set apart from its text: changing the "3/8" below does not move the
        // bar.
        life.GetComponent<Image>()!.fillAmount = 0.3f;
        m.playerLife = Number(life, "3/8");
        m.playerAttack = Number(BattleHud.ValueLabel(player.transform, "Attack", 82, 18, Icons.Sword), "2");
        m.playerDeffense = Number(BattleHud.ValueLabel(player.transform, SceneObjects.Deffense, 82, -16, Icons.Shield), "2");

        var boss = scene.Add(BattleHud.Portrait(ui, SceneObjects.BossIco, bx.X, bx.Y, BattlePortraitsPart.PortraitSize, HudArt.BossEmblem));
        Number(BattleHud.LifeBar(boss.transform, SceneObjects.BossLife, 0, -56, BattlePortraitsPart.BarWidth, BattlePortraitsPart.BarHeight, HudArt.LifeRed, 18), "4/4");
        // Kept in a local because its icon is renamed once the number is written. Number searches
        // for "Text", so the rename does not disturb it.
        var attack = BattleHud.ValueLabel(boss.transform, SceneObjects.AttackBoss, -82, 18, Icons.Sword);
        Number(attack, "3");
        // the boss's strike shows its loss at the counter's picture, which the script finds as "Image"
        attack.transform.Find("Icon")!.gameObject.name = "Image";
        Number(BattleHud.ValueLabel(boss.transform, SceneObjects.DeffenseBoss, -82, -16, Icons.Shield), "1");
    }

    private static void Counter(TutorialSceneContext scene, string icon, string text, float x, float y, Engine.Rendering.Sprite sprite, float width, string value)
    {
        var (counter, number) = BattleHud.Counter(scene.UI.transform, icon, text, x, y, sprite, width);
        number.text = value;
        scene.Add(counter);
    }

    private static Text Number(GameObject label, string value)
    {
        // The label must have a child named "Text" with a Text component; without either, the
        // build stops here with a null reference. The component is returned so that a caller can
        // keep it for later updates.
        var t = label.transform.Find("Text")!.GetComponent<Text>()!;
        t.text = value;
        return t;
    }
}

/*
 * Builds the rune, coin and teeth counters and the deck pill under the game interface, and leaves
 * their text labels on the battle controller so that the numbers can be written there. Build reads
 * scene.Controller and scene.GameUI, so both must be set before it runs. Each counter gets a first
 * place from a layout in CountersLayoutPart, is added to the scene, and is then handed to that
 * same class together with the others.
 */
using Cryptwick.Battle;
using Cryptwick.Battle.Art;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// The counters on top: the four runes ("RedTPIco", "GreenTPIco", "BlueTPIco", "YellowTPIco"),
/// the coins ("CoinIco") and the teeth ("GemsIco"), placed by the player's counter layout, and
/// the deck counter between the board and the hand.
/// </summary>
public sealed class BattleCountersPart : IScenePart<DungeonSceneContext>
{
    public const float DeckCounterY = -394;

    public void Build(DungeonSceneContext scene)
    {
        var gc = scene.Controller;
        var ui = scene.GameUI.transform;
        var runeY = CountersLayoutPart.RuneRowY;
        // Index 1 picks the layout used at build time; its four X values are read in the order
        // red, green, blue, yellow.
        var row = CountersLayoutPart.RuneLayouts[1];
        var (red, redText) = BattleHud.Counter(ui, "RedTPIco", "Red Count", row[0], runeY, Icons.RedRune, 28);
        var (green, greenText) = BattleHud.Counter(ui, "GreenTPIco", "Green Count", row[1], runeY, Icons.GreenRune, 28);
        var (blue, blueText) = BattleHud.Counter(ui, "BlueTPIco", "Blue Count", row[2], runeY, Icons.BlueRune, 28);
        var (yellow, yellowText) = BattleHud.Counter(ui, "YellowTPIco", "Yellow Count", row[3], runeY, Icons.YellowRune, 28);
        (gc.redTPtext, gc.greenTPtext, gc.blueTPtext, gc.yellowTPtext) = (redText, greenText, blueText, yellowText);

        var (coinX, teethX) = CountersLayoutPart.CounterLayouts[1];
        var (coins, coinsText) = BattleHud.Counter(ui, SceneObjects.CoinIco, SceneObjects.CoinsText, coinX, CountersLayoutPart.CounterRowY, Icons.Coin, 60);
        var (teeth, teethText) = BattleHud.Counter(ui, SceneObjects.GemsIco, SceneObjects.GemsText, teethX, CountersLayoutPart.CounterRowY, Icons.Tooth, 60);
        (gc.coinsText, gc.gemsText) = (coinsText, teethText);
        foreach (var o in new[] { red, green, blue, yellow, coins, teeth }) scene.Add(o);

        // All six arguments have the same type, and teeth precede coins and yellow precedes blue
        // here, so a swapped pair would still compile.
        scene.Add(CountersLayoutPart.Build(ui, teeth, coins, red, green, yellow, blue).gameObject);

        // a small pill between the board and the hand
        var deck = BattleHud.Group(ui, "Cards Counter", 0, DeckCounterY);
        SceneKit.Image(deck.transform, "Plate", 8, 0, 96, 30, Color.white, HudArt.ValuePlate);
        SceneKit.Image(deck.transform, "Card Back", -30, 0, 24, 33, Color.white, HudArt.CardBack);
        gc.cardsCounter = SceneKit.Label(deck.transform, "Count", "0/0", 14, 1, 70, 28, 20, SceneKit.Bone, TextAnchor.MiddleCenter, 2.5f);
    }
}

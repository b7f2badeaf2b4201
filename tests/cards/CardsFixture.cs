/*
 * Builds a card battle that is already dealt and ready for input. The constructor gives
 * BattleFixture one callback that saves the hero and card strings and another that assembles the
 * Cards_Manager, then sets the controller's hero and room, starts the manager, shuffles, and lets
 * the deal play out. Tests then set the stocks with Give, reach the dealt cards through InSlot and
 * advance time with Run, which keeps the Releases count up to date.
 */
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Tests.Battle;

namespace Cryptwick.Tests.Cards;

/// <summary>
/// The battle fixture with a card manager around it: the dungeon's own card templates, the four
/// slots, the hideout and the anchors the cards look up. The deck comes from the saved deck string.
/// </summary>
public sealed class CardsFixture
{
    public BattleFixture B { get; }
    /// <summary>
    /// Assigned in the second callback handed to BattleFixture, so the constructor can use it only
    /// after that fixture is built.
    /// </summary>
    public Cards_Manager Cards { get; private set; } = null!;
    public Game_Controller Gc => B.Gc;

    /// <summary>Also counts how often the input lock went off (polled every frame while running).</summary>
    public int Releases { get; private set; }

    public CardsFixture(string deck, string hero = "barbar", string? collection = null, int seed = 7)
    {
        B = new BattleFixture(() =>
        {
            // The deck is saved under the hero's own key, but a collection goes to cardsColl1
            // whichever hero is chosen. When it is null, nothing is written.
            Prefs.SetString("hero", hero);
            Prefs.SetString(Cards_Manager.DeckKey(hero), deck);
            if (collection != null) Prefs.SetString("cardsColl1", collection);
        }, f =>
        {
            var manager = new GameObject(Cards_Manager.ObjectName).AddComponent<Cards_Manager>();
            manager.cardsHideout = Anchor("Cards Hideout", 0, -9.5f);
            manager.cardPosition1 = Anchor("Slot 1", -2.5f, -5);
            manager.cardPosition2 = Anchor("Slot 2", -0.8f, -5);
            manager.cardPosition3 = Anchor("Slot 3", 0.8f, -5);
            manager.cardPosition4 = Anchor("Slot 4", 2.5f, -5);
            // These anchors are not assigned to the manager but looked up by name, so the spelling
            // must stay exactly as it is.
            foreach (var n in new[] { "Cards Mid Hideout", "Hide Card Place", "Added Card Position", "AttackSpellPosition", "SkillCounter", "Life", "Attack", "Deffense" })
                Anchor(n, 0, 0);
            var shows = BattleCardsPart.Shows();
            // Ids run from 1 in order, so all[i] is card i + 1, which SetTemplates relies on.
            var all = Enumerable.Range(1, 35).Select(id => BattleCardsPart.Card(CardCatalog.NameOf(id), id, shows)).ToArray();
            SetTemplates(manager, all);
            manager.cardRedUp = BattleCardsPart.Card("Card REDUP", Card_Script.TemporaryId, shows);
            manager.card5CoinsUp = BattleCardsPart.Card("Card 5COINSUP", Card_Script.TemporaryId, shows);
            Cards = manager;
        }, seed);
        Gc.heroType = hero;
        Gc.firstRoomNow = false;
        Gc.roomsCounter = 3;
        Cards.CManagerStart();
        Cards.ShuffleDeck();
        // A deal blocks the input for about a second; 1.5 seconds outlast it, so that first
        // release is already counted in Releases when a test begins.
        Run(1.5);
    }

    private static void SetTemplates(Cards_Manager m, GameObject[] all)
    {
        // The order is the card order: index 0 is card 1 and cardGodMode at index 34 is card 35.
        // GetField finds public fields only, and a name that no longer matches gives null and
        // fails here.
        var names = new[]
        {
            "cardBase", "cardAttack", "cardFireball", "cardMagicShield", "cardBarrier", "cardDetection", "cardSleep", "cardRegeneration",
            "cardVampirise", "cardMercenary", "cardCoinsup", "cardReflection", "cardTPChange", "cardBossAttack", "cardBossDeff", "cardBarbar01",
            "cardThief01", "cardSorcerer01", "cardPaladin01", "cardPoisonStab", "cardDeadArm", "cardParalyze", "cardSwap", "cardEvilBlood",
            "cardMercenaryPlus", "cardNightShadow", "cardCardShred", "cardMaxLifeUp", "cardMinionFatalKill", "cardWendigo", "cardBackup",
            "cardFairPlay", "cardHealingSpree", "cardBalance", "cardGodMode",
        };
        for (var i = 0; i < 35; i++) typeof(Cards_Manager).GetField(names[i])!.SetValue(m, all[i]);
    }

    private static GameObject Anchor(string name, float x, float y)
    {
        var o = new GameObject(name);
        o.transform.position = new Vector3(x, y, 0);
        return o;
    }

    /// <summary>Runs game time, counting every release of the input lock.</summary>
    public void Run(double seconds)
    {
        var was = B.Lock.IsBlocked;
        for (var t = 0.0; t < seconds; t += 1.0 / 60)
        {
            // The lock is read once after each frame, so going off and on again within a single
            // frame is not counted.
            B.Fx.Frames(1);
            var now = B.Lock.IsBlocked;
            if (was && !now) Releases++;
            was = now;
        }
    }

    public Card_Script InSlot(int slot) => Cards.deck[Cards.CardOnPos(slot)].GetComponent<Card_Script>()!;

    /// <summary>The player's six stocks: teeth, coins, red, green, blue, yellow.</summary>
    public (int, int, int, int, int, int) Stocks() =>
        (Prefs.GetInt("gems", 0), Prefs.GetInt("coins", 0), Gc.tPowerRed, Gc.tPowerGreen, Gc.tPowerBlue, Gc.tPowerYellow);

    /// <summary>
    /// All four colours get the same number of runes. The two updates come last, when the new
    /// stocks are in place.
    /// </summary>
    public void Give(int teeth, int coins, int runes)
    {
        Prefs.SetInt("gems", teeth);
        Prefs.SetInt("coins", coins);
        (Gc.tPowerRed, Gc.tPowerGreen, Gc.tPowerBlue, Gc.tPowerYellow) = (runes, runes, runes, runes);
        Gc.UpdateCoins();
        Gc.UpdateTPowers();
    }
}

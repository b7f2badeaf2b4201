using Cryptwick.Cards;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// The play prices the cards' templates carry: teeth, coins, red, green, blue, yellow. The six
/// cards priced by level (SWAP, MAXLIFEUP, MINIONFATALKILL, BACKUP, FAIRPLAY, BALANCE) carry their
/// level-0 row; PALADIN01's coins are all the coins held and are set in play. Only hero cards ask
/// for teeth: the discard refunds a price, and hero cards cannot be discarded.
/// </summary>
public static class CardPriceTable
{
    public sealed record Price(int Teeth = 0, int Coins = 0, int Red = 0, int Green = 0, int Blue = 0, int Yellow = 0);

    /// <summary>Teeth for each level-up; the hero cards' levels are not sold.</summary>
    public const int HeroLevelPrice = 999999;

    private static readonly Dictionary<string, Price> ByName = new(StringComparer.Ordinal)
    {
        ["Card BASE"] = new(Coins: 80),
        ["Card ATTACK"] = new(Coins: 20, Red: 1),
        ["Card FIREBALL"] = new(Coins: 25, Red: 1),
        ["Card MAGIC SHIELD"] = new(Coins: 20, Yellow: 1),
        ["Card MAGNET"] = new(Coins: 30, Red: 1, Yellow: 1),
        ["Card DETECTION"] = new(Blue: 1),
        ["Card SLEEP"] = new(Coins: 10, Blue: 1),
        ["Card REGENERATION"] = new(Coins: 20, Green: 1),
        ["Card VAMPIRISE"] = new(Coins: 25, Red: 1, Green: 1),
        ["Card MERCENARY"] = new(Coins: 25, Green: 1, Blue: 1),
        ["Card COINSUP"] = new(Coins: 5, Green: 1),
        ["Card REFLECTION"] = new(Coins: 20, Blue: 1),
        ["Card TPCHANGE"] = new(Coins: 5),
        ["Card BOSSATTACK"] = new(Coins: 20, Red: 1),
        ["Card BOSSDEFF"] = new(Coins: 20, Yellow: 1),
        ["Card BARBAR01"] = new(Coins: 15, Yellow: 1),
        ["Card THIEF01"] = new(Coins: 50, Yellow: 1),
        ["Card SORCERER01"] = new(Teeth: 5),
        ["Card PALADIN01"] = new(Green: 1, Blue: 1),
        ["Card POISONSTAB"] = new(Coins: 15, Green: 1),
        ["Card DEADARM"] = new(Coins: 20, Red: 1),
        ["Card PARALYZE"] = new(Coins: 20, Blue: 1),
        ["Card SWAP"] = new(Coins: 30, Blue: 1),
        ["Card EVILBLOOD"] = new(Coins: 10, Red: 1),
        ["Card MERCENARYPLUS"] = new(Coins: 15, Green: 1),
        ["Card NIGHTSHADOW"] = new(Coins: 20),
        ["Card CARDSHRED"] = new(Coins: 25),
        ["Card MAXLIFEUP"] = new(Coins: 50, Red: 2, Green: 2, Blue: 1, Yellow: 1),
        ["Card MINIONFATALKILL"] = new(Coins: 20, Red: 1, Green: 1, Blue: 1, Yellow: 1),
        ["Card WENDIGO"] = new(Coins: 10, Red: 1),
        ["Card BACKUP"] = new(Coins: 20, Green: 1, Yellow: 1),
        ["Card FAIRPLAY"] = new(Coins: 30, Blue: 2, Yellow: 2),
        ["Card HEALINGSPREE"] = new(Coins: 30, Green: 2),
        ["Card BALANCE"] = new(Coins: 50, Red: 2, Green: 2, Blue: 2, Yellow: 2),
        ["Card GODMODE"] = new(Coins: 50, Red: 1, Green: 1, Blue: 1, Yellow: 1),
        ["Card REDDOWN"] = new(Red: 1),
        ["Card GREENDOWN"] = new(Green: 1),
        ["Card BLUEDOWN"] = new(Blue: 1),
        ["Card YELLOWDOWN"] = new(Yellow: 1),
        ["Card REDUP"] = new(Coins: 1),
        ["Card GREENUP"] = new(Coins: 1),
        ["Card BLUEUP"] = new(Coins: 1),
        ["Card YELLOWUP"] = new(Coins: 1),
        ["Card 10COINSDOWN"] = new(Coins: 10),
        ["Card 5COINSUP"] = new(),
        [CardCatalog.TestCardName] = new(),
    };

    /// <summary>The template price of a card by its name (free for a name not in the table).</summary>
    public static Price Of(string name) => ByName.TryGetValue(name, out var p) ? p : new Price();

    /// <summary>The teeth of level-ups 1, 2 and 3.</summary>
    public static (int first, int second, int third) LevelPrices(int cardID) =>
        cardID is >= 16 and <= 19 ? (HeroLevelPrice, HeroLevelPrice, HeroLevelPrice) : (100, 500, 1000);
}

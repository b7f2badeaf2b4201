using Cryptwick.Engine;

namespace Cryptwick.Cards;

/// <summary>
/// Every card the game knows, by the object name that dispatch, payment and the price tables find
/// it by: its id and the card manager's effect that playing it runs.
/// </summary>
public static class CardCatalog
{
    public sealed record Entry(int Id, string Name, Action<Cards_Manager, GameObject> Effect);

    /// <summary>The 35 collectible cards in id order, the ten temporary cards and the test card.</summary>
    public static readonly IReadOnlyList<Entry> Cards = new Entry[]
    {
        new(1, "Card BASE", (m, c) => m.Base(c)),
        new(2, "Card ATTACK", (m, c) => m.Attack(c)),
        new(3, "Card FIREBALL", (m, c) => m.Fireball(c)),
        new(4, "Card MAGIC SHIELD", (m, c) => m.MagicShield(c)),
        new(5, "Card MAGNET", (m, c) => m.Magnet(c)),
        new(6, "Card DETECTION", (m, c) => m.Detection(c)),
        new(7, "Card SLEEP", (m, c) => m.Sleep(c)),
        new(8, "Card REGENERATION", (m, c) => m.Regeneration(c)),
        new(9, "Card VAMPIRISE", (m, c) => m.Vampirise(c)),
        new(10, "Card MERCENARY", (m, c) => m.Mercenary(c)),
        new(11, "Card COINSUP", (m, c) => m.CoinsUp(c)),
        new(12, "Card REFLECTION", (m, c) => m.Reflection(c)),
        new(13, "Card TPCHANGE", (m, c) => m.TPChange(c)),
        new(14, "Card BOSSATTACK", (m, c) => m.BossAttack(c)),
        new(15, "Card BOSSDEFF", (m, c) => m.BossDeff(c)),
        new(16, "Card BARBAR01", (m, c) => m.Barbar01(c)),
        new(17, "Card THIEF01", (m, c) => m.Thief01(c)),
        new(18, "Card SORCERER01", (m, c) => m.Sorcerer01(c)),
        new(19, "Card PALADIN01", (m, c) => m.Paladin01(c)),
        new(20, "Card POISONSTAB", (m, c) => m.PoisonStab(c)),
        new(21, "Card DEADARM", (m, c) => m.DeadArm(c)),
        new(22, "Card PARALYZE", (m, c) => m.Paralyze(c)),
        new(23, "Card SWAP", (m, c) => m.Swap(c)),
        new(24, "Card EVILBLOOD", (m, c) => m.EvilBlood(c)),
        new(25, "Card MERCENARYPLUS", (m, c) => m.MercenaryPlus(c)),
        new(26, "Card NIGHTSHADOW", (m, c) => m.NightShadow(c)),
        new(27, "Card CARDSHRED", (m, c) => m.CardShred(c)),
        new(28, "Card MAXLIFEUP", (m, c) => m.MaxLifeUp(c)),
        new(29, "Card MINIONFATALKILL", (m, c) => m.MinionFatalKill(c)),
        new(30, "Card WENDIGO", (m, c) => m.Wendigo(c)),
        new(31, "Card BACKUP", (m, c) => m.Backup(c)),
        new(32, "Card FAIRPLAY", (m, c) => m.FairPlay(c)),
        new(33, "Card HEALINGSPREE", (m, c) => m.HealingSpree(c)),
        new(34, "Card BALANCE", (m, c) => m.Balance(c)),
        new(35, "Card GODMODE", (m, c) => m.GodMode(c)),
        new(Card_Script.TemporaryId, "Card REDDOWN", (m, c) => m.CardTPDown(c)),
        new(Card_Script.TemporaryId, "Card GREENDOWN", (m, c) => m.CardTPDown(c)),
        new(Card_Script.TemporaryId, "Card BLUEDOWN", (m, c) => m.CardTPDown(c)),
        new(Card_Script.TemporaryId, "Card YELLOWDOWN", (m, c) => m.CardTPDown(c)),
        new(Card_Script.TemporaryId, "Card REDUP", (m, c) => m.CardTPUp(c)),
        new(Card_Script.TemporaryId, "Card GREENUP", (m, c) => m.CardTPUp(c)),
        new(Card_Script.TemporaryId, "Card BLUEUP", (m, c) => m.CardTPUp(c)),
        new(Card_Script.TemporaryId, "Card YELLOWUP", (m, c) => m.CardTPUp(c)),
        new(Card_Script.TemporaryId, "Card 10COINSDOWN", (m, c) => m.CardCoinsDown(c, 10)),
        new(Card_Script.TemporaryId, "Card 5COINSUP", (m, c) => m.CardCoinsUp(c, 5)),
        new(Card_Script.TemporaryId, "Card TEST", (m, c) => m.CardTest(c)),
    };

    /// <summary>Names bound for tapping only, each to the effect of the name without " Copy".</summary>
    public static readonly IReadOnlyList<string> TapOnlyNames = new[]
    {
        "Card ATTACK Copy", "Card FIREBALL Copy", "Card MAGIC SHIELD Copy", "Card MAGNET Copy", "Card DETECTION Copy",
        "Card SLEEP Copy", "Card REGENERATION Copy", "Card VAMPIRISE Copy", "Card BASE Copy", "Card MERCENARY Copy",
    };

    public const string TestCardName = "Card TEST";

    /// <summary>The catalog entry of exactly this name, or null.</summary>
    public static Entry? Named(string name) => Cards.FirstOrDefault(e => e.Name == name);

    /// <summary>The entry a tap on a card of this name plays: the catalog's, or a tap-only name's.</summary>
    public static Entry? TappedAs(string name) =>
        Named(name) ?? (TapOnlyNames.Contains(name) ? Named(name[..^" Copy".Length]) : null);

    /// <summary>The template name of collectible card id (1 to 35).</summary>
    public static string NameOf(int id) => id is >= 1 and <= 35 ? Cards[id - 1].Name : "";
}

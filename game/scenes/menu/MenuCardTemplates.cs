using Cryptwick.Engine;
using Cryptwick.Scenes.Dungeon;

namespace Cryptwick.Scenes.Menu;

/// <summary>The collection's card templates by id, named as the card catalog names them.</summary>
public static class MenuCardTemplates
{
    public static readonly IReadOnlyList<string> Names = new[]
    {
        "Card BASE", "Card ATTACK", "Card FIREBALL", "Card MAGIC SHIELD", "Card MAGNET", "Card DETECTION", "Card SLEEP",
        "Card REGENERATION", "Card VAMPIRISE", "Card MERCENARY", "Card COINSUP", "Card REFLECTION", "Card TPCHANGE", "Card BOSSATTACK",
        "Card BOSSDEFF", "Card BARBAR01", "Card THIEF01", "Card SORCERER01", "Card PALADIN01", "Card POISONSTAB", "Card DEADARM",
        "Card PARALYZE", "Card SWAP", "Card EVILBLOOD", "Card MERCENARYPLUS", "Card NIGHTSHADOW", "Card CARDSHRED", "Card MAXLIFEUP",
        "Card MINIONFATALKILL", "Card WENDIGO", "Card BACKUP", "Card FAIRPLAY", "Card HEALINGSPREE", "Card BALANCE", "Card GODMODE",
    };

    /// <summary>A fresh set of the 35 templates (ids 1 to 35).</summary>
    public static Func<int, GameObject?> Make()
    {
        var made = new Dictionary<int, GameObject>();
        return id => id is < 1 or > 35 ? null
            : made.TryGetValue(id, out var t) ? t : made[id] = BattleCardsPart.Card(Names[id - 1], id);
    }
}

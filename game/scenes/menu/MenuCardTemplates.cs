using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Scenes.Dungeon;

namespace Cryptwick.Scenes.Menu;

/// <summary>The collection's card templates by id, the same cards the dungeon deals, with their shows.</summary>
public static class MenuCardTemplates
{
    /// <summary>A fresh set of the 35 templates (ids 1 to 35), made on first asking.</summary>
    public static Func<int, GameObject?> Make()
    {
        var made = new Dictionary<int, GameObject>();
        var shows = BattleCardsPart.Shows();
        return id => id is < 1 or > 35 ? null
            : made.TryGetValue(id, out var t) ? t : made[id] = BattleCardsPart.Card(CardCatalog.NameOf(id), id, shows);
    }
}

using Cryptwick.Battle;
using Cryptwick.Cards;
using Cryptwick.Engine;

namespace Cryptwick.Board;

/// <summary>
/// Templates the board reads from the run controller and the cards by their field names: the
/// closed door of <c>Game_Controller.dDoorClosed</c> and the card templates of
/// <c>Cards_Manager</c> (<c>cardRedDown</c> ... <c>cardGodMode</c>).
/// PENDING: these fields are not declared on main yet; once they are, read them directly.
/// </summary>
internal static class BattleLinks
{
    public static GameObject? DoorClosed(Game_Controller gc) => Field(gc, "dDoorClosed");

    public static void SetDoorClosed(Game_Controller gc, GameObject door) =>
        gc.GetType().GetField("dDoorClosed")?.SetValue(gc, door);

    public static GameObject? CardTemplate(Cards_Manager? cards, string field) => cards == null ? null : Field(cards, field);

    private static GameObject? Field(object o, string name) => o.GetType().GetField(name)?.GetValue(o) as GameObject;
}

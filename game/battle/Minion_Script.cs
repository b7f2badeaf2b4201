using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Battle;

/// <summary>
/// On the object "Minion": picks the minion's figure and its birth values by the depth of the run,
/// and removes a standing minion.
/// </summary>
public sealed class Minion_Script : Behaviour
{
    public const string ObjectName = "Minion";

    public Game_Controller? gControl;
    /// <summary>The minion's value panel (labels and life bar), shown while a minion stands.</summary>
    public GameObject? minionValues;
    public GameObject? minion01, minion02, minion03, minion04, minion05;
    public GameObject? finalminion01, finalminion02, finalminion03, finalminion04, finalminion05,
        finalminion06, finalminion07, finalminion08, finalminion09, finalminion10,
        finalminion11, finalminion12, finalminion13, finalminion14, finalminion15;

    public override void Awake() => gControl = GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();

    private Game_Controller? Controller => gControl.Exists() ? gControl : gControl = GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();

    /// <summary>Birth values (attack, defence, life) of a minion by the room number; the final room's depend on which of its fifteen comes.</summary>
    public static (int attack, int defence, int life) BirthValues(int roomNumber, int finalKind = 1) => roomNumber switch
    {
        <= 9 => (1, 0, 1),
        <= 18 => (2, 1, 1),
        <= 28 => (2, 2, 2),
        <= 38 => (3, 2, 3),
        <= 48 => (3, 3, 3),
        _ => (finalKind + 5, 5, 5),
    };

    /// <summary>Removes a minion still standing, sets the new minion's birth values and returns the figure to create.</summary>
    public GameObject? MinionBorn()
    {
        var standing = GameObject.FindWithTag(Tags.Minion);
        if (standing != null)
        {
            Game_Controller.Show(minionValues, false);
            GameObject.Destroy(standing);
        }
        var controller = Controller;
        var roomNumber = controller?.roomsCounter ?? 0;
        var kind = roomNumber >= 49 ? Rand.Int(1, 15) : 1;
        var (attack, defence, life) = BirthValues(roomNumber, kind);
        if (controller != null)
        {
            controller.minionAValueMax = attack;
            controller.minionDValueMax = defence;
            controller.minionLifeMax = life;
        }
        return roomNumber switch
        {
            <= 9 => minion01,
            <= 18 => minion02,
            <= 28 => minion03,
            <= 38 => minion04,
            <= 48 => minion05,
            _ => FinalMinion(kind),
        };
    }

    private GameObject? FinalMinion(int kind) => kind switch
    {
        1 => finalminion01, 2 => finalminion02, 3 => finalminion03, 4 => finalminion04, 5 => finalminion05,
        6 => finalminion06, 7 => finalminion07, 8 => finalminion08, 9 => finalminion09, 10 => finalminion10,
        11 => finalminion11, 12 => finalminion12, 13 => finalminion13, 14 => finalminion14, _ => finalminion15,
    };

    /// <summary>Removes the standing minion, if any.</summary>
    public void DestroyMinion()
    {
        var standing = GameObject.FindWithTag(Tags.Minion);
        if (standing == null) return;
        Game_Controller.Show(minionValues, false);
        var controller = Controller;
        if (controller != null)
        {
            Game_Controller.Show(controller.reflectEffMinion, false);
            controller.minion = false;
        }
        GameObject.Destroy(standing);
    }
}

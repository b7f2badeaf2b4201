using Cryptwick.Engine;

namespace Cryptwick.Battle;

/// <summary>
/// On the object "Minion": picks the minion's figure and its birth values by the depth of the run,
/// and removes a standing minion.
/// </summary>
public sealed class Minion_Script : Behaviour
{
    public Game_Controller? gControl;
    /// <summary>The minion's value panel (labels and life bar), shown while a minion stands.</summary>
    public GameObject? minionValues;
    public GameObject? minion01, minion02, minion03, minion04, minion05;
    public GameObject? finalminion01, finalminion02, finalminion03, finalminion04, finalminion05,
        finalminion06, finalminion07, finalminion08, finalminion09, finalminion10,
        finalminion11, finalminion12, finalminion13, finalminion14, finalminion15;

    public override void Awake() { }

    public GameObject? MinionBorn() => null;

    public void DestroyMinion() { }
}

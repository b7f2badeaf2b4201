using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Battle;

/// <summary>
/// The boss skills that call a minion (bosses 6 and 16) fire in the middle of things: inside a
/// strike of the running exchange, or at a free action such as a potion tap. A minion they bring
/// never starts a strike chain of its own there: beside a running exchange it strikes once at the
/// exchange's end, before the input is released; at a free action it waits for the next exchange.
/// </summary>
public sealed partial class Game_Controller
{
    /// <summary>A minion called by a skill during an exchange still owes its first strike.</summary>
    public bool minionArrivalDue;

    private bool _hiringBySkill;

    /// <summary>The skill's minion: a new one is born (boss 16 first sends the standing one away), or the standing one grows.</summary>
    public void MinionHiredBySkill(bool replace)
    {
        if (replace) GameObject.Find(Minion_Script.ObjectName)?.GetComponent<Minion_Script>()?.DestroyMinion();
        _hiringBySkill = true;
        try
        {
            MinionControl("hire");
        }
        finally
        {
            _hiringBySkill = false;
        }
    }

    /// <summary>The newborn minion's first strike: at once when an item brings it, owed to the exchange when a skill does.</summary>
    private void ArrivalStrike()
    {
        if (!_hiringBySkill)
        {
            EnemiesAttackingFirst();
            return;
        }
        // with the input free nothing is running that could end an exchange: no strike now
        minionArrivalDue = Lock?.IsBlocked ?? false;
    }

    /// <summary>
    /// At the end of an exchange: a minion that arrived during it and has not struck yet strikes
    /// now, alone, and the exchange ends after its strike. False when nothing is owed.
    /// </summary>
    private bool TakeArrivalStrike()
    {
        if (!minionArrivalDue) return false;
        minionArrivalDue = false;
        if (!minion || playerLifeAmount <= 0 || !CanCharacterAttack(Tags.Minion)) return false;
        var figure = MinionFigure;
        Strike(figure, 1, () =>
        {
            AnimOf(figure)?.ClearTracks();
            Play(figure, "Idle1", true);
            MinionAttack();
            EndOfExchange();
        });
        return true;
    }
}

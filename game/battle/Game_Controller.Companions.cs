namespace Cryptwick.Battle;

/// <summary>The minion on the boss's side and the mercenary on the hero's: arrival, strengthening, death.</summary>
public sealed partial class Game_Controller
{
    public void MinionControl(string state) { }

    public void MinionIsDead() { }

    public void MercenaryControl(string state, int level) { }

    public void MercenaryIsDead() { }
}

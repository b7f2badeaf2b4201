namespace Cryptwick.Battle;

/// <summary>
/// The exchange: a tile tap or an attack tap locks the input, performs the action, lets time pass
/// (bombs, poison, idols, the wake-up countdown, sleep, paralysis), lets every able combatant
/// strike in turn, each waiting for its "Attack" animation, and releases the input.
/// </summary>
public sealed partial class Game_Controller
{
    public void ButtonPressed(int nrOfButton) { }

    public void AttackViaButt() { }

    public void BombCheck(int nrOfButton) { }

    public void PoisonCheck(int nrOfButton) { }

    public void HeroesAttackingFirst() { }

    public void EnemiesAttackingFirst() { }

    public bool CanCharacterAttack(string who) => false;

    public void PlayerAttack() { }

    public void MercenaryAttack() { }

    public void MinionAttack() { }

    public void BossAttack() { }

    public void UpdateAttempts() { }

    public void ChangeAttempts(int amount) { }

    public void SleepSubtraction(bool hero, bool sidekick, bool boss, bool minion) { }

    public void ParalysisSubtraction(bool hero, bool sidekick, bool boss, bool minion) { }

    public void AttackFlag() { }

    public void AttackButtons(bool state) { }
}

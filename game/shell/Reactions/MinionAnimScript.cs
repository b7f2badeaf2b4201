namespace Cryptwick.Shell;

/// <summary>The minion's reactions (on the object tagged "minion").</summary>
public sealed class MinionAnimScript : CharacterAnimScript
{
    public void BombExploded() =>
        Blast(Controller?.minionDValue ?? 0, "monsterhit01", () => Controller?.ChangeMinionLife(-1, "bomb"));

    public void CharacterIdle()
    {
        SoundsFX.Instance?.Play("monsterhit01");
        StandIdle();
    }

    /// <summary>Parries the blow, then stands.</summary>
    public void CharacterDefense() => Play("Defend", false, StandIdle);

    /// <summary>Takes the blow, then stands.</summary>
    public void CharacterHit() => Play("Hit", false, StandIdle);
}

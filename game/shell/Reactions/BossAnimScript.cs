namespace Cryptwick.Shell;

/// <summary>The boss's reactions (on the object tagged "boss").</summary>
public sealed class BossAnimScript : CharacterAnimScript
{
    public void BombExploded() =>
        Blast(Controller?.bDValue ?? 0, "monsterhit01", () => Controller?.ChangeBossLife(-1, "bomb"));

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

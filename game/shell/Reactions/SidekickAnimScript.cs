using Cryptwick.Engine;

namespace Cryptwick.Shell;

/// <summary>The mercenary's reactions (on the object tagged "sidekick").</summary>
public sealed class SidekickAnimScript : CharacterAnimScript
{
    public void BombExploded() =>
        Blast(Controller?.merDValue ?? 0, "monsterhit01", () => Controller?.ChangeMercenaryLife(-1, "bomb"));

    public void CharacterIdle()
    {
        SoundsFX.Instance?.Play("monsterhit01");
        StandIdle();
    }

    /// <summary>
    /// The party's opening blow: the enemy reacts at once, the mercenary swings, strikes when
    /// the swing ends, and the hero follows with its own attack.
    /// </summary>
    public void AttackFirst(bool bossSleep)
    {
        TargetReacts();
        Play("Attack", false, () =>
        {
            Controller?.MercenaryAttack();
            StandIdle();
            GameObject.FindWithTag(Tags.Hero)?.GetComponent<HeroAnimScript>()?.AttackFirst(bossSleep);
        });
    }
}

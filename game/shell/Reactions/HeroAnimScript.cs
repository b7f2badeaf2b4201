using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Diagnostics;

namespace Cryptwick.Shell;

/// <summary>The hero's reactions (on the object tagged "hero").</summary>
public sealed class HeroAnimScript : CharacterAnimScript
{
    /// <summary>The hero's bomb reaction; after the lost life the exchange goes on from the tapped tile.</summary>
    public void BombExploded(int nrOfButton) =>
        Blast(Controller?.pDValue ?? 0, "ouch01", () =>
        {
            Controller?.ChangePlayerLife(-1, "bomb");
            Controller?.PoisonCheck(nrOfButton);
        });

    public override void CharacterDeath()
    {
        SoundsFX.Instance?.Play("ouch01");
        Play("Death", false);
    }

    /// <summary>The poison bites: one life, one exchange of poison less, then the turn goes on.</summary>
    public void CharacterPoisoned() => Play("Hit", false, () =>
    {
        StandIdle();
        var c = Controller;
        if (c == null) return;
        c.ChangePlayerLife(-1, DamageKinds.PoisonedReaction);
        c.pPoisoned -= 1;
        if (c.poisonCounterText != null) c.poisonCounterText.text = c.pPoisoned.ToString();
        if (c.pPoisoned <= 0)
        {
            if (c.poisonCounterText != null) c.poisonCounterText.text = "0";
            c.poisonCounter?.SetActive(false);
        }
        if (c.turnBy == "button") c.HeroesAttackingFirst(); else c.EnemiesAttackingFirst();
    });

    /// <summary>
    /// The hero's blow: when the swing ends the enemy reacts, the strike lands, the attack flag
    /// comes down again and the hero stands. <paramref name="bossSleep"/> is handed on by the
    /// mercenary and not used.
    /// </summary>
    public void AttackFirst(bool bossSleep)
    {
        _ = bossSleep;
        Play("Attack", false, () =>
        {
            TargetReacts();
            Controller?.PlayerAttack();
            Log.Info("AttackButton zde");
            var c = Controller;
            c?.attackButton?.SetActive(true);
            LowerFlag(c?.attackButtonAnimation);
            StandIdle();
        });
    }

    private static void LowerFlag(GameObject? flag)
    {
        if (flag == null) return;
        var figure = flag.GetComponent<ISkeletonComponent>() ?? flag.GetComponentInChildren<ISkeletonComponent>();
        if (figure == null || !figure.Core.IsValid) return;
        var state = figure.Core.AnimationState;
        state.SetAnimation(0, "flag down", false).Complete += _ => state.AddAnimation(0, "flag idle", true, 0f);
    }
}

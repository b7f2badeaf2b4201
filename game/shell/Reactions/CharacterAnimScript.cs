using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Diagnostics;

namespace Cryptwick.Shell;

/// <summary>
/// The shared shape of the characters' animation reactions: short chains of the character's
/// animations on track 0, some of which end in a battle consequence. What a chain does next
/// hangs on the completion of the animation it played, so playing anything else on track 0
/// first drops the rest of the chain.
/// </summary>
public abstract class CharacterAnimScript : Behaviour
{
    public SkeletonAnimation? skeletonAnimation;
    public IReactionsBattleController? gControl;

    public override void Start()
    {
        skeletonAnimation = GetComponent<SkeletonAnimation>();
        gControl = FindController();
    }

    /// <summary>The battle controller on "Game Controller"; looked up again while there is none (a room without it plays the animations alone).</summary>
    protected IReactionsBattleController? Controller => gControl ??= FindController();

    private static IReactionsBattleController? FindController() =>
        GameObject.Find(IReactionsBattleController.ObjectName)?.GetComponent<IReactionsBattleController>();

    /// <summary>The animation name plays its chain; an unknown name does nothing.</summary>
    public void StartBossAnim(string animName)
    {
        switch (animName)
        {
            case "Sleep": Play("Sleep", true); break;
            case "Idle1": Play("Idle1", true); break;
            case "Attack": Play("Attack", false, StandIdle); break;
            case "Defend": Play("Defend", false, () => Play("Attack", false, StandIdle)); break;
            case "Hit": Play("Hit", false, () => Play("Attack", false, StandIdle)); break;
            case "Death": Play("Death", false); break;
        }
    }

    /// <summary>Death sound, then "Death" once; the character stays on its last pose.</summary>
    public virtual void CharacterDeath()
    {
        SoundsFX.Instance?.Play("monsterhit01");
        Play("Death", false);
    }

    /// <summary>
    /// A bomb's blast: a shield sound and "Defend" with defence left, a hit sound and "Hit"
    /// without; when that ends the character stands again and loses one life to the bomb.
    /// </summary>
    protected void Blast(int defence, string hurtSound, Action loseLife)
    {
        var hurt = defence <= 0;
        SoundsFX.Instance?.Play(hurt ? hurtSound : "shield01");
        Play(hurt ? "Hit" : "Defend", false, () =>
        {
            StandIdle();
            loseLife();
        });
    }

    protected void StandIdle() => Play("Idle1", true);

    /// <summary>Plays on track 0 now; <paramref name="then"/> runs when it completes.</summary>
    protected TrackEntry? Play(string animation, bool loop, Action? then = null)
    {
        var figure = Figure();
        if (figure == null) return null;
        var entry = figure.AnimationState.SetAnimation(0, animation, loop);
        if (then != null) entry.Complete += _ => then();
        return entry;
    }

    private SkeletonAnimation? Figure()
    {
        if (!skeletonAnimation.Exists()) skeletonAnimation = GetComponent<SkeletonAnimation>();
        if (skeletonAnimation != null && skeletonAnimation.valid) return skeletonAnimation;
        Log.Warn($"{GetType().Name} on '{gameObject.name}' has no figure to animate");
        return null;
    }

    /// <summary>
    /// The enemy that takes the party's blow shows it: the minion when one stands, else the
    /// boss; a hit without defence left, a parry with some.
    /// </summary>
    protected void TargetReacts()
    {
        var c = Controller;
        if (c == null) return;
        if (c.minion)
        {
            var target = GameObject.FindWithTag(Tags.Minion)?.GetComponent<MinionAnimScript>();
            if (c.minionDValue <= 0) target?.CharacterHit(); else target?.CharacterDefense();
        }
        else
        {
            var target = GameObject.FindWithTag(Tags.Boss)?.GetComponent<BossAnimScript>();
            if (c.bDValue <= 0) target?.CharacterHit(); else target?.CharacterDefense();
        }
    }
}

using Cryptwick.Engine;
using Cryptwick.Engine.Animation;

namespace Cryptwick.Shell;

/// <summary>
/// A development aid (only with --dev) on "Anims Controller": the triggers "HeroAttack" and
/// "HeroHit" of a hero figure, each playing its move once and going back to the idle loop.
/// </summary>
public sealed class AnimsController : Behaviour
{
    public const string ObjectName = "Anims Controller";

    /// <summary>The figure whose moves the triggers start.</summary>
    public SkeletonAnimation? playerAnim;

    /// <summary>What each trigger plays before the figure returns to "Idle1".</summary>
    public static readonly IReadOnlyDictionary<string, string> TriggerMoves = new Dictionary<string, string>
    {
        ["HeroAttack"] = "Attack",
        ["HeroHit"] = "Hit",
    };

    public void PlayerAttack() => SetTrigger("HeroAttack");

    public void PlayerHit() => SetTrigger("HeroHit");

    private void SetTrigger(string trigger)
    {
        if (!EngineContext.Current.DevMode || !playerAnim.Exists() || !playerAnim!.valid) return;
        var state = playerAnim.AnimationState;
        state.SetAnimation(0, TriggerMoves[trigger], false);
        state.AddAnimation(0, "Idle1", true, 0f);
    }
}

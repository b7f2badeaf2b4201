/*
 * Hands the controller's live battle state to code that holds it only as an
 * IReactionsBattleController, through explicit members that forward to the class's own.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Battle;

/// <summary>What the characters' animation reactions read and call on the controller.</summary>
public sealed partial class Game_Controller : IReactionsBattleController
{
    /// <summary>
    /// The right-hand name binds to the class's own member, as explicit implementations need an
    /// interface reference, so this does not recurse.
    /// </summary>
    int IReactionsBattleController.pDValue => pDValue;
    int IReactionsBattleController.bDValue => bDValue;
    int IReactionsBattleController.minionDValue => minionDValue;
    int IReactionsBattleController.merDValue => merDValue;
    bool IReactionsBattleController.minion => minion;

    int IReactionsBattleController.pPoisoned
    {
        get => pPoisoned;
        // Leaves the badge alone: after a set to 0, PoisonCheck skips the hero and will not hide
        // it.
        set => pPoisoned = value;
    }

    GameObject? IReactionsBattleController.poisonCounter => poisonCounter;
    Text? IReactionsBattleController.poisonCounterText => poisonCounterText;
    /// <summary>
    /// "tile" once ButtonPressed starts an exchange, "button" once AttackViaButt does.
    /// </summary>
    string IReactionsBattleController.turnBy => turnBy;
    GameObject? IReactionsBattleController.attackButton => attackButton;
    GameObject? IReactionsBattleController.attackButtonAnimation => attackButtonAnimation;
}

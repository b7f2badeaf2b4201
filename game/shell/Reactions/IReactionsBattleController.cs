using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.Shell;

/// <summary>
/// What the characters' animation reactions read and call on the dungeon's battle controller.
/// The controller on the scene object "Game Controller" implements it; the reactions find it
/// there by that name, so the shell does not depend on the battle code.
/// </summary>
public interface IReactionsBattleController
{
    /// <summary>The scene object that carries the controller.</summary>
    const string ObjectName = "Game Controller";

    /// <summary>Defence of the hero, the boss, the minion and the mercenary.</summary>
    int pDValue { get; }
    int bDValue { get; }
    int minionDValue { get; }
    int merDValue { get; }

    /// <summary>A minion stands in the room.</summary>
    bool minion { get; }

    /// <summary>Exchanges of poison the hero has left, with its badge and the badge's text.</summary>
    int pPoisoned { get; set; }
    GameObject? poisonCounter { get; }
    Text? poisonCounterText { get; }

    /// <summary>What started the current exchange: "tile" or "button".</summary>
    string turnBy { get; }

    /// <summary>The attack button and the animated flag above it.</summary>
    GameObject? attackButton { get; }
    GameObject? attackButtonAnimation { get; }

    void ChangePlayerLife(int amount, string kind);
    void ChangeBossLife(int amount, string kind);
    void ChangeMinionLife(int amount, string kind);
    void ChangeMercenaryLife(int amount, string kind);

    /// <summary>Poison and idol ticks of the exchange, then the rest of it.</summary>
    void PoisonCheck(int nrOfButton);
    void HeroesAttackingFirst();
    void EnemiesAttackingFirst();
    void PlayerAttack();
    void MercenaryAttack();
}

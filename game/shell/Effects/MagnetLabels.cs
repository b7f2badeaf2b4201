using Cryptwick.Engine;

namespace Cryptwick.Shell;

/// <summary>
/// The battle controller's attack and defence labels the magnet card's icons travel between,
/// named after its fields: the boss's, the minion's and the hero's.
/// </summary>
public sealed record MagnetLabels(
    Transform? bAttack, Transform? bDeff,
    Transform? minionAttack, Transform? minionDeff,
    Transform? pAttack, Transform? pDeff);

using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// The coin templates of the battle visuals, for the fields that hold them: `Coin`'s
/// `plopParticle` (already set in both coins); the paying coin for the battle controller's `coin`;
/// the show coin for gains that were credited before their coins fly (the item handlers' `coin`).
/// Plus the scene's room shake.
/// </summary>
public sealed record BattleVisualTemplates(
    GameObject plopParticle,
    GameObject coin,
    GameObject coinForShow,
    CameraShake cameraShake);

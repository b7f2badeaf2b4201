using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Parts;

/// <summary>
/// The templates of the battle visuals, for the fields that hold them: the spawner's
/// `flames01`, `bubbleBoom` and `freezeCardEffect`; `Coin`'s `plopParticle` (already set in both
/// coins); the paying coin for the battle controller's `coin`; the show coin for gains that were
/// credited before their coins fly (the item handlers' `coin`). Plus the scene's room shake.
/// </summary>
public sealed record BattleVisualTemplates(
    GameObject flames01,
    GameObject bubbleBoom,
    GameObject freezeCardEffect,
    GameObject plopParticle,
    GameObject coin,
    GameObject coinForShow,
    CameraShake cameraShake);

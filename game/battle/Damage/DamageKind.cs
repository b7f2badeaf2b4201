namespace Cryptwick.Battle;

/// <summary>
/// The rules of one damage kind, shared by the four life changes (hero, boss, minion, mercenary).
/// </summary>
/// <param name="Name">The kind as the callers pass it.</param>
/// <param name="PassesDefence">Whose defence the damage goes past, straight to the life.</param>
/// <param name="ShowsBlock">Whose defence, when above 0, shows the shield block.</param>
/// <param name="Reflection">What the hero's reflection does with it.</param>
/// <param name="BouncedByMirror">An enemy's mirror shield bounces part of it back; any other kind it takes whole.</param>
/// <param name="OnlyWakesBoss">The boss only wakes: no reaction, no loss.</param>
/// <param name="PoisonLook">The hero flashes green and shows the poison effect instead of bleeding.</param>
/// <param name="WearsDown">The hero and the mercenary also lose attack and defence.</param>
/// <param name="Bites">The enemy shows the vampire bite and the hero a rising heart.</param>
public sealed record DamageKind(
    string Name,
    Defenders PassesDefence,
    Defenders ShowsBlock,
    ReflectionRule Reflection = ReflectionRule.Absorbed,
    bool BouncedByMirror = false,
    bool OnlyWakesBoss = false,
    bool PoisonLook = false,
    bool WearsDown = false,
    bool Bites = false)
{
    public bool Passes(Defenders defender) => (PassesDefence & defender) != 0;
    public bool Blocks(Defenders defender) => (ShowsBlock & defender) != 0;
}

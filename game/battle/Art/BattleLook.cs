namespace Cryptwick.Battle.Art;

/// <summary>The short effects of the fight that the battle controller creates from its templates.</summary>
public enum BattleLook
{
    Blood,
    Poison,
    ShieldBlock,
    SwordCrack,
    Sparkle,
    Explosion,
    ToothSign,
    SandGlass,
    MirrorShield,
}

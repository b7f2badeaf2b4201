namespace Cryptwick.Battle;

/// <summary>What the hero's reflection does with a damage of a kind.</summary>
public enum ReflectionRule
{
    /// <summary>The reflection takes the blow whole and ends: the hero loses nothing.</summary>
    Absorbed,
    /// <summary>A part goes back to the enemy, the rest reaches the hero, and the reflection ends.</summary>
    ReflectedInPart,
    /// <summary>The blow reaches the hero and the reflection stays on.</summary>
    PassesThrough,
}

namespace Cryptwick.Battle;

/// <summary>Who takes a damage; the boss and the minion follow the same rules as "the enemy".</summary>
[Flags]
public enum Defenders
{
    None = 0,
    Hero = 1,
    Enemy = 2,
    Mercenary = 4,
    All = Hero | Enemy | Mercenary,
}

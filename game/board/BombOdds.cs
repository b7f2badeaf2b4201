namespace Cryptwick.Board;

/// <summary>The bomb's odds by hero: a roll of 1..100 up to <see cref="Defuse"/> defuses, up to <see cref="SetOff"/> sets it off, above ticks.</summary>
public readonly record struct BombOdds(int Defuse, int SetOff)
{
    public static BombOdds Of(string heroType) => heroType switch
    {
        "sorcerer" => new(50, 60),
        "thief" => new(25, 75),
        "paladin" => new(30, 50),
        _ => new(10, 50),
    };
}

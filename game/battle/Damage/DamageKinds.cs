namespace Cryptwick.Battle;

/// <summary>
/// The damage kinds the life changes treat apart, one row each. A kind not in the table
/// (the empty kind, "SHIELD", "stab", the healing kinds) is a plain armour kind: every defence
/// absorbs it first and shows the block.
/// </summary>
public static class DamageKinds
{
    public const string Boss = "boss";
    public const string Minion = "minion";
    public const string HeroWeapon = "heroweapon";
    public const string MercWeapon = "mercweapon";
    public const string Bomb = "bomb";
    /// <summary>The poison tick of an exchange, and the price of discarding a card.</summary>
    public const string Poison = "POISON";
    /// <summary>The hero's own poisoned reaction: the reflection lets it through and stays on.</summary>
    public const string PoisonedReaction = "poison";
    public const string Trap = "trap";
    public const string DragonFire = "dragonfire";
    public const string SuccubusSkill = "sukubaskill";
    public const string Vampirise = "VAMPIRISE";
    public const string Fireball = "FIREBALL";
    public const string Key = "key";

    /// <summary>The rules of any kind the table does not name.</summary>
    public static readonly DamageKind Armour = new("", Defenders.None, Defenders.All);

    public static readonly IReadOnlyList<DamageKind> All = new DamageKind[]
    {
        new(Boss, Defenders.None, Defenders.All, ReflectionRule.ReflectedInPart),
        new(Minion, Defenders.None, Defenders.All, ReflectionRule.ReflectedInPart),
        new(DragonFire, Defenders.Hero | Defenders.Mercenary, Defenders.Enemy, ReflectionRule.ReflectedInPart),
        new(HeroWeapon, Defenders.None, Defenders.All, BouncedByMirror: true),
        new(MercWeapon, Defenders.None, Defenders.All, BouncedByMirror: true),
        new(Bomb, Defenders.Hero | Defenders.Mercenary, Defenders.Enemy, WearsDown: true),
        new(Poison, Defenders.Hero | Defenders.Enemy, Defenders.Mercenary, PoisonLook: true),
        new(PoisonedReaction, Defenders.None, Defenders.All, ReflectionRule.PassesThrough),
        // a trap first takes one point of defence, then goes past the rest; the hero's shield still shows
        new(Trap, Defenders.Hero, Defenders.All),
        new(SuccubusSkill, Defenders.Hero, Defenders.Enemy | Defenders.Mercenary),
        new(Vampirise, Defenders.All, Defenders.None, Bites: true),
        new(Fireball, Defenders.Enemy, Defenders.Hero | Defenders.Mercenary),
        new(Key, Defenders.None, Defenders.All, OnlyWakesBoss: true),
    };

    private static readonly Dictionary<string, DamageKind> ByName = All.ToDictionary(k => k.Name, StringComparer.Ordinal);

    public static DamageKind Of(string kind) => ByName.GetValueOrDefault(kind, Armour);
}

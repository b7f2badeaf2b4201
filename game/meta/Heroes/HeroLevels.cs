using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// The hero-levels strings: nine characters per hero (life, attack, defence, coins ÷ 10, skill
/// uses, red, green, blue, yellow runes), each value the character's code − 48. The first-start
/// strings are the base points bought and levels are counted from; a point costs 100, 200, 500,
/// then 1000 teeth by the points the attribute already has.
/// </summary>
public static class HeroLevels
{
    public static readonly string Barbar = SavedKeys.BarbarLevels.Name, Sorcerer = SavedKeys.SorcererLevels.Name,
        Thief = SavedKeys.ThiefLevels.Name, Paladyn = SavedKeys.PaladinLevels.Name;

    public const int Attributes = 9;

    /// <summary>The price of the next point by points already bought: 0, 1, 2, then 3 or more.</summary>
    public static readonly IReadOnlyList<int> Prices = new[] { 100, 200, 500, 1000 };

    /// <summary>The four keys in carousel order (barbarian, sorcerer, thief, paladin).</summary>
    public static readonly IReadOnlyList<string> Keys = new[] { Barbar, Sorcerer, Thief, Paladyn };

    /// <summary>The levels key of a hero name or key ("barbar" or "barbarLevels", ..., "paladyn" or "paladynLevels"); null for others.</summary>
    public static string? KeyOf(string? hero) => hero switch
    {
        "barbar" => Barbar,
        "sorcerer" => Sorcerer,
        "thief" => Thief,
        "paladyn" or "paladin" => Paladyn,
        _ => Keys.Contains(hero) ? hero : null,
    };

    /// <summary>The saved key of a levels key name.</summary>
    public static SavedText KeyFor(string key) => SavedLevels.FirstOrDefault(k => k.Name == key) ?? SavedKeys.BarbarLevels;

    private static readonly SavedText[] SavedLevels = { SavedKeys.BarbarLevels, SavedKeys.SorcererLevels, SavedKeys.ThiefLevels, SavedKeys.PaladinLevels };

    /// <summary>The saved string of a levels key; a missing key reads as its first-start string.</summary>
    public static string Saved(string key) => KeyFor(key).Get(DefaultOf(key));

    /// <summary>The first-start string of a levels key, from the saved-data catalog.</summary>
    public static string DefaultOf(string key) => KeyFor(key).Entry.Default as string ?? new string('0', Attributes);

    /// <summary>The value at a position; a short string reads as "0" past its end.</summary>
    public static int Value(string? levels, int position) =>
        levels != null && position >= 0 && position < levels.Length ? levels[position] - 48 : 0;

    /// <summary>Points bought in an attribute: its value minus its first-start value.</summary>
    public static int Bought(string? levels, string key, int position) => Value(levels, position) - Value(DefaultOf(key), position);

    /// <summary>The teeth the next point costs after <paramref name="bought"/> points; null for a negative count.</summary>
    public static int? PriceAfter(int bought) => bought < 0 ? null : Prices[Math.Min(bought, Prices.Count - 1)];

    /// <summary>1 plus every point bought over the nine attributes.</summary>
    public static int Level(string? levels, string key)
    {
        var level = 1;
        for (var i = 0; i < Attributes; i++) level += Bought(levels, key, i);
        return level;
    }

    /// <summary>Whether the teeth cover the cheapest next point of any attribute.</summary>
    public static bool CanBuyAny(int teeth, string? levels, string key)
    {
        for (var i = 0; i < Attributes; i++)
            if (PriceAfter(Bought(levels, key, i)) is { } price && teeth >= price) return true;
        return false;
    }

    /// <summary>The string with one more point at a position (the character with the next code).</summary>
    public static string WithPoint(string levels, int position)
    {
        var chars = levels.PadRight(Attributes, '0').ToCharArray();
        chars[position] = (char)(chars[position] + 1);
        return new string(chars);
    }
}

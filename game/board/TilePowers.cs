namespace Cryptwick.Board;

/// <summary>The four rune colours by name ("TP Red" ...), their letters and their cycle.</summary>
public static class TilePowers
{
    public const string Red = "TP Red";
    public const string Green = "TP Green";
    public const string Blue = "TP Blue";
    public const string Yellow = "TP Yellow";

    public static readonly IReadOnlyList<string> All = new[] { Red, Green, Blue, Yellow };

    /// <summary>"R", "G", "B" or "Y" for a colour name; empty for anything else.</summary>
    public static string Letter(string? power) => power switch
    {
        Red => "R",
        Green => "G",
        Blue => "B",
        Yellow => "Y",
        _ => "",
    };

    public static bool IsColour(string? power) => power is Red or Green or Blue or Yellow;

    /// <summary>
    /// The rune of a new tile for a draw r from 1 to S + 20: 1-3 red, 5-7 green, 9-11 blue,
    /// 13-15 yellow, any other draw none.
    /// </summary>
    public static string? FromDraw(int r) => r switch
    {
        >= 1 and <= 3 => Red,
        >= 5 and <= 7 => Green,
        >= 9 and <= 11 => Blue,
        >= 13 and <= 15 => Yellow,
        _ => null,
    };

    /// <summary>
    /// The colour a rune takes under the rune-change card of <paramref name="level"/> (1..4) with
    /// the draw <paramref name="a"/> (1..3): each level turns one more colour into its successor
    /// red, green, blue, yellow, red; the others become one of the three other colours.
    /// </summary>
    public static string Recolour(string power, int level, int a) => power switch
    {
        Red => Green,
        Green when level >= 2 => Blue,
        Green => a switch { 1 => Red, 2 => Blue, _ => Yellow },
        Blue when level >= 3 => Yellow,
        Blue => a switch { 1 => Green, 2 => Red, _ => Yellow },
        Yellow when level >= 4 => Red,
        Yellow => a switch { 1 => Green, 2 => Blue, _ => Red },
        _ => power,
    };
}

using Cryptwick.Engine;

namespace Cryptwick.Cards;

/// <summary>Small number helpers of the card effects, on "Game Controller".</summary>
public sealed class SystemTools : Behaviour
{
    /// <summary>The greatest of three numbers (BALANCE).</summary>
    public static int BiggestNumber(int a, int b, int c) => Math.Max(a, Math.Max(b, c));

    /// <summary>Sorts the array ascending in place and returns it (BASE's slots).</summary>
    public static int[] SortArray(int[] pole)
    {
        Array.Sort(pole);
        return pole;
    }
}

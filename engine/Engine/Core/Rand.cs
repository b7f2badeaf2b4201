namespace Cryptwick.Engine;

/// <summary>
/// The game's random numbers (seedable with --seed). Whole numbers include both ends; reals are
/// uniform between their bounds.
/// </summary>
public static class Rand
{
    private static System.Random R => EngineContext.Current.Random;

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int Int(int min, int max)
    {
        if (max < min) (min, max) = (max, min);
        return (int)R.NextInt64(min, (long)max + 1);
    }

    /// <summary>A real number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static float Float(float min, float max) => min + (float)R.NextDouble() * (max - min);

    /// <summary>The shuffle the game uses everywhere: element n swaps with one from 0 to n - 1, so none keeps its place.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var n = list.Count - 1; n >= 1; n--)
        {
            var k = Int(0, n - 1);
            (list[n], list[k]) = (list[k], list[n]);
        }
    }
}

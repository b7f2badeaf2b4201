namespace Cryptwick.Board;

/// <summary>
/// The steps of the in-room hints: a step g t p is group g, triplet t, position p (1..3 shows
/// hint g t p, 4 the gap after the triplet). The group follows from whether the door has been
/// found and whether the boss is dead.
/// </summary>
public static class TipSchedule
{
    public static readonly IReadOnlyList<int> Group1 = new[] { 111, 112, 113, 114, 121, 122, 123, 124, 131, 132, 133, 134 };
    public static readonly IReadOnlyList<int> Group2 = new[] { 211, 212, 213, 214, 221, 222, 223, 224 };
    public static readonly IReadOnlyList<int> Group3 = new[] { 311, 312, 313, 314, 321, 322, 323, 324 };
    public static readonly IReadOnlyList<int> Group4 = new[] { 411, 412, 413, 414, 421, 422 };

    public static int GroupOf(bool doorFound, bool bossDead) => (doorFound, bossDead) switch
    {
        (false, false) => 1,
        (true, false) => 2,
        (false, true) => 3,
        _ => 4,
    };

    public static IReadOnlyList<int> Steps(int group) => group switch
    {
        1 => Group1,
        2 => Group2,
        3 => Group3,
        _ => Group4,
    };

    public static bool Belongs(int step, int group) => group switch
    {
        1 => step <= 134,
        2 => step is >= 211 and <= 224,
        3 => step is >= 311 and <= 324,
        _ => step > 410,
    };

    /// <summary>Whether a step shows a hint (positions 1 to 3) rather than being a gap.</summary>
    public static bool IsHint(int step) => step % 10 is >= 1 and <= 3 && !IsLast(step);

    /// <summary>The group's last step (134, 224, 324, 422), after which it starts again.</summary>
    public static bool IsLast(int step) => step is 134 or 224 or 324 or 422;
}

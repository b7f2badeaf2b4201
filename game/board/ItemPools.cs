namespace Cryptwick.Board;

/// <summary>
/// The item pools a room's items are dealt from (item ids, 0 = an empty tile), one per boss
/// (bosses 1 to 3 with an early and a late pool), the record room and the treasure rooms; and
/// the extras a run gets for every room beyond its record.
/// </summary>
public static class ItemPools
{
    /// <summary>Rooms from this number on take the late pool of bosses 1 to 3.</summary>
    public const int LatePoolRoom = 14;

    public static readonly IReadOnlyList<int> Boss1Early = new[] { 29, 5, 6, 5, 6, 5, 6, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 7, 7, 7, 0, 11, 13, 11, 13, 8, 11, 11, 11, 12, 12, 13, 13, 13, 13, 14, 14, 14 };
    public static readonly IReadOnlyList<int> Boss1Late = new[] { 29, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 5, 6, 7, 0, 0, 0, 8, 11, 11, 11, 12, 12, 12, 12, 14, 14, 14, 15 };
    public static readonly IReadOnlyList<int> Boss2Early = new[] { 29, 5, 6, 5, 6, 5, 6, 7, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 4, 0, 0, 0, 7, 7, 7, 13, 13, 13, 13, 13, 14, 14, 14, 15 };
    public static readonly IReadOnlyList<int> Boss2Late = new[] { 29, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 4, 0, 5, 0, 6, 7, 0, 0, 0, 8, 13, 13, 13, 14, 14, 14, 15 };
    public static readonly IReadOnlyList<int> Boss3Early = new[] { 29, 5, 6, 5, 6, 5, 6, 0, 0, 0, 0, 0, 0, 0, 0, 0, 7, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 11, 0, 0, 0, 7, 7, 7, 10, 13, 13, 13, 13, 14, 14, 14, 19, 19 };
    public static readonly IReadOnlyList<int> Boss3Late = new[] { 29, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 7, 0, 5, 0, 6, 7, 0, 0, 0, 10, 13, 13, 13, 14, 14, 14, 15, 15 };

    /// <summary>The pools of bosses 4 to 16, at index boss - 4.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> LaterBosses = new IReadOnlyList<int>[]
    {
        new[] { 29, 7, 5, 6, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 4, 7, 5, 6, 7, 7, 7, 8, 9, 11, 11, 13, 13, 14, 14, 14, 15, 15, 16, 16, 16 },
        new[] { 29, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 3, 4, 13, 7, 5, 5, 6, 6, 6, 7, 7, 7, 8, 9, 14, 14, 14, 14, 15, 15, 16, 16, 17, 11, 22 },
        new[] { 29, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 3, 3, 4, 11, 5, 5, 6, 6, 7, 7, 8, 9, 10, 10, 13, 13, 14, 14, 14, 14, 15, 0, 0, 18, 0 },
        new[] { 29, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 4, 5, 11, 5, 6, 6, 7, 7, 0, 8, 9, 10, 13, 13, 13, 14, 14, 14, 15, 15, 16, 19, 19, 19 },
        new[] { 29, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 4, 5, 5, 6, 7, 7, 0, 8, 9, 10, 13, 13, 13, 14, 14, 14, 15, 15, 16, 17, 18, 19, 12, 0, 20 },
        new[] { 29, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 4, 5, 6, 7, 7, 0, 8, 9, 11, 11, 11, 12, 12, 13, 13, 14, 14, 14, 15, 15, 17, 18, 19, 20, 16, 21, 21 },
        new[] { 29, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 4, 5, 6, 7, 7, 0, 8, 9, 10, 10, 11, 11, 11, 13, 13, 14, 14, 14, 15, 15, 16, 18, 20, 21, 22, 22 },
        new[] { 29, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 3, 5, 6, 0, 0, 7, 8, 9, 11, 11, 11, 14, 14, 14, 14, 15, 17, 18, 19, 20, 21, 22, 23, 23, 23 },
        new[] { 29, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 3, 4, 11, 5, 6, 0, 0, 7, 9, 10, 14, 14, 15, 15, 15, 18, 20, 21, 22, 23, 24, 24, 24 },
        new[] { 29, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 5, 6, 0, 0, 7, 8, 9, 11, 11, 14, 14, 14, 15, 15, 15, 16, 17, 18, 20, 21, 22, 23, 24, 25, 25 },
        new[] { 29, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 3, 5, 6, 0, 7, 0, 8, 9, 10, 14, 14, 15, 15, 15, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26, 26, 26 },
        new[] { 29, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 3, 5, 6, 0, 7, 0, 8, 9, 11, 13, 14, 14, 15, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26, 27, 27, 27 },
        new[] { 29, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 3, 4, 4, 5, 5, 6, 6, 0, 7, 0, 7, 8, 9, 10, 11, 13, 14, 15, 16, 17, 18, 20, 21, 22, 22, 23, 24, 25, 26, 27, 28, 28, 28 },
    };

    public static readonly IReadOnlyList<int> RecordRoom = new[] { 3, 3, 0, 0, 7, 4, 5, 5, 5, 6, 6, 6, 7, 7, 8, 11, 11, 11, 11, 11, 0, 0, 13, 13, 13, 13, 13, 13, 13, 13, 16, 16, 16, 18, 15, 14, 14, 14 };
    public static readonly IReadOnlyList<int> TreasureRoom = new[] { 3, 3, 3, 3, 3, 4, 5, 5, 5, 6, 6, 6, 7, 7, 8, 11, 11, 11, 11, 11, 13, 13, 13, 13, 13, 13, 13, 13, 13, 13, 16, 16, 16, 18, 22, 22, 22, 22 };

    /// <summary>The pool of a boss (1..16) in a room; bosses 1 to 3 change pools at room 14.</summary>
    public static IReadOnlyList<int> ForBoss(int bossID, int room)
    {
        var late = room >= LatePoolRoom;
        return bossID switch
        {
            1 => late ? Boss1Late : Boss1Early,
            2 => late ? Boss2Late : Boss2Early,
            3 => late ? Boss3Late : Boss3Early,
            _ => LaterBosses[Math.Clamp(bossID, 4, 16) - 4],
        };
    }

    /// <summary>
    /// The pool of a room: the treasure pool in treasure rooms, else the record pool in the
    /// player's record room, else the boss's pool.
    /// </summary>
    public static IReadOnlyList<int> ForRoom(int bossID, int room, int roomMaximum)
    {
        if (DungeonFloors.IsTreasureRoom(room)) return TreasureRoom;
        if (room == roomMaximum) return RecordRoom;
        return ForBoss(bossID, room);
    }

    /// <summary>
    /// An extra for a room beyond the record, from the draw e (1..5): trap, web, bomb, nest, or
    /// for 5 a second draw <paramref name="second"/> (5..7) naming a shield, a sword or a potion.
    /// </summary>
    public static int Extra(int e, int second) => e switch
    {
        1 => 4,
        2 => 12,
        3 => 10,
        4 => 15,
        _ => second,
    };

    /// <summary>The exclusive upper bound of the one random item, by the record room.</summary>
    public static int RandomItemBound(int roomMaximum) => roomMaximum < 8 ? 16 : roomMaximum <= 18 ? 23 : 29;
}

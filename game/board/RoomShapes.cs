namespace Cryptwick.Board;

/// <summary>
/// The twelve room kinds cut from the 7 x 7 grid of tile slots. Slot NN (1..49) lies in row
/// (NN - 1) / 7 and column (NN - 1) % 7, both counted from 0 at the top left.
/// </summary>
public static class RoomShapes
{
    public const int GridSide = 7;
    public const int SlotCount = GridSide * GridSide;

    /// <summary>The kind of the first room of a run.</summary>
    public const int FirstRoomKind = 11;

    /// <summary>The kind every treasure room is built in.</summary>
    public const int TreasureRoomKind = 7;

    public static readonly IReadOnlyList<RoomShape> All = Build();

    /// <summary>The shape of kind 1..12.</summary>
    public static RoomShape Of(int kind) => All[kind - 1];

    public static int Slot(int row, int column) => row * GridSide + column + 1;
    public static int RowOf(int slot) => (slot - 1) / GridSide;
    public static int ColumnOf(int slot) => (slot - 1) % GridSide;

    /// <summary>"Tile01" ... "Tile49".</summary>
    public static string SlotName(int slot) => $"Tile{slot:00}";

    private static RoomShape[] Build() => new[]
    {
        new RoomShape(1, "room33", 3, 3, Rows((2, 4, 2, 4)), 1.03f),
        new RoomShape(2, "room35", 3, 5, Rows((1, 5, 2, 4)), 1.02f),
        new RoomShape(3, "room55", 5, 5, Rows((1, 5, 1, 5)), 1.008f),
        new RoomShape(4, "room25", 5, 3, Rows((1, 1, 2, 3), (2, 2, 2, 4), (3, 4, 1, 4), (5, 5, 2, 3)), 1.02f),
        new RoomShape(5, "room63", 5, 5, Rows((1, 1, 1, 4), (2, 2, 0, 5), (3, 3, 0, 2), (3, 3, 4, 5), (4, 4, 0, 5), (5, 5, 1, 4)), 1.001f),
        new RoomShape(6, "room36", 5, 4, Rows((0, 0, 2, 5), (1, 4, 2, 4), (5, 5, 1, 4)), 1.005f),
        new RoomShape(7, "room66", 6, 6, Rows((0, 5, 0, 5)), 1.001f),
        new RoomShape(8, "room56", 5, 6, Rows((0, 5, 1, 5)), 1.003f),
        new RoomShape(9, "room46", 4, 6, Rows((1, 6, 1, 4)), 1.005f),
        new RoomShape(10, "room45", 4, 5, Rows((1, 5, 1, 4)), 1.013f),
        new RoomShape(11, "room44", 4, 4, Rows((1, 4, 1, 4)), 1.025f),
        new RoomShape(12, "room34", 3, 4, Rows((1, 3, 1, 4)), 1.03f),
    };

    /// <summary>The slots of row bands (first row, last row, first column, last column), in ascending slot order.</summary>
    private static int[] Rows(params (int r0, int r1, int c0, int c1)[] bands)
    {
        var slots = new SortedSet<int>();
        foreach (var (r0, r1, c0, c1) in bands)
            for (var r = r0; r <= r1; r++)
                for (var c = c0; c <= c1; c++)
                    slots.Add(Slot(r, c));
        return slots.ToArray();
    }
}

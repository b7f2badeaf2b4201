/*
 * Pins the fixed tables behind the rooms: which grid slots each kind occupies, how slot numbers
 * map to rows and columns, and which floor art a room number gets. The shapes are drawn as text
 * grids and turned into slot lists, so a wrong tile shows up against a picture.
 */
using Cryptwick.Board;

namespace Cryptwick.Tests.Board;

public sealed class RoomShapesTests
{
    // the 7 x 7 grid, top row first; '#' a tile of the kind
    public static TheoryData<int, string, string> Shapes => new()
    {
        { 1, "room33", ".......|.......|..###..|..###..|..###..|.......|......." },
        { 2, "room35", ".......|..###..|..###..|..###..|..###..|..###..|......." },
        { 3, "room55", ".......|.#####.|.#####.|.#####.|.#####.|.#####.|......." },
        { 4, "room25", ".......|..##...|..###..|.####..|.####..|..##...|......." },
        { 5, "room63", ".......|.####..|######.|###.##.|######.|.####..|......." },
        { 6, "room36", "..####.|..###..|..###..|..###..|..###..|.####..|......." },
        { 7, "room66", "######.|######.|######.|######.|######.|######.|......." },
        { 8, "room56", ".#####.|.#####.|.#####.|.#####.|.#####.|.#####.|......." },
        { 9, "room46", ".......|.####..|.####..|.####..|.####..|.####..|.####.." },
        { 10, "room45", ".......|.####..|.####..|.####..|.####..|.####..|......." },
        { 11, "room44", ".......|.####..|.####..|.####..|.####..|.......|......." },
        { 12, "room34", ".......|.####..|.####..|.####..|.......|.......|......." },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_kind_cuts_its_shape_in_ascending_slot_order(int kind, string placeholder, string grid)
    {
        var shape = RoomShapes.Of(kind);
        var rows = grid.Split('|');
        var expected = new List<int>();
        // Scanning row by row yields ascending slot numbers, so the comparison below checks order
        // as well as membership.
        for (var r = 0; r < 7; r++)
            for (var c = 0; c < 7; c++)
                if (rows[r][c] == '#') expected.Add(RoomShapes.Slot(r, c));

        Assert.Equal(placeholder, shape.Placeholder);
        Assert.Equal(expected, shape.Slots);
        // The two side lengths must multiply to the tile count even for ragged outlines such as
        // kinds 4, 5 and 6, whose grids show 15, 25 and 20 tiles.
        Assert.Equal(shape.XSquares * shape.YSquares, shape.TileCount);
    }

    [Fact]
    public void Slot_numbers_name_rows_and_columns_from_the_top_left()
    {
        Assert.Equal("Tile01", RoomShapes.SlotName(RoomShapes.Slot(0, 0)));
        Assert.Equal("Tile25", RoomShapes.SlotName(RoomShapes.Slot(3, 3)));
        Assert.Equal("Tile49", RoomShapes.SlotName(RoomShapes.Slot(6, 6)));
        // Slots count from 1 while rows and columns count from 0. 14 is the last slot of the
        // second row, where dividing without first subtracting 1 would give row 2, column 0.
        Assert.Equal(1, RoomShapes.RowOf(14));
        Assert.Equal(6, RoomShapes.ColumnOf(14));
    }

    /// <summary>
    /// Treasure rooms interrupt the floor they lie in, so 7 separates Floor1 from Floor2. Outside
    /// rooms 0 to 49 there is no floor, but tile art still has to exist, so TileArtOf falls back to
    /// Floor2.
    /// </summary>
    [Theory]
    [InlineData(0, FloorArt.Floor1)]
    [InlineData(6, FloorArt.Floor1)]
    [InlineData(7, FloorArt.Treasure)]
    [InlineData(8, FloorArt.Floor2)]
    [InlineData(18, FloorArt.Treasure)]
    [InlineData(27, FloorArt.Floor3)]
    [InlineData(36, FloorArt.Floor4)]
    [InlineData(43, FloorArt.Floor5)]
    [InlineData(44, FloorArt.Treasure)]
    [InlineData(48, FloorArt.Floor6)]
    [InlineData(49, FloorArt.Final)]
    [InlineData(50, FloorArt.None)]
    [InlineData(-1, FloorArt.None)]
    public void Floors_follow_the_room_number(int room, FloorArt floor)
    {
        Assert.Equal(floor, DungeonFloors.Of(room));
        Assert.Equal(floor == FloorArt.None ? FloorArt.Floor2 : floor, DungeonFloors.TileArtOf(room));
    }
}

namespace Cryptwick.Board;

/// <summary>Which art a room number gets: floors 1 to 6, a treasure room, the final room, or none.</summary>
public enum FloorArt { None, Floor1, Floor2, Floor3, Floor4, Floor5, Floor6, Treasure, Final }

/// <summary>The dungeon's floors by room number, shared by the tiles and the backgrounds.</summary>
public static class DungeonFloors
{
    public static readonly IReadOnlyList<int> TreasureRooms = new[] { 7, 18, 28, 37, 44 };

    public const int FinalRoom = 49;

    public static bool IsTreasureRoom(int room) => TreasureRooms.Contains(room);

    /// <summary>The floor of a room, or <see cref="FloorArt.None"/> outside 0..49.</summary>
    public static FloorArt Of(int room)
    {
        if (IsTreasureRoom(room)) return FloorArt.Treasure;
        return room switch
        {
            >= 0 and <= 6 => FloorArt.Floor1,
            >= 8 and <= 17 => FloorArt.Floor2,
            >= 19 and <= 27 => FloorArt.Floor3,
            >= 29 and <= 36 => FloorArt.Floor4,
            >= 38 and <= 43 => FloorArt.Floor5,
            >= 45 and <= 48 => FloorArt.Floor6,
            FinalRoom => FloorArt.Final,
            _ => FloorArt.None,
        };
    }

    /// <summary>The tiles' art: a room number outside every range gets floor 2.</summary>
    public static FloorArt TileArtOf(int room) => Of(room) is FloorArt.None ? FloorArt.Floor2 : Of(room);
}

namespace Cryptwick.Board;

/// <summary>
/// One of the twelve room kinds: the placeholder the board is moved to, the two size figures
/// (their product is the number of tiles), the slots in play order and the per-tile growth factor.
/// </summary>
public sealed record RoomShape(int Kind, string Placeholder, int XSquares, int YSquares, IReadOnlyList<int> Slots, float Factor)
{
    public int TileCount => Slots.Count;
}

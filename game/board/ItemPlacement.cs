using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;

namespace Cryptwick.Board;

/// <summary>What a room's tiles hide, by tile number: the boss, the door and the pool's items.</summary>
public sealed record PlacedItems(int BossTile, int DoorTile, IReadOnlyList<int> Ids);

/// <summary>The dealing of a room's items (boss, door, then the pool), drawn with the game's random numbers.</summary>
public static class ItemPlacement
{
    public const int BossId = 1;
    public const int DoorId = 2;

    /// <summary>
    /// Deals a room of <paramref name="tileCount"/> tiles: a shuffle of the tiles gives the boss
    /// its tile and the door the next; the pool copy is shuffled, gets its extras beyond the
    /// record and one random item, and fills every other tile by its number.
    /// </summary>
    public static PlacedItems Place(int tileCount, int room, int bossID, int roomMaximum)
    {
        var order = Enumerable.Range(0, tileCount).ToList();
        Rand.Shuffle(order);
        var bossTile = order[0];
        var doorTile = order[1];
        var ids = new int[tileCount];
        ids[bossTile] = BossId;
        // the final room has no door; its door number names a tile dealt from the pool
        var hasDoor = room <= 48;
        if (hasDoor) ids[doorTile] = DoorId;

        var pool = ItemPools.ForRoom(bossID, room, roomMaximum).ToList();
        Rand.Shuffle(pool);
        var beyond = room - roomMaximum;
        if (beyond > 0)
        {
            Log.Info("OverRekord, bude peklo");
            for (var i = 0; i < beyond; i++)
            {
                var at = pool.IndexOf(0);
                if (at < 0) continue;
                var e = Rand.Int(1, 5);
                pool[at] = ItemPools.Extra(e, e == 5 ? Rand.Int(5, 7) : 0);
            }
            Rand.Shuffle(pool);
        }
        var empty = pool.IndexOf(0);
        if (empty >= 0) pool[empty] = Rand.Int(3, ItemPools.RandomItemBound(roomMaximum) - 1);
        Rand.Shuffle(pool);

        for (var i = 0; i < tileCount && i < pool.Count; i++)
        {
            if (i == bossTile || (hasDoor && i == doorTile)) continue;
            ids[i] = pool[i];
        }
        return new PlacedItems(bossTile, doorTile, ids);
    }
}

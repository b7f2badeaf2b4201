/*
 * Checks how a room's item ids are dealt: which pool a boss, room and record select, how the boss
 * and door are placed, and what rooms beyond the record add. Most tests call ItemPlacement and
 * ItemPools directly, without a board. Random deals are repeated many times from one seed, and
 * rules that must hold for each deal are asserted on it. The last test builds a real room to check
 * the preview of hidden items.
 */
using Cryptwick.Board;
using Cryptwick.Tests.Engine;

namespace Cryptwick.Tests.Board;

public sealed class ItemPlacementTests
{
    private static IEnumerable<PlacedItems> Deals(int count, int tiles, int room, int boss, int record)
    {
        // Placement draws from the engine's random source, so a seeded engine is needed first. As
        // an iterator, this method creates it only when the caller starts enumerating, once for
        // the whole series, so the deals differ from each other but repeat between runs.
        _ = new EngineFixture(seed: 11);
        for (var i = 0; i < count; i++) yield return ItemPlacement.Place(tiles, room, boss, record);
    }

    [Fact]
    public void The_shuffle_never_leaves_the_boss_on_tile_zero_or_the_door_on_tile_one()
    {
        foreach (var d in Deals(300, 16, 3, 2, 10))
        {
            Assert.NotEqual(0, d.BossTile);
            Assert.NotEqual(1, d.DoorTile);
            Assert.Equal(ItemPlacement.BossId, d.Ids[d.BossTile]);
            Assert.Equal(ItemPlacement.DoorId, d.Ids[d.DoorTile]);
            // The pools carry no second boss id, so the boss's tile is the only one with id 1.
            Assert.Equal(1, d.Ids.Count(id => id == 1));
        }
    }

    [Fact]
    public void A_treasure_room_hides_an_item_under_every_other_tile_from_its_pool()
    {
        foreach (var d in Deals(50, 36, 7, 5, 3))
        {
            var items = d.Ids.Where((_, i) => i != d.BossTile && i != d.DoorTile).ToList();
            // 36 tiles less the boss and the door leave 34.
            Assert.Equal(34, items.Count);
            Assert.All(items, id => Assert.Contains(id, ItemPools.TreasureRoom));
        }
    }

    [Fact]
    public void The_final_room_has_no_door_and_its_door_number_names_a_pool_tile()
    {
        foreach (var d in Deals(50, 16, 49, 16, 60))
        {
            Assert.DoesNotContain(ItemPlacement.DoorId, d.Ids);
            // The number is still returned without a door, so callers can't take it as proof of
            // one; here it only must not point at the boss.
            Assert.NotEqual(ItemPlacement.BossId, d.Ids[d.DoorTile]);
        }
    }

    [Fact]
    public void The_record_room_uses_its_own_pool_also_for_room_zero_of_the_first_run()
    {
        Assert.Same(ItemPools.RecordRoom, ItemPools.ForRoom(1, 0, 0));
        // Room 7 equals the record 7, yet the treasure pool wins over the record pool.
        Assert.Same(ItemPools.TreasureRoom, ItemPools.ForRoom(1, 7, 7));
        Assert.Same(ItemPools.Boss1Early, ItemPools.ForRoom(1, 13, 0));
        // Room 13 is the last early room and 14 the first late one.
        Assert.Same(ItemPools.Boss1Late, ItemPools.ForRoom(1, 14, 0));
        // Boss 16 gives index 12, so the list of later bosses starts at boss 4.
        Assert.Same(ItemPools.LaterBosses[12], ItemPools.ForRoom(16, 20, 0));
    }

    [Fact]
    public void Rooms_beyond_the_record_add_one_extra_each_and_one_random_item()
    {
        // room 12 with record 9: three extras from the hazard table and one item from 3..22 on the
        // boss 2 pool's empty entries (entries are dealt by tile number, so deal all 49)
        foreach (var d in Deals(200, 49, 12, 2, 9))
        {
            var dealt = d.Ids.Where((_, i) => i != d.BossTile && i != d.DoorTile).ToList();
            var pool = ItemPools.Boss2Early.ToList();
            // the two entries at the boss and door numbers are not dealt; everything dealt is the pool plus additions
            var added = dealt.Count(id => id != 0) - pool.Count(id => id != 0);
            // Rooms 10, 11 and 12 lie beyond record 9 and give three extras, and the random item
            // makes four. Up to two of them can fall on the boss and door numbers, which aren't
            // dealt, so as few as two may show.
            Assert.InRange(added, 4 - 2, 4);
            Assert.All(dealt, id => Assert.True(id is >= 0 and <= 22 or 29));
        }
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 12)]
    [InlineData(3, 10)]
    [InlineData(4, 15)]
    public void The_extras_table_names_its_hazards(int e, int id) => Assert.Equal(id, ItemPools.Extra(e, 0));

    /// <summary>
    /// The bound is exclusive: 23 allows ids up to 22. The cases sit on both sides of the steps at
    /// records 8 and 19.
    /// </summary>
    [Theory]
    [InlineData(0, 16)]
    [InlineData(7, 16)]
    [InlineData(8, 23)]
    [InlineData(18, 23)]
    [InlineData(19, 29)]
    public void The_random_item_reaches_further_with_the_record(int record, int bound) =>
        Assert.Equal(bound, ItemPools.RandomItemBound(record));

    [Fact]
    public void Every_boss_pool_holds_exactly_one_boss_card_and_the_treasure_pool_no_empty_entry()
    {
        var pools = new[] { ItemPools.Boss1Early, ItemPools.Boss1Late, ItemPools.Boss2Early, ItemPools.Boss2Late, ItemPools.Boss3Early, ItemPools.Boss3Late }
            .Concat(ItemPools.LaterBosses).ToList();
        Assert.All(pools, p => Assert.Equal(1, p.Count(id => id == 29)));
        Assert.Equal(new[] { 49, 50, 49, 49, 49, 49 }, pools.Take(6).Select(p => p.Count));
        // This pool is one entry shorter than the 49 tiles of the largest deal used here, so code
        // that reads pools by tile number can't assume 49 entries.
        Assert.Equal(48, ItemPools.LaterBosses[8].Count);
        Assert.DoesNotContain(0, ItemPools.TreasureRoom);
        Assert.Equal(38, ItemPools.TreasureRoom.Count);
        Assert.Equal(38, ItemPools.RecordRoom.Count);
    }

    [Fact]
    public void The_detection_card_previews_what_still_hides_and_fails_on_an_empty_room()
    {
        var f = new BoardFixture();
        var room = f.Build(3);
        foreach (var t in f.Tiles) t.itemsID = 0;
        f.Tile(2).itemsID = 1;
        f.Tile(5).itemsID = 2;
        Assert.True(room.ShowItem(3));
        foreach (var t in f.Tiles) t.itemsID = 0;
        // With all ids at 0 nothing is hidden, and false tells the caller that the card had no
        // effect.
        Assert.False(room.ShowItem(3));
    }
}

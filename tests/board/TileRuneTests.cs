/*
 * Covers the runes that lie on tiles, from the draw that places them to their collection,
 * recolouring and removal. The first tests call the pure functions of TilePowers with every draw
 * spelled out, so no chance is involved. The others start from RoomWithRunes, which replaces the
 * runes of a built room with a known set, and then call the tile or the fixture's Powers. A rune
 * exists twice, as the colour name in tilePower and as a child object tagged "tilepower", and
 * several tests check that the two agree or deliberately differ.
 */
using Cryptwick.Board;
using Cryptwick.Engine;

namespace Cryptwick.Tests.Board;

public sealed class TileRuneTests
{
    /// <summary>
    /// Four colours with three draws each make the 12, leaving 8 of the 20 numbers without a rune.
    /// 120 shows that a number beyond the range gives none either.
    /// </summary>
    [Fact]
    public void Twelve_draws_in_S_plus_20_give_a_rune_three_for_each_colour()
    {
        var byDraw = Enumerable.Range(1, 20).Select(TilePowers.FromDraw).ToList();
        Assert.Equal(12, byDraw.Count(p => p != null));
        foreach (var colour in TilePowers.All) Assert.Equal(3, byDraw.Count(p => p == colour));
        Assert.All(new[] { 4, 8, 12, 16, 17, 120 }, r => Assert.Null(TilePowers.FromDraw(r)));
    }

    /// <summary>
    /// The colours form a ring: red, green, blue, yellow and back to red. Level 1 covers red, and
    /// each further level adds the next colour, so at level 4 the whole ring turns. The loop over
    /// the draw shows that chance has no say for a covered colour.
    /// </summary>
    [Theory]
    [InlineData(4, TilePowers.Red, TilePowers.Green)]
    [InlineData(4, TilePowers.Green, TilePowers.Blue)]
    [InlineData(4, TilePowers.Blue, TilePowers.Yellow)]
    [InlineData(4, TilePowers.Yellow, TilePowers.Red)]
    [InlineData(1, TilePowers.Red, TilePowers.Green)]
    [InlineData(2, TilePowers.Green, TilePowers.Blue)]
    [InlineData(3, TilePowers.Blue, TilePowers.Yellow)]
    public void Each_card_level_turns_one_more_colour_into_its_successor(int level, string from, string to)
    {
        for (var a = 1; a <= 3; a++) Assert.Equal(to, TilePowers.Recolour(from, level, a));
    }

    /// <summary>
    /// Here the draw does decide: at level 1 green becomes red, blue or yellow for draws 1, 2 and
    /// 3. The old colour is never among the results, so a rune always changes.
    /// </summary>
    [Theory]
    [InlineData(1, TilePowers.Green, new[] { TilePowers.Red, TilePowers.Blue, TilePowers.Yellow })]
    [InlineData(2, TilePowers.Blue, new[] { TilePowers.Green, TilePowers.Red, TilePowers.Yellow })]
    [InlineData(3, TilePowers.Yellow, new[] { TilePowers.Green, TilePowers.Blue, TilePowers.Red })]
    public void Colours_not_yet_covered_become_one_of_the_other_three(int level, string from, string[] byDraw)
    {
        for (var a = 1; a <= 3; a++) Assert.Equal(byDraw[a - 1], TilePowers.Recolour(from, level, a));
    }

    /// <summary>
    /// The runes that Build laid by chance are removed first, as they would otherwise be counted
    /// with the chosen ones. Tiles beyond the end of powers get null, so an empty array gives a
    /// room without runes.
    /// </summary>
    private static BoardFixture RoomWithRunes(string?[] powers, int seed = 1)
    {
        var f = new BoardFixture(seed);
        f.Build(0);
        BoardObjectsCleanup();
        for (var i = 0; i < f.Room.roomArrayV.Length; i++)
        {
            var t = f.Tile(i);
            t.tilePower = i < powers.Length ? powers[i] : null;
            t.ShowNewTP();
        }
        return f;
    }

    private static void BoardObjectsCleanup()
    {
        foreach (var o in GameObject.FindGameObjectsWithTag("tilepower")) GameObject.Destroy(o);
    }

    [Fact]
    public void A_tap_collects_the_rune_before_the_turn_and_only_while_it_is_active()
    {
        var f = RoomWithRunes(new[] { TilePowers.Blue, TilePowers.Red });
        f.Tile(0).TpowerActivation();
        Assert.Null(f.Tile(0).tilePower);
        Assert.False(f.Tile(0).TestChildTag("tilepower"));
        Assert.Equal(1, f.Gc.gameLoot);

        // Tile 1 still has its rune, but the inactive flag blocks collecting: the colour stays and
        // the loot count remains 1.
        f.Tile(1).tpActive = false;
        f.Tile(1).TpowerActivation();
        Assert.Equal(TilePowers.Red, f.Tile(1).tilePower);
        Assert.Equal(1, f.Gc.gameLoot);
    }

    [Fact]
    public void At_the_hero_s_death_two_or_three_runes_stay()
    {
        // Which runes stay depends on chance, so several seeds are tried and only the range is
        // asserted.
        for (var seed = 1; seed <= 6; seed++)
        {
            var f = RoomWithRunes(Enumerable.Repeat(TilePowers.Green, 10).ToArray<string?>(), seed);
            f.Powers.TPowerOff();
            var staying = f.Tiles.Count(t => t.tilePower != null);
            Assert.InRange(staying, 2, 3);
            // The colour names are already cleared when TPowerOff returns, but the objects are
            // counted only after 150 frames, once the removed ones have had time to disappear.
            f.Engine.Frames(150);
            Assert.Equal(staying, GameObject.FindGameObjectsWithTag("tilepower").Length);
        }
    }

    [Fact]
    public void With_fewer_than_two_runes_all_stay_at_death()
    {
        var f = RoomWithRunes(new[] { TilePowers.Yellow });
        f.Powers.TPowerOff();
        Assert.Equal(TilePowers.Yellow, f.Tile(0).tilePower);
    }

    [Fact]
    public void Boss_13_takes_exactly_one_rune_and_counts_the_rest()
    {
        var f = RoomWithRunes(new[] { TilePowers.Red, null, TilePowers.Blue, TilePowers.Green });
        f.Powers.OneRoomTPminus();
        // The stored count is the number of runes found less one: three runes give 2, and the
        // empty room in the next test gives -1. The taken tile also loses its active flag, while
        // tiles that never had a rune keep theirs.
        Assert.Equal(2, f.Gc.tpInRoom);
        Assert.Equal(2, f.Tiles.Count(t => t.tilePower != null));
        Assert.Equal(1, f.Tiles.Count(t => !t.tpActive));
    }

    [Fact]
    public void Boss_13_in_a_room_without_runes_leaves_minus_one()
    {
        var f = RoomWithRunes(Array.Empty<string?>());
        f.Powers.OneRoomTPminus();
        Assert.Equal(-1, f.Gc.tpInRoom);
    }

    [Fact]
    public void A_rune_change_touches_only_runes_lying_on_the_room_s_tiles()
    {
        var f = RoomWithRunes(new[] { TilePowers.Red, TilePowers.Yellow, TilePowers.Blue });
        // a tile whose rune object is gone keeps its colour name but gets no new rune
        foreach (var c in f.Tile(2).transform.children.ToArray()) if (c.gameObject.tag == "tilepower") GameObject.Destroy(c.gameObject);
        // Tile01 is outside the four-by-four, so it is missing from roomArrayV. Giving it a colour
        // shows that the change walks the room's tiles and not every tile on the board.
        var outside = f.Room.Tile01!.GetComponent<Tile_script>()!;
        outside.tilePower = TilePowers.Green;

        // Level 4 makes the outcome certain: red turns green and yellow turns red. Blue would turn
        // yellow, but its rune object is gone, so the tile is passed over.
        f.Powers.TPowerChange(4);

        Assert.Equal(TilePowers.Green, f.Tile(0).tilePower);
        Assert.Equal(TilePowers.Red, f.Tile(1).tilePower);
        Assert.Equal(TilePowers.Blue, f.Tile(2).tilePower);
        Assert.False(f.Tile(2).TestChildTag("tilepower"));
        Assert.False(outside.TestChildTag("tilepower"));
        Assert.Equal(2, GameObject.FindGameObjectsWithTag("tilepower").Length);
        // The object has to be swapped along with the name, so the child must now be a clone of
        // the green rune.
        Assert.Contains(f.Tile(0).transform.children, c => c.gameObject.name == TilePowers.Green + "(Clone)");
    }

    [Fact]
    public void Uncovering_lights_the_tile_s_art()
    {
        var f = new BoardFixture();
        f.Build(0);
        var art = f.Tile(3).tilenow!.GetComponent<Cryptwick.Engine.UI.Image>()!;
        // The art must start in another colour, or finding white after the press would prove
        // nothing.
        Assert.NotEqual(Cryptwick.Engine.Mathematics.Color.white, art.color);
        f.Tile(3).ThisButtPress();
        // The joined names are only the failure message; they list the images under the tile, to
        // show which one was left unlit.
        Assert.True(art.color == Cryptwick.Engine.Mathematics.Color.white, string.Join(",", f.Room.roomArrayV[3].GetComponentsInChildren<Cryptwick.Engine.UI.Image>().Select(i => i.gameObject.name)));
        Assert.False(f.Room.roomArrayV[3].GetComponent<Cryptwick.Engine.UI.Button>()!.interactable);
    }
}

/*
 * Covers the items whose reveal acts on the whole board: the thief, the root of lost and the war
 * horn. Each test lays out tiles by hand on room 3, reveals the acting item last through the
 * fixture, and then reads icons, tile ids and controller flags. Nothing is tapped, because these
 * effects run as part of the reveal itself.
 */
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tests.Board;

public sealed class BoardWideRevealTests
{
    [Fact]
    public void The_thief_steals_every_other_open_item_but_the_boss_s_and_visits_three_places()
    {
        var f = new BoardFixture();
        f.Build(3);
        // the bomb last: every reveal's exchange ticks it, and it must still be live for the thief
        foreach (var (n, id) in new[] { (0, 3), (2, 5), (5, 15), (6, 22), (7, 1), (3, 10) }) f.Reveal(n, id);
        f.Reveal(9, ItemCatalog.Thief);

        // Tile 7 holds the boss's icon (id 1) and tile 9 the thief itself; these two survive, the
        // other five tiles are emptied.
        Assert.Single(f.IconsOn(7));
        Assert.Single(f.IconsOn(9));
        foreach (var n in new[] { 0, 2, 3, 5, 6 })
        {
            Assert.Empty(f.IconsOn(n));
            Assert.True(f.Tile(n).drained, $"tile {n} children: {string.Join(",", f.Room.roomArrayV[n].transform.children.Select(c => c.gameObject.name + ":" + c.gameObject.tag))}");
        }
        // The bomb carries a child with its own tag, so this shows that the child went along with
        // the icon.
        Assert.Empty(GameObject.FindGameObjectsWithTag("bombitem"));
    }

    [Fact]
    public void A_thief_with_nothing_to_steal_only_plays_and_stays()
    {
        var f = new BoardFixture();
        f.Build(3);
        var thief = f.Reveal(4, ItemCatalog.Thief)!;
        var figure = thief.GetComponentInChildren<Thief>()!;
        var start = figure.transform.localPosition;
        // Sixty frames give a wrongly started walk time to show as a changed position or
        // animation.
        f.Engine.Frames(60);
        Assert.True(System.Numerics.Vector3.Distance(start, figure.transform.localPosition) < 1e-3f, $"{start} {figure.transform.localPosition}");
        Assert.Equal("Idle1", BoardAnim(figure.gameObject));
    }

    /// <summary>
    /// Reads the animation on track 0 of the first skeleton below the object; null means that
    /// nothing plays there.
    /// </summary>
    private static string? BoardAnim(GameObject o) =>
        o.GetComponentInChildren<Cryptwick.Engine.Animation.ISkeletonComponent>()!.Core.AnimationState.GetCurrent(0)?.Animation;

    [Fact]
    public void The_root_of_lost_clears_the_board_and_hides_again_under_opened_tiles()
    {
        var f = new BoardFixture();
        f.Build(3);
        f.Gc.key = true;
        f.Reveal(0, ItemCatalog.Chest);
        f.Reveal(1, ItemCatalog.Boss);
        // Boss life is zeroed only after the boss's reveal and before the door's, so the door is
        // uncovered with the boss beaten and the key held.
        f.Gc.bossLifeAmount = 0;
        f.Reveal(2, ItemCatalog.Door);
        f.Reveal(3, ItemCatalog.Bomb);
        // Tile 6 stands for an opened tile that never held anything, tile 8 for one whose purse
        // (13) is still hidden.
        f.Tile(6).keepItID = 0;
        f.Tile(6).itemsID = 0;
        f.Tile(8).itemsID = 13;
        f.Tile(8).keepItID = 13;
        // All buttons go off first, so a button found on afterwards was switched on by the root.
        foreach (var t in f.Room.roomArrayV) t.GetComponent<Button>()!.interactable = false;

        f.Reveal(5, ItemCatalog.RootOfLost);

        Assert.Empty(GameObject.FindGameObjectsWithTag("roomdoor"));
        Assert.Single(GameObject.FindGameObjectsWithTag("item"));
        Assert.Equal(0, f.Tile(1).itemsID);
        Assert.Equal(ItemCatalog.Door, f.Tile(2).itemsID);
        Assert.False(f.Gc.doorsDiscovered);
        // The chest's tile gets a new id from the re-roll table, and both id fields must agree.
        // The boss's tile stays empty and the door goes back under its own tile.
        Assert.Contains(f.Tile(0).itemsID, Items_Manager.ReRollTable);
        Assert.Equal(f.Tile(0).itemsID, f.Tile(0).keepItID);
        Assert.Equal(0, f.Tile(6).itemsID);
        Assert.Equal(13, f.Tile(8).itemsID);
        // The empty tile 6 can be opened again, while tile 5, where the root itself was revealed,
        // stays off.
        Assert.True(f.Room.roomArrayV[6].GetComponent<Button>()!.interactable);
        Assert.False(f.Room.roomArrayV[5].GetComponent<Button>()!.interactable);
    }

    [Fact]
    public void The_war_horn_uncovers_every_nest_and_the_boss_at_once()
    {
        var f = new BoardFixture();
        f.Build(3);
        // Clears the dealt ids so that only the two nests and the boss are left to uncover.
        foreach (var t in f.Tiles) t.itemsID = 0;
        f.Tile(2).itemsID = ItemCatalog.Nest;
        f.Tile(4).itemsID = ItemCatalog.Nest;
        f.Tile(8).itemsID = ItemCatalog.Boss;
        f.Gc.nrOfAtempts = 5;
        f.Reveal(0, ItemCatalog.WarHorn);

        Assert.Equal("Nest 01(Clone)", f.IconsOn(2).Single().name);
        Assert.Equal("Nest 01(Clone)", f.IconsOn(4).Single().name);
        Assert.Equal("BossIco(Clone)", f.IconsOn(8).Single().name);
        Assert.All(new[] { 2, 4, 8 }, n => Assert.Equal(0, f.Tile(n).itemsID));
        Assert.False(f.Gc.monsterSleep);
        Assert.True(f.Gc.monsterAhead);
        Assert.Equal(0, f.Gc.nrOfAtempts);
        // The fixture's Reveal never touched tile 2, so it was the horn that marked it drained.
        Assert.True(f.Tile(2).drained);
    }

    [Fact]
    public void The_war_horn_leaves_a_dead_boss_s_tile_without_icon_once_the_key_is_taken()
    {
        var f = new BoardFixture();
        f.Build(3);
        foreach (var t in f.Tiles) t.itemsID = 0;
        f.Tile(8).itemsID = ItemCatalog.Boss;
        (f.Gc.monsterDead, f.Gc.key) = (true, true);
        f.Reveal(0, ItemCatalog.WarHorn);
        Assert.Empty(f.IconsOn(8));
        // The tile keeps its boss id here, unlike in the living boss's case, where uncovering sets
        // it to 0; only its button is switched off.
        Assert.Equal(ItemCatalog.Boss, f.Tile(8).itemsID);
        Assert.False(f.Room.roomArrayV[8].GetComponent<Button>()!.interactable);
    }
}

/*
 * Checks what uncovering an item does at once, before any tap: the icon it leaves, the tile's ids,
 * and the direct effects on the door, boss, hero values and purse. The fixture puts the id on a
 * tile and runs the items manager's check, which also runs the exchange that follows a reveal.
 * State that steers the outcome, such as the key or boss life, must therefore be set before Reveal
 * is called. Random outcomes are tried over several seeds.
 */
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tests.Board;

public sealed class ItemRevealTests
{
    // item id -> the icon left on the tile ("" none)
    public static TheoryData<int, string> Icons => new()
    {
        { 1, "BossIco(Clone)" }, { 3, "Chest(Clone)" }, { 4, "Trap01(Clone)" }, { 5, "Shield01(Clone)" },
        { 6, "Sword01(Clone)" }, { 7, "Potion Health(Clone)" }, { 8, "Poison01(Clone)" }, { 9, "Magnet01(Clone)" },
        { 10, "bomb" }, { 11, "Cocon(Clone)" }, { 12, "Web(Clone)" }, { 13, "Purse(Clone)" }, { 14, "" },
        { 15, "Nest 01(Clone)" }, { 16, "Steroids(Clone)" }, { 17, "Rainbow Hole(Clone)" }, { 18, "Thief(Clone)" },
        { 19, "Moonstone(Clone)" }, { 20, "Woodoo Doll(Clone)" }, { 21, "Root of Lost(Clone)" }, { 22, "Lotery(Clone)" },
        { 23, "Barbed Wire(Clone)" }, { 24, "War Horn(Clone)" }, { 25, "Evil Idol(Clone)" }, { 26, "Magic Mirror(Clone)" },
        { 27, "Magic Fire(Clone)" }, { 28, "Reflect Switch(Clone)" }, { 29, "" }, { 0, "" }, { 31, "" },
    };

    [Theory]
    [MemberData(nameof(Icons))]
    public void Each_item_leaves_its_icon_and_clears_the_tile(int id, string icon)
    {
        var f = new BoardFixture();
        f.Build(3);
        var tile = f.Tile(4);
        f.Reveal(4, id);
        var icons = f.IconsOn(4).Select(o => o.name).ToList();
        if (icon == "") Assert.Empty(icons);
        else Assert.Equal(new[] { icon }, icons);
        // Reveal wrote the id to both fields; the check must empty itemsID, while keepItID goes on
        // remembering what lay there. This holds even for ids without an icon, such as 31.
        Assert.Equal(0, tile.itemsID);
        Assert.Equal(id, tile.keepItID);
    }

    [Fact]
    public void The_door_shows_open_only_with_the_boss_dead_and_the_key_taken()
    {
        var f = new BoardFixture();
        f.Build(3);
        // Both conditions are set before the reveal, because the door's look is chosen when it is
        // uncovered.
        f.Gc.bossLifeAmount = 0;
        f.Gc.key = true;
        f.Reveal(2, ItemCatalog.Door);
        // The door is tagged "roomdoor", not "item", so the fixture's IconsOn would not find it.
        var door = f.Room.roomArrayV[2].transform.children.Single(c => c.gameObject.tag == "roomdoor").gameObject;
        Assert.Equal("Door Opened(Clone)", door.name);
        Assert.NotNull(door.GetComponent<Door_Opened>());
        Assert.True(f.Gc.doorsDiscovered);
    }

    [Fact]
    public void A_hidden_boss_comes_into_view_and_leaves_its_icon()
    {
        var f = new BoardFixture();
        f.Build(3);
        var boss = new GameObject("Boss");
        var zero = new GameObject("Zero Position");
        // An uneven position away from the origin, so the boss can only match it by having been
        // moved there.
        zero.transform.position = new System.Numerics.Vector3(1.7f, 2.5f, 0);
        (f.Gc.monsterHidden, f.Gc.monsterSleep) = (true, true);
        f.Reveal(1, ItemCatalog.Boss);
        Assert.False(f.Gc.monsterHidden);
        Assert.Equal(zero.transform.position, boss.transform.position);
        Assert.Equal("BossIco(Clone)", f.IconsOn(1).Single().name);
    }

    [Fact]
    public void A_bomb_is_named_bomb_and_is_ticked_once_by_its_own_exchange()
    {
        var f = new BoardFixture();
        f.Build(3);
        for (var seed = 1; seed <= 6; seed++)
        {
            f = new BoardFixture(seed);
            f.Build(3);
            var icon = f.Reveal(4, ItemCatalog.Bomb)!;
            var bomb = icon.GetComponent<BombItem>()!;
            // The count is read after the exchange of the bomb's own reveal has ticked it, so 2 to
            // 4 is what the player first sees, and the label must show the same number.
            Assert.InRange(bomb.countdown, 2, 4);
            Assert.Equal(bomb.countdown.ToString(), icon.GetComponentInChildren<Text>()!.text);
            // The icon itself is tagged "item" and its child "bombitem", so both kinds of tag
            // search reach the bomb.
            Assert.Contains(icon.transform.children, c => c.gameObject.tag == "bombitem");
        }
    }

    [Fact]
    public void The_mirror_swaps_attack_and_defence_without_any_floor()
    {
        var f = new BoardFixture();
        f.Build(3);
        (f.Gc.pAValue, f.Gc.pDValue) = (4, 0);
        f.Reveal(1, ItemCatalog.MagicMirror);
        // The hero's 4 and 0 change places exactly; attack may drop to 0 and isn't held at a
        // minimum.
        Assert.Equal((0, 4), (f.Gc.pAValue, f.Gc.pDValue));
    }

    [Theory]
    // teeth, coins -> the two possible outcomes (teeth branch, coin branch)
    [InlineData(7, 9, 6, 9, 7, 8)]
    [InlineData(0, 4, 0, 4, 0, 4)]
    [InlineData(250, 100, 225, 100, 250, 80)]
    public void The_rainbow_hole_takes_a_tenth_of_the_teeth_or_a_fifth_of_the_coins(int gems, int coins, int g1, int c1, int g2, int c2)
    {
        // The rounding differs by branch: 7 teeth lose a whole one though a tenth is 0.7, while 9
        // coins lose 1 of 1.8 and 4 coins lose none.
        for (var seed = 1; seed <= 6; seed++)
        {
            var f = new BoardFixture(seed);
            f.Build(3);
            Prefs.SetInt("gems", gems);
            Prefs.SetInt("coins", coins);
            f.Reveal(1, ItemCatalog.RainbowHole);
            var after = (Prefs.GetInt("gems"), Prefs.GetInt("coins"));
            // The pairs are compared whole, so a reveal that took from both teeth and coins would
            // fail. Either branch is accepted, since the seed decides which one runs.
            Assert.True(after == (g1, c1) || after == (g2, c2), $"{after}");
        }
    }

    [Fact]
    public void The_reflect_switch_leaves_a_minion_s_shield_alone_when_it_is_already_on()
    {
        var f = new BoardFixture();
        f.Build(3);
        f.Gc.minion = true;
        // A new object starts active, so the minion's shield counts as already on, while the
        // boss's is switched off by hand.
        f.Gc.reflectEffMinion = new GameObject("Minion Shield");
        f.Gc.reflectEffBoss = new GameObject("Boss Shield");
        f.Gc.reflectEffBoss.SetActive(false);
        f.Reveal(1, ItemCatalog.ReflectSwitch);
        Assert.True(f.Gc.reflectEffMinion.activeSelf);
        // With a minion present the switch must not pass on to the boss, even though the minion's
        // shield needs no change.
        Assert.False(f.Gc.reflectEffBoss.activeSelf);
    }
}

/*
 * Tests the parts around an item's icon: the thief's walk, the info panels, telling a tap from a
 * long press, and the short preview of a hidden item. The walk and the press are driven by engine
 * time and the simulated pointer, because both depend on how long something lasts. The panel tests
 * call the items manager by icon name alone and need no room.
 */
using System.Numerics;
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tests.Board;

public sealed class ItemPropsTests
{
    [Fact]
    public void A_thief_given_five_places_visits_the_first_three_and_comes_back()
    {
        var f = new BoardFixture();
        f.Build(3);
        var thief = f.Reveal(4, ItemCatalog.Thief)!.GetComponentInChildren<Thief>()!;
        var start = thief.transform.localPosition;
        // The places lie at X 10 to 14, so each can be told apart by its rounded X.
        var places = Enumerable.Range(0, 5).Select(i => new Vector3(i + 10, 0, 0)).ToArray();
        var seen = new HashSet<float>();
        thief.ThiefAction(places);
        for (var i = 0; i < 240; i++)
        {
            // Sampled after every frame, since the figure is only briefly at a place and a check
            // at the end would see it back at its start.
            f.Engine.Frames(1);
            seen.Add(MathF.Round(thief.transform.position.X));
        }
        Assert.Contains(10f, seen);
        Assert.Contains(11f, seen);
        Assert.Contains(12f, seen);
        Assert.DoesNotContain(13f, seen);
        Assert.True(Vector3.Distance(start, thief.transform.localPosition) < 1e-3f);
    }

    /// <summary>
    /// Names are matched by the part they contain, and the order decides: "Chest Thief(Clone)"
    /// contains both chest and thief but must open the chest's panel.
    /// </summary>
    [Theory]
    [InlineData("bomb", "bomb01Info")]
    [InlineData("Chest Thief(Clone)", "chestInfo")]
    [InlineData("Door Closed(Clone)", "doorInfo")]
    [InlineData("BossIco(Clone)", "keyInfo")]
    [InlineData("Nest 01(Clone)", "minionInfo")]
    public void The_info_panel_is_the_first_whose_name_the_icon_carries(string name, string panel)
    {
        var f = new BoardFixture();
        f.Items.ShowInfoAbout(name);
        Assert.True(f.Items.itemInfo!.activeSelf);
        var shown = f.Items.InfoPanels().Where(p => p.panel!.activeSelf).ToList();
        Assert.Single(shown);
        // The expected panel is looked up by field name, so renaming a panel field breaks these
        // cases at run time, not at compile time.
        Assert.Same(typeof(Items_Manager).GetField(panel)!.GetValue(f.Items), shown[0].panel);
    }

    [Fact]
    public void A_name_matching_no_panel_opens_the_empty_container()
    {
        var f = new BoardFixture();
        // A panel is opened first, so the second call also has to close it; the container itself
        // stays open.
        f.Items.ShowInfoAbout("Chest(Clone)");
        f.Items.ShowInfoAbout("Card Icon(Clone)");
        Assert.True(f.Items.itemInfo!.activeSelf);
        Assert.DoesNotContain(f.Items.InfoPanels(), p => p.panel!.activeSelf);
    }

    private static (BoardFixture f, GameObject icon, Vector2 at) ChestOnBoard()
    {
        var f = new BoardFixture();
        f.Build(3);
        f.Engine.Frames(30);
        var icon = f.Reveal(4, ItemCatalog.Chest)!;
        f.Engine.Frames(1);
        // Taken after a frame with the icon in place, so that the pointer lands on the icon's
        // centre as laid out on the canvas.
        var at = Cryptwick.Engine.UI.EventSystem.current.CanvasCenterOf(icon)!.Value;
        return (f, icon, at);
    }

    [Fact]
    public void A_short_press_is_a_tap_and_a_long_press_opens_the_panel_without_tapping()
    {
        var (f, icon, at) = ChestOnBoard();
        f.Engine.Pointer(at, held: true);
        // 0.7 seconds counts as a long press and 0.4 as a tap, so the limit lies between them. The
        // release after the long press must not count as loot.
        f.Engine.Ctx.Run(0.7);
        f.Engine.Pointer(at, held: false);
        Assert.True(f.Items.chestInfo!.activeSelf);
        Assert.Equal(0, f.Gc.gameLoot);
        Assert.False(icon.GetComponent<Button>()!.interactable);

        // Once the panel is closed, the same icon must accept a tap again, although its button was
        // off while the panel was open.
        f.Items.itemInfo!.SetActive(false);
        f.Engine.Pointer(at, held: true);
        f.Engine.Ctx.Run(0.4);
        f.Engine.Pointer(at, held: false);
        Assert.Equal(1, f.Gc.gameLoot);
    }

    [Fact]
    public void The_item_preview_shows_the_chest_for_any_unknown_id_and_cannot_be_tapped()
    {
        var f = new BoardFixture();
        f.Build(3);
        f.Tile(1).itemsID = 99;
        f.Tile(2).itemsID = ItemCatalog.Trap;
        // The icons are looked up with no frame run, so the preview has to create them before its
        // first wait.
        f.Items.StartCoroutine(f.Items.ItemPreview(f.Room.roomArrayV[1]));
        f.Items.StartCoroutine(f.Items.ItemPreview(f.Room.roomArrayV[2]));
        var chest = f.Room.roomArrayV[1].transform.children.Single(c => c.gameObject.name == "Chest(Clone)").gameObject;
        var trap = f.Room.roomArrayV[2].transform.children.Single(c => c.gameObject.name == "Trap01(Clone)").gameObject;
        // Without the "item" tag, searches for real icons pass over the preview.
        Assert.Equal("Untagged", chest.tag);
        Assert.False(trap.GetComponent<Image>()!.raycastTarget);
        Assert.Equal(0, f.Gc.gameLoot);
        f.Engine.Ctx.Run(3.5);
        Assert.False(chest.Exists());
        // The preview is gone after 3.5 seconds and the id is unchanged, so the item is still
        // hidden under the tile.
        Assert.Equal(99, f.Tile(1).itemsID);
    }
}

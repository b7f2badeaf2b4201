/*
 * Builds rooms by number through the fixture and checks what the build leaves in the room, the
 * controller and Prefs. A build picks a kind, cuts its tiles into roomArrayV, resets the guessing
 * range and writes the run snapshot, except for the room rebuilt from a saved run. The later tests
 * work on a built room: lookups by name and index, the hint that ColorArea gives after a tap, and
 * the clearing done by DestroyRoom. Tile numbers in the range and the hints are indexes into
 * roomArrayV, not the numbers in the tile names.
 */
using Cryptwick.Board;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tests.Board;

public sealed class RoomBuilderTests
{
    [Fact]
    public void The_first_room_is_the_four_by_four_in_slot_order_with_its_counters()
    {
        var f = new BoardFixture();
        var room = f.Build(0);

        // Kind 11 covers rows and columns 1 to 4 of the seven-wide grid, so the names jump by four
        // at each row end, from Tile12 to Tile16. The range opens at 0 to 16, the tile count, and
        // slots outside the shape, such as Tile01, stay unpressable.
        Assert.Equal(11, room.kindOfRoom);
        Assert.Equal(new[] { "Tile09", "Tile10", "Tile11", "Tile12", "Tile16", "Tile17", "Tile18", "Tile19",
            "Tile23", "Tile24", "Tile25", "Tile26", "Tile30", "Tile31", "Tile32", "Tile33" }, room.roomArrayV.Select(t => t.name));
        Assert.Equal(16, f.Gc.nrMax);
        Assert.Equal(0, f.Gc.nrMin);
        Assert.Equal(4, f.Gc.nrOfAtempts);
        Assert.All(room.roomArrayV, t => Assert.True(t.GetComponent<Button>()!.interactable));
        Assert.False(room.Tile01!.GetComponent<Button>()!.interactable);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(18)]
    [InlineData(28)]
    [InlineData(37)]
    [InlineData(44)]
    public void Treasure_rooms_are_six_by_six_even_when_continued_with_another_kind(int number)
    {
        var f = new BoardFixture();
        // A saved kind is waiting and the load flag is set, yet the treasure room number wins. The
        // flag must still be used up, or the next room would be built as the saved kind.
        Prefs.SetInt("saveRoom", 3);
        f.Gc.roomAfterLoad = true;
        var room = f.Build(number);

        Assert.Equal(7, room.kindOfRoom);
        Assert.Equal(36, room.roomArrayV.Length);
        Assert.False(f.Gc.roomAfterLoad);
    }

    [Fact]
    public void A_continued_run_rebuilds_the_saved_kind_and_writes_no_snapshot_for_it()
    {
        var f = new BoardFixture();
        Prefs.SetInt("saveRoom", 9);
        // 77 is a marker: finding it unchanged proves that the rebuilt room wrote no snapshot. The
        // next build is an ordinary one and writes 13.
        Prefs.SetInt("saveContinue", 77);
        f.Gc.roomAfterLoad = true;
        var room = f.Build(12);

        Assert.Equal(9, room.kindOfRoom);
        Assert.Equal(77, Prefs.GetInt("saveContinue"));
        f.Build(13);
        Assert.Equal(13, Prefs.GetInt("saveContinue"));
    }

    [Fact]
    public void Every_tile_is_set_up_with_art_of_its_floor_and_the_board_lands_a_little_above_its_end_scale()
    {
        var f = new BoardFixture();
        var room = f.Build(8);
        Assert.All(f.Tiles, t => Assert.Contains("Floor2", t.tilenow!.name));
        // The end scale shrinks or grows by the kind's factor once per tile, hence the power of
        // the tile count. After 30 frames the board sits 5 to 9 per cent above that scale, with no
        // rotation left.
        var end = room.originalSize.X * MathF.Pow(RoomShapes.Of(room.kindOfRoom).Factor, room.roomArrayV.Length);
        f.Engine.Frames(30);
        var ratio = room.transform.localScale.X / end;
        Assert.InRange(ratio, 1.05f, 1.09f);
        Assert.Equal(0f, room.transform.localEulerAngles.Z, 3);
    }

    [Fact]
    public void A_name_outside_the_room_answers_one_and_a_tile_answers_its_number()
    {
        var f = new BoardFixture();
        var room = f.Build(0);
        // Tile17 is sixth in the four-by-four, so its index is 5. The fallback for an unknown name
        // is 1, which is also the real index of Tile10, so a caller can't tell the two apart by
        // the number.
        Assert.Equal(5, room.ButtNrInArray("Tile17"));
        Assert.Equal(1, room.ButtNrInArray("Tile01"));
        Assert.Equal(1, room.ButtNrInArray("no such tile"));
        Assert.Same(room.roomArrayV[5], room.ButtObject(5));
    }

    /// <summary>
    /// A tap above the door lowers the maximum to tap - 1, so 9 gives 8; a tap below raises the
    /// minimum to tap + 1, so 2 gives 3. A bound that is already tighter stays, as with maximum 7
    /// or minimum 5, and tapping the door itself changes neither.
    /// </summary>
    [Theory]
    // tap, door, nrMin, nrMax before -> after
    [InlineData(9, 4, 0, 16, 0, 8)]
    [InlineData(9, 4, 0, 7, 0, 7)]
    [InlineData(2, 4, 0, 16, 3, 16)]
    [InlineData(2, 4, 5, 16, 5, 16)]
    [InlineData(4, 4, 2, 9, 2, 9)]
    public void The_door_hint_narrows_the_range_only_when_that_narrows_it(int tap, int door, int min, int max, int newMin, int newMax)
    {
        var f = new BoardFixture();
        var room = f.Build(0);
        f.Gc.doorOnNumber = door;
        f.Gc.nrMin = min;
        f.Gc.nrMax = max;
        room.ColorArea(tap);
        Assert.Equal(newMin, f.Gc.nrMin);
        Assert.Equal(newMax, f.Gc.nrMax);
    }

    /// <summary>
    /// With the door at 0 and a tap on 5, the tiles still possible are 0 to 4, hence five glows.
    /// Each of the other rows changes one condition, and that alone is enough to give none.
    /// </summary>
    [Theory]
    [InlineData("paladin", 3, false, true)]
    [InlineData("barbar", 3, false, false)]
    [InlineData("paladin", 49, false, false)]
    [InlineData("paladin", 3, true, false)]
    public void Only_the_paladin_sees_the_glow_before_the_door_is_found_and_before_room_49(string hero, int number, bool found, bool glows)
    {
        var f = new BoardFixture();
        var room = f.Build(number);
        f.Gc.heroType = hero;
        f.Gc.doorsDiscovered = found;
        f.Gc.doorOnNumber = 0;
        room.ColorArea(5);
        var glowing = room.roomArrayV.Count(t => t.transform.children.Any(c => c.gameObject.tag == "tileglow"));
        Assert.Equal(glows ? 5 : 0, glowing);
    }

    [Fact]
    public void The_glow_skips_tiles_with_an_item_icon_but_still_makes_them_pressable()
    {
        var f = new BoardFixture();
        var room = f.Build(3);
        f.Gc.heroType = "paladin";
        f.Gc.doorOnNumber = 0;
        // Tile 2 lies inside the range left by a tap on 4, so it would glow if it carried no child
        // tagged "item". Its button is locked first to show that ColorArea unlocks it regardless.
        var opened = room.roomArrayV[2];
        new Cryptwick.Engine.GameObject("Chest(Clone)") { tag = "item" }.transform.SetParent(opened.transform);
        opened.GetComponent<Button>()!.interactable = false;
        room.ColorArea(4);
        Assert.DoesNotContain(opened.transform.children, c => c.gameObject.tag == "tileglow");
        Assert.True(opened.GetComponent<Button>()!.interactable);
    }

    [Fact]
    public void Leaving_clears_art_runes_and_icons_and_restores_the_scale_and_colours()
    {
        var f = new BoardFixture();
        var room = f.Build(0);
        f.Tile(0).ThisButtPress();
        room.roomArrayV[0].GetComponent<Image>()!.color = Cryptwick.Engine.Mathematics.Color.red;
        // No frame runs after this call, so the tag searches below require the objects to be gone
        // from them at once.
        room.DestroyRoom();
        Assert.Empty(Cryptwick.Engine.GameObject.FindGameObjectsWithTag("tileart"));
        Assert.Empty(Cryptwick.Engine.GameObject.FindGameObjectsWithTag("tilepower"));
        Assert.Equal(room.originalSize, room.transform.localScale);
        Assert.Equal(room.childImageColor, room.roomArrayV[0].GetComponent<Image>()!.color);
    }
}

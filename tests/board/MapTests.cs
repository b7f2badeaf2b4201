/*
 * Exercises the map panel through a BoardFixture, which supplies the game controller, the map and
 * an engine whose time the tests advance by hand. Most tests go through Started, which puts run
 * state into Prefs and the controller and then calls StartMap; a panel, offer or coroutine method
 * follows. Results are read back from the scene: marks are found as named clones under the
 * windows, offers by object name, and barricades and buttons by their active or interactable
 * flags. Panels unfold over engine time, so those tests must run the clock before checking where
 * the panel ends up.
 */
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;

namespace Cryptwick.Tests.Board;

public sealed class MapTests
{
    /// <summary>
    /// The state goes in before StartMap because the marks and barricades asserted straight after
    /// it are drawn from it. Both tunnel strings hold one character per tunnel, first tunnel first:
    /// "10000" in dug opens barricade01 and leaves barricade02 standing.
    /// </summary>
    private static BoardFixture Started(int room = 0, string used = "00000", string dug = "00000", int record = 0, int gems = 0)
    {
        var f = new BoardFixture();
        Prefs.SetString("tunnels01", dug);
        Prefs.SetInt("RoomMaximum", record);
        Prefs.SetInt("gems", gems);
        f.Gc.roomsCounter = room;
        f.Gc.usedTunnels = used;
        f.Map.StartMap();
        return f;
    }

    /// <summary>The windows (by room number) that carry a mark of this template name.</summary>
    private static List<int> Marked(BoardFixture f, string mark) =>
        Enumerable.Range(0, f.Map.windows.Length)
            .Where(i => f.Map.windows[i].transform.children.Any(c => !c.IsDestroyed && c.gameObject.name == mark + "(Clone)")).ToList();

    [Fact]
    public void The_windows_are_the_fifty_rooms_in_name_order_and_the_layer_starts_parked()
    {
        var f = Started();
        Assert.Equal(50, f.Map.windows.Length);
        Assert.Equal("Window 00", f.Map.windows[0].name);
        Assert.Equal("Window 49", f.Map.windows[49].name);
        // The icon layer waits at the hide position; only when a panel unfolds does it move to
        // startPosition.
        Assert.Equal(f.Map.hidePosition!.transform.position, f.Map.roomsIcons!.transform.position);
    }

    [Fact]
    public void A_new_run_marks_only_the_current_and_the_best_room_on_window_zero()
    {
        var f = Started();
        // Current room and record are both 0 here, so the two marks share one window, and no
        // earlier room exists that could be marked cleared.
        Assert.Equal(new[] { 0 }, Marked(f, "Mapico Fight"));
        Assert.Equal(new[] { 0 }, Marked(f, "Mapico Record"));
        Assert.Empty(Marked(f, "Mapico Ok"));
        Assert.All(f.Map.Barricades, b => Assert.True(b!.activeSelf));
    }

    [Fact]
    public void After_tunnel_one_the_skipped_windows_have_no_cleared_mark_and_the_tunnel_has_one()
    {
        // Tunnel one leads from room 2 to room 13. A run that used it has cleared windows 0 and 1
        // only, so 2 to 12 stay without the mark and the tunnel's own icon carries it instead.
        var f = Started(room: 13, used: "10000", dug: "10000", record: 20);
        Assert.Equal(new[] { 0, 1 }, Marked(f, "Mapico Ok"));
        Assert.Equal(new[] { 13 }, Marked(f, "Mapico Fight"));
        Assert.Contains(f.Map.tunnel01_01!.transform.children, c => c.gameObject.name == "Mapico Ok(Clone)");
        Assert.False(f.Map.barricade01!.activeSelf);
        Assert.True(f.Map.barricade02!.activeSelf);
    }

    [Fact]
    public void Bases_of_the_current_dungeon_are_stamped_and_empty_slots_skipped()
    {
        var f = new BoardFixture();
        Prefs.SetString("Dungeon", "dng002");
        // Each character is one base slot, read as its distance from '0': '3' gives room 3 and ':'
        // gives 10, while '/' lies just below '0' and means an empty slot.
        Prefs.SetString("dng002", "3/:/");
        f.Gc.roomsCounter = 12;
        f.Map.StartMap();
        Assert.Equal(new[] { 3, 10 }, Marked(f, "Mapico Base"));
    }

    /// <summary>
    /// Room 14 touches two tunnels: tunnel one can be dug from there, and tunnel two can be walked
    /// if already dug. Digging needs at least some teeth and an undug tunnel, so row two (no teeth)
    /// and row three (both dug) lose only the dig offer. Room 2 offers the way through tunnel one
    /// but no digging, even with 9 teeth, and room 3 has no offer at all.
    /// </summary>
    [Theory]
    // room, dug, teeth -> dig offer, go-through offer
    [InlineData(14, "01000", 5, true, true)]
    [InlineData(14, "01000", 0, false, true)]
    [InlineData(14, "11000", 5, false, true)]
    [InlineData(2, "10000", 0, false, true)]
    [InlineData(2, "00000", 9, false, false)]
    [InlineData(3, "11111", 9, false, false)]
    public void Entering_through_the_door_places_the_offers_of_the_room(int room, string dug, int gems, bool digOffer, bool goOffer)
    {
        var f = Started(room: room, dug: dug, gems: gems);
        f.Map.ShowWindows(true);
        Assert.Equal(digOffer, GameObject.Find(Rooms.DigOfferName) != null);
        Assert.Equal(goOffer, GameObject.Find(Rooms.GoOfferName) != null);
        // The dig label ends in a space and the whole tooth count, " 5" in the first row, because
        // digging costs all of them.
        if (digOffer) Assert.EndsWith(" " + gems, GameObject.Find(Rooms.DigOfferName)!.GetComponentInChildren<Text>()!.text);
    }

    [Fact]
    public void A_redraw_without_the_door_never_places_offers()
    {
        // This is the state of the first row above, which yields both offers, so the false
        // argument alone must suppress them.
        var f = Started(room: 14, dug: "01000", gems: 5);
        f.Map.ShowWindows(false);
        Assert.Null(GameObject.Find(Rooms.DigOfferName));
        Assert.Null(GameObject.Find(Rooms.GoOfferName));
    }

    [Fact]
    public void Digging_takes_all_the_teeth_and_leaves_the_other_offer_standing()
    {
        var f = Started(room: 14, dug: "01000", gems: 250);
        f.Map.ShowWindows(true);
        f.Map.DigTunnel(GameObject.Find(Rooms.DigOfferName)!);
        // A frame is run before looking, so the check that the other offer survives also covers
        // removals made as the frame ends.
        f.Engine.Frames(1);
        Assert.Equal("11000", Prefs.GetString("tunnels01"));
        Assert.Equal(0, Prefs.GetInt("gems"));
        Assert.False(f.Map.barricade01!.activeSelf);
        Assert.NotNull(GameObject.Find(Rooms.GoOfferName));
    }

    [Fact]
    public void Going_through_jumps_the_run_and_keeps_a_shrine_flag_for_the_exit_room()
    {
        var f = Started(room: 2, dug: "10000");
        Prefs.SetString("Dungeon", "dng001");
        // '=' is 13 above '0', so the base stands in the tunnel's exit room and not in room 2. The
        // flag must therefore be worked out for the room arrived in, after the counter has jumped
        // from 2 to 13.
        Prefs.SetString("dng001", "=///");
        f.Map.ShowWindows(true);
        f.Map.GoThruTunnel(GameObject.Find(Rooms.GoOfferName)!);
        Assert.Equal(13, f.Gc.roomsCounter);
        Assert.Equal("10000", f.Gc.usedTunnels);
        Assert.True(f.Gc.buildShrine);
        Assert.Equal(new[] { 13 }, Marked(f, "Mapico Fight"));
    }

    [Fact]
    public void Declining_an_offer_leaves_the_run_where_it_is()
    {
        var f = Started(room: 2, dug: "10000");
        f.Map.ShowWindows(true);
        f.Map.GoNormal(GameObject.Find(Rooms.GoOfferName)!);
        f.Engine.Frames(1);
        Assert.Equal(2, f.Gc.roomsCounter);
        Assert.Null(GameObject.Find(Rooms.GoOfferName));
    }

    /// <summary>
    /// Both limits must be met: two deaths in room 5 show the control, while one death, or room 4,
    /// hides it. The death count is stored after StartMap, so RoomLight has to read it itself.
    /// </summary>
    [Theory]
    [InlineData(2, 5, true)]
    [InlineData(1, 5, false)]
    [InlineData(2, 4, false)]
    public void The_review_control_shows_only_to_players_who_died_often_enough(int deaths, int room, bool shown)
    {
        var f = Started(room: room);
        Prefs.SetInt("dead", deaths);
        f.Map.RoomLight();
        Assert.Equal(shown, f.Map.reviewButton!.activeSelf);
    }

    [Fact]
    public void Between_rooms_the_panel_unfolds_lights_the_new_room_and_redraws_with_offers()
    {
        // The coroutine is checked at three moments of engine time. At 1.05 the panel is open but
        // its button is locked, and the base in room 2 has set buildShrine. At 2.05 the icon layer
        // has reached its place and the marks are drawn. At 4.55 the button accepts a tap.
        var f = Started(room: 2);
        Prefs.SetString("dng001", "2///");
        f.Map.StartCoroutine(f.Map.WaitBeforeLights());
        f.Engine.Ctx.Run(1.05);
        Assert.True(f.Map.mapBackground!.activeSelf);
        Assert.True(f.Gc.buildShrine);
        Assert.False(f.Map.mapBackground.GetComponent<Button>()!.interactable);
        f.Engine.Ctx.Run(1.0);
        Assert.Equal(f.Map.startPosition, f.Map.roomsIcons!.transform.localPosition);
        Assert.Equal(new[] { 0, 1 }, Marked(f, "Mapico Ok"));
        Assert.Empty(GameObject.FindGameObjectsWithTag("wlight"));
        f.Engine.Ctx.Run(2.5);
        Assert.True(f.Map.mapBackground.GetComponent<Button>()!.interactable);
    }

    [Fact]
    public void The_pause_panel_lets_the_back_key_close_it_only_after_unfolding()
    {
        var f = Started(room: 4);
        f.Map.PauseMap();
        // No engine time has passed yet, so PauseMap itself must clear the flag; unfolding sets it
        // again.
        Assert.False(f.Gc.canUnpause);
        f.Engine.Ctx.Run(1.0);
        Assert.True(f.Gc.canUnpause);
    }

    [Fact]
    public void The_death_panel_puts_the_death_mark_on_the_current_room()
    {
        var f = Started(room: 6);
        f.Map.EndMap();
        f.Engine.Ctx.Run(1.0);
        // The death mark replaces the fight mark on window 6 instead of joining it.
        Assert.Equal(new[] { 6 }, Marked(f, "Mapico Death"));
        Assert.Empty(Marked(f, "Mapico Fight"));
        Assert.True(f.Map.mapEnd!.GetComponent<Button>()!.interactable);
    }

    [Fact]
    public void The_victory_panel_marks_the_room_cleared_and_can_then_be_tapped_on_to_the_statistics()
    {
        var f = Started(room: 6);
        // The button is checked before the call as well, so the later true proves that unfolding
        // unlocked it.
        Assert.False(f.Map.mapOutro!.GetComponent<Button>()!.interactable);
        f.Map.OutroMap();
        f.Engine.Ctx.Run(1.0);
        Assert.Empty(Marked(f, "Mapico Fight"));
        Assert.True(f.Map.mapOutro.GetComponent<Button>()!.interactable);
    }
}

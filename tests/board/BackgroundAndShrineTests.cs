/*
 * Runs room changes through BoardFixture and checks what they leave around the board: the tagged
 * floor layers, the background's scale and the shrine of a base room. The layer tests read the
 * scene by tag, while the scale and shrine tests read the component and the controller's fields
 * directly. Scaling happens over time, so the engine has to run before the scale is compared.
 */
using System.Numerics;
using Cryptwick.Board;
using Cryptwick.Engine;

namespace Cryptwick.Tests.Board;

public sealed class BackgroundAndShrineTests
{
    private static Room_Background Backgrounds(BoardFixture f) => f.Scene.Backgrounds;

    /// <summary>
    /// Sorted by name, so the comparison doesn't depend on the order in which the tag search
    /// returns the objects.
    /// </summary>
    private static string[] Layers() => GameObject.FindGameObjectsWithTag("background").Select(o => o.name).OrderBy(n => n).ToArray();

    [Theory]
    [InlineData(7, "Treasure")]
    [InlineData(8, "Floor2")]
    [InlineData(49, "Final")]
    public void Entering_a_room_puts_up_the_three_layers_of_its_floor(int room, string floor)
    {
        var f = new BoardFixture();
        // The room before is built first, so layers of an earlier room are already up; for 8,
        // those of treasure room 7 must be gone afterwards.
        f.Build(room - 1);
        f.Build(room);
        Assert.Equal(new[] { $"Road {floor}(Clone)", $"Room {floor}(Clone)", $"Tiles {floor}(Clone)" }, Layers());
    }

    [Fact]
    public void A_room_outside_every_floor_has_no_layers()
    {
        var f = new BoardFixture();
        f.Build(3);
        f.Gc.roomsCounter = 60;
        Backgrounds(f).SwitchBackgrounds();
        Assert.Empty(Layers());
    }

    [Fact]
    public void The_first_companion_shrinks_the_background_and_the_first_departure_grows_it_back()
    {
        var f = new BoardFixture();
        var bg = Backgrounds(f);
        var full = bg.transform.localScale;
        bg.ScaleIfPossible(true);
        // The repeated call must not shrink again: the scale ends at 0.9 of full, not 0.81.
        bg.ScaleIfPossible(true);
        f.Engine.Ctx.Run(3.2);
        Assert.True(Vector3.Distance(0.9f * full, bg.transform.localScale) < 1e-3f);
        bg.ScaleIfPossible(false);
        f.Engine.Ctx.Run(3.2);
        Assert.True(Vector3.Distance(full, bg.transform.localScale) < 1e-3f);
        Assert.False(bg.resizedBackgroundDown);
    }

    [Fact]
    public void A_base_room_builds_its_shrine_once_and_raises_the_hero_s_maximum_life()
    {
        var f = new BoardFixture();
        f.Gc.buildShrine = true;
        f.Gc.playerLifeAmountMax = 10;
        f.Build(4);
        Assert.False(f.Gc.buildShrine);
        Assert.Equal(11, f.Gc.playerLifeAmountMax);
        Assert.False(f.Gc.shrineFull!.activeSelf);
        Assert.True(f.Gc.shrineEmpty!.activeSelf);
        f.Room.DestroyRoom();
        Assert.False(f.Gc.shrineEmpty.activeSelf);
        // The flag was cleared in room 4, so this build must leave the maximum at 11.
        f.Build(5);
        Assert.Equal(11, f.Gc.playerLifeAmountMax);
    }
}

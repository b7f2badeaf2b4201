/*
 * Checks the key table between the engine and Raylib in both directions. The first test walks the
 * whole enum, so a new Key value without a table entry fails here.
 */
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.RaylibBackend;
using Raylib_cs;

namespace Cryptwick.Tests.Engine.RaylibBackend;

public class KeyMappingTests
{
    [Fact]
    public void Every_game_key_reads_its_own_raylib_key_and_maps_back()
    {
        var keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToList();

        // This compares order as well as content: the table must list its keys in the order
        // Enum.GetValues returns them.
        Assert.Equal(keys, KeyMapping.All.Select(pair => pair.Key));
        Assert.DoesNotContain(KeyMapping.All, pair => pair.Raylib == KeyboardKey.Null);
        // Two game keys sharing one Raylib key would make the way back ambiguous.
        Assert.Equal(keys.Count, KeyMapping.All.Select(pair => pair.Raylib).Distinct().Count());
        foreach (var key in keys) Assert.Equal(key, KeyMapping.FromRaylib(KeyMapping.ToRaylib(key)));
    }

    [Theory]
    [InlineData(Key.A, KeyboardKey.A)]
    [InlineData(Key.Z, KeyboardKey.Z)]
    [InlineData(Key.Alpha0, KeyboardKey.Zero)]
    [InlineData(Key.Alpha9, KeyboardKey.Nine)]
    [InlineData(Key.Escape, KeyboardKey.Escape)]
    [InlineData(Key.F11, KeyboardKey.F11)]
    [InlineData(Key.Down, KeyboardKey.Down)]
    public void Letters_digits_and_named_keys_map_to_the_same_raylib_key(Key key, KeyboardKey expected) =>
        Assert.Equal(expected, KeyMapping.ToRaylib(key));

    [Fact]
    public void The_keypad_Enter_counts_as_Enter_and_unknown_keys_as_None()
    {
        // Only the way back is many to one: Enter itself must still map to a single Raylib key.
        Assert.Equal(Key.Enter, KeyMapping.FromRaylib(KeyboardKey.KpEnter));
        Assert.Equal(Key.None, KeyMapping.FromRaylib(KeyboardKey.F12));
    }
}

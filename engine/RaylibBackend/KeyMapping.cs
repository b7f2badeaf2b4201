using Cryptwick.Engine.Platform;
using Raylib_cs;

namespace Cryptwick.Engine.RaylibBackend;

/// <summary>The game's keys and the raylib keys they are read from.</summary>
public static class KeyMapping
{
    /// <summary>Every game key except <see cref="Key.None"/> with its raylib key.</summary>
    public static readonly IReadOnlyList<(Key Key, KeyboardKey Raylib)> All = Build();

    private static readonly Dictionary<KeyboardKey, Key> FromRaylibTable = BuildReverse();

    /// <summary>The raylib key for a game key; <see cref="KeyboardKey.Null"/> for <see cref="Key.None"/>.</summary>
    public static KeyboardKey ToRaylib(Key key)
    {
        if (key >= Key.A && key <= Key.Z) return KeyboardKey.A + (key - Key.A);
        if (key >= Key.Alpha0 && key <= Key.Alpha9) return KeyboardKey.Zero + (key - Key.Alpha0);
        return key switch
        {
            Key.Escape => KeyboardKey.Escape,
            Key.Enter => KeyboardKey.Enter,
            Key.Space => KeyboardKey.Space,
            Key.Backspace => KeyboardKey.Backspace,
            Key.Tab => KeyboardKey.Tab,
            Key.F11 => KeyboardKey.F11,
            Key.LeftAlt => KeyboardKey.LeftAlt,
            Key.RightAlt => KeyboardKey.RightAlt,
            Key.Left => KeyboardKey.Left,
            Key.Right => KeyboardKey.Right,
            Key.Up => KeyboardKey.Up,
            Key.Down => KeyboardKey.Down,
            _ => KeyboardKey.Null,
        };
    }

    /// <summary>The game key a raylib key reports as (the keypad Enter counts as Enter);
    /// <see cref="Key.None"/> for keys the game does not know.</summary>
    public static Key FromRaylib(KeyboardKey key) =>
        key == KeyboardKey.KpEnter ? Key.Enter
        : FromRaylibTable.TryGetValue(key, out var k) ? k : Key.None;

    private static List<(Key, KeyboardKey)> Build()
    {
        var list = new List<(Key, KeyboardKey)>();
        foreach (var key in Enum.GetValues<Key>())
            if (key != Key.None) list.Add((key, ToRaylib(key)));
        return list;
    }

    private static Dictionary<KeyboardKey, Key> BuildReverse()
    {
        var table = new Dictionary<KeyboardKey, Key>();
        foreach (var (key, raylib) in All) table[raylib] = key;
        return table;
    }
}

namespace Cryptwick.Board;

/// <summary>The five tunnels and the two five-character flag strings ("0" not dug / not used).</summary>
public static class Tunnels
{
    public const string NoneSet = "00000";

    public static readonly IReadOnlyList<Tunnel> All = new[]
    {
        new Tunnel(1, 2, 13, 14),
        new Tunnel(2, 14, 23, 24),
        new Tunnel(3, 24, 33, 34),
        new Tunnel(4, 34, 41, 42),
        new Tunnel(5, 42, 47, 48),
    };

    public static Tunnel? ByEntry(int room) => All.FirstOrDefault(t => t.EntryRoom == room);
    public static Tunnel? ByExit(int room) => All.FirstOrDefault(t => t.ExitRoom == room);
    public static Tunnel? ByDig(int room) => All.FirstOrDefault(t => t.DigRoom == room);

    /// <summary>The flags with tunnel <paramref name="t"/>'s character set to "1" (padded with "0" when short).</summary>
    public static string WithSet(string flags, Tunnel t)
    {
        var chars = flags.PadRight(All.Count, '0').ToCharArray();
        chars[t.Index] = '1';
        return new string(chars);
    }
}

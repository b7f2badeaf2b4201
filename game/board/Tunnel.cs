namespace Cryptwick.Board;

/// <summary>
/// One of the five tunnels: offered to go through when entering <see cref="EntryRoom"/>, it leads
/// to <see cref="ExitRoom"/> (the windows between are skipped); the dwarf comes at the exit
/// room's door and the dig offer is made when entering <see cref="DigRoom"/>.
/// </summary>
public sealed record Tunnel(int Number, int EntryRoom, int ExitRoom, int DigRoom)
{
    /// <summary>Character index in "tunnels01" and in the run's used tunnels.</summary>
    public int Index => Number - 1;

    public bool Skips(int window) => window >= EntryRoom && window < ExitRoom;

    public bool IsSetIn(string flags) => Index < flags.Length && flags[Index] != '0';
}

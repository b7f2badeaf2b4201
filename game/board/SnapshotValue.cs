namespace Cryptwick.Board;

/// <summary>One key of the run snapshot and the value it gets (an int or a string).</summary>
public readonly record struct SnapshotValue(string Key, int? Int, string? Text)
{
    public object Value => (object?)Text ?? Int!.Value;
}

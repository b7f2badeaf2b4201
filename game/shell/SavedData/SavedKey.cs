namespace Cryptwick.Shell;

/// <summary>
/// One key of the saved data: its type, the value written at the first start (null when the
/// launch writes none), and whether resetting all progress deletes it.
/// </summary>
public sealed record SavedKey(string Key, SavedKeyType Type, object? Default, bool DeletedOnReset, string Meaning)
{
    public bool HasDefault => Default != null;
}

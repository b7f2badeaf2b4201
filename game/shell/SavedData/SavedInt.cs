using Cryptwick.Engine.Storage;

namespace Cryptwick.Shell;

/// <summary>
/// A saved whole number, one row of <see cref="SavedKeys"/>. A missing key reads as
/// <see cref="WhenMissing"/>; pass another fallback only where a reader means something else.
/// </summary>
public sealed class SavedInt
{
    internal SavedInt(SavedKey entry, int whenMissing)
    {
        Entry = entry;
        WhenMissing = whenMissing;
    }

    /// <summary>The catalog row: key name, first-start value, reset rule, meaning.</summary>
    public SavedKey Entry { get; }

    /// <summary>The key as it stands in the stored file.</summary>
    public string Name => Entry.Key;

    /// <summary>The value read while the key is missing.</summary>
    public int WhenMissing { get; }

    public int Get() => Prefs.GetInt(Name, WhenMissing);
    public int Get(int orElse) => Prefs.GetInt(Name, orElse);
    public void Set(int value) => Prefs.SetInt(Name, value);

    /// <summary>Adds to the stored value (a missing key counts as <see cref="WhenMissing"/>) and returns the new one.</summary>
    public int Add(int amount)
    {
        var value = Get() + amount;
        Set(value);
        return value;
    }

    public bool IsStored => Prefs.HasKey(Name);
    public void Delete() => Prefs.DeleteKey(Name);

    public override string ToString() => Name;
}

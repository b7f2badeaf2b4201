using Cryptwick.Engine.Storage;

namespace Cryptwick.Shell;

/// <summary>
/// A saved string, one row of <see cref="SavedKeys"/>. A missing key reads as
/// <see cref="WhenMissing"/>; pass another fallback only where a reader means something else.
/// </summary>
public sealed class SavedText
{
    internal SavedText(SavedKey entry, string whenMissing)
    {
        Entry = entry;
        WhenMissing = whenMissing;
    }

    /// <summary>The catalog row: key name, first-start value, reset rule, meaning.</summary>
    public SavedKey Entry { get; }

    /// <summary>The key as it stands in the stored file.</summary>
    public string Name => Entry.Key;

    /// <summary>The value read while the key is missing.</summary>
    public string WhenMissing { get; }

    public string Get() => Prefs.GetString(Name, WhenMissing);
    public string Get(string orElse) => Prefs.GetString(Name, orElse);
    public void Set(string value) => Prefs.SetString(Name, value);

    public bool IsStored => Prefs.HasKey(Name);
    public void Delete() => Prefs.DeleteKey(Name);

    public override string ToString() => Name;
}

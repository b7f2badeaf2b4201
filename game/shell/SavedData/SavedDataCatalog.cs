using Cryptwick.Engine.Storage;

namespace Cryptwick.Shell;

/// <summary>
/// What the launch and the reset of all progress do with the table of saved keys,
/// <see cref="SavedKeys"/>: the first-start values, the keys a reset deletes, the data generation.
/// </summary>
public static class SavedDataCatalog
{
    /// <summary>The generation of the saved data; older stores are wiped once at launch.</summary>
    public const int CurrentGeneration = 10;

    public const string FullCollection = "11111111111111111110000000000000000";

    /// <summary>Every row of <see cref="SavedKeys"/>, in table order.</summary>
    public static IReadOnlyList<SavedKey> Keys => SavedKeys.All;

    /// <summary>Keys with a first-start value, in the order they are written.</summary>
    public static IEnumerable<SavedKey> WithDefaults => Keys.Where(k => k.HasDefault);

    /// <summary>Keys the reset of all progress deletes.</summary>
    public static IEnumerable<SavedKey> DeletedOnReset => Keys.Where(k => k.DeletedOnReset);

    public static SavedKey? Find(string key) => Keys.FirstOrDefault(k => k.Key == key);

    /// <summary>Writes the first-start value of every key that is missing; present keys are left alone.</summary>
    public static void WriteMissingDefaults()
    {
        foreach (var k in WithDefaults)
        {
            if (Prefs.HasKey(k.Key)) continue;
            if (k.Type == SavedKeyType.Int) Prefs.SetInt(k.Key, (int)k.Default!);
            else Prefs.SetString(k.Key, (string)k.Default!);
        }
    }
}

namespace Cryptwick.Engine.Storage;

/// <summary>The saved data of the running game: a facade over the current engine's store.</summary>
public static class Prefs
{
    private static PrefsStore Store => EngineContext.Current.Prefs;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();
    /// <summary>Writes at once instead of at the end of the frame.</summary>
    public static void Save() => Store.Flush();
}

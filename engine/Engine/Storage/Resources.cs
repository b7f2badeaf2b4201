namespace Cryptwick.Engine.Storage;

/// <summary>
/// Text resources shipped beside the executable, looked up by path without extension
/// ("I18n/en" is resources/I18n/en.txt).
/// </summary>
public static class Resources
{
    /// <summary>The folder shipped beside the executable.</summary>
    public static readonly string ShippedRoot = Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>The resources folder of the engine running on this thread (tests may point theirs elsewhere); the shipped one without an engine.</summary>
    public static string Root
    {
        get => EngineContext.HasCurrent ? EngineContext.Current.ResourcesRoot : ShippedRoot;
        set => EngineContext.Current.ResourcesRoot = value;
    }

    /// <summary>The text of a resource, or null when there is none.</summary>
    public static string? LoadText(string path)
    {
        if (string.IsNullOrEmpty(path) || path.Contains("..", StringComparison.Ordinal) || Path.IsPathRooted(path))
            return null; // only files inside the resources folder
        var file = Path.Combine(Root, path.Replace('/', Path.DirectorySeparatorChar) + ".txt");
        try { return File.Exists(file) ? File.ReadAllText(file) : null; }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }
}

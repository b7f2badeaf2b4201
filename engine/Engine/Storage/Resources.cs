namespace Cryptwick.Engine.Storage;

/// <summary>
/// Text resources shipped beside the executable, looked up by path without extension
/// ("I18n/en" is resources/I18n/en.txt).
/// </summary>
public static class Resources
{
    /// <summary>The resources folder; tests may point it elsewhere.</summary>
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "resources");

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

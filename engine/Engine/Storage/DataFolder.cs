namespace Cryptwick.Engine.Storage;

/// <summary>Where the game keeps its saved data and log.</summary>
public static class DataFolder
{
    private const string AppFolder = "cryptwick";

    /// <summary>
    /// The --data-dir argument when given, else $XDG_DATA_HOME/cryptwick, else
    /// ~/.local/share/cryptwick. A relative XDG_DATA_HOME is ignored, as the XDG rules ask.
    /// </summary>
    public static string Resolve(string? dataDirArgument, Func<string, string?> getEnv)
    {
        if (!string.IsNullOrEmpty(dataDirArgument))
            return Path.GetFullPath(dataDirArgument);

        var xdg = getEnv("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathFullyQualified(xdg))
            return Path.Combine(xdg, AppFolder);

        var home = getEnv("HOME");
        if (string.IsNullOrEmpty(home) || !Path.IsPathFullyQualified(home))
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", AppFolder);
    }

    /// <summary>Creates the folder when missing and returns it.</summary>
    /// <exception cref="IOException">The folder cannot be created.</exception>
    public static string Prepare(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new IOException($"cannot create the data folder {path}: {e.Message}", e);
        }
    }
}

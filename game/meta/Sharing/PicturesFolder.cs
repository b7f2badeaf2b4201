/*
 * Tries the environment variable, then the desktop's user-dirs.dirs file, then the home folder,
 * and returns a path without checking that it exists.
 */
namespace Cryptwick.Meta.Sharing;

/// <summary>The user's pictures folder as the desktop names it (XDG), else "Pictures" in the home folder.</summary>
public static class PicturesFolder
{
    public static string? Find() => Find(Environment.GetEnvironmentVariable, ReadUserDirs);

    public static string? Find(Func<string, string?> env, Func<string, string?> readFile)
    {
        var home = env("HOME");
        if (env("XDG_PICTURES_DIR") is { Length: > 0 } set) return Expand(set, home);
        var config = env("XDG_CONFIG_HOME") is { Length: > 0 } c ? c : home != null ? Path.Combine(home, ".config") : null;
        if (config != null && readFile(Path.Combine(config, "user-dirs.dirs")) is { } dirs)
            foreach (var line in dirs.Split('\n'))
            {
                var l = line.Trim();
                if (!l.StartsWith("XDG_PICTURES_DIR=", StringComparison.Ordinal)) continue;
                var value = l["XDG_PICTURES_DIR=".Length..].Trim('"');
                // An empty value is passed over: the search goes on to later lines, then to the
                // default.
                if (value.Length > 0) return Expand(value, home);
            }
        return home != null ? Path.Combine(home, "Pictures") : null;
    }

    /// <summary>
    /// With home "/home/a", "$HOME/Bilder" becomes "/home/a/Bilder"; without a home the result is
    /// null, which Find returns with no further fallback.
    /// </summary>
    private static string? Expand(string value, string? home) =>
        value.StartsWith("$HOME", StringComparison.Ordinal) ? home == null ? null : home + value["$HOME".Length..] : value;

    private static string? ReadUserDirs(string path)
    {
        // Null for a missing or unreadable file sends Find on to the home default.
        try { return File.Exists(path) ? File.ReadAllText(path) : null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }
}

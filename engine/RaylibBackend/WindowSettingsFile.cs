using System.Text.Json;
using Cryptwick.Engine.Diagnostics;

namespace Cryptwick.Engine.RaylibBackend;

/// <summary>Reads and writes window.json. A missing or damaged file just means a fresh window.</summary>
public static class WindowSettingsFile
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        WriteIndented = true,
    };

    /// <summary>The saved settings, or null when there are none or they cannot be used.</summary>
    public static WindowSettings? Load(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            var settings = JsonSerializer.Deserialize<WindowSettings>(File.ReadAllText(path), Json);
            if (settings is null || settings.Width <= 0 || settings.Height <= 0)
            {
                Log.Warn($"ignoring the window settings {path}: no usable size");
                return null;
            }
            return settings;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warn($"ignoring the window settings {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>Writes the settings (through a temporary file so a crash cannot leave half a file).</summary>
    public static bool Save(string path, WindowSettings settings)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            var temporary = path + ".tmp";
            File.WriteAllText(temporary, JsonSerializer.Serialize(settings, Json));
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"cannot save the window settings {path}: {e.Message}");
            return false;
        }
    }
}

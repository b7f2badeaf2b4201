/*
 * Checks that window settings survive a save and load, and that a missing or damaged file gives
 * null instead of an exception. Each test works in its own temporary folder, removed afterwards by
 * Dispose.
 */
using Cryptwick.Engine.RaylibBackend;

namespace Cryptwick.Tests.Engine.RaylibBackend;

public sealed class WindowSettingsFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the Guid gives each case a separate
    /// folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "cryptwick-window-" + Guid.NewGuid().ToString("N"));
    private string SettingsPath => Path.Combine(_folder, "data", "window.json");

    public void Dispose()
    {
        // The missing-file test never creates the folder, and deleting an absent one would throw.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Saved_settings_load_back_unchanged()
    {
        var settings = new WindowSettings(-1200, 40, 612, 1088, true);

        // Nothing has created the data folder yet, so Save has to make it.
        Assert.True(WindowSettingsFile.Save(SettingsPath, settings));

        Assert.Equal(settings, WindowSettingsFile.Load(SettingsPath));
        Assert.False(File.Exists(SettingsPath + ".tmp"));
    }

    [Fact]
    public void A_missing_file_means_no_settings() =>
        Assert.Null(WindowSettingsFile.Load(SettingsPath));

    [Theory]
    [InlineData("")]
    [InlineData("{\"x\": 1, \"width\": ")]
    [InlineData("null")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"x\": \"left\", \"y\": 0, \"width\": 500, \"height\": 900}")]
    [InlineData("{\"x\": 0, \"y\": 0, \"width\": 0, \"height\": 900, \"fullscreen\": false}")]
    [InlineData("{\"x\": 0, \"y\": 0}")]
    public void A_damaged_file_is_ignored(string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SettingsPath)!);
        File.WriteAllText(SettingsPath, content);
        Assert.Null(WindowSettingsFile.Load(SettingsPath));
    }
}

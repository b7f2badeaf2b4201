/*
 * Checks how the save folder is chosen and made ready. Resolve gets the argument and a lookup for
 * environment variables, so each case supplies its own values instead of changing the process
 * environment. Prepare works on the real disk, inside a TempFolder.
 */
using Cryptwick.Engine.Storage;

namespace Cryptwick.Tests.Engine.Storage;

public sealed class DataFolderTests
{
    /// <summary>
    /// The order is argument, XDG_DATA_HOME, HOME, then the user profile. An argument is used as
    /// the folder itself, while the other sources get a cryptwick folder below them. An empty
    /// argument counts as none.
    /// </summary>
    public static TheoryData<string, string?, string?, string?, string> Cases => new()
    {
        // case, --data-dir, XDG_DATA_HOME, HOME, expected
        { "argument wins", "/srv/saves", "/xdg", "/home/ann", "/srv/saves" },
        { "argument is made absolute", "saves", null, "/home/ann", Path.GetFullPath("saves") },
        { "XDG set", null, "/xdg", "/home/ann", "/xdg/cryptwick" },
        { "XDG relative is ignored", null, "xdg", "/home/ann", "/home/ann/.local/share/cryptwick" },
        { "XDG empty is ignored", "", "", "/home/ann", "/home/ann/.local/share/cryptwick" },
        { "neither", null, null, "/home/ann", "/home/ann/.local/share/cryptwick" },
        { "no HOME either", null, null, null,
            Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", "cryptwick") },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Resolve_picks_the_folder(string _, string? argument, string? xdg, string? home, string expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, DataFolder.Resolve(argument, name => env.GetValueOrDefault(name)));
    }

    [Fact]
    public void Prepare_creates_nested_folders_and_accepts_existing_ones()
    {
        using var temp = new TempFolder();
        var nested = Path.Combine(temp.Path, "a", "b");

        Assert.Equal(nested, DataFolder.Prepare(nested));
        Assert.True(Directory.Exists(nested));
        // The second call finds the folder already there and must return the same path without
        // throwing.
        Assert.Equal(nested, DataFolder.Prepare(nested));
    }

    [Fact]
    public void Prepare_throws_a_clear_error_when_a_file_is_in_the_way()
    {
        using var temp = new TempFolder();
        // File only joins the path; the write below is what puts a file where the folder should
        // go.
        var file = temp.File("taken");
        File.WriteAllText(file, "");

        var error = Assert.Throws<IOException>(() => DataFolder.Prepare(file));
        Assert.Contains(file, error.Message);
    }
}

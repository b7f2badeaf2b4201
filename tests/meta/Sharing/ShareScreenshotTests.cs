/*
 * Tests sharing a screenshot in three parts: the button's run in a scene without a window, the
 * choice of the pictures folder, and the copy kept there. The button sets isProcessing at once and
 * clears it some frames later, when the note tells the result. The folder search gets its
 * environment and file reader as functions, while the copy works on real files in a temporary
 * folder.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.UI;
using Cryptwick.Meta.Sharing;
using Cryptwick.Tests.Shell;

namespace Cryptwick.Tests.Meta.Sharing;

public sealed class ShareScreenshotTests
{
    [Fact]
    public void A_headless_share_says_nothing_was_captured_and_a_second_press_meanwhile_is_ignored()
    {
        ShareScreenshot share = null!;
        var fx = new ShellFixture().Scene("Game", () =>
        {
            share = new GameObject("Share Screenshot").AddComponent<ShareScreenshot>();
            share.note = new GameObject("Note").AddComponent<Text>();
            share.note.gameObject.SetActive(false);
        });
        fx.Load("Game");
        fx.Frames(1);
        share.ShareBtnPress();
        Assert.True(share.isProcessing);
        // The flag was set within the first press, before any frame, and that is what lets this
        // second one be ignored.
        share.ShareBtnPress();
        fx.Run(0.1);
        Assert.True(share.isProcessing);
        fx.Run(0.4);
        Assert.False(share.isProcessing);
        Assert.True(share.note!.gameObject.activeSelf);
        Assert.Equal(Cryptwick.Shell.I18n.Fields["share_nothing"], share.note.text);
        Assert.True(share.isFocus);
    }

    /// <summary>
    /// The variable comes first, then the entry in user-dirs.dirs with its quotes removed and $HOME
    /// filled in, and last the Pictures folder under the home folder.
    /// </summary>
    [Theory]
    [InlineData("/home/ann/Bilder", null, "/home/ann/Bilder")]
    [InlineData(null, "XDG_DESKTOP_DIR=\"$HOME/Desktop\"\nXDG_PICTURES_DIR=\"$HOME/Fotos\"\n", "/home/ann/Fotos")]
    [InlineData(null, null, "/home/ann/Pictures")]
    public void Copies_go_to_the_desktops_pictures_folder(string? variable, string? userDirs, string folder)
    {
        var env = new Dictionary<string, string?> { ["HOME"] = "/home/ann", ["XDG_PICTURES_DIR"] = variable };
        Assert.Equal(folder, PicturesFolder.Find(k => env.GetValueOrDefault(k), path => path == "/home/ann/.config/user-dirs.dirs" ? userDirs : null));
    }

    [Fact]
    public void The_copy_carries_the_time_in_its_name()
    {
        // A new name for each run keeps runs apart, and the folder is deleted even when a check
        // fails.
        var dir = Path.Combine(Path.GetTempPath(), "cw-share-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            var capture = Path.Combine(dir, ShareScreenshot.FileName);
            File.WriteAllBytes(capture, new byte[] { 1, 2, 3 });
            // The Pictures folder does not exist yet, so KeepCopy has to create it.
            var copy = ShareScreenshot.KeepCopy(capture, Path.Combine(dir, "Pictures"));
            Assert.NotNull(copy);
            Assert.Matches(@"Cryptwick \d{4}-\d\d-\d\d \d\d-\d\d-\d\d\.png$", copy);
            Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(copy!));
        }
        finally { Directory.Delete(dir, true); }
    }
}

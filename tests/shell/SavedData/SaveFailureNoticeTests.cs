/*
 * Checks that a failed save is shown to the player once and that a working store stays quiet. Each
 * test opens a PrefsStore in a temporary folder, changes a value, lets frames pass so that it is
 * flushed, and has SaveFailureWatch look at the result.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;
using Cryptwick.Tests.Engine.Storage;

namespace Cryptwick.Tests.Shell;

public sealed class SaveFailureNoticeTests
{
    private static int Notices() =>
        EngineContext.Current.Scenes.Active!.GetRootGameObjects().Count(o => o.name == SaveFailureNotice.ObjectName && !o.IsDestroyed);

    [Fact]
    public void A_store_that_cannot_be_written_shows_the_notice_once_and_it_goes_away()
    {
        using var folder = new TempFolder();
        // A directory with the store's file name occupies the path, so the file cannot be written
        // there.
        Directory.CreateDirectory(folder.File(PrefsStore.FileName));
        var fx = new ShellFixture(prefs: PrefsStore.Open(folder.Path)).Scene("S", () => { }).Load("S");
        var watch = new SaveFailureWatch();

        Prefs.SetInt("a", 1);
        fx.Frames(1);
        watch.Check(fx.Ctx);
        Assert.True(fx.Ctx.Prefs.LastFlushFailed);
        Assert.Equal(1, Notices());
        var text = GameObject.Find("Save Failure Text")!.GetComponent<Text>()!.text;
        Assert.Equal(I18n.Fields[SaveFailureNotice.TextKey], text);
        // The comparison above would also accept an empty entry in the text table, so this rules
        // one out.
        Assert.False(string.IsNullOrWhiteSpace(text));

        // The value differs from the one before in each round (1, then 0, 1, 2 up to 29), so there
        // is always something to save, yet no second notice may appear.
        for (var i = 0; i < 30; i++) { Prefs.SetInt("a", i); fx.Frames(1); watch.Check(fx.Ctx); }
        Assert.Equal(1, Notices());
        fx.Run(7);
        // Checks again after the notice has gone, since this must not bring it back.
        watch.Check(fx.Ctx);
        Assert.Equal(0, Notices());
    }

    [Fact]
    public void A_store_that_writes_shows_nothing()
    {
        using var folder = new TempFolder();
        var fx = new ShellFixture(prefs: PrefsStore.Open(folder.Path)).Scene("S", () => { }).Load("S");
        var watch = new SaveFailureWatch();
        Prefs.SetInt("a", 1);
        fx.Frames(2);
        watch.Check(fx.Ctx);
        Assert.False(watch.NoticeShown);
        Assert.Equal(0, Notices());
    }
}

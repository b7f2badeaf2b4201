/*
 * Exercises the achievements and leaderboards kept on this machine at three levels: the service
 * alone on a temporary folder, the wrapper component in a bare engine, and the whole menu. The
 * first two tests open the same folder again, so what they read back must have come through the
 * file. The wrapper and menu tests set state through SavedKeys and reach the service through the
 * engine context or the wrapper's Client. Reports count only after sign-in, so each test signs in
 * or lets the wrapper do it first.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Meta;
using Cryptwick.Shell;
using Cryptwick.Tests.App;
using Cryptwick.Tests.Engine;

namespace Cryptwick.Tests.Meta;

/// <summary>The games service kept on this machine and the wrapper the scenes talk to.</summary>
public sealed class GamesServiceTests
{
    [Fact]
    public void Nothing_is_kept_while_signed_out_and_what_is_kept_survives_a_new_start()
    {
        using var dir = new TempDir();
        // A fixed clock goes in as a delegate, so the unlock time read back later can be compared
        // exactly.
        var clock = new DateTime(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);
        var service = LocalGamesService.Open(dir.Path, () => clock);
        // Before Authenticate a report answers false and does not even create the file.
        Assert.False(service.ReportProgress("ach_trophy_03", 100));
        Assert.False(service.ReportScore(ServiceCatalog.RunScoreBoard, 50));
        Assert.False(File.Exists(dir.File(LocalGamesService.FileName)));

        service.Authenticate();
        var unlocked = new List<string>();
        service.Unlocked += unlocked.Add;
        Assert.True(service.ReportProgress("ach_trophy_03", 100));
        // Repeating a finished achievement still answers true, but Unlocked fires once; false is
        // for an id the catalog does not know.
        Assert.True(service.ReportProgress("ach_trophy_03", 100));
        Assert.False(service.ReportProgress("ach_made_up", 100));
        foreach (var score in new long[] { 50, 300, 120 }) service.ReportScore(ServiceCatalog.RunScoreBoard, score);
        Assert.Equal(new[] { "ach_trophy_03" }, unlocked);
        Assert.Empty(Directory.GetFiles(dir.Path, "*.tmp-*"));

        // Opened without the fixed clock, so the unlock time can come only from the file. Being
        // signed in is not carried over.
        var again = LocalGamesService.Open(dir.Path);
        Assert.False(again.SignedIn);
        Assert.True(again.IsUnlocked("ach_trophy_03"));
        Assert.Equal(clock, again.UnlockedAt("ach_trophy_03"));
        Assert.False(again.IsUnlocked("ach_trophy_04"));
        Assert.Equal(new long[] { 300, 120, 50 }, again.Board(ServiceCatalog.RunScoreBoard).Select(e => e.Score));
    }

    [Fact]
    public void A_leaderboard_keeps_its_ten_best_and_a_damaged_file_is_moved_aside()
    {
        using var dir = new TempDir();
        var service = LocalGamesService.Open(dir.Path);
        service.Authenticate();
        // Twelve scores from 10 to 120 go in rising order, so each new one must take the top place
        // and the lowest must drop off.
        for (var s = 1; s <= 12; s++) service.ReportScore(ServiceCatalog.TotalScoreBoard, s * 10);
        Assert.Equal(LocalGamesService.BoardLength, service.Board(ServiceCatalog.TotalScoreBoard).Count);
        Assert.Equal(120, service.Board(ServiceCatalog.TotalScoreBoard)[0].Score);

        // Broken JSON must not stop Open: it starts with empty boards and keeps the bad file under
        // a new name.
        File.WriteAllText(dir.File(LocalGamesService.FileName), "{ \"achievements\": [ broken");
        var fresh = LocalGamesService.Open(dir.Path);
        Assert.Empty(fresh.Board(ServiceCatalog.TotalScoreBoard));
        Assert.Single(Directory.GetFiles(dir.Path, LocalGamesService.FileName + ".damaged-*"));
    }

    [Theory]
    [InlineData(null, false, 1, true)]
    [InlineData(null, true, 0, false)]
    [InlineData(1, false, 1, true)]
    [InlineData(0, false, 0, false)]
    public void The_wrapper_signs_in_unless_told_not_to_and_keeps_the_answer_of_the_next_frame(int? setting, bool refuse, int after, bool signedIn)
    {
        var f = EngineFixture.Playing(() =>
        {
            if (setting is { } s) SavedKeys.GamesServiceOn.Set(s);
            LocalGamesService.For(EngineContext.Current).RefuseSignIn = refuse;
            new GameObject("Games Service").AddComponent<GooglePlayServices>();
        });
        // After one frame the stored setting is still what it was, with null standing for no
        // stored key. The second frame writes the answer: 1 when accepted, 0 when refused.
        f.Frames(1);
        // the answer comes a frame after the wrapper starts
        Assert.Equal(setting, SavedKeys.GamesServiceOn.IsStored ? SavedKeys.GamesServiceOn.Get() : null);
        f.Frames(1);
        Assert.Equal(setting is 0 ? 0 : after, SavedKeys.GamesServiceOn.Get());
        Assert.Equal(signedIn, GooglePlayServices.Instance!.Client.SignedIn);

        GooglePlayServices.Instance.UnlockAchievement("ach_card_20");
        Assert.Equal(signedIn, GooglePlayServices.Instance.Client.IsUnlocked("ach_card_20"));
        GooglePlayServices.Instance.SignOut();
        Assert.Equal(0, SavedKeys.GamesServiceOn.Get());
    }

    [Fact]
    public void The_reset_of_all_progress_leaves_the_account_and_the_menu_lists_it()
    {
        var m = new MenuFixture(() => SavedKeys.GamesServiceOn.Set(1));
        m.Run(0.1);
        var client = LocalGamesService.For(m.Ctx);
        Assert.True(client.SignedIn);
        client.ReportProgress("ach_trophy_16", 100);
        client.ReportScore(ServiceCatalog.RunScoreBoard, 777);
        // the toast tells of the unlock
        m.Run(0.5);
        Assert.True(MenuFixture.Shown("Toast"));
        m.Menu.ResetAll();
        // The reset reloads through the initial scene, so six seconds pass before the menu is
        // clicked again.
        m.Run(6);
        Assert.True(LocalGamesService.For(m.Ctx).IsUnlocked("ach_trophy_16"));

        m.Click("Achievements Button");
        var screen = GameObject.Find("Services Menu")!.GetComponent<ServicesScreen>()!;
        Assert.Equal("1/32", screen.unlockedCount!.text);
        // Seals and names count from 0, so ach_trophy_16 is at index 15.
        Assert.True(screen.seals[15]!.activeSelf);
        Assert.False(screen.seals[0]!.activeSelf);
        Assert.Equal("Last Dance", screen.names[15]!.text);
        m.Click("Leaderboards Tab");
        Assert.StartsWith("1.  777", screen.runBoard!.text);
    }
}

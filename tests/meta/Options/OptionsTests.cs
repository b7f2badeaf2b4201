/*
 * Drives the options of the real menu scene: its toggles, language choice and links, with the
 * review button tried in a small scene of its own. A test writes the saved settings before the
 * menu loads, opens the options so that the marks are drawn, then calls the button handlers
 * directly. It compares the preferences with the marks, sounds and opened addresses. Sign-in
 * answers only after some frames, so those checks must let time pass.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Audio;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.Storage;
using Cryptwick.Meta;
using Cryptwick.Meta.Options;
using Cryptwick.Shell;
using Cryptwick.Tests.Scenes;

namespace Cryptwick.Tests.Meta.Options;

public sealed class OptionsTests
{
    /// <summary>
    /// Looked up anew at each use, because choosing a language loads the scene again and a kept
    /// reference would point to the old manager.
    /// </summary>
    private static Buttons_Manager Buttons => GameObject.Find(Buttons_Manager.ObjectName)!.GetComponent<Buttons_Manager>()!;

    /// <summary>
    /// The place of a name in SoundNames is also the place of its AudioSource on the object, so the
    /// two orders must match.
    /// </summary>
    private static int Clicks() =>
        GameObject.Find(SoundsFX.ObjectName)!.GetComponents<AudioSource>()[SoundsFX.SoundNames.ToList().IndexOf("confirm01")].PlayCount;

    /// <summary>
    /// Reads the mark's own switch and not its parents', and a mark that is not there counts as not
    /// shown.
    /// </summary>
    private static bool Shown(GameObject? mark) => mark != null && mark.activeSelf;

    /// <summary>Opens the options, as the main menu's options button does; their marks are drawn then.</summary>
    private static void OpenOptions()
    {
        GameObject.Find(Menu_Manager.ObjectName)!.GetComponent<Menu_Manager>()!.OptionsMenuOnOff();
        EngineContext.Current.Run(0.05);
    }

    /// <summary>
    /// In the third row the missing music key reads as off. The missing service key expects a mark
    /// in the end although serviceMark is false, because the last check lets a null service through
    /// as shown.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1, true, true, true, true)]
    [InlineData(0, 0, 0, 0, false, false, false, false)]
    [InlineData(null, 1, 0, null, false, true, false, false)]
    public void The_marks_follow_the_saved_settings_and_a_missing_one_reads_as_off(int? music, int? sounds, int? tutorial, int? service,
        bool musicMark, bool soundsMark, bool tutorialMark, bool serviceMark)
    {
        MenuRoute.InMenu(() =>
        {
            // Null deletes the key, so the row tests a setting that is truly missing and not one
            // stored as 0.
            void Set(string key, int? v) { if (v is { } n) Prefs.SetInt(key, n); else Prefs.DeleteKey(key); }
            Set("MusicOn", music); Set("SoundsOn", sounds); Set("Tutorial", tutorial); Set("GamesServiceOn", service);
        });
        OpenOptions();
        var b = Buttons;
        Assert.Equal((musicMark, soundsMark, tutorialMark), (Shown(b.musicOn), Shown(b.soundsOn), Shown(b.tutorialOn)));
        // a missing sign-in key signs in at start; the mark then shows the answer
        EngineContext.Current.Run(0.2);
        Assert.Equal(service == null || serviceMark, Shown(b.gpgsiOn));
    }

    [Fact]
    public void Each_toggle_writes_its_setting_and_the_sound_click_is_heard_both_ways()
    {
        // Sounds start on and music has no key, so the first press turns sounds off but music on.
        var ctx = MenuRoute.InMenu(() => { Prefs.SetInt("SoundsOn", 1); Prefs.DeleteKey("MusicOn"); });
        OpenOptions();
        var b = Buttons;
        var clicks = Clicks();
        b.SoundsOnOff();
        // The click is counted even though this press switches sounds off. The default of -1 tells
        // a key that was never written from a stored 0.
        Assert.Equal((0, clicks + 1, false), (Prefs.GetInt("SoundsOn", -1), Clicks(), Shown(b.soundsOn)));
        b.SoundsOnOff();
        Assert.Equal((1, clicks + 2, true), (Prefs.GetInt("SoundsOn", -1), Clicks(), Shown(b.soundsOn)));

        b.MusicOnOff();
        Assert.Equal((1, true), (Prefs.GetInt("MusicOn", -1), Shown(b.musicOn)));
        Assert.True(GameObject.Find(SceneObjects.Music)!.GetComponent<AudioSource>()!.isPlaying);
        b.MusicOnOff();
        Assert.Equal((0, false), (Prefs.GetInt("MusicOn", -1), Shown(b.musicOn)));
        Assert.False(GameObject.Find(SceneObjects.Music)!.GetComponent<AudioSource>()!.isPlaying);

        b.TutorialOnOff();
        Assert.Equal((1, true), (Prefs.GetInt("Tutorial", -1), Shown(b.tutorialOn)));
        ctx.Run(0.1);
    }

    [Fact]
    public void The_sign_in_mark_shows_only_once_the_service_has_answered()
    {
        var ctx = MenuRoute.InMenu(() => Prefs.SetInt("GamesServiceOn", 0));
        OpenOptions();
        var b = Buttons;
        b.GPGSIOnOff();
        // No frame has run since the press, so the service cannot have answered and the mark must
        // still be off.
        Assert.False(Shown(b.gpgsiOn));
        ctx.Run(0.1);
        Assert.Equal(1, Prefs.GetInt("GamesServiceOn", -1));
        Assert.True(Shown(b.gpgsiOn));
        // Switching off waits for no answer: setting and mark change within the call.
        b.GPGSIOnOff();
        Assert.Equal((0, false), (Prefs.GetInt("GamesServiceOn", -1), Shown(b.gpgsiOn)));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_review_button_shows_from_the_third_death(int dead, bool shown)
    {
        // The options are built switched off, with the review button as their child, so the button
        // can be judged when they are first shown.
        var ctx = new Cryptwick.Tests.Shell.ShellFixture().Scene("Menu", () =>
        {
            var o = new GameObject("Options");
            var review = GameObject.Child(o.transform, "Review");
            o.SetActive(false);
            o.AddComponent<OptionsManager>().reviewButton = review;
        });
        Prefs.SetInt("dead", dead);
        ctx.Load("Menu");
        ctx.Frames(1);
        // The options are still switched off, so they are taken from the scene's root objects
        // instead of being searched for by name.
        var options = EngineContext.Current.Scenes.Active!.GetRootGameObjects().Single(r => r.name == "Options");
        options.SetActive(true);
        Assert.Equal(shown, options.transform.Find("Review")!.gameObject.activeSelf);
    }

    [Fact]
    public void Choosing_a_language_writes_it_and_draws_the_menu_again_even_when_it_is_the_same()
    {
        var ctx = MenuRoute.InMenu(() => Prefs.SetString("language", "de"));
        Buttons.ChangeLanguage("de");
        // Leaves time for the menu to load again; only then can the options of the new scene be
        // opened.
        ctx.Run(3);
        Assert.Equal("de", Prefs.GetString("language", ""));
        Assert.Equal("Menu", ctx.Scenes.Active?.name);
        OpenOptions();
        Assert.Equal("Musik", GameObject.Find("Music Row")!.GetComponentInChildren<Cryptwick.Engine.UI.Text>()!.text);
    }

    [Fact]
    public void A_link_opens_its_address_through_the_desktop_and_an_empty_one_opens_nothing()
    {
        var ctx = MenuRoute.InMenu();
        var opened = new List<string>();
        // Records the address instead of starting a program. The context's links are replaced
        // after the menu has loaded, so the buttons must use the ones set at the time of the
        // press.
        ctx.Links = new SystemLinks((_, a) => { opened.Add(a); return true; });
        var b = Buttons;
        b.links = LinkSettings.Parse("""{ "RateUs": "https://example.org/rate", "Feedback": "crypt@example.org" }""");
        b.RateUs();
        // The settings have no entry for this link, so of the three presses only two reach the
        // opener.
        b.TwitterLink();
        b.SendFeedback();
        Assert.Equal(2, opened.Count);
        Assert.Equal("https://example.org/rate", opened[0]);
        // The setting holds a bare mail address; the handler turns it into the full link with
        // subject and body.
        Assert.StartsWith("mailto:crypt@example.org?subject=Cryptwick%20-%20Feedback", opened[1]);
        Assert.Contains("OS%3A%20", opened[1]);
    }
}

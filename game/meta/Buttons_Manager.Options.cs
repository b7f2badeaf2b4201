using Cryptwick.Engine;
using Cryptwick.Engine.Audio;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Meta.Options;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>The options' handlers: the four toggles, the language, the links and the feedback mail.</summary>
public sealed partial class Buttons_Manager
{
    /// <summary>The addresses behind the links (the file shipped with the game unless a test sets others).</summary>
    public LinkSettings links = LinkSettings.Shipped;

    /// <summary>The sound player on "SoundsFX", which the options' clicks use.</summary>
    private static SoundsFX? OptionsSound => GameObject.Find(SoundsFX.ObjectName)?.GetComponent<SoundsFX>();

    private static void Click() => OptionsSound?.Play("confirm01");

    public void MusicOnOff()
    {
        Click();
        var music = GameObject.Find(SceneObjects.Music)?.GetComponent<AudioSource>();
        if (SavedKeys.MusicOn.Get(0) == 1)
        {
            music?.Stop();
            SavedKeys.MusicOn.Set(0);
            musicOn?.SetActive(false);
        }
        else
        {
            music?.Play();
            SavedKeys.MusicOn.Set(1);
            musicOn?.SetActive(true);
        }
    }

    /// <summary>The click is heard both ways: before the sounds go off, after they come on.</summary>
    public void SoundsOnOff()
    {
        if (SavedKeys.SoundsOn.Get(0) == 1)
        {
            Click();
            SavedKeys.SoundsOn.Set(0);
            soundsOn?.SetActive(false);
        }
        else
        {
            SavedKeys.SoundsOn.Set(1);
            soundsOn?.SetActive(true);
            Click();
        }
    }

    public void TutorialOnOff()
    {
        Click();
        var on = SavedKeys.Tutorial.Get(0) == 1;
        SavedKeys.Tutorial.Set(on ? 0 : 1);
        tutorialOn?.SetActive(!on);
    }

    /// <summary>Signs out at once; a sign-in's mark waits for the service's answer (the options follow the stored state).</summary>
    public void GPGSIOnOff()
    {
        Click();
        var service = GooglePlayServices.Instance;
        if (SavedKeys.GamesServiceOn.Get(0) == 1)
        {
            gpgsiOn?.SetActive(false);
            service?.SignOut();
        }
        else service?.SignIn();
    }

    /// <summary>Writes the language, closes its menu and draws the menu again in it (also for the language already in use).</summary>
    public void ChangeLanguage(string language)
    {
        Click();
        SavedKeys.Language.Set(language);
        menuManager?.GetComponent<Menu_Manager>()?.LanguageMenuOnOff();
        I18n.ReloadLanguage();
        GameObject.Find(scene_loader.ObjectName)?.GetComponent<scene_loader>()?.LoadScene("Menu");
    }

    /// <summary>Opens a mail to the feedback address with the machine's model and system in its body.</summary>
    public void SendFeedback()
    {
        var address = links[LinkSettings.Feedback];
        if (address.Length == 0) { Log.Info("no feedback address is set"); return; }
        EngineContext.Current.Links.Open(FeedbackMail.Link(address, FeedbackMail.DeviceModel(), FeedbackMail.OperatingSystem()));
    }

    public string MyEscapeURL(string url) => FeedbackMail.MyEscapeURL(url);

    /// <summary>
    /// Logs a teeth bonus and does nothing else: it records nothing, so a button calling it would
    /// pay at every visit. No button calls it; the goods screen's own bonus is its own.
    /// </summary>
    public void AddTeethBonus(int howmuch) => Log.Info("pridavam " + howmuch + "zubu.");

    public void FacebookLink() => OpenLink(nameof(FacebookLink), click: false);
    public void GooglePlusLink() => OpenLink(nameof(GooglePlusLink), click: false);
    public void TwitterLink() => OpenLink(nameof(TwitterLink), click: false);
    public void BrindleLink() => OpenLink(nameof(BrindleLink), click: false);
    public void QuorlLink() => OpenLink(nameof(QuorlLink), click: true);
    public void RateUs() => OpenLink(nameof(RateUs), click: true);
    public void Subreddit() => OpenLink(nameof(Subreddit), click: true);
    public void PrivacyLink() => OpenLink(nameof(PrivacyLink), click: true);
    public void Varnok() => OpenLink(nameof(Varnok), click: true);
    public void Lumbrin() => OpenLink(nameof(Lumbrin), click: true);

    private void OpenLink(string handler, bool click)
    {
        if (click) Click();
        var address = links[handler];
        if (address.Length == 0) { Log.Info("no address is set for " + handler); return; }
        EngineContext.Current.Links.Open(address);
    }
}

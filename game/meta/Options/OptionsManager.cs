using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Meta.Options;

/// <summary>
/// The options' on/off marks, drawn from the saved settings when the options are created, and
/// the review button, offered from the third death on. The sign-in mark keeps following the
/// service's stored answer, which comes a frame after a sign-in is asked for.
/// </summary>
public sealed class OptionsManager : Behaviour
{
    public GameObject? musicOn, soundsOn, tutorialOn, gpgsiOn;
    public GameObject? reviewButton;

    /// <summary>Deaths after which the review button shows.</summary>
    public const int ReviewFromDeaths = 3;

    public override void Awake()
    {
        reviewButton?.SetActive(SavedKeys.Dead.Get(0) >= ReviewFromDeaths);
        musicOn?.SetActive(SavedKeys.MusicOn.Get(0) == 1);
        soundsOn?.SetActive(SavedKeys.SoundsOn.Get(0) == 1);
        tutorialOn?.SetActive(SavedKeys.Tutorial.Get(0) == 1);
        FollowSignIn();
    }

    public override void Update() => FollowSignIn();

    private void FollowSignIn()
    {
        var on = SavedKeys.GamesServiceOn.Get(0) == 1;
        if (gpgsiOn != null && gpgsiOn.activeSelf != on) gpgsiOn.SetActive(on);
    }
}

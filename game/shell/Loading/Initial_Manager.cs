using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Storage;

namespace Cryptwick.Shell;

/// <summary>
/// The launch pass: wipes saved data of an older generation, settles the language, marks the
/// launch, writes every missing first-start value, then goes to the menu through the loading screen.
/// </summary>
public sealed class Initial_Manager : Behaviour
{
    public override void Start()
    {
        if (Prefs.GetInt("ResetGame", 0) <= 9)
        {
            Prefs.DeleteAll();
            Prefs.SetInt("ResetGame", SavedDataCatalog.CurrentGeneration);
        }
        if (!Prefs.HasKey("language"))
            Prefs.SetString("language", Get2LetterISOCodeFromSystemLanguage().ToLowerInvariant());
        Prefs.SetInt("Launch", 1);
        SavedDataCatalog.WriteMissingDefaults();

        var loader = GameObject.Find("Scene Loader")?.GetComponent<scene_loader>();
        if (loader == null) { Log.Error("Initial_Manager: no Scene Loader in the scene"); return; }
        loader.LoadScene("Menu");
    }

    public static string Get2LetterISOCodeFromSystemLanguage() => SystemLanguageCodes.Get2LetterISOCode();
}

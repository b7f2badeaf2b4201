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
        if (SavedKeys.ResetGame.Get() <= 9)
        {
            Prefs.DeleteAll();
            SavedKeys.ResetGame.Set(SavedDataCatalog.CurrentGeneration);
        }
        if (!SavedKeys.Language.IsStored)
            SavedKeys.Language.Set(Get2LetterISOCodeFromSystemLanguage().ToLowerInvariant());
        SavedKeys.Launch.Set(1);
        SavedDataCatalog.WriteMissingDefaults();

        var loader = GameObject.Find(scene_loader.ObjectName)?.GetComponent<scene_loader>();
        if (loader == null) { Log.Error("Initial_Manager: no Scene Loader in the scene"); return; }
        loader.LoadScene("Menu");
    }

    public static string Get2LetterISOCodeFromSystemLanguage() => SystemLanguageCodes.Get2LetterISOCode();
}

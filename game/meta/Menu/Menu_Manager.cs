using System.Collections;
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Input;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.Scenes;
using Cryptwick.Engine.Storage;
using Cryptwick.Engine.UI;
using Cryptwick.Board;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// The scene "Menu" between runs: what the menu shows when it opens, the play button's way to
/// the tutorial, the saved-run form or the hero selection, starting a run once the hero's deck
/// holds 15 cards, continuing or clearing a saved run, the reset of all progress, the panels'
/// switches, and the back key, which closes the topmost open layer once per press.
/// </summary>
public sealed class Menu_Manager : Behaviour
{
    public const string ObjectName = "Menu Manager";

    /// <summary>The smallest deck a run starts with.</summary>
    public const int MinimumDeck = 15;

    public GameObject? portalLeftUndiscovered, portalLeftDiscovered;
    public GameObject? TutorialButtonBlock;
    /// <summary>"main" when the scene opens, "deck" once the deck builder has been opened.</summary>
    public string inMenu = "main";
    public GameObject? buttonManager;
    public GameObject? cardsManagerUI;
    public GameObject? selectHeroMenu, trophiesMenu, shopMenu, mainMenu, optionsMenu, languageMenu, creditsMenu;
    public trophies_gemscounter? trophiesGemscounter;
    public GameObject? loadForm;
    /// <summary>Which screen asked for the saved-run form: "heroes" or "trophies".</summary>
    public string loadFormFrom = "heroes";
    public GameObject? resetForm;
    /// <summary>Asks whether to leave the game (the back key on the main menu).</summary>
    public GameObject? quitForm;
    public GameObject? barbarDeckBtn, thiefDeckBtn, sorcererDeckBtn, paladinDeckBtn;
    public Text? cardsBarbar, cardsThief, cardsSorcerer, cardsPaladin;

    /// <summary>The layers the back key closes, topmost first; the first one open is closed.</summary>
    public List<BackLayer> backLayers = new();

    public static readonly Color DeckFull = new(0, 1, 0), DeckShort = new(1, 0, 0);

    public override void Start() => OpeningStep();

    /// <summary>The left portal, the tutorial block, and straight into the hero selection after the tutorial.</summary>
    public void OpeningStep()
    {
        if (BossProgress.Saved.Won(16))
        {
            portalLeftUndiscovered?.SetActive(false);
            portalLeftDiscovered?.SetActive(true);
        }
        TutorialButtonBlock?.SetActive(SavedKeys.Tutorial.Get(0) == 1);
        if (SavedKeys.TutorialDone.Get("") == "yes")
        {
            SavedKeys.TutorialDone.Set("no");
            HeroMenuOn();
        }
    }

    /// <summary>The play button: the tutorial, the saved-run form, or the hero selection (a toggle).</summary>
    public void HeroMenuOn()
    {
        if (SavedKeys.Tutorial.Get(0) == 1)
        {
            LoadScene("Tutorial");
            return;
        }
        if (RunSnapshot.KeepIfSound())
        {
            loadFormFrom = "heroes";
            loadForm?.SetActive(true);
            return;
        }
        Sound("confirm01");
        if (selectHeroMenu.Exists() && selectHeroMenu!.activeSelf)
        {
            selectHeroMenu.SetActive(false);
            mainMenu?.SetActive(true);
            HideOthers();
            return;
        }
        selectHeroMenu?.SetActive(true);
        mainMenu?.SetActive(false);
        HideOthers();
        RefreshDeckLabels();
    }

    /// <summary>The hero selection's own back: to the main menu.</summary>
    public void CloseHeroMenu()
    {
        Sound("confirm01");
        selectHeroMenu?.SetActive(false);
        mainMenu?.SetActive(true);
    }

    private void HideOthers()
    {
        shopMenu?.SetActive(false);
        trophiesMenu?.SetActive(false);
        optionsMenu?.SetActive(false);
    }

    /// <summary>Each hero's deck size as "n/15", green from 15 on, red below.</summary>
    public void RefreshDeckLabels()
    {
        Label(cardsBarbar, SavedKeys.CardsDeck1);
        Label(cardsThief, SavedKeys.CardsDeck2);
        Label(cardsSorcerer, SavedKeys.CardsDeck3);
        Label(cardsPaladin, SavedKeys.CardsDeck4);
    }

    private static void Label(Text? label, SavedText deckKey)
    {
        if (!label.Exists()) return;
        var n = NoZerosInString(deckKey.Get(""));
        label!.text = n + "/" + MinimumDeck;
        label.color = n >= MinimumDeck ? DeckFull : DeckShort;
    }

    /// <summary>The run's hero names.</summary>
    public static readonly IReadOnlyList<string> Heroes = new[] { "barbar", "sorcerer", "thief", "paladin" };

    /// <summary>The run's hero name of a "SelectedHero" number: 1 barbar, 2 sorcerer, 3 thief, 4 paladin.</summary>
    public static string HeroOf(int selectedHero) => selectedHero switch
    {
        2 => "sorcerer",
        3 => "thief",
        4 => "paladin",
        _ => "barbar",
    };

    /// <summary>The cards in a deck string: the slots holding a card code (ids 1 to 35, "1" to "S"), wherever they stand.</summary>
    public static int NoZerosInString(string abc) => abc.Count(c => c - 48 is >= 1 and <= 35);

    /// <summary>Starts a run for the hero when its deck holds 15 cards; otherwise shakes its deck button and shows the cards missing.</summary>
    public void SelectHero(string hero)
    {
        if (!Heroes.Contains(hero))
        {
            // a hero the game does not know starts nothing and leaves the saved hero alone
            Sound("incorrect01");
            return;
        }
        SavedKeys.Hero.Set(hero);
        var n = NoZerosInString(SavedKeys.DeckOf(hero).Get(""));
        if (n >= MinimumDeck)
        {
            var select = GameObject.Find(Select_Hero_Manager.ObjectName)?.GetComponent<Select_Hero_Manager>();
            if (select != null) select.selected = true;
            Sound("dooropen02");
            SavedKeys.Dungeon.Set("dng001");
            Loader?.LoadScene("Game");
            return;
        }
        Sound("incorrect01");
        var button = hero switch
        {
            "barbar" => barbarDeckBtn,
            "thief" => thiefDeckBtn,
            "sorcerer" => sorcererDeckBtn,
            _ => paladinDeckBtn,
        };
        if (!button.Exists()) return;
        StartCoroutine(ItemShake(button!));
        BattlefieldInfoManager.Instance?.CreateRedText("-" + (MinimumDeck - n), button!.transform.position);
    }

    /// <summary>Puts back the teeth and the collection of the snapshot and goes on with the saved run.</summary>
    public void ContinueAdventure()
    {
        RunSnapshot.Restore(SnapshotStage.Menu, gc: null);
        Sound("confirm01");
        LoadScene("Game");
    }

    /// <summary>Drops the saved run (its furthest room still counts) and goes where the form was opened from.</summary>
    public void ClearAdventure()
    {
        Sound("confirm01");
        var room = SavedKeys.SaveContinue.Get(0);
        if (room > SavedKeys.RoomMaximum.Get(0)) SavedKeys.RoomMaximum.Set(room);
        SavedKeys.SaveContinue.Set(0);
        loadForm?.SetActive(false);
        if (loadFormFrom == "heroes") HeroMenuOn();
        else ShowTrophiesInMenu();
    }

    public void TurnOffLoadForm()
    {
        Sound("confirm01");
        loadForm?.SetActive(false);
    }

    public void LoadScene(string scene)
    {
        Sound("confirm01");
        Loader?.LoadScene(scene);
    }

    /// <summary>Enters a dungeon ("dng001" to "dng005").</summary>
    public void LoadDungeon(string dungeon)
    {
        Sound("dooropen02");
        SavedKeys.Dungeon.Set(dungeon);
        Loader?.LoadScene("Game");
    }

    public void ExitGame()
    {
        Log.Info("QUIT");
        EngineContext.Current.RequestQuit();
    }

    /// <summary>The back key on the main menu: asks first.</summary>
    public void QuitFormOnOff()
    {
        Sound("unfold");
        quitForm?.SetActive(!(quitForm.Exists() && quitForm!.activeSelf));
    }

    public void ConfirmReset()
    {
        Sound("monsterlaugh01");
        ResetAll();
        CloseOpenResetForm();
    }

    public void CloseOpenResetForm()
    {
        Sound("confirm01");
        resetForm?.SetActive(!(resetForm.Exists() && resetForm!.activeSelf));
    }

    /// <summary>Deletes every key the catalog marks deleted and starts again at "Initial", which writes their defaults.</summary>
    public void ResetAll()
    {
        GameObject.Find(SoundsFX.ObjectName)?.GetComponent<SoundsFX>()?.Play("confirm01");
        foreach (var key in SavedDataCatalog.DeletedOnReset) Engine.Storage.Prefs.DeleteKey(key.Key);
        SceneManager.LoadScene("Initial");
    }

    public void ShowTrophiesInMenu()
    {
        Log.Info("Showing trophies");
        Sound("confirm01");
        if (RunSnapshot.KeepIfSound())
        {
            loadFormFrom = "trophies";
            loadForm?.SetActive(true);
            return;
        }
        mainMenu?.SetActive(false);
        trophiesMenu?.SetActive(true);
        foreach (var mark in GameObject.FindGameObjectsWithTag("symbolplus")) GameObject.Destroy(mark);
        trophiesGemscounter?.RefreshCounter();
    }

    public void CloseTrophiesMenu()
    {
        Log.Info("Closing trophies");
        Sound("confirm01");
        mainMenu?.SetActive(true);
        GameObject.Find(TrophyBonusIndicator.ObjectName)?.GetComponent<TrophyBonusIndicator>()?.Refresh();
        trophiesMenu?.SetActive(false);
    }

    public void ShowShop()
    {
        Log.Info("Showing Shop");
        Sound("confirm01");
        mainMenu?.SetActive(false);
        shopMenu?.SetActive(true);
    }

    public void CloseShop()
    {
        Log.Info("Closing Shop");
        Sound("confirm01");
        mainMenu?.SetActive(true);
        shopMenu?.SetActive(false);
    }

    public void OptionsMenuOnOff()
    {
        Sound("unfold");
        if (optionsMenu.Exists() && optionsMenu!.activeSelf)
        {
            optionsMenu.SetActive(false);
            mainMenu?.SetActive(true);
            OpeningStep();
            return;
        }
        optionsMenu?.SetActive(true);
        mainMenu?.SetActive(false);
    }

    public void LanguageMenuOnOff()
    {
        Log.Info("Language Menu");
        Sound("unfold");
        Swap(languageMenu, optionsMenu);
    }

    public void CreditsMenuOnOff()
    {
        Log.Info("Credits Menu");
        Sound("unfold");
        Swap(creditsMenu, optionsMenu);
    }

    /// <summary>Shows <paramref name="sub"/> over <paramref name="parent"/>, or back.</summary>
    private static void Swap(GameObject? sub, GameObject? parent)
    {
        var open = sub.Exists() && sub!.activeSelf;
        sub?.SetActive(!open);
        parent?.SetActive(open);
    }

    /// <summary>The discovered left portal leads nowhere yet.</summary>
    public void UnderConstructionButton()
    {
        Log.Info("Under construction");
        var at = portalLeftDiscovered.Exists() ? portalLeftDiscovered!.transform.position : Vector3.Zero;
        BattlefieldInfoManager.Instance?.CreateInfoText3(I18n.Fields["underconstruct"], at);
    }

    public override void Update()
    {
        if (Input.GetKeyDown(Key.Escape)) BackKey();
    }

    /// <summary>One press of the back key: nothing while loading; the topmost open layer closes; on the main menu, the quit question.</summary>
    public void BackKey()
    {
        if (LoadingShown) return;
        foreach (var layer in backLayers)
        {
            if (!layer.IsOpen) continue;
            layer.Close();
            return;
        }
        if (mainMenu.Exists() && mainMenu!.activeInHierarchy) QuitFormOnOff();
    }

    private static bool LoadingShown => Loader?.loadingScreen is { } screen && screen.Exists() && screen.activeInHierarchy;

    private static scene_loader? Loader => GameObject.Find(scene_loader.ObjectName)?.GetComponent<scene_loader>();

    private static void Sound(string name) => SoundsFX.Instance?.Play(name);

    /// <summary>The refusal shake: five random turns of up to 7 degrees, each eased back over 0.2 s; the rotation it began with is restored.</summary>
    public static IEnumerator ItemShake(GameObject item)
    {
        var start = item.transform.localEulerAngles;
        for (var i = 0; i < 5; i++)
        {
            if (!item.Exists()) yield break;
            item.transform.localEulerAngles = start with { Z = Rand.Float(-7f, 7f) };
            var t = 0f;
            while (t < 0.2f)
            {
                if (!item.Exists()) yield break;
                var z = item.transform.localEulerAngles.Z;
                item.transform.localEulerAngles = start with { Z = z * 0.9f };
                t += Engine.Timing.Time.deltaTime;
                yield return null;
            }
        }
        if (item.Exists()) item.transform.localEulerAngles = start;
    }
}

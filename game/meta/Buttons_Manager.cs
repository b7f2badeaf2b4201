using Cryptwick.Battle;
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Storage;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// The button handlers of the scenes "Menu", "Game" and "Tutorial". In the dungeon: closing the
/// map panels (closing the between-rooms map builds the next room), the boss-skill box and the
/// trophy window; the card information box; leaving a scene; the generic hide and destroy
/// handlers and the tutorial's windows. In the menu: the hero information panels and the way
/// into and out of the deck builder.
/// </summary>
public sealed partial class Buttons_Manager : Behaviour
{
    public const string ObjectName = "Buttons Manager";

    public GameObject? skillInfoBox;
    public GameObject? heroesInfoBox;
    public GameObject? barbarInfoBox, sorcererInfoBox, thiefInfoBox, paladinInfoBox;
    public GameObject? barbarValueManager, sorcererValueManager, thiefValueManager, paladynValueManager;
    public GameObject? deckMenu;
    public GameObject? mainMenu;
    public GameObject? menuManager;
    public GameObject? trophyScreen;
    public GameObject? trophyDust;
    public GameObject? musicOn, soundsOn, tutorialOn, gpgsiOn;

    private static Game_Controller? Controller => GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();

    private static Rooms? Map => GameObject.Find(Rooms.ObjectName)?.GetComponent<Rooms>();

    /// <summary>Closes the between-rooms map and builds the room just entered; refused while a tunnel offer is shown.</summary>
    public void TurnOffMap(GameObject button)
    {
        var dig = GameObject.Find(Rooms.DigOfferName);
        var tunnel = GameObject.Find(Rooms.GoOfferName);
        if (dig != null || tunnel != null)
        {
            Game_Controller.Sound("incorrect01");
            return;
        }
        Game_Controller.Sound("unfold");
        var press = button.GetComponent<Button>();
        if (press != null) press.interactable = false;
        var gc = Controller;
        if (gc != null)
        {
            Game_Controller.Show(gc.playerStatuses, true);
            Game_Controller.Show(gc.mercenaryStatuses, true);
        }
        Game_Controller.PlayThen(FigureIn(button), "Fold", () =>
        {
            button.SetActive(false);
            if (gc == null) return;
            gc.pause = false;
            gc.canUnpause = false;
        });
        var map = Map;
        ParkIcons(map);
        GameObject.Find(Dungeon_Room.ObjectName)?.GetComponent<Dungeon_Room>()?.CreateRoom();
        if (map != null) map.StartCoroutine(map.Bats());
    }

    /// <summary>Closes the pause map; the back key stays quiet for a second after.</summary>
    public void PauseMapOff(GameObject button)
    {
        if (!FirstTap(button)) return;
        Game_Controller.Sound("unfold");
        var map = Map;
        Game_Controller.PlayThen(FigureIn(map?.mapPause), "Fold", () => button.SetActive(false));
        ParkIcons(map);
        Unpause();
    }

    /// <summary>
    /// A map panel closes on its first tap: a second one while it folds would start the fold again,
    /// and a player tapping on would never see it close. Opening the panel makes it pressable again.
    /// </summary>
    private static bool FirstTap(GameObject panel)
    {
        var press = panel.GetComponent<Button>();
        if (press == null) return true;
        if (!press.interactable) return false;
        press.interactable = false;
        return true;
    }

    /// <summary>Closes the base-stamp map and drains the shrine.</summary>
    public void BasesMapOff(GameObject button)
    {
        if (!FirstTap(button)) return;
        Game_Controller.Sound("unfold");
        var map = Map;
        Game_Controller.PlayThen(FigureIn(map?.mapBases), "Fold", () => button.SetActive(false));
        ParkIcons(map);
        Unpause();
        var gc = Controller;
        if (gc == null) return;
        Game_Controller.Show(gc.shrineFull, true);
        Game_Controller.Play(gc.shrineFull, "drain", false);
    }

    /// <summary>Closes the trophy window with a shake and dust, unlocks the boss's trophy achievement; after the final boss the victory outro begins.</summary>
    public void CloseTrophyWindow()
    {
        var gc = Controller;
        var b = gc?.bossID ?? 0;
        gc?.GetComponent<CameraShake>()?.Shake(0.02f, 0.2f, 2f);
        var dust = trophyDust ?? GameObject.Find(SFX_Manager.ObjectName)?.GetComponent<SFX_Manager>()?.dust01;
        var screen = trophyScreen ?? gc?.trophyScreen;
        Game_Controller.Spawn(dust, SceneObjects.GameUI, Game_Controller.PositionOf(screen));
        Game_Controller.Sound("collect01");
        Game_Controller.Show(screen, false);
        if (b is < 1 or > 16) return;
        GooglePlayServices.Instance?.UnlockAchievement(ServiceCatalog.TrophyAchievement(b));
        if (b != 16) return;
        Log.Info("The outro starts after the trophy was taken.");
        gc?.outroManager?.StartOutro();
    }

    /// <summary>The boss-skill info box: opens with the panel of the room's boss, or closes when open.</summary>
    public void BossSkillInfo()
    {
        Game_Controller.Sound("confirm01");
        var info = SkillInfo;
        var box = InfoBox(info);
        if (info == null || box == null) return;
        if (box.activeSelf)
        {
            HideSkillInfo(info, box);
            return;
        }
        box.SetActive(true);
        Game_Controller.Show(info.PanelOf(Controller?.bossID ?? 0), true);
    }

    /// <summary>Closes the boss-skill info box.</summary>
    public void OffSkillInfoBox()
    {
        Game_Controller.Sound("confirm01");
        var info = SkillInfo;
        var box = InfoBox(info);
        if (info != null && box != null) HideSkillInfo(info, box);
    }

    private static Boss_Skill_Info? SkillInfo => GameObject.FindObjectOfType<Boss_Skill_Info>();

    /// <summary>The box is the panels' common parent.</summary>
    private static GameObject? InfoBox(Boss_Skill_Info? info) => info?.PanelOf(1)?.transform.parent?.gameObject;

    private static void HideSkillInfo(Boss_Skill_Info info, GameObject box)
    {
        for (var id = 1; id <= 16; id++) Game_Controller.Show(info.PanelOf(id), false);
        box.SetActive(false);
    }

    /// <summary>Hides the scene's interface, then leaves through the loading screen.</summary>
    public void LoadScene(string scene)
    {
        var ui = GameObject.Find(SceneObjects.GameUI) ?? GameObject.Find(SceneObjects.Tutorial);
        ui?.SetActive(false);
        Game_Controller.Sound("dooropen01");
        GameObject.Find(scene_loader.ObjectName)?.GetComponent<scene_loader>()?.LoadScene(scene);
    }

    /// <summary>Closes the card information box of the deck builder or of the dungeon.</summary>
    public void OffInfoBOx()
    {
        switch (ActiveScene)
        {
            case "Menu":
            {
                var deck = DeckBuilder;
                if (deck == null) return;
                deck.infoBox?.SetActive(false);
                deck.backButton?.SetActive(true);
                deck.ShowPlayersCards();
                break;
            }
            case "Game":
                GameObject.Find(SceneObjects.MainCamera)?.GetComponent<Cards.UIElementDragger>()?.infoBox?.SetActive(false);
                break;
        }
    }

    /// <summary>Hides an object; in the tutorial this also moves it on past its health panel.</summary>
    public void OffGameObject(GameObject objectToSwitch)
    {
        Game_Controller.Sound("unfold");
        objectToSwitch.SetActive(false);
        if (ActiveScene == "Tutorial")
            GameObject.Find(Tutorial.Tutorial_Manager.ObjectName)?.SendMessage(nameof(Tutorial.Tutorial_Manager.TutStep25));
    }

    public void DeleteGameObject(GameObject objectToOff)
    {
        Game_Controller.Sound("unfold");
        GameObject.Destroy(objectToOff);
    }

    public void OffTutorWindow(GameObject objectToSwitch)
    {
        GameObject.Find(SceneObjects.ButtonTutorWindowsOff)?.SetActive(false);
        objectToSwitch.SetActive(false);
    }

    /// <summary>A hero's information panel with its attribute points, freshly read ("barbarian", "sorcerer", "thief", any other the paladin).</summary>
    public void HeroInfo(string hero)
    {
        Game_Controller.Sound("unfold");
        Log.Info("Info about " + hero);
        heroesInfoBox?.SetActive(true);
        foreach (var box in new[] { barbarInfoBox, sorcererInfoBox, thiefInfoBox, paladinInfoBox }) box?.SetActive(false);
        var counter = GameObject.Find("Teeth Counter Text")?.GetComponent<Text>();
        if (counter != null) counter.text = SavedKeys.Gems.Get(0).ToString();
        var (panel, values) = hero switch
        {
            "barbarian" => (barbarInfoBox, barbarValueManager),
            "sorcerer" => (sorcererInfoBox, sorcererValueManager),
            "thief" => (thiefInfoBox, thiefValueManager),
            _ => (paladinInfoBox, paladynValueManager),
        };
        panel?.SetActive(true);
        values?.GetComponent<Values_Manager_Script>()?.Refresh();
    }

    /// <summary>Closes the hero information.</summary>
    public void HeroInfoOff()
    {
        Game_Controller.Sound("unfold");
        heroesInfoBox?.SetActive(false);
        GameObject.Find(Select_Hero_Manager.ObjectName)?.GetComponent<Select_Hero_Manager>()?.SetPlusLevelIconOnBag();
    }

    /// <summary>Opens the deck builder for a hero ("barbarian", "thief", "sorcerer", "paladin").</summary>
    public void DeckMenu(string hero)
    {
        Game_Controller.Sound("shuffle01");
        var deck = DeckBuilder;
        if (deck != null)
        {
            deck.hero = hero;
            deck.ShowPlayersCards();
        }
        mainMenu?.SetActive(false);
        var menu = Menu;
        if (menu == null) return;
        menu.inMenu = "deck";
        menu.selectHeroMenu?.SetActive(false);
    }

    /// <summary>The deck builder's back: first closes the card information, else returns to the hero selection.</summary>
    public void ToMainMenu()
    {
        var deck = DeckBuilder;
        if (deck?.infoBox is { } info && info.activeSelf)
        {
            info.SetActive(false);
            deck.backButton?.SetActive(true);
            return;
        }
        Log.Info("leaving the deck builder");
        deck?.cardsList?.SetActive(false);
        deck?.cardsUI?.SetActive(false);
        mainMenu?.SetActive(true);
        var menu = Menu;
        menu?.cardsManagerUI?.SetActive(false);
        menu?.selectHeroMenu?.SetActive(false);
        menu?.HeroMenuOn();
        GameObject.Find(Select_Hero_Manager.ObjectName)?.GetComponent<Select_Hero_Manager>()?.SetPlusLevelIconOnBag();
    }

    private static string? ActiveScene => EngineContext.Current.Scenes.Active?.name;

    private IDeckBuilder? DeckBuilder => deckMenu.Exists() ? deckMenu!.GetComponent<IDeckBuilder>() : null;

    private Menu_Manager? Menu => menuManager.Exists() ? menuManager!.GetComponent<Menu_Manager>() : null;

    private static void Unpause()
    {
        var gc = Controller;
        if (gc == null) return;
        gc.pause = false;
        gc.canUnpause = false;
        gc.timeToEscape = Time.time + 1f;
    }

    private static void ParkIcons(Rooms? map)
    {
        if (map != null && map.roomsIcons.Exists() && map.hidePosition.Exists())
            map.roomsIcons!.transform.position = map.hidePosition!.transform.position;
    }

    /// <summary>The panel's animated figure, on it or below it.</summary>
    private static GameObject? FigureIn(GameObject? panel)
    {
        if (!panel.Exists()) return null;
        var figure = panel!.GetComponentInChildren<Engine.Animation.ISkeletonComponent>(true);
        return (figure as Component)?.gameObject;
    }
}

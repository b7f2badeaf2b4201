using Cryptwick.Battle;
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// Button handlers of the dungeon scene, on "Buttons Manager". This is the small form the menu
/// screens replace: closing the map panels (closing the between-rooms map builds the next room),
/// closing the trophy window and changing the scene.
/// </summary>
public sealed class Buttons_Manager : Behaviour
{
    public const string ObjectName = "Buttons Manager";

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
        Game_Controller.Sound("unfold");
        var map = Map;
        Game_Controller.PlayThen(FigureIn(map?.mapPause), "Fold", () => button.SetActive(false));
        ParkIcons(map);
        Unpause();
    }

    /// <summary>Closes the base-stamp map and drains the shrine.</summary>
    public void BasesMapOff(GameObject button)
    {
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

    /// <summary>Closes the trophy window; after the final boss's trophy the victory outro begins.</summary>
    public void CloseTrophyWindow()
    {
        Game_Controller.Sound("collect01");
        var gc = Controller;
        if (gc == null) return;
        var dust = GameObject.Find(SFX_Manager.ObjectName)?.GetComponent<SFX_Manager>()?.dust01;
        Game_Controller.Spawn(dust, SceneObjects.GameUI, Game_Controller.PositionOf(gc.trophyScreen));
        Game_Controller.Show(gc.trophyScreen, false);
        if (gc.bossID == 16) gc.outroManager?.StartOutro();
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

    public void LoadScene(string scene)
    {
        var ui = GameObject.Find(SceneObjects.GameUI) ?? GameObject.Find(SceneObjects.Tutorial);
        ui?.SetActive(false);
        Game_Controller.Sound("dooropen01");
        GameObject.Find(scene_loader.ObjectName)?.GetComponent<scene_loader>()?.LoadScene(scene);
    }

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

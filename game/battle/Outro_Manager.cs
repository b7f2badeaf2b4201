using System.Collections;
using System.Numerics;
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.Audio;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Shell;

namespace Cryptwick.Battle;

/// <summary>
/// The victory outro after the sixteenth boss, on the object "Outro Manager": the battle gives way
/// to the final room with its key, music starts, three dwarves walk in and talk; at the player's
/// tap they carry the boss away and the hero follows them out; then the victory map, the
/// statistics and the way back to the menu.
/// </summary>
public sealed class Outro_Manager : Behaviour
{
    public const string ObjectName = "Outro Manager";

    public GameObject? finalKey;
    /// <summary>The victory statistics panel.</summary>
    public GameObject? outroPaper;
    public GameObject? exitToMainMenuButton;
    /// <summary>Scenery shown while the hero walks out.</summary>
    public GameObject? outroClone;
    /// <summary>The final room's background animation, switched on with the room.</summary>
    public Behaviour? backgroundAnim;
    /// <summary>Blocks the battle during the outro; its button (not pressable at first) is the tap that sends the dwarves out.</summary>
    public GameObject? outroBlockingCanvas;
    /// <summary>The final room's scenery.</summary>
    public GameObject? room;
    /// <summary>The hero's holder; its child figure walks out.</summary>
    public GameObject? hero;
    /// <summary>The boss's holder.</summary>
    public GameObject? boss;
    public GameObject? dwarf1, dwarf2, dwarf3;
    /// <summary>The canvas of dwarf 2's speech.</summary>
    public GameObject? dwarf2Canvas;
    /// <summary>Battle objects hidden in the final room; number 17 is the map, which stays.</summary>
    public GameObject? turnOff01, turnOff02, turnOff03, turnOff04, turnOff05, turnOff06, turnOff07, turnOff08, turnOff09, turnOff10,
        turnOff11, turnOff12, turnOff13, turnOff14, turnOff15, turnOff16, turnOff17, turnOff18, turnOff19;

    /// <summary>The outro has begun: the run is won, nothing may end it in death any more.</summary>
    public bool outroStarted;
    /// <summary>The dwarves have been sent out (the tap counts once).</summary>
    public bool dwarvesSent;

    public const float FinalRoomAfter = 5f, DwarvesAfter = 1.5f, TapAfter = 5f, HeroWalkSeconds = 5f;
    /// <summary>How far the hero walks per frame.</summary>
    public const float HeroStep = 0.02f;

    private Game_Controller? Gc => GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();

    /// <summary>The map's component on <see cref="turnOff17"/>.</summary>
    private Rooms? Map => turnOff17.Exists() ? turnOff17!.GetComponent<Rooms>() : null;

    private Button? TapButton => outroBlockingCanvas.Exists() ? outroBlockingCanvas!.GetComponentInChildren<Button>(true) : null;

    /// <summary>The battle objects the final room hides (all but the map).</summary>
    public IEnumerable<GameObject?> HiddenInFinalRoom => new[]
    {
        turnOff01, turnOff02, turnOff03, turnOff04, turnOff05, turnOff06, turnOff07, turnOff08, turnOff09, turnOff10,
        turnOff11, turnOff12, turnOff13, turnOff14, turnOff15, turnOff16, turnOff18, turnOff19,
    };

    /// <summary>The run is won: from here on the outro leads the scene.</summary>
    public void StartOutro()
    {
        if (outroStarted) return;
        outroStarted = true;
        var gc = Gc;
        // with no life left the back key no longer opens the pause map
        if (gc != null) gc.playerLifeAmount = 0;
        var tap = TapButton;
        if (tap != null) tap.interactable = false;
        Game_Controller.Show(outroBlockingCanvas, true);
        StartCoroutine(OutroSequence());
    }

    private IEnumerator OutroSequence()
    {
        yield return new WaitForSeconds(FinalRoomAfter);
        if (room.Exists())
        {
            if (hero.Exists()) hero!.transform.SetParent(room!.transform, true);
            if (boss.Exists()) boss!.transform.SetParent(room!.transform, true);
        }
        foreach (var o in HiddenInFinalRoom) Game_Controller.Show(o, false);
        Game_Controller.Show(room, true);
        Game_Controller.Show(finalKey, true);
        Game_Controller.Sound("magic01");
        if (SavedKeys.MusicOn.Get(1) == 1) GameObject.Find(SceneObjects.Music)?.GetComponent<AudioSource>()?.Play();
        if (backgroundAnim.Exists()) backgroundAnim!.enabled = true;

        yield return new WaitForSeconds(DwarvesAfter);
        Game_Controller.Show(dwarf1, true);
        Game_Controller.Show(dwarf2, true);
        Game_Controller.Show(dwarf3, true);

        yield return new WaitForSeconds(TapAfter);
        var tap = TapButton;
        if (tap != null) tap.interactable = true;
    }

    /// <summary>The player's tap: the dwarves turn round and walk out carrying the boss. Counts once.</summary>
    public void GetOut()
    {
        if (dwarvesSent) return;
        dwarvesSent = true;
        Log.Info("Vypadnete trpajzlici....");
        var second = Dwarf(dwarf2);
        if (second != null) Game_Controller.Show(second.textCloud, false);
        Game_Controller.Show(dwarf2Canvas, false);
        foreach (var d in new[] { dwarf1, dwarf2, dwarf3 })
        {
            var script = Dwarf(d);
            if (script == null) continue;
            var e = d!.transform.localEulerAngles;
            d.transform.localEulerAngles = e with { Y = (e.Y + 180f) % 360f };
            script.getOut = true;
            Game_Controller.Play(d, "Walk1", true);
        }
        if (boss.Exists() && dwarf3.Exists()) boss!.transform.SetParent(dwarf3!.transform, true);
    }

    private static Dwarves_outro_script? Dwarf(GameObject? d) => d.Exists() ? d!.GetComponent<Dwarves_outro_script>() : null;

    /// <summary>The hero follows the dwarves out for 5 s, then the victory map.</summary>
    public IEnumerator MoveHero()
    {
        Game_Controller.Show(outroClone, true);
        var map = Map;
        if (map != null) map.StartCoroutine(map.Bats());
        var walker = GameObject.FindWithTag(Tags.Hero);
        var exit = Dwarf(dwarf3)?.outOfScene;
        var t = 0f;
        while (t < HeroWalkSeconds)
        {
            if (walker.Exists() && exit.Exists())
                walker!.transform.position = StepTowards(walker.transform.position, exit!.transform.position, HeroStep);
            t += Time.deltaTime;
            yield return null;
        }
        Game_Controller.Show(room, false);
        Game_Controller.Show(dwarf1, false);
        Game_Controller.Show(dwarf2, false);
        Game_Controller.Show(dwarf3, false);
        Game_Controller.Show(outroClone, false);
        Victory("map");
    }

    /// <summary>Moves straight towards a point by at most <paramref name="step"/>, landing on it exactly.</summary>
    public static Vector3 StepTowards(Vector3 from, Vector3 to, float step)
    {
        var d = to - from;
        var length = d.Length();
        return length <= step || length < 1e-6f ? to : from + d / length * step;
    }

    /// <summary>"map" opens the victory map, "recap" folds it and shows the statistics, "exit" leaves for the menu.</summary>
    public void Victory(string whatToDo)
    {
        switch (whatToDo)
        {
            case "map":
            {
                var gc = Gc;
                if (gc != null) SavedKeys.RoomMaximum.Set(gc.roomsCounter);
                Map?.OutroMap();
                Game_Controller.Show(outroBlockingCanvas, false);
                break;
            }
            case "recap":
            {
                Game_Controller.Sound("unfold");
                var map = Map;
                var mapOutro = map?.mapOutro;
                // a second tap while the map folds would start the fold again, and the statistics would wait for it
                var press = mapOutro.Exists() ? mapOutro!.GetComponent<Button>() : null;
                if (press != null) press.interactable = false;
                if (map != null && map.roomsIcons.Exists() && map.hidePosition.Exists())
                    map.roomsIcons!.transform.position = map.hidePosition!.transform.position;
                var figure = mapOutro.Exists() ? mapOutro!.GetComponentInChildren<Engine.Animation.ISkeletonComponent>(true) as Component : null;
                Game_Controller.PlayThen(figure?.gameObject, "Fold", () =>
                {
                    Game_Controller.Show(outroPaper, true);
                    Game_Controller.Show(mapOutro, false);
                    Game_Controller.Show(exitToMainMenuButton, true);
                });
                break;
            }
            case "exit":
                Game_Controller.Show(GameObject.Find(SceneObjects.GameUI), false);
                GameObject.Find(Buttons_Manager.ObjectName)?.GetComponent<Buttons_Manager>()?.LoadScene("Menu");
                break;
        }
    }
}

using System.Collections;
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Board;

/// <summary>
/// The dungeon map on "Rooms": a window per room with its marks, the five tunnels, the offers
/// to dig or go through them, and the five panels that unfold over the room. The layer of map
/// icons is shared by the panels and parked off-screen while none is open.
/// </summary>
public sealed partial class Rooms : Behaviour
{
    public const string ObjectName = "Rooms";
    public const string DigOfferName = "Digging Button(Clone)";
    public const string GoOfferName = "GoToTunnel Button(Clone)";
    public const string FightMarkName = "Mapico Fight(Clone)";

    public GameObject? tunnel01_01, tunnel01_02, tunnel01_03, tunnel01_04, tunnel01_05;
    public GameObject? barricade01, barricade02, barricade03, barricade04, barricade05;
    public GameObject? goThru;
    public GameObject? roomBase;
    public GameObject? roomOk;
    public GameObject? roomFight;
    public GameObject? roomDeath;
    public GameObject? roomRecord;
    public GameObject? digIt;
    public GameObject? digEffect;
    public GameObject? mapBackground;
    public GameObject? mapPause;
    public GameObject? mapBases;
    public GameObject? mapEnd;
    public GameObject? mapOutro;
    public GameObject? reviewButton;
    public GameObject? roomsIcons;
    public Vector3 startPosition;
    public GameObject? mapPosition;
    public GameObject? dust;
    public GameObject? stampStain;
    public GameObject? hidePosition;
    public Game_Controller? gControl;
    public GameObject? lightOn;
    public GameObject[] windows = Array.Empty<GameObject>();
    public int activeRoom;
    public GameObject? bat;

    private Game_Controller? Gc => gControl ??= BoardObjects.FindComponent<Game_Controller>(Game_Controller.ObjectName);

    /// <summary>The tunnel anchors and barricades, by tunnel number - 1.</summary>
    public GameObject?[] Anchors => new[] { tunnel01_01, tunnel01_02, tunnel01_03, tunnel01_04, tunnel01_05 };
    public GameObject?[] Barricades => new[] { barricade01, barricade02, barricade03, barricade04, barricade05 };

    /// <summary>The current dungeon's base slots: one character per base (code 48 + room), "/" empty.</summary>
    public static string BaseSlots() => SavedKeys.BasesNamed(SavedKeys.Dungeon.Get(SavedKeys.FirstDungeon)).Get();

    public void StartMap()
    {
        gControl = BoardObjects.FindComponent<Game_Controller>(Game_Controller.ObjectName);
        activeRoom = SavedKeys.SaveContinue.Get();
        CollectWindows();
        ShowWindows(false);
        var at = mapPosition?.transform.position ?? Vector3.Zero;
        startPosition = new Vector3(at.X, at.Y, 0);
        Park();
    }

    private void Park()
    {
        if (roomsIcons != null && hidePosition != null) roomsIcons.transform.position = hidePosition.transform.position;
    }

    private void Unpark()
    {
        if (roomsIcons != null) roomsIcons.transform.localPosition = startPosition;
    }

    /// <summary>The windows in name order: the position in that order is the room number.</summary>
    private void CollectWindows() =>
        windows = GameObject.FindGameObjectsWithTag(Tags.Window).OrderBy(w => w.name, StringComparer.Ordinal).ToArray();

    public void ResetActiveRoom()
    {
        CollectWindows();
        ShowWindows(false);
    }

    /// <summary>A mark from its template on a window or anchor, turned like the panel.</summary>
    private GameObject? Mark(GameObject? template, GameObject? on)
    {
        if (template == null || on == null) return null;
        var mark = GameObject.Instantiate(template, on.transform);
        var z = mapBackground?.transform.localEulerAngles.Z ?? 0f;
        mark.transform.eulerAngles = new Vector3(0, 0, z);
        return mark;
    }

    private GameObject? Window(int room) => room >= 0 && room < windows.Length ? windows[room] : null;

    /// <summary>Redraws every mark; entering through the door also places the dig and go-through offers.</summary>
    public void ShowWindows(bool doorEnter)
    {
        var gc = Gc;
        BoardObjects.DestroyAllTagged(Tags.MapIcon);
        var record = SavedKeys.RoomMaximum.Get();
        if (record >= 0 && record < windows.Length) Mark(roomRecord, windows[record]);
        activeRoom = gc?.roomsCounter ?? activeRoom;
        var used = gc?.usedTunnels ?? Tunnels.NoneSet;
        for (var i = 0; i < activeRoom; i++)
        {
            if (Tunnels.All.Any(t => t.IsSetIn(used) && t.Skips(i))) continue;
            Mark(roomOk, Window(i));
        }
        foreach (var t in Tunnels.All)
            if (t.IsSetIn(used)) Mark(roomOk, Anchors[t.Index]);
        foreach (var c in BaseSlots())
        {
            var n = c - 48;
            if (n >= 0) Mark(roomBase, Window(n));
        }
        Mark(roomFight, Window(activeRoom));
        var dug = SavedKeys.TunnelsDug.Get();
        foreach (var t in Tunnels.All) Barricades[t.Index]?.SetActive(!t.IsSetIn(dug));
        if (!doorEnter) return;
        var map = GameObject.FindWithTag(Tags.DungeonMap);
        var gems = SavedKeys.Gems.Get();
        var dig = Tunnels.ByDig(activeRoom);
        if (gems >= 1 && dig != null && !dig.IsSetIn(dug) && digIt != null && map != null)
        {
            var offer = GameObject.Instantiate(digIt, map.transform);
            offer.transform.localPosition = AnchorPlace(dig, -1f);
            var text = BoardObjects.FirstText(offer);
            if (text != null) text.text = I18n.Fields["dig_price"] + " " + gems;
        }
        var go = Tunnels.ByEntry(activeRoom);
        if (go != null && go.IsSetIn(dug) && goThru != null && map != null)
        {
            Log.Info("muzes jit tunelem " + go.Number);
            var offer = GameObject.Instantiate(goThru, map.transform);
            offer.transform.localPosition = AnchorPlace(go, -10f);
        }
    }

    private Vector3 AnchorPlace(Tunnel t, float z)
    {
        var p = Anchors[t.Index]?.transform.localPosition ?? Vector3.Zero;
        return new Vector3(p.X, p.Y, z);
    }

    private static void DestroyOffers()
    {
        foreach (var name in new[] { DigOfferName, GoOfferName })
        {
            var o = GameObject.Find(name);
            if (o != null) GameObject.Destroy(o);
        }
    }

    /// <summary>Plays a panel's "Unfold" and runs <paramref name="then"/> when it completes.</summary>
    private static void Unfold(GameObject? panel, Action then) => BoardObjects.PlayThen(panel, "Unfold", then);

    private static void Sound(string name) => SoundsFX.Instance?.Play(name);

    public IEnumerator WaitBeforeLights()
    {
        yield return new WaitForSeconds(1f);
        RoomLight();
    }

    /// <summary>Opens the between-rooms panel and shows the room just cleared.</summary>
    public void RoomLight()
    {
        var gc = Gc;
        DestroyOffers();
        reviewButton?.SetActive(SavedKeys.Dead.Get() >= 2 && (gc?.roomsCounter ?? 0) >= 5);
        Sound("unfold");
        mapBackground?.SetActive(true);
        if (mapBackground != null) BoardObjects.Spawn(dust, mapBackground.transform);
        Unfold(mapBackground, () =>
        {
            Unpark();
            Invoke(nameof(MapButtonOn), 2.5f);
            if (activeRoom >= 1) StartCoroutine(ClearedRoom());
        });
        activeRoom = gc?.roomsCounter ?? activeRoom;
        foreach (var c in BaseSlots())
        {
            if (c - 48 != activeRoom || gc == null) continue;
            Log.Info("NEMOCNICE BUDE!");
            gc.buildShrine = true;
        }
    }

    /// <summary>The window of the room about to be entered lights up and the one left gets its green mark.</summary>
    private IEnumerator ClearedRoom()
    {
        var a = activeRoom;
        BoardObjects.Spawn(lightOn, Window(a)?.transform);
        var mark = Mark(roomOk, Window(a - 1));
        var image = BoardObjects.FirstImage(mark);
        if (image != null) image.color = new Color(0, 0.7f, 0, 0);
        for (var t = 0f; t < 1f; t += 2f * Time.deltaTime)
        {
            if (image != null && !image.IsDestroyed) image.color = new Color(0, 0.7f, 0, t);
            yield return null;
        }
        Sound("roomcleared");
        ShowWindows(true);
        BoardObjects.DestroyAllTagged(Tags.WindowLight);
    }

    /// <summary>A panel's button, off since its last close, takes a tap again.</summary>
    private static void Pressable(GameObject? panel)
    {
        var b = panel?.GetComponent<Button>();
        if (b != null) b.interactable = true;
    }

    public void MapButtonOn()
    {
        var b = mapBackground?.GetComponent<Button>();
        if (b != null) b.interactable = true;
    }

    public void PauseMap()
    {
        DestroyOffers();
        Sound("unfold");
        mapPause?.SetActive(true);
        Pressable(mapPause);
        Unfold(mapPause, () =>
        {
            Unpark();
            if (Gc != null) Gc.canUnpause = true;
        });
    }

    /// <summary>The panel after the hero's death, with the death mark on the room where it happened.</summary>
    public void EndMap()
    {
        mapEnd?.SetActive(true);
        Sound("unfold");
        Unfold(mapEnd, () =>
        {
            Unpark();
            var fight = GameObject.Find(FightMarkName);
            var window = fight?.transform.parent?.gameObject;
            if (fight != null) GameObject.Destroy(fight);
            Mark(roomDeath, window);
            var b = mapEnd?.GetComponent<Button>();
            if (b != null) b.interactable = true;
        });
    }

    /// <summary>
    /// The panel after victory: the current room's mark becomes a cleared mark, and the panel's
    /// button becomes pressable so the player can go on to the statistics (as on the death map).
    /// </summary>
    public void OutroMap()
    {
        mapOutro?.SetActive(true);
        Sound("unfold");
        Unfold(mapOutro, () =>
        {
            Unpark();
            var fight = GameObject.Find(FightMarkName);
            var window = fight?.transform.parent?.gameObject;
            if (fight != null) GameObject.Destroy(fight);
            Mark(roomOk, window);
            var b = mapOutro?.GetComponent<Button>();
            if (b != null) b.interactable = true;
        });
    }

    /// <summary>The base stamp: the panel opens and a stamp comes down on the current room's window.</summary>
    public IEnumerator MarkTheBase()
    {
        var gc = Gc;
        if (gc != null)
        {
            gc.pause = true;
            gc.canUnpause = false;
        }
        Sound("unfold");
        mapBases?.SetActive(true);
        Pressable(mapBases);
        if (mapBases != null) BoardObjects.Spawn(dust, mapBases.transform);
        Unfold(mapBases, Unpark);
        var stamp = Mark(roomBase, Window(activeRoom));
        if (stamp == null) yield break;
        stamp.tag = Tags.Untagged;
        var s = stamp.transform.localScale;
        var s0 = s.X;
        stamp.transform.localScale = 10f * s;
        while (stamp.Exists() && s0 < stamp.transform.localScale.X)
        {
            stamp.transform.localScale -= Vector3.One * 4f * Time.deltaTime;
            yield return null;
        }
        Sound("plesk01");
        BoardObjects.Spawn(stampStain, Window(activeRoom)?.transform);
        while (stamp.Exists() && stamp.transform.localScale.X < 1.5f * s0)
        {
            stamp.transform.localScale += Vector3.One * 2.25f * Time.deltaTime;
            yield return null;
        }
        while (stamp.Exists() && s0 < stamp.transform.localScale.X)
        {
            stamp.transform.localScale -= Vector3.One * 2.5f * Time.deltaTime;
            yield return null;
        }
        yield return new WaitForSeconds(2f);
        GameObject.Destroy(stamp);
        yield return null;
    }

    /// <summary>Three bats flutter over the map as it closes.</summary>
    public IEnumerator Bats()
    {
        Sound("bats");
        foreach (var (order, wait) in new[] { (2, 0.8f), (1, 0.3f), (0, 0f) })
        {
            if (bat != null)
            {
                var b = GameObject.Instantiate(bat);
                var r = b.GetComponentInChildren<Cryptwick.Engine.Rendering.Renderer>();
                if (r != null) r.sortingOrder = order;
            }
            if (wait > 0) yield return new WaitForSeconds(wait);
        }
        yield return null;
    }
}

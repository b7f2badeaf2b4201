/*
 * Builds the dungeon map on its own canvas, with a Rooms behaviour whose fields receive everything
 * made here. The context gets that behaviour as its map, and the controller, which must already
 * exist, gets the canvas object. The full-screen panels and the layer of windows and tunnels are
 * separate children of the canvas, so the layer can be moved without the panels. Marks, offers and
 * the bat are templates. The panel and offer buttons look up the behaviour they call by object
 * name at the moment of the tap.
 */
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Board;
using Cryptwick.Board.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Scenes;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// "Rooms": the dungeon map over the room (its own canvas above the interface) with the five
/// panels ("Pause Map" among them), the layer of room windows "Window 00" ... "Window 49" with
/// the tunnels and their barricades, every mark and offer template, and the bats.
/// </summary>
public sealed class MapPart : IScenePart<DungeonSceneContext>
{
    /// <summary>
    /// Higher than the order 10 of "Game UI" and the 5000 of the walk-out's dark overlay.
    /// </summary>
    public const int MapSortingOrder = 15000;
    /// <summary>
    /// Used for both the drawn path and the window loop, so the path and the windows cover the same
    /// stops.
    /// </summary>
    public const int WindowCount = 50;
    /// <summary>
    /// The sorting layer of the bat's renderer; Build defines it before the bat is made.
    /// </summary>
    public const string MapLayer = "Map";

    public void Build(DungeonSceneContext scene)
    {
        SortingLayers.Define(MapLayer);
        var canvas = Canvas.Create(Rooms.ObjectName, MapSortingOrder);
        var o = scene.Add(canvas.gameObject);
        var rooms = scene.Map = o.AddComponent<Rooms>();
        // the paper and its rooms lie still once unfolded
        o.AddComponent<StaticArt>();
        var dust = BoardTemplates.Puff("Map Dust", PuffArt.Dust, 500f, 1.2f);
        rooms.dust = dust;

        rooms.mapBackground = Panel(o.transform, "Map Background", "map_title", (b, m) => m.TurnOffMap(b));
        rooms.reviewButton = ReviewButton(rooms.mapBackground.transform);
        rooms.mapPause = Panel(o.transform, SceneObjects.PauseMap, "map_pause", (b, m) => m.PauseMapOff(b));
        rooms.mapBases = Panel(o.transform, "Bases Map", "map_bases", (b, m) => m.BasesMapOff(b));
        // No handler is passed because this panel closes through the game controller and not
        // through Buttons_Manager; its listener is added next.
        rooms.mapEnd = Panel(o.transform, "End Map", "map_end", null);
        // The controller is looked up on the tap, and if it is not found the tap does nothing.
        // Panel leaves this button off, so it must be made interactable before the recap can be
        // reached.
        rooms.mapEnd.GetComponent<Button>()!.onClick.AddPersistentListener(rooms.mapEnd,
            _ => BoardObjects.FindComponent<Game_Controller>(Game_Controller.ObjectName)?.EndOfGame("recap"));
        // Has neither a closing handler nor a listener added here, so making its button
        // interactable is not enough to close it.
        rooms.mapOutro = Panel(o.transform, "Outro Map", "map_outro", null);
        scene.Add(rooms.mapPause);

        // One parent for the path, windows, tunnels and barricades, so moving it moves them all
        // together.
        var icons = GameObject.Child(o.transform, "Rooms Icons");
        rooms.roomsIcons = icons;
        var map = GameObject.Child(icons.transform, "Dungeon Map");
        map.tag = Tags.DungeonMap;
        var path = SceneKit.Image(map.transform, "Map Path", 0, 0, MapArt.PaperWidth, MapArt.PaperHeight, Color.white,
            new Sprite("map_path", new Vector2(MapArt.PaperWidth, MapArt.PaperHeight), (p, _) => MapArt.DrawPath(p, WindowCount)));
        // The path picture is as large as the paper and would otherwise catch the taps meant for
        // the panel behind it.
        path.raycastTarget = false;
        var windowSprite = IconKit.Unit("map_window", MapArt.WindowPixels, MapArt.Window);
        for (var i = 0; i < WindowCount; i++)
        {
            var at = MapArt.WindowAt(i);
            // The number is padded to two digits: index 7 gives "Window 07" and the last is
            // "Window 49".
            var w = SceneKit.Image(map.transform, $"Window {i:00}", at.X, at.Y, MapArt.WindowPixels, MapArt.WindowPixels, Color.white, windowSprite);
            w.gameObject.tag = Tags.Window;
        }
        var barricadeSprite = IconKit.Unit("map_barricade", 70f, MapArt.Barricade);
        foreach (var t in Tunnels.All)
        {
            var at = MapArt.TunnelAt(t);
            // The anchor and the barricade share one position. The anchor is an empty element that
            // marks the place, and the barricade is the picture over it.
            var anchor = SceneKit.Element(map.transform, $"Tunnel {t.Number}", at.X, at.Y, 60, 60);
            var barricade = SceneKit.Image(map.transform, $"Barricade {t.Number}", at.X, at.Y, 70, 70, Color.white, barricadeSprite);
            // The field names are put together from the tunnel number: 1 gives tunnel01_01 and
            // barricade01. Each number in Tunnels.All needs both as public fields of Rooms, or the
            // build throws here.
            typeof(Rooms).GetField($"tunnel01_0{t.Number}")!.SetValue(rooms, anchor);
            typeof(Rooms).GetField($"barricade0{t.Number}")!.SetValue(rooms, barricade.gameObject);
        }

        rooms.mapPosition = scene.Add(new GameObject("Map Position"));
        var hide = scene.Add(new GameObject("Map Hide Position"));
        hide.transform.position = new Vector3(0, 40f, 0);
        rooms.hidePosition = hide;
        // The icon layer starts at the hide position, 40 units up, and not at "Map Position",
        // which stays at the origin.
        icons.transform.position = hide.transform.position;

        rooms.roomOk = Mark("Mapico Ok", MapArt.Tick, new Color(0, 0.7f, 0));
        rooms.roomFight = Mark("Mapico Fight", MapArt.Fight, Color.white);
        rooms.roomDeath = Mark("Mapico Death", MapArt.Death, Color.white);
        rooms.roomRecord = Mark("Mapico Record", MapArt.Record, Color.white);
        // The record mark sits off centre, up and to the right, where the other marks keep their
        // default place.
        rooms.roomRecord.transform.localPosition = new Vector3(22, 26, 0);
        rooms.roomBase = Mark("Mapico Base", MapArt.Base, Color.white);
        // The light and the stain do not carry the map icon tag, so a search for marks by that tag
        // passes over them.
        rooms.lightOn = BoardTemplates.Picture("Window Light", Tags.WindowLight, 120f, IconKit.Unit("map_light", 120f, MapArt.Light));
        rooms.stampStain = BoardTemplates.Picture("Stamp Stain", Tags.Untagged, 90f, IconKit.Unit("map_stain", 90f, MapArt.Stain));
        // The dig offer has no caption key, so its label starts empty, while the tunnel offer
        // below has a fixed translated caption.
        rooms.digIt = Offer(rooms, "Digging Button", null, (r, b) => r.DigTunnel(b));
        rooms.goThru = Offer(rooms, "GoToTunnel Button", "tunnel_go", (r, b) => r.GoThruTunnel(b));
        rooms.digEffect = BoardTemplates.Puff("Digging Effect", PuffArt.Dust, 160f, 1.5f);
        rooms.bat = Bat();
        scene.Add(Anchor("Bat Start", new Vector2(0, -7.5f)));
        scene.Add(Anchor("Bat End", new Vector2(0, 7.5f)));
        scene.Add(Anchor(SceneObjects.DwarfHelperStart, new Vector2(5.5f, -3.2f)));

        scene.Controller.rooms = o;
    }

    private static GameObject Anchor(string name, Vector2 at)
    {
        var a = new GameObject(name);
        a.transform.position = new Vector3(at.X, at.Y, 0);
        return a;
    }

    /// <summary>
    /// A map panel: a veil over the room with the unrolling paper and a title; its button (off
    /// until the map allows closing) runs the closing handler of "Buttons Manager".
    /// </summary>
    private static GameObject Panel(Transform parent, string name, string titleKey, Action<GameObject, Buttons_Manager>? close)
    {
        // Covers the screen and takes raycasts, so the room beneath gets no taps while a panel is
        // open.
        var veil = SceneKit.Image(parent, name, 0, 0, Engine.Input.Screen.width, Engine.Input.Screen.height, new Color(0.03f, 0.02f, 0.05f, 0.7f), raycast: true);
        var button = veil.gameObject.AddComponent<Button>();
        button.targetGraphic = veil;
        button.tintTransition = false;
        // Only the pause and bases panels can be closed as soon as they show; the other three
        // start with their button off.
        button.interactable = name == SceneObjects.PauseMap || name == "Bases Map";
        if (close != null)
            button.onClick.AddPersistentListener(veil.gameObject, panel =>
            {
                // Looked up on each tap, so the handlers need not exist when the map is built; if
                // they are missing, the panel stays open.
                var handlers = BoardObjects.FindComponent<Buttons_Manager>(Buttons_Manager.ObjectName);
                if (handlers != null) close(panel, handlers);
            });
        var paper = SceneKit.Element(veil.transform, "Map Paper", 0, MapArt.PaperY, MapArt.PaperWidth, MapArt.PaperHeight);
        BoardTemplates.Figure(paper, MapArt.Paper, new Vector2(MapArt.PaperWidth, MapArt.PaperHeight), "Idle", true);
        SceneKit.TranslatedLabel(veil.transform, "Title", titleKey, 0, MapArt.TitleY, MapArt.TitleWidth, MapArt.TitleHeight, 40, ArtPalette.WoodDark);
        veil.gameObject.SetActive(false);
        return veil.gameObject;
    }

    /// <summary>A control on the between-rooms panel that opens a few words of advice.</summary>
    private static GameObject ReviewButton(Transform panel)
    {
        var button = SceneKit.Button(panel, "Review Button", "map_review", 0, -590, 380, 80);
        var advice = SceneKit.Image(panel, "Review Advice", 0, 0, 600, 520, Color.white, BoardArt.Parchment, raycast: true);
        SceneKit.TranslatedLabel(advice.transform, "Text", "map_review_text", 0, 0, 520, 440, 32, ArtPalette.WoodDark);
        var close = advice.gameObject.AddComponent<Button>();
        close.targetGraphic = advice;
        close.tintTransition = false;
        // The whole sheet is the button, so a tap anywhere on it closes the advice.
        close.onClick.AddPersistentListener(advice.gameObject, a => a.SetActive(false));
        advice.gameObject.SetActive(false);
        button.onClick.AddPersistentListener(advice.gameObject, a => { SoundsFX.Instance?.Play("confirm01"); a.SetActive(true); });
        // The button is hidden apart from its panel, so showing the panel does not bring it up; it
        // has to be activated through rooms.reviewButton.
        button.gameObject.SetActive(false);
        return button.gameObject;
    }

    /// <summary>
    /// The marks share one tag, so they can be found as a group. The name serves the sprite too,
    /// and the colour is passed on to the picture, as with the green tick.
    /// </summary>
    private static GameObject Mark(string name, Action<Painter> draw, Color color) =>
        BoardTemplates.Picture(name, Tags.MapIcon, MapArt.MarkPixels, IconKit.Unit(name, MapArt.MarkPixels, draw), color);

    /// <summary>
    /// An offer beside a tunnel: its button takes it (<paramref name="take"/>), a small "No"
    /// declines it. Offers are not marks, so a redraw leaves them in place.
    /// </summary>
    private static GameObject Offer(Rooms rooms, string name, string? captionKey, Action<Rooms, GameObject> take)
    {
        // Children are placed from the offer's anchor: the plate, centred at -150 and 250 wide,
        // spans x from -275 to -25.
        var o = GameObject.Template(name);
        BoardTemplates.Rect(o, new Vector2(240, 150));
        // the offer stands inward of its anchor on the map's right edge
        var plate = SceneKit.Image(o.transform, "Plate", -150, 0, 250, 96, Color.white, UiArt.StonePlate, raycast: true);
        var b = plate.gameObject.AddComponent<Button>();
        b.targetGraphic = plate;
        // Prefers the Rooms found in the scene at the time of the tap and falls back to the one
        // being built here. The offer handed in is the object that take works on.
        b.onClick.AddPersistentListener(o, offer => take(BoardObjects.FindComponent<Rooms>(Rooms.ObjectName) ?? rooms, offer));
        if (captionKey != null) SceneKit.TranslatedLabel(plate.transform, "Text", captionKey, 0, 2, 220, 70, 30, SceneKit.Bone, 3f);
        else SceneKit.Label(plate.transform, "Text", "", 0, 2, 220, 70, 30, SceneKit.Bone, TextAnchor.MiddleCenter, 3f);
        // Sits just under the plate: its top edge is at -84 + 29 = -55 and the plate's bottom at
        // -48, which leaves a gap of 7.
        var no = SceneKit.Button(o.transform, "No", "tunnel_no", -150, -84, 130, 58);
        no.onClick.AddPersistentListener(o, offer => (BoardObjects.FindComponent<Rooms>(Rooms.ObjectName) ?? rooms).GoNormal(offer));
        return o;
    }

    /// <summary>
    /// The bat is a world skeleton and not a canvas figure, so it is placed by sorting layer and
    /// not by its position under the map canvas.
    /// </summary>
    private static GameObject Bat()
    {
        var o = GameObject.Template("Bat");
        var sk = o.AddComponent<SkeletonAnimation>();
        sk.skeletonDataAsset = new BatFigure();
        sk.AnimationName = BatFigure.Flying;
        sk.sortingLayerName = MapLayer;
        o.AddComponent<bat>();
        return o;
    }
}

/*
 * Fills the item side of the dungeon scene: one manager object whose fields hold ready-made
 * templates and panels for other behaviours to use. Build publishes the manager on the scene
 * context, then runs Icons, Effects, Door and InfoPanels in turn. InfoPanels must come after
 * Icons, because each panel takes its picture from a finished icon template. The controller, the
 * room and the "Game UI" canvas must already be on the context, since Build writes to the first
 * two and hangs the panels under the third. Pictures come in two kinds, sprites and skeleton
 * figures, and the code that copies them handles both.
 */
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Board;
using Cryptwick.Board.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// "Items Manager" with every item icon template (each a button tagged "item" with its
/// long-press detector, named after its icon), the pickups and clouds the handlers make, the two
/// exit-door templates of the run controller, and the item info panels on "Game UI".
/// </summary>
public sealed class ItemsPart : IScenePart<DungeonSceneContext>
{
    /// <summary>
    /// One size for the item icons and the exit doors. The sprites are drawn at it and the idol's
    /// stacked looks are sized by it, so they cover their icon exactly.
    /// </summary>
    public const float IconPixels = LootIcons.Pixels;

    public void Build(DungeonSceneContext scene)
    {
        // The manager goes on the context before its fields are filled; it is complete only when
        // Build returns.
        var o = scene.Add(new GameObject(Items_Manager.ObjectName));
        var m = scene.Items = o.AddComponent<Items_Manager>();
        var dust = BoardTemplates.Puff("Dust Puff", PuffArt.Dust, 90f, 1f);
        Icons(m, dust);
        Effects(m);
        scene.Controller.dDoorOpened = Door("Door Opened", true, dust);
        scene.Controller.dDoorClosed = Door("Door Closed", false, dust);
        // Reads the icon fields set by Icons above. A field that is still null here gives a panel
        // with title and text but no picture, and no error.
        InfoPanels(m, scene.GameUI.transform);
        scene.Room.itemsManager = m;
    }

    /// <summary>
    /// The draw action gets only the painter and no time, so the picture stays the same; use Live
    /// for one that has to move.
    /// </summary>
    private static Sprite Still(string name, Action<Painter> draw) => IconKit.Unit(name, IconPixels, draw);

    /// <summary>A picture that moves with the game clock (fuses, glows).</summary>
    private static Sprite Live(string name, Action<Painter, float> draw) =>
        IconKit.Unit(name, IconPixels, p => draw(p, (float)Time.timeAsDouble));

    /// <summary>
    /// For an icon that is a single sprite, still or live. InfoPanels can reuse that sprite
    /// directly.
    /// </summary>
    private static GameObject Icon(string name, Sprite sprite) => BoardTemplates.Icon(name, IconPixels, sprite);

    /// <summary>
    /// Passes null for the sprite and gives a skeleton with the name of its idle animation instead.
    /// InfoPanels has a second branch for templates of this kind, and the idle name must be one the
    /// figure knows, such as "Idle1" for the lottery.
    /// </summary>
    private static GameObject Figure(string name, SkeletonData figure, string idle) => BoardTemplates.Icon(name, IconPixels, null, figure, idle);

    /// <summary>
    /// Sets one template field of the manager per item kind. The Panels table reads many of these
    /// fields again, so a new item with an info panel needs a line here and a row there.
    /// </summary>
    private static void Icons(Items_Manager m, GameObject dust)
    {
        m.bossIcon = Icon("BossIco", Still("icon_boss_key", LootIcons.BossKey));
        m.doorIcon = Icon("Door Icon", Still("icon_door", DoorArt.Closed));
        m.chestIcon = Figure("Chest", LootIcons.ChestFigure, "Idle");
        m.trap01Icon = Figure("Trap01", HazardIcons.TrapFigure, "Idle");
        m.minion01Icon = Icon("Nest 01", Still("icon_nest", HazardIcons.Nest));
        m.shield01Icon = Icon("Shield01", Still("icon_shield", LootIcons.ShieldIcon));
        m.sword01Icon = Icon("Sword01", Still("icon_sword", LootIcons.SwordIcon));
        m.potionH01Button = Icon("Potion Health", Still("icon_potion", LootIcons.Potion));
        m.heartIco = Icon("Heart Ico", Still("icon_heart", LootIcons.HeartIcon));
        m.poison01Icon = Icon("Poison01", Still("icon_poison", HazardIcons.Poison));
        m.magnet01Icon = Icon("Magnet01", Still("icon_magnet", HazardIcons.Magnet));
        m.bomb01Icon = BombIcon();
        m.cardIcon = Icon("Card Icon", Still("icon_card", p => LootIcons.CardBack(p, Color.Hex("#3a5a8a"), 3)));
        m.webIcon = Icon("Web", Still("icon_web", HazardIcons.Web));
        m.purseIcon = Icon("Purse", Still("icon_purse", LootIcons.Purse));
        m.coconIcon = Icon("Cocon", Still("icon_cocoon", LootIcons.Cocoon));
        m.steroidsIcon = Icon("Steroids", Still("icon_steroids", LootIcons.Steroids));
        m.holeIcon = Icon("Rainbow Hole", Live("icon_rainbow_hole", HazardIcons.RainbowHole));
        m.thiefIcon = ThiefIcon(dust);
        m.moonstoneIcon = Icon("Moonstone", Live("icon_moonstone", MagicIcons.Moonstone));
        m.woodooIcon = Figure("Woodoo Doll", MagicIcons.DollFigure, "Idle");
        m.rootIcon = Icon("Root of Lost", Still("icon_root", MagicIcons.Root));
        m.loteryIcon = Figure("Lotery", MagicIcons.LoteryFigure, "Idle1");
        m.wireIcon = Icon("Barbed Wire", Still("icon_barbed_wire", HazardIcons.BarbedWire));
        m.hornIcon = Figure("War Horn", MagicIcons.HornFigure, "Idle");
        m.idolIcon = IdolIcon();
        m.mirrorIcon = Icon("Magic Mirror", Live("icon_mirror", MagicIcons.Mirror));
        m.fireIcon = Icon("Magic Fire", Live("icon_fire", (p, t) => MagicIcons.Fire(p, t)));
        m.switchIcon = Icon("Reflect Switch", Still("icon_reflect_switch", MagicIcons.ReflectSwitch));
        m.xCardIcon = Icon("Boss Card Icon", Still("icon_boss_card", p => LootIcons.CardBack(p, Color.Hex("#7a2a3a"), 9)));
    }

    /// <summary>
    /// The bomb has two parts: the icon with its BombItem behaviour, and a child text for the
    /// countdown, which gets its font and colours here but no value.
    /// </summary>
    private static GameObject BombIcon()
    {
        var icon = Icon("Bomb01", Live("icon_bomb", HazardIcons.Bomb));
        icon.AddComponent<BombItem>();
        var fuse = GameObject.Child(icon.transform, "Bomb Countdown");
        // The tag sits on the child with the text and not on the icon, so a search by this tag
        // arrives at the countdown label.
        fuse.tag = Tags.BombItem;
        BoardTemplates.Rect(fuse, new Vector2(34, 34)).transform.localPosition = new Vector3(-2, -6, 0);
        var t = fuse.AddComponent<Text>();
        t.fontSize = 26;
        t.color = ArtPalette.FlameCore;
        t.outlineWidth = 3f;
        t.outlineColor = ArtPalette.Outline;
        return icon;
    }

    /// <summary>
    /// Like the other figure icons, but with a Thief behaviour that receives the shared dust puff.
    /// </summary>
    private static GameObject ThiefIcon(GameObject dust)
    {
        var icon = Figure("Thief", ThiefIconFigure.Figure, "Idle1");
        // Takes the first child to be the skeleton figure, so anything placed before it in the
        // icon would receive the Thief behaviour instead.
        var figure = icon.transform.GetChild(0).gameObject;
        figure.AddComponent<Thief>().dust = dust;
        return icon;
    }

    /// <summary>
    /// The idol is four pictures stacked on one icon, one for each count from 3 down to 0, with a
    /// Counter that holds all four.
    /// </summary>
    private static GameObject IdolIcon()
    {
        // The icon's own sprite draws nothing; what the player sees on the tile comes from the
        // look children added below.
        var icon = Icon("Evil Idol", Still("icon_idol_frame", _ => { }));
        var counter = icon.AddComponent<Counter>();
        var looks = new GameObject[4];
        for (var hits = 3; hits >= 0; hits--)
        {
            // The sprite's draw action runs later, after the loop has ended. Capturing the loop
            // variable itself would give every look its final value, -1, so each pass captures its
            // own copy.
            var h = hits;
            var look = GameObject.Child(icon.transform, "Idol Look " + (4 - hits));
            BoardTemplates.Rect(look, new Vector2(IconPixels, IconPixels));
            var img = look.AddComponent<Image>();
            img.sprite = Live("icon_idol_" + h, (p, t) => MagicIcons.Idol(p, h, t));
            img.raycastTarget = false;
            // Only the look for 3 starts visible, which agrees with the starting value of
            // counter01.
            look.SetActive(hits == 3);
            // Counts run down while slots run up: 3 goes to looks[0] as "Idol Look 1" and
            // sprite01, and 0 goes to looks[3] as "Idol Look 4" and sprite04.
            looks[3 - hits] = look;
        }
        (counter.sprite01, counter.sprite02, counter.sprite03, counter.sprite04) = (looks[0], looks[1], looks[2], looks[3]);
        counter.counter01 = 3;
        // An empty child that carries only the tag, so the idol can be found by tag while the icon
        // root keeps its own.
        var mark = GameObject.Child(icon.transform, "Idol Mark");
        mark.tag = Tags.Idol;
        return icon;
    }

    /// <summary>
    /// Templates for what appears when items are used. The clouds and pickups are puffs, the trap
    /// is a figure, and the net and the two signals are world sprites.
    /// </summary>
    private static void Effects(Items_Manager m)
    {
        m.magicCloud = BoardTemplates.Puff("Magic Cloud", PuffArt.MagicCloud, 110f, 1f);
        m.dustCloud = BoardTemplates.Puff("Dust Cloud", PuffArt.Dust, 420f, 2f);
        m.coin = Pickup("Coin Pop", p => IconKit.CoinDisc(p, 0, 0, 0.4f));
        m.coinDown = Pickup("Coin Drop", p => IconKit.CoinDisc(p, 0, 0, 0.4f));
        m.gem = Pickup("Tooth Pop", p => IconKit.Tooth(p, 0, 0, 0.7f));
        m.netEffect = WorldSprite("Net Effect", new Vector2(1.6f, 1.6f), HazardIcons.Web, 60);
        var trap = GameObject.Template("Trap Effect");
        // The trap figure is drawn a fifth larger than the icon on the tile.
        BoardTemplates.Figure(trap, HazardIcons.TrapFigure, new Vector2(IconPixels * 1.2f, IconPixels * 1.2f), "Idle", true);
        m.trap01Effect = trap;
        m.signalIcoSword = WorldSprite("Signal Sword", new Vector2(0.5f, 0.5f), LootIcons.SwordIcon, 80);
        m.signalIcoShield = WorldSprite("Signal Shield", new Vector2(0.5f, 0.5f), LootIcons.ShieldIcon, 80);
    }

    /// <summary>A coin or tooth that hops up off the tile and fades.</summary>
    private static GameObject Pickup(string name, Action<Painter> draw)
    {
        // The drawing depends only on the phase of its single animation, so the figure keeps no
        // state between draws.
        var figure = new DrawnFigure(name, Vector2.One, new Dictionary<string, float> { [PuffArt.Animation] = 0.8f }, (p, pose) =>
        {
            // Draws nothing outside its own animation or once the phase reaches 1, so the pickup
            // is gone at the end even if its object still exists.
            if (pose.Animation != PuffArt.Animation || pose.Phase >= 1f) return;
            var t = pose.Phase;
            p.Push();
            // A sine hop plus a steady rise: the height is 0 at phase 0, 0.5 + 0.1 = 0.6 at phase
            // 0.5, and 0.2 near the end, so it comes down a little above where it started.
            p.Translate(0, 0.5f * MathF.Sin(t * MathF.PI) + 0.2f * t);
            p.Scale(0.5f);
            p.MultiplyTint(Color.white.WithAlpha(1 - FigureKit.EaseIn(t)));
            draw(p);
            p.Pop();
        });
        return BoardTemplates.Puff(name, figure, 60f, 1f);
    }

    /// <summary>
    /// Makes a template for the world instead of a canvas, so its size is in world units and not in
    /// pixels. A higher order draws on top, which puts the signals at 80 over the net at 60.
    /// </summary>
    private static GameObject WorldSprite(string name, Vector2 size, Action<Painter> draw, int order)
    {
        var o = GameObject.Template(name);
        var sr = o.AddComponent<SpriteRenderer>();
        // The draw actions work at unit size, so the painter is first scaled to the sprite's box;
        // at 1.6 by 1.6 the web comes out 1.6 times as large. Push and Pop keep that scale from
        // reaching later drawing.
        sr.sprite = new Sprite(name, size, (p, box) => { p.Push(); p.Scale(box.X, box.Y); draw(p); p.Pop(); });
        sr.sortingOrder = order;
        return o;
    }

    /// <summary>
    /// Both doors carry the room door tag, but only the open one gets an action; a tap on the
    /// closed one has no listener from here.
    /// </summary>
    private static GameObject Door(string name, bool open, GameObject dust)
    {
        var door = BoardTemplates.Icon(name, IconPixels, open
            ? Live("door_open", (p, t) => DoorArt.Opened(p, t))
            : Still("door_closed", DoorArt.Closed));
        door.tag = Tags.RoomDoor;
        if (open)
        {
            var action = door.AddComponent<Door_Opened>();
            action.dwarf = DwarfTemplate(dust);
            // Relies on the icon template already having a Button; without one this line throws.
            // The handler acts on the component it is handed, not on a captured variable.
            door.GetComponent<Button>()!.onClick.AddPersistentListener(action, a => a.GotoNewRoom());
        }
        return door;
    }

    /// <summary>The digger dwarf (tag "digger", its figure "dwarf") with its dig sign, walking in under "Game UI".</summary>
    private static GameObject DwarfTemplate(GameObject dust)
    {
        var o = GameObject.Template("Dwarf Helper");
        o.tag = Tags.Digger;
        BoardTemplates.Rect(o, new Vector2(260, 300));
        var figure = GameObject.Child(o.transform, "Dwarf Figure");
        // The root and the figure have separate tags, so the walking object and its picture can
        // each be found alone.
        figure.tag = Tags.Dwarf;
        BoardTemplates.Figure(figure, Figures.Dwarf, new Vector2(260, 300), DwarfFigure.Walk1, true);
        var helper = o.AddComponent<DwarfHelper>();
        helper.dust = BoardTemplates.Puff("Dwarf Dust", PuffArt.Dust, 200f, 1f);
        var sign = GameObject.Child(o.transform, "Dig Sign");
        BoardTemplates.Rect(sign, new Vector2(110, 110)).transform.localPosition = new Vector3(120, 120, 0);
        var img = sign.AddComponent<Image>();
        img.sprite = IconKit.Unit("dig_sign", 110f, DwarfArt.DigSign);
        // The sign is only a picture and must not catch taps meant for what lies beneath it.
        img.raycastTarget = false;
        // Starts hidden, and the helper receives the reference through digIcon.
        sign.SetActive(false);
        helper.digIcon = sign;
        return o;
    }

    // ---------------------------------------------------------------- info panels

    private static readonly (string field, string key, Func<Items_Manager, GameObject?> icon)[] Panels =
    {
        ("potionHealthInfo", "potion", m => m.potionH01Button), ("shield01Info", "shield", m => m.shield01Icon),
        ("chestInfo", "chest", m => m.chestIcon), ("trap01Info", "trap", m => m.trap01Icon),
        ("sword01Info", "sword", m => m.sword01Icon), ("poison01Info", "poison", m => m.poison01Icon),
        ("magnet01Info", "magnet", m => m.magnet01Icon), ("bomb01Info", "bomb", m => m.bomb01Icon),
        ("coconInfo", "cocoon", m => m.coconIcon), ("webInfo", "web", m => m.webIcon),
        ("purseInfo", "purse", m => m.purseIcon), ("minionInfo", "nest", m => m.minion01Icon),
        ("steroidsInfo", "steroids", m => m.steroidsIcon), ("rainbowHoleInfo", "hole", m => m.holeIcon),
        ("thiefInfo", "thief", m => m.thiefIcon), ("moonstoneInfo", "moonstone", m => m.moonstoneIcon),
        ("woodooInfo", "doll", m => m.woodooIcon), ("rootInfo", "root", m => m.rootIcon),
        ("loteryInfo", "lottery", m => m.loteryIcon), ("bwireInfo", "wire", m => m.wireIcon),
        ("whornInfo", "horn", m => m.hornIcon), ("idolInfo", "idol", m => m.idolIcon),
        ("mirrorInfo", "mirror", m => m.mirrorIcon), ("magicfireInfo", "fire", m => m.fireIcon),
        ("reflectInfo", "switch", m => m.switchIcon), ("keyInfo", "key", m => m.bossIcon),
        ("doorInfo", "door", m => m.doorIcon),
    };

    /// <summary>
    /// The title key and the text key share the item's stem: "potion" gives "info_potion_title"
    /// here and "info_potion" below. Both need an entry in the translations.
    /// </summary>
    public static string InfoTitleKey(string item) => $"info_{item}_title";
    public static string InfoTextKey(string item) => $"info_{item}";

    /// <summary>The item kinds with an info panel, by their text keys.</summary>
    public static IEnumerable<string> InfoItems => Panels.Select(p => p.key);

    /// <summary>"Item Info": a veil that closes on a tap, holding one panel per item kind (title, picture, text).</summary>
    private static void InfoPanels(Items_Manager m, Transform ui)
    {
        // Covers the whole screen and takes raycasts, so taps do not reach the game behind an open
        // panel.
        var veil = SceneKit.Image(ui, "Item Info", 0, 0, Engine.Input.Screen.width, Engine.Input.Screen.height, new Color(0, 0, 0, 0.55f), raycast: true);
        var close = veil.gameObject.AddComponent<Button>();
        close.targetGraphic = veil;
        close.tintTransition = false;
        // Closing switches off the veil alone; the panel inside keeps its own active state.
        close.onClick.AddPersistentListener(veil.gameObject, v => { SoundsFX.Instance?.Play("confirm01"); v.SetActive(false); });
        // Each row gives the manager field to set, the stem of the text keys, and a function that
        // picks the icon template to copy.
        foreach (var (field, key, icon) in Panels)
        {
            var panel = SceneKit.Image(veil.transform, "Info " + key, 0, 40, 600, 520, Color.white, BoardArt.Parchment);
            var template = icon(m);
            var picture = template?.GetComponent<Image>()?.sprite;
            // A sprite is tried first. If there is none, the skeleton figure is copied with its
            // starting animation, so the panel shows the same motion as the icon.
            if (picture != null) SceneKit.Image(panel.transform, "Picture", 0, 120, 170, 170, Color.white, picture);
            else if (template?.GetComponentInChildren<SkeletonGraphic>(true) is { } figure)
                BoardTemplates.Figure(SceneKit.Element(panel.transform, "Picture", 0, 120, 170, 170), figure.skeletonDataAsset!, new Vector2(170, 170), figure.startingAnimation, true);
            var titleKey = InfoTitleKey(key);
            var textKey = InfoTextKey(key);
            SceneKit.TranslatedLabel(panel.transform, "Title", titleKey, 0, -5, 520, 60, 40, ArtPalette.Outline);
            var body = SceneKit.TranslatedLabel(panel.transform, "Text", textKey, 0, -130, 520, 180, 28, ArtPalette.WoodDark);
            body.lineSpacing = 1.1f;
            // The panel and the veil both start inactive, and both must be active for a panel to
            // be seen.
            panel.gameObject.SetActive(false);
            // The field is found by its name as text, so the compiler does not check it. It must
            // be a public field of Items_Manager; renaming one without changing its row in Panels
            // makes GetField return null, and the scene build throws here.
            typeof(Items_Manager).GetField(field)!.SetValue(m, panel.gameObject);
        }
        veil.gameObject.SetActive(false);
        m.itemInfo = veil.gameObject;
    }
}

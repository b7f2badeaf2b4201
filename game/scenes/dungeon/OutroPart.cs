/*
 * Builds the victory ending in advance and hands its objects to the scene's Outro_Manager, which
 * holds them in its fields until they are needed. Build makes the final room with its key, way
 * out, dwarves and speech, calls Layer for the tap layer, statistics paper and exit button, then
 * looks up the battle objects to be hidden. The room and the children of the outro canvas are left
 * inactive, so building them shows nothing. Control comes back through button listeners: the tap
 * layer calls GetOut, while the map's button and the exit button call Victory with different
 * words.
 */
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Battle.Art;
using Cryptwick.Board;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// The victory outro's pieces: the final room (hall, key, the way out) with the three dwarves,
/// their stops and exits and dwarf 2's speech; the outro layer over the battle; the victory
/// statistics with the way to the menu; and the battle objects the final room hides.
/// </summary>
public sealed class OutroPart : IScenePart<DungeonSceneContext>
{
    /// <summary>The hall lies under the fighters (6); the way out over them.</summary>
    public const int HallOrder = 2, KeyOrder = 3, WayOutOrder = 7, SpeechOrder = 9;
    /// <summary>The outro layer and its paper: above the battle's screens, below the map.</summary>
    public const int OutroOrder = 14000;
    /// <summary>
    /// World x positions, to which each dwarf adds its own step: dwarves 1 to 3 start at 6.9, 7.4
    /// and 7.9 (EnterX + 0.5n) and have their exits at 6.9, 7.2 and 7.5 (ExitX + 0.3n). All of
    /// these lie to the right of every stop in StopX.
    /// </summary>
    public const float DwarfScale = 0.62f, EnterX = 6.4f, ExitX = 6.6f;
    /// <summary>Where the three dwarves stop, right of the boss.</summary>
    public static readonly float[] StopX = { 0.3f, 2.75f, 3.0f };

    /// <summary>
    /// The battle objects hidden in the final room (the map, number 17, stays). The dwarf helper,
    /// the nineteenth, only ever exists as a template at this point, so its place stays empty.
    /// </summary>
    public static readonly string[] HiddenNames =
    {
        SceneObjects.GameUI, Dungeon_Room.ObjectName, Room_Background.ObjectName, Cards_Manager.ObjectName, "Attack Flag",
        SceneObjects.BossSkillPlacement, SceneObjects.Mercenary, Minion_Script.ObjectName, "Shrine Full", "Shrine Empty",
        "Dungeon Backdrop", CountersLayoutPart.ChangerName, Items_Manager.ObjectName, "Trophy Window", "Game Over",
        "Boss Skill Info", Rooms.ObjectName, SceneObjects.Darkclone,
    };

    /// <summary>
    /// Needs the scene's Outro, Effects and Map to be set already, since it reads members of all
    /// three, and the named battle objects to be in place for scene.Get.
    /// </summary>
    public void Build(DungeonSceneContext scene)
    {
        var outro = scene.Outro;
        outro.hero = scene.Get(SceneObjects.PlayerGuy);
        outro.boss = scene.Get(SceneObjects.Boss);

        var room = scene.Add(new GameObject("Final Room"));
        // The glow is added first because the hall and key drawings below capture it. They read
        // flicker and shine each time they are drawn, so a change in the glow shows without
        // touching the renderers.
        var glow = room.AddComponent<FinalRoomGlow>();
        glow.enabled = false;
        outro.backgroundAnim = glow;
        var hall = room.AddComponent<ShapeRenderer>();
        hall.sortingOrder = HallOrder;
        hall.draw = p => OutroArt.Hall(p, glow.flicker);

        var key = GameObject.Child(room.transform, "Final Key");
        key.transform.position = new Vector3(-0.1f, OutroArt.FloorY + 0.9f, 0);
        var keyDrawing = key.AddComponent<ShapeRenderer>();
        keyDrawing.sortingOrder = KeyOrder;
        keyDrawing.draw = p => OutroArt.Key(p, glow.shine);
        key.SetActive(false);
        outro.finalKey = key;

        var wayOut = GameObject.Child(room.transform, "Outro Clone");
        var dark = wayOut.AddComponent<ShapeRenderer>();
        dark.sortingOrder = WayOutOrder;
        dark.draw = OutroArt.WayOut;
        wayOut.SetActive(false);
        outro.outroClone = wayOut;

        var dust = scene.Effects.dust01;
        var dwarves = new GameObject[3];
        for (var n = 1; n <= 3; n++)
        {
            // Dwarf numbers run from 1 but StopX from 0, so dwarf 2 stops at StopX[1] = 2.75. A
            // fourth dwarf would need a fourth stop as well as a larger array.
            var stop = Anchor(room, "Dwarf Stop " + n, StopX[n - 1]);
            var exit = Anchor(room, "Dwarf Exit " + n, ExitX + 0.3f * n);
            var d = Dwarf(room, n, outro, dust, stop, exit);
            dwarves[n - 1] = d;
        }
        (outro.dwarf1, outro.dwarf2, outro.dwarf3) = (dwarves[0], dwarves[1], dwarves[2]);

        var speech = Canvas.Create("Dwarf Speech", SpeechOrder, RenderMode.WorldSpace);
        speech.gameObject.transform.SetParent(room.transform, false);
        // Placed in world units beside dwarf 2's stop, 2.75 - 0.6 = 2.15, so moving that stop
        // moves the speech with it.
        speech.gameObject.transform.position = new Vector3(StopX[1] - 0.6f, OutroArt.FloorY + 2.1f, 0);
        var cloud = SceneKit.Image(speech.transform, "Text Cloud", 0, 0, 300, 140, Color.white, OutroArt.Cloud);
        var words = SceneKit.TranslatedLabel(cloud.transform, "Text", "outro_speech", 0, 4, 250, 100, 24, HudArt.Ink);
        words.alignment = TextAnchor.MiddleCenter;
        cloud.gameObject.SetActive(false);
        outro.dwarf2Canvas = speech.gameObject;
        // Has to follow the dwarf assignment above, and relies on Dwarf having put the script on
        // the holder. The script gets the cloud, which starts hidden, while the manager gets the
        // canvas around it, which stays active inside the room.
        outro.dwarf2.GetComponent<Dwarves_outro_script>()!.textCloud = cloud.gameObject;

        // One switch on the room covers the hall and everything under it. The key, way out,
        // dwarves and cloud also have their own switches off, so activating the room alone shows
        // only the hall.
        room.SetActive(false);
        outro.room = room;

        Layer(scene, outro);

        // Position decides the field: the name at index k goes to turnOff(k+1), so "Attack Flag"
        // at index 4 becomes turnOff05. Reordering HiddenNames moves objects between fields, a
        // list shorter than 18 throws here, and a name added at the end is looked up but assigned
        // to nothing.
        var hidden = HiddenNames.Select(scene.Get).ToArray();
        (outro.turnOff01, outro.turnOff02, outro.turnOff03, outro.turnOff04, outro.turnOff05) = (hidden[0], hidden[1], hidden[2], hidden[3], hidden[4]);
        (outro.turnOff06, outro.turnOff07, outro.turnOff08, outro.turnOff09, outro.turnOff10) = (hidden[5], hidden[6], hidden[7], hidden[8], hidden[9]);
        (outro.turnOff11, outro.turnOff12, outro.turnOff13, outro.turnOff14, outro.turnOff15) = (hidden[10], hidden[11], hidden[12], hidden[13], hidden[14]);
        (outro.turnOff16, outro.turnOff17, outro.turnOff18) = (hidden[15], hidden[16], hidden[17]);

        // Without a map outro object, or without a Button on it, no listener is added and the
        // build goes on.
        scene.Map.mapOutro?.GetComponent<Button>()?.onClick.AddPersistentListener(outro, o => o.Victory("recap"));
    }

    /// <summary>
    /// Makes an empty marker at floor height; a dwarf's script receives it only as a place to stop
    /// at or leave by.
    /// </summary>
    private static GameObject Anchor(GameObject room, string name, float x)
    {
        var o = GameObject.Child(room.transform, name);
        o.transform.position = new Vector3(x, OutroArt.FloorY, 0);
        return o;
    }

    /// <summary>
    /// Splits a dwarf in two: the holder stands on the floor line and carries the script, and the
    /// figure hangs under it with its own scale and lift. Moving the holder therefore keeps the
    /// feet on the floor.
    /// </summary>
    private static GameObject Dwarf(GameObject room, int n, Outro_Manager outro, GameObject? dust, GameObject stop, GameObject exit)
    {
        var holder = GameObject.Child(room.transform, "Dwarf " + n);
        holder.transform.position = new Vector3(EnterX + 0.5f * n, OutroArt.FloorY, 0);
        var figure = Figures.Dwarf;
        // Distance from the figure's centre down to its feet, before scaling. A humanoid gives it
        // exactly; any other figure is taken to reach 46% of its height below the centre. It is
        // multiplied by DwarfScale because the body is shrunk too: a FeetY of -1 lifts the body by
        // 0.62.
        var feet = figure is HumanoidFigure h ? -h.FeetY : figure.Size.Y * 0.46f;
        var body = GameObject.Child(holder.transform, "Figure");
        body.transform.localPosition = new Vector3(0, feet * DwarfScale, 0);
        body.transform.localScale = new Vector3(DwarfScale, DwarfScale, 1);
        var anim = body.AddComponent<SkeletonAnimation>();
        anim.skeletonDataAsset = figure;
        anim.AnimationName = "Walk1";
        anim.loop = true;
        anim.sortingOrder = BattleFightStripPart.CharacterOrder;
        var script = holder.AddComponent<Dwarves_outro_script>();
        script.outroManager = outro;
        script.dwarfNr = n;
        script.dust = dust;
        script.where = stop;
        script.outOfScene = exit;
        holder.SetActive(false);
        return holder;
    }

    /// <summary>The outro layer (clear, catching every tap), the victory paper and the way to the menu.</summary>
    private static void Layer(DungeonSceneContext scene, Outro_Manager outro)
    {
        var canvas = Canvas.Create("Outro", OutroOrder);
        scene.Add(canvas.gameObject);
        var layer = BattleHud.Group(canvas.transform, "Outro Blocking Canvas", 0, 0);
        // Alpha 0 makes the veil invisible, while raycast keeps it a target for taps over the 720
        // by 1280 area. Its button starts non-interactable, so GetOut cannot be reached by a tap
        // until something enables it.
        var veil = SceneKit.Image(layer.transform, "Outro Tap", 0, 0, 720, 1280, Color.white.WithAlpha(0f), raycast: true);
        var tap = veil.gameObject.AddComponent<Button>();
        tap.targetGraphic = veil;
        tap.interactable = false;
        tap.onClick.AddPersistentListener(outro, o => o.GetOut());
        layer.SetActive(false);
        outro.outroBlockingCanvas = layer;

        // The statistics component sits on the paper itself, and BattleGameOverPart.Paper lays out
        // its contents, so a change to that method alters this paper too.
        var paper = SceneKit.Image(canvas.transform, "Outro Paper", 0, 60, 560, 720, Color.white, HudArt.Paper);
        var stats = paper.gameObject.AddComponent<Statistics_Outro>();
        BattleGameOverPart.Paper(paper.transform, stats);
        // the run's hero in a golden light at the paper's corner
        var light = SceneKit.Element(paper.transform, "Victory Light", -190, 290, 180, 180).AddComponent<SkeletonGraphic>();
        light.skeletonDataAsset = new Meta.Art.LevelUpShowFigure();
        light.gameObject.SetActive(false);
        stats.bones = light.gameObject;
        var photos = new GameObject[4];
        // The order of these names must match the tuple assignment after the loop, which goes by
        // index. All four photos share one spot over the light and start hidden, and the object
        // name is the hero's with a capital, as in "Barbar Photo".
        foreach (var (hero, i) in new[] { "barbar", "sorcerer", "thief", "paladin" }.Select((h, i) => (h, i)))
        {
            var photo = SceneKit.Element(paper.transform, char.ToUpperInvariant(hero[0]) + hero[1..] + " Photo", -190, 290, 150, 150).AddComponent<SkeletonGraphic>();
            photo.skeletonDataAsset = Figures.Hero(hero);
            photo.startingAnimation = HumanoidFigure.Idle;
            photo.gameObject.SetActive(false);
            photos[i] = photo.gameObject;
        }
        (stats.barbarPhoto, stats.sorcererPhoto, stats.thiefPhoto, stats.paladinPhoto) = (photos[0], photos[1], photos[2], photos[3]);
        paper.gameObject.SetActive(false);
        outro.outroPaper = paper.gameObject;

        // A child of the canvas, not of the paper, so showing the paper does not show the button;
        // that is why it is switched off, and handed to the manager, separately.
        var exit = SceneKit.Button(canvas.transform, "Outro Exit Button", "gameover_menu", 0, -460, 340, 110);
        exit.onClick.AddPersistentListener(outro, o => o.Victory("exit"));
        // as at game over, the way out waits for the score step
        exit.interactable = false;
        stats.exitButton = exit;
        exit.gameObject.SetActive(false);
        outro.exitToMainMenuButton = exit.gameObject;
    }
}

/*
 * Stages the magnet and swap effects on a mock battlefield with a background, a board, a
 * controller and six counters for boss, minion and hero. Build creates these first, because the
 * effects capture the counters' transforms, two icon templates and the magnet's position. It then
 * gives a GalleryEffectLane five captioned acts, each a delegate that makes an effect sequence on
 * request. Counter and IconTemplate build the repeated pieces.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Gallery;

/// <summary>
/// The magnet and swap visuals between stand-in counters: the magnet item (boss found and boss
/// hidden), the magnet card from the boss and from the minion, and the swap card, one after the other.
/// </summary>
public sealed class MagnetVisualsGallery : IGallerySection
{
    public int Order => 61;
    public string Title => "Magnet and swap visuals";

    /// <summary>
    /// Used both for drawing the magnet and as the point passed to every act, so the two can't
    /// drift apart.
    /// </summary>
    private static readonly Vector3 MagnetAt = new(0f, 0.2f, 0f);

    public void Build(Transform page, Transform canvas)
    {
        var backgrounds = BattleVisualsGallery.Piece(page, "Room Backgrounds", 0, 0.2f, -100, p => GalleryStandInArt.Floor(p, 6.9f, 9.6f));
        var controller = GameObject.Child(page, "Game Controller");
        controller.AddComponent<StandInBattleController>();
        // Needs both the controller and the backgrounds, so it comes after they are created.
        BattleVisualsPart.Build(controller, backgrounds);
        var board = BattleVisualsGallery.Piece(page, "Room", 0, -4.6f, 10, GalleryStandInArt.Board);
        board.AddComponent<StandInRoomTilt>();
        GameObject.Child(page, "Game UI");

        BattleVisualsGallery.Label(canvas, "Boss Side", "boss", -2.3f, 4.9f, 24);
        var bAttack = Counter(page, canvas, "Attack Boss", 0.9f, 4.9f, BattleArt.Sword, "3");
        var bDeff = Counter(page, canvas, "Deffense Boss", 2.4f, 4.9f, BattleArt.Shield, "2");
        BattleVisualsGallery.Label(canvas, "Minion Side", "minion", -2.3f, 3.6f, 24);
        var minionAttack = Counter(page, canvas, "Minion Attack", 0.9f, 3.6f, BattleArt.Sword, "1");
        var minionDeff = Counter(page, canvas, "Minion Deffense", 2.4f, 3.6f, BattleArt.Shield, "1");
        BattleVisualsGallery.Label(canvas, "Hero Side", "hero", 2.3f, -3.0f, 24);
        var pAttack = Counter(page, canvas, "Attack", -2.4f, -3.0f, BattleArt.Sword, "4");
        var pDeff = Counter(page, canvas, "Deffense", -0.9f, -3.0f, BattleArt.Shield, "2");
        // All six arguments are transforms, so the compiler won't notice a swapped pair. The order
        // is attack before defence, for boss, minion and then hero.
        var labels = new MagnetLabels(bAttack, bDeff, minionAttack, minionDeff, pAttack, pDeff);

        BattleVisualsGallery.Piece(page, "Magnet", MagnetAt.X, MagnetAt.Y, 10, GalleryStandInArt.Magnet);
        var sword = IconTemplate("Attack Icon", BattleArt.Sword);
        var shield = IconTemplate("Deffense Icon", BattleArt.Shield);

        var lane = GameObject.Child(page, "Lane Magnet").AddComponent<GalleryEffectLane>();
        lane.period = 2.8f;
        lane.delay = 0.3f;
        lane.label = BattleVisualsGallery.Label(canvas, "Lane Label Magnet", "", 0f, 1.7f, 26, 680f);
        // The acts are delegates because a sequence that has run to its end can't be replayed;
        // each call makes a new one. The first two differ only in the last argument, which answers
        // whether the boss is hidden. The swap act reads the counters' positions when it is
        // called, not when the page is built.
        lane.acts = new()
        {
            ("magnet item: hero's attack and defence to the boss",
                () => MagnetVisuals.MagnetVisual(sword, shield, true, true, "boss", MagnetAt, () => false)),
            ("magnet item while the boss is hidden",
                () => MagnetVisuals.MagnetVisual(sword, shield, true, true, "boss", MagnetAt, () => true)),
            ("magnet card: the boss's attack to the hero",
                () => MagnetVisuals.MagnetCardVisual(sword, shield, false, true, "boss", MagnetAt, labels, () => false)),
            ("magnet card: the minion's attack and defence",
                () => MagnetVisuals.MagnetCardVisual(sword, shield, true, true, "minion", MagnetAt, labels, () => false)),
            ("swap card: hero attack and boss defence",
                () => MagnetVisuals.SwapValuesVisual(sword, shield, bDeff.position, pAttack.position, MagnetAt)),
        };
    }

    /// <summary>
    /// Returns the icon's transform and not the plate's, so effects aim at the icon. The plate is
    /// moved 0.25 to the right to lie under both the icon at x and the value at x + 0.55.
    /// </summary>
    private static Transform Counter(Transform page, Transform canvas, string name, float x, float y, Sprite sprite, string value)
    {
        BattleVisualsGallery.Piece(page, name + " Plate", x + 0.25f, y, 5, p => GalleryStandInArt.CounterPlate(p, 1.2f));
        var icon = BattleVisualsGallery.Icon(page, name, x, y, sprite, 0.9f);
        BattleVisualsGallery.Label(canvas, name + " Value", value, x + 0.55f, y, 28);
        return icon.transform;
    }

    /// <summary>
    /// The same two templates serve all the acts, so a change to scale or sorting order here shows
    /// in each of them.
    /// </summary>
    private static GameObject IconTemplate(string name, Sprite sprite)
    {
        var o = GameObject.Template(name);
        o.transform.localScale = new Vector3(1.5f, 1.5f, 1f);
        var r = o.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = BattleVisualsPart.EffectSortingOrder + 3;
        return o;
    }
}

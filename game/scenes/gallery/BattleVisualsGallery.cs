using System.Collections;
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Gallery;

/// <summary>
/// The battle visuals on stand-ins: flames, tooth bursts, hit flashes, the bubble burst, the card
/// frost, paying and show coins and the room shake, each lane replaying its acts every few seconds.
/// </summary>
public sealed class BattleVisualsGallery : IGallerySection
{
    public int Order => 60;
    public string Title => "Battle visuals";

    public void Build(Transform page, Transform canvas)
    {
        // Made ahead of the BattleVisualsPart.Build call, which takes both this floor and the
        // controller object; order -100 keeps it behind the other pieces.
        var backgrounds = Piece(page, "Room Backgrounds", 0, 0.2f, -100, p => GalleryStandInArt.Floor(p, 6.9f, 9.6f));
        var controllerObject = GameObject.Child(page, "Game Controller");
        var controller = controllerObject.AddComponent<StandInBattleController>();
        var spawner = GameObject.Child(page, "SFX Manager");
        var t = BattleVisualsPart.Build(controllerObject, backgrounds);
        var (flame, bubbleBoom, frost) = (BattleVisualsPart.Flame(), BattleVisualsPart.BubbleBoom(), BattleVisualsPart.FreezeCardEffect());

        // the counters the teeth and coins fly to
        Piece(page, "Teeth Plate", -2.3f, 5.4f, 5, p => GalleryStandInArt.CounterPlate(p, 1.7f));
        Icon(page, "GemsIco", -2.85f, 5.4f, BattleArt.Tooth);
        Label(canvas, "Teeth Count", "teeth", -2.05f, 5.4f, 26);
        Piece(page, "Coin Plate", 2.3f, 5.4f, 5, p => GalleryStandInArt.CounterPlate(p, 1.7f));
        Icon(page, "CoinIco", 1.75f, 5.4f, BattleArt.Coin);
        controller.coinsText = Label(canvas, "Coin Count", "0", 2.55f, 5.4f, 30);

        // The tags "boss", "minion" and "hero" are the same words the lanes pass to FlashRoutine,
        // so rename them in both places. Flames, by contrast, takes the figure's transform.
        var boss = Figure(page, "Boss", "boss", -1.7f, 2.2f, 1.15f, facingLeft: true);
        var minion = Figure(page, "Minion", "minion", 1.8f, 2.0f, 0.8f, facingLeft: true);
        var hero = Figure(page, "Hero", "hero", -1.7f, -1.6f, 1f, facingLeft: false);
        var card = Piece(page, "Card", 1.8f, -1.4f, 10, GalleryStandInArt.Card);
        var button = Piece(page, "Skill Button", -1.7f, -4.4f, 10, GalleryStandInArt.SkillButton);
        var board = Piece(page, "Room", 1.8f, -4.3f, 10, GalleryStandInArt.Board);
        board.AddComponent<StandInRoomTilt>();

        // A template to be copied for each burst, so it needs its sprite, order and flight
        // component before the lanes use it. It sorts 3 above the base effect order.
        var tooth = GameObject.Template("Tooth Icon");
        tooth.AddComponent<SpriteRenderer>().sprite = BattleArt.Tooth;
        tooth.GetComponent<SpriteRenderer>()!.sortingOrder = BattleVisualsPart.EffectSortingOrder + 3;
        tooth.AddComponent<StandInToothFlight>();
        // Passed to the bursts as the way to tell a tooth its target. It expects the object to
        // carry StandInToothFlight, as copies of the template above do.
        void FlyTooth(GameObject o, Vector3 to) => o.GetComponent<StandInToothFlight>()!.where = to;

        // Asks for 35 teeth, well over the 20 in the act's name, so that the cap comes into play;
        // the minion's burst of 5 shows the uncapped case.
        Lane(page, canvas, "Boss", -1.7f, 0.35f, 3f, 0f,
            ("flames", () => BattleVisuals.Flames(flame, boss.transform)),
            ("tooth burst (capped at 20)", () => BattleVisuals.BossGemsBonus(spawner.transform, tooth, FlyTooth, 0, 35)),
            ("hit flash", () => BattleVisuals.FlashRoutine("boss", Color.white)));
        // The same effects as the boss lane in another order and with a delay of 1 instead of 0,
        // so the two lanes do not act in unison.
        Lane(page, canvas, "Minion", 1.8f, 0.55f, 3f, 1f,
            ("tooth burst (5)", () => BattleVisuals.MinionGemsBonus(spawner.transform, tooth, FlyTooth, 0, 5)),
            ("hit flash", () => BattleVisuals.FlashRoutine("minion", Color.white)),
            ("flames", () => BattleVisuals.Flames(flame, minion.transform)));
        Lane(page, canvas, "Hero", -1.7f, -3.1f, 2f, 0.5f,
            ("hit flash", () => BattleVisuals.FlashRoutine("hero", Color.white)),
            ("hit flash (poison)", () => BattleVisuals.FlashRoutine("hero", new Color(0.2f, 0.85f, 0.25f))));
        // FreezeCardEffect is called as a plain statement, so the lambda returns null: there is no
        // routine to run. Flames returns one, which goes straight to the lane.
        Lane(page, canvas, "Card", 1.8f, -2.85f, 2.5f, 1.5f,
            ("frost", () => { BattleVisuals.FreezeCardEffect(frost, card); return null; }),
            ("flames", () => BattleVisuals.Flames(flame, card.transform)));
        Lane(page, canvas, "Skill button", -1.7f, -5.3f, 2f, 0.2f,
            ("bubble burst", () => { BattleVisuals.BubleBoom(bubbleBoom, button.transform); return null; }));
        // A lone paying coin uses index 0 and so lands left of the tile's centre, at x = -0.4,
        // where the first show coin also goes.
        Lane(page, canvas, "Board", 1.8f, -5.45f, 3f, 2f,
            ("paying coin (+1)", () => { Spawn(t.coin, board.transform, 0); return null; }),
            ("three coins for show", () => ShowCoins(t.coinForShow, board.transform)),
            ("room shake", () => { t.cameraShake.Shake(0.02f, 0.2f, 2f); return null; }));
    }

    /// <summary>
    /// Drops coins at x = -0.4, 0 and 0.4, each with its sound if a sound player exists. The random
    /// wait of up to 0.2 seconds follows the last coin too, so the routine takes at most about 0.6
    /// seconds plus frame rounding.
    /// </summary>
    private static IEnumerator ShowCoins(GameObject template, Transform tile)
    {
        for (var i = 0; i < 3; i++)
        {
            Spawn(template, tile, i);
            SoundsFX.Instance?.Play("coin01");
            yield return new Engine.Timing.WaitForSeconds(Rand.Float(0f, 0.2f));
        }
    }

    /// <summary>
    /// The coin becomes a child of the tile and is placed in its local space, so it moves and tilts
    /// with the tile.
    /// </summary>
    private static void Spawn(GameObject coin, Transform tile, int i) =>
        GameObject.Instantiate(coin, tile).transform.localPosition = new Vector3((i - 1) * 0.4f, 0, 0);

    /// <summary>
    /// Here x and y place only the caption, in page units; the lane object keeps its default
    /// position. Period and delay are handed on to GalleryEffectLane, which also gets the label.
    /// </summary>
    private static void Lane(Transform page, Transform canvas, string title, float x, float y, float period, float delay,
        params (string name, Func<IEnumerator?> play)[] acts)
    {
        var lane = GameObject.Child(page, "Lane " + title).AddComponent<GalleryEffectLane>();
        lane.title = title;
        lane.period = period;
        lane.delay = delay;
        lane.acts = acts.ToList();
        lane.label = Label(canvas, "Lane Label " + title, title, x, y, 22);
    }

    internal static GameObject Piece(Transform page, string name, float x, float y, int order, Action<Painter> draw)
    {
        var o = GameObject.Child(page, name);
        o.transform.localPosition = new Vector3(x, y, 0);
        var r = o.AddComponent<ShapeRenderer>();
        r.sortingOrder = order;
        r.draw = draw;
        return o;
    }

    /// <summary>
    /// Order 6 puts icons just over the counter plates, which are drawn at 5.
    /// </summary>
    internal static GameObject Icon(Transform page, string name, float x, float y, Sprite sprite, float scale = 1f)
    {
        var o = GameObject.Child(page, name);
        o.transform.localPosition = new Vector3(x, y, 0);
        o.transform.localScale = new Vector3(scale, scale, 1);
        var r = o.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = 6;
        return o;
    }

    /// <summary>
    /// One page unit is 100 canvas pixels, so a label given the same x and y as a piece sits on it:
    /// -1.7 becomes -170.
    /// </summary>
    internal static Text Label(Transform canvas, string name, string text, float x, float y, int size, float width = 330f) =>
        SceneKit.Label(canvas, name, text, x * 100f, y * 100f, width, 70, size, SceneKit.Bone, outline: 3f);

    /// <summary>
    /// Facing left is a half turn about the vertical axis, not a negative scale, so the scale stays
    /// positive but the figure's local x axis points left on the page. Order 20 draws figures over
    /// the pieces at 10.
    /// </summary>
    private static GameObject Figure(Transform page, string name, string tag, float x, float y, float scale, bool facingLeft)
    {
        var o = GameObject.Child(page, name);
        o.tag = tag;
        o.transform.localPosition = new Vector3(x, y, 0);
        o.transform.localScale = new Vector3(scale, scale, 1);
        if (facingLeft) o.transform.localEulerAngles = new Vector3(0, 180, 0);
        var figure = o.AddComponent<SkeletonAnimation>();
        figure.skeletonDataAsset = new LoaderCharacterFigure();
        figure.AnimationName = LoaderCharacterFigure.Idle;
        figure.loop = true;
        figure.sortingOrder = 20;
        return o;
    }
}

/*
 * Sets the stage for replaying icon-flight effects: an effect spawner, a text manager, target
 * counters and a grid of twelve demo tiles. Build starts no flight itself; it hands each demo to
 * IconFlightsShowcase as a delegate with a position and a delay, and the showcase plays them in
 * rounds. Some demos are given their target object directly, while others name it and the showcase
 * looks it up with GameObject.Find. The counters' object names are therefore part of the contract
 * between the two classes.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Gallery;

/// <summary>
/// Every icon flight of the effect spawner and every pop-and-fly variant, replaying every few
/// seconds. Stand-in counters carry the names the flights look for.
/// </summary>
public sealed class IconFlightsGallery : IGallerySection
{
    public int Order => 40;
    public string Title => "Icon flights";

    private static readonly Color Note = new(0.72f, 0.68f, 0.62f);

    public void Build(Transform page, Transform canvas)
    {
        // The showcase destroys all children of this spawner whenever it is enabled, so nothing
        // lasting may be parented to it.
        var sfx = EffectsPart.Build();
        sfx.transform.SetParent(page, false);
        var texts = BattlefieldInfoPart.Build(canvas);
        texts.transform.SetParent(page, false);

        // the counters and portraits the icons fly to
        var counters = new (string name, Sprite icon, float x, float y)[]
        {
            ("RedTPIco", Icons.RedRune, -3.0f, 5.1f), ("GreenTPIco", Icons.GreenRune, -2.3f, 5.1f),
            ("BlueTPIco", Icons.BlueRune, -1.6f, 5.1f), ("YellowTPIco", Icons.YellowRune, -0.9f, 5.1f),
            ("CoinIco", Icons.Coin, 0.5f, 5.1f), ("GemsIco", Icons.Tooth, 1.4f, 5.1f), ("GemsIco Graves", Icons.Tooth, 3.0f, 5.1f),
        };
        for (var i = 0; i < counters.Length; i++)
        {
            var (name, icon, x, y) = counters[i];
            // The name has to match what the flights look up. If "GemsIco" were renamed here, the
            // showcase's Place would find no target and return null, and those demos would show
            // nothing.
            Counter(page, name, icon, x, y, 0.5f);
            // the close rune counters take their names above and below in turn
            var below = i >= 4 || i % 2 == 0;
            // Neighbouring rune counters stand 70 canvas units apart, but a label is 140 wide, so
            // names on one line would overlap. Indexes 0 and 2 go below, 1 and 3 above, and from 4
            // on all go below.
            SceneKit.Label(canvas, "Label " + name, name, x * 100, y * 100 + (below ? -44 : 44), 140, 24, 15, Note, outline: 2f);
        }
        // Kept in a variable because the HADeffects demo passes this object itself as the target,
        // as OtherEffects does with the sleep counter. It has no icon, so only the plate is drawn.
        var player = Counter(page, "Player Ico", null, -2.4f, 3.5f, 0.8f);
        SceneKit.Label(canvas, "Label Player Ico", "Player Ico", -240, 290, 200, 28, 18, Note, outline: 2f);
        var sleep = Counter(page, "Attempt Circle", Icons.Sleep, 2.4f, 3.5f, 0.6f);
        SceneKit.Label(canvas, "Label Attempt Circle", "sleep counter", 240, 290, 200, 28, 18, Note, outline: 2f);

        var show = GameObject.Child(page, "Icon Flights Showcase").AddComponent<IconFlightsShowcase>();
        show.sfx = sfx;
        show.texts = texts;
        // While enabled, the showcase points the text manager at this canvas, and it puts the
        // former canvas back when disabled.
        show.canvas = canvas;

        // Each delegate receives the showcase and the tile's position when its turn comes, so
        // every round creates a new sequence. Run starts the sequence on the showcase, while
        // Variant places one icon and starts its coroutine on the spawner.
        var demos = new (string title, string note, Action<IconFlightsShowcase, Vector3> run)[]
        {
            ("HADeffects", "\"HAD\" +2 to Player Ico", (s, at) => s.Run(s.sfx!.HADeffects("HAD", player, 2, at))),
            ("TPupEffects", "\"RGBY\" +1 to the runes", (s, at) => s.Run(s.sfx!.TPupEffects("RGBY", 1, at))),
            ("CGupEffects", "\"CE\" +3 coin and tooth", (s, at) => s.Run(s.sfx!.CGupEffects("CE", 3, at))),
            ("TPdownEffects", "\"RGBY\" from the runes", (s, at) => s.Run(s.sfx!.TPdownEffects("RGBY", 1, at))),
            ("CGdownEffects", "\"CG\" coin, then tooth", (s, at) => s.Run(s.sfx!.CGdownEffects("CG", 1, at))),
            ("OtherEffects", "\"Z\" +1 one, then two", (s, at) => s.Run(s.sfx!.OtherEffects("Z", sleep, 1, at))),
            ("GupEffectsMenu", "+5 to GemsIco Graves", (s, at) => s.Run(s.sfx!.GupEffectsMenu(5, at))),
            ("EffectPlusNoText", "quiet pop with dust", (s, at) => s.Variant(s.sfx!.coinIco, at, "CoinIco", e => e.EffectPlusNoText())),
            ("StartEffectPlus", "runs on the icon, +1", (s, at) => s.StartOnIcon(s.sfx!.gemIco, at, "GemsIco")),
            ("EffectPlusStatistics", "wide spread", (s, at) => s.Variant(s.sfx!.gemIco, at, "GemsIco", e => e.EffectPlusStatistics())),
            ("EffectPlusTrophies", "tall spread", (s, at) => s.Variant(s.sfx!.gemIco, at, "GemsIco", e => e.EffectPlusTrophies())),
            ("EffectGemsFromEnemy", "five teeth drop out", (s, at) => s.Teeth(at, 5)),
        };
        for (var i = 0; i < demos.Length; i++)
        {
            // Three tiles to a row: demo 7 stands at x = 0 and y = 1.7 - 2 * 2.15 = -2.6.
            var x = -2.4f + 2.4f * (i % 3);
            var y = 1.7f - 2.15f * (i / 3);
            var (title, note, run) = demos[i];
            Plate(page, title, x, y);
            SceneKit.Label(canvas, "Demo " + title, title, x * 100, y * 100 - 55, 236, 28, 19, SceneKit.Bone, outline: 2f);
            SceneKit.Label(canvas, "Note " + title, note, x * 100, y * 100 - 80, 236, 24, 15, Note, outline: 2f);
            // The delays must stay below IconFlightsShowcase.Every, since a round waits out
            // whatever is left of that time. The last of the twelve starts at 1.65 of 3.2.
            show.demos.Add(new IconFlightsShowcase.Demo(new Vector3(x, y, 0), 0.15f * i, run));
        }
    }

    /// <summary>A dark round plate with an icon on it, named as the counter it stands in for.</summary>
    private static GameObject Counter(Transform page, string name, Sprite? icon, float x, float y, float size)
    {
        var o = GameObject.Child(page, name);
        // Set in world space, because the showcase copies the target's world position as the place
        // to fly to.
        o.transform.position = new Vector3(x, y, 0);
        var plate = o.AddComponent<ShapeRenderer>();
        plate.sortingOrder = 100;
        plate.draw = p =>
        {
            // All measures scale with size: 0.5 gives an outline radius of 0.31 and an icon 0.4
            // across.
            p.Circle(0, 0, size * 0.62f, ArtPalette.Outline);
            p.Circle(0, 0, size * 0.56f, ArtPalette.SlateDark);
            p.Ring(0, 0, size * 0.56f, size * 0.06f, ArtPalette.Brass.Shade(-0.3f));
            if (icon != null) icon.Draw(p, new Vector2(size * 0.8f, size * 0.8f));
        };
        return o;
    }

    /// <summary>A stone tile where a demo's icons come from or go to.</summary>
    private static void Plate(Transform page, string name, float x, float y)
    {
        var o = GameObject.Child(page, "Tile " + name);
        o.transform.position = new Vector3(x, y, 0);
        var r = o.AddComponent<ShapeRenderer>();
        r.sortingOrder = 100;
        r.draw = p =>
        {
            // Each smaller layer is shifted further up, which leaves 0.11 of the middle layer
            // showing below the top one but only 0.03 above, so the tile looks raised.
            p.RoundedRectCentered(0, 0, 0.8f, 0.8f, 0.1f, ArtPalette.Outline);
            p.RoundedRectCentered(0, 0.01f, 0.72f, 0.72f, 0.08f, ArtPalette.Slate);
            p.RoundedRectCentered(0, 0.05f, 0.62f, 0.58f, 0.07f, ArtPalette.SlateLight);
        };
    }
}

/*
 * Builds a scene that keeps text, effects and figures busy for measuring frame cost. The text
 * manager and the effects manager come from the same parts the dungeon namespace provides, and
 * both are handed to PresentationLoad, which tops up their output every frame. The animated
 * figures are set up once here and need no topping up.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Bench;

/// <summary>
/// A development scene that keeps the presentation busy for the frame-cost benchmark: 30
/// floating texts, 20 icon flights and 4 animated figures at all times (--dev --scene Benchmark).
/// </summary>
public static class BenchmarkScene
{
    public const string Name = "Benchmark";

    public static IEnumerable<float> Build()
    {
        SceneKit.MainCamera(new Color(0.06f, 0.05f, 0.07f));
        SceneKit.Backdrop("Dungeon Backdrop", Backdrops.DrawDungeonBackdrop);
        SceneKit.Sound();
        var ui = Canvas.Create(SceneObjects.GameUI, sortingOrder: 10, RenderMode.ScreenSpaceCamera);
        var texts = BattlefieldInfoPart.Build(ui.transform);
        var sfx = EffectsPart.Build();
        yield return 0.4f;

        // These objects get only a name and a position here, in world units; no component is added
        // to them.
        foreach (var (name, x, y) in new[] { (SceneObjects.PlayerIco, -2.45f, 5.05f), (SceneObjects.BossIco, 2.45f, 5.05f), (SceneObjects.CoinIco, 1.6f, 6.0f), (SceneObjects.GemsIco, 2.8f, 6.0f),
                     ("RedTPIco", -3.0f, 6.0f), ("GreenTPIco", -2.2f, 6.0f), ("BlueTPIco", -1.4f, 6.0f), ("YellowTPIco", -0.6f, 6.0f) })
            new GameObject(name).transform.position = new Vector3(x, y, 0);

        var heroes = new[] { "barbar", "sorcerer", "thief", "paladin" };
        for (var i = 0; i < heroes.Length; i++)
        {
            var o = new GameObject("Figure " + heroes[i]);
            // Four figures 1.6 apart, centred on zero: x is -2.4, -0.8, 0.8 and 2.4.
            o.transform.position = new Vector3(-2.4f + i * 1.6f, 1.6f, 0);
            o.transform.localScale = new Vector3(0.6f, 0.6f, 1);
            var s = o.AddComponent<SkeletonAnimation>();
            s.skeletonDataAsset = Figures.Hero(heroes[i]);
            // Even indexes attack and odd ones idle, so two different animations play side by
            // side.
            s.AnimationName = i % 2 == 0 ? "Attack" : "Idle1";
        }

        var load = new GameObject("Presentation Load").AddComponent<PresentationLoad>();
        load.texts = texts;
        load.sfx = sfx;
        yield return 0.9f;
    }
}

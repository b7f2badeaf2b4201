/*
 * Tests the battle effects at three levels: which components the built templates carry, how
 * spawned effects live and vanish in a running stage, and what each look paints. The stage tests
 * build the templates with BattleVisualsPart.Build and let the engine run, counting clones and
 * logged errors. The look test needs no stage and paints straight into a RecordingBackend.
 * Together they cover effects placed on world objects as well as those on a canvas.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;
using Cryptwick.Tests.Shell;
using Cryptwick.Tests.Shell.Art;

namespace Cryptwick.Tests.Scenes.Dungeon;

public sealed class BattleVisualsPartTests
{
    private static (VisualsStage stage, BattleVisualTemplates t) Stage()
    {
        var stage = VisualsStage.Load();
        return (stage, BattleVisualsPart.Build(stage.Controller.gameObject));
    }

    [Fact]
    public void The_room_shake_goes_on_the_game_controller_and_the_clip_on_the_backgrounds()
    {
        // Assigned inside the Load callback, hence nullable here and read with a null-forgiving
        // mark afterwards.
        BattleVisualTemplates? templates = null;
        GameObject? controller = null, backgrounds = null;
        VisualsStage.Load(() =>
        {
            // Both hosts are new and empty, so a component found on them later was put there by
            // Build.
            controller = new GameObject("Game Controller 2");
            backgrounds = new GameObject("Room Backgrounds");
            templates = BattleVisualsPart.Build(controller, backgrounds);
        });
        Assert.Same(controller!.GetComponent<CameraShake>(), templates!.cameraShake);
        Assert.NotNull(backgrounds!.GetComponent<ShakeClip>());
        // Both coins must point to the very plop template that Build returned, not to a copy of
        // it.
        Assert.Same(templates.plopParticle, templates.coin.GetComponent<Coin>()!.plopParticle);
        Assert.Same(templates.plopParticle, templates.coinForShow.GetComponent<CoinForShow>()!.plopParticle);
        Assert.Null(templates.coinForShow.GetComponent<Coin>());
    }

    [Fact]
    public void Nothing_the_effects_leave_behind_outlives_a_few_seconds_in_the_world_or_on_a_canvas()
    {
        var (stage, t) = Stage();
        // Clears earlier errors, so that the count at the end belongs to these effects.
        Log.ResetErrors();
        // The boss stands in the world and the card below on a canvas; the same effects are given
        // to both because each place needs its own kind of drawing.
        var boss = VisualsStage.At("Boss", 1, 2, "boss").transform;
        var canvas = Canvas.Create("Game UI");
        var card = CanvasCard(canvas.transform);
        var counter = CanvasCard(canvas.transform);
        counter.name = "CoinIco";

        var (flame, bubbleBoom, frost) = (BattleVisualsPart.Flame(), BattleVisualsPart.BubbleBoom(), BattleVisualsPart.FreezeCardEffect());
        // Flames is a coroutine and needs an object to run on, here the spawner; the other effects
        // are started by plain calls.
        stage.Spawner.StartCoroutine(BattleVisuals.Flames(flame, boss));
        stage.Spawner.StartCoroutine(BattleVisuals.Flames(flame, card.transform));
        BattleVisuals.BubleBoom(bubbleBoom, boss);
        BattleVisuals.FreezeCardEffect(frost, card);
        BattleVisuals.FreezeCardEffect(frost, boss.gameObject);
        GameObject.Instantiate(t.plopParticle, boss);
        GameObject.Instantiate(t.coin, card.transform).transform.position = new Vector3(-2, -3, 0);
        GameObject.Instantiate(t.coinForShow, card.transform).transform.position = new Vector3(2, -3, 0);
        // Twelve frames are enough for the effects to appear and few enough that they are still
        // alive for the checks that follow.
        stage.Frames(12);
        Assert.True(stage.Clones() >= 10);

        // every look is drawn where it stands: renderers in the world, the canvas twin on a canvas
        var drawn = stage.Fx.Ctx.Renderer.BuildDrawList();
        Assert.Contains(drawn, d => d.Graphic is ShapeGraphic g && g.transform.IsChildOf(card.transform));
        Assert.Contains(drawn, d => d.Renderer is ShapeRenderer r && r.transform.IsChildOf(boss));
        Assert.Contains(drawn, d => d.Renderer is ParticleSystem);
        // A world renderer below the canvas would mean that an effect had not switched to its
        // canvas twin.
        Assert.DoesNotContain(drawn, d => d.Renderer != null && d.Renderer.transform.IsChildOf(canvas.transform));
        // Runs on with drawing enabled, so that errors logged while painting live effects are
        // counted too.
        stage.Fx.Ctx.Run(0.5, draw: true);

        // The effects must clean up after themselves within this time; nothing in the test
        // destroys them.
        stage.Run(3.0);
        Assert.Equal(0, stage.Clones());
        Assert.Equal(0, Log.ErrorCount);
    }

    [Theory]
    [InlineData("flame")]
    [InlineData("bubbles")]
    [InlineData("frost")]
    [InlineData("plop")]
    public void Each_look_draws_something_finite_through_its_life(string look)
    {
        Action<Painter, float, int> draw = look switch
        {
            "flame" => BattleVisualsArt.Flame,
            "bubbles" => BattleVisualsArt.BubbleBurst,
            "frost" => BattleVisualsArt.Frost,
            _ => BattleVisualsArt.Plop,
        };
        new EngineContext().MakeCurrent(); // the looks read the engine's clock
        var backend = new RecordingBackend();
        var painter = new Painter(backend);
        // Looks are drawn in world units, here at 100 pixels to the unit.
        painter.Scale(100f);
        // An early, a middle and a late moment, so a look that goes blank part way through fails.
        foreach (var t in new[] { 0.05f, 0.3f, 0.6f })
        {
            backend.BeginCanvas(default);
            draw(painter, t, 42);
            // Flush hands the painter's pending shapes to the backend; the triangle count is only
            // complete after it.
            painter.Flush();
            Assert.True(backend.Triangles > 0, $"{look} at {t} drew nothing");
            Assert.True(backend.AllFinite());
        }
    }

    /// <summary>
    /// Makes a 150 by 210 image below the canvas, a target whose RectTransform gives canvas effects
    /// a size to work with.
    /// </summary>
    private static GameObject CanvasCard(Transform canvas)
    {
        var o = GameObject.Child(canvas, "Card");
        o.AddComponent<RectTransform>().sizeDelta = new Vector2(150, 210);
        o.AddComponent<Image>();
        return o;
    }
}

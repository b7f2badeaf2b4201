/*
 * Loads the benchmark scene in a seeded engine and checks, after three simulated seconds, that its
 * load is still up to strength.
 */
using Cryptwick.Engine;
using Cryptwick.Scenes;
using Cryptwick.Scenes.Bench;

namespace Cryptwick.Tests.Scenes;

public sealed class BenchmarkSceneTests
{
    [Fact]
    public void The_benchmark_keeps_its_texts_flights_and_figures_going()
    {
        var ctx = new EngineContext(seed: 5);
        ctx.MakeCurrent();
        GameScenes.RegisterAll(ctx.Scenes);
        ctx.Scenes.LoadSceneNow(BenchmarkScene.Name);
        ctx.Run(3);
        var load = GameObject.FindObjectOfType<PresentationLoad>()!;
        // Texts and flights have lower bounds and may exceed their targets; the number of skeleton
        // figures must match exactly.
        Assert.True(load.LiveTexts >= PresentationLoad.TextTarget, $"{load.LiveTexts} texts");
        Assert.True(load.LiveFlights >= PresentationLoad.FlightTarget, $"{load.LiveFlights} flights");
        Assert.Equal(4, GameObject.FindObjectsOfType<Cryptwick.Engine.Animation.SkeletonAnimation>().Length);
    }
}

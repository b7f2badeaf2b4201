/*
 * Checks how a scene is put together from parts that run one after another and pass objects on
 * through a shared context. The small TestContext and Piece classes stand in for a real scene, so
 * order, progress values, unset handles and name lookup are tested without one. The last test then
 * builds the whole dungeon scene from GameScene.Parts() and inspects its context.
 */
using Cryptwick.Engine;
using Cryptwick.Scenes;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;
using Cryptwick.Tests.Engine;

namespace Cryptwick.Tests.Scenes;

/// <summary>Scenes are built from an ordered list of pieces that share typed handles.</summary>
public sealed class SceneCompositionTests
{
    private sealed class TestContext : SceneContext
    {
        /// <summary>
        /// Stays null until a piece sets First; the getter goes through Need, which throws for an
        /// unset handle.
        /// </summary>
        private GameObject? _first;
        public GameObject First { get => Need(_first); set => _first = value; }
        public List<string> Built { get; } = [];
    }

    private sealed class Piece(string name, Action<TestContext>? build = null) : IScenePart<TestContext>
    {
        public void Build(TestContext scene)
        {
            // The name is recorded before the build action runs, so Built also lists a piece whose
            // action throws.
            scene.Built.Add(name);
            build?.Invoke(scene);
        }
    }

    [Fact]
    public void Pieces_build_in_the_order_listed_and_the_loading_bar_ends_at_the_build_share()
    {
        var scene = new TestContext();
        // ToList enumerates the progress to its end, so all three pieces have run before their
        // order is checked.
        var progress = SceneComposition.Build(scene, [new Piece("a"), new Piece("b"), new Piece("c")]).ToList();
        Assert.Equal(["a", "b", "c"], scene.Built);
        // The pieces share 0.9 of the bar equally: 0.9 / 3 = 0.3 for each. Rounding hides float
        // error in the sums.
        Assert.Equal([0.3f, 0.6f, 0.9f], progress.Select(p => MathF.Round(p, 3)));
    }

    [Fact]
    public void A_handle_read_before_its_piece_ran_is_an_error_that_names_the_handle()
    {
        var scene = new TestContext();
        var read = new Piece("reader", s => _ = s.First);
        var error = Assert.Throws<InvalidOperationException>(() => SceneComposition.Build(scene, [read]).ToList());
        Assert.Contains("First", error.Message);
        Assert.Contains("Controller", Assert.Throws<InvalidOperationException>(() => new DungeonSceneContext().Controller).Message);
    }

    [Fact]
    public void Names_come_only_from_what_earlier_pieces_made_known_never_from_a_search_of_the_scene()
    {
        EngineFixture.Playing(() =>
        {
            var scene = new TestContext();
            // Created but not added to the context, so it exists in the engine while Get must
            // still refuse its name.
            _ = new GameObject("Lying Around");
            Assert.Throws<KeyNotFoundException>(() => scene.Get("Lying Around"));
            var known = scene.Add(new GameObject("Known"));
            Assert.Same(known, scene.Get("Known"));
        });
    }

    [Fact]
    public void The_dungeon_scene_sets_every_handle_and_its_spawner_keeps_the_battle_visuals_flame()
    {
        DungeonSceneContext scene = null!;
        EngineFixture.Playing(() =>
        {
            SavedDataCatalog.WriteMissingDefaults();
            scene = new DungeonSceneContext();
            foreach (var _ in SceneComposition.Build(scene, GameScene.Parts())) { }
        });
        // Reflection reads the public properties, so a handle added later is covered without a
        // change here.
        foreach (var handle in typeof(DungeonSceneContext).GetProperties())
            Assert.NotNull(handle.GetValue(scene));
        // Equal counts mean that no part type is listed twice.
        Assert.Equal(GameScene.Parts().Count, GameScene.Parts().Select(p => p.GetType()).Distinct().Count());
        Assert.NotNull(scene.Effects.flames01!.GetComponent<ShapeEffect>());
    }
}

/*
 * Binds scene names to their builder methods on the director. The methods are passed, not called,
 * so registering creates no objects.
 */
using Cryptwick.Engine.Scenes;

namespace Cryptwick.Scenes;

/// <summary>The game's four scenes by name.</summary>
public static class GameScenes
{
    public const string Initial = "Initial", Menu = "Menu", Tutorial = "Tutorial", Game = "Game";

    public static void RegisterAll(SceneDirector scenes)
    {
        // The Scenes. prefix matters: in this class a bare Menu or Tutorial means the string
        // constant, not the namespace.
        scenes.Register(Initial, InitialScene.Build);
        scenes.Register(Menu, Scenes.Menu.MenuScene.Build);
        scenes.Register(Tutorial, Scenes.Tutorial.TutorialScene.Build);
        scenes.Register(Game, Dungeon.GameScene.Build);
        scenes.Register(Gallery.GalleryScene.Name, Gallery.GalleryScene.Build);
        scenes.Register(Bench.BenchmarkScene.Name, Bench.BenchmarkScene.Build);
    }
}
